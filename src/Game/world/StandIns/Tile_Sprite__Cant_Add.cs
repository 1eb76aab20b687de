// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The cannot-add overlay; only counted here.</summary>
    public class Tile_Sprite__Cant_Add
    {
        public int shown;

        public void _Set(int Id, int X, int Y, int Depth, string Text) => shown++;
    }
}
