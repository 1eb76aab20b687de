using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The stage: a vibraphone in four layers (legs, bars, the frame behind and the rail with its tubes in front,
    /// grey where tinted), a drum kit in four layers (the rug or forest floor, the drums in their colour, the
    /// cymbals and snare at rest or struck, the stool), trumpets in seventeen colourings loose and held, the three
    /// stands, and the pianos with their chair.
    /// </summary>
    public sealed class StageArt : TownFamily
    {
        public override string Name => "stage";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Front_Place", "Tile_Vibraphone_"), ("Tile_Front_Place", "Tile_Drum_Kit_"), ("Tile_Front_Place", "Tile_Trumpet_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("Tile_Vibraphone_", StringComparison.Ordinal)) Vibraphone(C, Sprite.Substring("Tile_Vibraphone_".Length));
            else if (Sprite.StartsWith("Tile_Drum_Kit_", StringComparison.Ordinal)) Drum_Kit(C, Sprite.Substring("Tile_Drum_Kit_".Length));
            else if (Sprite.StartsWith("Tile_Trumpet_Stand_", StringComparison.Ordinal)) Stand(C, Sprite.Substring("Tile_Trumpet_Stand_".Length).Replace("_Joint", ""), true);
            else if (Sprite.StartsWith("Tile_Trumpet_", StringComparison.Ordinal)) Trumpet_Held(C, Sprite.Substring("Tile_Trumpet_".Length));
            else if (Sprite.StartsWith("stage/trumpet/stand/", StringComparison.Ordinal)) Stand(C, Stand_Word(Sprite.Substring("stage/trumpet/stand/".Length)), false);
            else if (Sprite.StartsWith("stage/trumpet/right/", StringComparison.Ordinal)) Trumpet(C, Sprite.Substring("stage/trumpet/right/".Length), false);
            else if (Sprite.StartsWith("stage/hide/trumpet/left/", StringComparison.Ordinal)) Trumpet(C, Sprite.Substring("stage/hide/trumpet/left/".Length), true);
            else if (Sprite == "stage/piano/chair_Black") Piano_Chair(C);
            else if (Sprite.Contains("/piano/")) Piano(C, Sprite.Contains("triangle"), Sprite.EndsWith("right", StringComparison.Ordinal) ? 1 : Sprite.EndsWith("left", StringComparison.Ordinal) ? -1 : 0);
            else return false;
            return true;
        }

        static string Stand_Word(string Path) => Path == "ball_Yellow" ? "Ball_Yellow" : Path == "rocket" ? "Rocket" : "Column";

        // A ramp of four tones round a base colour: lit, base, shade, line.
        static (Color lit, Color face, Color shade, Color line) Ramp(Color Base) =>
            (TileCanvas.Light(Base, 0.45f), Base, TileCanvas.Shade(Base, 0.72f), TileCanvas.Shade(Base, 0.45f));

        // ---- the vibraphone, 32 x 16: bars over a frame on two legs, tubes hanging below ----

        static void Vibraphone(TileCanvas C, string Part)
        {
            switch (Part)
            {
                case "Holder":
                    // Two legs with a crossbar and little wheels, grey for the holder's colour.
                    foreach (int x in new[] { 4, 26 })
                    {
                        C.Rect(x, 9, 2, 5, F);
                        C.VLine(x, 9, 13, L);
                        C.Disc(x + 1f, 14.5f, 1.2f, M);
                    }
                    C.HLine(6, 25, 12, M);
                    C.Outline(0, K);
                    break;
                case "Keyboard":
                    // Metal bars, long at the low end, short at the high end, on the real colour of the bars.
                    var (bl, bf, bs, bk) = Ramp(_Palette._grey._20);
                    for (int b = 0; b < 9; b++)
                    {
                        int x = 2 + b * 3, top = 2 + b / 3;
                        C.Rect(x, top, 2, 7 - top, bf);
                        C.VLine(x, top, 6, bl);
                        C.Set(x + 1, 6, bs);
                    }
                    C.Outline(0, bk);
                    break;
                case "Frame_Back":
                    C.Rect(1, 6, 30, 3, F);
                    C.HLine(1, 30, 6, L);
                    C.HLine(1, 30, 8, S);
                    C.Outline(0, K);
                    break;
                case "Frame_Front":
                    // The front rail and the resonator tubes, longer under the low bars.
                    C.Rect(1, 8, 30, 2, F);
                    C.HLine(1, 30, 8, L);
                    for (int t = 0; t < 9; t++)
                    {
                        int x = 3 + t * 3, bottom = 14 - t / 2;
                        C.VLine(x, 10, bottom, M);
                    }
                    C.Outline(0, K);
                    break;
            }
        }

        // ---- the drum kit, 32 x 32 ----

        static Color Kit_Color(string Word) => Word switch
        {
            "Red" => _Palette._red._2_5,
            "Orange_A" => _Palette._orange.a._2_5,
            "Yellow" => _Palette._yellow._2,
            "Green_B" => _Palette._green.b._2_5,
            "Blue_B" => _Palette._blue.b._2_5,
            "Purple_B" => _Palette._purple.b._2,
            "Pink_A" => _Palette._pink.a._1_75,
            "Black" => _Palette._grey._80,
            _ => _Palette._brown.b._2_5,
        };

        static void Drum_Kit(TileCanvas C, string Part)
        {
            if (Part.StartsWith("Back_", StringComparison.Ordinal)) Kit_Floor(C, Part.EndsWith("Forest", StringComparison.Ordinal));
            else if (Part.StartsWith("Sit_", StringComparison.Ordinal)) Kit_Stool(C, Part.EndsWith("Forest", StringComparison.Ordinal));
            else if (Part.StartsWith("Middle", StringComparison.Ordinal)) Kit_Drums(C, Part.Length > 7 ? Part.Substring(7) : "");
            else if (Part.StartsWith("Front", StringComparison.Ordinal)) Kit_Cymbals(C, Part.Length > 6 ? Part.Substring(6) : "Static");
        }

        // A rug under the kit, or a mossy forest floor with a leafy bush behind.
        static void Kit_Floor(TileCanvas C, bool Forest)
        {
            if (!Forest)
            {
                var (l, f, s, k) = Ramp(_Palette._red._3);
                C.Rect(1, 27, 30, 4, f);
                C.HLine(1, 30, 27, l);
                for (int x = 3; x < 30; x += 4) C.Set(x, 29, _Palette._yellow._1);
                C.HLine(1, 30, 30, s);
                C.Outline(0, k);
                return;
            }
            var (gl, gf, gs, gk) = Ramp(_Palette._green.a._3);
            C.Ellipse(8f, 14f, 7f, 6f, gs);
            C.Ellipse(24f, 12f, 7.5f, 7f, gs);
            C.Ellipse(7f, 12.5f, 5f, 4f, gf);
            C.Ellipse(23f, 10.5f, 5.5f, 5f, gf);
            C.Set(5, 10, gl); C.Set(6, 10, gl); C.Set(21, 8, gl); C.Set(22, 8, gl); C.Set(20, 9, gl);
            C.Rect(0, 27, 32, 5, gf);
            C.HLine(0, 31, 27, gl);
            for (int x = 1; x < 32; x += 3) C.Set(x, 26, gf);
            C.Rect(0, 30, 32, 2, _Palette._brown.b._3);
            C.Outline(0, gk);
        }

        static void Kit_Stool(TileCanvas C, bool Forest)
        {
            if (Forest)
            {
                // A tree stump with its rings.
                var (l, f, s, k) = Ramp(_Palette._brown.b._2_5);
                C.Rect(2, 24, 7, 6, f);
                C.VLine(2, 24, 29, l);
                C.VLine(8, 24, 29, s);
                C.Ellipse(5.5f, 24f, 3.5f, 1.5f, _Palette._brown.b._1_5);
                C.Set(5, 24, _Palette._brown.b._2_5);
                C.Outline(0, k);
                return;
            }
            // A round stool: a padded seat on a chrome leg.
            C.VLine(5, 26, 30, _Palette._grey._30);
            C.HLine(3, 7, 30, _Palette._grey._45);
            C.Rect(2, 24, 7, 2, _Palette._grey._80);
            C.HLine(2, 8, 24, _Palette._grey._65);
            C.Outline(0, _Palette._grey._95);
        }

        // The drums: the bass drum facing out with a white head, two toms on it and the floor tom at the right.
        static void Kit_Drums(TileCanvas C, string Word)
        {
            bool rainbow = Word == "Color";
            Color shell = Kit_Color(Word);
            var (l, f, s, k) = Ramp(shell);
            Color head = _Palette._grey._5, head_Shade = _Palette._grey._20;
            // Floor tom at the right: a shell with a head on top and little legs.
            C.Rect(23, 18, 7, 8, f);
            C.VLine(23, 18, 25, l);
            C.VLine(29, 18, 25, s);
            C.Ellipse(26.5f, 17.5f, 3.5f, 1.2f, head);
            C.VLine(24, 26, 28, _Palette._grey._45);
            C.VLine(28, 26, 28, _Palette._grey._45);
            // Two toms on the bass drum.
            foreach (int x in new[] { 11, 18 })
            {
                C.Rect(x, 12, 5, 4, f);
                C.VLine(x, 12, 15, l);
                C.Ellipse(x + 2f, 11.5f, 2.6f, 1f, head);
            }
            // The bass drum: a round shell, its white head and a band.
            C.Disc(16f, 21f, 7.5f, f);
            C.Disc(16f, 21f, 6f, head);
            C.Disc(16.5f, 21.5f, 4.5f, head_Shade);
            C.Disc(15.5f, 20.5f, 4.2f, head);
            C.HLine(11, 21, 21, rainbow ? _Palette._red._2 : shell);
            if (rainbow)
            {
                C.HLine(11, 21, 20, _Palette._yellow._2);
                C.HLine(11, 21, 22, _Palette._blue.a._2);
            }
            C.Set(12, 16, l); C.Set(13, 15, l);
            if (rainbow)
                C.Each((x, y, c) => c == f ? (x < 16 ? _Palette._red._2 : x < 22 ? _Palette._green.a._2_5 : _Palette._blue.a._2) : c);
            C.Outline(0, k);
        }

        // Cymbals on stands, the hi-hat and the snare; a struck piece dips and shows a little burst of lines.
        static void Kit_Cymbals(TileCanvas C, string Hit)
        {
            Color brass = _Palette._yellow._2_5, brass_Light = _Palette._yellow._1, brass_Dark = _Palette._orange.b._3, pole = _Palette._grey._40;
            void Cymbal(int X, int Y, int Half, bool Tilted)
            {
                C.HLine(X - Half, X + Half, Y, brass);
                C.HLine(X - Half + 1, X + Half - 1, Y - 1, brass_Light);
                C.Set(X, Y - 2, brass_Dark);
                if (Tilted) { C.Set(X - Half, Y + 1, brass); C.Set(X + Half, Y - 1, brass); }
                C.Set(X - Half - 1, Y, brass_Dark);
                C.Set(X + Half + 1, Y, brass_Dark);
            }
            void Burst(int X, int Y)
            {
                C.Set(X, Y - 3, _Palette.white); C.Set(X, Y - 4, _Palette.white);
                C.Set(X - 3, Y - 2, _Palette.white); C.Set(X + 3, Y - 2, _Palette.white);
                C.Set(X - 4, Y - 3, _Palette.white); C.Set(X + 4, Y - 3, _Palette.white);
            }
            // Crash at the left, ride at the right, on thin poles.
            bool crash = Hit == "1", ride = Hit == "2";
            C.VLine(7, 8, 26, pole);
            Cymbal(7, crash ? 8 : 7, 5, crash);
            C.VLine(26, 8, 16, pole);
            Cymbal(26, ride ? 8 : 7, 5, ride);
            // Hi-hat at the far left: two cymbals that close ("_3_1") and open ("_3_2").
            bool hat = Hit.StartsWith("3", StringComparison.Ordinal);
            C.VLine(2, 16, 28, pole);
            Cymbal(2, 17, 2, false);
            Cymbal(2, hat && Hit == "3_2" ? 14 : 16, 2, false);
            // The snare in front: a short silver shell with a white head.
            bool snare = Hit == "4";
            int sy = snare ? 23 : 22;
            C.Rect(8, sy, 6, 3, _Palette._grey._25);
            C.HLine(8, 13, sy + 2, _Palette._grey._45);
            C.HLine(8, 13, sy - 1, _Palette._grey._5);
            C.VLine(9, sy + 3, 28, pole);
            C.VLine(12, sy + 3, 28, pole);
            C.Outline(0, _Palette._grey._85);
            if (crash) Burst(7, 6);
            if (ride) Burst(26, 6);
            if (hat) Burst(2, Hit == "3_2" ? 14 : 16);
            if (snare) Burst(11, sy);
            if (Hit == "5") Burst(26, 16);
        }

        // ---- trumpets ----

        // The body colour and the colour of the bell and valves, by colour name.
        static (Color body, Color trim) Trumpet_Colors(string Word) => Word switch
        {
            "golden" or "Golden" => (_Palette._yellow._2_5, _Palette._orange.b._2),
            "silver" or "Silver" => (_Palette._grey._20, _Palette._grey._35),
            "green_Light" or "Green_Light" => (_Palette._green.a._1_5, _Palette._green.a._2_5),
            "blue_Light" or "Blue_Light" => (_Palette._blue.a._1, _Palette._blue.a._2),
            "red" or "Red" => (_Palette._red._2_5, _Palette._red._3_5),
            "orange_B" or "Orange_B" => (_Palette._orange.b._2_5, _Palette._orange.b._3_5),
            "green_A" or "Green_A" => (_Palette._green.a._3, _Palette._green.a._4),
            "blue_A" or "Blue_A" => (_Palette._blue.a._2_5, _Palette._blue.a._3_5),
            "purple_B" or "Purple_B" => (_Palette._purple.b._2, _Palette._purple.b._3),
            "pink_A" or "Pink_A" => (_Palette._pink.a._1_75, _Palette._pink.a._2_75),
            "black" or "Black" => (_Palette._grey._80, _Palette._grey._90),
            "yellow__White" or "Yellow_White" => (_Palette._yellow._2, _Palette._grey._5),
            "yellow__Orange_B" or "Yellow_Orange_B" => (_Palette._yellow._2, _Palette._orange.b._2_5),
            "yellow__Green_Light" or "Yellow_Green_Light" => (_Palette._yellow._2, _Palette._green.a._1_5),
            "blue_Light__Blue_A" or "Blue_Light_Blue_A" => (_Palette._blue.a._1, _Palette._blue.a._2_5),
            "pink_A__Red" or "Pink_A_Red" => (_Palette._pink.a._1_75, _Palette._red._2_5),
            "black__Red" or "Black_Red" => (_Palette._grey._80, _Palette._red._2_5),
            _ => throw new ArgumentException("no trumpet colour " + Word),
        };

        // A trumpet lying bell right on a 16 x 9 strip: mouthpiece, the looped tube, three valves and the flared bell.
        static TileCanvas Trumpet_Strip(string Word)
        {
            var (body, trim) = Trumpet_Colors(Word);
            Color lit = TileCanvas.Light(body, 0.55f), shade = TileCanvas.Shade(body, 0.75f);
            var t = new TileCanvas(16, 9);
            // The loop of tube under the valves.
            t.HLine(3, 11, 5, body);
            t.HLine(4, 10, 7, shade);
            t.Set(3, 6, body); t.Set(11, 6, shade);
            // Mouthpiece.
            t.HLine(0, 2, 5, trim);
            t.Set(0, 4, trim); t.Set(0, 6, trim);
            // Three valves standing on the tube, with caps.
            foreach (int x in new[] { 5, 7, 9 })
            {
                t.VLine(x, 2, 6, body);
                t.Set(x, 1, trim);
                t.Set(x, 2, lit);
            }
            // The bell, flaring to the right.
            t.HLine(11, 12, 5, body);
            t.VLine(13, 4, 6, body);
            t.VLine(14, 3, 7, trim);
            t.VLine(15, 2, 8, trim);
            t.Set(13, 4, lit);
            t.HLine(4, 10, 5, lit);
            t.Outline(0, TileCanvas.Shade(body, 0.45f));
            return t;
        }

        static void Trumpet(TileCanvas C, string Word, bool Left)
        {
            C.Stamp(Trumpet_Strip(Word), 0, 5);
            if (Left) C.Mirror();
        }

        // The trumpet held in a stand: the theme turns this picture a quarter (270 degrees) and puts its centre at
        // (12.5, -8) pixels from the centre of the stand's top cell, so the trumpet is drawn off centre where that turn
        // and shift bring it into the stand's cradle (the window screenshots show it standing there, bell up).
        static void Trumpet_Held(TileCanvas C, string Word)
        {
            var strip = Trumpet_Strip(Word);
            float cx = C.Width / 2f, cy = C.Height / 2f;
            for (int sy = 0; sy < strip.Height; sy++)
                for (int sx = 0; sx < strip.Width; sx++)
                {
                    if (!strip.Ink(sx, sy)) continue;
                    // Where the pixel belongs, from the cell's centre (y up), then from the picture's centre.
                    float wx = -8f + sx + 0.5f, wy = 8f - sy - 0.5f;
                    float dx = wx - 12.5f, dy = wy + 8f;
                    // Undo the quarter turn: a turn of 270 degrees anticlockwise maps (a, b) to (b, -a).
                    float a = -dy, b = dx;
                    int px = (int)MathF.Floor(cx + a), py = (int)MathF.Floor(cy - b);
                    C.Set(px, py, strip.Get(sx, sy));
                }
        }

        // ---- stands, 16 x 32: a column with a cradle, a pole with a yellow ball, a little rocket ----

        static void Stand(TileCanvas C, string Kind, bool Joint)
        {
            Color pole = _Palette._grey._35, pole_Light = _Palette._grey._15, pole_Dark = _Palette._grey._55;
            switch (Kind)
            {
                case "Column":
                    {
                        var (l, f, s, k) = Ramp(_Palette._brown.b._2_5);
                        C.Rect(5, 12, 6, 17, f);
                        C.VLine(5, 12, 28, l);
                        C.VLine(10, 12, 28, s);
                        C.Rect(3, 9, 10, 3, f);
                        C.HLine(3, 12, 9, l);
                        C.Rect(3, 28, 10, 4, f);
                        C.HLine(3, 12, 28, l);
                        C.HLine(3, 12, 31, s);
                        C.Outline(0, k);
                        break;
                    }
                case "Ball_Yellow":
                    {
                        C.Rect(7, 12, 2, 17, pole);
                        C.VLine(7, 12, 28, pole_Light);
                        C.Ellipse(8f, 30f, 5f, 1.6f, pole_Dark);
                        C.HLine(4, 11, 29, pole);
                        var (l, f, s, k) = Ramp(_Palette._yellow._2);
                        C.Disc(8f, 12f, 3.5f, f);
                        C.Set(6, 10, l); C.Set(7, 10, l);
                        C.Set(10, 14, s);
                        C.Outline(0, _Palette._grey._80);
                        break;
                    }
                default:
                    {
                        // A rocket on three fins, its window at the middle.
                        var (l, f, s, k) = Ramp(_Palette._grey._10);
                        C.Rect(5, 13, 6, 14, f);
                        C.Ellipse(8f, 12.5f, 3f, 3.5f, f);
                        C.VLine(5, 12, 26, l);
                        C.VLine(10, 13, 26, s);
                        C.Rect(2, 23, 3, 7, _Palette._red._2_5);
                        C.Rect(11, 23, 3, 7, _Palette._red._2_5);
                        C.Rect(7, 26, 2, 4, _Palette._red._3);
                        C.Set(8, 9, _Palette._red._2_5);
                        C.Disc(8f, 18f, 1.6f, _Palette._blue.a._1_5);
                        C.Set(7, 17, _Palette._blue.a._0_5);
                        C.Rect(6, 30, 4, 2, _Palette._orange.b._2);
                        C.Outline(0, _Palette._grey._70);
                        break;
                    }
            }
            // The cradle the trumpet rests in: two prongs at the top; a held trumpet shows clips closing on it.
            C.VLine(3, 4, 9, pole); C.VLine(12, 4, 9, pole);
            C.HLine(3, 12, 9, pole_Dark);
            C.Set(3, 3, pole_Light); C.Set(12, 3, pole_Light);
            if (Joint) { C.Set(4, 4, pole_Dark); C.Set(11, 4, pole_Dark); }
        }

        // ---- pianos and the chair ----

        // An upright piano face on (or turned to a side), or a grand piano with its lid raised.
        static void Piano(TileCanvas C, bool Triangle, int Facing)
        {
            Color body = _Palette._grey._85, lit = _Palette._grey._70, dark = _Palette._grey._95, key = _Palette._grey._5;
            if (!Triangle)
            {
                if (Facing == 0)
                {
                    C.Rect(2, 4, 28, 26, body);
                    C.HLine(2, 29, 4, lit);
                    C.VLine(2, 4, 29, lit);
                    C.Rect(4, 7, 24, 6, dark);
                    C.Rect(4, 7, 3, 1, lit);
                    C.Rect(1, 14, 30, 4, body);
                    C.HLine(2, 29, 15, key);
                    C.HLine(2, 29, 16, key);
                    for (int x = 3; x < 29; x += 2) if (x % 7 != 0) C.Set(x, 15, dark);
                    C.Rect(4, 29, 2, 3, dark);
                    C.Rect(26, 29, 2, 3, dark);
                }
                else
                {
                    // Seen from the side: a tall slim case with the keyboard jutting out toward the face.
                    C.Rect(8, 4, 12, 26, body);
                    C.VLine(8, 4, 29, lit);
                    C.Rect(20, 14, 6, 3, body);
                    C.HLine(20, 25, 14, key);
                    C.Rect(9, 29, 2, 3, dark);
                    C.Rect(17, 29, 2, 3, dark);
                    if (Facing < 0) C.Mirror();
                }
            }
            else
            {
                // A grand piano: the curved case, its raised lid and the keys toward the viewer.
                C.Rect(3, 14, 26, 8, body);
                C.Ellipse(22f, 18f, 8f, 4f, body);
                C.HLine(3, 28, 14, lit);
                C.Line(4, 13, 24, 3, dark);
                C.Line(5, 13, 25, 4, lit);
                C.VLine(24, 4, 13, dark);
                C.HLine(3, 12, 22, key);
                for (int x = 4; x < 12; x += 2) C.Set(x, 22, dark);
                C.Rect(4, 23, 2, 9, dark);
                C.Rect(25, 21, 2, 11, dark);
                C.Rect(14, 21, 2, 11, dark);
                if (Facing < 0) C.Mirror();
            }
            C.Outline(0, _Palette.black);
        }

        static void Piano_Chair(TileCanvas C)
        {
            Color body = _Palette._grey._85, lit = _Palette._grey._70;
            C.Rect(2, 7, 12, 3, body);
            C.HLine(2, 13, 7, lit);
            C.Rect(3, 10, 2, 6, body);
            C.Rect(11, 10, 2, 6, body);
            C.Outline(0, _Palette.black);
        }
    }
}
