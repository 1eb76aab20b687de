// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>The camera as the tile world asks it: everything counts as on screen here.</summary>
    public class Camera__Manager
    {
        public Size _size = new Size();
        public bool display = true;
        public int shakes;

        public sealed class Size
        {
            public float _1 = 0.75f;
            public float _2 = 1f;
            public float _3 = 1.5f;
            public float _4 = 2f;
        }

        public bool Term__Display(Vector2 Position, int Offset) => display;
        public void Shake(int Number, float Position_Offset) => shakes++;
    }
}
