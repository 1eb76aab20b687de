using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the about page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Menu__About
    {
        public Cls cls;

        public sealed class Cls { public SceneObject[] page__Button__Roots; }
        public void Back() => Stand_In__Calls.Add("UI__Menu__About.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__About.Close");
        public void Input_Page(int Id) => Stand_In__Calls.Add("UI__Menu__About.Input_Page", Id);
    }
}
