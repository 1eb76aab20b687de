// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Night lights: counts what the window registers.</summary>
    public class Tile_Sprite__Effect
    {
        public int registered;
        public int sets;

        public void Clear() => registered = 0;
        public void Check(Tile__Manager.Tile[,,] Tiles, int Id, int X, int Y) => registered++;
        public void Set() => sets++;
    }
}
