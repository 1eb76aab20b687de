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
        static Camera() => ProcessState.Register(typeof(Camera), ResetAll);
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

        // Draw list: widgets of this camera's layer in depth order, with the sort key each had when it was placed.
        readonly List<Widget> drawList = new List<Widget>();
        long[] drawKeys = new long[0];
        int builtVersion = -1, builtLayer = -1;
        // Shared by every camera so that a mark left by one pass is never mistaken for another's.
        static int passMark;
        int mark, layerId;

        // The last walk, flat and depth first: the objects entered, each with the distance back to its parent's entry
        // (0 for a root), the entries its subtree takes, its stamp then and how many widgets it gave. A branch whose
        // stamp has not changed is copied as it stands instead of walked, and the matrices are worked out in one pass
        // down the arrays.
        sealed class Walk
        {
            public SceneObject[] obj = new SceneObject[64];
            public Transform[] tr = new Transform[64];
            public int[] slot = new int[64];
            // The transform's move count when the matrix was last worked out; -1 for an entry not placed yet.
            public int[] moves = new int[64];
            public int[] back = new int[64], size = new int[64], stamp = new int[64], widgets = new int[64], widgetStart = new int[64];
            // The pass that found the entry again while building the next walk.
            public int[] matched = new int[64];
            public Affine2[] matrix = new Affine2[64];
            // The transform's own matrix as of its move count: a branch moved by its parent is placed again from
            // these, in order, without a visit to each transform.
            public Affine2[] local = new Affine2[64];
            public int count;
            public Widget[] gathered = new Widget[64];
            public int gatheredCount;

            public void Room(int entries)
            {
                if (obj.Length >= entries) return;
                int n = System.Math.Max(entries, obj.Length * 2);
                System.Array.Resize(ref obj, n);
                System.Array.Resize(ref tr, n);
                System.Array.Resize(ref slot, n);
                System.Array.Resize(ref moves, n);
                System.Array.Resize(ref back, n);
                System.Array.Resize(ref size, n);
                System.Array.Resize(ref stamp, n);
                System.Array.Resize(ref widgets, n);
                System.Array.Resize(ref widgetStart, n);
                System.Array.Resize(ref matched, n);
                System.Array.Resize(ref matrix, n);
                System.Array.Resize(ref local, n);
            }

            public void WidgetRoom(int count)
            {
                if (gathered.Length < count) System.Array.Resize(ref gathered, System.Math.Max(count, gathered.Length * 2));
            }

            // Lets go of what the last use left beyond the new end.
            public void Trim(int oldCount, int oldGathered)
            {
                if (oldCount > count) { System.Array.Clear(obj, count, oldCount - count); System.Array.Clear(tr, count, oldCount - count); }
                if (oldGathered > gatheredCount) System.Array.Clear(gathered, gatheredCount, oldGathered - gatheredCount);
            }
        }

        Walk last = new Walk(), next = new Walk();

        /// <summary>The visible widgets of this camera's layer, back to front, each with its world matrix set.</summary>
        public List<Widget> CollectDrawList()
        {
            mark = unchecked(passMark += 2);
            int layer = Layers.Id(cullingLayer);
            if (layer != layerId) { layerId = layer; last.count = last.gatheredCount = 0; }
            changed.Clear();
            bool rewalked = Rewalk();
            Place();
            if (rewalked || builtVersion != DrawOrder.Version || builtLayer != layerId || last.gatheredCount != drawList.Count)
            {
                if (builtLayer != layerId || !Patch()) Resort();
                builtVersion = DrawOrder.Version;
                builtLayer = layerId;
            }
            return drawList;
        }

        // Builds this frame's walk into the spare buffer from the roots, keeping every unchanged branch of the last.
        // False when nothing changed, so the walk and the widgets it holds are the last frame's.
        bool Rewalk()
        {
            var roots = SceneManager.Roots;
            // Nothing changed anywhere: the last walk stands.
            int at = 0;
            bool same = true;
            for (int i = 0; i < roots.Count && same; i++)
            {
                var r = roots[i];
                if (!Enters(r)) continue;
                same = at < last.count && last.obj[at] == r && last.stamp[at] == r.DrawStamp;
                if (same) at += last.size[at];
            }
            if (same && at == last.count) return false;

            var w = next;
            int oldCount = w.count, oldGathered = w.gatheredCount;
            w.count = w.gatheredCount = 0;
            int cursor = 0;
            for (int i = 0; i < roots.Count; i++)
            {
                var r = roots[i];
                if (!Enters(r)) continue;
                int found = Find(r, ref cursor, 0, last.count);
                Take(r, -1, found);
            }
            for (int c = 0; c < last.count; c += last.size[c])
                if (last.matched[c] != mark) Gone_Branch(c);
            w.Trim(oldCount, oldGathered);
            next = last;
            last = w;
            return true;
        }

        bool Enters(SceneObject o) => o.activeSelf && o.WidgetsShown(layerId) > 0;

        // The last walk's entry for an object among the sibling entries from cursor to end (-1 when it had none).
        int Find(SceneObject o, ref int cursor, int first, int end)
        {
            for (int pass = 0; pass < 2; pass++)
            {
                for (int c = cursor; c < end; c += last.size[c])
                    if (last.obj[c] == o) { cursor = c + last.size[c]; last.matched[c] = mark; return c; }
                // Siblings keep their order, so a miss from the cursor is usually a new object; look once from the start.
                if (cursor == first) break;
                cursor = first;
            }
            return -1;
        }

        // One object into the new walk: copied with its whole branch when its stamp is the one seen, else walked.
        void Take(SceneObject o, int parent, int old)
        {
            var w = next;
            if (old >= 0 && last.stamp[old] == o.DrawStamp)
            {
                int n = last.size[old], at = w.count;
                w.Room(at + n);
                System.Array.Copy(last.obj, old, w.obj, at, n);
                System.Array.Copy(last.tr, old, w.tr, at, n);
                System.Array.Copy(last.slot, old, w.slot, at, n);
                System.Array.Copy(last.moves, old, w.moves, at, n);
                System.Array.Copy(last.matrix, old, w.matrix, at, n);
                System.Array.Copy(last.local, old, w.local, at, n);
                System.Array.Copy(last.back, old, w.back, at, n);
                System.Array.Copy(last.size, old, w.size, at, n);
                System.Array.Copy(last.stamp, old, w.stamp, at, n);
                System.Array.Copy(last.widgets, old, w.widgets, at, n);
                w.back[at] = parent < 0 ? 0 : at - parent;
                int from = last.widgetStart[old], to = old + n < last.count ? last.widgetStart[old + n] : last.gatheredCount;
                w.WidgetRoom(w.gatheredCount + to - from);
                System.Array.Copy(last.gathered, from, w.gathered, w.gatheredCount, to - from);
                w.gatheredCount += to - from;
                w.count += n;
                return;
            }

            int me = w.count++;
            w.Room(w.count);
            w.obj[me] = o;
            w.tr[me] = o.transform;
            w.slot[me] = o.transform.Slot;
            // Walked again only because something below it changed: under the same parent (an entry is only found
            // among its parent's) and with the same move slot, its matrix stands until it or a parent moves.
            bool placed = old >= 0 && last.slot[old] == w.slot[me] && last.moves[old] >= 0;
            if (placed)
            {
                w.moves[me] = last.moves[old];
                w.local[me] = last.local[old];
                w.matrix[me] = last.matrix[old];
            }
            else w.moves[me] = -1;
            w.back[me] = parent < 0 ? 0 : me - parent;
            w.stamp[me] = o.DrawStamp;
            if (old >= 0)
            {
                int from = last.widgetStart[old];
                for (int k = 0; k < last.widgets[old]; k++) Gone(last.gathered[from + k]);
            }
            int own = 0;
            if (o.OwnWidgets > 0 && o.LayerId == layerId)
            {
                var comps = o.ComponentList;
                for (int i = 0; i < comps.Count; i++)
                {
                    if (comps[i] is Widget wd && wd.IsAlive && wd.enabled)
                    {
                        w.WidgetRoom(w.gatheredCount + 1);
                        w.gathered[w.gatheredCount++] = wd;
                        own++;
                        Change(wd);
                        wd.DrawMark = mark;
                        // A widget new to the walk gets its matrix here when the entry is not placed again.
                        if (placed) wd.DrawMatrix = w.matrix[me];
                    }
                }
            }
            w.widgets[me] = own;
            var kids = o.ChildList;
            int first = old + 1, end = old >= 0 ? old + last.size[old] : 0, cursor = first;
            for (int i = 0; i < kids.Count; i++)
            {
                var k = kids[i];
                // Hidden branches, dead ones and those that show nothing on this layer are not entered.
                if (!Enters(k)) continue;
                Take(k, me, old >= 0 ? Find(k, ref cursor, first, end) : -1);
            }
            if (old >= 0)
                for (int c = first; c < end; c += last.size[c])
                    if (last.matched[c] != mark) Gone_Branch(c);
            w.size[me] = w.count - me;
        }

        // The widgets that may have come, gone or moved this pass; only these change places in the list.
        readonly List<Widget> changed = new List<Widget>();

        void Change(Widget W)
        {
            if (W.ChangeMark == mark) return;
            W.ChangeMark = mark;
            changed.Add(W);
        }

        // A widget of the last walk whose entry was walked again: gone, unless the new walk gives it again.
        void Gone(Widget W)
        {
            Change(W);
            if (W.DrawMark != mark) W.DrawMark = mark + 1;
        }

        // A branch of the last walk that the new one does not have.
        void Gone_Branch(int Entry)
        {
            int from = last.widgetStart[Entry], to = Entry + last.size[Entry] < last.count ? last.widgetStart[Entry + last.size[Entry]] : last.gatheredCount;
            for (int k = from; k < to; k++) Gone(last.gathered[k]);
        }

        int[] removedAt = new int[0];

        // Takes the changed widgets out of the list and puts back, sorted in, those still drawn. False when the list
        // cannot be patched (it did not hold what it should), and the whole list is sorted again.
        bool Patch()
        {
            var depths = DrawOrder.DepthChanged;
            for (int i = 0; i < depths.Count; i++) Change(depths[i]);
            int count = drawList.Count, n = last.gatheredCount;
            if (removedAt.Length < count) removedAt = new int[count * 2];
            if (movedKeys.Length < changed.Count) { movedKeys = new long[changed.Count * 2]; movedItems = new Widget[changed.Count * 2]; }
            int removed = 0, moved = 0;
            for (int c = 0; c < changed.Count; c++)
            {
                var wd = changed[c];
                int at = count > 0 ? System.Array.BinarySearch(drawKeys, 0, count, wd.SortKey) : -1;
                bool was = at >= 0 && drawList[at] == wd;
                if (was) { removedAt[at] = mark; removed++; }
                // Walked again: drawn. Left by its walk: gone. Only its depth changed: drawn if it was.
                bool drawn = wd.DrawMark == mark || (wd.DrawMark != mark + 1 && was);
                if (!drawn) continue;
                movedKeys[moved] = Key(wd);
                movedItems[moved] = wd;
                moved++;
            }
            if (count - removed + moved != n) return false;
            // The runs between the removed places close up, moved as blocks: the widgets themselves are not touched.
            var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(drawList);
            int kept = 0;
            for (int i = 0; i < count;)
            {
                if (removedAt[i] == mark) { i++; continue; }
                int j = i;
                while (j < count && removedAt[j] != mark) j++;
                if (kept != i)
                {
                    items.Slice(i, j - i).CopyTo(items.Slice(kept));
                    drawKeys.AsSpan(i, j - i).CopyTo(drawKeys.AsSpan(kept));
                }
                kept += j - i;
                i = j;
            }
            Merge(kept, moved, n);
            return true;
        }

        // One pass down the walk: each entry whose transform or parent moved gets its world matrix again from its
        // parent's and hands it to its widgets; an unmoved branch keeps the matrices it has. Only an entry whose own
        // transform moved reads it.
        void Place()
        {
            var w = last;
            var tr = w.tr;
            var slot = w.slot;
            var counts = TransformMoves.Counts;
            var moves = w.moves;
            var back = w.back;
            var widgets = w.widgets;
            var matrix = w.matrix;
            var own = w.local;
            var gathered = w.gathered;
            var moved = placeMoved;
            if (moved.Length < w.count) moved = placeMoved = new bool[System.Math.Max(w.count, moved.Length * 2)];
            int g = 0;
            for (int i = 0; i < w.count; i++)
            {
                w.widgetStart[i] = g;
                int b = back[i], count = counts[slot[i]];
                bool now = count != moves[i] || (b != 0 && moved[i - b]);
                moved[i] = now;
                if (!now) { g += widgets[i]; continue; }
                if (count != moves[i])
                {
                    moves[i] = count;
                    own[i] = tr[i].LocalMatrix;
                }
                var m = b == 0 ? own[i] : matrix[i - b].Then(own[i]);
                matrix[i] = m;
                for (int k = widgets[i]; k > 0; k--) gathered[g++].DrawMatrix = m;
            }
        }

        bool[] placeMoved = new bool[64];

        // Depth then creation order, packed in one number so the sort compares plain integers.
        static long Key(Widget w) => ((long)w.depth << 32) | (uint)w.Serial;

        long[] movedKeys = new long[0];
        Widget[] movedItems = new Widget[0];

        // Widgets still drawn with the key they were placed by keep their places; only the ones that are new or
        // moved are sorted, then merged in. A frame where a few figures change depth sorts those few. When the walk
        // is the last frame's, the widgets are the ones in the list and only their keys need checking.
        void Resort()
        {
            int n = last.gatheredCount;
            var gathered = last.gathered;
            if (drawKeys.Length < n) System.Array.Resize(ref drawKeys, n * 2);
            if (movedKeys.Length < n) { movedKeys = new long[n * 2]; movedItems = new Widget[n * 2]; }
            int kept = 0, moved = 0;
            for (int i = 0; i < n; i++) gathered[i].DrawMark = mark;
            int kept_Mark = mark + 1;
            for (int i = 0; i < drawList.Count; i++)
            {
                var w = drawList[i];
                if (w.DrawMark != mark || Key(w) != drawKeys[i]) continue;
                w.DrawMark = kept_Mark;
                drawList[kept] = w;
                drawKeys[kept] = drawKeys[i];
                kept++;
            }
            for (int i = 0; i < n; i++)
            {
                var w = gathered[i];
                if (w.DrawMark != mark) continue;
                movedKeys[moved] = Key(w);
                movedItems[moved] = w;
                moved++;
            }
            Merge(kept, moved, n);
        }

        // The kept run (the list's first entries, in order) and the moved ones (sorted here) into one list of n.
        void Merge(int kept, int moved, int n)
        {
            if (drawKeys.Length < n) System.Array.Resize(ref drawKeys, n * 2);
            System.Array.Sort(movedKeys, movedItems, 0, moved);
            if (drawList.Count > n) drawList.RemoveRange(n, drawList.Count - n);
            while (drawList.Count < n) drawList.Add(null);
            // Merge from the back, so the kept run can stay where it is until it is passed; the kept widgets after
            // each moved one shift as one block.
            var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(drawList);
            int a = kept - 1, o = n - 1;
            for (int b = moved - 1; b >= 0; b--)
            {
                long key = movedKeys[b];
                int lo = a < 0 ? -1 : System.Array.BinarySearch(drawKeys, 0, a + 1, key);
                lo = (lo < 0 ? ~lo : lo + 1) - 1;
                int len = a - lo;
                if (len > 0)
                {
                    items.Slice(lo + 1, len).CopyTo(items.Slice(o - len + 1));
                    drawKeys.AsSpan(lo + 1, len).CopyTo(drawKeys.AsSpan(o - len + 1));
                    o -= len;
                    a = lo;
                }
                items[o] = movedItems[b];
                drawKeys[o] = key;
                movedItems[b].SortKey = key;
                o--;
            }
            System.Array.Clear(movedItems, 0, moved);
        }

        internal static void ResetAll() => cameras.Clear();
    }
}
