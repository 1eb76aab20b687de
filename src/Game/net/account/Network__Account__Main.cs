/*
 * Builds and runs the signed-in account menu from one table of buttons, drawn a page at a time
 * into a fixed set of slots. Init__Button has to fill that table before a Menu call, because Menu
 * leads through Menu__Setup to Menu__Refresh, which reads it for each slot. Page turns go straight
 * to Menu__Refresh. A logout passes from Input__Logout through the confirm message to the static
 * Logout, which clears the shared account data and the badge counts, and then Network_Menu picks
 * the next screen.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The account page while signed in: messages, friends, friend requests, the friend search, the blacklist, the own
    /// account, the password and the logout, three to a page, with the unread badges of the polls.
    /// </summary>
    public sealed partial class Network__Account__Main : MyBehaviour
    {
        /// <summary>
        /// Init__Button and Init__Text work without it; the other instance methods reach the UI,
        /// sound, network and account through it, so it must be set before they run.
        /// </summary>
        public Manager mag;

        public sealed partial class _Menu
        {
            /// <summary>
            /// Pages count from 1. Init__Button replaces page_Max with the value worked out from
            /// the button count.
            /// </summary>
            public int page = 1, page_Max = 3;
            public UI__Menu.Button[] buttons;
            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name
                {
                    public readonly string message = "UI_Menu_Network_Message", friend_List = "UI_Menu_Icon_Friend_List", friend_Verify = "UI_Menu_Icon_Friend_Verify";
                    public readonly string add_Friend = "UI_Menu_Icon_Friend_Add", blacklist = "UI_Menu_Icon_Friend_Blacklist", my_Account = "UI_Menu_Main_Profile";
                    public readonly string change_Password = "UI_Menu_Icon_Change_Password", logout = "UI_Menu_Icon_Logout";
                }
            }
            /// <summary>
            /// Each id is an index into buttons, and number is their count. A new entry needs
            /// number raised and its place kept in both the names and the texts arrays.
            /// </summary>
            public sealed class Id { public readonly int message = 0, friend_List = 1, friend_Verify = 2, add_Friend = 3, blacklist = 4, my_Account = 5, change_Password = 6, logout = 7, number = 8; }
        }

        Network__Account__Manager Account => mag.account;

        public void Init__Button()
        {
            var b = _menu.button;
            var id = b._id;
            var s = b._sprite_Name;
            UI__Menu.Button__New(ref _menu.buttons, id.number);
            _menu.page_Max = UI__Menu.Page_Max_Set(id.number, 3);
            // The order must match the ids, since position i becomes button i; the texts in
            // Init__Text follow the same rule.
            string[] names = { s.message, s.friend_List, s.friend_Verify, s.add_Friend, s.blacklist, s.my_Account, s.change_Password, s.logout };
            for (int i = 0; i < names.Length; i++) _menu.buttons[i].sprite_Name = names[i];
            Init__Text();
        }

        public void Init__Text()
        {
            // Before Init__Button has made the buttons there is nothing to label; it calls here
            // itself once they exist.
            if (_menu.buttons == null) return;
            var t = _menu.button._text;
            string[] texts = { t.message, t.friend_List, t.friend_Verify, t.add_Friend, t.blacklist, t.my_Account, t.change_Password, t.logout };
            for (int i = 0; i < texts.Length; i++) _menu.buttons[i].text = texts[i];
        }

        /// <summary>The room menus open the account menu on a page.</summary>
        public void Menu(int Page)
        {
            // The page is set first and false passed on, so Menu__Setup does not put it back to 1.
            _menu.page = Page;
            Menu(false);
        }

        public void Menu(bool Page_Reset)
        {
            mag.ui.message.Disable(_State.network.account.main, true);
            mag.ui.gameplay.Enable(false);
            Ui.Enable(Ui._id.button_3);
            Ui.Button_Close(Ui._close.back);
            Ui.Title(_menu._text.title, _Language.font_Type.setting);
            Ui.Bottom_Disable();
            False(Ui.item_Page_Root);
            Menu__Setup(Page_Reset);
            mag.sound.Tap();
        }

        UI__Menu Ui => mag.ui.menu;

        public void Menu__Setup(bool Page_Reset)
        {
            Account.Message__Interval__Logined();
            if (Page_Reset) _menu.page = 1;
            Menu__Refresh();
        }

        public void Menu__Refresh()
        {
            // Callers may step or ask past either end: with page_Max 3, page 4 becomes 3 and page
            // 0 becomes 1, so paging stops at the ends and does not wrap.
            _menu.page = System.Math.Max(1, System.Math.Min(_menu.page, _menu.page_Max));
            Ui.Page_Check(_menu.page, _menu.page_Max, Ui.button_3__Button__Page__Roots);
            Ui.Button_3_Layout_Button_3();
            var id = _menu.button._id;
            var slots = Ui.button_3_Button_Objs;
            for (int i = 0; i < slots.Length; i++)
            {
                int b = UI__Menu.Slot_To_Id(_menu.page, slots, i);
                // Eight buttons at three to a page leave one slot over on page 3. Its id would
                // index past the table, so the slot is hidden and skipped.
                if (b >= id.number)
                {
                    False(slots[i]);
                    continue;
                }
                Ui.Button_3__Set(i, _menu.buttons, b);
                if (b == id.logout) Menu__Refresh__Logout(i);
                else Ui.Button_3__Refresh(i, true);
                // Slots are reused from page to page, so a button without a badge still passes 0
                // to replace the count of the button drawn there before.
                int count = b == id.message ? Account._check__Message.prompt : b == id.friend_Verify ? Account._check__Friend_Verify.prompt : 0;
                Ui.Button_3__Prompt(i, count);
            }
        }

        /// <summary>
        /// Id is the slot on the page, not the button id. The state follows the same single-mode
        /// test that Input__Logout makes.
        /// </summary>
        public void Menu__Refresh__Logout(int Id) => Ui.Button_3__Refresh(Id, mag.multi.Term_Single_Mode());

        public void Input__Menu__Page(int Toggle)
        {
            _menu.page += Toggle;
            Menu__Refresh();
            mag.sound.Tap();
        }

        public void Input__Logout()
        {
            if (mag.multi.Term_Single_Mode()) Logout__Confirm();
        }

        public void Logout__Confirm()
        {
            var t = _logout._text.confirm;
            mag.ui.message.Confirm(_State.network.account.logout.confirm, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Logout__Confirm__No()
        {
            mag.ui.message.Disable(_State.network.account.main, true);
            mag.sound.Tap();
        }

        public void Logout__Confirm__Yes()
        {
            Logout(mag);
            mag.ui.Note(_logout._text.logged_Out, mag.ui._note.times.standard);
            mag.sound.Tap();
            Network_Menu(mag);
        }

        /// <summary>
        /// Signs the account out: the settings are cleared, every account routine is stopped and the session is thrown
        /// away, on the server too (a request nobody waits for). The player's own profile and the cache stay on the device.
        /// </summary>
        public static void Logout(Manager Mag)
        {
            var a = Global.account;
            var k = Global._data_Name.account;
            Mag.network.Stop__Account();
            if (Network__Account__Session.Read().Length > 0)
            {
                var f = Mag.network.Form(Network__Manager.Frame.None);
                // The id goes into the form here because the clearing below empties it.
                Network__Manager.Add(f, "Post__Self_ID", a.zuno_Id);
                Mag.network.Post(_Path.url.server.account.login.logout, f, Network__Manager.poll_Timeout);
            }
            Mag.account.Connect__Timer__End();
            // The bool save takes only the key and value, not the field by reference, so the field
            // is set separately.
            a.is_Logined = false;
            Setbox_Save_Bool(k.is_Logined, false);
            Setbox_Save(k.zuno_Id, ref a.zuno_Id, "");
            Setbox_Save(k.email, ref a.email, "");
            Setbox_Save(k.portrait, ref a.portrait, "");
            Setbox_Save(k.register_Date, ref a.register_Date, "");
            Setbox_Save(k.introduce, ref a.introduce, "");
            Mag.account._check__Message.prompt = 0;
            Mag.account._check__Friend_Verify.prompt = 0;
            // The session goes last, as the check above reads it to decide whether the server is
            // told at all.
            Network__Account__Session.Delete();
        }

        public void Menu__Back() => Network_Menu(mag);

        /// <summary>The network menu of the play mode: single play, the room's host or its guest.</summary>
        public static void Network_Menu(Manager Mag)
        {
            var multi = Mag.multi;
            // The first mode that holds wins; when none does, no menu is opened.
            if (multi.Term_Single_Mode()) Mag.network.single.Menu();
            else if (multi.Term_Server_Mode()) multi.server.Menu(1);
            else if (multi.Term_Client_Mode()) multi.client.Menu();
        }
    }
}
