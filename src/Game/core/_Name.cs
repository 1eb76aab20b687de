namespace Zuno.Core
{
    /// <summary>Ready-made player names per name language, one list per gender slot, filled from the name tables.</summary>
    public class _Name : Engine.Component
    {
        public static readonly Gender gender = new Gender();
        public static readonly string[][] chinese_Simplified = Two_Empty();
        public static readonly string[][] chinese_Traditional = Two_Empty();
        public static readonly string[][] english = Two_Empty();
        public static readonly string[][] japanese = Two_Empty();

        // Until the name tables are read every list is empty, so a pick finds no name rather than nothing at all.
        static string[][] Two_Empty() => new[] { new string[0], new string[0] };

        /// <summary>Slots of the name lists; fixed, not numbered.</summary>
        public sealed class Gender
        {
            public readonly int male;
            public readonly int female;

            public Gender() { female = 1; }
        }
    }
}
