using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the single-play network menu: its texts and the pages below it.</summary>
    public sealed partial class Network__Single : Component
    {
        public Network__Single__Multiplayer multiplayer;
        public Network__Single__World_Cloud world_Cloud;
        public void Menu__Init__Text() { }
        public void Multiplayer__Init__Text() { }
    }
}
