/*
 * Keeps the plain data of a physics body and the numbers of the liquid kinds, without any movement
 * of its own. Callers write place, speed and facing straight into a Physics record, and read the
 * liquid numbers through the static _interact.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the shared platformer physics: the liquid kinds and the body record's fields its callers touch.</summary>
    public sealed class Physics__Manager : Component
    {
        /// <summary>
        /// One instance serves all callers, and the numbers inside it are writable, so changing one
        /// changes it for every reader.
        /// </summary>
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

        /// <summary>A physics body, the members read and written so far.</summary>
        public class Physics
        {
            public int direction = MyBehaviour.right;
            public readonly Position_ position = new Position_();
            public readonly Speed speed = new Speed();
            public readonly Root root = new Root();
            public readonly Collider_ collider = new Collider_();
            /// <summary>
            /// Raised by code that changes a body from outside; nothing here lowers it.
            /// </summary>
            public bool is_Refresh;

            public sealed class Position_
            {
                public Vector2 world;
                /// <summary>
                /// Not derived from world: code that moves a body must set both if they are to
                /// agree.
                /// </summary>
                public Vector2 tile;
            }

            public sealed class Speed
            {
                public float x, y;
                /// <summary>
                /// Kept apart from x and y; nothing here sums them.
                /// </summary>
                public Vector2 add;
            }

            public sealed class Root { public float position_Y, angle; }

            public sealed class Collider_
            {
                public Size _size = new Size();

                public sealed class Size
                {
                    public float width = 10f;
                }
            }
        }

        public void Init() { }
    }
}
