/*
 * Handles the gestures of a hand-holding chain: offering a hand, and shaking hands between a
 * leader and the follower behind it. Each side of a shake is either initiative, started by that
 * player, or passive, brought along by the other. Starting or ending a shake changes this player,
 * applies the matching state to the partner on this device and sends a message, which the Receive
 * methods check against their own neighbour and state. The shake lasts until neither side holds it
 * by its own initiative, and the Update methods watch for partners that have left.
 */
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>The chain's gestures: holding out a hand to be joined, and neighbours shaking their held hands.</summary>
    public sealed partial class Player__State__Standard__Action__Hand__Hand_In_Hand
    {
        // ---- greeting ----

        public void Greet()
        {
            Entry(nameof(Greet));
            state._Set(H.greet);
        }

        /// <summary>The last member holds its free hand out backwards, so the chain can grow.</summary>
        public void Greet__Back()
        {
            Entry(nameof(Greet__Back));
            // The left hand goes on holding the partner in front. The leader's idle walk leaves
            // this state alone, while its run walk can turn it into a run.
            state.Set__Speed_Zero(H.back.greet);
            Back__Hand(Y_Standard);
        }

        public void Greet__Back__Update()
        {
            Note(nameof(Greet__Back__Update));
            if (Term__Check__Guest(U.front)) { Edge__Partner__Left(); return; }
            Back__Hand(Y_Standard);
        }

        // ---- shaking ----

        void Shake__Edge(int State, string User)
        {
            state.Set__Speed_Zero(State);
            // Both partners use the left arm here, since they face each other.
            Arm(User, left, left, Y_Shake, 1);
        }

        void Shake__Middle_(int State)
        {
            state.Set__Speed_Zero(State);
            Shake__Middle__Arm();
        }

        void Shake__Middle__Arm()
        {
            // Only the pair in front shakes; the hand held behind stays at the standard offset.
            Arm(U.front, left, left, Y_Shake, 1);
            Arm(U.back, right, left, Y_Standard, 1);
        }

        bool Front_Idle(int State) => T.Hand_In_Hand__Front__Idle(State);

        /// <summary>A leader facing its partner shakes hands; the partner is shaken on this device and told.</summary>
        public void Shake__Front__Initiative()
        {
            Entry(nameof(Shake__Front__Initiative));
            // Tested before the state changes below, so the sound plays when the shake starts from
            // standing and not when it is entered from another state.
            if (Front_Idle(S)) mag.sound.Play(_Sound._id.se.pick);
            Shake__Edge(H.front.back.shake.initiative, U.back);
            if (!Guest(U.back, out int i)) return;
            // Only a standing partner is shaken here. The message goes out in either case, and the
            // receiver tests its own state before it reacts.
            int s = Gst(i).state;
            if (T.Hand_In_Hand__Middle__Idle(s)) Gh(i).Shake__Middle__Passive(H);
            else if (T.Hand_In_Hand__Back__Idle(s)) Gh(i).Shake__Back__Passive(H);
            Send.Hand_In_Hand__Shake__Front__Start__Initiative(U.back);
        }

        public void Shake__Front__Passive() { Entry(nameof(Shake__Front__Passive)); Shake__Edge(H.front.back.shake.passive, U.back); }
        public void Shake__Middle__Passive() { Entry(nameof(Shake__Middle__Passive)); Shake__Middle_(H.middle.shake.passive); }
        public void Shake__Back__Passive() { Entry(nameof(Shake__Back__Passive)); Shake__Edge(H.back.shake.passive, U.front); }

        /// <summary>The partner in front started shaking: a standing follower is shaken.</summary>
        public void Shake__Front__Initiative__Start__Receive(string User)
        {
            // The empty test keeps an empty name from matching an empty U.front, and the
            // comparison ignores anyone but the direct front partner.
            if (string.IsNullOrEmpty(User) || U.front != User) return;
            if (T.Hand_In_Hand__Middle__Idle(S)) Shake__Middle__Passive();
            else if (T.Hand_In_Hand__Back__Idle(S)) Shake__Back__Passive();
            else return;
            mag.sound.Play(_Sound._id.se.pick);
        }

        /// <summary>The leader lets go of the action: the shake goes on while its partner still shakes on its own.</summary>
        public void Shake__Front__Initiative__End()
        {
            Entry(nameof(Shake__Front__Initiative__End));
            if (!Guest(U.back, out int i)) return;
            int s = Gst(i).state;
            // If both shake on their own and the leader lets go first, it turns passive and sends
            // nothing. When the follower lets go later, it finds the leader no longer on
            // initiative, so both go idle and the end is sent.
            if (s == H.middle.shake.initiative || s == H.back.shake.initiative)
            {
                Shake__Front__Passive();
                return;
            }
            Idle__Front__Back();
            if (T.Hand_In_Hand__Middle(s)) Gh(i).Idle__Middle__Standard(H);
            else if (T.Hand_In_Hand__Back(s) && !T.Hand_In_Hand__Back__Greet(s)) Gh(i).Idle__Back__Standard(H);
            else return;
            Send.Hand_In_Hand__Shake__Front__End__Initiative(U.back);
        }

        public void Shake__Front__Initiative__End__Receive(string User)
        {
            if (string.IsNullOrEmpty(User) || U.front != User) return;
            // Only a passive shake ends here. A follower that shakes on its own initiative keeps
            // its state until it lets go itself.
            if (S == H.middle.shake.passive) Idle__Middle__Input();
            else if (S == H.back.shake.passive) Idle__Back__Input(0f);
        }

        /// <summary>A follower starts a shake only with a standing leader that faces it.</summary>
        bool Term__Shake__Back__Start(out int Guest_Id) =>
            Guest(U.front, out Guest_Id) && Front_Idle(Gst(Guest_Id).state) && Gst(Guest_Id).phy.direction != Phy.direction;

        public void Shake__Middle__Initiative()
        {
            Entry(nameof(Shake__Middle__Initiative));
            // Checked before anything is changed, so a refused start leaves the state alone, plays
            // no sound and sends no message.
            if (!Term__Shake__Back__Start(out int i)) return;
            if (T.Hand_In_Hand__Middle__Idle(S)) mag.sound.Play(_Sound._id.se.pick);
            Shake__Middle_(H.middle.shake.initiative);
            Gh(i).Shake__Front__Passive(H);
            Send.Hand_In_Hand__Shake__Back__Start__Initiative(U.front);
        }

        public void Shake__Back__Initiative()
        {
            Entry(nameof(Shake__Back__Initiative));
            if (!Term__Shake__Back__Start(out int i)) return;
            if (T.Hand_In_Hand__Back__Idle(S)) mag.sound.Play(_Sound._id.se.pick);
            Shake__Edge(H.back.shake.initiative, U.front);
            Gh(i).Shake__Front__Passive(H);
            Send.Hand_In_Hand__Shake__Back__Start__Initiative(U.front);
        }

        /// <summary>A follower lets go of the action: the shake goes on while the leader still shakes on its own.</summary>
        void Shake__Back_Side__End(bool Middle)
        {
            if (!Guest(U.front, out int i)) return;
            // The leader still holds the shake, so this follower only changes from initiative to
            // passive and no end is sent.
            if (Gst(i).state == H.front.back.shake.initiative)
            {
                if (Middle) Shake__Middle__Passive();
                else Shake__Back__Passive();
                return;
            }
            if (Middle) Idle__Middle__Input();
            else Idle__Back__Input(0f);
            Gh(i).Idle__Front__Back(H);
            Send.Hand_In_Hand__Shake__Back__End__Initiative(U.front);
        }

        public void Shake__Middle__Initiative__End() { Entry(nameof(Shake__Middle__Initiative__End)); Shake__Back_Side__End(true); }
        public void Shake__Back__Initiative__End() { Entry(nameof(Shake__Back__Initiative__End)); Shake__Back_Side__End(false); }

        /// <summary>The partner behind started shaking: a standing leader is shaken.</summary>
        public void Shake__Back__Initiative__Start__Receive(string User)
        {
            // A leader that is already shaking or moving ignores the message, so its own
            // initiative is not replaced by a passive shake.
            if (string.IsNullOrEmpty(User) || U.back != User || !Front_Idle(S)) return;
            Shake__Front__Passive();
            mag.sound.Play(_Sound._id.se.pick);
        }

        public void Shake__Back__Initiative__End__Receive(string User)
        {
            // A leader shaking on its own initiative fails the last test and goes on; only a
            // passive one returns to idle.
            if (string.IsNullOrEmpty(User) || U.back != User || S != H.front.back.shake.passive) return;
            Idle__Front__Back();
        }

        public void Shake__Front__Initiative__Update() { Note(nameof(Shake__Front__Initiative__Update)); Shake__Front__Check(); }
        public void Shake__Front__Passive__Update() { Note(nameof(Shake__Front__Passive__Update)); Shake__Front__Check(); }
        public void Shake__Back__Initiative__Update() { Note(nameof(Shake__Back__Initiative__Update)); Shake__Back__Check(); }
        public void Shake__Back__Passive__Update() { Note(nameof(Shake__Back__Passive__Update)); Shake__Back__Check(); }
        public void Shake__Middle__Initiative__Update() { Note(nameof(Shake__Middle__Initiative__Update)); Shake__Middle__Check(); }
        public void Shake__Middle__Passive__Update() { Note(nameof(Shake__Middle__Passive__Update)); Shake__Middle__Check(); }

        // The hands are not drawn again while they shake.
        void Shake__Front__Check() { if (Term__Check__Guest(U.back)) Edge__Partner__Left(); }
        void Shake__Back__Check() { if (Term__Check__Guest(U.front)) Edge__Partner__Left(); }

        void Shake__Middle__Check()
        {
            // If the front partner left, this member already stands as leader with its arm placed,
            // so the shaking pose below must not follow.
            if (Term__Idle__Middle__Update__Check__Guest()) return;
            Shake__Middle__Arm();
        }
    }
}
