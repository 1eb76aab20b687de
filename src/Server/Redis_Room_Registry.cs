using System;
using System.Collections.Generic;
using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.Extensions.Logging;
using Protocol;
using StackExchange.Redis;

namespace Zuno.Server
{
    /// <summary>
    /// The rooms of every relay machine in one Redis, under the configured prefix. Each room is one value, changed only
    /// by a compare-and-set of the whole room (read it, apply the room rules of <see cref="Room_Book"/>, write it back
    /// unless another machine changed it meanwhile, else read again), so the rules live in one place. Beside the rooms:
    /// each lobby's rooms in creation order, each connection's room, each lobby's connections, and each machine's
    /// connections with a heartbeat, so when a machine stops answering another one makes its players leave.
    /// </summary>
    public sealed class Redis_Room_Registry : IRoom_Registry, IDisposable
    {
        readonly IConnectionMultiplexer redis;
        readonly IDatabase db;
        readonly string prefix;
        readonly ILogger log;
        readonly Timer beat;
        int beating;

        public string Node { get; }
        public event Action<Room_Change> Departed;

        /// <summary>How long a machine's heartbeat lasts; one that has not renewed it in that time counts as gone.</summary>
        public static int alive_Ms = 4000;
        const int beat_Ms = 1000;

        public Redis_Room_Registry(IConnectionMultiplexer Redis, string Prefix, string Node_, ILogger Log)
        {
            redis = Redis;
            db = Redis.GetDatabase();
            prefix = Prefix ?? "";
            Node = Node_;
            log = Log;
            Beat();
            beat = new Timer(_ => Beat(), null, beat_Ms, beat_Ms);
        }

        RedisKey K(string Kind, string Name) => prefix + Kind + ":" + Name;
        RedisKey Room_Key(string Key) => K("room", Key);
        RedisKey Seat(string Id) => K("seat", Id);
        RedisKey Lobby_Key(string Lobby) => K("lobby", Lobby);
        RedisKey Order(string Lobby) => K("rooms", Lobby);
        /// <summary>A machine's connections in a lobby, each with its lobby.</summary>
        RedisKey Conns(string Node_) => K("conns", Node_);
        /// <summary>A machine's connections in a room.</summary>
        RedisKey Seated(string Node_) => K("seated", Node_);
        RedisKey Alive(string Node_) => K("alive", Node_);
        /// <summary>A machine's connections' keys for a bar, from their hellos.</summary>
        RedisKey Bar_Keys(string Node_) => K("keys", Node_);
        RedisKey Nodes => prefix + "nodes";

        public async Task Lobby_Enter(string Lobby, string Id, string Key)
        {
            var t = db.CreateTransaction();
            _ = t.HashSetAsync(Lobby_Key(Lobby), Id, Node);
            _ = t.HashSetAsync(Conns(Node), Id, Lobby);
            if (!string.IsNullOrEmpty(Key)) _ = t.HashSetAsync(Bar_Keys(Node), Id, Key);
            await t.ExecuteAsync();
        }

        // The bar key of a connection on this machine ("" for none).
        async Task<string> Bar_Key(string Id)
        {
            var k = await db.HashGetAsync(Bar_Keys(Node), Id);
            return k.IsNull ? "" : (string)k;
        }

        public Task Lobby_Leave(string Id) => Lobby_Leave(Id, Node);

        async Task Lobby_Leave(string Id, string Node_)
        {
            var lobby = await db.HashGetAsync(Conns(Node_), Id);
            var t = db.CreateTransaction();
            if (!lobby.IsNull) _ = t.HashDeleteAsync(Lobby_Key(lobby), Id);
            _ = t.HashDeleteAsync(Conns(Node_), Id);
            _ = t.HashDeleteAsync(Bar_Keys(Node_), Id);
            await t.ExecuteAsync();
        }

        public async Task<(List<Room_Listing> rooms, int players)> Lobby(string Lobby)
        {
            var names = await db.SortedSetRangeByRankAsync(Order(Lobby));
            var keys = new RedisKey[names.Length];
            for (int i = 0; i < names.Length; i++) keys[i] = Room_Key(Room_Book.Key(Lobby, names[i]));
            var values = keys.Length == 0 ? Array.Empty<RedisValue>() : await db.StringGetAsync(keys);
            long players = await db.HashLengthAsync(Lobby_Key(Lobby));
            var list = new List<Room_Listing>(values.Length);
            foreach (var v in values)
            {
                var r = Decode(v);
                if (r != null) list.Add(r.Listing());
            }
            return (list, (int)players);
        }

        public async Task<Room_Change> Create(string Lobby, string Room, string Id, string Player, int Type, int Width, int Height, string Password)
        {
            if (string.IsNullOrEmpty(Id) || !Relay.Term_Player_Name(Player)) return Room_Change.Refused(Relay.Reason_Name);
            string bad = Room_Book.Check_Room(Room, Type, Width, Height, Password);
            if (bad != null) return Room_Change.Refused(bad);
            string key = Room_Book.Key(Lobby, Room);
            var room = Room_Book.New_Room(Lobby, Room, Type, Width, Height, Password);
            room.master = Room_Book.Enter(room, Id, Player, Node, await Bar_Key(Id));
            var view = Room_View.Of(room);
            var t = db.CreateTransaction();
            t.AddCondition(Condition.KeyNotExists(Room_Key(key)));
            t.AddCondition(Condition.KeyNotExists(Seat(Id)));
            _ = t.StringSetAsync(Room_Key(key), Encode(room));
            _ = t.StringSetAsync(Seat(Id), key);
            _ = t.SortedSetAddAsync(Order(Lobby), Room, await db.StringIncrementAsync(prefix + "created"));
            _ = t.SetAddAsync(Seated(Node), Id);
            if (await t.ExecuteAsync()) return new Room_Change { lobby = Lobby, key = key, view = view };
            return Room_Change.Refused(await db.KeyExistsAsync(Seat(Id)) ? Relay.Reason_Bad : Relay.Reason_Taken);
        }

        public async Task<Room_Change> Join(string Lobby, string Room, string Id, string Player, string Password)
        {
            if (string.IsNullOrEmpty(Id) || !Relay.Term_Player_Name(Player)) return Room_Change.Refused(Relay.Reason_Name);
            string key = Room_Book.Key(Lobby, Room ?? "");
            string bar_Key = await Bar_Key(Id);
            while (true)
            {
                if (await db.KeyExistsAsync(Seat(Id))) return Room_Change.Refused(Relay.Reason_Bad);
                var raw = await db.StringGetAsync(Room_Key(key));
                var room = Decode(raw);
                if (room == null) return Room_Change.Refused(Relay.Reason_No_Room);
                string reason = Room_Book.Check_Join(room, Player, Password, bar_Key);
                if (reason != null) return Room_Change.Refused(reason);
                Room_Book.Enter(room, Id, Player, Node, bar_Key);
                var view = Room_View.Of(room);
                var t = db.CreateTransaction();
                t.AddCondition(Condition.StringEqual(Room_Key(key), raw));
                t.AddCondition(Condition.KeyNotExists(Seat(Id)));
                _ = t.StringSetAsync(Room_Key(key), Encode(room));
                _ = t.StringSetAsync(Seat(Id), key);
                _ = t.SetAddAsync(Seated(Node), Id);
                if (await t.ExecuteAsync()) return new Room_Change { lobby = Lobby, key = key, view = view };
            }
        }

        public Task<Room_Change> Leave(string Id) => Change_Room(Id, (room, me) => Room_Change.Of(Room_Book.Leave(me)));

        public async Task<bool> Admit(string By_Id, string Player)
        {
            bool done = false;
            await Change_Room(By_Id, (room, me) =>
            {
                done = Room_Book.Admit(me, Player);
                return done ? new Room_Change { view = Room_View.Of(room) } : null;
            });
            return done;
        }

        public Task<Room_Change> Expel(string By_Id, string Player, bool Bar) => Change_Room(By_Id, (room, me) =>
        {
            if (!Room_Book.Expel(me, Player, Bar, out var d)) return null;
            // A bar alone (nobody of that name was in) still changes the room.
            return Room_Change.Of(d) ?? new Room_Change { view = Room_View.Of(room) };
        });

        /// <summary>
        /// Reads the room of the connection, lets Change apply a rule to it (null: nothing to write) and writes it back
        /// unless it changed meanwhile; a member who left loses its seat in the same write, a room left empty goes.
        /// </summary>
        async Task<Room_Change> Change_Room(string Id, Func<Room_Book.Room, Room_Book.Member, Room_Change> Change)
        {
            while (true)
            {
                var key = await db.StringGetAsync(Seat(Id));
                if (key.IsNull) return null;
                var raw = await db.StringGetAsync(Room_Key(key));
                var room = Decode(raw);
                var me = room?.Member_Of(Id);
                if (me == null)
                {
                    // A seat left behind by a room that is gone.
                    await db.KeyDeleteAsync(Seat(Id));
                    return null;
                }
                var ch = Change(room, me);
                if (ch == null) return null;
                var t = db.CreateTransaction();
                t.AddCondition(Condition.StringEqual(Room_Key(key), raw));
                if (ch.room_Closed)
                {
                    _ = t.KeyDeleteAsync(Room_Key(key));
                    _ = t.SortedSetRemoveAsync(Order(room.lobby), room.name);
                }
                else _ = t.StringSetAsync(Room_Key(key), Encode(room));
                if (ch.left is Member_View gone)
                {
                    _ = t.KeyDeleteAsync(Seat(gone.id));
                    _ = t.SetRemoveAsync(Seated(gone.node), gone.id);
                }
                if (await t.ExecuteAsync())
                {
                    ch.lobby = room.lobby;
                    ch.key = key;
                    return ch.left == null ? null : ch;
                }
            }
        }

        public async Task<bool> Answers()
        {
            try
            {
                await db.PingAsync();
                return true;
            }
            catch (Exception) { return false; }
        }

        // ---- machines that stop answering ----

        void Beat()
        {
            if (Interlocked.Exchange(ref beating, 1) == 1) return;
            _ = Task.Run(async () =>
            {
                try
                {
                    await db.StringSetAsync(Alive(Node), "1", TimeSpan.FromMilliseconds(alive_Ms));
                    await db.SetAddAsync(Nodes, Node);
                    foreach (var n in await db.SetMembersAsync(Nodes))
                    {
                        string other = n;
                        if (other == Node || await db.KeyExistsAsync(Alive(other))) continue;
                        // One machine clears a gone machine's players; the others leave it alone.
                        if (await db.StringSetAsync(K("clearing", other), Node, TimeSpan.FromSeconds(30), When.NotExists)) await Clear(other);
                    }
                }
                catch (Exception e) { log.LogWarning("The room store did not answer the heartbeat: {Message}", e.Message); }
                finally { Volatile.Write(ref beating, 0); }
            });
        }

        async Task Clear(string Gone)
        {
            var seated = await db.SetMembersAsync(Seated(Gone));
            var conns = await db.HashGetAllAsync(Conns(Gone));
            log.LogWarning("The relay machine {Node} stopped answering; its {Count} connections leave.", Gone, Math.Max(seated.Length, conns.Length));
            foreach (var id in seated)
            {
                var ch = await Leave(id);
                if (ch != null) Departed?.Invoke(ch);
            }
            foreach (var c in conns) await Lobby_Leave(c.Name, Gone);
            var t = db.CreateTransaction();
            _ = t.KeyDeleteAsync(Conns(Gone));
            _ = t.KeyDeleteAsync(Seated(Gone));
            _ = t.KeyDeleteAsync(Bar_Keys(Gone));
            _ = t.SetRemoveAsync(Nodes, Gone);
            await t.ExecuteAsync();
        }

        public void Dispose() => beat.Dispose();

        // ---- a room as one value ----

        sealed class Stored_Room
        {
            public string l { get; set; } = "";
            public string n { get; set; } = "";
            public int t { get; set; }
            public int w { get; set; }
            public int h { get; set; }
            public byte[] s { get; set; }
            public byte[] p { get; set; }
            public long j { get; set; }
            public long v { get; set; }
            public string m { get; set; } = "";
            public List<string> b { get; set; } = new List<string>();
            public List<Stored_Member> u { get; set; } = new List<Stored_Member>();
        }

        sealed class Stored_Member
        {
            public string i { get; set; } = "";
            public string n { get; set; } = "";
            public string o { get; set; } = "";
            public long r { get; set; }
            public bool a { get; set; }
            public string k { get; set; } = "";
        }

        static string Encode(Room_Book.Room R)
        {
            var s = new Stored_Room { l = R.lobby, n = R.name, t = R.type, w = R.width, h = R.height, s = R.salt, p = R.hash, j = R.joins, v = R.version, m = R.master?.id ?? "" };
            s.b.AddRange(R.barred);
            foreach (var m in R.members) s.u.Add(new Stored_Member { i = m.id, n = m.name, o = m.node, r = m.order, a = m.admitted, k = m.key });
            return JsonSerializer.Serialize(s);
        }

        static Room_Book.Room Decode(RedisValue V)
        {
            if (V.IsNullOrEmpty) return null;
            var s = JsonSerializer.Deserialize<Stored_Room>((string)V);
            var r = new Room_Book.Room { lobby = s.l, name = s.n, type = s.t, width = s.w, height = s.h, salt = s.s, hash = s.p, joins = s.j, version = s.v };
            foreach (var b in s.b) r.barred.Add(b);
            foreach (var m in s.u)
            {
                var member = new Room_Book.Member { id = m.i, name = m.n, node = m.o, order = m.r, admitted = m.a, key = m.k ?? "", room = r };
                r.members.Add(member);
                if (m.i == s.m) r.master = member;
            }
            return r;
        }
    }
}
