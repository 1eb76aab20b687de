/*
 * Handles the airborne part of a hand-in-hand chain, in three phases: jump, mid-air action and
 * flight. An entry method sets a state and places the hands, and the matching Update method then
 * carries that state on and picks the next one. The leader's entries choose a front or back
 * variant from the first guest behind it, and only the leader's code here writes the vertical
 * speed. Two walks follow the back links from guest to guest, put followers into the matching
 * state and send each change. The jump walk reads the leader's height and vertical speed, so the
 * leader's own launch has to come first.
 */
using Zuno.Character;
using Zuno.Net;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>The chain leaves the ground: the leader jumps, acts and flies with its partner's hand held; its device lifts the followers.</summary>
    public sealed partial class Player__State__Standard__Action__Hand__Hand_In_Hand
    {
        /// <summary>
        /// Hand height used only by the back variant of the mid-air action, at its entry and in its
        /// update; the other airborne states here use Y_Jump.
        /// </summary>
        float Y_Jump_Action => Tune.arm.position_Offset.y.jump_Action;

        // ---- the leader's jump ----

        public void Jump__Front(int Jump_State)
        {
            // The order matters: the direction step sets the leader's vertical speed, and the walk
            // after it reads the sign of that speed to decide which followers to lift.
            Entry(nameof(Jump__Front), Jump_State);
            Jump__Front__Direction(Jump_State);
            Jump__Back_Guest__To__Jump();
        }

        public void Jump__Front__Direction(int Jump_State)
        {
            // With no guest found for U.back the leader's state and speed stay as they were, as
            // there is no partner to pick a variant from.
            if (!Guest(U.back, out int i)) return;
            if (Term__Front__Front(i)) Jump__Front__Front(Jump_State);
            else Jump__Front__Back(Jump_State);
        }

        /// <summary>
        /// The arm belongs to the variant: front-front holds with the right arm and front-back with
        /// the left. The matching update, action and fly methods pass the same arm, so change them
        /// together or the held hand switches sides between states.
        /// </summary>
        public void Jump__Front__Front(int Jump_State) { Entry(nameof(Jump__Front__Front), Jump_State); Jump__Front_(H.front._front.jump.standard, right, Jump_State); }
        public void Jump__Front__Back(int Jump_State) { Entry(nameof(Jump__Front__Back), Jump_State); Jump__Front_(H.front.back.jump.standard, left, Jump_State); }

        void Jump__Front_(int State, int Arm_Self, int Jump_State)
        {
            state._Set(State);
            ply.Direction(Phy.direction);
            Phy.speed.x = 0f;
            // The test does the launch itself: Term__Jump__Front__Start writes the vertical speed
            // and may play the sound. It must run exactly once per jump, even when mag.effect is
            // null and no speed line can be drawn.
            if (Term__Jump__Front__Start(Jump_State)) mag.effect?._movement.Speed_Line__Instantiate__Start();
            Front__Hand(Arm_Self, Y_Jump);
        }

        /// <summary>The launch of a jump's origin; false for an origin that keeps the vertical speed (a new form in the air).</summary>
        public bool Term__Jump__Front__Start(int Jump_State)
        {
            var f = From;
            var s = mag.character.state.standard.air._jump.speed;
            // Only this origin plays the jump sound. The others just pick a starting speed, and
            // From.other, passed when a mid-air action ends, matches none of the branches, so the
            // leader keeps the speed it had.
            if (Jump_State == f.jump)
            {
                Phy.speed.y = s.jump;
                mag.sound.Play(_Sound._id.se.jump);
            }
            else if (Jump_State == f.level) Phy.speed.y = s.level;
            else if (Jump_State == f.fall) Phy.speed.y = s.fall;
            else if (Jump_State == f.fly) Phy.speed.y = s.input_Out;
            else return false;
            return true;
        }

        void Jump__Front__Update_(int Arm_Self)
        {
            // The partner check comes before any movement, and the return keeps the rest of this
            // update from running on top of whatever Edge__Partner__Left has set.
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            AIR.Jump__Update();
            Front__Hand(Arm_Self, Y_Jump);
            Front__Update__Direction(form_Jump);
            Jump__Front__Update__Guest__To__Jump();
        }

        public void Jump__Front__Front__Update() { Note(nameof(Jump__Front__Front__Update)); Jump__Front__Update_(right); }
        public void Jump__Front__Back__Update() { Note(nameof(Jump__Front__Back__Update)); Jump__Front__Update_(left); }

        /// <summary>Followers are lifted once the first of them hangs below the leader.</summary>
        public void Jump__Front__Update__Guest__To__Jump()
        {
            // Looks at the first follower only, and with a strict comparison, so one at exactly
            // the leader's height does not start the walk. This runs on every jump update, which
            // is why the walk must pass over followers that are already jumping.
            if (Guest(U.back, out int i) && Gst(i).phy.position.world.y < Phy.position.world.y) Jump__Back_Guest__To__Jump();
        }

        /// <summary>
        /// The followers jump with the leader: a rising leader lifts those not above it, a falling one those not below
        /// it; the others are skipped.
        /// </summary>
        public void Jump__Back_Guest__To__Jump()
        {
            // The leader's height and speed are read once and hold for the whole walk. With y = 5
            // and vy = 3, followers at 4 or 5 are lifted and one at 6 is skipped; with vy = -3,
            // those at 5 or 6 are lifted and one at 4 is skipped. With vy = 0 nobody is.
            float y = Phy.position.world.y, vy = Phy.speed.y;
            // The fly walk clears and uses this same collection, so one walk must not be started
            // in the middle of another.
            walked.Clear();
            string name = U.back;
            while (Walk__Next(name, out int i))
            {
                var g = Gst(i);
                int s = g.state;
                // The next name is taken before the continue below; otherwise a skipped follower
                // would leave name unchanged and the walk would not move on to those behind it.
                name = g.__state._hand_In_Hand.user.back;
                // Followers already in a jump state are left out, so repeated walks neither
                // restart their jump nor send their state again.
                bool middle = T.Hand_In_Hand__Middle(s) && !T.Hand_In_Hand__Middle__Jump(s);
                bool back = T.Hand_In_Hand__Back(s) && !T.Hand_In_Hand__Back__Jump(s);
                float gy = g.phy.position.world.y;
                if (!(middle || back) || !((vy > 0f && gy <= y) || (vy < 0f && gy >= y))) continue;
                // The look is taken from s, the state before the jump, so the follower keeps its
                // look when the form changes.
                if (middle) Gh(i).Jump__Middle(H, Look__Of(s));
                else Gh(i).Jump__Back(H, Look__Of(s));
                // Reads g.state again instead of using s, which still holds the state from before
                // the call.
                Send.State__To(g.name, g.state);
            }
        }

        // ---- the followers' jumps ----

        void Jump__Middle_(int Look)
        {
            // The look selects one state out of the middle jump set. No speed is written here,
            // unlike in the leader's launch, and only the back look needs the extra head step at
            // the end.
            state._Set(By_Look(H.middle.jump, Look));
            Middle__Hands(Y_Jump);
            mag.passage.Update__State__Reset();
            if (Look == look_Back) Passive__Back__Head();
        }

        void Jump__Back_(int Look)
        {
            state._Set(By_Look(H.back.jump, Look));
            Back__Hand(Y_Jump);
            mag.passage.Update__State__Reset();
            if (Look == look_Back) Passive__Back__Head();
        }

        public void Jump__Middle__Standard() { Entry(nameof(Jump__Middle__Standard)); Jump__Middle_(look_Standard); }
        public void Jump__Middle__Up() { Entry(nameof(Jump__Middle__Up)); Jump__Middle_(look_Up); }
        public void Jump__Middle__Front() { Entry(nameof(Jump__Middle__Front)); Jump__Middle_(look_Front); }
        public void Jump__Middle__Back() { Entry(nameof(Jump__Middle__Back)); Jump__Middle_(look_Back); }
        /// <summary>
        /// The look is worked out from Look__Input at the moment of entry, whereas the four methods
        /// above fix it.
        /// </summary>
        public void Jump__Middle__Input() { Entry(nameof(Jump__Middle__Input)); Jump__Middle_(Look__Input()); }

        public void Jump__Back__Standard() { Entry(nameof(Jump__Back__Standard)); Jump__Back_(look_Standard); }
        public void Jump__Back__Up() { Entry(nameof(Jump__Back__Up)); Jump__Back_(look_Up); }
        public void Jump__Back__Front() { Entry(nameof(Jump__Back__Front)); Jump__Back_(look_Front); }
        public void Jump__Back__Back() { Entry(nameof(Jump__Back__Back)); Jump__Back_(look_Back); }
        public void Jump__Back__Input() { Entry(nameof(Jump__Back__Input)); Jump__Back_(Look__Input()); }

        /// <summary>A follower lands on its own device: touching ground while falling.</summary>
        bool Term__Jump__Back__Grounded() => Phy.contact.bottom && Phy.speed.y < 0f;

        public void Jump__Middle__Update()
        {
            Note(nameof(Jump__Middle__Update));
            // A true result means the partner's leaving has been dealt with, so nothing more may
            // run in this update. Passing form_Jump tells the shared helper which form the chain
            // is in.
            if (Middle__Partner__Left(form_Jump)) return;
            Middle__Hands(Y_Jump);
            Middle__Update__Direction();
            // Landing needs ground contact and a downward speed together. A follower still
            // touching ground at speed 3 or 0 stays in its jump, while at -1 it goes to idle, so a
            // jump is not cancelled while it is still leaving the ground.
            if (Term__Jump__Back__Grounded()) Idle__Middle__Look(Look__Of(S));
        }

        public void Jump__Back__Update()
        {
            Note(nameof(Jump__Back__Update));
            if (Term__Check__Guest(U.front)) { Edge__Partner__Left(); return; }
            Back__Hand(Y_Jump);
            if (Term__Jump__Back__Grounded()) Idle__Back__Look(Look__Of(S), 0f);
        }

        // ---- the leader's free hand in the air ----

        public void Jump__Action__Front()
        {
            Entry(nameof(Jump__Action__Front));
            if (!Guest(U.back, out int i)) return;
            if (Term__Front__Front(i)) Jump__Action__Front__Front();
            else Jump__Action__Front__Back();
        }

        /// <summary>
        /// This variant ends by animation step and the back variant by a timer, which is why the
        /// two set their states through different calls and have separate updates.
        /// </summary>
        public void Jump__Action__Front__Front()
        {
            Entry(nameof(Jump__Action__Front__Front));
            state.Set__Action(H.front._front.jump.action);
            Action__Standard__Front_();
            Front__Hand(right, Y_Jump);
        }

        public void Jump__Action__Front__Back()
        {
            Entry(nameof(Jump__Action__Front__Back));
            state._Set(H.front.back.jump.action, 0, Tune._time.jump_Action);
            Action__Standard__Front_();
            Front__Hand(left, Y_Jump_Action);
        }

        /// <summary>
        /// Expects the caller to have checked the partner already. It also keeps lifting followers
        /// during the action, since the action entries do not walk the chain themselves.
        /// </summary>
        void Jump__Action__Front__Update_(int Arm_Self, float Y)
        {
            AIR.Jump__Update();
            Front__Hand(Arm_Self, Y);
            Jump__Front__Update__Guest__To__Jump();
        }

        public void Jump__Action__Front__Front__Update()
        {
            Note(nameof(Jump__Action__Front__Front__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            Jump__Action__Front__Update_(right, Y_Jump);
            common.Toogle__Update();
            common.Action__Run();
            // The action lasts through the end step itself: if end were 3, steps up to 3 return
            // here and step 4 goes on to the code below.
            if (ply.__state.step <= CA._action.step.end) return;
            common.Toogle__End();
            // Releasing the jump input returns to the jump with the vertical speed kept; holding
            // it turns the action into flight and takes the followers along. The back variant has
            // no such choice and always returns to the jump.
            if (!mag.input.jump.keep) Jump__Front__Front(From.other);
            else
            {
                Fly__Front__Direction();
                Fly__Back_Guest__To__Fly();
            }
        }

        public void Jump__Action__Front__Back__Update()
        {
            Note(nameof(Jump__Action__Front__Back__Update));
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            Jump__Action__Front__Update_(left, Y_Jump_Action);
            common.Toogle__Update();
            // Until the timer reports its end, the update stops here, so Toogle__End and the
            // return to the jump happen once, at the end of the action.
            if (!Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) return;
            common.Toogle__End();
            Jump__Front__Back(From.other);
        }

        // ---- flying ----

        void Fly_(int State)
        {
            // Shared by the leader and the followers, so it sets no speed. The foot sprite is
            // updated once at entry because Fly__Step does so only when its timer moves the step
            // on.
            var f = mag.character.state.standard.air._fly;
            state._Set(State, f.sprite.step, f.effect.interval);
            AIR.Fly__Update__Foot_Sprite();
            mag.character.effect.State__New__and__Time(ref ply._effects, f.effect.interval);
            mag.sound.Fly();
        }

        public void Fly__Front()
        {
            Entry(nameof(Fly__Front));
            Fly__Front__Direction();
            Fly__Back_Guest__To__Fly();
        }

        public void Fly__Front__Direction()
        {
            if (!Guest(U.back, out int i)) return;
            if (Term__Front__Front(i)) Fly__Front__Front();
            else Fly__Front__Back();
        }

        public void Fly__Front__Front() { Entry(nameof(Fly__Front__Front)); Fly__Front_(H.front._front.fly, right); }
        public void Fly__Front__Back() { Entry(nameof(Fly__Front__Back)); Fly__Front_(H.front.back.fly, left); }

        void Fly__Front_(int State, int Arm_Self)
        {
            Fly_(State);
            // Replaces whatever vertical speed the leader had, so a flight begun while falling
            // starts at the same speed as one begun while rising.
            Phy.speed.y = mag.character.state.standard.air._fly.speed;
            Front__Hand(Arm_Self, Y_Jump);
        }

        /// <summary>Every follower not flying yet flies; a guest that is no follower keeps its state, which is sent again.</summary>
        public void Fly__Back_Guest__To__Fly()
        {
            walked.Clear();
            string name = U.back;
            // Unlike the jump walk, this one compares neither height nor speed: middle and back
            // followers take off wherever they are. Those already flying are skipped before the
            // send, so their flight is not restarted.
            while (Walk__Next(name, out int i))
            {
                var g = Gst(i);
                int s = g.state;
                name = g.__state._hand_In_Hand.user.back;
                if (T.Hand_In_Hand__Fly(s)) continue;
                if (T.Hand_In_Hand__Middle(s)) Gh(i).Fly__Middle(H, Look__Of(s));
                else if (T.Hand_In_Hand__Back(s)) Gh(i).Fly__Back(H, Look__Of(s));
                Send.State__To(g.name, g.state);
            }
        }

        void Fly__Step()
        {
            if (Term_Timer_Step_Loop(ref ply._sprite.step, 1, ply._sprite.step_Max, ref ply._sprite.timer, ply._sprite.time, true)) AIR.Fly__Update__Foot_Sprite();
        }

        void Fly__Front__Update_(int Arm_Self)
        {
            // The same order as in the jump update: partner check, movement, then the hand. There
            // is no walk here, as the followers are put into flight when the leader enters it.
            if (Term__Check__Guest(U.back)) { Edge__Partner__Left(); return; }
            AIR.Air__Transform__Movement();
            Fly__Step();
            Front__Hand(Arm_Self, Y_Jump);
            Front__Update__Direction(form_Fly);
            AIR.Fly__Update__Effect();
        }

        public void Fly__Front__Front__Update() { Note(nameof(Fly__Front__Front__Update)); Fly__Front__Update_(right); }
        public void Fly__Front__Back__Update() { Note(nameof(Fly__Front__Back__Update)); Fly__Front__Update_(left); }

        void Fly__Middle_(int Look)
        {
            Fly_(By_Look(H.middle.fly, Look));
            Middle__Hands(Y_Jump);
            if (Look == look_Back) Passive__Back__Head();
        }

        void Fly__Back_(int Look)
        {
            Fly_(By_Look(H.back.fly, Look));
            Back__Hand(Y_Jump);
            if (Look == look_Back) Passive__Back__Head();
        }

        public void Fly__Middle__Standard() { Entry(nameof(Fly__Middle__Standard)); Fly__Middle_(look_Standard); }
        public void Fly__Middle__Up() { Entry(nameof(Fly__Middle__Up)); Fly__Middle_(look_Up); }
        public void Fly__Middle__Front() { Entry(nameof(Fly__Middle__Front)); Fly__Middle_(look_Front); }
        public void Fly__Middle__Back() { Entry(nameof(Fly__Middle__Back)); Fly__Middle_(look_Back); }

        public void Fly__Back__Standard() { Entry(nameof(Fly__Back__Standard)); Fly__Back_(look_Standard); }
        public void Fly__Back__Up() { Entry(nameof(Fly__Back__Up)); Fly__Back_(look_Up); }
        public void Fly__Back__Front() { Entry(nameof(Fly__Back__Front)); Fly__Back_(look_Front); }
        public void Fly__Back__Back() { Entry(nameof(Fly__Back__Back)); Fly__Back_(look_Back); }
        public void Fly__Back__Input() { Entry(nameof(Fly__Back__Input)); Fly__Back_(Look__Input()); }

        public void Fly__Middle__Update()
        {
            Note(nameof(Fly__Middle__Update));
            // A flying follower has no ground test, so unlike in the jump updates, touching ground
            // does not lead to idle from here.
            if (Middle__Partner__Left(form_Fly)) return;
            Fly__Step();
            Middle__Hands(Y_Jump);
            Middle__Update__Direction();
            AIR.Fly__Update__Effect();
        }

        public void Fly__Back__Update()
        {
            Note(nameof(Fly__Back__Update));
            if (Term__Check__Guest(U.front)) { Edge__Partner__Left(); return; }
            Fly__Step();
            Back__Hand(Y_Jump);
            AIR.Fly__Update__Effect();
        }
    }
}
