using System;
using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The weather's repeating patterns: the rain sheet (repeating every 16 pixels down) and the drift patterns of
    /// snow, leaves, petals and motes, one atlas per repeat length (Weather_4, Weather_6, Weather_8: 4, 6 and 8
    /// tiles), where every picture of the atlas is that many tiles square and joins its own edges. Also the two
    /// pictures of the sky: a plain fill and the shading that lies over it, strongest at the top.
    /// </summary>
    public sealed partial class EffectAtlasGenerator
    {
        static IEnumerable<(string, List<Pic>, int)> Weather__Atlases()
        {
            foreach (int tiles in new[] { 4, 6, 8 })
            {
                int s = tiles * 16;
                var list = new List<Pic> { Snow_Pattern(s, 40 + tiles) };
                if (tiles < 8)
                {
                    for (int f = 1; f <= 2; f++)
                    {
                        list.Add(Drift_Pattern("Weather_Leaf_" + f, s, 50 + tiles, f == 2, false));
                        list.Add(Drift_Pattern("Weather_Sakura_" + f, s, 60 + tiles, f == 2, true));
                        list.Add(Glow_Pattern("Weather_Glow_" + f, s, 70 + tiles, f));
                    }
                }
                if (tiles == 4) list.Add(Rain_Pattern());
                yield return ("Weather_" + tiles, list, s * 4 + 8);
            }
            var sky = new List<Pic>();
            var fill = new Pic("Bg_Period_Color", 4, 4);
            fill.Rect(0, 0, 4, 4, white);
            sky.Add(fill);
            // Six bands from full at the top to clear at the bottom.
            var shade = new Pic("Bg_Period_Shader", 4, 60);
            for (int y = 0; y < 60; y++) shade.Rect(0, y, 4, 1, new Color(1f, 1f, 1f, 1f - (y / 10) / 6f));
            sky.Add(shade);
            yield return ("Bg_Period", sky, 16);
        }

        static void Put_Wrapped(Pic P, int X, int Y, Color C_) => P.Put(((X % P.w) + P.w) % P.w, ((Y % P.h) + P.h) % P.h, C_);

        static Pic Snow_Pattern(int S, int Seed)
        {
            var r = new Random(Seed);
            var p = new Pic("Weather_Snow", S, S);
            int n = S * S / 400;
            for (int i = 0; i < n; i++)
            {
                int x = r.Next(S), y = r.Next(S), k = r.Next(3);
                if (k == 0) Put_Wrapped(p, x, y, white);
                else if (k == 1) { Put_Wrapped(p, x, y, white); Put_Wrapped(p, x + 1, y, grey_1); Put_Wrapped(p, x, y + 1, grey_1); Put_Wrapped(p, x + 1, y + 1, grey_2); }
                else
                {
                    // A larger flake: a cross with a bright centre.
                    Put_Wrapped(p, x, y, white); Put_Wrapped(p, x - 1, y, grey_1); Put_Wrapped(p, x + 1, y, grey_2); Put_Wrapped(p, x, y - 1, grey_1); Put_Wrapped(p, x, y + 1, grey_2);
                }
            }
            return p;
        }

        // Leaves or petals scattered over the square; the second picture has every piece turned the other way.
        static Pic Drift_Pattern(string N, int S, int Seed, bool Mirror, bool Petal)
        {
            var r = new Random(Seed);
            var p = new Pic(N, S, S);
            string[] leaf = { "..##.", ".###B", "#####", "B###.", ".B..." };
            string[] petal = { ".##.", "####", ".##B" };
            Color[][] leaf_Tones = { new[] { C(255, 200, 90), C(232, 142, 44), C(176, 86, 30) }, new[] { C(250, 130, 70), C(214, 70, 40), C(150, 40, 30) }, new[] { C(250, 226, 100), C(222, 180, 50), C(160, 120, 30) } };
            Color[] petal_Tones = { C(255, 230, 240), C(250, 176, 206), C(214, 120, 160) };
            int n = S * S / 700;
            for (int i = 0; i < n; i++)
            {
                int x = r.Next(S), y = r.Next(S);
                var rows = Petal ? petal : leaf;
                var t = Petal ? petal_Tones : leaf_Tones[r.Next(leaf_Tones.Length)];
                int w = rows[0].Length;
                for (int j = 0; j < rows.Length; j++)
                    for (int k = 0; k < w; k++)
                    {
                        char ch = rows[j][Mirror ? w - 1 - k : k];
                        if (ch == '.') continue;
                        // Lit on the top left, shaded on the bottom right, the vein or outline in the dark tone.
                        Color c = ch == 'B' ? t[2] : j + k < 2 ? t[0] : j + k > w + rows.Length - 4 ? t[2] : t[1];
                        Put_Wrapped(p, x + k, y + j, c);
                    }
            }
            return p;
        }

        static Pic Glow_Pattern(string N, int S, int Seed, int Frame)
        {
            var r = new Random(Seed);
            var p = new Pic(N, S, S);
            int n = S * S / 600;
            for (int i = 0; i < n; i++)
            {
                int x = r.Next(S), y = r.Next(S);
                bool big = (i + Frame) % 2 == 0;
                Put_Wrapped(p, x, y, C(255, 255, 220));
                Color halo = C(255, 220, 90, big ? 0.75f : 0.45f), far = C(255, 160, 40, 0.35f);
                Put_Wrapped(p, x - 1, y, halo); Put_Wrapped(p, x + 1, y, halo); Put_Wrapped(p, x, y - 1, halo); Put_Wrapped(p, x, y + 1, halo);
                if (big) { Put_Wrapped(p, x - 2, y, far); Put_Wrapped(p, x + 2, y, far); Put_Wrapped(p, x, y - 2, far); Put_Wrapped(p, x, y + 2, far); }
            }
            return p;
        }

        static Pic Rain_Pattern()
        {
            var r = new Random(91);
            var p = new Pic("Weather_Rain", 64, 16);
            for (int i = 0; i < 14; i++)
            {
                int x = r.Next(64), y = r.Next(16), len = 4 + r.Next(5);
                for (int k = 0; k < len; k++) Put_Wrapped(p, x, y + k, k == len - 1 ? white : k > len / 2 ? C(200, 220, 255) : C(160, 190, 240, 0.7f));
            }
            return p;
        }
    }
}
