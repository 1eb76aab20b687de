using Engine;

namespace Zuno
{
    /// <summary>Stand-in for voice bubbles: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Voice : Component
    {
        public void _Update() { }
        public int holds;

        public void Input_Stationary() => holds++;
        public void Input_Began() => Stand_In__Calls.Add("UI__Voice.Input_Began");
    }
}
