/*
 * Keeps the zoom as an index into a small table of sizes and answers tests on that index, while
 * the display test returns one flag whatever position is asked and shakes are only counted.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the camera manager: the camera list, the zoom and view tables, the zoom tests; everything counts as on screen.</summary>
    public sealed class Camera__Manager : Component
    {
        public Camera[] cameras;
        public readonly _Id _id = new _Id();
        public readonly Zoom zoom = new Zoom();
        public readonly Size _size = new Size();
        public Camera__View_Mask view_Mask;
        public bool display = true;
        public int shakes;

        public sealed class _Id { public int default_ = 0, ui = 1; }

        public sealed class Zoom
        {
            public float[] sizes = { 0.5f, 1f, 1.5f };
            public int state = 1;
            public bool is_Active;
        }

        public sealed class Size
        {
            public float _1 = 0.75f;
            public float _2 = 1f;
            public float _3 = 1.5f;
            public float _4 = 2f;
        }

        public void Init__First() { }
        public void Init__Camera() { zoom.state = 1; }
        public void _Update() { }
        /// <summary>
        /// The last index of sizes is the maximum, so with three entries state 2 answers false, and
        /// the test follows the table if its length changes.
        /// </summary>
        public bool Term_Is_Not_Max() => zoom.state != zoom.sizes.Length - 1;
        /// <summary>
        /// Answers false only while is_Active is set and state is 0; an active zoom at state 1 or 2
        /// still answers true.
        /// </summary>
        public bool Term_Is_Not_Zooming() => !(zoom.is_Active && zoom.state == 0);
        public bool Term__Display(Vector2 Position, int Offset) => display;
        public void Shake(int Number, float Position_Offset) => shakes++;
    }
}
