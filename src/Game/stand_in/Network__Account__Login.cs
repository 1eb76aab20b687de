using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the login page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Login : Component
    {
        public void Zuno_Id__Keyboard__Update() { }
        public void Password__Keyboard__Update() { }
        public void Login__Update() { }
    }
}
