using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the world-room lobby: its texts and its pages; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Single__Multiplayer__World : Component
    {
        public Network__Single__Multiplayer__World__Region region;
        public Network__Single__Multiplayer__World__Create create;
        public Network__Single__Multiplayer__World__Join join;
        public void Main__Init__Text() { }


        public sealed partial class _Main
        {
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int create = 0, join = 1; }
        }
        public void Main_() => Stand_In__Calls.Add("Network__Single__Multiplayer__World.Main_");
        public void Main__Back() => Stand_In__Calls.Add("Network__Single__Multiplayer__World.Main__Back");
    }
}
