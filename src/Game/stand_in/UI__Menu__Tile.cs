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
        public int starts;
        public int start_Slot = -1;
        /// <summary>The tile menu for a toolbar slot; until it exists, the request is noted and nothing opens.</summary>
        public void _Start(int Slot, bool Is_Sound)
        {
            starts++;
            start_Slot = Slot;
        }
    }
}
