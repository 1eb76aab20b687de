namespace Zuno
{
    /// <summary>Ready-made player names per name language, one list per gender slot, filled from the name tables.</summary>
    public class _Name
    {
        public static readonly Gender gender = new Gender();
        public static readonly string[][] chinese_Simplified = new string[2][];
        public static readonly string[][] chinese_Traditional = new string[2][];
        public static readonly string[][] english = new string[2][];
        public static readonly string[][] japanese = new string[2][];

        /// <summary>Slots of the name lists; fixed, not numbered.</summary>
        public sealed class Gender
        {
            public readonly int male;
            public readonly int female;

            public Gender() { female = 1; }
        }
    }
}
