/*
 * Places farm birds in a simulated farmyard, steps the game frame by frame and checks the state,
 * speed, facing and sprite name each bird ends up with. Random choices are pinned by Draws.Then,
 * which takes the number of choices and the one to pick, and must be queued before the frame that
 * draws. Some tests wait for a change with Until, others first force a state and then overwrite
 * the speeds and timers it set. State ids are read from each bird's own states object, so a bird
 * must exist before its states can be named.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The hen, the chick, the duck and the duckling in the farmyard: what each draw at the end of a state leads to,
    /// landing, walls, ledges, ceilings and water, and what a carried or thrown bird shows.
    /// </summary>
    public class BirdTests : AnimalFixture
    {
        Objects__Hen Hen(Objects__Main Om) => Om.hen;

        /// <summary>
        /// The ids are instance values, not constants, so they are compared one by one. An unlisted
        /// id comes back as "other" plus its number, which makes a failed assertion readable.
        /// </summary>
        static string State_Name(Objects__Hen H, int S)
        {
            var i = H.states.id;
            return S == i.idle ? "idle" : S == i.squat ? "squat" : S == i.walk ? "walk" : S == i.run ? "run" : S == i.eat ? "eat" : S == i.swim ? "swim" : S == i.fly ? "fly" : "other " + S;
        }

        [Theory]
        [InlineData(0, "squat")]
        [InlineData(1, "walk")]
        [InlineData(2, "run")]
        [InlineData(3, "eat")]
        [InlineData(4, "fly")]
        public void An_idle_hen_picks_its_next_state_from_five(int Draw, string Next)
        {
            Farmyard();
            var om = Animal(A.hen.white, 10, 2);
            var h = Hen(om);
            Assert.Equal("idle", State_Name(h, om.state));
            // Queued while the hen is still idle, so the end of that state takes it. Draws.Left
            // falling to 0 then proves that the transition really drew from five.
            Draws.Then(5, Draw);
            Assert.True(Until(() => om.state != h.states.id.idle, 240));
            Assert.Equal(Next, State_Name(h, om.state));
            Assert.Equal(0, Draws.Left);
        }

        /// <summary>
        /// Draws 4 and 5 both lead to flight and differ in facing: 4 turns the hen back to the left
        /// (-1), 5 keeps it facing the wall (1).
        /// </summary>
        [Theory]
        [InlineData(0, "idle", 1)]
        [InlineData(1, "walk", -1)]
        [InlineData(2, "run", -1)]
        [InlineData(3, "eat", 1)]
        [InlineData(4, "fly", -1)]
        [InlineData(5, "fly", 1)]
        public void A_hen_walking_into_the_wall_picks_from_six(int Draw, string Next, int Facing)
        {
            Farmyard();
            var om = Animal(A.hen.brown, Wall_Column - 2, 2);
            var h = Hen(om);
            Frames(1);
            // The walk is forced first and its speed and timing are overwritten after it. With the
            // timer at 0 and the time at 100 s, the walk cannot run out within the 300 frames (5
            // s) waited, so the draw of six comes from the wall.
            h.State_Walk(false);
            om.Direction_Set(MyBehaviour.right);
            om.phy.speed.x = 20f;
            h.timer = 0f;
            h.time = 100f;
            Draws.Then(6, Draw);
            Assert.True(Until(() => Draws.Left == 0, 300));
            Assert.Equal(Next, State_Name(h, om.state));
            Assert.Equal(Facing, om.phy.direction);
            Assert.StartsWith("Objects_Hen_Brown_", om.sprites[0].spriteName, System.StringComparison.Ordinal);
        }

        [Theory]
        [InlineData(0, "idle")]
        [InlineData(1, "walk")]
        [InlineData(2, "run")]
        [InlineData(3, "eat")]
        public void A_thrown_hen_flies_with_the_throwers_speeds_and_lands_by_a_draw_of_four(int Draw, string Next)
        {
            Farmyard();
            var om = Animal(A.hen.white, 10, 2);
            var h = Hen(om);
            Carry(om);
            Assert.Equal("Objects_Hen_White_Fly_1", om.sprites[0].spriteName);
            M.Throw(om.kind_Id, "me", 4, new Vector2(X(12), Y(4)), MyBehaviour.right, 37f, 45f, Objects__Manager._player._throw.states.standard);
            Assert.Equal((37f, 45f), (om.phy.speed.x, om.phy.speed.y));
            Assert.Equal("fly", State_Name(h, om.state));
            // One frame of flight leaves the sideways speed at exactly 37, so the throw is neither
            // slowed nor replaced by a flight speed of the hen's own.
            Frames(1);
            Assert.Equal(37f, om.phy.speed.x);
            Draws.Then(4, Draw);
            Assert.True(Until(() => om.state != h.states.id.fly, 600));
            Assert.Equal(Next, State_Name(h, om.state));
        }

        [Fact]
        public void A_hen_walking_off_a_ledge_falls_from_a_standstill_and_one_rising_into_the_ceiling_stops_rising()
        {
            // The strings run from the top row down, so the last one is row 0. The ledge covers
            // columns 0 to 4 up to row 3, and the hen starts on it at column 3, row 4.
            World(0, "..........", "..........", "#####.....", "#####.....", "#####.....", "##########");
            Player_Beside(8, 1);
            var om = Animal(A.hen.white, 3, 4);
            var h = Hen(om);
            Frames(1);
            h.State_Walk(false);
            om.Direction_Set(MyBehaviour.right);
            om.phy.speed.x = 20f;
            h.time = 100f;
            Assert.True(Until(() => om.state == h.states.id.fly, 300));
            // The frame it loses the ground: flight "fall" with no vertical speed, then one frame of gravity.
            Assert.Equal(-200f / 60f, om.phy.speed.y, 3);

            Farmyard();
            var up = Animal(A.hen.white, 5, 2);
            var u = Hen(up);
            Frames(1);
            u.State_Fly(u.states.fly.states.forward, false);
            // Set after State_Fly, so the hen rises straight up from column 5 and meets nothing
            // but the ceiling.
            up.phy.speed.x = 0f;
            up.phy.speed.y = 200f;
            Assert.True(Until(() => up.phy.contact.top, 120));
            // Stopped at the ceiling (the bird's fall value is 0), then one frame of gravity.
            Assert.Equal(-200f / 60f, up.phy.speed.y, 3);
        }

        [Fact]
        public void A_hen_in_water_paddles_up_and_flies_off_once_out_and_a_duck_dropped_in_floats_still()
        {
            Farmyard();
            var hen = Animal(A.hen.white, Pool_Column + 2, 5);
            var h = Hen(hen);
            Assert.True(Until(() => hen.state == h.states.id.swim, 300));
            // Until stops on the first swimming frame, so this reads the upward push as the swim
            // begins, accepted anywhere from 40 to 60.
            Assert.True(hen.phy.speed.y >= 40f && hen.phy.speed.y <= 60f);
            Assert.True(Until(() => hen.state == h.states.id.fly, 600));
            Assert.Equal(h.states.fly.states.forward, h.states.fly.state);

            var duck = Animal(A.duck.mallard, Pool_Column + 4, 5);
            var d = duck.duck;
            Assert.True(Until(() => duck.state == d.states.id.water, 600));
            // Set on the surface, it stays there paddling.
            Assert.Equal(Y(3), duck.phy.position.world.y);
            Frames(30);
            // Half a second later the height is compared exactly, so even one frame of gravity
            // would fail here. The sideways speed may have either sign, hence the absolute value
            // below.
            Assert.Equal((d.states.id.water, Y(3)), (duck.state, duck.phy.position.world.y));
            float speed = System.Math.Abs(duck.phy.speed.x);
            Assert.InRange(speed, 5f, 20f);
            Assert.Equal("Objects_Duck_Mallard_Water", duck.sprites[0].spriteName);
        }

        [Fact]
        public void A_duck_alternates_its_idle_pictures_and_a_chick_and_a_duckling_show_their_own_looks()
        {
            Farmyard();
            var om = Animal(A.duck.white, 10, 2);
            var d = om.duck;
            Assert.Equal("Objects_Duck_White_Walk_1", om.sprites[0].spriteName);
            // A resting duck can show a walking frame, so the picture alone does not tell its
            // state. Choice 0 of three brings the idle picture, and the state is checked
            // separately.
            Draws.Then(3, 0);
            Assert.True(Until(() => om.sprites[0].spriteName == "Objects_Duck_White_Idle", 200));
            Assert.Equal(d.states.id.idle, om.state);

            var chick = Animal(A.chickren, 14, 2);
            Assert.StartsWith("Objects_Chickren_Idle_", chick.sprites[0].spriteName, System.StringComparison.Ordinal);
            var duckling = Animal(A.duckling, 16, 2);
            Assert.StartsWith("Objects_Duckling_Idle_", duckling.sprites[0].spriteName, System.StringComparison.Ordinal);
            // Carried, the chick shows its standing frames faster, and a duckling the same.
            Carry(chick);
            // At 0.075 s a picture lasts 4.5 frames of 1/60 s.
            Assert.Equal(0.075f, chick.chickren.sprite.time);
        }
    }
}
