using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The park in grey for the theme's colours: benches of slats on iron or wooden legs that run on into long seats,
    /// bins, lamp posts with a glass head, swings whose ropes shorten as the seat swings out, columns with a capital
    /// and a base, and pinwheels in their own colours turning a twelfth at a time.
    /// </summary>
    public sealed class ParkArt : TownFamily
    {
        public override string Name => "park";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Front_Place", "Tile_Bench_"), ("Tile_Front_Place", "Tile_Park_"), ("Tile_Front_Place", "Tile_Swing_"),
            ("Tile_Middle_Place_Other", "Tile_Column_"), ("Tile_Front_Place", "Tile_Pinwheel_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Tile_Bench_", StringComparison.Ordinal)) Bench(C, Words(Sprite, "Tile_Bench_"));
            else if (Sprite.StartsWith("Tile_Park_Bin_", StringComparison.Ordinal)) Bin(C, Last(Sprite));
            else if (Sprite.StartsWith("Tile_Park_Lamp_", StringComparison.Ordinal)) Lamp(C, Last(Sprite));
            else if (Sprite.StartsWith("Tile_Swing_Rope_", StringComparison.Ordinal)) Rope(C, Sprite.Contains("_Top") ? 0 : Math.Max(1, TileArt.Frame(Sprite)));
            else if (Sprite.StartsWith("Tile_Swing_Sit_", StringComparison.Ordinal)) Seat(C, Sprite.Substring("Tile_Swing_Sit_".Length));
            else if (Sprite.StartsWith("Tile_Column_", StringComparison.Ordinal)) Column(C, Words(Sprite, "Tile_Column_"));
            else if (Sprite.StartsWith("Tile_Pinwheel_", StringComparison.Ordinal)) Pinwheel(C, Words(Sprite, "Tile_Pinwheel_")[0], Math.Max(1, TileArt.Frame(Sprite)));
            else return false;
            return true;
        }

        // ---- benches ----

        // Words: kind (Standard A, B, C or Plank), layer, run end.
        static void Bench(TileCanvas C, string[] W)
        {
            bool plank = W[0] == "Plank";
            string kind = plank ? "Plank" : W[1];
            string layer = plank ? W[1] : W[2], run = plank ? W[2] : W[3];
            Ends(run, out bool l, out bool r);
            bool back = layer == "Back";
            switch (kind)
            {
                case "A":
                    if (back) { Backrest(C, l, r); Legs(C, l, r, false); }
                    else Seat_Slats(C, l, r);
                    break;
                case "B":
                    if (back) { Iron(C, l, r); }
                    else { Backrest(C, l, r); Seat_Slats(C, l, r); }
                    break;
                case "C":
                    if (back) { Backrest(C, l, r); Seat_Slats(C, l, r); }
                    else Iron(C, l, r);
                    break;
                default:
                    if (back) Legs(C, l, r, true);
                    else Plank(C, l, r);
                    break;
            }
        }

        // Slats run across the whole tile and end a pixel in from an open side, their ends rounded.
        static void Slat(TileCanvas C, int Y0, int Y1, bool L, bool R)
        {
            int x0 = L ? 1 : 0, x1 = R ? 14 : 15;
            Box(C, x0, Y0, x1, Y1, F, true, true, L, R);
        }

        static void Backrest(TileCanvas C, bool L, bool R)
        {
            Slat(C, 1, 2, L, R);
            Slat(C, 4, 5, L, R);
        }

        // The seat: a plank seen a little from above, its lit top and its front edge.
        static void Seat_Slats(TileCanvas C, bool L, bool R)
        {
            Slat(C, 9, 11, L, R);
            C.HLine(L ? 2 : 0, R ? 13 : 15, 10, L_);
        }

        static readonly Color L_ = TownArt.L;

        // Wooden legs at the open ends, and a rail along the back under the backrest.
        static void Legs(TileCanvas C, bool L, bool R, bool Stubby)
        {
            int top = Stubby ? 10 : 1;
            if (L) Box(C, 2, top, 3, 15, F);
            if (R) Box(C, 12, top, 13, 15, F);
            if (!Stubby) C.HLine(L ? 2 : 0, R ? 13 : 15, 7, M);
            else
            {
                int x0 = L ? 2 : 0, x1 = R ? 13 : 15;
                C.HLine(x0, x1, 13, M);
            }
        }

        // A cast-iron end: a leg with a curled arm rest, only where the bench ends.
        static void Iron(TileCanvas C, bool L, bool R)
        {
            void End(bool Mirror)
            {
                int X(int x) => Mirror ? 15 - x : x;
                for (int y = 0; y <= 15; y++) C.Set(X(2), y, y < 2 ? M : F);
                C.VLine(X(3), 1, 15, S);
                // The arm curls forward at seat height.
                C.HLine(X(1), X(5), 8, F);
                C.Set(X(5), 9, F);
                C.Set(X(1), 7, M);
                C.Set(X(2), 15, K);
                C.Set(X(3), 15, K);
                C.Set(X(4), 15, K);
            }
            if (L) End(false);
            if (R) End(true);
            // The frame's rails carry the slats between the ends.
            C.HLine(L ? 3 : 0, R ? 12 : 15, 4, D);
            C.HLine(L ? 3 : 0, R ? 12 : 15, 11, D);
        }

        // A single thick plank, no back.
        static void Plank(TileCanvas C, bool L, bool R)
        {
            int x0 = L ? 0 : 0, x1 = R ? 15 : 15;
            Box(C, x0, 8, x1, 11, F, true, true, L, R);
            for (int x = x0 + 2; x < x1; x += 5) C.Set(x, 10, M);
        }

        // ---- bins ----

        static void Bin(TileCanvas C, string Layer)
        {
            switch (Layer)
            {
                case "Back":
                    // The bin's body, a little narrower at the foot.
                    for (int y = 4; y <= 15; y++)
                    {
                        int inset = y > 12 ? 1 : 0;
                        C.HLine(3 + inset, 12 - inset, y, F);
                    }
                    C.Edge(K);
                    C.VLine(4, 5, 13, L);
                    C.VLine(11, 5, 13, S);
                    break;
                case "Middle":
                    // Upright slats on its face.
                    for (int x = 5; x <= 10; x += 2) C.VLine(x, 6, 13, M);
                    C.VLine(6, 6, 13, L);
                    break;
                default:
                    // The rim on top and the band round the foot.
                    Box(C, 2, 2, 13, 4, F);
                    C.HLine(4, 11, 3, D);
                    C.HLine(3, 12, 12, S);
                    break;
            }
        }

        // ---- lamps ----

        // Three tiles tall: a lantern head on a thin post with a foot.
        static void Lamp(TileCanvas C, string Layer)
        {
            switch (Layer)
            {
                case "Back":
                    C.Rect(7, 10, 2, 34, F);
                    C.VLine(7, 10, 43, L);
                    C.VLine(8, 10, 43, S);
                    // A collar under the head and a stepped foot.
                    Box(C, 5, 10, 10, 11, F);
                    Box(C, 6, 40, 9, 42, F);
                    Box(C, 4, 43, 11, 47, F);
                    // The roof of the lantern.
                    C.HLine(6, 9, 0, F);
                    C.HLine(4, 11, 1, F);
                    C.Set(7, 0, L);
                    C.Edge(K);
                    break;
                case "Middle":
                    // The glass of the head.
                    Box(C, 4, 2, 11, 9, F);
                    C.VLine(7, 2, 9, S);
                    break;
                default:
                    // The glow inside the glass.
                    C.Rect(6, 4, 4, 4, F);
                    C.Rect(6, 4, 2, 2, L);
                    break;
            }
        }

        // ---- swings ----

        // Two ropes; on the seat piece they shorten by a pixel a frame as the seat swings out.
        static readonly Color rope = _Palette._brown.a._2, rope_Dark = _Palette._brown.a._3_5;

        static void Rope(TileCanvas C, int Frame)
        {
            int end = Frame == 0 ? 15 : 11 - (Frame - 1);
            foreach (int x in new[] { 3, 12 })
                for (int y = 0; y <= end; y++) C.Set(x, y, (y + x) % 3 == 0 ? rope_Dark : rope);
        }

        // The seat: edge on when it hangs straight, its underside as it swings back, its top as it swings forward.
        static void Seat(TileCanvas C, string Tilt)
        {
            switch (Tilt)
            {
                case "Middle": Box(C, 1, 12, 14, 14, F); break;
                case "Back_1": Box(C, 2, 12, 13, 13, M); break;
                case "Back_2": Box(C, 3, 12, 12, 13, S); break;
                case "Front_1": Box(C, 1, 11, 14, 14, F); C.HLine(2, 13, 12, L); break;
                default: Box(C, 0, 10, 15, 14, F); C.HLine(1, 14, 11, L); C.HLine(1, 14, 12, L); break;
            }
            // The ropes are knotted to the seat's ends.
            C.Set(3, 12, rope_Dark);
            C.Set(12, 12, rope_Dark);
        }

        // ---- columns ----

        // Words: layer, then Single, Top or Middle. The back is the shadowed outline, the middle the shaft, the front its light.
        static void Column(TileCanvas C, string[] W)
        {
            string layer = W[0], run = W[1];
            bool cap = run != "Middle", base_ = run == "Single";
            switch (layer)
            {
                case "Back":
                    C.Rect(3, 0, 10, 16, F);
                    if (cap) { C.Rect(1, 0, 14, 3, F); }
                    if (base_) { C.Rect(1, 13, 14, 3, F); }
                    C.Edge(K, (x, y) => (cap || y > 0) && (base_ || y < 15));
                    if (!cap) { C.VLine(3, 0, 15, K); C.VLine(12, 0, 15, K); }
                    break;
                case "Middle":
                    C.Rect(4, cap ? 3 : 0, 8, (base_ ? 13 : 16) - (cap ? 3 : 0), F);
                    // Fluting down the shaft.
                    for (int x = 5; x <= 10; x += 2) C.VLine(x, cap ? 3 : 0, base_ ? 12 : 15, M);
                    break;
                default:
                    C.VLine(5, cap ? 3 : 0, base_ ? 12 : 15, F);
                    if (cap) C.HLine(2, 12, 1, F);
                    if (base_) C.HLine(2, 12, 14, F);
                    break;
            }
        }

        // ---- pinwheels ----

        static Color[] Blades(string Colour) => Colour switch
        {
            "Color" => new[] { _Palette._red._2_5, _Palette._yellow._2, _Palette._blue.a._2_5, _Palette._green.a._2_5 },
            "Red" => new[] { _Palette._red._2, _Palette._red._3 },
            "Orange" => new[] { _Palette._orange.a._1_5, _Palette._orange.a._2_5 },
            "Green" => new[] { _Palette._green.a._2, _Palette._green.a._3 },
            "Blue" => new[] { _Palette._blue.a._1_5, _Palette._blue.a._2_5 },
            "Purple" => new[] { _Palette._purple.a._1_5, _Palette._purple.a._2_5 },
            _ => new[] { _Palette._pink.a._0_75, _Palette._pink.a._1_75 },
        };

        // Four curled blades round a pin; each frame turns them a twelfth of a turn clockwise.
        static void Pinwheel(TileCanvas C, string Colour, int Frame)
        {
            var colours = Blades(Colour);
            double turn = (Frame - 1) * Math.PI / 6;
            const float cx = 7.5f, cy = 7.5f;
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    float dx = x + 0.5f - 8f, dy = y + 0.5f - 8f;
                    double r = Math.Sqrt(dx * dx + dy * dy);
                    if (r > 7.6 || r < 0.8) continue;
                    // Angle measured clockwise on screen, blades swept back as they reach out.
                    double a = Math.Atan2(dy, dx) - turn - r * 0.09;
                    a = (a % (2 * Math.PI) + 2 * Math.PI) % (2 * Math.PI);
                    int blade = (int)(a / (Math.PI / 2));
                    double inside = a - blade * Math.PI / 2;
                    // Each blade fills a wedge that narrows to its tip.
                    if (inside > Math.PI / 2 * (1.0 - r / 9.5)) continue;
                    var c = colours[blade % colours.Length];
                    if (inside < 0.22) c = TileCanvas.Light(c, 0.35f);
                    C.Set(x, y, c);
                }
            C.Outline(0.55f);
            C.Disc(cx + 0.5f, cy + 0.5f, 1.3f, _Palette._yellow._1);
            C.Set(8, 8, _Palette._orange.b._3);
        }
    }
}
