using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the gameplay notice: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Message : Component
    {
        public void _Update() { }
    }
}
