using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world objects and vehicles: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Objects__Manager : Component
    {
        public void Init() { }
        public void _Update() { }
    }
}
