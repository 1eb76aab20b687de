using Engine;

namespace Zuno
{
    /// <summary>Stand-in for world sharing: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Single__World_Cloud__Share : Component
    {
        public void Detail__Keyboard__Update() { }
        public void Upload__Timeout__Update() { }
        public void Upload__Block__Update() { }
        public void Timer__Update() { }

        public sealed partial class _Select { public int page = 1; }
        public void Select(bool Value) => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Select", Value);
        public void Select__Input__Button() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Select__Input__Button");
        public void Detail__Back() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Detail__Back");
        public void Detail__Close() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Detail__Close");
        public void Detail__Input__World_Title() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Detail__Input__World_Title");
        public void Detail__Input__Share() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Detail__Input__Share");
        public void Upload__Input__Timeout__OK() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Upload__Input__Timeout__OK");
    }
}
