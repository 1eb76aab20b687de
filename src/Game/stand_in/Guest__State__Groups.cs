// Stand-in until the guest's riding, seated, tile and instrument handlers arrive: one handler group per family. Each entry stores the state
// through the dispatcher's setter and shows the state's default pose; each frame a moving family moves the guest by
// the speed its device sent (the air under gravity), so it walks, falls and lands between messages.
namespace Zuno
{
    public sealed class Guest__State__Group
    {
        public enum Motion { none, ground, air }
        public readonly string name;
        public readonly Motion motion;
        // Entries and frames run, for the tests of the dispatch tables.
        public int entries, frames;

        public Guest__State__Group(string Name, Motion Motion_ = Motion.none) { name = Name; motion = Motion_; }

        public void Enter(Guest__State D, int State, int State_Prev)
        {
            entries++;
            D._Set(State);
        }

        public void Update(Guest__State D)
        {
            frames++;
            if (motion == Motion.none) return;
            var g = D.Guest;
            if (motion == Motion.air)
            {
                var sp = g.mag.character.speed.y;
                if (g.phy.contact.bottom && g.phy.speed.y < 0f) g.phy.speed.y = 0f;
                else if (g.phy.speed.y > sp.fall_limit) g.phy.speed.y = System.Math.Max(g.phy.speed.y - sp.gravity.TiMe(), sp.fall_limit);
            }
            g.Speed_Add();
        }
    }

    /// <summary>The handler groups of the riding, seated, tile and instrument families.</summary>
    public sealed class Guest__State__Groups
    {
        public readonly Guest__State__Group
            sit_Side = new Guest__State__Group("Special__Tile__Sit_Side"),
            sit_Front = new Guest__State__Group("Special__Tile__Sit_Front"),
            kneel = new Guest__State__Group("Special__Tile__Kneel"),
            tile = new Guest__State__Group("Special__Tile"),
            instrument = new Guest__State__Group("Special__Tile__Instrument"),
            horse = new Guest__State__Group("Special__Objects__Animal__Horse", Guest__State__Group.Motion.ground),
            bicycle = new Guest__State__Group("Special__Objects__Vehicle__Bicycle", Guest__State__Group.Motion.ground),
            motorcycle = new Guest__State__Group("Special__Objects__Vehicle__Motorcycle", Guest__State__Group.Motion.ground),
            car = new Guest__State__Group("Special__Objects__Vehicle__Car", Guest__State__Group.Motion.ground),
            special_Handheld = new Guest__State__Group("Special__Handheld");
    }

    // The particular families' entries reach the groups above until their handlers replace them.
    public partial class Guest__State
    {
        public readonly Guest__State__Groups groups = new Guest__State__Groups();
        public Guest__State__Group particular;

        partial void Enter__Particular(int State, int State_Prev, bool Is_Init)
        {
            particular = Group__Of(State);
            particular?.Enter(this, State, State_Prev);
        }

        partial void Update__Particular() => Group__Of(guest.state)?.Update(this);

        Guest__State__Group Group__Of(int State)
        {
            var g = groups;
            var sp = T.special;
            if (T.Special__Tile(State))
            {
                if (T.Special__Tile__Sit_Side(State)) return g.sit_Side;
                if (T.Special__Tile__Sit_Front(State)) return g.sit_Front;
                if (T.Special__Tile__Kneel(State)) return g.kneel;
                if (T.Special__Tile__Instrument(State)) return g.instrument;
                return g.tile;
            }
            if (T.Special__Objects(State))
            {
                if (sp.Animal(State)) return sp.Horse(State) ? g.horse : null;
                if (sp.Vehicle(State)) return sp.Bicycle(State) ? g.bicycle : sp.Motorcycle(State) ? g.motorcycle : sp.Car(State) ? g.car : null;
                return null;
            }
            return T.Special__Handheld(State) ? g.special_Handheld : null;
        }
    }
}
