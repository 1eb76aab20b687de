/*
 * Runs the client side of a multiplayer room: its menu, and the receivers that turn the host's
 * messages into local changes. Init builds the buttons, Menu opens the panel on page 1, and paging
 * changes _menu.page and redraws through multi.Room_Menu__Refresh. Each World__ receiver reads its
 * Data, drops out when the message does not concern this player, and hands over to a plain method
 * that does the work. The Beside__ receivers check the sender's name and then reach most of the
 * same plain methods. Init must run before Menu, because the refresh passes on the button array
 * built there.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The client's room menu (communication, the player list and the room panel on page 1, the disconnect on page
    /// 2) and the client's receivers of the host's room-control messages: start the game, a player is coming in or
    /// has arrived, kicked, the host gone.
    /// </summary>
    public sealed partial class Network__Multiplayer__Client : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Single single;
        public Network__Multiplayer__Server server;
        public Network__Multiplayer__World world;
        public Network__Multiplayer__Beside beside;

        public sealed partial class _Menu
        {
            /// <summary>
            /// Pages count from 1, not 0; Input_Menu_Page keeps page between 1 and page_Max.
            /// </summary>
            public int page = 1, page_Max = 1;
            public UI__Menu.Button[] buttons;
            public readonly Button button = new Button();
            public readonly Sprite_Names sprite_Names = new Sprite_Names();

            public sealed class Button { public readonly Id _id = new Id(); }
            /// <summary>
            /// The named ids are indexes into buttons, and number sizes that array and sets the
            /// page count. An added button therefore needs its own id, a place in Orders, a sprite
            /// name and a text.
            /// </summary>
            public sealed class Id { public int communication, player_List, room, disconnect, number; }

            public sealed class Sprite_Names
            {
                public readonly string communication = "UI_Menu_Network_Message", player_List = "UI_Menu_Main_Profile", room = "UI_Menu_Room",
                    disconnect = "UI_Menu_Main_Quit";
            }
        }

        UI__Menu Ui_Menu => mag.ui.menu;
        /// <summary>
        /// Read again from the player at each use, so comparisons with names in messages follow the
        /// current network name.
        /// </summary>
        string Me => mag.player.Network_Name();

        public void Init() => Init_Menu_Button();
        public void Init_Menu() => Init_Menu_Button();

        public void Init_Menu_Button()
        {
            var id = _menu.button._id;
            int count = -1;
            // The ids have to be handed out first: number sizes the array on the next line, and
            // the others index it below.
            Orders(ref count, id);
            UI__Menu.Button__New(ref _menu.buttons, id.number);
            _menu.page_Max = UI__Menu.Page_Max_Set(id.number, 3);
            var s = _menu.sprite_Names;
            _menu.buttons[id.communication].sprite_Name = s.communication;
            _menu.buttons[id.player_List].sprite_Name = s.player_List;
            _menu.buttons[id.room].sprite_Name = s.room;
            _menu.buttons[id.disconnect].sprite_Name = s.disconnect;
            Init_Menu_Text();
        }

        public void Init_Menu_Text()
        {
            // Texts can be set again on their own, without rebuilding the buttons; a call that
            // comes before the buttons are built does nothing.
            if (_menu.buttons == null) return;
            var t = _menu.texts;
            var id = _menu.button._id;
            _menu.buttons[id.communication].text = t.communication;
            _menu.buttons[id.player_List].text = t.player_List;
            _menu.buttons[id.room].text = t.room;
            _menu.buttons[id.disconnect].text = t.disconnect;
        }

        // ---- the menu ----

        public void Menu()
        {
            var ui = mag.ui;
            ui.message.Disable(_State.network.multiplayer.client.menu, true);
            ui.gameplay.Enable(false);
            Ui_Menu.Enable(Ui_Menu._id.button_3);
            Ui_Menu.Button_Close(Ui_Menu._close.close);
            Ui_Menu.Title(_menu.texts.title, _Language.font_Type.setting);
            Ui_Menu.Bottom_Disable();
            False(Ui_Menu.item_Page_Root);
            Menu_Setup();
            mag.sound.Tap();
        }

        public void Menu_Setup()
        {
            // Every opening starts at page 1, whatever page was showing when the menu was last
            // closed.
            _menu.page = 1;
            Ui_Menu.Button_3_Layout_Button_3();
            Menu_Refresh();
        }

        public void Menu_Refresh()
        {
            var id = _menu.button._id;
            multi.Room_Menu__Refresh(_menu.page, _menu.page_Max, _menu.buttons, id.number, id.communication, id.player_List, -1);
        }

        public void Input_Menu_Page(int Toggle)
        {
            // The step is clamped at both ends: with page_Max 2, Toggle 1 on page 2 gives min(2,
            // 3) = 2, and Toggle -1 on page 1 gives max(1, 0) = 1. At an end the page is still
            // redrawn and the tap still sounds.
            _menu.page = System.Math.Max(1, System.Math.Min(_menu.page_Max, _menu.page + Toggle));
            Menu_Refresh();
            mag.sound.Tap();
        }

        public void Menu__Input__Communication()
        {
            // Without a logged-in account the button does nothing, not even a tap sound.
            if (!Global.account.is_Logined) return;
            mag.account.main.Menu(1);
        }

        public void Input_Disconnect_Confirm_Yes()
        {
            // The states.client argument tells the shared disconnect code that it is a client
            // leaving by choice.
            multi.Disconnect__Initiative(multi._disconnect.states.client);
            mag.sound.Tap();
        }

        public void Input_Disconnect_Confirm_No()
        {
            mag.ui.message.Disable(_State.network.multiplayer.client.menu, true);
            mag.sound.Tap();
        }

        public void Disconnect()
        {
            Ui_Menu.Close(true);
            False(mag.ui.gameplay.chat_Root);
        }

        // ---- what the host sends its clients ----

        public void World__Start_Game__Receive(string Data)
        {
            // Data is the bare name of the player let in, so every other client that gets the
            // message ignores it.
            if (Data == Me) Start_Game();
        }

        /// <summary>The host let this player in: the scene set-up ends and the player jumps into the world.</summary>
        public void Start_Game()
        {
            var init = mag.init;
            // Only a player still in the init state can be started. Once the game has left that
            // state, a repeated start message has no effect here, so it cannot run the jump into
            // the world twice.
            if (mag.main.state != _State.init) return;
            init.step = init._step.end;
            mag.player.Init__Client__Start();
        }

        public void World__Server_Disconnect__Receive() => Server_Disconnect();

        public void Server_Disconnect()
        {
            // Nothing is torn down here: the method only raises flags on the UI's disconnect
            // record. is_True says that a disconnect is due, and the second flag gives the reason,
            // as kick does in Server_Kick_Set.
            var d = mag.ui._disconnect;
            d.is_True = true;
            d.server_Disconnected = true;
        }

        public void World__Kick__Receive(string Data)
        {
            if (Data == Me) Server_Kick_Set();
        }

        public void Server_Kick_Set()
        {
            var d = mag.ui._disconnect;
            d.is_True = true;
            d.kick = true;
        }

        /// <summary>
        /// Shared by both joining messages: field 0 is compared with this player's name, field 1 is
        /// the name to show. False means either a dropped message or one about this player, so
        /// callers simply stop. The name is length-checked at 64 and passed through Peer_Name
        /// before anything displays it.
        /// </summary>
        bool Joining__Read(string Kind, string Data, out string User_Name)
        {
            User_Name = "";
            var r = multi.common__Transfer.reader;
            if (!r.Read(Data, 2)) return multi.common__Transfer.Drop(Kind, r.problem);
            // The newcomer's own device gets no notice about itself; this is a normal case, so it
            // returns without a Drop.
            if (r.Is(0, Me)) return false;
            if (!Network__Multiplayer__Common__Transfer.Term__Free_Text(r.Text(1), 64)) return multi.common__Transfer.Drop(Kind, "its user name is none a profile holds");
            User_Name = Network__Multiplayer__Common__Transfer.Peer_Name(r.Text(1));
            return true;
        }

        public void World__Client_Joining_Start__Receive(string Data)
        {
            if (Joining__Read("server.client.connect.joining.start", Data, out string name)) Client_Joining_Start(name);
        }

        public void Client_Joining_Start(string User_Name) => mag.ui.gameplay.Network__Joining__Enable(User_Name);

        public void World__Client_Joining_End__Receive(string Data)
        {
            // Joining__Read leaves the message in the shared reader, which is why field 0 can
            // still be taken below. Another Read in between would replace it.
            if (!Joining__Read("server.client.connect.joining.end", Data, out string name)) return;
            // The host began every animal's walk again for the newcomer: so does this device.
            mag.objects.Animals__Start_Over(multi.common__Transfer.reader.Text(0));
            Client_Joining_End(name);
        }

        public void Client_Joining_End(string User_Name)
        {
            // The joining notice started by Client_Joining_Start is taken down before the arrival
            // line is shown.
            mag.ui.gameplay.Network__Joining__Disable();
            mag.ui.gameplay.message.Is_Arrive(User_Name);
        }

        // ---- the beside kind's receivers: they trust the recorded beside host, and nothing calls them ----

        public void Beside__Start_Game__Receive(string Sender) { if (multi.Term_Name_Server(Sender)) Start_Game(); }
        public void Beside__Kick__Receive(string Sender) { if (multi.Term_Name_Server(Sender)) Server_Kick_Set(); }
        public void Beside__Client_Joining_Start__Receive(string Sender, string User_Name) { if (multi.Term_Name_Server(Sender)) Client_Joining_Start(User_Name); }
        public void Beside__Client_Joining_End__Receive(string Sender, string User_Name) { if (multi.Term_Name_Server(Sender)) Client_Joining_End(User_Name); }

        public void Beside__Client_Disconnect__Receive(string Sender, string Client)
        {
            if (!multi.Term_Name_Server(Sender)) return;
            int id = 0;
            // The client slot is removed only when the name is found, so the initial id 0 is not
            // used for an unknown name. The guest of that name is removed either way.
            if (server.Term_Have_Client(ref id, Client)) multi.Client__Remove(id);
            Client_Disconnect(Client);
        }

        public void Client_Disconnect(string Client) => mag.guest.Remove(Client);
    }
}
