namespace Engine.Desktop
{
    /// <summary>The emoji skin tones, and the pictures of people and hands they follow.</summary>
    internal static class SkinTones
    {
        /// <summary>The five skin tones (Fitzpatrick modifiers), which a picture in outline has no colour for.</summary>
        public static bool Is(int C) => C >= 0x1F3FB && C <= 0x1F3FF;

        // The people and hands a skin tone may follow (Unicode's Emoji_Modifier_Base, emoji 15.0), first and last of each run.
        static readonly int[] takers =
        {
            0x261D, 0x261D, 0x26F9, 0x26F9, 0x270A, 0x270D, 0x1F385, 0x1F385, 0x1F3C2, 0x1F3C4, 0x1F3C7, 0x1F3C7, 0x1F3CA, 0x1F3CC,
            0x1F442, 0x1F443, 0x1F446, 0x1F450, 0x1F466, 0x1F478, 0x1F47C, 0x1F47C, 0x1F481, 0x1F483, 0x1F485, 0x1F487,
            0x1F48F, 0x1F48F, 0x1F491, 0x1F491, 0x1F4AA, 0x1F4AA, 0x1F574, 0x1F575, 0x1F57A, 0x1F57A, 0x1F590, 0x1F590,
            0x1F595, 0x1F596, 0x1F645, 0x1F647, 0x1F64B, 0x1F64F, 0x1F6A3, 0x1F6A3, 0x1F6B4, 0x1F6B6, 0x1F6C0, 0x1F6C0,
            0x1F6CC, 0x1F6CC, 0x1F90C, 0x1F90C, 0x1F90F, 0x1F90F, 0x1F918, 0x1F91F, 0x1F926, 0x1F926, 0x1F930, 0x1F939,
            0x1F93C, 0x1F93E, 0x1F977, 0x1F977, 0x1F9B5, 0x1F9B6, 0x1F9B8, 0x1F9B9, 0x1F9BB, 0x1F9BB, 0x1F9CD, 0x1F9CF,
            0x1F9D1, 0x1F9DD, 0x1FAC3, 0x1FAC5, 0x1FAF0, 0x1FAF8,
        };

        /// <summary>The people and hands, each the picture a skin tone after it would colour.</summary>
        public static System.Collections.Generic.IEnumerable<int> Takers()
        {
            for (int i = 0; i < takers.Length; i += 2)
                for (int c = takers[i]; c <= takers[i + 1]; c++) yield return c;
        }
    }
}
