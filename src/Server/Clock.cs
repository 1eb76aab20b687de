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
    }
}
