/*
 * Runs the dressing page around one piece of state: dressing_Id, a working copy of what the player
 * wears. The selected type button gives a dressing slot and a slot type (main and second), these
 * give the list of entries, and the item pages show a window of that list. Every change of page,
 * type or group goes through Refresh, which redraws in that order; wearing or buying writes one
 * slot of dressing_Id and redraws the preview and the items. Init__First must run before anything
 * else, because it numbers the pages and buttons and builds the arrays the rest index.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;

namespace Zuno.UI
{
    /// <summary>
    /// The page that changes the character's look: a live preview figure, type buttons on three type pages (shapes,
    /// held items, colours) and ten item slots with their pages; an entry heading a group of variants opens the group
    /// in the same slots. The page edits its own copy of the player's dressing; the menu's close hands the changed
    /// slots back. Locked entries are bought with candy and worn at once.
    /// </summary>
    public sealed class UI__Menu__Dressing : MyBehaviour
    {
        public Manager mag;
        public SceneObject image_Root, image_Pivot, image_Obj;
        public Player__Image image;
        public SceneObject[] type_Page_Objs;
        public SceneObject[][] type_Slot_Objs;
        public SceneObject[] type_Slot_Page_Shape_Objs, type_Slot_Page_Handheld_Objs, type_Slot_Page_Color_Objs;
        public Sprite[] type_Slot_Page_Bg_Sprites;
        public SceneObject type_Cursor;
        public SceneObject[] type__Button__Page__Roots, type__Button__Page__Objs;
        public SceneObject item_Root, item_Slot_Root, item_Cursor_Obj;
        public Sprite item_Cursor_Sprite;
        public SceneObject[] item_Slot_Roots;
        public Sprite[] item_Slot_Border_Sprites, item_Slot_Bg_Sprites;
        public SceneObject[] item_Slot_Objs;
        public UI__Dressing_Slot[] item_Slot_Clss;
        public SceneObject[] item__Slot__Expand__Roots;
        public Sprite[] item__Slot__Expand__Sprites;
        public SceneObject[] item_Slot_Currency_Objs, item_Slot_Lock_Objs;
        public Label[] item_Slot_Price_Labels;
        public SceneObject[] item__Button__Page__Roots, item__Button__Page__Objs;
        /// <summary>The dressing being edited, slot by slot as the dressing array is ordered.</summary>
        public int[] dressing_Id = new int[13];
        /// <summary>
        /// Holds which type page and button are selected, and the dressing slot and entry range
        /// that follow from them.
        /// </summary>
        public readonly _Type _type = new _Type();
        /// <summary>
        /// Holds the paging, the open group and the purchase waiting for an answer.
        /// </summary>
        public readonly UI__Menu__Item_Pages item = new UI__Menu__Item_Pages();
        public readonly _Animation _animation = new _Animation();
        public readonly _Layout _layout = new _Layout();

        public sealed class _Type
        {
            /// <summary>
            /// page is the type page shown now; page__Dressing remembers the last shape or colour
            /// page, so that a visit to the held items doesn't change where Dressing opens.
            /// </summary>
            public int page, page__Dressing;
            public readonly _Page _page = new _Page();
            public readonly _Id _id = new _Id();
            /// <summary>
            /// The selected button of each type page, indexed by page, so each page keeps its own
            /// selection when another is shown.
            /// </summary>
            public int[] selects = new int[3];
            /// <summary>
            /// Button 2 of the shape page, which Init__Id numbers as hat.
            /// </summary>
            public readonly int init_Select_Shape_Type = 2;
            public string[][] slot_Names = new string[3][];
            public readonly _Slot_Name _slot_Name = new _Slot_Name();
            /// <summary>
            /// Together they index _Dressing.slot_Types: main is the dressing slot being edited,
            /// second the slot type within it. Item__Type__Set derives both from the selected
            /// button.
            /// </summary>
            public int main, second;
            public readonly Id id = new Id();

            public sealed class _Page { public int shape, handheld, _color, number; }

            /// <summary>
            /// Button numbers within each type page, counted afresh from 0 for each page by
            /// Init__Id.
            /// </summary>
            public sealed class _Id
            {
                public readonly Shape shape = new Shape();
                public readonly Handheld_ handheld = new Handheld_();
                public readonly Color_ _color = new Color_();
                public sealed class Shape { public int face, head, hat; public readonly Body body = new Body(); public int foot; }
                public sealed class Body { public int common, male, female; }
                public sealed class Handheld_ { public int hand, nature, food, daily, weapon; }
                public sealed class Color_ { public int head, body, hair, eyeball, eyelid, nose, mouth; }
            }

            public sealed class _Slot_Name
            {
                /// <summary>
                /// Icons in button order. The order has to match the numbering in Init__Id, since a
                /// name is found by its button's index alone.
                /// </summary>
                public readonly string[] shape =
                {
                    "UI_Dressing_Type_Icon_Face", "UI_Dressing_Type_Icon_Head", "UI_Dressing_Type_Icon_Hat", "UI_Dressing_Type_Icon_Body",
                    "UI_Dressing_Type_Icon_Male", "UI_Dressing_Type_Icon_Female", "UI_Dressing_Type_Icon_Foot",
                };
                public readonly string[] handheld =
                {
                    "UI_Dressing_Type_Icon_Hand", "UI_Dressing_Type_Icon_Nature", "UI_Dressing_Type_Icon_Drink", "UI_Dressing_Type_Icon_Daily", "UI_Dressing_Type_Icon_Hit",
                };
                public readonly string[] _color =
                {
                    "UI_Dressing_Type_Icon_Color_Head", "UI_Dressing_Type_Icon_Color_Body", "UI_Dressing_Type_Icon_Color_Hair", "UI_Dressing_Type_Icon_Color_Eyeball",
                    "UI_Dressing_Type_Icon_Color_Eyelid", "UI_Dressing_Type_Icon_Color_Nose", "UI_Dressing_Type_Icon_Color_Mouth",
                };
            }

            /// <summary>
            /// The range being listed. With a group open these are entry ids; otherwise they are
            /// positions in the list, from 0 to its count less one.
            /// </summary>
            public sealed class Id { public int start, end; }

            /// <summary>The icon of type button Select on type page Page; empty when the pair names none.</summary>
            public string Slot_Name(int Page, int Select) =>
                Page >= 0 && Page < slot_Names.Length && slot_Names[Page] != null && Select >= 0 && Select < slot_Names[Page].Length ? slot_Names[Page][Select] : "";
        }

        /// <summary>
        /// The state of the idle arm swing: Image__Animation__Reset fills the type, timer and
        /// curves for the current dressing, and _Update plays them.
        /// </summary>
        public sealed class _Animation
        {
            public int type;
            public float timer;
            public readonly Arm arm = new Arm();
            public sealed class Arm { public readonly Side right = new Side(), left = new Side(); }
            public sealed class Side { public readonly Root root = new Root(); public readonly Lower lower = new Lower(); }
            public sealed class Root { public AnimationCurve angle; }
            public sealed class Lower { public AnimationCurve angle; }
        }

        public sealed class _Layout
        {
            public readonly Type_ type = new Type_();
            public readonly Image_ image = new Image_();
            public readonly Item_ item = new Item_();
            /// <summary>
            /// The distance between neighbouring buttons and slots. Init__First replaces 17 with
            /// the menu's own slot interval, so that one counts in the layout.
            /// </summary>
            public int position_X_Interval = 17;
            public sealed class Type_ { public readonly float page_Position_X = 69f; }
            public sealed class Image_ { public readonly float position_X = -57.5f; }
            public sealed class Item_ { public readonly Position_X_ position_X = new Position_X_(); }
            public sealed class Position_X_ { public readonly float panel = 25.5f, page_Button = 52f; }
        }

        UI__Menu Menu => mag.ui.menu;
        UI__Item_Slot Slot => mag.ui.item_Slot;
        Character__Sprite Painter => mag.character.sprite;
        static int d => Global.layout.direction;
        int Idle => mag.character.state._id.idle.standard;

        // ---- set-up ----

        public void Init__First()
        {
            dressing_Id = new int[_Dressing._type.number];
            // Numbers the pages first: the array sizes and indexes below are read from these ids.
            Init__Id();
            _type.selects = new int[_type._page.number];
            _type.selects[_type._page.shape] = _type.init_Select_Shape_Type;
            type_Slot_Objs = new SceneObject[_type._page.number][];
            type_Slot_Objs[_type._page.shape] = type_Slot_Page_Shape_Objs ?? new SceneObject[0];
            type_Slot_Objs[_type._page.handheld] = type_Slot_Page_Handheld_Objs ?? new SceneObject[0];
            type_Slot_Objs[_type._page._color] = type_Slot_Page_Color_Objs ?? new SceneObject[0];
            // The rows are reached through type_Slot_Objs from here on, so the separate fields are
            // let go. A row left unset has become an empty array, which lets later loops read its
            // length without a null check.
            type_Slot_Page_Shape_Objs = type_Slot_Page_Handheld_Objs = type_Slot_Page_Color_Objs = null;
            var names = new[] { _type._slot_Name.shape, _type._slot_Name.handheld, _type._slot_Name._color };
            _type.slot_Names = new string[_type._page.number][];
            for (int p = 0; p < _type._page.number; p++)
            {
                int n = type_Slot_Objs[p].Length;
                _type.slot_Names[p] = new string[n];
                // A button with no name in the table gets an empty string, so slot_Names has as
                // many names as its page has buttons.
                for (int i = 0; i < n; i++) _type.slot_Names[p][i] = i < names[p].Length ? names[p][i] : "";
            }
            if (item_Cursor_Sprite != null) Sprite_Depth(item_Cursor_Sprite, _Sprite.depth.menu.dressing.cursor);
            for (int i = 0; item__Slot__Expand__Sprites != null && i < item__Slot__Expand__Sprites.Length; i++)
                Sprite_Depth(item__Slot__Expand__Sprites[i], _Sprite.depth.menu.slot.expand);
            // Without a pivot no figure is made and image stays as it was; the preview methods
            // test image for null and then do nothing.
            if (image_Pivot != null)
            {
                Painter.Image__Instantiate(ref image_Pivot, ref image_Obj, ref image);
                image_Obj.SetLayerRecursively(_Sprite.layer.ui);
                Painter.Depth__Menu(ref image);
            }
            int slots = item_Slot_Roots != null ? item_Slot_Roots.Length : 0;
            item_Slot_Objs = new SceneObject[slots];
            item_Slot_Clss = new UI__Dressing_Slot[slots];
            // The border and background arrays are read with the same index as the slot roots, so
            // they need at least as many elements.
            for (int i = 0; i < slots; i++)
                Slot.Dressing__Instantiate(item_Slot_Roots[i], out item_Slot_Objs[i], out item_Slot_Clss[i], item_Slot_Border_Sprites[i], item_Slot_Bg_Sprites[i],
                    _Sprite.depth.menu.dressing.slot.start);
            if (item_Slot_Bg_Sprites != null) Slot.Bg_Color(item_Slot_Bg_Sprites);
            for (int i = 0; item_Slot_Lock_Objs != null && i < item_Slot_Lock_Objs.Length; i++) PosSet(item_Slot_Lock_Objs[i], Slot.lock_Position);
            _layout.position_X_Interval = (int)Menu.layout.slot.position_X_Interval;
            // Roots beyond slot_Number are hidden. The first half of the slots takes the row at
            // position_Y and the rest the row at its negative: with ten slots, 0 to 4 and 5 to 9.
            for (int i = 0; i < slots; i++)
            {
                Active(item_Slot_Roots[i], i < item.slot_Number);
                PosSetY(item_Slot_Roots[i], i < Half ? Menu.layout.slot.position_Y : -Menu.layout.slot.position_Y);
            }
            // Comes last because it reads the ids, the selections and the button rows set up
            // above.
            Item__Range__Main_Menu();
        }

        /// <summary>
        /// Order counts c up from -1, so each group starts at 0 in the order written. The pages
        /// become shape 0, handheld 1, colour 2 and number 3, which makes number the page count.
        /// Changing the order shifts the icon tables, the body range and the fixed offset in
        /// Type_Select_To_Body_Slot_Type.
        /// </summary>
        void Init__Id()
        {
            var p = _type._page;
            int c = -1;
            Order(ref c, ref p.shape);
            Order(ref c, ref p.handheld);
            Order(ref c, ref p._color);
            Order(ref c, ref p.number);
            var s = _type._id.shape;
            c = -1;
            Order(ref c, ref s.face);
            Order(ref c, ref s.head);
            Order(ref c, ref s.hat);
            Order(ref c, ref s.body.common);
            Order(ref c, ref s.body.male);
            Order(ref c, ref s.body.female);
            Order(ref c, ref s.foot);
            var h = _type._id.handheld;
            c = -1;
            Order(ref c, ref h.hand);
            Order(ref c, ref h.nature);
            Order(ref c, ref h.food);
            Order(ref c, ref h.daily);
            Order(ref c, ref h.weapon);
            var k = _type._id._color;
            c = -1;
            Order(ref c, ref k.head);
            Order(ref c, ref k.body);
            Order(ref c, ref k.hair);
            Order(ref c, ref k.eyeball);
            Order(ref c, ref k.eyelid);
            Order(ref c, ref k.nose);
            Order(ref c, ref k.mouth);
        }

        /// <summary>
        /// The slots in the first row, rounded up for an odd number: 10 gives 5 and 9 also gives 5.
        /// </summary>
        int Half => (item.slot_Number + 1) / 2;

        /// <summary>The held-item page starts on the slot type of the held item worn.</summary>
        public void Init__Second()
        {
            var player = mag.player;
            if (player?.dressing_Id == null || player.dressing_Id.Length <= _Dressing._type.handheld) return;
            int worn = player.dressing_Id[_Dressing._type.handheld];
            var types = _Dressing.slot_Types[_Dressing._type.handheld];
            for (int i = 0; i < types.Length; i++)
            {
                // The ranges include both ends. When the worn id lies in none of them, the
                // selection from Init__First stays.
                if (worn < types[i].start || worn > types[i].end) continue;
                _type.selects[_type._page.handheld] = i;
                return;
            }
        }

        // ---- what a type button names ----

        /// <summary>The dressing slot a type button of a page edits; 0 when the pair names none.</summary>
        public int Type_Select_To_Dressing_Type(int Page, int Type_Select)
        {
            var t = _Dressing._type;
            var p = _type._page;
            if (Page == p.shape)
            {
                var s = _type._id.shape;
                if (Type_Select == s.face) return t.face;
                if (Type_Select == s.head) return t.head;
                if (Type_Select == s.hat) return t.hat;
                // The common, male and female buttons all edit the one body slot; they differ only
                // in the slot type listed.
                if (Term_Dressing_Type_Body(Type_Select)) return t.body;
                if (Type_Select == s.foot) return t.foot;
                return 0;
            }
            // Every held-item button edits the same slot, so the button only has to exist on the
            // page.
            if (Page == p.handheld) return Type_Select >= 0 && Type_Select < Type_Count(p.handheld) ? t.handheld : 0;
            if (Page == p._color)
            {
                var k = _type._id._color;
                if (Type_Select == k.head) return t._color.head;
                if (Type_Select == k.body) return t._color.body;
                if (Type_Select == k.hair) return t._color.hair;
                if (Type_Select == k.eyeball) return t._color.eyeball;
                if (Type_Select == k.eyelid) return t._color.eyelid;
                if (Type_Select == k.nose) return t._color.nose;
                if (Type_Select == k.mouth) return t._color.mouth;
            }
            return 0;
        }

        int Type_Count(int Page) => type_Slot_Objs != null && Page >= 0 && Page < type_Slot_Objs.Length ? type_Slot_Objs[Page].Length : 0;

        /// <summary>
        /// Maps the body buttons to the slot types of the body. They are numbered 3, 4 and 5 after
        /// face, head and hat, so common gives 0, male 1 and female 2. It only makes sense for a
        /// button that passes Term_Dressing_Type_Body.
        /// </summary>
        public int Type_Select_To_Body_Slot_Type(int Type_Select) => Type_Select - 3;

        /// <summary>
        /// A range test that relies on common, male and female being numbered one after another.
        /// </summary>
        public bool Term_Dressing_Type_Body(int Type_Id) => Type_Id >= _type._id.shape.body.common && Type_Id <= _type._id.shape.body.female;

        /// <summary>
        /// Checks the page as well, because button numbers repeat between pages: 3 is a body button
        /// on the shape page but eyeball on the colour page.
        /// </summary>
        public bool Term__Type__Body(int Type_Select) => _type.page == _type._page.shape && Term_Dressing_Type_Body(Type_Select);

        // ---- opening ----

        public void Dressing(bool Expand_Reset) => _Start(_type.page__Dressing, Expand_Reset);

        public void Handheld(bool Expand_Reset) => _Start(_type._page.handheld, Expand_Reset);

        /// <summary>
        /// Type is a type page number. Expand_Reset true leaves any open group; false reopens the
        /// page with the group still showing.
        /// </summary>
        public void _Start(int Type, bool Expand_Reset)
        {
            var ui = mag.ui;
            // The state given here is the one _Update waits for before it animates the preview.
            ui.message.Disable(_State.menu.dressing, true);
            ui.gameplay.Enable(false);
            Menu.Enable(Menu._id.dressing);
            Menu.Item_Page_Setup(_layout.item.position_X.panel, true);
            Setup(Type, Expand_Reset);
            mag.sound.Tap();
        }

        public void Setup(int Page, bool Expand_Reset)
        {
            _type.page = Page;
            if (Expand_Reset) item.expand.enable = false;
            var worn = mag.player.dressing_Id;
            // Copies value by value, so trying things on changes this page's array and leaves the
            // player's alone. The loop stops at the shorter array.
            for (int i = 0; i < dressing_Id.Length && i < worn.Length; i++) dressing_Id[i] = worn[i];
            // The blink in _Update draws from these sprite names, so they are taken from the
            // player's present face each time the page is set up.
            var face = Menu.image.face.sprite_Name;
            var state = mag.player._sprite.face.state;
            face.eyes = state.eyes;
            face.nose = state.nose;
            face.beard = state.beard;
            face.mouth = state.mouth;
            Menu.image.face.direction = _Dressing._face.direction.standard;
            mag.character.state.common.Blink_Reset(ref Menu.image.blink.step, ref Menu.image.blink.timer);
            // Positions first, then the figure's sprites, then the arm swing, which is set up on
            // that figure for the copied dressing.
            Layout();
            Image__Sprite__Set();
            Image__Refresh();
            Image__Animation__Reset();
            Refresh(false);
        }

        public void Layout()
        {
            Layout_Page_Button(type__Button__Page__Roots, type__Button__Page__Objs, _layout.type.page_Position_X);
            int interval = _layout.position_X_Interval;
            for (int p = 0; type_Slot_Objs != null && p < type_Slot_Objs.Length; p++)
            {
                var row = type_Slot_Objs[p];
                int n = row.Length;
                // Centres a row of any length: with 7 buttons the factor runs from -3 to 3, which
                // at an interval of 17 gives -51 to 51. The direction factor reverses the order
                // for the other reading direction.
                for (int i = 0; i < n; i++) PosSetX(row[i], (i - (n - 1) / 2f) * interval * d);
                if (type_Slot_Page_Bg_Sprites != null && p < type_Slot_Page_Bg_Sprites.Length && type_Slot_Page_Bg_Sprites[p] != null)
                    Sprite_Size(type_Slot_Page_Bg_Sprites[p], n * interval + 1, 18);
            }
            if (image_Root != null)
            {
                PosSetX(image_Root, _layout.image.position_X * d);
                // Scaling by the direction mirrors the figure too, so it keeps facing the same way
                // relative to the panel.
                ScaleSetX(image_Root, d);
            }
            if (item_Root != null) PosSetX(item_Root, _layout.item.position_X.panel * d);
            Layout_Page_Button(item__Button__Page__Roots, item__Button__Page__Objs, _layout.item.position_X.page_Button);
            for (int i = 0; item_Slot_Roots != null && i < item_Slot_Roots.Length; i++)
            {
                // The column within the row: with ten slots, slot 7 is column 2. Half / 2 is a
                // whole-number division, so five columns run from -2 to 2 around the middle one.
                int c = i < Half ? i : i - Half;
                PosSetX(item_Slot_Roots[i], (c - Half / 2) * interval * d);
            }
        }

        // ---- the preview ----

        public void Image__Sprite__Set()
        {
            if (image == null) return;
            var t = _Dressing._type;
            var chr = mag.character;
            // The pose depends on both body and held item, so changing either can change the image
            // used for the idle state.
            int pose = chr.image.state.Image(Idle, dressing_Id[t.body], dressing_Id[t.handheld]);
            var r = chr._states[Idle];
            var s = Painter;
            s.handheld.Set(ref image, dressing_Id, r.handheld.enable, r.handheld.pivot, r.handheld.state);
            s._Set(ref image, pose, Idle, dressing_Id, true, _Sprite.depth.menu.player_Image.start, true);
            // The depth is set once the held item and the body have both been drawn.
            s.handheld.Depth(ref image, dressing_Id[t.handheld], Idle, true, 0);
        }

        public void Image__Refresh()
        {
            if (image == null) return;
            Painter.Menu__Head__Refresh(ref image.head, dressing_Id);
        }

        /// <summary>
        /// Sets the arm swing up again from the current dressing. Needed on opening and after a
        /// change of body; other changes let the swing run on.
        /// </summary>
        public void Image__Animation__Reset()
        {
            if (image == null) return;
            var a = _animation.arm;
            mag.character.state.standard.ground.Idle__Standard__Animation__Setup(image, dressing_Id, ref _animation.type, ref _animation.timer,
                ref a.right.root.angle, ref a.right.lower.angle, ref a.left.root.angle, ref a.left.lower.angle);
        }

        /// <summary>Each frame of the page itself (not under its dialogs): the blink, the arm swing and the held item's own animation.</summary>
        public void _Update()
        {
            if (image == null || mag.main.state != _State.menu.dressing) return;
            var m = Menu.image;
            var chr = mag.character;
            chr.state.common.Blink_Run(ref image.head, ref m.blink.step, ref m.blink.timer, m.face.sprite_Name.eyes, m.face.direction, dressing_Id);
            var a = _animation.arm;
            chr.state.standard.ground.Idle__Standard__Animation__Run(image, _animation.type, ref _animation.timer,
                a.right.root.angle, a.right.lower.angle, a.left.root.angle, a.left.lower.angle);
            Painter.handheld.Animation_Update(ref image, dressing_Id);
        }

        // ---- drawing ----

        public void Refresh(bool Is_Back)
        {
            // The same button leaves an open group or closes the menu, as Input__Close does, so
            // its look follows expand.enable.
            Menu.Button_Close__Refresh(item.expand.enable ? Menu._close.back : Menu._close.close);
            Type__Refresh();
            Item__Page__Set(Is_Back);
            Item__Refresh();
        }

        void Type__Refresh()
        {
            var p = _type._page;
            if (_type.page == p.handheld)
            {
                False(type__Button__Page__Roots[page_Prev]);
                False(type__Button__Page__Roots[page_Next]);
            }
            else Menu.Page_Button_Check(_type.page + 1, p.number, type__Button__Page__Roots);
            for (int i = 0; type_Page_Objs != null && i < type_Page_Objs.Length; i++) Active(type_Page_Objs[i], i == _type.page);
            var row = type_Slot_Objs[_type.page];
            int select = _type.selects[_type.page];
            if (type_Cursor != null && select >= 0 && select < row.Length)
            {
                True(type_Cursor);
                // The cursor is moved under the selected button instead of being given a position,
                // so it follows that button's layout.
                if (type_Cursor.Parent != row[select]) type_Cursor.SetParent(row[select], false);
                ObjReset(type_Cursor);
            }
        }

        /// <summary>
        /// Valid only after Item__Type__Set has brought main and second in line with the selection.
        /// </summary>
        System.Collections.Generic.List<int> Entries => _Dressing.slot_Types[_type.main][_type.second].id;

        // The listed slot type follows the selected type button of the page shown.
        void Item__Type__Set()
        {
            int select = _type.selects[_type.page];
            _type.main = Type_Select_To_Dressing_Type(_type.page, select);
            // Body buttons subtract their offset, held-item buttons are used as they are, and
            // every other button has a single slot type, 0.
            _type.second = Term__Type__Body(select) ? Type_Select_To_Body_Slot_Type(select) : _type.page == _type._page.handheld ? select : 0;
        }

        void Item__Range__Main_Menu()
        {
            Item__Type__Set();
            _type.id.start = 0;
            _type.id.end = Entries.Count - 1;
        }

        void Item__Page__Set(bool Is_Back)
        {
            // An open group brings its own id range and starts from position 0. The plain list
            // starts from the position of the entry worn.
            if (item.expand.enable)
            {
                _type.id.start = item.expand.id.start;
                _type.id.end = item.expand.id.end;
            }
            else Item__Range__Main_Menu();
            item.Pages__Set(_type.id.start, _type.id.end, Is_Back, item.expand.enable ? 0 : Position(dressing_Id[_type.main]));
        }

        int Position(int Id) => UI__Menu__Item_Pages.Position(Entries, Id);

        /// <summary>
        /// Draws the current page into the slots. Entries come from consecutive ids in an open
        /// group and from list positions otherwise; a slot with nothing to show is hidden.
        /// </summary>
        void Item__Refresh()
        {
            var menu = Menu;
            menu.Item_Page_Set(item.page.select, item.page.number);
            menu.Item_Page_Active(item.page.select, item.page.number, item__Button__Page__Roots, menu.item__Page__Button__Double__Roots);
            var commons = _Dressing._commons[_type.main];
            int per = item.slot_Number;
            var list = Entries;
            for (int i = 0; item_Slot_Roots != null && i < item_Slot_Roots.Length && i < per; i++)
            {
                int e;
                bool group;
                if (item.expand.enable)
                {
                    // Pages count from 1. In a group starting at id 40 with ten slots, slot 3 on
                    // page 2 is 40 + 10 + 3 = 53.
                    e = _type.id.start + per * (item.page.select - 1) + i;
                    // Within a group its heading entry is drawn as a plain one, so it can be worn
                    // or bought like the others.
                    group = false;
                    // An id that Term__Id rejects leaves its slot empty; the entries after it
                    // don't move up.
                    if (e < _type.id.start || e > _type.id.end || !_Dressing.Term__Id(_type.main, e)) { False(item_Slot_Roots[i]); continue; }
                }
                else
                {
                    int q = per * (item.page.select - 1) + i;
                    if (q >= list.Count) { False(item_Slot_Roots[i]); continue; }
                    e = list[q];
                    group = commons[e].expand.enable;
                }
                True(item_Slot_Roots[i]);
                // A heading shows the entry chosen as the group's icon, which may differ from the
                // heading itself.
                int drawn = group ? commons[e].expand.icon : e;
                Slot.Dressing(item_Slot_Clss[i], _type.main, drawn, _Sprite.depth.menu.player_Image.start);
                Active(item__Slot__Expand__Roots[i], group);
                // Groups carry no price, since tapping one opens it; the prices appear on the
                // locked entries inside.
                bool price = !group && !commons[e].unlock;
                Active(item_Slot_Currency_Objs[i], price);
                if (price) UI__Menu__Tile.Price__Show(item_Slot_Price_Labels[i], commons[e].price);
            }
            Item__Cursor();
        }

        /// <summary>
        /// Puts the cursor on the entry worn if it is on the page shown, and hides it otherwise. p
        /// stays -1 when the worn entry is outside the listed range, which falls before the first
        /// slot of any page.
        /// </summary>
        void Item__Cursor()
        {
            if (item_Cursor_Obj == null) return;
            int worn = dressing_Id[_type.main];
            int p = -1;
            if (item.expand.enable)
            {
                if (worn >= _type.id.start && worn <= _type.id.end) p = worn - _type.id.start;
            }
            else
            {
                var list = Entries;
                // Compares with the first and last ids, so the list has to be in ascending order.
                // A worn id between them need not be listed itself; Position gives its place.
                if (list.Count > 0 && worn >= list[0] && worn <= list[list.Count - 1]) p = Position(worn);
            }
            int per = item.slot_Number;
            int first = per * (item.page.select - 1);
            // With ten slots on page 2, positions 10 to 19 are shown: 13 lands on slot 3, while 9
            // hides the cursor.
            if (p < first || p > first + per - 1 || p % per >= item_Slot_Roots.Length)
            {
                False(item_Cursor_Obj);
                return;
            }
            True(item_Cursor_Obj);
            var slot = item_Slot_Roots[p % per];
            if (item_Cursor_Obj.Parent != slot) item_Cursor_Obj.SetParent(slot, false);
            ObjReset(item_Cursor_Obj);
        }

        // ---- touches ----

        public void Input__Type__Page(int Toggle)
        {
            // The shape and colour pages turn into each other; the held-item page has no page buttons.
            Check_Target_Inside(ref _type.page, _type.page + 2 * Toggle, _type._page.shape, _type._page._color);
            // Remembered here alone, so Dressing reopens the page the player last turned to.
            _type.page__Dressing = _type.page;
            item.expand.enable = false;
            Refresh(false);
            mag.sound.Tap();
        }

        public void Input__Type__Set(int Slot_)
        {
            _type.selects[_type.page] = Slot_;
            // An open group belongs to the type left behind, so its range would be wrong for the
            // new one.
            item.expand.enable = false;
            Refresh(false);
            mag.sound.Tap();
        }

        public void Input__Item__Page(int Toggle)
        {
            item.Turn(Toggle);
            Item__Refresh();
            mag.sound.Tap();
        }

        public void Input__Item__Page__Double(int Toggle)
        {
            item.Turn(Toggle * Menu.page.double_Toggle);
            Item__Refresh();
            mag.sound.Tap();
        }

        public void Input__Item__Set(int Slot_)
        {
            // Kept for Input__Buy, which plays the unlock effect over this slot after the dialog.
            item.slot_Id = Slot_;
            var commons = _Dressing._commons[_type.main];
            if (item.expand.enable)
            {
                // In a group the slot's index is an entry id; in the plain list below it is a
                // position that still has to be looked up. Both are checked against the range, so
                // a tap on an empty slot only makes the sound.
                int e = item.Slot__Index(Slot_);
                if (e >= _type.id.start && e <= _type.id.end && _Dressing.Term__Id(_type.main, e)) Item__Choose(e);
            }
            else
            {
                var list = Entries;
                int q = item.Slot__Index(Slot_);
                if (q >= 0 && q < list.Count)
                {
                    int e = list[q];
                    if (commons[e].expand.enable)
                    {
                        item.Group__Open(e, commons[e].expand.end);
                        Refresh(false);
                        // Told after the redraw, when the group's entries are already in the
                        // slots.
                        mag.tutorial.Dressing__Menu__Expand();
                    }
                    else Item__Choose(e);
                }
            }
            mag.sound.Tap();
        }

        // An owned entry is worn; a locked one is offered, except while the tutorial runs.
        void Item__Choose(int E)
        {
            var c = _Dressing._commons[_type.main][E];
            if (c.unlock)
            {
                // Choosing what is already worn changes nothing and does not reach the tutorial.
                if (E != dressing_Id[_type.main]) Wear(E);
                return;
            }
            if (mag.tutorial.Term__Lock()) Buy__Confirm(E);
        }

        /// <summary>
        /// Puts on an owned entry in the edited slot. The items are redrawn as well, because the
        /// cursor has to move to it.
        /// </summary>
        void Wear(int E)
        {
            dressing_Id[_type.main] = E;
            Image__Sprite__Set();
            Image__Refresh();
            Item__Refresh();
            if (_type.main == _Dressing._type.body) Image__Animation__Reset();
            mag.tutorial.Input__Dressing__Select();
        }

        public void Input__Close()
        {
            // Steps back one level at a time: out of the group first, and out of the menu only
            // from the plain list.
            if (item.expand.enable)
            {
                item.expand.enable = false;
                Refresh(true);
                mag.sound.Tap();
                return;
            }
            Menu.Close(true);
        }

        public void Input__Currency()
        {
            var s = Menu.get_Candy.states;
            // The state passed tells the candy page whether it was opened from the held items or
            // from the rest of the dressing.
            Menu.get_Candy._Start(_type.page == _type._page.handheld ? s.handheld : s.dressing);
        }

        // ---- buying ----

        public void Buy__Confirm(int Id)
        {
            // Id and price are held until the dialog is answered; the slot bought for is still
            // _type.main, so the selected type must not change in between.
            item.buy_Id = Id;
            item.buy_Price = _Dressing._commons[_type.main][Id].price;
            mag.ui.message.Buy(_State.menu._dressing.buy);
        }

        public void Input__Buy()
        {
            // Having exactly the price is enough: at a price of 50, 50 candies buy and 49 lead to
            // the other dialog.
            if (Global.currency.candy < item.buy_Price)
            {
                Candy_Not_Enough__Confirm();
                return;
            }
            mag.data.unlock.Buy__Dressing(_type.main, item.buy_Id, item.buy_Price);
            mag.ui.message.Disable(_State.menu.dressing, true);
            dressing_Id[_type.main] = item.buy_Id;
            Image__Sprite__Set();
            Image__Refresh();
            if (_type.main == _Dressing._type.body) Image__Animation__Reset();
            // Redrawn after the purchase, so the price mark follows the new unlock state and the
            // cursor moves to the entry.
            Item__Refresh();
            int s = item.slot_Id;
            if (item_Slot_Roots != null && s >= 0 && s < item_Slot_Roots.Length)
            {
                // Adds up the local positions from the item root down to the slot, giving the
                // effect its place in the space that holds the item root.
                var p = item_Root.transform.localPosition + item_Slot_Root.transform.localPosition + item_Slot_Roots[s].transform.localPosition;
                mag.ui.eff._Set(mag.ui.eff._id.unlock_Slot, p.x, p.y, 0);
            }
            mag.sound.Tile__Add();
        }

        public void Input__Buy__Close()
        {
            mag.ui.message.Disable(_State.menu.dressing, true);
            mag.sound.Tap();
        }

        public void Input__Buy__Currency()
        {
            var s = Menu.get_Candy.states;
            // The _Buy states set this apart from Input__Currency: here a purchase is waiting for
            // an answer.
            Menu.get_Candy._Start(_type.page == _type._page.handheld ? s.handheld_Buy : s.dressing_Buy);
        }

        public void Candy_Not_Enough__Confirm()
        {
            var t = mag.ui.message.unlock.texts.candy_Not_Enough;
            mag.ui.message.Confirm(_State.menu._dressing.candy_Not_Enough, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Candy_Not_Enough__Confirm__No()
        {
            // Declining returns to the purchase dialog for the same entry, with its price read
            // again.
            Buy__Confirm(item.buy_Id);
            mag.sound.Tap();
        }

        public void Candy_Not_Enough__Confirm__Yes()
        {
            var s = Menu.get_Candy.states;
            // Goes to the candy page with the purchase still pending, in the state that matches
            // the type page shown.
            Menu.get_Candy._Start(_type.page == _type._page.handheld ? s.handheld_Buy : s.dressing_Buy);
            mag.sound.Tap();
        }
    }
}
