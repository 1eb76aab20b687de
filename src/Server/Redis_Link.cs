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
    /// What goes to one machine within a couple of milliseconds travels as one pack: a full room spread over machines
    /// has every sender's every frame cross, and one publish each cost both machines and Redis more than the relaying.
    /// </summary>
    public sealed class Redis_Link : INode_Link, IDisposable
    {
        /// <summary>How long a pack gathers after its first message: what it adds to a crossing at most.</summary>
        const int gather_Ms = 2;
        /// <summary>A gathering buffer grown past this by a burst is let go once it has gone.</summary>
        const int kept_Bytes = 256 * 1024;
        /// <summary>A pack's first byte; a lone message goes as it is (its first byte is its kind, never this).</summary>
        public const byte Pack = (byte)'P';

        readonly ISubscriber bus;
        readonly object gate = new object();
        Action<ReadOnlyMemory<byte>> received;
        ChannelMessageQueue queue;
        string listening;

        /// <summary>The packs gathering, one per machine.</summary>
        readonly Dictionary<string, Gathering> gathering = new Dictionary<string, Gathering>();
        readonly object out_Gate = new object();
        readonly SemaphoreSlim due = new SemaphoreSlim(0);
        bool signalled, stopping;

        sealed class Gathering
        {
            public byte[] bytes = new byte[1024];
            public int length, count;
            public byte[] first;
            /// <summary>Nothing came for it in the last round: the next idle round forgets it.</summary>
            public bool idle;

            public void Add(byte[] Message)
            {
                if (count == 0) first = Message;
                idle = false;
                int need = length + 4 + Message.Length;
                if (need > bytes.Length) Array.Resize(ref bytes, Math.Max(need, bytes.Length * 2));
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(length), Message.Length);
                Message.CopyTo(bytes, length + 4);
                length = need;
                count++;
            }

            /// <summary>What goes on the channel: the lone message, or the pack of all in order.</summary>
            public byte[] Take()
            {
                byte[] out_;
                if (count == 1) out_ = first;
                else
                {
                    out_ = new byte[1 + length];
                    out_[0] = Pack;
                    Array.Copy(bytes, 0, out_, 1, length);
                }
                length = count = 0;
                first = null;
                // A burst's large buffer is not kept for every quiet moment after it.
                if (bytes.Length > kept_Bytes) bytes = new byte[1024];
                return out_;
            }
        }

        public Redis_Link(IConnectionMultiplexer Redis)
        {
            bus = Redis.GetSubscriber();
            new Thread(Send_Packs) { IsBackground = true, Name = "relay link" }.Start();
            new Thread(Take_In) { IsBackground = true, Name = "relay link in" }.Start();
        }

        static RedisChannel Channel(string Node) => RedisChannel.Literal("zuno-relay:" + Node);

        public Action<ReadOnlyMemory<byte>> Received { set => received = value; }

        /// <summary>Listens on the channel of that machine's name (and no longer on the one before).</summary>
        public async Task Listen(string Node)
        {
            if (Volatile.Read(ref listening) == Node) return;
            var q = await bus.SubscribeAsync(Channel(Node));
            ChannelMessageQueue before;
            lock (gate)
            {
                before = queue;
                queue = q;
                reading.Add(q);
                listening = Node;
                wake.Cancel();
                wake = new CancellationTokenSource();
            }
            if (before == null) return;
            try { await before.UnsubscribeAsync(); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e)) { }
        }

        /// <summary>The channels read, oldest first: one given up goes once Redis has let it go and it has been read to its end.</summary>
        readonly List<ChannelMessageQueue> reading = new List<ChannelMessageQueue>();
        /// <summary>Ends the wait for a message: a newer channel came, or the link stops (under the gate).</summary>
        CancellationTokenSource wake = new CancellationTokenSource();
        /// <summary>How many empty looks, a millisecond apart, before the thread waits for the next message instead.</summary>
        const int idle_Looks = 200;

        /// <summary>
        /// Takes in what the other machines sent, in order, on a thread of its own: handed on through the thread pool,
        /// every pack waited behind the devices' reads queued there, and a busy machine's crossings were the late ones.
        /// While traffic goes it looks every millisecond; once it is quiet it waits for the next message.
        /// </summary>
        void Take_In()
        {
            var queues = new List<ChannelMessageQueue>();
            int idle = 0;
            while (!Volatile.Read(ref stopping))
            {
                queues.Clear();
                CancellationToken woken;
                lock (gate)
                {
                    queues.AddRange(reading);
                    woken = wake.Token;
                }
                bool any = false;
                for (int i = 0; i < queues.Count; i++)
                {
                    var q = queues[i];
                    while (q.TryRead(out var m))
                    {
                        any = true;
                        Hand_On(m);
                    }
                    if (i < queues.Count - 1 && q.Completion.IsCompleted) lock (gate) reading.Remove(q);
                }
                if (queues.Count == 0) woken.WaitHandle.WaitOne();
                else if (any) idle = 0;
                else if (++idle < idle_Looks) Thread.Sleep(1);
                else
                {
                    try
                    {
                        Hand_On(queues[^1].ReadAsync(woken).AsTask().GetAwaiter().GetResult());
                    }
                    // Given up, a newer channel came, or the link stops: look again.
                    catch (Exception e) when (e is System.Threading.Channels.ChannelClosedException or OperationCanceledException) { }
                    idle = 0;
                }
            }
        }

        void Hand_On(ChannelMessage M)
        {
            // The receiver logs what it cannot read; anything else it throws loses that message alone, as it did
            // when Redis's own loop handed them on, and never the thread that reads the rest.
            try { Unpack((byte[])M.Message, received); }
            catch (Exception) { }
        }

        /// <summary>Each message of what came on the channel, in order, where it lies in it; a pack cut short hands on what is whole in it.</summary>
        public static void Unpack(byte[] Message, Action<ReadOnlyMemory<byte>> To)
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
                To(Message.AsMemory(at + 4, n));
                at += 4 + n;
            }
        }

        /// <summary>
        /// Sends without waiting, in the order called; while Redis does not answer, what goes to other machines is
        /// lost (it is live traffic).
        /// </summary>
        public void Publish(string Node, byte[] Message)
        {
            bool signal = false;
            lock (out_Gate)
            {
                if (stopping) return;
                if (!gathering.TryGetValue(Node, out var g)) gathering[Node] = g = new Gathering();
                g.Add(Message);
                if (!signalled)
                {
                    signalled = true;
                    signal = true;
                }
            }
            if (signal) due.Release();
        }

        void Send_Packs()
        {
            var going = new List<(string, byte[])>();
            var gone = new List<string>();
            while (true)
            {
                due.Wait();
                Thread.Sleep(gather_Ms);
                lock (out_Gate)
                {
                    if (stopping) return;
                    signalled = false;
                    foreach (var (node, g) in gathering)
                    {
                        if (g.count > 0) going.Add((node, g.Take()));
                        else if (g.idle) gone.Add(node);
                        g.idle = true;
                    }
                    // Machines that got nothing for two rounds are forgotten, so gone ones do not pile up.
                    foreach (var node in gone) gathering.Remove(node);
                    gone.Clear();
                }
                // Only this thread publishes, so packs to a machine go in the order they were gathered.
                foreach (var (node, pack) in going)
                {
                    // A connection closed under it (the server stopping) loses the pack as an outage would, and
                    // never ends the process from this thread.
                    try { bus.Publish(Channel(node), pack, CommandFlags.FireAndForget); }
                    catch (Exception e) when (Room_Store_Unavailable.Is(e) || e is ObjectDisposedException) { }
                }
                going.Clear();
            }
        }

        public void Dispose()
        {
            lock (out_Gate) stopping = true;
            due.Release();
            lock (gate) wake.Cancel();
        }
    }
}
