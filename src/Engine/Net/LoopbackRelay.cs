using System.Collections.Generic;
using System.Text;
using Protocol;

namespace Engine
{
    /// <summary>
    /// The relay in process, for tests and the benchmark: one hub, many endpoints (one per pretended device), the same
    /// room rules as the server (<see cref="Room_Book"/>). A call reaches the others' queues at once and in send order;
    /// each endpoint sees it only when it is pumped.
    /// </summary>
    public sealed class LoopbackRelayHub
    {
        internal readonly Room_Book book = new Room_Book();
        internal readonly Dictionary<string, LoopbackRelay> endpoints = new Dictionary<string, LoopbackRelay>();
        int next;
        /// <summary>While set, connecting fails with this reason (a relay that cannot be reached).</summary>
        public string refuse_Connect;

        /// <summary>A new endpoint for one device, named as the relay will know it.</summary>
        public LoopbackRelay Endpoint(string Player_Name = "")
        {
            var e = new LoopbackRelay(this, "loop-" + ++next) { PlayerName = Player_Name ?? "" };
            endpoints[e.id] = e;
            return e;
        }

        /// <summary>A test's shortcut: the master of that device's room lets it in, as its host's yes does, with no call of the master's.</summary>
        public void Let_In(LoopbackRelay Device)
        {
            var m = book.Find(Device?.id);
            if (m != null && Room_Book.Admit(m.room.master, m.name)) Lobby_Update(m.room.lobby);
        }

        internal LoopbackRelay Of(Room_Book.Member M) => M != null && endpoints.TryGetValue(M.id, out var e) ? e : null;

        internal int Lobby_Count(string Lobby)
        {
            int n = 0;
            foreach (var e in endpoints.Values) if (e.lobby == Lobby && e.State != RelayState.Idle && e.State != RelayState.Connecting) n++;
            return n;
        }

        internal void Lobby_Update(string Lobby)
        {
            int count = Lobby_Count(Lobby);
            foreach (var e in endpoints.Values)
                if (e.in_Lobby && e.lobby == Lobby) e.Deliver(new RelayEvent { kind = RelayEventKind.Rooms, rooms = book.List(Lobby), number = count });
        }

        internal void Departed(Room_Book.Departure D)
        {
            if (D.member == null) return;
            // Those still waiting in a room that ended with nobody let in to take it over are sent out.
            if (D.sent_Out != null) foreach (var m in D.sent_Out) Of(m)?.Deliver(new RelayEvent { kind = RelayEventKind.Expelled, flag = false });
            if (!D.room_Closed)
            {
                foreach (var m in D.room.members)
                {
                    var e = Of(m);
                    e?.Deliver(new RelayEvent { kind = RelayEventKind.Player_Left, text = D.member.name });
                    if (D.new_Master != null) e?.Deliver(new RelayEvent { kind = RelayEventKind.Master_Changed, text = D.new_Master.name });
                }
            }
            Lobby_Update(D.room.lobby);
        }
    }

    /// <summary>One device's connection to a <see cref="LoopbackRelayHub"/>; it records every call it makes.</summary>
    public sealed class LoopbackRelay : RoomRelay
    {
        /// <summary>One call this endpoint made, as the relay was asked.</summary>
        public struct Call
        {
            public string kind;
            public int target, method;
            public string to, data;
        }

        readonly LoopbackRelayHub hub;
        internal readonly string id;
        internal string lobby = "";
        internal bool in_Lobby;
        /// <summary>Every call made, in order; a benchmark may turn the record off.</summary>
        public readonly List<Call> calls = new List<Call>();
        public bool recording = true;
        /// <summary>
        /// The address the pretended device comes from, its seats counted by it as the relay counts a connection's
        /// (<see cref="Address_Keys.Seat_Of"/>); "" for the relay's own machine, which is never counted.
        /// </summary>
        public string From = "";

        internal LoopbackRelay(LoopbackRelayHub Hub, string Id)
        {
            hub = Hub;
            id = Id;
        }

        void Note(string Kind, int Target = 0, string To = null, int Method = 0, string Data = null)
        {
            if (recording) calls.Add(new Call { kind = Kind, target = Target, to = To, method = Method, data = Data });
        }

        internal void Deliver(RelayEvent E)
        {
            E.generation = generation;
            Post(E);
        }

        public override bool Connect(string Region, string Game_Version)
        {
            if (State != RelayState.Idle) return false;
            Note("Connect", Data: Region);
            State = RelayState.Connecting;
            if (hub.refuse_Connect != null)
            {
                Deliver(new RelayEvent { kind = RelayEventKind.Connect_Failed, text = hub.refuse_Connect });
                return true;
            }
            if (!Relay.Term_Player_Name(PlayerName) || !Relay.Term_App_Id(AppId) || !Relay.Term_Text(Region, 1, 8) || !Relay.Term_Text(Game_Version, 1, 32))
            {
                Deliver(new RelayEvent { kind = RelayEventKind.Refused, text = Relay.Term_Player_Name(PlayerName) ? Relay.Reason_Bad : Relay.Reason_Name });
                return true;
            }
            lobby = AppId.ToLowerInvariant() + "/" + Region + "/" + Game_Version;
            // No accounts in process: a device is known by its id alone.
            hub.book.Identify(id, Room_Book.Key_Of("", DeviceId));
            Deliver(new RelayEvent { kind = RelayEventKind.Welcome });
            return true;
        }

        public override void Disconnect()
        {
            if (State == RelayState.Idle) return;
            Note("Disconnect");
            var d = hub.book.Leave(id);
            hub.book.Forget(id);
            in_Lobby = false;
            Closed();
            hub.Departed(d);
            if (lobby.Length > 0) hub.Lobby_Update(lobby);
        }

        /// <summary>The connection breaks under this device (a test's lost network): the others see it leave.</summary>
        public void Drop()
        {
            if (State == RelayState.Idle) return;
            var d = hub.book.Leave(id);
            in_Lobby = false;
            hub.Departed(d);
            Deliver(new RelayEvent { kind = RelayEventKind.Disconnected, text = Relay.Reason_Lost });
        }

        protected override void Lobby()
        {
            Note("JoinLobby");
            in_Lobby = true;
            Deliver(new RelayEvent { kind = RelayEventKind.Rooms, rooms = hub.book.List(lobby), number = hub.Lobby_Count(lobby) });
        }

        public override void CreateRoom(string Name, int Type, int Width, int Height, string Password)
        {
            if (State < RelayState.Connected) return;
            Note("CreateRoom", Data: Name);
            string reason = State == RelayState.Room ? Relay.Reason_Bad : null;
            if (reason == null) hub.book.Create(lobby, Name, id, PlayerName, Type, Width, Height, Password ?? "", out reason);
            if (reason != null)
            {
                Deliver(new RelayEvent { kind = RelayEventKind.Create_Failed, text = reason });
                return;
            }
            in_Lobby = false;
            Deliver(new RelayEvent { kind = RelayEventKind.Created, text = Name });
            hub.Lobby_Update(lobby);
        }

        public override void JoinRoom(string Name, string Password)
        {
            if (State < RelayState.Connected) return;
            Note("JoinRoom", Data: Name);
            string reason = State == RelayState.Room ? Relay.Reason_Bad : null;
            Room_Book.Room room = null;
            var evicted = new Room_Book.Departure();
            if (reason == null)
            {
                var (address, site) = Address_Keys.Seat_Of(System.Net.IPAddress.TryParse(From, out var from) ? from : null);
                room = hub.book.Join(lobby, Name, id, PlayerName, Password ?? "", out reason, out evicted, address, site);
            }
            if (reason != null)
            {
                Deliver(new RelayEvent { kind = RelayEventKind.Join_Failed, text = reason });
                return;
            }
            in_Lobby = false;
            // The waiting seat it took hears why it is out, as the server tells it.
            var gone = hub.Of(evicted.member);
            gone?.Deliver(new RelayEvent { kind = RelayEventKind.Expelled_Why, text = Relay.Reason_Full });
            gone?.Deliver(new RelayEvent { kind = RelayEventKind.Expelled, flag = false });
            var names = new string[room.members.Count];
            for (int i = 0; i < names.Length; i++) names[i] = room.members[i].name;
            Deliver(new RelayEvent { kind = RelayEventKind.Joined, text = room.name, sender = room.master.name, names = names });
            foreach (var m in room.members)
            {
                if (m.id == id) continue;
                if (evicted.member != null) hub.Of(m)?.Deliver(new RelayEvent { kind = RelayEventKind.Player_Left, text = evicted.member.name });
                hub.Of(m)?.Deliver(new RelayEvent { kind = RelayEventKind.Player_Joined, text = PlayerName });
            }
            hub.Lobby_Update(lobby);
        }

        protected override void Leave()
        {
            Note("LeaveRoom");
            hub.Departed(hub.book.Leave(id));
        }

        /// <summary>
        /// A test's shortcut: this endpoint stands in a room under that master with those players, as if it had
        /// joined, without the hub's room book (so the names need not be relay names). Its sends are recorded and
        /// reach no one.
        /// </summary>
        public void Seat(string Room, string Master, params string[] Names) => Enter(Room, Master, Names);

        Room_Book.Member Me => hub.book.Find(id);

        public override void Send(int Target, string To, int Method, string Data)
        {
            Note("Send", Target, To, Method, Data);
            var me = Me;
            if (me == null) return;
            Data ??= "";
            if (Encoding.UTF8.GetByteCount(Data) > Relay.Max_Data_Bytes) return;
            var e = new RelayEvent { kind = RelayEventKind.Receive, number = Method, sender = me.name, data = Data };
            var room = me.room;
            var from = room.Role_Of(me);
            foreach (var m in room.members)
                if (m != me && Room_Book.Reaches(Target, m.name == To, from, room.Role_Of(m))) hub.Of(m)?.Deliver(e);
        }

        /// <summary>Voice goes to the room's players, from a player.</summary>
        void To_Players(RelayEvent E)
        {
            var me = Me;
            if (me == null) return;
            var room = me.room;
            var from = room.Role_Of(me);
            foreach (var m in room.members)
                if (m != me && Room_Book.Reaches(Relay.To_Others, false, from, room.Role_Of(m))) hub.Of(m)?.Deliver(E);
        }

        public override void SendVoice(float[] Samples, string Second)
        {
            Note("Voice", Data: Second);
            if (Me != null && Relay.Term_Voice(Samples, Second)) To_Players(new RelayEvent { kind = RelayEventKind.Voice, sender = Me.name, samples = Samples, text = Second });
        }

        public override void SendVoiceSpecify(int State_, int X, int Y, float[] Samples, string Second)
        {
            Note("VoiceSpecify", Data: Second);
            if (Me != null && Relay.Term_Voice(Samples, Second))
                To_Players(new RelayEvent { kind = RelayEventKind.Voice_Specify, number = State_, x = X, y = Y, sender = Me.name, samples = Samples, text = Second });
        }

        public override void Admit(string Player)
        {
            Note("Admit", To: Player);
            if (hub.book.Admit(id, Player ?? "")) hub.Lobby_Update(lobby);
        }

        public override void Expel(string Player, bool Bar)
        {
            Note("Expel", To: Player, Data: Bar ? "1" : "0");
            if (!hub.book.Expel(id, Player ?? "", Bar, out var left) || left.member == null) return;
            var gone = hub.Of(left.member);
            gone?.Deliver(new RelayEvent { kind = RelayEventKind.Expelled, flag = Bar });
            hub.Departed(left);
        }
    }
}
