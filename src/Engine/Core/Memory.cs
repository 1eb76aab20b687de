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

        /// <summary>
        /// In the window: after a burst of allocation (a page built, a world entered, photos taken) the collector
        /// keeps the heap it grew to, tens of MB it no longer needs, and no ordinary collection gives them back. Once
        /// <see cref="BurstBytes"/> were allocated since the last time and then a second passes that allocates little
        /// (play, a menu looked at), one full compacting collection hands the free space back: about 40 ms, once
        /// after each such burst, and once more after large memory is let go later (<see cref="Released"/>).
        /// </summary>
        public static bool SettleAfterBursts;

        /// <summary>
        /// Run after each settle: the platform's own heap (the graphics driver's, the window library's) keeps the
        /// pages a load freed inside it, and this hands them back.
        /// </summary>
        public static Action AfterSettle;

        /// <summary>Bytes allocated after which the next quiet second settles the heap.</summary>
        public const long BurstBytes = 32L * 1024 * 1024;
        /// <summary>A quiet second: fewer bytes than this allocated over <see cref="Quiet_Frames"/> frames.</summary>
        internal const long Quiet_Bytes = 256 * 1024;
        internal const int Quiet_Frames = 60;

        static long settled_At = -1, quiet_From;
        static int quiet;

        /// <summary>Heaps settled since the host began.</summary>
        internal static int Settled { get; private set; }

        /// <summary>Bytes just let go (now garbage, or freed outside the managed heap).</summary>
        public static void Released(long Bytes)
        {
            if (Bytes <= 0) return;
            released += Bytes;
            released_Since_Settle += Bytes;
        }

        // Let go since the last settle: a burst's last pictures (the photo still shown) may be let go only after the
        // settle that followed it, which kept them, and no collection but a settle hands their space back.
        static long released_Since_Settle;

        internal static void BeginFrame()
        {
            if (SettleAfterBursts) Settle__Update(GC.GetTotalAllocatedBytes(false));
            if (again > 0) again--;
            bool second = again == 0;
            if (released < CollectAfterBytes && !second) return;
            again = second ? -1 : Again_After_Frames;
            released = 0;
            Started++;
            // Marks beside the frames on the collector's own thread; the frame pauses only at its start and end.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);
        }

        /// <summary>One frame of the settle's watch, given the bytes allocated so far in the process.</summary>
        internal static void Settle__Update(long Allocated)
        {
            if (settled_At < 0)
            {
                settled_At = quiet_From = Allocated;
                return;
            }
            if (Allocated - quiet_From >= Quiet_Bytes)
            {
                quiet_From = Allocated;
                quiet = 0;
                return;
            }
            if (++quiet < Quiet_Frames) return;
            quiet = 0;
            quiet_From = Allocated;
            if (Allocated - settled_At < BurstBytes && released_Since_Settle < CollectAfterBytes) return;
            settled_At = Allocated;
            released_Since_Settle = 0;
            Settled++;
            // What the background collections above free stays committed; this one compacts and decommits it.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            AfterSettle?.Invoke();
        }

        internal static void Reset()
        {
            released = 0;
            again = -1;
            Started = 0;
            SettleAfterBursts = false;
            AfterSettle = null;
            settled_At = -1;
            released_Since_Settle = 0;
            quiet_From = 0;
            quiet = 0;
            Settled = 0;
        }
    }
}
