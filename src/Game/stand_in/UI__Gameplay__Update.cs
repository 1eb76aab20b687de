using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the new-version question: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Gameplay__Update
    {
        public void Input__Update_Confirm__Yes() => Stand_In__Calls.Add("UI__Gameplay__Update.Input__Update_Confirm__Yes");
        public void Input__Update_Confirm__No() => Stand_In__Calls.Add("UI__Gameplay__Update.Input__Update_Confirm__No");
        public void Input__Update_Confirm__Check_Box() => Stand_In__Calls.Add("UI__Gameplay__Update.Input__Update_Confirm__Check_Box");
        public void Input__Update_Confirm__Back() => Stand_In__Calls.Add("UI__Gameplay__Update.Input__Update_Confirm__Back");
    }
}
