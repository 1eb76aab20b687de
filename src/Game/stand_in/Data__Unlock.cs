using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the unlock service: sets the unlock flag of a tile or a dressing item for this run, writing no
    /// marker and following no links. An item already unlocked is passed over, as the real service does.
    /// </summary>
    public sealed class Data__Unlock : MyBehaviour
    {
        public Manager mag;

        public void Tile(int Id, bool Is_Check_Link)
        {
            var tiles = _Tile.tiles;
            if (tiles == null || Id < 0 || Id >= tiles.Length || tiles[Id] == null || tiles[Id].unlock) return;
            tiles[Id].unlock = true;
            Stand_In__Calls.Add("Data__Unlock.Tile", Id);
        }

        public void Dressing(int Type, int Id, bool Is_Check_Link)
        {
            var c = _Dressing._commons;
            if (c == null || Type < 0 || Type >= c.Length || c[Type] == null || Id < 0 || Id >= c[Type].Length || c[Type][Id] == null || c[Type][Id].unlock) return;
            c[Type][Id].unlock = true;
            Stand_In__Calls.Add("Data__Unlock.Dressing", Type, Id);
        }
    }
}
