using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Compass : Component
    {
        public void _Update() { }
    }
}
