using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Sea plants: seagrass ribbons that sway over four frames (limp out of water) and join up into tall clumps,
    /// and corals branching from a foot, the light ones with pale glowing tips.
    /// </summary>
    public sealed class SeaArt : ITileArt
    {
        public string Name => "Sea";

        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Back_Nature_Home" && (Sprite.StartsWith("Tile_Seagrass_", StringComparison.Ordinal) || Sprite.StartsWith("nature/_object/sea/", StringComparison.Ordinal));

        static readonly Color blade = _Palette._green.b._3, blade_Light = _Palette._green.b._2, blade_Dark = _Palette._green.b._4;

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite == "nature/_object/sea/seagrass/green") { Seagrass(C, false, false, 1); return true; }
            if (Sprite.StartsWith("nature/", StringComparison.Ordinal)) { Coral(C, Sprite.Substring(Sprite.LastIndexOf('/') + 1)); return true; }
            var w = TileArt.Words(Sprite, "Tile_Seagrass_Green_");
            if (w[0] == "Static") { Limp(C); return true; }
            bool above = w[0] == "Middle" || w[0] == "Bottom", below = w[0] == "Middle" || w[0] == "Top";
            Seagrass(C, above, below, w.Length > 1 ? int.Parse(w[1], System.Globalization.CultureInfo.InvariantCulture) : 1);
            return true;
        }

        /// <summary>Three ribbons; they run on into seagrass above and below, sway more the higher they reach.</summary>
        static void Seagrass(TileCanvas C, bool Above, bool Below, int Frame)
        {
            double phase = (Frame - 1) * Math.PI / 2;
            int top = Above ? 0 : 2;
            foreach (var (x0, shift) in new[] { (3, 0.0), (8, 0.9), (12, 1.8) })
            {
                int tip = Above ? top : top + (int)(shift * 2);
                for (int y = tip; y <= 15; y++)
                {
                    // Rooted ribbons sway most at their tips; ribbons of a tall clump sway all along.
                    double rise = Below ? 1.0 : (16 - y) / 16.0;
                    int x = x0 + (int)Math.Round(Math.Sin(phase + shift + y * Math.PI / 8) * 1.2 * rise);
                    C.Set(x, y, (y + (int)(shift * 3)) % 5 == 0 ? blade_Light : blade);
                }
            }
            C.Outline(0.6f);
        }

        // Out of water the ribbons fall over.
        static void Limp(TileCanvas C)
        {
            foreach (var (x0, len, side) in new[] { (6, 7, -1), (8, 9, 1), (10, 5, 1) })
                for (int k = 0; k < len; k++)
                {
                    int x = x0 + side * (k / 2), y = 15 - Math.Min(k, 4);
                    C.Set(x, y, blade);
                    C.Set(x, y + 1, blade_Dark);
                }
            C.Outline(0.6f);
        }

        static readonly Dictionary<string, (Color body, bool light)> corals = new Dictionary<string, (Color, bool)>(StringComparer.Ordinal)
        {
            ["pink"] = (_Palette._pink.a._2, false), ["red"] = (_Palette._red._2_5, false), ["orange"] = (_Palette._orange.a._2_5, false),
            ["green_A"] = (_Palette._green.a._2_5, false), ["purple"] = (_Palette._purple.a._2, false), ["brown_A"] = (_Palette._brown.a._2_5, false),
            ["brown_B"] = (_Palette._brown.b._2_5, false), ["black"] = (_Palette._grey._75, false), ["white"] = (_Palette.white, true),
            ["yellow"] = (_Palette._yellow._2, true), ["green_B"] = (_Palette._green.b._2_5, true), ["greenblue"] = (_Palette._greenblue._2, true),
            ["blue_A"] = (_Palette._blue.a._2, true), ["blue_B"] = (_Palette._blue.b._2, true),
        };

        /// <summary>A foot on the sea floor and arms branching up to round tips.</summary>
        static void Coral(TileCanvas C, string Colour)
        {
            var (body, light) = corals[Colour];
            var dark = TileCanvas.Shade(body, 0.72f);
            C.Rect(7, 12, 3, 4, body);
            (int x0, int y0, int x1, int y1)[] arms = { (8, 12, 3, 5), (8, 12, 13, 4), (8, 12, 8, 2), (4, 8, 2, 3), (12, 7, 14, 9) };
            foreach (var (x0, y0, x1, y1) in arms)
            {
                C.Line(x0, y0, x1, y1, body);
                C.Line(x0 + 1, y0, x1 + 1, y1, dark);
                C.Disc(x1 + 0.5f, y1 + 0.5f, 1.3f, light ? TileCanvas.Light(body, 0.7f) : body);
            }
            C.Set(3, 4, TileCanvas.Light(body, 0.5f));
            C.Outline(light ? 0.8f : 0.6f);
        }
    }
}
