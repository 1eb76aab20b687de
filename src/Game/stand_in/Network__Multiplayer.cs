using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the realtime room client: single play unless a test puts it in a room.</summary>
    public sealed partial class Network__Multiplayer : Component
    {
        public Manager mag;
        public Network__Multiplayer__Passage passage = new Network__Multiplayer__Passage();
        public Network__Multiplayer__Chat chat;
        public Network__Multiplayer__Guest__Profile guest_Profile;
        public Network__Multiplayer__Give_Candy give_Candy;
        public Network__Multiplayer__Give_Candy__Confirm give_Candy_Confirm;
        public Network__Multiplayer__World__Server__Invite server_Invite;
        public Network__Multiplayer__Client client;
        public readonly Mode_ mode = new Mode_();
        public Network__Multiplayer__Room room;
        public Network__Multiplayer__Server server;
        public Network__Multiplayer__Guest__Detail guest_Detail;
        public bool is_Connected;
        // The name the relay service knows this player by, and whether play runs over the nearby network.
        public string player_Name = "";
        public bool is_Beside;
        public int state_Now_Requests;

        public sealed class Mode_
        {
            public int state;
            public readonly int single = 0, server = 1, client = 2;
        }

        public sealed partial class _Setting
        {
            public bool allow_Build = true;
        }

        /// <summary>In a room (as host or guest) rather than single play.</summary>
        public bool is_Room
        {
            get => mode.state != mode.single;
            set => mode.state = !value ? mode.single : mode.state == mode.single ? mode.client : mode.state;
        }

        /// <summary>Hosting the room.</summary>
        public bool is_Host
        {
            get => mode.state == mode.server;
            set { if (value) mode.state = mode.server; else if (mode.state == mode.server) mode.state = mode.client; }
        }

        public bool Term_Single_Mode() => mode.state == mode.single;
        public bool Term_Single_Server_Mode() => mode.state == mode.single || mode.state == mode.server;
        public bool Term_Multiplay_Mode() => mode.state == mode.server || mode.state == mode.client;
        public bool Term_Client_Mode() => mode.state == mode.client;
        public bool Term_Server_Mode() => mode.state == mode.server;
        /// <summary>The room kind: a world room, or the second kind reserved beside it.</summary>
        public readonly Network_ __network = new Network_();
        public sealed class Network_ { public int type; public readonly Type_ _type = new Type_(); public sealed class Type_ { public readonly int world = 0, beside = 1; } }
        public bool Term_Network_World() => __network.type == __network._type.world;
        public bool Term_Multiplay_World() => Term_Multiplay_Mode() && Term_Network_World();
        /// <summary>The host's players: the names waiting to join.</summary>
        public readonly Name_ _name = new Name_();
        public sealed class Name_ { public readonly System.Collections.Generic.List<string> invites = new System.Collections.Generic.List<string>(); }
        public int inits, disconnects;
        public void Init()
        {
            inits++;
            chat?.Init__Microphone();
        }

        /// <summary>Leaves the room for single play.</summary>
        public void Disconnect__Set()
        {
            disconnects++;
            mode.state = mode.single;
        }

        public void Update__State() { }

        // Leaving a room before a menu action: no room is ever open here, so the room is left at once and the
        // action runs, as the room's own end-of-disconnect call would run it.
        public sealed partial class _Disconnect
        {
            public int state = -1;
            public readonly States states = new States();
            public sealed class States
            {
                public int rate_It = 0, homepage = 1, tutorial = 2, quit = 3;
                public readonly World world = new World();
                public sealed class World { public int _new = 4, load = 5; }
            }
        }

        public void Disconnect__Initiative(int State)
        {
            _disconnect.state = State;
            mag.main.State__Set(_State.network.multiplayer.common.disconnect);
            mag.ui.message.Info_Content(_State.network.multiplayer.common.disconnect, _disconnect.messages.progress, false);
            Disconnect__Set();
            Disconnect__End();
        }

        public void Disconnect__End()
        {
            var s = _disconnect.states;
            var menu = mag.ui.menu;
            int state = _disconnect.state;
            _disconnect.state = -1;
            if (state == s.rate_It) menu.main.Rate_It__Start();
            else if (state == s.homepage) menu.main.Homepage__Start();
            else if (state == s.tutorial) menu.main.Tutorial__Start();
            else if (state == s.quit) menu.main.Quit__Start();
            else if (state == s.world._new) menu.world.New_Start();
            else if (state == s.world.load) menu.world.Load_Start();
        }

        public bool Term_Multiplay_Beside() => Term_Multiplay_Mode() && is_Beside;
        public void Update__State__Now() => state_Now_Requests++;
        // The state sync told to start over: a received stun, or a chain leader setting a follower's state.
        public int state_Resets;
        public void Update__State__Reset() => state_Resets++;
        public void Disconnect__Update() { }
        public void Idle__Update() { }
        public Setting_Cls setting_Cls;
        public int idle_Resets;

        public sealed class Setting_Cls { public SceneObject toggle_Obj; }

        // Every frame a finger is down: counted, not noted.
        public void Idle__Reset() => idle_Resets++;
        public void Disconnect__Confirm() => Stand_In__Calls.Add("Network__Multiplayer.Disconnect__Confirm");
        public void Disconnect__Confirm__No() => Stand_In__Calls.Add("Network__Multiplayer.Disconnect__Confirm__No");
        public void Disconnect__Confirm__Yes() => Stand_In__Calls.Add("Network__Multiplayer.Disconnect__Confirm__Yes");
        public void Player_List() => Stand_In__Calls.Add("Network__Multiplayer.Player_List");
        public void Player_List__Close() => Stand_In__Calls.Add("Network__Multiplayer.Player_List__Close");
        public void Player_List__Input__Page(int Id) => Stand_In__Calls.Add("Network__Multiplayer.Player_List__Input__Page", Id);
        public void Setting__Back() => Stand_In__Calls.Add("Network__Multiplayer.Setting__Back");
        public void Setting__Close() => Stand_In__Calls.Add("Network__Multiplayer.Setting__Close");
        public void Setting__Input__Allow_Toggle() => Stand_In__Calls.Add("Network__Multiplayer.Setting__Input__Allow_Toggle");
    }
}
