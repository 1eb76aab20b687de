/*
 * Notes the inputs of the old-password and new-password pages in Stand_In__Calls by type and
 * method name. Keyboard, check and change updates are empty, so no password is read, compared or
 * altered, and moving between the pages is not done here.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for password change: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Change_Password : Component
    {
        /// <summary>
        /// The four updates leave no entry, which keeps the record to real inputs.
        /// </summary>
        public void Old_Password__Keyboard__Update() { }
        public void Old_Password__Check__Update() { }
        public void New_Password__Keyboard__Update() { }
        public void Change__Update() { }

        public sealed partial class _Old_Password
        {
            /// <summary>
            /// Ids count from 0 within each page: 0 is old_Password here but new_Password on the
            /// other page, so an id means nothing without its page.
            /// </summary>
            public readonly Id _id = new Id();
            public sealed class Id { public readonly int old_Password = 0; }
        }


        public sealed partial class _New_Password
        {
            public readonly Id _id = new Id();
            /// <summary>
            /// The two fields of one page need different ids: 0 for the new password, 1 for its
            /// repeat.
            /// </summary>
            public sealed class Id { public readonly int new_Password = 0, repeat = 1; }
        }
        public void Close() => Stand_In__Calls.Add("Network__Account__Change_Password.Close");
        /// <summary>
        /// Value goes into the record with the name, so calls with true and false can be told
        /// apart.
        /// </summary>
        public void Old_Password(bool Value) => Stand_In__Calls.Add("Network__Account__Change_Password.Old_Password", Value);
        public void Old_Password__Back() => Stand_In__Calls.Add("Network__Account__Change_Password.Old_Password__Back");
        public void Old_Password__Input__Next() => Stand_In__Calls.Add("Network__Account__Change_Password.Old_Password__Input__Next");
        public void Old_Password__Input__Input_Field() => Stand_In__Calls.Add("Network__Account__Change_Password.Old_Password__Input__Input_Field");
        /// <summary>
        /// Neither this nor the two Change answers below follows from a result produced here, as
        /// the check and change updates do nothing; each merely records that it was called.
        /// </summary>
        public void Old_Password__Check__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Account__Change_Password.Old_Password__Check__Fail__Input__Ok");
        public void New_Password__Back() => Stand_In__Calls.Add("Network__Account__Change_Password.New_Password__Back");
        public void New_Password__Input__Ok() => Stand_In__Calls.Add("Network__Account__Change_Password.New_Password__Input__Ok");
        public void New_Password__Input__Input_Field__New_Password() => Stand_In__Calls.Add("Network__Account__Change_Password.New_Password__Input__Input_Field__New_Password");
        public void New_Password__Input__Input_Field__Repeat() => Stand_In__Calls.Add("Network__Account__Change_Password.New_Password__Input__Input_Field__Repeat");
        public void Change__Success__Input__Ok() => Stand_In__Calls.Add("Network__Account__Change_Password.Change__Success__Input__Ok");
        public void Change__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Account__Change_Password.Change__Fail__Input__Ok");
    }
}
