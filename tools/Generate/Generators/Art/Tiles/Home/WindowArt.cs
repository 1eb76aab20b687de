using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Tiles;

namespace Zuno.Generate
{
    /// <summary>
    /// Window and glass pictures. Windows are painted in their own colours (white frames, pale blue panes with a
    /// shine); a switchable window has a shut and an open picture. Glass is white see-through panes framed on the
    /// sides that join nothing, which the theme tints in the glass colour.
    /// </summary>
    public sealed class WindowArt : ITileArt
    {
        public string Name => "window";

        static readonly Color frame = _Palette._grey._5, frame_Lit = _Palette.white, frame_Shade = _Palette._grey._30, edge = _Palette._grey._60;
        static readonly Color pane = _Palette._blue.a._1, pane_Deep = _Palette._blue.a._1_75, shine = _Palette.white, sill = _Palette._grey._40;
        static readonly Color inside = _Palette._blue.b._3;

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            switch (Sprite)
            {
                case "Tile_Window_Toggle_Vertical_Handle_1": Window(C, 0, 0, 15, 15, 2, 1); Handle(C, 7, 6); return true;
                case "Tile_Window_Toggle_Vertical_Handle_2": Window(C, 0, 0, 15, 15, 1, 1); Open_Sash(C, 8, 15, 0, 15); return true;
                case "Tile_Window_Toggle_Vertical_Side_1": Window(C, 0, 0, 15, 15, 1, 1); Handle(C, 12, 6); return true;
                case "Tile_Window_Toggle_Vertical_Side_2": Window(C, 0, 0, 15, 15, 1, 1); Open_Sash(C, 2, 15, 0, 15); return true;
                case "Tile_Window_Toggle_Horizontal_1": Window(C, 0, 0, 15, 15, 1, 2); return true;
                case "Tile_Window_Toggle_Horizontal_2": Window(C, 0, 0, 15, 15, 1, 2); Raised_Sash(C); return true;
                case "Tile_Window_Toggle_Horizontal_Ninebox_1": Window(C, 0, 0, 15, 15, 3, 3); return true;
                case "Tile_Window_Toggle_Horizontal_Ninebox_2": Window(C, 0, 0, 15, 15, 3, 3); Open_Sash(C, 6, 10, 0, 9); return true;
                case "Tile_Window_Toggle_Pack_Size_1_2_1": Window(C, 0, 0, 15, 31, 2, 3); Handle(C, 7, 14); return true;
                case "Tile_Window_Toggle_Pack_Size_1_2_2": Window(C, 0, 0, 15, 31, 1, 3); Open_Sash(C, 8, 15, 0, 31); return true;
                case "home/window/_window/four_Square": Window(C, 0, 0, 15, 15, 2, 2); return true;
                case "home/window/_window/four_Rectangle": Window(C, 0, 2, 15, 13, 2, 2); return true;
            }
            const string tall = "Tile_Window_Size_1_2_";
            if (Sprite.StartsWith(tall, StringComparison.Ordinal))
            {
                string s = Sprite.Substring(tall.Length);
                Tall(C, s == "Joint" || s == "Joint_Right", s == "Joint" || s == "Joint_Bottom");
                return true;
            }
            const string plane = "Tile_Glass_Border_Plane";
            if (Sprite.StartsWith(plane, StringComparison.Ordinal))
            {
                int f = Flags_Of(Sprite.Substring(plane.Length));
                if (f < 0) return false;
                Glass_Plane(C, f);
                return true;
            }
            const string slope = "Tile_Glass_Border_Slope_";
            if (Sprite.StartsWith(slope, StringComparison.Ordinal)) return Glass_Slope(C, Sprite.Substring(slope.Length));
            return false;
        }

        // ---- windows ----

        /// <summary>A framed window with Columns x Rows panes, a sill under it.</summary>
        static void Window(TileCanvas C, int X0, int Y0, int X1, int Y1, int Columns, int Rows)
        {
            C.Rect(X0, Y0, X1 - X0 + 1, Y1 - Y0 + 1, frame);
            C.HLine(X0, X1, Y0, edge); C.HLine(X0, X1, Y1, edge); C.VLine(X0, Y0, Y1, edge); C.VLine(X1, Y0, Y1, edge);
            C.HLine(X0 + 1, X1 - 1, Y0 + 1, frame_Lit);
            C.HLine(X0 + 1, X1 - 1, Y1 - 1, sill);
            int iw = X1 - X0 - 3, ih = Y1 - Y0 - 4;
            for (int c = 0; c < Columns; c++)
                for (int r = 0; r < Rows; r++)
                {
                    int px0 = X0 + 2 + c * (iw + 1) / Columns, px1 = X0 + 2 + (c + 1) * (iw + 1) / Columns - 2;
                    int py0 = Y0 + 2 + r * (ih + 1) / Rows, py1 = Y0 + 2 + (r + 1) * (ih + 1) / Rows - 2;
                    Pane(C, px0, py0, px1, py1);
                }
        }

        static void Pane(TileCanvas C, int X0, int Y0, int X1, int Y1)
        {
            C.Rect(X0, Y0, X1 - X0 + 1, Y1 - Y0 + 1, pane);
            C.HLine(X0, X1, Y0, pane_Deep);
            C.VLine(X0, Y0, Y1, pane_Deep);
            for (int k = 0; k < 3 && X0 + 1 + k <= X1 && Y0 + 3 - k >= Y0; k++) C.Set(X0 + 1 + k, Y0 + 3 - k, shine);
        }

        static void Handle(TileCanvas C, int X, int Y)
        {
            C.VLine(X, Y, Y + 3, _Palette._grey._70);
            C.Set(X + 1, Y + 1, _Palette._grey._70);
        }

        // An opened casement: the room shows darker through the gap and the sash stands out toward the viewer.
        static void Open_Sash(TileCanvas C, int X0, int X1, int Y0, int Y1)
        {
            for (int y = Y0 + 2; y <= Y1 - 3; y++) for (int x = X0; x <= X1 - 2; x++) C.Set(x, y, inside);
            int sx = X1 - 3;
            C.Rect(sx, Y0 + 1, 3, Y1 - Y0 - 1, frame);
            C.VLine(sx, Y0 + 1, Y1 - 1, edge);
            C.VLine(sx + 1, Y0 + 3, Y1 - 3, pane);
        }

        static void Raised_Sash(TileCanvas C)
        {
            for (int y = 9; y <= 12; y++) for (int x = 2; x <= 13; x++) C.Set(x, y, inside);
            C.HLine(1, 14, 8, frame_Shade);
        }

        // The tall window: framed where it joins nothing; joined, its panes run on into the next window.
        static void Tall(TileCanvas C, bool Right, bool Below)
        {
            int x1 = Right ? 15 : 15, y1 = 31;
            C.Rect(0, 0, 16, 32, frame);
            C.HLine(0, 15, 0, edge);
            C.VLine(0, 0, 31, edge);
            if (!Right) C.VLine(15, 0, 31, edge);
            if (!Below) { C.HLine(0, 15, 31, edge); C.HLine(1, x1 - 1, 30, sill); }
            C.HLine(1, Right ? 15 : 14, 1, frame_Lit);
            Pane(C, 2, 2, Right ? 15 : 13, 14);
            Pane(C, 2, 17, Right ? 15 : 13, Below ? y1 : 28);
        }

        // ---- glass ----

        static Dictionary<string, int> flags_By_Suffix;

        /// <summary>The neighbour flags a nine-box suffix stands for.</summary>
        static int Flags_Of(string Suffix)
        {
            if (flags_By_Suffix == null)
            {
                flags_By_Suffix = new Dictionary<string, int>(StringComparer.Ordinal);
                for (int f = 0; f < 256; f++) flags_By_Suffix.TryAdd(Tile_Sprite__Name.Suffix_Ninebox(f, false, out _), f);
            }
            return flags_By_Suffix.TryGetValue(Suffix, out int v) ? v : -1;
        }

        static readonly Color glass = new Color(1f, 1f, 1f, 0.45f), glass_Shine = new Color(1f, 1f, 1f, 0.85f);

        // A pane that tiles: its frame runs only where no glass of its colour joins, and the inner corners get their frame's corner.
        static void Glass_Plane(TileCanvas C, int F)
        {
            const int T = Tile_Sprite__Name.bit_Top, B = Tile_Sprite__Name.bit_Bottom, L = Tile_Sprite__Name.bit_Left, R = Tile_Sprite__Name.bit_Right;
            bool t = (F & T) == 0, b = (F & B) == 0, l = (F & L) == 0, r = (F & R) == 0;
            C.Rect(0, 0, 16, 16, glass);
            // A streak of shine across the pane, placed by the tile's own grid so joined panes share one pattern.
            for (int k = 0; k < 5; k++) C.Set(3 + k, 10 - k, glass_Shine);
            for (int k = 0; k < 3; k++) C.Set(9 + k, 14 - k, glass_Shine);
            void Side(int X0, int Y0, int W, int H) { C.Rect(X0, Y0, W, H, Tone.Face); }
            if (t) Side(0, 0, 16, 2);
            if (b) Side(0, 14, 16, 2);
            if (l) Side(0, 0, 2, 16);
            if (r) Side(14, 0, 2, 16);
            bool tl = (F & Tile_Sprite__Name.bit_Top_Left) == 0, tr = (F & Tile_Sprite__Name.bit_Top_Right) == 0;
            bool bl = (F & Tile_Sprite__Name.bit_Bottom_Left) == 0, br = (F & Tile_Sprite__Name.bit_Bottom_Right) == 0;
            if (!t && !l && tl) Side(0, 0, 2, 2);
            if (!t && !r && tr) Side(14, 0, 2, 2);
            if (!b && !l && bl) Side(0, 14, 2, 2);
            if (!b && !r && br) Side(14, 14, 2, 2);
            C.Where((x, y) => C.Get(x, y) == Tone.Face && ((t && y == 0) || (l && x == 0)), Tone.Lit);
            C.Where((x, y) => C.Get(x, y) == Tone.Face && ((b && y == 15) || (r && x == 15)), Tone.Line);
        }

        // A corner piece: glass on one side of the diagonal, framed along it and on the sides that join nothing.
        static bool Glass_Slope(TileCanvas C, string S)
        {
            bool top = S.StartsWith("Top_", StringComparison.Ordinal), left = S.Contains("_Left");
            string end = S.Substring(S.IndexOf('_', S.IndexOf('_') + 1));
            if (!top && !S.StartsWith("Bottom_", StringComparison.Ordinal)) return false;
            // The joined sides: a top corner joins right or left and below, a bottom one above and right or left.
            bool side = end == "_Joint" || end == "_Joint_Right" || end == "_Joint_Left";
            bool vertical = end == "_Joint" || end == "_Joint_Bottom" || end == "_Joint_Top";
            if (end != "_Single" && !side && !vertical) return false;
            // Paint the top-left corner (glass below the diagonal rising to the right), then mirror into place.
            bool Inside_(int x, int y) => y >= 15 - x;
            for (int y = 0; y < 16; y++) for (int x = 0; x < 16; x++) if (Inside_(x, y)) C.Set(x, y, glass);
            for (int k = 0; k < 4; k++) C.Set(9 + k, 12 - k, glass_Shine);
            for (int x = 0; x < 16; x++)
            {
                C.Set(x, 15 - x, Tone.Line);
                if (x > 0) C.Set(x, 16 - x, Tone.Face);
                if (x > 1) C.Set(x, 17 - x, Tone.Face);
            }
            if (!side) C.Rect(14, 0, 2, 16, Tone.Face);
            if (!vertical) C.Rect(0, 14, 16, 2, Tone.Face);
            C.Keep((x, y) => Inside_(x, y));
            if (!left) C.Mirror();
            if (!top) C.Flip();
            return true;
        }
    }
}
