/*
 * Keeps whether the drum kit panel is open and whether its sound is on, and notes openings,
 * closings and inputs in Stand_In__Calls. _Start and Close flip the open flag, which Term_Active
 * reports and Term__Sound takes into account.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for an instrument panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Drum_Kit : Component
    {
        public bool active;
        public bool Term_Active() => active;
        // Opened and closed by the player's instrument states.
        public void _Start() { active = true; Stand_In__Calls.Add("UI__Gameplay__Drum_Kit._Start"); }
        /// <summary>
        /// Only the open flag is cleared; the sound setting stays as it was for the next opening.
        /// </summary>
        public void Close() { active = false; Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Close"); }
        public bool sound = true;
        /// <summary>
        /// A closed panel answers true whatever the setting says, so it cannot mute anything. With
        /// sound false, the answer is false while open and true again after Close.
        /// </summary>
        public bool Term__Sound() => !active || sound;
        public void _Update() { }
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj;
        public SceneObject hi_Hats_Collider_Obj, cymbal_Crash_Collider_Obj, tom_Snare_Collider_Obj, bass_Collider_Obj;
        public SceneObject tom_Small_Collider_Obj, tom_Medium_Collider_Obj, tom_Floor_Collider_Obj, cymbal_Ride_Collider_Obj;

        /// <summary>
        /// The three button inputs are only noted: Input_Sound does not flip the sound field.
        /// </summary>
        public void Input_UI() => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_UI");
        public void Input_Music() => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Music");
        public void Input_Sound() => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Sound");
        /// <summary>
        /// Is_Effect keeps the value the caller passed in, for this and the other drum inputs, and
        /// the position is not part of the note.
        /// </summary>
        public void Input_Hi_Hats(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Hi_Hats");
        public void Input_Cymbal_Crash(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Cymbal_Crash");
        public void Input_Tom_Snare(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Tom_Snare");
        public void Input_Bass(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Bass");
        public void Input_Tom_Small(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Tom_Small");
        public void Input_Tom_Medium(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Tom_Medium");
        public void Input_Tom_Floor(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Tom_Floor");
        public void Input_Cymbal_Ride(Vector3 Position, ref bool Is_Effect) => Stand_In__Calls.Add("UI__Gameplay__Drum_Kit.Input_Cymbal_Ride");
    }
}
