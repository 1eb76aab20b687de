using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the tile menu: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Menu__Tile : Component
    {
        public readonly Item item = new Item();
        public sealed class Item { public int buy_Id; }
        public void Init() { }
        public void Keyboard__Update() { }
        public Manager mag;
        public SceneObject[] type__Button__Page__Roots, item__Button__Page__Roots, type_Slot_Objs, item_Slot_Objs;
        public int tile_Menu_Slot_Select;
        public int starts;
        public int start_Slot = -1;

        public void _Start(int I, bool Expand_Reset)
        {
            tile_Menu_Slot_Select = I;
            starts++;
            start_Slot = I;
            Stand_In__Calls.Add("UI__Menu__Tile._Start", I);
            mag?.main.State__Set(_State.menu.tile);
        }

        // A purchase goes back to the tile menu, as the real one does once the tile is paid for.
        public void Buy__Input()
        {
            Stand_In__Calls.Add("UI__Menu__Tile.Buy__Input");
            mag?.main.State__Set(_State.menu.tile);
        }

        public void Buy__Confirm(int Id)
        {
            item.buy_Id = Id;
            Stand_In__Calls.Add("UI__Menu__Tile.Buy__Confirm", Id);
        }
        public void Input__Close() => Stand_In__Calls.Add("UI__Menu__Tile.Input__Close");
        public void Type__Input__Page(int Id) => Stand_In__Calls.Add("UI__Menu__Tile.Type__Input__Page", Id);
        public void Item__Input__Page(int Id) => Stand_In__Calls.Add("UI__Menu__Tile.Item__Input__Page", Id);
        public void Item__Input__Page__Double(int Id) => Stand_In__Calls.Add("UI__Menu__Tile.Item__Input__Page__Double", Id);
        public void Type__Input__Set(int Id) => Stand_In__Calls.Add("UI__Menu__Tile.Type__Input__Set", Id);
        public void Item__Input__Set(int Id) => Stand_In__Calls.Add("UI__Menu__Tile.Item__Input__Set", Id);
        public void Buy__Input__Close() => Stand_In__Calls.Add("UI__Menu__Tile.Buy__Input__Close");
        public void Candy_Not_Enough__Confirm__No() => Stand_In__Calls.Add("UI__Menu__Tile.Candy_Not_Enough__Confirm__No");
        public void Candy_Not_Enough__Confirm__Yes() => Stand_In__Calls.Add("UI__Menu__Tile.Candy_Not_Enough__Confirm__Yes");
    }
}
