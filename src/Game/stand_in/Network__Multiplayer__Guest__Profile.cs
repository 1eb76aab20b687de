using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a guest's profile: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Multiplayer__Guest__Profile : Component
    {
        public void Image__Update() { }
    }
}
