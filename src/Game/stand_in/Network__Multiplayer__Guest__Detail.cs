using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for a guest's detail page: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Multiplayer__Guest__Detail : Component
    {
        public void Back() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Detail.Back");
        public void Input__Page(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Guest__Detail.Input__Page", Id);
    }
}
