using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// A ball the player picks up with the action key and throws flies off the player's hand with the throw's speeds,
    /// falls under the ball's gravity and first comes down where those speeds put it, and bounces on.
    /// </summary>
    public class ThrowLandingTests : ObjectsFixture
    {
        static readonly string[] floor =
        {
            "..................................................",
            "..................................................",
            "..................................................",
            "##################################################",
        };

        [Theory]
        // the throw, its power, the launch speeds (as the throw tests pin them)
        [InlineData("standard", 0f, 150f, 20f)]
        [InlineData("front", 1f, 300f, 40f)]
        [InlineData("up", 0f, 37f, 150f)]
        public void A_thrown_ball_first_lands_where_its_speeds_say(string Throw, float Power, float Speed_X, float Speed_Y)
        {
            World(0, floor);
            Idle_At(6, 1);
            var ball = Put(O.ball.red, 6, 1);
            Frames(20);
            // The action key picks it up; carrying, the throw lets it go.
            Hold(1, Key.X);
            Frames(20);
            Assert.True(ball.Term_Carry(), "the ball was not picked up");
            var OB = ply._state.standard.action.objects;
            if (Throw == "front") Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            ply.Direction(MyBehaviour.right);
            if (Throw == "up") OB.Throw__Action__Up(Power);
            else OB.Throw__Action__Standard(Power);
            Engine.Input.FeedKey(Key.Right, false);
            var from = ball.phy.position.world;
            Assert.Equal(new Vector2(Speed_X, Speed_Y), new Vector2(ball.phy.speed.x, ball.phy.speed.y));
            // Up at the launch speed, down at 200 px/s each second, no faster than 300: the floor is reached at t.
            float h = from.y - Y(1), t = (Speed_Y + System.MathF.Sqrt(Speed_Y * Speed_Y + 400f * h)) / 200f;
            float expected = from.x + Speed_X * t;
            int frames = 0;
            do { Frames(1); frames++; } while (!ball.phy.contact.bottom && frames < 300);
            Assert.True(ball.phy.contact.bottom, "the ball never landed");
            Assert.InRange(ball.phy.position.world.x, expected - Speed_X / 30f, expected + Speed_X / 30f);
            Assert.InRange(frames, t * 60f - 2f, t * 60f + 2f);
            // It comes off the floor again, and keeps going the way it was thrown.
            Assert.True(ball.phy.speed.y > 0f && ball.phy.speed.x > 0f, "no bounce: " + ball.phy.speed.x + ", " + ball.phy.speed.y);
        }
    }
}
