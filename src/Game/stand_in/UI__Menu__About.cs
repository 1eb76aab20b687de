using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the about page: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class UI__Menu__About : Component
    {
        public Cls cls;

        public sealed class Cls { public SceneObject[] page__Button__Roots; }
        public void Back() => Stand_In__Calls.Add("UI__Menu__About.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__About.Close");
        public void Input_Page(int Id) => Stand_In__Calls.Add("UI__Menu__About.Input_Page", Id);
    }
}
