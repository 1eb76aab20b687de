using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the pooled sprite effects: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Effect__Manager : Component
    {
        public void Init() { }
        public void _Update() { }
    }
}
