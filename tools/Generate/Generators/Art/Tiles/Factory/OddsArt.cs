using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The small themes: treasure boxes closed and open, sand clocks running in three frames, crosses, barber poles
    /// (the stripes that scroll and the glass with its caps), portal doors with a turning swirl, discs, floppy disks
    /// of two sizes, and the life buoys, helms and anchor. Grey where the theme tints, the named colour where the
    /// name carries it.
    /// </summary>
    public sealed class OddsArt : TownFamily
    {
        public override string Name => "odds";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Front_Other", "Tile_Treasure_Box_"), ("Tile_Front_Other", "Tile_Sand_Clock_"), ("Tile_Back_Place_Other", "Tile_Cross_"),
            ("Tile_Front_Other", "Tile_Barber_Roller_"), ("Tile_Front_Other", "Tile_Portal_Door_"), ("Tile_Front_Other", "Tile_Disc_"),
            ("Tile_Front_Other", "Tile_Flappy_Disk_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            int frame = Math.Max(1, TileArt.Frame(Sprite));
            string s = TileArt.Frame(Sprite) > 0 ? Sprite.Substring(0, Sprite.LastIndexOf('_')) : Sprite;
            if (s.StartsWith("Tile_Treasure_Box_", StringComparison.Ordinal)) Treasure_Box(C, s.Substring("Tile_Treasure_Box_".Length), frame == 2);
            else if (s.StartsWith("Tile_Sand_Clock_", StringComparison.Ordinal)) Sand_Clock(C, s.Substring("Tile_Sand_Clock_".Length), frame);
            else if (s.StartsWith("Tile_Cross_", StringComparison.Ordinal)) Cross(C, s.EndsWith("Back", StringComparison.Ordinal));
            else if (s == "Tile_Barber_Roller_Back") Barber_Stripes(C);
            else if (s.StartsWith("Tile_Barber_Roller_Front_", StringComparison.Ordinal)) Barber_Glass(C, s.Substring("Tile_Barber_Roller_Front_".Length));
            else if (s.StartsWith("Tile_Portal_Door_", StringComparison.Ordinal)) Portal(C, s.Substring("Tile_Portal_Door_".Length), frame);
            else if (s.StartsWith("Tile_Disc_", StringComparison.Ordinal)) Disc(C, s.Substring("Tile_Disc_".Length), frame);
            else if (s.StartsWith("Tile_Flappy_Disk_35_", StringComparison.Ordinal)) Floppy_35(C, s.Substring("Tile_Flappy_Disk_35_".Length), frame);
            else if (s.StartsWith("Tile_Flappy_Disk_525_", StringComparison.Ordinal)) Floppy_525(C, s.Substring("Tile_Flappy_Disk_525_".Length));
            else if (Sprite.StartsWith("digital/disc/", StringComparison.Ordinal)) Disc(C, Table_Word(Sprite), 1);
            else if (Sprite.StartsWith("other/sand_Clock/", StringComparison.Ordinal)) Sand_Clock(C, Table_Word(Sprite), 1);
            else if (Sprite.StartsWith("other/life_Buoy/", StringComparison.Ordinal)) Life_Buoy(C, Sprite.EndsWith("_2", StringComparison.Ordinal));
            else if (Sprite.StartsWith("other/helm/", StringComparison.Ordinal)) Helm(C, Sprite.EndsWith("black", StringComparison.Ordinal));
            else if (Sprite == "other/anchor/black") Anchor(C);
            else return false;
            return true;
        }

        // The colour word of a table name as the theme's sprite names write it: "other/sand_Clock/orange_B" is Orange_B.
        static string Table_Word(string Sprite)
        {
            string w = Sprite.Substring(Sprite.LastIndexOf('/') + 1);
            return char.ToUpperInvariant(w[0]) + w.Substring(1);
        }

        static (Color lit, Color face, Color shade, Color line) Ramp(Color Base) =>
            (TileCanvas.Light(Base, 0.45f), Base, TileCanvas.Shade(Base, 0.72f), TileCanvas.Shade(Base, 0.45f));

        // ---- treasure boxes: the wooden chest (back), its front planks and lid, and the metal bands and lock ----

        static void Treasure_Box(TileCanvas C, string Part, bool Open)
        {
            switch (Part)
            {
                case "Back":
                    // The body; open, the lid's inside stands up behind it.
                    C.Rect(1, 8, 14, 7, F);
                    if (Open)
                    {
                        C.Rect(2, 1, 12, 6, S);
                        C.HLine(2, 13, 1, M);
                    }
                    C.HLine(1, 14, 14, S);
                    C.Outline(0, K);
                    break;
                case "Silver":
                case "Golden":
                    {
                        Color metal = Part == "Golden" ? _Palette._yellow._2 : _Palette._grey._25, hi = Part == "Golden" ? _Palette._yellow._0_5 : _Palette.white;
                        Color dark = Part == "Golden" ? _Palette._orange.b._3 : _Palette._grey._50;
                        // Corner bands down the body, and the lock plate with its keyhole.
                        C.VLine(2, Open ? 8 : 4, 14, metal);
                        C.VLine(13, Open ? 8 : 4, 14, metal);
                        C.Rect(6, 7, 4, 4, metal);
                        C.HLine(6, 9, 7, hi);
                        C.Set(7, 9, dark); C.Set(8, 9, dark);
                        C.Set(7, 10, dark);
                        if (Open)
                        {
                            // Coins heaped inside, catching the light.
                            Color coin = _Palette._yellow._1_5;
                            C.HLine(3, 12, 7, coin);
                            C.HLine(4, 11, 6, coin);
                            C.Set(5, 5, coin); C.Set(9, 5, coin); C.Set(7, 6, _Palette.white); C.Set(10, 6, _Palette.white);
                        }
                        else { C.Set(2, 4, hi); C.Set(13, 4, dark); }
                        break;
                    }
                default:
                    {
                        // The front: planks of the body and, closed, the domed lid; a named colour paints it so.
                        bool named = Part != "Front";
                        Color base_ = Part.EndsWith("Orange_B", StringComparison.Ordinal) ? _Palette._orange.b._2 : Part.EndsWith("Red", StringComparison.Ordinal) ? _Palette._red._1_5 : F;
                        var (l, f, sh, k) = named ? Ramp(base_) : (L, F, S, K);
                        C.Rect(3, 9, 10, 5, f);
                        C.HLine(3, 12, 11, sh);
                        C.HLine(3, 12, 9, l);
                        if (!Open)
                        {
                            C.Rect(2, 4, 12, 4, f);
                            C.HLine(3, 12, 3, f);
                            C.HLine(3, 12, 4, l);
                            C.HLine(2, 13, 7, sh);
                        }
                        else C.HLine(2, 13, 7, k);
                        if (!named) C.Set(5, 12, M);
                        break;
                    }
            }
        }

        // ---- sand clocks: wooden caps and posts round two glass bulbs; the sand runs down over three frames ----

        static Color Sand(string Word) => Word switch
        {
            "Orange_B" => _Palette._orange.b._2,
            "Green_A" => _Palette._green.a._2_5,
            "Blue_A" => _Palette._blue.a._2,
            _ => _Palette._pink.a._1_75,
        };

        static void Sand_Clock(TileCanvas C, string Word, int Frame)
        {
            Color wood = _Palette._brown.b._2_5, wood_Light = _Palette._brown.b._1_5, glass = _Palette._blue.a._0_25, sand = Sand(Word);
            // Glass: two bulbs meeting at a waist.
            for (int y = 3; y <= 12; y++)
            {
                int half = y <= 7 ? 4 - (y - 3) * 3 / 4 : 1 + (y - 8) * 3 / 4;
                C.HLine(8 - half - 1, 8 + half, y, glass);
            }
            // Sand: less above and more below each frame, and the thin stream between.
            int top_Rows = 4 - Frame, bottom_Rows = Frame + 1;
            for (int r = 0; r < top_Rows; r++) { int y = 7 - r; int half = 4 - (y - 3) * 3 / 4; C.HLine(8 - half, 8 + half - 1, y, sand); }
            for (int r = 0; r < bottom_Rows; r++) { int y = 12 - r; int half = 1 + (y - 8) * 3 / 4; C.HLine(8 - half, 8 + half - 1, y, sand); }
            C.Set(7, 8 + (Frame % 2), sand);
            C.Set(7, 10 - (Frame % 2), TileCanvas.Light(sand, 0.3f));
            C.Outline(0, _Palette._grey._40);
            // Caps and posts.
            C.Rect(2, 1, 12, 2, wood);
            C.HLine(2, 13, 1, wood_Light);
            C.Rect(2, 13, 12, 2, wood);
            C.HLine(2, 13, 13, wood_Light);
            C.VLine(2, 3, 12, wood);
            C.VLine(13, 3, 12, wood);
            C.Outline(0, _Palette._brown.b._4);
        }

        // ---- crosses: the back is the shaded rim, the front the lit face ----

        static void Cross(TileCanvas C, bool Back)
        {
            if (Back)
            {
                C.Rect(6, 2, 4, 29, F);
                C.Rect(1, 8, 14, 4, F);
                C.Edge(K);
                C.Outline(0, K);
                return;
            }
            C.Rect(7, 3, 2, 27, F);
            C.Rect(2, 9, 12, 2, F);
            C.VLine(7, 3, 29, L);
            C.HLine(2, 13, 9, L);
        }

        // ---- barber poles ----

        // Red, white and blue bands winding round the glass; eight pixels a turn so the scroll loops on 32.
        static void Barber_Stripes(TileCanvas C)
        {
            for (int y = 0; y < C.Height; y++)
                for (int x = 4; x <= 11; x++)
                {
                    int band = ((y + x) % 8 + 8) % 8;
                    Color c = band < 3 ? _Palette._red._2 : band == 4 || band == 5 ? _Palette._blue.a._2 : _Palette.white;
                    if (x == 4) c = TileCanvas.Light(c, 0.4f);
                    if (x == 11) c = TileCanvas.Shade(c, 0.75f);
                    C.Set(x, y, c);
                }
        }

        // The glass sides and a shine over the stripes, with a chrome cap at an open top and a base at an open bottom.
        static void Barber_Glass(TileCanvas C, string Word)
        {
            Ends_Vertical(Word, out bool top, out bool bottom);
            Color chrome = _Palette._grey._20, chrome_Dark = _Palette._grey._50, line = _Palette._grey._70;
            C.VLine(3, 0, 31, line);
            C.VLine(12, 0, 31, line);
            C.VLine(5, 0, 31, new Color(1f, 1f, 1f, 0.55f));
            if (top)
            {
                C.Rect(3, 0, 10, 4, chrome);
                C.HLine(4, 11, 0, _Palette.white);
                C.HLine(3, 12, 3, chrome_Dark);
                C.Disc(8f, 0.5f, 1.5f, chrome_Dark);
            }
            if (bottom)
            {
                C.Rect(3, 28, 10, 4, chrome);
                C.HLine(2, 13, 30, chrome_Dark);
                C.HLine(2, 13, 31, line);
                C.HLine(4, 11, 28, _Palette.white);
            }
        }

        // ---- portal doors: a dark hollow (back), a swirl that turns (middle, front) and the stone arch (door) ----

        static void Portal(TileCanvas C, string Part, int Frame)
        {
            float cx = 7.5f, cy = 17f;
            switch (Part)
            {
                case "Back":
                    C.Ellipse(cx, cy, 6f, 13f, S);
                    C.Ellipse(cx, cy, 4.5f, 11f, D);
                    break;
                case "Middle":
                case "Front":
                    {
                        // Three arms of a spiral, a third of a turn apart, each frame turned a ninth further.
                        bool front = Part == "Front";
                        for (int arm = 0; arm < 3; arm++)
                            for (float t = 0f; t < 1f; t += 0.02f)
                            {
                                float a = t * 5f + arm * 2.094f + Frame * 0.698f * (front ? -1f : 1f);
                                float r = front ? 1f + t * 3.5f : 2f + t * 4f;
                                int x = (int)MathF.Round(cx + MathF.Cos(a) * r), y = (int)MathF.Round(cy + MathF.Sin(a) * r * 2.1f);
                                C.Set(x, y, front ? L : M);
                            }
                        if (front) C.Disc(cx, cy, 1.2f, _Palette.white);
                        break;
                    }
                default:
                    {
                        // The arch of stone blocks round the opening, and a step.
                        Color stone = _Palette._grey._35, stone_Light = _Palette._grey._15, stone_Dark = _Palette._grey._60;
                        for (int y = 0; y < 32; y++)
                            for (int x = 0; x < 16; x++)
                            {
                                float dx = (x + 0.5f - 8f) / 8f, dy = (y + 0.5f - 17f) / 15f;
                                float d = dx * dx + dy * dy, inner = ((x + 0.5f - 8f) / 6.2f) * ((x + 0.5f - 8f) / 6.2f) + ((y + 0.5f - 17f) / 13.2f) * ((y + 0.5f - 17f) / 13.2f);
                                if (d <= 1f && inner > 1f && y < 30) C.Set(x, y, (x + y / 4) % 4 == 0 ? stone_Dark : x < 8 ? stone_Light : stone);
                            }
                        C.Rect(0, 29, 16, 3, stone);
                        C.HLine(0, 15, 29, stone_Light);
                        C.Outline(0, _Palette._grey._80);
                        break;
                    }
            }
        }

        // ---- discs: a shiny round disc of its colour with a centre hole; picture 2 has its shine turned ----

        static Color Disc_Color(string Word) => Word switch
        {
            "White" => _Palette._grey._10, "Yellow" => _Palette._yellow._2, "Green" => _Palette._green.a._2_5, "Blue" => _Palette._blue.a._2,
            "Red" => _Palette._red._2_5, "Pink" => _Palette._pink.a._1_75, "Purple" => _Palette._purple.b._2, "Brown" => _Palette._brown.b._2_5,
            _ => _Palette._grey._80,
        };

        static void Disc(TileCanvas C, string Word, int Frame)
        {
            var (l, f, s, k) = Ramp(Disc_Color(Word));
            C.Disc(7.5f, 7.5f, 6.5f, f);
            C.Disc(8f, 8f, 5.5f, s);
            C.Disc(7.5f, 7.5f, 5f, f);
            // The shine: a bright streak across one quarter, the other way round on picture 2.
            if (Frame == 1) { C.Line(4, 4, 6, 6, l); C.Line(3, 6, 5, 7, l); C.Set(10, 11, l); }
            else { C.Line(10, 4, 12, 6, l); C.Line(4, 11, 6, 12, l); }
            C.Disc(7.5f, 7.5f, 2f, _Palette._grey._25);
            C.Disc(7.5f, 7.5f, 1f, Color.clear);
            C.Clear(7, 7); C.Clear(8, 7); C.Clear(7, 8); C.Clear(8, 8);
            C.Outline(0, k);
        }

        // ---- floppy disks ----

        static void Floppy_35(TileCanvas C, string Part, int Frame)
        {
            switch (Part)
            {
                case "Back":
                    // The plastic case with one cut corner.
                    C.Rect(2, 2, 12, 12, F);
                    C.Clear(13, 2);
                    C.HLine(2, 12, 2, L);
                    C.VLine(2, 2, 13, L);
                    C.HLine(3, 13, 13, S);
                    C.Outline(0, K);
                    break;
                case "Front":
                    // The paper label.
                    C.Rect(4, 8, 8, 5, _Palette.white);
                    C.HLine(5, 10, 10, _Palette._grey._25);
                    C.HLine(5, 9, 11, _Palette._grey._25);
                    break;
                default:
                    // The metal shutter; slid open it shows the brown disk.
                    C.Rect(5, 2, 6, 5, _Palette._grey._20);
                    C.HLine(5, 10, 2, _Palette._grey._5);
                    C.VLine(10, 2, 6, _Palette._grey._45);
                    if (Frame == 2) C.Rect(7, 3, 2, 3, _Palette._brown.b._3_5);
                    else C.Rect(7, 3, 2, 3, _Palette._grey._45);
                    break;
            }
        }

        static void Floppy_525(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Back":
                    // The flat sleeve.
                    C.Rect(1, 1, 14, 14, F);
                    C.HLine(1, 14, 1, L);
                    C.VLine(1, 1, 14, L);
                    C.Outline(0, K);
                    C.Set(14, 14, S);
                    break;
                case "Label":
                    C.Rect(3, 2, 7, 3, _Palette.white);
                    C.HLine(4, 8, 3, _Palette._grey._25);
                    break;
                default:
                    // The disk through the sleeve: the hub hole and the long read slot.
                    C.Disc(7.5f, 8.5f, 2f, F);
                    C.Clear(7, 8); C.Clear(8, 8); C.Clear(7, 9); C.Clear(8, 9);
                    C.Rect(7, 11, 2, 3, F);
                    C.Set(12, 7, F);
                    break;
            }
        }

        // ---- life buoys, helms and the anchor, in their own colours ----

        static void Life_Buoy(TileCanvas C, bool Orange)
        {
            Color band = Orange ? _Palette._orange.b._2 : _Palette._red._2_5, white = _Palette._grey._5;
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    float dx = x + 0.5f - 8f, dy = y + 0.5f - 8f, d = MathF.Sqrt(dx * dx + dy * dy);
                    if (d > 7f || d < 3.5f) continue;
                    // Four bands of colour between white, as a buoy is painted.
                    float a = MathF.Atan2(dy, dx) + MathF.PI / 4f;
                    int q = (int)MathF.Floor((a + MathF.PI * 2f) / (MathF.PI / 2f)) % 4;
                    Color c = q % 2 == 0 ? band : white;
                    if (dx + dy < -4f) c = TileCanvas.Light(c, 0.35f);
                    if (dx + dy > 5f) c = TileCanvas.Shade(c, 0.8f);
                    C.Set(x, y, c);
                }
            C.Outline(0, _Palette._grey._70);
        }

        static void Helm(TileCanvas C, bool Black)
        {
            Color wood = Black ? _Palette._grey._80 : _Palette._brown.b._2_5, light = TileCanvas.Light(wood, 0.35f), dark = TileCanvas.Shade(wood, 0.6f);
            float c = 15.5f;
            // Eight spokes with round grips past the rim.
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4f;
                C.Line((int)c, (int)c, (int)MathF.Round(c + MathF.Cos(a) * 14f), (int)MathF.Round(c + MathF.Sin(a) * 14f), wood);
                C.Disc(c + MathF.Cos(a) * 13.5f, c + MathF.Sin(a) * 13.5f, 1.6f, light);
            }
            for (int y = 0; y < 32; y++)
                for (int x = 0; x < 32; x++)
                {
                    float dx = x + 0.5f - 16f, dy = y + 0.5f - 16f, d = MathF.Sqrt(dx * dx + dy * dy);
                    if (d <= 10.5f && d >= 8.5f) C.Set(x, y, dx + dy < 0 ? light : wood);
                }
            C.Disc(15.5f, 15.5f, 3f, wood);
            C.Disc(15.5f, 15.5f, 1.5f, _Palette._yellow._2);
            C.Outline(0, dark);
        }

        static void Anchor(TileCanvas C)
        {
            Color iron = _Palette._grey._70, light = _Palette._grey._50, dark = _Palette._grey._90;
            C.Disc(7.5f, 4f, 2.5f, iron);
            C.Disc(7.5f, 4f, 1f, Color.clear);
            C.Clear(7, 4); C.Clear(8, 4);
            C.Rect(7, 6, 2, 20, iron);
            C.VLine(7, 6, 25, light);
            C.Rect(3, 9, 10, 2, iron);
            // The curved arms ending in flukes.
            for (int x = 1; x <= 14; x++)
            {
                float dx = x + 0.5f - 8f;
                int y = (int)MathF.Round(20f + MathF.Sqrt(MathF.Max(0f, 49f - dx * dx)));
                C.Set(x, y, iron);
                C.Set(x, y + 1, dx < 0 ? light : iron);
            }
            // Flukes: little arrowheads at the arms' tips.
            C.Rect(0, 20, 3, 2, iron); C.Set(1, 19, iron);
            C.Rect(13, 20, 3, 2, iron); C.Set(14, 19, iron);
            C.Outline(0, dark);
        }
    }
}
