/*
 * Runs the multiplayer page that offers two buttons, create and join. Init must come first: it
 * builds the button array and then prepares the region, create and join pages. Main_ opens the
 * page and lets Main__Setup lay the finished buttons on it, while Main__Back returns to the
 * network menu.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>The world page of multiplayer: create a room on this world, or join someone else's.</summary>
    public sealed partial class Network__Single__Multiplayer__World : MyBehaviour
    {
        public Manager mag;
        public Network__Single__Multiplayer__World__Region region;
        public Network__Single__Multiplayer__World__Create create;
        public Network__Single__Multiplayer__World__Join join;

        public sealed partial class _Main
        {
            /// <summary>
            /// Null until Main__Init has run; the values in Id are the indexes into it.
            /// </summary>
            public UI__Menu.Button[] buttons;
            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                public sealed class Sprite_Name { public readonly string create = "UI_Menu_Portal_Open", join = "UI_Menu_Portal_Join"; }
            }
            /// <summary>
            /// number is the array's length, so a third button would take id 2 and raise number to
            /// 3.
            /// </summary>
            public sealed class Id { public readonly int create = 0, join = 1, number = 2; }
        }

        UI__Menu Ui => mag.ui.menu;

        public void Init()
        {
            Main__Init();
            region.Init__From();
            region.Init__Sprite_Name();
            create.Process__Init();
            join.Init();
        }

        public void Main__Init()
        {
            var b = _main.button;
            // Makes room for both buttons before the lines below fill them by id.
            UI__Menu.Button__New(ref _main.buttons, b._id.number);
            _main.buttons[b._id.create].sprite_Name = b._sprite_Name.create;
            _main.buttons[b._id.join].sprite_Name = b._sprite_Name.join;
            Main__Init__Text();
        }

        public void Main__Init__Text()
        {
            // The texts can be set again on their own, for they are apart from the sprites; before
            // the buttons exist there is nothing to fill.
            if (_main.buttons == null) return;
            var b = _main.button;
            _main.buttons[b._id.create].text = b._text.create;
            _main.buttons[b._id.join].text = b._text.join;
        }

        public void Main_()
        {
            Network__Single.Page__Open(mag, _State.network.single._multiplayer.world.main, Ui._id.button_2, false, _main._text.title);
            // Follows the opening, so the buttons are laid on the page just shown.
            Main__Setup();
            mag.sound.Tap();
        }

        public void Main__Setup()
        {
            Ui.Button_2_Layout_Button_2();
            Ui.Button_2_Set_Array(_main.buttons, _main.button._id.number);
        }

        /// <summary>Back always leads to the network menu, also when a multiplayer post opened this page.</summary>
        public void Main__Back() => mag.network.single.Menu();
    }
}
