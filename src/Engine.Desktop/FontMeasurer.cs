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

        /// <summary>How far one pixel-font character moves the pen at a size.</summary>
        public static float PixelAdvance(int size) => TextMetrics.BitmapAdvance * size / (float)TextMetrics.BitmapBaseSize;
    }
}
