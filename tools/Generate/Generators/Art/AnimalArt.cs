/*
 * Paints animal sprites from simple shapes, choosing the painter by the sprite's name alone. Draw
 * tries the exact slot names first, then the fish and turtle-body prefixes, and hands what is left
 * to Table as a menu name split at its slashes. The slot sprites of one animal are layers on the
 * same coordinates, so a shape moved in one layer usually has to move in the others too. Table
 * reuses those layer painters to build the menu icons of sparrows, crabs, turtles and fish. Inside
 * a painter later shapes cover earlier ones, and Outline, where it is used, comes last. Nothing is
 * kept between calls.
 */
using System;
using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The animal icons: sparrows, fish and crabs in grey parts the theme colours, with their eyes and beaks in
    /// their own colours; turtles with coloured bodies under a shell of three parts; and the menu pictures of
    /// hens, chicks, ducks, ducklings and horses, whose colours their names carry.
    /// </summary>
    public sealed class AnimalArt : ITileArt
    {
        public string Name => "Animals";

        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Objects" && (Sprite.StartsWith("Objects_Slot_", StringComparison.Ordinal) || Sprite.StartsWith("nature/animal/", StringComparison.Ordinal));

        static Color G(float V) => TileCanvas.Grey(V);
        /// <summary>
        /// Fixed colours that must not take the theme's tint, which is why eyes, beaks and legs of
        /// the tinted animals sit in layers of their own.
        /// </summary>
        static readonly Color eye = _Palette._grey._90, beak = _Palette._orange.b._3, leg = _Palette._orange.a._3;

        public void Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            switch (Sprite)
            {
                case "Objects_Slot_Sparrow_Body_Back": Sparrow_Back(C); return;
                case "Objects_Slot_Sparrow_Body_Front": Sparrow_Front(C); return;
                case "Objects_Slot_Sparrow_Front": Sparrow_Face(C); return;
                case "Objects_Slot_Crab_Body_Back": Crab_Back(C); return;
                case "Objects_Slot_Crab_Body_Front": Crab_Front(C); return;
                case "Objects_Slot_Crab_Eyes": Crab_Eyes(C); return;
                case "Objects_Slot_Turtle_Shell_Bottom": Shell_Bottom(C); return;
                case "Objects_Slot_Turtle_Shell_Top_Back": Shell_Top(C, false); return;
                case "Objects_Slot_Turtle_Shell_Top_Front": Shell_Top(C, true); return;
            }
            if (Sprite.StartsWith("Objects_Slot_Fish_", StringComparison.Ordinal))
            {
                // The first word is the size and the second is Eyes or a body word. Only a body
                // name needs a third word, which tells Front from the rest.
                var w = TileArt.Words(Sprite, "Objects_Slot_Fish_");
                bool small = w[0] == "Small";
                if (w[1] == "Eyes") Fish_Eyes(C, small);
                else Fish(C, small, w[2] == "Front");
                return;
            }
            // The prefix is 25 characters long, so what remains is a key of turtle_Bodies, such as
            // Green_B.
            if (Sprite.StartsWith("Objects_Slot_Turtle_Body_", StringComparison.Ordinal)) { Turtle_Body(C, Sprite.Substring(25)); return; }
            Table(C, Sprite.Substring("nature/animal/".Length).Split('/'));
        }

        // ---- sparrows: back and wings, a pale belly, the eye, beak and legs ----

        static void Sparrow_Back(TileCanvas C)
        {
            C.Ellipse(7.5f, 10f, 5f, 3.6f, G(0.9f));
            C.Disc(11.5f, 6.5f, 2.9f, G(0.9f));
            C.Line(1, 8, 3, 9, G(0.9f));
            C.Line(1, 9, 3, 10, G(0.9f));
            // The folded wing, shaded under a lit edge.
            C.Ellipse(7f, 9.5f, 3.2f, 2f, G(0.7f));
            C.Line(5, 8, 8, 8, G(1f));
            C.Outline(0.5f);
        }

        static void Sparrow_Front(TileCanvas C)
        {
            // No Outline here: these patches lie over the back layer, which brings the bird's
            // outline.
            C.Ellipse(9f, 11.5f, 3.2f, 1.8f, G(1f));
            C.Disc(12.5f, 7.5f, 1.2f, G(1f));
        }

        static void Sparrow_Face(TileCanvas C)
        {
            C.Set(12, 5, eye);
            C.Set(14, 6, beak);
            C.Set(15, 6, beak);
            C.Set(14, 7, TileCanvas.Shade(beak, 0.8f));
            C.Rect(7, 14, 1, 2, leg);
            C.Rect(9, 14, 1, 2, leg);
        }

        // ---- fish: a body with its tail, a lighter belly and fin, a big eye ----

        static void Fish(TileCanvas C, bool Small, bool Front)
        {
            float rx = Small ? 4.5f : 6f, ry = Small ? 3f : 4.2f, cx = Small ? 9f : 8.5f, cy = 8f;
            if (!Front)
            {
                C.Ellipse(cx, cy, rx, ry, G(0.88f));
                // The tail: a forked fan behind the body.
                for (int k = 0; k <= (Small ? 3 : 4); k++)
                {
                    // Each step goes one column further left and one pixel taller both ways. For
                    // the small fish the columns run from x 4, rows 7 to 8, out to x 1, rows 4 to
                    // 11.
                    int x = (int)(cx - rx) - k;
                    C.VLine(x, (int)cy - 1 - k, (int)cy + k, G(0.8f));
                }
                // Lights the back down to row 6 in both sizes (the limit is 6.8 for small, 6.32
                // for large). It has to come before Outline, since it would paint over the outline
                // on those rows.
                C.Each((x, y, c) => y < cy - ry * 0.4f ? G(1f) : c);
                C.Outline(0.5f);
                return;
            }
            C.Ellipse(cx + 0.5f, cy + ry * 0.45f, rx * 0.7f, ry * 0.4f, G(1f));
            C.Line((int)cx - 1, (int)(cy - ry) - 1, (int)cx + 1, (int)(cy - ry), G(1f));
        }

        static void Fish_Eyes(TileCanvas C, bool Small)
        {
            int x = Small ? 11 : 12, y = 7;
            C.Disc(x + 0.5f, y + 0.5f, 1.5f, _Palette.white);
            // The pupil sits one pixel right of the white's middle, so the fish looks ahead, away
            // from its tail.
            C.Set(x + 1, y, eye);
        }

        // ---- turtles: a coloured body, then the shell's rim, dome and plates ----

        static readonly Dictionary<string, Color> turtle_Bodies = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["Green_B"] = _Palette._green.b._2_5, ["Brown_A"] = _Palette._brown.a._2, ["Skin"] = _Palette.skin, ["Grey"] = _Palette._grey._45,
        };

        static void Turtle_Body(TileCanvas C, string Body)
        {
            // An exact, case-sensitive lookup: a body name missing from the table throws, so a new
            // turtle colour needs its entry there first.
            var b = turtle_Bodies[Body];
            C.Disc(13f, 9f, 2.3f, b);
            C.Rect(3, 11, 2, 3, b);
            C.Rect(10, 11, 2, 3, b);
            C.Line(1, 10, 2, 10, b);
            C.Set(13, 8, eye);
            C.Set(12, 8, TileCanvas.Light(b, 0.4f));
            C.Outline(0.6f);
        }

        /// <summary>
        /// Its half width of 6.5 is a little more than the dome's 6.2 around the same middle, so
        /// the rim juts out under the shell.
        /// </summary>
        static void Shell_Bottom(TileCanvas C) => C.Ellipse(7.5f, 11f, 6.5f, 1.4f, G(0.85f));

        static void Shell_Top(TileCanvas C, bool Plates)
        {
            if (!Plates)
            {
                // Only the upper part of an ellipse around (7.5, 11) is filled, as the rows stop
                // at 11. Row 4 gets the single pixel x 7, where v is -1 and u is 0; rows 10 and 11
                // get x 1 to 13.
                for (int y = 4; y <= 11; y++)
                    for (int x = 1; x < 15; x++)
                    {
                        float u = (x + 0.5f - 7.5f) / 6.2f, v = (y + 0.5f - 11f) / 6.5f;
                        if (u * u + v * v <= 1f) C.Set(x, y, G(0.9f));
                    }
                C.Outline(0.5f);
                return;
            }
            foreach (var (x, y) in new[] { (7.5f, 7f), (4.5f, 9f), (10.5f, 9f) }) C.Ellipse(x, y, 1.8f, 1.3f, G(1f));
        }

        // ---- crabs: a round shell on legs, two claws, eyes on stalks ----

        static void Crab_Back(TileCanvas C)
        {
            C.Ellipse(8f, 10f, 5f, 3.2f, G(0.88f));
            foreach (int x in new[] { 2, 4, 11, 13 })
            {
                C.Set(x, 13, G(0.75f));
                // Feet turn outwards from the middle: the leg at 2 ends at 1, the one at 13 ends
                // at 14.
                C.Set(x + (x < 8 ? -1 : 1), 14, G(0.75f));
            }
            C.Each((x, y, c) => y < 9 ? G(1f) : c);
            C.Outline(0.5f);
        }

        static void Crab_Front(TileCanvas C)
        {
            foreach (float cx in new[] { 2.5f, 13.5f })
            {
                C.Disc(cx, 6.5f, 2f, G(1f));
                // A notch in the top of the claw opens the pincer. It is cut before Outline so
                // that the outline follows the notch as well.
                C.Clear((int)cx, 5);
                C.Set((int)cx, 8, G(0.85f));
            }
            C.Outline(0.6f);
        }

        static void Crab_Eyes(TileCanvas C)
        {
            foreach (int x in new[] { 6, 10 })
            {
                C.Set(x, 6, _Palette.white);
                C.Set(x, 5, _Palette.white);
                C.Set(x, 4, eye);
            }
        }

        // ---- the menu pictures ----

        static void Table(TileCanvas C, string[] P)
        {
            // The first word picks the animal and must match the sprite names letter for letter,
            // chickren included. Hens other than white come out brown, and ducks other than
            // mallard white.
            switch (P[0])
            {
                case "hen": Hen(C, P[1] == "white" ? _Palette.white : _Palette._brown.b._2_5, false); return;
                case "chickren": Hen(C, _Palette._yellow._2, true); return;
                case "duck": Duck(C, P[1] == "mallard", false); return;
                case "duckling": Duck(C, false, true); return;
                case "horse": Horse(C, P[1].Split("__")); return;
            }
            // Icons the theme draws in colour: here the parts in their grey.
            var parts = P[0] == "sparrow" ? new Action<TileCanvas>[] { Sparrow_Back, Sparrow_Front, Sparrow_Face }
                : P[0] == "crab" ? new Action<TileCanvas>[] { Crab_Back, Crab_Front, Crab_Eyes }
                : P[0] == "turtle" ? new Action<TileCanvas>[] { c => Turtle_Body(c, "Green_B"), Shell_Bottom, c => Shell_Top(c, false), c => Shell_Top(c, true) }
                : new Action<TileCanvas>[] { c => Fish(c, P[1] == "small", false), c => Fish(c, P[1] == "small", true), c => Fish_Eyes(c, P[1] == "small") };
            // A first word that is none of the named animals ends up as a fish, with its size from
            // the second word. The order of the list is the order of stacking, so eyes and faces
            // go on top.
            foreach (var part in parts)
            {
                // Each part gets a canvas of its own, so its Outline and recolouring work on that
                // part alone, just as when it is drawn as a separate sprite.
                var c = new TileCanvas(C.Width, C.Height);
                part(c);
                C.Stamp(c, 0, 0);
            }
        }

        static void Hen(TileCanvas C, Color Feather, bool Chick)
        {
            float s = Chick ? 0.7f : 1f;
            // The terms with (1 - s) are zero for a hen. For a chick, s is 0.7: the body moves up
            // to y 10.4 while the head comes back to (10.4, 7.4), closer to the body.
            C.Ellipse(7.5f, 11f - (1 - s) * 2, 5f * s, 3.6f * s, Feather);
            C.Disc(11f - (1 - s) * 2, 6.5f + (1 - s) * 3, 2.6f * s + 0.2f, Feather);
            if (!Chick)
            {
                // A tail of feathers up behind, a red comb and wattle.
                C.Ellipse(3f, 7.5f, 1.6f, 2.6f, Feather);
                C.Set(10, 3, _Palette._red._3);
                C.Set(11, 3, _Palette._red._3);
                C.Set(11, 2, _Palette._red._3);
                C.Set(13, 8, _Palette._red._3);
            }
            var dark = TileCanvas.Shade(Feather, 0.8f);
            // Comparing with Feather limits the shadow to plain plumage from row 12 down. It runs
            // while those pixels still hold that exact colour, before the legs and the outline.
            C.Each((x, y, c) => c == Feather && y > 11 ? dark : c);
            int hx = Chick ? 9 : 11, hy = Chick ? 8 : 6;
            C.Set(hx + 1, hy - 1, eye);
            C.Set(hx + 3, hy, beak);
            C.Rect(6, 14, 1, 2, leg);
            C.Rect(9, 14, 1, 2, leg);
            C.Outline(0.6f);
        }

        static void Duck(TileCanvas C, bool Mallard, bool Duckling)
        {
            Color body = Duckling ? _Palette._yellow._2 : Mallard ? _Palette._grey._25 : _Palette.white;
            // Only the mallard has a head unlike its body; for the others one colour serves both,
            // so the shading below treats them alike.
            Color head = Mallard ? _Palette._green.b._4 : body;
            float s = Duckling ? 0.72f : 1f;
            C.Ellipse(7.5f, 11.5f, 6f * s, 3.2f * s, body);
            C.Disc(11.5f - (1 - s) * 3, 6.5f + (1 - s) * 3, 2.5f * s + 0.3f, head);
            if (Mallard)
            {
                C.Ellipse(10f, 11f, 2f, 2.2f, _Palette._brown.b._3);
                C.HLine(10, 12, 9, _Palette.white);
            }
            // Darkens only pixels still in the body colour, from row 13 down, and leaves a
            // mallard's breast, collar and head as they are.
            C.Each((x, y, c) => c == body && y > 12 ? TileCanvas.Shade(body, 0.85f) : c);
            int hx = Duckling ? 9 : 11, hy = Duckling ? 8 : 6;
            C.Set(hx + 1, hy - 1, eye);
            C.HLine(hx + 3, hx + 4, hy + 1, beak);
            C.Outline(0.6f);
        }

        static Color Named(string Word)
        {
            // Palette names start with a capital while sprite names need not: brown is looked up
            // as Brown. The word must not be empty, because its first letter is read.
            _Palette.Name__To__Color(char.ToUpperInvariant(Word[0]) + Word.Substring(1), out var c);
            return c;
        }

        /// <summary>A horse seen from the side, in its six named colours: coat, mane and tail, muzzle, head, front and back socks.</summary>
        static void Horse(TileCanvas C, string[] Colours)
        {
            // Needs six names in this order, and fewer would throw. They are parted by double
            // underscores, so a name may hold a single one.
            Color coat = Named(Colours[0]), mane = Named(Colours[1]), muzzle = Named(Colours[2]), head = Named(Colours[3]),
                front = Named(Colours[4]), back = Named(Colours[5]);
            C.Ellipse(7f, 8.5f, 5f, 2.8f, coat);
            // The neck rising to the head.
            C.Line(10, 7, 12, 3, coat);
            C.Line(11, 7, 13, 3, coat);
            // Head, then muzzle, go over the end of the neck; the muzzle takes the head's lower
            // right corner at (14, 4).
            C.Rect(12, 2, 3, 3, head);
            C.Rect(14, 4, 2, 2, muzzle);
            C.Line(10, 3, 11, 6, mane);
            C.Line(2, 7, 1, 11, mane);
            // Legs in the coat, with socks above the hooves.
            foreach (int x in new[] { 3, 5, 9, 11 })
            {
                C.Rect(x, 11, 1, 3, coat);
                // The horse faces right, so the legs at 3 and 5 are the back pair and those at 9
                // and 11 the front. Socks fill rows 14 and 15, right below the coat's rows 11 to
                // 13.
                C.Rect(x, 14, 1, 2, x < 8 ? back : front);
            }
            C.Set(13, 2, TileCanvas.Shade(head, 0.7f));
            C.Set(13, 3, eye);
            C.Outline(0.6f);
        }
    }
}
