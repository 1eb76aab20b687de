using System;
using System.Collections.Generic;
using Microsoft.Extensions.Logging;

namespace Zuno.Server
{
    /// <summary>
    /// What the relay counts of one sender's calls that it drops. A script can send tens of thousands of bad calls a
    /// second, and a line each filled the log and held up every room on the node while the log caught up: warnings of
    /// one kind from one sender are written at the 1st, 10th, 100th... of them, and when the sender goes one line per
    /// kind says how many came (as the game counts its peers' warnings). A sender whose calls are not batches more
    /// often than any game would is cut off (<see cref="Server_Limits.junk_Calls"/>).
    /// </summary>
    public sealed class Relay_Sender
    {
        sealed class Count
        {
            public long number, last_Bytes;
            public string text;
        }

        readonly Dictionary<string, Count> counts = new Dictionary<string, Count>();
        readonly List<string> order = new List<string>();
        readonly Server_Limits.Window junk_Limit;
        long junk_Since;
        int junk;

        public Relay_Sender(Server_Limits.Window Junk_Limit) => junk_Limit = Junk_Limit;

        /// <summary>
        /// A warning of Kind (a fixed name, never built from what came), its Text a template of the call's size in bytes
        /// and the player's name, in that order: written when its count is a power of ten.
        /// </summary>
        public void Warn(ILogger Log, string Kind, string Text, long Bytes, string Name)
        {
            long n;
            lock (counts)
            {
                if (!counts.TryGetValue(Kind, out var c))
                {
                    counts[Kind] = c = new Count();
                    order.Add(Kind);
                }
                n = ++c.number;
                c.text = Text;
                c.last_Bytes = Bytes;
            }
            if (!Power_Of_Ten(n)) return;
#pragma warning disable CA2254 // the templates are the hub's own fixed texts
            if (n == 1) Log.LogWarning(Text, Bytes, Name);
            else Log.LogWarning(Text + " ({Count} of this kind from this player so far)", Bytes, Name, n);
#pragma warning restore CA2254
        }

        public static bool Power_Of_Ten(long N)
        {
            if (N < 1) return false;
            while (N >= 10 && N % 10 == 0) N /= 10;
            return N == 1;
        }

        /// <summary>The sender has gone: one line for each kind it gave more than once.</summary>
        public void Summary(ILogger Log, string Name)
        {
            lock (counts)
            {
                foreach (var kind in order)
                {
                    var c = counts[kind];
#pragma warning disable CA2254
                    if (c.number > 1)
                        Log.LogWarning("Player {Name} gave {Count} warnings of the kind '{Kind}' while connected; the last: " + c.text, Name, c.number, kind, c.last_Bytes, Name);
#pragma warning restore CA2254
                }
                counts.Clear();
                order.Clear();
            }
        }

        /// <summary>Counts a call that was not a batch; true once the sender has sent more of them than its limit allows, and is to be cut.</summary>
        public bool Junk()
        {
            long now = Environment.TickCount64;
            lock (counts)
            {
                if (junk == 0 || now - junk_Since > (long)junk_Limit.span.TotalMilliseconds)
                {
                    junk_Since = now;
                    junk = 0;
                }
                // Told once: the calls read before the connection has ended are only counted.
                return ++junk == junk_Limit.permits + 1;
            }
        }
    }
}
