/*
 * Records the steps of signing up, first the id page and then the password page, as names in
 * Stand_In__Calls. No step checks that an earlier one ran, and none opens the next page, so the
 * order in the record is simply the order in which callers made the calls. The four update methods
 * are empty and leave no entry.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for sign-up: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Sign_Up : Component
    {
        /// <summary>
        /// The updates return at once and are not noted, so the record holds only the discrete
        /// actions below.
        /// </summary>
        public void Zuno_Id__Input_Field__Check__Update() { }
        public void Zuno_Id__Keyboard__Update() { }
        public void Password__Keyboard__Update() { }
        public void Sign_Up__Update() { }

        public sealed partial class _Zuno_Id
        {
            public readonly Id _id = new Id();
            /// <summary>
            /// Ids are numbered per page: zuno_Id is 0 here and password is also 0 in _Password, so
            /// an id means something only together with its page.
            /// </summary>
            public sealed class Id { public readonly int zuno_Id = 0; }
        }


        public sealed partial class _Password
        {
            public readonly Id _id = new Id();
            public sealed class Id { public readonly int password = 0, repeat = 1; }
        }
        public void Zuno_Id() => Stand_In__Calls.Add("Network__Account__Sign_Up.Zuno_Id");
        public void Zuno_Id__Back() => Stand_In__Calls.Add("Network__Account__Sign_Up.Zuno_Id__Back");
        public void Zuno_Id__Close() => Stand_In__Calls.Add("Network__Account__Sign_Up.Zuno_Id__Close");
        /// <summary>
        /// Does not lead on to the password page; it leaves just its own entry.
        /// </summary>
        public void Zuno_Id__Input__Next() => Stand_In__Calls.Add("Network__Account__Sign_Up.Zuno_Id__Input__Next");
        public void Zuno_Id__Input__Input_Field() => Stand_In__Calls.Add("Network__Account__Sign_Up.Zuno_Id__Input__Input_Field");
        public void Password__Back() => Stand_In__Calls.Add("Network__Account__Sign_Up.Password__Back");
        public void Password__Close() => Stand_In__Calls.Add("Network__Account__Sign_Up.Password__Close");
        /// <summary>
        /// Ends after noting the call, so none of the three Sign_Up results below follows from it
        /// by itself.
        /// </summary>
        public void Password__Input__Sign_Up() => Stand_In__Calls.Add("Network__Account__Sign_Up.Password__Input__Sign_Up");
        public void Password__Input__Input_Field__Password() => Stand_In__Calls.Add("Network__Account__Sign_Up.Password__Input__Input_Field__Password");
        public void Password__Input__Input_Field__Repeat() => Stand_In__Calls.Add("Network__Account__Sign_Up.Password__Input__Input_Field__Repeat");
        public void Sign_Up__Success__Input__Ok() => Stand_In__Calls.Add("Network__Account__Sign_Up.Sign_Up__Success__Input__Ok");
        public void Sign_Up__Same_Id__Input__Ok() => Stand_In__Calls.Add("Network__Account__Sign_Up.Sign_Up__Same_Id__Input__Ok");
        public void Sign_Up__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Account__Sign_Up.Sign_Up__Fail__Input__Ok");
    }
}
