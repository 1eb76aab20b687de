/*
 * Checks which pose number a figure draws when its state, its body's idle style and its held item
 * are combined. Each test builds its own CharacterWorld and asks its image resolver, passing the
 * state, a body found by style and an item id. Some expectations are fixed pose numbers and others
 * are read from the shared pose numbering or from the state's own image_State, which shows that
 * nothing replaced it. The remaining tests pass ids outside the catalogues and steps outside their
 * lists, where the resolver must fall back instead of throwing.
 */
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// The pose a figure draws for its state, its body's idle style and what it holds, on the shipped look records
    /// and pose numbering; and the ids from outside the catalogues that must not throw.
    /// </summary>
    public class PoseResolutionTests : GameFixture
    {
        readonly CharacterWorld w = new CharacterWorld("....", "....");
        Character__Image__State R => w.chr.image.state;
        static _Image.State P => _Image.state;

        // Idle styles: 0 standard, 1 droop standard, 2 droop close, 3 pocket, 4 slim, 5 kimono.
        const int standard = 0, droop_Close = 2, pocket = 3, slim = 4, kimono = 5;

        int Umbrella_Open => _Dressing._id.handheld.umberlla.open.red;
        int Umbrella_Closed => _Dressing._id.handheld.umberlla.close.red;

        /// <summary>The first state whose own pose is the given one and that a test accepts.</summary>
        int State_With_Pose(int Pose, System.Func<int, bool> Test)
        {
            // Several states may share one pose, so the caller's test picks the right kind, and
            // the first match in catalogue order wins. Finding none throws, which keeps a
            // renumbered pose from passing unnoticed.
            for (int s = 0; s < w.chr._states.Length; s++)
                if (w.chr._states[s].image_State == Pose && Test(s)) return s;
            throw new System.InvalidOperationException("no state draws pose " + Pose);
        }

        public static System.Collections.Generic.IEnumerable<object[]> Cases()
        {
            // case, idle style, held item ("open", "closed" or "none"), expected pose number
            yield return new object[] { "idle", pocket, "none", 3 };
            // Style and item count together: the same pocket body stands in pose 3 with empty
            // hands and in pose 15 under an open umbrella.
            yield return new object[] { "idle", pocket, "open", 15 };
            yield return new object[] { "fly", pocket, "none", 174 };
            yield return new object[] { "fly", pocket, "open", 180 };
            yield return new object[] { "clapping end", pocket, "none", 329 };
            yield return new object[] { "clapping end", kimono, "none", 324 };
            yield return new object[] { "trumpet", slim, "none", 690 };
            yield return new object[] { "paper", pocket, "none", 344 };
        }

        int State_Of(string Case)
        {
            // The cases carry words instead of state ids because they are built statically, while
            // the ids belong to the world of the running test.
            var id = w.id;
            switch (Case)
            {
                case "idle": return id.idle.standard;
                case "fly": return id.fly.standard;
                case "clapping end": return id.clapping.end;
                case "trumpet": return id.trumpet.idle;
                // Paper is found through its standard pose, then drawn with a pocket body, so the
                // expected 344 comes from the style.
                case "paper": return State_With_Pose(P.rock_Paper_Scissors.standard.paper, w.state.term.standard.action.Rock_Paper_Scissors);
            }
            throw new System.ArgumentException(Case);
        }

        /// <summary>
        /// Any word other than the two umbrella ones gives 0, the id used here for empty hands.
        /// </summary>
        int Item(string Held) => Held == "open" ? Umbrella_Open : Held == "closed" ? Umbrella_Closed : 0;

        [Theory]
        [MemberData(nameof(Cases))]
        public void A_state_draws_the_pose_of_its_body_style_and_held_item(string Case, int Style, string Held, int Expected)
        {
            Assert.Equal(Expected, R.Image(State_Of(Case), CharacterWorld.Body_Of(Style), Item(Held)));
        }

        [Fact]
        public void A_closed_umbrella_or_another_item_keeps_the_state_pose_and_only_the_plain_run_opens_one()
        {
            // The standard style keeps the body from changing the pose, so a difference below
            // comes from the item alone.
            int body = CharacterWorld.Body_Of(standard);
            var id = w.id;
            Assert.Equal(P.idle.standard.standard, R.Image(id.idle.standard, body, Umbrella_Closed));
            Assert.Equal(P.squat.umberlla, R.Image(id.squat.standard, body, Umbrella_Open));
            // Holding something is not enough: a light saber leaves the squat's own pose, where
            // the open umbrella replaced it.
            Assert.Equal(w.chr._states[id.squat.standard].image_State, R.Image(id.squat.standard, body, _Dressing._id.handheld.light_Saber.red));
            Assert.Equal(P.run.umberlla[0], R.Image(id.run.standard, body, Umbrella_Open));
            Assert.Equal(w.chr._states[id.run.carry].image_State, R.Image(id.run.carry, body, Umbrella_Open));
            // Seated still with an open umbrella takes the seated umbrella pose; a ride keeps its own whatever is held.
            Assert.Equal(P.sit.side.umberlla, R.Image(id.sit.side.standard, body, Umbrella_Open));
            // Both reasons for a change are present, a pocket body and an open umbrella, and the
            // ride must ignore them.
            int ride = id.horse.side.idle;
            Assert.Equal(w.chr._states[ride].image_State, R.Image(ride, CharacterWorld.Body_Of(pocket), Umbrella_Open));
        }

        [Theory]
        [InlineData(-1)]
        [InlineData(492)]
        [InlineData(int.MaxValue)]
        public void A_state_outside_the_catalogue_draws_the_first_pose(int State)
        {
            // The value 492 must stay at or above the length of the state catalogue; if the
            // catalogue grows past it, this case reaches a real state and has to be raised.
            Assert.Equal(0, R.Image(State, 0, 0));
        }

        [Theory]
        [InlineData(-1)]
        [InlineData(100000)]
        public void A_body_outside_the_catalogue_takes_the_standard_style(int Body)
        {
            // Three routes read the style: the plain idle, the umbrella idle and the end of
            // clapping. Each has to accept a body that has no record.
            var id = w.id;
            Assert.Equal(P.idle.standard.standard, R.Image(id.idle.standard, Body, 0));
            Assert.Equal(P.idle.umberlla.standard, R.Image(id.idle.standard, Body, Umbrella_Open));
            Assert.Equal(P.clapping.standard[P.clapping.standard.Length - 1], R.Image(id.clapping.end, Body, 0));
        }

        [Fact]
        public void The_step_poses_follow_the_style_and_stay_inside_their_lists()
        {
            var s = w.chr.image.step;
            Assert.Equal(388, s.Clink__Action(CharacterWorld.Body_Of(slim), 1));
            var a = P.action.standard;
            // The droop close style has no action list of its own in this check: its last step
            // comes from the standard list, while pocket reads a separate one.
            Assert.Equal(a.standard[a.standard.Length - 1], s.Action(CharacterWorld.Body_Of(droop_Close), a.standard.Length - 1));
            Assert.Equal(a.pocket[0], s.Action(CharacterWorld.Body_Of(pocket), 0));
            var c = P.clapping.close;
            // Steps are held to the ends of the list: five past its length gives the last pose,
            // and -3 gives the first.
            Assert.Equal(c[c.Length - 1], s.Clapping(CharacterWorld.Body_Of(pocket), c.Length + 5));
            Assert.Equal(c[0], s.Clapping(CharacterWorld.Body_Of(pocket), -3));
        }
    }
}
