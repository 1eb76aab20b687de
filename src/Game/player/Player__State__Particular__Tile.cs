using Engine;
using Zuno.Character;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The states that bind the player to one tile: seats, cushions, toilets, beds, the swing, hiding places,
    /// instruments and the train. It keeps no state of its own; the player record holds it.
    /// </summary>
    public partial class Player__State__Special__Tile : Player__State__Special__Tile__Part
    {
        public Player__State__Special__Tile__Sit_Side sit_Side;
        public Player__State__Special__Tile__Sit_Front sit_Front;
        public Player__State__Special__Tile__Kneel kneel;
        public Player__State__Special__Tile__Instrument instrument;
        public Player__State__Special__Tile__Tourist_Train tourist_Train;

        /// <summary>
        /// A table game or calculator in the cell before a seated or kneeling player opens; the first kind found
        /// wins. In the row above (Is_Upper) only a calculator is in reach.
        /// </summary>
        public bool Term__Action__Interact(Vector2 Position, bool Is_Upper)
        {
            var hand = state.standard.action.hand;
            var gp = mag.screens;
            var k = _Tile.interact;
            var t = _Tile.id;
            int id;
            if (hand.Term__Action__Standard__UI_Gameplay_(out id, Position, t.office.calculator.grey, k.calculator))
            {
                gp.Calculator(id);
                return true;
            }
            if (Is_Upper) return false;
            if (hand.Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.crocodile_Dentist, k.crocodile_Dentist))
                gp.Crocodile_Dentist(Position);
            else if (hand.Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.penguin_Trap, k.penguin_Trap))
                gp.Penguin_Trap(Position);
            else if (hand.Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.connect_Four.blue, k.connect_Four))
                gp.Connect_Four(Position, id);
            else return false;
            return true;
        }

        // ---- a sword swung from a seat ----

        /// <summary>
        /// One strike from a seat reaches two cells, the one in front and the one above it: tiles break, guests and
        /// objects are hit, switches and the tile's action fire. Any hit shakes the camera and sounds once.
        /// </summary>
        public void Slash__Interact()
        {
            Entry(nameof(Slash__Interact));
            var hh = state.standard.action.handheld;
            var chr = mag.character.state.standard.action;
            int held = ply.dressing_Id[_Dressing._type.handheld];
            var colour = chr.Slash_Effect_Hit_Color(held);
            var o = mag.character.state.special.tile._slash.position_Offset;
            bool hit = Slash__Point(hh, new Vector2(o.x, 0f), colour);
            if (Slash__Point(hh, new Vector2(o.x, o.height), colour)) hit = true;
            hh.Slash__Effect();
            if (!hit) return;
            var shake = mag.camera._shake.common;
            mag.camera.Shake(shake.number, shake.position_Offset);
            ply.sound.Play_Send(chr.Slash_Sound_Hit(held));
        }

        bool Slash__Point(Player__State__Standard__Action__Handheld Hh, Vector2 Offset, Color Colour)
        {
            bool hit = false;
            if (Slash__Tile_Break(Offset, Colour))
            {
                ply.sound.Play_Send(_Sound._id.se.tile_Break);
                hit = true;
            }
            if (Hh.Slash__Guest(Offset, Colour)) hit = true;
            if (Hh.Slash__Objects(Offset, Colour)) hit = true;
            Hh.Slash__Toogle(Offset);
            state.common.Action__Tile(Offset);
            return hit;
        }

        bool Slash__Tile_Break(Vector2 Offset, Color Colour)
        {
            var cell = mag.physics.Position_Offset_Tile(ply.phy, Offset, 1, 1);
            if (!mag.tile.Inside__World__Y(cell.y)) return false;
            cell.x = mag.tile.X__Loop((int)cell.x);
            return state.standard.action.handheld.Slash__Tile_Break__Tile(cell, Colour);
        }

        // ---- clinking cups from a seat ----

        /// <summary>A drinking partner in reach hears and sees the clink (and one facing out turns to it); nobody there, nothing happens.</summary>
        public void Sit__Clink__Action(Vector2 Effect_Position)
        {
            Entry(nameof(Sit__Clink__Action), Effect_Position);
            if (state.common.Term__Drink__Clink__Sit(true)) state.standard.action.handheld.Clink__Action__Effect(Effect_Position);
        }

        // ---- turning on a seat ----

        /// <summary>
        /// A new facing on a seat: the seated state again that way round, a bubble or whistle kept going; an office
        /// chair is swapped for the one that faces the new way, here and in the room.
        /// </summary>
        public void Sit__Change_Direction(int Id, int _Direction)
        {
            Entry(nameof(Sit__Change_Direction), Id, _Direction);
            var term = mag.character.state.term.special;
            int s = ply.state;
            var conv = mag.converter.tile;
            bool change = false;
            int target = Id;
            if (_Direction == right || _Direction == left)
            {
                ply.Direction(_Direction);
                if (term.Sit__Blow_Bubble__Action(s)) sit_Side.Blow_Bubble__Action(true);
                else if (term.Sit__Whistle(s)) sit_Side.Whistle__Action();
                else sit_Side.Idle(_Direction);
                if (_Direction == right) conv.Sit__Change_Direction__Right(ref change, ref target, Id);
                else conv.Sit__Change_Direction__Left(ref change, ref target, Id);
            }
            else
            {
                if (term.Sit__Blow_Bubble__Action(s)) sit_Front.Blow_Bubble__Action(true);
                else if (term.Sit__Whistle(s)) sit_Front.Whistle__Action();
                else sit_Front.Idle();
                conv.Sit__Change_Direction__Front(ref change, ref target, Id);
            }
            if (!change) return;
            var l = ply._physics._lock.position;
            var cell = new Vector2(l.x, l.y);
            int front = _Tile.depth.front;
            var g = mag.tile;
            g.change.Remove(cell, front);
            g.change.Add(cell, target, "");
            mag.passage.Tile_Replace(cell, front, target, off, true);
            mag.sound.Play(_Sound._id.se.pick);
        }

        // ---- the hop to the next seat ----

        Player__Manager.__State.Sit.Jump Hop => ply.__state.sit.jump;

        /// <summary>The arc one tile forward begins; the lock moves to the target cell at once.</summary>
        public void Sit__Jump()
        {
            var j = Hop;
            var sj = mag.character.state.special.tile._side_Jump;
            var p = ply.phy.position.world;
            int d = ply.phy.direction;
            j.direction = d;
            j.target.world.x = p.x + _Tile.pixel_Size * d;
            j.timer = 0f;
            j.animation.position.x = AnimationCurve.Linear(0f, p.x, sj.time, j.target.world.x);
            j.animation.position.y = new AnimationCurve(new Keyframe(0f, p.y), new Keyframe(sj.time * 0.5f, p.y + sj.position_Y_Offset),
                new Keyframe(sj.time, j.target.world.y));
            var sp = state.special;
            sp.Tile_Lock__End();
            ply._physics._lock.position.x = j.target.tile_X;
            sp.Tile_Lock__Start();
            mag.sound.Play(_Sound._id.se.jump);
        }

        /// <summary>One frame of the arc; true on the frame it lands, the body then on the target exactly.</summary>
        public bool Term__Sit__Jump__Update__End()
        {
            var j = Hop;
            // A hop state entered without its arc (as a room's state sync may) just stays put.
            if (j.animation.position.x == null) return false;
            float w = mag.tile.world_Size.width * (float)_Tile.pixel_Size;
            bool end = Term_Timer(ref j.timer, mag.character.state.special.tile._side_Jump.time, false);
            float x = end ? j.target.world.x : j.animation.position.x.Evaluate(j.timer);
            float y = end ? j.target.world.y : j.animation.position.y.Evaluate(j.timer);
            Loop(ref x, w);
            ply.phy.position.world = new Vector2(x, y);
            return end;
        }
    }
}
