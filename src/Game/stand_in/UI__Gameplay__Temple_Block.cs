using Engine;

namespace Zuno
{
    /// <summary>Stand-in for an instrument panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Temple_Block : Component
    {
        public bool active;
        public bool Term_Active() => active;
        public bool sound = true;
        public bool Term__Sound() => !active || sound;
        public void _Update() { }
    }
}
