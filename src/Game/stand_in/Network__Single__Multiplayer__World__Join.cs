using Engine;

namespace Zuno
{
    /// <summary>Stand-in for room joining: its captions and its room list.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Join : Component
    {
        public Network__Single__Multiplayer__World__Join__Select_Room select_Room;
        public void Process__Init__Text() { }
    }
}
