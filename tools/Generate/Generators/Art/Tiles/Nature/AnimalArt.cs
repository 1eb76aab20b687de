/*
 * Paints the animal pictures one part at a time: Draws accepts a sprite by atlas and name prefix,
 * and Draw turns the full name into a call to one painting method. Back, front, eye and body parts
 * are separate sprites on the same pixel grid, so coordinates in one method must stay in step with
 * those of the animal's other parts. Inside a method later calls paint over earlier ones, which
 * makes their order matter. The only shared state is read-only colours and name tables.
 */
using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// The animal icons: sparrows, fish and crabs in grey parts the theme colours, with their eyes and beaks in
    /// their own colours; turtles with coloured bodies under a shell of three parts. The menu pictures of the
    /// animal rows are the tile_art generator's.
    /// </summary>
    public sealed class AnimalArt : ITileArt
    {
        public string Name => "Animals";

        /// <summary>
        /// Name prefixes, compared ordinally. A prefix only lets a sprite through Draws; Draw still
        /// returns false when no case matches the rest of the name.
        /// </summary>
        static readonly string[] animals = { "Objects_Slot_Sparrow_", "Objects_Slot_Fish_", "Objects_Slot_Turtle_", "Objects_Slot_Crab_" };

        // Only the animals: other object icons (vehicles, gacha balls) have pictures of their own.
        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Objects" && Array.Exists(animals, a => Sprite.StartsWith(a, StringComparison.Ordinal));

        static Color G(float V) => TileCanvas.Grey(V);
        static readonly Color eye = _Palette._grey._90, beak = _Palette._orange.b._3, leg = _Palette._orange.a._3;

        /// <summary>
        /// Fixed names go through the switch, while fish and turtle bodies are parsed from the rest
        /// of the name. Shape is not read, so the name alone decides the picture.
        /// </summary>
        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            switch (Sprite)
            {
                case "Objects_Slot_Sparrow_Body_Back": Sparrow_Back(C); return true;
                case "Objects_Slot_Sparrow_Body_Front": Sparrow_Front(C); return true;
                case "Objects_Slot_Sparrow_Front": Sparrow_Face(C); return true;
                case "Objects_Slot_Crab_Body_Back": Crab_Back(C); return true;
                case "Objects_Slot_Crab_Body_Front": Crab_Front(C); return true;
                case "Objects_Slot_Crab_Eyes": Crab_Eyes(C); return true;
                case "Objects_Slot_Turtle_Shell_Bottom": Shell_Bottom(C); return true;
                case "Objects_Slot_Turtle_Shell_Top_Back": Shell_Top(C, false); return true;
                case "Objects_Slot_Turtle_Shell_Top_Front": Shell_Top(C, true); return true;
            }
            if (Sprite.StartsWith("Objects_Slot_Fish_", StringComparison.Ordinal))
            {
                // Words are read by position: size, then Eyes or a body, then Front or anything
                // else for the back. A name without Eyes second needs a third word, or the index
                // throws.
                var w = TileArt.Words(Sprite, "Objects_Slot_Fish_");
                bool small = w[0] == "Small";
                if (w[1] == "Eyes") Fish_Eyes(C, small);
                else Fish(C, small, w[2] == "Front");
                return true;
            }
            // 25 is the length of the prefix just tested, so what remains, such as "Green_B", is
            // the key into turtle_Bodies.
            if (Sprite.StartsWith("Objects_Slot_Turtle_Body_", StringComparison.Ordinal)) { Turtle_Body(C, Sprite.Substring(25)); return true; }
            return false;
        }

        // ---- sparrows: back and wings, a pale belly, the eye, beak and legs ----

        static void Sparrow_Back(TileCanvas C)
        {
            // Body and head face right, with the tail strokes at columns 1 to 3; the face and
            // front parts rely on these positions.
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
                    // Each step moves one column left and grows a pixel up and down. For the small
                    // fish cx - rx is 4.5, so k = 0 gives column 4 from 7 to 8 and k = 3 gives
                    // column 1 from 4 to 11.
                    int x = (int)(cx - rx) - k;
                    C.VLine(x, (int)cy - 1 - k, (int)cy + k, G(0.8f));
                }
                // Lights the back down to row 6 for both sizes (limits 6.8 and 6.32). It must
                // precede Outline, or the rim in those rows would be lit too.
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
            // The pupil goes over the white, one pixel right of its centre, on the side away from
            // the tail.
            C.Set(x + 1, y, eye);
        }

        // ---- turtles: a coloured body, then the shell's rim, dome and plates ----

        static readonly Dictionary<string, Color> turtle_Bodies = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["Green_B"] = _Palette._green.b._2_5, ["Brown_A"] = _Palette._brown.a._2, ["Skin"] = _Palette.skin, ["Grey"] = _Palette._grey._45,
        };

        static void Turtle_Body(TileCanvas C, string Body)
        {
            // The lookup throws for a suffix that is not in the table, so a new body colour needs
            // its entry there first.
            var b = turtle_Bodies[Body];
            C.Disc(13f, 9f, 2.3f, b);
            C.Rect(3, 11, 2, 3, b);
            C.Rect(10, 11, 2, 3, b);
            C.Line(1, 10, 2, 10, b);
            C.Set(13, 8, eye);
            C.Set(12, 8, TileCanvas.Light(b, 0.4f));
            C.Outline(0.6f);
        }

        static void Shell_Bottom(TileCanvas C) => C.Ellipse(7.5f, 11f, 6.5f, 1.4f, G(0.85f));

        static void Shell_Top(TileCanvas C, bool Plates)
        {
            if (!Plates)
            {
                // Half an ellipse centred on (7.5, 11), flat below because the rows stop at 11.
                // Row 4 gives v = -1, so only column 7, where u = 0, is set; row 11 runs from
                // column 1 to 13.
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
                // Feet step outwards from the middle: 2 goes to 1 and 4 to 3, while 11 goes to 12
                // and 13 to 14.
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
                // Opens the pincer by removing a pixel from the disc, so it has to come after Disc
                // and before Outline. The cast gives columns 2 and 13, mirror images on a 16-pixel
                // tile.
                C.Clear((int)cx, 5);
                C.Set((int)cx, 8, G(0.85f));
            }
            C.Outline(0.6f);
        }

        static void Crab_Eyes(TileCanvas C)
        {
            foreach (int x in new[] { 6, 10 })
            {
                // The stalks start at row 6, just above the shell, whose ellipse in Crab_Back tops
                // out at 10 - 3.2 = 6.8.
                C.Set(x, 6, _Palette.white);
                C.Set(x, 5, _Palette.white);
                C.Set(x, 4, eye);
            }
        }
    }
}
