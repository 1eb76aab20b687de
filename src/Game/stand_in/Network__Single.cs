using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the network menu: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Single
    {
        public readonly __Menu _menu = new __Menu();

        public sealed class __Menu
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int communication = 0, multiplayer_Mode = 1, world_Cloud = 2; }
        }

        public readonly __Multiplayer _multiplayer = new __Multiplayer();

        public sealed class __Multiplayer
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int world = 0; }
        }
        public void Menu() => Stand_In__Calls.Add("Network__Single.Menu");
        public void Menu__Close() => Stand_In__Calls.Add("Network__Single.Menu__Close");
        public void Multiplayer() => Stand_In__Calls.Add("Network__Single.Multiplayer");
    }
}
