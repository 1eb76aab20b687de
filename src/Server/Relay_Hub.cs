using System;
using System.Text;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Zuno.Server
{
    /// <summary>
    /// The room relay: lobby and room lists, making, joining and leaving rooms, the master and its change, expelling
    /// and barring, and the remote calls to all others, to the master or to one player. Every call is stamped with
    /// the caller's name as this hub knows it, checked against the caller's place and role, bounded in size and
    /// paced per sender.
    /// </summary>
    public sealed class Relay_Hub : Hub
    {
        readonly IRoom_Registry rooms;
        readonly ILogger<Relay_Hub> log;
        readonly Account_Store accounts;

        public Relay_Hub(IRoom_Registry Rooms, ILogger<Relay_Hub> Log, Account_Store Accounts)
        {
            rooms = Rooms;
            log = Log;
            accounts = Accounts;
        }

        sealed class Caller
        {
            public string lobby = "", name = "";
            public readonly Send_Rate rate = new Send_Rate();
        }

        const string item = "zuno";
        const int longest_Wait_Ms = 5000;

        Caller Me => Context.Items.TryGetValue(item, out var o) ? o as Caller : null;
        string Id => Context.ConnectionId;
        static string Lobby_Group(string Lobby) => "lobby/" + Lobby;

        /// <summary>
        /// The first call: the game, its region and version, the player's name for this run, and who the player is
        /// for a bar: the device id the game keeps, and the account's session when one is signed in, which this server
        /// turns into its account (a session it does not know proves nothing).
        /// </summary>
        public async Task Hello(string App_Id, string Region, string Version, string Name, string Device, string Session)
        {
            if (Me != null) return;
            string reason = !Relay.Term_Player_Name(Name) ? Relay.Reason_Name
                : !Relay.Term_App_Id(App_Id) || !Relay.Term_Text(Region, 1, 8) || !Relay.Term_Text(Version, 1, 32) ? Relay.Reason_Bad : null;
            if (reason != null)
            {
                log.LogInformation("A hello was refused ({Reason}).", reason);
                await Clients.Caller.SendAsync(Relay.Refused, reason);
                Context.Abort();
                return;
            }
            var me = new Caller { lobby = App_Id.ToLowerInvariant() + "/" + Region + "/" + Version, name = Name };
            Context.Items[item] = me;
            string account = string.IsNullOrEmpty(Session) || Session.Length > 200 ? "" : Account_Endpoints.Session_User(accounts, Session);
            rooms.Identify(Id, Room_Book.Key_Of(account, Device));
            rooms.Lobby_Enter(me.lobby, Id);
            await Clients.Caller.SendAsync(Relay.Welcome);
        }

        public async Task JoinLobby()
        {
            var me = Me;
            if (me == null || rooms.Seat_Of(Id) != null) return;
            await Groups.AddToGroupAsync(Id, Lobby_Group(me.lobby));
            await Clients.Caller.SendAsync(Relay.Rooms, rooms.List(me.lobby), rooms.Lobby_Count(me.lobby));
        }

        public async Task CreateRoom(string Name, int Type, int Width, int Height, string Password)
        {
            var me = Me;
            if (me == null) return;
            string reason = rooms.Seat_Of(Id) != null ? Relay.Reason_Bad : rooms.Create(me.lobby, Name, Id, me.name, Type, Width, Height, Password ?? "");
            if (reason != null)
            {
                await Clients.Caller.SendAsync(Relay.Create_Failed, reason);
                return;
            }
            var seat = rooms.Seat_Of(Id);
            await Groups.RemoveFromGroupAsync(Id, Lobby_Group(me.lobby));
            await Groups.AddToGroupAsync(Id, seat.group);
            await Clients.Caller.SendAsync(Relay.Created, seat.room);
            await Lobby_Update(me.lobby);
        }

        public async Task JoinRoom(string Name, string Password)
        {
            var me = Me;
            if (me == null) return;
            string reason = rooms.Seat_Of(Id) != null ? Relay.Reason_Bad : rooms.Join(me.lobby, Name, Id, me.name, Password ?? "");
            if (reason != null)
            {
                await Clients.Caller.SendAsync(Relay.Join_Failed, reason);
                return;
            }
            var seat = rooms.Seat_Of(Id);
            await Groups.RemoveFromGroupAsync(Id, Lobby_Group(me.lobby));
            await Groups.AddToGroupAsync(Id, seat.group);
            await Clients.Caller.SendAsync(Relay.Joined, seat.room, seat.master_Name, seat.players);
            await Clients.OthersInGroup(seat.group).SendAsync(Relay.Player_Joined, me.name);
            await Lobby_Update(me.lobby);
        }

        public Task LeaveRoom() => Depart(rooms.Leave(Id));

        async Task Depart(Leaving L)
        {
            if (L == null) return;
            await Groups.RemoveFromGroupAsync(L.id, L.group);
            if (!L.room_Closed)
            {
                await Clients.Group(L.group).SendAsync(Relay.Player_Left, L.name);
                if (L.new_Master.Length > 0) await Clients.Group(L.group).SendAsync(Relay.Master_Changed, L.new_Master);
            }
            await Lobby_Update(L.lobby);
        }

        Task Lobby_Update(string Lobby) => Clients.Group(Lobby_Group(Lobby)).SendAsync(Relay.Rooms, rooms.List(Lobby), rooms.Lobby_Count(Lobby));

        /// <summary>Waits out the sender's allowance; false when the wait would be too long and the call is dropped.</summary>
        async Task<bool> Pace(Caller Me_, long Bytes)
        {
            int wait = Me_.rate.Take(Bytes);
            if (wait <= 0) return true;
            if (wait > longest_Wait_Ms)
            {
                log.LogWarning("A call of player {Name} was dropped: it sends faster than the relay allows.", Me_.name);
                return false;
            }
            await Task.Delay(wait);
            return true;
        }

        public async Task Send(int Target, string To, int Method, string Data)
        {
            var me = Me;
            var seat = me == null ? null : rooms.Seat_Of(Id);
            if (seat == null) return;
            Data ??= "";
            int bytes = Encoding.UTF8.GetByteCount(Data);
            if (bytes > Relay.Max_Data_Bytes)
            {
                log.LogWarning("A call of {Bytes} bytes from player {Name} was dropped: over the limit of one call.", bytes, me.name);
                return;
            }
            if (!await Pace(me, bytes)) return;
            switch (Target)
            {
                case Relay.To_Others:
                    await Clients.OthersInGroup(seat.group).SendAsync(Relay.Receive, Method, me.name, Data);
                    break;
                case Relay.To_Master:
                    if (!seat.is_Master && seat.master_Id.Length > 0) await Clients.Client(seat.master_Id).SendAsync(Relay.Receive, Method, me.name, Data);
                    break;
                case Relay.To_One:
                    string id = rooms.Id_Of(Id, To ?? "");
                    if (id != null && id != Id) await Clients.Client(id).SendAsync(Relay.Receive, Method, me.name, Data);
                    break;
            }
        }

        public async Task Voice(float[] Samples, string Second)
        {
            var me = Me;
            var seat = me == null ? null : rooms.Seat_Of(Id);
            if (seat == null || !Relay.Term_Voice(Samples, Second) || !await Pace(me, Samples.Length * 4L)) return;
            await Clients.OthersInGroup(seat.group).SendAsync(Relay.Receive_Voice, me.name, Samples, Second);
        }

        public async Task VoiceSpecify(int State, int X, int Y, float[] Samples, string Second)
        {
            var me = Me;
            var seat = me == null ? null : rooms.Seat_Of(Id);
            if (seat == null || !Relay.Term_Voice(Samples, Second) || !await Pace(me, Samples.Length * 4L)) return;
            await Clients.OthersInGroup(seat.group).SendAsync(Relay.Receive_Voice_Specify, State, X, Y, me.name, Samples, Second);
        }

        public void Admit(string Player)
        {
            if (Me != null) rooms.Admit(Id, Player ?? "");
        }

        public async Task Expel(string Player, bool Bar)
        {
            if (Me == null) return;
            var left = rooms.Expel(Id, Player ?? "", Bar, out bool allowed);
            if (!allowed || left == null) return;
            await Clients.Client(left.id).SendAsync(Relay.Expelled, Bar);
            await Depart(left);
        }

        public override async Task OnDisconnectedAsync(Exception Error)
        {
            await Depart(rooms.Leave(Id));
            rooms.Lobby_Leave(Id);
            await base.OnDisconnectedAsync(Error);
        }
    }
}
