using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the room list: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Join__Select_Room : Component
    {
        public void Refresh_Update() { }
        public void Search_Keyboard_Update() { }
        public void Password_Keyboard_Update() { }
        public void Invite_Update() { }
        public void Traverse() { }
    }
}
