using System.Collections.Generic;
using System.Linq;
using System.Text;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// Colour markup planted in every text a person wrote that the game shows (a guest's name and introduction, a
    /// chat line, a room's name, a search keyword, the player's own name), reached as the game reaches it: the texts
    /// come from another device through the relay, or are typed. On every page they reach, no drawn run anywhere
    /// takes the planted colour, no run is left holding the marks that set a person's text apart in a sentence, and
    /// each planted text is drawn as typed, its markup as letters.
    /// </summary>
    public class PlantedMarkupTests : UiFixture
    {
        internal const string red = "[ff0000]";
        static readonly Color planted = Color.FromBytes(255, 0, 0);

        Network__Multiplayer Multi => mag.multi;
        Network__Multiplayer__World__Method M => mag.multi.world.method;
        Network__Multiplayer__World__Server__Invite Invite => mag.multi.world.server_Invite;

        /// <summary>A shown label's lines as drawn, each left to right.</summary>
        static string Drawn(Label L) => string.Join("\n", L.Lines.Select(Rtl_Reading.Drawn));

        static bool Shown_Label(Label L) => L.enabled && L.gameObject.activeInHierarchy && L.alpha > 0f;

        /// <summary>
        /// The page as drawn now: every run of the planted colour or holding an isolate mark (the pixel font and an
        /// unshaped line draw it as a box), and each of Texts that no label draws as typed.
        /// </summary>
        internal static List<string> Faults(string Page, params string[] Texts)
        {
            var faults = new List<string>();
            var drawn = new List<string>();
            SceneManager.Walk(o =>
            {
                if (!o.activeInHierarchy) return;
                foreach (var c in o.Components)
                {
                    if (c is not Label l || !Shown_Label(l)) continue;
                    drawn.Add(Drawn(l));
                    foreach (var line in l.Lines)
                        foreach (var run in line.Runs)
                        {
                            if (run.Color.r == planted.r && run.Color.g == planted.g && run.Color.b == planted.b)
                                faults.Add(Page + ": \"" + run.Text + "\" is drawn in the planted colour in " + Core.Shown_Pictures.Path_Of(o) + " (\"" + l.text + "\")");
                            if (run.Text.Any(ch => ch >= '\u2066' && ch <= '\u2069'))
                                faults.Add(Page + ": \"" + run.Text + "\" is drawn with its isolate marks in " + Core.Shown_Pictures.Path_Of(o));
                        }
                }
            });
            // A text is drawn as typed in its own order, or as a paragraph of it reading from the right is drawn.
            foreach (var t in Texts)
                if (!drawn.Select(d => d.Replace('\n', ' ')).Any(d => d.Contains(t, System.StringComparison.Ordinal) || d.Contains(Written.Shaper.Shape(t, true, null), System.StringComparison.Ordinal)))
                    faults.Add(Page + ": no label draws \"" + t + "\" as typed (drawn: \"" + string.Join("\", \"", drawn.Where(d => d.Length > 0)) + "\")");
            return faults;
        }

        readonly List<string> found = new List<string>();

        void Look(string Page, params string[] Texts)
        {
            Host.Frames(2);
            found.AddRange(Faults(Page, Texts));
        }

        void None_Found() => Assert.True(found.Count == 0, string.Join("\n", found));

        /// <summary>
        /// The host's side of a room a child named with markup asks into, with a second asker in the list: the list of
        /// requests, the question, its progress, the "coming" page, the arrival, the guest's name over its figure, its
        /// chat lines floating and on the chat page, the player list, its profile and detail, the kick question, a
        /// gift from it, the second asker stopping on its progress page, and the guest leaving.
        /// </summary>
        /// <summary>Every language the game speaks, by its field name.</summary>
        public static IEnumerable<object[]> Languages() =>
            typeof(_Language.Type).GetFields().Where(f => typeof(_Language.Type.Language_).IsAssignableFrom(f.FieldType)).Select(f => new object[] { f.Name });

        [Theory]
        [MemberData(nameof(Languages))]
        public void A_hosts_pages_show_a_guests_markup_as_typed(string Language_)
        {
            Play();
            Language(Language_Id(Language_));
            Global.setting.ui.is_Name = true;
            Global.setting.multiplayer.chat_Pop = true;
            Room.In(mag, "1", "1");
            string mia = red + "Mia", leo = red + "Leo", hello = red + "hello", lakes = red + "I like lakes", id = red + "kid42";
            Room.Deliver(mag, "2", M.single.invite_Verify, mia);
            Room.Deliver(mag, "3", M.single.invite_Verify, leo);
            Invite.Open();
            Look("the join requests", mia, leo);
            Invite.Input_Button(0);
            Look("the join question", mia);
            Invite.Input_Confirm_Yes();
            Look("the progress of letting in", mia);

            Room.Deliver(mag, "2", M.single.data_Account_Send, "1¦" + id + "¦¦¦" + lakes + "¦" + mia + "¦2¦1¦1¦2015");
            foreach (int step in new[] { M.single.data_Position_Request, M.single.data_Background_Request, M.single.data_Period_Request, M.single.data_Weather_Request })
                Room.Deliver(mag, "2", step, "2");
            Room.Deliver(mag, "2", M.single.data_Dressing_Send, _Dressing.Id_To_String(mag.player.dressing_Id));
            Room.Deliver(mag, "2", M.single.data_World_Start, "2");
            for (int f = 0; f < 200 && Multi.server._invite.step != Multi.server._invite._step.coming; f++) Host.Frames(1);
            Look("the coming page", mia);
            Room.Deliver(mag, "2", M.single.init_Complete, "2");
            Look("the arrival and the guest's name over its figure", mia);

            Room.Deliver(mag, "2", M.common.chat.message.text, hello);
            Look("the floating chat line", mia, hello);
            Multi.chat._Start();
            Room.Deliver(mag, "2", M.common.chat.message.text, hello);
            Look("the chat page", mia, hello);
            Multi.chat.Close();
            Host.Frames(2);

            Multi.Player_List();
            Look("the player list", mia);
            Multi.passage.Input_Player_List(mag.guest.guests.FindIndex(g => g.name == "2"));
            Look("the guest's profile", mia);
            Multi.guest_Profile.Input__Detail();
            Look("the guest's detail", mia, id);
            Multi.guest_Detail.Input__Page(1);
            Multi.guest_Detail.Input__Page(1);
            Look("the guest's introduction", lakes);
            Multi.guest_Detail.Back();
            Multi.guest_Profile.Input__Kick();
            Look("the kick question", mia);
            Multi.guest_Profile.Kick_Confirm__Input__No();
            mag.ui.menu.Close(false);
            Host.Frames(2);
            Multi.give_Candy_Confirm.Receive("2", "2" + "150");
            Look("a gift's notice", mia);

            Invite.Open();
            Invite.Input_Confirm_Yes();
            Room.Deliver(mag, "3", M.single.invite_Cancel, Network__Multiplayer__World__Server__Invite.why_Not_Kept.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Look("the box of a newcomer that stopped coming in", leo);
            mag.ui.message.Disable(_State.gameplay.active, true);
            mag.guest.Remove("2");
            Look("the notice of the guest leaving", mia);
            None_Found();
        }

        /// <summary>
        /// The player's own name typed with markup, on the profile page and over the figure, and in the room name it
        /// makes by default; then the room list with another child's room named with markup, a keyword searched for
        /// with it, and the page of that room once in.
        /// </summary>
        [Theory]
        [MemberData(nameof(Languages))]
        public void The_lobby_and_the_own_name_show_markup_as_typed(string Language_)
        {
            Play();
            Language(Language_Id(Language_));
            Global.setting.ui.is_Name = true;
            string mia = red + "Mia", den = red + "Den";
            var profile = ui.menu.profile;
            Room.Enter(mag);
            profile._Start(profile._from.main_Menu);
            profile.Input__Name();
            Type(mia);
            Look("the profile page", mia);
            ui.menu.Close(false);
            Room.Single(mag);
            Look("the name over the player's figure", mia);

            Global.multiplayer.world.server_Id = _Network.server.id.us_East;
            var hub = new LoopbackRelayHub();
            Network__Multiplayer__Relay.service = hub.Endpoint("");
            var create = mag.network.single.multiplayer.world.create;
            var configure = mag.network.create_Configure;
            Global.multiplayer.world.create.room.name = "";
            create.Process();
            create.Process__Input__Configure();
            Look("the room name made from the own name", configure._room_Name._text.content.Replace("[Player_Name]", mia, System.StringComparison.Ordinal));
            ui.menu.Close(false);

            var other = hub.Endpoint("7300");
            other.Settings(_Network.App_Id_Main(), "");
            other.Connect("us", Global._version.binary);
            other.Pump(Room.quiet);
            other.JoinLobby();
            other.Pump(Room.quiet);
            other.CreateRoom(den, Global.multiplayer.world.create.room._type._public, 300, 200, "");
            other.Pump(Room.quiet);
            var list = mag.network.select_Room;
            list._Start(list._from.quick_Join);
            for (int f = 0; f < 30 && !list._refresh.active; f++) Host.Frames(1);
            Look("the room list", den);
            list.Input_Search();
            Type(red);
            Look("the room list's keyword", red);
            list.Input_Keyword_Close();
            Host.Frames(2);
            list.Input_Join(0);
            for (int f = 0; f < 30 && !list.is_Asking; f++) Host.Frames(1);
            Room.In(mag, "2", "1");
            mag.multi.room._Start();
            Look("the room page", den);
            None_Found();
        }

        /// <summary>
        /// A person's text goes into a sentence of the language table only through Written, which sets it apart: no other
        /// code of the game fills the sentences' name key, so none can put a name in raw.
        /// </summary>
        [Fact]
        public void Only_Written_puts_a_name_into_a_sentence_of_the_game()
        {
            string root = System.IO.Path.Combine(GameFixture.RepoRoot, "src");
            var raw = System.IO.Directory.EnumerateFiles(root, "*.cs", System.IO.SearchOption.AllDirectories)
                .Where(f => !f.Contains("/bin/", System.StringComparison.Ordinal) && !f.Contains("/obj/", System.StringComparison.Ordinal))
                .Where(f => !f.EndsWith(".Generated.cs", System.StringComparison.Ordinal) && System.IO.Path.GetFileName(f) != "Written.cs")
                .Where(f => System.IO.File.ReadAllText(f).Contains("[Player_Name]", System.StringComparison.Ordinal))
                .Select(f => System.IO.Path.GetRelativePath(root, f));
            Assert.Empty(raw);
        }

        void Type(string Text)
        {
            Assert.True(TextEntry.Active, "the keyboard is open");
            TextEntry.Text = Text;
            TextEntry.FeedEnter();
            Host.Frames(2);
        }
    }

    /// <summary>
    /// The same planted markup in what the game's server hands on of other children: another child's name, greeting,
    /// introduction and message, the nickname this child gives her, an id typed into the search, and a world title
    /// and the keyword that finds it; and the player's own name in the default title of a world it shares.
    /// </summary>
    public sealed class PlantedMarkupServerTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public PlantedMarkupServerTests(Server_Process Server) : base(Server) { }

        const string red = PlantedMarkupTests.red;
        readonly List<string> found = new List<string>();

        void Look(string Page, params string[] Texts)
        {
            Host.Frames(2);
            found.AddRange(PlantedMarkupTests.Faults(Page, Texts));
        }

        [Fact]
        public void The_friend_message_and_world_cloud_pages_show_markup_as_typed()
        {
            Boot(At_Rest: false);
            string me = Account_Client.Id("kid"), ann = Account_Client.Id("ann");
            string name = red + "Ann", greeting = red + "be my friend", lakes = red + "I like lakes", hello = red + "hello", pal = red + "Pal";
            Sign_Up(me, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string ta = client.Sign_Up(ann, Name: name);
            client.As("user/personal__edit__introduce.php", ann, ta, ("Post__Introduce", lakes));
            Assert.Equal("Success", client.As("user/add_friend__submit.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", greeting)));
            mag.account.Check__Friend_Verify__Start();
            Until(() => mag.account.local.Term__User__In__Friend_Verify(ann), "ann's request is cached");

            var verify = mag.network.friend_Verify;
            verify.List(verify._list._from.main);
            Look("the friend requests", name, greeting);
            verify.List__Input__User(0);
            Look("a friend request", name, greeting);
            verify.Verify__Input__Portrait();
            Look("the asker's detail", name);
            verify.Detail__Back();
            verify.Verify__Input__Add();
            Until(() => mag.main.state != _State.network.account.friend_Verify.verify.adding, "the accept answers");
            Look("the new friend", name);
            mag.ui.menu.Close(false);

            client.As("user/message__send.php", ann, ta, ("Post__Other_ID", me), ("Post__Content", hello));
            mag.account.Check__Message__Start();
            // The accept's own line may be kept first: wait for the message itself.
            Until(() => System.IO.File.Exists(mag.account.local.Path__Message(ann)) && System.IO.File.ReadAllText(mag.account.local.Path__Message(ann)).Contains("hello", System.StringComparison.Ordinal), "ann's message is kept");
            var inbox = mag.account.message_List;
            inbox._Start(inbox._from.main);
            Look("the inbox", name, hello);
            inbox.Input__User(0);
            Look("the conversation", name, hello);
            mag.ui.menu.Close(false);

            var list = mag.account.friend_List;
            list._Start(list._from.main);
            Look("the friend list", name);
            list.Input__User(0);
            var profile = mag.network.friend_Profile;
            Look("the friend's page", name);
            profile.Main__Input__Detail();
            Look("the friend's detail", name, ann);
            profile.Detail__Input__Page(1);
            profile.Detail__Input__Page(1);
            Look("the friend's introduction", lakes);
            profile.Detail__Input__Page(-2);
            profile.Detail__Input__Rename();
            Type(pal);
            Look("the friend's detail under the name given her", pal);
            profile.Detail__Back();
            profile.Main__Back();
            Look("the friend list under the name given her", pal);
            mag.ui.menu.Close(false);

            var add = mag.network.add_Friend;
            add.Search(add._search._from.menu);
            add.Search__Input__Input_Field();
            Type(red + "kid");
            Look("the friend search", red + "kid");
            add._Destory();
            mag.ui.menu.Close(false);

            string title = red + "Den " + Account_Client.Id("t");
            client.Share(ta, title, Account_Client.Png(), Account_Client.Zip(Zuno.Tests.Data.WorldFolder.Common(200, 100, 7, 50)
                .Where(f => f.Item1 != "Common___Dressing.txt" && f.Item1 != "Common___Block_Slot.txt").ToArray()));
            var download = mag.network.download;
            download.Select(false);
            download.Select__Input__Keyword();
            Type(title);
            Until(() => download._select.search.step != download._select._step.searching, "the search answers");
            Look("the world cloud's keyword", title);
            Until(() => download._select.screenshot.preload.currect == 1, "its picture arrives");
            download.Select__Input__To__Detail(0);
            Assert.Equal(_State.network.single.world_Cloud.download.detail, mag.main.state);
            Look("a shared world's page", title);
            download.Detail__Back();
            mag.ui.menu.Close(false);

            Global.account.user_Name = red + "Mia";
            string slot = Zuno.Tests.Data.WorldFolder.Slot(DataDir, 2);
            Zuno.Tests.Data.WorldFolder.Write(slot, Zuno.Tests.Data.WorldFolder.Common(200, 100, 7, 50));
            System.IO.File.WriteAllBytes(System.IO.Path.Combine(slot, "Screenshot.png"), Account_Client.Png());
            mag.network.single.world_Cloud.Menu();
            var share = mag.network.share;
            share.Select(false);
            mag.ui.menu.world.Input_Data_Slot(1);
            share.Select__Input__Button();
            Look("the share page's default title", share._detail._text.content.Replace("[Player_Name]", red + "Mia", System.StringComparison.Ordinal));
            Assert.True(found.Count == 0, string.Join("\n", found));
        }
    }
}
