/*
 * Runs the player's airborne states: jumping, tumbling, flying, acting with the hand or a handheld
 * in the air, the press down, the umbrella float and the broom. A state's entry method sets the
 * state id, its starting speed, timers and pose; the matching update method then moves the player
 * and hands over to another entry when a timer, contact or input says so. The states share the
 * speeds, position and contacts in Phy and the timers and flags in ply.__state and ply._sprite, so
 * what one state leaves behind the next one starts from. Init has to run first, because the launch
 * in Jump__Set compares its argument with the origin numbers set there.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Input;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The states in the air: the jump with its six origins and the motion every air state shares, the fall onto a
    /// horse, the tumble and the explosion knock-back, the flight, the hand action, bubbles, slashes and shots in the
    /// air, the press down and its landing, the umbrella float and the broom.
    /// </summary>
    public sealed partial class Player__State__Standard__Air : Player__State__Standard__Part
    {
        /// <summary>
        /// The parts these states hand over to: ground for the idle after a press down, action for
        /// the hit of a slash and the carried object, special for mounting a horse and the UI call
        /// of a tumble. They must be set before those paths run.
        /// </summary>
        public Player__State__Standard__Ground ground;
        public Player__State__Standard__Action action;
        public Player__State__Special special;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Air A => mag.character.state.standard.air;
        Character__Manager Chr => mag.character;
        Physics__Manager.Physics Phy => ply.phy;
        Player__Manager.__State._Jump.From From => ply.__state._jump.from;
        Character__State__Standard__Action Act => mag.character.state.standard.action;
        Character__State__Term__Standard Ts => mag.character.state.term.standard;
        Input__Manager In => mag.input;
        /// <summary>
        /// Read afresh on each use, so the broom update notices a handheld swapped in the middle of
        /// a flight.
        /// </summary>
        int Handheld => ply.dressing_Id[_Dressing._type.handheld];


        /// <summary>The jump origins, numbered from 0 in their order.</summary>
        public void Init() => Init__Jump();

        public void Init__Jump()
        {
            var f = ply.__state._jump.from;
            // Starts at -1 so that the first number given is 0: other 0, jump 1, level 2, fall 3,
            // fly 4, client_Start 5. Changing the order of the calls changes the numbers.
            int count = -1;
            Order(ref count, ref f.other);
            Order(ref count, ref f.jump);
            Order(ref count, ref f.level);
            Order(ref count, ref f.fall);
            Order(ref count, ref f.fly);
            Order(ref count, ref f.client_Start);
        }

        /// <summary>
        /// A press with something touching overhead gives no jump.
        /// </summary>
        public bool Term_Input_Jump() => mag.input.jump.start && !Phy.contact.top;

        // ---- jump ----

        public void Jump(int Jump_State, bool Can_Speed_X_Stop)
        {
            state._Set(Ids.jump.standard);
            Jump__Set(Jump_State, Can_Speed_X_Stop);
            // Drops a double press still pending from before the jump; Jump__Standard__Update
            // fills this timer again while a direction is held.
            ply.input.move_Combo.run.timer = 0f;
            Jump__Guide(Jump_State);
            Entry(nameof(Jump), Jump_State, Can_Speed_X_Stop);
        }

        /// <summary>The launch of an origin: the vertical speed it leaves with, and the cue for a real jump.</summary>
        public void Jump__Set(int Jump_State, bool Can_Speed_X_Stop)
        {
            // Stored whatever the origin, while the launch below acts on it only for a real jump.
            ply.__state._air.can_Speed_X_Stop = Can_Speed_X_Stop;
            ply.Direction(Phy.direction);
            var f = From;
            var s = A._jump.speed;
            // The origins are numbers set at run time, hence a chain of ifs and no switch. The
            // origin other matches no branch and keeps the vertical speed as it is, which is why
            // the air actions end with Jump(From.other, true): the fall goes on without a new
            // launch.
            if (Jump_State == f.jump)
            {
                Phy.speed.y = s.jump;
                // Only a real jump drops the sideways speed; the other origins keep theirs even
                // when the flag is true.
                if (Can_Speed_X_Stop) Phy.speed.x = 0f;
                mag.sound.Play(_Sound._id.se.jump);
            }
            else if (Jump_State == f.level) Phy.speed.y = s.level;
            else if (Jump_State == f.fall) Phy.speed.y = s.fall;
            else if (Jump_State == f.fly) Phy.speed.y = s.input_Out;
            else if (Jump_State == f.client_Start)
            {
                Phy.speed.y = s.client_Start;
                mag.sound.Play(_Sound._id.se.jump);
            }
            mag.effect._movement.Speed_Line__Instantiate__Start();
        }

        /// <summary>
        /// The carrying jumps call this too. Only the origin jump is reported, and without a guide
        /// nothing happens.
        /// </summary>
        public void Jump__Guide(int Jump_State)
        {
            if (Jump_State == From.jump) mag.guide?.Input__Control__Jump();
        }

        public void Jump__Standard__Update()
        {
            Note(nameof(Jump__Standard__Update));
            // A mount has already changed the state and set the player to the horse's height, so
            // the jump's motion must not run on top of it in this frame.
            if (Term__Jump__Standard__Ride__Objects()) return;
            Air__Transform__Run();
            Jump__Update__Effect();
            // A direction held keeps the double press ready: let go and press again soon to dash on landing.
            if (ply.input.Term__Direction__Keep())
            {
                var run = ply.input.move_Combo.run;
                run.direction = Phy.direction;
                run.timer = ply.input.move_Combo.time;
            }
        }

        /// <summary>
        /// The shared motion with the speed lines, but without the horse check and the double press
        /// that Jump__Standard__Update adds.
        /// </summary>
        public void Jump__Update()
        {
            Air__Transform__Run();
            Jump__Update__Effect();
        }

        /// <summary>Speed lines while the fall is at its fastest; in water or lava it is no fall to show.</summary>
        public void Jump__Update__Effect()
        {
            // Falling speeds are negative. Air__Transform__Gravity stops exactly at this limit, so
            // the first test lets the lines through once the fall has reached it and holds them
            // back at any slower speed.
            if (Phy.speed.y > Chr.speed.y.fall_limit || mag.physics.Term_Contact_Liquid(Phy)) return;
            var m = mag.effect._movement;
            if (!m.Term__Speed_Line__Instantiate()) return;
            mag.effect.Set__Type(Effect__Manager._id.speed_Line.vertical, Vector2.zero, m.speed_Line.type.vertical.fall, up);
        }

        // ---- the motion every air state shares ----

        public void Air__Transform__Run()
        {
            // Takes away the speed left over at a wall, so it does not fade out against it. With a
            // direction held, the movement below sets the full speed again.
            if (mag.physics.Term_Contact_Horizontal(Phy)) Phy.speed.x = 0f;
            // The move uses the speed as it stands and gravity changes it afterwards, so a launch
            // speed set by Jump__Set counts in full for its first move.
            Air__Transform__Movement();
            Air__Transform__Gravity();
        }

        /// <summary>
        /// Kept apart from gravity because the flight uses this half alone and so holds its rise.
        /// </summary>
        public void Air__Transform__Movement()
        {
            Air__Transform__Movement__X();
            ply.Speed_Add();
        }

        /// <summary>Full speed while a direction is held, otherwise the speed fades.</summary>
        public void Air__Transform__Movement__X()
        {
            var I = mag.input;
            if (I.direction.horizontal != I.directions._null)
            {
                // Sign reduces the input to -1 or 1, so the full speed is there at once, with no
                // build-up, and a change of direction is just as sudden.
                Phy.speed.x = Chr.speed.x.standard * System.Math.Sign(I.direction.horizontal);
                return;
            }
            if (Phy.speed.x == 0f) return;
            // The fade works on the size of the speed and puts the sign back after, so it cannot
            // swing past rest: -3 with a step of 1 gives -2, and -3 with a step of 5 gives 0, not
            // 2.
            float m = System.Math.Max(System.Math.Abs(Phy.speed.x) - (Chr.speed.x.standard * Chr.speed.x.decelerate_Ratio).TiMe(), 0f);
            Phy.speed.x = m * System.Math.Sign(Phy.speed.x);
        }

        public void Air__Transform__Gravity()
        {
            float limit = Chr.speed.y.fall_limit;
            // Pulls down to the limit and no further: at a limit of -10, a speed of -9.5 with a
            // step of 1 ends at -10. A speed already below the limit is left alone, neither pulled
            // nor slowed.
            if (Phy.speed.y > limit) Phy.speed.y = System.Math.Max(Phy.speed.y - Chr.speed.y.gravity.TiMe(), limit);
        }

        // ---- falling onto a horse ----

        public bool Term__Jump__Standard__Ride__Objects()
        {
            // Holding down lets the player fall past a horse, and a rising or level player does
            // not mount.
            if (mag.input._down.keep || Phy.speed.y >= 0f) return false;
            var kinds = mag.objects.kinds;
            var jump = _Objects.state.ride.jump;
            for (int k = 0; k < jump.Count; k++)
            {
                int kind = jump[k];
                // The list of kinds that can be jumped on may name one with no entry in the object
                // table; such a kind is passed over.
                if (kind < 0 || kind >= kinds.Length) continue;
                var list = kinds[kind].objects;
                for (int i = 0; i < list.Count; i++)
                {
                    var o = list[i].phy;
                    // A cheap first test: the player's position must lie in the object's collider
                    // box, given as its middle and half its size.
                    if (!Position_Inside_Range(Phy.position.world, o.position.world + o.collider.middle, o.collider.size * 0.5f)) continue;
                    // The horse test has to come last, because it moves the player when it
                    // succeeds. The first object to pass ends the search for the same reason.
                    if (mag.objects.Term__State_Parent(kind, i) || !Term__Ride__Up__Horse(kind, i)) continue;
                    special.objects.horse._Start(kind, i, mag.character.state.special.objects._ride.type.jump);
                    return true;
                }
            }
            return false;
        }

        /// <summary>Only a horse out of the water, and only when the feet crossed the line above it in this frame.</summary>
        public bool Term__Ride__Up__Horse(int Kind_Id, int Object_Id)
        {
            // Both ids index the object tables without a range check, so the caller has to pass
            // ids it took from those tables, as the loop above does.
            if (!mag.objects.term.Horse(Kind_Id)) return false;
            var o = mag.objects.kinds[Kind_Id].objects[Object_Id];
            if (o.horse.is_Underwater) return false;
            float y = o.phy.position.world.y;
            // The line lies a set distance above the horse's own position: a horse at 100 with a
            // check distance of 20 gives 120. A fall from 123 to 118 crosses it and mounts, while
            // one from 118 to 113 began below it and does not.
            float line = y + mag.character.state.special.objects._horse.jump_Ride.position_Y__Check;
            // Across the last physics step: this update runs before this frame's step, so that step is the frame's fall.
            if (!(Phy.position.world_Prev.y >= line && line >= Phy.position.world.y)) return false;
            // Changed only once the tests have passed, so a refusal leaves the player where they
            // were. The height becomes the horse's own, not that of the line.
            Phy.position.world = new Vector2(Phy.position.world.x, y);
            return true;
        }

        // ---- tumble ----

        public void Tumble(bool Can_Speed_X_Stop, bool Can_Idle)
        {
            state._Set(Ids.tumble);
            // Both flags are only stored here; nothing in this entry acts on them.
            ply.__state._air.can_Speed_X_Stop = Can_Speed_X_Stop;
            ply.__state._tumble.can_Idle = Can_Idle;
            // The tumble begins with no vertical speed, so a caller that wants one, such as
            // Tumble__Explode, has to set it after this call. The height noted next is where the
            // tumble began.
            Phy.speed.y = 0f;
            ply.__state._tumble.position_Y = Phy.position.world.y;
            special.UI_Enable(true);
            ply.effect?.End();
            ply.sound?.Stop();
            ply.observer?.Note(this, nameof(Tumble), Can_Speed_X_Stop + "," + Can_Idle);
        }

        public void Tumble__Update()
        {
            Note(nameof(Tumble__Update));
            // The shared motion includes the steering, so a direction held replaces the sideways
            // speed of a knock-back at once.
            Air__Transform__Run();
        }

        /// <summary>
        /// An explosion throws the player away from its centre when within its reach. One that names a step the
        /// explosion table does not have, or a cell that is not one of the world's, is dropped: it comes from a peer.
        /// </summary>
        public void Tumble__Explode(Vector2 Position, int Step)
        {
            var table = mag.tile?.explode?.superpositions;
            // The finite tests stand before the world test so that NaN or infinity does not reach
            // it. A missing tile manager or table ends here too, since the chain above then gives
            // null.
            if (table == null || Step < 0 || Step >= table.Length || !float.IsFinite(Position.x) || !float.IsFinite(Position.y)
                || !mag.tile.Inside__World(Position.x, Position.y))
            {
                Peer__Warning.Write("explosion", "An explosion at " + Position + " with step " + Step + " was dropped: it is not one this world can have.");
                return;
            }
            // Position counts in cells and everything below in pixels. Cell (2, 3) becomes 2 *
            // pixel_Size + 8 across and 3 * pixel_Size - 8 up.
            var centre = new Vector2(Position.x * _Tile.pixel_Size + 8f, Position.y * _Tile.pixel_Size - 8f);
            // One cell is added to the table's radius: a radius of 3 reaches 4 cells.
            float reach = (table[Step].radius + 1) * _Tile.pixel_Size;
            // Sideways the world closes on itself, so the distance takes its width into account: a
            // player just across the seam is still near the blast. There is no such wrap in
            // height.
            float dx = Player__Input__Part.Wrapped_Difference(centre.x, Phy.position.world.x, mag.tile.world_Size.width * _Tile.pixel_Size);
            float dy = Phy.position.world.y - centre.y;
            // Compares squares, which spares the root; a player exactly at the reach is still hit.
            if (dx * dx + dy * dy > reach * reach) return;
            // Has to come before the speeds below, since Tumble sets the vertical speed to 0.
            Tumble(false, false);
            var e = A._tumble.explode;
            // With per_Step 10 and standard 50, step 2 gives a sideways speed between 20 and 70;
            // at step 0 the range is 0 to 50.
            float low = e.x.per_Step * Step, high = e.x.standard + e.x.per_Step * Step;
            float x = GameRandom.Range(low, high);
            // A player exactly above or below the centre is thrown to the positive side.
            Phy.speed.x = dx >= 0f ? x : -x;
            float y = e.y.standard + e.y.per_Step * Step;
            // The height varies around its middle value: 100 with an offset ratio of 0.1 gives 90
            // to 110.
            Phy.speed.y = GameRandom.Range(y * (1f - e.y.offset_Ratio), y * (1f + e.y.offset_Ratio));
        }

        // ---- flight ----

        public void Fly()
        {
            // Sets the first foot step and its interval before Fly__Set, which shows the pose for
            // the step it finds.
            state._Set(Ids.fly.standard, A._fly.sprite.step, time_Interval_Action);
            Fly__Set();
            Fly__Guide();
            Entry(nameof(Fly));
        }

        public void Fly__Set()
        {
            ply.Direction(Phy.direction);
            // Set once at the start: the flight runs without gravity, so nothing in its update
            // wears this speed down.
            Phy.speed.y = A._fly.speed;
            // Shows the first pose now; the update changes the feet only when the step timer runs
            // out.
            Fly__Update__Foot_Sprite();
            // Creates the interval clock that Fly__Update__Effect needs before it shows a ripple.
            Chr.effect.State__New__and__Time(ref ply._effects, A._fly.effect.interval);
            mag.sound.Fly();
        }

        public void Fly__Guide() => mag.guide?.Input__Control__Fly();

        /// <summary>Sideways control without gravity: the flight rises at its own speed while it lasts.</summary>
        public void Fly__Update()
        {
            Note(nameof(Fly__Update));
            Fly__Update_();
        }

        // The flight's motion, feet and ripples, shared by the flying actions without noting a flight.
        void Fly__Update_()
        {
            Air__Transform__Movement();
            // The step runs from 1 to step_Max and round again, and the feet are redrawn only in a
            // frame where it moves.
            if (Term_Timer_Step_Loop(ref ply._sprite.step, 1, ply._sprite.step_Max, ref ply._sprite.timer, ply._sprite.time, true)) Fly__Update__Foot_Sprite();
            Fly__Update__Effect();
        }

        public void Fly__Update__Foot_Sprite()
        {
            var poses = _Image.state.fly.standard;
            // Steps count from 1 and the poses from 0. A step without a pose leaves the feet as
            // they were.
            int i = ply._sprite.step - 1;
            if (poses != null && i >= 0 && i < poses.Length) sprite.Image_Foot(poses[i], _Dressing._foot._color.type.motion);
        }

        /// <summary>Ripples behind a flight through water or lava, one each interval.</summary>
        public void Fly__Update__Effect()
        {
            var p = Phy.position.world;
            // Asked before the timer, so the interval runs only while the flight is in liquid.
            if (!mag.tile.Term__Tile__Liquid(out int liquid, p.x, p.y)) return;
            // A flight entered without its start (a guest's chain state) has no ripple clock yet.
            if (ply._effects == null || ply._effects.Length == 0) return;
            if (!Chr.effect.Term__State__Timer(ref ply._effects, 0)) return;
            mag.effect.Set__Type(Effect__Manager._id.liquid.ripple, p, liquid, 0);
        }

        // ---- the hand action in the air ----

        public void Jump__Action(bool Is_Interact)
        {
            Entry(nameof(Jump__Action), Is_Interact);
            state.Set__Action(Ids.jump.action);
            // Without Is_Interact only the pose and the guide follow, as when the action is
            // entered with nothing to act on.
            if (Is_Interact) common.Action__Interact(Act._action.position.toggle.standard);
            mag.guide?.Input__Control__Action();
        }

        /// <summary>Landing mid-action goes on as the ground action past its first steps, not from the start.</summary>
        public void Jump__Action__To_Action()
        {
            ply.observer?.Note(this, nameof(Jump__Action__To_Action), "");
            state._Set(Ids.action.standard);
            // Written after the state is set, so it replaces whatever step the entry left. With an
            // end step of 2 the ground action goes on at 3.
            ply.__state.step = Act._action.step.end + 1;
        }

        public void Jump__Action__Update()
        {
            Note(nameof(Jump__Action__Update));
            Air__Transform__Run();
            if (!common.Term__Action__Hand__Update__End()) return;
            // The hand action ends in one of two ways: jump still held starts a flight with its
            // own rise, otherwise the jump goes on at the present vertical speed.
            if (In.jump.keep) Fly();
            else Jump(From.other, true);
        }

        // ---- bubbles carried into the air ----

        public void Jump__Blow_Bubble__Action()
        {
            ply.observer?.Note(this, nameof(Jump__Blow_Bubble__Action), "");
            state._Set(Ids.jump.blow_Bubble.action);
            // Draws the step the bubble had reached and leaves its timer alone, so leaving the
            // ground does not start the blowing again.
            Act.Blow_Bubble_Handheld_Sprite(ref ply.image, ply.__state._blow_Bubble.step);
        }

        public void Jump__Blow_Bubble__End()
        {
            state._Set(Ids.jump.blow_Bubble.end);
            Act.Blow_Bubble_Handheld_Sprite(ref ply.image, 1);
        }

        public void Jump__Blow_Bubble__Action__Update()
        {
            Note(nameof(Jump__Blow_Bubble__Action__Update));
            Air__Transform__Run();
            common.Blow_Bubble__Effect(Act._blow_Bubble.effect.position.stand);
            // This clock is not set back on entry, so time already spent blowing counts towards
            // the end.
            if (Term_Timer(ref ply.__state._blow_Bubble.timer.state, Act._blow_Bubble.times.action, true)) Jump__Blow_Bubble__End();
        }

        public void Jump__Blow_Bubble__End__Update()
        {
            Note(nameof(Jump__Blow_Bubble__End__Update));
            Air__Transform__Run();
        }

        // ---- the slash in the air ----

        public void Jump__Slash__Action()
        {
            Entry(nameof(Jump__Slash__Action));
            common.Slash__Action(Ids.jump.slash.action, 0, 0f);
        }

        public void Jump__Slash__End() => state._Set(Ids.jump.slash.end, 0, 0f);

        public void Fly__Slash__Action()
        {
            Entry(nameof(Fly__Slash__Action));
            // Passes the foot step and interval of the flight, since Fly__Update_ keeps the feet
            // moving during the swing. The slash in a jump passes zeros, having no feet to step.
            common.Slash__Action(Ids.fly.slash.action, A._fly.sprite.step, time_Interval_Action);
        }

        public void Fly__Slash__End()
        {
            state._Set(Ids.fly.slash.end, A._fly.sprite.step, time_Interval_Action);
            // The feet step on the sprite timer; the end pose keeps its own.
            ply.__state.timer = 0f;
        }

        public void Jump__Slash__Action__Update()
        {
            Note(nameof(Jump__Slash__Action__Update));
            Air__Transform__Run();
            Jump__Update__Effect();
            if (!Slash__Swing()) return;
            if (ply.__state._slash.combo)
            {
                // The new facing is set before the next swing starts, so a combo can turn round
                // between two swings.
                ply.Direction(common.Slash__End__Direction());
                Jump__Slash__Action();
            }
            else Jump__Slash__End();
        }

        public void Jump__Slash__End__Update()
        {
            Note(nameof(Jump__Slash__End__Update));
            Air__Transform__Run();
            Jump__Update__Effect();
            // A jump has no foot animation on the sprite timer, so the end pose can use it as its
            // clock. The flying end pose uses ply.__state.timer instead.
            if (common.Term__Timer__Input_Action_Keep_False(ref ply._sprite.timer, Act._slash._time.end)) Jump(From.other, true);
        }

        public void Fly__Slash__Action__Update()
        {
            Note(nameof(Fly__Slash__Action__Update));
            Fly__Update_();
            // In flight the next swing comes from the end pose.
            if (Slash__Swing()) Fly__Slash__End();
        }

        public void Fly__Slash__End__Update()
        {
            Note(nameof(Fly__Slash__End__Update));
            Fly__Update_();
            // Goes back through the full flight entry, so the rise, the foot step and the ripple
            // clock all start again.
            if (common.Term__Timer__Input_Action_Keep_False(ref ply.__state.timer, Act._slash._time.end)) Fly();
        }

        /// <summary>
        /// The swing down and the pause after it; true once the pause is over. The hit is taken in the frame the
        /// swing passes half-way, also when that frame ends the swing: a slow frame rate still hits once.
        /// </summary>
        bool Slash__Swing()
        {
            var st = ply.__state;
            var sl = st._slash;
            var climb = mag.character.state.standard.interact._climb.slash;
            // In the start step the timer measures the swing; in a later step the same timer
            // measures the pause.
            if (st.step == Act._action.step.start)
            {
                // The time before this frame is kept, because the hit depends on crossing the half
                // and not on being past it.
                float t0 = sl.timer, half = climb.time * 0.5f;
                bool ended = Term_Timer_Step(ref st.step, ref sl.timer, climb.time, true);
                // With a swing of 0.3 the half is 0.15: a frame from 0.14 to 0.17 hits, and the
                // next one, starting at 0.17, does not. A frame that ends the swing from 0.10 hits
                // through ended, since the timer may by then no longer show the crossing.
                if (t0 < half && (ended || sl.timer >= half)) Slash__Hit();
                // The arm goes back to 0 in the frame the swing ends, so it hangs straight during
                // the pause.
                sprite.Arm_Left_Root_Angle(ended ? 0f : climb.arm_Angle_Anim.Evaluate(sl.timer));
                return false;
            }
            return Term_Timer(ref sl.timer, Act._slash._time.action.end, true);
        }

        void Slash__Hit()
        {
            ply.observer?.Note(this, nameof(Slash__Hit));
            action.handheld.Slash__Action__Interact(Act._action.position.toggle.standard);
        }

        // ---- the gun in the air ----

        public void Jump__Gun_Shoot__Shoot()
        {
            Entry(nameof(Jump__Gun_Shoot__Shoot));
            state._Set(Ids.jump.gun_Shoot.shoot, 0, 0f);
            common.Gun_Shoot__Shoot(0f);
        }

        public void Jump__Gun_Shoot__End() => state._Set(Ids.jump.gun_Shoot.end, 0, 0f);

        public void Fly__Gun_Shoot__Shoot()
        {
            Entry(nameof(Fly__Gun_Shoot__Shoot));
            state._Set(Ids.fly.gun_Shoot.shoot, A._fly.sprite.step, time_Interval_Action);
            common.Gun_Shoot__Shoot(0f);
        }

        public void Fly__Gun_Shoot__End() => state._Set(Ids.fly.gun_Shoot.end, A._fly.sprite.step, time_Interval_Action);

        public void Jump__Gun_Shoot__Shoot__Update()
        {
            Note(nameof(Jump__Gun_Shoot__Shoot__Update));
            Air__Transform__Run();
            Jump__Update__Effect();
            // The shared shot routine is given the end pose of this state; the flying shot passes
            // its own. Until it reports the end, the shot state stays.
            if (!common.Term__Gun_Shoot__Shoot__Update__End(_Image.state.jump.gun_Shoot.end)) return;
            if (ply.__state._gun_Shoot.combo)
            {
                // In a jump the facing is chosen again between two shots of a combo, before the
                // next one is fired.
                ply.Direction(common.Gun_Shoot__End__Direction());
                Jump__Gun_Shoot__Shoot();
            }
            else Jump__Gun_Shoot__End();
        }

        public void Jump__Gun_Shoot__End__Update()
        {
            Note(nameof(Jump__Gun_Shoot__End__Update));
            Air__Transform__Run();
            Jump__Update__Effect();
            // The origin other keeps the present fall, so the shot ends without a new launch.
            if (common.Term__Gun_Shoot__End__Update__End()) Jump(From.other, true);
        }

        public void Fly__Gun_Shoot__Shoot__Update()
        {
            Note(nameof(Fly__Gun_Shoot__Shoot__Update));
            Fly__Update_();
            if (!common.Term__Gun_Shoot__Shoot__Update__End(_Image.state.fly.gun_Shoot.end)) return;
            // A flying shot fires again the way it faces.
            if (ply.__state._gun_Shoot.combo) Fly__Gun_Shoot__Shoot();
            else Fly__Gun_Shoot__End();
        }

        public void Fly__Gun_Shoot__End__Update()
        {
            Note(nameof(Fly__Gun_Shoot__End__Update));
            Fly__Update_();
            if (common.Term__Gun_Shoot__End__Update__End()) Fly();
        }

        // ---- press down ----

        public void Press_Down__Ready()
        {
            Entry(nameof(Press_Down__Ready));
            // The last argument becomes the sprite time that Press_Down__Ready__Update counts
            // towards before the dive.
            state._Set(Ids.press_Down.ready, 0, A._press_Down.ready.time);
            Phy.speed.y = A._press_Down.ready.speed_Y;
        }

        public void Press_Down__Down()
        {
            // The vertical speed is not touched, so the dive starts from whatever gravity left of
            // the ready speed.
            state._Set(Ids.press_Down.down);
            Chr.effect.State__New__and__Time(ref ply._effects, A._press_Down.down.effect.interval);
            mag.effect._movement.Speed_Line__Instantiate__Start();
        }

        /// <summary>The landing: a small bounce, the camera shaken, dust, and what breaks or goes off under the feet.</summary>
        public void Press_Down__Spring()
        {
            state._Set(Ids.press_Down.spring);
            Phy.speed.y = A._press_Down.spring.speed_Y;
            // The contact that caused the landing is cleared, so that it is not taken for the end
            // of the bounce; Press_Down__Spring__Update waits for a new one.
            Phy.contact.bottom = false;
            // Works from the tile probes and not from the contact flag, so it may follow the
            // clearing above.
            Term__Press_Down__Spring__Hit();
            mag.camera.Shake();
            var p = Phy.position.world;
            var id = Effect__Manager._id.press_Down;
            var smoke = A._press_Down.spring.effect.position_Offset;
            mag.effect._Set(id.hit, p, 0);
            mag.effect._Set(id.smoke, p + smoke, right);
            mag.effect._Set(id.smoke, p - smoke, left);
            mag.sound.Heavy();
        }

        public void Press_Down__End() => state.Set__Speed_Zero(Ids.press_Down.end);

        /// <summary>Straight up and down only, under gravity.</summary>
        public void Press_Down__Transform_Run()
        {
            // Any sideways speed still in Phy is left out of the move, and a direction held does
            // nothing here.
            ply.Speed_Add_Y();
            Air__Transform__Gravity();
        }

        public void Press_Down__Ready__Update()
        {
            Note(nameof(Press_Down__Ready__Update));
            Press_Down__Transform_Run();
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Press_Down__Down();
        }

        /// <summary>The dive has its own pull, stronger than gravity and to a higher speed.</summary>
        public void Press_Down__Down__Update()
        {
            Note(nameof(Press_Down__Down__Update));
            // Checked before the motion, so the frame that finds the ground adds no further
            // downward move.
            if (Phy.contact.bottom)
            {
                Press_Down__Spring();
                return;
            }
            ply.Speed_Add_Y();
            var d = A._press_Down.down;
            // Same form as the shared gravity: only a speed above the limit is pulled, and the
            // pull stops exactly at the limit.
            if (Phy.speed.y > d.speed.limit) Phy.speed.y = System.Math.Max(Phy.speed.y - d.speed.accelerate.TiMe(), d.speed.limit);
            // Speeds are negative in the dive, so a value above the limit means it is still too
            // slow for ripples and lines.
            if (Phy.speed.y > d.effect.speed_Limit) return;
            Press_Down__Down__Update__Effect__Liquid();
            Press_Down__Down__Update__Effect__Speed_Line();
        }

        public void Press_Down__Down__Update__Effect__Liquid()
        {
            var p = Phy.position.world;
            if (!mag.tile.Term__Tile__Liquid(out int liquid, p.x, p.y)) return;
            // The clock comes from Press_Down__Down; without it there are no ripples. It is asked
            // after the tile, so it runs only in liquid.
            if (ply._effects == null || ply._effects.Length == 0 || !Chr.effect.Term__State__Timer(ref ply._effects, 0)) return;
            var o = A._press_Down.down.effect.position_Offset;
            int ripple = Effect__Manager._id.liquid.ripple;
            mag.effect.Set__Type(ripple, p + o, liquid, 0);
            // The second ripple mirrors only the sideways offset, so the pair lies left and right
            // of the player at one height.
            mag.effect.Set__Type(ripple, p + new Vector2(-o.x, o.y), liquid, 0);
        }

        public void Press_Down__Down__Update__Effect__Speed_Line()
        {
            var m = mag.effect._movement;
            if (!m.Term__Speed_Line__Instantiate()) return;
            mag.effect.Set__Type(Effect__Manager._id.speed_Line.vertical, Vector2.zero, m.speed_Line.type.vertical.press_Down, up);
        }

        public void Press_Down__Spring__Update()
        {
            Note(nameof(Press_Down__Spring__Update));
            Press_Down__Transform_Run();
            // On the way up the speed is above 0 and a contact does not count; only the fall back
            // can end the bounce.
            if (Phy.speed.y <= 0f && Phy.contact.bottom) Press_Down__End();
        }

        public void Press_Down__End__Update()
        {
            Note(nameof(Press_Down__End__Update));
            // The player stays in the landing pose as long as down is held.
            if (!In._down.keep) ground._static.Idle(false, 0);
        }

        /// <summary>
        /// Under the feet at the landing: an explosive tile goes off and nothing breaks; otherwise the tiles that break
        /// when landed on, and those in the feet's own row when the feet rest on its edge, each once.
        /// </summary>
        public void Term__Press_Down__Spring__Hit()
        {
            int now = Physics__Manager._timeing._new;
            if (Phy.tiles == null || Phy.margin == null) return;
            var probes = Phy.tiles[now];
            int L = Physics__Manager.tile.left, R = Physics__Manager.tile.right;
            // Both foot probes need a tile entry, as the comparison below reads the first entry of
            // both lists.
            if (probes[L].list.Count == 0 || probes[R].list.Count == 0) return;
            // Feet over columns 12 and 13 are two tiles to test; both over 12 are one, and the
            // right probe is skipped so that it is not handled twice.
            bool two = probes[L].list[0].x != probes[R].list[0].x;
            // The left foot goes first, and the first explosive found ends the whole check, before
            // anything is broken.
            if (Press_Down__Spring__Hit__Explode(L)) return;
            if (two && Press_Down__Spring__Hit__Explode(R)) return;
            // Remembers the tiles already broken in this landing. The down and up tests can look
            // at the same entry, and the two feet can meet the same origin.
            var tiles = new System.Collections.Generic.List<Tile__Manager._Coord>(4);
            bool broke = false;
            var kind = _Tile._break.press;
            // With nothing remaining below, the up test takes entry 1 of the probe; otherwise it
            // takes entry 0, the same one the down test uses.
            int up_Row = Phy.margin[now].remain.bottom == 0f ? 1 : 0;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                Press_Down__Spring__Hit__Tile(ref broke, ref tiles, L, 0, d, kind.down);
                if (two) Press_Down__Spring__Hit__Tile(ref broke, ref tiles, R, 0, d, kind.down);
                Press_Down__Spring__Hit__Tile(ref broke, ref tiles, L, up_Row, d, kind.up);
                if (two) Press_Down__Spring__Hit__Tile(ref broke, ref tiles, R, up_Row, d, kind.up);
            }
            // One sound for the landing, however many tiles broke, and none if none did.
            if (broke) ply.sound.Play_Send(_Sound._id.se.tile_Break);
        }

        public bool Press_Down__Spring__Hit__Explode(int Tile)
        {
            var list = Phy.tiles[Physics__Manager._timeing._new][Tile].list;
            if (list.Count == 0) return false;
            var e = list[0];
            var grid = mag.tile;
            // Only the height can lie outside the world; the column is wrapped by X__Loop on the
            // next line.
            if (!grid.Inside__World__Y(e.y)) return false;
            var o = grid.Origin(grid.X__Loop(e.x), e.y, _Tile.depth.front);
            if (!grid.term.Interact__Explode(o.id)) return false;
            // Adds the explosion at the tile's origin, which may differ from the cell under the
            // foot.
            grid.explode.Add(o.position);
            return true;
        }

        public void Press_Down__Spring__Hit__Tile(ref bool Is_Break, ref System.Collections.Generic.List<Tile__Manager._Coord> Tiles, int Tile, int List_Id, int Depth, int Break_Type)
        {
            var list = Phy.tiles[Physics__Manager._timeing._new][Tile].list;
            // A probe may hold a single entry, so a request for entry 1 can find nothing and is
            // skipped.
            if (List_Id < 0 || List_Id >= list.Count) return;
            var e = list[List_Id];
            var grid = mag.tile;
            if (!grid.Inside__World__Y(e.y)) return;
            var o = grid.Origin(grid.X__Loop(e.x), e.y, Depth);
            // Both tests use the origin, so two cells that share one count as one tile.
            if (!grid.Term__Break__Type(o.id, Break_Type) || grid.Term__Tile_In_List(Tiles, o.x, o.y, Depth)) return;
            Tiles.Add(new Tile__Manager._Coord { x = o.x, y = o.y, depth = Depth });
            grid.change.Change_Check_Remove(o.position, Depth, grid.change._remove.effect_Type._break);
            // Only ever set to true here, so a later miss does not undo an earlier break.
            Is_Break = true;
        }

        // ---- the umbrella float ----

        public void Umberlla_Float()
        {
            Entry(nameof(Umberlla_Float));
            state._Set(Ids.umberlla_Float);
            ply.__state._umberlla_Float.timer = 0f;
            // Applied on entry as well as in the update, so a fast fall is already slowed before
            // the first move.
            Umberlla_Float__Speed_Y_Fall_Limit();
        }

        /// <summary>
        /// The fall limit is negative, so the result points up: a limit of -200 with a ratio of 0.1
        /// gives 20. Callers that want a sink negate it to -20.
        /// </summary>
        float Float_Speed(float Ratio) => -Chr.speed.y.fall_limit * Ratio;

        /// <summary>Under an open umbrella the fall is a gentle sink at once.</summary>
        public void Umberlla_Float__Speed_Y_Fall_Limit()
        {
            float sink = -Float_Speed(A._umberlla_Float.speed.y.fall_Ratio);
            // With a sink of -20, a fall of -200 becomes -20 at once, while a rise of 15 is left
            // as it is.
            if (Phy.speed.y < sink) Phy.speed.y = sink;
        }

        public void Umberlla_Float__Update()
        {
            Note(nameof(Umberlla_Float__Update));
            Umberlla_Float__Update__Animation();
            Umberlla_Float__Update__Movement();
        }

        /// <summary>Body and umbrella sway against each other; the umbrella creaks as each swing comes to rest.</summary>
        public void Umberlla_Float__Update__Animation()
        {
            var f = A._umberlla_Float.anim;
            ref float timer = ref ply.__state._umberlla_Float.timer;
            // The clock turns over at its end, so the value from before this frame is kept for the
            // sound test.
            float before = timer;
            Term_Timer(ref timer, f.time, true);
            AngleSet(ply.image.body_Middle_Root, f.body.angle.Evaluate(timer));
            AngleSet(ply.image.handheld_Angle, f.umberlla.angle.Evaluate(timer));
            if (Term__Umberlla_Float__Sound(before)) mag.sound.Umberlla__Air_Float();
        }

        /// <summary>The clock passed the end of the first or of the second swing in this frame.</summary>
        public bool Term__Umberlla_Float__Sound(float Timer_Prev)
        {
            var f = A._umberlla_Float.anim;
            float stop = f.time * f.time_Ratio.stop, active = f.time * f.time_Ratio.active;
            // With a time of 4, stop 0.1 and active 0.4, a rest lasts 0.4 and a swing 1.6. The
            // cycle begins in the middle of a swing, so the first rest ends at 0.8 + 0.4 = 1.2 and
            // the second at 1.2 + 1.6 + 0.4 = 3.2.
            float first = active * 0.5f + stop, second = first + active + stop;
            float now = ply.__state._umberlla_Float.timer;
            // A frame from 1.19 to 1.21 crosses the first mark and sounds; the next starts past it
            // and stays silent.
            return (Timer_Prev < first && first <= now) || (Timer_Prev < second && second <= now);
        }

        public void Umberlla_Float__Update__Movement()
        {
            if (mag.physics.Term_Contact_Horizontal(Phy)) Phy.speed.x = 0f;
            Air__Transform__Movement__X();
            // The ratio scales only the distance moved. Phy.speed.x keeps its usual size, so a
            // state that follows the float starts with the normal air speed.
            Phy.speed.add.x += (A._umberlla_Float.speed.x.ratio * Phy.speed.x).TiMe();
            Phy.speed.add.y += Phy.speed.y.TiMe();
            // The vertical speed is changed after this frame's move, so the change shows in the
            // next one.
            Umberlla_Float__Update__Movement_Y();
        }

        /// <summary>Up drifts upwards, down sinks faster, neither keeps the gentle sink.</summary>
        public void Umberlla_Float__Update__Movement_Y()
        {
            var r = A._umberlla_Float.speed.y;
            float g = Chr.speed.y.gravity;
            int v = In.direction.vertical;
            if (v == In.directions.up)
            {
                float target = Float_Speed(r.up_Ratio), step = (g * r.up_Ratio).TiMe();
                // Approaches the target from either side without passing it: for a target of 10, a
                // speed of 4 with a step of 8 gives 10, and a speed of 15 with a step of 3 gives
                // 12.
                Phy.speed.y = Phy.speed.y < target ? System.Math.Min(Phy.speed.y + step, target) : System.Math.Max(Phy.speed.y - step, target);
                return;
            }
            if (v == In.directions.down)
            {
                float sink = -Float_Speed(r.down_Ratio);
                // Only speeds above the sink are pulled down; a faster fall is not slowed while
                // down is held.
                if (Phy.speed.y > sink) Phy.speed.y = System.Math.Max(Phy.speed.y - (g * r.down_Ratio).TiMe(), sink);
                return;
            }
            // Letting go of down brings a fast sink back to the gentle one at once, while a rise
            // left from holding up is worn down in steps by the lines below.
            Umberlla_Float__Speed_Y_Fall_Limit();
            float fall = -Float_Speed(r.fall_Ratio);
            if (Phy.speed.y > fall) Phy.speed.y = System.Math.Max(Phy.speed.y - (g * r.fall_Ratio).TiMe(), fall);
        }

        // ---- the broom ----

        public void Broom_Fly__Start()
        {
            Entry(nameof(Broom_Fly__Start));
            var h = A._broom_Fly.start.handheld_Angle;
            // The time of the mounting movement becomes the sprite time, which
            // Broom_Fly__Start__Update uses as its clock.
            state._Set(Ids.broom_Fly.start, 0, h.time);
            AngleSet(ply.image.handheld_Angle, h.start);
            ply.__state._broom_Fly.effect.timer = 0f;
            ply.sound.Play_Send(_Sound._id.se.sit);
        }

        // The broom is level once mounted, whichever way the mounting ended.
        public void Broom_Fly_Move_Standard()
        {
            state._Set(Ids.broom_Fly.move.standard);
            AngleSet(ply.image.handheld_Angle, 0f);
        }

        public void Broom_Fly_Move_Side()
        {
            state._Set(Ids.broom_Fly.move.side);
            AngleSet(ply.image.handheld_Angle, 0f);
        }

        public void Broom_Fly_Float_Standard() => state._Set(Ids.broom_Fly._float.standard);
        public void Broom_Fly_Float_Side() => state._Set(Ids.broom_Fly._float.side);

        /// <summary>Free flight in eight directions without gravity; it comes to rest hovering and never lands.</summary>
        public void Broom_Fly__Update()
        {
            Note(nameof(Broom_Fly__Update));
            if (Ts.Broom_Fly__Start(ply.state)) Broom_Fly__Start__Update();
            // Read after the mounting step, which may already have changed the state, and kept for
            // the whole update. A hover that begins in the input step below therefore starts to
            // bob in the next update.
            bool hover = Ts.Broom_Fly__Float(ply.state);
            if (!hover)
            {
                Broom_Fly__Update__Physic();
                Broom_Fly__Update__Angle();
            }
            Broom_Fly__Update__Input(hover);
            if (hover) Broom_Fly__Update__Float();
            Broom_Fly__Update__Speed_Add();
            Broom_Fly__Update__Sprite();
            // Reads the state again, because the input and sprite steps may have switched between
            // hovering and moving.
            if (Ts.Broom_Fly__Move(ply.state)) Broom_Fly__Update__Effect();
            // Stays last, since it can leave the broom for a jump and any broom step after it
            // would then act on the wrong state.
            Broom_Fly__Update__Check_Dressing();
        }

        void Broom_Fly__Start__Update()
        {
            var h = A._broom_Fly.start.handheld_Angle;
            // When the time is up the angle is set level by the move entry, so the curve is read
            // only while the mounting still runs.
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Broom_Fly_Move_Standard();
            else AngleSet(ply.image.handheld_Angle, h.anim.Evaluate(ply._sprite.timer));
        }

        public void Broom_Fly__Update__Physic()
        {
            if (mag.physics.Term_Contact_Horizontal(Phy)) Phy.speed.x = 0f;
            // Floor and ceiling only stop the climb or the sink; neither changes the state. Done
            // before the input, so a push away from them starts from rest.
            if (Phy.contact.top || Phy.contact.bottom) Phy.speed.y = 0f;
        }

        float Broom_Limit(float Ratio) => Chr.speed.x.standard * Ratio;
        /// <summary>
        /// The hard top speed, the same with or without the action key: a standard speed of 100
        /// with ratios of 1.5 and 2 gives a cap of 300, while the plain limit is 150.
        /// </summary>
        float Broom_Cap => Broom_Limit(A._broom_Fly.speed.max_Ratio.standard * A._broom_Fly.speed.max_Ratio.turbo);

        /// <summary>The body leans with the climb, fully at the top speed.</summary>
        public void Broom_Fly__Update__Angle() => AngleSet(ply.image.body_Middle_Root, Phy.speed.y / Broom_Cap * A._broom_Fly.angle.max);

        public void Broom_Fly__Update__Input(bool Is_Hover)
        {
            var m = A._broom_Fly.speed.max_Ratio;
            float a = 1f, L = m.standard;
            // Holding action raises both the push and the limit. On release the limit falls back
            // at once, and the speed is eased down to it by the accelerating step.
            if (In.action.keep)
            {
                a = m.turbo;
                L = m.standard * m.turbo;
            }
            int h = In.direction.horizontal, v = In.direction.vertical;
            // While hovering a free axis is not slowed, because that would eat up the speed of the
            // bob.
            if (h == In.directions._null) { if (!Is_Hover) Broom_Fly__Update__Input__Decelerate(ref Phy.speed.x); }
            else Broom_Fly__Update__Input_Accelerate(ref Phy.speed.x, a, L, System.Math.Sign(h));
            // The float check runs after the slowing and needs a speed of exactly 0, so the
            // direction of travel has to be remembered from before.
            float prev = Phy.speed.y;
            if (v == In.directions._null) { if (!Is_Hover) Broom_Fly__Update__Input__Decelerate(ref Phy.speed.y); }
            else Broom_Fly__Update__Input_Accelerate(ref Phy.speed.y, a, L, System.Math.Sign(v));
            if (!Is_Hover) Term__Broom_Fly__Float_Check(prev);
        }

        /// <summary>Towards the input, twice as hard against the motion; past the limit it eases back down to it.</summary>
        public void Broom_Fly__Update__Input_Accelerate(ref float Speed, float Accelerate, float Limit, int Direction)
        {
            float r = Broom_Fly__Update__Input_Accelerate__Addition_Ratio(Speed, Direction);
            float cap = Broom_Cap;
            // Two limits apply: this clamp holds the speed to the cap at once, while the softer
            // limit below is approached by easing.
            Speed = System.Math.Clamp(Speed + (r * Chr.speed.x.standard * Accelerate).TiMe() * Direction, -cap, cap);
            float limit = Broom_Limit(Limit);
            float ease = (Chr.speed.x.standard * A._broom_Fly.speed.decelerate_Ratio).TiMe();
            // With a limit of 150 and an ease of 4, a speed of 222 left from the action key
            // becomes 218, and one pushed to 153 stops at 150.
            if (Speed > limit) Speed = System.Math.Max(Speed - ease, limit);
            else if (Speed < -limit) Speed = System.Math.Min(Speed + ease, -limit);
        }

        /// <summary>
        /// A speed of 0 has no direction to work against, so a start from rest gets the plain push.
        /// </summary>
        public float Broom_Fly__Update__Input_Accelerate__Addition_Ratio(float Speed, int Direction) =>
            Speed != 0f && System.Math.Sign(Speed) != Direction ? A._broom_Fly.speed.opposite_Ratio : 1f;

        public void Broom_Fly__Update__Input__Decelerate(ref float Speed)
        {
            if (Speed == 0f) return;
            // Ends at exactly 0 and does not cross it, which the comparison with 0 in
            // Term__Broom_Fly__Float_Check relies on.
            float m = System.Math.Max(System.Math.Abs(Speed) - (Chr.speed.x.standard * A._broom_Fly.speed.decelerate_Ratio).TiMe(), 0f);
            Speed = m * System.Math.Sign(Speed);
        }

        /// <summary>At rest with nothing pressed the broom hovers, bobbing up first unless it was climbing.</summary>
        public bool Term__Broom_Fly__Float_Check(float Speed_Y_Prev)
        {
            if (In.direction.horizontal != In.directions._null || In.direction.vertical != In.directions._null) return false;
            if (Phy.speed.x != 0f || Phy.speed.y != 0f) return false;
            ply.__state._broom_Fly._float.direction = Speed_Y_Prev <= 0f ? up : down;
            int s = ply.state;
            // The hover keeps the pose of the move it came from. During the mounting neither test
            // fits, so the state stays and only the body is levelled.
            if (Ts.Broom_Fly__Move__Standard(s)) Broom_Fly_Float_Standard();
            else if (Ts.Broom_Fly__Move__Side(s)) Broom_Fly_Float_Side();
            AngleSet(ply.image.body_Middle_Root, 0f);
            return true;
        }

        public void Broom_Fly__Update__Float()
        {
            var f = A._broom_Fly.speed._float;
            ref int dir = ref ply.__state._broom_Fly._float.direction;
            // A direction not yet chosen is 0 and would leave the bob without any push, so it
            // begins upwards.
            if (dir == 0) dir = up;
            float target = Phy.speed.y + f.accelerate.TiMe() * dir;
            // The limit carries the sign of the bob, so its lower turning point mirrors the upper
            // one.
            Term__Broom_Fly__Update__Float__Change_Direction(target, f.limit * dir);
        }

        /// <summary>The bob turns round at its limit.</summary>
        public bool Term__Broom_Fly__Update__Float__Change_Direction(float Target, float Limit)
        {
            ref int dir = ref ply.__state._broom_Fly._float.direction;
            // With a limit of 10, a rise to 10.5 is set to 10 and turned round; the next turn
            // comes at -10.
            if ((dir == up && Target >= Limit) || (dir == down && Target <= Limit))
            {
                Phy.speed.y = Limit;
                dir = -dir;
                return true;
            }
            Phy.speed.y = Target;
            return false;
        }

        public void Broom_Fly__Update__Speed_Add() => ply.Speed_Add();

        /// <summary>Sideways riding once moving the way it faces; upright while slowing, turning round only past rest.</summary>
        public void Broom_Fly__Update__Sprite()
        {
            // Serves the hover tests only; the later tests read ply.state again, because the
            // entries just below may have changed it.
            int s = ply.state;
            bool any = In.direction.horizontal != In.directions._null || In.direction.vertical != In.directions._null;
            if (any && Ts.Broom_Fly__Float__Standard(s)) Broom_Fly_Move_Standard();
            else if (any && Ts.Broom_Fly__Float__Side(s)) Broom_Fly_Move_Side();
            int h = In.direction.horizontal;
            if (h == In.directions._null) return;
            int facing = Phy.direction;
            // Speed measured along the facing: moving left at -50 while facing left, with a facing
            // of -1, gives 50. A negative value means drifting backwards.
            float along = Phy.speed.x * facing, change = A._broom_Fly.speed.change_Direction;
            if (System.Math.Sign(h) == facing)
            {
                // The sideways pose waits for enough speed, and is not entered again once it is
                // on.
                if (!Ts.Broom_Fly__Move__Side(ply.state) && along >= change) Broom_Fly_Move_Side();
                return;
            }
            // Steering against the facing happens in two stages. Facing right with a change speed
            // of 30, the player stays sideways at 80, sits upright from 30 down and turns round
            // once the speed reaches 0.
            if (along <= change && !Ts.Broom_Fly__Move__Standard(ply.state)) Broom_Fly_Move_Standard();
            if (along <= 0f) ply.Direction(-facing);
        }

        public void Broom_Fly__Update__Effect()
        {
            if (!Term_Timer(ref ply.__state._broom_Fly.effect.timer, A._broom_Fly.effect.interval, true)) return;
            A.Broom_Fly_Effect(ply.image, ply.state, Handheld);
        }

        /// <summary>A broom swapped away mid-flight drops the player.</summary>
        public void Broom_Fly__Update__Check_Dressing()
        {
            // Uses the origin level, which brings its own vertical speed, so the fall does not
            // carry on the climb or dive of the broom.
            if (!mag.dressing.handheld.term.Broom(Handheld)) Jump(From.level, true);
        }

        // ---- not walked yet: each entry noted and its state set ----

        void Enter(string Name, int State, params object[] Args)
        {
            Entry(Name, Args);
            state._Set(State);
        }

    }
}
