using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the dressing menu: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Menu__Dressing : Component
    {
        public void _Update() { }
        public int opens;
        public void Dressing(bool Expand_Reset) => opens++;
    }
}
