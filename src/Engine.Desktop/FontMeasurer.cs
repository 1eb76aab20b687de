namespace Engine.Desktop
{
    /// <summary>Measures both fonts exactly the way the renderer lays their glyphs down.</summary>
    public sealed class FontMeasurer : IFontMeasurer
    {
        // Smooth text is measured large and scaled down, so whole-pixel rounding of small sizes does not pile up.
        const int MeasureScale = 8;
        readonly DynamicFonts dynamic;

        public FontMeasurer(DynamicFonts dynamic) { this.dynamic = dynamic; }

        public bool DrawsDynamic(FontKind kind) => kind == FontKind.Dynamic && dynamic != null && dynamic.Available;

        public float Width(FontKind kind, int size, string text)
        {
            if (string.IsNullOrEmpty(text)) return 0;
            if (DrawsDynamic(kind)) return dynamic.At(size * MeasureScale).MeasureString(text).X / MeasureScale;
            return text.Length * PixelAdvance(size);
        }

        public float LineHeight(FontKind kind, int size)
        {
            if (DrawsDynamic(kind)) return dynamic.At(size * MeasureScale).LineHeight / (float)MeasureScale;
            return size;
        }

        /// <summary>
        /// Where a line's letters are inked, below the line's top (what the eye sees of it, not the line it sits on):
        /// for courses that measure text on the screen. The pixel font inks the top seven of its eight rows.
        /// </summary>
        public (float top, float bottom) Ink(FontKind kind, int size, string text)
        {
            if (string.IsNullOrEmpty(text)) return (0f, 0f);
            if (!DrawsDynamic(kind)) return (0f, size * 7f / TextMetrics.BitmapBaseSize);
            float top = float.MaxValue, bottom = float.MinValue;
            foreach (var g in dynamic.At(size * MeasureScale).GetGlyphs(text, Microsoft.Xna.Framework.Vector2.Zero))
            {
                if (g.Bounds.Width <= 0 || g.Bounds.Height <= 0) continue;
                top = System.Math.Min(top, g.Bounds.Top);
                bottom = System.Math.Max(bottom, g.Bounds.Bottom);
            }
            return top > bottom ? (0f, 0f) : (top / MeasureScale, bottom / (float)MeasureScale);
        }

        /// <summary>How far one pixel-font character moves the pen at a size.</summary>
        public static float PixelAdvance(int size) => TextMetrics.BitmapAdvance * size / (float)TextMetrics.BitmapBaseSize;
    }
}
