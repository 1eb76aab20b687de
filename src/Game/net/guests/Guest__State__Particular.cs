using Engine;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Player;

namespace Zuno.Net
{
    /// <summary>
    /// A guest's handlers of the particular families: the tile-bound states, the rides and the held trumpet. Which
    /// family enters a state and runs its frames is looked up in the table the state catalogue makes.
    /// </summary>
    public sealed partial class Guest__State__Special
    {
        public readonly Guest__State__Special__Tile tile;
        public readonly Guest__State__Special__Objects objects;
        public readonly Guest__State__Special__Handheld handheld = new Guest__State__Special__Handheld();
        readonly Guest__Main guest;

        public Guest__State__Special(Guest__Main Guest, Guest__State State)
        {
            guest = Guest;
            tile = new Guest__State__Special__Tile(Guest, State);
            objects = new Guest__State__Special__Objects(Guest, State);
            handheld.Wire(Guest, State);
        }

        // The family of each state, and each family's entry and frame, as the state catalogue names them.
        int[] family_Of;
        System.Func<int, int, bool>[] enter;
        System.Action<int>[] update;

        int Family(int State)
        {
            if (family_Of == null)
            {
                family_Of = Families__Of(guest.mag.character.state._id);
                Families__Made(out enter, out update);
            }
            return State >= 0 && State < family_Of.Length ? family_Of[State] : 0;
        }

        /// <summary>Runs the entry of the id's family; false when no handler of these families knows the id.</summary>
        public bool Enter(int State, int State_Prev)
        {
            int f = Family(State);
            return f != 0 && enter[f](State, State_Prev);
        }

        public void Update(int State)
        {
            int f = Family(State);
            if (f != 0) update[f](State);
        }

        /// <summary>The name of the family that takes a state ("Sit_Side", "Horse"), empty for none.</summary>
        public string Family__Name(int State) => family_Names[Family(State)];

        // ---- the families ----

        bool Enter__Sit_Side(int State, int State_Prev) => tile.sit_Side.Enter(State, State_Prev);
        void Update__Sit_Side(int State) => tile.sit_Side._Update();
        bool Enter__Sit_Front(int State, int State_Prev) => tile.sit_Front.Enter(State, State_Prev);
        void Update__Sit_Front(int State) => tile.sit_Front._Update();
        bool Enter__Kneel(int State, int State_Prev) => tile.kneel.Enter(State, State_Prev);
        void Update__Kneel(int State) => tile.kneel._Update();
        bool Enter__Instrument(int State, int State_Prev) => tile.instrument.Enter(State);
        void Update__Instrument(int State) => tile.instrument._Update();
        bool Enter__Sleep(int State, int State_Prev) => tile.Sleep__Enter(State);
        void Update__Sleep(int State) => tile.Sleep__Update(State);
        bool Enter__Defecate(int State, int State_Prev) => tile.Defecate__Enter(State);
        void Update__Defecate(int State) => tile.Defecate__Update(State);
        bool Enter__Swing(int State, int State_Prev) => tile.Swing__Enter();
        void Update__Swing(int State) => tile.Swing__Update();
        bool Enter__Hide(int State, int State_Prev) => tile.Hide__Enter(State);
        void Update__Hide(int State) { }
        bool Enter__Tourist_Train(int State, int State_Prev) => tile.Tourist_Train__Enter(State);
        void Update__Tourist_Train(int State) => tile.Tourist_Train__Update(State);
        bool Enter__Horse(int State, int State_Prev) => objects.horse.To(State);
        void Update__Horse(int State) => objects.horse._Update();
        bool Enter__Bicycle(int State, int State_Prev) => objects.vehicle.bicycle.To(State);
        void Update__Bicycle(int State) => objects.vehicle.bicycle._Update();
        bool Enter__Motorcycle(int State, int State_Prev) => objects.vehicle.motorcycle.To(State);
        void Update__Motorcycle(int State) => objects.vehicle.motorcycle._Update();
        bool Enter__Car(int State, int State_Prev) => objects.vehicle.car.To(State);
        void Update__Car(int State) => objects.vehicle.car._Update();
        bool Enter__Trumpet(int State, int State_Prev) => handheld.Enter(State);
        void Update__Trumpet(int State) => handheld._Update();
    }

    /// <summary>The ride handlers: the horse and the three vehicles, with the slope tests the vehicles share.</summary>
    public sealed class Guest__State__Special__Objects
    {
        public readonly Guest__State__Special__Objects__Animal__Horse horse = new Guest__State__Special__Objects__Animal__Horse();
        public readonly Guest__State__Special__Objects__Vehicle vehicle;
        readonly Guest__Main guest;

        public Guest__State__Special__Objects(Guest__Main Guest, Guest__State State)
        {
            guest = Guest;
            horse.Wire(Guest, State);
            vehicle = new Guest__State__Special__Objects__Vehicle(Guest, State);
        }

        /// <summary>
        /// The rider's ride message: the handler of the object's family mounts it. An object that isn't there, that
        /// another holds, or that is no ride, is logged and dropped.
        /// </summary>
        public bool Start(int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id, bool Is_Guest_Init)
        {
            var o = guest.mag?.objects;
            if (o == null || !o.Term__Kind_Object_Id(Kind_Id, Object_Id))
            {
                Peer__Warning.Write("guest ride", "Guest " + Log.Quote(guest.name) + " rides object " + Kind_Id + "/" + Object_Id + ", which is not in this world; the ride is dropped.");
                return false;
            }
            if (guest.objects.cls != null)
            {
                Peer__Warning.Write("guest ride", "Guest " + Log.Quote(guest.name) + " rides object " + Kind_Id + "/" + Object_Id + " while it rides another; the ride is dropped.");
                return false;
            }
            var om = o.kinds[Kind_Id].objects[Object_Id];
            if (om.horse != null) return horse._Start(Kind_Id, Object_Id, Parent_Name, Parent_Id, Is_Guest_Init);
            if (om.bicycle != null) return vehicle.bicycle.Start_(Kind_Id, Object_Id, Parent_Name, Parent_Id);
            if (om.motorcycle != null) return vehicle.motorcycle.Start_(Kind_Id, Object_Id, Parent_Name, Parent_Id);
            if (om.car != null) return vehicle.car.Start_(Kind_Id, Object_Id, Parent_Name, Parent_Id);
            Peer__Warning.Write("guest ride", "Guest " + Log.Quote(guest.name) + " rides object " + Kind_Id + "/" + Object_Id + ", which is no ride; the ride is dropped.");
            return false;
        }

        /// <summary>The rider's dismount: the ridden object is left where the rider's device put it, standing or moving.</summary>
        public void End(Vector2 Position, int Direction, float Speed_X, float Speed_Y, bool Is_Moving)
        {
            var b = guest.objects;
            if (b.horse != null)
            {
                if (Is_Moving) horse.End__Jump(Position, Direction, Speed_X, Speed_Y);
                else horse.End__Idle(Position, Direction);
            }
            else if (b.bicycle != null) vehicle.bicycle.End__Moving(Position, Direction, Speed_X, Speed_Y);
            else if (b.motorcycle != null) vehicle.motorcycle.End__Moving(Position, Direction, Speed_X, Speed_Y);
            else if (b.car != null) vehicle.car.End__Moving(Position, Direction, Speed_X, Speed_Y);
        }
    }
}
