using Engine;

namespace Zuno
{
    /// <summary>Stand-in for an instrument panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Vibraphone : Component
    {
        public bool active;
        public bool Term_Active() => active;
        // Opened and closed by the player's instrument states.
        public void _Start() { active = true; Stand_In__Calls.Add("UI__Gameplay__Vibraphone._Start"); }
        public void Close() { active = false; Stand_In__Calls.Add("UI__Gameplay__Vibraphone.Close"); }
        public bool sound = true;
        public bool Term__Sound() => !active || sound;
        public void _Update() { }
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj, button_Upper_Obj, button_Lower_Obj;
        public int frame_Starts, frame_Ends, key_Holds;

        // Every frame while the panel is open: counted, not noted.
        public void Input_Start() => frame_Starts++;
        public void Input_End() => frame_Ends++;

        public SceneObject[] key_Objs;

        public void Input_Key_Began(int Id, Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Vibraphone.Input_Key_Began", Id);
        public void Input_Key_Stationary(int Id, Vector3 Position) => key_Holds++;
        public void Input_Upper_Stationary() => key_Holds++;
        public void Input_Lower_Stationary() => key_Holds++;
        public void Input_Upper_Began() => Stand_In__Calls.Add("UI__Gameplay__Vibraphone.Input_Upper_Began");
        public void Input_Lower_Began() => Stand_In__Calls.Add("UI__Gameplay__Vibraphone.Input_Lower_Began");
        public void Input_UI() => Stand_In__Calls.Add("UI__Gameplay__Vibraphone.Input_UI");
        public void Input_Music() => Stand_In__Calls.Add("UI__Gameplay__Vibraphone.Input_Music");
        public void Input_Sound() => Stand_In__Calls.Add("UI__Gameplay__Vibraphone.Input_Sound");
    }
}
