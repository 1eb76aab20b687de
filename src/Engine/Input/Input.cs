using System;

namespace Engine
{
    /// <summary>
    /// Touches, keys and the compass for the current frame. Backends feed raw pointer and key states;
    /// the host turns them into touch phases once per frame, before any component runs.
    /// </summary>
    public static class Input
    {
        static Input() => ProcessState.Register(typeof(Input), Reset);
        // As many fingers as a phone reports; a game reads as many of them as it wants.
        public const int MaxTouches = 10;

        struct Pointer { public bool Down; public Vector2 Position; public bool WasDown; public Vector2 LastPosition; public bool Tracked; }

        // What a backend fed since the last frame, per pointer, in order: each press or release with its place, and
        // after it the moves at that state, kept as their last.
        struct Fed { public bool Down, Move; public Vector2 Position; }
        const int FedLimit = 16;
        static readonly Fed[] fed = new Fed[MaxTouches * FedLimit];
        static readonly int[] fedCount = new int[MaxTouches];

        static readonly Pointer[] pointers = new Pointer[MaxTouches];
        static readonly Touch[] touches = new Touch[MaxTouches];
        static int count;
        static readonly bool[] keys = new bool[(int)Key.Count];
        static readonly bool[] keysBefore = new bool[(int)Key.Count];
        static readonly bool[] keysFed = new bool[(int)Key.Count];
        static bool cancelAll;

        public static int touchCount => count;
        public static Touch GetTouch(int index) => touches[index];
        public static bool multiTouchEnabled { get; set; } = true;

        /// <summary>Degrees from north, as a compass would read; a desktop has none, so it stays where it is set.</summary>
        public static float compassHeading { get; set; }
        public static bool compassEnabled { get; set; }

        /// <summary>
        /// Pointer state from the backend (the left mouse button is pointer 0), as often as it changes. Nothing fed
        /// is lost: a frame takes the moves fed at the state the pointer is in, or else its next press or release,
        /// so a click shorter than a frame begins in one frame and ends in the next, and a drag's last move is seen
        /// before its release.
        /// </summary>
        public static void FeedPointer(int id, bool down, Vector2 screenPosition)
        {
            if (id < 0 || id >= MaxTouches) return;
            int n = fedCount[id], at = id * FedLimit;
            bool state = n > 0 ? fed[at + n - 1].Down : pointers[id].Down;
            if (n > 0 && fed[at + n - 1].Move && state == down) { fed[at + n - 1].Position = screenPosition; return; }
            // A full queue (many clicks within one frame) merges the newest ones.
            if (n == FedLimit) n--;
            fed[at + n] = new Fed { Down = down, Move = state == down, Position = screenPosition };
            fedCount[id] = n + 1;
        }

        // This frame's state of one pointer: the moves at the state it has, or, when there are none, one change.
        static void TakeFed(int id)
        {
            ref var p = ref pointers[id];
            int n = fedCount[id], at = id * FedLimit, used = 0;
            while (used < n)
            {
                var f = fed[at + used];
                if (f.Down != p.Down)
                {
                    if (used > 0) break;
                    p.Down = f.Down;
                    p.Position = f.Position;
                    used++;
                    break;
                }
                p.Position = f.Position;
                used++;
            }
            if (used == 0) return;
            Array.Copy(fed, at + used, fed, at, n - used);
            fedCount[id] = n - used;
        }

        public static void FeedKey(Key key, bool down)
        {
            if (key <= Key.None || key >= Key.Count) return;
            keysFed[(int)key] = down;
        }

        /// <summary>Ends every touch as canceled on the next frame (focus lost).</summary>
        public static void CancelAll() => cancelAll = true;

        internal static void BeginFrame()
        {
            Array.Copy(keys, keysBefore, keys.Length);
            Array.Copy(keysFed, keys, keys.Length);
            count = 0;
            for (int i = 0; i < MaxTouches; i++)
            {
                if (cancelAll) fedCount[i] = 0;
                else TakeFed(i);
                ref var p = ref pointers[i];
                if (cancelAll && p.Tracked)
                {
                    touches[count++] = new Touch { fingerId = i, position = p.LastPosition, phase = TouchPhase.Canceled };
                    p.Tracked = false;
                    p.Down = false;
                    continue;
                }
                if (p.Down && !p.Tracked)
                {
                    touches[count++] = new Touch { fingerId = i, position = p.Position, phase = TouchPhase.Began };
                    p.Tracked = true;
                }
                else if (p.Down)
                {
                    var d = p.Position - p.LastPosition;
                    touches[count++] = new Touch { fingerId = i, position = p.Position, deltaPosition = d, phase = d.sqrMagnitude > 0 ? TouchPhase.Moved : TouchPhase.Stationary };
                }
                else if (p.Tracked)
                {
                    touches[count++] = new Touch { fingerId = i, position = p.Position, deltaPosition = p.Position - p.LastPosition, phase = TouchPhase.Ended };
                    p.Tracked = false;
                }
                p.LastPosition = p.Position;
            }
            cancelAll = false;
        }

        public static bool GetKey(Key k) => keys[(int)k];
        public static bool GetKeyDown(Key k) => keys[(int)k] && !keysBefore[(int)k];
        public static bool GetKeyUp(Key k) => !keys[(int)k] && keysBefore[(int)k];

        /// <summary>The phone's back key, which is Escape here.</summary>
        public static bool BackKeyDown => GetKeyDown(Key.Escape);

        internal static void Reset()
        {
            Array.Clear(pointers, 0, pointers.Length);
            Array.Clear(fedCount, 0, fedCount.Length);
            Array.Clear(keys, 0, keys.Length);
            Array.Clear(keysBefore, 0, keysBefore.Length);
            Array.Clear(keysFed, 0, keysFed.Length);
            count = 0;
            cancelAll = false;
        }
    }
}
