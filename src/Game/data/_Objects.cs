/*
 * Keeps the shared numbers and flags for free world objects as static data, with no logic of its
 * own. Named int fields under id give each kind its number, types cuts those numbers into ranges,
 * and objects holds the flags of single kinds. The lists under state and interact follow the
 * layout of those flags but answer the reverse question: not what a kind allows, but which kinds
 * allow it. The ids start at zero and the arrays and lists start empty, so they have to be filled
 * before a reading means anything.
 */
using System.Collections.Generic;

namespace Zuno.Data
{
    /// <summary>
    /// The kinds of free world objects: their ids, their four types as id ranges, one record of flags per kind
    /// from the object table, and the lists of kinds that a pick-up, ride, slash, shot or action can reach.
    /// </summary>
    public class _Objects
    {
        /// <summary>
        /// The reference is fixed but its int fields are not, so the numbers are written into this
        /// one instance. Until then the four types are all 0 and compare as equal.
        /// </summary>
        public static readonly Type type = new Type();
        /// <summary>
        /// An empty array instead of null lets a loop over it run zero times before the table is
        /// filled, while an index into it throws. A replacement array starts with null elements, so
        /// each one needs its own object.
        /// </summary>
        public static Types[] types = new Types[0];
        public static readonly Id id = new Id();
        public static readonly Position_Pivot_Type position_Pivot_Type = new Position_Pivot_Type();
        /// <summary>
        /// One element describes one kind, despite the plural class name. The array can be swapped
        /// for a longer one, so code that keeps its own reference would go on reading the old
        /// table.
        /// </summary>
        public static Objects[] objects = new Objects[0];
        public static readonly State state = new State();
        public static readonly Interact interact = new Interact();
        public static readonly int sprite_Depth_Number = 30;

        public sealed class Type { public int _object; public int vehicle; public int animal; public int other; }

        /// <summary>
        /// A kind's type follows from where its id falls, so the ids of one type must form an
        /// unbroken run. A kind inserted in the middle of a run moves the ids behind it and the
        /// bounds of the later types.
        /// </summary>
        public sealed class Types { public int start; public int end; }

        /// <summary>
        /// Plain ints take the place of an enum here, so a record's position_Pivot_Type has meaning
        /// only when compared with these two fields. Both are 0 until numbered and cannot be told
        /// apart before that.
        /// </summary>
        public sealed class Position_Pivot_Type { public int bottom; public int middle; }

        /// <summary>
        /// Each list holds kind ids, and one id may stand in several lists, for example in both
        /// ride.up and ride.jump. The lists cannot be replaced, only changed, so filling them a
        /// second time without Clear would enter the same kind twice.
        /// </summary>
        public sealed class State
        {
            public readonly List<int> pick = new List<int>();
            public readonly Ride ride = new Ride();
            public readonly Slash slash = new Slash();
            public readonly Shoot shoot = new Shoot();

            public sealed class Ride { public readonly List<int> up = new List<int>(); public readonly List<int> jump = new List<int>(); }

            public sealed class Slash
            {
                public readonly List<int> hit = new List<int>();
                public readonly List<int> destory = new List<int>();
                public readonly List<int> bounce = new List<int>();
            }

            public sealed class Shoot
            {
                public readonly List<int> hit = new List<int>();
                public readonly List<int> destory = new List<int>();
                public readonly List<int> counteract = new List<int>();
            }
        }

        public sealed class Interact { public readonly List<int> action = new List<int>(); }

        /// <summary>One kind's flags.</summary>
        public sealed class Objects
        {
            public bool data;
            public bool eraser;
            public int position_Pivot_Type;
            /// <summary>
            /// Inside Objects the name State means the nested class of bools below, which hides the
            /// outer State made of lists. The same holds for Interact on the next line.
            /// </summary>
            public readonly State state = new State();
            public readonly Interact interact = new Interact();

            public sealed class State
            {
                public bool pick;
                /// <summary>
                /// The underscore is needed because the bool already uses the name pick. The outer
                /// state.pick is a single list and does not separate stand from squat, so that
                /// distinction can be read only from these two flags.
                /// </summary>
                public readonly Pick _pick = new Pick();
                public readonly Ride ride = new Ride();
                public readonly Slash slash = new Slash();
                public readonly Shoot shoot = new Shoot();

                public sealed class Pick { public bool stand; public bool squat; }
                public sealed class Ride { public bool up; public bool jump; }
                public sealed class Slash { public bool hit; public bool destory; public bool bounce; }
                public sealed class Shoot { public bool hit; public bool destory; public bool counteract; }
            }

            public sealed class Interact { public bool action; }
        }

        // ---- the kind ids ----

        public sealed class Id
        {
            /// <summary>
            /// This tree groups ids by name and does not mirror the types one to one: it has three
            /// branches while Type has four fields. Find a kind's type through the ranges, not
            /// through its branch.
            /// </summary>
            public readonly _Object _object = new _Object();
            public readonly Animal animal = new Animal();
            public readonly Other other = new Other();
            public int number;

            public sealed class _Object
            {
                public readonly Ball ball = new Ball();
                public int soccer;
                public int basketball;
                public readonly Gacha_Ball gacha_Ball = new Gacha_Ball();
                public readonly Square square = new Square();
                /// <summary>
                /// Bicycles, motorcycles and cars are named under _object although Type counts
                /// vehicle separately.
                /// </summary>
                public readonly Bicycle bicycle = new Bicycle();
                public readonly Motorcycle motorcycle = new Motorcycle();
                public readonly Car car = new Car();

                public sealed class Ball
                {
                    public int red, orange_A, orange_B, yellow, green_A, green_B, blue, purple, pink, brown_B, black, white;
                }

                public sealed class Gacha_Ball
                {
                    /// <summary>
                    /// These fourteen colours do not line up with the twelve of Ball and Square:
                    /// blue is split in two, greenblue and grey are added, and white is absent.
                    /// Black is eleventh in Ball but last here, so no fixed offset leads from a
                    /// ball to the gacha ball of the same colour.
                    /// </summary>
                    public int red, orange_A, orange_B, yellow, green_A, green_B, greenblue, blue_A, blue_B, purple, pink, brown_B, grey, black;
                }

                public sealed class Square
                {
                    public int red, orange_A, orange_B, yellow, green_A, green_B, blue, purple, pink, brown_B, black, white;
                }

                public sealed class Bicycle
                {
                    public int red, orange_B, blue_B, yellow, green_Light, blue_Light, purple_B, pink_A, white, golden, black;
                }

                public sealed class Motorcycle
                {
                    public int red, orange_A, yellow, green_B, blue_B, purple_B, pink_A, white, black;
                }

                public sealed class Car { public int red, blue_B, green_B, pink_A; }
            }

            public sealed class Animal
            {
                public readonly Hen hen = new Hen();
                public int chickren;
                public readonly Duck duck = new Duck();
                public int duckling;
                public readonly Horse horse = new Horse();
                public readonly Sparrow sparrow = new Sparrow();
                public readonly Fish fish = new Fish();
                public readonly Turtle turtle = new Turtle();
                public readonly Crab crab = new Crab();

                public sealed class Hen { public int white, brown; }
                public sealed class Duck { public int white, mallard; }

                public sealed class Horse
                {
                    /// <summary>
                    /// A horse name has six parts joined by double underscores, while a single
                    /// underscore belongs inside a part. Many names share their beginning: this one
                    /// and brown_A_2__Brown_A_5__White__Brown_A_2__Brown_A_3__Brown_A_3 agree in
                    /// two parts and differ from the third on, so compare whole names before
                    /// changing one.
                    /// </summary>
                    public int brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;
                    public int brown_B_2__Brown_A_5__Brown_B_1__Brown_B_2__Brown_B_2__Brown_B_2;
                    public int brown_B_3__Brown_A_5__Brown_B_1__Brown_B_3__Brown_B_3__Brown_B_3;
                    public int orange_A_3__Brown_A_5__Orange_A_1__Orange_A_3__Orange_A_3__Orange_A_3;
                    public int grey_70__Grey_95__Grey_40__Grey_70__Grey_70__Grey_70;
                    public int brown_A_2__Brown_A_5__White__Brown_A_2__Brown_A_3__Brown_A_3;
                    public int brown_A_2__Brown_A_5__White__Brown_A_2__White__White;
                    public int brown_B_2__Brown_A_5__White__Brown_B_2__Brown_B_1__Brown_B_2;
                    public int brown_B_2__Brown_A_5__White__Brown_B_2__White__White;
                    public int brown_B_3__Brown_A_5__Brown_B_1__Brown_B_3__Brown_B_1__Grey_30;
                    public int brown_B_3__Orange_A_3__Skin__Brown_B_3__Brown_B_1__Brown_A_3;
                    public int orange_A_3__Brown_A_5__White__Orange_A_3__White__White;
                    public int orange_A_3__Yellow_1__Orange_A_2__Orange_A_3__Orange_A_3__Brown_A_3;
                    public int grey_70__Grey_95__White__Grey_70__White__White;
                    public int brown_A_2__Brown_A_5__White__White__White__White;
                    public int brown_B_2__Brown_A_5__White__White__White__White;
                    public int brown_B_3__Brown_A_5__White__White__White__White;
                    public int orange_A_3__Brown_A_5__White__White__White__White;
                    public int grey_70__Grey_95__White__White__White__White;
                    public int white__White__White__White__White__White;
                }

                public sealed class Sparrow
                {
                    public int brown, red, orange_A, orange_B, green, greenblue, blue, purple, pink, grey, black;
                }

                public sealed class Fish
                {
                    /// <summary>
                    /// Both sizes use one class but are separate instances, so small.red and
                    /// middle.red are two kinds with their own ids.
                    /// </summary>
                    public readonly Size small = new Size();
                    public readonly Size middle = new Size();

                    /// <summary>Declared with white before grey and black; numbered grey, black, white.</summary>
                    public sealed class Size
                    {
                        public int red, orange, yellow, green_A, green_B, greenblue, blue_A, blue_B, purple, pink, brown_B, white, grey, black;
                    }
                }

                public sealed class Turtle
                {
                    public readonly Shell green_A = new Shell();
                    public readonly Shell brown_A = new Shell();
                    public readonly Skin skin = new Skin();
                    public readonly Grey grey = new Grey();

                    /// <summary>
                    /// Shared by green_A and brown_A, so a field added here adds a kind to both of
                    /// them. Skin and Grey have classes of their own because their sets of names
                    /// differ.
                    /// </summary>
                    public sealed class Shell { public int brown_B__Brown_B, brown_A__Brown_A, green_B__Brown_B; }

                    public sealed class Skin
                    {
                        public int green_B__Brown_B, red__Brown_B, orange__Brown_B, yellow__Brown_B, blue__Brown_B, purple__Brown_B, pink__Brown_B;
                    }

                    public sealed class Grey { public int grey__Grey; }
                }

                /// <summary>Declared with white before black; numbered black, white.</summary>
                public sealed class Crab
                {
                    /// <summary>
                    /// The list opens with orange_A ahead of red, unlike Ball and Fish, so a
                    /// position in one colour list must not be carried over to another.
                    /// </summary>
                    public int orange_A, red, orange_B, yellow, green_A, green_B, greenblue, blue, purple, pink, brown_A, brown_B, white, black;
                }
            }

            public sealed class Other
            {
                public readonly Laser laser = new Laser();

                public sealed class Laser { public int red, yellow, green, blue, purple, pink, white; }
            }
        }
    }
}
