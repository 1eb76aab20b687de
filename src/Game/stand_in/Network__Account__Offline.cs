using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the logged-out menu: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Account__Offline
    {
        public readonly __Menu _menu = new __Menu();

        public sealed class __Menu
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int login = 0, sign_Up = 1; }
        }
        public void Close() => Stand_In__Calls.Add("Network__Account__Offline.Close");
    }
}
