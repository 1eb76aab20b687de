using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the calendar gadget: its texts are bound; its captions would be refreshed here; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class UI__Gameplay__Calendar : Component
    {
        public int text_Inits;
        public void Init_Text() => text_Inits++;

        public SceneObject cls, button_Close_Obj, month_Number_Obj, month_Text_Obj;
        public SceneObject[] button__Page__Roots, head_Objs, day_Objs;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Calendar.Close");
        public void Input_Page(int Id) => Stand_In__Calls.Add("UI__Gameplay__Calendar.Input_Page", Id);
        public void Input_Month() => Stand_In__Calls.Add("UI__Gameplay__Calendar.Input_Month");
        public void Input_Head(int Id) => Stand_In__Calls.Add("UI__Gameplay__Calendar.Input_Head", Id);
        public void Input_Day(int Id) => Stand_In__Calls.Add("UI__Gameplay__Calendar.Input_Day", Id);
    }
}
