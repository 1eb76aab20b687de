// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Id tests of one tile theme; they answer no until the theme is built.</summary>
    public class Tile_Sprite__Street
    {
        public bool Term_Light(int Id) => false;
    }
}
