using System.Collections.Generic;

namespace Zuno.Tests.Input
{
    /// <summary>
    /// Notes a test's own harness adds while it drives the game (the tutorial step notes the tap that moved it on),
    /// in order, so a table of taps can compare what each one led to. The game itself notes nothing here.
    /// </summary>
    public static class Call_Notes
    {
        public static readonly List<string> list = new List<string>(64);

        public static void Clear() => list.Clear();

        /// <summary>The notes so far, space-separated.</summary>
        public static string Text => string.Join(" ", list);
    }
}
