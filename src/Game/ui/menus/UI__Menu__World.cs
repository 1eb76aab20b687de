/*
 * Runs the menu pages that save, load, delete and create worlds. Init numbers the id records
 * first; after that a page method opens its page, lays it out for the reading direction and fills
 * it, and the Input methods answer the presses. The slot pages share one grid, and worlds.state
 * says which mode it serves, so the mode is set before anything is drawn. The selected slot lives
 * in worlds.slot.id_Select, with 0 for none. The new-world pages keep land and geology in
 * Global.world and the size in _size, which reaches Global.world.size only on confirmation.
 */
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The world pages: the page of four big buttons (new, save, load, delete), the grid of numbered save slots with
    /// a picture of the chosen world, buying one more slot, and the new-world pages that choose the land and size of
    /// a fresh world. The pages choose and ask; the file work runs in the world data's own per-frame steps, which
    /// call back here when they end.
    /// </summary>
    public sealed partial class UI__Menu__World : MyBehaviour, IData__World_Menu
    {
        /// <summary>
        /// The pages reach the menu, the messages, the sound and the world data through this, so it
        /// must be set before one of them opens. Nothing in this class assigns it.
        /// </summary>
        public Manager mag;

        /// <summary>The picture every slot folder keeps of its world.</summary>
        public static readonly string screenshot_File_Name = "Screenshot.png";

        /// <summary>The new-world ids a world generator reads where no page is built: numbered as the page numbers them.</summary>
        static readonly _New standard_New = _New.Numbered(new _New());

        /// <summary>
        /// Gives the built page's record when the whole chain from manager to page is there, and
        /// standard_New otherwise. Both go through _New.Numbered, so an id means the same land in
        /// either; the built page's ids count only once Init_New has run.
        /// </summary>
        public static _New New__Page(Manager Mag) => Mag?.ui?.menu?.world?._new ?? standard_New;

        /// <summary>How many terrains and geologies there are; a stored choice outside them is taken as the first.</summary>
        public static readonly int terrain_Number = Id_Tree.Count(new _New._Terrain.Ids());
        /// <summary>The highest slot a player can own, and the slots one page of the grid shows.</summary>
        public const int slot_Id_Max = 999, slot_Per_Page = 15;
        /// <summary>
        /// Counted from the id record itself, so a geology added to Ids widens the range that
        /// Input_New_Geology accepts. Init_New must then be given a sprite name for it, or its
        /// place in the name array stays null.
        /// </summary>
        public static readonly int geology_Number = Id_Tree.Count(new _New._Geology.Ids());

        /// <summary>
        /// Holds the x places of the page parts, shared by the layout methods below.
        /// </summary>
        public readonly _Layout _layout = new _Layout();

        /// <summary>
        /// Lets code that knows only the interface ask which slot is chosen; being explicit, these
        /// two are reached through IData__World_Menu and not through the class. The answer is 0
        /// while nothing is selected.
        /// </summary>
        int IData__World_Menu.Slot__Selected() => worlds.slot.id_Select;
        string IData__World_Menu.Screenshot__Filename() => worlds.screenshot.file_Name;

        // ---- the slot pages' objects ----
        public SceneObject data_Snapshot_Root, data_Snapshot_Texture_Obj, data_Snapshot_Empty_Obj, data__Snapshot__Zoom__Root;
        /// <summary>
        /// The picture object on the page. Snapshot_Show gives it the texture; the methods that
        /// take the picture away hide its object and leave this reference alone.
        /// </summary>
        public Picture data_Snapshot_Texture;
        /// <summary>
        /// The texture now on show, or null while the empty frame is up. Snapshot_Show sets it, and
        /// Data_Slot_Reset and Data_Slot_Picture_Disable clear it.
        /// </summary>
        public Texture data_Snapshot_Texture2D;
        public SceneObject data_Snapshot_Text_Root;
        public SceneObject[] data_Snapshot_Text_Objs;
        public Label[] data_Snapshot_Text_Labels;
        public SceneObject data_World_Size_Label_Obj;
        public Label data_World_Size_Label;
        public SceneObject data_Slot_Root, data_Cursor;
        /// <summary>
        /// These arrays and the labels and sprites below run side by side: index i is the same grid
        /// slot in each. The length of data_Slot_Objs also sets how many slots a page holds, so it
        /// feeds the id arithmetic and the page count.
        /// </summary>
        public SceneObject[] data_Slot_Objs = new SceneObject[0], data_Slot_Label_Objs = new SceneObject[0];
        public Label[] data_Slot_Labels = new Label[0];
        public Sprite[] data_Slot_Sprites = new Sprite[0];
        public SceneObject[] data__Button__Page__Roots, data__Button__Page__Objs;

        // ---- the new-world pages' objects ----
        public SceneObject new_Button_Root;
        /// <summary>
        /// Ordered by _new.button.id, because captions are looked up by the same index: terrain,
        /// geology, size. The empty default lets the loops run zero times when no buttons are
        /// bound.
        /// </summary>
        public SceneObject[] new_Button_Objs = new SceneObject[0];
        /// <summary>Each option button's icon and caption, which change sides in a right-to-left language; the reset button's too.</summary>
        public SceneObject[] new_Button_Icon_Objs = new SceneObject[0], new_Button_Text_Roots = new SceneObject[0];
        public SceneObject new_Button_Default_Icon_Obj, new_Button_Default_Text_Root;
        /// <summary>
        /// Input for Init_New, which pairs them button by button into new_Button_Text_Objs and
        /// new_Button_Text_Labels; the refresh reads the paired arrays.
        /// </summary>
        public SceneObject[] new_Button_Text_Bitmap_Objs, new_Button_Text_Dynamic_Objs;
        public Label[] new_Button_Text_Bitmap_Labels, new_Button_Text_Dynamic_Labels;
        public SceneObject[][] new_Button_Text_Objs = new SceneObject[0][];
        public Label[][] new_Button_Text_Labels = new Label[0][];
        public SceneObject new_Right_Root;
        public Sprite new_Preview_Main_Sprite, new_Preview_Bg_Color_Sprite, new_Preview_Shader_Sprite;
        public SceneObject new_Size_Text_Root;
        public SceneObject[] new_Size_Width_Text_Objs, new_Size_Height_Text_Objs;
        public Label[] new_Size_Width_Text_Labels, new_Size_Height_Text_Labels;
        public SceneObject new_Size_Value_Root, new_Size_Bg_Obj;
        public SceneObject[] new_Size_Value_Objs;
        public Label new_Size_Width_Value_Label, new_Size_Height_Value_Label;
        public SceneObject new_Button_Default_Obj;
        public SceneObject[] new_Button_Default_Text_Objs;
        public Label[] new_Button_Default_Text_Labels;
        public SceneObject[] new_Terrain_Text_Objs;
        public Label[] new_Terrain_Text_Labels;
        public SceneObject new_Terrain_Cursor_Obj;
        /// <summary>
        /// Must stand in terrain id order, plane and then nature, since the index is used as the
        /// terrain id for the preview and for the cursor. The three sprite arrays below follow the
        /// same order.
        /// </summary>
        public SceneObject[] new_Terrain_Button_Objs = new SceneObject[0];
        public Sprite[] new_Terrain_Button_Main_Sprites, new_Terrain_Button_Bg_Color_Sprites, new_Terrain_Button_Shader_Sprites;
        public SceneObject[] new_Geology_Text_Objs;
        public Label[] new_Geology_Text_Labels;
        public SceneObject new_Geology_Cursor_Obj;
        /// <summary>
        /// Must stand in geology id order, from light grass to volcano, because the cursor finds
        /// its button by the stored geology id.
        /// </summary>
        public SceneObject[] new_Geology_Button_Objs = new SceneObject[0];
        public SceneObject world_Size_Text_Left_Root, world_Size_Text_Right_Root;
        public SceneObject[] world_Size_Text_Left_Objs, world_Size_Text_Right_Objs;
        public Label[] world_Size_Text_Left_Labels, world_Size_Text_Right_Labels;
        public SceneObject world_Size_Width_Text_Width_Root, world_Size_Width_Colon_1_Obj, world_Size_Width_Value_Current_Root, world_Size_Width_Value_Current_Obj;
        public SceneObject[] world_Size_Width_Text_Width_Objs;
        public Label[] world_Size_Width_Text_Width_Labels;
        public Label world_Size_Width_Value_Current_Label;
        public SceneObject world_Size_Height_Text_Height_Root, world_Size_Height_Colon_1_Obj, world_Size_Height_Value_Current_Root, world_Size_Height_Value_Current_Obj;
        public SceneObject[] world_Size_Height_Text_Height_Objs;
        public Label[] world_Size_Height_Text_Height_Labels;
        public Label world_Size_Height_Value_Current_Label;
        public SceneObject world_Size_Button_Width_Decrease, world_Size_Button_Width_Increase, world_Size_Button_Height_Decrease, world_Size_Button_Height_Increase;
        /// <summary>
        /// Four sprites in a fixed order: width decrease, width increase, height decrease, height
        /// increase. World_Size_Button_Refresh addresses them by these places.
        /// </summary>
        public Sprite[] world_Size_Button_Size_Sprites = new Sprite[0];

        // ---- records ----

        public sealed partial class _Main
        {
            public sealed partial class Button
            {
                /// <summary>
                /// Numbered by Orders in Init_Main. Until then the ids are all 0 and cannot be told
                /// apart.
                /// </summary>
                public readonly Id id = new Id();
                public readonly Sprite_Names sprite_Names = new Sprite_Names();
                public string[] sprite_Name = new string[0];
                public string[] text = new string[0];
                /// <summary>
                /// The order of declaration gives the numbers, and with them the order of the
                /// buttons on the page. number must stay last: it receives the count of the ids
                /// before it, 4 here, and sizes the arrays.
                /// </summary>
                public sealed class Id { public int _new, save, load, delete, number; }
                public sealed class Sprite_Names { public readonly string _new = "UI_Menu_Main_World", save = "UI_Menu_World_Save", load = "UI_Menu_World_Load", delete = "UI_Menu_World_Delete"; }
            }
        }

        public sealed partial class Worlds
        {
            /// <summary>
            /// The mode of the slot grid, one of the ids in states. The start value -1 matches no
            /// mode once the ids are numbered, so Data_Slot_Page then answers 1 and no slot is
            /// checked for a world.
            /// </summary>
            public int state = -1;
            public readonly States states = new States();
            public readonly Slot_ slot = new Slot_();

            public sealed class States
            {
                /// <summary>
                /// Data_Active sets one of these three from Save, Load or Delete. The cloud modes
                /// use the same grid and numbering but keep their page number in the network code.
                /// </summary>
                public int save, load, delete;
                public readonly Cloud cloud = new Cloud();
                public sealed class Cloud { public int upload, download; }
            }

            public sealed partial class Bottom_Button { public readonly float position = 34.5f; }

            public sealed partial class Screenshot
            {
                public string file_Name = screenshot_File_Name;
                /// <summary>
                /// Counts towards the next memory collection and falls back to 0 when one runs.
                /// Data_Slot_Snapshot and Input_Data_Slot both add to it.
                /// </summary>
                public int counter;
                /// <summary>
                /// A slot whose picture is shown adds two to the counter, one in Data_Slot_Snapshot
                /// and one in Input_Data_Slot, and a slot without a readable picture adds one. Ten
                /// pictures in a row therefore reach 20.
                /// </summary>
                public readonly int counter_Max = 20;
                /// <summary>The largest snapshot file and picture the preview reads; anything bigger shows no picture.</summary>
                public readonly long file_Size_Max = 8L * 1024 * 1024;
                /// <summary>
                /// The limit holds for width and height alike, and 2048 itself still passes.
                /// </summary>
                public readonly int picture_Side_Max = 2048;
            }

            public sealed class Slot_
            {
                /// <summary>
                /// The place pressed in the grid, counted from 0 on the visible page. It is not a
                /// slot number: buying uses it to find the object where the effect plays.
                /// </summary>
                public int slot_Id;
                /// <summary>
                /// The number of the chosen slot, counted from 1 across the pages, and so the
                /// number its folder is found by. 0 means nothing is chosen, which Save_Ready and
                /// Slot__Exist__Check both turn away.
                /// </summary>
                public int id_Select;
                public readonly int id_Max = slot_Id_Max;
                /// <summary>
                /// Price of one more slot, in candy.
                /// </summary>
                public int add_Price = 1;
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                public readonly Label_Size label_Size = new Label_Size();
                public sealed class Sprite_Name { public readonly string slot_On = "UI_Menu_Data_Slot_On", slot_Off = "UI_Menu_Data_Slot_Off", slot_Add = "UI_Menu_Data_Slot_Add"; }
                /// <summary>
                /// The scale of a one or two digit number, and what each further digit takes off
                /// it.
                /// </summary>
                public sealed class Label_Size { public readonly float standard = 0.45f, offset = 0.05f; }
            }
        }

        public sealed partial class _New
        {
            public readonly Size size = new Size();
            public readonly Sprite_Names sprite_Names = new Sprite_Names();
            public readonly _Colors _color = new _Colors();

            public sealed class Size { public readonly Bottom_Button_ bottom_Button = new Bottom_Button_(); public sealed class Bottom_Button_ { public readonly float position = 45f; } }

            public sealed partial class Bottom_Button { public readonly float position = 0f; }

            public sealed partial class Button
            {
                public readonly Id id = new Id();
                public string[] text = new string[0];
                public sealed class Id { public int terrain, geology, size; }
            }

            public sealed partial class _Terrain
            {
                /// <summary>
                /// Filled by _New.Numbered. The numbers are stored as the player's choice, so
                /// changing the order of the fields changes what a stored choice means.
                /// </summary>
                public readonly Ids id = new Ids();
                public sealed class Ids { public int plane, nature; }
            }

            public sealed partial class _Geology
            {
                public readonly Ids id = new Ids();
                public sealed class Ids
                {
                    /// <summary>
                    /// Nested, yet numbered in the same run as the four fields below, so light and
                    /// dark come first and the six geologies share one range from 0 to 5.
                    /// </summary>
                    public readonly Grass grass = new Grass();
                    public int stone, desert, snow, volcano;
                    public sealed class Grass { public int light, dark; }
                }
            }

            public sealed class Sprite_Names
            {
                public readonly string root = "UI_Menu_World_New_Preview";
                public readonly Terrain terrain = new Terrain();
                public readonly Geology geology = new Geology();
                /// <summary>
                /// The name parts by terrain id and by geology id, filled in Init_New. While they
                /// are empty Preview__Sprite_Name falls back to nature and light grass.
                /// </summary>
                public string[] terrains = new string[0], geologys = new string[0];
                public sealed class Terrain { public readonly string plane = "_Plane", nature = "_Nature"; }

                public sealed class Geology
                {
                    public readonly Grass grass = new Grass();
                    public readonly string stone = "_Stone", desert = "_Desert", snow = "_Snow", volcano = "_Volcano";
                    public sealed class Grass { public readonly string light = "_Grass_Light", dark = "_Grass_Dark"; }
                }
            }

            public sealed class _Colors
            {
                public readonly Period morning = new Period(), twilight = new Period(), night = new Period();
                /// <summary>
                /// The sky colour and the shading colour of one time of day, which belong together:
                /// the previews tint two sprites with them.
                /// </summary>
                public sealed class Period { public Color bg, shader; }
            }

            /// <summary>The terrain and geology ids numbered in their binding order, plane then nature, light grass to volcano.</summary>
            public static _New Numbered(_New N)
            {
                int c = -1;
                Orders(ref c, N._terrain.id);
                // Starts the count afresh, since terrain and geology each index arrays of their
                // own and must both begin at the first place.
                c = -1;
                Orders(ref c, N._geology.id);
                return N;
            }
        }

        public sealed partial class _Size
        {
            /// <summary>
            /// The size being chosen for the new world. It is held only here while the pages are
            /// open; Input_New_Confirm_Yes copies it to Global.world.size.
            /// </summary>
            public int width = 400, height = 200;
            /// <summary>The step of the page's sizes: every world it makes is whole hundreds wide and high.</summary>
            public const int size_Toggle_Per = 100;
        }

        /// <summary>
        /// The places are written for a page read from the left. The layout methods multiply them
        /// by d, which mirrors the page; only button_Page goes unmultiplied to Layout_Page_Button.
        /// </summary>
        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();

            public sealed class Position_X
            {
                public readonly Data data = new Data();
                public readonly New_ _new = new New_();

                public sealed class Data
                {
                    public readonly Screenshot_ screenshot = new Screenshot_();
                    public readonly Slot_ slot = new Slot_();
                    public sealed class Screenshot_ { public readonly float root = -52f, zoom = 20f; }
                    /// <summary>
                    /// root moves the whole grid. The slots are then placed around its middle,
                    /// slot_Interval apart.
                    /// </summary>
                    public sealed class Slot_ { public readonly float root = 34.5f, button_Page = 46.5f, slot_Interval = 14f; }
                }

                public sealed class New_
                {
                    public readonly Main_ main = new Main_();
                    public readonly Terrain terrain = new Terrain();
                    public readonly Geology geology = new Geology();
                    public readonly Size_ size = new Size_();
                    public sealed class Main_
                    {
                        public readonly float side = 61.5f, preview = -6f, values_Bg = -15f;
                        public readonly Size size = new Size();
                        public sealed class Size { public readonly float name = -11.5f, value = 15.5f; }
                    }
                    public sealed class Terrain { public readonly float button = 25.5f; }
                    public sealed class Geology { public readonly float button_Interval = 17f; }

                    public sealed class Size_
                    {
                        // The colon and the value stand clear of a six-letter caption in the pixel font.
                        public readonly float side = 75f, colon_1 = -30f, value_Current = -25f;
                        public readonly Button_ button = new Button_();
                        public sealed class Button_ { public readonly float decrease = 54.5f, increase = 69.5f; }
                    }
                }
            }
        }

        UI__Menu Menu => mag.ui.menu;
        /// <summary>
        /// Read again at each use, so a page opened after a change of language is laid out for the
        /// new reading direction.
        /// </summary>
        static int d => Global.layout.direction;

        // ==== set-up ====

        public void Init()
        {
            // The three steps do not depend on one another, but they must all have run before a
            // page opens. Without Init_Data, for example, the save, load and delete modes would
            // share the number 0.
            Init_Main();
            Init_New();
            Init_Data();
        }

        void Init_Main()
        {
            var b = _main.button;
            int c = -1;
            // Comes first because the array sizes and the places filled below are the ids it hands
            // out.
            Orders(ref c, b.id);
            b.sprite_Name = new string[b.id.number];
            b.text = new string[b.id.number];
            b.sprite_Name[b.id._new] = b.sprite_Names._new;
            b.sprite_Name[b.id.save] = b.sprite_Names.save;
            b.sprite_Name[b.id.load] = b.sprite_Names.load;
            b.sprite_Name[b.id.delete] = b.sprite_Names.delete;
            Init_Main_Text();
        }

        /// <summary>
        /// Copies the captions into the array that Main_Refresh reads. Calling it again after the
        /// texts change brings the array up to date; the page on screen changes with the next
        /// Main_Refresh.
        /// </summary>
        public void Init_Main_Text()
        {
            var b = _main.button;
            if (b.text.Length < b.id.number) return;
            b.text[b.id._new] = b.texts._new;
            b.text[b.id.save] = b.texts.save;
            b.text[b.id.load] = b.texts.load;
            b.text[b.id.delete] = b.texts.delete;
        }

        void Init_Data()
        {
            int c = -1;
            // Numbers save, load and delete and then the two cloud modes in one run, so the modes
            // never share a number.
            Orders(ref c, worlds.states);
        }

        void Init_New()
        {
            // Copies the colours of the morning, twilight and night skies into this page's record,
            // where Period__Color picks from them.
            Init_New_Color();
            int c = -1;
            Orders(ref c, _new.button.id);
            // Must come before the name arrays are filled, because the ids serve as their indexes.
            // With unnumbered ids each name would land in place 0.
            _New.Numbered(_new);
            var s = _new.sprite_Names;
            var tid = _new._terrain.id;
            s.terrains = new string[terrain_Number];
            s.terrains[tid.plane] = s.terrain.plane;
            s.terrains[tid.nature] = s.terrain.nature;
            var gid = _new._geology.id;
            var g = s.geology;
            s.geologys = new string[geology_Number];
            s.geologys[gid.grass.light] = g.grass.light;
            s.geologys[gid.grass.dark] = g.grass.dark;
            s.geologys[gid.stone] = g.stone;
            s.geologys[gid.desert] = g.desert;
            s.geologys[gid.snow] = g.snow;
            s.geologys[gid.volcano] = g.volcano;
            int n = new_Button_Objs.Length;
            // Without the single arrays the paired ones keep what they have, empty by default, and
            // the refresh loop then has nothing to write.
            if (new_Button_Text_Bitmap_Objs != null)
                Language_Combine(ref new_Button_Text_Objs, ref new_Button_Text_Labels, ref new_Button_Text_Bitmap_Objs, ref new_Button_Text_Bitmap_Labels,
                    ref new_Button_Text_Dynamic_Objs, ref new_Button_Text_Dynamic_Labels, n);
            // One caption for each button on the page, not for each id, which is why Init_New_Text
            // checks the length before it writes.
            _new.button.text = new string[n];
            Init_New_Text();
        }

        void Init_New_Color()
        {
            var p = Background__Period._type;
            var c = _new._color;
            c.morning.bg = p.morning.standard.color_;
            c.morning.shader = p.morning.standard.shader;
            c.twilight.bg = p.twilight.standard.color_;
            c.twilight.shader = p.twilight.standard.shader;
            c.night.bg = p.night.standard.color_;
            c.night.shader = p.night.standard.shader;
        }

        /// <summary>
        /// Writes a caption only where the array has a place for its id: with two buttons, terrain
        /// and geology are written and size, id 2, is passed over. It can be called again when the
        /// texts change.
        /// </summary>
        public void Init_New_Text()
        {
            var b = _new.button;
            var t = b.texts;
            if (b.text.Length > b.id.terrain) b.text[b.id.terrain] = t.terrain;
            if (b.text.Length > b.id.geology) b.text[b.id.geology] = t.geology;
            if (b.text.Length > b.id.size) b.text[b.id.size] = t.size;
        }

        // ==== the world page ====

        public void Main_Menu()
        {
            // Sets up the menu frame first and the buttons last: the message box is closed into
            // the world state, play controls go off, the shared button page opens, and the paging
            // and bottom bar that another page may have left are cleared.
            var ui = mag.ui;
            var menu = Menu;
            ui.message.Disable(_State.menu.world, true);
            ui.gameplay.Enable(false);
            menu.Enable(menu._id.button_2);
            menu.Button_Close(menu._close.back);
            menu.Title(_main.title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
            Main_Refresh();
            mag.sound.Tap();
        }

        public void Main_Refresh()
        {
            var menu = Menu;
            // The rows belong to the menu and not to this page, so the arrangement for four
            // buttons and their icons and captions are set each time the page opens.
            menu.Button_2_Layout_Button_4();
            var b = _main.button;
            // Stops at the shorter of the two, so spare rows are left alone and a missing row is
            // not addressed.
            for (int i = 0; i < menu.button_2_Rows.Length && i < b.id.number; i++) menu.Button_2_Set(i, b.sprite_Name[i], b.text[i]);
        }

        // ==== the slot pages ====

        public void Save() => Data_Active(worlds.states.save);
        public void Load() => Data_Active(worlds.states.load);
        public void Delete() => Data_Active(worlds.states.delete);

        public void Data_Active(int State)
        {
            var w = worlds;
            // Set before anything else, since the page number, the check for existing worlds and
            // the drawing of the slots all read the mode from here.
            w.state = State;
            var ui = mag.ui;
            var menu = Menu;
            var s = _State.menu._world;
            // Save and load are compared by name and the rest falls to delete, both here and for
            // the title, so this method is for those three modes and not for the cloud ones.
            ui.message.Disable(State == w.states.save ? s.save : State == w.states.load ? s.load : s.delete, true);
            ui.gameplay.Enable(false);
            menu.Enable(menu._id.data);
            menu.Button_Close(menu._close.back);
            menu.Title(State == w.states.save ? w.title.save : State == w.states.load ? w.title.load : w.title.delete, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom(w.bottom_Button.position, w.bottom_Button.text);
            False(menu.item_Page_Root);
            // Reset comes after the layout so that no selection, picture or cursor from the
            // previous mode stays on the page, and the refresh then draws the slots for the mode
            // set above.
            Data_Layout();
            Data_Slot_Reset();
            Data_Slot_Refresh();
            mag.sound.Tap();
        }

        public void Data_Layout()
        {
            var x = _layout.position_X.data;
            PosSetX(data_Snapshot_Root, x.screenshot.root * d);
            PosSetX(data__Snapshot__Zoom__Root, x.screenshot.zoom * d);
            PosSetX(data_Slot_Root, x.slot.root * d);
            // A grid without page buttons skips this, and Data_Slot_Refresh makes the same check
            // before it updates them.
            if (data__Button__Page__Roots != null) Layout_Page_Button(data__Button__Page__Roots, data__Button__Page__Objs, x.slot.button_Page);
            int count = data_Slot_Objs.Length;
            // The grid has three rows, so 15 slots make five columns.
            int columns = count / 3;
            for (int i = 0; i < count; i++)
            {
                // The column of slot i. In a grid of 15, slot 9 is in column 9 % 5 = 4. The lower
                // bound of 1 keeps the remainder from dividing by zero when there are fewer than
                // three slots.
                int c = i < columns ? i : i % System.Math.Max(1, columns);
                // Taking off count / 6, half the columns rounded down, centres the grid: five
                // columns stand at -28, -14, 0, 14 and 28. Only x is set, so the rows keep the
                // heights they have.
                PosSetX(data_Slot_Objs[i], (c - count / 6) * x.slot.slot_Interval * d);
            }
        }

        /// <summary>
        /// Puts the page back to nothing chosen: the empty frame with its hint, no size, no cursor,
        /// and the bottom button off because there is no slot to act on. It does not redraw the
        /// slots; Data_Slot_Refresh does that.
        /// </summary>
        public void Data_Slot_Reset()
        {
            False(data__Snapshot__Zoom__Root);
            False(data_Snapshot_Texture_Obj);
            data_Snapshot_Texture2D = null;
            True(data_Snapshot_Empty_Obj);
            Snapshot_Text(worlds.screenshot._text.select_Data);
            False(data_World_Size_Label_Obj);
            // 0 is no slot number, as the grid counts from 1. Clearing it also makes the next
            // press on the same slot count as a new choice.
            worlds.slot.id_Select = 0;
            False(data_Cursor);
            Menu.Bottom_Button_Off(_Language.font_Type.setting);
        }

        const float snapshot_Text_Width = 60f;

        /// <summary>Where the reset button stands beside the preview, right of the bottom bar (mirrored with the page).</summary>
        public const float new_Reset_X = 5.5f;
        /// <summary>The icon and the caption inside an option button and inside the reset button, for a left-to-right reading.</summary>
        public const float new_Button_Icon_X = -21f, new_Button_Text_X = 9f, new_Reset_Icon_X = -19f, new_Reset_Text_X = 6f;

        /// <summary>
        /// Writes the hint that stands on the empty frame and shows it again, as Snapshot_Show
        /// hides it together with that frame.
        /// </summary>
        void Snapshot_Text(string Text)
        {
            True(data_Snapshot_Text_Root);
            Language_Set(data_Snapshot_Text_Objs, data_Snapshot_Text_Labels, Text, _Language.font_Type.setting);
            // Inside the empty picture it is written on, in every language.
            Labels_Fit_Width(data_Snapshot_Text_Labels, snapshot_Text_Width);
        }

        /// <summary>The page the grid shows in its current mode; the world-cloud pages keep their own.</summary>
        public int Data_Slot_Page()
        {
            var s = worlds.states;
            int state = worlds.state;
            // The page numbers of save, load and delete are kept apart, so each mode opens at the
            // page where it was left.
            var page = Global._data.page;
            if (state == s.save) return page.save;
            if (state == s.load) return page.load;
            if (state == s.delete) return page.delete;
            if (state == s.cloud.upload) return mag.network.share._select.page;
            if (state == s.cloud.download) return mag.network.download._data.page;
            return 1;
        }

        /// <summary>Only loading, deleting and sharing tell the slots that hold a world from the empty ones.</summary>
        public bool Data_Slot_Check_Key()
        {
            var s = worlds.states;
            return worlds.state == s.load || worlds.state == s.delete || worlds.state == s.cloud.upload;
        }

        public bool Term_Data_Slot_Have_Data(bool Is_Check_Key, int Id)
        {
            // On the save and download pages there is nothing to tell apart, so each owned slot
            // counts as filled and the disk is not asked.
            if (!Is_Check_Key) return true;
            return worlds.state == worlds.states.cloud.upload ? Slot__Exist__Check__World_Cloud__Upload(Id) : Slot__Exist__Check(Id);
        }

        public bool Slot__Exist__Check(int Id)
        {
            var data = mag.data;
            // A folder alone is not enough: the world size file must be there too. Id is tested
            // first, so 0, the value for no choice, is turned away before a path is built. The
            // disk is asked anew at each call, so a save or a deletion shows at once.
            return Id > 0 && Data__File.Directory_Exists(data.Directory__New(Id)) && Data__File.Exists(data.File__Path__World_Size(Id));
        }

        /// <summary>
        /// Sharing asks for more than loading does: the player's position file and the picture must
        /// exist as well, so a slot that can be loaded may still show as empty on the upload page.
        /// </summary>
        public bool Slot__Exist__Check__World_Cloud__Upload(int Id) =>
            Slot__Exist__Check(Id) && Data__File.Exists(mag.data.File__Path__Player_Position(Id)) && Data__File.Exists(mag.data.snapshot.Path(Id));

        /// <summary>
        /// Id_Origin counts from 0 on the page while pages and slot numbers count from 1. With 15
        /// slots a page, place 4 on page 2 is 4 + 15 + 1 = slot 20.
        /// </summary>
        public int Data_Slot_To_Id(int Id_Origin, int Page) => Id_Origin + data_Slot_Objs.Length * (Page - 1) + 1;

        /// <summary>The slot a number label would show, or 0 past the grid's end.</summary>
        public void Data_Slot_Refresh()
        {
            // Draws the slots of the current page from the number owned and the files on disk. It
            // reads the mode, the page and the owned count itself, so those must be up to date
            // before the call; the selection is left as it is.
            var w = worlds;
            int p = Data_Slot_Page();
            bool check = Data_Slot_Check_Key();
            int owned = Global._data.slot_Number;
            bool cloud = w.state == w.states.cloud.upload || w.state == w.states.cloud.download;
            // One place beyond the owned slots is shown as the offer to buy, unless the highest
            // number is reached or the page is a cloud page. Owning 15 gives 16 places; owning 999
            // gives 999.
            int shown = owned < w.slot.id_Max && !cloud ? owned + 1 : owned;
            int count = data_Slot_Objs.Length;
            for (int i = 0; i < count; i++)
            {
                int id = Data_Slot_To_Id(i, p);
                // Numbers rise along the grid, so from the first one past the end the remaining
                // objects are hidden.
                if (id > shown)
                {
                    False(data_Slot_Objs[i]);
                    continue;
                }
                True(data_Slot_Objs[i]);
                if (id <= owned)
                {
                    True(data_Slot_Label_Objs[i]);
                    string text = id.As_Data();
                    Label_Text(data_Slot_Labels[i], text);
                    // Set again at each refresh, because the same label may hold two digits on one
                    // page and three on another.
                    ScaleSet(data_Slot_Label_Objs[i], Data_Slot_Label_Scale(text.Length));
                    bool has = Term_Data_Slot_Have_Data(check, id);
                    Label_Color(data_Slot_Labels[i], has ? _Palette._orange.b._1 : _Palette._brown.b._1);
                    Sprite_Refresh(data_Slot_Sprites[i], has ? w.slot.sprite_Name.slot_On : w.slot.sprite_Name.slot_Off, 0);
                }
                else
                {
                    False(data_Slot_Label_Objs[i]);
                    // The slot for sale has no number, only the add picture. Input_Data_Slot
                    // recognises it by its number being above the owned count.
                    Sprite_Refresh(data_Slot_Sprites[i], w.slot.sprite_Name.slot_Add, 0);
                }
            }
            // Counts the slot for sale too: 15 owned slots make 16 places and so two pages of 15,
            // with the offer alone on the second. Dividing as double keeps the fraction that
            // Ceiling rounds up; an empty grid counts as one page.
            int pages = count == 0 ? 1 : (int)System.Math.Ceiling(shown / (double)count);
            if (data__Button__Page__Roots != null) Menu.Page_Button_Check(p, pages, data__Button__Page__Roots);
        }

        /// <summary>Numbers of three digits and more shrink so they stay inside their slot.</summary>
        public float Data_Slot_Label_Scale(int Digits)
        {
            var s = worlds.slot.label_Size;
            // Two digits are drawn at 0.45 and three at 0.45 - 0.05 * 1 = 0.40.
            return Digits <= 2 ? s.standard : s.standard - s.offset * (Digits - 2);
        }

        /// <summary>
        /// Page must be the very field that Data_Slot_Page reads for the current mode, since the
        /// refresh looks the number up there and not in this argument. The caller keeps the result
        /// within the page count.
        /// </summary>
        public void Input_Data_Page(ref int Page, int Toggle, bool Is_Check_Key)
        {
            Page += Toggle;
            Data_Slot_Refresh();
            // The cursor hangs on a grid object that now stands for another slot number, so the
            // choice is dropped with the page.
            Data_Slot_Reset();
            mag.sound.Tap();
        }

        /// <summary>
        /// Id is the place in the grid, counted from 0. The press either opens the offer to buy,
        /// selects a slot, or does nothing when the mode needs a world and the slot is empty.
        /// </summary>
        public void Input_Data_Slot(int Id)
        {
            var w = worlds;
            var s = w.states;
            // Kept before the checks because the purchase, which comes after a question to the
            // player, still needs to know which place was pressed.
            w.slot.slot_Id = Id;
            int id = Data_Slot_To_Id(Id, Data_Slot_Page());
            bool cloud = w.state == s.cloud.upload || w.state == s.cloud.download;
            // Past the owned count lies only the slot for sale. Cloud pages do not offer one, so
            // there the press ends without effect.
            if (id > Global._data.slot_Number)
            {
                if (!cloud) Data_Slot_Add_Confirm();
                return;
            }
            bool exists = Slot__Exist__Check(id);
            // Saving and downloading write into a slot, so an empty one may be chosen. Loading,
            // deleting and uploading need a world that is already there.
            bool any = w.state == s.save || w.state == s.cloud.download;
            if (!any && !exists) return;
            // Pressing the chosen slot again only sounds the tap; its picture is not read and
            // decoded a second time.
            if (id != w.slot.id_Select)
            {
                w.slot.id_Select = id;
                True(data_Cursor);
                // The cursor becomes a child of the chosen slot and is set to its zero point, so
                // it needs no position of its own for each slot.
                data_Cursor.SetParent(data_Slot_Objs[Id], false);
                PosZero(data_Cursor);
                // Now there is a slot to act on. Data_Slot_Reset turns the button off again.
                Menu.Bottom_Button_On(_Language.font_Type.setting);
                if (exists)
                {
                    Data_Slot_Snapshot(id);
                    if (++w.screenshot.counter >= w.screenshot.counter_Max)
                    {
                        w.screenshot.counter = 0;
                        // Every look at a slot decodes a new picture; now and then let the old ones go.
                        System.GC.Collect();
                    }
                }
                else
                {
                    Data_Slot_Data_Disable();
                    False(data_World_Size_Label_Obj);
                }
            }
            mag.sound.Tap();
        }

        /// <summary>
        /// Picture and size come from separate files, so a world whose picture is missing or
        /// refused shows the no-picture text and still gets its size.
        /// </summary>
        public void Data_Slot_Snapshot(int Id)
        {
            if (Snapshot_Read(mag.data.snapshot.Path(Id))) worlds.screenshot.counter++;
            else Data_Slot_Snapshot_Disable();
            Data_World_Size(Id);
        }

        void Data_World_Size(int Id)
        {
            // When the size cannot be read the label is hidden, so the size of the slot looked at
            // before does not stay on the page.
            if (mag.data.Term__World_Size(out int w, out int h, mag.data.File__Path__World_Size(Id)))
            {
                True(data_World_Size_Label_Obj);
                Label_Text_Pieces(data_World_Size_Label, Size_Text(w, h));
            }
            else False(data_World_Size_Label_Obj);
        }

        /// <summary>
        /// Shows a slot's picture; false when there is none to show. A file or picture too large for the preview is
        /// refused before it is decoded, since a world from the cloud brings its own picture.
        /// </summary>
        public bool Snapshot_Read(string Path)
        {
            // A false answer leaves the page untouched, so the caller must put up the empty frame
            // itself, as Data_Slot_Snapshot and Save_Success do. The tests run from cheap to
            // costly: existence, file length, picture size, and only then the full decoding.
            if (!Data__File.Exists(Path)) return false;
            var sc = worlds.screenshot;
            long size = Data__File.Length(Path);
            // Tested before the file is read, so an oversized file is never brought into memory. A
            // file of exactly 8 MB is still taken.
            if (size > sc.file_Size_Max)
            {
                Log.Warning("The snapshot " + Path + " is larger than the preview takes (" + size + " bytes); it is not shown.");
                return false;
            }
            byte[] bytes = File_Read_Bytes(Path);
            if (!Texture.Measure(bytes, out int w, out int h))
            {
                Log.Warning("The snapshot " + Path + " is not a picture; it is not shown.");
                return false;
            }
            // The file length says little about the picture: a small compressed file can unfold
            // into a very large one. The sides are therefore measured from the bytes before Decode
            // needs memory for the pixels.
            if (w > sc.picture_Side_Max || h > sc.picture_Side_Max)
            {
                Log.Warning("The snapshot " + Path + " is " + w + " x " + h + ", larger than the preview takes; it is not shown.");
                return false;
            }
            var t = Texture.Decode(System.IO.Path.GetFileName(Path), bytes);
            // Measuring can succeed where decoding fails, so this case also counts as no picture.
            if (t == null) return false;
            Snapshot_Show(t);
            return true;
        }

        /// <summary>
        /// Puts a texture on the page, whether decoded from a file or taken straight from a save.
        /// Picture and zoom button appear together, and the empty frame and its hint go, the
        /// reverse of Data_Slot_Picture_Disable.
        /// </summary>
        void Snapshot_Show(Texture t)
        {
            data_Snapshot_Texture2D = t;
            data_Snapshot_Texture.texture = t;
            True(data_Snapshot_Texture_Obj);
            True(data__Snapshot__Zoom__Root);
            False(data_Snapshot_Empty_Obj);
            False(data_Snapshot_Text_Root);
        }

        /// <summary>
        /// The two differ in what they tell the player: here a world exists but has no picture to
        /// show, while the next one stands for a slot without a world.
        /// </summary>
        public void Data_Slot_Snapshot_Disable() => Data_Slot_Picture_Disable(worlds.screenshot._text.no_Snapshot);
        public void Data_Slot_Data_Disable() => Data_Slot_Picture_Disable(worlds.screenshot._text.no_Data);

        /// <summary>
        /// Takes away the picture only. Unlike Data_Slot_Reset it keeps the chosen slot, the cursor
        /// and the bottom button, so an empty slot can still be saved into.
        /// </summary>
        void Data_Slot_Picture_Disable(string Text)
        {
            False(data_Snapshot_Texture_Obj);
            False(data__Snapshot__Zoom__Root);
            data_Snapshot_Texture2D = null;
            True(data_Snapshot_Empty_Obj);
            Snapshot_Text(Text);
        }

        // ---- buying a slot ----

        public void Data_Slot_Add_Confirm()
        {
            // Asks before any candy is spent; the purchase itself is in Input_Data_Slot_Add_Buy.
            // The currency display is opened with the question.
            mag.ui.message.Buy(_State.menu._world.slot.buy);
            mag.ui.currency.Enable();
            mag.sound.Tap();
        }

        public void Input_Data_Slot_Add_Buy()
        {
            int price = worlds.slot.add_Price;
            // Having exactly the price is enough. With too little, nothing is changed and the
            // player is offered the way to more candy.
            if (Global.currency.candy < price)
            {
                Data_Slot_Add_Candy_Not_Enough();
                return;
            }
            // The candy waits for the slot count's write: one write holds both.
            mag.ui.currency.Change(-price, true, false);
            // Must be done before Data_Slot_Add_Close, which redraws the grid from this count:
            // going from 15 to 16 turns the place for sale into an owned slot and puts the next
            // offer after it.
            Setbox_Save(Global._data_Name.data.slot_Number, ref Global._data.slot_Number, Global._data.slot_Number + 1);
            int slot = worlds.slot.slot_Id;
            // Guards the lookup of the effect's place only; the slot is already paid for and
            // counted, whatever the index.
            if (MyExtension.Inside_Id_Length(slot, data_Slot_Objs.Length))
            {
                var p = data_Slot_Root.transform.localPosition;
                var b = data_Slot_Objs[slot].transform.localPosition;
                // The slot's position is relative to the grid root, so the two are added to get
                // the place for the effect.
                mag.ui.eff._Set(mag.ui.eff._id.unlock_Slot, p.x + b.x, p.y + b.y, 0);
            }
            mag.sound.Tile__Add();
            Data_Slot_Add_Close();
        }

        public void Data_Slot_Add_Candy_Not_Enough()
        {
            var t = mag.ui.message.unlock.texts.candy_Not_Enough;
            mag.ui.message.Confirm(_State.menu._world.slot.candy_Not_Enough, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        /// <summary>
        /// Hands the candy page the state that belongs to the current mode, so the three slot pages
        /// stay distinguishable there.
        /// </summary>
        public void Data_Slot_Add_Candy_Not_Enough_Yes()
        {
            var st = Menu.get_Candy.states.world;
            var s = worlds.states;
            Menu.get_Candy._Start(worlds.state == s.save ? st.save : worlds.state == s.load ? st.load : st.delete);
        }

        /// <summary>
        /// Goes back to the question about buying and not to the slot page, so the player can still
        /// decline there.
        /// </summary>
        public void Data_Slot_Add_Candy_Not_Enough_No() => Data_Slot_Add_Confirm();

        public void Input_Data_Slot_Add_Close()
        {
            Data_Slot_Add_Close();
            mag.sound.Tap();
        }

        /// <summary>
        /// Opens the page of the current mode again, which closes the message, clears the choice
        /// and redraws the slots with the present count. In the cloud modes it does nothing.
        /// </summary>
        public void Data_Slot_Add_Close()
        {
            var s = worlds.states;
            if (worlds.state == s.save) Save();
            else if (worlds.state == s.load) Load();
            else if (worlds.state == s.delete) Delete();
        }

        // ---- saving ----

        public void Save_Ready(ref bool Is_Effect)
        {
            int id = worlds.slot.id_Select;
            if (id == 0) return;
            // An existing world is overwritten only after the player agrees. An empty slot has
            // nothing to lose, so it skips the question.
            if (Slot__Exist__Check(id)) Save_Confirm();
            else
            {
                Is_Effect = false;
                Save_Start();
            }
        }

        public void Save_Confirm()
        {
            var c = worlds._text.save.confirm;
            mag.ui.message.Confirm(_State.menu._world.save_Confirm, c.title, c.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Save_Start()
        {
            // The progress message goes up before the work is started, as the saving continues
            // after this method has returned and ends in Save_Success.
            mag.ui.message.Progress(worlds._text.save.progress, false, _Language.font_Type.setting);
            mag.data.snapshot._Start(worlds.slot.id_Select);
        }

        /// <summary>The old world goes first; when it is gone the world data take the picture and copy the live world in.</summary>
        public void Input_Save_Confirm_Yes()
        {
            mag.ui.message.Progress(worlds._text.save.progress, false, _Language.font_Type.setting);
            // The state passed along tells the shared deletion that a save is to follow;
            // Input_Delete_Confirm_Yes starts the same deletion with the other state.
            mag.data.delete._Start(worlds.slot.id_Select, mag.data.delete.__state.save);
            mag.sound.Tap();
        }

        public void Input_Save_Confirm_No()
        {
            mag.ui.message.Disable(_State.menu._world.save, true);
            mag.sound.Tap();
        }

        public void Save_Success()
        {
            // The choice is still the slot saved into, so picture and size are brought up to date
            // for it. The slots are not redrawn: on the save page each owned slot already looks
            // filled.
            int id = worlds.slot.id_Select;
            // The picture just written is shown as it is: reading its file back would decode it again in one frame.
            var saved = mag.data.snapshot.Saved__Take(id);
            if (saved != null) Snapshot_Show(saved);
            else if (!Snapshot_Read(mag.data.snapshot.Path(id))) Data_Slot_Snapshot_Disable();
            // Read from the file of the finished save, so the label shows what the slot now holds,
            // including a size that differs from the world it replaced.
            Data_World_Size(id);
            mag.ui.message.Disable(_State.menu._world.save, true);
            mag.ui.Note(worlds._text.save.saved, mag.ui._note.times._short);
            mag.sound.Save();
            mag.tutorial.Save__Success();
        }

        // ---- loading ----

        public void Load_Confirm()
        {
            // Also covers no choice at all, since the check refuses slot 0. The files are looked
            // at again here and not taken from the moment of selection.
            if (!Slot__Exist__Check(worlds.slot.id_Select)) return;
            var c = worlds._text.load.confirm;
            mag.ui.message.Confirm(_State.menu._world.load_Confirm, c.title, c.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Input_Load_Confirm_Yes()
        {
            // Done before either way out, so recording, camera and sound have stopped whether the
            // loading starts now or after the connection is closed.
            Leave_World();
            // In a shared game the connection is closed first, and the load is not started from
            // here; the state passed along records that loading was the reason.
            if (mag.passage.Term_Single_Mode()) Load_Start();
            else mag.multi.Disconnect__Initiative(mag.multi._disconnect.states.world.load);
        }

        // A load or a new world replaces the world being played: recording, the device camera, music and rain stop.
        void Leave_World()
        {
            mag.ui.gameplay.video.Check__Record__Close();
            mag.bg._camera.Check__Camera__Close();
            mag.sound.Tap();
            mag.sound.Bgm__Gameplay__Stop();
            mag.bg.Sound__Disable();
        }

        public void Input_Load_Confirm_No()
        {
            mag.ui.message.Disable(_State.menu._world.load, true);
            mag.sound.Tap();
        }

        /// <summary>
        /// Goes through the loading screen, whose state says that a stored world is to be loaded.
        /// New_Start takes the same way with another state.
        /// </summary>
        public void Load_Start() => mag.ui.loading.In(mag.ui.loading.states.load);

        // ---- deleting ----

        public void Delete_Confirm()
        {
            // As with loading, an empty slot or no choice ends here without a question.
            if (!Slot__Exist__Check(worlds.slot.id_Select)) return;
            var c = worlds._text.delete.confirm;
            mag.ui.message.Confirm(_State.menu._world.delete_Confirm, c.title, c.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Input_Delete_Confirm_Yes()
        {
            // Shown first because the deletion runs on after this method returns; Delete_Success
            // takes the message away.
            mag.ui.message.Progress(worlds._text.delete.progress, false, _Language.font_Type.setting);
            mag.data.delete._Start(worlds.slot.id_Select, mag.data.delete.__state.delete);
            mag.sound.Tap();
        }

        public void Input_Delete_Confirm_No()
        {
            mag.ui.message.Disable(_State.menu._world.delete, true);
            mag.sound.Tap();
        }

        public void Delete_Success()
        {
            mag.ui.message.Disable(_State.menu._world.delete, true);
            // Redraws the slots from disk, so the deleted world's slot turns to its empty look.
            // The reset then drops the choice, which would otherwise still point to a world that
            // is gone.
            Data_Slot_Refresh();
            Data_Slot_Reset();
            mag.ui.Note(worlds._text.delete.deleted, mag.ui._note.times._short);
            mag.sound.Save();
        }

        // ==== the new-world pages ====

        Tile__Manager.World_Size Limits => mag.tile.world_Size;

        /// <summary>
        /// The common opening of the main, terrain, geology and size pages; each caller then does
        /// its own layout and refresh. The bottom button is on from the start, unlike on the slot
        /// pages, because there is a valid choice from the beginning.
        /// </summary>
        void New__Open(int State, int Page_Id, float Bottom_Position)
        {
            var ui = mag.ui;
            var menu = Menu;
            ui.message.Disable(State, true);
            ui.gameplay.Enable(false);
            menu.Enable(Page_Id);
            menu.Button_Close(menu._close.back);
            menu.Title(_new.title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom(Bottom_Position, _new.bottom_Button.text);
            menu.Bottom_Button_On(_Language.font_Type.setting);
            False(menu.item_Page_Root);
        }

        /// <summary>Opens the new-world page; from the world page's NEW it starts at the size of the world played now.</summary>
        public void New_Main(bool Is_Default)
        {
            New__Open(_State.menu._world._new.main, Menu._id.world_New.main, _new.bottom_Button.position);
            // With Is_Default false the size in _size is kept, so a caller can come back from the
            // size page without losing what was chosen there.
            if (Is_Default)
            {
                var l = Limits;
                // The world played now may be larger than a new one may be: a width of 900 against
                // a limit of 800 starts at 800.
                _size.width = System.Math.Min(l.width, l.max.width);
                _size.height = System.Math.Min(l.height, l.max.height);
            }
            New_Main_Layout();
            New_Main_Refresh();
            mag.sound.Tap();
        }

        void New_Main_Layout()
        {
            var x = _layout.position_X._new.main;
            // The option buttons take one side and the block with preview and values the other, at
            // -61.5 and 61.5 for a left-to-right reading. With d negative they change places.
            PosSetsX(new_Button_Objs, -x.side * d);
            PosSetX(new_Right_Root, x.side * d);
            PosSetX(new_Button_Default_Obj, new_Reset_X * d);
            // Inside each button the icon comes first as the language reads.
            for (int i = 0; i < new_Button_Icon_Objs.Length; i++) PosSetX(new_Button_Icon_Objs[i], new_Button_Icon_X * d);
            for (int i = 0; i < new_Button_Text_Roots.Length; i++) PosSetX(new_Button_Text_Roots[i], new_Button_Text_X * d);
            if (new_Button_Default_Icon_Obj != null) PosSetX(new_Button_Default_Icon_Obj, new_Reset_Icon_X * d);
            if (new_Button_Default_Text_Root != null) PosSetX(new_Button_Default_Text_Root, new_Reset_Text_X * d);
            PosSetX(new_Size_Text_Root, x.size.name * d);
            PosSetX(new_Size_Value_Root, x.size.value * d);
            // The right-hand block mirrors whole: preview, the values' box and the captions' side with it.
            if (new_Preview_Main_Sprite != null) PosSetX(new_Preview_Main_Sprite.gameObject.Parent, x.preview * d);
            PosSetX(new_Size_Bg_Obj, x.values_Bg * d);
            Labels_Language_Pivot(new_Size_Width_Text_Objs, new_Size_Width_Text_Labels, right, 0f);
            Labels_Language_Pivot(new_Size_Height_Text_Objs, new_Size_Height_Text_Labels, right, 0f);
            Label_Language_Pivot(new_Size_Width_Value_Label, right);
            Label_Language_Pivot(new_Size_Height_Value_Label, right);
            // The values' root already carries the offset, so the objects under it are set to zero
            // and the labels' pivot alone decides where the digits end.
            if (new_Size_Value_Objs != null) for (int i = 0; i < new_Size_Value_Objs.Length; i++) PosZeroX(new_Size_Value_Objs[i]);
            // A negative scale turns the box's drawing around as well, so its shape matches the
            // mirrored side.
            ScaleSetX(new_Size_Bg_Obj, d);
        }

        /// <summary>The room of the size captions, from the values' box's bevel to where they end.</summary>
        public const float new_Size_Caption_Width = 37f;

        /// <summary>
        /// Writes the captions in the current language and fits them to their room, then fills in
        /// what depends on the choices. Fitting has to follow the text, because it measures the
        /// text that is there.
        /// </summary>
        void New_Main_Refresh()
        {
            int setting = _Language.font_Type.setting;
            for (int i = 0; i < new_Button_Text_Objs.Length && i < _new.button.text.Length; i++)
            {
                Language_Set(new_Button_Text_Objs[i], new_Button_Text_Labels[i], _new.button.text[i], setting);
                // Between the icon and the button's edge, a unit clear of each.
                Labels_Fit_Width(new_Button_Text_Labels[i], 40f);
            }
            Language_Set(new_Size_Width_Text_Objs, new_Size_Width_Text_Labels, _new.texts.width, setting);
            Language_Set(new_Size_Height_Text_Objs, new_Size_Height_Text_Labels, _new.texts.height, setting);
            // The two captions end at the values and reach no further back than the values' box, both at one size.
            Labels_Fit_Width_Alike(new_Size_Caption_Width, new_Size_Width_Text_Labels, new_Size_Height_Text_Labels);
            Language_Set(new_Button_Default_Text_Objs, new_Button_Default_Text_Labels, _new.texts._default, setting);
            Labels_Fit_Width(new_Button_Default_Text_Labels, 32f);
            // Kept apart so that the reset button can renew the preview and the numbers without
            // writing the captions again.
            New_Main_Refresh_Value();
        }

        /// <summary>The preview of the chosen land and the chosen size; a volcano lies under a twilight sky.</summary>
        void New_Main_Refresh_Value()
        {
            Sprite_Refresh(new_Preview_Main_Sprite, Preview__Sprite_Name(Global.world.terrain, Global.world.geology), 0);
            // Taken once and used for both tints, so sky and shading belong to the same time of
            // day.
            var c = Period__Color();
            Sprite_Color(new_Preview_Bg_Color_Sprite, c.bg);
            Sprite_Color(new_Preview_Shader_Sprite, c.shader);
            Label_Text(new_Size_Width_Value_Label, _size.width.As_Data());
            Label_Text(new_Size_Height_Value_Label, _size.height.As_Data());
        }

        _New._Colors.Period Period__Color() => Global.world.geology == _new._geology.id.volcano ? _new._color.twilight : _new._color.morning;

        /// <summary>
        /// Joins root, geology and terrain in that order: light grass with nature gives
        /// UI_Menu_World_New_Preview_Grass_Light_Nature. An id outside its array falls back to
        /// light grass or to nature, so a name comes out for any stored number.
        /// </summary>
        public string Preview__Sprite_Name(int Terrain, int Geology)
        {
            var s = _new.sprite_Names;
            string g = MyExtension.Inside_Id_Length(Geology, s.geologys.Length) ? s.geologys[Geology] : s.geology.grass.light;
            string t = MyExtension.Inside_Id_Length(Terrain, s.terrains.Length) ? s.terrains[Terrain] : s.terrain.nature;
            return s.root + g + t;
        }

        /// <summary>
        /// Redraws only the preview and the numbers, since the reset does not change any caption.
        /// </summary>
        public void Input_New_Main_Default()
        {
            New_Main_Default_Terrain();
            New_Main_Default_Size();
            New_Main_Refresh_Value();
            mag.sound.Tap();
        }

        /// <summary>
        /// The same reset without drawing or sound, so it does not need the page to be open.
        /// </summary>
        public void New_Main_Default()
        {
            New_Main_Default_Terrain();
            New_Main_Default_Size();
        }

        public void New_Main_Default_Terrain()
        {
            // Terrain and geology go through Setbox_Save under their own names, while the size
            // reset below changes only _size.
            var k = Global._data_Name.world_New;
            Setbox_Save(k.terrain, ref Global.world.terrain, _new._terrain.id.nature);
            Setbox_Save(k.geology, ref Global.world.geology, _new._geology.id.grass.light);
        }

        public void New_Main_Default_Size()
        {
            var s = Limits.standard;
            _size.width = s.width;
            _size.height = s.height;
        }

        public void Input_New_Confirm()
        {
            var c = _new.messages.confirm;
            mag.ui.message.Confirm(_State.menu._world._new.confirm, c.title, c.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Input_New_Confirm_Yes()
        {
            // Written before the old world is left, because the new world is made later, behind
            // the loading screen or after a disconnection. is_Select goes with the width and
            // height and marks them as chosen.
            var size = Global.world.size;
            size.is_Select = true;
            size.width = _size.width;
            size.height = _size.height;
            Leave_World();
            // As with loading, a shared game is closed first, and the state passed along says that
            // a new world was the reason.
            if (mag.passage.Term_Single_Mode()) New_Start();
            else mag.multi.Disconnect__Initiative(mag.multi._disconnect.states.world._new);
        }

        public void Input_New_Confirm_No()
        {
            mag.ui.message.Disable(_State.menu._world._new.main, true);
            mag.sound.Tap();
        }

        public void New_Start() => mag.ui.loading.In(mag.ui.loading.states._new);

        // ---- terrain ----

        public void New_Terrain()
        {
            New__Open(_State.menu._world._new.terrain, Menu._id.world_New.terrain, _new.bottom_Button.position);
            // Must come before the refresh, which places the cursor by reading the x of the chosen
            // button.
            New_Terrain_Layout();
            True(new_Terrain_Cursor_Obj);
            New_Terrain_Refresh();
            mag.sound.Tap();
        }

        void New_Terrain_Layout()
        {
            float x = _layout.position_X._new.terrain.button;
            // Placed only when both buttons are there: plane at -25.5 and nature at 25.5, changing
            // sides when d is negative.
            if (new_Terrain_Button_Objs.Length > 1)
            {
                PosSetX(new_Terrain_Button_Objs[0], -x * d);
                PosSetX(new_Terrain_Button_Objs[1], x * d);
            }
        }

        void New_Terrain_Refresh()
        {
            Language_Set(new_Terrain_Text_Objs, new_Terrain_Text_Labels, _new._terrain.text, _Language.font_Type.setting);
            var c = Period__Color();
            for (int i = 0; i < new_Terrain_Button_Objs.Length; i++)
            {
                // The button index serves as the terrain id, and the geology is the one chosen
                // now, so the buttons show the same ground in two shapes.
                Sprite_Refresh(new_Terrain_Button_Main_Sprites[i], Preview__Sprite_Name(i, Global.world.geology), 0);
                Sprite_Color(new_Terrain_Button_Bg_Color_Sprites[i], c.bg);
                Sprite_Color(new_Terrain_Button_Shader_Sprites[i], c.shader);
            }
            New_Terrain_Refresh_Set();
        }

        void New_Terrain_Refresh_Set()
        {
            int t = Global.world.terrain;
            // A stored terrain without a button leaves the cursor where it is.
            if (MyExtension.Inside_Id_Length(t, new_Terrain_Button_Objs.Length)) PosSetX(new_Terrain_Cursor_Obj, new_Terrain_Button_Objs[t].PosX());
        }

        public void Input_New_Terrain(int Id)
        {
            // Only a new and valid id is stored, and only then does the cursor move. The tap
            // sounds in either case.
            if (Id != Global.world.terrain && MyExtension.Inside_Id_Length(Id, terrain_Number))
            {
                Setbox_Save(Global._data_Name.world_New.terrain, ref Global.world.terrain, Id);
                New_Terrain_Refresh_Set();
            }
            mag.sound.Tap();
        }

        // ---- geology ----

        public void New_Geology()
        {
            New__Open(_State.menu._world._new.geology, Menu._id.world_New.geology, _new.bottom_Button.position);
            // Before the refresh, for the same reason as on the terrain page: the cursor copies
            // the button's x.
            New_Geology_Layout();
            True(new_Geology_Cursor_Obj);
            Language_Set(new_Geology_Text_Objs, new_Geology_Text_Labels, _new._geology.text, _Language.font_Type.setting);
            New_Geology_Refresh_Set();
            mag.sound.Tap();
        }

        void New_Geology_Layout()
        {
            int n = new_Geology_Button_Objs.Length;
            float step = _layout.position_X._new.geology.button_Interval;
            // Centres the row: six buttons 17 apart run from -42.5 to 42.5, as 17 * 5 / 2 = 42.5.
            // The sign of d turns the row around.
            for (int i = 0; i < n; i++) PosSetX(new_Geology_Button_Objs[i], (-(step * (n - 1)) / 2f + step * i) * d);
        }

        void New_Geology_Refresh_Set()
        {
            int g = Global.world.geology;
            // Tested against the buttons on the page and not against geology_Number, since it is a
            // button that is looked up here.
            if (MyExtension.Inside_Id_Length(g, new_Geology_Button_Objs.Length)) PosSetX(new_Geology_Cursor_Obj, new_Geology_Button_Objs[g].PosX());
        }

        public void Input_New_Geology(int Id)
        {
            // Measured against the number of geologies, so an id outside the record is not stored.
            // Choosing the present one again stores nothing.
            if (Id != Global.world.geology && MyExtension.Inside_Id_Length(Id, geology_Number))
            {
                Setbox_Save(Global._data_Name.world_New.geology, ref Global.world.geology, Id);
                New_Geology_Refresh_Set();
            }
            mag.sound.Tap();
        }

        // ---- size ----

        public void New_Size()
        {
            // This page has its own place for the bottom bar, 45 where the other new-world pages
            // use 0.
            New__Open(_State.menu._world._new.size, Menu._id.world_Size, _new.size.bottom_Button.position);
            World_Size_Layout();
            World_Size_Refresh();
            New_Size_Refresh();
            mag.sound.Tap();
        }

        void World_Size_Layout()
        {
            var x = _layout.position_X._new.size;
            // For a left-to-right page a row reads caption at -75, colon at -30, value at -25,
            // then the decrease button at 54.5 and the increase button at 69.5. Width and height
            // use the same x places, so their rows stay in line.
            PosSetX(world_Size_Text_Left_Root, -x.side * d);
            Labels_Language_Pivot(world_Size_Text_Left_Objs, world_Size_Text_Left_Labels, left, 0f);
            PosSetX(world_Size_Text_Right_Root, x.side * d);
            Labels_Language_Pivot(world_Size_Text_Right_Objs, world_Size_Text_Right_Labels, right, 0f);
            PosSetX(world_Size_Width_Text_Width_Root, -x.side * d);
            PosSetX(world_Size_Height_Text_Height_Root, -x.side * d);
            Labels_Language_Pivot(world_Size_Width_Text_Width_Objs, world_Size_Width_Text_Width_Labels, left, 0f);
            Labels_Language_Pivot(world_Size_Height_Text_Height_Objs, world_Size_Height_Text_Height_Labels, left, 0f);
            PosSetX(world_Size_Width_Colon_1_Obj, x.colon_1 * d);
            PosSetX(world_Size_Height_Colon_1_Obj, x.colon_1 * d);
            PosSetX(world_Size_Width_Value_Current_Root, x.value_Current * d);
            PosSetX(world_Size_Height_Value_Current_Root, x.value_Current * d);
            Label_Language_Pivot(world_Size_Width_Value_Current_Label, left);
            Label_Language_Pivot(world_Size_Height_Value_Current_Label, left);
            PosSetX(world_Size_Button_Width_Decrease, x.button.decrease * d);
            PosSetX(world_Size_Button_Height_Decrease, x.button.decrease * d);
            PosSetX(world_Size_Button_Width_Increase, x.button.increase * d);
            PosSetX(world_Size_Button_Height_Increase, x.button.increase * d);
        }

        /// <summary>
        /// Writes what stays the same while the size is changed: the headings, the captions and the
        /// colons. The numbers and buttons are done in New_Size_Refresh_Value, which runs again
        /// after each accepted step.
        /// </summary>
        void World_Size_Refresh()
        {
            int setting = _Language.font_Type.setting;
            var t = _size.texts;
            Language_Set(world_Size_Text_Left_Objs, world_Size_Text_Left_Labels, t.set_World_Size, setting);
            Max_Text(t.max);
            Language_Set(world_Size_Width_Text_Width_Objs, world_Size_Width_Text_Width_Labels, t.width, setting);
            Language_Set(world_Size_Height_Text_Height_Objs, world_Size_Height_Text_Height_Labels, t.height, setting);
            // A long caption keeps two units clear of its colon, both drawn at one size.
            var x = _layout.position_X._new.size;
            // The room comes to 75 - 30 - 2 = 43 units. One call takes both labels so that the
            // longer caption sets the size for the two.
            Labels_Fit_Width_Alike(x.side + x.colon_1 - 2f, world_Size_Width_Text_Width_Labels, world_Size_Height_Text_Height_Labels);
            True(world_Size_Width_Colon_1_Obj);
            True(world_Size_Height_Colon_1_Obj);
            Language_Colon(world_Size_Width_Colon_1_Obj, setting);
            Language_Colon(world_Size_Height_Colon_1_Obj, setting);
        }

        // "MAX 800 * 400" in English; other languages use a real times sign. Read from the right in Arabic and Hebrew:
        // the caption, then the width and the height.
        void Max_Text(string Caption)
        {
            // Read from the tile grid's limits each time, so the text names the same bounds that
            // Input_New_Size_Change enforces.
            var max = Limits.max;
            string w = max.width.As_Data(), h = max.height.As_Data();
            bool english = Global.setting.language == _Language.type.english.id;
            string separator = english ? " * " : " \u00D7 ";
            Language_Set_Pieces(world_Size_Text_Right_Objs, world_Size_Text_Right_Labels, Caption + str_Spacebar + w + separator + h, _Language.font_Type.setting);
        }

        void New_Size_Refresh()
        {
            True(world_Size_Width_Value_Current_Root);
            True(world_Size_Height_Value_Current_Root);
            New_Size_Refresh_Value();
        }

        /// <summary>
        /// Numbers and buttons are renewed together, because whether a button looks on or off
        /// depends on the size just written.
        /// </summary>
        void New_Size_Refresh_Value()
        {
            Label_Text(world_Size_Width_Value_Current_Label, _size.width.As_Data());
            Label_Text(world_Size_Height_Value_Current_Label, _size.height.As_Data());
            World_Size_Button_Refresh();
        }

        void World_Size_Button_Refresh()
        {
            var l = Limits;
            var a = Menu._button.adjust.sprite_Name;
            var s = world_Size_Button_Size_Sprites;
            // With fewer than four sprites the places cannot be matched, so none is changed.
            if (s.Length < 4) return;
            // A button looks off when the size stands at the limit on its side. One minimum serves
            // both directions, while width and height have a maximum each. This sets the look
            // only; the check on a press is in Input_New_Size_Change.
            Sprite_Refresh(s[0], a.decrease + (_size.width > l.min ? str_On : str_Off), 0);
            Sprite_Refresh(s[1], a.increase + (_size.width < l.max.width ? str_On : str_Off), 0);
            Sprite_Refresh(s[2], a.decrease + (_size.height > l.min ? str_On : str_Off), 0);
            Sprite_Refresh(s[3], a.increase + (_size.height < l.max.height ? str_On : str_Off), 0);
        }

        /// <summary>One press changes width or height by 100 within the grid's limits; beyond them nothing changes.</summary>
        public void Input_New_Size_Change(int Type, int Value)
        {
            var l = Limits;
            // Only increase_int adds; any other Value takes 100 away.
            int step = _Size.size_Toggle_Per * (Value == increase_int ? 1 : -1);
            if (Type == width_int)
            {
                int w = _size.width + step;
                // The new width is tested before it is stored, so _size never leaves the range
                // through this method: at a maximum of 800, a press from 700 gives 800, and the
                // next would give 900 and is dropped.
                if (w >= l.min && w <= l.max.width)
                {
                    _size.width = w;
                    New_Size_Refresh_Value();
                }
            }
            else if (Type == height_int)
            {
                int h = _size.height + step;
                // Height is held to the same minimum but to its own maximum.
                if (h >= l.min && h <= l.max.height)
                {
                    _size.height = h;
                    New_Size_Refresh_Value();
                }
            }
            mag.sound.Tap();
        }
    }
}
