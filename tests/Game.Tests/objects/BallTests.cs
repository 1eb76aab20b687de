using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// Balls over real frames at 1/60 s: a drop bounces back at three quarters of the impact until ten pixels a second
    /// or less; walls send them back the same way above their family's least speed, silently below it; a slope always
    /// sends a ball up; friction stops a gacha ball six times sooner than a plain one; a conveyor holds a ball still.
    /// </summary>
    public class BallTests : ObjectsFixture
    {
        // A floor with its top at row 1 and a wall rising from it at column 20.
        static readonly string[] room =
        {
            "..............................",
            "..............................",
            "..............................",
            "....................#.........",
            "....................#.........",
            "..............................",
            "##############################",
        };

        /// <summary>A ball sent from a point with speeds, the way a throw lets go of one.</summary>
        Objects__Main Send(int Kind, Vector2 At, float Speed_X, float Speed_Y)
        {
            var b = Load(Kind, 2, 1);
            M.Throw(Kind, "", 0, At, MyBehaviour.right, Speed_X, Speed_Y, Objects__Manager._player._throw.states.standard);
            return b;
        }

        int Bounces(int Kind) => mag.sound.played.FindAll(i => i == (M.term.Gacha_Ball(Kind) ? _Sound._id.se.gacha_Ball : _Sound._id.se.ball)).Count;

        [Fact]
        public void A_drop_leaves_the_ground_at_three_quarters_of_its_impact_until_ten_pixels_a_second_or_less()
        {
            World(0, room);
            Idle_At(8, 1);
            // Thrown straight down at the most a ball falls, from four tiles up.
            var ball = Send(O.ball.red, new Vector2(X(3) + 8f, Y(5)), 0f, -300f);
            mag.sound.played.Clear();
            var ups = new List<float>();
            float prev = 0f;
            int impacts = 0;
            for (int f = 0; f < 600; f++)
            {
                Frames(1);
                float v = ball.phy.speed.y;
                // Every landing faster than ten knocks, the last of them too, whose rebound the ground takes.
                if (prev < -10f && ball.phy.contact.bottom) impacts++;
                if (prev < 0f && v > 0f) ups.Add(v / -prev);
                if (prev < 0f && v > 0f && ups.Count == 1) Assert.True(v == 225f, "first bounce " + prev + " to " + v);
                prev = v;
            }
            Assert.True(ups.Count >= 3, ups.Count + " bounces");
            foreach (float r in ups) Assert.Equal(0.75f, r, 3);
            Assert.Equal((0f, true, Y(1)), (ball.phy.speed.y, ball.phy.contact.bottom, ball.phy.position.world.y));
            Assert.Equal(impacts, Bounces(O.ball.red));
        }

        [Theory]
        // family, speed at the wall, speed after it (no bounce keeps it pressing), a knock heard
        [InlineData("ball", 100f, -75f, true)]
        [InlineData("ball", 10f, 10f, false)]
        [InlineData("basketball", 100f, -75f, true)]
        [InlineData("gacha", 16f, -12f, true)]
        [InlineData("gacha", 15f, 15f, false)]
        public void A_wall_sends_a_ball_back_at_three_quarters_above_its_least_speed(string Family, float Speed, float After, bool Heard)
        {
            World(0, room);
            Idle_At(14, 1);
            int kind = Family == "ball" ? O.ball.blue : Family == "basketball" ? O.basketball : O.gacha_Ball.red;
            float radius = Family == "basketball" ? 6.5f : Family == "gacha" ? 3.5f : 5f;
            // Fast, in the air a pixel off the wall; slow, rolling on the floor a hair off it, so nothing else bounces.
            var ball = Speed >= 16f ? Send(kind, new Vector2(X(20) - radius - 1f, Y(2) + 4f), Speed, 0f)
                : Send(kind, new Vector2(X(20) - radius - 0.02f, Y(1)), Speed, 0f);
            mag.sound.played.Clear();
            for (int f = 0; f < 20 && ball.phy.speed.x > 0f && !(Speed <= 16f && ball.phy.contact.right); f++) Frames(1);
            Frames(1);
            // Sent back at three quarters; too slow, it only presses against the wall.
            if (Heard) Assert.Equal(After, ball.phy.speed.x, 3);
            else Assert.True(ball.phy.speed.x >= 0f && ball.phy.position.world.x + radius >= X(20) - 0.01f, "speed " + ball.phy.speed.x + " at " + ball.phy.position.world.x);
            Assert.Equal(Heard ? 1 : 0, Bounces(kind));
        }

        [Fact]
        public void A_ball_dropped_straight_onto_a_slope_always_leaves_it_upward()
        {
            World(0, "..........", "..........", "..........", "..........", "..........", "....../...", "##########");
            Idle_At(1, 1);
            var ball = Send(O.ball.red, new Vector2(X(6) + 8f, Y(5)), 0f, -150f);
            float impact = 0f;
            for (int f = 0; f < 60 && !(ball.phy.speed.y > 0f); f++)
            {
                impact = ball.phy.speed.y;
                Frames(1);
            }
            Assert.Equal(10f, ball.phy.speed.y);
            // Three quarters of the fall, toward the foot of the slope, and already a frame of rolling down it.
            Assert.Equal(0.75f * impact - 80f / 60f, ball.phy.speed.x, 2);
        }

        [Theory]
        // family, speed along the ground, seconds to a stop
        [InlineData("ball", 100f, 1f)]
        [InlineData("gacha", 120f, 0.2f)]
        public void Friction_stops_a_gacha_ball_six_times_sooner_than_a_plain_one(string Family, float Speed, float Seconds)
        {
            World(0, room);
            Idle_At(16, 1);
            int kind = Family == "ball" ? O.ball.green_A : O.gacha_Ball.blue_A;
            var ball = Send(kind, new Vector2(X(2) + 8f, Y(1)), Speed, 0f);
            int frames = 0;
            while (ball.phy.speed.x != 0f && frames < 200) { Frames(1); frames++; }
            Assert.InRange(frames, Seconds * 60f - 2f, Seconds * 60f + 2f);
        }

        [Fact]
        public void A_ball_on_a_conveyor_is_held_still_and_silent_while_the_belt_carries_it()
        {
            World(0, "..........", "..........", "..........");
            Idle_At(8, 1);
            int belt = _Tile.id.factory.conveyor.a.right;
            // A belt is put down stopped; its switch (state 1) sets it running, as a wire or a tap in switch mode does.
            for (int c = 1; c <= 6; c++)
            {
                Add(belt, c, 0);
                Grid.toggle._State_(Cx(c), Cy(0), _Tile.tiles[belt].depth, 1, 0, false);
            }
            var ball = Send(O.ball.red, new Vector2(X(2) + 8f, Y(1)), 0f, 0f);
            mag.sound.played.Clear();
            Frames(60);
            float x = ball.phy.position.world.x;
            Frames(30);
            Assert.Equal((0f, 0f), (ball.phy.speed.x, ball.phy.speed.y));
            Assert.True(ball.phy.position.world.x > x + 10f, "the belt did not carry the ball");
            Assert.Equal(0, Bounces(O.ball.red));
        }
    }
}
