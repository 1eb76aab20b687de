/*
 * Runs the game's share from a slot folder through to the real server, then uses a separate
 * client's keyword search to see what the server really holds. One test follows a world the whole
 * way round: shared, found, liked and downloaded into a second slot. Others cover a share without
 * an account and one the server refuses, where the search must find nothing. The two theories at
 * the end feed text straight to the parsers of search records and reserve replies, without booting
 * the game. Sharing needs a signed-in account and an idle cool-down, so the order of steps in each
 * test matters.
 */
using System.IO;
using System.IO.Compression;
using System.Linq;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Data;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>A world slot shared to the real server in its five steps, found again and downloaded into another slot.</summary>
    public sealed class WorldShareTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public WorldShareTests(Server_Process Server) : base(Server) { }

        static _State.Network.Single.World_Cloud W => _State.network.single.world_Cloud;

        [Fact]
        public void A_shared_slot_is_found_and_comes_down_into_another_slot_and_the_share_rests_thirty_seconds()
        {
            Boot(At_Rest: false);
            // Signing up comes first, since without an account the share stops at a note to log
            // in.
            Sign_Up(Account_Client.Id("sharer"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string slot = WorldFolder.Slot(DataDir, 2);
            // The backdrop file is left out on purpose, so that the share has to make it.
            var files = WorldFolder.Common(200, 100, 7, 50).Where(f => f.Item1 != "Common___Background.txt").ToArray();
            WorldFolder.Write(slot, files);
            // The tile file must travel with the world, while notes.txt must stay behind; both are
            // checked in the archive and again in the downloaded slot.
            WorldFolder.Write(slot, ("Area___nature-element-water-blue_A.txt", "10,50,5,1"), ("notes.txt", "not a world file"));
            File.WriteAllBytes(Path.Combine(slot, "Screenshot.png"), Account_Client.Png());

            var share = mag.network.share;
            share.slot_Id = 2;
            // Longer than 30 characters whatever the id, as the fixed words alone come to 44, so
            // the share has to cut it. The id stands near the front to survive the cut and keep
            // the search below from matching other worlds.
            share.title = "Rainbow " + Account_Client.Id("t") + " castle with a very long name indeed";
            share.Detail__Input__Share();
            // Waits for either ending, so a failed share is reported by the next assert at once
            // instead of by running out of waiting time.
            Until(() => mag.main.state == W.share.select || mag.main.state == W.share.upload.timeout, "the share ends");
            Assert.Equal(W.share.select, mag.main.state);
            Assert.Equal(30, share.title.Length);
            // Read before any further frame runs, while the clock still shows its full thirty
            // seconds.
            Assert.Equal("00:30", share.Timer__Text());
            Assert.True(share._timer.active);
            // The archive: the picture, the five common files (the missing backdrop made with "0") and the tile file.
            using (var zip = ZipFile.OpenRead(Path.Combine(_Path.local.world_Cloud, "World.zip")))
                Assert.Equal(new[] { "Area___nature-element-water-blue_A.txt", "Common___Background.txt", "Common___Period.txt", "Common___Player_Position.txt",
                    "Common___Weather.txt", "Common___World_Size.txt", "Screenshot.png" }, zip.Entries.Select(e => e.FullName).OrderBy(n => n, System.StringComparer.Ordinal));
            // The made backdrop is written into the slot itself, not only into the archive.
            Assert.Equal("0", WorldFolder.Text(slot, "Common___Background.txt"));

            // Resting: a second share does nothing.
            share.Detail__Input__Share();
            Assert.Equal(W.share.select, mag.main.state);

            // The reply is a list of records: the word Success first, then one record per world,
            // whose fields begin with id, width and height. The first 20 characters of the title
            // serve as keyword.
            var found = client.Post("creation/world_cloud/search__keyword.php", ("Post__Keyword", share.title.Substring(0, 20))).Split(Account_Client.R);
            Assert.Equal("Success", found[0]);
            string id = found[1].Split(Account_Client.F)[0];
            Assert.Equal(share._upload.world_Id, id);
            Assert.Equal(("200", "100"), (found[1].Split(Account_Client.F)[1], found[1].Split(Account_Client.F)[2]));

            var d = mag.network.download;
            // The same reply goes through the game's own reader, and Single fails the test if it
            // yields no world or more than one.
            var world = d.Select__Search__Read(string.Join(Account_Client.R.ToString(), found)).Single();
            Assert.Equal((id, 0), (world.world_Id, world.rate));
            d.Detail__Rate(world);
            Until(() => mag.network._routine.background.IsDone, "the like is counted");
            Assert.Equal(1, world.rate);
            // A second like from the same account must leave the count at 1 and show the
            // already-rated note instead.
            d.Detail__Rate(world);
            Until(() => mag.network._routine.background.IsDone, "the second like answers");
            Assert.Equal(1, world.rate);
            Assert.Contains(mag.ui.note_Text_Labels, l => l.text == d._detail._text.rated);
            // The path from the reader already includes the server root, so nothing is put in
            // front of it.
            d.world_Path = world.path;
            d.slot_Id = 6;
            d.Data__Download__Start();
            Until(() => mag.main.state != W.download.downloading, "the download ends");
            Assert.Equal(W.download.data_Success, mag.main.state);
            string down = WorldFolder.Slot(DataDir, 6);
            Assert.Equal("200,100", WorldFolder.Text(down, "Common___World_Size.txt"));
            Assert.True(File.Exists(Path.Combine(down, "Area___nature-element-water-blue_A.txt")));
            Assert.False(File.Exists(Path.Combine(down, "notes.txt")));
        }

        /// <summary>
        /// A share the server refuses (a screenshot that is no picture, a world smaller than it takes) is told as a failure:
        /// no "SHARE SUCCESS", no cool-down, nothing found in the cloud; OK goes back to the detail and, the slot mended,
        /// the share goes through.
        /// </summary>
        // The third slot (the second place of the share page) chosen, its detail opened, and shared under Title.
        Network__Single__World_Cloud__Share Share_Slot_3(string Title)
        {
            // Places count from zero, so 2 picks slot 3. The title is set only after the detail
            // has opened, because opening it fills in a default made from the user name. The
            // method returns without waiting for the upload, which leaves callers free to check
            // either a refusal on the spot or the final state.
            var share = mag.network.share;
            share.Select(false);
            mag.ui.menu.world.Input_Data_Slot(2);
            share.Select__Input__Button();
            Assert.Equal(W.share.detail, mag.main.state);
            share.title = Title;
            share.Detail__Input__Share();
            return share;
        }

        // Before signing up the server takes no share: the child is told to log in first, as liking a world tells it,
        // and nothing is sent.
        [Fact]
        public void A_share_before_signing_up_says_to_log_in_first_and_sends_nothing()
        {
            Boot(At_Rest: false);
            string slot = WorldFolder.Slot(DataDir, 3);
            WorldFolder.Write(slot, WorldFolder.Common(200, 100, 7, 50));
            File.WriteAllBytes(Path.Combine(slot, "Screenshot.png"), Account_Client.Png());
            var share = Share_Slot_3(Account_Client.Id("early"));
            // Gives a wrongly started upload thirty frames to show itself before the state is
            // checked.
            Host.Frames(30);
            Assert.Equal(W.share.detail, mag.main.state);
            Assert.Contains(mag.ui.note_Text_Labels, l => l.text == mag.network.download._detail._text.login_First && l.gameObject.activeInHierarchy);
            // No main routine exists at all, which shows that the share stopped before starting
            // any network work.
            Assert.Null(mag.network._routine.main);
            // NoData is the server's answer when nothing matches; the title is a generated id, so
            // another test's world cannot turn up here.
            Assert.Equal("NoData", client.Post("creation/world_cloud/search__keyword.php", ("Post__Keyword", share.title)));
        }

        [Theory]
        [InlineData("picture")]
        [InlineData("size")]
        public void A_share_the_server_refuses_shows_the_failure_and_can_be_tried_again(string Refused)
        {
            Boot(At_Rest: false);
            Sign_Up(Account_Client.Id("refused"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            string slot = WorldFolder.Slot(DataDir, 3);
            // Each case breaks one thing only: a width of 50 in the size case, or plain text in
            // place of the screenshot in the picture case. The other part stays valid, so the
            // refusal has a single cause.
            WorldFolder.Write(slot, WorldFolder.Common(Refused == "size" ? 50 : 200, 100, 7, 50));
            WorldFolder.Write(slot, ("Area___nature-element-water-blue_A.txt", "10,50,5,1"));
            File.WriteAllBytes(Path.Combine(slot, "Screenshot.png"), Refused == "picture" ? System.Text.Encoding.ASCII.GetBytes("no picture at all") : Account_Client.Png());

            var share = Share_Slot_3(Account_Client.Id("r"));
            Until(() => mag.main.state == W.share.select || mag.main.state == W.share.upload.timeout, "the share ends");

            // A refusal ends in the state also used for timeouts, so the message text has to be
            // checked to know what the child is told.
            Assert.Equal(W.share.upload.timeout, mag.main.state);
            var m = mag.ui.message;
            Assert.Equal((mag.network._text.connect.fail.title, share._upload._text.fail), (m.title_Labels[0].text, m.content_Labels[0].text));
            Assert.True(m.button_Ok.activeInHierarchy);
            Assert.DoesNotContain(mag.ui.note_Text_Labels, l => l.text == share._upload._text.success && l.gameObject.activeInHierarchy);
            Assert.False(share._timer.active);
            Assert.Equal("NoData", client.Post("creation/world_cloud/search__keyword.php", ("Post__Keyword", share.title)));

            // Taps the real button instead of calling its handler, which also proves that OK is
            // wired to lead back to the detail.
            Tile_Menu_Taps.Tap(Host, mag, m.button_Ok);
            Assert.Equal(W.share.detail, mag.main.state);
            // Mends only what this case broke. The title stays the same, so the search that found
            // nothing before must now find this second attempt.
            if (Refused == "size") WorldFolder.Write(slot, "Common___World_Size.txt", "200,100");
            else File.WriteAllBytes(Path.Combine(slot, "Screenshot.png"), Account_Client.Png());
            // Can go out at once because the failed share started no cool-down; after a success
            // this call would do nothing.
            share.Detail__Input__Share();
            Until(() => mag.main.state == W.share.select || mag.main.state == W.share.upload.timeout, "the second share ends");
            Assert.Equal(W.share.select, mag.main.state);
            Assert.True(share._timer.active);
            Assert.StartsWith("Success", client.Post("creation/world_cloud/search__keyword.php", ("Post__Keyword", share.title)), System.StringComparison.Ordinal);
        }

        [Theory]
        [InlineData("1_2_3_4_5_6", 1)]
        [InlineData("1_1_1_1_1_1/../x", 0)]
        [InlineData("1_1_1_1_1", 0)]
        [InlineData("1_1_1_1_1_-1", 0)]
        [InlineData("", 0)]
        public void A_search_record_counts_only_with_an_id_of_six_numbers(string Id, int Count)
        {
            var d = new Network__Single__World_Cloud__Download();
            string F = Account_Client.F.ToString(), R = Account_Client.R.ToString();
            // Two records follow Success. The first has the id under test, width 200, height 100,
            // rate 3 and a title; the second has a valid id but only two fields, so it is dropped,
            // and the count is 1 at most.
            var list = d.Select__Search__Read("Success" + R + Id + F + "200" + F + "100" + F + "3" + F + "[ff0000]Red" + R + "9_9_9_9_9_9" + F + "1");
            Assert.Equal(Count, list.Count);
            // A refused id leaves the list empty, and reading its first element below would throw.
            if (Count == 0) return;
            // The id 1_2_3_4_5_6 is read as six numbers, and the same numbers joined by slashes
            // become the folder under the server root. An id such as 1_1_1_1_1_-1 is refused
            // although -1 would parse as an integer.
            Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, list[0].date);
            // The title as the server keeps it; shown, it is a person's text (see Written), its markup escaped.
            Assert.Equal(("[ff0000]Red", _Path.url.server.world_Cloud.root + "1/2/3/4/5/6", 3), (list[0].title, list[0].path, list[0].rate));
        }

        /// <summary>
        /// Exactly six numbers parted by slashes are accepted. Five are too few, and a ".." among
        /// them spoils the reply even though six numbers remain around it.
        /// </summary>
        [Theory]
        [InlineData("2026/12/28/13/45/1", true)]
        [InlineData("2026/12/28/13/45", false)]
        [InlineData("2026/12/28/13/45/../1", false)]
        [InlineData("Fail", false)]
        [InlineData("", false)]
        public void A_reserve_reply_is_six_numbers_or_nothing(string Reply, bool Folder)
        {
            // Null stands for a refused reply; only acceptance is checked here, not the folder
            // that is returned.
            Assert.Equal(Folder, Network__Single__World_Cloud__Share.Term__Folder(Reply) != null);
        }
    }
}
