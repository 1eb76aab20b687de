/*
 * Decides where a body goes when a horizontal step takes it along sloped ground. Slope_Down and
 * Slope_Up compare the body's margins before the step (prev) with those at the wanted place
 * (check), and Trial probes a further place, a row lower or at a raised height, into the slope
 * timing. The Term_ tests then choose between following the surface, turning onto the opposite
 * slope, leaving for flat ground, and stopping at a wall or ceiling. Heights go out through Stand,
 * stops through Hit_Ahead and Cap, slope flags through Slope_Direction. The prev and check probes
 * must be filled before either routine runs.
 */
using Engine;
using Zuno.Core;

namespace Zuno.World
{
    // Following slopes: a body walking over slope tiles is carried over the surface instead of being stopped or
    // dropped by the border resolution. Left slopes rise to the right, right slopes rise to the left. Each routine
    // is written once for the way the body walks: walking left, the cells ahead are those on its left, the slope
    // it walks down is a left slope and the one it walks up a right slope; walking right, all of it mirrored.
    public partial class Physics__Manager
    {
        _Tiles E(Physics Phy, int Timeing, int Tile_, int Id) => List(Phy, Timeing, Tile_)[Id];
        bool Has(_Tiles E_, int Flag) => E_.colliders[Flag];

        /// <summary>
        /// Probes a place the body might take, so the tests that follow can read it under the slope
        /// timing. Slope empties these probes beforehand, and one call of Slope gets here at most
        /// once.
        /// </summary>
        void Trial(ref Physics Phy, float X, float Y) => Margin_Tiles_Get(ref Phy, _timeing.slope, new Vector2(X, Y));

        /// <summary>
        /// M is a body position, not the ceiling's height. It goes both to the top border and to
        /// Stand, so the ceiling contact and the standing height agree.
        /// </summary>
        void Cap(ref Physics Phy, float M)
        {
            Collide_Set(ref Phy.contact.top, ref Phy.offset.top, Phy.border.top, M, true);
            Stand(ref Phy, M);
        }

        // ---- the way the body walks ----

        static int Ahead(bool Left) => Left ? tile.left : tile.right;
        static int Behind(bool Left) => Left ? tile.right : tile.left;
        int Slope_Down_Flag(bool Left) => Left ? grid._collider.slope.left.enable : grid._collider.slope.right.enable;
        /// <summary>
        /// A slope walked up one way is walked down the other way, so walking left this gives the
        /// right slope's flag.
        /// </summary>
        int Slope_Up_Flag(bool Left) => Slope_Down_Flag(!Left);
        // The face of a cell ahead that meets the body.
        int Facing_Border(bool Left) => Left ? grid._collider.border.right.enable : grid._collider.border.left.enable;
        /// <summary>
        /// Height of the surface above the base of its cell, taken under the uphill edge of the
        /// body. Climbing, that edge is the one ahead; descending, it is the one behind, which is
        /// why Slope_Up mostly reads Remain_Ahead and Slope_Down Remain_Behind.
        /// </summary>
        static float Remain_Ahead(Physics.Margin M, bool Left) => Left ? Left_Edge_Slope_Height(M) : M.remain.right;
        static float Remain_Behind(Physics.Margin M, bool Left) => Left ? M.remain.right : Left_Edge_Slope_Height(M);

        /// <summary>The member of a row of cells counted from the side behind the body, or from the side ahead.</summary>
        static _Tiles From_Behind(Physics.Tiles.Entries Row, int K, bool Left) => Left ? Row[Row.Count - 1 - K] : Row[K];
        /// <summary>
        /// Counting from ahead is counting from behind for the opposite way. In a row of three
        /// walking left, K = 0 gives Row[0] here and Row[2] from From_Behind.
        /// </summary>
        static _Tiles From_Ahead(Physics.Tiles.Entries Row, int K, bool Left) => From_Behind(Row, K, !Left);

        // Where the body is held against the near face of a cell ahead.
        static float Against_Ahead(Physics Phy, _Tiles E_, bool Left) => Left ? (E_.x + 1).TPS() - Phy.collider.left : E_.x.TPS() - Phy.collider.right;

        /// <summary>
        /// Contact is true for a wall, and false where a ceiling over the slope is what ends the
        /// advance.
        /// </summary>
        void Hit_Ahead(ref Physics Phy, float Value, bool Contact, bool Left)
        {
            if (Left) Hit_Left(ref Phy, Value, Contact);
            else Hit_Right(ref Phy, Value, Contact);
        }

        /// <summary>
        /// The side marked comes from the way alone; E_ supplies only the smooth flag.
        /// </summary>
        void Dir_Down(ref Physics Phy, _Tiles E_, bool Left) => Slope_Direction(ref Phy, Left ? left : right, Has(E_, Left ? grid._collider.slope.left.smooth : grid._collider.slope.right.smooth));
        void Dir_Up(ref Physics Phy, _Tiles E_, bool Left) => Dir_Down(ref Phy, E_, !Left);

        // ---- shared tests ----

        public bool Term_Tile_Border(Physics Phy, int Timeing, int __Tile, int Border, int Start)
        {
            var l = List(Phy, Timeing, __Tile);
            // A Start at or past the end of the row gives false.
            for (int i = Start; i < l.Count; i++) if (l[i].colliders[Border]) return true;
            return false;
        }

        /// <summary>
        /// A cell counts only when the flag at Border is set and the one right after it is clear,
        /// so Border must be an index whose follower qualifies it.
        /// </summary>
        public bool Term_Tile_Border_Solid(Physics Phy, int Timeing, int __Tile, int Border, int Start)
        {
            var l = List(Phy, Timeing, __Tile);
            for (int i = Start; i < l.Count; i++) if (l[i].colliders[Border] && !l[i].colliders[Border + 1]) return true;
            return false;
        }

        /// <summary>A solid face ahead that the body's leading edge reached between the two timings.</summary>
        public bool Term_Block_Ahead(Physics Phy, int Timeing_Prev, int Timeing_Now, int id, bool Left)
        {
            var mp = Phy.margin[Timeing_Prev];
            var mn = Phy.margin[Timeing_Now];
            var e = E(Phy, Timeing_Now, Ahead(Left), 0);
            // Both ends are inclusive. Walking left towards a face at 32, going from 33 to 31
            // reaches it, and so does stopping at 32; starting at 31 does not, because the edge is
            // already past.
            bool reached = Left ? mp.left >= (e.x + 1).TPS() && mn.left <= (e.x + 1).TPS() : mp.right <= e.x.TPS() && e.x.TPS() <= mn.right;
            if (!reached) return false;
            // With the body's bottom on a cell line the lowest cell is passed over; walking right, only when it was off the line before.
            int start = mn.remain.bottom == 0f && id < 1 && (Left || mp.remain.bottom != 0f) ? 1 : id;
            return Term_Tile_Border_Solid(Phy, Timeing_Now, Ahead(Left), Facing_Border(Left), start);
        }

        /// <summary>
        /// Sets flags and never resets the other side, so both slopes can be marked within a step;
        /// Clear_Check takes them down. Another Direction changes nothing.
        /// </summary>
        public void Slope_Direction(ref Physics Phy, int Direction, bool Is_Smooth)
        {
            if (Direction == left)
            {
                Phy.slope.left.contact = true;
                Phy.slope.left.smooth = Is_Smooth;
            }
            else if (Direction == right)
            {
                Phy.slope.right.contact = true;
                Phy.slope.right.smooth = Is_Smooth;
            }
        }

        // ---- walking down ----

        /// <summary>Walking down a slope the way the body moves (Direction left or right).</summary>
        public void Slope_Down(ref Physics Phy, int Direction)
        {
            // There are two ways in: from flat ground over the crest, or from a slope the body
            // already stood on. If neither applies it returns with slope.movement unset, and Slope
            // goes on to Slope_Up.
            bool L = Direction == left;
            int prev = _timeing.prev, check = _timeing.check, slope = _timeing.slope;
            var P = Phy.margin[prev];
            var C = Phy.margin[check];
            float cb = Phy.collider.bottom;
            var gc0 = E(Phy, check, tile.bottom.lower, 0);
            var bc0 = E(Phy, check, Behind(L), 0);
            // Feet exactly on a cell line mean the body was on level ground, so it can only be
            // entering a slope.
            if (P.remain.bottom == 0f)
            {
                if (!Term_Slope_Down_Start(Phy, L)) return;
                Phy.slope.movement = true;
                // The surface under the back edge gives the height. With the row's base at 48, the
                // edge 10 up the slope and collider.bottom at -8, the body goes to 10 + 48 + 8 =
                // 66.
                Stand(ref Phy, Remain_Behind(C, L) + gc0.y.TPS() - cb);
                Dir_Down(ref Phy, bc0, L);
                return;
            }
            var bp0 = E(Phy, prev, Behind(L), 0);
            // The match is exact: the body's bottom must equal the surface height computed here,
            // or it is not taken as standing on this slope.
            if (!(P.bottom == Remain_Behind(P, L) + bp0.y.TPS() && Has(bp0, Slope_Down_Flag(L)))) return;
            Phy.slope.movement = true;
            // Looks one row further down, where the slope goes on once the back edge leaves its
            // present cell.
            Trial(ref Phy, C.middle_X, Remain_Behind(C, L) + (gc0.y - 1).TPS());
            // At the foot of a valley the edge ahead is carried by the rising slope, so the height
            // switches to that edge. This must be tested before the descending cases, which would
            // hold the body at the back edge's height.
            if (Term_Slope_Down_Change(Phy, L))
            {
                var ac0 = E(Phy, check, Ahead(L), 0);
                Stand(ref Phy, Remain_Ahead(C, L) + ac0.y.TPS() - cb);
                Dir_Up(ref Phy, ac0, L);
                Phy.slope.change = true;
                return;
            }
            float g = gc0.y.TPS();
            // While the back edge stays in its column the same slope cell still carries it. If a
            // wall is met in that column, control drops to the wall case at the end.
            if (bp0.x == bc0.x)
            {
                if (!Term_Block_Ahead(Phy, prev, check, 0, L))
                {
                    Stand(ref Phy, Remain_Behind(C, L) + g - cb);
                    Dir_Down(ref Phy, bc0, L);
                    return;
                }
            }
            else if (!Term_Slope_Not_Same_Block(Phy, L))
            {
                if (Term_Slope_Down_Keep(Phy, L))
                {
                    var bs0 = E(Phy, slope, Behind(L), 0);
                    Stand(ref Phy, Remain_Behind(Phy.margin[slope], L) + bs0.y.TPS() - cb);
                    Dir_Down(ref Phy, bs0, L);
                    return;
                }
                // The slope has run out, so the body stands level at the base of the ground row;
                // movement stays true but no slope side is marked.
                Stand(ref Phy, g - cb);
                return;
            }
            // A wall ahead: held at the wall at the height the slope has there.
            Stand(ref Phy, g - cb + Phy.collider._size.width);
            Hit_Ahead(ref Phy, Against_Ahead(Phy, E(Phy, check, Ahead(L), 0), L), true, L);
            Dir_Down(ref Phy, bc0, L);
        }

        public bool Term_Slope_Down_Start(Physics Phy, bool L)
        {
            var f = grid._collider;
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            var rc0 = E(Phy, _timeing.check, tile.right, 0);
            var lc0 = E(Phy, _timeing.check, tile.left, 0);
            var bc0 = L ? rc0 : lc0;
            if (!Has(bc0, Slope_Down_Flag(L))) return false;
            // A flat top at the lowest cell on either side still carries the body, so the descent
            // does not begin yet.
            if (Has(lc0, f.border.top.enable) || Has(rc0, f.border.top.enable)) return false;
            if (Term_Block_Ahead(Phy, _timeing.prev, _timeing.check, 0, L)) return false;
            // The back edge of the slope cell, passed by the body's back edge.
            if (L)
            {
                // A left slope is highest at its right edge, so the descent begins in the step
                // where the body's right edge passes that edge. Right slopes use the left edge in
                // the same way.
                float side = (bc0.x + 1).TPS();
                return P.right >= side && side >= C.right;
            }
            float edge = bc0.x.TPS();
            return P.left <= edge && edge <= C.left;
        }

        public bool Term_Slope_Down_Change(Physics Phy, bool L)
        {
            int flag = Slope_Up_Flag(L);
            var S = Phy.margin[_timeing.slope];
            var a = E(Phy, _timeing.prev, Behind(L), 0);
            var b = E(Phy, _timeing.slope, Ahead(L), 0);
            bool over = L ? S.remain.right_Opposite >= S.remain.left : S.remain.left >= S.remain.right_Opposite;
            // Both slopes can share one cell; the change then comes as soon as the edges' places
            // within it favour the rising side.
            if (Same_Cell(a, b) && Has(b, flag) && over) return true;
            if (a.x != b.x && a.y == b.y && Has(b, flag) && Term_Slope_Down_Change_Remain(Phy, L)) return true;
            if (a.x == b.x || a.y == b.y) return false;
            // Columns are counted the way the body moves: walking left from column 10 to 8 gives
            // 2. Distances other than 1 and 2 are no change.
            int d = L ? a.x - b.x : b.x - a.x;
            if (d == 1)
                return (Has(E(Phy, _timeing.check, Ahead(L), 0), flag) && Term_Slope_Down_Change_Remain(Phy, L))
                    || (Has(b, flag) && Term_Slope_Down_Change_Remain(Phy, L));
            // Two columns on, the rising slope is looked for in cells at the back edge instead of
            // the one ahead.
            if (d == 2) return Has(E(Phy, _timeing.check, Behind(L), 0), flag) || Has(E(Phy, _timeing.slope, Behind(L), 1), flag);
            return false;
        }

        /// <summary>
        /// Strictly higher, so at equal heights the body stays on the slope it walks down.
        /// </summary>
        public bool Term_Slope_Down_Change_Remain(Physics Phy, bool L) =>
            Remain_Ahead(Phy.margin[_timeing.slope], L) > Remain_Behind(Phy.margin[_timeing.prev], L);

        public bool Term_Slope_Not_Same_Block(Physics Phy, bool L)
        {
            // When the trial place has another ground row, the wall is sought there from the
            // second cell up; otherwise the check place is tested from the lowest cell.
            if (E(Phy, _timeing.prev, tile.bottom.lower, 0).y != E(Phy, _timeing.slope, tile.bottom.lower, 0).y)
                return Term_Block_Ahead(Phy, _timeing.prev, _timeing.slope, 1, L);
            return Term_Block_Ahead(Phy, _timeing.prev, _timeing.check, 0, L);
        }

        public bool Term_Slope_Down_Keep(Physics Phy, bool L)
        {
            var f = grid._collider;
            int slope = _timeing.slope;
            // With the trial's bottom on a cell line, the slope is read from the ground row,
            // second cell from behind, instead of from the side column.
            var e = Phy.margin[slope].remain.bottom != 0f ? E(Phy, slope, Behind(L), 0) : From_Behind(List(Phy, slope, tile.bottom.lower), 1, L);
            return Has(e, Slope_Down_Flag(L)) && !Has(e, f.border.top.enable);
        }

        // ---- walking up ----

        public bool Term_Contact_Top(Physics Phy, int Timeing)
        {
            // A touch at one timing is enough here, whereas Term_Block_Top wants the head to cross
            // the underside between two timings, as from 94 to 98 with the underside at 96.
            var t0 = E(Phy, Timeing, tile.top, 0);
            return Phy.margin[Timeing].top <= t0.y.TPS() && Term_Tile_Border_Solid(Phy, Timeing, tile.top, grid._collider.border.bottom.enable, 0);
        }

        public bool Term_Block_Top(Physics Phy, int Timeing_Prev, int Timeing_Now)
        {
            float a = E(Phy, Timeing_Now, tile.top, 0).y.TPS();
            return Phy.margin[Timeing_Prev].top <= a && a <= Phy.margin[Timeing_Now].top
                && Term_Tile_Border_Solid(Phy, Timeing_Now, tile.top, grid._collider.border.bottom.enable, 0);
        }

        /// <summary>
        /// A body that was not on a slope in the last step gives up the climb under a ceiling:
        /// movement is taken back and the caller returns before marking a side. One already on a
        /// slope goes on to be marked.
        /// </summary>
        public bool Term_Slope_Up_Block_Top_Movement(ref Physics Phy)
        {
            if (Phy.slope.prev) return true;
            Phy.slope.movement = false;
            return false;
        }

        /// <summary>Walking up a slope the way the body moves (Direction left or right).</summary>
        public void Slope_Up(ref Physics Phy, int Direction)
        {
            bool L = Direction == left;
            int prev = _timeing.prev, check = _timeing.check, slope = _timeing.slope;
            var P = Phy.margin[prev];
            var C = Phy.margin[check];
            var f = grid._collider;
            int up = Slope_Up_Flag(L);
            float cb = Phy.collider.bottom;
            var ac0 = E(Phy, check, Ahead(L), 0);
            var ac1 = E(Phy, check, Ahead(L), 1);
            var gc0 = E(Phy, check, tile.bottom.lower, 0);
            if (P.remain.bottom == 0f)
            {
                // The two ways look at the ground row from a different first cell.
                int from = L ? 1 : 0;
                // The climb starts only from support, either a flat top or a slope of either kind
                // in the previous ground row.
                if (!(Term_Tile_Border(Phy, prev, tile.bottom.lower, f.border.top.enable, from)
                      || Term_Tile_Border(Phy, prev, tile.bottom.lower, f.slope.left.enable, from)
                      || Term_Tile_Border(Phy, prev, tile.bottom.lower, f.slope.right.enable, from))) return;
                if (!Has(ac1, up)) return;
                Phy.slope.movement = true;
                float b = (gc0.y + 1).TPS();
                // With the head already at a ceiling the body cannot rise, so it stays level and
                // is held in front of the slope as if by a wall.
                if (Term_Contact_Top(Phy, check))
                {
                    Stand(ref Phy, b - cb);
                    Hit_Ahead(ref Phy, Against_Ahead(Phy, ac0, L), true, L);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                    var g1 = From_Ahead(List(Phy, check, tile.bottom.lower), 1, L);
                    if (!Has(g1, up)) return;
                    Dir_Up(ref Phy, g1, L);
                    return;
                }
                Stand(ref Phy, Remain_Ahead(C, L) + b - cb);
                Dir_Up(ref Phy, ac1, L);
                return;
            }
            var ap0 = E(Phy, prev, Ahead(L), 0);
            // Unlike the descent, a bottom below the surface is accepted too; only a body above it
            // is refused.
            if (!(P.bottom <= Remain_Ahead(P, L) + ap0.y.TPS() && Has(ap0, up))) return;
            Phy.slope.movement = true;
            if (ap0.x == ac0.x)
            {
                Trial(ref Phy, C.middle_X, Remain_Ahead(C, L) + ac0.y.TPS());
                if (Term_Block_Top(Phy, check, slope))
                {
                    // Body height at which the head just touches the underside.
                    float m = E(Phy, slope, tile.top, 0).y.TPS() - Phy.collider.top;
                    Cap(ref Phy, m);
                    if (L)
                    {
                        // The capped height also fixes x, since the slope climbs one for one. With
                        // pixel_Size 16, a cell at 160 and m = 70, r is 6: walking left x is 170,
                        // walking right 166.
                        float r = m % _Tile.pixel_Size;
                        Hit_Left(ref Phy, ac0.x.TPS() + _Tile.pixel_Size - r, false);
                    }
                    else Hit_Right(ref Phy, ac0.x.TPS() + m % _Tile.pixel_Size, false);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                }
                // Walking left the body stands at the ground row's height, walking right at the slope cell's.
                else Stand(ref Phy, Remain_Ahead(C, L) + (L ? gc0 : ac0).y.TPS() - cb);
                Dir_Up(ref Phy, ac0, L);
                return;
            }
            // The front edge has entered the next column. The slope goes on if the cell one row up
            // rises as well and shows no solid face.
            if (Has(ac1, up) && !Facing_Border_Solid(ac1, L))
            {
                Trial(ref Phy, C.middle_X, Remain_Ahead(C, L) + ac1.y.TPS());
                if (Term_Block_Top(Phy, check, slope))
                {
                    Cap(ref Phy, E(Phy, slope, tile.top, 0).y.TPS() - Phy.collider.top);
                    Hit_Ahead(ref Phy, Against_Ahead(Phy, E(Phy, slope, Ahead(L), 0), L), false, L);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                    // Stopped before the next cell, the body is still on the old one, so ap0
                    // supplies the smooth flag.
                    Dir_Up(ref Phy, ap0, L);
                    return;
                }
                Stand(ref Phy, Remain_Ahead(Phy.margin[slope], L) + ac1.y.TPS() - cb);
                Dir_Up(ref Phy, E(Phy, slope, Ahead(L), 1), L);
                return;
            }
            float level = (gc0.y + 1).TPS() - cb;
            // The height is the same at the top of the slope with or without a wall; a free way
            // sets up_End and marks no slope side.
            if (!Term_Tile_Border_Solid(Phy, check, Ahead(L), Facing_Border(L), 1))
            {
                Phy.slope.up_End = true;
                Stand(ref Phy, level);
                return;
            }
            Stand(ref Phy, level);
            Hit_Ahead(ref Phy, Against_Ahead(Phy, ac0, L), true, L);
            if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
            Dir_Up(ref Phy, ap0, L);
        }

        bool Facing_Border_Solid(_Tiles E_, bool L) => L ? grid.Term__Collider__Border__Right__Solid(E_.colliders) : grid.Term__Collider__Border__Left__Solid(E_.colliders);
    }
}
