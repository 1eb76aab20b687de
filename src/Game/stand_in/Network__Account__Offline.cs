using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the account menu while logged out: its texts.</summary>
    public sealed partial class Network__Account__Offline : Component
    {
        public void Init__Text() { }
    }
}
