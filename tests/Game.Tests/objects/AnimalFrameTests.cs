using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Objects;
using Zuno.Tests.Net;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The frame every animal runs: off screen it stands still with its pictures hidden and its timers stopped; the
    /// trim of a kind over its limit takes the oldest and leaves every other animal updated once in that frame.
    /// </summary>
    public class AnimalFrameTests : AnimalFixture
    {
        [Fact]
        public void Off_screen_a_hen_keeps_its_state_and_timers_and_hides_and_goes_on_where_it_was_when_back()
        {
            Farmyard();
            // Far round the world from the camera.
            var om = Animal(A.hen.white, 10 + W / 2, 2);
            var h = om.hen;
            Frames(1);
            h.State_Walk(false);
            h.time = 1000f;
            float timer = h.timer, save = om.position_Save_Timer;
            var at = om.phy.position.world;
            Frames(30);
            Assert.Equal((h.states.id.walk, timer, save, at), (om.state, h.timer, om.position_Save_Timer, om.phy.position.world));
            Assert.False(om.pivot.activeSelf);

            // Brought into view it walks on from the same timer.
            mag.player.phy.position.world = new Vector2(om.phy.position.world.x + 24f, om.phy.position.world.y);
            Frames(3);
            Assert.True(om.pivot.activeSelf);
            Assert.True(h.timer > timer && h.timer < timer + 0.1f, h.timer + " after " + timer);
            Assert.NotEqual(at.x, om.phy.position.world.x);
        }

        [Fact]
        public void A_new_animal_shows_only_once_its_first_frame_has_placed_it_and_not_at_all_off_screen()
        {
            Farmyard();
            // As a world's load makes them: many in view, one far round the world.
            var near = new List<Objects__Main>();
            for (int i = 0; i < 5; i++) near.Add(Animal(A.hen.white, 4 + i, 2));
            var far = Animal(A.hen.brown, 10 + W / 2, 2);
            // Not yet placed, none is drawn: each would stand at the objects' root, one on another.
            Assert.All(near, om => Assert.False(om.pivot.activeSelf));
            Assert.False(far.pivot.activeSelf);
            Frames(1);
            Assert.All(near, om => Assert.True(om.pivot.activeSelf && om.root.transform.localPosition.x == om.position_Display.x));
            Assert.False(far.pivot.activeSelf);
        }

        [Theory]
        [InlineData("single")]
        [InlineData("host")]
        [InlineData("client")]
        public void Over_the_limit_the_oldest_hen_goes_at_an_off_screen_frame_unless_a_guest_and_every_other_hen_is_updated_once(string Mode)
        {
            Farmyard();
            if (Mode == "host") Room.Host(mag);
            else if (Mode == "client") Room.Client(mag);
            else Room.Single(mag);
            bool guest = Mode == "client";
            // The oldest brown hen far off screen, fifty more in view: fifty-one of one kind.
            var oldest = Animal(A.hen.brown, 10 + W / 2, 2);
            for (int i = 0; i < 50; i++) Animal(A.hen.brown, 2 + i % 17, 2);
            Animal(A.hen.white, 4, 2);
            var browns = Of(A.hen.brown).GetRange(1, 50).ToArray();
            foreach (var om in browns) om.hen.time = 1000f;
            var before = new float[browns.Length];
            for (int i = 0; i < browns.Length; i++) before[i] = browns[i].hen.timer;
            Frames(1);
            // A guest's lists follow its host's: it never trims one itself.
            Assert.Equal(guest ? 51 : 50, Of(A.hen.brown).Count);
            Assert.Equal(guest, Of(A.hen.brown).Contains(oldest));
            for (int i = 0; i < browns.Length; i++)
            {
                Assert.Equal(guest ? i + 1 : i, browns[i].object_Id);
                Assert.Equal(before[i] + 1f / 60f, browns[i].hen.timer, 4);
            }
            // A kind within its limit keeps all its animals.
            Assert.Single(Of(A.hen.white));
        }
    }
}
