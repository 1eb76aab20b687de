using Engine;

namespace Zuno
{
    /// <summary>Stand-in for message chat: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Message_Chat : Component
    {
        public void Keyboard__Update() { }
        public void Message__Input__Update() { }
        public void Network_State__Update() { }
    }
}
