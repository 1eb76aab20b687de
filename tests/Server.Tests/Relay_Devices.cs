using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Threading;
using Engine;

namespace Zuno.Tests.Server
{
    /// <summary>One pretended device on a relay: everything it is told, written down in order as short lines.</summary>
    public sealed class Relay_Device : IRelayListener
    {
        public readonly RoomRelay relay;
        public readonly List<string> heard = new List<string>();
        public readonly List<(int method, string sender, string data)> received = new List<(int, string, string)>();
        /// <summary>When each received call was handed over (the stopwatch's time, in milliseconds).</summary>
        public readonly List<double> received_At = new List<double>();
        static readonly Stopwatch clock = Stopwatch.StartNew();
        public static double Now_Ms => clock.Elapsed.TotalMilliseconds;
        public readonly List<(string sender, int samples)> voices = new List<(string, int)>();

        public Relay_Device(RoomRelay Relay_, string Name, string Address)
        {
            relay = Relay_;
            relay.PlayerName = Name;
            relay.Settings(Relay_Kinds.app_Id, Address);
        }

        public void OnConnected() => heard.Add("connected");
        public void OnConnectFailed(string Reason) => heard.Add("connect failed " + Reason);
        public void OnLobbyJoined() => heard.Add("lobby");
        public void OnRoomListUpdated() => heard.Add("rooms");
        public void OnRoomCreated() => heard.Add("created");
        public void OnCreateFailed(string Reason) => heard.Add("create failed " + Reason);
        public void OnRoomJoined() => heard.Add("joined");
        public void OnJoinFailed(string Reason) => heard.Add("join failed " + Reason);
        public void OnPlayerJoined(string Name) => heard.Add("player joined " + Name);
        public void OnPlayerLeft(string Name) => heard.Add("player left " + Name);
        public void OnMasterChanged(string Name) => heard.Add("master " + Name);
        public void OnExpelled(bool Barred, string Why) => heard.Add("expelled " + (Barred ? "barred" : Why.Length > 0 ? Why : "free"));
        /// <summary>What the connection's end said, for a failure's message.</summary>
        public volatile string disconnected_Why = "";

        public void OnDisconnected(string Reason)
        {
            disconnected_Why = Reason;
            heard.Add("disconnected");
        }
        public void OnReceive(int Method, string Sender, string Data)
        {
            received.Add((Method, Sender, Data));
            received_At.Add(Now_Ms);
        }
        public void OnReceiveVoice(string Sender, float[] Samples, string Second) => voices.Add((Sender, Samples.Length));
        public void OnReceiveVoiceSpecify(int State, int X, int Y, string Sender, float[] Samples, string Second) => voices.Add((Sender + "@" + X + "," + Y, Samples.Length));

        public void Pump() => relay.Pump(this);

        /// <summary>Forgets the calls received so far.</summary>
        public void Forget_Received()
        {
            received.Clear();
            received_At.Clear();
        }
    }

    /// <summary>
    /// The relays the same cases run on: in process (no servers), one server over the network, or several servers of
    /// one cluster, the devices taking them in turn.
    /// </summary>
    public sealed class Relay_Kinds : IDisposable
    {
        public const string app_Id = "6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c";
        public readonly string kind;
        readonly LoopbackRelayHub hub = new LoopbackRelayHub();
        /// <summary>The relays' addresses (their WebSockets'), one per server.</summary>
        readonly string[] servers;
        readonly List<Relay_Device> devices = new List<Relay_Device>();
        static int rooms;

        public Relay_Kinds(params Server_Process[] Servers) : this(Array.ConvertAll(Servers ?? Array.Empty<Server_Process>(), s => s.Relay_Url)) { }

        /// <summary>The devices on the relays at those addresses in turn (none: the in-process relay).</summary>
        public Relay_Kinds(params string[] Relay_Urls)
        {
            servers = Relay_Urls ?? Array.Empty<string>();
            kind = servers.Length == 0 ? "loopback" : "server";
        }

        /// <summary>A room name no other case on the same server uses.</summary>
        public static string Room_Name(string Lead) => Lead + " " + Interlocked.Increment(ref rooms) + "-" + Environment.ProcessId % 1000;

        /// <summary>A new device on the next server in turn (or the in-process relay).</summary>
        public Relay_Device Device(string Name) => Device_On(servers.Length == 0 ? -1 : devices.Count % servers.Length, Name);

        /// <summary>A new device on the server of that index.</summary>
        public Relay_Device Device_On(int Server, string Name)
        {
            RoomRelay r = Server < 0 ? hub.Endpoint(Name) : new SignalRRelay();
            var d = new Relay_Device(r, Name, Server < 0 ? "loop" : servers[Server]);
            devices.Add(d);
            return d;
        }

        /// <summary>Pumps every device until the condition holds; false after the time runs out.</summary>
        public bool Until(Func<bool> Done, double Seconds = 15)
        {
            var w = Stopwatch.StartNew();
            while (w.Elapsed.TotalSeconds < Seconds)
            {
                foreach (var d in devices) d.Pump();
                if (Done()) return true;
                Thread.Sleep(kind == "server" ? 5 : 0);
            }
            return false;
        }

        /// <summary>Lets calls in flight arrive: pumps for a short while whatever happens.</summary>
        public void Settle(double Seconds = 0.4) => Until(() => false, kind == "server" ? Seconds : 0.01);

        /// <summary>A device in the lobby that makes a public room of 100 x 100 by that name, and is its master.</summary>
        public Relay_Device Room_Maker(string Name, string Room)
        {
            var d = In_Lobby(Name);
            d.relay.CreateRoom(Room, 0, 100, 100, "");
            if (!Until(() => d.heard.Contains("created"))) throw new Exception(Name + " did not make the room: " + string.Join(", ", d.heard));
            return d;
        }

        /// <summary>
        /// The master lets the guests in, as its game does at its host's yes: they hear the room from then on, seen by a
        /// call of the master's to the room reaching each (then forgotten).
        /// </summary>
        public void Let_In(Relay_Device Master, params Relay_Device[] Guests)
        {
            foreach (var g in Guests) Master.relay.Admit(g.relay.PlayerName);
            const int let_In = 999;
            Master.relay.Send(Protocol.Relay.To_Others, "", let_In, "");
            if (!Until(() => Array.TrueForAll(Guests, g => g.received.Exists(r => r.method == let_In)))) throw new Exception("the guests were not let in");
            foreach (var g in Guests) g.Forget_Received();
        }

        /// <summary>A device connected and in the lobby, on the next server in turn.</summary>
        public Relay_Device In_Lobby(string Name) => In_Lobby(Device(Name));

        public Relay_Device In_Lobby(Relay_Device d)
        {
            string Name = d.relay.PlayerName;
            d.relay.Connect("eu", "1.0.99");
            if (!Until(() => d.heard.Contains("connected"))) throw new Exception(Name + " did not connect: " + string.Join(", ", d.heard));
            d.relay.JoinLobby();
            if (!Until(() => d.heard.Contains("lobby"))) throw new Exception(Name + " did not reach the lobby");
            return d;
        }

        public void Dispose()
        {
            foreach (var d in devices) d.relay.Disconnect();
        }
    }
}
