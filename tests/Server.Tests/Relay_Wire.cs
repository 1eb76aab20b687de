using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// A relay connection by hand, byte for byte: the relay's WebSocket upgraded on a plain socket (an http:// address),
    /// or its plain TCP (tcp://), from the machine's own address or From. It writes what a test gives it, frames and
    /// all, and reads the relay's hub messages and its close as they come.
    /// </summary>
    sealed class Wire : IDisposable
    {
        public const string app = "6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c";
        readonly TcpClient tcp;
        public readonly Stream s;
        /// <summary>On the plain TCP: hub messages straight on the socket.</summary>
        public readonly bool plain;
        /// <summary>What came of a plain connection after the last whole hub message.</summary>
        readonly List<byte> pending = new List<byte>();

        public Wire(string Url, string From = null)
        {
            var u = new Uri(Url);
            plain = u.Scheme == "tcp";
            tcp = From == null ? new TcpClient() : new TcpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Parse(From), 0));
            tcp.NoDelay = true;
            tcp.Connect(u.Host, u.Port);
            s = tcp.GetStream();
            // What the relay sends ends the read as soon as it comes; on two busy cores beside the other classes the
            // first answer of a server just started (its upgrade) took longer than 10 s.
            s.ReadTimeout = 30000;
            if (plain) return;
            Upgrade(u);
            sent = 0;
        }

        void Upgrade(Uri u)
        {
            string key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
            Write(Encoding.ASCII.GetBytes("GET " + Relay.Path + " HTTP/1.1\r\nHost: " + u.Host + ":" + u.Port + "\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                + "Sec-WebSocket-Key: " + key + "\r\nSec-WebSocket-Version: 13\r\n\r\n"));
            var head = new StringBuilder();
            while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal)) head.Append((char)s.ReadByte());
            string accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
            Assert.StartsWith("HTTP/1.1 101", head.ToString(), StringComparison.Ordinal);
            Assert.Contains("Sec-WebSocket-Accept: " + accept + "\r\n", head.ToString(), StringComparison.Ordinal);
        }

        public Socket Socket => tcp.Client;

        /// <summary>This end of the connection, as the relay sees where it comes from.</summary>
        public System.Net.EndPoint Local => tcp.Client.LocalEndPoint;

        /// <summary>The bytes written to the relay (on the WebSocket, those after the upgrade).</summary>
        public long sent;

        public void Write(byte[] B)
        {
            s.Write(B);
            sent += B.Length;
        }

        /// <summary>Hub messages as the transport carries them: one text frame on the WebSocket, as they are on plain TCP.</summary>
        public void Send(string Messages) => Write(plain ? Encoding.UTF8.GetBytes(Messages) : Frame(1, Encoding.UTF8.GetBytes(Messages)));

        /// <summary>One frame as a device sends it (masked unless told not to).</summary>
        public static byte[] Frame(int Opcode, byte[] Payload, bool Fin = true, bool Masked = true)
        {
            var f = new List<byte>(Payload.Length + 14) { (byte)((Fin ? 0x80 : 0) | Opcode) };
            int m = Masked ? 0x80 : 0;
            if (Payload.Length < 126) f.Add((byte)(m | Payload.Length));
            else if (Payload.Length < 65536) { f.Add((byte)(m | 126)); f.Add((byte)(Payload.Length >> 8)); f.Add((byte)Payload.Length); }
            else
            {
                f.Add((byte)(m | 127));
                for (int i = 7; i >= 0; i--) f.Add((byte)((long)Payload.Length >> (8 * i)));
            }
            var mask = Masked ? RandomNumberGenerator.GetBytes(4) : new byte[4];
            if (Masked) f.AddRange(mask);
            for (int i = 0; i < Payload.Length; i++) f.Add((byte)(Payload[i] ^ mask[i & 3]));
            return f.ToArray();
        }

        /// <summary>The next frame from the server: its opcode and payload (-1 when the connection ended).</summary>
        public (int op, byte[] data) Next()
        {
            int b0;
            // Reset after the relay's close (the device never answered it) is an end too.
            try { b0 = s.ReadByte(); }
            catch (IOException) { b0 = -1; }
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

        /// <summary>The next hub messages that came (on plain TCP, as far as the last whole one), null once the connection ended.</summary>
        public string Messages()
        {
            if (!plain)
            {
                var (op, data) = Next();
                while (op is 9 or 10) (op, data) = Next();
                return op == 1 ? Encoding.UTF8.GetString(data) : null;
            }
            var b = new byte[65536];
            while (true)
            {
                int n;
                try { n = s.Read(b); }
                catch (IOException) { n = 0; }
                if (n <= 0) return null;
                pending.AddRange(b.AsSpan(0, n));
                int end = pending.LastIndexOf(0x1e);
                if (end < 0) continue;
                string got = Encoding.UTF8.GetString(pending.GetRange(0, end + 1).ToArray());
                pending.RemoveRange(0, end + 1);
                return got;
            }
        }

        /// <summary>Everything the relay says until the connection ends: its hub messages, and on the WebSocket its close's code (-1 for none), answered.</summary>
        public (string messages, int close) Until_End()
        {
            var all = new StringBuilder();
            if (plain)
            {
                for (string m; (m = Messages()) != null;) all.Append(m);
                return (all.ToString(), -1);
            }
            var (op, data) = Next();
            for (; op is 1 or 9 or 10; (op, data) = Next()) if (op == 1) all.Append(Encoding.UTF8.GetString(data));
            int code = op == 8 && data.Length >= 2 ? (data[0] << 8) | data[1] : -1;
            // A device answers a close, as the game's does: the relay need not wait for it.
            if (op == 8)
                try { Write(Frame(8, data)); }
                catch (IOException) { }
            while (op != -1) (op, _) = Next();
            return (all.ToString(), code);
        }

        /// <summary>The next frame but the hub's own messages is a close with that code, and the connection ends after it.</summary>
        public void Closes_With(int Code)
        {
            var (op, data) = Next();
            while (op == 1) (op, data) = Next();
            Assert.True(op == 8, "a frame of opcode " + op + " came where a close was due");
            Assert.True(data.Length >= 2, "a close without a code");
            Assert.Equal(Code, (data[0] << 8) | data[1]);
            Assert.Equal(-1, Next().op);
        }

        /// <summary>Reads on until a hub message holding Text has come; false when the connection ended first.</summary>
        public bool Until(string Text)
        {
            for (string m; (m = Messages()) != null;) if (m.Contains(Text, StringComparison.Ordinal)) return true;
            return false;
        }

        /// <summary>The hub's handshake, answered.</summary>
        public void Handshake()
        {
            Send("{\"protocol\":\"json\",\"version\":1}\u001e");
            Assert.Equal("{}\u001e", Messages());
        }

        /// <summary>The handshake and a hello as player Player, welcomed.</summary>
        public void Hello(string Player = "1000")
        {
            Handshake();
            Send(Raw_Relay_Client.Call_Text(Relay.Hello, app, "eu", "1.0.99", Player, "", ""));
            Assert.True(Until(Relay.Welcome), "no welcome");
        }

        /// <summary>A hub call that is answered once it has run (a seated device's lobby join does nothing): every message before it was taken.</summary>
        public void Taken_Up_To_Here()
        {
            Send("{\"type\":1,\"invocationId\":\"7\",\"target\":\"" + Relay.Join_Lobby + "\",\"arguments\":[]}\u001e");
            while (true)
            {
                string t = Messages();
                Assert.NotNull(t);
                if (t.Contains("\"type\":3", StringComparison.Ordinal) && t.Contains("\"invocationId\":\"7\"", StringComparison.Ordinal)) return;
            }
        }

        /// <summary>
        /// The lobby joined as the game joins it once it hears it is out of its room: asked again until the relay
        /// answers with the rooms, which it leaves unanswered while it still has the device in a room; false when it
        /// has not answered so within Seconds.
        /// </summary>
        public bool In_Lobby(double Seconds = 10)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int ask = 100; clock.Elapsed.TotalSeconds < Seconds; ask++)
            {
                string id = "\"invocationId\":\"" + ask.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\"";
                Send("{\"type\":1," + id + ",\"target\":\"" + Relay.Join_Lobby + "\",\"arguments\":[]}\u001e");
                bool rooms = false;
                while (true)
                {
                    string t = Messages();
                    if (t == null) return false;
                    rooms |= t.Contains("\"target\":\"" + Relay.Rooms + "\"", StringComparison.Ordinal);
                    if (t.Contains("\"type\":3", StringComparison.Ordinal) && t.Contains(id, StringComparison.Ordinal)) break;
                }
                if (rooms) return true;
                System.Threading.Thread.Sleep(20);
            }
            return false;
        }

        /// <summary>A hello and a room of its own: past here a message may be as large as a world file.</summary>
        public string Seated(string Player = "1000")
        {
            Hello(Player);
            string room = Relay_Kinds.Room_Name("Frames");
            Send(Raw_Relay_Client.Call_Text(Relay.Create_Room, room, Relay.Room_Public, 200, 100, ""));
            Assert.True(Until("\"" + Relay.Created + "\""), "not seated");
            return room;
        }

        public void Dispose() => tcp.Dispose();
    }
}
