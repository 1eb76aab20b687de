using System;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// A small picture painted shape by shape, pixel rows counted from the bottom (the ground) and columns from the
    /// left. Each shape is shaded on its own: a darker outline where it meets the outside, a lit top-left rim and a
    /// shaded bottom-right, the way the rest of the game is drawn.
    /// </summary>
    public sealed class AnimalCanvas
    {
        public readonly int W, H;
        readonly Color[,] px;
        readonly bool[,] on;

        public AnimalCanvas(int W_, int H_)
        {
            W = W_;
            H = H_;
            px = new Color[W, H];
            on = new bool[W, H];
        }

        public static Color Shade(Color C, float F) => new Color(C.r * F, C.g * F, C.b * F, C.a);
        public static Color Light(Color C, float T) => new Color(C.r + (1 - C.r) * T, C.g + (1 - C.g) * T, C.b + (1 - C.b) * T, C.a);

        public void Set(int X, int Y, Color C)
        {
            if (X < 0 || Y < 0 || X >= W || Y >= H) return;
            px[X, Y] = C;
            on[X, Y] = true;
        }

        public bool Has(int X, int Y) => X >= 0 && Y >= 0 && X < W && Y < H && on[X, Y];

        /// <summary>A shape given by a test on pixel centres, filled in its colour with rim light, shade and outline.</summary>
        public AnimalCanvas Blob(Func<float, float, bool> Inside, Color C, bool Outline = true)
        {
            var m = new bool[W, H];
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++) m[x, y] = Inside(x + 0.5f, y + 0.5f);
            bool In(int x, int y) => x >= 0 && y >= 0 && x < W && y < H && m[x, y];
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                {
                    if (!m[x, y]) continue;
                    bool edge = !In(x - 1, y) || !In(x + 1, y) || !In(x, y - 1) || !In(x, y + 1);
                    bool thin = (!In(x - 1, y) && !In(x + 1, y)) || (!In(x, y - 1) && !In(x, y + 1));
                    Color c;
                    if (Outline && edge && !thin) c = Shade(C, 0.6f);
                    else
                    {
                        bool lit = !In(x - 1, y) || !In(x, y + 1) || !In(x - 2, y) || !In(x, y + 2);
                        bool dim = !In(x + 1, y) || !In(x, y - 1) || !In(x + 2, y) || !In(x, y - 2);
                        c = lit && !dim ? Light(C, 0.35f) : dim && !lit ? Shade(C, 0.85f) : C;
                    }
                    Set(x, y, c);
                }
            return this;
        }

        public AnimalCanvas Ellipse(float Cx, float Cy, float Rx, float Ry, Color C, bool Outline = true) =>
            Blob((x, y) => Pic.Sq((x - Cx) / Rx) + Pic.Sq((y - Cy) / Ry) <= 1f, C, Outline);

        /// <summary>An ellipse turned by an angle in degrees (counter-clockwise).</summary>
        public AnimalCanvas Oval(float Cx, float Cy, float Rx, float Ry, float Angle, Color C, bool Outline = true)
        {
            float a = Angle * MathF.PI / 180f, co = MathF.Cos(a), si = MathF.Sin(a);
            return Blob((x, y) =>
            {
                float dx = x - Cx, dy = y - Cy, u = dx * co + dy * si, v = -dx * si + dy * co;
                return Pic.Sq(u / Rx) + Pic.Sq(v / Ry) <= 1f;
            }, C, Outline);
        }

        /// <summary>A thick segment with round ends.</summary>
        public AnimalCanvas Limb(float X0, float Y0, float X1, float Y1, float Width, Color C, bool Outline = true)
        {
            float dx = X1 - X0, dy = Y1 - Y0, l2 = dx * dx + dy * dy, r = Width / 2f;
            return Blob((x, y) =>
            {
                float t = l2 <= 0f ? 0f : Math.Clamp(((x - X0) * dx + (y - Y0) * dy) / l2, 0f, 1f);
                return Pic.Sq(X0 + t * dx - x) + Pic.Sq(Y0 + t * dy - y) <= r * r;
            }, C, Outline);
        }

        public AnimalCanvas Poly(Color C, bool Outline, params (float X, float Y)[] P) => Blob((x, y) => Pic.Inside(P, x, y), C, Outline);

        /// <summary>One pixel of detail (eye, beak tip), whatever was there.</summary>
        public AnimalCanvas Dot(int X, int Y, Color C)
        {
            Set(X, Y, C);
            return this;
        }

        /// <summary>The picture, rows from the top, as the atlas packer takes it.</summary>
        public Pic Picture()
        {
            var p = new Pic(W, H);
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                    if (on[x, y]) p.Put(p.X(x), p.Y(H - 1 - y), px[x, y]);
            return AtlasPack.Trim(p);
        }
    }
}
