using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the save-file write queue: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Data__Write : Component
    {
        public void _Update() { }
    }
}
