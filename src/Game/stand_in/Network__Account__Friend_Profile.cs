using Engine;

namespace Zuno
{
    /// <summary>Stand-in for friend profiles: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Friend_Profile : Component
    {
        public void Detail__Rename__Keyboard__Update() { }
        public void More__Rename__Keyboard__Update() { }
    }
}
