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
        static Memory() => ProcessState.Register(typeof(Memory), Reset);
        /// <summary>Bytes let go after which a collection is started.</summary>
        public const long CollectAfterBytes = 16 * 1024 * 1024;

        static long released;
        // Frames until a second collection: the collector gives free space back to the system a little at each
        // collection, so the one after the first returns what the first freed.
        static int again = -1;
        internal const int Again_After_Frames = 300;

        /// <summary>Collections started here since the host began.</summary>
        internal static int Started { get; private set; }

        /// <summary>Bytes just let go (now garbage, or freed outside the managed heap).</summary>
        public static void Released(long Bytes)
        {
            if (Bytes > 0) released += Bytes;
        }

        internal static void BeginFrame()
        {
            if (again > 0) again--;
            bool second = again == 0;
            if (released < CollectAfterBytes && !second) return;
            again = second ? -1 : Again_After_Frames;
            released = 0;
            Started++;
            // Marks beside the frames on the collector's own thread; the frame pauses only at its start and end.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);
        }

        internal static void Reset()
        {
            released = 0;
            again = -1;
            Started = 0;
        }
    }
}
