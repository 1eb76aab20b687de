/*
 * Drives the social pages of the game over cache files written by hand, then checks what the pages
 * draw, what the files hold and which state the game is in. A case writes records with helpers
 * such as Friends, Inbox, Request_From or Open_Chat, opens a page, acts by a tap or by the page's
 * own input methods, and reads the shared list panel back through Rows. Server answers are handed
 * straight to the pages' reply methods, and one search runs against a local listener. All cases
 * share the game held by Booted, so the constructor runs Fresh before each, and a case that swaps
 * static state restores it itself.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Core;
using Zuno.Tests.UI;
using Zuno.UI;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The friend, inbox, request, add-friend and blacklist pages over a logged-in account's cache files. The class
    /// plays in one booted game (a boot was most of each case); every case starts logged in with an empty account
    /// store, no page open and nothing pending.
    /// </summary>
    public sealed class FriendPagesTests : FlowFixture, IClassFixture<FriendPagesTests.Booted>
    {
        /// <summary>
        /// xUnit builds this once before the class's first case and disposes it after the last, so
        /// the single boot in its constructor serves all of them. Whatever a case changes in the
        /// game is still there for the next one unless Fresh or the case itself undoes it.
        /// </summary>
        public sealed class Booted : FlowFixture
        {
            public readonly Manager mag;

            public Booted() => mag = To_Play().mag;

            public override void Dispose()
            {
                // Fresh sets this static flag for each case, so it is cleared here before the base
                // class tears down, or it would outlast the class.
                Global.account.is_Logined = false;
                base.Dispose();
            }
        }

        /// <summary>
        /// R stands between records and F between the fields of one record, in the cache files and
        /// in the server replies alike. A stored text that held either one would be split at it
        /// when read.
        /// </summary>
        const char R = '\u00A4', F = '\u00A6';
        readonly Manager mag;
        readonly Network__Account__Manager__Local local;

        /// <summary>The shared list panel as the open page drew it: the heading, and each shown row read back from its labels.</summary>
        sealed class Rows
        {
            public Manager mag;
            /// <summary>
            /// Looked up at each use, because the panel comes and goes with the pages and a kept
            /// reference would go stale.
            /// </summary>
            Network__Account__User_List__Prefab Panel => mag.account._user_List.cls;
            /// <summary>
            /// Of a text's labels the active one is drawn. First throws when none is, so a row with
            /// no visible text fails the case instead of reading as empty.
            /// </summary>
            static string Text(Label[] Pair) => Pair.First(l => l.gameObject.activeSelf).text;

            /// <summary>
            /// Hidden parts read as defaults: count 0, page 1 of 1 and a null empty line. A count
            /// of 0 therefore also stands for a heading that shows no count, as the inbox has.
            /// </summary>
            public (int count, int page, int page_Max, string empty) heading
            {
                get
                {
                    var c = Panel;
                    int count = c.user_Number__Root.activeSelf ? int.Parse(c.user_Number__Text__Label.text, System.Globalization.CultureInfo.InvariantCulture) : 0;
                    int page = 1, max = 1;
                    if (c.page__Root.activeSelf)
                    {
                        // A label of "2 / 5" is split at the spaced slash into page 2 and page_Max
                        // 5.
                        var p = c.page__Text__Label.text.Split(" / ");
                        (page, max) = (int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));
                    }
                    return (count, page, max, c.message__Root.activeSelf ? Text(c.message__Text__Labels) : null);
                }
            }

            /// <summary>
            /// Keyed by the slot on the panel, not by the place in the whole list: the fifth
            /// friend, alone on page 2, is shown[0]. Slots that are switched off are left out.
            /// </summary>
            public Dictionary<int, Network__Account__User_Row> shown
            {
                get
                {
                    var c = Panel;
                    var d = new Dictionary<int, Network__Account__User_Row>();
                    for (int s = 0; s < c.user__Roots.Length; s++)
                    {
                        if (!c.user__Roots[s].activeSelf) continue;
                        // Built from what is visible: a hidden line or date gives "", a hidden
                        // badge gives 0, and the close button counts as armed when it is shown in
                        // any colour but white.
                        d[s] = new Network__Account__User_Row
                        {
                            name = Text(c.user__Name__Text__Labels[s]),
                            line = c.user__Line_2__Roots[s].activeSelf ? Text(c.user__Content__Text__Labels[s]) : "",
                            date = c.user__Time__Roots[s].activeSelf ? Text(c.user__Time__Text__Labels[s]) : "",
                            reject = c.user__Portrait__Reject__Roots[s].activeSelf,
                            unread = c.user__Portrait__Prompt__Roots[s].activeSelf ? int.Parse(c.user__Portrait__Prompt__Labels[s].text, System.Globalization.CultureInfo.InvariantCulture) : 0,
                            close = c.user__Close__Roots[s].activeSelf,
                            close_Armed = c.user__Close__Roots[s].activeSelf && c.user__Close__Sprites[s].color != Engine.Color.white,
                        };
                    }
                    return d;
                }
            }
        }

        readonly Rows rows = new Rows();

        /// <summary>
        /// xUnit makes a new instance for each case and for each row of a theory, so Fresh runs
        /// ahead of every one of them on the shared game.
        /// </summary>
        public FriendPagesTests(Booted Game) : base(Game)
        {
            mag = Game.mag;
            local = mag.account.local;
            rows.mag = mag;
            Fresh();
        }

        /// <summary>What the case before left goes: its pages, its request, its files and the counts read from them.</summary>
        void Fresh()
        {
            // The order matters: the old case's timer and pages go first, then its files, and last
            // the counts and polls are set from the emptied store.
            var a = mag.account;
            var net = mag.network;
            a.Connect__Timer__Clear();
            a.User_List__Destory();
            a.User_Detail__Destory();
            net.friend_Profile._Destory();
            net.add_Friend._Destory();
            net.friend_Verify._Destory();
            var chat = net.message_Chat;
            chat.Message__Clear();
            UI__Menu.Page__Release(ref chat.obj, ref chat.cls);
            var black = a.blacklist;
            UI__Menu.Page__Release(ref black.obj, ref black.card);
            // Page__Release is given only obj and card, so cls is cleared by hand or the next case
            // would find the old page's parts in it.
            black.cls = null;
            mag.ui.menu.Close(false);
            if (Global.setting.language != _Language.type.english.id) Language(_Language.type.english.id);
            Host.Frames(1);

            // The login is set directly, without a server. The id kid123 also names the account's
            // folder and is the one the search has to refuse as one's own.
            Global.account.is_Logined = true;
            Global.account.zuno_Id = "kid123";
            // The account store is the fixture's own; never wipe one outside it.
            string store = Path.GetFullPath(_Path.local.account);
            Assert.StartsWith(Path.GetFullPath(DataDir), store, System.StringComparison.Ordinal);
            // A case that wrote no file may leave no folder behind, so its absence is expected;
            // any other failure to delete is let through and fails the case.
            try { Directory.Delete(store, true); } catch (DirectoryNotFoundException) { }
            // A new selection, so no case starts with the friend the one before had open.
            a.User__New(ref a.user_Select);
            a.friend_List.user_Select = -1;
            a._check__Message.prompt = a._check__Friend_Verify.prompt = 0;
            local.Message_List__Prompt__Read();
            local.Friend_Verify__Prompt__Read();
            // The polls as a fresh login has them, well off their first request.
            a._check__Message.timer = a._check__Message.time - a.__update._time.init;
            a._check__Friend_Verify.timer = a._check__Friend_Verify.time - a.__update._time.init;
            a._last_Online.timer = a._last_Online.time - a.__update._time.init;
            // Last, so that nothing the clean-up itself logged is left for the case.
            Log.Clear();
        }

        /// <summary>
        /// Gives null when File__Read does, which the cases take as the file being gone. A leading
        /// byte order mark is cut off, as it would spoil a comparison of the first record's id.
        /// </summary>
        string Read(string File_) => local.File__Read(File_)?.TrimStart('\uFEFF');

        /// <summary>
        /// Callers switch before they open a page, so that the page is built in the new language,
        /// with its fonts and direction.
        /// </summary>
        void Language(int Id)
        {
            Global.setting.language = Id;
            _Language.Set(Id);
            mag.ui.language.Setup(true);
        }

        /// <summary>
        /// Twelve fields in the order of the user cache. The name stands twice: field 4 is the
        /// account's own name, and field 10 is the one the list shows and a rename changes.
        /// </summary>
        static string User(string Id, string Name) => string.Join(F, Id, "2024-03-07 09:05:30", "2024-03-08 10:00:00", "", Name, "Female", "2015", "4", "9", "hi", Name, "2024-03-08 10:00:00");

        /// <summary>Friends f0.. (newest first), each with a cached user record; Rejected ones have the reject column set.</summary>
        void Friends(int Count, params int[] Rejected)
        {
            // Both files are written even for a Count of 0, each as an empty string. Rejected
            // holds indices: Friends(2, 1) gives friend1 a "1" in its third field while friend0
            // keeps "0".
            local.File__Write__User(string.Join(R, Enumerable.Range(0, Count).Select(i => User("friend" + i, "Pal" + i))));
            local.File__Write__Friend_List(string.Join(R, Enumerable.Range(0, Count).Select(i =>
                string.Join(F, "friend" + i, "2024-03-07 10:00:00", Rejected.Contains(i) ? "1" : "0", "2024-03-07 10:00:00"))));
        }

        // ---- the friend list and profile ----

        Network__Account__User_List__Prefab Panel => mag.account._user_List.cls;

        /// <summary>A finger on a part of the open page, through the game's touch router.</summary>
        void Tap(SceneObject O) => Tile_Menu_Taps.Tap(Host, mag, O);

        /// <summary>
        /// The frames let the opened page settle before a Tap, which goes through the touch router.
        /// Cases that call the list's input methods directly start it without them.
        /// </summary>
        void Open_Friend_List()
        {
            var list = mag.account.friend_List;
            list._Start(list._from.main);
            Host.Frames(30);
        }

        /// <summary>
        /// The list shows four rows to a page, and an empty one still counts as page 1 of 1: 4
        /// friends fill one page, 5 make two, with the fifth alone on the second.
        /// </summary>
        [Theory]
        [InlineData(0, 1, 0)]
        [InlineData(4, 1, 4)]
        [InlineData(5, 2, 4)]
        public void The_friend_list_heads_its_count_and_pages_and_a_tapped_row_opens_that_friend(int Count, int Page_Max, int Shown)
        {
            Friends(Count, 1);
            Open_Friend_List();
            Assert.Equal((Count, 1, Page_Max, Count == 0 ? "No friend." : null), rows.heading);
            Assert.Equal(Enumerable.Range(0, Shown).Select(i => "Pal" + i), rows.shown.Values.Select(r => r.name));
            // friend1 was written as rejected, so of the first two rows only the second may carry
            // the mark.
            if (Count > 1) Assert.Equal(new[] { false, true }, rows.shown.Values.Take(2).Select(r => r.reject));
            if (Count < 5) return;
            // Page button 1 goes forward. Slot 0 of page 2 is then friend4, from (2 - 1) * 4 + 0,
            // so the tap on a row has to count the page in and not the slot alone.
            Tap(Panel.button__Page__Roots[1]);
            Assert.Equal((2, 2), (rows.heading.page, rows.heading.page_Max));
            Assert.Equal(new[] { "Pal4" }, rows.shown.Values.Select(r => r.name));
            Tap(Panel.user__Roots[0]);
            Assert.Equal((_State.network.account.friend.main, "friend4", "Pal4"), (mag.main.state, mag.account.user_Select.zuno_Id, mag.account.user_Select.user_Name));
            Assert.Null(Panel);
        }

        /// <summary>
        /// Rename returns whether the stored name changed: the same name gives false, 25 letters
        /// are cut to 20, spaces are taken out, and a name with nothing left becomes "ZUNO".
        /// </summary>
        [Theory]
        [InlineData("Pal4", "Pal4", false)]
        [InlineData("abcdefghijklmnopqrstuvwxy", "abcdefghijklmnopqrst", true)]
        [InlineData("Best Pal", "BestPal", true)]
        [InlineData("   ", "ZUNO", true)]
        public void Renaming_a_friend_stores_a_cleaned_name_in_the_user_cache_and_the_list_shows_it_without_reloading(string Typed, string Stored, bool Changed)
        {
            // Five friends put friend4 on the second page, so coming back also shows whether the
            // list kept its page.
            Friends(5);
            var list = mag.account.friend_List;
            list._Start(list._from.main);
            list.Input__Page(1);
            list.Input__User(0);
            var profile = mag.network.friend_Profile;
            Assert.Equal((_State.network.account.friend.main, "friend4"), (mag.main.state, mag.account.user_Select.zuno_Id));
            string before = Read(local.__path.file.user);
            Assert.Equal(Changed, profile.Rename(Typed));
            var users = Read(local.__path.file.user).Split(R);
            // The separator is part of the prefix so that the whole id is matched; "friend4" alone
            // would also fit an id such as friend40.
            Assert.Equal(Stored, users.Single(u => u.StartsWith("friend4" + F, System.StringComparison.Ordinal)).Split(F)[10]);
            // Every other record and field is kept.
            Assert.Equal(before.Split(R).Where(u => !u.StartsWith("friend4", System.StringComparison.Ordinal)), users.Where(u => !u.StartsWith("friend4", System.StringComparison.Ordinal)));
            // The account's own name in field 4 has to survive, as only the name in field 10 is
            // the player's to change.
            Assert.Equal("Pal4", users.Single(u => u.StartsWith("friend4" + F, System.StringComparison.Ordinal)).Split(F)[4]);
            profile.Main__Back();
            Assert.Equal((2, Stored), (list.page, rows.shown[0].name));
        }

        /// <summary>
        /// Takes friend1's column from 0 to 1, back to 0 and to 1 again. The first two steps are
        /// compared as whole files, so a change to any other field or row would show.
        /// </summary>
        [Fact]
        public void Rejecting_and_relieving_rewrite_only_the_reject_column_and_follow_on_the_button_and_the_list()
        {
            Friends(2);
            var list = mag.account.friend_List;
            list._Start(list._from.main);
            list.Input__User(1);
            var profile = mag.network.friend_Profile;
            profile.Main__Input__More();
            string before = Read(local.__path.file.friend_List);
            profile.More__Input__Reject();
            Assert.Equal(_State.network.account.friend._more.confirm.reject_Message, mag.main.state);
            profile.More__Input__Reject_Message__Confirm__Yes();
            string after = Read(local.__path.file.friend_List);
            // The expected file is the old text with one character turned: the "0" after friend1's
            // date becomes "1".
            Assert.Equal(before.Replace("friend1" + F + "2024-03-07 10:00:00" + F + "0", "friend1" + F + "2024-03-07 10:00:00" + F + "1", System.StringComparison.Ordinal), after);
            Assert.Equal("Allow Messages", profile.cls.button__Text__Labels[1][0].text);
            // The same button asks the opposite question once the friend is rejected: it led to
            // reject_Message before and must lead to relieve_Reject now.
            profile.More__Input__Reject();
            Assert.Equal(_State.network.account.friend._more.confirm.relieve_Reject, mag.main.state);
            profile.More__Input__Relieve_Reject__Confirm__Yes();
            Assert.Equal(before, Read(local.__path.file.friend_List));
            // Rejected a last time because the list has to show the mark when the two Back steps
            // return to it.
            profile.More__Input__Reject();
            profile.More__Input__Reject_Message__Confirm__Yes();
            profile.More__Back();
            profile.Main__Back();
            Assert.True(rows.shown[1].reject);
        }

        Network__Account__User_Detail__Prefab Detail_Panel => mag.account._user_Detail.cls;

        /// <summary>The friend's Detail, reached by a tap: the profile's Detail button, the more page's portrait or the conversation's portrait.</summary>
        void Open_Friend_Detail(string Route)
        {
            var profile = mag.network.friend_Profile;
            var id = profile._main.button._id;
            // The ids index button__Roots. Any Route other than "profile" and "more" takes the way
            // through the conversation.
            if (Route == "profile") Tap(profile.cls.button__Roots[id.detail]);
            else if (Route == "more")
            {
                Tap(profile.cls.button__Roots[id.more]);
                Tap(profile.cls.portrait__Pivot);
            }
            else
            {
                // The conversation has to be up before its portrait can be tapped, hence the
                // frames between the two taps.
                Tap(profile.cls.button__Roots[id.send_Message]);
                Host.Frames(2);
                Tap(mag.network.message_Chat.cls.portrait__Root);
            }
            Host.Frames(2);
            // The three routes must end in the same state, so one that lands elsewhere fails here
            // and not in the caller's checks.
            Assert.Equal(_State.network.account.friend.detail, mag.main.state);
        }

        [Theory]
        [InlineData("profile", true, "english")]
        [InlineData("more", true, "english")]
        [InlineData("chat", true, "english")]
        [InlineData("profile", false, "english")]
        [InlineData("chat", false, "english")]
        [InlineData("more", true, "arabic")]
        public void A_friend_whose_messages_are_rejected_shows_the_mark_on_the_detail_portrait_however_it_is_reached(string Route, bool Rejected, string Language_Name)
        {
            // Attribute arguments must be constants, so a case carries the name of a field of
            // _Language.Type and reflection fetches the language and its id. A name that is no
            // field there makes GetField return null and the case throws.
            Language(((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_Name).GetValue(_Language.type)).id);
            if (Rejected) Friends(2, 1); else Friends(2);
            Open_Friend_List();
            Tap(Panel.user__Roots[1]);
            var card = mag.network.friend_Profile.cls;
            Assert.Equal(Rejected, card.portrait__Reject__Root.activeSelf);
            Open_Friend_Detail(Route);
            var d = Detail_Panel;
            // activeInHierarchy also asks that the parents are on, so a mark switched on inside a
            // hidden part does not pass as visible.
            Assert.Equal(Rejected, d.portrait__Reject__Root.activeInHierarchy);
            // On the portrait's lower corner, on its trailing side, as on the card.
            var mark = d.portrait__Reject__Root.transform.position;
            var portrait = d.portrait__Pivot.transform.position;
            Assert.Equal(Language_Name == "arabic" ? -1f : 1f, Global.layout.direction);
            // Multiplying by the direction folds both layouts into one range: 10 to the right in
            // English is 10 * 1, and 10 to the left in Arabic is -10 * -1, both 10. In the next
            // check a positive difference means the mark sits lower than the portrait's pivot.
            Assert.InRange((mark.x - portrait.x) * Global.layout.direction, 1f, 20f);
            Assert.InRange(portrait.y - mark.y, 5f, 20f);
        }

        /// <summary>
        /// The friend card's id line reads "ZUNO ID: id" in every language: on an Arabic or a Hebrew page from the
        /// right, the caption first. It had been put together id first there, for text drawn as it stands, so that
        /// laid out from the right it read "friend0 ZUNO ID:" (drawn ":ZUNO ID friend0").
        /// </summary>
        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        [InlineData("hebrew")]
        public void The_friend_cards_id_line_reads_its_caption_first_in_every_direction(string Language_Name)
        {
            Language(((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_Name).GetValue(_Language.type)).id);
            Friends(1);
            Open_Friend_List();
            Tap(Panel.user__Roots[0]);
            var line = mag.network.friend_Profile.cls.zuno_Id__Text__Labels.First(l => l.gameObject.activeSelf);
            // Drawn gives each laid-out line as its characters stand from left to right, so the
            // check is on what is seen and not on the string handed to the label.
            string drawn = string.Concat(line.Lines.Select(Rtl_Reading.Drawn));
            // Drawn left to right: from the left "ZUNO ID: friend0"; from the right the id leftmost, the caption's colon
            // on its left, where the reader comes to it after the caption ("friend0 :ZUNO ID").
            string meant = Language_Name == "english" ? "ZUNO ID: friend0" : "friend0 :ZUNO ID";
            Assert.Equal(meant, drawn);
        }

        /// <summary>
        /// The rejected friend's Detail is opened first on purpose: a mark carried over from it
        /// would then show on the Details of the blocked account and the asker.
        /// </summary>
        [Fact]
        public void The_detail_of_a_blocked_account_or_an_asker_has_no_reject_mark_even_after_a_rejected_friends()
        {
            Friends(2, 1);
            Request_From("askask");
            // The blocked account needs a cached user record as well, since Blacklist__Add is
            // given only its id.
            local.User__Add(User("bobbob", "Bob").Split(F));
            local.Blacklist__Add("bobbob");
            Open_Friend_List();
            Tap(Panel.user__Roots[1]);
            Open_Friend_Detail("profile");
            Assert.True(Detail_Panel.portrait__Reject__Root.activeInHierarchy);
            mag.network.friend_Profile.Detail__Close();

            var black = mag.account.blacklist;
            var verify = mag.network.friend_Verify;
            // Functions and not values, because neither page exists yet and each portrait can be
            // fetched only once its page is open and a row is tapped.
            var pages = new (System.Action open, System.Func<SceneObject> portrait, int state)[]
            {
                (() => black.List(black._list._from.main), () => black.cls.portrait__Pivot, _State.network.account.blacklist.detail),
                (() => verify.List(verify._list._from.main), () => verify.verify_Cls.portrait__Pivot, _State.network.account.friend_Verify.detail),
            };
            foreach (var (open, portrait, state) in pages)
            {
                // Whatever the round before left open is closed first, as both pages draw their
                // rows in the one shared panel.
                mag.ui.menu.Close(false);
                open();
                Host.Frames(30);
                Tap(Panel.user__Roots[0]);
                Tap(portrait());
                // The state is compared along with the mark, so a hidden mark counts only on the
                // Detail that was meant to open.
                Assert.Equal((state, false), (mag.main.state, Detail_Panel.portrait__Reject__Root.activeInHierarchy));
                mag.account.User_Detail__Destory();
            }
        }

        /// <summary>
        /// The check box starts off, so only the Box case may put friend0 on the blacklist; the
        /// rest of the outcome is the same in both.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Removing_a_friend_drops_them_their_inbox_row_and_their_conversation_and_the_box_blacklists_them(bool Box)
        {
            Friends(2);
            // One unread message, the "1", gives friend0 an inbox row, a conversation file and a
            // count, the three things the removal has to take back.
            mag.account.Message__Add("friend0", new[] { "Other", "2024-03-07 11:00:00", "hi", "1", "Sent", "0" });
            var list = mag.account.friend_List;
            list._Start(list._from.main);
            list.Input__User(0);
            var profile = mag.network.friend_Profile;
            profile.Main__Input__More();
            profile.More__Input__Remove_Friend();
            Assert.False(profile._more.remove_Friend.check_Box);
            if (Box) profile.More__Input__Remove_Friend__Confirm__Check_Box();
            profile.More__Input__Remove_Friend__Confirm__Yes();
            Assert.Equal(_State.network.account.friend.list, mag.main.state);
            Assert.Equal(new[] { "Pal1" }, rows.shown.Values.Select(r => r.name));
            // friend0's row was the only one, and a list that has run empty leaves no file rather
            // than an empty one.
            Assert.Null(Read(local.__path.file.message_List));
            Assert.False(File.Exists(local.Path__Message("friend0")));
            Assert.Equal(Box, local.Term__Blacklist("friend0"));
            Assert.Equal(0, mag.account._check__Message.prompt);
        }

        // ---- the conversation ----

        [Theory]
        [InlineData("2026-05-04 15:07:00", "3:07 PM")]
        [InlineData("2026-05-04 00:05:00", "0:05 AM")]
        [InlineData("2026-05-04 12:00:00", "12:00 PM")]
        [InlineData("2026-05-03 23:59:00", "2026/5/3  11:59 PM")]
        [InlineData("garbage", "????/??/??  0:00 AM")]
        public void A_message_of_today_shows_its_time_and_any_other_its_date_and_time(string Stored, string Shown)
        {
            // Year, month, day, hour, minute, second: one minute past midnight on 4 May. Today
            // means the same calendar day, whatever the distance: 15:07 that day shows its time
            // alone although it is later than now, while 23:59 the evening before, two minutes
            // back, gets its date. Hour 15 becomes 3 PM, 0 stays 0 AM, 12 is PM, and an unreadable
            // date turns into question marks.
            var now = new[] { 2026, 5, 4, 0, 1, 0 };
            Assert.Equal(Shown, Network__Account__Message_Chat.Message__Date(Network__Account__Manager.DateTime__MySql_To_Array(Stored), now));
        }

        /// <summary>
        /// The window is inclusive: 10:30 to 10:32 is online, 10:33 is not. It holds across an hour
        /// (10:59 to 11:01) and across midnight (23:59 to 00:01), but a change of month reads as
        /// offline even one minute apart, and so does a last sight later than now.
        /// </summary>
        [Theory]
        [InlineData("2026-05-04 10:30:00", "2026-05-04 10:30:00", true)]
        [InlineData("2026-05-04 10:32:00", "2026-05-04 10:30:00", true)]
        [InlineData("2026-05-04 10:33:00", "2026-05-04 10:30:00", false)]
        [InlineData("2026-05-04 11:00:00", "2026-05-04 10:59:00", true)]
        [InlineData("2026-05-04 11:01:00", "2026-05-04 10:59:00", true)]
        [InlineData("2026-05-04 11:02:00", "2026-05-04 10:58:00", false)]
        [InlineData("2026-05-05 00:01:00", "2026-05-04 23:59:00", true)]
        [InlineData("2026-06-01 00:00:00", "2026-05-31 23:59:00", false)]
        [InlineData("2026-05-04 10:29:00", "2026-05-04 10:30:00", false)]
        public void A_friend_is_online_when_last_seen_within_two_minutes_but_not_across_a_month_or_in_the_future(string Now, string Last, bool Online)
        {
            Assert.Equal(Online, Network__Account__Message_Chat.Term__Refresh__Network_State(
                Network__Account__Manager.DateTime__MySql_To_Array(Now), Network__Account__Manager.DateTime__MySql_To_Array(Last), 2));
        }

        void Open_Chat(params string[] Records)
        {
            Friends(1);
            // Records are given newest first, as the file keeps them. Without any, no file is
            // written and the conversation opens with no history.
            if (Records.Length > 0) local.File__Write__Message("friend0", string.Join(R, Records));
            // The conversation opens for the selected account, as _Start is told only where it is
            // entered from.
            local.User__Select("friend0");
            var chat = mag.network.message_Chat;
            chat._Start(chat._from.friend_Profile);
        }

        /// <summary>
        /// Fields in file order: sender, date, content, unread count, state, connect id. A connect
        /// id of "0" belongs to a message with no send under way.
        /// </summary>
        static string Msg(string Sender, string Content, string State = "Sent", string Connect = "0") => string.Join(F, Sender, "2024-03-07 11:00:00", Content, "0", State, Connect);

        // The failed mark is in the language's words, so in its font (the pixel font drew '?' for Arabic and Thai),
        // after the date as the page reads, the line still above the cloud's bottom border.
        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        [InlineData("thai")]
        public void A_conversation_reads_oldest_first_stacks_its_bubbles_and_marks_what_was_still_sending_as_failed(string Language_)
        {
            Language(((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_).GetValue(_Language.type)).id);
            // Given newest first and shown reversed. "three" was stored as Ready with a connect
            // id, a send that never ended, so the page must open it as failed with a retry.
            Open_Chat(Msg("Self", "three", "Ready", "000000042"), Msg("Other", "two"), Msg("System", "one"));
            var chat = mag.network.message_Chat;
            Assert.Equal(new[] { "one", "two", "three" }, chat.messages.Select(m => m.content));
            Assert.Equal(new[] { false, false, true }, chat.messages.Select(m => m.retry));
            var m0 = chat.messages[0];
            // Bubbles start 4 units from the top, lie 2 apart and leave 4 below the last, which
            // gives the height used for scrolling: a last bubble ending at 100 makes it 104.
            Assert.Equal(4f, m0.y.start);
            for (int i = 1; i < chat.messages.Count; i++) Assert.Equal(chat.messages[i - 1].y.end + 2f, chat.messages[i].y.start);
            Assert.Equal(chat.messages[2].y.end + 4f, chat._message.height);
            // A cloud's date line ends above the cloud's bottom border, not on it.
            foreach (var m in chat.messages.Skip(1))
            {
                var c = m.cls;
                var date = c.content__Date__Text__Label;
                // Positions run down the page as negative y. The date's lower edge is its two
                // offsets less the printed height at the label's scale: offsets adding up to -30
                // and a print of 14 at 0.5 give -37, and a cloud 40 high ends at -40, which leaves
                // a gap of 3.
                float date_Bottom = c.content__Pivot.transform.localPosition.y + c.content__Date__Root.transform.localPosition.y - date.printedSize.y * date.transform.localScale.y;
                Assert.True(date_Bottom - -m.height >= 2f, m.content + ": the date ends at " + date_Bottom + ", the cloud at " + -m.height);
            }
            // The failed bubble offers its retry; the others do not.
            Assert.True(chat.messages[2].cls.content__Button__Retry__Root.activeSelf);
            Assert.False(chat.messages[1].cls.content__Button__Retry__Root.activeSelf);
            var failed = chat.messages[2].cls.content__Date__Text__Label;
            Assert.Equal(chat.messages[2].date + "  " + chat._text.send_Fail, failed.text);
            Assert.Equal(MyBehaviour.Language_Font(), failed.font);
            if (Language_ == "english") Assert.Contains("Failed to send.", failed.text, System.StringComparison.Ordinal);
            // The bubble is found by its connect id. Success puts the label back in the bitmap
            // font, hides the retry and resets the id to "0".
            chat.Message__Retry__Success("000000042", "2024-03-07 11:00:00");
            Assert.Equal(FontKind.Bitmap, failed.font);
            Assert.False(chat.messages[2].cls.content__Button__Retry__Root.activeSelf);
            Assert.Equal("0", chat.messages[2].connect_Id);
        }

        // In Arabic and Hebrew a conversation reads as the room chat's bubbles do: each line from the right, the top line
        // first, the note of a new friendship too; a line a friend wrote in English reads from the left, its question
        // mark at its end (it had stood at the left end of its last line). Each bubble was measured as it is drawn.
        [Theory]
        [InlineData("hebrew", "\u05D0\u05D1\u05D2 \u05D3\u05D4\u05D5 \u05D6\u05D7\u05D8 \u05D9\u05DB\u05DC \u05DE\u05E0\u05E1 \u05E2\u05E4\u05E6 \u05E7\u05E8\u05E9 \u05D0\u05D1\u05D2 \u05D3\u05D4\u05D5 \u05D6\u05D7\u05D8 \u05D9\u05DB\u05DC \u05DE\u05E0\u05E1 \u05E2\u05E4\u05E6!")]
        [InlineData("arabic", "Can we ride the train round the lake after school?")]
        public void In_a_right_to_left_language_a_conversation_reads_from_the_right_and_from_its_top_line(string Language_Name, string Said)
        {
            Language(((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_Name).GetValue(_Language.type)).id);
            var chat = mag.network.message_Chat;
            // The friend's line comes ahead of the older System note in the file, and after it on
            // the page.
            Open_Chat(Msg("Other", Said), Msg("System", chat._text.we_Are_Friend));
            Assert.Equal(new[] { chat._text.we_Are_Friend, Said }, chat.messages.Select(m => m.content));
            var said = chat.messages[1].cls.content__Text__Label;
            // The text must wrap, since a single line could not show whether the top line is read
            // first.
            Assert.True(said.Lines.Count > 1, said.Lines.Count + " line(s)");
            foreach (var m in chat.messages)
            {
                var label = m.cls.content__Text__Label;
                // The first character tells the script. Below 0x80 the drawn lines, trimmed and
                // joined with spaces, must give the content back as written; otherwise the
                // right-to-left reading of the label is compared.
                if (m.content[0] < 0x80) Assert.Equal(m.content, string.Join(" ", label.Lines.Select(l => Rtl_Reading.Drawn(l).Trim())));
                else Assert.Equal(Rtl_Reading.Meant(m.content), Rtl_Reading.Read(label));
                // The height measured for the message must equal the printed one, or the text
                // would not fit the room its bubble was given.
                Assert.Equal(m.text.height, label.printedSize.y);
            }
        }

        [Fact]
        public void A_long_conversation_shows_only_bubbles_near_the_screen_and_a_new_message_keeps_a_reader_who_scrolled_up()
        {
            // The first record is the newest, "m59", so messages[i] holds "m" + i once the page
            // has turned them round.
            Open_Chat(Enumerable.Range(0, 60).Select(i => Msg(i % 2 == 0 ? "Self" : "Other", "m" + (59 - i))).ToArray());
            var chat = mag.network.message_Chat;
            // The conversation opens at its end: a height of 1000 in a display of 300 gives a
            // pivot of 700.
            Assert.Equal(chat._message.height - chat._message.display.height, chat._message.pivot.y);
            // cls is null for a message that has no bubble at the moment, so it tells which ones
            // are made. At least one must be, but not all 60.
            int shown = chat.messages.Count(m => m.cls != null);
            Assert.InRange(shown, 1, 59);
            Assert.NotNull(chat.messages[59].cls);
            Assert.Null(chat.messages[0].cls);
            // Drag to the top: the first bubbles are made, the last ones let go.
            chat.Message__Input__Began(0);
            // A drag far longer than the conversation, so the pivot has to stop at 0 and not run
            // past the first message.
            chat.Message__Input__Stationary(-100000);
            chat.Message__Input__Update();
            Assert.Equal(0f, chat._message.pivot.y);
            Assert.NotNull(chat.messages[0].cls);
            Assert.Null(chat.messages[59].cls);
            // Added while the reader is at the top: the view must not jump to the end, and the new
            // message, index 60, gets no bubble as it lies far below the screen.
            chat.Message__Add(new[] { "Other", "2024-03-07 11:05:00", "new", "1", "Sent", "0" });
            Assert.Equal(0f, chat._message.pivot.y);
            Assert.Null(chat.messages[60].cls);
        }

        /// <summary>
        /// The send button's sprite follows whether there is text, and sending nothing adds no
        /// message. A connect id is nine digits kept as text, since one such as 000000042 would
        /// lose its zeros as a number.
        /// </summary>
        [Fact]
        public void Typing_is_cut_to_200_without_separators_and_an_empty_field_sends_nothing()
        {
            Open_Chat();
            var chat = mag.network.message_Chat;
            chat.Input__Send();
            Assert.Empty(chat.messages);
            Assert.Equal("UI_Menu_Account_Message_Send_Off", chat.cls.button__Send__Sprite.spriteName);
            chat.Input_Field__Set(new string('a', 250));
            Assert.Equal(200, chat.text.Length);
            Assert.Equal("UI_Menu_Account_Message_Send_On", chat.cls.button__Send__Sprite.spriteName);
            Assert.Matches("^[0-9]{9}$", Network__Account__Message_Chat.Connect_Id());
        }

        /// <summary>
        /// Retry hides the button while the message is on its way, and Retry__Fail brings it back
        /// without a second copy. Send__Not_Friend closes the send: the message counts as Sent and
        /// the note follows it, which makes two.
        /// </summary>
        [Fact]
        public void A_refused_send_is_kept_as_sent_with_the_not_friend_note_and_a_failed_retry_only_shows_its_button_again()
        {
            Open_Chat(Msg("Self", "lost", "Fail", "000000007"));
            var chat = mag.network.message_Chat;
            chat.Retry(0);
            Assert.False(chat.messages[0].cls.content__Button__Retry__Root.activeSelf);
            chat.Retry__Fail("friend0", "000000007");
            Assert.True(chat.messages[0].cls.content__Button__Retry__Root.activeSelf);
            Assert.Single(chat.messages);
            chat.Send__Not_Friend("friend0", "000000007");
            // The file is newest first, so the last record is the old message and not the note;
            // field 4 is its state.
            Assert.Equal("Sent", Read("/Message/friend0.txt").Split(R).Last().Split(F)[4]);
            Assert.Equal(("You are not in the other's friends list.", 2), (chat.messages.Last().content, chat.messages.Count));
        }

        // ---- the inbox ----

        void Inbox(int Count, int Unread = 1)
        {
            Friends(Count);
            // Added from the last friend to the first because the newest conversation heads the
            // inbox, which leaves friend0 in row 0. Only friend0's message is dated now, so its
            // row shows a time and the others a date.
            for (int i = Count - 1; i >= 0; i--)
                mag.account.Message__Add("friend" + i, new[] { "Other", i == 0 ? Network__Account__Manager.DateTime__System_To_MySql() : "2020-01-02 03:04:05", "hi" + i, Unread.ToString(System.Globalization.CultureInfo.InvariantCulture), "Sent", "0" });
        }

        /// <summary>
        /// Fonts whose marks reach far: each combining mark over a letter twelve units higher, each one under it twelve
        /// units lower, and none taking room along the line, so the three a letter keeps outgrow a row's room.
        /// </summary>
        sealed class Piled_Marks : IFontMeasurer
        {
            /// <summary>
            /// The measurer that was in use before, which still answers for everything but the
            /// marks.
            /// </summary>
            readonly IFontMeasurer plain;
            public Piled_Marks(IFontMeasurer Plain) => plain = Plain;
            /// <summary>
            /// These count as hanging under the letter; the other characters that Mark accepts
            /// count as standing over it.
            /// </summary>
            static bool Below(char C) => C >= '\u0316' && C <= '\u0333';
            static bool Mark(char C) => C >= '\u0300' && C <= '\u036F';
            /// <summary>
            /// Marks are taken out before measuring, so they add no width.
            /// </summary>
            public float Width(FontKind Kind, int Size, string Text) => plain.Width(Kind, Size, new string(Text.Where(c => !Mark(c)).ToArray()));
            public float LineHeight(FontKind Kind, int Size) => plain.LineHeight(Kind, Size);
            public (float top, float bottom) Ink(FontKind Kind, int Size, string Text)
            {
                // Ink grows downwards, so marks above lower the top and marks below raise the
                // bottom: three U+0301 take 36 off the top, and three U+0316 add 36 to the bottom.
                var (top, bottom) = plain.Ink(Kind, Size, Text);
                return (top - 12f * Text.Count(c => Mark(c) && !Below(c)), bottom + 12f * Text.Count(Below));
            }
        }

        /// <summary>
        /// A conversation whose message piles marks over one letter (and whose sender's name, in the second case,
        /// hangs marks under one) leaves nothing of its look in its slot: the next page's row there, and that row
        /// again after a turn back and forth, is drawn as a fresh row is (it was drawn a fraction of its size, or
        /// mirrored and upside down), and the piled row itself is never mirrored. Sent with forty, each keeps three.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_row_of_piled_marks_leaves_no_look_in_its_slot_for_the_next_page(bool Name_Hangs)
        {
            // The measurer is static, so it is kept here and put back in the finally block;
            // otherwise later cases would measure with the piled marks.
            var fonts = TextMetrics.Measurer;
            TextMetrics.Measurer = new Piled_Marks(fonts);
            try
            {
                string hanging = Name_Hangs ? "a" + new string('\u0316', 40) : "Pal0", piled = "a" + new string('\u0301', 40), kept = "a" + new string('\u0301', 3);
                // Four conversations, because the inbox has three rows to a page: "hi3" on page 2
                // then falls in slot 0, where the piled row was.
                local.File__Write__User(string.Join(R, Enumerable.Range(0, 4).Select(i => User("friend" + i, i == 0 ? hanging : "Pal" + i))));
                local.File__Write__Friend_List(string.Join(R, Enumerable.Range(0, 4).Select(i => string.Join(F, "friend" + i, "2024-03-07 10:00:00", "0", "2024-03-07 10:00:00"))));
                for (int i = 3; i >= 0; i--)
                    mag.account.Message__Add("friend" + i, new[] { "Other", i == 0 ? Network__Account__Manager.DateTime__System_To_MySql() : "2020-01-02 03:04:05", i == 0 ? piled : "hi" + i, "1", "Sent", "0" });
                var list = mag.account.message_List;
                list._Start(list._from.main);
                Assert.Equal(kept, rows.shown[0].line);
                Transform Preview(int Slot) => Panel.user__Content__Text__Labels[Slot].First(l => l.gameObject.activeSelf).transform;
                // A plain row in a slot that never held the pile: "hi1" under the piled row.
                var fresh = (Preview(1).localScale, Preview(1).localPosition.y);
                // Complaints are gathered and reported together at the end, so one failure names
                // each of the looks that went wrong.
                var look = new List<string>();
                void Looks(string When, bool Fresh)
                {
                    var t = Preview(0);
                    // A negative scale flips the text on that axis, and this is checked for the
                    // piled row too. The match with the plain row is asked only on page 2, where
                    // slot 0 holds an ordinary text.
                    if (t.localScale.x <= 0f || t.localScale.y <= 0f) look.Add(When + ": the preview is drawn mirrored, at " + t.localScale.x + " x " + t.localScale.y);
                    else if (Fresh && (t.localScale, t.localPosition.y) != fresh)
                        look.Add(When + ": the preview is drawn at " + t.localScale.x + " x " + t.localScale.y + ", " + t.localPosition.y + " off its line, a fresh one at "
                            + fresh.localScale.x + " x " + fresh.localScale.y + ", " + fresh.y);
                }
                Looks("page 1", false);
                list.Input__Page(1);
                Assert.Equal("hi3", rows.shown[0].line);
                Looks("page 2", true);
                list.Input__Page(-1);
                Looks("page 1 again", false);
                list.Input__Page(1);
                Looks("page 2 again", true);
                Assert.True(look.Count == 0, string.Join("\n", look));
            }
            finally { TextMetrics.Measurer = fonts; }
        }

        /// <summary>
        /// Twelve unread show as 9. The bars in a date are the spacing marks it is built with:
        /// 2020-01-02 becomes 2|/|1|/|2020, day first and without leading zeros.
        /// </summary>
        [Fact]
        public void The_inbox_caps_its_badge_at_nine_shows_the_time_of_today_and_the_date_of_older_days()
        {
            Inbox(2, 12);
            var list = mag.account.message_List;
            list._Start(list._from.main);
            Assert.Equal((9, "hi0"), (rows.shown[0].unread, rows.shown[0].line));
            // Its heading is the page alone; the count of people is the friend list's.
            Assert.False(Panel.user_Number__Root.activeSelf);
            Assert.Contains("|:|", rows.shown[0].date, System.StringComparison.Ordinal);
            Assert.Equal("2|/|1|/|2020", rows.shown[1].date);
            // The time or date shares the first line with the name and ends before the board does; neither runs into the other.
            for (int s = 0; s < 2; s++)
            {
                var name = Panel.user__Name__Text__Labels[s].First(l => l.gameObject.activeSelf);
                var time = Panel.user__Time__Text__Labels[s].First(l => l.gameObject.activeSelf);
                // The name runs right from its root and the time runs left from its own, each as
                // wide as its print times its scale: a time printed 60 wide at 0.5 with its root
                // at 100 starts at 70.
                float name_End = Panel.user__Name__Roots[s].transform.localPosition.x + name.printedSize.x * name.transform.localScale.x;
                float time_Start = Panel.user__Time__Roots[s].transform.localPosition.x - time.printedSize.x * time.transform.localScale.x;
                Assert.True(name_End < time_Start, "row " + s + ": the name ends at " + name_End + ", the time starts at " + time_Start);
                // The board is centred on 0, so its left edge is at minus half its width.
                Assert.True(time_Start > -Network__Account__User_List__Prefab.right_Width / 2f, "row " + s + ": the time starts off its board");
            }
        }

        /// <summary>The row's date as its label draws it, left to right, a no-break space as a space.</summary>
        string Drawn_Date(int Slot)
        {
            var l = Panel.user__Time__Text__Labels[Slot].First(x => x.gameObject.activeSelf);
            return string.Join("\n", l.Lines.Select(Rtl_Reading.Drawn)).Replace('\u00A0', ' ');
        }

        /// <summary>
        /// The dates of the request list and the inbox are built with the pixel font's spacing mark ("2|/|1|/|2020"):
        /// in the smooth fonts it is a space as it is in the pixel font, never a bar drawn (it was, in every language
        /// but English). Arabic and Hebrew draw a date and today's time each as one piece from the left, as the pixel
        /// font's detail page does (the inbox's time once read "AM 28 : 17 : 0" there).
        /// </summary>
        [Theory]
        [InlineData("german", "7 / 3 / 2024", "2 / 1 / 2020")]
        [InlineData("arabic", "7 / 3 / 2024", "2 / 1 / 2020")]
        [InlineData("hebrew", "7 / 3 / 2024", "2 / 1 / 2020")]
        [InlineData("korean", "7 / 3 / 2024", "2 / 1 / 2020")]
        [InlineData("chinese_Simplified", "7 / 3 / 2024", "2 / 1 / 2020")]
        public void A_date_of_the_social_pages_shows_no_spacing_mark_in_the_smooth_fonts(string Language_, string Request, string Message)
        {
            Language(((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_).GetValue(_Language.type)).id);
            Request_From("bobbob");
            var verify = mag.network.friend_Verify;
            verify.List(verify._list._from.main);
            Assert.Equal(Request, Drawn_Date(0));
            // Requests and inbox draw in the same panel, so the first page goes before the second
            // opens.
            verify._Destory();
            Inbox(2);
            var list = mag.account.message_List;
            list._Start(list._from.main);
            Assert.Equal(Message, Drawn_Date(1));
            Assert.DoesNotContain("|", Drawn_Date(0), System.StringComparison.Ordinal);
            // Today's message shows its time, hours first.
            var d = list.users[0].date;
            // The expected time is made from the row's own date and not from the clock, which has
            // moved on. Hours above 12 lose 12, minutes have two digits and seconds are not
            // padded: 17:05:09 gives "5 : 05 : 9 PM", and hour 0 stays 0.
            string time = (d[3] > 12 ? d[3] - 12 : d[3]).ToString(CultureInfo.InvariantCulture) + " : " + d[4].ToString("00", CultureInfo.InvariantCulture) + " : "
                + d[5].ToString(CultureInfo.InvariantCulture) + (d[3] >= 12 ? " PM" : " AM");
            Assert.Equal(time, Drawn_Date(0));
        }

        /// <summary>
        /// Four conversations put friend3 alone on page 2, so deleting it empties that page and the
        /// list has to fall back to page 1.
        /// </summary>
        [Fact]
        public void Deleting_a_conversation_takes_two_taps_keeps_its_history_and_lowers_the_page_it_empties()
        {
            Inbox(4);
            var list = mag.account.message_List;
            list._Start(list._from.main);
            Host.Frames(30);
            Tap(Panel.button__Page__Roots[1]);
            Tap(Panel.user__Close__Roots[0]);
            Assert.Equal(4, list.users.Count);
            // The first tap only arms the button: the row is still there and, as the false says,
            // still has its unread badge.
            Assert.Equal((true, false), (rows.shown[0].close_Armed, rows.shown[0].unread == 0));
            Tap(Panel.user__Close__Roots[0]);
            Assert.Equal((3, 1, 1), (list.users.Count, list.page, list.page_Max));
            Assert.DoesNotContain("friend3", Read(local.__path.file.message_List), System.StringComparison.Ordinal);
            // Only the inbox row is deleted and the conversation's own file stays. Its one unread
            // message leaves the total, 4 - 1 = 3.
            Assert.True(File.Exists(local.Path__Message("friend3")));
            Assert.Equal(3, mag.account._check__Message.prompt);
        }

        /// <summary>
        /// Slot 0 of page 2 is friend3, one of four conversations with one unread message each, so
        /// reading it leaves 3.
        /// </summary>
        [Fact]
        public void Opening_a_conversation_from_the_inbox_reads_it_and_back_keeps_the_inbox_page()
        {
            Inbox(4);
            var list = mag.account.message_List;
            list._Start(list._from.main);
            list.Input__Page(1);
            list.Input__User(0);
            Assert.Equal(_State.network.account.message.chat.main, mag.main.state);
            Assert.Equal(3, mag.account._check__Message.prompt);
            mag.network.message_Chat.Back();
            Assert.Equal((_State.network.account.message.list, 2), (mag.main.state, list.page));
        }

        /// <summary>
        /// Back leads to the inbox even though the conversation was entered from the profile. The
        /// total falls from 2 to 1, with friend0 read and friend1 untouched.
        /// </summary>
        [Fact]
        public void A_conversation_opened_from_the_friend_profile_is_read_too_and_the_inbox_loses_its_badge()
        {
            Inbox(2);
            var friends = mag.account.friend_List;
            friends._Start(friends._from.main);
            friends.Input__User(0);
            mag.network.friend_Profile.Main__Input__Send_Message();
            Assert.Equal(_State.network.account.message.chat.main, mag.main.state);
            Assert.Equal(1, mag.account._check__Message.prompt);
            mag.network.message_Chat.Back();
            Assert.Equal(_State.network.account.message.list, mag.main.state);
            Assert.Equal(new[] { ("Pal0", 0), ("Pal1", 1) }, rows.shown.Values.Select(r => (r.name, r.unread)));
            // Field 3 is the unread count of each stored message; the reading has to reach the
            // file and not just the badge.
            Assert.DoesNotContain(Read("/Message/friend0.txt").Split(R), r => r.Split(F)[3] != "0");
        }

        // ---- requests, add friend and the blacklist ----

        void Request_From(string Id)
        {
            // The request holds only an id, dates, the greeting and an unread mark, so the asker's
            // name has to come from a cached user record.
            local.User__Add(User(Id, "Bob").Split(F));
            local.File__Write__Friend_Verify(string.Join(F, Id, "2024-03-07 10:00:00", "Hello!", "2024-03-07 10:00:00", "1"));
            // Gives the request a count to take off, which the accepting case expects to find at 0
            // once it has been opened.
            local.Friend_Verify__Prompt__Add();
        }

        /// <summary>
        /// The record as a server reply carries it: ten fields in the order of the first ten of
        /// User, without the two that the cache has after them.
        /// </summary>
        static string Record(string Id) => string.Join(F, Id, "2024-03-07 09:05:30", "2024-03-08 10:00:00", "", "Bob", "Male", "2015", "4", "9", "hi");

        /// <summary>
        /// "ok" and "short" are expanded in the body, "timeout" has a method of its own, and the
        /// others are handed in as they stand. Success with no record, or with one of two fields,
        /// has to fail just as Fail does, and a null reply reads as a lost connection.
        /// </summary>
        [Theory]
        [InlineData("ok", "")]
        [InlineData("Success", "Add failed.")]
        [InlineData("short", "Add failed.")]
        [InlineData("Fail", "Add failed.")]
        [InlineData(null, "Connection failed.")]
        [InlineData("timeout", "The connection timed out.")]
        public void Accepting_a_request_needs_the_askers_whole_record_or_nothing_changes(string Reply, string Failure)
        {
            Request_From("bobbob");
            var verify = mag.network.friend_Verify;
            verify.List(verify._list._from.main);
            Assert.Equal((1, "Hello!"), (rows.shown[0].unread, rows.shown[0].line));
            verify.List__Input__User(0);
            Assert.Equal(0, mag.account._check__Friend_Verify.prompt);
            verify.Verify__Input__Add();
            string reply = Reply switch { "ok" => "Success" + R + Record("bobbob"), "short" => "Success" + R + "bobbob" + F + "x", _ => Reply };
            if (Reply == "timeout") verify.Verify__Add__Time_Out();
            else verify.Verify__Add__Reply(reply, "bobbob");
            if (Failure.Length == 0)
            {
                // Accepting does three things together: the asker joins the friend list, the
                // request file goes as its only request is answered, and a conversation starts
                // with the note.
                Assert.Equal(_State.network.account.friend_Verify.success, mag.main.state);
                Assert.True(local.Term__User__In__Friend_List("bobbob"));
                Assert.Null(Read(local.__path.file.friend_Verify));
                Assert.Contains("We are already friends.", Read("/Message/bobbob.txt"), System.StringComparison.Ordinal);
                return;
            }
            Assert.Equal((_State.network.account.friend_Verify.verify.fail, Failure), (mag.main.state, mag.ui.message.content_Labels[0].text));
            Assert.Equal("OK", mag.ui.message.button_Ok_Text_Labels.First(l => l.gameObject.activeSelf).text);
            // After a failure the request must still be on file and the asker no friend, so that
            // it can be tried again once OK has led back to it.
            Assert.False(local.Term__User__In__Friend_List("bobbob"));
            Assert.NotNull(Read(local.__path.file.friend_Verify));
            verify.Verify__Fail__Input__Ok();
            Assert.Equal(_State.network.account.friend_Verify.verify.main, mag.main.state);
        }

        /// <summary>
        /// Spaces are taken out of what was typed: " bob bob " becomes bobbob, six characters and
        /// allowed. "abc" is too short, and kid123 is the id Fresh logged in with.
        /// </summary>
        [Theory]
        [InlineData("abc", false, "Please enter 6-20 characters.")]
        [InlineData("kid123", false, "Same as your ZUNO ID.")]
        [InlineData(" bob bob ", true, null)]
        public void A_searched_id_is_cleaned_and_must_be_six_to_twenty_and_not_ones_own(string Typed, bool Allowed, string Message)
        {
            var add = mag.network.add_Friend;
            add.Search(add._search._from.menu);
            add.Search__Id__Set(Typed);
            Assert.Equal(Allowed, add._search.is_Allow);
            Assert.Equal(Message != null, add.cls.search__Message__Root.activeSelf);
            if (Message != null) Assert.Equal(Message, add.cls.search__Message__Text__Labels[0].text);
            else Assert.Equal("bobbob", add._search.zuno_Id);
        }

        [Fact]
        public void The_search_field_shows_a_cross_for_ones_own_id_and_a_turning_wait_while_the_search_runs()
        {
            var add = mag.network.add_Friend;
            add.Search(add._search._from.menu);
            var c = add.cls;
            // Types as a player does: the field is opened, the text put in and Enter fed, and two
            // frames let the page take it up.
            void Typed(string Text)
            {
                add.Search__Input__Input_Field();
                TextEntry.Text = Text;
                TextEntry.FeedEnter();
                Host.Frames(2);
            }
            Assert.False(c.input_Field__Icon__Root.activeSelf);
            Typed("kid123");
            Assert.True(c.input_Field__Icon__Root.activeInHierarchy);
            Assert.Equal(("UI_Menu_Account_Input_Field_False", _Palette.red), (c.input_Field__Icon__Sprite.spriteName, c.input_Field__Icon__Sprite.color));
            Typed("bobbob");
            Assert.False(c.input_Field__Icon__Root.activeSelf);

            // A server that takes the request and never answers.
            using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            // Port 0 lets the system choose a free port, which is read back from LocalEndpoint.
            // Nothing here accepts the connection, so the request hangs until the game's own time
            // limit.
            silent.Start();
            var read = Deployment.Read;
            // Only the server root is answered differently; other keys go on to the reader that
            // was there before.
            Deployment.Read = K => K == Deployment.key_Server_Root ? "http://127.0.0.1:" + ((System.Net.IPEndPoint)silent.LocalEndpoint).Port + "/zuno/" : read(K);
            // Built anew after the reader is swapped, so that it takes up the listener's root. The
            // finally block keeps the same order: the old reader first, then the paths.
            _Path.url.server = new _Path.Url.Server();
            try
            {
                add.Search__Input__Search();
                Assert.Equal(_State.network.account.add_Friend.search.search, mag.main.state);
                // Eight steps of a tenth of a second: two pictures, turned a quarter at a time.
                var seen = new List<(string, float)>();
                // 48 frames cover eight steps of six frames each. A step is noted only when its
                // picture or angle differs from the last one, so seen has one entry for each step
                // and not for each frame.
                for (int f = 0; f < 48; f++)
                {
                    Host.Frames(1);
                    Assert.True(c.input_Field__Icon__Root.activeInHierarchy);
                    var step = (c.input_Field__Icon__Sprite.spriteName, c.input_Field__Icon__Pivot.AngleZ());
                    if (seen.Count == 0 || seen[seen.Count - 1] != step) seen.Add(step);
                }
                const string L = "UI_Menu_Account_Input_Field_Loading";
                // Each quarter turn takes 90 off the angle, and 0 less 90 reads as 270.
                Assert.Equal(new[] { (L + "_1", 0f), (L + "_2", 0f), (L + "_1", 270f), (L + "_2", 270f), (L + "_1", 180f), (L + "_2", 180f), (L + "_1", 90f), (L + "_2", 90f) },
                    seen.Take(8));
                // The watchdog gives up at ten seconds: the wait stops and the same id can be searched again.
                for (int f = 0; f < 700 && mag.main.state == _State.network.account.add_Friend.search.search; f++) Host.Frames(1);
                // The loop above leaves as soon as the state changes. Its bound of 700 frames lies
                // past the ten seconds, which are 600 frames, and makes a search that hangs fail
                // here instead of running on.
                Assert.Equal(_State.network.account.add_Friend.search.main, mag.main.state);
                Assert.False(c.input_Field__Icon__Root.activeSelf);
                Assert.Equal(mag.network._text.connect.timeout.content, c.search__Message__Text__Labels[0].text);
                Assert.True(add._search.is_Allow);
            }
            finally
            {
                // Reader and paths are static, and the request may still be pending when a check
                // above fails, so they are put back whatever happened.
                Deployment.Read = read;
                _Path.url.server = new _Path.Url.Server();
                mag.account.Connect__Timer__Clear();
            }
        }

        /// <summary>
        /// A reply counts as found only with a whole record of the id that was asked for: Success
        /// alone brings none, and "other" brings a complete one of evilevil while bobbob was
        /// searched.
        /// </summary>
        [Theory]
        [InlineData("found", true, "")]
        [InlineData("Success", false, "User does not exist.")]
        [InlineData("other", false, "User does not exist.")]
        [InlineData("Fail", false, "User does not exist.")]
        public void A_search_shows_only_a_whole_record_of_the_id_asked_for(string Reply, bool Found, string Message)
        {
            var add = mag.network.add_Friend;
            add.Search(add._search._from.menu);
            add.Search__Id__Set("bobbob");
            string reply = Reply switch { "found" => "Success" + R + Record("bobbob"), "other" => "Success" + R + Record("evilevil"), _ => Reply };
            add.Search__Search__Reply(reply, "bobbob");
            Assert.Equal(Found, add._search.is_User);
            if (Found) Assert.Equal(("bobbob", "Bob"), (mag.account.user_Select.zuno_Id, mag.account.user_Select.user_Name));
            else Assert.Equal(Message, add.cls.search__Message__Text__Labels[0].text);
        }

        [Fact]
        public void A_search_that_finds_a_friend_opens_their_profile_and_a_greeting_is_cleaned_and_cut()
        {
            Friends(1);
            var add = mag.network.add_Friend;
            add.Search(add._search._from.menu);
            // InFriendList brings no record with it, so the name Pal0 has to come from the cache
            // that Friends wrote.
            add.Search__Search__Reply("InFriendList", "friend0");
            Assert.Equal((_State.network.account.friend.main, "Pal0"), (mag.main.state, mag.account.user_Select.user_Name));
            add.Submit(add._submit._from.guest_Profile);
            Assert.Equal("Hello!", add._submit.message.text);
            // 64 characters go in. Without the space "Hi" and the 60 x's are still 62, so the
            // greeting is cut to exactly 50.
            add.Submit__Greeting__Set("Hi " + new string('x', 60) + R);
            Assert.Equal(50, add._submit.message.text.Length);
            Assert.StartsWith("Hixx", add._submit.message.text, System.StringComparison.Ordinal);
        }

        [Fact]
        public void Relieving_the_only_blocked_account_deletes_the_blacklist_and_shows_the_empty_line()
        {
            local.User__Add(User("bobbob", "Bob").Split(F));
            local.Blacklist__Add("bobbob");
            var black = mag.account.blacklist;
            black.List(black._list._from.main);
            Host.Frames(30);
            Assert.Equal(("Bob", 1), (rows.shown[0].name, rows.shown.Count));
            Tap(Panel.user__Roots[0]);
            Assert.Equal((_State.network.account.blacklist.main, "bobbob"), (mag.main.state, mag.account.user_Select.zuno_Id));
            black.Main__Input__Blacklist_Relieve();
            black.Main__Input__Blacklist_Relieve__Confirm__Yes();
            // With its only entry gone the file itself is deleted, so Read gives null and not an
            // empty text.
            Assert.Null(Read(local.__path.file.blacklist));
            Assert.Equal((0, "The blacklist is empty."), (rows.heading.count, rows.heading.empty));
        }

        // ---- outside input ----

        [Fact]
        public void A_hostile_id_in_a_message_or_a_friend_row_touches_nothing_outside_the_account_folder()
        {
            string root = Path.GetFullPath(_Path.local.account);
            // Used as a file name in the Message folder, the id's two steps up would lead past
            // kid123 to the root of the account store, where no a.txt may appear.
            string outside = Path.GetFullPath(Path.Combine(root, "kid123", "Message", "../../a.txt"));
            // The same id is planted in three places: the friend list, the user cache and a
            // received message.
            local.File__Write__Friend_List(string.Join(F, "../../a", "2024-03-07 10:00:00", "0", "2024-03-07 10:00:00"));
            local.File__Write__User(User("../../a", "Eve"));
            local.Message__Receive(new[] { string.Join(F, "../../a", "2024-03-07 11:00:00", "[ff0000]hi") });
            var list = mag.account.friend_List;
            list._Start(list._from.main);
            // The row is still drawn: the id must be kept away from file paths, not from the list.
            Assert.Single(rows.shown);
            // Set by hand so that Remove, which is given no id and works on the selected account,
            // meets this one directly.
            mag.account.user_Select.zuno_Id = "../../a";
            mag.network.friend_Profile.Remove(true);
            Assert.False(File.Exists(outside));
            Assert.False(File.Exists(Path.GetFullPath(Path.Combine(root, "a.txt"))));
            // A name that is only a step up gets no path at all, so callers have to expect null
            // from Path__Message.
            Assert.Null(local.Path__Message(".."));
            var shown = new Engine.SceneObject("Shown").AddComponent<Engine.Label>();
            // The opening bracket is doubled so that the label draws it as text and does not take
            // [ff0000] for a colour code.
            Written.Label(shown, Network__Account__Friend__Rows.Row_Text("[ff0000]hi", 200));
            Assert.Equal("[[ff0000]hi", shown.text);
        }
    }
}
