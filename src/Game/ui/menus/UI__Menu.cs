using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The one menu screen: every page is a child of its root and shares its frame (close or back button, title,
    /// page number and arrows, item-page strip, bottom button, overlay and candy bar), and the generic control rows
    /// many pages fill instead of bringing their own. Opening a page leaves the main state to the page; closing the
    /// menu commits a changed dressing and returns to play.
    /// </summary>
    public sealed partial class UI__Menu : MyBehaviour
    {
        public Manager mag;
        public UI__Menu__Tile tile;
        public UI__Menu__Dressing dressing;
        public UI__Menu__Main main;
        public UI__Menu__World world;
        public UI__Menu__Get_Candy get_Candy;
        public UI__Menu__Setting setting;
        public UI__Menu__Unlock unlock;
        public UI__Menu__Profile profile;
        public UI__Menu__Task task;
        public UI__Menu__Download download;
        public UI__Menu__Message message;
        public UI__Menu__Contact contact;
        public UI__Menu__About about;

        public SceneObject root, common;
        /// <summary>One page object per page id.</summary>
        public SceneObject[] objs = new SceneObject[0];
        public SceneObject close__Root, close__Obj, close_Bg__Obj;
        public Sprite close__Sprite;
        public BoxCollider close__Collider;
        public SceneObject title_Root;
        public SceneObject[] title_Text_Objs;
        public Label[] title_Text_Labels;
        public SceneObject menu_Page_Root;
        public Label menu_Page_Label;
        public SceneObject top_Slot;
        public SceneObject button_Bottom, bottom_Bg;
        public SceneObject[] button_Bottom_Text_Objs;
        public Label[] button_Bottom_Text_Labels;
        public Sprite button_Bottom_Sprite;
        public SceneObject item_Page_Root;
        public Label item_Page_Label;
        public SceneObject[] item__Page__Button__Double__Roots = new SceneObject[2], item__Page__Button__Double__Objs = new SceneObject[2];

        // The rows of the eight control families, as the scene made them.
        public readonly Rows button_1_Rows = new Rows(), button_2_Rows = new Rows(), button_3_Rows = new Rows(), button_4_Rows = new Rows();
        public readonly Rows toggle_1_Rows = new Rows(), toggle_2_Rows = new Rows(), choice_Rows = new Rows(), slider_Rows = new Rows();

        // The parts of the rows a touch can hit, under the names the touch routers test them by. A page arrow's
        // touch area is on its icon, which the page shows or hides.
        public SceneObject[] button_1_Button_Objs => button_1_Rows.objs;
        public SceneObject[] button_1__Button__Page__Roots => button_1_Rows.page_Objs;
        public SceneObject[] button_2_Button_Objs => button_2_Rows.objs;
        public SceneObject[] button_3_Button_Objs => button_3_Rows.objs;
        public SceneObject[] button_3__Button__Page__Roots => button_3_Rows.page_Objs;
        public SceneObject[] toggle_1_Button_Roots => toggle_1_Rows.toggle_Roots;
        public SceneObject[] toggle_2_Button_Roots => toggle_2_Rows.toggle_Roots;
        public SceneObject[][] choice_Slot_Objs => choice_Rows.slot_Objss;
        public SceneObject[] slider_Bar_Objs => slider_Rows.bar_Roots;

        public readonly _Id _id = new _Id();
        public readonly _Close_ _close = new _Close_();
        public readonly _Menu_Page _menu_Page = new _Menu_Page();
        public readonly Page_ page = new Page_();
        public readonly Item_Page item_Page = new Item_Page();
        public readonly _Button _button = new _Button();
        public readonly Button_3_ button_3 = new Button_3_();
        public readonly Image image = new Image();
        public readonly Layout_ layout = new Layout_();
        public readonly _Button_1 _button_1 = new _Button_1();
        public readonly _Button_2 _button_2 = new _Button_2();
        public readonly _Button_3 _button_3 = new _Button_3();
        public readonly _Button_4 _button_4 = new _Button_4();
        public readonly _Toggle_1 _toggle_1 = new _Toggle_1();
        public readonly _Toggle_2 _toggle_2 = new _Toggle_2();
        public readonly _Choice _choice = new _Choice();
        public readonly _Slider _slider = new _Slider();

        /// <summary>What a page puts into one row of a control family: an icon and a text.</summary>
        public sealed class Button
        {
            public string sprite_Name = "";
            public string text = "";
            /// <summary>The text is a person's (a player's name): shown as <see cref="Written"/>, in the smooth fonts.</summary>
            public bool written;
        }

        /// <summary>The page ids; each indexes <see cref="objs"/>.</summary>
        public sealed class _Id
        {
            public int tile, dressing, button_1, button_2, button_3, button_4, toggle_1, toggle_2, choice, slider, data;
            public readonly World_New world_New = new World_New();
            public int world_Size, get_Candys, portrait, photo, task, setting_Language, unlock_Menu, unlock_Type, profile, stats;
            public int download, message, contact, about, chat, guest_Profile, give_Candy, give_Candy_Confirm;
            public readonly Account account = new Account();
            public readonly Multiplayer multiplayer = new Multiplayer();
            public readonly World_Cloud world_Cloud = new World_Cloud();

            public sealed class World_New { public int main, terrain, geology; }

            public sealed class Account
            {
                public readonly Add_Friend add_Friend = new Add_Friend();
                public int blacklist, friend_Profile, friend_Verify, friend_Verify_Success, input_Field, message_Interface, user_Detail, user_List;
                public sealed class Add_Friend { public int search, submit; }
            }

            public sealed class Multiplayer
            {
                public int setting, room;
                public readonly World world = new World();

                public sealed class World
                {
                    public int region;
                    public readonly Create create = new Create();
                    public sealed class Create { public int room_Name, type; }
                }
            }

            public sealed class World_Cloud { public int detail, browse; }
        }

        public sealed class _Close_
        {
            public int close, back;
            public readonly float obj_Position_X = 91.5f, bg_Position_X = -6.5f, collider_Center_X = 5f;
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Sprite_Depth sprite_Depth = new Sprite_Depth();
            public sealed class Sprite_Name { public readonly string close = "UI_Menu_Close", back = "UI_Menu_Back"; }
            public sealed class Sprite_Depth { public readonly int standard = 7, guide = 401; }
        }

        public sealed class _Menu_Page { public readonly float position_X = -80.5f; }

        public sealed class Page_
        {
            public readonly int double_Toggle = 5;
            public readonly Button_ button = new Button_();
            public sealed class Button_ { public readonly float position_X = 79f; }
        }

        // Far enough out that a two-digit count ("13 / 13") stays clear of the double arrows.
        public sealed class Item_Page { public readonly float position_X = 28f; }

        public sealed class _Button
        {
            public readonly Close close = new Close();
            public readonly Bottom_ bottom = new Bottom_();
            public readonly Toggle toggle = new Toggle();
            public readonly Adjust adjust = new Adjust();

            public sealed class Close
            {
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name { public readonly string close = "UI_Menu_Close", back = "UI_Menu_Back"; }
            }

            public sealed class Bottom_
            {
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                public readonly Position_X position_X = new Position_X();
                public sealed class Sprite_Name { public readonly string on = "UI_Menu_Bottom_Button_On", off = "UI_Menu_Bottom_Button_Off"; }
                public sealed class Position_X { public readonly float side = 45f; }
                /// <summary>The room of its caption inside the plate's bevel, with the letters' outline, across and up and down.</summary>
                public readonly float text_Width = 56f, text_Height = 12f;
            }

            public sealed class Toggle
            {
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name { public readonly string on = "UI_Menu_Toggle_On", off = "UI_Menu_Toggle_Off"; }
            }

            public sealed class Adjust
            {
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name { public readonly string decrease = "UI_Menu_Button_Decrease", increase = "UI_Menu_Button_Increase"; }
            }
        }

        public sealed class Button_3_
        {
            public readonly Sprite_Names sprite_Names = new Sprite_Names();
            public sealed class Sprite_Names { public readonly string _on = "UI_Menu_Button_C_On", _off = "UI_Menu_Button_C_Off"; }
        }

        /// <summary>The figure of the dressing menu: its blink and face, set by the page.</summary>
        public sealed class Image
        {
            public readonly Blink blink = new Blink();
            public readonly Face face = new Face();
            public sealed class Blink { public int step = 1; public float timer; }

            public sealed class Face
            {
                public int direction;
                public readonly Sprite_Name sprite_Name = new Sprite_Name();
                // The face parts' sprite states, as the painters read them.
                public sealed class Sprite_Name { public int eyes, nose, beard, mouth; }
            }
        }

        public sealed class Layout_
        {
            public readonly Slot slot = new Slot();
            public sealed class Slot { public readonly float position_X_Interval = 17f, position_Y = 12f; }
        }

        static int d => Global.layout.direction;

        // ---- set-up ----

        public void Init_First()
        {
            Init__Id();
            Init__Close();
            tile.Init();
            dressing.Init__First();
            main.Init();
            unlock.Init();
            get_Candy.Init();
            world.Init();
            setting.Init();
            contact.Init();
            mag.multi.Init();
            Init_Button_1();
            Init_Button_2();
            Init_Button_3();
            Init_Toggle_1();
            Init_Toggle_2();
            Init_Choice();
            Init_Slider();
            // The text buttons get their label pairs too, so no row ever has a label without its other font.
            Init_Button_4();
        }

        void Init__Id()
        {
            int c = -1;
            Orders(ref c, _id);
        }

        void Init__Close()
        {
            int c = -1;
            Order(ref c, ref _close.close);
            Order(ref c, ref _close.back);
        }

        public void Init_Second() => dressing.Init__Second();

        // ---- the page frame ----

        public void Enable(int Id)
        {
            var ui = mag.ui;
            ui.gameplay.free_Candy.Disable();
            True(root);
            for (int i = 0; i < objs.Length; i++) if (objs[i] != null) Active(objs[i], i == Id);
            ui.Color__Menu();
            if (Term__Currency(Id)) ui.currency.Enable(Id == _id.tile || Id == _id.dressing || Id == _id.portrait);
            else ui.currency.Disable();
            if (Id == _id.tile || Id == _id.dressing || Id == _id.portrait)
            {
                Button_Close(_close.close);
                Top_Slot_Set();
                Bottom_Disable();
            }
            if (Id == _id.button_1) Button_1_Layout();
            mag.sound.Background__Refresh();
        }

        bool Term__Currency(int Id)
        {
            int s = mag.main.state;
            var m = _State.menu;
            if (s == m.shop || s == m._world.save || s == m._world.load || s == m._world.delete) return true;
            return Id == _id.get_Candys || Id == _id.tile || Id == _id.dressing || Id == _id.portrait || Id == _id.unlock_Menu || Id == _id.unlock_Type;
        }

        /// <summary>Closes the menu and returns to play; from the dressing page the changed dressing becomes the player's.</summary>
        /// <summary>The shown frame's board, for <see cref="Term__Inside_Frame"/>.</summary>
        public BoxCollider board_Collider;

        /// <summary>A screen point on the shown page's board: a tap there is inside the page and closes nothing.</summary>
        public bool Term__Inside_Frame(Vector2 Screen_Point)
        {
            if (board_Collider == null || !board_Collider.gameObject.activeInHierarchy) return false;
            var cam = mag.camera.cameras[mag.camera._id.ui];
            return cam != null && board_Collider.Contains(cam.ScreenToWorldPoint(Screen_Point));
        }

        public void Close(bool Is_Sound)
        {
            if (mag.main.state == _State.menu.dressing) Close__Dressing();
            False(root);
            var ui = mag.ui;
            ui.currency.Disable();
            ui.message.Disable(_State.gameplay.active, false);
            mag.account.Message__Interval__Gameplay();
            ui.gameplay.Enable(true);
            ui.gameplay.Check__Active();
            ui.gameplay.toolbar.Refresh();
            if (Is_Sound) mag.sound.Tap();
        }

        void Close__Dressing()
        {
            var player = mag.player;
            var menu_Id = dressing.dressing_Id;
            int handheld = _Dressing._type.handheld;
            bool changed = false;
            for (int type = 0; type < player.dressing_Id.Length; type++)
            {
                if (!Term__Dressing_Changed(type)) continue;
                player.dressing_Id[type] = menu_Id[type];
                if (type == handheld)
                {
                    player.handheld_Tile_Id = _Tile.id.empty;
                    player.handheld_Hand_Id = _Dressing._id.handheld.empty.standard;
                }
                mag.passage.Dressing_Change_Self(type, menu_Id[type]);
                changed = true;
            }
            if (!changed) return;
            mag.data.Save__Dressing();
            var sprite = player.sprite;
            sprite.Image_State_Refresh(player.state);
            sprite.Sprite_Name_Set(true);
            sprite.Refresh();
            sprite.Hat_Trilinear_Refresh();
            player._state.standard.ground._static.Idle__Animation__Refresh();
        }

        /// <summary>A slot differs from the player's; the held item counts as unchanged while an object is carried.</summary>
        public bool Term__Dressing_Changed(int Type)
        {
            var player = mag.player;
            if (player.dressing_Id[Type] == dressing.dressing_Id[Type]) return false;
            if (Type == _Dressing._type.handheld && (player.objects.kind_Id != -1 || player.objects.object_Id != -1)) return false;
            return true;
        }

        /// <summary>Makes a page's content once, under the menu root; false when it exists already.</summary>
        public bool Term__Instantiate(ref SceneObject Object, Template Template_, string Name)
        {
            if (Object != null && Object.IsAlive) return false;
            Object = SceneObject.Instantiate(Template_, root, Name);
            ObjReset(Object);
            return true;
        }

        /// <summary>A page made when it opens leaves play for its state, before its content is made.</summary>
        public void Page__Leave_Play(int State)
        {
            mag.ui.message.Disable(State, true);
            mag.ui.gameplay.Enable(false);
        }

        /// <summary>
        /// The frame round such a page: its layout, the back look, its title, no bottom button and no item pages; a page
        /// that turns pages of its own (Paged) shows its number itself.
        /// </summary>
        public void Page__Frame(int Id, string Title_, bool Paged)
        {
            Enable(Id);
            Button_Close(_close.back);
            Title(Title_, _Language.font_Type.setting);
            if (!Paged) Page_Disable();
            Bottom_Disable();
            False(item_Page_Root);
        }

        /// <summary>Lets a page's made content go when the page is left.</summary>
        public static void Page__Release<T>(ref SceneObject Object, ref T Cls) where T : class
        {
            if (Object == null) return;
            SceneObject.Destroy(Object);
            Object = null;
            Cls = null;
        }

        public void Button_Close(int State)
        {
            Button_Close__Refresh(State);
            Button_Close__Layout();
        }

        public void Button_Close__Refresh(int State) =>
            Sprite_Refresh(close__Sprite, State == _close.close ? _close.sprite_Name.close : _close.sprite_Name.back, 0);

        public void Button_Close__Layout()
        {
            PosSetX(close__Root, _close.obj_Position_X * d);
            ScaleSetX(close__Obj, d);
            PosSetX(close_Bg__Obj, _close.bg_Position_X * d);
            Collider_Center_X(close__Collider, _close.collider_Center_X * d);
        }

        public void Title(string Text, int Type)
        {
            False(top_Slot);
            True(title_Root);
            Language_Set(title_Text_Objs, title_Text_Labels, Text ?? "", Type);
            Labels_Fit_Width(title_Text_Labels, title_Width);
            Labels_Ink_Inside(title_Text_Labels, 0f, -title_Height / 2f, title_Height / 2f);
        }

        /// <summary>
        /// The room of the title inside its banner's bevel, with the letters' outline: a longer one is drawn smaller, and
        /// one whose marks reach higher than the banner's room (Thai tone marks over a vowel) stands lower.
        /// </summary>
        public const float title_Width = 86f, title_Height = 14f;

        public void Title_Disable() => False(title_Root);

        public void Top_Slot_Set()
        {
            False(title_Root);
            False(menu_Page_Root);
            True(top_Slot);
        }

        public void Page_Set(int Page)
        {
            // On the reading side each time it shows: a page that shows it first in a game started right to left (the
            // account's menu) would otherwise leave it under the back button.
            PosSetX(menu_Page_Root, _menu_Page.position_X * d);
            True(menu_Page_Root);
            Label_Text(menu_Page_Label, Page.As_Data());
        }

        public void Page_Disable() => False(menu_Page_Root);

        public void Page_Check(int Page, int Page_Max, SceneObject[] Buttons)
        {
            if (Page_Max > 1) Page_Set(Page);
            else Page_Disable();
            Page_Button_Check(Page, Page_Max, Buttons);
        }

        public void Page_Button_Check(int Page, int Page_Max, SceneObject[] Buttons)
        {
            Active(Buttons[page_Prev], Page > 1);
            Active(Buttons[page_Next], Page < Page_Max);
        }

        public void Bottom(float Position, string Text)
        {
            True(button_Bottom);
            True(bottom_Bg);
            PosSetX(button_Bottom, d * Position);
            // The bar is the button's socket: a button moved aside takes it along, leaving no empty frame behind.
            PosSetX(bottom_Bg, d * Position);
            Language_Set(button_Bottom_Text_Objs, button_Bottom_Text_Labels, Text ?? "", _Language.font_Type.setting);
            Labels_Fit_Width(button_Bottom_Text_Labels, _button.bottom.text_Width);
            float h = _button.bottom.text_Height / 2f;
            Labels_Ink_Inside(button_Bottom_Text_Labels, 0f, -h, h);
        }

        public void Bottom_Disable()
        {
            False(button_Bottom);
            False(bottom_Bg);
        }

        public void Bottom_Button_On(int Language_Type)
        {
            Language_Color(button_Bottom_Text_Labels, _Palette._orange.b._1, Language_Type);
            Sprite_Refresh(button_Bottom_Sprite, _button.bottom.sprite_Name.on, 0);
        }

        public void Bottom_Button_Off(int Language_Type)
        {
            Language_Color(button_Bottom_Text_Labels, _Palette._brown.b._1, Language_Type);
            Sprite_Refresh(button_Bottom_Sprite, _button.bottom.sprite_Name.off, 0);
        }

        public static void Button__New(ref Button[] Buttons, int Number)
        {
            Buttons = new Button[Number];
            for (int i = 0; i < Number; i++) Buttons[i] = new Button();
        }

        public void Item_Page_Setup(float Position, bool Is_Page_Double)
        {
            True(item_Page_Root);
            PosSetX(item_Page_Root, d * Position);
            for (int i = 0; i < item__Page__Button__Double__Roots.Length; i++) Active(item__Page__Button__Double__Roots[i], Is_Page_Double);
            Layout_Page_Button(item__Page__Button__Double__Roots, item__Page__Button__Double__Objs, item_Page.position_X);
        }

        public void Item_Page_Active(int Page_Select, int Page_Number, SceneObject[] Pages, SceneObject[] Pages_Double)
        {
            Active(Pages[page_Prev], Page_Select != 1);
            Active(Pages[page_Next], Page_Select != Page_Number);
            Active(Pages_Double[page_Prev], Page_Select != 1);
            Active(Pages_Double[page_Next], Page_Select != Page_Number);
        }

        public void Item_Page_Set(int Page, int Page_Max) => mag.ui.Page_Text_Set(item_Page_Label, Page, Page_Max);

        // ---- paging arithmetic (pages count from 1) ----

        public static int Page_Max_Set(int Item_Number, SceneObject[] Slots) => Page_Max_Set(Item_Number, Slots?.Length ?? 0);

        /// <summary>Pages for the items at n to a page; no slots at all still make one page.</summary>
        public static int Page_Max_Set(int Item_Number, int Button_Number)
        {
            if (Button_Number <= 0) return 1;
            return (Item_Number - 1) / Button_Number + 1;
        }

        public static int Slot_To_Id(int Page, int Slots_Length, int Offset) => Offset + Slots_Length * (Page - 1);

        public static int Slot_To_Id(int Page, SceneObject[] Slots, int Offset) => Slot_To_Id(Page, Slots?.Length ?? 0, Offset);
    
        // ---- the control families ----

        /// <summary>
        /// The rows of one control family as the scene made them. The text labels arrive as four flat arrays and are
        /// paired per row at start-up; a family fills only the parts it has.
        /// </summary>
        public sealed class Rows
        {
            public SceneObject[] objs = new SceneObject[0];
            public SceneObject[] icon_Objs = new SceneObject[0];
            public Sprite[] icon_Sprites = new Sprite[0];
            public SceneObject[] text_Roots = new SceneObject[0];
            public SceneObject[] text_Bitmap_Objs, text_Dynamic_Objs;
            public Label[] text_Bitmap_Labels, text_Dynamic_Labels;
            public SceneObject[][] text_Objss = new SceneObject[0][];
            public Label[][] text_Labelss = new Label[0][];
            public SceneObject[] bg_Objs = new SceneObject[0];
            public Sprite[] bg_Sprites = new Sprite[0];
            /// <summary>Left and right columns; even rows sit in the left one, odd rows in the right.</summary>
            public SceneObject[] column_Objs = new SceneObject[0];
            public SceneObject[] page_Roots, page_Objs;
            public SceneObject[] prompt_Objs = new SceneObject[0];
            public Label[] prompt_Labels = new Label[0];
            public SceneObject[] toggle_Roots = new SceneObject[0], toggle_Objs = new SceneObject[0];
            public Sprite[] toggle_Sprites = new Sprite[0];
            public SceneObject message_Root;
            public SceneObject[] message_Objs = new SceneObject[0];
            public Label[] message_Labels = new Label[0];
            // The two choices of a choice row.
            public SceneObject[] slot_1_Objs, slot_2_Objs, slot_1_Text_Roots, slot_2_Text_Roots;
            public Sprite[] slot_1_Sprites, slot_2_Sprites;
            public SceneObject[] slot_1_Text_Bitmap_Objs, slot_1_Text_Dynamic_Objs, slot_2_Text_Bitmap_Objs, slot_2_Text_Dynamic_Objs;
            public Label[] slot_1_Text_Bitmap_Labels, slot_1_Text_Dynamic_Labels, slot_2_Text_Bitmap_Labels, slot_2_Text_Dynamic_Labels;
            public SceneObject[][] slot_Objss, slot_Text_Rootss;
            public Sprite[][] slot_Spritess;
            public SceneObject[][][] slot_Text_Objsss;
            public Label[][][] slot_Text_Labelsss;
            // The slider of a slider row.
            public SceneObject[] bar_Roots = new SceneObject[0], knob_Objs = new SceneObject[0];
            public SceneObject[] line_Left_Objs = new SceneObject[0], line_Right_Objs = new SceneObject[0];
            public Sprite[] line_Left_Sprites = new Sprite[0], line_Right_Sprites = new Sprite[0];

            public int Length => objs.Length;

            public void Combine()
            {
                if (text_Bitmap_Objs == null) return;
                Language_Combine(ref text_Objss, ref text_Labelss, ref text_Bitmap_Objs, ref text_Bitmap_Labels, ref text_Dynamic_Objs,
                    ref text_Dynamic_Labels, objs.Length);
            }
        }

        public sealed class _Button_1
        {
            public readonly Position_X position_X = new Position_X();
            // The text stands in the middle of the room between the icon and the button's edge, clear of both.
            public sealed class Position_X { public readonly float button = 35f, icon = -22f, text = 9f, prompt = 28f; }
            /// <summary>
            /// The room a caption has, centred on its root between the icon and the button's edge: its letters with their
            /// outline draw a little wider, and a long caption drawn smaller keeps a few units from the icon and the edge.
            /// </summary>
            public readonly float text_Width = 38f;
        }

        public sealed class _Button_2
        {
            public readonly Position_X position_X = new Position_X();
            public readonly Position_Y position_Y = new Position_Y();
            public sealed class Position_X { public readonly float button = 41f, icon = -26f, text = 8.5f; }
            public sealed class Position_Y { public readonly float offset_4 = 15f, offset_2 = 5f; }
            /// <summary>
            /// The room a caption has, centred on its root: with its outline, two units clear of the icon on one side,
            /// and clear of the button's bevel on the other.
            /// </summary>
            public readonly float text_Width = 46f;
        }

        public sealed class _Button_3
        {
            public readonly Position_X position_X = new Position_X();
            public readonly Position_Y position_Y = new Position_Y();
            public sealed class Position_X { public readonly float icon = -57f, text = 7.5f, prompt = 63f; }
            public sealed class Position_Y { public readonly float offset_3 = 22f, offset_2 = 13f; }
            /// <summary>The room a caption has, centred on its root between the icon and the badge.</summary>
            public readonly float text_Width = 94f;
        }

        public sealed class _Button_4 { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button = 35f; } }

        public sealed class _Toggle_1 { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button = 40f, icon = -27f, text = -14f, toggle = 26.5f; } }

        public sealed class _Toggle_2 { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float icon = -67f, text = -54f, toggle = 66.5f, message = -54f; } }

        public sealed class _Choice
        {
            public readonly int slot_Number = 2;
            public readonly string sprite_Name = "UI_Menu_Choice";
            public readonly Position_X position_X = new Position_X();
            // The caption, then each choice's circle and its word, every word in the room before the next part.
            public sealed class Position_X { public readonly float icon = -67f, text = -54f, choice_1 = -4f, choice_2 = 36f, choice_Text = 9.5f; }
            /// <summary>The rooms of the caption and of the two choices' words, and the touch area of a choice round its circle and word.</summary>
            public readonly float text_Width = 44f, choice_1_Width = 24f, choice_2_Width = 32f, touch_Width = 36f, touch_Centre = 13f;
        }

        public sealed class _Slider
        {
            public readonly int step = 10;
            public readonly float width = 92f;
            public float step_Width;
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X
            {
                public readonly float icon = -67f, text = -54f;
                public readonly Slider_ slider = new Slider_();
                public sealed class Slider_ { public readonly float root = 27f, side = 46f; }
            }
        }

        public void Init_Button_1() => button_1_Rows.Combine();
        public void Init_Button_2() => button_2_Rows.Combine();
        public void Init_Button_3() => button_3_Rows.Combine();
        public void Init_Button_4() => button_4_Rows.Combine();
        public void Init_Toggle_1() => toggle_1_Rows.Combine();
        public void Init_Toggle_2() => toggle_2_Rows.Combine();

        public void Init_Choice()
        {
            var r = choice_Rows;
            r.Combine();
            int n = r.Length;
            if (r.slot_1_Objs == null) return;
            r.slot_Objss = new SceneObject[n][];
            r.slot_Spritess = new Sprite[n][];
            r.slot_Text_Rootss = new SceneObject[n][];
            r.slot_Text_Objsss = new SceneObject[n][][];
            r.slot_Text_Labelsss = new Label[n][][];
            for (int i = 0; i < n; i++)
            {
                r.slot_Objss[i] = new[] { r.slot_1_Objs[i], r.slot_2_Objs[i] };
                r.slot_Spritess[i] = new[] { r.slot_1_Sprites[i], r.slot_2_Sprites[i] };
                r.slot_Text_Rootss[i] = new[] { r.slot_1_Text_Roots[i], r.slot_2_Text_Roots[i] };
                r.slot_Text_Objsss[i] = new SceneObject[_choice.slot_Number][];
                r.slot_Text_Labelsss[i] = new Label[_choice.slot_Number][];
                r.slot_Text_Objsss[i][0] = new[] { r.slot_1_Text_Bitmap_Objs[i], r.slot_1_Text_Dynamic_Objs[i] };
                r.slot_Text_Labelsss[i][0] = new[] { r.slot_1_Text_Bitmap_Labels[i], r.slot_1_Text_Dynamic_Labels[i] };
                r.slot_Text_Objsss[i][1] = new[] { r.slot_2_Text_Bitmap_Objs[i], r.slot_2_Text_Dynamic_Objs[i] };
                r.slot_Text_Labelsss[i][1] = new[] { r.slot_2_Text_Bitmap_Labels[i], r.slot_2_Text_Dynamic_Labels[i] };
            }
            r.slot_1_Objs = r.slot_2_Objs = r.slot_1_Text_Roots = r.slot_2_Text_Roots = null;
            r.slot_1_Sprites = r.slot_2_Sprites = null;
            r.slot_1_Text_Bitmap_Objs = r.slot_1_Text_Dynamic_Objs = r.slot_2_Text_Bitmap_Objs = r.slot_2_Text_Dynamic_Objs = null;
            r.slot_1_Text_Bitmap_Labels = r.slot_1_Text_Dynamic_Labels = r.slot_2_Text_Bitmap_Labels = r.slot_2_Text_Dynamic_Labels = null;
        }

        public void Init_Slider()
        {
            slider_Rows.Combine();
            _slider.step_Width = _slider.width / _slider.step;
        }

        // ---- layouts: every X is for left-to-right reading and is multiplied by the direction ----

        static void Columns(Rows R, float X)
        {
            if (R.column_Objs.Length < 2) return;
            PosSetX(R.column_Objs[0], -X * d);
            PosSetX(R.column_Objs[1], X * d);
        }

        static void Texts__Pivot(Rows R) => Labelss_Language_Pivot(R.text_Objss, R.text_Labelss, left, 0f);

        // The small buttons' words sit centred between the icon and the button's far edge, so a long word stays on its button.
        static void Texts__Centre(Rows R)
        {
            for (int i = 0; i < R.text_Labelss.Length; i++)
                for (int k = 0; k < R.text_Labelss[i].Length; k++)
                    if (R.text_Labelss[i][k].pivot != Pivot.Center) R.text_Labelss[i][k].pivot = Pivot.Center;
        }

        static void Row_Parts(Rows R, float Icon, float Text)
        {
            PosSetsX(R.icon_Objs, Icon * d);
            PosSetsX(R.text_Roots, Text * d);
            ScaleSetsX(R.bg_Objs, d);
            Texts__Pivot(R);
        }

        void Page_Buttons(Rows R)
        {
            if (R.page_Roots != null) Layout_Page_Button(R.page_Roots, R.page_Objs, page.button.position_X);
        }

        public void Button_1_Layout()
        {
            var r = button_1_Rows;
            var x = _button_1.position_X;
            Page_Buttons(r);
            Columns(r, x.button);
            Row_Parts(r, x.icon, x.text);
            Texts__Centre(r);
            PosSetsX(r.prompt_Objs, x.prompt * d);
        }

        public void Button_2_Layout_Button_4()
        {
            var r = button_2_Rows;
            int half = r.Length / 2;
            for (int i = 0; i < r.Length; i++)
            {
                True(r.objs[i]);
                PosSetY(r.objs[i], i < half ? _button_2.position_Y.offset_4 : -_button_2.position_Y.offset_4);
            }
            Button_2_Layout_Horizontal();
        }

        public void Button_2_Layout_Button_2()
        {
            var r = button_2_Rows;
            int half = r.Length / 2;
            for (int i = 0; i < r.Length; i++)
            {
                Active(r.objs[i], i < half);
                if (i < half) PosSetY(r.objs[i], _button_2.position_Y.offset_2);
            }
            Button_2_Layout_Horizontal();
        }

        public void Button_2_Layout_Horizontal()
        {
            var r = button_2_Rows;
            var x = _button_2.position_X;
            Columns(r, x.button);
            Row_Parts(r, x.icon, x.text);
            Texts__Centre(r);
        }

        public void Button_3_Layout_Button_3()
        {
            float y = _button_3.position_Y.offset_3;
            Button_3_Layout(y, 0f, -y);
        }

        public void Button_3_Layout_Button_2()
        {
            float y = _button_3.position_Y.offset_2;
            Button_3_Layout(y, -y, float.NaN);
        }

        /// <summary>Two buttons in the upper two places of three, leaving the third's room to the page.</summary>
        public void Button_3_Layout_Button_2_Upper() => Button_3_Layout(_button_3.position_Y.offset_3, 0f, float.NaN);

        // The three rows at heights A, B and C; a C that is not a number hides the third.
        void Button_3_Layout(float A, float B, float C)
        {
            var r = button_3_Rows;
            if (r.Length > 2)
            {
                PosSetY(r.objs[0], A);
                PosSetY(r.objs[1], B);
                if (float.IsNaN(C)) False(r.objs[2]);
                else PosSetY(r.objs[2], C);
            }
            Button_3_Layout_Horizontal();
        }

        public void Button_3_Layout_Horizontal()
        {
            var r = button_3_Rows;
            var x = _button_3.position_X;
            Page_Buttons(r);
            Row_Parts(r, x.icon, x.text);
            Texts__Centre(r);
            for (int i = 0; i < r.text_Labelss.Length; i++) Texts__Fit(r.text_Labelss[i], _button_3.text_Width);
            PosSetsX(r.prompt_Objs, x.prompt * d);
        }

        public void Button_4_Layout()
        {
            var r = button_4_Rows;
            Page_Buttons(r);
            Columns(r, _button_4.position_X.button);
            Texts__Pivot(r);
        }

        public void Toggle_1_Layout()
        {
            var r = toggle_1_Rows;
            var x = _toggle_1.position_X;
            Columns(r, x.button);
            PosSetsX(r.icon_Objs, x.icon * d);
            PosSetsX(r.text_Roots, x.text * d);
            PosSetsX(r.toggle_Roots, x.toggle * d);
            ScaleSetsX(r.toggle_Objs, d);
            Texts__Pivot(r);
        }

        public void Toggle_2_Layout()
        {
            var r = toggle_2_Rows;
            var x = _toggle_2.position_X;
            PosSetsX(r.icon_Objs, x.icon * d);
            PosSetsX(r.text_Roots, x.text * d);
            PosSetsX(r.toggle_Roots, x.toggle * d);
            ScaleSetsX(r.toggle_Objs, d);
            Texts__Pivot(r);
            if (r.message_Root != null) PosSetX(r.message_Root, x.message * d);
            for (int i = 0; i < r.message_Labels.Length; i++)
            {
                var l = r.message_Labels[i];
                if (d == right)
                {
                    l.alignment = TextAlignment.Justified;
                    if (l.pivot != Pivot.TopLeft) l.pivot = Pivot.TopLeft;
                }
                else
                {
                    l.alignment = TextAlignment.Right;
                    if (l.pivot != Pivot.TopRight) l.pivot = Pivot.TopRight;
                }
                PosZeroX(r.message_Objs[i]);
            }
        }

        public void Choice_Layout()
        {
            var r = choice_Rows;
            var x = _choice.position_X;
            PosSetsX(r.icon_Objs, x.icon * d);
            PosSetsX(r.text_Roots, x.text * d);
            Texts__Pivot(r);
            if (r.slot_Objss == null) return;
            for (int i = 0; i < r.slot_Objss.Length; i++)
            {
                PosSetX(r.slot_Objss[i][0], x.choice_1 * d);
                PosSetX(r.slot_Objss[i][1], x.choice_2 * d);
                for (int k = 0; k < _choice.slot_Number; k++)
                {
                    PosSetX(r.slot_Text_Rootss[i][k], x.choice_Text * d);
                    var touch = r.slot_Objss[i][k].GetComponent<BoxCollider>();
                    if (touch != null) touch.center = new Vector2(_choice.touch_Centre * d, 0f);
                    Labels_Language_Pivot(r.slot_Text_Objsss[i][k], r.slot_Text_Labelsss[i][k], left, 0f);
                }
            }
        }

        public void Slider_Layout()
        {
            var r = slider_Rows;
            var x = _slider.position_X;
            PosSetsX(r.icon_Objs, x.icon * d);
            PosSetsX(r.text_Roots, x.text * d);
            Texts__Pivot(r);
            PosSetsX(r.bar_Roots, x.slider.root * d);
            Sprites_Pivot(r.line_Left_Sprites, d == right ? left : right);
            Sprites_Pivot(r.line_Right_Sprites, d == right ? right : left);
            PosSetsX(r.line_Left_Objs, -x.slider.side * d);
            PosSetsX(r.line_Right_Objs, x.slider.side * d);
        }

        // ---- filling rows ----

        static void Row__Set(Rows R, int Row, string Sprite_Name, string Text, bool Written_Text = false)
        {
            True(R.objs[Row]);
            if (Row < R.icon_Sprites.Length) Sprite_Refresh(R.icon_Sprites[Row], Sprite_Name ?? "", 0);
            if (Row >= R.text_Objss.Length) return;
            if (Written_Text) Written.Labels(R.text_Objss[Row], R.text_Labelss[Row], Text, _Language.font_Type.dynamic);
            else Language_Set(R.text_Objss[Row], R.text_Labelss[Row], Text ?? "", _Language.font_Type.setting);
        }

        public void Button_1__Set(int Button_Id, Button[] Buttons, int Id)
        {
            var b = Buttons[Id];
            Row__Set(button_1_Rows, Button_Id, b.sprite_Name, b.text, b.written);
            if (Button_Id >= button_1_Rows.text_Labelss.Length) return;
            if (!b.written) Texts__Fit(button_1_Rows.text_Labelss[Button_Id], _button_1.text_Width);
            // A person's text (a player's name) is drawn smaller only as far as it reads, and cut past that.
            else foreach (var l in button_1_Rows.text_Labelss[Button_Id]) if (l.enabled) Label_Written_Fit_Width(l, b.text, _button_1.text_Width);
        }
        public void Button_2_Set(int Button_Id, string Sprite_Name, string Text)
        {
            Row__Set(button_2_Rows, Button_Id, Sprite_Name, Text);
            if (Button_Id < button_2_Rows.text_Labelss.Length) Texts__Fit(button_2_Rows.text_Labelss[Button_Id], _button_2.text_Width);
        }
        public void Button_3__Set(int Button_Id, Button[] Buttons, int Id)
        {
            Row__Set(button_3_Rows, Button_Id, Buttons[Id].sprite_Name, Buttons[Id].text);
            if (Button_Id < button_3_Rows.text_Labelss.Length) Texts__Fit(button_3_Rows.text_Labelss[Button_Id], _button_3.text_Width);
        }

        /// <summary>A caption wider than its room is drawn smaller, whole and on one line, instead of running off its button.</summary>
        public static void Texts__Fit(Label[] Labels, float Width)
        {
            foreach (var l in Labels)
            {
                float w = l.printedSize.x, scale = w > Width ? Width / w : 1f;
                if (l.transform.localScale.x != scale) l.transform.localScale = new Vector3(scale, scale, 1f);
            }
        }

        public void Button_2_Set_Array(Button[] Buttons, int Number)
        {
            for (int i = 0; i < button_2_Rows.Length && i < Number; i++) Button_2_Set(i, Buttons[i].sprite_Name, Buttons[i].text);
        }

        public void Button_3_Set_Array(Button[] Buttons, int Number)
        {
            for (int i = 0; i < button_3_Rows.Length && i < Number; i++) Button_3__Set(i, Buttons, i);
        }

        public void Button_4_Text(int Id, string Text)
        {
            var r = button_4_Rows;
            True(r.objs[Id]);
            Language_Set(r.text_Objss[Id], r.text_Labelss[Id], Text ?? "", _Language.font_Type.dynamic);
        }

        public void Button_4_Enable(bool Enable) => Actives(button_4_Rows.objs, Enable, 0, 0);

        public void Button_1_Disable() => Falses(button_1_Rows.objs, 0, 0);

        // ---- looks ----

        public void Button_3__On(int Id)
        {
            Sprite_Refresh(button_3_Rows.bg_Sprites[Id], button_3.sprite_Names._on, 0);
            Labels_Color(button_3_Rows.text_Labelss[Id], Color.black);
        }

        public void Button_3__Off(int Id)
        {
            Sprite_Refresh(button_3_Rows.bg_Sprites[Id], button_3.sprite_Names._off, 0);
            Labels_Color(button_3_Rows.text_Labelss[Id], _Palette._brown.b._2);
        }

        public void Button_3__Refresh(int Id, bool Bool)
        {
            if (Bool) Button_3__On(Id);
            else Button_3__Off(Id);
        }

        public void Toggle_Refresh(Sprite Sprite_, bool Value) =>
            Sprite_Refresh(Sprite_, Value ? _button.toggle.sprite_Name.on : _button.toggle.sprite_Name.off, 0);

        /// <summary>The knob and the two lines of a slider at a value of 0 … 10 steps.</summary>
        public void Slider_Refresh(int Id, int Value)
        {
            var r = slider_Rows;
            float f = Value / (float)_slider.step;
            float side = _slider.position_X.slider.side;
            PosSetX(r.knob_Objs[Id], (-side + f * _slider.width) * d);
            ScaleSetX(r.line_Left_Objs[Id], f);
            ScaleSetX(r.line_Right_Objs[Id], 1f - f);
        }

        // ---- count badges ----

        static readonly string[] badge_Texts = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };

        static void Prompt(Rows R, int Id, int Count)
        {
            if (Count < 1)
            {
                False(R.prompt_Objs[Id]);
                return;
            }
            True(R.prompt_Objs[Id]);
            Label_Text(R.prompt_Labels[Id], badge_Texts[Count > 9 ? 9 : Count]);
        }

        public void Button_1__Prompt(int Id, int Count)
        {
            Prompt(button_1_Rows, Id, Count);
            if (Count < 1 || Id >= button_1_Rows.text_Labelss.Length) return;
            // A caption under a shown badge leaves the badge its corner: it takes the room from the icon to two units
            // before the badge, drawn smaller where it is wider.
            var x = _button_1.position_X;
            float start = x.text - _button_1.text_Width / 2f, end = x.prompt - badge_Half - 2f;
            PosSetX(button_1_Rows.text_Roots[Id], (start + end) / 2f * d);
            Labels_Fit_Width(button_1_Rows.text_Labelss[Id], end - start);
        }

        // The badge's half width.
        const float badge_Half = 6.5f;

        public void Button_1__Prompt__Disable()
        {
            Falses(button_1_Rows.prompt_Objs, 0, 0);
            PosSetsX(button_1_Rows.text_Roots, _button_1.position_X.text * d);
        }
        public void Button_3__Prompt(int Id, int Count) => Prompt(button_3_Rows, Id, Count);
        public void Button_3__Prompt__Disable() => Falses(button_3_Rows.prompt_Objs, 0, 0);

        // ---- hit tests: the same item index hits the same row on every page ----

        public bool Term__Button_1__Hit_Object(SceneObject Hit_Object, int Page, int Id) => Hit(button_1_Rows, Hit_Object, Id);
        public bool Term__Button_3__Hit_Object(SceneObject Hit_Object, int Page, int Id) => Hit(button_3_Rows, Hit_Object, Id);

        static bool Hit(Rows R, SceneObject Hit_Object, int Id) => R.Length > 0 && Id >= 0 && Hit_Object != null && ReferenceEquals(Hit_Object, R.objs[Id % R.Length]);

        public static int Button__To__Button_Id(object[] Buttons, int Id) => Buttons == null || Buttons.Length == 0 ? 0 : Id % Buttons.Length;
    }
}
