using Engine;

namespace Zuno
{
    /// <summary>Stand-in for world copy between a slot and the live world: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Data__Copy : Component
    {
        public void _Update() { }
    }
}
