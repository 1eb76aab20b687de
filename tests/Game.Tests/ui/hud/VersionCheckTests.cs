/*
 * Checks how version texts are compared, when the thank-you gift is paid, how the update offer is
 * answered, and how a downloaded version file is judged. The compare is called directly; the other
 * tests enter play first and read the resulting dialog from main.state. The download test runs the
 * real request against Serve, a small local server, and steps frames until the check ends. Global
 * and SettingsStore are shared state, so tests set the values they depend on before they act.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The version check: the part-wise compare, the thank-you gift only after a real update, and the offer's tick.</summary>
    public class VersionCheckTests : UiFixture
    {
        [Theory]
        [InlineData("1.1.0", true)]
        [InlineData("1.0.99", false)]
        [InlineData("1.0.100", true)]
        [InlineData("1.0", false)]
        [InlineData("1.0.99.1", true)]
        [InlineData("1.0.99\n", false)]
        [InlineData("1.0.100\n", true)]
        [InlineData("x.y", false)]
        [InlineData("", false)]
        public void A_server_version_is_newer_than_1_0_99_only_by_its_numbers(string Remote, bool Newer)
        {
            Assert.Equal(Newer, UI__Gameplay__Update.Term_Newer(Remote, "1.0.99"));
        }

        [Theory]
        [InlineData("1.0.50", true)]
        [InlineData("1.1.0", false)]
        public void The_gift_comes_only_when_the_running_build_is_newer_than_the_stored_one(string Stored, bool Gift)
        {
            Play();
            int candy = Global.currency.candy;
            // Cleared so that the call below really runs the check, even if entering play has
            // already done so. The candy was read after Play for the same reason.
            Global.is_Checked_Update = false;
            Global.version = Stored;
            ui.gameplay.update.Check__Update();
            Assert.Equal(Gift ? candy + 20 : candy, Global.currency.candy);
            Assert.Equal(Gift, main.state == _State._update.updated);
            // The running version is stored in both cases, gift or not.
            Assert.Equal(Global._version.binary, SettingsStore.GetString("Version"));
            Assert.True(Global.is_Checked_Update);
        }

        [Theory]
        [InlineData(true, false)]
        [InlineData(false, true)]
        public void Ticking_and_pressing_no_stops_the_offer_and_the_back_key_never_does(bool No, bool Still_Offered)
        {
            Play();
            var update = ui.gameplay.update;
            update.Update_Confirm();
            Assert.Equal(_State._update.new_Version, main.state);
            // The box is ticked in both cases; only pressing no makes the tick count, while the
            // back key closes the dialog and discards it.
            update.Input__Update_Confirm__Check_Box();
            if (No) update.Input__Update_Confirm__No();
            else update.Input__Update_Confirm__Back();
            Assert.Equal(Still_Offered, Global.setting.update.show_Message);
            // The default of 1 makes a missing key read as still offered.
            Assert.Equal(Still_Offered ? 1 : 0, SettingsStore.GetInt("Setting_Show_Message", 1));
            Assert.Equal(_State.gameplay.active, main.state);
        }
    

        // A one-request server on this machine: it answers with Body, or never answers when Body is null.
        static (string url, TcpListener server) Serve(string Body)
        {
            // Port 0 lets the system choose a free port, which can be read for the address only
            // after Start.
            var server = new TcpListener(IPAddress.Loopback, 0);
            server.Start();
            new Thread(() =>
            {
                try
                {
                    using var client = server.AcceptTcpClient();
                    var stream = client.GetStream();
                    var buffer = new byte[4096];
                    // Waits for the first bytes of the request before answering, and accepts a
                    // client that closes without sending any.
                    stream.ReadAtLeast(buffer, 1, throwOnEndOfStream: false);
                    // Keeps the connection open without a byte for five seconds, so the client has
                    // to give up by itself.
                    if (Body == null) { Thread.Sleep(5000); return; }
                    var body = Encoding.UTF8.GetBytes(Body);
                    var head = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: " + body.Length + "\r\nConnection: close\r\n\r\n");
                    stream.Write(head, 0, head.Length);
                    stream.Write(body, 0, body.Length);
                }
                catch (System.Exception) { }
            }) { IsBackground = true }.Start();
            return ("http://127.0.0.1:" + ((IPEndPoint)server.LocalEndpoint).Port + "/version/Version_Android.txt", server);
        }

        [Theory]
        [InlineData("1.0.100", true)]
        // A file longer than a kilobyte is refused whole, even when its start reads newer.
        [InlineData("1.0.99<1100 spaces>.1", false)]
        [InlineData("1.0.100<1100 spaces>", false)]
        [InlineData(null, false)]
        public void The_server_file_opens_the_offer_only_when_newer_and_at_most_a_kilobyte_and_a_silent_server_fails_quietly(string Body, bool Offered)
        {
            // The game's own check at the curtain would open its own dialog first (a thank-you after an earlier
            // case's stored version), and the reply is read only in free play.
            Global.is_Checked_Update = true;
            Play();
            Assert.Equal(_State.gameplay.active, main.state);
            // The marker keeps the test data short: 1.0.99, 1100 spaces and .1 make 1108
            // characters, over the 1024 limit. A null body stays null and selects the silent
            // server.
            var (url, server) = Serve(Body?.Replace("<1100 spaces>", new string(' ', 1100), System.StringComparison.Ordinal));
            try
            {
                var update = ui.gameplay.update;
                Routines.Start(update.Check_Version(url, 1f), update);
                // The reply (or its time-out) comes in on the network's own clock, not the frames'.
                var clock = System.Diagnostics.Stopwatch.StartNew();
                // Frames move the routine on and the short sleep gives the network real time. The
                // eight-second limit keeps a stuck check from hanging the test.
                while (update.is_Checking && clock.Elapsed.TotalSeconds < 8)
                {
                    Host.Frames(1);
                    Thread.Sleep(5);
                }
                Assert.False(update.is_Checking, "the check never ended");
                Assert.Equal(Offered, main.state == _State._update.new_Version);
            }
            finally { server.Stop(); }
        }
    }
}
