/*
 * Plays a guest's standing actions with the thing in its hand, by filling a table that pairs state
 * ids with handlers. The first handler takes the id and sets up the state with its opening
 * picture, sound or effect; the second, where given, carries the action on from update to update.
 * Those updates take no argument: they find their place in guest.__state, guest._sprite and their
 * timers, so the first handler must have prepared these. Much of the work goes to common, which
 * the airborne and ground states use as well. The raindrops on the umbrella stand outside the
 * table and have their own public entry.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// The guest's actions with the item in its hand: giving, smelling a flower, drinking and toasting, the tissue,
    /// the broom, the umbrella (and the rain on it in any state), watering, bubbles, whistling, the sword and the
    /// gun. The toast, the sweep, the umbrella and the slash run their frames by themselves.
    /// </summary>
    public sealed class Guest__State__Standard__Action__Handheld : Guest__State__Standard__Part
    {
        Character__State__Standard__Action A => mag.character.state.standard.action;
        Character__Sprite__Handheld H => mag.character.sprite.handheld;
        /// <summary>
        /// Looked up at each use, not cached, so a call made after Umberlla__Change__Update has
        /// written the slot already gets the new umbrella.
        /// </summary>
        int Handheld => guest.dressing_Id[_Dressing._type.handheld];

        /// <summary>
        /// Set__Speed_Zero stops the guest as it enters the state, while _Set leaves its speed as
        /// it was. An id without a second handler has no step of its own and holds its picture
        /// until another id is set.
        /// </summary>
        public override void Register(Guest__State__Standard.Table Table)
        {
            Table.On(Id.give.ready, S => state.Set__Speed_Zero(S));
            Table.On(Id.give.action, S => state.Set__Speed_Zero(S, 0, 0f), () => common.Give__Action__Update(_Image.state.give.action));
            Table.On(Id.smell_Flower, S => common.Smell_Flower(S), common.Smell_Flower__Update);
            var d = Id.drink;
            Table.On(d.standard.ready, S => state.Set__Speed_Zero(S));
            Table.On(d.standard.action, S => common.Drink__Action(S), common.Drink__Update);
            Table.On(d.clink.ready, S => state.Set__Speed_Zero(S));
            Table.On(d.clink.action.standard, Clink__Action__Standard, Clink__Action__Update);
            Table.On(d.clink.action.combo, Clink__Action__Standard, Clink__Action__Update);
            var n = Id.sneeze;
            Table.On(n.ready, S => common.Sneeze__Ready(S));
            Table.On(n.action, S => common.Sneeze__Action(S, A._sneeze.effect.position.standard));
            Table.On(n.end.standard, S => common.Sneeze__End(S, false));
            Table.On(n.end.middle, S => common.Sneeze__End(S, false));
            Table.On(n.end.left, S => common.Sneeze__End(S, true));
            Table.On(n.end.right, S => common.Sneeze__End(S, true));
            Table.On(n.end.up, S => common.Sneeze__End(S, true));
            Table.On(n.end.down, S => common.Sneeze__End(S, true));
            var b = Id.broom_Sweep;
            Table.On(b.action, Broom_Sweep__Action, Broom_Sweep__Action__Update);
            Table.On(b.combo, S => state._Set(S));
            Table.On(b.idle, S => state._Set(S));
            var u = Id.umberlla;
            Table.On(u.close.up, S => state.Set__Speed_Zero(S));
            Table.On(u.close.open, Umberlla__Close__Open, Umberlla__Change__Update);
            Table.On(u.open.up, S => state.Set__Speed_Zero(S));
            Table.On(u.open.close, Umberlla__Open__Close, Umberlla__Change__Update);
            Table.On(u.open.shelter, S => state.Set__Speed_Zero(S));
            Table.On(u.together.standard, S => state._Set(S));
            Table.On(u.together.standard_Shy, S => state._Set(S));
            Table.On(u.together.down, S => state._Set(S));
            Table.On(u.together.down_Shy, S => state._Set(S));
            Table.On(u.together.kiss.action, Umberlla__Together__Kiss__Action);
            Table.On(u.together.kiss.end, S => common.Kiss__End(S));
            Table.On(Id.watering, Watering);
            var bb = Id.blow_Bubble;
            Table.On(bb.ready, S => { state.Set__Speed_Zero(S, 0, 0f); common.Blow_Bubble__Sprite(1); common.Sound(_Sound._id.se.inhale); });
            // Blow_Bubble__Start comes before the sprite call because the picture is chosen from
            // _blow_Bubble.step, which has to be the step of the new breath.
            Table.On(bb.action, S => { state.Set__Speed_Zero(S, 0, 0f); common.Blow_Bubble__Start(); common.Blow_Bubble__Sprite(guest.__state._blow_Bubble.step); },
                () => common.Blow_Bubble__Effect(A._blow_Bubble.effect.position.stand));
            Table.On(bb.end, S => { state.Set__Speed_Zero(S, 0, 0f); common.Blow_Bubble__Sprite(1); });
            var w = Id.whistle;
            Table.On(w.ready, S => state.Set__Speed_Zero(S));
            Table.On(w.action, S => common.Whistle__Action(S), common.Whistle__Action__Update);
            Table.On(w.end, S => state._Set(S));
            var sl = Id.slash;
            // Read once, while registering, so mag.character and its action data must exist before
            // Register runs. The four slash updates below capture it.
            var anim = A._slash.arm_Angle_Animation;
            Table.On(sl.down.ready, S => state.Set__Speed_Zero(S, 0, 0f));
            Table.On(sl.up.ready, S => state.Set__Speed_Zero(S, 0, 0f));
            Table.On(sl.down.action.standard, S => Slash__Action(S, false), () => Slash__Update(anim.down.anim, sl.down.end));
            Table.On(sl.up.action.standard, S => Slash__Action(S, false), () => Slash__Update(anim.up.anim, sl.up.end));
            // Moves first and swings second: Slash__Update may switch to the end state, and in
            // this order the last update of the slash still travels.
            Table.On(sl.down.action.forward, S => Slash__Action(S, true), () => { guest.Speed_Add_X(); Slash__Update(anim.down.anim, sl.down.end); });
            Table.On(sl.up.action.forward, S => Slash__Action(S, true), () => { guest.Speed_Add_X(); Slash__Update(anim.up.anim, sl.up.end); });
            Table.On(sl.down.end, S => state._Set(S));
            Table.On(sl.up.end, S => state._Set(S));
            Table.On(Id.gun_Shoot.shoot, S => { state.Set__Speed_Zero(S, 0, 0f); common.Gun_Shoot__Shoot(0f); }, Gun_Shoot__Update);
            Table.On(Id.gun_Shoot.end, S => state._Set(S));
        }

        // ---- flower and toast ----

        // A combo toasts the standard way again from the start.
        void Clink__Action__Standard(int State)
        {
            // The id passed in is not used: a combo is stored as the standard toast, so code that
            // looks at guest.state sees one id for both.
            state.Set__Speed_Zero(Id.drink.clink.action.standard, 0, A._drink.clink.times.action);
            guest.__state.step = A._action.step.start;
        }

        void Clink__Action__Update()
        {
            // Term_Timer_Step moves step on from 1 when the time is up, and the test for 1 then
            // shuts the method off. The second picture is therefore put on once per toast, and a
            // new toast has to set step back.
            var st = guest.__state;
            var s = guest._sprite;
            if (st.step != 1 || !Term_Timer_Step(ref st.step, ref s.timer, s.time, true)) return;
            s.time = A._drink.clink.times.end;
            // Tested after the step has moved, so a guest whose figure is not there keeps the same
            // timing and just skips the drawing.
            if (guest.image != null)
                mag.character.sprite.Set__Body(ref guest.image, mag.character.image.step.Clink__Action(guest.dressing_Id[_Dressing._type.body], 1), guest.dressing_Id, false, sprite.depth_Id);
        }

        // ---- broom ----

        void Broom_Sweep__Action(int State)
        {
            state.Set__Speed_Zero(State, 0, A._broom_Sweep.time.interval);
            mag.effect?.Interact__Broom_Sweep(common.Point(A._broom_Sweep.interact.position));
            common.Sound(_Sound._id.se.broom_Sweep);
        }

        /// <summary>The sweep's frames at 0.15 s and 0.3 s; the dust flies at the second.</summary>
        void Broom_Sweep__Action__Update()
        {
            var s = guest._sprite;
            var bs = A._broom_Sweep;
            // The first test ends the animation: once step is past bs.step.end the timer is no
            // longer run.
            if (s.step > bs.step.end || !Term_Timer_Step(ref s.step, ref s.timer, s.time, true)) return;
            // Placed before the figure is tested, so the dust does not depend on there being a
            // body to draw.
            if (s.step == bs.step.effect) mag.effect?._Set(Effect__Manager._id.broom.sweep, common.Point(bs.effect.position), Phy.direction);
            // The step may just have passed the end, in which case there is no further frame to
            // draw and the last picture stays.
            if (s.step > bs.step.end || guest.image == null) return;
            var poses = _Image.state.broom_Sweep;
            // Steps count from 1 and poses from 0: the first time-out brings step 2 and draws
            // poses[1]. A missing or short pose list leaves the body alone, while the broom below
            // still follows the step.
            if (poses != null && s.step - 1 < poses.Length) mag.character.sprite.Set__Body(ref guest.image, poses[s.step - 1], guest.dressing_Id, false, sprite.depth_Id);
            H.Broom__Sweep(ref guest.image, Handheld, s.step);
        }

        // ---- umbrella ----

        void Umberlla__Close__Open(int State)
        {
            state._Set(State, 0, time_Interval_Action);
            // Arms Umberlla__Change__Update, which does its work only while step is 1.
            guest.__state.step = 1;
            if (guest.image != null)
            {
                H.Umberlla(ref guest.image, Handheld, H._umberlla.type.change);
                // An opening umbrella takes its open depth already at the half-way picture. A
                // closing one gets its depth at the end, in Umberlla__Change__Update.
                H.Depth__Umberlla__Open(ref guest.image, sprite.depth_Id);
            }
            common.Sound(_Sound._id.se.umberlla.open);
        }

        void Umberlla__Open__Close(int State)
        {
            state._Set(State, 0, time_Interval_Action);
            guest.__state.step = 1;
            if (guest.image != null) H.Umberlla(ref guest.image, Handheld, H._umberlla.type.change);
            common.Sound(_Sound._id.se.umberlla.close);
        }

        // Half-way for 0.05 s, then fully open or closed.
        void Umberlla__Change__Update()
        {
            var st = guest.__state;
            // The order of the tests matters: a finished change stops at the first, the timer then
            // moves step on from 1 when the time is up, and the figure is looked at last. What
            // follows runs at most once per change.
            if (st.step != 1 || !Term_Timer_Step(ref st.step, ref guest._sprite.timer, guest._sprite.time, true) || guest.image == null) return;
            // Both directions share this update, so the state id tells them apart: close.open is
            // opening, and open.close, the other id registered with it, is closing.
            bool open = guest.state == Id.umberlla.close.open;
            // The umbrella in hand becomes its other form here as on its player's device; the room's dressing message
            // that follows finds it worn already and draws nothing over the opened or closed picture.
            int slot = _Dressing._type.handheld;
            // The right side still reads the old id and turns it into its counterpart. The write
            // has to come before the two calls below, since both work from what the guest now
            // wears.
            guest.dressing_Id[slot] = A.Umberlla_Change_Handheld_Id(Handheld);
            sprite.Dressing_Shown(guest);
            H.Umberlla(ref guest.image, Handheld, open ? H._umberlla.type.open_Standard : H._umberlla.type.close);
            // The depth is asked for with one fixed closed umbrella and the closed standing state,
            // whatever colour is worn.
            if (!open) H.Depth(ref guest.image, _Dressing._id.handheld.umberlla.close.red, Id.umberlla.close.up, false, sprite.depth_Id);
        }

        void Umberlla__Together__Kiss__Action(int State)
        {
            state._Set(State);
            var p = common.Point(A._umberlla.together.kiss.effect.position);
            // The test is on the heart's own point, not on the guest's position. Out of view the
            // state is still set, but there is neither heart nor sound.
            if (!common.Term__Display(p)) return;
            mag.effect?._Set(Effect__Manager._id.heart, p, Phy.direction);
            common.Sound(_Sound._id.se.kiss);
        }

        /// <summary>The local player stepped under this guest's umbrella.</summary>
        public void Umberlla__Together__Standard(Guest__Main Guest, int State) => state._Set(State);
        public void Umberlla__Together__Standard__Shy() => state._Set(Id.umberlla.together.standard_Shy);
        public void Umberlla__Together__Down__Shy() => state._Set(Id.umberlla.together.down_Shy);

        /// <summary>Raindrops on an open umbrella in view, whatever the state shows it in.</summary>
        public void Umberlla__Effect__Update()
        {
            // mag is tested here because Term__Umberlla__Effect uses it without a test of its own.
            if (mag == null || !Term__Umberlla__Effect()) return;
            if (guest.image != null) A.Umberlla_Effect(guest.image);
        }

        /// <summary>
        /// More than a question: its last line runs the drop timer. Ask once per update, because a
        /// second call would advance the timer again and make the drops fall faster.
        /// </summary>
        public bool Term__Umberlla__Effect()
        {
            var p = Phy.position.world;
            if (mag.camera == null || !mag.camera.Term__Display(p, 0f) || Phy.is_Covered) return false;
            // Asks about the row above the guest's own tile, y growing upwards.
            if (mag.tile == null || !mag.tile.Upper__Horizon(Phy.position.tile.y + 1)) return false;
            var w = mag.bg?.weather;
            if (w == null || !w.Term__Rain() || !mag.dressing.handheld.term.Umberlla__Open(Handheld)) return false;
            var states = mag.character._states;
            int s = guest.state;
            // The state id indexes the character's state table, so an id outside it or an empty
            // entry gives no drops, and neither does a state in which the handheld is not enabled.
            if (s < 0 || s >= states.Length || states[s] == null || !states[s].handheld.enable) return false;
            // Reached only when the tests above have passed, so the timer stands still while the
            // guest is out of view, covered, out of the rain or without an open umbrella.
            return Term_Timer(ref guest.__state._umberlla.effect.timer, A._umberlla.effect.time, true);
        }

        // ---- watering, whistle ----

        // The can's stream is kept in running slot 0 until the guest does anything else.
        void Watering(int State)
        {
            state.Set__Speed_Zero(State);
            // Without an effect manager the watering pose remains and there is no stream to keep.
            if (mag.effect == null) return;
            int slot = mag.effect._Set(Effect__Manager._id.watering, common.Point(A._watering.effect.position), Phy.direction);
            mag.character.effect.List__Set(ref guest.eff, 0, slot);
        }

        // ---- sword and gun ----

        void Slash__Action(int State, bool Is_Forward)
        {
            // Both numbers are zero because the slash does not run on the sprite's timer:
            // guest.__state.step and the arm's curve time it.
            state._Set(State, 0, 0f);
            common.Slash__Action();
            // Replaces the x speed that was sent with the running speed toward the facing. This
            // stores a speed and moves nothing; the forward slashes spend it through Speed_Add_X
            // in their updates.
            Phy.speed.x = mag.character.speed.x.standard * Phy.direction;
            common.Slash__Effect();
            common.Sound(A.Slash_Sound_Swing(Handheld));
        }

        /// <summary>After the arm's swing and 0.05 s more the slash ends by itself.</summary>
        void Slash__Update(AnimationCurve Anim, int End)
        {
            var st = guest.__state;
            // Step 1 belongs to the arm's swing. Returning here keeps the closing wait from
            // counting until the swing is over and step is 2.
            if (st.step == 1) { common.Slash__Arm(Anim); return; }
            // End comes from the registration, so a downward slash goes to the downward end and an
            // upward one to the upward end.
            if (st.step == 2 && Term_Timer(ref st._slash.timer, A._slash._time.action.end, true)) state.To(End, false);
        }

        void Gun_Shoot__Update()
        {
            // Changes the body's picture and not the state: guest.state remains the shot until
            // another id is set. The shot's own timing is asked first, so it runs on without a
            // figure.
            if (common.Gun_Shoot__End() && guest.image != null)
                mag.character.sprite.Set__Body(ref guest.image, _Image.state.gun_Shoot.end, guest.dressing_Id, false, sprite.depth_Id);
        }
    }
}
