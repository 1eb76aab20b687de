using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Net;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The one modal message box of the game scene: a yes/no question, a notice with OK, a text without buttons, a
    /// progress message while work runs over several frames, and the candy unlock offer. It only shows: the caller
    /// names the main state, the touch dispatch hit-tests the buttons, and the caller's handler closes it.
    /// </summary>
    public sealed partial class UI__Message : MyBehaviour
    {
        public Manager mag;
        public SceneObject root;
        public SceneObject button_Close_Root, button_Close_Obj;
        public Sprite button_Close_Sprite;
        /// <summary>The panels by panel state: 0 the common panel, 1 the unlock panel.</summary>
        public SceneObject[] objs = new SceneObject[0];
        public SceneObject title_Root, content_Root;
        public SceneObject[] title_Objs, content_Objs;
        public Label[] title_Labels, content_Labels;
        public SceneObject button_Root;
        public SceneObject button_No, button_No_Icon_Sprite_Obj, button_No_Text_Root;
        public Sprite button_No_Bg_Sprite, button_No_Icon_Sprite;
        public SceneObject[] button_No_Text_Objs;
        public Label[] button_No_Text_Labels;
        public SceneObject button_Yes, button_Yes_Icon_Sprite_Obj, button_Yes_Text_Root;
        public Sprite button_Yes_Bg_Sprite, button_Yes_Icon_Sprite;
        public SceneObject[] button_Yes_Text_Objs;
        public Label[] button_Yes_Text_Labels;
        public SceneObject button_Ok;
        public Sprite button_Ok_Bg_Sprite;
        public SceneObject[] button_Ok_Text_Objs;
        public Label[] button_Ok_Text_Labels;
        public SceneObject check_Box__No__Root, check_Box__No__Text__Root;
        public Sprite check_Box__No__Sprite;
        public SceneObject[] check_Box__No__Text__Objs;
        public Label[] check_Box__No__Text__Labels;
        public SceneObject check_Box__Yes__Root, check_Box__Yes__Text__Root;
        public Sprite check_Box__Yes__Sprite;
        public SceneObject[] check_Box__Yes__Text__Objs;
        public Label[] check_Box__Yes__Text__Labels;
        public Sprite bg_Middle_Sprite;
        public Sprite[] bg_Side_Sprites = new Sprite[0];

        // The unlock panel.
        public SceneObject unlock_Item_Root, unlock_Item_Slot, unlock_Item_Pivot;
        public Sprite unlock_Item_Border_Sprite, unlock_Item_Bg_Sprite;
        public SceneObject[] unlock_Item_Objs = new SceneObject[3];
        public SceneObject unlock_Item_Tile_Slot_Obj;
        public Tile__Prefab unlock_Item_Tile_Slot_Sprite;
        public SceneObject unlock_Item_Dressing_Slot_Obj;
        public UI__Dressing_Slot unlock_Item_Dressing_Slot_Cls;
        public Sprite unlock_Item_Other_Sprite, unlock_Item_Slot_Bg_Sprite;
        public SceneObject unlock_Panel_Root;
        public SceneObject[] unlock_Text_Objs;
        public Label[] unlock_Text_Labels;
        public SceneObject unlock_Button_Buy_Obj, unlock_Button_Icon_Sprite_Obj;
        public Sprite unlock_Button_Icon_Sprite, unlock_Button_Bg_Sprite;
        public SceneObject unlock_Price_Root, unlock_Price_Label_Pivot, unlock_Price_Label_Obj;
        public Label unlock_Price_Label;
        public SceneObject unlock_Message_Root;
        public SceneObject[] unlock_Message_Objs;
        public Label[] unlock_Message_Labels;

        public readonly States states = new States();
        public readonly _Layout _layout = new _Layout();

        public sealed class States { public int progress, common, unlock; }

        public sealed partial class Common
        {
            public readonly Button_ button = new Button_();
            public readonly Check_Box_ check_Box = new Check_Box_();

            public sealed class Button_
            {
                public int confirm, ok;
                public readonly Id_ _id = new Id_();
                public sealed class Id_ { public int no, yes; }
            }

            public sealed class Check_Box_
            {
                public readonly Sprite_Names sprite_Names = new Sprite_Names();
                public sealed class Sprite_Names { public readonly string empty = "UI_Message_Check_Box_Empty", tick = "UI_Message_Check_Box_Tick"; }
            }
        }

        public sealed partial class Unlock
        {
            public readonly Types types = new Types();
            public readonly Button_ button = new Button_();
            public readonly Animation animation = new Animation();

            public sealed class Types { public int tile, dressing, other; }
            public sealed class Button_ { public readonly float price_Position_Offset = 4f; public float text_Position_Offset; }

            public sealed class Animation
            {
                public readonly Times times = new Times();
                public readonly float position_Y_Spring = 3f, angle_Shake = 5f;
                public int step;
                public float timer, time;
                public AnimationCurve position_Y_Anim, angle_Anim;
                public sealed class Times { public readonly float interval = 3f, spring = 0.2f, shake = 0.4f; }
            }
        }

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();

            public sealed class Position_X
            {
                public readonly float button_Close = 78.5f;
                public readonly Common common = new Common();
                public readonly Unlock_ unlock = new Unlock_();

                public sealed class Common
                {
                    public readonly Button button = new Button();
                    public sealed class Button
                    {
                        public readonly float root = 32f, icon = -12f, text = 8f;
                        public readonly Check_Box check_Box = new Check_Box();
                        public sealed class Check_Box { public readonly float root = -21f, text = 6f; }
                    }
                }

                public sealed class Unlock_
                {
                    public readonly float item = -34f;
                    public readonly Panel panel = new Panel();
                    public sealed class Panel
                    {
                        public readonly float root = 32f;
                        public readonly Price price = new Price();
                        public sealed class Price { public readonly float icon = -4f, text = 3.5f; }
                    }
                }
            }
        }

        static int d => Global.layout.direction;

        // ---- set-up ----

        public void Init()
        {
            int c = -2;
            Orders(ref c, states);
            c = -1;
            Order(ref c, ref common.button.confirm);
            Order(ref c, ref common.button.ok);
            c = -1;
            Orders(ref c, common.button._id);
            c = -1;
            Orders(ref c, unlock.types);
            unlock.button.text_Position_Offset = unlock.button.price_Position_Offset / 2f;
            Init__Depth();
            Init__Unlock();
        }

        void Init__Depth()
        {
            var m = _Sprite.depth.message;
            Sprite_Depth(bg_Middle_Sprite, m.bg.middle);
            Sprites_Depth(bg_Side_Sprites, m.bg.side);
            Sprite_Depth(check_Box__No__Sprite, m.check_Box);
            Sprite_Depth(check_Box__Yes__Sprite, m.check_Box);
            Sprite_Depth(button_No_Bg_Sprite, m.button.bg);
            Sprite_Depth(button_Yes_Bg_Sprite, m.button.bg);
            Sprite_Depth(button_Ok_Bg_Sprite, m.button.bg);
            Sprite_Depth(button_No_Icon_Sprite, m.button.icon);
            Sprite_Depth(button_Yes_Icon_Sprite, m.button.icon);
            var u = m.unlock;
            Sprite_Depth(unlock_Item_Bg_Sprite, u.item.bg);
            Sprite_Depth(unlock_Item_Border_Sprite, u.item.slot.border);
            Sprite_Depth(unlock_Item_Slot_Bg_Sprite, u.item.slot.bg);
            Sprite_Depth(unlock_Item_Other_Sprite, u.item.slot.icon);
            Sprite_Depth(unlock_Button_Bg_Sprite, u.panel.button.bg);
            Sprite_Depth(unlock_Button_Icon_Sprite, u.panel.button.icon);
            Label_Depth(unlock_Price_Label, m.text.bitmap);
            Sprite_Depth(button_Close_Sprite, m.button_Close);
            Pair_Depth(title_Labels);
            Pair_Depth(content_Labels);
            Pair_Depth(button_No_Text_Labels);
            Pair_Depth(button_Yes_Text_Labels);
            Pair_Depth(button_Ok_Text_Labels);
            Pair_Depth(check_Box__No__Text__Labels);
            Pair_Depth(check_Box__Yes__Text__Labels);
            Pair_Depth(unlock_Text_Labels);
            Pair_Depth(unlock_Message_Labels);
        }

        static void Pair_Depth(Label[] Pair)
        {
            var t = _Sprite.depth.message.text;
            Label_Depth(Pair[bitmap], t.bitmap);
            Label_Depth(Pair[dynamic], t.dynamic);
        }

        void Init__Unlock()
        {
            var depth = _Sprite.depth;
            mag.tile.Instantiate_(unlock_Item_Pivot, out unlock_Item_Tile_Slot_Obj, out unlock_Item_Tile_Slot_Sprite, _Sprite.layer.ui,
                depth.message.unlock.item.slot.icon, depth.menu.tile.tiles, depth.menu.tile.tile_String);
            PosSet(unlock_Item_Tile_Slot_Obj, -8f, 8f);
            mag.ui.item_Slot.Dressing__Instantiate(unlock_Item_Pivot, out unlock_Item_Dressing_Slot_Obj, out unlock_Item_Dressing_Slot_Cls,
                unlock_Item_Border_Sprite, unlock_Item_Slot_Bg_Sprite, depth.message.unlock.item.slot.border);
            unlock_Item_Objs[unlock.types.tile] = unlock_Item_Tile_Slot_Obj;
            unlock_Item_Objs[unlock.types.dressing] = unlock_Item_Dressing_Slot_Obj;
            Sprite_Color(unlock_Item_Slot_Bg_Sprite, mag.ui.item_Slot.bg_Color);
            var a = unlock.animation;
            float spring = a.times.spring, shake = a.times.shake;
            a.position_Y_Anim = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(spring / 2f, a.position_Y_Spring), new Keyframe(spring, 0f));
            a.angle_Anim = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(shake * 0.167f, a.angle_Shake), new Keyframe(shake / 2f, -a.angle_Shake),
                new Keyframe(shake * 0.833f, a.angle_Shake), new Keyframe(shake, 0f));
        }

        // ---- the kinds of dialog ----

        void Activate(int State)
        {
            mag.ui.gameplay.free_Candy.Disable();
            False(mag.ui.loading.root);
            True(root);
            for (int i = 0; i < objs.Length; i++) Active(objs[i], i == State);
            mag.ui.Color__Message();
        }

        public void Confirm(int State, string Title, string Content, int Type) => Confirm_Font_Type(State, Title, Content, Type, Type);

        public void Confirm_Font_Type(int State, string Title, string Content, int Type_1, int Type_2)
        {
            Open(State, true);
            Text_Title_Set(Title, Type_1);
            Text_Content_Set(Content, Type_2);
            Button(common.button.confirm, "");
        }

        public void Confirm_Check_Box(int State, string Title, string Content, int Type)
        {
            Open(State, true);
            Text(Title, Content, Type);
            Button(common.button.confirm, "");
        }

        public void OK(int State, string Title, string Content, string ButtoN)
        {
            Open(State, true);
            Text(Title, Content, _Language.font_Type.setting);
            Button(common.button.ok, ButtoN);
        }

        public void Info(int State, string Title, string Content, bool Is_Close)
        {
            Open(State, Is_Close);
            Text(Title, Content, _Language.font_Type.setting);
            False(button_Root);
        }

        public void Info_Title(int State, string Title, bool Is_Close)
        {
            Open(State, Is_Close);
            Text_Title(Title, _Language.font_Type.setting);
            False(button_Root);
        }

        public void Info_Content(int State, string Content, bool Is_Close)
        {
            Open(State, Is_Close);
            False(title_Root);
            Text_Content_Set(Content, _Language.font_Type.setting);
            False(button_Root);
        }

        // A dialog shows a check box only once it asks for one (Check_Box).
        void Open(int State, bool Is_Close)
        {
            mag.main.State__Set(State);
            Activate(states.common);
            Button_Close_Set(Is_Close);
            False(check_Box__No__Root);
            False(check_Box__Yes__Root);
        }

        /// <summary>The loading counter and a text inside the box, while work runs; the main state is the caller's.</summary>
        public void Progress(string Text_, bool Is_Close, int Type)
        {
            Activate(states.progress);
            Button_Close_Set(Is_Close);
            var loading = mag.ui.loading;
            loading.Style(loading.styles.message);
            loading.Progress_Clear();
            loading.Text(Text_, Type);
            Labels_Fit_Width(loading.text_Labels, progress_Text_Width);
        }

        /// <summary>As <see cref="Progress(string, bool, int)"/>, the text a sentence with a person's name in it, on its one line inside the box.</summary>
        public void Progress(string Sentence, string Name, bool Is_Close)
        {
            Progress("", Is_Close, _Language.font_Type.dynamic);
            mag.ui.loading.Text_Into(Sentence, Name, progress_Text_Width);
        }

        /// <summary>The bare box over the shade while a caller prepares what it will show.</summary>
        public void Plane(int State)
        {
            mag.main.State__Set(State);
            True(root);
            Button_Close_Set(true);
            for (int i = 0; i < objs.Length; i++) False(objs[i]);
            Sprite_Depth(mag.ui.color_Sprite, mag.ui.color.depth.message);
        }

        public void Disable(int State, bool Is_Menu)
        {
            mag.main.State__Set(State);
            False(root);
            False(mag.ui.loading.root);
            if (Is_Menu)
            {
                True(mag.ui.menu.common);
                Sprite_Depth(mag.ui.color_Sprite, mag.ui.color.depth.menu);
                return;
            }
            False(mag.ui.color_Root);
            mag.ui.gameplay.free_Candy._Start();
        }

        public void Text_Content(string Content, int Type)
        {
            False(title_Root);
            Text_Content_Set(Content, Type);
        }

        void Text(string Title, string Content, int Type)
        {
            Text_Title_Set(Title, Type);
            Text_Content_Set(Content, Type);
        }

        void Text_Title(string Title, int Type)
        {
            Text_Title_Set(Title, Type);
            False(content_Root);
        }

        void Text_Title_Set(string Title, int Type)
        {
            True(title_Root);
            Language_Set(title_Objs, title_Labels, Title ?? "", Type);
            Labels_Fit_Width(title_Labels, title_Width);
        }

        /// <summary>The title's room between the close button and its mirror: a longer one is drawn smaller.</summary>
        public const float title_Width = 132f;

        /// <summary>
        /// The room of a Yes or No caption, centred on its root: clear of its icon and of the button's edge with its
        /// outline; an OK caption has the whole button inside its bevel.
        /// </summary>
        public const float button_Text_Width = 26f, button_Ok_Text_Width = 50f;

        /// <summary>The box stands a little before its holder's middle, so its caption keeps a unit clear of it.</summary>
        public const float check_Box_X = -1.5f;

        /// <summary>Where the text's middle stands under the title, for a text of up to two lines.</summary>
        public const float content_Y = 12f;

        /// <summary>The width the text wraps at; a progress message's one line, over the count, is as wide.</summary>
        public const int content_Width = 150;
        public const float progress_Text_Width = content_Width;

        /// <summary>Where a check box's caption ends, inside the paper's edge: a longer one is drawn smaller, on one line.</summary>
        public const float check_Box_Text_Right = 80f;

        /// <summary>The text keeps this clear of a check box's row under it.</summary>
        const float check_Row_Gap = 1f;

        void Text_Content_Set(string Content, int Type)
        {
            True(content_Root);
            Language_Set(content_Objs, content_Labels, Content ?? "", Type);
            Content_Place();
        }

        // A text of more lines than the box's middle holds moves down, its first line under the title rather than on it.
        // Over a check box's row it keeps clear of the row, drawn smaller (and wrapped wider) where its lines would not
        // fit between: a wide name takes a line of its own.
        void Content_Place()
        {
            Label title = null, content = null;
            for (int i = 0; i < title_Labels.Length; i++) if (title_Objs[i].activeSelf) title = title_Labels[i];
            for (int i = 0; i < content_Labels.Length; i++) if (content_Objs[i].activeSelf) content = content_Labels[i];
            float y = content_Y;
            if (content != null)
            {
                float top = title != null ? title_Root.transform.localPosition.y - title.LineHeight / 2f : float.MaxValue;
                float bottom = Check_Row_Top() + check_Row_Gap;
                Label_Fit_Box(content, content_Width, top - bottom);
                float half = content.printedSize.y * Mathf.Abs(content.transform.localScale.y) / 2f;
                if (title != null) y = Mathf.Min(content_Y, top - half);
                y = Mathf.Max(y, bottom + half);
            }
            PosSetY(content_Root, y);
        }

        // The top of the check box's row shown under the text, in the panel: its box, or its caption's line where that
        // stands taller. Far below the box when none shows.
        float Check_Row_Top()
        {
            bool no = check_Box__No__Root.activeInHierarchy;
            if (!no && !check_Box__Yes__Root.activeInHierarchy) return -float.MaxValue;
            var row = no ? check_Box__No__Root : check_Box__Yes__Root;
            var box = no ? check_Box__No__Sprite : check_Box__Yes__Sprite;
            float half = box.height / 2f;
            foreach (var l in no ? check_Box__No__Text__Labels : check_Box__Yes__Text__Labels)
                if (l.gameObject.activeInHierarchy) half = Mathf.Max(half, l.LineHeight * Mathf.Abs(l.transform.localScale.y) / 2f);
            return button_Root.transform.localPosition.y + row.transform.localPosition.y + half;
        }

        void Button(int Button_, string Button_Text)
        {
            True(button_Root);
            var x = _layout.position_X.common.button;
            int setting = _Language.font_Type.setting;
            if (Button_ == common.button.confirm)
            {
                Side(button_No, button_No_Icon_Sprite_Obj, button_No_Text_Root, -x.root);
                Language_Set(button_No_Text_Objs, button_No_Text_Labels, common.texts.no, setting);
                Labels_Fit_Width(button_No_Text_Labels, button_Text_Width);
                Side(button_Yes, button_Yes_Icon_Sprite_Obj, button_Yes_Text_Root, x.root);
                Language_Set(button_Yes_Text_Objs, button_Yes_Text_Labels, common.texts.yes, setting);
                Labels_Fit_Width(button_Yes_Text_Labels, button_Text_Width);
                False(button_Ok);
                return;
            }
            False(button_No);
            False(button_Yes);
            True(button_Ok);
            Language_Set(button_Ok_Text_Objs, button_Ok_Text_Labels, Button_Text ?? "", setting);
            Labels_Fit_Width(button_Ok_Text_Labels, button_Ok_Text_Width);
        }

        void Side(SceneObject Button_, SceneObject Icon, SceneObject Text_Root, float X)
        {
            var x = _layout.position_X.common.button;
            True(Button_);
            PosSetX(Button_, X * d);
            PosSetX(Icon, x.icon * d);
            PosSetX(Text_Root, x.text * d);
        }

        public void Button_Close_Set(bool Is_Close)
        {
            if (!Is_Close)
            {
                False(button_Close_Root);
                return;
            }
            True(button_Close_Root);
            Button_Close_Layout();
        }

        void Button_Close_Layout()
        {
            PosSetX(button_Close_Root, _layout.position_X.button_Close * d);
            ScaleSetX(button_Close_Obj, d);
        }

        // ---- check boxes ----

        public void Check_Box(int Id, ref bool Is_Check, bool Is_True)
        {
            bool no = Id == common.button._id.no;
            var shown = no ? check_Box__No__Root : check_Box__Yes__Root;
            True(shown);
            PosSetX(shown, _layout.position_X.common.button.check_Box.root * d);
            PosSetX((no ? check_Box__No__Sprite : check_Box__Yes__Sprite).gameObject, check_Box_X * d);
            False(no ? check_Box__Yes__Root : check_Box__No__Root);
            Is_Check = Is_True;
            Check_Box_Refresh(Id, Is_Check);
            Content_Place();
        }

        public void Check_Box_Toggle(int Id, ref bool Is_Check)
        {
            Is_Check = !Is_Check;
            Check_Box_Refresh(Id, Is_Check);
        }

        void Check_Box_Refresh(int Id, bool Is_Check)
        {
            var s = common.check_Box.sprite_Names;
            Sprite_Refresh(Id == common.button._id.no ? check_Box__No__Sprite : check_Box__Yes__Sprite, Is_Check ? s.tick : s.empty, 0);
        }

        public void Check_Box_Text(int Id, string Text_, int Type)
        {
            bool no = Id == common.button._id.no;
            var root_ = no ? check_Box__No__Text__Root : check_Box__Yes__Text__Root;
            var objs_ = no ? check_Box__No__Text__Objs : check_Box__Yes__Text__Objs;
            var labels = no ? check_Box__No__Text__Labels : check_Box__Yes__Text__Labels;
            True(root_);
            PosSetX(root_, _layout.position_X.common.button.check_Box.text * d);
            for (int i = 0; i < labels.Length; i++)
            {
                Label_Language_Pivot(labels[i], left);
                PosZeroX(objs_[i]);
            }
            Language_Set(objs_, labels, Text_ ?? "", Type);
            // One line, from its place beside the box to the paper's edge: a second line would reach down to the buttons.
            var x = _layout.position_X.common.button;
            Labels_Fit_Width(labels, check_Box_Text_Right - ((no ? -x.root : x.root) + x.check_Box.root + x.check_Box.text));
            Content_Place();
        }

        // ---- the unlock panel ----

        /// <summary>Offers the purchase the state names: the item, a question, the price and, for groups, how many items.</summary>
        public void Buy(int State)
        {
            mag.main.State__Set(State);
            Activate(states.unlock);
            var x = _layout.position_X.unlock;
            PosSetX(unlock_Item_Root, x.item * d);
            PosSetX(unlock_Panel_Root, x.panel.root * d);
            Button_Close_Set(true);
            Animation_Start();
            Buy__Fill(State);
        }

        void Buy__Fill(int State)
        {
            var m = _State.menu;
            var menu = mag.ui.menu;
            var slot = mag.ui.item_Slot;
            var brown = _Palette._brown.b._4;
            if (State == m._tile.buy)
            {
                int id = menu.tile.item.buy_Id;
                Buy_Active(unlock.types.tile);
                slot.Tile(unlock_Item_Tile_Slot_Obj, unlock_Item_Tile_Slot_Sprite, id, 1f, 0, 0);
                Sprite_Color(unlock_Item_Slot_Bg_Sprite, slot.bg_Color);
                Buy_Text(unlock.texts.buy_It);
                Buy_Button_Price(MyExtension.Inside_Id_Length(id, _Tile.tiles?.Length ?? 0) ? _Tile.tiles[id].price : 0);
                False(unlock_Message_Root);
            }
            else if (State == m._dressing.buy)
            {
                var dr = menu.dressing;
                Buy_Active(unlock.types.dressing);
                slot.Dressing(unlock_Item_Dressing_Slot_Cls, dr._type.main, dr.item.buy_Id, _Sprite.depth.message.unlock.item.slot.item);
                Sprite_Color(unlock_Item_Slot_Bg_Sprite, slot.bg_Color);
                Buy_Text(unlock.texts.buy_It);
                Buy_Button_Price(dr.item.buy_Price);
                False(unlock_Message_Root);
            }
            else if (State == m.unlock.tile._all.confirm)
            {
                Buy__Other(menu.main._shop.button._sprite_Name.unlock_Tile, Color.white, brown);
                Buy_Text(menu.unlock.__tile._text.buy_All_Question);
                Buy_Button_Price(menu.unlock.price);
                Buy_Message(menu.unlock.__tile.ids.Count);
            }
            else if (State == m.unlock.tile._type.confirm)
            {
                int select = menu.unlock.__tile.type.select;
                var types = _Tile.slot_Types;
                int icon = types != null && MyExtension.Inside_Id_Length(select, types.Length) ? types[select].icon : _Tile.id.empty;
                Buy_Active(unlock.types.tile);
                slot.Tile(unlock_Item_Tile_Slot_Obj, unlock_Item_Tile_Slot_Sprite, icon, 1f, 0, 0);
                Sprite_Color(unlock_Item_Slot_Bg_Sprite, slot.bg_Color);
                Buy_Text(menu.unlock.__tile._text.buy_Type_Question);
                Buy_Button_Price(menu.unlock.price);
                Buy_Message(menu.unlock.__tile.ids.Count);
            }
            else if (State == m.unlock.dressing._all.confirm)
            {
                Buy__Other(menu.main._shop.button._sprite_Name.unlock_Dressing, Color.white, brown);
                Buy_Text(menu.unlock.__dressing._text.buy_All_Question);
                Buy_Button_Price(menu.unlock.price);
                int count = 0;
                var types = menu.unlock.__dressing.types;
                for (int i = 0; i < types.Count; i++) count += types[i].ids.Count;
                Buy_Message(count);
            }
            else if (State == m.unlock.dressing._type.confirm)
            {
                var ud = menu.unlock.__dressing;
                var dr = menu.dressing;
                Buy__Other(dr._type.Slot_Name(ud.type.page, ud.type.select), _Palette._brown.b._1, brown);
                Buy_Text(ud._text.buy_Type_Question);
                Buy_Button_Price(menu.unlock.price);
                int type = dr.Type_Select_To_Dressing_Type(ud.type.page, ud.type.select);
                Buy_Message(MyExtension.Inside_Id_Length(type, ud.types.Count) ? ud.types[type].ids.Count : 0);
            }
            else if (State == m._world.slot.buy)
            {
                var w = menu.world;
                Buy__Other(w._main.button.sprite_Names.save, Color.white, brown);
                Buy_Text(w.worlds._text.buy_Slot);
                Buy_Button_Price(w.worlds.slot.add_Price);
                False(unlock_Message_Root);
            }
            else if (State == _State.network.account.my_Account.edit_Portrait.buy)
            {
                var p = mag.account.portrait_Edit;
                Buy_Active(unlock.types.dressing);
                slot.Portrait(unlock_Item_Dressing_Slot_Cls, p.type.main, p.item.buy_Id);
                Sprite_Color(unlock_Item_Slot_Bg_Sprite, slot.bg_Color);
                Buy_Text(unlock.texts.buy_It);
                Buy_Button_Price(p.item.buy_Price);
                False(unlock_Message_Root);
            }
        }

        void Buy__Other(string Sprite_Name, Color Icon_Color, Color Bg_Color)
        {
            Buy_Active(unlock.types.other);
            Sprite_Refresh(unlock_Item_Other_Sprite, Sprite_Name, 0);
            Sprite_Color(unlock_Item_Other_Sprite, Icon_Color);
            Sprite_Color(unlock_Item_Slot_Bg_Sprite, Bg_Color);
        }

        void Buy_Active(int Type)
        {
            for (int i = 0; i < unlock_Item_Objs.Length; i++) if (unlock_Item_Objs[i] != null) Active(unlock_Item_Objs[i], i == Type);
        }

        /// <summary>The question's room across, centred on the panel: clear of the close button over the paper's corner.</summary>
        public const int question_Width = 72;

        /// <summary>
        /// Where the question's middle stands for a text of up to two lines, and its room up and down: from inside the
        /// paper's top rim to two units over the buy button.
        /// </summary>
        public const float question_Y = 20f, question_Top = 39f, question_Bottom = 8f;

        /// <summary>The count line's room across, centred on the panel, inside the paper's rim: a longer one is drawn smaller.</summary>
        public const float count_Width = 100f;

        // The question wraps where its words end, drawn smaller where it would stand taller than its room or a word is
        // wider than a line, and moved in where its letters' marks reach out of the room.
        void Buy_Text(string Text_)
        {
            Language_Set(unlock_Text_Objs, unlock_Text_Labels, Text_ ?? "", _Language.font_Type.setting);
            foreach (var l in unlock_Text_Labels)
            {
                if (!l.gameObject.activeSelf) continue;
                ScaleSet(l.gameObject, 1f);
                Label_Fit_Box(l, question_Width, question_Top - question_Bottom);
                Label_Ink_Inside(l, 0f, question_Bottom - question_Y, question_Top - question_Y);
            }
        }

        /// <summary>The price on the buy button; each digit past the first moves the group 2 against the reading direction.</summary>
        void Buy_Button_Price(int Price)
        {
            var p = _layout.position_X.unlock.panel.price;
            PosSetX(unlock_Button_Icon_Sprite_Obj, p.icon * d);
            Label_Language_Pivot(unlock_Price_Label, left);
            PosZeroX(unlock_Price_Label_Obj);
            // The pixel font's cells end in a column of spacing, which a text aligned on its right has between its last
            // digit and the pivot: the pivot stands that much further out, so the digits stand as the other way round, mirrored.
            PosSetX(unlock_Price_Label_Pivot, p.text * d + (d < 0 ? pixel_Spacing : 0f));
            string digits = Price.As_Data();
            Label_Text(unlock_Price_Label, digits);
            PosSetX(unlock_Price_Root, (digits.Length - 1) * d * -2);
        }

        /// <summary>
        /// A purchase of many items under way: the count line of its question over the loading counter, which runs to
        /// Work, in a box with no button and no close button.
        /// </summary>
        public void Buy_Progress(int Item_Number, int Work)
        {
            Progress(unlock.texts.message.buy_Items.Replace(str_Key_Number, Item_Number.As_Data()), false, _Language.font_Type.setting);
            var loading = mag.ui.loading;
            loading.Progress_New(loading.types.flower, System.Math.Max(1, Work));
            loading.Progress_Refresh();
        }

        /// <summary>The blank column the pixel font draws after each of its letters.</summary>
        const float pixel_Spacing = TextMetrics.BitmapAdvance - 5;

        void Buy_Message(int Item_Number)
        {
            True(unlock_Message_Root);
            string text = unlock.texts.message.buy_Items.Replace(str_Key_Number, Item_Number.As_Data());
            Language_Set(unlock_Message_Objs, unlock_Message_Labels, text, _Language.font_Type.setting);
            Labels_Fit_Width(unlock_Message_Labels, count_Width);
        }

        void Animation_Start()
        {
            var a = unlock.animation;
            a.step = 0;
            a.timer = 0f;
            a.time = a.times.spring;
            PosSetY(unlock_Item_Slot, 0f);
            AngleSet(unlock_Item_Slot, 0f);
        }

        /// <summary>One frame of the item's hop and wiggle: a hop, a rest, a double hop, a rest, a wiggle, and round again.</summary>
        public void Animation_Update()
        {
            var a = unlock.animation;
            if (a.step > 5) return;
            a.timer += Time.deltaTime;
            bool ends = a.timer >= a.time;
            if (ends) a.timer -= a.time;
            var t = a.times;
            switch (a.step)
            {
                case 0:
                case 2:
                case 3:
                    if (ends) PosSetY(unlock_Item_Slot, 0f);
                    else PosSetY(unlock_Item_Slot, a.position_Y_Anim.Evaluate(a.timer));
                    if (ends) { a.time = t.interval; a.step++; }
                    break;
                case 1:
                    if (ends) { a.time = t.spring; a.step = 2; }
                    break;
                case 4:
                    if (ends) { a.time = t.shake; a.step = 5; }
                    break;
                case 5:
                    if (ends)
                    {
                        AngleSet(unlock_Item_Slot, 0f);
                        a.time = t.interval;
                        a.step = 1;
                    }
                    else AngleSet(unlock_Item_Slot, a.angle_Anim.Evaluate(a.timer));
                    break;
            }
        }
    }
}
