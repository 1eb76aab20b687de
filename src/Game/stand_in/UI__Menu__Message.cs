using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the notice page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Menu__Message
    {
        public void Back() => Stand_In__Calls.Add("UI__Menu__Message.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__Message.Close");
    }
}
