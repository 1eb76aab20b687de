using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the shared platformer physics: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Physics__Manager : Component
    {
        public void Init() { }
    }
}
