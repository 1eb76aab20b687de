using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a guest's detail page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Multiplayer__Guest__Detail
    {
        public void Back() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Detail.Back");
        public void Input__Page(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Guest__Detail.Input__Page", Id);
    }
}
