using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the backdrop, day period and weather: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Background__Manager : Component
    {
        public void Init__First() { }
        public void Init__Second() { }
        public void Background__Update() { }
    }
}
