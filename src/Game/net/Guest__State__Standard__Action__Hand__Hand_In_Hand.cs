/*
 * Puts a guest into the hand-in-hand states that other code has chosen for it. Nearly all the
 * public methods pick one id from the H_ table and pass it to Enter, which writes the guest's
 * state and stops it. That bypasses Guest__State.To, so the exits and group entries there do not
 * run. The join methods also store who holds the guest's hand behind it, and the calls list
 * records the names of the entries run.
 */
using System.Collections.Generic;
using H_ = Zuno.Character__State._Id.Hand_In_Hand;

namespace Zuno
{
    /// <summary>The guest copy of a chain member entering the chain states the leader's device or a message chose.</summary>
    public sealed class Guest__State__Standard__Action__Hand__Hand_In_Hand : Guest__State__Standard__Part
    {
        // The entries run, by name, for the tests of the leader's code that chooses them.
        public readonly List<string> calls = new List<string>();
        /// <summary>
        /// Hides the inherited member of the same name, so code holding this object as its base
        /// type sees the other one, and setting one does not set both.
        /// </summary>
        public new Guest__State__Standard__Ground__Dynamic dynamic;
        public Guest__State__Standard__Ground__Static _static;
        public Guest__State__Standard__Air air;
        public Guest__State__Standard__Interact interact;

        public override void Register(Guest__State__Standard.Table Table)
        {
            // Unlike the entries below, the greeting goes through the state setter, so it also
            // restarts the blink, repaints and refreshes the cursor.
            Table.On(Id.hand_In_Hand.greet, () => state.Set__Speed_Zero(Id.hand_In_Hand.greet));
        }

        /// <summary>The looks of a follower, in the order of their ids.</summary>
        public const int look_Standard = 0, look_Up = 1, look_Front = 2, look_Back = 3;

        void Enter(string Name, int State)
        {
            // The name is recorded before the guest test, so the list fills even with no guest
            // attached. It stops growing at 1000 names; later ones are dropped while the state is
            // still set.
            if (calls.Count < 1000) calls.Add(Name);
            if (guest == null) return;
            guest.state = State;
            // Both axes are cleared for every entry, jumps and flights included, so no speed of
            // the former state carries over.
            guest.phy.speed.x = 0f;
            guest.phy.speed.y = 0f;
        }

        /// <summary>
        /// A look outside 1 to 3 falls back to standard: 2 gives D.front, while 0 or 7 gives
        /// D.standard. Name must keep the same mapping, or the recorded names would no longer match
        /// the states.
        /// </summary>
        static int Look(H_.Direction D, int Look_) => Look_ == look_Up ? D.up : Look_ == look_Front ? D.front : Look_ == look_Back ? D.back : D.standard;

        // ---- links ----

        /// <summary>The guest took the joiner's hand: from greeting it leads, from the back greeting it is in the middle.</summary>
        public void Join__Interact(H_ H, string User)
        {
            if (guest == null) return;
            // Stored before the state is tested, so the link is kept even when the guest is in
            // neither greeting. In that case only the call is recorded, and state and speed stay
            // as they are.
            guest.__state._hand_In_Hand.user.back = User;
            if (guest.state == H.greet) Enter(nameof(Join__Interact), H.front.back.idle);
            else if (guest.state == H.back.greet) Enter(nameof(Join__Interact), H.middle.idle.standard);
            else if (calls.Count < 1000) calls.Add(nameof(Join__Interact));
        }

        /// <summary>
        /// Recorded in calls as Join__Interact, since the name is taken inside that method.
        /// </summary>
        public void Join__Receive(H_ H, string User) => Join__Interact(H, User);

        /// <summary>Faces the guest toward a member Dx away (that member's x less the guest's, the short way round).</summary>
        public void Back__Direction(float Dx)
        {
            if (calls.Count < 1000) calls.Add(nameof(Back__Direction));
            // Zero counts as right, so a member at the same x turns the guest right; a Dx of -3
            // turns it left. The caller must already have wrapped the distance.
            guest?.Direction(Dx >= 0f ? MyBehaviour.right : MyBehaviour.left);
        }

        /// <summary>A released guest's single state (standing, on the stair, in the air, or its hand action).</summary>
        public void Single(string Handler, int State) => Enter(Handler, State);

        // ---- by role ----

        public void Idle__Front__Front(H_ H) => Enter(nameof(Idle__Front__Front), H.front._front.idle);
        /// <summary>
        /// The same state that Join__Interact gives a guest that was greeting alone.
        /// </summary>
        public void Idle__Front__Back(H_ H) => Enter(nameof(Idle__Front__Back), H.front.back.idle);
        public void Idle__Middle__Standard(H_ H) => Enter(nameof(Idle__Middle__Standard), H.middle.idle.standard);
        public void Idle__Back__Standard(H_ H) => Enter(nameof(Idle__Back__Standard), H.back.idle.standard);
        /// <summary>
        /// The look picks both the state and the recorded name: look_Up enters H.middle.idle.up as
        /// "Idle__Middle__Up". Look 0 records "Idle__Middle__Standard", just as the method of that
        /// name does.
        /// </summary>
        public void Idle__Middle(H_ H, int Look_) => Enter("Idle__Middle__" + Name(Look_), Look(H.middle.idle, Look_));
        public void Idle__Back(H_ H, int Look_) => Enter("Idle__Back__" + Name(Look_), Look(H.back.idle, Look_));
        public void Run__Middle(H_ H, int Look_) => Enter("Run__Middle__" + Name(Look_), Look(H.middle.run, Look_));
        public void Run__Back(H_ H, int Look_) => Enter("Run__Back__" + Name(Look_), Look(H.back.run, Look_));
        public void Jump__Middle(H_ H, int Look_) => Enter("Jump__Middle__" + Name(Look_), Look(H.middle.jump, Look_));
        public void Jump__Back(H_ H, int Look_) => Enter("Jump__Back__" + Name(Look_), Look(H.back.jump, Look_));
        public void Fly__Middle(H_ H, int Look_) => Enter("Fly__Middle__" + Name(Look_), Look(H.middle.fly, Look_));
        public void Fly__Back(H_ H, int Look_) => Enter("Fly__Back__" + Name(Look_), Look(H.back.fly, Look_));
        /// <summary>
        /// The forwarded call builds the recorded name from the look, and the result equals this
        /// method's own name.
        /// </summary>
        public void Jump__Middle__Standard(H_ H) => Jump__Middle(H, look_Standard);
        public void Jump__Back__Standard(H_ H) => Jump__Back(H, look_Standard);
        public void Fly__Back__Standard(H_ H) => Fly__Back(H, look_Standard);
        public void Jump__Front__Front(H_ H) => Enter(nameof(Jump__Front__Front), H.front._front.jump.standard);
        public void Fly__Front__Front(H_ H) => Enter(nameof(Fly__Front__Front), H.front._front.fly);
        /// <summary>
        /// Stair entries take no look: direction, idle or walk, and role in the chain fix the id.
        /// </summary>
        public void Stair__Up__Idle__Front(H_ H) => Enter(nameof(Stair__Up__Idle__Front), H.front._front.stair.up.idle);
        public void Stair__Up__Walk__Front(H_ H) => Enter(nameof(Stair__Up__Walk__Front), H.front._front.stair.up.walk);
        public void Stair__Down__Idle__Front(H_ H) => Enter(nameof(Stair__Down__Idle__Front), H.front._front.stair.down.idle);
        public void Stair__Down__Walk__Front(H_ H) => Enter(nameof(Stair__Down__Walk__Front), H.front._front.stair.down.walk);
        public void Stair__Up__Idle__Back(H_ H) => Enter(nameof(Stair__Up__Idle__Back), H.back.stair.up.idle);
        public void Stair__Up__Walk__Back(H_ H) => Enter(nameof(Stair__Up__Walk__Back), H.back.stair.up.walk);
        public void Stair__Down__Idle__Back(H_ H) => Enter(nameof(Stair__Down__Idle__Back), H.back.stair.down.idle);
        public void Stair__Down__Walk__Back(H_ H) => Enter(nameof(Stair__Down__Walk__Back), H.back.stair.down.walk);
        /// <summary>
        /// The front's shake id comes from H.front.back, as its idle with a follower does, and not
        /// from H.front._front like the jump, flight and stairs.
        /// </summary>
        public void Shake__Front__Passive(H_ H) => Enter(nameof(Shake__Front__Passive), H.front.back.shake.passive);
        public void Shake__Middle__Passive(H_ H) => Enter(nameof(Shake__Middle__Passive), H.middle.shake.passive);
        public void Shake__Back__Passive(H_ H) => Enter(nameof(Shake__Back__Passive), H.back.shake.passive);

        static string Name(int Look_) => Look_ == look_Up ? "Up" : Look_ == look_Front ? "Front" : Look_ == look_Back ? "Back" : "Standard";
    }
}
