using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the download page: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class UI__Menu__Download : Component
    {
        public void Back() => Stand_In__Calls.Add("UI__Menu__Download.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__Download.Close");
    }
}
