/*
 * Holds, for each kind of thing a character can wear or be coloured with, a static table of
 * records saying how to draw it. A slot value from a dressing array is the index into the matching
 * table, so the text form and its checks in the other half of the class never need to know about
 * sprites. A face entry goes one step further: it holds ids that pick rows of the face-part
 * tables. The tables start empty, not null, and start-up code replaces them before anything
 * indexes them. Nested records are readonly references built with their parent, so loading code
 * writes into their fields and cannot swap the objects.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno.Data
{
    // The catalogue records the painters, the menus and the portrait read: one per entry of each slot and of each
    // face-part catalogue, filled at start-up and read-only afterwards. Constructors set the defaults and build the
    // nested records; arrays whose length is a start-up count are made by the loader.
    public partial class _Dressing
    {
        /// <summary>
        /// Indexed by the face slot's value. An entry carries no sprites, only ids into the face_
        /// tables that follow, so both levels must be filled before a face can be resolved. Those
        /// inner ids are not slot values, and Term__Id, which knows only the slots, does not check
        /// them.
        /// </summary>
        public static Types.Faces[] faces = new Types.Faces[0];
        public static Types._Face.Eyes[] face_Eyess = new Types._Face.Eyes[0];
        public static Types._Face.Eyes_Plus[] face_Eyes_Pluss = new Types._Face.Eyes_Plus[0];
        public static Types._Face.Eyes_Parts[] face_Eyes_Partss = new Types._Face.Eyes_Parts[0];
        public static Types._Face.Brow[] face_Brows = new Types._Face.Brow[0];
        public static Types._Face.Nose[] face_Noses = new Types._Face.Nose[0];
        public static Types._Face.Face_Plus[] face_Face_Pluss = new Types._Face.Face_Plus[0];
        public static Types._Face.Beard[] face_Beards = new Types._Face.Beard[0];
        public static Types._Face.Mouth[] face_Mouths = new Types._Face.Mouth[0];
        public static Types.Heads[] heads = new Types.Heads[0];
        /// <summary>
        /// The length must agree with the count in _id.numbers for the hat slot, because Term__Id
        /// checks a value against that count and not against this array. With a count of 6 and 5
        /// records here, value 5 would pass the check and then throw when indexed. The same rule
        /// binds the other tables picked by a slot value.
        /// </summary>
        public static Types.Hats[] hats = new Types.Hats[0];
        public static Types.Bodys[] bodys = new Types.Bodys[0];
        public static Types.Foots[] foots = new Types.Foots[0];
        public static Types.Handhelds[] handhelds = new Types.Handhelds[0];
        /// <summary>
        /// The holder itself stays the same object for the whole run; the arrays inside it are what
        /// gets replaced. Keep a reference to this object rather than to one of its arrays, which
        /// goes stale once a new array is assigned.
        /// </summary>
        public static readonly Types._Color _color = new Types._Color();
        public static string[] altas_Hair = new string[0];
        public static string[] altas_Hat = new string[0];
        /// <summary>
        /// Jagged: the first index is the slot, the second the menu group, so each slot can have
        /// its own number of groups. Creating the outer array leaves its rows null, and each needs
        /// an array of its own, even an empty one, before its Length can be read.
        /// </summary>
        public static Slot_Types[][] slot_Types = new Slot_Types[0][];
        /// <summary>
        /// The object is never null, but its numbers are all 0 until assigned, so common, male and
        /// female cannot be told apart before then.
        /// </summary>
        public static readonly Body_Slot_Type body_Slot_Type = new Body_Slot_Type();
        public static readonly Handheld_Slot_Type handheld_Slot_Type = new Handheld_Slot_Type();

        /// <summary>One menu group of a slot: its id range and the ids shown on the menu's main level.</summary>
        public sealed class Slot_Types
        {
            public int start;
            public int end;
            public int number;
            /// <summary>
            /// Only the reference is readonly. Filling the same group a second time appends to the
            /// ids already there, so clear the list first or start from a new record.
            /// </summary>
            public readonly List<int> id = new List<int>();
        }

        public sealed class Body_Slot_Type { public int common, male, female, number; }
        public sealed class Handheld_Slot_Type { public int hand, nature, food, daily, weapon, number; }

        /// <summary>One sprite of a face part; nothing is drawn until a table cell names it.</summary>
        public sealed class _Face_Sprite
        {
            /// <summary>
            /// Starts false, so a newly made record shows nothing until it is switched on. This
            /// flag, not an empty name, is what marks a cell as unused.
            /// </summary>
            public bool enable;
            public string sprite_Name = "";
            /// <summary>
            /// Zero means no extent, so an enabled sprite needs a size as well as a name. Scale
            /// differs: it starts at one, the factor that leaves a size unchanged.
            /// </summary>
            public Vector2 size = Vector2.zero;
            public Vector2 scale = Vector2.one;
            public Vector2 position = Vector2.zero;
        }

        /// <summary>The colour of one body part: its own when enabled, else the wearer's body colour.</summary>
        public sealed class Part_Color
        {
            public bool enable;
            /// <summary>
            /// Counts only while enable is true. Setting a red value and leaving enable false still
            /// gives the wearer's body colour; enabling without setting a value gives white.
            /// </summary>
            public Color value = Color.white;
        }

        /// <summary>
        /// One hair layer, on or off with its picture. Heads uses it three times for the standard
        /// hair and three times for the covered hair, so a field added here appears in all six
        /// layers.
        /// </summary>
        public sealed class _Hairs
        {
            public bool enable;
            public string sprite_Name = "";
        }

        /// <summary>One clothing sprite of the torso: which pose-table variant it takes and its colour.</summary>
        public sealed class _Bodys
        {
            public bool enable;
            /// <summary>
            /// A variant number, not a sprite name. An unset record also holds 0, so only enable
            /// tells an unused piece from one that takes variant 0.
            /// </summary>
            public int sprite;
            public readonly Part_Color color_ = new Part_Color();
        }

        public sealed class _Arms_
        {
            /// <summary>
            /// Starts true, unlike the torso and hair records, which start off. An arm piece is
            /// therefore present as soon as its record exists, and clothes without it must switch
            /// it off.
            /// </summary>
            public bool enable = true;
            public readonly Part_Color color_ = new Part_Color();
        }

        /// <summary>One arm: its upper and lower pieces by layer (back, front) and its sleeve.</summary>
        public sealed class _Arms
        {
            /// <summary>
            /// Indexed by layer. A new array of this class type holds nulls, so each layer needs
            /// its own record; putting one record in two places would make the layers share a
            /// colour.
            /// </summary>
            public _Arms_[] uppers = new _Arms_[0];
            public _Arms_[] lowers = new _Arms_[0];
            /// <summary>
            /// Built with the arm and enabled from the start, so a sleeveless garment has to turn
            /// it off explicitly.
            /// </summary>
            public readonly _Arms_ sleeve = new _Arms_();
        }

        /// <summary>
        /// One sprite number serves the whole hand, while skin and clothing take their colours
        /// separately, so a glove can be coloured without touching the skin. Both colours start
        /// disabled and so fall back to the wearer's body colour.
        /// </summary>
        public sealed class _Hands
        {
            public int sprite;
            public readonly Skin skin = new Skin();
            public readonly Clothe clothe = new Clothe();

            public sealed class Skin { public readonly Part_Color color_ = new Part_Color(); }
            public sealed class Clothe { public readonly Part_Color color_ = new Part_Color(); }
        }

        /// <summary>
        /// Holds colours only. The pose-table variant sits once in Bodys.Leg and is shared by both
        /// legs, so right and left can differ in colour but not in variant.
        /// </summary>
        public sealed class _Legs
        {
            public readonly Upper upper = new Upper();
            public readonly Lower lower = new Lower();

            public sealed class Upper { public readonly Part_Color color_ = new Part_Color(); }
            public sealed class Lower { public readonly Part_Color color_ = new Part_Color(); }
        }

        public static class Types
        {
            /// <summary>A face part's colour rule: locked to its own colour, or the wearer's colour for that part.</summary>
            public sealed class Face_Color
            {
                /// <summary>
                /// While this is false, value is ignored and the wearer's choice for the part shows
                /// through. A beard locked to grey stays grey whatever hair colour is worn;
                /// unlocked, the grey has no effect.
                /// </summary>
                public bool lock_;
                public Color value = Color.white;
            }

            /// <summary>
            /// The same two fields as _Hairs but an unrelated type, used for the hair in a hat's
            /// menu picture. The two cannot be assigned to each other, so copying between them goes
            /// field by field.
            /// </summary>
            public sealed class Hat_Hair_Sprite
            {
                public bool enable;
                public string sprite_Name = "";
            }

            /// <summary>A complete face: one entry of each face-part catalogue.</summary>
            public sealed class Faces
            {
                public readonly Eyes eyes = new Eyes();
                /// <summary>
                /// A bare id with no enable flag, like brow, face_Plus and mouth. Left unset it
                /// names entry 0 of its table, so a face without this part has to point at an entry
                /// whose sprites are all disabled.
                /// </summary>
                public int eyes_Plus;
                public readonly Eyes_Parts eyes_Parts = new Eyes_Parts();
                public int brow;
                public readonly Nose nose = new Nose();
                public int face_Plus;
                public readonly Beard beard = new Beard();
                public int mouth;
                public readonly Slot slot = new Slot();

                public sealed class Eyes { public int id; public Vector2 position_Offset = Vector2.zero; }

                public sealed class Eyes_Parts
                {
                    /// <summary>
                    /// Needed because id 0 is a real entry: the id alone could not say that a face
                    /// wears nothing here. The nose and the beard carry the same flag for the same
                    /// reason.
                    /// </summary>
                    public bool enable;
                    public int id;
                    public readonly Position_Offset position_Offset = new Position_Offset();

                    public sealed class Position_Offset { public float y; }
                }

                public sealed class Nose { public bool enable; public int id; }
                public sealed class Beard { public bool enable; public int id; }

                /// <summary>
                /// Colour for the head in the face's menu picture, kept with the face so that the
                /// menu need not depend on the wearer's own head colour.
                /// </summary>
                public sealed class Slot
                {
                    public readonly Head head = new Head();
                    public sealed class Head { public Color color = Color.white; }
                }
            }

            public static class _Face
            {
                /// <summary>Both eyes: a sprite per eye state, side and layer, and where each layer sits.</summary>
                public sealed class Eyes
                {
                    /// <summary>
                    /// A rectangular array, so its dimensions are fixed together when it is created
                    /// and changing one count means building a new array. The cells are class
                    /// references and stay null until each is given a record; a cell with nothing
                    /// to draw is a record with enable false.
                    /// </summary>
                    public States[,,] states = new States[0, 0, 0];
                    public Vector2[,] position = new Vector2[0, 0];

                    public sealed class States
                    {
                        public bool enable;
                        public string sprite_Name = "";
                        /// <summary>
                        /// The lock and its colour sit directly in the record instead of in a
                        /// Face_Color, because the choice is made per sprite. One eye can thus mix
                        /// layers in fixed colours with layers that follow the wearer.
                        /// </summary>
                        public bool color_Lock;
                        public Color color = Color.white;
                        public Vector2 size = Vector2.zero;
                        public Vector2 scale = Vector2.one;
                        public readonly Position position = new Position();
                        public float angle;

                        /// <summary>
                        /// Two separate points, one for the standard view and one for the side
                        /// view. Both start at zero, so setting one does not carry over to the
                        /// other.
                        /// </summary>
                        public sealed class Position { public Vector2 standard = Vector2.zero; public Vector2 side = Vector2.zero; }
                    }
                }

                public sealed class Eyes_Plus
                {
                    public Sprites[] sprites = new Sprites[0];

                    public sealed class Sprites
                    {
                        public bool enable;
                        public string sprite_Name = "";
                        public Color color = Color.white;
                        public Vector2 size = Vector2.zero;
                        public Vector2 scale = Vector2.one;
                        public Vector2 position = Vector2.zero;
                    }
                }

                /// <summary>Glasses and the monocle: up to three sprites, each named per head direction.</summary>
                public sealed class Eyes_Parts
                {
                    public Sprites[] sprites = new Sprites[0];
                    public readonly Position position = new Position();

                    public sealed class Sprites
                    {
                        public bool enable;
                        /// <summary>
                        /// One name per head direction, so the array must cover each direction a
                        /// painter may ask for; a shorter one throws when the missing direction is
                        /// read. New elements are null, not empty strings.
                        /// </summary>
                        public string[] sprite_Names = new string[0];
                        public Color color = Color.white;
                    }

                    public sealed class Position
                    {
                        /// <summary>
                        /// An array beside a single y: the sideways place can differ from element
                        /// to element, while the height is common to them all.
                        /// </summary>
                        public float[] x = new float[0];
                        public float y;
                    }
                }

                public sealed class Brow
                {
                    public Sprites[] sprites = new Sprites[0];
                    /// <summary>
                    /// One colour rule for the whole brow, since its sprites have no colour of
                    /// their own. A hat carries a second rule for the brow in Hats.Face.Brow.
                    /// </summary>
                    public readonly Face_Color color_ = new Face_Color();

                    public sealed class Sprites
                    {
                        public bool enable;
                        public string sprite_Name = "";
                        public Vector2 size = Vector2.zero;
                        public Vector2 scale = Vector2.one;
                        public readonly Position position = new Position();

                        public sealed class Position
                        {
                            public float x;
                            public readonly Y y = new Y();
                            public sealed class Y { public float standard; public float blink_Offset; }
                        }
                    }
                }

                public sealed class Nose
                {
                    public States[] states = new States[0];
                    public readonly Face_Color color_ = new Face_Color();

                    public sealed class States
                    {
                        public bool enable;
                        public string sprite_Name = "";
                        public Vector2 size = Vector2.zero;
                        public Vector2 scale = Vector2.one;
                        public Vector2 position = Vector2.zero;
                        public Vector2 plus = Vector2.zero;
                    }
                }

                public sealed class Face_Plus
                {
                    public _Face_Sprite[] sprites = new _Face_Sprite[0];
                    /// <summary>
                    /// A plain colour without a lock: the record offers no way to fall back to a
                    /// colour of the wearer, so an unset one is white.
                    /// </summary>
                    public Color color = Color.white;
                }

                public sealed class Beard
                {
                    /// <summary>
                    /// Two-dimensional, where the mouth's states have a single index. The colour
                    /// rule lies outside the cells, so switching state cannot change the beard's
                    /// colour.
                    /// </summary>
                    public _Face_Sprite[,] states = new _Face_Sprite[0, 0];
                    public readonly Face_Color color_ = new Face_Color();
                }

                public sealed class Mouth
                {
                    public _Face_Sprite[] states = new _Face_Sprite[0];
                    public readonly Face_Color color_ = new Face_Color();
                }
            }

            /// <summary>The seven colour catalogues, one record per colour entry.</summary>
            public sealed class _Color
            {
                /// <summary>
                /// Each array is indexed by the value of its own colour slot. Head, body and hair
                /// have record types of their own because they hold different sets of colours; the
                /// other four share Color_Common.
                /// </summary>
                public Heads[] heads = new Heads[0];
                public Bodys[] bodys = new Bodys[0];
                public Hairs[] hairs = new Hairs[0];
                public Color_Common[] eyeballs = new Color_Common[0];
                public Color_Common[] eyelids = new Color_Common[0];
                public Color_Common[] noses = new Color_Common[0];
                public Color_Common[] mouths = new Color_Common[0];

                public sealed class Heads { public Color color = Color.white; }

                public sealed class Bodys
                {
                    public readonly _Color_ _color = new _Color_();
                    /// <summary>
                    /// A body colour entry carries two values, and both start white. A new entry
                    /// needs both set, because nothing here derives foot_Fly from standard.
                    /// </summary>
                    public sealed class _Color_ { public Color standard = Color.white; public Color foot_Fly = Color.white; }
                }

                public sealed class Hairs
                {
                    public readonly _Color_ _color = new _Color_();
                    public sealed class _Color_ { public Color back = Color.white; public Color front = Color.white; }
                }
            }

            /// <summary>
            /// Shared by eyeballs, eyelids, noses and mouths, so a field added here reaches four
            /// catalogues. The nested head colour is the one shown behind the part in its menu
            /// picture, separate from the part's colour itself.
            /// </summary>
            public sealed class Color_Common
            {
                public Color color = Color.white;
                public readonly Slot slot = new Slot();

                public sealed class Slot
                {
                    public readonly Head head = new Head();
                    public sealed class Head { public Color color = Color.white; }
                }
            }

            /// <summary>A head shape with its hair style: where its parts hang, its pictures and its menu and portrait placing.</summary>
            public sealed class Heads
            {
                public readonly Pivot pivot = new Pivot();
                public readonly Sprite sprite = new Sprite();
                public readonly Slot slot = new Slot();
                public readonly Portrait portrait = new Portrait();

                /// <summary>
                /// Hats.Pivot repeats these groups as separate types and adds _lock and nose_Plus.
                /// A part that gets a new pivot here needs one there too if hats are to be able to
                /// fix it.
                /// </summary>
                public sealed class Pivot
                {
                    public readonly Upper upper = new Upper();
                    public readonly Hair hair = new Hair();
                    public readonly Hat hat = new Hat();
                    public readonly Face face = new Face();
                    public readonly Eyes eyes = new Eyes();
                    public readonly Nose nose = new Nose();
                    public readonly Lower lower = new Lower();

                    public sealed class Upper { public float y; }
                    public sealed class Hair { public float y; }
                    public sealed class Hat { public float y; }

                    public sealed class Face
                    {
                        public readonly X x = new X();
                        public sealed class X { public float standard, side, front; }
                    }

                    public sealed class Eyes
                    {
                        public readonly X x = new X();
                        public float y;
                        public sealed class X { public float standard_Interval, side; }
                    }

                    public sealed class Nose { public float y; }
                    public sealed class Lower { public float y; }
                }

                public sealed class Sprite
                {
                    public readonly Head head = new Head();
                    public readonly Mouth mouth = new Mouth();
                    public readonly Hair hair = new Hair();

                    public sealed class Head { public string sprite_Name = ""; public bool[] names = new bool[0]; }
                    public sealed class Mouth { public string sprite_Name = ""; }

                    public sealed class Hair
                    {
                        public int atlas;
                        public readonly Standard standard = new Standard();
                        public readonly Cover cover = new Cover();
                        public readonly Back back = new Back();

                        public sealed class Standard
                        {
                            public readonly _Hairs upper = new _Hairs(), lower = new _Hairs(), back = new _Hairs();
                            public bool[] names = new bool[0];
                        }

                        /// <summary>
                        /// Repeats the three layers of Standard for hair worn under a hat, with a
                        /// flag of its own. The hat has its say through cover_Change in Hats.Hair,
                        /// so look at both records when changing how covered hair is chosen.
                        /// </summary>
                        public sealed class Cover
                        {
                            public bool change;
                            public readonly _Hairs upper = new _Hairs(), lower = new _Hairs(), back = new _Hairs();
                            public bool[] names = new bool[0];
                        }

                        /// <summary>
                        /// A single extra sprite with its own switch. Do not confuse it with the
                        /// back layers inside Standard and Cover, which are set independently of
                        /// this one.
                        /// </summary>
                        public sealed class Back
                        {
                            public bool enable;
                            public string sprite_Name = "";
                            public bool[] names = new bool[0];
                        }
                    }
                }

                public sealed class Slot
                {
                    public readonly Head head = new Head();
                    public sealed class Head { public float y; }
                }

                public sealed class Portrait { public float sprite_Height; }
            }

            /// <summary>A hat: its layers, how it treats the hair, where it fixes the head's parts, and what of the face it hides.</summary>
            public sealed class Hats
            {
                public int altas;
                /// <summary>
                /// One record per layer of the hat, each with its own switch, picture and colour.
                /// The layers start disabled, so a hat whose records were made but never switched
                /// on shows nothing.
                /// </summary>
                public Hat[] hat = new Hat[0];
                public readonly Hair hair = new Hair();
                public readonly Pivot pivot = new Pivot();
                public readonly Face face = new Face();
                public readonly Slot slot = new Slot();
                public readonly Portrait portrait = new Portrait();

                public sealed class Hat
                {
                    public bool enable;
                    public string sprite_Name = "";
                    public bool[] names = new bool[0];
                    public Color color = Color.white;
                }

                public sealed class Hair { public bool common, cover_Change, back; }

                public sealed class Pivot
                {
                    /// <summary>
                    /// Tells whether the hat fixes the head's parts. The positions cannot say so
                    /// themselves, because 0 is both a usable place and the value of an unset
                    /// field.
                    /// </summary>
                    public bool _lock;
                    public readonly Upper upper = new Upper();
                    public readonly Hair hair = new Hair();
                    public readonly Hat hat = new Hat();
                    public readonly Face face = new Face();
                    public readonly Eyes eyes = new Eyes();
                    public readonly Nose nose = new Nose();
                    public readonly Lower lower = new Lower();
                    public readonly Nose_Plus nose_Plus = new Nose_Plus();

                    public sealed class Upper { public float y; }
                    public sealed class Hair { public float y; }
                    public sealed class Hat { public float y; }

                    public sealed class Face
                    {
                        public readonly X x = new X();
                        public sealed class X { public float standard, side, front; }
                    }

                    public sealed class Eyes
                    {
                        public readonly X x = new X();
                        public float y;
                        public sealed class X { public float standard_Interval, side; }
                    }

                    public sealed class Nose { public float y; }
                    public sealed class Lower { public float y; }
                    public sealed class Nose_Plus { public Vector2[] position = new Vector2[0]; }
                }

                public sealed class Face
                {
                    public int depth;
                    public readonly Disable disable = new Disable();
                    public readonly Brow brow = new Brow();

                    /// <summary>
                    /// The flags are negative: true hides the part. A new hat therefore hides
                    /// nothing, and each hidden part must be named one by one; hiding the head does
                    /// not set the flags of the parts on it.
                    /// </summary>
                    public sealed class Disable { public bool head, brow, eyes, eyes_Parts, nose, beard, mouth, face_Plus; }
                    public sealed class Brow { public readonly Face_Color color_ = new Face_Color(); }
                }

                public sealed class Slot
                {
                    public readonly Position position = new Position();
                    public readonly Pivot pivot = new Pivot();
                    public readonly Sprite sprite = new Sprite();

                    public sealed class Position { public float x, y; }

                    /// <summary>
                    /// Places for the hat's menu picture only, held apart from the hat's main
                    /// Pivot. Moving a hat on the character leaves its menu picture where it was,
                    /// and the reverse.
                    /// </summary>
                    public sealed class Pivot
                    {
                        public readonly Upper upper = new Upper();
                        public readonly Hair hair = new Hair();
                        public readonly Hat hat = new Hat();
                        public sealed class Upper { public float y; }
                        public sealed class Hair { public float y; }
                        public sealed class Hat { public float y; }
                    }

                    public sealed class Sprite
                    {
                        public readonly Head head = new Head();
                        public readonly Hair hair = new Hair();

                        public sealed class Head { public string sprite_Name = ""; public bool standard_Joint; }

                        public sealed class Hair
                        {
                            /// <summary>
                            /// Says where this menu picture's hair comes from, independently of the
                            /// atlas number kept in Heads, because the menu picture brings its own
                            /// hair instead of the wearer's.
                            /// </summary>
                            public int atlas;
                            public readonly Hat_Hair_Sprite upper = new Hat_Hair_Sprite(), lower = new Hat_Hair_Sprite(), back = new Hat_Hair_Sprite();
                        }
                    }
                }

                public sealed class Portrait { public float sprite_Height, position_Offset_X; }
            }

            /// <summary>Clothes: the pose-table variant and colour of every piece, and the idle stance they impose.</summary>
            public sealed class Bodys
            {
                public readonly Neck neck = new Neck();
                public readonly Body body = new Body();
                public readonly Arm arm = new Arm();
                public readonly Hand hand = new Hand();
                public readonly Leg leg = new Leg();
                /// <summary>
                /// A flag, not an index into the foots table; the shoes worn come from the foot
                /// slot.
                /// </summary>
                public bool foot;

                /// <summary>
                /// Carries its colour as a flag and a value directly, without Part_Color, so code
                /// that handles a Part_Color cannot be handed the neck and must treat it
                /// separately.
                /// </summary>
                public sealed class Neck { public int sprite; public bool is_Color; public Color _color = Color.white; }

                public sealed class Body
                {
                    public int idle;
                    /// <summary>
                    /// Torso pieces are arrays, so clothes can stack several of them, while back is
                    /// a single record that exists from construction. All of them start disabled.
                    /// </summary>
                    public _Bodys[] uppers = new _Bodys[0];
                    public _Bodys[] lowers = new _Bodys[0];
                    public readonly _Bodys back = new _Bodys();
                }

                public sealed class Arm { public readonly _Arms right = new _Arms(), left = new _Arms(); }
                public sealed class Hand { public readonly _Hands right = new _Hands(), left = new _Hands(); }

                public sealed class Leg
                {
                    public int sprite;
                    public readonly _Legs right = new _Legs(), left = new _Legs();
                }
            }

            public sealed class Foots
            {
                public int sprite;
                public readonly Color_ color_ = new Color_();
                public readonly Slot slot = new Slot();

                /// <summary>
                /// One switch governs both colours. Enabling it with only standard set leaves
                /// motion white, so set the two together.
                /// </summary>
                public sealed class Color_ { public bool enable; public Color standard = Color.white; public Color motion = Color.white; }

                public sealed class Slot
                {
                    public string sprite_Name = "";
                    public int depth;
                    /// <summary>
                    /// An array, unlike the standard and motion pair above, and filled separately:
                    /// recolouring the shoes on the character does not recolour their menu picture.
                    /// </summary>
                    public Color[] colors = new Color[0];
                }
            }

            /// <summary>A held item: its menu icon, its picture, what it allows and where it sits in each held-item state.</summary>
            public sealed class Handhelds
            {
                public readonly Slot slot = new Slot();
                public readonly Sprite sprite = new Sprite();
                /// <summary>
                /// Indexed by action number. A new array is all false, so an item allows nothing
                /// until its permitted actions are set, and the array must be long enough for the
                /// highest action number that is looked up.
                /// </summary>
                public bool[] actions = new bool[0];
                public readonly Pivot pivot = new Pivot();
                /// <summary>
                /// One placing per held-item state, each element null until a record is made for
                /// it. A state added to the count needs a record in every item.
                /// </summary>
                public States[] states = new States[0];

                /// <summary>
                /// The menu icon has its own picture name, size and angle, and none of them is
                /// taken from Sprite below. An item whose picture changes may need both updated.
                /// </summary>
                public sealed class Slot
                {
                    public string sprite_Name = "";
                    public int size;
                    public float angle;
                    public Vector2 scale = Vector2.one;
                }

                public sealed class Sprite
                {
                    public string sprite_Name = "";
                    public int size;
                    public bool depth_Custom;
                    public readonly Trilinear trilinear = new Trilinear();

                    public sealed class Trilinear { public Vector2 position = Vector2.zero; public int depth; }
                }

                public sealed class Pivot { public Vector2 position = Vector2.zero; }

                public sealed class States
                {
                    public Vector2 position = Vector2.zero;
                    public float angle;
                    /// <summary>
                    /// A single factor, so the item grows or shrinks evenly, unlike the menu icon's
                    /// two-part scale. It starts at 1 because a state left at 0 would shrink the
                    /// item to nothing.
                    /// </summary>
                    public float scale = 1f;
                }
            }
        }
    }
}
