using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// An orthographic camera that sees one layer. It shows <see cref="viewHeight"/> world pixels from top to
    /// bottom, divided by its zoom; the width follows the screen's shape. Cameras draw in order of depth.
    /// </summary>
    public sealed class Camera : Component
    {
        static readonly List<Camera> cameras = new List<Camera>();

        public string cullingLayer = "Default";
        public float viewHeight = 120f;
        float _zoom = 1f;
        public int depth;
        public bool clearToColor;
        public Color backgroundColor = Color.black;
        public bool Enabled => isActiveAndEnabled;

        public float zoom
        {
            get => _zoom;
            set => _zoom = value <= 0.0001f ? 0.0001f : value;
        }

        /// <summary>World pixels visible from top to bottom.</summary>
        public float VisibleHeight => viewHeight / _zoom;
        public float VisibleWidth => VisibleHeight * Screen.width / Screen.height;
        /// <summary>Screen pixels per world pixel.</summary>
        public float PixelsPerUnit => Screen.height / VisibleHeight;

        protected override void Awake() => cameras.Add(this);
        protected override void OnDestroy() => cameras.Remove(this);

        /// <summary>Every live camera in drawing order (depth, then creation).</summary>
        public static List<Camera> AllInOrder(List<Camera> into)
        {
            into.Clear();
            foreach (var c in cameras) if (c.isActiveAndEnabled) into.Add(c);
            into.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.Order.CompareTo(b.Order));
            return into;
        }

        /// <summary>The first live camera that sees a layer.</summary>
        public static Camera ForLayer(string layer)
        {
            foreach (var c in cameras) if (c.isActiveAndEnabled && c.cullingLayer == layer) return c;
            return null;
        }

        Vector2 Centre { get { var p = transform.position; return new Vector2(p.x, p.y); } }

        /// <summary>World point to screen pixels (origin bottom-left, y up).</summary>
        public Vector2 WorldToScreenPoint(Vector2 world)
        {
            float ppu = PixelsPerUnit;
            var c = Centre;
            return new Vector2((world.x - c.x) * ppu + Screen.width / 2f, (world.y - c.y) * ppu + Screen.height / 2f);
        }

        /// <summary>Screen pixels (origin bottom-left) to a world point.</summary>
        public Vector2 ScreenToWorldPoint(Vector2 screen)
        {
            float ppu = PixelsPerUnit;
            var c = Centre;
            return new Vector2((screen.x - Screen.width / 2f) / ppu + c.x, (screen.y - Screen.height / 2f) / ppu + c.y);
        }

        /// <summary>The visible world rectangle.</summary>
        public Rect ViewRect
        {
            get
            {
                var c = Centre;
                float h = VisibleHeight, w = VisibleWidth;
                return new Rect(c.x - w / 2, c.y - h / 2, w, h);
            }
        }

        // Draw list: widgets of this camera's layer in depth order, rebuilt only when the order could have changed.
        readonly List<Widget> drawList = new List<Widget>();
        readonly List<Widget> gathered = new List<Widget>();
        int builtVersion = -1;

        /// <summary>The visible widgets of this camera's layer, back to front, each with its world matrix set.</summary>
        public List<Widget> CollectDrawList()
        {
            gathered.Clear();
            var roots = SceneManager.Roots;
            if (shownLayer != cullingLayer) { shownLayer = cullingLayer; shownRoots.Clear(); }
            while (shownRoots.Count < roots.Count) shownRoots.Add((null, 0, false));
            if (shownRoots.Count > roots.Count) shownRoots.RemoveRange(roots.Count, shownRoots.Count - roots.Count);
            for (int i = 0; i < roots.Count; i++)
            {
                var r = roots[i];
                var seen = shownRoots[i];
                if (seen.root != r || seen.stamp != r.ShapeStamp)
                {
                    seen = (r, r.ShapeStamp, Holds(r));
                    shownRoots[i] = seen;
                }
                if (seen.holds) Gather(r, Affine2.Identity);
            }
            if (builtVersion != DrawOrder.Version || gathered.Count != drawList.Count)
            {
                SortByDepth();
                builtVersion = DrawOrder.Version;
            }
            return drawList;
        }

        // Per root: whether anything under it, shown or hidden, is a widget on this camera's layer, and the stamp then.
        readonly List<(SceneObject root, int stamp, bool holds)> shownRoots = new List<(SceneObject, int, bool)>();
        string shownLayer;

        bool Holds(SceneObject o)
        {
            if (!o.IsAlive) return false;
            if (o.Layer == cullingLayer)
            {
                var comps = o.ComponentList;
                for (int i = 0; i < comps.Count; i++) if (comps[i] is Widget) return true;
            }
            var kids = o.ChildList;
            for (int i = 0; i < kids.Count; i++) if (Holds(kids[i])) return true;
            return false;
        }

        long[] sortKeys = new long[0];
        Widget[] sortItems = new Widget[0];

        // Depth then creation order, packed in one number so the sort compares plain integers.
        void SortByDepth()
        {
            int n = gathered.Count;
            if (sortKeys.Length < n) { sortKeys = new long[n * 2]; sortItems = new Widget[n * 2]; }
            for (int i = 0; i < n; i++)
            {
                var w = gathered[i];
                sortKeys[i] = ((long)w.depth << 32) | (uint)w.Serial;
                sortItems[i] = w;
            }
            Array.Sort(sortKeys, sortItems, 0, n);
            drawList.Clear();
            for (int i = 0; i < n; i++) drawList.Add(sortItems[i]);
            Array.Clear(sortItems, 0, n);
        }

        void Gather(SceneObject o, Affine2 parent)
        {
            if (!o.IsAlive || !o.activeSelf) return;
            var m = parent.Then(o.transform.LocalMatrix);
            if (o.Layer == cullingLayer)
            {
                var comps = o.ComponentList;
                for (int i = 0; i < comps.Count; i++)
                {
                    if (comps[i] is Widget w && w.IsAlive && w.enabled)
                    {
                        w.DrawMatrix = m;
                        gathered.Add(w);
                    }
                }
            }
            var kids = o.ChildList;
            for (int i = 0; i < kids.Count; i++) Gather(kids[i], m);
        }

        internal static void ResetAll() => cameras.Clear();
    }
}
