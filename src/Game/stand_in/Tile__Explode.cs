using Engine;

namespace Zuno
{
    /// <summary>Stand-in for explosions: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Tile__Explode : Component
    {
        public void _Update() { }
    }
}
