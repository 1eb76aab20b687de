using Engine;

namespace Zuno
{
    /// <summary>Stand-in for refused-placement overlays: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Tile_Sprite__Cant_Add : Component
    {
        public void _Update() { }
    }
}
