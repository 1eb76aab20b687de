using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The workshop in grey for its wood and iron colours: a step ladder, a rope ladder and a wall ladder, a broken
    /// one, crates standing or lying, barrels under their hoops, gasoline drums, clay pots and lanterns with a flame
    /// in two frames. Chains and poles are drawn whole, as the tile table names them.
    /// </summary>
    public sealed class WorkshopArt : TownFamily
    {
        public override string Name => "workshop";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Middle_Place_Other", "Tile_Ladder_"), ("Tile_Middle_Place_Other", "Tile_Case_"), ("Tile_Middle_Place_Other", "Tile_Hogshead_"),
            ("Tile_Middle_Place_Other", "Tile_Gasoline_Drum_"), ("Tile_Front_Place", "Tile_Pot_"), ("Tile_Front_Place", "Tile_Light_Fire_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("workshop/", StringComparison.Ordinal)) return Table(C, Sprite.Split('/'));
            if (Sprite.StartsWith("Tile_Ladder_Broken_", StringComparison.Ordinal)) Broken(C, Last(Sprite) == "Back");
            else if (Sprite.StartsWith("Tile_Ladder_A_", StringComparison.Ordinal)) Ladder_A(C, Words(Sprite, "Tile_Ladder_A_"));
            else if (Sprite.StartsWith("Tile_Ladder_", StringComparison.Ordinal)) Ladder_Side(C, Words(Sprite, "Tile_Ladder_"));
            else if (Sprite.StartsWith("Tile_Case_", StringComparison.Ordinal)) Case(C, Words(Sprite, "Tile_Case_"));
            else if (Sprite.StartsWith("Tile_Hogshead_", StringComparison.Ordinal)) Hogshead(C, Words(Sprite, "Tile_Hogshead_"));
            else if (Sprite.StartsWith("Tile_Gasoline_Drum_", StringComparison.Ordinal)) Drum(C, Last(Sprite) == "Back");
            else if (Sprite.StartsWith("Tile_Pot_", StringComparison.Ordinal)) Pot(C, Last(Sprite) == "Back");
            else if (Sprite.StartsWith("Tile_Light_Fire_", StringComparison.Ordinal)) Lantern(C, Words(Sprite, "Tile_Light_Fire_"));
            else return false;
            return true;
        }

        // ---- ladders ----

        // A step ladder: rails where its run ends sideways, round tops on the top piece, rungs across.
        static void Ladder_A(TileCanvas C, string[] W)
        {
            bool top = W[0] == "Top", back = W[1] == "Back";
            Ends(W[2], out bool l, out bool r);
            if (back)
            {
                if (l) Box(C, 2, top ? 1 : 0, 3, 15, F, top, false);
                if (r) Box(C, 12, top ? 1 : 0, 13, 15, F, top, false);
                // Between two ladders of a wide run, a thin middle upright.
                if (!l && !r) C.VLine(8, top ? 1 : 0, 15, S);
                return;
            }
            for (int y = top ? 3 : 1; y < 16; y += 5) Box(C, l ? 4 : 0, y, r ? 11 : 15, y + 1, F, true, true, false, false);
        }

        // B: a rope ladder, knotted ropes behind and wooden rungs in front. C: a wall ladder, rails behind and iron rungs.
        static void Ladder_Side(TileCanvas C, string[] W)
        {
            bool b = W[0] == "B", back = W[1] == "Back";
            if (back)
            {
                Ends(W[2], out bool l, out bool r);
                if (!l && !r) C.VLine(8, 0, 15, S);
                foreach (var (x, open) in new[] { (3, l), (12, r) })
                {
                    if (!open) continue;
                    if (b) for (int y = 0; y < 16; y++) C.Set(x, y, y % 5 == 2 ? S : F);
                    else Box(C, x - 1, 0, x, 15, F, false, false);
                }
                return;
            }
            for (int y = 2; y < 16; y += 5)
            {
                if (b) Box(C, 2, y, 13, y + 1, F);
                else { C.HLine(3, 12, y, F); C.HLine(3, 12, y + 1, K); }
            }
        }

        // A ladder with a snapped rail and a rung hanging loose.
        static void Broken(TileCanvas C, bool Back)
        {
            if (Back)
            {
                Box(C, 2, 0, 3, 15, F, false, false);
                Box(C, 12, 0, 13, 6, F, false, true);
                Box(C, 12, 10, 13, 15, F, true, false);
                C.Set(12, 7, F); C.Set(13, 9, F);
                return;
            }
            Box(C, 4, 2, 11, 3, F);
            for (int k = 0; k < 7; k++) C.Set(4 + k, 8 + k / 2, F);
            Box(C, 4, 13, 11, 14, F);
        }

        // ---- crates ----

        static void Case(TileCanvas C, string[] W)
        {
            if (W[0] == "Back")
            {
                bool upright = W[1] == "Vertical";
                Box(C, 0, 0, 15, 15, F);
                // Planks running up a standing crate, across a lying one.
                for (int k = 4; k < 13; k += 4)
                {
                    if (upright) C.VLine(k, 1, 14, S);
                    else C.HLine(1, 14, k, S);
                }
                return;
            }
            // The frame: battens round the edge and a brace across.
            Box(C, 0, 0, 15, 2, F);
            Box(C, 0, 13, 15, 15, F);
            for (int k = 0; k < 10; k++) { C.Set(2 + k + k / 3, 12 - k, F); C.Set(3 + k + k / 3, 12 - k, L); }
        }

        // ---- barrels: body and staves, then the hoops ----

        static void Hogshead(TileCanvas C, string[] W)
        {
            bool hoops = W[0] == "Line", back = W[1] == "Back";
            // A barrel bulging in the middle, two tiles tall.
            int Half(int y) => 5 + (int)Math.Round(2 * Math.Sin(Math.PI * (y + 0.5) / 32));
            if (!hoops)
            {
                if (back)
                {
                    for (int y = 1; y <= 30; y++) C.HLine(8 - Half(y), 7 + Half(y), y, F);
                    C.Edge(K);
                    for (int y = 2; y <= 29; y++) { C.Set(8 - Half(y) + 1, y, L); C.Set(7 + Half(y) - 1, y, S); }
                }
                else for (int x = 5; x <= 10; x += 3) C.VLine(x, 3, 28, F);
                return;
            }
            foreach (int y in new[] { 4, 14, 26 })
            {
                if (back) { C.HLine(8 - Half(y), 7 + Half(y), y, F); C.HLine(8 - Half(y), 7 + Half(y), y + 1, F); }
                else C.HLine(9 - Half(y), 6 + Half(y), y, F);
            }
        }

        // ---- gasoline drums ----

        static void Drum(TileCanvas C, bool Back)
        {
            if (Back)
            {
                Box(C, 2, 1, 13, 31, F);
                foreach (int y in new[] { 9, 20 }) { C.HLine(2, 13, y, K); C.HLine(2, 13, y + 1, L); }
                C.Rect(9, 2, 2, 1, K);
                return;
            }
            // The painted band with a drop on it, and a shine down the side.
            Box(C, 4, 12, 11, 18, F);
            C.Disc(7.5f, 15f, 1.6f, S);
            C.VLine(4, 2, 30, L);
        }

        // ---- pots ----

        static void Pot(TileCanvas C, bool Back)
        {
            if (Back)
            {
                for (int y = 6; y <= 15; y++) C.HLine(4 + (y - 6) / 4, 11 - (y - 6) / 4, y, F);
                C.Rect(2, 3, 12, 3, F);
                C.Edge(K);
                C.VLine(5, 7, 14, L);
                return;
            }
            C.HLine(3, 12, 4, L);
            C.HLine(6, 9, 10, F);
        }

        // ---- lanterns: a frame with a ring on top and a flame behind the glass ----

        static void Lantern(TileCanvas C, string[] W)
        {
            bool fire = W[0] == "Fire", back = W[1] == "Back";
            int frame = W.Length > 2 ? int.Parse(W[2], System.Globalization.CultureInfo.InvariantCulture) : 1;
            if (!fire)
            {
                if (back)
                {
                    // Cap, cage posts and foot.
                    Box(C, 4, 3, 11, 4, F);
                    Box(C, 3, 13, 12, 15, F);
                    C.VLine(4, 5, 12, F); C.VLine(11, 5, 12, F);
                    C.VLine(4, 5, 12, K); C.VLine(11, 5, 12, K);
                    C.Rect(6, 0, 4, 1, F); C.Set(6, 1, F); C.Set(9, 1, F); C.Set(7, 2, F); C.Set(8, 2, F);
                    return;
                }
                C.HLine(5, 10, 3, L);
                C.HLine(4, 11, 13, L);
                return;
            }
            // The flame leans one way on the first frame and the other on the second.
            float lean = frame == 2 ? -0.6f : 0.6f;
            for (int y = 5; y <= 12; y++)
            {
                float t = (12.5f - y) / 7.5f;
                float half = (back ? 2.6f : 1.6f) * (t < 0.35f ? 1f : (1f - t) / 0.65f + 0.1f);
                float mid = 7.5f + lean * t * t * (back ? 2f : 1.4f);
                for (int x = 4; x <= 11; x++)
                    if (Math.Abs(x + 0.5f - mid - 0.5f) <= half) C.Set(x, y, back ? G(0.9f) : G(1f));
            }
            if (back) C.Edge(0.82f);
        }

        // ---- table pictures ----

        static readonly Dictionary<string, (Color light, Color base_, Color dark)> woods = new Dictionary<string, (Color, Color, Color)>(StringComparer.Ordinal)
        {
            ["brown_B"] = (_Palette._brown.b._1_75, _Palette._brown.b._2_75, _Palette._brown.b._4), ["brown_B_2"] = (_Palette._brown.b._1, _Palette._brown.b._2, _Palette._brown.b._3),
            ["brown_B_3"] = (_Palette._brown.b._2, _Palette._brown.b._3, _Palette._brown.b._4), ["grey"] = (_Palette._grey._30, _Palette._grey._45, _Palette._grey._65),
            ["black"] = (_Palette._grey._65, _Palette._grey._80, _Palette._grey._90), ["red"] = (_Palette._red._1_75, _Palette._red._2_75, _Palette._red._4),
        };

        static bool Table(TileCanvas C, string[] P)
        {
            if (P[1] == "chain") { Chain(C, woods[P[2]]); return true; }
            if (P[1] == "pole") { Pole(C, woods[P[2]]); return true; }
            return false;
        }

        // Links hanging one under the other: a ring seen face on, then one seen edge on.
        static void Chain(TileCanvas C, (Color light, Color base_, Color dark) K_)
        {
            for (int y = 0; y < 16; y += 8)
            {
                C.Rect(5, y, 6, 6, K_.base_);
                C.Rect(7, y + 2, 2, 2, Color.clear);
                C.HLine(6, 9, y, K_.light);
                C.VLine(5, y + 1, y + 4, K_.light);
                C.VLine(10, y + 1, y + 5, K_.dark);
                C.Rect(7, y + 6, 2, 2, K_.base_);
                C.Set(7, y + 6, K_.light);
            }
            for (int y = 0; y < 16; y += 8) for (int dy = 2; dy <= 3; dy++) { C.Clear(7, y + dy); C.Clear(8, y + dy); }
            C.Outline(0, K_.dark);
        }

        // Three tiles tall: a round post with a cap.
        static void Pole(TileCanvas C, (Color light, Color base_, Color dark) K_)
        {
            C.Rect(6, 1, 4, 47, K_.base_);
            C.VLine(6, 1, 47, K_.light);
            C.VLine(9, 1, 47, K_.dark);
            C.Rect(5, 0, 6, 2, K_.dark);
            for (int y = 8; y < 48; y += 11) C.HLine(7, 8, y, K_.dark);
        }
    }
}
