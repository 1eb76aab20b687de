using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the candy gift confirmation: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Multiplayer__Give_Candy__Confirm : Component
    {
        public void _Update() { }
        public void Back() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy__Confirm.Back");
        public void Close() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy__Confirm.Close");
        public void Confirm() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy__Confirm.Confirm");
        public void Confirm__Input__No() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy__Confirm.Confirm__Input__No");
        public void Confirm__Input__Yes() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy__Confirm.Confirm__Input__Yes");
    }
}
