// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Id tests of one tile theme; they answer no until the theme is built.</summary>
    public class Tile_Sprite__Drink
    {
        public bool Term_Cup_Mug_Combine(int Id) => false;
        public bool Term_Cup_Tea_Combine(int Id) => false;
        public bool Term_Cup_Eastern_Combine(int Id) => false;
        public bool Term_Cup_Glass_Long_Combine(int Id) => false;
        public bool Term_Cup_Beer_Combine(int Id) => false;
        public bool Term_Cup_Glass_Wine_Combine(int Id) => false;
        public bool Term_Cup_Glass_Juice_Combine(int Id) => false;
        public bool Term_Bottle_Combine(int Id) => false;
    }
}
