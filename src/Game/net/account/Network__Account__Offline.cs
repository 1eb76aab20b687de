/*
 * Shows the two-button menu of a signed-out player. Init builds the button array once with its
 * pictures and words, _Start opens the page through Two_Buttons, and Refresh lays the same array
 * out again on a page already open.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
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
            /// The ids index the button array and number is its size, so a new button needs the
            /// next id and a higher number.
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

        /// <summary>
        /// Separate from Init so the words can be set again without rebuilding the array; before
        /// Init has made the array it does nothing.
        /// </summary>
        public void Init__Text()
        {
            if (_menu.buttons == null) return;
            var b = _menu.button;
            _menu.buttons[b._id.login].text = b._text.login;
            _menu.buttons[b._id.sign_Up].text = b._text.sign_Up;
        }

        public void _Start() => Two_Buttons(mag, _State.network.account.offline, _menu._text.title, _menu.buttons);

        /// <summary>A menu page of two buttons with the back look, as the signed-out menu and the world cloud's menu are.</summary>
        public static void Two_Buttons(Manager Mag, int State, string Title, UI__Menu.Button[] Buttons)
        {
            var menu = Mag.ui.menu;
            Mag.ui.message.Disable(State, true);
            Mag.ui.gameplay.Enable(false);
            menu.Enable(menu._id.button_2);
            menu.Button_Close(menu._close.back);
            menu.Title(Title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
            menu.Button_2_Layout_Button_2();
            menu.Button_2_Set_Array(Buttons, Buttons.Length);
            Mag.sound.Tap();
        }

        /// <summary>
        /// Leaves state, title and sound alone, unlike _Start.
        /// </summary>
        public void Refresh()
        {
            Menu.Button_2_Layout_Button_2();
            Menu.Button_2_Set_Array(_menu.buttons, _menu.button._id.number);
        }

        public void Close() => Network__Account__Main.Network_Menu(mag);
    }
}
