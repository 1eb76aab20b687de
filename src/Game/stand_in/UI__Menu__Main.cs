/*
 * Opens the main menu frame and notes the choices made in it. Main_ does real work: it hides the
 * message and the play screen, then sets up the shared menu frame through the manager. The page,
 * tutorial, quit, rating and homepage inputs only leave an entry in Stand_In__Calls, so a caller
 * sees no change of state from them.
 */
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the main menu page: its texts, the shop icons the unlock panel shows, and the names the touch
    /// routers use; each call is noted in <see cref="Stand_In__Calls"/>. Opening it shows the menu frame with its
    /// title and close button and no buttons in the list.
    /// </summary>
    public sealed partial class UI__Menu__Main : Component
    {
        public void Init() { }
        public void Main__Init__Text() { }
        public void Shop__Init__Text() { }

        public sealed partial class _Shop
        {
            public sealed partial class Button
            {
                /// <summary>
                /// Instance fields and not constants, so the names and ids are read through a
                /// button object.
                /// </summary>
                public readonly Sprite_Name_ _sprite_Name = new Sprite_Name_();
                public readonly Id _id = new Id();
                public sealed class Sprite_Name_ { public readonly string unlock_Tile = "UI_Menu_Shop_Unlock_Tile", unlock_Dressing = "UI_Menu_Shop_Unlock_Dressing"; }
            }
            public sealed class Id { public readonly int get_Candys = 0, unlock_Tile = 1, unlock_Dressing = 2; }
        }

        public Manager mag;

        public sealed partial class _Main
        {
            /// <summary>
            /// Pages count from 1 here; Main_ with true returns to that first page.
            /// </summary>
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int world = 0, tutorial = 1, quit = 2; }
        }

        public void Main_(bool Page_Reset)
        {
            // Noted before the manager is checked, so a menu without a manager still records the
            // call but shows nothing and keeps its page.
            Stand_In__Calls.Add("UI__Menu__Main.Main_", Page_Reset);
            if (mag == null) return;
            var ui = mag.ui;
            var menu = ui.menu;
            // The message and play screen go first, so that neither stays up behind the menu
            // enabled next.
            ui.message.Disable(_State.menu.main, true);
            ui.gameplay.Enable(false);
            menu.Enable(menu._id.button_1);
            menu.Button_Close(menu._close.close);
            menu.Title(_main._text.title, _Language.font_Type.setting);
            menu.Bottom_Disable();
            // Leaves the list without buttons; the rows belong to the shared menu frame, so
            // whatever another page showed there must be cleared.
            MyBehaviour.Falses(menu.button_1_Rows.objs, 0, 0);
            // With false the page survives, so coming back from a subpage can land where the
            // player was.
            if (Page_Reset) _main.page = 1;
        }
        /// <summary>
        /// Notes the Id without moving _main.page.
        /// </summary>
        public void Main__Input__Page(int Id) => Stand_In__Calls.Add("UI__Menu__Main.Main__Input__Page", Id);
        public void Tutorial__Confirm() => Stand_In__Calls.Add("UI__Menu__Main.Tutorial__Confirm");
        public void Quit__Confirm() => Stand_In__Calls.Add("UI__Menu__Main.Quit__Confirm");
        public void Shop() => Stand_In__Calls.Add("UI__Menu__Main.Shop");
        public void Tutorial__Confirm__Input__No() => Stand_In__Calls.Add("UI__Menu__Main.Tutorial__Confirm__Input__No");
        public void Tutorial__Confirm__Input__Yes() => Stand_In__Calls.Add("UI__Menu__Main.Tutorial__Confirm__Input__Yes");
        public void Quit__Confirm__Input__No() => Stand_In__Calls.Add("UI__Menu__Main.Quit__Confirm__Input__No");
        public void Quit__Confirm__Input__Yes() => Stand_In__Calls.Add("UI__Menu__Main.Quit__Confirm__Input__Yes");
        public void Rate_It__Confirm__Input__No() => Stand_In__Calls.Add("UI__Menu__Main.Rate_It__Confirm__Input__No");
        public void Rate_It__Confirm__Input__Yes() => Stand_In__Calls.Add("UI__Menu__Main.Rate_It__Confirm__Input__Yes");
        public void Homepage__Confirm__Input__No() => Stand_In__Calls.Add("UI__Menu__Main.Homepage__Confirm__Input__No");
        public void Homepage__Confirm__Input__Yes() => Stand_In__Calls.Add("UI__Menu__Main.Homepage__Confirm__Input__Yes");
    }
}
