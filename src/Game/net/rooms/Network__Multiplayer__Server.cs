/*
 * Runs the host's side of the room menu: it builds a table of buttons, shows them a page at a time
 * and sends each tap on to the code that does the work. Init has to come first, since it gives the
 * ids, the button array and the page count the rest relies on. Opening goes from Menu through
 * Menu__Setup to Menu__Refresh, and a page tap comes in again at Menu__Refresh, with _menu.page as
 * the shared position. Drawing the buttons, the setting page and leaving the room go through
 * multi, while the join-request review goes to world.server_Invite, and only in a multiplayer
 * world.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The host's room menu: communication, the player list and the join requests on page 1, the setting page, the
    /// room panel and the disconnect on page 2; the join-request review forwards to the host's joining side.
    /// </summary>
    public sealed partial class Network__Multiplayer__Server : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Single single;
        public Network__Multiplayer__Client client;
        public Network__Multiplayer__World world;
        public Network__Multiplayer__Beside beside;

        public sealed partial class _Menu
        {
            /// <summary>
            /// Pages count from 1. Until Menu__Init sets page_Max from the number of buttons, it is
            /// 1 and every requested page is clamped to the first.
            /// </summary>
            public int page = 1, page_Max = 1;
            public UI__Menu.Button[] buttons;

            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
            }

            /// <summary>
            /// Indexes into _menu.buttons, all 0 until Menu__Init numbers them. The last field,
            /// number, is no button: it is read as the array's size, so it must stay above every
            /// button's id (six buttons are 0 to 5, and number is 6).
            /// </summary>
            public sealed class Id { public int communication, player_List, invite_Verify, setting, room, disconnect, number; }

            public sealed class Sprite_Name
            {
                public readonly string communication = "UI_Menu_Network_Message", player_List = "UI_Menu_Multiplay_Player", invite_Verify = "UI_Menu_Multiplay_Verify",
                    setting = "UI_Menu_Main_Setting", room = "UI_Menu_Room", disconnect = "UI_Menu_Main_Quit";
            }
        }

        public sealed partial class _Invite
        {
            public int page = 1, page_Max = 1;
            public readonly string sprite_Name = "UI_Menu_Main_Profile";
            public int step;
            public readonly _Step_ _step = new _Step_();
            /// <summary>World files sent to the newcomer so far.</summary>
            public int progress;
            /// <summary>
            /// The values _invite.step is compared with. They are all 0 until Init__Invite numbers
            /// them, so no step can be told from another before that.
            /// </summary>
            public sealed class _Step_ { public int waiting, send_Data, send_World, coming; }

            public sealed partial class _Message
            {
                public sealed partial class Confirm { public bool is_Ban; }
            }
        }

        public sealed partial class _Setting
        {
            public readonly Bottom_Position bottom_Position = new Bottom_Position();
            public sealed class Bottom_Position { public readonly float position = 45f; }
        }

        /// <summary>
        /// Reached through world at each use, so world must be set before a review call arrives.
        /// </summary>
        Network__Multiplayer__World__Server__Invite Invite => world.server_Invite;
        UI__Menu Ui_Menu => mag.ui.menu;

        // ---- start-up ----

        public void Init()
        {
            Menu__Init();
            Init__Invite();
        }

        public void Menu__Init()
        {
            var b = _menu.button;
            int count = -1;
            // The count starts at -1 so that the first id becomes 0, a valid array index. The
            // array and the page count below are both sized from number, so the ids must be given
            // out first.
            Orders(ref count, b._id);
            UI__Menu.Button__New(ref _menu.buttons, b._id.number);
            // Three buttons stand on a page: six buttons make two pages, with setting, room and
            // disconnect on the second. The room page relies on this when its Back opens Menu(2).
            _menu.page_Max = UI__Menu.Page_Max_Set(b._id.number, 3);
            var s = b._sprite_Name;
            var id = b._id;
            _menu.buttons[id.communication].sprite_Name = s.communication;
            _menu.buttons[id.player_List].sprite_Name = s.player_List;
            _menu.buttons[id.invite_Verify].sprite_Name = s.invite_Verify;
            _menu.buttons[id.setting].sprite_Name = s.setting;
            _menu.buttons[id.room].sprite_Name = s.room;
            _menu.buttons[id.disconnect].sprite_Name = s.disconnect;
            Menu__Init__Text();
        }

        /// <summary>
        /// Writes only the captions, so it can be called again by itself when the texts change,
        /// leaving sprites and page as they are. Called before Menu__Init has made the array, it
        /// does nothing.
        /// </summary>
        public void Menu__Init__Text()
        {
            if (_menu.buttons == null) return;
            var t = _menu.button._text;
            var id = _menu.button._id;
            _menu.buttons[id.communication].text = t.communication;
            _menu.buttons[id.player_List].text = t.player_List;
            _menu.buttons[id.invite_Verify].text = t.invite_Verify;
            _menu.buttons[id.setting].text = t.setting;
            _menu.buttons[id.room].text = t.room;
            _menu.buttons[id.disconnect].text = t.disconnect;
        }

        public void Init__Invite()
        {
            int count = -1;
            Orders(ref count, _invite._step);
        }

        // ---- the menu ----

        /// <summary>The host menu at Page; Tap for the sound of the host's own tap, none when the room brought it back.</summary>
        public void Menu(int Page, bool Tap = true)
        {
            var ui = mag.ui;
            ui.message.Disable(_State.network.multiplayer.server.menu, true);
            ui.gameplay.Enable(false);
            Ui_Menu.Enable(Ui_Menu._id.button_3);
            Ui_Menu.Button_Close(Ui_Menu._close.close);
            Ui_Menu.Title(_menu._text.title, _Language.font_Type.setting);
            Ui_Menu.Bottom_Disable();
            False(Ui_Menu.item_Page_Root);
            Menu__Setup(Page);
            if (Tap) mag.sound.Tap();
        }

        public void Menu__Setup(int Page)
        {
            // An out-of-range page is pulled to the nearest real one: with two pages, 0 opens page
            // 1 and 5 opens page 2.
            _menu.page = System.Math.Max(1, System.Math.Min(Page, _menu.page_Max));
            Menu__Refresh();
        }

        public void Menu__Refresh()
        {
            Ui_Menu.Button_3_Layout_Button_3();
            var id = _menu.button._id;
            // The three ids passed last are named because their buttons depend on the state of the
            // room and not only on the table; the join-request one is worked out in
            // Menu__Refresh__Invite_Verify.
            multi.Room_Menu__Refresh(_menu.page, _menu.page_Max, _menu.buttons, id.number, id.communication, id.player_List, id.invite_Verify);
        }

        /// <summary>
        /// Slot is the button's place on the shown page, not its id. Outside a multiplayer world
        /// the count is taken as 0, so the button is refreshed as having no requests and its prompt
        /// gets 0 as well.
        /// </summary>
        public void Menu__Refresh__Invite_Verify(int Slot)
        {
            int count = multi.Term_Multiplay_World() ? multi._name.invites.Count : 0;
            Ui_Menu.Button_3__Refresh(Slot, Term__Menu__Refresh__Invite_Verify(count));
            Ui_Menu.Button_3__Prompt(Slot, count);
        }

        public bool Term__Menu__Refresh__Invite_Verify(int Count) => Count > 0;

        public void Menu__Input__Page(int Toggle)
        {
            // Toggle is a step added to the page. There is no wrapping: +1 on the last page stays
            // there, though the menu is still redrawn and the tap still sounds.
            _menu.page = System.Math.Max(1, System.Math.Min(_menu.page_Max, _menu.page + Toggle));
            Menu__Refresh();
            mag.sound.Tap();
        }

        public void Menu__Input__Communication()
        {
            // Without a login the tap is dropped silently, with no page and no sound.
            if (!Global.account.is_Logined) return;
            mag.account.main.Menu(1);
        }

        public void Menu__Input__Invite_Verify()
        {
            if (multi.Term_Multiplay_World()) Invite.Open();
        }

        // ---- the join-request review ----

        public void Invite_Verify__Input__Button(int Id) { if (multi.Term_Multiplay_World()) Invite.Input_Button(Id); }
        /// <summary>
        /// Like the other review inputs, dropped when the world is no longer a multiplayer one, so
        /// a tap on a review still on screen does not reach Invite.
        /// </summary>
        public void Invite_Verify__Input__Page(int Toggle) { if (multi.Term_Multiplay_World()) Invite.Input_Page(Toggle); }
        public void Invite_Verify__Input__Confirm__Yes() { if (multi.Term_Multiplay_World()) Invite.Input_Confirm_Yes(); }
        public void Invite_Verify__Input__Confirm__No() { if (multi.Term_Multiplay_World()) Invite.Input_Confirm_No(); }

        /// <summary>The review's ban box beside No: ticked, a no also bars the child for the rest of the room.</summary>
        public void Invite_Verify__Input__Confirm__Check_Box()
        {
            var m = mag.ui.message;
            // The box belongs to the No button, and is_Ban goes by reference, so the toggle
            // changes the stored choice itself.
            m.Check_Box_Toggle(m.common.button._id.no, ref _invite._message.confirm.is_Ban);
            mag.sound.Tap();
        }

        // ---- the setting page ----

        public void Setting()
        {
            var ui = mag.ui;
            ui.message.Disable(_State.network.multiplayer.server.setting, true);
            // Must come before the refreshes below: Setting_Refresh fills the widgets in
            // multi.setting_Cls and returns at once while that is null.
            multi.Setting__Instantiate();
            var menu = Ui_Menu;
            menu.Enable(menu._id.multiplayer.setting);
            menu.Button_Close(menu._close.back);
            menu.Title(_setting.title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom(_setting.bottom_Position.position, _setting.bottom_Button.text);
            menu.Bottom_Button_On(_Language.font_Type.setting);
            False(menu.item_Page_Root);
            multi.Setting__Refresh();
            Setting_Refresh();
            mag.sound.Tap();
        }

        public void Setting_Refresh()
        {
            var c = multi.setting_Cls;
            if (c == null) return;
            Language_Set(c.text_Objs, c.text_Labels, mag.network._text.multiplayer.setting.rule, _Language.font_Type.setting);
            // Done after Language_Set, and only for the second label and a language other than
            // English; the length check lets a page with a single label pass.
            if (!Term_Voice_English() && c.text_Labels.Length > 1) Label_Language_Alignment(c.text_Labels[1], left);
        }

        public void Input_Setting_OK() => multi.Setting__Back();

        /// <summary>This device became the host by a master change: its own saved setting decides again.</summary>
        public void Allow_Build_Refresh() => multi._setting.allow_Build = Global.multiplayer.setting.allow_Build;

        // ---- membership ----

        public bool Term_Have_Client(ref int Id, string Name)
        {
            // Only the host of a network world answers from the list; anyone else gets false. Id
            // is written only on a match, so after false it still holds the caller's value.
            if (!multi.Term_Server_Mode() || !multi.Term_Network_World()) return false;
            var c = multi._name.clients;
            // The first exact match wins, upper and lower case counting as different, and Id is
            // its index in multi._name.clients. That index holds only while the list is unchanged.
            for (int i = 0; i < c.Count; i++)
                if (c[i] == Name)
                {
                    Id = i;
                    return true;
                }
            return false;
        }

        public bool Term_Have_Client(string Name)
        {
            int id = 0;
            return Term_Have_Client(ref id, Name);
        }

        /// <summary>A world room whose host has at least one client.</summary>
        public bool Term_Have_Client() => multi.Term_Network_World() && multi._name.clients.Count > 0;

        // ---- disconnect ----

        public void Input_Disconnect_Confirm_Yes()
        {
            // The state passed tells multi that the host is the one leaving.
            multi.Disconnect__Initiative(multi._disconnect.states.server);
            mag.sound.Tap();
        }

        public void Input_Disconnect_Confirm_No()
        {
            // Goes back to the same state that Menu sets, so the host menu takes input again
            // without being rebuilt.
            mag.ui.message.Disable(_State.network.multiplayer.server.menu, true);
            mag.sound.Tap();
        }

        /// <summary>
        /// Clears only the screen, closing the menu and hiding the chat; leaving the room is
        /// started by multi.Disconnect__Initiative.
        /// </summary>
        public void Disconnect()
        {
            Ui_Menu.Close(true);
            False(mag.ui.gameplay.chat_Root);
        }
    }
}
