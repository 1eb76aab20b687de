using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Clock : Component
    {
        public void _Update() { }
    }
}
