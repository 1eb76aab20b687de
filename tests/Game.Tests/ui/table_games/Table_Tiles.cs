using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// Table tiles in the world, as a child's tap puts them there (through the grid's one writer): a board is opened at
    /// a table that stands, and the room's moves name a table this world holds.
    /// </summary>
    public static class Table_Tiles
    {
        /// <summary>The table Id with its top-left cell at At, whatever stood in its cells before cleared away.</summary>
        public static void Put(Manager Mag, Vector2 At, int Id)
        {
            var t = _Tile.tiles[Id];
            for (int c = 0; c < t.size.width; c++)
                for (int r = 0; r < t.size.height; r++) Mag.tile.change.Remove(At + new Vector2(c, -r), t.depth);
            Mag.tile.change.Add(At, Id, "");
            Xunit.Assert.Equal(Id, Mag.tile.Origin_Id(At.x, At.y, t.depth));
        }
    }
}
