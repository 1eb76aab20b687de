using System.Collections.Generic;
using System.Text;

namespace Engine
{
    /// <summary>One coloured stretch of a laid-out line.</summary>
    public struct TextRun
    {
        public string Text;
        public Color Color;
        /// <summary>Offset from the line's left edge, in unscaled pixels.</summary>
        public float X;
    }

    public sealed class TextLine
    {
        public readonly List<TextRun> Runs = new List<TextRun>();
        public float Width;
        /// <summary>Whether the paragraph the line is of reads from the right (set by a label's line shaper).</summary>
        public bool Right_To_Left;
    }

    /// <summary>
    /// Puts one line of a text given in reading order into the left-to-right order a label draws it in: the words and
    /// letters of a text written from the right (Arabic, Hebrew) turned, numbers and words written from the left kept
    /// in their order among them, by the direction of the paragraph the line belongs to.
    /// </summary>
    public interface ILineShaper
    {
        /// <summary>Whether a paragraph (a text between line breaks, in reading order, without its colour markup) reads from the right.</summary>
        bool Right_To_Left(string Paragraph);

        /// <summary>
        /// One line of a paragraph reading as Right_To_Left says, put in drawing order, left to right. Source, when
        /// given, gets for each character drawn the index in Line of the character it is drawn for.
        /// </summary>
        string Shape(string Line, bool Right_To_Left, List<int> Source);
    }

    /// <summary>
    /// A text widget. Inline colour markup "[rrggbb]…[-]" is understood, and "[[" stands for a plain "[". The overflow mode decides what
    /// happens when the text does not fit its box: shrink it, clamp it, resize the box, or grow only its height. A text
    /// given with a line shaper is in reading order: it is broken into lines as it reads, and each line is then shaped
    /// for drawing, so a right-to-left text reads from its top line down.
    /// </summary>
    public sealed class Label : Widget
    {
        string _text = "";
        ILineShaper _shaper;
        FontKind _font = FontKind.Bitmap;
        int _fontSize = 8;
        LabelEffect _effect;
        Color _effectColor = Color.black;
        Vector2 _effectDistance = new Vector2(1, 1);
        TextAlignment _alignment = TextAlignment.Automatic;
        LabelOverflow _overflow = LabelOverflow.ResizeFreely;
        int _spacingX, _spacingY, _maxLines;
        bool _encoding = true, _alignByParagraph, _keepWords;

        int laidOutVersion = -1;
        List<TextLine> lines = new List<TextLine>();
        List<TextLine> spare = new List<TextLine>();
        float scale = 1f;
        Vector2 printed;

        /// <summary>The text; one set here is drawn as it stands (no line shaper).</summary>
        public string text { get => _text; set => SetText(value, null); }
        /// <summary>What shapes each laid-out line of the text for drawing; null when the text is drawn as it stands.</summary>
        public ILineShaper shaper => _shaper;

        /// <summary>The text in reading order, and what shapes each of its laid-out lines (null: drawn as it stands).</summary>
        public void SetText(string Text, ILineShaper Shaper)
        {
            Text ??= "";
            if (_text == Text && _shaper == Shaper) return;
            _text = Text;
            _shaper = Shaper;
            Touch();
        }
        public FontKind font { get => _font; set { if (_font != value) { _font = value; Touch(); } } }
        public int fontSize { get => _fontSize; set { if (value < 1) value = 1; if (_fontSize != value) { _fontSize = value; Touch(); } } }
        public LabelEffect effectStyle { get => _effect; set { if (_effect != value) { _effect = value; Touch(); } } }
        public Color effectColor { get => _effectColor; set { if (_effectColor != value) { _effectColor = value; Touch(); } } }
        public Vector2 effectDistance { get => _effectDistance; set { if (_effectDistance != value) { _effectDistance = value; Touch(); } } }
        public TextAlignment alignment { get => _alignment; set { if (_alignment != value) { _alignment = value; Touch(); } } }
        public LabelOverflow overflowMethod { get => _overflow; set { if (_overflow != value) { _overflow = value; Touch(); } } }
        public int spacingX { get => _spacingX; set { if (_spacingX != value) { _spacingX = value; Touch(); } } }
        public int spacingY { get => _spacingY; set { if (_spacingY != value) { _spacingY = value; Touch(); } } }
        /// <summary>0 for no limit.</summary>
        public int maxLineCount { get => _maxLines; set { if (_maxLines != value) { _maxLines = value; Touch(); } } }
        /// <summary>Whether "[rrggbb]" markup is read as colour.</summary>
        public bool supportEncoding { get => _encoding; set { if (_encoding != value) { _encoding = value; Touch(); } } }
        /// <summary>
        /// Whether a left or right alignment gives way to each line's reading side: a line of a paragraph the shaper reads
        /// from the right stands at the right, one read from the left at the left (a text someone wrote, of several
        /// lines, in its own direction). Centred and justified text stay as they are.
        /// </summary>
        public bool alignByParagraph { get => _alignByParagraph; set { if (_alignByParagraph != value) { _alignByParagraph = value; Touch(); } } }

        /// <summary>
        /// Whether a wrapped line breaks only where a word ends: at a space, or between two letters of a script written
        /// without spaces that breaks between any two (Chinese, Japanese; not Korean, whose words are spaced, nor Thai,
        /// whose words run together); never before a mark that closes what stands before it ("?", "？", a small kana), nor
        /// after one that opens ("¿", "「"). A word wider than the line keeps a line of its own, wider than the label:
        /// <see cref="printedSize"/> says so, and whoever lays the label out draws it smaller. Off, a line also breaks
        /// beside any wide character and inside a word too long for it.
        /// </summary>
        public bool keepWords { get => _keepWords; set { if (_keepWords != value) { _keepWords = value; Touch(); } } }

        /// <summary>The laid-out lines (unscaled pixels; multiply by <see cref="LayoutScale"/>).</summary>
        public IReadOnlyList<TextLine> Lines { get { Layout(); return lines; } }
        /// <summary>Below 1 when shrink-to-fit made the text smaller.</summary>
        public float LayoutScale { get { Layout(); return scale; } }
        /// <summary>The size the text really takes, after wrapping and shrinking.</summary>
        public Vector2 printedSize { get { Layout(); return printed; } }

        /// <summary>
        /// How far below the text's top its letters are inked: past its printed height where the last line's marks
        /// or tails reach below the line (an Arabic letter's dots, a Thai vowel under a tailed letter).
        /// </summary>
        public float InkBottom
        {
            get
            {
                Layout();
                if (lines.Count == 0) return 0f;
                var last = lines[lines.Count - 1];
                float bottom = 0f;
                foreach (var r in last.Runs) bottom = System.Math.Max(bottom, TextMetrics.Measurer.Ink(_font, _fontSize, r.Text).bottom);
                return ((lines.Count - 1) * LineHeight + bottom) * scale;
            }
        }
        public float LineHeight => TextMetrics.Measurer.LineHeight(_font, _fontSize) + _spacingY;

        /// <summary>
        /// How far below the text's top its first line's letters begin to be inked: below 0 where marks stand over the
        /// line (a Thai tone mark over an upper vowel, a Hindi vowel sign).
        /// </summary>
        public float InkTop
        {
            get
            {
                Layout();
                if (lines.Count == 0) return 0f;
                float high = float.MaxValue;
                foreach (var r in lines[0].Runs) high = System.Math.Min(high, TextMetrics.Measurer.Ink(_font, _fontSize, r.Text).top);
                return (high == float.MaxValue ? 0f : high) * scale;
            }
        }

        /// <summary>
        /// Where the letters are inked up and down, in the label's own units (its pivot at 0), with the reach of its
        /// outline or shadow: from the first line's highest ink to the last line's lowest. What the eye sees of the
        /// text, for placing it by that rather than by its lines (a Thai tone mark over a vowel reaches above its line).
        /// </summary>
        public (float top, float bottom) InkSpan
        {
            get
            {
                Layout();
                if (inkVersion == laidOutVersion) return ink;
                inkVersion = laidOutVersion;
                int n = lines.Count;
                if (n == 0) return ink = (0f, 0f);
                float top = PivotMath.BlockTop(LocalRect, pivot, n * LineHeight * scale);
                float up = top - InkTop, down = top - InkBottom;
                float dy = System.Math.Abs(_effectDistance.y);
                if (_effect == LabelEffect.Outline) { up += dy; down -= dy; }
                else if (_effect == LabelEffect.Shadow) { if (_effectDistance.y > 0) down -= dy; else up += dy; }
                return ink = (up, down);
            }
        }
        int inkVersion = -1;
        (float top, float bottom) ink;

        /// <summary>The alignment in use, with Automatic read from the pivot.</summary>
        public TextAlignment EffectiveAlignment
        {
            get
            {
                if (_alignment != TextAlignment.Automatic) return _alignment;
                switch (pivot)
                {
                    case Pivot.TopLeft: case Pivot.Left: case Pivot.BottomLeft: return TextAlignment.Left;
                    case Pivot.TopRight: case Pivot.Right: case Pivot.BottomRight: return TextAlignment.Right;
                    default: return TextAlignment.Center;
                }
            }
        }

        /// <summary>The alignment of one of the label's laid-out lines (see <see cref="alignByParagraph"/>).</summary>
        public TextAlignment LineAlignment(TextLine Line)
        {
            var a = EffectiveAlignment;
            if (!_alignByParagraph || Line == null || (a != TextAlignment.Left && a != TextAlignment.Right)) return a;
            return Line.Right_To_Left ? TextAlignment.Right : TextAlignment.Left;
        }

        /// <summary>Lays the text out again if anything changed since the last time.</summary>
        public void Layout()
        {
            if (laidOutVersion == Version) return;
            int before = Version;
            LayoutNow();
            // Resizing sets width/height, which bumps the version; that change is ours, not a new one.
            laidOutVersion = Version;
            if (before != Version) laidOutVersion = Version;
        }

        void LayoutNow()
        {
            scale = 1f;
            bool wrap = _overflow != LabelOverflow.ResizeFreely;
            float limit = wrap ? width : float.MaxValue;
            Wrap(limit);
            float lh = LineHeight;
            switch (_overflow)
            {
                case LabelOverflow.ResizeFreely:
                    width = Mathf.CeilToInt(MaxWidth());
                    height = Mathf.CeilToInt(lines.Count * lh);
                    break;
                case LabelOverflow.ResizeHeight:
                    height = Mathf.CeilToInt(lines.Count * lh);
                    break;
                case LabelOverflow.ClampContent:
                    int fit = System.Math.Max(1, (int)(height / lh + 0.001f));
                    while (lines.Count > fit) Recycle(lines.Count - 1);
                    break;
                case LabelOverflow.ShrinkContent:
                    for (int guard = 0; guard < 40 && (lines.Count * lh * scale > height + 0.01f) && scale > 0.2f; guard++)
                    {
                        scale -= 0.05f;
                        Wrap(width / scale);
                    }
                    break;
            }
            printed = new Vector2(MaxWidth() * scale, lines.Count * lh * scale);
        }

        float MaxWidth()
        {
            float m = 0;
            foreach (var l in lines) if (l.Width > m) m = l.Width;
            return m;
        }

        void Recycle(int index)
        {
            var l = lines[index];
            lines.RemoveAt(index);
            l.Runs.Clear();
            l.Width = 0;
            spare.Add(l);
        }

        TextLine NewLine()
        {
            TextLine l;
            if (spare.Count > 0) { l = spare[spare.Count - 1]; spare.RemoveAt(spare.Count - 1); }
            else l = new TextLine();
            lines.Add(l);
            return l;
        }

        // Breaks the text into lines no wider than the limit, splitting at spaces, or anywhere inside CJK text.
        void Wrap(float limit)
        {
            while (lines.Count > 0) Recycle(lines.Count - 1);
            var colours = new Stack<Color>();
            Color current = color;
            var plain = new StringBuilder();
            var line = NewLine();
            var run = new StringBuilder();
            float runStart = 0;

            void FlushRun()
            {
                if (run.Length == 0) return;
                string t = run.ToString();
                line.Runs.Add(new TextRun { Text = t, Color = current, X = runStart });
                run.Clear();
            }

            // The words before the line's last space, shaped and measured once for the letters that follow them:
            // the fonts shape letters within a word, so a line is as wide as its words and spaces, and a long line is
            // not shaped again for every letter.
            int wordsLength = 0;
            float wordsWidth = 0;
            float LineWidth()
            {
                int space = plain.Length - 1;
                while (space >= 0 && plain[space] != ' ') space--;
                if (space < 0) return Width(plain.ToString());
                if (wordsLength != space + 1)
                {
                    wordsLength = space + 1;
                    wordsWidth = Width(plain.ToString(0, wordsLength));
                }
                return wordsLength == plain.Length ? wordsWidth : wordsWidth + _spacingX + Width(plain.ToString(wordsLength, plain.Length - wordsLength));
            }

            void ClearPlain()
            {
                plain.Clear();
                wordsLength = 0;
            }

            void BreakLine()
            {
                FlushRun();
                line.Width = LineWidth();
                if (_maxLines > 0 && lines.Count >= _maxLines) { ClearPlain(); return; }
                line = NewLine();
                ClearPlain();
                runStart = 0;
            }

            string s = _text;
            paragraphRtl = Paragraph_Right_To_Left(s, 0);
            line.Right_To_Left = paragraphRtl;
            for (int i = 0; i < s.Length; i++)
            {
                char c = s[i];
                if (_encoding && c == '[')
                {
                    // "[[" writes one "[": text from outside is escaped so that it cannot start a colour.
                    if (i + 1 < s.Length && s[i + 1] == '[') i++;
                    else if (i + 2 < s.Length && s[i + 1] == '-' && s[i + 2] == ']')
                    {
                        FlushRun();
                        current = colours.Count > 0 ? colours.Pop() : color;
                        runStart = LineWidth();
                        i += 2;
                        continue;
                    }
                    else if (i + 7 < s.Length && s[i + 7] == ']' && TryHex(s, i + 1, out var parsed))
                    {
                        FlushRun();
                        colours.Push(current);
                        current = new Color(parsed.r, parsed.g, parsed.b, color.a);
                        runStart = LineWidth();
                        i += 7;
                        continue;
                    }
                }
                if (c == '\n')
                {
                    BreakLine();
                    paragraphRtl = Paragraph_Right_To_Left(s, i + 1);
                    line.Right_To_Left = paragraphRtl;
                    continue;
                }
                if (c == '\r') continue;
                // The pixel font's spacing mark, which its texts space their signs with ("2|/|1"), is a space in
                // every font; a bar that stands for itself is the smooth fonts' '|' (the pixel font has its own glyph).
                if (c == SpacingMark && _font == FontKind.Dynamic) c = '\u00A0';
                else if (c == Bar && _font == FontKind.Dynamic) c = SpacingMark;
                plain.Append(c);
                run.Append(c);
                // Kept words wait for the letter after a space, which may be a mark that holds to the word before it.
                int cut;
                if (limit < float.MaxValue && plain.Length > 1 && !(_keepWords && c == ' ') && LineWidth() > limit + 0.01f
                    && (cut = _keepWords ? WordEnd(plain) : LastBreak(plain)) > 0)
                {
                    // Move the last word (or the last wide character) to the next line.
                    string moved = plain.ToString(cut, plain.Length - cut);
                    int fromRun = System.Math.Min(moved.Length, run.Length);
                    run.Length -= fromRun;
                    plain.Length = cut;
                    // Text moved out of earlier runs is rare (a word spanning a colour change); keep it simple.
                    FlushRun();
                    line.Width = LineWidth();
                    line = NewLine();
                    line.Right_To_Left = paragraphRtl;
                    ClearPlain();
                    runStart = 0;
                    string carry = moved.TrimStart(' ');
                    plain.Append(carry);
                    run.Append(carry);
                }
            }
            FlushRun();
            line.Width = LineWidth();
            if (_maxLines > 0) while (lines.Count > _maxLines) Recycle(lines.Count - 1);
            if (_shaper != null) foreach (var l in lines) Shape(l);
        }

        /// <summary>The character the pixel font draws as a blank its own width: the game's texts space signs with it.</summary>
        public const char SpacingMark = '|';

        /// <summary>
        /// A bar that is a bar, in a text whose '|' would be taken as the <see cref="SpacingMark"/> (a text someone typed
        /// inside the game's own): drawn as '|' in every font, and read as neutral as '|' is by the line's shaper.
        /// </summary>
        public const char Bar = '\uE07C';

        // The direction of the paragraph being laid out.
        bool paragraphRtl;

        // Whether the paragraph starting at From reads from the right, by the shaper; false without one.
        bool Paragraph_Right_To_Left(string S, int From)
        {
            if (_shaper == null) return false;
            int end = S.IndexOf('\n', From);
            if (end < 0) end = S.Length;
            string p = From == 0 && end == S.Length ? S : S.Substring(From, end - From);
            return _shaper.Right_To_Left(_encoding ? StripMarkup(p) : p);
        }

        // Plain text's width as drawn: shaped first when the label has a shaper.
        float Width(string Plain)
        {
            if (_shaper != null) Plain = _shaper.Shape(Plain, paragraphRtl, null);
            return TextMetrics.Measurer.Width(_font, _fontSize, Plain) + _spacingX * System.Math.Max(0, Plain.Length - 1);
        }

        readonly List<int> source = new List<int>();
        readonly List<int> runOf = new List<int>();
        readonly StringBuilder logical = new StringBuilder();

        // A line laid out in reading order, put in drawing order: the whole line ordered by its paragraph's direction,
        // then cut into stretches where the colour changes.
        void Shape(TextLine Line)
        {
            var runs = Line.Runs;
            logical.Clear();
            runOf.Clear();
            for (int i = 0; i < runs.Count; i++)
            {
                logical.Append(runs[i].Text);
                for (int k = 0; k < runs[i].Text.Length; k++) runOf.Add(i);
            }
            string drawn = _shaper.Shape(logical.ToString(), Line.Right_To_Left, source);
            var colours = new Color[runs.Count];
            for (int i = 0; i < runs.Count; i++) colours[i] = runs[i].Color;
            runs.Clear();
            float x = 0;
            int chars = 0;
            var m = TextMetrics.Measurer;
            for (int a = 0; a < drawn.Length;)
            {
                int run = a < source.Count && source[a] >= 0 && source[a] < runOf.Count ? runOf[source[a]] : 0;
                int b = a + 1;
                while (b < drawn.Length && (b < source.Count && source[b] >= 0 && source[b] < runOf.Count ? runOf[source[b]] : 0) == run) b++;
                string t = drawn.Substring(a, b - a);
                runs.Add(new TextRun { Text = t, Color = colours.Length > 0 ? colours[run] : color, X = x });
                x += m.Width(_font, _fontSize, t) + _spacingX * t.Length;
                chars += t.Length;
                a = b;
            }
            Line.Width = chars > 0 ? x - _spacingX : 0;
        }

        /// <summary>The width of the whole text on one line as it is drawn (shaped, without its colour markup).</summary>
        public float OneLineWidth()
        {
            string plain = StripMarkup(_text);
            if (_shaper != null) paragraphRtl = _shaper.Right_To_Left(plain);
            if (_font == FontKind.Dynamic && plain.IndexOf(SpacingMark) >= 0) plain = plain.Replace(SpacingMark, '\u00A0');
            if (_font == FontKind.Dynamic && plain.IndexOf(Bar) >= 0) plain = plain.Replace(Bar, SpacingMark);
            return Width(plain);
        }

        static int LastBreak(StringBuilder plain)
        {
            int last = plain.Length - 1;
            if (TextMetrics.IsWide(plain[last])) return last;
            for (int i = last; i > 0; i--)
            {
                if (plain[i] == ' ') return i;
                if (TextMetrics.IsWide(plain[i - 1])) return i;
            }
            return last;
        }

        // Where the next line starts, for keepWords: after the line's last word end (the first of the spaces there), or
        // -1 where the line has none.
        static int WordEnd(StringBuilder plain)
        {
            for (int i = plain.Length - 1; i > 0; i--)
            {
                char c = plain[i];
                if (c == ' ')
                {
                    int next = i + 1;
                    while (i > 0 && plain[i - 1] == ' ') i--;
                    if (i == 0) return -1;
                    // Spaces before a closing mark hold it to its word (French "BLOCS ?").
                    while (next < plain.Length && plain[next] == ' ') next++;
                    if ((next < plain.Length && Closes(plain[next])) || Opens(plain[i - 1])) continue;
                    return i;
                }
                char before = plain[i - 1];
                if (before != ' ' && (Unspaced(before) || Unspaced(c)) && !Closes(c) && !Opens(before)) return i;
            }
            return -1;
        }

        // A letter of Chinese or Japanese (the wide characters but Korean's), between any two of which a line may break.
        static bool Unspaced(char C) => TextMetrics.IsWide(C) && !(C >= 0x1100 && C <= 0x11FF || C >= 0x3130 && C <= 0x318F || C >= 0xAC00 && C <= 0xD7FF);

        const string closing = "?!.,:;)]}\u00BB\u2026%\u061F\u060C\u061B\u037E\uFF1F\uFF01\u3002\u3001\uFF0C\uFF0E\uFF1A\uFF1B\uFF09\u300D\u300F\u3011\u3009\u300B\u3015\u30FC\u30FB\u3005"
            + "\u3041\u3043\u3045\u3047\u3049\u3063\u3083\u3085\u3087\u308E\u30A1\u30A3\u30A5\u30A7\u30A9\u30C3\u30E3\u30E5\u30E7\u30EE\u30F5\u30F6";
        const string opening = "([{\u00AB\u00BF\u00A1\uFF08\u300C\u300E\u3010\u3008\u300A\u3014";

        // A mark no line begins with: one that closes what stands before it, a small kana, the long-vowel mark.
        static bool Closes(char C) => closing.IndexOf(C) >= 0;

        // A mark no line ends with: one that opens what follows it.
        static bool Opens(char C) => opening.IndexOf(C) >= 0;

        static bool TryHex(string s, int at, out Color c)
        {
            c = Color.white;
            int v = 0;
            for (int i = 0; i < 6; i++)
            {
                int h = Hex(s[at + i]);
                if (h < 0) return false;
                v = v * 16 + h;
            }
            c = Color.FromBytes((v >> 16) & 255, (v >> 8) & 255, v & 255);
            return true;
        }

        static int Hex(char ch) => ch >= '0' && ch <= '9' ? ch - '0' : ch >= 'a' && ch <= 'f' ? ch - 'a' + 10 : ch >= 'A' && ch <= 'F' ? ch - 'A' + 10 : -1;

        /// <summary>The text with colour markup removed.</summary>
        public static string StripMarkup(string s)
        {
            // Most texts have no markup: they are their own plain text, and measuring one then makes no string.
            if (s.IndexOf('[') < 0) return s;
            var sb = new StringBuilder(s.Length);
            for (int i = 0; i < s.Length; i++)
            {
                if (s[i] == '[')
                {
                    if (i + 1 < s.Length && s[i + 1] == '[') { sb.Append('['); i++; continue; }
                    if (i + 2 < s.Length && s[i + 1] == '-' && s[i + 2] == ']') { i += 2; continue; }
                    if (i + 7 < s.Length && s[i + 7] == ']' && TryHex(s, i + 1, out _)) { i += 7; continue; }
                }
                sb.Append(s[i]);
            }
            return sb.ToString();
        }

        protected override void CloneFixup()
        {
            // A copy must not share line buffers with its original.
            lines = new List<TextLine>();
            spare = new List<TextLine>();
            laidOutVersion = -1;
        }
    }
}
