/*
 * Notes each call to the blacklist's list, main and detail pages in Stand_In__Calls, under the
 * type and method name and with any id passed. No list of users is kept, so opening, paging and
 * relieving change nothing beyond that record.
 */
using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the blacklist page: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Account__Blacklist : Component
    {
        /// <summary>
        /// Not assigned in this class; it must be set before the portrait or relieve button is
        /// read.
        /// </summary>
        public Cls cls;

        public sealed class Cls { public SceneObject portrait__Pivot, button__Relieve__Root; }
        public sealed partial class _List { public readonly From _from = new From(); public sealed class From { public readonly int main = 0; } }
        /// <summary>
        /// The id is noted as given; _List.From names 0 for main as an origin.
        /// </summary>
        public void List(int Id) => Stand_In__Calls.Add("Network__Account__Blacklist.List", Id);
        public void List__Back() => Stand_In__Calls.Add("Network__Account__Blacklist.List__Back");
        public void List__Close() => Stand_In__Calls.Add("Network__Account__Blacklist.List__Close");
        public void List__Input__Page(int Id) => Stand_In__Calls.Add("Network__Account__Blacklist.List__Input__Page", Id);
        /// <summary>
        /// No lookup is made, so an id that fits no user is recorded like any other.
        /// </summary>
        public void List__Input__User(int Id) => Stand_In__Calls.Add("Network__Account__Blacklist.List__Input__User", Id);
        public void Main__Back() => Stand_In__Calls.Add("Network__Account__Blacklist.Main__Back");
        public void Main__Close() => Stand_In__Calls.Add("Network__Account__Blacklist.Main__Close");
        public void Main__Input__Portrait() => Stand_In__Calls.Add("Network__Account__Blacklist.Main__Input__Portrait");
        /// <summary>
        /// Asking and answering are independent entries: no question is opened here, and the No and
        /// Yes methods do not check that one was asked.
        /// </summary>
        public void Main__Input__Blacklist_Relieve() => Stand_In__Calls.Add("Network__Account__Blacklist.Main__Input__Blacklist_Relieve");
        public void Main__Input__Blacklist_Relieve__Confirm__No() => Stand_In__Calls.Add("Network__Account__Blacklist.Main__Input__Blacklist_Relieve__Confirm__No");
        public void Main__Input__Blacklist_Relieve__Confirm__Yes() => Stand_In__Calls.Add("Network__Account__Blacklist.Main__Input__Blacklist_Relieve__Confirm__Yes");
        public void Detail__Back() => Stand_In__Calls.Add("Network__Account__Blacklist.Detail__Back");
        public void Detail__Input__Page(int Id) => Stand_In__Calls.Add("Network__Account__Blacklist.Detail__Input__Page", Id);
    }
}
