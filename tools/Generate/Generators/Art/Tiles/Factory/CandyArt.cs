using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// Candy land, grey for the colours the theme gives: ice-cream blocks with a dripping top, cream that joins equal
    /// cream and drips onto bread, bread cakes that join into one sponge with a jam band, and birthday candles that
    /// stack with the flame on the top one.
    /// </summary>
    public sealed class CandyArt : TownFamily
    {
        public override string Name => "candy";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Middle_Place_Other", "Tile_Ice_Cream_"), ("Tile_Middle_Place_Other", "Tile_Cake_Cream_"),
            ("Tile_Middle_Place_Other", "Tile_Cake_Bread_"), ("Tile_Front_Other", "Tile_Candle_Birthday_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("candy_Land/cake/cream/", StringComparison.Ordinal)) Cream(C, "Single");
            else if (Sprite == "candy_Land/ice_Cream_Cone") Cone(C);
            else if (Sprite == "candy_Land/chocolate") Chocolate(C);
            else if (Sprite.StartsWith("Tile_Ice_Cream_", StringComparison.Ordinal)) Ice_Cream(C, Sprite.Substring("Tile_Ice_Cream_".Length));
            else if (Sprite.StartsWith("Tile_Cake_Cream_", StringComparison.Ordinal)) Cream(C, Sprite.Substring("Tile_Cake_Cream_".Length));
            else if (Sprite.StartsWith("Tile_Cake_Bread_Back_", StringComparison.Ordinal)) Bread(C, Sprite.Substring("Tile_Cake_Bread_Back_".Length));
            else if (Sprite.StartsWith("Tile_Cake_Bread_Front_", StringComparison.Ordinal)) Jam(C, Sprite.Substring("Tile_Cake_Bread_Front_".Length));
            else if (Sprite.StartsWith("Tile_Candle_Birthday_", StringComparison.Ordinal)) Candle(C, Words(Sprite, "Tile_Candle_Birthday_"));
            else return false;
            return true;
        }

        // The open sides a joined-sides word names: "Single" all, "Middle" none, "Space_..." the words after it.
        static void Open(string Word, out bool Top, out bool Bottom, out bool Left, out bool Right)
        {
            var w = Word.Split('_', StringSplitOptions.RemoveEmptyEntries);
            bool single = w.Length > 0 && w[0] == "Single", space = w.Length > 0 && w[0] == "Space";
            bool Has_(string s) => single || (space && Array.IndexOf(w, s) >= 0);
            Top = Has_("Top"); Bottom = Has_("Bottom"); Left = Has_("Left"); Right = Has_("Right");
        }

        // Drips hanging from a row: short and long in turn.
        static void Drips(TileCanvas C, int Y, int X0, int X1, Color Fill)
        {
            for (int x = X0; x <= X1; x++)
            {
                int len = (x * 7 % 5) switch { 0 => 3, 1 => 1, 2 => 2, _ => 0 };
                for (int k = 0; k < len; k++) C.Set(x, Y + k, Fill);
            }
        }

        // ---- ice cream: the block (back), its scoop (middle) and the light drips and shine (front) ----

        static void Ice_Cream(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Back":
                    C.Rect(0, 2, 16, 14, F);
                    for (int x = 0; x < 16; x += 4) { C.Set(x + 1, 1, F); C.Set(x + 2, 1, F); C.Set(x + 2, 0, F); }
                    C.Outline(0, K);
                    C.Edge(K);
                    break;
                case "Middle":
                    C.Rect(1, 4, 14, 11, F);
                    C.Set(4, 9, M); C.Set(10, 7, M); C.Set(7, 12, M); C.Set(12, 12, M);
                    break;
                default:
                    C.HLine(1, 14, 3, F);
                    Drips(C, 4, 1, 14, F);
                    C.Set(2, 2, L); C.Set(3, 2, L); C.Set(6, 2, L);
                    break;
            }
        }

        // ---- cream: soft white frosting, wavy on an open top, dripping over bread on an open bottom ----

        static void Cream(TileCanvas C, string Word)
        {
            bool bread = Word.EndsWith("_Bread", StringComparison.Ordinal);
            Open(bread ? Word.Substring(0, Word.Length - 6) : Word, out bool t, out bool b, out bool l, out bool r);
            int x0 = l ? 1 : 0, x1 = r ? 14 : 15, y0 = t ? 3 : 0, y1 = b ? (bread ? 12 : 14) : 15;
            C.Rect(x0, y0, x1 - x0 + 1, y1 - y0 + 1, F);
            // Puffs along an open top.
            if (t) for (int x = x0; x <= x1; x += 4) { C.Set(x + 1, y0 - 1, F); C.Set(x + 2, y0 - 1, F); C.Set(x + 1, y0 - 2, L); }
            if (t) C.HLine(x0, x1, y0, L);
            if (l) C.VLine(x0, y0, y1, L);
            if (bread) Drips(C, y1 + 1, x0, x1, F);
            C.Set(x0 + 4, y0 + 5, M); C.Set(x0 + 9, y0 + 8, M);
            C.Edge(S, (x, y) => (t && y <= y0) || (b && y >= y1 - 1 && !bread) || (l && x == x0) || (r && x == x1) || (bread && y > y1));
        }

        // ---- bread: the sponge, crusted on its open sides; a cream on top leaves the top soft ----

        static void Bread(TileCanvas C, string Word)
        {
            bool cream = Word.Contains("_Cream");
            Open(Word.Replace("_Cream", ""), out bool t, out bool b, out bool l, out bool r);
            C.Rect(0, 0, 16, 16, F);
            // Sponge holes.
            foreach (var (x, y) in new[] { (3, 4), (10, 3), (6, 9), (12, 11), (2, 13) }) C.Set(x, y, M);
            if (t && !cream) { C.HLine(0, 15, 1, L); }
            if (l) C.VLine(1, 0, 15, L);
            if (b) C.HLine(0, 15, 14, S);
            if (r) C.VLine(14, 0, 15, S);
            C.Edge(K, (x, y) => (t && !cream && y == 0) || (b && y == 15) || (l && x == 0) || (r && x == 15));
            // A corner whose two sides join but whose diagonal does not gets a notch.
            if (!t && !l && Word.EndsWith("_2", StringComparison.Ordinal)) C.Set(0, 0, K);
        }

        // The jam band through the middle, rounded at an open end.
        static void Jam(TileCanvas C, string Word)
        {
            Ends(Word, out bool open_Left, out bool open_Right);
            int x0 = open_Left ? 1 : 0, x1 = open_Right ? 14 : 15;
            C.Rect(x0, 6, x1 - x0 + 1, 3, F);
            C.HLine(x0, x1, 6, L);
            C.HLine(x0, x1, 8, S);
            if (open_Left) C.Set(x0, 6, Color.clear);
            if (open_Right) C.Set(x1, 8, Color.clear);
        }

        // ---- the ice-cream cone: a waffle cone with two scoops and a cherry, in its own colours ----

        static void Cone(TileCanvas C)
        {
            Color waffle = _Palette._orange.b._1_5, waffle_Dark = _Palette._orange.b._3, waffle_Line = _Palette._brown.b._3_5;
            // The cone narrows to its tip, criss-crossed.
            for (int y = 9; y <= 15; y++)
            {
                int half = 4 - (y - 9) * 4 / 7;
                C.HLine(8 - half - 1, 7 + half, y, waffle);
            }
            C.Each((x, y, c) => y >= 9 && ((x + y) % 3 == 0 || (x - y + 30) % 3 == 0) ? waffle_Dark : c);
            C.Outline(0, waffle_Line);
            // Two scoops, strawberry under vanilla, each lit from the top left.
            Color pink = _Palette._pink.a._1, pink_Dark = _Palette._pink.a._2_5, cream = _Palette._orange.b._0_25, cream_Dark = _Palette._orange.b._0_75;
            var scoops = new TileCanvas(16, 16);
            scoops.Ellipse(7.5f, 8f, 5f, 2.6f, pink);
            scoops.Each((x, y, c) => x >= 10 || y >= 10 ? pink_Dark : c);
            scoops.Disc(7.5f, 5f, 3.5f, cream);
            scoops.Each((x, y, c) => c == cream && (x >= 10 || y >= 7) ? cream_Dark : c);
            scoops.Set(6, 3, _Palette.white);
            scoops.Set(5, 4, _Palette.white);
            scoops.Set(4, 8, TileCanvas.Light(pink, 0.6f));
            scoops.Outline(0.6f);
            C.Stamp(scoops, 0, 0);
            // The cherry on top.
            C.Rect(8, 0, 2, 2, _Palette._red._2_5);
            C.Set(7, 1, _Palette._red._3_5);
            C.Set(8, 0, _Palette._red._1);
            C.Set(10, 0, _Palette._green.b._3);
        }

        // ---- chocolate: a bar of squares, each lit on its top left and shaded on its bottom right ----

        static void Chocolate(TileCanvas C)
        {
            Color face = _Palette._brown.b._3_5, lit = _Palette._brown.b._2_5, dark = _Palette._brown.b._4_5, groove = _Palette._brown.b._5_5;
            C.Fill(groove);
            for (int by = 0; by < 2; by++)
                for (int bx = 0; bx < 2; bx++)
                {
                    int x0 = bx * 8 + 1, y0 = by * 8 + 1;
                    C.Rect(x0, y0, 6, 6, face);
                    C.HLine(x0, x0 + 5, y0, lit);
                    C.VLine(x0, y0, y0 + 5, lit);
                    C.HLine(x0 + 1, x0 + 5, y0 + 5, dark);
                    C.VLine(x0 + 5, y0 + 1, y0 + 5, dark);
                }
            C.Set(2, 2, _Palette._brown.b._1_5);
        }

        // ---- birthday candles: the stick (back), its spiral stripes (front) and the flame on the top one (graphic) ----

        static void Candle(TileCanvas C, string[] W)
        {
            bool large = W[0] == "Large";
            string part = W[1], run = W[2];
            Ends_Vertical(run, out bool open_Top, out bool open_Bottom);
            int x0 = large ? 5 : 6, x1 = large ? 10 : 9, top = open_Top ? 6 : 0, bottom = 15;
            switch (part)
            {
                case "Back":
                    C.Rect(x0, top, x1 - x0 + 1, bottom - top + 1, F);
                    C.VLine(x0, top, bottom, L);
                    C.VLine(x1, top, bottom, S);
                    C.Edge(K, (x, y) => x == x0 || x == x1 || (open_Top && y == top));
                    break;
                case "Front":
                    // Stripes winding up the stick; they meet across the joins of a stack.
                    for (int y = top + 1; y <= bottom; y++)
                        for (int x = x0 + 1; x < x1; x++)
                            if ((x + y) % 4 == 0) C.Set(x, y, F);
                    break;
                default:
                    if (open_Top)
                    {
                        C.VLine(7, 4, 5, _Palette._grey._80);
                        C.Ellipse(7.5f, 2.5f, 1.6f, 2.5f, _Palette._orange.b._2);
                        C.Ellipse(7.5f, 3f, 0.9f, 1.5f, _Palette._yellow._1);
                        C.Set(7, 0, _Palette._yellow._0_5);
                    }
                    // A drop of wax running down the side of every piece.
                    C.VLine(x0, 8, 10, new Color(1f, 1f, 1f, 0.6f));
                    // A stack's foot stands in a little holder.
                    if (open_Bottom) { C.HLine(x0 - 1, x1 + 1, 15, _Palette._grey._30); C.HLine(x0 - 1, x1 + 1, 14, _Palette._grey._15); }
                    break;
            }
        }
    }
}
