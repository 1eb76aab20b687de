using Xunit;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// Every state id of the catalogue sent to a guest, through the table its rows make: each particular state is
    /// taken by the family of its type or group, and every state but a ride's is entered and runs a frame.
    /// </summary>
    public class GuestStateTableTests : PhysicsFixture
    {
        const string air = "..............................";
        const string floor = "##############################";

        // The family a particular state belongs to, read from its type, or for the beds, toilets, swings,
        // wardrobes and the train from the group of its path.
        string Expected(int S)
        {
            var T = mag.character.state.term;
            var p = T.special;
            if (T.Standard(S)) return "";
            if (T.Special__Tile__Sit_Side(S)) return "Sit_Side";
            if (T.Special__Tile__Sit_Front(S)) return "Sit_Front";
            if (T.Special__Tile__Kneel(S)) return "Kneel";
            if (T.Special__Tile__Instrument(S)) return "Instrument";
            if (p.Sleep(S)) return "Sleep";
            if (p.Defecate(S)) return "Defecate";
            if (S == Id.swing) return "Swing";
            if (p.Hide(S)) return "Hide";
            if (p.Tourist_Train(S)) return "Tourist_Train";
            if (p.Horse(S)) return "Horse";
            if (p.Bicycle(S)) return "Bicycle";
            if (p.Motorcycle(S)) return "Motorcycle";
            if (p.Car(S)) return "Car";
            return T.Special__Handheld(S) ? "Trumpet" : "?";
        }

        static bool Ride(string Family) => Family == "Horse" || Family == "Bicycle" || Family == "Motorcycle" || Family == "Car";

        [Fact]
        public void Every_state_goes_to_the_family_of_its_type_and_all_but_the_rides_are_entered_without_a_ride()
        {
            Play();
            World(100, air, air, air, air, floor);
            Idle_At(4, 1);
            Frames(1);
            Room.Enter(mag);
            var g = mag.guest.Add("22", (int)(X(6) + 8f), (int)Y(1), 1, Id.idle.standard, -1, -1, "", -1, "");
            var special = g._state.Special;
            var wrong = new System.Collections.Generic.List<string>();
            for (int s = 0; s < Id.number; s++)
            {
                string family = special.Family__Name(s);
                if (family != Expected(s)) wrong.Add(s + " goes to \"" + family + "\", not \"" + Expected(s) + "\"");
                g._state.To(Id.idle.standard, true);
                int dropped = g._state.dropped;
                g._state.To(s, false);
                // A ride's state needs the ride: without one the guest stays as it was, and nothing is dropped.
                int expected = Ride(family) ? Id.idle.standard : s;
                // The clink's combo gives way to its action at once.
                if (s == Id.drink.clink.action.combo) expected = Id.drink.clink.action.standard;
                if (g.state != expected || g._state.dropped != dropped) wrong.Add(s + " left the guest in " + g.state + (g._state.dropped != dropped ? ", dropped" : ""));
                Frames(1);
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
            Assert.Equal("", special.Family__Name(-1));
            Assert.Equal("", special.Family__Name(Id.number));
        }
    }
}
