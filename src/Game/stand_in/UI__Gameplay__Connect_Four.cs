using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Connect_Four : Component
    {
        public void _Update() { }
        public SceneObject cls, button__Close__Root, button__Reset__Root;
        public SceneObject[] pieces__Roots;
        public int frame_Starts, piece_Holds;

        public void Input__Pieces(int Touch_Id, int Id, Vector2 Position) => Stand_In__Calls.Add("UI__Gameplay__Connect_Four.Input__Pieces", Touch_Id, Id);
        public void Piece__Input__Stationary(int Touch_Id, Vector2 Position) => piece_Holds++;
        public void Piece__Input__Update__Start() => frame_Starts++;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Connect_Four.Close");
        public void Input__Button_Reset() => Stand_In__Calls.Add("UI__Gameplay__Connect_Four.Input__Button_Reset");

        // The openings asked for, as a test reads them.
        public int starts;
        public Vector2 start_Position;
        public int start_Id = -1;
        public void _Start(Vector2 Position, int Id) { starts++; start_Position = Position; start_Id = Id; }

        public readonly System.Collections.Generic.List<Vector3> start_Cells = new System.Collections.Generic.List<Vector3>();
        public void _Start(int X, int Y, int Tile_Id) { starts++; start_Cells.Add(new Vector3(X, Y, Tile_Id)); }
    }
}
