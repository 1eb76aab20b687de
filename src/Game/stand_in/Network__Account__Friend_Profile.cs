/*
 * Notes the calls of a friend's main, detail and more pages in Stand_In__Calls, each under its
 * type and method name. The nested id classes give the buttons of the main and more pages their
 * numbers, counted from 0 on each page. Renaming, rejecting and removing stop at the record: no
 * friend data is held or changed, and the rename updates are empty.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for friend profiles: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Friend_Profile : Component
    {
        /// <summary>
        /// Both rename updates do nothing, so a rename input is not followed by any text.
        /// </summary>
        public void Detail__Rename__Keyboard__Update() { }
        public void More__Rename__Keyboard__Update() { }
        /// <summary>
        /// Left unassigned by this class; set it before reading the portrait or the button array.
        /// </summary>
        public Cls cls;
        /// <summary>
        /// The reference is fixed but its page can be written, so callers share one page value per
        /// component.
        /// </summary>
        public readonly __Detail _detail = new __Detail();

        /// <summary>
        /// Both fields start as null, the array included, so it needs filling before it is indexed.
        /// </summary>
        public sealed class Cls { public SceneObject portrait__Pivot; public SceneObject[] button__Roots; }
        public sealed partial class _Main { public sealed partial class Button { public readonly Id _id = new Id(); } public sealed class Id { public readonly int send_Message = 0, detail = 1, more = 2; } }
        public sealed partial class _More { public sealed partial class Button { public readonly Id _id = new Id(); } public sealed class Id { public readonly int rename = 0, reject_Message = 1, remove_Friend = 2; } }
        /// <summary>
        /// Pages count from 1, unlike the button ids, which start at 0.
        /// </summary>
        public sealed class __Detail { public int page = 1; }
        public void Main__Back() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Main__Back");
        public void Main__Close() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Main__Close");
        public void Main__Input__Portrait() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Main__Input__Portrait");
        public void Main__Input__Send_Message() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Main__Input__Send_Message");
        public void Main__Input__Detail() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Main__Input__Detail");
        public void Main__Input__More() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Main__Input__More");
        public void Detail__Back() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Detail__Back");
        public void Detail__Close() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Detail__Close");
        /// <summary>
        /// Records Id but leaves _detail.page as it is; whoever needs the page to move must set it.
        /// </summary>
        public void Detail__Input__Page(int Id) => Stand_In__Calls.Add("Network__Account__Friend_Profile.Detail__Input__Page", Id);
        public void Detail__Input__Rename() => Stand_In__Calls.Add("Network__Account__Friend_Profile.Detail__Input__Rename");
        public void More__Back() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Back");
        public void More__Close() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Close");
        public void More__Input__Portrait() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Portrait");
        public void More__Input__Rename() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Rename");
        /// <summary>
        /// One input stands before two pairs of answers below, Reject_Message and Relieve_Reject.
        /// Which pair applies is not decided here, since no reject state is kept.
        /// </summary>
        public void More__Input__Reject() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Reject");
        public void More__Input__Remove_Friend() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Remove_Friend");
        /// <summary>
        /// The answers do not check that a question is open; each call adds its entry.
        /// </summary>
        public void More__Input__Reject_Message__Confirm__No() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Reject_Message__Confirm__No");
        public void More__Input__Reject_Message__Confirm__Yes() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Reject_Message__Confirm__Yes");
        public void More__Input__Relieve_Reject__Confirm__No() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Relieve_Reject__Confirm__No");
        public void More__Input__Relieve_Reject__Confirm__Yes() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Relieve_Reject__Confirm__Yes");
        /// <summary>
        /// Removal has three answers, No, Yes and the check box, and each has a distinct name in
        /// the record.
        /// </summary>
        public void More__Input__Remove_Friend__Confirm__No() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Remove_Friend__Confirm__No");
        public void More__Input__Remove_Friend__Confirm__Yes() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Remove_Friend__Confirm__Yes");
        /// <summary>
        /// Keeps no ticked state: two calls give two equal entries, not an on and an off.
        /// </summary>
        public void More__Input__Remove_Friend__Confirm__Check_Box() => Stand_In__Calls.Add("Network__Account__Friend_Profile.More__Input__Remove_Friend__Confirm__Check_Box");
    }
}
