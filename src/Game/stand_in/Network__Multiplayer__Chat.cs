using Engine;

namespace Zuno
{
    /// <summary>Stand-in for room chat: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Network__Multiplayer__Chat : Component
    {
        public void Message__Input__Update() { }
        public void Input_Field__Keyboard__Update() { }
        public void Input__Voice__Update() { }
    }
}
