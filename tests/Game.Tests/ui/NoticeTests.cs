/*
 * Runs the room notices and the free-candy button against game time, using Seconds() to stop just
 * before and just after each limit. Each test enters play first. The notice tests then add a guest
 * by hand, since messages name a guest by index in mag.guest.guests, and the candy tests start the
 * wait themselves with Interval__Start().
 */
using Engine;
using Xunit;

namespace Zuno.Tests.ui
{
    /// <summary>The room notices and the free-candy popup in the running game.</summary>
    public class NoticeTests : UiFixture
    {
        [Fact]
        public void A_new_notice_replaces_the_old_and_lasts_five_seconds_from_its_own_start()
        {
            Play();
            var m = ui.gameplay.message;
            mag.guest.guests.Add(new Guest__Main { user_Name = "Mia" });
            m.Is_Arrive("Leo");
            Assert.Equal("Leo has arrived!", m.text_Labels[1].text);
            Seconds(3);
            m.Have_Left(0);
            Assert.Equal("Mia has left.", m.text_Labels[1].text);
            // Seven seconds after the first notice but four after the second: still showing proves
            // that the second did not inherit the first one's end time.
            Seconds(4);
            Assert.True(Shown(m.root));
            Seconds(1.1f);
            Assert.False(Shown(m.root));
        }

        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void A_guest_index_outside_the_list_shows_nothing(int Index)
        {
            Play();
            var m = ui.gameplay.message;
            mag.guest.guests.Add(new Guest__Main { user_Name = "Mia" });
            m.Have_Left(Index);
            m.Candy_Receive(Index, 12500);
            Assert.False(Shown(m.root) || m.is_Active);
        }

        [Fact]
        public void A_candy_gift_shows_the_short_amount_beside_the_givers_head()
        {
            Play();
            var m = ui.gameplay.message;
            mag.guest.guests.Add(new Guest__Main { user_Name = "Mia" });
            m.Candy_Receive(0, 12500);
            // The gift uses the general layout with the head beside it, and the plain text layout
            // must be hidden so the two do not overlap.
            Assert.True(Shown(m.objs[m._id.general]) && !Shown(m.objs[m._id.text]));
            Assert.Equal("Candies received from Mia: " + 12500.Value_Abb(), m.text_Label.text);
        }

        [Fact]
        public void The_free_candy_button_first_shows_three_seconds_after_its_wait_starts_and_five_after_a_video()
        {
            Play();
            var f = ui.gameplay.free_Candy;
            f.Interval__Start();
            // 2.9 and then 0.2 seconds straddle the three-second limit, so a button that is early
            // or late fails.
            Seconds(2.9f);
            Assert.False(Shown(f.button_Obj));
            Seconds(0.2f);
            Assert.True(Shown(f.button_Obj));
            f.Input_Confirm();
            Assert.Equal(_State.gameplay.free_Candys_Confirm, main.state);
            Assert.Contains("20", ui.message.title_Labels[0].text);
            // Called directly in place of watching a video; it returns to play and starts the
            // longer wait, checked at 4.9 and 5.1 seconds.
            f.Finished();
            Assert.Equal(_State.gameplay.active, main.state);
            Seconds(4.9f);
            Assert.False(Shown(f.button_Obj));
            Seconds(0.2f);
            Assert.True(Shown(f.button_Obj));
        }

        [Fact]
        public void The_free_candy_button_never_shows_in_a_world_room()
        {
            Play();
            Room.Client(mag);
            var f = ui.gameplay.free_Candy;
            f.Interval__Start();
            // Half a second past the ordinary wait, so a hidden button is due to the room and not
            // to the time.
            Seconds(3.5f);
            Assert.False(Shown(f.button_Obj));
        }
    }
}
