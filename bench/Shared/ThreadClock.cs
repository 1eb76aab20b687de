using System.Runtime.InteropServices;

namespace Bench
{
    /// <summary>The calling thread's CPU time: what the work cost, however busy the shared machine is.</summary>
    internal static class ThreadClock
    {
        [StructLayout(LayoutKind.Sequential)]
        struct Timespec { public long sec; public long nsec; }

        [DllImport("libc")]
        static extern int clock_gettime(int clock, out Timespec time);

        const int thread_Cpu_Clock = 3;

        /// <summary>Milliseconds of CPU this thread has used.</summary>
        public static double Ms()
        {
            clock_gettime(thread_Cpu_Clock, out var t);
            return t.sec * 1000.0 + t.nsec / 1e6;
        }
    }
}
