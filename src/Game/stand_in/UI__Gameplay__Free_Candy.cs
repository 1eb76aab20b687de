using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the free-candy popup: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Free_Candy : Component
    {
        public int finished;

        public void _Update() { }
        public void Finished() { finished++; }
        public int disables, starts;
        public void Disable() => disables++;
        public void _Start() => starts++;
        public SceneObject button_Obj;
        public void Input_Confirm() => Stand_In__Calls.Add("UI__Gameplay__Free_Candy.Input_Confirm");
        public void Input_Confirm_OK() => Stand_In__Calls.Add("UI__Gameplay__Free_Candy.Input_Confirm_OK");
        public void Input_Confirm_Close() => Stand_In__Calls.Add("UI__Gameplay__Free_Candy.Input_Confirm_Close");
    }
}
