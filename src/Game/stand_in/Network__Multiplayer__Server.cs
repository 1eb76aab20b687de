using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the host's room menu: its texts.</summary>
    public sealed partial class Network__Multiplayer__Server : Component
    {
        public void Menu__Init__Text() { }
    }
}
