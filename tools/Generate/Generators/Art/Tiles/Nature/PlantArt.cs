/*
 * Paints plant, mushroom, fruit and dropping tiles pixel by pixel, choosing each picture from the
 * words of its sprite name. Draws decides which names belong here; Draw then reads an underscore
 * name itself or hands a slash path to Table, and both look up colours in the static dictionaries
 * and share the same drawing routines. Stem, Leaf and Blossom only lay down parts, later ones
 * covering earlier ones, and the routine that combines them outlines the finished shape last. Held
 * builds a plant on a canvas of its own and stamps it over a dropping.
 */
using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Flowers and what grows near them: five petals round a centre on a leafy stem (two blossoms on a double one),
    /// a bud and a sprout for the growth steps, roses, the same plants for other tiles to hold, droppings,
    /// mushrooms, fruit and vines. A flower's second and third frames lean it one way and the other.
    /// </summary>
    public sealed class PlantArt : ITileArt
    {
        public string Name => "Plants";

        const string obj = "nature/_object/";

        /// <summary>
        /// The combined plants are claimed in both atlases, but in Tile_Front_Place nothing else
        /// is. Paths under sea/ are refused, so Table needs no branch for them.
        /// </summary>
        public bool Draws(string Atlas, string Sprite)
        {
            if (Atlas == "Tile_Front_Place") return Sprite.StartsWith("Tile_Combine_", StringComparison.Ordinal);
            if (Atlas != "Tile_Front_Nature") return false;
            return Sprite.StartsWith("Tile_Flower_", StringComparison.Ordinal) || Sprite.StartsWith("Tile_Combine_", StringComparison.Ordinal)
                || Sprite.StartsWith("Tile_Feces_", StringComparison.Ordinal) || Sprite.StartsWith("Tile_Vine", StringComparison.Ordinal)
                || (Sprite.StartsWith(obj, StringComparison.Ordinal) && !Sprite.StartsWith(obj + "sea/", StringComparison.Ordinal));
        }

        /// <summary>Petal, light, shade and centre colours of a flower colour.</summary>
        public sealed class Bloom { public Color petal, light, dark, middle; }

        /// <summary>
        /// Keys ignore case because Draw and Table pass the colour word on just as the sprite name
        /// spells it. An unknown colour throws at the lookup.
        /// </summary>
        public static readonly Dictionary<string, Bloom> flowers = new Dictionary<string, Bloom>(StringComparer.OrdinalIgnoreCase)
        {
            ["yellow"] = new Bloom { petal = _Palette._yellow._2, light = _Palette._yellow._1, dark = _Palette._orange.b._2_5, middle = _Palette._orange.a._3 },
            ["white"] = new Bloom { petal = _Palette.white, light = _Palette.white, dark = _Palette._grey._35, middle = _Palette._yellow._2_5 },
            ["red"] = new Bloom { petal = _Palette._red._2_5, light = _Palette._red._1_5, dark = _Palette._red._4, middle = _Palette._yellow._2 },
            ["green"] = new Bloom { petal = _Palette._green._light._2, light = _Palette._green._light._1, dark = _Palette._green.b._3, middle = _Palette._yellow._1 },
            ["blue"] = new Bloom { petal = _Palette._blue.a._1_5, light = _Palette._blue._light._1, dark = _Palette._blue.b._3, middle = _Palette.white },
        };

        /// <summary>
        /// Rose reads only petal, light and dark, so middle is left at its default here. Blossom
        /// does read middle, so these entries don't suit it.
        /// </summary>
        public static readonly Dictionary<string, Bloom> roses = new Dictionary<string, Bloom>(StringComparer.OrdinalIgnoreCase)
        {
            ["red"] = new Bloom { petal = _Palette._red._3, light = _Palette._red._1_5, dark = _Palette._red._4_5 },
            ["pink"] = new Bloom { petal = _Palette._pink.a._2, light = _Palette._pink.a._1, dark = _Palette._pink.a._3_5 },
            ["yellow"] = new Bloom { petal = _Palette._yellow._2_5, light = _Palette._yellow._1, dark = _Palette._orange.b._3 },
            ["white"] = new Bloom { petal = _Palette.white, light = _Palette.white, dark = _Palette._grey._40 },
        };

        /// <summary>
        /// Shared by all the plants: Fruit and Vine use these greens too, so a change here shows
        /// well beyond the flowers.
        /// </summary>
        static readonly Color stem = _Palette._green.b._3, stem_Light = _Palette._green.b._2, leaf = _Palette._green.a._3, leaf_Dark = _Palette._green.b._4_5;

        /// <summary>
        /// Expects a name that Draws accepted, since whatever matches no prefix is cut at the
        /// length of obj without a check.
        /// </summary>
        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Tile_Flower_", StringComparison.Ordinal))
            {
                var w = TileArt.Words(Sprite, "Tile_Flower_");
                // The words are form, colour and an optional frame, so two words mean frame 1.
                int frame = w.Length > 2 ? int.Parse(w[2], System.Globalization.CultureInfo.InvariantCulture) : 1;
                if (w[0] == "Single") Flower(C, flowers[w[1]], frame, 0);
                else Double(C, flowers[w[1]], frame);
                return true;
            }
            if (Sprite.StartsWith("Tile_Combine_Rose_", StringComparison.Ordinal)) { Rose(C, roses[TileArt.Words(Sprite, "Tile_Combine_Rose_")[0]], 0); return true; }
            if (Sprite.StartsWith("Tile_Combine_Flower_", StringComparison.Ordinal))
            {
                var w = TileArt.Words(Sprite, "Tile_Combine_Flower_");
                // k is where the colour stands: right after "Single", or one word later when a
                // step number comes between. With the words Single, Red, 3 it is 1 and the frame
                // is read from word 2.
                int k = w[0] == "Single" ? 1 : 2;
                int frame = w.Length > k + 1 ? int.Parse(w[k + 1], System.Globalization.CultureInfo.InvariantCulture) : 1;
                // A single flower is stage 3, step 2 is the bud, and any other step is the sprout.
                Growth(C, w[0] == "Single" ? 3 : w[1] == "2" ? 2 : 1, flowers[w[k]], frame);
                return true;
            }
            // 19 is the length of "Tile_Feces_Combine_". The rest is lowered because the keys of
            // droppings are lower case and compared exactly.
            if (Sprite.StartsWith("Tile_Feces_Combine_", StringComparison.Ordinal)) { Dropping(C, Sprite.Substring(19).ToLowerInvariant(), true); return true; }
            if (Sprite.StartsWith("Tile_Vine", StringComparison.Ordinal))
            {
                string v = TileArt.Words(Sprite, "Tile_Vine_")[0];
                // Bottom and Middle hang from a piece above, Top and Middle go on below. Any other
                // word gives a vine that is loose at both ends.
                Vine(C, v == "Middle" || v == "Bottom", v == "Middle" || v == "Top");
                return true;
            }
            Table(C, Sprite.Substring(obj.Length).Split('/'));
            return true;
        }

        // ---- flowers ----

        /// <summary>A plant at its growth stage: 1 a sprout, 2 a bud, 3 in flower.</summary>
        static void Growth(TileCanvas C, int Stage, Bloom B, int Frame)
        {
            // Flower draws its own outline, so this returns at once rather than outlining twice.
            if (Stage == 3) { Flower(C, B, Frame, 0); return; }
            int lean = Lean(Frame);
            if (Stage == 2)
            {
                Stem(C, 8, 15, 6, lean);
                Leaf(C, 8, 11, -1);
                // A closed bud in the flower's colour, held in green.
                C.Ellipse(8.5f + lean, 4.5f, 2f, 2.8f, B.petal);
                C.Set(8 + lean, 3, B.light);
                // Drawn after the bud, so this green row covers its lower part and hides where it
                // meets the stem.
                C.Rect(7 + lean, 6, 3, 1, leaf);
                C.Outline(0.6f);
                return;
            }
            // The sprout's stem starts at row 10, four rows lower than the bud's, and the single
            // petal-coloured pixel just above it hints at the flower to come.
            Stem(C, 8, 15, 10, lean);
            Leaf(C, 8, 11, -1);
            Leaf(C, 8, 10, 1);
            C.Set(8 + lean, 9, B.petal);
            C.Outline(0.6f);
        }

        /// <summary>
        /// Frame 1, like any number other than 2 or 3, stands upright. The result is in whole
        /// pixels, to be added to an x position.
        /// </summary>
        static int Lean(int Frame) => Frame == 2 ? -1 : Frame == 3 ? 1 : 0;

        static void Flower(TileCanvas C, Bloom B, int Frame, int Shift)
        {
            int lean = Lean(Frame);
            Stem(C, 8 + Shift, 15, 7, lean);
            // Both leaves sit at row 10 or lower, where Stem with its top at 7 no longer leans, so
            // they stay joined to it in every frame.
            Leaf(C, 8 + Shift, 12, -1);
            Leaf(C, 8 + Shift, 10, 1);
            Blossom(C, 8.5f + Shift + lean, 5f, 3.2f, B, Frame);
            C.Outline(0.6f);
        }

        static void Double(TileCanvas C, Bloom B, int Frame)
        {
            int lean = Lean(Frame);
            // The trunk gets no lean: the fork at (8, 10) stays put and only the far ends of the
            // two branches sway with their blossoms.
            Stem(C, 8, 15, 10, 0);
            C.Line(8, 10, 5 + lean, 6, stem);
            C.Line(8, 10, 11 + lean, 7, stem);
            Leaf(C, 8, 13, -1);
            Leaf(C, 8, 12, 1);
            Blossom(C, 5f + lean, 4.5f, 2.6f, B, Frame);
            // Frames 2 and 3 are swapped for the second blossom's petals, so they turn against the
            // first one's, while both heads still lean the same way.
            Blossom(C, 11.5f + lean, 5.5f, 2.6f, B, Frame == 2 ? 3 : Frame == 3 ? 2 : 1);
            C.Outline(0.6f);
        }

        static void Stem(TileCanvas C, int X, int Bottom, int Top, int Lean)
        {
            for (int y = Top; y <= Bottom; y++)
            {
                // Only the top three rows shift, so the foot stays planted while the head sways.
                // With Top 7 and Lean -1, rows 7 to 9 move left and row 10 downwards stays at X.
                int x = X + (y < Top + 3 ? Lean : 0);
                C.Set(x, y, stem);
                if (y % 3 == 0) C.Set(x, y, stem_Light);
            }
        }

        /// <summary>
        /// Side is -1 for left and 1 for right and mirrors the four pixels about the stem at X. For
        /// X 8, Y 12, Side -1 they are (7, 12), (6, 11), (6, 12) and the tip (5, 11).
        /// </summary>
        static void Leaf(TileCanvas C, int X, int Y, int Side)
        {
            C.Set(X + Side, Y, leaf);
            C.Set(X + 2 * Side, Y - 1, leaf);
            C.Set(X + 2 * Side, Y, leaf_Dark);
            C.Set(X + 3 * Side, Y - 1, leaf);
        }

        /// <summary>Five petals round a centre; each frame turns the petals a little, so neighbours seem to twinkle.</summary>
        static void Blossom(TileCanvas C, float Cx, float Cy, float R, Bloom B, int Frame)
        {
            // In radians: 0.6 is about 34 degrees, nearly half the 72 degrees between petals, so a
            // turned petal lands about where a gap was.
            double turn = Frame == 2 ? 0.6 : Frame == 3 ? -0.6 : 0;
            for (int k = 0; k < 5; k++)
            {
                // y runs downwards, so -PI / 2 points the first petal straight up when there is no
                // turn.
                double a = -Math.PI / 2 + k * 2 * Math.PI / 5 + turn;
                float px = Cx + (float)Math.Cos(a) * R * 0.62f, py = Cy + (float)Math.Sin(a) * R * 0.62f;
                C.Disc(px, py, R * 0.5f, B.petal);
            }
            // Light on the upper left petals, shade on the lower right.
            C.Each((x, y, c) =>
            {
                // Only pixels of exactly the petal colour are relit, which leaves the stem and
                // leaves drawn earlier alone. With R 3.2, light falls where dx + dy is below -2.24
                // and shade where it is above 2.56.
                if (c != B.petal) return c;
                float dx = x + 0.5f - Cx, dy = y + 0.5f - Cy;
                return dx + dy < -R * 0.7f ? B.light : dx + dy > R * 0.8f ? B.dark : c;
            });
            // The centre comes after the shading pass, so it stays one flat colour and covers the
            // spot where the petals meet.
            C.Disc(Cx, Cy, R * 0.32f + 0.2f, B.middle);
        }

        /// <summary>
        /// Base is subtracted from the rows of the foot, leaves and head, so a larger value lifts
        /// them.
        /// </summary>
        static void Rose(TileCanvas C, Bloom B, int Base)
        {
            Stem(C, 8, 15 - Base, 7, 0);
            C.Set(9, 11 - Base, leaf_Dark);
            Leaf(C, 8, 12 - Base, -1);
            Leaf(C, 8, 10 - Base, 1);
            // A round head of wrapped petals: a spiral drawn in the darker shade.
            C.Disc(8.5f, 5f - Base, 3.4f, B.petal);
            C.Set(7, 3 - Base, B.light);
            C.Set(8, 3 - Base, B.light);
            C.Set(6, 4 - Base, B.light);
            C.Line(8, 4 - Base, 10, 5 - Base, B.dark);
            C.Line(7, 6 - Base, 9, 7 - Base, B.dark);
            C.Set(7, 5 - Base, B.dark);
            C.Rect(7, 8 - Base, 3, 1, leaf);
            C.Outline(0.6f);
        }

        // ---- droppings ----

        static readonly Dictionary<string, (Color body, Color light, Color dark)> droppings = new Dictionary<string, (Color, Color, Color)>(StringComparer.Ordinal)
        {
            // Keys are lower case and matched exactly, so callers lower the name first: "brown_B"
            // must arrive as "brown_b".
            ["brown_b"] = (_Palette._brown.b._3, _Palette._brown.b._1_5, _Palette._brown.b._4_5),
            ["pink_b"] = (_Palette._pink.b._2, _Palette._pink.b._1, _Palette._pink.b._3_5),
            ["green_a"] = (_Palette._green.a._3, _Palette._green.a._1_5, _Palette._green.a._4_5),
        };

        /// <summary>A swirl of three rings, shining on top; a holder keeps only two so its plant stands out.</summary>
        static void Dropping(TileCanvas C, string Kind, bool Holder)
        {
            var (body, light, dark) = droppings[Kind];
            C.Ellipse(8f, 13.5f, 6.5f, 2.5f, body);
            C.Ellipse(8f, 10.5f, 4.8f, 2.2f, body);
            if (!Holder)
            {
                // The third ring and its two-pixel tip fill the rows above the second ring, which
                // is just where a held plant has to show.
                C.Ellipse(8f, 7.8f, 3.2f, 2f, body);
                C.Set(8, 5, body);
                C.Set(9, 5, body);
            }
            C.Each((x, y, c) =>
            {
                // The grooves between the rings, and light from the upper left.
                if (y == 12 || y == 9 || (!Holder && y == 7 && x > 9)) return dark;
                // An inked pixel with nothing to its upper left but ink on its right lies on the
                // lit edge. The groove test comes first, so grooves stay dark even there.
                if (!C.Ink(x - 1, y - 1) && C.Ink(x + 1, y)) return light;
                return c;
            });
            C.Set(5, 11, _Palette.white);
            if (!Holder) C.Set(6, 7, _Palette.white);
            C.Outline(0.6f);
        }

        // ---- mushrooms ----

        static readonly Dictionary<string, (Color cap, Color spot)> caps = new Dictionary<string, (Color, Color)>(StringComparer.Ordinal)
        {
            // Keys join the two path parts that name the family and the colour, with case kept.
            // The family also steers Mushroom: "fleck" and "light" caps get spots, "normal" ones
            // stay plain.
            ["normal/brown_B"] = (_Palette._brown.b._3, _Palette._brown.b._1_5), ["normal/brown_A"] = (_Palette._brown.a._3, _Palette._brown.a._1_5),
            ["light/yellow"] = (_Palette._yellow._1_5, _Palette.white), ["light/green"] = (_Palette._green._light._2, _Palette.white),
            ["light/blue"] = (_Palette._blue._light._2, _Palette.white),
            ["fleck/red"] = (_Palette._red._3, _Palette.white), ["fleck/orange"] = (_Palette._orange.a._3, _Palette.white),
            ["fleck/yellow"] = (_Palette._yellow._3, _Palette.white), ["fleck/green"] = (_Palette._green.a._3, _Palette.white),
            ["fleck/greenblue"] = (_Palette._greenblue._2, _Palette.white), ["fleck/blue"] = (_Palette._blue.a._2_5, _Palette.white),
            ["fleck/purple"] = (_Palette._purple.a._2, _Palette.white), ["fleck/pink"] = (_Palette._pink.a._2, _Palette.white),
            ["fleck/white"] = (_Palette.white, _Palette._grey._40), ["fleck/black"] = (_Palette._grey._80, _Palette.white),
        };

        static void Mushroom(TileCanvas C, string Kind, string Size)
        {
            var (cap, spot) = caps[Kind];
            bool fleck = Kind.StartsWith("fleck", StringComparison.Ordinal), glow = Kind.StartsWith("light", StringComparison.Ordinal);
            float half = Size == "small" ? 3.5f : Size == "middle" ? 5.5f : 6.8f;
            // The foot runs to the last row of whatever canvas is given, so only the cap's height
            // depends on the size word. "_double" shares the widest cap with the default size but
            // carries it at row 14.
            int bottom = C.Height - 1, stem_Top = Size == "_double" ? 14 : Size == "middle" ? 7 : 10;
            float cx = 8f;
            var foot = _Palette._brown.a._0;
            C.Rect((int)(cx - half * 0.35f), stem_Top, (int)Math.Max(2, half * 0.7f), bottom - stem_Top + 1, foot);
            // A dome of a cap over the stem, lit on its upper left.
            float cap_Y = stem_Top + 0.5f, cap_H = half * 0.9f;
            // The loop runs one row past stem_Top so that the cap, drawn after the foot, overlaps
            // the stem and leaves no gap.
            for (int y = (int)(cap_Y - cap_H); y <= stem_Top + 1; y++)
                for (int x = 0; x < 16; x++)
                {
                    float u = (x + 0.5f - cx) / half, v = (y + 0.5f - cap_Y) / cap_H;
                    // u and v run from -1 to 1 across a full ellipse; cutting at v 0.35 leaves a
                    // dome with a nearly flat underside.
                    if (v > 0.35f || u * u + v * v > 1f) continue;
                    // The lowest row is shaded at every size: there v is 1 / cap_H, from about
                    // 0.16 for the widest cap to 0.32 for the small one, and so above 0.15.
                    var c = u + v < -0.9f ? TileCanvas.Light(cap, 0.45f) : u > 0.55f || v > 0.15f ? TileCanvas.Shade(cap, 0.8f) : cap;
                    C.Set(x, y, c);
                }
            // Spots are placed as fractions of the cap's size, so they spread with it. At half 6.8
            // and stem_Top 10 the first lands on (4, 7).
            if (fleck || glow)
                foreach (var (dx, dy) in new[] { (-0.45f, -0.45f), (0.3f, -0.65f), (0.5f, -0.1f), (-0.1f, -0.1f) })
                    C.Set((int)(cx + dx * half), (int)(cap_Y + dy * cap_H), spot);
            C.Outline(glow ? 0.75f : 0.6f);
        }

        // ---- fruit ----

        static void Fruit(TileCanvas C, string Colour)
        {
            switch (Colour)
            {
                case "purple_B":
                    // A bunch of grapes.
                    foreach (var (x, y) in new[] { (5.5f, 8f), (8.5f, 8f), (11.5f, 8f), (7f, 10.8f), (10f, 10.8f), (8.5f, 13.5f) })
                        C.Disc(x, y, 1.7f, _Palette._purple.b._2_5);
                    C.Line(8, 4, 8, 6, _Palette._brown.b._4);
                    C.Set(9, 5, leaf);
                    C.Set(10, 5, leaf);
                    break;
                case "blue_B":
                    foreach (var (x, y) in new[] { (5.5f, 12.5f), (10.5f, 12.5f), (8f, 9.5f) }) C.Disc(x, y, 2.4f, _Palette._blue.b._2_5);
                    foreach (var (x, y) in new[] { (5, 11), (10, 11), (7, 8) }) C.Set(x, y, _Palette._blue.b._0_5);
                    break;
                // The round fruits share one shape and differ in colours and small extras. A
                // colour not named in the chain is painted brown.
                default:
                {
                    var (skin, light) = Colour == "red" ? (_Palette._red._3, _Palette._red._1) : Colour == "orange_B" ? (_Palette._orange.b._3, _Palette._orange.b._1)
                        : Colour == "green_A" ? (_Palette._green.a._2_5, _Palette._green.a._1) : Colour == "pink" ? (_Palette._pink.b._1_5, _Palette._pink.b._0_5)
                        : (_Palette._brown.b._3_5, _Palette._brown.b._1_5);
                    // A smaller disc on top of the main one gives the green fruit a narrow neck.
                    if (Colour == "green_A") C.Disc(8f, 8f, 2.6f, skin);
                    C.Disc(8f, 11f, 4.3f, skin);
                    // Runs before the stalk and leaves are drawn, or it would recolour them too.
                    // Pixel (5, 8) gives -2.5 - 1.5 = -4 and turns light; (6, 8) gives -3 and
                    // keeps the skin.
                    C.Each((x, y, c) => (x + 0.5f - 8f) + (y + 0.5f - 10f) < -3.5f ? light : c);
                    C.Line(8, 5, 8, 6, _Palette._brown.b._4);
                    if (Colour != "brown_B") { C.Set(9, 5, leaf); C.Set(10, 4, leaf); }
                    if (Colour == "pink") C.Line(8, 8, 8, 13, _Palette._pink.b._2_5);
                    break;
                }
            }
            C.Outline(0.6f);
        }

        // ---- vines ----

        /// <summary>Two strands winding down with leaves; a strand that holds on runs to the top, a loose end curls.</summary>
        static void Vine(TileCanvas C, bool Held, bool More_Below)
        {
            int top = Held ? 0 : 3, bottom = More_Below ? 15 : 11;
            for (int y = top; y <= bottom; y++)
            {
                // The sine repeats after 16 rows, so row 0 of one piece continues row 15 of the
                // piece above. The offset of 2 radians keeps the strands from swinging in step.
                int a = 6 + (int)Math.Round(Math.Sin(y * Math.PI / 8) * 1.5), b = 10 + (int)Math.Round(Math.Sin(y * Math.PI / 8 + 2) * 1.5);
                C.Set(a, y, stem);
                C.Set(b, y, stem_Light);
            }
            // A leaf is left out where its strand doesn't reach: a loose lower end stops at row
            // 11, which drops the leaf at row 14.
            foreach (var (x, y, s) in new[] { (5, 3, -1), (11, 7, 1), (5, 11, -1), (11, 14, 1) })
                if (y >= top && y <= bottom) Leaf(C, x, y, s);
            // The curls are fixed pixels that fit the first strand, which is at column 7 in row 3
            // and column 5 in row 11. Changing the wave or the end rows means moving them as well.
            if (!Held) { C.Set(7, 2, stem); C.Set(8, 2, stem); C.Set(8, 3, stem); }
            if (!More_Below) { C.Set(5, 12, stem); C.Set(4, 12, stem); C.Set(4, 11, stem); }
            C.Outline(0.6f);
        }

        // ---- the table's pictures ----

        static void Table(TileCanvas C, string[] P)
        {
            // P is the path after obj, split at slashes. The table's pictures don't move, so
            // flowers are drawn at frame 1.
            switch (P[0])
            {
                case "flower":
                    if (P[1] == "single") Flower(C, flowers[P[2]], 1, 0);
                    else if (P[1] == "_double") Double(C, flowers[P[2]], 1);
                    else Growth(C, P[1] == "step_2" ? 2 : 1, flowers[P[2]], 1);
                    return;
                case "rose": Rose(C, roses[P[1]], 0); return;
                case "mushroom": Mushroom(C, P[1] + "/" + P[2], P[3]); return;
                case "fruit": Fruit(C, P[1]); return;
                // The same picture as the Bottom tile: held above, with a loose end below.
                case "vine": Vine(C, true, false); return;
                case "feces":
                    // Two parts name a bare dropping by its colour. A longer path has a plant from
                    // part 2 on, and its holder is always brown.
                    if (P.Length == 2) { Dropping(C, P[1].ToLowerInvariant(), false); return; }
                    Held(C, "brown_b", P, 2);
                    return;
                // Part 2 is the holder's colour. The plant starts at part 3, or at part 4 when a
                // "flowers" folder stands between.
                case "hide":
                    // A dropping holding a plant: the plant raised over its holder, as the theme draws it.
                    Held(C, P[2].ToLowerInvariant(), P, P[3] == "flowers" ? 4 : 3);
                    return;
            }
        }

        /// <summary>
        /// Plant is the index in P where the plant's description begins. It takes three forms: rose
        /// and colour; flower, step and colour; or just step and colour.
        /// </summary>
        static void Held(TileCanvas C, string Dropping_, string[] P, int Plant)
        {
            // The plant needs its own canvas because Dropping recolours by row over the whole
            // canvas: on a shared one, rows 9 and 12 of the plant would turn dark like the
            // grooves.
            var plant = new TileCanvas(16, 16);
            if (P[Plant] == "rose") Rose(plant, roses[P[Plant + 1]], 0);
            else
            {
                string kind = P[Plant] == "flower" ? P[Plant + 1] : P[Plant];
                string colour = P[Plant] == "flower" ? P[Plant + 2] : P[Plant + 1];
                Growth(plant, kind == "single" ? 3 : kind == "step_2" ? 2 : 1, flowers[colour], 1);
            }
            Dropping(C, Dropping_, true);
            // Stamped last so that the plant stands in front. Three rows up, the stem's foot moves
            // from row 15 to row 12, inside the holder's rings.
            C.Stamp(plant, 0, -3);
        }
    }
}
