/*
 * Keeps the tile catalogue as static data shared by the whole game: groups of int ids, an array of
 * tile records, an array of menu categories, and two range tests that tell which category an id
 * falls in. The groups are objects built with the class, so a path such as interact.sit.left can
 * be followed at once, but its value means nothing until the loader has numbered it. Start-up
 * therefore has to number the groups and assign the arrays before other code compares ids or looks
 * up records. After that, code reads a record from tiles and compares its ints with the group ids,
 * or passes an id and a category to a range test.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno.World
{
    /// <summary>
    /// The tile types: one record per tile id, filled from the tile table at start-up, and the constant groups
    /// the records use. Every int constant is 0 until the catalogue loader numbers it; only a record's unlock
    /// flag changes after start-up.
    /// </summary>
    public partial class _Tile
    {
        /// <summary>
        /// Has no initializer, so it is null until start-up assigns it; the same holds for tiles
        /// and slot_Types, while the group fields around them are built with the class.
        /// </summary>
        public static Atlas[] altas;
        /// <summary>
        /// Indexed by tile id. Allocating the array creates only null elements, so each record has
        /// to be constructed before its fields are filled.
        /// </summary>
        public static Tiles[] tiles;
        /// <summary>
        /// In this and the other group fields, readonly fixes only the reference; the ints inside
        /// stay writable, which is what lets the loader number them. They are not compile-time
        /// constants, so they cannot be used as case labels in a switch statement.
        /// </summary>
        public static readonly Collider collider = new Collider();
        public static readonly Slot_Type slot_Type = new Slot_Type();
        /// <summary>
        /// Indexed by the ids in slot_Type. Both range tests read it, so every entry they are asked
        /// about must exist and have its range filled first.
        /// </summary>
        public static Slot_Types[] slot_Types;
        public static readonly Id id = new Id();
        public static readonly Altas_Type altas_Type = new Altas_Type();
        public static readonly string data_Key = "Tile_";
        public static readonly Type type = new Type();
        public static readonly Depth depth = new Depth();
        public static readonly Interact interact = new Interact();
        public static readonly Toggle toggle = new Toggle();
        public static readonly Light light = new Light();
        public static readonly Sprite_Type sprite_Type = new Sprite_Type();
        public static readonly _Break _break = new _Break();
        public static readonly Debris debris = new Debris();
        public static readonly int pixel_Size = 16;

        /// <summary>The id lies in the category's menu range.</summary>
        public static bool Term_Slot_Type_Menu(int Id, int Slot_Type)
        {
            // The parameter hides the nested type of the same name inside this method; here
            // Slot_Type is an index into slot_Types. An index outside the array throws instead of
            // returning false.
            var s = slot_Types[Slot_Type];
            // Both ends are inclusive. With start 20 and end 29, ids 20 and 29 pass and 30 fails;
            // if end is less than start, no id passes. In an entry whose range is still all zeros,
            // id 0 passes.
            return s.slot.start <= Id && Id <= s.slot.end;
        }

        /// <summary>The id belongs to the category, hidden variants included.</summary>
        public static bool Term_Slot_Type_All(int Id, int Slot_Type)
        {
            var s = slot_Types[Slot_Type];
            // Uses the same start as the menu test but the later limit. With start 20, end 29 and
            // all 33, id 31 passes here and fails the menu test, which marks it as a hidden
            // variant; id 34 fails both.
            return s.slot.start <= Id && Id <= s.all;
        }

        // ---- constant groups ----

        public sealed class Altas_Type
        {
            public int empty;
            public readonly Back back = new Back();
            public readonly Middle middle = new Middle();
            public readonly Front front = new Front();
            public int objects;
            public int text;
            public int circuit;
            public int number;

            /// <summary>
            /// Back and Middle use the same two names but are separate types, so back.place_Other
            /// and middle.place_Other are two ids and each needs its own number.
            /// </summary>
            public sealed class Back { public int nature_Home; public int place_Other; }
            public sealed class Middle { public int nature_Home; public int place_Other; }

            public sealed class Front
            {
                public int nature;
                public int home_Main;
                public int home_Room;
                public int place;
                public int other;
            }
        }

        public sealed class Type
        {
            public int tile;
            public int objects;
            /// <summary>
            /// The underscore is needed because string is a C# keyword; _null, _switch, _object and
            /// _break have it for the same reason, and _1 and _2 because an identifier cannot begin
            /// with a digit.
            /// </summary>
            public int _string;
        }

        /// <summary>
        /// The order of the layer numbers matters, because collider and display are limits compared
        /// with them. If collider is 3, layers 0, 1 and 2 are collidable and layer 3 is not, so
        /// renumbering a layer can change its collision and its place in a build playback.
        /// </summary>
        public sealed class Depth
        {
            public int back;
            public int middle;
            public int front;
            public int text;
            /// <summary>
            /// The two wire layers are numbered separately, so code that handles wires has to
            /// consider both ids.
            /// </summary>
            public readonly Wire wire = new Wire();
            public int number;

            /// <summary>Counts of layers, not layers: the collidable layers are those below it.</summary>
            public int collider;
            /// <summary>The layers below it are shown by a build playback.</summary>
            public int display;

            public sealed class Wire { public int _1; public int _2; }
        }

        /// <summary>
        /// Some interactions are a single id and others a group with one id per direction or
        /// variant. A group has no id of its own: to ask whether a tile can be sat on, code must
        /// test the ids inside sit one by one.
        /// </summary>
        public sealed class Interact
        {
            public readonly Liquid liquid = new Liquid();
            public readonly Conveyor conveyor = new Conveyor();
            public int explode;
            public readonly Pick pick = new Pick();
            public int stair;
            public int climb;
            public int food;
            public int kiss;
            public int gacha;
            public readonly Tissue tissue = new Tissue();
            public readonly Sit sit = new Sit();
            public int kneel;
            public readonly Sleep sleep = new Sleep();
            public readonly Defecate defecate = new Defecate();
            public int swing;
            public int hide;
            public readonly Piano piano = new Piano();
            public int vibraphone;
            public int drum_Kit;
            public readonly Temple_Block temple_Block = new Temple_Block();
            public int taiko;
            public int tourist_Train;
            public int clock;
            public int calendar;
            public int compass;
            public int calculator;
            public int eye_Test_Paper;
            public int crocodile_Dentist;
            public int penguin_Trap;
            public int connect_Four;
            public readonly Menu menu = new Menu();
            public readonly Network network = new Network();
            public int number;

            public sealed class Liquid { public int water; public int lava; }

            public sealed class Conveyor
            {
                public int left;
                public int right;
                public int up;
                public int down;
                public int a;
                public int b;
            }

            public sealed class Pick { public int standard; public int change; }
            public sealed class Tissue { public int standard; public int toilet; }

            /// <summary>
            /// Adds change_Direction to the three directions that Sleep and Defecate also have, so
            /// code written for one of these groups does not cover the others unchanged.
            /// </summary>
            public sealed class Sit
            {
                public int right;
                public int left;
                public int front;
                public int change_Direction;
            }

            public sealed class Sleep { public int right; public int left; public int front; }
            public sealed class Defecate { public int right; public int left; public int front; }

            /// <summary>Declared front first, numbered right, left, front.</summary>
            public sealed class Piano { public int front; public int right; public int left; }

            public sealed class Temple_Block { public int right; public int left; }
            public sealed class Menu { public int dressing; }
            public sealed class Network { public int message; public int multiplayer; }
        }

        public sealed class Toggle
        {
            public readonly Send_Type send_Type = new Send_Type();

            /// <summary>Ids whose switch state is saved with the world, ascending.</summary>
            public readonly List<int> saves = new List<int>();

            /// <summary>
            /// Names the kinds of signal. The record's receive flags cover the same kinds except
            /// _null, which has no flag there.
            /// </summary>
            public sealed class Send_Type
            {
                public int _null;
                public int _switch;
                public int on;
                public int off;
                public int add;
                public int subtract;
            }
        }

        public sealed class Light
        {
            public int small;
            public int middle;
            public int large;
            public int number;
        }

        public sealed class Sprite_Type
        {
            public int simple;
            public int filled;
        }

        public sealed class _Break
        {
            public readonly Press press = new Press();
            public readonly Hit hit = new Hit();
            public int number;

            public sealed class Press { public int up; public int down; }
            public sealed class Hit { public int slash; public int shoot; }
        }

        public sealed class Debris
        {
            public int empty;
            public int small;
            public int middle;
            public int large;
            public int number;
        }

        /// <summary>The menu categories of tiles.</summary>
        public sealed class Slot_Type
        {
            /// <summary>
            /// Only the int fields are categories. Nature, Home, Shop, Japanese, _Color and Text
            /// merely group them, so testing for anything in home means one range test for each
            /// category below it, including both in furniture.
            /// </summary>
            public readonly Nature nature = new Nature();
            public int village;
            public readonly Home home = new Home();
            public int park;
            public int street;
            public int vehicle;
            public int school;
            public int restaurant;
            public int food;
            public int drink;
            public readonly Shop shop = new Shop();
            public int office;
            public int workshop;
            public int factory;
            public int stage;
            public readonly Japanese japanese = new Japanese();
            public int candy_Land;
            public int fantasy;
            public int digital;
            public int other;
            public int tourist_Train;
            public int special;
            public int block;
            public readonly _Color _color = new _Color();
            public readonly Text text = new Text();
            /// <summary>
            /// Separate from text.number further down, which sits among the text categories; the
            /// two must not be swapped when indexing slot_Types.
            /// </summary>
            public int number;

            public sealed class Nature { public int element; public int _object; public int animal; }

            public sealed class Home
            {
                public int frame;
                public int wallpaper;
                public int door;
                public int window;
                public int curtain;
                public readonly Furniture furniture = new Furniture();
                public int _object;
                public int kitchen;
                public int toilet;
                public int entrance;
                public int garden;
                public int other;

                public sealed class Furniture { public int a; public int b; }
            }

            public sealed class Shop { public int toy; public int table_Game; }
            public sealed class Japanese { public int frame; public int _object; }
            public sealed class _Color { public int square; public int polygon; }

            public sealed class Text
            {
                public int number;
                public int english;
                public int japanese;
                public int _string;
            }
        }

        /// <summary>One menu category: its id range, the hidden tail after the menu range, and its menu entries.</summary>
        public sealed class Slot_Types
        {
            public int icon;
            public readonly Slot slot = new Slot();
            /// <summary>
            /// Last id of the category, inclusive. Keep start &lt;= end &lt;= all: the hidden ids
            /// are those from end + 1 to all, and there are none when all equals end. If all fell
            /// below end, an id could pass the menu test and fail the wider one.
            /// </summary>
            public int all;
            public int number;

            public sealed class Slot
            {
                public int start;
                public int end;
                /// <summary>
                /// Starts empty and is filled in place, since the reference is readonly. The range
                /// tests never look at it, so adding or removing an entry does not change which ids
                /// they accept.
                /// </summary>
                public readonly List<int> id = new List<int>();
            }
        }

        /// <summary>The collision flag ids a tile type carries in its table row, in column order.</summary>
        public sealed class Collider
        {
            /// <summary>
            /// The nested groups spell out 50 flag ids: 4 border sides with 3 flags make 12, 2
            /// slopes with 3 make 6, and the slide pieces make 32. Because the ids follow the
            /// table's columns, a flag added or moved here has to be matched by the column at the
            /// same position.
            /// </summary>
            public readonly Border border = new Border();
            public readonly Slope slope = new Slope();
            public readonly Slide slide = new Slide();
            public int number;

            public sealed class Border
            {
                public readonly Side top = new Side();
                public readonly Side bottom = new Side();
                public readonly Side left = new Side();
                public readonly Side right = new Side();

                public sealed class Side { public int enable; public int through; public int chain; }
            }

            public sealed class Slope
            {
                public readonly Side left = new Side();
                public readonly Side right = new Side();

                /// <summary>
                /// Differs from the border's Side in its third flag, smooth instead of chain, so
                /// the two types are not interchangeable although they share a name.
                /// </summary>
                public sealed class Side { public int enable; public int through; public int smooth; }
            }

            public sealed class Slide
            {
                /// <summary>
                /// Each kind branches into inside or outside, bottom or top, left or right, and
                /// then 2 flags, which gives 16 ids per kind. A full path reads
                /// slide._2.outside.top.left.through.
                /// </summary>
                public readonly Kind _1 = new Kind();
                public readonly Kind _2 = new Kind();

                public sealed class Kind
                {
                    public readonly Place inside = new Place();
                    public readonly Place outside = new Place();
                }

                public sealed class Place
                {
                    public readonly Row bottom = new Row();
                    public readonly Row top = new Row();
                }

                public sealed class Row
                {
                    public readonly Piece left = new Piece();
                    public readonly Piece right = new Piece();
                }

                public sealed class Piece { public int enable; public int through; }
            }
        }

        // ---- one tile type ----

        public sealed class Tiles
        {
            /// <summary>
            /// Each record builds its own nested objects, so filling one leaves the others
            /// untouched. Inside this class the names Toggle, _Break and Debris mean the record's
            /// own nested types, and the outer groups have to be written with the _Tile prefix, as
            /// in _Tile.toggle.
            /// </summary>
            public string data_Name = "";
            /// <summary>
            /// Starts true, so a record is unlocked unless something clears the flag. As it can
            /// change during play, read it when needed instead of keeping a copy.
            /// </summary>
            public bool unlock = true;
            public int price;
            public readonly Expand expand = new Expand();
            public int altas;
            public string sprite_Name = "";
            public readonly Slot slot = new Slot();
            public int type;
            public int depth;
            /// <summary>
            /// Null until assigned, like colliders and _break.types; code that walks the records
            /// must not run before they are filled.
            /// </summary>
            public bool[] interacts;
            /// <summary>
            /// Takes the ids of the outer collider group as indexes, so it has to be long enough
            /// for the highest of them.
            /// </summary>
            public bool[] colliders;
            public readonly Toggle toggle = new Toggle();
            public bool action_Interact;
            public readonly Size size = new Size();
            public readonly Sprite sprite = new Sprite();
            public int light_Level;
            public readonly _Break _break = new _Break();
            public readonly Debris debris = new Debris();

            public sealed class Expand { public bool enable; public int end; public int icon; }

            public sealed class Slot
            {
                public bool hide;
                public readonly Position position = new Position();
                public float scale;

                public sealed class Position { public float x; public float y; }
            }

            /// <summary>
            /// Holds the settings of one tile type, while the outer Toggle holds the ids those
            /// settings refer to.
            /// </summary>
            public sealed class Toggle
            {
                public readonly State state = new State();
                public bool save;
                public bool editor;
                public readonly Action action = new Action();
                public readonly Hit hit = new Hit();
                /// <summary>
                /// A single int, so a type sends one kind of signal, whereas receive has a separate
                /// flag per kind and can accept several at once.
                /// </summary>
                public int send_Type;
                public readonly Receive receive = new Receive();

                public sealed class State { public int init; public int max; }
                public sealed class Action { public bool start; public bool end; }
                public sealed class Hit { public bool slash; }

                public sealed class Receive
                {
                    public bool _switch;
                    public bool on;
                    public bool off;
                    public bool add;
                    public bool subtract;
                }
            }

            /// <summary>
            /// Defaults to 1 by 1, so a record with no size given still covers one cell. The Size
            /// inside Sprite is a different type and starts at 0 by 0.
            /// </summary>
            public sealed class Size { public int width = 1; public int height = 1; }

            public sealed class Sprite
            {
                public readonly Position position = new Position();
                public readonly Size size = new Size();
                public readonly Scale scale = new Scale();
                public int angle;
                public Color color;
                public int type;

                public sealed class Position { public float x; public float y; }
                public sealed class Size { public int width; public int height; }
                /// <summary>
                /// Both factors start at 0, not 1, so the fill has to set them even for a sprite
                /// drawn at its normal scale.
                /// </summary>
                public sealed class Scale { public float x; public float y; }
            }

            public sealed class _Break
            {
                public bool is_Break;
                public bool[] types;
            }

            public sealed class Debris
            {
                public int quantity;
                /// <summary>
                /// Never null and empty by default; code that picks a colour from it must allow for
                /// a count of 0.
                /// </summary>
                public readonly List<Color> colors = new List<Color>();
            }
        }
    }
}
