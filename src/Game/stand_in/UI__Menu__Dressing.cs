/*
 * Keeps the dressing menu's small state and notes the touch routers' calls in Stand_In__Calls
 * instead of acting on them. Buy__Confirm is the one input that also changes state, as it
 * remembers the item on offer. The set-up and per-frame methods are empty and leave no entry.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the dressing menu: what the scene flow calls, doing as little as its contract allows; the routers' calls are noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Menu__Dressing : Component
    {
        /// <summary>The dressing being edited; it becomes the player's when the menu closes from the dressing page.</summary>
        public int[] dressing_Id = new int[13];
        /// <summary>
        /// Built with the menu, so buy_Id can be read before any purchase is offered; it is 0 until
        /// then.
        /// </summary>
        public readonly Item item = new Item();
        public readonly Type_ _type = new Type_();

        public sealed class Item { public int buy_Id, buy_Price; }

        public sealed class Type_
        {
            public int main, page;
            /// <summary>
            /// Gives one name whatever the page and selection, so callers get a usable string but
            /// cannot tell slots apart by it.
            /// </summary>
            public string Slot_Name(int Page, int Select) => "UI_Menu_Dressing_Type";
        }

        /// <summary>
        /// Maps a selection straight to the dressing type and ignores Page: page 2 with selection 5
        /// gives 5, as does page 0.
        /// </summary>
        public int Type_Select_To_Dressing_Type(int Page, int Select) => Select;
        public void Init__First() { }
        public void Init__Second() { }
        public void _Update() { }
        /// <summary>
        /// These object arrays are null until assigned, unlike item and _type.
        /// </summary>
        public SceneObject[] type__Button__Page__Roots, item__Button__Page__Roots, item_Slot_Roots;
        public SceneObject[][] type_Slot_Objs;
        public void Buy__Confirm(int Id)
        {
            // Stored before the call is noted; buy_Price is left as it was, so it does not follow
            // the new id.
            item.buy_Id = Id;
            Stand_In__Calls.Add("UI__Menu__Dressing.Buy__Confirm", Id);
        }
        public void Dressing(bool Value) => Stand_In__Calls.Add("UI__Menu__Dressing.Dressing", Value);
        public void Handheld(bool Value) => Stand_In__Calls.Add("UI__Menu__Dressing.Handheld", Value);
        public void Input__Close() => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Close");
        public void Input__Currency() => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Currency");
        public void Input__Type__Page(int Id) => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Type__Page", Id);
        /// <summary>
        /// Notes the page only; _type.page and _type.main stay unchanged.
        /// </summary>
        public void Input__Item__Page(int Id) => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Item__Page", Id);
        public void Input__Item__Page__Double(int Id) => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Item__Page__Double", Id);
        public void Input__Type__Set(int Id) => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Type__Set", Id);
        public void Input__Item__Set(int Id) => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Item__Set", Id);
        public void Input__Buy() => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Buy");
        public void Input__Buy__Close() => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Buy__Close");
        public void Input__Buy__Currency() => Stand_In__Calls.Add("UI__Menu__Dressing.Input__Buy__Currency");
        public void Candy_Not_Enough__Confirm__No() => Stand_In__Calls.Add("UI__Menu__Dressing.Candy_Not_Enough__Confirm__No");
        public void Candy_Not_Enough__Confirm__Yes() => Stand_In__Calls.Add("UI__Menu__Dressing.Candy_Not_Enough__Confirm__Yes");
    }
}
