using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the room information panel: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Multiplayer__Room : Component
    {
        public void _Start() => Stand_In__Calls.Add("Network__Multiplayer__Room._Start");
        public void Back() => Stand_In__Calls.Add("Network__Multiplayer__Room.Back");
        public void Close() => Stand_In__Calls.Add("Network__Multiplayer__Room.Close");
    }
}
