using Engine;
using Zuno.Core;

namespace Zuno.World
{
    // Resolving the tentative move against tile sides: left, right, top, then the ground and vertical conveyors.
    // Columns stay unwrapped here (both margins come from the same unwrapped position), so the world's last
    // column collides exactly like any other; only Position_New wraps.
    public partial class Physics__Manager
    {
        public void Position_Check(ref Physics Phy)
        {
            var p = Phy.position;
            p.world_Check = new Vector2(p.world.x + Phy.speed.add.x, p.world.y + Phy.speed.add.y);
        }

        public static void Collide_Set(ref bool Contact, ref bool Offset, Physics._Border Border, float Margin_, bool Contact_Bool)
        {
            Offset = true;
            if (Border.value != Margin_) Border.value = Margin_;
            if (Contact_Bool) Contact = true;
        }

        void Hit_Left(ref Physics Phy, float Value, bool Contact) => Collide_Set(ref Phy.contact.left, ref Phy.offset.left, Phy.border.left, Value, Contact);
        void Hit_Right(ref Physics Phy, float Value, bool Contact) => Collide_Set(ref Phy.contact.right, ref Phy.offset.right, Phy.border.right, Value, Contact);
        void Hit_Top(ref Physics Phy, float Value) => Collide_Set(ref Phy.contact.top, ref Phy.offset.top, Phy.border.top, Value, true);
        void Stand(ref Physics Phy, float Value) => Collide_Set(ref Phy.contact.bottom, ref Phy.offset.bottom, Phy.border.bottom, Value, true);

        public bool Term_Border_Left_Bottom(Physics Phy) => grid.Term__Collider__Block__Right(List(Phy, _timeing.check, tile.left)[0].colliders);

        public bool Term_Border_Left_Top(Physics Phy, int Id)
        {
            var c = List(Phy, _timeing.check, tile.left)[Id].colliders;
            return grid.Term__Collider__Block__Right(c) || grid.Term__Collider__Border__Bottom__Solid(c);
        }

        public bool Term_Border_Right_Bottom(Physics Phy) => grid.Term__Collider__Block__Left(List(Phy, _timeing.check, tile.right)[0].colliders);

        public bool Term_Border_Right_Top(Physics Phy, int Id)
        {
            var c = List(Phy, _timeing.check, tile.right)[Id].colliders;
            return grid.Term__Collider__Block__Left(c) || grid.Term__Collider__Border__Bottom__Solid(c);
        }

        public void Bounce_Left(ref Physics Phy, float Border) { if (Border < Phy.margin[_timeing.prev].left) Phy.border.left.bounce = true; }
        public void Bounce_Right(ref Physics Phy, float Border) { if (Border > Phy.margin[_timeing.prev].right) Phy.border.right.bounce = true; }
        public void Bounce_Top(ref Physics Phy, float Border) { if (Border > Phy.margin[_timeing.prev].top) Phy.border.top.bounce = true; }
        public void Bounce_Bottom(ref Physics Phy, float Border) { if (Border < Phy.margin[_timeing.prev].bottom) Phy.border.bottom.bounce = true; }

        // The shared side test of the left and right resolution, on list S (left or right probe at check).
        bool Side_Hit(Physics Phy, bool Is_Left)
        {
            var P = Phy.margin[_timeing.prev];
            var s = List(Phy, _timeing.check, Is_Left ? tile.left : tile.right);
            int last = s.Count - 1;
            float dy = Phy.speed.add.y;
            bool bottom = Is_Left ? Term_Border_Left_Bottom(Phy) : Term_Border_Right_Bottom(Phy);
            var e0 = s[0];
            if (bottom)
            {
                float top0 = (e0.y + 1).TPS();
                if (P.bottom < top0) return true;
                if (dy > 0f && P.bottom <= top0) return true;
                if (dy < 0f && Side_Top(Phy, Is_Left, last)) return true;
            }
            else
            {
                var f = grid._collider.slope;
                int flag = Is_Left ? f.right.enable : f.left.enable;
                if (e0.colliders[flag] && P.bottom <= e0.y.TPS()) return true;
            }
            if (Side_Top(Phy, Is_Left, last))
            {
                float bottom_Last = s[last].y.TPS();
                if (P.top > bottom_Last) return true;
                if (dy < 0f && P.top >= bottom_Last) return true;
                if (dy > 0f && bottom) return true;
            }
            if (s.Count < 3 || s[last - 1].y == s[last].y) return false;
            for (int i = 1; i <= last - 1; i++)
                if (Side_Top(Phy, Is_Left, i)) return true;
            return false;
        }

        bool Side_Top(Physics Phy, bool Is_Left, int Id) => Is_Left ? Term_Border_Left_Top(Phy, Id) : Term_Border_Right_Top(Phy, Id);

        public void Border_Left(ref Physics Phy)
        {
            var P = Phy.margin[_timeing.prev];
            float b = (List(Phy, _timeing.check, tile.left)[0].x + 1).TPS();
            if (!(P.left >= b)) return;
            if (!Side_Hit(Phy, true)) return;
            Hit_Left(ref Phy, b - Phy.collider.left, true);
            Bounce_Left(ref Phy, b);
        }

        public void Border_Right(ref Physics Phy)
        {
            var P = Phy.margin[_timeing.prev];
            float b = List(Phy, _timeing.check, tile.right)[0].x.TPS();
            if (!(P.right <= b)) return;
            if (!Side_Hit(Phy, false)) return;
            Hit_Right(ref Phy, b - Phy.collider.right, true);
            Bounce_Right(ref Phy, b);
        }

        public void Border_Top(ref Physics Phy)
        {
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            var t = List(Phy, _timeing.check, tile.top);
            int last = t.Count - 1;
            float bc = t[0].y.TPS();
            if (!(P.top <= bc)) return;
            float m = bc - Phy.collider.top;
            if (grid.Term__Collider__Block__Bottom(t[0].colliders) && !Phy.contact.left && (P.remain.left != 0f || C.remain.left != 0f))
            {
                Top_Hit(ref Phy, m, bc, true);
                return;
            }
            if (grid.Term__Collider__Block__Bottom(t[last].colliders) && !Phy.contact.right && (P.remain.right != 0f || C.remain.right != 0f))
            {
                Top_Hit(ref Phy, m, bc, false);
                return;
            }
            if (t.Count < 3 || t[last - 1].x == t[last].x) return;
            for (int i = 1; i <= last - 1; i++)
            {
                if (!grid.Term__Collider__Block__Bottom(t[i].colliders)) continue;
                Top_Hit(ref Phy, m, bc, true);
                return;
            }
        }

        // A head bump that happened this step keeps the x of the step's start, without a side contact.
        void Top_Hit(ref Physics Phy, float M, float Bc, bool Is_Left)
        {
            Hit_Top(ref Phy, M);
            Bounce_Top(ref Phy, Bc);
            if (!Phy.border.top.bounce) return;
            if (Is_Left) Hit_Left(ref Phy, Phy.position.world_Prev.x, false);
            else Hit_Right(ref Phy, Phy.position.world_Prev.x, false);
        }

        // ---- the ground ----

        public void Border_Bottom(ref Physics Phy)
        {
            Border_Bottom_Plane(ref Phy);
            Border_Bottom_Slope(ref Phy);
        }

        public void Border_Bottom_Plane(ref Physics Phy)
        {
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            var g = List(Phy, _timeing.check, tile.bottom.lower);
            var l0 = List(Phy, _timeing.check, tile.left)[0];
            var r0 = List(Phy, _timeing.check, tile.right)[0];
            float h = (g[0].y + 1).TPS();
            if (!(P.bottom >= h)) return;
            float m = h - Phy.collider.bottom;
            var f = grid._collider;
            if (l0.x == r0.x && l0.y == r0.y)
            {
                if (!grid.Term__Collider__Block__Top(g[0].colliders)) return;
                Stand(ref Phy, m);
                Bounce_Bottom(ref Phy, h);
                Border_Bottom_Plane_Check_Platform(ref Phy, g[0].colliders);
                return;
            }
            Phy.contact.platform = true;
            var k = l0.colliders;
            if ((grid.Term__Collider__Block__Top(k) || grid.Term__Collider__Border__Right__Solid(k) || k[f.slope.left.enable])
                && !Phy.contact.left && (P.remain.left != 0f || C.remain.left != 0f))
            {
                Stand(ref Phy, m);
                Bounce_Bottom(ref Phy, h);
                if (grid.Term__Collider__Block__Top__Solid(k) || grid.Term__Collider__Slope__Left__Solid(k)) Phy.contact.platform = false;
            }
            k = r0.colliders;
            if ((grid.Term__Collider__Block__Top(k) || grid.Term__Collider__Border__Left__Solid(k) || k[f.slope.right.enable])
                && !Phy.contact.right && (P.remain.right != 0f || C.remain.right != 0f))
            {
                Stand(ref Phy, m);
                Bounce_Bottom(ref Phy, h);
                if (grid.Term__Collider__Block__Top__Solid(k) || grid.Term__Collider__Slope__Right__Solid(k)) Phy.contact.platform = false;
            }
            int last = g.Count - 1;
            if (g.Count < 3 || g[last - 1].x == g[last].x) return;
            for (int i = 1; i <= last - 1; i++)
            {
                k = g[i].colliders;
                if (!(grid.Term__Collider__Block__Top(k) || grid.Term__Collider__Border__Left__Solid(k) || grid.Term__Collider__Border__Right__Solid(k))) continue;
                Stand(ref Phy, m);
                Bounce_Bottom(ref Phy, h);
                if (grid.Term__Collider__Block__Top__Solid(k) || grid.Term__Collider__Slope__Left__Solid(k) || grid.Term__Collider__Slope__Right__Solid(k))
                    Phy.contact.platform = false;
            }
        }

        public void Border_Bottom_Plane_Check_Platform(ref Physics Phy, bool[] Colliders)
        {
            var f = grid._collider;
            var o = f.slide._2.outside.bottom;
            if (Colliders[f.border.top.enable]) Phy.contact.platform = Colliders[f.border.top.through];
            else if (Colliders[o.left._3.enable]) Phy.contact.platform = Colliders[o.left._3.through];
            else if (Colliders[o.right._3.enable]) Phy.contact.platform = Colliders[o.right._3.through];
            else Phy.contact.platform = false;
        }

        static bool Same_Cell(_Tiles A, _Tiles B) => A.x == B.x && A.y == B.y;

        public void Border_Bottom_Slope(ref Physics Phy)
        {
            if (Phy.contact.bottom) return;
            int prev = _timeing.prev, check = _timeing.check;
            var f = grid._collider.slope;
            int n = List(Phy, check, tile.bottom.lower).Count;

            // Left slopes, carried by the right edge.
            var rp = List(Phy, prev, tile.right)[0];
            var rc = List(Phy, check, tile.right)[0];
            bool col = rp.x == rc.x, row = rp.y == rc.y;
            if (col && row)
            {
                if (Slope_Try_Left(ref Phy, check, tile.right, 0)) return;
            }
            else if (col || row)
            {
                if (Slope_Try_Left(ref Phy, prev, tile.right, 0) || Slope_Try_Left(ref Phy, check, tile.right, 0)) return;
            }
            else if (Slope_Try_Left(ref Phy, prev, tile.right, 0) || Slope_Try_Left(ref Phy, check, tile.right, 0) || Slope_Try_Left(ref Phy, check, tile.right, 1)) return;
            if (Phy.speed.x > 0f
                && (Slope_Try_Left(ref Phy, prev, tile.right, 0) || Slope_Try_Left(ref Phy, check, tile.right, 0) || Slope_Try_Left(ref Phy, check, tile.right, 1)
                    || Slope_Try_Left(ref Phy, prev, tile.bottom.lower, n - 2) || Slope_Try_Left(ref Phy, check, tile.bottom.lower, n - 2))) return;

            // Right slopes, carried by the left edge.
            var lp = List(Phy, prev, tile.left)[0];
            var lc = List(Phy, check, tile.left)[0];
            col = lp.x == lc.x; row = lp.y == lc.y;
            if (col && row || col || row)
            {
                if (Slope_Try_Right(ref Phy, prev, tile.left, 0) || Slope_Try_Right(ref Phy, check, tile.left, 0)) return;
            }
            else if (Slope_Try_Right(ref Phy, prev, tile.left, 0) || Slope_Try_Right(ref Phy, check, tile.left, 0) || Slope_Try_Right(ref Phy, check, tile.left, 1)) return;
            if (Phy.speed.x < 0f)
            {
                if (Slope_Try_Right(ref Phy, prev, tile.left, 0) || Slope_Try_Right(ref Phy, check, tile.left, 0) || Slope_Try_Right(ref Phy, check, tile.left, 1)
                    || Slope_Try_Right(ref Phy, prev, tile.bottom.lower, 1)) return;
                Slope_Try_Right(ref Phy, check, tile.bottom.lower, 1);
            }
        }

        bool Slope_Try_Left(ref Physics Phy, int Timeing, int Tile_, int Id)
        {
            if (!List(Phy, Timeing, Tile_)[Id].colliders[grid._collider.slope.left.enable]) return false;
            return Border_Bottom_Slope_Left(ref Phy, Timeing, Tile_, Id);
        }

        bool Slope_Try_Right(ref Physics Phy, int Timeing, int Tile_, int Id)
        {
            if (!List(Phy, Timeing, Tile_)[Id].colliders[grid._collider.slope.right.enable]) return false;
            return Border_Bottom_Slope_Right(ref Phy, Timeing, Tile_, Id);
        }

        public bool Border_Bottom_Slope_Left(ref Physics Phy, int Timeing, int Tile_, int Id)
        {
            if (Phy.contact.right)
            {
                Border_Bottom_Slope_Contact_Horizontal(ref Phy, Timeing, Tile_, Id);
                return false;
            }
            var e = List(Phy, Timeing, Tile_)[Id];
            var mt = Phy.margin[Timeing];
            float x = mt.remain.right + e.x.TPS();
            float y = mt.remain.right + e.y.TPS();
            if (!Term_Border_Bottom_Slope_Left(Phy, x, y)) return false;
            var f = grid._collider.slope;
            Stand(ref Phy, y - Phy.collider.bottom);
            Bounce_Slope_Left(ref Phy, x, y);
            Hit_Right(ref Phy, x - Phy.collider.right, false);
            Slope_Direction(ref Phy, left, e.colliders[f.left.smooth]);
            Phy.contact.platform = e.colliders[f.left.through];
            return true;
        }

        public bool Border_Bottom_Slope_Right(ref Physics Phy, int Timeing, int Tile_, int Id)
        {
            if (Phy.contact.left)
            {
                Border_Bottom_Slope_Contact_Horizontal(ref Phy, Timeing, Tile_, Id);
                return false;
            }
            var e = List(Phy, Timeing, Tile_)[Id];
            var mt = Phy.margin[Timeing];
            // An edge on a column line stands at the right side of the column on its left.
            float u = mt.remain.left == 0f ? _Tile.pixel_Size : mt.remain.left, v = Left_Edge_Slope_Height(mt);
            float x = u + e.x.TPS();
            float y = v + e.y.TPS();
            if (!Term_Border_Bottom_Slope_Right(Phy, x, y)) return false;
            var f = grid._collider.slope;
            Stand(ref Phy, y - Phy.collider.bottom);
            Bounce_Slope_Right(ref Phy, x, y);
            Hit_Left(ref Phy, x - Phy.collider.left, false);
            Slope_Direction(ref Phy, right, e.colliders[f.right.smooth]);
            Phy.contact.platform = e.colliders[f.right.through];
            return true;
        }

        public bool Term_Border_Bottom_Slope_Left(Physics Phy, float X, float Y)
        {
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            if (!(X >= P.left && Y <= P.top)) return false;
            return (C.bottom <= Y && Y <= P.bottom && X <= C.right) || (Y >= C.bottom && P.right <= X && X <= C.right);
        }

        public bool Term_Border_Bottom_Slope_Right(Physics Phy, float X, float Y)
        {
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            if (!(X <= P.right && Y <= P.top)) return false;
            return (C.bottom <= Y && Y <= P.bottom && X >= C.left) || (Y >= C.bottom && C.left <= X && X <= P.left);
        }

        public void Bounce_Slope_Left(ref Physics Phy, float X, float Y)
        {
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            if (P.bottom > Y && Y >= C.bottom) Phy.border.bottom.bounce = true;
            if (P.right < X && X <= C.right) Phy.border.right.bounce = true;
        }

        public void Bounce_Slope_Right(ref Physics Phy, float X, float Y)
        {
            var P = Phy.margin[_timeing.prev];
            var C = Phy.margin[_timeing.check];
            if (P.bottom > Y && Y >= C.bottom) Phy.border.bottom.bounce = true;
            if (P.left > X && X >= C.left) Phy.border.left.bounce = true;
        }

        public void Border_Bottom_Slope_Contact_Horizontal(ref Physics Phy, int Timeing, int Tile_, int Id)
        {
            if (Timeing != _timeing.check || Tile_ != tile.bottom.lower) return;
            Stand(ref Phy, (List(Phy, Timeing, Tile_)[Id].y + 1).TPS() - Phy.collider.bottom);
        }

        // ---- vertical conveyors ----

        public void Conveyor_Check(ref Physics Phy)
        {
            var k = Phy.interact.conveyor.contacts[_timeing.check];
            if (Term_Contact_Interact(Phy, _timeing.check, tile.middle.bottom.upper, 0, _Tile.interact.conveyor.up)) k.up = true;
            else if (Term_Contact_Interact(Phy, _timeing.check, tile.middle.bottom.lower, 0, _Tile.interact.conveyor.down)) k.down = true;
        }

        // The conveyor holds the body's bottom edge, so the pivot sits the collider's bottom offset above it;
        // without that a centre-pivot body would sink by half its height every frame.
        public void Border_Conveyor(ref Physics Phy)
        {
            if (Phy.contact.bottom || !Term_Conveyor_Contacts_Vertical(Phy, _timeing.check)) return;
            Stand(ref Phy, Phy.margin[_timeing.check].bottom - Phy.collider.bottom);
        }

        public bool Term_Conveyor_End(Physics Phy)
        {
            var p = Phy.interact.conveyor.contacts[_timeing.prev];
            var c = Phy.interact.conveyor.contacts[_timeing.check];
            float dy = Phy.speed.add.y;
            return (dy > 0f && p.up && !c.up) || (dy < 0f && p.down && !c.down);
        }

        public void Border_Conveyor_Offset(ref Physics Phy)
        {
            var c = Phy.interact.conveyor;
            if (!Term_Conveyor_End(Phy))
            {
                c.is_End = false;
                return;
            }
            c.is_End = true;
            Stand(ref Phy, c.margin.y - Phy.collider.bottom);
        }
    }
}
