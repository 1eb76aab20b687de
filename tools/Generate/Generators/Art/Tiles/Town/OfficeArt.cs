using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The office: the blue water bottle standing or upside down on its cooler, swivel chairs, whiteboards that join
    /// into one big board, light tubes in rows and window blinds, closed in slats or gathered up. Coolers, calculators
    /// and carton boxes are drawn whole, as the tile table names them.
    /// </summary>
    public sealed class OfficeArt : TownFamily
    {
        public override string Name => "office";

        protected override (string atlas, string stem)[] Stems => new[]
        {
            ("Tile_Front_Place", "Tile_Water_Bucket_"), ("Tile_Front_Place", "Tile_Office_Chair_"), ("Tile_Back_Place_Other", "Tile_Whiteboard_"),
            ("Tile_Back_Place_Other", "Tile_Light_Tube_"), ("Tile_Back_Place_Other", "Tile_Blinds_"),
        };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("office/", StringComparison.Ordinal)) return Table(C, Sprite.Split('/'));
            if (Sprite.StartsWith("Tile_Water_Bucket_", StringComparison.Ordinal)) Bucket(C, Last(Sprite) == "Down");
            else if (Sprite.StartsWith("Tile_Office_Chair_", StringComparison.Ordinal)) Chair(C, Words(Sprite, "Tile_Office_Chair_"));
            else if (Sprite.StartsWith("Tile_Whiteboard_", StringComparison.Ordinal)) Whiteboard(C, Sprite.Substring("Tile_Whiteboard".Length));
            else if (Sprite.StartsWith("Tile_Light_Tube_", StringComparison.Ordinal)) Light_Tube(C, Words(Sprite, "Tile_Light_Tube_"));
            else if (Sprite.StartsWith("Tile_Blinds_", StringComparison.Ordinal)) Blinds(C, Words(Sprite, "Tile_Blinds_"));
            else return false;
            return true;
        }

        /// <summary>The open sides of a four-way word: "_Space_Top_Left" is open at the top and the left.</summary>
        public static void Open_Sides(string Suffix, out bool Top, out bool Bottom, out bool Left, out bool Right)
        {
            bool single = Suffix == "_Single";
            bool space = Suffix.StartsWith("_Space", StringComparison.Ordinal);
            Top = single || (space && Suffix.Contains("_Top"));
            Bottom = single || (space && Suffix.Contains("_Bottom"));
            Left = single || (space && Suffix.Contains("_Left"));
            Right = single || (space && Suffix.Contains("_Right"));
        }

        // ---- the water bottle ----

        static readonly Color water = _Palette._blue.a._1_5, water_Light = _Palette._blue.a._0_5, water_Dark = _Palette._blue.a._2_5, water_Line = _Palette._blue.a._3_5;

        static void Bucket(TileCanvas C, bool Down)
        {
            // A bottle of water with a narrow neck; on the cooler it stands on its neck.
            C.Rect(3, 4, 10, 11, water);
            C.Rect(6, 0, 4, 4, water);
            C.HLine(3, 12, 8, water_Dark);
            C.VLine(4, 5, 13, water_Light);
            C.VLine(11, 5, 13, water_Dark);
            C.Outline(0, water_Line);
            C.Rect(6, 0, 4, 1, _Palette._blue.b._3);
            if (Down) C.Flip();
        }

        // ---- chairs: a swivel chair in its frame, back cushion and seat ----

        static void Chair(TileCanvas C, string[] W)
        {
            bool front = W[0] == "Front";
            string part = string.Join("_", W, 1, W.Length - 1);
            if (part == "Back")
            {
                // The frame: a star foot on wheels, the post, and the back's support.
                C.HLine(3, 12, 14, F);
                C.Set(3, 15, K); C.Set(8, 15, K); C.Set(12, 15, K);
                C.VLine(7, 10, 13, F);
                C.VLine(8, 10, 13, S);
                if (!front) { C.VLine(3, 4, 10, F); C.HLine(3, 7, 10, F); }
                C.Edge(K);
                return;
            }
            if (part == "Front_Back")
            {
                // The back cushion: beside the seat seen from the side, behind it from the front.
                if (front) Box(C, 3, 1, 12, 8, F);
                else Box(C, 1, 1, 4, 8, F);
                return;
            }
            if (front) Box(C, 2, 8, 13, 10, F);
            else Box(C, 3, 8, 12, 10, F);
        }

        // ---- whiteboards: a white face, a silver frame round the board's outer edge, the pen tray under it ----

        static void Whiteboard(TileCanvas C, string Suffix)
        {
            Open_Sides(Suffix, out bool t, out bool b, out bool l, out bool r);
            Color face = _Palette.white, frame = _Palette._grey._30, frame_Dark = _Palette._grey._50, line = _Palette._grey._60;
            C.Fill(face);
            // A few faint strokes of an old drawing.
            C.Set(5, 6, _Palette._blue.a._0_5);
            C.Set(6, 6, _Palette._blue.a._0_5);
            C.Set(10, 9, _Palette._red._0_75);
            if (t) { C.HLine(0, 15, 0, line); C.HLine(0, 15, 1, frame); }
            if (l) { C.VLine(0, 0, 15, line); C.VLine(1, t ? 1 : 0, 15, frame); }
            if (r) { C.VLine(15, 0, 15, line); C.VLine(14, t ? 1 : 0, 15, frame_Dark); }
            if (b)
            {
                C.HLine(0, 15, 13, frame);
                C.HLine(0, 15, 14, frame_Dark);
                C.HLine(0, 15, 15, line);
                C.Rect(4, 12, 3, 1, _Palette._blue.a._2_5);
            }
        }

        // ---- light tubes: the fitting behind, the tube in front ----

        static void Light_Tube(TileCanvas C, string[] W)
        {
            string run = W[W.Length - 1];
            Ends(run, out bool l, out bool r);
            if (W[0] == "Back")
            {
                Box(C, l ? 1 : 0, 4, r ? 14 : 15, 11, F, true, true, l, r);
                if (l) Box(C, 1, 5, 3, 10, M);
                if (r) Box(C, 12, 5, 14, 10, M);
                return;
            }
            Color tube = W[1] == "Yellow" ? _Palette._yellow._0_5 : _Palette.white;
            Color edge = W[1] == "Yellow" ? _Palette._yellow._1_5 : _Palette._grey._15;
            int x0 = l ? 4 : 0, x1 = r ? 11 : 15;
            C.HLine(x0, x1, 7, tube);
            C.HLine(x0, x1, 8, tube);
            C.HLine(x0, x1, 6, edge);
            C.HLine(x0, x1, 9, edge);
        }

        // ---- blinds ----

        static void Blinds(TileCanvas C, string[] W)
        {
            bool close = W[0] == "Close", back = W[1] == "Back";
            string h = W.Length > 2 ? W[2] : "Single", v = W.Length > 3 ? W[3] : W.Length > 2 ? W[2] : "Single";
            if (close && back)
            {
                // The head rail on the topmost piece; below it the slats' shade shows through.
                C.Fill(M);
                if (W[2] == "Top") { Box(C, 0, 0, 15, 2, F); }
                for (int y = W[2] == "Top" ? 3 : 0; y < 16; y += 3) C.HLine(0, 15, y, S);
                return;
            }
            if (close)
            {
                // Slats across, a bar at the foot of the blind, an edge where it ends sideways.
                Ends(h, out bool l, out bool r);
                Ends_Vertical(v, out bool t, out bool b);
                for (int y = 0; y < 16; y += 3)
                {
                    C.HLine(l ? 1 : 0, r ? 14 : 15, y + 1, F);
                    C.HLine(l ? 1 : 0, r ? 14 : 15, y + 2, L);
                }
                if (b) Box(C, 0, 13, 15, 15, F, true, true, l, r);
                if (l) C.VLine(0, 0, 15, K);
                if (r) C.VLine(15, 0, 15, K);
                return;
            }
            if (back)
            {
                // Open: the slats gathered in a stack at the top, the ladder strings hanging below.
                Ends(W[2], out bool l, out bool r);
                Ends_Vertical(W[3], out bool t, out bool b);
                if (t)
                {
                    Box(C, l ? 1 : 0, 1, r ? 14 : 15, 6, F, true, true, l, r);
                    for (int y = 2; y <= 5; y++) C.HLine(l ? 2 : 0, r ? 13 : 15, y, y % 2 == 0 ? L : M);
                }
                foreach (int x in new[] { 4, 11 }) C.VLine(x, t ? 7 : 0, 15, K);
                return;
            }
            // The head rail, and a cord with its pull where the blind ends below.
            Ends_Vertical(W[2], out bool top, out bool bottom);
            if (top) Box(C, 0, 0, 15, 1, F);
            C.VLine(13, top ? 2 : 0, bottom ? 11 : 15, K);
            if (bottom) { C.Rect(12, 12, 3, 3, F); C.Set(13, 14, K); }
        }

        // ---- table pictures ----

        static readonly Dictionary<string, Color> calculators = new Dictionary<string, Color>(StringComparer.Ordinal)
        {
            ["grey"] = _Palette._grey._50, ["brown_A"] = _Palette._brown.a._3, ["black"] = _Palette._grey._85, ["brown_B"] = _Palette._brown.b._3,
            ["red"] = _Palette._red._2_75, ["orange_A"] = _Palette._orange.a._2_75, ["orange_B"] = _Palette._orange.b._3, ["yellow"] = _Palette._yellow._2_5,
            ["green_A"] = _Palette._green.a._3, ["green_B"] = _Palette._green.b._3, ["blue_A"] = _Palette._blue.a._2_5, ["purple_B"] = _Palette._purple.b._2_5,
            ["pink_A"] = _Palette._pink.a._1_75, ["white"] = _Palette._grey._10,
        };

        static bool Table(TileCanvas C, string[] P)
        {
            switch (P[1])
            {
                case "water_Cooler": Cooler(C); return true;
                case "calculator": Calculator(C, calculators[P[2]]); return true;
                case "carton_Box": Carton(C, P[2] == "white"); return true;
            }
            return false;
        }

        // Two tiles tall: a white dispenser with a blue and a red tap over a drip tray.
        static void Cooler(TileCanvas C)
        {
            Solid(C, 2, 0, 13, 31, _Palette.white, _Palette._grey._10, _Palette._grey._25, _Palette._grey._50);
            C.Rect(4, 6, 8, 6, _Palette._grey._20);
            C.Rect(5, 8, 2, 2, _Palette._blue.a._2_5);
            C.Rect(9, 8, 2, 2, _Palette._red._2_5);
            C.HLine(4, 11, 13, _Palette._grey._45);
            C.HLine(3, 12, 24, _Palette._grey._35);
            C.HLine(3, 12, 0, _Palette._blue.a._2);
        }

        static void Calculator(TileCanvas C, Color Body)
        {
            Solid(C, 3, 1, 12, 14, TileCanvas.Light(Body, 0.3f), Body, TileCanvas.Shade(Body, 0.8f), TileCanvas.Shade(Body, 0.55f));
            C.Rect(5, 3, 6, 3, _Palette._green.a._1);
            C.HLine(6, 9, 4, _Palette._green.a._3_5);
            for (int y = 7; y <= 12; y += 2)
                for (int x = 5; x <= 10; x += 2) C.Set(x, y, x == 10 && y == 11 ? _Palette._orange.b._2 : _Palette.white);
        }

        static void Carton(TileCanvas C, bool White)
        {
            Color b = White ? _Palette._grey._10 : _Palette._brown.b._2, l = White ? _Palette.white : _Palette._brown.b._1_5,
                d = White ? _Palette._grey._25 : _Palette._brown.b._2_75, k = White ? _Palette._grey._50 : _Palette._brown.b._4;
            Solid(C, 0, 0, 15, 15, l, b, d, k);
            // Packing tape along the top and a flap line.
            C.Rect(6, 1, 4, 14, White ? _Palette._yellow._0_5 : _Palette._brown.b._1_25);
            C.HLine(1, 14, 5, d);
        }
    }
}
