// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Room mode as the tile world asks it. With no room this is single play.</summary>
    public class Network__Multiplayer
    {
        public Manager mag;
        public Network__Multiplayer__Passage passage = new Network__Multiplayer__Passage();
        public Setting _setting = new Setting();
        public bool is_Room;
        public bool is_Host;

        public sealed class Setting
        {
            public bool allow_Build = true;
        }

        public bool Term_Single_Mode() => !is_Room;
        public bool Term_Single_Server_Mode() => !is_Room || is_Host;
        public bool Term_Multiplay_Mode() => is_Room;
    }
}
