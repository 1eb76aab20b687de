using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Zuno.Objects;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// Draws objects the way their sprites stand (picture, size, place, turn, mirror, tint, alpha, depth) into a
    /// picture of its own, one cell per object, so a person can look at what the game would show and a test can read it.
    /// </summary>
    internal sealed class Object_Sheet
    {
        public const int Cell_W = 48, Cell_H = 40;
        public int Scale = 4;
        readonly Texture sheet;
        readonly int columns;
        static readonly Color paper = Color.FromBytes(150, 200, 240);

        public Object_Sheet(int Count, int Columns)
        {
            columns = Columns;
            int rows = (Count + Columns - 1) / Columns;
            sheet = new Texture("sheet", Columns * Cell_W, Math.Max(1, rows) * Cell_H);
            for (int y = 0; y < sheet.Height; y++)
                for (int x = 0; x < sheet.Width; x++) sheet.SetPixel(x, y, paper);
        }

        /// <summary>Every visible sprite under the object's root, back to front.</summary>
        public static List<Sprite> Shown(Objects__Main Om)
        {
            var all = new List<Sprite>();
            Om.root.GetComponentsInChildren(all, false);
            all.RemoveAll(s => !s.gameObject.activeInHierarchy || !s.enabled || s.alpha <= 0f || string.IsNullOrEmpty(s.spriteName));
            all.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.Serial.CompareTo(b.Serial));
            return all;
        }

        /// <summary>The object into cell N, its root 6 pixels above the cell's bottom and in its middle.</summary>
        public void Draw(int N, Objects__Main Om)
        {
            int cx = (N % columns) * Cell_W, cy = (N / columns) * Cell_H;
            var origin = (Vector2)Om.root.transform.position;
            foreach (var s in Shown(Om))
            {
                if (!s.Exists) continue;
                var r = s.AtlasRect;
                var tex = s.AtlasObject.Texture;
                var rect = s.LocalRect;
                var inverse = s.transform.WorldMatrix.Inverse();
                for (int y = 0; y < Cell_H; y++)
                    for (int x = 0; x < Cell_W; x++)
                    {
                        var world = origin + new Vector2(x + 0.5f - Cell_W / 2f, y + 0.5f - 6f);
                        var local = inverse.Apply(world);
                        float u = (local.x - rect.x) / rect.width, v = (local.y - rect.y) / rect.height;
                        if (u < 0f || u >= 1f || v < 0f || v >= 1f) continue;
                        int sx = r.X + Math.Min(r.Width - 1, (int)(u * r.Width));
                        int row = Math.Min(r.Height - 1, (int)((1f - v) * r.Height));
                        var c = tex.GetPixel(sx, tex.Height - 1 - (r.Y + row));
                        var t = s.color;
                        float a = c.a * t.a;
                        if (a <= 0f) continue;
                        int dx = cx + x, dy = sheet.Height - 1 - (cy + (Cell_H - 1 - y));
                        var under = sheet.GetPixel(dx, dy);
                        sheet.SetPixel(dx, dy, new Color(Mix(under.r, c.r * t.r, a), Mix(under.g, c.g * t.g, a), Mix(under.b, c.b * t.b, a), 1f));
                    }
            }
        }

        static float Mix(float Under, float Over, float A) => Under + (Over - Under) * A;

        /// <summary>The colours of cell N, for a test to compare.</summary>
        public string Cell(int N)
        {
            int cx = (N % columns) * Cell_W, cy = (N / columns) * Cell_H;
            var sb = new System.Text.StringBuilder();
            for (int y = 0; y < Cell_H; y++)
                for (int x = 0; x < Cell_W; x++) sb.Append(sheet.GetPixel(cx + x, sheet.Height - 1 - (cy + y)).ToString());
            return sb.ToString();
        }

        /// <summary>The sheet at four times its size in the test output's contact folder.</summary>
        public string Save(string Name)
        {
            var big = new Texture(Name, sheet.Width * Scale, sheet.Height * Scale);
            for (int y = 0; y < big.Height; y++)
                for (int x = 0; x < big.Width; x++) big.SetPixel(x, y, sheet.GetPixel(x / Scale, y / Scale));
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            string path = Path.Combine(dir, Name + ".png");
            File.WriteAllBytes(path, big.EncodeToPNG());
            return path;
        }
    }
}
