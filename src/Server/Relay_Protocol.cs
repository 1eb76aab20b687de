using System;
using System.Buffers;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>
    /// The hub's JSON protocol, one for each connection, where the relay reads every message a device sends: each is
    /// charged against the sender's allowance here, before anything binds it (a call that binds to no hub method never
    /// reaches one, and a flood of them ran unpaced and uncounted), and one that does not bind is counted as junk.
    /// It also takes a frame's batch straight off the wire: sixty a second from every device, each would otherwise be
    /// parsed into a string and an invocation and run through the hub. A batch call exactly as the clients write it
    /// (no invocation id, its text plain ASCII with nothing escaped) goes to the room as its bytes
    /// (<see cref="Relay_Hub.Take_Batch"/>) and is answered to the dispatcher as a ping. The connection's calls keep
    /// their order: SignalR parses a message only once the one before is dispatched, but a dispatched call may still
    /// be running, so a batch is taken here only while none of the connection's hub calls is (each counted from its
    /// parse to the end of its run, <see cref="Relay_Call_Filter"/>); else, and for anything else, the ordinary
    /// protocol and hub take it. Same bytes on the wire both ways.
    /// </summary>
    public sealed class Relay_Protocol : IHubProtocol
    {
        const string item = "zuno.protocol";
        static readonly byte[] head = Encoding.ASCII.GetBytes("{\"type\":1,\"target\":\"" + Protocol.Relay.Send_Batch + "\",\"arguments\":[");
        static readonly byte[] tail = Encoding.ASCII.GetBytes("\"]}");
        /// <summary>What a JSON string holds as it is: printable ASCII but its quote and backslash.</summary>
        static readonly SearchValues<byte> plain = SearchValues.Create(Enumerable.Range(0x20, 0x7f - 0x20).Where(b => b != '"' && b != '\\').Select(b => (byte)b).ToArray());
        /// <summary>The hub's own calls: a call of another name is none of its, one of these that does not bind has the wrong arguments.</summary>
        static readonly HashSet<string> calls = typeof(Relay_Hub).GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly)
            .Select(m => m.Name).ToHashSet(StringComparer.Ordinal);

        readonly IHubProtocol inner;
        readonly Server_Limits limits;
        readonly ILogger log;
        readonly Address_Log bound;
        HubConnectionContext connection;
        Relay_Delivery delivery;
        int running;
        /// <summary>The hub's caller and the relay's way out of this connection, once known.</summary>
        object caller;
        Relay_Outbox outbox;
        /// <summary>The sender's allowance, its dropped calls, and where its reading is held.</summary>
        readonly Send_Rate rate = new Send_Rate();
        Relay_Sender sender;
        Read_Hold hold;
        /// <summary>The message now first on the wire has been charged (it was held back and comes again).</summary>
        bool charged;
        /// <summary>Cut off for junk: what still comes is dropped unread.</summary>
        volatile bool cut;

        public Relay_Protocol(IHubProtocol Inner, Server_Limits Limits = null, ILogger Log = null, Address_Log Bound = null)
        {
            inner = Inner;
            limits = Limits ?? new Server_Limits();
            log = Log ?? Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;
            bound = Bound;
        }

        public string Name => inner.Name;
        public int Version => inner.Version;
        public TransferFormat TransferFormat => inner.TransferFormat;
        public bool IsVersionSupported(int version) => inner.IsVersionSupported(version);
        public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => inner.WriteMessage(message, output);
        public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => inner.GetMessageBytes(message);

        /// <summary>The connection is known (before its first call is read): batches may be taken from here on.</summary>
        public void Attach(HubConnectionContext Connection, Relay_Delivery Delivery)
        {
            delivery = Delivery;
            hold = Read_Hold.Of(Connection.Items);
            var (key, _) = Address_Keys.Of(Relay_Hub.Remote_Address(Connection.Features));
            sender = new Relay_Sender(limits.junk_Calls, bound, key);
            Connection.Items[item] = this;
            Volatile.Write(ref connection, Connection);
        }

        /// <summary>What the relay counts of the connection's dropped calls (null for a protocol other than this one).</summary>
        internal static Relay_Sender Sender_Of(IDictionary<object, object> Items) =>
            Items.TryGetValue(item, out var p) && p is Relay_Protocol me ? me.sender : null;

        /// <summary>A hub call of the connection has run to its end.</summary>
        internal static void Ran(IDictionary<object, object> Items)
        {
            if (Items.TryGetValue(item, out var p) && p is Relay_Protocol me) Interlocked.Decrement(ref me.running);
        }

        public bool TryParseMessage(ref ReadOnlySequence<byte> input, IInvocationBinder binder, out HubMessage message)
        {
            message = null;
            if (cut)
            {
                // Told once; what was read before the connection ended goes unread, whole or not.
                input = input.Slice(input.End);
                message = PingMessage.Instance;
                return true;
            }
            long length = Length_Of_First(input);
            if (length < 0) return false;
            if (!charged)
            {
                int wait = rate.Take(length + 1);
                // Held whole, the message comes again once the wait is over. One longer than the hub's limit is read on
                // now (the hub would take a held one for an over-size message); the hold then comes before the next.
                if (wait > 0 && hold != null && hold.Hold(wait) && input.Length <= Relay.Max_Message_Bytes)
                {
                    charged = true;
                    return false;
                }
            }
            charged = false;
            if (Volatile.Read(ref running) == 0 && Take(ref input))
            {
                message = PingMessage.Instance;
                return true;
            }
            try
            {
                if (!inner.TryParseMessage(ref input, binder, out message)) return false;
            }
            catch (Exception e) when (e is System.IO.InvalidDataException or System.Text.Json.JsonException or FormatException && Volatile.Read(ref connection) != null)
            {
                // Text that is not the hub's JSON is junk no game sends: cut at once, and told why. SignalR itself closed
                // such a connection with leave to come back, and no line.
                Not_The_Protocol(length);
                input = input.Slice(input.End);
                message = PingMessage.Instance;
                return true;
            }
            if (message is InvocationMessage) Interlocked.Increment(ref running);
            else if (message is InvocationBindingFailureMessage f) Junk(calls.Contains(f.Target) ? "arguments that do not bind" : "no such call", length);
            else if (message is StreamBindingFailureMessage) Junk("no such call", length);
            return true;
        }

        /// <summary>The length of the first message in the input without its end, -1 while it has not all come.</summary>
        static long Length_Of_First(in ReadOnlySequence<byte> Input)
        {
            int i = Input.FirstSpan.IndexOf((byte)0x1e);
            if (i >= 0 || Input.IsSingleSegment) return i;
            var end = Input.PositionOf((byte)0x1e);
            return end == null ? -1 : Input.Slice(0, end.Value).Length;
        }

        /// <summary>A call the hub cannot bind, which the game never sends: written down as dropped calls are, and past the limit the sender is cut off.</summary>
        void Junk(string Kind, long Bytes)
        {
            var c = Volatile.Read(ref connection);
            if (c == null || sender == null) return;
            string name = Relay_Hub.Name_Of(c.Items);
            sender.Warn(log, Kind, Kind == "no such call" ? "A call of {Bytes} bytes from player {Name} was dropped: the relay has no such call."
                : "A call of {Bytes} bytes from player {Name} was dropped: its arguments are not those of its call.", Bytes, name);
            if (!sender.Junk()) return;
            cut = true;
            sender.Cut_Off(log, name);
            Relay_Cut.Abort(c.Items, c.Abort, Relay_Cut.Policy, "Its calls are junk.");
        }

        void Not_The_Protocol(long Bytes)
        {
            var c = Volatile.Read(ref connection);
            sender.Junk();
            sender.Cut_Off(log, Relay_Hub.Name_Of(c.Items), "its message of " + Bytes.As_Data() + " bytes is not the hub's JSON");
            Cut_Off(c.Items, Relay_Cut.Not_Protocol, "Its message is not the hub's JSON.");
        }

        /// <summary>
        /// Cuts the connection of those items off as the relay's own cuts are: on the WebSocket with the close code
        /// that says why, on plain TCP with the hub's close (not to come back); what it still sends goes unread. False
        /// where no hub connection is there yet.
        /// </summary>
        internal static bool Cut_Off(IDictionary<object, object> Items, int Code, string Why)
        {
            if (!Items.TryGetValue(item, out var p) || p is not Relay_Protocol me || Volatile.Read(ref me.connection) is not HubConnectionContext c) return false;
            me.cut = true;
            Relay_Cut.Abort(c.Items, c.Abort, Code, Why);
            return true;
        }

        bool Take(ref ReadOnlySequence<byte> Input)
        {
            var c = Volatile.Read(ref connection);
            if (c == null) return false;
            var span = Input.FirstSpan;
            int end = span.IndexOf((byte)0x1e);
            if (end < head.Length + tail.Length + 1) return false;
            var frame = span[..end];
            if (!frame.StartsWith(head) || !frame.EndsWith(tail) || frame[head.Length] != '"') return false;
            var json = frame[head.Length..^2];
            if (json[1..^1].IndexOfAnyExcept(plain) >= 0 || !Relay_Hub.Take_Batch(c, delivery, json, ref caller, ref outbox)) return false;
            Input = Input.Slice(end + 1);
            return true;
        }
    }

    /// <summary>Each connection gets a <see cref="Relay_Protocol"/> of its own for JSON; any other protocol is shared as SignalR shares it.</summary>
    public sealed class Relay_Protocol_Resolver : IHubProtocolResolver
    {
        readonly List<IHubProtocol> all = new List<IHubProtocol>();
        readonly Server_Limits limits;
        readonly ILogger log;
        readonly Address_Log bound;

        public Relay_Protocol_Resolver(IEnumerable<IHubProtocol> Protocols, Server_Options Options, ILoggerFactory Logs, Address_Log Bound)
        {
            limits = Options.limits;
            log = Logs.CreateLogger<Relay_Hub>();
            bound = Bound;
            foreach (var p in Protocols)
                if (!all.Any(q => string.Equals(q.Name, p.Name, StringComparison.OrdinalIgnoreCase))) all.Add(p);
        }

        public IReadOnlyList<IHubProtocol> AllProtocols => all;

        public IHubProtocol GetProtocol(string protocolName, IReadOnlyList<string> supportedProtocols)
        {
            ArgumentNullException.ThrowIfNull(protocolName);
            if (supportedProtocols != null && !supportedProtocols.Contains(protocolName, StringComparer.OrdinalIgnoreCase)) return null;
            var p = all.Find(q => string.Equals(q.Name, protocolName, StringComparison.OrdinalIgnoreCase));
            return p != null && p.Name == "json" ? new Relay_Protocol(p, limits, log, bound) : p;
        }
    }

    /// <summary>Tells a connection's protocol when each of its hub calls has run to its end.</summary>
    public sealed class Relay_Call_Filter : IHubFilter
    {
        public async ValueTask<object> InvokeMethodAsync(HubInvocationContext Invocation, Func<HubInvocationContext, ValueTask<object>> Next)
        {
            try { return await Next(Invocation); }
            finally { Relay_Protocol.Ran(Invocation.Context.Items); }
        }
    }
}
