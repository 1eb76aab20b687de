using System;

namespace Engine
{
    /// <summary>
    /// Large memory let go (pictures no longer drawn, pixels the window holds): once enough has gone since the
    /// last time, the next frame starts a background collection, so the process gives it back soon. Steady play
    /// allocates nothing, so no collection of its own would ever come to find it.
    /// </summary>
    public static class Memory
    {
        /// <summary>Bytes let go after which a collection is started.</summary>
        public const long CollectAfterBytes = 16 * 1024 * 1024;

        static long released;

        /// <summary>Bytes just let go (now garbage, or freed outside the managed heap).</summary>
        public static void Released(long Bytes)
        {
            if (Bytes > 0) released += Bytes;
        }

        internal static void BeginFrame()
        {
            if (released < CollectAfterBytes) return;
            released = 0;
            // Marks beside the frames on the collector's own thread; the frame pauses only at its start and end.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);
        }

        internal static void Reset() => released = 0;
    }
}
