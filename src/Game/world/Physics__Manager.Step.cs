/*
 * Prepares and closes a step of a body and sets bodies onto the ground when they are placed.
 * Clear_Prev carries the last step's state over before wiping it, Speed_Limit bounds the step,
 * Slope tries the horizontal part through Slope_Down and Slope_Up, and Position_New turns the
 * recorded borders into the new position. Covered__Check then reads the tiles at that position,
 * which must be probed again after Position_New has emptied them. The snaps use the same check
 * probes but write the body's world position directly. The remaining helpers adjust speed, compute
 * offsets or read the contact flags a step leaves behind.
 */
using Engine;
using Zuno.Core;

namespace Zuno.World
{
    // The frame of a step (clears, limit, slope entry, new position, covered test), the placement snaps and the
    // small helpers owners call between steps.
    public partial class Physics__Manager
    {
        void Clear_Probes(Physics Phy, int Timeing)
        {
            var p = Phy.tiles[Timeing];
            for (int i = 0; i < p.Length; i++) p[i].Clear();
        }

        /// <summary>
        /// Must run before the step changes anything, because it saves the old position, slope
        /// movement and covered state as the previous ones.
        /// </summary>
        public void Clear_Prev(ref Physics Phy)
        {
            Phy.position.world_Prev = Phy.position.world;
            Clear_Probes(Phy, _timeing.prev);
            // This local has to refer to the body's own object, as do k below and the locals in
            // Clear_Check; written to a copy, the resets would be lost.
            var c = Phy.interact.conveyor;
            c.contact = false;
            for (int t = 0; t < c.contacts.Length; t++)
            {
                var k = c.contacts[t];
                k.up = k.down = k.left = k.right = false;
            }
            c.speed.up = c.speed.down = c.speed.left = c.speed.right = 0f;
            var i = Phy.contact.interacts;
            // The liquid flags outlive the wipe, so water and lava contact found earlier can still
            // be read during the next step.
            int water = _Tile.interact.liquid.water, lava = _Tile.interact.liquid.lava;
            bool in_Water = i[water], in_Lava = i[lava];
            System.Array.Clear(i);
            i[water] = in_Water;
            i[lava] = in_Lava;
            Phy.slide.movement = false;
            // The copy has to come before the reset. Term_Slope_Up_Block_Top_Movement relies on it
            // to tell whether the body was already on a slope.
            Phy.slope.prev = Phy.slope.movement;
            Phy.slope.movement = false;
            Phy.slope.up_End = false;
            Phy.is_Covered_Prev = Phy.is_Covered;
        }

        /// <summary>
        /// Resets what a probe of the check place can set. Slope movement and up_End are left
        /// alone; Clear_Prev resets those once for the step.
        /// </summary>
        public void Clear_Check(ref Physics Phy)
        {
            Clear_Probes(Phy, _timeing.check);
            var b = Phy.border;
            b.top.bounce = b.bottom.bounce = b.left.bounce = b.right.bounce = false;
            var c = Phy.contact;
            c.top = c.bottom = c.left = c.right = c.plane = c.platform = false;
            var o = Phy.offset;
            o.top = o.bottom = o.left = o.right = false;
            var s = Phy.slope;
            s.left.contact = s.left.smooth = s.right.contact = s.right.smooth = s.change = false;
        }

        public void Clear_Slope(ref Physics Phy) => Clear_Probes(Phy, _timeing.slope);

        /// <summary>
        /// Each axis is clamped on its own: with a limit of 8, (10, -9) becomes (8, -8), so a
        /// diagonal step can still be longer than the limit.
        /// </summary>
        public void Speed_Limit(ref Physics Phy)
        {
            float l = _speed.limit;
            var a = Phy.speed.add;
            if (a.x > l) a.x = l; else if (a.x < -l) a.x = -l;
            if (a.y > l) a.y = l; else if (a.y < -l) a.y = -l;
        }

        public void Slope(ref Physics Phy, bool Is_Down)
        {
            float dx = Phy.speed.add.x;
            // Without horizontal speed nothing is cleared either, so earlier check results stay in
            // place.
            if (dx == 0f) return;
            Clear_Check(ref Phy);
            Clear_Slope(ref Phy);
            // Only x advances; the slope routines work out the height themselves.
            Phy.position.world_Check = new Vector2(Phy.position.world.x + dx, Phy.position.world.y);
            Margin_Tiles_Get(ref Phy, _timeing.check, Phy.position.world_Check);
            int way = dx < 0f ? left : right;
            if (Is_Down) Slope_Down(ref Phy, way);
            // Climbing is tried only when the descent did not take the body. This needs
            // slope.movement to be false on entry, which Clear_Prev provides.
            if (!Phy.slope.movement) Slope_Up(ref Phy, way);
        }

        public void Position_New(ref Physics Phy)
        {
            Clear_Probes(Phy, _timeing._new);
            var p = Phy.position;
            float x = p.world_Check.x;
            // A border replaces the wanted coordinate only where an offset was recorded; left goes
            // before right, and bottom before top.
            if (Phy.offset.left) x = Phy.border.left.value;
            else if (Phy.offset.right) x = Phy.border.right.value;
            float w = W;
            // The world joins at its sides: with a width of 1600, -3 becomes 1597 and 1600 becomes
            // 0. One correction is enough only while x is less than a world's width outside.
            if (x < 0f) x += w;
            else if (x >= w) x -= w;
            float y = p.world_Check.y;
            if (Phy.offset.bottom) y = Phy.border.bottom.value;
            else if (Phy.offset.top) y = Phy.border.top.value;
            p.world_New = new Vector2(x, y);
            p.world_End = p.world_New;
        }

        public void Covered__Check(ref Physics Phy)
        {
            Phy.is_Covered = false;
            // With the feet on a cell line, the lowest side cells belong to the ground row below
            // them and must not count as covering the body.
            int s = Phy.margin[_timeing._new].remain.bottom == 0f ? 1 : 0;
            if (Term__Covered__Check(ref Phy, tile.top, 0)) return;
            if (Term__Covered__Check(ref Phy, tile.bottom.upper, 0)) return;
            if (Term__Covered__Check(ref Phy, tile.left, s)) return;
            Term__Covered__Check(ref Phy, tile.right, s);
        }

        /// <summary>
        /// Besides returning the result it sets is_Covered, which is why the last call in
        /// Covered__Check can ignore the return value. Depths beyond middle are not looked at, and
        /// an empty list gives false.
        /// </summary>
        public bool Term__Covered__Check(ref Physics Phy, int Tile_, int Start)
        {
            var list = List(Phy, _timeing._new, Tile_);
            for (int i = Start; i < list.Count; i++)
            {
                var ids = list[i].id;
                for (int d = 0; d <= _Tile.depth.middle; d++)
                {
                    if (!grid.term.Id__Covered(ids[d])) continue;
                    Phy.is_Covered = true;
                    return true;
                }
            }
            return false;
        }

        // ---- snaps at placement and state start ----

        void Snap_Check(ref Physics Phy)
        {
            Clear_Check(ref Phy);
            Position_Check(ref Phy);
            Margin_Tiles_Get(ref Phy, _timeing.check, Phy.position.world_Check);
        }

        public void State_Start_Position_Offset(ref Physics Phy, int Offset_Y)
        {
            Snap_Check(ref Phy);
            var e = List(Phy, _timeing.check, tile.middle.bottom.upper)[0];
            var s = grid._collider.slope;
            if (!e.colliders[s.left.enable] && !e.colliders[s.right.enable]) return;
            // Keeps the raised row inside the world: with a height of 100 and an offset of 2, row
            // 97 may go to 99, but 98 and 99 stay.
            if (e.y >= grid.world_Size.height - Offset_Y) return;
            Phy.position.world = new Vector2(Phy.position.world_Check.x, Phy.position.world_Check.y + Offset_Y.TPS());
        }

        /// <summary>
        /// Flat ground comes before slopes, since the slope step gives way once a bottom contact
        /// exists; the last step then writes the position.
        /// </summary>
        public void Position_Bottom_Offset(ref Physics Phy)
        {
            Snap_Check(ref Phy);
            Position_Bottom_Border_Plane(ref Phy);
            Position_Bottom_Border_Slope(ref Phy);
            Position_Bottom_Position_New(ref Phy);
        }

        public void Position_Bottom_Border_Plane(ref Physics Phy)
        {
            var g = List(Phy, _timeing.check, tile.bottom.lower);
            var C = Phy.margin[_timeing.check];
            float a = (g[0].y + 1).TPS();
            // This snap only lifts: a body whose bottom is at or above the ground row's top is
            // left as it is.
            if (C.bottom >= a) return;
            var f = grid._collider;
            int n = g.Count;
            for (int i = 0; i < n; i++)
            {
                var k = g[i].colliders;
                bool ground = k[f.border.top.enable];
                if (!ground)
                {
                    // At the ends of the row a slope counts as flat ground when its high end
                    // points inwards under the body: a left slope in the first cell, a right slope
                    // in the last. The full row height is then needed to clear it.
                    if (i == 0) ground = k[f.slope.left.enable];
                    else if (i == n - 1) ground = k[f.slope.right.enable];
                    else ground = grid.Term__Collider__Border__Left__Solid(k) || grid.Term__Collider__Border__Right__Solid(k);
                }
                if (!ground) continue;
                Collide_Set(ref Phy.contact.bottom, ref Phy.offset.bottom, Phy.border.bottom, a - Phy.collider.bottom, true);
                return;
            }
        }

        public void Position_Bottom_Border_Slope(ref Physics Phy)
        {
            if (Phy.contact.bottom) return;
            var g = List(Phy, _timeing.check, tile.bottom.lower);
            var C = Phy.margin[_timeing.check];
            var f = grid._collider.slope;
            var g0 = g[0];
            var gn = g[g.Count - 1];
            float left = 0f, right = 0f;
            // The outward slopes are left: the body's left edge rests on a right slope in the
            // first cell, its right edge on a left slope in the last.
            if (g0.colliders[f.right.enable]) left = Left_Edge_Slope_Height(C) + g0.y.TPS();
            if (gn.colliders[f.left.enable]) right = C.remain.right + gn.y.TPS();
            if (!(left > C.bottom) && !(right > C.bottom)) return;
            float value;
            // The higher surface wins so that neither edge sinks in; on a tie the one under the
            // left edge is taken.
            if (left >= right)
            {
                value = left - Phy.collider.bottom;
                Slope_Direction(ref Phy, right_, g0.colliders[f.right.smooth]);
            }
            else
            {
                value = right - Phy.collider.bottom;
                Slope_Direction(ref Phy, left_, gn.colliders[f.left.smooth]);
            }
            Collide_Set(ref Phy.contact.bottom, ref Phy.offset.bottom, Phy.border.bottom, value, true);
        }

        public void Position_Bottom_Position_New(ref Physics Phy)
        {
            var p = Phy.position;
            p.world = new Vector2(p.world_Check.x, Phy.contact.bottom ? Phy.border.bottom.value : p.world_Check.y);
        }

        /// <summary>
        /// The locals left and right in Position_Bottom_Border_Slope hide the direction values,
        /// which are reached there through these two.
        /// </summary>
        static int right_ => right;
        static int left_ => left;

        // ---- friction, gravity, offsets ----

        public void Friction_Run(ref Physics Phy, float Decelerate)
        {
            float t = 0f;
            if (Phy.speed.x > 0f)
            {
                Friction_Run_Decelerate(Phy, Decelerate, ref t, negative);
                // Clamped at zero, so friction can stop the body but not turn it round.
                Phy.speed.x = t >= 0f ? t : 0f;
            }
            else if (Phy.speed.x < 0f)
            {
                Friction_Run_Decelerate(Phy, Decelerate, ref t, positive);
                Phy.speed.x = t <= 0f ? t : 0f;
            }
        }

        public void Friction_Run_Decelerate(Physics Phy, float Decelerate, ref float Target, float Plus_Minus)
        {
            float d = Decelerate;
            var s = Phy.slope;
            if (s.left.contact || s.right.contact)
            {
                // Left slopes rise to the right, so moving right on one is uphill. A Decelerate of
                // 10 becomes 80 uphill and 5 downhill; with both slopes in contact, either way
                // counts as uphill.
                bool uphill = (Phy.speed.x > 0f && s.left.contact) || (Phy.speed.x < 0f && s.right.contact);
                d = uphill ? 8f * Decelerate : Decelerate / 2f;
            }
            Target = Phy.speed.x + Dt * d * Plus_Minus;
        }

        public void Gravity_Run(ref Physics Phy, float Gravity, float Limit)
        {
            // Limit is the lowest speed gravity may give. With a limit of -10, -9.9 stops at -10,
            // while a body already falling at -12 is not slowed.
            if (!(Phy.speed.y > Limit)) return;
            float y = Phy.speed.y - Dt * Gravity;
            Phy.speed.y = y < Limit ? Limit : y;
        }

        public void Grounded_Speed_Y_Zero(ref Physics Phy, float Speed)
        {
            // The bounds are strict, so a Speed of 0 changes nothing.
            if (-Speed < Phy.speed.y && Phy.speed.y < Speed) Phy.speed.y = 0f;
        }

        public static int Speed_To_Direction(float Speed_X, int Direction)
        {
            if (Speed_X > 0f) return right;
            if (Speed_X < 0f) return left;
            return Direction;
        }

        public Vector2 Position_Offset(Physics Phy, Vector2 Offset, int Direction, int Positive) =>
            Position_Offset(Phy, Phy.position.world, Offset, Direction, Positive);

        /// <summary>
        /// Direction mirrors only x, while Positive turns both axes. An offset of (4, 2) with a
        /// direction product of -1 and Positive at 1 adds (-4, 2).
        /// </summary>
        public Vector2 Position_Offset(Physics Phy, Vector2 Position, Vector2 Offset, int Direction, int Positive) =>
            new Vector2(Position.x + Offset.x * Phy.direction * Direction * Positive, Position.y + Offset.y * Positive);

        public Vector2 Position_Offset_Tile(Physics Phy, Vector2 Offset, int Direction, int Positive)
        {
            var p = Position_Offset(Phy, Offset, Direction, Positive);
            int x = (int)System.MathF.Floor(p.x / _Tile.pixel_Size);
            if (grid != null) x = grid.X__Loop(x);
            // A point on a line between rows belongs to the row below: with pixel_Size 16, y = 32
            // gives row 1 and 33 gives row 2, whereas x = 32 already gives column 2.
            return new Vector2(x, System.MathF.Ceiling(p.y / _Tile.pixel_Size) - 1f);
        }

        public bool Term_Border_Bounce_Horizontal(Physics Phy) => Phy.border.left.bounce || Phy.border.right.bounce;
        public bool Term_Border_Bounce_Vertical(Physics Phy) => Phy.border.top.bounce || Phy.border.bottom.bounce;
        public bool Term_Border_Bounce(Physics Phy) => Term_Border_Bounce_Horizontal(Phy) || Term_Border_Bounce_Vertical(Phy);

        /// <summary>
        /// Touching a side is not enough; the step must also press towards it.
        /// </summary>
        public bool Term_Movement_Border_Horizontal(Physics Phy) =>
            (Phy.contact.left && Phy.speed.add.x < 0f) || (Phy.contact.right && Phy.speed.add.x > 0f);

        public bool Term_Movement_Border_Vertical(Physics Phy) =>
            (Phy.contact.top && Phy.speed.add.y > 0f) || (Phy.contact.bottom && Phy.speed.add.y < 0f);

        // ---- contact predicates ----

        public bool Term_Contact_Horizontal(Physics Phy) => Phy.contact.left || Phy.contact.right;
        public bool Term_Contact_Slope(Physics Phy) => Phy.slope.left.contact || Phy.slope.right.contact;
        /// <summary>
        /// False only when the right slope alone is touched, so it is also true with no slope at
        /// all. Callers pair it with Term_Contact_Slope, as the two tests below do.
        /// </summary>
        public bool Term_Contact_Slope_Left(Physics Phy) => Phy.slope.left.contact || !Phy.slope.right.contact;
        public bool Term_Contact_Slope_Right(Physics Phy) => Phy.slope.right.contact || !Phy.slope.left.contact;

        /// <summary>
        /// Facing right, a left slope rises ahead. When both slopes are touched, this and
        /// Term_Contact_Slope_Down are both true.
        /// </summary>
        public bool Term_Contact_Slope_Up(Physics Phy) =>
            Term_Contact_Slope(Phy) && (Phy.direction == right ? Term_Contact_Slope_Left(Phy) : Term_Contact_Slope_Right(Phy));

        public bool Term_Contact_Slope_Down(Physics Phy) =>
            Term_Contact_Slope(Phy) && (Phy.direction == right ? Term_Contact_Slope_Right(Phy) : Term_Contact_Slope_Left(Phy));

        public bool Term_Contact_Slope_Full(Physics Phy) => Phy.slope.left.contact && Phy.slope.right.contact;

        public bool Term_Contact_Slope_Smooth(Physics Phy) =>
            (Phy.slope.left.contact && Phy.slope.left.smooth) || (Phy.slope.right.contact && Phy.slope.right.smooth);
    }
}
