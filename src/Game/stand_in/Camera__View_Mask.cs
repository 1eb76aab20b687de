using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the darkness mask: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Camera__View_Mask : Component
    {
        public void _Update() { }
    }
}
