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
        // Widgets the last walk draws (those under hidden entries not counted).
        int drawnCount;
        /// <summary>Branches built again because they gained or lost objects or widgets (the rest of the walk stays as it is).</summary>
        internal int Rebuilds;
        /// <summary>Entries those rebuilds wrote.</summary>
        internal int Rebuilt;
        /// <summary>Entries the placing passes went into (those of still branches are passed over).</summary>
        internal int Entered;
        /// <summary>Entries brought up to date where they stand because something under their parent changed.</summary>
        internal int Looked;

        // The walk, flat and depth first: every object that has drawn on this layer since its parent's branch was
        // last built, hidden ones kept (flagged off and skipped with their branch), each with the distance back to
        // its parent's entry (0 for a root), the entries its subtree takes, its stamp when last looked at, its own
        // widgets and where they start. A show or hide flips a flag where the entry stands; a branch that gains or
        // loses objects is built again in its place, with every unchanged branch below it copied over (a root's
        // whole walk only when the root's own children or widgets change). What the pass of every frame reads sits
        // together in one small struct an entry.
        sealed class Walk
        {
            // What the pass over every entry each frame reads, side by side; the pass writes an entry only when its
            // transform moved, so the lines of a still crowd stay clean.
            public Entry[] e = new Entry[8];
            // Whether the entry was placed again in this pass, for its children in the same pass: one byte an entry,
            // only ever read after the pass wrote it (a parent comes before its children).
            public bool[] moved = new bool[8];
            // Read by that pass only at hidden entries.
            public Shape[] sh = new Shape[8];
            public SceneObject[] obj = new SceneObject[8];
            public int[] stamp = new int[8];
            // The pass that found the entry again while building the next walk.
            public int[] matched = new int[8];
            public int count;
            public Widget[] gathered = new Widget[8];
            public int gatheredCount;

            public void Room(int entries)
            {
                if (obj.Length >= entries) return;
                int n = System.Math.Max(entries, obj.Length * 2);
                System.Array.Resize(ref e, n);
                System.Array.Resize(ref moved, n);
                System.Array.Resize(ref sh, n);
                System.Array.Resize(ref obj, n);
                System.Array.Resize(ref stamp, n);
                System.Array.Resize(ref matched, n);
            }

            public void WidgetRoom(int count)
            {
                if (gathered.Length < count) System.Array.Resize(ref gathered, System.Math.Max(count, gathered.Length * 2));
            }

            // Holds nothing any more.
            public void Release()
            {
                System.Array.Clear(obj, 0, count);
                System.Array.Clear(gathered, 0, gatheredCount);
                count = gatheredCount = 0;
            }

            // Entries from..from+n of another walk to the end of this one, as they stand; the first is a branch's
            // top, the distance back to its parent is set by the caller.
            public void Append(Walk src, int from, int n)
            {
                int at = count;
                Room(at + n);
                System.Array.Copy(src.e, from, e, at, n);
                System.Array.Copy(src.sh, from, sh, at, n);
                System.Array.Copy(src.obj, from, obj, at, n);
                System.Array.Copy(src.stamp, from, stamp, at, n);
                int wFrom = src.sh[from].widgetStart, wTo = from + n < src.count ? src.sh[from + n].widgetStart : src.gatheredCount;
                int shift = gatheredCount - wFrom;
                for (int i = 0; i < n; i++) sh[at + i].widgetStart += shift;
                WidgetRoom(gatheredCount + wTo - wFrom);
                System.Array.Copy(src.gathered, wFrom, gathered, gatheredCount, wTo - wFrom);
                gatheredCount += wTo - wFrom;
                count += n;
            }
        }

        struct Entry
        {
            // The transform's move slot, and its count when the matrix was last worked out (-1: to be placed again).
            public int slot, moves;
            // Its own widgets.
            public int widgets;
            // The distance back to the parent's entry (0 for a root), with the top bit set when the object itself
            // shows something on this layer (it draws when every entry above it does too): 16 bytes an entry.
            int backOn;

            public int back
            {
                readonly get => backOn & int.MaxValue;
                set => backOn = (backOn & int.MinValue) | value;
            }

            public bool on
            {
                readonly get => backOn < 0;
                set => backOn = value ? backOn | int.MinValue : backOn & int.MaxValue;
            }

            // The distance back, when on; -1 when not.
            public readonly int BackIfOn => backOn < 0 ? backOn & int.MaxValue : -1;
        }

        struct Shape
        {
            // The entries the branch takes, and where the entry's own widgets start.
            public int size, widgetStart;
            // The widgets the branch drew when the placing pass last went into it, when the entry was on (kept for
            // branches of more than one entry; a leaf draws its own).
            public int drawn;
        }

        // One walk for each root that draws on this layer, in the roots' order: what changes in one root's branch
        // leaves the others' walks as they are.
        readonly List<Walk> walks = new List<Walk>(), walksBefore = new List<Walk>();
        readonly Stack<Walk> spareWalks = new Stack<Walk>();
        // The walk being brought up to date or built from, and the spare the one built again goes into.
        Walk last, next = new Walk();

        /// <summary>The visible widgets of this camera's layer, back to front, each with its world matrix set.</summary>
        public List<Widget> CollectDrawList()
        {
            mark = unchecked(passMark += 2);
            int layer = Layers.Id(cullingLayer);
            if (layer != layerId)
            {
                layerId = layer;
                foreach (var w in walks) Let_Go(w);
                walks.Clear();
            }
            changed.Clear();
            bool walked = Rewalk();
            if (walked) Room_Ahead();
            Place();
            if (walked || builtVersion != DrawOrder.Version || builtLayer != layerId || drawnCount != drawList.Count)
            {
                if (builtLayer != layerId || !Patch()) Resort();
                builtVersion = DrawOrder.Version;
                builtLayer = layerId;
            }
            return drawList;
        }

        // The room every walk is given from the start (walks trade places when a root's is built again).
        int reservedEntries, reservedWidgets;

        /// <summary>
        /// Room in every walk of this camera for all the objects and widgets under Root now: a pool whose every member
        /// may show at once (the effects) then grows no array in play when more of it shows than ever before.
        /// </summary>
        public void Reserve(SceneObject Root)
        {
            if (Root == null || !Root.IsAlive) return;
            int widgets = 0;
            int entries = Count_Branch(Root, ref widgets);
            if (entries <= reservedEntries && widgets <= reservedWidgets) return;
            reservedEntries = System.Math.Max(reservedEntries, entries);
            reservedWidgets = System.Math.Max(reservedWidgets, widgets);
            foreach (var w in walks) Reserved(w);
            foreach (var w in spareWalks) Reserved(w);
            Reserved(next);
            // The root may first show long into play: its walk, and the lists' room for it, are made now and kept
            // for it (a spare would go to the first other root that shows).
            if (!Walked(Root) && !ReferenceEquals(heldFor, Root))
            {
                if (held == null) held = new Walk();
                heldFor = Root;
            }
            if (held != null) Reserved(held);
            Room_Ahead();
        }

        // Room in the lists for what is walked now and for the held root when it shows.
        void Room_Ahead()
        {
            int ahead = held != null ? 1 : 0;
            if (walks.Capacity < walks.Count + ahead) walks.Capacity = walks.Count + ahead;
            if (walksBefore.Capacity < walks.Capacity) walksBefore.Capacity = walks.Capacity;
            Widget_Room(Gathered() + (held != null ? reservedWidgets : 0));
        }

        // The walk made ahead for a reserved root that has not shown yet.
        Walk held;
        SceneObject heldFor;

        bool Walked(SceneObject Root)
        {
            for (int i = 0; i < walks.Count; i++) if (ReferenceEquals(walks[i].obj[0], Root)) return true;
            return false;
        }

        // The widgets every walk holds, drawn or hidden: all this camera may come to draw without a new one made.
        int Gathered()
        {
            int n = 0;
            for (int i = 0; i < walks.Count; i++) n += walks[i].gatheredCount;
            return n;
        }

        // The draw list and the patch's scratch, with room for that many widgets: a hidden part that shows, a
        // pool seen whole for the first time, grows none of them in play. Twice what the walks hold, as a walk
        // doubles when it grows: more parts shown than ever before (the display cells of a busier view) grow the
        // list only when they grow a walk too.
        int widgetRoom;

        void Widget_Room(int widgets)
        {
            if (widgets <= widgetRoom) return;
            int n = widgetRoom = 2 * widgets;
            if (drawList.Capacity < n) drawList.Capacity = n;
            if (drawKeys.Length < n) System.Array.Resize(ref drawKeys, n);
            if (changed.Capacity < n) changed.Capacity = n;
            if (removedAt.Length < n) removedAt = new int[n];
            if (movedKeys.Length < n) { movedKeys = new long[n]; movedItems = new Widget[n]; }
            if (insertAt.Length < n) insertAt = new int[n];
            if (runFrom.Length < n + 1) { runFrom = new int[n + 1]; runTo = new int[n + 1]; runBy = new int[n + 1]; }
        }

        static int Count_Branch(SceneObject o, ref int widgets)
        {
            int n = 1;
            var comps = o.ComponentList;
            for (int i = 0; i < comps.Count; i++) if (comps[i] is Widget) widgets++;
            var kids = o.ChildList;
            for (int i = 0; i < kids.Count; i++) n += Count_Branch(kids[i], ref widgets);
            return n;
        }

        Walk Reserved(Walk w)
        {
            w.Room(reservedEntries);
            w.WidgetRoom(reservedWidgets);
            return w;
        }

        void Let_Go(Walk w)
        {
            w.Release();
            spareWalks.Push(w);
        }

        // Brings the walks up to this frame; false when nothing changed (the walks and the widgets they hold are the
        // last frame's).
        bool Rewalk()
        {
            var roots = SceneManager.Roots;
            // The roots against the walks' tops: the same objects in the same order (hidden ones keep theirs).
            int at = 0;
            bool any = false, same = true;
            for (int i = 0; i < roots.Count && same; i++)
            {
                var r = roots[i];
                if (at < walks.Count && walks[at].obj[0] == r)
                {
                    var w = walks[at++];
                    if (!r.IsAlive) same = false;
                    else if (w.stamp[0] != r.DrawStamp || w.e[0].on != Enters(r)) any = true;
                }
                else if (Enters(r)) same = false;
            }
            if (!same || at != walks.Count)
            {
                Rewalk_Roots();
                any = true;
            }
            if (!any) return false;
            for (int i = 0; i < walks.Count; i++)
            {
                last = walks[i];
                var r = last.obj[0];
                if (last.stamp[0] == r.DrawStamp && last.e[0].on == Enters(r)) continue;
                if (Same_Shape(0, true, out int one)) Visit(0, true, true, one);
                else walks[i] = Rebuild(last);
            }
            last = null;
            return true;
        }

        // The roots came, went or changed places: each keeps its walk, a new one gets its own, and the walks of roots
        // that left go with what they drew.
        void Rewalk_Roots()
        {
            var roots = SceneManager.Roots;
            walksBefore.Clear();
            walksBefore.AddRange(walks);
            walks.Clear();
            int cursor = 0;
            for (int i = 0; i < roots.Count; i++)
            {
                var r = roots[i];
                if (!r.IsAlive) continue;
                int found = Walk_Of(r, ref cursor);
                if (found >= 0)
                {
                    walks.Add(walksBefore[found]);
                    walksBefore[found] = null;
                    continue;
                }
                if (!Enters(r)) continue;
                var spare = next;
                if (held != null && ReferenceEquals(heldFor, r)) { next = held; held = null; heldFor = null; }
                else next = spareWalks.Count > 0 ? spareWalks.Pop() : Reserved(new Walk());
                Take(r, -1, -1, true, true);
                walks.Add(next);
                next = spare;
            }
            for (int i = 0; i < walksBefore.Count; i++)
            {
                var w = walksBefore[i];
                if (w == null) continue;
                if (w.e[0].on) Mark_Branch(w, 0, false);
                Let_Go(w);
            }
            walksBefore.Clear();
        }

        // The last frame's walk of a root, looked for where it would stand and, for a root that may draw, among all.
        int Walk_Of(SceneObject r, ref int cursor)
        {
            while (cursor < walksBefore.Count && walksBefore[cursor] == null) cursor++;
            if (cursor < walksBefore.Count && walksBefore[cursor].obj[0] == r) return cursor++;
            if (r.WidgetsShown(layerId) == 0) return -1;
            for (int i = 0; i < walksBefore.Count; i++)
                if (walksBefore[i] != null && walksBefore[i].obj[0] == r) return i;
            return -1;
        }

        bool Enters(SceneObject o) => o.IsAlive && o.activeSelf && o.WidgetsShown(layerId) > 0;

        // Whether an entry can be brought up to date where it stands: unless it is unchanged or not drawn now, it has
        // the same children with entries, in the same order, and as many own widgets. One tells which of its children
        // may have changed since (see One_Kid), for the visit that follows.
        bool Same_Shape(int e, bool parentNow, out int one)
        {
            var w = last;
            var o = w.obj[e];
            one = Many;
            if (w.stamp[e] == o.DrawStamp || !parentNow || !Enters(o)) return true;
            // Only one child may have changed: the rest stand as they are. One that had no entry has to be looked at
            // among them all (it may draw now).
            one = One_Kid(e);
            if (one != Many) return (one < 0 || w.obj[one].IsAlive) && Own_Count(o) == w.e[e].widgets;
            int end = e + w.sh[e].size, c = e + 1;
            var kids = o.ChildList;
            for (int i = 0; i < kids.Count; i++)
            {
                var k = kids[i];
                if (c < end && w.obj[c] == k)
                {
                    if (!k.IsAlive) return false;
                    c += w.sh[c].size;
                }
                else if (Enters(k)) return false;
            }
            return c == end && Own_Count(o) == w.e[e].widgets;
        }

        // Brings one entry and its branch up to date where they stand: its flag, its own widgets, its children's. An
        // entry whose children or widgets are not the ones it has has its branch built again in its place. An entry
        // drawn neither before nor now is left as it was, its stamp too, so it is looked at again when it shows.
        // With shaped, the caller has just found the shape the same (and which child may have changed), so a root's
        // children are not gone over twice.
        void Visit(int e, bool parentBefore, bool parentNow, int shaped = Unshaped)
        {
            Looked++;
            var w = last;
            var o = w.obj[e];
            int one = shaped;
            if (shaped == Unshaped && !Same_Shape(e, parentNow, out one))
            {
                Splice(e, parentBefore, parentNow);
                return;
            }
            bool on = Enters(o);
            bool before = parentBefore && w.e[e].on, now = parentNow && on;
            // What changes here the placing pass has to go into.
            if (on != w.e[e].on || w.stamp[e] != o.DrawStamp) TransformMoves.Mark(o.transform.Slot);
            if (on && !w.e[e].on) w.e[e].moves = -1;
            w.e[e].on = on;
            if (w.stamp[e] == o.DrawStamp)
            {
                if (before != now) Mark_Branch(w, e, now);
                return;
            }
            if (!now)
            {
                if (before) Mark_Branch(w, e, false);
                return;
            }
            int from = w.sh[e].widgetStart, n = 0;
            if (w.e[e].widgets > 0)
            {
                var comps = o.ComponentList;
                for (int i = 0; i < comps.Count; i++)
                {
                    if (!(comps[i] is Widget wd) || !wd.IsAlive || !wd.enabled) continue;
                    var had = w.gathered[from + n];
                    if (had != wd)
                    {
                        if (before) Gone(had);
                        w.gathered[from + n] = wd;
                        Drawn(wd);
                    }
                    else if (!before) Drawn(wd);
                    n++;
                }
            }
            // A child built again in its place changes this entry's size as it goes. When this entry was drawn before
            // and only one child may have changed since, that one alone is looked at.
            if (!before) one = Many;
            if (one >= 0) Visit(one, true, true);
            else if (one != NoKid)
                for (int c = e + 1; c < e + w.sh[e].size; c += w.sh[c].size) Visit(c, before, true);
            w.stamp[e] = o.DrawStamp;
        }

        const int NoKid = -1, Many = -2, Unshaped = int.MinValue;

        // The entry of the one child of an entry's object that may have changed since the walk last brought it up to
        // date; NoKid when none may have, Many when more may have or that one has no entry. It is found by its slot,
        // read from the entries the placing pass reads every frame, so a crowd's parent costs no look at each figure.
        int One_Kid(int e)
        {
            var w = last;
            var o = w.obj[e];
            if (unchecked(w.stamp[e] - o.KidsSince) < 0) return Many;
            int kid = o.KidStamped;
            if (kid < 0) return NoKid;
            var es = w.e;
            var sh = w.sh;
            for (int c = e + 1, end = e + sh[e].size; c < end; c += sh[c].size)
                if (es[c].slot == kid) return w.obj[c].Parent == o ? c : Many;
            return Many;
        }

        // One branch of the walk built again (into the spare, from the branch as it stands) and put in its place: the
        // entries after it move up or down, those above it grow or shrink, and those after it whose parents stand
        // before it reach back as much further. The rest of the walk is not walked.
        void Splice(int e, bool parentBefore, bool parentNow)
        {
            Rebuilds++;
            var w = last;
            var b = next;
            int oldSize = w.sh[e].size, back = w.e[e].back;
            Take(w.obj[e], -1, e, parentBefore, parentNow);
            int newSize = b.count, delta = newSize - oldSize;
            Rebuilt += newSize;
            int tail = e + oldSize, after = w.count - tail;
            int ws = w.sh[e].widgetStart, we = tail < w.count ? w.sh[tail].widgetStart : w.gatheredCount;
            int nw = b.gatheredCount, wdelta = nw - (we - ws);
            if (delta != 0)
            {
                w.Room(w.count + delta);
                System.Array.Copy(w.e, tail, w.e, tail + delta, after);
                System.Array.Copy(w.sh, tail, w.sh, tail + delta, after);
                System.Array.Copy(w.obj, tail, w.obj, tail + delta, after);
                System.Array.Copy(w.stamp, tail, w.stamp, tail + delta, after);
                System.Array.Copy(w.matched, tail, w.matched, tail + delta, after);
            }
            System.Array.Copy(b.e, 0, w.e, e, newSize);
            System.Array.Copy(b.sh, 0, w.sh, e, newSize);
            System.Array.Copy(b.obj, 0, w.obj, e, newSize);
            System.Array.Copy(b.stamp, 0, w.stamp, e, newSize);
            System.Array.Clear(w.matched, e, newSize);
            for (int i = e; i < e + newSize; i++) w.sh[i].widgetStart += ws;
            w.e[e].back = back;
            if (wdelta != 0)
            {
                w.WidgetRoom(w.gatheredCount + wdelta);
                System.Array.Copy(w.gathered, we, w.gathered, we + wdelta, w.gatheredCount - we);
                for (int i = e + newSize, end = w.count + delta; i < end; i++) w.sh[i].widgetStart += wdelta;
                if (wdelta < 0) System.Array.Clear(w.gathered, w.gatheredCount + wdelta, -wdelta);
            }
            System.Array.Copy(b.gathered, 0, w.gathered, ws, nw);
            if (delta < 0) System.Array.Clear(w.obj, w.count + delta, -delta);
            w.count += delta;
            w.gatheredCount += wdelta;
            if (delta != 0)
                for (int child = e; w.e[child].back != 0;)
                {
                    int parent = child - w.e[child].back;
                    w.sh[parent].size += delta;
                    for (int c = child + w.sh[child].size, end = parent + w.sh[parent].size; c < end; c += w.sh[c].size) w.e[c].back += delta;
                    child = parent;
                }
            b.Release();
        }

        int Own_Count(SceneObject o)
        {
            if (o.OwnWidgets <= 0 || o.LayerId != layerId) return 0;
            int n = 0;
            var comps = o.ComponentList;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Widget wd && wd.IsAlive && wd.enabled) n++;
            return n;
        }

        // Every widget a branch of a walk draws (by the flags below its top, the top counted as on) comes or goes.
        void Mark_Branch(Walk w, int e, bool drawn)
        {
            int end = e + w.sh[e].size;
            for (int i = e; i < end;)
            {
                if (i != e && !w.e[i].on) { i += w.sh[i].size; continue; }
                for (int k = w.sh[i].widgetStart, stop = k + w.e[i].widgets; k < stop; k++)
                {
                    if (drawn) Drawn(w.gathered[k]);
                    else Gone(w.gathered[k]);
                }
                i++;
            }
        }

        // A root's walk built again into the spare (empty) from the old one, every unchanged branch copied over; the
        // old one becomes the spare.
        Walk Rebuild(Walk old)
        {
            Rebuilds++;
            last = old;
            var w = next;
            last.matched[0] = mark;
            Take(last.obj[0], -1, 0, true, true);
            Rebuilt += w.count;
            // The spare holds nothing, so what left the walk is not kept alive by it.
            old.Release();
            next = old;
            return w;
        }

        // The last walk's entry for an object among the sibling entries from cursor to end, -1 when it has none. An
        // object that shows nothing is only looked for where its entry would stand, so a branch of many hidden
        // objects is not searched once for each.
        int Match(SceneObject o, ref int cursor, int first, int end)
        {
            // Entries of objects that left (dead, or moved under another parent) are passed over.
            while (cursor < end && (!last.obj[cursor].IsAlive || last.obj[cursor].Parent != o.Parent)) cursor += last.sh[cursor].size;
            if (cursor < end && last.obj[cursor] == o)
            {
                last.matched[cursor] = mark;
                int c = cursor;
                cursor += last.sh[cursor].size;
                return c;
            }
            return o.WidgetsShown(layerId) > 0 ? Find(o, ref cursor, first, end) : -1;
        }

        int Find(SceneObject o, ref int cursor, int first, int end)
        {
            for (int pass = 0; pass < 2; pass++)
            {
                for (int c = cursor; c < end; c += last.sh[c].size)
                    if (last.obj[c] == o) { cursor = c + last.sh[c].size; last.matched[c] = mark; return c; }
                // Siblings keep their order, so a miss from the cursor is usually a new object; look once from the start.
                if (cursor == first) break;
                cursor = first;
            }
            return -1;
        }

        // One object into the new walk: copied with its whole branch when its stamp is the one seen, else walked.
        // Before and now tell whether the entries above it drew in the last walk and draw in this one.
        void Take(SceneObject o, int parent, int old, bool parentBefore, bool parentNow)
        {
            var w = next;
            bool on = Enters(o);
            bool before = parentBefore && old >= 0 && last.e[old].on, now = parentNow && on;
            // The placing pass goes into every entry built or copied here, with the line above it.
            TransformMoves.Mark(o.transform.Slot);
            if (old >= 0 && last.stamp[old] == o.DrawStamp)
            {
                int at = w.count;
                w.Append(last, old, last.sh[old].size);
                w.e[at].back = parent < 0 ? 0 : at - parent;
                w.e[at].on = on;
                if (on && !last.e[old].on) w.e[at].moves = -1;
                if (before != now) Mark_Branch(w, at, now);
                return;
            }

            int me = w.count++;
            w.Room(w.count);
            w.obj[me] = o;
            w.e[me].slot = o.transform.Slot;
            w.e[me].on = on;
            // Walked again only because something below it changed: under the same parent (an entry is only found
            // among its parent's) and with the same move slot, its matrix stands until it or a parent moves (and its
            // widgets, new to the walk or not, draw with it by that slot); one that was hidden is placed again, as its
            // parent may have moved meanwhile.
            bool placed = old >= 0 && last.e[old].slot == w.e[me].slot && last.e[old].moves >= 0 && (last.e[old].on || !on);
            w.e[me].moves = placed ? last.e[old].moves : -1;
            w.e[me].back = parent < 0 ? 0 : me - parent;
            w.stamp[me] = o.DrawStamp;
            w.sh[me].widgetStart = w.gatheredCount;
            if (old >= 0 && before)
            {
                int from = last.sh[old].widgetStart;
                for (int k = 0; k < last.e[old].widgets; k++) Gone(last.gathered[from + k]);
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
                        if (now) Drawn(wd);
                    }
                }
            }
            w.e[me].widgets = own;
            var kids = o.ChildList;
            int first = old + 1, end = old >= 0 ? old + last.sh[old].size : 0, cursor = first;
            for (int i = 0; i < kids.Count; i++)
            {
                var k = kids[i];
                if (!k.IsAlive) continue;
                int found = old >= 0 ? Match(k, ref cursor, first, end) : -1;
                // Objects that never showed anything on this layer, and dead ones, are not entered.
                if (found < 0 && !Enters(k)) continue;
                Take(k, me, found, before, now);
            }
            if (old >= 0)
                for (int c = first; c < end; c += last.sh[c].size)
                    if (last.matched[c] != mark && before && last.e[c].on) Mark_Branch(last, c, false);
            w.sh[me].size = w.count - me;
        }

        // The widgets that may have come, gone or moved this pass; only these change places in the list.
        readonly List<Widget> changed = new List<Widget>();

        void Change(Widget W)
        {
            if (W.ChangeMark == mark) return;
            W.ChangeMark = mark;
            changed.Add(W);
        }

        // A widget the walk draws this pass.
        void Drawn(Widget W)
        {
            Change(W);
            W.DrawMark = mark;
        }

        // A widget the walk drew: gone, unless the walk gives it again.
        void Gone(Widget W)
        {
            Change(W);
            if (W.DrawMark != mark) W.DrawMark = mark + 1;
        }

        int[] removedAt = new int[0];

        // Takes the changed widgets out of the list and puts back, sorted in, those still drawn; one still drawn under
        // the key it is filed by stays where it is. False when the list cannot be patched (it did not hold what it
        // should), and the whole list is sorted again.
        bool Patch()
        {
            int count = drawList.Count, n = drawnCount;
            // Each place in the list is taken out at most once, and past n put in the list cannot come to n.
            if (removedAt.Length < count) removedAt = new int[count * 2];
            if (movedKeys.Length < n) { movedKeys = new long[n * 2]; movedItems = new Widget[n * 2]; }
            int removed = 0, moved = 0;
            for (int c = 0; c < changed.Count; c++)
                if (!Patch_One(changed[c], count, n, ref removed, ref moved)) return false;
            // The depths set this frame are read where they stand, not gathered: a frame that repaints sets thousands,
            // most of them on other layers or under roots this camera does not walk, and those only pass through.
            var depths = DrawOrder.DepthChanged;
            for (int i = 0; i < depths.Count; i++)
            {
                var wd = depths[i];
                if (wd.ChangeMark == mark) continue;
                wd.ChangeMark = mark;
                if (!Patch_One(wd, count, n, ref removed, ref moved)) return false;
            }
            if (count - removed + moved != n) return false;
            if (removed > 0 || moved > 0) Shift(count, removed, moved, n);
            return true;
        }

        // One changed widget: its place taken out of the list, its key kept to be sorted back in, or nothing.
        bool Patch_One(Widget wd, int count, int n, ref int removed, ref int moved)
        {
            long key = Key(wd);
            // Only its depth changed, and back to the one it is filed by: it stays where it is, drawn or not.
            // Half a crowd's changes are these: hidden pieces whose depth the painters set again at each repaint.
            bool walked = wd.DrawMark == mark || wd.DrawMark == mark + 1;
            if (!walked && key == wd.SortKey) return true;
            int at = count > 0 ? System.Array.BinarySearch(drawKeys, 0, count, wd.SortKey) : -1;
            bool was = at >= 0 && drawList[at] == wd;
            // Walked again: drawn. Left by its walk: gone. Only its depth changed: drawn if it was.
            bool drawn = wd.DrawMark == mark || (!walked && was);
            if (was && drawn && key == wd.SortKey) return true;
            if (was) removedAt[removed++] = at;
            if (!drawn) return true;
            if (moved == n) return false;
            movedKeys[moved] = key;
            movedItems[moved] = wd;
            moved++;
            return true;
        }

        // The runs of kept widgets between the removed places and the places the moved ones go in, and how far each
        // moves: a run between a removal and an insertion stays where it is.
        int[] runFrom = new int[0], runTo = new int[0], runBy = new int[0], insertAt = new int[0];

        // The removed widgets out of the list of count and the moved ones in, sorted, as a list of n: each run moves
        // once, as a block, the ones going back first from the front, then the ones going on from the back, so none
        // is written over before it moved (their places in the end keep their order).
        void Shift(int count, int removed, int moved, int n)
        {
            System.Array.Sort(removedAt, 0, removed);
            System.Array.Sort(movedKeys, movedItems, 0, moved);
            if (drawKeys.Length < n) System.Array.Resize(ref drawKeys, n * 2);
            while (drawList.Count < n) drawList.Add(null);
            int most = removed + moved + 1;
            if (runFrom.Length < most)
            {
                runFrom = new int[most * 2];
                runTo = new int[most * 2];
                runBy = new int[most * 2];
            }
            if (insertAt.Length < moved) insertAt = new int[moved * 2];
            // Front to back: a moved widget goes in before the first kept one with a larger key, a removed place is
            // passed over; each changes by one how far the widgets after it move.
            int runs = 0, r = 0, m = 0, start = 0, by = 0;
            int at = moved > 0 ? Insertion(movedKeys[0], count) : 0;
            while (m < moved || r < removed)
            {
                int gone = r < removed ? removedAt[r] : int.MaxValue;
                if (m < moved && at <= gone)
                {
                    if (at > start) { runFrom[runs] = start; runTo[runs] = at; runBy[runs++] = by; start = at; }
                    insertAt[m] = at + by;
                    by++;
                    if (++m < moved) at = Insertion(movedKeys[m], count);
                }
                else
                {
                    if (gone > start) { runFrom[runs] = start; runTo[runs] = gone; runBy[runs++] = by; }
                    start = gone + 1;
                    by--;
                    r++;
                }
            }
            if (count > start) { runFrom[runs] = start; runTo[runs] = count; runBy[runs++] = by; }
            var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(drawList);
            for (int k = 0; k < runs; k++)
                if (runBy[k] < 0) Move(items, runFrom[k], runTo[k], runBy[k]);
            for (int k = runs - 1; k >= 0; k--)
                if (runBy[k] > 0) Move(items, runFrom[k], runTo[k], runBy[k]);
            for (int k = 0; k < moved; k++)
            {
                items[insertAt[k]] = movedItems[k];
                drawKeys[insertAt[k]] = movedKeys[k];
                movedItems[k].SortKey = movedKeys[k];
            }
            if (drawList.Count > n) drawList.RemoveRange(n, drawList.Count - n);
            System.Array.Clear(movedItems, 0, moved);
        }

        // Where a key goes among the list's first count keys.
        int Insertion(long Key_, int count)
        {
            int p = System.Array.BinarySearch(drawKeys, 0, count, Key_);
            return p < 0 ? ~p : p;
        }

        void Move(System.Span<Widget> items, int from, int to, int by)
        {
            items.Slice(from, to - from).CopyTo(items.Slice(from + by));
            drawKeys.AsSpan(from, to - from).CopyTo(drawKeys.AsSpan(from + by));
        }

        // One pass down the walk: each entry whose transform or parent moved gets its world matrix again from its
        // parent's and its own local one, both left by slot, and leaves it there, where its widgets read it; an
        // unmoved branch keeps the matrices it has, and a hidden one is passed over whole. No transform is visited:
        // each wrote its local matrix by its slot when it changed. A branch in which nothing moved or changed since
        // this camera's last pass (no mark as new as that pass) is passed over whole too, with the widgets it drew.
        void Place()
        {
            int since = placedPass;
            placedPass = ++TransformMoves.Pass;
            int drawn = 0;
            for (int i = 0; i < walks.Count; i++) drawn += Place(walks[i], since);
            drawnCount = drawn;
        }

        // The pass this camera last placed in (marks from it on are new to it).
        int placedPass;
        // The branches the pass is in (their top entries, which tell where each ends), and the widgets counted before each.
        int[] openAt = new int[16], openDrawn = new int[16];

        int Place(Walk w, int since)
        {
            var es = w.e;
            var mv = w.moved;
            var sh = w.sh;
            var slots = TransformMoves.Slots;
            var world = TransformMoves.World;
            var locals = TransformMoves.Local;
            int drawn = 0, n = w.count, open = 0, entered = 0;
            for (int i = 0; i < n;)
            {
                while (open > 0 && i >= openAt[open - 1] + sh[openAt[open - 1]].size)
                {
                    open--;
                    sh[openAt[open]].drawn = drawn - openDrawn[open];
                }
                ref var x = ref es[i];
                int b = x.BackIfOn;
                if (b < 0) { i += sh[i].size; continue; }
                int slot = x.slot;
                ref var st = ref slots[slot];
                int count = st.moves;
                bool now = count != x.moves || (b != 0 && mv[i - b]);
                int size = sh[i].size;
                if (!now && st.mark < since)
                {
                    // A leaf draws its own widgets; a branch what the pass counted when it last went in.
                    drawn += size == 1 ? x.widgets : sh[i].drawn;
                    i += size;
                    continue;
                }
                mv[i] = now;
                entered++;
                if (now)
                {
                    if (count != x.moves) x.moves = count;
                    world[slot] = b == 0 ? locals[slot] : world[es[i - b].slot].Then(locals[slot]);
                }
                if (size > 1)
                {
                    if (open == openAt.Length)
                    {
                        System.Array.Resize(ref openAt, open * 2);
                        System.Array.Resize(ref openDrawn, open * 2);
                    }
                    openAt[open] = i;
                    openDrawn[open++] = drawn;
                }
                drawn += x.widgets;
                i++;
            }
            while (open > 0)
            {
                open--;
                sh[openAt[open]].drawn = drawn - openDrawn[open];
            }
            Entered += entered;
            return drawn;
        }


        // Depth then creation order, packed in one number so the sort compares plain integers.
        static long Key(Widget w) => ((long)w.depth << 32) | (uint)w.Serial;

        long[] movedKeys = new long[0];
        Widget[] movedItems = new Widget[0];

        // Widgets still drawn with the key they were placed by keep their places; only the ones that are new or
        // moved are sorted, then merged in.
        void Resort()
        {
            int n = drawnCount;
            if (drawKeys.Length < n) System.Array.Resize(ref drawKeys, n * 2);
            if (movedKeys.Length < n) { movedKeys = new long[n * 2]; movedItems = new Widget[n * 2]; }
            int kept = 0, moved = 0;
            foreach (var w in walks)
                for (int i = 0; i < w.count;)
                {
                    if (!w.e[i].on) { i += w.sh[i].size; continue; }
                    for (int k = w.sh[i].widgetStart, stop = k + w.e[i].widgets; k < stop; k++) w.gathered[k].DrawMark = mark;
                    i++;
                }
            int kept_Mark = mark + 1;
            for (int i = 0; i < drawList.Count; i++)
            {
                var wd = drawList[i];
                if (wd.DrawMark != mark || Key(wd) != drawKeys[i]) continue;
                wd.DrawMark = kept_Mark;
                drawList[kept] = wd;
                drawKeys[kept] = drawKeys[i];
                kept++;
            }
            foreach (var w in walks)
                for (int i = 0; i < w.count;)
                {
                    if (!w.e[i].on) { i += w.sh[i].size; continue; }
                    for (int k = w.sh[i].widgetStart, stop = k + w.e[i].widgets; k < stop; k++)
                    {
                        var wd = w.gathered[k];
                        if (wd.DrawMark != mark) continue;
                        movedKeys[moved] = Key(wd);
                        movedItems[moved] = wd;
                        moved++;
                    }
                    i++;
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
