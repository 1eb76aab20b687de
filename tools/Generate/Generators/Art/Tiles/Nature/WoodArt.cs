using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Wooden blocks in grey for the theme to tint: a dark frame behind and a plank face in front, joined to their
    /// own kind by leaving the frame off; wood B as a stacked log with rings where a row ends.
    /// </summary>
    public sealed class WoodArt : ITileArt
    {
        public string Name => "Wood";

        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Middle_Nature_Home" && (Sprite.StartsWith("Tile_Wood_", StringComparison.Ordinal) || Sprite.StartsWith("nature/element/wood/", StringComparison.Ordinal));

        static Color G(float V) => TileCanvas.Grey(V);

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith("nature/", StringComparison.Ordinal)) { Table(C, Sprite); return true; }
            var w = TileArt.Words(Sprite, "Tile_Wood_");
            if (w[0] == "B")
            {
                Log(C, w[1] == "Top", w[2] == "Single" || w[2] == "Left", w[2] == "Single" || w[2] == "Right");
                return true;
            }
            bool front = w[2] == "Front", open_Top = w[3] == "Top";
            bool open_Left = w.Length > 4 && (w[4] == "Single" || w[4] == "Left"), open_Right = w.Length > 4 && (w[4] == "Single" || w[4] == "Right");
            if (front) Face(C, w[1] == "Double", open_Top, open_Left, open_Right);
            else Frame(C, open_Top, open_Left, open_Right);
            return true;
        }

        // The frame: a full block whose open sides carry a dark rim; the bottom always shows its edge.
        static void Frame(TileCanvas C, bool Top, bool Left, bool Right)
        {
            C.Fill(G(0.85f));
            C.Each((x, y, c) =>
            {
                if ((Top && y == 0) || y == 15 || (Left && x == 0) || (Right && x == 15)) return G(0.45f);
                if ((Top && y == 1) || (Left && x == 1)) return G(1f);
                if (y == 14 || (Right && x == 14)) return G(0.65f);
                return c;
            });
        }

        // The face: boards lying across, inset from the open sides so the frame shows round them.
        static void Face(TileCanvas C, bool Double, bool Top, bool Left, bool Right)
        {
            int x0 = Left ? 2 : 0, x1 = Right ? 13 : 15, y0 = Top ? 2 : 0, y1 = 13;
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    int board = Double ? 6 : 4, by = y % board;
                    float v = by == board - 1 ? 0.6f : by == 0 ? 1f : 0.86f;
                    // Grain: short dark streaks that repeat with the tile.
                    if (v > 0.8f && TileCanvas.Noise(x / 3, y, 31) < 0.18f) v = 0.72f;
                    C.Set(x, y, G(v));
                }
            if (Double)
                // Two boards held by a batten.
                for (int y = y0; y <= y1; y++) { C.Set(7, y, G(0.7f)); C.Set(8, y, G(0.95f)); }
        }

        // A log lying along its row: bark stripes, a rounded top, rings where the row ends.
        static void Log(TileCanvas C, bool Top, bool Left, bool Right)
        {
            C.Fill(G(0.85f));
            C.Each((x, y, c) =>
            {
                if (y == 15) return G(0.45f);
                if (Top && y == 0) return G(0.45f);
                if (Top && y == 1) return G(1f);
                if (y == 14) return G(0.62f);
                return y % 5 == 3 && TileCanvas.Noise(x / 2, y, 41) < 0.7f ? G(0.66f) : c;
            });
            if (Left) Ring(C, 4);
            if (Right) Ring(C, 11);
        }

        static void Ring(TileCanvas C, int Cx)
        {
            int cy = 8;
            for (int y = 2; y < 15; y++)
                for (int x = Cx - 4; x <= Cx + 4; x++)
                {
                    float dx = x - Cx, dy = (y - cy) * 0.8f, d = (float)Math.Sqrt(dx * dx + dy * dy);
                    if (d > 4.6f) continue;
                    C.Set(x, y, d > 3.8f ? G(0.45f) : d > 2.4f ? G(0.95f) : d > 1.5f ? G(0.72f) : G(0.9f));
                }
        }

        // The table's pictures: frame and face in their theme colours, wood B in grey for the table colour.
        static readonly Dictionary<string, (Color back, Color front)> wood_A = new Dictionary<string, (Color, Color)>(StringComparer.Ordinal)
        {
            ["brown_B/solid"] = (_Palette._brown.b._4, _Palette._brown.b._3),
            ["brown_B/platform"] = (_Palette._brown.b._1_75, _Palette._brown.b._1),
            ["brown_A/solid"] = (_Palette._brown.a._4, _Palette._brown.a._3_25),
            ["brown_A/platform"] = (_Palette._brown.a._1_75, _Palette._brown.a._1),
            ["grey/platform"] = (_Palette._grey._60, _Palette._grey._50),
        };

        static void Table(TileCanvas C, string Sprite)
        {
            var p = Sprite.Split('/');
            if (p[3] == "b") { Log(C, true, true, true); return; }
            var (back, front) = wood_A[p[5] + "/" + p[6]];
            var b = new TileCanvas(16, 16);
            var f = new TileCanvas(16, 16);
            Frame(b, true, true, true);
            Face(f, p[4] == "_double", true, true, true);
            C.Stamp_Tinted(b, back);
            C.Stamp_Tinted(f, front);
        }
    }
}
