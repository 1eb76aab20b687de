using Engine;

namespace Zuno
{
    /// <summary>Stand-in for password change: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Change_Password : Component
    {
        public void Old_Password__Keyboard__Update() { }
        public void Old_Password__Check__Update() { }
        public void New_Password__Keyboard__Update() { }
        public void Change__Update() { }
    }
}
