/*
 * Turns keys and touches into state changes while the player sits facing the viewer. In a static
 * idle state _Update gives an action press to Idle__Action, or else looks through the touches; if
 * nothing starts, Action_States continues, chains or ends the running action. The touch tests also
 * act: when one passes, it turns the player toward the touch or stores a combo direction, and the
 * caller then starts the state through E. Kisses, hops and hand actions share the tile position P
 * and the rows counted from it.
 */
using Engine;
using Zuno.Character;

namespace Zuno.Player
{
    /// <summary>Seated facing the viewer: the actions one press or touch starts, kisses beside the seat, hops to the next seat, and the keys while they run.</summary>
    public class Player__Input__Special__Tile__Sit_Front : Player__Input__Special__Tile__Seat
    {
        public Player__Input__Common common;
        public Player__Input__Standard standard;
        public Player__Input__Special special;
        public Player__Input__Special__Tile tile;

        Player__State__Special__Tile__Sit_Front E => SPT.sit_Front;
        Character__State__Term__Special__Sit_Front K => tp.sit_Front;
        /// <summary>
        /// The tile position of the lock. The touch tests compare its y exactly with the touched
        /// row, or with the row one higher in number.
        /// </summary>
        Vector2 P => new Vector2(ply._physics._lock.position.x, ply._physics._lock.position.y);
        Vector2 Kiss_Reach => C.special.tile._sit.front.kiss.interact.position;
        Player__Input__Standard__Ground Ground => input.standard.ground;

        public void _Update()
        {
            int s = S;
            if (K.Idle__Static(s))
            {
                // Idle__Action returns true on every path, so an action press ends the update and
                // neither touches nor Action_States run in that frame.
                if (I.action.start) { if (Idle__Action()) return; }
                else if (Idle__Touches()) return;
            }
            Action_States();
        }

        bool Idle__Action()
        {
            // Kissing and hopping need a held direction, and a kiss wins over a hop. Without one,
            // or when neither is possible, the press goes to the item in hand.
            if (input.Term__Direction__Keep())
            {
                if (standard.action.Term__Kiss(Front(Kiss_Reach))) { E.Kiss__Action(); return true; }
                if (E.Term__Jump(Facing)) { E.Jump(); return true; }
            }
            if (Allows(Act.smell_Flower)) E.Smell_Flower();
            else if (Allows(Act.drink))
            {
                // Clinking comes first, then putting the drink down with a direction held, and
                // last raising the drink.
                if (CM.Term__Drink__Clink__Sit(false)) E.Clink__Ready();
                else if (input.Term__Direction__Keep() && CM.Drink__Handheld__Down__Key(Eat_Reach)) E.Action();
                else E.Drink__Ready__Front();
            }
            else Hand__Action(E, true);
            return true;
        }

        /// <summary>
        /// For each touch the kiss is tried before the hop, because both accept the neighbouring
        /// tile in the player's own row; in the other order a possible hop would hide the kiss.
        /// </summary>
        bool Idle__Touches()
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                if (!input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var t, n)) continue;
                if (Term__Touch__Kiss(P, w, t)) { E.Kiss__Action(); return true; }
                if (Term__Touch__Jump(P, t)) { E.Jump(); return true; }
                if (common.Term__Touch__Clapping(w)) { E.Clapping__Action(); return true; }
                if (Term__Touch__Drink_Handheld_Down(P, t)) { E.Action(); return true; }
                if (common.Term__Touch__Tissue(w)) { E.Sneeze__Ready(); return true; }
                if (Term__Touch__Slash(w)) { E.Slash__Ready(Facing); return true; }
                if (Term__Touch__Gun_Shoot(w, n)) { E.Gun_Shoot__Shoot(Facing); return true; }
                // A full hand skips the plain tests for this touch and moves on to the next one.
                if (!Empty_Hand) continue;
                // The pick-up test must run first: the action test accepts its tile too, and
                // passing earlier would skip the pick-up.
                if (Term__Touch__Drink__Handheld__Up(P, t) || Term__Touch__Action(P, t)) { E.Action(); return true; }
                if (input.Term__Touch__UI_Gameplay__Look(P, t)) return true;
            }
            return false;
        }

        // ---- touch tests: the front-seated player always turns toward a touch behind ----

        bool Beside(Vector2 P_, Vector2 T_) => System.Math.Abs(Column_Diff((int)P_.x, (int)T_.x, mag.tile.world_Size.width)) == 1;

        /// <summary>
        /// Turns the player if the touch lies behind and returns true in every case, so it can
        /// stand last in a chain of conditions.
        /// </summary>
        bool Turn_To(Vector2 Player_Position, Vector2 Touch_Position)
        {
            input.Touch__Direction__Negative(input.Touch__Direction__Face(Player_Position, Touch_Position));
            return true;
        }

        /// <summary>
        /// Beside compares columns alone, so the row is tested here. For a seat at (5, 3) the tiles
        /// (4, 3), (6, 3), (4, 4) and (6, 4) pass; (5, 4) and (6, 5) do not.
        /// </summary>
        public bool Term__Touch__Kiss(Vector2 Player_Position, Vector2 Touch_Position_World, Vector2 Touch_Position)
        {
            float dy = Touch_Position.y - Player_Position.y;
            if ((dy != 0f && dy != 1f) || !Beside(Player_Position, Touch_Position)) return false;
            int f = input.Touch__Direction__Face(Player_Position, Touch_Position);
            // The kiss is tested on the touched side before the turn, so a touch with nobody to
            // kiss leaves the facing unchanged.
            if (!standard.action.Term__Kiss(Front(Kiss_Reach, f))) return false;
            input.Touch__Direction__Negative(f);
            return true;
        }

        /// <summary>
        /// Accepts the player's own row alone, unlike the kiss. The relative side times Facing
        /// gives the absolute direction that the hop test takes: a touch behind while facing 1 asks
        /// for -1.
        /// </summary>
        public bool Term__Touch__Jump(Vector2 Player_Position, Vector2 Touch_Position)
        {
            if (Touch_Position.y != Player_Position.y || !Beside(Player_Position, Touch_Position)) return false;
            int f = input.Touch__Direction__Face(Player_Position, Touch_Position);
            if (!E.Term__Jump(f * Facing)) return false;
            input.Touch__Direction__Negative(f);
            return true;
        }

        /// <summary>
        /// The drink goes on the row one higher in number than the seat's, so for a seat at (5, 3)
        /// the touch has to be at (4, 4) or (6, 4). The turn runs last, once the other tests have
        /// passed.
        /// </summary>
        public bool Term__Touch__Drink_Handheld_Down(Vector2 Player_Position, Vector2 Touch_Position) =>
            Touch_Position.y == Player_Position.y + 1f && Beside(Player_Position, Touch_Position) && Allows(Act.drink)
            && CM.Drink__Handheld__Down__Touch(Touch_Position) && Turn_To(Player_Position, Touch_Position);

        public bool Term__Touch__Drink__Handheld__Up(Vector2 Player_Position, Vector2 Touch_Position) =>
            Touch_Position.y == Player_Position.y + 1f && Beside(Player_Position, Touch_Position)
            && CM.Drink__Handheld__Up(Touch_Position) && Turn_To(Player_Position, Touch_Position);

        /// <summary>
        /// Accepts the two neighbouring tiles of both rows, a wider area than picking up a drink,
        /// which takes just the higher one.
        /// </summary>
        public bool Term__Touch__Action(Vector2 Player_Position, Vector2 Touch_Position)
        {
            float dy = Touch_Position.y - Player_Position.y;
            return (dy == 0f || dy == 1f) && Beside(Player_Position, Touch_Position) && Turn_To(Player_Position, Touch_Position);
        }

        /// <summary>
        /// The box is tested on the touched side, and the player turns to that side after a hit.
        /// </summary>
        public bool Term__Touch__Slash(Vector2 Touch_Position_World)
        {
            int f = input.Touch__Direction__Face(Touch_Position_World);
            if (!Allows(Act.slash) || !Ground.In_Slash_Box(Touch_Position_World, f)) return false;
            input.Touch__Direction__Negative(f);
            return true;
        }

        public bool Term__Touch__Gun_Shoot(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            if (!common.Term__Gun_Shoot(Touch_Position_World, Input_Touch_Id)) return false;
            input.Touch__Direction__Negative(input.Touch__Direction__Face(Touch_Position_World));
            return true;
        }

        /// <summary>
        /// Leaves the facing alone during the running slash and stores where the next one goes, as
        /// an absolute side: facing 1 with a touch behind, -1, gives -1.
        /// </summary>
        public bool Term__Touch__Slash__Action__Combo(Vector2 Touch_Position_World)
        {
            int f = input.Touch__Direction__Face(Touch_Position_World);
            if (!Allows(Act.slash) || !Ground.In_Slash_Box(Touch_Position_World, f)) return false;
            ply.__state._slash.combo_Direction = f * Facing;
            return true;
        }

        /// <summary>
        /// Stores the absolute side for the next shot, without a turn.
        /// </summary>
        public bool Term__Touch__Gun_Shoot__Shoot__Combo(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            if (!common.Term__Gun_Shoot(Touch_Position_World, Input_Touch_Id)) return false;
            ply.__state._gun_Shoot.combo_Direction = input.Touch__Direction__Face(Touch_Position_World) * Facing;
            return true;
        }

        /// <summary>The held horizontal direction, or the facing when none is held.</summary>
        public void Combo_Direction(ref int Combo_Direction_)
        {
            // The value is an absolute side, the same kind that the combo touch tests store, so
            // key and touch can write the same field.
            int h = I.direction.horizontal;
            Combo_Direction_ = h == middle ? Facing : h;
        }

        // ---- the action states ----

        public void Rock_Paper_Scissors__Action_End()
        {
            if (I.action.keep) E.Rock_Paper_Scissors__Ready__Static(false);
            else E.Idle();
        }

        /// <summary>
        /// Compares one state number read at the start, so a branch that starts a state returns
        /// before later tests can use the old number.
        /// </summary>
        void Action_States()
        {
            int s = S;
            var k = Id.sit.front;
            var st = ply.__state;
            var act = standard.action;
            if (s == k.action && Allows(Act.drink))
            {
                if (I._up.start) { E.Drink__Action(); return; }
                if (input.Term__Direction__Same__Start() && CM.Term__Drink__Clink__Sit(false)) { E.Clink__Action(); return; }
            }
            // Presses before the timer reaches the action time are ignored, not kept for later.
            if (s == k.kiss.action && ply._sprite.timer >= A._kiss._time.action)
            {
                if (I.action.start && act.Term__Kiss(Front(Kiss_Reach))) { E.Kiss__Combo(); return; }
                // The -1 tests the side behind the player as it faces now, so the turn has to
                // follow the test; turning first would test the wrong side.
                if (input.Term__Direction__Change__Start() && act.Term__Kiss(Front(Kiss_Reach, -1))) { ply.Direction_Opposite(); E.Kiss__Action(); return; }
                if (Kiss_Touch()) { E.Kiss__Combo(); return; }
            }
            // In the ending a direction press starts the next kiss, where the action key did so
            // during the kiss itself. The same direction kisses ahead, the opposite one turns
            // first, and a touch does either.
            if (s == k.kiss.end)
            {
                if (input.Term__Direction__Same__Start() && act.Term__Kiss(Front(Kiss_Reach)))
                {
                    E.Kiss__Action();
                    mag.passage.Update_State_Now();
                    return;
                }
                if (input.Term__Direction__Change__Start() && act.Term__Kiss(Front(Kiss_Reach, -1))) { ply.Direction_Opposite(); E.Kiss__Action(); return; }
                if (Kiss_Touch()) { E.Kiss__Action(); return; }
            }
            // Raises the flag and leaves the running clap as it is; the line below starts a new
            // clap once this one is at its end.
            if (s == k.clapping.action && (I.action.start || common.Term__Touchs__Clapping())) st._clapping.combo = true;
            if (s == k.clapping.end && (I.action.start || common.Term__Touchs__Clapping())) { E.Clapping__Action(); return; }
            if (K.Rock_Paper_Scissors(s) && Rock_Paper_Scissors(s)) return;
            if (s == k.smell_Flower && !I.action.keep) { E.Idle(); return; }
            if (K.Drink__Ready(s))
            {
                // The release is tested first, so keys pressed in the frame in which action is let
                // go have no effect.
                if (!I.action.keep) { E.Idle(); return; }
                if (I._up.start) { E.Drink__Action(); return; }
                if (I._down.start && CM.Drink__Handheld__Down__Key(Eat_Reach)) { E.Action(); return; }
                if (input.Term__Direction__Same__Start() && CM.Term__Drink__Clink__Sit(false)) { E.Clink__Action(); return; }
            }
            // Up keeps the player drinking; on release a held action key returns to the ready
            // pose, and otherwise the player goes idle.
            if (s == k.drink.standard.action && !I._up.keep)
            {
                if (I.action.keep) E.Drink__Ready__Front();
                else E.Idle();
                return;
            }
            if (K.Sneeze__End__Control(s))
            {
                if (!I.action.keep) { E.Idle(); return; }
                // The keys are tried in a fixed order, so left wins over up when both start in one
                // frame.
                if (I._left.start) { E.Sneeze__End__Left(); return; }
                if (I._right.start) { E.Sneeze__End__Right(); return; }
                if (I._up.start) { E.Sneeze__End__Up(); return; }
                if (I._down.start) { E.Sneeze__End__Down(); return; }
                // With no direction held the pose returns to the middle. The state test keeps the
                // middle pose from being started again in each update.
                if (s != k.sneeze.end.middle && input.Term__Orientation__Null()) { E.Sneeze__End__Middle(); return; }
            }
            if (K.Blow_Bubble__Action_And_End(s) && !I.action.keep) { E.Idle(); return; }
            if (s == k.whistle.end && I.action.start) { E.Whistle__Action(); return; }
            if (s == k.slash.action)
            {
                if (I.action.start)
                {
                    st._slash.combo = true;
                    Combo_Direction(ref st._slash.combo_Direction);
                }
                // Runs after the key branch, so when both come in one frame the touch's direction
                // replaces the one from the keys.
                if (Touch(true, true)) st._slash.combo = true;
            }
            if (s == k.slash.end)
            {
                if (I.action.start)
                {
                    // The direction is stored before CM is asked for the strike's direction, so
                    // the new value is already in place at that call.
                    Combo_Direction(ref st._slash.combo_Direction);
                    E.Slash__Ready(CM.Slash__End__Direction());
                    return;
                }
                // The touch test has turned the player by now, so Facing points toward the touch.
                if (Touch(true, false)) { E.Slash__Ready(Facing); return; }
            }
            if (s == k.gun_Shoot.shoot)
            {
                if (I.action.start)
                {
                    st._gun_Shoot.combo = true;
                    Combo_Direction(ref st._gun_Shoot.combo_Direction);
                }
                // As with the slash, a touch in the same frame overrides the direction the key
                // press stored.
                if (Touch(false, true)) st._gun_Shoot.combo = true;
            }
            if (s == k.gun_Shoot.end)
            {
                if (I.action.start)
                {
                    Combo_Direction(ref st._gun_Shoot.combo_Direction);
                    E.Gun_Shoot__Shoot(CM.Gun_Shoot__End__Direction());
                    return;
                }
                if (Touch(false, false)) E.Gun_Shoot__Shoot(Facing);
            }
        }

        /// <summary>
        /// A passed test has already turned the player, so callers start the kiss without turning,
        /// unlike the opposite-key branches.
        /// </summary>
        bool Kiss_Touch()
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
                if (input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var t, n) && Term__Touch__Kiss(P, w, t)) return true;
            return false;
        }

        /// <summary>
        /// Passes the front seat's state numbers to the shared step chooser and starts the matching
        /// entry here. False means no step was due, so the later tests still run.
        /// </summary>
        bool Rock_Paper_Scissors(int s)
        {
            var r = Id.sit.front.rock_Paper_Scissors;
            switch (Rock_Paper_Scissors__Next(s, r.ready._static, r.ready.animation, r.rock, r.paper, r.scissors))
            {
                case rps_Idle: E.Idle(); break;
                case rps_Rock: E.Rock_Paper_Scissors__Rock(); break;
                case rps_Paper: E.Rock_Paper_Scissors__Paper(); break;
                case rps_Scissors: E.Rock_Paper_Scissors__Scissors(); break;
                case rps_Animation: E.Rock_Paper_Scissors__Ready__Animation(); break;
                case rps_Static: E.Rock_Paper_Scissors__Ready__Static(true); break;
                case rps_End: Rock_Paper_Scissors__Action_End(); break;
                default: return false;
            }
            return true;
        }

        /// <summary>
        /// Combo picks the tests that store a direction for the next strike; without it the tests
        /// turn the player for a strike that starts now. Touch(false, true), for example, asks for
        /// another shot during the running one.
        /// </summary>
        bool Touch(bool Slash, bool Combo)
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                // A finger that stays down counts once, in the frame where its touch starts, so
                // holding it does not keep asking for strikes.
                if (!I._touch._default[n].start) continue;
                var w = mag.converter.Position__Input__To__World(I._touch._default[n].position);
                bool hit = Combo
                    ? (Slash ? Term__Touch__Slash__Action__Combo(w) : Term__Touch__Gun_Shoot__Shoot__Combo(w, n))
                    : (Slash ? Term__Touch__Slash(w) : Term__Touch__Gun_Shoot(w, n));
                if (hit) return true;
            }
            return false;
        }
    }
}
