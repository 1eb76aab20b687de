using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Table_Game__Voice : Component
    {
        public void _Update() { }
        public int holds;
        public new void Start() { }
        public void Close() { }

        public void Input__Stationary() => holds++;
        public void Input__Began() => Stand_In__Calls.Add("UI__Gameplay__Table_Game__Voice.Input__Began");
    }
}
