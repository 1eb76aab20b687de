using System;
using System.Threading;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// A clock for the server's tables that moves only when the test steps it: windows of a day, sweeps and an hour's
    /// memory are tried in a moment, and keys taken together are taken in the same millisecond, as a burst is on a
    /// coarse clock. Its timers are the system's; what they run reads this clock.
    /// </summary>
    public sealed class Stepped_Clock : TimeProvider
    {
        long ms = 10_000_000;

        public override long TimestampFrequency => 1000;
        public override long GetTimestamp() => Interlocked.Read(ref ms);
        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2027, 1, 1, 0, 0, 0, TimeSpan.Zero).AddMilliseconds(Interlocked.Read(ref ms));

        public void Step(TimeSpan By) => Interlocked.Add(ref ms, (long)By.TotalMilliseconds);

        /// <summary>A clock on a day's mark, where a twelfth of every window of the limits begins.</summary>
        public static Stepped_Clock On_A_Day_Mark()
        {
            var clock = new Stepped_Clock();
            const long day = 86_400_000;
            clock.Step(TimeSpan.FromMilliseconds((day - clock.GetTimestamp() % day) % day));
            return clock;
        }
    }
}
