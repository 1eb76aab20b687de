using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The relay's WebSocket framed by the server itself: frames cut anywhere (a message over several frames, a frame
    /// over several writes), pings answered, a close answered, a frame that breaks the protocol closing the connection;
    /// and a client that negotiates first still served by SignalR's own transport.
    /// </summary>
    public sealed class RelayWebSocketTests
    {
        const string app = "6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c";

        sealed class Wire : IDisposable
        {
            readonly TcpClient tcp = new TcpClient { NoDelay = true };
            public readonly Stream s;

            public Wire(string Url)
            {
                var u = new Uri(Url);
                tcp.Connect(u.Host, u.Port);
                s = tcp.GetStream();
                s.ReadTimeout = 10000;
                string key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
                Write(Encoding.ASCII.GetBytes("GET " + Relay.Path + " HTTP/1.1\r\nHost: " + u.Host + ":" + u.Port + "\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                    + "Sec-WebSocket-Key: " + key + "\r\nSec-WebSocket-Version: 13\r\n\r\n"));
                var head = new StringBuilder();
                while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal)) head.Append((char)s.ReadByte());
                string accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
                Assert.StartsWith("HTTP/1.1 101", head.ToString());
                Assert.Contains("Sec-WebSocket-Accept: " + accept + "\r\n", head.ToString());
            }

            public void Write(byte[] B) => s.Write(B);

            /// <summary>One frame as a device sends it (masked unless told not to).</summary>
            public static byte[] Frame(int Opcode, byte[] Payload, bool Fin = true, bool Masked = true)
            {
                var f = new List<byte> { (byte)((Fin ? 0x80 : 0) | Opcode) };
                int m = Masked ? 0x80 : 0;
                if (Payload.Length < 126) f.Add((byte)(m | Payload.Length));
                else { f.Add((byte)(m | 126)); f.Add((byte)(Payload.Length >> 8)); f.Add((byte)Payload.Length); }
                var mask = Masked ? RandomNumberGenerator.GetBytes(4) : new byte[4];
                if (Masked) f.AddRange(mask);
                for (int i = 0; i < Payload.Length; i++) f.Add((byte)(Payload[i] ^ mask[i & 3]));
                return f.ToArray();
            }

            /// <summary>The next frame from the server: its opcode and payload (-1 when the connection ended).</summary>
            public (int op, byte[] data) Next()
            {
                int b0 = s.ReadByte();
                if (b0 < 0) return (-1, null);
                int b1 = s.ReadByte();
                Assert.Equal(0, b1 & 0x80);
                long n = b1 & 0x7f;
                if (n == 126) n = (s.ReadByte() << 8) | s.ReadByte();
                else if (n == 127) { n = 0; for (int i = 0; i < 8; i++) n = (n << 8) | (uint)s.ReadByte(); }
                var data = new byte[n];
                s.ReadExactly(data);
                return (b0 & 0x0f, data);
            }

            /// <summary>The next text frame's hub messages, skipping none.</summary>
            public string Text()
            {
                var (op, data) = Next();
                Assert.Equal(1, op);
                return Encoding.UTF8.GetString(data);
            }

            public void Dispose() => tcp.Dispose();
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
            Assert.Contains("\"target\":\"" + Relay.Welcome + "\"", w.Text());
            w.Write(Wire.Frame(8, new byte[] { 0x03, 0xE8 }));
            (op, var code) = w.Next();
            Assert.Equal(8, op);
            Assert.Equal(new byte[] { 0x03, 0xE8 }, code);
            Assert.Equal(-1, w.Next().op);
        }

        [Theory]
        [InlineData("unmasked")]
        [InlineData("long ping")]
        [InlineData("reserved bit")]
        public void A_frame_that_breaks_the_protocol_closes_the_connection_with_1002(string Fault)
        {
            using var server = new Quick_Server();
            using var w = new Wire(server.Relay_Url);
            byte[] f = Fault switch
            {
                "unmasked" => Wire.Frame(1, Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}\u001e"), Masked: false),
                "long ping" => Wire.Frame(9, new byte[126]),
                _ => Wire.Frame(1, new byte[] { 1 }),
            };
            if (Fault == "reserved bit") f[0] |= 0x40;
            w.Write(f);
            var (op, code) = w.Next();
            Assert.Equal(8, op);
            Assert.Equal(new byte[] { 0x03, 0xEA }, code);
            Assert.Equal(-1, w.Next().op);
        }

        [Fact]
        public async Task A_client_that_negotiates_first_is_still_served()
        {
            using var server = new Quick_Server();
            var hub = new HubConnectionBuilder().WithUrl(server.Relay_Url, HttpTransportType.WebSockets).Build();
            var welcome = new TaskCompletionSource();
            hub.On(Relay.Welcome, () => welcome.TrySetResult());
            await hub.StartAsync();
            await hub.SendAsync(Relay.Hello, app, "eu", "1.0.99", "1000", "", "");
            Assert.Same(welcome.Task, await Task.WhenAny(welcome.Task, Task.Delay(10000)));
            await hub.DisposeAsync();
        }
    }
}
