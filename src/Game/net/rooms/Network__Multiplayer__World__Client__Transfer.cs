/*
 * Turns local requests into numbered text messages for the host and passes the host's messages on
 * to be applied. A request has common build its text from the arguments, takes its id from the
 * client part of the world's method table, and leaves through Send_Server. Nothing is changed
 * locally on that path. In the other direction each receiver hands the raw text to common, which
 * reads and applies it; only the removal of a guest is handled here. The world, its transfer and
 * common must be set before a request is made.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// A client's side of the world: it asks the host for every edit (a client's own building changes nothing until
    /// the host's answer comes back), and it applies what the host sends to its clients: players arriving and
    /// leaving, profiles, tile, switch, object and backdrop changes, and explosions.
    /// </summary>
    public sealed class Network__Multiplayer__World__Client__Transfer : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Multiplayer__Client client;
        public Network__Multiplayer__Common__Transfer common;
        public Network__Multiplayer__World world;

        Network__Multiplayer__World__Method._Client M => world.method.client;
        /// <summary>
        /// Goes through world.transfer on each call, so the channel is looked up when a request is
        /// sent and not kept from an earlier moment.
        /// </summary>
        void Send_Server(int Method, string Data) => world.transfer.Send_Server(Method, Data);

        // ---- requests to the host ----

        public void Guest__Account__Request(string User) => Send_Server(M.guest.profile.request, User ?? "");

        /// <summary>
        /// Is_Effect and Enforcement are only written into the text here; no test in this class
        /// depends on them, so the request goes out whatever their values are.
        /// </summary>
        public void Tile__Replace__Request(Vector2 Position, int Depth, int Tile_Id, int Is_Effect, string String, bool Enforcement) =>
            Send_Server(M.tile.replace.request, common.Tile__Replace__Request(Position, Depth, Tile_Id, Is_Effect, String, Enforcement));

        public void Tile__Add__Request(Vector2 Position, int Depth, int Tile_Id, int Is_Effect, string String, bool Enforcement) =>
            Send_Server(M.tile.add.request, common.Tile__Add__Request(Position, Depth, Tile_Id, Is_Effect, String, Enforcement));

        public void Tile__Remove__Request(Vector2 Position, int Depth, int Effect_Type, bool Enforcement) =>
            Send_Server(M.tile.remove.request, common.Tile__Remove__Request(Position, Depth, Effect_Type, Enforcement));

        public void Tile__Clear__Request(Vector2 Position, int Is_Effect) => Send_Server(M.tile.clear.request, common.Tile__Clear__Request(Position, Is_Effect));
        /// <summary>
        /// Named a send, but it uses the request id like its neighbours, so it too goes to the host
        /// alone.
        /// </summary>
        public void Tile__Trigger_Origin__Send(int X, int Y, int Type) => Send_Server(M.tile.trigger_Origin.request, common.Tile__Trigger_Origin__Send(X, Y, Type));
        public void Objects__Add__Request(int Kind_Id, Vector2 Position, int Direction) => Send_Server(M.objects.add.request, common.Objects__Add__Send(Kind_Id, Position, Direction));
        public void Objects__Remove__Request(int Kind_Id, int Object_Id) => Send_Server(M.objects.remove.request, common.Objects__Remove__Send(Kind_Id, Object_Id));
        public void Explosion__Range__Request__Send(Vector2 Position, int Step) => Send_Server(M.explosion.range.request, common.Explosion__Range__Request__Send(Position, Step));

        // ---- what the host sends ----

        public void Guest__Add__Receive(string Data) => common.Guest__Add__Receive(Data);

        public void Guest__Remove__Receive(string Data)
        {
            // The name may be this player's own, and the own player must not be taken out through
            // the guest list. On B's device the text "B" returns here, while "A" goes on and
            // removes guest A.
            if (Data == mag.player.Network_Name()) return;
            mag.guest.Remove(Data ?? "");
        }

        /// <summary>
        /// The answer to Guest__Account__Request; the text is read by common's profile reader, so
        /// the two names differ for one exchange.
        /// </summary>
        public void Guest__Account__Receive(string Data) => common.Guest__Profile__Receive(Data);
        public void Tile__Replace__Receive(string Data) => common.Tile__Replace__Receive(Data);
        public void Tile__Add__Receive(string Data) => common.Tile__Add__Receive(Data);
        public void Tile__Remove__Receive(string Data) => common.Tile__Remove__Receive(Data);
        public void Tile__Clear__Receive(string Data) => common.Tile__Clear__Receive(Data);
        public void Tile__Trigger_Origin__Receive(string Data) => common.Tile__Trigger_Origin__Receive(Data);
        public void Objects__Add__Receive(string Data) => common.Objects__Add__Receive(Data);
        public void Objects__Remove__Receive(string Data) => common.Objects__Remove__Receive(Data);
        public void Background__Change__Receive(string Data) => common.Background__Change__Receive(Data);
        public void Period__Change__Receive(string Data) => common.Period__Change__Receive(Data);
        public void Weather__Change__Receive(string Data) => common.Weather__Change__Receive(Data);
        public void Explosion__Camera_Shake__Receive(string Data) => common.Explosion__Camera_Shake__Receive(Data);
        public void Explosion__Player__Receive(string Data) => common.Explosion__Player__Receive(Data);
    }
}
