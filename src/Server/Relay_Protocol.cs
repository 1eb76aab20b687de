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

namespace Zuno.Server
{
    /// <summary>
    /// The hub's JSON protocol, one for each connection, that takes a frame's batch straight off the wire: sixty a
    /// second from every device, each would otherwise be parsed into a string and an invocation and run through the
    /// hub. A batch call exactly as the clients write it (no invocation id, its text plain ASCII with nothing escaped)
    /// goes to the room as its bytes (<see cref="Relay_Hub.Take_Batch"/>) and is answered to the dispatcher as a ping.
    /// The connection's calls keep their order: SignalR parses a message only once the one before is dispatched, but a
    /// dispatched call may still be running, so a batch is taken here only while none of the connection's hub calls
    /// is (each counted from its parse to the end of its run, <see cref="Relay_Call_Filter"/>); else, and for
    /// anything else, the ordinary protocol and hub take it. Same bytes on the wire both ways.
    /// </summary>
    public sealed class Relay_Protocol : IHubProtocol
    {
        const string item = "zuno.protocol";
        static readonly byte[] head = Encoding.ASCII.GetBytes("{\"type\":1,\"target\":\"" + Protocol.Relay.Send_Batch + "\",\"arguments\":[");
        static readonly byte[] tail = Encoding.ASCII.GetBytes("\"]}");
        /// <summary>What a JSON string holds as it is: printable ASCII but its quote and backslash.</summary>
        static readonly SearchValues<byte> plain = SearchValues.Create(Enumerable.Range(0x20, 0x7f - 0x20).Where(b => b != '"' && b != '\\').Select(b => (byte)b).ToArray());

        readonly IHubProtocol inner;
        HubConnectionContext connection;
        Relay_Delivery delivery;
        int running;
        /// <summary>The hub's caller and the relay's way out of this connection, once known.</summary>
        object caller;
        Relay_Outbox outbox;

        public Relay_Protocol(IHubProtocol Inner) => inner = Inner;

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
            Connection.Items[item] = this;
            Volatile.Write(ref connection, Connection);
        }

        /// <summary>A hub call of the connection has run to its end.</summary>
        internal static void Ran(IDictionary<object, object> Items)
        {
            if (Items.TryGetValue(item, out var p) && p is Relay_Protocol me) Interlocked.Decrement(ref me.running);
        }

        public bool TryParseMessage(ref ReadOnlySequence<byte> input, IInvocationBinder binder, out HubMessage message)
        {
            if (Volatile.Read(ref running) == 0 && Take(ref input))
            {
                message = PingMessage.Instance;
                return true;
            }
            if (!inner.TryParseMessage(ref input, binder, out message)) return false;
            if (message is InvocationMessage) Interlocked.Increment(ref running);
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

        public Relay_Protocol_Resolver(IEnumerable<IHubProtocol> Protocols)
        {
            foreach (var p in Protocols)
                if (!all.Any(q => string.Equals(q.Name, p.Name, StringComparison.OrdinalIgnoreCase))) all.Add(p);
        }

        public IReadOnlyList<IHubProtocol> AllProtocols => all;

        public IHubProtocol GetProtocol(string protocolName, IReadOnlyList<string> supportedProtocols)
        {
            ArgumentNullException.ThrowIfNull(protocolName);
            if (supportedProtocols != null && !supportedProtocols.Contains(protocolName, StringComparer.OrdinalIgnoreCase)) return null;
            var p = all.Find(q => string.Equals(q.Name, protocolName, StringComparison.OrdinalIgnoreCase));
            return p != null && p.Name == "json" ? new Relay_Protocol(p) : p;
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
