using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// Toys on the shop floor, drawn like the items a child holds: a whistle in grey for its colour, bubble bottles
    /// with a pink cap, light sabers with a glowing blade on a metal hilt, toy ray guns, the capsule machine, and the
    /// gacha ball's icon in a white half and a coloured half.
    /// </summary>
    public sealed class ToyArt : TownFamily
    {
        public override string Name => "toys";

        protected override (string atlas, string stem)[] Stems => new[] { ("Tile_Front_Place", "Tile_Whistle_"), ("Tile_Objects", "Objects_Slot_Gacha_Ball_") };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("shop/", StringComparison.Ordinal)) return Table(C, Sprite.Split('/'));
            if (Sprite.StartsWith("Tile_Whistle_", StringComparison.Ordinal)) Whistle(C, Last(Sprite) == "Back");
            else if (Sprite.StartsWith("Objects_Slot_Gacha_Ball_", StringComparison.Ordinal)) Gacha_Ball(C, Sprite.Substring("Objects_Slot_Gacha_Ball_".Length));
            else return false;
            return true;
        }

        // A sports whistle facing right: a round chamber, the mouthpiece, and a ring for its cord.
        static void Whistle(TileCanvas C, bool Back)
        {
            if (Back)
            {
                // The ring and the cord, in the whistle's pale grey.
                C.Disc(4f, 5f, 2f, F);
                C.Clear(4, 5);
                C.Line(3, 7, 1, 13, F);
                C.Edge(K);
                return;
            }
            C.Disc(6.5f, 9.5f, 3.8f, F);
            C.Rect(6, 6, 8, 3, F);
            C.Outline(0.55f);
            C.Rect(7, 8, 2, 1, K);
            C.Set(5, 8, L);
            C.Set(4, 9, L);
        }

        // The ball: a white lower half, a coloured dome, and the dome's shine.
        static void Gacha_Ball(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "White":
                    C.Disc(8f, 8f, 6.5f, _Palette.white);
                    C.Keep((x, y) => y >= 8);
                    C.HLine(3, 12, 14, _Palette._grey._20);
                    C.Outline(0, _Palette._grey._50);
                    break;
                case "Color_Back":
                    C.Disc(8f, 8f, 6.5f, F);
                    C.Keep((x, y) => y < 8);
                    C.HLine(2, 13, 7, S);
                    C.Outline(0.6f);
                    break;
                default:
                    C.Disc(6f, 4.5f, 1.6f, L);
                    C.Set(9, 3, F);
                    break;
            }
        }

        // ---- table pictures ----

        static readonly Dictionary<string, Color> colours = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["red"] = _Palette._red._2, ["yellow"] = _Palette._yellow._1_5, ["green"] = _Palette._green.a._1_5, ["blue"] = _Palette._blue.a._1_5,
            ["purple"] = _Palette._purple.a._1_5, ["pink"] = _Palette._pink.a._1, ["white"] = _Palette._grey._5, ["orange"] = _Palette._orange.a._1_75,
            ["black"] = _Palette._grey._80, ["_color"] = _Palette._purple.a._1,
        };

        static bool Table(TileCanvas C, string[] P)
        {
            switch (P[2])
            {
                case "bottle_Bubble": Bubble_Bottle(C, colours[P[3]]); return true;
                case "light_Saber": Saber(C, colours[P[3]]); return true;
                case "laser_Gun": Gun(C, colours[P[3]]); return true;
                case "gacha": Machine(C, colours[P[4]]); return true;
            }
            return false;
        }

        // A little bottle of soap with a pink cap and the wand's ring poking out, a bubble floating by.
        static void Bubble_Bottle(TileCanvas C, Color Liquid)
        {
            var glass = new Color(0.85f, 0.95f, 1f, 0.6f);
            C.Rect(5, 6, 6, 9, glass);
            C.Rect(5, 9, 6, 6, Liquid);
            C.Rect(6, 4, 4, 2, _Palette._pink.a._1_75);
            C.Outline(0, _Palette._grey._45);
            C.Disc(12.5f, 2.5f, 1.8f, new Color(0.8f, 0.9f, 1f, 0.5f));
            C.Set(12, 2, _Palette.white);
            C.VLine(6, 10, 13, TileCanvas.Light(Liquid, 0.5f));
        }

        // Lying across the tile: a dark ridged hilt lower left and the blade glowing up to the right.
        static void Saber(TileCanvas C, Color Blade)
        {
            for (int k = 0; k < 9; k++)
            {
                int x = 5 + k, y = 10 - k;
                C.Set(x, y, Blade); C.Set(x + 1, y, Blade); C.Set(x, y - 1, Blade);
            }
            for (int k = 0; k < 8; k++) C.Set(6 + k, 9 - k, _Palette.white);
            for (int k = 0; k < 4; k++)
            {
                int x = 1 + k, y = 14 - k;
                C.Set(x, y, _Palette._grey._60); C.Set(x + 1, y, _Palette._grey._70); C.Set(x, y - 1, _Palette._grey._50);
            }
            C.Set(5, 11, _Palette._grey._80); C.Set(4, 11, _Palette._grey._80); C.Set(5, 10, _Palette._grey._80);
            C.Set(2, 12, _Palette._red._2_5);
            C.Outline(0, TileCanvas.Shade(Blade, 0.6f));
        }

        // A toy ray gun pointing right: a white body, a grip, a coloured barrel with a glowing tip.
        static void Gun(TileCanvas C, Color Barrel)
        {
            C.Rect(2, 5, 8, 4, _Palette._grey._5);
            C.Rect(3, 9, 3, 4, _Palette._grey._20);
            C.Rect(10, 6, 4, 2, Barrel);
            C.Disc(14.5f, 7f, 1.2f, TileCanvas.Light(Barrel, 0.5f));
            C.HLine(3, 8, 6, _Palette.white);
            C.Outline(0, _Palette._grey._55);
            C.Set(6, 7, Barrel);
        }

        // Two tiles tall: a glass dome full of balls on a coloured stand with its turning knob and chute.
        static void Machine(TileCanvas C, Color Body)
        {
            var glass = new Color(0.88f, 0.96f, 1f, 0.55f);
            C.Disc(8f, 8f, 6.5f, glass);
            Color[] balls = { _Palette._red._2, _Palette._yellow._1_5, _Palette._blue.a._1_5, _Palette._green.a._1_5, _Palette._pink.a._1 };
            int n = 0;
            // Capsules heaped in the dome: little round balls with a lit corner.
            for (int y = 7; y <= 11; y += 3)
                for (int x = 3 + (y % 2); x <= 11; x += 3)
                {
                    var b = balls[n++ % balls.Length];
                    C.Rect(x, y, 3, 2, b);
                    C.HLine(x + 1, x + 1, y - 1, b);
                    C.HLine(x, x + 2, y + 2, TileCanvas.Shade(b, 0.8f));
                    C.Set(x, y, TileCanvas.Light(b, 0.6f));
                }
            C.Outline(0, _Palette._grey._40);
            C.Set(5, 4, _Palette.white); C.Set(6, 3, _Palette.white);
            Solid(C, 2, 15, 13, 31, TileCanvas.Light(Body, 0.3f), Body, TileCanvas.Shade(Body, 0.8f), TileCanvas.Shade(Body, 0.55f));
            C.Disc(8f, 20f, 2.2f, _Palette._grey._10);
            C.HLine(7, 8, 20, _Palette._grey._50);
            C.Rect(6, 25, 4, 3, _Palette._grey._85);
        }
    }
}
