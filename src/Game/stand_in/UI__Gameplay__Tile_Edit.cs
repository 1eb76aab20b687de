using Engine;

namespace Zuno
{
    /// <summary>Stand-in for tile edit: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Tile_Edit : Component
    {
        public void _Update() { }
    }
}
