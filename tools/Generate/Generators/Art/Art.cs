using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// A small picture drawn from shapes in its own coordinates: x to the right, y up, the origin at the picture's
    /// middle (where its sprite's pivot sits). Shapes add to or cut from a mask; Shade turns the mask into the game's
    /// tintable look (white fill lit from the top left, grey shade at the bottom right, a darker one-pixel outline),
    /// and details are painted over it afterwards.
    /// </summary>
    public sealed class Pic
    {
        public readonly int W, H;
        readonly bool[,] mask;
        readonly Color[,] px;

        public static readonly Color light = Color.FromBytes(255, 255, 255), fill = Color.FromBytes(238, 238, 238),
            shade = Color.FromBytes(206, 206, 206), deep = Color.FromBytes(180, 180, 180), line = Color.FromBytes(150, 150, 150),
            dark = Color.FromBytes(110, 110, 110);

        public Pic(int W_, int H_)
        {
            W = W_;
            H = H_;
            mask = new bool[W, H];
            px = new Color[W, H];
        }

        // Pixel (i, j) of the grid (j from the top) covers x in [i - W/2, i + 1 - W/2] and y in [H/2 - j - 1, H/2 - j].
        /// <summary>Picture pixels to a shape unit: below 1 the same shapes come out smaller.</summary>
        public float Zoom = 1f;
        public float X(int I) => (I + 0.5f - W * 0.5f) / Zoom;
        public float Y(int J) => (H * 0.5f - J - 0.5f) / Zoom;
        public int I(float X_) => (int)MathF.Floor(X_ * Zoom + W * 0.5f);
        public int J(float Y_) => (int)MathF.Floor(H * 0.5f - Y_ * Zoom);

        public bool In(int I_, int J_) => I_ >= 0 && J_ >= 0 && I_ < W && J_ < H && mask[I_, J_];
        public bool At(float X_, float Y_) => In(I(X_), J(Y_));
        public Color Get(int I_, int J_) => px[I_, J_];
        public bool Empty { get { foreach (var b in mask) if (b) return false; return true; } }

        public void Set(int I_, int J_, bool On) { if (I_ >= 0 && J_ >= 0 && I_ < W && J_ < H) mask[I_, J_] = On; }

        /// <summary>Every pixel whose middle passes a test joins (or leaves) the mask.</summary>
        public Pic Fn(Func<float, float, bool> Inside, bool Add = true)
        {
            for (int j = 0; j < H; j++)
                for (int i = 0; i < W; i++)
                    if (Inside(X(i), Y(j))) mask[i, j] = Add;
            return this;
        }

        public Pic Ellipse(float Cx, float Cy, float Rx, float Ry, bool Add = true) =>
            Fn((x, y) => Rx > 0 && Ry > 0 && Sq((x - Cx) / Rx) + Sq((y - Cy) / Ry) <= 1f, Add);

        public Pic Rect(float X0, float Y0, float X1, float Y1, bool Add = true) =>
            Fn((x, y) => x >= MathF.Min(X0, X1) && x <= MathF.Max(X0, X1) && y >= MathF.Min(Y0, Y1) && y <= MathF.Max(Y0, Y1), Add);

        /// <summary>A polygon by its corners, in order.</summary>
        public Pic Poly(bool Add, params (float X, float Y)[] P) => Fn((x, y) => Inside(P, x, y), Add);

        public Pic Poly(params (float X, float Y)[] P) => Poly(true, P);

        public static bool Inside((float X, float Y)[] P, float x, float y)
        {
            bool c = false;
            for (int i = 0, k = P.Length - 1; i < P.Length; k = i++)
                if ((P[i].Y > y) != (P[k].Y > y) && x < (P[k].X - P[i].X) * (y - P[i].Y) / (P[k].Y - P[i].Y) + P[i].X) c = !c;
            return c;
        }

        /// <summary>A thick line between two points.</summary>
        public Pic Line(float X0, float Y0, float X1, float Y1, float Width, bool Add = true)
        {
            float dx = X1 - X0, dy = Y1 - Y0, l2 = dx * dx + dy * dy, r = Width * 0.5f;
            return Fn((x, y) =>
            {
                float t = l2 <= 0f ? 0f : Math.Clamp(((x - X0) * dx + (y - Y0) * dy) / l2, 0f, 1f);
                float ex = X0 + t * dx - x, ey = Y0 + t * dy - y;
                return ex * ex + ey * ey <= r * r;
            }, Add);
        }

        public Pic Keep(Func<float, float, bool> Inside) => Fn((x, y) => !Inside(x, y), false);

        /// <summary>Another picture's mask added (or cut) here, shifted by whole pixels.</summary>
        public Pic Merge(Pic O, int Dx = 0, int Dy = 0, bool Add = true)
        {
            for (int j = 0; j < O.H; j++)
                for (int i = 0; i < O.W; i++)
                    if (O.mask[i, j]) Set(i + Dx, j + Dy, Add);
            return this;
        }

        public Pic Copy()
        {
            var c = new Pic(W, H) { Zoom = Zoom };
            for (int j = 0; j < H; j++) for (int i = 0; i < W; i++) { c.mask[i, j] = mask[i, j]; c.px[i, j] = px[i, j]; }
            return c;
        }

        /// <summary>The mask mirrored left to right.</summary>
        public Pic Mirror()
        {
            var c = new Pic(W, H);
            for (int j = 0; j < H; j++) for (int i = 0; i < W; i++) { c.mask[W - 1 - i, j] = mask[i, j]; c.px[W - 1 - i, j] = px[i, j]; }
            return c;
        }

        /// <summary>Pixels with no neighbour inside, one pixel thin, are dropped so outlines stay clean.</summary>
        public Pic Clean()
        {
            var drop = new List<(int, int)>();
            for (int j = 0; j < H; j++)
                for (int i = 0; i < W; i++)
                    if (mask[i, j] && !In(i - 1, j) && !In(i + 1, j) && !In(i, j - 1) && !In(i, j + 1)) drop.Add((i, j));
            foreach (var (i, j) in drop) mask[i, j] = false;
            return this;
        }

        /// <summary>
        /// The tintable look: outline where the mask meets the outside, the top and left rows lit, the bottom and
        /// right shaded; slivers one pixel thin keep their fill so thin pieces stay light enough to tint.
        /// </summary>
        public Pic Shade(bool Outline = true)
        {
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                {
                    if (!mask[x, y]) { px[x, y] = Color.clear; continue; }
                    bool edge = !In(x - 1, y) || !In(x + 1, y) || !In(x, y - 1) || !In(x, y + 1);
                    bool thin = (!In(x - 1, y) && !In(x + 1, y)) || (!In(x, y - 1) && !In(x, y + 1));
                    if (Outline && edge && !thin) { px[x, y] = line; continue; }
                    bool lit = !In(x - 2, y) || !In(x, y - 2);
                    bool dim = !In(x + 2, y) || !In(x, y + 2);
                    px[x, y] = thin ? (dim ? shade : fill) : lit && !dim ? light : dim && !lit ? shade : fill;
                }
            return this;
        }

        /// <summary>Every pixel of the mask in one colour.</summary>
        public Pic Flat(Color C)
        {
            for (int y = 0; y < H; y++) for (int x = 0; x < W; x++) px[x, y] = mask[x, y] ? C : Color.clear;
            return this;
        }

        /// <summary>A detail pixel, only where the mask is.</summary>
        public Pic Dot(float X_, float Y_, Color C)
        {
            int i = I(X_), j = J(Y_);
            if (In(i, j)) px[i, j] = C;
            return this;
        }

        public Pic Paint(Func<float, float, bool> Where, Color C)
        {
            for (int j = 0; j < H; j++)
                for (int i = 0; i < W; i++)
                    if (mask[i, j] && Where(X(i), Y(j))) px[i, j] = C;
            return this;
        }

        /// <summary>A painted line over the picture (only where the mask is).</summary>
        public Pic Stroke(float X0, float Y0, float X1, float Y1, Color C, float Width = 1f)
        {
            float dx = X1 - X0, dy = Y1 - Y0, l2 = dx * dx + dy * dy, r = Width * 0.5f;
            return Paint((x, y) =>
            {
                float t = l2 <= 0f ? 0f : Math.Clamp(((x - X0) * dx + (y - Y0) * dy) / l2, 0f, 1f);
                float ex = X0 + t * dx - x, ey = Y0 + t * dy - y;
                return ex * ex + ey * ey <= r * r;
            }, C);
        }

        /// <summary>Puts a pixel in the mask with a colour, whatever was there.</summary>
        public Pic Put(float X_, float Y_, Color C)
        {
            int i = I(X_), j = J(Y_);
            if (i < 0 || j < 0 || i >= W || j >= H) return this;
            mask[i, j] = true;
            px[i, j] = C;
            return this;
        }

        /// <summary>Pixels of the mask whose colour is lighter than a grey are set to it: a darker tone over a region.</summary>
        public Pic Darken(Func<float, float, bool> Where, Color C)
        {
            for (int j = 0; j < H; j++)
                for (int i = 0; i < W; i++)
                    if (mask[i, j] && Where(X(i), Y(j)) && px[i, j].r > C.r) px[i, j] = C;
            return this;
        }

        public static float Sq(float V) => V * V;

        public static Color Grey(int V) => Color.FromBytes((byte)V, (byte)V, (byte)V);

        public static Color Rgb(int R, int G, int B, int A = 255) => Color.FromBytes((byte)R, (byte)G, (byte)B, (byte)A);
    }

    /// <summary>Packs named pictures in rows, tallest first, into one sheet and its index (name x y width height).</summary>
    public static class AtlasPack
    {
        public static void Pack(string Atlas, int Sheet_Width, List<(string Name, Pic P)> Pictures, string Generator, out byte[] Png, out string Index)
        {
            const int Gap = 1;
            var order = Pictures.OrderByDescending(p => p.P.H).ThenByDescending(p => p.P.W).ThenBy(p => p.Name, StringComparer.Ordinal).ToList();
            var place = new Dictionary<string, (int x, int y)>(StringComparer.Ordinal);
            int x = Gap, y = Gap, row = 0;
            foreach (var p in order)
            {
                if (x + p.P.W + Gap > Sheet_Width) { x = Gap; y += row + Gap; row = 0; }
                place[p.Name] = (x, y);
                x += p.P.W + Gap;
                row = Math.Max(row, p.P.H);
            }
            int height = y + row + Gap;
            var tex = new Texture(Atlas, Sheet_Width, height);
            tex.Fill(Color.clear);
            foreach (var p in order)
            {
                var (px, py) = place[p.Name];
                for (int j = 0; j < p.P.H; j++)
                    for (int i = 0; i < p.P.W; i++) tex.SetPixel(px + i, height - 1 - (py + j), p.P.Get(i, j));
            }
            Png = tex.EncodeToPNG();
            var sb = new StringBuilder();
            sb.Append("# generated by the ").Append(Generator).Append(" generator: name x y width height\n");
            foreach (var p in Pictures.OrderBy(p => p.Name, StringComparer.Ordinal))
            {
                var (px, py) = place[p.Name];
                sb.Append(p.Name).Append(' ').Append(px.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(py.ToString(CultureInfo.InvariantCulture))
                  .Append(' ').Append(p.P.W.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(p.P.H.ToString(CultureInfo.InvariantCulture)).Append('\n');
            }
            Index = sb.ToString();
        }

        /// <summary>An empty picture stored as one clear pixel: its sprite is drawn stretched and shows nothing.</summary>
        public static Pic Trim(Pic P) => P.Empty ? new Pic(1, 1) : P;
    }
}
