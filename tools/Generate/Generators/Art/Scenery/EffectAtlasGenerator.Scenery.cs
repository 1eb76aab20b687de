/*
 * Builds side-scrolling background scenery in code, from sine waves, triangles and discs.
 * Scenery__Atlases sets up a palette and switches per variant, hands it with a fixed seed to
 * Mountain, Forest or City (Desert and Planet hold their own colours), and passes the finished
 * picture to Cut. Each painter works from back to front, because Put overwrites: a height line
 * comes from Waves or Peaks, Ridge fills everything below it, and small shapes are placed by
 * reading the same height array. One Random runs through most painters, so adding, removing or
 * reordering a draw changes everything generated after it.
 */
using System;
using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The scenery: one atlas per variant of each kind (mountain by weather, forest by weather, city by time of day)
    /// and one each for the desert and the planet. A copy is 960 × 120 pixels, a far range and a near band drawn
    /// together, cut into three pieces named BASE_1 to BASE_3 from left to right; every wave and every placed
    /// shape wraps at 960, so three copies side by side join without a seam.
    /// </summary>
    public sealed partial class EffectAtlasGenerator
    {
        /// <summary>
        /// The width carries rules used further down: it must divide by the piece count (960 / 3 =
        /// 320), and fixed spacings such as the 12 cacti at 80 and the 24 crystals at 40 add up to
        /// exactly 960.
        /// </summary>
        public const int scenery_Width = 960, scenery_Height = 120, scenery_Pieces = 3;

        /// <summary>
        /// Mutable settings for one variant. Colours that a variant leaves unset keep alpha 0, and
        /// Mountain reads that as "no accent".
        /// </summary>
        sealed class Look
        {
            // Far range: lit face, body, shade; near band the same; extras per kind.
            public Color far_Light, far_Body, far_Dark, near_Light, near_Body, near_Dark;
            public Color cap_Light, cap_Dark, accent_Light, accent_Body, accent_Dark, trunk;
            public bool caps, snowy, volcano, blossoms, lit_Windows;
        }

        /// <summary>
        /// Fills in the six tones every variant needs plus a brown trunk; Snowy later replaces that
        /// trunk colour.
        /// </summary>
        static Look L_(Color Fl, Color Fb, Color Fd, Color Nl, Color Nb, Color Nd) => new Look { far_Light = Fl, far_Body = Fb, far_Dark = Fd, near_Light = Nl, near_Body = Nb, near_Dark = Nd, trunk = C(110, 80, 60) };

        /// <summary>
        /// Runs lazily, so each atlas is painted only when the caller reaches it.
        /// </summary>
        static IEnumerable<(string, List<Pic>)> Scenery__Atlases()
        {
            var mountain = new (string, Look)[]
            {
                ("Green", Caps(L_(C(176, 196, 226), C(146, 166, 206), C(118, 136, 180), C(150, 206, 118), C(104, 172, 90), C(78, 140, 70)))),
                ("Snow", Snowy(Caps(L_(C(214, 226, 246), C(184, 200, 230), C(146, 164, 202), C(255, 255, 255), C(228, 236, 248), C(186, 200, 226))))),
                ("Orange", Accent(Caps(L_(C(196, 170, 170), C(166, 138, 146), C(134, 108, 122), C(250, 190, 90), C(232, 140, 56), C(190, 100, 44))), C(255, 214, 96), C(240, 150, 40), C(190, 84, 30))),
                ("Sakura", Bloom(Caps(L_(C(186, 196, 232), C(156, 166, 212), C(126, 136, 186), C(160, 210, 130), C(116, 178, 98), C(84, 146, 76))))),
                ("Volcano", Volcano(L_(C(120, 104, 110), C(92, 78, 86), C(66, 54, 62), C(140, 90, 70), C(108, 64, 52), C(80, 44, 40)))),
            };
            // All mountain variants share seed 101, and the look does not alter the draws before
            // the trees, so the peaks and hills keep the same base shape and mostly colours
            // differ.
            foreach (var (v, look) in mountain) yield return ("Bg_Mountain_" + v, Cut("Bg_Mountain_" + v, Mountain(look, 101)));
            var forest = new (string, Look)[]
            {
                ("Green", L_(C(116, 176, 134), C(84, 144, 104), C(62, 116, 84), C(98, 178, 84), C(60, 138, 62), C(40, 104, 50))),
                ("White", Snowy(L_(C(210, 226, 236), C(170, 196, 210), C(132, 160, 180), C(255, 255, 255), C(214, 228, 240), C(160, 184, 206)))),
                ("Orange", L_(C(214, 150, 96), C(186, 118, 70), C(150, 90, 56), C(252, 178, 70), C(228, 128, 44), C(184, 88, 34))),
                ("Pink", L_(C(210, 160, 190), C(180, 128, 162), C(148, 100, 136), C(255, 196, 220), C(244, 150, 190), C(206, 104, 150))),
                ("Red", L_(C(190, 100, 90), C(160, 70, 66), C(126, 50, 52), C(236, 96, 70), C(200, 54, 44), C(150, 34, 36))),
            };
            foreach (var (v, look) in forest) yield return ("Bg_Forest_" + v, Cut("Bg_Forest_" + v, Forest(look, 202)));
            var morning = L_(C(186, 196, 218), C(160, 170, 198), C(134, 144, 176), C(140, 146, 172), C(112, 118, 146), C(86, 92, 120));
            morning.accent_Light = C(226, 240, 255); morning.accent_Body = C(170, 196, 230);
            var night = L_(C(70, 76, 118), C(52, 56, 96), C(38, 40, 74), C(54, 58, 92), C(38, 40, 70), C(26, 28, 52));
            night.accent_Light = C(255, 236, 140); night.accent_Body = C(240, 196, 90); night.lit_Windows = true;
            yield return ("Bg_City_Morning", Cut("Bg_City_Morning", City(morning, 303)));
            // The same seed as the morning gives the same skyline, because Blocks makes the same
            // number of draws for both looks.
            yield return ("Bg_City_Night", Cut("Bg_City_Night", City(night, 303)));
            yield return ("Bg_Desert", Cut("Bg_Desert", Desert(404)));
            yield return ("Bg_Planet", Cut("Bg_Planet", Planet(505)));
        }

        /// <summary>
        /// This helper and the four after it change the object they receive and return that same
        /// object, which is what lets the calls nest. Each look must therefore be freshly made and
        /// not shared between variants.
        /// </summary>
        static Look Caps(Look L) { L.caps = true; L.cap_Light = C(255, 255, 255); L.cap_Dark = C(214, 224, 242); return L; }
        static Look Snowy(Look L) { L.snowy = true; L.trunk = C(150, 130, 120); return L; }
        static Look Bloom(Look L) { L.blossoms = true; L.accent_Light = C(255, 214, 230); L.accent_Body = C(246, 164, 200); L.accent_Dark = C(214, 118, 160); return L; }
        static Look Volcano(Look L) { L.volcano = true; L.accent_Light = C(255, 220, 90); L.accent_Body = C(250, 120, 40); L.accent_Dark = C(200, 50, 30); return L; }
        /// <summary>
        /// Setting an accent is enough to turn the mountain trees to these colours, since Mountain
        /// tests the alpha of accent_Body.
        /// </summary>
        static Look Accent(Look L, Color A, Color B, Color D) { L.accent_Light = A; L.accent_Body = B; L.accent_Dark = D; return L; }

        static List<Pic> Cut(string Base, Pic Whole)
        {
            var list = new List<Pic>();
            int w = scenery_Width / scenery_Pieces;
            for (int k = 0; k < scenery_Pieces; k++)
            {
                var p = new Pic(Base + "_" + (k + 1), w, scenery_Height);
                // Piece k starts at column k * 320, so the second piece holds columns 320 to 639
                // of the whole picture.
                for (int y = 0; y < scenery_Height; y++) for (int x = 0; x < w; x++) p.Put(x, y, Whole.Get(k * w + x, y));
                list.Add(p);
            }
            return list;
        }

        /// <summary>
        /// The remainder keeps the sign of its left operand in C#, hence the second step: -1 gives
        /// -1, then 959, and stays 959; 960 gives 0.
        /// </summary>
        static int Wrap(int X) => ((X % scenery_Width) + scenery_Width) % scenery_Width;

        // Seamless rolling heights from sine waves whose periods divide 960.
        static int[] Waves(Random R, int Base, int Amp, int Count)
        {
            var h = new int[scenery_Width];
            // Whole cycles per picture width, not pixel lengths: 2 means a period of 480 pixels.
            // Only whole numbers bring a wave back to its starting value at column 960.
            int[] ks = { 2, 3, 4, 5, 6, 8, 10, 12, 15, 16, 20, 24 };
            var k = new int[Count]; var ph = new double[Count]; var a = new double[Count];
            // Later waves are weaker: with Amp 10 the first reaches 4 to 10 pixels, the second at
            // most 10 / 1.6 = 6.25. The same cycle count may be picked twice, in which case the
            // waves simply add up.
            for (int i = 0; i < Count; i++) { k[i] = ks[R.Next(ks.Length)]; ph[i] = R.NextDouble() * Math.PI * 2; a[i] = Amp * (0.4 + R.NextDouble() * 0.6) / (1 + i * 0.6); }
            for (int x = 0; x < scenery_Width; x++)
            {
                double v = Base;
                for (int i = 0; i < Count; i++) v += a[i] * Math.Sin(2 * Math.PI * k[i] * x / scenery_Width + ph[i]);
                // Heights count up from the bottom row, and the clamp to 0 to 119 keeps the top
                // row that Ridge computes inside the picture.
                h[x] = Math.Clamp((int)v, 0, scenery_Height - 1);
            }
            return h;
        }

        // Pointed peaks: the highest of a few triangles, each measured the short way round the copy.
        static int[] Peaks(Random R, int Count, int Low, int High, double Slope_Min, double Slope_Max, int Floor)
        {
            var h = new int[scenery_Width];
            // Valleys between peaks never sink below this level, since a triangle only replaces a
            // height it exceeds.
            for (int x = 0; x < scenery_Width; x++) h[x] = Floor;
            for (int i = 0; i < Count; i++)
            {
                // Evenly spaced centres moved by up to 30 pixels either way. The first can be
                // negative, which the wrapped distance below copes with.
                int c = i * scenery_Width / Count + R.Next(-30, 31);
                int top = R.Next(Low, High + 1);
                // Separate slopes for the left and right side make each peak lopsided.
                double sl = Slope_Min + R.NextDouble() * (Slope_Max - Slope_Min), sr = Slope_Min + R.NextDouble() * (Slope_Max - Slope_Min);
                for (int x = 0; x < scenery_Width; x++)
                {
                    // Signed distance to the peak, negative on its left. With c = 10 and x = 950
                    // the wrapped difference is 940, over 480, so it becomes -20 and the peak
                    // continues across the edge.
                    int d = Wrap(x - c); if (d > scenery_Width / 2) d -= scenery_Width;
                    int v = top - (int)(Math.Abs(d) * (d < 0 ? sl : sr));
                    // A little unevenness on the slopes, in runs of a few pixels.
                    v -= (int)Math.Round(1.2 * Math.Sin(x * 0.21 + i * 1.7) + 0.8 * Math.Sin(x * 0.07 + i));
                    if (v > h[x]) h[x] = v;
                }
            }
            return h;
        }

        // Fills under a height line with light from the top left: a darker outline on top, a lit band where the
        // line climbs to the right, a shaded band where it falls.
        static void Ridge(Pic P, int[] H, Color Light, Color Body, Color Dark)
        {
            for (int x = 0; x < scenery_Width; x++)
            {
                // Turns a height into a row, as rows count downwards: height 30 starts at row 89.
                // The fill then runs to the bottom edge and covers whatever was painted there
                // before.
                int top = scenery_Height - 1 - H[x];
                int prev = H[Wrap(x - 1)], next = H[Wrap(x + 1)];
                // Rising needs a next height at least as large as this one and falling a smaller
                // one, so a column is never both. The neighbours wrap, so the edge columns are
                // shaded like the others.
                bool rising = next > H[x] || prev < H[x] && next >= H[x];
                bool falling = next < H[x];
                for (int y = top; y < scenery_Height; y++)
                {
                    int d = y - top;
                    // Row 0 is the outline. Below it a falling column stays dark through row 4, a
                    // rising one is lit through row 3, and a level one is lit in row 1 only.
                    Color c = d == 0 ? Dark : falling && d < 5 ? Dark : rising && d < 4 ? Light : d < 2 ? Light : Body;
                    P.Put(x, y, c);
                }
            }
        }

        /// <summary>
        /// Paints a shaded circle. Columns wrap but rows do not, so a caller placing a disc near
        /// the top hands Put rows above the picture.
        /// </summary>
        static void Disc(Pic P, int Cx, int Cy, int R, Color Light, Color Body, Color Dark)
        {
            for (int y = -R - 1; y <= R + 1; y++)
                for (int x = -R - 1; x <= R + 1; x++)
                {
                    int d2 = x * x + y * y;
                    int px = Wrap(Cx + x);
                    // The diagonal sum x + y picks the tone: for R = 6, below -3 is lit, above 3
                    // is dark, and the band between is the body.
                    if (d2 <= R * R) P.Put(px, Cy + y, x + y < -R / 2 ? Light : x + y > R / 2 ? Dark : Body);
                    else if (d2 <= (R + 1) * (R + 1) && P.Get(px, Cy + y).a == 0) { }
                }
            // Outline on the bottom-right rim in the shade tone.
            for (int a = 0; a < 360; a += 6)
            {
                double t = a * Math.PI / 180;
                // Rows grow downwards, so a positive sum points right and down. Of the 6 degree
                // steps, those from 330 through 0 to 120 pass.
                if (Math.Cos(t) + Math.Sin(t) < 0.3) continue;
                P.Put(Wrap(Cx + (int)Math.Round(Math.Cos(t) * R)), Cy + (int)Math.Round(Math.Sin(t) * R), Dark);
            }
        }

        // A round-topped tree standing at X on the ground line G (y of its foot).
        static void Tree(Pic P, int X, int G, int R, Look L, Color Light, Color Body, Color Dark)
        {
            for (int y = G - R; y <= G; y++) { P.Put(Wrap(X), y, L.trunk); P.Put(Wrap(X + 1), y, L.trunk); }
            // The crown goes on after the trunk and hides its upper part: with R = 4 it is centred
            // 6 rows above the foot and reaches down to 2 rows above it, leaving the lowest two
            // trunk rows in view.
            Disc(P, X, G - R - R / 2, R, Light, Body, Dark);
            if (L.snowy) for (int x = -R + 2; x <= R - 2; x++) for (int y = 0; y < 2 + (R - Math.Abs(x)) / 3; y++) P.Put(Wrap(X + x), G - R - R / 2 - R + 1 + y + Math.Abs(x) / 2, C(255, 255, 255));
        }

        // A pointed fir: stacked triangles on a short trunk.
        static void Fir(Pic P, int X, int G, int Hgt, Look L, Color Light, Color Body, Color Dark)
        {
            P.Put(Wrap(X), G, L.trunk); P.Put(Wrap(X), G - 1, L.trunk);
            int tiers = 3, top = G - Hgt;
            for (int t = 0; t < tiers; t++)
            {
                // Tiers start a quarter of the height apart but are half the height long, so each
                // overlaps the one above. For Hgt 20 they begin 0, 5 and 10 rows below the tip,
                // and the last is cut at G - 2 to leave the trunk visible.
                int y0 = top + t * Hgt / 4, y1 = y0 + Hgt / 2;
                for (int y = y0; y <= Math.Min(y1, G - 2); y++)
                {
                    // Half-width grows by two pixels every three rows, from 1 at the tier's tip to
                    // 7 ten rows down.
                    int half = (y - y0) * 2 / 3 + 1;
                    for (int x = -half; x <= half; x++)
                    {
                        Color c = x == half ? Dark : x < 0 && y - y0 < half ? Light : Body;
                        if (L.snowy && y - y0 < 2) c = C(255, 255, 255);
                        P.Put(Wrap(X + x), y, c);
                    }
                }
            }
        }

        static Pic Mountain(Look L, int Seed)
        {
            var R = new Random(Seed);
            var p = new Pic("", scenery_Width, scenery_Height);
            var far = Peaks(R, 9, 60, 106, 0.55, 1.05, 30);
            Ridge(p, far, L.far_Light, L.far_Body, L.far_Dark);
            if (L.caps)
            {
                // Snow caps on everything above a jagged line.
                for (int x = 0; x < scenery_Width; x++)
                {
                    // A ragged snow line: a slow wave with steps a few pixels wide.
                    int rag = (int)Math.Round(3 * Math.Sin(x * 0.13) + 2 * Math.Sin(x * 0.41)) + (x / 4) % 2;
                    // A height, not a row. A column whose peak lies below it gets no snow because
                    // the loop does not run; a peak of 100 with the line at 86 is white from row
                    // 19 to row 32.
                    int line = (L.snowy ? 62 : 86) + rag;
                    int top = scenery_Height - 1 - far[x];
                    for (int y = top; y < scenery_Height - 1 - line && y < scenery_Height; y++)
                        p.Put(x, y, far[Wrap(x + 1)] < far[x] && y - top < 5 ? L.cap_Dark : L.cap_Light);
                }
            }
            if (L.volcano)
            {
                // Two cones with glowing craters, lava runs and a plume of smoke.
                foreach (int cx in new[] { 230, 700 })
                {
                    int top = 96;
                    for (int x = -70; x <= 70; x++)
                    {
                        // Flat for 9 pixels either side of the centre, then falling 1.3 per pixel:
                        // 95 at distance 10 and 17 at distance 70, under the valley floor of 30,
                        // so the foot merges into the range.
                        int h = Math.Min(top, top - (Math.Abs(x) - 9) * 13 / 10);
                        int c = Wrap(cx + x);
                        if (h > far[c]) far[c] = h;
                    }
                }
                // The cones changed the heights, so the range is wiped and filled again from the
                // new line. Lava and smoke have to come after this, or the fill would cover them.
                Array.Fill(p.px, new Color(0, 0, 0, 0));
                Ridge(p, far, L.far_Light, L.far_Body, L.far_Dark);
                foreach (int cx in new[] { 230, 700 })
                {
                    // Crater row, 23; the 96 must match the cone top set above.
                    int ty = scenery_Height - 1 - 96;
                    for (int x = -8; x <= 8; x++) { p.Put(Wrap(cx + x), ty, L.accent_Light); p.Put(Wrap(cx + x), ty + 1, L.accent_Body); }
                    // Three lava runs spreading outwards. The left, middle and right ones end 19,
                    // 25 and 31 rows below the crater.
                    for (int run = -1; run <= 1; run++)
                        for (int y = 2; y < 26 + run * 6; y++)
                        {
                            int x = cx + run * 5 + (int)(Math.Sin(y * 0.5 + run) * 1.5) + run * y / 3;
                            p.Put(Wrap(x), ty + y, y < 6 ? L.accent_Light : L.accent_Body);
                            p.Put(Wrap(x + 1), ty + y, L.accent_Dark);
                        }
                    // Each puff is one pixel larger, 6 further right and 7 higher than the last.
                    // The fourth is centred at row -6, so only its lowest rows can show.
                    for (int s = 0; s < 4; s++) Disc(p, cx + s * 6 - 4, ty - 8 - s * 7, 4 + s, C(190, 186, 190), C(150, 146, 154), C(112, 108, 118));
                }
            }
            var near = Waves(R, 30, 10, 5);
            Ridge(p, near, L.near_Light, L.near_Body, L.near_Dark);
            if (L.volcano)
            {
                // Glowing cracks across the near ground.
                for (int x = 0; x < scenery_Width; x += 1)
                    if (((x / 37) % 3) == 0) p.Put(x, scenery_Height - 8 - (int)(Math.Sin(x * 0.2) * 2), L.accent_Body);
            }
            else
            {
                // A sprinkle of round trees over the hills, in blossom on the sakura mountain, turned on the orange one.
                for (int i = 0; i < 46; i++)
                {
                    int x = i * scenery_Width / 46 + R.Next(-6, 7);
                    // The foot sits 2 rows below the crest so that a tree on a slope does not
                    // appear to float.
                    int g = scenery_Height - 1 - near[Wrap(x)] + 2;
                    int r = 3 + R.Next(3);
                    // Blossom tints every second tree. Otherwise a set accent tints them all, and
                    // an unset one, with alpha 0, leaves them in the near tones.
                    bool tinted = L.blossoms ? i % 2 == 0 : L.accent_Body.a > 0 && !L.snowy;
                    if (L.snowy) Fir(p, x, g, 10 + r * 2, L, L.near_Light, L.near_Body, L.near_Dark);
                    else if (tinted) Tree(p, x, g, r, L, L.accent_Light, L.accent_Body, L.accent_Dark);
                    else Tree(p, x, g, r, L, L.near_Light, Shade(L.near_Body, 0.9f), L.near_Dark);
                }
            }
            return p;
        }

        /// <summary>
        /// Scales the three colour channels and keeps alpha, so a factor below 1 darkens without
        /// making the pixel see-through.
        /// </summary>
        static Color Shade(Color C_, float F) => new Color(C_.r * F, C_.g * F, C_.b * F, C_.a);

        static Pic Forest(Look L, int Seed)
        {
            var R = new Random(Seed);
            var p = new Pic("", scenery_Width, scenery_Height);
            // The far tree line: a rolling hill crowded with firs.
            var far = Waves(R, 44, 8, 4);
            Ridge(p, far, L.far_Light, L.far_Body, L.far_Dark);
            for (int x = 0; x < scenery_Width; x += 10)
            {
                int xx = x + R.Next(-2, 3);
                // Even the shortest fir is 15 pixels across, while neighbours stand at most 14
                // apart, so the tree line closes up.
                Fir(p, xx, scenery_Height - 1 - far[Wrap(xx)] + 3, 18 + R.Next(10), L, L.far_Light, L.far_Body, L.far_Dark);
            }
            // The near wood: big round crowns on trunks over a low bank.
            var near = Waves(R, 18, 4, 3);
            var order = new List<(int x, int r)>();
            // All positions and radii are drawn before the painting loop takes its trunk lengths
            // from the same Random; merging the loops would change the layout.
            for (int i = 0; i < 40; i++) order.Add((i * scenery_Width / 40 + R.Next(-5, 6), 8 + R.Next(6)));
            foreach (var (x, r) in order)
            {
                int g = scenery_Height - 1 - near[Wrap(x)] + 4;
                int trunk = 8 + R.Next(6);
                for (int y = g - trunk; y <= g; y++) { p.Put(Wrap(x), y, L.trunk); p.Put(Wrap(x + 1), y, Shade(L.trunk, 0.8f)); }
                // The crown's lowest row lies 3 rows below the top of the trunk, which joins the
                // two.
                Disc(p, x, g - trunk - r + 3, r, L.near_Light, L.near_Body, L.near_Dark);
                Disc(p, x + r - 2, g - trunk - r / 2 + 2, r * 2 / 3, L.near_Light, L.near_Body, L.near_Dark);
                // Two rows of snow bent to the crown by dx² / (2r), close to a circle near its
                // top: with r = 10, a point 8 pixels out lies 3 rows lower.
                if (L.snowy)
                    for (int dx = -r + 2; dx <= r - 2; dx++) for (int y = 0; y < 2; y++) p.Put(Wrap(x + dx), g - trunk - 2 * r + 4 + y + Math.Abs(dx) * Math.Abs(dx) / (2 * r), C(255, 255, 255));
            }
            // Drawn last so that the bank covers the trunk feet, which reach 4 rows below its
            // crest.
            Ridge(p, near, L.near_Light, L.near_Body, L.near_Dark);
            return p;
        }

        static Pic City(Look L, int Seed)
        {
            var R = new Random(Seed);
            var p = new Pic("", scenery_Width, scenery_Height);
            // Each row of buildings has its own Random, so changing the far towers does not move
            // the near houses.
            Blocks(p, new Random(Seed), 48, 100, 0, L.far_Light, L.far_Body, L.far_Dark, L, false);
            Blocks(p, new Random(Seed + 1), 22, 58, 6, L.near_Light, L.near_Body, L.near_Dark, L, true);
            // A band of road along the bottom.
            for (int x = 0; x < scenery_Width; x++) { p.Put(x, scenery_Height - 3, L.near_Dark); p.Put(x, scenery_Height - 2, L.near_Dark); p.Put(x, scenery_Height - 1, L.near_Dark); if (x % 12 < 6) p.Put(x, scenery_Height - 2, L.near_Light); }
            return p;
        }

        /// <summary>
        /// Lays buildings from left to right until the width is used up. Near selects house details
        /// and larger windows; Gap leaves space between buildings through which the layer behind
        /// shows.
        /// </summary>
        static void Blocks(Pic P, Random R, int Low, int High, int Gap, Color Light, Color Body, Color Dark, Look L, bool Near)
        {
            int x = 0;
            while (x < scenery_Width)
            {
                int w = 16 + 8 * R.Next(4);
                // The last building is trimmed to the edge instead of wrapping: at column 950 a
                // width of 24 becomes 10.
                if (x + w > scenery_Width) w = scenery_Width - x;
                int h = R.Next(Low, High), top = scenery_Height - 1 - h;
                // A style comes up once in three near houses and once in four far towers; values
                // without a matching case below leave the roof flat.
                int roof = Near ? R.Next(3) : R.Next(4);
                for (int i = 0; i < w; i++)
                    for (int y = top; y < scenery_Height; y++)
                    {
                        // The order of the tests decides the corners: the dark top row and right
                        // column win over the lit left two columns and second row, and the shaded
                        // right side comes after those.
                        Color c = y == top || i == w - 1 ? Dark : i < 2 || y - top < 2 ? Light : i >= w - 4 ? Dark : Body;
                        P.Put(x + i, y, c);
                    }
                // Roofs: a spire on some far towers, a pointed roof on some near houses, antennas.
                if (!Near && roof == 0) for (int y = 1; y <= 10; y++) P.Put(x + w / 2, top - y, Dark);
                // Each row loses one pixel per side. A 16 wide house starts with 14 pixels over
                // its own outline row and ends with 2 at y = 7.
                if (Near && roof == 0)
                    for (int y = 1; y <= w / 2; y++) for (int i = y; i < w - y; i++) P.Put(x + i, top - y + 1, i < w / 2 ? Light : Dark);
                if (roof == 1) { P.Rect(x + 3, top - 3, 4, 3, Dark); }
                // Windows in a grid; at night most are lit.
                for (int wy = top + 4; wy < scenery_Height - 6; wy += Near ? 7 : 6)
                    for (int wx = x + 3; wx < x + w - 4; wx += Near ? 5 : 4)
                    {
                        // One draw in either case keeps the random sequence equal for day and
                        // night. A window lit in the morning (below 3) is thus also lit at night
                        // (below 7).
                        bool lit = L.lit_Windows ? R.Next(10) < 7 : R.Next(10) < 3;
                        Color c = lit ? L.accent_Light : L.lit_Windows ? Shade(Body, 0.7f) : L.accent_Body;
                        P.Put(wx, wy, c); P.Put(wx + 1, wy, c); P.Put(wx, wy + 1, lit ? L.accent_Body : c); P.Put(wx + 1, wy + 1, lit ? L.accent_Body : c);
                        if (Near) { P.Put(wx, wy + 2, c); P.Put(wx + 1, wy + 2, c); }
                    }
                x += w + Gap;
            }
        }

        static Pic Desert(int Seed)
        {
            var R = new Random(Seed);
            var p = new Pic("", scenery_Width, scenery_Height);
            var far = Waves(R, 40, 10, 3);
            // Pyramids on the far dunes: a lit left face and a shaded right face.
            foreach (int cx in new[] { 150, 210, 610 })
            {
                int size = cx == 210 ? 28 : 40;
                // The base lies 6 rows below the dune line, and the dune is filled afterwards, so
                // the pyramid appears to stand in the sand.
                int foot = scenery_Height - 1 - far[cx] + 6;
                for (int y = 0; y < size; y++)
                    for (int x = -y; x <= y; x++) p.Put(Wrap(cx + x), foot - size + y, x == y ? C(170, 120, 70) : x < 0 ? C(246, 214, 150) : C(204, 156, 96));
                // Repaints every fourth row in darker tones to suggest courses of stone.
                for (int y = 4; y < size; y += 4) for (int x = -y; x <= y; x++) p.Put(Wrap(cx + x), foot - size + y, x < 0 ? C(226, 190, 124) : C(184, 136, 82));
            }
            Ridge(p, far, C(246, 222, 162), C(232, 196, 128), C(204, 164, 100));
            var near = Waves(R, 22, 8, 3);
            Ridge(p, near, C(240, 198, 118), C(220, 166, 84), C(186, 132, 62));
            // Cacti: a trunk with two arms, a lighter stripe on the lit side.
            for (int i = 0; i < 12; i++)
            {
                // One cactus per 80 pixel slot, within its first 40 columns, so neighbours cannot
                // touch.
                int x = i * 80 + R.Next(0, 40), g = scenery_Height - 1 - near[Wrap(x)] + 2, h = 14 + R.Next(8);
                Color lt = C(130, 196, 110), bd = C(84, 158, 80), dk = C(56, 116, 60);
                for (int y = 0; y < h; y++) { p.Put(Wrap(x - 1), g - y, lt); p.Put(Wrap(x), g - y, bd); p.Put(Wrap(x + 1), g - y, dk); }
                // The arms leave the trunk at different heights: for h = 18 the left one 9 rows
                // above the foot, the right one 6.
                int a1 = g - h / 2, a2 = g - h / 3;
                for (int k = 2; k < 5; k++) { p.Put(Wrap(x - k), a1, bd); p.Put(Wrap(x + k), a2, dk); }
                for (int y = 0; y < 5; y++) { p.Put(Wrap(x - 4), a1 - y, lt); p.Put(Wrap(x + 4), a2 - y, dk); }
                p.Put(Wrap(x), g - h, lt);
            }
            return p;
        }

        // A tilted ring round the planet: the far half before the planet is drawn, the near half after.
        static void Ring(Pic P, int Cx, int Cy, bool Near)
        {
            for (int a = 0; a < 360; a += 2)
            {
                double t = a * Math.PI / 180, x = Math.Cos(t) * 24, y = Math.Sin(t) * 5;
                // The comparison y >= 0 is evaluated first, then checked against Near. The near
                // half is the one lower on screen, where y is not negative.
                if (y >= 0 != Near) continue;
                // Adding a fifth of x tilts the ring: its right end drops about 5 rows and its
                // left end rises as much.
                int px = (int)Math.Round(x), py = (int)Math.Round(y + x * 0.2);
                P.Put(Wrap(Cx + px), Cy + py, C(246, 220, 170));
                P.Put(Wrap(Cx + px), Cy + py + 1, C(200, 160, 110));
            }
        }

        static Pic Planet(int Seed)
        {
            var R = new Random(Seed);
            var p = new Pic("", scenery_Width, scenery_Height);
            // Stars, some with a cross of light.
            for (int s = 0; s < 70; s++)
            {
                int x = R.Next(scenery_Width), y = R.Next(60);
                p.Put(x, y, C(255, 255, 230));
                // Every fifth star, 14 of the 70, gets the cross; only its columns wrap.
                if (s % 5 == 0) { p.Put(Wrap(x - 1), y, C(220, 220, 255)); p.Put(Wrap(x + 1), y, C(220, 220, 255)); p.Put(x, y - 1, C(220, 220, 255)); p.Put(x, y + 1, C(220, 220, 255)); }
            }
            // A ringed planet and a small moon hang over the horizon.
            int cx = 300, cy = 26;
            // The far half must come before the disc and the near half after it, or the ring would
            // not pass round the planet.
            Ring(p, cx, cy, false);
            Disc(p, cx, cy, 14, C(250, 196, 140), C(226, 150, 110), C(180, 100, 90));
            // A curved band across the disc, 3 rows above the centre in the middle and level with
            // the centre at both ends.
            for (int x = -12; x <= 12; x++) p.Put(Wrap(cx + x), cy - 3 + (x * x) / 40, C(200, 120, 100));
            Ring(p, cx, cy, true);
            Disc(p, 760, 18, 6, C(236, 236, 250), C(200, 200, 226), C(156, 156, 190));
            var far = Waves(R, 38, 8, 4);
            Ridge(p, far, C(176, 150, 214), C(146, 118, 190), C(116, 92, 160));
            // Craters on the far ground: a dark bowl with a lit lower rim.
            for (int i = 0; i < 14; i++)
            {
                int x = i * scenery_Width / 14 + R.Next(20), y = scenery_Height - 1 - far[Wrap(x)] + 8 + R.Next(8), rx = 4 + R.Next(6);
                // Half-height of an ellipse a third as tall as it is wide: with rx = 6 it is 2 in
                // the middle and 0 at the rims, where only the lit pixel remains.
                for (int dx = -rx; dx <= rx; dx++) { int dy = (int)Math.Round(Math.Sqrt(1 - dx * dx / (double)(rx * rx)) * rx / 3.0); for (int k = -dy; k <= dy; k++) p.Put(Wrap(x + dx), y + k, k == dy ? C(196, 172, 230) : C(118, 92, 160)); }
            }
            var near = Waves(R, 22, 6, 4);
            Ridge(p, near, C(214, 132, 170), C(180, 96, 140), C(140, 70, 112));
            // Crystal spikes on the near ground.
            for (int i = 0; i < 24; i++)
            {
                int x = i * 40 + R.Next(30), g = scenery_Height - 1 - near[Wrap(x)] + 2, h = 6 + R.Next(8);
                // The spike narrows as y climbs: for h = 12 it is 9 pixels wide at the foot and a
                // single pixel in the top two rows.
                for (int y = 0; y < h; y++) { int half = (h - y) / 3; for (int dx = -half; dx <= half; dx++) p.Put(Wrap(x + dx), g - y, dx < 0 ? C(170, 240, 240) : dx > 0 ? C(70, 160, 180) : C(120, 210, 220)); }
            }
            return p;
        }
    }
}
