using System;
using System.Collections.Generic;
using System.Globalization;
using HarfBuzzSharp;

namespace Engine.Desktop
{
    /// <summary>One glyph of a shaped text: its font in the chain, its index there, and where it stands, in ems.</summary>
    public struct ShapedGlyph
    {
        public int Font, Id;
        /// <summary>From the text's left end to the glyph's origin, in ems.</summary>
        public float X;
        /// <summary>How far the glyph is raised above the baseline (a mark over a mark), in ems.</summary>
        public float Y;
        /// <summary>The letters before this glyph's own, counted as the layout counts them for letter spacing.</summary>
        public int Letters;
    }

    /// <summary>A line of text as the fonts write it: glyphs by index, left to right, at the shaper's positions.</summary>
    public sealed class ShapedText
    {
        public ShapedGlyph[] Glyphs = Array.Empty<ShapedGlyph>();
        public int Count;
        /// <summary>Where the pen ends, in ems.</summary>
        public float Width;
        // How far it reaches at the size it was last drawn at: asked every frame it is drawn, found once.
        internal int Reach_Pixels = -1;
        internal float Reach;
    }

    /// <summary>
    /// Shapes a line given in drawing order (left to right) with the chain's fonts: each stretch of letters in the first
    /// font that has them, shaped there, so Thai marks stack, Devanagari vowel signs move and conjuncts join, Arabic
    /// letters join. A right-to-left word comes in turned (the game orders lines for drawing); its letters are put back
    /// in reading order for the shaper, which hands them back drawn from the left. The large fonts held on use (CJK,
    /// Hangul) need no shaping: their characters are laid down one by one, as the cheaper way that keeps them on disk.
    /// A text is shaped once and kept; the frame only looks it up.
    /// </summary>
    internal sealed class TextShaper
    {
        // Kept texts, in two generations: when the newer fills up, the older goes, and a text drawn since comes back
        // into the newer by one lookup. Neither ever grows past its size, and clearing keeps their room.
        const int Kept = 2048;
        Dictionary<string, ShapedText> newer = new Dictionary<string, ShapedText>(Kept, StringComparer.Ordinal);
        Dictionary<string, ShapedText> older = new Dictionary<string, ShapedText>(Kept, StringComparer.Ordinal);

        readonly FontChain chain;
        readonly HarfBuzzSharp.Buffer buffer = new HarfBuzzSharp.Buffer();
        readonly List<ShapedGlyph> glyphs = new List<ShapedGlyph>();
        // Advances of the fonts laid down one by one, in ems, by font and glyph.
        readonly Dictionary<long, float> advances = new Dictionary<long, float>();
        char[] turned = new char[64];

        // The size the advances of fonts laid down one by one are read at: whole pixels there are fine enough.
        const float MeasureEm = 2048f;

        public TextShaper(FontChain chain) { this.chain = chain; }

        /// <summary>The text shaped, from the texts kept or shaped now and kept.</summary>
        public ShapedText Shaped(string text)
        {
            text ??= "";
            if (newer.TryGetValue(text, out var s)) return s;
            if (older.TryGetValue(text, out s)) { Keep(text, s); return s; }
            Shape(text);
            s = new ShapedText { Glyphs = glyphs.ToArray(), Count = glyphs.Count, Width = width };
            Keep(text, s);
            return s;
        }

        void Keep(string text, ShapedText s)
        {
            if (newer.Count >= Kept)
            {
                (older, newer) = (newer, older);
                newer.Clear();
            }
            newer[text] = s;
        }

        /// <summary>How far the pen goes over the text, in ems, without keeping its shape (a layout tries many).</summary>
        public float Width(string text)
        {
            if (string.IsNullOrEmpty(text)) return 0f;
            if (newer.TryGetValue(text, out var s) || older.TryGetValue(text, out s)) return s.Width;
            Shape(text);
            return width;
        }

        /// <summary>
        /// How far a line reaches at an em of the given pixels, in ems: where its pen ends, or where its last letters'
        /// ink ends when that is further (a letter's soft edge past its advance), so a text fitted to its room keeps
        /// its ink inside it.
        /// </summary>
        public float Reach(string text, int pixels)
        {
            if (string.IsNullOrEmpty(text)) return 0f;
            if (newer.TryGetValue(text, out var s) || older.TryGetValue(text, out s)) return Reach(new ReadOnlySpan<ShapedGlyph>(s.Glyphs, 0, s.Count), s.Width, pixels);
            float pen = Shape(text);
            return Reach(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(glyphs), pen, pixels);
        }

        // The ink of the last few glyphs is what can reach past the pen.
        const int Reaching = 3;

        internal float Reach(ReadOnlySpan<ShapedGlyph> Glyphs, float Pen, int Pixels)
        {
            float right = Pen * Pixels, size = Pixels * chain.EmToHeight;
            for (int i = Glyphs.Length - 1; i >= 0 && i >= Glyphs.Length - Reaching; i--)
            {
                var g = Glyphs[i];
                chain.Glyphs(g.Font).GetGlyphMetrics(g.Id, size, out _, out int x0, out _, out int x1, out _);
                // Half a pixel more: the ink's box ends on a whole pixel, and a text fitted to its room exactly
                // should not end on its edge by a rounding.
                if (x1 > x0) right = Math.Max(right, g.X * Pixels + x1 + 0.5f);
            }
            return right / Pixels;
        }

        /// <summary>The glyphs of the text last shaped, for a look that keeps nothing.</summary>
        internal List<ShapedGlyph> Last => glyphs;

        float width;

        /// <summary>Shapes into <see cref="Last"/>; gives where the pen ends, in ems.</summary>
        internal float Shape(string text)
        {
            glyphs.Clear();
            float pen = 0f;
            int letters = 0;
            int n = text.Length;
            int end = 0, font = n > 0 ? Cluster_Font(text, 0, out end) : -1;
            for (int i = 0; i < n;)
            {
                bool rtl = Right_To_Left(Code_Point(text, i));
                // The stretch: clusters on in the same font and direction; the first cluster after it starts the next.
                int next = -1, next_End = n;
                while (end < n)
                {
                    next = Cluster_Font(text, end, out next_End);
                    if (next != font || Right_To_Left(Code_Point(text, end)) != rtl) break;
                    end = next_End;
                }
                if (font >= 0)
                {
                    if (chain.Shaping(font) != null) pen = Shape_Run(text, i, end, font, rtl, pen, letters);
                    else pen = Lay_Run(text, i, end, font, pen, letters);
                }
                letters += end - i;
                i = end;
                font = next;
                end = next_End;
            }
            width = pen;
            return pen;
        }

        // Letters shaped by the font itself; right-to-left ones turned back into reading order first.
        float Shape_Run(string text, int from, int to, int font, bool rtl, float pen, int letters)
        {
            var hb = chain.Shaping(font);
            float k = chain.UnitsToEm(font);
            buffer.ClearContents();
            if (rtl)
            {
                int length = to - from;
                if (turned.Length < length) turned = new char[Math.Max(length, turned.Length * 2)];
                // Clusters (a letter with its marks) keep their inner order: the game turned them whole.
                int w = length;
                for (int c = from; c < to;)
                {
                    int e = Cluster_End(text, c, to);
                    w -= e - c;
                    text.CopyTo(c, turned, w, e - c);
                    c = e;
                }
                buffer.AddUtf16(new ReadOnlySpan<char>(turned, 0, length));
            }
            else buffer.AddUtf16(text.AsSpan(), from, to - from);
            buffer.GuessSegmentProperties();
            buffer.Direction = rtl ? Direction.RightToLeft : Direction.LeftToRight;
            // A mark typed before its letter stands alone, as it was typed; no dotted circle is put under it.
            buffer.Flags = BufferFlags.DoNotInsertDottedCircle;
            hb.Shape(buffer);
            var infos = buffer.GetGlyphInfoSpan();
            var positions = buffer.GetGlyphPositionSpan();
            for (int g = 0; g < infos.Length; g++)
            {
                var p = positions[g];
                // Letters counted from the run's left end; a turned run's clusters count from its other end.
                int cluster = (int)infos[g].Cluster - (rtl ? 0 : from);
                int before = rtl ? (to - from) - 1 - cluster : cluster;
                glyphs.Add(new ShapedGlyph { Font = font, Id = (int)infos[g].Codepoint, X = pen + p.XOffset * k, Y = p.YOffset * k, Letters = letters + Math.Clamp(before, 0, to - from) });
                pen += p.XAdvance * k;
            }
            return pen;
        }

        // Characters laid down one by one at the font's own advances.
        float Lay_Run(string text, int from, int to, int font, float pen, int letters)
        {
            var source = chain.Glyphs(font);
            for (int i = from; i < to; i++)
            {
                int c = Code_Point(text, i);
                int at = i;
                if (c > 0xFFFF) i++;
                var id = source.GetGlyphId(c);
                // A font gone from disk leaves its characters out.
                if (id == null) continue;
                long key = ((long)font << 32) | (uint)id.Value;
                if (!advances.TryGetValue(key, out float advance))
                {
                    source.GetGlyphMetrics(id.Value, MeasureEm * chain.EmToHeight, out int a, out _, out _, out _, out _);
                    advance = a / MeasureEm;
                    advances[key] = advance;
                }
                glyphs.Add(new ShapedGlyph { Font = font, Id = id.Value, X = pen, Letters = letters + at - from });
                pen += advance;
            }
            return pen;
        }

        // The font of the cluster starting at i (its letter's, or -1 when no font has it) and where the cluster ends:
        // marks and joiners go with their letter while its font has them.
        int Cluster_Font(string text, int i, out int end)
        {
            int c = Code_Point(text, i);
            // A skin tone is drawn by no font: the emoji font's outline cannot colour the picture before it, and
            // alone it is a speckled square. The text keeps it.
            int font = SkinTones.Is(c) ? -1 : chain.FontFor(c);
            end = i + (c > 0xFFFF ? 2 : 1);
            while (end < text.Length)
            {
                int m = Code_Point(text, end);
                if (!Extends(m) || (!Joiner(m) && font >= 0 && !Covers(font, m))) break;
                end += m > 0xFFFF ? 2 : 1;
            }
            return font;
        }

        bool Covers(int font, int c) => chain.Glyphs(font).GetGlyphId(c) != null;

        // Where the cluster starting at i ends, within the stretch.
        static int Cluster_End(string text, int i, int to)
        {
            int e = i + (Code_Point(text, i) > 0xFFFF ? 2 : 1);
            while (e < to && Extends(Code_Point(text, e))) e += Code_Point(text, e) > 0xFFFF ? 2 : 1;
            return e;
        }

        static int Code_Point(string s, int i) =>
            char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) ? char.ConvertToUtf32(s[i], s[i + 1]) : s[i];

        static bool Joiner(int c) => c == 0x200C || c == 0x200D || (c >= 0xFE00 && c <= 0xFE0F);

        // What belongs to the letter before it: marks, joiners and variation selectors.
        static bool Extends(int c)
        {
            if (Joiner(c)) return true;
            var cat = CharUnicodeInfo.GetUnicodeCategory(c);
            return cat == UnicodeCategory.NonSpacingMark || cat == UnicodeCategory.SpacingCombiningMark || cat == UnicodeCategory.EnclosingMark;
        }

        /// <summary>Letters of the scripts written from the right (Hebrew, Arabic and its kin), not their digits.</summary>
        internal static bool Right_To_Left(int c) =>
            (c >= 0x0590 && c <= 0x05FF) || (c >= 0xFB1D && c <= 0xFB4F)
            || (c >= 0x0600 && c <= 0x08FF && !(c >= 0x0660 && c <= 0x0669) && !(c >= 0x06F0 && c <= 0x06F9))
            || (c >= 0xFB50 && c <= 0xFDFF) || (c >= 0xFE70 && c <= 0xFEFF);
    }
}
