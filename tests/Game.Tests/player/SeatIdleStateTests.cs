/*
 * Brings the player to rest on a cushion or a seat, lets a counted stretch of time pass and checks
 * the state, the sprite step or the arm angles. Kneel and Sit each build a fresh world and enter
 * the posture through a key press, and Seconds turns a time into frames. Tests of fine timing set
 * Host.FrameTime to 0.01 after the posture is reached and before they count. Most limits are
 * tested from both sides, a little before the moment and a little after it.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>Kneeling and both seats at rest: dozing off, the breathing, the arm sway, turning shy and the hand action.</summary>
    public class SeatIdleStateTests : PhysicsFixture
    {
        // A seat that faces the viewer only, looked up in the game's own catalogue: booted first, as a test class run
        // before this one in the same process may have left a catalogue of its own behind.
        int Front_Seat()
        {
            // Callers pass the result to Sit as an argument, so this search runs before Sit has
            // built its world.
            if (mag == null) Play();
            var k = _Tile.interact;
            for (int i = 0; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (t?.interacts == null || t.size.width != 1 || t.size.height != 1) continue;
                // Unlike a search that also rules out change_Direction, this accepts a front seat
                // that can be turned.
                if (t.interacts[k.sit.front] && !t.interacts[k.sit.right] && !t.interacts[k.sit.left]) return i;
            }
            throw new System.InvalidOperationException("no front seat tile");
        }

        void Kneel()
        {
            // The k stands in column 7 of row 1, the cell where the player is placed, 5 px in.
            // Moving one means moving the other, and the lock check in the dozing test.
            World(100, "..........", ".......k..", "##########");
            Idle_At(7, 1, 5f);
            ply._state.standard.ground.squat.Idle();
            Press(In._down);
            Assert.Equal(Id.kneel.standard, ply.state);
        }

        void Sit(int Tile, int Direction = 1)
        {
            World(100, "..........", "..........", "##########");
            // The seat has to be in place before up is pressed, as that press is what sits the
            // player on it.
            Add(Tile, 2, 1);
            Idle_At(2, 1, 8f, Direction);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
        }

        /// <summary>
        /// Reads the frame time at the call, so a changed Host.FrameTime alters the frame count of
        /// later calls and not the seconds meant.
        /// </summary>
        void Seconds(float S) => Frames((int)System.MathF.Round(S / Host.FrameTime));

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Kneeling_untouched_for_ten_seconds_dozes_and_a_key_puts_it_off_ten_more(bool Key_At_9_9)
        {
            Kneel();
            // Untouched, the player is awake at 9.9 s and asleep at 10.1 s. With the key at 9.9 s
            // the count restarts: 0.2 + 9.7 = 9.9 s later it is still awake, and 0.2 s after that
            // it sleeps.
            Seconds(9.9f);
            Assert.Equal(Id.kneel.standard, ply.state);
            if (Key_At_9_9) Press(In._left);
            Seconds(0.2f);
            Assert.Equal(Key_At_9_9 ? Id.kneel.standard : Id.kneel.sleep, ply.state);
            if (!Key_At_9_9) return;
            Seconds(9.7f);
            Assert.Equal(Id.kneel.standard, ply.state);
            Seconds(0.2f);
            Assert.Equal(Id.kneel.sleep, ply.state);
            // The cushion stays taken while the player dozes.
            Assert.True(Grid.tiles[Cx(7), Cy(1), _Tile.depth.front]._lock);
        }

        [Fact]
        public void The_doze_breathes_by_its_table_starting_a_short_step_in()
        {
            Kneel();
            Host.FrameTime = 0.01f;
            // Stops just short of the ten seconds, so the loop sees the doze begin. Its 200 frames
            // cover 2 s, enough for the last expected change 1.5 s into the doze.
            Seconds(9.95f);
            var changes = new List<(int step, float at)>();
            float t = 0f;
            int last = -1;
            bool asleep = false;
            for (int i = 0; i < 200; i++)
            {
                Frames(1);
                if (!asleep && ply.state != Id.kneel.sleep) continue;
                // The first frame seen asleep is time zero, and its step is the one to change
                // from, not a change itself.
                if (!asleep) { asleep = true; last = ply._sprite.step; t = 0f; continue; }
                t += Host.FrameTime;
                if (ply._sprite.step == last) continue;
                last = ply._sprite.step;
                changes.Add((last, t));
            }
            var steps = new[] { 2, 3, 4, 5, 6, 1, 2 };
            // Steps 4 and 1 stay for 0.5 s and the others for 0.1 s, yet the first change comes
            // after just 0.1 s because the doze starts near the end of a long step.
            var at = new[] { 0.1f, 0.2f, 0.3f, 0.8f, 0.9f, 1.0f, 1.5f };
            for (int i = 0; i < steps.Length; i++)
            {
                Assert.Equal(steps[i], changes[i].step);
                // The tolerance is one and a half frames of 0.01 s.
                Assert.InRange(changes[i].at, at[i] - 0.015f, at[i] + 0.015f);
            }
        }

        [Fact]
        public void A_side_seat_swings_the_arms_opposite_ways_over_two_seconds()
        {
            Sit(Chair);
            Assert.Equal(Id.sit.side.standard, ply.state);
            Host.FrameTime = 0.01f;
            var img = ply.image;
            // The angles at rest are the zero point, so the checks do not depend on the pose's own
            // arm angles.
            float r0 = img.arm_Right_Upper_Root.AngleZ(), l0 = img.arm_Left_Upper_Root.AngleZ();
            // A quarter of the two-second swing puts the arms 5 degrees off; at three quarters the
            // right arm is 5 degrees the other way, and at the full 2 s it is back.
            Seconds(0.5f);
            Assert.InRange(Delta(img.arm_Right_Upper_Root.AngleZ(), r0), -5.5f, -4.5f);
            Assert.InRange(Delta(img.arm_Left_Upper_Root.AngleZ(), l0), 4.5f, 5.5f);
            Seconds(1f);
            Assert.InRange(Delta(img.arm_Right_Upper_Root.AngleZ(), r0), 4.5f, 5.5f);
            Seconds(0.5f);
            Assert.InRange(Delta(img.arm_Right_Upper_Root.AngleZ(), r0), -0.5f, 0.5f);
        }

        [Fact]
        public void A_front_seat_swings_both_arms_out_together_and_back()
        {
            Sit(Front_Seat());
            Assert.Equal(Id.sit.front.standard, ply.state);
            Host.FrameTime = 0.01f;
            var img = ply.image;
            float r0 = img.arm_Right_Upper_Root.AngleZ(), l0 = img.arm_Left_Upper_Root.AngleZ();
            // After 1 s the two angles have moved 10 degrees in opposite senses.
            Seconds(1f);
            Assert.InRange(Delta(img.arm_Right_Upper_Root.AngleZ(), r0), 9.5f, 10.5f);
            Assert.InRange(Delta(img.arm_Left_Upper_Root.AngleZ(), l0), -10.5f, -9.5f);
        }

        static float Delta(float A, float B)
        {
            // Gives the shorter signed turn from B to A. The remainder keeps its sign and stays
            // within 360, so one correction is enough: 355 against 0 becomes -5, and 2 against 358
            // becomes 4.
            float d = (A - B) % 360f;
            if (d > 180f) d -= 360f;
            if (d < -180f) d += 360f;
            return d;
        }

        [Theory]
        [InlineData("kneel", 1)]
        [InlineData("side", -1)]
        [InlineData("front", 1)]
        public void Turning_shy_lasts_three_seconds_and_returns_to_the_same_rest(string Posture, int Direction)
        {
            // Kneel takes no direction, so its row must name 1, the way the player already faces
            // there.
            if (Posture == "kneel") Kneel();
            else Sit(Posture == "side" ? Bench : Front_Seat(), Direction);
            int idle = ply.state;
            int shy = Posture == "kneel" ? Id.kneel.shy : Posture == "side" ? Id.sit.side.shy : Id.sit.front.shy;
            Common.Shy();
            Assert.Equal(shy, ply.state);
            Seconds(2.9f);
            Assert.Equal(shy, ply.state);
            Seconds(0.2f);
            Assert.Equal(idle, ply.state);
            Assert.Equal(Direction, ply.phy.direction);
        }

        [Fact]
        public void The_hand_action_from_a_seat_reaches_out_and_comes_back_to_rest()
        {
            Sit(Chair);
            Press(In.action);
            Assert.Equal(Id.sit.side.action, ply.state);
            // An upper limit: the reach must be over within a second, however long it takes.
            Seconds(1f);
            Assert.Equal(Id.sit.side.standard, ply.state);
        }

        [Theory]
        [InlineData("side", 1, 1)]
        [InlineData("side", 2, 1)]
        [InlineData("kneel", 1, 1)]
        [InlineData("kneel", 2, 0)]
        public void A_calculator_in_front_opens_and_one_a_row_up_only_from_a_seat(string Posture, int Row, int Opened)
        {
            int calc = _Tile.id.office.calculator.grey;
            if (Posture == "kneel")
            {
                Kneel();
                // The calculator stands one column ahead of the player, in the same row for 1 and
                // in the row above for 2.
                Add(calc, 8, Row);
            }
            else
            {
                Sit(Chair);
                Add(calc, 3, Row);
            }
            int idle = ply.state;
            Press(In.action);
            Assert.Equal(Opened == 1, mag.main.state == _State.gameplay.calculator);
            // Opening leaves the posture alone. When nothing opens, the posture is left unchecked.
            if (Opened == 1) Assert.Equal(idle, ply.state);
        }
    }
}
