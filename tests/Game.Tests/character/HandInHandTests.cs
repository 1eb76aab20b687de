/*
 * Poses two figures at chosen world positions and checks how the chain code bends one arm towards
 * the partner, which arm holds the member behind, and which picture a running step shows. The arm
 * tests read positions, scales and angles off the figure's parts after a single
 * Hand_In_Hand__Chain__Arm call. The other two query the lookup methods with state ids and need no
 * bodies.
 */
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Character
{
    /// <summary>The arms of a hand-in-hand chain: bent to meet the partner's hand, across the world's seam too, and the chain's frames.</summary>
    public class HandInHandTests : GameFixture
    {
        // 20 columns: the seam lies 320 pixels along.
        readonly CharacterWorld w = new CharacterWorld("....................", "....................");
        Character__State__Standard__Action A => w.state.standard.action;

        /// <summary>
        /// Only the world position is moved to X after the body is made, which is enough to set the
        /// distance between two partners.
        /// </summary>
        Physics__Manager.Physics At(float X)
        {
            var b = w.world.Body(0f, 16f);
            b.position.world = new Vector2(X, 16f);
            return b;
        }

        [Theory]
        [InlineData(100f, 120f)]
        [InlineData(120f, 100f)]
        [InlineData(4f, 304f)]  // the partner 20 pixels away across the seam
        [InlineData(310f, 10f)]
        public void Level_shoulders_twenty_pixels_apart_bend_the_arm_alike_either_way_and_across_the_seam(float Self, float Other)
        {
            var me = CharacterWorld.Figure();
            var partner = CharacterWorld.Figure();
            A.Hand_In_Hand__Chain__Arm(ref me, At(Self), MyBehaviour.right, partner, At(Other), MyBehaviour.left,
                A._hand_In_Hand.arm.position_Offset.y.standard, 1);
            // Each arm covers half the gap: 10 along and 1.5 down is a length of 10.1119, and each
            // of its two halves is 5.0559.
            float reach = 5.0559f;
            Assert.Equal(2.4016f, me._arm.right.lower.back.obj.ScaleX(), 3);
            Assert.Equal(-reach, me.arm_Right_Lower_Root.PosX(), 3);
            Assert.Equal(-reach, me.hand_Right_Root.PosX(), 3);
            Assert.Equal(reach - 1.5f, me._arm.right.lower.front.pivot.PosX(), 3);
            Assert.Equal(1.5f - reach, me._arm.right.sleeve.pivot.PosX(), 3);
            // Aimed 10 pixels along and 1.5 down: just below the horizontal.
            Assert.Equal(-MyBehaviour.AngleToward(Vector2.zero, new Vector2(10f, -1.5f)), me.arm_Right_Upper_Root.AngleZ(), 3);
        }

        [Fact]
        public void Arm_direction_minus_one_mirrors_the_bend_on_the_left_arm()
        {
            var me = CharacterWorld.Figure();
            var partner = CharacterWorld.Figure();
            A.Hand_In_Hand__Chain__Arm(ref me, At(100f), MyBehaviour.left, partner, At(120f), MyBehaviour.right, -1.5f, -1);
            // Only the scale changes sign; the lower arm's offset and the upper arm's angle are
            // the same as for the right arm above.
            Assert.Equal(-2.4016f, me._arm.left.lower.back.obj.ScaleX(), 3);
            Assert.Equal(-5.0559f, me.arm_Left_Lower_Root.PosX(), 3);
            Assert.Equal(-MyBehaviour.AngleToward(Vector2.zero, new Vector2(10f, -1.5f)), me.arm_Left_Upper_Root.AngleZ(), 3);
        }

        [Fact]
        public void The_arm_holding_the_member_behind_follows_the_role_and_the_stair_way()
        {
            var h = w.id.hand_In_Hand;
            int r = MyBehaviour.right, l = MyBehaviour.left;
            // In the middle, walking up a stair uses the left arm and walking down the right. The
            // role counts too: idling up a stair at the back keeps the right arm, and idling as
            // front.back takes the left.
            var cases = new (int State, int Arm)[]
            {
                (h.middle.stair.up.walk, l), (h.middle.stair.down.walk, r), (h.middle.idle.up, r), (h.middle.shake.passive, r),
                (h.front._front.idle, r), (h.front._front.stair.up.walk, l), (h.front._front.action.up, l), (h.front.back.idle, l),
                (h.back.stair.up.idle, r), (h.back.run.front, l), (h.greet, r), (h.back.greet, r),
            };
            foreach (var c in cases) Assert.True(c.Arm == A.Hand_In_Hand__Chain__Front__State__To__Arm(c.State), "state " + c.State);
        }

        [Fact]
        public void A_running_frame_comes_from_the_list_of_the_role_and_nothing_past_its_end()
        {
            var h = w.id.hand_In_Hand;
            var p = _Image.state.hand_In_Hand;
            Assert.Equal(p.front.run[2], A.Hand_In_Hand__Run__Image_(h.front._front.run, 3));
            Assert.Equal(p.middle.run[0], A.Hand_In_Hand__Run__Image_(h.middle.run.back, 1));
            // Steps count from 1, so step 8 is index 7. The state front.back reads the back list,
            // although it sits under front.
            Assert.Equal(p.back.run[7], A.Hand_In_Hand__Run__Image_(h.front.back.run, 8));
            Assert.Equal(-1, A.Hand_In_Hand__Run__Image_(h.back.run.standard, p.back.run.Length + 1));
            // Step 0 lies before the first entry and gives -1, as does the step just past the end.
            Assert.Equal(-1, A.Hand_In_Hand__Run__Image_(h.back.run.standard, 0));
            var image = CharacterWorld.Figure();
            A.Hand_In_Hand__Run__Image(ref image, h.back.run.standard, 9, CharacterWorld.Dressing(), 0);
            Assert.Equal(-1, image.image_State);
        }
    }
}
