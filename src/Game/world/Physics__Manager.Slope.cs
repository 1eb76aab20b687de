using Engine;

namespace Zuno
{
    // Following slopes: a body walking over slope tiles is carried over the surface instead of being stopped or
    // dropped by the border resolution. Left slopes rise to the right, right slopes rise to the left.
    public partial class Physics__Manager
    {
        _Tiles E(Physics Phy, int Timeing, int Tile_, int Id) => List(Phy, Timeing, Tile_)[Id];
        bool Has(_Tiles E_, int Flag) => E_.colliders[Flag];

        void Trial(ref Physics Phy, float X, float Y) => Margin_Tiles_Get(ref Phy, _timeing.slope, new Vector2(X, Y));

        void Cap(ref Physics Phy, float M)
        {
            Collide_Set(ref Phy.contact.top, ref Phy.offset.top, Phy.border.top, M, true);
            Stand(ref Phy, M);
        }

        // ---- shared tests ----

        public bool Term_Tile_Border(Physics Phy, int Timeing, int __Tile, int Border, int Start)
        {
            var l = List(Phy, Timeing, __Tile);
            for (int i = Start; i < l.Count; i++) if (l[i].colliders[Border]) return true;
            return false;
        }

        public bool Term_Tile_Border_Solid(Physics Phy, int Timeing, int __Tile, int Border, int Start)
        {
            var l = List(Phy, Timeing, __Tile);
            for (int i = Start; i < l.Count; i++) if (l[i].colliders[Border] && !l[i].colliders[Border + 1]) return true;
            return false;
        }

        public bool Term_Block_Left(Physics Phy, int Timeing_Prev, int Timeing_Now, int id)
        {
            float a = (E(Phy, Timeing_Now, tile.left, 0).x + 1).TPS();
            var mp = Phy.margin[Timeing_Prev];
            var mn = Phy.margin[Timeing_Now];
            if (!(mp.left >= a && mn.left <= a)) return false;
            int start = mn.remain.bottom == 0f && id < 1 ? 1 : id;
            return Term_Tile_Border_Solid(Phy, Timeing_Now, tile.left, grid._collider.border.right.enable, start);
        }

        public bool Term_Block_Right(Physics Phy, int Timeing_Prev, int Timeing_Now, int id)
        {
            float a = E(Phy, Timeing_Now, tile.right, 0).x.TPS();
            var mp = Phy.margin[Timeing_Prev];
            var mn = Phy.margin[Timeing_Now];
            if (!(mp.right <= a && a <= mn.right)) return false;
            int start = mp.remain.bottom != 0f && mn.remain.bottom == 0f && id < 1 ? 1 : id;
            return Term_Tile_Border_Solid(Phy, Timeing_Now, tile.right, grid._collider.border.left.enable, start);
        }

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

        void Dir_Left(ref Physics Phy, _Tiles E_) => Slope_Direction(ref Phy, left, Has(E_, grid._collider.slope.left.smooth));
        void Dir_Right(ref Physics Phy, _Tiles E_) => Slope_Direction(ref Phy, right, Has(E_, grid._collider.slope.right.smooth));

        // ---- walking down ----

        public void Slope_Left_Down(ref Physics Phy)
        {
            int prev = _timeing.prev, check = _timeing.check, slope = _timeing.slope;
            var P = Phy.margin[prev];
            var C = Phy.margin[check];
            var f = grid._collider;
            float cb = Phy.collider.bottom;
            var gc0 = E(Phy, check, tile.bottom.lower, 0);
            var rc0 = E(Phy, check, tile.right, 0);
            if (P.remain.bottom == 0f)
            {
                if (!Term_Slope_Left_Down_Start(Phy)) return;
                Phy.slope.movement = true;
                Stand(ref Phy, C.remain.right + gc0.y.TPS() - cb);
                Dir_Left(ref Phy, rc0);
                return;
            }
            var rp0 = E(Phy, prev, tile.right, 0);
            if (!(P.bottom == P.remain.right + rp0.y.TPS() && Has(rp0, f.slope.left.enable))) return;
            Phy.slope.movement = true;
            Trial(ref Phy, C.middle_X, C.remain.right + (gc0.y - 1).TPS());
            if (Term_Slope_Left_Down_Change(Phy))
            {
                var lc0 = E(Phy, check, tile.left, 0);
                Stand(ref Phy, C.remain.left_Opposite + lc0.y.TPS() - cb);
                Dir_Right(ref Phy, lc0);
                Phy.slope.change = true;
                return;
            }
            float g = gc0.y.TPS();
            if (rp0.x == rc0.x)
            {
                if (!Term_Block_Left(Phy, prev, check, 0))
                {
                    Stand(ref Phy, C.remain.right + g - cb);
                    Dir_Left(ref Phy, rc0);
                    return;
                }
            }
            else if (!Term_Slope_Left_Not_Same_Block(Phy))
            {
                if (Term_Slope_Left_Down_Keep(Phy))
                {
                    var rs0 = E(Phy, slope, tile.right, 0);
                    Stand(ref Phy, Phy.margin[slope].remain.right + rs0.y.TPS() - cb);
                    Dir_Left(ref Phy, rs0);
                    return;
                }
                Stand(ref Phy, g - cb);
                return;
            }
            // A wall on the left: held at the wall at the height the slope has there.
            Stand(ref Phy, g - cb + Phy.collider._size.width);
            Hit_Left(ref Phy, (E(Phy, check, tile.left, 0).x + 1).TPS() - Phy.collider.left, true);
            Dir_Left(ref Phy, rc0);
        }

        public void Slope_Right_Down(ref Physics Phy)
        {
            int prev = _timeing.prev, check = _timeing.check, slope = _timeing.slope;
            var P = Phy.margin[prev];
            var C = Phy.margin[check];
            var f = grid._collider;
            float cb = Phy.collider.bottom;
            var gc0 = E(Phy, check, tile.bottom.lower, 0);
            var lc0 = E(Phy, check, tile.left, 0);
            if (P.remain.bottom == 0f)
            {
                if (!Term_Slope_Right_Down_Start(Phy)) return;
                Phy.slope.movement = true;
                Stand(ref Phy, C.remain.left_Opposite + gc0.y.TPS() - cb);
                Dir_Right(ref Phy, lc0);
                return;
            }
            var lp0 = E(Phy, prev, tile.left, 0);
            if (!(P.bottom == P.remain.left_Opposite + lp0.y.TPS() && Has(lp0, f.slope.right.enable))) return;
            Phy.slope.movement = true;
            Trial(ref Phy, C.middle_X, C.remain.left_Opposite + (gc0.y - 1).TPS());
            if (Term_Slope_Right_Down_Change(Phy))
            {
                var rc0 = E(Phy, check, tile.right, 0);
                Stand(ref Phy, C.remain.right + rc0.y.TPS() - cb);
                Dir_Left(ref Phy, rc0);
                Phy.slope.change = true;
                return;
            }
            float g = gc0.y.TPS();
            if (lp0.x == lc0.x)
            {
                if (!Term_Block_Right(Phy, prev, check, 0))
                {
                    Stand(ref Phy, C.remain.left_Opposite + g - cb);
                    Dir_Right(ref Phy, lc0);
                    return;
                }
            }
            else if (!Term_Slope_Right_Not_Same_Block(Phy))
            {
                if (Term_Slope_Right_Down_Keep(Phy))
                {
                    var ls0 = E(Phy, slope, tile.left, 0);
                    Stand(ref Phy, Phy.margin[slope].remain.left_Opposite + ls0.y.TPS() - cb);
                    Dir_Right(ref Phy, ls0);
                    return;
                }
                Stand(ref Phy, g - cb);
                return;
            }
            Stand(ref Phy, g - cb + Phy.collider._size.width);
            Hit_Right(ref Phy, E(Phy, check, tile.right, 0).x.TPS() - Phy.collider.right, true);
            Dir_Right(ref Phy, lc0);
        }

        public bool Term_Slope_Left_Down_Start(Physics Phy)
        {
            var f = grid._collider;
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            var rc0 = E(Phy, _timeing.check, tile.right, 0);
            var lc0 = E(Phy, _timeing.check, tile.left, 0);
            if (!Has(rc0, f.slope.left.enable)) return false;
            if (Has(lc0, f.border.top.enable) || Has(rc0, f.border.top.enable)) return false;
            if (Term_Block_Left(Phy, _timeing.prev, _timeing.check, 0)) return false;
            float side = (rc0.x + 1).TPS();
            return P.right >= side && side >= C.right;
        }

        public bool Term_Slope_Right_Down_Start(Physics Phy)
        {
            var f = grid._collider;
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            var rc0 = E(Phy, _timeing.check, tile.right, 0);
            var lc0 = E(Phy, _timeing.check, tile.left, 0);
            if (!Has(lc0, f.slope.right.enable)) return false;
            if (Has(lc0, f.border.top.enable) || Has(rc0, f.border.top.enable)) return false;
            if (Term_Block_Right(Phy, _timeing.prev, _timeing.check, 0)) return false;
            float side = lc0.x.TPS();
            return P.left <= side && side <= C.left;
        }

        public bool Term_Slope_Left_Down_Change(Physics Phy)
        {
            int flag = grid._collider.slope.right.enable;
            var S = Phy.margin[_timeing.slope];
            var a = E(Phy, _timeing.prev, tile.right, 0);
            var b = E(Phy, _timeing.slope, tile.left, 0);
            if (Same_Cell(a, b) && Has(b, flag) && S.remain.right_Opposite >= S.remain.left) return true;
            if (a.x != b.x && a.y == b.y && Has(b, flag) && Term_Slope_Left_Down_Change_Remain(Phy)) return true;
            if (a.x == b.x || a.y == b.y) return false;
            int d = a.x - b.x;
            if (d == 1)
                return (Has(E(Phy, _timeing.check, tile.left, 0), flag) && Term_Slope_Left_Down_Change_Remain(Phy))
                    || (Has(b, flag) && Term_Slope_Left_Down_Change_Remain(Phy));
            if (d == 2) return Has(E(Phy, _timeing.check, tile.right, 0), flag) || Has(E(Phy, _timeing.slope, tile.right, 1), flag);
            return false;
        }

        public bool Term_Slope_Right_Down_Change(Physics Phy)
        {
            int flag = grid._collider.slope.left.enable;
            var S = Phy.margin[_timeing.slope];
            var a = E(Phy, _timeing.prev, tile.left, 0);
            var b = E(Phy, _timeing.slope, tile.right, 0);
            if (Same_Cell(a, b) && Has(b, flag) && S.remain.left >= S.remain.right_Opposite) return true;
            if (a.x != b.x && a.y == b.y && Has(b, flag) && Term_Slope_Right_Down_Change_Remain(Phy)) return true;
            if (a.x == b.x || a.y == b.y) return false;
            int d = b.x - a.x;
            if (d == 1)
                return (Has(E(Phy, _timeing.check, tile.right, 0), flag) && Term_Slope_Right_Down_Change_Remain(Phy))
                    || (Has(b, flag) && Term_Slope_Right_Down_Change_Remain(Phy));
            if (d == 2) return Has(E(Phy, _timeing.check, tile.left, 0), flag) || Has(E(Phy, _timeing.slope, tile.left, 1), flag);
            return false;
        }

        public bool Term_Slope_Left_Down_Change_Remain(Physics Phy) =>
            Phy.margin[_timeing.slope].remain.left_Opposite > Phy.margin[_timeing.prev].remain.right;

        public bool Term_Slope_Right_Down_Change_Remain(Physics Phy) =>
            Phy.margin[_timeing.slope].remain.right > Phy.margin[_timeing.prev].remain.left_Opposite;

        public bool Term_Slope_Left_Not_Same_Block(Physics Phy)
        {
            if (E(Phy, _timeing.prev, tile.bottom.lower, 0).y != E(Phy, _timeing.slope, tile.bottom.lower, 0).y)
                return Term_Block_Left(Phy, _timeing.prev, _timeing.slope, 1);
            return Term_Block_Left(Phy, _timeing.prev, _timeing.check, 0);
        }

        public bool Term_Slope_Right_Not_Same_Block(Physics Phy)
        {
            if (E(Phy, _timeing.prev, tile.bottom.lower, 0).y != E(Phy, _timeing.slope, tile.bottom.lower, 0).y)
                return Term_Block_Right(Phy, _timeing.prev, _timeing.slope, 1);
            return Term_Block_Right(Phy, _timeing.prev, _timeing.check, 0);
        }

        public bool Term_Slope_Left_Down_Keep(Physics Phy)
        {
            var f = grid._collider;
            int slope = _timeing.slope;
            _Tiles e;
            if (Phy.margin[slope].remain.bottom != 0f) e = E(Phy, slope, tile.right, 0);
            else
            {
                var gs = List(Phy, slope, tile.bottom.lower);
                e = gs[gs.Count - 2];
            }
            return Has(e, f.slope.left.enable) && !Has(e, f.border.top.enable);
        }

        public bool Term_Slope_Right_Down_Keep(Physics Phy)
        {
            var f = grid._collider;
            int slope = _timeing.slope;
            var e = Phy.margin[slope].remain.bottom != 0f ? E(Phy, slope, tile.left, 0) : E(Phy, slope, tile.bottom.lower, 1);
            return Has(e, f.slope.right.enable) && !Has(e, f.border.top.enable);
        }

        // ---- walking up ----

        public bool Term_Contact_Top(Physics Phy, int Timeing)
        {
            var t0 = E(Phy, Timeing, tile.top, 0);
            return Phy.margin[Timeing].top <= t0.y.TPS() && Term_Tile_Border_Solid(Phy, Timeing, tile.top, grid._collider.border.bottom.enable, 0);
        }

        public bool Term_Block_Top(Physics Phy, int Timeing_Prev, int Timeing_Now)
        {
            float a = E(Phy, Timeing_Now, tile.top, 0).y.TPS();
            return Phy.margin[Timeing_Prev].top <= a && a <= Phy.margin[Timeing_Now].top
                && Term_Tile_Border_Solid(Phy, Timeing_Now, tile.top, grid._collider.border.bottom.enable, 0);
        }

        public bool Term_Slope_Up_Block_Top_Movement(ref Physics Phy)
        {
            if (Phy.slope.prev) return true;
            Phy.slope.movement = false;
            return false;
        }

        public void Slope_Left_Up(ref Physics Phy)
        {
            int prev = _timeing.prev, check = _timeing.check, slope = _timeing.slope;
            var P = Phy.margin[prev];
            var C = Phy.margin[check];
            var f = grid._collider;
            float cb = Phy.collider.bottom;
            var lc0 = E(Phy, check, tile.left, 0);
            var lc1 = E(Phy, check, tile.left, 1);
            var gc0 = E(Phy, check, tile.bottom.lower, 0);
            if (P.remain.bottom == 0f)
            {
                if (!(Term_Tile_Border(Phy, prev, tile.bottom.lower, f.border.top.enable, 1)
                      || Term_Tile_Border(Phy, prev, tile.bottom.lower, f.slope.left.enable, 1)
                      || Term_Tile_Border(Phy, prev, tile.bottom.lower, f.slope.right.enable, 1))) return;
                if (!Has(lc1, f.slope.right.enable)) return;
                Phy.slope.movement = true;
                float b = (gc0.y + 1).TPS();
                if (Term_Contact_Top(Phy, check))
                {
                    Stand(ref Phy, b - cb);
                    Hit_Left(ref Phy, (lc0.x + 1).TPS() - Phy.collider.left, true);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                    var gc1 = E(Phy, check, tile.bottom.lower, 1);
                    if (!Has(gc1, f.slope.right.enable)) return;
                    Dir_Right(ref Phy, gc1);
                    return;
                }
                Stand(ref Phy, C.remain.left_Opposite + b - cb);
                Dir_Right(ref Phy, lc1);
                return;
            }
            var lp0 = E(Phy, prev, tile.left, 0);
            if (!(P.bottom <= P.remain.left_Opposite + lp0.y.TPS() && Has(lp0, f.slope.right.enable))) return;
            Phy.slope.movement = true;
            if (lp0.x == lc0.x)
            {
                Trial(ref Phy, C.middle_X, C.remain.left_Opposite + lc0.y.TPS());
                if (Term_Block_Top(Phy, check, slope))
                {
                    float m = E(Phy, slope, tile.top, 0).y.TPS() - Phy.collider.top;
                    Cap(ref Phy, m);
                    float r = m % _Tile.pixel_Size;
                    Hit_Left(ref Phy, lc0.x.TPS() + _Tile.pixel_Size - r, false);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                }
                else Stand(ref Phy, C.remain.left_Opposite + gc0.y.TPS() - cb);
                Dir_Right(ref Phy, lc0);
                return;
            }
            if (Has(lc1, f.slope.right.enable) && !grid.Term__Collider__Border__Right__Solid(lc1.colliders))
            {
                Trial(ref Phy, C.middle_X, C.remain.left_Opposite + lc1.y.TPS());
                if (Term_Block_Top(Phy, check, slope))
                {
                    Cap(ref Phy, E(Phy, slope, tile.top, 0).y.TPS() - Phy.collider.top);
                    Hit_Left(ref Phy, (E(Phy, slope, tile.left, 0).x + 1).TPS() - Phy.collider.left, false);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                    Dir_Right(ref Phy, lp0);
                    return;
                }
                Stand(ref Phy, Phy.margin[slope].remain.left_Opposite + lc1.y.TPS() - cb);
                Dir_Right(ref Phy, E(Phy, slope, tile.left, 1));
                return;
            }
            float level = (gc0.y + 1).TPS() - cb;
            if (!Term_Tile_Border_Solid(Phy, check, tile.left, f.border.right.enable, 1))
            {
                Phy.slope.up_End = true;
                Stand(ref Phy, level);
                return;
            }
            Stand(ref Phy, level);
            Hit_Left(ref Phy, (lc0.x + 1).TPS() - Phy.collider.left, true);
            if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
            Dir_Right(ref Phy, lp0);
        }

        public void Slope_Right_Up(ref Physics Phy)
        {
            int prev = _timeing.prev, check = _timeing.check, slope = _timeing.slope;
            var P = Phy.margin[prev];
            var C = Phy.margin[check];
            var f = grid._collider;
            float cb = Phy.collider.bottom;
            var rc0 = E(Phy, check, tile.right, 0);
            var rc1 = E(Phy, check, tile.right, 1);
            var gc0 = E(Phy, check, tile.bottom.lower, 0);
            if (P.remain.bottom == 0f)
            {
                if (!(Term_Tile_Border(Phy, prev, tile.bottom.lower, f.border.top.enable, 0)
                      || Term_Tile_Border(Phy, prev, tile.bottom.lower, f.slope.left.enable, 0)
                      || Term_Tile_Border(Phy, prev, tile.bottom.lower, f.slope.right.enable, 0))) return;
                if (!Has(rc1, f.slope.left.enable)) return;
                Phy.slope.movement = true;
                float c = (gc0.y + 1).TPS();
                if (Term_Contact_Top(Phy, check))
                {
                    Stand(ref Phy, c - cb);
                    Hit_Right(ref Phy, rc0.x.TPS() - Phy.collider.right, true);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                    var gc = List(Phy, check, tile.bottom.lower);
                    var gn2 = gc[gc.Count - 2];
                    if (!Has(gn2, f.slope.left.enable)) return;
                    Dir_Left(ref Phy, gn2);
                    return;
                }
                Stand(ref Phy, C.remain.right + c - cb);
                Dir_Left(ref Phy, rc1);
                return;
            }
            var rp0 = E(Phy, prev, tile.right, 0);
            if (!(P.bottom <= P.remain.right + rp0.y.TPS() && Has(rp0, f.slope.left.enable))) return;
            Phy.slope.movement = true;
            if (rp0.x == rc0.x)
            {
                Trial(ref Phy, C.middle_X, C.remain.right + rc0.y.TPS());
                if (Term_Block_Top(Phy, check, slope))
                {
                    float m = E(Phy, slope, tile.top, 0).y.TPS() - Phy.collider.top;
                    Cap(ref Phy, m);
                    Hit_Right(ref Phy, rc0.x.TPS() + m % _Tile.pixel_Size, false);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                }
                else Stand(ref Phy, C.remain.right + rc0.y.TPS() - cb);
                Dir_Left(ref Phy, rc0);
                return;
            }
            if (Has(rc1, f.slope.left.enable) && !grid.Term__Collider__Border__Left__Solid(rc1.colliders))
            {
                Trial(ref Phy, C.middle_X, C.remain.right + rc1.y.TPS());
                if (Term_Block_Top(Phy, check, slope))
                {
                    Cap(ref Phy, E(Phy, slope, tile.top, 0).y.TPS() - Phy.collider.top);
                    Hit_Right(ref Phy, E(Phy, slope, tile.right, 0).x.TPS() - Phy.collider.right, false);
                    if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
                    Dir_Left(ref Phy, rp0);
                    return;
                }
                Stand(ref Phy, Phy.margin[slope].remain.right + rc1.y.TPS() - cb);
                Dir_Left(ref Phy, E(Phy, slope, tile.right, 1));
                return;
            }
            float level = (gc0.y + 1).TPS() - cb;
            if (!Term_Tile_Border_Solid(Phy, check, tile.right, f.border.left.enable, 1))
            {
                Phy.slope.up_End = true;
                Stand(ref Phy, level);
                return;
            }
            Stand(ref Phy, level);
            Hit_Right(ref Phy, rc0.x.TPS() - Phy.collider.right, true);
            if (!Term_Slope_Up_Block_Top_Movement(ref Phy)) return;
            Dir_Left(ref Phy, rp0);
        }
    }
}
