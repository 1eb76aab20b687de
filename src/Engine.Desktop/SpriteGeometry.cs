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
            // A radial fill keeps the whole picture here; Radial cuts its shape.
            if (dir == FillDirection.Radial90 || dir == FillDirection.Radial180 || dir == FillDirection.Radial360) { into.Add(q); return; }
            if (dir == FillDirection.Horizontal)
            {
                float cut = r.width * amount;
                if (!invert) { q.U1 = Lerp(q.U0, q.U1, amount); q.X1 = r.xMin + cut; }
                else { q.U0 = Lerp(q.U1, q.U0, amount); q.X0 = r.xMax - cut; }
            }
            else
            {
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

        /// <summary>True for the fill kinds that sweep round a point instead of cutting straight.</summary>
        public static bool IsRadial(SpriteDrawType type, FillDirection dir) =>
            type == SpriteDrawType.Filled && (dir == FillDirection.Radial90 || dir == FillDirection.Radial180 || dir == FillDirection.Radial360);

        /// <summary>
        /// The part of the box a radial fill shows, as triangles (three corners each). Radial360 sweeps round the
        /// centre from twelve o'clock, Radial180 round the bottom middle from the left, Radial90 round the bottom-left
        /// corner from straight up; all clockwise, or the other way round when inverted.
        /// </summary>
        public static void Radial(Rect r, FillDirection dir, float amount, bool invert, List<Vector2> triangles)
        {
            triangles.Clear();
            amount = Math.Clamp(amount, 0f, 1f);
            if (amount <= 0f || r.width <= 0 || r.height <= 0) return;
            Vector2 c;
            float start, total;
            switch (dir)
            {
                case FillDirection.Radial90: c = new Vector2(r.xMin, r.yMin); start = invert ? 0 : 90; total = 90; break;
                case FillDirection.Radial180: c = new Vector2(r.center.x, r.yMin); start = invert ? 0 : 180; total = 180; break;
                default: c = r.center; start = 90; total = 360; break;
            }
            float sweep = total * amount;
            // Counter-clockwise from lo to hi, cut into convex wedges of at most a right angle.
            float lo = invert ? start : start - sweep, hi = lo + sweep;
            var poly = clipA;
            var next = clipB;
            for (float a = lo; a < hi - 1e-3f; a += 90f)
            {
                float b = Math.Min(a + 90f, hi);
                poly.Clear();
                poly.Add(new Vector2(r.xMin, r.yMin)); poly.Add(new Vector2(r.xMax, r.yMin));
                poly.Add(new Vector2(r.xMax, r.yMax)); poly.Add(new Vector2(r.xMin, r.yMax));
                Clip(poly, next, c, Direction(a), 1f);
                Clip(poly, next, c, Direction(b), -1f);
                for (int i = 1; i + 1 < poly.Count; i++) { triangles.Add(poly[0]); triangles.Add(poly[i]); triangles.Add(poly[i + 1]); }
            }
        }

        static readonly List<Vector2> clipA = new List<Vector2>(8), clipB = new List<Vector2>(8);

        static Vector2 Direction(float degrees)
        {
            float rad = degrees * MathF.PI / 180f;
            return new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        }

        // Keeps the part of the polygon on one side of the line through c along d: the left side for +1, the right for -1.
        static void Clip(List<Vector2> poly, List<Vector2> scratch, Vector2 c, Vector2 d, float side)
        {
            scratch.Clear();
            for (int i = 0; i < poly.Count; i++)
            {
                var p = poly[i];
                var q = poly[(i + 1) % poly.Count];
                float fp = side * (d.x * (p.y - c.y) - d.y * (p.x - c.x));
                float fq = side * (d.x * (q.y - c.y) - d.y * (q.x - c.x));
                if (fp >= 0) scratch.Add(p);
                if ((fp >= 0) != (fq >= 0))
                {
                    float t = fp / (fp - fq);
                    scratch.Add(new Vector2(p.x + (q.x - p.x) * t, p.y + (q.y - p.y) * t));
                }
            }
            poly.Clear();
            poly.AddRange(scratch);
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
