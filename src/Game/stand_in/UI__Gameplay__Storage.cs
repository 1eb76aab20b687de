using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the side panel of the play screen: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Gameplay__Storage
    {
        public SceneObject button_Root, button_Toggle_Obj, button_Hide_Obj, button_Weather_Obj, button_Period_Obj, button_Background_Obj;
        public SceneObject button_Toggle_Mode_Root, button_Edit_Mode_Obj, button_Camera_Obj, button_Playback_Obj, button_Video_Record_Obj, button_Take_Photo_Obj;
        public void _Switch() => Stand_In__Calls.Add("UI__Gameplay__Storage._Switch");
        public void Toggle() => Stand_In__Calls.Add("UI__Gameplay__Storage.Toggle");
        public void Video_Record() => Stand_In__Calls.Add("UI__Gameplay__Storage.Video_Record");
    }
}
