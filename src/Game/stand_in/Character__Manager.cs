// Stand-in until the rig and dressing codec arrive: the character hub's start-up, its services and the constants they read.
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the character model hub: the state catalogue and its set-up, the effect and physics services, the
    /// rig painter, the base speeds, carried-object offsets and the start offset of a placed character.
    /// </summary>
    public sealed class Character__Manager : Component
    {
        public Manager mag;
        public Character__State state;
        public Character__Init init;
        public Character__Image image;
        public _Images[] _images;
        public Character__Effect effect;
        public Character__Physics physics;
        public Character__Sprite sprite;
        public readonly Position_ position = new Position_();
        public readonly Speed speed = new Speed();
        public readonly Part part = new Part();

        public sealed class Speed
        {
            public readonly X x = new X();
            public readonly Y y = new Y();
            public sealed class X { public float standard = 100f; public float decelerate_Ratio = 1f; }
            public sealed class Y { public float gravity = 250f; public float fall_limit = -300f; }
        }

        public sealed class Position_
        {
            public float start_Up_Offset_x;
            public float start_Up_Offset_y;
        }

        public sealed class Part
        {
            public readonly Objects_ objects = new Objects_();

            public sealed class Objects_
            {
                public readonly Position position = new Position();

                /// <summary>Where a carried object sits relative to the character, x toward its facing.</summary>
                public sealed class Position
                {
                    public Vector2 pick = new Vector2(7f, 0f);
                    public Vector2 carry = new Vector2(8f, 6f);
                    public Vector2 run_Carry = new Vector2(8f, 7f);
                    public Vector2 dash_Carry = new Vector2(-4f, 7f);
                    public Vector2 brake_Carry = new Vector2(7f, 6f);
                    public Vector2 action_Carry = new Vector2(9f, 6f);
                    public Vector2 throw_Charge_Standard = new Vector2(-9f, 3f);
                    public Vector2 throw_Charge_Up = new Vector2(-9f, 4f);
                }
            }
        }

        /// <summary>A per-state interval timer of a character.</summary>
        public sealed class _Effects
        {
            public float timer;
            public float time;
        }

        /// <summary>The pose drawing order, the state behaviours, the painter, and the catalogue's numbering last.</summary>
        public void Init()
        {
            image?.Init();
            state.Init();
            sprite.Init();
            init.Init();
        }

        /// <summary>The drawing order of one pose: which layer and slot of the figure's band each piece takes.</summary>
        public sealed class _Images
        {
            public bool enable = true;
            public readonly Depth depth = new Depth();

            public sealed class Depth
            {
                public int hat;
                public int head;
                public readonly Arm arm = new Arm();
                public readonly Leg leg = new Leg();
                public readonly Foot foot = new Foot();

                public sealed class Arm { public readonly _Image_Depth_Arm right = new _Image_Depth_Arm(), left = new _Image_Depth_Arm(); }
                public sealed class Leg { public readonly _Image_Depth_Leg right = new _Image_Depth_Leg(), left = new _Image_Depth_Leg(); }
                public sealed class Foot { public readonly _Image_Depth_Foot right = new _Image_Depth_Foot(), left = new _Image_Depth_Foot(); }
            }
        }

        public sealed class _Image_Depth_Arm
        {
            public readonly Pair upper = new Pair();
            public readonly Pair lower = new Pair();
            public int sleeve;
            public int hand;

            public sealed class Pair { public int front; public int back; }
        }

        public sealed class _Image_Depth_Leg { public int upper; public int lower; }
        public sealed class _Image_Depth_Foot { public int upper; public int lower; }
    }
}
