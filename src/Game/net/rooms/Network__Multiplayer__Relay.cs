using Engine;
using Protocol;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The game's one adapter to the room relay: it picks the application id and the relay for the chosen region,
    /// starts the connection, and turns what the relay reports (connected, lobby, rooms, created, joined, failures,
    /// a player left, a new master, sent out, the connection lost, the remote calls) into calls on the lobby pages,
    /// the room mode, the guest registry and the message channel. The relay connection itself outlives the main
    /// scene, since a joining player reloads it in the middle of its way in.
    /// </summary>
    public sealed class Network__Multiplayer__Relay : MyBehaviour, IRelayListener
    {
        public Manager mag;
        public string name_Server_Main, name_Server_China, app_Id_Main, app_Id_Second, app_Id_China;

        /// <summary>The relay connection of this run (the server's, unless a test or the benchmark put another in).</summary>
        public static RoomRelay service;

        // The relay outlives a scene; a second game in the process connects its own.
        static Network__Multiplayer__Relay() => ProcessState.Register(typeof(Network__Multiplayer__Relay), () => service = null);

        public Network__Multiplayer__Relay()
        {
            name_Server_Main = Deployment.Relay(Deployment.key_Relay_Main);
            name_Server_China = Deployment.Relay(Deployment.key_Relay_China);
            app_Id_Main = _Network.App_Id_Main();
            app_Id_Second = _Network.App_Id_Second();
            app_Id_China = _Network.App_Id_China();
        }

        public static RoomRelay Service => service ??= new SignalRRelay();

        Network__Multiplayer Multi => mag.multi;
        Network__Single__Multiplayer__World__Join__Select_Room Select_Room => mag.network.select_Room;
        Network__Single__Multiplayer__World__Create Create => mag.network.single.multiplayer.world.create;

        // ---- connecting ----

        public void Connect_To_Region()
        {
            var id = _Network.server.id;
            int region = Global.multiplayer.world.server_Id;
            if (_Network.servers == null || region < 0 || region >= _Network.servers.Length) region = 0;
            if (region == id.china) Connect_To_Region_(app_Id_China, name_Server_China);
            else if (region == id.singapore || region == id.saudi_Arabia) Connect_To_Region_(app_Id_Second, name_Server_Main);
            else Connect_To_Region_(app_Id_Main, name_Server_Main);
            var s = Service;
            if (s.State != RelayState.Idle) return;
            s.PlayerName = Initialization.realtime_Player_Name;
            // A kick bars the account, or this device, not this run's name: a restart does not let a kicked child in.
            s.DeviceId = Device_Id();
            s.Session = Global.account.is_Logined && Network__Manager.Term__Url__Safe(s.NameServer) ? Network__Account__Session.Read() : "";
            s.Connect(_Network.servers?[region] ?? "us", Global._version.binary);
        }

        public const string device_Id_Key = "Multiplayer_Device_Id";

        /// <summary>This device's id in rooms, kept in the settings from run to run (made the first time it is asked for).</summary>
        public static string Device_Id()
        {
            string id = SettingsStore.HasKey(device_Id_Key) ? SettingsStore.GetString(device_Id_Key) : "";
            if (System.Guid.TryParseExact(id, "D", out _)) return id;
            id = System.Guid.NewGuid().ToString("D");
            SettingsStore.SetString(device_Id_Key, id);
            return id;
        }

        public void Connect_To_Region_(string App_Id, string Name_Server) => Service.Settings(App_Id, Name_Server);

        public bool Term__Connected() => service != null && service.IsConnected;

        /// <summary>This device's name in the room: the relay's name for it.</summary>
        public string Player_Name() => service != null && service.PlayerName.Length > 0 ? service.PlayerName : Initialization.realtime_Player_Name;

        /// <summary>The room's players as the relay knows them, this device among them (null with no relay).</summary>
        public System.Collections.Generic.List<string> Players() => service?.Players;

        /// <summary>The room's master as the relay knows it (empty outside a room).</summary>
        public string Master_Name() => service?.MasterName ?? "";

        public bool Term__In_Room() => service != null && service.State == RelayState.Room;

        public void Disconnect()
        {
            Left__Log();
            service?.Disconnect();
        }

        public void Leave_Room()
        {
            Left__Log();
            service?.LeaveRoom();
        }

        // What happens to rooms goes into the log (who and which room, never a password or what was said), so a parent
        // or a developer can follow a session afterwards.
        void Left__Log()
        {
            if (Term__In_Room()) Log.Info("This device left the room " + Log.Quote(service.RoomName) + ".");
        }

        /// <summary>Hands over what the relay reported since the last frame; the main loop calls it first thing each frame.</summary>
        public void _Update() => service?.Pump(this);

        /// <summary>Sends the frame's calls as one message; the main loop calls it last thing each frame.</summary>
        public void Flush() => service?.Flush();

        public bool Term__Client__Add(int Guest_Id)
        {
            var clients = Multi._name.clients;
            if (clients.Count == 0) return true;
            string name = mag.guest.guests[Guest_Id].name;
            foreach (var c in clients) if (c == name) return false;
            return true;
        }

        // ---- which lobby page waits ----

        bool Term__Creating_Quick() => mag.main.state == _State.network.single._multiplayer.world.create.process.quick_Create.creating;
        bool Term__Creating_Configured() => mag.main.state == _State.network.single._multiplayer.world.create.setting.creating;
        bool Term__Creating() => Term__Creating_Quick() || Term__Creating_Configured();
        bool Term__Room_List() => mag.main.state == _State.network.single._multiplayer.world.join.select_Room;
        bool Term__Waiting_To_Join() => mag.main.state == _State.network.single._multiplayer.world.join.invite;

        /// <summary>
        /// The room list still open: on it, under one of its keyboards, or waiting on a room tapped there. Back at the
        /// list the rows from before show at once, so a tap may come before the lobby has answered the way back.
        /// </summary>
        bool Term__Room_List_Open()
        {
            var j = _State.network.single._multiplayer.world.join;
            int s = mag.main.state;
            return s == j.select_Room || s == j.search_Keyboard || s == j.password_Keyboard || s == j.invite;
        }

        // ---- what the relay reports ----

        public void OnConnected() => Service.JoinLobby();

        public void OnLobbyJoined()
        {
            if (Term__Creating()) Create.Connect__Room__Create();
            // A lobby page that was closed leaves the relay; one still open keeps it for the join on its way.
            else if (!Term__Room_List_Open()) Disconnect();
        }

        public void OnRoomListUpdated()
        {
            if (Term__Room_List()) Select_Room.Joined_Lobby();
        }

        public void OnRoomCreated()
        {
            Log.Info("A room was made: " + Log.Quote(Service.RoomName) + ", with this device as its host.");
            if (Term__Creating()) Create.Connect__Success();
            else Disconnect();
        }

        public void OnRoomJoined()
        {
            Log.Info("This device joined the room " + Log.Quote(Service.RoomName) + " of " + Log.Quote(Service.MasterName) + ".");
            if (Term__Waiting_To_Join()) Select_Room.Join_Room_Success();
        }

        public void OnConnectFailed(string Reason)
        {
            Log.Warning("The room relay could not be reached: " + Reason);
            if (Term__Creating_Quick()) Create.Quick_Create__Fail();
            else if (Term__Creating_Configured()) Create.configure.Connect__Fail();
            else if (Term__Room_List()) Select_Room.Connect_Fail();
        }

        public void OnCreateFailed(string Reason)
        {
            Log.Warning("The room could not be made: " + Log.Quote(Reason));
            if (Term__Creating_Quick()) Create.Quick_Create__Fail(Reason);
            else if (Term__Creating_Configured()) Create.configure.Connect__Fail(Reason);
        }

        public void OnJoinFailed(string Reason)
        {
            Log.Warning("The room could not be joined: " + Log.Quote(Reason));
            Select_Room.Join_Room_Fail(Reason);
        }

        public void OnPlayerJoined(string Name) => Log.Info("Player " + Log.Quote(Name) + " came into the room.");

        public void OnPlayerLeft(string Name)
        {
            Log.Info("Player " + Log.Quote(Name) + " left the room.");
            var multi = Multi;
            int id = 0;
            if (multi.server.Term_Have_Client(ref id, Name)) multi.Client__Remove(id);
            if (mag.guest.Term_Have_Guest(Name)) mag.guest.Remove(Name);
            multi.world.server_Invite.Player_Left(Name);
        }

        public void OnMasterChanged(string Name)
        {
            Log.Info("Player " + Log.Quote(Name) + " hosts the room now.");
            var multi = Multi;
            // The host this device asked to come in has gone: nobody is there to let it in.
            if (!multi.Term_Multiplay_Mode() && Select_Room.Term__Joining())
            {
                Select_Room.Joining__Stop(Network__Multiplayer__World__Server__Invite.why_Host_Silent, "the host left the room");
                return;
            }
            if (!multi.Term_Multiplay_Mode() || Name != mag.player.Network_Name()) return;
            var guests = mag.guest.guests;
            for (int i = 0; i < guests.Count; i++)
                if (Term__Client__Add(i)) multi._name.clients.Add(guests[i].name);
            multi.__network.state = multi.__network._state.server;
            multi.server.Allow_Build_Refresh();
            // The relay learns who is in this world now, for the next change of master.
            foreach (var c in multi._name.clients) service?.Admit(c);
            // The play screen's network button is the host's now, whatever is open over it.
            mag.ui.gameplay.Network__Refresh();
            multi.Pages__Host_Changed();
        }

        /// <summary>
        /// The master or the relay sent this device out: as a client it leaves with the kicked notice; a joiner just
        /// stops waiting, and reads why.
        /// </summary>
        public void OnExpelled(bool Barred, string Why)
        {
            if (Why == Relay.Reason_Full) Log.Info("This device was sent out of its room by the relay: the room's waiting seats were full, and its seat went to a child from elsewhere.");
            else Log.Info("This device was sent out of its room" + (Barred ? " and barred from it." : "."));
            var multi = Multi;
            if (multi.Term_Multiplay_Mode()) multi.client.Server_Kick_Set();
            else Select_Room.Expelled(Barred, Why);
        }

        /// <summary>A lost connection: a room ends in single play with the notice; a lobby page shows that it failed.</summary>
        public void OnDisconnected(string Reason)
        {
            Log.Warning("The room relay's connection was lost: " + Reason);
            var multi = Multi;
            if (multi.Term_Multiplay_Mode())
            {
                var d = mag.ui._disconnect;
                d.is_True = true;
                d.self_Disconnected = true;
                return;
            }
            if (Term__Creating_Quick()) Create.Quick_Create__Fail();
            else if (Term__Creating_Configured()) Create.configure.Connect__Fail();
            else Select_Room.Connection_Lost();
        }

        public void OnReceive(int Method, string Sender, string Data) => Multi.world.transfer.Receive(Method, Sender, Data);

        public void OnReceiveVoice(string Sender, float[] Samples, string Second) => Multi.world.transfer.Receive__Voice(Sender, Samples, Second);

        public void OnReceiveVoiceSpecify(int State, int X, int Y, string Sender, float[] Samples, string Second) =>
            Multi.world.transfer.Receive__Voice__Specify(State, X, Y, Sender, Samples, Second);

        // ---- the calls the room makes ----

        public void Send(int Method, string Data) => service?.Send(Relay.To_Others, "", Method, Data);
        public void Send_Value(int Method, string Data) => service?.SendLatest(Relay.To_Others, "", Method, Data);
        public void Send_Server(int Method, string Data) => service?.Send(Relay.To_Master, "", Method, Data);
        public void Send_To(string Player, int Method, string Data) => service?.Send(Relay.To_One, Player, Method, Data);
        public void Admit(string Player) => service?.Admit(Player);
        public void Expel(string Player, bool Bar)
        {
            Log.Info("Player " + Log.Quote(Player) + " was sent out of the room" + (Bar ? " and barred from it." : "."));
            service?.Expel(Player, Bar);
        }
    }
}
