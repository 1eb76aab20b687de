using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the contact page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Menu__Contact
    {
        public Cls cls;

        public sealed class Cls { public SceneObject[] button_Objs; }
        public void Back() => Stand_In__Calls.Add("UI__Menu__Contact.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__Contact.Close");
        public void Input_Button(int Id) => Stand_In__Calls.Add("UI__Menu__Contact.Input_Button", Id);
    }
}
