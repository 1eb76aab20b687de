/*
 * Fills the state table for guests on stairs and climbs, and runs their frames, arm swings,
 * footsteps and slash between messages. Register ties each id to an entry callback, which sets the
 * state, first step and step time, and mostly to an update callback that carries on from those
 * values. Timers, steps and arm angles live on the guest, not here, so entry must run before its
 * update. Drawing is skipped while guest.image is null, but the state, movement and most timers
 * still go on. Footsteps are handed to the dynamic ground part.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// The stair and climbing states. On stairs the guest rises or sinks at the stair speed between messages;
    /// sideways and on a climb it moves only by the places it is sent. A climb slash ends by itself.
    /// </summary>
    public sealed class Guest__State__Standard__Interact : Guest__State__Standard__Part
    {
        /// <summary>
        /// Hides the inherited member of the same name. The stair walking and running states call
        /// it on entry and on each update, so it must be assigned before a guest enters one of
        /// them.
        /// </summary>
        public new Guest__State__Standard__Ground__Dynamic dynamic;

        Character__State__Standard__Interact I => mag.character.state.standard.interact;
        Character__State__Standard__Ground G => mag.character.state.standard.ground;
        Character__State__Standard__Action A => mag.character.state.standard.action;

        public override void Register(Guest__State__Standard.Table Table)
        {
            var s = Id.stair;
            // These numbers are read once and captured by the callbacks, so a later change to the
            // settings has no effect until Register runs again.
            int steps = I._stair.step;
            // Running is the walking rate times a ratio, and going down negates either one. With a
            // rate of 0.5 and a ratio of 2, for example, walking up gives 0.5, running up 1 and
            // running down -1.
            float walk = I._stair.speed.x_Rate, run = walk * I._stair.speed.ratio;
            float walk_Step = G._run.sound.footstep.time, run_Step = G._dash.sound.footstep.time;
            Table.On(s.up.idle, Stair__Up__Idle, Stair__Up__Idle__Update);
            Table.On(s.up.walk, S => Stair_(S, steps, time_Interval_Action), () => Stair__Update(walk, walk_Step, false));
            Table.On(s.up.run, S => Stair_(S, steps, time_Interval_Instant), () => Stair__Update(run, run_Step, true));
            Table.On(s.down.idle, Stair__Down__Idle, Stair__Down__Idle__Update);
            Table.On(s.down.walk, S => Stair_(S, steps, time_Interval_Action), () => Stair__Update(-walk, walk_Step, false));
            Table.On(s.down.run, S => Stair_(S, steps, time_Interval_Instant), () => Stair__Update(-run, run_Step, true));
            var c = Id.climb;
            Table.On(c.idle, Climb__Idle, Climb__Idle__Update);
            Table.On(c.move.standard, S => Climb__Set(S), Climb__Move__Update);
            Table.On(c.move.fast, Climb__Move__Fast, Climb__Move__Fast__Update);
            Table.On(c.action, S => { state.Set__Speed_Zero(S, 0, time_Interval_Action); common.Action__Effect(A._action.position.toggle.standard); }, common.Action__Update);
            var b = c.blow_Bubble;
            var at = A._blow_Bubble.effect.position.standard;
            Table.On(b.ready, S => { state.Set__Speed_Zero(S, 0, 0f); common.Blow_Bubble__Sprite(1); common.Sound(_Sound._id.se.inhale); });
            // Blow_Bubble__Start comes before the sprite call, which reads the bubble step from
            // the guest's state.
            Table.On(b.idle.action, S => { state.Set__Speed_Zero(S, 0, 0f); common.Blow_Bubble__Start(); common.Blow_Bubble__Sprite(guest.__state._blow_Bubble.step); },
                () => common.Blow_Bubble__Effect(at));
            Table.On(b.idle.end, S => { state.Set__Speed_Zero(S, 0, 0f); common.Blow_Bubble__Sprite(1); });
            // Unlike the idle form this does not call Blow_Bubble__Start, so moving while blowing
            // picks up the bubble step as it stands.
            Table.On(b.move.action, S => { Climb__Bubble__Set(S); common.Blow_Bubble__Sprite(guest.__state._blow_Bubble.step); },
                () => { Climb__Bubble__Steps(); common.Blow_Bubble__Effect(at); });
            Table.On(b.move.end, S => { Climb__Bubble__Set(S); common.Blow_Bubble__Sprite(1); }, Climb__Bubble__Steps);
            Table.On(c.slash.action, Climb__Slash__Action, Climb__Slash__Action__Update);
            Table.On(c.slash.end, S => state._Set(S));
            Table.On(c.gun_Shoot.shoot, S => { state.Set__Speed_Zero(S, 0, 0f); common.Gun_Shoot__Shoot(0f); }, Climb__Gun_Shoot__Update);
            Table.On(c.gun_Shoot.end, S => state._Set(S));
        }

        // ---- stairs ----

        public void Stair_(int State, int Step, float Time_)
        {
            // Entry uses the last stair step, which is also the upper bound of the loop in
            // Stair__Update, so the first advance wraps round to step 1.
            state.Set__Speed_Zero(State, Step, Time_);
            dynamic.Footstep_Start(false);
        }

        // Standing on a stair or hanging on a climb, the arms swing as the player's do; the swing starts from the pose drawn.
        void Stair__Up__Idle(int State)
        {
            state.Set__Speed_Zero(State, I._stair.step, time_Interval_Action);
            var a = guest._animation;
            // Setup takes the timer and both arm angles by ref and stores the starting pose in
            // them; the update then passes the angles by value, so they stay the fixed base of the
            // swing while only the timer moves.
            if (guest.image != null) I.Stair_Up_Idle_Animation_Setup(guest.image, guest.dressing_Id, ref a.timer, ref a.arm.right.root.angle, ref a.arm.left.root.angle);
        }

        void Stair__Up__Idle__Update()
        {
            var a = guest._animation;
            if (guest.image != null) I.Stair_Up_Idle_Animation_Run(guest.image, guest.dressing_Id, ref a.timer, a.arm.right.root.angle, a.arm.left.root.angle);
        }

        void Stair__Down__Idle(int State)
        {
            state.Set__Speed_Zero(State, I._stair.step, time_Interval_Action);
            if (guest.image == null) return;
            // The body is refreshed first because the call takes guest.image by ref and may
            // replace it; the arm setup after it must work on the image that is really drawn.
            I.Stair_Down_Sprite_Refresh(ref guest.image, 3, guest.dressing_Id, sprite.depth_Id);
            var a = guest._animation;
            I.Stair_Down_Idle_Animation_Setup(guest.image, guest.dressing_Id, ref a.timer, ref a.arm.right.root.angle, ref a.arm.left.root.angle);
        }

        void Stair__Down__Idle__Update()
        {
            var a = guest._animation;
            if (guest.image != null) I.Stair_Down_Idle_Animation_Run(guest.image, guest.dressing_Id, ref a.timer, a.arm.right.root.angle, a.arm.left.root.angle);
        }

        /// <summary>Up or down at the stair rate of the run speed; the frames step every 0.05 s walking or running.</summary>
        public void Stair__Update(float Speed_Y_Offset, float Footstep_Time, bool Effect)
        {
            // Added to the frame's extra speed rather than assigned, so other contributions to it
            // are kept. The sign of the offset decides between rising and sinking.
            Phy.speed.add.y += (mag.character.speed.x.standard * Speed_Y_Offset).TiMe();
            var s = guest._sprite;
            // The picture's direction comes from the state id, not from the sign of the speed, so
            // the id and the offset registered for it must agree.
            bool up = T.Stair__Up__Move(guest.state);
            // With no image the step and timer are still advanced, so the cycle does not stand
            // still until a body is there to draw.
            if (guest.image == null) Term_Timer_Step_Loop(ref s.step, 1, I._stair.step, ref s.timer, time_Interval_Action, true);
            else if (up) I.Stair_Up_Sprite_Run(ref guest.image, ref s.step, ref s.timer, guest.dressing_Id, sprite.depth_Id);
            else I.Stair_Down_Sprite_Run(ref guest.image, ref s.step, ref s.timer, guest.dressing_Id, sprite.depth_Id);
            dynamic.Footstep__Update(Footstep_Time, false);
            if (Effect) mag.character.state.common.Move_Fast_Effect_Run(ref guest.__state._move_Fast.timer, mag.character.state.common._move_Fast.effect.time.stair, Phy);
        }

        // ---- climbing ----

        void Climb__Set(int State)
        {
            // Step 0 lies below the loop bounds of 1 and 2 used in Climb__Move__Update, so it
            // shows on entry only and the frames then alternate between 1 and 2.
            state.Set__Speed_Zero(State, 0, I._climb.sprite.time);
            Climb__Refresh();
        }

        void Climb__Idle(int State)
        {
            // The climbing picture is set before the arms are prepared, since the refresh takes
            // the image by ref and the setup needs the resulting one. The setup also fills the
            // idle animation value that the update reads back.
            Climb__Set(State);
            var a = guest._animation;
            if (guest.image != null)
                I.Climb_Idle_Animation_Setup(guest.image, guest.dressing_Id, ref guest.__state._idle.animation, ref a.timer, ref a.arm.right.root.angle, ref a.arm.left.root.angle);
        }

        void Climb__Idle__Update()
        {
            var a = guest._animation;
            if (guest.image != null) I.Climb_Idle_Animation_Run(guest.image, guest.dressing_Id, guest.__state._idle.animation, ref a.timer, a.arm.right.root.angle, a.arm.left.root.angle);
        }

        void Climb__Refresh()
        {
            if (guest.image != null) I.Climb__Sprite__Refresh(ref guest.image, guest._sprite.step, guest.dressing_Id, sprite.depth_Id);
        }

        // A climbing guest stays where it was last sent while its frames cycle.
        void Climb__Move__Update()
        {
            var s = guest._sprite;
            // The pace is read from the sprite's own time, so standard and fast climbing share
            // this loop and differ by the time their entries set. The body is redrawn only when
            // the step changes.
            if (Term_Timer_Step_Loop(ref s.step, 1, 2, ref s.timer, s.time, true)) Climb__Refresh();
        }

        void Climb__Move__Fast(int State)
        {
            state.Set__Speed_Zero(State, 0, time_Interval_Action);
            Climb__Refresh();
        }

        void Climb__Move__Fast__Update()
        {
            Climb__Move__Update();
            mag.character.state.common.Move_Fast_Effect_Run(ref guest.__state._move_Fast.timer, mag.character.state.common._move_Fast.effect.time.climb, Phy);
        }

        // Climbing on with the wand: the climb's bubble frames, the first at once, then a step every 0.1 s.
        void Climb__Bubble__Set(int State)
        {
            state.Set__Speed_Zero(State, 0, I._climb.sprite.time);
            Climb__Bubble__Refresh();
        }

        void Climb__Bubble__Steps()
        {
            // Same stepping as the plain climb, but it must redraw through the bubble refresh, or
            // the guest would fall back to the ordinary climbing frames.
            var s = guest._sprite;
            if (Term_Timer_Step_Loop(ref s.step, 1, 2, ref s.timer, s.time, true)) Climb__Bubble__Refresh();
        }

        void Climb__Bubble__Refresh()
        {
            if (guest.image != null) I.Climb_Blow_Bubble_Move_Refresh(ref guest.image, guest._sprite.step, guest.dressing_Id, sprite.depth_Id);
        }

        void Climb__Slash__Action(int State)
        {
            state.Set__Speed_Zero(State, 0, 0f);
            common.Slash__Action();
            // The swing sound depends on the handheld item the guest is wearing.
            common.Sound(A.Slash_Sound_Swing(guest.dressing_Id[_Dressing._type.handheld]));
        }

        /// <summary>The right arm swings down in 0.15 s, then after 0.05 s more the slash ends by itself.</summary>
        void Climb__Slash__Action__Update()
        {
            var st = guest.__state;
            var sl = I._climb.slash;
            var arm = guest.image?.arm_Right_Upper_Root;
            // The phase is guest.__state.step, not the sprite step: 1 swings the arm and 2 waits.
            // Both timers run even with no arm to turn, so a guest without an image still leaves
            // the slash.
            if (st.step == 1)
            {
                if (Term_Timer_Step(ref st.step, ref st._slash.timer, sl.time, true))
                {
                    // When the swing time is up the arm is put exactly at 0, whatever angle the
                    // curve last gave.
                    if (arm != null) AngleSet(arm, 0f);
                }
                else if (arm != null && sl.arm_Angle_Anim != null) AngleSet(arm, sl.arm_Angle_Anim.Evaluate(st._slash.timer));
                // Returning here keeps the two phases apart: the closing wait starts counting on
                // the next update, not in the frame that finishes the swing.
                return;
            }
            if (st.step == 2 && Term_Timer(ref st._slash.timer, A._slash._time.action.end, true)) state.To(Id.climb.slash.end, false);
        }

        void Climb__Gun_Shoot__Update()
        {
            // Gun_Shoot__End stands first in the condition so that it runs on each update, image
            // or not. When it reports the end only the body picture changes here; the state id
            // stays the same.
            if (common.Gun_Shoot__End() && guest.image != null)
                mag.character.sprite.Set__Body(ref guest.image, _Image.state.climb.gun_Shoot.end, guest.dressing_Id, false, sprite.depth_Id);
        }
    }
}
