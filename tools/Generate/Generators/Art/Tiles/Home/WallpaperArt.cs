using System;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Wallpaper and batten pictures in white and greys: the theme colours the back in one shade of a colour and the
    /// pattern in the other. The patterns meet their own copies at the tile edges, so a wall reads as one paper.
    /// </summary>
    public sealed class WallpaperArt : ITileArt
    {
        public string Name => "wallpaper";

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            switch (Sprite)
            {
                case "Tile_Wallpaper_Back": Back(C); return true;
                case "Tile_Wallpaper_Rhombus": Rhombus(C); return true;
                case "Tile_Wallpaper_Square_Four": Square_Four(C); return true;
                case "Tile_Wallpaper_Half": Half(C); return true;
                case "Tile_Wallpaper_Triangle": Triangle(C); return true;
                case "Tile_Batten_Horizontal_Single": Batten(C, true, true); return true;
                case "Tile_Batten_Horizontal_Left": Batten(C, true, false); return true;
                case "Tile_Batten_Horizontal_Middle": Batten(C, false, false); return true;
            }
            return false;
        }

        // Plain paper with a faint weave, so a large wall is not one flat colour.
        static void Back(TileCanvas C)
        {
            C.Rect(0, 0, 16, 16, Tone.Lit);
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                    if ((x + 2 * y) % 8 == 0) C.Set(x, y, Tone.Face);
        }

        // A lattice of diamonds whose points touch the tile's edge midpoints, with a dot in each.
        static void Rhombus(TileCanvas C)
        {
            for (int k = 0; k < 8; k++)
            {
                C.Set(8 + k, k, Tone.Lit); C.Set(8 - k, k, Tone.Lit);
                C.Set(8 + k, 15 - k, Tone.Face); C.Set(8 - k, 15 - k, Tone.Face);
                C.Set(k, 8 + k, Tone.Face); C.Set(15 - k, 8 - k, Tone.Lit);
            }
            C.Rect(7, 7, 2, 2, Tone.Lit);
            C.Set(0, 0, Tone.Lit); C.Set(15, 15, Tone.Face); C.Set(0, 15, Tone.Face); C.Set(15, 0, Tone.Lit);
        }

        // Four rounded squares, a window-pane print.
        static void Square_Four(TileCanvas C)
        {
            foreach (var (x, y) in new[] { (1, 1), (9, 1), (1, 9), (9, 9) })
            {
                C.Rect(x + 1, y, 4, 6, Tone.Lit);
                C.Rect(x, y + 1, 6, 4, Tone.Lit);
                C.HLine(x + 1, x + 4, y + 5, Tone.Face);
                C.VLine(x + 5, y + 1, y + 4, Tone.Face);
            }
        }

        // Stripes down the left half: turned and mirrored it serves every striped paper.
        static void Half(TileCanvas C)
        {
            C.Rect(0, 0, 8, 16, Tone.Lit);
            C.VLine(7, 0, 15, Tone.Face);
            for (int y = 1; y < 16; y += 4) C.Set(3, y, Tone.Face);
            C.VLine(10, 0, 15, Tone.Lit);
        }

        // A triangle in the lower left corner: mirrored four ways it makes chevrons and diamonds.
        static void Triangle(TileCanvas C)
        {
            for (int y = 0; y < 16; y++) C.HLine(0, y, y, Tone.Lit);
            for (int y = 0; y < 16; y++) C.Set(y, y, Tone.Face);
            C.HLine(0, 15, 15, Tone.Face);
        }

        // A wooden strip across the wall: the end piece is rounded and edged on its left, the far end mirrors it.
        static void Batten(TileCanvas C, bool Left_End, bool Right_End)
        {
            const int top = 5, bottom = 10;
            int x0 = Left_End ? 1 : 0, x1 = Right_End ? 14 : 15;
            C.Rect(x0, top, x1 - x0 + 1, bottom - top + 1, Tone.Face);
            C.HLine(x0, x1, top + 1, Tone.Lit);
            C.HLine(x0, x1, bottom - 1, Tone.Shade);
            for (int x = x0 + 2; x < x1; x += 5) C.Set(x, top + 3, Tone.Mid);
            C.HLine(x0, x1, top, Tone.Line);
            C.HLine(x0, x1, bottom, Tone.Line);
            if (Left_End)
            {
                C.VLine(x0, top, bottom, Tone.Line);
                C.Clear(x0, top);
                C.Clear(x0, bottom);
                C.Set(x0 + 1, top + 1, Tone.Line);
                C.Set(x0 + 1, bottom - 1, Tone.Line);
                C.Set(x0 + 2, top + 3, Tone.Dark);
            }
            if (Right_End)
            {
                C.VLine(x1, top, bottom, Tone.Line);
                C.Clear(x1, top);
                C.Clear(x1, bottom);
                C.Set(x1 - 1, top + 1, Tone.Line);
                C.Set(x1 - 1, bottom - 1, Tone.Line);
                C.Set(x1 - 2, top + 3, Tone.Dark);
            }
        }
    }
}
