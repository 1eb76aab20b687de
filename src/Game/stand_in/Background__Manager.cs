// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>The backdrop, day period and weather as the scene flow, the camera and the window reach them.</summary>
    public sealed class Background__Manager : Component
    {
        Manager _mag;
        /// <summary>The registry; the weather reaches the sound through it.</summary>
        public Manager mag { get => _mag; set { _mag = value; weather.mag = value; } }
        public Background__Bg bg = new Background__Bg();
        public Background__Weather weather = new Background__Weather();
        public Background__Period period = new Background__Period();
        public Background__Camera _camera = new Background__Camera();
        /// <summary>The backdrop under the name the world files use for it.</summary>
        public Background__Bg background => bg;

        public void Init__First() { }
        public void Init__Second() { }
        public void Background__Update() { }

        /// <summary>Before this world is left, its rain stops; through the rain's off, so it is heard again if the world stays.</summary>
        public void Sound__Disable()
        {
            var s = mag?.sound;
            if (s == null) return;
            if (weather.id == Background__Weather._id.rain) s.Rain__Small__Off();
            else if (weather.id == Background__Weather._id.thunderstorm) s.Rain__Large__Off();
        }
    }
}
