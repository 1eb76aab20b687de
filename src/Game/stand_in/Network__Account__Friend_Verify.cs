/*
 * Notes the calls of the friend request pages (list, verify, detail and success) in
 * Stand_In__Calls by type and method name, with ids where passed. Accepting or declining ends at
 * the record, so no request is stored and no page follows from another. The two holder classes
 * carry the scene objects of the verify and success pages.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for friend requests: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Friend_Verify : Component
    {
        /// <summary>
        /// Empty, so polling after an add brings no result and leaves no entry.
        /// </summary>
        public void Verify__Add__Update() { }
        /// <summary>
        /// Neither holder is assigned in this class; each must be set before its objects are read.
        /// </summary>
        public Verify_Cls verify_Cls;
        public Success_Cls success_Cls;

        /// <summary>
        /// Decline and add are separate objects, so a tap can be matched to one of them by
        /// reference.
        /// </summary>
        public sealed class Verify_Cls { public SceneObject portrait__Pivot, button__Decline__Root, button__Add__Root; }
        /// <summary>
        /// Has its own portrait pivot, apart from the one on the verify page.
        /// </summary>
        public sealed class Success_Cls { public SceneObject portrait__Pivot, button__Send_Message__Root; }
        public sealed partial class _List { public readonly From _from = new From(); public sealed class From { public readonly int main = 0; } }
        /// <summary>
        /// Takes the origin or id as a plain number and records it unchecked; _List.From names 0
        /// for main.
        /// </summary>
        public void List(int Id) => Stand_In__Calls.Add("Network__Account__Friend_Verify.List", Id);
        public void List__Back() => Stand_In__Calls.Add("Network__Account__Friend_Verify.List__Back");
        public void List__Close() => Stand_In__Calls.Add("Network__Account__Friend_Verify.List__Close");
        public void List__Input__Page(int Id) => Stand_In__Calls.Add("Network__Account__Friend_Verify.List__Input__Page", Id);
        /// <summary>
        /// The user id is not looked up or remembered, so later verify calls do not know which user
        /// was picked.
        /// </summary>
        public void List__Input__User(int Id) => Stand_In__Calls.Add("Network__Account__Friend_Verify.List__Input__User", Id);
        public void Verify__Back() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Verify__Back");
        public void Verify__Close() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Verify__Close");
        public void Verify__Input__Portrait() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Verify__Input__Portrait");
        public void Verify__Input__Decline() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Verify__Input__Decline");
        /// <summary>
        /// Does not lead on to the success page; a caller that wants that page has to bring it up
        /// itself.
        /// </summary>
        public void Verify__Input__Add() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Verify__Input__Add");
        public void Input__Verify__Confirm__Decline__No() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Input__Verify__Confirm__Decline__No");
        public void Input__Verify__Confirm__Decline__Yes() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Input__Verify__Confirm__Decline__Yes");
        /// <summary>
        /// The check box state is not kept, so the Yes answer is recorded the same way whether or
        /// not it was ticked.
        /// </summary>
        public void Input__Verify__Confirm__Decline__Check_Box() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Input__Verify__Confirm__Decline__Check_Box");
        public void Detail__Back() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Detail__Back");
        public void Detail__Close() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Detail__Close");
        public void Detail__Input__Page(int Id) => Stand_In__Calls.Add("Network__Account__Friend_Verify.Detail__Input__Page", Id);
        public void Success__Back() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Success__Back");
        public void Success__Close() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Success__Close");
        /// <summary>
        /// The success page's inputs put Input first in the name, and the recorded text follows the
        /// method name exactly; rename both together.
        /// </summary>
        public void Input__Success__Portrait() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Input__Success__Portrait");
        public void Input__Success__Send_Message() => Stand_In__Calls.Add("Network__Account__Friend_Verify.Input__Success__Send_Message");
    }
}
