using FontStashSharp.Interfaces;

namespace Engine.Desktop
{
    /// <summary>
    /// A font's glyphs drawn a fixed factor larger than asked, on the line of another font; a few pictures larger
    /// again and moved up or down (<see cref="Pictures"/>).
    /// </summary>
    internal sealed class ScaledFontSource : IFontSource
    {
        readonly IFontSource glyphs, line;
        public readonly float Scale;

        /// <summary>
        /// Glyphs drawn larger than the font's others by K, their ink moved down by Shift of the size asked (up when
        /// below zero); null for none.
        /// </summary>
        public System.Collections.Generic.Dictionary<int, (float K, float Shift)> Pictures;

        public ScaledFontSource(IFontSource glyphs, IFontSource line, float scale)
        {
            this.glyphs = glyphs;
            this.line = line;
            Scale = scale;
        }

        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
            line.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);

        public int? GetGlyphId(int codepoint) => glyphs.GetGlyphId(codepoint);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
        {
            float size = fontSize * Scale;
            if (Pictures == null || !Pictures.TryGetValue(glyphId, out var p))
            {
                glyphs.GetGlyphMetrics(glyphId, size, out advance, out x0, out y0, out x1, out y1);
                return;
            }
            glyphs.GetGlyphMetrics(glyphId, size * p.K, out advance, out x0, out y0, out x1, out y1);
            // The box moves by whole pixels: the glyph painted into it is the same.
            int dy = (int)System.MathF.Round(p.Shift * size);
            y0 += dy;
            y1 += dy;
        }

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
        {
            float k = Pictures != null && Pictures.TryGetValue(glyphId, out var p) ? p.K : 1f;
            glyphs.RasterizeGlyphBitmap(glyphId, fontSize * Scale * k, buffer, startIndex, outWidth, outHeight, outStride);
        }

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
            glyphs.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize * Scale);

        // The font library disposes every source it was handed; the first font's glyphs stay with their own source.
        public void Dispose() => glyphs.Dispose();
    }
}
