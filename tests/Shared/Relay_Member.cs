using Engine;
using Zuno.Net;

namespace Zuno.Tests
{
    /// <summary>A device on an in-process relay, as tests and benches put one in a room.</summary>
    public static class Relay_Member
    {
        /// <summary>
        /// The device named Name in the room named Room, made by the first one in (its master), pumped by L; with Player
        /// the master has let it in (it hears the room), else it waits to be.
        /// </summary>
        public static LoopbackRelay In_Room(LoopbackRelayHub Hub, string Name, string Room, IRelayListener L, bool Player = false)
        {
            var e = Hub.Endpoint(Name);
            e.Settings(_Network.App_Id_Main(), "");
            e.Connect("us", "1.0");
            e.Pump(L);
            e.JoinLobby();
            e.Pump(L);
            bool first = true;
            foreach (var r in e.Rooms) if (r.Name == Room) first = false;
            if (first) e.CreateRoom(Room, 0, 200, 100, "");
            else e.JoinRoom(Room, "");
            e.Pump(L);
            if (Player) Hub.Let_In(e);
            return e;
        }
    }
}
