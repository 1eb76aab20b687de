using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// How the server program ends a relay connection that breaks its rules or breaks off, on the WebSocket and on the
    /// plain TCP: what the device hears, what the server still reads of it, and what the log says.
    /// </summary>
    public sealed class RelayCutTests : IClassFixture<Server_Process>
    {
        readonly Server_Process server;
        static int cases;

        public RelayCutTests(Server_Process Server) { server = Server; }

        string Relay_Of(string Transport) => Transport == "tcp" ? server.Relay_Tcp_Url : server.Relay_Url;

        /// <summary>Lines of the server's log that name the player.</summary>
        string[] Lines_Of(string Player) => server.Output().Where(l => l.Contains("player " + Player + " ", StringComparison.OrdinalIgnoreCase)).ToArray();

        string Tail() => string.Join("\n", server.Output().TakeLast(8));

        /// <summary>
        /// A sender of calls the hub cannot bind, 500 to a write, that never reads: once cut it may fill its socket but
        /// the server reads no more than a little of it, and cuts it when its close's wait is over.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public void A_cut_sender_that_never_reads_is_read_no_further_and_then_cut(string Transport)
        {
            int n = Interlocked.Increment(ref cases);
            using var w = new Wire(Relay_Of(Transport), "127.0.8." + n);
            w.Hello((6000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture));
            var flood = new StringBuilder();
            for (int i = 0; i < 500; i++) flood.Append(Raw_Relay_Client.Call_Text("NoSuchMethod", "x"));
            byte[] write = w.plain ? Encoding.UTF8.GetBytes(flood.ToString()) : Wire.Frame(1, Encoding.UTF8.GetBytes(flood.ToString()));
            w.Socket.SendTimeout = 1000;
            long written = 0;
            var clock = Stopwatch.StartNew();
            try
            {
                while (clock.Elapsed.TotalSeconds < 20)
                {
                    w.Write(write);
                    written += write.Length;
                }
            }
            catch (IOException) { }
            double stopped = clock.Elapsed.TotalSeconds;
            // Its socket's buffers and a little more: at line rate the relay took hundreds of megabytes in its close's 2 s.
            Assert.True(written < 32L << 20, "the cut sender wrote " + (written >> 20) + " MB in " + stopped.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " s");
            var (_, close) = w.Until_End();
            Assert.True(clock.Elapsed.TotalSeconds < stopped + 4, "the connection ended " + clock.Elapsed.TotalSeconds.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " s into the flood, its writes stopped at " + stopped.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " s");
            Assert.True(w.plain || close == -1 || close == Zuno.Server.Relay_Cut.Policy, "closed with " + close);
        }

        /// <summary>
        /// Devices that drop without a word (a lid shut, a network lost: the socket reset under them) while their room
        /// plays on: an ordinary event, which writes no error and no stack trace, however often one address does it.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public void A_device_that_drops_without_a_close_writes_no_error(string Transport)
        {
            int n = Interlocked.Increment(ref cases);
            string relay = Relay_Of(Transport);
            int before = server.Output().Length;
            using var host = new Wire(relay, "127.0.9." + n);
            string room = host.Seated((7000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture));
            for (int d = 0; d < 20; d++)
            {
                var guest = new Wire(relay, "127.0.10." + n);
                string name = (7100 + d).ToString(System.Globalization.CultureInfo.InvariantCulture);
                guest.Hello(name);
                guest.Send(Raw_Relay_Client.Call_Text(Relay.Join_Room, room, ""));
                Assert.True(guest.Until("\"" + Relay.Joined + "\""), "not joined");
                host.Send(Raw_Relay_Client.Call_Text(Relay.Send, Relay.To_One, name, 7, "x"));
                guest.Socket.LingerState = new LingerOption(true, 0);
                guest.Dispose();
            }
            host.Taken_Up_To_Here();
            Thread.Sleep(1500);
            var lines = server.Output().Skip(before).ToArray();
            Assert.DoesNotContain(lines, l => l.Contains("fail:", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal));
            Assert.True(lines.Length <= 3, "the drops wrote " + lines.Length + " lines:\n" + string.Join("\n", lines.Take(6)));
        }

        /// <summary>
        /// An unseated sender that writes more calls in one write than its allowance takes at once: the relay holds the
        /// rest unread, past what any message outside a room holds, and cuts it; the cut leaves its line, and the
        /// device hears it on both transports (on plain TCP the hub's close, which says not to come back).
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public void An_unseated_sender_writing_more_than_its_allowance_at_once_is_cut_with_its_line_and_told(string Transport)
        {
            int n = Interlocked.Increment(ref cases);
            string player = (8000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture);
            using var w = new Wire(Relay_Of(Transport), "127.0.11." + n);
            w.Hello(player);
            var calls = new StringBuilder();
            for (int i = 0; i < Relay.Rate_Calls_Burst + 1000; i++) calls.Append(Raw_Relay_Client.Call_Text(Relay.Send, Relay.To_Others, "", 7, "x"));
            w.Send(calls.ToString());
            var (messages, close) = w.Until_End();
            if (w.plain) Told_Not_To_Come_Back(messages);
            else Assert.Equal(Zuno.Server.Relay_Cut.Too_Big, close);
            Assert.True(Loopback.Until(() => Lines_Of(player).Any(l => l.Contains("cut", StringComparison.Ordinal)), 10), "no line of the cut: " + Tail());
        }

        /// <summary>On plain TCP a cut ends with the hub's close, which says why and not to come back.</summary>
        static void Told_Not_To_Come_Back(string Messages)
        {
            Assert.Contains("\"type\":7", Messages, StringComparison.Ordinal);
            Assert.DoesNotContain("\"allowReconnect\":true", Messages, StringComparison.Ordinal);
        }

        /// <summary>
        /// A seated device that sends what is not JSON is cut, told why (on the WebSocket 1007, text that is not the
        /// protocol's), not asked back; it is junk, written down as junk is, and a script that comes back with more of
        /// it at once each time is written in full for its address's first three senders only.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public void Malformed_json_is_cut_as_junk_with_its_line_and_told_why(string Transport)
        {
            int n = Interlocked.Increment(ref cases);
            string address = "127.0.12." + n, stem = (900 + n * 40).ToString(System.Globalization.CultureInfo.InvariantCulture);
            for (int p = 1; p <= 10; p++)
            {
                using var w = new Wire(Relay_Of(Transport), address);
                w.Seated(stem + p);
                w.Send("{\"type\":1,\"target\":\"" + Relay.Send_Batch + "\",\"arguments\":[\u001e");
                var (messages, close) = w.Until_End();
                if (w.plain) Told_Not_To_Come_Back(messages);
                else
                {
                    Assert.Equal(1007, close);
                    Assert.DoesNotContain("\"allowReconnect\":true", messages, StringComparison.Ordinal);
                }
            }
            for (int p = 1; p <= 3; p++) Assert.True(Loopback.Until(() => Lines_Of(stem + p).Length > 0, 10), "sender " + p + " was not written: " + Tail());
            for (int p = 4; p <= 10; p++) Assert.Empty(Lines_Of(stem + p));
        }
    }
}
