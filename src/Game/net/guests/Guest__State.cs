using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// A guest's state dispatcher. <see cref="To"/> applies a state id its device sent (or its first state): the
    /// exits of the state it leaves, then the entry handler of the new id — the standard families' handlers here,
    /// every other family through <see cref="Enter__Particular"/>. <see cref="_Update"/> runs the current state's
    /// per-frame handler each frame the guest is near the view. Repeated ids are ignored except a clap, which claps
    /// again; an id outside the catalogue is logged and dropped.
    /// </summary>
    public partial class Guest__State
    {
        readonly Guest__Main guest;
        public readonly Guest__State__Special__Tile__Sit_Front sit_Front = new Guest__State__Special__Tile__Sit_Front();
        public readonly Guest__State__Common common;
        public readonly Guest__State__Standard standard;
        public Guest__State__Standard__Action__Hand__Hand_In_Hand hand_In_Hand => standard.action.hand.hand_In_Hand;
        public Guest__State__Standard__Action__Handheld handheld => standard.action.handheld;

        /// <summary>The handler class whose entry ran last (empty when the id went to the other families), and the state it was handed as the one before.</summary>
        public string entry = "";
        public int entry_State_Prev;

        public Guest__State(Guest__Main Guest)
        {
            guest = Guest;
            common = new Guest__State__Common(Guest, this);
            standard = new Guest__State__Standard(Guest, this, common);
        }

        Manager mag => guest.mag;
        Character__State__Term T => mag.character.state.term;

        /// <summary>The entry of a state of no standard family, after the exits of the state before.</summary>
        partial void Enter__Particular(int State, int State_Prev);

        /// <summary>The frame of a current state of no standard family.</summary>
        partial void Update__Particular();

        // ---- applying a state ----

        public void To(int State, bool Is_Init)
        {
            if (mag == null) { guest.state = State; return; }
            if (!Term__Known(State))
            {
                // What the state left ends all the same: the watering stops, the rider's box comes back.
                Exit(guest.state, State);
                dropped++;
                Peer__Warning.Write("guest state", "Guest " + Log.Quote(guest.name) + " was sent state " + State + ", which is no state; it is dropped.");
                return;
            }
            if (State == guest.state && !Is_Init && !Term__Clapping(State)) return;
            Enter(State);
        }

        /// <summary>
        /// A state taken afresh even when it is the one the guest is in (a shy guest kissed again): the exits of the
        /// state before, then the entry.
        /// </summary>
        public void Enter(int State)
        {
            if (mag == null || !Term__Known(State)) return;
            int prev = guest.state;
            Exit(prev, State);
            entry_State_Prev = prev;
            if (T.Standard(State))
            {
                entry = standard.Enter(State, prev);
            }
            else
            {
                entry = "";
                Enter__Particular(State, prev);
            }
            var hide = T.special;
            if (hide.Hide__Invisible(prev) || hide.Hide__Invisible(guest.state))
            {
                if (!hide.Hide__Invisible(guest.state)) guest.sprite.Show(guest, mag);
                guest.Name_Refresh();
                guest.Cursor_Refresh();
            }
        }

        /// <summary>An id of the state catalogue.</summary>
        public bool Term__Known(int State)
        {
            var c = mag.character;
            return State >= 0 && State < c._states.Length && c._states[State] != null;
        }

        bool Term__Clapping(int State) =>
            T.standard.action.Clapping__Action(State) || T.special.sit_Side.Clapping__Action(State)
            || T.special.sit_Front.Clapping__Action(State) || T.special.kneel.Clapping__Action(State);

        void Exit(int Prev, int State)
        {
            var a = T.standard.action;
            if (Term__Known(Prev) && T.Standard(Prev) && a.Watering(Prev) && !a.Watering(State)) mag.character.effect.End(ref guest.eff, 0);
            var sp = T.special;
            if (Term__Known(Prev) && T.Special(Prev) && sp.Bicycle(Prev) && !sp.Bicycle(State))
            {
                var box = mag.character.collider.standard;
                mag.physics.Collider__Set(ref guest.phy, box.pivot, box.size.width, box.size.height, Physics__Manager._collider.pivot_Type.bottom);
            }
        }

        /// <summary>The current state's frame.</summary>
        public void _Update()
        {
            if (mag == null || !Term__Known(guest.state)) return;
            // The figure runs the blink with its own frame.
            if (T.Standard(guest.state)) standard.Update(guest.state);
            else Update__Particular();
            // Rain falls on an open umbrella whatever the state (only a guest in view gets drops).
            standard.action.handheld.Umberlla__Effect__Update();
        }

        // ---- the setters the handlers store states through ----

        public void _Set(int State)
        {
            if (guest.state != State) guest.state = State;
            var b = guest._sprite.blink;
            b.step = 1;
            b.timer = 0f;
            guest.sprite.Repaint();
            guest.Cursor_Refresh();
        }

        public void _Set(int State, int Step, float Time_)
        {
            if (guest.state != State) guest.state = State;
            var b = guest._sprite.blink;
            b.step = 1;
            b.timer = 0f;
            var s = guest._sprite;
            s.step_Max = Step;
            s.step = 1;
            s.time = Time_;
            s.timer = 0f;
            guest.sprite.Repaint();
            guest.Cursor_Refresh();
        }

        public void Set__Speed_Zero(int State) { _Set(State); guest.Speed_Zero(); }
        public void Set__Speed_Zero(int State, int Step, float Time_) { _Set(State, Step, Time_); guest.Speed_Zero(); }
        public void Set__Direction__Speed_Zero(int State) { _Set(State); guest.Direction(guest.phy.direction); guest.Speed_Zero(); }
        public void Set__Action(int State) => _Set(State, 0, MyBehaviour.time_Interval_Action);
        public void Set__Action__Speed_Zero(int State) { Set__Action(State); guest.Speed_Zero(); }

        public bool Term(int State) => State == guest.state;
    }
}
