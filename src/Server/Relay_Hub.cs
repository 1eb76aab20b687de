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
    /// paced per sender. Lobby joins, rooms made and left and tries to join are paced per connection, and a room's
    /// password tries per room and address; the lobbies' lists go out on their own turn.
    /// </summary>
    public sealed class Relay_Hub : Hub
    {
        readonly IRoom_Registry rooms;
        readonly Relay_Pace pace;
        readonly Lobby_Lists lobbies;
        readonly ILogger<Relay_Hub> log;

        public Relay_Hub(IRoom_Registry Rooms, Relay_Pace Pace, Lobby_Lists Lobbies, ILogger<Relay_Hub> Log)
        {
            rooms = Rooms;
            pace = Pace;
            lobbies = Lobbies;
            log = Log;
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
        internal static string Lobby_Group(string Lobby) => "lobby/" + Lobby;

        public async Task Hello(string App_Id, string Region, string Version, string Name)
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
            rooms.Lobby_Enter(me.lobby, Id);
            await Clients.Caller.SendAsync(Relay.Welcome);
        }

        public async Task JoinLobby()
        {
            var me = Me;
            if (me == null || rooms.Seat_Of(Id) != null || !await pace.Lobby_Join(Id, Context.ConnectionAborted)) return;
            await Groups.AddToGroupAsync(Id, Lobby_Group(me.lobby));
            await Clients.Caller.SendAsync(Relay.Rooms, rooms.List(me.lobby), rooms.Lobby_Count(me.lobby));
        }

        public async Task CreateRoom(string Name, int Type, int Width, int Height, string Password)
        {
            var me = Me;
            if (me == null || !await pace.Room_Change(Id, Context.ConnectionAborted)) return;
            string reason = rooms.Seat_Of(Id) != null ? Relay.Reason_Bad : rooms.Create(me.lobby, Name, Id, me.name, Type, Width, Height, Password ?? "");
            if (reason != null)
            {
                await Clients.Caller.SendAsync(Relay.Create_Failed, reason);
                return;
            }
            var seat = rooms.Seat_Of(Id);
            Message_Watch.Seated(Context.Items, true);
            await Groups.RemoveFromGroupAsync(Id, Lobby_Group(me.lobby));
            await Groups.AddToGroupAsync(Id, seat.group);
            await Clients.Caller.SendAsync(Relay.Created, seat.room);
            lobbies.Changed(me.lobby);
        }

        public async Task JoinRoom(string Name, string Password)
        {
            var me = Me;
            if (me == null || !await pace.Room_Join(Id, Context.ConnectionAborted)) return;
            // A room that saw too many wrong passwords from this address refuses it for a while, the right one too.
            string key = Relay_Pace.Password_Key(me.lobby, Name ?? "", Request_Limits.Address_Key(Context.GetHttpContext()?.Connection.RemoteIpAddress));
            string reason = rooms.Seat_Of(Id) != null ? Relay.Reason_Bad
                : !pace.Password_Open(key) ? Relay.Reason_Password
                : rooms.Join(me.lobby, Name, Id, me.name, Password ?? "");
            if (reason != null)
            {
                if (reason == Relay.Reason_Password) pace.Password_Wrong(key);
                await Clients.Caller.SendAsync(Relay.Join_Failed, reason);
                return;
            }
            var seat = rooms.Seat_Of(Id);
            Message_Watch.Seated(Context.Items, true);
            await Groups.RemoveFromGroupAsync(Id, Lobby_Group(me.lobby));
            await Groups.AddToGroupAsync(Id, seat.group);
            await Clients.Caller.SendAsync(Relay.Joined, seat.room, seat.master_Name, seat.players);
            await Clients.OthersInGroup(seat.group).SendAsync(Relay.Player_Joined, me.name);
            lobbies.Changed(me.lobby);
        }

        public async Task LeaveRoom()
        {
            if (Me == null || rooms.Seat_Of(Id) == null || !await pace.Room_Change(Id, Context.ConnectionAborted)) return;
            Message_Watch.Seated(Context.Items, false);
            await Depart(rooms.Leave(Id));
        }

        async Task Depart(Leaving L)
        {
            if (L == null) return;
            await Groups.RemoveFromGroupAsync(L.id, L.group);
            if (!L.room_Closed)
            {
                await Clients.Group(L.group).SendAsync(Relay.Player_Left, L.name);
                if (L.new_Master.Length > 0) await Clients.Group(L.group).SendAsync(Relay.Master_Changed, L.new_Master);
            }
            lobbies.Changed(L.lobby);
        }

        /// <summary>Tells the caller that a call of its went to nobody, and why.</summary>
        Task Refuse(string Call, int Method, string Reason) => Clients.Caller.SendAsync(Relay.Call_Failed, Call, Method, Reason);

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
            if (!Relay.Term_Data(Data))
            {
                log.LogWarning("A call of {Chars} characters from player {Name} was refused: over the limit of one call.", Data.Length, me.name);
                await Refuse(Relay.Send, Method, Relay.Reason_Too_Large);
                return;
            }
            if (!await Pace(me, Encoding.UTF8.GetByteCount(Data))) return;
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
            if (seat == null || !await Voice_Allowed(me, Relay.Voice, Samples, Second)) return;
            await Clients.OthersInGroup(seat.group).SendAsync(Relay.Receive_Voice, me.name, Samples, Second);
        }

        public async Task VoiceSpecify(int State, int X, int Y, float[] Samples, string Second)
        {
            var me = Me;
            var seat = me == null ? null : rooms.Seat_Of(Id);
            if (seat == null || !await Voice_Allowed(me, Relay.Voice_Specify, Samples, Second)) return;
            await Clients.OthersInGroup(seat.group).SendAsync(Relay.Receive_Voice_Specify, State, X, Y, me.name, Samples, Second);
        }

        /// <summary>A recording the relay carries, paced; one too long is refused to its sender, a malformed one dropped.</summary>
        async Task<bool> Voice_Allowed(Caller Me_, string Call, float[] Samples, string Second)
        {
            if (Samples != null && Samples.Length > Relay.Max_Voice_Samples)
            {
                await Refuse(Call, -1, Relay.Reason_Too_Large);
                return false;
            }
            return Relay.Term_Voice(Samples, Second) && await Pace(Me_, Samples.Length * 4L);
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
