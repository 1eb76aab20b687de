using Engine;

namespace Zuno
{
    /// <summary>Stand-in for night lights: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Tile_Sprite__Effect : Component
    {
        public void _Update() { }
    }
}
