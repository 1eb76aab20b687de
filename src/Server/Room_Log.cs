using System;
using System.Buffers;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR;
using Protocol;

namespace Zuno.Server
{
    /// <summary>One thing for players of a room: a sender's batch or a ready hub message, made once and shared by every device it goes to.</summary>
    sealed class Relay_Entry
    {
        /// <summary>Its place in its room's log (set when it is put there).</summary>
        public long seq;
        /// <summary>When the relay got it.</summary>
        public readonly long since = Stopwatch.GetTimestamp();
        public readonly string sender;
        string text;
        public readonly Relay_Call[] calls;
        public readonly SerializedHubMessage message;
        /// <summary>Who gets it: only these connections, or every player of the room here but Except.</summary>
        public readonly string[] only;
        public readonly string except;
        /// <summary>
        /// For each value call, the next call of its kind from the same sender (null while there is none): a device
        /// that is behind and is sent both skips this one. Set once, under the log's lock; the call's index first.
        /// </summary>
        public readonly Relay_Entry[] next;
        public readonly int[] next_Call;
        public readonly long bytes;
        /// <summary>The batch's text as a JSON string, quotes and all: made once for every device, or the bytes it came as (maybe inside the message it crossed in).</summary>
        readonly ReadOnlyMemory<byte> json_Text;
        byte[] json_Sender, json_Kept;

        public Relay_Entry(string Sender, string Text, List<Relay_Call> Calls, string[] Only, string Except)
            : this(Sender, Calls, Only, Except, Text.Length)
        {
            text = Text;
            json_Text = Json(Text);
        }

        /// <summary>A batch whose text came as plain ASCII: Json is its bytes as JSON (quotes and all), its text made only when needed.</summary>
        public Relay_Entry(string Sender, ReadOnlyMemory<byte> Json, List<Relay_Call> Calls, string Except)
            : this(Sender, Calls, null, Except, Json.Length - 2) => json_Text = Json;

        Relay_Entry(string Sender, List<Relay_Call> Calls, string[] Only, string Except, int Length)
        {
            sender = Sender;
            calls = Calls.ToArray();
            only = Only;
            except = Except;
            bytes = 64 + Length * 2L;
            foreach (var c in calls)
            {
                if (!c.latest) continue;
                next = new Relay_Entry[calls.Length];
                next_Call = new int[calls.Length];
                break;
            }
        }

        public Relay_Entry(SerializedHubMessage Message, string[] Only)
        {
            message = Message;
            only = Only;
            bytes = 256;
        }

        public bool For(string Id) => only != null ? Array.IndexOf(only, Id) >= 0 : !string.Equals(except, Id, StringComparison.Ordinal);

        /// <summary>The sender's name and the batch's text as JSON strings, quotes and all, made once for every device.</summary>
        public byte[] Json_Sender() => json_Sender ??= Json(sender);
        /// <summary>The sender's name as JSON, where its room's log has it already (set before anyone reads the entry).</summary>
        internal void Share_Sender(byte[] Json_) => json_Sender ??= Json_;
        public ReadOnlyMemory<byte> Json_Text() => json_Text;
        /// <summary>The batch's text (a plain one read off its bytes the first time it is asked for).</summary>
        public string Text => text ??= Encoding.ASCII.GetString(json_Text.Span[1..^1]);

        /// <summary>
        /// The batch without any of its value calls, as JSON, made once: what every device behind gets of it once all its
        /// values have newer ones (the usual case, a frame's values being sent together), so they need not cut it each.
        /// </summary>
        public byte[] Json_Kept(StringBuilder Scratch)
        {
            var kept = Volatile.Read(ref json_Kept);
            if (kept != null) return kept;
            var c = new List<Relay_Call>(calls);
            kept = Json(Relay_Batch.Subset(Text, c, k => !calls[k].latest, Scratch));
            return Interlocked.CompareExchange(ref json_Kept, kept, null) ?? kept;
        }

        public static byte[] Json(string Text)
        {
            // The usual batch is plain ASCII with nothing to escape: its bytes are its characters.
            bool plain = true;
            foreach (char c in Text)
                if (c < 0x20 || c > 0x7e || c == '"' || c == '\\') { plain = false; break; }
            if (plain)
            {
                var p = new byte[Text.Length + 2];
                p[0] = p[^1] = (byte)'"';
                Encoding.ASCII.GetBytes(Text, p.AsSpan(1));
                return p;
            }
            var e = System.Text.Json.JsonEncodedText.Encode(Text, System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping).EncodedUtf8Bytes;
            var b = new byte[e.Length + 2];
            b[0] = b[^1] = (byte)'"';
            e.CopyTo(b.AsSpan(1));
            return b;
        }

        /// <summary>Whether value call K has a newer one that the device with that id is sent before Seq End.</summary>
        public bool Replaced(int K, string Id, long End)
        {
            var n = Volatile.Read(ref next[K]);
            int call = n == null ? 0 : next_Call[K];
            while (n != null && n.seq < End)
            {
                if (n.For(Id)) return true;
                var after = Volatile.Read(ref n.next[call]);
                call = after == null ? 0 : n.next_Call[call];
                n = after;
            }
            return false;
        }
    }

    /// <summary>
    /// What a room's players on this machine are sent, in order, kept once for all of them: each device has its read
    /// position in it, and what every device has been written is let go. Its members are this machine's players of
    /// the room; all their room traffic goes through here, so each gets its calls in the order the relay took them.
    /// </summary>
    sealed class Room_Log
    {
        public readonly string key;
        public readonly object gate = new object();
        public readonly Write_Round round;
        Relay_Entry[] ring = new Relay_Entry[64];
        int head, count;
        long first;
        readonly List<Relay_Outbox> members = new List<Relay_Outbox>();
        /// <summary>The members as they stand, for the writing round to go through without the lock.</summary>
        volatile Relay_Outbox[] seated = Array.Empty<Relay_Outbox>();
        /// <summary>Each sender here: its name and its name as JSON, made once for all its batches, and its newest value call of each kind, to link the next one to.</summary>
        sealed class Sender
        {
            public string name;
            public byte[] json;
            public readonly List<(int method, int target, Relay_Entry entry, int call)> newest = new List<(int, int, Relay_Entry, int)>(2);
        }

        /// <summary>The senders by name: found once for a batch (by the name's characters, for one that came from another machine).</summary>
        readonly Dictionary<string, Sender> senders = new Dictionary<string, Sender>();
        readonly Dictionary<string, Sender>.AlternateLookup<ReadOnlySpan<char>> senders_By_Span;
        /// <summary>Its last member left: nothing more is put here, and the next player to sit down makes a new log.</summary>
        public bool dead;
        bool due;
        const int max_Senders = 256;

        public Room_Log(string Key, Write_Round Round)
        {
            key = Key;
            round = Round;
            senders_By_Span = senders.GetAlternateLookup<ReadOnlySpan<char>>();
        }

        /// <summary>The seq past the newest entry (under the lock).</summary>
        public long End => first + count;

        public Relay_Entry At(long Seq) => ring[(head + (int)(Seq - first)) & (ring.Length - 1)];

        /// <summary>Puts an entry for the room's players here; false when the log is gone.</summary>
        public bool Append(Relay_Entry E)
        {
            lock (gate)
            {
                if (dead) return false;
                Put(E);
                return true;
            }
        }

        /// <summary>A plain batch from another machine for all the players here, its sender's name made once while it stays in the room.</summary>
        public bool Append_Remote(ReadOnlySpan<char> Sender_, ReadOnlyMemory<byte> Json, List<Relay_Call> Calls)
        {
            lock (gate)
            {
                if (dead) return false;
                string name = senders_By_Span.TryGetValue(Sender_, out var known) ? known.name : new string(Sender_);
                Put(new Relay_Entry(name, Json, Calls, null));
                return true;
            }
        }

        /// <summary>Several entries one after another, none between them.</summary>
        public void Append(List<Relay_Entry> Entries)
        {
            lock (gate)
            {
                if (dead) return;
                foreach (var e in Entries) Put(e);
            }
        }

        /// <summary>
        /// An entry for some of the members: put here for those still seated, and the others (moved on meanwhile) are
        /// handed it on their own.
        /// </summary>
        public void Append_For(Relay_Entry E, List<Relay_Outbox> Targets, Relay_Delivery D)
        {
            bool any = false;
            lock (gate)
            {
                foreach (var t in Targets)
                {
                    if (!dead && t.log == this) any = true;
                    else t.Enqueue(E, D);
                }
                if (any) Put(E);
            }
        }

        void Put(Relay_Entry E)
        {
            if (count == ring.Length)
            {
                Trim();
                if (count == ring.Length) Grow();
            }
            Sender from = null;
            if (E.message == null)
            {
                if (!senders.TryGetValue(E.sender, out from))
                {
                    // Players who left leave their names behind: a room that has seen many starts again.
                    if (senders.Count >= max_Senders) senders.Clear();
                    senders[E.sender] = from = new Sender { name = E.sender, json = E.Json_Sender() };
                }
                E.Share_Sender(from.json);
            }
            E.seq = first + count;
            ring[(head + count) & (ring.Length - 1)] = E;
            count++;
            if (Relay_Stats.on) Relay_Stats.Appended();
            if (E.next != null)
            {
                var newest = from.newest;
                for (int i = 0; i < E.calls.Length; i++)
                {
                    var c = E.calls[i];
                    if (!c.latest) continue;
                    int k = 0;
                    while (k < newest.Count && (newest[k].method != c.method || newest[k].target != c.target)) k++;
                    if (k < newest.Count)
                    {
                        var old = newest[k];
                        // One let go already is read by no one: linked, it would keep this one alive as long as the collector keeps it.
                        if (old.entry.seq >= first)
                        {
                            old.entry.next_Call[old.call] = i;
                            Volatile.Write(ref old.entry.next[old.call], E);
                        }
                        newest[k] = (c.method, c.target, E, i);
                    }
                    else newest.Add((c.method, c.target, E, i));
                }
            }
            if (!due)
            {
                due = true;
                round.Add(this);
            }
        }

        /// <summary>
        /// Lets go of what every member has been given and no write still reads. Its links to newer values are cut:
        /// an entry the collector had already moved on to an older generation is not found dead until that generation
        /// is collected, and meanwhile its link would keep every newer value of its sender alive through each young
        /// collection (a thousand devices' young collections moved 50 MB each and stopped the relay for 50 to 90 ms).
        /// </summary>
        void Trim()
        {
            long low = first + count;
            foreach (var m in members) low = Math.Min(low, Math.Min(m.cursor, Volatile.Read(ref m.reading)));
            while (first < low)
            {
                var next = ring[head].next;
                if (next != null) Array.Clear(next);
                ring[head] = null;
                head = (head + 1) & (ring.Length - 1);
                first++;
                count--;
            }
        }

        void Grow()
        {
            var bigger = new Relay_Entry[ring.Length * 2];
            for (int i = 0; i < count; i++) bigger[i] = ring[(head + i) & (ring.Length - 1)];
            ring = bigger;
            head = 0;
        }

        /// <summary>The writing round came: each member is written what is new for it, unless a write is still under way.</summary>
        public void Flush(Relay_Delivery D)
        {
            lock (gate) due = false;
            foreach (var o in seated) o.Write(D);
            // What everyone was just written is let go now, young: kept until the ring fills, it would live on into
            // the older generations, and each newer value linked from it would cost every collection.
            lock (gate) Trim();
        }

        /// <summary>
        /// A member of this machine sits down here: from now on it reads what is for it, First before anything else,
        /// and the room's own traffic once it is a player (Player: at once).
        /// </summary>
        public bool Join(Relay_Outbox O, Relay_Entry First, bool Player)
        {
            lock (gate)
            {
                if (dead) return false;
                lock (O.gate)
                {
                    if (O.closed) return true;
                    O.log = this;
                    O.cursor = End;
                    O.hears_Room_From = Player ? End : long.MaxValue;
                }
                if (!members.Contains(O)) members.Add(O);
                seated = members.ToArray();
                Put(First);
                return true;
            }
        }

        /// <summary>A member waiting here was let in: what the room sends from now on is for it too.</summary>
        public void Let_In(Relay_Outbox O)
        {
            lock (gate)
                lock (O.gate)
                    if (O.log == this && O.hears_Room_From == long.MaxValue) O.hears_Room_From = End;
        }

        /// <summary>
        /// A member leaves: what was for it and not yet written goes with it (Keep), to be written before anything
        /// later. The last to leave closes the log.
        /// </summary>
        public void Leave(Relay_Outbox O, bool Keep, Relay_Delivery D)
        {
            lock (gate)
            {
                lock (O.gate)
                {
                    if (O.log != this) return;
                    if (Keep && !O.closed)
                        for (long s = O.cursor; s < End; s++)
                        {
                            var e = At(s);
                            if (O.Gets(e)) O.Enqueue(e, D);
                        }
                    O.log = null;
                }
                members.Remove(O);
                seated = members.ToArray();
                if (members.Count == 0)
                {
                    dead = true;
                    D.Forget(this);
                }
            }
        }
    }

    /// <summary>A writing thread's list of what has something new: room logs and devices outside a room.</summary>
    sealed class Write_Round
    {
        readonly ConcurrentQueue<object> due = new ConcurrentQueue<object>();
        /// <summary>How long it waits from one round to the next, and what its rounds took lately and how far apart they began (smoothed, in milliseconds).</summary>
        public volatile int period_Ms = Relay_Delivery.write_Every_Ms;
        double work_Ms, apart_Ms = Relay_Delivery.write_Every_Ms;
        volatile float delay_Ms = Relay_Delivery.write_Every_Ms;

        /// <summary>The most its rounds make a device wait lately: from one round's start to the next, and through that one.</summary>
        public double Delay_Ms => delay_Ms;

        /// <summary>
        /// A round took Ms, Apart after the one before began: the next wait half again what the rounds take lately,
        /// within the least and the most (twice as long added a quarter to a thousand devices' delays for a twentieth
        /// less CPU, and two thousand fared alike with either).
        /// </summary>
        public void Worked(double Ms, double Apart)
        {
            work_Ms += (Ms - work_Ms) * 0.25;
            apart_Ms += (Apart - apart_Ms) * 0.25;
            delay_Ms = (float)(apart_Ms + work_Ms);
            period_Ms = (int)Math.Clamp(1.5 * work_Ms, Relay_Delivery.write_Every_Ms, Relay_Delivery.write_Most_Ms);
        }

        public void Add(object Log_Or_Outbox) => due.Enqueue(Log_Or_Outbox);

        /// <summary>
        /// Writes what was due when the round began. A log that gets more while the round goes waits for the next
        /// round, else a busy room would be flushed again at once and its devices sent a message each for a few batches.
        /// </summary>
        public void Run(Relay_Delivery D)
        {
            for (int n = due.Count; n > 0 && due.TryDequeue(out var x); n--)
            {
                if (x is Room_Log l) l.Flush(D);
                else ((Relay_Outbox)x).Write(D);
            }
        }
    }

    /// <summary>
    /// One device's way out: its read position in its room's log, what it is sent outside a room, and the one write
    /// under way to its connection. Everything new for it goes out as one message of hub messages (the batches that
    /// came one after another as one ReceiveBatches), put together from what each entry made once for all.
    /// </summary>
    sealed class Relay_Outbox
    {
        readonly HubConnectionContext connection;
        public readonly string id;
        public readonly object gate = new object();
        readonly Write_Round round;
        /// <summary>The room log it reads (changed under the log's lock and this one), and its position there (under the log's lock).</summary>
        public volatile Room_Log log;
        public long cursor;
        /// <summary>
        /// Where in its log the room's traffic (what is sent to all of it) begins to reach it: long.MaxValue while it
        /// waits to be let in, when only what is sent to it alone does (under the log's lock).
        /// </summary>
        public long hears_Room_From = long.MaxValue;
        /// <summary>The first entry of the log its write is still reading, while it builds its message (else long.MaxValue).</summary>
        public long reading = long.MaxValue;
        /// <summary>What it is sent outside the log: before it sat down, after it left, or while it was moving.</summary>
        readonly List<Relay_Entry> own = new List<Relay_Entry>();
        bool writing, waiting;
        public volatile bool closed;
        long writing_Since;
        /// <summary>The newest view of its room it was found in (views do not change, a room's change makes a new one), and where it stood there.</summary>
        public volatile Seated seated_In;

        /// <summary>A view of its room and where the connection stood in it, found together.</summary>
        public sealed class Seated
        {
            public readonly Room_View view;
            public readonly Room_Book.Role role;
            public Seated(Room_View View, Room_Book.Role Role) { view = View; role = Role; }
        }
        /// <summary>The room this connection sits in, as this machine routes it (null outside a room).</summary>
        public volatile string room_Key;

        // The one writer's own lists: what it is writing, and the runs of batches in the message.
        readonly List<Relay_Entry> taking = new List<Relay_Entry>();
        int from_Log;
        long taken_From, taken_End;
        bool thin;
        readonly List<ReadOnlyMemory<byte>> run_Senders = new List<ReadOnlyMemory<byte>>(), run_Texts = new List<ReadOnlyMemory<byte>>();
        readonly List<Relay_Call> subset_Calls = new List<Relay_Call>();
        readonly StringBuilder subset = new StringBuilder();

        /// <summary>
        /// How long a device may wait for its write, beyond what the writing rounds make it wait, before it counts as behind
        /// and its replaced values are skipped: a busy node's rarer rounds are no reason to skip anything.
        /// </summary>
        public const int behind_Ms = 100;

        public Relay_Outbox(HubConnectionContext C, Write_Round Round)
        {
            connection = C;
            id = C.ConnectionId;
            round = Round;
        }

        static double Ms(long Ticks) => Ticks * 1000.0 / Stopwatch.Frequency;

        /// <summary>Whether an entry of its log is for it: one for it alone, or the room's once it is a player (under the log's lock).</summary>
        public bool Gets(Relay_Entry E) => E.For(id) && (E.only != null || E.seq >= hears_Room_From);

        /// <summary>Something for this device alone, outside the log (the caller may hold the log's lock).</summary>
        public void Enqueue(Relay_Entry E, Relay_Delivery D)
        {
            lock (gate)
            {
                if (closed) return;
                own.Add(E);
                if (writing || waiting) return;
                waiting = true;
            }
            round.Add(this);
        }

        /// <summary>Starts writing what is new for the device, unless a write is under way (which goes on to the rest).</summary>
        public void Write(Relay_Delivery D)
        {
            lock (gate)
            {
                waiting = false;
                if (writing || closed) return;
                writing = true;
            }
            _ = Pump(D);
        }

        async Task Pump(Relay_Delivery D)
        {
            bool waited = false;
            while (Take(waited, D))
            {
                try
                {
                    var m = Build(D);
                    Volatile.Write(ref reading, long.MaxValue);
                    if (m == null)
                    {
                        waited = false;
                        continue;
                    }
                    var w = connection.WriteAsync(m);
                    waited = !w.IsCompletedSuccessfully;
                    if (Relay_Stats.on) Relay_Stats.Wrote(waited);
                    if (waited) await w.ConfigureAwait(false);
                }
                catch (Exception)
                {
                    lock (gate)
                    {
                        writing = false;
                        closed = true;
                    }
                    return;
                }
                finally
                {
                    Volatile.Write(ref reading, long.MaxValue);
                    if (built != null) ArrayPool<byte>.Shared.Return(built);
                    built = null;
                }
            }
        }

        /// <summary>
        /// Takes everything new for the device: its own entries, then the log from its position on. False, and the
        /// write is over, when there is nothing. A device that is behind (its last write had to wait, or this has
        /// waited longer than the writing rounds explain) has its replaced values skipped.
        /// </summary>
        bool Take(bool Waited, Relay_Delivery D)
        {
            while (true)
            {
                var l = log;
                if (l != null) Monitor.Enter(l.gate);
                try
                {
                    lock (gate)
                    {
                        if (l != log) continue;
                        taking.Clear();
                        if (closed)
                        {
                            writing = false;
                            return false;
                        }
                        taking.AddRange(own);
                        own.Clear();
                        from_Log = taking.Count;
                        if (l != null)
                        {
                            long end = l.End;
                            taken_From = cursor;
                            for (long s = cursor; s < end; s++)
                            {
                                var e = l.At(s);
                                if (Gets(e)) taking.Add(e);
                            }
                            cursor = end;
                            taken_End = end;
                        }
                        if (taking.Count == 0)
                        {
                            writing = false;
                            writing_Since = 0;
                            return false;
                        }
                        writing_Since = taking[0].since;
                        if (l != null) Volatile.Write(ref reading, taken_From);
                        double waited = Ms(Stopwatch.GetTimestamp() - writing_Since);
                        thin = Waited || waited > behind_Ms + D.Write_Delay_Ms;
                        if (Relay_Stats.on) Relay_Stats.Took(waited, taking.Count);
                        return true;
                    }
                }
                finally
                {
                    if (l != null) Monitor.Exit(l.gate);
                }
            }
        }

        static readonly byte[] one_Head = Encoding.UTF8.GetBytes("{\"type\":1,\"target\":\"" + Relay.Receive_Batch + "\",\"arguments\":["),
            one_Tail = Encoding.UTF8.GetBytes("]}\u001e"),
            many_Head = Encoding.UTF8.GetBytes("{\"type\":1,\"target\":\"" + Relay.Receive_Batches + "\",\"arguments\":[["),
            many_Middle = Encoding.UTF8.GetBytes("],["), many_Tail = Encoding.UTF8.GetBytes("]]}\u001e"), comma = new[] { (byte)',' };

        /// <summary>
        /// The one message of what was taken, as the hub's JSON protocol writes it: each ready message as it is, each
        /// run of batches as one ReceiveBatches (one ReceiveBatch for a run of one), a run cut where its texts pass a
        /// batch's limit, into <see cref="built"/>. Null when everything was skipped.
        /// </summary>
        SerializedHubMessage Build(Relay_Delivery D)
        {
            // Written straight into one buffer from the pool, which goes back once the write is over.
            built = ArrayPool<byte>.Shared.Rent(4096);
            length = 0;
            var protocol = connection.Protocol;
            long run_Bytes = 0;
            for (int i = 0; i < taking.Count; i++)
            {
                var e = taking[i];
                if (e.message != null)
                {
                    Emit_Run();
                    run_Bytes = 0;
                    Put(e.message.GetSerializedMessage(protocol).Span);
                    continue;
                }
                var t = Text_Of(e, i >= from_Log, D);
                if (t.IsEmpty) continue;
                if (run_Bytes + t.Length > Relay.Max_Batch_Bytes)
                {
                    Emit_Run();
                    run_Bytes = 0;
                }
                run_Senders.Add(e.Json_Sender());
                run_Texts.Add(t);
                run_Bytes += t.Length;
            }
            Emit_Run();
            if (length == 0) return null;
            return new SerializedHubMessage(new[] { new SerializedMessage(protocol.Name, new ReadOnlyMemory<byte>(built, 0, length)) });
        }

        /// <summary>The message being built (and then written) and how much of it there is.</summary>
        byte[] built;
        int length;

        void Put(ReadOnlySpan<byte> Bytes)
        {
            if (length + Bytes.Length > built.Length)
            {
                var bigger = ArrayPool<byte>.Shared.Rent(Math.Max(length + Bytes.Length, built.Length * 2));
                built.AsSpan(0, length).CopyTo(bigger);
                ArrayPool<byte>.Shared.Return(built);
                built = bigger;
            }
            Bytes.CopyTo(built.AsSpan(length));
            length += Bytes.Length;
        }

        void Emit_Run()
        {
            int n = run_Texts.Count;
            if (n == 0) return;
            if (n == 1)
            {
                Put(one_Head);
                Put(run_Senders[0].Span);
                Put(comma);
                Put(run_Texts[0].Span);
                Put(one_Tail);
            }
            else
            {
                Put(many_Head);
                for (int i = 0; i < n; i++)
                {
                    if (i > 0) Put(comma);
                    Put(run_Senders[i].Span);
                }
                Put(many_Middle);
                for (int i = 0; i < n; i++)
                {
                    if (i > 0) Put(comma);
                    Put(run_Texts[i].Span);
                }
                Put(many_Tail);
            }
            run_Senders.Clear();
            run_Texts.Clear();
        }

        /// <summary>A batch's text for this device as JSON: the shared one, or, for a device behind, one without the values it is also sent newer ones of (empty when nothing is left).</summary>
        ReadOnlyMemory<byte> Text_Of(Relay_Entry E, bool In_Log, Relay_Delivery D)
        {
            if (!thin || !In_Log || E.next == null) return E.Json_Text();
            int skipped = 0, values = 0;
            for (int k = 0; k < E.calls.Length; k++)
            {
                if (!E.calls[k].latest) continue;
                values++;
                if (E.Replaced(k, id, taken_End)) skipped++;
            }
            if (skipped == 0) return E.Json_Text();
            D.Count_Dropped(skipped);
            if (skipped == E.calls.Length) return default;
            if (skipped == values) return E.Json_Kept(subset);
            return Thinned(E);
        }

        // Apart from Text_Of, whose every call would otherwise make this lambda's closure, skipped or not.
        byte[] Thinned(Relay_Entry E)
        {
            subset_Calls.Clear();
            subset_Calls.AddRange(E.calls);
            string t = Relay_Batch.Subset(E.Text, subset_Calls, k => !(E.calls[k].latest && E.Replaced(k, id, taken_End)), subset);
            return Relay_Entry.Json(t);
        }

        /// <summary>How long the oldest thing not yet written to the device has waited, in milliseconds, and about what it would be sent now, in bytes.</summary>
        public (double ms, long bytes) Behind(long Now)
        {
            var l = log;
            if (l != null) Monitor.Enter(l.gate);
            try
            {
                lock (gate)
                {
                    if (l != log || closed) return (0, 0);
                    long since = writing ? writing_Since : 0, bytes = 0;
                    foreach (var e in own)
                    {
                        if (since == 0) since = e.since;
                        bytes += e.bytes;
                    }
                    if (l != null)
                    {
                        long end = l.End, all = bytes;
                        for (long s = cursor; s < end; s++)
                        {
                            var e = l.At(s);
                            if (!Gets(e)) continue;
                            if (since == 0) since = e.since;
                            all += e.bytes;
                        }
                        // What it would be sent counts only what no newer value replaces; that walk is needed only
                        // when everything together is already past the limit.
                        if (all <= Relay_Delivery.max_Queue_Bytes) bytes = all;
                        else
                            for (long s = cursor; s < end; s++)
                            {
                                var e = l.At(s);
                                if (Gets(e) && !All_Replaced(e, end)) bytes += e.bytes;
                            }
                    }
                    return (since == 0 ? 0 : Ms(Now - since), bytes);
                }
            }
            finally
            {
                if (l != null) Monitor.Exit(l.gate);
            }
        }

        bool All_Replaced(Relay_Entry E, long End)
        {
            if (E.next == null) return false;
            for (int k = 0; k < E.calls.Length; k++)
                if (!E.calls[k].latest || !E.Replaced(k, id, End)) return false;
            return true;
        }

        /// <summary>Closes the way out; true for the first caller, who then cuts the connection.</summary>
        public bool Shut(Relay_Delivery D)
        {
            lock (gate)
            {
                if (closed) return false;
                closed = true;
                own.Clear();
            }
            log?.Leave(this, false, D);
            return true;
        }

        /// <summary>
        /// Cuts the device off: its socket closes at once, since a polite close would queue behind what it never
        /// read; then its connection ends and its room hears it left. On the WebSocket its request is aborted; on
        /// plain TCP the socket itself is reset, as aborting the connection there waited on the send it never read.
        /// </summary>
        public void Abort()
        {
            var http = connection.GetHttpContext();
            if (http != null) http.Abort();
            else if (connection.Features.Get<Microsoft.AspNetCore.Connections.Features.IConnectionSocketFeature>()?.Socket is System.Net.Sockets.Socket socket)
            {
                try
                {
                    socket.LingerState = new System.Net.Sockets.LingerOption(true, 0);
                    socket.Close();
                }
                catch (Exception e) when (e is ObjectDisposedException or System.Net.Sockets.SocketException) { }
            }
            connection.Abort();
        }
    }
}
