using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine;

namespace Zuno.World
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

        /// <summary>
        /// The height of a right slope's surface under the body's left edge, above its row's bottom. An edge on a
        /// column line belongs to the column on its left (the probes read it there), where it stands at that cell's
        /// right side and the surface is at the bottom: the opposite remainder, 16, would be the next column's top.
        /// </summary>
        public static float Left_Edge_Slope_Height(Physics.Margin M) => M.remain.left == 0f ? 0f : M.remain.left_Opposite;

        // A tile is a power of two wide, so the division is exact as a product.
        static int Floor16(float Value) => (int)MathF.Floor(Value * (1f / _Tile.pixel_Size));

        // The nine probes overlap, and so do a step's passes and bodies standing near each other: a cell already
        // read is copied from the entry that read it while the grid has not changed since (its change count). Entries
        // are found by place in a small table; an entry handed out again for another cell no longer matches its place.
        const int share_Bits = 4, share_Side = 1 << share_Bits, share_Mask = share_Side - 1;
        readonly _Tiles[] share_Entries = new _Tiles[share_Side * share_Side];
        readonly int[] share_Stamps = new int[share_Side * share_Side];
        int share_Stamp;
        // Windows are numbered across every physics, so an entry read by another can never seem current here.
        static int share_Stamp_Last;
        // The grid by its number, not a reference: a world let go must not stay in memory for the probes' sake.
        int share_Cells;
        int share_Changes;

        public void Tiles_Get(ref Physics Phy, int Timeing)
        {
            var m = Phy.margin[Timeing];
            var probes = Phy.tiles[Timeing];
            int nw = (int)Phy.collider.tile_Size.width;
            int nh = (int)Phy.collider.tile_Size.height;
            // L(16 i) and BL(16 i) are the first column and row stepped on by i whole tiles.
            int L = Floor16(m.left) - (m.remain.left == 0f ? 1 : 0);
            int R = Floor16(m.right);
            int T = Floor16(m.top);
            int TL = T - (m.remain.top == 0f ? 1 : 0);
            int B = Floor16(m.bottom);
            int BL = B - (m.remain.bottom == 0f ? 1 : 0);
            int M = Floor16(m.middle_X);

            var cells = grid.tiles;
            if (cells.serial != share_Cells || cells.changes != share_Changes)
            {
                share_Cells = cells.serial;
                share_Changes = cells.changes;
                share_Stamp = ++share_Stamp_Last;
            }
            int stamp = share_Stamp;

            // A pass over the same cells as this timing's last pass, in the same window, would read every entry
            // back as it stands: the entries are handed out again unread. Only a pass into empty lists counts.
            bool empty = true;
            for (int i = 0; i < probes.Length; i++) if (probes[i].list.Count != 0) empty = false;
            var fills = Phy.fills;
            if (empty && fills != null)
            {
                ref var f = ref fills[Timeing];
                if (f.stamp == stamp && f.L == L && f.R == R && f.T == T && f.TL == TL && f.B == B && f.BL == BL && f.M == M && f.nw == nw && f.nh == nh)
                {
                    probes[tile.top].list.Refill(nw + 2);
                    probes[tile.bottom.upper].list.Refill(nw + 2);
                    probes[tile.bottom.lower].list.Refill(nw + 2);
                    probes[tile.left].list.Refill(nh + 2);
                    probes[tile.right].list.Refill(nh + 2);
                    probes[tile.middle.top.upper].list.Refill(1);
                    probes[tile.middle.top.lower].list.Refill(1);
                    probes[tile.middle.bottom.upper].list.Refill(1);
                    probes[tile.middle.bottom.lower].list.Refill(1);
                    return;
                }
            }

            // Horizontal edge probes: left columns stepping right, then the right column.
            Edge_Horizontal(probes[tile.top], nw, L, R, T);
            Edge_Horizontal(probes[tile.bottom.upper], nw, L, R, B);
            Edge_Horizontal(probes[tile.bottom.lower], nw, L, R, BL);

            // Vertical edge probes: rows stepping up from under the feet, then the top row.
            Edge_Vertical(probes[tile.left], nh, L, BL, T);
            Edge_Vertical(probes[tile.right], nh, R, BL, T);

            Single(probes[tile.middle.top.upper], M, T);
            Single(probes[tile.middle.top.lower], M, TL);
            Single(probes[tile.middle.bottom.upper], M, B);
            Single(probes[tile.middle.bottom.lower], M, BL);

            if (fills == null) return;
            // A window that closed during the pass (the outside answers remade) leaves nothing to hand out again.
            fills[Timeing] = empty && share_Stamp == stamp
                ? new Physics.Probe_Fill { stamp = stamp, L = L, R = R, T = T, TL = TL, B = B, BL = BL, M = M, nw = nw, nh = nh }
                : default;
        }

        void Edge_Horizontal(Physics.Tiles Probe, int Bound, int L, int R, int Row)
        {
            for (int i = 0; i <= Bound; i++) Read(Probe.Add(), L + i, Row);
            Read(Probe.Add(), R, Row);
        }

        void Edge_Vertical(Physics.Tiles Probe, int Bound, int Column, int BL, int T)
        {
            for (int i = 0; i <= Bound; i++) Read(Probe.Add(), Column, BL + i);
            Read(Probe.Add(), Column, T);
        }

        void Single(Physics.Tiles Probe, int Column, int Row) => Read(Probe.Add(), Column, Row);

        // Shared answers for rows outside the world: nothing to interact with, a solid block all round.
        bool[] outside_Interacts;
        bool[] outside_Colliders;

        /// <summary>
        /// Points a probe entry at one grid cell's flags; rows outside the world read as an empty, solid block.
        /// The entry shares the grid's flag arrays instead of copying them: they are the grid's read-only flag sets,
        /// so the entry keeps what the cell held when it was read.
        /// </summary>
        void Read(_Tiles E, int X, int Y)
        {
            int stamp = share_Stamp;
            int slot = (X & share_Mask) << share_Bits | (Y & share_Mask);
            // Most entries meet the cell they read last step, in the same window: nothing to copy.
            if (E.read_Stamp == stamp && E.x == X && E.y == Y)
            {
                Share(slot, E);
                return;
            }
            var cells = grid.tiles;
            int width = grid.world_Size.width;
            int x = X < 0 ? X + width : X >= width ? X - width : X;
            var ids = E.id;
            var interacts = E.interacts;
            int layers = ids.Length;
            if (interacts.Length != layers) throw new InvalidOperationException("A probe entry's layers do not match.");
            // The entry's interact array holds plain bool[]: stores through a reference skip the array's type check,
            // a tenth of the physics' time otherwise.
            ref bool[] interact_At = ref MemoryMarshal.GetArrayDataReference(interacts);
            // Looked up before this entry takes its new place, so it cannot match itself by mistake.
            var first = share_Entries[slot];
            bool known = share_Stamps[slot] == stamp && first.x == X && first.y == Y && first.read_Stamp == stamp;
            E.x = X;
            E.x_Loop = x;
            E.y = Y;
            E.read_Stamp = stamp;
            if (known)
            {
                var first_Ids = first.id;
                var first_Interacts = first.interacts;
                for (int d = 0; d < layers; d++)
                {
                    ids[d] = first_Ids[d];
                    Keep(ref Unsafe.Add(ref interact_At, d), first_Interacts[d]);
                }
                Keep(ref E.colliders, first.colliders);
                return;
            }
            Share(slot, E);
            if ((uint)Y < (uint)grid.world_Size.height)
            {
                // Straight from the grid's arrays: every body reads a dozen cells a step.
                int p = cells.Position(x, Y), s = p * cells.layers;
                var data = cells.data.AsSpan(s, layers);
                var cell_Ids = cells.ids;
                var sets = cells.interact_Patterns;
                for (int d = 0; d < layers; d++)
                {
                    ref var c = ref data[d];
                    int own = cell_Ids[s + d];
                    ids[d] = (c.bits & Tile__Manager.Cells.origin_Bit) == 0 && own != Tile__Manager.Cells.wide_Id ? own : cells.Origin_Id(s + d, d);
                    Keep(ref Unsafe.Add(ref interact_At, d), sets.Flags(c.interact));
                }
                Keep(ref E.colliders, cells.collider_Patterns.Flags(cells.combined[p]));
                return;
            }
            if (outside_Colliders == null || outside_Colliders.Length != grid._collider.number)
            {
                outside_Interacts = new bool[_Tile.interact.number];
                outside_Colliders = new bool[grid._collider.number];
                grid.Collider__Set__Border__Solid(ref outside_Colliders);
                // Entries that hold the old answers must not be copied from now on.
                share_Stamp = ++share_Stamp_Last;
            }
            int empty = _Tile.id.empty;
            for (int d = 0; d < layers; d++)
            {
                ids[d] = empty;
                Keep(ref Unsafe.Add(ref interact_At, d), outside_Interacts);
            }
            Keep(ref E.colliders, outside_Colliders);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Share(int Slot, _Tiles E)
        {
            share_Stamps[Slot] = share_Stamp;
            if (!ReferenceEquals(share_Entries[Slot], E)) share_Entries[Slot] = E;
        }

        // Entries are handed out again each step and mostly meet the cells they held last time: storing a flag set
        // only when it differs skips the runtime's bookkeeping for a reference store, and the entry ends the same.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static void Keep(ref bool[] Slot, bool[] Flags)
        {
            if (!ReferenceEquals(Slot, Flags)) Slot = Flags;
        }
    }
}
