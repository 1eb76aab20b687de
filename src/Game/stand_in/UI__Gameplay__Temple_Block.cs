using Engine;

namespace Zuno
{
    /// <summary>Stand-in for an instrument panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Temple_Block : Component
    {
        public bool Term_Active() => false;
        public void _Update() { }
    }
}
