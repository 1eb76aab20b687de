using Engine;

namespace Zuno
{
    /// <summary>Stand-in for adding friends: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Add_Friend : Component
    {
        public void Search__Keyboard__Update() { }
        public void Search__Search__Update() { }
        public void Submit__Keyboard__Update() { }
        public void Submit__Submit__Update() { }
    }
}
