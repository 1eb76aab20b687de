
using Engine;

namespace Zuno
{
    /// <summary>The backdrop as the camera and the window reach it.</summary>
    public class Background__Manager
    {
        public Background__Bg bg = new Background__Bg();
        public Background__Weather weather = new Background__Weather();
        public Background__Period period = new Background__Period();
        public Background__Camera _camera = new Background__Camera();
    }
}
