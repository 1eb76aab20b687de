using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for joining a room: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Single__Multiplayer__World__Join
    {
        public readonly __Process _process = new __Process();

        public sealed class __Process
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int quick_Join = 0, select_Server = 1; }
        }
        public void Process() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join.Process");
        public void Process__Input__Quick_Join() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join.Process__Input__Quick_Join");
        public void Process__Input__Select_Server() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join.Process__Input__Select_Server");
    }
}
