using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;

namespace Zuno.Tests.character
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

        /// <summary>
        /// Draws the sprites under a node with the node's world point at pixel (X, Y) of the sheet (y up), Scale sheet
        /// pixels to a world pixel.
        /// </summary>
        public static void Draw(Texture Sheet, SceneObject Root, int X, int Y, int Scale)
        {
            var origin = Root.transform.position;
            foreach (var s in Shown(Root).OrderBy(s => s.depth).ThenBy(s => s.Serial))
            {
                if (!s.Exists) continue;
                var atlas = s.AtlasObject;
                var r = s.AtlasRect;
                var m = s.transform.WorldMatrix;
                var inv = m.Inverse();
                var rect = s.LocalRect;
                // The sprite's corners in the world, for the pixels to visit.
                float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
                foreach (var c in new[] { new Vector2(rect.x, rect.y), new Vector2(rect.x + rect.width, rect.y), new Vector2(rect.x, rect.y + rect.height), new Vector2(rect.x + rect.width, rect.y + rect.height) })
                {
                    var w = m.Apply(c);
                    minX = MathF.Min(minX, w.x); maxX = MathF.Max(maxX, w.x); minY = MathF.Min(minY, w.y); maxY = MathF.Max(maxY, w.y);
                }
                // One sample per world pixel, written as a block of Scale x Scale sheet pixels.
                int wx0 = (int)MathF.Floor(minX - origin.x), wx1 = (int)MathF.Ceiling(maxX - origin.x);
                int wy0 = (int)MathF.Floor(minY - origin.y), wy1 = (int)MathF.Ceiling(maxY - origin.y);
                var tint = s.color;
                for (int wy = wy0; wy < wy1; wy++)
                    for (int wx = wx0; wx < wx1; wx++)
                    {
                        var world = new Vector2(origin.x + wx + 0.5f, origin.y + wy + 0.5f);
                        var l = inv.Apply(world);
                        float u = (l.x - rect.x) / rect.width, v = (l.y - rect.y) / rect.height;
                        if (u < 0f || u >= 1f || v < 0f || v >= 1f) continue;
                        if (s.flip == Flip.Horizontally || s.flip == Flip.Both) u = 1f - u;
                        if (s.flip == Flip.Vertically || s.flip == Flip.Both) v = 1f - v;
                        // Atlas rows count from the top; the texture's from the bottom.
                        int ax = r.X + Math.Min(r.Width - 1, (int)(u * r.Width));
                        int ay = r.Y + Math.Min(r.Height - 1, (int)((1f - v) * r.Height));
                        var c = atlas.Texture.GetPixel(ax, atlas.Texture.Height - 1 - ay);
                        float a = c.a * tint.a;
                        if (a <= 0f) continue;
                        for (int py = Y + wy * Scale; py < Y + (wy + 1) * Scale; py++)
                            for (int px = X + wx * Scale; px < X + (wx + 1) * Scale; px++)
                            {
                                if (px < 0 || py < 0 || px >= Sheet.Width || py >= Sheet.Height) continue;
                                var d = Sheet.GetPixel(px, py);
                                Sheet.SetPixel(px, py, new Color(d.r + (c.r * tint.r - d.r) * a, d.g + (c.g * tint.g - d.g) * a, d.b + (c.b * tint.b - d.b) * a, 1f));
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
            File.WriteAllBytes(Path.Combine(Folder, File_Name + ".png"), tex.EncodeToPNG());
        }
    }
}
