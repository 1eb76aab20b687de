/*
 * Notes calls to the host's room menu and its invite pages in Stand_In__Calls, by method name and,
 * where there is one, the id passed in. No method here opens a page or changes _Menu.page, so a
 * caller sees no effect beyond the note.
 */
using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the host's room menu: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Multiplayer__Server : Component
    {
        public void Menu__Init__Text() { }


        public sealed partial class _Menu
        {
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            /// <summary>
            /// The ids run from 0 to 5 without gaps. They are instance fields, so they are read
            /// through a Button's _id, not through the type.
            /// </summary>
            public sealed class Id { public readonly int communication = 0, player_List = 1, invite_Verify = 2, setting = 3, room = 4, disconnect = 5; }
        }
        /// <summary>
        /// Id is noted as given, with no range check.
        /// </summary>
        public void Menu(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Server.Menu", Id);
        public void Menu__Input__Page(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Server.Menu__Input__Page", Id);
        public void Menu__Input__Communication() => Stand_In__Calls.Add("Network__Multiplayer__Server.Menu__Input__Communication");
        public void Menu__Input__Invite_Verify() => Stand_In__Calls.Add("Network__Multiplayer__Server.Menu__Input__Invite_Verify");
        public void Setting() => Stand_In__Calls.Add("Network__Multiplayer__Server.Setting");
        public void Invite_Verify__Input__Page(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Server.Invite_Verify__Input__Page", Id);
        public void Invite_Verify__Input__Button(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Server.Invite_Verify__Input__Button", Id);
        /// <summary>
        /// The answer is carried by the method name alone, since neither confirm method passes a
        /// value.
        /// </summary>
        public void Invite_Verify__Input__Confirm__No() => Stand_In__Calls.Add("Network__Multiplayer__Server.Invite_Verify__Input__Confirm__No");
        public void Invite_Verify__Input__Confirm__Yes() => Stand_In__Calls.Add("Network__Multiplayer__Server.Invite_Verify__Input__Confirm__Yes");
    }
}
