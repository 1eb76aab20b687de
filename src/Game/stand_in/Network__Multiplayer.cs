using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the realtime room client: always single play until rooms exist.</summary>
    public sealed class Network__Multiplayer : Component
    {
        public Network__Multiplayer__Passage passage;
        public Network__Multiplayer__Chat chat;
        public Network__Multiplayer__Guest__Profile guest_Profile;
        public Network__Multiplayer__Give_Candy give_Candy;
        public Network__Multiplayer__Give_Candy__Confirm give_Candy_Confirm;
        public Network__Multiplayer__World__Server__Invite server_Invite;
        public Network__Multiplayer__Client client;
        public readonly Mode_ mode = new Mode_();
        public bool is_Connected;

        public sealed class Mode_
        {
            public int state;
            public readonly int single = 0, server = 1, client = 2;
        }

        public bool Term_Single_Mode() => mode.state == mode.single;
        public bool Term_Multiplay_Mode() => mode.state == mode.server || mode.state == mode.client;
        public bool Term_Client_Mode() => mode.state == mode.client;
        public void Update__State() { }
        public void Disconnect__Update() { }
        public void Idle__Update() { }
    }
}
