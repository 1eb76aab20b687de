using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a guest's detail page: its texts.</summary>
    public sealed partial class Network__Multiplayer__Guest__Detail : Component
    {

    }
}
