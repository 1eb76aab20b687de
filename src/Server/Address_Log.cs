using System;
using System.Collections.Concurrent;
using System.Threading;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>
    /// What the devices may make the log say. Of each kind (a relay sender that gives warnings, a refused world file, a
    /// device cut off for not reading) the first few from an address are written in full; past them, while the address
    /// keeps on, what they would have written is counted and one line a minute says how much came. A script that
    /// reconnects at once each time it is cut off wrote five lines a cut, gigabytes a day from one address; summed up,
    /// it writes a line a minute. An address quiet for a minute starts again in full. Each kind also has a budget for
    /// all addresses together in any minute (a window, as the limits keep theirs: a turn of the minute frees none of
    /// it), its lines in full and its addresses' summing-up lines alike: past it, what any address
    /// gives is summed up together, as from "other addresses", in one line a minute, so a script that takes a new
    /// address for every connection writes no more than the budget either; that line names the few addresses that gave
    /// the most in its minute, so one real address among thousands of fake ones is still seen. It keeps no more
    /// addresses than a table of counts does: past them, what new addresses give is summed up together too (unnamed).
    /// </summary>
    public sealed class Address_Log : IDisposable
    {
        /// <summary>A kind of event: how many of a spell are written in full, and the line that sums up the rest.</summary>
        public sealed class Kind
        {
            internal readonly int in_Full;
            /// <summary>Writes the summing-up: the address, the events held, the lines held, the marked events among them, the seconds they came in.</summary>
            internal readonly Action<ILogger, string, long, long, long, double> summary;

            public Kind(int In_Full, Action<ILogger, string, long, long, long, double> Summary)
            {
                in_Full = In_Full;
                summary = Summary;
            }
        }

        /// <summary>Where the events not written in full are counted: an address's own, or the others' together.</summary>
        public class Tally
        {
            internal long events, lines, marks, since;

            internal bool Any => events > 0 || lines > 0;
        }

        sealed class Entry : Tally
        {
            public long last;
            public int full;
            /// <summary>Its events summed up with the others' since their last line.</summary>
            public long given;
        }

        /// <summary>A kind's budget over all addresses, and what past it (or past the table's bound) is summed up together.</summary>
        sealed class Others : Tally
        {
            /// <summary>The kind's lines of the last minute, under the one key "".</summary>
            public Window_Table budget;
        }

        readonly ILogger log;
        readonly long every_Ms;
        readonly int most;
        readonly Server_Limits.Window[] budget;
        readonly TimeProvider clock;
        /// <summary>What the events of addresses past the budget or the table's bound are summed up as.</summary>
        internal const string others = "other addresses";
        /// <summary>How many of the addresses that gave the most the others' line names.</summary>
        const int named = 3;
        readonly ConcurrentDictionary<(Kind, string), Entry> entries = new ConcurrentDictionary<(Kind, string), Entry>();
        readonly ConcurrentDictionary<Kind, Others> all = new ConcurrentDictionary<Kind, Others>();
        readonly Timer timer;

        public Address_Log(Server_Options Options, ILoggerFactory Logs)
        {
            log = Logs.CreateLogger("Zuno.Server.Addresses");
            clock = Options.clock ?? TimeProvider.System;
            every_Ms = Math.Max(1, (long)Options.limits.log_Summary_Every.TotalMilliseconds);
            most = Math.Max(1, Options.limits.window_Keys);
            budget = new[] { new Server_Limits.Window(Math.Max(1, Options.limits.log_Budget), TimeSpan.FromMilliseconds(every_Ms)) };
            var tick = TimeSpan.FromMilliseconds(Math.Clamp(every_Ms / 10, 50, 5000));
            timer = new Timer(_ => Sweep(), null, tick, tick);
        }

        Others Of(Kind K) => all.TryGetValue(K, out var o) ? o : all.GetOrAdd(K, _ => new Others { budget = new Window_Table(budget, 1, clock) });

        /// <summary>One line of the kind within its budget for all addresses together, if any is left of the last minute.</summary>
        bool Spend(Kind K) => Of(K).budget.Take("");

        /// <summary>
        /// An event of the kind from the address: true when it is written in full (one of the first of its spell, within
        /// the kind's budget); false when it is counted instead, in Held, which then counts its lines too.
        /// </summary>
        public bool Written(Kind K, string Address, out Tally Held)
        {
            long now = clock.Ms();
            var key = (K, Address ?? "");
            // Past the table's bound a new address is summed up with the others from the first.
            var e = entries.TryGetValue(key, out var found) ? found : entries.Count >= most ? null : entries.GetOrAdd(key, _ => new Entry());
            if (e != null)
                lock (e)
                {
                    e.last = now;
                    if (e.full < K.in_Full && Spend(K))
                    {
                        if (++e.full == K.in_Full) e.since = now;
                        Held = null;
                        return true;
                    }
                    if (e.full >= K.in_Full)
                    {
                        e.events++;
                        Held = e;
                        return false;
                    }
                    e.given++;
                }
            var o = Of(K);
            lock (o)
            {
                if (!o.Any) o.since = now;
                o.events++;
            }
            Held = o;
            return false;
        }

        /// <summary>Addresses (of each kind) it holds now.</summary>
        internal int Count => entries.Count;

        /// <summary>Lines of a held event that were not written, and whether it was one to mark (a sender cut off).</summary>
        public void Held(Tally T, long Lines, bool Mark = false)
        {
            if (T == null) return;
            lock (T)
            {
                if (T is Entry e) e.last = clock.Ms();
                T.lines += Lines;
                if (Mark) T.marks++;
            }
        }

        /// <summary>
        /// Each minute of a spell sums up what it held, within the kind's budget (past it, into the others' line); an
        /// address quiet for a minute is forgotten; the others' line comes once a minute while they give any.
        /// </summary>
        internal void Sweep()
        {
            long now = clock.Ms();
            foreach (var ((kind, address), e) in entries)
            {
                long events, lines, marks;
                double seconds;
                lock (e)
                {
                    if (e.full >= kind.in_Full && now - e.since >= every_Ms && e.Any)
                    {
                        (events, lines, marks, seconds) = (e.events, e.lines, e.marks, (now - e.since) / 1000.0);
                        e.events = e.lines = e.marks = 0;
                        e.since = now;
                    }
                    else
                    {
                        // One the others' line is still to name stays till then.
                        if (now - e.last >= every_Ms && !e.Any && e.given == 0) entries.TryRemove(new System.Collections.Generic.KeyValuePair<(Kind, string), Entry>((kind, address), e));
                        continue;
                    }
                }
                if (Spend(kind)) kind.summary(log, address, events, lines, marks, Math.Round(seconds));
                else
                {
                    lock (e) e.given += events;
                    var o = Of(kind);
                    lock (o)
                    {
                        if (!o.Any) o.since = now;
                        o.events += events;
                        o.lines += lines;
                        o.marks += marks;
                    }
                }
            }
            foreach (var (kind, o) in all)
            {
                long events, lines, marks;
                double seconds;
                lock (o)
                {
                    if (!o.Any || now - o.since < every_Ms) continue;
                    (events, lines, marks, seconds) = (o.events, o.lines, o.marks, (now - o.since) / 1000.0);
                    o.events = o.lines = o.marks = 0;
                }
                kind.summary(log, others + Most(kind), events, lines, marks, Math.Round(seconds));
            }
        }

        /// <summary>
        /// The addresses whose events of the kind went into the others' line since its last, the most first (of as
        /// many, the first by their text): " (the most: 3 from A, 1 from B)", or nothing when none is held. Their
        /// counts start again.
        /// </summary>
        string Most(Kind K)
        {
            var top = new (long given, string address)[named];
            int n = 0;
            foreach (var ((kind, address), e) in entries)
            {
                if (kind != K) continue;
                long given;
                lock (e)
                {
                    given = e.given;
                    e.given = 0;
                }
                // The kinds counted as one ("" for all) have no address to name.
                if (given == 0 || address.Length == 0) continue;
                int at = n;
                while (at > 0 && (top[at - 1].given < given || top[at - 1].given == given && string.CompareOrdinal(top[at - 1].address, address) > 0)) at--;
                if (at >= named) continue;
                for (int i = Math.Min(n, named - 1); i > at; i--) top[i] = top[i - 1];
                top[at] = (given, address);
                n = Math.Min(named, n + 1);
            }
            if (n == 0) return "";
            var b = new System.Text.StringBuilder(" (the most: ");
            for (int i = 0; i < n; i++)
                b.Append(i > 0 ? ", " : "").Append(top[i].given.As_Data()).Append(" from ").Append(top[i].address);
            return b.Append(')').ToString();
        }

        public void Dispose() => timer.Dispose();
    }
}
