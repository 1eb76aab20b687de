using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The network menu of single play: the way to the account pages, to rooms and to the world cloud. It also
    /// holds the big-button records of the multiplayer pages and the create page's texts.
    /// </summary>
    public sealed partial class Network__Single : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Single__Multiplayer multiplayer;
        public Network__Single__World_Cloud world_Cloud;

        public sealed partial class _Menu
        {
            public int page = 1, page_Max = 1;
            public UI__Menu.Button[] buttons;
            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name
                {
                    public readonly string communication = "UI_Menu_Network_Message", multiplayer_Mode = "UI_Menu_Main_World", world_Cloud = "UI_Menu_Network_Cloud";
                }
            }
            public sealed class Id { public readonly int communication = 0, multiplayer_Mode = 1, world_Cloud = 2, number = 3; }
        }

        /// <summary>A mode chooser that no page shows; its records are filled all the same.</summary>
        public sealed partial class _Multiplayer
        {
            public int page = 1;
            public UI__Menu.Button[] buttons;
            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name { public readonly string world = "UI_Menu_Main_World", beside = "UI_Menu_Network_Multiplayer_Beside"; }
            }
            public sealed class Id { public readonly int world = 0, beside = 1, number = 2; }
        }

        UI__Menu Ui => mag.ui.menu;

        /// <summary>Once, before any page opens: the records of every lobby page.</summary>
        public void Init()
        {
            Menu__Init();
            Multiplayer__Init();
            multiplayer.world.Init();
        }

        public void Menu__Init()
        {
            var b = _menu.button;
            UI__Menu.Button__New(ref _menu.buttons, b._id.number);
            _menu.buttons[b._id.communication].sprite_Name = b._sprite_Name.communication;
            _menu.buttons[b._id.multiplayer_Mode].sprite_Name = b._sprite_Name.multiplayer_Mode;
            _menu.buttons[b._id.world_Cloud].sprite_Name = b._sprite_Name.world_Cloud;
            _menu.page_Max = UI__Menu.Page_Max_Set(b._id.number, 3);
            Menu__Init__Text();
        }

        public void Menu__Init__Text()
        {
            if (_menu.buttons == null) return;
            var b = _menu.button;
            _menu.buttons[b._id.communication].text = b._text.communication;
            _menu.buttons[b._id.multiplayer_Mode].text = b._text.multiplayer_Mode;
            _menu.buttons[b._id.world_Cloud].text = b._text.world_Cloud;
        }

        public void Multiplayer__Init()
        {
            var b = _multiplayer.button;
            UI__Menu.Button__New(ref _multiplayer.buttons, b._id.number);
            _multiplayer.buttons[b._id.world].sprite_Name = b._sprite_Name.world;
            _multiplayer.buttons[b._id.beside].sprite_Name = b._sprite_Name.beside;
            Multiplayer__Init__Text();
        }

        public void Multiplayer__Init__Text()
        {
            if (_multiplayer.buttons == null) return;
            var b = _multiplayer.button;
            _multiplayer.buttons[b._id.world].text = b._text.world;
            _multiplayer.buttons[b._id.beside].text = b._text.beside;
        }

        /// <summary>
        /// The frame every lobby page opens with: its state over the menu backdrop, its menu page, the corner button
        /// (close or back), the title, no page number, no bottom button (unless Bottom is given) and no item pages.
        /// </summary>
        public static void Page__Open(Manager Mag, int State, int Menu_Page, bool Close, string Title, string Bottom = null)
        {
            var ui = Mag.ui.menu;
            Mag.ui.message.Disable(State, true);
            ui.Enable(Menu_Page);
            ui.Button_Close(Close ? ui._close.close : ui._close.back);
            ui.Title(Title, _Language.font_Type.setting);
            ui.Page_Disable();
            if (Bottom == null) ui.Bottom_Disable();
            else
            {
                ui.Bottom(ui._button.bottom.position_X.side, Bottom);
                ui.Bottom_Button_On(_Language.font_Type.setting);
            }
            False(ui.item_Page_Root);
        }

        /// <summary>Two big buttons on the three-button page, both on, no badges.</summary>
        public static void Two_Buttons(UI__Menu Ui, UI__Menu.Button[] Buttons)
        {
            Ui.Button_3_Layout_Button_2();
            Ui.Button_3_Set_Array(Buttons, 2);
            for (int i = 0; i < 2; i++) Ui.Button_3__On(i);
            Ui.Button_3__Prompt__Disable();
        }

        /// <summary>Opens the network menu; in play the HUD goes away under it.</summary>
        public void Menu()
        {
            mag.ui.gameplay.Enable(false);
            Page__Open(mag, _State.network.single.menu, Ui._id.button_3, true, _menu._text.title);
            Menu__Refresh();
            mag.sound.Tap();
        }

        public void Menu__Refresh()
        {
            if (_menu.buttons == null) return;
            _menu.page = System.Math.Max(1, System.Math.Min(_menu.page, _menu.page_Max));
            Ui.Page_Check(_menu.page, _menu.page_Max, Ui.button_3__Button__Page__Roots);
            Ui.Button_3_Layout_Button_3();
            var id = _menu.button._id;
            var slots = Ui.button_3_Button_Objs;
            for (int i = 0; slots != null && i < slots.Length; i++)
            {
                int b = UI__Menu.Slot_To_Id(_menu.page, slots, i);
                if (b >= id.number)
                {
                    False(slots[i]);
                    continue;
                }
                Ui.Button_3__Set(i, _menu.buttons, b);
                Ui.Button_3__On(i);
                Ui.Button_3__Prompt(i, b == id.communication ? mag.account.Communication__Prompt() : 0);
            }
        }

        /// <summary>The unread badge alone, when a poll brings news while the menu is open.</summary>
        public void Menu__Refresh__Communication()
        {
            if (mag.main.state != _State.network.single.menu || _menu.buttons == null) return;
            var slots = Ui.button_3_Button_Objs;
            for (int i = 0; slots != null && i < slots.Length; i++)
                if (UI__Menu.Slot_To_Id(_menu.page, slots, i) == _menu.button._id.communication)
                    Ui.Button_3__Prompt(i, mag.account.Communication__Prompt());
        }

        public void Menu__Close()
        {
            Ui.Close(true);
            mag.sound.Tap();
        }

        /// <summary>Multiplayer Mode, or a multiplayer post in play: the world page, with the HUD put away.</summary>
        public void Multiplayer()
        {
            mag.ui.gameplay.Enable(false);
            multiplayer.world.Main_();
        }
    }
}
