namespace Engine
{
    /// <summary>Measures text for layout. The window backend installs the real fonts; the default is a fixed-pitch guess.</summary>
    public interface IFontMeasurer
    {
        /// <summary>Width in pixels of one line of plain text at a font size.</summary>
        float Width(FontKind kind, int size, string text);
        /// <summary>Height of one line at a font size.</summary>
        float LineHeight(FontKind kind, int size);
        /// <summary>Where a line's letters are inked, below the line's top: marks and tails may reach out of the line.</summary>
        (float top, float bottom) Ink(FontKind kind, int size, string text);
    }

    public static class TextMetrics
    {
        /// <summary>The pixel font is drawn on an 8-pixel line: 5x7 glyphs and one pixel of spacing.</summary>
        public const int BitmapBaseSize = 8;
        public const int BitmapAdvance = 6;

        public static IFontMeasurer Measurer = new FixedPitchMeasurer();

        /// <summary>Whether a character takes a full em (CJK, kana, hangul, full-width forms).</summary>
        public static bool IsWide(char c) =>
            (c >= 0x1100 && c <= 0x115F) || (c >= 0x2E80 && c <= 0xA4CF) || (c >= 0xAC00 && c <= 0xD7A3) ||
            (c >= 0xF900 && c <= 0xFAFF) || (c >= 0xFE30 && c <= 0xFE4F) || (c >= 0xFF00 && c <= 0xFF60) || (c >= 0xFFE0 && c <= 0xFFE6);

        sealed class FixedPitchMeasurer : IFontMeasurer
        {
            public float Width(FontKind kind, int size, string text)
            {
                float w = 0;
                float scale = size / (float)BitmapBaseSize;
                foreach (char c in text)
                {
                    if (kind == FontKind.Bitmap) w += BitmapAdvance * scale;
                    else w += IsWide(c) ? size : size * 0.55f;
                }
                return w;
            }

            public float LineHeight(FontKind kind, int size) => kind == FontKind.Bitmap ? size : size * 1.25f;

            public (float top, float bottom) Ink(FontKind kind, int size, string text) => string.IsNullOrEmpty(text) ? (0f, 0f) : (0f, LineHeight(kind, size));
        }
    }
}
