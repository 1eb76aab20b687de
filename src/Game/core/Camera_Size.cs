using Engine;

namespace Zuno.Core
{
    /// <summary>A camera's size is its zoom over the virtual screen: 1 shows it whole, smaller is closer in.</summary>
    internal static class Camera_Size
    {
        public static float Get(Camera Camera) => 1f / Camera.zoom;

        public static void Set(Camera Camera, float Size)
        {
            float z = 1f / Size;
            if (Camera.zoom != z) Camera.zoom = z;
        }
    }
}
