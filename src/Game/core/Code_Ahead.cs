using System;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zuno.Core
{
    /// <summary>
    /// The game's methods readied before their first call, one at a time, for work ahead that keeps to a share of a
    /// frame (the title's wait, a world's set-up): the first call of each then costs what any later one does.
    /// </summary>
    internal static class Code_Ahead
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        /// <summary>The methods a type declares; none for a generic definition, whose methods have no one body to ready.</summary>
        public static MethodInfo[] Methods(Type T) => T.IsGenericTypeDefinition ? Array.Empty<MethodInfo>() : T.GetMethods(Declared);

        /// <summary>Readies one method; false, doing nothing, for one without a body of its own (abstract, or open generic).</summary>
        public static bool Ready(MethodInfo M)
        {
            if (M.IsAbstract || M.ContainsGenericParameters) return false;
            // Readying is only ahead of need: a method that cannot be readied is made at its first call as always.
            try { RuntimeHelpers.PrepareMethod(M.MethodHandle); }
            catch (Exception) { }
            return true;
        }
    }
}
