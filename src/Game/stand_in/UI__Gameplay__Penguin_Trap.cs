using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Penguin_Trap : Component
    {
        public void _Update() { }
        public SceneObject cls, button__Close__Root, button__Reset__Root, wheel__Root;
        public Ice_Cube[] ice_Cubes;
        public int frame_Starts, frame_Ends, cube_Held = -1;

        public sealed class Ice_Cube { public SceneObject[] colliders; }

        public void Ice_Cube__Input__Update__Start() => frame_Starts++;
        public void Ice_Cube__Input__Update__End() => frame_Ends++;
        public void Input__Ice_Cube__Stationary(int Id) => cube_Held = Id;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Close");
        public void Input__Button_Reset() => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Input__Button_Reset");
        public void Input__Wheel() => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Input__Wheel");
        public void Input__Ice_Cube__Began(int Id) => Stand_In__Calls.Add("UI__Gameplay__Penguin_Trap.Input__Ice_Cube__Began", Id);

        // The openings asked for, as a test reads them.
        public int starts;
        public Vector2 start_Position;
        public void _Start(Vector2 Position) { starts++; start_Position = Position; }

        public readonly System.Collections.Generic.List<Vector2> start_Cells = new System.Collections.Generic.List<Vector2>();
        public void _Start(int X, int Y) { starts++; start_Cells.Add(new Vector2(X, Y)); }
    }
}
