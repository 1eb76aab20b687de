using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.Extensions.Logging;
using Protocol;
using StackExchange.Redis;

namespace Zuno.Server
{
    /// <summary>The room store did not answer a request in time (or is known not to answer): the request failed.</summary>
    public sealed class Room_Store_Unavailable : Exception
    {
        public Room_Store_Unavailable(string Message) : base(Message) { }

        /// <summary>Whether an exception says the store, or SignalR's traffic over the same Redis, did not answer.</summary>
        public static bool Is(Exception E) => E is Room_Store_Unavailable or RedisException or TimeoutException;
    }

    /// <summary>
    /// The rooms of every relay machine in one Redis, under the configured prefix. Each room is one value, changed only
    /// by a compare-and-set of the whole room (read it, apply the room rules of <see cref="Room_Book"/>, write it back
    /// unless another machine changed it meanwhile, else read again), so the rules live in one place. Beside the rooms:
    /// each lobby's rooms in creation order, each connection's room, each lobby's connections, and each machine's
    /// connections with a heartbeat, so when a machine stops answering another one makes its players leave.
    /// A machine that could not renew its own heartbeat in time takes itself for gone before anyone else can: its
    /// connections end (<see cref="Lost"/>) and it comes back under a new name once the store answers. Every write
    /// holds only while the writer's fence (its token, written when it joins under a name and taken away before anything
    /// of it is cleared) is still its own, so a gone machine's late writes change nothing.
    /// </summary>
    public sealed class Redis_Room_Registry : IRoom_Registry, IDisposable
    {
        readonly IConnectionMultiplexer redis;
        readonly IDatabase db;
        readonly string prefix;
        readonly ILogger log;
        readonly Redis_Link link;
        readonly Thread heart;
        readonly ManualResetEventSlim stopping = new ManualResetEventSlim();
        /// <summary>Connections gone from this machine whose leaving the store has not taken yet.</summary>
        readonly ConcurrentDictionary<string, byte> to_Clear = new ConcurrentDictionary<string, byte>(StringComparer.Ordinal);
        readonly object gate = new object();
        readonly Room_Gates room_Gates = new Room_Gates();
        volatile Self self;
        int beating, store_Down;
        long last_Beat;
        readonly Redis_Heartbeat line;

        /// <summary>This machine under one name: the heartbeat's token it wrote, and whether that still stands.</summary>
        sealed class Self
        {
            public readonly string node, token = Guid.NewGuid().ToString("N");
            public readonly Self before;
            public volatile bool joined, gone;
            /// <summary>When the last heartbeat that the store took was sent (stopwatch ticks).</summary>
            public long renewed;

            public Self(string Node, Self Before)
            {
                node = Node;
                before = Before;
            }
        }

        public string Node => self.node;
        public event Action<Room_Change> Departed;
        public event Action<string> Lost;
        public event Action<string> Unsure;

        /// <summary>How long a machine's heartbeat lasts; one that has not renewed it in that time counts as gone.</summary>
        public static int alive_Ms = 4000;
        /// <summary>How long a room request may wait on the store before its caller hears it failed.</summary>
        public const int answer_Ms = 2000;
        /// <summary>This machine's wait for a room request: <see cref="answer_Ms"/>, longer in a test of the store's rules rather than its time.</summary>
        internal int answer_Wait_Ms = answer_Ms;
        const int beat_Ms = 500, tick_Ms = 100;
        /// <summary>A machine takes itself for gone this long before its heartbeat can run out in the store.</summary>
        const int margin_Ms = 500;
        /// <summary>Deletes each key that still holds the token.</summary>
        const string drop_Script = "for i = 1, #KEYS do if redis.call('get', KEYS[i]) == ARGV[1] then redis.call('del', KEYS[i]) end end return 0";

        public Redis_Room_Registry(IConnectionMultiplexer Redis, string Prefix, string Node_, ILogger Log, Redis_Link Link = null)
        {
            redis = Redis;
            db = Redis.GetDatabase();
            prefix = Prefix ?? "";
            log = Log;
            link = Link;
            var first = self = new Self(Node_, null);
            // The first heartbeat before any connection comes, so none is refused for a machine not yet counted.
            try { Join_Store(first, Now).Wait(TimeSpan.FromMilliseconds(answer_Ms)); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e.InnerException ?? e)) { }
            line = new Redis_Heartbeat(ConfigurationOptions.Parse(Redis.Configuration), db.Database);
            heart = new Thread(Heart) { IsBackground = true, Name = "relay heartbeat" };
            heart.Start();
        }

        static long Now => Stopwatch.GetTimestamp();
        static double Ms(long Ticks) => Ticks * 1000.0 / Stopwatch.Frequency;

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
        /// <summary>
        /// A machine's token while nobody has taken it for gone, which its room writes watch. Not the heartbeat itself:
        /// every renewal touches that, and a renewal between a write's watch and its commit failed the write, so on a
        /// busy machine nearly every join ran into the next renewal until its answer's time was up.
        /// </summary>
        RedisKey Fence(string Node_) => K("fence", Node_);
        /// <summary>A machine's connections' keys for a bar, from their hellos.</summary>
        RedisKey Bar_Keys(string Node_) => K("keys", Node_);
        RedisKey Nodes => prefix + "nodes";

        /// <summary>One request under one name: whether it has come as far as writing (a failure before that changed nothing).</summary>
        sealed class Attempt
        {
            public readonly Self s;
            public volatile bool wrote;
            public Attempt(Self S) { s = S; }
        }

        /// <summary>A transaction that holds only while nobody has taken the attempt's machine for gone.</summary>
        ITransaction Fenced(Attempt A)
        {
            var S = A.s;
            A.wrote = true;
            var t = db.CreateTransaction();
            t.AddCondition(Condition.StringEqual(Fence(S.node), S.token));
            return t;
        }

        /// <summary>
        /// A request to the store within the time a device waits for its answer: past it (or at once, when the store
        /// is known not to answer) the caller gets <see cref="Room_Store_Unavailable"/>. What the request still does
        /// afterwards is made good by Late; one that fails after it may have written leaves Id in doubt. A connection
        /// Leaving that the store could not take out is kept to clear once it answers.
        /// </summary>
        async Task<T> Bounded<T>(string Id, Func<Attempt, Task<T>> Request, Action<Self, T> Late = null, bool Doubt = true, bool Leaving = false)
        {
            var s = self;
            // Known not to answer: nothing is sent, so nothing is in doubt.
            if (!s.joined || s.gone || !redis.IsConnected)
            {
                if (Leaving) to_Clear.TryAdd(Id, 0);
                throw new Room_Store_Unavailable("the room store is not answering");
            }
            var a = new Attempt(s);
            var request = Request(a);
            try { return await request.WaitAsync(TimeSpan.FromMilliseconds(answer_Wait_Ms)); }
            catch (TimeoutException) when (!request.IsCompleted)
            {
                if (Leaving) to_Clear.TryAdd(Id, 0);
                _ = request.ContinueWith(t =>
                {
                    if (t.IsCompletedSuccessfully) Late?.Invoke(s, t.Result);
                    else if (Doubt && a.wrote) In_Doubt(Id);
                }, TaskScheduler.Default);
                throw new Room_Store_Unavailable("the room store did not answer within " + answer_Wait_Ms + " ms");
            }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                if (Leaving) to_Clear.TryAdd(Id, 0);
                if (Doubt && a.wrote) In_Doubt(Id);
                throw new Room_Store_Unavailable(e.Message);
            }
        }

        /// <summary>A connection the store may or may not have changed: it is closed, and cleared once the store answers.</summary>
        void In_Doubt(string Id)
        {
            if (string.IsNullOrEmpty(Id)) return;
            to_Clear.TryAdd(Id, 0);
            Unsure?.Invoke(Id);
        }

        public Task Lobby_Enter(string Lobby, string Id, string Key) => Bounded(Id, async a =>
        {
            var s = a.s;
            while (true)
            {
                var t = Fenced(a);
                _ = t.HashSetAsync(Lobby_Key(Lobby), Id, s.node);
                _ = t.HashSetAsync(Conns(s.node), Id, Lobby);
                if (!string.IsNullOrEmpty(Key)) _ = t.HashSetAsync(Bar_Keys(s.node), Id, Key);
                if (await t.ExecuteAsync()) return true;
                if (!await Still_Counted(s)) throw new Room_Store_Unavailable("this relay machine is no longer counted");
            }
        }, Doubt: false);

        // The bar key of a connection on this machine ("" for none).
        async Task<string> Bar_Key(Self S, string Id)
        {
            var k = await db.HashGetAsync(Bar_Keys(S.node), Id);
            return k.IsNull ? "" : (string)k;
        }

        public Task Lobby_Leave(string Id) => Bounded(Id, a => Lobby_Leave(Id, a.s.node), Doubt: false, Leaving: true);

        async Task<bool> Lobby_Leave(string Id, string Node_)
        {
            var lobby = await db.HashGetAsync(Conns(Node_), Id);
            var t = db.CreateTransaction();
            if (!lobby.IsNull) _ = t.HashDeleteAsync(Lobby_Key(lobby), Id);
            _ = t.HashDeleteAsync(Conns(Node_), Id);
            _ = t.HashDeleteAsync(Bar_Keys(Node_), Id);
            await t.ExecuteAsync();
            return true;
        }

        public Task<(List<Room_Listing> rooms, int players)> Lobby(string Lobby) => Bounded(null, async a =>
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
        }, Doubt: false);

        public Task<Room_Change> Create(string Lobby, string Room, string Id, string Player, int Type, int Width, int Height, string Password)
        {
            if (string.IsNullOrEmpty(Id) || !Relay.Term_Player_Name(Player)) return Task.FromResult(Room_Change.Refused(Relay.Reason_Name));
            string bad = Room_Book.Check_Room(Room, Type, Width, Height, Password);
            if (bad != null) return Task.FromResult(Room_Change.Refused(bad));
            return Bounded(Id, async a =>
            {
                var s = a.s;
                string key = Room_Book.Key(Lobby, Room);
                var room = Room_Book.New_Room(Lobby, Room, Type, Width, Height, Password);
                room.master = Room_Book.Enter(room, Id, Player, s.node, await Bar_Key(s, Id));
                var view = Room_View.Of(room);
                long order = await db.StringIncrementAsync(prefix + "created");
                while (true)
                {
                    var t = Fenced(a);
                    t.AddCondition(Condition.KeyNotExists(Room_Key(key)));
                    t.AddCondition(Condition.KeyNotExists(Seat(Id)));
                    _ = t.StringSetAsync(Room_Key(key), Encode(room));
                    _ = t.StringSetAsync(Seat(Id), key);
                    _ = t.SortedSetAddAsync(Order(Lobby), Room, order);
                    _ = t.SetAddAsync(Seated(s.node), Id);
                    if (await t.ExecuteAsync()) return new Room_Change { lobby = Lobby, key = key, view = view };
                    if (!await Still_Counted(s)) throw new Room_Store_Unavailable("this relay machine is no longer counted");
                    if (await db.KeyExistsAsync(Seat(Id))) return Room_Change.Refused(Relay.Reason_Bad);
                    if (await db.KeyExistsAsync(Room_Key(key))) return Room_Change.Refused(Relay.Reason_Taken);
                    // Neither: the room or the seat came and went again meanwhile.
                }
            }, Undo_Late_Seat(Id));
        }

        public Task<Room_Change> Join(string Lobby, string Room, string Id, string Player, string Password, string Address = "", string Site = "")
        {
            if (string.IsNullOrEmpty(Id) || !Relay.Term_Player_Name(Player)) return Task.FromResult(Room_Change.Refused(Relay.Reason_Name));
            return Bounded(Id, async a =>
            {
                var s = a.s;
                string key = Room_Book.Key(Lobby, Room ?? "");
                string bar_Key = await Bar_Key(s, Id);
                using var one_At_A_Time = await room_Gates.Enter(key);
                while (true)
                {
                    if (await db.KeyExistsAsync(Seat(Id))) return Room_Change.Refused(Relay.Reason_Bad);
                    var raw = await db.StringGetAsync(Room_Key(key));
                    var room = Decode(raw);
                    if (room == null) return Room_Change.Refused(Relay.Reason_No_Room);
                    string reason = Room_Book.Check_Join(room, Player, Password, out var evict, bar_Key, Address, Site);
                    if (reason != null) return Room_Change.Refused(reason);
                    Room_Book.Sit(room, evict, out var evicted, Id, Player, s.node, bar_Key, Address, Site);
                    var joined = Room_Change.Joined(room, evicted);
                    var t = Fenced(a);
                    t.AddCondition(Condition.StringEqual(Room_Key(key), raw));
                    t.AddCondition(Condition.KeyNotExists(Seat(Id)));
                    _ = t.StringSetAsync(Room_Key(key), Encode(room));
                    _ = t.StringSetAsync(Seat(Id), key);
                    _ = t.SetAddAsync(Seated(s.node), Id);
                    Unseat(t, joined);
                    if (await t.ExecuteAsync())
                    {
                        joined.lobby = Lobby;
                        joined.key = key;
                        return joined;
                    }
                    if (!await Still_Counted(s)) throw new Room_Store_Unavailable("this relay machine is no longer counted");
                }
            }, Undo_Late_Seat(Id));
        }

        /// <summary>
        /// Whether S may try a write that did not hold again: its fence is still its own. A fence gone from under a
        /// machine whose heartbeat still renews means its name is no longer its own, so it takes itself for gone.
        /// </summary>
        async Task<bool> Still_Counted(Self S)
        {
            if (S.gone) return false;
            if (await db.StringGetAsync(Fence(S.node)) == S.token) return true;
            Lapse(S, "found its room writes fenced off in the room store");
            return false;
        }

        /// <summary>
        /// A seat the store made after its device heard the request failed: the device is not in that room, so it
        /// leaves it again (the room's players hear so), unless it has meanwhile sat down there for real.
        /// </summary>
        Action<Self, Room_Change> Undo_Late_Seat(string Id) => (s, made) =>
        {
            if (made?.reason != null || made?.key == null) return;
            log.LogWarning("A room request answered as failed was carried out late; its seat is given up again.");
            // A waiting seat the join took stays given up: its holder hears it is out.
            if (made.left != null) Departed?.Invoke(made);
            _ = Task.Run(async () =>
            {
                try
                {
                    var ch = await Change_Room(new Attempt(s), Id, (room, me) => Room_Change.Of(Room_Book.Leave(me)), made.key);
                    if (ch != null) Departed?.Invoke(ch);
                }
                catch (Exception e) when (Room_Store_Unavailable.Is(e)) { In_Doubt(Id); }
            });
        };

        public Task<Room_Change> Leave(string Id) => Bounded(Id, a => Change_Room(a, Id, (room, me) => Room_Change.Of(Room_Book.Leave(me))), Tell_Late, Doubt: false, Leaving: true);

        /// <summary>A departure the store made after its caller gave up waiting: the room's players still hear of it.</summary>
        void Tell_Late(Self S, Room_Change Change)
        {
            if (Change != null) Departed?.Invoke(Change);
        }

        public Task<Room_Change> Admit(string By_Id, string Player) =>
            Bounded(By_Id, a => Change_Room(a, By_Id, (room, me) => Room_Book.Admit(me, Player) ? Room_Change.Now(room) : null, Kept: true), Doubt: false);

        public Task<Room_Change> Expel(string By_Id, string Player, bool Bar) => Bounded(By_Id, a => Change_Room(a, By_Id, (room, me) =>
        {
            if (!Room_Book.Expel(me, Player, Bar, out var d)) return null;
            // A bar alone (nobody of that name was in) still changes the room.
            return Room_Change.Sent_Out(d, Bar) ?? new Room_Change { view = Room_View.Of(room), expelled = true, barred = Bar };
        }), Tell_Late, Doubt: false);

        public Task<Room_Change> Turn_Away(string Id) =>
            Bounded(Id, a => Change_Room(a, Id, (room, me) => Room_Change.Sent_Out(Room_Book.Turn_Away(me), false)), Tell_Late, Doubt: false);

        /// <summary>
        /// Reads the room of the connection, lets Change apply a rule to it (null: nothing to write) and writes it back
        /// unless it changed meanwhile; a member who left loses its seat in the same write, a room left empty goes.
        /// With Only_Key, only a seat in that room is changed. The change written is answered when somebody left, or
        /// with Kept whatever it was.
        /// </summary>
        async Task<Room_Change> Change_Room(Attempt A, string Id, Func<Room_Book.Room, Room_Book.Member, Room_Change> Change, string Only_Key = null, bool Kept = false)
        {
            while (true)
            {
                var key = await db.StringGetAsync(Seat(Id));
                if (key.IsNull || Only_Key != null && key != Only_Key) return null;
                using var one_At_A_Time = await room_Gates.Enter(key);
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
                var t = Fenced(A);
                t.AddCondition(Condition.StringEqual(Room_Key(key), raw));
                if (ch.room_Closed)
                {
                    _ = t.KeyDeleteAsync(Room_Key(key));
                    _ = t.SortedSetRemoveAsync(Order(room.lobby), room.name);
                }
                else _ = t.StringSetAsync(Room_Key(key), Encode(room));
                Unseat(t, ch);
                if (await t.ExecuteAsync())
                {
                    ch.lobby = room.lobby;
                    ch.key = key;
                    return ch.left == null && !Kept ? null : ch;
                }
                if (!await Still_Counted(A.s)) throw new Room_Store_Unavailable("this relay machine is no longer counted");
            }
        }

        /// <summary>Those a change took out of their room lose their seats in the same write.</summary>
        void Unseat(ITransaction T, Room_Change Ch)
        {
            void Out(Member_View M)
            {
                _ = T.KeyDeleteAsync(Seat(M.id));
                _ = T.SetRemoveAsync(Seated(M.node), M.id);
            }
            if (Ch.left is Member_View gone) Out(gone);
            foreach (var m in Ch.sent_Out) Out(m);
        }

        public async Task<bool> Answers()
        {
            try
            {
                await db.PingAsync().WaitAsync(TimeSpan.FromMilliseconds(answer_Ms));
                return true;
            }
            catch (Exception) { return false; }
        }

        // ---- machines that stop answering ----

        /// <summary>
        /// The heartbeat has a thread and a line to Redis of its own (<see cref="Redis_Heartbeat"/>): run from the
        /// thread pool and answered through it, a busy spell of the machine (at its limit, or a burst of joins) held
        /// its renewals up for seconds, and a machine that was only busy took itself for gone and closed every
        /// connection it had.
        /// </summary>
        void Heart()
        {
            try
            {
                while (!stopping.Wait(tick_Ms))
                {
                    try { Tick(); }
                    catch (Exception e) when (e is not ObjectDisposedException) { log.LogError(e, "The relay's heartbeat failed."); }
                }
            }
            catch (ObjectDisposedException) { }
            finally { line.Dispose(); }
        }

        void Tick()
        {
            var s = self;
            long now = Now;
            double left = alive_Ms - margin_Ms - Ms(now - Interlocked.Read(ref s.renewed));
            if (s.joined && left <= 0)
            {
                Lapse(s, "could not renew its heartbeat in time");
                return;
            }
            if (Ms(now - Interlocked.Read(ref last_Beat)) < beat_Ms) return;
            Interlocked.Exchange(ref last_Beat, now);
            if (!s.joined)
            {
                // Being counted (again) waits as long as the store takes: on the pool, while this thread beats on.
                On_Pool(() => Join_Store(s, now));
                return;
            }
            switch (line.Renew(Alive(s.node), s.token, alive_Ms, Nodes, s.node, (int)Math.Ceiling(Math.Min(left, beat_Ms))))
            {
                case Redis_Heartbeat.Answer.Renewed:
                    Renewed(s, now);
                    Answered();
                    On_Pool(() => Clear_Gone(s));
                    break;
                case Redis_Heartbeat.Answer.Not_Ours:
                    Lapse(s, "found itself no longer counted in the room store");
                    break;
                default:
                    if (Interlocked.Exchange(ref store_Down, 1) == 0) log.LogWarning("The room store stopped answering: {Message}", line.Problem);
                    break;
            }
        }

        /// <summary>Work of the heartbeat that may wait on the store, one at a time.</summary>
        void On_Pool(Func<Task> Work)
        {
            if (Interlocked.Exchange(ref beating, 1) == 1) return;
            _ = Task.Run(async () =>
            {
                try { await Work(); }
                catch (Exception e) when (Room_Store_Unavailable.Is(e))
                {
                    if (Interlocked.Exchange(ref store_Down, 1) == 0) log.LogWarning("The room store stopped answering: {Message}", e.Message);
                }
                catch (ObjectDisposedException) { }
                catch (Exception e) { log.LogError(e, "The relay's heartbeat failed."); }
                finally { Volatile.Write(ref beating, 0); }
            });
        }

        /// <summary>S's heartbeat sent at Started was taken; a renewal that took long never takes back a newer one.</summary>
        static void Renewed(Self S, long Started)
        {
            long seen;
            while ((seen = Interlocked.Read(ref S.renewed)) < Started && Interlocked.CompareExchange(ref S.renewed, Started, seen) != seen) { }
        }

        /// <summary>Writes S's first heartbeat under its name (after listening on it), and drops its former self's.</summary>
        async Task Join_Store(Self S, long Started)
        {
            if (S.gone || S.joined || !redis.IsConnected) return;
            // Listening before being counted: nobody sends to this name before it hears.
            if (link != null) await link.Listen(S.node);
            // The name is new, so nobody else writes this heartbeat or this fence.
            var j = db.CreateTransaction();
            _ = j.StringSetAsync(Alive(S.node), S.token, TimeSpan.FromMilliseconds(alive_Ms));
            _ = j.StringSetAsync(Fence(S.node), S.token);
            _ = j.SetAddAsync(Nodes, S.node);
            await j.ExecuteAsync().WaitAsync(TimeSpan.FromMilliseconds(alive_Ms - margin_Ms));
            Renewed(S, Started);
            S.joined = true;
            Answered();
            if (S.before != null)
            {
                log.LogWarning("This relay machine is counted again, as {Node}.", S.node);
                // Its former self's heartbeat and fence go at once: its former connections are cleared without
                // waiting, and a write it still has under way fails.
                await db.ScriptEvaluateAsync(drop_Script, new[] { Alive(S.before.node), Fence(S.before.node) }, new RedisValue[] { S.before.token });
            }
        }

        /// <summary>Clears machines that stopped answering, then the connections of this one left to clear.</summary>
        async Task Clear_Gone(Self S)
        {
            foreach (var n in await db.SetMembersAsync(Nodes))
            {
                string other = n;
                if (S.gone) return;
                if (other == S.node || await db.KeyExistsAsync(Alive(other)) || !await Unfence(other)) continue;
                // One machine clears a gone machine's players; the others leave it alone.
                if (await db.StringSetAsync(K("clearing", other), S.node, TimeSpan.FromSeconds(30), When.NotExists)) await Clear(S, other);
            }
            foreach (var id in to_Clear.Keys)
            {
                if (S.gone) return;
                var ch = await Change_Room(new Attempt(S), id, (room, me) => Room_Change.Of(Room_Book.Leave(me)));
                if (ch != null) Departed?.Invoke(ch);
                await Lobby_Leave(id, S.node);
                to_Clear.TryRemove(id, out _);
            }
        }

        /// <summary>
        /// Takes a machine's fence away unless its heartbeat is back (its name taken again): before anything of it is
        /// cleared, so a write of it under way fails and none gets in after the clearing.
        /// </summary>
        async Task<bool> Unfence(string Gone)
        {
            var t = db.CreateTransaction();
            t.AddCondition(Condition.KeyNotExists(Alive(Gone)));
            _ = t.KeyDeleteAsync(Fence(Gone));
            return await t.ExecuteAsync();
        }

        void Answered()
        {
            if (Interlocked.Exchange(ref store_Down, 0) == 1) log.LogWarning("The room store answers again.");
        }

        /// <summary>
        /// This machine takes itself for gone: another may already be clearing its players, so its connections end,
        /// and it goes on under a new name, counted once the store answers.
        /// </summary>
        void Lapse(Self S, string Why)
        {
            Self next;
            lock (gate)
            {
                if (self != S || S.gone) return;
                S.gone = true;
                // What was left to clear under the old name is the clearing machine's now.
                to_Clear.Clear();
                self = next = new Self(Guid.NewGuid().ToString("N").Substring(0, 12), S);
            }
            log.LogWarning("This relay machine ({Old}) {Why}: it takes itself for gone, closes its connections and comes back as {New} once the room store answers.", S.node, Why, next.node);
            try { Lost?.Invoke(next.node); }
            catch (Exception e) { log.LogError(e, "Closing the connections of a gone relay machine failed."); }
        }

        async Task Clear(Self S, string Gone)
        {
            var seated = await db.SetMembersAsync(Seated(Gone));
            var conns = await db.HashGetAllAsync(Conns(Gone));
            log.LogWarning("The relay machine {Node} stopped answering; its {Count} connections leave.", Gone, Math.Max(seated.Length, conns.Length));
            foreach (var id in seated)
            {
                var ch = await Change_Room(new Attempt(S), id, (room, me) => Room_Change.Of(Room_Book.Leave(me)));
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

        /// <summary>The heartbeat stops (before the server closes its Redis connection).</summary>
        public void Dispose()
        {
            stopping.Set();
            if (Thread.CurrentThread != heart) heart.Join(TimeSpan.FromMilliseconds(2 * beat_Ms));
        }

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
            public string d { get; set; } = "";
            public string w { get; set; } = "";
        }

        static string Encode(Room_Book.Room R)
        {
            var s = new Stored_Room { l = R.lobby, n = R.name, t = R.type, w = R.width, h = R.height, s = R.salt, p = R.hash, j = R.joins, v = R.version, m = R.master?.id ?? "" };
            s.b.AddRange(R.barred);
            foreach (var m in R.members) s.u.Add(new Stored_Member { i = m.id, n = m.name, o = m.node, r = m.order, a = m.admitted, k = m.key, d = m.address, w = m.site });
            return JsonSerializer.Serialize(s);
        }

        static Room_Book.Room Decode(RedisValue V)
        {
            if (V.IsNullOrEmpty) return null;
            var s = JsonSerializer.Deserialize<Stored_Room>((string)V);
            var r = new Room_Book.Room { lobby = s.l, name = s.n, type = s.t, width = s.w, height = s.h, salt = s.s, hash = s.p, joins = s.j, version = s.v };
            // Through the room's own rule, so a longer record (a server's without the cap) comes back as its newest bars.
            foreach (var b in s.b) r.Bar(b);
            foreach (var m in s.u)
            {
                var member = new Room_Book.Member { id = m.i, name = m.n, node = m.o, order = m.r, admitted = m.a, key = m.k ?? "", address = m.d ?? "", site = m.w ?? "", room = r };
                r.members.Add(member);
                if (m.i == s.m) r.master = member;
            }
            return r;
        }
    }

    /// <summary>
    /// A room's record is written by this machine one request at a time: each write is made only if the record is
    /// still as read, so players joining a room together would each retry against all the others, a burst of n joins
    /// costing some n² round trips (a class joining its teacher's room ran past the answer's time). Requests of other
    /// machines still meet the record's own check.
    /// </summary>
    sealed class Room_Gates
    {
        readonly Dictionary<string, (SemaphoreSlim gate, int users)> gates = new Dictionary<string, (SemaphoreSlim, int)>(StringComparer.Ordinal);

        public async Task<Held> Enter(string Key)
        {
            SemaphoreSlim g;
            lock (gates)
            {
                if (!gates.TryGetValue(Key, out var e)) e = (new SemaphoreSlim(1, 1), 0);
                gates[Key] = (e.gate, e.users + 1);
                g = e.gate;
            }
            await g.WaitAsync().ConfigureAwait(false);
            return new Held(this, Key, g);
        }

        void Exit(string Key, SemaphoreSlim G)
        {
            G.Release();
            lock (gates)
            {
                var e = gates[Key];
                if (e.users == 1) gates.Remove(Key);
                else gates[Key] = (e.gate, e.users - 1);
            }
        }

        public readonly struct Held : IDisposable
        {
            readonly Room_Gates of;
            readonly string key;
            readonly SemaphoreSlim gate;

            public Held(Room_Gates Of, string Key, SemaphoreSlim Gate)
            {
                of = Of;
                key = Key;
                gate = Gate;
            }

            public void Dispose() => of?.Exit(key, gate);
        }
    }
}
