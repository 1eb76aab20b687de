/*
 * Edits a working copy of the player's portrait ids and writes it back to the shared portrait when
 * the player leaves by OK or by closing the item list. _Start gets the page and Setup copies the
 * ids in; each touch then changes the type, the page, the open group or one id, and a refresh
 * redraws from that state. Item__Page__Set must run before Item__Refresh, because it sets the
 * portrait type, the dressing kind and the range that the slots are drawn from. Items come either
 * from the dressing tables or from the background colours, depending on type.main.
 * Portrait__Change__Check compares the copy with the stored ids, and a difference is saved and,
 * when signed in, uploaded.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The portrait editor: a live portrait, the part types on two pages (shapes, colours) and ten item slots a page.
    /// Shades of one item open as a group; locked dressing items are bought with candy on the spot. Nothing is kept
    /// until the player leaves; a changed portrait is stored on the device and, signed in, sent quietly.
    /// </summary>
    public sealed class Network__Account__Portrait_Edit : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public Network__Account__Portrait__Edit__Prefab cls;
        /// <summary>
        /// The working copy, indexed by portrait slot type. It is empty until Init sizes it, and a
        /// pick stays here until Portrait__Change copies it to _Portrait.id.
        /// </summary>
        public int[] portrait_Id = new int[0];
        public readonly Type_ type = new Type_();
        public readonly UI__Menu__Item_Pages item = new UI__Menu__Item_Pages();

        public sealed class Type_
        {
            /// <summary>
            /// page is the strip page and main the portrait slot type being edited. dressing is
            /// updated only when main is a dressing type, so for the background it still holds the
            /// previous kind; test Dressing_Type before reading it.
            /// </summary>
            public int page, main, dressing;
            public readonly Page_ _page = new Page_();
            public readonly Ids _id = new Ids();
            /// <summary>
            /// The chosen button of each strip page, indexed by page, so turning the page and
            /// coming back keeps the choice.
            /// </summary>
            public int[] selects = new int[2];
            /// <summary>
            /// Button 2 of the shapes page, which Type_Select__To__Portrait_Type maps to the hat.
            /// </summary>
            public readonly int init_Select_Shape_Type = 2;
            /// <summary>
            /// Both ends are inclusive, but the unit changes: positions in Entries while no group
            /// is open, item ids while one is.
            /// </summary>
            public readonly Range id = new Range();
            public sealed class Page_ { public int shape, _color, number; }
            public sealed class Ids { public readonly Shape shape = new Shape(); public readonly Color_ _color = new Color_(); }
            public sealed class Shape { public int face, head, hat; }
            public sealed class Color_ { public int head, hair, eyeball, eyelid, nose, mouth, background; }
        }

        public sealed class Range { public int start, end; }

        UI__Menu Menu => mag.ui.menu;
        static _State.Network.Account.My_Account.Edit_Portrait S => _State.network.account.my_Account.edit_Portrait;

        /// <summary>
        /// Must run before _Start. Until then portrait_Id has no room for the copied ids and the
        /// page numbers that size type.selects are not set.
        /// </summary>
        public void Init()
        {
            portrait_Id = new int[_Portrait._type.number];
            var p = type._page;
            int c = -1;
            // number is taken last, after the two pages, so it serves as the page count:
            // Type_.selects is sized by it and the last page is number - 1.
            Order(ref c, ref p.shape); Order(ref c, ref p._color); Order(ref c, ref p.number);
            var s = type._id.shape;
            c = -1;
            Order(ref c, ref s.face); Order(ref c, ref s.head); Order(ref c, ref s.hat);
            var k = type._id._color;
            c = -1;
            Order(ref c, ref k.head); Order(ref c, ref k.hair); Order(ref c, ref k.eyeball); Order(ref c, ref k.eyelid);
            Order(ref c, ref k.nose); Order(ref c, ref k.mouth); Order(ref c, ref k.background);
            type.selects = new int[p.number];
            type.selects[p.shape] = type.init_Select_Shape_Type;
            type.selects[p._color] = 0;
        }

        // ---- the item lists ----

        /// <summary>The portrait slot type a type button stands for; any other pair gives the face.</summary>
        public int Type_Select__To__Portrait_Type(int Page, int Select)
        {
            var t = _Portrait._type;
            if (Page == type._page.shape) return Select == 1 ? t.head : Select == 2 ? t.hat : t.face;
            // Colour buttons stand in the order of the colour slot types, so adding is enough:
            // button 2, the eyeball, gives t._color.head + 2. This holds only while those types
            // stay consecutive and in button order.
            if (Page == type._page._color && Select >= 0 && Select <= 6) return t._color.head + Select;
            return t.face;
        }

        /// <summary>
        /// Decides which tables the item methods read. It depends on type.main, so it follows the
        /// selected type only after Item__Page__Set has run.
        /// </summary>
        bool Dressing_Type => _Portrait.Term__Type_Dressing(type.main);

        /// <summary>The main view's entries: the dressing kind's list, or the background colours.</summary>
        public List<int> Entries => Dressing_Type ? _Dressing.slot_Types[type.dressing][0].id : _Portrait.slot_Type.id;

        /// <summary>
        /// Tells whether an entry stands for a run of shades, Id to End inclusive. An entry that
        /// opens nothing is handled as a plain item by the callers.
        /// </summary>
        bool Group(int Id, out int End)
        {
            End = Id;
            if (Dressing_Type)
            {
                var e = _Dressing._commons[type.dressing][Id].expand;
                End = e.end;
                return e.enable;
            }
            // A background id outside the table is a plain item with End equal to Id. The dressing
            // branch indexes directly, so its ids must exist in the table.
            if (Id < 0 || Id >= _Portrait._color_Backgrounds.Length) return false;
            var b = _Portrait._color_Backgrounds[Id].expand;
            End = b.end;
            return b.enable;
        }

        /// <summary>
        /// Has no range check of its own; Item__Refresh calls it only for an id that Group has
        /// accepted.
        /// </summary>
        int Icon(int Id) => Dressing_Type ? _Dressing._commons[type.dressing][Id].expand.icon : _Portrait._color_Backgrounds[Id].expand.icon;

        /// <summary>
        /// Background colours are never locked: the test stops at Dressing_Type before the dressing
        /// table is read.
        /// </summary>
        bool Locked(int Id) => Dressing_Type && !_Dressing._commons[type.dressing][Id].unlock;

        // The last list position whose id is not above Id; 0 when even the first is above it.
        int Position(int Id) => UI__Menu__Item_Pages.Position(Entries, Id);

        // ---- opening ----

        public void _Start(bool Expand_Reset)
        {
            mag.ui.message.Disable(S.edit, true);
            mag.ui.gameplay.Enable(false);
            Menu.Enable(Menu._id.portrait);
            Menu.Button_Close(Menu._close.back);
            // The component is fetched and set up only when this call returns true; otherwise the
            // cls already held is used again.
            if (Menu.Term__Instantiate(ref obj, prefab, "Portrait_Edit"))
            {
                cls = obj.GetComponent<Network__Account__Portrait__Edit__Prefab>();
                cls.Init(mag);
            }
            Menu.Item_Page_Setup(Menu.dressing._layout.item.position_X.panel, true);
            Setup(true);
            mag.sound.Tap();
        }

        /// <summary>
        /// Drops unsaved picks by copying the stored ids again. The copy comes first because both
        /// refreshes below draw from portrait_Id.
        /// </summary>
        public void Setup(bool Expand_Reset)
        {
            if (Expand_Reset) item.expand.enable = false;
            // Bounded by both lengths, so a stored portrait with fewer ids leaves the remaining
            // entries as they were.
            for (int i = 0; i < portrait_Id.Length && i < _Portrait.id.Length; i++) portrait_Id[i] = _Portrait.id[i];
            cls?.Layout(Menu.dressing._layout);
            Portrait__Refresh();
            Refresh(false);
        }

        /// <summary>
        /// Hands obj and cls over by reference so the release can change them; the drawing methods
        /// test cls for null before they use the page.
        /// </summary>
        void Leave() => UI__Menu.Page__Release(ref obj, ref cls);

        public void Portrait__Refresh()
        {
            if (cls != null) mag.account.Portrait__Refresh(cls.portrait__Cls, portrait_Id);
        }

        /// <summary>
        /// The close button shows "back" while a group is open because Input__Close then returns to
        /// the list instead of leaving. Is_Back is passed on to the page calculation.
        /// </summary>
        public void Refresh(bool Is_Back)
        {
            Menu.Button_Close(item.expand.enable ? Menu._close.back : Menu._close.close);
            Type__Refresh();
            Item__Page__Set(Is_Back);
            Item__Refresh();
        }

        void Type__Refresh()
        {
            var c = cls;
            if (c == null) return;
            // With two pages, page 0 gives 1 > 1 and 1 < 2, so only the second arrow shows; page 1
            // gives 2 > 1 and 2 < 2, so only the first does.
            Active(c.type__Button__Page__Roots[0], type.page + 1 > 1);
            Active(c.type__Button__Page__Roots[1], type.page + 1 < type._page.number);
            for (int p = 0; p < c.type__Page__Roots.Length; p++) Active(c.type__Page__Roots[p], p == type.page);
            var slots = c.type__Slot__Roots[type.page];
            int sel = type.selects[type.page];
            // A choice without a button on this page hides the cursor instead of indexing past the
            // row.
            if (sel < 0 || sel >= slots.Length) { False(c.type__Cursor__Root); return; }
            True(c.type__Cursor__Root);
            // The slot lies under its page root and the cursor under the strip, so copying the
            // local x is right only while the page roots are not shifted sideways.
            PosSet(c.type__Cursor__Root, new Vector2(slots[sel].transform.localPosition.x, 0));
        }

        /// <summary>
        /// The order matters: type.main decides Dressing_Type, and type.dressing picks the list
        /// that Entries returns for the range below.
        /// </summary>
        public void Item__Page__Set(bool Is_Back)
        {
            type.main = Type_Select__To__Portrait_Type(type.page, type.selects[type.page]);
            if (Dressing_Type) type.dressing = _Portrait.Type__To__Dressing(type.main);
            if (item.expand.enable)
            {
                type.id.start = item.expand.id.start;
                type.id.end = item.expand.id.end;
            }
            else
            {
                type.id.start = 0;
                // An empty list gives the range 0 to -1, which makes Item__Refresh hide the slots.
                type.id.end = Entries.Count - 1;
            }
            // The list passes the position of the worn item; an open group passes 0 instead, since
            // its range holds ids and not list positions.
            item.Pages__Set(type.id.start, type.id.end, Is_Back, item.expand.enable ? 0 : Position(portrait_Id[type.main]));
        }

        /// <summary>
        /// Redraws the ten slots from the range and page already set, without recalculating either.
        /// That is enough after a page turn or a new pick.
        /// </summary>
        public void Item__Refresh()
        {
            Menu.Item_Page_Set(item.page.select, item.page.number);
            var c = cls;
            if (c == null) return;
            Menu.Item_Page_Active(item.page.select, item.page.number, c.item__Button__Page__Roots, Menu.item__Page__Button__Double__Roots);
            var list = Entries;
            int per = item.slot_Number;
            for (int i = 0; i < per; i++)
            {
                int v;
                bool group = false;
                if (item.expand.enable)
                {
                    // Pages count from 1. In a group starting at id 40 with ten slots a page, slot
                    // 3 of page 2 is id 40 + 10 + 3 = 53.
                    v = type.id.start + per * (item.page.select - 1) + i;
                    if (v > type.id.end) { False(c.item__Slot__Roots[i]); continue; }
                }
                else
                {
                    // Here the same sum gives a list position, so slot 3 of page 2 is position 13
                    // and the id is read from list[13].
                    int q = type.id.start + per * (item.page.select - 1) + i;
                    if (q < 0 || q > type.id.end || q >= list.Count) { False(c.item__Slot__Roots[i]); continue; }
                    v = list[q];
                    group = Group(v, out _);
                }
                True(c.item__Slot__Roots[i]);
                // A group is drawn with its own icon id, because the entry id is merely the first
                // of its shades.
                mag.ui.item_Slot.Portrait(c.item__Slot__Clss[i], type.main, group ? Icon(v) : v);
                Active(c.item__Slot__Expand__Roots[i], group);
                // A group shows no price, since a price belongs to a single item. Inside an open
                // group the flag stays false, so locked shades show theirs.
                bool price = !group && Locked(v);
                Active(c.item__Slot__Currency__Objs[i], price);
                if (price) UI__Menu__Tile.Price__Show(c.item__Slot__Price__Labels[i], _Dressing._commons[type.dressing][v].price);
            }
            Item__Refresh__Cursor();
        }

        /// <summary>The slot the cursor stands on (0..9), or -1 when the worn item is not on this page.</summary>
        public int Item__Cursor__Slot()
        {
            int worn = portrait_Id[type.main], p = -1, per = item.slot_Number;
            if (item.expand.enable)
            {
                if (worn >= type.id.start && worn <= type.id.end) p = worn - type.id.start;
            }
            else
            {
                var list = Entries;
                // In the list a worn shade counts as its group's entry: with entries 0, 1 and 5
                // and shade 3 worn, Position gives 1, the entry at or below it. The range test
                // comes first because Position also answers 0 for an id below the first entry.
                if (list.Count > 0 && worn >= list[0] && worn <= list[list.Count - 1]) p = Position(worn);
            }
            int first = per * (item.page.select - 1);
            // With ten slots, page 2 covers positions 10 to 19, so position 13 is slot 3. A p of
            // -1 is below the first position of page 1 and falls through to -1.
            return p >= first && p <= first + per - 1 ? p % per : -1;
        }

        /// <summary>
        /// Relies on Item__Refresh having ruled out a null cls. The cursor becomes a child of the
        /// slot it marks, so it moves with that slot when Layout places the row again.
        /// </summary>
        void Item__Refresh__Cursor()
        {
            var c = cls;
            int s = Item__Cursor__Slot();
            if (s < 0) { False(c.item__Cursor__Root); return; }
            True(c.item__Cursor__Root);
            var slot = c.item__Slot__Roots[s];
            if (c.item__Cursor__Root.Parent != slot) c.item__Cursor__Root.SetParent(slot, false);
            ObjReset(c.item__Cursor__Root);
        }

        // ---- touches ----

        public void Input__Type__Page(int Toggle)
        {
            // Clamped, so an arrow touched at either end leaves the page where it is.
            type.page = System.Math.Clamp(type.page + Toggle, 0, type._page.number - 1);
            // An open group holds ids of the type being left, so it is closed before the new range
            // is set.
            item.expand.enable = false;
            Refresh(false);
            mag.sound.Tap();
        }

        public void Input__Type__Set(int Slot)
        {
            type.selects[type.page] = Slot;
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

        /// <summary>
        /// The slot is remembered because Input__Buy later places its effect there. A touch on a
        /// list entry opens a group, goes through the lock check for a dressing item, or applies a
        /// background at once.
        /// </summary>
        public void Input__Item__Set(int Slot)
        {
            item.slot_Id = Slot;
            if (item.expand.enable)
            {
                int id = item.Slot__Index(Slot);
                // In a group Slot__Index yields an item id, so a slot after the last shade does
                // nothing.
                if (id <= type.id.end) Input__Item__Set__Check__Unlock(id);
            }
            else
            {
                var list = Entries;
                int q = item.Slot__Index(Slot);
                if (q >= 0 && q < list.Count)
                {
                    int id = list[q];
                    if (Group(id, out int end))
                    {
                        item.Group__Open(id, end);
                        // A full refresh is needed because Item__Page__Set has to take the new
                        // range from item.expand.
                        Refresh(false);
                    }
                    else if (Dressing_Type) Input__Item__Set__Check__Unlock(id);
                    else Input__Item__Set_(id);
                }
            }
            mag.sound.Tap();
        }

        /// <summary>
        /// A locked item is not put on yet: it goes to the purchase question, and portrait_Id
        /// changes only after Input__Buy.
        /// </summary>
        void Input__Item__Set__Check__Unlock(int Id)
        {
            if (Locked(Id)) Buy__Confirm(Id);
            else Input__Item__Set_(Id);
        }

        void Input__Item__Set_(int Id)
        {
            // Touching the worn item again changes nothing, so the redraw is skipped.
            if (Id == portrait_Id[type.main]) return;
            portrait_Id[type.main] = Id;
            Portrait__Refresh();
            Item__Refresh();
        }

        /// <summary>
        /// Works in two steps: an open group goes back to the list, and from the list closing does
        /// the same as OK, so it keeps the changes.
        /// </summary>
        public void Input__Close()
        {
            if (!item.expand.enable) { Input__Button__Ok(); return; }
            item.expand.enable = false;
            Refresh(true);
            mag.sound.Tap();
        }

        public void Input__Button__Ok()
        {
            Portrait__Change__Check();
            Leave();
            mag.network.my_Account.Detail(false);
        }

        // ---- buying ----

        public void Buy__Confirm(int Id)
        {
            // Id and price are held in item so that Input__Buy and the return from the candy
            // message work on the same purchase.
            item.buy_Id = Id;
            item.buy_Price = Dressing_Type ? _Dressing._commons[type.dressing][Id].price : 0;
            mag.ui.message.Buy(S.buy);
        }

        public void Input__Buy()
        {
            // Having exactly the price is enough. With less, nothing is bought or put on and the
            // candy message opens.
            if (Global.currency.candy < item.buy_Price)
            {
                Candy_Not_Enough__Confirm();
                return;
            }
            // The purchase comes before Item__Refresh, which reads the unlock flags again to
            // decide which price tags to show.
            mag.data.unlock.Buy__Dressing(type.dressing, item.buy_Id, item.buy_Price);
            mag.ui.message.Disable(S.edit, true);
            // The bought item is put on at once, into the type that was being edited when the
            // question opened.
            portrait_Id[type.main] = item.buy_Id;
            Portrait__Refresh();
            Item__Refresh();
            int s = item.slot_Id;
            var c = cls;
            if (c != null && s >= 0 && s < c.item__Slot__Roots.Length)
            {
                // Adds the local positions of panel, slot group and slot to get a place relative
                // to the page. This works while the two parents are neither scaled nor rotated.
                var p = c.item__Root.transform.localPosition + c.item__Slot__Root.transform.localPosition + c.item__Slot__Roots[s].transform.localPosition;
                mag.ui.eff._Set(mag.ui.eff._id.unlock_Slot, p.x, p.y, 0);
            }
            mag.sound.Tile__Add();
        }

        public void Input__Buy__Close()
        {
            mag.ui.message.Disable(S.edit, true);
            mag.sound.Tap();
        }

        public void Candy_Not_Enough__Confirm()
        {
            var t = mag.ui.message.unlock.texts.candy_Not_Enough;
            mag.ui.message.Confirm(S.candy_Not_Enough, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Candy_Not_Enough__Confirm__Yes()
        {
            Leave();
            Menu.get_Candy._Start(Menu.get_Candy.states.portrait_Edit_Buy);
            mag.sound.Tap();
        }

        /// <summary>
        /// Asks the purchase question again for the same item. The price is read afresh with
        /// type.dressing, so the dressing kind must not change while the message is open.
        /// </summary>
        public void Candy_Not_Enough__Confirm__No()
        {
            Buy__Confirm(item.buy_Id);
            mag.sound.Tap();
        }

        // ---- keeping it ----

        public bool Portrait__Change__Check()
        {
            // Different lengths count as a change; otherwise the loop stops at the first id that
            // differs. Returns true when something was stored.
            bool same = portrait_Id.Length == _Portrait.id.Length;
            for (int i = 0; same && i < portrait_Id.Length; i++) same = portrait_Id[i] == _Portrait.id[i];
            if (same) return false;
            Portrait__Change();
            return true;
        }

        void Portrait__Change()
        {
            // Copies into the existing array instead of replacing it, so code that holds
            // _Portrait.id sees the new ids.
            for (int i = 0; i < portrait_Id.Length && i < _Portrait.id.Length; i++) _Portrait.id[i] = portrait_Id[i];
            var a = Global.account;
            a.portrait = _Portrait.Id_To_String(portrait_Id);
            SettingsStore.SetString(Global._data_Name.account.portrait, a.portrait);
            // Signed out, the portrait is kept on the device alone; the task check below runs in
            // both cases.
            if (a.is_Logined)
            {
                var f = mag.network.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
                Network__Manager.Add(f, "Post__Self_ID", a.zuno_Id);
                Network__Manager.Add(f, "Post__Portrait", a.portrait);
                mag.network._routine.background = Routines.Start(Upload_(f), this);
            }
            _Task.Completed__Check(_Task._id.portrait, "Task_Completed_Portrait");
        }

        /// <summary>
        /// Waits for the request but does not read the reply, so a failed upload shows no message
        /// and leaves the local portrait changed. A null request ends the routine at once.
        /// </summary>
        IEnumerator<object> Upload_(List<KeyValuePair<string, string>> Fields)
        {
            var r = mag.network.Post(_Path.url.server.account.edit.portrait, Fields, Network__Manager.poll_Timeout);
            if (r != null) yield return r;
        }
    }
}
