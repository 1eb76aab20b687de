using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>The world room's channel parts, made with the main scene and kept until it unloads.</summary>
    public sealed class Network__Multiplayer__World : MyBehaviour
    {
        public readonly Network__Multiplayer__World__Method method = new Network__Multiplayer__World__Method();
        public Network__Multiplayer__World__Transfer transfer;
        public Network__Multiplayer__World__Common__Transfer common_Transfer;
        public Network__Multiplayer__World__Server__Invite server_Invite;
        public Network__Multiplayer__World__Server__Transfer server_Transfer;
        public Network__Multiplayer__World__Client__Transfer client_Transfer;
    }
}
