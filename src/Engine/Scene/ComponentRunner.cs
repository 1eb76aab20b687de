using System;
using System.Collections.Generic;
using System.Reflection;

namespace Engine
{
    /// <summary>Start-up calls and the short list of components that take per-frame and fixed-step calls.</summary>
    internal static class ComponentRunner
    {
        static ComponentRunner() => ProcessState.Register(typeof(ComponentRunner), Reset);
        static readonly List<Component> unstarted = new List<Component>();
        static readonly List<Component> updaters = new List<Component>();
        static readonly List<Component> fixedUpdaters = new List<Component>();
        static readonly List<Component> all = new List<Component>();
        static readonly Dictionary<Type, (bool start, bool update, bool fixedUpdate)> overrides = new Dictionary<Type, (bool, bool, bool)>();
        static readonly List<Component> startBatch = new List<Component>();

        // Set when a component may have become ready to start (added, enabled, its object shown or moved), so a
        // frame with none of that skips the walk over components still waiting under hidden objects.
        static bool mayStart;
        internal static void MayStart() => mayStart = true;

        internal static void Added(Component c)
        {
            mayStart = true;
            all.Add(c);
            var (st, u, f) = Overrides(c.GetType());
            // A component with no Start, Update or FixedUpdate of its own (a sprite, a label) has nothing to wait for.
            if (st || u || f) unstarted.Add(c);
            else c.started = true;
            if (u) updaters.Add(c);
            if (f) fixedUpdaters.Add(c);
        }

        static (bool, bool, bool) Overrides(Type t)
        {
            if (overrides.TryGetValue(t, out var r)) return r;
            bool Declared(string name)
            {
                var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, null, Type.EmptyTypes, null);
                return m != null && m.DeclaringType != typeof(Component);
            }
            r = (Declared("Start"), Declared("Update"), Declared("FixedUpdate"));
            overrides[t] = r;
            return r;
        }

        /// <summary>Calls Start on every live, active component that has not started, in the order they were added.</summary>
        internal static void RunStarts()
        {
            if (unstarted.Count == 0 || !mayStart) return;
            mayStart = false;
            startBatch.Clear();
            // The ones still waiting close up in the same pass, in their order: a search of the batch for each would
            // make a scene's first frame cost the square of its components.
            int kept = 0;
            for (int i = 0; i < unstarted.Count; i++)
            {
                var c = unstarted[i];
                if (!c.IsAlive) continue;
                if (c.isActiveAndEnabled) startBatch.Add(c);
                else unstarted[kept++] = c;
            }
            unstarted.RemoveRange(kept, unstarted.Count - kept);
            foreach (var c in startBatch)
            {
                if (!c.IsAlive) continue;
                c.started = true;
                Guard(c, "Start", () => c.Start());
            }
        }

        internal static void RunUpdates()
        {
            int n = updaters.Count;
            bool watched = SceneManager.UpdateAllocated != null;
            for (int i = 0; i < n && i < updaters.Count; i++)
            {
                var c = updaters[i];
                if (!c.started || !c.isActiveAndEnabled) continue;
                long before = SceneManager.AllocatedNow;
                try { c.Update(); }
                catch (Exception e) { Log.Error(c.GetType().Name + ".Update: " + e); }
                if (watched) SceneManager.Allocated(c, "Update", before);
            }
        }

        internal static void RunFixedUpdates()
        {
            int n = fixedUpdaters.Count;
            bool watched = SceneManager.UpdateAllocated != null;
            for (int i = 0; i < n && i < fixedUpdaters.Count; i++)
            {
                var c = fixedUpdaters[i];
                if (!c.started || !c.isActiveAndEnabled) continue;
                long before = SceneManager.AllocatedNow;
                try { c.FixedUpdate(); }
                catch (Exception e) { Log.Error(c.GetType().Name + ".FixedUpdate: " + e); }
                if (watched) SceneManager.Allocated(c, "FixedUpdate", before);
            }
        }

        internal static void Broadcast(Action<Component> call, string what)
        {
            foreach (var c in all.ToArray())
                if (c.isActiveAndEnabled) Guard(c, what, () => call(c));
        }

        static void Guard(Component c, string what, Action a)
        {
            try { a(); }
            catch (Exception e) { Log.Error(c.GetType().Name + "." + what + ": " + e); }
        }

        static bool dirty;
        internal static void MarkDirty() => dirty = true;

        internal static void Compact()
        {
            if (!dirty) return;
            dirty = false;
            updaters.RemoveAll(c => !c.IsAlive);
            fixedUpdaters.RemoveAll(c => !c.IsAlive);
            all.RemoveAll(c => !c.IsAlive);
            unstarted.RemoveAll(c => !c.IsAlive);
        }

        internal static void Reset()
        {
            mayStart = false;
            unstarted.Clear(); updaters.Clear(); fixedUpdaters.Clear(); all.Clear();
        }
    }
}
