using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Player;
using Zuno.Tests.UI;
using Zuno.World;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The host's requests to come in as they arrive and go through the in-process relay: the question about one whose
    /// asker leaves, the list of them, and the play screen's badge that counts them wherever the host was when one came.
    /// </summary>
    public class JoinRequestTests : PhysicsFixture
    {
        static _State.Network.Multiplayer R => _State.network.multiplayer;
        Network__Multiplayer__World__Method M => mag.multi.world.method;
        Network__Multiplayer__World__Server__Invite Invite => mag.multi.world.server_Invite;
        Zuno.UI.UI__Menu Menu => mag.ui.menu;
        Zuno.UI.UI__Gameplay Hud => mag.ui.gameplay;

        LoopbackRelayHub hub;
        LoopbackRelay relay;

        /// <summary>This device "1" hosts the room with guest "3", in play with the room's buttons, on World's rows.</summary>
        void Hosting(params string[] Rows)
        {
            World(100, Rows.Length > 0 ? Rows : new[] { "..........", "..........", "##########" });
            Idle_At(4, 1);
            hub = new LoopbackRelayHub();
            relay = Room.Devices(mag, hub, "1", "1", "3")["1"];
            mag.multi.Multiplayer__Start();
            // Past the intro, whose end lets the buttons take taps.
            Seconds(1);
        }

        /// <summary>A child's device joins the room as Name and asks to come in as User, as its game does.</summary>
        LoopbackRelay Asks(string Name, string User)
        {
            var e = Room.Member(hub, Name);
            e.Send(Protocol.Relay.To_Master, "", M.single.invite_Verify, User);
            Frames(2);
            return e;
        }

        void Tap(SceneObject O)
        {
            Tile_Menu_Taps.Tap_Middle(Host, mag, O);
            Frames(1);
        }

        void Key_Press(Key K)
        {
            Engine.Input.FeedKey(K, true);
            Frames(2);
            Engine.Input.FeedKey(K, false);
            Frames(1);
        }

        void Join_Requests()
        {
            Tap(Hud.button_Network_Obj);
            Assert.Equal(R.server.menu, mag.main.state);
            Tap(Menu.button_3_Button_Objs[mag.multi.server._menu.button._id.invite_Verify]);
        }

        static string Shown(Label[] Labels) => Labels.FirstOrDefault(l => l.gameObject.activeInHierarchy)?.text ?? "";

        List<string> List_Rows()
        {
            var rows = new List<string>();
            var b = Menu.button_1_Rows;
            for (int i = 0; i < b.objs.Length; i++) if (b.objs[i].activeInHierarchy) rows.Add(Shown(b.text_Labelss[i]));
            return rows;
        }

        // The question about a child is open when the child goes: it takes its request back (the X on its box, which
        // leaves the room) or its device just leaves. The question closes and the host reads that the child left
        // before coming in; a yes tapped on its way then lets nobody in and tells nobody anything. The child asking
        // again is a new request: its question opens afresh and the host's yes lets it in.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_question_whose_asker_goes_closes_and_says_so_and_the_childs_next_request_is_a_new_one(bool Cancels)
        {
            Hosting();
            mag.multi._setting.allow_Build = true;
            var zoe = Asks("7", "ZOE");
            Join_Requests();
            Assert.Equal(R.server.invite_Verify.confirm, mag.main.state);
            Assert.Contains("ZOE", Shown(mag.ui.message.title_Labels), System.StringComparison.Ordinal);

            if (Cancels) zoe.Send(Protocol.Relay.To_Master, "", M.single.invite_Cancel, "");
            zoe.LeaveRoom();
            Frames(2);
            Assert.Equal(R.server.invite_Verify.full, mag.main.state);
            var left = mag.multi.server._invite._message.left;
            Assert.Equal(Written.Into(left.content, "ZOE"), Shown(mag.ui.message.content_Labels));
            Assert.Empty(mag.multi._name.invites);

            // A yes that was on its way: nothing more.
            relay.calls.Clear();
            Invite.Input_Confirm_Yes();
            Assert.False(Invite.Term__Admitting());
            Assert.True(mag.multi._setting.allow_Build);
            Assert.DoesNotContain(relay.calls, c => c.kind == "Admit" || c.kind == "Send");
            Tap(mag.ui.message.button_Ok);
            Assert.Equal(R.server.menu, mag.main.state);
            Assert.False(Shown(Menu.button_3_Rows.prompt_Objs[mag.multi.server._menu.button._id.invite_Verify]), "the badge counts a request that went");

            // Back, and asking again.
            Key_Press(Key.Escape);
            zoe = Asks("7", "ZOE");
            Join_Requests();
            Assert.Equal(R.server.invite_Verify.confirm, mag.main.state);
            Tap(mag.ui.message.button_Yes);
            Assert.True(Invite.Term__Admitting());
            Assert.Contains(relay.calls, c => c.kind == "Admit" && c.to == "7");
            Assert.Contains(relay.calls, c => c.kind == "Send" && c.to == "7" && c.method == M.server.single.invite_Pass);
            Assert.Equal(R.server.invite_Verify.world_Data_Transfer, mag.main.state);
        }

        // The list of requests open while children ask and go: each row comes and goes with its child, a tap on a row
        // asks about the child it shows, and the last one going brings the host menu back.
        [Fact]
        public void The_open_list_of_requests_follows_children_asking_and_going()
        {
            Hosting();
            var sam = Asks("6", "SAM");
            var zoe = Asks("7", "ZOE");
            var lea = Asks("8", "LEA");
            Join_Requests();
            Assert.Equal(R.server.invite_Verify.list, mag.main.state);
            Assert.Equal(new[] { "SAM", "ZOE", "LEA" }, List_Rows());

            zoe.LeaveRoom();
            Frames(2);
            Assert.Equal(new[] { "SAM", "LEA" }, List_Rows());
            var dan = Asks("9", "DAN");
            Assert.Equal(new[] { "SAM", "LEA", "DAN" }, List_Rows());
            Tap(Menu.button_1_Button_Objs[1]);
            Assert.Equal(R.server.invite_Verify.confirm, mag.main.state);
            Assert.Contains("LEA", Shown(mag.ui.message.title_Labels), System.StringComparison.Ordinal);
            Key_Press(Key.Escape);
            Assert.Equal(R.server.invite_Verify.list, mag.main.state);
            Assert.Equal(new[] { "SAM", "DAN" }, List_Rows());

            sam.LeaveRoom();
            dan.LeaveRoom();
            Frames(2);
            Assert.Equal(R.server.menu, mag.main.state);
            Assert.False(Shown(Menu.button_3_Rows.prompt_Objs[mag.multi.server._menu.button._id.invite_Verify]));
        }

        // A child asks (or a friend's message comes) while the host is somewhere other than plain play, and the host
        // comes back to play the way a child does (the back key; down, off the piano's stool): the play screen's
        // network button counts it.
        [Theory]
        [InlineData("hidden", "request")]
        [InlineData("menu", "request")]
        [InlineData("dressing", "request")]
        [InlineData("connect four", "request")]
        [InlineData("clock", "request")]
        [InlineData("piano", "request")]
        [InlineData("hidden", "message")]
        [InlineData("connect four", "message")]
        [InlineData("clock", "message")]
        public void A_request_or_a_message_that_comes_while_the_host_is_away_from_play_shows_on_the_badge_once_play_is_back(string Where, string What)
        {
            Hosting();
            switch (Where)
            {
                case "hidden": Key_Press(Key.Escape); break;
                case "menu": Tap(Hud.button_Menu_Obj); break;
                case "dressing": Tap(Hud.toolbar.button_Dressing_Obj); break;
                case "connect four":
                    Add(_Tile.id.shop.table_Game.connect_Four.blue, 5, 1);
                    Key_Press(Key.X);
                    break;
                case "clock":
                    // Reaching up at the clock on the wall above.
                    Add(Clock, 4, 2);
                    Engine.Input.FeedKey(Key.Up, true);
                    Frames(2);
                    Key_Press(Key.X);
                    Engine.Input.FeedKey(Key.Up, false);
                    break;
                default:
                    // Looking up at the piano in front.
                    Add(Piano, 4, 2);
                    Idle_At(5, 1, 0f);
                    Key_Press(Key.Up);
                    break;
            }
            int away = mag.main.state;
            System.Func<bool> Away = Where == "piano" ? () => Hud.piano.Term_Active() : () => mag.main.state == away && away != _State.gameplay.active;
            Assert.True(Away(), Where + " did not open (state " + away + ")");
            try
            {
                if (What == "request") Asks("7", "ZOE");
                else Message_From("pal123");
                Seconds(1);
                Assert.True(Away(), Where + " closed by itself");
                Back_To_Play(Where);
            }
            finally { Global.account.is_Logined = false; }
        }

        // A logged-in child's inbox takes a message from a friend, as the account's poll hands it over.
        void Message_From(string Id)
        {
            Global.account.is_Logined = true;
            Global.account.zuno_Id = "kid123";
            mag.account.local.Message__Receive(new[] { Id + '\u00A6' + "2024-03-07 11:00:00" + '\u00A6' + "hi" });
            Frames(1);
        }

        void Back_To_Play(string Where)
        {
            Key_Press(Where == "piano" ? Key.Down : Key.Escape);
            Frames(2);
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.False(Hud.piano.Term_Active());
            Assert.True(Shown(Hud.main_Root) && Shown(Hud.network_Prompt_Obj), "no badge on the network button");
            Assert.Equal("1", Hud.network_Prompt_Label.text);
        }

        void Seconds(float S) => Frames((int)System.Math.Round(S * 60f));

        static bool Shown(SceneObject O) => O != null && O.activeInHierarchy;
    }
}
