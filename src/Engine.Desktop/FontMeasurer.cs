using System.Globalization;

namespace Engine.Desktop
{
    /// <summary>Measures both fonts exactly the way the renderer lays their glyphs down: smooth text as the fonts shape it.</summary>
    public sealed class FontMeasurer : IFontMeasurer
    {
        // Smooth text is measured large and scaled down, so whole-pixel rounding of small sizes does not pile up.
        const int MeasureScale = 8;
        readonly DynamicFonts dynamic;
        readonly PixelFont pixel;

        public FontMeasurer(DynamicFonts dynamic, PixelFont pixel = null) { this.dynamic = dynamic; this.pixel = pixel; }

        public bool DrawsDynamic(FontKind kind) => kind == FontKind.Dynamic && dynamic != null && dynamic.Available;

        public float Width(FontKind kind, int size, string text)
        {
            if (string.IsNullOrEmpty(text)) return 0;
            // As far as the line reaches: its letters' ink may end past the last advance.
            if (DrawsDynamic(kind)) return dynamic.Reach(text, size * MeasureScale) * size;
            return text.Length * PixelAdvance(size);
        }

        public float LineHeight(FontKind kind, int size)
        {
            if (!DrawsDynamic(kind)) return size;
            dynamic.Line(size * MeasureScale, out _, out int height);
            return height / (float)MeasureScale;
        }

        /// <summary>
        /// Where a line's letters are inked, below the line's top (what the eye sees of it, not the line it sits on):
        /// for courses that measure text on the screen. The pixel font inks the top seven of its eight rows.
        /// </summary>
        public (float top, float bottom) Ink(FontKind kind, int size, string text)
        {
            if (string.IsNullOrEmpty(text)) return (0f, 0f);
            if (!DrawsDynamic(kind)) return (0f, size * 7f / TextMetrics.BitmapBaseSize);
            var (_, top, _, bottom) = Glyph_Bounds(size, text);
            return (top, bottom);
        }

        // The smooth letters' inked box, from where the pen starts and the line's top; all zero for no ink.
        (float left, float top, float right, float bottom) Glyph_Bounds(int size, string text)
        {
            float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
            int pixels = size * MeasureScale;
            dynamic.Line(pixels, out int ascent, out _);
            var shaped = dynamic.Shaped(text);
            for (int i = 0; i < shaped.Count; i++)
            {
                var g = shaped.Glyphs[i];
                dynamic.Chain.Glyphs(g.Font).GetGlyphMetrics(g.Id, pixels * dynamic.EmToHeight, out _, out int x0, out int y0, out int x1, out int y1);
                if (x1 <= x0 || y1 <= y0) continue;
                float x = System.MathF.Round(g.X * pixels), y = ascent - System.MathF.Round(g.Y * pixels);
                left = System.Math.Min(left, x + x0);
                top = System.Math.Min(top, y + y0);
                right = System.Math.Max(right, x + x1);
                bottom = System.Math.Max(bottom, y + y1);
            }
            if (left > right) return (0f, 0f, 0f, 0f);
            return (left / MeasureScale, top / MeasureScale, right / (float)MeasureScale, bottom / (float)MeasureScale);
        }

        /// <summary>
        /// Where a line's letters are inked across, from where the pen starts: a smooth font's letters may reach out of
        /// their advances (an Arabic tail to the left of the first). The pixel font inks five of a character's six columns.
        /// </summary>
        public (float left, float right) Ink_Across(FontKind kind, int size, string text)
        {
            if (string.IsNullOrEmpty(text)) return (0f, 0f);
            if (!DrawsDynamic(kind))
            {
                int last = text.Length - 1;
                while (last >= 0 && text[last] == ' ') last--;
                int first = 0;
                while (first <= last && text[first] == ' ') first++;
                if (first > last) return (0f, 0f);
                float advance = PixelAdvance(size);
                return (first * advance, last * advance + size * 5f / TextMetrics.BitmapBaseSize);
            }
            var (left, _, right, _) = Glyph_Bounds(size, text);
            return (left, right);
        }

        /// <summary>
        /// Where in a line (drawn as its lines are handed to the font) the first character stands that the font cannot
        /// draw, or -1: a character no smooth font has is left out, one its font shapes to nothing is drawn as the
        /// missing-glyph box, a skin tone drawn as a picture of its own is a speckled square beside its emoji, and the
        /// pixel font draws '?' for one it lacks. For courses that look for lost letters.
        /// </summary>
        public int Undrawn(FontKind kind, string text)
        {
            if (string.IsNullOrEmpty(text)) return -1;
            bool smooth = DrawsDynamic(kind);
            for (int i = 0; i < text.Length; i++)
            {
                char c = text[i];
                int code = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? char.ConvertToUtf32(c, text[i + 1]) : c;
                // Joiners, direction marks and controls are never drawn; the fonts need not have them.
                var category = CharUnicodeInfo.GetUnicodeCategory(code);
                bool unseen = category == UnicodeCategory.Format || category == UnicodeCategory.Control
                    || (code >= 0xFE00 && code <= 0xFE0F);
                if (!unseen && !(smooth ? dynamic.Chain.Covers(code) : Pixel_Has(c))) return i;
                if (code > 0xFFFF) i++;
            }
            if (!smooth) return -1;
            var shaped = dynamic.Shaped(text);
            for (int g = 0; g < shaped.Count; g++)
            {
                int at = System.Math.Clamp(shaped.Glyphs[g].Letters, 0, text.Length - 1);
                bool pair = char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]);
                if (shaped.Glyphs[g].Id == 0 || pair && SkinTones.Is(char.ConvertToUtf32(text[at], text[at + 1]))) return at;
            }
            return -1;
        }

        // Without its art the pixel font is thought to draw the printable ASCII it is made for.
        bool Pixel_Has(char c) => pixel != null ? pixel.Has(c) : c >= PixelFont.First && c <= PixelFont.Last;

        /// <summary>How far one pixel-font character moves the pen at a size.</summary>
        public static float PixelAdvance(int size) => TextMetrics.BitmapAdvance * size / (float)TextMetrics.BitmapBaseSize;
    }
}
