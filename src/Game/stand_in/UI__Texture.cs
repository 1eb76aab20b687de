/*
 * Remembers which picture page was asked for and logs the calls, drawing nothing: _Start stores a
 * __State number in state, while Close only logs, so state keeps its last value afterwards.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the picture viewer: the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class UI__Texture
    {
        public SceneObject close__Root;
        public int state;
        public readonly __State __state = new __State();

        /// <summary>
        /// The numbers run from 0 to 8 without repeats across the nested groups, so the single int
        /// in state tells them apart: 1 is data.load, 5 is share.detail.
        /// </summary>
        public sealed class __State
        {
            public readonly Data data = new Data();
            public readonly int photo = 3;
            public readonly World_Cloud world_Cloud = new World_Cloud();

            public sealed class Data { public readonly int save = 0, load = 1, delete = 2; }

            public sealed class World_Cloud
            {
                public readonly Share share = new Share();
                public readonly Download download = new Download();
                public sealed class Share { public readonly int select = 4, detail = 5; }
                public sealed class Download { public readonly int select = 6, detail = 7, data = 8; }
            }
        }

        public void _Start(int State)
        {
            state = State;
            Stand_In__Calls.Add("UI__Texture._Start", State);
        }
        public void Close() => Stand_In__Calls.Add("UI__Texture.Close");
    }
}
