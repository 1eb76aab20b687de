using System;
using System.Collections.Generic;
using System.IO;
using FontStashSharp;

namespace Engine.Desktop
{
    /// <summary>
    /// The smooth font for every script the game speaks: one chain of system fonts, each filling in the
    /// characters the ones before it lack. Without any of them the pixel font stands in.
    /// </summary>
    public sealed class DynamicFonts
    {
        /// <summary>Font files in fallback order: Latin, Greek and Cyrillic first, CJK last.</summary>
        public static readonly string[] Chain =
        {
            "NotoSans-Regular.ttf",
            "NotoSansThai-Regular.ttf",
            "NotoSansArabic-Regular.ttf",
            "NotoSansHebrew-Regular.ttf",
            "NotoSansDevanagari-Regular.ttf",
            "DroidSansFallbackFull.ttf",
        };

        public const string SystemFontFolder = "/usr/share/fonts";

        readonly FontSystem system;
        readonly Dictionary<int, DynamicSpriteFont> sizes = new Dictionary<int, DynamicSpriteFont>();

        public bool Available => system != null;
        public int FontCount { get; }
        /// <summary>Line height over em of the first font: the font library sizes by line height, the game by em.</summary>
        public float EmToHeight { get; private set; } = 1f;

        /// <summary>Loads the chain from a folder searched in depth; each missing or broken file is one log line.</summary>
        public static DynamicFonts FromFolder(string folder, IReadOnlyList<string> names = null)
        {
            names ??= Chain;
            var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            try
            {
                if (Directory.Exists(folder))
                    foreach (var f in Directory.EnumerateFiles(folder, "*.ttf", SearchOption.AllDirectories))
                    {
                        string n = Path.GetFileName(f);
                        if (!found.ContainsKey(n)) found[n] = f;
                    }
            }
            catch (Exception e) { Log.Warning("Fonts under '" + folder + "' could not be listed: " + e.Message); }
            var paths = new List<string>();
            foreach (var n in names)
            {
                if (found.TryGetValue(n, out var p)) paths.Add(p);
                else Log.Warning("Font '" + n + "' is not installed under " + folder + "; its script falls back to the next font.");
            }
            return new DynamicFonts(paths);
        }

        public DynamicFonts(IEnumerable<string> files)
        {
            foreach (var f in files)
            {
                try
                {
                    byte[] bytes = File.ReadAllBytes(f);
                    if (system == null)
                    {
                        system = new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, PremultiplyAlpha = true });
                        EmToHeight = HeightPerEm(bytes);
                    }
                    system.AddFont(bytes);
                    FontCount++;
                }
                catch (Exception e) { Log.Warning("Font '" + f + "' could not be loaded: " + e.Message); }
            }
            if (system == null) Log.Warning("No smooth font could be loaded; dynamic text is drawn with the pixel font.");
        }

        /// <summary>The chain with an em of the given pixels.</summary>
        public DynamicSpriteFont At(int pixels)
        {
            if (pixels < 1) pixels = 1;
            if (!sizes.TryGetValue(pixels, out var f)) { f = system.GetFont(pixels * EmToHeight); sizes[pixels] = f; }
            return f;
        }

        /// <summary>(ascender - descender) / units per em from a TrueType file's tables; 1 when they cannot be read.</summary>
        public static float HeightPerEm(byte[] ttf)
        {
            try
            {
                int U16(int o) => (ttf[o] << 8) | ttf[o + 1];
                int S16(int o) => (short)U16(o);
                int tables = U16(4), head = -1, hhea = -1;
                for (int i = 0; i < tables; i++)
                {
                    int e = 12 + i * 16;
                    string tag = System.Text.Encoding.ASCII.GetString(ttf, e, 4);
                    int offset = (ttf[e + 8] << 24) | (ttf[e + 9] << 16) | (ttf[e + 10] << 8) | ttf[e + 11];
                    if (tag == "head") head = offset;
                    else if (tag == "hhea") hhea = offset;
                }
                if (head < 0 || hhea < 0) return 1f;
                int unitsPerEm = U16(head + 18);
                int height = S16(hhea + 4) - S16(hhea + 6);
                return unitsPerEm > 0 && height > 0 ? height / (float)unitsPerEm : 1f;
            }
            catch (IndexOutOfRangeException) { return 1f; }
        }
    }
}
