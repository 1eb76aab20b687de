/*
 * Builds each picture pixel by pixel on a small Pic canvas, then packs whole lists of pictures
 * into atlases, each a PNG with a text index of names and rectangles. Generate has Effects fill
 * one list, takes ready lists for scenery and weather from the other parts of the class, and hands
 * each list to Pack, which appends its two files to one shared result. Effects draws simple
 * pictures inline and calls helpers for repeated shapes; each shape helper returns a new Pic sized
 * by its caller. The effect pictures depend only on constants, sizes and frame numbers, so a rerun
 * draws the same pixels.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// Draws the effect atlas (flashes, debris, blasts, smoke, splashes, bubbles, hearts, notes, weather particles)
    /// in code; the scenery variants and the weather patterns are drawn in the other parts of this class.
    /// Light comes from the top left; outlines are a darker shade of the fill.
    /// </summary>
    public sealed partial class EffectAtlasGenerator : IGenerator
    {
        public string Name => "effect_atlas";

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var fx = new List<Pic>();
            Effects(fx);
            var files = new List<GeneratedFile>();
            Pack("Effect", fx, 256, files);
            foreach (var (atlas, pics) in Scenery__Atlases()) Pack(atlas, pics, 964, files);
            foreach (var (atlas, pics, width) in Weather__Atlases()) Pack(atlas, pics, width, files);
            return files;
        }

        /// <summary>
        /// A canvas stored row by row from the top left, with y growing downwards. It starts fully
        /// transparent, and alpha 0 is what the rest of the code treats as empty.
        /// </summary>
        sealed class Pic
        {
            public string name;
            public int w, h;
            public Color[] px;
            public Pic(string N, int W, int H) { name = N; w = W; h = H; px = new Color[W * H]; }
            /// <summary>
            /// Pixels outside the canvas are dropped silently, which lets shapes run over an edge
            /// without bounds checks of their own. A pixel replaces what was there and is not
            /// blended, so drawing order decides the result and a clear colour erases.
            /// </summary>
            public void Put(int X, int Y, Color C) { if (X >= 0 && Y >= 0 && X < w && Y < h) px[Y * w + X] = C; }
            /// <summary>
            /// Outside the canvas reads as transparent, so Outline can look at the neighbours of
            /// border pixels.
            /// </summary>
            public Color Get(int X, int Y) => X >= 0 && Y >= 0 && X < w && Y < h ? px[Y * w + X] : new Color(0, 0, 0, 0);
            public void Rect(int X, int Y, int W, int H, Color C) { for (int j = 0; j < H; j++) for (int i = 0; i < W; i++) Put(X + i, Y + j, C); }
            // A one-pixel outline in a darker tone wherever ink meets empty space.
            public void Outline(Color C)
            {
                // Outline pixels are gathered first and written after the scan. Written at once,
                // they would count as ink for the next pixels and the outline would spread across
                // the empty space.
                var add = new List<(int, int)>();
                for (int y = 0; y < h; y++)
                    for (int x = 0; x < w; x++)
                    {
                        if (Get(x, y).a > 0) continue;
                        // Only nearly opaque ink casts an outline, and only onto pixels with alpha
                        // 0, so translucent pixels neither cause one nor get covered. Diagonal
                        // neighbours don't count, and ink on the canvas border gets no outline on
                        // that side.
                        if (Get(x - 1, y).a > 0.9f || Get(x + 1, y).a > 0.9f || Get(x, y - 1).a > 0.9f || Get(x, y + 1).a > 0.9f) add.Add((x, y));
                    }
                foreach (var (x, y) in add) Put(x, y, C);
            }
        }

        static Color C(int R, int G, int B, float A = 1f) => new Color(R / 255f, G / 255f, B / 255f, A);
        static readonly Color white = C(255, 255, 255), grey_1 = C(225, 225, 232), grey_2 = C(180, 182, 196), grey_3 = C(130, 132, 150);
        static readonly Color clear = new Color(0, 0, 0, 0);

        // ---- effect pictures ----

        static void Effects(List<Pic> L)
        {
            var plane = new Pic("Plane", 4, 4);
            plane.Rect(0, 0, 4, 4, white);
            L.Add(plane);
            L.Add(new Pic("Effect_Background_Flash", 4, 4));
            L[L.Count - 1].Rect(0, 0, 4, 4, white);

            // Tile flash: a sparkle that opens, peaks and breaks into four corner glints.
            for (int f = 1; f <= 4; f++)
            {
                var p = new Pic("Effect_Tile_" + f, 18, 18);
                // Arm length around the centre at 9. The longest, 8, covers pixels 1 to 17, the
                // last column and row of the 18-pixel picture.
                int r = f == 1 ? 3 : f == 2 ? 6 : f == 3 ? 8 : 8;
                if (f < 4)
                {
                    for (int i = -r; i <= r; i++) { p.Put(9 + i, 9, i == 0 ? white : grey_1); p.Put(9, 9 + i, i == 0 ? white : grey_1); }
                    int d = r / 2;
                    for (int i = -d; i <= d; i++) { p.Put(9 + i, 9 + i, grey_2); p.Put(9 + i, 9 - i, grey_2); }
                    // The core goes on last because both diagonals have just painted the centre
                    // grey. In frame 1 the diagonals reach only one pixel out, so the core hides
                    // them and just the straight arms show.
                    p.Rect(8, 8, 3, 3, white);
                }
                else
                {
                    foreach (var (x, y) in new[] { (2, 2), (15, 2), (2, 15), (15, 15) }) { p.Put(x, y, white); p.Put(x + 1, y, grey_1); p.Put(x, y + 1, grey_1); }
                }
                L.Add(p);
            }

            // Debris: chunky pieces lit top-left, tinted by the tile's colour.
            int[][] sizes = { new[] { 2, 2 }, new[] { 2, 2 }, new[] { 3, 2 }, new[] { 3, 2 }, new[] { 3, 3 }, new[] { 3, 3 }, new[] { 4, 3 }, new[] { 4, 3 }, new[] { 4, 4 }, new[] { 4, 4 }, new[] { 5, 4 }, new[] { 5, 4 } };
            for (int k = 0; k < 12; k++)
            {
                int w = sizes[k][0], h = sizes[k][1];
                var p = new Pic("Effect_Debris_" + (k + 1), w, h);
                p.Rect(0, 0, w, h, grey_1);
                for (int i = 0; i < w; i++) p.Put(i, 0, white);
                for (int j = 0; j < h; j++) p.Put(0, j, white);
                // The shaded edges start at 1, which leaves the bottom-left corner lit. The right
                // edge below likewise spares the top-right corner.
                for (int i = 1; i < w; i++) p.Put(i, h - 1, grey_2);
                for (int j = 1; j < h; j++) p.Put(w - 1, j, grey_2);
                // The second piece of each size loses its top-right corner so that the pair
                // differs; at 2 by 2 there is too little left to cut, and both pieces are the
                // same.
                if (k % 2 == 1 && w > 2) p.Put(w - 1, 0, clear);
                if (w >= 4 && h >= 4) p.Put(w - 1, h - 1, grey_3);
                L.Add(p);
            }

            // Blasts: a hot core that swells into a ragged ring of smoke.
            foreach (var (suffix, size) in new[] { ("_Small", 20), ("_Large", 40) })
                for (int f = 1; f <= 5; f++) L.Add(Blast("Effect_Explode" + suffix + "_" + f, size, f));

            // Puffs of dust and smoke, growing and thinning.
            Puffs(L, "Effect_Move_Smoke", 5, 5, 2);
            Puffs(L, "Effect_Brake_Smoke", 8, 4, 4);
            Puffs(L, "Effect_Press_Down_Smoke", 12, 4, 5);
            Puffs(L, "Effect_Fart", 14, 9, 3, C(200, 220, 120), C(160, 190, 80), C(120, 150, 60));
            for (int f = 1; f <= 2; f++)
            {
                var p = new Pic("Effect_Press_Down_Hit_" + f, 15, 9);
                int r = f == 1 ? 4 : 7;
                // Two arms climb outwards from the bottom centre, one row for every two columns
                // because i / 2 is an integer division. With r = 7 they run from row 8 up to row 5
                // and touch both sides of the 15-pixel picture; the last two pixels of each arm
                // are grey.
                for (int i = 0; i <= r; i++) { p.Put(7 - i, 8 - i / 2, i > r - 2 ? grey_2 : white); p.Put(7 + i, 8 - i / 2, i > r - 2 ? grey_2 : white); }
                p.Put(7, 8 - r / 2 - 1, white);
                L.Add(p);
            }

            // Liquid: splashes, a rising bubble, a ripple.
            for (int f = 0; f <= 5; f++) L.Add(Splash("Effect_Liquid_Splash_Small" + (f == 0 ? "" : "_" + f), 5, 6, f, white));
            for (int f = 1; f <= 5; f++) L.Add(Splash("Effect_Liquid_Splash_Middle_White_" + f, 21, 8, f, white));
            for (int f = 1; f <= 5; f++) L.Add(Splash("Effect_Liquid_Splash_Middle_Lava_" + f, 21, 8, f, C(255, 180, 60)));
            var lb = new Pic("Effect_Liquid_Bubble", 3, 3);
            lb.Put(1, 0, grey_1); lb.Put(0, 1, grey_1); lb.Put(2, 1, grey_2); lb.Put(1, 2, grey_2); lb.Put(0, 0, clear); lb.Put(1, 1, clear);
            lb.Put(0, 1, white);
            L.Add(lb);
            for (int f = 1; f <= 5; f++)
            {
                var p = new Pic("Effect_Liquid_Ripple_" + f, 6, 3);
                // The ripple widens from the middle by one pixel a side: columns 2 to 3, 1 to 4,
                // then 0 to 5. From frame 3 on it fills the width, and the later frames only turn
                // grey.
                int r = Math.Min(3, f);
                for (int i = 3 - r; i < 3 + r; i++) p.Put(i, 2, f > 3 ? grey_2 : white);
                p.Put(3 - r, 1, grey_1); p.Put(2 + r, 1, grey_1);
                L.Add(p);
            }

            // Social actions.
            for (int f = 1; f <= 3; f++)
            {
                var p = new Pic("Effect_Eat_" + f, 6, 5);
                // Crumbs in columns 1, 3 and 5 pass three heights round between them: frame 1 puts
                // them in rows 3, 2 and 4, and each later frame shifts the pattern by one.
                for (int i = 0; i < 3; i++) p.Put(1 + i * 2, 4 - ((i + f) % 3), white);
                p.Put(0, 1, grey_1); p.Put(5, 0, grey_1);
                L.Add(p);
            }
            L.Add(Lines("Effect_Clink", 3, 5));
            for (int f = 1; f <= 3; f++) L.Add(Heart("Effect_Heart_" + f, 7, f));
            for (int f = 1; f <= 2; f++) L.Add(Burst("Effect_Air_Kiss_Hit_" + f, 5, f));
            L.Add(Half_Heart("Effect_Air_Kiss_Break_Left", true));
            L.Add(Half_Heart("Effect_Air_Kiss_Break_Right", false));
            for (int f = 1; f <= 2; f++) L.Add(Burst("Effect_Hand_In_Hand_Join_" + f, 4, 6, f));
            L.Add(Lines("Effect_Clapping", 3, 4));
            L.Add(Lines("Effect_Slap", 5, 7));
            L.Add(Lines("Effect_Rock_Paper_Scissors", 5, 6));

            // Instruments.
            L.Add(Note("Effect_Musical_Note_1", 8, 11, 1));
            L.Add(Note("Effect_Musical_Note_2", 10, 10, 2));
            L.Add(Note("Effect_Musical_Note_3", 10, 10, 3));
            L.Add(Lines("Effect_Drum_Kit_1", 5, 2));
            L.Add(Lines("Effect_Drum_Kit_2", 4, 3));
            L.Add(Lines("Effect_Temple_Block", 4, 4));
            L.Add(Lines("Effect_Taiko_Dong", 8, 4));
            L.Add(Lines("Effect_Taiko_Ka", 6, 6));

            // Held items.
            L.Add(Puff("Effect_Sneeze_Side", 3, 7, 1f));
            L.Add(Puff("Effect_Sneeze_Front", 8, 2, 1f));
            L.Add(Lines("Effect_Whistle_Side", 3, 4));
            L.Add(Lines("Effect_Whistle_Front", 6, 2));
            L.Add(Lines("Effect_Gun_Shoot", 3, 7));
            // Scale runs from 0.55 to 1 over the four frames. Puff gives them all the same seed,
            // so the cloud grows without its lumps shifting phase.
            for (int f = 1; f <= 4; f++) L.Add(Puff("Effect_Broom_Sweep_" + f, 6, 6, 0.4f + f * 0.15f));
            for (int f = 1; f <= 2; f++) L.Add(Star("Effect_Broom_Star_" + f, 4, f));
            for (int f = 1; f <= 3; f++) L.Add(Spray("Effect_Watering_" + f, 18, 10, f));
            string[] colours = { "Yellow", "Green", "Blue", "Pink", "White" };
            Color[] rim = { C(255, 230, 90), C(120, 230, 120), C(110, 200, 255), C(255, 150, 200), C(235, 240, 255) };
            for (int c = 0; c < colours.Length; c++)
                for (int f = 1; f <= 3; f++) L.Add(Bubble("Effect_Bubble_" + colours[c] + "_" + f, f, rim[c]));
            for (int s = 1; s <= 3; s++)
                for (int f = 1; f <= 2; f++) L.Add(Pop("Effect_Bubble_Pop_" + s + "_" + f, s, f));

            // Weather particles and the rest.
            var snow = new Pic("Effect_Background_Snow", 5, 5);
            snow.Rect(1, 1, 3, 3, white); snow.Put(2, 0, grey_1); snow.Put(0, 2, grey_1); snow.Put(4, 2, grey_2); snow.Put(2, 4, grey_2); snow.Put(1, 1, white);
            L.Add(snow);
            L.Add(Leaf("Effect_Background_Leaf", C(230, 140, 40), C(190, 90, 30), C(140, 60, 20)));
            L.Add(Leaf("Effect_Background_Sakura", C(255, 200, 220), C(245, 160, 190), C(210, 110, 150)));
            for (int f = 1; f <= 2; f++)
            {
                var p = new Pic("Effect_Background_Glow_" + f, 5, 5);
                // The opaque centre must follow the translucent square, which would otherwise
                // overwrite it. Frame 2 is the dim half of the twinkle: a fainter halo and no
                // sparks above and below.
                p.Rect(1, 1, 3, 3, C(255, 250, 160, f == 1 ? 0.6f : 0.35f)); p.Put(2, 2, C(255, 255, 220)); if (f == 1) { p.Put(2, 0, C(255, 240, 140, 0.5f)); p.Put(2, 4, C(255, 240, 140, 0.5f)); }
                L.Add(p);
            }
            for (int f = 1; f <= 3; f++)
            {
                var p = new Pic("Effect_Raindrop_" + f, 5, 2);
                // In frame 1 both pixels fall on column 2 and form the landing drop; they then
                // part to columns 1 and 3, and to 0 and 4.
                p.Put(2 - (f - 1), 1, white); p.Put(2 + (f - 1), 1, white); if (f == 1) p.Put(2, 0, grey_1);
                L.Add(p);
            }
            for (int f = 1; f <= 2; f++) L.Add(Star("Effect_Sharp_" + f, 3, f));
        }

        static Pic Blast(string N, int S, int F)
        {
            var p = new Pic(N, S, S);
            float c = (S - 1) / 2f;
            // The radius goes from 0.47 of the half size in frame 1 to 1.15 in frame 5. Up to
            // frame 3 it stays at 0.81 or less, which leaves room for the outline; in the last
            // frame the canvas cuts off the longest lobes.
            float r = S / 2f * (0.3f + 0.17f * F);
            var hot = C(255, 250, 200); var mid = C(255, 190, 60); var edge = C(230, 90, 40); var smoke = C(120, 110, 110);
            var rng = new Random(S * 10 + F);
            for (int y = 0; y < S; y++)
                for (int x = 0; x < S; x++)
                {
                    float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                    // The rim varies with the angle between 0.7 and 1 times r, in seven lobes, and
                    // the frame number shifts their phase so that the ragged edge turns from frame
                    // to frame.
                    float rr = r * (0.85f + 0.15f * (float)Math.Sin(Math.Atan2(y - c, x - c) * 7 + F));
                    if (d > rr) continue;
                    float t = d / rr;
                    // The smoke frames are hollow: the inner half is left empty in frame 4 and the
                    // inner 0.6 in frame 5, measured against the ragged rim and not the plain
                    // radius.
                    if (F >= 4 && t < 0.5f + 0.1f * (F - 4)) continue;
                    p.Put(x, y, F >= 4 ? (t > 0.85f ? smoke : C(170, 160, 150, 0.9f)) : t < 0.35f ? hot : t < 0.7f ? mid : edge);
                }
            if (F < 4) p.Outline(C(200, 70, 30, 1f));
            return p;
        }

        static void Puffs(List<Pic> L, string Base, int W, int H, int Frames) => Puffs(L, Base, W, H, Frames, white, grey_1, grey_2);

        static void Puffs(List<Pic> L, string Base, int W, int H, int Frames, Color A, Color B, Color D)
        {
            for (int f = 1; f <= Frames; f++)
            {
                var p = new Pic(Base + "_" + f, W, H);
                // The scale reaches exactly full size in the last frame, whatever the count: two
                // frames give 0.725 and 1. The product is a float before the division, so nothing
                // is truncated.
                float s = 0.45f + 0.55f * f / Frames;
                Blob(p, s, A, B, D, f);
                L.Add(p);
            }
        }

        static Pic Puff(string N, int W, int H, float S)
        {
            var p = new Pic(N, W, H);
            Blob(p, S, white, grey_1, grey_2, 1);
            return p;
        }

        // A cloud of two or three round lumps: lit on the upper left, shaded lower right.
        static void Blob(Pic P, float S, Color A, Color B, Color D, int Seed)
        {
            // The centre is (size - 1) / 2 because pixels are counted by index: a width of 5 gives
            // 2, and a width of 8 gives 3.5, between the two middle columns.
            float cx = (P.w - 1) / 2f, cy = (P.h - 1) / 2f;
            float rx = P.w / 2f * S, ry = P.h / 2f * S;
            for (int y = 0; y < P.h; y++)
                for (int x = 0; x < P.w; x++)
                {
                    // Distances are scaled so that the ellipse edge lies at 1. The floor of 0.5
                    // keeps very flat or small clouds from dividing by a radius near zero.
                    float dx = (x - cx) / Math.Max(0.5f, rx), dy = (y - cy) / Math.Max(0.5f, ry);
                    // The bump depends on the column alone, so the limit on the squared distance
                    // moves between 0.85 and 1.15 from column to column. That makes the lumps, and
                    // another seed slides them sideways.
                    float bump = 0.15f * MathF.Sin(x * 1.7f + Seed) ;
                    float d = dx * dx + dy * dy - bump;
                    if (d > 1f) continue;
                    P.Put(x, y, dx + dy < -0.5f ? A : dx + dy > 0.6f ? D : B);
                }
        }

        static Pic Splash(string N, int W, int H, int F, Color Tint)
        {
            var p = new Pic(N, W, H);
            int mid = W / 2;
            // The height climbs for three frames and then sinks: frames 1 to 5 rise by 2, 4, 5, 4
            // and 3 pixels.
            int rise = F <= 2 ? F * 2 : Math.Max(1, 8 - F);
            // The two columns move apart until they stand at the picture's sides. At a width of 21
            // the step is 3, giving 4, 7 and then 10 for the remaining frames.
            int spread = Math.Min(mid, 1 + F * (W / 10 + 1));
            var shade = new Color(Tint.r * 0.8f, Tint.g * 0.85f, Tint.b * 0.95f, 1f);
            for (int k = -1; k <= 1; k += 2)
            {
                int x = mid + k * spread;
                int top = Math.Max(0, H - 1 - rise);
                for (int y = top; y < H; y++) p.Put(x, y, y == top ? Tint : shade);
                if (F >= 3) p.Put(x + k, top, Tint);
            }
            // The middle jet stands one pixel higher than the side columns and is gone from frame
            // 4 on, leaving only the falling sides.
            if (F <= 3) for (int y = Math.Max(0, H - 1 - rise - 1); y < H; y++) p.Put(mid, y, Tint);
            return p;
        }

        static Pic Lines(string N, int W, int H)
        {
            var p = new Pic(N, W, H);
            // Dashes in every second column, with a gap in every third row that shifts by one
            // between drawn columns. At 5 by 7, column 0 is empty in rows 2 and 5, column 2 in
            // rows 1 and 4, and column 4 in rows 0, 3 and 6.
            for (int i = 0; i < W; i += 2) for (int j = 0; j < H; j++) if ((j + i / 2) % 3 != 2) p.Put(i, j, j == 0 ? white : grey_1);
            if (W == 1 || H == 1) p.Rect(0, 0, W, H, white);
            return p;
        }

        static readonly string[] heart_Rows = { ".##.##.", "#######", "#######", ".#####.", "..###..", "...#..." };

        static Pic Heart(string N, int S, int F)
        {
            var p = new Pic(N, S, S);
            var red = C(240, 70, 90); var light = C(255, 170, 180); var dark = C(180, 40, 60);
            // Frame 1 sits one pixel lower, so the heart hops up in frame 2. The six rows plus
            // this offset need a canvas of 7 by 7.
            int off = F == 1 ? 1 : 0;
            // Shading is chosen from the unshifted x and y, so the light and dark areas move along
            // with the heart.
            for (int y = 0; y < heart_Rows.Length; y++)
                for (int x = 0; x < 7; x++)
                    if (heart_Rows[y][x] == '#') p.Put(x, y + off, y + x < 3 ? light : x + y > 8 ? dark : red);
            if (F == 3) p.Put(1, 1 + off, white);
            return p;
        }

        static Pic Half_Heart(string N, bool Left)
        {
            var p = new Pic(N, 3, 5);
            var red = C(240, 70, 90); var dark = C(180, 40, 60);
            // The left half drops its outer corner in row 0 and, as y / 2 - 1 becomes 1 in row 4,
            // its outer pixel there too; rows 1 to 3 are full. The right half mirrors this.
            for (int y = 0; y < 5; y++) for (int x = 0; x < 3; x++) if ((Left ? x >= y / 2 - 1 : x <= 2 - (y / 2 - 1)) && !(y == 0 && x == (Left ? 0 : 2))) p.Put(x, y, y > 2 ? dark : red);
            return p;
        }

        static Pic Burst(string N, int S, int F) => Burst(N, S, S, F);

        static Pic Burst(string N, int W, int H, int F)
        {
            var p = new Pic(N, W, H);
            int cx = W / 2, cy = H / 2;
            if (F == 1) { p.Put(cx, cy, white); p.Put(cx - 1, cy, grey_1); p.Put(cx + 1, cy, grey_1); p.Put(cx, cy - 1, grey_1); p.Put(cx, cy + 1, grey_1); }
            else { p.Put(0, 0, white); p.Put(W - 1, 0, white); p.Put(0, H - 1, grey_1); p.Put(W - 1, H - 1, grey_1); p.Put(cx, 0, white); p.Put(cx, H - 1, grey_2); }
            return p;
        }

        static Pic Note(string N, int W, int H, int V)
        {
            var p = new Pic(N, W, H);
            var ink = white; var shade = grey_2;
            if (V == 1)
            {
                for (int y = 0; y < H - 3; y++) p.Put(W - 3, y, ink);
                p.Put(W - 2, 0, ink); p.Put(W - 1, 1, ink); p.Put(W - 1, 2, shade);
                // The head is a solid 4 by 3 block first; clearing its two upper corners
                // afterwards rounds it, so these erasing pixels have to follow the rectangle.
                p.Rect(1, H - 4, 4, 3, ink); p.Put(1, H - 2, shade); p.Put(4, H - 4, clear); p.Put(1, H - 4, clear); p.Put(4, H - 2, shade);
            }
            else
            {
                for (int y = 1; y < H - 3; y++) { p.Put(3, y, ink); p.Put(W - 2, y - (V == 3 ? 0 : 1) < 0 ? 0 : y, ink); }
                // The beam joins both stems and the heads end beneath them. At a width of 10 the
                // stems are in columns 3 and 8, the beam covers 3 to 8, and the heads cover 0 to 3
                // and 5 to 8.
                p.Rect(3, 0, W - 4, 2, ink);
                if (V == 3) p.Rect(3, 3, W - 4, 1, shade);
                p.Rect(0, H - 4, 4, 3, ink); p.Rect(W - 5, H - 4, 4, 3, ink);
                p.Put(0, H - 2, shade); p.Put(W - 5, H - 2, shade);
            }
            return p;
        }

        static Pic Star(string N, int S, int F)
        {
            var p = new Pic(N, S, S);
            int c = S / 2;
            p.Put(c, c, white);
            // A star of size 3 is a plus in frame 1 and shrinks to its centre pixel in frame 2. A
            // star of size 4 keeps the plus in both frames and gains two opposite corners in the
            // second.
            if (F == 1 || S >= 4) { p.Put(c - 1, c, grey_1); p.Put(c + 1 < S ? c + 1 : c, c, grey_1); p.Put(c, c - 1, grey_1); p.Put(c, c + 1 < S ? c + 1 : c, grey_1); }
            if (F == 2 && S >= 4) { p.Put(0, 0, grey_2); p.Put(S - 1, S - 1, grey_2); }
            return p;
        }

        static Pic Spray(string N, int W, int H, int F)
        {
            var p = new Pic(N, W, H);
            var water = C(170, 220, 255); var light = C(230, 245, 255);
            for (int k = 0; k < 5; k++)
            {
                // Five jets fan out from -0.5 to 0.22 radians. As y grows downwards and the sine
                // is subtracted, the negative angles point down and the last two slightly up.
                float a = -0.5f + k * 0.18f;
                for (int s = 0; s < 6; s++)
                {
                    // Drops lie three pixels apart along a jet. The remainder slides them by 0 to
                    // 2 pixels according to frame and jet, so three frames make a loop and
                    // neighbouring jets are out of step.
                    int d = 2 + s * 3 + ((F + k) % 3);
                    // The squared term bends the jet downwards like falling water: nothing at the
                    // first drop, 3 pixels at the sixth. Drops past the right side are clipped.
                    int x = (int)(d * MathF.Cos(a)) , y = (int)(H / 2f - 2 - d * MathF.Sin(a) + s * s * 0.12f);
                    p.Put(x, y, s % 2 == 0 ? light : water);
                }
            }
            return p;
        }

        static Pic Bubble(string N, int F, Color Rim)
        {
            var p = new Pic(N, 9, 9);
            float r = F == 1 ? 2.2f : F == 2 ? 3.2f : 4.1f;
            var inner = new Color(Rim.r, Rim.g, Rim.b, 0.25f);
            var dark = new Color(Rim.r * 0.75f, Rim.g * 0.75f, Rim.b * 0.8f, 1f);
            for (int y = 0; y < 9; y++)
                for (int x = 0; x < 9; x++)
                {
                    float d = MathF.Sqrt((x - 4) * (x - 4) + (y - 4) * (y - 4));
                    if (d > r + 0.5f) continue;
                    // The rim is the band from r - 0.6 to r + 0.5, darker below the diagonal from
                    // bottom left to top right. The inside keeps an alpha of 0.25 so that the
                    // background shows through.
                    p.Put(x, y, d > r - 0.6f ? (x + y > 8 ? dark : Rim) : inner);
                }
            p.Put(4 - (int)(r / 2), 4 - (int)(r / 2), white);
            if (F >= 2) p.Put(5 - (int)(r / 2), 4 - (int)(r / 2), C(255, 255, 255, 0.7f));
            return p;
        }

        static Pic Pop(string N, int S, int F)
        {
            var p = new Pic(N, 9, 9);
            int r = 1 + S + F;
            for (int k = 0; k < 8; k++)
            {
                double a = k * Math.PI / 4;
                // Eight specks at 45-degree steps. The cap of 4 keeps them inside the 9-pixel
                // canvas around its centre at 4; at radius 4 the diagonal specks round from 2.83
                // to 3.
                int x = 4 + (int)Math.Round(Math.Cos(a) * Math.Min(4, r)), y = 4 + (int)Math.Round(Math.Sin(a) * Math.Min(4, r));
                p.Put(x, y, F == 1 ? white : grey_1);
            }
            return p;
        }

        static Pic Leaf(string N, Color A, Color B, Color D)
        {
            var p = new Pic(N, 6, 5);
            string[] rows = { "..##..", ".####.", "######", ".####.", "...#.." };
            for (int y = 0; y < 5; y++) for (int x = 0; x < 6; x++) if (rows[y][x] == '#') p.Put(x, y, x + y < 3 ? A : x + y > 6 ? D : B);
            // The vein replaces the shading already drawn in the middle row, so it has to come
            // after the fill.
            for (int x = 1; x < 5; x++) p.Put(x, 2, D);
            return p;
        }

        // ---- packing ----

        static void Pack(string Atlas, List<Pic> Pics, int Width, List<GeneratedFile> Files)
        {
            const int gap = 1;
            // Tallest first, so that a row holds pictures of similar height and wastes little
            // space. Width and then the ordinal name settle ties, which keeps the layout
            // independent of the order of drawing and of the machine's culture.
            var order = Pics.OrderByDescending(p => p.h).ThenByDescending(p => p.w).ThenBy(p => p.name, StringComparer.Ordinal).ToList();
            // Keyed by the Pic object, not by its name, so two pictures of the same name would
            // still get separate places.
            var place = new Dictionary<Pic, (int x, int y)>();
            int x = gap, y = gap, row = 0;
            foreach (var p in order)
            {
                // Starts a new row when the picture and its gap no longer fit. In the 256-wide
                // effect atlas, five 40-pixel blasts and two 20-pixel ones take x up to 248; the
                // third small one wraps to x = 1, y = 42. A picture may be at most Width - 2 wide,
                // as wrapping cannot make more room.
                if (x + p.w + gap > Width) { x = gap; y += row + gap; row = 0; }
                place[p] = (x, y);
                x += p.w + gap;
                row = Math.Max(row, p.h);
            }
            // The height follows from the content and is not rounded up; an empty list still gives
            // a blank texture 2 pixels high.
            int height = y + row + gap;
            var tex = new Texture(Atlas, Width, height);
            foreach (var p in order)
            {
                var (px, py) = place[p];
                // Rows are flipped on the way to the texture, so a picture's top row lands at the
                // higher y. The index below keeps py as measured from the top, and a reader of it
                // has to allow for that.
                for (int j = 0; j < p.h; j++) for (int i = 0; i < p.w; i++) tex.SetPixel(px + i, height - 1 - (py + j), p.Get(i, j));
            }
            var sb = new StringBuilder();
            sb.Append("# generated by the effect_atlas generator: name x y width height\n");
            // The index is sorted by name, not by position, so a layout change alters numbers but
            // doesn't reorder lines.
            foreach (var p in Pics.OrderBy(p => p.name, StringComparer.Ordinal))
            {
                var (px, py) = place[p];
                // Fields are parted by single spaces without quoting, so a picture's name must not
                // contain one.
                sb.Append(p.name).Append(' ').Append(px.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(py.ToString(CultureInfo.InvariantCulture))
                  .Append(' ').Append(p.w.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(p.h.ToString(CultureInfo.InvariantCulture)).Append('\n');
            }
            Files.Add(new GeneratedFile("assets/Atlas/" + Atlas + ".png", tex.EncodeToPNG()));
            Files.Add(new GeneratedFile("assets/Atlas/" + Atlas + ".txt", sb.ToString()));
        }
    }
}
