// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    public class Physics__Manager
    {
        public static readonly Interact _interact = new Interact();

        public sealed class Interact
        {
            public Liquid liquid = new Liquid();

            public sealed class Liquid
            {
                public Type_ type = new Type_();

                public sealed class Type_
                {
                    public int water = 0;
                    public int lava = 1;
                }
            }
        }

        /// <summary>A physics body, the members the tile world reads and writes.</summary>
        public class Physics
        {
            public int direction = MyBehaviour.right;
            public Position_ position = new Position_();
            public Speed speed = new Speed();
            public Collider_ collider = new Collider_();
            public bool is_Refresh;

            public sealed class Position_
            {
                public Vector2 world;
                public Vector2 tile;
            }

            public sealed class Speed
            {
                public Vector2 add;
            }

            public sealed class Collider_
            {
                public Size _size = new Size();

                public sealed class Size
                {
                    public float width = 10f;
                }
            }
        }
    }
}
