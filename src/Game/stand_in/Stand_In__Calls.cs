using System.Collections.Generic;
using System.Globalization;

namespace Zuno
{
    /// <summary>
    /// What the game asked of the subsystems that are not built yet, in order: each stand-in call adds its name
    /// ("Class.Method", with its whole-number or yes/no argument in brackets), so a test or a curious player can see
    /// where a tap or a key went. Only the latest calls are kept.
    /// </summary>
    public static class Stand_In__Calls
    {
        public static readonly List<string> list = new List<string>(64);
        const int limit = 512;

        public static void Add(string Name)
        {
            if (list.Count >= limit) list.RemoveAt(0);
            list.Add(Name);
        }

        public static void Add(string Name, int Value) => Add(Name + "(" + Value.ToString(CultureInfo.InvariantCulture) + ")");
        public static void Add(string Name, bool Value) => Add(Name + "(" + (Value ? "true" : "false") + ")");
        public static void Add(string Name, int Value_1, int Value_2) =>
            Add(Name + "(" + Value_1.ToString(CultureInfo.InvariantCulture) + "," + Value_2.ToString(CultureInfo.InvariantCulture) + ")");

        public static void Clear() => list.Clear();

        /// <summary>The calls so far, space-separated.</summary>
        public static string Text => string.Join(" ", list);
    }
}
