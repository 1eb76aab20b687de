using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the region page: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Single__Multiplayer__World__Region
    {
        public Cls cls;

        public sealed class Cls { public SceneObject[] region_Objs; }
        public void Back() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Region.Back");
        public void Input__Bottom_Button() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Region.Input__Bottom_Button");
        public void Input__Region(int Id) => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Region.Input__Region", Id);
    }
}
