using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// Configure's four steps before a room is made: its name, its type (public, or private with a number
    /// password), the region and the host setting. The steps edit a working copy; only the confirmation stores it
    /// and starts the same connection as Quick Create.
    /// </summary>
    public sealed partial class Network__Single__Multiplayer__World__Create__Configure : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Single__Multiplayer__World__Create create;

        public Template room_Name_Prefab, type_Prefab;
        public SceneObject room_Name_Obj, type_Obj;
        public Network__Single__Multiplayer__World__Create__Room_Name__Prefab room_Name_Cls;
        public Network__Single__Multiplayer__World__Create__Type__Prefab type_Cls;

        public readonly Room_ _room = new Room_();
        public sealed class Room_ { public string name = "", password = ""; public int type; }

        public sealed partial class _Type
        {
            public readonly Sprite_Name _sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name
            {
                public readonly string _lock = "UI_Network_Multiplay_World_Create_Button_Lock", unlock = "UI_Network_Multiplay_World_Create_Button_Unlock";
            }
        }

        static _State.Network.Single._Multiplayer.World.Create S => _State.network.single._multiplayer.world.create;
        static Global.Multiplayer.World.Create.Room Stored => Global.multiplayer.world.create.room;
        static Global._Data_Name.Multiplayer.World.Create.Room Keys => Global._data_Name.multiplayer.world.create.room;
        UI__Menu Ui => mag.ui.menu;
        string Title_Text => mag.network.single._multiplayer._text.create_Process.title;

        void Page(int State, int Menu_Page, string Bottom) => Network__Single.Page__Open(mag, State, Menu_Page, false, Title_Text, Bottom);

        // ---- step 1: the room's name ----

        public void Room_Name(bool Is_Back)
        {
            Room_Name__Instantiate();
            Page(S.room_Name.main, Ui._id.multiplayer.world.create.room_Name, _room_Name._text.bottom_Button);
            Room_Name__Setup(Is_Back);
            mag.sound.Tap();
        }

        public void Room_Name__Instantiate()
        {
            if (room_Name_Prefab == null || !Ui.Term__Instantiate(ref room_Name_Obj, room_Name_Prefab, "Multiplayer__World__Create__Room_Name")) return;
            room_Name_Cls = room_Name_Obj.GetComponent<Network__Single__Multiplayer__World__Create__Room_Name__Prefab>();
            room_Name_Cls.Init();
        }

        public void Room_Name__Setup(bool Is_Back)
        {
            if (!Is_Back) _room.name = Stored.name ?? "";
            var c = room_Name_Cls;
            if (c != null)
            {
                Language_Set(c.text_Objs, c.text_Labels, _room_Name._text.room_Name, _Language.font_Type.setting);
                Colon_After(c.text_Root, c.text_Labels, c.colon_Obj);
            }
            Room_Name__Refresh__Column();
        }

        /// <summary>
        /// The name in its field: thirty wide letters drawn smaller, or cut, to end short of the pen; tone marks over the
        /// vowels (Thai บ้านปู่) and marks under the line kept inside the field's rim.
        /// </summary>
        public void Room_Name__Refresh__Column()
        {
            var c = room_Name_Cls;
            if (c == null) return;
            var x = c._layout;
            const float gap = Network__Single__Multiplayer__World__Create__Room_Name__Prefab.input_Gap, half = Network__Single__Multiplayer__World__Create__Room_Name__Prefab.input_Ink_Half;
            Label_Written_Fit_Width(c.input_Label, _room.name, x.input_Pen - x.input_Pen_Half - gap - x.input_Room_Name);
            Label_Ink_Inside(c.input_Label, 0f, -half, half);
        }

        public void Room_Name__Destory() => UI__Menu.Page__Release(ref room_Name_Obj, ref room_Name_Cls);

        public void Room_Name__Back()
        {
            Room_Name__Destory();
            create.Process();
        }

        /// <summary>The keyboard starts from the name the field shows: what was just typed, else the stored one.</summary>
        public void Room_Name__Input__Column()
        {
            Keyboard__Open(S.room_Name.keyboard, TextEntryKind.Default, _room.name ?? "");
            mag.sound.Tap();
        }

        public void Room_Name__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            string text = Keyboard__Text(create._room.name__Length);
            TextEntry.Close();
            if (text != null && text != _room.name)
            {
                _room.name = text;
                Room_Name__Refresh__Column();
            }
            mag.main.State__Set__Prev();
        }

        /// <summary>The keyboard over this page; its update comes back to the page's state. Hint shows in the bar until something is typed.</summary>
        public void Keyboard__Open(int State, TextEntryKind Kind, string Text, string Hint = null)
        {
            mag.main.State__Prev__Set__Main();
            mag.ui.Keyboard__Open(State, Kind, Text, Hint);
        }

        /// <summary>What was typed without separators and breaks, cut to Length between whole letters; null when nothing was.</summary>
        public string Keyboard__Text(int Length)
        {
            if (!mag.ui.Term__Keyboard__Inputted()) return null;
            return String_Cut_Whole(String_Special_Character_Remove(mag.ui.keyboard.text, false), Length);
        }

        public void Room_Name__Input__Button_Bottom()
        {
            Room_Name__Destory();
            Type(false);
        }

        // ---- step 2: public or private ----

        public void Type(bool Is_Back)
        {
            Type__Instantiate();
            Page(S.type.main, Ui._id.multiplayer.world.create.type, _type._text.bottom_Button);
            Type__Setup(Is_Back);
            mag.sound.Tap();
        }

        public void Type__Instantiate()
        {
            if (type_Prefab == null || !Ui.Term__Instantiate(ref type_Obj, type_Prefab, "Multiplayer__World__Create__Type")) return;
            type_Cls = type_Obj.GetComponent<Network__Single__Multiplayer__World__Create__Type__Prefab>();
            type_Cls.Init();
        }

        public void Type__Setup(bool Is_Back)
        {
            if (!Is_Back)
            {
                _room.type = Stored.type;
                _room.password = Stored.password ?? "";
            }
            var c = type_Cls;
            if (c != null)
            {
                Language_Set(c.title_Objs, c.title_Labels, _type._text.type, _Language.font_Type.setting);
                Colon_After(c.title_Root, c.title_Labels, c.colon_Obj);
            }
            Type__Refresh__Content();
        }

        /// <summary>The type word in black and its detail in light brown, in reading order.</summary>
        public string Type__Content() => Network__Multiplayer__Room.Type_Text(_type._text, _room.type == Stored._type._public, _room.password);

        public void Type__Refresh__Content()
        {
            if (type_Cls == null) return;
            Language_Active(type_Cls.content_Objs, type_Cls.content_Labels, _Language.font_Type.setting);
            foreach (var l in type_Cls.content_Labels) Label_Text_Pieces(l, Type__Content());
            Sprite_Refresh(type_Cls.button_Lock_Sprite, _room.type == Stored._type._public ? _type._sprite_Name._lock : _type._sprite_Name.unlock, 0);
        }

        public void Type__Destory() => UI__Menu.Page__Release(ref type_Obj, ref type_Cls);

        public void Type__Back()
        {
            Type__Destory();
            Room_Name(true);
        }

        /// <summary>
        /// The lock always opens the number pad: digits make the room private with them, an empty entry makes it
        /// public again (otherwise a stored private room could never become public).
        /// </summary>
        public void Type__Input__Button_Lock()
        {
            Keyboard__Open(S.type.keyboard, TextEntryKind.Number, "");
            mag.sound.Tap();
        }

        public void Type__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            string text = Keyboard__Text(create._room.password__Length);
            TextEntry.Close();
            if (text == null)
            {
                _room.type = Stored._type._public;
                _room.password = "";
                Type__Refresh__Content();
            }
            else if (text != _room.password || _room.type != Stored._type._private)
            {
                _room.type = Stored._type._private;
                _room.password = text;
                Type__Refresh__Content();
            }
            mag.main.State__Set__Prev();
        }

        public void Type__Input__Button_Bottom()
        {
            Type__Destory();
            var region = mag.network.single.multiplayer.world.region;
            region._Start(region._from.create);
        }

        // ---- step 4: the host setting and the confirmation ----

        public void Setting()
        {
            multi.Setting__Instantiate();
            Page(S.setting.main, Ui._id.multiplayer.setting, _setting._text.bottom_Button);
            Setting__Setup();
            mag.sound.Tap();
        }

        public void Setting__Setup()
        {
            multi.server.Setting_Refresh();
            multi.Setting__Refresh();
        }

        public void Setting__Back()
        {
            multi.Setting__Destory();
            var region = mag.network.single.multiplayer.world.region;
            region._Start(region._from.create);
        }

        public void Setting__Confirm()
        {
            var t = _setting._text.confirm;
            mag.ui.message.Confirm(S.setting.confirm, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Setting__Confirm__Input__No()
        {
            mag.ui.message.Disable(S.setting.main, true);
            mag.sound.Tap();
        }

        public void Setting__Confirm__Input__Yes()
        {
            var r = Stored;
            var k = Keys;
            Setbox_Save(k.name, ref r.name, _room.name);
            Setbox_Save(k.type, ref r.type, _room.type);
            Setbox_Save(k.password, ref r.password, _room.type == r._type._private ? _room.password : "");
            mag.ui.message.Info_Content(S.setting.creating, _setting._text.creating, true);
            create.Connect__Start();
        }

        public void Connect__Fail(string Reason = null)
        {
            multi.relay.Disconnect();
            var t = _setting._text.create_Fail;
            mag.ui.message.OK(S.setting.create_Fail, t.title, Fail_Content(Reason, t), mag.ui.message.common.texts.ok);
        }

        /// <summary>What the failure dialog says: that the name is in use when the relay said so, else that the room was not made.</summary>
        public static string Fail_Content(string Reason, _Setting._Text.Create_Fail Texts) =>
            Reason == Protocol.Relay.Reason_Taken ? Texts.taken : Texts.content;

        public void Connect__Creating__Close()
        {
            mag.ui.message.Disable(S.setting.main, true);
            mag.sound.Tap();
        }

        public void Connect__Fail__Input__Ok()
        {
            mag.ui.message.Disable(S.setting.main, true);
            mag.sound.Tap();
        }

        /// <summary>The colon right after its caption, however long the language makes it.</summary>
        static void Colon_After(SceneObject Root, Label[] Labels, SceneObject Colon)
        {
            Language_Colon(Colon, _Language.font_Type.setting);
            var l = Labels[0].gameObject.activeSelf ? Labels[0] : Labels[1];
            PosSetX(Colon, Root.transform.localPosition.x + layout_Direction() * (l.printedSize.x + 2f));
        }
    }

    /// <summary>The room-name step: its caption, a colon and the field that opens the keyboard, with a pen.</summary>
    public sealed class Network__Single__Multiplayer__World__Create__Room_Name__Prefab : MyBehaviour
    {
        public SceneObject text_Root, colon_Obj, input_Obj, input_Label_Obj, pen_Obj;
        public SceneObject[] text_Objs;
        public Label[] text_Labels;
        public Label input_Label;

        public readonly Layout_ _layout = new Layout_();
        public sealed class Layout_ { public readonly float text = -75f, colon = -34f, input_Root = 0f, input_Room_Name = -74f, input_Pen = 72f, input_Pen_Half = 5f; }

        /// <summary>
        /// Room kept between the name and the pen; half the room up and down on the field's white, a quarter unit clear
        /// of the pale bevel inside its rim.
        /// </summary>
        public const float input_Gap = 2f, input_Ink_Half = 5.75f;

        public void Init()
        {
            int d = Global.layout.direction;
            var x = _layout;
            PosSetX(text_Root, x.text * d);
            for (int i = 0; i < text_Labels.Length; i++) Label_Language_Pivot(text_Labels[i], left);
            PosSetX(colon_Obj, x.colon * d);
            PosSetX(input_Obj, x.input_Root * d);
            PosSetX(input_Label_Obj, x.input_Room_Name * d);
            Label_Language_Pivot(input_Label, left);
            PosSetX(pen_Obj, x.input_Pen * d);
            ScaleSetX(pen_Obj, d);
        }
    }

    /// <summary>The type step: its caption, a colon, the type with its detail and the lock button.</summary>
    public sealed class Network__Single__Multiplayer__World__Create__Type__Prefab : MyBehaviour
    {
        public SceneObject title_Root, colon_Obj, content_Root, button_Lock_Obj;
        public SceneObject[] title_Objs, content_Objs;
        public Label[] title_Labels, content_Labels;
        public Sprite button_Lock_Sprite;

        public readonly Layout_ _layout = new Layout_();
        public sealed class Layout_ { public readonly float title = -75f, colon = -57f, content = -75f, _lock = 67f; }

        public void Init()
        {
            int d = Global.layout.direction;
            var x = _layout;
            PosSetX(title_Root, x.title * d);
            for (int i = 0; i < title_Labels.Length; i++) Label_Language_Pivot(title_Labels[i], left);
            PosSetX(colon_Obj, x.colon * d);
            PosSetX(content_Root, x.content * d);
            for (int i = 0; i < content_Labels.Length; i++) Label_Language_Pivot(content_Labels[i], left);
            PosSetX(button_Lock_Obj, x._lock * d);
        }
    }
}
