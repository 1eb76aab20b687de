/*
 * Keeps an open flag for the piano panel and records what callers do to it. Opening, closing, key
 * presses that begin and button taps are noted by name, while calls repeated during a hold or each
 * frame only change counters. _Start and Close flip active, which Term_Active and Term__Sound read
 * back. The input methods don't check active, so they record even while the panel is closed.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the piano panel: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Gameplay__Piano
    {
        public bool active;
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj, button_Upper_Obj, button_Lower_Obj;
        public int frame_Starts, frame_Ends, key_Holds;

        public bool sound = true;
        public bool Term_Active() => active;
        // Opened and closed by the player's instrument states.
        public void _Start() { active = true; Stand_In__Calls.Add("UI__Gameplay__Piano._Start"); }
        public void Close() { active = false; Stand_In__Calls.Add("UI__Gameplay__Piano.Close"); }
        /// <summary>
        /// False only while the panel is open with sound off; a closed panel answers true whatever
        /// sound holds.
        /// </summary>
        public bool Term__Sound() => !active || sound;
        public void UI_Button__Enable(bool Show) { if (button_UI_Obj != null) MyBehaviour.Active(button_UI_Obj, Show); }
        // Every frame while the panel is open: counted, not noted.
        public void Input_Start() => frame_Starts++;
        public void Input_End() => frame_Ends++;

        public SceneObject[] key_Black_Objs, key_White_Objs;
        /// <summary>
        /// Starts at -1, before any key is held; releasing a key doesn't reset it, so it keeps the
        /// last one.
        /// </summary>
        public int key_Held = -1;

        public void Input_Key_Black_Stationary(int Id) { key_Holds++; key_Held = Id; }
        /// <summary>
        /// Adding 100 lets both colours share key_Held: black 3 stores 3, white 3 stores 103. Black
        /// ids must stay below 100 to remain distinct.
        /// </summary>
        public void Input_Key_White_Stationary(int Id) { key_Holds++; key_Held = 100 + Id; }
        public void Input_Upper_Stationary() => key_Holds++;
        public void Input_Lower_Stationary() => key_Holds++;
        public void Input_Key_Black_Began(int Id) => Stand_In__Calls.Add("UI__Gameplay__Piano.Input_Key_Black_Began", Id);
        public void Input_Key_White_Began(int Id) => Stand_In__Calls.Add("UI__Gameplay__Piano.Input_Key_White_Began", Id);
        public void Input_Upper_Began() => Stand_In__Calls.Add("UI__Gameplay__Piano.Input_Upper_Began");
        public void Input_Lower_Began() => Stand_In__Calls.Add("UI__Gameplay__Piano.Input_Lower_Began");
        public void Input_UI() => Stand_In__Calls.Add("UI__Gameplay__Piano.Input_UI");
        public void Input_Music() => Stand_In__Calls.Add("UI__Gameplay__Piano.Input_Music");
        public void Input_Sound() => Stand_In__Calls.Add("UI__Gameplay__Piano.Input_Sound");
    }
}
