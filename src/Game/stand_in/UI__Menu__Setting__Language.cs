using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the language page: its title; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class UI__Menu__Setting__Language : Component
    {
        public Cls cls;

        public sealed class Cls { public SceneObject[] page__Button__Roots, button_Objs; }
        public void _Start() => Stand_In__Calls.Add("UI__Menu__Setting__Language._Start");
        public void Back() => Stand_In__Calls.Add("UI__Menu__Setting__Language.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__Setting__Language.Close");
        public void Input_Page(int Id) => Stand_In__Calls.Add("UI__Menu__Setting__Language.Input_Page", Id);
        public void Input_Button(int Id) => Stand_In__Calls.Add("UI__Menu__Setting__Language.Input_Button", Id);
    }
}
