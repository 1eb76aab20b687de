/*
 * Pins the depth codes that the booted game gives to arms, legs, heads and hats, and the pose
 * numbers chosen for step animations. One fixture boots the game and is shared by the tests of the
 * class, so they only read from its character manager. Arm and Legs flatten a depth record into an
 * array of fixed order, which the tests compare with written-out numbers. One sweep over all poses
 * then checks a rule instead of numbers: within an arm, no two pieces share a code. The last tests
 * look up a body by idle style and ask the image code which pose it takes.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Core;

namespace Zuno.Tests.Character
{
    /// <summary>The game booted to play once; its character hub holds the drawing order of every pose.</summary>
    public sealed class Booted_Poses : FlowFixture
    {
        public readonly Character__Manager chr;

        public Booted_Poses()
        {
            // Booting is the costly part, so it happens once here; a test that changed this
            // manager would alter what the later ones see.
            chr = To_Play().mag.character;
        }
    }

    /// <summary>
    /// The drawing order the main scene builds for the poses: the standing default, the overrides of the families,
    /// and the rule that the three slots of a hand never land on another piece of the same arm.
    /// </summary>
    public class PoseDrawingOrderTests : IClassFixture<Booted_Poses>
    {
        readonly Character__Manager chr;
        static _Image.State S => _Image.state;

        public PoseDrawingOrderTests(Booted_Poses Booted) { chr = Booted.chr; }

        /// <summary>
        /// The order is upper front, upper back, lower front, lower back, sleeve, hand, and the
        /// expected arrays rely on it. Reordering these entries means rewriting the numbers in all
        /// the arm cases.
        /// </summary>
        static int[] Arm(Character__Manager._Image_Depth_Arm A) =>
            new[] { A.upper.front, A.upper.back, A.lower.front, A.lower.back, A.sleeve, A.hand };

        /// <summary>
        /// Four numbers for the right side, then four for the left: upper leg, lower leg, upper
        /// foot, lower foot. Leg and foot codes are looked up in separate tables when drawn, so a 4
        /// in both is not a clash.
        /// </summary>
        static int[] Legs(Character__Manager._Images.Depth D) =>
            new[] { D.leg.right.upper, D.leg.right.lower, D.foot.right.upper, D.foot.right.lower,
                    D.leg.left.upper, D.leg.left.lower, D.foot.left.upper, D.foot.left.lower };

        [Fact]
        public void Poses_no_family_touches_keep_the_standing_order()
        {
            foreach (int p in new[] { S.idle.standard.standard, S.idle.umberlla.standard, S.smell_Flower.standard, S.sleep.side.standard,
                                      S.hide.hidden, S.car.standard.normal, S.car.standard.jump })
            {
                var d = chr._images[p].depth;
                // Hidden, the figure is not drawn at all; its order stays the standing one.
                Assert.Equal(p != S.hide.hidden, chr._images[p].enable);
                Assert.Equal((1, 1), (d.hat, d.head));
                // A hand takes three codes counted up from its own. Here hand 20 covers 20 to 22,
                // which is why the sleeve sits at 23; on the left, hand 12 covers 12 to 14 and the
                // sleeve takes 15.
                Assert.Equal(new[] { 17, 16, 19, 18, 23, 20 }, Arm(d.arm.right));
                Assert.Equal(new[] { 11, 9, 10, 8, 15, 12 }, Arm(d.arm.left));
                Assert.Equal(new[] { 5, 4, 8, 9, 3, 2, 4, 5 }, Legs(d));
            }
        }

        public static IEnumerable<object[]> Arms()
        {
            // MemberData is read without an instance of the class, so the cases can use the static
            // pose numbers but not the booted manager.
            var s = _Image.state;
            // Pose, right arm, left arm (null: the default), each as upper front, upper back, lower front, lower back, sleeve, hand.
            yield return new object[] { "pocket idle", s.idle.standard.pocket, new[] { 17, 8, 10, 9, 23, 20 }, null };
            // The left hand moves to the bottom here: it covers 8 to 10, so the other pieces shift
            // up to 11 to 14 and the sleeve stays at 15.
            yield return new object[] { "pocket carry", s.idle.carry.pocket, new[] { 17, 8, 10, 9, 23, 20 }, new[] { 14, 11, 13, 12, 15, 8 } };
            yield return new object[] { "run 5", s.run.standard[4], new[] { 19, 17, 18, 16, 23, 20 }, null };
            yield return new object[] { "carry run 8", s.run.carry[7], null, new[] { 14, 13, 12, 11, 15, 8 } };
            // The sleeve goes under the hand: sleeve 12, then the hand on 13 to 15.
            yield return new object[] { "squat", s.squat.standard, null, new[] { 11, 9, 10, 8, 12, 13 } };
            yield return new object[] { "kneel give 1", s.squat.kneel_Give.action[0], new[] { 19, 16, 18, 17, 20, 21 }, null };
            yield return new object[] { "kneel give 2", s.squat.kneel_Give.action[1], new[] { 22, 19, 21, 20, 23, 16 }, null };
            // The arms trade places: the right one uses 8 to 15, which the left has when standing,
            // and the left one uses 16 to 22.
            yield return new object[] { "throw charge", s._throw.charge, new[] { 14, 12, 13, 11, 15, 8 }, new[] { 19, 17, 18, 16, 20, 21 } };
            // The hand leaves its arm's range altogether: 29, while the other pieces stay within 8
            // to 12.
            yield return new object[] { "air kiss", s.air_Kiss.slim.combo, null, new[] { 10, 8, 11, 9, 12, 29 } };
            yield return new object[] { "eat ready", s.eat.ready, new[] { 17, 16, 19, 18, 29, 24 }, null };
            yield return new object[] { "middle hand in hand", s.hand_In_Hand.middle.idle.standard, new[] { 18, 16, 19, 17, 20, 21 }, new[] { 10, 8, 11, 9, 12, 13 } };
            yield return new object[] { "hand in hand walk", s.hand_In_Hand.middle.walk.front[2], new[] { 10, 8, 11, 9, 15, 12 }, new[] { 10, 8, 11, 9, 15, 12 } };
            yield return new object[] { "horse side", s.horse.side.idle, new[] { 21, 19, 23, 20, 22, 16 }, null };
            yield return new object[] { "walk up 1", s.walk.back.standard[0], new[] { 14, 12, 13, 11, 15, 8 }, new[] { 14, 12, 13, 11, 15, 8 } };
            yield return new object[] { "walk up 4", s.walk.back.umberlla[3], new[] { 14, 12, 13, 11, 15, 8 }, new[] { 14, 12, 13, 11, 15, 8 } };
            yield return new object[] { "climb action 1", s.climb.action[0], new[] { 11, 9, 10, 8, 12, 13 }, new[] { 14, 12, 13, 11, 15, 8 } };
            yield return new object[] { "jump", s.jump.standard, new[] { 19, 16, 18, 17, 23, 20 }, new[] { 14, 12, 13, 11, 15, 8 } };
            yield return new object[] { "side seat", s.sit.side.standard.idle, new[] { 19, 17, 18, 16, 29, 24 }, null };
            yield return new object[] { "side seat bubble", s.sit.side.blow_Bubble.action, new[] { 19, 17, 18, 16, 29, 24 }, null };
            // This arm is split: the upper pieces are at 12 and 13, the rest at 24 and above, with
            // the hand on 26 to 28 just under sleeve 29.
            yield return new object[] { "drum up", s.drum_Kit.ride[0], new[] { 12, 13, 25, 24, 29, 26 }, new[] { 14, 12, 13, 11, 15, 8 } };
            yield return new object[] { "broom", s.broom_Sweep[2], new[] { 17, 16, 19, 18, 23, 24 }, new[] { 11, 9, 10, 8, 15, 24 } };
        }

        [Theory]
        [MemberData(nameof(Arms))]
        public void Overridden_arms_take_their_family_order(string Name, int Pose, int[] Right, int[] Left)
        {
            var d = chr._images[Pose].depth;
            // Zero is what an int holds before it is assigned, so a state that never got its
            // number fails here under the case's name.
            Assert.True(Pose > 0, Name);
            // A null expectation still checks something: that the family left this arm in the
            // standing order.
            Assert.Equal(Right ?? new[] { 17, 16, 19, 18, 23, 20 }, Arm(d.arm.right));
            Assert.Equal(Left ?? new[] { 11, 9, 10, 8, 15, 12 }, Arm(d.arm.left));
        }

        [Fact]
        public void Overridden_legs_heads_and_hats_take_their_family_order()
        {
            // Against the standing order only the left upper leg moves, from 3 to 5.
            Assert.Equal(new[] { 5, 4, 8, 9, 5, 2, 4, 5 }, Legs(chr._images[S.run.standard[4]].depth));
            // Right and left swap their four standing numbers.
            Assert.Equal(new[] { 3, 2, 4, 5, 5, 4, 8, 9 }, Legs(chr._images[S._throw.charge].depth));
            Assert.Equal(new[] { 5, 2, 8, 9, 7, 2, 4, 7 }, Legs(chr._images[S.jump.standard].depth));
            Assert.Equal(new[] { 4, 5, 8, 9, 2, 4, 4, 5 }, Legs(chr._images[S.squat.standard].depth));
            Assert.Equal(new[] { 5, 2, 4, 5, 3, 2, 4, 5 }, Legs(chr._images[S.idle.standard.droop.close].depth));
            // The right upper and lower leg each drop by one, from 5 and 4 to 4 and 3; the left
            // side and both feet keep the standing order.
            Assert.Equal(new[] { 4, 3, 8, 9, 3, 2, 4, 5 }, Legs(chr._images[S.sit.side.blow_Bubble.action].depth));
            foreach (int p in new[] { S.horse.standard.idle, S.horse.standard.gallop[3] })
                Assert.Equal((0, 0), (chr._images[p].depth.hat, chr._images[p].depth.head));
            // The codes of 0 belong to the standard ride; the jump's rise keeps the hat at 1 and
            // the side gallop keeps the head at 1.
            Assert.Equal((1, 1), (chr._images[S.horse.jump.up].depth.hat, chr._images[S.horse.side.gallop[0]].depth.head));
        }

        [Fact]
        public void A_horse_lands_seen_from_the_side_with_the_riders_face_in_front_of_its_torso()
        {
            // The landing frames are compared with the middle of the jump rather than with fixed
            // numbers, so arms and legs may be retuned as long as the two phases stay alike.
            var air = chr._images[S.horse.jump.middle].depth;
            foreach (int p in S.horse.jump.down)
            {
                var d = chr._images[p].depth;
                Assert.Equal((1, 1), (d.hat, d.head));
                Assert.Equal(Arm(air.arm.right), Arm(d.arm.right));
                Assert.Equal(Arm(air.arm.left), Arm(d.arm.left));
                Assert.Equal(Legs(air), Legs(d));
            }
        }

        [Fact]
        public void Wherever_a_writer_places_an_arm_its_hand_slots_are_its_own()
        {
            // The poses whose arms the families write through the shifting writer, in one ladder each.
            var image = chr.image;
            for (int p = 0; p < chr._images.Length; p++)
            {
                foreach (var a in new[] { chr._images[p].depth.arm.right, chr._images[p].depth.arm.left })
                {
                    var pieces = new[] { a.upper.front, a.upper.back, a.lower.front, a.lower.back, a.sleeve };
                    var seen = new HashSet<int>();
                    // Add returns false for a code already in the set, so the message names the
                    // pose and the first code used twice.
                    foreach (int piece in pieces) Assert.True(seen.Add(piece), "pose " + p + " draws two arm pieces on depth " + piece);
                    Assert.DoesNotContain(a.hand, seen);
                    // A hand written in the same ladder as its upper arm keeps its three slots clear of the other pieces.
                    if (Ladder(image, a.hand) == Ladder(image, a.upper.front) && Ladder(image, a.hand) == Ladder(image, a.sleeve))
                        for (int k = 1; k <= image._arm.hand_Offset; k++) Assert.DoesNotContain(a.hand + k, seen);
                }
            }
        }

        /// <summary>
        /// Integer division numbers the ladders by their length. With eight codes to a ladder, 17,
        /// 20 and 23 all give 2, while 29 gives 3.
        /// </summary>
        static int Ladder(Character__Image Image, int Depth) => Depth / Image._arm.depth.backs.Length;

        [Theory]
        [InlineData(0, false)]
        [InlineData(1, false)]
        [InlineData(2, true)]
        [InlineData(3, true)]
        [InlineData(4, true)]
        [InlineData(5, false)]
        public void Closed_legs_belong_to_the_droop_close_pocket_and_slim_styles(int Style, bool Close)
        {
            Assert.Equal(Close, chr.image.Term__Body_Idle__Leg_Close(Body_Of(Style)));
        }

        /// <summary>The first body of the catalogue that stands in the idle style.</summary>
        static int Body_Of(int Style)
        {
            // The styles are data in the body catalogue, so the test searches for a body instead
            // of fixing an id; a style that no body has throws rather than testing the wrong one.
            for (int b = 0; b < _Dressing.bodys.Length; b++) if (_Dressing.bodys[b].body.idle == Style) return b;
            throw new Xunit.Sdk.XunitException("no body stands in style " + Style);
        }

        [Theory]
        [InlineData("action", 2, 1, 193)]
        [InlineData("action", 3, 1, 195)]
        [InlineData("action", 5, 0, 196)]
        [InlineData("clapping", 3, 4, 329)]
        [InlineData("clapping", 5, 4, 324)]
        [InlineData("clink", 4, 1, 388)]
        [InlineData("clink", 1, 0, 381)]
        [InlineData("clink", 0, 9999, 380)]
        [InlineData("clapping", 0, -1, 320)]
        public void Step_poses_follow_the_body_style_and_stay_in_their_list(string Kind, int Style, int Step, int Pose)
        {
            var step = chr.image.step;
            int body = Body_Of(Style);
            // A step outside the list must still give a pose from it: clink step 9999 answers 380
            // and clapping step -1 answers 320.
            int got = Kind == "action" ? step.Action(body, Step) : Kind == "clapping" ? step.Clapping(body, Step) : step.Clink__Action(body, Step);
            Assert.Equal(Pose, got);
        }

        [Theory]
        [InlineData(-1)]
        [InlineData(1 << 20)]
        public void A_body_outside_the_catalogue_steps_in_the_standard_style(int Body)
        {
            // Neither id can index the catalogue, so the step code has to check the body before
            // reading its style and fall back to the standard lists.
            var step = chr.image.step;
            Assert.Equal(S.action.standard.standard[1], step.Action(Body, 1));
            Assert.Equal(S.clapping.standard[2], step.Clapping(Body, 2));
            Assert.Equal(S.drink.clink.action.standard[0], step.Clink__Action(Body, 0));
        }
    }
}
