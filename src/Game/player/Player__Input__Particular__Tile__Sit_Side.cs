/*
 * Reads input for a player seated sideways on a tile. _Update lets a resting seat start an action
 * from the key or from a touch; when nothing starts, Action_States reads the keys of the state
 * that is running. Both paths end in calls on E, which make the state changes. The touch tests
 * share one flag, taken from the seat's tile by Is_Direction_Change, that says whether a touch
 * behind the player may count. Tests that start something may turn the player as they succeed, so
 * turning has to be their last condition; the combo tests store a direction instead.
 */
using Engine;
using Zuno.Character;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>Seated sideways: the actions one press or touch starts, turning toward a touch only where the seat allows it, and the keys while they run.</summary>
    public class Player__Input__Special__Tile__Sit_Side : Player__Input__Special__Tile__Seat
    {
        public Player__Input__Common common;
        public Player__Input__Special special;
        public Player__Input__Special__Tile tile;

        Player__State__Special__Tile__Sit_Side E => SPT.sit_Side;
        Character__State__Term__Special__Sit_Side K => tp.sit_Side;
        /// <summary>
        /// The seat's cell comes from the physics lock, the same position Is_Direction_Change uses
        /// to find the seat's tile. The touch tests compare rows and columns with it.
        /// </summary>
        Vector2 P => new Vector2(ply._physics._lock.position.x, ply._physics._lock.position.y);
        Player__Input__Standard__Ground Ground => input.standard.ground;

        public void _Update()
        {
            // The state is read once here and again in Action_States. A resting state that starts
            // nothing still goes on to Action_States.
            int s = S;
            if (K.Idle__Static(s))
            {
                // A press ends the update whatever Idle__Action picks, so touches that arrive with
                // it are not read, and the keys of the new state wait for the next call.
                if (I.action.start) { Idle__Action(); return; }
                if (Idle__Touches()) return;
            }
            Action_States();
        }

        /// <summary>Whether the seat lets the player turn to face the other way.</summary>
        public bool Term__Tile__Direction_Change(int Tile_Id)
        {
            // The id must pass this test before it is used as an index into _Tile.tiles. A tile
            // without an interacts table offers no turn.
            if (!Tile__Manager.Term__Id(Tile_Id)) return false;
            var f = _Tile.tiles[Tile_Id].interacts;
            if (f == null) return false;
            // The flag asked for is that of the side the player would turn to: facing right, the
            // seat must have sit.left set; otherwise it must have sit.right.
            return Facing == right ? f[_Tile.interact.sit.left] : f[_Tile.interact.sit.right];
        }

        bool Is_Direction_Change()
        {
            var l = ply._physics._lock.position;
            var t = mag.tile;
            // The bounds test stands first because Origin_Id is then asked about that same cell. A
            // lock outside the world means no turning.
            return t.Inside__World(l.x, l.y) && Term__Tile__Direction_Change(t.Origin_Id(l.x, l.y, _Tile.depth.front));
        }

        /// <summary>
        /// The first test that passes gets the press: eating needs the facing direction held,
        /// jumping needs a direction held, and Hand__Action takes what is left.
        /// </summary>
        void Idle__Action()
        {
            if (input.Term__Direction__Same__Keep() && CM.Term__Eat__Tile__Key(Eat_Reach)) E.Eat__Tile__Ready();
            else if (input.Term__Direction__Keep() && E.Term__Jump(Facing)) E.Jump();
            else if (Allows(Act.smell_Flower)) E.Smell_Flower();
            else if (Allows(Act.drink))
            {
                // With a drink allowed there are three outcomes in order: clink if a partner test
                // passes, E.Action to put the drink down if the facing direction is held and the
                // spot is free for it, otherwise get ready to drink.
                if (CM.Term__Drink__Clink__Sit(false)) E.Clink__Ready();
                else if (input.Term__Direction__Same__Keep() && CM.Drink__Handheld__Down__Key(Eat_Reach)) E.Action();
                else E.Drink__Ready();
            }
            else Hand__Action(E, false);
        }

        /// <summary>
        /// Touches are tried in index order, and the first one that starts something ends the
        /// search. True tells _Update to read no more input in this call.
        /// </summary>
        bool Idle__Touches()
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                // A touch that did not start now is skipped. The call gives both forms of the
                // position: w for world tests and t for tests on tile cells.
                if (!input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var t, n)) continue;
                // The answer depends on Facing, so it is taken from the way the player faces at
                // this touch.
                bool flag = Is_Direction_Change();
                int id = mag.tile.Origin_Id(t.x, t.y, _Tile.depth.front);
                // Tests on special targets stand before the general ones. Term__Touch__Action
                // accepts nearly the same cells as the food and drink tests, so placed earlier it
                // would take their touches.
                if (Term__Touch__Eat__Tile(P, t, id, flag)) { E.Eat__Tile__Ready(); return true; }
                if (Term__Touch__Jump(P, t, id, flag)) { E.Jump(); return true; }
                if (common.Term__Touch__Clapping(w)) { E.Clapping__Action(); return true; }
                if (Term__Touch__Drink_Handheld_Down(P, t, flag)) { E.Action(); return true; }
                if (common.Term__Touch__Tissue(w)) { E.Sneeze__Ready(); return true; }
                if (Term__Touch__Slash(w, flag)) { E.Slash__Ready(); return true; }
                if (Term__Touch__Gun_Shoot(w, flag, n)) { E.Gun_Shoot__Shoot(); return true; }
                // The tests below need an empty hand. With something held, the loop goes on to the
                // next touch.
                if (!Empty_Hand) continue;
                if (Term__Touch__Drink__Handheld__Up(P, t, flag) || Term__Touch__Action(P, t, flag)) { E.Action(); return true; }
                // A touch taken by the look test counts as handled although no state is started
                // here.
                if (input.Term__Touch__UI_Gameplay__Look(P, t)) return true;
            }
            return false;
        }

        // ---- touch tests: a touch behind counts only where the seat lets the player turn ----

        bool Beside(Vector2 P_, Vector2 T_) => System.Math.Abs(Column_Diff((int)P_.x, (int)T_.x, mag.tile.world_Size.width)) == 1;

        /// <summary>
        /// More than a test: on success the player may already have been turned. Call it after the
        /// other conditions, or a failed touch could leave the player facing the other way.
        /// </summary>
        public bool Term__Touch__Direction(Vector2 Player_Position, Vector2 Touch_Position, bool Is_Direction_Change) =>
            Turn(input.Touch__Direction__Face(Player_Position, Touch_Position), Is_Direction_Change);

        public bool Term__Touch__Direction(Vector2 Touch_Position_World, bool Is_Direction_Change) =>
            Turn(input.Touch__Direction__Face(Touch_Position_World), Is_Direction_Change);

        /// <summary>
        /// Face is relative to the player, with positive meaning ahead. A touch ahead passes
        /// without a turn; one behind passes if the seat allows it, and then the player is turned
        /// before true is returned.
        /// </summary>
        bool Turn(int Face, bool Is_Direction_Change)
        {
            if (Face == positive) return true;
            if (!Is_Direction_Change) return false;
            ply.Direction_Opposite();
            return true;
        }

        /// <summary>
        /// Gives the same answer as Turn but leaves the player as is, so callers can rule out a
        /// touch behind before they run their remaining checks.
        /// </summary>
        bool Ahead_Or_Turnable(int Face, bool Is_Direction_Change) => Face == positive || Is_Direction_Change;

        public bool Term__Touch__Eat__Tile(Vector2 Player_Position, Vector2 Touch_Position, int Touch_Tile_Id, bool Is_Direction_Change)
        {
            // Food must lie one column beside the seat and one row further in y: with the seat at
            // row 10, a touch on row 11 can pass and one on row 10 cannot.
            if (Touch_Position.y != Player_Position.y + 1f || !Beside(Player_Position, Touch_Position) || !Tile__Manager.Term__Id(Touch_Tile_Id)) return false;
            var f = _Tile.tiles[Touch_Tile_Id].interacts;
            if (f == null || !f[_Tile.interact.food]) return false;
            // The direction is judged twice: here without effect, and in the return line with the
            // turn, once Term__Eat__Tile__Touch has agreed.
            if (!Ahead_Or_Turnable(input.Touch__Direction__Face(Player_Position, Touch_Position), Is_Direction_Change)) return false;
            if (!CM.Term__Eat__Tile__Touch(Touch_Position)) return false;
            return Term__Touch__Direction(Player_Position, Touch_Position, Is_Direction_Change);
        }

        public bool Term__Touch__Jump(Vector2 Player_Position, Vector2 Touch_Position, int Touch_Tile_Id, bool Is_Direction_Change)
        {
            var term = mag.tile.term;
            if (Touch_Position.y != Player_Position.y || !Beside(Player_Position, Touch_Position) || !Tile__Manager.Term__Id(Touch_Tile_Id)) return false;
            // The neighbouring tile must itself be one to sit or defecate on, in the same row as
            // the seat.
            if (!term.Interact__Sit__All(Touch_Tile_Id) && !term.Interact__Defecate__All(Touch_Tile_Id)) return false;
            int f = input.Touch__Direction__Face(Player_Position, Touch_Position);
            if (f == positive) return E.Term__Jump(Facing);
            // The jump is tested toward -Facing while the player still faces the old way. The turn
            // follows only when that jump is possible, so E.Jump runs with the new facing.
            if (!Is_Direction_Change || !E.Term__Jump(-Facing)) return false;
            ply.Direction_Opposite();
            return true;
        }

        public bool Term__Touch__Drink_Handheld_Down(Vector2 Player_Position, Vector2 Touch_Position, bool Is_Direction_Change)
        {
            if (Touch_Position.y != Player_Position.y + 1f || !Beside(Player_Position, Touch_Position) || !Allows(Act.drink)) return false;
            if (!Ahead_Or_Turnable(input.Touch__Direction__Face(Player_Position, Touch_Position), Is_Direction_Change)) return false;
            // && keeps the order: the player turns only after the spot has accepted the drink.
            return CM.Drink__Handheld__Down__Touch(Touch_Position) && Term__Touch__Direction(Player_Position, Touch_Position, Is_Direction_Change);
        }

        public bool Term__Touch__Drink__Handheld__Up(Vector2 Player_Position, Vector2 Touch_Position, bool Is_Direction_Change)
        {
            if (Touch_Position.y != Player_Position.y + 1f || !Beside(Player_Position, Touch_Position)) return false;
            if (!Ahead_Or_Turnable(input.Touch__Direction__Face(Player_Position, Touch_Position), Is_Direction_Change)) return false;
            // Act.drink is not asked for here, as nothing is held yet; Idle__Touches reaches this
            // test with an empty hand.
            return CM.Drink__Handheld__Up(Touch_Position) && Term__Touch__Direction(Player_Position, Touch_Position, Is_Direction_Change);
        }

        public bool Term__Touch__Action(Vector2 Player_Position, Vector2 Touch_Position, bool Is_Direction_Change)
        {
            // Accepts the seat's own row and the next one: with the seat at row 10, dy is 0 for
            // row 10 and 1 for row 11, and other rows fail.
            float dy = Touch_Position.y - Player_Position.y;
            if ((dy != 0f && dy != 1f) || !Beside(Player_Position, Touch_Position)) return false;
            return Term__Touch__Direction(Player_Position, Touch_Position, Is_Direction_Change);
        }

        public bool Term__Touch__Slash(Vector2 Touch_Position_World, bool Is_Direction_Change)
        {
            int f = input.Touch__Direction__Face(Touch_Position_World);
            // The box is tested on the side the touch lies on, before any turn, because f is
            // relative to the present facing.
            if (!Allows(Act.slash) || !Ground.In_Slash_Box(Touch_Position_World, f)) return false;
            return Turn(f, Is_Direction_Change);
        }

        public bool Term__Touch__Gun_Shoot(Vector2 Touch_Position_World, bool Is_Direction_Change, int Input_Touch_Id)
        {
            // The shared gun test must accept the touch first; the turn comes after it, so a
            // refused shot leaves the facing alone.
            if (!common.Term__Gun_Shoot(Touch_Position_World, Input_Touch_Id)) return false;
            return Turn(input.Touch__Direction__Face(Touch_Position_World), Is_Direction_Change);
        }

        public bool Term__Touch__Slash__Action__Combo(Vector2 Touch_Position_World, bool Is_Direction_Change)
        {
            int f = input.Touch__Direction__Face(Touch_Position_World);
            if (!Allows(Act.slash) || !Ground.In_Slash_Box(Touch_Position_World, f) || !Ahead_Or_Turnable(f, Is_Direction_Change)) return false;
            // The slash is still running, so the player is not turned. f is relative and Facing
            // absolute, so their product is the absolute side: a touch behind a player with Facing
            // 1 gives -1.
            ply.__state._slash.combo_Direction = f * Facing;
            return true;
        }

        public bool Term__Touch__Gun_Shoot__Shoot__Combo(Vector2 Touch_Position_World, bool Is_Direction_Change, int Input_Touch_Id)
        {
            int f = input.Touch__Direction__Face(Touch_Position_World);
            if (!common.Term__Gun_Shoot(Touch_Position_World, Input_Touch_Id) || !Ahead_Or_Turnable(f, Is_Direction_Change)) return false;
            // Stored for the next shot in the same absolute form as the slash direction. The
            // caller sets the combo flag when this returns true.
            ply.__state._gun_Shoot.combo_Direction = f * Facing;
            return true;
        }

        // ---- the action states ----

        public void Rock_Paper_Scissors__Action_End()
        {
            // Holding the action key through the end begins another round; letting go returns to
            // the seat's idle.
            if (I.action.keep) E.Rock_Paper_Scissors__Ready__Static(false);
            else E.Idle(Facing);
        }

        /// <summary>
        /// Rows are matched against the state read at the top. A row that changes the state
        /// returns, since s would no longer be the current one; rows that only set a combo flag may
        /// run on.
        /// </summary>
        void Action_States()
        {
            int s = S;
            var k = Id.sit.side;
            var st = ply.__state;
            if (s == k.action && Allows(Act.drink))
            {
                if (I._up.start) { E.Drink__Action(); return; }
                if (input.Term__Direction__Same__Start() && CM.Term__Drink__Clink__Sit(false)) { E.Clink__Action(); return; }
            }
            // During the clap a press is only remembered. In the end state the same input starts a
            // new clap at once.
            if (s == k.clapping.action && (I.action.start || common.Term__Touchs__Clapping())) st._clapping.combo = true;
            if (s == k.clapping.end && (I.action.start || common.Term__Touchs__Clapping())) { E.Clapping__Action(); return; }
            // A false answer means the game chose no next step, and the rows below are still
            // tried.
            if (K.Rock_Paper_Scissors(s) && Rock_Paper_Scissors(s)) return;
            if (s == k.smell_Flower && !I.action.keep) { E.Idle(Facing); return; }
            if (s == k.drink.standard.ready)
            {
                // Release is tested before the other keys, so letting go of the action key wins
                // over an up press made at the same time.
                if (!I.action.keep) { E.Idle(Facing); return; }
                if (I._up.start) { E.Drink__Action(); return; }
                if (I._down.start && CM.Drink__Handheld__Down__Key(Eat_Reach)) { E.Action(); return; }
                if (input.Term__Direction__Same__Start() && CM.Term__Drink__Clink__Sit(false)) { E.Clink__Action(); return; }
            }
            // Drinking lasts while up is held. After that, a held action key goes back to ready
            // and a released one to idle.
            if (s == k.drink.standard.action && !I._up.keep)
            {
                if (I.action.keep) E.Drink__Ready();
                else E.Idle(Facing);
                return;
            }
            if (K.Sneeze__End__Control(s))
            {
                if (!I.action.keep) { E.Idle(Facing); return; }
                if (input.Term__Input_To_State(k.sneeze.end.up, I._up.start)) { E.Sneeze__End__Up(); return; }
                if (input.Term__Input_To_State(k.sneeze.end.down, I._down.start)) { E.Sneeze__End__Down(true); return; }
            }
            if (K.Blow_Bubble__Action_And_End(s) && !I.action.keep) { E.Idle(Facing); return; }
            if (s == k.whistle.end && I.action.start) { E.Whistle__Action(); return; }
            if (s == k.slash.action)
            {
                if (I.action.start) st._slash.combo = true;
                // Besides the flag, a touch stores its direction for the follow-up; a key press
                // here leaves the direction as it was.
                if (Touch(true, true)) st._slash.combo = true;
            }
            // The slash is over here, so the touch is tested in its restarting form, which may
            // turn the player right away.
            if (s == k.slash.end && (I.action.start || Touch(true, false))) { E.Slash__Ready(); return; }
            if (s == k.gun_Shoot.shoot)
            {
                if (I.action.start) st._gun_Shoot.combo = true;
                if (Touch(false, true)) st._gun_Shoot.combo = true;
            }
            if (s == k.gun_Shoot.end && (I.action.start || Touch(false, false))) E.Gun_Shoot__Shoot();
        }

        bool Rock_Paper_Scissors(int s)
        {
            var r = Id.sit.side.rock_Paper_Scissors;
            // The shared helper turns state and keys into a code, and this switch maps the code to
            // the seated versions. A code without a case returns false, so Action_States goes on.
            switch (Rock_Paper_Scissors__Next(s, r.ready._static, r.ready.animation, r.rock, r.paper, r.scissors))
            {
                case rps_Idle: E.Idle(Facing); break;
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

        // The first started touch that chains (Combo) or restarts a slash or shot; no world-row test.
        bool Touch(bool Slash, bool Combo)
        {
            if (!input.Term__Touch()) return false;
            // One reading serves the whole loop, because a test that turns the player also returns
            // true and ends it.
            bool flag = Is_Direction_Change();
            for (int n = 0; n < I._touch.number; n++)
            {
                if (!I._touch._default[n].start) continue;
                var w = mag.converter.Position__Input__To__World(I._touch._default[n].position);
                // Combo picks the tests that store a direction for the running action; without it,
                // the tests that may turn the player for a fresh one.
                bool hit = Combo
                    ? (Slash ? Term__Touch__Slash__Action__Combo(w, flag) : Term__Touch__Gun_Shoot__Shoot__Combo(w, flag, n))
                    : (Slash ? Term__Touch__Slash(w, flag) : Term__Touch__Gun_Shoot(w, flag, n));
                if (hit) return true;
            }
            return false;
        }
    }
}
