using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The restaurant: menu boards on an easel, tables on a pedestal that join into long ones, sofas seen from the
    /// side and from the front, and beer crates with their bottles. Banners, drink machines and empty crates are drawn
    /// whole, as the tile table names them.
    /// </summary>
    public sealed class RestaurantArt : TownFamily
    {
        public override string Name => "restaurant";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Front_Place", "Tile_Menu_Outdoor_"), ("Tile_Front_Place", "Tile_Restaurant_"), ("Tile_Front_Place", "Tile_Beer_Case_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("restaurant/", StringComparison.Ordinal)) return Table_Picture(C, Sprite.Split('/'));
            if (Sprite.StartsWith("Tile_Menu_Outdoor_", StringComparison.Ordinal)) Menu(C, Sprite.Substring("Tile_Menu_Outdoor_".Length));
            else if (Sprite.StartsWith("Tile_Restaurant_Table", StringComparison.Ordinal)) Table(C, Words(Sprite, "Tile_Restaurant_Table"));
            else if (Sprite.StartsWith("Tile_Restaurant_Sofa_Front_", StringComparison.Ordinal)) Sofa_Front(C, Words(Sprite, "Tile_Restaurant_Sofa_Front_"));
            else if (Sprite.StartsWith("Tile_Restaurant_Sofa_", StringComparison.Ordinal)) Sofa_Side(C, Words(Sprite, "Tile_Restaurant_Sofa_"));
            else if (Sprite.StartsWith("Tile_Beer_Case_", StringComparison.Ordinal)) Beer_Case(C, Words(Sprite, "Tile_Beer_Case_"));
            else return false;
            return true;
        }

        // ---- menu boards: an easel in wood, a chalk board or a coloured poster on it ----

        static void Menu(TileCanvas C, string Part)
        {
            if (Part == "Back")
            {
                // The easel's legs splay out toward the foot.
                for (int y = 2; y <= 31; y++)
                {
                    int spread = y / 8;
                    C.Set(3 - spread, y, F); C.Set(4 - spread, y, S);
                    C.Set(11 + spread, y, S); C.Set(12 + spread, y, F);
                }
                Box(C, 2, 1, 13, 3, F);
                C.HLine(2, 13, 24, M);
                return;
            }
            if (Part == "Front_Standard")
            {
                Solid(C, 3, 4, 12, 21, _Palette._grey._75, _Palette._grey._85, _Palette._grey._90, _Palette._brown.b._3);
                // Chalk lines of a menu, a cup drawn at the top.
                C.Rect(6, 6, 3, 3, _Palette.white); C.Set(9, 7, _Palette.white); C.Set(7, 7, _Palette._grey._85);
                for (int y = 11; y <= 19; y += 2) C.HLine(5, y % 4 == 3 ? 10 : 9, y, _Palette._grey._15);
                C.Set(10, 15, _Palette._yellow._1);
                return;
            }
            Solid(C, 3, 4, 12, 21, _Palette._yellow._0_5, _Palette._yellow._1, _Palette._yellow._2, _Palette._orange.b._3);
            // A poster: a bowl of noodles and a sandwich, and prices.
            C.Ellipse(8f, 9f, 3.5f, 2f, _Palette._red._2_5);
            C.HLine(5, 10, 8, _Palette._yellow._2_5);
            C.Rect(5, 13, 6, 2, _Palette._orange.b._2);
            C.HLine(5, 10, 14, _Palette._green.a._2);
            C.HLine(5, 8, 18, _Palette._red._3); C.HLine(5, 9, 19, _Palette._grey._80);
        }

        // ---- tables ----

        static void Table(TileCanvas C, string[] W)
        {
            if (W.Length == 0)
            {
                // Inside a run the top needs no leg, only the rail under it.
                C.HLine(0, 15, 6, G(0.9f));
                C.HLine(0, 15, 7, G(0.7f));
                return;
            }
            if (W[0] == "Bottom")
            {
                // A pedestal: a post on a round foot.
                C.Rect(7, 6, 2, 8, F);
                C.VLine(7, 6, 13, L);
                Box(C, 3, 14, 12, 15, F);
                C.Edge(K);
                return;
            }
            bool back = W[1] == "Back";
            Ends(W[2], out bool l, out bool r);
            if (back) Box(C, 0, 3, 15, 6, F, true, true, l, r);
            else
            {
                Box(C, l ? 1 : 0, 3, r ? 14 : 15, 4, F, true, false, l, r);
                C.HLine(l ? 2 : 0, r ? 13 : 15, 4, L);
            }
        }

        // ---- sofas ----

        // Seen from the side, facing right: the back and arm rise on the left, the cushion sits low on the right.
        static void Sofa_Side(TileCanvas C, string[] W)
        {
            bool left = W[0] == "Left";
            string part = string.Join("_", W, 1, W.Length - 1);
            if (part == "Bottom")
            {
                Box(C, 1, 12, 14, 13, F);
                C.Rect(2, 14, 2, 2, S); C.Rect(12, 14, 2, 2, S);
            }
            else if (part == "Top_Back")
            {
                Box(C, 1, 1, 5, 12, F);
                C.VLine(2, 2, 11, L);
            }
            else
            {
                Box(C, 5, 7, 14, 12, F);
                C.HLine(6, 13, 8, L);
            }
            if (left) C.Mirror();
        }

        // From the front: the back cushion along the top, the seat below, arms where the row ends.
        static void Sofa_Front(TileCanvas C, string[] W)
        {
            string part = string.Join("_", W, 0, W.Length - 1);
            Ends(W[W.Length - 1], out bool l, out bool r);
            if (part == "Bottom")
            {
                C.HLine(0, 15, 13, F);
                C.HLine(0, 15, 12, M);
                if (l) C.Rect(1, 14, 2, 2, S);
                if (r) C.Rect(13, 14, 2, 2, S);
                C.Edge(K);
            }
            else if (part == "Top_Back")
            {
                Box(C, l ? 3 : 0, 2, r ? 12 : 15, 8, F, true, false, false, false);
                if (l) Box(C, 0, 5, 3, 12, F);
                if (r) Box(C, 12, 5, 15, 12, F);
                C.VLine(l ? 8 : 7, 3, 7, S);
            }
            else
            {
                Box(C, l ? 3 : 0, 8, r ? 12 : 15, 11, F, true, true, false, false);
                C.HLine(l ? 4 : 0, r ? 11 : 15, 9, L);
            }
        }

        // ---- beer crates ----

        static readonly Dictionary<string, Color> crates = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["Red"] = _Palette._red._2_5, ["Orange_B"] = _Palette._orange.b._2_75, ["Green_B"] = _Palette._green.b._2_75, ["Blue_B"] = _Palette._blue.b._2_5,
            ["red"] = _Palette._red._2_5, ["orange_B"] = _Palette._orange.b._2_75, ["green_B"] = _Palette._green.b._2_75, ["blue_B"] = _Palette._blue.b._2_5,
        };

        static void Beer_Case(TileCanvas C, string[] W)
        {
            if (W[0] == "Back")
            {
                // Bottle necks standing up out of the crate.
                Color glass = W[1] == "Green" ? _Palette._green.b._3 : _Palette._orange.b._3_5, cap = _Palette._yellow._2;
                for (int x = 3; x <= 11; x += 4)
                {
                    C.Rect(x, 3, 2, 5, glass);
                    C.Rect(x, 2, 2, 1, cap);
                    C.Set(x, 4, TileCanvas.Light(glass, 0.5f));
                }
                return;
            }
            Crate(C, crates[string.Join("_", W, 1, W.Length - 1)]);
        }

        // A plastic crate with a hand hole.
        static void Crate(TileCanvas C, Color Body)
        {
            Solid(C, 1, 6, 14, 15, TileCanvas.Light(Body, 0.3f), Body, TileCanvas.Shade(Body, 0.8f), TileCanvas.Shade(Body, 0.55f));
            C.Rect(6, 8, 4, 2, TileCanvas.Shade(Body, 0.45f));
            for (int x = 3; x <= 12; x += 3) C.VLine(x, 11, 13, TileCanvas.Shade(Body, 0.8f));
        }

        // ---- table pictures ----

        static bool Table_Picture(TileCanvas C, string[] P)
        {
            switch (P[1])
            {
                case "easy_Roll_Banner": Banner(C, P[3]); return true;
                case "vending_Machine": Vending(C, P[2]); return true;
                case "beer_Case": Crate(C, crates[P[2]]); return true;
            }
            return false;
        }

        // Two tiles tall: a cloth banner on a pole, with a picture of what is sold.
        static void Banner(TileCanvas C, string What)
        {
            Color cloth = What == "salmon" ? _Palette._orange.a._1 : What == "flower" ? _Palette._pink.a._0_5 : _Palette.white;
            C.VLine(2, 0, 31, _Palette._grey._50);
            C.HLine(2, 13, 1, _Palette._grey._50);
            Solid(C, 4, 2, 13, 27, _Palette.white, cloth, TileCanvas.Shade(cloth, 0.88f), _Palette._grey._45);
            switch (What)
            {
                case "onigiri":
                    for (int y = 6; y <= 12; y++) C.HLine(8 - (y - 5) / 2, 9 + (y - 5) / 2, y, _Palette.white);
                    C.Rect(7, 11, 4, 2, _Palette._grey._85);
                    C.Outline(0, _Palette._grey._30);
                    break;
                case "salmon":
                    C.Ellipse(8.5f, 9f, 3.5f, 2f, _Palette._orange.a._2_5);
                    C.HLine(6, 11, 9, _Palette.white);
                    break;
                default:
                    foreach (var (dx, dy) in new[] { (0, -2), (2, 0), (0, 2), (-2, 0) }) C.Disc(8.5f + dx, 9f + dy, 1.5f, _Palette._pink.a._1_75);
                    C.Disc(8.5f, 9f, 1f, _Palette._yellow._2);
                    break;
            }
            for (int y = 16; y <= 24; y += 3) C.HLine(6, 11, y, _Palette._grey._70);
        }

        // Two tiles tall: a drink machine with a window of cans, a slot and a tray. No maker's name is on it.
        static void Vending(TileCanvas C, string Kind)
        {
            Color body = Kind == "coca_Cola" ? _Palette._red._2_5 : Kind == "pepsi" ? _Palette._blue.b._2_5 : _Palette._orange.b._2_5;
            Solid(C, 1, 0, 14, 31, TileCanvas.Light(body, 0.3f), body, TileCanvas.Shade(body, 0.8f), TileCanvas.Shade(body, 0.55f));
            C.Rect(3, 3, 10, 12, _Palette._grey._10);
            Color[] cans = { _Palette._red._2, _Palette._green.a._2_5, _Palette._yellow._2, _Palette._blue.a._2 };
            for (int row = 0; row < 3; row++)
                for (int k = 0; k < 4; k++) C.Rect(4 + k * 2 + (k > 1 ? 1 : 0), 4 + row * 4, 1, 3, cans[(row + k) % 4]);
            C.Rect(10, 17, 2, 3, _Palette._grey._70);
            C.Rect(4, 24, 8, 3, _Palette._grey._85);
        }
    }
}
