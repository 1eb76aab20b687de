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
                    if (at >= 0) return "U+" + char.ConvertToUtf32(run.Text, char.IsLowSurrogate(run.Text[at]) && at > 0 ? at - 1 : at).ToString("X4") + " of \"" + run.Text + "\"";
                }
            return null;
        }
    }
}
