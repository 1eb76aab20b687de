using System;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Curtain pictures, two tiles tall, in white and greys for the theme's colour: folds with lit and shaded pleats,
    /// a rod along the top piece of a strip, open curtains gathered to both sides, half curtains drawn to one side.
    /// </summary>
    public sealed class CurtainArt : ITileArt
    {
        public string Name => "curtain";

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            const string open = "Tile_Curtain_Open_", close = "Tile_Curtain_Close_";
            if (Sprite.StartsWith(open, StringComparison.Ordinal))
            {
                string s = Sprite.Substring(open.Length);
                bool rod = s.StartsWith("Single", StringComparison.Ordinal) || s.StartsWith("Top", StringComparison.Ordinal);
                bool hem = s.StartsWith("Single", StringComparison.Ordinal) || s.StartsWith("Bottom", StringComparison.Ordinal);
                bool left_On = s.EndsWith("_Joint_Left", StringComparison.Ordinal), right_On = s.EndsWith("_Joint_Right", StringComparison.Ordinal);
                if (rod) Rod(C);
                Gathered(C, 0, 4, rod ? 3 : 0, hem && !left_On, false);
                Gathered(C, 11, 15, rod ? 3 : 0, hem && !right_On, true);
                if (rod) Valance(C);
                return true;
            }
            if (Sprite.StartsWith(close, StringComparison.Ordinal))
            {
                string s = Sprite.Substring(close.Length);
                bool rod = s.EndsWith("_Top", StringComparison.Ordinal);
                if (rod) Rod(C);
                int y0 = rod ? 3 : 0;
                if (s.StartsWith("Full", StringComparison.Ordinal)) Pleats(C, 0, 15, y0, 31);
                else if (s.StartsWith("Left", StringComparison.Ordinal)) Half(C, y0);
                else if (s.StartsWith("Right", StringComparison.Ordinal)) { Half(C, y0); C.Mirror(); if (rod) { C.Keep((x, y) => y >= 3); Rod(C); } }
                else return false;
                return true;
            }
            return false;
        }

        // The rod and its rings: grey, so it stays a darker shade of the curtain's colour.
        static void Rod(TileCanvas C)
        {
            C.HLine(0, 15, 1, Tone.Dark);
            C.HLine(0, 15, 0, Tone.Line);
            C.HLine(0, 15, 2, Tone.Line);
            for (int x = 2; x < 16; x += 4) C.Set(x, 2, Tone.Mid);
        }

        // Pleats: vertical folds, lit on their left, shaded on their right.
        static void Pleats(TileCanvas C, int X0, int X1, int Y0, int Y1)
        {
            for (int y = Y0; y <= Y1; y++)
                for (int x = X0; x <= X1; x++)
                {
                    int k = (x - X0) % 4;
                    C.Set(x, y, k == 0 ? Tone.Lit : k == 3 ? Tone.Shade : Tone.Face);
                }
            C.VLine(X0, Y0, Y1, Tone.Line);
            C.VLine(X1, Y0, Y1, Tone.Line);
        }

        // A curtain gathered against one side: pleats narrow at the rod, pinched by a tie-back, flaring to the hem.
        static void Gathered(TileCanvas C, int X0, int X1, int Y0, bool Hem, bool Right_Side)
        {
            const int tie = 19;
            for (int y = Y0; y < 32; y++)
            {
                // Width of the gathered cloth: full under the rod, pinched at the tie, wide again at the hem.
                int w = y < tie ? 5 - (y - Y0) / 6 : 3 + (y - tie) / 3;
                w = Math.Max(3, Math.Min(7, w));
                for (int k = 0; k < w; k++)
                {
                    int x = Right_Side ? 15 - k : k;
                    int fold = k % 3;
                    C.Set(x, y, fold == 0 ? Tone.Lit : fold == 2 ? Tone.Shade : Tone.Face);
                }
                C.Set(Right_Side ? 16 - w : w - 1, y, Tone.Line);
                C.Set(Right_Side ? 15 : 0, y, Tone.Line);
            }
            int t0 = Right_Side ? 12 : 0;
            C.HLine(t0, t0 + 3, tie, Tone.Line);
            C.HLine(t0, t0 + 3, tie + 1, Tone.Dark);
            if (Hem) for (int x = 0; x < 16; x++) if (C.Ink(x, 31)) C.Set(x, 31, Tone.Line);
        }

        // A scalloped valance across the top of an open strip.
        static void Valance(TileCanvas C)
        {
            for (int x = 0; x < 16; x++)
            {
                int depth = 6 - Math.Abs((x % 8) - 4) / 2;
                for (int y = 3; y <= depth; y++) C.Set(x, y, y == 3 ? Tone.Lit : Tone.Face);
                C.Set(x, depth + 1, Tone.Line);
            }
        }

        // The left half drawn: pleats that sweep from the rod toward the left, tied low.
        static void Half(TileCanvas C, int Y0)
        {
            for (int y = Y0; y < 32; y++)
            {
                int w = y < 22 ? 11 - (y - Y0) / 4 : 6 + (y - 22) / 3;
                w = Math.Max(5, Math.Min(11, w));
                for (int x = 0; x < w; x++)
                {
                    int k = x % 4;
                    C.Set(x, y, k == 0 ? Tone.Lit : k == 3 ? Tone.Shade : Tone.Face);
                }
                C.Set(w - 1, y, Tone.Line);
                C.Set(0, y, Tone.Line);
            }
            C.HLine(0, 6, 22, Tone.Line);
            C.HLine(0, 6, 31, Tone.Line);
        }
    }
}
