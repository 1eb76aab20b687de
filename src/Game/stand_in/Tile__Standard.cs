using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world's edge bands: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Tile__Standard : Component
    {
        public void Init() { }
    }
}
