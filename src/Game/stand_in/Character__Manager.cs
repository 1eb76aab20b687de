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
        public _States[] _states;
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
            public readonly Head head = new Head();
            public readonly Face face = new Face();
            public readonly Mouth mouth = new Mouth();
            public readonly Hat_Trilinear hat_Trilinear = new Hat_Trilinear();
            public readonly Objects_ objects = new Objects_();

            public sealed class Head { public float _long = 1f; }
            public sealed class Face
            {
                public readonly Up lower = new Up { up = 2f };
                public readonly Up upper = new Up { up = 1f };
                public sealed class Up { public float up; }
            }
            public sealed class Mouth { public float sprite_Offset = -2f; }

            /// <summary>Where the beam of a light-giving hat is rooted on the head, how it turns and how large it is.</summary>
            public sealed class Hat_Trilinear
            {
                public readonly Position_ position = new Position_();
                public readonly Angle angle = new Angle();
                public readonly Sprite_Size sprite_Size = new Sprite_Size();

                public sealed class Position_
                {
                    public readonly Root root = new Root();
                    public readonly Object_ _object = new Object_();
                    public sealed class Root
                    {
                        public Vector2 middle = new Vector2(0f, 3.5f), standard = new Vector2(2.5f, 3.5f), standard_Up = new Vector2(1.5f, 4f);
                        public Vector2 side = new Vector2(6f, 3.5f), back_Up = new Vector2(0f, 6f);
                    }
                    public sealed class Object_
                    {
                        public Vector2 middle = Vector2.zero;
                        public readonly Light_Spot light_Spot = new Light_Spot();
                        public sealed class Light_Spot
                        {
                            public Vector2 standard = new Vector2(0f, 29.5f), side = new Vector2(0f, 30.5f), half = new Vector2(0f, 16.5f), third = new Vector2(0f, 11f);
                        }
                    }
                }
                public sealed class Angle { public float middle = 0f, side = -90f, standard_Up = -60f, standard_Down = -105f, slope_Down = -97.5f; }
                public sealed class Sprite_Size
                {
                    public int middle = 12;
                    public readonly Light_Spot light_Spot = new Light_Spot();
                    public sealed class Size { public int width, height; }
                    public sealed class Light_Spot
                    {
                        public readonly Size full = new Size { width = 18, height = 66 };
                        public readonly Size half = new Size { width = 18, height = 33 };
                        public readonly Size third = new Size { width = 18, height = 22 };
                    }
                }
            }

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

        /// <summary>The look of one state: its pose and how head, hair, hat, face, light beam and held item are drawn in it.</summary>
        public sealed class _States
        {
            public int image_State;
            public readonly Face_ face = new Face_();
            public readonly Head_ head = new Head_();
            public readonly Mouth_ mouth = new Mouth_();
            public readonly Hair_ hair = new Hair_();
            public readonly Hat_ hat = new Hat_();
            public readonly Hat_Trilinear_ hat_Trilinear = new Hat_Trilinear_();
            public readonly Handheld_ handheld = new Handheld_();

            public sealed class Face_
            {
                public bool enable = true;
                public readonly State_ state = new State_();
                public int direction;
                public float lower_Position_Y_Offset, upper_Position_Y_Offset;
                public sealed class State_
                {
                    public int eyes, eyes_Parts, brow, nose;
                    public readonly Face_Plus face_Plus = new Face_Plus();
                    public int beard, mouth;
                    public sealed class Face_Plus { public int lower, upper; }
                }
            }
            public sealed class Head_ { public int state; public float upper_Position_Y_Offset; }
            public sealed class Mouth_ { public int state; }
            public sealed class Hair_
            {
                public int state;
                public readonly Back back = new Back();
                public sealed class Back { public int depth; }
            }
            public sealed class Hat_ { public int state; }
            public sealed class Hat_Trilinear_
            {
                public Vector2 position_Root, position_Obj;
                public float angle;
                public readonly Scale scale = new Scale();
                public readonly Animation animation = new Animation();
                public string sprite_Name;
                public readonly Sprite_ sprite = new Sprite_();
                public sealed class Scale { public float x = 1f, y = 1f; }
                public sealed class Animation { public int scale_Type; }
                public sealed class Sprite_
                {
                    public int depth_Type;
                    public readonly Size size = new Size();
                    public sealed class Size { public int width, height; }
                }
            }
            public sealed class Handheld_ { public bool enable = true; public int depth, pivot, state; }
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
