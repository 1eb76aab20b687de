using Engine;

namespace Zuno
{
    /// <summary>Stand-in for slot deletion: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Data__Delete : Component
    {
        public void _Update() { }
    }
}
