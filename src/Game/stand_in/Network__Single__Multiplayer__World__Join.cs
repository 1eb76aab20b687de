using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for room joining: its captions and its room list; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Join : Component
    {
        public Network__Single__Multiplayer__World__Join__Select_Room select_Room;
        public void Process__Init__Text() { }


        public sealed partial class _Process
        {
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int quick_Join = 0, select_Server = 1; }
        }
        public void Process() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join.Process");
        public void Process__Input__Quick_Join() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join.Process__Input__Quick_Join");
        public void Process__Input__Select_Server() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Join.Process__Input__Select_Server");
    }
}
