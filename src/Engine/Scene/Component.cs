using System;
using System.Collections.Generic;
using System.Reflection;

namespace Engine
{
    /// <summary>
    /// Behaviour attached to a scene object. Start runs once before the component's first frame;
    /// Update and FixedUpdate run only for classes that override them.
    /// </summary>
    public abstract class Component
    {
        SceneObject owner;
        bool isEnabled = true;
        internal bool started;
        internal readonly int Order = ++nextOrder;
        static int nextOrder;

        public SceneObject gameObject => owner;
        public Transform transform => owner?.transform;
        public bool IsAlive { get; private set; } = true;
        public string name => owner?.Name;

        public bool enabled
        {
            get => isEnabled;
            set { if (isEnabled != value) { isEnabled = value; if (value) ComponentRunner.MayStart(); OnEnabledChanged(); } }
        }

        /// <summary>Whether this component runs this frame: alive, enabled and its object active in the hierarchy.</summary>
        public bool isActiveAndEnabled => IsAlive && isEnabled && owner != null && owner.activeInHierarchy;

        internal void Attach(SceneObject o) { owner = o; Awake(); }
        internal void MarkDestroyed()
        {
            if (!IsAlive) return;
            IsAlive = false;
            if (this is Widget && isEnabled && owner != null) owner.WidgetShown(-1);
            ComponentRunner.MarkDirty();
            try { OnDestroy(); }
            catch (Exception e) { Log.Error(GetType().Name + ".OnDestroy: " + e); }
        }

        protected virtual void OnEnabledChanged() { }

        /// <summary>Right after the component is added.</summary>
        protected virtual void Awake() { }
        /// <summary>Once, before the component's first frame.</summary>
        public virtual void Start() { }
        /// <summary>Every frame, for classes that override it.</summary>
        public virtual void Update() { }
        /// <summary>At the fixed time step, for classes that override it.</summary>
        public virtual void FixedUpdate() { }
        /// <summary>When the app is paused (true) or resumed (false).</summary>
        public virtual void OnApplicationPause(bool paused) { }
        /// <summary>When the app gains (true) or loses (false) focus.</summary>
        public virtual void OnApplicationFocus(bool focused) { }
        /// <summary>Once, when the program is about to end: last chance to write what waits.</summary>
        public virtual void OnApplicationQuit() { }
        protected virtual void OnDestroy() { }

        /// <summary>Destroys just this component.</summary>
        public static void Destroy(Component c)
        {
            if (c == null || !c.IsAlive) return;
            c.MarkDestroyed();
            DrawOrder.Changed();
        }

        public T GetComponent<T>() where T : class => owner?.GetComponent<T>();

        /// <summary>Starts a routine that stops by itself when this component is destroyed.</summary>
        public RoutineHandle StartRoutine(IEnumerator<object> routine) => Routines.Start(routine, this);

        /// <summary>A shallow copy not yet attached; widgets and colliders override to copy their own state.</summary>
        internal virtual Component CloneDetached()
        {
            var c = (Component)MemberwiseClone();
            c.owner = null;
            c.started = false;
            c.IsAlive = true;
            c.CloneFixup();
            return c;
        }

        /// <summary>Lets a copied component give itself fresh private state (lists, caches).</summary>
        protected virtual void CloneFixup() { }

        /// <summary>After a subtree copy: fields that pointed into the original subtree point into the copy.</summary>
        internal void RemapReferences(Dictionary<object, object> map)
        {
            for (var t = GetType(); t != null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsInitOnly) continue;
                    if (!(typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(SceneObject) || f.FieldType == typeof(Transform))) continue;
                    var v = f.GetValue(this);
                    if (v != null && map.TryGetValue(v, out var nv)) f.SetValue(this, nv);
                }
            }
        }

        internal bool Invoke(string method, string argument)
        {
            var flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            for (var t = GetType(); t != null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != method) continue;
                    var ps = m.GetParameters();
                    try
                    {
                        if (ps.Length == 0) { m.Invoke(this, null); return true; }
                        if (ps.Length == 1 && ps[0].ParameterType == typeof(string)) { m.Invoke(this, new object[] { argument }); return true; }
                    }
                    catch (TargetInvocationException e)
                    {
                        Log.Error(GetType().Name + "." + method + ": " + e.InnerException);
                        return true;
                    }
                }
            }
            return false;
        }
    }
}
