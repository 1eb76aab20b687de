using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the screen recorder: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Gameplay__Video
    {
        public SceneObject button__Root;
        public void Record__Input() => Stand_In__Calls.Add("UI__Gameplay__Video.Record__Input");
    }
}
