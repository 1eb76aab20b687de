using System;
using System.Collections.Generic;

namespace Engine.Desktop
{
    /// <summary>
    /// The crisp pixel font, read from its glyph art: 5x7 glyphs on 6x8 cells, one for each printable ASCII character
    /// and a few more the game's own texts use. A character it lacks draws as '?', so a stray symbol shows up instead
    /// of vanishing.
    /// </summary>
    public sealed class PixelFont
    {
        public const int GlyphWidth = 5, GlyphHeight = 7;
        public const int First = 32, Last = 126;
        /// <summary>How many glyphs beyond ASCII the art may add.</summary>
        public const int ExtraMax = 16;
        const int Ascii = Last - First + 1;
        // Atlas cells keep one clear pixel between glyphs so point sampling never bleeds into a neighbour.
        public const int CellWidth = GlyphWidth + 1, CellHeight = GlyphHeight + 1, Columns = 16;
        public const int Rows = (Ascii + ExtraMax + Columns - 1) / Columns;

        // ASCII glyphs by code, then the ones beyond it in the order the art gives them.
        readonly bool[][] glyphs = new bool[Ascii + ExtraMax][];
        readonly char[] extra = new char[ExtraMax];
        int extraCount;

        public int GlyphCount { get; private set; }

        // Where a character's glyph is kept, or -1.
        int Slot(char c)
        {
            if (c >= First && c <= Last) return c - First;
            for (int i = 0; i < extraCount; i++) if (extra[i] == c) return Ascii + i;
            return -1;
        }

        /// <summary>Whether a character has its own glyph.</summary>
        public bool Has(char c)
        {
            int s = Slot(c);
            return s >= 0 && glyphs[s] != null;
        }

        /// <summary>The character drawn for c: itself, or '?' when the font lacks it.</summary>
        public char Resolve(char c) => Has(c) ? c : '?';

        /// <summary>Whether the glyph has ink at (x, y), y counted down from the glyph's top row.</summary>
        public bool Ink(char c, int x, int y)
        {
            int s = Slot(c);
            var g = s >= 0 ? glyphs[s] : null;
            return g != null && x >= 0 && y >= 0 && x < GlyphWidth && y < GlyphHeight && g[y * GlyphWidth + x];
        }

        /// <summary>Top-left pixel of a character's cell in the font atlas (the cell of '?' for one the font lacks).</summary>
        public void CellOf(char c, out int x, out int y)
        {
            int i = Slot(Resolve(c));
            x = (i % Columns) * CellWidth;
            y = (i / Columns) * CellHeight;
        }

        public static int AtlasWidth => Columns * CellWidth;
        public static int AtlasHeight => Rows * CellHeight;

        /// <summary>Reads glyph art. Bad glyphs are logged and skipped; problems come back as messages, never thrown.</summary>
        public static PixelFont Parse(string art, List<string> problems = null)
        {
            var font = new PixelFont();
            if (art == null) return font;
            var lines = art.Replace("\r", "").Split('\n');
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i];
                if (line.Length == 0 || line[0] == '#') continue;
                if (line.Length != 3 || line[0] != '[' || line[2] != ']') { problems?.Add("line " + (i + 1) + ": expected a glyph header like [A]"); continue; }
                char c = line[1];
                if (c < First || (c > Last && (c < 0xA0 || char.IsSurrogate(c)))) { problems?.Add("line " + (i + 1) + ": '" + c + "' is outside the font's range"); continue; }
                if (c > Last && font.Slot(c) < 0 && font.extraCount == ExtraMax) { problems?.Add("line " + (i + 1) + ": '" + c + "' is one more than the " + ExtraMax + " glyphs beyond ASCII the font holds"); continue; }
                var g = new bool[GlyphWidth * GlyphHeight];
                bool ok = i + GlyphHeight < lines.Length;
                for (int r = 0; ok && r < GlyphHeight; r++)
                {
                    string row = lines[i + 1 + r];
                    if (row.Length != GlyphWidth) { ok = false; break; }
                    for (int x = 0; x < GlyphWidth; x++)
                    {
                        if (row[x] == '#') g[r * GlyphWidth + x] = true;
                        else if (row[x] != '.') { ok = false; break; }
                    }
                }
                if (!ok) { problems?.Add("glyph [" + c + "] at line " + (i + 1) + ": needs " + GlyphHeight + " rows of " + GlyphWidth + " '#' or '.'"); continue; }
                int slot = font.Slot(c);
                if (slot < 0)
                {
                    font.extra[font.extraCount] = c;
                    slot = Ascii + font.extraCount++;
                }
                if (font.glyphs[slot] == null) font.GlyphCount++;
                font.glyphs[slot] = g;
                i += GlyphHeight;
            }
            // Without its art the font still shows something: every character becomes a hollow box.
            if (!font.Has('?'))
            {
                var box = new bool[GlyphWidth * GlyphHeight];
                for (int y = 0; y < GlyphHeight; y++)
                    for (int x = 0; x < GlyphWidth; x++) box[y * GlyphWidth + x] = x == 0 || y == 0 || x == GlyphWidth - 1 || y == GlyphHeight - 1;
                font.glyphs['?' - First] = box;
            }
            return font;
        }

        /// <summary>The whole font as an RGBA picture (white ink, clear paper), top row first.</summary>
        public byte[] BuildAtlasPixels()
        {
            int w = AtlasWidth, h = AtlasHeight;
            var px = new byte[w * h * 4];
            for (int i = 0; i < Ascii + extraCount; i++)
            {
                char c = i < Ascii ? (char)(First + i) : extra[i - Ascii];
                CellOf(c, out int cx, out int cy);
                for (int y = 0; y < GlyphHeight; y++)
                    for (int x = 0; x < GlyphWidth; x++)
                    {
                        if (!Ink(c, x, y)) continue;
                        int o = ((cy + y) * w + cx + x) * 4;
                        px[o] = px[o + 1] = px[o + 2] = px[o + 3] = 255;
                    }
            }
            return px;
        }
    }
}
