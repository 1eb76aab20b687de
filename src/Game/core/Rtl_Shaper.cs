using System.Text;

namespace Zuno.Core
{
    /// <summary>
    /// Puts right-to-left text (Arabic, Hebrew) in the left-to-right order our labels draw, line by line; the fonts'
    /// shaper joins the letters as it draws them.
    /// </summary>
    internal static class Rtl_Shaper
    {
        /// <summary>A label's lines ordered as <see cref="MyBehaviour.String_Language_Fix"/> orders a text: Arabic with its diacritics, Hebrew without.</summary>
        public static readonly Engine.ILineShaper arabic = new Lines(true), hebrew = new Lines(false);

        sealed class Lines : Engine.ILineShaper
        {
            readonly bool tashkeel;
            public Lines(bool Tashkeel) { tashkeel = Tashkeel; }
            public string Shape(string Line) => Rtl_Shaper.Shape(Line, tashkeel, false);
        }

        public static string Shape(string Text, bool Tashkeel, bool Hindu_Numbers)
        {
            if (string.IsNullOrEmpty(Text)) return Text ?? "";
            string[] lines = Text.Split('\n');
            for (int i = 0; i < lines.Length; i++) lines[i] = Bidi_Order.Line(Letters(lines[i], Tashkeel, Hindu_Numbers));
            return string.Join("\n", lines);
        }

        static bool Is_Arabic_Mark(char c) =>
            (c >= '\u064B' && c <= '\u065F') || c == '\u0670' || (c >= '\u0610' && c <= '\u061A') || (c >= '\u06D6' && c <= '\u06ED');

        // The letters to draw: the diacritics dropped unless asked for, the digits Hindi ones if asked for.
        static string Letters(string Line, bool Tashkeel, bool Hindu_Numbers)
        {
            if (Tashkeel && !Hindu_Numbers) return Line;
            var sb = new StringBuilder(Line.Length);
            foreach (char ch in Line)
            {
                if (!Tashkeel && Is_Arabic_Mark(ch)) continue;
                sb.Append(Hindu_Numbers && ch >= '0' && ch <= '9' ? (char)('\u0660' + (ch - '0')) : ch);
            }
            return sb.ToString();
        }
    }
}
