using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the room information page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Multiplayer__Room
    {
        public void _Start() => Stand_In__Calls.Add("Network__Multiplayer__Room._Start");
        public void Back() => Stand_In__Calls.Add("Network__Multiplayer__Room.Back");
        public void Close() => Stand_In__Calls.Add("Network__Multiplayer__Room.Close");
    }
}
