/*
 * Turns this frame's keys and touches into new states for a player who is on the ground. _Update
 * looks up the handler for the current state S in a table, and the handler runs down an else-if
 * chain in which the order is the priority: the first test that holds takes the frame. Many tests
 * also act, so a true result means the input is used up and the caller must stop. Most chains end
 * in the touch tests, which look through the touches that have just started. These judge points on
 * the touched side while the old facing still holds, and then turn the figure and enter the new
 * state.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The ground states' input: standing, squatting and its games, looking up, running, dashing, the dash slide,
    /// braking and sliding, by the keys; and the touches on and beside the figure that start actions.
    /// </summary>
    public class Player__Input__Standard__Ground : Player__Input__Part
    {
        /// <summary>
        /// The sister parts must be set from outside before the first _Update, because they are
        /// used here without a null check. Even the plain jump test goes through air.
        /// </summary>
        public Player__Input__Common common;
        public Player__Input__Standard standard;
        public Player__Input__Standard__Air air;
        public Player__Input__Standard__Action action;

        /// <summary>
        /// Reach of the action key as an offset from the figure. The key tests pass it as it is,
        /// meaning the side faced; the touch tests multiply x by the touch's side F, so a touch
        /// behind the back is judged behind the back.
        /// </summary>
        Vector2 Toggle_Standard => A._action.position.toggle.standard;
        Vector2 Toggle_Squat => A._action.position.toggle.squat;
        /// <summary>
        /// Asks the air part, so that ground and air states judge a jump press by the same rule.
        /// </summary>
        bool Jump_Input => air.Term_Input_Jump();

        // ---- small key tests ----

        public bool Term__Look_Up() => I.direction.vertical == I.directions.up && I.direction.horizontal == I.directions._null;
        /// <summary>
        /// True in the frame up is pressed, and just with no horizontal direction held: up together
        /// with right fails the first half and goes on to the running tests.
        /// </summary>
        public bool Term__Look_Up__Start() => Term__Look_Up() && I._up.start;
        public bool Term__Look_Up__Keep() => Term__Look_Up() && I._up.keep;
        /// <summary>
        /// The run combo keeps a direction and a running-down timer. With time left for right,
        /// holding right dashes while holding left just runs; at 0 the chance is gone.
        /// </summary>
        public bool Term__Dash() => input.move_Combo.run.timer > 0f && input.move_Combo.run.direction == I.direction.horizontal;
        public bool Term__Brake__To__Run() => input.Term__Direction__Start() || input.Term__Direction__Change();
        /// <summary>
        /// Compares the held direction with the body's, so the slide lasts while the two agree and
        /// ends once they differ.
        /// </summary>
        public bool Term__Dash_Slide__End__Jump() => I.direction.horizontal != ply.phy.direction;
        public bool Term__Dash_Slide__End__Throw() => I.action.start;

        /// <summary>
        /// Decides what follows a finished round: with the action key still held the ready pose
        /// comes back for another round, otherwise the figure squats idle.
        /// </summary>
        public void Squat__Rock_Paper_Scissors__Action_End()
        {
            if (I.action.keep) SQ.Rock_Paper_Scissors__Ready__Static(false);
            else SQ.Idle();
        }

        // ---- the frame ----

        // Each ground state's keys, by the state, given the facing before this frame's turn.
        Id_Table<System.Action<int>> on_Ground;

        /// <summary>
        /// The table is built at the first call and kept. A state without a handler gives null,
        /// which the ?. passes over, so such a state takes no keys here. Of the handlers, Squat is
        /// the one that uses Direction_Prev.
        /// </summary>
        public void _Update(int Direction_Prev) => (on_Ground ??= On_Ground__Made()).Of(S)?.Invoke(Direction_Prev);

        /// <summary>
        /// One ties a handler to a single state id and Where ties it to the states a predicate
        /// accepts. A new ground state needs an entry here, or _Update does nothing for it.
        /// </summary>
        Id_Table<System.Action<int>> On_Ground__Made()
        {
            var i = Id;
            // States that answer alike share one delegate. The bool results are dropped here
            // because nothing else in the frame waits for them; the methods return them for other
            // callers.
            System.Action<int> standing = D => Term__Common__Standard(), carrying = D => Term__Common__Carry();
            System.Action<int> look_Up = D => Look_Up__Standard(), look_Up_Carry = D => Look_Up__Carry();
            System.Action<int> bubble = D => Run__Blow_Bubble(), dash_Slide = D => Dash_Slide();
            // During a dash slash or a dash shot, a new press or side touch just raises the combo
            // flag and leaves the state alone. In the shot's end state the same input starts the
            // next shot at once.
            return new Id_Table<System.Action<int>>(i.number)
                .One(i.idle.standard, standing).One(i.idle.shy, standing).Where(ts.Slap_Bear, standing)
                .One(i.stun.standard._1, standing).One(i.stun.standard._2, standing)
                .One(i.idle.carry, carrying).One(i.idle.carry_Shy, carrying).One(i.stun.carry._1, carrying).One(i.stun.carry._2, carrying)
                .Where(T.Standard__Ground__Static__Squat, Squat)
                .One(i.look_Up.standard, look_Up).One(i.look_Up.shy, look_Up)
                .One(i.look_Up.carry, look_Up_Carry).One(i.look_Up.carry_Shy, look_Up_Carry)
                .One(i.look_Up.throw_Charge, D => Look_Up__Throw_Charge())
                .One(i.down, D => Down())
                .One(i.run.standard, D => Run())
                .One(i.run.carry, D => Run__Carry())
                .One(i.run.throw_Charge, D => Run__Throw_Charge())
                .One(i.run.blow_Bubble.action, bubble).One(i.run.blow_Bubble.end, bubble)
                .One(i.dash.standard, D => Dash())
                .One(i.dash.carry, D => Dash__Carry())
                .One(i.dash.slash, D => { if (I.action.start || Term__Touch__Dash__Slash__Continue()) ply.__state._slash.combo = true; })
                .One(i.dash.gun_Shoot.shoot, D => { if (I.action.start || Term__Touch__Dash__Gun_Shoot__Continue()) ply.__state._gun_Shoot.combo = true; })
                .One(i.dash.gun_Shoot.end, D => { if (I.action.start || Term__Touch__Dash__Gun_Shoot__Continue()) DY.Dash__Gun_Shoot__Shoot(); })
                .One(i.dash_Slide.standard, dash_Slide).One(i.dash_Slide.carry, dash_Slide)
                .One(i.brake.standard, D => Brake())
                .One(i.brake.carry, D => Brake__Carry())
                .One(i.brake.gun_Shoot, D => Brake__Gun_Shoot())
                .One(i.slide, D => Slide());
        }

        /// <summary>
        /// Keys of a standing figure with free arms. Returns true when something took the input;
        /// the last branch hands over to the action key and then to touches, and passes their
        /// answer on.
        /// </summary>
        public bool Term__Common__Standard()
        {
            // Dropping through a platform stands before the plain down test, which would win
            // whenever both hold and make the figure squat instead.
            if (input.Term__Platform__Down__Down()) Jump_From(From.fall);
            else if (I._down.start) SQ.Idle();
            else if (Term__Look_Up__Start()) Look_Up__Held_Item();
            else if (input.Term__Direction__Keep())
            {
                // Standing is where a second press in the same direction becomes a dash: run
                // right, let go, and press right again before the combo timer reaches 0.
                if (Term__Dash()) DY.Dash(false);
                else DY.Run__Standard();
            }
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else return action.Term__To__Action__Ground() || Term__Touch__Common();
            return true;
        }

        /// <summary>
        /// What a press of up does, in order: close an umbrella, open one, mount a ride, look up.
        /// Term__Ride__Up mounts as it tests, so looking up is left for when no ride was found.
        /// </summary>
        void Look_Up__Held_Item()
        {
            int h = Handheld;
            var term = mag.dressing.handheld.term;
            if (term.Umberlla__Close(h)) HH.Umberlla__Close__Up();
            else if (term.Umberlla__Open(h)) HH.Umberlla__Open__Up();
            else if (!Term__Ride__Up()) ST.Look_Up();
        }

        /// <summary>
        /// A dressing array too short to have the handheld slot counts as holding 0, so the index
        /// is never read past the end: slot n needs at least n + 1 entries.
        /// </summary>
        int Handheld => ply.dressing_Id.Length > _Dressing._type.handheld ? ply.dressing_Id[_Dressing._type.handheld] : 0;

        /// <summary>
        /// The standing chain for a figure carrying an object. Down sets the load down instead of
        /// squatting, and up counts while held, not just in the frame it is pressed.
        /// </summary>
        public bool Term__Common__Carry()
        {
            if (input.Term__Platform__Down__Down()) AIR.Jump__Carry(From.fall, true);
            else if (standard.Term__Down__Action()) ST.Pick__Objects__Down();
            else if (Term__Look_Up()) ST.Look_Up__Carry();
            else if (input.Term__Direction__Keep())
            {
                // The same combo test as for free arms, with the carrying versions of both moves.
                if (Term__Dash()) DY.Dash__Carry();
                else DY.Run__Carry();
            }
            else if (input.Term__Platform__Down__Jump()) AIR.Jump__Carry(From.fall, true);
            else if (Jump_Input) AIR.Jump__Carry(From.jump, true);
            else if (I.action.start)
            {
                // A door within reach takes the press before the throw does; the other way round,
                // a figure with full arms could not use a door by key.
                if (action.Term__Tile__Door(Toggle_Standard)) H.Action__Carry();
                else OB.Throw__Charge(false);
            }
            else return Term__Touch__Carry();
            return true;
        }

        // ---- squatting ----

        void Squat(int Direction_Prev)
        {
            // S is read once, so the branch is picked by the state the frame began with. The
            // resting states try the common ways out first; the hand game and the sneeze's end
            // have chains of their own, in which holding the action key matters.
            int s = S;
            var q = Id.squat;
            if (s == q.standard || s == q.shy)
            {
                // Must come before the action key: once it has started another state, going on
                // would start a second one on top of it in the same frame.
                if (Squat__Static(Direction_Prev)) return;
                if (standard.Term__Down__Action()) Squat__Action();
                else Term__Touch__Squat();
            }
            else if (s == q.fart.action)
            {
                if (Squat__Static(Direction_Prev)) return;
                // A new press, or a touch on the figure, starts the act over without going back to
                // the idle squat.
                if (I.action.start) SQ.Fart__Ready();
                else Term__Touch__Squat__Fart__Continue();
            }
            else if (ts.Squat__Rock_Paper_Scissors(s)) Squat__Rock_Paper_Scissors();
            else if (ts.Squat__Sneeze__End__Control(s)) Squat__Sneeze__End();
        }

        /// <summary>
        /// The ways out shared by the resting squats; true means one was taken and the caller must
        /// stop. Direction_Prev is the facing from before this frame's turn, which lets a press
        /// toward the side already faced be told from one that has just turned the figure.
        /// </summary>
        bool Squat__Static(int Direction_Prev)
        {
            if (input.Term__Vertical__Null()) ST.Idle(false, 0);
            else if (Term__Look_Up__Start()) ST.Look_Up();
            else if (input.Term__Direction__Same__Start(Direction_Prev)) DY.Run__Standard();
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else return false;
            return true;
        }

        /// <summary>
        /// The action key in a squat, from the most specific use to the least: pick up or put down,
        /// then a door, then what the held item allows, then the general action. Each use that
        /// starts returns at once, so one press does one thing.
        /// </summary>
        void Squat__Action()
        {
            if (Empty_Hand)
            {
                if (Term__Pick__Handheld__Up()) return;
                // The ids found are written to ply.objects.temp, because ST.Pick__Objects__Up is
                // given none and they have to be in place before it is called.
                var t = ply.objects.temp;
                if (action.Term__Pick__Objects__Up(out t.kind_Id, out t.object_Id, false))
                {
                    ST.Pick__Objects__Up(false);
                    return;
                }
            }
            else
            {
                // One row above the cell of the body's position, the same cell
                // Term__Pick__Handheld__Up reads, so an item put down here can be picked up again
                // from the same spot. A body in cell (12, 7) uses cell (12, 8).
                var cell = mag.converter.Position__World__To__Tile_World(ply.phy.position.world) + new Vector2(0f, 1f);
                if (ST.Term__Pick__Handheld__Down(cell, out var origin, out int depth, out int place_Id, out bool exchange, out int take_Id))
                {
                    // With exchange set, the item lying there is taken (take_Id) as the held one
                    // is placed; without it the held one is just placed.
                    if (exchange) ST.Pick__Handheld__Change(origin, depth, place_Id, take_Id);
                    else ST.Pick__Handheld__Down(origin, depth, place_Id);
                    return;
                }
            }
            // A door in reach skips the item's own acts and goes straight to SQ.Action below, so a
            // held item does not keep the door from being used.
            if (!action.Term__Tile__Door(Toggle_Squat))
            {
                if (Allows(Act.give.squat) && action.Term__Handheld__Give__Guest(Front(A._give.give.position.kneel)))
                {
                    SQ.Kneel_Give__Ready();
                    return;
                }
                // From here on the first act that Allows grants wins, so the order of these tests
                // settles which one a press starts if more than one is granted.
                if (Allows(Act.tissue))
                {
                    SQ.Sneeze__Ready();
                    return;
                }
                if (Allows(Act.rock_Paper_Scissors))
                {
                    SQ.Rock_Paper_Scissors__Ready__Static(false);
                    return;
                }
                if (Allows(Act.fart))
                {
                    SQ.Fart__Ready();
                    return;
                }
            }
            // Reached with a door in reach or with no item act granted. The true marks a press
            // that has not tried the interactions yet; touches, which have tried them, pass false.
            SQ.Action(true);
        }

        void Squat__Rock_Paper_Scissors()
        {
            // The inherited Rock_Paper_Scissors__Next reads the input and answers with a code for
            // the next step, given this squatting set of state ids. A code with no case here
            // leaves the state as it is.
            var r = Id.squat.rock_Paper_Scissors;
            switch (Rock_Paper_Scissors__Next(S, r.ready._static, r.ready.animation, r.rock, r.paper, r.scissors))
            {
                case rps_Idle: SQ.Idle(); break;
                case rps_Rock: SQ.Rock_Paper_Scissors__Rock(); break;
                case rps_Paper: SQ.Rock_Paper_Scissors__Paper(); break;
                case rps_Scissors: SQ.Rock_Paper_Scissors__Scissors(); break;
                case rps_Animation: SQ.Rock_Paper_Scissors__Ready__Animation(); break;
                // True here, within a running game; the calls that begin or repeat a round, in
                // Squat__Action and Squat__Rock_Paper_Scissors__Action_End, pass false.
                case rps_Static: SQ.Rock_Paper_Scissors__Ready__Static(true); break;
                case rps_End: Squat__Rock_Paper_Scissors__Action_End(); break;
            }
        }

        void Squat__Sneeze__End()
        {
            // The pose is held with the action key and aimed with the direction keys; letting go
            // of action ends it whatever else is pressed. The middle pose is skipped when already
            // in it, or it would be entered again each frame with no direction held.
            if (!I.action.keep) SQ.Idle();
            else if (I._left.start) SQ.Sneeze__End__Left();
            else if (I._right.start) SQ.Sneeze__End__Right();
            else if (I._up.start) SQ.Sneeze__End__Up();
            else if (I._down.start) SQ.Sneeze__End__Down();
            else if (S != Id.squat.sneeze.end.middle && input.Term__Orientation__Null()) SQ.Sneeze__End__Middle();
            else Term__Touch__Squat__Sneeze__Continue();
        }

        // ---- looking up, down, running ----

        void Look_Up__Standard()
        {
            // Letting go of up ends the look before anything else is judged, so a jump pressed in
            // that same frame is not seen by this chain.
            if (input.Term__Vertical__Null()) ST.Idle(false, 0);
            else if (I._down.start) SQ.Idle();
            else if (input.Term__Direction__Same__Start()) DY.Run__Standard();
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else if (I.action.start)
            {
                // An item that can slash strikes upward; otherwise the press acts on what is
                // above. The true tells H.Action__Up that no touch test has tried the interactions
                // yet.
                if (Allows(Act.slash)) HH.Slash__Up__Ready(Facing);
                else H.Action__Up(true);
            }
            else Term__Touch__Common();
        }

        void Look_Up__Carry()
        {
            // As with free arms, but down sets the load down and the action key begins a throw,
            // with no door test before it.
            if (input.Term__Vertical__Null()) ST.Idle__Carry(false, 0);
            else if (standard.Term__Down__Action()) ST.Pick__Objects__Down();
            else if (input.Term__Direction__Same__Start()) DY.Run__Carry();
            else if (input.Term__Platform__Down__Jump()) AIR.Jump__Carry(From.fall, true);
            else if (Jump_Input) AIR.Jump__Carry(From.jump, true);
            else if (I.action.start) OB.Throw__Charge(false);
            else Term__Touch__Carry();
        }

        void Look_Up__Throw_Charge()
        {
            // Moving off while charging needs ground underfoot, so in the air a held direction
            // falls through to the tests below.
            if (ply.phy.contact.bottom && input.Term__Direction__Keep())
            {
                // The body is turned to the held side first, so the charging run starts out facing
                // the way it moves.
                ply.Direction(I.direction.horizontal);
                DY.Run__Throw_Charge();
            }
            else if (input.Term__Platform__Down__Jump()) AIR.Jump__Throw_Charge(From.fall, false);
            else if (Jump_Input) AIR.Jump__Throw_Charge(From.jump, false);
            else if (input.Term__Vertical__Null()) OB.Throw__Charge__Sprite();
            else if (ply.__state._throw.charge.active && !I.action.keep) action.Throw__Action();
        }

        void Down()
        {
            // This state has no way out on letting go of down; it waits for one of these inputs.
            // Term__To__Action__Ground acts as it tests, and touches are asked when it took
            // nothing.
            if (Term__Look_Up__Start()) ST.Look_Up();
            else if (input.Term__Direction__Keep()) DY.Run__Standard();
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else if (!action.Term__To__Action__Ground()) Term__Touch__Common();
        }

        void Run()
        {
            // There is no dash test while running, so the keys reach a dash through standing: let
            // go, then press the same side again in time. Leaving the run hands the facing on to
            // ST.Idle, while the other exits to idle pass false and 0.
            if (input.Term__Direction__Null()) ST.Idle(true, Facing);
            else if (I._down.start) SQ.Idle();
            else if (Term__Look_Up__Start()) ST.Look_Up();
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else if (I.action.start && Allows(Act.blow_Bubble)) DY.Run__Blow_Bubble__Action(true, false);
            else if (!action.Term__To__Action__Ground()) Term__Touch__Common();
        }

        void Run__Carry()
        {
            // Down and up are not read here, so a load is set down after the run has ended, from
            // standing or looking up.
            if (input.Term__Direction__Null()) ST.Idle__Carry(true, Facing);
            else if (input.Term__Platform__Down__Jump()) AIR.Jump__Carry(From.fall, true);
            else if (Jump_Input) AIR.Jump__Carry(From.jump, true);
            else if (I.action.start) OB.Throw__Charge(false);
            else Term__Touch__Carry();
        }

        void Run__Throw_Charge()
        {
            // The throw goes off when the action key is up, not in the frame it goes up. If
            // letting go falls in a frame that another branch took and this state is still current
            // in the next, the throw happens then.
            if (input.Term__Platform__Down__Jump()) AIR.Jump__Throw_Charge(From.fall, false);
            else if (Jump_Input) AIR.Jump__Throw_Charge(From.jump, false);
            else if (input.Term__Direction__Null()) OB.Throw__Charge__Sprite();
            else if (ply.__state._throw.charge.active && !I.action.keep) action.Throw__Action();
        }

        void Run__Blow_Bubble()
        {
            // The bubble lasts while the action key is held. Stopping during the blowing moves it
            // to the standing version, so the bubble goes on; stopping in the end state just
            // returns to idle.
            if (!I.action.keep) DY.Run__Standard();
            else if (I._down.start) SQ.Idle();
            else if (Term__Look_Up__Start()) ST.Look_Up();
            else if (Jump_Input) Jump_From(From.jump);
            else if (S == Id.run.blow_Bubble.action && input.Term__Direction__Null()) HH.Blow_Bubble__Action(true);
            else if (S == Id.run.blow_Bubble.end && input.Term__Direction__Null()) ST.Idle(false, 0);
        }

        // ---- dashing, the dash slide, braking, sliding ----

        void Dash()
        {
            // A dash needs its direction held. Letting go or reversing brakes on the ground; in
            // the air there is nothing to brake on, so the figure goes into the jump state with
            // From.other, which marks that no jump key was pressed.
            if (input.Term__Direction__Null() || input.Term__Direction__Change())
            {
                if (ply.phy.contact.bottom) DY.Brake__Standard();
                else AIR.Jump(From.other, false);
            }
            else if (I.action.start && Allows(Act.broom)) AIR.Broom_Fly__Start();
            else if (I.action.start && Allows(Act.slash)) DY.Dash__Slash();
            else if (I.action.start && Allows(Act.gun_Shoot)) DY.Dash__Gun_Shoot__Shoot();
            else Term__Touch__Dash();
        }

        void Dash__Carry()
        {
            // Ends as the free dash does, with the carrying states. The action key throws without
            // asking Allows, since the arms hold an object and not an item.
            if (input.Term__Direction__Null() || input.Term__Direction__Change())
            {
                if (ply.phy.contact.bottom) DY.Brake__Carry();
                else AIR.Jump__Carry(From.other, false);
            }
            else if (I.action.start) OB.Throw__Charge(false);
            else Term__Touch__Carry();
        }

        void Dash_Slide()
        {
            // Serves the free and the carrying slide alike. Losing the direction and pressing jump
            // both end in the slide's jump and differ in the From they give; the first is judged
            // first, so it wins when both come in one frame.
            if (Term__Dash_Slide__End__Jump()) DY.Dash_Slide__End__Jump(From.other);
            else if (I.jump.start) DY.Dash_Slide__End__Jump(From.jump);
            else if (Term__Dash_Slide__End__Throw()) DY.Dash_Slide__End__Throw();
        }

        void Brake()
        {
            // Almost any input cuts the brake short. Side touches with a slash or a gun are tried
            // before the common touches, which would otherwise take them for actions on what
            // stands in front.
            if (I._down.start) SQ.Idle();
            else if (Term__Look_Up__Start()) ST.Look_Up();
            else if (Term__Brake__To__Run()) DY.Run__Standard();
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else if (I.action.start && Allows(Act.slash)) DY.Brake__Slash();
            else if (I.action.start && Allows(Act.gun_Shoot)) DY.Brake__Gun_Shoot();
            else if (action.Term__Action__Up()) H.Action__Up(true);
            else if (!action.Term__To__Action__Ground() && !Term__Touch__Brake()) Term__Touch__Common();
        }

        void Brake__Carry()
        {
            // A new press or a change of direction turns the brake back into a run; a direction
            // merely still held does not pass Term__Brake__To__Run.
            if (Term__Look_Up__Start()) ST.Look_Up__Carry();
            else if (Term__Brake__To__Run()) DY.Run__Carry();
            else if (input.Term__Platform__Down__Jump()) AIR.Jump__Carry(From.fall, true);
            else if (Jump_Input) AIR.Jump__Carry(From.jump, true);
            else if (I.action.start) OB.Throw__Charge(false);
            else Term__Touch__Carry();
        }

        void Brake__Gun_Shoot()
        {
            // A press during the shot does not fire now; it records that another shot is wanted
            // and on which side, here the side faced.
            if (I.action.start)
            {
                ply.__state._gun_Shoot.combo = true;
                ply.__state._gun_Shoot.combo_Direction = Facing;
            }
            // Runs after the key, so a touch in the same frame overwrites the direction the key
            // recorded.
            Touch__Brake__Gun_Shoot__Continue();
        }

        void Slide()
        {
            // Letting go of down stops the slide on the ground. While down is held a direction
            // does not start a run, and a slide that leaves the ground goes on as a slide; without
            // down it becomes a jump state with From.other.
            if (ply.phy.contact.bottom && input.Term__Vertical__Null()) ST.Idle(false, 0);
            else if (Term__Look_Up__Start()) ST.Look_Up();
            else if (!I._down.keep && input.Term__Direction__Keep()) DY.Run__Standard();
            else if (input.Term__Platform__Down__Jump()) Jump_From(From.fall);
            else if (Jump_Input) Jump_From(From.jump);
            else if (!ply.phy.contact.bottom && I.direction.vertical != I.directions.down) AIR.Jump(From.other, false);
            else if (!action.Term__To__Action__Ground()) Term__Touch__Common();
        }

        // ---- mounting and picking up ----

        public bool Term__Ride__Up()
        {
            // Without a touch the point is not looked at, so zero will do. Finding a ride counts
            // as true even when Mount turns it down, as with a horse not in its ground state, and
            // then the figure does not look up either.
            if (!Ride__Find(Vector2.zero, false, out int kind, out int o)) return false;
            Mount(kind, o);
            return true;
        }

        /// <summary>The first ridable object, kinds in ride-up order, whose box holds the player's centre (and, for a touch, the touch).</summary>
        bool Ride__Find(Vector2 W, bool Touch, out int Kind, out int Object)
        {
            var phy = ply.phy;
            // Boxes are compared by their middles: the position plus the collider's middle, for
            // the player here and for each object below.
            var centre = phy.position.world + phy.collider.middle;
            var kinds = mag.objects.kinds;
            var up = _Objects.state.ride.up;
            for (int k = 0; k < up.Count; k++)
            {
                int kind = up[k];
                // The ride list may name a kind that has no entry among the objects; such a kind
                // is passed over, not indexed.
                if (kind < 0 || kind >= kinds.Length || kinds[kind] == null) continue;
                var list = kinds[kind].objects;
                for (int o = 0; o < list.Count; o++)
                {
                    // Someone else's carried or ridden object is no ride.
                    if (mag.objects.Term__State_Parent(kind, o)) continue;
                    var b = list[o].phy;
                    var c = b.position.world + b.collider.middle;
                    // Inside_Box takes half sizes: a 2 by 1 box around (10, 5) reaches 1 to each
                    // side and 0.5 up and down.
                    var h = b.collider.size / 2f;
                    if (!Inside_Box(centre, c, h) || (Touch && !Inside_Box(W, c, h))) continue;
                    Kind = kind;
                    Object = o;
                    return true;
                }
            }
            // Both outputs are -1 when nothing was found, which is no valid index, so callers must
            // check the result before using them.
            Kind = Object = -1;
            return false;
        }

        /// <summary>
        /// Starts the riding state that fits the kind, and gives false when the kind is none of
        /// these four or a horse is not ready. A kind added to the ride-up list needs a branch here
        /// too.
        /// </summary>
        bool Mount(int Kind, int Object)
        {
            var obj = state.special.objects;
            if (mag.objects.term.Horse(Kind))
            {
                if (!Term__Ride__Up__Horse(Kind, Object)) return false;
                obj.horse._Start(Kind, Object, C.special.objects._ride.type.up);
            }
            else if (mag.objects.term.Bicycle(Kind)) obj.bicycle.Start_(Kind, Object);
            else if (mag.objects.term.Motorcycle(Kind)) obj.motorcycle.Start_(Kind, Object);
            else if (mag.objects.term.Car(Kind)) obj.car.Start_(Kind, Object);
            else return false;
            return true;
        }

        /// <summary>
        /// The order protects the last step: the ids are checked before they index the arrays.
        /// </summary>
        public bool Term__Ride__Up__Horse(int Kind_Id, int Object_Id) =>
            mag.objects.term.Horse(Kind_Id) && mag.objects.Term__Kind_Object_Id(Kind_Id, Object_Id) && mag.objects.kinds[Kind_Id].objects[Object_Id].horse.Term__State__Ground();

        public bool Term__Pick__Handheld__Up()
        {
            // Must stay the same cell that Squat__Action uses for putting an item down.
            var cell = mag.converter.Position__World__To__Tile_World(ply.phy.position.world) + new Vector2(0f, 1f);
            var t = mag.tile;
            // The layer searched is the one the single yellow flower is listed on, so things on
            // other layers are not found.
            int depth = _Tile.tiles[_Tile.id.nature._object.flower.single.yellow].depth;
            // The bounds come before the array is indexed; a figure at the map's edge would
            // otherwise read outside it.
            if (!t.Inside__World(cell.x, cell.y)) return false;
            if (!t.tiles[(int)cell.x, (int)cell.y, depth].exist) return false;
            // The origin stands for the whole tile object, so its id and position are passed on,
            // not those of the cell that happened to be read.
            var o = t.Origin(cell.x, cell.y, depth);
            if (!t.term.Interact__Pick(o.id)) return false;
            ST.Pick__Handheld__Up(o.position, depth, o.id);
            return true;
        }

        // ---- touches ----

        /// <summary>The player's cell for touches: one row up while the body rests on the ground line.</summary>
        public Vector2 Term__Touch__Player_Position()
        {
            var phy = ply.phy;
            var p = mag.converter.Position__World__To__Tile_World(phy.position.world);
            // Uses the remaining distance to the ground from the previous physics step. At exactly
            // 0 a body in cell (12, 7) counts as (12, 8), unless that row lies outside the world.
            if (phy.margin != null && phy.margin[Physics__Manager._timeing.prev].remain.bottom == 0f && mag.tile.Inside__World__Y(p.y + 1f)) p.y += 1f;
            return p;
        }

        /// <summary>
        /// Outside the world the answer is the empty id, so callers can ask for any cell.
        /// </summary>
        int Origin_Id_Front(Vector2 Cell) =>
            mag.tile.Inside__World(Cell.x, Cell.y) ? mag.tile.Origin_Id(Cell.x, Cell.y, _Tile.depth.front) : _Tile.id.empty;

        public bool Term__Touch__Common()
        {
            if (!input.Term__Touch()) return false;
            var p = Term__Touch__Player_Position();
            // Tries each touch that has just started until one is used; those that began earlier
            // or have no position are skipped.
            for (int i = 0; i < I._touch.number; i++)
            {
                if (!input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var t, i)) continue;
                if (Term__Touch__Standard(p, t, w, i)) return true;
            }
            return false;
        }

        bool Term__Touch__Standard(Vector2 P, Vector2 T_, Vector2 W, int I_)
        {
            // From the most exact target to the vaguest: the special tile being touched, a ride,
            // actions at standing height, actions above, and finally just looking toward the
            // touch, which applies when nothing else did.
            var origin = mag.tile.Origin(T_.x, T_.y, _Tile.depth.front);
            if (Term__Touch__Tile__State__Special(origin.position)) return true;
            if (Term__Touch__Objects__Ride_Up(W)) return true;
            if (Term__Touch__Action__Standard(P, T_, W, origin.id, I_)) return true;
            if (Term__Touch__Action__Up(W)) return true;
            return input.Term__Touch__UI_Gameplay__Look(P, T_);
        }

        public bool Term__Touch__Tile__State__Special(Vector2 Origin_Position)
        {
            // The lock position is read right after this call. The touch counts when the origin of
            // its tile is exactly that position.
            ply.physics.Contact__Interact__Tile();
            var l = ply._physics._lock.position;
            if (Origin_Position.x != l.x || Origin_Position.y != l.y) return false;
            // The seat's place is where the body goes, as when the keys enter it.
            var position = ply.phy.position.world;
            // Works on a copy of the position, which is written back after success; a refused
            // entry leaves the body where it was.
            if (!ply.physics.state_Renew.Term__To_Special_(ref position, true)) return false;
            ply.phy.position.world = position;
            return true;
        }

        /// <summary>Mounts by touch: the touch and the player both on the object; a horse ends the list unmounted.</summary>
        public bool Term__Touch__Objects__Ride_Up(Vector2 W)
        {
            if (!Ride__Find(W, true, out int kind, out int o)) return false;
            if (!mag.objects.term.Horse(kind)) Mount(kind, o);
            return true;
        }

        bool Term__Touch__Action__Standard(Vector2 P, Vector2 T_, Vector2 W, int Origin_Id, int I_)
        {
            // f is the touch's side relative to the facing: facing left (-1) with a touch on the
            // right gives f = -1. Multiplying by Facing gives the side in the world again, here
            // +1.
            int f = input.Touch__Direction__Face(W);
            if (Empty_Hand)
            {
                // Tested with the mirrored offset before the turn below; turning first would make
                // the same offset point to the wrong side.
                if (action.Term__Umberlla__Together__Join(new Vector2(A._umberlla.together.join.position.x * f, A._umberlla.together.join.position.y), f * Facing))
                {
                    input.Touch__Direction__Negative(f);
                    HH.Umberlla__Together__Interact();
                    HH.Umberlla__Together__Standard();
                    return true;
                }
                var tmp = ply.objects.temp;
                // No touch point goes in, so a started touch anywhere that gets this far picks up
                // an object within reach.
                if (action.Term__Pick__Objects__Up(out tmp.kind_Id, out tmp.object_Id, true))
                {
                    ST.Pick__Objects__Up(false);
                    return true;
                }
                if (Term__Touch__Pick__Handheld__Up(W)) return true;
            }
            // Acts with a held item come in fixed order and each returns at once. The general
            // interactions further down would otherwise also react to a touch meant for the item.
            if (Term__Touch__Action__Standard__Door(P, T_, Origin_Id)) return true;
            if (Term__Touch__Handheld__Give(A._give.give.position.slant, f)) return true;
            if (Term__Touch__Handheld__Sneeze(W)) return true;
            if (Term__Touch__Handheld__Broom(W)) return true;
            if (Term__Touch__Handheld__Umberlla__Shelter(A._umberlla.shelter.position, f)) return true;
            if (Term__Touch__Handheld__Trumpet(W)) return true;
            if (Term__Touch__Handheld__Slash(W, f)) return true;
            if (Term__Touch__Handheld__Gun_Shoot(T_, W, f, I_)) return true;
            if (Term__Touch__Handheld__Eat__Tile(T_, f)) return true;
            if (Term__Touch__Handheld__Kiss(T_, f)) return true;
            if (Term__Touch__Handheld__Clapping(W)) return true;
            var o = new Vector2(Toggle_Standard.x * f, Toggle_Standard.y);
            if (Term__Touch__Action__Standard__UI_Gameplay(T_, o)) return true;
            // An empty hand tries to take from a guest or a tile at the point; a full one tries to
            // put its item there.
            if (Empty_Hand ? CM.Term__Handheld_Get__Guest(o) || CM.Term__Handheld_Get__Tile(o) : CM.Term__Handheld_Drop__Tile(o, true))
            {
                Touch__Action__Standard(f);
                return true;
            }
            int hits = Interactions(o);
            // Each hit gets its own action call, but the first alone may turn the figure. With f =
            // -1 and two hits the calls get -1 and then positive; a second -1 would turn it back.
            for (int n = 0; n < hits; n++) Touch__Action__Standard(n == 0 ? f : positive);
            return hits > 0;
        }

        bool Term__Touch__Action__Up(Vector2 W)
        {
            int f = input.Touch__Direction__Face(W);
            // The same steps as at standing height, at the point for reaching up.
            var u = new Vector2(A._action.position.toggle.up.x * f, A._action.position.toggle.up.y);
            if (Term__Touch__Action__Up__UI_Gameplay(W, u)) return true;
            if (Empty_Hand ? CM.Term__Handheld_Get__Guest(u) || CM.Term__Handheld_Get__Tile(u) : CM.Term__Handheld_Drop__Tile(u, true))
            {
                Touch__Action__Up(f);
                return true;
            }
            int hits = Interactions(u);
            // Picking an item from above counts as one more hit, so it plays the action even when
            // the four interactions gave none.
            if (Term__Touch__Action__Up__Pick_Handheld_Up(u)) hits++;
            for (int n = 0; n < hits; n++) Touch__Action__Up(n == 0 ? f : positive);
            return hits > 0;
        }

        public bool Term__Touch__Carry()
        {
            if (!input.Term__Touch()) return false;
            var p = Term__Touch__Player_Position();
            for (int i = 0; i < I._touch.number; i++)
            {
                if (!input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var t, i)) continue;
                // The door first, as with the key; otherwise a touch beside the figure starts the
                // throw.
                if (Term__Touch__Action__Standard__Door(p, t, Origin_Id_Front(t))) return true;
                if (Term__Touch__Throw(w, i)) return true;
            }
            return false;
        }

        public bool Term__Touch__Squat()
        {
            if (!input.Term__Touch()) return false;
            var p = Term__Touch__Player_Position();
            for (int i = 0; i < I._touch.number; i++)
            {
                if (!input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var t, i)) continue;
                // Judges the first started touch and gives its result; unlike the standing scan it
                // does not go on to the next.
                return Term__Touch__Squat_(p, t, w);
            }
            return false;
        }

        bool Term__Touch__Squat_(Vector2 P, Vector2 T_, Vector2 W)
        {
            int f = input.Touch__Direction__Face(W);
            // The same idea as the standing list, with the squat's reach and acts. The hand is
            // either empty, and may pick up from the tile, or full, and may give or sneeze.
            if (Term__Touch__Squat__Action__Door(f, Origin_Id_Front(T_))) return true;
            if (Empty_Hand)
            {
                if (Term__Touch__Pick__Handheld__Up(W)) return true;
            }
            else if (Term__Touch__Squat__Kneel_Give(W, f) || Term__Touch__Squat__Sneeze(W)) return true;
            if (Term__Touch__Squat__Pick_Up__Objects()) return true;
            if (Term__Touch__Squat__Fart(W)) return true;
            var q = new Vector2(Toggle_Squat.x * f, Toggle_Squat.y);
            if (Term__Touch__Action__Standard__UI_Gameplay(T_, q)) return true;
            if (Empty_Hand ? CM.Term__Handheld_Get__Guest(q) || CM.Term__Handheld_Get__Tile(q) : CM.Term__Handheld_Drop__Tile(q, true))
            {
                Touch__Squat__Action(f);
                return true;
            }
            int hits = Interactions(q);
            for (int n = 0; n < hits; n++) Touch__Squat__Action(n == 0 ? f : positive);
            // Asked even when interactions have already taken the touch, so the look can follow
            // them; the result is true if either did something.
            if (input.Term__Touch__UI_Gameplay__Look(P, T_)) return true;
            return hits > 0;
        }

        delegate bool Touch_Test(Vector2 W, int I_);

        /// <summary>
        /// The scan shared by the simple touch tests: gives each started touch's world point and
        /// index to Test, stops at the first it accepts, and is false when none is.
        /// </summary>
        bool Touches(Touch_Test Test)
        {
            if (!input.Term__Touch()) return false;
            for (int i = 0; i < I._touch.number; i++)
            {
                if (!input.Term__Touch__Start__Position_World(out var w, i)) continue;
                if (Test(w, i)) return true;
            }
            return false;
        }

        /// <summary>
        /// Each test is made into a delegate once and kept, so the scans, which can run in every
        /// frame, do not allocate a new one each time.
        /// </summary>
        Touch_Test fart_Continue, sneeze_Continue, dash_Slash, dash_Gun, dash_Slash_Side, dash_Gun_Side, brake_Slash, brake_Gun;

        public bool Term__Touch__Squat__Fart__Continue() => Touches(fart_Continue ??= (w, i) => Term__Touch__Squat__Fart(w));
        public bool Term__Touch__Squat__Sneeze__Continue() => Touches(sneeze_Continue ??= (w, i) => Term__Touch__Squat__Sneeze(w));
        /// <summary>
        /// All touches are tried for a slash before any is tried for a shot. The item is asked
        /// inside each test, through Allows.
        /// </summary>
        public bool Term__Touch__Dash() => Touches(dash_Slash ??= Term__Touch__Dash__Slash) || Touches(dash_Gun ??= Term__Touch__Dash__Gun_Shoot);
        /// <summary>
        /// Asks the item first and then for any side touch. It starts nothing itself; the table's
        /// entry raises the combo flag.
        /// </summary>
        public bool Term__Touch__Dash__Slash__Continue() => Allows(Act.slash) && Touches(dash_Slash_Side ??= input.Term__Touch__Side);
        public bool Term__Touch__Dash__Gun_Shoot__Continue() => Allows(Act.gun_Shoot) && Touches(dash_Gun_Side ??= input.Term__Touch__Side);
        public bool Term__Touch__Brake() => Touches(brake_Slash ??= Term__Touch__Brake__Slash) || Touches(brake_Gun ??= Term__Touch__Brake__Gun_Shoot);

        public void Touch__Brake__Gun_Shoot__Continue()
        {
            if (!Allows(Act.gun_Shoot) || !input.Term__Touch()) return;
            for (int i = 0; i < I._touch.number; i++)
            {
                if (!input.Term__Touch__Start__Position_World(out var w, i)) continue;
                if (!common.Term__Gun_Shoot(w, i)) continue;
                ply.__state._gun_Shoot.combo = true;
                // Face times facing gives the side in the world: a touch behind (-1) a figure
                // facing left (-1) gives +1, right. The first touch that passes is taken and the
                // rest are ignored.
                ply.__state._gun_Shoot.combo_Direction = input.Touch__Direction__Face(w) * Facing;
                return;
            }
        }

        // ---- single touches ----

        public bool Term__Touch__Pick__Handheld__Up(Vector2 W) => input.Term__Touch__Player(W) && Term__Pick__Handheld__Up();

        public bool Term__Touch__Action__Standard__Door(Vector2 Player_Position, Vector2 Touch_Position, int Touch_Origin_Id)
        {
            int f = input.Touch__Direction__Face(Player_Position, Touch_Position);
            var cell = Front_Tile(new Vector2(Toggle_Standard.x * f, Toggle_Standard.y));
            // Compares origin ids and not cells, so touching another part of the same door counts.
            // The door test is still needed, because an empty cell in front and an empty touched
            // cell have equal ids too.
            if (Origin_Id_Front(cell) != Touch_Origin_Id || !mag.tile_Sprite._home_Door.Term__Door(Touch_Origin_Id)) return false;
            input.Touch__Direction__Negative(f);
            // A figure carrying an object needs its own action state; the plain one is for free
            // arms.
            if (ts.Carry__Objects(S)) H.Action__Carry();
            else H.Action__Standard(true);
            return true;
        }

        /// <summary>
        /// Turns first, so that the new state begins facing the touch. The result is true in every
        /// case, which lets callers put it last in an &amp;&amp; chain, where it runs once the
        /// tests before it have passed.
        /// </summary>
        bool Turn_Enter(int F, System.Action Entry)
        {
            input.Touch__Direction__Negative(F);
            Entry();
            return true;
        }

        public bool Term__Touch__Handheld__Give(Vector2 Offset, int F) =>
            action.Term__Handheld__Give(new Vector2(Offset.x * F, Offset.y)) && Turn_Enter(F, HH.Give__Ready);

        public bool Term__Touch__Handheld__Sneeze(Vector2 W) => common.Term__Touch__Tissue(W) && Enter(HH.Sneeze__Ready);
        public bool Term__Touch__Handheld__Broom(Vector2 W) => Allows(Act.broom) && input.Term__Touch__Player(W) && Enter(HH.Broom_Sweep__Action);

        public bool Term__Touch__Handheld__Umberlla__Shelter(Vector2 Offset, int F) =>
            action.Term__Handheld__Umberlla__Shelter(new Vector2(Offset.x * F, Offset.y)) && Turn_Enter(F, HH.Umberlla__Shelter);

        public bool Term__Touch__Handheld__Trumpet(Vector2 W) => Allows(Act.trumpet) && input.Term__Touch__Player(W) && Enter(state.special.handheld.Trumpet);

        public bool Term__Touch__Handheld__Slash(Vector2 W, int F)
        {
            if (!Allows(Act.slash) || !In_Slash_Box(W, F)) return false;
            // The turn must come before the next line, which reads Facing anew and gives the slash
            // its side.
            input.Touch__Direction__Negative(F);
            HH.Slash__Down__Ready(Facing);
            return true;
        }

        /// <summary>Whether a world point lies in the slash box on the touched side.</summary>
        public bool In_Slash_Box(Vector2 W, int F)
        {
            var phy = ply.phy;
            var s = input._touch.slash;
            // F moves the box to the touched side: at x = 10 with offset 1.5 and facing right (1),
            // a touch behind (-1) puts the centre at 8.5. The range is the full size, hence the
            // half below.
            var centre = new Vector2(phy.position.world.x + s.position_Offset_X * Facing * F, phy.position.world.y + phy.collider.middle.y);
            return Inside_Box(W, centre, s.range / 2f);
        }

        public bool Term__Touch__Handheld__Gun_Shoot(Vector2 T_, Vector2 W, int F, int I_)
        {
            if (!common.Term__Gun_Shoot(W, I_)) return false;
            // A shot aimed exactly at a toggle in front works the toggle instead of firing; either
            // way the touch is used up.
            if (!Term__Touch__Action__Interact__Toogle(T_, F))
            {
                input.Touch__Direction__Negative(F);
                HH.Gun_Shoot__Shoot(Facing);
            }
            return true;
        }

        public bool Term__Touch__Handheld__Eat__Tile(Vector2 T_, int F)
        {
            var o = new Vector2(A._eat.interact.position.x * F, A._eat.interact.position.y);
            // The touch has to be on the very cell that would be eaten, not just on that side.
            if (Front_Tile(o) != T_ || !CM.Term__Eat__Tile__Key(o)) return false;
            return Turn_Enter(F, H.Eat__Tile__Ready);
        }

        public bool Term__Touch__Handheld__Kiss(Vector2 T_, int F)
        {
            // Not tied to kissing: this is also where a touch exactly on a toggle's cell is taken
            // for a hand without a gun, before the general interactions are counted.
            if (Term__Touch__Action__Interact__Toogle(T_, F)) return true;
            if (!action.Term__Kiss(Front(new Vector2(A._kiss.interact.position.x * F, A._kiss.interact.position.y)))) return false;
            return Turn_Enter(F, H.Kiss__Ready);
        }

        public bool Term__Touch__Handheld__Clapping(Vector2 W) => common.Term__Touch__Clapping(W) && Enter(H.Clapping__Action);

        public bool Term__Touch__Action__Interact__Toogle(Vector2 T_, int F)
        {
            var o = new Vector2(Toggle_Standard.x * F, Toggle_Standard.y);
            if (Front_Tile(o) != T_ || !Term__Touch__Action__Interact__Toogle(o)) return false;
            // Turns after the toggle has been worked, because the offset was meant for the old
            // facing.
            Touch__Action__Standard(F);
            return true;
        }

        public bool Term__Touch__Action__Interact__Toogle(Vector2 Offset)
        {
            // Asks at the cell in front and then starts the toggle with the same offset, so both
            // steps must run under the same facing.
            if (!Term__Toggle__Action__Start__Cell(Front_Tile(Offset))) return false;
            CM.Toogle__Start(Offset);
            return true;
        }

        /// <summary>
        /// The four interaction tests at a point in front, each tried whatever the others gave, all asked before the
        /// player turns toward the touch (a turn first would move the point to the other side); how many took it.
        /// </summary>
        public int Interactions(Vector2 Offset)
        {
            int hits = 0;
            if (Term__Touch__Action__Interact__Toogle(Offset)) hits++;
            if (Term__Touch__Action__Interact__Action__Tile(Offset)) hits++;
            if (Term__Touch__Action__Interact__Action__Objects(Offset)) hits++;
            if (Term__Touch__Action__Interact__Action__Effect(Offset)) hits++;
            return hits;
        }

        public bool Term__Touch__Action__Interact__Action__Tile(Vector2 Offset)
        {
            // The point is taken once and passed both as a world position and as its cell, so the
            // two cannot disagree.
            var p = Front(Offset);
            return mag.tile_Sprite.state.Term_Action_State(p, mag.converter.Position__World__To__Tile_World(p), true);
        }

        public bool Term__Touch__Action__Interact__Action__Objects(Vector2 Offset) => mag.objects.Term_Action(Front(Offset), true);
        public bool Term__Touch__Action__Interact__Action__Effect(Vector2 Offset) => mag.effect.Term__Interact__Point(Front(Offset));

        public bool Term__Touch__Action__Standard__UI_Gameplay(Vector2 T_, Vector2 Offset) =>
            Front_Tile(Offset) == T_ && H.Term__Action__Standard__UI_Gameplay(T_);

        public bool Term__Touch__Action__Up__UI_Gameplay(Vector2 W, Vector2 Offset)
        {
            var cell = Front_Tile(Offset);
            // This test is given the world point alone, so it works out the touched cell itself
            // before comparing it with the one above.
            return mag.converter.Position__World__To__Tile_World(W) == cell && H.Term__Action__Up__UI_Gameplay(cell);
        }

        public bool Term__Touch__Action__Up__Pick_Handheld_Up(Vector2 Offset) => H.Term__Action__Up__Pick_Handheld_Up(Front_Tile(Offset));

        /// <summary>
        /// Wrapped in a lambda because Throw__Charge takes an argument while Enter expects an entry
        /// without one.
        /// </summary>
        public bool Term__Touch__Throw(Vector2 W, int I_) => input.Term__Touch__Side(W, I_) && Enter(() => OB.Throw__Charge(false));

        public bool Term__Touch__Squat__Action__Door(int F, int Touch_Origin_Id)
        {
            var cell = Front_Tile(new Vector2(Toggle_Squat.x * F, Toggle_Squat.y));
            // The standing door test at the squat's reach, with the same comparison by origin id.
            if (Origin_Id_Front(cell) != Touch_Origin_Id || !mag.tile_Sprite._home_Door.Term__Door(Touch_Origin_Id)) return false;
            input.Touch__Direction__Negative(F);
            SQ.Action(true);
            return true;
        }

        public bool Term__Touch__Squat__Kneel_Give(Vector2 W, int F) =>
            Allows(Act.give.squat) && action.Term__Handheld__Give__Guest(Front(new Vector2(A._give.give.position.kneel.x * F, A._give.give.position.kneel.y)))
            && Turn_Enter(F, SQ.Kneel_Give__Ready);

        public bool Term__Touch__Squat__Sneeze(Vector2 W) => Allows(Act.tissue) && input.Term__Touch__Player(W) && Enter(SQ.Sneeze__Ready);

        public bool Term__Touch__Squat__Pick_Up__Objects()
        {
            var t = ply.objects.temp;
            // The hand must be empty, and that is checked first so the search does not run for a
            // full one. The place of the touch does not matter here.
            if (!Empty_Hand || !action.Term__Pick__Objects__Up(out t.kind_Id, out t.object_Id, true)) return false;
            ST.Pick__Objects__Up(false);
            return true;
        }

        public bool Term__Touch__Squat__Fart(Vector2 W) => Allows(Act.fart) && input.Term__Touch__Player(W) && Enter(SQ.Fart__Ready);
        public bool Term__Touch__Dash__Slash(Vector2 W, int I_) => Allows(Act.slash) && input.Term__Touch__Side(W, I_) && Enter(DY.Dash__Slash);
        public bool Term__Touch__Brake__Slash(Vector2 W, int I_) => Allows(Act.slash) && input.Term__Touch__Side(W, I_) && Enter(DY.Brake__Slash);
        public bool Term__Touch__Dash__Gun_Shoot(Vector2 W, int I_) => Allows(Act.gun_Shoot) && input.Term__Touch__Side(W, I_) && Enter(DY.Dash__Gun_Shoot__Shoot);
        public bool Term__Touch__Brake__Gun_Shoot(Vector2 W, int I_) => Allows(Act.gun_Shoot) && input.Term__Touch__Side(W, I_) && Enter(DY.Brake__Gun_Shoot);

        /// <summary>
        /// Runs an entry that needs no turn and gives true, so the one-line tests can end in it.
        /// </summary>
        static bool Enter(System.Action Entry)
        {
            Entry();
            return true;
        }

        public void Touch__Action__Standard(int F)
        {
            // Turn, then act, so the action faces the touch. The false says the caller has already
            // run the interactions, and the figure just has to play its part; the key and door
            // paths pass true.
            input.Touch__Direction__Negative(F);
            H.Action__Standard(false);
        }

        public void Touch__Action__Up(int F)
        {
            input.Touch__Direction__Negative(F);
            H.Action__Up(false);
        }

        public void Touch__Squat__Action(int F)
        {
            input.Touch__Direction__Negative(F);
            SQ.Action(false);
        }
    }
}
