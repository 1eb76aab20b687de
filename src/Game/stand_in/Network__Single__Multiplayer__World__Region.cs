using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the region page: its texts; the names its other callers use, each call noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Region : Component
    {
        public Cls cls;

        public sealed class Cls { public SceneObject[] region_Objs; }
        public void Back() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Region.Back");
        public void Input__Bottom_Button() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Region.Input__Bottom_Button");
        public void Input__Region(int Id) => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Region.Input__Region", Id);
    }
}
