using System.Globalization;
using System.Text;

namespace Protocol
{
    /// <summary>
    /// The combining marks one letter keeps in a person's text, the same in the game and on its server. Real words
    /// carry up to three on a letter: Thai a vowel and a tone mark, Vietnamese typed in parts two, Hindi a nukta, a
    /// vowel sign and a nasal sign (क़ों), Arabic a shadda, a vowel and a small alef. More than that is a pile that
    /// draws far over the lines and frames round it, and is cut to the first three.
    /// </summary>
    public static class Marks
    {
        public const int Most = 3;

        /// <summary>Whether the character at Index is a combining mark: non-spacing, spacing or enclosing.</summary>
        public static bool Is_Mark(string Text, int Index)
        {
            var c = CharUnicodeInfo.GetUnicodeCategory(Text, Index);
            return c == UnicodeCategory.NonSpacingMark || c == UnicodeCategory.SpacingCombiningMark || c == UnicodeCategory.EnclosingMark;
        }

        /// <summary>
        /// The text with no letter carrying more than <see cref="Most"/> marks, and how many marks were dropped; a
        /// text with none to drop comes back as it was.
        /// </summary>
        public static string Few(string Text, out int Dropped)
        {
            Dropped = 0;
            if (string.IsNullOrEmpty(Text)) return Text ?? "";
            StringBuilder sb = null;
            int run = 0;
            for (int i = 0; i < Text.Length; i++)
            {
                int width = char.IsHighSurrogate(Text[i]) && i + 1 < Text.Length && char.IsLowSurrogate(Text[i + 1]) ? 2 : 1;
                run = Is_Mark(Text, i) ? run + 1 : 0;
                if (run > Most)
                {
                    Dropped++;
                    sb ??= new StringBuilder(Text, 0, i, Text.Length);
                }
                else sb?.Append(Text, i, width);
                i += width - 1;
            }
            return sb == null ? Text : sb.ToString();
        }
    }
}
