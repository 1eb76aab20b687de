using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the friend list page: its texts.</summary>
    public sealed partial class Network__Account__Friend_List : Component
    {

    }
}
