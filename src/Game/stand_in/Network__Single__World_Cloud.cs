using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the world cloud menu: its texts and its share and download pages; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Single__World_Cloud : Component
    {
        public Network__Single__World_Cloud__Share share;
        public Network__Single__World_Cloud__Download download;
        public void Menu__Init__Text() { }


        public sealed partial class _Menu
        {
            public int page = 1;
            public sealed partial class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int share = 0, download = 1; }
        }

        public Detail_Cls detail_Cls;

        public sealed class Detail_Cls { public SceneObject snapshot__Zoom__Root, title_Input_Obj, button__Rate__Root; }
        public void Menu() => Stand_In__Calls.Add("Network__Single__World_Cloud.Menu");
    }
}
