/*
 * Notes the buttons pressed on a guest's profile in Stand_In__Calls, and holds references to the
 * page's scene objects without using them itself.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a guest's profile: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Multiplayer__Guest__Profile : Component
    {
        /// <summary>
        /// Empty and unrecorded, so repeated calls leave no trace.
        /// </summary>
        public void Image__Update() { }
        public Cls cls;

        /// <summary>
        /// Starts as null in every field, as does cls itself, until code elsewhere assigns them.
        /// </summary>
        public sealed class Cls { public SceneObject add_Friend_Root, detail_Root, button_Kick_Obj, button_Give_Candy_Obj; }
        public void Back() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile.Back");
        public void Close() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile.Close");
        public void Input__Add_Friend() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile.Input__Add_Friend");
        public void Input__Detail() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile.Input__Detail");
        /// <summary>
        /// Does not open the confirmation or remove anyone; the No and Yes answers below are
        /// independent calls.
        /// </summary>
        public void Input__Kick() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile.Input__Kick");
        public void Input__Give_Candy() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile.Input__Give_Candy");
        public void Kick_Confirm__Input__No() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile.Kick_Confirm__Input__No");
        public void Kick_Confirm__Input__Yes() => Stand_In__Calls.Add("Network__Multiplayer__Guest__Profile.Kick_Confirm__Input__Yes");
    }
}
