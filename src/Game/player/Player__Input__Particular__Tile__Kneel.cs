/*
 * Turns keys and touches into state changes while the player kneels on a tile. Each _Update tries
 * Leave first, then, in the common idle states, looks for a new action from the action key or from
 * touches, and if none starts it lets Action_States continue, chain or end the running one. The
 * touch tests do more than answer: a passed test turns the player toward the touch, or stores a
 * combo direction, before the caller starts the state through E. Branches that change the state
 * mostly return at once, because the state number they compare was read before the change.
 */
using Engine;
using Zuno.Character;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>Kneeling on a kneel tile: standing up, jumping off and bowing, the actions one press or touch starts, and the keys while they run.</summary>
    public class Player__Input__Special__Tile__Kneel : Player__Input__Special__Tile__Seat
    {
        public Player__Input__Common common;
        public Player__Input__Special special;
        public Player__Input__Special__Tile tile;

        Player__State__Special__Tile__Kneel E => SPT.kneel;
        Character__State__Term__Special__Kneel K => tp.kneel;
        /// <summary>
        /// The tile the player is locked to, not the body's own position. The touch tests compare
        /// its y for equality with the touched tile and cut its x to an int, so it has to stay in
        /// tile units.
        /// </summary>
        Vector2 P => new Vector2(ply._physics._lock.position.x, ply._physics._lock.position.y);

        public void _Update()
        {
            int s = S;
            // Leaving comes before the action key, so in an idle state a jump pressed together
            // with action jumps off and starts no action.
            if (Leave(s)) return;
            if (K.Idle__Common(s))
            {
                // An action press uses up the update: touches are not looked at in that frame.
                if (I.action.start) { Idle__Action(); return; }
                if (Idle__Touches()) return;
            }
            Action_States();
        }

        /// <summary>
        /// Works in the idle states and at the end of clapping, bubble blowing and whistling, so
        /// those endings can be cut short. Up wins over jump, and jump over down. False means no
        /// key was used here and _Update goes on.
        /// </summary>
        bool Leave(int s)
        {
            var k = Id.kneel;
            if (!(K.Idle__Common(s) || s == k.clapping.end || s == k.blow_Bubble.end || s == k.whistle.end)) return false;
            if (I._up.start)
            {
                // Standing up undoes the kneeling height before the tile lock ends; Jump_Off ends
                // the lock without this shift.
                ply.Position_Y_offset(-Physics__Manager._interact.kneel.position_Y_Offset);
                SP.Tile_Lock_State__End();
                Stand_Idle();
                SP.UI_Enable(true);
            }
            else if (I.jump.start) Jump_Off();
            else if (I._down.start)
            {
                E.Kowtow();
                ply.sound.Play_Send(_Sound._id.se.sit);
            }
            else return false;
            return true;
        }

        /// <summary>
        /// Shared by Leave, the kneeling action state and the kowtow states, so a change here
        /// alters the jump from each of them.
        /// </summary>
        void Jump_Off()
        {
            SP.Tile_Lock_State__End();
            Jump_From(From.jump);
            SP.UI_Enable(true);
        }

        /// <summary>
        /// The first match wins: food on the tile, a flower in hand, a drink, then the hand actions
        /// shared with the other seats. Eating needs a held direction as well as food in reach, so
        /// a plain press beside food falls through to the item in hand.
        /// </summary>
        void Idle__Action()
        {
            if (input.Term__Direction__Same__Keep() && CM.Term__Eat__Tile__Key(Eat_Reach)) E.Eat__Tile__Ready();
            else if (Allows(Act.smell_Flower)) E.Smell_Flower();
            else if (Allows(Act.drink))
            {
                // With a drink, clinking comes first, then putting the drink down, which also
                // needs the direction held; otherwise the drink is raised ready.
                if (CM.Term__Drink__Clink__Kneel(false)) E.Clink__Ready();
                else if (input.Term__Direction__Same__Keep() && CM.Drink__Handheld__Down__Key(Eat_Reach)) E.Action();
                else E.Drink__Ready();
            }
            else Hand__Action(E, true);
        }

        /// <summary>
        /// Touches are tried in index order and each goes through the whole list, so touch 0 can
        /// win with a late test before touch 1 is tried at all. True makes _Update skip
        /// Action_States.
        /// </summary>
        bool Idle__Touches()
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                // Gives the same touch twice, as world position w for the body and box tests and
                // as tile position t for the tests against P.
                if (!input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var t, n)) continue;
                int id = mag.tile.Origin_Id(t.x, t.y, _Tile.depth.front);
                if (Term__Touch__Eat__Tile(P, t, id)) { E.Eat__Tile__Ready(); return true; }
                if (common.Term__Touch__Clapping(w)) { E.Clapping__Action(); return true; }
                if (Term__Touch__Drink__Handheld__Down(P, t)) { E.Action(); return true; }
                if (common.Term__Touch__Tissue(w)) { E.Sneeze__Ready(); return true; }
                if (Term__Touch__Slash(w)) { E.Slash__Ready(Facing); return true; }
                if (Term__Touch__Gun_Shoot(w, n)) { E.Gun_Shoot__Shoot(Facing); return true; }
                // With something in hand the plain tests below are skipped, but the loop goes on,
                // since a later touch may still pass one of the tests above.
                if (!Empty_Hand) continue;
                // Both tests accept the same neighbouring tile, so E.Action starts whether or not
                // there is a drink to pick up. The pick-up test has to stand first: the second
                // would pass and the short circuit would skip it.
                if (Term__Touch__Drink__Handheld__Up(P, t) || Term__Touch__Action(P, t)) { E.Action(); return true; }
                // A look touch is used up without starting a state here.
                if (input.Term__Touch__UI_Gameplay__Look(P, t)) return true;
            }
            return false;
        }

        // ---- touch tests: the kneeler always turns toward a touch behind ----

        bool Beside(Vector2 P_, Vector2 T_) => P_.y == T_.y && System.Math.Abs(Column_Diff((int)P_.x, (int)T_.x, mag.tile.world_Size.width)) == 1;

        /// <summary>
        /// Returns true in every case, so it can close a chain of conditions. The face value is
        /// relative to the player, negative for a touch behind, and that is what makes the player
        /// turn.
        /// </summary>
        public bool Term__Touch__Direction(Vector2 Player_Position, Vector2 Touch_Position)
        {
            input.Touch__Direction__Negative(input.Touch__Direction__Face(Player_Position, Touch_Position));
            return true;
        }

        public bool Term__Touch__Direction(Vector2 Touch_Position_World)
        {
            input.Touch__Direction__Negative(input.Touch__Direction__Face(Touch_Position_World));
            return true;
        }

        /// <summary>
        /// The id is checked before it indexes the tile table, and a tile without an interact list
        /// counts as no food. The turn comes last, so a refused touch leaves the facing as it was.
        /// </summary>
        public bool Term__Touch__Eat__Tile(Vector2 Player_Position, Vector2 Touch_Position, int Touch_Tile_Id)
        {
            if (!Beside(Player_Position, Touch_Position) || !Tile__Manager.Term__Id(Touch_Tile_Id)) return false;
            var f = _Tile.tiles[Touch_Tile_Id].interacts;
            if (f == null || !f[_Tile.interact.food]) return false;
            return Term__Touch__Direction(Player_Position, Touch_Position);
        }

        /// <summary>
        /// The turn stands last in the chain, so it runs after the three tests before it have
        /// passed.
        /// </summary>
        public bool Term__Touch__Drink__Handheld__Down(Vector2 Player_Position, Vector2 Touch_Position) =>
            Beside(Player_Position, Touch_Position) && Allows(Act.drink) && CM.Drink__Handheld__Down__Touch(Touch_Position)
            && Term__Touch__Direction(Player_Position, Touch_Position);

        /// <summary>
        /// Has no test of the hand itself; Idle__Touches calls it after its Empty_Hand check, and a
        /// new caller needs the same.
        /// </summary>
        public bool Term__Touch__Drink__Handheld__Up(Vector2 Player_Position, Vector2 Touch_Position) =>
            Beside(Player_Position, Touch_Position) && CM.Drink__Handheld__Up(Touch_Position) && Term__Touch__Direction(Player_Position, Touch_Position);

        /// <summary>
        /// Accepts the tile directly left or right in the same row: for a player at (5, 3), a touch
        /// at (6, 3) passes, while (6, 4) and (5, 3) do not.
        /// </summary>
        public bool Term__Touch__Action(Vector2 Player_Position, Vector2 Touch_Position) =>
            Beside(Player_Position, Touch_Position) && Term__Touch__Direction(Player_Position, Touch_Position);

        /// <summary>
        /// The side is worked out first because the slash box is tested on that side; the player
        /// turns once the touch is known to lie in it.
        /// </summary>
        public bool Term__Touch__Slash(Vector2 Touch_Position_World)
        {
            int f = input.Touch__Direction__Face(Touch_Position_World);
            if (!Allows(Act.slash) || !standard_Ground.In_Slash_Box(Touch_Position_World, f)) return false;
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
        /// The slash box belongs to the ground input, so a change to it there also changes which
        /// touches strike while kneeling.
        /// </summary>
        Player__Input__Standard__Ground standard_Ground => input.standard.ground;

        // ---- the action states ----

        public void Rock_Paper_Scissors__Action_End()
        {
            if (I.action.keep) E.Rock_Paper_Scissors__Ready__Static(false);
            else E.Idle();
        }

        /// <summary>
        /// Asks for a further slash during the running one, so it stores a direction and does not
        /// turn the player. The face value is relative and the product is absolute: facing -1 with
        /// a touch behind, also -1, gives 1.
        /// </summary>
        public bool Term__Touch__Slash__Action__Combo(Vector2 Touch_Position_World)
        {
            int f = input.Touch__Direction__Face(Touch_Position_World);
            if (!Allows(Act.slash) || !standard_Ground.In_Slash_Box(Touch_Position_World, f)) return false;
            ply.__state._slash.combo_Direction = f * Facing;
            return true;
        }

        /// <summary>
        /// The same for a further shot: the direction is stored as an absolute side and the player
        /// is not turned.
        /// </summary>
        public bool Term__Touch__Gun_Shoot__Shoot__Combo(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            if (!common.Term__Gun_Shoot(Touch_Position_World, Input_Touch_Id)) return false;
            ply.__state._gun_Shoot.combo_Direction = input.Touch__Direction__Face(Touch_Position_World) * Facing;
            return true;
        }

        /// <summary>
        /// Reads the state afresh and compares that one value throughout. A branch that starts a
        /// state must return, or later tests would run against the old number.
        /// </summary>
        void Action_States()
        {
            int s = S;
            var k = Id.kneel;
            var st = ply.__state;
            if (s == k.sleep && input.Term__Orientation__Keep()) { E.Idle(); return; }
            if (s == k.action)
            {
                // Leave does not cover this state, so the jump is handled here.
                if (I.jump.start) { Jump_Off(); return; }
                if (Allows(Act.drink))
                {
                    if (I._up.start) { E.Drink__Action(); return; }
                    if (input.Term__Direction__Same__Start() && CM.Term__Drink__Clink__Kneel(false)) { E.Clink__Action(); return; }
                }
            }
            if (s == k.clapping.action)
            {
                // Just raises the flag; the running clap is not restarted. A press at the end of
                // the clap, below, starts a new one instead.
                if (I.action.start || common.Term__Touchs__Clapping()) st._clapping.combo = true;
            }
            if (s == k.clapping.end && (I.action.start || common.Term__Touchs__Clapping())) { E.Clapping__Action(); return; }
            if (K.Rock_Paper_Scissors(s) && Rock_Paper_Scissors(s)) return;
            if (s == k.smell_Flower && !I.action.keep) { E.Idle(); return; }
            if (s == k.drink.standard.ready)
            {
                // Letting go of action is tested first, so an up or down press in the same frame
                // as the release is dropped and the player goes idle.
                if (!I.action.keep) { E.Idle(); return; }
                if (I._up.start) { E.Drink__Action(); return; }
                if (I._down.start && CM.Drink__Handheld__Down__Key(Eat_Reach)) { E.Action(); return; }
                if (input.Term__Direction__Same__Start() && CM.Term__Drink__Clink__Kneel(false)) { E.Clink__Action(); return; }
            }
            // Drinking lasts as long as up is held. On release a held action key goes back to the
            // ready pose, otherwise to idle.
            if (s == k.drink.standard.action && !I._up.keep)
            {
                if (I.action.keep) E.Drink__Ready();
                else E.Idle();
                return;
            }
            if (K.Sneeze__End__Control(s))
            {
                if (!I.action.keep) { E.Idle(); return; }
                if (input.Term__Input_To_State(k.sneeze.end.up, I._up.start)) { E.Sneeze__End__Up(); return; }
                if (input.Term__Input_To_State(k.sneeze.end.down, I._down.start)) { E.Sneeze__End__Down(true); return; }
            }
            if (s == k.blow_Bubble.action || s == k.blow_Bubble.end)
            {
                if (!I.action.keep) { E.Idle(); return; }
                // Up at the end of the bubble has already been taken by Leave, so just the blowing
                // state is handled.
                if (s == k.blow_Bubble.action && I._up.start)
                {
                    // Stands up as Leave does, but goes on with the bubble on foot in place of the
                    // standing idle.
                    ply.Position_Y_offset(-Physics__Manager._interact.kneel.position_Y_Offset);
                    SP.Tile_Lock_State__End();
                    HH.Blow_Bubble__Action(true);
                    SP.UI_Enable(true);
                    return;
                }
            }
            if (s == k.whistle.end && I.action.start) { E.Whistle__Action(); return; }
            if (s == k.slash.action)
            {
                if (I.action.start) st._slash.combo = true;
                // Runs even after a key press, because a passed touch test also stores the side
                // for the next slash.
                if (Combo_Touch(true)) st._slash.combo = true;
            }
            if (s == k.slash.end)
            {
                if (I.action.start) { E.Slash__Ready(CM.Slash__End__Direction()); return; }
                // Facing is read after the touch test has turned the player, so the slash goes
                // toward the touch.
                if (End_Touch(true)) { E.Slash__Ready(Facing); return; }
            }
            if (s == k.gun_Shoot.shoot)
            {
                if (I.action.start) st._gun_Shoot.combo = true;
                if (Combo_Touch(false)) st._gun_Shoot.combo = true;
            }
            if (s == k.gun_Shoot.end)
            {
                if (I.action.start) { E.Gun_Shoot__Shoot(CM.Gun_Shoot__End__Direction()); return; }
                if (End_Touch(false)) { E.Gun_Shoot__Shoot(Facing); return; }
            }
            // Down holds the bow and action holds the second pose. With both held, letting go of
            // action returns to the bow if down is still held, otherwise to idle; letting go of
            // down ends the plain bow.
            if (K.Kowtow(s))
            {
                if (I.jump.start) { Jump_Off(); return; }
                if (s == Id.kowtow.standard)
                {
                    if (!I._down.keep) E.Idle();
                    else if (I.action.start) E.Kowtow__Action();
                }
                else if (s == Id.kowtow.action && !I.action.keep)
                {
                    if (I._down.keep) E.Kowtow();
                    else E.Idle();
                }
            }
        }

        /// <summary>
        /// The base class picks the next step from the kneeling state numbers and this maps it to
        /// the kneeling entries. False means no step was due, and Action_States carries on.
        /// </summary>
        bool Rock_Paper_Scissors(int s)
        {
            var r = Id.kneel.rock_Paper_Scissors;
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

        // The first started touch that asks for one more slash (or shot); no world-row test.
        bool Combo_Touch(bool Slash)
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                if (!I._touch._default[n].start) continue;
                var w = mag.converter.Position__Input__To__World(I._touch._default[n].position);
                if (Slash ? Term__Touch__Slash__Action__Combo(w) : Term__Touch__Gun_Shoot__Shoot__Combo(w, n)) return true;
            }
            return false;
        }

        /// <summary>
        /// Differs from Combo_Touch in the tests it calls: these turn the player, so the caller can
        /// start the next strike with Facing.
        /// </summary>
        bool End_Touch(bool Slash)
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                if (!I._touch._default[n].start) continue;
                var w = mag.converter.Position__Input__To__World(I._touch._default[n].position);
                if (Slash ? Term__Touch__Slash(w) : Term__Touch__Gun_Shoot(w, n)) return true;
            }
            return false;
        }
    }
}
