using System.Globalization;

namespace Protocol
{
    /// <summary>
    /// Every program of the game's (the game, its server, the generators, the benches) reads and writes the numbers
    /// and dates that are data the same on every computer, whatever language it is set to: a device set to Persian or
    /// Hebrew wrote a minus that no other device read. Set once at a program's start, so no call can forget it. The
    /// system's language for the game's own pages is the interface culture, which stays the system's.
    /// </summary>
    public static class Data_Culture
    {
        public static void Use()
        {
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }

        /// <summary>A number as data (a file's, a message's, a log line's): the same digits and minus on every computer.</summary>
        public static string As_Data(this int N) => N.ToString(CultureInfo.InvariantCulture);

        /// <inheritdoc cref="As_Data(int)"/>
        public static string As_Data(this long N) => N.ToString(CultureInfo.InvariantCulture);
    }
}
