using Engine;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// Making this device the host of a room on the world it plays: Quick Create from the stored room settings, or
    /// Configure through the steps. Both end in the same connection and room on the relay; the stored settings are
    /// repaired each time the page opens, so a stored password always means a private room.
    /// </summary>
    public sealed partial class Network__Single__Multiplayer__World__Create : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Single single;
        public Network__Single__Multiplayer__World__Create__Configure configure;

        public readonly __Room _room = new __Room();
        public sealed class __Room { public readonly int name__Length = 30, password__Length = 6; }

        public readonly __Process _process = new __Process();

        public sealed class __Process
        {
            public UI__Menu.Button[] buttons;
            public readonly Button button = new Button();
            public sealed class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
            }
            public sealed class Id { public readonly int quick_Create = 0, configure = 1, number = 2; }
            public sealed class Sprite_Name { public readonly string quick_Create = "UI_Menu_Network_Quick", configure = "UI_Menu_Main_Setting"; }
        }

        static _State.Network.Single._Multiplayer.World.Create S => _State.network.single._multiplayer.world.create;
        UI__Menu Ui => mag.ui.menu;
        static Global.Multiplayer.World.Create.Room Room => Global.multiplayer.world.create.room;
        static Global._Data_Name.Multiplayer.World.Create.Room Keys => Global._data_Name.multiplayer.world.create.room;

        public void Process__Init()
        {
            var b = _process.button;
            UI__Menu.Button__New(ref _process.buttons, b._id.number);
            _process.buttons[b._id.quick_Create].sprite_Name = b._sprite_Name.quick_Create;
            _process.buttons[b._id.configure].sprite_Name = b._sprite_Name.configure;
            Process__Init__Text();
        }

        public void Process__Init__Text()
        {
            if (_process.buttons == null) return;
            var t = mag.network.single._multiplayer._text.create_Process;
            var id = _process.button._id;
            _process.buttons[id.quick_Create].text = t.quick_Create;
            _process.buttons[id.configure].text = t.configure;
        }

        public void Process()
        {
            Network__Single.Page__Open(mag, S.process.main, Ui._id.button_3, false, mag.network.single._multiplayer._text.create_Process.title);
            Process__Setup();
            mag.sound.Tap();
        }

        public void Process__Setup()
        {
            Network__Single.Two_Buttons(Ui, _process.buttons);
            Process__Setup__Room_Data();
        }

        /// <summary>The stored name, type and password made whole: a default name, names cut to 30, the type following the password.</summary>
        public void Process__Setup__Room_Data()
        {
            var r = Room;
            var k = Keys;
            int max = _room.name__Length;
            if (string.IsNullOrEmpty(r.name)) Setbox_Save(k.name, ref r.name, String_Cut_Whole(Default_Name(), max));
            else if (r.name.Length > max) Setbox_Save(k.name, ref r.name, String_Cut_Whole(r.name, max));
            bool has_Password = !string.IsNullOrEmpty(r.password);
            if (!has_Password && r.type == r._type._private) Setbox_Save(k.type, ref r.type, r._type._public);
            else if (has_Password && r.type == r._type._public) Setbox_Save(k.type, ref r.type, r._type._private);
            if (r.type != r._type._public && r.type != r._type._private) Setbox_Save(k.type, ref r.type, r._type._public);
        }

        /// <summary>
        /// The room-name template with the user's name where the language's sentence has it, in the order it is typed
        /// and stored (the server sends it to other children as the room's name, who read it in its own direction).
        /// </summary>
        public string Default_Name() => Written.Own(configure._room_Name._text.content, Global.account.user_Name);

        public void Process__Input__Quick_Create() => Quick_Create();
        public void Process__Input__Configure() => configure.Room_Name(false);

        public void Quick_Create()
        {
            mag.ui.message.Info_Content(S.process.quick_Create.creating, configure._setting._text.creating, true);
            Connect__Start();
        }

        /// <summary>Connects in the stored region; a connection already in the lobby makes the room at once.</summary>
        public void Connect__Start()
        {
            var r = Room;
            Global.multiplayer.world.play.room_Name = r.name;
            multi.room.type = r.type;
            multi.room.password = r.type == r._type._private ? r.password ?? "" : "";
            var relay = multi.relay;
            var service = Network__Multiplayer__Relay.Service;
            if (service.State == RelayState.Lobby) Connect__Room__Create();
            else if (service.State == RelayState.Connected) service.JoinLobby();
            else relay.Connect_To_Region();
            mag.sound.Tap();
        }

        /// <summary>In the lobby while creating: the room on the relay, named and typed; the relay keeps its password.</summary>
        public void Connect__Room__Create()
        {
            var r = Room;
            var size = mag.tile.world_Size;
            string password = r.type == r._type._private ? r.password ?? "" : "";
            Network__Multiplayer__Relay.Service.CreateRoom(r.name, r.type, size.width, size.height, password);
        }

        public void Connect__Success()
        {
            if (mag.main.state == S.setting.creating) multi.Setting__Destory();
            var n = multi.__network;
            n.state = n._state.server;
            n.type = n._type.world;
            Ui.Close(true);
            multi._name.clients.Clear();
            multi._name.banneds.Clear();
            multi._name.invites.Clear();
            multi.Multiplayer__Start();
            mag.ui.gameplay.message.Create_Room_Success();
            mag.sound.Save();
        }

        /// <summary>The room was not made: the dialog says why where the relay said the name is another room's.</summary>
        public void Quick_Create__Fail(string Reason = null)
        {
            multi.relay.Disconnect();
            var t = configure._setting._text.create_Fail;
            mag.ui.message.OK(S.process.quick_Create.create_Fail, t.title, Network__Single__Multiplayer__World__Create__Configure.Fail_Content(Reason, t), mag.ui.message.common.texts.ok);
        }

        public void Quick_Create__Creating__Close()
        {
            mag.ui.message.Disable(S.process.main, true);
            mag.sound.Tap();
        }

        public void Quick_Create__Fail__Input__Ok()
        {
            mag.ui.message.Disable(S.process.main, true);
            mag.sound.Tap();
        }
    }
}
