using Engine;

namespace Zuno
{
    /// <summary>Stand-in for room creation: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Create__Configure : Component
    {
        public void Room_Name__Keyboard__Update() { }
        public void Type__Keyboard__Update() { }
    }
}
