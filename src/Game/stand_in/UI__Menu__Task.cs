using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the tasks page: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class UI__Menu__Task : Component
    {
        public void Init__Text() { }
        public int rate_Resets;
        /// <summary>An update lets the player be asked to rate the game again.</summary>
        public void Reset_Rate_It() => rate_Resets++;

        public Cls cls;

        public sealed class Cls { public SceneObject[] page__Button__Roots, reward_Button_Objs; }
        public void Back() => Stand_In__Calls.Add("UI__Menu__Task.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__Task.Close");
        public void Input_Page(int Id) => Stand_In__Calls.Add("UI__Menu__Task.Input_Page", Id);
        public void Input_Reward(int Id) => Stand_In__Calls.Add("UI__Menu__Task.Input_Reward", Id);
    }
}
