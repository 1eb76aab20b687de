using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the sound cues of the main scene: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Sound__Manager : Component
    {
        public void Init() { }
        public void Bgm__Gameplay() { }
    }
}
