/*
 * Turns buttons, directions and touches into state changes while the player is on a staircase or a
 * ladder. _Update reads the current state once and walks a fixed chain of cases, where the first
 * that starts something ends the frame's work, so earlier cases win. While a climbing slash or
 * shot is running, fresh input is only stored as a combo in ply.__state; in its end state, fresh
 * input starts the next one. The touch tests come in two kinds: those that start an attack at
 * once, and the Continue ones, which only record a direction and report true.
 */
using Engine;
using Zuno.Character;

namespace Zuno.Player
{
    /// <summary>Stairs and ladders: walking and running on a staircase, climbing and fast climbing, and acting while climbing.</summary>
    public class Player__Input__Standard__Interact : Player__Input__Part
    {
        public Player__Input__Standard standard;
        public Player__Input__Standard__Ground ground;
        public Player__Input__Standard__Air air;
        public Player__Input__Standard__Action action;

        public void _Update()
        {
            // s is a snapshot that does not follow a state change made below, so a case that
            // starts a state must return, or later cases would judge the frame by the old state.
            int s = S;
            var i = Id;
            var st = ply.__state;
            // Sideways movement, jumping and acting are considered only without vertical input. If
            // none of them applies, control falls through to the stair cases below, which stop a
            // walk or run.
            if (ts.Stair(s) && input.Term__Vertical__Null())
            {
                if (input.Term__Direction__Keep()) { DY.Run__Standard(); return; }
                if (air.Term_Input_Jump()) { Jump_From(From.jump); return; }
                if (action.Term__To__Action__Ground() || ground.Term__Touch__Common()) return;
            }
            // The argument tells the idle entry which gait ended: true after walking, false after
            // running.
            if ((s == i.stair.up.walk || s == i.stair.up.run) && input.Term__Vertical__Null()) { INT.Stair__Up__Idle(s == i.stair.up.walk); return; }
            if ((s == i.stair.down.walk || s == i.stair.down.run) && input.Term__Vertical__Null()) { INT.Stair__Down__Idle(s == i.stair.down.walk); return; }
            if (s == i.climb.idle && input.Term__Orientation__Keep())
            {
                // The combo decides the speed only here, on leaving idle; a climb already under
                // way is not re-tested by this case.
                if (Term_Climb_Combo()) INT.Climb__Move__Fast();
                else INT.Climb__Move__Standard();
                return;
            }
            if (ts.Climb__Move(s) && input.Term__Orientation__Null()) { INT.Climb__Idle(); return; }
            if (s == i.climb.idle || ts.Climb__Move(s))
            {
                if (I.action.start)
                {
                    // The first permitted action wins, in this order: bubble, slash, shot, and the
                    // plain climbing action when none of the three is allowed.
                    if (Allows(Act.blow_Bubble)) INT.Climb__Blow_Bubble__Ready();
                    else if (Allows(Act.slash)) INT.Climb__Slash__Action(Facing);
                    else if (Allows(Act.gun_Shoot)) INT.Climb__Gun_Shoot__Shoot(Facing);
                    else INT.Climb__Action();
                    return;
                }
                if (air.Term_Input_Jump()) { Jump_From(From.jump); return; }
                if (Term__Touch__Climb()) return;
            }
            if ((s == i.climb.blow_Bubble.idle.action || s == i.climb.blow_Bubble.idle.end) && !I.action.keep) { INT.Climb__Idle(); return; }
            if (s == i.climb.blow_Bubble.idle.action && I.action.keep && input.Term__Orientation__Keep()) { INT.Climb__Blow_Bubble__Move__Action(); return; }
            // A released action button was already caught by the first bubble case, so this one is
            // reached only with the button still held.
            if (s == i.climb.blow_Bubble.idle.end && input.Term__Orientation__Keep()) { INT.Climb__Move__Standard(); return; }
            if (s == i.climb.blow_Bubble.move.action && input.Term__Orientation__Null()) { INT.Climb__Blow_Bubble__Idle__Action(true); return; }
            if (ts.Climb__Blow_Bubble__Move(s) && !I.action.keep) { INT.Climb__Move__Standard(); return; }
            if (s == i.climb.slash.action)
            {
                if (I.action.start)
                {
                    st._slash.combo = true;
                    st._slash.combo_Direction = Facing;
                }
                // Tested after the button, so when both arrive in one frame the touch overwrites
                // the combo direction the button stored.
                if (Term__Touch__Climb__Slash__Continue()) st._slash.combo = true;
            }
            // A button press short-circuits the touch test, leaving the stored direction alone.
            // Otherwise a successful touch writes it before Slash__End__Direction is called.
            if (s == i.climb.slash.end && (I.action.start || Term__Touch__Climb__Slash__Continue()))
            {
                INT.Climb__Slash__Action(CM.Slash__End__Direction());
                return;
            }
            if (ts.Climb__Gun_Shoot__Shoot(s))
            {
                if (I.action.start)
                {
                    st._gun_Shoot.combo = true;
                    st._gun_Shoot.combo_Direction = Facing;
                }
                if (Term__Touch__Climb__Gun_Shoot__Continue()) st._gun_Shoot.combo = true;
            }
            if (ts.Climb__Gun_Shoot__End(s) && (I.action.start || Term__Touch__Climb__Gun_Shoot__Continue()))
                INT.Climb__Gun_Shoot__Shoot(CM.Gun_Shoot__End__Direction());
        }

        public bool Term_Climb_Combo()
        {
            var c = input.move_Combo.climb;
            // Fast climbing needs a running timer and the same direction held again. With 0.2 left
            // and up recorded, holding up gives true and holding only down gives false; at 0 the
            // held key no longer matters.
            if (c.timer <= 0f) return false;
            var d = C.standard.interact._climb.direction;
            if (c.direction == d.up) return I._up.keep;
            if (c.direction == d.down) return I._down.keep;
            if (c.direction == d.left) return I._left.keep;
            if (c.direction == d.right) return I._right.keep;
            return false;
        }

        public bool Term__Touch__Climb()
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                if (!input.Term__Touch__Start__Position_World(out var p, n)) continue;
                // Slash is tried before shooting for the same touch, and the first touch that
                // starts either one ends the search, so one call starts at most one attack.
                if (Term__Touch__Climb__Slash(p) || Term__Touch__Climb__Gun_Shoot(p, n)) return true;
            }
            return false;
        }

        public bool Term__Touch__Climb__Slash(Vector2 Touch_Position_World)
        {
            if (!Allows(Act.slash)) return false;
            int face = input.Touch__Direction__Face(Touch_Position_World);
            if (!ground.In_Slash_Box(Touch_Position_World, face)) return false;
            // The box test uses the touched side first. Facing is read only after this call, so
            // the slash gets the facing as it stands afterwards.
            input.Touch__Direction__Negative(face);
            INT.Climb__Slash__Action(Facing);
            return true;
        }

        public bool Term__Touch__Climb__Gun_Shoot(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            if (!Allows(Act.gun_Shoot) || !input.Term__Touch__Side(Touch_Position_World, Input_Touch_Id)) return false;
            input.Touch__Direction__Negative(input.Touch__Direction__Face(Touch_Position_World));
            INT.Climb__Gun_Shoot__Shoot(Facing);
            return true;
        }

        public bool Term__Touch__Climb__Slash__Continue()
        {
            if (!Allows(Act.slash) || !input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
                if (input.Term__Touch__Start__Position_World(out var p, n) && Term__Touch__Climb__Slash__Continue_(p, n)) return true;
            return false;
        }

        public bool Term__Touch__Climb__Slash__Continue_(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            // The caller's loop has checked this already; the repeat keeps the rule for a direct
            // call too.
            if (!Allows(Act.slash)) return false;
            int face = input.Touch__Direction__Face(Touch_Position_World);
            if (!ground.In_Slash_Box(Touch_Position_World, face)) return false;
            // Only the direction is stored here. Raising the combo flag, or starting the next
            // slash, is left to _Update, which acts on the returned true.
            ply.__state._slash.combo_Direction = face * Facing;
            return true;
        }

        public bool Term__Touch__Climb__Gun_Shoot__Continue()
        {
            if (!Allows(Act.gun_Shoot) || !input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
                if (input.Term__Touch__Start__Position_World(out var p, n) && Term__Touch__Climb__Gun_Shoot__Continue_(p, n)) return true;
            return false;
        }

        public bool Term__Touch__Climb__Gun_Shoot__Continue_(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            if (!Allows(Act.gun_Shoot) || !input.Term__Touch__Side(Touch_Position_World, Input_Touch_Id)) return false;
            // Same contract as the slash version: the direction is the touched side times the
            // facing, and the caller decides whether it becomes a stored combo or an immediate
            // shot.
            ply.__state._gun_Shoot.combo_Direction = input.Touch__Direction__Face(Touch_Position_World) * Facing;
            return true;
        }
    }
}
