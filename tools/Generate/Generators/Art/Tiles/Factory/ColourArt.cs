using System;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The plain colour tiles, white and grey so the tile table's colour tints them: the square, and the polygons
    /// each in its own shape (a circle; a triangle, a quarter circle and a square with one rounded corner, each in
    /// four turns). Turn a is the shape whose corner sits at the bottom left (the triangle's right angle, the quarter
    /// circle's middle, the square corner across from the rounded one), b mirrors it across, c upside down, d both,
    /// as the wallpaper's triangles turn. Lit on the top left, shaded on the bottom right, outlined in a grey.
    /// </summary>
    public sealed class ColourArt : ITileArt
    {
        public string Name => "colour";

        const string Square = "color/square/", Polygon = "color/polygon/";

        public bool Draws(string Atlas, string Sprite) => Atlas == "Tile_Middle_Place_Other"
            && (Sprite.StartsWith(Square, StringComparison.Ordinal) || Sprite.StartsWith(Polygon, StringComparison.Ordinal));

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite.StartsWith(Square, StringComparison.Ordinal)) { Paint(C, (x, y) => true); return true; }
            if (!Sprite.StartsWith(Polygon, StringComparison.Ordinal)) return false;
            var w = Sprite.Substring(Polygon.Length).Split('/');
            if (w[0] == "circle")
            {
                Paint(C, (x, y) => Within(x + 0.5 - 8, y + 0.5 - 8, 8));
                return true;
            }
            if (w.Length < 2 || w[1].Length != 1 || w[1][0] < 'a' || w[1][0] > 'd') return false;
            int turn = w[1][0] - 'a';
            bool across = (turn & 1) != 0, upside = (turn & 2) != 0;
            Func<int, int, bool> a;
            switch (w[0])
            {
                case "triangle": a = (x, y) => x <= y; break;
                case "circle_Quarter": a = (x, y) => Within(x + 0.5, 16 - (y + 0.5), 16); break;
                case "rounded_Corner": a = (x, y) => x < 8 || y >= 8 || Within(x + 0.5 - 8, 8 - (y + 0.5), 8); break;
                default: return false;
            }
            Paint(C, (x, y) => a(across ? 15 - x : x, upside ? 15 - y : y));
            return true;
        }

        static bool Within(double Dx, double Dy, double R) => Dx * Dx + Dy * Dy <= R * R;

        // The tones the colour tiles always had: a near-white face, a grey shade and a darker grey line.
        static readonly Color lit = Color.FromBytes(255, 255, 255), face = Color.FromBytes(250, 250, 250),
            shade = Color.FromBytes(226, 226, 226), line = Color.FromBytes(150, 150, 150);

        // Fills the shape, outlines its rim inside itself, and lights or shades the pixels just inside the rim.
        static void Paint(TileCanvas C, Func<int, int, bool> Inside)
        {
            bool In(int x, int y) => x >= 0 && y >= 0 && x < C.Width && y < C.Height && Inside(x, y);
            bool Rim(int x, int y) => In(x, y) && (!In(x - 1, y) || !In(x + 1, y) || !In(x, y - 1) || !In(x, y + 1));
            for (int y = 0; y < C.Height; y++)
                for (int x = 0; x < C.Width; x++)
                {
                    if (!In(x, y)) continue;
                    Color c = Rim(x, y) ? line : Rim(x + 1, y) || Rim(x, y + 1) ? shade : Rim(x - 1, y) || Rim(x, y - 1) ? lit : face;
                    C.Set(x, y, c);
                }
        }
    }
}
