using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the single-play network menu: its texts and the pages below it; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Single : Component
    {
        public Network__Single__Multiplayer multiplayer;
        public Network__Single__World_Cloud world_Cloud;
        public void Menu__Init__Text() { }
        public void Multiplayer__Init__Text() { }


        public sealed partial class _Menu
        {
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int communication = 0, multiplayer_Mode = 1, world_Cloud = 2; }
        }


        public sealed partial class _Multiplayer
        {
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int world = 0; }
        }
        public Manager mag;

        /// <summary>
        /// Shows nothing yet, but is the state the account pages go back to. From play it stays a note: entering an
        /// empty menu from the HUD's network button left every later tap dead.
        /// </summary>
        public void Menu()
        {
            Stand_In__Calls.Add("Network__Single.Menu");
            if (mag != null && !mag.main.Term__State__Gameplay()) mag.main.State__Set(_State.network.single.menu);
        }
        public void Menu__Close() => Stand_In__Calls.Add("Network__Single.Menu__Close");
        public void Multiplayer()
        {
            multiplayers++;
            Stand_In__Calls.Add("Network__Single.Multiplayer");
        }

        public int multiplayers;
    }
}
