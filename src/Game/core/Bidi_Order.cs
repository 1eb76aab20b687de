using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Zuno.Core
{
    /// <summary>
    /// Lays one line of a paragraph out in the left-to-right order labels draw, the way the Unicode bidirectional
    /// algorithm does for text with isolates (LRI, RLI, FSI ... PDI) and without embeddings or overrides: the
    /// paragraph's level given or found from its first strong letter (P2, P3); the isolates' levels (X5a–X6a) and their
    /// isolating run sequences (BD13); numbers and separators resolved from their neighbours (W1–W7), paired brackets
    /// taking the direction of what they hold (N0), other neutrals that of the text round them (N1, N2); then the
    /// levels (I1, I2), white space at the line's end and before separators put back at the paragraph's (L1), runs
    /// turned by level (L2), combining marks kept after their base (L3) and mirrored characters in right-to-left runs
    /// drawn as their partners (L4). The directional controls themselves are not drawn.
    /// </summary>
    internal static partial class Bidi_Order
    {
        /// <summary>The bidirectional classes; those of embeddings and overrides count as boundary neutrals.</summary>
        internal enum T : byte { L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON, LRI, RLI, FSI, PDI }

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
        // The deepest level the algorithm allows.
        const int Max_Depth = 125;

        /// <summary>The isolates: a text between them reads in its own direction, found from its first strong letter.</summary>
        public const char First_Strong_Isolate = '\u2068', Pop_Isolate = '\u2069';

        /// <summary>The isolate whose text reads from the left, whatever its letters.</summary>
        public const char Left_To_Right_Isolate = '\u2066';

        /// <summary>The line of a right-to-left paragraph in display order, left to right.</summary>
        public static string Line(string Line) => Order(Line, 1, null, false);

        /// <summary>
        /// 1 when the text's first strong letter outside isolates is written from the right (Hebrew, Arabic), 0 when
        /// from the left, and the given level when it has none (P2, P3).
        /// </summary>
        public static int Paragraph_Level(string Text, int None)
        {
            if (string.IsNullOrEmpty(Text)) return None;
            int depth = 0;
            for (int i = 0; i < Text.Length; i++)
            {
                int c = Code_Point(Text, i);
                if (c > 0xFFFF) i++;
                var t = Class(c);
                if (t == T.LRI || t == T.RLI || t == T.FSI) depth++;
                else if (t == T.PDI) { if (depth > 0) depth--; }
                else if (depth == 0 && (t == T.L || t == T.R || t == T.AL)) return t == T.L ? 0 : 1;
                else if (t == T.B) break;
            }
            return None;
        }

        /// <summary>
        /// The line in display order, left to right, in a paragraph of the given level (0 left to right, 1 right to
        /// left). Source, when given, gets for each character drawn the index in the line of the character it is;
        /// Drop_Arabic_Marks leaves Arabic's vowel marks out.
        /// </summary>
        public static string Order(string Line, int Paragraph, List<int> Source, bool Drop_Arabic_Marks)
        {
            Source?.Clear();
            if (string.IsNullOrEmpty(Line)) return Line ?? "";
            if (Paragraph == 0 && !Drop_Arabic_Marks && !Needs_Ordering(Line))
            {
                if (Source != null) for (int i = 0; i < Line.Length; i++) Source.Add(i);
                return Line;
            }
            // Clusters: a base character with the marks and joiners that follow it; they move as one.
            var starts = starts_Kept ??= new List<int>();
            var types = types_Kept ??= new List<T>();
            starts.Clear();
            types.Clear();
            bool isolates = false;
            for (int i = 0; i < Line.Length; i++)
            {
                int c = Code_Point(Line, i);
                bool extends = i > 0 && (Is_Extender(c) || char.IsLowSurrogate(Line[i])) && !Is_Control(Line[i - 1]);
                if (!extends)
                {
                    starts.Add(i);
                    var type = Class(c);
                    if (Is_Isolate(type)) isolates = true;
                    types.Add(type);
                }
                if (c > 0xFFFF) i++;
            }
            int n = starts.Count;
            var original = types.ToArray();
            byte[] level;
            var t = (T[])original.Clone();
            if (!isolates)
            {
                // One isolating run sequence: the whole line at the paragraph's level.
                level = new byte[n];
                for (int k = 0; k < n; k++) level[k] = (byte)Paragraph;
                var sos = Paragraph == 1 ? T.R : T.L;
                Resolve_Weak(t, sos);
                Resolve_Brackets(Line, starts, null, t, Paragraph, sos);
                Resolve_Neutral(t, sos, sos, Paragraph);
                for (int k = 0; k < n; k++) Implicit(level, k, t[k]);
            }
            else
            {
                level = Explicit_Levels(original, Paragraph);
                foreach (var sequence in Sequences(original, level, Paragraph))
                {
                    int[] at = sequence.at;
                    var s = new T[at.Length];
                    for (int k = 0; k < at.Length; k++) s[k] = t[at[k]];
                    int embedding = level[at[0]] & 1;
                    Resolve_Weak(s, sequence.sos);
                    Resolve_Brackets(Line, starts, at, s, embedding, sequence.sos);
                    Resolve_Neutral(s, sequence.sos, sequence.eos, embedding);
                    for (int k = 0; k < at.Length; k++)
                    {
                        t[at[k]] = s[k];
                        Implicit(level, at[k], s[k]);
                    }
                }
            }
            // L1: separators, and the white space and isolates before them or at the end of the line, at the paragraph's level.
            for (int k = n - 1, trailing = 1; k >= 0; k--)
            {
                var o = original[k];
                if (o == T.S || o == T.B) { level[k] = (byte)Paragraph; trailing = 1; }
                else if (trailing == 1 && (o == T.WS || o == T.BN || Is_Isolate(o))) level[k] = (byte)Paragraph;
                else trailing = 0;
            }
            int highest = 0, lowest_Odd = Max_Depth + 2;
            for (int k = 0; k < n; k++)
            {
                if (level[k] > highest) highest = level[k];
                if ((level[k] & 1) == 1 && level[k] < lowest_Odd) lowest_Odd = level[k];
            }
            var order = new int[n];
            for (int k = 0; k < n; k++) order[k] = k;
            for (int lv = highest; lv >= lowest_Odd; lv--)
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
                if (Is_Control(first)) continue;
                int m = Mirrored.IndexOf(first);
                sb.Append((level[k] & 1) == 1 && m >= 0 ? Mirrored[m ^ 1] : first);
                Source?.Add(from);
                for (int i = from + 1; i < to; i++)
                {
                    if (Drop_Arabic_Marks && Is_Arabic_Mark(Line[i])) continue;
                    sb.Append(Line[i]);
                    Source?.Add(i);
                }
            }
            return sb.ToString();
        }

        [System.ThreadStatic] static List<int> starts_Kept;
        [System.ThreadStatic] static List<T> types_Kept;

        // I1, I2: a resolved type raises its embedding level.
        static void Implicit(byte[] Level, int K, T X)
        {
            if ((Level[K] & 1) == 0) { if (X == T.R) Level[K] += 1; else if (X == T.AN || X == T.EN) Level[K] += 2; }
            else if (X == T.L || X == T.EN || X == T.AN) Level[K] += 1;
        }

        /// <summary>Arabic's vowel marks and the signs written over or under a letter: the marks a page may draw without.</summary>
        public static bool Is_Arabic_Mark(char c) =>
            (c >= '\u064B' && c <= '\u065F') || c == '\u0670' || (c >= '\u0610' && c <= '\u061A') || (c >= '\u06D6' && c <= '\u06ED');

        /// <summary>The directional marks and controls: they steer the order and are not drawn.</summary>
        static bool Is_Control(char c) => c == '\u200E' || c == '\u200F' || c == '\u061C' || (c >= '\u202A' && c <= '\u202E') || (c >= '\u2066' && c <= '\u2069');

        // A left-to-right paragraph keeps its order unless it holds letters or digits of the scripts written from the
        // right, or a control.
        static bool Needs_Ordering(string Line)
        {
            foreach (char c in Line)
            {
                if (c < '\u0590') continue;
                if (c <= '\u08FF' || (c >= '\uFB1D' && c <= '\uFDFF') || (c >= '\uFE70' && c <= '\uFEFF') || Is_Control(c)) return true;
                // Surrogates of the supplementary right-to-left scripts (U+10800 to U+10FFF, U+1E800 to U+1EFFF).
                if (c == '\uD802' || c == '\uD803' || c == '\uD83A' || c == '\uD83B') return true;
            }
            return false;
        }

        static bool Is_Isolate(T X) => X == T.LRI || X == T.RLI || X == T.FSI || X == T.PDI;
        static bool Is_Initiator(T X) => X == T.LRI || X == T.RLI || X == T.FSI;

        // X1–X8 for isolates alone: every character's embedding level; the controls of embeddings and overrides, as
        // the text of a person never holds, are taken as removed (X9).
        static byte[] Explicit_Levels(T[] t, int Paragraph)
        {
            int n = t.Length;
            var level = new byte[n];
            var stack = new Stack<int>();
            int current = Paragraph, overflow = 0, valid = 0;
            for (int k = 0; k < n; k++)
            {
                var x = t[k];
                if (Is_Initiator(x))
                {
                    level[k] = (byte)current;
                    bool rtl = x == T.RLI || (x == T.FSI && Isolate_Level(t, k + 1) == 1);
                    int next = rtl ? (current + 1) | 1 : (current + 2) & ~1;
                    if (next <= Max_Depth && overflow == 0)
                    {
                        valid++;
                        stack.Push(current);
                        current = next;
                    }
                    else overflow++;
                }
                else if (x == T.PDI)
                {
                    if (overflow > 0) overflow--;
                    else if (valid > 0)
                    {
                        valid--;
                        current = stack.Pop();
                    }
                    level[k] = (byte)current;
                }
                else level[k] = (byte)current;
            }
            return level;
        }

        // The level of the text of an isolate starting at From, up to its PDI, by its first strong letter.
        static int Isolate_Level(T[] t, int From)
        {
            int depth = 0;
            for (int k = From; k < t.Length; k++)
            {
                var x = t[k];
                if (Is_Initiator(x)) depth++;
                else if (x == T.PDI) { if (depth == 0) break; depth--; }
                else if (depth == 0 && (x == T.L || x == T.R || x == T.AL)) return x == T.L ? 0 : 1;
            }
            return 0;
        }

        sealed class Sequence { public int[] at; public T sos, eos; }

        // BD13: the level runs joined across isolates, each with the directions at its two ends (X10).
        static List<Sequence> Sequences(T[] t, byte[] level, int Paragraph)
        {
            int n = t.Length;
            // The PDI matching each isolate initiator, and the reverse (-1: none).
            var match = new int[n];
            var opener = new int[n];
            for (int k = 0; k < n; k++) { match[k] = -1; opener[k] = -1; }
            var open = new Stack<int>();
            for (int k = 0; k < n; k++)
            {
                if (Is_Initiator(t[k])) open.Push(k);
                else if (t[k] == T.PDI && open.Count > 0) { int o = open.Pop(); match[o] = k; opener[k] = o; }
            }
            var runs = new List<(int from, int to)>();
            for (int a = 0; a < n;)
            {
                int b = a + 1;
                while (b < n && level[b] == level[a]) b++;
                runs.Add((a, b));
                a = b;
            }
            var run_Of = new int[n];
            for (int r = 0; r < runs.Count; r++) for (int k = runs[r].from; k < runs[r].to; k++) run_Of[k] = r;
            var result = new List<Sequence>();
            var at = new List<int>();
            for (int r = 0; r < runs.Count; r++)
            {
                int first = runs[r].from;
                // A run that starts with a PDI matching an initiator carries on that initiator's sequence.
                if (t[first] == T.PDI && opener[first] >= 0) continue;
                at.Clear();
                int run = r;
                while (true)
                {
                    for (int k = runs[run].from; k < runs[run].to; k++) at.Add(k);
                    int last = runs[run].to - 1;
                    if (Is_Initiator(t[last]) && match[last] >= 0) run = run_Of[match[last]];
                    else break;
                }
                int start = at[0], end = at[at.Count - 1];
                int own = level[start];
                int before = start > 0 ? level[start - 1] : Paragraph;
                int after = Is_Initiator(t[end]) || end + 1 >= n ? Paragraph : level[end + 1];
                result.Add(new Sequence
                {
                    at = at.ToArray(),
                    sos = (System.Math.Max(own, before) & 1) == 1 ? T.R : T.L,
                    eos = (System.Math.Max(own, after) & 1) == 1 ? T.R : T.L,
                });
            }
            return result;
        }

        static int Code_Point(string S, int I) =>
            char.IsHighSurrogate(S[I]) && I + 1 < S.Length && char.IsLowSurrogate(S[I + 1]) ? char.ConvertToUtf32(S[I], S[I + 1]) : S[I];

        static bool Is_Extender(int C)
        {
            if (C == 0x200C || C == 0x200D) return true;
            var cat = CharUnicodeInfo.GetUnicodeCategory(C);
            return cat == UnicodeCategory.NonSpacingMark || cat == UnicodeCategory.EnclosingMark;
        }

        static bool Is_Strong(T X) => X == T.L || X == T.R || X == T.AL;
        // Numbers count as right-to-left text for brackets and neutrals.
        static T Direction(T X) => X == T.L ? T.L : T.R;
        static bool Is_Neutral(T X) => X == T.B || X == T.S || X == T.WS || X == T.ON || X == T.BN || Is_Isolate(X);

        static void Resolve_Weak(T[] t, T Sos)
        {
            int n = t.Length;
            // W1: marks take the type of their base, or the start's; after an isolate's edge they are neutral.
            for (int k = 0; k < n; k++)
                if (t[k] == T.NSM || t[k] == T.BN) t[k] = k == 0 ? Sos : Is_Isolate(t[k - 1]) ? T.ON : t[k - 1];
            var strong = Sos;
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
            strong = Sos;
            for (int k = 0; k < n; k++)
            {
                if (t[k] == T.L || t[k] == T.R) strong = t[k];
                else if (t[k] == T.EN && strong == T.L) t[k] = T.L;
            }
        }

        /// <summary>
        /// N0: each bracket pair takes the embedding's direction if it holds such text, else the other one if it
        /// holds that and the text before it reads that way too.
        /// </summary>
        static void Resolve_Brackets(string Line, List<int> Starts, int[] At, T[] t, int Embedding, T Sos)
        {
            int n = t.Length;
            var e = Embedding == 1 ? T.R : T.L;
            List<(char close, int at)> stack = null;
            List<(int open, int close)> pairs = null;
            for (int k = 0; k < n; k++)
            {
                if (t[k] != T.ON) continue;
                int b = Brackets.IndexOf(Line[Starts[At == null ? k : At[k]]]);
                if (b < 0) continue;
                stack ??= new List<(char close, int at)>();
                pairs ??= new List<(int open, int close)>();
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
            if (pairs == null) return;
            pairs.Sort((x, y) => x.open.CompareTo(y.open));
            foreach (var (open, close) in pairs)
            {
                bool inside_E = false, inside_Other = false;
                for (int k = open + 1; k < close; k++)
                {
                    if (Is_Neutral(t[k])) continue;
                    if (Direction(t[k]) == e) inside_E = true; else inside_Other = true;
                }
                T to;
                if (inside_E) to = e;
                else if (inside_Other)
                {
                    var before = Sos;
                    for (int k = open - 1; k >= 0; k--)
                        if (!Is_Neutral(t[k])) { before = Direction(t[k]); break; }
                    to = before == e ? e : Direction(before);
                }
                else continue;
                t[open] = t[close] = to;
            }
        }

        static char Canonical(char C) => C == '\u232A' ? '\u3009' : C;

        static void Resolve_Neutral(T[] t, T Sos, T Eos, int Embedding)
        {
            int n = t.Length;
            var e = Embedding == 1 ? T.R : T.L;
            for (int a = 0; a < n;)
            {
                if (!Is_Neutral(t[a])) { a++; continue; }
                int b = a;
                while (b < n && Is_Neutral(t[b])) b++;
                var before = a > 0 ? Direction(t[a - 1]) : Sos;
                var after = b < n ? Direction(t[b]) : Eos;
                var to = before == after ? before : e;
                for (int k = a; k < b; k++) t[k] = to;
                a = b;
            }
        }

        // The class of a code point, from the Unicode data (Bidi_Order.Classes.Generated.cs): the last run that starts at or before it.
        internal static T Class(int C)
        {
            if ((uint)C < (uint)ascii.Length) return ascii[C];
            // The label's stand-in for a typed bar reads as the bar.
            if (C == Engine.Label.Bar) return T.ON;
            if ((uint)C > 0x10FFFF) return T.L;
            int key = C << run_Shift | run_Mask, lo = 0, hi = class_Runs.Length - 1;
            while (lo < hi)
            {
                int mid = (lo + hi + 1) >> 1;
                if (class_Runs[mid] <= key) lo = mid; else hi = mid - 1;
            }
            return (T)(class_Runs[lo] & run_Mask);
        }

        const int run_Mask = (1 << run_Shift) - 1;

        // ASCII looked up at once: nearly every line is mostly ASCII.
        static readonly T[] ascii = new T[0x80];

        // After every field initializer, the generated runs among them.
        static Bidi_Order()
        {
            for (int c = 0, run = 0; c < ascii.Length; c++)
            {
                while (run + 1 < class_Runs.Length && class_Runs[run + 1] >> run_Shift <= c) run++;
                ascii[c] = (T)(class_Runs[run] & run_Mask);
            }
        }
    }
}
