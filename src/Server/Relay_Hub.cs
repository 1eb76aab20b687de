using System;
using System.Collections.Generic;
using System.Text;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>
    /// The room relay: lobby and room lists, making, joining and leaving rooms, the master and its change, expelling
    /// and barring, and the remote calls to all others, to the master or to one player, a frame's calls of a device
    /// coming as one batch; a connection waiting to be let in speaks to the master alone. Every call is stamped with the caller's name as this hub knows it, checked against the
    /// caller's place and role, bounded in size and paced per sender. What goes to a room goes through each device's
    /// own queue (<see cref="Relay_Delivery"/>). Lobby joins, rooms made and left and tries to join are paced per
    /// connection, and a room's password tries per room and address; a call too large is refused to its sender.
    /// </summary>
    public sealed class Relay_Hub : Hub
    {
        readonly IRoom_Registry rooms;
        readonly Relay_Delivery delivery;
        readonly Relay_Rooms events;
        readonly Relay_Pace pace;
        readonly ILogger<Relay_Hub> log;
        readonly Account_Sessions sessions;
        readonly Server_Limits limits;

        public Relay_Hub(IRoom_Registry Rooms, Relay_Delivery Delivery, Relay_Rooms Events, Relay_Pace Pace, ILogger<Relay_Hub> Log, Account_Sessions Sessions, Server_Options Options)
        {
            limits = Options.limits;
            rooms = Rooms;
            delivery = Delivery;
            events = Events;
            pace = Pace;
            log = Log;
            sessions = Sessions;
        }

        sealed class Caller
        {
            public string lobby = "", name = "", device = "";
            public Relay_Sender dropped;
            public readonly List<Relay_Call> calls = new List<Relay_Call>();
            public readonly Relay_Batch one = new Relay_Batch();
        }

        const string item = "zuno";
        /// <summary>How long a refused connection may stay before the relay closes it itself.</summary>
        const int refused_Close_Ms = 3000;

        Caller Me => Context.Items.TryGetValue(item, out var o) ? o as Caller : null;

        /// <summary>The name the connection's player said hello with, "" before its hello.</summary>
        internal static string Name_Of(IDictionary<object, object> Items) => Items.TryGetValue(item, out var o) && o is Caller c ? c.name : "";
        string Id => Context.ConnectionId;

        /// <summary>
        /// The first call: the game, its region and version, the player's name for this run, and who the player is
        /// for a bar: the device id the game keeps, and the account's session when one is signed in, which this server
        /// turns into its account (a session it never gave, or one that has ended, proves nothing).
        /// </summary>
        public async Task Hello(string App_Id, string Region, string Version, string Name, string Device, string Session)
        {
            if (Me != null) return;
            string reason = !Relay.Term_Player_Name(Name) ? Relay.Reason_Name
                : !Relay.Term_App_Id(App_Id) || !Relay.Term_Text(Region, 1, 8) || !Relay.Term_Text(Version, 1, 32) ? Relay.Reason_Bad : null;
            if (reason != null)
            {
                log.LogInformation("A hello was refused ({Reason}).", reason);
                await Refuse_Hello(reason);
                return;
            }
            var me = new Caller
            {
                lobby = App_Id.ToLowerInvariant() + "/" + Region + "/" + Version, name = Name, device = Device != null && Device.Length <= 100 ? Device : "",
                dropped = Relay_Protocol.Sender_Of(Context.Items) ?? new Relay_Sender(limits.junk_Calls),
            };
            // The database's answer is waited for on the pool: the relay's own thread reads other devices meanwhile.
            string account = await Task.Run(() => Account_Of(Session));
            try { await rooms.Lobby_Enter(me.lobby, Id, Room_Book.Key_Of(account, Device)); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                Store_Failed("a hello", Name, e);
                await Refuse_Hello(Relay.Reason_Unavailable);
                return;
            }
            Context.Items[item] = me;
            await Clients.Caller.SendAsync(Relay.Welcome);
        }

        async Task Refuse_Hello(string Reason)
        {
            await Clients.Caller.SendAsync(Relay.Refused, Reason);
            // The device closes the connection when it reads the refusal; cutting it at once could lose the reason.
            var context = Context;
            _ = Task.Delay(refused_Close_Ms).ContinueWith(_ => context.Abort(), TaskScheduler.Default);
        }

        /// <summary>One line for a request the room store could not answer; its caller got the request's failure answer.</summary>
        void Store_Failed(string Request, string Name, Exception E) =>
            log.LogWarning("The room store did not answer {Request} of player {Name}, answered as failed: {Why}", Request, Name, E.Message);

        /// <summary>SignalR's own traffic over the room store's Redis, given no longer than a room request.</summary>
        static Task Bounded(Task T) => T.IsCompleted ? T : T.WaitAsync(TimeSpan.FromMilliseconds(Redis_Room_Registry.answer_Ms));

        // Rooms go on without the accounts' database: a session it cannot check then proves nothing, and the device bars.
        string Account_Of(string Session)
        {
            if (string.IsNullOrEmpty(Session) || Session.Length > 200) return "";
            try { return sessions.User_Of(Session); }
            catch (Exception e)
            {
                log.LogWarning("A hello's session could not be checked: {Message}", e.Message);
                return "";
            }
        }

        public async Task JoinLobby()
        {
            var me = Me;
            if (me == null || delivery.Room_Of(Id) != null || !await pace.Lobby_Join(Id, Context.ConnectionAborted)) return;
            List<Room_Listing> list;
            int players;
            try
            {
                await Bounded(Groups.AddToGroupAsync(Id, Relay_Rooms.Lobby_Group(me.lobby)));
                (list, players) = await rooms.Lobby(me.lobby);
            }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                // A lobby it cannot list is a relay it cannot reach: the device sees its connection end.
                Store_Failed("a lobby", me.name, e);
                Context.Abort();
                return;
            }
            await Clients.Caller.SendAsync(Relay.Rooms, list, players);
        }

        /// <summary>The seated device leaves its lobby's list traffic; a backplane that does not answer costs it only stray lists.</summary>
        async Task Leave_Lobby_Group(Caller Me_)
        {
            try { await Bounded(Groups.RemoveFromGroupAsync(Id, Relay_Rooms.Lobby_Group(Me_.lobby))); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e)) { }
        }

        public async Task CreateRoom(string Name, int Type, int Width, int Height, string Password)
        {
            var me = Me;
            if (me == null || !await pace.Room_Change(Id, Context.ConnectionAborted)) return;
            Room_Change made;
            try
            {
                made = delivery.Room_Of(Id) != null ? Room_Change.Refused(Relay.Reason_Bad)
                    : await rooms.Create(me.lobby, Name, Id, me.name, Type, Width, Height, Password ?? "");
            }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                Store_Failed("a room made", me.name, e);
                made = Room_Change.Refused(Relay.Reason_Unavailable);
            }
            if (made.reason != null)
            {
                await Clients.Caller.SendAsync(Relay.Create_Failed, made.reason);
                return;
            }
            await Leave_Lobby_Group(me);
            delivery.Seat(Id, made.view, Relay_Delivery.Hub_Call(Relay.Created, made.view.name));
            delivery.Changed(made);
            events.Lobby_Update(me.lobby);
        }

        /// <summary>Where a connection comes from, on the WebSocket (its HTTP request's) and on plain TCP (its socket's) alike.</summary>
        internal static System.Net.IPAddress Remote_Address(HubCallerContext C) => Remote_Address(C.Features);

        internal static System.Net.IPAddress Remote_Address(Microsoft.AspNetCore.Http.Features.IFeatureCollection F)
        {
            var http = F.Get<Microsoft.AspNetCore.Http.Connections.Features.IHttpContextFeature>()?.HttpContext?.Connection.RemoteIpAddress;
            if (http != null) return http;
            try { return (F.Get<Microsoft.AspNetCore.Connections.Features.IConnectionSocketFeature>()?.Socket.RemoteEndPoint as System.Net.IPEndPoint)?.Address; }
            catch (ObjectDisposedException) { return null; }
        }

        public async Task JoinRoom(string Name, string Password)
        {
            var me = Me;
            if (me == null || !await pace.Room_Join(Id, Context.ConnectionAborted)) return;
            // A room that saw too many wrong passwords from this guesser refuses it for a while, the right one too.
            var key = new Relay_Pace.Guesser(me.lobby, Name ?? "", Id, me.device, Remote_Address(Context));
            Room_Change joined;
            try
            {
                joined = delivery.Room_Of(Id) != null ? Room_Change.Refused(Relay.Reason_Bad)
                    : !pace.Password_Open(key) ? Room_Change.Refused(Relay.Reason_Password)
                    : await Join(me, Name ?? "", Password ?? "");
            }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                Store_Failed("a join", me.name, e);
                joined = Room_Change.Refused(Relay.Reason_Unavailable);
            }
            if (joined.reason != null)
            {
                if (joined.reason == Relay.Reason_Password) pace.Password_Wrong(key);
                await Clients.Caller.SendAsync(Relay.Join_Failed, joined.reason);
                return;
            }
            var v = joined.view;
            await Leave_Lobby_Group(me);
            // The waiting seat it took hears it is out before its machine routes by the room without it.
            if (joined.left is Member_View evicted) events.Tell_Out(evicted, false, joined.why);
            delivery.Seat(Id, v, Relay_Delivery.Hub_Call(Relay.Joined, v.name, v.Master_Name(), v.Names()));
            delivery.Changed(joined);
            delivery.Catch_Up(Id, v);
            if (joined.left is Member_View gone) delivery.To_Room(v, Id, Relay.Player_Left, gone.name);
            delivery.To_Room(v, Id, Relay.Player_Joined, me.name);
            events.Waiting(Id);
        }

        /// <summary>A seat to wait in, counted by where the connection comes from (<see cref="Address_Keys.Seat_Of"/>).</summary>
        Task<Room_Change> Join(Caller Me_, string Room, string Password)
        {
            var (address, site) = Address_Keys.Seat_Of(Remote_Address(Context));
            return rooms.Join(Me_.lobby, Room, Id, Me_.name, Password, address, site);
        }

        public async Task LeaveRoom()
        {
            var me = Me;
            if (me == null || delivery.Room_Of(Id) == null || !await pace.Room_Change(Id, Context.ConnectionAborted)) return;
            try { await events.Depart(await rooms.Leave(Id)); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                // The device has left; a seat the store may still hold is cleared once it answers, with the connection gone.
                Store_Failed("a leave", me.name, e);
                Context.Abort();
            }
        }

        /// <summary>Tells the caller that a call of its went to nobody, and why.</summary>
        Task Refuse(string Call, int Method, string Reason) => Clients.Caller.SendAsync(Relay.Call_Failed, Call, Method, Reason);

        /// <summary>A call's data within the limit of one call (a UTF-16 unit is at most three UTF-8 bytes, so short data needs no count).</summary>
        static bool Term_Call_Size(string Text, Relay_Call C) =>
            C.data_Length * 3L <= Relay.Max_Data_Bytes || Encoding.UTF8.GetByteCount(Text.AsSpan(C.data_Start, C.data_Length)) <= Relay.Max_Data_Bytes;

        /// <summary>One call alone, as a batch of one.</summary>
        public Task Send(int Target, string To, int Method, string Data)
        {
            var me = Me;
            if (me == null) return Task.CompletedTask;
            Data ??= "";
            To ??= "";
            if (Target < Relay.To_Others || Target > Relay.To_One) return Task.CompletedTask;
            me.one.Add(Target, To, Method, Data, false, Relay_Batch.Size(To, Data));
            return SendBatch(me.one.Take());
        }

        /// <summary>
        /// A frame's calls: each call over the size of one call is dropped, the rest go on whole and in order. (Every
        /// message of a connection was charged against its allowance as it was read, <see cref="Relay_Protocol"/>.) A
        /// seated sender that keeps sending what is not a batch is cut off.
        /// </summary>
        public async Task SendBatch(string Batch)
        {
            var me = Me;
            if (me == null) return;
            // A UTF-16 unit is at most three UTF-8 bytes: a short batch needs no count.
            long bytes = Batch == null ? 0 : Batch.Length * 3L <= Relay.Max_Batch_Bytes ? Batch.Length : Encoding.UTF8.GetByteCount(Batch);
            var v = delivery.Room_Of(Id, out var role);
            if (v == null) return;
            var calls = me.calls;
            if (bytes > Relay.Max_Batch_Bytes)
            {
                me.dropped.Warn(log, "batch over the limit", "A batch of {Bytes} bytes from player {Name} was dropped: it is over the limit.", bytes, me.name);
                await Refuse(Relay.Send_Batch, -1, Relay.Reason_Too_Large);
                return;
            }
            if (!Relay_Batch.Read(Batch, calls))
            {
                me.dropped.Warn(log, "not a batch", "A batch of {Bytes} bytes from player {Name} was dropped: it is not a batch.", bytes, me.name);
                if (me.dropped.Junk())
                {
                    me.dropped.Cut_Off(log, me.name);
                    Relay_Cut.Abort(Context, Relay_Cut.Policy, "Its calls are not batches.");
                }
                return;
            }
            bool over = false;
            foreach (var c in calls) over |= !Term_Call_Size(Batch, c);
            if (over)
            {
                me.dropped.Warn(log, "call over the limit", "A call in a batch of {Bytes} bytes from player {Name} was dropped: over the limit of one call.", bytes, me.name);
                foreach (var c in calls) if (!Term_Call_Size(Batch, c)) await Refuse(Relay.Send, c.method, Relay.Reason_Too_Large);
                var all = calls.ToArray();
                string text = Batch;
                Batch = Relay_Batch.Subset(text, calls, i => Term_Call_Size(text, all[i]), new StringBuilder());
                if (Batch.Length == 0 || !Relay_Batch.Read(Batch, calls)) return;
            }
            if (role == Room_Book.Role.Waiting && !To_Master_Alone(me, v, bytes, ref Batch)) return;
            delivery.Relay(v, Id, me.name, Batch, calls);
        }

        /// <summary>
        /// A sender waiting to be let in speaks to the master alone: its calls to the room or to another player go,
        /// counted as junk (no game sends them before its host said yes), and past the limit it is cut off. False
        /// when nothing is left to send.
        /// </summary>
        bool To_Master_Alone(Caller Me_, Room_View V, long Bytes, ref string Batch)
        {
            var calls = Me_.calls;
            string master = V.Master_Name(), text = Batch;
            var all = calls.ToArray();
            bool For_Master(int I) => Room_Book.Reaches(all[I], text, Room_Book.Role.Waiting, Room_Book.Role.Master, master);
            int dropped = 0;
            for (int i = 0; i < all.Length; i++) if (!For_Master(i)) dropped++;
            if (dropped == 0) return true;
            Me_.dropped.Warn(log, "not let in", "A batch of {Bytes} bytes from player {Name} lost its calls to the room: its master has not let it in.", Bytes, Me_.name);
            if (Not_Let_In(Me_, dropped) || dropped == all.Length) return false;
            Batch = Relay_Batch.Subset(text, calls, For_Master, new StringBuilder());
            return Batch.Length > 0 && Relay_Batch.Read(Batch, calls);
        }

        /// <summary>N calls of a sender not let in were dropped, each junk: past the limit it is cut off (true).</summary>
        bool Not_Let_In(Caller Me_, int N)
        {
            bool cut = false;
            for (int i = 0; i < N; i++) cut |= Me_.dropped.Junk();
            if (!cut) return false;
            Me_.dropped.Cut_Off(log, Me_.name);
            Relay_Cut.Abort(Context, Relay_Cut.Policy, "Its calls go to a room it was not let into.");
            return true;
        }

        /// <summary>
        /// A batch taken straight off the wire (<see cref="Relay_Protocol"/>, which charged it), its text plain ASCII as
        /// JSON (quotes and all): for a seated player, within every limit, it goes to the room as SendBatch sends it.
        /// False, and nothing done, where any of that does not hold: the call then goes through SendBatch, which answers it.
        /// </summary>
        internal static bool Take_Batch(HubConnectionContext Connection, Relay_Delivery Delivery, ReadOnlySpan<byte> Json, ref object Me, ref Relay_Outbox Outbox)
        {
            // The caller and its way out are found once for the connection: neither changes once there.
            if (Me is not Caller me)
            {
                if (!Connection.Items.TryGetValue(item, out var o) || o is not Caller found) return false;
                Me = me = found;
            }
            if ((Outbox ??= Delivery.Outbox_Of(Connection.ConnectionId)) == null) return false;
            // Each byte one character: its length is its size.
            int bytes = Json.Length - 2;
            var role = Room_Book.Role.Waiting;
            var v = bytes > Relay.Max_Batch_Bytes ? null : Delivery.Room_Of(Outbox, out role);
            var calls = me.calls;
            // One waiting to be let in is the hub's to sort out.
            if (v == null || role == Room_Book.Role.Waiting || !Relay_Batch.Read(Json[1..^1], calls)) return false;
            foreach (var c in calls) if (c.data_Length > Relay.Max_Data_Bytes) return false;
            Delivery.Relay(v, Connection.ConnectionId, me.name, Json, calls);
            return true;
        }

        public async Task Voice(float[] Samples, string Second)
        {
            var me = Me;
            var role = Room_Book.Role.Waiting;
            var v = me == null ? null : delivery.Room_Of(Id, out role);
            if (v == null || !await Voice_Allowed(Relay.Voice, Samples, Second, role)) return;
            delivery.To_Players(v, Id, Relay.Receive_Voice, me.name, Samples, Second);
        }

        public async Task VoiceSpecify(int State, int X, int Y, float[] Samples, string Second)
        {
            var me = Me;
            var role = Room_Book.Role.Waiting;
            var v = me == null ? null : delivery.Room_Of(Id, out role);
            if (v == null || !await Voice_Allowed(Relay.Voice_Specify, Samples, Second, role)) return;
            delivery.To_Players(v, Id, Relay.Receive_Voice_Specify, State, X, Y, me.name, Samples, Second);
        }

        /// <summary>
        /// A recording the relay carries to the room's players; one too long is refused to its sender, a malformed one
        /// dropped, and one from a sender not let in dropped as junk, as its batches to the room are.
        /// </summary>
        async Task<bool> Voice_Allowed(string Call, float[] Samples, string Second, Room_Book.Role Role)
        {
            if (Samples != null && Samples.Length > Relay.Max_Voice_Samples)
            {
                await Refuse(Call, -1, Relay.Reason_Too_Large);
                return false;
            }
            if (!Relay.Term_Voice(Samples, Second)) return false;
            if (Role != Room_Book.Role.Waiting) return true;
            var me = Me;
            me.dropped.Warn(log, "not let in", "A voice of {Samples} samples from player {Name} was dropped: its master has not let it in.", Samples.Length, me.name);
            Not_Let_In(me, 1);
            return false;
        }

        public async Task Admit(string Player)
        {
            var me = Me;
            if (me == null) return;
            try
            {
                // From here it hears the room and speaks to it (the master's next calls come after this), and the lobby
                // counts it.
                var let_In = await rooms.Admit(Id, Player ?? "");
                if (let_In == null) return;
                delivery.Changed(let_In);
                events.Lobby_Update(me.lobby);
            }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                Store_Failed("an admission", me.name, e);
                await Refuse(Relay.Admit, -1, Relay.Reason_Unavailable);
            }
        }

        public async Task Expel(string Player, bool Bar)
        {
            var me = Me;
            if (me == null) return;
            try { await events.Depart(await rooms.Expel(Id, Player ?? "", Bar)); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e))
            {
                Store_Failed("an expel", me.name, e);
                await Refuse(Relay.Expel, -1, Relay.Reason_Unavailable);
            }
        }

        public override async Task OnDisconnectedAsync(Exception Error)
        {
            (Me?.dropped ?? Relay_Protocol.Sender_Of(Context.Items))?.Summary(log, Me?.name ?? "");
            // A store that does not answer takes the leaving later (the registry keeps it to clear).
            try { await events.Depart(await rooms.Leave(Id)); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e)) { }
            try { await rooms.Lobby_Leave(Id); }
            catch (Exception e) when (Room_Store_Unavailable.Is(e)) { }
            await base.OnDisconnectedAsync(Error);
        }
    }

    /// <summary>
    /// What the relay tells when a room changes outside one caller's request: departures, the lobby lists, and the
    /// connections of this machine sent out of the rooms whose masters did not let them in within their wait.
    /// </summary>
    public sealed class Relay_Rooms : IDisposable
    {
        readonly IRoom_Registry rooms;
        readonly Relay_Delivery delivery;
        readonly Lobby_Lists lists;
        readonly TimeProvider clock;
        readonly long wait_Ms;
        /// <summary>The connections that took a seat to wait in, with when their wait is over (the clock's milliseconds).</summary>
        readonly System.Collections.Concurrent.ConcurrentDictionary<string, long> waiting = new System.Collections.Concurrent.ConcurrentDictionary<string, long>(StringComparer.Ordinal);
        readonly System.Threading.Timer timer;

        public Relay_Rooms(IRoom_Registry Rooms, Relay_Delivery Delivery, Lobby_Lists Lists, Server_Options Options)
        {
            rooms = Rooms;
            delivery = Delivery;
            lists = Lists;
            clock = Options.clock ?? TimeProvider.System;
            wait_Ms = Math.Max(1, (long)Options.limits.waiting_Seat.TotalMilliseconds);
            rooms.Departed += d => _ = Depart(d);
            timer = new System.Threading.Timer(_ => _ = Sweep(), null, 1000, 1000);
        }

        /// <summary>A connection of this machine sat down in a room to wait there: it is sent out unless let in within its wait.</summary>
        public void Waiting(string Id) => waiting[Id] = clock.Ms() + wait_Ms;

        int sweeping;

        /// <summary>Sends out the connections whose wait is over and who were not let in (a player's seat stays as it is).</summary>
        internal async Task Sweep()
        {
            if (System.Threading.Interlocked.Exchange(ref sweeping, 1) == 1) return;
            try
            {
                long now = clock.Ms();
                foreach (var (id, due) in waiting)
                {
                    if (due > now || !waiting.TryRemove(new KeyValuePair<string, long>(id, due))) continue;
                    try { await Depart(await rooms.Turn_Away(id)); }
                    // A store that does not answer leaves the seat to the store's own clearing, as with a leave; a
                    // server stopping has nothing left to send out.
                    catch (Exception e) when (Room_Store_Unavailable.Is(e) || e is ObjectDisposedException) { }
                }
            }
            finally { System.Threading.Volatile.Write(ref sweeping, 0); }
        }

        public void Dispose() => timer.Dispose();

        public static string Lobby_Group(string Lobby) => "lobby/" + Lobby;

        /// <summary>
        /// A player left a room: the others hear of it (and of a new master), or, when it ended, those still waiting are
        /// sent out; and the lobby's list changes.
        /// </summary>
        public Task Depart(Room_Change L)
        {
            if (L?.left is not Member_View gone) return Task.CompletedTask;
            if (L.expelled) Tell_Out(gone, L.barred, L.why);
            // Those who waited in a room that ended with nobody to take it over are sent out as at the end of their wait.
            foreach (var m in L.sent_Out) Tell_Out(m, false, "");
            delivery.Changed(L);
            if (!L.room_Closed)
            {
                delivery.To_Room(L.view, null, Relay.Player_Left, gone.name);
                if (L.new_Master.Length > 0) delivery.To_Room(L.view, null, Relay.Master_Changed, L.new_Master);
            }
            Lobby_Update(L.lobby);
            return Task.CompletedTask;
        }

        /// <summary>
        /// A member hears it is out of its room (and barred), after the relay's own reason when it has one: a device that
        /// does not know that notice still reads the Expelled as it always has.
        /// </summary>
        public void Tell_Out(Member_View M, bool Barred, string Why)
        {
            if (!string.IsNullOrEmpty(Why)) delivery.To_One(M, Relay.Expelled_Why, Why);
            delivery.To_One(M, Relay.Expelled, Barred);
        }

        /// <summary>The lobby's devices, on every machine, get its list again with the lobby's next turn (<see cref="Lobby_Lists"/>).</summary>
        public void Lobby_Update(string Lobby) => lists.Changed(Lobby);
    }
}
