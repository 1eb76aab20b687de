using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world cloud menu: its texts and its share and download pages.</summary>
    public sealed partial class Network__Single__World_Cloud : Component
    {
        public Network__Single__World_Cloud__Share share;
        public Network__Single__World_Cloud__Download download;
        public void Menu__Init__Text() { }
    }
}
