using Engine;

namespace Zuno
{
    /// <summary>Stand-in for dialogs: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Message : Component
    {
        public void Animation_Update() { }
    }
}
