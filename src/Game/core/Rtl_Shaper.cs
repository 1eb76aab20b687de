using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Zuno.Core
{
    /// <summary>
    /// Turns right-to-left text (Arabic, Hebrew) into the left-to-right character order our labels draw:
    /// Arabic letters take their joined forms, and each line is put in display order.
    /// </summary>
    internal static partial class Rtl_Shaper
    {
        readonly struct Forms
        {
            public readonly char isolated, final, initial, medial;
            public Forms(char i, char f, char n, char m) { isolated = i; final = f; initial = n; medial = m; }
        }

        readonly struct Lam_Alef
        {
            public readonly char isolated, final;
            public Lam_Alef(char i, char f) { isolated = i; final = f; }
        }

        const char lam = '\u0644';

        /// <summary>A label's lines shaped as <see cref="MyBehaviour.String_Language_Fix"/> shapes a text: Arabic with its diacritics, Hebrew without.</summary>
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
            for (int i = 0; i < lines.Length; i++) lines[i] = Bidi_Order.Line(Join(lines[i], Tashkeel, Hindu_Numbers));
            return string.Join("\n", lines);
        }

        static bool Is_Arabic_Mark(char c) =>
            (c >= '\u064B' && c <= '\u065F') || c == '\u0670' || (c >= '\u0610' && c <= '\u061A') || (c >= '\u06D6' && c <= '\u06ED');

        static bool Is_Mark(char c) => CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

        static bool Joins_Forward(char c) => forms.TryGetValue(c, out var f) && f.initial != '\0';
        static bool Joins_Backward(char c) => forms.TryGetValue(c, out var f) && f.final != '\0';

        /// <summary>Picks each letter's joined form in logical order.</summary>
        internal static string Join(string Line, bool Tashkeel, bool Hindu_Numbers)
        {
            var src = new List<char>(Line.Length);
            foreach (char ch in Line)
            {
                if (!Tashkeel && Is_Arabic_Mark(ch)) continue;
                src.Add(Hindu_Numbers && ch >= '0' && ch <= '9' ? (char)('\u0660' + (ch - '0')) : ch);
            }
            var sb = new StringBuilder(src.Count);
            for (int i = 0; i < src.Count; i++)
            {
                char c = src[i];
                if (!forms.TryGetValue(c, out var f)) { sb.Append(c); continue; }
                int p = Neighbour(src, i, -1), n = Neighbour(src, i, +1);
                bool joinPrev = p >= 0 && Joins_Forward(src[p]);
                if (c == lam && n >= 0 && lam_Alefs.TryGetValue(src[n], out var la))
                {
                    sb.Append(joinPrev ? la.final : la.isolated);
                    // Marks between the lam and the alef stay with the ligature; the alef itself is used up.
                    for (int k = i + 1; k < n; k++) sb.Append(src[k]);
                    i = n;
                    continue;
                }
                bool joinNext = f.initial != '\0' && n >= 0 && Joins_Backward(src[n]);
                char shaped;
                if (joinPrev && joinNext) shaped = f.medial;
                else if (joinPrev) shaped = f.final;
                else if (joinNext) shaped = f.initial;
                else shaped = f.isolated;
                sb.Append(shaped != '\0' ? shaped : f.isolated);
            }
            return sb.ToString();
        }

        // The nearest letter before or after i, passing over combining marks.
        static int Neighbour(List<char> s, int i, int step)
        {
            for (int k = i + step; k >= 0 && k < s.Count; k += step)
                if (!Is_Mark(s[k])) return k;
            return -1;
        }
    }
}
