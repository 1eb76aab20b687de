using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the multiplayer lobby: its texts and the world pages.</summary>
    public sealed partial class Network__Single__Multiplayer : Component
    {
        public Network__Single__Multiplayer__World world;
    }
}
