using System;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// What the town and shop pictures share: the grey ramp a theme tints, the run ends a name tells, lit boxes, and
    /// a family base that claims the names of its stems in one atlas.
    /// </summary>
    public static class TownArt
    {
        public static readonly Color L = Tone.Lit, F = Tone.Face, M = Tone.Mid, S = Tone.Shade, D = Tone.Dark, K = Tone.Line;

        /// <summary>A grey of the ramp by its level, 1 white.</summary>
        public static Color G(float V) => TileCanvas.Grey(V);

        /// <summary>The sides a run word leaves open: "_Left" joins only on the right, so its left end is open.</summary>
        public static void Ends(string Word, out bool Open_Left, out bool Open_Right)
        {
            Open_Left = Word == "Single" || Word == "Left";
            Open_Right = Word == "Single" || Word == "Right";
        }

        /// <summary>The vertical run word's open ends: "_Top" joins only below, so its top is open.</summary>
        public static void Ends_Vertical(string Word, out bool Open_Top, out bool Open_Bottom)
        {
            Open_Top = Word == "Single" || Word == "Top";
            Open_Bottom = Word == "Single" || Word == "Bottom";
        }

        /// <summary>A lit box in the ramp: a one-pixel line round the open sides, a highlight inside the top and left, a shade inside the bottom and right.</summary>
        public static void Box(TileCanvas C, int X0, int Y0, int X1, int Y1, Color Fill, bool Top = true, bool Bottom = true, bool Left = true, bool Right = true) =>
            FrameArt.Box(C, X0, Y0, X1, Y1, new FrameArt.Open { top = Top, bottom = Bottom, left = Left, right = Right }, Fill);

        /// <summary>A filled box of real colours: a light top-left, a dark bottom-right and an outline of the dark.</summary>
        public static void Solid(TileCanvas C, int X0, int Y0, int X1, int Y1, Color Light, Color Base, Color Dark, Color Line)
        {
            C.Rect(X0, Y0, X1 - X0 + 1, Y1 - Y0 + 1, Base);
            C.HLine(X0, X1, Y0 + 1, Light);
            C.VLine(X0 + 1, Y0 + 1, Y1 - 1, Light);
            C.HLine(X0 + 1, X1, Y1 - 1, Dark);
            C.VLine(X1 - 1, Y0 + 1, Y1 - 1, Dark);
            C.HLine(X0, X1, Y0, Line);
            C.HLine(X0, X1, Y1, Line);
            C.VLine(X0, Y0, Y1, Line);
            C.VLine(X1, Y0, Y1, Line);
        }

        /// <summary>Shades a drawn picture from its light side: pixels left of Split are lit, right of it shaded, ramp kept.</summary>
        public static void Round(TileCanvas C, int X0, int X1)
        {
            C.Each((x, y, c) =>
            {
                if (c == K) return c;
                if (x == X0 + 1) return TileCanvas.Light(c, 0.6f);
                if (x >= X1 - 1) return TileCanvas.Shade(c, 0.86f);
                return c;
            });
        }

        /// <summary>The words of a name after its stem.</summary>
        public static string[] Words(string Sprite, string Stem) => TileArt.Words(Sprite, Stem);

        /// <summary>The last word of a name.</summary>
        public static string Last(string Sprite) => Sprite.Substring(Sprite.LastIndexOf('_') + 1);

        public static bool Has(string Sprite, string Word) => Sprite.Contains("_" + Word);
    }

    /// <summary>A family of town pictures: the names of its stems in its atlases, and the tile-table names its art list gives it.</summary>
    public abstract class TownFamily : ITileArt
    {
        public abstract string Name { get; }

        /// <summary>Atlas and name stem pairs the family draws.</summary>
        protected abstract (string atlas, string stem)[] Stems { get; }

        public bool Draws(string Atlas, string Sprite)
        {
            foreach (var (a, s) in Stems)
                if (a == Atlas && Sprite.StartsWith(s, StringComparison.Ordinal)) return true;
            return false;
        }

        public abstract bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape);
    }
}
