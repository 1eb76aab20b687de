using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the piano panel: whether it is open, whether it lets the world sound, and its UI button.</summary>
    public sealed class UI__Gameplay__Piano
    {
        public bool active;
        public bool sound = true;
        public SceneObject button_UI_Obj;
        public bool Term_Active() => active;
        public bool Term__Sound() => !active || sound;
        public void UI_Button__Enable(bool Show) { if (button_UI_Obj != null) MyBehaviour.Active(button_UI_Obj, Show); }
    }
}
