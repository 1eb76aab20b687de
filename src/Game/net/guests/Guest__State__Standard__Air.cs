/*
 * Keeps a guest moving and animated in the air between the messages that tell its state. Register
 * pairs each id with a handler that enters the state and, for nearly all, an update that turns
 * Phy.speed, a speed per second, into this update's share in Phy.speed.add. Slashes, shots and
 * bubbles are layered on top: their updates run the jump's or the flight's update first and then
 * their own part. Two states move on by themselves, the ground pound's ready into its fall and the
 * broom's start into its plain move. Effects in liquid wait on timed slots, which the entering
 * handler has to make.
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
    /// The jumping, flying, ground-pound, tumbling, umbrella and broom states. Between messages most of them move
    /// the guest by its last sent speed, with no gravity of their own; the ground pound and the umbrella steer that
    /// speed and the broom tilts the body by it. Landing waits for the next id.
    /// </summary>
    public sealed class Guest__State__Standard__Air : Guest__State__Standard__Part
    {
        Character__State__Standard__Air Air => mag.character.state.standard.air;
        Character__State__Standard__Action A => mag.character.state.standard.action;
        Character__Manager.Part.Objects.Position_ Held => mag.character.part.objects.position;
        Character__Manager.Speed Speed => mag.character.speed;

        /// <summary>
        /// The end ids of the slash, the shot and the bubble keep the plain jump or flight update,
        /// so the guest goes on travelling after the action is over.
        /// </summary>
        public override void Register(Guest__State__Standard.Table Table)
        {
            var j = Id.jump;
            Table.On(j.standard, S => state._Set(S), Jump__Update);
            Table.On(j.carry, S => { state._Set(S); common.Objects__Backs(Held.carry); }, Jump__Update);
            Table.On(j.throw_Charge, S => { state._Set(S); common.Objects__Fronts(Held.carry); }, Jump__Update);
            Table.On(j.action, Jump__Action, () => { Jump__Update(); common.Action__Update(); });
            // Blow_Bubble__Start is not called here: the picture comes from the step already held
            // in _blow_Bubble, so a breath begun before the jump is carried on.
            Table.On(j.blow_Bubble.action, S => { state._Set(S); common.Blow_Bubble__Sprite(guest.__state._blow_Bubble.step); },
                () => { Jump__Update(); common.Blow_Bubble__Effect(A._blow_Bubble.effect.position.stand); });
            Table.On(j.blow_Bubble.end, S => { state._Set(S); common.Blow_Bubble__Sprite(1); }, Jump__Update);
            Table.On(j.slash.action, S => { state._Set(S, 0, 0f); Slash__Start(); }, () => { Jump__Update(); Slash__Arm(); });
            Table.On(j.slash.end, S => state._Set(S, 0, 0f), Jump__Update);
            Table.On(j.gun_Shoot.shoot, S => { state._Set(S, 0, 0f); common.Gun_Shoot__Shoot(0f); },
                () => { Jump__Update(); Gun__End(_Image.state.jump.gun_Shoot.end); });
            Table.On(j.gun_Shoot.end, S => state._Set(S), Jump__Update);
            var f = Id.fly;
            Table.On(f.standard, Fly__Set, Fly__Update);
            Table.On(f.carry, S => { Fly__Set(S); common.Objects__Backs(Held.carry); }, Fly__Update);
            Table.On(f.throw_Charge, S => { Fly__Set(S); common.Objects__Fronts(Held.throw_Charge_Standard); }, Fly__Update);
            Table.On(f.slash.action, S => { Fly__Set(S); Slash__Start(); }, () => { Fly__Update(); Slash__Arm(); });
            Table.On(f.slash.end, Fly__Set, Fly__Update);
            Table.On(f.gun_Shoot.shoot, S => { Fly__Set(S); common.Gun_Shoot__Shoot(0f); }, () => { Fly__Update(); Gun__End(_Image.state.fly.gun_Shoot.end); });
            Table.On(f.gun_Shoot.end, Fly__Set, Fly__Update);
            var p = Id.press_Down;
            Table.On(p.ready, Press_Down__Ready, Press_Down__Ready__Update);
            Table.On(p.down, Press_Down__Down, Press_Down__Down__Update);
            Table.On(p.spring, Press_Down__Spring, Press_Down__Rise);
            Table.On(p.end, S => state.Set__Speed_Zero(S));
            // Naming the method directly binds it to the guest object present while registering,
            // whereas the lambdas look guest up at each call. guest must therefore be set before
            // Register runs.
            Table.On(Id.tumble, S => state._Set(S), guest.Speed_Add);
            Table.On(Id.umberlla_Float, Umberlla_Float, Umberlla_Float__Update);
            var b = Id.broom_Fly;
            Table.On(b.start, Broom_Fly__Start, Broom_Fly__Update);
            Table.On(b.move.standard, S => state._Set(S), Broom_Fly__Update);
            Table.On(b.move.side, S => state._Set(S), Broom_Fly__Update);
            Table.On(b._float.standard, S => state._Set(S), Broom_Fly__Update);
            Table.On(b._float.side, S => state._Set(S), Broom_Fly__Update);
        }

        // ---- jump ----

        /// <summary>The sent speed only: no gravity between messages.</summary>
        public void Jump__Update() => guest.Speed_Add();

        void Jump__Action(int State)
        {
            state._Set(State, 0, time_Interval_Action);
            common.Action__Effect(A._action.position.toggle.standard);
        }

        /// <summary>While falling slower than the limit, gravity; used by the chain's jumps.</summary>
        public void Air__Transform__Gravity()
        {
            var y = Speed.y;
            // Falling speeds are negative, so fall_limit is the lowest value allowed and Max stops
            // the last step there: with a limit of -200 and a step of 8, -196 becomes -200 and not
            // -204. A speed already beyond the limit is left as it is.
            if (Phy.speed.y > y.fall_limit) Phy.speed.y = System.Math.Max(Phy.speed.y - y.gravity.TiMe(), y.fall_limit);
        }

        // ---- aerial slash ----

        void Slash__Start()
        {
            guest.__state.step = A._action.step.start;
            // A swing cut short can leave step and timer part of the way through, so both are set
            // back. Otherwise Slash__Arm could skip the new swing or begin it in the middle of the
            // curve.
            guest.__state._slash.timer = 0f;
            common.Sound(A.Slash_Sound_Swing(guest.dressing_Id[_Dressing._type.handheld]));
        }

        /// <summary>The left arm swings down from 135° in 0.15 s, then stays.</summary>
        void Slash__Arm()
        {
            var st = guest.__state;
            if (st.step != 1) return;
            // The swing in the air uses the climbing slash's time and curve, so a change to those
            // changes both.
            var sl = mag.character.state.standard.interact._climb.slash;
            var arm = guest.image?.arm_Left_Upper_Root;
            // The timer runs whether or not there is an arm to turn, so a figure that arrives
            // during the swing joins it at the right angle.
            if (Term_Timer_Step(ref st.step, ref st._slash.timer, sl.time, false))
            {
                // Sets the resting angle outright, because the last curve sample rarely falls on
                // the end. With updates of 0.04 s and a swing of 0.15 s, the last sample is at
                // 0.12 s and the next update lands here.
                if (arm != null) AngleSet(arm, 0f);
                return;
            }
            if (arm != null && sl.arm_Angle_Anim != null) AngleSet(arm, sl.arm_Angle_Anim.Evaluate(st._slash.timer));
        }

        /// <summary>
        /// Jump and flight share this and differ in the pose they pass. It draws when
        /// Gun_Shoot__End reports the shot over, and leaves the state id alone.
        /// </summary>
        void Gun__End(int Pose)
        {
            if (common.Gun_Shoot__End() && guest.image != null)
                mag.character.sprite.Set__Body(ref guest.image, Pose, guest.dressing_Id, false, sprite.depth_Id);
        }

        // ---- fly ----

        public void Fly__Set(int State)
        {
            // The frame count goes in with the state, because Fly__Frame loops from 1 up to the
            // sprite's step_Max.
            state._Set(State, Air._fly.sprite.step, time_Interval_Action);
            // Draws the feet for the first step at once; Fly__Frame would otherwise leave the old
            // feet until its first interval is over.
            Fly__Foot();
            // Makes the one timed slot, slot 0, that Fly__Frame asks for its ripples. Without it
            // Term__Slot answers false and no ripple appears.
            common.Slots(1, Air._fly.effect.interval);
        }

        void Fly__Foot()
        {
            var poses = _Image.state.fly.standard;
            // Steps count from 1, poses from 0. With four poses, steps 1 to 4 draw indexes 0 to 3,
            // and a step outside that range draws nothing.
            int i = guest._sprite.step - 1;
            var img = guest.image;
            if (img == null || poses == null || i < 0 || i >= poses.Length) return;
            var D = guest.dressing_Id;
            var T = _Dressing._type;
            var f = img._foot;
            mag.character.sprite.Set__Foot__Sprite(D[T.body], D[T.foot], poses[i], D, false, sprite.depth_Id, img.foot_Right_Root, img.foot_Left_Root,
                img.foot_Right_Lower_Root, img.foot_Right_Upper_Root, ref f.right.lower, ref f.right.upper,
                img.foot_Left_Lower_Root, img.foot_Left_Upper_Root, ref f.left.lower, ref f.left.upper, _Dressing._foot._color.type.motion);
        }

        public void Fly__Update()
        {
            guest.Speed_Add();
            Fly__Frame();
        }

        /// <summary>The fly frames and the ripples behind a flight through liquid, without motion.</summary>
        public void Fly__Frame()
        {
            var s = guest._sprite;
            // After step_Max the step returns to 1. The feet are redrawn only when the step has
            // changed.
            if (Term_Timer_Step_Loop(ref s.step, 1, s.step_Max, ref s.timer, s.time, true)) Fly__Foot();
            var p = Phy.position.world;
            // The slot is asked last because asking runs its timer. Out of liquid the earlier
            // tests fail first, so the interval does not count there.
            if (mag.tile != null && mag.tile.Term__Tile__Liquid(out int liquid, p.x, p.y) && state.standard.ground.dynamic.Term__Slot(0))
                mag.effect?.Set__Type(Effect__Manager._id.liquid.ripple, p, liquid, 0);
        }

        // ---- ground pound ----

        void Press_Down__Ready(int State)
        {
            state._Set(State, 0, Air._press_Down.ready.time);
            // Replaces the sent y speed. No update of the ground pound adds x, so between messages
            // the guest goes straight up and down.
            Phy.speed.y = Air._press_Down.ready.speed_Y;
        }

        /// <summary>The short rise, then the fall by itself after 0.25 s.</summary>
        void Press_Down__Ready__Update()
        {
            // Moves before the timer is tested, so the update that ends the rise still counts as
            // part of it.
            Press_Down__Rise();
            var s = guest._sprite;
            if (Term_Timer(ref s.timer, s.time, false)) state.To(Id.press_Down.down, false);
        }

        void Press_Down__Rise()
        {
            // Moves by the present speed, then gravity lowers it for the next update: at 60 with a
            // gravity step of 5, this update travels at 60 and the next at 55. The landing's
            // bounce uses the same motion.
            if (Phy.speed.y != 0f) Phy.speed.add.y += Phy.speed.y.TiMe();
            Air__Transform__Gravity();
        }

        void Press_Down__Down(int State)
        {
            // Sets no speed: the fall starts from the y speed the rise had reached and gathers
            // pace in the update.
            state._Set(State);
            common.Slots(1, Air._press_Down.down.effect.interval);
        }

        void Press_Down__Down__Update()
        {
            var d = Air._press_Down.down;
            Phy.speed.add.y += Phy.speed.y.TiMe();
            // The same stop at a lowest value as in Air__Transform__Gravity, but with the ground
            // pound's own acceleration and limit.
            if (Phy.speed.y > d.speed.limit) Phy.speed.y = System.Math.Max(Phy.speed.y - d.speed.accelerate.TiMe(), d.speed.limit);
            // Ripples wait for a fast fall. As falling is negative, a limit of -150 lets -160
            // through and turns -100 back.
            if (Phy.speed.y > d.effect.speed_Limit) return;
            var p = Phy.position.world;
            if (mag.tile == null || !mag.tile.Term__Tile__Liquid(out int liquid, p.x, p.y) || !state.standard.ground.dynamic.Term__Slot(0)) return;
            var o = d.effect.position_Offset;
            mag.effect?.Set__Type(Effect__Manager._id.liquid.ripple, p + o, liquid, 0);
            // The second ripple mirrors the first across the guest, with x negated and the height
            // kept. One slot times the pair, so they appear together.
            mag.effect?.Set__Type(Effect__Manager._id.liquid.ripple, p + new Vector2(-o.x, o.y), liquid, 0);
        }

        /// <summary>The landing: a little bounce, the camera shakes when the guest is seen, the hit and its smoke.</summary>
        void Press_Down__Spring(int State)
        {
            state._Set(State);
            // An upward speed that Press_Down__Rise then spends and gravity wears down. It is set
            // after the state, in place of the speed of the fall.
            Phy.speed.y = Air._press_Down.spring.speed_Y;
            var p = Phy.position.world;
            // The shake depends on the guest being in view; the hit, the smoke and the sound below
            // do not ask.
            if (mag.camera != null && mag.camera.Term__Display(p, 0f)) mag.camera.Shake();
            var id = Effect__Manager._id.press_Down;
            var smoke = Air._press_Down.spring.effect.position_Offset;
            if (mag.effect != null)
            {
                mag.effect._Set(id.hit, p, 0);
                mag.effect._Set(id.smoke, p + smoke, right);
                mag.effect._Set(id.smoke, p - smoke, left);
            }
            common.Sound(_Sound._id.se.heavy);
        }

        // ---- umbrella ----

        void Umberlla_Float(int State)
        {
            state._Set(State);
            // Starts the sway from the beginning of its curves.
            guest.__state._umberlla_Float.timer = 0f;
        }

        /// <summary>The sway, half the sent x speed, and a slow fall or rise steered toward ±15 px/s.</summary>
        public void Umberlla_Float__Update()
        {
            var u = Air._umberlla_Float;
            var t = guest.__state._umberlla_Float;
            // The answer is not needed: the call keeps a looping clock from which both curves
            // below are read.
            Term_Timer(ref t.timer, u.anim.time, true);
            var img = guest.image;
            if (img != null)
            {
                if (img.body_Middle_Root != null && u.anim.body.angle != null) AngleSet(img.body_Middle_Root, u.anim.body.angle.Evaluate(t.timer));
                if (img.handheld_Angle != null && u.anim.umberlla.angle != null) AngleSet(img.handheld_Angle, u.anim.umberlla.angle.Evaluate(t.timer));
            }
            // The ratio goes into the movement and not back into Phy.speed.x, so the slowing does
            // not build up from one update to the next.
            Phy.speed.add.x += (Phy.speed.x * u.speed.x.ratio).TiMe();
            Phy.speed.add.y += Phy.speed.y.TiMe();
            var y = Speed.y;
            // fall_limit is negative, so the minus sign makes limit the positive bound that is
            // used for rising and, negated, for falling.
            float limit = -y.fall_limit * u.speed.y.fall_Ratio, rate = y.gravity * u.speed.y.fall_Ratio;
            float v = Phy.speed.y;
            // Speeds between zero and the bound grow outward until they meet it. With a bound of
            // 15 and a step of 2, 14 becomes 15 and -14 becomes -15, while 0 and 40 stay as they
            // are.
            if (v > 0f && v < limit) Phy.speed.y = System.Math.Min(v + rate.TiMe(), limit);
            else if (v < 0f && v > -limit) Phy.speed.y = System.Math.Max(v - rate.TiMe(), -limit);
        }

        // ---- broom ----

        void Broom_Fly__Start(int State)
        {
            state._Set(State, 0, Air._broom_Fly.start.handheld_Angle.time);
            var a = guest.image?.handheld_Angle;
            // Turns the broom to its first angle now, since the curve is not read before the first
            // update.
            if (a != null) AngleSet(a, Air._broom_Fly.start.handheld_Angle.start);
            guest.__state._broom_Fly.effect.timer = 0f;
        }

        /// <summary>The broom's tilt for a vertical speed, at most 75° either way.</summary>
        public float Broom_Fly__Tilt(float Speed_Y)
        {
            var b = Air._broom_Fly;
            // The speed is taken as a share of the turbo flying speed: half of it gives 37.5°, all
            // of it 75°, and anything faster is held at 75° by the clamp. Rising gives a positive
            // angle and falling a negative one.
            float a = Speed_Y / (Speed.x.standard * b.speed.max_Ratio.standard * b.speed.max_Ratio.turbo) * b.angle.max;
            return System.Math.Clamp(a, -b.angle.max, b.angle.max);
        }

        /// <summary>The body's tilt as last set, for the tests and the figure.</summary>
        public float broom_Tilt;

        public void Broom_Fly__Update()
        {
            var b = Air._broom_Fly;
            var id = Id.broom_Fly;
            int s = guest.state;
            if (s == id.start)
            {
                var sp = guest._sprite;
                if (Term_Timer(ref sp.timer, sp.time, false))
                {
                    state.To(id.move.standard, false);
                    // s still holds the start id, so going on would treat the new state as the old
                    // one. Motion begins with the next update.
                    return;
                }
                var a = guest.image?.handheld_Angle;
                if (a != null && b.start.handheld_Angle.anim != null) AngleSet(a, b.start.handheld_Angle.anim.Evaluate(sp.timer));
            }
            // The floating states leave the body's angle and broom_Tilt as they were last set.
            if (s != id._float.standard && s != id._float.side)
            {
                broom_Tilt = Broom_Fly__Tilt(Phy.speed.y);
                var body = guest.image?.body_Middle_Root;
                if (body != null) AngleSet(body, broom_Tilt);
            }
            // Assigned, where the other states here add: what speed.add held on this axis is
            // replaced. A zero speed leaves the axis untouched.
            if (Phy.speed.x != 0f) Phy.speed.add.x = Phy.speed.x.TiMe();
            if (Phy.speed.y != 0f) Phy.speed.add.y = Phy.speed.y.TiMe();
            // The state is tested before the timer, so the effect's interval counts only while the
            // broom moves. The figure is tested after it, so the interval keeps running without
            // one.
            if ((s == id.move.standard || s == id.move.side) && Term_Timer(ref guest.__state._broom_Fly.effect.timer, b.effect.interval, true) && guest.image != null)
                Air.Broom_Fly_Effect(guest.image, s, guest.dressing_Id[_Dressing._type.handheld]);
        }
    }
}
