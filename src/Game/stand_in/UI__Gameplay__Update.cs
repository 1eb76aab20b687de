using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the version check: the UI only starts it, so the starts are counted; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class UI__Gameplay__Update : Component
    {
        public int checks;
        public void Check__Update() => checks++;

        public void Input__Update_Confirm__Yes() => Stand_In__Calls.Add("UI__Gameplay__Update.Input__Update_Confirm__Yes");
        public void Input__Update_Confirm__No() => Stand_In__Calls.Add("UI__Gameplay__Update.Input__Update_Confirm__No");
        public void Input__Update_Confirm__Check_Box() => Stand_In__Calls.Add("UI__Gameplay__Update.Input__Update_Confirm__Check_Box");
        public void Input__Update_Confirm__Back() => Stand_In__Calls.Add("UI__Gameplay__Update.Input__Update_Confirm__Back");
    }
}
