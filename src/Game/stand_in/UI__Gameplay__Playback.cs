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
        public readonly __State __state = new __State();

        // Distinct from the idle 0 the panel starts in.
        public sealed class __State { public readonly int fade = 1, build = 2, stay = 3; }
        public void _Start() => Stand_In__Calls.Add("UI__Gameplay__Playback._Start");
        public void Skip() => Stand_In__Calls.Add("UI__Gameplay__Playback.Skip");
        public void End() => Stand_In__Calls.Add("UI__Gameplay__Playback.End");
        public void Hide(bool Value) => Stand_In__Calls.Add("UI__Gameplay__Playback.Hide", Value);
        public void Input__Back() => Stand_In__Calls.Add("UI__Gameplay__Playback.Input__Back");
    }
}
