// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Stateful tiles: counts what the window registers.</summary>
    public class Tile_Sprite__State
    {
        public int registered;

        public void Clear() => registered = 0;
        public void Check(Tile__Manager.Tile[,,] Tiles, int Depth, int X, int Y, int I, int J) => registered++;
    }
}
