namespace Engine
{
    /// <summary>
    /// Something drawn: a sprite, a label or a picture. A larger depth draws over a smaller one; ties keep
    /// creation order. Every setter compares first, so an unchanged frame costs nothing.
    /// </summary>
    public abstract class Widget : Component
    {
        int w = 16, h = 16, d;
        Color col = Color.white;
        Pivot piv = Pivot.Center;
        static int nextSerial;

        /// <summary>Creation order for ties in depth.</summary>
        public int Serial { get; private set; } = ++nextSerial;
        /// <summary>
        /// The world matrix of the last camera pass, set while drawing. It is kept by the widget's object, beside its
        /// transform's move count, so it reads as the object's while the object lives.
        /// </summary>
        public Affine2 DrawMatrix
        {
            get { int k = Key(); return k < 0 ? default : TransformMoves.World[k]; }
            set { int k = Key(); if (k >= 0) TransformMoves.World[k] = value; }
        }
        // A camera's bookkeeping: the pass that last saw the widget come or go, the pass that listed it as changed,
        // the key it is filed under in a draw list, and whether its depth changed since the last frame drawn.
        internal int DrawMark, ChangeMark;
        internal long SortKey;
        internal bool DepthQueued;
        /// <summary>Changes every time something visible about the widget changes.</summary>
        public int Version { get; private set; }

        // The owner's change key, taken at the first change: a widget never moves to another object, and a change
        // then need not go out to the owner and its transform.
        int ownerKey = -1;

        protected void Touch()
        {
            Version++;
            int k = Key();
            if (k >= 0) SceneObject.LooksChanged(k);
        }

        int Key()
        {
            if (ownerKey < 0)
            {
                var o = gameObject;
                if (o == null) return -1;
                ownerKey = o.ChangeKey;
            }
            return ownerKey;
        }

        public int width
        {
            get => w;
            set { if (value < 0) value = 0; if (w != value) { w = value; Touch(); OnSizeChanged(); } }
        }

        public int height
        {
            get => h;
            set { if (value < 0) value = 0; if (h != value) { h = value; Touch(); OnSizeChanged(); } }
        }

        public int depth
        {
            get => d;
            set { if (d != value) { d = value; Touch(); DrawOrder.Changed(); DrawOrder.Depth_Changed(this); } }
        }

        public Color color
        {
            get => col;
            set { if (col != value) { col = value; Touch(); } }
        }

        public float alpha
        {
            get => col.a;
            set { if (System.MathF.Abs(col.a - value) > 1e-6f) { col.a = value; Touch(); } }
        }

        public Pivot pivot
        {
            get => piv;
            set { if (piv != value) { piv = value; Touch(); } }
        }

        protected virtual void OnSizeChanged() { }

        /// <summary>The widget's rectangle in its own space: (x, y) bottom-left, then width and height.</summary>
        public virtual Rect LocalRect
        {
            get
            {
                var f = PivotMath.Fraction(piv);
                return new Rect(-f.x * w, -f.y * h, w, h);
            }
        }

        protected override void OnEnabledChanged()
        {
            if (IsAlive && gameObject != null) gameObject.WidgetShown(enabled ? 1 : -1);
            Touch();
            DrawOrder.Changed();
        }

        internal override Component CloneDetached()
        {
            var c = (Widget)base.CloneDetached();
            c.Serial = ++nextSerial;
            c.ownerKey = -1;
            return c;
        }
    }
}
