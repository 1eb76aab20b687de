namespace Zuno
{
    /// <summary>
    /// Doors, glass, dojo panels, torii columns, playground frames, traffic poles and the factory's belts and wheels take their collision from their
    /// state and their neighbours, and write it when they are drawn. A change out of view (a switch, a wire, another
    /// player) or a freshly loaded world is never drawn at once, so every change of a tile or its state writes that
    /// collision here as well.
    /// </summary>
    public class Tile_Sprite__Collider : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;
        // A torii column puts its own tile collision back through the grid's writer, which calls here again.
        bool is_Refresh;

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
            for (int i = -1; i <= s.width; i++)
            {
                int x = t.X__Loop(X + i);
                for (int y = Y - s.height; y <= Y + 1; y++)
                {
                    if (!t.Inside__World__Y(y)) continue;
                    for (int d = 0; d < _Tile.depth.collider; d++) Cell(t.tiles, x, y, d);
                }
            }
            is_Refresh = false;
        }

        void Cell(Tile__Manager.Cells Tiles, int X, int Y, int Depth)
        {
            int id = Tiles[X, Y, Depth].id;
            if (id == _Tile.id.empty) return;
            var w = ts._home_Window;
            var jf = ts._japanese_Frame;
            if (ts._home_Door.Term__Door(id)) ts._home_Door.Door__Collider(X, Y, Depth, id);
            else if (w.Term__Glass__Border__Plane(id) || w.Term__Glass__Border__Slope__Bottom_Left(id) || w.Term__Glass__Border__Slope__Bottom_Right(id))
                w.Glass__Collider(Tiles, Depth, X, Y, id);
            else if (jf.Term__Dojo__Middle(id) || jf.Term__Dojo__Top(id)) jf.Dojo_Collider(Tiles, Depth, X, Y, id);
            else if (jf.Term_Torii_Column(id)) jf.Torii_Column_Collider(Tiles, Depth, X, Y, id);
            else if (ts._park._playground._term.Frame(id)) ts._park.Frame__Collider(Tiles, Depth, X, Y, id);
            else if (ts._street.Term_Traffic_Pole(id)) ts._street.Traffic_Pole__Collider(Tiles, Depth, X, Y, id);
            else if (ts._factory.Term_Grid(id)) ts._factory.Grid(Tiles, Depth, X, Y, id);
        }
    }
}
