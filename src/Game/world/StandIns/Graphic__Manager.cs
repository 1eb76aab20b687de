// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>The visible window's flags and anchors.</summary>
    public class Graphic__Manager
    {
        public bool is_Refresh;
        public SceneObject root;
        public Tile_ tile = new Tile_();
        public _Sound_ _sound = new _Sound_();

        public void Refresh_Now() => is_Refresh = true;

        /// <summary>The ambient sounds of the tiles in view, raised while the window is drawn.</summary>
        public sealed class _Sound_
        {
            public _Id_ _id = new _Id_();
            public bool[] is_Active = new bool[8];

            public sealed class _Id_
            {
                public int clock_Pendulum = 0, cooker = 1, microwave = 2, fan = 3, exhaust_Fan = 4, washer = 5, gear = 6, fire = 7;
                public int number = 8;
            }
        }

        public sealed class Tile_
        {
            public int offset = 4;
            public Display display = new Display();
            public World world = new World();

            public sealed class Display
            {
                public Vector2 bottom_Left;
                public Vector2 top_Right;
            }

            public sealed class World
            {
                public Vector2 bottom_Left;
            }
        }
    }
}
