using Engine;

namespace Zuno
{
    /// <summary>
    /// A guest's state dispatcher. <see cref="To"/> applies a state id its device sent (or its first state): the
    /// exits of the state it leaves, then the entry of the handler group whose family holds the new id; the groups
    /// store the state through the setters here. <see cref="_Update"/> runs the current state's group each frame
    /// the guest is near the view. Repeated ids are ignored except a clap, which claps again.
    /// </summary>
    public partial class Guest__State
    {
        readonly Guest__Main guest;
        public readonly Guest__State__Special__Tile__Sit_Front sit_Front = new Guest__State__Special__Tile__Sit_Front();
        public readonly Guest__State__Standard__Action__Hand__Hand_In_Hand hand_In_Hand = new Guest__State__Standard__Action__Hand__Hand_In_Hand();
        public readonly Guest__State__Standard__Action__Handheld handheld = new Guest__State__Standard__Action__Handheld();
        public readonly Guest__State__Groups groups = new Guest__State__Groups();

        /// <summary>The group whose entry ran last (null when an id found none), and the state it was handed as the one before.</summary>
        public Guest__State__Group entry;
        public int entry_State_Prev;

        public Guest__State(Guest__Main Guest) { guest = Guest; }

        partial void Enter__Particular(int State, int State_Prev, bool Is_Init);
        partial void Update__Particular();

        Manager mag => guest.mag;
        Character__State__Term T => mag.character.state.term;

        // ---- applying a state ----

        public void To(int State, bool Is_Init)
        {
            if (mag == null) { guest.state = State; return; }
            if (State == guest.state && !Is_Init && !Term__Clapping(State)) return;
            int prev = guest.state;
            Exit(prev, State);
            entry = Group__Of(State);
            entry_State_Prev = prev;
            if (entry != null) entry.Enter(this, State, prev);
            else if (!T.Standard(State)) Enter__Particular(State, prev, Is_Init);
            var hide = T.special;
            if (hide.Hide__Invisible(prev) || hide.Hide__Invisible(guest.state))
            {
                if (!hide.Hide__Invisible(guest.state)) guest.sprite.Show(guest, mag);
                guest.Name_Refresh();
                guest.Cursor_Refresh();
            }
        }

        bool Term__Clapping(int State) =>
            T.standard.action.Clapping__Action(State) || T.special.sit_Side.Clapping__Action(State)
            || T.special.sit_Front.Clapping__Action(State) || T.special.kneel.Clapping__Action(State);

        void Exit(int Prev, int State)
        {
            var a = T.standard.action;
            if (T.Standard(Prev) && a.Watering(Prev) && !a.Watering(State)) mag.character.effect.End(ref guest.eff, 0);
            var sp = T.special;
            if (T.Special(Prev) && sp.Bicycle(Prev) && !sp.Bicycle(State))
            {
                var box = mag.character.collider.standard;
                mag.physics.Collider__Set(ref guest.phy, box.pivot, box.size.width, box.size.height, Physics__Manager._collider.pivot_Type.bottom);
            }
        }

        /// <summary>The handler group of a state id by its family, walked in the families' order; null for an id of no state.</summary>
        public Guest__State__Group Group__Of(int State)
        {
            var c = mag.character;
            if (State < 0 || State >= c._states.Length || c._states[State] == null) return null;
            var g = groups;
            if (T.Standard(State))
            {
                if (T.Standard__Ground(State))
                {
                    if (T.Standard__Ground__Static(State)) return T.Standard__Ground__Static__Squat(State) ? g.squat : g.ground_Static;
                    return T.Standard__Ground__Dynamic(State) ? g.ground_Dynamic : null;
                }
                if (T.Standard__Interact(State)) return g.interact;
                if (T.Standard__Air(State)) return g.air;
                if (T.Standard__Action(State))
                {
                    if (T.Standard__Action__Hand(State)) return T.standard.action.Hand_In_Hand(State) ? g.hand_In_Hand : g.hand;
                    if (T.Standard__Action__Handheld(State)) return g.handheld;
                    if (T.Standard__Action__Objects(State)) return g.objects;
                }
                return null;
            }
            return null;
        }

        /// <summary>The current state's frame.</summary>
        public void _Update()
        {
            if (mag == null) return;
            // The figure runs the blink with its own frame.
            var group = Group__Of(guest.state);
            if (group != null) group.Update(this);
            else if (!T.Standard(guest.state)) Update__Particular();
        }

        // ---- the setters the groups store states through ----

        public Guest__Main Guest => guest;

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
