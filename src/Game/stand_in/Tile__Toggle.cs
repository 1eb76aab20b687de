using Engine;

namespace Zuno
{
    /// <summary>Stand-in for switches and wires: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Tile__Toggle : Component
    {
        public void _Update() { }
    }
}
