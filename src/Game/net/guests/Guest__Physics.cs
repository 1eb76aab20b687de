using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// A guest's own collision step against the tiles, once a frame while it is near the view. Its place, facing and
    /// speed come from its device; between two messages this step moves it by the displacement its state gave, so it
    /// walks, falls, lands and stops at walls as the player does. It is a reduced form of the player's step: no
    /// input, no tile interactions, slopes always followed downward. A guest led in this player's chain is let go
    /// when it is pushed into a wall or ceiling, and a led jump that lands becomes the chain's idle.
    /// </summary>
    public sealed class Guest__Physics
    {
        public Manager mag;
        readonly Guest__Main guest;
        // Steps that moved the body (the player's chain pull runs some of them).
        public int updates;

        public Guest__Physics(Guest__Main Guest) { guest = Guest; }

        Physics__Manager P => mag.physics;
        Character__State__Term T => mag.character.state.term;
        static Physics__Manager._Timeing Tm => Physics__Manager._timeing;
        static Physics__Manager.__Tile Pr => Physics__Manager.tile;

        /// <summary>The body with the standing figure's collider, at a place, facing a way.</summary>
        public void Init(Vector2 Position, int Direction_)
        {
            var box = mag.character.collider.standard;
            P._New(ref guest.phy, box.pivot, box.size.width, box.size.height, Physics__Manager._collider.pivot_Type.bottom);
            var c = guest._physics.climb;
            c.contact = new Guest__Main._Physics.Climb.Contact[Tm.number];
            for (int i = 0; i < c.contact.Length; i++) c.contact[i] = new Guest__Main._Physics.Climb.Contact();
            guest.phy.position.world = Position;
            guest.Direction(Direction_);
        }

        bool Term__Ready() => mag?.physics != null && mag.tile?.tiles != null && guest.phy.tiles != null && guest._physics.climb.contact != null;

        public void _Update()
        {
            if (!Term__Ready()) return;
            var b = guest.phy;
            int s = guest.state;
            Tile__Cell();
            if (T.special.Tourist_Train(s)) return;
            Lift_Out();
            foreach (var c in guest._physics.climb.contact) c.top = c.bottom = false;
            // A ride bounces back off a wall only when it stood on the ground the step before as well.
            b.contact.bottom_Prev = b.contact.bottom;
            P.Clear_Prev(ref guest.phy);
            P.Margin_Tiles_Get(ref guest.phy, Tm.prev, b.position.world_Prev);
            var cp = mag.character.physics;
            if (cp.Term__Conveyor__State__Horizontal(s)) P.Conveyor_Prev_Horizontal(ref guest.phy);
            if (cp.Term__Conveyor__State__Vertical(s)) P.Conveyor_Prev_Vertical(ref guest.phy);
            P.Conveyor_Prev_Speed_Add(ref guest.phy);
            // A standing guest is not collided, wrapped or tested for cover.
            if (b.speed.add.x == 0f && b.speed.add.y == 0f) return;
            updates++;
            P.Liquid(ref guest.phy, Tm.prev);
            P.Liquid_Contact(ref guest.phy);
            if (cp.Term__Prev__Interact__Liquid(b, s) && !Term__Led__Motion(s)) P.Liquid_Speed_Offset(ref guest.phy);
            Climb__Contact(Tm.prev);
            P.Speed_Limit(ref guest.phy);
            if (T.standard.Dash_Slide(s)) b.slide.movement = true;
            if (Term__Slope(s)) P.Slope(ref guest.phy, true);
            if (!b.slide.movement && !b.slope.movement)
            {
                P.Clear_Check(ref guest.phy);
                P.Position_Check(ref guest.phy);
                P.Margin_Tiles_Get(ref guest.phy, Tm.check, b.position.world_Check);
                P.Border_Left(ref guest.phy);
                P.Border_Right(ref guest.phy);
                P.Border_Top(ref guest.phy);
                if (!b.interact.conveyor.contacts[Tm.prev].down)
                {
                    P.Border_Bottom_Plane(ref guest.phy);
                    Platform__Down(s);
                    P.Border_Bottom_Slope(ref guest.phy);
                }
                P.Conveyor_Check(ref guest.phy);
                if (cp.Term__Conveyor__State__Vertical(s)) P.Border_Conveyor(ref guest.phy);
                P.Border_Conveyor_Offset(ref guest.phy);
            }
            P.Position_New(ref guest.phy);
            P.Margin_Tiles_Get(ref guest.phy, Tm._new, b.position.world_New);
            P.Liquid(ref guest.phy, Tm._new);
            Climb__Contact(Tm._new);
            End();
            Hand_In_Hand__Renew();
            P.Covered__Check(ref guest.phy);
        }

        void Tile__Cell()
        {
            var b = guest.phy;
            var t = mag.tile;
            var cell = new Vector2(t.X__Loop((int)(b.position.world.x / _Tile.pixel_Size)), (int)(b.position.world.y / _Tile.pixel_Size));
            if (b.position.tile.x != cell.x || b.position.tile.y != cell.y) b.position.tile = cell;
        }

        void End()
        {
            var b = guest.phy;
            float w = mag.tile.world_Size.width.TPS();
            float x = b.position.world_End.x;
            if (x < 0f) x += w;
            else if (x >= w) x -= w;
            b.position.world_End = new Vector2(x, b.position.world_End.y);
            b.position.world = b.position.world_End;
        }

        /// <summary>
        /// A guest whose feet are inside a solid block (one built in its cell, here or by another player) is set on
        /// top of it and whatever solid is stacked on it, as the player is; true when it moved.
        /// </summary>
        public bool Lift_Out()
        {
            var t = mag.tile;
            var p = guest.phy.position.world;
            int size = _Tile.pixel_Size;
            int x = t.X__Loop(Mathf.FloorToInt(p.x / size)), y = Mathf.FloorToInt(p.y / size), start = y;
            if (!t.Inside__World(x, y)) return false;
            while (y < t.world_Size.height - 1 && Player__Physics.Term__Solid(t, x, y)) y++;
            if (y == start) return false;
            guest.phy.position.world = new Vector2(p.x, y * size);
            return true;
        }

        bool Term__Led__Motion(int S)
        {
            var a = T.standard.action;
            return a.Hand_In_Hand__Middle__Run(S) || a.Hand_In_Hand__Middle__Stair__Walk(S) || a.Hand_In_Hand__Middle__Jump(S)
                || a.Hand_In_Hand__Back__Run(S) || a.Hand_In_Hand__Back__Stair__Walk(S) || a.Hand_In_Hand__Back__Jump(S);
        }

        bool Term__Slope(int S)
        {
            var t = T.standard;
            var a = t.action;
            if (t.Run(S) || t.Brake(S) || t.Slide(S)) return true;
            if (a.Hand_In_Hand__Middle__Idle(S) || a.Hand_In_Hand__Middle__Shake(S) || a.Hand_In_Hand__Middle__Run(S)
                || a.Hand_In_Hand__Back__Idle(S) || a.Hand_In_Hand__Back__Shake(S) || a.Hand_In_Hand__Back__Run(S)) return true;
            if (!t.Dash(S)) return false;
            var b = guest.phy;
            var d = b.speed.add;
            if (d.y <= 0f) return true;
            if (b.slope.right.contact) return !(d.x > 0f);
            if (b.slope.left.contact) return !(d.x < 0f);
            return true;
        }

        // A led guest walking down the stairs, or led in a jump while this player jumps at the front holding down, drops through a platform.
        void Platform__Down(int S)
        {
            var b = guest.phy;
            if (!b.contact.platform) return;
            var a = T.standard.action;
            bool drop = a.Hand_In_Hand__Stair__Down__Walk(S) || a.Hand_In_Hand__Passive__Stair__Down(S);
            if (!drop && a.Hand_In_Hand__Passive__Jump(S) && mag.player != null && a.Hand_In_Hand__Front__Jump(mag.player.state))
                drop = mag.input != null && mag.input.direction.vertical == mag.input.directions.down;
            if (!drop) return;
            b.contact.bottom = false;
            b.offset.bottom = false;
        }

        // ---- the chain this player leads ----

        bool Term__Led__Here()
        {
            int i = mag.guest.guests.IndexOf(guest);
            return i >= 0 && mag.player?._state != null && mag.player._state.standard.action.hand_In_Hand.Term__Guest__Led(i);
        }

        /// <summary>
        /// Only the device whose player leads the chain lets a led guest go or lands its jump (its physics also sends
        /// the guest's place every frame it pulls it); every other device shows what the leader's device sends.
        /// </summary>
        public bool Hand_In_Hand__Renew()
        {
            int s = guest.state;
            var a = T.standard.action;
            if (!a.Hand_In_Hand__Passive(s) || !Term__Led__Here()) return false;
            var b = guest.phy;
            if (a.Hand_In_Hand__Passive__Ground(s))
            {
                if (b.border.left.bounce || b.border.right.bounce) Relieve();
            }
            else if (a.Hand_In_Hand__Passive__Jump(s))
            {
                if (!Ceiling() && b.contact.bottom && b.speed.add.y < 0f) Land(s);
            }
            else if (a.Hand_In_Hand__Passive__Fly(s)) Ceiling();
            return true;
        }

        void Relieve() => mag.player._state.standard.action.hand_In_Hand.Relieve__Guest_(guest.name, guest.__state._hand_In_Hand.user.front);

        bool Ceiling()
        {
            var b = guest.phy;
            if (!b.border.top.bounce) return false;
            var at = b.position.world + new Vector2(b.collider.pivot.x, b.collider.top);
            int hit = Effect__Manager._id.press_Down.hit;
            mag.effect?._Set(hit, at, 0);
            mag.multi?.passage?.Effect(hit, at, 0, 0);
            guest.sound.Play(_Sound._id.se.heavy);
            if (b.position.world.y == mag.player.phy.position.world.y) return false;
            Relieve();
            return true;
        }

        // The landing of a led jump: the middle place stands in the middle idle of its look, any other in the back idle.
        void Land(int S)
        {
            var a = T.standard.action;
            var H = mag.character.state._id.hand_In_Hand;
            int look = a.Hand_In_Hand__Middle__Up(S) || a.Hand_In_Hand__Back__Up(S) ? Guest__State__Standard__Action__Hand__Hand_In_Hand.look_Up
                : a.Hand_In_Hand__Middle__Front(S) || a.Hand_In_Hand__Back__Front(S) ? Guest__State__Standard__Action__Hand__Hand_In_Hand.look_Front
                : a.Hand_In_Hand__Middle__Back(S) || a.Hand_In_Hand__Back__Back(S) ? Guest__State__Standard__Action__Hand__Hand_In_Hand.look_Back
                : Guest__State__Standard__Action__Hand__Hand_In_Hand.look_Standard;
            if (a.Hand_In_Hand__Middle__Jump(S)) guest._state.hand_In_Hand.Idle__Middle(H, look);
            else guest._state.hand_In_Hand.Idle__Back(H, look);
        }

        // ---- ladder and stair contacts ----

        Physics__Manager._Tiles First(int Timeing, int Probe)
        {
            var l = guest.phy.tiles[Timeing][Probe].list;
            return l.Count > 0 ? l[0] : null;
        }

        void Climb__Contact(int Timeing)
        {
            var c = guest._physics.climb;
            var up = First(Timeing, Pr.middle.bottom.upper);
            var low = First(Timeing, Pr.middle.bottom.lower);
            var term = mag.tile.term;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                if (up != null && term.Interact__Climb(up.id[d]))
                {
                    c.contact[Timeing].top = true;
                    c.margin_Bottom = (up.y + 1) * _Tile.pixel_Size;
                }
                if (low != null && term.Interact__Climb(low.id[d]))
                {
                    c.contact[Timeing].bottom = true;
                    c.margin_Bottom = (low.y + 1) * _Tile.pixel_Size;
                }
            }
        }

        public bool Term__Contact__Stair__Up() => Term__Contact__Stair(Pr.middle.bottom.upper);
        public bool Term__Contact__Stair__Down() => Term__Contact__Stair(Pr.middle.bottom.lower);

        /// <summary>A stair tile under the guest's feet (the probe given) or at its left or right side, where it stands now.</summary>
        bool Term__Contact__Stair(int Probe)
        {
            if (!Term__Ready()) return false;
            P.Margin_Tiles_Get(ref guest.phy, Tm.prev, guest.phy.position.world);
            var term = mag.tile.term;
            var m = First(Tm.prev, Probe);
            var l = First(Tm.prev, Pr.left);
            var r = First(Tm.prev, Pr.right);
            for (int d = 0; d < _Tile.depth.collider; d++)
                if ((m != null && term.Interact__Stair(m.id[d])) || (l != null && term.Interact__Stair(l.id[d])) || (r != null && term.Interact__Stair(r.id[d])))
                    return true;
            return false;
        }
    }
}
