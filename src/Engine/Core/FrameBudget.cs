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

        /// <summary>
        /// Whether staged work that counts its share of a frame (rows, steps) takes as much as fits in the budget
        /// instead. Off, each frame does the fixed share, so a headless run steps the same way every time; the
        /// window host turns it on.
        /// </summary>
        public static bool ByTime { get; set; }

        /// <summary>
        /// Set while staged work runs behind a screen where nothing moves faster than the frames come, so the
        /// host may run frames back to back instead of waiting for the display. Whoever sets it clears it.
        /// </summary>
        public static bool Loading { get; set; }

        static long frameStart = Stopwatch.GetTimestamp();

        /// <summary>Milliseconds since the current frame began.</summary>
        public static double Spent => (Stopwatch.GetTimestamp() - frameStart) * 1000.0 / Stopwatch.Frequency;

        /// <summary>True while the current frame has budget left for one more slice of staged work.</summary>
        public static bool HasTime => Spent < Milliseconds;

        /// <summary>
        /// Whether staged work that has done <paramref name="Done"/> units this frame does another: by time, while
        /// the budget lasts (always at least one); otherwise up to its fixed share of <paramref name="Per_Frame"/>.
        /// </summary>
        public static bool More(int Done, int Per_Frame) => ByTime ? Done == 0 || HasTime : Done < Per_Frame;

        internal static void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

        internal static void Reset()
        {
            Milliseconds = DefaultMilliseconds;
            ByTime = false;
            Loading = false;
            frameStart = Stopwatch.GetTimestamp();
        }
    }
}
