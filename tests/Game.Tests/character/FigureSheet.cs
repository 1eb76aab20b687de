using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Engine.Desktop;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// Draws figures as the window would, without one: every shown sprite under a node, in depth order, its atlas
    /// picture mapped through its world transform, tinted by its colour and blended over what is below. Sheets of
    /// such drawings are written next to the tests, to look at.
    /// </summary>
    public static class FigureSheet
    {
        public static string Folder
        {
            get
            {
                string dir = Path.Combine(AppContext.BaseDirectory, "contact");
                Directory.CreateDirectory(dir);
                return dir;
            }
        }

        /// <summary>Every sprite that would draw under a node: its object shown, with a name.</summary>
        public static List<Sprite> Shown(SceneObject Root)
        {
            var list = new List<Sprite>();
            void Walk(SceneObject O)
            {
                if (!O.activeSelf) return;
                var s = O.GetComponent<Sprite>();
                if (s != null && s.enabled && !string.IsNullOrEmpty(s.spriteName)) list.Add(s);
                foreach (var c in O.Children) Walk(c);
            }
            Walk(Root);
            return list;
        }

        // A channel's byte as the colours read it, and back, as Color.FromBytes and Color.R8 do: the sheets come out as
        // they did through GetPixel and SetPixel, a few times faster (thousands of figures are drawn).
        static readonly float[] Unit = Enumerable.Range(0, 256).Select(b => b / 255f).ToArray();
        static byte Byte(float V) => (byte)Math.Clamp((int)MathF.Round(V * 255f), 0, 255);

        /// <summary>
        /// Draws the sprites under a node with the node's world point at pixel (X, Y) of the sheet (y up), Scale sheet
        /// pixels to a world pixel. Each sprite is painted as the window paints it, with the sheet's pixels standing
        /// for the window's: cut into the same quads, an upright quad's corners moved to the nearest whole pixel, and
        /// every pixel whose middle lies inside taking the picture's texel at that point. A piece placed on half a
        /// world pixel (an eye, a fringe) therefore lands where the window puts it, not on the nearest whole one.
        /// </summary>
        public static void Draw(Texture Sheet, SceneObject Root, int X, int Y, int Scale)
        {
            var origin = Root.transform.position;
            var quads = new List<Quad>();
            var to = Sheet.Pixels;
            int[] columns = new int[Sheet.Width], rows = new int[Sheet.Height];
            Vector2 To_Sheet(Vector2 World) => new Vector2(X + (World.x - origin.x) * Scale, Y + (World.y - origin.y) * Scale);
            foreach (var s in Shown(Root).OrderBy(s => s.depth).ThenBy(s => s.Serial))
            {
                if (!s.Exists || s.color.a <= 0f) continue;
                var tex = s.AtlasObject.Texture;
                var from = tex.Pixels;
                var m = s.transform.WorldMatrix;
                bool upright = MathF.Abs(m.b) < 1e-6f && MathF.Abs(m.c) < 1e-6f;
                SpriteGeometry.Build(s.LocalRect, s.AtlasRect, s.type, s.flip, s.fillDirection, s.fillAmount, s.invert, quads);
                foreach (var q in quads)
                {
                    // The quad's corners on the sheet: (X0, Y0), (X1, Y0) and (X0, Y1) fix the whole parallelogram.
                    var p00 = To_Sheet(m.Apply(new Vector2(q.X0, q.Y0)));
                    var p10 = To_Sheet(m.Apply(new Vector2(q.X1, q.Y0)));
                    var p01 = To_Sheet(m.Apply(new Vector2(q.X0, q.Y1)));
                    if (upright)
                    {
                        // The window counts its rows downwards and rounds half up there, which is half down counted upwards.
                        p00 = new Vector2(MathF.Floor(p00.x + 0.5f), MathF.Ceiling(p00.y - 0.5f));
                        p10 = new Vector2(MathF.Floor(p10.x + 0.5f), MathF.Ceiling(p10.y - 0.5f));
                        p01 = new Vector2(MathF.Floor(p01.x + 0.5f), MathF.Ceiling(p01.y - 0.5f));
                    }
                    Vector2 ex = p10 - p00, ey = p01 - p00;
                    float det = ex.x * ey.y - ex.y * ey.x;
                    // A quad rounded to no width covers no pixel middle, on the window as here.
                    if (MathF.Abs(det) < 1e-6f) continue;
                    var p11 = p10 + ey;
                    int x0 = (int)MathF.Floor(MathF.Min(MathF.Min(p00.x, p10.x), MathF.Min(p01.x, p11.x)));
                    int x1 = (int)MathF.Ceiling(MathF.Max(MathF.Max(p00.x, p10.x), MathF.Max(p01.x, p11.x)));
                    int y0 = (int)MathF.Floor(MathF.Min(MathF.Min(p00.y, p10.y), MathF.Min(p01.y, p11.y)));
                    int y1 = (int)MathF.Ceiling(MathF.Max(MathF.Max(p00.y, p10.y), MathF.Max(p01.y, p11.y)));
                    var tint = s.color;
                    int px0 = Math.Max(0, x0), px1 = Math.Min(Sheet.Width, x1), py0 = Math.Max(0, y0), py1 = Math.Min(Sheet.Height, y1);
                    if (px1 <= px0 || py1 <= py0) continue;
                    // An upright quad's texel column hangs on the pixel's column alone and its row on the pixel's row:
                    // each is worked out once, by the same sums as a turned quad's pixel by pixel.
                    bool straight = ex.y == 0f && ey.x == 0f;
                    if (straight)
                    {
                        for (int px = px0; px < px1; px++)
                        {
                            float a = (px + 0.5f - p00.x) * ey.y / det;
                            columns[px] = a < 0f || a >= 1f ? -1 : Math.Clamp((int)MathF.Floor(q.U0 + (q.U1 - q.U0) * a), 0, tex.Width - 1);
                        }
                        for (int py = py0; py < py1; py++)
                        {
                            float b = ex.x * (py + 0.5f - p00.y) / det;
                            rows[py] = b < 0f || b >= 1f ? -1 : Math.Clamp((int)MathF.Floor(q.V0 + (q.V1 - q.V0) * b), 0, tex.Height - 1);
                        }
                    }
                    for (int py = py0; py < py1; py++)
                    {
                        if (straight && rows[py] < 0) continue;
                        int to_Row = (Sheet.Height - 1 - py) * Sheet.Width;
                        for (int px = px0; px < px1; px++)
                        {
                            int tx, ty;
                            if (straight)
                            {
                                tx = columns[px];
                                ty = rows[py];
                                if (tx < 0) continue;
                            }
                            else
                            {
                                // Where the pixel's middle lies along the quad's two edges, 0 to 1 inside.
                                float dx = px + 0.5f - p00.x, dy = py + 0.5f - p00.y;
                                float a = (dx * ey.y - dy * ey.x) / det, b = (ex.x * dy - ex.y * dx) / det;
                                if (a < 0f || a >= 1f || b < 0f || b >= 1f) continue;
                                float u = q.U0 + (q.U1 - q.U0) * a, v = q.V0 + (q.V1 - q.V0) * b;
                                tx = Math.Clamp((int)MathF.Floor(u), 0, tex.Width - 1);
                                ty = Math.Clamp((int)MathF.Floor(v), 0, tex.Height - 1);
                            }
                            // V counts image rows from the top, as the picture's bytes do.
                            int i = (ty * tex.Width + tx) * 4;
                            float k = Unit[from[i + 3]] * tint.a;
                            if (k <= 0f) continue;
                            int o = (to_Row + px) * 4;
                            float dr = Unit[to[o]], dg = Unit[to[o + 1]], db = Unit[to[o + 2]];
                            to[o] = Byte(dr + (Unit[from[i]] * tint.r - dr) * k);
                            to[o + 1] = Byte(dg + (Unit[from[i + 1]] * tint.g - dg) * k);
                            to[o + 2] = Byte(db + (Unit[from[i + 2]] * tint.b - db) * k);
                            to[o + 3] = 255;
                        }
                    }
                }
            }
        }

        /// <summary>A sheet of cells, each drawn by the caller around a point near its bottom middle.</summary>
        public static void Write(string File_Name, int Count, int Columns, int Cell_W, int Cell_H, int Scale, Action<Texture, int, int, int> Draw_Cell)
        {
            int rows = Math.Max(1, (Count + Columns - 1) / Columns);
            var tex = new Texture(File_Name, Columns * Cell_W * Scale, rows * Cell_H * Scale);
            tex.Fill(Color.FromBytes(186, 214, 236));
            for (int k = 0; k < Count; k++)
            {
                int cx = k % Columns, cy = rows - 1 - k / Columns;
                // A floor line under each figure.
                for (int x = 0; x < Cell_W * Scale; x++) tex.SetPixel(cx * Cell_W * Scale + x, cy * Cell_H * Scale + 6 * Scale - 1, Color.FromBytes(120, 170, 90));
                Draw_Cell(tex, k, cx * Cell_W * Scale + Cell_W * Scale / 2, cy * Cell_H * Scale + 6 * Scale);
            }
            // The engine's own encoder: the picture library's packs a sheet about fifteen times slower, and took half
            // the time of the tests that draw them.
            File.WriteAllBytes(Path.Combine(Folder, File_Name + ".png"), new PngEncoder(tex, true).Finish());
        }
    }
}
