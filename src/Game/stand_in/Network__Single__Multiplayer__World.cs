using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world-room lobby: its texts and its pages.</summary>
    public sealed partial class Network__Single__Multiplayer__World : Component
    {
        public Network__Single__Multiplayer__World__Region region;
        public Network__Single__Multiplayer__World__Create create;
        public Network__Single__Multiplayer__World__Join join;
        public void Main__Init__Text() { }
    }
}
