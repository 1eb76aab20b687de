/*
 * Shows a guest playing the piano, vibraphone, drum kit, temple block or taiko. Enter picks the
 * pose and effect for a state id, and _Update then drives the two things that take time: a
 * vibraphone or drum-kit stroke, and the taiko's idle sway. A stroke goes from Hit through
 * Stroke__Update to Hit__Show and back to idle, counted in the guest's own step and the sprite's
 * timer, both of which Hit must set first. Piano, temple block and taiko strokes do all their work
 * at entry.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// A guest at an instrument tile: each stroke id shows its pose with a musical note; a vibraphone or drum-kit
    /// stroke shows its hit image and effect 0.1 s later, holds it 1 s and goes back to the instrument's idle, facing
    /// right. The notes' sounds come to the room as their own messages, so none plays here.
    /// </summary>
    public sealed class Guest__State__Special__Tile__Instrument : Guest__State__Special__Part
    {
        Character__State__Special__Tile__Instrument C => Sp.tile.instrument;
        Character__State._Id I => Ids;
        Character__State__Standard__Action._Action.Step Act => mag.character.state.standard.action._action.step;

        // The taiko's idle arm sway.
        AnimationCurve arm_Right, arm_Left;
        /// <summary>
        /// Seconds into the sway; zeroed by Sway__Setup and handed by reference to the taiko
        /// animation, which runs it on.
        /// </summary>
        float animation_Timer;

        /// <summary>
        /// Returns false, with the guest unchanged, when the id belongs to none of these
        /// instruments. The second temple-block hit sets only its pose, while the first also has an
        /// effect. For the taiko, the last argument is 1 for the first stroke of a pair and -1 for
        /// the second.
        /// </summary>
        public bool Enter(int State)
        {
            var p = I.piano;
            var v = I.vibraphone;
            var d = I.drum_Kit;
            var t = I.temple_Block;
            var k = I.taiko;
            var fx = mag.effect._instrument;
            if (State == p.front.idle || State == p.side.idle) state.Set__Speed_Zero(State);
            else if (State == p.front._1 || State == p.front._2 || State == p.side._1 || State == p.side._2) { state.Set__Speed_Zero(State); Note(); }
            else if (State == v.idle) Vibraphone__Idle();
            else if (State == v.right || State == v.left) Hit(State);
            else if (State == d.idle) Drum_Kit__Idle();
            else if (State == d.hi_Hats || State == d.crash || State == d.snare || State == d.floor || State == d.ride) Hit(State);
            else if (State == t.idle) state.Set__Direction__Speed_Zero(State);
            else if (State == t.hit._1) { state._Set(State); C.Temple_Block_Effect(Phy); }
            else if (State == t.hit._2) state._Set(State);
            else if (State == k.idle) Taiko__Idle();
            else if (State == k.dong._1 || State == k.dong._2) { state._Set(State); C.Taiko_Effect(Phy, C._taiko.effect.position.dong, fx._taiko.type.dong, State == k.dong._1 ? 1 : -1); }
            else if (State == k.ka._1 || State == k.ka._2) { state._Set(State); C.Taiko_Effect(Phy, C._taiko.effect.position.ka, fx._taiko.type.ka, State == k.ka._1 ? 1 : -1); }
            else return false;
            return true;
        }

        void Note() => C.Musical_Note_Effect_Sit(Phy);

        void Vibraphone__Idle()
        {
            // Used both on entry and when a stroke has run out, so the guest is turned here rather
            // than by the callers.
            guest.Direction(MyBehaviour.right);
            state.Set__Speed_Zero(I.vibraphone.idle);
        }

        void Drum_Kit__Idle()
        {
            guest.Direction(MyBehaviour.right);
            state.Set__Speed_Zero(I.drum_Kit.idle);
        }

        // The stroke pose now, the hit a moment later.
        void Hit(int State)
        {
            // Whatever is not a vibraphone stroke gets the drum kit's times, so only strokes of
            // these two may come here.
            var keep = Tp.Vibraphone(State) ? C._vibraphone._time : C._drum_Kit._time;
            state._Set(State, 0, keep.hit);
            // Stroke__Update counts on from this value; left over from an earlier stroke, it would
            // skip the hit.
            guest.__state.step = Act.start;
            Note();
        }

        void Taiko__Idle()
        {
            state.Set__Direction__Speed_Zero(I.taiko.idle);
            // Figure paints in the current state, so it is read after the state is set to idle.
            var img = Figure;
            // Cleared on each entry; if there is no figure yet it stays false, and _Update starts
            // the sway once one appears.
            swaying = false;
            if (img != null) Sway__Setup();
        }

        /// <summary>
        /// True once the arm curves and the clock are ready for the present taiko idle.
        /// </summary>
        bool swaying;

        void Sway__Setup()
        {
            swaying = true;
            animation_Timer = 0f;
            // Fills both arm curves from the guest, so they must not be used before this has run.
            Guest__State__Common.Taiko__Sway(guest, ref arm_Right, ref arm_Left);
        }

        public void _Update()
        {
            // Goes by the guest's present state. Other instrument states need no work per frame.
            int s = S;
            if (Tp.Vibraphone__Hit(s) || Tp.Drum_Kit__Hit(s)) Stroke__Update(s);
            else if (Tp.Taiko__Idle(s))
            {
                var img = Figure;
                if (img == null) return;
                // A figure made after the entry takes its sway from its first frame.
                if (!swaying) Sway__Setup();
                C.Taiko_Idle_Animation_Run(img, guest.dressing_Id, 0, ref animation_Timer, arm_Right, arm_Left);
            }
        }

        void Stroke__Update(int State)
        {
            var st = guest.__state;
            // Each firing raises the step by one, and this relies on end coming directly after
            // start. With 0.1 s and 1 s, the hit shows at 0.1 s as the step becomes end, and at
            // 1.1 s the step passes end and the guest goes idle.
            if (!MyBehaviour.Term_Timer_Step(ref st.step, ref Spr.timer, Spr.time, true)) return;
            bool vibraphone = Tp.Vibraphone(State);
            if (st.step == Act.end)
            {
                // The same timer now measures the hold, so its time is changed from the short
                // delay before it runs again.
                Spr.time = vibraphone ? C._vibraphone._time.keep : C._drum_Kit._time.keep;
                Hit__Show(State);
            }
            else if (st.step > Act.end)
            {
                if (vibraphone) Vibraphone__Idle();
                else Drum_Kit__Idle();
            }
        }

        void Hit__Show(int State)
        {
            // Pairs each stroke with step 1 of its images and its effect. On the drum kit, side
            // effects take a direction of -1 or 1, while upright ones take 0.
            var v = I.vibraphone;
            var d = I.drum_Kit;
            var e = C._drum_Kit.effect.position;
            var type = mag.effect._instrument._drum_Kit.type;
            if (State == v.right) { Image__Set(_Image.state.vibraphone.right, 1); C.Vibraphone_Effect(Phy, MyBehaviour.right); }
            else if (State == v.left) { Image__Set(_Image.state.vibraphone.left, 1); C.Vibraphone_Effect(Phy, MyBehaviour.left); }
            else if (State == d.hi_Hats) { Image__Set(_Image.state.drum_Kit.hi_Hats, 1); C.Drum_Kit_Effect(Phy, e.hi_Hats, type.side, -1); }
            else if (State == d.crash) { Image__Set(_Image.state.drum_Kit.crash, 1); C.Drum_Kit_Effect(Phy, e.crash, type.upright, 0); }
            else if (State == d.snare) { Image__Set(_Image.state.drum_Kit.snare, 1); C.Drum_Kit_Effect(Phy, e.snare, type.side, -1); }
            else if (State == d.floor) { Image__Set(_Image.state.drum_Kit.floor, 1); C.Drum_Kit_Effect(Phy, e.floor, type.side, 1); }
            else if (State == d.ride) { Image__Set(_Image.state.drum_Kit.ride, 1); C.Drum_Kit_Effect(Phy, e.ride, type.upright, 0); }
            hits++;
        }

        // Hit images shown, for the tests.
        public int hits;
    }
}
