/*
 * Runs the game frame by frame and watches the player's figure: its pose number, limb angles, eye
 * picture, direction and footstep sounds. Each test first calls To_Play for the running game, then
 * feeds keys and advances with Host.Frames, reading the figure between frames. A key stays down
 * until it is fed false, so it has to be released explicitly. Times are counted in frames, where
 * six seconds come to about 360.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Tests.core;

namespace Zuno.Tests.character
{
    /// <summary>
    /// The played game's stand-in figure: walking the world with the arrow keys runs through the eight run poses with
    /// the legs trading places and the footsteps alternating; standing still swings the arms and blinks.
    /// </summary>
    public class StandInFigureTests : FlowFixture
    {
        /// <summary>
        /// Side 0 is the right leg and any other value the left. Subtracting one side from the
        /// other gives the stride, whose sign tells which leg is turned further.
        /// </summary>
        static float Hip(Player__Figure F, int Side) => (Side == 0 ? F.image.leg_Right_Upper_Root : F.image.leg_Left_Upper_Root).AngleZ();
        static string Eye(Player__Figure F) => F.image.head.eyeball_Right_Sprite.spriteName;

        [Fact]
        public void Walking_runs_through_the_run_poses_with_the_legs_and_the_footsteps_alternating()
        {
            var main = To_Play();
            var f = main.mag.player.figure;
            var sound = main.mag.sound;
            var pair = _Sound._id.se.footstep.children;
            Input.FeedKey(Key.Right, true);
            var poses = new List<int>();
            var strides = new List<float>();
            for (int i = 0; i < 60; i++)
            {
                Host.Frames(1);
                int p = f.image.image_State;
                // Frames before the run state begins are left out, so the list starts with a run
                // pose.
                if (f.state != main.mag.character.state._id.run.standard) continue;
                // A pose held for several frames is recorded once, with the stride of its first
                // frame. Both lists grow together, so an index means the same moment in each.
                if (poses.Count == 0 || poses[poses.Count - 1] != p)
                {
                    poses.Add(p);
                    strides.Add(Hip(f, 0) - Hip(f, 1));
                }
            }
            Input.FeedKey(Key.Right, false);
            var run = _Image.state.run.standard;
            Assert.Equal(main.mag.character.state._id.run.standard, f.state);
            // Also needs eight pose changes within the 60 frames, since indexing a shorter list
            // throws.
            for (int k = 0; k < 8; k++) Assert.Equal(run[k % 8], poses[k]);
            // A quarter of the cycle later the stride is gone; half a cycle later it is the other leg's.
            Assert.True(System.Math.Abs(strides[2]) > 20f, "stride " + strides[2]);
            // Entry 6 is four poses after entry 2, half of the eight-pose cycle, so the stride has
            // the same size and the opposite sign.
            Assert.Equal(-strides[2], strides[6], 3);
            // Keeps the playing order, so comparing neighbours below is enough to prove that the
            // two sounds alternate.
            var steps = sound.played.FindAll(id => id == pair._1 || id == pair._2);
            Assert.True(steps.Count >= 4, "footsteps: " + steps.Count);
            for (int k = 1; k < steps.Count; k++) Assert.NotEqual(steps[k - 1], steps[k]);
            Assert.Equal("", Errors());
        }

        [Fact]
        public void Standing_swings_the_arms_against_each_other_and_blinks_every_six_seconds()
        {
            var main = To_Play();
            var f = main.mag.player.figure;
            var right = f.image.arm_Right_Upper_Root;
            var left = f.image.arm_Left_Upper_Root;
            // The extreme starting values make the first frame set both the minimum and the
            // maximum.
            float r_Min = float.MaxValue, r_Max = float.MinValue, l_At_R_Min = 0f, l_At_R_Max = 0f;
            int shut_At = -1, open_At = -1;
            string open = Eye(f);
            for (int i = 1; i <= 400; i++)
            {
                Host.Frames(1);
                float r = right.AngleZ();
                // Stores the left arm's angle at the moments of the right arm's extremes, so the
                // sign of their difference shows opposite motion. The 150 frames cover one whole
                // two-second swing.
                if (i <= 150 && r < r_Min) { r_Min = r; l_At_R_Min = left.AngleZ(); }
                if (i <= 150 && r > r_Max) { r_Max = r; l_At_R_Max = left.AngleZ(); }
                string eye = Eye(f);
                // Compares with the eye picture read before the loop. Frames count from 1, so -1
                // can mean not seen yet, and opening is only looked for after a shut eye was
                // found.
                if (shut_At < 0 && eye != open) shut_At = i;
                if (shut_At > 0 && open_At < 0 && eye == open) open_At = i;
            }
            Assert.Equal(main.mag.character.state._id.idle.standard, f.state);
            // Over the two-second swing each upper arm moves five degrees, the left out while the right is in.
            Assert.Equal(5f, r_Max - r_Min, 1);
            Assert.Equal(-5f, l_At_R_Max - l_At_R_Min, 1);
            Assert.InRange(shut_At, 355, 365);
            // The eye stays shut for 3 or 4 frames. If it never reopened, open_At would still be
            // -1 and the negative difference would fail.
            Assert.InRange(open_At - shut_At, 3, 4);
            Assert.Equal("", Errors());
        }

        /// <summary>
        /// The mirroring is a scale of -1 on the root, which turns everything beneath it. No frame
        /// runs after the key is released, so the asserts see the last walking frame.
        /// </summary>
        [Fact]
        public void Walking_left_mirrors_the_figure()
        {
            var main = To_Play();
            var f = main.mag.player.figure;
            Input.FeedKey(Key.Left, true);
            Host.Frames(5);
            Input.FeedKey(Key.Left, false);
            Assert.Equal(-1f, f.image.root.transform.localScale.x);
            Assert.Equal(MyBehaviour.left, f.direction);
        }
    }
}
