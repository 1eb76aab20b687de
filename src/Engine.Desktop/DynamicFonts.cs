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
                    system ??= new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, PremultiplyAlpha = true });
                    system.AddFont(bytes);
                    FontCount++;
                }
                catch (Exception e) { Log.Warning("Font '" + f + "' could not be loaded: " + e.Message); }
            }
            if (system == null) Log.Warning("No smooth font could be loaded; dynamic text is drawn with the pixel font.");
        }

        /// <summary>The chain at a pixel size.</summary>
        public DynamicSpriteFont At(int pixels)
        {
            if (pixels < 1) pixels = 1;
            if (!sizes.TryGetValue(pixels, out var f)) { f = system.GetFont(pixels); sizes[pixels] = f; }
            return f;
        }
    }
}
