using Engine;

namespace Zuno
{
    /// <summary>Stand-in for loading the live world: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Data__Load : Component
    {
        public Manager mag;

        public void _Update() { mag.init.step++; }
    }
}
