using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.InteropServices;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Engine.Desktop
{
    /// <summary>
    /// The system fonts of the smooth text, in fallback order, each filling in the characters the ones before it lack.
    /// Every font is scaled so that its own script's letters stand as tall as the first font's capitals: fonts size
    /// themselves by line height, and a tall line (Arabic, Thai) would otherwise make small letters. The wide scripts
    /// (ideographs, Hangul) are written a square taller than a Latin capital: a font of theirs that has Latin capitals
    /// too is scaled so that its capitals meet the first font's, its own letters standing beside them as its maker
    /// set them; one without takes the same proportion of square to capital from such a font of the chain (else
    /// <see cref="WideOverCapital"/>), so the wide scripts of one chain meet at one height.
    /// </summary>
    public sealed class FontChain
    {
        /// <summary>
        /// Font files in fallback order: Latin, Greek and Cyrillic first, CJK and then Hangul, and last the emoji (in
        /// outline, drawn in the text's colour) and the symbols none of the others has.
        /// </summary>
        public static readonly string[] Files =
        {
            "NotoSans-Regular.ttf",
            "NotoSansThai-Regular.ttf",
            "NotoSansArabic-Regular.ttf",
            "NotoSansHebrew-Regular.ttf",
            "NotoSansDevanagari-Regular.ttf",
            "DroidSansFallbackFull.ttf",
            "NanumGothic.ttf",
            "Symbola_hint.ttf",
        };

        public const string SystemFontFolder = "/usr/share/fonts";

        /// <summary>
        /// The letter each script is measured by, Latin capital first: a font takes its scale from the first of these
        /// that it draws and no font before it does (a Thai base letter, alef, a Hebrew base letter, a Devanagari base
        /// letter under its headline, an ideograph, a Hangul syllable, a smiling face).
        /// </summary>
        public static readonly int[] MeasureLetters = { 'H', 0x0E01, 0x0627, 0x05D4, 0x0915, 0x56FD, 0xD55C, Emoji };

        /// <summary>The emoji the emoji font is measured by: a picture a square wide, standing beside capitals as the ideographs do.</summary>
        public const int Emoji = 0x1F600;

        // Glyph boxes come in whole pixels, so letters are measured at a size where one pixel does not matter.
        const float MeasureSize = 2048f;

        /// <summary>How much taller than a Latin capital a wide script's square letter stands, when no font of the chain says.</summary>
        public const float WideOverCapital = 1.2f;

        /// <summary>A font file this large after the first is held only while it is drawn from (<see cref="FontOnUse"/>).</summary>
        public const int OnUseFromBytes = 1024 * 1024;

        sealed class Font
        {
            public string Name;
            // The file's bytes, or for a font held on use a small stand-in: what the font library is handed and
            // knows the font by.
            public byte[] Bytes;
            public IFontSource Source;
            public FontOnUse OnUse;
            public ScaledFontSource Scaled;
            public int MeasureLetter = -1;
            // Its measure letter's ink height and its own Latin capital's, in its own glyphs at the measuring size (0: none).
            public float OwnLetter, OwnCapital;
            // The shaper's view of the same bytes (none for a font held on use: its scripts need no shaping), and
            // what one of its units comes to in ems of the chain as the rasteriser draws it.
            public HarfBuzzSharp.Font Shaping;
            public float UnitsToEm;
            public GCHandle Pinned;
        }

        readonly List<Font> fonts = new List<Font>();

        public int Count => fonts.Count;
        /// <summary>Line height over em of the first font: the font library sizes by line height, the game by em.</summary>
        public float EmToHeight { get; private set; } = 1f;

        /// <summary>How tall the letters of every script stand, over the em: the first font's capital height.</summary>
        public float LetterHeightPerEm => fonts.Count > 0 && fonts[0].MeasureLetter >= 0 ? LetterHeight(fonts[0].Source, fonts[0].MeasureLetter) * EmToHeight / MeasureSize : 0.7f;

        public string Name(int font) => fonts[font].Name;
        /// <summary>How much larger than its own size a font is drawn.</summary>
        public float Scale(int font) => fonts[font].Scaled.Scale;
        /// <summary>The letter a font was measured by, or -1 when it brings none of its own.</summary>
        public int MeasureLetter(int font) => fonts[font].MeasureLetter;

        /// <summary>The shaper's font for one of the chain, or null for a font whose characters are laid down one by one.</summary>
        internal HarfBuzzSharp.Font Shaping(int font) => fonts[font].Shaping;
        /// <summary>What one of a font's units comes to in ems, drawn in the chain.</summary>
        internal float UnitsToEm(int font) => fonts[font].UnitsToEm;
        /// <summary>A font's glyph source, scaled to stand in the chain: sizes are the first font's line heights.</summary>
        internal IFontSource Glyphs(int font) => fonts[font].Scaled;
        /// <summary>The glyphs of the chain shaped and laid out.</summary>
        internal TextShaper Shaper => shaper ??= new TextShaper(this);
        TextShaper shaper;

        /// <summary>Loads the chain from a folder searched in depth; each missing or broken file is one log line.</summary>
        public static FontChain FromFolder(string folder, IReadOnlyList<string> names = null)
        {
            names ??= Files;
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
            return new FontChain(paths);
        }

        public FontChain(IEnumerable<string> files)
        {
            var loader = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
            foreach (var f in files)
            {
                try
                {
                    byte[] bytes = File.ReadAllBytes(f);
                    var font = new Font { Name = Path.GetFileName(f), Bytes = bytes, Source = loader.Load(bytes) };
                    if (fonts.Count == 0) EmToHeight = HeightPerEm(bytes);
                    else if (bytes.Length >= OnUseFromBytes)
                    {
                        font.OnUse = new FontOnUse(f, font.Source, bytes.Length, loader.Load, bytes);
                        font.Source = font.OnUse;
                        font.Bytes = new byte[1];
                    }
                    Measure(font);
                    if (font.MeasureLetter == Emoji) Even_Pictures(font);
                    if (font.OnUse == null) Shape_With(font, bytes);
                    // Measured, a large font waits on disk until a text asks for one of its characters.
                    font.OnUse?.Release();
                    fonts.Add(font);
                }
                catch (Exception e) { Log.Warning("Font '" + f + "' could not be loaded: " + e.Message); }
            }
            Match_Wide();
            measured = true;
        }

        static bool Wide(int Letter) => Letter == Emoji || Letter >= 0 && Letter < 0x10000 && TextMetrics.IsWide((char)Letter);

        // The wide fonts without Latin capitals of their own stand in the proportion of square to capital that a wide
        // font with them has.
        void Match_Wide()
        {
            if (fonts.Count == 0 || fonts[0].MeasureLetter < 0) return;
            float target = LetterHeight(fonts[0].Source, fonts[0].MeasureLetter), ratio = WideOverCapital;
            foreach (var f in fonts)
                if (f != fonts[0] && Wide(f.MeasureLetter) && f.OwnCapital > 0 && f.OwnLetter > 0) { ratio = f.OwnLetter / f.OwnCapital; break; }
            foreach (var f in fonts)
            {
                if (f == fonts[0] || !Wide(f.MeasureLetter) || f.OwnCapital > 0 || f.OwnLetter <= 0 || target <= 0) continue;
                f.Scaled = new ScaledFontSource(f.Source, fonts[0].Source, target * ratio / f.OwnLetter) { Pictures = f.Scaled.Pictures };
            }
        }

        void Measure(Font font)
        {
            var first = fonts.Count > 0 ? fonts[0] : font;
            foreach (int c in MeasureLetters)
            {
                if (font.Source.GetGlyphId(c) == null || FontFor(c) >= 0) continue;
                font.MeasureLetter = c;
                break;
            }
            float scale = 1f;
            if (font != first && font.MeasureLetter >= 0 && first.MeasureLetter >= 0)
            {
                float own = LetterHeight(font.Source, font.MeasureLetter), target = LetterHeight(first.Source, first.MeasureLetter);
                font.OwnLetter = own;
                // A wide script's font with Latin capitals meets the first font at their capitals.
                if (Wide(font.MeasureLetter)) font.OwnCapital = LetterHeight(font.Source, first.MeasureLetter);
                if (font.OwnCapital > 0 && target > 0) scale = target / font.OwnCapital;
                else if (own > 0 && target > 0) scale = target / own;
            }
            // Every font answers with the first font's line, so a line keeps one baseline whatever scripts it mixes.
            font.Scaled = new ScaledFontSource(font.Source, first.Source, scale);
        }

        // How much smaller than the face a person or hand of the emoji font may be before it is drawn as large.
        const float PictureLeast = 0.9f;

        // The people and hands the emoji font draws smaller than its faces (Symbola's thumbs stand three quarters as
        // tall) are drawn as large as the face, their longer side as long as its, and centred where it is: a picture
        // of one stands beside the others at their size.
        void Even_Pictures(Font font)
        {
            var source = font.Source;
            var face = Box(source, Emoji);
            float face_Side = Math.Max(face.x1 - face.x0, face.y1 - face.y0), face_Middle = (face.y0 + face.y1) / 2f;
            if (face_Side <= 0) return;
            foreach (int c in SkinTones.Takers())
            {
                // One an earlier font draws (☝ in the Hangul font) is looked at here too: asking which font draws it
                // would read the large fonts before it from disk.
                var id = source.GetGlyphId(c);
                if (id == null) continue;
                var b = Box(source, c);
                float side = Math.Max(b.x1 - b.x0, b.y1 - b.y0);
                if (side <= 0 || side >= PictureLeast * face_Side) continue;
                float k = face_Side / side;
                font.Scaled.Pictures ??= new Dictionary<int, (float, float)>();
                font.Scaled.Pictures[id.Value] = (k, (face_Middle - k * (b.y0 + b.y1) / 2f) / MeasureSize);
            }
        }

        static (int x0, int y0, int x1, int y1) Box(IFontSource source, int letter)
        {
            var id = source.GetGlyphId(letter);
            if (id == null) return default;
            source.GetGlyphMetrics(id.Value, MeasureSize, out _, out int x0, out int y0, out int x1, out int y1);
            return (x0, y0, x1, y1);
        }

        // The shaper reads the bytes the rasteriser holds, pinned for as long as the chain lives (the fonts are the
        // process's own), so a font is in memory once.
        void Shape_With(Font font, byte[] bytes)
        {
            font.Pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
            var blob = new HarfBuzzSharp.Blob(font.Pinned.AddrOfPinnedObject(), bytes.Length, HarfBuzzSharp.MemoryMode.ReadOnly);
            var face = new HarfBuzzSharp.Face(blob, 0);
            int upem = face.UnitsPerEm;
            font.Shaping = new HarfBuzzSharp.Font(face);
            font.Shaping.SetScale(upem, upem);
            // The rasteriser sizes a font by its own line (ascender to descender) at the first font's line height.
            float own = HeightPerEm(bytes) * upem;
            font.UnitsToEm = own > 0 ? EmToHeight * font.Scaled.Scale / own : 0f;
        }

        static float LetterHeight(IFontSource source, int letter)
        {
            var id = source.GetGlyphId(letter);
            if (id == null) return 0;
            source.GetGlyphMetrics(id.Value, MeasureSize, out _, out _, out int y0, out _, out int y1);
            return y1 - y0;
        }

        // The font of each character of the basic plane once asked, plus one (0: not asked yet): shaping asks for
        // every letter of every text it lays out.
        byte[] fontOf;

        /// <summary>The first font that draws a character, or -1.</summary>
        public int FontFor(int codepoint)
        {
            bool basic = codepoint >= 0 && codepoint < 0x10000 && fonts.Count < 255;
            if (basic && fontOf != null && fontOf[codepoint] != 0) return fontOf[codepoint] - 2;
            int found = -1;
            for (int i = 0; i < fonts.Count; i++)
                if (fonts[i].Source.GetGlyphId(codepoint) != null) { found = i; break; }
            // Known only once the chain is whole: while it is measured, a font's own letters are asked before it is in.
            if (basic && measured)
            {
                fontOf ??= new byte[0x10000];
                fontOf[codepoint] = (byte)(found + 2);
            }
            return found;
        }

        bool measured;

        public bool Covers(int codepoint) => FontFor(codepoint) >= 0;

        /// <summary>One frame passed: a large font not drawn from for a while lets its bytes go.</summary>
        public void EndFrame()
        {
            for (int i = 0; i < fonts.Count; i++) fonts[i].OnUse?.EndFrame();
        }

        /// <summary>The bytes of the font files held in memory now.</summary>
        public long HeldBytes
        {
            get
            {
                long n = 0;
                foreach (var f in fonts) n += f.OnUse == null ? f.Bytes.Length : f.OnUse.Loaded ? f.OnUse.Bytes : 0;
                return n;
            }
        }

        /// <summary>The fonts held only while drawn from.</summary>
        internal IEnumerable<FontOnUse> OnUse
        {
            get
            {
                foreach (var f in fonts) if (f.OnUse != null) yield return f.OnUse;
            }
        }

        /// <summary>Font file contents in chain order, for the font library to load.</summary>
        internal IEnumerable<byte[]> FileContents()
        {
            foreach (var f in fonts) yield return f.Bytes;
        }

        /// <summary>The scaled glyph source the font library gets for one of the files it was handed.</summary>
        internal IFontSource SourceFor(byte[] contents)
        {
            foreach (var f in fonts)
                if (ReferenceEquals(f.Bytes, contents)) return f.Scaled;
            return null;
        }

        /// <summary>
        /// One line of text in drawing order painted as coverage (0–255, top row first), at an em of the given pixels:
        /// shaped, with the same fonts, scales and baseline as the window draws. Characters no font has are left out.
        /// </summary>
        public TextInk Paint(string text, float em)
        {
            float size = em * EmToHeight;
            var ink = new TextInk();
            if (fonts.Count == 0 || string.IsNullOrEmpty(text)) return ink;
            fonts[0].Scaled.GetMetricsForSize(size, out int ascent, out int descent, out _);
            // First the glyph boxes, to size the picture; then the glyphs themselves.
            var glyphs = new List<(int font, int id, int x0, int y0, int w, int h)>();
            int left = 0, right = 0, top = -ascent, bottom = -descent;
            float pen = Shaper.Shape(text), pixels = em;
            foreach (var g in Shaper.Last)
            {
                var src = fonts[g.Font].Scaled;
                src.GetGlyphMetrics(g.Id, size, out _, out int x0, out int y0, out int x1, out int y1);
                int x = (int)MathF.Round(g.X * pixels), y = -(int)MathF.Round(g.Y * pixels);
                glyphs.Add((g.Font, g.Id, x + x0, y + y0, x1 - x0, y1 - y0));
                if (x1 <= x0 || y1 <= y0) continue;
                left = Math.Min(left, x + x0);
                right = Math.Max(right, x + x1);
                top = Math.Min(top, y + y0);
                bottom = Math.Max(bottom, y + y1);
            }
            right = Math.Max(right, (int)MathF.Ceiling(pen * pixels));
            ink.Width = right - left;
            ink.Height = bottom - top;
            ink.Baseline = -top;
            ink.Alpha = new byte[ink.Width * ink.Height];
            foreach (var g in glyphs)
            {
                if (g.w <= 0 || g.h <= 0) continue;
                var buffer = new byte[g.w * g.h];
                fonts[g.font].Scaled.RasterizeGlyphBitmap(g.id, size, buffer, 0, g.w, g.h, g.w);
                int ox = g.x0 - left, oy = g.y0 - top;
                for (int y = 0; y < g.h; y++)
                    for (int x = 0; x < g.w; x++)
                    {
                        ref byte d = ref ink.Alpha[(oy + y) * ink.Width + ox + x];
                        d = Math.Max(d, buffer[y * g.w + x]);
                    }
            }
            return ink;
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
