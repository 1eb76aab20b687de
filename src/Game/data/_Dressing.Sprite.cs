/*
 * Holds every value as an int field at a readable path, such as _Dressing._face.eyes.state.blink,
 * so that other code can index arrays without bare numbers. The holder objects are built once,
 * when the class initialises, and the whole program shares them. The plain ints stay 0 until
 * numbering fills them in, so two different members compare equal before that, and reading them
 * earlier picks the wrong entry. Where a list has a number field, it follows the last value and
 * serves as the array length for that list. The readonly ints are sizes fixed here and do not wait
 * for numbering.
 */
namespace Zuno.Data
{
    // The small value lists the catalogue records are indexed by: eye, mouth, nose and beard states, the named
    // sprite variants of heads, hair and hats, the hair and hat atlases, idle stances, shoe colour types, and the
    // held-item actions and states. The loader numbers them at start-up in the order declared here.
    public partial class _Dressing
    {
        /// <summary>
        /// The readonly on these roots protects only the references: the objects cannot be swapped,
        /// yet the ints inside stay writable, which is what lets numbering fill them in place.
        /// Since the values are not compile-time constants, they cannot be used as case labels in a
        /// switch.
        /// </summary>
        public static readonly _Face _face = new _Face();
        public static readonly _Head _head = new _Head();
        public static readonly _Hair _hair = new _Hair();
        public static readonly _Hat _hat = new _Hat();
        public static readonly _Body _body = new _Body();
        public static readonly _Foot _foot = new _Foot();
        public static readonly _Handheld _handheld = new _Handheld();

        public sealed class _Face
        {
            public int right, left;
            public readonly Eyes eyes = new Eyes();
            /// <summary>
            /// Kept apart from the eye types above: this holder carries only a fixed size, and no
            /// member of it needs numbering.
            /// </summary>
            public readonly Eyes_Parts eyes_Parts = new Eyes_Parts();
            public readonly Nose nose = new Nose();
            public readonly Beard beard = new Beard();
            public readonly Mouth mouth = new Mouth();
            public readonly Direction direction = new Direction();

            public sealed class Eyes
            {
                public readonly Type type = new Type();
                public readonly State state = new State();

                /// <summary>
                /// With eyeball at 0 and socket at 1, number becomes 2, the length of an array with
                /// one entry for each type.
                /// </summary>
                public sealed class Type { public int eyeball, socket, number; }
                /// <summary>
                /// Counted from 0, standard is 0, blink 1 and tear 8, which makes number 9. A new
                /// state has to go before number, or arrays sized by it will have no room for the
                /// new one.
                /// </summary>
                public sealed class State { public int standard, blink, tumble, kiss, defecate, sleep, shy, sneeze, tear, number; }
            }

            public sealed class Eyes_Parts
            {
                public readonly Sprite sprite = new Sprite();
                /// <summary>
                /// Set by its initializer, so it reads 3 even before numbering has run. A readonly
                /// field cannot be passed by ref outside a constructor, so a numbering routine that
                /// takes its targets by ref cannot overwrite it.
                /// </summary>
                public sealed class Sprite { public readonly int number = 3; }
            }

            public sealed class Nose { public int standard, side, number; }

            public sealed class Beard
            {
                /// <summary>
                /// Inside Beard the name Direction means the nested class here, which hides the one
                /// declared on _Face. The two lists differ in length: this one has two values, the
                /// face's has three, so an index from the face list may run past an array sized for
                /// beards.
                /// </summary>
                public readonly Direction direction = new Direction();
                public readonly State state = new State();

                public sealed class Direction { public int standard, side, number; }
                public sealed class State { public int standard, horizontal, vertical, number; }
            }

            public sealed class Mouth
            {
                /// <summary>
                /// The count and _null share one value here: standard is 0, piss is 6, and both
                /// _null and number are 7. An array of length number therefore ends at index 6, and
                /// a mouth state must be tested against _null before it is used as an index.
                /// </summary>
                public readonly State state = new State();

                /// <summary>The seven drawable mouths; <c>_null</c>, numbered after them, draws none and equals the count.</summary>
                public sealed class State { public int standard, side, horizontal, vertical, sneeze, defecate, piss, _null, number; }
            }

            public sealed class Direction { public int standard, side, front, number; }
        }

        public sealed class _Head
        {
            public readonly Name name = new Name();

            /// <summary>
            /// One sequence runs through the nested holders: standard.joint is 0,
            /// side.slim.standard 1, side.slim.cover 2, back.bald 3, and number 4. The nesting only
            /// groups the names; the stored value is a single flat index.
            /// </summary>
            public sealed class Name
            {
                public readonly Standard standard = new Standard();
                public readonly Side side = new Side();
                public readonly Back back = new Back();
                public int number;

                public sealed class Standard { public int joint; }

                public sealed class Side
                {
                    public readonly Slim slim = new Slim();
                    public sealed class Slim { public int standard, cover; }
                }

                public sealed class Back { public int bald; }
            }
        }

        public sealed class _Hair
        {
            public readonly Altas altas = new Altas();
            public readonly Name name = new Name();

            /// <summary>
            /// Counted through the nested holders, male is 0, female.middle.common 1,
            /// female.middle.other 2, female._short 3, female._long 4, female.other 5 and small 6.
            /// The list has no number field, so its length cannot be read from here. The
            /// underscores are needed because short and long are C# keywords.
            /// </summary>
            public sealed class Altas
            {
                public int male;
                public readonly Female female = new Female();
                public int small;

                public sealed class Female
                {
                    public readonly Middle middle = new Middle();
                    public int _short, _long, other;

                    public sealed class Middle { public int common, other; }
                }
            }

            /// <summary>
            /// Two separate lists, each with its own count: common runs from 0 to 2 with number 3,
            /// and back runs from 0 to 1 with number 2. Equal ints from the two lists mean
            /// different variants, so a value must be used only with arrays belonging to its own
            /// list.
            /// </summary>
            public sealed class Name
            {
                public readonly Common common = new Common();
                public readonly Back back = new Back();

                public sealed class Common
                {
                    public readonly Standard standard = new Standard();
                    public readonly Front front = new Front();
                    public readonly Back back = new Back();
                    public int number;

                    public sealed class Standard { public int slide; }
                    public sealed class Front { public int down; }
                    public sealed class Back { public int up; }
                }

                public sealed class Back
                {
                    public readonly Standard standard = new Standard();
                    public int number;

                    public sealed class Standard { public int up, slide; }
                }
            }
        }

        public sealed class _Hat
        {
            public readonly Altas altas = new Altas();
            public readonly Name name = new Name();
            /// <summary>Hat sprite layers of the figure's head, taken from its template.</summary>
            public int number;

            public sealed class Altas
            {
                public int standard, accessory;
                public readonly Animal animal = new Animal();
                public sealed class Animal { public int farm, home, wild, large; }
            }

            /// <summary>
            /// The number in this class counts name variants, five in all: three under standard and
            /// two under front. It is unrelated to the number on _Hat itself, which counts layers,
            /// so the two must not be swapped when sizing arrays.
            /// </summary>
            public sealed class Name
            {
                public readonly Standard standard = new Standard();
                public readonly Front front = new Front();
                public int number;

                public sealed class Standard { public int down, slide, mouth; }
                public sealed class Front { public int down, mouth; }
            }
        }

        public sealed class _Body
        {
            public readonly Idle idle = new Idle();
            public readonly Sprite sprite = new Sprite();

            /// <summary>
            /// The droop pair sits between standard and pocket, so counting from 0 gives
            /// droop.standard 1, droop.close 2 and pocket 3. Adding a stance to Droop moves pocket,
            /// slim and kimono up by one.
            /// </summary>
            public sealed class Idle
            {
                public int standard;
                public readonly Droop droop = new Droop();
                public int pocket, slim, kimono;

                public sealed class Droop { public int standard, close; }
            }

            public sealed class Sprite
            {
                public readonly Number number = new Number();
                /// <summary>
                /// Two independent sizes, not consecutive indexes: valid positions are 0 to 4 for
                /// upper and 0 to 1 for lower.
                /// </summary>
                public sealed class Number { public readonly int upper = 5; public readonly int lower = 2; }
            }
        }

        public sealed class _Foot
        {
            public readonly _Color _color = new _Color();
            public readonly Slot slot = new Slot();

            public sealed class _Color
            {
                public readonly Type type = new Type();
                public sealed class Type { public int standard, motion; }
            }

            /// <summary>
            /// A fixed limit, available before numbering; nothing in this class enforces it, so
            /// code that uses it has to do its own bounds check.
            /// </summary>
            public sealed class Slot { public readonly int depth_Max = 5; }
        }

        public sealed class _Handheld
        {
            public readonly Trilinear trilinear = new Trilinear();
            public readonly _Action _action = new _Action();
            public readonly __State __state = new __State();

            public sealed class Trilinear
            {
                public readonly Depth depth = new Depth();
                public sealed class Depth { public int back, front; }
            }

            /// <summary>What a held item allows; the flags of an item are indexed by these.</summary>
            public sealed class _Action
            {
                /// <summary>
                /// The sequence continues through the nested holders: fart is 6, give.stand 7,
                /// give.squat 8 and smell_Flower 9. It ends with pick_Down_On_Border at 22 and
                /// number at 23, the length a flag array needs to cover every action.
                /// </summary>
                public int kiss, air_Kiss, hand_In_Hand, clapping, slap, rock_Paper_Scissors, fart;
                public readonly Give give = new Give();
                public int smell_Flower, drink, tissue;
                public readonly Umberlla umberlla = new Umberlla();
                public int broom, watering, blow_Bubble, whistle, slash, gun_Shoot, trumpet, pick_Down, pick_Down_On_Border;
                public int number;

                public sealed class Give { public int stand, squat; }
                public sealed class Umberlla { public int close, open; }
            }

            /// <summary>Where a held item sits: the item's placement per state is indexed by these.</summary>
            public sealed class __State
            {
                /// <summary>
                /// Counted from 0 through every nested holder in turn, idle is 0, stun._1 is 1,
                /// pick 3 and run._1 7. The last state, gun_Shoot, is 64 and number is 65. A state
                /// inserted in the middle shifts every later one, so placements stored by position
                /// must shift with it.
                /// </summary>
                public int idle;
                public readonly Stun stun = new Stun();
                public int pick, squat, tumble, down;
                public readonly Run run = new Run();
                public int dash, brake, slide;
                public readonly Walk walk = new Walk();
                public int jump, fly;
                public readonly Press_Down press_Down = new Press_Down();
                /// <summary>
                /// This holder has two placement states, large and small, and is separate from the
                /// _Action list above, whose values index an item's flags. Using one list's value
                /// in the other's array compiles, since both are plain ints, but reads an unrelated
                /// entry.
                /// </summary>
                public readonly Action action = new Action();
                public int stand, slant;
                public readonly Sit sit = new Sit();
                public int kneel;
                public readonly Defecate defecate = new Defecate();
                public int tourist_Train;
                public readonly Give give = new Give();
                public readonly Smell_Flower smell_Flower = new Smell_Flower();
                public readonly Drink drink = new Drink();
                public readonly Tissue tissue = new Tissue();
                public readonly Umberlla umberlla = new Umberlla();
                public readonly Broom broom = new Broom();
                public int watering;
                public readonly Blow_Bubble blow_Bubble = new Blow_Bubble();
                public readonly Whistle whistle = new Whistle();
                public int trumpet;
                public readonly Slash slash = new Slash();
                public int gun_Shoot;
                public int number;

                public sealed class Stun { public int _1, _2; }
                /// <summary>
                /// The digits are labels, not values: _1 to _5 are followed directly by _8, so the
                /// six members take six consecutive indexes, 7 to 12. Adding an offset to _1 does
                /// not reach _8 by its digit; _1 + 5 does.
                /// </summary>
                public sealed class Run { public int _1, _2, _3, _4, _5, _8; }
                public sealed class Walk { public int back, front; }
                public sealed class Press_Down { public int ready, down; }
                public sealed class Action { public int large, small; }

                public sealed class Sit
                {
                    public readonly Side side = new Side();
                    public readonly Front front = new Front();
                    public sealed class Side { public int standard, jump; }
                    public sealed class Front { public int standard, kiss; }
                }

                public sealed class Defecate
                {
                    public readonly Side side = new Side();
                    public readonly Front front = new Front();
                    public sealed class Side { public int action; }
                    public sealed class Front { public int action, end; }
                }

                public sealed class Give { public int squat_Kneel_Ready; }
                public sealed class Smell_Flower { public int side, front; }
                public sealed class Drink { public int ready, action; }

                public sealed class Tissue
                {
                    public readonly Sneeze sneeze = new Sneeze();
                    /// <summary>
                    /// Within Tissue this type hides the Defecate declared on the enclosing state
                    /// class. Its side and front are plain ints, while the outer one nests further
                    /// holders under those names, so the two paths reach different states.
                    /// </summary>
                    public readonly Defecate defecate = new Defecate();

                    public sealed class Sneeze
                    {
                        public readonly Standard standard = new Standard();
                        public readonly Sit_Front sit_Front = new Sit_Front();
                        public sealed class Standard { public int ready, action; }
                        public sealed class Sit_Front { public int action; }
                    }

                    public sealed class Defecate { public int side, front; }
                }

                public sealed class Umberlla { public int up, air_Float; }

                public sealed class Broom
                {
                    public int sweep;
                    public readonly Fly fly = new Fly();
                    public sealed class Fly { public int _float, move, turn; }
                }

                public sealed class Blow_Bubble { public int side_Ready; }

                public sealed class Whistle
                {
                    public readonly Standard standard = new Standard();
                    public int side, front;
                    public sealed class Standard { public int ready, action; }
                }

                /// <summary>
                /// Each swing direction has its own ready and action pair, and down comes before
                /// up. Counted within the whole state list, down takes 58 and 59, up takes 60 and
                /// 61, then brake is 62 and sit_Front_Ready 63.
                /// </summary>
                public sealed class Slash
                {
                    public readonly Down down = new Down();
                    public readonly Up up = new Up();
                    public int brake, sit_Front_Ready;
                    public sealed class Down { public int ready, action; }
                    public sealed class Up { public int ready, action; }
                }
            }
        }
    }
}
