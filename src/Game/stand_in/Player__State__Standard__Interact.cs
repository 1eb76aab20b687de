// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Stairs and ladders.</summary>
    public class Player__State__Standard__Interact : Player__Stand_In__Routine
    {
        /// <summary>
        /// The per-state updates hand log.Note the routine itself and the method's own name, and do
        /// nothing else here: no position, speed or state changes. A state entered through the
        /// methods below therefore lasts until some other call sets a new one.
        /// </summary>
        public void Stair__Up__Idle__Update() => log.Note(this, nameof(Stair__Up__Idle__Update));
        public void Stair__Up__Walk__Update() => log.Note(this, nameof(Stair__Up__Walk__Update));
        public void Stair__Up__Run__Update() => log.Note(this, nameof(Stair__Up__Run__Update));
        public void Stair__Down__Idle__Update() => log.Note(this, nameof(Stair__Down__Idle__Update));
        public void Stair__Down__Walk__Update() => log.Note(this, nameof(Stair__Down__Walk__Update));
        public void Stair__Down__Run__Update() => log.Note(this, nameof(Stair__Down__Run__Update));
        public void Climb__Idle__Update() => log.Note(this, nameof(Climb__Idle__Update));
        public void Climb__Move__Standard__Update() => log.Note(this, nameof(Climb__Move__Standard__Update));
        public void Climb__Move__Fast__Update() => log.Note(this, nameof(Climb__Move__Fast__Update));
        public void Climb__Action__Update() => log.Note(this, nameof(Climb__Action__Update));
        public void Climb__Blow_Bubble__Ready__Update() => log.Note(this, nameof(Climb__Blow_Bubble__Ready__Update));
        public void Climb__Blow_Bubble__Idle__Action__Update() => log.Note(this, nameof(Climb__Blow_Bubble__Idle__Action__Update));
        public void Climb__Blow_Bubble__Move__Action__Update() => log.Note(this, nameof(Climb__Blow_Bubble__Move__Action__Update));
        public void Climb__Blow_Bubble__Move__End__Update() => log.Note(this, nameof(Climb__Blow_Bubble__Move__End__Update));
        public void Climb__Slash__Action__Update() => log.Note(this, nameof(Climb__Slash__Action__Update));
        public void Climb__Slash__End__Update() => log.Note(this, nameof(Climb__Slash__End__Update));
        public void Climb__Gun_Shoot__Shoot__Update() => log.Note(this, nameof(Climb__Gun_Shoot__Shoot__Update));
        public void Climb__Gun_Shoot__End__Update() => log.Note(this, nameof(Climb__Gun_Shoot__End__Update));

        public void Climb__Action()
        {
            Entry(nameof(Climb__Action));
            state._Set(Ids.climb.action);
        }

        /// <summary>
        /// Is_Continue goes only to Entry. Both true and false set the same idle.action state, so
        /// code that reads the state alone cannot tell a continued blow from a first one.
        /// </summary>
        public void Climb__Blow_Bubble__Idle__Action(bool Is_Continue)
        {
            Entry(nameof(Climb__Blow_Bubble__Idle__Action), Is_Continue);
            state._Set(Ids.climb.blow_Bubble.idle.action);
        }

        public void Climb__Blow_Bubble__Move__Action()
        {
            Entry(nameof(Climb__Blow_Bubble__Move__Action));
            state._Set(Ids.climb.blow_Bubble.move.action);
        }

        public void Climb__Blow_Bubble__Ready()
        {
            Entry(nameof(Climb__Blow_Bubble__Ready));
            state._Set(Ids.climb.blow_Bubble.ready);
        }

        /// <summary>
        /// Direction is passed to Entry and does not affect the state chosen: -1 and 1 both end in
        /// gun_Shoot.shoot.
        /// </summary>
        public void Climb__Gun_Shoot__Shoot(int Direction)
        {
            Entry(nameof(Climb__Gun_Shoot__Shoot), Direction);
            state._Set(Ids.climb.gun_Shoot.shoot);
        }

        /// <summary>Standard climbing opens the climb window in the direction of the key then held (up when none is).</summary>
        public void Climb__Move__Standard()
        {
            Entry(nameof(Climb__Move__Standard));
            state._Set(Ids.climb.move.standard);
            var i = mag.input;
            var d = mag.character.state.standard.interact._climb.direction;
            var c = ply.input.move_Combo.climb;
            // The timer is set from move_Combo.time rather than added to, so calling this again
            // while a window is still open restarts it at the full time instead of lengthening it.
            c.timer = ply.input.move_Combo.time;
            // The first held key in the order up, down, left, right wins, so the result is a
            // single direction even when several keys are down. Holding down and left together
            // gives d.down; left alone gives d.left.
            c.direction = i._up.keep ? d.up : i._down.keep ? d.down : i._left.keep ? d.left : i._right.keep ? d.right : d.up;
        }

        public void Climb__Idle()
        {
            Entry(nameof(Climb__Idle));
            state._Set(Ids.climb.idle);
        }

        public void Climb__Move__Fast()
        {
            Entry(nameof(Climb__Move__Fast));
            state._Set(Ids.climb.move.fast);
        }

        /// <summary>
        /// As with the gun, Direction reaches Entry only; slashes to either side share the one
        /// slash.action state.
        /// </summary>
        public void Climb__Slash__Action(int Direction)
        {
            Entry(nameof(Climb__Slash__Action), Direction);
            state._Set(Ids.climb.slash.action);
        }

        /// <summary>
        /// Move_Combo is passed to Entry and then dropped. Unlike Climb__Move__Standard, this
        /// method writes no timer or direction to move_Combo itself, whichever value comes in.
        /// </summary>
        public void Stair__Down__Idle(bool Move_Combo)
        {
            Entry(nameof(Stair__Down__Idle), Move_Combo);
            state._Set(Ids.stair.down.idle);
        }

        public void Stair__Up__Idle(bool Move_Combo)
        {
            Entry(nameof(Stair__Up__Idle), Move_Combo);
            state._Set(Ids.stair.up.idle);
        }

        public void Stair__Up__Walk() => Enter(nameof(Stair__Up__Walk), Ids.stair.up.walk);

        public void Stair__Up__Run() => Enter(nameof(Stair__Up__Run), Ids.stair.up.run);

        public void Stair__Down__Walk() => Enter(nameof(Stair__Down__Walk), Ids.stair.down.walk);

        /// <summary>The stair walk's movement: sideways while a direction is held, and up or down by the offset.</summary>
        public void Stair__Update__Physics(float Speed_Y_Offset)
        {
            var I = mag.input;
            // The standard horizontal speed is the base for both axes, so changing it alters the
            // rise or fall on stairs as well as the sideways pace.
            float run = mag.character.speed.x.standard;
            // The _null direction means no sideways input, and the sideways part is skipped.
            // Math.Sign keeps only the side, -1 or 1, so the size of the direction value never
            // scales the speed.
            if (I.direction.horizontal != I.directions._null)
                ply.phy.speed.add.x += (run * mag.character.state.standard.interact._stair.speed.x_Rate * System.Math.Sign(I.direction.horizontal)).TiMe();
            // This stands outside the direction test, so the vertical part is added even with no
            // key held; a caller wanting no climb must pass 0. The sign of the offset picks the
            // way: with run 4 and offset -0.5, -2 goes into TiMe(). Both axes use +=, which keeps
            // whatever was already in speed.add.
            ply.phy.speed.add.y += (run * Speed_Y_Offset).TiMe();
        }

        public void Stair__Down__Run() => Enter(nameof(Stair__Down__Run), Ids.stair.down.run);
    }
}
