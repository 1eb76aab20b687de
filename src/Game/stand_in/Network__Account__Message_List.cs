using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the message list page: its texts.</summary>
    public sealed partial class Network__Account__Message_List : Component
    {

    }
}
