/*
 * One guest stands in view of the local player while its eye sprite is followed frame by frame, or
 * its bubble effect is drawn many times over. The blink test measures time in frames and then
 * sends a state message to show that the wait restarts. The bubble test puts an item in the
 * guest's hand and sorts the returned effect ids by colour and size.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>What every guest state shares: the blink of a figure in view, and the colours of the soap bubbles it blows.</summary>
    public class GuestCommonTests : PhysicsFixture
    {
        const string air = "..............................";
        const string floor = "##############################";

        Network__Multiplayer__World__Method M => mag.multi.world.method;

        Guest__Main Standing()
        {
            Play();
            World(100, air, air, air, floor);
            Idle_At(4, 2);
            Frames(1);
            var g = Guest_At("22", 6, 2, Id.idle.standard);
            Frames(1);
            return g;
        }

        [Fact]
        public void A_guest_blinks_after_six_seconds_for_a_twentieth_and_a_new_state_opens_its_eyes_afresh()
        {
            var g = Standing();
            var eye = g.image.head.eyeball_Right_Sprite;
            string open = eye.spriteName;
            // -1 means not seen yet. Only the first closing and the first opening after it are
            // recorded, so later blinks cannot overwrite them.
            int shut_At = -1, open_At = -1;
            for (int f = 1; f <= 400; f++)
            {
                Frames(1);
                if (shut_At < 0 && eye.spriteName != open) shut_At = f;
                if (shut_At > 0 && open_At < 0 && eye.spriteName == open) open_At = f;
            }
            // Six seconds at sixty frames a second are 360 frames, and a twentieth of a second is
            // 3. The ranges leave a little room for frames already run during setup and for
            // rounding.
            Assert.InRange(shut_At, 358, 361);
            Assert.InRange(open_At - shut_At, 3, 4);

            // Five seconds into the next wait a state arrives: the six seconds start again from it.
            Frames(300);
            // About 337 frames have passed since the eye opened, so without a restart the next
            // blink would fall early in the 300 frames watched below. With one it comes only after
            // about 360.
            Room.Deliver(mag, "22", M.common.guest.state, Id.squat.standard.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames(1);
            // The reference is read again because the new pose may use another eye sprite than
            // standing does.
            string squatting = eye.spriteName;
            for (int f = 0; f < 300; f++)
            {
                Frames(1);
                Assert.Equal(squatting, eye.spriteName);
            }
        }

        /// <summary>
        /// The mixed bottle gives four colours and not white. Holding something that is no bubble
        /// bottle, here a torch, gives yellow.
        /// </summary>
        public static TheoryData<string, string[]> Bottles => new TheoryData<string, string[]>
        {
            { "many", new[] { "yellow", "green", "blue", "pink" } },
            { "yellow", new[] { "yellow" } },
            { "green", new[] { "green" } },
            { "blue", new[] { "blue" } },
            { "pink", new[] { "pink" } },
            { "white", new[] { "white" } },
            { "torch", new[] { "yellow" } },
        };

        [Theory]
        [MemberData(nameof(Bottles))]
        public void A_bubble_takes_the_colour_of_the_bottle_held_in_every_size(string Held, string[] Colours)
        {
            var g = Standing();
            var h = _Dressing._id.handheld;
            var b = h.bottle_Bubble;
            int item = Held switch
            {
                "many" => b._color, "yellow" => b.yellow, "green" => b.green, "blue" => b.blue, "pink" => b.pink, "white" => b.white,
                _ => h.torch.yellow,
            };
            Assert.True(mag.guest.Dressing_Set_Receive("22", _Dressing._type.handheld, item));
            var bubble = Effect__Manager._id.bubble;
            var sizes = new[] { bubble.size_1, bubble.size_2, bubble.size_3 };
            var colours = new SortedSet<string>();
            var seen_Sizes = new SortedSet<int>();
            // One call returns a single colour in a single size, so many calls are needed to
            // collect all the combinations the sets must cover.
            for (int i = 0; i < 400; i++)
            {
                int e = g._state.common.Bubble__Colour();
                bool known = false;
                for (int s = 0; s < 3; s++)
                {
                    var c = sizes[s];
                    string name = e == c.yellow ? "yellow" : e == c.green ? "green" : e == c.blue ? "blue" : e == c.pink ? "pink" : e == c.white ? "white" : null;
                    // A null name means the effect is not of this size, so the next one is tried.
                    // If no size matches, known stays false and the test fails with the id.
                    if (name == null) continue;
                    known = true;
                    colours.Add(name);
                    seen_Sizes.Add(s + 1);
                }
                Assert.True(known, "effect " + e + " is no bubble");
            }
            // Equal sets rule out both a missing colour and one that does not belong to the item
            // held.
            Assert.Equal(new SortedSet<string>(Colours), colours);
            Assert.Equal(new SortedSet<int> { 1, 2, 3 }, seen_Sizes);
        }
    }
}
