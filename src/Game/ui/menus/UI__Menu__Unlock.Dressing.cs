/*
 * Finds, prices and buys locked dressing items in passes spread over frames. An opening method
 * sets the state and resets the cursor P; the matching Update then works on while step is 0, and
 * the end of its pass sets step to 1. A buy question fills the id lists of the types it covers and
 * sums price; the buy tap gives that span of types to Buy__Begin, and the progress Update unlocks
 * those lists, pays, writes and reopens the page. The passes share P, step and price, so two
 * cannot run at once and a new one has to start from a reset.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.UI
{
    // The dressing side of the unlock pages: the same passes, walked dressing type after dressing type, and a type
    // page that follows the dressing menu's three type pages.
    public sealed partial class UI__Menu__Unlock
    {
        UI__Menu__Dressing Dressing_Menu => Menu.dressing;

        // ---- the buy page ----

        public void Dressing__Menu()
        {
            // Opening comes first because it makes menu_Cls, whose parts the refresh hides, and
            // sets step to 0, without which Dressing__Menu__Update would return at once.
            Menu__Open(_State.menu.unlock.dressing.menu, __dressing._text.title);
            Dressing__Menu__Refresh();
            mag.sound.Tap();
        }

        public void Dressing__Menu__Refresh()
        {
            Menu__Hide();
            P.item = 0;
            P.type = 0;
            // The last index, not a count: with 5 types it is 4, and the pass is over once P.type
            // reaches 5.
            P.type_Max = _Dressing._type.number - 1;
        }

        /// <summary>
        /// Gives 0 for a missing table or a type outside it, so the passes skip such a type like an
        /// empty one.
        /// </summary>
        static int Count(int Type) => _Dressing._id.numbers != null && Type >= 0 && Type < _Dressing._id.numbers.Length ? _Dressing._id.numbers[Type] : 0;

        // The end of each dressing type ends the frame, so a pass takes at least one frame per type.
        public void Dressing__Menu__Update()
        {
            if (step != 0) return;
            P.item_Max = Count(P.type);
            // The loop below reads an item before it tests the limit, so an empty type has to
            // leave here.
            if (P.item_Max == 0) { Dressing__Menu__Update__Type__End(); return; }
            var commons = _Dressing._commons[P.type];
            for (int k = 0; k < P.item_Per_Frame; k++)
            {
                // One locked item is enough to offer the buttons, so the search stops at the
                // first; Menu__Buttons sets step to 1.
                if (!commons[P.item].unlock) { Dressing__Menu__Standard(); return; }
                // P.item moves on before the comparison. With 250 items, none locked, the frames
                // cover 0 to 99, 100 to 199 and 200 to 249, and the third ends the type as P.item
                // becomes 250.
                if (Term__Progress__End(P.item_Max)) { Dressing__Menu__Update__Type__End(); return; }
            }
        }

        public void Dressing__Menu__Update__Type__End()
        {
            P.item = 0;
            P.type++;
            // Getting past the last type means nothing is locked, since the first locked item
            // would have ended the pass.
            if (P.type > P.type_Max) Dressing__Menu__Sold_Out();
        }

        public void Dressing__Menu__Standard() => Menu__Buttons(__dressing._text.buy_All, __dressing._text.buy_Type);
        public void Dressing__Menu__Sold_Out() => Menu__Sold_Out(__dressing._text.sold_Out);

        // ---- buy all ----

        public void Dressing__Buy_All()
        {
            Message.Plane(_State.menu.unlock.dressing._all.confirm);
            step = 0;
            // Ids left from an earlier question would be unlocked without being in the new price,
            // so the lists are emptied together with it.
            for (int i = 0; i < __dressing.types.Count; i++) __dressing.types[i].ids.Clear();
            price = 0;
            P.item = 0;
            P.type = 0;
            P.type_Max = _Dressing._type.number - 1;
            mag.sound.Tap();
        }

        public void Dressing__Buy_All__Update()
        {
            if (step != 0) return;
            P.item_Max = Count(P.type);
            if (P.item_Max == 0) { Dressing__Buy_All__Update__Type__End(); return; }
            var commons = _Dressing._commons[P.type];
            var ids = __dressing.types[P.type].ids;
            for (int k = 0; k < P.item_Per_Frame; k++)
            {
                var c = commons[P.item];
                if (!c.unlock)
                {
                    // Price__Add counts a negative price as 0 and holds the sum at int.MaxValue.
                    // The index stored next is the id that unlock.Dressing receives later.
                    Price__Add(c.price);
                    ids.Add(P.item);
                }
                if (Term__Progress__End(P.item_Max)) { Dressing__Buy_All__Update__Type__End(); return; }
            }
        }

        public void Dressing__Buy_All__Update__Type__End()
        {
            P.item = 0;
            P.type++;
            if (P.type > P.type_Max) Dressing__Buy_All__Update__End();
        }

        public void Dressing__Buy_All__Update__End()
        {
            step = 1;
            Message.Buy(_State.menu.unlock.dressing._all.confirm);
        }

        /// <summary>
        /// Hands over the same span of types the pass collected, both ends included. The price
        /// compared with the candy is complete only once that pass has set step to 1.
        /// </summary>
        public void Dressing__Buy_All__Input__Buy() =>
            Buy__Begin(_State.menu.unlock.dressing._all.candy_Not_Enough, _State.menu.unlock.dressing._all.progress, 0, _Dressing._type.number - 1);

        public void Dressing__Buy_All__Candy_Not_Enough() => Candy_Not_Enough(_State.menu.unlock.dressing._all.candy_Not_Enough);

        public void Dressing__Buy_All__Buy__Update()
        {
            // Until the purchase is written, this unlocks, pays and writes, and a true result
            // reopens the buy page; afterwards the page's own count runs under the box.
            // Buy__Frame_End comes last because it recognises the reopening by the changed state,
            // then waits for step to become 1.
            if (is_Written) Dressing__Menu__Update();
            else if (Dressing__Buy__Pass()) Dressing__Menu();
            var u = _State.menu.unlock.dressing;
            Buy__Frame_End(u._all.progress, u.menu);
        }

        // A frame of buying the collected items of the types from the one in hand to type_Max: a hundred of the type
        // unlocked with what they bring, the end of a type ending the frame; after the last type the pay and the markers.
        bool Dressing__Buy__Pass()
        {
            if (!is_Pay_Step_Run && P.type <= P.type_Max)
            {
                // P.item indexes this list, not the catalogue. A list of 250 ids takes three
                // frames of 100, 100 and 50; an empty one takes a frame too, unless it is the
                // last.
                var ids = __dressing.types[P.type].ids;
                var unlock = mag.data.unlock;
                for (int k = 0; k < P.item_Per_Frame && P.item < ids.Count; k++) unlock.Dressing(P.type, ids[P.item++], true);
                if (P.item < ids.Count) return false;
                P.item = 0;
                P.type++;
                if (P.type <= P.type_Max) return false;
            }
            // Reached in the frame that unlocks the last id, then directly in later frames, as
            // is_Pay_Step_Run skips the block above. The paying call returns false, so true comes
            // a frame later at the earliest.
            return Buy__Pay_And_Write();
        }

        public void Dressing__Buy_All__Candy_Not_Enough__Yes()
        {
            var get_Candy = Menu.get_Candy;
            get_Candy._Start(get_Candy.states.unlock.dressing.buy_All);
            mag.sound.Tap();
        }

        public void Dressing__Buy_All__Candy_Not_Enough__No()
        {
            // Starts the question over, collecting ids and price afresh.
            Dressing__Buy_All();
            mag.sound.Tap();
        }

        // ---- the type page ----

        public void Dressing__Menu__To__Type()
        {
            Menu__Destory();
            Dressing__Type();
        }

        public void Dressing__Type()
        {
            Type__Open(_State.menu.unlock.dressing.type, __dressing._text.title);
            // The refresh uses dressing_Cls without a null test, so the instance has to be there
            // first.
            Dressing__Type__Instantiate();
            Dressing__Type__Refresh();
            mag.sound.Tap();
        }

        public void Dressing__Type__Instantiate()
        {
            if (!Menu.Term__Instantiate(ref dressing_Obj, dressing_Prefab, "Unlock_Dressing_Type")) return;
            dressing_Cls = dressing_Obj.GetComponent<UI__Menu__Unlock__Dressing__Prefab>();
            dressing_Cls.mag = mag;
            dressing_Cls.Init();
        }

        public void Dressing__Type__Destory()
        {
            if (dressing_Obj != null) SceneObject.Destroy(dressing_Obj);
            dressing_Obj = null;
            // Dressing__Type__Update tests this for null, which keeps its pass off a destroyed
            // page.
            dressing_Cls = null;
        }

        public void Dressing__Type__Refresh()
        {
            Language_Set(dressing_Cls.text_Objs, dressing_Cls.text_Labels, __dressing._text.select_Type, _Language.font_Type.setting);
            Dressing__Type__Page__Refresh();
        }

        public void Dressing__Type__Page__Refresh()
        {
            var c = dressing_Cls;
            // Counted from 0 because it indexes the slot arrays, while the page display and
            // buttons are given it from 1: page 0 is passed as 1.
            int page = __dressing.type.page;
            int pages = Dressing_Menu._type._page.number;
            Menu.Item_Page_Set(page + 1, pages);
            Menu.Page_Button_Check(page + 1, pages, c.button__Page__Roots);
            for (int i = 0; i < c.page_Objs.Length; i++) Active(c.page_Objs[i], i == page);
            False(c.slot_Root);
            step = 0;
            P.item = 0;
            // On this page P.type counts slots, not dressing types, so type_Max is the page's last
            // slot.
            P.type = 0;
            P.type_Max = c.slot_Objs[page].Length - 1;
            var flags = __dressing.type.is_On;
            // A slot with a false flag refuses taps, so it stays closed until its own search finds
            // a locked item.
            for (int p = 0; p < flags.Length; p++) System.Array.Clear(flags[p], 0, flags[p].Length);
        }

        // The dressing type of a type slot and the first and count of its item ids: a body or held-item slot lists
        // only its slot type's range, any other slot its whole catalogue.
        void Dressing__Type__Range(int Page, int Slot, out int Type, out int Start, out int Number)
        {
            var dr = Dressing_Menu;
            Type = dr.Type_Select_To_Dressing_Type(Page, Slot);
            var t = _Dressing._type;
            if (Page == dr._type._page.shape && dr.Term_Dressing_Type_Body(Slot))
            {
                // A body slot is translated to its slot type, while the handheld page uses the
                // slot index directly. Both ends of a range count: start 10 and end 14 give 5 ids.
                var s = _Dressing.slot_Types[t.body][dr.Type_Select_To_Body_Slot_Type(Slot)];
                Start = s.start;
                Number = s.end - s.start + 1;
            }
            else if (Page == dr._type._page.handheld)
            {
                var s = _Dressing.slot_Types[t.handheld][Slot];
                Start = s.start;
                Number = s.end - s.start + 1;
            }
            else
            {
                Start = 0;
                Number = Count(Type);
            }
            // A range such as 5 to 3 would give -1; as 0 it is handled as an empty slot.
            if (Number < 0) Number = 0;
        }

        /// <summary>
        /// True for a locked item, which settles the slot as having something to buy.
        /// </summary>
        public bool Term__Dressing__Type__End(int Type, int Id) => !_Dressing._commons[Type][Id].unlock;

        // A frame decides at most one slot.
        public void Dressing__Type__Update()
        {
            if (step != 0 || dressing_Cls == null) return;
            int page = __dressing.type.page;
            int s = P.type;
            Dressing__Type__Range(page, s, out int T, out int start, out int number);
            P.item_Max = number;
            // The flag stays false, as the page refresh left it.
            if (number == 0) { Dressing__Type__Update__Type__End(); return; }
            for (int k = 0; k < P.item_Per_Frame; k++)
            {
                // P.item is an offset into the slot's range: start 40 and offset 3 test id 43.
                if (Term__Dressing__Type__End(T, start + P.item))
                {
                    __dressing.type.is_On[page][s] = true;
                    Dressing__Type__Update__Type__End();
                    return;
                }
                if (Term__Progress__End(P.item_Max)) { Dressing__Type__Update__Type__End(); return; }
            }
        }

        public void Dressing__Type__Update__Type__End()
        {
            P.item = 0;
            P.type++;
            if (P.type > P.type_Max) Dressing__Type__Update__End();
        }

        public void Dressing__Type__Update__End()
        {
            step = 1;
            var c = dressing_Cls;
            True(c.slot_Root);
            int page = __dressing.type.page;
            var flags = __dressing.type.is_On[page];
            var bgs = c.slot_Bg_Sprites[page];
            bool colour = page == Dressing_Menu._type._page._color;
            float off = mag.ui.button.alpha.off;
            // Bounded by both arrays, as the sprites come from the page instance and the flags
            // were sized in Init__Common.
            for (int i = 0; i < bgs.Length && i < flags.Length; i++)
            {
                Sprite_Refresh(bgs[i], flags[i] ? On_Name : Off_Name, 0);
                if (colour && c.slot_Color_Sprites != null && i < c.slot_Color_Sprites.Length) Sprite_Alpha(c.slot_Color_Sprites[i], flags[i] ? 1f : off);
            }
        }

        /// <summary>
        /// Built on first use and kept, so redrawing the slots does not join the strings again.
        /// </summary>
        string on_Name, off_Name;
        string On_Name => on_Name ??= __dressing.sprite_Name + str_On;
        string Off_Name => off_Name ??= __dressing.sprite_Name + str_Off;

        public void Dressing__Type__Input__Page(int Toggle)
        {
            // The limits count from 0, as the stored page does. The refresh then starts the slot
            // search again for the page in hand.
            Check_Target_Inside(ref __dressing.type.page, __dressing.type.page + Toggle, 0, Dressing_Menu._type._page.number - 1);
            Dressing__Type__Page__Refresh();
            mag.sound.Tap();
        }

        public void Dressing__Type__Input__Slot(int Id)
        {
            var flags = __dressing.type.is_On[__dressing.type.page];
            if (Id < 0 || Id >= flags.Length || !flags[Id]) return;
            // Kept because Dressing__Buy_Type works from the stored page and slot, which lets the
            // question be opened again without a new tap.
            __dressing.type.select = Id;
            Dressing__Buy_Type();
        }

        public void Dressing__Type__Back()
        {
            Dressing__Type__Destory();
            Dressing__Menu();
        }

        public void Dressing__Type__Close()
        {
            Dressing__Type__Destory();
            Menu.Close(true);
        }

        public void Dressing__Type__To__Get_Candy(int State)
        {
            Dressing__Type__Destory();
            Menu.get_Candy._Start(State);
        }

        // ---- buy a type ----

        int buy_Type, buy_Start;

        public void Dressing__Buy_Type()
        {
            Message.Plane(_State.menu.unlock.dressing._type.confirm);
            step = 0;
            // The slot is turned into a dressing type and a first id, held in fields because the
            // collecting runs in later frames.
            Dressing__Type__Range(__dressing.type.page, __dressing.type.select, out buy_Type, out buy_Start, out int number);
            // Other types may keep old ids; the purchase is limited to buy_Type and does not read
            // them.
            __dressing.types[buy_Type].ids.Clear();
            price = 0;
            P.item = 0;
            P.item_Max = number;
            mag.sound.Tap();
        }

        public void Dressing__Buy_Type__Update()
        {
            if (step != 0) return;
            var commons = _Dressing._commons[buy_Type];
            var ids = __dressing.types[buy_Type].ids;
            for (int k = 0; k < P.item_Per_Frame; k++)
            {
                // Tested before the read because the range may be empty; the question then opens
                // with a price of 0.
                if (P.item >= P.item_Max) { Dressing__Buy_Type__Update__End(); return; }
                int id = buy_Start + P.item;
                if (!commons[id].unlock)
                {
                    Price__Add(commons[id].price);
                    ids.Add(id);
                }
                P.item++;
                // Ends in the frame of the last item: without this, exactly 100 items would need a
                // second frame.
                if (P.item >= P.item_Max) { Dressing__Buy_Type__Update__End(); return; }
            }
        }

        public void Dressing__Buy_Type__Update__End()
        {
            step = 1;
            Message.Buy(_State.menu.unlock.dressing._type.confirm);
        }

        /// <summary>
        /// First and last type are the same, so the purchase pass walks a single list.
        /// </summary>
        public void Dressing__Buy_Type__Input__Buy() =>
            Buy__Begin(_State.menu.unlock.dressing._type.candy_Not_Enough, _State.menu.unlock.dressing._type.progress, buy_Type, buy_Type);

        public void Dressing__Buy_Type__Candy_Not_Enough() => Candy_Not_Enough(_State.menu.unlock.dressing._type.candy_Not_Enough);

        public void Dressing__Buy_Type__Buy__Update()
        {
            // Works as the buy-all progress does, but reopens the type page, whose slot search
            // then supplies the step that Buy__Frame_End waits for.
            if (is_Written) Dressing__Type__Update();
            else if (Dressing__Buy__Pass()) Dressing__Type();
            var u = _State.menu.unlock.dressing;
            Buy__Frame_End(u._type.progress, u.type);
        }

        public void Dressing__Buy_Type__Candy_Not_Enough__Yes()
        {
            var get_Candy = Menu.get_Candy;
            get_Candy._Start(get_Candy.states.unlock.dressing.buy_Type);
            mag.sound.Tap();
        }

        public void Dressing__Buy_Type__Candy_Not_Enough__No()
        {
            // Collects the same slot again from the stored page and selection.
            Dressing__Buy_Type();
            mag.sound.Tap();
        }
    }
}
