using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the main menu page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Menu__Main
    {
        public Manager mag;
        public readonly __Main _main = new __Main();
        public readonly _Shop _shop = new _Shop();

        public sealed class __Main
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int world = 0, tutorial = 1, quit = 2; }
        }

        public sealed class _Shop
        {
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int get_Candys = 0, unlock_Tile = 1, unlock_Dressing = 2; }
        }

        public void Main_(bool Page_Reset)
        {
            Stand_In__Calls.Add("UI__Menu__Main.Main_", Page_Reset);
            if (mag == null) return;
            mag.main.State__Set(_State.menu.main);
            mag.ui.gameplay.Layers__Enable(false);
        }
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
