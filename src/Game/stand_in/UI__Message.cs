using Engine;

namespace Zuno
{
    /// <summary>Stand-in for dialogs: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Message : Component
    {
        public void Animation_Update() { }
        public SceneObject button_Close_Root, button_No, button_Ok, button_Yes, unlock_Button_Buy_Obj, check_Box__Yes__Root, check_Box__No__Root;
    }
}
