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
    }
}
