/*
 * Notes the steps of room creation in Stand_In__Calls and offers the page number and button ids of
 * its first menu through _process. The input methods neither create a room nor move to configure;
 * they only leave their name.
 */
using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for room creation: its captions and its configuration page; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Create : Component
    {
        public Network__Single__Multiplayer__World__Create__Configure configure;
        public void Process__Init__Text() { }

        /// <summary>
        /// Built with the component, along with its button and ids, so
        /// _process.button._id.configure can be read at once and gives 1.
        /// </summary>
        public readonly __Process _process = new __Process();

        public sealed class __Process
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int quick_Create = 0, configure = 1; }
        }
        public void Process() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create.Process");
        public void Process__Input__Quick_Create() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create.Process__Input__Quick_Create");
        public void Process__Input__Configure() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create.Process__Input__Configure");
        /// <summary>
        /// Takes no state into account: it is noted even if no quick creation was noted before it.
        /// </summary>
        public void Quick_Create__Creating__Close() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create.Quick_Create__Creating__Close");
        public void Quick_Create__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create.Quick_Create__Fail__Input__Ok");
    }
}
