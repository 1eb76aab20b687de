using System;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// What the furnishing pictures draw with: a material as four tones, a panel lit on its top and left and shaded on
    /// its bottom and right with an outline where nothing joins it, and the reading of the join words in a name.
    /// </summary>
    public static class FurnishPaint
    {
        /// <summary>A material: lit, face, shade and outline.</summary>
        public readonly struct Ramp
        {
            public readonly Color lit, face, shade, line;
            public Ramp(Color Lit, Color Face, Color Shade, Color Line) { lit = Lit; face = Face; shade = Shade; line = Line; }
        }

        /// <summary>The white and grey ramp of a piece a theme tints.</summary>
        public static readonly Ramp Grey = new Ramp(Tone.Lit, Tone.Face, Tone.Shade, Tone.Line);
        /// <summary>A darker grey ramp for the shaded parts of a tinted piece.</summary>
        public static readonly Ramp Grey_Dark = new Ramp(Tone.Mid, Tone.Shade, Tone.Dark, Tone.Line);

        /// <summary>A ramp round a colour that a picture shows as it is.</summary>
        public static Ramp Of(Color C) => new Ramp(TileCanvas.Light(C, 0.35f), C, TileCanvas.Shade(C, 0.78f), TileCanvas.Shade(C, 0.55f));

        /// <summary>Sides of a piece, as bits: which ones are open (outlined) rather than joined.</summary>
        public const int Top = 1, Bottom = 2, Left = 4, Right = 8, All = 15;

        /// <summary>
        /// A panel from (X0, Y0) to (X1, Y1) inclusive: the face, a lit row and column on its top and left, a shaded
        /// row and column on its bottom and right, and an outline on the sides in Open. A joined side runs on plain.
        /// </summary>
        public static void Panel(TileCanvas C, int X0, int Y0, int X1, int Y1, Ramp R, int Open = All)
        {
            for (int y = Y0; y <= Y1; y++)
                for (int x = X0; x <= X1; x++) C.Set(x, y, R.face);
            bool t = (Open & Top) != 0, b = (Open & Bottom) != 0, l = (Open & Left) != 0, r = (Open & Right) != 0;
            if (Y1 - Y0 >= 2) { C.HLine(X0, X1, t ? Y0 + 1 : Y0, R.lit); C.HLine(X0, X1, b ? Y1 - 1 : Y1, R.shade); }
            if (X1 - X0 >= 2) { if (l) C.VLine(X0 + 1, Y0 + 1, Y1 - 1, R.lit); if (r) C.VLine(X1 - 1, Y0 + 1, Y1 - 1, R.shade); }
            if (t) C.HLine(X0, X1, Y0, R.line);
            if (b) C.HLine(X0, X1, Y1, R.line);
            if (l) C.VLine(X0, Y0, Y1, R.line);
            if (r) C.VLine(X1, Y0, Y1, R.line);
        }

        /// <summary>A panel with an outline all round but no lit or shaded band, for small parts.</summary>
        public static void Flat(TileCanvas C, int X0, int Y0, int X1, int Y1, Color Face, Color Line)
        {
            for (int y = Y0; y <= Y1; y++)
                for (int x = X0; x <= X1; x++) C.Set(x, y, y == Y0 || y == Y1 || x == X0 || x == X1 ? Line : Face);
        }

        /// <summary>A leg or post: a lit column, the face, and the outline on both sides.</summary>
        public static void Post(TileCanvas C, int X, int Y0, int Y1, int W, Ramp R)
        {
            for (int y = Y0; y <= Y1; y++)
                for (int x = X; x < X + W; x++) C.Set(x, y, x == X || x == X + W - 1 ? R.line : x == X + 1 ? R.lit : R.face);
        }

        /// <summary>
        /// The open ends of a horizontal run from the last word of its name: "_Single" both, "_Left" its left end (the
        /// run goes on to the right), "_Right" its right end, "_Middle" neither.
        /// </summary>
        public static (bool left, bool right) Run_H(string Sprite)
        {
            if (Sprite.EndsWith("_Middle", StringComparison.Ordinal)) return (false, false);
            if (Sprite.EndsWith("_Left", StringComparison.Ordinal)) return (true, false);
            if (Sprite.EndsWith("_Right", StringComparison.Ordinal)) return (false, true);
            return (true, true);
        }

        /// <summary>The open ends of a vertical run: "_Top" its top, "_Bottom" its bottom, "_Middle" neither.</summary>
        public static (bool top, bool bottom) Run_V(string Sprite)
        {
            if (Sprite.EndsWith("_Middle", StringComparison.Ordinal)) return (false, false);
            if (Sprite.EndsWith("_Top", StringComparison.Ordinal)) return (true, false);
            if (Sprite.EndsWith("_Bottom", StringComparison.Ordinal)) return (false, true);
            return (true, true);
        }

        /// <summary>The open sides of a run as panel bits, the top and bottom always open.</summary>
        public static int Open_H(string Sprite)
        {
            var (l, r) = Run_H(Sprite);
            return Top | Bottom | (l ? Left : 0) | (r ? Right : 0);
        }

        public static bool Has(string Sprite, string Word) => Sprite.Contains(Word);

        /// <summary>The animation frame a name ends in (1 when it ends in none).</summary>
        public static int Frame(string Sprite)
        {
            int f = TileArt.Frame(Sprite);
            return f == 0 ? 1 : f;
        }

        /// <summary>The colour of a colour word such as Red, Orange_B or Brown_B_Light, shown as it is.</summary>
        public static Color Named(string Word) => Word switch
        {
            "White" => _Palette._grey._5, "Black" => _Palette._grey._85, "Grey" => _Palette._grey._50, "Grey_Light" => _Palette._grey._30,
            "Grey_Dark" => _Palette._grey._70, "Red" => _Palette._red._3, "Orange" or "Orange_A" => _Palette._orange.a._3, "Orange_B" => _Palette._orange.b._3,
            "Yellow" => _Palette._yellow._2_5, "Green" or "Green_A" => _Palette._green.a._3, "Green_B" => _Palette._green.b._3,
            "Greenblue" => _Palette._greenblue._2_5, "Blue" or "Blue_A" => _Palette._blue.a._2_5, "Blue_B" => _Palette._blue.b._3,
            "Purple" or "Purple_B" => _Palette._purple.b._2, "Pink" or "Pink_A" => _Palette._pink.a._1_75, "Pink_B" => _Palette._pink.b._1_75,
            "Brown_A" => _Palette._brown.a._3, "Brown_B" => _Palette._brown.b._3, "Brown_B_Light" => _Palette._brown.b._2,
            "Brown_B_Dark" => _Palette._brown.b._4, "Brown_A_Dark" => _Palette._brown.a._4, "Golden" => _Palette._yellow._3,
            _ => throw new ArgumentException("no colour word " + Word),
        };
    }
}
