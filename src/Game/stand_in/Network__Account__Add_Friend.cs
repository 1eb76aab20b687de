/*
 * Takes the search, submit and detail page calls for adding friends and notes each in
 * Stand_In__Calls under its type and method name, with the argument where one is given. The Update
 * methods are empty, so polling them has no effect and leaves no entry. The two holder classes
 * carry the scene objects of the search and submit pages. No method changes a page or sends a
 * request.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for adding friends: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Add_Friend : Component
    {
        /// <summary>
        /// Empty on purpose of its callers: the four updates can be called at any rate without
        /// filling the call record.
        /// </summary>
        public void Search__Keyboard__Update() { }
        public void Search__Search__Update() { }
        public void Submit__Keyboard__Update() { }
        public void Submit__Submit__Update() { }
        /// <summary>
        /// Nothing in this class assigns the two holders, so they must be set before their objects
        /// are read.
        /// </summary>
        public Search_Cls search_Cls;
        public Submit_Cls submit_Cls;

        /// <summary>
        /// The objects start as null; whoever creates the holder has to fill them in.
        /// </summary>
        public sealed class Search_Cls { public SceneObject input_Field__Root, button__Search__Root, button__Add_Friend__Root, portrait__Pivot; }
        public sealed class Submit_Cls { public SceneObject input_Field__Root, button__Submit__Root, portrait__Pivot; }
        public sealed partial class _Search { public readonly From _from = new From(); public sealed class From { public readonly int menu = 0; } }
        public sealed partial class _Submit { public readonly From _from = new From(); public sealed class From { public readonly int search = 0, guest_Profile = 1; } }
        /// <summary>
        /// From is noted unchecked. The values named for it are 0 for search and 1 for
        /// guest_Profile, in _Submit.From.
        /// </summary>
        public void Submit(int From) => Stand_In__Calls.Add("Network__Account__Add_Friend.Submit", From);
        public void Search(int Id) => Stand_In__Calls.Add("Network__Account__Add_Friend.Search", Id);
        /// <summary>
        /// Back and close have separate entries, so a reader of the record can tell the two ways
        /// out apart.
        /// </summary>
        public void Search__Back() => Stand_In__Calls.Add("Network__Account__Add_Friend.Search__Back");
        public void Search__Close() => Stand_In__Calls.Add("Network__Account__Add_Friend.Search__Close");
        public void Search__Input__Input_Field() => Stand_In__Calls.Add("Network__Account__Add_Friend.Search__Input__Input_Field");
        public void Search__Input__Search() => Stand_In__Calls.Add("Network__Account__Add_Friend.Search__Input__Search");
        public void Search__Input__Add_Friend() => Stand_In__Calls.Add("Network__Account__Add_Friend.Search__Input__Add_Friend");
        public void Search__Input__Portrait() => Stand_In__Calls.Add("Network__Account__Add_Friend.Search__Input__Portrait");
        public void Submit__Back() => Stand_In__Calls.Add("Network__Account__Add_Friend.Submit__Back");
        public void Submit__Close() => Stand_In__Calls.Add("Network__Account__Add_Friend.Submit__Close");
        public void Submit__Input__Input_Field() => Stand_In__Calls.Add("Network__Account__Add_Friend.Submit__Input__Input_Field");
        public void Submit__Input__Submit() => Stand_In__Calls.Add("Network__Account__Add_Friend.Submit__Input__Submit");
        public void Submit__Input__Portrait() => Stand_In__Calls.Add("Network__Account__Add_Friend.Submit__Input__Portrait");
        /// <summary>
        /// Only notes the answer; since Submit__Submit__Update is empty, no failure is raised from
        /// this class.
        /// </summary>
        public void Submit__Submit__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Account__Add_Friend.Submit__Submit__Fail__Input__Ok");
        public void Detail__Back() => Stand_In__Calls.Add("Network__Account__Add_Friend.Detail__Back");
        /// <summary>
        /// Id is recorded as passed, with no page kept or limited.
        /// </summary>
        public void Detail__Input__Page(int Id) => Stand_In__Calls.Add("Network__Account__Add_Friend.Detail__Input__Page", Id);
    }
}
