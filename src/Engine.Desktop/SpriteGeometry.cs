using System;
using System.Collections.Generic;

namespace Engine.Desktop
{
    /// <summary>
    /// One textured rectangle in a widget's own space (y up). U runs with x; V is in image pixels counted down from
    /// the top, so V0 belongs to the bottom edge Y0 and V1 to the top edge Y1.
    /// </summary>
    public struct Quad
    {
        public float X0, Y0, X1, Y1;
        public float U0, V0, U1, V1;

        public Quad(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
        {
            X0 = x0; Y0 = y0; X1 = x1; Y1 = y1; U0 = u0; V0 = v0; U1 = u1; V1 = v1;
        }

        public override string ToString() => "[" + X0 + "," + Y0 + " " + X1 + "," + Y1 + " | " + U0 + "," + V0 + " " + U1 + "," + V1 + "]";
    }

    /// <summary>Cuts a sprite into quads for its draw type: simple, filled, nine-slice or tiled.</summary>
    public static class SpriteGeometry
    {
        /// <summary>Beyond this many tiles a tiled sprite is stretched instead, so a huge box cannot stall a frame.</summary>
        public const int MaxTiles = 4096;

        public static void Build(Rect r, AtlasSprite s, SpriteDrawType type, Flip flip, FillDirection fill, float amount, bool invert, List<Quad> into)
        {
            into.Clear();
            if (r.width <= 0 || r.height <= 0 || s.Width <= 0 || s.Height <= 0) return;
            bool fx = flip == Flip.Horizontally || flip == Flip.Both;
            bool fy = flip == Flip.Vertically || flip == Flip.Both;
            switch (type)
            {
                case SpriteDrawType.Sliced: Sliced(r, s, into); Mirror(r, fx, fy, into); break;
                case SpriteDrawType.Tiled: Tiled(r, s, into); Mirror(r, fx, fy, into); break;
                case SpriteDrawType.Filled: Filled(r, s, fx, fy, fill, amount, invert, into); break;
                default: into.Add(Whole(r, s, fx, fy)); break;
            }
        }

        static Quad Whole(Rect r, AtlasSprite s, bool fx, bool fy)
        {
            float uL = s.X, uR = s.X + s.Width, vB = s.Y + s.Height, vT = s.Y;
            if (fx) (uL, uR) = (uR, uL);
            if (fy) (vB, vT) = (vT, vB);
            return new Quad(r.xMin, r.yMin, r.xMax, r.yMax, uL, vB, uR, vT);
        }

        // Filling cuts the drawn box, not the picture, so a flipped bar still fills from the same side.
        static void Filled(Rect r, AtlasSprite s, bool fx, bool fy, FillDirection dir, float amount, bool invert, List<Quad> into)
        {
            amount = Math.Clamp(amount, 0f, 1f);
            if (amount <= 0f) return;
            var q = Whole(r, s, fx, fy);
            if (dir == FillDirection.Horizontal)
            {
                float cut = r.width * amount;
                if (!invert) { q.U1 = Lerp(q.U0, q.U1, amount); q.X1 = r.xMin + cut; }
                else { q.U0 = Lerp(q.U1, q.U0, amount); q.X0 = r.xMax - cut; }
            }
            else
            {
                // Vertical, and the radial kinds, which fill upward here.
                float cut = r.height * amount;
                if (!invert) { q.V1 = Lerp(q.V0, q.V1, amount); q.Y1 = r.yMin + cut; }
                else { q.V0 = Lerp(q.V1, q.V0, amount); q.Y0 = r.yMax - cut; }
            }
            into.Add(q);
        }

        static void Sliced(Rect r, AtlasSprite s, List<Quad> into)
        {
            float l = s.BorderLeft, rt = s.BorderRight, b = s.BorderBottom, t = s.BorderTop;
            if (l + rt <= 0 && b + t <= 0) { into.Add(Whole(r, s, false, false)); return; }
            // A box smaller than its borders squeezes the corners rather than overlapping them.
            float kx = l + rt > r.width ? r.width / (l + rt) : 1f;
            float ky = b + t > r.height ? r.height / (b + t) : 1f;
            Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l * kx, r.xMax - rt * kx, r.xMax };
            Span<float> us = stackalloc float[] { s.X, s.X + l, s.X + s.Width - rt, s.X + s.Width };
            Span<float> ys = stackalloc float[] { r.yMin, r.yMin + b * ky, r.yMax - t * ky, r.yMax };
            Span<float> vs = stackalloc float[] { s.Y + s.Height, s.Y + s.Height - b, s.Y + t, s.Y };
            for (int j = 0; j < 3; j++)
                for (int i = 0; i < 3; i++)
                {
                    if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0) continue;
                    into.Add(new Quad(xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j], us[i + 1], vs[j + 1]));
                }
        }

        // Tiles start at the bottom-left corner; the last column and row show only the part that fits.
        static void Tiled(Rect r, AtlasSprite s, List<Quad> into)
        {
            float tw = s.Width, th = s.Height;
            double count = Math.Ceiling(r.width / tw) * Math.Ceiling(r.height / th);
            if (count > MaxTiles) { into.Add(Whole(r, s, false, false)); return; }
            for (float y = r.yMin; y < r.yMax - 1e-4f; y += th)
            {
                float y1 = Math.Min(y + th, r.yMax);
                float vT = s.Y + s.Height - (y1 - y);
                for (float x = r.xMin; x < r.xMax - 1e-4f; x += tw)
                {
                    float x1 = Math.Min(x + tw, r.xMax);
                    into.Add(new Quad(x, y, x1, y1, s.X, s.Y + s.Height, s.X + (x1 - x), vT));
                }
            }
        }

        /// <summary>Mirrors quads inside the box, which flips the whole picture the way the flag means.</summary>
        static void Mirror(Rect r, bool fx, bool fy, List<Quad> into)
        {
            if (!fx && !fy) return;
            float sx = r.xMin + r.xMax, sy = r.yMin + r.yMax;
            for (int i = 0; i < into.Count; i++)
            {
                var q = into[i];
                if (fx) q = new Quad(sx - q.X1, q.Y0, sx - q.X0, q.Y1, q.U1, q.V0, q.U0, q.V1);
                if (fy) q = new Quad(q.X0, sy - q.Y1, q.X1, sy - q.Y0, q.U0, q.V1, q.U1, q.V0);
                into[i] = q;
            }
        }

        /// <summary>Checks of a placeholder: about eight across the longer side, at least two world pixels each.</summary>
        public static void Checks(Rect r, List<Quad> dark, List<Quad> bright)
        {
            dark.Clear();
            bright.Clear();
            if (r.width <= 0 || r.height <= 0) return;
            float cell = Math.Max(2f, Math.Max(r.width, r.height) / 8f);
            int row = 0;
            for (float y = r.yMin; y < r.yMax - 1e-4f; y += cell, row++)
            {
                int col = 0;
                for (float x = r.xMin; x < r.xMax - 1e-4f; x += cell, col++)
                {
                    var q = new Quad(x, y, Math.Min(x + cell, r.xMax), Math.Min(y + cell, r.yMax), 0, 0, 1, 1);
                    if (((row + col) & 1) == 0) bright.Add(q); else dark.Add(q);
                }
            }
        }

        static float Lerp(float a, float b, float t) => a + (b - a) * t;
    }
}
