using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>An object of the scene tree: a name, a transform, an active flag, a layer, a tag and components.</summary>
    public sealed class SceneObject
    {
        static int nextId;

        string name;
        bool selfActive = true;
        SceneObject parent;
        readonly List<SceneObject> children;
        readonly List<Component> components;

        public readonly Transform transform;
        /// <summary>Creation order, used to break ties so that drawing and hit tests never flicker.</summary>
        public readonly int Id;
        public string tag = "Untagged";
        public bool IsAlive { get; private set; } = true;
        /// <summary>Survives scene changes (only for root objects).</summary>
        public bool Persistent { get; private set; }
        internal int SceneGeneration;
        // The layer as a small number (its name is kept with the layers, not in every object), and how many widgets
        // this object and its subtree would put on screen per layer (alive, enabled, under active objects up to here),
        // kept as they change so that a camera enters only the branches that draw something on its layer. The first
        // two layers have fields of their own.
        internal int LayerId;
        internal int OwnWidgets;
        int shown0, shown1;
        int[] shownMore = System.Array.Empty<int>();

        /// <summary>Widgets of this subtree (this object included) that would draw on a layer if this object were shown.</summary>
        internal int WidgetsShown(int layerId)
        {
            if (layerId == 0) return shown0;
            if (layerId == 1) return shown1;
            layerId -= 2;
            return layerId < shownMore.Length ? shownMore[layerId] : 0;
        }

        void AddShown(int layerId, int delta)
        {
            if (layerId == 0) shown0 += delta;
            else if (layerId == 1) shown1 += delta;
            else
            {
                int k = layerId - 2;
                if (shownMore.Length <= k) System.Array.Resize(ref shownMore, Math.Max(k + 1, Layers.Count - 2));
                shownMore[k] += delta;
            }
        }

        /// <summary>
        /// Stamped with a new number on this object and those above it whenever a count changes, so a camera can
        /// keep the part of its last walk below an object whose stamp it has already seen.
        /// </summary>
        internal int DrawStamp;
        static int drawStamps;
        bool slotHeld = true;

        /// <summary>
        /// The slot of the child that last passed a stamp up to this object (its counts, its shown flag or something
        /// below it changed; -1 for none), and the stamp after which no other child did. A camera that last looked at
        /// this object at that stamp or later has that one child to look at again, not all of them: a crowd's parent
        /// has hundreds. Children coming, going or dying move the stamp on, and the camera goes over them all again.
        /// </summary>
        internal int KidStamped = -1, KidsSince;

        void Stamp(int stamp, int kid)
        {
            if (kid >= 0 && kid != KidStamped)
            {
                // Every stamp the child that passed one before gave is this one's last stamp or older.
                if (unchecked(DrawStamp - KidsSince) > 0) KidsSince = DrawStamp;
                KidStamped = kid;
            }
            DrawStamp = stamp;
        }

        // Children came, went or died: no camera's last look holds for any of them.
        void KidsChanged()
        {
            KidsSince = ++drawStamps;
            KidStamped = -1;
        }

        // Adds to this object's count and to those above it, up to the first hidden object (which still counts it);
        // kid is the child the change came up from, if it came from one.
        void CountUp(int layerId, int delta, int kid = -1)
        {
            int stamp = ++drawStamps;
            for (var o = this; o != null; o = o.parent)
            {
                o.AddShown(layerId, delta);
                o.Stamp(stamp, kid);
                if (!o.selfActive) break;
                kid = o.transform.Slot;
            }
        }

        // A new stamp on this object and those above it, up to the first hidden one, with no count changed.
        void Restamp()
        {
            int stamp = ++drawStamps, kid = -1;
            for (var o = this; o != null; o = o.parent)
            {
                o.Stamp(stamp, kid);
                if (!o.selfActive) break;
                kid = o.transform.Slot;
            }
        }

        // Adds (sign 1) or takes away (sign -1) this subtree's counts to the objects from start (its parent) up.
        void CountSubtreeInto(SceneObject start, int sign)
        {
            if (start == null) return;
            int kid = transform.Slot;
            if (shown0 != 0) start.CountUp(0, sign * shown0, kid);
            if (shown1 != 0) start.CountUp(1, sign * shown1, kid);
            for (int k = 0; k < shownMore.Length; k++)
                if (shownMore[k] != 0) start.CountUp(k + 2, sign * shownMore[k], kid);
        }

        /// <summary>
        /// Where this object's change number is kept, fixed for the object's life: see <see cref="Changes(int)"/>.
        /// </summary>
        public int ChangeKey => transform.Slot;

        /// <summary>
        /// A number that changes with every change to the object's local position, rotation or scale, its own active
        /// flag, or anything its widgets show: equal twice, and none of these changed in between. It is read from a
        /// table by the key alone, so a painter that repaints many objects every few frames can tell which are as it
        /// left them without touching them.
        /// </summary>
        public static long Changes(int Key)
        {
            ref var s = ref TransformMoves.Slots[Key];
            return ((long)s.moves << 32) | (uint)s.looks;
        }

        internal void LooksChanged() => TransformMoves.Slots[transform.Slot].looks++;
        internal static void LooksChanged(int Key) => TransformMoves.Slots[Key].looks++;

        /// <summary>A widget of this object started (1) or stopped (-1) being alive and enabled.</summary>
        internal void WidgetShown(int delta)
        {
            LooksChanged();
            OwnWidgets += delta;
            // A dying subtree's counts left the objects above it all at once (see Destroy).
            if (IsAlive) CountUp(LayerId, delta);
        }

        void SetLayerField(string value)
        {
            int id = Layers.Id(value);
            if (id != LayerId && OwnWidgets != 0) { CountUp(LayerId, -OwnWidgets); CountUp(id, OwnWidgets); }
            LayerId = id;
        }

        public SceneObject(string name = "Object", SceneObject parent = null)
        {
            Id = ++nextId;
            LayerId = Layers.Id("Default");
            this.name = name ?? "Object";
            // The transform is made first, so it lies right after the object in memory: nearly every use of one
            // reads the other, and a frame of many figures reads thousands of both.
            transform = new Transform(this);
            children = new List<SceneObject>();
            components = new List<Component>();
            SceneManager.Register(this);
            if (parent != null) SetParent(parent, false);
        }

        public string Name { get => name; set => name = value ?? ""; }
        public SceneObject Parent => parent;
        public IReadOnlyList<SceneObject> Children => children;
        public IReadOnlyList<Component> Components => components;
        // The lists themselves, for the camera's walk of every frame (no interface calls).
        internal List<SceneObject> ChildList => children;
        internal List<Component> ComponentList => components;
        public bool activeSelf => selfActive;

        public bool activeInHierarchy
        {
            get
            {
                for (var o = this; o != null; o = o.parent) if (!o.selfActive || !o.IsAlive) return false;
                return true;
            }
        }

        /// <summary>Layer name that cameras cull by ("UI", "Default", ...). Children made under a parent start on its layer.</summary>
        public string Layer
        {
            get => Layers.Name(LayerId);
            set { if (Layer != value) { SetLayerField(value ?? "Default"); DrawOrder.Changed(); } }
        }

        public void SetLayerRecursively(string value)
        {
            Layer = value;
            foreach (var c in children) c.SetLayerRecursively(value);
        }

        public void SetActive(bool value)
        {
            if (selfActive == value) return;
            selfActive = value;
            LooksChanged();
            CountSubtreeInto(parent, value ? 1 : -1);
            if (value) ComponentRunner.MayStart();
            DrawOrder.Changed();
        }

        public void SetParent(SceneObject newParent, bool worldPositionStays = true)
        {
            if (newParent == parent) return;
            for (var p = newParent; p != null; p = p.parent)
                if (p == this) throw new InvalidOperationException("An object cannot be parented under itself.");
            Vector3 world = transform.position;
            Vector3 scale = transform.lossyScale;
            if (selfActive) CountSubtreeInto(parent, -1);
            if (parent != null) { parent.children.Remove(this); parent.KidsChanged(); }
            else SceneManager.RemoveRoot(this);
            bool wasRoot = parent == null;
            parent = null;
            if (newParent != null)
            {
                if (wasRoot && !worldPositionStays) SetLayerField(newParent.Layer);
                parent = newParent;
                parent.children.Add(this);
                parent.KidsChanged();
                if (selfActive) CountSubtreeInto(parent, 1);
            }
            else SceneManager.AddRoot(this);
            TransformMoves.Hang(transform.Slot, parent == null ? -1 : parent.transform.Slot);
            if (worldPositionStays)
            {
                transform.position = world;
                Vector3 ps = parent == null ? Vector3.one : parent.transform.lossyScale;
                transform.localScale = new Vector3(Div(scale.x, ps.x), Div(scale.y, ps.y), Div(scale.z, ps.z));
            }
            ComponentRunner.MayStart();
            DrawOrder.Changed();
        }

        static float Div(float a, float b) => Math.Abs(b) < 1e-12f ? a : a / b;

        public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

        public Component AddComponent(Component c)
        {
            if (c.gameObject != null) throw new InvalidOperationException("The component already belongs to an object.");
            c.Attach(this);
            components.Add(c);
            if (c is Widget && c.enabled) WidgetShown(1);
            ComponentRunner.Added(c);
            return c;
        }

        public T GetComponent<T>() where T : class
        {
            for (int i = 0; i < components.Count; i++) if (components[i] is T t && components[i].IsAlive) return t;
            return null;
        }

        public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
        {
            if (!includeInactive && !activeInHierarchy) return null;
            var own = GetComponent<T>();
            if (own != null) return own;
            foreach (var c in children)
            {
                var found = c.GetComponentInChildren<T>(includeInactive);
                if (found != null) return found;
            }
            return null;
        }

        public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = true) where T : class
        {
            if (!includeInactive && !activeInHierarchy) return;
            foreach (var comp in components) if (comp is T t && comp.IsAlive) results.Add(t);
            foreach (var c in children) c.GetComponentsInChildren(results, includeInactive);
        }

        /// <summary>Finds a descendant by a child name or a '/'-separated path of names.</summary>
        public SceneObject Find(string path)
        {
            if (string.IsNullOrEmpty(path)) return null;
            SceneObject cur = this;
            foreach (var part in path.Split('/'))
            {
                SceneObject next = null;
                foreach (var c in cur.children) if (c.IsAlive && c.name == part) { next = c; break; }
                if (next == null) return null;
                cur = next;
            }
            return cur;
        }

        /// <summary>Marks this object and its subtree gone at once; it leaves the tree at the end of the frame.</summary>
        public static void Destroy(SceneObject obj)
        {
            if (obj == null || !obj.IsAlive) return;
            // The subtree's counts leave the objects above it in one walk a layer, not one a widget: a scene's
            // end destroys tens of thousands.
            if (obj.selfActive) obj.CountSubtreeInto(obj.parent, -1);
            // A hidden object (or one that draws nothing) changes no count, but cameras keep its entry until its
            // parent is looked at again: stamping the parent lets them drop it and what it holds.
            if (obj.parent != null) { obj.parent.KidsChanged(); obj.parent.Restamp(); }
            obj.MarkDead();
            SceneManager.QueueDetach(obj);
            DrawOrder.Changed();
        }

        void MarkDead()
        {
            IsAlive = false;
            foreach (var c in components) c.MarkDestroyed();
            foreach (var ch in children) ch.MarkDead();
        }

        // The subtree leaves with its object, so its transforms' move counts go back for reuse. They go back last
        // object first, so that the next branch built (parent before children, as a template or a copy builds) takes
        // them in the order this one held them: a guest who joins after one left gets the same run of slots, in
        // the cameras' walk order, not reversed.
        void GiveSlots()
        {
            for (int i = children.Count - 1; i >= 0; i--) children[i].GiveSlots();
            if (slotHeld) { slotHeld = false; TransformMoves.Give(transform.Slot); }
        }

        internal void DetachNow()
        {
            GiveSlots();
            if (parent != null) { parent.children.Remove(this); parent.KidsChanged(); }
            else SceneManager.RemoveRoot(this);
            parent = null;
        }

        public void DontDestroyOnLoad()
        {
            if (parent != null) throw new InvalidOperationException("Only root objects can outlive a scene.");
            Persistent = true;
        }

        /// <summary>Builds a template's subtree, names it, puts it under a parent and resets its local transform.</summary>
        public static SceneObject Instantiate(Template template, SceneObject parent = null, string name = null)
        {
            var obj = template.Build();
            if (name != null) obj.Name = name;
            obj.SetParent(parent, false);
            obj.transform.ResetLocal();
            return obj;
        }

        /// <summary>Copies an existing subtree with its components; references inside the copied subtree point at the copies.</summary>
        public static SceneObject Instantiate(SceneObject original, SceneObject parent = null, string name = null)
        {
            var map = new Dictionary<object, object>();
            var copy = CloneTree(original, map);
            foreach (var pair in map)
                if (pair.Value is Component comp) comp.RemapReferences(map);
            if (name != null) copy.Name = name;
            copy.SetParent(parent ?? original.parent, false);
            copy.transform.CopyFrom(original.transform);
            return copy;
        }

        static SceneObject CloneTree(SceneObject src, Dictionary<object, object> map)
        {
            var dst = new SceneObject(src.name) { tag = src.tag };
            dst.SetLayerField(src.Layer);
            dst.selfActive = src.selfActive;
            map[src] = dst;
            map[src.transform] = dst.transform;
            dst.transform.CopyFrom(src.transform);
            foreach (var comp in src.components)
            {
                if (!comp.IsAlive) continue;
                var c = comp.CloneDetached();
                map[comp] = c;
                dst.AddComponent(c);
            }
            foreach (var ch in src.children)
            {
                if (!ch.IsAlive) continue;
                var cc = CloneTree(ch, map);
                cc.SetParent(dst, false);
                cc.transform.CopyFrom(ch.transform);
            }
            return dst;
        }

        /// <summary>Calls a named method with no argument or one text argument on every component that has one.</summary>
        public bool SendMessage(string method, string argument = null)
        {
            bool any = false;
            foreach (var comp in components.ToArray())
                if (comp.IsAlive && comp.Invoke(method, argument)) any = true;
            return any;
        }

        public override string ToString() => name;
    }
}
