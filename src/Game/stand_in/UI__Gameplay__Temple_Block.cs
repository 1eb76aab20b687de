using Engine;

namespace Zuno
{
    /// <summary>Stand-in for an instrument panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Temple_Block : Component
    {
        public bool active;
        public bool Term_Active() => active;
        // Opened and closed by the player's instrument states.
        public void _Start() { active = true; Stand_In__Calls.Add("UI__Gameplay__Temple_Block._Start"); }
        public void Close() { active = false; Stand_In__Calls.Add("UI__Gameplay__Temple_Block.Close"); }
        public bool sound = true;
        public bool Term__Sound() => !active || sound;
        public void _Update() { }
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj;
        public SceneObject[] bell_Collider_Objs, block_Collider_Objs;

        public void Input_UI() => Stand_In__Calls.Add("UI__Gameplay__Temple_Block.Input_UI");
        public void Input_Music() => Stand_In__Calls.Add("UI__Gameplay__Temple_Block.Input_Music");
        public void Input_Sound() => Stand_In__Calls.Add("UI__Gameplay__Temple_Block.Input_Sound");
        public void Input_Bell(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Temple_Block.Input_Bell");
        public void Input_Block(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Temple_Block.Input_Block");
    }
}
