/*
 * Drops, throws and places fish in the farmyard and checks their states, speeds, sprite names and
 * bubbles as the frames pass. A new fish starts in the jump state even when placed in water, so
 * most tests first wait for it to land or begin swimming. After that they steer it with queued
 * draws, direct State_ calls, or Carry and Throw. Where the fish chooses at random, the checks
 * accept a range or repeat the call until the wanted case comes up. The last test walks through
 * the looks of several kinds and saves them as a picture sheet.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The fish: it starts falling, swims once in water and stays in its pond; on dry ground it flounders or gathers
    /// itself and leaps, turning over at every leap; carried it flounders upright, and thrown it keeps the thrower's speeds.
    /// </summary>
    public class FishTests : AnimalFixture
    {
        static string Named(Objects__Fish F, int State)
        {
            var i = F.states.id;
            return State == i.swim ? "swim" : State == i.flounder ? "flounder" : State == i.charge ? "charge" : State == i.jump ? "jump" : "other";
        }

        /// <summary>
        /// Both choices show the same flounder picture, so only the state tells gathering from
        /// floundering.
        /// </summary>
        [Theory]
        [InlineData(0, "flounder", "Objects_Fish_Small_Back_Flounder")]
        [InlineData(1, "charge", "Objects_Fish_Small_Back_Flounder")]
        public void A_fish_dropped_on_dry_ground_flounders_or_gathers_itself_by_an_even_draw(int Draw, string Next, string Shown)
        {
            Farmyard();
            var om = Animal(A.fish.small.red, 10, 4);
            var f = om.fish;
            // The fish begins in the jump state with no vertical speed, which makes its first jump
            // a plain fall. Its third sprite stays white, while the first two take the colours of
            // its kind.
            Assert.Equal(("jump", "Objects_Fish_Small_Back_Jump", 0f), (Named(f, om.state), om.sprites[0].spriteName, om.phy.speed.y));
            Assert.Equal((_Palette._red._2_5, _Palette._red._1, _Palette.white), (om.sprites[0].color, om.sprites[1].color, om.sprites[2].color));
            Draws.Then(2, Draw);
            Assert.True(Until(() => om.state != f.states.id.jump, 240));
            Assert.Equal((Next, Shown), (Named(f, om.state), om.sprites[0].spriteName));
        }

        [Fact]
        public void Each_leap_turns_the_fish_over_and_picking_it_up_sets_it_upright_before_a_throw_with_the_throwers_speeds()
        {
            Farmyard();
            var om = Animal(A.fish.middle.blue_A, 10, 2);
            var f = om.fish;
            Assert.True(Until(() => om.state != f.states.id.jump, 240));
            // Forcing the charge skips the draw on landing. The leap must follow within 30 frames,
            // half a second, and turns over a fish that had been upright.
            f.State_Charge();
            Assert.True(Until(() => om.state == f.states.id.jump, 30));
            Assert.True(f.Term_Reversed);
            Assert.True(om.phy.speed.y >= 10f && om.phy.speed.y <= 90f);
            Assert.Equal("Objects_Fish_Middle_Front_Jump", om.sprites[1].spriteName);

            Carry(om);
            Assert.False(f.Term_Reversed);
            Assert.Equal("Objects_Fish_Middle_Back_Flounder", om.sprites[0].spriteName);
            Frames(7);
            // About 0.12 s later the carried fish shows the first swimming picture, so its
            // floundering in the hand borrows a frame from the swim.
            Assert.Equal("Objects_Fish_Middle_Back_Swim_1", om.sprites[0].spriteName);

            M.Throw(om.kind_Id, "me", 4, new Vector2(X(12), Y(4)), MyBehaviour.right, 33f, 44f, Objects__Manager._player._throw.states.standard);
            Assert.Equal(("jump", 33f, 44f, "Objects_Fish_Middle_Back_Jump"), (Named(f, om.state), om.phy.speed.x, om.phy.speed.y, om.sprites[0].spriteName));
            // Being thrown enters the same jump state as a leap but does not turn the fish over.
            Assert.False(f.Term_Reversed);
        }

        [Fact]
        public void A_fish_placed_in_the_pool_swims_and_never_leaves_it()
        {
            Farmyard();
            var om = Animal(A.fish.small.yellow, Pool_Column + 2, 1);
            var f = om.fish;
            Assert.Equal("jump", Named(f, om.state));
            Assert.True(Until(() => om.state == f.states.id.swim, 60));
            var names = new HashSet<string>();
            // X gives the left edge of a column, so the right side of the pool is the left edge of
            // the column after Pool_End.
            float left = X(Pool_Column), right = X(Pool_End + 1), top = Y(Ceiling_Row - 2);
            // Twenty seconds, checked in every frame, because a fish that left the water and fell
            // back in would pass a check made at the end.
            for (int i = 0; i < 1200; i++)
            {
                Frames(1);
                names.Add(om.sprites[0].spriteName);
                var p = om.phy.position.world;
                Assert.True(om.state == f.states.id.swim, "left the water at frame " + i);
                Assert.InRange(p.x, left, right);
                Assert.True(p.y <= top, "above the surface at frame " + i);
            }
            Assert.Contains("Objects_Fish_Small_Back_Swim_2", names);
        }

        [Fact]
        public void A_fish_thrown_up_into_the_ceiling_is_sent_down_at_130()
        {
            Farmyard();
            var om = Animal(A.fish.small.green_A, 5, 2);
            Carry(om);
            // No sideways speed, so the fish goes straight up from column 5 into the ceiling.
            M.Throw(om.kind_Id, "me", 4, new Vector2(X(5), Y(3)), MyBehaviour.right, 0f, 200f, Objects__Manager._player._throw.states.standard);
            Assert.True(Until(() => om.phy.contact.top, 60));
            // The ceiling sets the speed, then the frame's gravity still pulls.
            Assert.Equal(-130f - 150f / 60f, om.phy.speed.y, 3);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_swimming_fish_blows_a_bubble_ahead_of_its_snout_every_two_to_three_seconds_only_near_the_screen(bool Near)
        {
            Farmyard();
            // From column 16 the pool's far end is still driven but more than 3 tiles out of view.
            if (Near) Player_Beside(Pool_Column - 2, 2);
            var om = Animal(A.fish.middle.red, Pool_End - 1, 1);
            var f = om.fish;
            Assert.True(Until(() => om.state == f.states.id.swim, 60));
            mag.effect.log.Clear();
            var bubbles = new List<(Vector2 At, Vector2 Fish, int Facing)>();
            int fired = 0;
            for (int i = 0; i < 300; i++)
            {
                int seen = mag.effect.log.Count;
                float before = f._effect.time;
                Frames(1);
                // Counts a release when the effect timer has just restarted and a new waiting time
                // was drawn in the same frame. This does not rely on a bubble appearing, so it
                // also works for a fish far from the screen.
                if (f._effect.timer < 1f / 60f && f._effect.time != before) fired++;
                // Looks at the log entries of this frame alone, so each bubble is paired with the
                // fish's position and facing at its release.
                for (int e = seen; e < mag.effect.log.Count; e++)
                    if (mag.effect.log[e].id == Effect__Manager._id.liquid.bubble) bubbles.Add((mag.effect.log[e].position, om.phy.position.world, om.phy.direction));
            }
            // 5 s: the first bubble by 3 s, the next 2 to 3 s after it.
            Assert.InRange(fired, 2, 3);
            // Far from the screen the timer still fires, but no bubble is made.
            Assert.Equal(Near ? fired : 0, bubbles.Count);
            // Released before the frame's move, so within a frame's swim (under 1 px) of the offset.
            foreach (var (at, fish, facing) in bubbles)
            {
                Assert.InRange(at.y - fish.y, 2f, 4f);
                // Multiplying by the facing makes "ahead" positive on both sides: for a fish
                // facing left, a bubble 7 px to its left gives -7 * -1 = 7.
                Assert.InRange((at.x - fish.x) * facing, 6f, 8f);
            }
        }

        [Fact]
        public void Turning_round_shows_the_turning_look_for_0_15_s_then_the_swimming_frames()
        {
            Farmyard();
            var om = Animal(A.fish.small.purple, Pool_Column + 3, 1);
            var f = om.fish;
            Assert.True(Until(() => om.state == f.states.id.swim, 60));
            int facing, tries = 0;
            // A new swim turns the fish only on some draws, so it is restarted up to 40 times
            // until one does. The facing is read before each call, to be compared with the
            // direction straight after the turn.
            do
            {
                facing = om.phy.direction;
                f.State_Swim();
            } while (f.step != f.states.swim.step.change_Direction && ++tries < 40);
            Assert.Equal(f.states.swim.step.change_Direction, f.step);
            Assert.Equal(-facing, om.phy.direction);
            Assert.Equal(0f, om.phy.speed.x);
            Assert.Equal("Objects_Fish_Small_Back_Change_Direction_1", om.sprites[0].spriteName);
            // Two frames of 0.075 s: still turning after 8 frames of 1/60 s, swimming by the 10th.
            Frames(8);
            Assert.Equal("Objects_Fish_Small_Front_Change_Direction_1", om.sprites[1].spriteName);
            Frames(2);
            Assert.Equal((f.states.swim.step.swim, "Objects_Fish_Small_Back_Swim_1"), (f.step, om.sprites[0].spriteName));
        }

        [Fact]
        public void Every_look_of_both_sizes_is_in_the_atlas()
        {
            Farmyard();
            var sheet = new Object_Sheet(12, 6);
            // Missing names are gathered, once each and sorted, so one failure lists them together
            // instead of stopping at the first.
            var missing = new SortedSet<string>();
            int n = 0;
            foreach (int kind in new[] { A.fish.small.orange, A.fish.middle.greenblue, A.fish.small.white, A.fish.middle.pink })
            {
                var om = Animal(kind, 10, 2);
                var f = om.fish;
                // Called after every frame stepped below, so the pictures an animation passes
                // through are checked as well as the one it ends on.
                void Note() { foreach (var s in Object_Sheet.Shown(om)) if (!s.Exists) missing.Add(s.spriteName); }
                Note();
                sheet.Draw(n++, om);
                Until(() => om.state != f.states.id.jump, 240);
                f.State_Flounder();
                for (int i = 0; i < 12; i++) { Frames(1); Note(); }
                sheet.Draw(n++, om);
                // Swimming is forced on dry ground, which shows its frames without a pool.
                f.State_Swim();
                for (int i = 0; i < 20; i++) { Frames(1); Note(); }
                sheet.Draw(n++, om);
                M.Remove(om.kind_Id, om.object_Id);
            }
            // Saved before the assertion, so the sheet is there to look at even when names are
            // missing.
            sheet.Save("fish");
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
