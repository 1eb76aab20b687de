using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Player;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The room component: whether this device plays alone, hosts a room or visits one; the host's lists of admitted,
    /// barred and waiting players; the host's permission for guests to build; the periodic full resend of the own
    /// player's values; the idle drop after half an hour without a touch; and every way out of a room, which always
    /// ends in single play. It also holds the pages both room menus share: the player list, the host's setting page
    /// and the disconnect confirmation.
    /// </summary>
    public sealed partial class Network__Multiplayer : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer__Passage passage;
        public Network__Single single;
        public Network__Multiplayer__Server server;
        public Network__Multiplayer__Client client;
        public Network__Multiplayer__Common__Transfer common__Transfer;
        public Network__Multiplayer__World world;
        public Network__Multiplayer__Beside beside;
        public Network__Multiplayer__Relay relay;
        public Network__Multiplayer__Chat chat;
        public Network__Multiplayer__Guest__Profile guest_Profile;
        public Network__Multiplayer__Guest__Detail guest_Detail;
        public Network__Multiplayer__Give_Candy give_Candy;
        public Network__Multiplayer__Give_Candy__Confirm give_Candy_Confirm;
        public Network__Multiplayer__Room room;
        /// <summary>The host setting page's panel: its template, its live object and its component while it is open.</summary>
        public Template setting_Prefab;
        public SceneObject setting_Obj;
        public Network__Multiplayer__Setting__Prefab setting_Cls;

        public readonly __Network __network = new __Network();
        public readonly _Name _name = new _Name();
        public readonly _Idle _idle = new _Idle();
        public readonly __Update _update = new __Update();

        public sealed class __Network
        {
            public int state;
            public readonly _State_ _state = new _State_();
            public int type;
            public readonly _Type _type = new _Type();
            public sealed class _State_ { public int single, server, client; }
            public sealed class _Type { public int world, beside; }
        }

        /// <summary>One player asking to come in: its name in the room and the name people see.</summary>
        public sealed class _Player
        {
            public string network = "", user_Name = "";
        }

        public sealed class _Name
        {
            /// <summary>Players who completed joining, in that order.</summary>
            public readonly List<string> clients = new List<string>();
            /// <summary>Players refused with the ban box, or kicked.</summary>
            public readonly List<string> banneds = new List<string>();
            /// <summary>Join requests waiting for the host, in arrival order.</summary>
            public readonly List<_Player> invites = new List<_Player>();
        }

        public sealed class _Idle
        {
            public float timer;
            public readonly float time = 1800f;
        }

        public sealed class __Update
        {
            /// <summary>The next send pass sends every value, changed or not.</summary>
            public bool state;
            public float timer;
            public readonly float time = 3f;
        }

        public sealed partial class _Setting
        {
            public bool allow_Build = true;
        }

        public sealed partial class _Disconnect
        {
            public bool active;
            public float timer;
            public readonly float time = 1f;
            public int state;
            public readonly States states = new States();

            public sealed class States
            {
                public int server, client;
                public readonly World world = new World();
                public int rate_It, homepage, tutorial, quit;
                public sealed class World { public int _new, load; }
            }
        }

        public sealed partial class _Player_List
        {
            public int page = 1, page_Max = 1;
            public readonly string sprite_Name = "UI_Menu_Main_Profile";
        }

        // ---- start-up ----

        /// <summary>Numbers everything a room needs and sets up the room pages; once per load of the main scene.</summary>
        public void Init()
        {
            Init__Network();
            // A scene not entered as a client is in no room: what an earlier one counted is gone (said when it ended).
            var traverse = Global.multiplayer.traverse;
            if (traverse.state == traverse.__state.single) Peer__Warning.Reset();
            beside.method.Init();
            world.method.Init();
            chat?.Init();
            guest_Profile?.Init();
            give_Candy?.Init();
            give_Candy_Confirm?.Init();
            Disconnect__Init();
            server.Init();
            client.Init_Menu_Button();
        }

        public void Init__Network()
        {
            Init__Network__State();
            Init__Network__Type();
            __network.state = __network._state.single;
            Setting__Start();
        }

        public void Init__Network__State()
        {
            int count = -1;
            Orders(ref count, __network._state);
        }

        public void Init__Network__Type()
        {
            int count = -1;
            Orders(ref count, __network._type);
        }

        public void Disconnect__Init()
        {
            int count = -1;
            Orders(ref count, _disconnect.states);
        }

        public void Setting__Start() => _setting.allow_Build = Global.multiplayer.setting.allow_Build;

        /// <summary>A relay connection is up (lobby or room): the idle drop counts only then.</summary>
        public bool is_Connected => relay != null && relay.Term__Connected();
        /// <summary>This device's name in the room.</summary>
        public string player_Name => relay != null ? relay.Player_Name() : Initialization.realtime_Player_Name;

        // ---- mode tests ----

        public bool Term_Single_Mode() => __network.state == __network._state.single;
        public bool Term_Server_Mode() => __network.state == __network._state.server;
        public bool Term_Client_Mode() => __network.state == __network._state.client;
        public bool Term_Single_Server_Mode() => Term_Single_Mode() || Term_Server_Mode();
        public bool Term_Multiplay_Mode() => Term_Server_Mode() || Term_Client_Mode();
        public bool Term_Network_World() => __network.type == __network._type.world;
        public bool Term_Multiplay_World() => Term_Multiplay_Mode() && Term_Network_World();
        public bool Term_Multiplay_Beside() => Term_Multiplay_Mode() && __network.type == __network._type.beside;
        public bool Term_Name_Server(string Name) => Name == Global.multiplayer.beside.network_Id.server;

        // ---- own-state sync tests: a state change resends everything, else a changed value, else the refresh ----

        Player__Manager Ply => mag.player;

        bool Term__Update(bool Changed) => Ply.prev.state != Ply.state || Changed || _update.state;

        public bool Term__Update__Position_X() => Term__Update(Ply.prev.position.world.x != Ply.phy.position.world.x);
        public bool Term__Update__Position_Y() => Term__Update(Ply.prev.position.world.y != Ply.phy.position.world.y);
        public bool Term__Update__Direction() => Term__Update(Ply.prev.direction != Ply.phy.direction);
        public bool Term__Update__Speed_X() => Term__Update(Ply.prev.speed.x != Ply.phy.speed.x);
        public bool Term__Update__Speed_Y() => Term__Update(Ply.prev.speed.y != Ply.phy.speed.y);
        public bool Term__Update__Root__Position_Y() => Term__Update(Ply.prev.root.position_Y != Ply.phy.root.position_Y);
        public bool Term__Update__Root__Angle() => Term__Update(Ply.prev.root.angle != Ply.phy.root.angle);
        public bool Term__Update__State() => Term__Update(false);

        // ---- the refresh: all eight values again every 3 s ----

        public void Update__State()
        {
            if (_update.state) return;
            _update.timer += Time.deltaTime;
            if (_update.timer < _update.time) return;
            _update.timer -= _update.time;
            passage.Update_State_Now();
        }

        public void Update__State__Now() => _update.state = true;

        public void Update__State__Clear()
        {
            if (!_update.state) return;
            _update.state = false;
            _update.timer = 0f;
        }

        /// <summary>Another player just moved this one: the next full resend comes a whole period later.</summary>
        public void Update__State__Reset() => _update.timer = 0f;

        // ---- membership ----

        public void Client__Remove(int Id)
        {
            if (!Term_Network_World()) return;
            var c = _name.clients;
            if (c.Count > 1)
            {
                if (Id >= 0 && Id < c.Count) c.RemoveAt(Id);
            }
            else c.Clear();
        }

        public void Client__Remove(string Name)
        {
            int id = 0;
            if (server.Term_Have_Client(ref id, Name)) Client__Remove(id);
        }

        // ---- entering and leaving ----

        /// <summary>A room has begun on this device (created, or entered as a client).</summary>
        public void Multiplayer__Start()
        {
            mag.tile.record.Clear();
            var ui = mag.ui;
            ui.gameplay.Top_Left__Enable(true);
            ui.chat.Clear();
            chat?.Clear();
        }

        /// <summary>Back to single play: no guests, no lists, no chat; the HUD as in single play.</summary>
        public void Network_To_Single()
        {
            // The room's pages end with the room, before the mode they read changes.
            Pages__Close();
            __network.state = __network._state.single;
            var g = Global.multiplayer;
            g.traverse.state = g.traverse.__state.single;
            g.beside.network_Id.server = "";
            mag.guest.Clear();
            _name.clients.Clear();
            _name.banneds.Clear();
            _name.invites.Clear();
            world.server_Invite.Network_To_Single();
            var ui = mag.ui;
            ui.chat.Clear();
            chat?.Clear();
            ui.voice.Clear();
            // Who came, who left, who gave: news of a room that is over, not to show once play resumes.
            ui.gameplay.message.Drop();
            ui.gameplay.Top_Left__Enable(true);
            ui.gameplay.Network__Refresh();
            Peer__Warning.Summary();
            // Out of rooms, the player's own world comes back; the scene loads it once play resumes.
            if (mag.data != null && mag.data.Own_World__Back()) own_World_Back = true;
        }

        // A game closed in a room (the window, a signal) never leaves the room by the menus: its log still sums the room up.
        public override void OnApplicationQuit() => Peer__Warning.Summary();

        /// <summary>The player's own world came back to folder 0 while the scene still plays the room's world.</summary>
        public bool own_World_Back;

        /// <summary>Each frame: once back in play after leaving rooms, the scene loads the player's own world.</summary>
        public void Own_World__Update()
        {
            if (!own_World_Back || mag.main.state != _State.gameplay.active) return;
            own_World_Back = false;
            Global.Application_Load_Level(Global._application_Level.main);
        }

        /// <summary>Leaves the room at once: tells the relay and goes to single play without waiting for it.</summary>
        public void Disconnect__Set()
        {
            if (Term_Network_World()) relay.Disconnect();
            Network_To_Single();
        }

        /// <summary>A disconnect the player chose: a progress note for a second, then the room ends and the follow-up runs.</summary>
        public void Disconnect__Initiative(int State)
        {
            mag.ui.message.Info_Content(_State.network.multiplayer.common.disconnect, _disconnect.messages.progress, false);
            _disconnect.state = State;
            _disconnect.timer = 0f;
            _disconnect.active = true;
        }

        public void Disconnect__Update()
        {
            if (!_disconnect.active) return;
            _disconnect.timer += Time.deltaTime;
            if (_disconnect.timer >= _disconnect.time) Disconnect__End();
        }

        public void Disconnect__End()
        {
            _disconnect.active = false;
            Disconnect__Set();
            var s = _disconnect.states;
            int state = _disconnect.state;
            var menu = mag.ui.menu;
            if (state == s.server) server.Disconnect();
            else if (state == s.client) client.Disconnect();
            else if (state == s.world._new) menu.world.New_Start();
            else if (state == s.world.load) menu.world.Load_Start();
            else if (state == s.rate_It) menu.main.Rate_It__Start();
            else if (state == s.homepage) menu.main.Homepage__Start();
            else if (state == s.tutorial) menu.main.Tutorial__Start();
            else if (state == s.quit) menu.main.Quit__Start();
        }

        /// <summary>Half an hour without a touch while connected drops the connection, in a room or in the lobby.</summary>
        public void Idle__Update()
        {
            _idle.timer += Time.deltaTime;
            if (_idle.timer < _idle.time) return;
            _idle.timer -= _idle.time;
            relay.Disconnect();
            Network_To_Single();
        }

        public void Idle__Reset() => _idle.timer = 0f;

        // ---- the room menus' button page, the host's and the client's ----

        /// <summary>One page of a room menu: each button shown with its state; communication needs a login, the player list a guest.</summary>
        public void Room_Menu__Refresh(int Page, int Page_Max, UI__Menu.Button[] Buttons, int Number, int Communication, int Player_List, int Invite_Verify)
        {
            var menu = Menu;
            menu.Page_Check(Page, Page_Max, menu.button_3__Button__Page__Roots);
            var slots = menu.button_3_Button_Objs;
            for (int i = 0; i < slots.Length; i++)
            {
                int b = UI__Menu.Slot_To_Id(Page, slots, i);
                if (b >= Number)
                {
                    False(slots[i]);
                    continue;
                }
                menu.Button_3__Set(i, Buttons, b);
                if (b == Communication)
                {
                    bool on = Global.account.is_Logined;
                    menu.Button_3__Refresh(i, on);
                    menu.Button_3__Prompt(i, on ? mag.account.Communication__Prompt() : 0);
                }
                else if (b == Player_List)
                {
                    menu.Button_3__Refresh(i, mag.guest.Term_Have_Guest(0));
                    menu.Button_3__Prompt(i, 0);
                }
                else if (b == Invite_Verify) server.Menu__Refresh__Invite_Verify(i);
                else
                {
                    menu.Button_3__On(i);
                    menu.Button_3__Prompt(i, 0);
                }
            }
        }

        // ---- the player list ----

        public bool Term__Player_List() => Term_Network_World() && mag.guest.Term_Have_Guest(0);

        UI__Menu Menu => mag.ui.menu;

        public void Player_List()
        {
            if (!Term__Player_List()) return;
            var ui = mag.ui;
            ui.message.Disable(_State.network.multiplayer.common.menu.player_List, true);
            ui.gameplay.Enable(false);
            var menu = Menu;
            menu.Enable(menu._id.button_1);
            menu.Button_Close(menu._close.back);
            menu.Title(_player_List._text.title, _Language.font_Type.setting);
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
            Player_List__Setup();
            mag.sound.Tap();
        }

        public void Player_List__Setup()
        {
            _player_List.page = 1;
            if (Term_Multiplay_World()) _player_List.page_Max = UI__Menu.Page_Max_Set(mag.guest.guests.Count, Menu.button_1_Button_Objs);
            Menu.Button_1__Prompt__Disable();
            Player_List__Refresh();
        }

        public void Player_List__Refresh()
        {
            var menu = Menu;
            menu.Page_Check(_player_List.page, _player_List.page_Max, menu.button_1__Button__Page__Roots);
            if (Term_Multiplay_World()) Player_List__Refresh__Button();
        }

        public void Player_List__Refresh__Button()
        {
            var menu = Menu;
            var slots = menu.button_1_Button_Objs;
            var guests = mag.guest.guests;
            if (player_List_Names.Length != slots.Length) player_List_Names = new string[slots.Length];
            for (int i = 0; i < slots.Length; i++)
            {
                int index = UI__Menu.Slot_To_Id(_player_List.page, slots, i);
                player_List_Names[i] = index < guests.Count ? guests[index].name : "";
                if (index < guests.Count) Network__Multiplayer.Row__Set(menu, i, _player_List.sprite_Name, guests[index].account.user_Name);
                else False(slots[i]);
            }
        }

        static readonly UI__Menu.Button[] row = { new UI__Menu.Button { written = true } };

        /// <summary>One row of a one-column list: a player's picture and the name it goes by, shown as <see cref="Written"/>.</summary>
        public static void Row__Set(UI__Menu Menu_, int Slot, string Sprite_Name, string Text)
        {
            row[0].sprite_Name = Sprite_Name;
            row[0].text = Text ?? "";
            Menu_.Button_1__Set(Slot, row, 0);
        }

        public void Player_List__Input__Page(int Toggle)
        {
            _player_List.page += Toggle;
            if (_player_List.page < 1) _player_List.page = 1;
            if (_player_List.page > _player_List.page_Max) _player_List.page = _player_List.page_Max;
            Player_List__Refresh();
            mag.sound.Tap();
        }

        public void Player_List__Close()
        {
            if (Term_Server_Mode()) server.Menu(1);
            else client.Menu();
        }

        // ---- the host's setting page ----

        public void Setting__Instantiate()
        {
            if (setting_Cls != null && setting_Obj != null && setting_Obj.IsAlive) return;
            // The page's panel is made with the room pages; a scene built without them keeps the host on its menu.
            if (setting_Prefab == null)
            {
                Log.Warning("The room's setting page has no panel to show.");
                return;
            }
            if (!Menu.Term__Instantiate(ref setting_Obj, setting_Prefab, "Multiplayer__Setting")) return;
            setting_Cls = setting_Obj.GetComponent<Network__Multiplayer__Setting__Prefab>();
            Setting__Layout();
        }

        public void Setting__Layout()
        {
            var c = setting_Cls;
            if (c == null) return;
            int d = Global.layout.direction;
            var x = c._layout.position_X;
            PosSetX(c.text_Root, x.text * d);
            Labels_Language_Pivot(c.text_Objs, c.text_Labels, left, 0f);
            PosSetX(c.toggle_Icon_Obj, x.toggle.icon * d);
            PosSetX(c.toggle_Text_Root, x.toggle.text * d);
            Labels_Language_Pivot(c.toggle_Text_Objs, c.toggle_Text_Labels, left, 0f);
            // The caption keeps to the room before the toggle: a long one goes onto a second line, then shrinks.
            int room = (int)(x.toggle.toggle - Network__Multiplayer__Setting__Prefab.toggle_Half_Width - 3f - x.toggle.text);
            foreach (var l in c.toggle_Text_Labels)
            {
                l.overflowMethod = LabelOverflow.ShrinkContent;
                l.width = room;
                l.height = Mathf.CeilToInt(2f * l.LineHeight);
            }
            PosSetX(c.toggle_Obj, x.toggle.toggle * d);
            ScaleSetX(c.toggle_Sprite_Obj, d);
        }

        public void Setting__Refresh()
        {
            var c = setting_Cls;
            if (c == null) return;
            Language_Set(c.toggle_Text_Objs, c.toggle_Text_Labels, _setting._text.allow_Guest_Build, _Language.font_Type.setting);
            Setting__Refresh__Allow_Toggle();
        }

        public void Setting__Refresh__Allow_Toggle()
        {
            if (setting_Cls != null) Menu.Toggle_Refresh(setting_Cls.toggle_Sprite, _setting.allow_Build);
        }

        /// <summary>The toggle flips the permission and keeps it for later rooms too.</summary>
        public void Setting__Input__Allow_Toggle()
        {
            bool value = !_setting.allow_Build;
            _setting.allow_Build = value;
            Settings_Save(Global._data_Name.multiplayer.allow_Build, ref Global.multiplayer.setting.allow_Build, value);
            Setting__Refresh__Allow_Toggle();
            mag.sound.Tap();
        }

        public void Setting__Back()
        {
            Setting__Destory();
            if (!Term_Single_Mode()) server.Menu(2);
        }

        public void Setting__Close()
        {
            Setting__Destory();
            Menu.Close(true);
        }

        public void Setting__Destory()
        {
            if (setting_Obj != null && setting_Obj.IsAlive) SceneObject.Destroy(setting_Obj);
            setting_Obj = null;
            setting_Cls = null;
        }

        // ---- the disconnect confirmation ----

        public void Disconnect__Confirm()
        {
            var m = _disconnect.messages.confirm;
            mag.ui.message.Confirm(_State.network.multiplayer.common.menu.disconnect.confirm, m.title, m.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Disconnect__Confirm__Yes()
        {
            if (Term_Server_Mode()) server.Input_Disconnect_Confirm_Yes();
            else client.Input_Disconnect_Confirm_Yes();
        }

        public void Disconnect__Confirm__No()
        {
            if (Term_Server_Mode()) server.Input_Disconnect_Confirm_No();
            else client.Input_Disconnect_Confirm_No();
        }
    }
}
