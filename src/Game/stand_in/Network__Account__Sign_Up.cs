using Engine;

namespace Zuno
{
    /// <summary>Stand-in for sign-up: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Sign_Up : Component
    {
        public void Zuno_Id__Input_Field__Check__Update() { }
        public void Zuno_Id__Keyboard__Update() { }
        public void Password__Keyboard__Update() { }
        public void Sign_Up__Update() { }
    }
}
