using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// A list searched by reference: the list's own search makes the type's default comparer the first time it runs,
    /// which in play is an allocation.
    /// </summary>
    public static class ByReference
    {
        /// <summary>The last place at or before From that holds Item, or -1.</summary>
        public static int LastIndexOf<T>(List<T> List, T Item, int From) where T : class
        {
            for (int i = System.Math.Min(From, List.Count - 1); i >= 0; i--)
                if (ReferenceEquals(List[i], Item)) return i;
            return -1;
        }
    }
}
