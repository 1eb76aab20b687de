/*
 * Drives the guest manager of a booted game and reads back its list, the guests it returns and the
 * messages it sends. Play comes first in each test, because the manager, the room and the
 * interface are reached through the running game. Guests then come in through one helper with
 * fixed values, and are changed or removed by name or by index. Where the room matters, a
 * recording relay stands in for the network: its call log shows what was asked, and answers are
 * delivered as the host would send them.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>The guests of a room: their order and indices, names refused, drawing bands, and values that name nobody.</summary>
    public class GuestRegistryTests : PlayerFixture
    {
        Guest__Manager Guests => mag.guest;

        /// <summary>
        /// The values -1, -1, "" and -1 after the state bring the guest in with no ride. The 10 and
        /// the right facing matter to the test of unknown names, which compares an untouched guest
        /// with them.
        /// </summary>
        Guest__Main Add(string Name) => Guests.Add(Name, 10, 20, MyBehaviour.right, Id.idle.standard, -1, -1, "", -1, "");

        [Fact]
        public void Removing_a_guest_shifts_the_later_ones_down_with_their_names_and_bands_intact()
        {
            Play();
            Add("11");
            Add("22");
            var c = Add("33");
            // Remove takes an index or a name. Index 1 is "22", so "33" slides from index 2 to 1.
            Guests.Remove(1);
            Assert.Equal(new[] { "11", "33" }, Guests.guests.ConvertAll(g => g.name));
            int i = -1;
            Assert.True(Guests.Term_Have_Guest(ref i, "33"));
            // A band is handed out on arrival and stays with its guest: "33" came third and keeps
            // band 4 while its index falls to 1.
            Assert.Equal((1, 4), (i, c.band));
            Guests.Remove("11");
            Guests.Remove("33");
            Assert.Empty(Guests.guests);
            // On an empty list every removal and setter does nothing.
            Guests.Remove(0);
            Guests.Remove("11");
            Guests.State_To("11", Id.run.standard);
            Assert.Empty(Guests.guests);
        }

        [Fact]
        public void A_leaving_guest_is_announced_by_its_name_and_leaving_the_room_announces_nobody()
        {
            Play();
            Room.Enter(mag);
            Add("11").user_Name = "Mia [b]";
            Add("22").user_Name = "Leo";
            var notice = mag.ui.gameplay.message;
            Guests.Remove("11");
            // The name stands in the notice as a person's text, its markup escaped; drawn, it reads as typed.
            string said = notice._text.have_Left.Replace("[Player_Name]", "Mia [b]", System.StringComparison.Ordinal);
            Assert.True(notice.is_Active);
            Assert.Contains(notice.text_Labels, l => l.gameObject.activeSelf && string.Concat(System.Linq.Enumerable.Select(l.Lines, Zuno.Tests.UI.Rtl_Reading.Drawn)) == said);
            // The room left for single play: every guest goes at once, without a notice each.
            notice.text_Labels[0].text = notice.text_Labels[1].text = "";
            Guests.Clear();
            Assert.DoesNotContain(notice.text_Labels, l => l.text.Contains("Leo", System.StringComparison.Ordinal));
        }

        [Fact]
        public void A_client_asks_the_host_for_each_newcomers_profile_and_names_it_from_the_answer_while_a_host_asks_nothing()
        {
            Play();
            var M = mag.multi.world.method;
            // The first name is this device's and the second the host's, so "2" with "1" is a
            // client and, further down, "1" with "1" is the host.
            var relay = Room.In(mag, "2", "1");
            var g = Add("3");
            var asked = relay.calls.FindAll(c => c.method == M.client.guest.profile.request);
            Assert.Single(asked);
            Assert.Equal("3", asked[0].data);
            Assert.Equal(Guest__Main.default__User_Name, g.user_Name);
            // The answer is one text cut at the bars: the guest's name "3" stands second and the
            // user name "MIA" eighth.
            Room.Deliver(mag, "1", M.server.client.guest.profile.main, "2¦3¦0¦¦¦¦¦MIA¦2¦1¦1¦2015");
            Assert.Equal("MIA", g.user_Name);

            // The host holds every profile already.
            relay = Room.In(mag, "1", "1");
            Add("4");
            Assert.DoesNotContain(relay.calls, c => c.method == M.client.guest.profile.request);
        }

        [Fact]
        public void A_new_guest_takes_the_lowest_free_band_and_a_full_room_refuses_the_next()
        {
            Play();
            var a = Add("1");
            Add("2");
            Assert.Equal(Guest__Manager.band_First, a.band);
            Guests.Remove("1");
            Assert.Equal(Guest__Manager.band_First, Add("3").band);
            // Last minus first plus one is the number of bands, hence of guests that fit.
            // Numbering from 4 avoids "2" and "3", which are still here and would be refused as
            // duplicates.
            for (int n = 4; Guests.guests.Count < Guest__Manager.band_Last - Guest__Manager.band_First + 1; n++) Add("" + n);
            Assert.Null(Add("99"));
            Assert.False(Guests.Term_Have_Guest("99"));
        }

        [Theory]
        [InlineData("7")]
        [InlineData("me")]
        [InlineData("")]
        public void A_name_already_here_the_players_own_or_none_is_refused(string Name)
        {
            Play();
            Room.Relay(mag).PlayerName = "me";
            Add("7");
            // Counted just before the refusal, so warnings from the boot don't matter and exactly
            // one more must follow.
            int warnings = Warnings();
            Assert.Null(Add(Name));
            Assert.Single(Guests.guests);
            Assert.Equal(warnings + 1, Warnings());
        }

        [Fact]
        public void A_value_for_an_unknown_name_creates_nothing_and_reaches_exactly_one_guest_otherwise()
        {
            Play();
            var a = Add("1");
            var b = Add("2");
            Guests.Position_X("5", 999f);
            Guests.Account__User_Name("5", "MIA");
            Assert.Equal(2, Guests.guests.Count);
            Guests.Position_X("2", 64f);
            Guests.Direction("2", MyBehaviour.left);
            Guests.Account__User_Name("2", "MIA");
            // The first guest must still hold what Add gave it, which shows that neither the
            // unknown name "5" nor the values for "2" reached it.
            Assert.Equal((10f, MyBehaviour.right, Guest__Main.default__User_Name), (a.phy.position.world.x, a.phy.direction, a.account.user_Name));
            Assert.Equal((64f, MyBehaviour.left, "MIA"), (b.phy.position.world.x, b.phy.direction, b.account.user_Name));
        }

        [Fact]
        public void A_dressing_for_a_slot_is_taken_only_when_the_item_is_in_that_slots_catalogue()
        {
            Play();
            var g = Add("1");
            int hat = _Dressing._type.hat;
            int before = g.dressing_Id[hat];
            Assert.False(Guests.Dressing_Set_Receive("1", hat, 1 << 20));
            Assert.Equal(before, g.dressing_Id[hat]);
            // Nobody here is called "2", so the answer is false whatever the item.
            Assert.False(Guests.Dressing_Set_Receive("2", hat, 0));
        }
    }
}
