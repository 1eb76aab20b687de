using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the dressing menu: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Menu__Dressing : Component
    {
        /// <summary>The dressing being edited; it becomes the player's when the menu closes from the dressing page.</summary>
        public int[] dressing_Id = new int[13];
        public readonly Item item = new Item();
        public readonly Type_ _type = new Type_();

        public sealed class Item { public int buy_Id, buy_Price; }

        public sealed class Type_
        {
            public int main;
            public string Slot_Name(int Page, int Select) => "UI_Menu_Dressing_Type";
        }

        public int Type_Select_To_Dressing_Type(int Page, int Select) => Select;
        public void Init__First() { }
        public void Init__Second() { }
        public void _Update() { }
    }
}
