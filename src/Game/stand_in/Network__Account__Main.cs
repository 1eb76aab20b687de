using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the account menu while logged in: its texts.</summary>
    public sealed partial class Network__Account__Main : Component
    {
        public void Init__Text() { }
    }
}
