using System;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// The world's three bands, each an edge strip and a fill in a back and a front layer. The clouds over the top row
    /// are the cloud tiles' white puffs with their blue-grey underside, billowing up into solid cloud; the crust under
    /// row 0 is dark bedrock with boulders along its top; the soil behind the underground is earth darker than the
    /// land in front of it, torn along the ground line with roots hanging into it, so a dug cave reads as a hollow.
    /// Every picture repeats with its width and height, so a band joins across its length.
    /// </summary>
    public sealed class BandArt : ITileArt
    {
        public string Name => "bands";

        const string stem = "Tile_Standard_";

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            switch (Sprite.Substring(stem.Length))
            {
                case "Cloud_Surface_Back": Cloud_Underside(C, 0, _Palette._blue.b._0_5, _Palette._blue.b._1_5); return true;
                case "Cloud_Surface_Front": Cloud_Puffs(C); return true;
                case "Cloud_Inside_Back": Cloud_Fill(C); return true;
                case "Cloud_Inside_Front": Cloud_Billows(C); return true;
                case "Earth_Crust_Surface_Back": Crust_Top(C); return true;
                case "Earth_Crust_Surface_Front": Boulders(C); return true;
                case "Earth_Crust_Inside_Back": Rock(C, 21); return true;
                case "Earth_Crust_Inside_Front": Glints(C); return true;
                case "Soil_Surface_Back": Soil_Top(C); return true;
                case "Soil_Surface_Front": Roots(C); return true;
                case "Soil_Inside_Back": Soil(C, 0, 31); return true;
                case "Soil_Inside_Front": Pebbles(C); return true;
            }
            return false;
        }

        // ---- clouds ----

        // Puffs along the band's underside, a repeat wide: centre, height and radius (the cloud tiles puff every eight pixels).
        static readonly (double x, double y, double r)[] puffs = { (4, 7, 5), (12, 7, 4), (20, 8, 5), (28, 7, 4) };

        // The lowest cloud pixel of column X, Raise pixels up.
        static int Cloud_Bottom(int X, int Raise)
        {
            double b = 6;
            foreach (var (cx, cy, r) in puffs)
                for (int k = -1; k <= 1; k++)
                {
                    double d = X + 0.5 - (cx + 32 * k);
                    if (Math.Abs(d) < r) b = Math.Max(b, cy + Math.Sqrt(r * r - d * d));
                }
            return (int)Math.Floor(b) - Raise;
        }

        // The shaded underside, a rim along its bottom edge.
        static void Cloud_Underside(TileCanvas C, int Raise, Color Fill, Color Rim)
        {
            for (int x = 0; x < C.Width; x++)
            {
                int b = Cloud_Bottom(x, Raise);
                for (int y = 0; y <= b && y < C.Height; y++) C.Set(x, y, y == b ? Rim : Fill);
            }
        }

        // The puffs in white, two pixels higher than the underside, lit at their tops.
        static void Cloud_Puffs(TileCanvas C)
        {
            for (int x = 0; x < C.Width; x++)
            {
                int b = Cloud_Bottom(x, 2);
                for (int y = 0; y <= b && y < C.Height; y++) C.Set(x, y, _Palette.white);
            }
            // A pale fold where two puffs meet.
            foreach (int x in new[] { 8, 16, 24, 0 })
                for (int y = Cloud_Bottom(x, 2) - 1; y <= Cloud_Bottom(x, 2); y++) C.Set(x, y, _Palette._blue.b._0);
        }

        static void Cloud_Fill(TileCanvas C)
        {
            C.Fill(_Palette.white);
            // The lower halves of billows, faint, so the white is not one sheet.
            Arc(C, 8, 9, 6, _Palette._blue.b._0);
            Arc(C, 24, 25, 6, _Palette._blue.b._0);
        }

        static void Cloud_Billows(TileCanvas C)
        {
            var light = new Color(_Palette._blue.b._0.r, _Palette._blue.b._0.g, _Palette._blue.b._0.b, 0.6f);
            Arc(C, 24, 10, 5, light);
            Arc(C, 8, 26, 5, light);
        }

        // The bottom half of a ring, wrapping round the picture's sides.
        static void Arc(TileCanvas C, int Cx, int Cy, int R, Color Col)
        {
            for (int dx = -R; dx <= R; dx++)
            {
                int dy = (int)Math.Round(Math.Sqrt(R * R - dx * dx));
                C.Put(Wrap(Cx + dx, C.Width), Wrap(Cy + dy, C.Height), Col);
            }
        }

        static int Wrap(int V, int N) => ((V % N) + N) % N;

        // ---- the earth crust ----

        static readonly Color rock = _Palette._brown.a._5, rock_Light = _Palette._brown.a._4, rock_Dark = _Palette._brown.a._5_5, rock_Line = _Palette._brown.a._6;

        static void Rock(TileCanvas C, int Seed)
        {
            for (int y = 0; y < C.Height; y++)
                for (int x = 0; x < C.Width; x++)
                {
                    float n = TileCanvas.Noise(x, y, Seed);
                    C.Set(x, y, n < 0.07f ? rock_Light : n < 0.16f ? rock_Dark : rock);
                }
            // A crack that runs on into the next tile on both sides.
            int[] crack = { 9, 9, 10, 10, 11, 11, 11, 10, 10, 9, 9, 8, 8, 8, 9, 9 };
            for (int x = 0; x < C.Width; x++) C.Set(x, crack[x], rock_Line);
        }

        // The crust's top edge: rock with a ragged top, lit along it.
        static void Crust_Top(TileCanvas C)
        {
            Rock(C, 21);
            for (int x = 0; x < C.Width; x++)
            {
                int top = TileCanvas.Noise(x, 0, 5) < 0.35f ? 1 : 0;
                for (int y = 0; y < top; y++) C.Clear(x, y);
                C.Set(x, top, rock_Light);
                C.Set(x, top + 1, TileCanvas.Noise(x, 1, 6) < 0.5f ? rock_Light : rock);
            }
        }

        // Two boulders half sunk in the crust's top.
        static void Boulders(TileCanvas C)
        {
            Stone(C, 4, 5, 4, 3, _Palette._grey._75);
            Stone(C, 12, 4, 3, 2, _Palette._grey._80);
        }

        static void Stone(TileCanvas C, float Cx, float Cy, float Rx, float Ry, Color Body)
        {
            var s = new TileCanvas(C.Width, C.Height);
            s.Ellipse(Cx, Cy, Rx, Ry, Body);
            s.Each((x, y, c) =>
            {
                float u = x + 0.5f - Cx, v = y + 0.5f - Cy;
                if (u + v < -Rx * 0.6f) return TileCanvas.Light(c, 0.25f);
                if (u + v > Rx * 0.6f) return TileCanvas.Shade(c, 0.75f);
                return c;
            });
            s.Outline(0.55f);
            C.Stamp(s, 0, 0);
        }

        static void Glints(TileCanvas C)
        {
            C.Set(3, 3, rock_Light);
            C.Set(4, 3, _Palette._grey._60);
            C.Set(11, 12, _Palette._grey._65);
            C.Set(12, 12, rock_Light);
            C.Set(7, 7, rock_Light);
        }

        // ---- the soil ----

        static readonly Color soil = _Palette._brown.a._4, soil_Light = _Palette._brown.a._3_5, soil_Dark = _Palette._brown.a._4_5;

        static void Soil(TileCanvas C, int Top, int Seed)
        {
            for (int y = Top; y < C.Height; y++)
                for (int x = 0; x < C.Width; x++)
                {
                    float n = TileCanvas.Noise(x, y, Seed);
                    C.Set(x, y, n < 0.06f ? soil_Light : n < 0.14f ? soil_Dark : soil);
                }
        }

        // The ground line: the earth torn along its top, a dark seam under the tear.
        static void Soil_Top(TileCanvas C)
        {
            Soil(C, 0, 31);
            for (int x = 0; x < C.Width; x++)
            {
                float n = TileCanvas.Noise(x, 0, 9);
                int top = n < 0.3f ? 0 : n < 0.7f ? 1 : 2;
                for (int y = 0; y < top; y++) C.Clear(x, y);
                C.Set(x, top, soil_Dark);
                if (TileCanvas.Noise(x, 2, 9) < 0.4f) C.Set(x, top + 1, soil_Dark);
            }
        }

        // Grass roots hanging from the ground line.
        static void Roots(TileCanvas C)
        {
            var root = _Palette._brown.b._3_5;
            foreach (var (x, length) in new[] { (2, 5), (6, 3), (9, 7), (13, 4) })
                for (int y = 2; y < 2 + length; y++) C.Set(x + ((y - 2) / 3) % 2, y, root);
        }

        // Grit in the earth, close to its colour, so the repeat reads as earth and not as a pattern.
        static void Pebbles(TileCanvas C)
        {
            foreach (var (x, y) in new[] { (3, 11), (11, 4), (13, 13) })
            {
                C.Set(x, y, _Palette._brown.a._3_25);
                C.Set(x + 1, y, soil_Light);
                C.Set(x + 1, y + 1, soil_Dark);
            }
        }
    }
}
