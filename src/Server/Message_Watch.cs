using System;
using System.Buffers;
using System.Collections.Concurrent;
using System.IO.Pipelines;
using System.Net;
using System.Runtime.CompilerServices;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>
    /// Bounds what a relay connection makes the server hold. The hub keeps what it has of a message until the message
    /// ends (up to its size limit), and any byte keeps a connection alive, so a device that sends a message a trickle
    /// at a time would hold that memory for ever: a message under way (on the WebSocket also a frame, whose rest the
    /// framing waits for before the hub sees any of it) must come at a floor of bytes a second over each stretch of
    /// the watch's time, else it drops its connection. So a stalled message goes, and a world on a weak link, which
    /// takes minutes but keeps coming, arrives. Outside a room no call is more than a few short texts, so there a
    /// message past a few kilobytes drops it at once. A connection the relay hears
    /// nothing from while it waits to read is cut too: the hub's own rule for that starts only at a device's first
    /// ping, so one that never pinged held its seat, its counts and its memory for ever.
    /// </summary>
    public sealed class Message_Watch : IDisposable
    {
        /// <summary>The largest message of a connection outside a room (its hello, lobby and room calls).</summary>
        public const int outside_Room_Bytes = 16 * 1024;
        /// <summary>
        /// What of each stretch a message is let off at the floor, in milliseconds: a link's bytes come in pieces (a
        /// packet of some 1,460 bytes) that fall either side of the watch's looks, so a sender that keeps the floor by
        /// its own clock can be a piece or two short of it by the looks'.
        /// </summary>
        const long slack_Ms = 2000;

        readonly long most_Ms, silent_Ms, floor;
        readonly TimeProvider clock;
        readonly Memory_Return memory;
        readonly ILogger<Message_Watch> log;
        readonly Address_Log bound;

        /// <summary>
        /// Lines about an address's connections refused or dropped for its limits: one a minute per address, and all
        /// addresses together within the log's budget (an IPv6 /48 past its own limit has 65,536 /64s to be refused from).
        /// </summary>
        static readonly Address_Log.Kind address_Lines = new Address_Log.Kind(int.MaxValue, (Log, _, Lines, _, _, Seconds) =>
            Log.LogWarning("{Lines} more relay connections were refused or dropped for their address's limits in the last {Seconds} s.", Lines, Seconds));
        readonly ConcurrentDictionary<Watched_Reader, ConnectionContext> open = new ConcurrentDictionary<Watched_Reader, ConnectionContext>();
        readonly Timer timer;
        readonly Server_Limits limits;
        /// <summary>
        /// The relay's connections of each address (an IPv6 one by its /64 and again by its /48), and what they hold
        /// unfinished: an address is kept while it has a connection open, and for a minute after a line about it, so
        /// it writes at most one a minute. The keys are the devices' to choose: nothing else is kept.
        /// </summary>
        readonly ConcurrentDictionary<string, Address> addresses = new ConcurrentDictionary<string, Address>();

        sealed class Address
        {
            public readonly string key;
            public int connections;
            public long unfinished, warned;
            /// <summary>Taken out of the table: a connection that finds it so takes the address's new entry.</summary>
            public bool gone;

            public Address(string Key) => key = Key;
        }

        /// <summary>How long an address is kept after its last line: its lines come that far apart at most (a minute).</summary>
        readonly long warned_Ms;
        readonly long tick_Ms;
        /// <summary>When the watch last looked, and when it last found it had itself been held (stopped, or starved of the processor).</summary>
        long looked, resumed;

        /// <summary>Addresses it holds now.</summary>
        internal int Addresses_Held => addresses.Count;

        static IPEndPoint Plain(EndPoint E) => E is IPEndPoint p && p.Address.IsIPv4MappedToIPv6 ? new IPEndPoint(p.Address.MapToIPv4(), p.Port) : E as IPEndPoint;

        /// <summary>What the relay has read so far of the open connection from that end (a test's device: has its writing been taken in?).</summary>
        internal long Heard_From(EndPoint Remote)
        {
            long bytes = 0;
            foreach (var (reader, ctx) in open) if (Equals(Plain(ctx.RemoteEndPoint), Plain(Remote))) bytes += reader.Bytes_In;
            return bytes;
        }

        /// <summary>
        /// What the hub's reads have taken so far of every open connection but those from the ends named (a test's: has
        /// a game's ping ended its silence?). Not the socket's bytes: on the WebSocket those come first, and the
        /// device's silence ends only once a read has them.
        /// </summary>
        internal long Heard_Except(params EndPoint[] Remotes)
        {
            long bytes = 0;
            foreach (var (reader, ctx) in open)
                if (Array.TrueForAll(Remotes, r => !Equals(Plain(ctx.RemoteEndPoint), Plain(r)))) bytes += reader.Bytes_Taken;
            return bytes;
        }

        /// <summary>Whether the watch still has the connection from that end open, uncut (a test's device: is it still there?).</summary>
        internal bool Holds(EndPoint Remote)
        {
            foreach (var (reader, ctx) in open) if (!reader.Is_Cut && Equals(Plain(ctx.RemoteEndPoint), Plain(Remote))) return true;
            return false;
        }

        /// <summary>
        /// Whether the connection from that end has a message under way, as the watch's look now would find (and, as
        /// that look would, stamps a WebSocket frame not looked at yet as begun now).
        /// </summary>
        internal bool Under_Way(EndPoint Remote)
        {
            long now = clock.Ms();
            foreach (var (reader, ctx) in open) if (Equals(Plain(ctx.RemoteEndPoint), Plain(Remote)) && reader.Unfinished_Since(now) != 0) return true;
            return false;
        }

        public Message_Watch(Server_Options Options, Memory_Return Memory, ILogger<Message_Watch> Log, Address_Log Bound = null)
        {
            bound = Bound;
            limits = Options.limits;
            clock = Options.clock ?? TimeProvider.System;
            most_Ms = Math.Max(1, (long)Options.limits.unfinished_Message.TotalMilliseconds);
            floor = Math.Max(1, Options.limits.message_Floor_Bytes);
            silent_Ms = Math.Max(1, (long)Options.limits.silent_Connection.TotalMilliseconds);
            warned_Ms = Math.Max(1, (long)Options.limits.log_Summary_Every.TotalMilliseconds);
            memory = Memory;
            log = Log;
            tick_Ms = Math.Clamp(Math.Min(most_Ms, silent_Ms) / 4, 50, 1000);
            var tick = TimeSpan.FromMilliseconds(tick_Ms);
            timer = new Timer(_ => Sweep(), null, tick, tick);
        }

        /// <summary>Where a relay connection comes from: its socket's address, or its HTTP request's (on the WebSocket).</summary>
        static IPAddress Remote(ConnectionContext Ctx) =>
            (Ctx.RemoteEndPoint as IPEndPoint)?.Address ?? Ctx.Features.Get<Microsoft.AspNetCore.Http.Connections.Features.IHttpContextFeature>()?.HttpContext?.Connection.RemoteIpAddress;

        /// <summary>
        /// The counts a connection from that address goes into, each with one more connection counted: its address (an
        /// IPv6 one's /64), and an IPv6 one's /48, with their limits. None for the machine itself (its own devices, a
        /// proxy on it that forwards no address).
        /// </summary>
        (Address entry, int most)[] Enter(IPAddress A, out bool Over)
        {
            Over = false;
            if (Address_Keys.Machine(A)) return Array.Empty<(Address, int)>();
            var (key, wide) = Address_Keys.Of(A);
            var counts = wide == null ? new (Address, int)[1] : new (Address, int)[2];
            counts[0] = (Enter(key, limits.connections_Per_Address, ref Over), limits.connections_Per_Address);
            if (wide != null) counts[1] = (Enter(wide, limits.connections_Per_Wide_Prefix, ref Over), limits.connections_Per_Wide_Prefix);
            return counts;
        }

        /// <summary>The address's entry with one more connection counted; Over once that is past Most.</summary>
        Address Enter(string Key, int Most, ref bool Over)
        {
            while (true)
            {
                var e = addresses.GetOrAdd(Key, k => new Address(k));
                lock (e)
                {
                    if (e.gone) continue;
                    Over |= ++e.connections > Most;
                    return e;
                }
            }
        }

        /// <summary>A connection of the address ended (or was refused): an address left with nothing to count goes.</summary>
        void Leave((Address entry, int most)[] Counts)
        {
            long now = clock.Ms();
            foreach (var (e, _) in Counts)
                lock (e)
                {
                    e.connections--;
                    Drop_If_Idle(e, now);
                }
        }

        /// <summary>Under the entry's lock: one with no connection, nothing unfinished and no line in the last minute is taken out.</summary>
        void Drop_If_Idle(Address E, long Now_)
        {
            long warned = Interlocked.Read(ref E.warned);
            if (E.connections > 0 || Interlocked.Read(ref E.unfinished) != 0 || warned != 0 && Now_ - warned < warned_Ms) return;
            E.gone = true;
            addresses.TryRemove(new System.Collections.Generic.KeyValuePair<string, Address>(E.key, E));
        }

        /// <summary>Puts the watch in front of the hub on a connection's way in.</summary>
        public void Use(IConnectionBuilder Builder) => Builder.Use(next => async ctx =>
        {
            var address = Remote(ctx);
            var counts = Enter(address, out bool over);
            if (over)
            {
                int open = counts[0].entry.connections - 1;
                // The line first, so the address is kept for the minute it must not write again.
                Warn(counts, "A relay connection from {Address} was refused: its address has {Count} open, its limit.", address, open);
                Leave(counts);
                ctx.Abort(new Relay_Cut(Relay_Cut.Try_Later, "Too many connections from one address."));
                return;
            }
            var transport = ctx.Transport;
            var hold = new Read_Hold();
            ctx.Items[Read_Hold.item] = hold;
            var reader = new Watched_Reader(transport.Input, ctx, this, counts.Length > 0 ? counts[0].entry : null, hold, ctx.Features.Get<IFrame_Watch>());
            ctx.Transport = new Duplex_Pipe(reader, transport.Output);
            open[reader] = ctx;
            memory.Opened();
            try { await next(ctx); }
            finally
            {
                open.TryRemove(reader, out _);
                // What it held is read before the reader lets it go: its buffers are let go once the transport has closed too.
                bool held_Much = reader.Unfinished_Bytes >= outside_Room_Bytes;
                reader.Gone();
                Leave(counts);
                ctx.Transport = transport;
                if (held_Much) ctx.ConnectionClosed.Register(memory.Closed_Holding_Much);
                ctx.ConnectionClosed.Register(memory.Ended);
            }
        });

        int sweeping;

        /// <summary>The watch's look; with Wait, once the timer's look under way is done (a test's, which must not be skipped).</summary>
        internal void Sweep(bool Wait = false)
        {
            // The test's look and the timer's take turns: each reader's stretch is looked at by one at a time.
            while (Interlocked.Exchange(ref sweeping, 1) == 1)
            {
                if (!Wait) return;
                Thread.Yield();
            }
            try { Look(); }
            finally { Volatile.Write(ref sweeping, 0); }
        }

        void Look()
        {
            long now = clock.Ms();
            // A node that was held read nothing meanwhile: its devices' time is counted from when it goes on.
            if (looked != 0 && now - looked > Math.Max(4 * tick_Ms, 2000)) resumed = now;
            looked = now;
            foreach (var (reader, ctx) in open)
            {
                long since = reader.Unfinished_Since(now), silent = reader.Waiting_Since(now);
                if (since != 0) since = Math.Max(since, resumed);
                if (silent != 0) silent = Math.Max(silent, resumed);
                if (since != 0 && reader.Stalled(since, now, most_Ms, floor))
                {
                    open.TryRemove(reader, out _);
                    reader.Cut(Relay_Cut.Policy, "A message came too slowly.",
                        "its message came slower than " + floor.As_Data() + " bytes a second for "
                        + (most_Ms / 1000).As_Data() + " s");
                }
                // As a device that drops without a word (a lid shut, a network lost), one gone silent writes no line.
                else if (silent != 0 && now - silent >= silent_Ms)
                {
                    open.TryRemove(reader, out _);
                    reader.Cut(Relay_Cut.Policy, "It sent nothing for too long.", null);
                }
            }
            // Addresses whose minute since their last line is over.
            foreach (var e in addresses.Values)
                if (Interlocked.Read(ref e.warned) != 0)
                    lock (e) Drop_If_Idle(e, now);
        }

        /// <summary>One line a minute at most for each address, however many it is refused.</summary>
        void Warn((Address entry, int most)[] Counts, string Text, IPAddress A, long N)
        {
            if (Counts.Length == 0) return;
            var e = Counts[0].entry;
            long now = clock.Ms(), last = Interlocked.Read(ref e.warned);
            if (last != 0 && now - last < warned_Ms || Interlocked.CompareExchange(ref e.warned, now, last) != last) return;
            if (bound == null || bound.Written(address_Lines, "", out _)) log.LogWarning(Text, A, N);
        }

        public void Dispose() => timer.Dispose();

        /// <summary>
        /// The hub's reader, passed through; it notes when the hub first left bytes of a message unconsumed, and drops
        /// a connection outside a room whose message grows past that of any call there.
        /// </summary>
        sealed class Watched_Reader : PipeReader
        {
            readonly PipeReader inner;
            readonly ConnectionContext connection;
            readonly Message_Watch watch;
            /// <summary>What its address holds unfinished in all (null for the machine's own connections).</summary>
            readonly Address address;
            readonly Read_Hold hold;
            /// <summary>The WebSocket's frames below the hub's messages (null on plain TCP).</summary>
            readonly IFrame_Watch frames;
            ReadOnlySequence<byte> last;
            long since, unfinished, waiting;
            /// <summary>What the hub has taken whole of the device's bytes so far, and what it has been given of them.</summary>
            long consumed, seen;
            /// <summary>The stretch the watch measures the message under way in: when it began, and the device's bytes then.</summary>
            long stretch_At, stretch_Bytes;

            public Watched_Reader(PipeReader Inner, ConnectionContext Connection, Message_Watch Watch, Address Address_, Read_Hold Hold, IFrame_Watch Frames)
            {
                inner = Inner;
                connection = Connection;
                watch = Watch;
                address = Address_;
                hold = Hold;
                frames = Frames;
            }

            void Took(ReadResult R)
            {
                last = R.Buffer;
                long now = R.Buffer.Length, before = Volatile.Read(ref unfinished);
                Volatile.Write(ref unfinished, now);
                // A read's buffer begins with the first byte not taken yet.
                Volatile.Write(ref seen, consumed + now);
                if (now > outside_Room_Bytes && !Relay_Delivery.Seated(connection.Items))
                    Cut(Relay_Cut.Too_Big, "A message outside a room grew past " + outside_Room_Bytes + " bytes.",
                        "outside a room it left more than " + outside_Room_Bytes + " bytes unread, more than any call there holds");
                // A connection cut holds nothing for its address: what it still has is dropped unread.
                if (address == null || now == before || Volatile.Read(ref cut_Off) == 1) return;
                // What one address's connections hold unfinished together: the one whose message grows past it goes.
                // Two of them read at once must not both find the sum past it: the first to go takes its share away
                // before the next one adds.
                long all;
                bool over;
                lock (address)
                {
                    all = Interlocked.Add(ref address.unfinished, now - Interlocked.Exchange(ref counted, now));
                    over = now > before && now > outside_Room_Bytes && all > watch.limits.unfinished_Per_Address_Bytes;
                    if (over) Uncount();
                }
                if (over)
                {
                    watch.Warn(new[] { (address, 0) }, "A relay connection from {Address} was dropped: its address held {Bytes} bytes of unfinished messages, past its limit.",
                        Remote(connection), all);
                    Cut(Relay_Cut.Too_Big, "Its address holds too much unfinished.", null);
                }
            }

            /// <summary>
            /// Cuts the connection off (once) as the relay's other cuts are: on the WebSocket with the code that says why,
            /// on plain TCP with the hub's close, which a bare reset did not tell; with Line, the sender's line says why.
            /// </summary>
            public void Cut(int Code, string Why, string Line)
            {
                if (Interlocked.Exchange(ref cut_Off, 1) == 1) return;
                Uncount();
                if (Line != null) Relay_Protocol.Sender_Of(connection.Items)?.Cut_Off(watch.log, Relay_Hub.Name_Of(connection.Items), Line);
                if (!Relay_Protocol.Cut_Off(connection.Items, Code, Why)) connection.Abort(new Relay_Cut(Code, Why));
            }

            int cut_Off;
            public bool Is_Cut => Volatile.Read(ref cut_Off) == 1;
            /// <summary>What of it its address counts.</summary>
            long counted;

            /// <summary>The connection ended: what it held unfinished no longer counts for its address.</summary>
            public void Gone()
            {
                Uncount();
                Interlocked.Exchange(ref unfinished, 0);
            }

            void Uncount()
            {
                if (address != null) Interlocked.Add(ref address.unfinished, -Interlocked.Exchange(ref counted, 0));
            }

            /// <summary>
            /// When the message now unfinished was begun (the clock's milliseconds), 0 when none is: the hub's, or on the
            /// WebSocket a frame's that the framing holds, whichever began first (Now_: the watch's look).
            /// </summary>
            public long Unfinished_Since(long Now_)
            {
                long s = Volatile.Read(ref since), f = frames?.Frame_Begun(Now_) ?? 0;
                return s == 0 ? f : f == 0 ? s : Math.Min(s, f);
            }

            /// <summary>
            /// Since when the hub has waited for the device's next bytes (the clock's milliseconds), 0 while it is not
            /// waiting. A read marks only that it waits; the watch's first look at it stamps when (Now_, a tick late at
            /// most), so no read of any device reads the clock.
            /// </summary>
            public long Waiting_Since(long Now_) => Clock.Stamped(ref waiting, Now_);

            /// <summary>The device's bytes so far: as its socket gave them on the WebSocket, as the hub's reader had them on plain TCP.</summary>
            internal long Bytes_In => frames?.Bytes_Read ?? Bytes_Taken;

            /// <summary>The device's bytes the hub's reads have been given so far.</summary>
            internal long Bytes_Taken => Volatile.Read(ref seen);

            /// <summary>
            /// Whether the message under way since Since came slower than Floor bytes a second over the stretch of
            /// Window milliseconds just ended (the first begins at the watch's first look at it), <see cref="slack_Ms"/>
            /// of it forgiven; a stretch it kept pace in begins the next. The watch's looks alone call it.
            /// </summary>
            public bool Stalled(long Since, long Now_, long Window, long Floor)
            {
                long bytes = Bytes_In;
                if (stretch_At < Since)
                {
                    stretch_At = Now_;
                    stretch_Bytes = bytes;
                    return false;
                }
                long took = Now_ - stretch_At;
                if (took < Window) return false;
                if ((bytes - stretch_Bytes) * 1000 < Floor * Math.Max(0, took - slack_Ms)) return true;
                stretch_At = Now_;
                stretch_Bytes = bytes;
                return false;
            }

            /// <summary>How much of a message the hub was holding unfinished when it last read.</summary>
            public long Unfinished_Bytes => Volatile.Read(ref unfinished);

            // Each device's reads wait sixty times a second: their state is pooled, not made anew for each.
            [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
            public override async ValueTask<ReadResult> ReadAsync(CancellationToken Cancel = default)
            {
                int wait = hold.Wait_Ms();
                if (wait > 0) await Task.Delay(wait, Cancel);
                // Only a read that waits for the device counts towards its silence: one held by its pace, or by a hub
                // busy with its calls, is the relay's own wait.
                var reading = inner.ReadAsync(Cancel);
                ReadResult r;
                if (reading.IsCompleted) r = await reading;
                else
                {
                    Volatile.Write(ref waiting, Clock.unstamped);
                    try { r = await reading; }
                    finally { Volatile.Write(ref waiting, 0); }
                }
                hold.completed = r.IsCompleted;
                Took(r);
                return r;
            }

            public override bool TryRead(out ReadResult Result)
            {
                Result = default;
                if (hold.Wait_Ms() > 0 || !inner.TryRead(out Result)) return false;
                hold.completed = Result.IsCompleted;
                Took(Result);
                return true;
            }

            public override void AdvanceTo(SequencePosition Consumed) => AdvanceTo(Consumed, Consumed);

            public override void AdvanceTo(SequencePosition Consumed, SequencePosition Examined)
            {
                long left = last.Slice(Consumed).Length, taken = last.Length - left;
                last = default;
                if (taken > 0) Volatile.Write(ref consumed, consumed + taken);
                // A message held back is whole: it is handed back once the hold is over, whatever else has come.
                if (hold.Take_Held()) Examined = Consumed;
                inner.AdvanceTo(Consumed, Examined);
                // A message taken is progress: what is left from here on is a new message, begun now.
                if (left == 0) Volatile.Write(ref since, 0);
                else if (taken > 0 || Volatile.Read(ref since) == 0) Volatile.Write(ref since, Math.Max(1, watch.clock.Ms()));
            }

            public override void CancelPendingRead() => inner.CancelPendingRead();
            public override void Complete(Exception Error = null) => inner.Complete(Error);
            public override ValueTask CompleteAsync(Exception Error = null) => inner.CompleteAsync(Error);
        }
    }

    /// <summary>
    /// What a transport that frames the hub's messages holds below them: the WebSocket's framing waits for a frame's
    /// rest before it hands any of it on, so a frame left half sent never reaches the hub's reader.
    /// </summary>
    public interface IFrame_Watch
    {
        /// <summary>
        /// When the frame now under way began (the watch's clock's milliseconds), 0 between frames; a frame the watch
        /// had not seen yet is taken as begun Now_, the watch's look a tick late at most.
        /// </summary>
        long Frame_Begun(long Now_);

        /// <summary>The bytes read of the device so far, frames and all.</summary>
        long Bytes_Read { get; }
    }

    /// <summary>
    /// A relay connection's reading held while its sender waits out its allowance: the relay's protocol charges each
    /// message as it comes to it and, when the allowance is spent, holds the reading there; the message is handed back
    /// once the wait is over, and nothing the sender writes meanwhile is read. (The hub's own calls waited so before,
    /// but only those that reached a hub method: a call that could not be bound ran unpaced.)
    /// </summary>
    public sealed class Read_Hold
    {
        internal const string item = "zuno.hold";
        long until;
        int held;
        internal volatile bool completed;

        public static Read_Hold Of(System.Collections.Generic.IDictionary<object, object> Items) => Items.TryGetValue(item, out var h) ? h as Read_Hold : null;

        /// <summary>
        /// Holds the reading for Ms milliseconds, the message now first handed back after it; false where it cannot
        /// wait, as the sender has finished writing (what it left unread would end the connection as cut short).
        /// </summary>
        public bool Hold(int Ms)
        {
            if (completed) return false;
            Volatile.Write(ref until, Environment.TickCount64 + Ms);
            Volatile.Write(ref held, 1);
            return true;
        }

        internal int Wait_Ms()
        {
            long w = Volatile.Read(ref until) - Environment.TickCount64;
            return w > 0 ? (int)w : 0;
        }

        internal bool Take_Held() => Interlocked.Exchange(ref held, 0) == 1;
    }

    /// <summary>A connection's two ways as given.</summary>
    sealed class Duplex_Pipe : IDuplexPipe
    {
        public Duplex_Pipe(PipeReader Input, PipeWriter Output)
        {
            this.Input = Input;
            this.Output = Output;
        }

        public PipeReader Input { get; }
        public PipeWriter Output { get; }
    }
}
