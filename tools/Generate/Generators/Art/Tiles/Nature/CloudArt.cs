using System;
using Engine;
using Zuno.Core;
using Zuno.Tiles;

namespace Zuno.Generate
{
    /// <summary>
    /// Clouds from the nine-box names: white puffs with a scalloped rim and a blue-grey underside where a side is
    /// open, nothing where a cloud cell joins the next, and a small bite where an inner corner is missing.
    /// </summary>
    public sealed class CloudArt : ITileArt
    {
        public string Name => "Clouds";

        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Middle_Nature_Home" && (Sprite.StartsWith("Tile_Cloud", StringComparison.Ordinal) || Sprite == "nature/element/cloud");

        const int T = Tile_Sprite__Name.bit_Top, B = Tile_Sprite__Name.bit_Bottom, L = Tile_Sprite__Name.bit_Left, R = Tile_Sprite__Name.bit_Right;

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            int j = Sprite == "nature/element/cloud" ? 0 : Shape.Joined;
            bool top = (j & T) == 0, bottom = (j & B) == 0, left = (j & L) == 0, right = (j & R) == 0;
            bool corners = (j & 256) != 0;
            bool Bite(int bit) => corners && (j & bit) == 0;
            bool In(int x, int y)
            {
                // Scallops along the open sides, every eight pixels so that a row of clouds puffs evenly.
                int puff = (int)Math.Round(2.2 - 2.2 * Math.Sin(Math.PI * ((x % 8) + 0.5) / 8)), puff_Y = Math.Abs((y % 8) - 4) > 2 ? 1 : 0;
                if (top && y < 1 + puff) return false;
                if (bottom && y > 14) return false;
                if (left && x < 1 + puff_Y) return false;
                if (right && x > 14 - puff_Y) return false;
                if (top && left && Out_Of_Corner(x, y, 6f)) return false;
                if (top && right && Out_Of_Corner(15 - x, y, 6f)) return false;
                if (bottom && left && Out_Of_Corner(x, 15 - y, 4f)) return false;
                if (bottom && right && Out_Of_Corner(15 - x, 15 - y, 4f)) return false;
                // Where both sides join but the cell across the corner is no cloud.
                if (!top && !left && Bite(Tile_Sprite__Name.bit_Top_Left) && In_Corner(x, y)) return false;
                if (!top && !right && Bite(Tile_Sprite__Name.bit_Top_Right) && In_Corner(15 - x, y)) return false;
                if (!bottom && !left && Bite(Tile_Sprite__Name.bit_Bottom_Left) && In_Corner(x, 15 - y)) return false;
                if (!bottom && !right && Bite(Tile_Sprite__Name.bit_Bottom_Right) && In_Corner(15 - x, 15 - y)) return false;
                return true;
            }
            var rim = _Palette._blue.b._1;
            var shade = _Palette._blue.b._0;
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    if (!In(x, y)) continue;
                    bool edge = !In2(In, x - 1, y) || !In2(In, x + 1, y) || !In2(In, x, y - 1) || !In2(In, x, y + 1);
                    Color c = _Palette.white;
                    if (edge) c = rim;
                    else if (bottom && y >= 12) c = shade;
                    else if (right && x >= 13 && !top) c = TileCanvas.Light(shade, 0.5f);
                    C.Set(x, y, c);
                }
            return true;
        }

        // Pixels off the tile count as cloud: a joined side has no rim.
        static bool In2(Func<int, int, bool> In, int X, int Y) => X < 0 || Y < 0 || X > 15 || Y > 15 || In(X, Y);

        static bool Out_Of_Corner(int X, int Y, float R) => X < R && Y < R && (R - X - 0.5f) * (R - X - 0.5f) + (R - Y - 0.5f) * (R - Y - 0.5f) > R * R;

        static bool In_Corner(int X, int Y) => X * X + Y * Y < 3;
    }
}
