using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the download page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Menu__Download
    {
        public void Back() => Stand_In__Calls.Add("UI__Menu__Download.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__Download.Close");
    }
}
