/*
 * Checks the sparrow's choice of what to do next, its hop and its wing images. The first test
 * fixes the sparrow's draw and waits for it to leave idle; the second enters the hop and sets the
 * wing frames directly, so it needs no draw.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The sparrow: its rolls out of standing, its hops along a flat-topped curve, its four tinted parts and the
    /// drawing order they swap on the first wing frame.
    /// </summary>
    public class SparrowTests : AnimalFixture
    {
        /// <summary>
        /// Turns a state number into a word, so that rows can name the state they expect and a
        /// failure reads clearly. States not listed become "other".
        /// </summary>
        static string Named(Objects__Sparrow S, int State)
        {
            var i = S.states.id;
            return State == i.idle ? "idle" : State == i.jump ? "jump" : State == i.eat ? "eat" : State == i.swim ? "swim" : State == i.fly ? "fly" : "other";
        }

        /// <summary>
        /// The rows sit on both edges of each band: 0 to 39 hops, 40 to 79 pecks and 80 to 99
        /// flies.
        /// </summary>
        [Theory]
        [InlineData(0, "jump")]
        [InlineData(39, "jump")]
        [InlineData(40, "eat")]
        [InlineData(79, "eat")]
        [InlineData(80, "fly")]
        [InlineData(99, "fly")]
        public void A_standing_sparrow_hops_pecks_or_takes_off_by_a_roll_of_a_hundred(int Roll, string Next)
        {
            Farmyard();
            var om = Animal(A.sparrow.blue, 10, 2);
            var s = om.sparrow;
            Assert.Equal(("idle", "Objects_Sparrow_Inside_Idle", "Objects_Sparrow_Eyes_Idle"), (Named(s, om.state), om.sprites[0].spriteName, om.sprites[3].spriteName));
            Assert.Equal((_Palette._blue.b._3, _Palette.black), (om.sprites[1].color, om.sprites[3].color));
            Draws.Then(100, Roll);
            Assert.True(Until(() => om.state != s.states.id.idle, 240));
            Assert.Equal(Next, Named(s, om.state));
        }

        [Fact]
        public void A_hop_rises_one_pixel_at_its_middle_and_the_inside_goes_in_front_on_the_first_wing_frame()
        {
            Farmyard();
            var om = Animal(A.sparrow.brown, 10, 2);
            var s = om.sparrow;
            Frames(1);
            s.State_Jump(false);
            float highest = 0f, x = om.phy.position.world.x;
            for (int i = 0; i < 8; i++)
            {
                Frames(1);
                highest = System.Math.Max(highest, om.pivot.transform.localPosition.y);
            }
            // The height is sampled once a frame, so the highest sample may fall just short of the
            // true top at 5.
            Assert.InRange(highest, 4.9f, 5f);
            Assert.NotEqual(x, om.phy.position.world.x);

            // On wing frame 1 the inside moves to sprite 2; on frame 2 it is back at 0. Its colour
            // has to move with it.
            s.State_Fly_Sprite_Set(1);
            Assert.Equal(("Objects_Sparrow_Outside_Back_Fly_1", "Objects_Sparrow_Inside_Fly_1", "Objects_Sparrow_Eyes_Fly"), (om.sprites[0].spriteName, om.sprites[2].spriteName, om.sprites[3].spriteName));
            Assert.Equal(_Palette._brown.a._1, om.sprites[2].color);
            s.State_Fly_Sprite_Set(2);
            Assert.Equal(("Objects_Sparrow_Inside_Fly_2", _Palette._brown.a._1), (om.sprites[0].spriteName, om.sprites[0].color));
        }
    }
}
