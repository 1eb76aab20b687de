// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The world's save queue. Entries are only counted here.</summary>
    public class Data__Write
    {
        public int queued;

        public void Tile__Add(int Id, int X, int Y, string Text) => queued++;
        public void Tile__Remove(int Id, int X, int Y) => queued++;
        public void Tile_State__Remove(int Id, int X, int Y) => queued++;
        public void Tile_State__Save(int Tile_Id, int X, int Y, int State, int Direction) => queued++;
    }
}
