/*
 * Gathers what the characters share: references to the services, tuning numbers, and the tables
 * _images and _states. Init calls the image, state, sprite and init services in that order. The
 * three Action methods reach physics, tiles, objects and effects through mag, so it has to be set
 * before they are called; they have mag.physics shift the body's position and pass the resulting
 * point on. The nested classes are plain data: a readonly field fixes which object is held, while
 * the numbers inside stay writable, so a change reaches whoever reads the same manager.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>
    /// The character model the player and every guest share: the character services, the two figure templates, the
    /// tuning constants of a character, and the two tables every figure is drawn from, one record per pose and one
    /// per character state. Its helpers turn a point in front of a body into a tile, object or effect interaction.
    /// </summary>
    public class Character__Manager : MyBehaviour
    {
        public Manager mag;
        public Character__Init init;
        public Character__Image image;
        public Character__State state;
        public Character__Sprite sprite;
        public Character__Effect effect;
        public Character__Physics physics;
        public Template image_Prefab;
        public Template image_Head_Prefab;
        public readonly Position position = new Position();
        public readonly Collider collider = new Collider();
        public readonly Speed speed = new Speed();
        /// <summary>
        /// Neither table gets an array here, so it must be assigned before it is indexed, and a new
        /// _Images[n] holds n nulls until records are put in.
        /// </summary>
        public _Images[] _images;
        public _States[] _states;
        public readonly Part part = new Part();
        public readonly Sprite_Names sprite_Names = new Sprite_Names();
        /// <summary>
        /// Starts as an empty array, so a loop over it before it is filled does nothing instead of
        /// failing on null.
        /// </summary>
        public _Effects[] _effects = new _Effects[0];

        /// <summary>
        /// The offset is worked out when the manager is constructed. A tile 16 pixels wide would
        /// give (8, 0): x moves to the tile's middle and y stays at the corner's height.
        /// </summary>
        public sealed class Position
        {
            /// <summary>Added to a tile's corner to stand a character in the middle of the tile.</summary>
            public Vector2 start_Up_Offset = new Vector2(_Tile.pixel_Size * 0.5f, 0f);
        }

        /// <summary>The body box of a character on foot and on each ride.</summary>
        public sealed class Collider
        {
            /// <summary>
            /// The arguments are pivot x, pivot y, width and height. Horse and bicycle hold equal
            /// numbers but are separate objects, so tuning one leaves the other as it was.
            /// </summary>
            public readonly Box standard = new Box(0f, 0f, 8, 16);
            public readonly Box horse = new Box(0f, -5f, 16, 20);
            public readonly Box bicycle = new Box(0f, -5f, 16, 20);
            public readonly Box motorcycle = new Box(0f, -4f, 20, 20);
            public readonly Box car = new Box(0f, -3f, 26, 22);

            public sealed class Box
            {
                public Vector2 pivot;
                public readonly Size size = new Size();

                public Box(float X, float Y, int Width, int Height)
                {
                    pivot = new Vector2(X, Y);
                    size.width = Width;
                    size.height = Height;
                }

                public sealed class Size { public int width, height; }
            }
        }

        public sealed class Speed
        {
            public readonly X x = new X();
            public readonly Y y = new Y();

            public sealed class X
            {
                public float standard = 100f;
                public float decelerate_Ratio = 1f;
                /// <summary>
                /// With a constant deceleration and a ratio of 1, a character at standard speed
                /// stops after 100 / 400 = 0.25 time units; raising the speed alone lengthens that
                /// stop.
                /// </summary>
                public float decelerate = 400f;
                public float decelerate_Slope_Offset_Rate = 0.5f;
            }

            public sealed class Y
            {
                /// <summary>
                /// The signs differ: the limit is negative and gravity is positive, so gravity has
                /// to be subtracted for a speed to approach the limit. At a constant rate that
                /// takes 300 / 250 = 1.2 time units from rest.
                /// </summary>
                public float fall_limit = -300f;
                public float gravity = 250f;
            }
        }

        /// <summary>Part offsets, the hat light-beam geometry and where carried objects sit.</summary>
        public sealed class Part
        {
            public readonly Head head = new Head();
            public readonly Face face = new Face();
            public readonly Mouth mouth = new Mouth();
            public readonly Hat_Trilinear hat_Trilinear = new Hat_Trilinear();
            public readonly Objects objects = new Objects();

            public sealed class Head { public float _long = 1f; }

            public sealed class Face
            {
                public readonly Lower lower = new Lower();
                public readonly Upper upper = new Upper();
                public sealed class Lower { public float up = 2f; }
                public sealed class Upper { public float up = 1f; }
            }

            public sealed class Mouth { public float sprite_Offset = -2f; }

            public sealed class Hat_Trilinear
            {
                public readonly Position_ position = new Position_();
                public readonly Angle angle = new Angle();
                public readonly Sprite_Size sprite_Size = new Sprite_Size();

                public sealed class Position_
                {
                    public readonly Root root = new Root();
                    public readonly _Object_ _object = new _Object_();

                    public sealed class Root
                    {
                        public Vector2 middle = new Vector2(0f, 3.5f), standard = new Vector2(2.5f, 3.5f), standard_Up = new Vector2(1.5f, 4f);
                        public Vector2 side = new Vector2(6f, 3.5f), back_Up = new Vector2(0f, 6f);
                    }

                    public sealed class _Object_
                    {
                        public Vector2 middle = Vector2.zero;
                        public readonly Light_Spot light_Spot = new Light_Spot();

                        public sealed class Light_Spot
                        {
                            /// <summary>
                            /// The half and third offsets are half the height of the matching
                            /// sprite sizes below: 33 / 2 = 16.5 and 22 / 2 = 11. The full sprite
                            /// is 66 high, yet standard and side are 29.5 and 30.5, less than its
                            /// 33, so these two don't follow that rule. Change a height and its
                            /// offset together.
                            /// </summary>
                            public Vector2 standard = new Vector2(0f, 29.5f), side = new Vector2(0f, 30.5f), half = new Vector2(0f, 16.5f), third = new Vector2(0f, 11f);
                        }
                    }
                }

                /// <summary>
                /// Values go down from 0 at the middle to -105 at standard_Down. slope_Down lies
                /// halfway between side and standard_Down: (-90 - 105) / 2 = -97.5, so it needs
                /// recomputing when either of them changes.
                /// </summary>
                public sealed class Angle { public float middle = 0f, side = -90f, standard_Up = -60f, standard_Down = -105f, slope_Down = -97.5f; }

                public sealed class Sprite_Size
                {
                    public int middle = 12;
                    public readonly Light_Spot light_Spot = new Light_Spot();

                    public sealed class Light_Spot
                    {
                        /// <summary>
                        /// The width stays at 18 while the height is divided: 66 / 2 = 33 and 66 /
                        /// 3 = 22. The light_Spot offsets above depend on these heights.
                        /// </summary>
                        public readonly Size full = new Size(18, 66), half = new Size(18, 33), third = new Size(18, 22);
                    }

                    public sealed class Size
                    {
                        public int width, height;
                        public Size(int W, int H) { width = W; height = H; }
                    }
                }
            }

            public sealed class Objects
            {
                public readonly Position_ position = new Position_();

                /// <summary>Where a carried, picked, thrown or stunning object sits, x toward the facing.</summary>
                public sealed class Position_
                {
                    public readonly Stun _stun = new Stun();
                    public Vector2 pick = new Vector2(7f, 0f);
                    public Vector2 carry = new Vector2(8f, 6f);
                    public Vector2 run_Carry = new Vector2(8f, 7f);
                    /// <summary>
                    /// Negative x puts the object behind the body, here and in the throw charges,
                    /// whereas the other carry positions hold it in front.
                    /// </summary>
                    public Vector2 dash_Carry = new Vector2(-4f, 7f);
                    public Vector2 brake_Carry = new Vector2(7f, 6f);
                    public Vector2 action_Carry = new Vector2(9f, 6f);
                    public Vector2 throw_Charge_Standard = new Vector2(-9f, 3f);
                    public Vector2 throw_Charge_Up = new Vector2(-9f, 4f);
                    public readonly Throw _throw = new Throw();

                    public sealed class Stun { public Vector2 _1 = new Vector2(7f, 7f), _2 = new Vector2(9f, 5f); }

                    public sealed class Throw
                    {
                        public Vector2 charge = new Vector2(-11f, 2f);
                        public readonly Action action = new Action();
                        /// <summary>
                        /// Holds a height and no x, so whoever places the thrown object has to take
                        /// x from elsewhere.
                        /// </summary>
                        public sealed class Action { public float y = 4f; }
                    }
                }
            }
        }

        public sealed class Sprite_Names { public string arrow = "Player_Arrow"; }

        /// <summary>One timed effect slot of a character.</summary>
        public sealed class _Effects
        {
            public float timer;
            public float time;
        }

        /// <summary>
        /// The pose tables, the state ids, the painters' own ids, then the per-state records, which name the ids the
        /// earlier steps number.
        /// </summary>
        public void Init()
        {
            // A service left null is skipped without a message, and the ones after it still run,
            // so the later steps can meet ids that were not numbered.
            image?.Init();
            state?.Init();
            sprite?.Init();
            init?.Init();
        }

        // ---- interactions in front of a body ----

        public void Action__Tile(Physics__Manager.Physics Phy, Vector2 Position_, bool Is_Player)
        {
            // The three Action methods call Position_Offset with the same trailing arguments, so a
            // tile, an object and an effect are looked up by one rule for the reach. Change them
            // together, or one key press will probe different points.
            var point = mag.physics.Position_Offset(Phy, Position_, 1, 1);
            // The tile state receives the point twice, in world coordinates and converted to tile
            // coordinates; both come from the same shifted point and so describe one spot.
            mag.tile_Sprite.state.Term_Action_State(point, mag.converter.Position__World__To__Tile_World(point), Is_Player);
        }

        public void Action__Objects(Physics__Manager.Physics Phy, Vector2 Position_, bool Is_Player)
        {
            mag.objects.Term_Action(mag.physics.Position_Offset(Phy, Position_, 1, 1), Is_Player);
        }

        /// <summary>
        /// Unlike the tile and object helpers, this takes no player flag, so the effect side is not
        /// told who acted.
        /// </summary>
        public void Action__Effect(Physics__Manager.Physics Phy, Vector2 Position_)
        {
            mag.effect.Term__Interact__Point(mag.physics.Position_Offset(Phy, Position_, 1, 1));
        }

        // ---- the record tables ----

        /// <summary>The drawing order of one pose: which layer and slot of the figure's band each piece takes.</summary>
        public sealed class _Images
        {
            /// <summary>
            /// A new record is enabled with its depths at 0, so a pose that is left unfilled puts
            /// its pieces on the same number instead of being hidden.
            /// </summary>
            public bool enable = true;
            public readonly Depth depth = new Depth();

            /// <summary>
            /// A pose holds 22 depth numbers: hat and head, then for each side six for the arm, two
            /// for the leg and two for the foot.
            /// </summary>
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
            /// <summary>
            /// Upper and lower arm take a front and a back number each, while sleeve and hand take
            /// one, so pieces can be drawn between the two faces of an arm.
            /// </summary>
            public readonly Pair upper = new Pair();
            public readonly Pair lower = new Pair();
            public int sleeve;
            public int hand;

            public sealed class Pair { public int front; public int back; }
        }

        public sealed class _Image_Depth_Leg { public int upper; public int lower; }
        public sealed class _Image_Depth_Foot { public int upper; public int lower; }

        /// <summary>How a character state draws: its pose, face, head, hair, hat, light beam and held item.</summary>
        public sealed class _States
        {
            /// <summary>
            /// An unset id is 0, which cannot be told apart from a deliberate choice of 0.
            /// </summary>
            public int image_State;
            public readonly Face face = new Face();
            public readonly Head head = new Head();
            public readonly Mouth mouth = new Mouth();
            public readonly Hair hair = new Hair();
            public readonly Hat hat = new Hat();
            public readonly Hat_Trilinear hat_Trilinear = new Hat_Trilinear();
            public readonly Handheld handheld = new Handheld();

            public sealed class Face
            {
                public bool enable = true;
                public readonly State state = new State();
                public int direction;
                public float lower_Position_Y_Offset;
                /// <summary>
                /// Separate from head.upper_Position_Y_Offset below; setting one does not move the
                /// other.
                /// </summary>
                public float upper_Position_Y_Offset;

                public sealed class State
                {
                    public int eyes, eyes_Parts, brow, nose;
                    public readonly Face_Plus face_Plus = new Face_Plus();
                    public int beard, mouth;

                    public sealed class Face_Plus { public int lower, upper; }
                }
            }

            public sealed class Head { public int state; public float upper_Position_Y_Offset; }
            /// <summary>
            /// Independent of face.state.mouth: both are plain numbers, and nothing here keeps them
            /// in step.
            /// </summary>
            public sealed class Mouth { public int state; }

            public sealed class Hair
            {
                public int state;
                public readonly Back back = new Back();
                /// <summary>
                /// This depth and the handheld one belong to the state record, not the pose record,
                /// so two states that share a pose can still layer them differently.
                /// </summary>
                public sealed class Back { public int depth; }
            }

            public sealed class Hat { public int state; }

            /// <summary>
            /// Inside _States this name means this class, not Part.Hat_Trilinear. That one holds
            /// the geometry shared by the characters; this one holds the values of a single state.
            /// </summary>
            public sealed class Hat_Trilinear
            {
                public Vector2 position_Root;
                public Vector2 position_Obj;
                public float angle;
                public readonly Scale scale = new Scale();
                public readonly Animation animation = new Animation();
                public string sprite_Name = "";
                public readonly Sprite sprite = new Sprite();

                /// <summary>
                /// Starts at 1 so that a state which sets no scale keeps the picture's size; a
                /// default of 0 would collapse it.
                /// </summary>
                public sealed class Scale { public float x = 1f, y = 1f; }
                public sealed class Animation { public int scale_Type; }

                public sealed class Sprite
                {
                    public int depth_Type;
                    /// <summary>
                    /// Width and height start at 0, unlike the scale, so a state that shows the
                    /// beam needs a size filled in.
                    /// </summary>
                    public readonly Size size = new Size();
                    public sealed class Size { public int width, height; }
                }
            }

            public sealed class Handheld
            {
                /// <summary>
                /// On by default, so a state that must hide the held item has to switch this off
                /// explicitly.
                /// </summary>
                public bool enable = true;
                public int depth;
                public int pivot;
                public int state;
            }
        }
    }
}
