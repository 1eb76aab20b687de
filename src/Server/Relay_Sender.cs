using System;
using System.Collections.Generic;
using Microsoft.Extensions.Logging;

namespace Zuno.Server
{
    /// <summary>
    /// What the relay counts of one sender's calls that it drops. A script can send tens of thousands of bad calls a
    /// second, and a line each filled the log and held up every room on the node while the log caught up: warnings of
    /// one kind from one sender are written at the 1st, 10th, 100th... of them, and when the sender goes one line per
    /// kind says how many came (as the game counts its peers' warnings). A sender whose calls are junk (not batches,
    /// or calls the hub cannot bind) more often than any game would is cut off (<see cref="Server_Limits.junk_Calls"/>).
    /// Of one address only the first few senders with warnings are written so; the rest are summed up
    /// (<see cref="Address_Log"/>), as a sender that comes back at once each time it is cut is a new sender each time.
    /// </summary>
    public sealed class Relay_Sender
    {
        sealed class Count
        {
            public long number, last_Bytes;
            public string text;
        }

        /// <summary>Senders of one address written in full before the address's are summed up.</summary>
        public static readonly Address_Log.Kind senders = new Address_Log.Kind(3, (Log, Address, Senders, Lines, Cut, Seconds) =>
            Log.LogWarning("{Senders} more relay connections from {Address} gave warnings in the last {Seconds} s, {Cut} of them cut off: their {Lines} lines were not written.",
                Senders, Address, Seconds, Cut, Lines));

        readonly Dictionary<string, Count> counts = new Dictionary<string, Count>();
        readonly List<string> order = new List<string>();
        readonly Server_Limits.Window junk_Limit;
        readonly Address_Log bound;
        readonly string address;
        readonly TimeProvider clock;
        /// <summary>When its last junk calls came (as many as the limit allows, in a ring from junk_At), made at its first.</summary>
        long[] junk_Times;
        int junk_At;
        long junk;
        bool junk_Told;
        /// <summary>Whether this sender's lines are written, decided at its first; null before it. Where they are counted instead.</summary>
        bool? full;
        Address_Log.Tally held;

        /// <summary>A sender of that address, its junk timed by Clock (the system's when null).</summary>
        public Relay_Sender(Server_Limits.Window Junk_Limit, Address_Log Bound = null, string Address = "", TimeProvider Clock = null)
        {
            junk_Limit = Junk_Limit;
            bound = Bound;
            address = Address ?? "";
            clock = Clock ?? TimeProvider.System;
        }

        /// <summary>Whether a line of this sender is written now, or held for its address's summing-up (under the lock).</summary>
        bool Writes(bool Cut = false)
        {
            if (bound == null) return true;
            full ??= bound.Written(senders, address, out held);
            if (!full.Value) bound.Held(held, 1, Cut);
            return full.Value;
        }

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
                if (!Power_Of_Ten(n) || !Writes()) return;
            }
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
                    if (c.number > 1 && Writes())
                        Log.LogWarning("Player {Name} gave {Count} warnings of the kind '{Kind}' while connected; the last: " + c.text, Name, c.number, kind, c.last_Bytes, Name);
#pragma warning restore CA2254
                }
                counts.Clear();
                order.Clear();
            }
        }

        /// <summary>The sender was cut off for its junk: one line, or one more cut for its address's summing-up.</summary>
        public void Cut_Off(ILogger Log, string Name)
        {
            lock (counts) if (!Writes(true)) return;
            Log.LogWarning("The relay cut player {Name} off: more than {Count} of its calls in {Seconds} s were junk (not batches, calls it has not got, or calls to a room it was not let into).",
                Name, junk_Limit.permits, junk_Limit.span.TotalSeconds);
        }

        /// <summary>The sender was cut off for Why (a text of the relay's own, never what came): one line, or one more cut for its address's summing-up.</summary>
        public void Cut_Off(ILogger Log, string Name, string Why)
        {
            lock (counts) if (!Writes(true)) return;
            Log.LogWarning("The relay cut player {Name} off: {Why}.", Name, Why);
        }

        /// <summary>
        /// Counts a call that was junk; true once the sender has sent more of them within any stretch of the limit's
        /// span than it allows, and is to be cut. The times of the last ones are kept, so a flood split across a
        /// fixed minute's turn (the limit at its end, the limit again at the next one's start) is cut as well.
        /// </summary>
        public bool Junk()
        {
            long now = clock.Ms();
            lock (counts)
            {
                int most = Math.Max(0, junk_Limit.permits);
                bool over = true;
                if (most > 0)
                {
                    junk_Times ??= new long[most];
                    // The oldest of the last ones the limit allows: one more within the span of it is one too many.
                    over = junk >= most && now - junk_Times[junk_At] <= (long)junk_Limit.span.TotalMilliseconds;
                    junk_Times[junk_At] = now;
                    junk_At = (junk_At + 1) % most;
                }
                junk++;
                // Told once: the calls read before the connection has ended are only counted.
                if (!over || junk_Told) return false;
                junk_Told = true;
                return true;
            }
        }
    }
}
