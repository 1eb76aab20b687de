using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Scenery;

namespace Zuno.Tests.Objects
{
    /// <summary>A square stops dead at a wall, drops from a ceiling at 130 px/s, lands without a rebound and slides to a stop in half a second from 250.</summary>
    public class SquareTests : ObjectsFixture
    {
        // A floor with its top at row 1, a wall at column 12 and a ceiling over columns 2 to 6 at row 4.
        static readonly string[] room =
        {
            "..............................",
            "..#####.......................",
            "............#.................",
            "............#.................",
            "............#.................",
            "##############################",
        };

        int Red => O.square.red;

        Objects__Main Send(Vector2 At, float Speed_X, float Speed_Y)
        {
            var s = Load(Red, 8, 1);
            M.Throw(Red, "", 0, At, MyBehaviour.right, Speed_X, Speed_Y, Objects__Manager._player._throw.states.standard);
            return s;
        }

        int Knocks() => mag.sound.played.FindAll(i => i == _Sound._id.se.ball).Count;

        [Fact]
        public void Thrown_at_a_wall_it_loses_all_its_speed_there_drops_and_lands_without_a_rebound()
        {
            World(0, room);
            Idle_At(7, 1);
            var s = Send(new Vector2(X(12) - 8f, Y(3)), 200f, 0f);
            mag.sound.played.Clear();
            float lowest = 0f;
            for (int f = 0; f < 120; f++)
            {
                Frames(1);
                if (s.phy.contact.right) Assert.Equal(0f, s.phy.speed.x);
                if (s.phy.contact.bottom) lowest = System.Math.Min(lowest, s.phy.speed.y);
                if (s.phy.contact.bottom) Assert.True(s.phy.speed.y <= 0f, "it rebounded off the floor");
            }
            Assert.Equal((X(12) - 5f, Y(1)), (s.phy.position.world.x, s.phy.position.world.y));
            Assert.Equal(0f, s.phy.speed.y);
            // One knock at the wall, one on the floor; resting there is silent.
            Assert.Equal(2, Knocks());
            Frames(30);
            Assert.Equal(2, Knocks());
        }

        [Fact]
        public void Thrown_up_into_a_ceiling_it_falls_at_once_at_130()
        {
            World(0, room);
            Idle_At(8, 1);
            var s = Send(new Vector2(X(4) + 8f, Y(2)), 0f, 200f);
            float seen = 0f;
            for (int f = 0; f < 30 && seen == 0f; f++)
            {
                Frames(1);
                if (s.phy.contact.top) seen = s.phy.speed.y;
            }
            Assert.Equal(-130f - 250f / 60f, seen, 3);
        }

        [Fact]
        public void Sliding_at_250_on_flat_ground_it_stops_in_half_a_second()
        {
            World(0, room);
            Idle_At(25, 1);
            var s = Send(new Vector2(X(14) + 8f, Y(1)), 250f, 0f);
            int frames = 0;
            while (s.phy.speed.x > 0f && frames < 120) { Frames(1); frames++; }
            Assert.InRange(frames, 29, 31);
        }
    }
}
