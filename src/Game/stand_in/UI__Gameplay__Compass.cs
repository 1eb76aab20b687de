using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Compass : Component
    {
        public void _Update() { }
        public SceneObject cls, button_Close_Obj;
        public SceneObject[] button_Direction_Objs;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Compass.Close");
        public void Input__Sound__Direction(int Id) => Stand_In__Calls.Add("UI__Gameplay__Compass.Input__Sound__Direction", Id);
    }
}
