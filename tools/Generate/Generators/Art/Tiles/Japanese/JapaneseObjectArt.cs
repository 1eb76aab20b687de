using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.FurnishPaint;

namespace Zuno.Generate
{
    /// <summary>
    /// Japanese objects. The lucky cat raises its paw over three frames and winks on the fourth; a taiko is its barrel,
    /// its skin, its cradle and its stand; a stack of lanterns is one tall lantern, capped at its top and foot. The
    /// carp flag's pieces are one cell each: a carp is a head (its mouth open towards the pole), body pieces and a
    /// tail, its outline moving up and down a pixel as the wind takes it.
    /// </summary>
    public sealed class JapaneseObjectArt : ITileArt
    {
        public string Name => "japanese_object";

        const string table = "japanese/_object/";

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Tile_Maneki_Neko_", StringComparison.Ordinal)) Lucky_Cat(C, Sprite.Substring(17, Sprite.LastIndexOf('_') - 17), Frame(Sprite));
            else if (Sprite.StartsWith("Tile_Cushion_Kneel_", StringComparison.Ordinal)) Cushion(C, Sprite);
            else if (Sprite.StartsWith("Tile_Taiko_", StringComparison.Ordinal)) Taiko(C, Sprite.Substring(11));
            else if (Sprite.StartsWith("Tile_Japanese_Lantern_", StringComparison.Ordinal)) Lantern(C, Sprite);
            else if (Sprite.StartsWith("Tile_Flag_Carp_", StringComparison.Ordinal)) Carp_Flag(C, Sprite.Substring(15));
            else if (Sprite.StartsWith(table, StringComparison.Ordinal)) return Table(C, Sprite.Substring(table.Length));
            else return false;
            return true;
        }

        static bool Table(TileCanvas C, string Path)
        {
            var w = Path.Split('/');
            switch (w[0])
            {
                case "maneki_Neko":
                    if (w[1] == "tokonyann") Mascot(C);
                    else Lucky_Cat(C, Word(w[1]), 1);
                    return true;
                case "daruma": Daruma(C, w[1]); return true;
                case "zizou": Jizo(C, w[1]); return true;
                case "temple_Block": Temple_Block(C, w[1]); return true;
                case "hide":
                    if (w[1] == "temple_Block") { Temple_Block(C, w[2]); return true; }
                    // The left-facing carp flag pieces, for their table pictures: the right ones turned round.
                    Carp_Flag(C, w[2] == "_color" ? "Color_Single_1" : "Carp_" + Word(w[3]) + "_Head_Single_1");
                    C.Mirror();
                    return true;
                case "hang_Word": Hanging_Word(C, w[1]); return true;
                case "lantern": Gate(C); return true;
                case "flag_Carp":
                    Carp_Flag(C, w[1] == "pole" ? "Pole_Pole_Yellow_Top_Static" : w[1] == "_color" ? "Color_Single_1" : "Carp_" + Word(w[2]) + "_Head_Single_1");
                    return true;
            }
            return false;
        }

        static string Word(string Path_Word) => char.ToUpperInvariant(Path_Word[0]) + Path_Word.Substring(1);

        static readonly Color eye = _Palette._grey._95, blush = _Palette._pink.a._1, gold = _Palette._yellow._3;

        // ---- lucky cats and the mascot ----

        // A seated cat with a bell on a red collar, its left paw raised higher each frame; the fourth frame winks.
        static void Lucky_Cat(TileCanvas C, string Colour, int Frame_)
        {
            var fur = Colour == "Black" ? Of(_Palette._grey._80) : Colour == "Yellow" ? Of(_Palette._yellow._2) : Of(_Palette._grey._5);
            C.Ellipse(8f, 12f, 4.5f, 3.5f, fur.face);
            C.Disc(8f, 6.5f, 4f, fur.face);
            C.Rect(4, 1, 2, 3, fur.face);
            C.Rect(10, 1, 2, 3, fur.face);
            C.Set(4, 1, Color.clear);
            C.Set(11, 1, Color.clear);
            int paw = Frame_ == 2 ? 5 : Frame_ == 3 ? 3 : 7;
            C.Rect(12, paw, 3, 3, fur.face);
            C.HLine(4, 11, 10, _Palette._red._3);
            C.Set(8, 11, gold);
            C.Outline(0.6f, fur.line);
            var e = Colour == "Black" ? _Palette._yellow._2 : eye;
            if (Frame_ == 4) { C.HLine(5, 6, 6, e); C.HLine(9, 10, 6, e); }
            else { C.Set(6, 6, e); C.Set(9, 6, e); }
            C.Set(5, 8, blush);
            C.Set(10, 8, blush);
            C.Set(7, 8, fur.line);
            C.Set(8, 8, fur.line);
        }

        // A big friendly cat figure three cells square: its ears in the top row (the two you can stand on), its head
        // filling the middle row, its body and paws below.
        static void Mascot(TileCanvas C)
        {
            var fur = Of(_Palette._grey._5);
            var patch = _Palette._orange.b._2;
            C.Ellipse(24f, 38f, 16f, 10f, fur.face);
            C.Ellipse(24f, 23f, 20f, 9f, fur.face);
            // Pointed ears, one in each outer cell of the top row.
            foreach (int x in new[] { 3, 35 })
                for (int y = 4; y <= 16; y++)
                {
                    int half = (y - 4) / 2 + 1;
                    C.HLine(x + 5 - half, x + 4 + half, y, fur.face);
                    if (y > 7 && y < 15) C.HLine(x + 6 - half + 1, x + 3 + half - 1, y, _Palette._pink.a._1);
                }
            C.Ellipse(36f, 22f, 6f, 5f, patch);
            C.Rect(10, 30, 28, 2, _Palette._red._3);
            C.Disc(24f, 33f, 2.5f, gold);
            C.Ellipse(14f, 45f, 5f, 2.5f, fur.face);
            C.Ellipse(34f, 45f, 5f, 2.5f, fur.face);
            C.Outline(0.6f, fur.line);
            C.Disc(17f, 22f, 2f, eye);
            C.Disc(31f, 22f, 2f, eye);
            C.Set(16, 21, _Palette.white);
            C.Set(30, 21, _Palette.white);
            C.Ellipse(12f, 26f, 2f, 1f, blush);
            C.Ellipse(36f, 26f, 2f, 1f, blush);
            C.HLine(22, 25, 26, fur.line);
            C.Set(24, 25, _Palette._pink.a._2);
        }

        // ---- cushions and taiko ----

        // A square cushion seen from the side: its body and its top, plump or pressed down by someone kneeling.
        static void Cushion(TileCanvas C, string S)
        {
            if (Has(S, "_Stack_Up_"))
            {
                bool front = Has(S, "_Front");
                for (int k = 0; k < 3; k++)
                {
                    int y = 13 - k * 4;
                    if (front) { C.HLine(2, 13, y - 2, Tone.Lit); C.HLine(2, 13, y - 1, Tone.Face); }
                    else Flat(C, 1, y - 2, 14, y + 1, Tone.Shade, Tone.Line);
                }
                return;
            }
            if (Has(S, "_Back")) { Flat(C, 1, 11, 14, 14, Tone.Shade, Tone.Line); C.Set(7, 12, Tone.Dark); return; }
            bool pressed = Frame(S) == 2;
            C.Ellipse(8f, pressed ? 11f : 10f, 6.5f, pressed ? 1.2f : 2f, Tone.Face);
            C.HLine(4, 9, pressed ? 10 : 9, Tone.Lit);
            C.Outline(0.6f, Tone.Line);
        }

        static Ramp Drum_Wood(string Kind) => Kind switch
        {
            "Red" => Of(_Palette._red._3), "Black" => Of(_Palette._grey._85), "Soul" => Of(_Palette._grey._90), _ => Of(_Palette._brown.b._3),
        };

        // A taiko face on: the barrel round its skin, studded; the cradle holding it and the stand below.
        static void Taiko(TileCanvas C, string Part)
        {
            if (Part.StartsWith("Drum_Back", StringComparison.Ordinal))
            {
                string kind = Part.Length > 10 ? Part.Substring(10) : "";
                var w = Drum_Wood(kind);
                C.Ellipse(16f, 14f, 12f, 11f, w.face);
                C.Ellipse(13f, 8f, 6f, 3f, w.lit);
                C.Outline(0.6f, w.line);
                if (kind == "Soul")
                {
                    // Flames licking up the barrel.
                    for (int x = 6; x <= 26; x += 4) { C.Line(x, 22, x + 1, 18, _Palette._red._3); C.Set(x + 1, 21, _Palette._orange.a._3); }
                }
                return;
            }
            if (Part.StartsWith("Drum_Front", StringComparison.Ordinal))
            {
                string skin = Part.Length > 11 ? Part.Substring(11) : "";
                if (skin.Length > 0)
                {
                    var s = skin == "Orange_B" ? Of(_Palette._orange.b._1_5) : Of(_Palette._yellow._0_5);
                    C.Disc(16f, 14f, 8f, s.face);
                    C.Disc(14f, 12f, 3f, s.lit);
                    if (skin == "Soul")
                    {
                        // Three commas swirling round the middle.
                        C.Disc(16f, 10.5f, 1.8f, _Palette._red._3);
                        C.Disc(12.5f, 16f, 1.8f, _Palette._red._3);
                        C.Disc(19.5f, 16f, 1.8f, _Palette._red._3);
                        C.Line(16, 14, 18, 10, _Palette._red._3);
                    }
                    C.Outline(0.6f, s.line);
                }
                // The studs round the rim.
                for (int k = 0; k < 12; k++)
                {
                    double a = k * Math.PI / 6;
                    C.Set(16 + (int)Math.Round(Math.Cos(a) * 9.5), 14 + (int)Math.Round(Math.Sin(a) * 9.5), gold);
                }
                return;
            }
            if (Part == "Stand")
            {
                var wood = Of(_Palette._brown.b._4);
                C.Line(8, 24, 4, 31, wood.face);
                C.Line(24, 24, 28, 31, wood.face);
                C.Line(9, 24, 5, 31, wood.shade);
                C.Line(23, 24, 27, 31, wood.shade);
                C.Outline(0.6f, wood.line);
                return;
            }
            var f = Part == "Frame_Red" ? Of(_Palette._red._3) : Of(_Palette._brown.b._3);
            Panel(C, 4, 22, 27, 25, f);
            Post(C, 4, 10, 25, 3, f);
            Post(C, 25, 10, 25, 3, f);
        }

        // A paper lantern: dark caps at its top and foot (its back layer), its paper in two tones crossed by ribs. A
        // column of lanterns is one long lantern, capped only at its ends.
        static void Lantern(TileCanvas C, string S)
        {
            var (top, bottom) = Run_V(S);
            int t = top ? 2 : 0, b = bottom ? 13 : 15;
            if (Has(S, "_Back_"))
            {
                if (top) { Flat(C, 4, 0, 11, 2, Tone.Face, Tone.Line); C.Set(7, 0, Tone.Lit); }
                if (bottom) Flat(C, 4, 13, 11, 15, Tone.Face, Tone.Line);
                C.VLine(2, t, b, Tone.Line);
                C.VLine(13, t, b, Tone.Line);
                return;
            }
            bool front = Has(S, "_Front_");
            for (int y = t; y <= b; y++)
            {
                int half = top && y < 5 ? 4 + (y - t) / 2 : bottom && y > 10 ? 4 + (b - y) / 2 : 5;
                if (front) C.HLine(8 - half + 1, 6 + half - 1, y, y % 3 == 0 ? Tone.Face : Tone.Lit);
                else C.HLine(8 - half, 7 + half, y, y % 3 == 0 ? Tone.Dark : Tone.Shade);
            }
        }

        // The gate lantern: two red posts under a black-tiled roof, a great red lantern banded in black between them.
        static void Gate(TileCanvas C)
        {
            var red = Of(_Palette._red._3);
            var roof = Of(_Palette._grey._80);
            Post(C, 2, 8, 47, 6, red);
            Post(C, 56, 8, 47, 6, red);
            Panel(C, 0, 5, 63, 9, red);
            Panel(C, 0, 0, 63, 4, roof);
            for (int x = 3; x < 63; x += 5) C.VLine(x, 1, 3, roof.lit);
            C.Ellipse(32f, 28f, 13f, 14f, red.face);
            C.Ellipse(28f, 22f, 5f, 6f, red.lit);
            C.Outline(0.6f, red.line);
            Flat(C, 21, 11, 42, 14, roof.face, roof.line);
            Flat(C, 21, 42, 42, 45, roof.face, roof.line);
            C.Disc(32f, 28f, 4f, _Palette.white);
            C.Disc(32f, 28f, 2f, red.face);
        }

        // ---- daruma, jizo, temple blocks, hanging words ----

        static void Daruma(TileCanvas C, string Colour)
        {
            var body = Colour == "white" ? Of(_Palette._grey._5) : Colour == "black" ? Of(_Palette._grey._85) : Colour == "pink" ? Of(_Palette._pink.a._1_75) : Of(_Palette._red._3);
            C.Ellipse(8f, 9f, 6f, 6.5f, body.face);
            C.Ellipse(6f, 5f, 2.5f, 1.5f, body.lit);
            C.Ellipse(8f, 8f, 3.5f, 3f, _Palette._yellow._0_5);
            C.Outline(0.6f, body.line);
            C.Disc(6.5f, 7.5f, 1.2f, _Palette.white);
            C.Disc(9.5f, 7.5f, 1.2f, _Palette.white);
            C.Set(6, 7, eye);
            C.HLine(7, 9, 10, _Palette._grey._70);
            C.HLine(5, 11, 13, gold);
        }

        // A stone jizo: a round head, a red bib, sometimes a straw hat; the family is three of them side by side.
        static void Jizo(TileCanvas C, string Kind)
        {
            void One(int X, int Top, int Width)
            {
                var stone = Of(_Palette._grey._40);
                int h = 16 - Top;
                C.Ellipse(X + Width / 2f, Top + Width / 2.8f, Width / 3f, Width / 3f, stone.face);
                C.Ellipse(X + Width / 2f, 16 - h / 3f, Width / 2f - 0.5f, h / 2.5f, stone.face);
                C.Outline(0.6f, stone.line);
                float bib = Top + Width * 0.7f;
                C.Ellipse(X + Width / 2f, bib + 1.5f, Width / 3f, 1.8f, _Palette._red._3);
                C.Set(X + Width / 2 - 1, (int)(Top + Width / 2.8f), _Palette._grey._70);
                C.Set(X + Width / 2 + 1, (int)(Top + Width / 2.8f), _Palette._grey._70);
            }
            switch (Kind)
            {
                case "small": One(4, 6, 8); break;
                case "family": One(2, 4, 10); One(13, 6, 8); One(22, 8, 7); break;
                default:
                    One(2, 2, 12);
                    if (Kind == "middle_Hat_Bamboo")
                    {
                        C.Ellipse(8f, 3f, 7f, 2f, _Palette._yellow._1_5);
                        C.HLine(2, 13, 3, _Palette._orange.b._2_75);
                    }
                    break;
            }
        }

        // A temple block: the lacquered block on its cushion, a little bell tied beside it.
        static void Temple_Block(TileCanvas C, string Colour)
        {
            var block = Colour switch
            {
                "brown_B_Light" => Of(_Palette._brown.b._2), "brown_B" => Of(_Palette._brown.b._3), "brown_B_Dark" => Of(_Palette._brown.b._4),
                "black" => Of(_Palette._grey._85), "red" => Of(_Palette._red._3), "golden" => Of(_Palette._yellow._3), _ => Of(_Palette._pink.a._1_75),
            };
            var base_ = Colour == "red" ? Of(_Palette._grey._85) : Colour == "golden" ? Of(_Palette._red._2) : Colour == "pink" ? Of(_Palette._pink.a._2_5) : Of(_Palette._red._3);
            var bell = Colour == "golden" ? _Palette._yellow._2 : Colour == "pink" ? _Palette._pink.a._1 : _Palette._orange.b._3;
            Flat(C, 1, 12, 13, 15, base_.face, base_.line);
            C.HLine(2, 12, 13, base_.lit);
            C.Ellipse(7f, 8.5f, 5.5f, 4f, block.face);
            C.Ellipse(5f, 6.5f, 2.5f, 1.2f, block.lit);
            C.HLine(3, 9, 10, block.line);
            C.Outline(0.6f, block.line);
            C.VLine(14, 2, 8, _Palette._red._3);
            C.Disc(14f, 9.5f, 1.5f, bell);
        }

        // A hanging scroll on its rods, a word written on it in big brush strokes.
        static void Hanging_Word(TileCanvas C, string Word_)
        {
            var ink = _Palette._grey._90;
            Flat(C, 2, 2, 13, 29, _Palette._yellow._0_5, _Palette._brown.a._3);
            Flat(C, 1, 1, 14, 2, _Palette._brown.b._4, _Palette._brown.b._5);
            Flat(C, 1, 29, 14, 30, _Palette._brown.b._4, _Palette._brown.b._5);
            C.Line(7, 0, 5, 1, _Palette._grey._60);
            C.Line(8, 0, 10, 1, _Palette._grey._60);
            // Each word its own strokes: a bar, a sweep and a dot or a hook per character, in its own order.
            int seed = Word_ == "heart" ? 0 : Word_ == "skill" ? 1 : Word_ == "body" ? 2 : 3;
            for (int k = 0; k < 4; k++)
            {
                int y = 6 + k * 5, s = (seed + k) % 4;
                if (s != 1) C.HLine(5 + s % 2, 10 - s / 2, y, ink);
                C.Line(7 + s % 2, y - 2, 5 + s, y + 3, ink);
                if (s == 0 || s == 3) C.Line(9, y + 1, 11, y + 3 - s / 3, ink);
                else C.Set(10 - s, y + 2, ink);
            }
            C.Rect(9, 25, 2, 2, _Palette._red._3);
        }

        // ---- the carp flag ----

        static readonly Color pole_Yellow = _Palette._yellow._2_5, pole_Shade = _Palette._orange.b._2_5, rope = _Palette._grey._40;

        static readonly string[] pieces = { "Head_Joint", "Head_Single", "Tail", "Body_Middle", "Body_Start" };

        static Ramp Carp_Colour(string Word_) => Word_ switch
        {
            "Black" => Of(_Palette._grey._80), "Red" => Of(_Palette._red._3), "Orange_B" => Of(_Palette._orange.b._3), "Yellow" => Of(_Palette._yellow._2_5),
            "Green_A" => Of(_Palette._green.a._3), "Blue_A" => Of(_Palette._blue.a._2_5), "Purple_B" => Of(_Palette._purple.b._2), _ => Of(_Palette._pink.b._1_75),
        };

        static void Carp_Flag(TileCanvas C, string Part)
        {
            if (Part.StartsWith("Pole_Line_", StringComparison.Ordinal))
            {
                bool both = Has(Part, "_Double"), second = Part.EndsWith("_2", StringComparison.Ordinal);
                for (int x = both ? 0 : 8; x < 16; x++) C.Set(x, 3 + ((x + (second ? 2 : 0)) / 4 % 2), rope);
                return;
            }
            if (Part.StartsWith("Pole_Pole_Yellow_", StringComparison.Ordinal))
            {
                bool top = !Part.EndsWith("_Bottom", StringComparison.Ordinal);
                C.Rect(7, top ? 4 : 0, 2, top ? 12 : 16, pole_Yellow);
                C.VLine(8, top ? 4 : 0, 15, pole_Shade);
                if (!top) return;
                // A ball on top and the wind wheel under it, its arms turned between frames.
                C.Disc(8f, 1.5f, 1.5f, gold);
                bool turned = Part.EndsWith("_2", StringComparison.Ordinal);
                if (turned) { C.Line(5, 2, 10, 5, _Palette._red._3); C.Line(10, 2, 5, 5, _Palette._blue.b._3); }
                else { C.HLine(4, 11, 3, _Palette._red._3); C.VLine(8, 1, 6, _Palette._blue.b._3); }
                return;
            }
            var w = Part.Split('_');
            int frame = int.Parse(w[w.Length - 1], System.Globalization.CultureInfo.InvariantCulture);
            if (Part.StartsWith("Color_", StringComparison.Ordinal)) Streamer(C, w[1], frame);
            else
            {
                // "Carp_" + colour + piece + "_" + frame.
                string rest = Part.Substring(5, Part.LastIndexOf('_') - 5);
                string piece = Array.Find(pieces, p => rest.EndsWith("_" + p, StringComparison.Ordinal));
                Carp(C, Carp_Colour(rest.Substring(0, rest.Length - piece.Length - 1)), piece, frame);
            }
        }

        // Five bands of colour hanging from the line: the start tied on, the end trailing off, waving.
        static void Streamer(TileCanvas C, string Piece, int Frame_)
        {
            Color[] bands = { _Palette._blue.b._3, _Palette._red._3, _Palette._yellow._2_5, _Palette.white, _Palette._green.b._3 };
            bool start = Piece == "Start" || Piece == "Single", end = Piece == "End" || Piece == "Single";
            for (int x = 0; x < 16; x++)
            {
                int wave = (int)Math.Round(Math.Sin((x + Frame_ * 4) * Math.PI / 8));
                int top = 4 + wave, rows = 10;
                if (start && x < 2) { top = 3; rows = 2 + x * 4; }
                if (end && x > 12) rows -= (x - 12) * 2;
                for (int r = 0; r < rows; r++) C.Set(x, top + r, bands[Math.Min(4, r / 2)]);
            }
            C.Outline(0.6f, _Palette._grey._60);
        }

        // One piece of a carp swimming away from the pole (to the right): its head with the mouth ring and an eye, its
        // scaled body, or its tail fin; a lone head is a whole small carp.
        static void Carp(TileCanvas C, Ramp K, string Piece, int Frame_)
        {
            int Wave(int X) => (int)Math.Round(Math.Sin((X + Frame_ * 4) * Math.PI / 8) * 1.2);
            var belly = TileCanvas.Light(K.face, 0.55f);
            for (int x = 0; x < 16; x++)
            {
                int half = 4;
                if (Piece == "Head_Joint" && x < 3) half = 3;
                if (Piece == "Head_Single") half = x < 2 ? 3 : x > 11 ? Math.Max(1, 4 - (x - 11)) : 4;
                if (Piece == "Tail") half = x < 9 ? 4 - x / 4 : 2 + (x - 9) / 2;
                int cy = 8 + Wave(x);
                for (int y = cy - half; y < cy + half; y++) C.Set(x, y, y >= cy + half - 2 ? belly : y < cy - half + 2 ? K.lit : K.face);
            }
            if (Piece == "Tail") for (int x = 10; x < 16; x += 2) C.Clear(x, 8 + Wave(x));
            // Scales: a scatter of darker arcs along the body.
            if (Piece.StartsWith("Body", StringComparison.Ordinal) || Piece == "Head_Joint")
                for (int x = Piece == "Head_Joint" ? 8 : 1; x < 15; x += 3)
                    for (int k = -2; k <= 1; k += 3) C.Set(x, 8 + Wave(x) + k, K.shade);
            if (Piece.StartsWith("Head", StringComparison.Ordinal))
            {
                int cy = 8 + Wave(3);
                C.VLine(0, cy - 3, cy + 2, _Palette.white);
                C.Disc(4.5f, cy - 1f, 1.6f, _Palette.white);
                C.Set(4, cy - 1, eye);
            }
            if (Piece == "Body_Start") C.Line(3, 8 + Wave(3) + 3, 6, 8 + Wave(6) + 5, K.shade);
            C.Outline(0.6f, K.line);
        }
    }
}
