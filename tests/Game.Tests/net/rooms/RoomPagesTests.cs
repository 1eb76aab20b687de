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
    /// The room's pages as a child opens them with taps, while the other children's devices come, go, kick and drop
    /// through the in-process relay: a page about a child who left, the player list, and the room ending under the page.
    /// </summary>
    public class RoomPagesTests : UiFixture
    {
        static _State.Network.Multiplayer R => _State.network.multiplayer;
        Network__Multiplayer Multi => mag.multi;
        Network__Multiplayer__Guest__Profile Profile => mag.multi.guest_Profile;
        Network__Multiplayer__World__Method M => mag.multi.world.method;
        Zuno.UI.UI__Menu Menu => mag.ui.menu;

        LoopbackRelayHub hub;
        Dictionary<string, LoopbackRelay> devices;

        /// <summary>Play, past the intro, whose end lets the buttons take taps.</summary>
        void Play_()
        {
            Play();
            Seconds(1);
        }

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap_Middle(Host, mag, O);

        static string Shown(Label[] Labels) => Labels.FirstOrDefault(l => l.gameObject.activeInHierarchy)?.text ?? "";

        /// <summary>
        /// This device as Me in the room of Master with the others, as the game begins a room, each other device saying
        /// its name as its game does (named from Names, by room name).
        /// </summary>
        void Room_Of(string Me, string Master, Dictionary<string, string> Names, params string[] Others)
        {
            hub = new LoopbackRelayHub();
            devices = Room.Devices(mag, hub, Me, Master, Others);
            // As the game begins a room it has made or joined: the room's buttons come into play.
            Multi.Multiplayer__Start();
            foreach (var (n, e) in devices)
                if (n != Me) e.Send(Protocol.Relay.To_Others, "", M.common.guest.profile.name, Names[n]);
            Host.Frames(2);
        }

        /// <summary>The host's device answers this one's ask for its profile: logged in, with an account id.</summary>
        void Host_Profile(string Me, string Master, string Id, string Name)
        {
            string data = Multi.common__Transfer.text.Begin().Text(Me).Text(Master).Flag(true).Text(Id).Text("").Text("").Text("")
                .Text(Name).Int(0).Int(1).Int(1).Int(2015).End();
            devices[Master].Send(Protocol.Relay.To_One, Me, M.server.client.guest.profile.main, data);
            Host.Frames(2);
        }

        void Room_Menu() => Tap(mag.ui.gameplay.button_Network_Obj);

        // The rows of the open player list as a child reads them.
        List<string> List_Rows()
        {
            var rows = new List<string>();
            var b = Menu.button_1_Rows;
            for (int i = 0; i < b.objs.Length; i++) if (b.objs[i].activeInHierarchy) rows.Add(Shown(b.text_Labelss[i]));
            return rows;
        }

        void Player_List()
        {
            Room_Menu();
            Tap(Menu.button_3_Button_Objs[1]);
            Assert.Equal(R.common.menu.player_List, mag.main.state);
        }

        /// <summary>The list, then the row that reads Name: the profile of that child.</summary>
        void Profile_Of(string Name)
        {
            Player_List();
            int row = List_Rows().IndexOf(Name);
            Assert.True(row >= 0, "no row reads " + Name);
            Tap(Menu.button_1_Button_Objs[row]);
            Assert.Equal(R.common.menu.guest_Profile, mag.main.state);
        }

        /// <summary>The page a child opens about Name: its profile, its detail, the kick question or the friend request.</summary>
        void Open(string Page, string Name)
        {
            if (Page == "list") { Player_List(); return; }
            if (Page == "menu") { Room_Menu(); return; }
            if (Page == "chat")
            {
                Tap(mag.ui.gameplay.button_Chat_Obj);
                Assert.Equal(R.common.chat, mag.main.state);
                return;
            }
            Profile_Of(Name);
            var c = Profile.cls;
            if (Page == "detail") Tap(c.detail_Root);
            else if (Page == "kick") Tap(c.button_Kick_Obj);
            else if (Page == "request") Tap(c.add_Friend_Root);
            int want = Page == "detail" ? R.common.menu.guest_Detail : Page == "kick" ? R.common.menu.kick_Confirm
                : Page == "request" ? _State.network.account.add_Friend.submit.main : R.common.menu.guest_Profile;
            Assert.Equal(want, mag.main.state);
        }

        // No panel a room page made is left under the menu, to be drawn under the next page.
        void No_Room_Panel_Left()
        {
            Assert.Null(Profile.obj);
            Assert.Null(Multi.chat.cls);
            Assert.Null(mag.account._user_Detail.cls);
            Assert.Null(mag.network.add_Friend.obj);
        }

        // ---- a child who left ----

        [Theory]
        // The host on its one guest's profile, detail or kick question: the room menu, where a join request shows.
        [InlineData("host", "profile", "1", "1", "", "menu")]
        [InlineData("host", "detail", "1", "1", "", "menu")]
        [InlineData("host", "kick", "1", "1", "", "menu")]
        // With another guest left, the list without the one who went.
        [InlineData("host", "detail", "1", "1", "3", "list")]
        // A client on its host's profile or detail: the host's device goes, this one hosts the room now.
        [InlineData("client", "profile", "2", "1", "", "menu")]
        [InlineData("client", "detail", "3", "1", "2", "list")]
        public void A_page_about_a_child_who_left_closes_to_the_list_or_the_room_menu_and_says_so(string Side, string Page, string Me, string Master,
            string Other, string Then)
        {
            Play_();
            var others = Other.Length > 0 ? new[] { "2", Other } : new[] { "2" };
            var names = new Dictionary<string, string> { ["1"] = "Ann", ["2"] = "Ben", ["3"] = "Cat" };
            Room_Of(Me, Master, names, others);
            string gone = Side == "host" ? "2" : Master;
            Open(Page, names[gone]);

            devices[gone].Disconnect();
            Host.Frames(2);

            No_Room_Panel_Left();
            Assert.False(mag.ui.message.root.activeSelf, "the kick question went with the page");
            Assert.True(ui._note.is_Active, "a note says who left");
            // The name stands in the note as a person's text, isolated in its own direction.
            Assert.Contains(Zuno.Core.Written.Piece(names[gone]) + " has left.", Shown(ui.note_Text_Labels), System.StringComparison.Ordinal);
            // The host's menu once nobody is left: a client whose host went hosts the room now.
            if (Then == "menu")
            {
                Assert.Equal(R.server.menu, mag.main.state);
                // A child asking in meanwhile shows on the join requests button, and a tap reviews it.
                Relay_Member.In_Room(hub, "9", "room", Room.quiet).Send(Protocol.Relay.To_Master, "", M.single.invite_Verify, "Dan");
                Host.Frames(2);
                Assert.Equal("1", Menu.button_3_Rows.prompt_Labels[2].text);
                Tap(Menu.button_3_Button_Objs[2]);
                Assert.Equal(R.server.invite_Verify.confirm, mag.main.state);
                Assert.Contains("Dan", Shown(mag.ui.message.title_Labels), System.StringComparison.Ordinal);
                return;
            }
            Assert.Equal(R.common.menu.player_List, mag.main.state);
            Assert.Equal(new[] { names[Other] }, List_Rows());
            // Back and back: the room menu, then play.
            Back_Key();
            Assert.Equal(Multi.Term_Server_Mode() ? R.server.menu : R.client.menu, mag.main.state);
            Back_Key();
            Assert.Equal(_State.gameplay.active, mag.main.state);
        }

        [Fact]
        public void A_friend_request_page_opened_from_the_profile_stays_says_the_child_left_and_its_back_goes_to_the_room_menu()
        {
            Play_();
            Global.account.is_Logined = true;
            Global.account.zuno_Id = "me7";
            Room_Of("2", "1", new Dictionary<string, string> { ["1"] = "Ann" });
            Host_Profile("2", "1", "ann42", "Ann");
            Open("request", "Ann");

            devices["1"].Disconnect();
            Host.Frames(2);
            // The request is the account's: it can still go, so the page stays and says so.
            Assert.Equal(_State.network.account.add_Friend.submit.main, mag.main.state);
            Assert.Contains(Zuno.Core.Written.Piece("Ann") + " has left.", Shown(ui.note_Text_Labels), System.StringComparison.Ordinal);
            Back_Key();
            Assert.Equal(R.server.menu, mag.main.state);
            No_Room_Panel_Left();
        }

        // ---- a guest's detail ----

        // The pictures the detail's portrait frame shows over its plain parts: the frame's board and the portrait's coloured square.
        List<string> Portrait_Pictures()
        {
            var c = mag.account._user_Detail.cls;
            var sprites = new List<Sprite>();
            c.portrait__Pivot.transform.parent.gameObject.GetComponentsInChildren(sprites, false);
            return sprites.Where(s => s.gameObject.activeInHierarchy && s.enabled && s.color.a > 0f && s.Exists
                && s.spriteName != "UI_Menu_Row" && s.spriteName != "Player_Portrait_Background").Select(s => s.spriteName).ToList();
        }

        [Theory]
        // A guest who never logged in has no portrait: the panel's placeholder stands in the frame.
        [InlineData(false)]
        // One logged in shows its own portrait's head, and no placeholder.
        [InlineData(true)]
        public void A_guests_detail_shows_its_portrait_or_the_placeholder_for_one_never_logged_in(bool Logined)
        {
            Play_();
            Room_Of("2", "1", new Dictionary<string, string> { ["1"] = "Ann" });
            if (Logined) Host_Profile("2", "1", "ann42", "Ann");
            Open("detail", "Ann");
            var c = mag.account._user_Detail.cls;
            var shown = Portrait_Pictures();
            Assert.True(shown.Count > 0, "the portrait frame shows nothing but its coloured square");
            Assert.Equal(Logined, c.portrait__Cls.head__Root.activeInHierarchy);
            Assert.Equal(!Logined, shown.Contains(Network__Account__User_Detail__Prefab.unknown_Sprite));
        }

        // ---- the player list ----

        [Fact]
        public void An_open_player_list_follows_children_coming_and_going_and_each_row_opens_its_own_child()
        {
            Play_();
            var names = new Dictionary<string, string> { ["9"] = "Zed", ["1"] = "Ann", ["2"] = "Ben" };
            Room_Of("3", "9", names, "1", "2");
            Player_List();
            Assert.Equal(new[] { "Zed", "Ann", "Ben" }, List_Rows());

            // Ann's device goes: her row goes with her, and the row now second opens Ben, whose row it is.
            devices["1"].Disconnect();
            Host.Frames(2);
            Assert.Equal(new[] { "Zed", "Ben" }, List_Rows());
            Tap(Menu.button_1_Button_Objs[1]);
            Assert.Equal("Ben", Shown(Profile.cls.name_Labels));
            Back_Key();

            // The host lets Dan in: his row comes as his name does.
            var idle = mag.character.state._id.idle.standard;
            devices["9"].Send(Protocol.Relay.To_One, "3", M.server.client.guest.add,
                Multi.common__Transfer.Guest__Add__Send("3", "4", mag.player.phy.position.world, 1, idle, -1, -1, "", -1, ""));
            string dan = Multi.common__Transfer.text.Begin().Text("3").Text("4").Flag(false).Text("").Text("").Text("").Text("")
                .Text("Dan").Int(0).Int(1).Int(1).Int(2015).End();
            devices["9"].Send(Protocol.Relay.To_One, "3", M.server.client.guest.profile.main, dan);
            Host.Frames(2);
            Assert.Equal(new[] { "Zed", "Ben", "Dan" }, List_Rows());

            // With Dan's profile open the host's window closes: this device hosts now, and the profile gains the host's kick.
            Tap(Menu.button_1_Button_Objs[2]);
            Assert.Equal(("Dan", false), (Shown(Profile.cls.name_Labels), Profile.cls.button_Kick_Obj.activeSelf));
            devices["9"].Disconnect();
            Host.Frames(2);
            Assert.Equal(R.common.menu.guest_Profile, mag.main.state);
            Assert.Equal(("Dan", true), (Shown(Profile.cls.name_Labels), Profile.cls.button_Kick_Obj.activeSelf));
            Back_Key();
            Assert.Equal(new[] { "Ben", "Dan" }, List_Rows());
            Tap(Menu.button_1_Button_Objs[0]);
            Assert.Equal("Ben", Shown(Profile.cls.name_Labels));
        }

        // ---- the room ending under a page ----

        /// <summary>
        /// The room of this device "2", hosted by "1", ends as What says; the title of the notice that tells why (none
        /// for the idle drop).
        /// </summary>
        string End_Room(string What)
        {
            var t = ui._disconnect._text;
            var host = devices["1"];
            switch (What)
            {
                case "kick":
                    // As the host's kick does: out of the relay's room, then the word to all.
                    host.Expel("2", true);
                    host.Send(Protocol.Relay.To_Others, "", M.server.client.connect.kick, "2");
                    return t.kick.title;
                case "lost":
                    devices["2"].Drop();
                    return t.self_Disconnected.title;
                case "room over":
                    host.Send(Protocol.Relay.To_Others, "", M.server.client.connect.server_Disconnect, "");
                    return t.server_Disconnected.title;
                default:
                    // Half an hour without a touch, but for its last half second.
                    Multi._idle.timer = Multi._idle.time - 0.5f;
                    Seconds(0.5f);
                    return "";
            }
        }

        // A kick (the host sends the child out), the connection lost, and the host's word that the room is over, each
        // on each page of the room a child can have open: the page and its panels go at once, the notice of why stands
        // on top over play, and the next page opened shows nothing of the room.
        [Fact]
        public void The_room_ending_under_any_of_its_pages_closes_them_at_once_with_the_notice_of_why_on_top()
        {
            Play_();
            Global.account.is_Logined = true;
            Global.account.zuno_Id = "me7";
            var t = ui._disconnect._text;
            var events = new[] { ("kick", t.kick.title), ("lost", t.self_Disconnected.title), ("room over", t.server_Disconnected.title) };
            var pages = new[] { "profile", "detail", "request", "list", "menu", "chat" };
            Rows(from e in events from p in pages select (e.Item1, e.Item2, p), row =>
            {
                var (what, title, page) = row;
                Room_Of("2", "1", new Dictionary<string, string> { ["1"] = "Ann" });
                Host_Profile("2", "1", "ann42", "Ann");
                Open(page, "Ann");

                End_Room(what);
                Host.Frames(2);

                Assert.Equal(R.client.disconnect.message, mag.main.state);
                Assert.Equal(title, Shown(mag.ui.message.title_Labels));
                Assert.False(Menu.root.activeSelf, "a room page still shows under the notice");
                No_Room_Panel_Left();
                Assert.True(Multi.Term_Single_Mode());

                Tap(mag.ui.message.button_Ok);
                Assert.Equal(_State.gameplay.active, mag.main.state);
                Room_Menu();
                Assert.Equal(_State.network.single.menu, mag.main.state);
                No_Room_Panel_Left();
                Back_Key();
            }, row => row.Item1 + " on " + row.Item3);
        }

        // A panel a child opens at a tile of the room's world: the tile's name in a world file; then, once the game runs,
        // the play state the panel opens and whether the panel is still there.
        static string Panel_Tile(string Name) => Name switch
        {
            "connect four" => "shop-table_Game-connect_Four-blue",
            "penguin trap" => "shop-table_Game-penguin_Trap",
            "crocodile dentist" => "shop-table_Game-crocodile_Dentist",
            _ => "office-calculator-grey",
        };

        (int state, bool shown) Panel(string Name)
        {
            var gp = ui.gameplay;
            var g = _State.gameplay;
            return Name switch
            {
                "connect four" => (g.connect_Four, gp.connect_Four.cls != null || gp.connect_Four.obj != null),
                "penguin trap" => (g.penguin_Trap, gp.penguin_Trap.cls != null || gp.penguin_Trap.obj != null),
                "crocodile dentist" => (g.crocodile_Dentist, gp.crocodile_Dentist.cls != null || gp.crocodile_Dentist.obj != null),
                _ => (g.calculator, gp.calculator.obj != null),
            };
        }

        /// <summary>A meadow whose ground is row 49, with the child standing at (10, 50), facing left, to Tile in front of it.</summary>
        void World_With(string Tile)
        {
            Zuno.Tests.Data.WorldFolder.Write(Live_World, new List<(string, string)>(Zuno.Tests.Data.WorldFolder.Common(100, 100, 10, 50))
            {
                ("Area___nature-element-land-plane-grass-dark.txt", "0,0,100,49"),
                ("Area___nature-element-land-plane-grass-light.txt", "0,49,100,1"),
                ("Area___" + Tile + ".txt", "9,50,1,1"),
            }.ToArray());
        }

        // A child at a table game (or a gadget) of the room, its board open and played, when the room ends under it:
        // kicked through the relay, the connection lost, the host's word that the room is over, or the idle drop. The
        // board goes at once (a board of a room that is gone takes no more moves) and the notice of why stands on top.
        [Theory]
        [InlineData("kick", "connect four")]
        [InlineData("kick", "penguin trap")]
        [InlineData("kick", "crocodile dentist")]
        [InlineData("kick", "calculator")]
        [InlineData("lost", "connect four")]
        [InlineData("lost", "penguin trap")]
        [InlineData("lost", "crocodile dentist")]
        [InlineData("room over", "connect four")]
        [InlineData("room over", "penguin trap")]
        [InlineData("room over", "crocodile dentist")]
        [InlineData("idle", "connect four")]
        [InlineData("idle", "penguin trap")]
        [InlineData("idle", "crocodile dentist")]
        public void The_room_ending_under_a_table_game_closes_its_board_at_once_with_the_notice_of_why_on_top(string What, string Name)
        {
            World_With(Panel_Tile(Name));
            Play_();
            Room_Of("2", "1", new Dictionary<string, string> { ["1"] = "Ann" });
            // The child acts at the table in front of it, as the action key does.
            Engine.Input.FeedKey(Key.X, true);
            Host.Frames(2);
            Engine.Input.FeedKey(Key.X, false);
            Host.Frames(1);
            Assert.Equal(Panel(Name).state, mag.main.state);
            // Nobody at the table answers: after a second the child plays a board of its own.
            Seconds(1.2f);
            Assert.True(Panel(Name).shown, Name + " shows no board");
            var four = ui.gameplay.connect_Four;
            if (Name == "connect four")
            {
                Drop_Piece(four);
                Assert.Equal(1, four.slots[3][0].state);
            }

            string title = End_Room(What);
            Host.Frames(2);

            Assert.False(Panel(Name).shown, "the board of the room that ended still shows");
            Assert.True(Multi.Term_Single_Mode());
            if (What == "idle")
            {
                // The idle drop is the device's own leaving: no notice, play.
                Assert.Equal(_State.gameplay.active, mag.main.state);
                Assert.False(mag.ui.message.root.activeSelf);
            }
            else
            {
                Assert.Equal(R.client.disconnect.message, mag.main.state);
                Assert.Equal(title, Shown(mag.ui.message.title_Labels));
                Tap(mag.ui.message.button_Ok);
            }
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.True(Shown(ui.gameplay.main_Root), "the play screen's buttons are not back");
        }

        // The panels and modes play opens over itself are one table, which the room's end closes by: a play state it
        // leaves out keeps the notice waiting, so each one left out is named here with why.
        [Fact]
        public void Every_play_state_a_child_stays_in_closes_at_the_room_s_end_but_the_named_few()
        {
            Play_();
            var waits = new Dictionary<string, string>
            {
                ["gameplay.active"] = "play itself",
                ["gameplay.tile_Edit"] = "a child's edit under way, which only its own quit ends",
                ["gameplay.playback_Fade"] = "a fade that ends by itself",
                ["gameplay.playback"] = "a show that ends by itself",
                ["gameplay.take_Photo"] = "a photo being taken",
                ["gameplay.free_Candys_Confirm"] = "a question one tap answers",
                ["gameplay.tutorial_Skip_Confirm"] = "a question one tap answers",
            };
            var wrong = new List<string>();
            foreach (var (path, id) in Zuno.Tests.Core.State_Paths.Pages())
                if (path.StartsWith("gameplay.", System.StringComparison.Ordinal) && ui.gameplay.Term__Panel(id) == waits.ContainsKey(path)) wrong.Add(path);
            Assert.Empty(wrong);
        }

        // The host sends Cat out from the room menu, where the "has left" note waits for play, and stays there or goes
        // to a table game; then its connection drops. The room is over: back in play after the notice, the note of
        // who left it is gone with it.
        [Theory]
        [InlineData("menu")]
        [InlineData("table")]
        public void A_note_waiting_for_play_goes_with_the_room_that_ended(string Then)
        {
            World_With(Panel_Tile("connect four"));
            Play_();
            Room_Of("1", "1", new Dictionary<string, string> { ["2"] = "Cat" }, "2");
            var note = ui.gameplay.message;
            Open("kick", "Cat");
            Tap(mag.ui.message.button_Yes);
            Host.Frames(2);
            Assert.Equal(R.server.menu, mag.main.state);
            Assert.True(note.is_Active, "no note waits to say Cat left");
            if (Then == "table")
            {
                Back_Key();
                Engine.Input.FeedKey(Key.X, true);
                Host.Frames(2);
                Engine.Input.FeedKey(Key.X, false);
                Host.Frames(1);
                Assert.Equal(_State.gameplay.connect_Four, mag.main.state);
            }
            Seconds(2);

            devices["1"].Drop();
            Host.Frames(2);
            Assert.Equal(R.client.disconnect.message, mag.main.state);
            Tap(mag.ui.message.button_Ok);
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Host.Frames(2);
            Assert.False(note.root.activeSelf, "the note \"" + Shown(note.text_Labels) + "\" of a room that ended shows over play");
        }

        /// <summary>A finger takes a red piece from its pile and lets it go over the middle column of the board.</summary>
        void Drop_Piece(Zuno.UI.UI__Gameplay__Connect_Four Four)
        {
            var pile = Tile_Menu_Taps.Screen_Of(mag, Four.pieces__Roots[0]);
            var p = Four.cls.root.transform.position;
            var over = mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y + 45));
            Engine.Input.FeedPointer(0, true, pile);
            Host.Frames(1);
            Engine.Input.FeedPointer(0, true, over);
            Host.Frames(2);
            Engine.Input.FeedPointer(0, false, over);
            Host.Frames(1);
            Host.RunUntil(() => Four.pieces.Count == 0, 120);
        }

        [Fact]
        public void A_host_whose_connection_drops_on_its_guests_profile_sees_the_notice_over_play_with_no_profile_left()
        {
            Play_();
            Room_Of("1", "1", new Dictionary<string, string> { ["2"] = "Ben" }, "2");
            Open("detail", "Ben");
            devices["1"].Drop();
            Host.Frames(2);
            Assert.Equal(R.client.disconnect.message, mag.main.state);
            Assert.Equal(ui._disconnect._text.self_Disconnected.title, Shown(mag.ui.message.title_Labels));
            Assert.False(Menu.root.activeSelf);
            No_Room_Panel_Left();
        }
    }
}
