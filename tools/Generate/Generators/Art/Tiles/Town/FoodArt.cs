/*
 * Paints food sprites and the birthday cake onto a tile canvas, picking the picture from the
 * sprite's name. Draw is the way in: it recognises the cake by its name prefix, splits other names
 * at their slashes and hands the canvas to one static painter, with a colour, kind or frame where
 * the picture has variants. The painters keep no state between calls; they share the rice colours
 * and lookup tables, which nothing here changes once built. Order matters inside a painter,
 * because later shapes cover earlier ones and Outline has to follow the shapes it is meant to work
 * on.
 */
using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// Food a child eats: bowls of rice, plates of curry and omelette rice, a roast turkey, a burger meal, buns and
    /// bread, watermelon, rice balls, dumplings on a stick and sushi of every kind, each drawn whole in its own
    /// colours; and the birthday cake, whose candle flames sway between two frames.
    /// </summary>
    public sealed class FoodArt : TownFamily
    {
        public override string Name => "food";

        /// <summary>
        /// Draw tests for this same prefix as a literal of its own, so the two must change
        /// together.
        /// </summary>
        protected override (string atlas, string stem)[] Stems => new[] { ("Tile_Front_Place", "Tile_Cake_Birthday_Pink") };

        static readonly Color rice = _Palette.white, rice_Shade = _Palette._grey._15, line = _Palette._grey._55;

        /// <summary>
        /// Returns true once a painter has run and false when the name belongs to no picture here.
        /// A name with a known food but too few parts, or a bowl colour or sushi kind missing from
        /// its table, throws instead of returning false.
        /// </summary>
        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            // The cake is named without slashes, so it has to be caught before the split. Max
            // keeps the frame at 1 or more, which makes a name whose frame number comes back as 0
            // draw the first frame.
            if (Sprite.StartsWith("Tile_Cake_Birthday_Pink", StringComparison.Ordinal)) { Cake(C, Math.Max(1, TileArt.Frame(Sprite))); return true; }
            // "food/rice/bowl/pink" gives food, rice, bowl, pink: part 1 picks the food, part 2
            // its form and part 3 the colour.
            var p = Sprite.Split('/');
            if (p[0] != "food") return false;
            switch (p[1])
            {
                case "rice":
                    if (p[2] == "bowl") Bowl(C, Bowls[p[3]]);
                    else Plate_Rice(C, p[2]);
                    return true;
                case "turkey": Turkey(C); return true;
                case "fast_Food": Burger(C); return true;
                case "red_Bean_Bun": Bun(C); return true;
                case "bread": Bread(C); return true;
                case "watermelon": Watermelon(C); return true;
                case "japanese":
                    // Rice balls and dumplings are settled by part 2; with any other part 2 the
                    // sushi kind is read from part 3, which must then be present.
                    if (p[2] == "onigiri") Onigiri(C);
                    else if (p[2] == "dango_Pink_White_Green") Dango(C);
                    else Sushi(C, p[3]);
                    return true;
            }
            return false;
        }

        /// <summary>
        /// Keyed by the last part of a bowl's name, matched exactly and with case.
        /// </summary>
        static readonly Dictionary<string, Color> Bowls = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["grey"] = _Palette._grey._45, ["orange_B"] = _Palette._orange.b._2_5, ["green_A"] = _Palette._green.a._2_5,
            ["blue_A"] = _Palette._blue.a._2, ["pink"] = _Palette._pink.a._1_5,
        };

        // A heap of rice in a bowl of the colour.
        static void Bowl(TileCanvas C, Color Colour)
        {
            C.Ellipse(8f, 8f, 6f, 3f, rice);
            C.Set(6, 6, rice_Shade); C.Set(9, 7, rice_Shade); C.Set(11, 8, rice_Shade);
            // Each row loses a pixel at both sides, from columns 2 to 13 on row 9 down to 7 and 8
            // on row 14; the foot below then widens again to 6 to 9.
            for (int y = 9; y <= 14; y++) C.HLine(2 + (y - 9), 13 - (y - 9), y, Colour);
            C.HLine(2, 13, 9, TileCanvas.Light(Colour, 0.4f));
            C.HLine(6, 9, 15, TileCanvas.Shade(Colour, 0.7f));
            C.Outline(0.55f);
        }

        static void Plate(TileCanvas C)
        {
            C.Ellipse(8f, 12f, 7.5f, 2.5f, _Palette._grey._10);
            C.HLine(2, 13, 14, _Palette._grey._30);
        }

        static void Plate_Rice(TileCanvas C, string Kind)
        {
            Plate(C);
            // Just these two kinds get the egg; any other word falls through to curry beside rice
            // without an error.
            if (Kind == "curry_Omelet" || Kind == "tomato_Sauce")
            {
                // Omelette rice: a yellow egg blanket with sauce over it.
                C.Ellipse(8f, 9.5f, 5.5f, 3f, _Palette._yellow._1_5);
                C.HLine(4, 11, 8, _Palette._yellow._0_5);
                Color sauce = Kind == "curry_Omelet" ? _Palette._brown.a._3 : _Palette._red._2_5;
                // Columns divisible by 3, here 6 and 9, drop to row 9 while the rest stay on row
                // 8, which gives the sauce a wavy edge.
                for (int x = 5; x <= 11; x++) C.Set(x, 8 + (x % 3 == 0 ? 1 : 0), sauce);
            }
            else
            {
                // Curry beside the rice.
                C.Ellipse(5.5f, 10f, 3.5f, 2.2f, rice);
                C.Ellipse(10.5f, 10.5f, 4f, 2.2f, _Palette._brown.a._3);
                C.Set(10, 10, _Palette._orange.b._2); C.Set(12, 11, _Palette._orange.b._2); C.Set(9, 11, _Palette._green.a._2);
            }
            C.Outline(0.6f);
        }

        // Two tiles wide: a roast turkey on a plate, its legs in paper frills.
        static void Turkey(TileCanvas C)
        {
            C.Ellipse(16f, 13f, 14f, 2.5f, _Palette._grey._10);
            C.Ellipse(15f, 8.5f, 9f, 5f, _Palette._brown.a._2_5);
            C.Ellipse(13f, 7f, 5f, 2.5f, _Palette._brown.a._1_5);
            C.Ellipse(24.5f, 9f, 3f, 1.6f, _Palette._brown.a._2);
            // Each frill is painted after its leg so that it covers the tip.
            C.Rect(27, 8, 2, 2, _Palette.white);
            C.Ellipse(6f, 9.5f, 3f, 1.6f, _Palette._brown.a._2);
            C.Rect(2, 9, 2, 2, _Palette.white);
            C.Set(20, 11, _Palette._green.a._2); C.Set(9, 12, _Palette._green.a._2);
            C.Outline(0.6f);
        }

        static void Burger(TileCanvas C)
        {
            C.Ellipse(7f, 6f, 5.5f, 3f, _Palette._orange.b._2);
            C.Set(5, 4, _Palette.white); C.Set(8, 4, _Palette.white);
            C.HLine(2, 12, 8, _Palette._green.a._2);
            C.HLine(2, 12, 9, _Palette._brown.a._4);
            C.HLine(2, 12, 10, _Palette._yellow._2);
            C.Rect(2, 11, 11, 2, _Palette._orange.b._2_5);
            // Fries in a red box beside it.
            C.Rect(11, 7, 4, 8, _Palette._red._2_5);
            // Odd columns start at row 5 and even ones at row 4, so the fries have uneven tops;
            // they stop at row 6, just above the box.
            for (int x = 11; x <= 14; x++) C.VLine(x, 4 + x % 2, 6, _Palette._yellow._1_5);
            C.Outline(0.6f);
        }

        static void Bun(TileCanvas C)
        {
            C.Ellipse(8f, 10f, 6f, 4f, _Palette._orange.b._1_5);
            C.Ellipse(7f, 8.5f, 3.5f, 1.8f, _Palette._orange.b._0_75);
            C.Rect(7, 8, 2, 1, _Palette._brown.a._4);
            C.Outline(0.6f);
        }

        static void Bread(TileCanvas C)
        {
            C.Rect(2, 6, 12, 8, _Palette._orange.b._2);
            C.Ellipse(8f, 6f, 6f, 3f, _Palette._orange.b._2_5);
            // The crumb goes over both crust shapes, leaving two columns of crust at each side and
            // one row beneath.
            C.Rect(4, 7, 8, 6, _Palette._yellow._0_5);
            C.Outline(0.55f);
        }

        static void Watermelon(TileCanvas C)
        {
            // A slice: green rind, pale band, red flesh with seeds.
            for (int y = 3; y <= 13; y++)
            {
                // Whole-number division widens the slice in steps: half is 1 on row 3 (columns 7
                // and 8), 2 on row 5 and 7 on row 13 (columns 1 to 14), where the rind takes over
                // at the same width.
                int half = (y - 3) * 6 / 10 + 1;
                C.HLine(8 - half, 7 + half, y, _Palette._red._2);
            }
            C.HLine(1, 14, 13, _Palette._green.a._1);
            C.HLine(1, 14, 14, _Palette._green.a._3);
            foreach (var (x, y) in new[] { (6, 9), (9, 10), (8, 6), (5, 11), (11, 11) }) C.Set(x, y, _Palette._grey._90);
            C.Outline(0.55f);
        }

        static void Onigiri(TileCanvas C)
        {
            // The ball grows a pixel at each side every second row, from columns 7 and 8 on row 3
            // to 2 to 13 on row 13.
            for (int y = 3; y <= 13; y++) C.HLine(8 - (y - 2) / 2 - 1, 7 + (y - 2) / 2 + 1, y, rice);
            C.Rect(5, 10, 6, 4, _Palette._grey._85);
            C.Set(6, 5, rice_Shade); C.Set(9, 7, rice_Shade);
            C.Outline(0, line);
        }

        static void Dango(TileCanvas C)
        {
            C.Line(2, 14, 13, 2, _Palette._brown.b._1_75);
            // The stick is already down, so the balls hide its middle. Their centres lie about 4.2
            // apart and they are 4.6 across, so each slightly overlaps the one before.
            C.Disc(4.5f, 11.5f, 2.3f, _Palette._green.a._1_5);
            C.Disc(7.5f, 8.5f, 2.3f, _Palette.white);
            C.Disc(10.5f, 5.5f, 2.3f, _Palette._pink.a._1);
            C.Outline(0.6f);
        }

        // ---- sushi ----

        static readonly Dictionary<string, Color> toppings = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["salmon"] = _Palette._orange.a._1_75, ["maguro"] = _Palette._red._2_75, ["hirame"] = _Palette._grey._5, ["aobudai"] = _Palette._blue.a._0_75,
            ["unagi"] = _Palette._brown.a._3_5, ["tamago"] = _Palette._yellow._1_5, ["tako"] = _Palette._red._1_5, ["kanikama"] = _Palette._red._2,
            ["abocado"] = _Palette._green.a._1_5,
        };

        /// <summary>
        /// Fillings for the kinds that no earlier branch of Sushi claims; a new thin roll needs
        /// only an entry here.
        /// </summary>
        static readonly Dictionary<string, Color> rolls = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["hoso_Green"] = _Palette._green.a._2, ["hoso_Red"] = _Palette._red._2_5, ["hoso_Brown"] = _Palette._brown.a._3, ["hoso_Tamago"] = _Palette._yellow._1_5,
        };

        static void Sushi(TileCanvas C, string Kind)
        {
            C.Ellipse(8f, 13.5f, 7f, 1.6f, _Palette._brown.b._1_5);
            // Toppings are looked up first, so a key added there wins over the named branches and
            // the rolls below.
            if (toppings.TryGetValue(Kind, out var top))
            {
                // Rice under a slice, a band of seaweed round the egg one.
                C.Rect(3, 9, 10, 4, rice);
                C.Ellipse(8f, 8.5f, 6f, 2f, top);
                C.HLine(4, 11, 7, TileCanvas.Light(top, 0.45f));
                // Comes after the slice and its highlight so that the band crosses both, down to
                // the last row of rice.
                if (Kind == "tamago") C.Rect(7, 7, 2, 6, _Palette._grey._85);
                if (Kind == "tako") { C.Set(5, 8, _Palette._red._3); C.Set(10, 9, _Palette._red._3); }
            }
            else if (Kind == "gunkan")
            {
                C.Rect(3, 6, 10, 7, _Palette._grey._85);
                C.Ellipse(8f, 6f, 5f, 2f, _Palette._orange.a._2);
                C.Set(6, 5, _Palette._orange.a._1); C.Set(9, 6, _Palette._orange.a._1);
            }
            else if (Kind == "flower")
            {
                C.Disc(8f, 8.5f, 5f, _Palette._grey._85);
                C.Disc(8f, 8.5f, 4f, rice);
                foreach (var (dx, dy) in new[] { (0, -2), (2, 0), (0, 2), (-2, 0) }) C.Disc(8f + dx, 8.5f + dy, 1.2f, _Palette._pink.a._1_5);
                C.Set(8, 8, _Palette._yellow._2);
            }
            else
            {
                // A thin roll cut open: seaweed, rice, and its filling.
                var fill = rolls[Kind];
                // Discs go from large to small, each leaving a ring of the one beneath: seaweed
                // one pixel wide, then rice.
                C.Disc(8f, 8.5f, 4.6f, _Palette._grey._85);
                C.Disc(8f, 8.5f, 3.6f, rice);
                C.Disc(8f, 8.5f, 1.4f, fill);
            }
            C.Outline(0.55f);
        }

        // ---- the birthday cake: pink icing, strawberries, and three candles whose flames sway ----

        static void Cake(TileCanvas C, int Frame)
        {
            C.Rect(2, 8, 12, 7, _Palette._pink.a._0_75);
            C.Ellipse(8f, 8f, 6f, 1.8f, _Palette._pink.a._0_25);
            C.HLine(2, 13, 12, _Palette.white);
            C.Rect(2, 15, 12, 1, _Palette._pink.a._1_75);
            foreach (int x in new[] { 4, 8, 11 }) C.Set(x, 8, _Palette._red._2_5);
            // Rounds the sides by lighting columns 2 and 3 and shading 12 and 13, below the
            // icing's row 8. It runs before Outline so that the outline keeps its own colour.
            C.Each((x, y, c) => x <= 3 && y > 8 ? TileCanvas.Light(c, 0.3f) : x >= 12 && y > 8 ? TileCanvas.Shade(c, 0.88f) : c);
            C.Outline(0, _Palette._pink.a._2_75);
            // The candles come after Outline and the side shading, so neither step alters them.
            foreach (int x in new[] { 5, 8, 11 })
            {
                C.VLine(x, 3, 6, x == 8 ? _Palette._blue.a._1 : _Palette._yellow._1);
                // Zero in frame 1; otherwise the outer flames lean right and the middle one left,
                // moving the tips from 5, 8 and 11 to 6, 7 and 12.
                int lean = (Frame == 1 ? 0 : 1) * (x == 8 ? -1 : 1);
                C.Set(x, 2, _Palette._orange.a._2);
                C.Set(x + lean, 1, _Palette._yellow._1);
                // The extra pixel on row 0 makes the upright flame one pixel taller than the
                // leaning one.
                if (Frame == 1) C.Set(x, 0, _Palette._yellow._0_5);
            }
        }
    }
}
