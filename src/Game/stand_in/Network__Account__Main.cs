using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the account menu while logged in: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Account__Main : Component
    {
        public void Init__Text() { }

        public Manager mag;


        public sealed partial class _Menu
        {
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int message = 0, friend_List = 1, friend_Verify = 2, add_Friend = 3, blacklist = 4, my_Account = 5, change_Password = 6, logout = 7; }
        }

        // Back goes to the page the account menu was opened from: the network menu in single play.
        public void Menu__Back()
        {
            Stand_In__Calls.Add("Network__Account__Main.Menu__Back");
            if (mag != null && mag.multi.Term_Single_Mode()) mag.main.State__Set(_State.network.single.menu);
        }
        public void Input__Menu__Page(int Id) => Stand_In__Calls.Add("Network__Account__Main.Input__Menu__Page", Id);
        public void Input__Logout() => Stand_In__Calls.Add("Network__Account__Main.Input__Logout");
        public void Logout__Confirm__No() => Stand_In__Calls.Add("Network__Account__Main.Logout__Confirm__No");
        public void Logout__Confirm__Yes() => Stand_In__Calls.Add("Network__Account__Main.Logout__Confirm__Yes");
    }
}
