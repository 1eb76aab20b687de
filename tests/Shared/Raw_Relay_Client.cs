using System;
using System.Buffers;
using System.Collections.Generic;
using System.IO;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;

namespace Zuno.Tests
{
    /// <summary>
    /// A device on the relay without the SignalR client: a WebSocket written by hand on a plain socket, speaking the
    /// hub's JSON protocol. It can leave its socket unread (a phone on a bad link: small buffers, nothing read), and
    /// it can read many messages cheaply, so one process can play hundreds of devices for the relay benchmark.
    /// </summary>
    public sealed class Raw_Relay_Client : IDisposable
    {
        readonly TcpClient tcp;
        readonly Stream stream;
        readonly object write_Gate = new object();
        readonly byte[] mask = new byte[4];
        /// <summary>On the relay's plain TCP port: hub messages straight on the socket, no HTTP and no WebSocket frames.</summary>
        readonly bool plain;
        public volatile bool closed;
        /// <summary>Every hub call received (target and its arguments as JSON), when the client reads and keeps them.</summary>
        public readonly List<(string target, JsonElement[] args)> calls = new List<(string, JsonElement[])>();
        /// <summary>When each of <see cref="calls"/> came off the socket (<see cref="Now_Ms"/>), under the same lock.</summary>
        public readonly List<double> received_At = new List<double>();
        /// <summary>
        /// Milliseconds on one clock for every device of the process, which stands still while the collector holds the
        /// process's threads: a call stamped with it as it is sent and as it comes is timed through the relay and the
        /// sockets alone. A test process runs servers of its own beside these devices, and each of their full
        /// collections (the memory they give back after a test's connections close) paused every device here for up to
        /// a third of a second, a dozen times in one device's run.
        /// </summary>
        public static double Now_Ms => System.Diagnostics.Stopwatch.GetTimestamp() * 1000.0 / System.Diagnostics.Stopwatch.Frequency - GC.GetTotalPauseDuration().TotalMilliseconds;
        /// <summary>Called with each received hub message's raw JSON, on the reading thread, instead of keeping it.</summary>
        public Action<byte[], int, int> on_Message;
        /// <summary>A pause after each read of the socket, for a device on a slow link.</summary>
        public volatile int read_Pause_Ms;
        /// <summary>
        /// The hub's ping once 15 s have gone by with nothing sent, as the game's client sends it: the relay cuts a
        /// connection it hears nothing from for 30 s.
        /// </summary>
        readonly Timer keep_Alive;
        long last_Sent = Environment.TickCount64;
        /// <summary>Sends under way: a write stuck in a full socket is not joined by a ping that would wait behind it.</summary>
        int sending;

        /// <summary>
        /// Connects to the relay at Url (http://host:port/zuno/relay, or tcp://host:port for its plain TCP); with Read
        /// false nothing is ever read. Read_Async reads on the thread pool instead of a thread of its own, so a
        /// thousand devices cost their process a few threads (on_Message then runs on a pool thread). From is the
        /// loopback address it comes from (the system's choice when null).
        /// </summary>
        public Raw_Relay_Client(string Url, bool Read = true, int Receive_Buffer = 0, bool Read_Async = false, string From = null)
        {
            var u = new Uri(Url);
            tcp = From == null ? new TcpClient() : new TcpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Parse(From), 0));
            tcp.NoDelay = true;
            if (Receive_Buffer > 0) tcp.ReceiveBufferSize = Receive_Buffer;
            tcp.Connect(u.Host, u.Port);
            stream = tcp.GetStream();
            plain = u.Scheme == "tcp";
            if (!plain) Upgrade(u);
            Send_Text("{\"protocol\":\"json\",\"version\":1}\u001e");
            keep_Alive = new Timer(_ =>
            {
                if (!closed && Volatile.Read(ref sending) == 0 && Environment.TickCount64 - Interlocked.Read(ref last_Sent) >= 15000) Send_Text("{\"type\":6}\u001e");
            }, null, 1000, 1000);
            if (Read && Read_Async) _ = Read_Loop_Async();
            else if (Read) new Thread(Read_Loop) { IsBackground = true, Name = "raw relay client" }.Start();
        }

        /// <summary>The HTTP request that makes the socket a WebSocket, and its answer.</summary>
        void Upgrade(Uri U)
        {
            string key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
            var hello = "GET " + U.AbsolutePath + " HTTP/1.1\r\nHost: " + U.Host + ":" + U.Port + "\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                + "Sec-WebSocket-Key: " + key + "\r\nSec-WebSocket-Version: 13\r\n\r\n";
            var b = Encoding.ASCII.GetBytes(hello);
            stream.Write(b, 0, b.Length);
            // The upgrade's answer ends with an empty line; read it byte by byte so no frame is swallowed.
            var head = new StringBuilder();
            while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
            {
                int c = stream.ReadByte();
                if (c < 0) throw new IOException("the relay closed the connection during the upgrade");
                head.Append((char)c);
            }
            if (!head.ToString().StartsWith("HTTP/1.1 101", StringComparison.Ordinal)) throw new IOException("the relay refused the upgrade: " + head);
        }

        /// <summary>A hub call of the relay with these arguments (texts, numbers, flags).</summary>
        public void Invoke(string Target, params object[] Args) => Send_Text(Call_Text(Target, Args));

        /// <summary>A hub call as it travels; several of them may go in one message (<see cref="Send_Text"/>).</summary>
        public static string Call_Text(string Target, params object[] Args) =>
            new StringBuilder("{\"type\":1,\"target\":\"").Append(Target).Append("\",\"arguments\":").Append(JsonSerializer.Serialize(Args)).Append("}\u001e").ToString();

        public void Send_Text(string Text) => Send(Encoding.UTF8.GetBytes(Text));

        /// <summary>Hub messages already as their UTF-8 bytes (each ended by 0x1E), sent as one write.</summary>
        public void Send(ReadOnlySpan<byte> Payload)
        {
            Interlocked.Exchange(ref last_Sent, Environment.TickCount64);
            Interlocked.Increment(ref sending);
            try { Write(Payload); }
            finally { Interlocked.Decrement(ref sending); }
        }

        void Write(ReadOnlySpan<byte> Payload)
        {
            if (plain)
            {
                lock (write_Gate)
                {
                    try { stream.Write(Payload); }
                    catch (Exception) { closed = true; }
                }
                return;
            }
            var payload = Payload.ToArray();
            int n = payload.Length;
            var frame = new byte[14 + n];
            int at = 0;
            frame[at++] = 0x81;
            if (n < 126) frame[at++] = (byte)(0x80 | n);
            else if (n < 65536) { frame[at++] = 0x80 | 126; frame[at++] = (byte)(n >> 8); frame[at++] = (byte)n; }
            else
            {
                frame[at++] = 0x80 | 127;
                for (int i = 7; i >= 0; i--) frame[at++] = (byte)((long)n >> (8 * i));
            }
            lock (write_Gate)
            {
                RandomNumberGenerator.Fill(mask);
                Buffer.BlockCopy(mask, 0, frame, at, 4);
                at += 4;
                for (int i = 0; i < n; i++) frame[at + i] = (byte)(payload[i] ^ mask[i & 3]);
                try { stream.Write(frame, 0, at + n); }
                catch (Exception) { closed = true; }
            }
        }

        void Read_Loop()
        {
            var buffer = new byte[64 * 1024];
            var message = new MemoryStream();
            var head = new byte[14];
            try
            {
                if (plain) Read_Plain(buffer);
                else while (true)
                {
                    Fill(head, 2);
                    int op = head[0] & 0x0F;
                    bool fin = (head[0] & 0x80) != 0;
                    long len = head[1] & 0x7F;
                    if (len == 126) { Fill(head, 2); len = (head[0] << 8) | head[1]; }
                    else if (len == 127) { Fill(head, 8); len = 0; for (int i = 0; i < 8; i++) len = (len << 8) | head[i]; }
                    if (op == 8) break;
                    while (len > 0)
                    {
                        int n = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, len));
                        if (n <= 0) throw new IOException("closed");
                        if (read_Pause_Ms > 0) Thread.Sleep(read_Pause_Ms);
                        if (op == 1 || op == 0) message.Write(buffer, 0, n);
                        len -= n;
                    }
                    if (!fin || (op != 1 && op != 0)) continue;
                    Split(message.GetBuffer(), (int)message.Length);
                    message.SetLength(0);
                }
            }
            catch (Exception) { }
            closed = true;
        }

        /// <summary>The same reads as <see cref="Read_Loop"/>, awaited instead of blocking a thread.</summary>
        async Task Read_Loop_Async()
        {
            var buffer = new byte[64 * 1024];
            var message = new MemoryStream();
            var head = new byte[14];
            try
            {
                if (plain)
                {
                    var pending = new MemoryStream();
                    while (true)
                    {
                        int n = await stream.ReadAsync(buffer.AsMemory()).ConfigureAwait(false);
                        if (n <= 0) break;
                        if (read_Pause_Ms > 0) await Task.Delay(read_Pause_Ms).ConfigureAwait(false);
                        Take_Plain(buffer, n, pending);
                    }
                }
                else while (true)
                {
                    await stream.ReadExactlyAsync(head.AsMemory(0, 2)).ConfigureAwait(false);
                    int op = head[0] & 0x0F;
                    bool fin = (head[0] & 0x80) != 0;
                    long len = head[1] & 0x7F;
                    if (len == 126) { await stream.ReadExactlyAsync(head.AsMemory(0, 2)).ConfigureAwait(false); len = (head[0] << 8) | head[1]; }
                    else if (len == 127) { await stream.ReadExactlyAsync(head.AsMemory(0, 8)).ConfigureAwait(false); len = 0; for (int i = 0; i < 8; i++) len = (len << 8) | head[i]; }
                    if (op == 8) break;
                    while (len > 0)
                    {
                        int n = await stream.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, len))).ConfigureAwait(false);
                        if (n <= 0) throw new IOException("closed");
                        if (read_Pause_Ms > 0) await Task.Delay(read_Pause_Ms).ConfigureAwait(false);
                        if (op == 1 || op == 0) message.Write(buffer, 0, n);
                        len -= n;
                    }
                    if (!fin || (op != 1 && op != 0)) continue;
                    Split(message.GetBuffer(), (int)message.Length);
                    message.SetLength(0);
                }
            }
            catch (Exception) { }
            closed = true;
        }

        /// <summary>Hub messages as they come off a plain socket: a read may end inside one, which the next read completes.</summary>
        void Read_Plain(byte[] Buffer_)
        {
            var pending = new MemoryStream();
            while (true)
            {
                int n = stream.Read(Buffer_, 0, Buffer_.Length);
                if (n <= 0) return;
                if (read_Pause_Ms > 0) Thread.Sleep(read_Pause_Ms);
                Take_Plain(Buffer_, n, pending);
            }
        }

        /// <summary>What one read of a plain socket brought: the whole hub messages in it, the rest kept in Pending for the next.</summary>
        void Take_Plain(byte[] Buffer_, int N, MemoryStream Pending)
        {
            int last = Array.LastIndexOf(Buffer_, (byte)0x1E, N - 1);
            if (last < 0)
            {
                Pending.Write(Buffer_, 0, N);
                return;
            }
            if (Pending.Length > 0)
            {
                Pending.Write(Buffer_, 0, last + 1);
                Split(Pending.GetBuffer(), (int)Pending.Length);
                Pending.SetLength(0);
            }
            else Split(Buffer_, last + 1);
            Pending.Write(Buffer_, last + 1, N - last - 1);
        }

        void Fill(byte[] B, int N)
        {
            int got = 0;
            while (got < N)
            {
                int n = stream.Read(B, got, N - got);
                if (n <= 0) throw new IOException("closed");
                got += n;
            }
        }

        /// <summary>One WebSocket message may hold several hub messages, each ended by 0x1E.</summary>
        void Split(byte[] B, int N)
        {
            int start = 0;
            while (start < N)
            {
                int i = Array.IndexOf(B, (byte)0x1E, start, N - start);
                if (i < 0) break;
                if (on_Message != null) on_Message(B, start, i - start);
                else Keep(B, start, i - start);
                start = i + 1;
            }
        }

        void Keep(byte[] B, int Start, int Length)
        {
            double at = Now_Ms;
            using var doc = JsonDocument.Parse(new ReadOnlyMemory<byte>(B, Start, Length));
            var root = doc.RootElement;
            if (!root.TryGetProperty("type", out var type) || type.GetInt32() != 1) return;
            var args = new List<JsonElement>();
            foreach (var a in root.GetProperty("arguments").EnumerateArray()) args.Add(a.Clone());
            lock (calls)
            {
                calls.Add((root.GetProperty("target").GetString(), args.ToArray()));
                received_At.Add(at);
            }
        }

        public int Count(string Target)
        {
            int n = 0;
            lock (calls) foreach (var c in calls) if (c.target == Target) n++;
            return n;
        }

        public void Dispose()
        {
            closed = true;
            keep_Alive?.Dispose();
            try { tcp.Dispose(); } catch (Exception) { }
        }
    }
}
