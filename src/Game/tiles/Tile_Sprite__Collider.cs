using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Doors, glass, dojo panels, torii columns, playground frames, traffic poles, clothes-line poles, the two wide
    /// Japanese pieces and the factory's belts and wheels take their collision from their state and their neighbours,
    /// and write it when they are drawn. A change out of view (a switch, a wire, another player) or a freshly loaded
    /// world is never drawn at once, so every change of a tile or its state writes that collision here as well.
    /// </summary>
    public class Tile_Sprite__Collider : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;
        // A torii column puts its own tile collision back through the grid's writer, which calls here again.
        bool is_Refresh;
        // Off, every neighbour is opened as before the packed-id shortcut: the tests compare the two.
        internal bool skip_By_Id = true;

        /// <summary>
        /// After tile Id with its origin at (X, Y) changed: rewrites the drawn collision of its cells, of the row
        /// below (glass, panels, columns and poles look upward), of the row above (a frame looks down) and of the
        /// columns beside it (a torii beam, a frame).
        /// </summary>
        public void Refresh(int X, int Y, int Id)
        {
            var t = mag?.tile;
            if (is_Refresh || t?.tiles == null || ts == null || !Tile__Manager.Term__Id(Id)) return;
            var s = _Tile.tiles[Id].size;
            is_Refresh = true;
            Kinds__Current();
            var cells = t.tiles;
            var ids = cells.ids;
            var kinds_ = kinds;
            int empty = _Tile.id.empty, layers = _Tile.depth.collider;
            for (int i = -1; i <= s.width; i++)
            {
                int x = t.X__Loop(X + i);
                for (int y = Y - s.height; y <= Y + 1; y++)
                {
                    if (!t.Inside__World__Y(y)) continue;
                    // A load refreshes every cell around every tile it sets; most hold nothing or a tile of none
                    // of the families, which is told from the packed id without opening the cell.
                    bool by_Id = skip_By_Id && (uint)x < (uint)cells.width && (uint)y < (uint)cells.height;
                    int slot = cells.Slot(x, y, 0);
                    for (int d = 0; d < layers; d++)
                    {
                        if (by_Id && d < cells.layers && None__By_Id(ids[slot + d], empty, kinds_)) continue;
                        Cell(cells, x, y, d);
                    }
                }
            }
            is_Refresh = false;
        }

        // For a pass over the whole grid that changes no id, as a load's: which columns hold any of the families in
        // their collision layers (0 not looked at yet, 1 none, 2 some). Most of a world's columns hold none.
        sbyte[] columns = new sbyte[0];

        /// <summary>Forgets what <see cref="Term__Family__Near"/> found; called whenever ids may have changed since.</summary>
        internal void Columns__Forget() => System.Array.Clear(columns);

        /// <summary>
        /// Whether any of the families sits in the columns that <see cref="Refresh"/> would look at for a tile of this
        /// width at column X. What it finds is kept per column until <see cref="Columns__Forget"/>.
        /// </summary>
        internal bool Term__Family__Near(int X, int Width)
        {
            var t = mag?.tile;
            var cells = t?.tiles;
            if (cells == null || ts == null || !skip_By_Id) return true;
            if (columns.Length != cells.width) columns = new sbyte[cells.width];
            for (int i = -1; i <= Width; i++)
            {
                int x = t.X__Loop(X + i);
                if ((uint)x >= (uint)columns.Length) return true;
                if (columns[x] == 0) columns[x] = Column__Family(cells, x) ? (sbyte)2 : (sbyte)1;
                if (columns[x] == 2) return true;
            }
            return false;
        }

        bool Column__Family(Tile__Manager.Cells Cells, int X)
        {
            int empty = _Tile.id.empty, layers = System.Math.Min(_Tile.depth.collider, Cells.layers);
            var ids = Cells.ids;
            Kinds__Current();
            var kinds = this.kinds;
            for (int y = 0; y < Cells.height; y++)
            {
                int slot = Cells.Slot(X, y, 0);
                for (int d = 0; d < layers; d++)
                {
                    if (!None__By_Id(ids[slot + d], empty, kinds) && Kind(Cells.Id(slot + d)) != kind_None) return true;
                }
            }
            return false;
        }

        // A cell told from its packed id alone to hold nothing or none of the families (a wide id or one not yet
        // asked about has to be opened).
        static bool None__By_Id(int Raw, int Empty, byte[] Kinds) =>
            Raw == Empty || (Raw != Tile__Manager.Cells.wide_Id && Raw < Kinds.Length && Kinds[Raw] == kind_None);

        void Cell(Tile__Manager.Cells Tiles, int X, int Y, int Depth)
        {
            int id = Tiles[X, Y, Depth].id;
            if (id == _Tile.id.empty) return;
            var w = ts._home_Window;
            var jf = ts._japanese_Frame;
            switch (Kind(id))
            {
                case kind_Door: ts._home_Door.Door__Collider(X, Y, Depth, id); break;
                case kind_Glass: w.Glass__Collider(Tiles, Depth, X, Y, id); break;
                case kind_Dojo: jf.Dojo_Collider(Tiles, Depth, X, Y, id); break;
                case kind_Torii: jf.Torii_Column_Collider(Tiles, Depth, X, Y, id); break;
                case kind_Mascot: ts._japanese_Object.Maneki_Neko_Mascot_Collider(X, Y, Depth, id); break;
                case kind_Lantern_Gate: ts._japanese_Object.Lantern_Gate_Collider(X, Y, Depth, id); break;
                case kind_Coat_Hanger_Pole: ts._home_Garden.Coat_Hanger__Pole__Collider(Tiles, Depth, X, Y, id); break;
                case kind_Playground_Frame: ts._park.Frame__Collider(Tiles, Depth, X, Y, id); break;
                case kind_Traffic_Pole: ts._street.Traffic_Pole__Collider(Tiles, Depth, X, Y, id); break;
                case kind_Factory: ts._factory.Grid(Tiles, Depth, X, Y, id); break;
            }
        }

        const byte kind_Unknown = 0, kind_None = 1, kind_Door = 2, kind_Glass = 3, kind_Dojo = 4, kind_Torii = 5, kind_Playground_Frame = 6, kind_Traffic_Pole = 7,
            kind_Mascot = 8, kind_Lantern_Gate = 9, kind_Coat_Hanger_Pole = 10, kind_Factory = 11;

        // Which of the families an id belongs to, asked once per id: a world load rewrites the cells around
        // every tile it sets, and most of them are none of these. Kept for one catalogue and one numbering.
        byte[] kinds = new byte[0];
        object kinds_Tiles, kinds_Ids;

        void Kinds__Current()
        {
            if (!ReferenceEquals(kinds_Tiles, _Tile.tiles) || !ReferenceEquals(kinds_Ids, _Tile.id) || kinds.Length != _Tile.tiles.Length)
            {
                kinds = new byte[_Tile.tiles.Length];
                kinds_Tiles = _Tile.tiles;
                kinds_Ids = _Tile.id;
            }
        }

        byte Kind(int Id)
        {
            Kinds__Current();
            if ((uint)Id >= (uint)kinds.Length) return Kind__Of(Id);
            byte k = kinds[Id];
            if (k == kind_Unknown) kinds[Id] = k = Kind__Of(Id);
            return k;
        }

        byte Kind__Of(int Id)
        {
            var w = ts._home_Window;
            var jf = ts._japanese_Frame;
            if (ts._home_Door.Term__Door(Id)) return kind_Door;
            if (w.Term__Glass__Border__Plane(Id) || w.Term__Glass__Border__Slope__Bottom_Left(Id) || w.Term__Glass__Border__Slope__Bottom_Right(Id)) return kind_Glass;
            if (jf.Term__Dojo__Middle(Id) || jf.Term__Dojo__Top(Id)) return kind_Dojo;
            if (jf.Term_Torii_Column(Id)) return kind_Torii;
            if (ts._japanese_Object.Term__Maneki_Neko_Mascot(Id)) return kind_Mascot;
            if (ts._japanese_Object.Term_Lantern_Gate(Id)) return kind_Lantern_Gate;
            if (ts._home_Garden.Term__Coat_Hanger__Pole(Id)) return kind_Coat_Hanger_Pole;
            if (ts._park._playground._term.Frame(Id)) return kind_Playground_Frame;
            if (ts._street.Term_Traffic_Pole(Id)) return kind_Traffic_Pole;
            if (ts._factory.Term_Grid(Id)) return kind_Factory;
            return kind_None;
        }
    }
}
