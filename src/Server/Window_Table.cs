using System;
using System.Collections.Generic;

namespace Zuno.Server
{
    /// <summary>
    /// Sliding windows of counts per key (an address, an account, an account and an address): at most a window's
    /// permits in any stretch of its span, every window of a limit asked in turn. A window is kept as counts per twelfth
    /// of its span, and a twelfth's counts leave it a whole span after that twelfth ended: a count stays a span at least
    /// and a twelfth more at most, so a refused key may wait up to a twelfth longer than the span, never less (counts
    /// that left as their segment dropped out let a burst late in one and another right after it dropped: twice the
    /// permits within the span). The keys are chosen by whoever asks, so the table keeps at most its number of them:
    /// past it an eighth of them go, those with nothing left to count first, then those used longest ago, and keys
    /// whose windows hold nothing more are swept out every so often.
    /// </summary>
    public sealed class Window_Table
    {
        /// <summary>Each window is kept as this many segments of its span, and its ring holds one more, the newest.</summary>
        const int segments = 12, ring = segments + 1;

        internal sealed class Entry
        {
            /// <summary>Per window, the newest segment's number (the clock's milliseconds over the segment's).</summary>
            public readonly long[] head;
            /// <summary>Per window, its segments' counts in a ring.</summary>
            public readonly int[] counts;
            /// <summary>Its place among the table's uses (the table's count of uses at its last): its rank, never tied.</summary>
            public long used;

            public Entry(int Windows)
            {
                head = new long[Windows];
                counts = new int[Windows * ring];
            }
        }

        readonly Server_Limits.Window[] windows;
        readonly long[] segment_Ms;
        readonly int most;
        readonly long sweep_Ms;
        readonly Dictionary<string, Entry> entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        readonly TimeProvider clock;
        long swept, uses;

        /// <summary>A table of those windows holding at most Most_Keys keys, its time from Clock (the system's when null).</summary>
        public Window_Table(Server_Limits.Window[] Windows, int Most_Keys, TimeProvider Clock = null)
        {
            clock = Clock ?? TimeProvider.System;
            windows = Windows;
            segment_Ms = new long[Windows.Length];
            long widest = 1;
            for (int i = 0; i < Windows.Length; i++)
            {
                // A span that twelve do not divide rounds its segments up: the ring still reaches a whole span back.
                long span = Math.Max(1, (long)Windows[i].span.TotalMilliseconds);
                segment_Ms[i] = (span + segments - 1) / segments;
                widest = Math.Max(widest, span);
            }
            most = Math.Max(1, Most_Keys);
            sweep_Ms = Math.Clamp(widest / segments, 50, 60_000);
        }

        /// <summary>Keys it holds now.</summary>
        public int Count
        {
            get { lock (entries) return entries.Count; }
        }

        /// <summary>
        /// Where a take was counted: the key's entry and the moment, which name the segment of each window that holds
        /// its count. A value, so a take that may be given back costs nothing more than one that may not.
        /// </summary>
        public readonly struct Taken
        {
            internal readonly Entry entry;
            internal readonly long ms;

            internal Taken(Entry E, long Ms)
            {
                entry = E;
                ms = Ms;
            }
        }

        /// <summary>Counts one for the key when every window has room; false (nothing counted) when one is full.</summary>
        public bool Take(string Key) => Ask(Key ?? "", true, out _);

        /// <summary>A <see cref="Take"/> that may turn out not to count: What names it for <see cref="Give_Back"/>.</summary>
        public bool Take(string Key, out Taken What) => Ask(Key ?? "", true, out What);

        /// <summary>Whether a <see cref="Take"/> would pass now; nothing is counted.</summary>
        public bool Open(string Key) => Ask(Key ?? "", false, out _);

        bool Ask(string Key, bool Take_, out Taken What)
        {
            What = default;
            lock (entries)
            {
                long now = clock.Ms();
                if (now - swept >= sweep_Ms) Sweep(now);
                if (!entries.TryGetValue(Key, out var e))
                {
                    // A key never seen has room in every window that allows anything.
                    if (!Take_) return Allows_Any();
                    if (entries.Count >= most) Make_Room(now);
                    entries[Key] = e = new Entry(windows.Length);
                }
                e.used = ++uses;
                for (int w = 0; w < windows.Length; w++)
                    if (Held(e, w, now) >= windows[w].permits) return false;
                if (Take_)
                {
                    for (int w = 0; w < windows.Length; w++) e.counts[w * ring + (int)(e.head[w] % ring)]++;
                    What = new Taken(e, now);
                }
                return true;
            }
        }

        /// <summary>
        /// A take that turns out not to count (a right password): its count leaves each window from the segment it was
        /// counted in, not from a later one, whose counts stay longer. Nothing for a count that has left its window
        /// already, nor for a key forgotten since (its counts went with it).
        /// </summary>
        public void Give_Back(Taken What)
        {
            var e = What.entry;
            if (e == null) return;
            lock (entries)
            {
                long now = clock.Ms();
                for (int w = 0; w < windows.Length; w++)
                {
                    Held(e, w, now);
                    long at = What.ms / segment_Ms[w];
                    if (at > e.head[w] || e.head[w] - at >= ring) continue;
                    int i = w * ring + (int)(at % ring);
                    if (e.counts[i] > 0) e.counts[i]--;
                }
            }
        }

        /// <summary>
        /// The table is full: an eighth of it goes. Kept out of <see cref="Ask"/>: a lambda there that captures its
        /// clock's reading costs an object on every call, full table or not.
        /// </summary>
        void Make_Room(long Now_) => Forget_Oldest(entries, x => x.used, x => Empty(x, Now_));

        bool Allows_Any()
        {
            foreach (var w in windows) if (w.permits <= 0) return false;
            return true;
        }

        /// <summary>
        /// What window W of the entry holds now, its ring moved on to now's segment: the twelve before it and its own,
        /// the oldest of which began a span ago or more, so every count of the last span is held, and none made more
        /// than a span and a segment ago.
        /// </summary>
        int Held(Entry E, int W, long Now_)
        {
            long at = Now_ / segment_Ms[W];
            long gone = Math.Min(ring, at - E.head[W]);
            for (long s = 1; s <= gone; s++) E.counts[W * ring + (int)((E.head[W] + s) % ring)] = 0;
            if (gone > 0) E.head[W] = at;
            int sum = 0;
            for (int s = 0; s < ring; s++) sum += E.counts[W * ring + s];
            return sum;
        }

        /// <summary>Whether every window of the entry holds nothing: it has room in all of them, as a new key has.</summary>
        bool Empty(Entry E, long Now_)
        {
            for (int w = 0; w < windows.Length; w++)
                if (Held(E, w, Now_) > 0) return false;
            return true;
        }

        /// <summary>Keys whose every window holds nothing are forgotten.</summary>
        void Sweep(long Now_)
        {
            swept = Now_;
            List<string> gone = null;
            foreach (var (key, e) in entries)
                if (Empty(e, Now_)) (gone ??= new List<string>()).Add(key);
            if (gone != null) foreach (var k in gone) entries.Remove(k);
        }

        /// <summary>
        /// A table is full: an eighth of its keys go (one at least; Gone hears of each), so a flood of new keys sorts it
        /// once in many. Those with nothing left to remember go first, as forgetting them gives nothing away; then
        /// those used longest ago, by their rank among the uses (Used, never tied): a key whose count is spent is
        /// forgotten only after an eighth of the table's keys were all used since it was.
        /// </summary>
        internal static void Forget_Oldest<T>(Dictionary<string, T> Table, Func<T, long> Used, Func<T, bool> Empty, Action<T> Gone = null)
        {
            var rank = new long[Table.Count];
            var keys = new string[Table.Count];
            int i = 0;
            foreach (var (key, e) in Table)
            {
                keys[i] = key;
                rank[i++] = (Empty(e) ? long.MinValue : 0) + Used(e);
            }
            Array.Sort(rank, keys);
            int n = Math.Max(1, keys.Length / 8);
            for (i = 0; i < n && i < keys.Length; i++)
            {
                Gone?.Invoke(Table[keys[i]]);
                Table.Remove(keys[i]);
            }
        }
    }
}
