using System;
using System.Buffers;
using System.Collections.Concurrent;
using System.IO;
using System.IO.Pipelines;
using System.Net.WebSockets;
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
    /// every message, sixty a second from every device). It and the plain TCP are the relay's only ways in.
    /// </summary>
    public sealed class Relay_WebSocket : IDisposable
    {
        const string accept_Guid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
        /// <summary>What a connection's hub may leave unread of what came before its reading stops (a message it holds unfinished does not count).</summary>
        const int input_Pause_Bytes = 64 * 1024;
        /// <summary>How long a close waits for the device's own close before the connection is cut.</summary>
        const int close_Wait_Ms = 2000;
        /// <summary>What the relay still reads of a device once it has begun to close it, looking for the device's own close; the rest is left in its socket.</summary>
        const int after_Close_Bytes = 64 * 1024;
        /// <summary>What one read of the device's data asks the hub's pipe for.</summary>
        const int read_Bytes = 4096;
        /// <summary>What ends each of the hub's messages.</summary>
        const byte message_End = 0x1e;

        readonly ConnectionDelegate hub;
        readonly Heartbeat heartbeat = new Heartbeat();
        readonly CancellationToken stopping;

        /// <summary>The hub's connections on the WebSocket; when the server begins to stop (Stopping), each is told it is going away.</summary>
        public Relay_WebSocket(ConnectionDelegate Hub, CancellationToken Stopping)
        {
            hub = Hub;
            stopping = Stopping;
        }

        /// <summary>A WebSocket upgrade of the relay's address.</summary>
        public static bool Takes(HttpContext Ctx) =>
            HttpMethods.IsGet(Ctx.Request.Method) && Ctx.Request.Path.Equals(Protocol.Relay.Path, StringComparison.Ordinal)
            && Ctx.Features.Get<IHttpUpgradeFeature>() is { IsUpgradableRequest: true }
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
            // .NET's own framing, with no keep-alive of its own: the hub pings its devices itself.
            var check = new Close_Check(stream, Ctx.RequestAborted);
            var ws = WebSocket.CreateFromStream(check, new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = TimeSpan.Zero });
            var input = new Pipe(new PipeOptions(pauseWriterThreshold: input_Pause_Bytes, resumeWriterThreshold: input_Pause_Bytes / 2,
                readerScheduler: PipeScheduler.Inline, writerScheduler: PipeScheduler.Inline, useSynchronizationContext: false));
            var output = new Frame_Writer(ws, check, Ctx.Abort);
            var connection = new Framed_Connection(Connection_Id(), Ctx, output) { Transport = new Duplex_Pipe(input.Reader, output) };
            if (Ctx.Connection.RemoteIpAddress != null) connection.RemoteEndPoint = new System.Net.IPEndPoint(Ctx.Connection.RemoteIpAddress, Ctx.Connection.RemotePort);
            connection.Features.Set<IHttpContextFeature>(new Http_Feature { HttpContext = Ctx });
            connection.Features.Set<IFrame_Watch>(check);
            connection.Features.Set<IConnectionHeartbeatFeature>(new Heartbeat_Feature(heartbeat, connection));
            connection.Features.Set<IConnectionLifetimeNotificationFeature>(connection);
            var reading = connection.reading = Read(ws, input.Writer, output);
            // A server that stops tells its devices as the plain TCP's are told: the hub's close (come back later),
            // then a close frame of 1001, going away. Left to the host, they heard nothing until its time-out.
            using var stop = stopping.Register(connection.Going_Away);
            try { await hub(connection); }
            finally
            {
                await output.Close(connection.Close_Code);
                input.Reader.Complete();
                if (await Task.WhenAny(reading, Task.Delay(close_Wait_Ms)) != reading) Ctx.Abort();
                try { await reading; } catch (Exception) { }
                heartbeat.Remove(connection);
                ws.Dispose();
                // What waits on the connection's close (the watch's memory count among it) hears of it; the request
                // then ends as any does, its close frame and all it wrote before ahead of the socket's end.
                connection.Ended();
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
        /// The device's messages, their data into the hub's pipe as it comes (a message's frames and the messages in
        /// them mean nothing to the hub, which finds its own ends). Pings are answered and frames that break the
        /// protocol closed by the framing itself; a close is answered with its code. A hub message growing past the
        /// hub's limit closes with 1009 before the hub has to hold it. The hub reads on the same thread as the data comes in.
        /// </summary>
        static async Task Read(WebSocket Ws, PipeWriter Into, Frame_Writer Out)
        {
            Exception error = null;
            // What the hub's message now under way holds: the bytes since the last message's end.
            long run = 0;
            try
            {
                while (true)
                {
                    var memory = Into.GetMemory(read_Bytes);
                    var r = await Ws.ReceiveAsync(memory, default);
                    if (r.MessageType == WebSocketMessageType.Close)
                    {
                        await Out.Close((int)(Ws.CloseStatus ?? WebSocketCloseStatus.Empty));
                        break;
                    }
                    // Once the relay has closed, the device's data is dropped until its own close comes.
                    if (Out.Closed) continue;
                    var got = memory.Span[..r.Count];
                    int end = got.LastIndexOf(message_End);
                    run = end >= 0 ? got.Length - end - 1 : run + got.Length;
                    if (run >= Protocol.Relay.Max_Message_Bytes)
                    {
                        await Out.Close((int)WebSocketCloseStatus.MessageTooBig);
                        break;
                    }
                    Into.Advance(r.Count);
                    var f = await Into.FlushAsync();
                    if (f.IsCompleted) break;
                }
            }
            catch (Exception e) when (e is WebSocketException or IOException or ObjectDisposedException or OperationCanceledException or InvalidOperationException or ConnectionResetException) { error = e; }
            await Into.CompleteAsync(error);
        }

        /// <summary>
        /// A relay connection on the WebSocket: an abort whose reason carries a close code (<see cref="Relay_Cut"/>)
        /// tells the device why before its connection is cut; any other is cut at once, as a device that is cut off
        /// for not reading would never read a close queued behind what it did not read.
        /// </summary>
        sealed class Framed_Connection : DefaultConnectionContext, IConnectionLifetimeNotificationFeature
        {
            readonly HttpContext http;
            readonly Frame_Writer output;
            readonly CancellationTokenSource close_Requested = new CancellationTokenSource();
            int code;
            bool ended;

            public Framed_Connection(string Id, HttpContext Http, Frame_Writer Output) : base(Id)
            {
                http = Http;
                output = Output;
                Items[Relay_Cut.item] = this;
            }

            /// <summary>The hub closes the connection when this is cancelled, telling its device it may come back.</summary>
            public CancellationToken ConnectionClosedRequested
            {
                get => close_Requested.Token;
                set { }
            }

            public void RequestClose()
            {
                try { close_Requested.Cancel(); }
                catch (ObjectDisposedException) { }
            }

            /// <summary>The server is stopping: the hub says goodbye, and the close frame says the server is going away.</summary>
            public void Going_Away()
            {
                if (Interlocked.CompareExchange(ref code, (int)WebSocketCloseStatus.EndpointUnavailable, 0) == 0) RequestClose();
            }

            /// <summary>The code its close frame carries: why it was cut, or a plain close.</summary>
            public int Close_Code => Volatile.Read(ref code) is int c && c != 0 ? c : (int)WebSocketCloseStatus.NormalClosure;

            public override void Abort(ConnectionAbortedException Reason)
            {
                if (Volatile.Read(ref ended)) return;
                if (Reason is Relay_Cut cut && Interlocked.CompareExchange(ref code, cut.close_Code, 0) == 0) _ = Close_Then_Cut(cut.close_Code);
                else if (Volatile.Read(ref code) == 0) http.Abort();
                base.Abort(Reason);
            }

            /// <summary>The connection is over and closed: those waiting on it hear so, and its socket is left to end by itself.</summary>
            public void Ended()
            {
                Volatile.Write(ref ended, true);
                base.Abort(new ConnectionAbortedException("The connection ended."));
                close_Requested.Dispose();
            }

            /// <summary>The device's data coming in; it ends with the device's close (what comes after ours is dropped).</summary>
            public Task reading = Task.CompletedTask;

            async Task Close_Then_Cut(int Code)
            {
                var wait = Task.Delay(close_Wait_Ms);
                await Task.WhenAny(output.Close(Code), wait);
                await Task.WhenAny(reading, wait);
                http.Abort();
            }
        }

        /// <summary>
        /// What the hub writes, as one text message for each flush (the relay's writes are whole messages, each
        /// flushed once): gathered in one buffer, then framed and sent in one write. A control frame of the reading
        /// side goes between two of them, never inside one.
        /// </summary>
        sealed class Frame_Writer : PipeWriter
        {
            const int small = 4096;
            readonly WebSocket ws;
            readonly Close_Check input;
            readonly Action cut;
            readonly SemaphoreSlim gate = new SemaphoreSlim(1, 1);
            byte[] buffer = ArrayPool<byte>.Shared.Rent(small);
            int length;
            bool done, closed;

            /// <summary>Frames for Ws; closing stops Input's reading after a while, and a write that finds the connection broken Cuts it.</summary>
            public Frame_Writer(WebSocket Ws, Close_Check Input, Action Cut)
            {
                ws = Ws;
                input = Input;
                cut = Cut;
            }

            public bool Closed => Volatile.Read(ref closed);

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

            public override async ValueTask<FlushResult> FlushAsync(CancellationToken Cancel = default)
            {
                await gate.WaitAsync(Cancel);
                try
                {
                    if (length > 0 && !closed) await ws.SendAsync(buffer.AsMemory(0, length), WebSocketMessageType.Text, true, Cancel);
                    length = 0;
                    // A large message's buffer is not kept for the small ones after it.
                    if (buffer.Length > 16 * small)
                    {
                        ArrayPool<byte>.Shared.Return(buffer);
                        buffer = ArrayPool<byte>.Shared.Rent(small);
                    }
                    return new FlushResult(false, done || closed);
                }
                catch (Exception e) when (e is WebSocketException or InvalidOperationException or IOException or ObjectDisposedException)
                {
                    // A connection that has closed or broken takes no more: a device gone without a word (a lid shut, a
                    // network lost) is an ordinary end, told to the hub as plain TCP tells it, not as a failure.
                    closed = true;
                    length = 0;
                    input.Closing();
                    cut();
                    return new FlushResult(false, true);
                }
                finally { gate.Release(); }
            }

            /// <summary>Says the connection is closing (once), with its code (1005 for a close that carried none).</summary>
            public async Task Close(int Code)
            {
                // From here what the device still sends is read only as far as its own close may come.
                input.Closing();
                await gate.WaitAsync();
                try
                {
                    if (closed) return;
                    closed = true;
                    if (ws.State is WebSocketState.Open or WebSocketState.CloseReceived)
                        await ws.CloseOutputAsync((WebSocketCloseStatus)Code, null, default);
                }
                catch (Exception e) when (e is WebSocketException or IOException or ObjectDisposedException or OperationCanceledException or InvalidOperationException or ArgumentException) { }
                finally { gate.Release(); }
            }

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

        /// <summary>
        /// The device's bytes on their way to .NET's framing, watched for the one frame it answers wrongly: a close whose
        /// reason is not UTF-8, which it closes with 1002 where RFC 6455 wants 1007 (as for text that is not UTF-8).
        /// Such a close is held until whole and handed on as a close of 1007, its reason blanked, which the relay then
        /// answers with that code. Every other byte passes as it came; past the first close nothing more is watched.
        /// It also tells when the frame under way began: .NET's framing hands on a frame's data only once it has as much
        /// of it as it was asked for, so the head of a long frame and a little of it would sit there unseen for ever.
        /// </summary>
        sealed class Close_Check : Stream, IFrame_Watch
        {
            readonly Stream inner;
            readonly CancellationToken cut;
            /// <summary>When the frame under way began: 0 between frames, unstamped until the watch first looks.</summary>
            long begun;

            public long Frame_Begun(long Now_) => Clock.Stamped(ref begun, Now_);
            public long Bytes_Read => Interlocked.Read(ref total);
            /// <summary>What has been read of the device, and where its reading stops once the relay is closing it.</summary>
            long total, stop_At = long.MaxValue;
            /// <summary>The frame under way: its head as far as it has come, and its payload's bytes still to pass.</summary>
            readonly byte[] head = new byte[14];
            int head_Have, head_Need = 2;
            long payload_Left;
            /// <summary>A close's payload held until whole, then what is to be handed on before anything more is read.</summary>
            readonly byte[] close = new byte[125];
            int close_Have, close_Need = -1;
            byte[] pending = Array.Empty<byte>();
            int pending_At;
            bool done;

            /// <summary>The device's bytes from Inner; Cut ends a reading that was stopped.</summary>
            public Close_Check(Stream Inner, CancellationToken Cut)
            {
                inner = Inner;
                cut = Cut;
            }

            // A frame only marks that it began: the watch's first look at it stamps when, so no frame reads the clock.
            void Frame_Starts() => Volatile.Write(ref begun, Clock.unstamped);

            void Frame_Ends() => Volatile.Write(ref begun, 0);

            /// <summary>
            /// The relay is closing the connection: a little more is read for the device's close, the rest is left in
            /// its socket until the connection is cut. A sender cut for flooding that never reads went on being read at
            /// line rate for the whole of its close's wait, and took most of a node's cores with it.
            /// </summary>
            public void Closing()
            {
                long at = Interlocked.Read(ref total) + after_Close_Bytes;
                if (at < Interlocked.Read(ref stop_At)) Interlocked.Exchange(ref stop_At, at);
            }

            /// <summary>What may still be read now: none once the reading has stopped, which waits for the cut.</summary>
            async ValueTask<int> Room_Now(int Want)
            {
                long left = Interlocked.Read(ref stop_At) - Interlocked.Read(ref total);
                if (left > 0) return (int)Math.Min(Want, left);
                // The wait for the device's close ends in its cut; past it, the reading ends anyway.
                await Task.Delay(close_Wait_Ms * 2, cut);
                throw new IOException("The relay stopped reading a connection it closed.");
            }

            public override async ValueTask<int> ReadAsync(Memory<byte> Buffer, CancellationToken Cancel = default)
            {
                while (true)
                {
                    if (pending_At < pending.Length) return Hand_On(Buffer.Span);
                    int room = await Room_Now(Buffer.Length);
                    int n = await inner.ReadAsync(Buffer[..room], Cancel);
                    Interlocked.Add(ref total, n);
                    if (n == 0 || done) return n;
                    int kept = Scan(Buffer.Span[..n]);
                    if (kept > 0) return kept;
                }
            }

            public override int Read(Span<byte> Buffer)
            {
                while (true)
                {
                    if (pending_At < pending.Length) return Hand_On(Buffer);
                    var room = Room_Now(Buffer.Length);
                    int n = inner.Read(Buffer[..(room.IsCompleted ? room.Result : room.AsTask().GetAwaiter().GetResult())]);
                    Interlocked.Add(ref total, n);
                    if (n == 0 || done) return n;
                    int kept = Scan(Buffer[..n]);
                    if (kept > 0) return kept;
                }
            }

            public override Task<int> ReadAsync(byte[] Buffer, int Offset, int Count, CancellationToken Cancel) => ReadAsync(Buffer.AsMemory(Offset, Count), Cancel).AsTask();
            public override int Read(byte[] Buffer, int Offset, int Count) => Read(Buffer.AsSpan(Offset, Count));

            int Hand_On(Span<byte> Into)
            {
                int n = Math.Min(Into.Length, pending.Length - pending_At);
                pending.AsSpan(pending_At, n).CopyTo(Into);
                pending_At += n;
                return n;
            }

            /// <summary>Follows the frames through what was read; a close's payload is taken out of it while held. Returns what is left to hand on.</summary>
            int Scan(Span<byte> Got)
            {
                int kept = 0;
                for (int i = 0; i < Got.Length; i++)
                {
                    if (close_Need >= 0)
                    {
                        close[close_Have++] = Got[i];
                        if (close_Have < close_Need) continue;
                        // The close is whole: it goes on first, then what came after it in this read, watched no more.
                        Frame_Ends();
                        Mend_Close();
                        var rest = Got[(i + 1)..];
                        pending = new byte[close_Need + rest.Length];
                        close.AsSpan(0, close_Need).CopyTo(pending);
                        rest.CopyTo(pending.AsSpan(close_Need));
                        pending_At = 0;
                        done = true;
                        return kept;
                    }
                    Got[kept++] = Got[i];
                    if (payload_Left > 0)
                    {
                        // The rest of the payload, or as much of it as came, passes in one step.
                        long pass = Math.Min(payload_Left - 1, Got.Length - i - 1);
                        Got.Slice(i + 1, (int)pass).CopyTo(Got[kept..]);
                        kept += (int)pass;
                        i += (int)pass;
                        payload_Left -= pass + 1;
                        if (payload_Left == 0) Frame_Ends();
                        continue;
                    }
                    if (head_Have == 0) Frame_Starts();
                    head[head_Have++] = Got[i];
                    if (head_Have == 2)
                    {
                        int length = head[1] & 0x7f;
                        head_Need = 2 + (length == 126 ? 2 : length == 127 ? 8 : 0) + ((head[1] & 0x80) != 0 ? 4 : 0);
                    }
                    if (head_Have < head_Need) continue;
                    long n = head[1] & 0x7f;
                    if (n == 126) n = (head[2] << 8) | head[3];
                    else if (n == 127) { n = 0; for (int k = 2; k < 10; k++) n = (n << 8) | head[k]; }
                    int opcode = head[0] & 0x0f;
                    bool whole = (head[0] & 0x80) != 0, masked = (head[1] & 0x80) != 0;
                    if (masked) head.AsSpan(head_Need - 4, 4).CopyTo(head_Mask);
                    head_Have = 0;
                    head_Need = 2;
                    if (opcode == 8)
                    {
                        // A close that .NET takes apart itself (no reason to read, or broken otherwise) goes on as it came.
                        if (whole && masked && n >= 3 && n <= close.Length)
                        {
                            close_Need = (int)n;
                            close_Have = 0;
                        }
                        else done = true;
                        if (done)
                        {
                            Frame_Ends();
                            return Pass_Rest(Got, i + 1, kept);
                        }
                        continue;
                    }
                    payload_Left = n < 0 ? long.MaxValue : n;
                    if (payload_Left == 0) Frame_Ends();
                }
                return kept;
            }

            /// <summary>What follows a close .NET reads as it is: it is handed on unwatched.</summary>
            static int Pass_Rest(Span<byte> Got, int From, int Kept)
            {
                Got[From..].CopyTo(Got[Kept..]);
                return Kept + Got.Length - From;
            }

            /// <summary>A close whose reason is not UTF-8 becomes a close of 1007 with its reason blanked (masked as it came).</summary>
            void Mend_Close()
            {
                var mask = head_Mask;
                Span<byte> plain = stackalloc byte[close.Length];
                for (int k = 0; k < close_Need; k++) plain[k] = (byte)(close[k] ^ mask[k & 3]);
                if (System.Text.Unicode.Utf8.IsValid(plain[2..close_Need])) return;
                plain[0] = (byte)((int)WebSocketCloseStatus.InvalidPayloadData >> 8);
                plain[1] = (byte)((int)WebSocketCloseStatus.InvalidPayloadData & 0xff);
                plain[2..close_Need].Fill((byte)' ');
                for (int k = 0; k < close_Need; k++) close[k] = (byte)(plain[k] ^ mask[k & 3]);
            }

            /// <summary>The mask of the close under way, kept as its head ended.</summary>
            readonly byte[] head_Mask = new byte[4];

            public override bool CanRead => inner.CanRead;
            public override bool CanWrite => inner.CanWrite;
            public override bool CanSeek => false;
            public override long Length => throw new NotSupportedException();
            public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
            public override void Flush() => inner.Flush();
            public override Task FlushAsync(CancellationToken Cancel) => inner.FlushAsync(Cancel);
            public override long Seek(long Offset, SeekOrigin Origin) => throw new NotSupportedException();
            public override void SetLength(long Value) => throw new NotSupportedException();
            public override void Write(byte[] Buffer, int Offset, int Count) => inner.Write(Buffer, Offset, Count);
            public override void Write(ReadOnlySpan<byte> Buffer) => inner.Write(Buffer);
            public override Task WriteAsync(byte[] Buffer, int Offset, int Count, CancellationToken Cancel) => inner.WriteAsync(Buffer, Offset, Count, Cancel);
            public override ValueTask WriteAsync(ReadOnlyMemory<byte> Buffer, CancellationToken Cancel = default) => inner.WriteAsync(Buffer, Cancel);

            protected override void Dispose(bool Disposing)
            {
                if (Disposing) inner.Dispose();
                base.Dispose(Disposing);
            }

            public override ValueTask DisposeAsync() => inner.DisposeAsync();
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

    /// <summary>
    /// A relay connection cut for a reason its device is told on the WebSocket, with the close code that says why
    /// (1007 text that is not the protocol's, 1008 a rule broken, 1009 too much held, 1013 no room now: try again
    /// later). On plain TCP the hub's close tells it where the hub has the connection (<see cref="Relay_Protocol.Cut_Off"/>).
    /// </summary>
    public sealed class Relay_Cut : ConnectionAbortedException
    {
        public const int Not_Protocol = 1007, Policy = 1008, Too_Big = 1009, Try_Later = 1013;
        public readonly int close_Code;

        public Relay_Cut(int Close_Code, string Message) : base(Message) => close_Code = Close_Code;

        /// <summary>Where a hub's connection on the WebSocket keeps itself, to be cut with a reason.</summary>
        internal const string item = "zuno.framed";

        /// <summary>Cuts the hub's caller off, on the WebSocket with the code that says why.</summary>
        public static void Abort(Microsoft.AspNetCore.SignalR.HubCallerContext Caller, int Close_Code, string Why) => Abort(Caller.Items, Caller.Abort, Close_Code, Why);

        /// <summary>Cuts off the connection of those items, on the WebSocket with the code that says why, else as Cut does.</summary>
        public static void Abort(System.Collections.Generic.IDictionary<object, object> Items, Action Cut, int Close_Code, string Why)
        {
            if (Items.TryGetValue(item, out var c) && c is ConnectionContext framed) framed.Abort(new Relay_Cut(Close_Code, Why));
            else Cut();
        }
    }
}
