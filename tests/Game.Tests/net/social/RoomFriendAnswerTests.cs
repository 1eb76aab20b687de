using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// Two children in a room, one asking the other to be friends from its profile, on the real server: the child who
    /// says yes tells the asker's device through the room, and the asker's open profile stops offering Add Friend as
    /// soon as the server has the answer, not at the next poll.
    /// </summary>
    public sealed class RoomFriendAnswerTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public RoomFriendAnswerTests(Server_Process Server) : base(Server) { }

        Network__Multiplayer__World__Method M => mag.multi.world.method;
        Dictionary<string, LoopbackRelay> devices;

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap_Middle(Host, mag, O);

        /// <summary>This game signed up as Me and back in play, in the room of the other child's device "1", whose game answers with its account.</summary>
        void In_Room_With(string Me, string Other, string Other_Name)
        {
            Sign_Up(Me, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            mag.ui.menu.Close(false);
            Host.Frames(2);
            devices = Room.Devices(mag, new LoopbackRelayHub(), "2", "1");
            string profile = mag.multi.common__Transfer.text.Begin().Text("2").Text("1").Flag(true).Text(Other).Text("").Text("").Text("")
                .Text(Other_Name).Int(0).Int(1).Int(1).Int(2015).End();
            devices["1"].Send(Protocol.Relay.To_One, "2", M.server.client.guest.profile.main, profile);
            Host.Frames(2);
        }

        [Fact]
        public void The_askers_open_profile_drops_Add_Friend_once_the_other_says_yes_long_before_its_next_poll()
        {
            Boot();
            string me = Account_Client.Id("kid"), ann = Account_Client.Id("ann");
            string ta = client.Sign_Up(ann, Name: "Ann");
            In_Room_With(me, ann, "Ann");

            // The room menu, the player list, Ann's profile; Add Friend, Submit, and back to her profile.
            var menu = mag.ui.menu;
            Tap(mag.ui.gameplay.button_Network_Obj);
            Tap(menu.button_3_Button_Objs[1]);
            Tap(menu.button_1_Button_Objs[0]);
            var profile = mag.multi.guest_Profile;
            Assert.Equal(_State.network.multiplayer.common.menu.guest_Profile, mag.main.state);
            Tap(profile.cls.add_Friend_Root);
            var add = mag.network.add_Friend;
            Tap(add.submit_Cls.button__Submit__Root);
            Until(() => add._submit.submitted, "the request is sent");
            Tap(menu.close__Root);
            Assert.True(profile.cls.add_Friend_Root.activeInHierarchy, "Add Friend while the request waits");

            // Just after a poll of the answers, Ann says yes on the server and her device tells this one.
            var check = mag.account._check__Friend_Verify;
            Until(() => check.timer < 1f, "a poll of the answers");
            Assert.StartsWith("Success", client.As("user/friend_verify__add.php", ann, ta, ("Post__Other_ID", me)), System.StringComparison.Ordinal);
            devices["1"].Send(Protocol.Relay.To_One, "2", M.common.friend_Accepted, "");
            int frames = 0, before_Poll = (int)((check.time - check.timer) * 60f) - 1;
            while (profile.cls != null && profile.cls.add_Friend_Root.activeInHierarchy && frames < before_Poll)
            {
                Host.Frames(1);
                frames++;
                System.Threading.Thread.Sleep(2);
            }
            Assert.Equal(_State.network.multiplayer.common.menu.guest_Profile, mag.main.state);
            Assert.False(profile.cls.add_Friend_Root.activeInHierarchy, "Add Friend still offered " + frames + " frames after the yes");
            Assert.True(mag.account.local.Term__User__In__Friend_List(ann));

            // A second word from her device starts no poll: the timer of the next one runs on.
            float timer = check.timer;
            devices["1"].Send(Protocol.Relay.To_One, "2", M.common.friend_Accepted, "");
            Host.Frames(2);
            Assert.True(check.timer > timer, "a poll was started again");
        }

        // What the asker's device hears of the room, as its game would be handed it.
        sealed class Heard : Quiet_Relay_Listener
        {
            public readonly List<(int method, string sender)> received = new List<(int, string)>();
            public override void OnReceive(int Method, string Sender, string Data) => received.Add((Method, Sender));
        }

        [Fact]
        public void Saying_yes_to_a_child_in_the_room_tells_that_childs_device()
        {
            Boot();
            string me = Account_Client.Id("ann"), kid = Account_Client.Id("kid");
            string tk = client.Sign_Up(kid, Name: "Kid");
            In_Room_With(me, kid, "Kid");
            Assert.Equal("Success", client.As("user/add_friend__submit.php", kid, tk, ("Post__Other_ID", me), ("Post__Content", "hi")));
            var local = mag.account.local;
            Until(() => local.Term__User__In__Friend_Verify(kid), "the request reaches this device");

            // The room menu's communication, the requests, Kid's request, Add.
            var menu = mag.ui.menu;
            Tap(mag.ui.gameplay.button_Network_Obj);
            Tap(menu.button_3_Button_Objs[0]);
            Tap(menu.button_3_Button_Objs[2]);
            Tap(mag.account._user_List.cls.user__Roots[0]);
            var verify = mag.network.friend_Verify;
            var heard = new Heard();
            devices["1"].Pump(heard);
            heard.received.Clear();
            Tap(verify.verify_Cls.button__Add__Root);
            Until(() => mag.main.state == _State.network.account.friend_Verify.success, "the request is taken");
            Host.Frames(1);
            devices["1"].Pump(heard);
            Assert.Contains((M.common.friend_Accepted, "2"), heard.received);
        }
    }
}
