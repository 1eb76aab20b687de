namespace Engine
{
    /// <summary>Where a scene object sits: local position, rotation about z and scale, relative to its parent.</summary>
    public sealed class Transform
    {
        readonly SceneObject owner;
        Vector3 lp;
        Vector3 ls = Vector3.one;
        float lr;
        // The rotation's cosine and sine, kept so a frame's matrices cost no trigonometry for unturned objects.
        float rc = 1f, rs;
        // This transform's place in the shared move counts (see TransformMoves).
        internal int Slot;
        /// <summary>Counted up on every change of the local position, rotation or scale, so cameras can skip unmoved branches.</summary>
        internal int Moves => TransformMoves.Slots[Slot].moves;

        internal Transform(SceneObject owner)
        {
            this.owner = owner;
            Slot = TransformMoves.Take();
            Compose();
        }

        // The local matrix, written by slot as each change is made, while this transform is at hand: the cameras
        // place a moved branch from there and need not come out to the transform (see TransformMoves.Local).
        void Compose() => TransformMoves.Local[Slot] = LocalMatrix;

        public SceneObject gameObject => owner;
        public Transform parent => owner.Parent?.transform;
        public int childCount => owner.Children.Count;
        public Transform GetChild(int i) => owner.Children[i].transform;
        public string name { get => owner.Name; set => owner.Name = value; }

        public Vector3 localPosition
        {
            get => lp;
            set
            {
                // Only a real change counts as a move: many callers set the same place every frame.
                if (lp.x == value.x && lp.y == value.y && lp.z == value.z) return;
                lp = value;
                TransformMoves.Moved(Slot);
                Compose();
            }
        }

        public Vector3 localScale
        {
            get => ls;
            set
            {
                if (ls.x == value.x && ls.y == value.y && ls.z == value.z) return;
                ls = value;
                TransformMoves.Moved(Slot);
                Compose();
            }
        }

        /// <summary>Rotation about z in degrees.</summary>
        public float localRotationZ
        {
            get => lr;
            set => Turn(value);
        }

        /// <summary>Euler angles with only z used, as the design's helpers expect.</summary>
        public Vector3 localEulerAngles
        {
            get => new Vector3(0, 0, lr);
            set => Turn(value.z);
        }

        void Turn(float degrees)
        {
            if (degrees == lr) return;
            lr = degrees;
            TransformMoves.Moved(Slot);
            float r = degrees * Mathf.Deg2Rad;
            rc = System.MathF.Cos(r);
            rs = System.MathF.Sin(r);
            Compose();
        }

        public Affine2 LocalMatrix => new Affine2 { a = rc * ls.x, b = rs * ls.x, c = -rs * ls.y, d = rc * ls.y, tx = lp.x, ty = lp.y };

        public Affine2 WorldMatrix
        {
            get
            {
                var m = LocalMatrix;
                for (var p = owner.Parent; p != null; p = p.Parent) m = p.transform.LocalMatrix.Then(m);
                return m;
            }
        }

        /// <summary>World position; z is summed through the parents.</summary>
        public Vector3 position
        {
            get
            {
                Vector2 p = owner.Parent == null ? new Vector2(lp.x, lp.y) : owner.Parent.transform.WorldMatrix.Apply(new Vector2(lp.x, lp.y));
                float z = lp.z;
                for (var q = owner.Parent; q != null; q = q.Parent) z += q.transform.lp.z;
                return new Vector3(p.x, p.y, z);
            }
            set
            {
                if (owner.Parent == null) { localPosition = value; return; }
                var inv = owner.Parent.transform.WorldMatrix.Inverse();
                var local = inv.Apply(new Vector2(value.x, value.y));
                float z = value.z;
                for (var q = owner.Parent; q != null; q = q.Parent) z -= q.transform.lp.z;
                // Through the local setter, so putting an object back where it is counts no move.
                localPosition = new Vector3(local.x, local.y, z);
            }
        }

        /// <summary>World rotation about z in degrees.</summary>
        public float rotationZ
        {
            get { float r = lr; for (var p = owner.Parent; p != null; p = p.Parent) r += p.transform.lr; return r; }
        }

        /// <summary>Scale through all parents (ignores rotation skew, as the game never needs it).</summary>
        public Vector3 lossyScale
        {
            get
            {
                Vector3 s = ls;
                for (var p = owner.Parent; p != null; p = p.Parent) s = new Vector3(s.x * p.transform.ls.x, s.y * p.transform.ls.y, s.z * p.transform.ls.z);
                return s;
            }
        }

        public Vector2 TransformPoint(Vector2 local) => WorldMatrix.Apply(local);
        public Vector2 InverseTransformPoint(Vector2 world) => WorldMatrix.Inverse().Apply(world);

        public void SetParent(Transform newParent, bool worldPositionStays = true) => owner.SetParent(newParent?.gameObject, worldPositionStays);
        public Transform Find(string path) => owner.Find(path)?.transform;

        internal void CopyFrom(Transform other)
        {
            TransformMoves.Moved(Slot);
            lp = other.lp;
            ls = other.ls;
            lr = other.lr;
            rc = other.rc;
            rs = other.rs;
            Compose();
        }

        internal void ResetLocal()
        {
            TransformMoves.Moved(Slot);
            lp = Vector3.zero;
            ls = Vector3.one;
            lr = 0;
            rc = 1f;
            rs = 0f;
            Compose();
        }
    }

    /// <summary>
    /// What every transform's owner has changed, side by side in one array by the transform's slot, so a camera checks
    /// thousands of unmoved objects a frame without touching them, and a painter tells which of its pieces are as it
    /// left them. A slot is handed back when its object leaves the tree; a write to a transform after that only makes
    /// some camera work a matrix out again.
    /// </summary>
    internal static class TransformMoves
    {
        // One slot's numbers, read together: 16 bytes, four to a cache line.
        internal struct SlotState
        {
            // Counted up on every move of the transform.
            public int moves;
            // Every other change to the object that owns the transform, its own active flag and whatever its widgets
            // show (see SceneObject.Changes).
            public int looks;
            // The number of the placing pass that was next when something last moved or changed in the object's
            // branch: a camera passes over a branch marked before its own last pass whole.
            public int mark;
            // The parent's slot, -1 for a root.
            public int up;
        }

        internal static SlotState[] Slots = new SlotState[1024];
        // Beside them, by the same slot: the world matrix the cameras last placed the object at, which all its widgets
        // draw with (a crowd that moves writes one dense line a few objects, not a line in every widget), and the
        // transform's own matrix, kept up with every change to it.
        internal static Affine2[] World = new Affine2[1024];
        internal static Affine2[] Local = new Affine2[1024];
        /// <summary>
        /// Counted up by every camera's placing pass; what moves until the next one is marked with it. A few cameras
        /// at 60 frames a second take months of play to run it out.
        /// </summary>
        internal static int Pass = 1;

        // A move of the transform by slot: its count goes up, and its branch and those above it are marked.
        internal static void Moved(int slot)
        {
            Slots[slot].moves++;
            Mark(slot);
        }

        /// <summary>
        /// Marks the object by slot and those above it as changed below since the last placing pass, up to the first
        /// one already marked (all above that one are too). Also for the cameras, whatever they change in a walk.
        /// </summary>
        internal static void Mark(int slot)
        {
            int pass = Pass;
            var slots = Slots;
            for (int s = slot; s >= 0 && slots[s].mark != pass; s = slots[s].up) slots[s].mark = pass;
        }

        // The object by slot went under another parent: the new line above it is marked from the object up.
        internal static void Hang(int slot, int parentSlot)
        {
            Slots[slot].up = parentSlot;
            Slots[slot].mark = Pass;
            if (parentSlot >= 0) Mark(parentSlot);
        }

        static int[] free = new int[1024];
        static int freeCount, used;

        internal static int Take()
        {
            int slot;
            if (freeCount > 0)
            {
                slot = free[--freeCount];
                World[slot] = default;
            }
            else
            {
                if (used == Slots.Length)
                {
                    System.Array.Resize(ref Slots, used * 2);
                    System.Array.Resize(ref World, used * 2);
                    System.Array.Resize(ref Local, used * 2);
                    // Room for every slot to come back at once, so a crowd that dies together (a room's guests
                    // leaving) grows nothing.
                    System.Array.Resize(ref free, used * 2);
                }
                slot = used++;
            }
            Slots[slot].up = -1;
            Slots[slot].mark = Pass;
            return slot;
        }

        internal static void Give(int slot)
        {
            // A fresh count for the next owner is not needed: its camera entries start unplaced.
            free[freeCount++] = slot;
        }
    }
}
