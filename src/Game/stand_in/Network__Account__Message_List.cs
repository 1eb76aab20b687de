using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the message list page: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Account__Message_List : Component
    {
        public readonly __From _from = new __From();

        public sealed class __From { public readonly int main = 0; }
        public void _Start(int Id) => Stand_In__Calls.Add("Network__Account__Message_List._Start", Id);
        public void Back() => Stand_In__Calls.Add("Network__Account__Message_List.Back");
        public void Close() => Stand_In__Calls.Add("Network__Account__Message_List.Close");
        public void Input__Page(int Id) => Stand_In__Calls.Add("Network__Account__Message_List.Input__Page", Id);
        public void Input__User(int Id) => Stand_In__Calls.Add("Network__Account__Message_List.Input__User", Id);
        public void Input__User__Close(int Id) => Stand_In__Calls.Add("Network__Account__Message_List.Input__User__Close", Id);
    }
}
