using System;

namespace Zuno.Server
{
    /// <summary>
    /// The clock the server's limits and tables count time by, in milliseconds: the system's, or one a test steps, so
    /// a table's windows, sweeps and evictions are tried without waiting for them.
    /// </summary>
    public static class Clock
    {
        public static long Ms(this TimeProvider C)
        {
            long f = C.TimestampFrequency;
            return f == 1000 ? C.GetTimestamp() : C.GetTimestamp() / Math.Max(1, f / 1000);
        }

        /// <summary>What a busy path writes for "since now" instead of reading the clock: the first look stamps it.</summary>
        public const long unstamped = -1;

        /// <summary>The time At holds, an <see cref="unstamped"/> one stamped Now_ by this look (0: none).</summary>
        public static long Stamped(ref long At, long Now_)
        {
            long at = System.Threading.Volatile.Read(ref At);
            if (at != unstamped) return at;
            long was = System.Threading.Interlocked.CompareExchange(ref At, Math.Max(1, Now_), unstamped);
            return was == unstamped ? Math.Max(1, Now_) : was;
        }
    }
}
