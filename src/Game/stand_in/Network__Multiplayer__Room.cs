using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the room information panel: its texts.</summary>
    public sealed partial class Network__Multiplayer__Room : Component
    {

    }
}
