using Engine;
using Zuno.Core;
using Zuno.UI;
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

    /// <summary>A child's finger on the open connect-four board: pieces taken from a pile and let go over a column.</summary>
    public static class Connect_Four_Fingers
    {
        /// <summary>The panel point (from the board's middle) where it is on the screen.</summary>
        public static Vector2 Screen_At(Manager Mag, Vector2 Panel)
        {
            var p = Mag.ui.gameplay.connect_Four.cls.root.transform.position;
            return Mag.camera.cameras[Mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x + Panel.x, p.y + Panel.y));
        }

        /// <summary>Just over a column, where a piece let go falls into it.</summary>
        public static Vector2 Over(int Column) => new Vector2(-48 + 16 * Column, 45);

        /// <summary>A finger takes a piece of Type from its pile and carries it to At, still down.</summary>
        public static void Take(HeadlessHost Host, Manager Mag, int Type, Vector2 At)
        {
            var pile = Tile_Menu_Taps.Screen_Of(Mag, Mag.ui.gameplay.connect_Four.pieces__Roots[Type]);
            Engine.Input.FeedPointer(0, true, pile);
            Host.Frames(1);
            Engine.Input.FeedPointer(0, true, Screen_At(Mag, At));
            Host.Frames(2);
        }

        /// <summary>A finger takes a piece of Type from its pile, carries it to At and lets go; the piece then falls out.</summary>
        public static void Drag(HeadlessHost Host, Manager Mag, int Type, Vector2 At, bool Settle = true)
        {
            var four = Mag.ui.gameplay.connect_Four;
            Take(Host, Mag, Type, At);
            Engine.Input.FeedPointer(0, false, Screen_At(Mag, At));
            Host.Frames(1);
            if (Settle) Host.RunUntil(() => four.pieces.Count == 0, 120);
        }
    }
}
