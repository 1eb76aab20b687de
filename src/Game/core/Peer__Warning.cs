using System.Collections.Generic;
using Engine;

namespace Zuno.Core
{
    /// <summary>
    /// Warnings about what the other players of a room send. A peer can send thousands of bad messages a second, and one line each
    /// would fill the log (and push out what a crash would write): warnings of one kind from one sender are counted
    /// and written at the 1st, 10th, 100th... of them, and when the room ends one line per kind says how many came.
    /// Outside a received message a warning is written as it is.
    /// </summary>
    public static class Peer__Warning
    {
        static Peer__Warning() => ProcessState.Register(typeof(Peer__Warning), Reset);

        /// <summary>The player whose message is being handled, as the relay named it; null between messages.</summary>
        public static string sender;

        /// <summary>The most kinds counted apart; past it a sender's further kinds share one count.</summary>
        public const int kinds_Max = 256;
        const string other_Kind = "of other kinds";

        sealed class Count
        {
            public int number;
            public string text = "";
        }

        static readonly Dictionary<(string sender, string kind), Count> counts = new Dictionary<(string, string), Count>();
        static readonly List<(string sender, string kind)> order = new List<(string, string)>();

        /// <summary>How many warnings of Kind Sender has given in this room.</summary>
        public static int Number(string Sender, string Kind) => counts.TryGetValue((Sender ?? "", Kind), out var c) ? c.number : 0;

        /// <summary>How many warnings of every kind Sender has given in this room.</summary>
        public static int Given(string Sender)
        {
            int n = 0;
            foreach (var kv in counts) if (kv.Key.sender == Sender) n += kv.Value.number;
            return n;
        }

        public static bool Term__Power_Of_Ten(int N)
        {
            if (N < 1) return false;
            while (N >= 10 && N % 10 == 0) N /= 10;
            return N == 1;
        }

        /// <summary>A warning of Kind (a fixed name, never built from what came) about the message being handled.</summary>
        public static void Write(string Kind, string Text) => Write(sender, Kind, Text);

        /// <summary>A warning of Kind about what Sender sent; written at once when no sender is known.</summary>
        public static void Write(string Sender, string Kind, string Text)
        {
            if (string.IsNullOrEmpty(Sender))
            {
                Log.Warning(Text);
                return;
            }
            var key = (Sender, Kind ?? "");
            if (!counts.TryGetValue(key, out var c))
            {
                if (counts.Count >= kinds_Max) key = (Sender, other_Kind);
                if (!counts.TryGetValue(key, out c))
                {
                    c = new Count();
                    counts[key] = c;
                    order.Add(key);
                }
            }
            c.number++;
            c.text = Text;
            if (!Term__Power_Of_Ten(c.number)) return;
            if (c.number == 1) Log.Warning(Text);
            else Log.Warning(Text + " (" + c.number + " of this kind from player " + Log.Quote(Sender) + " so far)");
        }

        /// <summary>A game started afresh, in no room: nothing of an earlier one is counted on.</summary>
        public static void Reset()
        {
            sender = null;
            counts.Clear();
            order.Clear();
        }

        /// <summary>The room is over: one line for each kind a sender gave more than once, then the counts start again.</summary>
        public static void Summary()
        {
            for (int i = 0; i < order.Count; i++)
            {
                var key = order[i];
                var c = counts[key];
                if (c.number > 1)
                    Log.Warning("In the room, player " + Log.Quote(key.sender) + " gave " + c.number + " warnings " + (key.kind == other_Kind ? other_Kind : "of the kind '" + key.kind + "'")
                        + "; the last: " + c.text);
            }
            counts.Clear();
            order.Clear();
        }
    }
}
