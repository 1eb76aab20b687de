using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget panel: it only keeps the tile variants it was opened with.</summary>
    public sealed class UI__Gameplay__Calendar : Component
    {
        public readonly System.Collections.Generic.List<int> starts = new System.Collections.Generic.List<int>();
        public void _Start(int Tile_Id) => starts.Add(Tile_Id);
    }
}
