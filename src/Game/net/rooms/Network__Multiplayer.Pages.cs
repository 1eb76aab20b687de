using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The room's pages follow what happens in the room. An open player list is built again when a player comes, goes
    /// or is named; a page about a player who left (its profile, the kick question, its detail) closes to the list, or
    /// to the room menu once nobody is left, with a note that says so; a device that becomes the host sees the host's
    /// menu. When the room ends under the child (kicked, the host gone, the connection lost, the idle drop) every page
    /// of the room closes with the panels it made, as does a table game, gadget or mode open over play, so the notice of
    /// why shows over play and no panel stays behind.
    /// </summary>
    public sealed partial class Network__Multiplayer
    {
        static _State.Network.Multiplayer R => _State.network.multiplayer;

        /// <summary>A page about the one player the profile shows.</summary>
        bool Term__Guest_Page(int State)
        {
            var m = R.common.menu;
            return State == m.guest_Profile || State == m.kick_Confirm || State == m.guest_Detail
                || State == m.give_Candy.set_Value || State == m.give_Candy.confirm || State == m.give_Candy.message_Confirm;
        }

        /// <summary>The friend request pages opened from a player's profile in the room, but not while a request is on its way.</summary>
        bool Term__Request_Page(int State)
        {
            var add = mag.network?.add_Friend;
            if (add == null || add._submit.from != add._submit._from.guest_Profile) return false;
            var a = _State.network.account.add_Friend;
            return State == a.submit.main || State == a.submit.keyboard || State == a.submit.fail
                || (State == a.detail && add._detail.from == add._detail._from.submit);
        }

        /// <summary>A page of the room: its menus, lists, panels and questions, the chat, and a request page opened from a profile.</summary>
        public bool Term__Room_Page(int State)
        {
            var c = R.common;
            var m = c.menu;
            var iv = R.server.invite_Verify;
            return Term__Guest_Page(State) || Term__Request_Page(State)
                || State == c.chat || State == c.chat_Keyboard || State == m.player_List || State == m.room || State == m.disconnect.confirm
                || State == R.server.menu || State == R.server.setting || State == R.client.menu
                || State == iv.list || State == iv.confirm || State == iv.full || State == iv.world_Data_Transfer || State == iv.beside_Data_Transfer;
        }

        /// <summary>Lets go of every panel the room's pages made under the menu root (each does nothing when its panel is gone).</summary>
        void Pages__Release()
        {
            int s = mag.main.state;
            if (s == R.common.menu.guest_Detail) mag.account.User_Detail__Destory();
            if (Term__Request_Page(s))
            {
                if (s == _State.network.account.add_Friend.detail) mag.account.User_Detail__Destory();
                mag.network.add_Friend._Destory();
            }
            if (s == R.common.chat || s == R.common.chat_Keyboard) chat?.Release();
            guest_Profile?._Destory();
            give_Candy?._Destory();
            give_Candy_Confirm?._Destory();
            room?._Destory();
            Setting__Destory();
        }

        /// <summary>
        /// The room ended under the child: the open room page and its panels go, or the panel or mode open over play (a
        /// table game, a gadget, switch mode, the hidden buttons), and play shows. False when neither was open.
        /// </summary>
        bool Pages__Close()
        {
            if (mag.ui.gameplay.Panel__Close()) return true;
            if (!Term__Room_Page(mag.main.state)) return false;
            if (TextEntry.Active) TextEntry.Close();
            Pages__Release();
            Menu.Close(false);
            return true;
        }

        /// <summary>
        /// A notice of the room's end waits for play; on a page of the room, or under a panel or mode of play, it need
        /// not, since those go with the room (<see cref="Network_To_Single"/> closes them).
        /// </summary>
        public bool Term__Room_End_Shows_Now()
        {
            int s = mag.main.state;
            return Term_Multiplay_Mode() && (Term__Room_Page(s) || mag.ui.gameplay.Term__Panel(s));
        }

        /// <summary>Back from a page about a player: the player list while anyone is left, else the room menu; out of a room, play.</summary>
        public void Pages__Back()
        {
            if (Term__Player_List()) Player_List();
            else if (Term_Multiplay_Mode()) Player_List__Close();
            else Menu.Close(true);
        }

        /// <summary>A player came, or its name arrived or changed: the open list and the room menu's list button show it.</summary>
        public void Pages__Guests_Changed()
        {
            // A device with no pages yet (its main loop not built) has nothing to show.
            if (mag.main == null) return;
            int s = mag.main.state;
            if (s == R.common.menu.player_List) Player_List__Rebuild();
            else if (s == R.server.menu) server.Menu__Refresh();
            else if (s == R.client.menu) client.Menu_Refresh();
        }

        /// <summary>
        /// The player Name (known to people as User_Name) left: a page about it closes to the list or the room menu, and
        /// a request page opened from its profile stays (the request is the account's, not the room's); both say it left.
        /// </summary>
        public void Pages__Guest_Left(string Name, string User_Name)
        {
            if (mag.main == null) return;
            int s = mag.main.state;
            bool shown = guest_Profile != null && guest_Profile.select_Name == Name;
            if (shown && Term__Guest_Page(s))
            {
                Pages__Release();
                Pages__Back();
                Pages__Note__Left(User_Name);
                return;
            }
            if (shown && Term__Request_Page(s))
            {
                Pages__Note__Left(User_Name);
                return;
            }
            Pages__Guests_Changed();
        }

        void Pages__Note__Left(string User_Name)
        {
            string text = Written.Into(mag.ui.gameplay.message._text.have_Left, User_Name ?? "");
            mag.ui.Note__People(text, mag.ui._note.times.standard);
        }

        /// <summary>This device became the host: the client's menu gives way to the host's, and a profile shows the host's kick.</summary>
        public void Pages__Host_Changed()
        {
            int s = mag.main.state;
            if (s == R.client.menu) server.Menu(1);
            else if (s == R.common.menu.guest_Profile) guest_Profile.Setup();
        }

        // ---- the player list's rows ----

        /// <summary>The room name of the player each row of the list shows, by slot; a tap opens that one or none.</summary>
        string[] player_List_Names = new string[0];

        /// <summary>The player the row in Slot shows, or "" for an empty or unknown row.</summary>
        public string Player_List__Row_Name(int Slot) => Slot >= 0 && Slot < player_List_Names.Length ? player_List_Names[Slot] ?? "" : "";

        /// <summary>The open list again from the players as they are now, on the page it showed (or the last one left); the room menu once nobody is left.</summary>
        public void Player_List__Rebuild()
        {
            if (!Term__Player_List())
            {
                Player_List__Close();
                return;
            }
            _player_List.page_Max = UI__Menu.Page_Max_Set(mag.guest.guests.Count, Menu.button_1_Button_Objs);
            _player_List.page = System.Math.Max(1, System.Math.Min(_player_List.page, _player_List.page_Max));
            Player_List__Refresh();
        }
    }
}
