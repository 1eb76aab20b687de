/*
 * Drives turtles and crabs through a simulated farmyard and checks their states, sprite names,
 * colours, speeds and sounds. Apart from the pure colour check, each test builds the scene with
 * Farmyard, places an animal with Animal by kind, column and row, and then either enters a state
 * directly or picks the animal up with Carry and lets it go with M.Throw. Time passes only through
 * Frames and Until; Until steps until its condition holds and reports failure when its frame limit
 * runs out. Draws.Then fixes the result of a coming random draw, so it has to be called before the
 * step that makes the draw.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The turtle and the crab on the farmyard: their looks and colours, the turtle's strides, its fall onto its back
    /// and the flounder and turn-over that right it, a thrown shell spinning, bouncing and tumbling, the crab's
    /// sideways walk, claw sparks and rolled-up throw, and both kinds entering water.
    /// </summary>
    public class ShoreTests : AnimalFixture
    {
        static _Objects.Id.Animal.Turtle T => A.turtle;

        // ---- turtle ----

        [Fact]
        public void An_idle_turtle_shows_the_walk_images_with_only_the_front_body_numbered_in_its_colours()
        {
            Farmyard();
            var om = Animal(T.skin.red__Brown_B, 8, 2);
            Assert.Equal(om.turtle.states.id.idle, om.state);
            Assert.Equal(
                new[] { "Objects_Turtle_Body_Back_Walk", "Objects_Turtle_Shell_Bottom_Walk", "Objects_Turtle_Shell_Top_Back_Walk", "Objects_Turtle_Shell_Top_Front_Walk", "Objects_Turtle_Body_Front_Walk_1", "Objects_Turtle_Eyes_Walk" },
                System.Array.ConvertAll(om.sprites, s => s.spriteName));
            // This array runs parallel to the one above: entry i of both describes the same
            // sprite. For red__Brown_B the two shell tops take reds and the shell's bottom a
            // brown, while both body halves keep the skin colour.
            Assert.Equal(new[] { _Palette.skin, _Palette._brown.b._2, _Palette._red._3, _Palette._red._2, _Palette.skin, _Palette.black },
                System.Array.ConvertAll(om.sprites, s => s.color));
        }

        /// <summary>
        /// The kinds are read through an object at run time and so cannot be attribute arguments;
        /// the strings stand for them. Both switches send an unknown string to their last arm, so a
        /// new row needs an arm in each or it is tested as grey.
        /// </summary>
        [Theory]
        [InlineData("green_A.brown_A__Brown_A")]
        [InlineData("brown_A.green_B__Brown_B")]
        [InlineData("grey.grey__Grey")]
        public void The_colour_kinds_tint_body_rim_and_shell(string Kind)
        {
            var t = T;
            int k = Kind switch { "green_A.brown_A__Brown_A" => t.green_A.brown_A__Brown_A, "brown_A.green_B__Brown_B" => t.brown_A.green_B__Brown_B, _ => t.grey.grey__Grey };
            // Colors needs only the kind number, which is why this test builds no farmyard. It
            // returns four colours as a tuple, compared in order; for grey the second and the
            // fourth are the same shade.
            var c = Objects__Turtle.Colors(k);
            var p = _Palette._grey;
            var expected = Kind switch
            {
                "green_A.brown_A__Brown_A" => (_Palette._green.a._3, _Palette._brown.a._2, _Palette._brown.a._4, _Palette._brown.a._3),
                "brown_A.green_B__Brown_B" => (_Palette._brown.a._1, _Palette._brown.b._2, _Palette._green.b._4, _Palette._green.b._3),
                _ => (p._30, p._60, p._75, p._60),
            };
            Assert.Equal(expected, c);
        }

        [Fact]
        public void A_walk_of_two_strides_starts_on_frame_2_at_full_speed_and_idles_on_frame_1()
        {
            Farmyard();
            var om = Animal(T.green_A.brown_B__Brown_B, 8, 2);
            var t = om.turtle;
            t.State_Walk(false);
            // The stride count is overwritten after State_Walk has been entered, so the walk's
            // length here does not depend on what the entry set. The list below starts with 2
            // because that frame is already showing before any time passes.
            t.states.walk.number = 2;
            float full = t.states.walk.speed;
            Assert.Equal((2, full), (t.sprite.step, om.phy.speed.x));
            var frames = new List<int> { 2 };
            Assert.True(Until(() =>
            {
                // A frame is noted only when it differs from the last one noted, since each image
                // stays up for several passes. The state check keeps the idle image out of the
                // list on the pass where the walk ends.
                if (om.state == t.states.id.walk && frames[frames.Count - 1] != t.sprite.step) frames.Add(t.sprite.step);
                // Frame 4 is the slow part of the stride: the body moves at half the full speed
                // while it shows. The check sits inside the condition so that it runs on each pass
                // that shows this frame.
                if (t.sprite.step == 4) Assert.Equal(full * 0.5f, om.phy.speed.x, 3);
                return om.state != t.states.id.walk;
            }, 300));
            frames.Add(1);
            // Only the first six entries are compared, one turn through the frames from 2 round to
            // 1. GetRange throws if fewer than six were noted.
            Assert.Equal(new[] { 2, 3, 4, 5, 6, 1 }, frames.GetRange(0, 6).ToArray());
            Assert.Equal(t.states.id.idle, om.state);
            Assert.Equal("Objects_Turtle_Body_Front_Walk_1", om.sprites[4].spriteName);
        }

        [Fact]
        public void A_turtle_thrown_upward_lands_on_its_back_flounders_and_turns_over_then_idles()
        {
            Farmyard();
            var om = Animal(T.brown_A.brown_A__Brown_A, 10, 2);
            var t = om.turtle;
            // Carrying already puts the turtle into its shell images, before any throw; the next
            // line checks this on the back part of the shell top.
            Carry(om);
            Assert.Equal("Objects_Turtle_Shell_Top_Back_Shell_1", om.sprites[2].spriteName);
            // The two numbers after the direction are the speeds: 0 sideways and 40 upward. With
            // the up throw the turtle spins and is reversed at once, before a frame has passed.
            M.Throw(om.kind_Id, "me", 4, new Vector2(X(10), Y(4)), MyBehaviour.right, 0f, 40f, Objects__Manager._player._throw.states.up);
            Assert.Equal(t.states.id.spin, om.state);
            Assert.True(t.Term_Reversed);
            // Being reversed is drawn by a negative vertical scale on the pivot, which turns all
            // the sprites under it upside down together.
            Assert.True(om.pivot.transform.localScale.y < 0f);
            Assert.True(Until(() => om.state == t.states.id.shell, 240));
            Assert.True(t.Term_Reversed);
            // Each wait begins where the one before ended, so the chain proves the order spin,
            // shell, flounder, turn over, idle. The limits are frames: 700 is a little under 12
            // seconds at 60 frames a second.
            Assert.True(Until(() => om.state == t.states.id.flounder, 700));
            Assert.True(Until(() => om.sprites[4].spriteName == "Objects_Turtle_Body_Front_Flounder", 300));
            Assert.True(Until(() => om.state == t.states.id.turn_Over, 600));
            Assert.True(Until(() => om.state == t.states.id.idle, 200));
            Assert.False(t.Term_Reversed);
            // Floundering and turning over work on the pivot, so the test ends by checking that
            // scale, height and rotation are back at their upright values. Anything left over
            // would carry on into the next state's drawing.
            Assert.Equal((1f, 5f, 0f), (om.pivot.transform.localScale.y, om.pivot.transform.localPosition.y, om.pivot.transform.localRotationZ));
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_spinning_shell_meeting_the_wall_bounces_back_with_a_knock_and_tumbles_only_in_the_air(bool In_Air)
        {
            Farmyard();
            var om = Animal(T.skin.blue__Brown_B, Wall_Column - 3, 2);
            var t = om.turtle;
            Carry(om);
            // Sounds made while the shell was being picked up are dropped, so the impact waited
            // for below can only come from this throw.
            mag.sound.played.Clear();
            // The two cases differ only in the upward speed, 40 or 0. That alone decides whether
            // the shell is off the ground when it reaches the wall, and so whether it tumbles or
            // goes on spinning.
            M.Throw(om.kind_Id, "me", 4, new Vector2(X(Wall_Column - 2), Y(2)), MyBehaviour.right, 120f, In_Air ? 40f : 0f, Objects__Manager._player._throw.states.standard);
            Assert.True(Until(() => mag.sound.played.Contains(_Sound._id.se.shell_Impact), 60));
            Assert.True(om.phy.speed.x < 0f);
            if (In_Air)
            {
                Assert.Equal(t.states.id.tumble, om.state);
                // A tumble turns the shell in quarter steps, so the rotation must be exactly one
                // of four angles. The speed check that follows shows that the knock also sends it
                // upward.
                Assert.Contains(om.pivot.transform.localRotationZ, new[] { 90f, 0f, 270f, 180f });
                Assert.InRange(om.phy.speed.y, 30f, 60f);
                Assert.True(Until(() => om.state == t.states.id.shell, 600));
            }
            else
            {
                Assert.Equal(t.states.id.spin, om.state);
                Assert.True(Until(() => om.state == t.states.id.shell, 600));
                Assert.True(t.states.body.grounded);
            }
            // This holds for both cases: a shell that tumbled has to be straight again once it is
            // at rest.
            Assert.Equal(0f, om.pivot.transform.localRotationZ);
        }

        [Theory]
        [InlineData(0, "swim")]
        [InlineData(1, "dive")]
        public void A_turtle_walking_into_the_pool_swims_or_dives_by_an_even_draw(int Draw, string Next)
        {
            Farmyard();
            var om = Animal(T.green_A.green_B__Brown_B, Pool_Column + 2, 4);
            var t = om.turtle;
            t.State_Air();
            // Fixes the coming draw out of two: 0 leads to swimming and 1 to diving. It is set
            // before any frame runs, because the draw is made on entering the water.
            Draws.Then(2, Draw);
            Assert.True(Until(() => om.state == t.states.id.swim || om.state == t.states.id.dive, 120));
            Assert.Equal(Next, om.state == t.states.id.swim ? "swim" : "dive");
            // Swimming and diving share the same body images, so this check holds for either draw.
            Assert.StartsWith("Objects_Turtle_Body_Front_Swim_", om.sprites[4].spriteName, System.StringComparison.Ordinal);
        }

        // ---- crab ----

        [Fact]
        public void A_crab_walks_either_way_but_is_never_drawn_mirrored()
        {
            Farmyard();
            var om = Animal(A.crab.green_A, 8, 2, MyBehaviour.left);
            var c = om.crab;
            Assert.Equal(1f, om.pivot.transform.localScale.x);
            Assert.Equal(c.states.id.idle, om.state);
            Assert.Equal((_Palette._green.a._4, _Palette._green.a._3, _Palette.white), (om.sprites[0].color, om.sprites[1].color, om.sprites[2].color));
            // The draw out of two picks the walking direction, and 1 means left here. It must be
            // fixed before State_Walk, which sets the speed at once.
            Draws.Then(2, 1);
            c.State_Walk();
            Assert.True(om.phy.speed.x <= -10f && om.phy.speed.x >= -40f);
            float x = om.phy.position.world.x;
            Frames(10);
            Assert.True(om.phy.position.world.x < x);
            // The crab has moved left, yet the horizontal scale is still 1: its direction shows
            // only in its speed, not in a mirrored image.
            Assert.Equal(1f, om.pivot.transform.localScale.x);
            Assert.StartsWith("Objects_Crab_Front_Walk_", om.sprites[1].spriteName, System.StringComparison.Ordinal);
        }

        [Fact]
        public void A_claw_bout_shows_a_spark_at_every_snip_but_the_first()
        {
            Farmyard();
            var om = Animal(A.crab.red, 8, 2);
            var c = om.crab;
            var bouts = new HashSet<int>();
            for (int b = 0; b < 8; b++)
            {
                c.State_Claw();
                Assert.Equal("Objects_Crab_Front_Claw_1", om.sprites[1].spriteName);
                mag.effect.log.Clear();
                Assert.True(Until(() => c.step == 1, 60));
                // The stored number is one less than the snips in the bout. A number of 2 means
                // three snips, and so two sparks, as the first snip makes none.
                int snips = c.states.claw.number + 1;
                bouts.Add(snips);
                Assert.InRange(snips, 2, 4);
                Assert.True(Until(() => c.step == 2, 200));
                var at = om.phy.position.world + new Vector2(-5f, 9.5f);
                var sparks = mag.effect.log.FindAll(e => e.id == Effect__Manager._id.sharp);
                // The log was cleared at the start of this bout, so it holds no sparks from
                // earlier ones. All sparks must lie at one fixed offset from the crab, which
                // stands still meanwhile.
                Assert.Equal(snips - 1, sparks.Count);
                Assert.All(sparks, e => Assert.Equal(at, e.position));
            }
            Assert.True(bouts.Count > 1, "every bout had the same number of snips");
        }

        [Fact]
        public void A_thrown_crab_rolls_bounces_off_the_wall_at_half_speed_and_unrolls_the_short_way()
        {
            Farmyard();
            var om = Animal(A.crab.blue, Wall_Column - 3, 2);
            var c = om.crab;
            Carry(om);
            Assert.Equal("Objects_Crab_Back_Walk_1", om.sprites[0].spriteName);
            mag.sound.played.Clear();
            M.Throw(om.kind_Id, "me", 4, new Vector2(X(Wall_Column - 2), Y(2)), MyBehaviour.right, 80f, 0f, Objects__Manager._player._throw.states.standard);
            Assert.Equal((c.states.id.shrink, "Objects_Crab_Front_Shrink"), (om.state, om.sprites[1].spriteName));
            Frames(2);
            Assert.NotEqual(0f, om.pivot.transform.localRotationZ);
            float before = 0f;
            // The speed is noted on each pass until the impact sound is heard, so before ends up
            // as the last speed ahead of the wall. If it were 70, the check below would expect
            // about -33.3.
            Assert.True(Until(() => { if (!mag.sound.played.Contains(_Sound._id.se.shell_Impact)) before = om.phy.speed.x; return mag.sound.played.Contains(_Sound._id.se.shell_Impact); }, 60));
            // Half the speed back, less the frame's braking on the ground.
            Assert.Equal(-before * 0.5f + 100f / 60f, om.phy.speed.x, 1);
            Assert.True(Until(() => c.step == 1, 600));
            float a = om.pivot.transform.localRotationZ;
            // From 180 degrees up the crab turns on towards 360, below that back towards 0. So 270
            // and 90 both need only a quarter turn, and half a turn is the longest.
            Assert.Equal(a >= 180f ? 180f : -180f, c.states.shrink.rotate_Speed);
            Assert.True(Until(() => om.state != c.states.id.shrink, 200));
            Assert.Equal(0f, om.pivot.transform.localRotationZ);
            Assert.True(om.state == c.states.id.walk || om.state == c.states.id.idle);
        }

        [Theory]
        [InlineData(0, "swim")]
        [InlineData(1, "dive")]
        public void A_crab_falling_into_the_pool_swims_or_dives_by_an_even_draw(int Draw, string Next)
        {
            Farmyard();
            var om = Animal(A.crab.pink, Pool_Column + 2, 4);
            var c = om.crab;
            // No state is forced as in the turtle's test; a crab placed above the pool falls in by
            // itself.
            Draws.Then(2, Draw);
            Assert.True(Until(() => om.state == c.states.id.swim || om.state == c.states.id.dive, 120));
            Assert.Equal(Next, om.state == c.states.id.swim ? "swim" : "dive");
        }

        [Fact]
        public void Every_look_of_the_turtle_and_the_crab_is_in_the_atlas()
        {
            Farmyard();
            // Missing names are gathered rather than failing at the first, so one run lists them
            // all, each once and in order.
            var missing = new SortedSet<string>();
            var sheet = new Object_Sheet(16, 8);
            int n = 0;
            void Note(Objects__Main Om, int Frames_, bool Draw)
            {
                // A frame runs before each look is read, so a state the caller has just entered is
                // checked after its first update. Long counts are for states that go through
                // several images. The parameter ends in an underscore because the plain name would
                // hide the Frames method called here.
                for (int i = 0; i < Frames_; i++)
                {
                    Frames(1);
                    foreach (var s in Object_Sheet.Shown(Om)) if (!s.Exists) missing.Add(s.spriteName);
                }
                // Only the last frame of each call is drawn, into the next free cell. The fifteen
                // calls below fit under the limit of 16; a picture beyond it would be left out,
                // though its sprites would still be checked.
                if (Draw && n < 16) sheet.Draw(n++, Om);
            }
            var om = Animal(T.green_A.brown_B__Brown_B, 8, 2);
            var t = om.turtle;
            Note(om, 1, true);
            t.State_Walk(false); Note(om, 20, true);
            t.State_Perk(t.states.perk.states.start); Note(om, 1, true);
            t.State_Observe(); Note(om, 1, true);
            t.State_Shrink(); Note(om, 1, true);
            t.State_Flounder(); Note(om, 60, true);
            t.State_Turn_Over(); Note(om, 70, true);
            t.State_Grounded(); Note(om, 1, true);
            t.State_Swim(false); Note(om, 120, true);
            t.State_Spin(); Note(om, 10, true);
            var crab = Animal(A.crab.orange_A, 12, 2);
            var c = crab.crab;
            Note(crab, 1, true);
            c.State_Walk(); Note(crab, 20, true);
            c.State_Claw(); Note(crab, 60, true);
            c.State_Shrink(); Note(crab, 1, true);
            c.State_Dive(); Note(crab, 20, true);
            // The sheet is saved before the final check, so the picture exists even when that
            // check fails.
            sheet.Save("shore_animals");
            Assert.True(missing.Count == 0, "not in the atlas: " + string.Join(", ", missing));
        }
    }
}
