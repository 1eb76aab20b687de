using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The room list: it connects in the stored region, shows the lobby's rooms four to a page (three under a
    /// keyword), their players, world size and a lock for a private room, and refreshes every 15 seconds. A tap
    /// asks a private room's password, joins the room on the relay and asks its host to be let in. The relay keeps
    /// a private room's password and says when a typed one is wrong.
    /// </summary>
    public sealed partial class Network__Single__Multiplayer__World__Join__Select_Room : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public Network__Single__Multiplayer__World__Join__Prefab cls;

        public int from;
        public readonly From_ _from = new From_();
        public sealed class From_ { public int quick_Join, select_Server; }

        public readonly Room_Info room_Info = new Room_Info();
        public sealed class Room_Info
        {
            public readonly List<Room_Listing> arrays = new List<Room_Listing>();
            public readonly List<_Room_Info> lists = new List<_Room_Info>();
        }
        public struct _Room_Info { public int array_Id; public Room_Listing info; }

        public readonly Select_ _select = new Select_();
        public sealed class Select_ { public string name = ""; public int array_Id = -1; }

        public bool is_Keyword;
        public string keyword = "";
        public readonly int keyword_Length = 30;
        public readonly float keyword_Close_Position_X_Offset = 5f;

        public int page = 1, page_Max = 1, page_Column = 4;
        public readonly Column_Number _column_Number = new Column_Number();
        public sealed class Column_Number { public readonly int standard = 4, keyword = 3; }

        public readonly Room_Player _room_Player = new Room_Player();
        public sealed class Room_Player { public readonly float standard = -8.5f, offset = -4f; }

        public readonly Refresh_ _refresh = new Refresh_();
        public sealed class Refresh_ { public bool active; public float timer; public readonly float time = 15f; }

        static _State.Network.Single._Multiplayer.World.Join J => _State.network.single._multiplayer.world.join;
        UI__Menu Ui => mag.ui.menu;
        static RoomRelay Service => Network__Multiplayer__Relay.Service;
        int Rows => cls?.column_Objs?.Length ?? _column_Number.standard;

        public void Init()
        {
            int c = -1;
            Order(ref c, ref _from.quick_Join);
            Order(ref c, ref _from.select_Server);
        }

        public void _Start(int From)
        {
            from = From;
            Instantiate();
            Network__Single.Page__Open(mag, J.select_Room, Ui._id.multiplayer.world.create.room_Name, false, _text.title);
            Setup();
            mag.sound.Tap();
        }

        public void Instantiate()
        {
            if (prefab == null || !Ui.Term__Instantiate(ref obj, prefab, "Multiplayer__World__Join")) return;
            cls = obj.GetComponent<Network__Single__Multiplayer__World__Join__Prefab>();
            cls.Init();
        }

        public void Setup()
        {
            Keyword_Unlock();
            _refresh.active = false;
            _refresh.timer = 0f;
            var c = cls;
            if (c != null)
            {
                False(c.player_Number_Root);
                Message(_text.searching);
                Rows__Hide();
                False(c.keyword_Root);
                False(c.button_Search_Root);
                for (int i = 0; i < c.column_Objs.Length; i++)
                    Language_Set(c.column_Button_Text_Objss[i], c.column_Button_Text_Labelss[i], _text.button, _Language.font_Type.setting);
            }
            var relay = mag.multi.relay;
            var s = Service;
            if (s.State == RelayState.Lobby) Joined_Lobby();
            else if (s.State == RelayState.Connected) s.JoinLobby();
            else relay.Connect_To_Region();
        }

        void Message(string Text)
        {
            if (cls == null) return;
            True(cls.message_Root);
            Language_Set(cls.message_Objs, cls.message_Labels, Text, _Language.font_Type.setting);
        }

        void Rows__Hide()
        {
            Ui.Page_Disable();
            if (cls == null) return;
            Falses(cls.button__Page__Roots, 0, 0);
            Falses(cls.column_Objs, 0, 0);
        }

        public void Keyword_Unlock()
        {
            is_Keyword = false;
            keyword = "";
        }

        public void Refresh_Timer_Reset() => _refresh.timer = 0f;

        public void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        public void Back()
        {
            _Destory();
            _refresh.active = false;
            mag.multi.relay.Disconnect();
            if (from == _from.select_Server)
            {
                var region = mag.network.single.multiplayer.world.region;
                region._Start(region._from.join);
            }
            else mag.network.single.multiplayer.world.join.Process();
        }

        // ---- the rooms ----

        /// <summary>
        /// The first room-list update in the lobby fills the list and starts the refresh; later ones wait for it (or
        /// a page turn), so the list does not jump under a child's finger at every change in the lobby.
        /// </summary>
        public void Joined_Lobby()
        {
            if (_refresh.active) return;
            _refresh.active = true;
            Lobby_Player_Refresh();
            Room_Info_Get();
            if (room_Info.arrays.Count == 0 && !is_Keyword) No_Room();
            else
            {
                if (cls != null) True(cls.button_Search_Root);
                if (room_Info.lists.Count == 0) No_Room();
                else Room_List_Reset();
            }
        }

        public void Connect_Fail()
        {
            _refresh.active = false;
            mag.multi.relay.Disconnect();
            if (cls == null) return;
            False(cls.player_Number_Root);
            Rows__Hide();
            False(cls.keyword_Root);
            False(cls.button_Search_Root);
            Message(_text.connect_Fail);
        }

        public void Lobby_Player_Refresh()
        {
            if (cls == null) return;
            True(cls.player_Number_Root);
            Label_Text(cls.player_Number_Label, Service.LobbyPlayers.As_Data());
        }

        public void Room_Info_Get()
        {
            var a = room_Info.arrays;
            a.Clear();
            a.AddRange(Service.Rooms);
            var l = room_Info.lists;
            l.Clear();
            for (int i = 0; i < a.Count; i++)
                if (!is_Keyword || (a[i].Name ?? "").IndexOf(keyword, System.StringComparison.OrdinalIgnoreCase) >= 0)
                    Room_Info_Get_Add(i);
        }

        public void Room_Info_Get_Add(int Index) => room_Info.lists.Add(new _Room_Info { array_Id = Index, info = room_Info.arrays[Index] });

        public void Room_List_Page_Max_Set()
        {
            page_Column = is_Keyword ? _column_Number.keyword : _column_Number.standard;
            page_Max = (room_Info.lists.Count - 1) / page_Column + 1;
            if (page_Max < 1) page_Max = 1;
        }

        public void Room_List_Reset()
        {
            if (cls != null) False(cls.message_Root);
            Room_List_Page_Max_Set();
            page = 1;
            Room_List_Refresh();
        }

        public void Room_Reset()
        {
            Room_Info_Get();
            if (room_Info.lists.Count == 0) No_Room();
            else Room_List_Reset();
        }

        public void No_Room()
        {
            Room_List_Page_Max_Set();
            page = 1;
            Message(_text.no_Room);
            Rows__Hide();
            Keyword__Refresh();
        }

        void Keyword__Refresh()
        {
            var c = cls;
            if (c == null) return;
            Active(c.keyword_Root, is_Keyword);
            if (!is_Keyword) return;
            Written.Label(c.keyword_Label, keyword);
            float width = c.keyword_Obj.transform.localScale.x * c.keyword_Label.printedSize.x;
            PosSetX(c.keyword_Close_Obj, keyword_Close_Position_X_Offset + (float)System.Math.Ceiling(width));
        }

        /// <summary>The room a row shows: with a keyword the top row gives way to the keyword bar.</summary>
        public int Row_Room(int Row, int Row_Count) => Row - (Row_Count - page_Column) + page_Column * (page - 1);

        /// <summary>The player icon's x beside its count: just before the count's printed width, in the reading direction.</summary>
        public static float Player_Icon_X(float Count_Width, int Direction) => -(Count_Width + 1f + 4f) * Direction;

        public static string World_Size_Text(int Width, int Height, bool Right_To_Left)
        {
            var inv = CultureInfo.InvariantCulture;
            return Right_To_Left ? Height.ToString(inv) + "*" + Width.ToString(inv) : Width.ToString(inv) + "*" + Height.ToString(inv);
        }

        public void Room_List_Refresh()
        {
            if (page > page_Max) page = page_Max;
            if (page < 1) page = 1;
            var c = cls;
            if (c == null) return;
            if (page_Max > 1) Ui.Page_Set(page);
            else Ui.Page_Disable();
            Ui.Page_Button_Check(page, page_Max, c.button__Page__Roots);
            Keyword__Refresh();
            int rows = c.column_Objs.Length;
            int d = Global.layout.direction;
            bool rtl = d < 0;
            for (int i = 0; i < rows; i++)
            {
                int k = Row_Room(i, rows);
                if (i < rows - page_Column || k < 0 || k >= room_Info.lists.Count)
                {
                    False(c.column_Objs[i]);
                    continue;
                }
                True(c.column_Objs[i]);
                var room = room_Info.lists[k].info;
                // A long name shrinks onto its line as far as it still reads, and is cut past that (thirty W).
                Label_Written_Cut(c.column_Room_Name_Labels[i], room.Name, l => l.LayoutScale >= written_Scale_Least);
                // Marks over and under the letters (Thai, Hindi) keep between the plate's top and the size line; the
                // row's last name may have been drawn smaller.
                ScaleSet(c.column_Room_Name_Labels[i].gameObject, 1f);
                Label_Ink_Inside(c.column_Room_Name_Labels[i], Network__Single__Multiplayer__World__Join__Prefab._Row.line_Upper,
                    Network__Single__Multiplayer__World__Join__Prefab._Row.name_Ink_Bottom, Network__Single__Multiplayer__World__Join__Prefab._Row.name_Ink_Top);
                Label_Text(c.column_Player_Labels[i], room.Players.As_Data());
                PosSetX(c.column_Player_Icon_Objs[i], Player_Icon_X(c.column_Player_Labels[i].printedSize.x, d));
                Label_Text(c.column_World_Size_Labels[i], World_Size_Text(room.Width, room.Height, rtl));
                Active(c.column_Lock_Objs[i], room.Type != Global.multiplayer.world.create.room._type._public);
            }
        }

        public void Refresh_Update()
        {
            if (!_refresh.active) return;
            _refresh.timer += Time.deltaTime;
            if (_refresh.timer < _refresh.time) return;
            _refresh.timer -= _refresh.time;
            Lobby_Player_Refresh();
            Room_Reset();
        }

        public void Input_Page(int Toggle)
        {
            Refresh_Timer_Reset();
            Room_Info_Get();
            Room_List_Page_Max_Set();
            page += Toggle;
            Room_List_Refresh();
            mag.sound.Tap();
        }

        /// <summary>Back on the list after a room was left or refused: into the lobby again, whose first update fills the list.</summary>
        void Lobby__Again()
        {
            var s = Service;
            if (s.State == RelayState.Lobby) return;
            _refresh.active = false;
            if (s.State == RelayState.Connected) s.JoinLobby();
            else if (s.State == RelayState.Idle) mag.multi.relay.Connect_To_Region();
        }

        // ---- the keyword ----

        public void Input_Search()
        {
            mag.network.create_Configure.Keyboard__Open(J.search_Keyboard, TextEntryKind.Default, keyword);
            mag.sound.Tap();
        }

        public void Search_Keyboard_Update()
        {
            if (!TextEntry.Done) return;
            string text = mag.network.create_Configure.Keyboard__Text(keyword_Length);
            TextEntry.Close();
            mag.main.State__Set__Prev();
            if (text == null)
            {
                Keyword_Unlock();
                Room_Reset();
            }
            else if (!is_Keyword || text != keyword)
            {
                is_Keyword = true;
                keyword = text;
                Room_Reset();
            }
        }

        public void Input_Keyword_Close()
        {
            Keyword_Unlock();
            Room_Reset();
            mag.sound.Tap();
        }

        // ---- joining ----

        string typed_Password = "";

        public void Input_Join(int Id)
        {
            int k = Row_Room(Id, Rows);
            if (k < 0 || k >= room_Info.lists.Count) return;
            var entry = room_Info.lists[k];
            _select.array_Id = entry.array_Id;
            _select.name = entry.info.Name ?? "";
            Global.multiplayer.world.play.room_Name = _select.name;
            var type = Global.multiplayer.world.create.room._type;
            if (entry.info.Type != type._public) Password_Keyboard();
            else
            {
                mag.multi.room.type = type._public;
                mag.multi.room.password = "";
                typed_Password = "";
                Join_Room();
            }
        }

        public void Password_Keyboard()
        {
            Refresh_Timer_Reset();
            mag.network.create_Configure.Keyboard__Open(J.password_Keyboard, TextEntryKind.Number, "", _text.password_Hint);
            mag.sound.Tap();
        }

        /// <summary>The typed password goes to the relay with the join; the relay says whether it is the room's.</summary>
        public void Password_Keyboard_Update()
        {
            if (!TextEntry.Done) return;
            string text = mag.network.create_Configure.Keyboard__Text(mag.network.single.multiplayer.world.create._room.password__Length);
            TextEntry.Close();
            mag.main.State__Set__Prev();
            if (text == null) return;
            mag.multi.room.type = Global.multiplayer.world.create.room._type._private;
            mag.multi.room.password = text;
            typed_Password = text;
            Join_Room();
        }

        public void Join_Room()
        {
            mag.main.State__Set(J.invite);
            Service.JoinRoom(_select.name, typed_Password);
            var loading = mag.ui.loading;
            loading.timer = 0f;
            mag.ui.message.Progress(_text.joining, true, _Language.font_Type.setting);
            loading.Progress_New(loading.types.flower, loading._progress.max);
            mag.sound.Tap();
        }

        public void Invite_Update() => mag.ui.loading.Progress_Run();

        public void Password_Wrong()
        {
            var t = _text.password_Wrong;
            mag.ui.message.OK(J.password_Wrong, t.title, t.content, mag.ui.message.common.texts.ok);
        }

        /// <summary>
        /// The relay refused the join: a wrong password and a full room have their own messages, and a room whose host
        /// barred this player says the host said no, as it did when it barred it.
        /// </summary>
        public void Join_Room_Fail(string Reason)
        {
            if (mag.main.state != J.invite) return;
            is_Asking = false;
            if (Reason == Relay.Reason_Password)
            {
                Password_Wrong();
                return;
            }
            if (Reason == Relay.Reason_Barred)
            {
                Invite_Rejected();
                return;
            }
            var (title, content) = Reason == Relay.Reason_Full ? Full__Text() : (_text.join_Fail.title, _text.join_Fail.content);
            mag.ui.message.OK(J.join_Fail, title, content, mag.ui.message.common.texts.ok);
        }

        public void Input_Password_Wrong_Ok()
        {
            mag.ui.message.Disable(J.select_Room, true);
            mag.sound.Tap();
        }

        public void Input_Join_Room_Fail_Ok()
        {
            mag.ui.message.Disable(J.select_Room, true);
            Lobby__Again();
            Room_Reset();
            mag.sound.Tap();
        }

        public void Input_Invite_Rejected_Ok()
        {
            mag.ui.message.Disable(J.select_Room, true);
            Lobby__Again();
            Room_Reset();
            mag.sound.Tap();
        }

        /// <summary>Cancel while waiting: the host is told, the room is left and the list comes back.</summary>
        public void Input_Join_Cancel()
        {
            if (mag.multi.relay.Term__In_Room()) To_Host(M.single.invite_Cancel, "");
            Joining__End(true);
            mag.ui.message.Disable(J.select_Room, true);
            Lobby__Again();
            Room_Reset();
            mag.sound.Tap();
        }
    }

    /// <summary>The room list's panel: the lobby count, a message line, page and search buttons, the keyword bar and four rows.</summary>
    public sealed class Network__Single__Multiplayer__World__Join__Prefab : MyBehaviour
    {
        public SceneObject player_Number_Root, player_Number_Obj, message_Root, button_Search_Root, button_Search_Obj;
        public SceneObject keyword_Root, keyword_Obj, keyword_Close_Obj;
        public Label player_Number_Label, keyword_Label;
        public SceneObject[] message_Objs, button__Page__Roots, button__Page__Objs;
        public Label[] message_Labels;
        public SceneObject[] column_Objs, column_Room_Name_Roots, column_Player_Roots, column_Player_Icon_Objs, column_World_Size_Roots, column_Button_Join_Objs, column_Lock_Objs;
        public Label[] column_Room_Name_Labels, column_Player_Labels, column_World_Size_Labels;
        public SceneObject[][] column_Button_Text_Objss;
        public Label[][] column_Button_Text_Labelss;

        /// <summary>
        /// Where a row's parts sit, for a left-to-right layout (mirrored for right-to-left): the name plate from -72 to
        /// 30 with the name on its upper line and, on its lower line, the world size from the start and the players up
        /// to the end; then the lock, then the join button, clear of the page arrows at 79. The name is a size smaller
        /// than the page's texts, so that a name in any script (Arabic tails, Cyrillic descenders) keeps inside the
        /// plate's edge and off the line under it.
        /// </summary>
        public static class _Row
        {
            public const int bar_Width = 102, name_Width = 94, join_Width = 30, name_Size = 7;
            public const float bar_X = -21f, start_X = -47f, end_X = 48f, line_Upper = 5f, line_Lower = -5f, lock_X = -21f, join_X = 56f;
            /// <summary>The name's room up and down: from a unit over the size line's letters to inside the plate's rim.</summary>
            public const float name_Ink_Bottom = 0f, name_Ink_Top = 8f;
        }

        public void Init()
        {
            int d = Global.layout.direction;
            PosSetX(player_Number_Root, -82.5f * d);
            PosSetX(player_Number_Obj, 5.5f * d);
            Label_Language_Pivot(player_Number_Label, left);
            Layout_Page_Button(button__Page__Roots, button__Page__Objs, 79f);
            PosSetX(button_Search_Root, 78.5f * d);
            ScaleSetX(button_Search_Obj, d);
            PosSetX(keyword_Root, -59.5f * d);
            Label_Language_Pivot(keyword_Label, left);
            for (int i = 0; i < column_Objs.Length; i++)
            {
                PosSetX(column_Room_Name_Roots[i], _Row.bar_X * d);
                PosSetX(column_Room_Name_Labels[i].gameObject, _Row.start_X * d);
                Label_Language_Pivot(column_Room_Name_Labels[i], left);
                PosSetX(column_Player_Roots[i], _Row.end_X * d);
                PosSetX(column_World_Size_Roots[i], _Row.start_X * d);
                column_Player_Labels[i].pivot = d < 0 ? Pivot.Left : Pivot.Right;
                Label_Language_Pivot(column_World_Size_Labels[i], left);
                PosSetX(column_Button_Join_Objs[i], _Row.join_X * d);
                PosSetX(column_Lock_Objs[i], _Row.lock_X * d);
            }
        }
    }
}
