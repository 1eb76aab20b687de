using Engine;

namespace Zuno
{
    /// <summary>Stand-in for slot snapshots: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Data__Snapshot : Component
    {
        public void _Update() { }
    }
}
