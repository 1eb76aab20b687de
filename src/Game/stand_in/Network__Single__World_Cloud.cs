using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world cloud menu: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Single__World_Cloud
    {
        public readonly __Menu _menu = new __Menu();

        public sealed class __Menu
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int share = 0, download = 1; }
        }

        public Detail_Cls detail_Cls;

        public sealed class Detail_Cls { public SceneObject snapshot__Zoom__Root, title_Input_Obj, button__Rate__Root; }
        public void Menu() => Stand_In__Calls.Add("Network__Single__World_Cloud.Menu");
    }
}
