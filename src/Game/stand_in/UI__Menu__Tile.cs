using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the tile menu: only what the scene flow calls, doing as little as its contract allows. Opening it
    /// shows the menu frame with the candy counter and the close button and no tiles; closing goes back to play.
    /// </summary>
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
            starts++;
            start_Slot = I;
            Stand_In__Calls.Add("UI__Menu__Tile._Start", I);
            if (mag == null) return;
            var ui = mag.ui;
            var bar = ui.gameplay.toolbar;
            // The menu covers the HUD, so nothing of play is left on screen that a tap could not reach.
            ui.message.Disable(_State.menu.tile, true);
            ui.gameplay.Enable(false);
            ui.menu.Enable(ui.menu._id.tile);
            bar._input.slot = bar.slot.id._null;
            tile_Menu_Slot_Select = I == bar.slot.id._null ? 0 : I;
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
        public void Input__Close()
        {
            Stand_In__Calls.Add("UI__Menu__Tile.Input__Close");
            mag?.ui.menu.Close(true);
        }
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
