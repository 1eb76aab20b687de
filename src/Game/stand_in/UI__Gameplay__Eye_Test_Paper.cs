using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the eye-test chart: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Gameplay__Eye_Test_Paper
    {
        public SceneObject cls, button_Close_Obj;
        public void Close() => Stand_In__Calls.Add("UI__Gameplay__Eye_Test_Paper.Close");
    }
}
