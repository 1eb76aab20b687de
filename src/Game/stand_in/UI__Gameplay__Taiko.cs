using Engine;

namespace Zuno
{
    /// <summary>Stand-in for an instrument panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Taiko : Component
    {
        public bool active;
        public bool Term_Active() => active;
        // Opened and closed by the player's instrument states.
        public void Open() { active = true; Stand_In__Calls.Add("UI__Gameplay__Taiko.Open"); }
        public void Close() { active = false; Stand_In__Calls.Add("UI__Gameplay__Taiko.Close"); }
        public bool sound = true;
        public bool Term__Sound() => !active || sound;
        public void _Update() { }
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj, Collider_Obj;

        public void Input_UI() => Stand_In__Calls.Add("UI__Gameplay__Taiko.Input_UI");
        public void Input_Music() => Stand_In__Calls.Add("UI__Gameplay__Taiko.Input_Music");
        public void Input_Sound() => Stand_In__Calls.Add("UI__Gameplay__Taiko.Input_Sound");
        public void Input_Hit(Vector2 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Taiko.Input_Hit");
    }
}
