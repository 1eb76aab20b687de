using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the blacklist page: its texts.</summary>
    public sealed partial class Network__Account__Blacklist : Component
    {

    }
}
