using System;
using System.Diagnostics;

namespace Engine
{
    /// <summary>
    /// How much of the current frame staged work (loading, grid building, table reading) may still use, so a
    /// loading screen keeps drawing while the work goes on. The host starts the clock at the top of each frame.
    /// </summary>
    public static class FrameBudget
    {
        static FrameBudget() => ProcessState.Register(typeof(FrameBudget), Reset);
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

        /// <summary>
        /// Set while a scene is set up over several frames and not fit to be seen until it is done: the host draws
        /// none of those frames, and the screen keeps its last picture. Whoever sets it clears it.
        /// </summary>
        public static bool Hold { get; set; }

        static long frameStart = Stopwatch.GetTimestamp();

        /// <summary>Milliseconds since the current frame began.</summary>
        public static double Spent => (Stopwatch.GetTimestamp() - frameStart) * 1000.0 / Stopwatch.Frequency;

        /// <summary>
        /// Bytes that staged work may allocate in one frame while a load slices (see <see cref="Slicing"/>). What it builds stays
        /// alive, and the collection that finds it costs some milliseconds a megabyte, so a load is
        /// cut into slices a frame's collection can afford (see <see cref="Collect_Young"/>).
        /// </summary>
        public static long LoadingBytes { get; set; } = DefaultLoadingBytes;
        public const long DefaultLoadingBytes = 1536 * 1024;

        /// <summary>
        /// Set by a load while it makes many objects that stay (a world's display cells): its frames then also end
        /// their staged work after a slice of bytes and collect the young objects at their end. Whoever sets it
        /// clears it; work that makes mostly garbage (reading tables) leaves it off, as collections cost it more.
        /// </summary>
        public static bool Slicing { get; set; }

        static long frameBytes, collectedBytes;
        static bool deferred;

        static long Allocated => GC.GetAllocatedBytesForCurrentThread();

        /// <summary>The bytes a frame of the current budget affords: <see cref="LoadingBytes"/> for the usual one, in proportion for others.</summary>
        internal static long Slice => (long)(LoadingBytes * (Milliseconds / DefaultMilliseconds));

        /// <summary>
        /// Milliseconds the host expects this frame's picture to take once its steps are done (0 for a frame it will
        /// not draw). Staged work leaves them to the picture, so a drawn frame stays within <see cref="DrawnFrameMilliseconds"/>.
        /// The host sets it at the top of each frame.
        /// </summary>
        public static double Drawing { get; set; }

        /// <summary>What a drawn frame of staged work, steps and picture together, is held to.</summary>
        public const double DrawnFrameMilliseconds = 15;

        /// <summary>
        /// Milliseconds of the current frame that staged work may use: the budget, less what the picture needs. A
        /// picture that leaves less than <see cref="DrawnFrameLeast"/> (a software renderer on a busy machine) makes
        /// the frame long whatever its steps do, so it leaves them the whole budget instead of costing a frame more.
        /// </summary>
        public static double Limit => Drawing > 0 && DrawnFrameMilliseconds - Drawing >= DrawnFrameLeast
            ? Math.Min(Milliseconds, DrawnFrameMilliseconds - Drawing) : Milliseconds;

        /// <summary>The least share of a drawn frame worth keeping its steps to.</summary>
        public const double DrawnFrameLeast = 3;

        /// <summary>True while the current frame has budget left for one more slice of staged work.</summary>
        public static bool HasTime => Spent < Limit && (!Slicing || !ByTime || Allocated - frameBytes < Slice);

        /// <summary>
        /// Whether staged work that has done <paramref name="Done"/> units this frame does another: by time, while
        /// the budget lasts (always at least one); otherwise up to its fixed share of <paramref name="Per_Frame"/>.
        /// </summary>
        public static bool More(int Done, int Per_Frame) => ByTime ? Done == 0 || HasTime : Done < Per_Frame;

        internal static void BeginFrame()
        {
            frameStart = Stopwatch.GetTimestamp();
            // A collection put off by the last frame comes first; this frame's staged work takes what is left.
            if (deferred) Collect();
            frameBytes = Allocated;
        }

        /// <summary>
        /// At the end of a loading frame paced by time: when the objects made since the last paced collection
        /// come to a slice, the young generations are collected now, while they are small, instead of in one long
        /// pause some frames later that finds the whole load at once. Both young generations go each time: the
        /// slices kept only young would pile up until the runtime collects them all in one pause.
        /// </summary>
        internal static void Collect_Young()
        {
            if (!Slicing || !ByTime) { collectedBytes = Allocated; return; }
            long now = Allocated;
            if (now - collectedBytes < Slice) return;
            // A frame that has no room left for it is not made longer: the next frame collects before its steps.
            if (Spent + collectMs > Limit) { deferred = true; return; }
            Collect();
        }

        static int oldDone = -1;
        static long backgroundSeen = -1, blockingSeen = -1;

        // Whether a collection of the old objects runs in the background now: a collection asked for meanwhile
        // waits until it ends, tens of milliseconds, so the young ones wait for it instead. One has begun when the
        // count of old collections is past what it was when the last one (in the background or not) was seen done.
        static bool Background_Running()
        {
            long background = GC.GetGCMemoryInfo(GCKind.Background).Index, blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
            if (background != backgroundSeen || blocking != blockingSeen || oldDone < 0)
            {
                backgroundSeen = background;
                blockingSeen = blocking;
                oldDone = GC.CollectionCount(2);
            }
            return GC.CollectionCount(2) > oldDone;
        }

        static double collectMs;

        static void Collect()
        {
            if (Background_Running()) { deferred = true; return; }
            deferred = false;
            long start = Stopwatch.GetTimestamp();
            GC.Collect(1, GCCollectionMode.Forced, true, false);
            collectMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            collectedBytes = Allocated;
        }

        internal static void Reset()
        {
            Milliseconds = DefaultMilliseconds;
            ByTime = false;
            Loading = false;
            Hold = false;
            Slicing = false;
            Drawing = 0;
            deferred = false;
            collectMs = 0;
            oldDone = -1;
            LoadingBytes = DefaultLoadingBytes;
            frameStart = Stopwatch.GetTimestamp();
            // The byte counts are the calling thread's: a fresh start counts from what this thread has made so far.
            frameBytes = collectedBytes = Allocated;
        }
    }
}
