using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.TownArt;

namespace Zuno.Generate
{
    /// <summary>
    /// The tourist train, seen from the side: track that runs on sleepers along the ground and climbs as a ladder of
    /// rails, joined toward each side it connects; the station, a little building on a platform; and the stop, a
    /// platform with its sign. Station and stop leave their platform's end open where track joins.
    /// </summary>
    public sealed class TrainArt : TownFamily
    {
        public override string Name => "train";

        protected override (string atlas, string stem)[] Stems => new[] { ("Tile_Front_Other", "Tile_Tourist_Train_") };

        public override bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite == "tourist_Train/track") Track(C, "Single");
            else if (Sprite == "tourist_Train/station") Station(C, "Single", false);
            else if (Sprite == "tourist_Train/stop") Station(C, "Single", true);
            else if (Sprite.StartsWith("Tile_Tourist_Train_Track_", StringComparison.Ordinal)) Track(C, Sprite.Substring("Tile_Tourist_Train_Track_".Length));
            else if (Sprite.StartsWith("Tile_Tourist_Train_Station_", StringComparison.Ordinal)) Station(C, Sprite.Substring("Tile_Tourist_Train_Station_".Length), false);
            else if (Sprite.StartsWith("Tile_Tourist_Train_Stop_", StringComparison.Ordinal)) Station(C, Sprite.Substring("Tile_Tourist_Train_Stop_".Length), true);
            else return false;
            return true;
        }

        static readonly Color rail = _Palette._grey._35, rail_Light = _Palette._grey._10, rail_Dark = _Palette._grey._60,
            wood = _Palette._brown.b._2_5, wood_Dark = _Palette._brown.b._3_5;

        // The joined sides a "sides" word lists: "_Single" none, "_Middle" all four.
        static void Sides(string Word, out bool T, out bool B, out bool L, out bool R)
        {
            bool all = Word == "Middle";
            var w = Word.Split('_');
            T = all || Array.IndexOf(w, "Top") >= 0;
            B = all || Array.IndexOf(w, "Bottom") >= 0;
            L = all || Array.IndexOf(w, "Left") >= 0;
            R = all || Array.IndexOf(w, "Right") >= 0;
        }

        static void Track(TileCanvas C, string Word)
        {
            Sides(Word, out bool t, out bool b, out bool l, out bool r);
            bool single = !t && !b && !l && !r;
            // Along the ground: sleepers under a rail, from the middle toward each joined side.
            if (l || r || single)
            {
                int x0 = l ? 0 : single ? 3 : 7, x1 = r ? 15 : single ? 12 : 8;
                for (int x = x0; x <= x1; x++) if ((x + 1) % 4 < 2) C.VLine(x, 12, 14, x % 4 == 0 ? wood : wood_Dark);
                C.HLine(x0, x1, 10, rail_Light);
                C.HLine(x0, x1, 11, rail);
                C.HLine(x0, x1, 12, rail_Dark);
                // A lone piece ends in buffers.
                if (single) { C.Rect(2, 8, 2, 4, _Palette._red._2_5); C.Rect(12, 8, 2, 4, _Palette._red._2_5); }
            }
            // Climbing: two rails with rungs, from the middle up or down.
            if (t || b)
            {
                int y0 = t ? 0 : 10, y1 = b ? 15 : 11;
                for (int y = y0; y <= y1; y++) if (y % 4 == 1) C.HLine(5, 10, y, wood);
                C.VLine(4, y0, y1, rail);
                C.VLine(11, y0, y1, rail);
                C.VLine(5, y0, y1, rail_Light);
                C.VLine(10, y0, y1, rail_Dark);
            }
            // Where a climb meets a run, a bolted plate holds the rails.
            if ((t || b) && (l || r)) { C.Rect(6, 9, 4, 4, rail); C.Set(7, 10, rail_Light); C.Set(8, 11, rail_Dark); }
        }

        // A platform as wide as the picture, open at the ends that join track; a station builds a house on it,
        // a stop a sign with a bench.
        static void Station(TileCanvas C, string Word, bool Stop)
        {
            Ends(Word, out bool open_Left, out bool open_Right);
            int w = C.Width, h = C.Height;
            var (pl, pf, ps, pk) = (_Palette._grey._15, _Palette._grey._30, _Palette._grey._45, _Palette._grey._70);
            // The platform with its edge stripe and the rail running through it.
            C.Rect(0, h - 8, w, 8, pf);
            C.HLine(0, w - 1, h - 8, pl);
            C.HLine(0, w - 1, h - 7, _Palette._yellow._2);
            C.HLine(0, w - 1, h - 1, ps);
            C.HLine(0, w - 1, h - 6, rail_Light);
            C.HLine(0, w - 1, h - 5, rail);
            if (open_Left) C.VLine(0, h - 8, h - 1, pk);
            if (open_Right) C.VLine(w - 1, h - 8, h - 1, pk);
            if (!Stop)
            {
                // The house: red roof over cream walls, a door and two windows.
                Color wall = _Palette._orange.b._0_5, roof = _Palette._red._2_5;
                C.Rect(8, 10, 32, 14, wall);
                C.VLine(8, 10, 23, TileCanvas.Light(wall, 0.5f));
                C.VLine(39, 10, 23, TileCanvas.Shade(wall, 0.85f));
                for (int y = 3; y <= 9; y++) C.HLine(6 - (y - 9) * 0, 41, y, roof);
                for (int y = 3; y <= 9; y++) { int inset = (9 - y); C.HLine(6 + inset, 41 - inset, y, roof); }
                C.HLine(5, 42, 9, TileCanvas.Shade(roof, 0.7f));
                C.Rect(21, 15, 6, 9, _Palette._brown.b._3);
                C.Set(25, 19, _Palette._yellow._1);
                foreach (int x in new[] { 11, 31 })
                {
                    C.Rect(x, 13, 6, 5, _Palette._blue.a._1);
                    C.Set(x, 13, _Palette.white);
                    C.VLine(x + 3, 13, 17, wall);
                }
                // A clock under the roof's peak.
                C.Disc(24f, 6f, 2f, _Palette.white);
                C.Set(24, 5, _Palette.black); C.Set(24, 6, _Palette.black); C.Set(25, 6, _Palette.black);
                C.Outline(0, _Palette._grey._80);
                return;
            }
            // The stop: a round sign on a pole and a little bench.
            C.VLine(10, 8, h - 9, rail);
            C.Disc(10.5f, 6f, 4f, _Palette._green.a._2_5);
            C.Disc(10.5f, 6f, 2.5f, _Palette.white);
            C.Rect(9, 5, 3, 2, _Palette._green.a._2_5);
            C.Rect(26, 19, 12, 2, wood);
            C.HLine(26, 37, 19, TileCanvas.Light(wood, 0.4f));
            C.VLine(27, 21, h - 9, wood_Dark);
            C.VLine(36, 21, h - 9, wood_Dark);
            C.Rect(26, 15, 12, 2, wood);
            C.Outline(0, _Palette._grey._80);
        }
    }
}
