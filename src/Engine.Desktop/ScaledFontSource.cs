using FontStashSharp.Interfaces;

namespace Engine.Desktop
{
    /// <summary>A font's glyphs drawn a fixed factor larger than asked, on the line of another font.</summary>
    internal sealed class ScaledFontSource : IFontSource
    {
        readonly IFontSource glyphs, line;
        public readonly float Scale;

        public ScaledFontSource(IFontSource glyphs, IFontSource line, float scale)
        {
            this.glyphs = glyphs;
            this.line = line;
            Scale = scale;
        }

        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
            line.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);

        public int? GetGlyphId(int codepoint) => glyphs.GetGlyphId(codepoint);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
            glyphs.GetGlyphMetrics(glyphId, fontSize * Scale, out advance, out x0, out y0, out x1, out y1);

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
            glyphs.RasterizeGlyphBitmap(glyphId, fontSize * Scale, buffer, startIndex, outWidth, outHeight, outStride);

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
            glyphs.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize * Scale);

        // The font library disposes every source it was handed; the first font's glyphs stay with their own source.
        public void Dispose() => glyphs.Dispose();
    }
}
