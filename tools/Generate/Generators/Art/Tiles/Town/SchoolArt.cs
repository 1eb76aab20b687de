using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The school: chalk boards in a wooden frame that join into a big board, desks and chairs in grey for their
    /// colours on metal legs, a ceiling fan whose blades turn in three frames, compasses in parts, and the swinging
    /// balls of the desk toy. The eye chart is drawn whole, as the tile table names it.
    /// </summary>
    public sealed class SchoolArt : TownFamily
    {
        public override string Name => "school";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Back_Place_Other", "Tile_Blackboard_"), ("Tile_Front_Place", "Tile_School_"), ("Tile_Front_Place", "Tile_Fan_Ceiling"),
            ("Tile_Front_Place", "Tile_Compass_"), ("Tile_Front_Place", "Tile_Inertia_Ball_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("school/", StringComparison.Ordinal)) { Eye_Chart(C); return true; }
            if (Sprite.StartsWith("Tile_Blackboard_", StringComparison.Ordinal)) Blackboard(C, Sprite.StartsWith("Tile_Blackboard_Green", StringComparison.Ordinal),
                Sprite.Substring(Sprite.StartsWith("Tile_Blackboard_Green", StringComparison.Ordinal) ? "Tile_Blackboard_Green".Length : "Tile_Blackboard_Black".Length));
            else if (Sprite.StartsWith("Tile_School_Table_", StringComparison.Ordinal)) Desk(C, Words(Sprite, "Tile_School_Table_"));
            else if (Sprite.StartsWith("Tile_School_Chair_", StringComparison.Ordinal)) Chair(C, Words(Sprite, "Tile_School_Chair_"));
            else if (Sprite.StartsWith("Tile_Fan_Ceiling", StringComparison.Ordinal)) Fan(C, Sprite.EndsWith("_Static", StringComparison.Ordinal) ? 0 : TileArt.Frame(Sprite));
            else if (Sprite.StartsWith("Tile_Compass_", StringComparison.Ordinal)) Compass(C, Words(Sprite, "Tile_Compass_"));
            else if (Sprite.StartsWith("Tile_Inertia_Ball_", StringComparison.Ordinal)) Inertia_Ball(C, Sprite);
            else return false;
            return true;
        }

        // ---- chalk boards ----

        static void Blackboard(TileCanvas C, bool Green, string Suffix)
        {
            OfficeArt.Open_Sides(Suffix, out bool t, out bool b, out bool l, out bool r);
            Color face = Green ? _Palette._green.b._4_5 : _Palette._grey._80, speck = Green ? _Palette._green.b._4 : _Palette._grey._75;
            Color wood = _Palette._brown.b._2_5, wood_Light = _Palette._brown.b._1_75, wood_Dark = _Palette._brown.b._3_5;
            C.Fill(face);
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                    if (TileCanvas.Noise(x, y, 11) < 0.08f) C.Set(x, y, speck);
            // A little chalk.
            C.HLine(4, 7, 6, _Palette._grey._10);
            C.Set(9, 8, _Palette._grey._15);
            C.Set(10, 7, _Palette._grey._15);
            if (t) { C.HLine(0, 15, 0, wood_Dark); C.HLine(0, 15, 1, wood_Light); }
            if (l) { C.VLine(0, 0, 15, wood_Dark); C.VLine(1, t ? 1 : 0, 15, wood_Light); }
            if (r) { C.VLine(15, 0, 15, wood_Dark); C.VLine(14, t ? 1 : 0, 15, wood); }
            if (b)
            {
                C.HLine(0, 15, 13, wood_Light);
                C.HLine(0, 15, 14, wood);
                C.HLine(0, 15, 15, wood_Dark);
                C.Rect(3, 12, 2, 1, _Palette.white);
                C.Rect(6, 12, 2, 1, _Palette._yellow._1);
            }
        }

        // ---- desks: metal legs, then the top's edge and face ----

        static readonly Color leg = _Palette._grey._40, leg_Light = _Palette._grey._25, leg_Line = _Palette._grey._65;

        static void Desk(TileCanvas C, string[] W)
        {
            if (W[1] == "Bottom")
            {
                bool a = W[0] == "A";
                bool l = a, r = a;
                if (!a) Ends(W[2], out l, out r);
                void Leg(int x) { C.VLine(x, 6, 15, leg_Line); C.VLine(x + 1, 6, 15, leg_Light); C.VLine(x + 2, 6, 15, leg_Line); }
                if (l) Leg(1);
                if (r) Leg(12);
                // A shelf for books under an A desk; a rail under a long one.
                if (a) { C.Rect(3, 8, 10, 2, leg); C.HLine(3, 12, 10, leg_Line); }
                else C.HLine(l ? 3 : 0, r ? 12 : 15, 12, leg_Line);
                return;
            }
            bool back = W[1] == "Back";
            Ends(W[2], out bool ol, out bool or);
            if (back) Box(C, 0, 4, 15, 6, F, true, true, ol, or);
            else Box(C, ol ? 1 : 0, 3, or ? 14 : 15, 4, F, true, false, ol, or);
        }

        // ---- chairs: a metal frame, the backrest and the seat ----

        static void Chair(TileCanvas C, string[] W)
        {
            string way = W[0], part = string.Join("_", W, 1, W.Length - 1);
            bool front = way == "Front";
            if (part == "Back")
            {
                if (front)
                {
                    C.VLine(3, 1, 15, leg_Line); C.VLine(12, 1, 15, leg_Line);
                    C.VLine(4, 9, 15, leg_Light); C.VLine(11, 9, 15, leg_Line);
                }
                else
                {
                    C.VLine(3, 1, 15, leg_Line);
                    C.VLine(4, 1, 15, leg_Light);
                    C.VLine(11, 9, 15, leg_Line);
                    C.HLine(3, 11, 9, leg_Line);
                }
            }
            else if (part == "Front_Back")
            {
                if (front) Box(C, 3, 1, 12, 6, F);
                else Box(C, 2, 1, 5, 7, F);
            }
            else
            {
                if (front) Box(C, 2, 8, 13, 10, F);
                else Box(C, 3, 8, 12, 9, F);
            }
            if (way == "Left") C.Mirror();
        }

        // ---- the ceiling fan: a rod from the ceiling, a hub and two blades seen from the side ----

        static void Fan(TileCanvas C, int Frame)
        {
            Color rod = _Palette._grey._50, hub = _Palette._grey._25, hub_Dark = _Palette._grey._55, blade = _Palette._brown.b._2, blade_Dark = _Palette._brown.b._3;
            C.VLine(7, 0, 4, rod);
            C.VLine(8, 0, 4, _Palette._grey._35);
            // Blades look long, then shorter as they turn toward and away from us.
            int reach = Frame == 0 || Frame == 1 ? 7 : Frame == 2 ? 5 : 2;
            C.Rect(8 - reach, 7, reach * 2, 2, blade);
            C.HLine(8 - reach, 7 + reach, 8, blade_Dark);
            C.Disc(8f, 7f, 2.3f, hub);
            C.HLine(6, 9, 9, hub_Dark);
            C.Outline(0, _Palette._grey._70);
            if (Frame == 0) C.Set(8, 11, _Palette._grey._60);
        }

        // ---- compasses ----

        static Color Border_Colour(string W) => W switch
        {
            "White" => _Palette._grey._10, "Grey" => _Palette._grey._45, "Black" => _Palette._grey._85, "Brown" => _Palette._brown.b._3,
            "Yellow" => _Palette._yellow._2_5, "Red" => _Palette._red._2_75, "Blue" => _Palette._blue.a._2_5, _ => _Palette._pink.a._1_5,
        };

        static void Compass(TileCanvas C, string[] W)
        {
            switch (W[0])
            {
                case "Surface":
                    // The dial in grey for its colour, with the four marks.
                    C.Disc(8f, 8f, 6.2f, F);
                    C.Set(8, 3, S); C.Set(8, 12, S); C.Set(3, 8, S); C.Set(12, 8, S);
                    C.Set(5, 5, L);
                    break;
                case "Border":
                    Color ring = Border_Colour(W[1]);
                    C.Disc(8f, 8f, 7.6f, ring);
                    C.Disc(8f, 8f, 6.2f, Color.clear);
                    C.Each((x, y, c) => c.a > 0f && x + y < 11 ? TileCanvas.Light(c, 0.35f) : c.a > 0f && x + y > 20 ? TileCanvas.Shade(c, 0.75f) : c);
                    C.Each((x, y, c) => c.a > 0f && (x - 7.5f) * (x - 7.5f) + (y - 7.5f) * (y - 7.5f) < 36.5f ? Color.clear : c);
                    C.Rect(7, 0, 2, 1, TileCanvas.Shade(ring, 0.7f));
                    break;
                case "Hand":
                    string kind = string.Join("_", W, 1, W.Length - 1);
                    Color north = kind == "Pink" ? _Palette._pink.a._2_5 : _Palette._red._2_5;
                    Color south = kind switch { "Red_White" => _Palette._grey._10, "Red_Blue" => _Palette._blue.a._2_5, "Red_Black" => _Palette._grey._85,
                        "Red_Yellow" => _Palette._yellow._2, _ => _Palette._pink.a._0_75 };
                    for (int y = 3; y <= 7; y++) C.HLine(8 - (y - 2) / 2, 7 + (y - 2) / 2, y, north);
                    for (int y = 8; y <= 12; y++) C.HLine(8 - (13 - y) / 2, 7 + (13 - y) / 2, y, south);
                    C.Set(7, 4, TileCanvas.Light(north, 0.5f));
                    break;
                default:
                    C.Disc(8f, 8f, 1.2f, W[1] == "Yellow" ? _Palette._yellow._2 : _Palette._grey._15);
                    C.Set(8, 8, _Palette._grey._60);
                    break;
            }
        }

        // ---- the swinging balls: silver balls on strings, the end ones swinging out in turn, under a frame ----

        static void Inertia_Ball(TileCanvas C, string Sprite)
        {
            if (Sprite.EndsWith("_Front", StringComparison.Ordinal))
            {
                // The frame: a base, two posts and a bar.
                Box(C, 1, 14, 14, 15, F);
                Box(C, 2, 2, 3, 13, F, true, false);
                Box(C, 12, 2, 13, 13, F, true, false);
                Box(C, 2, 2, 13, 3, F);
                return;
            }
            int frame = Sprite.EndsWith("_Static", StringComparison.Ordinal) ? 0 : TileArt.Frame(Sprite);
            // How far the left and the right ball have swung out, in pixels.
            int right_Out = frame == 2 || frame == 4 ? 2 : frame == 3 ? 3 : 0, left_Out = frame == 6 ? 2 : 0;
            Color ball = _Palette._grey._35, ball_Light = _Palette.white, ball_Dark = _Palette._grey._60, line = _Palette._grey._70;
            for (int k = 0; k < 5; k++)
            {
                // Five balls touching in a row, each on its string from the bar; the end ones swing out and up.
                int x = 4 + k * 2, y = 10;
                if (k == 0) { x -= left_Out; y -= left_Out / 2; }
                if (k == 4) { x += right_Out; y -= right_Out / 2; }
                C.Line(4 + k * 2, 4, x, y - 1, line);
                C.Rect(x, y, 2, 2, ball);
                C.Set(x, y, ball_Light);
                C.Set(x + 1, y + 1, ball_Dark);
            }
        }

        // ---- the eye chart: rows of letters getting smaller ----

        static void Eye_Chart(TileCanvas C)
        {
            Solid(C, 1, 0, 14, 31, _Palette.white, _Palette.white, _Palette._grey._15, _Palette._grey._40);
            Color ink = _Palette._grey._90;
            // A big E, then rings open one way or another, then small marks.
            C.Rect(5, 3, 5, 1, ink); C.Rect(5, 5, 4, 1, ink); C.Rect(5, 7, 5, 1, ink); C.Rect(5, 3, 1, 5, ink);
            foreach (var (x, y, gap) in new[] { (4, 11, 0), (9, 11, 1), (4, 16, 2), (9, 16, 3) })
            {
                C.Rect(x, y, 3, 3, ink);
                C.Set(x + 1, y + 1, _Palette.white);
                int gx = gap == 0 ? x + 2 : gap == 1 ? x : x + 1, gy = gap < 2 ? y + 1 : gap == 2 ? y : y + 2;
                C.Set(gx, gy, _Palette.white);
            }
            for (int x = 4; x <= 11; x += 2) C.Set(x, 21, ink);
            for (int x = 4; x <= 11; x += 2) C.Set(x, 24, ink);
            C.HLine(3, 12, 27, _Palette._red._2_5);
        }
    }
}
