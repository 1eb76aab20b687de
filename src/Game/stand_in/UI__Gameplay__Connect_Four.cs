using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Connect_Four : Component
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
    }
}
