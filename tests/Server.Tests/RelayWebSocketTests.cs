using System;
using System.Collections.Generic;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Protocol;
using Xunit;
using Zuno.Server;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The relay's WebSocket framed by the server itself: frames cut anywhere (a message over several frames, a frame
    /// over several writes), pings answered, a close answered, a frame that breaks the protocol closing the connection;
    /// and no transport of SignalR's own for a client that negotiates first.
    /// </summary>
    public sealed class RelayWebSocketTests
    {
        const string app = "6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c";

        /// <summary>A hub message of exactly N bytes with its end: a ping padded in front with JSON's spaces.</summary>
        internal static byte[] Hub_Message_Of(int N)
        {
            var b = new byte[N];
            b.AsSpan().Fill((byte)' ');
            var ping = Encoding.ASCII.GetBytes("{\"type\":6}\u001e");
            ping.CopyTo(b, N - ping.Length);
            return b;
        }

        [Fact]
        public void The_relays_websocket_takes_frames_cut_anywhere_answers_a_ping_and_a_close()
        {
            using var server = new Quick_Server();
            using var w = new Wire(server.Relay_Url);
            // The hub's handshake in two frames, the first of them in two writes cut inside its head.
            var handshake = Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}\u001e");
            var first = Wire.Frame(1, handshake[..10], Fin: false);
            w.Write(first[..1]);
            System.Threading.Thread.Sleep(50);
            w.Write(first[1..]);
            w.Write(Wire.Frame(0, handshake[10..]));
            Assert.Equal("{}\u001e", w.Text());
            w.Write(Wire.Frame(9, Encoding.ASCII.GetBytes("abc")));
            var (op, pong) = w.Next();
            Assert.Equal(10, op);
            Assert.Equal("abc", Encoding.ASCII.GetString(pong));
            // A hello a byte at a time, each byte a frame of its own.
            foreach (byte b in Encoding.UTF8.GetBytes(Raw_Relay_Client.Call_Text(Relay.Hello, app, "eu", "1.0.99", "1000", "", ""))) w.Write(Wire.Frame(2, new[] { b }));
            Assert.Contains("\"target\":\"" + Relay.Welcome + "\"", w.Text(), StringComparison.Ordinal);
            w.Write(Wire.Frame(8, new byte[] { 0x03, 0xE8 }));
            (op, var code) = w.Next();
            Assert.Equal(8, op);
            Assert.Equal(new byte[] { 0x03, 0xE8 }, code);
            Assert.Equal(-1, w.Next().op);
        }

        /// <summary>Frames that break the protocol, each closed with 1002 whatever the hub was doing.</summary>
        [Theory]
        [InlineData("unmasked")]
        [InlineData("long ping")]
        [InlineData("fragmented ping")]
        [InlineData("reserved bit")]
        [InlineData("unknown data opcode")]
        [InlineData("unknown control opcode")]
        [InlineData("continuation first")]
        [InlineData("text inside a message")]
        [InlineData("length 2^63")]
        [InlineData("1-byte close")]
        [InlineData("close 0")]
        [InlineData("close 999")]
        [InlineData("close 1004")]
        [InlineData("close 1005")]
        [InlineData("close 1006")]
        [InlineData("close 1015")]
        [InlineData("close 1016")]
        [InlineData("close 2999")]
        [InlineData("close 5000")]
        [InlineData("close 65535")]
        public void A_frame_that_breaks_the_protocol_closes_the_connection_with_1002(string Fault)
        {
            using var server = new Quick_Server();
            using var w = new Wire(server.Relay_Url);
            w.Handshake();
            byte[] f = Fault switch
            {
                "unmasked" => Wire.Frame(1, Encoding.UTF8.GetBytes("{\"type\":6}\u001e"), Masked: false),
                "long ping" => Wire.Frame(9, new byte[126]),
                "fragmented ping" => Wire.Frame(9, new byte[] { 1 }, Fin: false),
                "unknown data opcode" => Wire.Frame(3, new byte[] { 1 }),
                "unknown control opcode" => Wire.Frame(11, new byte[] { 1 }),
                "continuation first" => Wire.Frame(0, Encoding.UTF8.GetBytes("{\"type\":6}\u001e")),
                "text inside a message" => [.. Wire.Frame(1, new byte[] { (byte)' ' }, Fin: false), .. Wire.Frame(1, new byte[] { (byte)' ' })],
                // A length's highest bit must be clear.
                "length 2^63" => new byte[] { 0x81, 0x80 | 127, 0x80, 0, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4 },
                "1-byte close" => Wire.Frame(8, new byte[] { 0x03 }),
                _ when Fault.StartsWith("close ", StringComparison.Ordinal) => Wire.Frame(8, Code(int.Parse(Fault[6..], System.Globalization.CultureInfo.InvariantCulture))),
                _ => Wire.Frame(1, new byte[] { (byte)' ' }),
            };
            if (Fault == "reserved bit") f[0] |= 0x40;
            w.Write(f);
            w.Closes_With(1002);
        }

        static byte[] Code(int C) => new[] { (byte)(C >> 8), (byte)C };

        /// <summary>A close the device may send is answered with its own code.</summary>
        [Theory]
        [InlineData(1000)]
        [InlineData(1001)]
        [InlineData(1003)]
        [InlineData(1011)]
        [InlineData(3000)]
        [InlineData(4999)]
        [InlineData(-1)]
        public void A_close_is_answered_with_its_own_code(int Close)
        {
            using var server = new Quick_Server();
            using var w = new Wire(server.Relay_Url);
            w.Handshake();
            w.Write(Wire.Frame(8, Close < 0 ? Array.Empty<byte>() : [.. Code(Close), .. Encoding.UTF8.GetBytes("bye")]));
            var (op, data) = w.Next();
            Assert.Equal(8, op);
            // A close without a code may be answered with none or with a plain one.
            if (Close < 0) Assert.True(data.Length == 0 || data.AsSpan().SequenceEqual(Code(1000)), "a close without a code was answered " + Convert.ToHexString(data));
            else Assert.Equal(Code(Close), data);
            Assert.Equal(-1, w.Next().op);
        }

        [Theory]
        [InlineData("one frame")]
        [InlineData("cut inside a character")]
        [InlineData("a close's reason")]
        [InlineData("a close's reason in two writes")]
        public void Text_that_is_not_utf8_closes_the_connection_with_1007(string Case)
        {
            using var server = new Quick_Server();
            using var w = new Wire(server.Relay_Url);
            w.Handshake();
            // The euro sign's three bytes with its last one wrong.
            var bad = new byte[] { 0xE2, 0x82, 0x28 };
            if (Case == "one frame") w.Write(Wire.Frame(1, [(byte)' ', .. bad]));
            else if (Case == "cut inside a character") w.Write([.. Wire.Frame(1, new byte[] { (byte)' ', 0xE2, 0x82 }, Fin: false), .. Wire.Frame(0, new byte[] { 0x28 })]);
            else
            {
                // A plain close of 1000 whose reason is not UTF-8, behind a ping in the same write.
                byte[] close = Wire.Frame(8, [.. Code(1000), (byte)'b', .. bad]), all = [.. Wire.Frame(9, Encoding.ASCII.GetBytes("p")), .. close];
                if (Case == "a close's reason") w.Write(all);
                else
                {
                    w.Write(all[..^3]);
                    System.Threading.Thread.Sleep(50);
                    w.Write(all[^3..]);
                }
                Assert.Equal(10, w.Next().op);
            }
            w.Closes_With(1007);
        }

        /// <summary>
        /// A server that is stopped tells its devices on both transports that they may come back (the hub's close), the
        /// WebSocket's with a close frame of 1001 after it, and ends within a few seconds even though the WebSocket's
        /// device never answers its close.
        /// </summary>
        [Fact]
        [System.Runtime.Versioning.SupportedOSPlatform("linux")]
        public void A_stopped_server_tells_its_devices_on_both_transports_and_ends_soon()
        {
            using var server = new Server_Process();
            using var w = new Wire(server.Relay_Url);
            w.Handshake();
            var at = new Uri(server.Relay_Tcp_Url);
            using var tcp = new TcpClient { NoDelay = true };
            tcp.Connect(at.Host, at.Port);
            var plain = tcp.GetStream();
            plain.ReadTimeout = 10000;
            plain.Write(Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}\u001e"));
            string Plain_Until(string Text)
            {
                var got = new StringBuilder();
                var b = new byte[4096];
                while (!got.ToString().Contains(Text, StringComparison.Ordinal))
                {
                    int n = plain.Read(b);
                    if (n <= 0) break;
                    got.Append(Encoding.UTF8.GetString(b, 0, n));
                }
                return got.ToString();
            }
            Assert.Contains("{}\u001e", Plain_Until("\u001e"), StringComparison.Ordinal);
            var stopping = System.Diagnostics.Stopwatch.StartNew();
            server.Ask_To_Stop();
            Assert.Contains("\"allowReconnect\":true", Plain_Until("\"type\":7"), StringComparison.Ordinal);
            var told = new StringBuilder();
            var (op, data) = w.Next();
            for (; op == 1; (op, data) = w.Next()) told.Append(Encoding.UTF8.GetString(data));
            Assert.Contains("\"type\":7", told.ToString(), StringComparison.Ordinal);
            Assert.Contains("\"allowReconnect\":true", told.ToString(), StringComparison.Ordinal);
            Assert.Equal(8, op);
            Assert.Equal(Code(1001), data[..2]);
            // Well within the host's 30 s for the requests still running, which a WebSocket device used to spend whole.
            Assert.True(server.Ends_Within(TimeSpan.FromSeconds(15)), "the server had not ended " + stopping.Elapsed.TotalSeconds + " s after it was asked to stop");
        }

        /// <summary>
        /// Messages of every size the hub takes, each answered in turn (the lengths' three forms on the wire, and the
        /// largest message there is in a room), and one past it closed with 1009; outside a room the limit is smaller.
        /// </summary>
        [Fact]
        public void Every_size_up_to_the_limit_is_taken_and_one_past_it_closed_with_1009()
        {
            using var server = new Quick_Server();
            using (var w = new Wire(server.Relay_Url))
            {
                w.Seated();
                w.Write(Wire.Frame(1, Array.Empty<byte>()));
                foreach (int n in new[] { 11, 125, 126, 65535, 65536, Relay.Max_Message_Bytes })
                {
                    w.Write(Wire.Frame(1, Hub_Message_Of(n)));
                    w.Taken_Up_To_Here();
                }
                w.Write(Wire.Frame(1, Hub_Message_Of(Relay.Max_Message_Bytes + 1)));
                w.Closes_With(1009);
            }
            using var lobby = new Wire(server.Relay_Url);
            lobby.Handshake();
            lobby.Write(Wire.Frame(1, Hub_Message_Of(Message_Watch.outside_Room_Bytes + 1)));
            lobby.Closes_With(1009);
        }

        [Fact]
        public void A_ping_between_a_messages_fragments_is_answered_with_its_own_data_whatever_comes_in_the_same_read()
        {
            using var server = new Quick_Server();
            using var w = new Wire(server.Relay_Url);
            var handshake = Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}\u001e");
            // The ping, the message's last frame and another ping all in one write.
            w.Write([.. Wire.Frame(1, handshake[..10], Fin: false), .. Wire.Frame(9, Encoding.ASCII.GetBytes("abc")), .. Wire.Frame(0, handshake[10..]),
                .. Wire.Frame(9, Encoding.ASCII.GetBytes("de"))]);
            var got = new List<string>();
            for (int i = 0; i < 3; i++)
            {
                var (op, data) = w.Next();
                got.Add(op + " " + Encoding.ASCII.GetString(data));
            }
            // The hub's answer to the handshake is written by the hub in its own time: it may come before the second
            // pong or after it. The pongs keep their pings' order and data.
            Assert.Equal(new[] { "10 abc", "10 de" }, got.FindAll(g => g.StartsWith("10 ", StringComparison.Ordinal)));
            Assert.Contains("1 {}\u001e", got);
        }

        /// <summary>A connection refused as its address's one too many is told why, and to come back later.</summary>
        [Fact]
        public void A_connection_past_its_addresss_limit_is_closed_with_1013()
        {
            using var server = new Quick_Server(l => l.connections_Per_Address = 2);
            using var a = new Wire(server.Relay_Url, "127.0.0.2");
            using var b = new Wire(server.Relay_Url, "127.0.0.2");
            a.Handshake();
            b.Handshake();
            using var c = new Wire(server.Relay_Url, "127.0.0.2");
            c.Closes_With(1013);
        }

        /// <summary>
        /// The relay offers the game's two ways in alone, its plain TCP and its own WebSocket: a client that negotiates
        /// first, for SignalR's WebSocket, its server-sent events or its long polling, finds no relay there. (A device
        /// on long polling that only polled was never cut for its silence, and kept its seat for good.)
        /// </summary>
        [Theory]
        [InlineData(HttpTransportType.WebSockets)]
        [InlineData(HttpTransportType.ServerSentEvents)]
        [InlineData(HttpTransportType.LongPolling)]
        public async Task A_client_that_negotiates_first_finds_no_relay(HttpTransportType Transport)
        {
            using var server = new Quick_Server();
            await using var hub = new HubConnectionBuilder().WithUrl(server.Relay_Url, Transport).Build();
            var refused = await Assert.ThrowsAnyAsync<Exception>(() => hub.StartAsync());
            Assert.Contains("404", refused.Message, StringComparison.Ordinal);
        }
    }
}
