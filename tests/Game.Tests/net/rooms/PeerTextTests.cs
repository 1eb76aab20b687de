using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// Texts that other players' devices send for people to read: whatever a sender put in them, names, introductions
    /// and notices are kept without what breaks a list or hides text, so one player's name cannot turn another's
    /// list around.
    /// </summary>
    public class PeerTextTests : PlayerFixture
    {
        // "Mia" with a direction override, a line separator, a zero-width space, NUL, a tab and an escape in it.
        const string hostile = "M\u202Ei\u2028\u200Ba\u0000\t\u001B";

        Network__Multiplayer__World__Method M => mag.multi.world.method;

        [Fact]
        public void A_guests_name_its_introduction_and_a_join_requests_name_are_kept_cleaned()
        {
            Play();
            Room.In(mag, "1", "1", "2");
            Room.Deliver(mag, "2", M.common.guest.profile.name, hostile);
            Assert.Equal("Mia", mag.guest.guests[0].user_Name);

            // The host's list of players asking in, and the profile the newcomer claims.
            Room.Deliver(mag, "3", M.single.invite_Verify, hostile);
            Assert.Equal("Mia", mag.multi._name.invites.Single().user_Name);
            var invite = mag.multi.world.server_Invite;
            invite.Input_Button(0);
            invite.Input_Confirm_Yes();
            Room.Deliver(mag, "3", M.single.data_Account_Send, "0¦¦¦¦I like \u2066lakes" + "\u2069¦" + hostile + "¦2¦1¦1¦2015");
            Assert.Equal(("Mia", "I like lakes"), (invite._client.account.user_Name, invite._client.account.introduce));
        }

        // The room carries names of up to 64 letters; each way a name comes in keeps the 20 an account holds, cut
        // after a whole letter (a 45-W name was kept whole, its plate wider than the window).
        [Fact]
        public void A_name_longer_than_an_account_holds_is_kept_to_its_twenty_letters_on_every_way_in()
        {
            Play();
            string long_Name = new string('W', 44) + "e\u0301", kept = new string('W', 20);
            Room.In(mag, "1", "1", "2");
            Room.Deliver(mag, "2", M.common.guest.profile.name, long_Name);
            Assert.Equal(kept, mag.guest.guests[0].account.user_Name);
            Room.Deliver(mag, "2", M.common.guest.profile.name, new string('W', 19) + "e\u0301");
            Assert.Equal(new string('W', 19), mag.guest.guests[0].account.user_Name);

            Room.Deliver(mag, "3", M.single.invite_Verify, long_Name);
            Assert.Equal(kept, mag.multi._name.invites.Single().user_Name);
            var invite = mag.multi.world.server_Invite;
            invite.Input_Button(0);
            invite.Input_Confirm_Yes();
            Room.Deliver(mag, "3", M.single.data_Account_Send, "0¦¦¦¦¦" + long_Name + "¦2¦1¦1¦2015");
            Assert.Equal(kept, invite._client.account.user_Name);
        }

        [Fact]
        public void A_client_keeps_a_long_name_of_the_hosts_profile_and_its_joining_notice_to_twenty_letters()
        {
            Play();
            Room.In(mag, "2", "1", "3");
            int guest = mag.guest.guests.FindIndex(g => g.name == "3");
            Room.Deliver(mag, "1", M.server.client.guest.profile.main, "2¦3¦1¦¦¦¦¦" + new string('W', 45) + "¦2¦1¦1¦2015");
            Assert.Equal(new string('W', 20), mag.guest.guests[guest].account.user_Name);
            Room.Deliver(mag, "1", M.server.client.connect.joining.end, "4¦" + new string('W', 45));
            var notice = mag.ui.gameplay.message;
            Assert.Contains(notice.text_Labels, l => string.Concat(l.Lines.Select(Zuno.Tests.UI.Rtl_Reading.Drawn)) == notice._text.is_Arrive.Replace("[Player_Name]", new string('W', 20), System.StringComparison.Ordinal));
        }

        [Fact]
        public void A_name_stored_before_the_rule_goes_out_cleaned()
        {
            Play();
            var relay = Room.In(mag, "2", "1");
            Global.account.user_Name = hostile;
            Global.account.introduce = "lakes\u2029and hills";
            mag.network.select_Room.Join_Room_Success();
            Assert.Equal((M.single.invite_Verify, "Mia"), (relay.calls[^1].method, relay.calls[^1].data));
            mag.multi.world.common_Transfer.Guest__Profile__Name__Send();
            Assert.Equal("Mia", relay.calls[^1].data);
            string answer = mag.multi.common__Transfer.Guest__Profile__Request__Receive__Server("3");
            Assert.Contains("¦lakesand hills¦Mia¦", answer, System.StringComparison.Ordinal);
        }

        [Fact]
        public void A_client_keeps_the_hosts_profile_of_a_guest_and_the_joining_notice_cleaned()
        {
            Play();
            Room.In(mag, "2", "1", "3");
            int guest = mag.guest.guests.FindIndex(g => g.name == "3");
            Room.Deliver(mag, "1", M.server.client.guest.profile.main, "2¦3¦1¦¦¦¦Hi\u202Ethere¦" + hostile + "¦2¦1¦1¦2015");
            var a = mag.guest.guests[guest].account;
            Assert.Equal(("Mia", "Hithere"), (a.user_Name, a.introduce));
            Room.Deliver(mag, "1", M.server.client.connect.joining.end, "4¦" + hostile);
            var notice = mag.ui.gameplay.message;
            // The name stands in the notice as a person's text does, in its own direction; drawn, it is the name alone.
            Assert.Contains(notice.text_Labels, l => string.Concat(l.Lines.Select(Zuno.Tests.UI.Rtl_Reading.Drawn)) == notice._text.is_Arrive.Replace("[Player_Name]", "Mia", System.StringComparison.Ordinal));
        }
    }
}
