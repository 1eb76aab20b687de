using Engine;

namespace Zuno
{
    /// <summary>Stand-in for chat bubbles: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Chat : Component
    {
        public void _Update() { }
    }
}
