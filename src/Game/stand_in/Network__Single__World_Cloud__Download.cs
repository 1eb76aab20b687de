using Engine;

namespace Zuno
{
    /// <summary>Stand-in for world download: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Network__Single__World_Cloud__Download : Component
    {
        public void Select__Update() { }
        public void Select__Keyboard__Date__Update() { }
        public void Select__Keyboard__Keyword__Update() { }
        public void Download__Timeout__Update() { }
    }
}
