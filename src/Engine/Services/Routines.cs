using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>Something a routine can wait on; it resumes when KeepWaiting turns false.</summary>
    public interface IWait
    {
        bool KeepWaiting { get; }
    }

    /// <summary>Wait a number of seconds of frame time.</summary>
    public sealed class WaitSeconds : IWait
    {
        readonly float until;
        public WaitSeconds(float seconds) { until = Time.time + seconds; }
        public bool KeepWaiting => Time.time < until;
    }

    /// <summary>A running routine: it can be stopped and tells when it is done.</summary>
    public sealed class RoutineHandle
    {
        internal IEnumerator<object> Body;
        internal Component Owner;
        internal IWait Waiting;
        internal bool Persistent;
        public bool IsDone { get; internal set; }
        public void Stop() => IsDone = true;
    }

    /// <summary>
    /// Work that resumes on later frames. A routine yields null to wait one frame, or an <see cref="IWait"/>
    /// (a timer, an HTTP request) to wait until it is done. Routines run after the per-frame updates.
    /// </summary>
    public static class Routines
    {
        static Routines() => ProcessState.Register(typeof(Routines), Reset);
        static readonly List<RoutineHandle> running = new List<RoutineHandle>();
        static readonly List<RoutineHandle> added = new List<RoutineHandle>();

        /// <summary>Starts a routine; it runs its first stretch at once. With an owner it stops when the owner goes.</summary>
        public static RoutineHandle Start(IEnumerator<object> body, Component owner = null)
        {
            var h = new RoutineHandle { Body = body, Owner = owner, Persistent = owner == null };
            Step(h);
            if (!h.IsDone) added.Add(h);
            return h;
        }

        public static int Count => running.Count + added.Count;

        internal static void RunAll()
        {
            if (added.Count > 0) { running.AddRange(added); added.Clear(); }
            for (int i = 0; i < running.Count; i++)
            {
                var h = running[i];
                if (h.IsDone) continue;
                if (h.Owner != null && !h.Owner.IsAlive) { h.IsDone = true; continue; }
                if (h.Waiting != null && h.Waiting.KeepWaiting) continue;
                Step(h);
            }
            running.RemoveAll(h => h.IsDone);
        }

        static void Step(RoutineHandle h)
        {
            h.Waiting = null;
            try
            {
                if (!h.Body.MoveNext()) { h.IsDone = true; return; }
                h.Waiting = h.Body.Current as IWait;
            }
            catch (Exception e)
            {
                h.IsDone = true;
                Log.Error("Routine failed: " + e);
            }
        }

        /// <summary>Stops the routines owned by scene objects (a scene change).</summary>
        internal static void StopSceneRoutines()
        {
            foreach (var h in running) if (h.Owner != null && !(h.Owner.gameObject?.Persistent ?? false)) h.IsDone = true;
            foreach (var h in added) if (h.Owner != null && !(h.Owner.gameObject?.Persistent ?? false)) h.IsDone = true;
        }

        internal static void Reset() { running.Clear(); added.Clear(); }
    }
}
