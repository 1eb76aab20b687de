using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the tile menu: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Menu__Tile : Component
    {
        public void Keyboard__Update() { }
    }
}
