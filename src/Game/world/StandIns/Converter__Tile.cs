// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class Converter__Tile
    {
        public int Change__Direction(int Id) => Id;
    }
}
