using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The street: traffic lights in their own colours with one lamp lit a frame, the grey pole they stand on, white
    /// guard rails, and in grey for the theme's colours the street lamps, telephone booths, hydrants and bins.
    /// Postboxes and cones are drawn whole, as the tile table names them.
    /// </summary>
    public sealed class StreetArt : TownFamily
    {
        public override string Name => "street";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Front_Place", "Tile_Traffic_"), ("Tile_Front_Place", "Tile_Street_"), ("Tile_Middle_Place_Other", "Tile_Telephone_Booth_"),
            ("Tile_Front_Place", "Tile_Hydrant_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("street/", StringComparison.Ordinal)) return Table(C, Sprite.Split('/'));
            if (Sprite.StartsWith("Tile_Traffic_Lights", StringComparison.Ordinal)) Traffic_Lights(C, TileArt.Frame(Sprite));
            else if (Sprite.StartsWith("Tile_Traffic_Pole_", StringComparison.Ordinal)) Pole(C, Last(Sprite) == "Top");
            else if (Sprite.StartsWith("Tile_Street_Railing_", StringComparison.Ordinal)) Railing(C, Last(Sprite));
            else if (Sprite.StartsWith("Tile_Street_Light_", StringComparison.Ordinal)) Street_Light(C, Sprite.Substring("Tile_Street_Light_".Length));
            else if (Sprite.StartsWith("Tile_Telephone_Booth_", StringComparison.Ordinal)) Booth(C, Last(Sprite));
            else if (Sprite.StartsWith("Tile_Hydrant_", StringComparison.Ordinal)) Hydrant(C, Last(Sprite) == "Back");
            else if (Sprite.StartsWith("Tile_Street_Bin_", StringComparison.Ordinal)) Bin(C, Last(Sprite));
            else return false;
            return true;
        }

        // ---- traffic lights: a dark housing, red over yellow over green, each under a hood ----

        static readonly Color housing = _Palette._grey._80, housing_Light = _Palette._grey._70, housing_Dark = _Palette._grey._90;

        static void Traffic_Lights(TileCanvas C, int Frame)
        {
            Solid(C, 4, 0, 11, 15, housing_Light, housing, housing_Dark, _Palette._grey._95);
            var lamps = new[] { (2, _Palette.red, _Palette._red._4, 3), (7, _Palette._yellow._1_5, _Palette._yellow._4_5, 2), (12, _Palette._green.light, _Palette._green.b._4_5, 1) };
            foreach (var (y, lit, dark, frame) in lamps)
            {
                bool on = Frame == frame;
                C.Disc(8f, y + 0.5f, 2.1f, on ? lit : dark);
                if (on) C.Set(7, y - 1, TileCanvas.Light(lit, 0.7f));
                // The hood over the lamp.
                C.HLine(5, 10, y - 2 < 0 ? 0 : y - 2, housing_Dark);
            }
        }

        // ---- the pole, with the bracket a light stands in on its top piece ----

        static readonly Color metal = _Palette._grey._40, metal_Light = _Palette._grey._20, metal_Dark = _Palette._grey._60, metal_Line = _Palette._grey._75;

        static void Pole(TileCanvas C, bool Top)
        {
            C.VLine(6, 0, 15, metal_Line);
            C.VLine(7, 0, 15, metal_Light);
            C.VLine(8, 0, 15, metal);
            C.VLine(9, 0, 15, metal_Line);
            if (Top) Solid(C, 4, 0, 11, 2, metal_Light, metal, metal_Dark, metal_Line);
            // A band round the pole.
            C.HLine(6, 9, 9, metal_Dark);
        }

        // ---- guard rails: a white tube on posts ----

        static void Railing(TileCanvas C, string Run)
        {
            Ends(Run, out bool l, out bool r);
            Color w = _Palette.white, sh = _Palette._grey._20, ln = _Palette._grey._55;
            void Rail(int y)
            {
                int x0 = l ? 2 : 0, x1 = r ? 13 : 15;
                C.HLine(x0, x1, y, ln);
                C.HLine(x0, x1, y + 1, w);
                C.HLine(x0, x1, y + 2, sh);
                C.HLine(x0, x1, y + 3, ln);
                if (l) { C.Set(x0, y + 1, ln); C.Set(x0, y + 2, ln); }
                if (r) { C.Set(x1, y + 1, ln); C.Set(x1, y + 2, ln); }
            }
            Rail(3);
            Rail(9);
            foreach (int x in new[] { l ? 3 : -1, r ? 11 : -1, !l && !r ? 7 : -1 })
            {
                if (x < 0) continue;
                C.VLine(x, 3, 15, ln);
                C.VLine(x + 1, 3, 15, w);
                C.VLine(x + 2, 3, 15, ln);
            }
        }

        // ---- street lamps: a tall post and a head in its two colours ----

        static void Street_Light(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Standard_Back":
                    // The post with its foot and the cap over the lamp.
                    C.Rect(6, 8, 4, 36, F);
                    Box(C, 4, 42, 11, 47, F);
                    C.HLine(3, 12, 2, F);
                    C.HLine(5, 10, 1, F);
                    C.HLine(7, 8, 0, F);
                    C.Edge(K);
                    break;
                case "Standard_Front":
                    C.VLine(7, 9, 42, L);
                    C.HLine(5, 10, 43, L);
                    C.HLine(6, 9, 1, L);
                    break;
                case "Light_Back":
                    // The glass bowl under the cap.
                    for (int y = 3; y <= 7; y++) C.HLine(3 + (y - 3) / 2, 12 - (y - 3) / 2, y, F);
                    C.Edge(K);
                    break;
                default:
                    C.Rect(6, 4, 4, 2, F);
                    C.Set(6, 4, L);
                    break;
            }
        }

        // ---- telephone booths ----

        static void Booth(TileCanvas C, string Layer)
        {
            switch (Layer)
            {
                case "Back":
                    // The frame: roof, corner posts and the kick plate.
                    Box(C, 1, 0, 14, 31, F);
                    C.HLine(2, 13, 3, S);
                    break;
                case "Middle":
                    // The sign band under the roof and the door's frame.
                    Box(C, 2, 1, 13, 3, F);
                    C.VLine(3, 4, 27, F);
                    C.VLine(12, 4, 27, F);
                    Box(C, 3, 27, 12, 30, F);
                    break;
                default:
                    // Glass panes with a shine, and the telephone inside.
                    var glass = _Palette._blue.a._0_5;
                    C.Rect(4, 5, 8, 21, glass);
                    C.HLine(4, 11, 15, _Palette._blue.a._1);
                    C.Line(5, 24, 10, 7, _Palette.white);
                    Solid(C, 7, 10, 10, 14, _Palette._grey._30, _Palette._grey._50, _Palette._grey._70, _Palette._grey._80);
                    C.Set(8, 9, _Palette._grey._80);
                    break;
            }
        }

        // ---- hydrants ----

        static void Hydrant(TileCanvas C, bool Back)
        {
            if (Back)
            {
                // The body on its foot, with a dome cap and a nozzle each side.
                C.Rect(5, 4, 6, 10, F);
                C.Disc(8f, 4.5f, 3.2f, F);
                C.Rect(3, 7, 10, 3, F);
                C.Rect(3, 14, 10, 2, F);
                C.Edge(K);
                C.VLine(6, 4, 13, L);
                C.VLine(10, 4, 13, S);
                return;
            }
            // Bands and the cap's knob in the lighter colour.
            C.HLine(5, 10, 5, F);
            C.Set(8, 1, F);
            C.Set(7, 2, L);
            C.Rect(4, 8, 1, 1, L);
            C.Rect(11, 8, 1, 1, F);
            C.HLine(5, 10, 12, F);
        }

        // ---- bins ----

        static void Bin(TileCanvas C, string Layer)
        {
            switch (Layer)
            {
                case "Back":
                    C.Rect(3, 3, 10, 13, F);
                    C.Edge(K);
                    C.VLine(4, 4, 14, L);
                    C.VLine(11, 4, 14, S);
                    break;
                case "Middle":
                    // A label panel on the front.
                    Box(C, 5, 8, 10, 12, F);
                    break;
                default:
                    // The lid with its slot.
                    Box(C, 2, 1, 13, 4, F);
                    C.HLine(5, 10, 3, K);
                    break;
            }
        }

        // ---- table pictures: postboxes and cones ----

        static readonly Dictionary<string, (Color light, Color base_, Color dark, Color line)> boxes = new Dictionary<string, (Color, Color, Color, Color)>(StringComparer.Ordinal)
        {
            ["red"] = (_Palette._red._1_75, _Palette._red._2_75, _Palette._red._3_75, _Palette._red._4_75),
            ["green"] = (_Palette._green.b._1_75, _Palette._green.b._2_75, _Palette._green.b._3_75, _Palette._green.b._4_75),
            ["pink"] = (_Palette._pink.a._0_75, _Palette._pink.a._1_75, _Palette._pink.a._2_75, _Palette._pink.a._3_75),
        };

        static readonly Dictionary<string, Color> cones = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["red"] = _Palette._red._2_5, ["orange"] = _Palette._orange.a._2, ["yellow"] = _Palette._yellow._2, ["pink"] = _Palette._pink.a._1_5,
        };

        static bool Table(TileCanvas C, string[] P)
        {
            if (P[1] == "postbox") { Postbox(C, P[2] == "_b", boxes[P[3]]); return true; }
            if (P[1] == "traffic_Cone") { Cone(C, cones[P[2]]); return true; }
            return false;
        }

        // Two tiles tall: a round-topped pillar box or a square box on a post, with its slot and a white label.
        static void Postbox(TileCanvas C, bool Pillar, (Color light, Color base_, Color dark, Color line) K_)
        {
            if (Pillar)
            {
                C.Rect(3, 6, 10, 26, K_.base_);
                C.Disc(8f, 7f, 5f, K_.base_);
                C.Rect(2, 28, 12, 4, K_.dark);
            }
            else
            {
                C.Rect(2, 3, 12, 13, K_.base_);
                C.Rect(6, 16, 4, 16, _Palette._grey._70);
                C.Rect(4, 29, 8, 3, _Palette._grey._80);
            }
            C.Each((x, y, c) => c == K_.base_ && x <= 4 ? K_.light : c == K_.base_ && x >= 11 ? K_.dark : c);
            C.Outline(0, K_.line);
            int slot = Pillar ? 11 : 6;
            C.HLine(5, 10, slot, _Palette._grey._90);
            C.Rect(5, slot + 3, 6, 3, _Palette.white);
            C.HLine(6, 9, slot + 4, K_.dark);
        }

        static void Cone(TileCanvas C, Color Colour)
        {
            for (int y = 2; y <= 13; y++)
            {
                int half = 1 + (y - 2) * 5 / 11;
                C.HLine(8 - half, 7 + half, y, Colour);
            }
            // White reflective bands.
            C.HLine(6, 9, 6, _Palette.white);
            C.HLine(5, 10, 10, _Palette.white);
            C.Each((x, y, c) => x <= 6 ? TileCanvas.Light(c, 0.25f) : x >= 9 ? TileCanvas.Shade(c, 0.85f) : c);
            C.Rect(1, 14, 14, 2, TileCanvas.Shade(Colour, 0.7f));
            C.Outline(0.55f);
        }
    }
}
