using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the calendar gadget: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Gameplay__Calendar
    {
        public SceneObject cls, button_Close_Obj, month_Number_Obj, month_Text_Obj;
        public SceneObject[] button__Page__Roots, head_Objs, day_Objs;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Calendar.Close");
        public void Input_Page(int Id) => Stand_In__Calls.Add("UI__Gameplay__Calendar.Input_Page", Id);
        public void Input_Month() => Stand_In__Calls.Add("UI__Gameplay__Calendar.Input_Month");
        public void Input_Head(int Id) => Stand_In__Calls.Add("UI__Gameplay__Calendar.Input_Head", Id);
        public void Input_Day(int Id) => Stand_In__Calls.Add("UI__Gameplay__Calendar.Input_Day", Id);
    }
}
