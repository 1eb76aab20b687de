using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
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
        /// <summary>Set by the delivery: what to do with a message from another machine (its bytes may lie inside the pack it came in).</summary>
        Action<ReadOnlyMemory<byte>> Received { set; }
    }

    /// <summary>
    /// Everything the relay sends to a device in a room goes through its room's log on this machine, kept once for all
    /// the room's players here, each with its own read position; a writing round takes each device what is new for
    /// it, as one message, so a device that reads too slowly holds up no one: the senders never wait on its socket.
    /// While a device is behind, a value that a sender has since sent again (a position, a state) is skipped for it,
    /// newest wins, and only a device that falls <see cref="Relay.Max_Behind_Ms"/> behind (or would be sent more than
    /// its limit) is cut off. A device on another machine is reached over the link, and its own machine's log takes
    /// it. Each machine keeps the rooms its devices sit in, as the registry last told it, to route by.
    /// </summary>
    public sealed class Relay_Delivery : IDisposable
    {
        /// <summary>The most a device may have waiting for it before it is cut off.</summary>
        public const long max_Queue_Bytes = 8L * Protocol.Relay.Max_Batch_Bytes;

        readonly ConcurrentDictionary<string, Relay_Outbox> outboxes = new ConcurrentDictionary<string, Relay_Outbox>();
        readonly ConcurrentDictionary<string, Room_View> views = new ConcurrentDictionary<string, Room_View>();
        readonly ConcurrentDictionary<string, Room_Log> logs = new ConcurrentDictionary<string, Room_Log>();
        /// <summary>The logs by a room's name still in a buffer, as a batch from another machine names it.</summary>
        readonly ConcurrentDictionary<string, Room_Log>.AlternateLookup<ReadOnlySpan<char>> logs_By_Span;
        readonly object views_Gate = new object();
        readonly INode_Link link;
        readonly ILogger log;
        readonly Address_Log bound;

        /// <summary>
        /// A device cut off for not reading: written in full within the log's budget (a script can open connections
        /// that never read on as many addresses as it likes), the rest summed up.
        /// </summary>
        static readonly Address_Log.Kind cut_Behind = new Address_Log.Kind(int.MaxValue, (Log, _, Devices, _, _, Seconds) =>
            Log.LogWarning("{Devices} more devices were cut off for not reading in the last {Seconds} s.", Devices, Seconds));
        readonly Timer watch;
        /// <summary>This machine's name among the relay's machines (a new one after it was taken for gone).</summary>
        volatile string node;
        long dropped, cut;

        /// <summary>Calls skipped for devices that were behind, and devices cut off, since start.</summary>
        public long Dropped => Interlocked.Read(ref dropped);
        public long Cut => Interlocked.Read(ref cut);

        /// <summary>One round of writes for each writing thread, each with its share of the rooms and devices.</summary>
        readonly Write_Round[] rounds;
        int next_Round;
        volatile bool stopping;
        /// <summary>
        /// How often the rounds go at the most: what a device was sent meanwhile (about a frame and a half of its whole
        /// room) goes to its socket in one go, one message and one packet instead of one each. Each message costs the
        /// server its trip through the transport and a system call; every 24 ms took a sixth less of its CPU than every
        /// 16 ms for 4 ms more latency on average.
        /// </summary>
        internal const int write_Every_Ms = 24;
        /// <summary>
        /// How far apart a busy node's rounds may go: a round that works for more than two thirds of its period makes the next
        /// ones rarer, so each write carries more and costs less for each batch in it, and nothing need be skipped. A
        /// thousand devices written every 48 ms instead of 24 took a fifth less of the node's CPU for 11 ms more latency.
        /// </summary>
        internal const int write_Most_Ms = 64;

        /// <summary>The relay's delivery on this node; its lines about devices cut off keep within Bound's budget when one is given.</summary>
        public Relay_Delivery(string Node, INode_Link Link, ILogger Log, Address_Log Bound = null)
        {
            bound = Bound;
            Relay_Stats.Start();
            node = Node ?? "";
            logs_By_Span = logs.GetAlternateLookup<ReadOnlySpan<char>>();
            link = Link;
            log = Log;
            if (link != null) link.Received = Receive_Link;
            watch = new Timer(_ => Watch(), null, watch_Ms, watch_Ms);
            // A writing thread for each core (up to four).
            rounds = new Write_Round[Math.Clamp(Environment.ProcessorCount, 1, 4)];
            for (int i = 0; i < rounds.Length; i++)
            {
                var mine = rounds[i] = new Write_Round();
                new Thread(() => Write_Rounds(mine)) { IsBackground = true, Name = "relay writes " + i }.Start();
            }
        }

        void Write_Rounds(Write_Round Mine)
        {
            var clock_ = Stopwatch.StartNew();
            double next = 0, last = 0;
            while (!stopping)
            {
                int period = Mine.period_Ms;
                next += period;
                double planned = next;
                double wait = next - clock_.Elapsed.TotalMilliseconds;
                if (wait > 0) Thread.Sleep(TimeSpan.FromMilliseconds(wait));
                else next = clock_.Elapsed.TotalMilliseconds;
                double began = clock_.Elapsed.TotalMilliseconds;
                Mine.Run(this);
                double work = clock_.Elapsed.TotalMilliseconds - began;
                Mine.Worked(work, began - last);
                if (Relay_Stats.on) Relay_Stats.Round(period, work, began - planned);
                last = began;
            }
        }

        /// <summary>
        /// How long the writing rounds make a device wait now, at the most (from one round to the next, and through
        /// the next one): that wait is the node's, not the device's. Never more than twice the rounds' longest period,
        /// so a node that falls far behind still skips the values it has newer ones of.
        /// </summary>
        internal double Write_Delay_Ms
        {
            get
            {
                double most = 0;
                foreach (var r in rounds) most = Math.Max(most, r.Delay_Ms);
                return Math.Min(most, 2 * write_Most_Ms);
            }
        }

        Write_Round Next_Round() => rounds[(int)((uint)Interlocked.Increment(ref next_Round) % (uint)rounds.Length)];

        static long Now => Stopwatch.GetTimestamp();
        static double Ms(long Ticks) => Ticks * 1000.0 / Stopwatch.Frequency;

        internal void Count_Dropped(int N) => Interlocked.Add(ref dropped, N);

        /// <summary>A log whose last member left stops being found.</summary>
        internal void Forget(Room_Log L) => logs.TryRemove(new KeyValuePair<string, Room_Log>(L.key, L));

        // ---- connections of this machine ----

        const string outbox_Item = "zuno.outbox";

        public void Connected(HubConnectionContext C)
        {
            var o = new Relay_Outbox(C, Next_Round());
            outboxes[C.ConnectionId] = o;
            C.Items[outbox_Item] = o;
        }

        /// <summary>
        /// Whether the connection sits in a room (waiting to be let in or a player there) as this machine routes it,
        /// where a world file may travel in one call: from its seat until it leaves, whichever way it goes (its own
        /// leave, its master's, its room's end, a seat taken or a wait over, on this machine or another).
        /// </summary>
        public static bool Seated(IDictionary<object, object> Items) => Items.TryGetValue(outbox_Item, out var o) && o is Relay_Outbox b && b.room_Key != null;

        public void Disconnected(string Id)
        {
            if (outboxes.TryRemove(Id, out var o)) o.Shut(this);
        }

        /// <summary>The room a connection of this machine sits in, or null.</summary>
        public Room_View Room_Of(string Id) => Room_Of(Id, out _);

        /// <summary>The same, and where the connection stands in it.</summary>
        public Room_View Room_Of(string Id, out Room_Book.Role Role)
        {
            Role = Room_Book.Role.Waiting;
            return outboxes.TryGetValue(Id, out var o) ? Room_Of(o, out Role) : null;
        }

        /// <summary>The same for a connection's way out, found once by its caller: a view it was already found in is not searched again.</summary>
        internal Room_View Room_Of(Relay_Outbox O, out Room_Book.Role Role)
        {
            Role = Room_Book.Role.Waiting;
            string key = O.room_Key;
            if (key == null || O.closed || !views.TryGetValue(key, out var v)) return null;
            var seated = O.seated_In;
            if (seated != null && seated.view == v)
            {
                Role = seated.role;
                return v;
            }
            int at = v.Index_Of(O.id);
            if (at < 0) return null;
            Role = v.Role(at);
            O.seated_In = new Relay_Outbox.Seated(v, Role);
            return v;
        }

        /// <summary>A connection's way out, while it is connected.</summary>
        internal Relay_Outbox Outbox_Of(string Id) => outboxes.TryGetValue(Id, out var o) ? o : null;

        /// <summary>A connection of this machine takes its seat: First (its Created or Joined) comes before any room traffic can reach it.</summary>
        public void Seat(string Id, Room_View View, SerializedHubMessage First)
        {
            if (!outboxes.TryGetValue(Id, out var o)) return;
            if (o.log is Room_Log before && before.key != View.key) before.Leave(o, true, this);
            // Seated before its first word can reach it: what the device sends once it has heard it is a room's.
            o.room_Key = View.key;
            var first = new Relay_Entry(First, new[] { Id });
            int at = View.Index_Of(Id);
            bool player = at >= 0 && View.Role(at) != Room_Book.Role.Waiting;
            while (true)
            {
                var l = logs.GetOrAdd(View.key, k => new Room_Log(k, Next_Round()));
                if (l.Join(o, first, player)) break;
            }
            Apply(View);
            // A newer view this machine already had may have it let in.
            lock (views_Gate) if (views.TryGetValue(View.key, out var now)) Let_In(now);
        }

        /// <summary>
        /// A device just seated by its own view of the room hears of the players who came or went since, as this machine
        /// knows the room now: one who joined at the same time from another machine was told to the room before the
        /// device sat down, and went out ahead of its joining, where the device drops it. Every such change is applied
        /// here before it is told, and a later one waits for the gate held here and is told through the room's log, after
        /// these; one told twice is harmless (a device adds a player once, and forgets one it does not have).
        /// </summary>
        public void Catch_Up(string Id, Room_View Sent)
        {
            lock (views_Gate)
            {
                if (!views.TryGetValue(Sent.key, out var now) || now.version <= Sent.version) return;
                if (!outboxes.TryGetValue(Id, out var o) || o.room_Key != Sent.key) return;
                foreach (var m in now.members)
                    if (Sent.Index_Of(m.id) < 0) Tell(o, Protocol.Relay.Player_Joined, m.name);
                foreach (var m in Sent.members)
                    if (now.Index_Of(m.id) < 0) Tell(o, Protocol.Relay.Player_Left, m.name);
                if (now.master_Id != Sent.master_Id && now.Master_Name().Length > 0) Tell(o, Protocol.Relay.Master_Changed, now.Master_Name());
            }
        }

        void Tell(Relay_Outbox O, string Method, string Name) =>
            Deliver(Hub_Call(Method, Name), new List<Relay_Outbox> { O });

        /// <summary>
        /// A room changed here: this machine routes by the new view, and every other machine with a player in it (or
        /// the leaver's, or those of the ones sent out with a room that ended) hears of it.
        /// </summary>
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
            foreach (var m in C.sent_Out) nodes.Add(m.node);
            nodes.Remove(node);
            if (nodes.Count == 0) return;
            var w = new Writer('V');
            Write_View(w, C.view);
            byte[] message = w.Done();
            foreach (var n in nodes) link.Publish(n, message);
        }

        /// <summary>
        /// Keeps a room's newest view while this machine has a player in it; a player of this machine no longer in it
        /// loses its seat, and what its room had for it and not yet written goes with it.
        /// </summary>
        void Apply(Room_View V)
        {
            lock (views_Gate)
            {
                if (views.TryGetValue(V.key, out var old))
                {
                    if (old.version > V.version) return;
                    foreach (var m in old.members)
                    {
                        if (m.node != node || V.Index_Of(m.id) >= 0 || !outboxes.TryGetValue(m.id, out var o) || o.room_Key != V.key) continue;
                        o.room_Key = null;
                        if (o.log is Room_Log l && l.key == V.key) l.Leave(o, true, this);
                    }
                }
                bool here = false;
                foreach (var m in V.members) if (m.node == node) here = true;
                if (here)
                {
                    views[V.key] = V;
                    Let_In(V);
                }
                else views.TryRemove(V.key, out _);
            }
        }

        /// <summary>Those of this machine the view has as players hear the room from now on (under the views' gate).</summary>
        void Let_In(Room_View V)
        {
            for (int i = 0; i < V.members.Length; i++)
            {
                var m = V.members[i];
                if (!m.player || !Is_Here(m) || !outboxes.TryGetValue(m.id, out var o) || o.room_Key != V.key || o.hears_Room_From != long.MaxValue) continue;
                if (o.log is Room_Log l && l.key == V.key) l.Let_In(o);
            }
        }

        /// <summary>
        /// This machine goes on under a new name, its old one taken for gone: the rooms it routed by are not its own
        /// any more, and the connections still seated in them are on their way out.
        /// </summary>
        public void Renamed(string Node)
        {
            lock (views_Gate)
            {
                node = Node ?? "";
                views.Clear();
            }
        }

        bool Is_Here(Member_View M) => M.node == node || link == null;

        /// <summary>What this machine notes on a view at its first use: the room's log here and the other machines with players in it.</summary>
        sealed class View_Note
        {
            public Room_Log log;
            public string[] remote;
        }

        View_Note Note_Of(Room_View V)
        {
            if (V.local is View_Note known && known.log != null && !known.log.dead) return known;
            var n = new View_Note { log = logs.TryGetValue(V.key, out var l) ? l : null };
            var remote = new List<string>();
            foreach (var m in V.members) if (!Is_Here(m) && !remote.Contains(m.node)) remote.Add(m.node);
            n.remote = remote.ToArray();
            V.local = n;
            return n;
        }

        // ---- what goes to a room ----

        /// <summary>
        /// A sender's batch to the members its calls are for: every call to the others goes to all players but the
        /// sender, a call to the master to the master alone, one to a player to that player alone, as
        /// <see cref="Room_Book.Reaches"/> has it (the hub has already taken out a waiting sender's calls that reach
        /// nobody); each device gets its calls in order, and all devices that get the same calls share one entry. A
        /// member waiting to be let in reads the room's calls to all from its log only once it is a player.
        /// </summary>
        public void Relay(Room_View V, string Sender_Id, string Sender, string Text, List<Relay_Call> Calls) => Relay(V, Sender_Id, Sender, Text, default, Calls);

        /// <summary>The same for a batch whose text came as plain ASCII, as its bytes in JSON (quotes and all): passed on as they came.</summary>
        public void Relay(Room_View V, string Sender_Id, string Sender, ReadOnlySpan<byte> Json, List<Relay_Call> Calls) => Relay(V, Sender_Id, Sender, null, Json, Calls);

        void Relay(Room_View V, string Sender_Id, string Sender, string Text, ReadOnlySpan<byte> Json, List<Relay_Call> Calls)
        {
            var note = Note_Of(V);
            bool all_Others = true;
            foreach (var c in Calls) if (c.target != Protocol.Relay.To_Others) { all_Others = false; break; }
            if (all_Others)
            {
                if (Text != null)
                {
                    var t = new Relay_Entry(Sender, Text, Calls, null, Sender_Id);
                    note.log?.Append(t);
                    if (note.remote.Length == 0) return;
                    byte[] batch = Batch_Message(V.key, Sender, Text, null);
                    foreach (var n in note.remote) link.Publish(n, batch);
                    return;
                }
                if (note.remote.Length == 0)
                {
                    note.log?.Append(new Relay_Entry(Sender, Json.ToArray(), Calls, Sender_Id));
                    return;
                }
                // The bytes are copied once: the log's entry reads them inside the message that crosses.
                byte[] message = Json_Message(V.key, Sender, Json, out int json_At);
                note.log?.Append(new Relay_Entry(Sender, message.AsMemory(json_At), Calls, Sender_Id));
                foreach (var n in note.remote) link.Publish(n, message);
                return;
            }
            Text ??= Encoding.ASCII.GetString(Json[1..^1]);
            // Mixed targets: each player gets the calls meant for it, and those that get only the calls to all share them.
            Span<bool> keep = Calls.Count <= 256 ? stackalloc bool[Calls.Count] : new bool[Calls.Count];
            int me = V.Index_Of(Sender_Id);
            var from = me < 0 ? Room_Book.Role.Waiting : V.Role(me);
            var local_Others = new List<string>();
            Dictionary<string, List<string>> remote_Others = null;
            var own = new List<Relay_Entry>();
            (string text, List<Relay_Call> calls) others = default;
            for (int i = 0; i < V.members.Length; i++)
            {
                if (i == me) continue;
                var m = V.members[i];
                var role = V.Role(i);
                bool only_Others = true, any = false;
                for (int k = 0; k < Calls.Count; k++)
                {
                    var c = Calls[k];
                    bool to_Me = Room_Book.Reaches(c, Text, from, role, m.name);
                    keep[k] = to_Me;
                    any |= to_Me;
                    if (to_Me && c.target != Protocol.Relay.To_Others) only_Others = false;
                }
                if (!any) continue;
                if (only_Others)
                {
                    if (others.text == null) others = Subset(Text, Calls, keep);
                    if (Is_Here(m)) local_Others.Add(m.id);
                    else
                    {
                        remote_Others ??= new Dictionary<string, List<string>>();
                        if (!remote_Others.TryGetValue(m.node, out var ids)) remote_Others[m.node] = ids = new List<string>();
                        ids.Add(m.id);
                    }
                    continue;
                }
                var mine = Subset(Text, Calls, keep);
                if (Is_Here(m)) own.Add(new Relay_Entry(Sender, mine.text, mine.calls, new[] { m.id }, null));
                else link.Publish(m.node, Batch_Message(V.key, Sender, mine.text, new List<string> { m.id }));
            }
            if (local_Others.Count > 0) own.Insert(0, new Relay_Entry(Sender, others.text, others.calls, local_Others.ToArray(), null));
            if (own.Count > 0) note.log?.Append(own);
            if (remote_Others != null)
                foreach (var (n, ids) in remote_Others) link.Publish(n, Batch_Message(V.key, Sender, others.text, ids));
        }

        static (string text, List<Relay_Call> calls) Subset(string Text, List<Relay_Call> Calls, Span<bool> Keep)
        {
            var kept = new bool[Calls.Count];
            Keep.CopyTo(kept);
            string t = Relay_Batch.Subset(Text, Calls, i => kept[i], new StringBuilder());
            var calls = new List<Relay_Call>();
            Relay_Batch.Read(t, calls);
            return (t, calls);
        }

        /// <summary>A batch for another machine: the room, the sender, the text, and the players there it is for (none named: all of them).</summary>
        static byte[] Batch_Message(string Key, string Sender, string Text, List<string> Ids)
        {
            var w = new Writer('B');
            w.s.Write(Key);
            w.s.Write(Sender);
            w.s.Write(Text);
            Write_Ids(w, Ids ?? new List<string>());
            return w.Done();
        }

        /// <summary>
        /// A plain batch for all the players of the room there, its JSON bytes as they came: the room and the sender
        /// (each its length and UTF-8), then the JSON to the end. Every batch of a room spread over machines crosses, so
        /// it is written and read without a stream or a string in between.
        /// </summary>
        static byte[] Json_Message(string Key, string Sender, ReadOnlySpan<byte> Json, out int Json_At)
        {
            int key = Encoding.UTF8.GetByteCount(Key), sender = Encoding.UTF8.GetByteCount(Sender);
            var m = new byte[1 + Length_Size(key) + key + Length_Size(sender) + sender + Json.Length];
            m[0] = (byte)'J';
            int at = Write_Text(m, 1, Key, key);
            Json_At = Write_Text(m, at, Sender, sender);
            Json.CopyTo(m.AsSpan(Json_At));
            return m;
        }

        static int Length_Size(int N) => N < 0x80 ? 1 : N < 0x4000 ? 2 : N < 0x200000 ? 3 : N < 0x10000000 ? 4 : 5;

        /// <summary>A text as BinaryWriter writes one: its UTF-8 length in 7-bit groups, then its bytes; the position past it.</summary>
        static int Write_Text(byte[] M, int At, string Text, int Bytes)
        {
            uint n = (uint)Bytes;
            while (n >= 0x80)
            {
                M[At++] = (byte)(n | 0x80);
                n >>= 7;
            }
            M[At++] = (byte)n;
            return At + Encoding.UTF8.GetBytes(Text, M.AsSpan(At));
        }

        /// <summary>A text's UTF-8 bytes as <see cref="Write_Text"/> wrote them; false when the message ends first.</summary>
        static bool Read_Text(ReadOnlySpan<byte> M, ref int At, out ReadOnlySpan<byte> Text)
        {
            Text = default;
            uint n = 0;
            for (int shift = 0; ; shift += 7)
            {
                if (At >= M.Length || shift > 28) return false;
                byte b = M[At++];
                n |= (uint)(b & 0x7f) << shift;
                if (b < 0x80) break;
            }
            if (n > (uint)(M.Length - At)) return false;
            Text = M.Slice(At, (int)n);
            At += (int)n;
            return true;
        }

        /// <summary>A hub call made ready once for every device it goes to.</summary>
        internal static SerializedHubMessage Hub_Call(string Method, params object[] Args) => new SerializedHubMessage(new InvocationMessage(Method, Args));

        /// <summary>
        /// One of the relay's own notices to the members of a room (all but Except), in order with everything else
        /// they get: who came and went and the master, which those waiting to be let in hear too.
        /// </summary>
        public void To_Room(Room_View V, string Except_Id, string Method, params object[] Args) => To_Members(V, Except_Id, false, Method, Args);

        /// <summary>The same for what players send the room (voice): to its players alone.</summary>
        public void To_Players(Room_View V, string Except_Id, string Method, params object[] Args) => To_Members(V, Except_Id, true, Method, Args);

        void To_Members(Room_View V, string Except_Id, bool Players_Only, string Method, object[] Args)
        {
            if (V == null) return;
            var message = Hub_Call(Method, Args);
            var remote = new Dictionary<string, List<string>>();
            var here = new List<Relay_Outbox>();
            foreach (var m in V.members)
            {
                if (m.id == Except_Id || Players_Only && !m.player) continue;
                To(m, here, remote);
            }
            Deliver(message, here);
            Publish_Message(remote, Method, Args);
        }

        /// <summary>One hub call to one player, wherever it is.</summary>
        public void To_One(Member_View M, string Method, params object[] Args)
        {
            var message = Hub_Call(Method, Args);
            var remote = new Dictionary<string, List<string>>();
            var here = new List<Relay_Outbox>();
            To(M, here, remote);
            Deliver(message, here);
            Publish_Message(remote, Method, Args);
        }

        void To(Member_View M, List<Relay_Outbox> Here, Dictionary<string, List<string>> Remote)
        {
            if (Is_Here(M))
            {
                if (outboxes.TryGetValue(M.id, out var o)) Here.Add(o);
                return;
            }
            if (!Remote.TryGetValue(M.node, out var ids)) Remote[M.node] = ids = new List<string>();
            ids.Add(M.id);
        }

        /// <summary>A ready message to devices of this machine: through the room log each reads (one entry for all who read the same), else to each alone.</summary>
        void Deliver(SerializedHubMessage Message, List<Relay_Outbox> Targets)
        {
            while (Targets.Count > 0)
            {
                var l = Targets[0].log;
                var group = Targets.FindAll(t => t.log == l);
                Targets.RemoveAll(t => t.log == l);
                var ids = new string[group.Count];
                for (int i = 0; i < ids.Length; i++) ids[i] = group[i].id;
                var e = new Relay_Entry(Message, ids);
                if (l != null) l.Append_For(e, group, this);
                else foreach (var t in group) t.Enqueue(e, this);
            }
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

        void Receive_Link(ReadOnlyMemory<byte> Message)
        {
            try
            {
                var span = Message.Span;
                if (span.Length > 0 && span[0] == (byte)'J')
                {
                    Receive_Json(Message);
                    return;
                }
                var r = new BinaryReader(new MemoryStream(Message.ToArray()), Encoding.UTF8);
                switch ((char)r.ReadByte())
                {
                    case 'V':
                        Apply(Read_View(r));
                        break;
                    case 'B':
                    {
                        string key = r.ReadString(), sender = r.ReadString(), text = r.ReadString();
                        var ids = Read_Ids(r);
                        var calls = new List<Relay_Call>();
                        if (!Relay_Batch.Read(text, calls) || !logs.TryGetValue(key, out var l)) return;
                        l.Append(new Relay_Entry(sender, text, calls, ids.Length == 0 ? null : ids, null));
                        break;
                    }
                    case 'M':
                    {
                        string method = r.ReadString();
                        var args = new object[r.ReadInt32()];
                        for (int i = 0; i < args.Length; i++) args[i] = Read_Arg(r);
                        var message = Hub_Call(method, args);
                        var here = new List<Relay_Outbox>();
                        foreach (var id in Read_Ids(r)) if (outboxes.TryGetValue(id, out var o)) here.Add(o);
                        Deliver(message, here);
                        break;
                    }
                }
            }
            catch (Exception e) when (e is IOException or FormatException or InvalidDataException)
            {
                log.LogWarning("A message from another relay machine could not be read: {Message}", e.Message);
            }
            // The link's reading thread goes on with the next message whatever this one did; it is lost, not silently.
            catch (Exception e)
            {
                log.LogError(e, "A message from another relay machine failed");
            }
        }

        /// <summary>A plain batch from another machine for all the room's players here, its sender's name as the room's log already knows it.</summary>
        void Receive_Json(ReadOnlyMemory<byte> Message_)
        {
            var Message = Message_.Span;
            int at = 1;
            if (!Read_Text(Message, ref at, out var key_Bytes) || !Read_Text(Message, ref at, out var sender_Bytes) || Message.Length - at < 2)
                throw new InvalidDataException("a batch cut short");
            var json = Message[at..];
            if (json[0] != '"' || json[^1] != '"') throw new InvalidDataException("a batch that is not a JSON text");
            var calls = link_Calls ??= new List<Relay_Call>();
            if (!Relay_Batch.Read(json[1..^1], calls)) return;
            const int on_Stack = 128;
            Span<char> key = key_Bytes.Length <= on_Stack ? stackalloc char[on_Stack] : new char[key_Bytes.Length];
            key = key[..Encoding.UTF8.GetChars(key_Bytes, key)];
            if (!logs_By_Span.TryGetValue(key, out var l)) return;
            Span<char> sender = sender_Bytes.Length <= on_Stack ? stackalloc char[on_Stack] : new char[sender_Bytes.Length];
            sender = sender[..Encoding.UTF8.GetChars(sender_Bytes, sender)];
            // Copied out of the pack: a sender's newest value stays in its room's log after it left, and would keep the whole pack.
            l.Append_Remote(sender, json.ToArray(), calls);
        }

        /// <summary>The calls of the batch being read from another machine, on the thread that reads them.</summary>
        [ThreadStatic] static List<Relay_Call> link_Calls;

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
            foreach (var m in V.members) { W.s.Write(m.id); W.s.Write(m.name); W.s.Write(m.node); W.s.Write(m.player); }
        }

        static Room_View Read_View(BinaryReader R)
        {
            string key = R.ReadString(), lobby = R.ReadString(), name = R.ReadString(), master = R.ReadString();
            long version = R.ReadInt64();
            var m = new Member_View[R.ReadInt32()];
            for (int i = 0; i < m.Length; i++) m[i] = new Member_View(R.ReadString(), R.ReadString(), R.ReadString(), R.ReadBoolean());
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

        // ---- devices behind ----

        void Cut_Off(Relay_Outbox O, string Why)
        {
            Interlocked.Increment(ref cut);
            if (bound == null || bound.Written(cut_Behind, "", out _)) log.LogWarning("The relay cut a device off: {Why}.", Why);
            // Not under any lock: aborting runs the connection's own callbacks.
            Task.Run(O.Abort);
        }

        /// <summary>How often the watch looks for devices behind.</summary>
        const int watch_Ms = 250;
        /// <summary>
        /// When the watch last looked, and until when it takes no device for behind by its time: a node that was itself
        /// held (stopped, or starved of the processor) finds every device it still owed a write that long behind, and
        /// each gets the stated time to catch up from then, as if it had fallen behind then.
        /// </summary>
        long watched, no_Time_Cuts_Until;

        void Watch()
        {
            long now = Now;
            double held = watched == 0 ? 0 : Ms(now - watched) - watch_Ms;
            watched = now;
            if (held > 4 * watch_Ms)
            {
                no_Time_Cuts_Until = now + (long)(Protocol.Relay.Max_Behind_Ms * (Stopwatch.Frequency / 1000.0));
                log.LogWarning("The relay was held for {Seconds} s (stopped or starved of the processor); its devices get {Limit} s to catch up before any is taken for behind.",
                    (held / 1000).ToString("F1", CultureInfo.InvariantCulture), Protocol.Relay.Max_Behind_Ms / 1000);
            }
            bool by_Time = now >= no_Time_Cuts_Until;
            foreach (var o in outboxes.Values)
            {
                var (ms, bytes) = o.Behind(now);
                if (by_Time && ms > Protocol.Relay.Max_Behind_Ms && o.Shut(this))
                    Cut_Off(o, "it fell " + (ms / 1000).ToString("F1", CultureInfo.InvariantCulture) + " s behind");
                else if (bytes > max_Queue_Bytes && o.Shut(this)) Cut_Off(o, "what waits for it passed " + max_Queue_Bytes / 1024 + " KB");
            }
        }

        public void Dispose()
        {
            stopping = true;
            watch.Dispose();
        }
    }
}
