/*
 * Routes a guest's particular states to their handlers and handles its mounting and dismounting of
 * rides. Enter and Update sort a state id by family, and the ride class sorts it again by kind of
 * ride. Start and End work without a state id: Start picks the handler from the object that is
 * named, End from the ride slot set in guest.objects. All handlers work on the same guest and its
 * Guest__State, which are passed in at construction.
 */
using Engine;

namespace Zuno
{
    /// <summary>A guest's handlers of the particular families: the tile-bound states, the rides and the held trumpet.</summary>
    public sealed class Guest__State__Special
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
            // The field initializer builds this handler without a guest, so it is wired here,
            // before the first Enter or Update can reach it.
            handheld.Wire(Guest, State);
        }

        /// <summary>
        /// Looked up through the guest at each use, so guest.mag must be set before Enter or Update
        /// runs, though this property does not need it during construction.
        /// </summary>
        Character__State__Term T => guest.mag.character.state.term;

        /// <summary>Runs the entry of the id's family; false when no handler of these families knows the id.</summary>
        public bool Enter(int State, int State_Prev)
        {
            // The first matching family decides: if its handler answers false, that is returned
            // and the later families are not tried.
            if (T.Special__Tile(State)) return tile.Enter(State, State_Prev);
            if (T.Special__Objects(State)) return objects.Enter(State);
            if (T.Special__Handheld(State)) return handheld.Enter(State);
            return false;
        }

        public void Update(int State)
        {
            // Tests the families in the same order as Enter, so the handler that entered a state
            // also gets its frames. An id of none of them does nothing.
            if (T.Special__Tile(State)) tile.Update(State);
            else if (T.Special__Objects(State)) objects.Update(State);
            else if (T.Special__Handheld(State)) handheld._Update();
        }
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
            // The horse handler gets its guest through Wire, while the vehicle handler takes it in
            // its constructor; both must be ready before a state or ride message arrives.
            horse.Wire(Guest, State);
            vehicle = new Guest__State__Special__Objects__Vehicle(Guest, State);
        }

        Character__State__Term__Special T => guest.mag.character.state.term.special;

        public bool Enter(int State)
        {
            if (T.Horse(State)) return horse.To(State);
            if (T.Bicycle(State)) return vehicle.bicycle.To(State);
            if (T.Motorcycle(State)) return vehicle.motorcycle.To(State);
            if (T.Car(State)) return vehicle.car.To(State);
            return false;
        }

        /// <summary>
        /// The rider's ride message: the handler of the object's family mounts it. An object that isn't there, that
        /// another holds, or that is no ride, is logged and dropped.
        /// </summary>
        public bool Start(int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id, bool Is_Guest_Init)
        {
            // A guest without a manager gives null here and is treated like a missing object. The
            // id test must come before the lookup in kinds and objects below, which indexes with
            // ids taken straight from the arguments.
            var o = guest.mag?.objects;
            if (o == null || !o.Term__Kind_Object_Id(Kind_Id, Object_Id))
            {
                Log.Warning("Guest \"" + guest.name + "\" rides object " + Kind_Id + "/" + Object_Id + ", which is not in this world; the ride is dropped.");
                return false;
            }
            // A non-null cls means the guest is already on something. The refusal leaves that ride
            // untouched, so End has to clear the way before another Start can succeed.
            if (guest.objects.cls != null)
            {
                Log.Warning("Guest \"" + guest.name + "\" rides object " + Kind_Id + "/" + Object_Id + " while it rides another; the ride is dropped.");
                return false;
            }
            var om = o.kinds[Kind_Id].objects[Object_Id];
            // The object's own non-null component selects the handler, not Kind_Id. Only the horse
            // is told whether this is the guest's initial setup.
            if (om.horse != null) return horse._Start(Kind_Id, Object_Id, Parent_Name, Parent_Id, Is_Guest_Init);
            if (om.bicycle != null) return vehicle.bicycle.Start_(Kind_Id, Object_Id, Parent_Name, Parent_Id);
            if (om.motorcycle != null) return vehicle.motorcycle.Start_(Kind_Id, Object_Id, Parent_Name, Parent_Id);
            if (om.car != null) return vehicle.car.Start_(Kind_Id, Object_Id, Parent_Name, Parent_Id);
            Log.Warning("Guest \"" + guest.name + "\" rides object " + Kind_Id + "/" + Object_Id + ", which is no ride; the ride is dropped.");
            return false;
        }

        /// <summary>The rider's dismount: the ridden object is left where the rider's device put it, standing or moving.</summary>
        public void End(Vector2 Position, int Direction, float Speed_X, float Speed_Y, bool Is_Moving)
        {
            // The set slot decides, not the guest's state id, so the dismount reaches the right
            // handler even if the state has already changed. With no slot set, nothing happens.
            var b = guest.objects;
            if (b.horse != null)
            {
                // Only the horse splits on Is_Moving: standing, it gets position and direction and
                // the speeds are dropped. The vehicles get the speeds in both cases.
                if (Is_Moving) horse.End__Jump(Position, Direction, Speed_X, Speed_Y);
                else horse.End__Idle(Position, Direction);
            }
            else if (b.bicycle != null) vehicle.bicycle.End__Moving(Position, Direction, Speed_X, Speed_Y);
            else if (b.motorcycle != null) vehicle.motorcycle.End__Moving(Position, Direction, Speed_X, Speed_Y);
            else if (b.car != null) vehicle.car.End__Moving(Position, Direction, Speed_X, Speed_Y);
        }

        public void Update(int State)
        {
            if (T.Horse(State)) horse._Update();
            else if (T.Bicycle(State)) vehicle.bicycle._Update();
            else if (T.Motorcycle(State)) vehicle.motorcycle._Update();
            else if (T.Car(State)) vehicle.car._Update();
        }
    }
}
