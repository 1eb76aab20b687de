/*
 * Shows the signed-out account page as two buttons, Login and Sign Up. Init builds the button
 * records and has Init__Text caption them; _Start opens the page and Refresh lays the records out
 * on it. Init has to run before _Start, because the record array is null until then.
 */
using Engine;

namespace Zuno
{
    /// <summary>The account page while signed out: Login and Sign Up.</summary>
    public sealed partial class Network__Account__Offline : MyBehaviour
    {
        public Manager mag;

        public sealed partial class _Menu
        {
            public int page = 1;
            public UI__Menu.Button[] buttons;
            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name { public readonly string login = "UI_Menu_Main_Profile", sign_Up = "UI_Menu_Icon_Sign_Up"; }
            }
            /// <summary>
            /// login and sign_Up are indexes into buttons, and number is the array's length: a
            /// third button would take index 2 and raise number to 3.
            /// </summary>
            public sealed class Id { public readonly int login = 0, sign_Up = 1, number = 2; }
        }

        UI__Menu Menu => mag.ui.menu;

        public void Init()
        {
            var b = _menu.button;
            UI__Menu.Button__New(ref _menu.buttons, b._id.number);
            _menu.buttons[b._id.login].sprite_Name = b._sprite_Name.login;
            _menu.buttons[b._id.sign_Up].sprite_Name = b._sprite_Name.sign_Up;
            Init__Text();
        }

        public void Init__Text()
        {
            // A call before Init finds no records and returns; nothing is lost, since Init writes
            // the captions itself.
            if (_menu.buttons == null) return;
            var b = _menu.button;
            _menu.buttons[b._id.login].text = b._text.login;
            _menu.buttons[b._id.sign_Up].text = b._text.sign_Up;
        }

        public void _Start()
        {
            mag.ui.message.Disable(_State.network.account.offline, true);
            mag.ui.gameplay.Enable(false);
            Menu.Enable(Menu._id.button_2);
            Menu.Button_Close(Menu._close.back);
            Menu.Title(_menu._text.title, _Language.font_Type.setting);
            Menu.Page_Disable();
            Menu.Bottom_Disable();
            False(Menu.item_Page_Root);
            Refresh();
            mag.sound.Tap();
        }

        public void Refresh()
        {
            Menu.Button_2_Layout_Button_2();
            // The count passed is the same number that sized the array in Init, so the two cannot
            // drift apart.
            Menu.Button_2_Set_Array(_menu.buttons, _menu.button._id.number);
        }

        public void Close() => Network__Account__Main.Network_Menu(mag);
    }
}
