using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the account menu while logged out: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Account__Offline : Component
    {
        public void Init__Text() { }


        public sealed partial class _Menu
        {
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int login = 0, sign_Up = 1; }
        }
        public void Close() => Stand_In__Calls.Add("Network__Account__Offline.Close");
    }
}
