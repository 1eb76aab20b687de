using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the share pages (slot choice, detail): only what the scene flow calls. The upload itself is built (Network__Single__World_Cloud__Share.Transfer.cs).</summary>
    public sealed partial class Network__Single__World_Cloud__Share : Component
    {
        public void Detail__Keyboard__Update() { }

        public sealed partial class _Select { public int page = 1; }
        public void Select(bool Value) => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Select", Value);
        public void Select__Input__Button() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Select__Input__Button");
        public void Detail__Back() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Detail__Back");
        public void Detail__Close() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Detail__Close");
        public void Detail__Input__World_Title() => Stand_In__Calls.Add("Network__Single__World_Cloud__Share.Detail__Input__World_Title");
    }
}
