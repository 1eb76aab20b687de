using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Connect_Four : Component
    {
        public void _Update() { }
        // The cells and tile variants the panel was opened with, in order.
        public readonly System.Collections.Generic.List<Vector3> starts = new System.Collections.Generic.List<Vector3>();
        public void _Start(int X, int Y, int Tile_Id) => starts.Add(new Vector3(X, Y, Tile_Id));
    }
}
