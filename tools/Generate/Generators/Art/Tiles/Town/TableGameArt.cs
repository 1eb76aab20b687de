using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// The table games standing on the floor, two tiles wide, in the colours of their panels: the crocodile with its
    /// mouth open on its teeth, the penguin on its tray of ice cubes, and the connect-four board with both players'
    /// pieces in its holes, its frame in the colour the tile table names (blue, red or brown) and its pieces those of its panel.
    /// </summary>
    public sealed class TableGameArt : ITileArt
    {
        public string Name => "table_game";

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            const string stem = "shop/table_Game/";
            if (!Sprite.StartsWith(stem, StringComparison.Ordinal)) return false;
            var w = Sprite.Substring(stem.Length).Split('/');
            switch (w[0])
            {
                case "crocodile_Dentist": Crocodile(C); return true;
                case "penguin_Trap": Penguin_Trap(C); return true;
                case "connect_Four" when w.Length == 2 && frames.TryGetValue(w[1], out var f): Connect_Four(C, f); return true;
            }
            return false;
        }

        // ---- the crocodile, side on: its tail to the left, the jaws open to the right on two rows of teeth ----

        static readonly Dictionary<char, Color> crocodile_Key = new Dictionary<char, Color>
        {
            ['k'] = _Palette._green.b._5, ['s'] = _Palette._green.b._4, ['g'] = _Palette._green.a._2, ['l'] = _Palette._green.a._1,
            ['p'] = _Palette._pink.a._1, ['q'] = _Palette._pink.a._3, ['w'] = _Palette.white, ['y'] = _Palette._yellow._2, ['b'] = _Palette.black,
        };

        static void Crocodile(TileCanvas C) => C.Grid(0, 0, crocodile_Key,
            "................................",
            "..............kkkk..............",
            ".............kywbyk.......kkkk..",
            "............kyywbyyk..kkkkllllk.",
            "...........klllllllkkkllllggggk.",
            ".........kkggggggggglllgggggssk.",
            "...kkk..kgggggggggggggggsssswk..",
            "..kllgkkggggggggggggggkwpwpwpk..",
            ".klggggggggggggggggggkqqqqqqqk..",
            "kggggggggggggggggggggkpwpwpwpwk.",
            "kgggggggggggggggggggggllllllllk.",
            ".kssgggggggggggggggggggggggggsk.",
            "..kkssssssssssssssssssssssssskk.",
            "....kssk..kssk......kssk..kssk..",
            "....kkkk..kkkk......kkkk..kkkk..",
            "................................");

        // ---- the penguin trap: a blue tray on legs holding a row of ice cubes, the penguin standing on them ----

        static readonly Dictionary<char, Color> penguin_Key = new Dictionary<char, Color>
        {
            ['k'] = _Palette._grey._95, ['n'] = _Palette._grey._80, ['w'] = _Palette.white, ['o'] = _Palette._orange.a._2, ['e'] = _Palette._grey._15,
            ['c'] = _Palette._blue.a._0_5, ['i'] = _Palette._blue.a._1_5, ['h'] = _Palette.white,
            ['t'] = _Palette._blue.b._2, ['u'] = _Palette._blue.b._1, ['v'] = _Palette._blue.b._3_5, ['x'] = _Palette._blue.b._4_5,
        };

        static void Penguin_Trap(TileCanvas C) => C.Grid(0, 0, penguin_Key,
            "..............kkkk..............",
            ".............knnnnk.............",
            "............knhknnnk............",
            "............knkknnook...........",
            "............knnwwwnk............",
            "...........knnwwwwwnk...........",
            "...........knnwwwwwnk...........",
            "............knnwwwnk............",
            "xxxxxxxxxxxxxoooxoooxxxxxxxxxxxx",
            "xuuuuuuuuuuuuuuuuuuuuuuuuuuuuuux",
            "xthccixhccixhccixhccixhccixhccix",
            "xtciiixciiixciiixciiixciiixciiix",
            "xvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvx",
            "xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx",
            ".xvx......................xvx...",
            ".xxx......................xxx...");

        // ---- connect four: an upright board of seven columns on two feet, pieces of both players in its holes ----

        /// <summary>A board's frame in four tones, and the colours of its two players' pieces, light over dark, as its panel has them.</summary>
        sealed class Board
        {
            public Color light, base_, dark, line;
            public (Color top, Color bottom) first, second;
        }

        static readonly (Color, Color) red_Piece = (_Palette._red._2, _Palette._red._3_5), yellow_Piece = (_Palette._yellow._1_5, _Palette._yellow._3),
            blue_Piece = (_Palette._blue.a._1_5, _Palette._blue.a._3), white_Piece = (_Palette.white, _Palette._grey._25);

        static readonly Dictionary<string, Board> frames = new Dictionary<string, Board>(StringComparer.Ordinal)
        {
            ["blue"] = new Board { light = _Palette._blue.b._1, base_ = _Palette._blue.b._2, dark = _Palette._blue.b._3, line = _Palette._blue.b._4_5, first = red_Piece, second = yellow_Piece },
            ["red"] = new Board { light = _Palette._red._1_5, base_ = _Palette._red._2_5, dark = _Palette._red._3_5, line = _Palette._red._5, first = blue_Piece, second = yellow_Piece },
            ["brown"] = new Board { light = _Palette._brown.b._1_5, base_ = _Palette._brown.b._2_5, dark = _Palette._brown.b._3_5, line = _Palette._brown.b._5, first = red_Piece, second = white_Piece },
        };

        // The pieces played so far, column by column from the bottom: '1' the first player's, '2' the second's, '.' an empty hole.
        static readonly string[] played = { "1...", "21..", "221.", "1221", "2...", "1...", "...." };

        static void Connect_Four(TileCanvas C, Board B)
        {
            // The two feet the board stands in, then the board over them.
            TownArt.Solid(C, 0, 11, 5, 15, B.light, B.base_, B.dark, B.line);
            TownArt.Solid(C, 26, 11, 31, 15, B.light, B.base_, B.dark, B.line);
            TownArt.Solid(C, 1, 0, 30, 13, B.light, B.base_, B.dark, B.line);
            Color hole = TileCanvas.Shade(B.dark, 0.5f);
            for (int c = 0; c < 7; c++)
                for (int r = 0; r < 4; r++)
                {
                    int x = 3 + c * 4, y = 11 - r * 3;
                    char p = played[c][r];
                    var (top, bottom) = p == '1' ? B.first : p == '2' ? B.second : (hole, hole);
                    C.HLine(x, x + 1, y, top);
                    C.HLine(x, x + 1, y + 1, bottom);
                }
        }
    }
}
