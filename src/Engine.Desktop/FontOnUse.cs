using System;
using System.IO;
using FontStashSharp.Interfaces;

namespace Engine.Desktop
{
    /// <summary>
    /// A large font file (the CJK, Hangul and emoji fonts, 3-5 MB each) held in memory only while it is drawn from. Which
    /// characters it has is noted when it is first read, so asking about the others never reads it; a character it
    /// has, its metrics or a glyph to paint read it again. Let go after <see cref="IdleFrames"/> frames without a
    /// request: the font library keeps the glyphs it painted, so a text already shown asks nothing more.
    /// </summary>
    internal sealed class FontOnUse : IFontSource
    {
        /// <summary>Frames without a request after which the file's bytes go (10 s at 60 frames a second).</summary>
        public const int IdleFrames = 600;

        readonly string path;
        readonly Func<byte[], IFontSource> load;
        // One bit per character of the basic plane; the planes above by the ranges of the file's character map (null
        // where it could not be read: the font itself answers).
        readonly ulong[] covered = new ulong[0x10000 / 64];
        readonly System.Collections.Generic.List<(int first, int last)> above;
        IFontSource source;
        int idle;
        bool broken;

        /// <summary>Takes a font just read from Path (its bytes and source), noting the characters it has.</summary>
        public FontOnUse(string Path, IFontSource Loaded, long Bytes, Func<byte[], IFontSource> Load, byte[] File = null)
        {
            path = Path;
            load = Load;
            source = Loaded;
            this.Bytes = Bytes;
            for (int c = 0; c < 0x10000; c++)
                if (Loaded.GetGlyphId(c) != null) covered[c >> 6] |= 1UL << (c & 63);
            if (File != null) above = Ranges_Above(File);
        }

        /// <summary>
        /// The characters above the basic plane a TrueType file's character map gives glyphs, as ranges (its format 12
        /// table; none without one); null when the map cannot be read. An emoji asked of the CJK fonts reads neither.
        /// </summary>
        internal static System.Collections.Generic.List<(int first, int last)> Ranges_Above(byte[] Ttf)
        {
            try
            {
                int U16(int o) => (Ttf[o] << 8) | Ttf[o + 1];
                int U32(int o) => (Ttf[o] << 24) | (Ttf[o + 1] << 16) | (Ttf[o + 2] << 8) | Ttf[o + 3];
                int cmap = -1;
                for (int i = 0, n = U16(4); i < n; i++)
                    if (Ttf[12 + i * 16] == 'c' && Ttf[13 + i * 16] == 'm' && Ttf[14 + i * 16] == 'a' && Ttf[15 + i * 16] == 'p') cmap = U32(20 + i * 16);
                if (cmap < 0) return null;
                var ranges = new System.Collections.Generic.List<(int, int)>();
                for (int i = 0, n = U16(cmap + 2); i < n; i++)
                {
                    int table = cmap + U32(cmap + 4 + i * 8 + 4);
                    if (U16(table) != 12) continue;
                    for (int g = 0, groups = U32(table + 12); g < groups; g++)
                    {
                        int first = U32(table + 16 + g * 12), last = U32(table + 20 + g * 12);
                        if (last >= 0x10000) ranges.Add((Math.Max(first, 0x10000), last));
                    }
                    return ranges;
                }
                return ranges;
            }
            catch (IndexOutOfRangeException) { return null; }
        }

        /// <summary>The file's size: what is let go with it.</summary>
        public long Bytes { get; }

        /// <summary>Whether the file's bytes are in memory now.</summary>
        public bool Loaded => source != null;

        /// <summary>Times the file was read again after it had been let go.</summary>
        public int Reads { get; private set; }

        /// <summary>One frame passed; lets the bytes go once none was asked for in <see cref="IdleFrames"/>.</summary>
        public void EndFrame()
        {
            if (source == null || ++idle <= IdleFrames) return;
            Release();
        }

        /// <summary>Lets the bytes go now (read again on the next request).</summary>
        public void Release()
        {
            if (source == null) return;
            // The source pins the bytes it reads from; disposing it unpins them.
            source.Dispose();
            source = null;
            Memory.Released(Bytes);
        }

        IFontSource Source()
        {
            idle = 0;
            if (source != null || broken) return source;
            try
            {
                source = load(File.ReadAllBytes(path));
                Reads++;
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException || e is ArgumentException || e is InvalidOperationException)
            {
                broken = true;
                Log.Warning("Font '" + path + "' could not be read again (" + e.Message + "); its characters are left out.");
            }
            return source;
        }

        public int? GetGlyphId(int codepoint)
        {
            if (codepoint >= 0 && codepoint < 0x10000 && (covered[codepoint >> 6] & (1UL << (codepoint & 63))) == 0) return null;
            if (codepoint >= 0x10000 && above != null && !Above(codepoint)) return null;
            return Source()?.GetGlyphId(codepoint);
        }

        bool Above(int Codepoint)
        {
            foreach (var (first, last) in above)
                if (Codepoint >= first && Codepoint <= last) return true;
            return false;
        }

        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
        {
            ascent = descent = lineHeight = 0;
            Source()?.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);
        }

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
        {
            advance = x0 = y0 = x1 = y1 = 0;
            Source()?.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);
        }

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) => Source()?.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize) ?? 0;

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
            Source()?.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);

        public void Dispose()
        {
            source?.Dispose();
            source = null;
        }
    }
}
