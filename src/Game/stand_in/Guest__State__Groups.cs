// Stand-in until the guest state handlers arrive: one handler group per standard state family. Each entry stores the state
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

    /// <summary>The guest's handler groups, one per standard family of the state catalogue.</summary>
    public sealed class Guest__State__Groups
    {
        public readonly Guest__State__Group
            ground_Static = new Guest__State__Group("Standard__Ground__Static"),
            squat = new Guest__State__Group("Standard__Ground__Static__Squat"),
            ground_Dynamic = new Guest__State__Group("Standard__Ground__Dynamic", Guest__State__Group.Motion.ground),
            interact = new Guest__State__Group("Standard__Interact", Guest__State__Group.Motion.ground),
            air = new Guest__State__Group("Standard__Air", Guest__State__Group.Motion.air),
            hand = new Guest__State__Group("Standard__Action__Hand"),
            hand_In_Hand = new Guest__State__Group("Standard__Action__Hand__Hand_In_Hand"),
            handheld = new Guest__State__Group("Standard__Action__Handheld"),
            objects = new Guest__State__Group("Standard__Action__Objects");
    }
}
