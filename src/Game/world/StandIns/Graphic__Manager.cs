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
