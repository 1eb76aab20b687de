using Engine;

namespace Zuno
{
    /// <summary>Stand-in for friend requests: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Friend_Verify : Component
    {
        public void Verify__Add__Update() { }
    }
}
