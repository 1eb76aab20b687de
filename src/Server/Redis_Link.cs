using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using StackExchange.Redis;

namespace Zuno.Server
{
    /// <summary>
    /// The relay machines reach one another over Redis: each listens on a channel of its own, in order. A machine
    /// that comes back under a new name listens on that name's channel instead (Redis itself brings a channel back
    /// after a lost connection).
    /// A room spread over machines has every sender's every frame cross, and one publish each cost both machines and
    /// Redis more than the relaying: so one publish to a machine is under way at a time, and what comes for it
    /// meanwhile goes next as one pack. Nothing waits when traffic is light; the busier, the larger the packs.
    /// </summary>
    public sealed class Redis_Link : INode_Link
    {
        /// <summary>A gathering buffer grown past this by a burst is let go once it has gone.</summary>
        const int kept_Bytes = 256 * 1024;
        /// <summary>A pack's first byte; a lone message goes as it is (its first byte is its kind, never this).</summary>
        public const byte Pack = (byte)'P';

        readonly ISubscriber bus;
        readonly object gate = new object();
        Action<byte[]> received;
        ChannelMessageQueue queue;
        string listening;

        /// <summary>What gathers for each machine while a publish to it is under way.</summary>
        readonly Dictionary<string, Gathering> gathering = new Dictionary<string, Gathering>(StringComparer.Ordinal);

        sealed class Gathering
        {
            public readonly RedisChannel channel;
            /// <summary>The first message alone, and the pack only once a second one comes.</summary>
            byte[] first, bytes;
            int length, count;
            public bool sending;

            public Gathering(RedisChannel Channel_) => channel = Channel_;

            public bool Empty => count == 0;

            public void Add(byte[] Message)
            {
                if (count++ == 0)
                {
                    first = Message;
                    return;
                }
                if (count == 2)
                {
                    bytes ??= new byte[Math.Max(1024, 2 * (first.Length + Message.Length + 9))];
                    bytes[0] = Pack;
                    length = 1;
                    Put(first);
                }
                Put(Message);
            }

            void Put(byte[] Message)
            {
                int need = length + 4 + Message.Length;
                if (need > bytes.Length) Array.Resize(ref bytes, Math.Max(need, bytes.Length * 2));
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(length), Message.Length);
                Message.CopyTo(bytes, length + 4);
                length = need;
            }

            /// <summary>What goes on the channel: the lone message, or the pack of all in order.</summary>
            public byte[] Take()
            {
                byte[] out_ = count == 1 ? first : bytes.AsSpan(0, length).ToArray();
                length = count = 0;
                first = null;
                // A burst's large buffer is not kept for every quiet moment after it.
                if (bytes != null && bytes.Length > kept_Bytes) bytes = null;
                return out_;
            }
        }

        public Redis_Link(IConnectionMultiplexer Redis)
        {
            bus = Redis.GetSubscriber();
        }

        static RedisChannel Channel(string Node) => RedisChannel.Literal("zuno-relay:" + Node);

        public Action<byte[]> Received { set => received = value; }

        /// <summary>Listens on the channel of that machine's name (and no longer on the one before).</summary>
        public async Task Listen(string Node)
        {
            if (Volatile.Read(ref listening) == Node) return;
            var q = await bus.SubscribeAsync(Channel(Node));
            q.OnMessage(m => Unpack((byte[])m.Message, received));
            ChannelMessageQueue before;
            lock (gate)
            {
                before = queue;
                queue = q;
                listening = Node;
            }
            if (before == null) return;
            try { await before.UnsubscribeAsync(); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e)) { }
        }

        /// <summary>Each message of what came on the channel, in order; a pack cut short hands on what is whole in it.</summary>
        public static void Unpack(byte[] Message, Action<byte[]> To)
        {
            if (Message == null || Message.Length == 0 || To == null) return;
            if (Message[0] != Pack)
            {
                To(Message);
                return;
            }
            int at = 1;
            while (at + 4 <= Message.Length)
            {
                int n = BinaryPrimitives.ReadInt32LittleEndian(Message.AsSpan(at));
                if (n < 0 || n > Message.Length - at - 4) return;
                To(Message.AsSpan(at + 4, n).ToArray());
                at += 4 + n;
            }
        }

        /// <summary>
        /// Sends without waiting, in the order called; while Redis does not answer, what goes to other machines is
        /// lost (it is live traffic).
        /// </summary>
        public void Publish(string Node, byte[] Message)
        {
            Gathering g;
            byte[] pack;
            lock (gathering)
            {
                if (!gathering.TryGetValue(Node, out g)) gathering[Node] = g = new Gathering(Channel(Node));
                g.Add(Message);
                if (g.sending) return;
                g.sending = true;
                pack = g.Take();
            }
            Send(g, pack);
        }

        /// <summary>One publish; once Redis has it, whatever gathered meanwhile goes as the next.</summary>
        void Send(Gathering G, byte[] Pack_)
        {
            Task sent;
            try { sent = bus.PublishAsync(G.channel, Pack_); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e)) { sent = Task.CompletedTask; }
            sent.ContinueWith(t =>
            {
                // A publish that failed lost its pack, as live traffic is; the next ones still go.
                if (t.IsFaulted) _ = t.Exception;
                byte[] next;
                lock (gathering)
                {
                    if (G.Empty)
                    {
                        G.sending = false;
                        return;
                    }
                    next = G.Take();
                }
                Send(G, next);
            }, TaskScheduler.Default);
        }
    }
}
