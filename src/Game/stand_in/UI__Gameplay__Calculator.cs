using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Calculator : Component
    {
        public void _Update() { }
        public SceneObject cls, button_Close_Obj;
        public SceneObject[] key_Objs;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Calculator.Close");
        public void Input_Key(int Id) => Stand_In__Calls.Add("UI__Gameplay__Calculator.Input_Key", Id);
    }
}
