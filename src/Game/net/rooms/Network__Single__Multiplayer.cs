using Engine;

namespace Zuno.Net
{
    /// <summary>The multiplayer lobby's pages and the texts of the join handshake's progress.</summary>
    public sealed partial class Network__Single__Multiplayer : Component
    {
        public Network__Single__Multiplayer__World world;
    }
}
