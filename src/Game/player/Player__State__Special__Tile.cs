using Engine;

namespace Zuno
{
    public partial class Player__State__Special__Tile
    {
        /// <summary>
        /// A table game or calculator in the cell before a seated or kneeling player opens; the first kind found
        /// wins. In the row above (Is_Upper) only a calculator is in reach.
        /// </summary>
        public bool Term__Action__Interact(Vector2 Position, bool Is_Upper)
        {
            var hand = state.standard.action.hand;
            var gp = mag.ui.gameplay;
            var k = _Tile.interact;
            var t = _Tile.id;
            int id;
            if (hand.Term__Action__Standard__UI_Gameplay_(out id, Position, t.office.calculator.grey, k.calculator))
            {
                gp.calculator._Start(id);
                return true;
            }
            if (Is_Upper) return false;
            if (hand.Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.crocodile_Dentist, k.crocodile_Dentist))
                gp.crocodile_Dentist._Start(Position);
            else if (hand.Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.penguin_Trap, k.penguin_Trap))
                gp.penguin_Trap._Start(Position);
            else if (hand.Term__Action__Standard__UI_Gameplay_(out id, Position, t.shop.table_Game.connect_Four.blue, k.connect_Four))
                gp.connect_Four._Start(Position, id);
            else return false;
            return true;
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
            mag.multi.passage.Tile_Replace(cell, front, target, off, true);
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
