using System;
using System.Buffers;
using System.Collections.Concurrent;
using System.IO;
using System.IO.Pipelines;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Zuno.Server
{
    /// <summary>
    /// The relay's WebSocket, taken in by the server itself and handed to the hub as the plain TCP is: the upgraded
    /// connection's bytes framed and unframed on their way, with no transport of its own between them. A server
    /// behind an https proxy has only its WebSocket to offer its devices, and there the usual transport cost a third
    /// more CPU than the plain TCP for the same deliveries (two pipes and a hop through the thread pool each way for
    /// every message, sixty a second from every device). A WebSocket that negotiated first (its address carries the
    /// id it was given) and any other transport go on to SignalR's own.
    /// </summary>
    public sealed class Relay_WebSocket : IDisposable
    {
        const string accept_Guid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
        /// <summary>What a connection's hub may leave unread of what came before its reading stops (a message it holds unfinished does not count).</summary>
        const int input_Pause_Bytes = 64 * 1024;
        /// <summary>How long a close waits for the device's own close before the connection is cut.</summary>
        const int close_Wait_Ms = 2000;

        readonly ConnectionDelegate hub;
        readonly Heartbeat heartbeat = new Heartbeat();

        public Relay_WebSocket(ConnectionDelegate Hub) => hub = Hub;

        /// <summary>A WebSocket upgrade of the relay's own address that has not negotiated.</summary>
        public static bool Takes(HttpContext Ctx) =>
            HttpMethods.IsGet(Ctx.Request.Method) && Ctx.Request.Path.Equals(Protocol.Relay.Path, StringComparison.Ordinal)
            && !Ctx.Request.Query.ContainsKey("id") && Ctx.Features.Get<IHttpUpgradeFeature>() is { IsUpgradableRequest: true }
            && string.Equals(Ctx.Request.Headers.Upgrade.ToString(), "websocket", StringComparison.OrdinalIgnoreCase);

        public async Task Serve(HttpContext Ctx)
        {
            string key = Ctx.Request.Headers.SecWebSocketKey.ToString();
            if (Ctx.Request.Headers.SecWebSocketVersion.ToString() != "13" || !Term_Key(key))
            {
                Ctx.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            Ctx.Response.Headers.Connection = "Upgrade";
            Ctx.Response.Headers.Upgrade = "websocket";
            Ctx.Response.Headers.SecWebSocketAccept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + accept_Guid)));
            Stream stream;
            try { stream = await Ctx.Features.Get<IHttpUpgradeFeature>().UpgradeAsync(); }
            catch (Exception e) when (e is IOException or InvalidOperationException) { return; }
            var input = new Pipe(new PipeOptions(pauseWriterThreshold: input_Pause_Bytes, resumeWriterThreshold: input_Pause_Bytes / 2,
                readerScheduler: PipeScheduler.Inline, writerScheduler: PipeScheduler.Inline, useSynchronizationContext: false));
            var output = new Frame_Writer(stream);
            var connection = new DefaultConnectionContext(Connection_Id()) { Transport = new Duplex_Pipe(input.Reader, output) };
            if (Ctx.Connection.RemoteIpAddress != null) connection.RemoteEndPoint = new System.Net.IPEndPoint(Ctx.Connection.RemoteIpAddress, Ctx.Connection.RemotePort);
            connection.Features.Set<IHttpContextFeature>(new Http_Feature { HttpContext = Ctx });
            connection.Features.Set<IConnectionHeartbeatFeature>(new Heartbeat_Feature(heartbeat, connection));
            // A connection the hub (or a watch) aborts is cut at once.
            var cut = connection.ConnectionClosed.Register(static c => ((HttpContext)c).Abort(), Ctx);
            var reading = Read(stream, input.Writer, output);
            try { await hub(connection); }
            finally
            {
                await output.Close(1000);
                input.Reader.Complete();
                if (await Task.WhenAny(reading, Task.Delay(close_Wait_Ms)) != reading) Ctx.Abort();
                try { await reading; } catch (Exception) { }
                cut.Dispose();
                heartbeat.Remove(connection);
                // What waits on the connection's close (the watch's memory count among it) hears of it.
                connection.Abort();
            }
        }

        /// <summary>A key of the handshake: sixteen bytes in base64.</summary>
        static bool Term_Key(string Key)
        {
            Span<byte> b = stackalloc byte[18];
            return Key.Length == 24 && Convert.TryFromBase64String(Key, b, out int n) && n == 16;
        }

        static string Connection_Id() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(16)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

        /// <summary>
        /// The device's frames, their data unmasked into the hub's pipe as they come (a message's frames and the
        /// messages in them mean nothing to the hub, which finds its own ends); a ping is answered, a close closes.
        /// The hub reads on the same thread as the data comes in.
        /// </summary>
        static async Task Read(Stream S, PipeWriter Into, Frame_Writer Out)
        {
            var buffer = new byte[4096];
            var d = new Decoder();
            Exception error = null;
            try
            {
                while (true)
                {
                    int n = await S.ReadAsync(buffer);
                    if (n == 0) break;
                    int code = d.Take(buffer.AsSpan(0, n), Into);
                    if (code == Decoder.ping) await Out.Control(Frame_Writer.op_Pong, d.Control);
                    if (code == Decoder.closed)
                    {
                        await Out.Close(d.Close_Code);
                        break;
                    }
                    if (code >= 1000)
                    {
                        await Out.Close(code);
                        break;
                    }
                    var r = await Into.FlushAsync();
                    if (r.IsCompleted) break;
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or OperationCanceledException or InvalidOperationException or ConnectionResetException) { error = e; }
            await Into.CompleteAsync(error);
        }

        /// <summary>RFC 6455 frames from a device: masked, no extension, control frames short and whole.</summary>
        sealed class Decoder
        {
            public const int ping = 1, closed = 2;
            readonly byte[] head = new byte[14];
            int head_Have, head_Need = 2;
            long left;
            bool in_Payload, control, masked;
            int opcode, mask_At;
            uint mask;
            readonly byte[] control_Data = new byte[125];
            int control_Length;

            public ReadOnlySpan<byte> Control => control_Data.AsSpan(0, control_Length);
            public int Close_Code { get; private set; } = 1000;

            /// <summary>Takes a read's bytes: 0 when all went on, <see cref="ping"/> or <see cref="closed"/> for a control frame just whole, or a close code for a protocol error.</summary>
            public int Take(ReadOnlySpan<byte> Bytes, PipeWriter Into)
            {
                int result = 0;
                while (Bytes.Length > 0)
                {
                    if (!in_Payload)
                    {
                        int take = Math.Min(head_Need - head_Have, Bytes.Length);
                        Bytes[..take].CopyTo(head.AsSpan(head_Have));
                        head_Have += take;
                        Bytes = Bytes[take..];
                        if (head_Have < head_Need) break;
                        int e = Head();
                        if (e != 0) return e;
                        if (!in_Payload) continue;
                        if (left == 0)
                        {
                            int c = Frame_Done();
                            if (c != 0) result = c;
                            if (c == closed) return c;
                        }
                        continue;
                    }
                    int n = (int)Math.Min(left, Bytes.Length);
                    if (control)
                    {
                        Unmask(Bytes[..n], control_Data.AsSpan(control_Length, n));
                        control_Length += n;
                    }
                    else
                    {
                        var part = Bytes[..n];
                        while (part.Length > 0)
                        {
                            var span = Into.GetSpan(1);
                            int k = Math.Min(span.Length, part.Length);
                            Unmask(part[..k], span);
                            Into.Advance(k);
                            part = part[k..];
                        }
                    }
                    Bytes = Bytes[n..];
                    left -= n;
                    if (left == 0)
                    {
                        int c = Frame_Done();
                        if (c != 0) result = c;
                        if (c == closed) return c;
                    }
                }
                return result;
            }

            /// <summary>Reads the head once it is whole (asking for its extended length and mask first): 0, or a close code.</summary>
            int Head()
            {
                byte b0 = head[0], b1 = head[1];
                int length7 = b1 & 0x7f;
                int need = 2 + (length7 == 126 ? 2 : length7 == 127 ? 8 : 0) + ((b1 & 0x80) != 0 ? 4 : 0);
                if (head_Need < need)
                {
                    head_Need = need;
                    return 0;
                }
                if ((b0 & 0x70) != 0) return 1002;
                masked = (b1 & 0x80) != 0;
                if (!masked) return 1002;
                opcode = b0 & 0x0f;
                bool fin = (b0 & 0x80) != 0;
                control = opcode >= 8;
                if (opcode is not (0 or 1 or 2 or 8 or 9 or 10)) return 1002;
                int at = 2;
                if (length7 == 126) { left = (head[2] << 8) | head[3]; at = 4; }
                else if (length7 == 127)
                {
                    left = (long)System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(head.AsSpan(2));
                    if (left < 0) return 1009;
                    at = 10;
                }
                else left = length7;
                if (control && (!fin || left > 125)) return 1002;
                mask = System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(at));
                mask_At = 0;
                control_Length = 0;
                in_Payload = true;
                return 0;
            }

            /// <summary>A frame's payload is all here: the next read is a head; a control frame is acted on.</summary>
            int Frame_Done()
            {
                in_Payload = false;
                head_Have = 0;
                head_Need = 2;
                if (!control) return 0;
                if (opcode == 9) return ping;
                if (opcode == 8)
                {
                    Close_Code = control_Length >= 2 ? (control_Data[0] << 8) | control_Data[1] : 1000;
                    // Codes a close may not carry on the wire are answered as a plain close.
                    if (Close_Code < 1000 || Close_Code is 1004 or 1005 or 1006 or 1015 || Close_Code >= 5000) Close_Code = 1000;
                    return closed;
                }
                return 0;
            }

            void Unmask(ReadOnlySpan<byte> From, Span<byte> To)
            {
                int at = mask_At;
                for (int i = 0; i < From.Length; i++, at++) To[i] = (byte)(From[i] ^ (byte)(mask >> (8 * (3 - (at & 3)))));
                mask_At = at & 3;
            }
        }

        /// <summary>
        /// What the hub writes, as one text frame for each flush (the relay's writes are whole messages, each flushed
        /// once): the frame is gathered with room for its head in front, then goes to the connection in one write.
        /// A control frame of the reading side goes between two of them, never inside one.
        /// </summary>
        sealed class Frame_Writer : PipeWriter
        {
            public const byte op_Text = 1, op_Close = 8, op_Pong = 10;
            const int head_Room = 10, small = 4096;
            readonly Stream body;
            readonly SemaphoreSlim gate = new SemaphoreSlim(1, 1);
            byte[] buffer = ArrayPool<byte>.Shared.Rent(small);
            int length = head_Room;
            bool done, closed;

            public Frame_Writer(Stream Body) => body = Body;

            void Room(int Size)
            {
                Size = Math.Max(Size, 1);
                if (buffer.Length - length >= Size) return;
                var bigger = ArrayPool<byte>.Shared.Rent(Math.Max(length + Size, buffer.Length * 2));
                buffer.AsSpan(0, length).CopyTo(bigger);
                ArrayPool<byte>.Shared.Return(buffer);
                buffer = bigger;
            }

            public override Memory<byte> GetMemory(int Size_Hint = 0)
            {
                Room(Size_Hint);
                return buffer.AsMemory(length);
            }

            public override Span<byte> GetSpan(int Size_Hint = 0)
            {
                Room(Size_Hint);
                return buffer.AsSpan(length);
            }

            public override void Advance(int Bytes) => length += Bytes;

            /// <summary>A frame's head for a payload of N bytes, written to end where the payload begins (At): where it starts.</summary>
            static int Head(byte[] B, int At, byte Opcode, long N)
            {
                if (N < 126)
                {
                    B[At - 2] = (byte)(0x80 | Opcode);
                    B[At - 1] = (byte)N;
                    return At - 2;
                }
                if (N < 65536)
                {
                    B[At - 4] = (byte)(0x80 | Opcode);
                    B[At - 3] = 126;
                    B[At - 2] = (byte)(N >> 8);
                    B[At - 1] = (byte)N;
                    return At - 4;
                }
                B[At - 10] = (byte)(0x80 | Opcode);
                B[At - 9] = 127;
                System.Buffers.Binary.BinaryPrimitives.WriteUInt64BigEndian(B.AsSpan(At - 8), (ulong)N);
                return At - 10;
            }

            public override async ValueTask<FlushResult> FlushAsync(CancellationToken Cancel = default)
            {
                await gate.WaitAsync(Cancel);
                try
                {
                    if (length > head_Room && !closed)
                    {
                        int start = Head(buffer, head_Room, op_Text, length - head_Room);
                        await body.WriteAsync(buffer.AsMemory(start, length - start), Cancel);
                    }
                    length = head_Room;
                    // A large message's buffer is not kept for the small ones after it.
                    if (buffer.Length > 16 * small)
                    {
                        ArrayPool<byte>.Shared.Return(buffer);
                        buffer = ArrayPool<byte>.Shared.Rent(small);
                    }
                    return new FlushResult(false, done);
                }
                finally { gate.Release(); }
            }

            /// <summary>A control frame (a pong, a close), between the hub's frames.</summary>
            public async Task Control(byte Opcode, ReadOnlyMemory<byte> Data)
            {
                await gate.WaitAsync();
                try
                {
                    if (closed) return;
                    if (Opcode == op_Close) closed = true;
                    var frame = new byte[2 + Data.Length];
                    frame[0] = (byte)(0x80 | Opcode);
                    frame[1] = (byte)Data.Length;
                    Data.Span.CopyTo(frame.AsSpan(2));
                    await body.WriteAsync(frame);
                }
                catch (Exception e) when (e is IOException or ObjectDisposedException or OperationCanceledException or InvalidOperationException) { }
                finally { gate.Release(); }
            }

            public Task Control(byte Opcode, ReadOnlySpan<byte> Data) => Control(Opcode, (ReadOnlyMemory<byte>)Data.ToArray());

            /// <summary>Says the connection is closing (once), with its code.</summary>
            public Task Close(int Code) => Control(op_Close, new byte[] { (byte)(Code >> 8), (byte)Code });

            // A write under way ends with its connection, which whoever cancels is closing.
            public override void CancelPendingFlush() { }

            public override void Complete(Exception Error = null)
            {
                if (done) return;
                done = true;
                var b = buffer;
                buffer = Array.Empty<byte>();
                length = 0;
                if (b.Length > 0) ArrayPool<byte>.Shared.Return(b);
            }
        }

        /// <summary>The hub's keep-alive and its devices' time-out, ticked once a second for every connection here.</summary>
        sealed class Heartbeat : IDisposable
        {
            readonly ConcurrentDictionary<ConnectionContext, ConcurrentQueue<(Action<object> act, object state)>> beats =
                new ConcurrentDictionary<ConnectionContext, ConcurrentQueue<(Action<object>, object)>>();
            readonly Timer timer;

            public Heartbeat() => timer = new Timer(_ => Tick(), null, 1000, 1000);

            public void Add(ConnectionContext C, Action<object> Act, object State) => beats.GetOrAdd(C, _ => new ConcurrentQueue<(Action<object>, object)>()).Enqueue((Act, State));

            public void Remove(ConnectionContext C) => beats.TryRemove(C, out _);

            void Tick()
            {
                foreach (var (_, list) in beats)
                    foreach (var (act, state) in list)
                    {
                        try { act(state); }
                        catch (Exception) { }
                    }
            }

            public void Dispose() => timer.Dispose();
        }

        sealed class Http_Feature : IHttpContextFeature
        {
            public HttpContext HttpContext { get; set; }
        }

        sealed class Heartbeat_Feature : IConnectionHeartbeatFeature
        {
            readonly Heartbeat heartbeat;
            readonly ConnectionContext connection;

            public Heartbeat_Feature(Heartbeat H, ConnectionContext C)
            {
                heartbeat = H;
                connection = C;
            }

            public void OnHeartbeat(Action<object> Action, object State) => heartbeat.Add(connection, Action, State);
        }

        public void Dispose() => heartbeat.Dispose();
    }
}
