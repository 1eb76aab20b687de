using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>How the relay's machines reach one another: a message to one machine, delivered in the order sent.</summary>
    public interface INode_Link
    {
        void Publish(string Node, byte[] Message);
        /// <summary>Set by the delivery: what to do with a message from another machine.</summary>
        Action<byte[]> Received { set; }
    }

    /// <summary>
    /// Everything the relay sends to a device in a room goes through this device's own bounded queue, so a device that
    /// reads too slowly holds up no one: the senders never wait on its socket. While a queue is backed up, a value
    /// that a sender has since sent again (a position, a state) is dropped from it, newest wins, and only a device
    /// that falls <see cref="Relay.Max_Behind_Ms"/> behind (or whose queue passes its size) is cut off. A device on
    /// another machine is reached over the link, and its own machine queues for it. Each machine keeps the rooms its
    /// devices sit in, as the registry last told it, to route by.
    /// </summary>
    public sealed class Relay_Delivery : IDisposable
    {
        /// <summary>The most a device's queue holds before the device is cut off.</summary>
        public const long max_Queue_Bytes = 8L * Protocol.Relay.Max_Batch_Bytes;

        readonly ConcurrentDictionary<string, Outbox> outboxes = new ConcurrentDictionary<string, Outbox>();
        readonly ConcurrentDictionary<string, Room_View> views = new ConcurrentDictionary<string, Room_View>();
        readonly object views_Gate = new object();
        readonly INode_Link link;
        readonly ILogger log;
        readonly Timer watch;
        public readonly string node;
        long dropped, cut;

        /// <summary>Calls dropped for devices that were behind, and devices cut off, since start.</summary>
        public long Dropped => Interlocked.Read(ref dropped);
        public long Cut => Interlocked.Read(ref cut);

        /// <summary>Queues with something new, waiting for the next round of writes: one list for each writing thread.</summary>
        readonly ConcurrentQueue<Outbox>[] waiting;
        int next_Writer;
        volatile bool stopping;
        /// <summary>
        /// How often the queues are written out: what a device was sent meanwhile (up to a frame of a whole room) goes to
        /// its socket in one go, so the system sends it as one packet instead of one each.
        /// </summary>
        const int write_Every_Ms = 8;
        /// <summary>How long a queue may wait before its device counts as behind.</summary>
        const int behind_Ms = 100;

        public Relay_Delivery(string Node, INode_Link Link, ILogger Log)
        {
            node = Node ?? "";
            link = Link;
            log = Log;
            if (link != null) link.Received = Receive_Link;
            watch = new Timer(_ => Watch(), null, 250, 250);
            // A writing thread for each core (up to four), each with its share of the devices.
            waiting = new ConcurrentQueue<Outbox>[Math.Clamp(Environment.ProcessorCount, 1, 4)];
            for (int i = 0; i < waiting.Length; i++)
            {
                var mine = waiting[i] = new ConcurrentQueue<Outbox>();
                new Thread(() => Write_Rounds(mine)) { IsBackground = true, Name = "relay writes " + i }.Start();
            }
        }

        void Write_Rounds(ConcurrentQueue<Outbox> Mine)
        {
            var clock_ = Stopwatch.StartNew();
            double next = 0;
            while (!stopping)
            {
                next += write_Every_Ms;
                double wait = next - clock_.Elapsed.TotalMilliseconds;
                if (wait > 0) Thread.Sleep(TimeSpan.FromMilliseconds(wait));
                else next = clock_.Elapsed.TotalMilliseconds;
                while (Mine.TryDequeue(out var o)) o.Start(this);
            }
        }


        static long Now => Stopwatch.GetTimestamp();
        static double Ms(long Ticks) => Ticks * 1000.0 / Stopwatch.Frequency;

        // ---- connections of this machine ----

        public void Connected(HubConnectionContext C) =>
            outboxes[C.ConnectionId] = new Outbox(C, waiting[(int)((uint)Interlocked.Increment(ref next_Writer) % (uint)waiting.Length)]);

        public void Disconnected(string Id)
        {
            if (outboxes.TryRemove(Id, out var o)) o.Close();
        }

        /// <summary>The room a connection of this machine sits in, or null.</summary>
        public Room_View Room_Of(string Id)
        {
            if (!outboxes.TryGetValue(Id, out var o)) return null;
            string key = o.room_Key;
            return key != null && views.TryGetValue(key, out var v) && v.Index_Of(Id) >= 0 ? v : null;
        }

        /// <summary>A connection of this machine takes its seat: First (its Created or Joined) is queued before any room traffic can reach it.</summary>
        public void Seat(string Id, Room_View View, SerializedHubMessage First)
        {
            if (!outboxes.TryGetValue(Id, out var o)) return;
            o.Enqueue(new Item(First, 64), this);
            o.room_Key = View.key;
            Apply(View);
        }

        /// <summary>A room changed here: this machine routes by the new view, and every other machine with a player in it (or the leaver's) hears of it.</summary>
        public void Changed(Room_Change C)
        {
            if (C?.view == null) return;
            var before = views.TryGetValue(C.key, out var b) ? b : null;
            Apply(C.view);
            if (link == null) return;
            var nodes = new HashSet<string>();
            if (before != null) foreach (var m in before.members) nodes.Add(m.node);
            foreach (var m in C.view.members) nodes.Add(m.node);
            if (C.left is Member_View gone) nodes.Add(gone.node);
            nodes.Remove(node);
            if (nodes.Count == 0) return;
            var w = new Writer('V');
            Write_View(w, C.view);
            byte[] message = w.Done();
            foreach (var n in nodes) link.Publish(n, message);
        }

        /// <summary>Keeps a room's newest view while this machine has a player in it; a player of this machine no longer in it loses its seat.</summary>
        void Apply(Room_View V)
        {
            lock (views_Gate)
            {
                if (views.TryGetValue(V.key, out var old))
                {
                    if (old.version > V.version) return;
                    foreach (var m in old.members)
                        if (m.node == node && V.Index_Of(m.id) < 0 && outboxes.TryGetValue(m.id, out var o) && o.room_Key == V.key) o.room_Key = null;
                }
                bool here = false;
                foreach (var m in V.members) if (m.node == node) here = true;
                if (here) views[V.key] = V;
                else views.TryRemove(V.key, out _);
            }
        }

        // ---- what goes to a room ----

        /// <summary>
        /// A sender's batch to the players its calls are for: every call to the others goes to all but the sender, a call
        /// to the master to the master alone, one to a player to that player alone; each device gets its calls in order,
        /// and all devices that get the same calls share one message.
        /// </summary>
        public void Relay(Room_View V, string Sender_Id, string Sender, string Text, List<Relay_Call> Calls)
        {
            bool all_Others = true;
            foreach (var c in Calls) if (c.target != Protocol.Relay.To_Others) { all_Others = false; break; }
            Batch shared = null, others = null;
            Span<bool> keep = Calls.Count <= 256 ? stackalloc bool[Calls.Count] : new bool[Calls.Count];
            Dictionary<(string, Batch), List<string>> remote = null;
            int me = V.Index_Of(Sender_Id);
            var local = Local(V);
            for (int i = 0; i < V.members.Length; i++)
            {
                if (i == me) continue;
                var m = V.members[i];
                Batch b;
                if (all_Others) b = shared ??= new Batch(Sender, Text, Calls);
                else
                {
                    bool only_Others = true, any = false;
                    for (int k = 0; k < Calls.Count; k++)
                    {
                        var c = Calls[k];
                        bool to_Me = c.target == Protocol.Relay.To_Others
                            || c.target == Protocol.Relay.To_Master && m.id == V.master_Id
                            || c.target == Protocol.Relay.To_One && c.to_Length == m.name.Length && string.CompareOrdinal(Text, c.to_Start, m.name, 0, c.to_Length) == 0;
                        keep[k] = to_Me;
                        any |= to_Me;
                        if (to_Me && c.target != Protocol.Relay.To_Others) only_Others = false;
                    }
                    if (!any) continue;
                    if (only_Others) b = others ??= Subset(Sender, Text, Calls, keep);
                    else b = Subset(Sender, Text, Calls, keep);
                    if (b == null) continue;
                }
                if (m.node == node || link == null) local[i]?.Enqueue(new Item(b, b.since), this);
                else Deliver_Remote(m, b, ref remote);
            }
            Publish_Batches(remote);
        }

        /// <summary>The queues of this machine's players of a room, in the view's order (null for a player elsewhere), found once for the view.</summary>
        Outbox[] Local(Room_View V)
        {
            if (V.local is Outbox[] known) return known;
            var l = new Outbox[V.members.Length];
            for (int i = 0; i < l.Length; i++)
                if ((V.members[i].node == node || link == null) && outboxes.TryGetValue(V.members[i].id, out var o)) l[i] = o;
            V.local = l;
            return l;
        }

        static Batch Subset(string Sender, string Text, List<Relay_Call> Calls, Span<bool> Keep)
        {
            var kept = new bool[Calls.Count];
            Keep.CopyTo(kept);
            string t = Relay_Batch.Subset(Text, Calls, i => kept[i], new StringBuilder());
            if (t.Length == 0) return null;
            var calls = new List<Relay_Call>();
            Relay_Batch.Read(t, calls);
            return new Batch(Sender, t, calls);
        }

        static void Deliver_Remote(Member_View M, Batch B, ref Dictionary<(string, Batch), List<string>> Remote)
        {
            Remote ??= new Dictionary<(string, Batch), List<string>>();
            if (!Remote.TryGetValue((M.node, B), out var ids)) Remote[(M.node, B)] = ids = new List<string>();
            ids.Add(M.id);
        }

        void Publish_Batches(Dictionary<(string, Batch), List<string>> Remote)
        {
            if (Remote == null) return;
            foreach (var ((n, b), ids) in Remote)
            {
                var w = new Writer('B');
                w.s.Write(b.sender);
                w.s.Write(b.text);
                Write_Ids(w, ids);
                link.Publish(n, w.Done());
            }
        }

        /// <summary>One hub call to players of a room (all but Except, or only Only), in order with everything else they get.</summary>
        public void To_Room(Room_View V, string Except_Id, string Method, params object[] Args)
        {
            if (V == null) return;
            var message = new SerializedHubMessage(new InvocationMessage(Method, Args));
            var remote = new Dictionary<string, List<string>>();
            foreach (var m in V.members)
            {
                if (m.id == Except_Id) continue;
                To(m, message, remote);
            }
            Publish_Message(remote, Method, Args);
        }

        /// <summary>One hub call to one player, wherever it is.</summary>
        public void To_One(Member_View M, string Method, params object[] Args)
        {
            var message = new SerializedHubMessage(new InvocationMessage(Method, Args));
            var remote = new Dictionary<string, List<string>>();
            To(M, message, remote);
            Publish_Message(remote, Method, Args);
        }

        void To(Member_View M, SerializedHubMessage Message, Dictionary<string, List<string>> Remote)
        {
            if (M.node == node || link == null)
            {
                if (outboxes.TryGetValue(M.id, out var o)) o.Enqueue(new Item(Message, 256), this);
                return;
            }
            if (!Remote.TryGetValue(M.node, out var ids)) Remote[M.node] = ids = new List<string>();
            ids.Add(M.id);
        }

        void Publish_Message(Dictionary<string, List<string>> Remote, string Method, object[] Args)
        {
            if (Remote.Count == 0) return;
            var w = new Writer('M');
            w.s.Write(Method);
            w.s.Write(Args.Length);
            foreach (var a in Args) Write_Arg(w.s, a);
            byte[] head = w.Done();
            foreach (var (n, ids) in Remote)
            {
                var t = new Writer(head);
                Write_Ids(t, ids);
                link.Publish(n, t.Done());
            }
        }

        // ---- from another machine ----

        void Receive_Link(byte[] Message)
        {
            try
            {
                var r = new BinaryReader(new MemoryStream(Message), Encoding.UTF8);
                switch ((char)r.ReadByte())
                {
                    case 'V':
                        Apply(Read_View(r));
                        break;
                    case 'B':
                    {
                        string sender = r.ReadString(), text = r.ReadString();
                        var calls = new List<Relay_Call>();
                        if (!Relay_Batch.Read(text, calls)) return;
                        var b = new Batch(sender, text, calls);
                        foreach (var id in Read_Ids(r)) if (outboxes.TryGetValue(id, out var o)) o.Enqueue(new Item(b), this);
                        break;
                    }
                    case 'M':
                    {
                        string method = r.ReadString();
                        var args = new object[r.ReadInt32()];
                        for (int i = 0; i < args.Length; i++) args[i] = Read_Arg(r);
                        var message = new SerializedHubMessage(new InvocationMessage(method, args));
                        foreach (var id in Read_Ids(r)) if (outboxes.TryGetValue(id, out var o)) o.Enqueue(new Item(message, 256), this);
                        break;
                    }
                }
            }
            catch (Exception e) when (e is IOException or FormatException or InvalidDataException)
            {
                log.LogWarning("A message from another relay machine could not be read: {Message}", e.Message);
            }
        }

        sealed class Writer
        {
            readonly MemoryStream m = new MemoryStream();
            public readonly BinaryWriter s;
            public Writer(char Kind) { s = new BinaryWriter(m, Encoding.UTF8); s.Write((byte)Kind); }
            public Writer(byte[] Head) { s = new BinaryWriter(m, Encoding.UTF8); s.Write(Head); }
            public byte[] Done() { s.Flush(); return m.ToArray(); }
        }

        static void Write_Ids(Writer W, List<string> Ids)
        {
            W.s.Write(Ids.Count);
            foreach (var id in Ids) W.s.Write(id);
        }

        static string[] Read_Ids(BinaryReader R)
        {
            var ids = new string[R.ReadInt32()];
            for (int i = 0; i < ids.Length; i++) ids[i] = R.ReadString();
            return ids;
        }

        static void Write_View(Writer W, Room_View V)
        {
            W.s.Write(V.key);
            W.s.Write(V.lobby);
            W.s.Write(V.name);
            W.s.Write(V.master_Id);
            W.s.Write(V.version);
            W.s.Write(V.members.Length);
            foreach (var m in V.members) { W.s.Write(m.id); W.s.Write(m.name); W.s.Write(m.node); }
        }

        static Room_View Read_View(BinaryReader R)
        {
            string key = R.ReadString(), lobby = R.ReadString(), name = R.ReadString(), master = R.ReadString();
            long version = R.ReadInt64();
            var m = new Member_View[R.ReadInt32()];
            for (int i = 0; i < m.Length; i++) m[i] = new Member_View(R.ReadString(), R.ReadString(), R.ReadString());
            return new Room_View(key, lobby, name, master, version, m);
        }

        /// <summary>The arguments the relay's own calls carry: texts, numbers, flags, text lists and voice samples.</summary>
        static void Write_Arg(BinaryWriter W, object A)
        {
            switch (A)
            {
                case string t: W.Write((byte)'s'); W.Write(t); break;
                case int i: W.Write((byte)'i'); W.Write(i); break;
                case bool b: W.Write((byte)'b'); W.Write(b); break;
                case string[] l: W.Write((byte)'l'); W.Write(l.Length); foreach (var t in l) W.Write(t); break;
                case float[] f:
                    W.Write((byte)'f');
                    W.Write(f.Length);
                    W.Write(MemoryMarshal.AsBytes(f.AsSpan()));
                    break;
                default: throw new ArgumentException("The relay carries no argument of type " + A?.GetType());
            }
        }

        static object Read_Arg(BinaryReader R)
        {
            switch ((char)R.ReadByte())
            {
                case 's': return R.ReadString();
                case 'i': return R.ReadInt32();
                case 'b': return R.ReadBoolean();
                case 'l':
                {
                    var l = new string[R.ReadInt32()];
                    for (int i = 0; i < l.Length; i++) l[i] = R.ReadString();
                    return l;
                }
                case 'f':
                {
                    var f = new float[R.ReadInt32()];
                    R.BaseStream.ReadExactly(MemoryMarshal.AsBytes(f.AsSpan()));
                    return f;
                }
                default: throw new InvalidDataException("an argument of unknown kind");
            }
        }

        // ---- the queues ----

        /// <summary>One sender's calls to some devices: its message is made once and shared while no call of it is dropped.</summary>
        sealed class Batch
        {
            public readonly string sender, text;
            public readonly Relay_Call[] calls;
            public readonly bool any_Latest;
            /// <summary>When the relay got it (one reading of the clock for all its devices).</summary>
            public readonly long since = Now;
            SerializedHubMessage message;

            public Batch(string Sender, string Text, List<Relay_Call> Calls)
            {
                sender = Sender;
                text = Text;
                calls = Calls.ToArray();
                foreach (var c in calls) any_Latest |= c.latest;
            }

            public SerializedHubMessage Message() =>
                message ??= new SerializedHubMessage(new InvocationMessage(Protocol.Relay.Receive_Batch, new object[] { sender, text }));

            byte[] json_Sender, json_Text;

            /// <summary>The sender's name and the batch's text as JSON strings, quotes and all, made once for every device.</summary>
            public byte[] Json_Sender() => json_Sender ??= Json(sender);
            public byte[] Json_Text() => json_Text ??= Json(text);

            public static byte[] Json(string Text)
            {
                var e = System.Text.Json.JsonEncodedText.Encode(Text, System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping).EncodedUtf8Bytes;
                var b = new byte[e.Length + 2];
                b[0] = b[^1] = (byte)'"';
                e.CopyTo(b.AsSpan(1));
                return b;
            }
        }

        /// <summary>One thing queued for one device: a batch (some of whose calls may be dropped for it), or a ready message.</summary>
        sealed class Item
        {
            public readonly Batch batch;
            readonly SerializedHubMessage message;
            public bool[] dropped;
            public int left;
            public readonly long bytes;
            public long since;

            public Item(Batch B, long Since = 0)
            {
                batch = B;
                since = Since;
                left = B.calls.Length;
                bytes = 64 + B.text.Length * 2L;
            }

            public Item(SerializedHubMessage M, long Bytes)
            {
                message = M;
                bytes = Bytes;
            }

            public SerializedHubMessage Message()
            {
                if (batch == null) return message;
                if (dropped == null) return batch.Message();
                string t = Text();
                return t == null ? null : new SerializedHubMessage(new InvocationMessage(Protocol.Relay.Receive_Batch, new object[] { batch.sender, t }));
            }

            /// <summary>The same as a JSON string (null when nothing is left).</summary>
            public byte[] Json_Text()
            {
                if (dropped == null) return batch.Json_Text();
                string t = Text();
                return t == null ? null : Batch.Json(t);
            }

            /// <summary>The batch's text less what was dropped for this device (null when nothing is left).</summary>
            public string Text()
            {
                if (dropped == null) return batch.text;
                if (left == 0) return null;
                var calls = new List<Relay_Call>(batch.calls);
                return Relay_Batch.Subset(batch.text, calls, i => !dropped[i], new StringBuilder());
            }

            /// <summary>Drops one call of this item (a value replaced by a newer one); false when it was gone already.</summary>
            public bool Drop(int Call)
            {
                if (taken || dropped != null && dropped[Call]) return false;
                dropped ??= new bool[batch.calls.Length];
                dropped[Call] = true;
                left--;
                return true;
            }

            /// <summary>Taken from the queue to be written: nothing of it can be dropped any more.</summary>
            public bool taken;
        }

        sealed class Outbox
        {
            readonly HubConnectionContext connection;
            readonly object gate = new object();
            List<Item> queue = new List<Item>();
            long bytes, writing_Since;
            bool writing, closed, waiting;
            /// <summary>Where each sender's newest queued value of each kind is, so a newer one finds it at once.</summary>
            readonly Dictionary<(string, int, int), (Item item, int call)> latest = new Dictionary<(string, int, int), (Item, int)>();
            /// <summary>The room this connection sits in, as this machine routes it (null outside a room).</summary>
            public volatile string room_Key;

            readonly ConcurrentQueue<Outbox> round;

            public Outbox(HubConnectionContext C, ConcurrentQueue<Outbox> Round)
            {
                connection = C;
                round = Round;
            }

            public string Id => connection.ConnectionId;

            public void Enqueue(Item It, Relay_Delivery D)
            {
                lock (gate)
                {
                    if (closed) return;
                    if (It.since == 0) It.since = Now;
                    queue.Add(It);
                    // Only a device that is behind (its last write still waits on it, or its queue has waited long) is
                    // spared values already replaced; one that keeps up gets every one, and costs no bookkeeping.
                    if (It.batch != null && It.batch.any_Latest && queue.Count > 1 && (writing || Ms(It.since - queue[0].since) > behind_Ms))
                    {
                        var calls = It.batch.calls;
                        for (int i = 0; i < calls.Length; i++)
                        {
                            if (!calls[i].latest) continue;
                            var key = (It.batch.sender, calls[i].method, calls[i].target);
                            if (latest.TryGetValue(key, out var old) && old.item.Drop(old.call))
                            {
                                Interlocked.Increment(ref D.dropped);
                                if (old.item.left == 0) bytes -= old.item.bytes;
                            }
                            latest[key] = (It, i);
                        }
                    }
                    bytes += It.bytes;
                    if (bytes > max_Queue_Bytes)
                    {
                        closed = true;
                        D.Cut_Off(this, "its queue passed " + max_Queue_Bytes / 1024 + " KB");
                        return;
                    }
                    if (writing || waiting) return;
                    waiting = true;
                }
                round.Enqueue(this);
            }

            /// <summary>The round of writes reached this queue: it is written out unless a write is still under way.</summary>
            public void Start(Relay_Delivery D)
            {
                lock (gate)
                {
                    waiting = false;
                    if (writing || closed || queue.Count == 0) return;
                    writing = true;
                }
                _ = Pump(D);
            }

            List<Item> taking = new List<Item>();
            readonly List<SerializedHubMessage> messages = new List<SerializedHubMessage>();

            /// <summary>
            /// Writes out everything queued, the batches that came one after another as one message, on the caller's
            /// thread until a write has to wait for the device; then on, until the queue is empty.
            /// </summary>
            async Task Pump(Relay_Delivery D)
            {
                while (true)
                {
                    lock (gate)
                    {
                        if (closed || queue.Count == 0)
                        {
                            writing = false;
                            writing_Since = 0;
                            return;
                        }
                        writing_Since = queue[0].since;
                        // The queue and the list being written change places.
                        taking.Clear();
                        (queue, taking) = (taking, queue);
                        foreach (var it in taking) it.taken = true;
                        latest.Clear();
                        bytes = 0;
                    }
                    Merge(taking, messages);
                    try
                    {
                        foreach (var m in messages)
                        {
                            var w = connection.WriteAsync(m);
                            if (!w.IsCompletedSuccessfully) await w.ConfigureAwait(false);
                        }
                    }
                    catch (Exception)
                    {
                        lock (gate) { writing = false; closed = true; }
                        return;
                    }
                }
            }

            /// <summary>The messages for a run of queued things in order: one of its own for each ready message, one for each run of batches.</summary>
            static void Merge(List<Item> Items, List<SerializedHubMessage> Into)
            {
                Into.Clear();
                for (int i = 0; i < Items.Count;)
                {
                    if (Items[i].batch == null) { Into.Add(Items[i++].Message()); continue; }
                    if (Items[i].left == 0) { i++; continue; }
                    int end = i;
                    while (end < Items.Count && Items[end].batch != null) end++;
                    if (end - i == 1)
                    {
                        var m = Items[i].Message();
                        if (m != null) Into.Add(m);
                    }
                    else
                    {
                        var m = Batches(Items, i, end);
                        if (m != null) Into.Add(m);
                    }
                    i = end;
                }
            }

            static readonly byte[] batches_Head = Encoding.UTF8.GetBytes("{\"type\":1,\"target\":\"" + Protocol.Relay.Receive_Batches + "\",\"arguments\":[["),
                batches_Middle = Encoding.UTF8.GetBytes("],["), batches_Tail = Encoding.UTF8.GetBytes("]]}\u001e");

            /// <summary>
            /// One hub message of several batches, (sender names, batch texts), put together from the texts each batch
            /// has already escaped once for all its devices, as the hub's JSON protocol writes a message.
            /// </summary>
            static SerializedHubMessage Batches(List<Item> Items, int From, int To)
            {
                var senders = new List<byte[]>(To - From);
                var texts = new List<byte[]>(To - From);
                int length = batches_Head.Length + batches_Middle.Length + batches_Tail.Length;
                for (int k = From; k < To; k++)
                {
                    var t = Items[k].Json_Text();
                    if (t == null) continue;
                    var b = Items[k].batch.Json_Sender();
                    senders.Add(b);
                    texts.Add(t);
                    length += b.Length + t.Length + 2;
                }
                if (texts.Count == 0) return null;
                var bytes = new byte[length];
                int at = 0;
                void Put(byte[] B) { Buffer.BlockCopy(B, 0, bytes, at, B.Length); at += B.Length; }
                void List_(List<byte[]> L)
                {
                    for (int i = 0; i < L.Count; i++)
                    {
                        if (i > 0) bytes[at++] = (byte)',';
                        Put(L[i]);
                    }
                }
                Put(batches_Head);
                List_(senders);
                Put(batches_Middle);
                List_(texts);
                Put(batches_Tail);
                return new SerializedHubMessage(new[] { new SerializedMessage("json", new ReadOnlyMemory<byte>(bytes, 0, at)) });
            }

            /// <summary>How long the oldest thing not yet written to the device has waited, in milliseconds.</summary>
            public double Behind(long Now_)
            {
                lock (gate)
                {
                    long since = writing_Since != 0 ? writing_Since : queue.Count > 0 ? queue[0].since : 0;
                    return since == 0 ? 0 : Ms(Now_ - since);
                }
            }

            public void Close()
            {
                lock (gate)
                {
                    closed = true;
                    queue.Clear();
                    latest.Clear();
                    bytes = 0;
                }
            }

            /// <summary>Closes the queue; true for the first caller, who then cuts the connection.</summary>
            public bool Shut()
            {
                lock (gate)
                {
                    if (closed) return false;
                    closed = true;
                    queue.Clear();
                    latest.Clear();
                    bytes = 0;
                    return true;
                }
            }

            /// <summary>
            /// Cuts the device off: its socket closes at once, since a polite close would queue behind what it never
            /// read; then its connection ends and its room hears it left.
            /// </summary>
            public void Abort()
            {
                Close();
                connection.GetHttpContext()?.Abort();
                connection.Abort();
            }
        }

        void Cut_Off(Outbox O, string Why)
        {
            Interlocked.Increment(ref cut);
            log.LogWarning("The relay cut a device off: {Why}.", Why);
            // Not under the queue's lock: aborting runs the connection's own callbacks.
            Task.Run(O.Abort);
        }

        void Watch()
        {
            long now = Now;
            foreach (var o in outboxes.Values)
            {
                double behind = o.Behind(now);
                if (behind > Protocol.Relay.Max_Behind_Ms && o.Shut()) Cut_Off(o, "it fell " + (behind / 1000).ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " s behind");
            }
        }

        public void Dispose()
        {
            stopping = true;
            watch.Dispose();
        }
    }
}
