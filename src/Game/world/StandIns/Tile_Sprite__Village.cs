// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Id tests of one tile theme; they answer no until the theme is built.</summary>
    public class Tile_Sprite__Village
    {
        public bool Term__Torch(int Id) => false;
        public bool Term__Brick__Standard(int Id) => false;
        public bool Term__Campfire(int Id) => false;
        public bool Term__Torch__Fire(int Id) => false;
    }
}
