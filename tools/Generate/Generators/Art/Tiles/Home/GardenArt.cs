using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.FurnishPaint;

namespace Zuno.Generate
{
    /// <summary>
    /// Mailboxes (a box on a post, drawn facing left, with its slot and flag), flower pots, watering cans, and the
    /// clothes line. The line runs along row <see cref="Line"/> of its cells: a pole carries its end tied on with rope
    /// or laid in a fork at its top, and every hanger and peg hooks on there; laundry hangs below.
    /// </summary>
    public sealed class GardenArt : ITileArt
    {
        public string Name => "garden";

        /// <summary>The row of a cell the clothes line runs along.</summary>
        public const int Line = 3;

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Tile_Mailbox_", StringComparison.Ordinal)) Mailbox(C, Sprite.Substring(13));
            else if (Sprite.StartsWith("Tile_Potting_Pot_", StringComparison.Ordinal)) Pot(C, Named(Sprite.Substring(17)));
            else if (Sprite.StartsWith("home/garden/potting/", StringComparison.Ordinal)) Pot(C, Named(Word(Sprite.Substring(20))));
            else if (Sprite.StartsWith("home/garden/watering_Can/", StringComparison.Ordinal) || Sprite.StartsWith("home/garden/hide/watering_Can/", StringComparison.Ordinal))
                Can(C, Named(Word(Sprite.Split('/')[Sprite.Split('/').Length - 2])));
            else if (Sprite.StartsWith("Tile_Coat_Hanger_Pole_", StringComparison.Ordinal)) Pole(C, Sprite.Substring(22));
            else if (Sprite.StartsWith("Tile_Coat_Hanger_Line_", StringComparison.Ordinal)) Line_Piece(C, Sprite.Substring(22));
            else if (Sprite.StartsWith("Tile_Coat_Hanger_Hanger_", StringComparison.Ordinal)) Hanger(C, Sprite.Substring(24));
            else if (Sprite.StartsWith("Tile_Coat_Hanger_Socks_", StringComparison.Ordinal)) Socks(C, Sprite.Substring(23));
            else if (Sprite.StartsWith("Tile_Coat_Hanger_", StringComparison.Ordinal)) Laundry(C, Sprite.Substring(17));
            else return false;
            return true;
        }

        // "orange_A" as a colour word of a name: "Orange_A".
        static string Word(string Path_Word) => char.ToUpperInvariant(Path_Word[0]) + Path_Word.Substring(1);

        // ---- mailboxes, pots, cans ----

        static void Mailbox(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Bottom":
                    Post(C, 7, 9, 15, 3, Grey);
                    C.HLine(5, 11, 15, Tone.Line);
                    break;
                case "Top":
                    C.Ellipse(8f, 4.5f, 6f, 2.5f, Tone.Face);
                    C.Rect(2, 4, 12, 6, Tone.Face);
                    C.HLine(3, 12, 3, Tone.Lit);
                    C.HLine(2, 13, 9, Tone.Shade);
                    C.Outline(0.6f, Tone.Line);
                    break;
                default:
                    // The letter slot on the front (left) end, the flag raised on the right side.
                    C.Rect(3, 6, 3, 1, _Palette._grey._85);
                    C.VLine(12, 1, 6, _Palette._grey._60);
                    C.Rect(13, 1, 3, 2, _Palette._red._3);
                    C.Set(13, 1, _Palette._red._2);
                    break;
            }
        }

        // A flower pot in its colour with soil at its rim; a flower stands three pixels up in it.
        static void Pot(TileCanvas C, Color Colour)
        {
            var k = Of(Colour);
            C.Rect(3, 9, 10, 2, k.lit);
            for (int y = 11; y <= 15; y++) C.HLine(4 + (y - 11) / 3, 11 - (y - 11) / 3, y, k.face);
            C.VLine(10, 11, 14, k.shade);
            C.HLine(4, 11, 9, _Palette._brown.b._4);
            C.Outline(0.6f, k.line);
        }

        static void Can(TileCanvas C, Color Colour)
        {
            var k = Of(Colour);
            Panel(C, 3, 7, 10, 13, k);
            C.Line(10, 10, 14, 5, k.face);
            C.Line(10, 11, 14, 6, k.shade);
            C.Rect(13, 4, 2, 2, k.lit);
            C.Line(4, 7, 6, 4, k.line);
            C.Line(6, 4, 9, 4, k.line);
            C.Line(9, 4, 9, 7, k.line);
        }

        // ---- the clothes line ----

        // A post; the top of a column has a knob to tie the rope round, or a fork the line lies in.
        static void Pole(TileCanvas C, string Part)
        {
            bool top = Part.StartsWith("Top", StringComparison.Ordinal) || Part.StartsWith("Single", StringComparison.Ordinal);
            bool foot = Part == "Bottom" || Part.StartsWith("Single", StringComparison.Ordinal);
            Post(C, 6, top ? Line + 1 : 0, 15, 4, Grey);
            if (top)
            {
                if (Part.EndsWith("_Furcal", StringComparison.Ordinal))
                {
                    C.Line(6, Line + 1, 4, Line - 2, Tone.Face);
                    C.Line(9, Line + 1, 11, Line - 2, Tone.Face);
                    C.Set(5, Line, Tone.Lit);
                    C.Set(10, Line, Tone.Shade);
                    C.Outline(0.6f, Tone.Line);
                }
                else Flat(C, 5, Line - 1, 10, Line + 1, Tone.Face, Tone.Line);
            }
            if (foot) { C.HLine(4, 11, 14, Tone.Shade); C.HLine(4, 11, 15, Tone.Line); }
        }

        // The line on a pole's cell: coming in from a side (its name is the end the pole is) and tied round the pole
        // with a knot, or lying in the fork.
        static void Line_Piece(TileCanvas C, string Part)
        {
            if (Part == "Single") { C.HLine(0, 15, Line, Tone.Face); return; }
            bool from_Left = Part.StartsWith("Right", StringComparison.Ordinal) || Part.StartsWith("Middle", StringComparison.Ordinal);
            bool to_Right = Part.StartsWith("Left", StringComparison.Ordinal) || Part.StartsWith("Middle", StringComparison.Ordinal);
            if (from_Left) C.HLine(0, 7, Line, Tone.Face);
            if (to_Right) C.HLine(8, 15, Line, Tone.Face);
            if (Part.EndsWith("_Rope", StringComparison.Ordinal))
            {
                // The knot round the post.
                C.Rect(5, Line - 1, 6, 3, Tone.Face);
                C.Set(7, Line, Tone.Dark);
                C.Set(8, Line, Tone.Dark);
                C.Outline(0.6f, Tone.Dark);
            }
            else C.HLine(5, 10, Line, Tone.Face);
        }

        // A coat hanger hooked on the line (or its hook free), a shirt hanger, or a clothes peg.
        static void Hanger(TileCanvas C, string Part)
        {
            bool joint = Part.EndsWith("_Joint", StringComparison.Ordinal);
            if (Part.StartsWith("Peg", StringComparison.Ordinal))
            {
                C.Rect(7, Line - 2, 2, 6, Tone.Face);
                C.VLine(7, Line - 2, Line + 3, Tone.Lit);
                C.Outline(0.6f, Tone.Line);
                if (!joint) C.Clear(7, Line);
                return;
            }
            // The hook over the line, or open when there is no line.
            C.Set(8, Line - 1, Tone.Face);
            C.Set(joint ? 7 : 9, Line - 1, Tone.Face);
            C.Set(joint ? 7 : 9, Line, Tone.Face);
            C.VLine(8, Line, Line + 1, Tone.Face);
            if (Part.StartsWith("Full", StringComparison.Ordinal))
            {
                C.Line(8, Line + 1, 2, Line + 4, Tone.Face);
                C.Line(8, Line + 1, 13, Line + 4, Tone.Face);
                C.HLine(2, 13, Line + 4, Tone.Face);
            }
            else
            {
                C.Line(8, Line + 1, 3, Line + 3, Tone.Face);
                C.Line(8, Line + 1, 12, Line + 3, Tone.Face);
                C.Set(3, Line + 4, Tone.Face);
                C.Set(12, Line + 4, Tone.Face);
            }
            C.Outline(0.6f, Tone.Dark);
        }

        // Laundry below the hanger or peg, white and grey for its colour; the quilt hangs over the line itself.
        static void Laundry(TileCanvas C, string Kind)
        {
            int t = Line + 4;
            switch (Kind)
            {
                case "Shirt":
                case "Shirt_Yellow":
                    if (Kind == "Shirt_Yellow")
                    {
                        // A sunny shirt: yellow with an orange sun on its front.
                        C.Rect(4, t, 8, 8, _Palette._yellow._2);
                        C.Disc(8f, t + 4f, 1.6f, _Palette._orange.a._3);
                        break;
                    }
                    C.Rect(4, t, 8, 8, Tone.Face);
                    C.Rect(1, t, 3, 4, Tone.Face);
                    C.Rect(12, t, 3, 4, Tone.Face);
                    C.HLine(6, 9, t, Tone.Shade);
                    C.VLine(11, t + 1, t + 7, Tone.Shade);
                    C.HLine(4, 11, t, Tone.Lit);
                    break;
                case "Trousers":
                    C.Rect(3, t, 10, 3, Tone.Face);
                    C.Rect(3, t + 3, 4, 6, Tone.Face);
                    C.Rect(9, t + 3, 4, 6, Tone.Face);
                    C.HLine(3, 12, t, Tone.Shade);
                    C.VLine(6, t + 3, t + 8, Tone.Shade);
                    break;
                case "Shorts":
                    C.Rect(3, t, 10, 3, Tone.Face);
                    C.Rect(3, t + 3, 4, 2, Tone.Face);
                    C.Rect(9, t + 3, 4, 2, Tone.Face);
                    C.HLine(3, 12, t, Tone.Shade);
                    break;
                case "Dress":
                    for (int y = t; y <= 15; y++)
                    {
                        int half = y < t + 3 ? 3 : 3 + (y - t - 2) / 2;
                        C.HLine(8 - half, 7 + half, y, Tone.Face);
                    }
                    C.HLine(5, 10, t + 3, Tone.Shade);
                    C.Set(6, t, Tone.Lit);
                    C.Set(9, t, Tone.Lit);
                    break;
                case "Overalls":
                    C.VLine(4, t, t + 2, Tone.Face);
                    C.VLine(11, t, t + 2, Tone.Face);
                    C.Rect(4, t + 2, 8, 4, Tone.Face);
                    C.Rect(4, t + 6, 3, 3, Tone.Face);
                    C.Rect(9, t + 6, 3, 3, Tone.Face);
                    C.Rect(6, t + 3, 4, 2, Tone.Lit);
                    break;
                case "Waistcoat":
                    C.Rect(4, t, 3, 7, Tone.Face);
                    C.Rect(9, t, 3, 7, Tone.Face);
                    C.HLine(4, 11, t + 6, Tone.Face);
                    C.Set(6, t + 2, Tone.Dark);
                    C.Set(6, t + 4, Tone.Dark);
                    break;
                case "Panties":
                    C.Rect(4, t - 1, 8, 2, Tone.Face);
                    C.Rect(6, t + 1, 4, 2, Tone.Face);
                    C.HLine(4, 11, t - 1, Tone.Lit);
                    break;
                case "Bra":
                    C.Disc(5.5f, t + 0.5f, 2f, Tone.Face);
                    C.Disc(10.5f, t + 0.5f, 2f, Tone.Face);
                    C.HLine(2, 13, t - 2, Tone.Face);
                    break;
                case "Towel":
                    C.Rect(3, t - 1, 10, 10, Tone.Face);
                    for (int y = t + 1; y <= t + 7; y += 3) C.HLine(3, 12, y, Tone.Lit);
                    C.HLine(3, 12, t + 8, Tone.Shade);
                    break;
                case "Quilt":
                    // Folded over the line: the back half dark, the front half lit, hanging to the cell's foot.
                    C.Rect(0, Line, 16, 13, Tone.Face);
                    C.HLine(0, 15, Line, Tone.Lit);
                    for (int x = 3; x < 16; x += 5) C.VLine(x, Line + 2, 15, Tone.Shade);
                    C.HLine(0, 15, 15, Tone.Shade);
                    C.Edge(Tone.Line, (x, y) => y == Line || y == 15);
                    return;
                case "Quilt_Line":
                    C.HLine(0, 15, Line, Tone.Face);
                    return;
                default:
                    throw new ArgumentException(Kind);
            }
            C.Outline(0.6f, Tone.Line);
        }

        // A pair of white socks, their toes and stripes in a colour.
        static void Socks(TileCanvas C, string Kind)
        {
            var c = Kind == "White_Grey_Light" ? _Palette._grey._30 : Kind == "White_Red" ? _Palette._red._3
                : Kind == "White_Green_B" ? _Palette._green.b._3 : _Palette._blue.b._3;
            int t = Line + 1;
            foreach (int x in new[] { 3, 9 })
            {
                C.Rect(x, t, 3, 7, _Palette.white);
                C.Rect(x, t + 6, 5, 2, _Palette.white);
                C.HLine(x, x + 2, t + 2, c);
                C.Rect(x + 3, t + 6, 2, 2, c);
            }
            C.Outline(0.6f, _Palette._grey._50);
        }
    }
}
