using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the build playback panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Playback : Component
    {
        public int state;
        public int build_Step = -1;
        public float fade_Speed = 2f;
        public int enables, disables;
        public void Enable() => enables++;
        public void Disable() => disables++;
    }
}
