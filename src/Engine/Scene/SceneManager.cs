using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Scenes by name. A scene is built by a builder registered under its name; a load asked for during a
    /// frame takes effect before the next one. Persistent root objects survive the change, the rest do not.
    /// </summary>
    public static class SceneManager
    {
        /// <summary>
        /// When set, told of every component update and every other step of a frame that allocated, by name, and
        /// how many bytes: a tool for finding garbage, off (null) in play.
        /// </summary>
        public static System.Action<string, long> UpdateAllocated;

        /// <summary>Tells <see cref="UpdateAllocated"/> of the bytes allocated since Before, if any.</summary>
        internal static void Allocated(string What, long Before)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread() - Before;
            if (bytes > 0) UpdateAllocated?.Invoke(What, bytes);
        }

        internal static void Allocated(Component C, string Call, long Before)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread() - Before;
            if (bytes > 0) UpdateAllocated?.Invoke(C.GetType().Name + "." + Call + " on " + C.gameObject.Name, bytes);
        }

        internal static long AllocatedNow => UpdateAllocated != null ? GC.GetAllocatedBytesForCurrentThread() : 0;

        static readonly Dictionary<string, Action> builders = new Dictionary<string, Action>();
        static readonly List<SceneObject> roots = new List<SceneObject>();
        static readonly List<SceneObject> detach = new List<SceneObject>();
        static string pending;
        static int generation;

        public static string ActiveSceneName { get; private set; } = "";
        public static IReadOnlyList<SceneObject> Roots => roots;
        /// <summary>Raised after a scene has been built.</summary>
        public static event Action<string> SceneLoaded;

        public static void RegisterScene(string name, Action builder) => builders[name] = builder;

        /// <summary>
        /// A scene built in parts: the builder yields between them. Paced by time (<see cref="FrameBudget.ByTime"/>),
        /// a frame builds parts while its budget lasts and the rest wait for the next frames; meanwhile no component
        /// of the scene starts and no frame is drawn (see <see cref="Building"/>), so the screen keeps its last
        /// picture. Otherwise the whole scene is built at once, as by a plain builder.
        /// </summary>
        public static void RegisterScene(string name, Func<IEnumerator<object>> builder) => builders[name] = () => building = builder();

        static IEnumerator<object> building;
        static int builtFrame = -1;

        /// <summary>
        /// Whether a scene built in parts is not finished yet; it stays so for the rest of the frame its last part
        /// was built in, so its components start, and it is drawn, from the next frame on.
        /// </summary>
        public static bool Building => building != null || builtFrame == Time.frameCount;
        public static bool HasScene(string name) => builders.ContainsKey(name);

        /// <summary>Asks for a scene change; it happens between this frame and the next.</summary>
        public static void LoadScene(string name)
        {
            if (!builders.ContainsKey(name)) { Log.Error("No scene named '" + name + "'."); return; }
            pending = name;
        }

        public static bool HasPendingLoad => pending != null;

        internal static void Register(SceneObject o)
        {
            o.SceneGeneration = generation;
            roots.Add(o);
        }

        internal static void AddRoot(SceneObject o) { if (!roots.Contains(o)) roots.Add(o); }
        internal static void RemoveRoot(SceneObject o) => roots.Remove(o);
        internal static void QueueDetach(SceneObject o) => detach.Add(o);

        /// <summary>Takes dead objects out of the tree (end of frame).</summary>
        internal static void FlushDestroyed()
        {
            foreach (var o in detach) o.DetachNow();
            detach.Clear();
            ComponentRunner.Compact();
        }

        /// <summary>Runs a pending scene change, if any. Returns whether one ran.</summary>
        internal static bool ApplyPending()
        {
            if (pending == null)
            {
                if (building != null) Build__More();
                return false;
            }
            string name = pending;
            pending = null;
            // A scene left half built goes with the rest.
            building = null;
            builtFrame = -1;
            foreach (var r in roots.ToArray()) if (!r.Persistent) SceneObject.Destroy(r);
            FlushDestroyed();
            Routines.StopSceneRoutines();
            generation++;
            ActiveSceneName = name;
            try { builders[name](); }
            catch (Exception e) { Log.Error("Building scene '" + name + "' failed: " + e); }
            // The frame that took the last scene down builds the first part only: a large scene's end can take
            // much of it.
            if (building != null) Build__More(true);
            else SceneLoaded?.Invoke(name);
            return true;
        }

        // The next parts of the scene being built: all of them unless paced by time, else while the frame's budget
        // lasts, at least one (only one when First). A part begins only while what the last one took still fits.
        static void Build__More(bool First = false)
        {
            double before = FrameBudget.Spent;
            while (true)
            {
                bool more;
                try { more = building.MoveNext(); }
                catch (Exception e)
                {
                    Log.Error("Building scene '" + ActiveSceneName + "' failed: " + e);
                    more = false;
                }
                if (!more)
                {
                    building = null;
                    if (FrameBudget.ByTime) builtFrame = Time.frameCount;
                    SceneLoaded?.Invoke(ActiveSceneName);
                    return;
                }
                if (!FrameBudget.ByTime) continue;
                if (First) return;
                double now = FrameBudget.Spent;
                if (!FrameBudget.HasTime || now + (now - before) > FrameBudget.Limit) return;
                before = now;
            }
        }

        /// <summary>Every live object of the scene, depth first (roots in creation order).</summary>
        public static void Walk(Action<SceneObject> visit)
        {
            foreach (var r in roots.ToArray()) WalkFrom(r, visit);
        }

        static void WalkFrom(SceneObject o, Action<SceneObject> visit)
        {
            if (!o.IsAlive) return;
            visit(o);
            for (int i = 0; i < o.Children.Count; i++) WalkFrom(o.Children[i], visit);
        }

        /// <summary>First live object with this name (active or not), searched depth first.</summary>
        public static SceneObject FindObject(string name)
        {
            SceneObject found = null;
            Walk(o => { if (found == null && o.Name == name) found = o; });
            return found;
        }

        /// <summary>First live component of a type on an active object.</summary>
        public static T FindObjectOfType<T>() where T : class
        {
            T found = null;
            Walk(o =>
            {
                if (found != null || !o.activeInHierarchy) return;
                found = o.GetComponent<T>();
            });
            return found;
        }

        /// <summary>Drops every scene object and registration (a fresh host in tests).</summary>
        internal static void Reset()
        {
            foreach (var r in roots.ToArray()) SceneObject.Destroy(r);
            FlushDestroyed();
            roots.Clear();
            builders.Clear();
            pending = null;
            building = null;
            builtFrame = -1;
            ActiveSceneName = "";
        }
    }
}
