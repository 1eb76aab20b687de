using System.Collections.Concurrent;
using System.Collections.Generic;
using Protocol;

namespace Engine
{
    /// <summary>Where a relay connection stands.</summary>
    public enum RelayState { Idle, Connecting, Connected, Lobby, Room }

    /// <summary>What the relay reports, handed over on the frame thread by <see cref="RoomRelay.Pump"/>.</summary>
    public interface IRelayListener
    {
        void OnConnected();
        void OnConnectFailed(string Reason);
        void OnLobbyJoined();
        void OnRoomListUpdated();
        void OnRoomCreated();
        void OnCreateFailed(string Reason);
        void OnRoomJoined();
        void OnJoinFailed(string Reason);
        void OnPlayerJoined(string Name);
        void OnPlayerLeft(string Name);
        void OnMasterChanged(string Name);
        /// <summary>
        /// This device is out of its room: the master sent it out (and barred it from coming back), or the relay did, Why
        /// its reason when it gave one (<see cref="Relay.Reason_Full"/>: a joiner from another site took its waiting
        /// seat), else "".
        /// </summary>
        void OnExpelled(bool Barred, string Why);
        /// <summary>The connection ended without being asked to (a lost network, a relay that went away).</summary>
        void OnDisconnected(string Reason);
        /// <summary>A remote call: Sender is the relay's stamp of who made it.</summary>
        void OnReceive(int Method, string Sender, string Data);
        void OnReceiveVoice(string Sender, float[] Samples, string Second);
        void OnReceiveVoiceSpecify(int State, int X, int Y, string Sender, float[] Samples, string Second);
    }

    public enum RelayEventKind
    {
        Welcome, Refused, Connect_Failed, Rooms, Created, Create_Failed, Joined, Join_Failed, Player_Joined, Player_Left,
        Master_Changed, Expelled_Why, Expelled, Disconnected, Receive, Voice, Voice_Specify, Problem,
    }

    /// <summary>One report of the relay, queued until the frame thread pumps it.</summary>
    public struct RelayEvent
    {
        public RelayEventKind kind;
        public int generation;
        public int number, x, y;
        public string text, sender, data;
        public float[] samples;
        public string[] names;
        public List<Room_Listing> rooms;
        public bool flag;
    }

    /// <summary>
    /// A connection to a room relay: a region's lobby and its rooms, making, joining and leaving a room, its master,
    /// and remote calls to the others, the master or one player, which the relay stamps with the sender's name.
    /// Every report is queued and handed over in order by <see cref="Pump"/> on the frame thread, so game code never
    /// sees another thread. Two kinds: <see cref="LoopbackRelay"/> in process, <see cref="SignalRRelay"/> to the server.
    /// </summary>
    public abstract class RoomRelay
    {
        public RelayState State { get; protected set; }
        /// <summary>This device's name in every room (set once per run before connecting).</summary>
        public string PlayerName = "";
        /// <summary>
        /// Who this device is for a room's bar, set before connecting: an id the device keeps from run to run, and a
        /// signed-in account's session ("" for none), which the server turns into the account.
        /// </summary>
        public string DeviceId = "", Session = "";
        public string AppId { get; private set; } = "";
        /// <summary>Where the relay is reached.</summary>
        public string NameServer { get; private set; } = "";
        public readonly List<Room_Listing> Rooms = new List<Room_Listing>();
        public int LobbyPlayers { get; private set; }
        public string RoomName { get; private set; } = "";
        public string MasterName { get; private set; } = "";
        /// <summary>The room's players in joining order, this device among them.</summary>
        public readonly List<string> Players = new List<string>();

        /// <summary>A connection is up (in or out of a lobby or room).</summary>
        public bool IsConnected => State >= RelayState.Connected;
        public bool IsMaster => State == RelayState.Room && MasterName == PlayerName;

        protected readonly ConcurrentQueue<RelayEvent> inbox = new ConcurrentQueue<RelayEvent>();
        protected int generation;
        bool lobby_Pending;
        /// <summary>The relay's reason for the Expelled it is about to send, "" for none.</summary>
        string expelled_Why = "";

        /// <summary>The application id and the relay address the next connection uses.</summary>
        public void Settings(string App_Id, string Name_Server)
        {
            AppId = App_Id ?? "";
            NameServer = Name_Server ?? "";
        }

        /// <summary>Starts connecting to a region's lobby; false, and nothing started, unless the relay is idle.</summary>
        public abstract bool Connect(string Region, string Game_Version);
        public abstract void Disconnect();
        protected abstract void Lobby();
        public abstract void CreateRoom(string Name, int Type, int Width, int Height, string Password);
        public abstract void JoinRoom(string Name, string Password);
        protected abstract void Leave();
        /// <summary>A remote call "Receive" to the others (<see cref="Relay.To_Others"/>), the master, or the player named To.</summary>
        public abstract void Send(int Target, string To, int Method, string Data);
        /// <summary>The same for a value that the sender's next call of the same method replaces (a relay may skip it for a slow device).</summary>
        public virtual void SendLatest(int Target, string To, int Method, string Data) => Send(Target, To, Method, Data);
        /// <summary>Sends what the frame gathered; a relay that sends each call at once has nothing to do.</summary>
        public virtual void Flush() { }
        public abstract void SendVoice(float[] Samples, string Second);
        public abstract void SendVoiceSpecify(int State_, int X, int Y, float[] Samples, string Second);
        public abstract void Admit(string Player);
        public abstract void Expel(string Player, bool Bar);

        public void JoinLobby()
        {
            if (State != RelayState.Connected) return;
            lobby_Pending = true;
            Lobby();
        }

        /// <summary>Leaves the room for the connection outside it; nothing outside a room.</summary>
        public void LeaveRoom()
        {
            if (State != RelayState.Room) return;
            Leave();
            Room__Clear();
            State = RelayState.Connected;
        }

        protected void Post(RelayEvent E) => inbox.Enqueue(E);

        protected void Closed()
        {
            generation++;
            while (inbox.TryDequeue(out _)) { }
            Room__Clear();
            Rooms.Clear();
            LobbyPlayers = 0;
            lobby_Pending = false;
            State = RelayState.Idle;
        }

        void Room__Clear()
        {
            RoomName = "";
            MasterName = "";
            Players.Clear();
            expelled_Why = "";
        }

        /// <summary>Hands every queued report to the listener in order, keeping this relay's own view up to date first.</summary>
        public void Pump(IRelayListener L)
        {
            // Calls made since the last frame was done go out before anything new comes in.
            Flush();
            while (inbox.TryDequeue(out var e))
            {
                if (e.generation != generation) continue;
                switch (e.kind)
                {
                    case RelayEventKind.Welcome:
                        if (State != RelayState.Connecting) break;
                        State = RelayState.Connected;
                        L.OnConnected();
                        break;
                    case RelayEventKind.Refused:
                    case RelayEventKind.Connect_Failed:
                        if (State != RelayState.Connecting) break;
                        Disconnect();
                        L.OnConnectFailed(e.text);
                        break;
                    case RelayEventKind.Rooms:
                        Rooms.Clear();
                        if (e.rooms != null) Rooms.AddRange(e.rooms);
                        LobbyPlayers = e.number;
                        if (State == RelayState.Connected && lobby_Pending)
                        {
                            lobby_Pending = false;
                            State = RelayState.Lobby;
                            L.OnLobbyJoined();
                        }
                        if (State == RelayState.Lobby) L.OnRoomListUpdated();
                        break;
                    case RelayEventKind.Created:
                        Enter(e.text, PlayerName, null);
                        L.OnRoomCreated();
                        break;
                    case RelayEventKind.Create_Failed:
                        L.OnCreateFailed(e.text);
                        break;
                    case RelayEventKind.Joined:
                        Enter(e.text, e.sender, e.names);
                        L.OnRoomJoined();
                        break;
                    case RelayEventKind.Join_Failed:
                        L.OnJoinFailed(e.text);
                        break;
                    case RelayEventKind.Player_Joined:
                        if (State != RelayState.Room) break;
                        if (!Players.Contains(e.text)) Players.Add(e.text);
                        L.OnPlayerJoined(e.text);
                        break;
                    case RelayEventKind.Player_Left:
                        if (State != RelayState.Room) break;
                        Players.Remove(e.text);
                        L.OnPlayerLeft(e.text);
                        break;
                    case RelayEventKind.Master_Changed:
                        // The relay may tell a device that has just joined what it already has.
                        if (State != RelayState.Room || MasterName == (e.text ?? "")) break;
                        MasterName = e.text ?? "";
                        L.OnMasterChanged(MasterName);
                        break;
                    case RelayEventKind.Expelled_Why:
                        if (State == RelayState.Room) expelled_Why = e.text ?? "";
                        break;
                    case RelayEventKind.Expelled:
                        if (State != RelayState.Room) break;
                        string why = expelled_Why;
                        Room__Clear();
                        State = RelayState.Connected;
                        L.OnExpelled(e.flag, why);
                        break;
                    case RelayEventKind.Disconnected:
                        if (State == RelayState.Idle) break;
                        bool was_Connecting = State == RelayState.Connecting;
                        Closed();
                        if (was_Connecting) L.OnConnectFailed(e.text);
                        else L.OnDisconnected(e.text);
                        break;
                    case RelayEventKind.Receive:
                        if (State == RelayState.Room) L.OnReceive(e.number, e.sender, e.data);
                        break;
                    case RelayEventKind.Voice:
                        if (State == RelayState.Room) L.OnReceiveVoice(e.sender, e.samples, e.text);
                        break;
                    case RelayEventKind.Voice_Specify:
                        if (State == RelayState.Room) L.OnReceiveVoiceSpecify(e.number, e.x, e.y, e.sender, e.samples, e.text);
                        break;
                    case RelayEventKind.Problem:
                        Log.Warning(e.text);
                        break;
                }
            }
        }

        private protected void Enter(string Room, string Master, string[] Names)
        {
            State = RelayState.Room;
            lobby_Pending = false;
            expelled_Why = "";
            RoomName = Room ?? "";
            MasterName = Master ?? "";
            Players.Clear();
            if (Names != null) Players.AddRange(Names);
            if (!Players.Contains(PlayerName)) Players.Add(PlayerName);
        }
    }
}
