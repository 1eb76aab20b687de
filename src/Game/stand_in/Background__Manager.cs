// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>The backdrop, day period and weather as the scene flow, the camera and the window reach them.</summary>
    public sealed class Background__Manager : Component
    {
        public Background__Bg bg = new Background__Bg();
        public Background__Weather weather = new Background__Weather();
        public Background__Period period = new Background__Period();
        public Background__Camera _camera = new Background__Camera();
        /// <summary>The backdrop under the name the world files use for it.</summary>
        public Background__Bg background => bg;

        public void Init__First() { }
        public void Init__Second() { }
        public void Background__Update() { }
        public int sound_Disables;
        /// <summary>Stops the rain loops; none play here.</summary>
        public void Sound__Disable() => sound_Disables++;
    }
}
