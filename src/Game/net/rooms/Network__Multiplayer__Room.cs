using Engine;
using Protocol;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The room page of the host and client menus: the room's name, public or private (a private room shows its
    /// password so the players inside can pass it on) and how many players are in it. It is filled once when it
    /// opens; someone joining meanwhile is counted at the next opening.
    /// </summary>
    public sealed partial class Network__Multiplayer__Room : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Multiplayer__Server server;
        public Network__Multiplayer__Client client;
        public Template prefab;
        public SceneObject obj;
        public Network__Multiplayer__Room__Prefab cls;
        /// <summary>
        /// Written by the lobby when a room is made or picked; the password stays empty for a public room. Both are the
        /// room's, not this scene's: a joiner reads them after its scene loads again on the host's world.
        /// </summary>
        public int type { get => Global.multiplayer.world.play.room_Type; set => Global.multiplayer.world.play.room_Type = value; }
        public string password { get => Global.multiplayer.world.play.room_Password; set => Global.multiplayer.world.play.room_Password = value ?? ""; }
        public readonly _Layout _layout = new _Layout();

        /// <summary>
        /// How far above and below the type's row the name's and the count's rows stand: as drawn, and when the type
        /// takes two lines, where the rows keep clear of its second.
        /// </summary>
        public sealed class _Layout { public readonly float position_Y_Offset = 16f, two_Lines_Y_Offset = 22f; }

        /// <summary>The inline colours of the type row: the caption in black, its detail in light brown.</summary>
        public const string colour_Word = "[000000]", colour_Detail = "[cea972]", colour_End = "[-]";

        UI__Menu Menu => mag.ui.menu;
        Network__Single__Multiplayer__World__Create__Configure Configure => mag.network.create_Configure;

        public void _Start()
        {
            Menu.Page__Leave_Play(_State.network.multiplayer.common.menu.room);
            Instantiate();
            Menu.Page__Frame(Menu._id.multiplayer.room, _text.title, false);
            Refresh();
            mag.sound.Tap();
        }

        public void Instantiate()
        {
            if (prefab == null)
            {
                Log.Warning("The room page has no panel to show.");
                return;
            }
            if (!Menu.Term__Instantiate(ref obj, prefab, "Room")) return;
            cls = obj.GetComponent<Network__Multiplayer__Room__Prefab>();
            cls.Init();
        }

        public void Refresh()
        {
            var c = cls;
            if (c == null) return;
            int setting = _Language.font_Type.setting;
            bool world = multi.Term_Multiplay_World();
            Active(c.room_Name_Obj, world);
            Active(c.type_Obj, world);
            var type_Label = c.type_Content_Text_Labels[Term_Voice_English() ? bitmap : dynamic];
            if (world)
            {
                var t = Configure._type._text;
                Language_Set(c.room_Name_Title_Text_Objs, c.room_Name_Title_Text_Labels, Configure._room_Name._text.room_Name, setting);
                Written.Label(c.room_Name_Content_Label, Global.multiplayer.world.play.room_Name);
                Language_Set(c.type_Title_Text_Objs, c.type_Title_Text_Labels, t.type, setting);
                Language_Active(c.type_Content_Text_Objs, c.type_Content_Text_Labels, setting);
                Label_Text_Pieces(type_Label, Type_Text(false));
            }
            Language_Set(c.player_Number_Title_Text_Objs, c.player_Number_Title_Text_Labels, _text.player_Numbers, setting);
            Language_Set(c.player_Number_Content_Text_Objs, c.player_Number_Content_Text_Labels,
                world ? (mag.guest.guests.Count + 1).As_Data() : "", _Language.font_Type.bitmap);
            Language_Colons(c.colon_Objs, setting);
            c.Columns();
            // A type that would be drawn smaller than its size on one line (its detail is long in most languages, and
            // shrunk there it no longer read) puts its detail on a line of its own under the word.
            bool two = world && type_Label.printedSize.x > c.Content_Room();
            if (two)
            {
                Label_Text_Pieces(type_Label, Type_Text(true));
                c.Columns();
            }
            float y = two ? _layout.two_Lines_Y_Offset : _layout.position_Y_Offset;
            PosSetY(c.room_Name_Obj, y);
            PosSetY(c.player_Number_Obj, world ? -y : 0f);
        }

        public string Type_Text(bool Two_Lines) => Type_Text(Configure._type._text, type == Global.multiplayer.world.create.room._type._public, password, Two_Lines);

        /// <summary>
        /// "PUBLIC (ANYONE CAN JOIN)" or "PRIVATE (PW: …)", the word in black and its detail in light brown, in reading
        /// order: shown through <see cref="MyBehaviour.Label_Text_Pieces"/>, Arabic and Hebrew read the word first from
        /// the right, the password inside the brackets the detail opens and closes; on two lines, the detail under the word.
        /// </summary>
        public static string Type_Text(Network__Single__Multiplayer__World__Create__Configure._Type._Text T, bool Is_Public, string Password, bool Two_Lines = false) =>
            colour_Word + (Is_Public ? T._public : T._private) + colour_End + (Two_Lines ? "\n" : str_Spacebar)
            + colour_Detail + (Is_Public ? T.anyone : T.password_1 + (Password ?? "") + T.password_2) + colour_End;

        public void Back()
        {
            _Destory();
            if (multi.Term_Server_Mode()) server.Menu(2);
            else client.Menu();
        }

        public void Close()
        {
            _Destory();
            Menu.Close(true);
        }

        public void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);
    }
}
