using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Fires in grey for the theme's flame colours: a big flame behind and a small bright one in front, their tips
    /// swaying the other way on the second frame, so the fire flickers.
    /// </summary>
    public sealed class FireArt : ITileArt
    {
        public string Name => "Fire";

        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Front_Nature" && (Sprite.StartsWith("Tile_Fire_", StringComparison.Ordinal) || Sprite.StartsWith("nature/element/fire/", StringComparison.Ordinal));

        // Each fire colour's back and front as the theme gives them on the first frame.
        static readonly Dictionary<string, (Color back, Color front)> colours = new Dictionary<string, (Color, Color)>(StringComparer.Ordinal)
        {
            ["orange"] = (_Palette._orange.a._3, _Palette.yellow),
            ["red"] = (_Palette._red._3, _Palette._orange.b._2_25),
            ["green"] = (_Palette._green.b._4, _Palette._green.light),
            ["blue"] = (_Palette._blue.b._2_75, _Palette._blue.light),
            ["purple"] = (_Palette._purple.b._2_75, _Palette._purple._light._1),
        };

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("nature/", StringComparison.Ordinal))
            {
                var p = Sprite.Split('/');
                var (back, front) = colours[p[3]];
                var b = new TileCanvas(C.Width, C.Height);
                var f = new TileCanvas(C.Width, C.Height);
                Flame(b, false, 1);
                Flame(f, true, 1);
                C.Stamp_Tinted(b, back);
                C.Stamp_Tinted(f, front);
                return true;
            }
            var w = TileArt.Words(Sprite, "Tile_Fire_");
            Flame(C, w[1] == "Front", w.Length > 2 ? int.Parse(w[2], System.Globalization.CultureInfo.InvariantCulture) : 1);
            return true;
        }

        /// <summary>
        /// Flames standing on the bottom of the picture: behind, a big one with a tongue licking up on each side;
        /// in front, a smaller bright one. The tips lean one way on the first frame and the other on the second.
        /// </summary>
        public static void Flame(TileCanvas C, bool Front, int Frame)
        {
            int w = C.Width, h = C.Height;
            float lean = (Frame == 2 ? -1f : 1f) * w / 9f;
            if (Front) Tongue(C, w * 0.5f, w * 0.5f, h * 0.62f, lean * 0.6f, 1f);
            else
            {
                Tongue(C, w * 0.3f, w * 0.42f, h * 0.6f, -lean * 0.8f, 0.9f);
                Tongue(C, w * 0.7f, w * 0.42f, h * 0.72f, lean * 0.8f, 0.9f);
                Tongue(C, w * 0.5f, w * 0.8f, h * 0.97f, lean, 1f);
            }
            // A darker lick of colour inside the big flame, and its outline.
            if (Front) C.Edge(0.88f);
            else
            {
                C.Edge(0.84f);
                C.Outline(0.55f);
            }
        }

        /// <summary>One teardrop of flame: a round foot a third of the way up, then a curved taper to a leaning tip.</summary>
        static void Tongue(TileCanvas C, float Cx, float Width, float Height, float Lean, float Grey)
        {
            int h = C.Height;
            for (int y = 0; y < h; y++)
            {
                float t = (h - y - 0.5f) / Height;
                if (t < 0f || t > 1f) continue;
                float half = t < 0.35f ? Width / 2f * (float)Math.Sqrt(Math.Max(0.0, 1.0 - Math.Pow((0.35 - t) / 0.37, 2)))
                    : Width / 2f * (float)Math.Pow((1f - t) / 0.65f, 1.3);
                float mid = Cx + Lean * t * t;
                for (int x = 0; x < C.Width; x++)
                    if (Math.Abs(x + 0.5f - mid) <= half) C.Set(x, y, TileCanvas.Grey(Grey));
            }
        }
    }
}
