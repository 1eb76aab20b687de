/*
 * Drives the world download pages against a server process: searching, paging, sorting, a world's
 * detail and its like, and the download into a slot. Tests that need worlds first share them
 * through client under a fresh tag, then sign up a child in the game and search for that tag, so
 * worlds of other tests stay out of the results. D holds the search, its filters and the list
 * world_Datas, from which both the browse panel and the detail page are filled. Searches, pictures
 * and likes finish some frames later, so Until waits for them. The last tests check the request's
 * fields and the rating sort without a search.
 */
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Data;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The download side against the real server: searching by keyword and date, pages growing as pictures arrive,
    /// the rating sort, a world's detail with its like, and the world coming down into a slot.
    /// </summary>
    public sealed class WorldBrowseTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public WorldBrowseTests(Server_Process Server) : base(Server) { }

        static _State.Network.Single.World_Cloud W => _State.network.single.world_Cloud;
        Network__Single__World_Cloud__Download D => mag.network.download;
        /// <summary>
        /// The browse panel is null while another page is shown, and a new one is made on return,
        /// so it is not kept in a variable.
        /// </summary>
        Network__Single__World_Cloud__Browse__Prefab Panel => D.browse_Cls;
        Network__Single__World_Cloud__Detail__Prefab Detail => mag.network.single.world_Cloud.detail_Cls;
        int State => mag.main.state;

        /// <summary>
        /// A world of 200 by 100, the size that the detail page and the downloaded file are
        /// compared with later. Two of the common files are left out of the upload.
        /// </summary>
        static (string, string)[] World() =>
            WorldFolder.Common(200, 100, 7, 50).Where(f => f.Item1 != "Common___Dressing.txt" && f.Item1 != "Common___Block_Slot.txt").ToArray();

        /// <summary>
        /// Shares Count worlds titled Tag and their number (the newest last), each by a child of its own, since one
        /// account begins only a couple of shares a minute; answers the last sharer's session.
        /// </summary>
        (string id, string token) Share_Many(string Tag, int Count)
        {
            // Both values are overwritten in each turn, so the caller gets the session of the
            // child who shared the highest number.
            string id = "", token = "";
            for (int i = 0; i < Count; i++)
            {
                id = Account_Client.Id("sharer");
                token = client.Sign_Up(id);
                client.Share(token, Tag + " " + i, Account_Client.Png(), Account_Client.Zip(World()));
            }
            return (id, token);
        }

        /// <summary>
        /// Null stands for no message shown, so a hidden message cannot be taken for one with empty
        /// text.
        /// </summary>
        string Message => Panel.message__Root.activeSelf ? Panel.message__Labels.First(l => l.gameObject.activeSelf).text : null;

        /// <summary>
        /// Finishing the entry starts the search by itself. Waiting for the step to leave searching
        /// covers results, no data and timeout alike, so a caller that needs one of them has to
        /// check it.
        /// </summary>
        void Search_For(string Keyword)
        {
            D.Select__Input__Keyword();
            Assert.Equal(W.download.select_Keyboard_Keyword, State);
            Type(Keyword);
            Assert.Equal(W.download.select, State);
            Until(() => D._select.search.step != D._select._step.searching, "the search answers");
        }

        /// <summary>
        /// A world another child shared under an Arabic title, kept by the server as typed: on its detail page, and in
        /// the browse page's keyword bar when the keyword is Arabic, it reads from the right, its Latin word in its
        /// own order, on an English and an Arabic page.
        /// </summary>
        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        public void Another_childs_arabic_world_title_reads_from_the_right_on_its_detail_page(string Language_)
        {
            // Each letter here is a single char without a combining mark, which is what lets
            // Turned build the expected order by plain reversal.
            const string arabic = "\u0639\u0627\u0644\u0645 \u0623\u0644\u064A\u0633";
            Boot(At_Rest: false);
            string tag = Account_Client.Id("ar");
            // The tag makes the title unique on the server and also serves as the Latin word
            // inside the Arabic title.
            string title = arabic + " " + tag;
            var token = client.Sign_Up(Account_Client.Id("sharer"));
            client.Share(token, title, Account_Client.Png(), Account_Client.Zip(World()));
            Sign_Up(Account_Client.Id("child"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            // Attribute arguments must be constants, so the theory passes the name of a field in
            // _Language.Type and the language's id is read from it by reflection.
            int id = ((_Language.Type.Language_)typeof(_Language.Type).GetField(Language_).GetValue(_Language.type)).id;
            int english = _Language.type.english.id;
            // The language is shared by the whole process, so English has to come back even when
            // an assertion fails, or later tests would run in Arabic.
            try
            {
                Global.setting.language = id;
                _Language.Set(id);
                // The interface is set up again after the language is set, so that its texts and
                // directions follow it.
                mag.ui.language.Setup(true);
                D.Select(false);
                Search_For(tag);
                var w = Assert.Single(D.world_Datas);
                Assert.Equal(title, w.title);
                // The picture is waited for before the detail page is opened on this world.
                Until(() => D._select.screenshot.preload.currect == 1, "its picture arrives");
                D.Select__Input__To__Detail(0);
                Assert.Equal(W.download.detail, State);
                // Drawn gives the characters as they lie from left to right. A title read from the
                // right has its first Arabic word at the far right, so the tag comes first,
                // unreversed, and the Arabic follows with its letters turned.
                Assert.Equal(tag + " " + Turned(arabic), Drawn(Detail.title__Name__Label));
                D.Detail__Back();
                Search_For(arabic);
                Assert.Equal(Turned(arabic), Drawn(Panel.keyword__Label));
            }
            finally
            {
                Global.setting.language = english;
                _Language.Set(english);
                mag.ui.language.Setup(true);
            }
        }

        /// <summary>
        /// A label may break into several lines, and each is turned into its drawn order separately
        /// before they are joined.
        /// </summary>
        static string Drawn(Label L) => string.Join("\n", L.Lines.Select(Zuno.Tests.UI.Rtl_Reading.Drawn));

        /// <summary>
        /// Reverses single chars, so it holds for the plain letters used here but would break
        /// surrogate pairs and combining marks.
        /// </summary>
        static string Turned(string S)
        {
            var a = S.ToCharArray();
            System.Array.Reverse(a);
            return new string(a);
        }

        [Fact]
        public void A_child_finds_worlds_by_keyword_pages_through_them_as_pictures_arrive_likes_one_once_and_downloads_it()
        {
            Boot(At_Rest: false);
            string tag = Account_Client.Id("kw");
            // The last sharer's id and token are needed below, where that child likes a world
            // through the server directly.
            var sharer = Share_Many(tag, 4);
            Sign_Up(Account_Client.Id("child"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();

            D.Select(false);
            Assert.Equal(W.download.select, State);
            Assert.NotNull(Panel);
            Search_For(tag);
            Assert.Equal(tag, D._select.filter.keyword);
            // The server answers with the newest first, and the worlds were shared in the order 0
            // to 3.
            Assert.Equal(new[] { 3, 2, 1, 0 }.Select(i => tag + " " + i), D.world_Datas.Select(w => w.title));
            // The first page's pictures come first; the page count grows with them, to 2 for four worlds.
            Until(() => D._select.screenshot.preload.currect == 4, "every picture arrives");
            // A page has three places, so four worlds need a second page, and that page holds one
            // world.
            Assert.Equal(2, D._select.page_Max);
            Assert.True(Panel.snapshot__Roots.All(r => r.activeSelf));
            Assert.False(Panel.button__Page__Roots[0].activeSelf);
            Assert.True(Panel.button__Page__Roots[1].activeSelf);
            Assert.Null(Message);
            // The pictures fade in, so some frames must pass before each is fully opaque.
            Host.Frames(40);
            Assert.All(Panel.snapshot__Textures, p => Assert.Equal(1f, p.alpha));
            // The fourth world is on page 2, which has not been shown yet; its picture is on disk
            // all the same, since pictures are loaded ahead for the whole list.
            Assert.True(File.Exists(D.Screenshot__File(D.world_Datas[3])));

            D.Select__Input__Page(1);
            Assert.Equal(2, D._select.page);
            Assert.Equal(new[] { true, false, false }, Panel.snapshot__Roots.Select(r => r.activeSelf));
            Assert.True(Panel.button__Page__Roots[0].activeSelf);
            Assert.False(Panel.button__Page__Roots[1].activeSelf);

            // Liked once by the sharer, "<tag> 1" leads the rating sort; turning it off brings the server's order back.
            var liked = D.world_Datas.Single(w => w.title == tag + " 1");
            // This like goes to the server past the game, so the game's own list does not know of
            // it, and the next line sets the rate there by hand to match.
            Assert.Equal("Success", client.Post("creation/world_cloud/common/download__rate.php", ("Post__World_ID", liked.world_Id), ("Post__Zuno_ID", sharer.id), ("Post__Session", sharer.token)));
            liked.rate = 1;
            D.Select__Input__Sort__Rate();
            // Sorting returns to the first page, although page 2 was shown when it was pressed.
            Assert.Equal(1, D._select.page);
            // The liked world moves to the front, and the three without likes keep the order 3, 2,
            // 0 among themselves.
            Assert.Equal(new[] { 1, 3, 2, 0 }.Select(i => tag + " " + i), D.world_Datas.Select(w => w.title));
            Assert.Equal(Color.white, Panel.sort__Arrow__Sprite.color);
            Assert.Equal("1", Panel.rate__Labels[0].text);
            D.Select__Input__Sort__Rate();
            Assert.Equal(new[] { 3, 2, 1, 0 }.Select(i => tag + " " + i), D.world_Datas.Select(w => w.title));
            // Sorting starts the count of pictures anew, so it has to reach four again. The sort
            // is then turned on once more to have "<tag> 1" in the first place, which the detail
            // below expects.
            Until(() => D._select.screenshot.preload.currect == 4, "the pictures on disk count again");
            D.Select__Input__Sort__Rate();

            // The detail of the first place: its picture, likes, size and title, and no pen.
            D.Select__Input__To__Detail(0);
            Assert.Equal(W.download.detail, State);
            Assert.Null(Panel);
            Assert.Equal(tag + " 1", Detail.title__Name__Label.text);
            Assert.Equal("200 * 100", Detail.size__Label.text);
            Assert.Equal("1", Detail.rate__Label.text);
            Assert.False(Detail.title__Pen__Obj.activeSelf);
            Assert.NotNull(Detail.snapshot__Texture.texture);
            D.Input__Detail__Like();
            Until(() => mag.network._routine.background.IsDone, "the like is counted");
            // The sharer's like and this child's make 2.
            Assert.Equal("2", Detail.rate__Label.text);
            var first = mag.network._routine.background;
            D.Input__Detail__Like();
            // A second tap in the same visit must post nothing: a new post would put another
            // object in background.
            Assert.Same(first, mag.network._routine.background);

            // Back on the browse page the new count shows; a new visit asks again and the server says it was counted.
            D.Detail__Back();
            Assert.Equal(W.download.select, State);
            Assert.Equal("2", Panel.rate__Labels[0].text);
            Assert.True(Panel.snapshot__Roots[0].activeSelf);
            D.Select__Input__To__Detail(0);
            D.Input__Detail__Like();
            // A new visit does send the like again. The server refuses to count it twice, so the
            // child gets a note and the number stays at 2.
            Until(() => mag.network._routine.background.IsDone, "the second like answers");
            Assert.Contains(mag.ui.note_Text_Labels, l => l.text == D._detail._text.rated);
            Assert.Equal("2", Detail.rate__Label.text);

            // Into an empty slot at once, without a question.
            D.Input__Detail__To__Data();
            Assert.Equal(W.download.data, State);
            // The button at the bottom stays in its off look until a slot has been chosen.
            Assert.EndsWith("_Off", mag.ui.menu.button_Bottom_Sprite.spriteName, System.StringComparison.Ordinal);
            mag.ui.menu.world.Input_Data_Slot(1);
            // The slot's number is read back and not assumed, because the buttons count from 0
            // while the first of them selects slot 1, as the tap on it below shows.
            int slot = mag.ui.menu.world.worlds.slot.id_Select;
            Assert.False(mag.ui.menu.world.Slot__Exist__Check(slot));
            // The handler receives this by reference and must set it to false, so it starts as
            // true to make the change visible.
            bool effect = true;
            D.Data__Input__Button(ref effect);
            Assert.False(effect);
            // Leaving the downloading state may mean success or failure; the next line tells
            // which.
            Until(() => State != W.download.downloading, "the download ends");
            Assert.Equal(W.download.data_Success, State);
            Assert.Equal("200,100", WorldFolder.Text(WorldFolder.Slot(DataDir, slot), "Common___World_Size.txt"));

            // Not now: the slots page again, the slot showing the world that came into it, and its slots answer taps.
            var world = mag.ui.menu.world;
            // Returns empty text when the preview's text is hidden, so a slot that shows a picture
            // differs from the one that says it has no data.
            string Preview() => world.data_Snapshot_Text_Root.activeInHierarchy ? world.data_Snapshot_Text_Labels.First(l => l.gameObject.activeSelf).text : "";
            Zuno.Tests.UI.Tile_Menu_Taps.Tap_Middle(Host, mag, mag.ui.message.button_No);
            Assert.Equal(W.download.data, State);
            Assert.Equal(slot, world.worlds.slot.id_Select);
            Assert.True(world.data_World_Size_Label_Obj.activeInHierarchy);
            Assert.Equal("200 * 100", world.data_World_Size_Label.text);
            Assert.NotEqual(world.worlds.screenshot._text.no_Data, Preview());
            Zuno.Tests.UI.Tile_Menu_Taps.Tap_Middle(Host, mag, world.data_Slot_Objs[0]);
            // State and text are compared as one pair, so a failure shows both values together.
            Assert.Equal((1, world.worlds.screenshot._text.no_Data), (world.worlds.slot.id_Select, Preview()));
            Zuno.Tests.UI.Tile_Menu_Taps.Tap_Middle(Host, mag, world.data_Slot_Objs[1]);
            Assert.Equal((slot, "200 * 100"), (world.worlds.slot.id_Select, world.data_World_Size_Label.text));

            // The back key goes back the way the child came: the world's page, then the search's results.
            Press_Back();
            Assert.Equal((W.download.detail, tag + " 1"), (State, Detail.title__Name__Label.text));
            Press_Back();
            // The four results are still there on return, without a new search.
            Assert.Equal((W.download.select, 4), (State, D.world_Datas.Count));
        }

        void Press_Back()
        {
            // The key is down for one frame and up for the next, so the game sees one complete
            // press. Without the release the key would still be held when the next press is fed.
            Engine.Input.FeedKey(Key.Escape, true);
            Host.Frames(1);
            Engine.Input.FeedKey(Key.Escape, false);
            Host.Frames(1);
        }

        [Fact]
        public void Every_twenty_pictures_the_places_left_empty_let_their_old_pictures_go()
        {
            Boot(At_Rest: false);
            string tag = Account_Client.Id("rel");
            // Four worlds make a full first page and a second page with one world and two empty
            // places, which is the case under test.
            Share_Many(tag, 4);
            Sign_Up(Account_Client.Id("child"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            D.Select(false);
            Search_For(tag);
            Until(() => D._select.screenshot.preload.currect == 4, "every picture arrives");
            var c = D._select.screenshot;

            // Page 2 shows one world; its two empty places keep page 1's pictures until a release comes on that page.
            bool held = false, released = false;
            for (int move = 0; move < 60 && !released; move++)
            {
                // Fifteen moves from page 1 end on page 2, so the step of -1 here leads back to
                // page 1, where the detail of the first place is opened.
                if (move == 15)
                {
                    // A visit to a detail and back loads page 1 again, so the twentieth picture falls on another page.
                    D.Select__Input__Page(-1);
                    D.Select__Input__To__Detail(0);
                    D.Detail__Back();
                }
                // The counter is read before the move because a release sets it back: a value that
                // has not grown afterwards is how the test recognises one.
                int before = c.counter;
                D.Select__Input__Page(D._select.page == 1 ? 1 : -1);
                // On page 1 all three places are filled, so there is nothing to see there, and a
                // release that falls on it is passed over.
                if (D._select.page != 2) continue;
                // An old picture may be held by the panel's place or by the page's own store, and
                // after a release neither may have it.
                bool kept = Panel.snapshot__Textures[1].texture != null || D.Screenshot(1) != null;
                if (c.counter <= before)
                {
                    released = true;
                    Assert.False(kept);
                    Assert.Null(Panel.snapshot__Textures[2].texture);
                    // The place that still shows a world must keep its picture through the
                    // release.
                    Assert.NotNull(Panel.snapshot__Textures[0].texture);
                }
                else held |= kept;
            }
            Assert.True(released, "a release came on page 2");
            // Guards against an empty success: if the places had been cleared at each move, the
            // release would have had nothing to let go.
            Assert.True(held, "an empty place kept its old picture until then");
        }

        [Fact]
        public void A_keyword_nothing_matches_shows_no_data_and_an_empty_keyword_searches_without_it()
        {
            Boot(At_Rest: false);
            D.Select(false);
            // Opening the page starts a search without a keyword, and it has to end before the
            // next one is typed.
            Until(() => D._select.search.step != D._select._step.searching, "the first search answers");
            // A fresh id after a fixed prefix makes a keyword that no shared title contains.
            Search_For("zz" + Account_Client.Id("none"));
            Assert.Equal(D._select._step.no_Data, D._select.search.step);
            Assert.Equal("NO DATA", Message);
            Assert.Empty(D.world_Datas);
            D.Select__Input__Keyword();
            // The entry is confirmed by hand here, since the case is a keyboard closed with no
            // text.
            TextEntry.Text = "";
            TextEntry.FeedEnter();
            Host.Frames(2);
            Assert.Equal(W.download.select, State);
            // A keyboard closed empty keeps the keyword as it was; a page left and opened anew clears every filter.
            D.Select__Back();
            Assert.Equal(W.main, State);
            Assert.Null(Panel);
            D.Select(false);
            Assert.Equal("", D._select.filter.keyword);
            // Read straight after opening, before a frame passes, while the new visit's first
            // search is still waiting for its answer.
            Assert.Equal("SEARCHING", Message);
        }

        [Fact]
        public void A_search_the_server_never_answers_shows_timeout_and_the_page_stays_usable()
        {
            // Nothing answers at this address, so the search has to end through its own timeout.
            Boot("http://127.0.0.1:9/zuno/", At_Rest: false);
            D.Select(false);
            Until(() => D._select.search.step != D._select._step.searching, "the search gives up");
            Assert.Equal(D._select._step.timeout, D._select.search.step);
            Assert.Equal(mag.network._text.connect.timeout.title, Message);
            Assert.Equal(W.download.select, State);
            // Sorting with an empty list must do no harm, and the way back must still work after a
            // failed search.
            D.Select__Input__Sort__Rate();
            D.Select__Back();
            Assert.Equal(W.main, State);
        }

        /// <summary>
        /// Each case lists the entries in the order they are typed. April has 30 days, so 31 leaves
        /// the day at 0 while 30 is kept; 29 February holds in 2024, a leap year, but not in 2023.
        /// A refused year also clears the month and day chosen before it, as the last case shows.
        /// </summary>
        [Theory]
        [InlineData("year:10000", 0, 0, 0)]
        [InlineData("year:2024 month:4 day:31", 2024, 4, 0)]
        [InlineData("year:2024 month:4 day:30", 2024, 4, 30)]
        [InlineData("year:2023 month:2 day:29", 2023, 2, 0)]
        [InlineData("year:2024 month:2 day:29", 2024, 2, 29)]
        [InlineData("year:2024 month:13", 2024, 0, 0)]
        [InlineData("year:2024 month:5 day:3 year:10000", 0, 0, 0)]
        public void A_date_filter_is_made_valid_and_hides_what_it_does_not_hold(string Steps, int Year, int Month, int Day)
        {
            Boot(At_Rest: false);
            D.Select(false);
            var t = D._select.filter.date._type;
            foreach (var step in Steps.Split(' '))
            {
                var kv = step.Split(':');
                // The word before the colon picks the part, and whatever is neither year nor month
                // counts as the day.
                D.Select__Input__Date(kv[0] == "year" ? t.year : kv[0] == "month" ? t.month : t.day);
                Assert.Equal(W.download.select_Keyboard_Filter, State);
                Type(kv[1]);
                Assert.Equal(W.download.select, State);
            }
            var d = D._select.filter.date;
            Assert.Equal((Year, Month, Day), (d.year, d.month, d.day));
            // The parts depend on one another: the month button needs a year and the day button
            // needs a month, so 0 hides what follows it.
            Assert.Equal(Year != 0, Panel.button_Month_Obj.activeSelf);
            Assert.Equal(Month != 0, Panel.button_Day_Obj.activeSelf);
            var year = Panel.date__Labelss[0].First(l => l.gameObject.activeSelf).text;
            Assert.Equal(Year == 0 ? "YEAR" : Year.ToString(System.Globalization.CultureInfo.InvariantCulture), year);
            var (url, fields) = D.Select__Search__Request();
            // A year is enough to make the request a search by date; month and day may still be 0.
            Assert.EndsWith(Year != 0 ? "search__date.php" : "search__standard.php", url, System.StringComparison.Ordinal);
        }

        [Theory]
        [InlineData("", 0, 0, "search__standard.php", "Post__Search__Number__Max=100")]
        [InlineData("", 2024, 3, "search__date.php", "Post__Search__Number__Max=50 Post__Year=2024 Post__Month=3 Post__Day=0")]
        [InlineData("cat", 0, 0, "search__keyword.php", "Post__Search__Number__Max=50 Post__Keyword=cat")]
        [InlineData("cat", 2024, 0, "search__date_keyword.php", "Post__Search__Number__Max=50 Post__Year=2024 Post__Month=0 Post__Day=0 Post__Keyword=cat")]
        public void The_filters_choose_the_search_kind_and_its_fields(string Keyword, int Year, int Month, string Url, string Tail)
        {
            Boot();
            // The filters are set directly, so the request is built from them without a search
            // being sent.
            var f = D._select.filter;
            f.keyword = Keyword;
            f.date.year = Year;
            f.date.month = Month;
            var (url, fields) = D.Select__Search__Request();
            Assert.EndsWith("creation/world_cloud/" + Url, url, System.StringComparison.Ordinal);
            // The first seven fields are the same for the four kinds of search, and their order is
            // checked too.
            Assert.Equal(new[] { "Post__Login__Url", "Post__Login__Username", "Post__Login__Password", "Post__Database__World", "Post__Database__World_List",
                "Post__Table__World", "Post__Table__Rate" }, fields.Take(7).Select(k => k.Key));
            // What remains depends on the kind: the maximum number, then the date, then the
            // keyword. A month or day that was not chosen is still sent, as 0.
            Assert.Equal(Tail, string.Join(" ", fields.Skip(7).Select(k => k.Key + "=" + k.Value)));
        }

        /// <summary>
        /// For the rates 0,2,1,2,0 the worlds 1 and 3 share the highest rate and keep their order,
        /// then comes 2, then the unrated 0 and 4. A sort that is not stable could swap the equal
        /// ones.
        /// </summary>
        [Theory]
        [InlineData("0,2,1,2,0", "1,3,2,0,4")]
        [InlineData("0,0,0", "0,1,2")]
        [InlineData("5,1,9", "2,0,1")]
        [InlineData("", "")]
        public void The_rating_sort_is_highest_first_keeping_the_order_of_equals_and_of_the_unrated(string Rates, string Order)
        {
            // An empty text would split into one empty entry that int.Parse refuses, so the empty
            // list is made separately.
            var list = Rates.Length == 0 ? new System.Collections.Generic.List<Network__Single__World_Cloud__Download._World_Data>()
                : Rates.Split(',').Select((r, i) => new Network__Single__World_Cloud__Download._World_Data { id = i, rate = int.Parse(r, System.Globalization.CultureInfo.InvariantCulture) }).ToList();
            // Sorts the list in place; the ids, given by position before the sort, show where each
            // world went.
            Network__Single__World_Cloud__Download.Sort__Rate(list);
            Assert.Equal(Order, string.Join(",", list.Select(w => w.id)));
        }
    }
}
