using Engine;
using Engine.Desktop;

namespace Zuno.Tests
{
    /// <summary>
    /// Letters a label loses as the window's fonts draw it: a character no smooth font has (left out), one shaped to the
    /// missing-glyph box, or one the pixel font draws as '?'. Read from what its laid-out lines hand the font.
    /// </summary>
    public static class Lost_Letters
    {
        /// <summary>The first such character, as "U+0E34 of "text"", or null when every letter is drawn.</summary>
        public static string Find(Label L)
        {
            if (L == null || !(TextMetrics.Measurer is FontMeasurer m)) return null;
            L.Layout();
            foreach (var line in L.Lines)
                foreach (var run in line.Runs)
                {
                    int at = m.Undrawn(L.font, run.Text);
                    if (at >= 0) return "U+" + char.ConvertToUtf32(run.Text, char.IsLowSurrogate(run.Text[at]) && at > 0 ? at - 1 : at).ToString("X4", System.Globalization.CultureInfo.InvariantCulture) + " of \"" + run.Text + "\"";
                }
            return null;
        }

        /// <summary>
        /// The first letter a label draws under more than Most combining marks, as "13 marks on "a" in "text"", or
        /// null when none carries more: marks past a few pile up over the lines and frames round the text.
        /// </summary>
        public static string Piled(Label L, int Most)
        {
            if (L == null) return null;
            L.Layout();
            foreach (var line in L.Lines)
                foreach (var run in line.Runs)
                {
                    string t = run.Text;
                    int n = 0;
                    for (int i = 0; i < t.Length; i++)
                    {
                        var c = System.Globalization.CharUnicodeInfo.GetUnicodeCategory(t, i);
                        bool mark = c == System.Globalization.UnicodeCategory.NonSpacingMark || c == System.Globalization.UnicodeCategory.SpacingCombiningMark
                            || c == System.Globalization.UnicodeCategory.EnclosingMark;
                        n = mark ? n + 1 : 0;
                        if (n > Most) return n + "+ marks on one letter in \"" + t + "\"";
                    }
                }
            return null;
        }
    }
}
