using System;
using System.Collections.Concurrent;
using System.Threading;
using Microsoft.Extensions.Logging;

namespace Zuno.Server
{
    /// <summary>
    /// What one address may make the log say. Of each kind (a relay sender that gives warnings, a refused world file)
    /// the first few from an address are written in full; past them, while the address keeps on, what they would have
    /// written is counted and one line a minute says how much came. A script that reconnects at once each time it is
    /// cut off wrote five lines a cut, gigabytes a day from one address; summed up, it writes a line a minute. An address
    /// quiet for a minute starts again in full. It keeps no more addresses than a table of counts does: past them, what
    /// new addresses give is summed up together, as from "other addresses".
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

        sealed class Entry
        {
            public long last, since;
            public int full;
            public long events, lines, marks;
        }

        readonly ILogger log;
        readonly long every_Ms;
        readonly int most;
        /// <summary>What the events of addresses past the table's bound are summed up as.</summary>
        internal const string others = "other addresses";
        readonly ConcurrentDictionary<(Kind, string), Entry> entries = new ConcurrentDictionary<(Kind, string), Entry>();
        readonly Timer timer;

        public Address_Log(Server_Options Options, ILoggerFactory Logs)
        {
            log = Logs.CreateLogger("Zuno.Server.Addresses");
            every_Ms = Math.Max(1, (long)Options.limits.log_Summary_Every.TotalMilliseconds);
            most = Math.Max(1, Options.limits.window_Keys);
            var tick = TimeSpan.FromMilliseconds(Math.Clamp(every_Ms / 10, 50, 5000));
            timer = new Timer(_ => Sweep(), null, tick, tick);
        }

        static long Now() => Environment.TickCount64;

        /// <summary>
        /// An event of the kind from the address: true when it is written in full (one of the first of its spell), false
        /// when it is held and counted instead.
        /// </summary>
        public bool Full(Kind K, string Address)
        {
            var e = Entry_Of(K, Address);
            long now = Now();
            lock (e)
            {
                e.last = now;
                if (e.full < K.in_Full)
                {
                    if (++e.full == K.in_Full) e.since = now;
                    return true;
                }
                e.events++;
                return false;
            }
        }

        /// <summary>The address's entry of the kind; past the table's bound, a new address's events go to the others' entry, held from the first.</summary>
        Entry Entry_Of(Kind K, string Address)
        {
            var key = (K, Address ?? "");
            if (entries.TryGetValue(key, out var e)) return e;
            if (entries.Count >= most) return entries.GetOrAdd((K, others), _ => new Entry { full = K.in_Full, since = Now() });
            return entries.GetOrAdd(key, _ => new Entry());
        }

        /// <summary>Addresses (of each kind) it holds now.</summary>
        internal int Count => entries.Count;

        /// <summary>Lines of a held event that were not written, and whether it was one to mark (a sender cut off).</summary>
        public void Held(Kind K, string Address, long Lines, bool Mark = false)
        {
            if (!entries.TryGetValue((K, Address ?? ""), out var e) && !entries.TryGetValue((K, others), out e)) return;
            lock (e)
            {
                e.last = Now();
                e.lines += Lines;
                if (Mark) e.marks++;
            }
        }

        /// <summary>Each minute of a spell sums up what it held; an address quiet for a minute is forgotten.</summary>
        void Sweep()
        {
            long now = Now();
            foreach (var ((kind, address), e) in entries)
            {
                long events, lines, marks;
                double seconds;
                lock (e)
                {
                    if (e.full >= kind.in_Full && now - e.since >= every_Ms && (e.events > 0 || e.lines > 0))
                    {
                        (events, lines, marks, seconds) = (e.events, e.lines, e.marks, (now - e.since) / 1000.0);
                        e.events = e.lines = e.marks = 0;
                        e.since = now;
                    }
                    else
                    {
                        if (now - e.last >= every_Ms && e.events == 0 && e.lines == 0) entries.TryRemove(new System.Collections.Generic.KeyValuePair<(Kind, string), Entry>((kind, address), e));
                        continue;
                    }
                }
                kind.summary(log, address, events, lines, marks, Math.Round(seconds));
            }
        }

        public void Dispose() => timer.Dispose();
    }
}
