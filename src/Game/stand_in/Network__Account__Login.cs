/*
 * Notes the inputs of the login's id page and password page in Stand_In__Calls by type and method
 * name. The keyboard and login updates are empty, so no text is taken in and no login succeeds or
 * fails from here.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the login page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Login : Component
    {
        /// <summary>
        /// Can be polled at any rate: the three updates neither change state nor add entries.
        /// </summary>
        public void Zuno_Id__Keyboard__Update() { }
        public void Password__Keyboard__Update() { }
        public void Login__Update() { }

        public sealed partial class _Zuno_Id
        {
            /// <summary>
            /// Each page has a single field with id 0, so zuno_Id and password share that number
            /// and are told apart by their page class.
            /// </summary>
            public readonly Id _id = new Id();
            public sealed class Id { public readonly int zuno_Id = 0; }
        }


        public sealed partial class _Password
        {
            public readonly Id _id = new Id();
            public sealed class Id { public readonly int password = 0; }
        }
        /// <summary>
        /// Opening the page is recorded too, not just the inputs on it.
        /// </summary>
        public void Zuno_Id() => Stand_In__Calls.Add("Network__Account__Login.Zuno_Id");
        public void Zuno_Id__Back() => Stand_In__Calls.Add("Network__Account__Login.Zuno_Id__Back");
        public void Zuno_Id__Close() => Stand_In__Calls.Add("Network__Account__Login.Zuno_Id__Close");
        public void Zuno_Id__Input__Next() => Stand_In__Calls.Add("Network__Account__Login.Zuno_Id__Input__Next");
        public void Zuno_Id__Input__Input_Field() => Stand_In__Calls.Add("Network__Account__Login.Zuno_Id__Input__Input_Field");
        public void Password__Back() => Stand_In__Calls.Add("Network__Account__Login.Password__Back");
        public void Password__Close() => Stand_In__Calls.Add("Network__Account__Login.Password__Close");
        /// <summary>
        /// Records the press only; no password is passed in or noted.
        /// </summary>
        public void Password__Input__Login() => Stand_In__Calls.Add("Network__Account__Login.Password__Input__Login");
        public void Password__Input__Input_Field() => Stand_In__Calls.Add("Network__Account__Login.Password__Input__Input_Field");
        public void Password__Input__Forget_Password() => Stand_In__Calls.Add("Network__Account__Login.Password__Input__Forget_Password");
        /// <summary>
        /// Does not check that a login has failed before.
        /// </summary>
        public void Login__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Account__Login.Login__Fail__Input__Ok");
    }
}
