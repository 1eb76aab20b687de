using System.Linq;
using Engine;
using Protocol;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;
using Zuno.UI;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The way into a room from single play: the network menu, the world page, creating a room quick or
    /// configured, the region flags, the room list and the join request, each against an in-process relay that
    /// other devices share.
    /// </summary>
    public class LobbyTests : UiFixture
    {
        static _State.Network.Single._Multiplayer.World W => _State.network.single._multiplayer.world;
        Network__Single Single => mag.network.single;
        Network__Single__Multiplayer__World__Create Create => Single.multiplayer.world.create;
        Network__Single__Multiplayer__World__Create__Configure Configure => mag.network.create_Configure;
        Network__Single__Multiplayer__World__Region Region => Single.multiplayer.world.region;
        Network__Single__Multiplayer__World__Join__Select_Room List => mag.network.select_Room;
        static Global.Multiplayer.World.Create.Room Stored => Global.multiplayer.world.create.room;

        LoopbackRelayHub hub;

        /// <summary>Plays with this device's relay on a fresh hub that the test's other devices join.</summary>
        void Play_On_Hub()
        {
            Play();
            Global.multiplayer.world.server_Id = _Network.server.id.us_East;
            hub = new LoopbackRelayHub();
            Network__Multiplayer__Relay.service = hub.Endpoint("");
        }

        void Until(System.Func<bool> Done, int Frames = 30)
        {
            for (int i = 0; i < Frames && !Done(); i++) Host.Frames(1);
            Assert.True(Done(), "state " + mag.main.state);
        }

        /// <summary>Another device hosting a room in the same lobby.</summary>
        LoopbackRelay Other_Room(string Player, string Room_, int Type, string Password, int Width = 300, int Height = 200)
        {
            var e = hub.Endpoint(Player);
            To_Lobby(e);
            e.CreateRoom(Room_, Type, Width, Height, Password);
            e.Pump(quiet);
            return e;
        }

        int watchers;

        /// <summary>A device in the US lobby of this game's version, where the game itself goes.</summary>
        static void To_Lobby(LoopbackRelay E)
        {
            E.Settings(_Network.App_Id_Main(), "");
            E.Connect("us", Global._version.binary);
            E.Pump(quiet);
            E.JoinLobby();
            E.Pump(quiet);
        }

        /// <summary>The lobby's rooms as a device just come to the lobby sees them.</summary>
        System.Collections.Generic.List<Room_Listing> Lobby_Rooms()
        {
            var e = hub.Endpoint((8000 + ++watchers).ToString(System.Globalization.CultureInfo.InvariantCulture));
            To_Lobby(e);
            return e.Rooms;
        }

        static IRelayListener quiet => Room.quiet;

        void Type(string Text)
        {
            Assert.True(TextEntry.Active, "the keyboard is open");
            TextEntry.Text = Text;
            TextEntry.FeedEnter();
            Host.Frames(2);
        }

        string Row_Text(int Slot) => ui.menu.button_3_Rows.text_Labelss[Slot][MyBehaviour.bitmap].text;

        // ---- the network menu and the world page ----

        // The unread counts in one boot, the menu opened from play and closed again for each; each count's badge
        // differs from the one before, so a badge left from the last opening shows.
        [Fact]
        public void The_network_button_opens_the_menu_with_its_three_rows_and_the_unread_badge()
        {
            Play();
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var (unread, badge_Shown, count) in new[] { (3, true, "3"), (0, false, ""), (12, true, "9") })
            {
                try
                {
                    mag.account._check__Message.prompt = unread;
                    Single.Menu();
                    Assert.Equal(_State.network.single.menu, mag.main.state);
                    Assert.False(Shown(ui.gameplay.main_Root));
                    Assert.Equal(new[] { "Communication", "Multiplayer Mode", "SHARE MY WORLD" }, Enumerable.Range(0, 3).Select(Row_Text));
                    var badge = ui.menu.button_3_Rows.prompt_Objs[0];
                    Assert.Equal(badge_Shown, Shown(badge));
                    if (badge_Shown) Assert.Equal(count, badge.GetComponentInChildren<Label>().text);
                    Assert.False(Shown(ui.menu.button_3_Rows.prompt_Objs[1]));
                }
                catch (Xunit.Sdk.XunitException e) { wrong.Add(unread + " unread: " + e.Message); }
                finally { if (mag.main.state == _State.network.single.menu) Single.Menu__Close(); }
                if (mag.main.state != _State.gameplay.active || !Shown(ui.gameplay.main_Root))
                    wrong.Add(unread + " unread: closing the menu left state " + mag.main.state + ", the play screen shown " + Shown(ui.gameplay.main_Root));
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        [Fact]
        public void A_caption_too_wide_for_its_row_is_drawn_smaller_on_one_line_and_a_short_one_keeps_its_size()
        {
            Play();
            Single.Menu();
            var rows = ui.menu.button_3_Rows;
            float room = ui.menu._button_3.text_Width;
            for (int i = 0; i < 3; i++)
            {
                var l = rows.text_Labelss[i][MyBehaviour.bitmap];
                float scale = l.transform.localScale.x;
                Assert.Single(l.Lines);
                Assert.InRange(l.printedSize.x * scale, 0f, room + 0.01f);
                Assert.Equal(l.printedSize.x > room ? room / l.printedSize.x : 1f, scale, 3);
            }
            var row = rows.text_Labelss[1][MyBehaviour.bitmap];
            ui.menu.Button_3__Set(1, new[] { new UI__Menu.Button { text = "A CAPTION FAR TOO LONG FOR ITS ROW" } }, 0);
            Assert.InRange(row.transform.localScale.x, 0.1f, 0.99f);
            Assert.Equal(room, row.printedSize.x * row.transform.localScale.x, 2);
            // The same row given a short caption afterwards is drawn at full size again.
            ui.menu.Button_3__Set(1, new[] { new UI__Menu.Button { text = "Go" } }, 0);
            Assert.Equal(1f, rows.text_Labelss[1][MyBehaviour.bitmap].transform.localScale.x);
        }

        [Fact]
        public void Multiplayer_mode_leads_to_the_world_page_whose_back_is_the_network_menu_even_from_a_post()
        {
            Play();
            Single.Menu();
            Single.Multiplayer();
            Assert.Equal(W.main, mag.main.state);
            var rows = ui.menu.button_2_Rows;
            Assert.Equal(("CREATE", "JOIN"), (rows.text_Labelss[0][MyBehaviour.bitmap].text, rows.text_Labelss[1][MyBehaviour.bitmap].text));
            Single.Menu__Close();

            // The multiplayer post opens the world page straight from play; back goes to the network menu, whose close
            // brings the play buttons back.
            Single.Multiplayer();
            Assert.False(Shown(ui.gameplay.main_Root));
            Back_Key();
            Assert.Equal(_State.network.single.menu, mag.main.state);
            Single.Menu__Close();
            Assert.True(Shown(ui.gameplay.main_Root));
        }

        // ---- the stored settings ----

        // The table in one boot: every row opens the page from play, with the name's setting not yet written.
        [Fact]
        public void Opening_the_create_page_gives_the_name_a_default_and_cuts_it_to_30()
        {
            Play();
            string key = Global._data_Name.multiplayer.world.create.room.name;
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var (name, user, expected) in new[]
            {
                ("", "Ann", "Ann's World"),
                ("", "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmn", "ABCDEFGHIJKLMNOPQRSTUVWXYZabcd"),
                ("12345678901234567890123456789012345", "Ann", "123456789012345678901234567890"),
                ("123456789012345678901234567890", "Ann", "123456789012345678901234567890"),
            })
            {
                mag.main.State__Set(_State.gameplay.active);
                SettingsStore.DeleteKey(key);
                Stored.name = name;
                Global.account.user_Name = user;
                Create.Process();
                // Only a repaired name is written back.
                string written = SettingsStore.HasKey(key) ? SettingsStore.GetString(key) : "";
                if (mag.main.state != W.create.process.main || Stored.name != expected || written != (name == expected ? "" : expected))
                    wrong.Add("\"" + name + "\" by " + user + ": state " + mag.main.state + ", name \"" + Stored.name + "\", written \"" + written + "\"");
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        // The table in one boot: every row opens the page from play, with the stored type's setting at -5 before it.
        [Fact]
        public void After_the_repair_a_stored_password_means_a_private_room()
        {
            Play();
            var t = Stored._type;
            string key = Global._data_Name.multiplayer.world.create.room.type;
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var (is_Private, password, expected_Private) in new (bool?, string, bool)[]
            {
                (false, "", false), (false, "123", true), (true, "", false), (true, "123", true), (null, "", false),
            })
            {
                mag.main.State__Set(_State.gameplay.active);
                Stored.type = is_Private == null ? 77 : is_Private.Value ? t._private : t._public;
                Stored.password = password;
                SettingsStore.SetInt(key, -5);
                Create.Process();
                bool repaired = is_Private == null || is_Private.Value != expected_Private;
                int type = Stored.type, written = SettingsStore.GetInt(key);
                if (type != (expected_Private ? t._private : t._public) || written != (repaired ? type : -5))
                    wrong.Add((is_Private?.ToString() ?? "no type") + " with \"" + password + "\": type " + type + ", written " + written);
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        /// <summary>
        /// On a Hebrew or an Arabic page the default name is the language's sentence with the child's name where the
        /// sentence has it, kept in the order it is typed ("העולם של דנה", not "דנה העולם של"), and read so in the name
        /// field from the right, whatever script the name is in.
        /// </summary>
        [Theory]
        [InlineData("hebrew", "\u05D3\u05E0\u05D4", "\u05D4\u05E2\u05D5\u05DC\u05DD \u05E9\u05DC \u05D3\u05E0\u05D4")]
        [InlineData("hebrew", "\u0633\u0627\u0631\u0629", "\u05D4\u05E2\u05D5\u05DC\u05DD \u05E9\u05DC \u0633\u0627\u0631\u0629")]
        [InlineData("hebrew", "Mia", "\u05D4\u05E2\u05D5\u05DC\u05DD \u05E9\u05DC Mia")]
        [InlineData("arabic", "\u0633\u0627\u0631\u0629", "\u0639\u0627\u0644\u0645 \u0633\u0627\u0631\u0629")]
        [InlineData("arabic", "\u05D3\u05E0\u05D4", "\u0639\u0627\u0644\u0645 \u05D3\u05E0\u05D4")]
        [InlineData("arabic", "Mia", "\u0639\u0627\u0644\u0645 Mia")]
        public void In_a_right_to_left_language_the_default_name_keeps_the_sentences_word_order(string Language_, string User, string Named)
        {
            Play();
            Language(Language_Id(Language_));
            Stored.name = "";
            Global.account.user_Name = User;
            Create.Process();
            Assert.Equal(Named, Stored.name);
            Create.Process__Input__Configure();
            Assert.Equal(Rtl_Reading.Meant(Named), Rtl_Reading.Read(Configure.room_Name_Cls.input_Label));
        }

        // ---- creating ----

        [Fact]
        public void Quick_create_makes_a_public_room_of_the_world_size_and_this_device_its_host()
        {
            Play_On_Hub();
            Stored.name = "Zoe's World";
            Stored.type = Stored._type._public;
            Stored.password = "";
            Create.Process();
            Create.Process__Input__Quick_Create();
            Assert.Equal(W.create.process.quick_Create.creating, mag.main.state);
            Until(() => mag.multi.Term_Server_Mode());
            Assert.Equal(_State.gameplay.active, mag.main.state);
            var listing = Lobby_Rooms().Single();
            var size = mag.tile.world_Size;
            Assert.Equal(("Zoe's World", Stored._type._public, size.width, size.height, 1), (listing.Name, listing.Type, listing.Width, listing.Height, listing.Players));
            Assert.Equal("Zoe's World", Global.multiplayer.world.play.room_Name);
            Assert.Equal("", mag.multi.room.password);

            // A second device joins without a password.
            var e = hub.Endpoint("7001");
            To_Lobby(e);
            e.JoinRoom("Zoe's World", "");
            e.Pump(quiet);
            Assert.Equal(RelayState.Room, e.State);
        }

        [Fact]
        public void A_created_room_is_told_in_the_players_language()
        {
            Play_On_Hub();
            Language(Language_Id("french"));
            Stored.name = "Salon";
            Stored.type = Stored._type._public;
            Create.Process();
            Create.Process__Input__Quick_Create();
            Until(() => mag.multi.Term_Server_Mode());
            var m = ui.gameplay.message;
            Assert.True(Shown(m.root));
            var shown = m.text_Labels.Where((l, i) => m.text_Objs[i].activeSelf).Single().text;
            Assert.Equal(Configure._setting._text.create_Success, shown);
            Assert.DoesNotContain("CREATE ROOM", shown, System.StringComparison.Ordinal);
        }

        [Fact]
        public void A_refused_quick_create_shows_its_message_and_ok_returns_to_the_create_page()
        {
            Play_On_Hub();
            Other_Room("7005", "Same", Stored._type._public, "");
            Stored.name = "Same";
            Create.Process();
            Create.Process__Input__Quick_Create();
            Until(() => mag.main.state == W.create.process.quick_Create.create_Fail);
            Assert.Equal(RelayState.Idle, Network__Multiplayer__Relay.Service.State);
            Assert.True(mag.multi.Term_Single_Mode());
            Back_Key();
            Assert.Equal(W.create.process.main, mag.main.state);
        }

        // A name another room has is told as such on either road, in the child's language; a room the relay refuses
        // for anything else keeps the plain failure.
        [Theory]
        [InlineData("english", true, "Same", "THIS ROOM NAME IS ALREADY IN USE.")]
        [InlineData("japanese__Hiragana", true, "Same", "このルームのなまえはもうつかわれています")]
        [InlineData("english", false, "Same", "THIS ROOM NAME IS ALREADY IN USE.")]
        [InlineData("english", true, "Bad\u0001", "THE ROOM COULD NOT BE MADE.")]
        public void A_room_name_in_use_is_told_on_the_failure_dialog(string Language_, bool Quick, string Name, string Said)
        {
            Play_On_Hub();
            Language(Language_Id(Language_));
            Other_Room("7005", "Same", Stored._type._public, "");
            Stored.name = Name;
            Stored.type = Stored._type._public;
            Stored.password = "";
            Create.Process();
            if (Quick) Create.Process__Input__Quick_Create();
            else
            {
                Create.Process__Input__Configure();
                Configure.Room_Name__Input__Button_Bottom();
                Configure.Type__Input__Button_Bottom();
                Region.Input__Bottom_Button();
                Configure.Setting__Confirm();
                Configure.Setting__Confirm__Input__Yes();
            }
            Until(() => mag.main.state == (Quick ? W.create.process.quick_Create.create_Fail : W.create.setting.create_Fail));
            var m = ui.message;
            var shown = m.content_Labels.Where(l => l.gameObject.activeSelf).Select(l => l.text).Single();
            Assert.Equal(Said, shown);
        }

        [Fact]
        public void Connecting_from_an_open_lobby_creates_the_room_at_once()
        {
            Play_On_Hub();
            var me = Network__Multiplayer__Relay.Service;
            me.PlayerName = "7004";
            To_Lobby((LoopbackRelay)me);
            Assert.Equal(RelayState.Lobby, me.State);
            Stored.name = "Lobby Room";
            Create.Process();
            Create.Process__Input__Quick_Create();
            Until(() => mag.multi.Term_Server_Mode());
        }

        // A name typed past the relay's thirty characters is cut between whole letters: an emoji or its skin tone,
        // two characters each, is kept whole or left out, never cut in half.
        [Theory]
        [InlineData(28, "\U0001F600", "\U0001F600")]
        [InlineData(29, "\U0001F600", "")]
        [InlineData(26, "\U0001F44D\U0001F3FD", "\U0001F44D\U0001F3FD")]
        [InlineData(27, "\U0001F44D\U0001F3FD", "")]
        public void A_typed_room_name_is_cut_to_thirty_between_whole_letters(int Wide, string Tail, string Kept)
        {
            Play_On_Hub();
            Create.Process();
            Create.Process__Input__Configure();
            Configure.Room_Name__Input__Column();
            TextEntry.Text = "";
            TextEntry.FeedText(new string('W', Wide) + Tail);
            TextEntry.FeedEnter();
            Host.Frames(2);
            Assert.Equal(new string('W', Wide) + Kept, Configure._room.name);
        }

        [Fact]
        public void The_configured_road_names_locks_and_creates_a_private_room_the_relay_guards()
        {
            Play_On_Hub();
            Stored.name = "Old";
            Stored.type = Stored._type._public;
            Stored.password = "";
            Create.Process();
            Create.Process__Input__Configure();
            Assert.Equal(W.create.room_Name.main, mag.main.state);
            Configure.Room_Name__Input__Column();
            Assert.Equal("Old", TextEntry.Text);
            // Pasted with a direction override and a line separator: the one cleaning rule takes them out.
            Type("A[b]\u202ECDEFGHIJKLMNOPQRSTUVWXYZ0123456789\u2028");
            Assert.Equal(W.create.room_Name.main, mag.main.state);
            Assert.Equal("A[b]CDEFGHIJKLMNOPQRSTUVWXYZ01", Configure._room.name);
            Assert.Equal("A[[b]CDEFGHIJKLMNOPQRSTUVWXYZ01", Configure.room_Name_Cls.input_Label.text);
            // Tapped again, the typing line holds the name just typed; separators alone type nothing.
            Configure.Room_Name__Input__Column();
            Assert.Equal("A[b]CDEFGHIJKLMNOPQRSTUVWXYZ01", TextEntry.Text);
            Type("¤¦");
            Assert.Equal("A[b]CDEFGHIJKLMNOPQRSTUVWXYZ01", Configure._room.name);

            Configure.Room_Name__Input__Button_Bottom();
            Assert.Equal(W.create.type.main, mag.main.state);
            Assert.Null(Configure.room_Name_Obj);
            Configure.Type__Input__Button_Lock();
            // The number field keeps digits only, however the text came in (pasted here), any script's digits as 0-9.
            Type("12a3\u202E4 5\u06667\t8");
            Assert.Equal((Stored._type._private, "123456"), (Configure._room.type, Configure._room.password));
            Assert.Contains("PRIVATE[-] [cea972](PW: 123456)[-]", Configure.type_Cls.content_Labels[MyBehaviour.bitmap].text, System.StringComparison.Ordinal);

            // Through the region and back: the working copy survives.
            Configure.Type__Input__Button_Bottom();
            Assert.Equal(W.create.region, mag.main.state);
            Region.Back();
            Assert.Equal((W.create.type.main, "123456"), (mag.main.state, Configure._room.password));
            Assert.Equal(Stored._type._public, Stored.type);
            Configure.Type__Input__Button_Bottom();
            Region.Input__Bottom_Button();
            Assert.Equal(W.create.setting.main, mag.main.state);
            Assert.NotNull(mag.multi.setting_Cls);
            Configure.Setting__Confirm();
            Configure.Setting__Confirm__Input__Yes();
            Assert.Equal(("A[b]CDEFGHIJKLMNOPQRSTUVWXYZ01", Stored._type._private, "123456"), (Stored.name, Stored.type, Stored.password));
            Until(() => mag.multi.Term_Server_Mode());
            Assert.Null(mag.multi.setting_Cls);
            var listing = Lobby_Rooms().Single();
            Assert.Equal(Stored._type._private, listing.Type);

            foreach (var (password, joined) in new[] { ("999", false), ("123456", true) })
            {
                var e = hub.Endpoint(password == "999" ? "7002" : "7003");
                To_Lobby(e);
                e.JoinRoom(listing.Name, password);
                e.Pump(quiet);
                Assert.Equal(joined, e.State == RelayState.Room);
            }
            // The log follows the room by its name and its players, and never holds its password.
            Host.Frames(1);
            var said = Log.Entries.Select(l => l.Text).ToArray();
            Assert.Contains("A room was made: \"A[b]CDEFGHIJKLMNOPQRSTUVWXYZ01\", with this device as its host.", said);
            Assert.Contains("Player \"7003\" came into the room.", said);
            Assert.DoesNotContain(said, l => l.Contains("123456", System.StringComparison.Ordinal) || l.Contains("999", System.StringComparison.Ordinal));
            mag.multi.relay.Leave_Room();
            Assert.Equal("This device left the room \"A[b]CDEFGHIJKLMNOPQRSTUVWXYZ01\".", Log.Entries[Log.Entries.Count - 1].Text);
        }

        [Fact]
        public void An_empty_entry_at_the_lock_makes_a_stored_private_room_public_again()
        {
            Play();
            Stored.type = Stored._type._private;
            Stored.password = "42";
            Configure.Type(false);
            Assert.Equal((Stored._type._private, "42"), (Configure._room.type, Configure._room.password));
            Configure.Type__Input__Button_Lock();
            Type("");
            Assert.Equal((Stored._type._public, ""), (Configure._room.type, Configure._room.password));
            Assert.Contains("PUBLIC", Configure.type_Cls.content_Labels[MyBehaviour.bitmap].text, System.StringComparison.Ordinal);
        }

        // ---- the region page ----

        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void The_fourteen_flags_lie_in_two_rows_of_seven_mirrored_for_right_to_left(int Direction)
        {
            float[] xs = Enumerable.Range(0, 14).Select(i => Network__Single__Multiplayer__World__Region__Prefab.Flag_X(i, 14, Direction)).ToArray();
            float[] row = { -66, -44, -22, 0, 22, 44, 66 };
            Assert.Equal(row.Concat(row).Select(x => x * Direction), xs);
        }

        [Fact]
        public void A_tapped_flag_is_stored_and_carries_the_cursor_and_next_goes_to_the_room_list()
        {
            Play_On_Hub();
            Global.multiplayer.world.server_Id = 0;
            Region._Start(Region._from.join);
            Assert.Equal(W.join.region, mag.main.state);
            var c = Region.cls;
            Assert.Equal(14, c.region_Objs.Count(Shown));
            Assert.Same(c.region_Objs[0], c.cursor_Obj.transform.parent.gameObject);
            Region.Input__Region(_Network.server.id.japan);
            Assert.Equal(_Network.server.id.japan, SettingsStore.GetInt(Global._data_Name.multiplayer.server_Id));
            Assert.Same(c.region_Objs[_Network.server.id.japan], c.cursor_Obj.transform.parent.gameObject);
            Region.Input__Bottom_Button();
            Assert.Equal(W.join.select_Room, mag.main.state);
            Assert.Null(Region.obj);
            List.Back();
            Assert.Equal(W.join.region, mag.main.state);
            Region.Back();
            Assert.Equal(W.join.process, mag.main.state);
        }

        [Fact]
        public void A_stored_region_out_of_range_counts_as_us_east()
        {
            Global.multiplayer.world.server_Id = 99;
            Assert.Equal(_Network.server.id.us_East, Network__Single__Multiplayer__World__Region.Stored_Region());
        }

        // ---- the room list ----

        // The count's width decides where its icon goes: one unit of gap before it however many digits, in either direction.
        [Theory]
        [InlineData(1, "english")]
        [InlineData(12, "english")]
        [InlineData(12, "arabic")]
        public void The_player_icon_stands_just_before_its_count_whatever_its_digits(int Players, string Language_)
        {
            Play_On_Hub();
            Language(Language_Id(Language_));
            var host = Other_Room("7300", "Busy", Stored._type._public, "");
            for (int i = 1; i < Players; i++)
            {
                string name = (7400 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
                var e = hub.Endpoint(name);
                To_Lobby(e);
                e.JoinRoom("Busy", "");
                e.Pump(quiet);
                host.Admit(name);
            }
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            var c = List.cls;
            var count = c.column_Player_Labels[0];
            Assert.Equal(Players.ToString(System.Globalization.CultureInfo.InvariantCulture), count.text);
            float icon = c.column_Player_Icon_Objs[0].transform.localPosition.x, width = count.printedSize.x;
            int d = Global.layout.direction;
            // The icon is 8 wide, its near edge 1 unit from the count's far side.
            Assert.Equal(width + 1f + 4f, -icon * d, 3);
        }

        [Theory]
        [InlineData(false, "300*200")]
        [InlineData(true, "200*300")]
        public void The_world_size_reads_in_the_layouts_direction(bool Right_To_Left, string Expected)
        {
            Assert.Equal(Expected, Network__Single__Multiplayer__World__Join__Select_Room.World_Size_Text(300, 200, Right_To_Left));
        }

        string[] Shown_Rooms() => Enumerable.Range(0, List.cls.column_Objs.Length).Where(i => Shown(List.cls.column_Objs[i]))
            .Select(i => List.cls.column_Room_Name_Labels[i].text).ToArray();

        [Fact]
        public void A_room_name_that_would_turn_the_list_around_shows_cleaned_and_is_still_joined_by_its_own_name()
        {
            Play_On_Hub();
            Other_Room("7300", "Evil\u202E den", Stored._type._public, "");
            Other_Room("7301", "Calm\u2028room", Stored._type._public, "");
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            Assert.Equal(new[] { "Evil den", "Calmroom" }, Shown_Rooms());
            List.Input_Join(0);
            Until(() => List.is_Asking);
            Assert.Equal("Evil\u202E den", Network__Multiplayer__Relay.Service.RoomName);
        }

        // A kick bars this device, or its account, so the relay learns both at the hello: the id kept in the
        // settings from run to run, and the session only where the relay may be given credentials.
        [Theory]
        [InlineData(false, "", false)]
        [InlineData(true, "", true)]                                   // the relay on this machine
        [InlineData(true, "http://192.0.2.7:8080/zuno/relay", false)]  // plain http elsewhere
        [InlineData(true, "https://rooms.example/zuno/relay", true)]
        public void The_relay_learns_this_devices_lasting_id_and_the_session_only_where_credentials_may_go(bool Logined, string Relay_, bool Session)
        {
            string id = null;
            for (int run = 0; run < 2; run++)
            {
                if (run > 0) Reset_Device();
                if (Relay_.Length > 0) SettingsStore.SetString(Deployment.key_Relay_Main, Relay_);
                Play_On_Hub();
                Global.account.is_Logined = Logined;
                Assert.True(Network__Account__Session.Write("ab12"));
                List._Start(List._from.quick_Join);
                var s = Network__Multiplayer__Relay.Service;
                Assert.True(System.Guid.TryParseExact(s.DeviceId, "D", out _), s.DeviceId);
                Assert.Equal(Session ? "ab12" : "", s.Session);
                if (run == 0) id = s.DeviceId;
                else Assert.Equal(id, s.DeviceId);
            }
        }

        static string Drawn(Label L) => string.Join("\n", L.Lines.Select(Rtl_Reading.Drawn));

        static string Turned(string S)
        {
            var a = S.ToCharArray();
            System.Array.Reverse(a);
            return new string(a);
        }

        /// <summary>
        /// "بيت سارة", a room another child made, reads from the right, joined, in the room list and on the room page
        /// on an English, an Arabic and a Thai page (it was drawn in typed order, each word's letters mirrored by the
        /// fonts); a room named with colour markup shows the markup as typed there too (the room page drew it as colour).
        /// </summary>
        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        [InlineData("thai")]
        public void A_room_another_child_named_reads_in_its_own_direction_in_the_list_and_on_the_room_page(string Language_)
        {
            Play_On_Hub();
            Language(Language_Id(Language_));
            string name = "\u0628\u064A\u062A \u0633\u0627\u0631\u0629", red = "[ff0000]Red den";
            Other_Room("7300", name, Stored._type._public, "");
            Other_Room("7301", red, Stored._type._public, "");
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            var rows = Enumerable.Range(0, List.cls.column_Objs.Length).Where(i => Shown(List.cls.column_Objs[i])).ToList();
            var drawn = rows.Select(i => Drawn(List.cls.column_Room_Name_Labels[i])).ToList();
            Assert.Contains(Turned(name), drawn);
            Assert.Contains(red, drawn);
            foreach (var (room, shown) in new[] { (name, Turned(name)), (red, red) })
            {
                List._Start(List._from.quick_Join);
                Until(() => List._refresh.active);
                int row = rows.First(i => Drawn(List.cls.column_Room_Name_Labels[i]) == shown);
                List.Input_Join(row);
                Until(() => List.is_Asking);
                Assert.Equal(room, Global.multiplayer.world.play.room_Name);
                // In the room, its page names it as the list did.
                Room.In(mag, "2", "1");
                mag.multi.room._Start();
                Assert.Equal(shown, Drawn(mag.multi.room.cls.room_Name_Content_Label));
                mag.multi.room.Close();
                Network__Multiplayer__Relay.service = hub.Endpoint("");
                Room.Single(mag);
            }
        }

        [Fact]
        public void No_room_shows_its_message_on_one_page()
        {
            Play_On_Hub();
            List._Start(List._from.quick_Join);
            Assert.Equal("SEARCHING", List.cls.message_Labels[MyBehaviour.bitmap].text);
            Until(() => List._refresh.active);
            Assert.Equal(("NO ROOM", 1), (List.cls.message_Labels[MyBehaviour.bitmap].text, List.page_Max));
            Assert.Empty(Shown_Rooms());
            Assert.False(Shown(List.cls.button__Page__Roots[0]) || Shown(List.cls.button__Page__Roots[1]));
        }

        [Fact]
        public void Nine_rooms_page_four_four_one_and_a_keyword_pages_by_three_under_its_bar()
        {
            Play_On_Hub();
            for (int i = 0; i < 9; i++) Other_Room((7100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture), (i % 2 == 0 ? "Abby's World " : "CRAB ") + i, Stored._type._public, "");
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            Assert.Equal(3, List.page_Max);
            Assert.Equal(4, Shown_Rooms().Length);
            Assert.True(Shown(List.cls.button__Page__Roots[1]) && !Shown(List.cls.button__Page__Roots[0]));
            List.Input_Page(1);
            List.Input_Page(1);
            Assert.Equal((3, 1), (List.page, Shown_Rooms().Length));

            List.Input_Search();
            Type("ab");
            Assert.True(List.is_Keyword);
            Assert.Equal(3, List.page_Max);
            Assert.True(Shown(List.cls.keyword_Root));
            Assert.False(Shown(List.cls.column_Objs[0]));
            Assert.Equal(3, Shown_Rooms().Length);

            List.Input_Search();
            Type("a b");
            Assert.Equal("NO ROOM", List.cls.message_Labels[MyBehaviour.bitmap].text);
            List.Input_Keyword_Close();
            Assert.Equal((false, 3), (List.is_Keyword, List.page_Max));

            List.Input_Search();
            Type(new string('x', 35));
            Assert.Equal(30, List.keyword.Length);
        }

        [Fact]
        public void Every_fifteen_seconds_the_list_reads_the_rooms_again_and_starts_at_page_one()
        {
            Play_On_Hub();
            for (int i = 0; i < 5; i++) Other_Room((7100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture), "Room " + i, Stored._type._public, "");
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            List.Input_Page(1);
            Assert.Equal(2, List.page);
            Other_Room("7200", "Late", Stored._type._private, "1");
            Seconds(14.5f);
            Assert.Equal(2, List.page);
            Seconds(1f);
            Assert.Equal(1, List.page);
            Assert.Equal(6, List.room_Info.arrays.Count);
        }

        [Fact]
        public void A_private_room_asks_its_password_a_wrong_one_says_so_and_the_right_one_asks_the_host()
        {
            Play_On_Hub();
            var host = Other_Room("7300", "Secret", Stored._type._private, "4321");
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            Assert.True(Shown(List.cls.column_Lock_Objs[0]));
            List.Input_Join(0);
            Assert.Equal(W.join.password_Keyboard, mag.main.state);
            Type("1111");
            Until(() => mag.main.state == W.join.password_Wrong);
            Assert.Equal("THE PASSWORD IS WRONG.", ui.message.content_Labels[MyBehaviour.bitmap].text);
            List.Input_Password_Wrong_Ok();
            Assert.Equal(W.join.select_Room, mag.main.state);

            List.Input_Join(0);
            Type("43x2\u200B1");
            Assert.Equal(W.join.invite, mag.main.state);
            Until(() => List.is_Asking);
            Assert.Equal((Stored._type._private, "4321", "Secret"), (mag.multi.room.type, mag.multi.room.password, Global.multiplayer.world.play.room_Name));
            Assert.Equal(RelayState.Room, Network__Multiplayer__Relay.Service.State);
            var me = (LoopbackRelay)Network__Multiplayer__Relay.Service;
            Assert.Contains(me.calls, c => c.kind == "Send" && c.method == mag.multi.world.method.single.invite_Verify && c.data == Global.account.user_Name);

            // Cancel: the host hears it, the room is left and the list comes back.
            List.Input_Join_Cancel();
            Assert.Equal(W.join.select_Room, mag.main.state);
            Assert.Contains(me.calls, c => c.kind == "Send" && c.method == mag.multi.world.method.single.invite_Cancel);
            Until(() => List._refresh.active && Network__Multiplayer__Relay.Service.State == RelayState.Lobby);
            Assert.Equal(new[] { "Secret" }, Shown_Rooms());
        }

        // A room whose players fill its seats, or whose seats for those waiting to be let in are taken, tells a child
        // joining it that it is full, in the child's words.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_full_room_tells_the_child_joining_it_that_it_is_full(bool Let_In)
        {
            Play_On_Hub();
            var host = Other_Room("7300", "Full", Stored._type._public, "");
            for (int i = 0; i < (Let_In ? Relay.Max_Players - 1 : Relay.Max_Waiting); i++)
            {
                string name = (7400 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
                var e = hub.Endpoint(name);
                To_Lobby(e);
                e.JoinRoom("Full", "");
                e.Pump(quiet);
                if (Let_In) host.Admit(name);
            }
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            List.Input_Join(0);
            Until(() => mag.main.state == W.join.join_Fail);
            Assert.Equal(mag.multi.server._invite._message.full.content, ui.message.content_Labels[MyBehaviour.bitmap].text);
        }

        // A child waits in a room, the first of ten seats its school's address holds; ten from another address take the
        // rest, and a child from a third joins: the relay gives that child the school's longest-waiting seat, this
        // one's. The child reads that the room is full, in its own language, and not that its host stopped answering;
        // its OK takes it back to the list.
        [Theory]
        [InlineData("english")]
        [InlineData("thai")]
        [InlineData("arabic")]
        public void A_child_whose_waiting_seat_goes_to_a_child_from_elsewhere_reads_that_the_room_is_full(string Language_)
        {
            Play_On_Hub();
            Language(Language_Id(Language_));
            const string school = "198.51.100.7";
            ((LoopbackRelay)Network__Multiplayer__Relay.service).From = school;
            Other_Room("7300", "Class", Stored._type._public, "");
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            List.Input_Join(0);
            Until(() => List.is_Asking);
            LoopbackRelay Joiner(int Name, string From)
            {
                var e = hub.Endpoint(Name.ToString(System.Globalization.CultureInfo.InvariantCulture));
                e.From = From;
                To_Lobby(e);
                e.JoinRoom("Class", "");
                e.Pump(quiet);
                return e;
            }
            for (int i = 1; i < Relay.Max_Waiting_Per_Address; i++) Joiner(7400 + i, school);
            for (int i = 0; i < Relay.Max_Waiting_Per_Address; i++) Joiner(7500 + i, "203.0.113.9");
            Host.Frames(2);
            Assert.True(List.is_Asking, "state " + mag.main.state);

            Assert.Equal(RelayState.Room, Joiner(7600, "192.0.2.44").State);
            Until(() => mag.main.state == W.join.join_Fail);
            var (title, content) = List.Full__Text();
            // Each in the font its language draws in.
            static string Shown_Text(Label[] Labels) => Labels.Where(l => l.gameObject.activeSelf).Select(l => l.text).Single();
            Assert.Equal((title, content), (Shown_Text(ui.message.title_Labels), Shown_Text(ui.message.content_Labels)));
            Assert.False(List.Term__Joining());
            Assert.Equal(RelayState.Connected, Network__Multiplayer__Relay.Service.State);
            List.Input_Join_Room_Fail_Ok();
            Until(() => List._refresh.active && Network__Multiplayer__Relay.Service.State == RelayState.Lobby);
        }

        // A host says no to a child with the ban box ticked; the child, back at the list, taps the room again. The
        // relay turns that join away, and the child reads again that the host said no, not that the room failed.
        [Fact]
        public void A_child_barred_from_a_room_that_asks_again_reads_that_the_host_said_no()
        {
            Play_On_Hub();
            var host = Other_Room("7300", "Barred", Stored._type._public, "");
            string said_No = List._text.invite_Rejected.content;
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            List.Input_Join(0);
            Until(() => List.is_Asking);
            host.Expel(Network__Multiplayer__Relay.Service.PlayerName, true);
            Until(() => mag.main.state == W.join.invite_Rejected);
            Assert.Equal(said_No, ui.message.content_Labels[MyBehaviour.bitmap].text);
            List.Input_Invite_Rejected_Ok();
            Until(() => List._refresh.active && Network__Multiplayer__Relay.Service.State == RelayState.Lobby);

            List.Input_Join(0);
            Until(() => mag.main.state != W.join.invite);
            Assert.Equal(W.join.invite_Rejected, mag.main.state);
            Assert.Equal(said_No, ui.message.content_Labels[MyBehaviour.bitmap].text);
            Assert.Equal(RelayState.Lobby, Network__Multiplayer__Relay.Service.State);
        }

        // Back at the list, the child taps the room it still shows before the relay has answered the way back into the
        // lobby: that answer comes under the joining box (barred, the relay's no comes after it) or under the password
        // keyboard (the room is private), and the connection stays, so the tap gets its answer.
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_room_tapped_before_the_lobby_answers_the_way_back_gets_its_answer(bool Private)
        {
            Play_On_Hub();
            var host = Other_Room("7300", "Again", Private ? Stored._type._private : Stored._type._public, Private ? "4321" : "");
            List._Start(List._from.quick_Join);
            Until(() => List._refresh.active);
            List.Input_Join(0);
            if (Private) Type("4321");
            Until(() => List.is_Asking);
            if (Private) List.Input_Join_Cancel();
            else
            {
                host.Expel(Network__Multiplayer__Relay.Service.PlayerName, true);
                Until(() => mag.main.state == W.join.invite_Rejected);
                List.Input_Invite_Rejected_Ok();
            }
            Assert.Equal((W.join.select_Room, RelayState.Connected), (mag.main.state, Network__Multiplayer__Relay.Service.State));

            List.Input_Join(0);
            if (Private)
            {
                Host.Frames(2);
                Assert.Equal((W.join.password_Keyboard, RelayState.Lobby), (mag.main.state, Network__Multiplayer__Relay.Service.State));
                Type("4321");
                Until(() => List.is_Asking);
                Assert.Equal(RelayState.Room, Network__Multiplayer__Relay.Service.State);
                return;
            }
            Until(() => mag.main.state != W.join.invite);
            Assert.Equal(W.join.invite_Rejected, mag.main.state);
            Assert.Equal(List._text.invite_Rejected.content, ui.message.content_Labels[MyBehaviour.bitmap].text);
            Assert.Equal(RelayState.Lobby, Network__Multiplayer__Relay.Service.State);
        }

        // Every failure box of the lobby closes with a button that says OK: the boxes in one boot, each opened from
        // play with the box before it closed, its OK button hidden and its captions blanked, so none shows another's.
        [Fact]
        public void The_lobbys_failure_boxes_have_the_common_ok_caption()
        {
            Play_On_Hub();
            var m = ui.message;
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var box in new[] { "quick create", "configured create", "wrong password", "join refused", "transfer stopped", "host said no" })
            {
                m.Disable(_State.gameplay.active, false);
                m.button_Ok.SetActive(false);
                foreach (var l in m.button_Ok_Text_Labels) l.text = "";
                switch (box)
                {
                    case "quick create": Create.Quick_Create__Fail(); break;
                    case "configured create": Configure.Connect__Fail(); break;
                    case "wrong password": List.Password_Wrong(); break;
                    case "join refused": mag.main.State__Set(W.join.invite); List.Join_Room_Fail(""); break;
                    case "transfer stopped": List.Joining__Cancel(); break;
                    case "host said no": List.Invite_Rejected(); break;
                }
                var label = m.button_Ok_Text_Labels.FirstOrDefault(l => l.gameObject.activeSelf);
                if (!Shown(m.button_Ok) || label == null || label.text != m.common.texts.ok)
                    wrong.Add(box + ": OK shown " + Shown(m.button_Ok) + ", caption " + (label == null ? "none" : "\"" + label.text + "\""));
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        [Fact]
        public void A_lost_relay_on_the_list_shows_the_connect_fail_and_no_refresh_runs()
        {
            Play_On_Hub();
            hub.refuse_Connect = "down";
            List._Start(List._from.quick_Join);
            Until(() => List.cls.message_Labels[MyBehaviour.bitmap].text == "NO CONNECTION TO THE SERVER");
            Assert.False(List._refresh.active);
            Assert.False(Shown(List.cls.button_Search_Root));
        }
    }
}
