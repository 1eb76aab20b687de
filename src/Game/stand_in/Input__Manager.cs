using Engine;

namespace Zuno
{
    /// <summary>Stand-in for touch input and screen dispatch: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Input__Manager : Component
    {
        public bool is_Can_Input;

        public void Init() { }
        public void _Update() { }
    }
}
