using System;
using System.Collections.Generic;

namespace Zuno.Server
{
    /// <summary>
    /// Sliding windows of counts per key (an address, an account, an account and an address): at most a window's
    /// permits in any stretch of its span, every window of a limit asked in turn. The keys are chosen by whoever asks,
    /// so the table keeps at most its number of them: past it the keys used longest ago go, a few at a time, and keys
    /// whose windows hold nothing more are swept out every so often.
    /// </summary>
    public sealed class Window_Table
    {
        /// <summary>Each window is kept as this many segments of its span, a segment's counts leaving it at once.</summary>
        const int segments = 6;

        sealed class Entry
        {
            /// <summary>Per window, the newest segment's number (the clock's milliseconds over the segment's).</summary>
            public readonly long[] head;
            /// <summary>Per window, its segments' counts in a ring.</summary>
            public readonly int[] counts;
            public long used;

            public Entry(int Windows)
            {
                head = new long[Windows];
                counts = new int[Windows * segments];
            }
        }

        readonly Server_Limits.Window[] windows;
        readonly long[] segment_Ms;
        readonly int most;
        readonly long sweep_Ms;
        readonly Dictionary<string, Entry> entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        long swept;

        public Window_Table(Server_Limits.Window[] Windows, int Most_Keys)
        {
            windows = Windows;
            segment_Ms = new long[Windows.Length];
            long widest = 1;
            for (int i = 0; i < Windows.Length; i++)
            {
                segment_Ms[i] = Math.Max(1, (long)Windows[i].span.TotalMilliseconds / segments);
                widest = Math.Max(widest, segment_Ms[i] * segments);
            }
            most = Math.Max(1, Most_Keys);
            sweep_Ms = Math.Clamp(widest / segments, 50, 60_000);
        }

        static long Now() => Environment.TickCount64;

        /// <summary>Keys it holds now.</summary>
        public int Count
        {
            get { lock (entries) return entries.Count; }
        }

        /// <summary>Counts one for the key when every window has room; false (nothing counted) when one is full.</summary>
        public bool Take(string Key) => Ask(Key ?? "", true);

        /// <summary>Whether a <see cref="Take"/> would pass now; nothing is counted.</summary>
        public bool Open(string Key) => Ask(Key ?? "", false);

        bool Ask(string Key, bool Take_)
        {
            lock (entries)
            {
                long now = Now();
                if (now - swept >= sweep_Ms) Sweep(now);
                if (!entries.TryGetValue(Key, out var e))
                {
                    // A key never seen has room in every window that allows anything.
                    if (!Take_) return Allows_Any();
                    if (entries.Count >= most) Forget_Oldest();
                    entries[Key] = e = new Entry(windows.Length);
                }
                e.used = now;
                for (int w = 0; w < windows.Length; w++)
                    if (Held(e, w, now) >= windows[w].permits) return false;
                if (Take_)
                    for (int w = 0; w < windows.Length; w++) e.counts[w * segments + (int)(e.head[w] % segments)]++;
                return true;
            }
        }

        bool Allows_Any()
        {
            foreach (var w in windows) if (w.permits <= 0) return false;
            return true;
        }

        /// <summary>What window W of the entry holds now, its segments moved on to now's first.</summary>
        int Held(Entry E, int W, long Now_)
        {
            long at = Now_ / segment_Ms[W];
            long gone = Math.Min(segments, at - E.head[W]);
            for (long s = 1; s <= gone; s++) E.counts[W * segments + (int)((E.head[W] + s) % segments)] = 0;
            if (gone > 0) E.head[W] = at;
            int sum = 0;
            for (int s = 0; s < segments; s++) sum += E.counts[W * segments + s];
            return sum;
        }

        /// <summary>Keys whose every window holds nothing are forgotten: they have room in all of them, as a new key has.</summary>
        void Sweep(long Now_)
        {
            swept = Now_;
            List<string> gone = null;
            foreach (var (key, e) in entries)
            {
                bool empty = true;
                for (int w = 0; w < windows.Length && empty; w++) empty = Held(e, w, Now_) == 0;
                if (empty) (gone ??= new List<string>()).Add(key);
            }
            if (gone != null) foreach (var k in gone) entries.Remove(k);
        }

        void Forget_Oldest() => Forget_Oldest(entries, e => e.used);

        /// <summary>
        /// A table is full: the eighth of its keys used longest ago go (Gone hears of each), so a flood of new keys
        /// sorts it once in many.
        /// </summary>
        internal static void Forget_Oldest<T>(Dictionary<string, T> Table, Func<T, long> Used, Action<T> Gone = null)
        {
            var used = new long[Table.Count];
            int i = 0;
            foreach (var e in Table.Values) used[i++] = Used(e);
            Array.Sort(used);
            long cut = used[Math.Min(used.Length - 1, used.Length / 8)];
            var gone = new List<string>();
            foreach (var (key, e) in Table)
                if (Used(e) <= cut)
                {
                    gone.Add(key);
                    Gone?.Invoke(e);
                }
            foreach (var k in gone) Table.Remove(k);
        }
    }
}
