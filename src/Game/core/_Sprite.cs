/*
 * Holds the sprite depths as a tree of plain objects reached through static roots; it has no
 * methods, so all order comes from the numbers stored in it. Field initialisers build the nodes,
 * so a path such as depth.menu.tile can be followed at once, but an int without an initialiser
 * reads 0 and an array without one reads null until the start-up numbering fills them. Readonly
 * fixes the nodes and the constants, while the other leaves stay writable and are shared by the
 * whole process. Read a depth only after the numbering. Counts and selectors sit in the same tree,
 * so not every int is a depth.
 */
namespace Zuno.Core
{
    /// <summary>
    /// Sprite sorting depths (a larger depth draws over a smaller one). A few are constants; the bands are numbered
    /// back to front at start-up, so the numbering order is the drawing order of the whole game.
    /// </summary>
    public class _Sprite : Engine.Component
    {
        /// <summary>
        /// Readonly keeps this reference, so the numbering has to write into this one object; code
        /// that holds on to a node of it then sees the final values too.
        /// </summary>
        public static readonly _Depth depth = new _Depth();
        public static readonly _Player_Image _player_Image = new _Player_Image();
        public static readonly _Body_Back _body_Back = new _Body_Back();
        public static readonly _Layer layer = new _Layer();

        public sealed class _Layer
        {
            public readonly string ui = "UI";
            /// <summary>
            /// The underscore is needed because default is a keyword in C#.
            /// </summary>
            public readonly string _default = "Default";
        }

        public sealed class _Player_Image
        {
            public readonly Number number = new Number();

            /// <summary>
            /// Amounts per body part, not depths: hands and head are both 3, which says nothing
            /// about which of them draws on top.
            /// </summary>
            public sealed class Number
            {
                public readonly int foots = 2;
                public readonly int legs = 2;
                public readonly int arms = 8;
                public readonly int hands = 3;
                public readonly Body body = new Body();
                public readonly int hairs = 8;
                public readonly int head = 3;
                public readonly int hats = 4;
                public readonly int eyes_Parts = 3;
                public readonly int handhelds = 7;

                public sealed class Body
                {
                    public readonly int uppers_1 = 2;
                    public readonly int lowers = 2;
                }
            }
        }

        /// <summary>Which of the three body-back depths a back piece takes; selectors, not depths.</summary>
        public sealed class _Body_Back
        {
            /// <summary>
            /// The names match body_Back_Back, body_Back_Middle and body_Back_Front in
            /// Player_Images. The three are all 0 until set, so before that a comparison cannot
            /// tell one choice from another.
            /// </summary>
            public readonly Depth depth = new Depth();
            public sealed class Depth { public int back; public int middle; public int front; }
        }

        /// <summary>
        /// Fields run from far to near, so a new band belongs between the two it must draw between.
        /// Two things break the pattern: tile holds counts, and the constants keep their own order
        /// whatever their place, as tutorial (400) is declared after note (500) but lies under it.
        /// </summary>
        public sealed class _Depth
        {
            public readonly Bg bg = new Bg();
            public readonly Weather_Back weather_Back = new Weather_Back();
            public readonly Soil soil = new Soil();
            public readonly Weather_Middle weather_Middle = new Weather_Middle();
            /// <summary>
            /// Jagged, so it takes two steps to make: a new outer array holds null rows, and each
            /// row must be created before a depth can be stored in it.
            /// </summary>
            public int[][] tiles;
            public int[] tiles_Front;
            public int tile_String;
            public int tile_Effect_Back;
            public readonly Toggle_Mode toggle_Mode = new Toggle_Mode();
            public int grid;
            public int effect_Back;
            public int[] objects_Back;
            /// <summary>
            /// This band and handheld_Front_Of_Players enclose player_Images, giving an item a
            /// place behind or before the figures as a whole. The handheld arrays inside
            /// Player_Images instead place it between the parts of one figure.
            /// </summary>
            public int[] handheld_Back_Of_Players;
            /// <summary>
            /// A new array of this class holds nulls, so each entry needs its own object. Two
            /// entries sharing one object would share every depth, and the parts of both figures
            /// would mix instead of one figure standing wholly before the other.
            /// </summary>
            public Player_Images[] player_Images;
            public int hat_Trilinear_Front_Of_Players;
            public int[] handheld_Front_Of_Players;
            public int tile_Effect_Front;
            public int[] objects_Front;
            public readonly Earth_Crust earth_Crust = new Earth_Crust();
            public readonly Weather_Front weather_Front = new Weather_Front();
            public readonly Cloud cloud = new Cloud();
            public int player_Name;
            public readonly Effect_Front effect_Front = new Effect_Front();
            public readonly Menu menu = new Menu();
            public readonly Message message = new Message();
            public readonly Note note = new Note();
            public readonly Tile tile = new Tile();
            public readonly Tutorial tutorial = new Tutorial();

            public sealed class Bg
            {
                public int color;
                public int shader;
                public readonly Background background = new Background();
                public int camera;

                public sealed class Background { public int back; public int front; }
            }

            public sealed class Weather_Back { public int _1, _2, _3, _4, _5; }
            public sealed class Weather_Middle { public int _1, _2, _3, _4, _5; }
            public sealed class Weather_Front { public int _1, _2, _3, _4, _5; }

            /// <summary>
            /// Both halves go inside, then surface. Earth_Crust and Cloud reverse the front half,
            /// so copying the order from one to the other would swap which front piece covers
            /// which.
            /// </summary>
            public sealed class Soil
            {
                public readonly Back back = new Back();
                public readonly Front front = new Front();

                public sealed class Back { public int inside; public int surface; }
                public sealed class Front { public int inside; public int surface; }
            }

            public sealed class Toggle_Mode { public int bg_Color; public int tile_Color; }

            /// <summary>The inside of the front records lies in front, so it is declared (and numbered) after the surface.</summary>
            public sealed class Earth_Crust
            {
                public readonly Back back = new Back();
                public readonly Front front = new Front();

                public sealed class Back { public int inside; public int surface; }
                public sealed class Front { public int surface; public int inside; }
            }

            /// <summary>
            /// Mirrored like Earth_Crust. If the four leaves took 40 to 43 in declaration order,
            /// the front surface would get 42 and the front inside 43, so the inside would draw
            /// over the surface.
            /// </summary>
            public sealed class Cloud
            {
                public readonly Back back = new Back();
                public readonly Front front = new Front();

                public sealed class Back { public int inside; public int surface; }
                public sealed class Front { public int surface; public int inside; }
            }

            public sealed class Effect_Front { public int back; public int front; }

            /// <summary>
            /// The constants leave room between fixed rungs: starts at 10, the dressing cursor at
            /// 199, the expanded slot at 299, all under the dialog's 313. Depths climbing one by
            /// one from 10 meet the cursor after 189 steps, so a longer ladder would draw over it.
            /// </summary>
            public sealed class Menu
            {
                public readonly Tile tile = new Tile();
                public readonly Dressing dressing = new Dressing();
                public readonly Player_Image player_Image = new Player_Image();
                /// <summary>
                /// Menu declares only Player_Image, so this type is the outer Player_Images: a
                /// figure in a menu has the full set of parts, with numbers separate from those in
                /// depth.player_Images.
                /// </summary>
                public readonly Player_Images player_Images = new Player_Images();
                public readonly Slot slot = new Slot();

                public sealed class Tile
                {
                    /// <summary>
                    /// The dressing slot and the menu's player image also start at 10, so depth
                    /// alone does not settle the order between pieces of these three ladders.
                    /// </summary>
                    public readonly int start = 10;
                    public int border;
                    public int bg;
                    public int[][] tiles;
                    public int tile_String;
                    public int cursor;
                }

                public sealed class Dressing
                {
                    /// <summary>
                    /// Inside this class Slot means the nested one with start, border and bg; it
                    /// hides Menu.Slot, which holds expand.
                    /// </summary>
                    public readonly Slot slot = new Slot();
                    public readonly int cursor = 199;

                    public sealed class Slot
                    {
                        public readonly int start = 10;
                        /// <summary>
                        /// Border precedes bg, so in back-to-front numbering bg draws over it. With
                        /// the two swapped, the border could hide the bg wherever they overlap.
                        /// </summary>
                        public int border;
                        public int bg;
                    }
                }

                public sealed class Player_Image { public readonly int start = 10; }
                public sealed class Slot { public readonly int expand = 299; }
            }

            public sealed class Message
            {
                /// <summary>
                /// Only the middle of the background is a constant. The other pieces read 0 until
                /// set, and one that must show on top of it needs a depth above 313.
                /// </summary>
                public readonly Bg bg = new Bg();
                public int check_Box;
                public readonly Button button = new Button();
                public readonly Unlock unlock = new Unlock();
                public readonly Text text = new Text();
                public int button_Close;

                // Above the top rung of a figure drawn in a menu (10 + 302), so a dialog covers the dressing preview and its icons whole.
                public sealed class Bg { public readonly int middle = 313; public int side; }
                public sealed class Button { public int bg; public int icon; }

                public sealed class Unlock
                {
                    public readonly Item item = new Item();
                    public readonly Panel panel = new Panel();

                    public sealed class Item
                    {
                        public int bg;
                        public readonly Slot slot = new Slot();
                        public sealed class Slot { public int border; public int bg; public int icon; public int item; }
                    }

                    public sealed class Panel
                    {
                        /// <summary>
                        /// Same shape as Message.Button but a separate type and object, so
                        /// numbering one leaves the other at 0.
                        /// </summary>
                        public readonly Button button = new Button();
                        public sealed class Button { public int bg; public int icon; }
                    }
                }

                public sealed class Text { public int bitmap; public int dynamic; }
            }

            public sealed class Note
            {
                /// <summary>
                /// The highest constant in the tree, above the tutorial's 400 and the dialog's 313.
                /// The note's own text needs more than 500 to be seen on it.
                /// </summary>
                public readonly int bg = 500;
                public readonly Text text = new Text();
                public sealed class Text { public int bitmap; public int dynamic; }
            }

            /// <summary>Sprite counts of one display cell per tile layer.</summary>
            public sealed class Tile
            {
                /// <summary>
                /// Null until assigned, and a count although it is reached through depth; used as a
                /// sorting depth it would put a sprite far behind its band.
                /// </summary>
                public int[] number;
                public readonly _Number _number = new _Number();

                public sealed class _Number
                {
                    public int back;
                    public int middle;
                    public int front;
                    public int text;
                    public readonly Wire wire = new Wire();
                    public sealed class Wire { public int _1; public int _2; }
                }
            }

            public sealed class Tutorial
            {
                public readonly Text text = new Text();

                public sealed class Text
                {
                    public readonly int bg = 400;
                    /// <summary>
                    /// Unlike the other arrays it exists from the start, with two zeros, so reading
                    /// it too early gives 0 instead of a null reference. Being readonly, it is
                    /// filled in place.
                    /// </summary>
                    public readonly int[] texts = new int[2];
                }
            }
        }

        /// <summary>The depths of one character's parts; the arrays are made when the bands are numbered.</summary>
        public sealed class Player_Images
        {
            /// <summary>
            /// The order runs from far to near through the figure. Legs are always enclosed by
            /// feet: foot backs, legs, foot fronts, repeated for the tile, back, middle and front
            /// sets, so a leg part covers one foot band and is covered by the other.
            /// </summary>
            public int[] foot_Tile_Backs;
            public int[] leg_Tiles;
            public int[] foot_Tile_Fronts;
            public int[] arm_Tiles;
            public int[] handheld_Tiles;
            public int[] handheld_Backs;
            public int plus_Back;
            public int hat_Trilinear_Back;
            public int[] objects_Backs;
            public int body_Back_Back;
            public int[] hair_Back_Backs;
            public int[] arm_Backs;
            public int[] handheld_Middle_Backs;
            public int[] foot_Back_Backs;
            public int[] leg_Backs;
            public int[] foot_Back_Fronts;
            public int neck;
            public int plus_Body;
            public int[] head_Backs;
            /// <summary>
            /// The back hair and hats are declared between this group and face_Back_Front, so the
            /// same features can lie under them or over them depending on the group chosen.
            /// </summary>
            public readonly Face_Back_Back face_Back_Back = new Face_Back_Back();
            public int face_Plus_Lower_Back_Back;
            public int face_Plus_Upper_Back_Back;
            public int[] hair_Backs;
            public int[] hat_Lower_Backs;
            public int[] hat_Upper_Backs;
            public readonly Face_Back_Front face_Back_Front = new Face_Back_Front();
            public int[] eyes_Part_Backs;
            public int face_Plus_Lower_Back_Front;
            public int face_Plus_Upper_Back_Front;
            public int brow_Back;
            public int body_Back_Middle;
            public int[][] body_Upper_Backs;
            public int[] body_Lower_Backs;
            public int[] foot_Middle_Backs;
            public int[] leg_Middles;
            public int[] foot_Middle_Fronts;
            public int[] objects_Middle_Backs;
            public int body_Back_Front;
            /// <summary>
            /// Lower comes before upper here, while the back pair has upper before lower. The upper
            /// body is thus outermost on both sides, and the lower body lies between its back and
            /// front.
            /// </summary>
            public int[] body_Lower_Fronts;
            public int[][] body_Upper_Fronts;
            public int[] arm_Middles;
            public int[] handheld_Middle_Middles;
            public int[] foot_Front_Backs;
            public int[] leg_Fronts;
            public int[] foot_Front_Fronts;
            public int[] head_Fronts;
            public readonly Face_Middle_1 face_Middle_1 = new Face_Middle_1();
            public int[] hair_Middles;
            public int[] handheld_Middle_Fronts;
            public int[] objects_Middle_Fronts;
            public int[] arm_Fronts;
            /// <summary>
            /// Kept apart from face_Middle_1 because hair, handhelds, objects and arm_Fronts come
            /// between: a front arm covers the mouth, and the beard covers the arm.
            /// </summary>
            public readonly Face_Middle_2 face_Middle_2 = new Face_Middle_2();
            public int[] hat_Lower_Fronts;
            public int[] hat_Upper_Fronts;
            public int face_Plus_Lower_Front_Back;
            public int face_Plus_Upper_Front_Back;
            public int[] hair_Fronts;
            public readonly Face_Front face_Front = new Face_Front();
            public int[] eyes_Part_Fronts;
            public int face_Plus_Lower_Front_Front;
            public int face_Plus_Upper_Front_Front;
            public int brow_Front;
            public int hat_Trilinear_Front;
            public int[] handheld_Fronts;
            public int plus_Front;
            public int[] objects_Fronts;

            /// <summary>
            /// The face groups are unrelated types to the compiler, so code written for one does
            /// not accept another. A new feature has to be added to each group; the two middle ones
            /// share the six names between them.
            /// </summary>
            public sealed class Face_Back_Back { public int mouth, nose, eyes_Plus, eye_Socket, eyeball, beard; }
            public sealed class Face_Back_Front { public int mouth, nose, eyes_Plus, eye_Socket, eyeball, beard; }
            public sealed class Face_Front { public int mouth, nose, eyes_Plus, eye_Socket, eyeball, beard; }
            public sealed class Face_Middle_1 { public int mouth, nose, eyes_Plus, eye_Socket, eyeball; }
            public sealed class Face_Middle_2 { public int beard; }
        }
    }
}
