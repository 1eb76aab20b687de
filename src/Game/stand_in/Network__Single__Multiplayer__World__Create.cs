using Engine;

namespace Zuno
{
    /// <summary>Stand-in for room creation: its captions and its configuration page.</summary>
    public sealed class Network__Single__Multiplayer__World__Create : Component
    {
        public Network__Single__Multiplayer__World__Create__Configure configure;
        public void Process__Init__Text() { }
    }
}
