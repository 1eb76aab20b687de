using System.Collections.Generic;

namespace Engine
{
    /// <summary>A version number that changes whenever anything that decides draw order changes, so cameras re-sort only then.</summary>
    public static class DrawOrder
    {
        static DrawOrder() => ProcessState.Register(typeof(DrawOrder), Drawn);
        public static int Version { get; private set; }
        public static void Changed() => Version++;

        // Widgets whose depth changed since the last frame was drawn, so cameras move just those in their lists.
        internal static readonly List<Widget> DepthChanged = new List<Widget>();

        internal static void Depth_Changed(Widget W)
        {
            if (W.DepthQueued) return;
            W.DepthQueued = true;
            DepthChanged.Add(W);
        }

        /// <summary>After every camera has drawn.</summary>
        internal static void Drawn()
        {
            for (int i = 0; i < DepthChanged.Count; i++) DepthChanged[i].DepthQueued = false;
            DepthChanged.Clear();
        }
    }
}
