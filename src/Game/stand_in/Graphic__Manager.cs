/*
 * Holds the visible tile window's flag, root and corner points as plain fields; the methods have
 * empty bodies, so the values change only when other code assigns them.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the visible tile window: its flags and anchors, doing as little as its contract allows.</summary>
    public sealed class Graphic__Manager : Component
    {
        public bool is_Refresh;
        public SceneObject root;
        public readonly Tile_ tile = new Tile_();

        public sealed class Tile_
        {
            public int offset = 4;
            /// <summary>
            /// Can be replaced whole, unlike tile itself, so a reference kept to an earlier Display
            /// would go stale.
            /// </summary>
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

        public void Init() { }
        /// <summary>
        /// Leaves is_Refresh as it was.
        /// </summary>
        public void Refresh() { }
        public void Refresh_Now() { }
        public void Tile_Disable_Update() { }
    }
}
