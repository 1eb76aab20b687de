/*
 * Records the password reset's button and field actions in Stand_In__Calls, while its two update
 * methods do nothing, so no call here moves a reset forward or leads to another.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for password reset: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Reset_Password : Component
    {
        /// <summary>
        /// Both updates are empty and unrecorded, so they can run repeatedly without filling the
        /// call record.
        /// </summary>
        public void Keyboard__Update() { }
        public void Reset__Connect__Update() { }

        public sealed partial class _Email
        {
            public readonly Id _id = new Id();
            public sealed class Id { public readonly int email = 0; }
        }
        public void Back() => Stand_In__Calls.Add("Network__Account__Reset_Password.Back");
        public void Close() => Stand_In__Calls.Add("Network__Account__Reset_Password.Close");
        /// <summary>
        /// Only notes the request; the confirm, success and fail answers below are separate calls
        /// that a caller must make itself.
        /// </summary>
        public void Input__Reset() => Stand_In__Calls.Add("Network__Account__Reset_Password.Input__Reset");
        public void Input__Input_Field() => Stand_In__Calls.Add("Network__Account__Reset_Password.Input__Input_Field");
        public void Reset__Confirm__Input__No() => Stand_In__Calls.Add("Network__Account__Reset_Password.Reset__Confirm__Input__No");
        public void Reset__Confirm__Input__Yes() => Stand_In__Calls.Add("Network__Account__Reset_Password.Reset__Confirm__Input__Yes");
        public void Reset__Success__Input__Ok() => Stand_In__Calls.Add("Network__Account__Reset_Password.Reset__Success__Input__Ok");
        public void Reset__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Account__Reset_Password.Reset__Fail__Input__Ok");
    }
}
