using System;
using System.Collections.Generic;
using System.Security.Cryptography;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// One tile picture being drawn: pixels counted from the top-left, with the few shapes the tile art draws from
    /// (rectangles, discs, lines, outlines in a darker shade). Pixels outside the picture are ignored.
    /// </summary>
    public sealed class TileCanvas
    {
        public readonly int Width, Height;
        readonly Color[] px;
        string key;

        public TileCanvas(int Width_, int Height_)
        {
            Width = Width_;
            Height = Height_;
            px = new Color[Width_ * Height_];
        }

        public bool Inside(int X, int Y) => X >= 0 && Y >= 0 && X < Width && Y < Height;
        public Color Get(int X, int Y) => Inside(X, Y) ? px[Y * Width + X] : Color.clear;
        public bool Ink(int X, int Y) => Inside(X, Y) && px[Y * Width + X].a > 0f;

        /// <summary>Replaces a pixel.</summary>
        public void Set(int X, int Y, Color C)
        {
            if (Inside(X, Y)) px[Y * Width + X] = C;
        }

        /// <summary>Paints a pixel over what is there, blending a see-through colour.</summary>
        public void Put(int X, int Y, Color C)
        {
            if (!Inside(X, Y) || C.a <= 0f) return;
            ref var d = ref px[Y * Width + X];
            if (C.a >= 1f || d.a <= 0f) { d = C; return; }
            float a = C.a + d.a * (1 - C.a);
            d = new Color((C.r * C.a + d.r * d.a * (1 - C.a)) / a, (C.g * C.a + d.g * d.a * (1 - C.a)) / a, (C.b * C.a + d.b * d.a * (1 - C.a)) / a, a);
        }

        /// <summary>Paints only where nothing is yet.</summary>
        public void Under(int X, int Y, Color C)
        {
            if (!Ink(X, Y)) Put(X, Y, C);
        }

        public void Clear(int X, int Y) => Set(X, Y, Color.clear);

        public void Rect(int X, int Y, int W, int H, Color C)
        {
            for (int y = Y; y < Y + H; y++)
                for (int x = X; x < X + W; x++) Put(x, y, C);
        }

        public void Fill(Color C) => Rect(0, 0, Width, Height, C);

        public void HLine(int X0, int X1, int Y, Color C)
        {
            for (int x = Math.Min(X0, X1); x <= Math.Max(X0, X1); x++) Put(x, Y, C);
        }

        public void VLine(int X, int Y0, int Y1, Color C)
        {
            for (int y = Math.Min(Y0, Y1); y <= Math.Max(Y0, Y1); y++) Put(X, y, C);
        }

        /// <summary>A line one pixel wide, each step to a neighbouring pixel.</summary>
        public void Line(int X0, int Y0, int X1, int Y1, Color C)
        {
            int dx = Math.Abs(X1 - X0), dy = -Math.Abs(Y1 - Y0), sx = X0 < X1 ? 1 : -1, sy = Y0 < Y1 ? 1 : -1, e = dx + dy;
            while (true)
            {
                Put(X0, Y0, C);
                if (X0 == X1 && Y0 == Y1) return;
                int e2 = 2 * e;
                if (e2 >= dy) { e += dy; X0 += sx; }
                if (e2 <= dx) { e += dx; Y0 += sy; }
            }
        }

        /// <summary>An ellipse filled around a centre that may sit between pixels.</summary>
        public void Ellipse(float Cx, float Cy, float Rx, float Ry, Color C)
        {
            for (int y = (int)Math.Floor(Cy - Ry); y <= (int)Math.Ceiling(Cy + Ry); y++)
                for (int x = (int)Math.Floor(Cx - Rx); x <= (int)Math.Ceiling(Cx + Rx); x++)
                {
                    float u = (x + 0.5f - Cx) / Rx, v = (y + 0.5f - Cy) / Ry;
                    if (u * u + v * v <= 1f) Put(x, y, C);
                }
        }

        public void Disc(float Cx, float Cy, float R, Color C) => Ellipse(Cx, Cy, R, R, C);

        /// <summary>Paints every pixel where the test holds.</summary>
        public void Where(Func<int, int, bool> Test, Color C)
        {
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                    if (Test(x, y)) Put(x, y, C);
        }

        /// <summary>Recolours every drawn pixel by its place and colour.</summary>
        public void Each(Func<int, int, Color, Color> Paint)
        {
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    var c = px[y * Width + x];
                    if (c.a > 0f) px[y * Width + x] = Paint(x, y, c);
                }
        }

        /// <summary>
        /// A one-pixel outline on the empty pixels beside the drawing, in a darker shade of the colour it borders
        /// (or in Fixed when given). Corners are filled when Square.
        /// </summary>
        public void Outline(float Darker = 0.6f, Color? Fixed = null, bool Square = false)
        {
            var mark = new Color[px.Length];
            var has = new bool[px.Length];
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    if (Ink(x, y)) continue;
                    Color n = default;
                    bool near = Pick(x - 1, y, ref n) || Pick(x + 1, y, ref n) || Pick(x, y - 1, ref n) || Pick(x, y + 1, ref n)
                        || (Square && (Pick(x - 1, y - 1, ref n) || Pick(x + 1, y - 1, ref n) || Pick(x - 1, y + 1, ref n) || Pick(x + 1, y + 1, ref n)));
                    if (!near) continue;
                    has[y * Width + x] = true;
                    mark[y * Width + x] = Fixed ?? Shade(n, Darker);
                }
            for (int i = 0; i < px.Length; i++) if (has[i]) px[i] = mark[i];
        }

        bool Pick(int X, int Y, ref Color C)
        {
            if (!Ink(X, Y)) return false;
            C = Get(X, Y);
            return true;
        }

        /// <summary>Darkens the drawn pixels that border the empty ones (an inner outline) on the sides asked for.</summary>
        public void Edge(float Darker, bool Top = true, bool Bottom = true, bool Left = true, bool Right = true) =>
            Edge((x, y, c) => Shade(c, Darker), Top, Bottom, Left, Right);

        /// <summary>An inner outline in one colour, on the pixels the test allows (a side that joins a neighbour keeps none).</summary>
        public void Edge(Color C, Func<int, int, bool> Allow = null) => Edge((x, y, c) => Allow == null || Allow(x, y) ? C : c);

        // Recolours each drawn pixel with an empty neighbour inside the picture on a side asked for, as it was before any.
        void Edge(Func<int, int, Color, Color> Paint, bool Top = true, bool Bottom = true, bool Left = true, bool Right = true)
        {
            var copy = (Color[])px.Clone();
            bool Empty(int x, int y) => Inside(x, y) && copy[y * Width + x].a <= 0f;
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    var c = copy[y * Width + x];
                    if (c.a <= 0f) continue;
                    bool e = (Top && Empty(x, y - 1)) || (Bottom && Empty(x, y + 1)) || (Left && Empty(x - 1, y)) || (Right && Empty(x + 1, y));
                    if (e) px[y * Width + x] = Paint(x, y, c);
                }
        }

        /// <summary>Keeps only the pixels a test accepts.</summary>
        public void Keep(Func<int, int, bool> Test)
        {
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                    if (!Test(x, y)) Clear(x, y);
        }

        /// <summary>Sets a small pixel grid, its top-left corner at (X, Y); '.' leaves a pixel as it is, other characters take their colour from the key.</summary>
        public void Grid(int X, int Y, IReadOnlyDictionary<char, Color> Key, params string[] Rows)
        {
            for (int r = 0; r < Rows.Length; r++)
                for (int k = 0; k < Rows[r].Length; k++)
                    if (Rows[r][k] != '.') Set(X + k, Y + r, Key[Rows[r][k]]);
        }

        public void Mirror()
        {
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width / 2; x++)
                {
                    int a = y * Width + x, b = y * Width + Width - 1 - x;
                    (px[a], px[b]) = (px[b], px[a]);
                }
        }

        public void Flip()
        {
            for (int y = 0; y < Height / 2; y++)
                for (int x = 0; x < Width; x++)
                {
                    int a = y * Width + x, b = (Height - 1 - y) * Width + x;
                    (px[a], px[b]) = (px[b], px[a]);
                }
        }

        /// <summary>Paints another picture over this one, its top-left corner at (X, Y).</summary>
        public void Stamp(TileCanvas Other, int X, int Y)
        {
            for (int y = 0; y < Other.Height; y++)
                for (int x = 0; x < Other.Width; x++) Put(X + x, Y + y, Other.Get(x, y));
        }

        /// <summary>Paints another picture of the same size over this one, multiplied by a tint as a theme tints it.</summary>
        public void Stamp_Tinted(TileCanvas Other, Color Tint)
        {
            for (int y = 0; y < Other.Height; y++)
                for (int x = 0; x < Other.Width; x++)
                {
                    var c = Other.Get(x, y);
                    if (c.a > 0f) Put(x, y, new Color(c.r * Tint.r, c.g * Tint.g, c.b * Tint.b, c.a));
                }
        }

        public static Color Shade(Color C, float Factor) => new Color(C.r * Factor, C.g * Factor, C.b * Factor, C.a);
        public static Color Light(Color C, float Toward_White) => new Color(C.r + (1 - C.r) * Toward_White, C.g + (1 - C.g) * Toward_White, C.b + (1 - C.b) * Toward_White, C.a);
        public static Color Grey(float V, float A = 1f) => new Color(V, V, V, A);

        /// <summary>A fixed pseudo-random number in [0, 1) for a pixel: textures repeat with their tile.</summary>
        public static float Noise(int X, int Y, int Seed)
        {
            unchecked
            {
                uint h = (uint)(X * 374761393 + Y * 668265263 + Seed * 2147483647);
                h = (h ^ (h >> 13)) * 1274126177u;
                h ^= h >> 16;
                return (h & 0xFFFFFF) / (float)0x1000000;
            }
        }

        /// <summary>Identifies the picture by its pixels, so equal pictures share one place in the atlas.</summary>
        public string Key
        {
            get
            {
                if (key != null) return key;
                var bytes = new byte[px.Length * 4 + 8];
                BitConverter.GetBytes(Width).CopyTo(bytes, 0);
                BitConverter.GetBytes(Height).CopyTo(bytes, 4);
                for (int i = 0; i < px.Length; i++)
                {
                    var c = px[i];
                    bool none = c.a <= 0f;
                    bytes[8 + i * 4] = none ? (byte)0 : c.R8;
                    bytes[9 + i * 4] = none ? (byte)0 : c.G8;
                    bytes[10 + i * 4] = none ? (byte)0 : c.B8;
                    bytes[11 + i * 4] = none ? (byte)0 : c.A8;
                }
                key = Height.ToString("D3", System.Globalization.CultureInfo.InvariantCulture) + Width.ToString("D3", System.Globalization.CultureInfo.InvariantCulture) + Convert.ToHexString(SHA1.HashData(bytes));
                return key;
            }
        }

        /// <summary>Copies the picture into an image whose rows count from the bottom, its top-left corner at (X, Y) from the top.</summary>
        public void CopyTo(Texture Tex, int X, int Y)
        {
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    var c = px[y * Width + x];
                    if (c.a > 0f) Tex.SetPixel(X + x, Tex.Height - 1 - (Y + y), c);
                }
        }
    }
}
