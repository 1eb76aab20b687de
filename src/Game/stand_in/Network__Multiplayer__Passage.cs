using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the realtime send channel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Network__Multiplayer__Passage : Component
    {
        public void _Update() { }
    }
}
