using System;
using Engine;

namespace Zuno
{
    // Margins and the nine probes: the only place the physics reads the grid.
    public partial class Physics__Manager
    {
        public void Margin_Tiles_Get(ref Physics Phy, int Timeing, Vector2 Position)
        {
            Margin(ref Phy, Timeing, Position);
            Tiles_Get(ref Phy, Timeing);
        }

        public void Margin(ref Physics Phy, int Timeing, Vector2 Position)
        {
            var m = Phy.margin[Timeing];
            var c = Phy.collider;
            m.top = Position.y + c.top;
            m.bottom = Position.y + c.bottom;
            m.left = Position.x + c.left;
            m.right = Position.x + c.right;
            m.middle_X = Position.x + c.pivot.x;
            m.middle_Y = Position.y + c.pivot.y;
            var r = m.remain;
            r.top = Remain(m.top);
            r.bottom = Remain(m.bottom);
            r.left = Remain(m.left);
            r.right = Remain(m.right);
            r.middle_X = Remain(m.middle_X);
            r.middle_Y = Remain(m.middle_Y);
            r.left_Opposite = _Tile.pixel_Size - r.left;
            r.right_Opposite = _Tile.pixel_Size - r.right;
            r.middle_X_Opposite = _Tile.pixel_Size - r.middle_X;
        }

        // Floored, so an edge 3 pixels left of the seam sits 13 pixels into column -1, exactly as it would
        // sit in any other column; a remainder that took the margin's sign would read -3 there.
        public static float Remain(float Margin_)
        {
            float r = Margin_ - _Tile.pixel_Size * MathF.Floor(Margin_ / _Tile.pixel_Size);
            return r >= _Tile.pixel_Size ? 0f : r;
        }

        static int Floor16(float Value) => (int)MathF.Floor(Value / _Tile.pixel_Size);

        // The entries read so far in one probe pass: the nine probes overlap, so most cells come up more than once.
        readonly _Tiles[] pass_Read = new _Tiles[64];
        int pass_Count;

        public void Tiles_Get(ref Physics Phy, int Timeing)
        {
            pass_Count = 0;
            var m = Phy.margin[Timeing];
            var probes = Phy.tiles[Timeing];
            int nw = (int)Phy.collider.tile_Size.width;
            int nh = (int)Phy.collider.tile_Size.height;
            int R = Floor16(m.right);
            int T = Floor16(m.top);
            int TL = Floor16(m.top) - (m.remain.top == 0f ? 1 : 0);
            int B = Floor16(m.bottom);
            int M = Floor16(m.middle_X);

            // Horizontal edge probes: left columns stepping right, then the right column.
            Edge_Horizontal(probes[tile.top], m, nw, R, T, false);
            Edge_Horizontal(probes[tile.bottom.upper], m, nw, R, B, false);
            Edge_Horizontal(probes[tile.bottom.lower], m, nw, R, 0, true);

            // Vertical edge probes: rows stepping up from under the feet, then the top row.
            int L0 = Left_Column(m, 0);
            Edge_Vertical(probes[tile.left], m, nh, L0, T);
            Edge_Vertical(probes[tile.right], m, nh, R, T);

            Single(probes[tile.middle.top.upper], M, T);
            Single(probes[tile.middle.top.lower], M, TL);
            Single(probes[tile.middle.bottom.upper], M, B);
            Single(probes[tile.middle.bottom.lower], M, Bottom_Lower_Row(m, 0));
        }

        static int Left_Column(Physics.Margin m, int Offset) => Floor16(m.left + Offset) - (m.remain.left == 0f ? 1 : 0);
        static int Bottom_Lower_Row(Physics.Margin m, int Offset) => Floor16(m.bottom + Offset) - (m.remain.bottom == 0f ? 1 : 0);

        void Edge_Horizontal(Physics.Tiles Probe, Physics.Margin m, int Bound, int R, int Row, bool Is_Bottom_Lower)
        {
            int row = Is_Bottom_Lower ? Bottom_Lower_Row(m, 0) : Row;
            for (int i = 0; i <= Bound; i++) Read(Probe.Add(), Left_Column(m, (i * _Tile.pixel_Size)), row);
            Read(Probe.Add(), R, row);
        }

        void Edge_Vertical(Physics.Tiles Probe, Physics.Margin m, int Bound, int Column, int T)
        {
            for (int i = 0; i <= Bound; i++) Read(Probe.Add(), Column, Bottom_Lower_Row(m, i * _Tile.pixel_Size));
            Read(Probe.Add(), Column, T);
        }

        void Single(Physics.Tiles Probe, int Column, int Row) => Read(Probe.Add(), Column, Row);

        // Shared answers for rows outside the world: nothing to interact with, a solid block all round.
        bool[] outside_Interacts;
        bool[] outside_Colliders;

        /// <summary>
        /// Points a probe entry at one grid cell's flags; rows outside the world read as an empty, solid block.
        /// The entry shares the grid's flag arrays instead of copying them: the step reads them at once, and a
        /// hundred bodies probing four times a frame would otherwise copy thousands of arrays.
        /// </summary>
        void Read(_Tiles E, int X, int Y)
        {
            int x = grid.X__Loop(X);
            E.x = X;
            E.x_Loop = x;
            E.y = Y;
            var ids = E.id;
            var interacts = E.interacts;
            for (int i = 0; i < pass_Count; i++)
            {
                var same = pass_Read[i];
                if (same.x_Loop != x || same.y != Y) continue;
                var same_Ids = same.id;
                var same_Interacts = same.interacts;
                for (int d = 0; d < ids.Length; d++)
                {
                    ids[d] = same_Ids[d];
                    interacts[d] = same_Interacts[d];
                }
                E.colliders = same.colliders;
                return;
            }
            if (pass_Count < pass_Read.Length) pass_Read[pass_Count++] = E;
            if ((uint)Y < (uint)grid.world_Size.height)
            {
                var cells = grid.tiles;
                for (int d = 0; d < ids.Length; d++)
                {
                    var cell = cells[x, Y, d];
                    var o = cell.origin;
                    ids[d] = o.x == x && o.y == Y ? cell.id : cells[o.x, o.y, d].id;
                    interacts[d] = cell.interacts;
                }
                E.colliders = grid.colliders[x, Y];
                return;
            }
            if (outside_Colliders == null || outside_Colliders.Length != grid._collider.number)
            {
                outside_Interacts = new bool[_Tile.interact.number];
                outside_Colliders = new bool[grid._collider.number];
                grid.Collider__Set__Border__Solid(ref outside_Colliders);
            }
            int empty = _Tile.id.empty;
            for (int d = 0; d < ids.Length; d++)
            {
                ids[d] = empty;
                interacts[d] = outside_Interacts;
            }
            E.colliders = outside_Colliders;
        }

    }
}
