using System;
using Zuno.Character;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// What every family of a guest's standard-state handlers holds: only its links to the guest, its dispatcher,
    /// its sprite and the shared actions. All the values a state keeps live in the guest record.
    /// </summary>
    public abstract class Guest__State__Standard__Part : MyBehaviour
    {
        public Guest__Main guest;
        public Guest__State state;
        public Guest__Sprite sprite;
        public Guest__State__Common common;

        public Manager mag => guest.mag;
        protected Character__State._Id Id => mag.character.state._id;
        protected Character__State__Term__Standard T => mag.character.state.term.standard;
        protected Physics__Manager.Physics Phy => guest.phy;

        public void Wire(Guest__Main Guest, Guest__State State, Guest__State__Common Common)
        {
            guest = Guest;
            state = State;
            sprite = Guest.sprite;
            common = Common;
        }

        /// <summary>Enters this family's entries and frames into the guest's table.</summary>
        public abstract void Register(Guest__State__Standard.Table Table);
    }

    /// <summary>The standard families of a guest: ground, stairs and climbing, air and actions.</summary>
    public sealed class Guest__State__Standard
    {
        public readonly Ground ground = new Ground();
        public readonly Guest__State__Standard__Interact interact = new Guest__State__Standard__Interact();
        public readonly Guest__State__Standard__Air air = new Guest__State__Standard__Air();
        public readonly Action action = new Action();

        public sealed class Ground
        {
            public readonly Guest__State__Standard__Ground__Static _static = new Guest__State__Standard__Ground__Static();
            public readonly Guest__State__Standard__Ground__Dynamic dynamic = new Guest__State__Standard__Ground__Dynamic();
        }

        public sealed class Action
        {
            public readonly Guest__State__Standard__Action__Hand hand = new Guest__State__Standard__Action__Hand();
            public readonly Guest__State__Standard__Action__Handheld handheld = new Guest__State__Standard__Action__Handheld();
            public readonly Guest__State__Standard__Action__Objects objects = new Guest__State__Standard__Action__Objects();
        }

        readonly Guest__Main guest;
        readonly Guest__State state;
        Table table;

        public Guest__State__Standard(Guest__Main Guest, Guest__State State, Guest__State__Common Common)
        {
            guest = Guest;
            state = State;
            var s = ground._static;
            s.squat = new Guest__State__Standard__Ground__Static__Squat();
            s.dynamic = ground.dynamic;
            action.hand.hand_In_Hand = new Guest__State__Standard__Action__Hand__Hand_In_Hand();
            foreach (var p in Parts()) p.Wire(Guest, State, Common);
            interact.dynamic = ground.dynamic;
            action.hand.hand_In_Hand.dynamic = ground.dynamic;
            action.hand.hand_In_Hand._static = ground._static;
            action.hand.hand_In_Hand.air = air;
            action.hand.hand_In_Hand.interact = interact;
        }

        Guest__State__Standard__Part[] Parts() => new Guest__State__Standard__Part[]
        {
            ground._static, ground._static.squat, ground.dynamic, interact, air,
            action.hand, action.hand.hand_In_Hand, action.handheld, action.objects,
        };

        /// <summary>
        /// Each standard id's entry and frame, made once the guest knows the catalogue. The entry takes the new id
        /// and the one before it; an id of no entry here only stores the state and shows its pose.
        /// </summary>
        public sealed class Table
        {
            public readonly Action<int, int>[] enter;
            public readonly System.Action[] update;
            public readonly string[] owner;
            public string current = "";

            public Table(int Length)
            {
                enter = new Action<int, int>[Length];
                update = new System.Action[Length];
                owner = new string[Length];
            }

            public void On(int State, Action<int, int> Enter, System.Action Update = null)
            {
                if (State < 0 || State >= enter.Length) return;
                enter[State] = Enter;
                update[State] = Update;
                owner[State] = current;
            }

            public void On(int State, System.Action Enter, System.Action Update = null) => On(State, (s, p) => Enter(), Update);
            public void On(int State, Action<int> Enter, System.Action Update = null) => On(State, (s, p) => Enter(s), Update);
        }

        Table Table__Made()
        {
            if (table != null) return table;
            table = new Table(guest.mag.character._states.Length);
            foreach (var p in Parts())
            {
                table.current = p.GetType().Name;
                p.Register(table);
            }
            return table;
        }

        /// <summary>Runs the entry of a standard id; the name of the class it ran in.</summary>
        public string Enter(int State, int State_Prev)
        {
            var t = Table__Made();
            var e = t.enter[State];
            if (e == null)
            {
                state._Set(State);
                return nameof(Guest__State__Standard);
            }
            e(State, State_Prev);
            return t.owner[State];
        }

        public void Update(int State) => Table__Made().update[State]?.Invoke();
    }
}
