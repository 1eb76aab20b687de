using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the contact page: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class UI__Menu__Contact : Component
    {
        public void Init() { }

        public Cls cls;

        public sealed class Cls { public SceneObject[] button_Objs; }
        public void Back() => Stand_In__Calls.Add("UI__Menu__Contact.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__Contact.Close");
        public void Input_Button(int Id) => Stand_In__Calls.Add("UI__Menu__Contact.Input_Button", Id);
    }
}
