/*
 * Drives the game's download object into numbered slot folders and checks three things afterwards:
 * the game state, the message shown and what lies in the slot. Worlds are first shared to the real
 * server by a separate client, while two tests put a loopback listener in its place to send
 * damaged bytes or no reply. The failure tests with an old world take a snapshot of the slot
 * before starting and compare it at the end. The last test hands archives straight to the
 * unpacking step, with no server reply involved.
 */
using System;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Data;

namespace Zuno.Tests.Net
{
    /// <summary>A shared world downloaded from the real server into a slot: only a whole, checked world replaces the slot.</summary>
    public sealed class WorldDownloadTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public WorldDownloadTests(Server_Process Server) : base(Server) { }

        /// <summary>
        /// The dressing file is dropped because an archive carrying it is refused, as the last
        /// theory here shows; with it left in, the success test could not pass.
        /// </summary>
        static (string, string)[] World(int W = 200, int H = 100) =>
            WorldFolder.Common(W, H, 7, 50).Where(f => f.Item1 != "Common___Dressing.txt" && f.Item1 != "Common___Block_Slot.txt").ToArray();

        string Slot(int Id) => WorldFolder.Slot(DataDir, Id);

        /// <summary>
        /// Returns as soon as the state leaves downloading, on success and failure alike, so the
        /// caller must assert which one it got. With Under_Root false, Folder is used as the whole
        /// address.
        /// </summary>
        void Download(string Folder, int Slot_, bool Under_Root = true)
        {
            var d = mag.network.download;
            d.world_Path = (Under_Root ? _Path.url.server.world_Cloud.root : "") + Folder;
            d.slot_Id = Slot_;
            d.Data__Download__Start();
            Until(() => mag.main.state != _State.network.single.world_Cloud.download.downloading, "the download ends");
        }

        /// <summary>
        /// Shares through the client under a fresh account, so the game itself need not be signed
        /// in. The returned folder is relative to the server's world root, which Download puts in
        /// front.
        /// </summary>
        string Shared(params (string, string)[] Files)
        {
            string token = client.Sign_Up(Account_Client.Id("share"));
            return client.Share(token, "My world", Account_Client.Png(), Account_Client.Zip(Files));
        }

        [Fact]
        public void A_shared_world_comes_down_into_an_empty_slot()
        {
            Boot(At_Rest: false);
            string folder = Shared(World());
            Download(folder, 3);
            Assert.Equal(_State.network.single.world_Cloud.download.data_Success, mag.main.state);
            Assert.Equal("200,100", WorldFolder.Text(Slot(3), "Common___World_Size.txt"));
        }

        [Fact]
        public void A_download_that_fails_after_replace_keeps_the_old_world_and_says_so()
        {
            Boot(At_Rest: false);
            WorldFolder.Write(Slot(4), WorldFolder.Meadow());
            var old = WorldFolder.All(Slot(4));
            var d = mag.network.download;
            // A well-formed path of six numbers that no test here shares, so the request itself is
            // valid and the failure comes from the missing world.
            d.world_Path = _Path.url.server.world_Cloud.root + "2001/1/1/1/1/1";
            d.slot_Id = 4;
            // Enters through the confirmation to replace, the way into a slot that already holds a
            // world, instead of starting the download directly.
            d.Data__Confirm__Yes();
            Until(() => mag.main.state == _State.network.single.world_Cloud.download.timeout, "the download fails");
            Assert.Equal(_State.network.single.world_Cloud.download.timeout, mag.main.state);
            Assert.Equal(old, WorldFolder.All(Slot(4)));
            // A failed download must also release the data writer, not only leave the files alone.
            Assert.False(mag.data.write.is_Frozen);
        }

        /// <summary>
        /// A world whose archive comes whole but damaged (an entry's bytes not what its checksum says) is refused with a
        /// line, the slot keeps its old world, and the child is told the world did not arrive: the connection worked.
        /// </summary>
        [Fact]
        public void A_damaged_archive_is_refused_and_the_slot_keeps_its_world()
        {
            // Only the size file's entry is damaged. The length sent below matches the archive
            // exactly, so the transfer completes and the refusal has to come from checking the
            // content.
            var archive = Account_Client.Wrong_Checksum(Account_Client.Zip(World()), "Common___World_Size.txt");
            using var server = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            server.Start();
            // The listener answers on its own thread because the test thread is busy running
            // frames. As a background thread it cannot keep the process alive if no request ever
            // comes.
            new System.Threading.Thread(() =>
            {
                try
                {
                    using var c = server.AcceptTcpClient();
                    var stream = c.GetStream();
                    // One byte of the request is enough to go on; the reply is the same whatever
                    // is asked.
                    stream.ReadAtLeast(new byte[8192], 1, throwOnEndOfStream: false);
                    var head = System.Text.Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/zip\r\nContent-Length: " + archive.Length + "\r\nConnection: close\r\n\r\n");
                    stream.Write(head, 0, head.Length);
                    stream.Write(archive, 0, archive.Length);
                }
                catch (Exception) { }
            }) { IsBackground = true }.Start();
            Boot(At_Rest: false);
            WorldFolder.Write(Slot(6), WorldFolder.Meadow());
            var old = WorldFolder.All(Slot(6));
            Download("http://127.0.0.1:" + ((System.Net.IPEndPoint)server.LocalEndpoint).Port + "/2001/1/1/1/1/1", 6, Under_Root: false);
            Assert.Equal(_State.network.single.world_Cloud.download.timeout, mag.main.state);
            Assert.Equal(old, WorldFolder.All(Slot(6)));
            // A damaged archive ends in the same state as a lost connection, so the log entry and
            // the message below are what tell the two apart.
            Assert.Contains(Log.Entries, e => e.Level >= LogLevel.Warning && e.Text.Contains("checksum", StringComparison.Ordinal));
            Assert.Equal(("DOWNLOAD FAILED", "THE WORLD DID NOT ARRIVE."), (mag.ui.message.title_Labels[0].text, mag.ui.message.content_Labels[0].text));
        }

        [Fact]
        public void A_download_the_server_never_answers_times_out_at_twenty_seconds_and_keeps_the_slot()
        {
            // A server that takes the request and never answers.
            using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            // Started but never accepting: the system still completes the connection from the
            // backlog, so the game connects and then waits for a reply.
            silent.Start();
            Boot(At_Rest: false);
            WorldFolder.Write(Slot(4), WorldFolder.Meadow());
            var old = WorldFolder.All(Slot(4));
            var d = mag.network.download;
            d.world_Path = "http://127.0.0.1:" + ((System.Net.IPEndPoint)silent.LocalEndpoint).Port + "/2001/1/1/1/1/1";
            d.slot_Id = 4;
            d.Data__Download__Start();
            var W = _State.network.single.world_Cloud.download;
            Assert.Equal(W.downloading, mag.main.state);
            int frames = 0;
            // The frame limit ends the loop even if the timeout never fires, letting the assert
            // below fail instead of hanging.
            while (mag.main.state == W.downloading && frames < 60 * 30) { Host.Frames(1); frames++; }
            Assert.Equal(W.timeout, mag.main.state);
            // Measured in game time, not wall time: at 60 frames a second, 20 seconds is 1200
            // frames, and the range allows about 6 either way.
            Assert.InRange(frames * Time.deltaTime, 19.9f, 20.1f);
            var t = mag.network._text.connect.timeout;
            Assert.Equal((t.title, t.content), (mag.ui.message.title_Labels[0].text, mag.ui.message.content_Labels[0].text));
            Assert.True(mag.network._routine.main.IsDone);
            Assert.Equal(old, WorldFolder.All(Slot(4)));
            Assert.False(mag.data.write.is_Frozen);
            // OK goes back to the slot page.
            d.Download__Input__Timeout__OK();
            Assert.Equal(W.data, mag.main.state);
        }

        [Theory]
        [InlineData("../x.txt", 200, 100)]
        [InlineData("sub/Common___Flag.txt", 200, 100)]
        [InlineData("", 5000, 5000)]
        [InlineData("", 99, 100)]
        [InlineData("Common___Dressing.txt", 200, 100)]
        public void An_archive_with_a_name_outside_the_slot_or_a_size_the_game_never_makes_is_refused(string Extra, int W, int H)
        {
            Boot(At_Rest: false);
            var d = mag.network.download;
            d.world_Path = "";
            d.slot_Id = 5;
            // Puts the game into a running download before the archive is handed over by hand; no
            // frame runs in between, so no reply can interfere.
            d.Data__Download__Start();
            var files = World(W, H).ToList();
            // An empty Extra adds nothing, which leaves the size as the only reason to refuse: 99
            // wide is too small, 5000 by 5000 too large.
            if (Extra.Length > 0) files.Add((Extra, "1"));
            Assert.False(d.Download__Unpack(Account_Client.Zip(files.ToArray()), 5));
            d.Download__Fail(false);
            Assert.False(Directory.Exists(Slot(5)) && File.Exists(Path.Combine(Slot(5), "Common___World_Size.txt")));
            // Looks above the slot folder for anything the "../x.txt" entry might have written
            // there.
            Assert.False(File.Exists(Path.Combine(DataDir, "x.txt")));
        }
    }
}
