using Engine;

namespace Zuno
{
    /// <summary>Stand-in for refused-placement overlays: shown overlays are only counted.</summary>
    public sealed class Tile_Sprite__Cant_Add : Component
    {
        public int shown;

        public void _Update() { }
        public void _Set(int Id, int X, int Y, int Depth, string Text) => shown++;
    }
}
