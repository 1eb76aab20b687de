using System.Diagnostics;

namespace Engine
{
    /// <summary>
    /// How much of the current frame staged work (loading, grid building, table reading) may still use, so a
    /// loading screen keeps drawing while the work goes on. The host starts the clock at the top of each frame.
    /// </summary>
    public static class FrameBudget
    {
        /// <summary>Milliseconds of staged work one frame may take; the rest of a 60 Hz frame is left for drawing.</summary>
        public static double Milliseconds { get; set; } = DefaultMilliseconds;
        public const double DefaultMilliseconds = 10;

        static long frameStart = Stopwatch.GetTimestamp();

        /// <summary>Milliseconds since the current frame began.</summary>
        public static double Spent => (Stopwatch.GetTimestamp() - frameStart) * 1000.0 / Stopwatch.Frequency;

        /// <summary>True while the current frame has budget left for one more slice of staged work.</summary>
        public static bool HasTime => Spent < Milliseconds;

        internal static void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

        internal static void Reset()
        {
            Milliseconds = DefaultMilliseconds;
            frameStart = Stopwatch.GetTimestamp();
        }
    }
}
