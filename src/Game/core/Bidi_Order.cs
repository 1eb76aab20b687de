using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Zuno.Core
{
    /// <summary>
    /// Lays one line of a right-to-left paragraph out in the left-to-right order labels draw, the way the Unicode
    /// bidirectional algorithm does for text without embeddings: numbers and separators resolved from their
    /// neighbours, paired brackets taking the direction of what they hold, other neutrals that of the text round them;
    /// then runs turned by level, combining marks kept after their base and brackets mirrored in right-to-left runs.
    /// </summary>
    internal static class Bidi_Order
    {
        enum T : byte { L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON }

        // Opening and closing brackets in turn; the two angle brackets that are one character canonically come first.
        const string Brackets = "\u2329\u232A\u3008\u3009()[]{}\u0F3A\u0F3B\u0F3C\u0F3D\u169B\u169C\u2045\u2046\u207D\u207E\u208D\u208E\u2308\u2309\u230A\u230B"
            + "\u2768\u2769\u276A\u276B\u276C\u276D\u276E\u276F\u2770\u2771\u2772\u2773\u2774\u2775\u27C5\u27C6\u27E6\u27E7\u27E8\u27E9\u27EA\u27EB\u27EC\u27ED\u27EE\u27EF"
            + "\u2983\u2984\u2985\u2986\u2987\u2988\u2989\u298A\u298B\u298C\u298D\u298E\u298F\u2990\u2991\u2992\u2993\u2994\u2995\u2996\u2997\u2998"
            + "\u29D8\u29D9\u29DA\u29DB\u29FC\u29FD\u2E22\u2E23\u2E24\u2E25\u2E26\u2E27\u2E28\u2E29"
            + "\u300A\u300B\u300C\u300D\u300E\u300F\u3010\u3011\u3014\u3015\u3016\u3017\u3018\u3019\u301A\u301B"
            + "\uFE59\uFE5A\uFE5B\uFE5C\uFE5D\uFE5E\uFF08\uFF09\uFF3B\uFF3D\uFF5B\uFF5D\uFF5F\uFF60\uFF62\uFF63";

        // Characters drawn as their partner in a right-to-left run: the brackets and the signs that point one way.
        const string Mirrored = Brackets + "<>\u00AB\u00BB\u2039\u203A\u2264\u2265\u226A\u226B\u2208\u220B\u2209\u220C\u2282\u2283\uFE64\uFE65\uFF1C\uFF1E";

        // Brackets deeper than this stop the pairing, so a hostile text cannot make the search long.
        const int Bracket_Depth = 63;

        /// <summary>The line in display order, left to right.</summary>
        public static string Line(string Line)
        {
            if (string.IsNullOrEmpty(Line)) return Line ?? "";
            // Clusters: a base character with the marks and joiners that follow it; they move as one.
            var starts = new List<int>();
            var types = new List<T>();
            for (int i = 0; i < Line.Length; i++)
            {
                int c = Code_Point(Line, i);
                bool extends = i > 0 && (Is_Extender(c) || char.IsLowSurrogate(Line[i]));
                if (!extends)
                {
                    starts.Add(i);
                    types.Add(Class(c));
                }
                if (c > 0xFFFF) i++;
            }
            int n = starts.Count;
            var original = types.ToArray();
            var t = types.ToArray();
            Resolve_Weak(t);
            Resolve_Brackets(Line, starts, t);
            Resolve_Neutral(t);
            var level = new byte[n];
            for (int k = 0; k < n; k++) level[k] = t[k] == T.R ? (byte)1 : (byte)2;
            // Separators and the white space before them or at the end of the line stay at the paragraph's level.
            for (int k = n - 1, trailing = 1; k >= 0; k--)
            {
                var o = original[k];
                if (o == T.S || o == T.B) { level[k] = 1; trailing = 1; }
                else if (trailing == 1 && (o == T.WS || o == T.BN)) level[k] = 1;
                else trailing = 0;
            }
            var order = new int[n];
            for (int k = 0; k < n; k++) order[k] = k;
            for (int lv = 2; lv >= 1; lv--)
                for (int a = 0; a < n;)
                {
                    if (level[order[a]] < lv) { a++; continue; }
                    int b = a;
                    while (b < n && level[order[b]] >= lv) b++;
                    System.Array.Reverse(order, a, b - a);
                    a = b;
                }
            var sb = new StringBuilder(Line.Length);
            foreach (int k in order)
            {
                int from = starts[k], to = k + 1 < n ? starts[k + 1] : Line.Length;
                char first = Line[from];
                int m = Mirrored.IndexOf(first);
                sb.Append(level[k] == 1 && m >= 0 ? Mirrored[m ^ 1] : first);
                sb.Append(Line, from + 1, to - from - 1);
            }
            return sb.ToString();
        }

        static int Code_Point(string S, int I) =>
            char.IsHighSurrogate(S[I]) && I + 1 < S.Length && char.IsLowSurrogate(S[I + 1]) ? char.ConvertToUtf32(S[I], S[I + 1]) : S[I];

        static bool Is_Extender(int C)
        {
            if (C == 0x200C || C == 0x200D) return true;
            var cat = CharUnicodeInfo.GetUnicodeCategory(C);
            return cat == UnicodeCategory.NonSpacingMark || cat == UnicodeCategory.EnclosingMark;
        }

        static bool Strong_Left(T X) => X == T.L;
        static bool Is_Strong(T X) => X == T.L || X == T.R || X == T.AL;
        // Numbers count as right-to-left text for brackets and neutrals.
        static T Direction(T X) => X == T.L ? T.L : T.R;
        static bool Is_Neutral(T X) => X == T.B || X == T.S || X == T.WS || X == T.ON || X == T.BN;

        static void Resolve_Weak(T[] t)
        {
            int n = t.Length;
            // Marks take the type of their base; the line starts after right-to-left text.
            for (int k = 0; k < n; k++)
                if (t[k] == T.NSM || t[k] == T.BN) t[k] = k == 0 ? T.R : t[k - 1];
            var strong = T.R;
            for (int k = 0; k < n; k++)
            {
                if (Is_Strong(t[k])) strong = t[k];
                else if (t[k] == T.EN && strong == T.AL) t[k] = T.AN;
            }
            for (int k = 0; k < n; k++)
                if (t[k] == T.AL) t[k] = T.R;
            for (int k = 1; k + 1 < n; k++)
            {
                if (t[k] == T.ES && t[k - 1] == T.EN && t[k + 1] == T.EN) t[k] = T.EN;
                else if (t[k] == T.CS && t[k - 1] == T.EN && t[k + 1] == T.EN) t[k] = T.EN;
                else if (t[k] == T.CS && t[k - 1] == T.AN && t[k + 1] == T.AN) t[k] = T.AN;
            }
            for (int a = 0; a < n;)
            {
                if (t[a] != T.ET) { a++; continue; }
                int b = a;
                while (b < n && t[b] == T.ET) b++;
                if ((a > 0 && t[a - 1] == T.EN) || (b < n && t[b] == T.EN))
                    for (int k = a; k < b; k++) t[k] = T.EN;
                a = b;
            }
            for (int k = 0; k < n; k++)
                if (t[k] == T.ES || t[k] == T.ET || t[k] == T.CS) t[k] = T.ON;
            strong = T.R;
            for (int k = 0; k < n; k++)
            {
                if (t[k] == T.L || t[k] == T.R) strong = t[k];
                else if (t[k] == T.EN && strong == T.L) t[k] = T.L;
            }
        }

        /// <summary>Each bracket pair takes the line's direction if it holds such text, else the other one if it holds that and follows it.</summary>
        static void Resolve_Brackets(string Line, List<int> Starts, T[] t)
        {
            int n = t.Length;
            var stack = new List<(char close, int at)>();
            var pairs = new List<(int open, int close)>();
            for (int k = 0; k < n; k++)
            {
                if (t[k] != T.ON) continue;
                int b = Brackets.IndexOf(Line[Starts[k]]);
                if (b < 0) continue;
                if ((b & 1) == 0)
                {
                    if (stack.Count == Bracket_Depth) break;
                    stack.Add((Canonical(Brackets[b + 1]), k));
                    continue;
                }
                char close = Canonical(Brackets[b]);
                for (int s = stack.Count - 1; s >= 0; s--)
                {
                    if (stack[s].close != close) continue;
                    pairs.Add((stack[s].at, k));
                    stack.RemoveRange(s, stack.Count - s);
                    break;
                }
            }
            pairs.Sort((x, y) => x.open.CompareTo(y.open));
            foreach (var (open, close) in pairs)
            {
                bool inside_R = false, inside_L = false;
                for (int k = open + 1; k < close; k++)
                {
                    if (Is_Neutral(t[k])) continue;
                    if (Strong_Left(Direction(t[k]))) inside_L = true; else inside_R = true;
                }
                T to;
                if (inside_R) to = T.R;
                else if (inside_L)
                {
                    var before = T.R;
                    for (int k = open - 1; k >= 0; k--)
                        if (!Is_Neutral(t[k])) { before = Direction(t[k]); break; }
                    to = before == T.L ? T.L : T.R;
                }
                else continue;
                t[open] = t[close] = to;
            }
        }

        static char Canonical(char C) => C == '\u232A' ? '\u3009' : C;

        static void Resolve_Neutral(T[] t)
        {
            int n = t.Length;
            for (int a = 0; a < n;)
            {
                if (!Is_Neutral(t[a])) { a++; continue; }
                int b = a;
                while (b < n && Is_Neutral(t[b])) b++;
                var before = a > 0 ? Direction(t[a - 1]) : T.R;
                var after = b < n ? Direction(t[b]) : T.R;
                var to = before == after ? before : T.R;
                for (int k = a; k < b; k++) t[k] = to;
                a = b;
            }
        }

        static T Class(int C)
        {
            if (C == '\n' || C == 0x2029 || C == 0x85 || (C >= 0x1C && C <= 0x1E)) return T.B;
            if (C == '\t' || C == 0x0B || C == 0x1F) return T.S;
            if (C == ' ' || C == 0x0C || C == 0x1680 || (C >= 0x2000 && C <= 0x200A) || C == 0x2028 || C == 0x205F || C == 0x3000) return T.WS;
            if (C == 0x200E) return T.L;
            if (C == 0x200F) return T.R;
            if (C == 0x061C) return T.AL;
            if ((C >= '0' && C <= '9') || C == 0xB2 || C == 0xB3 || C == 0xB9 || (C >= 0x06F0 && C <= 0x06F9) || C == 0x2070 || (C >= 0x2074 && C <= 0x2079)
                || (C >= 0x2080 && C <= 0x2089) || (C >= 0x2488 && C <= 0x249B) || (C >= 0xFF10 && C <= 0xFF19) || (C >= 0x1D7CE && C <= 0x1D7FF)) return T.EN;
            if ((C >= 0x0600 && C <= 0x0605) || (C >= 0x0660 && C <= 0x0669) || C == 0x066B || C == 0x066C || C == 0x06DD || C == 0x08E2) return T.AN;
            if (C == '+' || C == '-' || C == 0x207A || C == 0x207B || C == 0x208A || C == 0x208B || C == 0x2212 || C == 0xFB29 || C == 0xFE62 || C == 0xFE63
                || C == 0xFF0B || C == 0xFF0D) return T.ES;
            if (C == ',' || C == '.' || C == '/' || C == ':' || C == 0xA0 || C == 0x060C || C == 0x202F || C == 0x2044 || C == 0xFE50 || C == 0xFE52 || C == 0xFE55
                || C == 0xFF0C || C == 0xFF0E || C == 0xFF0F || C == 0xFF1A) return T.CS;
            if (C == '#' || C == '$' || C == '%' || (C >= 0xA2 && C <= 0xA5) || C == 0xB0 || C == 0xB1 || C == 0x0609 || C == 0x060A || C == 0x066A || C == 0x058F
                || C == 0x09F2 || C == 0x09F3 || C == 0x09FB || C == 0x0AF1 || C == 0x0BF9 || C == 0x0E3F || C == 0x17DB || (C >= 0x2030 && C <= 0x2034)
                || (C >= 0x20A0 && C <= 0x20CF) || C == 0x212E || C == 0x2213 || C == 0xFE5F || C == 0xFE69 || C == 0xFE6A || (C >= 0xFF03 && C <= 0xFF05)
                || C == 0xFFE0 || C == 0xFFE1 || C == 0xFFE5 || C == 0xFFE6) return T.ET;
            var cat = CharUnicodeInfo.GetUnicodeCategory(C);
            if (cat == UnicodeCategory.NonSpacingMark || cat == UnicodeCategory.EnclosingMark) return T.NSM;
            if (cat == UnicodeCategory.Control || cat == UnicodeCategory.Format) return T.BN;
            // Hebrew and the other right-to-left alphabets; then Arabic and its kin, whose numbers read differently.
            if ((C >= 0x0590 && C <= 0x05FF) || (C >= 0x07C0 && C <= 0x085F) || (C >= 0xFB1D && C <= 0xFB4F) || (C >= 0x10800 && C <= 0x10CFF)
                || (C >= 0x10E80 && C <= 0x10EFF) || (C >= 0x10F00 && C <= 0x10F2F) || (C >= 0x1E800 && C <= 0x1EC6F)) return T.R;
            if ((C >= 0x0600 && C <= 0x07BF) || (C >= 0x0860 && C <= 0x08FF) || (C >= 0xFB50 && C <= 0xFDCF) || (C >= 0xFDF0 && C <= 0xFDFF)
                || (C >= 0xFE70 && C <= 0xFEFF) || (C >= 0x10D00 && C <= 0x10D3F) || (C >= 0x10F30 && C <= 0x10F6F) || (C >= 0x1EC70 && C <= 0x1EEFF)) return T.AL;
            switch (cat)
            {
                case UnicodeCategory.UppercaseLetter:
                case UnicodeCategory.LowercaseLetter:
                case UnicodeCategory.TitlecaseLetter:
                case UnicodeCategory.ModifierLetter:
                case UnicodeCategory.OtherLetter:
                case UnicodeCategory.SpacingCombiningMark:
                case UnicodeCategory.DecimalDigitNumber:
                case UnicodeCategory.LetterNumber:
                case UnicodeCategory.PrivateUse:
                case UnicodeCategory.OtherNotAssigned:
                    return T.L;
                default:
                    return T.ON;
            }
        }
    }
}
