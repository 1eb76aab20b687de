/*
 * Records account page actions by handing a fixed name, and the argument where there is one, to
 * Stand_In__Calls, so the order of calls can be read back there. The keyboard and upload updates
 * have empty bodies and leave no record. None of the recording methods touches the page number or
 * line ids held in _Detail, so asking for a page does not turn it.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the account page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__My_Account : Component
    {
        /// <summary>
        /// The three updates do nothing and are not noted, so calling them repeatedly adds no
        /// entries to the record.
        /// </summary>
        public void Detail__Introduce__Keyboard__Update() { }
        public void Edit_Email__Keyboard__Update() { }
        public void Edit_Email__Upload__Update() { }

        public sealed partial class _Detail
        {
            /// <summary>
            /// Starts at 1, not 0. Detail__Input__Page does not write it: a call with 2 notes 2 and
            /// leaves this at 1.
            /// </summary>
            public int page = 1;
            public readonly Line line = new Line();
            public sealed class Line { public readonly Id _id = new Id(); }
            /// <summary>
            /// These are readonly instance fields, not constants, so they are reached through
            /// line._id and cannot serve as case labels. The values run from 0 to 6 without a gap.
            /// </summary>
            public sealed class Id { public readonly int zuno_Id = 0, user_Name = 1, gender = 2, birthday = 3, email = 4, register_date = 5, introduce = 6; }
        }
        public void Detail(bool Value) => Stand_In__Calls.Add("Network__Account__My_Account.Detail", Value);
        public void Detail__Back() => Stand_In__Calls.Add("Network__Account__My_Account.Detail__Back");
        public void Detail__Close() => Stand_In__Calls.Add("Network__Account__My_Account.Detail__Close");
        public void Detail__Input__Page(int Id) => Stand_In__Calls.Add("Network__Account__My_Account.Detail__Input__Page", Id);
        public void Detail__To__Portrait() => Stand_In__Calls.Add("Network__Account__My_Account.Detail__To__Portrait");
        public void Detail__Input__Edit__Profile() => Stand_In__Calls.Add("Network__Account__My_Account.Detail__Input__Edit__Profile");
        public void Detail__Input__Edit__Email() => Stand_In__Calls.Add("Network__Account__My_Account.Detail__Input__Edit__Email");
        public void Detail__Input__Edit__Introduce() => Stand_In__Calls.Add("Network__Account__My_Account.Detail__Input__Edit__Introduce");
        public void Edit_Email__Back() => Stand_In__Calls.Add("Network__Account__My_Account.Edit_Email__Back");
        public void Edit_Email__Close() => Stand_In__Calls.Add("Network__Account__My_Account.Edit_Email__Close");
        public void Edit_Email__Input__Ok() => Stand_In__Calls.Add("Network__Account__My_Account.Edit_Email__Input__Ok");
        public void Edit_Email__Input__Input_Field() => Stand_In__Calls.Add("Network__Account__My_Account.Edit_Email__Input__Input_Field");
        public void Edit_Email__Upload__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Account__My_Account.Edit_Email__Upload__Fail__Input__Ok");
    }
}
