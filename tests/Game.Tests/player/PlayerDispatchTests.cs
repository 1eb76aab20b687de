/*
 * Sets the player's state by hand, runs one state update and compares the routines the observer
 * logged with the expected names. Dispatch does this in one call for tests that only need a
 * state's routine. The other tests hook the log's on_Call to change the state while a routine is
 * running, then check what else ran in that frame. The names have the form class dot method, as
 * the fixture's Routines builds them, so expected strings must follow the runtime class names
 * exactly.
 */
using System.Collections.Generic;
using System.Reflection;
using Xunit;
using Zuno.Player;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The frame's dispatch from the state to its routine: which routine each state reaches, what a routine that
    /// changes the state has run in the same frame, and the blink after it all.
    /// </summary>
    public class PlayerDispatchTests : PlayerFixture
    {
        /// <summary>
        /// xUnit builds a new instance for each test case, so every case starts from its own boot
        /// to play, with the tutorial marked finished.
        /// </summary>
        public PlayerDispatchTests() => Play();

        /// <summary>
        /// Bounds the reflection sweep below: a state class missing from this list is not checked
        /// for routines that no state reaches.
        /// </summary>
        static readonly System.Type[] routine_Classes =
        {
            typeof(Player__State__Standard__Ground__Static), typeof(Player__State__Standard__Ground__Static__Squat),
            typeof(Player__State__Standard__Ground__Dynamic), typeof(Player__State__Standard__Interact), typeof(Player__State__Standard__Air),
            typeof(Player__State__Standard__Action__Hand), typeof(Player__State__Standard__Action__Hand__Hand_In_Hand),
            typeof(Player__State__Standard__Action__Handheld), typeof(Player__State__Standard__Action__Objects),
            typeof(Player__State__Special__Tile), typeof(Player__State__Special__Tile__Sit_Side), typeof(Player__State__Special__Tile__Sit_Front),
            typeof(Player__State__Special__Tile__Kneel), typeof(Player__State__Special__Tile__Instrument), typeof(Player__State__Special__Tile__Tourist_Train),
            typeof(Player__State__Special__Objects__Animal__Horse), typeof(Player__State__Special__Objects__Vehicle__Bicycle),
            typeof(Player__State__Special__Objects__Vehicle__Motorcycle), typeof(Player__State__Special__Objects__Vehicle__Car),
            typeof(Player__State__Special__Handheld),
        };

        /// <summary>
        /// Returns what one update runs for a state, in call order. The log is cleared after the
        /// state is set and before the update, so calls logged while entering the state are not
        /// counted.
        /// </summary>
        List<string> Dispatch(int State_)
        {
            State._Set(State_);
            Log.Clear();
            State._Update();
            return Routines();
        }

        [Fact]
        public void Every_routine_is_reached_by_some_state_and_no_state_runs_two()
        {
            var reached = new HashSet<string>();
            var none = new List<int>();
            // The sweep uses one player throughout with nothing reset between ids, so each state
            // is entered from whatever the previous one left behind.
            for (int s = 0; s < Id.number; s++)
            {
                var r = Dispatch(s);
                // The tourist train's action runs the ride and then the action: one test, two routines.
                if (s == Id.tourist_Train.action) Assert.Equal(new[] { "Player__State__Special__Tile__Tourist_Train._Update", "Player__State__Special__Tile__Tourist_Train.Action_Update" }, r);
                else Assert.True(r.Count <= 1, "state " + s + " runs " + string.Join(", ", r));
                // A state without a routine is legal here, so it is collected instead of failing;
                // the squats are looked up in this list at the end.
                if (r.Count == 0) none.Add(s);
                reached.UnionWith(r);
            }
            var all = new SortedSet<string>();
            // Builds names in the same form as the log. DeclaredOnly keeps inherited methods from
            // being listed again under a derived class, and methods with parameters are passed
            // over.
            foreach (var t in routine_Classes)
                foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                    if (m.Name.EndsWith("Update", System.StringComparison.Ordinal) && m.GetParameters().Length == 0) all.Add(t.Name + "." + m.Name);
            all.ExceptWith(reached);
            // The jump's motion alone is a step the hand-in-hand jumps share, not a state's routine.
            all.Remove("Player__State__Standard__Air.Jump__Update");
            // The rain on an open umbrella runs every frame from the effects, whatever the state.
            all.Remove("Player__State__Standard__Action__Handheld.Umberlla__Effect__Update");
            // Whatever is left is a routine no state reached, and its name appears in the failure
            // message. A new public parameterless method ending in Update must be reached by a
            // state or removed above with a reason.
            Assert.Empty(all);
            // The plain and the shy squat have no routine of their own.
            Assert.Contains(Id.squat.standard, none);
            Assert.Contains(Id.squat.shy, none);
        }

        [Fact]
        public void Shared_and_ordered_tests_reach_the_right_routine()
        {
            // The expected arrays hold the whole frame's list, so these checks fail on an extra
            // routine as well as on a wrong one.
            Assert.Equal(new[] { "Player__State__Standard__Ground__Dynamic.Dash__Update" }, Dispatch(Id.dash.standard));
            Assert.Equal(new[] { "Player__State__Standard__Ground__Dynamic.Dash__Update" }, Dispatch(Id.dash.carry));
            Assert.Equal(new[] { "Player__State__Standard__Ground__Dynamic.Dash_Slide__Update" }, Dispatch(Id.dash_Slide.carry));
            Assert.Equal(new[] { "Player__State__Standard__Ground__Static.Pick__Update" }, Dispatch(Id.pick.objects.down));
            Assert.Equal(new[] { "Player__State__Standard__Ground__Static.Pick__Objects__Up__Update" }, Dispatch(Id.pick.objects.up));
            Assert.Equal(new[] { "Player__State__Standard__Air.Fly__Update" }, Dispatch(Id.fly.carry));
            Assert.Equal(new[] { "Player__State__Standard__Action__Objects.Throw__Charge__Update" }, Dispatch(Id.look_Up.throw_Charge));
            // A climbing horse climbs; the general horse routine is for the other horse states.
            Assert.Equal(new[] { "Player__State__Special__Objects__Animal__Horse.State__Climb__Up__Update" }, Dispatch(Id.horse.climb.up));
            var sp = mag.character.state.term.special;
            // Searches for the lowest id that is a horse state but not a climbing one. The loop
            // has no upper limit, so it relies on such a state existing.
            int walking = 0;
            while (!sp.Horse(walking) || sp.Horse__Climb(walking)) walking++;
            Assert.Equal(new[] { "Player__State__Special__Objects__Animal__Horse._Update" }, Dispatch(walking));
        }

        /// <summary>
        /// Each row gives the starting state, the routine that makes the change, the state it
        /// enters and the second routine expected in that frame. Null means the entered state's
        /// routine does not run in that frame: idle to look up runs two routines, look up to idle
        /// only one.
        /// </summary>
        [Theory]
        [InlineData("idle", "Player__State__Standard__Ground__Static.Idle__Update", "look up", "Player__State__Standard__Ground__Static.Look_Up__Update")]
        [InlineData("idle", "Player__State__Standard__Ground__Static.Idle__Update", "squat action", "Player__State__Standard__Ground__Static__Squat.Action__Update")]
        [InlineData("look up", "Player__State__Standard__Ground__Static.Look_Up__Update", "idle", null)]
        [InlineData("squat action", "Player__State__Standard__Ground__Static__Squat.Action__Update", "idle", null)]
        [InlineData("sit side", "Player__State__Special__Tile__Sit_Side.Idle__Update", "sleep side", "Player__State__Special__Tile.Sleep__Side__Update")]
        [InlineData("sit side", "Player__State__Special__Tile__Sit_Side.Idle__Update", "toilet", "Player__State__Special__Tile.Defecate__Side__Update")]
        public void A_routine_that_enters_a_state_of_a_later_chain_has_its_routine_run_in_the_same_frame(string From, string Routine, string To, string Also)
        {
            // The default arm serves "toilet", but it would also accept a misspelled name, so a
            // new row needs its own arm here.
            int S(string N) => N switch
            {
                "idle" => Id.idle.standard, "look up" => Id.look_Up.standard, "squat action" => Id.squat.action, "sit side" => Id.sit.side.standard,
                "sleep side" => Id.sleep.side.standard, _ => Id.defecate.side.sit,
            };
            // Set before the hook is attached, so entering the starting state cannot trigger the
            // change.
            State._Set(S(From));
            bool moved = false;
            // Changes the state once, when the named routine is logged. The flag is raised before
            // _Set because entering the state may log calls that come back into this hook.
            Log.on_Call = (o, n) =>
            {
                if (moved || o.GetType().Name + "." + n != Routine) return;
                moved = true;
                State._Set(S(To));
            };
            Log.Clear();
            State._Update();
            var expected = Also == null ? new[] { Routine } : new[] { Routine, Also };
            Assert.Equal(expected, Routines().ToArray());
        }

        [Fact]
        public void The_blink_runs_last_with_the_state_the_routines_left_even_when_none_ran()
        {
            // No routine for the plain squat, but its eyes blink.
            State._Set(Id.squat.standard);
            State._Update();
            // Exactly one frame's time means the blink started from 0 and advanced once, although
            // no routine ran.
            Assert.Equal(Host.FrameTime, ply._sprite.blink.timer, 5);
            // An idle routine that squats shyly leaves a state that does not blink: the fresh blink stays at 0.
            State._Set(Id.idle.standard);
            // Needs no guard against repeating, since the shy squat it enters runs no routine of
            // its own.
            Log.on_Call = (o, n) => { if (n == "Idle__Update") State._Set(Id.squat.shy); };
            State._Update();
            Assert.Equal(Id.squat.shy, ply.state);
            // A value of 0 shows that the blink went by the shy squat the routine left, not by the
            // idle state the frame began with.
            Assert.Equal(0f, ply._sprite.blink.timer);
        }
    }
}
