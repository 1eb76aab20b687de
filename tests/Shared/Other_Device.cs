using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Tests
{
    /// <summary>
    /// Another child's device on the walk's in-process relay, as its own game would reach the lobby and a room; and
    /// this device's way to hosting one.
    /// </summary>
    public static class Other_Device
    {
        /// <summary>
        /// This device, from its open network menu, on to a new room's settings as a child goes: each page of the way
        /// (multiplayer, create, the room's name, its type, the region) left by its own button's step.
        /// </summary>
        public static void To_Room_Settings(Manager Mag)
        {
            var single = Mag.network.single;
            var world = single.multiplayer.world;
            var c = Mag.network.create_Configure;
            single.Multiplayer();
            world.create.Process();
            world.create.Process__Input__Configure();
            c.Room_Name__Input__Button_Bottom();
            c.Type__Input__Button_Bottom();
            world.region.Input__Bottom_Button();
        }

        /// <summary>The device connected and in the lobby, where the rooms are listed.</summary>
        public static void To_Lobby(LoopbackRelay E)
        {
            E.Settings(_Network.App_Id_Main(), "");
            E.Connect(_Network.servers?[0] ?? "us", Global._version.binary);
            E.Pump(Quiet_Relay_Listener.one);
            E.JoinLobby();
            E.Pump(Quiet_Relay_Listener.one);
        }

        /// <summary>
        /// The device let in answers the host as its game does: its account under Name, each step of the joining, its
        /// dressing, and that the world may start; <see cref="Has_World"/> follows once the world's files are out.
        /// </summary>
        public static void Answers_Joining(LoopbackRelay E, Network__Multiplayer__World__Method M, string Device, string Name, string Dressing)
        {
            void To_Host(int Method, string Data) => E.Send(Protocol.Relay.To_Master, "", Method, Data);
            To_Host(M.single.data_Account_Send, "0¦¦¦¦¦" + Name + "¦2¦1¦1¦2015");
            foreach (int step in new[] { M.single.data_Position_Request, M.single.data_Background_Request, M.single.data_Period_Request, M.single.data_Weather_Request })
                To_Host(step, Device);
            To_Host(M.single.data_Dressing_Send, Dressing);
            To_Host(M.single.data_World_Start, Device);
        }

        /// <summary>The device has taken in the world's files and says it is in.</summary>
        public static void Has_World(LoopbackRelay E, Network__Multiplayer__World__Method M, string Device)
        {
            E.Pump(Quiet_Relay_Listener.one);
            E.Send(Protocol.Relay.To_Master, "", M.single.init_Complete, Device);
        }

        /// <summary>The device named Host on the hub, in the lobby and then in the room named Room, and asking the room's host to come in as Name.</summary>
        public static LoopbackRelay Asks_In(LoopbackRelayHub Hub, Network__Multiplayer__World__Method M, string Host, string Room, string Name)
        {
            var e = Hub.Endpoint(Host);
            To_Lobby(e);
            e.JoinRoom(Room, "");
            e.Pump(Quiet_Relay_Listener.one);
            e.Send(Protocol.Relay.To_Master, "", M.single.invite_Verify, Name);
            return e;
        }
    }
}
