/*
 * Drives the guest profile page through the same input methods a player's taps would call, then
 * checks the UI state, the visible objects and the calls recorded by the relay. Each test calls
 * Play, enters a room through Room.In, opens the player list and picks a row, either through Open
 * or step by step when the accounts must be set up first. The tests share the inherited mag
 * object, and its guest list, menu state and profile object change as guests are kicked or leave.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>A guest's profile opened from the player list, its detail pages, and the host's kick.</summary>
    public class GuestProfileTests : UiFixture
    {
        /// <summary>
        /// Looked up again on each use, so a check made after a page closes reads the current
        /// object and not an earlier copy.
        /// </summary>
        Network__Multiplayer Multi => mag.multi;
        Network__Multiplayer__Guest__Profile Profile => mag.multi.guest_Profile;
        static _State.Network.Multiplayer.Common._Menu S => _State.network.multiplayer.common.menu;

        /// <summary>This device as Me in a room with the others as guests; then the player list, and the row of Name tapped.</summary>
        void Open(string Me, string Master, string Name, params string[] Others)
        {
            Room.In(mag, Me, Master, Others);
            Multi.Player_List();
            // The row is the guest's index in guests, and FindIndex gives -1 for a name that is
            // absent, so Name must be in the room before this runs.
            int row = mag.guest.guests.FindIndex(g => g.name == Name);
            Multi.passage.Input_Player_List(row);
        }

        static void Account(Guest__Main G, bool Logined, string Id, string User_Name)
        {
            // The id is filled in even when Logined is false, so a page that decided by an empty
            // id instead of the flag would fail the tests for guests not logged in.
            G.account.is_Logined = Logined;
            G.account.zuno_Id = Id;
            G.user_Name = User_Name;
            G.account.date_Register = "20240305101112";
        }

        [Theory]
        [InlineData(true, true, 27f)]
        [InlineData(false, false, 0f)]
        public void The_host_alone_sees_the_kick_button_and_in_a_world_room_nobody_sees_give(bool Host, bool Kick_Shown, float Kick_X)
        {
            Play();
            Open(Host ? "1" : "2", "1", Host ? "2" : "1", "2", "3");
            var c = Profile.cls;
            Assert.Equal(S.guest_Profile, mag.main.state);
            Assert.Equal((Kick_Shown, false), (c.button_Kick_Obj.activeSelf, c.button_Give_Candy_Obj.activeSelf));
            // The position is compared only for the host; the 0f in the client row is a filler
            // that is never checked.
            if (Kick_Shown) Assert.Equal(Kick_X, c.button_Kick_Obj.transform.localPosition.x);
        }

        /// <summary>
        /// Lit needs both logins, while the button's visibility turns on the friend list. In the
        /// last row both are logged in, but the guest is already a friend, so the button is hidden
        /// and its colour is not checked.
        /// </summary>
        [Theory]
        [InlineData(false, true, false, true, false)]
        [InlineData(true, false, false, true, false)]
        [InlineData(true, true, false, true, true)]
        [InlineData(true, true, true, false, true)]
        public void The_light_and_the_add_friend_button_follow_both_logins_and_the_friend_list(bool Me_Logined, bool Guest_Logined, bool Friend,
            bool Button_Shown, bool Lit)
        {
            Play();
            Room.In(mag, "1", "1", "2");
            // Accounts and the friend entry are set before the list and profile open, so the page
            // is built from them; Open would show the profile too early.
            Account(mag.guest.guests[0], Guest_Logined, "kid42", "Ann");
            Global.account.is_Logined = Me_Logined;
            Global.account.zuno_Id = "me7";
            if (Friend) mag.account.local.Friend_List__Add__New("kid42");
            Multi.Player_List();
            Multi.passage.Input_Player_List(0);
            var c = Profile.cls;
            // The status light depends on the guest's login alone, unlike the button colour, which
            // also needs this device to be logged in.
            Assert.Equal(Guest_Logined ? _Palette._green.a._3 : _Palette._grey._50, c.status_Sprite.color);
            Assert.Equal(Button_Shown, c.add_Friend_Root.activeSelf);
            if (Button_Shown) Assert.Equal(Lit ? _Palette._green.a._3 : _Palette._grey._50, c.add_Friend_Bg_Sprites[0].color);
            Assert.Equal("Ann", c.name_Labels[MyBehaviour.dynamic].text);

            // A lit button hands the guest's record to the friend request page and leaves the profile; otherwise it does nothing.
            bool acts = Button_Shown && Lit;
            Profile.Input__Add_Friend();
            Assert.Equal(acts, Profile.obj == null);
            Assert.Equal(acts ? "kid42" : "", mag.account.user_Select.zuno_Id ?? "");
        }

        [Fact]
        public void Kicking_bars_the_name_tells_the_relay_and_the_room_and_returns_to_the_list_then_to_the_host_menu()
        {
            Play();
            Open("1", "1", "2", "2", "3");
            var relay = Room.Relay(mag);
            // Drops the calls recorded while entering the room, so what is checked below comes
            // from the kick.
            relay.calls.Clear();
            Profile.Input__Kick();
            Assert.Equal(S.kick_Confirm, mag.main.state);
            Profile.Kick_Confirm__Input__Yes();

            var m = Multi.world.method.server.client;
            Assert.Contains("2", Multi._name.banneds);
            Assert.DoesNotContain("2", Multi._name.clients);
            Assert.False(mag.guest.Term_Have_Guest("2"));
            Assert.Contains(relay.calls, c => c.kind == "Expel" && c.to == "2" && c.data == "1");
            // Where keeps the recorded order, so the comparison also demands that the kick message
            // goes out before the guest removal.
            var sent = relay.calls.Where(c => c.kind == "Send" && (c.method == m.connect.kick || c.method == m.guest.remove)).Select(c => (c.method, c.data)).ToList();
            Assert.Equal(new[] { (m.connect.kick, "2"), (m.guest.remove, "2") }, sent);
            Assert.Contains(Engine.Log.Entries, l => l.Text == "Player \"2\" was sent out of the room and barred from it.");
            Assert.Equal(S.player_List, mag.main.state);

            // With "2" gone, "3" is now at row 0. Kicking it empties the guest list, so the page
            // returns to the host menu instead of the player list.
            Multi.passage.Input_Player_List(0);
            Profile.Input__Kick();
            Profile.Kick_Confirm__Input__Yes();
            Assert.Equal((_State.network.multiplayer.server.menu, 1), (mag.main.state, Multi.server._menu.page));
            Assert.Null(Profile.obj);
        }

        [Fact]
        public void A_guest_who_leaves_while_the_profile_is_open_is_not_replaced_by_the_next_one_in_the_list()
        {
            Play();
            Open("1", "1", "2", "2", "3");
            // Removing "2" moves "3" into index 0, the place the open profile was reached from, so
            // a page that kept only the index would now point at the wrong guest.
            Multi.relay.OnPlayerLeft("2");
            // The page goes back to the list rather than show, or kick, the guest now at the old place.
            Assert.Equal(S.player_List, mag.main.state);
            Assert.Null(Profile.obj);
            var relay = Room.Relay(mag);
            relay.calls.Clear();
            // Confirms with no profile open: nobody may be removed, barred or expelled.
            Profile.Kick_Confirm__Input__Yes();
            Assert.True(mag.guest.Term_Have_Guest("3"));
            Assert.Empty(Multi._name.banneds);
            Assert.DoesNotContain(relay.calls, c => c.kind == "Expel");

            // A back from the detail of a guest who has left reaches the room menu, not a profile of nobody.
            Multi.passage.Input_Player_List(0);
            Profile.Input__Detail();
            // "3" was the last guest, so Back has neither a profile nor a filled list to return
            // to.
            Multi.relay.OnPlayerLeft("3");
            Multi.guest_Detail.Back();
            Assert.Equal(_State.network.multiplayer.server.menu, mag.main.state);
            Assert.Null(Profile.obj);
        }

        [Fact]
        public void A_client_cannot_kick_even_when_the_confirmation_is_reached()
        {
            Play();
            Open("2", "1", "3", "3");
            // Skips the kick button and calls the confirmation directly, so the host check has to
            // hold inside the confirmation itself and not just in the button's visibility.
            Profile.Kick_Confirm__Input__Yes();
            Assert.True(mag.guest.Term_Have_Guest("3"));
            Assert.Empty(Multi._name.banneds);
        }

        /// <summary>
        /// Takes the text of the first active label; First throws if none is active, which also
        /// fails the test.
        /// </summary>
        static string Shown(Label[] Labels) => Labels.First(l => l.gameObject.activeSelf).text;

        /// <summary>
        /// Only the part of Title before the bar is compared, so "Status|:" checks for "Status".
        /// The id is set as "kid[42" and expected as "kid[[42", because the label text doubles the
        /// opening bracket.
        /// </summary>
        [Theory]
        [InlineData(false, 2, "Status|:", "Have not logged in.")]
        [InlineData(true, 3, "ZUNO ID|:", "kid[[42")]
        public void The_detail_page_has_two_pages_for_a_guest_never_logged_in_and_three_otherwise(bool Logined, int Pages, string Title, string Content)
        {
            Play();
            Room.In(mag, "1", "1", "2");
            Account(mag.guest.guests[0], Logined, "kid[42", "Ann");
            Multi.Player_List();
            Multi.passage.Input_Player_List(0);
            Profile.Input__Detail();
            var d = Multi.guest_Detail;
            Assert.Equal((S.guest_Detail, Pages), (mag.main.state, d.page_Max));
            var id = mag.account._user_Detail.line._id.other;
            var c = mag.account._user_Detail.cls;
            Assert.StartsWith(Title.Split('|')[0], Shown(c.title__Text__Labels[id.zuno_Id]), System.StringComparison.Ordinal);
            Assert.Equal(Content, Shown(c.content__Text__Labels[id.zuno_Id]));
            // Three steps forward must end on the last page for both 2 and 3 pages, so the page
            // number may not run past page_Max.
            d.Input__Page(1);
            d.Input__Page(1);
            d.Input__Page(1);
            Assert.Equal(Pages, d.page);
            // On the last page, the last-online row or the introduction is enough for a logged-in
            // guest; neither may be active for the other.
            Assert.Equal(Logined, c.line__Roots[id.last_Online].activeSelf || c.introduce__Root.activeSelf);
            d.Back();
            Assert.Equal(S.guest_Profile, mag.main.state);
            Assert.Equal("2", Profile.Guest().name);
        }
    }
}
