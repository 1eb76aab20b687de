using System;
using System.Collections.Generic;
using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Engine.Desktop
{
    /// <summary>
    /// The smooth font for every script the game speaks: the font chain handed to the font library, which rasterises
    /// and caches its glyphs by size. Without any font the pixel font stands in.
    /// </summary>
    public sealed class DynamicFonts
    {
        readonly FontSystem system;
        readonly Dictionary<int, DynamicSpriteFont> sizes = new Dictionary<int, DynamicSpriteFont>();

        public FontChain Chain { get; }
        public bool Available => system != null;
        public int FontCount { get; }
        /// <summary>Line height over em of the first font: the font library sizes by line height, the game by em.</summary>
        public float EmToHeight => Chain.EmToHeight;

        /// <summary>Loads the chain from a folder searched in depth; each missing or broken file is one log line.</summary>
        public static DynamicFonts FromFolder(string folder, IReadOnlyList<string> names = null) => new DynamicFonts(FontChain.FromFolder(folder, names));

        public DynamicFonts(FontChain chain)
        {
            Chain = chain;
            if (chain.Count > 0)
            {
                system = new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, PremultiplyAlpha = true, FontLoader = new ChainLoader(chain) });
                foreach (var bytes in chain.FileContents())
                {
                    try
                    {
                        system.AddFont(bytes);
                        FontCount++;
                    }
                    catch (Exception e) { Log.Warning("A font of the chain could not be handed to the font library: " + e.Message); }
                }
            }
            if (FontCount == 0)
            {
                system = null;
                Log.Warning("No smooth font could be loaded; dynamic text is drawn with the pixel font.");
            }
        }

        /// <summary>The font library's glyph pictures (1024 x 1024 each) made so far.</summary>
        public int AtlasCount => system?.Atlases.Count ?? 0;

        /// <summary>One frame drawn: the fonts held on use count it.</summary>
        public void EndFrame() => Chain.EndFrame();

        /// <summary>The chain with an em of the given pixels.</summary>
        public DynamicSpriteFont At(int pixels)
        {
            if (pixels < 1) pixels = 1;
            if (!sizes.TryGetValue(pixels, out var f)) { f = system.GetFont(pixels * EmToHeight); sizes[pixels] = f; }
            return f;
        }

        /// <summary>Hands the font library the chain's own scaled glyph sources instead of loading the files again.</summary>
        sealed class ChainLoader : IFontLoader
        {
            readonly FontChain chain;
            public ChainLoader(FontChain chain) { this.chain = chain; }
            public IFontSource Load(byte[] data) => chain.SourceFor(data) ?? throw new ArgumentException("not a font of the chain");
        }
    }
}
