using Engine;

namespace Zuno
{
    /// <summary>Stand-in for world transfer to a joining player: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Network__Multiplayer__World__Server__Invite : Component
    {
        public void _Update() { }
    }
}
