using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the create-or-join page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Single__Multiplayer__World
    {
        public readonly __Main _main = new __Main();

        public sealed class __Main
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int create = 0, join = 1; }
        }
        public void Main_() => Stand_In__Calls.Add("Network__Single__Multiplayer__World.Main_");
        public void Main__Back() => Stand_In__Calls.Add("Network__Single__Multiplayer__World.Main__Back");
    }
}
