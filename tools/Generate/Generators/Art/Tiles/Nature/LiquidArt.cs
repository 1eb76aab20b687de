using System;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Water and lava. Water is see-through, with a light wavy line where it meets the air and ripples that repeat
    /// with the tile, so it can scroll sideways without a seam; lava glows, crusts at its surface and bubbles over
    /// four frames.
    /// </summary>
    public sealed class LiquidArt : ITileArt
    {
        public string Name => "Liquids";

        public bool Draws(string Atlas, string Sprite) =>
            Atlas == "Tile_Middle_Nature_Home" && (Sprite.StartsWith("Tile_Water_", StringComparison.Ordinal) || Sprite.StartsWith("Tile_Lava", StringComparison.Ordinal)
                || Sprite.StartsWith("nature/element/water/", StringComparison.Ordinal) || Sprite == "nature/element/lava");

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (Sprite == "nature/element/lava") { Lava(C, true, 1); return true; }
            if (Sprite.StartsWith("nature/", StringComparison.Ordinal)) { Water(C, !Sprite.EndsWith("greenblue", StringComparison.Ordinal), true); return true; }
            if (Sprite.StartsWith("Tile_Lava", StringComparison.Ordinal))
            {
                var l = TileArt.Words(Sprite, "Tile_Lava_");
                Lava(C, l[0] == "Top" || l[0] == "Single", l.Length > 1 ? int.Parse(l[1], System.Globalization.CultureInfo.InvariantCulture) : 1);
                return true;
            }
            var w = TileArt.Words(Sprite, "Tile_Water_");
            bool blue = w[0] == "Blue";
            string v = w[blue ? 2 : 1];
            Water(C, blue, v == "Top" || v == "Single");
            return true;
        }

        static void Water(TileCanvas C, bool Blue, bool Surface)
        {
            Color body = Blue ? _Palette._blue.a._2 : _Palette._greenblue._2, light = Blue ? _Palette._blue.a._1 : _Palette._greenblue._1,
                foam = Blue ? _Palette._blue.a._0_5 : _Palette._greenblue._0_5, deep = Blue ? _Palette._blue.a._3 : _Palette._greenblue._3;
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    var c = body.WithAlpha(0.78f);
                    // Ripples: short light dashes with a darker dash under them.
                    int r = (x + (y / 4) * 5) % 16;
                    if ((y % 8 == 3 || y % 8 == 7) && r < 4) c = light.WithAlpha(0.82f);
                    else if ((y % 8 == 4 || y % 8 == 0) && r >= 1 && r < 4) c = deep.WithAlpha(0.8f);
                    C.Set(x, y, c);
                }
            if (!Surface) return;
            // The surface: a wave that rises and falls twice across the tile, bright on its crest.
            for (int x = 0; x < 16; x++)
            {
                int crest = (x % 8) < 4 ? 0 : 1;
                for (int y = 0; y < crest; y++) C.Clear(x, y);
                C.Set(x, crest, foam.WithAlpha(0.95f));
                C.Set(x, crest + 1, light.WithAlpha(0.9f));
                if ((x % 8) == 1 || (x % 8) == 2) C.Set(x, crest, Color.white);
            }
        }

        static void Lava(TileCanvas C, bool Surface, int Frame)
        {
            Color hot = _Palette._orange.a._3, glow = _Palette._orange.b._2_5, bright = _Palette._yellow._2, dark = _Palette._red._3_5, crust = _Palette._red._5;
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++)
                {
                    // Slow swirls of brighter and darker melt, repeating with the tile so that lava joins.
                    double k = 2 * Math.PI / 16;
                    float band = (float)(Math.Sin(k * (2 * x + y) + Frame * Math.PI / 2) * 0.6 + Math.Sin(k * (x - 2 * y)) * 0.5);
                    C.Set(x, y, band > 0.6f ? glow : band < -0.7f ? dark : hot);
                }
            // Two bubbles a frame apart: they swell, shine, pop and settle.
            Bubble(C, 4, 9, Frame);
            Bubble(C, 11, 5, (Frame + 1) % 4 + 1);
            if (!Surface) return;
            for (int x = 0; x < 16; x++)
            {
                C.Set(x, 0, crust);
                C.Set(x, 1, (x + Frame) % 5 == 0 ? crust : bright);
                C.Set(x, 2, glow);
            }
        }

        static void Bubble(TileCanvas C, int X, int Y, int Frame)
        {
            var bright = _Palette._yellow._2;
            switch (Frame)
            {
                case 1: C.Set(X, Y, bright); break;
                case 2: C.Disc(X + 0.5f, Y + 0.5f, 1.6f, _Palette._orange.b._2_5); C.Set(X, Y, bright); break;
                case 3:
                    C.Disc(X + 0.5f, Y + 0.5f, 2.4f, bright);
                    C.Set(X - 1, Y - 1, _Palette.white);
                    break;
                default:
                    C.Set(X - 2, Y, bright);
                    C.Set(X + 2, Y, bright);
                    C.Set(X, Y - 2, bright);
                    break;
            }
        }
    }
}
