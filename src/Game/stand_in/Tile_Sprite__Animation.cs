using Engine;

namespace Zuno
{
    /// <summary>Stand-in for animated tiles: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Tile_Sprite__Animation : Component
    {
        public void _Update(object Tiles) { }
    }
}
