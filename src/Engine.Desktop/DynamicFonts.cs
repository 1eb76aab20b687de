using System.Collections.Generic;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop
{
    /// <summary>
    /// The smooth font for every script the game speaks: the font chain, the shaper that lays its glyphs out and the
    /// pictures its glyphs are painted into, by size. Without any font the pixel font stands in.
    /// </summary>
    public sealed class DynamicFonts
    {
        GlyphAtlas atlas;

        public FontChain Chain { get; }
        public bool Available => Chain.Count > 0;
        public int FontCount => Chain.Count;
        /// <summary>Line height over em of the first font: fonts size themselves by line height, the game by em.</summary>
        public float EmToHeight => Chain.EmToHeight;

        /// <summary>Loads the chain from a folder searched in depth; each missing or broken file is one log line.</summary>
        public static DynamicFonts FromFolder(string folder, IReadOnlyList<string> names = null) => new DynamicFonts(FontChain.FromFolder(folder, names));

        public DynamicFonts(FontChain chain)
        {
            Chain = chain;
            if (!Available) Log.Warning("No smooth font could be loaded; dynamic text is drawn with the pixel font.");
        }

        /// <summary>The glyph pictures (1024 x 1024 each) made so far.</summary>
        public int AtlasCount => atlas?.Count ?? 0;

        /// <summary>One frame drawn: the fonts held on use count it.</summary>
        public void EndFrame() => Chain.EndFrame();

        /// <summary>A line of text shaped by the fonts, kept for the next time it is asked.</summary>
        public ShapedText Shaped(string text) => Chain.Shaper.Shaped(text);

        /// <summary>How far a line reaches, pen or ink, at an em of the given pixels, in ems.</summary>
        public float Reach(string text, int pixels) => Chain.Shaper.Reach(text, pixels);

        /// <summary>How far a shaped line reaches, pen or ink, at an em of the given pixels, in ems.</summary>
        public float Reach(ShapedText shaped, int pixels)
        {
            // Kept for the size last asked, so a text on the screen asks its fonts nothing more (a large font held on
            // use can go).
            if (shaped.Reach_Pixels != pixels)
            {
                shaped.Reach = Chain.Shaper.Reach(new System.ReadOnlySpan<ShapedGlyph>(shaped.Glyphs, 0, shaped.Count), shaped.Width, pixels);
                shaped.Reach_Pixels = pixels;
            }
            return shaped.Reach;
        }

        /// <summary>From a line's top to its baseline, and its height, in whole pixels at an em of the given pixels.</summary>
        public void Line(int pixels, out int ascent, out int height)
        {
            if (!Available) { ascent = height = pixels; return; }
            Chain.Glyphs(0).GetMetricsForSize(pixels * EmToHeight, out ascent, out _, out height);
        }

        /// <summary>The glyphs painted, for the window's device.</summary>
        internal GlyphAtlas Atlas(GraphicsDevice device) => atlas ??= new GlyphAtlas(device, Chain);
    }
}
