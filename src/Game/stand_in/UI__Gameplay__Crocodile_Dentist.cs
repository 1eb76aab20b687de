using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Crocodile_Dentist : Component
    {
        public void _Update() { }
        public SceneObject cls, button__Close__Root, crocodile__Root;
        public SceneObject[] crocodile__Tooth__Roots;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Crocodile_Dentist.Close");
        public void Input__Tooth(int Id) => Stand_In__Calls.Add("UI__Gameplay__Crocodile_Dentist.Input__Tooth", Id);
        public void Input__Crocodile() => Stand_In__Calls.Add("UI__Gameplay__Crocodile_Dentist.Input__Crocodile");

        // The openings asked for, as a test reads them.
        public int starts;
        public Vector2 start_Position;
        public void _Start(Vector2 Position) { starts++; start_Position = Position; }

        public readonly System.Collections.Generic.List<Vector2> start_Cells = new System.Collections.Generic.List<Vector2>();
        public void _Start(int X, int Y) { starts++; start_Cells.Add(new Vector2(X, Y)); }
    }
}
