using Engine;

namespace Zuno
{
    /// <summary>Stand-in for world sharing: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Single__World_Cloud__Share : Component
    {
        public void Detail__Keyboard__Update() { }
        public void Upload__Timeout__Update() { }
        public void Upload__Block__Update() { }
        public void Timer__Update() { }
    }
}
