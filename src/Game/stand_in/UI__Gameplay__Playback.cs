using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the build playback panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Playback : Component
    {
        public int state;
        public int build_Step = -1;
    }
}
