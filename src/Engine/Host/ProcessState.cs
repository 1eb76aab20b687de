using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// The resets of every class that keeps state in statics. Only one game runs in a process, so its facades and
    /// tables are static; a class that holds such state registers here, from its static constructor, what brings it
    /// back to a fresh process, and <see cref="GameHost.ResetEngine"/> runs them all. A class never touched has
    /// nothing to reset and is not registered.
    /// </summary>
    public static class ProcessState
    {
        static readonly List<Type> holders = new List<Type>();
        static readonly List<Action> resets = new List<Action>();

        /// <summary>Registers the reset of <paramref name="holder"/>'s statics; a second call for the same holder is ignored.</summary>
        public static void Register(Type holder, Action reset)
        {
            if (holder == null || reset == null) throw new ArgumentNullException(holder == null ? nameof(holder) : nameof(reset));
            if (holders.Contains(holder)) return;
            holders.Add(holder);
            resets.Add(reset);
        }

        public static bool IsRegistered(Type holder) => holders.Contains(holder);

        /// <summary>The holders registered so far, in the order their resets run.</summary>
        public static IReadOnlyList<Type> Holders => holders;

        /// <summary>Runs every reset in the order of registration.</summary>
        internal static void ResetAll()
        {
            // A reset may touch a class for the first time, which registers it while the list is walked; its
            // state is fresh, so running its reset too does no harm.
            for (int i = 0; i < resets.Count; i++) resets[i]();
        }
    }
}
