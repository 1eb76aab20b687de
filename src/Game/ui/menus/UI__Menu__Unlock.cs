using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The pages that sell many items in one purchase, one for tiles and one for dressing items: each first checks
    /// whether anything is left to buy, then offers to buy every locked item or every locked item of one type. A
    /// purchase collects the items and their summed price; the buy tap starts it, its items are unlocked with what
    /// they bring, then it is paid in one step, whole or nothing across a stop of the game, and their markers are
    /// written. Every pass over a catalogue runs at most a hundred items a frame, driven by the main loop in the
    /// page's state.
    /// </summary>
    public sealed partial class UI__Menu__Unlock : MyBehaviour
    {
        public Manager mag;
        public Template menu_Prefab, tile_Prefab, dressing_Prefab;
        public SceneObject menu_Obj, tile_Obj, dressing_Obj;
        public UI__Menu__Unlock__Menu__Prefab menu_Cls;
        public UI__Menu__Unlock__Tile__Prefab tile_Cls;
        public UI__Menu__Unlock__Dressing__Prefab dressing_Cls;
        /// <summary>0 while the current counting pass runs, 1 once it has ended.</summary>
        public int step;
        public readonly _Button _button = new _Button();
        public readonly _Progress _progress = new _Progress();
        public int price;
        /// <summary>Whether the progress state's purchase has taken its pay step, whether or not its write held: its items are all unlocked then.</summary>
        bool is_Pay_Step_Run;
        bool initialised;

        public sealed class _Button { public int all, type; }

        public sealed class _Progress
        {
            public int item, item_Max;
            public readonly int item_Per_Frame = 100;
            public int type, type_Max;
        }

        public sealed partial class __Tile
        {
            public readonly Type_ type = new Type_();
            public readonly List<int> ids = new List<int>();

            public sealed class Type_
            {
                public readonly List<bool> is_On = new List<bool>();
                public int select, slot_Number;
                public readonly Page page = new Page();
                public readonly Off off = new Off();
                public sealed class Page { public int select = 1, number = 1; }
                public sealed class Off { public readonly float icon_Alpha = 0.35f; }
            }
        }

        public sealed partial class __Dressing
        {
            public readonly string sprite_Name = "UI_Dressing_Type_Slot";
            public readonly Type_ type = new Type_();
            public readonly List<Types> types = new List<Types>();

            public sealed class Type_
            {
                public bool[][] is_On = new bool[0][];
                public int page, select;
            }

            public sealed class Types { public readonly List<int> ids = new List<int>(); }
        }

        UI__Menu Menu => mag.ui.menu;
        UI__Message Message => mag.ui.message;
        _Progress P => _progress;

        // ---- set-up ----

        public void Init()
        {
            // The main page's set-up may start this page as well; the second start changes nothing.
            if (initialised) return;
            initialised = true;
            Init__Order();
            Init__Common();
        }

        void Init__Order()
        {
            int c = -1;
            Order(ref c, ref _button.all);
            Order(ref c, ref _button.type);
        }

        void Init__Common()
        {
            var dr = Menu.dressing;
            int pages = dr._type._page.number;
            __dressing.type.is_On = new bool[pages][];
            for (int p = 0; p < pages; p++)
                __dressing.type.is_On[p] = new bool[dr.type_Slot_Objs != null && p < dr.type_Slot_Objs.Length ? dr.type_Slot_Objs[p].Length : 0];
            __dressing.types.Clear();
            for (int t = 0; t < _Dressing._type.number; t++) __dressing.types.Add(new __Dressing.Types());
        }

        // ---- the page instances ----

        public void Menu__Instantiate()
        {
            if (!Menu.Term__Instantiate(ref menu_Obj, menu_Prefab, "Unlock_Menu")) return;
            menu_Cls = menu_Obj.GetComponent<UI__Menu__Unlock__Menu__Prefab>();
            menu_Cls.Init();
        }

        public void Menu__Destory()
        {
            if (menu_Obj != null) SceneObject.Destroy(menu_Obj);
            menu_Obj = null;
            menu_Cls = null;
        }

        public void Menu__Back()
        {
            Menu__Destory();
            Menu.main.Shop();
        }

        public void Menu__Close()
        {
            Menu__Destory();
            Menu.Close(true);
        }

        public void Menu__To__Get_Candy(int State)
        {
            Menu__Destory();
            Menu.get_Candy._Start(State);
        }

        public bool Term__Progress__End(int Limit)
        {
            P.item++;
            return P.item >= Limit;
        }

        // The buy page's frame, shared by both sides.
        void Menu__Open(int State, string Title)
        {
            Message.Disable(State, true);
            Menu__Instantiate();
            mag.ui.currency.Enable();
            var menu = Menu;
            menu.Enable(menu._id.unlock_Menu);
            menu.Button_Close(menu._close.back);
            menu.Title(Title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
            step = 0;
        }

        void Menu__Buttons(string Buy_All, string Buy_Type)
        {
            step = 1;
            var c = menu_Cls;
            if (c == null) return;
            True(c.button_Objs[_button.all]);
            True(c.button_Objs[_button.type]);
            Language_Set(c.button_Text_Objs[_button.all], c.button_Text_Labels[_button.all], Buy_All, _Language.font_Type.setting);
            Language_Set(c.button_Text_Objs[_button.type], c.button_Text_Labels[_button.type], Buy_Type, _Language.font_Type.setting);
            c.Layout();
        }

        void Menu__Sold_Out(string Text)
        {
            step = 1;
            var c = menu_Cls;
            if (c == null) return;
            True(c.text_Obj);
            Language_Set(c.text_Objs, c.text_Labels, Text, _Language.font_Type.setting);
        }

        void Menu__Hide()
        {
            var c = menu_Cls;
            if (c == null) return;
            False(c.text_Obj);
            Falses(c.button_Objs, 0, 0);
        }

        // The type page's frame, shared by both sides.
        void Type__Open(int State, string Title)
        {
            Message.Disable(State, true);
            mag.ui.currency.Enable();
            var menu = Menu;
            menu.Enable(menu._id.unlock_Type);
            menu.Button_Close(menu._close.back);
            menu.Title(Title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom_Disable();
            menu.Item_Page_Setup(0f, false);
        }

        void Candy_Not_Enough(int State)
        {
            var t = Message.unlock.texts.candy_Not_Enough;
            Message.Confirm(State, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        // The buy tap: with candy enough, the purchase begins and the progress state's pass unlocks its items, a
        // hundred a frame, and pays once they all are, so a stop before then has spent nothing and written nothing.
        void Buy__Begin(int Candy_State, int Progress_State, int First_Type = 0, int Last_Type = 0)
        {
            if (Global.currency.candy < price)
            {
                Candy_Not_Enough(Candy_State);
                return;
            }
            mag.data.unlock.Purchase__Begin();
            is_Pay_Step_Run = false;
            is_Written = false;
            P.item = 0;
            P.type = First_Type;
            P.type_Max = Last_Type;
            mag.main.State__Set(Progress_State);
            Buy__Progress__Show(Progress_State, First_Type, Last_Type);
        }

        // ---- the purchase under way ----

        bool buying_Tiles;
        int buying_Items, buying_First_Type;
        /// <summary>Whether the purchase under way is written whole and its page, opened again under its box, counts what is left.</summary>
        bool is_Written;

        // From the buy tap the question gives way to the box of a purchase under way: the line that counted its items
        // over the loading counter, with nothing to tap (nor does a tap or the back key do anything until it ends).
        void Buy__Progress__Show(int Progress_State, int First_Type, int Last_Type)
        {
            var u = _State.menu.unlock.tile;
            buying_Tiles = Progress_State == u._all.progress || Progress_State == u._type.progress;
            buying_First_Type = First_Type;
            buying_Items = 0;
            if (buying_Tiles) buying_Items = __tile.ids.Count;
            else for (int t = First_Type; t <= Last_Type && t < __dressing.types.Count; t++) buying_Items += __dressing.types[t].ids.Count;
            Message.Buy_Progress(buying_Items, 2 * buying_Items);
        }

        // The counter of a frame of the purchase: its first half the items unlocked, its second their markers written.
        void Buy__Progress__Refresh()
        {
            int unlocked = buying_Items;
            if (buying_Tiles) unlocked = System.Math.Min(P.item, __tile.ids.Count);
            else if (P.type <= P.type_Max)
            {
                unlocked = P.item;
                for (int t = buying_First_Type; t < P.type && t < __dressing.types.Count; t++) unlocked += __dressing.types[t].ids.Count;
            }
            mag.ui.loading.Progress_Set_Refresh(unlocked + (int)(mag.data.unlock.Purchase__Written * buying_Items));
        }

        // The end of a frame of the purchase under way in Progress_State, which goes back to Page_State: the counter
        // moves on while its items are unlocked and written. Once they are, its page has just opened again, and the box
        // comes back over it at its end and stays while the page counts what is left, so it gives way to the page's
        // answer, not to a page still empty; then it goes, and the page takes taps again.
        void Buy__Frame_End(int Progress_State, int Page_State)
        {
            if (!is_Written)
            {
                if (mag.main.state == Progress_State)
                {
                    Buy__Progress__Refresh();
                    return;
                }
                is_Written = true;
                mag.main.State__Set(Progress_State);
                Message.Buy_Progress(buying_Items, 2 * buying_Items);
                var loading = mag.ui.loading;
                loading.Progress_Set_Refresh(loading.progress_Max);
            }
            if (step != 1) return;
            is_Written = false;
            Message.Disable(Page_State, true);
        }

        // A frame of the purchase once its items are unlocked: the pay (two writes that wait for the disk) ends its
        // frame, then the markers are written a share a frame; true once it is written whole.
        bool Buy__Pay_And_Write()
        {
            var unlock = mag.data.unlock;
            if (!is_Pay_Step_Run)
            {
                is_Pay_Step_Run = true;
                unlock.Purchase__Pay(price);
                return false;
            }
            return unlock.Purchase__Write(P.item_Per_Frame);
        }

        // A frame of buying the collected tiles: a hundred unlocked with what they bring, then the pay and the markers.
        bool Tile__Buy__Pass()
        {
            var ids = __tile.ids;
            if (!is_Pay_Step_Run)
            {
                var unlock = mag.data.unlock;
                for (int k = 0; k < P.item_Per_Frame && P.item < ids.Count; k++) unlock.Tile(ids[P.item++], true);
                if (P.item < ids.Count) return false;
            }
            return Buy__Pay_And_Write();
        }

        void Price__Add(int Value)
        {
            long sum = (long)price + System.Math.Max(0, Value);
            price = sum > int.MaxValue ? int.MaxValue : (int)sum;
        }

        // ---- tiles: the buy page ----

        public void Tile__Menu()
        {
            // What each tile brings is made here, in the page's opening, rather than in the frame of the buy tap.
            mag.data.unlock.Tile__Links__Ready();
            Menu__Open(_State.menu.unlock.tile.menu, __tile._text.title);
            Tile__Menu__Refresh();
            mag.sound.Tap();
        }

        public void Tile__Menu__Refresh()
        {
            Menu__Hide();
            P.item = 0;
        }

        public void Tile__Menu__Update()
        {
            if (step != 0) return;
            var tiles = _Tile.tiles;
            int n = _Tile.id.number;
            for (int k = 0; k < P.item_Per_Frame; k++)
            {
                if (P.item >= n) { Tile__Menu__Sold_Out(); return; }
                if (!tiles[P.item].unlock) { Tile__Menu__Standard(); return; }
                if (Term__Progress__End(n)) { Tile__Menu__Sold_Out(); return; }
            }
        }

        public void Tile__Menu__Standard() => Menu__Buttons(__tile._text.buy_All, __tile._text.buy_Type);
        public void Tile__Menu__Sold_Out() => Menu__Sold_Out(__tile._text.sold_Out);

        // ---- tiles: buy all ----

        public void Tile__Buy_All()
        {
            Message.Plane(_State.menu.unlock.tile._all.confirm);
            step = 0;
            __tile.ids.Clear();
            price = 0;
            P.item = 0;
            mag.sound.Tap();
        }

        public void Tile__Buy_All__Update()
        {
            if (step != 0) return;
            var tiles = _Tile.tiles;
            int n = _Tile.id.number;
            for (int k = 0; k < P.item_Per_Frame; k++)
            {
                if (P.item < n)
                {
                    var T = tiles[P.item];
                    if (!T.unlock && !T.slot.hide)
                    {
                        __tile.ids.Add(P.item);
                        Price__Add(T.price);
                    }
                }
                if (Term__Progress__End(n)) { Tile__Buy_All__Update__End(); return; }
            }
        }

        public void Tile__Buy_All__Update__End()
        {
            step = 1;
            Message.Buy(_State.menu.unlock.tile._all.confirm);
        }

        public void Tile__Buy_All__Input__Buy() => Buy__Begin(_State.menu.unlock.tile._all.candy_Not_Enough, _State.menu.unlock.tile._all.progress);

        public void Tile__Buy_All__Candy_Not_Enough() => Candy_Not_Enough(_State.menu.unlock.tile._all.candy_Not_Enough);

        public void Tile__Buy_All__Buy__Update()
        {
            if (is_Written) Tile__Menu__Update();
            else if (Tile__Buy__Pass()) Tile__Menu();
            var u = _State.menu.unlock.tile;
            Buy__Frame_End(u._all.progress, u.menu);
        }

        public void Tile__Buy_All__Candy_Not_Enough__Yes()
        {
            var get_Candy = Menu.get_Candy;
            get_Candy._Start(get_Candy.states.unlock.tile.buy_All);
            mag.sound.Tap();
        }

        public void Tile__Buy_All__Candy_Not_Enough__No()
        {
            Tile__Buy_All();
            mag.sound.Tap();
        }

        // ---- tiles: the type page ----

        public void Tile__Menu__To__Type()
        {
            Menu__Destory();
            Tile__Type();
        }

        public void Tile__Type()
        {
            Type__Open(_State.menu.unlock.tile.type, __tile._text.title);
            Tile__Type__Instantiate();
            Tile__Type__Refresh();
            mag.sound.Tap();
        }

        public void Tile__Type__Instantiate()
        {
            if (!Menu.Term__Instantiate(ref tile_Obj, tile_Prefab, "Unlock_Tile_Type")) return;
            var c = tile_Cls = tile_Obj.GetComponent<UI__Menu__Unlock__Tile__Prefab>();
            int n = c.slot_Objs.Length;
            var type = __tile.type;
            type.slot_Number = n;
            int count = _Tile.slot_Types != null ? _Tile.slot_Types.Length : 0;
            type.page.number = UI__Menu.Page_Max_Set(count, n);
            var t = _Sprite.depth.menu.tile;
            c.slot_Sprite_Roots = new SceneObject[n];
            c.slot_Sprites = new Tile__Prefab[n];
            for (int i = 0; i < n; i++)
            {
                Sprite_Depth(c.slot_Border_Sprites[i], t.start + t.border);
                Sprite_Depth(c.slot_Bg_Sprites[i], t.start + t.bg);
                mag.tile.Instantiate_(c.slot_Objs[i], out c.slot_Sprite_Roots[i], out c.slot_Sprites[i], _Sprite.layer.ui, t.start, t.tiles, t.tile_String);
                if (c.slot_Sprite_Roots[i] != null) PosSet(c.slot_Sprite_Roots[i], -8f, 8f);
            }
            c.Init(Global.layout.direction);
        }

        public void Tile__Type__Destory()
        {
            if (tile_Obj != null) SceneObject.Destroy(tile_Obj);
            tile_Obj = null;
            tile_Cls = null;
        }

        public void Tile__Type__Refresh()
        {
            Language_Set(tile_Cls.text_Objs, tile_Cls.text_Labels, __tile._text.select_Type, _Language.font_Type.setting);
            __tile.type.page.select = 1;
            Tile__Type__Page__Refresh();
        }

        public void Tile__Type__Page__Refresh()
        {
            var type = __tile.type;
            Menu.Item_Page_Set(type.page.select, type.page.number);
            Menu.Page_Button_Check(type.page.select, type.page.number, tile_Cls.button__Page__Roots);
            False(tile_Cls.slot_Root);
            step = 0;
            P.item = 0;
            P.type = 0;
            P.type_Max = UI__Menu.Slot_To_Id(type.page.select, type.slot_Number, type.slot_Number);
            type.is_On.Clear();
        }

        int Tile__Type__In_Hand => (__tile.type.page.select - 1) * __tile.type.slot_Number + P.type;

        public void Tile__Type__Update()
        {
            if (step != 0 || tile_Cls == null) return;
            var types = _Tile.slot_Types;
            int k = Tile__Type__In_Hand;
            if (types == null || k >= types.Length || k >= P.type_Max) { Tile__Type__Update__End(); return; }
            var S = types[k];
            var tiles = _Tile.tiles;
            // A frame decides at most one slot type.
            for (int j = 0; j < P.item_Per_Frame; j++)
            {
                int id = S.slot.start + P.item;
                if (P.item < S.number && Tile__Manager.Term__Id(id) && !tiles[id].unlock && !tiles[id].slot.hide)
                {
                    __tile.type.is_On.Add(true);
                    Tile__Type__Update__Type__End();
                    return;
                }
                P.item++;
                if (P.item >= S.number)
                {
                    __tile.type.is_On.Add(false);
                    Tile__Type__Update__Type__End();
                    return;
                }
            }
        }

        public void Tile__Type__Update__Type__End()
        {
            P.item = 0;
            P.type++;
            int count = _Tile.slot_Types != null ? _Tile.slot_Types.Length : 0;
            int k = Tile__Type__In_Hand;
            if (k >= count || k >= P.type_Max) Tile__Type__Update__End();
        }

        public void Tile__Type__Update__End()
        {
            step = 1;
            var c = tile_Cls;
            True(c.slot_Root);
            var types = _Tile.slot_Types;
            int count = types != null ? types.Length : 0;
            var type = __tile.type;
            var slot = mag.ui.item_Slot;
            for (int i = 0; i < c.slot_Objs.Length; i++)
            {
                int k = (type.page.select - 1) * type.slot_Number + i;
                if (k >= count)
                {
                    False(c.slot_Objs[i]);
                    continue;
                }
                True(c.slot_Objs[i]);
                Sprite_Color(c.slot_Bg_Sprites[i], slot.bg_Color);
                bool on = i < type.is_On.Count && type.is_On[i];
                if (c.slot_Sprites[i] != null) slot.Tile(c.slot_Sprite_Roots[i], c.slot_Sprites[i], types[k].icon, on ? 1f : type.off.icon_Alpha, slot.__state.menu, 0);
            }
        }

        public void Tile__Type__Input__Page(int Toggle)
        {
            var page = __tile.type.page;
            Check_Target_Inside(ref page.select, page.select + Toggle, 1, page.number);
            Tile__Type__Page__Refresh();
            mag.sound.Tap();
        }

        public void Tile__Type__Input__Slot(int Id)
        {
            var type = __tile.type;
            if (Id < 0 || Id >= type.is_On.Count || !type.is_On[Id]) return;
            type.select = (type.page.select - 1) * type.slot_Number + Id;
            Tile__Buy_Type();
        }

        public void Tile__Type__Back()
        {
            Tile__Type__Destory();
            Tile__Menu();
        }

        public void Tile__Type__Close()
        {
            Tile__Type__Destory();
            Menu.Close(true);
        }

        public void Tile__Type__To__Get_Candy(int State)
        {
            Tile__Type__Destory();
            Menu.get_Candy._Start(State);
        }

        // ---- tiles: buy a type ----

        public void Tile__Buy_Type()
        {
            Message.Plane(_State.menu.unlock.tile._type.confirm);
            step = 0;
            __tile.ids.Clear();
            price = 0;
            P.item = 0;
            mag.sound.Tap();
        }

        public void Tile__Buy_Type__Update()
        {
            if (step != 0) return;
            var types = _Tile.slot_Types;
            int select = __tile.type.select;
            if (types == null || select < 0 || select >= types.Length) { Tile__Buy_Type__Update__End(); return; }
            var S = types[select];
            var tiles = _Tile.tiles;
            for (int k = 0; k < P.item_Per_Frame; k++)
            {
                int id = S.slot.start + P.item;
                // A type's hidden variants are bought with it.
                if (P.item < S.number && Tile__Manager.Term__Id(id) && !tiles[id].unlock)
                {
                    __tile.ids.Add(id);
                    Price__Add(tiles[id].price);
                }
                if (Term__Progress__End(S.number)) { Tile__Buy_Type__Update__End(); return; }
            }
        }

        public void Tile__Buy_Type__Update__End()
        {
            step = 1;
            Message.Buy(_State.menu.unlock.tile._type.confirm);
        }

        public void Tile__Buy_Type__Input__Buy() => Buy__Begin(_State.menu.unlock.tile._type.candy_Not_Enough, _State.menu.unlock.tile._type.progress);

        public void Tile__Buy_Type__Candy_Not_Enough() => Candy_Not_Enough(_State.menu.unlock.tile._type.candy_Not_Enough);

        public void Tile__Buy_Type__Buy__Update()
        {
            if (is_Written) Tile__Type__Update();
            else if (Tile__Buy__Pass()) Tile__Type();
            var u = _State.menu.unlock.tile;
            Buy__Frame_End(u._type.progress, u.type);
        }

        public void Tile__Buy_Type__Candy_Not_Enough__Yes()
        {
            var get_Candy = Menu.get_Candy;
            get_Candy._Start(get_Candy.states.unlock.tile.buy_Type);
            mag.sound.Tap();
        }

        public void Tile__Buy_Type__Candy_Not_Enough__No()
        {
            Tile__Buy_Type();
            mag.sound.Tap();
        }
    }
}
