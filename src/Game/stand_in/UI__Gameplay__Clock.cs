/*
 * Receives the clock panel's close and hour-button inputs and notes each one in Stand_In__Calls,
 * without changing any state of its own. The object fields name what a touch can be matched
 * against, and the matching caller then picks the input method.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Clock : Component
    {
        public void _Update() { }
        public SceneObject cls, button_Close_Obj;
        /// <summary>
        /// One array for each hour, so several objects can stand for the same button. They are null
        /// until assigned, so they need filling before anything loops over them.
        /// </summary>
        public SceneObject[] button_O_Clock_One_Objs, button_O_Clock_Two_Objs, button_O_Clock_Three_Objs, button_O_Clock_Four_Objs, button_O_Clock_Five_Objs, button_O_Clock_Six_Objs, button_O_Clock_Seven_Objs, button_O_Clock_Eight_Objs, button_O_Clock_Nine_Objs, button_O_Clock_Ten_Objs, button_O_Clock_Eleven_Objs, button_O_Clock_Twelve_Objs;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Clock.Close");
        /// <summary>
        /// The noted text is a plain string: renaming a method leaves it unchanged, and whatever
        /// looks up the old text must be kept in step. Each hour has its own text, which is how the
        /// entries tell the buttons apart.
        /// </summary>
        public void Input_Button_One() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_One");
        public void Input_Button_Two() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Two");
        public void Input_Button_Three() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Three");
        public void Input_Button_Four() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Four");
        public void Input_Button_Five() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Five");
        public void Input_Button_Six() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Six");
        public void Input_Button_Seven() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Seven");
        public void Input_Button_Eight() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Eight");
        public void Input_Button_Nine() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Nine");
        public void Input_Button_Ten() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Ten");
        public void Input_Button_Eleven() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Eleven");
        public void Input_Button_Twelve() => Stand_In__Calls.Add("UI__Gameplay__Clock.Input_Button_Twelve");
    }
}
