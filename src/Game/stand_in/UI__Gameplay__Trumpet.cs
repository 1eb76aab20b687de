/*
 * Tracks whether the trumpet panel is open and records the input sent to it. _Start and Close set
 * active and note themselves, and Term_Active and Term__Sound answer from that flag. Tone and
 * button taps are noted by name, whereas the mouthpiece, the valves and the frame start and end
 * leave only counts or the last id.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for an instrument panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Trumpet : Component
    {
        public bool active;
        public bool Term_Active() => active;
        public bool sound = true;
        /// <summary>
        /// The sound flag matters only while the panel is open; when closed the answer is true.
        /// </summary>
        public bool Term__Sound() => !active || sound;
        public void _Update() { }
        public void _Start() { active = true; Stand_In__Calls.Add("UI__Gameplay__Trumpet._Start"); }
        public void Close() { active = false; Stand_In__Calls.Add("UI__Gameplay__Trumpet.Close"); }
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj, button_Upper_Obj, button_Lower_Obj, trumpet_Mouthpiece_Obj;
        public SceneObject[] trumpet_Valve_Objs;
        public int frame_Starts, frame_Ends, mouthpiece_Holds, valve_Held = -1;

        public void Input_Update_Start() => frame_Starts++;
        public void Input_Update_End() => frame_Ends++;
        // Held every frame as well as tapped: counted, not noted.
        public void Input_Mouthpiece() => mouthpiece_Holds++;
        /// <summary>
        /// Overwrites the previous id, so with two valves held in one frame only the later call
        /// remains.
        /// </summary>
        public void Input_Valve(int Id) => valve_Held = Id;
        public void Input_Tone_Upper() => Stand_In__Calls.Add("UI__Gameplay__Trumpet.Input_Tone_Upper");
        public void Input_Tone_Lower() => Stand_In__Calls.Add("UI__Gameplay__Trumpet.Input_Tone_Lower");
        public void Input_UI() => Stand_In__Calls.Add("UI__Gameplay__Trumpet.Input_UI");
        public void Input_Music() => Stand_In__Calls.Add("UI__Gameplay__Trumpet.Input_Music");
        public void Input_Sound() => Stand_In__Calls.Add("UI__Gameplay__Trumpet.Input_Sound");
    }
}
