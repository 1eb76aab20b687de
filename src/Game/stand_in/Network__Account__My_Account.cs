using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the account page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__My_Account : Component
    {
        public void Detail__Introduce__Keyboard__Update() { }
        public void Edit_Email__Keyboard__Update() { }
        public void Edit_Email__Upload__Update() { }
    }
}
