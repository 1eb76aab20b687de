using System.Collections.Generic;
using System.Text;

namespace Zuno.Core
{
    /// <summary>
    /// Puts text in the left-to-right order our labels draw, line by line, by the Unicode bidirectional algorithm
    /// (<see cref="Bidi_Order"/>); the fonts' shaper joins the letters as it draws them. The language table's texts
    /// read in their language's direction; a text a person wrote reads in its own (<see cref="Written"/>).
    /// </summary>
    internal static class Rtl_Shaper
    {
        /// <summary>A label's lines ordered as <see cref="MyBehaviour.String_Language_Fix"/> orders a text: Arabic with its diacritics, Hebrew without.</summary>
        public static readonly Engine.ILineShaper arabic = new Page(1, false), hebrew = new Page(1, true);

        /// <summary>The lines of a left-to-right language's text: as they stand, but for the texts of people inside them, each in its own direction.</summary>
        public static readonly Engine.ILineShaper left_To_Right = new Page(0, false);

        /// <summary>The lines of a text a person wrote: each paragraph in the direction of its first strong letter, else the page's.</summary>
        public static readonly Engine.ILineShaper written = new Own();

        sealed class Page : Engine.ILineShaper
        {
            readonly int level;
            readonly bool drop_Marks;
            public Page(int Level, bool Drop_Marks) { level = Level; drop_Marks = Drop_Marks; }
            public bool Right_To_Left(string Paragraph) => level == 1;
            public string Shape(string Line, bool Right_To_Left, List<int> Source) => Bidi_Order.Order(Line, level, Source, drop_Marks);
        }

        sealed class Own : Engine.ILineShaper
        {
            public bool Right_To_Left(string Paragraph) => Bidi_Order.Paragraph_Level(Paragraph, MyBehaviour.Term_Language_Align_Right() ? 1 : 0) == 1;
            public string Shape(string Line, bool Right_To_Left, List<int> Source) => Bidi_Order.Order(Line, Right_To_Left ? 1 : 0, Source, false);
        }

        public static string Shape(string Text, bool Tashkeel, bool Hindu_Numbers)
        {
            if (string.IsNullOrEmpty(Text)) return Text ?? "";
            string[] lines = Text.Split('\n');
            for (int i = 0; i < lines.Length; i++) lines[i] = Bidi_Order.Line(Letters(lines[i], Tashkeel, Hindu_Numbers));
            return string.Join("\n", lines);
        }

        // The letters to draw: the diacritics dropped unless asked for, the digits Hindi ones if asked for.
        static string Letters(string Line, bool Tashkeel, bool Hindu_Numbers)
        {
            if (Tashkeel && !Hindu_Numbers) return Line;
            var sb = new StringBuilder(Line.Length);
            foreach (char ch in Line)
            {
                if (!Tashkeel && Bidi_Order.Is_Arabic_Mark(ch)) continue;
                sb.Append(Hindu_Numbers && ch >= '0' && ch <= '9' ? (char)('\u0660' + (ch - '0')) : ch);
            }
            return sb.ToString();
        }
    }
}
