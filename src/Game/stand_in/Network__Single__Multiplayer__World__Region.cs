using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the region page: its texts.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Region : Component
    {

    }
}
