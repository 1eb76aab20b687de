using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the profile page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Menu__Profile : Component
    {
        public void Keyboard__Update() { }
    }
}
