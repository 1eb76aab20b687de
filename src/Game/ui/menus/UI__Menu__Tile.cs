/*
 * Runs the tile page from its opening to the chosen tile landing in the toolbar. Init sets page
 * sizes and depths and must come before _Start, which finds the slot type of the remembered tile,
 * lays out the slots and draws them. Taps arrive as slot indexes, are turned into a type or tile
 * with the current page, and end in a redraw, a placed tile, a keyboard wait or a purchase offer.
 * Drawing and tap handling share type.id and item.page, so a tap is read against the state that
 * the last refresh left.
 */
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The page that chooses the tile of one toolbar slot: a row of the catalogue's slot types, seven to a page, over
    /// the entries of the selected type, eighteen to a page; an entry may stand for a group whose tiles open in the
    /// same area. An owned tile goes into the toolbar, an owned text tile first asks for its character, a locked one
    /// is offered for candy. Its selections and pages stay between openings.
    /// </summary>
    public sealed partial class UI__Menu__Tile : MyBehaviour
    {
        public Manager mag;

        public SceneObject type_Slot_Root;
        public SceneObject[] type_Slot_Objs;
        public Sprite[] type_Slot_Border_Sprites, type_Slot_Bg_Sprites;
        public SceneObject type_Cursor_Obj;
        public Sprite type_Cursor_Sprite;
        public SceneObject[] type__Button__Page__Roots, type__Button__Page__Objs;
        public SceneObject item_Root, item_Slot_Root;
        public SceneObject[] item_Slot_Objs;
        public Sprite[] item_Slot_Border_Sprites, item_Slot_Bg_Sprites;
        public SceneObject[] item__Slot__Expand__Roots;
        public Sprite[] item__Slot__Expand__Sprites;
        public SceneObject[] item_Slot_Currency_Objs, item_Slot_Lock_Objs;
        public Label[] item_Slot_Price_Labels;
        public SceneObject[] item__Button__Page__Roots, item__Button__Page__Objs;

        public SceneObject[] type_Slot_Sprite_Roots, item_Slot_Sprite_Roots;
        public Tile__Prefab[] type_Slot_Class, item_Slot_Sprites;

        /// <summary>
        /// The toolbar slot that Place fills. It is set in _Start and has to outlast a keyboard
        /// wait or a purchase.
        /// </summary>
        public int tile_Menu_Slot_Select;
        public readonly Type type = new Type();
        public readonly Item item = new Item();
        public readonly _Layout_ _layout = new _Layout_();
        /// <summary>
        /// Non-null while a text tile waits for its character; Keyboard__Update clears it once an
        /// answer or a cancel arrives.
        /// </summary>
        public UI__Manager._Keyboard keyboard;

        public sealed class Type
        {
            /// <summary>
            /// select is a zero-based index into slot_Types while page counts from 1, so slot 1 on
            /// page 2 is type 1 + 7 * 1 = 8.
            /// </summary>
            public int select, slot_Number = 7, page = 1, page_Max = 1;
            /// <summary>
            /// The range being paged, both ends inclusive. Its unit changes with the view:
            /// positions in Entries on the main page, tile ids in an open group. Mixing the two
            /// would pick wrong tiles.
            /// </summary>
            public readonly Range id = new Range();
        }

        public sealed class Range { public int start, end; }

        public sealed class Item
        {
            /// <summary>
            /// select_Id decides which page a refresh shows, and drawing a page moves it to that
            /// page's first entry. slot_Id is the slot last tapped, kept for the unlock effect.
            /// </summary>
            public int select_Id, slot_Id, slot_Number = 18;
            public readonly Page page = new Page();
            public readonly Expand expand = new Expand();
            /// <summary>
            /// These carry the tile across a dialog or the keyboard, whose answers come back
            /// without an id.
            /// </summary>
            public int buy_Id, keyboard_Id;
            public sealed class Page { public int select = 1, number = 1; }
            public sealed class Expand { public bool enable; public readonly Range id = new Range(); }
        }

        public sealed class _Layout_
        {
            public readonly Part type = new Part(69f);
            public readonly Item_ item = new Item_();
            public int position_X_Interval = 17;
            public sealed class Part { public readonly Position_X_ position_X; public Part(float Page) { position_X = new Position_X_(Page); } }
            public sealed class Position_X_ { public readonly float page_Button; public Position_X_(float Page) { page_Button = Page; } }
            public sealed class Item_ { public readonly Item_Position_X position_X = new Item_Position_X(); }
            public sealed class Item_Position_X { public readonly float page_Button = 86f, ui_Page = 0f; }
        }

        UI__Menu Menu => mag.ui.menu;
        UI__Item_Slot Slot => mag.ui.item_Slot;
        static int d => Global.layout.direction;

        // ---- set-up ----

        public void Init()
        {
            Init__Layout();
            Init__Item__Expand();
        }

        void Init__Layout()
        {
            // The cast drops any fraction, so slot positions computed from the interval stay whole
            // numbers.
            _layout.position_X_Interval = (int)Menu.layout.slot.position_X_Interval;
            // The wired arrays overrule the default page sizes. The sizes are used as divisors, so
            // a wired array must hold at least one slot.
            type.slot_Number = type_Slot_Objs != null ? type_Slot_Objs.Length : type.slot_Number;
            item.slot_Number = item_Slot_Objs != null ? item_Slot_Objs.Length : item.slot_Number;
            var t = _Sprite.depth.menu.tile;
            for (int i = 0; type_Slot_Objs != null && i < type_Slot_Objs.Length; i++)
            {
                Sprite_Depth(type_Slot_Border_Sprites[i], t.start + t.border);
                Sprite_Depth(type_Slot_Bg_Sprites[i], t.start + t.bg);
            }
            if (type_Cursor_Sprite != null) Sprite_Depth(type_Cursor_Sprite, t.start + t.cursor);
            int types = _Tile.slot_Types != null ? _Tile.slot_Types.Length : 0;
            // Rounds up without an extra page at exact multiples: 14 types give 13 / 7 + 1 = 2
            // pages, 15 give 14 / 7 + 1 = 3. No types still count as one page.
            type.page_Max = types < 1 ? 1 : (types - 1) / type.slot_Number + 1;
            for (int i = 0; item_Slot_Objs != null && i < item_Slot_Objs.Length; i++)
            {
                Sprite_Depth(item_Slot_Border_Sprites[i], t.start + t.border);
                Sprite_Depth(item_Slot_Bg_Sprites[i], t.start + t.bg);
                if (item_Slot_Lock_Objs != null && item_Slot_Lock_Objs[i] != null) PosSet(item_Slot_Lock_Objs[i], Slot.lock_Position);
            }
            Rigs__Build();
        }

        void Init__Item__Expand()
        {
            for (int i = 0; item__Slot__Expand__Sprites != null && i < item__Slot__Expand__Sprites.Length; i++)
                Sprite_Depth(item__Slot__Expand__Sprites[i], _Sprite.depth.menu.slot.expand);
        }

        // The 25 icon rigs are made once; paging only redraws them.
        void Rigs__Build()
        {
            // Does nothing until the tile prefab exists or once the first type rig is there. That
            // lets _Start call it again in case Init came too early, without making a second set.
            if (mag.tile?.prefab == null || (type_Slot_Class != null && type_Slot_Class.Length > 0 && type_Slot_Class[0] != null)) return;
            Rigs(type_Slot_Objs, out type_Slot_Sprite_Roots, out type_Slot_Class);
            Rigs(item_Slot_Objs, out item_Slot_Sprite_Roots, out item_Slot_Sprites);
        }

        void Rigs(SceneObject[] Slots, out SceneObject[] Roots, out Tile__Prefab[] Classes)
        {
            int n = Slots != null ? Slots.Length : 0;
            Roots = new SceneObject[n];
            Classes = new Tile__Prefab[n];
            var t = _Sprite.depth.menu.tile;
            for (int i = 0; i < n; i++)
            {
                // The rigs start from the same base depth as the borders and backgrounds set in
                // Init__Layout, so their order within a slot depends on the offsets in t.
                mag.tile.Instantiate_(Slots[i], out Roots[i], out Classes[i], _Sprite.layer.ui, t.start, t.tiles, t.tile_String);
                if (Roots[i] != null) PosSet(Roots[i], -8f, 8f);
            }
        }

        public void Layout()
        {
            Layout_Page_Button(type__Button__Page__Roots, type__Button__Page__Objs, _layout.type.position_X.page_Button);
            Layout_Page_Button(item__Button__Page__Roots, item__Button__Page__Objs, _layout.item.position_X.page_Button);
            int interval = _layout.position_X_Interval;
            // Centres the row on its middle slot: with 7 slots and an interval of 17, slot 0 sits
            // at -51, slot 3 at 0 and slot 6 at 51, mirrored when the direction is -1.
            int half = type.slot_Number / 2;
            for (int i = 0; type_Slot_Objs != null && i < type_Slot_Objs.Length; i++) PosSetX(type_Slot_Objs[i], d * interval * (i - half));
            int columns = Columns;
            for (int i = 0; item_Slot_Objs != null && i < item_Slot_Objs.Length; i++)
            {
                // The first half of the slots forms the upper row, the rest the lower. With 18
                // slots there are 9 columns, so slot 13 becomes row 1, column 4, which is the
                // centre at x 0.
                int r = i < columns ? 0 : 1;
                int c = i - columns * r;
                PosSet(item_Slot_Objs[i], d * interval * (c - columns / 2), r == 0 ? Menu.layout.slot.position_Y : -Menu.layout.slot.position_Y);
            }
        }

        /// <summary>
        /// Rounds up, so an odd slot number puts the extra slot in the upper row.
        /// </summary>
        int Columns => (item.slot_Number + 1) / 2;

        // ---- opening ----

        /// <summary>Opens the page for toolbar slot I; Expand_Reset closes an open group.</summary>
        public void _Start(int I, bool Expand_Reset)
        {
            var ui = mag.ui;
            var bar = ui.gameplay.toolbar;
            ui.message.Disable(_State.menu.tile, true);
            ui.gameplay.Enable(false);
            Menu.Enable(Menu._id.tile);
            Menu.Item_Page_Setup(_layout.item.position_X.ui_Page, true);
            bar._input.slot = bar.slot.id._null;
            // The null id names no slot, so the page then works for slot 0.
            if (I == bar.slot.id._null) I = 0;
            tile_Menu_Slot_Select = I;
            // An empty remembered tile would not lead to a useful type or page, so a grass tile
            // stands in for it.
            if (item.select_Id == _Tile.id.empty) item.select_Id = _Tile.id.nature.element.land.plane.grass.light;
            var types = _Tile.slot_Types;
            // Takes the first type whose menu holds the remembered tile. If none does, the earlier
            // type.select stays.
            for (int k = 0; types != null && k < types.Length; k++)
            {
                if (!_Tile.Term_Slot_Type_Menu(item.select_Id, k)) continue;
                type.select = k;
                break;
            }
            // Turns the page to the selected type so that its cursor is visible: type 8 with 7
            // slots gives 8 / 7 + 1 = page 2.
            type.page = type.select / type.slot_Number + 1;
            if (Expand_Reset) item.expand.enable = false;
            // The rigs must exist before Refresh, which skips the icon of a slot that has none.
            Rigs__Build();
            Layout();
            Refresh();
            mag.sound.Tap();
        }

        // ---- drawing ----

        public void Refresh()
        {
            Refresh__Close();
            Type__Refresh();
            Item__Refresh();
        }

        /// <summary>
        /// In an open group the button leads back to the main page, so its look follows the same
        /// flag that Input__Close tests.
        /// </summary>
        public void Refresh__Close() => Menu.Button_Close__Refresh(item.expand.enable ? Menu._close.back : Menu._close.close);

        public void Type__Refresh()
        {
            var types = _Tile.slot_Types;
            int count = types != null ? types.Length : 0;
            // One cursor object serves all the type slots. It stays hidden when the selected type
            // is on another page.
            bool cursor = false;
            for (int s = 0; type_Slot_Objs != null && s < type_Slot_Objs.Length; s++)
            {
                int k = s + type.slot_Number * (type.page - 1);
                if (k >= count)
                {
                    False(type_Slot_Objs[s]);
                    continue;
                }
                True(type_Slot_Objs[s]);
                if (type_Slot_Class != null && type_Slot_Class[s] != null)
                    Slot.Tile(type_Slot_Sprite_Roots[s], type_Slot_Class[s], types[k].icon, 1f, Slot.__state.menu, 0);
                if (k != type.select || type_Cursor_Obj == null) continue;
                cursor = true;
                True(type_Cursor_Obj);
                // The cursor is moved under the selected slot and then reset, so it takes that
                // slot's place instead of keeping an offset from the previous one.
                if (type_Cursor_Obj.Parent != type_Slot_Objs[s]) type_Cursor_Obj.SetParent(type_Slot_Objs[s], false);
                ObjReset(type_Cursor_Obj);
            }
            if (!cursor && type_Cursor_Obj != null) False(type_Cursor_Obj);
            Menu.Page_Button_Check(type.page, type.page_Max, type__Button__Page__Roots);
        }

        /// <summary>
        /// The tile ids of the selected type. It needs a loaded catalogue and a valid type.select.
        /// </summary>
        System.Collections.Generic.List<int> Entries => _Tile.slot_Types[type.select].slot.id;

        public void Item__Refresh()
        {
            int per = item.slot_Number;
            if (item.expand.enable)
            {
                type.id.start = item.expand.id.start;
                type.id.end = item.expand.id.end;
                // With inclusive ends this rounds up: ids 100 to 117 give (17 + 18) / 18 = 1 page,
                // 100 to 118 give 36 / 18 = 2.
                item.page.number = (type.id.end - type.id.start + per) / per;
                item.page.select = (item.select_Id - type.id.start + per) / per;
            }
            else
            {
                var list = Entries;
                type.id.start = 0;
                type.id.end = list.Count - 1;
                item.page.number = (type.id.end - type.id.start + per) / per;
                int k = 0;
                // Finds the last entry whose id is not above the remembered one, which relies on
                // ascending ids. With entries 3, 7, 12 and a remembered 9 it stops at 7. This is
                // also how leaving a group finds the page of the group's own entry, as the
                // remembered id then lies inside the group.
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i] > item.select_Id) break;
                    k = i;
                }
                item.page.select = k / per + 1;
            }
            // A slot type without entries still has its one, empty, page.
            if (item.page.number < 1) item.page.number = 1;
            Check_Target_Inside(ref item.page.select, item.page.select, 1, item.page.number);
            Item__Refresh__Page();
        }

        /// <summary>
        /// Redraws the current page without working out the range or page again, so Item__Refresh
        /// must have run for the present type and view.
        /// </summary>
        public void Item__Refresh__Page()
        {
            var menu = Menu;
            menu.Item_Page_Set(item.page.select, item.page.number);
            menu.Item_Page_Active(item.page.select, item.page.number, item__Button__Page__Roots, menu.item__Page__Button__Double__Roots);
            if (item.expand.enable) Item__Refresh__Page__Expand();
            else Item__Refresh__Page__Main_Menu();
        }

        void Item__Refresh__Page__Main_Menu()
        {
            var list = Entries;
            int base_ = type.id.start + item.slot_Number * (item.page.select - 1);
            for (int i = 0; item_Slot_Objs != null && i < item_Slot_Objs.Length; i++)
            {
                int q = base_ + i;
                if (q < type.id.start || q > type.id.end || q >= list.Count)
                {
                    False(item_Slot_Objs[i]);
                    continue;
                }
                Item__Slot(i, list[q], true);
            }
            // Remembers the page by its first entry, so a later Item__Refresh returns to the same
            // page. An empty type leaves the remembered tile alone.
            if (base_ >= 0 && base_ < list.Count) item.select_Id = list[base_];
        }

        void Item__Refresh__Page__Expand()
        {
            int base_ = type.id.start + item.slot_Number * (item.page.select - 1);
            for (int i = 0; item_Slot_Objs != null && i < item_Slot_Objs.Length; i++)
            {
                int id = base_ + i;
                // Ids inside a group's range need not all be tiles; those that fail Term__Id leave
                // their slot hidden, and the tap handler repeats the same test.
                if (id < type.id.start || id > type.id.end || !Tile__Manager.Term__Id(id))
                {
                    False(item_Slot_Objs[i]);
                    continue;
                }
                Item__Slot(i, id, false);
            }
            item.select_Id = base_;
        }

        void Item__Slot(int I, int Id, bool Groups)
        {
            True(item_Slot_Objs[I]);
            var T = _Tile.tiles[Id];
            // Inside an open group this is false, so the tile that stands for the group on the
            // main page appears there as itself, with its own icon and price.
            bool group = Groups && T.expand.enable;
            if (item_Slot_Sprites != null && item_Slot_Sprites[I] != null)
                Slot.Tile(item_Slot_Sprite_Roots[I], item_Slot_Sprites[I], group ? T.expand.icon : Id, 1f, Slot.__state.menu, 0);
            Active(item__Slot__Expand__Roots[I], group);
            // A group shows no price even when its own tile is locked, because a tap opens it;
            // prices appear on the tiles inside.
            if (group || T.unlock)
            {
                False(item_Slot_Currency_Objs[I]);
                return;
            }
            True(item_Slot_Currency_Objs[I]);
            Price__Show(item_Slot_Price_Labels[I], T.price);
        }

        /// <summary>
        /// A slot's price on its tag. Two digits fill the room beside the candy; a longer price shrinks into it, or
        /// it would run over the candy and into the next slot's price.
        /// </summary>
        public static void Price__Show(Label L, int Price)
        {
            Label_Text(L, Price_Text(Price));
            Label_Fit_Width(L, Scene__UI__Menu__Items.price_Room);
        }

        static readonly System.Collections.Generic.Dictionary<int, string> price_Texts = new System.Collections.Generic.Dictionary<int, string>();

        /// <summary>A price as decimal text, made once per price.</summary>
        public static string Price_Text(int Price)
        {
            if (!price_Texts.TryGetValue(Price, out var s)) price_Texts[Price] = s = Price.As_Data();
            return s;
        }

        // ---- touches ----

        public void Input__Close()
        {
            // A first close leaves the group and stays on the page; the next one closes the menu.
            if (item.expand.enable)
            {
                item.expand.enable = false;
                Refresh();
                mag.sound.Tap();
                return;
            }
            Menu.Close(true);
        }

        public void Type__Input__Set(int Slot_)
        {
            int k = Slot_ + type.slot_Number * (type.page - 1);
            var types = _Tile.slot_Types;
            if (types == null || k < 0 || k >= types.Length) return;
            type.select = k;
            // The group belongs to the former type, so it has to close before Refresh, or its id
            // range would be drawn under the new type.
            item.expand.enable = false;
            // An empty slot type keeps the remembered tile: there is no first entry to take.
            var list = types[k].slot.id;
            if (list.Count > 0) item.select_Id = list[0];
            Refresh();
            mag.sound.Tap();
        }

        public void Type__Input__Page(int Toggle)
        {
            // The buttons are hidden at the ends; a page past them would list types that are not there.
            Check_Target_Inside(ref type.page, type.page + Toggle, 1, type.page_Max);
            // Paging the types leaves the selected type and the item slots as they are; a tap on a
            // type changes them.
            Type__Refresh();
            mag.sound.Tap();
        }

        public void Item__Input__Page(int Toggle)
        {
            Check_Target_Inside(ref item.page.select, item.page.select + Toggle, 1, item.page.number);
            Item__Refresh__Page();
            mag.sound.Tap();
        }

        public void Item__Input__Page__Double(int Toggle)
        {
            // Moves several pages at once, bounded by the first and last page like a single step.
            int p = item.page.select + Toggle * Menu.page.double_Toggle;
            Check_Target_Inside(ref item.page.select, p, 1, item.page.number);
            Item__Refresh__Page();
            mag.sound.Tap();
        }

        public void Item__Input__Set(int Slot_)
        {
            // Kept before the tap is handled, since Buy__Input later plays the unlock effect at
            // this slot.
            item.slot_Id = Slot_;
            if (item.expand.enable) Item__Input__Set__Expand(Slot_);
            else Item__Input__Set__Main_Menu(Slot_);
        }

        /// <summary>Whether an item slot of the main page holds a group, which a tap opens rather than choosing a tile.</summary>
        public bool Item__Is_Group(int Slot_)
        {
            // In an open group type.id.start is a tile id, so the list position worked out below
            // would be meaningless.
            if (item.expand.enable) return false;
            var list = Entries;
            int q = type.id.start + Slot_ + item.slot_Number * (item.page.select - 1);
            return q >= 0 && q < list.Count && _Tile.tiles[list[q]].expand.enable;
        }

        void Item__Input__Set__Main_Menu(int Slot_)
        {
            var list = Entries;
            int q = type.id.start + Slot_ + item.slot_Number * (item.page.select - 1);
            if (q < 0 || q >= list.Count) return;
            int id = list[q];
            var T = _Tile.tiles[id];
            // Tested before the lock, so a group opens even when the tile standing for it is
            // locked.
            if (T.expand.enable)
            {
                // The group's range begins at its own id, so remembering that id makes Refresh
                // open it on page 1: (0 + 18) / 18.
                item.select_Id = id;
                item.expand.enable = true;
                item.expand.id.start = id;
                item.expand.id.end = T.expand.end;
                Refresh();
                mag.sound.Tap();
                return;
            }
            Item__Input__Set__Tile(id);
        }

        void Item__Input__Set__Expand(int Slot_)
        {
            // With a group starting at 100, slot 2 on page 2 is 100 + 2 + 18 = 120.
            int id = type.id.start + Slot_ + item.slot_Number * (item.page.select - 1);
            if (id < type.id.start || id > type.id.end || !Tile__Manager.Term__Id(id)) return;
            Item__Input__Set__Tile(id);
        }

        void Item__Input__Set__Tile(int Id)
        {
            var T = _Tile.tiles[Id];
            // The lock comes before the text check, so a locked text tile has to be bought before
            // it asks for a character.
            if (!T.unlock)
            {
                Buy__Confirm(Id);
                mag.sound.Tap();
                return;
            }
            if (T.type == _Tile.type._string)
            {
                // Only a phone or tablet has the keyboard that gives a text tile its character.
                if (!Term_Platform_Mobile()) return;
                item.keyboard_Id = Id;
                var main = mag.main;
                // Saved before the keyboard opens, because Keyboard__Update returns to this state
                // on a cancel or an unusable text.
                main.state_Prev = main.state;
                // The bar says that only the first letter is kept before the child types a word.
                mag.ui.Keyboard__Open(_State.menu._tile.keyboard, TextEntryKind.Default, "", _text.one_Letter);
                keyboard = mag.ui.keyboard;
                return;
            }
            // A plain tile needs no answer, so the page closes at once and the tile is placed.
            Menu.Close(true);
            Place(Id, "");
        }

        // The chosen tile into the toolbar slot the page was opened for, selected, and the toolbar saved.
        void Place(int Id, string Text)
        {
            var bar = mag.ui.gameplay.toolbar;
            int s = tile_Menu_Slot_Select;
            // A slot number outside the toolbar falls back to slot 0 rather than failing on the
            // array.
            if (s < 0 || s >= bar.slots.Length) s = 0;
            bar.slot.id.select = s;
            bar.Temp();
            bar.slots[s].tile_id = Id;
            bar.slots[s]._string = Text;
            bar.Refresh();
            item.select_Id = Id;
            // Saved after the slot has its new tile and text, or the old contents would be
            // written.
            mag.data.Save__Block_Slot();
            mag.sound.Tap();
        }

        /// <summary>
        /// Waits for the keyboard of a text tile. Its first character (one text element, so an emoji is never cut in half) goes
        /// into the slot; an empty text, a character the toolbar file cannot hold, or a keyboard closed without an
        /// answer gives the page back as it was.
        /// </summary>
        public void Keyboard__Update()
        {
            if (keyboard == null) return;
            // Tested before done, so a cancelled entry never places a tile.
            if (keyboard.canceled)
            {
                keyboard = null;
                mag.main.State__Set(mag.main.state_Prev);
                return;
            }
            if (!keyboard.done) return;
            string text = keyboard.text ?? "";
            // Cleared before the answer is handled, so a later call does not handle it twice.
            keyboard = null;
            // "hello" becomes "h", while an emoji made of several chars stays whole.
            if (text.Length > 0) text = text.Substring(0, StringInfo.GetNextTextElementLength(text, 0));
            if (!Data__Manager.Term__String__Character(text))
            {
                mag.main.State__Set(mag.main.state_Prev);
                return;
            }
            // The page closes after the character has passed, so a refused one still has its page
            // to return to.
            Menu.Close(true);
            Place(item.keyboard_Id, text);
        }

        // ---- buying ----

        public void Buy__Confirm(int Id)
        {
            item.buy_Id = Id;
            mag.ui.message.Buy(_State.menu._tile.buy);
        }

        public void Buy__Input()
        {
            int price = Tile__Manager.Term__Id(item.buy_Id) ? _Tile.tiles[item.buy_Id].price : 0;
            // Having exactly the price is enough: 30 candy buys a tile for 30, 29 leads to the
            // notice.
            if (Global.currency.candy < price)
            {
                Candy_Not_Enough__Confirm();
                return;
            }
            mag.data.unlock.Buy__Tile(item.buy_Id, price);
            mag.ui.message.Disable(_State.menu.tile, true);
            // Redraws the page so the bought tile loses its price tag. It is not placed; that
            // takes another tap.
            Item__Refresh__Page();
            int s = item.slot_Id;
            if (item_Slot_Objs != null && s >= 0 && s < item_Slot_Objs.Length)
            {
                // Adds the local positions of root, slot root and slot, so the effect gets the
                // slot's place as seen from the parent of item_Root.
                var p = item_Root.transform.localPosition + item_Slot_Root.transform.localPosition + item_Slot_Objs[s].transform.localPosition;
                mag.ui.eff._Set(mag.ui.eff._id.unlock_Slot, p.x, p.y, 0);
            }
            mag.sound.Tile__Add();
        }

        public void Candy_Not_Enough__Confirm()
        {
            var t = mag.ui.message.unlock.texts.candy_Not_Enough;
            mag.ui.message.Confirm(_State.menu._tile.candy_Not_Enough, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Candy_Not_Enough__Confirm__Yes()
        {
            // The scene may hold no ADShow; the candy page below opens either way.
            var ad = SceneManager.FindObjectOfType<ADShow>();
            if (ad != null) ad.CandyVideoAD();
            var get_Candy = Menu.get_Candy;
            get_Candy._Start(get_Candy.states.tile_Buy);
            mag.sound.Tap();
        }

        public void Candy_Not_Enough__Confirm__No()
        {
            // Returns to the offer for the same tile, since buy_Id still holds it.
            Buy__Confirm(item.buy_Id);
            mag.sound.Tap();
        }

        public void Buy__Input__Close()
        {
            // Declining puts the tile page's state back and leaves the tile locked.
            mag.ui.message.Disable(_State.menu.tile, true);
            mag.sound.Tap();
        }
    }
}
