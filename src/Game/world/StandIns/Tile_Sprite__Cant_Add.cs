// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The cannot-add overlay; only counted here.</summary>
    public class Tile_Sprite__Cant_Add
    {
        public int shown;

        public void _Set(int Id, int X, int Y, int Depth, string Text) => shown++;

        // Refused placements held for drawing, one per world cell and layer.
        public readonly System.Collections.Generic.List<(int x, int y, int depth)> held = new System.Collections.Generic.List<(int x, int y, int depth)>();
        public int drawn;

        public bool Check_Same(out int Index, int X, int Y, int Depth)
        {
            for (int i = 0; i < held.Count; i++)
                if (held[i].x == X && held[i].y == Y && held[i].depth == Depth) { Index = i; return true; }
            Index = -1;
            return false;
        }

        public void Sprite_Set(int Index, int Depth, int I, int J) => drawn++;
    }
}
