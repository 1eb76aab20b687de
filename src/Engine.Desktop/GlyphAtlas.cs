using System;
using System.Collections.Generic;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop
{
    /// <summary>
    /// The smooth fonts' glyphs painted by index, each once at each size it is drawn at, into pictures of 1024 x 1024
    /// (white, the coverage as premultiplied alpha) packed by the font library's packer; a new picture when one is full.
    /// </summary>
    internal sealed class GlyphAtlas
    {
        public const int Size = 1024;
        // Paper between glyphs, so sampling one never reads its neighbour.
        const int Pad = 1;

        public struct Glyph
        {
            public Texture2D Texture;
            /// <summary>Where the glyph is in its picture.</summary>
            public int U, V, Width, Height;
            /// <summary>From the pen on the baseline to the glyph's top left corner, y down.</summary>
            public int X0, Y0;
        }

        readonly GraphicsDevice device;
        readonly FontChain chain;
        readonly List<FontAtlas> pages = new List<FontAtlas>();
        readonly Dictionary<long, Glyph> glyphs = new Dictionary<long, Glyph>();
        byte[] coverage = new byte[64 * 64], colour = new byte[64 * 64 * 4];

        public GlyphAtlas(GraphicsDevice device, FontChain chain)
        {
            this.device = device;
            this.chain = chain;
        }

        /// <summary>The glyph pictures made so far.</summary>
        public int Count => pages.Count;

        /// <summary>A glyph of a font of the chain at an em of the given pixels; painted the first time it is asked.</summary>
        public Glyph Get(int font, int id, int pixels)
        {
            long key = ((long)font << 48) | ((long)(id & 0xFFFFFF) << 24) | (uint)(pixels & 0xFFFFFF);
            if (glyphs.TryGetValue(key, out var g)) return g;
            g = Paint(font, id, pixels);
            glyphs[key] = g;
            return g;
        }

        Glyph Paint(int font, int id, int pixels)
        {
            var source = chain.Glyphs(font);
            float size = pixels * chain.EmToHeight;
            source.GetGlyphMetrics(id, size, out _, out int x0, out int y0, out int x1, out int y1);
            var g = new Glyph { X0 = x0, Y0 = y0, Width = x1 - x0, Height = y1 - y0 };
            if (g.Width <= 0 || g.Height <= 0 || g.Width > Size - 2 * Pad || g.Height > Size - 2 * Pad) return new Glyph();
            int n = g.Width * g.Height;
            if (coverage.Length < n) coverage = new byte[Math.Max(n, coverage.Length * 2)];
            if (colour.Length < n * 4) colour = new byte[Math.Max(n * 4, colour.Length * 2)];
            Array.Clear(coverage, 0, n);
            source.RasterizeGlyphBitmap(id, size, coverage, 0, g.Width, g.Height, g.Width);
            for (int i = 0; i < n; i++)
            {
                byte a = coverage[i];
                colour[i * 4] = colour[i * 4 + 1] = colour[i * 4 + 2] = colour[i * 4 + 3] = a;
            }
            var page = Room(g.Width + 2 * Pad, g.Height + 2 * Pad, out int u, out int v);
            g.Texture = page.Texture;
            g.U = u + Pad;
            g.V = v + Pad;
            page.Texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(g.U, g.V, g.Width, g.Height), colour, 0, n * 4);
            return g;
        }

        FontAtlas Room(int w, int h, out int u, out int v)
        {
            u = v = 0;
            if (pages.Count > 0 && pages[pages.Count - 1].AddRect(w, h, ref u, ref v)) return pages[pages.Count - 1];
            var texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color);
            texture.SetData(new byte[Size * Size * 4]);
            var page = new FontAtlas(Size, Size, 256, texture);
            pages.Add(page);
            if (!page.AddRect(w, h, ref u, ref v)) throw new InvalidOperationException("a glyph of " + w + " x " + h + " does not fit a glyph picture");
            return page;
        }
    }
}
