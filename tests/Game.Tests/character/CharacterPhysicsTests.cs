/*
 * Drives the character physics in a small world of text rows, asking it by state number what
 * liquid and conveyors do and then letting bodies meet the water. The state tests only put
 * questions to the physics, while the splash tests run it and read the traces it leaves: the
 * effect log, the played sounds and the messages sent to the room. Those traces live on the
 * world's manager, so a room is hosted before anything splashes.
 */
using Xunit;
using Zuno.Character;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Character
{
    /// <summary>Which states liquid slows and conveyors carry, and the splash of a body crossing a liquid's surface.</summary>
    public class CharacterPhysicsTests : GameFixture
    {
        /// <summary>
        /// The last row is the ground and the two above it hold water in the third and fourth
        /// columns. At 16 pixels a tile, the ground's top is at 16 and the water's surface at 48.
        /// </summary>
        readonly CharacterWorld w = new CharacterWorld(
            "......",
            "......",
            "......",
            "......",
            "..~~..",
            "..~~..",
            "######");
        Character__Physics P => w.chr.physics;

        [Theory]
        [InlineData(0, true, true, true)]      // standing still
        [InlineData(43, true, true, true)]     // running
        [InlineData(48, false, true, true)]    // dashing keeps its speed
        [InlineData(158, false, false, false)] // flying hand in hand
        [InlineData(250, true, false, false)]  // seated: no conveyor moves it
        [InlineData(389, true, false, false)]  // swinging
        [InlineData(423, true, true, false)]   // trotting horse: sideways only
        [InlineData(436, false, false, false)] // swimming horse
        [InlineData(456, false, true, false)]  // motorcycle turbo
        [InlineData(467, false, false, false)] // motorcycle turbo jump
        [InlineData(484, false, true, false)]  // front-view car turbo
        [InlineData(487, true, false, false)]  // car jump turbo: slowed, not carried
        [InlineData(488, true, true, true)]    // trumpet: carried both ways
        [InlineData(-1, true, false, false)]
        [InlineData(492, true, false, false)]
        public void Liquid_slows_and_conveyors_carry_by_state(int State, bool Damped, bool Sideways, bool Vertically)
        {
            // Stands on the ground inside the pool, since x 40 falls in the third column; the
            // damping answer needs the body, the conveyor answers only the state.
            var b = w.Body(40f, 16f);
            Assert.Equal(Damped, P.Term__Prev__Interact__Liquid(b, State));
            Assert.Equal(Sideways, P.Term__Conveyor__State__Horizontal(State));
            Assert.Equal(Vertically, P.Term__Conveyor__State__Vertical(State));
        }

        [Fact]
        public void A_body_on_a_conveyor_is_never_slowed_by_liquid()
        {
            var b = w.Body(40f, 16f);
            // The world has no conveyor tile, so the contact is set by hand on a body standing in
            // the water.
            b.interact.conveyor.contact = true;
            Assert.False(P.Term__Prev__Interact__Liquid(b, w.id.idle.standard));
        }

        [Theory]
        [InlineData(20f, 16f, true, false)]
        [InlineData(16f, 15f, true, false)]
        [InlineData(16f, 16f, false, false)]
        [InlineData(15f, 14f, false, false)]
        [InlineData(12f, 16f, false, true)]
        [InlineData(16f, 17f, false, true)]
        public void A_crossing_counts_once_even_at_the_surface_itself(float Prev, float Now, bool In, bool Out)
        {
            // Touching the surface at either end of a move is enough: 20 to 16 and 16 to 15 both
            // go in. Resting at 16, or moving from 15 to 14, is no crossing.
            Assert.Equal(In, P.Term__Liquid__Splash__Across__In(Prev, Now, 16f));
            Assert.Equal(Out, P.Term__Liquid__Splash__Across__Out(Prev, Now, 16f));
        }

        [Fact]
        public void Falling_into_water_splashes_once_at_its_surface_and_tells_the_room()
        {
            Room.Host(w.mag);
            // Starts 12 pixels above the surface at 48.
            var b = w.world.Body(40f, 60f);
            for (int f = 0; f < 30; f++)
            {
                w.world.Step(ref b, 0f, -2f);
                // Asked after every step, so a repeat while the body sinks further would be
                // counted too.
                P.Liquid__Splash__Across(ref b);
            }
            int splashes = 0;
            foreach (var s in w.mag.effect.log)
                if (s.id == Effect__Manager._id.liquid.splash_Middle)
                {
                    splashes++;
                    Assert.Equal(48f, s.position.y);
                }
            Assert.Equal(1, splashes);
            Assert.Contains(_Sound._id.se.water_In, w.mag.sound.played);
            // The whole list is compared, so an extra message or another order fails.
            Assert.Equal(new[] { "Effect", "Sound" }, Room.Sent(w.mag).ToArray());
        }

        [Fact]
        public void A_splash_of_no_known_liquid_plays_and_relays_nothing()
        {
            Room.Host(w.mag);
            var b = w.Body(40f, 16f);
            P.Liquid__Splash__Across_(ref b, 32f, 99);
            // The splash still shows here.
            Assert.Contains(w.mag.effect.log, s => s.id == Effect__Manager._id.liquid.splash_Middle);
            Assert.Empty(w.mag.sound.played);
            Assert.Empty(Room.Sent(w.mag));
        }
    }
}
