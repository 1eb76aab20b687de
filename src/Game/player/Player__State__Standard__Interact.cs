/*
 * Moves the player on stairs and ladders: entries set the state and its picture, and updates add
 * to Phy.speed.add, advance the animation and call the next entry when a timer ends. Stairs funnel
 * through Stair_ and Stair__Update, with direction and speed as arguments. On ladders,
 * ply._sprite.step holds the climbing pose, which hanging and climbing hand to each other. The
 * hand action, slash and shot come back to Climb__Idle, while blowing bubbles stops in its own end
 * states. Hanging and climbing share one bubble timer, so changing between them does not restart
 * the blow.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Input;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The states on tiles the player moves along rather than stands on: standing, walking and running on stairs;
    /// hanging, climbing and climbing fast on ladders, and the hand action, bubbles, slash and shot while hanging.
    /// </summary>
    public sealed class Player__State__Standard__Interact : Player__State__Standard__Part
    {
        /// <summary>
        /// Supplies the handheld hit for Climb__Slash__Action__Update, so it must be assigned
        /// before a swing reaches its halfway point.
        /// </summary>
        public Player__State__Standard__Action action;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Interact C => mag.character.state.standard.interact;
        Character__State__Standard__Action A => mag.character.state.standard.action;
        Character__State__Standard__Ground G => mag.character.state.standard.ground;
        Physics__Manager.Physics Phy => ply.phy;
        Input__Manager I => mag.input;
        /// <summary>
        /// The base of both stair and ladder movement; each applies its own rate on top, so a
        /// change here alters both.
        /// </summary>
        float Walk_Speed => mag.character.speed.x.standard;
        Vector2 Toggle => A._action.position.toggle.standard;


        // ---- stairs ----

        void Stair_(int State, float Time_)
        {
            // Old speed is dropped because stair movement comes from what Stair__Update__Physics
            // adds. Idle and walk pass the action interval and run the instant one.
            state.Set__Speed_Zero(State, C._stair.step, Time_);
            // The footsteps are the run's: restarted here, counted on by the stair update.
            state.standard.ground._dynamic.Footstep_Start(false);
        }

        // Stopping a stair walk opens the window in which the same way again runs.
        void Stair__Move_Combo(ref float Timer, bool Move_Combo) => Timer = Move_Combo ? ply.input.move_Combo.time : 0f;

        public void Stair__Up__Idle(bool Move_Combo)
        {
            Stair_(Ids.stair.up.idle, time_Interval_Action);
            // Only the upward timer is set; the downward one keeps its value, so a stop on the way
            // up opens no run on the way down. Passing false closes the window by writing 0.
            Stair__Move_Combo(ref ply.input.move_Combo.stair.up.timer, Move_Combo);
            var a = ply._animation.arm;
            C.Stair_Up_Idle_Animation_Setup(ply.image, ply.dressing_Id, ref ply._animation.timer, ref a.right.root.angle, ref a.left.root.angle);
            Entry(nameof(Stair__Up__Idle), Move_Combo);
        }

        public void Stair__Down__Idle(bool Move_Combo)
        {
            Stair_(Ids.stair.down.idle, time_Interval_Action);
            Stair__Move_Combo(ref ply.input.move_Combo.stair.down.timer, Move_Combo);
            // The descending pose is redrawn with step 3 whatever step the walk stopped on, and
            // before the arm swing is set up on that image.
            C.Stair_Down_Sprite_Refresh(ref ply.image, 3, ply.dressing_Id, ply._sprite.depth_Id);
            var a = ply._animation.arm;
            C.Stair_Down_Idle_Animation_Setup(ply.image, ply.dressing_Id, ref ply._animation.timer, ref a.right.root.angle, ref a.left.root.angle);
            Entry(nameof(Stair__Down__Idle), Move_Combo);
        }

        public void Stair__Up__Walk() { Stair_(Ids.stair.up.walk, time_Interval_Action); Entry(nameof(Stair__Up__Walk)); }
        public void Stair__Down__Walk() { Stair_(Ids.stair.down.walk, time_Interval_Action); Entry(nameof(Stair__Down__Walk)); }

        public void Stair__Up__Run()
        {
            Stair_(Ids.stair.up.run, time_Interval_Instant);
            // Smoke intervals count from the start of the run, not from what an earlier run or
            // fast climb left in the shared timer.
            ply.__state._move_Fast.timer = 0f;
            Entry(nameof(Stair__Up__Run));
        }

        public void Stair__Down__Run()
        {
            Stair_(Ids.stair.down.run, time_Interval_Instant);
            ply.__state._move_Fast.timer = 0f;
            Entry(nameof(Stair__Down__Run));
        }

        /// <summary>Sideways at the stair speed while a direction is held; up or down by the offset times the walking speed.</summary>
        public void Stair__Update__Physics(float Speed_Y_Offset)
        {
            int h = I.direction.horizontal;
            // The no-direction value is tested rather than multiplied in, so its number never
            // reaches the speed. The vertical part below is added even then. With a walking speed
            // of 4 and an x rate of 0.5, walking up with a direction of 1 adds 2 sideways and 2
            // upwards, before the time scaling.
            if (h != I.directions._null) Phy.speed.add.x += (Walk_Speed * C._stair.speed.x_Rate * h).TiMe();
            Phy.speed.add.y += (Walk_Speed * Speed_Y_Offset).TiMe();
        }

        /// <summary>
        /// Is_Up picks only the pictures, while the sign of Speed_Y_Offset decides the way moved.
        /// Callers must keep the two in step: positive with true, negative with false.
        /// </summary>
        void Stair__Update(float Speed_Y_Offset, bool Is_Up, float Footstep_Time, bool Effect)
        {
            Stair__Update__Physics(Speed_Y_Offset);
            if (Is_Up) C.Stair_Up_Sprite_Run(ref ply.image, ref ply._sprite.step, ref ply._sprite.timer, ply.dressing_Id, ply._sprite.depth_Id);
            else C.Stair_Down_Sprite_Run(ref ply.image, ref ply._sprite.step, ref ply._sprite.timer, ply.dressing_Id, ply._sprite.depth_Id);
            // Counts on the run's own step and timer, which Stair_ restarted on entry. Skipping
            // that restart would let the first footstep fall at an arbitrary moment.
            G.Run__Sound__Footstep(Phy, ply.dressing_Id, ply.state, ref ply.__state._run.step, ref ply.__state._run.timer, Footstep_Time, false);
            if (Effect) Move_Smoke(mag.character.state.common._move_Fast.effect.time.stair);
        }

        /// <summary>
        /// Running on stairs and climbing fast share this one timer with different intervals, so
        /// their entries set it to zero first.
        /// </summary>
        void Move_Smoke(float Interval) => mag.character.state.common.Move_Fast_Effect_Run(ref ply.__state._move_Fast.timer, Interval, Phy);

        float Walk_Rate => C._stair.speed.x_Rate;
        /// <summary>
        /// Used as the vertical rate of a stair run: an x rate of 0.5 and a ratio of 1.5 give 0.75
        /// of the walking speed.
        /// </summary>
        float Run_Rate => C._stair.speed.x_Rate * C._stair.speed.ratio;
        float Footstep_Walk => G._run.sound.footstep.time;

        public void Stair__Up__Walk__Update() { Note(nameof(Stair__Up__Walk__Update)); Stair__Update(Walk_Rate, true, Footstep_Walk, false); }
        /// <summary>
        /// Halving the footstep time makes steps sound twice as often: 0.4 seconds between them on
        /// a walk become 0.2 on a run.
        /// </summary>
        public void Stair__Up__Run__Update() { Note(nameof(Stair__Up__Run__Update)); Stair__Update(Run_Rate, true, Footstep_Walk / 2f, true); }
        public void Stair__Down__Walk__Update() { Note(nameof(Stair__Down__Walk__Update)); Stair__Update(-Walk_Rate, false, Footstep_Walk, false); }
        public void Stair__Down__Run__Update() { Note(nameof(Stair__Down__Run__Update)); Stair__Update(-Run_Rate, false, Footstep_Walk / 2f, true); }

        public void Stair__Up__Idle__Update()
        {
            Note(nameof(Stair__Up__Idle__Update));
            var a = ply._animation.arm;
            // The arm angles were filled in by the setup call on entry and are only read here.
            // Running this update without that entry would swing the arms around old angles.
            C.Stair_Up_Idle_Animation_Run(ply.image, ply.dressing_Id, ref ply._animation.timer, a.right.root.angle, a.left.root.angle);
        }

        public void Stair__Down__Idle__Update()
        {
            Note(nameof(Stair__Down__Idle__Update));
            var a = ply._animation.arm;
            C.Stair_Down_Idle_Animation_Run(ply.image, ply.dressing_Id, ref ply._animation.timer, a.right.root.angle, a.left.root.angle);
        }

        // ---- climbing ----

        void Climb_()
        {
            // Redraws from ply._sprite.step, so callers set the state first; the other way round
            // the picture would show the step from before the change.
            ply.Speed_Zero();
            C.Climb__Sprite__Refresh(ref ply.image, ply._sprite.step, ply.dressing_Id, ply._sprite.depth_Id);
        }

        /// <summary>Climbing on from hanging keeps the pose's step; the climb window opens in the way then held, up when none is.</summary>
        public void Climb__Move__Standard()
        {
            // The state being left is read before _Set replaces it, as it decides whether the pose
            // carries on or starts again at step 0.
            int s = ply.state;
            if (s == Ids.climb.idle || s == Ids.climb.action) state._Set(Ids.climb.move.standard);
            else state._Set(Ids.climb.move.standard, 0, C._climb.sprite.time);
            var d = C._climb.direction;
            var c = ply.input.move_Combo.climb;
            c.timer = ply.input.move_Combo.time;
            // When several keys are held the first match wins, in the order up, down, left, right:
            // up and left together count as up.
            c.direction = I._up.keep ? d.up : I._down.keep ? d.down : I._left.keep ? d.left : I._right.keep ? d.right : d.up;
            Climb_();
            Entry(nameof(Climb__Move__Standard));
        }

        public void Climb__Move__Fast()
        {
            // Starts again at step 0 with a scaled picture time: 0.2 seconds at a rate of 0.5
            // becomes 0.1. Climb_ is not used here, so the player's speed is not zeroed as it is
            // when a standard climb begins.
            state._Set(Ids.climb.move.fast, 0, C._climb.sprite.time * C._climb.sprite.fast_Rate);
            C.Climb__Sprite__Refresh(ref ply.image, ply._sprite.step, ply.dressing_Id, ply._sprite.depth_Id);
            ply.__state._move_Fast.timer = 0f;
            Entry(nameof(Climb__Move__Fast));
        }

        /// <summary>Each held axis moves at the climbing speed times the rate, both at once when both are held.</summary>
        public void Climb__Move__Update__Movement(float Speed_Rate)
        {
            // Both axes get the full amount, so up and right together move about 1.41 times as far
            // along the diagonal as one key does.
            float a = (Walk_Speed * C._climb.speed.x_Rate * Speed_Rate).TiMe();
            int h = I.direction.horizontal, v = I.direction.vertical;
            if (h != I.directions._null) Phy.speed.add.x += a * h;
            if (v != I.directions._null) Phy.speed.add.y += a * v;
        }

        void Climb__Animation()
        {
            var sp = ply._sprite;
            // Counts against ply._sprite.time rather than the climb setting, which lets standard
            // and fast climbing share this routine. The picture is redrawn only when the step
            // moves on.
            if (Term_Timer_Step_Loop(ref sp.step, 1, 2, ref sp.timer, sp.time, true))
                C.Climb__Sprite__Refresh(ref ply.image, sp.step, ply.dressing_Id, sp.depth_Id);
        }

        public void Climb__Move__Standard__Update()
        {
            Note(nameof(Climb__Move__Standard__Update));
            Climb__Move__Update__Movement(1f);
            Climb__Animation();
        }

        public void Climb__Move__Fast__Update()
        {
            Note(nameof(Climb__Move__Fast__Update));
            // This rate speeds up the movement only; the picture rate is a separate setting,
            // applied in Climb__Move__Fast.
            Climb__Move__Update__Movement(C._climb.speed.fast_Rate);
            Climb__Animation();
            Move_Smoke(mag.character.state.common._move_Fast.effect.time.climb);
        }

        /// <summary>Hanging still: the pose of the climb step it stopped on, with a slow arm swing.</summary>
        public void Climb__Idle()
        {
            int s = ply.state;
            // Coming from climbing or the hand action keeps the current step, so the hands stay
            // where they were. From other states, such as the end of a slash or shot, the pose
            // starts again at step 0.
            if (s == Ids.climb.move.standard || s == Ids.climb.move.fast || s == Ids.climb.action) state._Set(Ids.climb.idle);
            else state._Set(Ids.climb.idle, 0, C._climb.sprite.time);
            Climb_();
            var a = ply._animation.arm;
            // Writes the idle animation and the resting arm angles that Climb__Idle__Update then
            // reads, so it must run before that update.
            C.Climb_Idle_Animation_Setup(ply.image, ply.dressing_Id, ref ply.__state._idle.animation, ref ply._animation.timer, ref a.right.root.angle, ref a.left.root.angle);
            Entry(nameof(Climb__Idle));
        }

        public void Climb__Idle__Update()
        {
            Note(nameof(Climb__Idle__Update));
            var a = ply._animation.arm;
            C.Climb_Idle_Animation_Run(ply.image, ply.dressing_Id, ply.__state._idle.animation, ref ply._animation.timer, a.right.root.angle, a.left.root.angle);
        }

        // ---- the hand action while hanging ----

        public void Climb__Action()
        {
            state.Set__Action__Direction__Speed_Zero(Ids.climb.action);
            // The touch happens on entry, not when the pose ends; the update only waits and then
            // returns to hanging.
            common.Action__Interact(Toggle);
            mag.guide?.Input__Control__Action();
            Entry(nameof(Climb__Action));
        }

        public void Climb__Action__Update()
        {
            Note(nameof(Climb__Action__Update));
            if (common.Term__Action__Hand__Update__End()) Climb__Idle();
        }

        // ---- bubbles while hanging ----

        Vector2 Bubble_Point => A._blow_Bubble.effect.position.standard;

        public void Climb__Blow_Bubble__Ready()
        {
            state._Set(Ids.climb.blow_Bubble.ready, 0, 0f);
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, 1);
            mag.sound.Inhale();
            Entry(nameof(Climb__Blow_Bubble__Ready));
        }

        public void Climb__Blow_Bubble__Ready__Update()
        {
            Note(nameof(Climb__Blow_Bubble__Ready__Update));
            // Passing false marks a fresh blow. True is for taking up a blow that climbing
            // interrupted.
            if (Term_Timer(ref ply._sprite.timer, A._blow_Bubble.times.ready, true)) Climb__Blow_Bubble__Idle__Action(false);
        }

        public void Climb__Blow_Bubble__Idle__Action(bool Is_Continue)
        {
            state._Set(Ids.climb.blow_Bubble.idle.action, 0, 0f);
            // Comes before the sprite, which is drawn from _blow_Bubble.step, so a step changed by
            // the check shows at once.
            common.Blow_Bubble__Check_Is_Continue(Is_Continue);
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, ply.__state._blow_Bubble.step);
            Entry(nameof(Climb__Blow_Bubble__Idle__Action), Is_Continue);
        }

        public void Climb__Blow_Bubble__Idle__End()
        {
            state._Set(Ids.climb.blow_Bubble.idle.end, 0, 0f);
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, 1);
            Entry(nameof(Climb__Blow_Bubble__Idle__End));
        }

        /// <summary>The blow lasts its whole budget, counted on through any climbing in between.</summary>
        bool Blow_Bubble__Term__End() => Term_Timer(ref ply.__state._blow_Bubble.timer.state, A._blow_Bubble.times.action, true);

        public void Climb__Blow_Bubble__Idle__Action__Update()
        {
            Note(nameof(Climb__Blow_Bubble__Idle__Action__Update));
            // Bubbles come out before the time is checked, so the frame that uses up the budget
            // still blows.
            common.Blow_Bubble__Effect(Bubble_Point);
            if (Blow_Bubble__Term__End()) Climb__Blow_Bubble__Idle__End();
        }

        void Climb__Blow_Bubble__Move_(int State, int Handheld_Sprite_Step)
        {
            // The climb picture starts again at step 0 each time blowing passes into climbing. The
            // handheld follows the blow's own step while blowing and is fixed at 1 once it has
            // ended.
            state._Set(State, 0, C._climb.sprite.time);
            C.Climb_Blow_Bubble_Move_Refresh(ref ply.image, ply._sprite.step, ply.dressing_Id, ply._sprite.depth_Id);
            A.Blow_Bubble_Handheld_Sprite(ref ply.image, Handheld_Sprite_Step);
        }

        public void Climb__Blow_Bubble__Move__Action()
        {
            // The blow timer is left alone here: with a budget of 3 seconds, 1 spent hanging
            // leaves 2 for climbing.
            Climb__Blow_Bubble__Move_(Ids.climb.blow_Bubble.move.action, ply.__state._blow_Bubble.step);
            Entry(nameof(Climb__Blow_Bubble__Move__Action));
        }

        public void Climb__Blow_Bubble__Move__End()
        {
            Climb__Blow_Bubble__Move_(Ids.climb.blow_Bubble.move.end, 1);
            Entry(nameof(Climb__Blow_Bubble__Move__End));
        }

        void Climb__Blow_Bubble__Move__Run()
        {
            // Bubbles do not slow the climb: the rate of 1 is that of the standard move. Fast
            // climbing has no counterpart here.
            Climb__Move__Update__Movement(1f);
            var sp = ply._sprite;
            if (Term_Timer_Step_Loop(ref sp.step, 1, 2, ref sp.timer, C._climb.sprite.time, true))
                C.Climb_Blow_Bubble_Move_Refresh(ref ply.image, sp.step, ply.dressing_Id, sp.depth_Id);
        }

        public void Climb__Blow_Bubble__Move__Action__Update()
        {
            Note(nameof(Climb__Blow_Bubble__Move__Action__Update));
            Climb__Blow_Bubble__Move__Run();
            common.Blow_Bubble__Effect(Bubble_Point);
            if (Blow_Bubble__Term__End()) Climb__Blow_Bubble__Move__End();
        }

        public void Climb__Blow_Bubble__Move__End__Update()
        {
            Note(nameof(Climb__Blow_Bubble__Move__End__Update));
            // Climbs without bubbles and has no timer, so this state lasts until another entry is
            // called.
            Climb__Blow_Bubble__Move__Run();
        }

        // ---- the slash while hanging ----

        public void Climb__Slash__Action(int Direction)
        {
            common.Slash__Action(Ids.climb.slash.action, 0, 0f);
            // The facing is set for each swing, so a combo can turn the player between two
            // slashes.
            ply.Direction(Direction);
            ply.Speed_Zero();
            Entry(nameof(Climb__Slash__Action), Direction);
        }

        /// <summary>
        /// One swing: the hit in the frame whose timer crosses half the swing, even when that frame also ends it, so a
        /// slow frame rate never skips the hit; then a short recovery, and a combo swings again.
        /// </summary>
        public void Climb__Slash__Action__Update()
        {
            Note(nameof(Climb__Slash__Action__Update));
            var st = ply.__state;
            // With a time of 0.4 the half is 0.2. A frame going from 0.19 to 0.21 hits, and the
            // next starts at 0.21 and cannot hit again. A slow frame from 0.1 past 0.4 ends the
            // swing and hits through swung.
            float time = C._climb.slash.time, half = time / 2f;
            if (st.step == 1)
            {
                // Must be read before the call below, which advances the same timer by reference;
                // afterwards the crossing could not be seen.
                float before = st._slash.timer;
                bool swung = Term_Timer_Step(ref st.step, ref st._slash.timer, time, true);
                if (before < half && (swung || st._slash.timer >= half)) action.handheld.Slash__Action__Interact(Toggle);
                if (swung)
                {
                    // The swing is over and the curve is no longer read, so the arm is put back to
                    // 0 by hand for the recovery.
                    sprite.Arm_Right_Root_Angle(0f);
                    return;
                }
                var curve = C._climb.slash.arm_Angle_Anim;
                // The curve is given the elapsed time, not a fraction from 0 to 1, so its keys
                // have to span the swing's length. Without a curve the arm keeps its angle and the
                // hit still works.
                if (curve != null) sprite.Arm_Right_Root_Angle(curve.Evaluate(st._slash.timer));
                return;
            }
            // Reached once the step has left 1. The recovery reuses the slash timer but takes its
            // length from the general action settings, not from the climb's.
            if (!Term_Timer(ref st._slash.timer, A._slash._time.action.end, true)) return;
            // The combo flag is looked at only when the recovery is over, and the direction of the
            // next swing is asked for at that moment.
            if (st._slash.combo) Climb__Slash__Action(common.Slash__End__Direction());
            else Climb__Slash__End();
        }

        public void Climb__Slash__End()
        {
            state._Set(Ids.climb.slash.end, 0, 0f);
            Entry(nameof(Climb__Slash__End));
        }

        public void Climb__Slash__End__Update()
        {
            Note(nameof(Climb__Slash__End__Update));
            // Hanging is entered from the slash's end state, which Climb__Idle does not count as
            // climbing, so the pose restarts.
            if (common.Term__Timer__Input_Action_Keep_False(ref ply._sprite.timer, A._slash._time.end)) Climb__Idle();
        }

        // ---- the shot while hanging ----

        public void Climb__Gun_Shoot__Shoot(int Direction)
        {
            state.Set__Direction__Speed_Zero(Ids.climb.gun_Shoot.shoot, 0, 0f, Direction);
            common.Gun_Shoot__Shoot(0f);
            Entry(nameof(Climb__Gun_Shoot__Shoot), Direction);
        }

        void Climb__Gun_Shoot__End()
        {
            state._Set(Ids.climb.gun_Shoot.end, 0, 0f);
            Entry(nameof(Climb__Gun_Shoot__End));
        }

        public void Climb__Gun_Shoot__Shoot__Update()
        {
            Note(nameof(Climb__Gun_Shoot__Shoot__Update));
            // The climb's own end picture is handed to the shared shot routine, which reports true
            // when the shot is done.
            if (!common.Term__Gun_Shoot__Shoot__Update__End(_Image.state.climb.gun_Shoot.end)) return;
            // Works as the slash does: a combo fires again in a direction chosen now, otherwise
            // the end state follows and leads back to hanging.
            if (ply.__state._gun_Shoot.combo) Climb__Gun_Shoot__Shoot(common.Gun_Shoot__End__Direction());
            else Climb__Gun_Shoot__End();
        }

        public void Climb__Gun_Shoot__End__Update()
        {
            Note(nameof(Climb__Gun_Shoot__End__Update));
            if (common.Term__Gun_Shoot__End__Update__End()) Climb__Idle();
        }
    }
}
