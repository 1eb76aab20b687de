using Engine;

namespace Zuno
{
    /// <summary>Stand-in for password reset: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Reset_Password : Component
    {
        public void Keyboard__Update() { }
        public void Reset__Connect__Update() { }
    }
}
