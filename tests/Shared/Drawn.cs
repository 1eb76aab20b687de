using System.Collections.Generic;
using System.Text;
using Engine;
using Engine.Desktop;
using Zuno.Core;

namespace Zuno.Tests
{
    /// <summary>
    /// Where things are drawn, as a player sees them: a label's letters (its lines where alignment and pivot put
    /// them, from the ink of the first line to that of the last, with its outline or shadow), and the room inside a
    /// frame's own outline and bevel, read from the atlas's pixels along the frame's middle.
    /// </summary>
    public static class Drawn
    {
        public static Rect World(Transform T, Rect Local)
        {
            var m = T.WorldMatrix;
            var a = m.Apply(new Vector2(Local.xMin, Local.yMin));
            var b = m.Apply(new Vector2(Local.xMax, Local.yMax));
            var c = m.Apply(new Vector2(Local.xMin, Local.yMax));
            var d = m.Apply(new Vector2(Local.xMax, Local.yMin));
            float x0 = Mathf.Min(Mathf.Min(a.x, b.x), Mathf.Min(c.x, d.x)), x1 = Mathf.Max(Mathf.Max(a.x, b.x), Mathf.Max(c.x, d.x));
            float y0 = Mathf.Min(Mathf.Min(a.y, b.y), Mathf.Min(c.y, d.y)), y1 = Mathf.Max(Mathf.Max(a.y, b.y), Mathf.Max(c.y, d.y));
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }

        static readonly StringBuilder plain = new StringBuilder();

        static string Plain(TextLine Line)
        {
            plain.Clear();
            foreach (var r in Line.Runs) plain.Append(r.Text);
            return plain.ToString();
        }

        /// <summary>A label's letters on the screen's units, with the reach of its outline or shadow when Effect.</summary>
        public static Rect Text(Label L, bool Effect = true)
        {
            L.Layout();
            var box = L.LocalRect;
            var lines = L.Lines;
            int n = lines.Count;
            if (n == 0) return World(L.transform, new Rect(box.center.x, box.center.y, 0f, 0f));
            float scale = L.LayoutScale, lh = L.LineHeight * scale;
            float top = TextPlacement.BlockTop(box, L.pivot, n * lh);
            float left = float.MaxValue, right = float.MinValue;
            var measurer = TextMetrics.Measurer as FontMeasurer;
            for (int i = 0; i < n; i++)
            {
                float w = lines[i].Width * scale, x = TextPlacement.LineLeft(box, L.LineAlignment(lines[i]), w);
                if (w <= 0f) continue;
                // Where the letters are inked, which may reach out of the line's advances or stop short of them.
                var (a, b) = measurer != null ? measurer.Ink_Across(L.font, L.fontSize, Plain(lines[i])) : (0f, lines[i].Width);
                left = Mathf.Min(left, x + a * scale);
                right = Mathf.Max(right, x + b * scale);
            }
            if (left > right) left = right = box.center.x;
            float ink_Top = top, ink_Bottom = top - n * lh;
            if (TextMetrics.Measurer is FontMeasurer m)
            {
                ink_Top = top - m.Ink(L.font, L.fontSize, Plain(lines[0])).top * scale;
                ink_Bottom = top - (n - 1) * lh - m.Ink(L.font, L.fontSize, Plain(lines[n - 1])).bottom * scale;
            }
            var r = new Rect(left, ink_Bottom, right - left, ink_Top - ink_Bottom);
            float dx = Mathf.Abs(L.effectDistance.x), dy = Mathf.Abs(L.effectDistance.y);
            if (!Effect) { }
            else if (L.effectStyle == LabelEffect.Outline) r = new Rect(r.x - dx, r.y - dy, r.width + 2 * dx, r.height + 2 * dy);
            else if (L.effectStyle == LabelEffect.Shadow)
                r = new Rect(Mathf.Min(r.x, r.x + L.effectDistance.x), Mathf.Min(r.y, r.y - L.effectDistance.y), r.width + dx, r.height + dy);
            return World(L.transform, r);
        }

        static readonly Dictionary<string, (byte[] px, int w, int h)> atlases = new Dictionary<string, (byte[], int, int)>();
        static readonly Dictionary<string, (int l, int b, int r, int t)> edges = new Dictionary<string, (int, int, int, int)>();

        static (byte[] px, int w, int h) Atlas_Pixels(string Atlas)
        {
            if (atlases.TryGetValue(Atlas, out var a)) return a;
            var bytes = Assets.ReadBytes("Atlas/" + Atlas + ".png", quiet: true);
            byte[] px = bytes == null ? null : PngDecoder.Decode(bytes, out a.w, out a.h);
            a.px = px;
            atlases[Atlas] = a;
            return a;
        }

        // Two pixels of one paint: near in colour, both seen or both not.
        static bool Same(byte[] Px, int I, int J)
        {
            bool seen_I = Px[I + 3] > 96, seen_J = Px[J + 3] > 96;
            if (seen_I != seen_J) return false;
            if (!seen_I) return true;
            for (int k = 0; k < 3; k++) if (System.Math.Abs(Px[I + k] - Px[J + k]) > 24) return false;
            return true;
        }

        /// <summary>
        /// How many of the sprite's own pixels, from each edge inward along its middle, differ from its middle: its
        /// outline and bevel (for a ring, the ring). Never more than its slice border, or a quarter of it without one.
        /// </summary>
        public static (int l, int b, int r, int t) Edge_Pixels(Sprite S)
        {
            string key = S.atlas + "/" + S.spriteName;
            if (edges.TryGetValue(key, out var e)) return e;
            e = (0, 0, 0, 0);
            var (px, w, _) = S.Exists ? Atlas_Pixels(S.atlas) : (null, 0, 0);
            if (px != null)
            {
                var s = S.AtlasRect;
                int cx = s.X + s.Width / 2, cy = s.Y + s.Height / 2, mid = (cy * w + cx) * 4;
                int Run(int X0, int Y0, int Dx, int Dy, int Most)
                {
                    int i = 0;
                    while (i < Most && !Same(px, ((Y0 + Dy * i) * w + X0 + Dx * i) * 4, mid)) i++;
                    return i;
                }
                int most_X = s.BorderLeft + s.BorderRight > 0 ? 0 : s.Width / 4, most_Y = s.BorderTop + s.BorderBottom > 0 ? 0 : s.Height / 4;
                e = (Run(s.X, cy, 1, 0, most_X > 0 ? most_X : s.BorderLeft), Run(cx, s.Y + s.Height - 1, 0, -1, most_Y > 0 ? most_Y : s.BorderBottom),
                     Run(s.X + s.Width - 1, cy, -1, 0, most_X > 0 ? most_X : s.BorderRight), Run(cx, s.Y, 0, 1, most_Y > 0 ? most_Y : s.BorderTop));
            }
            edges[key] = e;
            return e;
        }

        /// <summary>The paint at the middle of a sprite's picture, before its tint; clear where the atlas is not there.</summary>
        public static Color Middle(Sprite S)
        {
            var (px, w, _) = S.Exists ? Atlas_Pixels(S.atlas) : (null, 0, 0);
            if (px == null) return new Color(0f, 0f, 0f, 0f);
            var a = S.AtlasRect;
            int i = ((a.Y + a.Height / 2) * w + a.X + a.Width / 2) * 4;
            return new Color(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, px[i + 3] / 255f);
        }

        // Up and down a text may lean on the edge's last pixel (a plate's bevel), never on the outline or the wood.
        static float Lean(int Edge) => Edge > 1 ? Edge - 1 : Edge;

        /// <summary>The room inside a board's whole edge (its wood and bevel), where what it holds belongs.</summary>
        public static Rect Room(Sprite S)
        {
            var r = S.LocalRect;
            var (l, b, rt, t) = Edge_Pixels(S);
            if (S.flip == Flip.Horizontally || S.flip == Flip.Both) (l, rt) = (rt, l);
            if (S.flip == Flip.Vertically || S.flip == Flip.Both) (b, t) = (t, b);
            return World(S.transform, new Rect(r.xMin + l, r.yMin + b, Mathf.Max(0f, r.width - l - rt), Mathf.Max(0f, r.height - b - t)));
        }

        /// <summary>
        /// The room a text has on a sprite, on the screen's units: across, inside a plate's outline and bevel (a sliced
        /// sprite, made to hold text; a picture with a number on it, inside its outermost line); up and down, inside
        /// all but the edge's last pixel, as a line's marks above and its tails below may lean on a bevel.
        /// </summary>
        public static Rect Inside(Sprite S)
        {
            var r = S.LocalRect;
            var (l, b, rt, t) = Edge_Pixels(S);
            bool plate = S.type == SpriteDrawType.Sliced;
            float el = plate ? l : Mathf.Min(l, 1), eb = Lean(b), er = plate ? rt : Mathf.Min(rt, 1), et = Lean(t);
            if (S.type == SpriteDrawType.Sliced)
            {
                var a = S.AtlasRect;
                float bl = a.BorderLeft, br = a.BorderRight, bb = a.BorderBottom, bt = a.BorderTop;
                float kx = bl + br > r.width ? r.width / (bl + br) : 1f, ky = bb + bt > r.height ? r.height / (bb + bt) : 1f;
                el *= kx; er *= kx; eb *= ky; et *= ky;
            }
            else if (S.Exists && S.AtlasRect.Width > 0 && S.AtlasRect.Height > 0)
            {
                float kx = r.width / S.AtlasRect.Width, ky = r.height / S.AtlasRect.Height;
                el *= kx; er *= kx; eb *= ky; et *= ky;
            }
            if (S.flip == Flip.Horizontally || S.flip == Flip.Both) (el, er) = (er, el);
            if (S.flip == Flip.Vertically || S.flip == Flip.Both) (eb, et) = (et, eb);
            return World(S.transform, new Rect(r.xMin + el, r.yMin + eb, Mathf.Max(0f, r.width - el - er), Mathf.Max(0f, r.height - eb - et)));
        }
    }
}
