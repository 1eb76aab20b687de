/*
 * Paints drink sprites onto a tile canvas, choosing the drawing from the sprite's name. Draw
 * understands two naming schemes: Tile_ names are matched by prefix or split into words, and
 * drink/ paths go to Table, which works on their slash-separated parts. Both schemes end in the
 * same painters, so a change to a mug or a glass shows under both kinds of name. Colour words in a
 * name are keys into the static tables. Each vessel painter lays shapes down in order, later ones
 * over earlier ones, and closes with an outline; Steam has none.
 */
using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Drinks: a white mug with its handle, a tea cup on a saucer, an eastern cup, a beer mug under its foam,
    /// glasses and bottles showing the colour of what is in them, cartons with their labels, and the wisps of
    /// steam that rise over hot cups in three frames. Everything faces right; the left twins are turned round.
    /// </summary>
    public sealed class DrinkArt : ITileArt
    {
        public string Name => "Drinks";

        /// <summary>
        /// Prefixes are matched with case, and the brackets make the atlas test apply to all three
        /// of them.
        /// </summary>
        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Front_Place" && (Sprite.StartsWith("Tile_Cup", StringComparison.Ordinal) || Sprite.StartsWith("Tile_Bottle_", StringComparison.Ordinal)
                || Sprite.StartsWith("drink/", StringComparison.Ordinal));

        static readonly Color china = _Palette.white, china_Shade = _Palette._grey._20, line = _Palette._grey._55;
        /// <summary>
        /// Alpha below 1 keeps the empty part of a glass partly see-through, with a denser edge.
        /// </summary>
        static readonly Color glass = new Color(0.85f, 0.95f, 1f, 0.55f), glass_Edge = new Color(0.55f, 0.75f, 0.85f, 0.9f);

        /// <summary>
        /// Keys are the colour part of a sprite name. Ignoring case lets red and Red reach the same
        /// entry, but a colour missing from the table makes the lookup throw, so a new colour needs
        /// its entry here first. The same word may give another shade in the tables for wine and
        /// juice.
        /// </summary>
        static readonly Dictionary<string, Color> long_Drinks = new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["Blue_A"] = _Palette._blue.a._2, ["White"] = _Palette.white, ["Brown_B"] = _Palette._brown.b._4, ["Red"] = _Palette._red._3,
            ["Orange_B"] = _Palette._orange.b._3, ["Yellow"] = _Palette._yellow._2_5, ["Green_A"] = _Palette._green.a._2_5, ["Purple_B"] = _Palette._purple.b._2_5,
        };

        static readonly Dictionary<string, Color> wines = new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["Red_Dark"] = _Palette._red._5, ["Red"] = _Palette._red._3, ["Orange_B"] = _Palette._orange.b._3, ["Yellow"] = _Palette._yellow._1_5,
            ["Green_A"] = _Palette._green.a._2, ["Purple_B"] = _Palette._purple.b._3,
        };

        static readonly Dictionary<string, Color> juices = new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["Red"] = _Palette._red._2_5, ["Orange_B"] = _Palette._orange.b._2_5, ["Yellow"] = _Palette._yellow._2, ["Green_A"] = _Palette._green.a._2,
            ["Purple_B"] = _Palette._purple.b._2_5,
        };

        // A bottle's glass, its label and the label's stripe.
        static readonly Dictionary<string, (Color glass, Color label, Color stripe)> bottles = new Dictionary<string, (Color, Color, Color)>(StringComparer.OrdinalIgnoreCase)
        {
            ["Green_B_White"] = (_Palette._green.b._4, _Palette.white, _Palette._green.b._3),
            ["Brown_B_Brown_A"] = (_Palette._brown.b._4, _Palette._brown.a._1, _Palette._brown.a._3),
            ["Red_Dark_Brown_B"] = (_Palette._red._5, _Palette._brown.b._1_5, _Palette._brown.b._3),
            ["Yellow_Black"] = (_Palette._yellow._3_5, _Palette._grey._85, _Palette._grey._85),
            ["Yellow_Black_White"] = (_Palette._yellow._3_5, _Palette._grey._85, _Palette.white),
        };

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            // Must come before the general cup names, which share the Tile_Cup prefix; otherwise
            // Hot would be taken for a vessel and end in a colour lookup.
            if (Sprite.StartsWith("Tile_Cup_Hot", StringComparison.Ordinal)) { Steam(C, TileArt.Frame(Sprite)); return true; }
            if (Sprite.StartsWith("drink/", StringComparison.Ordinal)) { Table(C, Sprite.Substring(6).Split('/')); return true; }
            // 17 is the length of the prefix, so Tile_Bottle_Wine_Green_B_White leaves
            // Green_B_White, a key of bottles.
            if (Sprite.StartsWith("Tile_Bottle_Wine_", StringComparison.Ordinal)) { Bottle(C, Sprite.Substring(17)); return true; }
            var w = TileArt.Words(Sprite, "Tile_Cup_");
            // Glass names carry the glass type before the colour, so two words are skipped instead
            // of one: Glass, Wine, Red, Dark gives Red_Dark. The colour is joined again because
            // keys may hold underscores.
            string rest = string.Join("_", w, w[0] == "Glass" ? 2 : 1, w.Length - (w[0] == "Glass" ? 2 : 1));
            switch (w[0])
            {
                case "Mug": Mug(C); return true;
                case "Tea": Tea(C); return true;
                case "Eastern": Eastern(C); return true;
                case "Beer": Beer(C); return true;
            }
            // Only glasses should get this far; a type other than Long or Wine is looked up among
            // the juices.
            if (w[1] == "Long") Long_Glass(C, long_Drinks[rest]);
            else if (w[1] == "Wine") Wine_Glass(C, wines[rest]);
            else Juice_Glass(C, juices[rest]);
            return true;
        }

        static void Table(TileCanvas C, string[] P)
        {
            // A leading hide part only moves the other parts along by one; the drawing is the same
            // with or without it.
            int i = P[0] == "hide" ? 1 : 0;
            string kind = P[i], form = P[i + 1], colour = P.Length > i + 2 ? P[i + 2] : "";
            // Cartons read the third part directly, so their path must have one, while other kinds
            // fall back to an empty colour. Any word but milk gives the yellow label.
            if (kind == "carton") { Carton(C, P[i + 2] == "milk"); return; }
            if (kind == "bottle") { Bottle(C, colour); return; }
            switch (form)
            {
                case "mug": Mug(C); return;
                case "tea": Tea(C); return;
                case "eastern": Eastern(C); return;
                case "beer": Beer(C); return;
                case "glass_Long": Long_Glass(C, long_Drinks[colour]); return;
                case "glass_Wine": Wine_Glass(C, wines[colour]); return;
                default: Juice_Glass(C, juices[colour]); return;
            }
        }

        /// <summary>China lit from the left: white on the lit side, a pale grey on the shaded one.</summary>
        static void China(TileCanvas C, int X0, int X1, int Y0, int Y1)
        {
            // Bounds are inclusive. The last two columns are shaded, so a mug from 3 to 11 is grey
            // in columns 10 and 11.
            for (int y = Y0; y <= Y1; y++)
                for (int x = X0; x <= X1; x++)
                {
                    // Rounded foot.
                    if (y == Y1 && (x == X0 || x == X1)) continue;
                    C.Set(x, y, x >= X1 - 1 ? china_Shade : china);
                }
        }

        /// <summary>
        /// X is the body's right edge. The grip stands two columns out and its ends one column out,
        /// which leaves a gap to see through: for the mug, column 12 in rows 9 to 11.
        /// </summary>
        static void Handle(TileCanvas C, int X, int Y0, int Y1)
        {
            C.VLine(X + 2, Y0 + 1, Y1 - 1, china_Shade);
            C.Set(X + 1, Y0, china);
            C.Set(X + 1, Y1, china_Shade);
        }

        static void Mug(TileCanvas C)
        {
            China(C, 3, 11, 6, 15);
            Handle(C, 11, 8, 12);
            // Coffee seen over the rim.
            C.HLine(4, 10, 6, _Palette._brown.b._4_5);
            // One pixel shorter at each end than the row above, so the coffee's surface looks
            // round inside the rim.
            C.HLine(5, 9, 7, _Palette._brown.b._4);
            C.Outline(0, line);
        }

        static void Tea(TileCanvas C)
        {
            // The saucer goes down first so that the cup covers its middle.
            C.Ellipse(8f, 14.5f, 6.5f, 1.4f, china_Shade);
            China(C, 4, 11, 9, 13);
            Handle(C, 11, 9, 12);
            C.HLine(5, 10, 9, _Palette._brown.b._2);
            C.Outline(0, line);
        }

        static void Eastern(TileCanvas C)
        {
            for (int y = 7; y <= 15; y++)
                for (int x = 4; x <= 11; x++)
                {
                    // The two lowest rows lose their end columns, which makes a narrower foot.
                    if (y > 13 && (x == 4 || x == 11)) continue;
                    C.Set(x, y, x >= 10 ? _Palette._brown.a._1 : _Palette._brown.a._0);
                }
            C.HLine(4, 11, 11, _Palette._blue.b._3);
            C.HLine(5, 10, 7, _Palette._green.a._2);
            C.Outline(0, _Palette._brown.a._2_5);
        }

        static void Beer(TileCanvas C)
        {
            for (int y = 5; y <= 15; y++)
                for (int x = 3; x <= 11; x++) C.Set(x, y, x >= 10 ? _Palette._orange.b._3_5 : _Palette._orange.b._2_5);
            // Bubbles rising, and a head of foam spilling over the rim.
            C.Set(5, 12, _Palette._yellow._1);
            C.Set(7, 9, _Palette._yellow._1);
            C.Set(6, 7, _Palette._yellow._1);
            C.VLine(4, 6, 14, _Palette._yellow._1_5);
            // Covers rows 3 to 5, hiding the top row of beer; the two discs then make the head
            // uneven, and the grey row 5 shades its underside.
            C.Rect(3, 3, 9, 3, _Palette.white);
            C.Disc(5f, 3f, 1.6f, _Palette.white);
            C.Disc(9f, 2.8f, 1.8f, _Palette.white);
            C.HLine(3, 11, 5, _Palette._grey._15);
            Handle(C, 11, 7, 12);
            C.Outline(0, _Palette._orange.b._4);
        }

        static void Long_Glass(TileCanvas C, Color Drink)
        {
            for (int y = 2; y <= 15; y++)
                for (int x = 5; x <= 10; x++) C.Set(x, y, y >= 5 ? Drink : glass);
            // Recolours what is already there, so it has to follow the fill: a light streak in
            // column 6 and a darker right side. The surface line comes afterwards and stays one
            // even colour across row 5.
            C.Each((x, y, c) => x == 6 && y > 2 && y < 14 ? TileCanvas.Light(c, 0.55f) : x == 10 && y >= 5 ? TileCanvas.Shade(c, 0.85f) : c);
            C.HLine(5, 10, 5, TileCanvas.Light(Drink, 0.3f));
            C.Outline(0, glass_Edge);
        }

        static void Wine_Glass(TileCanvas C, Color Wine)
        {
            for (int y = 1; y <= 8; y++)
                for (int x = 3; x <= 12; x++)
                {
                    // The bowl is the lower half of an ellipse centred on (8, 3), measured from
                    // pixel centres. At row 8, v is about 0.98, so only columns 7 and 8 still
                    // pass, exactly where the stem begins in row 9. Rows 1 and 2 lie above the
                    // centre and get straight glass walls in columns 4 to 11 instead.
                    float u = (x + 0.5f - 8f) / 4.6f, v = (y + 0.5f - 3f) / 5.6f;
                    if (v < 0f || u * u + v * v > 1f) { if (y <= 3 && x >= 4 && x <= 11) C.Set(x, y, glass); continue; }
                    C.Set(x, y, y >= 4 ? Wine : glass);
                }
            C.VLine(7, 9, 13, glass_Edge);
            C.VLine(8, 9, 13, glass);
            C.HLine(4, 11, 14, glass_Edge);
            C.HLine(3, 12, 15, glass_Edge);
            C.Set(5, 5, TileCanvas.Light(Wine, 0.6f));
            C.Outline(0, glass_Edge);
        }

        static void Juice_Glass(TileCanvas C, Color Juice)
        {
            // Rows 6 and 7 stay empty glass above the juice.
            for (int y = 6; y <= 15; y++)
                for (int x = 4; x <= 11; x++) C.Set(x, y, y >= 8 ? Juice : glass);
            C.VLine(5, 8, 14, TileCanvas.Light(Juice, 0.5f));
            // A slice on the rim and a straw.
            C.Disc(11.5f, 6.5f, 1.8f, _Palette._yellow._2);
            C.Set(11, 6, _Palette._yellow._1);
            // Two lines side by side make a striped straw; they start at row 9, below the juice's
            // surface at row 8, so it seems to stand in the drink.
            C.Line(7, 9, 9, 2, _Palette._red._2_5);
            C.Line(8, 9, 10, 2, _Palette.white);
            C.Outline(0, glass_Edge);
        }

        static void Bottle(TileCanvas C, string Colours)
        {
            var (g, label, stripe) = bottles[Colours];
            for (int y = 6; y <= 15; y++)
                for (int x = 5; x <= 10; x++) C.Set(x, y, x == 6 ? TileCanvas.Light(g, 0.35f) : x == 10 ? TileCanvas.Shade(g, 0.8f) : g);
            C.Rect(6, 4, 4, 2, g);
            C.Rect(7, 1, 2, 3, g);
            C.Rect(7, 0, 2, 1, _Palette._brown.b._2);
            // Painted over the body's streak and shaded edge, so the label is flat across the full
            // width.
            C.Rect(5, 9, 6, 4, label);
            // Where label and stripe share a colour, as in Yellow_Black, no stripe can be seen.
            C.HLine(5, 10, 11, stripe);
            C.Outline(0.6f);
        }

        static void Carton(TileCanvas C, bool Milk)
        {
            Color label = Milk ? _Palette._blue.a._2 : _Palette._yellow._2;
            // A front face and a shaded side, under a gable top with its spout to the front.
            C.Rect(4, 6, 6, 10, _Palette.white);
            C.Rect(10, 6, 2, 10, _Palette._grey._20);
            // Each row upwards is one pixel shorter at both ends: columns 4 to 11, 5 to 10, then 6
            // to 9, with the last one greyer below the top seam.
            for (int k = 0; k < 3; k++) C.HLine(4 + k, 11 - k, 5 - k, k == 2 ? _Palette._grey._15 : _Palette.white);
            C.HLine(6, 9, 2, _Palette._grey._30);
            C.Rect(4, 9, 6, 5, label);
            if (Milk) { C.Set(5, 10, _Palette.white); C.Set(8, 12, _Palette.white); }
            else { C.Disc(7f, 11.5f, 1.6f, _Palette._yellow._1); C.Set(7, 11, _Palette._orange.b._3); }
            C.Outline(0, line);
        }

        /// <summary>Two wisps curling up from the cup, their bends moving up a little each frame.</summary>
        static void Steam(TileCanvas C, int Frame)
        {
            // Frame 0 is drawn the same as frame 1.
            if (Frame == 0) Frame = 1;
            foreach (var (x0, shift) in new[] { (6, 0.0), (10, 2.2) })
                for (int y = 1; y <= 10; y++)
                {
                    // The sway rounds to -1, 0 or 1, so the wisps keep to columns 5 to 7 and 9 to
                    // 11. A frame adds 1.4 to the phase and a row 0.75, so the bends climb nearly
                    // two rows per frame; shift keeps the two wisps from moving alike.
                    int x = x0 + (int)Math.Round(Math.Sin(y * 0.75 + Frame * 1.4 + shift) * 1.2);
                    // The top two rows are fainter, so the steam thins out as it rises.
                    float a = y < 3 ? 0.5f : 0.95f;
                    C.Set(x, y, new Color(1f, 1f, 1f, a));
                }
        }
    }
}
