/*
 * Draws the balls, block, laser, lamp glow, sound marks and vehicle parts and returns them as one
 * list of names and pictures. All adds the single pictures, then the horn and bell frames, then
 * calls Bicycle, Motorcycle and Car once per view, and each of those appends its parts to the same
 * list through Add. Every part begins on a blank frame of its vehicle's size with the origin in
 * the middle, so coordinates can be compared across the parts of one view. Shapes are mostly built
 * first, then coloured with Shade or Flat, then detailed with Paint or Put. Wheels and cranks turn
 * by a fraction of the angle at which they repeat, so their frames loop.
 */
using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// The world objects as they stand in the world: balls, the square, the laser shot, the lamp glow, the horn and bell
    /// marks, and every part of the bicycle, the motorcycle and the car from the side and from the front, with their
    /// wheel, crank and flame frames. A vehicle's parts share one frame per view, so drawn on the same grid they line up
    /// by themselves; the ground is the frame's bottom edge. Every part the game tints is white and greys (lit from the
    /// top left, a darker edge), so one picture serves every colour; the soccer ball, the basketball, the car's wheels and
    /// plate and the marks keep their own colours.
    /// </summary>
    public static class ObjectArt
    {
        /// <summary>
        /// Half of each height is the distance from the origin down to the ground, and the wheels
        /// depend on it: -4.4 minus 3.6 is -8 for the two-wheelers, and -8 minus 4 is -12 for the
        /// car. Changing a height means moving that vehicle's parts too.
        /// </summary>
        public const int Bicycle_W = 22, Bicycle_H = 16, Motorcycle_W = 26, Motorcycle_H = 16, Car_W = 32, Car_H = 24;

        static readonly Color black = Pic.Rgb(44, 44, 52), tyre = Pic.Rgb(58, 58, 66), tyre_Edge = Pic.Rgb(30, 30, 36), hub = Pic.Rgb(206, 210, 216),
            hub_Shade = Pic.Rgb(150, 154, 162), orange = Pic.Rgb(232, 118, 40), orange_Shade = Pic.Rgb(190, 84, 28), orange_Edge = Pic.Rgb(120, 50, 20),
            gold = Pic.Rgb(246, 204, 70), gold_Shade = Pic.Rgb(206, 156, 40), gold_Edge = Pic.Rgb(140, 96, 24), plate = Pic.Rgb(246, 246, 236),
            plate_Edge = Pic.Rgb(120, 120, 110), mark = Pic.Rgb(255, 255, 255), mark_Edge = Pic.Rgb(90, 90, 104);

        /// <summary>Every picture of the atlas by name.</summary>
        public static List<(string Name, Pic P)> All()
        {
            // These pictures, like the marks below, go into the list as drawn, while the vehicle
            // parts pass through a trim on the way in. No name is checked for repeats, so each one
            // added has to be new.
            var l = new List<(string, Pic)>
            {
                ("Objects_Ball_Back", Ball_Back(10)),
                ("Objects_Ball_Front", Ball_Front(10)),
                ("Objects_Soccer", Soccer()),
                ("Objects_Basketball", Basketball()),
                ("Objects_Gacha_Ball_White", Gacha_White()),
                ("Objects_Gacha_Ball_Color_Back", Gacha_Color(false)),
                ("Objects_Gacha_Ball_Color_Front", Gacha_Color(true)),
                ("Objects_Square_Back", Square(false)),
                ("Objects_Square_Front", Square(true)),
                ("Objects_Bullet_Laser", Laser()),
                ("Objects_Light_Trilinear", Glow()),
            };
            for (int f = 1; f <= 4; f++)
            {
                // Both vehicles get the same horn drawing under their own names, drawn afresh for
                // each.
                l.Add(("Objects_Motorcycle_Horn_Sound_" + f, Horn(f)));
                l.Add(("Objects_Car_Horn_Sound_" + f, Horn(f)));
            }
            for (int f = 1; f <= 3; f++) l.Add(("Objects_Bicycle_Bell_Sound_" + f, Bell(f)));
            // The side view comes first for all three vehicles. Each builder gets the flag, puts
            // the matching suffix into its names and picks its own branch.
            foreach (bool side in new[] { true, false })
            {
                Bicycle(side, l);
                Motorcycle(side, l);
                Car(side, l);
            }
            return l;
        }

        /// <summary>
        /// Becomes the middle of every vehicle part's name, as in Objects_Car_Side_Mirror.
        /// </summary>
        static string View(bool Side) => Side ? "_Side" : "_Standard";

        // ---- balls and the square ----

        static Pic Ball_Back(int S) => new Pic(S, S).Ellipse(0f, 0f, S / 2f - 0.1f, S / 2f - 0.1f).Shade();

        // A wide band across the middle in the lighter colour: the ball is seen to spin.
        static Pic Ball_Front(int S)
        {
            // The band lies within a circle 1.1 pixels smaller than the back picture's, so a rim
            // of the back colour stays visible. For a size of 10 the radii are 3.8 and 4.9.
            float r = S / 2f - 1.2f;
            // Adding a third of x to y slants the band, and the limit of 1.6 makes it about 3
            // pixels thick. The paint uses the same slant, so the shaded lower part runs parallel
            // to the band's edge.
            return new Pic(S, S).Ellipse(0f, 0f, r, r).Keep((x, y) => MathF.Abs(y + x * 0.35f) <= 1.6f).Shade(false)
                .Paint((x, y) => y + x * 0.35f < -0.6f, Pic.shade);
        }

        static Pic Soccer()
        {
            var p = Ball_Back(10);
            // A black patch in the middle and the edges of the patches around it.
            p.Paint((x, y) => Pic.Inside(Pentagon(0f, 0.2f, 1.9f), x, y), black);
            // The five centres lie about 4.3 to 4.4 pixels out and the patches are about 1.2 in
            // radius, so they reach past the ball's 4.9 rim and look like patches curving out of
            // sight.
            foreach (var (cx, cy) in new[] { (0f, 4.3f), (4.1f, 1.4f), (2.6f, -3.6f), (-2.6f, -3.6f), (-4.1f, 1.4f) })
                p.Paint((x, y) => Pic.Sq(x - cx) + Pic.Sq(y - cy) <= 1.5f, black);
            return p;
        }

        /// <summary>
        /// Lists the corners anticlockwise from the top, 72 degrees apart. With the soccer ball's
        /// values the first one is at (0, 2.1).
        /// </summary>
        static (float, float)[] Pentagon(float Cx, float Cy, float R)
        {
            var v = new (float, float)[5];
            for (int i = 0; i < 5; i++)
            {
                float a = MathF.PI / 2f + i * MathF.PI * 2f / 5f;
                v[i] = (Cx + R * MathF.Cos(a), Cy + R * MathF.Sin(a));
            }
            return v;
        }

        static Pic Basketball()
        {
            const float r = 6.4f;
            // The odd size puts a pixel's centre right on the origin, so the straight seams below,
            // less than half a pixel either way, come out exactly one pixel wide.
            var p = new Pic(13, 13).Ellipse(0f, 0f, r, r).Flat(orange);
            p.Paint((x, y) => x + y < -3.5f, orange_Shade);
            p.Paint((x, y) => Pic.Sq(x + 2.2f) + Pic.Sq(y - 2.2f) <= 1.2f, Pic.Rgb(250, 170, 90));
            // The seams: across, down, and two curves.
            p.Paint((x, y) => MathF.Abs(y) < 0.5f || MathF.Abs(x) < 0.5f, black);
            // Each curved seam is part of a circle of radius 6.4 centred 8.2 to one side, so it
            // crosses the middle row 1.8 pixels from the centre and bends away toward the rim.
            p.Paint((x, y) => MathF.Abs(MathF.Sqrt(Pic.Sq(x - 8.2f) + y * y) - 6.4f) < 0.5f || MathF.Abs(MathF.Sqrt(Pic.Sq(x + 8.2f) + y * y) - 6.4f) < 0.5f, black);
            // Painted last so that the dark rim, from 5.5 pixels outward, covers the ends of the
            // seams.
            return p.Paint((x, y) => x * x + y * y > Pic.Sq(r - 0.9f), orange_Edge);
        }

        // The capsule: a white bottom half and a coloured top half with its shine.
        static Pic Gacha_White() => new Pic(7, 7).Ellipse(0f, 0f, 3.4f, 3.4f).Shade();

        /// <summary>
        /// The back keeps the rows above the middle of a disc as large as the white one, so laid
        /// over it they colour the top and leave the middle row and the bottom white. The front is
        /// nothing but the small shine at the upper left.
        /// </summary>
        static Pic Gacha_Color(bool Front)
        {
            var p = new Pic(7, 7);
            if (!Front) return p.Ellipse(0f, 0f, 3.4f, 3.4f).Keep((x, y) => y > 0f).Shade();
            return p.Ellipse(-1f, 1.8f, 1.1f, 0.8f).Flat(Pic.light);
        }

        // A block with a bevel: the lighter front face inset on the darker back.
        static Pic Square(bool Front)
        {
            var p = new Pic(10, 10);
            // The back fills the whole frame; the front is a 6 by 6 square inside it. Its
            // rightmost column and bottom row are shaded, which gives the raised look.
            if (!Front) return p.Rect(-5f, -5f, 5f, 5f).Shade();
            return p.Rect(-3f, -3f, 3f, 3f).Shade(false).Paint((x, y) => x > 2f || y < -2f, Pic.shade);
        }

        // A beam, its tips softer; drawn at half its height in the world.
        static Pic Laser()
        {
            var p = new Pic(8, 2).Rect(-4f, -1f, 4f, 1f).Flat(Pic.light);
            // Both rows of the first column get an alpha of 150 and those of the last column 210,
            // so the left end fades more than the right.
            p.Put(-3.5f, 0.5f, Pic.Rgb(255, 255, 255, 150)).Put(-3.5f, -0.5f, Pic.Rgb(255, 255, 255, 150));
            return p.Put(3.5f, 0.5f, Pic.Rgb(255, 255, 255, 210)).Put(3.5f, -0.5f, Pic.Rgb(255, 255, 255, 210));
        }

        /// <summary>A lamp's beam, narrow at the lamp (the bottom) and widening away from it, fainter as it goes.</summary>
        static Pic Glow()
        {
            var p = new Pic(8, 32);
            for (int j = 0; j < 32; j++)
                for (int i = 0; i < 8; i++)
                {
                    // Moves the origin from the frame's middle to its bottom edge, so y is the
                    // distance from the lamp: 0.5 in the lowest row and 31.5 in the highest.
                    float y = p.Y(j) + 16f, x = p.X(i);
                    // The half width grows from about 1.2 at the lamp to about 4 at the far end.
                    // That is two pixels lit in the lowest row and all eight in the highest.
                    float half = 1.2f + y * 0.09f;
                    if (MathF.Abs(x) > half) continue;
                    // Four steps of eight rows each in place of a smooth fade.
                    int band = Math.Min(3, (int)(y / 8f));
                    int a = band == 0 ? 230 : band == 1 ? 170 : band == 2 ? 110 : 60;
                    // The outermost pixel on each side is dimmed to two thirds, using whole-number
                    // division. In the top row the middle has an alpha of 60 and the sides 40.
                    if (MathF.Abs(x) > half - 1f) a = a * 2 / 3;
                    p.Put(x, p.Y(j), Pic.Rgb(255, 255, 255, a));
                }
            return p;
        }

        // ---- marks ----

        // Sound rings growing out of the horn: one, two, three, then the outer two.
        static Pic Horn(int F)
        {
            var p = new Pic(8, 8);
            for (int k = 1; k <= 3; k++)
            {
                // Frames 1 to 3 show as many rings as their number. Frame 4 drops the innermost,
                // so the sound seems to leave the horn.
                bool on = F == 4 ? k >= 2 : k <= F;
                if (!on) continue;
                // The three radii are 2.9, 4.5 and 6.1, measured from a point near the frame's
                // left edge.
                float R = 1.3f + k * 1.6f;
                p.Fn((x, y) =>
                {
                    float d = MathF.Sqrt(Pic.Sq(x + 3.5f) + y * y);
                    // The first test keeps a band around the radius. The second keeps a wedge of
                    // about 49 degrees above and below the horizontal, so the rings open to the
                    // right.
                    return MathF.Abs(d - R) <= 0.55f && MathF.Abs(y) <= d * 0.75f;
                });
            }
            return Outline(p.Flat(mark), mark_Edge);
        }

        // A little bell swinging left, upright, right, its ring shown by ticks.
        static Pic Bell(int F)
        {
            // The tilt is in radians, about 26 degrees to either side.
            float tilt = F == 1 ? -0.45f : F == 3 ? 0.45f : 0f;
            var p = new Pic(8, 8);
            p.Fn((x, y) =>
            {
                // Turns the pixel back into the bell's own upright axes, so the outline below is
                // written once for all three positions.
                float u = x * MathF.Cos(tilt) - y * MathF.Sin(tilt), v = x * MathF.Sin(tilt) + y * MathF.Cos(tilt);
                // Above 1.5 is the narrow knob. Below it the bell widens downward, from a half
                // width of 1.2 to about 3.2 at its lower rim.
                float half = v > 1.5f ? 0.8f : 1.2f + (1.5f - v) * 0.55f;
                return v >= -2.2f && v <= 2.6f && MathF.Abs(u) <= half;
            });
            Outline(p.Flat(gold).Paint((x, y) => x > 0.6f, gold_Shade), gold_Edge);
            // The ticks of the ring, on the side it swings to (both when upright).
            if (F != 1) p.Put(3.5f, 2.5f, mark_Edge).Put(3.5f, 0.5f, mark_Edge);
            if (F != 3) p.Put(-3.5f, 2.5f, mark_Edge).Put(-3.5f, 0.5f, mark_Edge);
            return p;
        }

        // The edge of the shape in one colour, for the pictures that keep their own colours.
        static Pic Outline(Pic P, Color Edge)
        {
            var edge = new List<(int, int)>();
            for (int j = 0; j < P.H; j++)
                for (int i = 0; i < P.W; i++)
                    if (P.In(i, j) && (!P.In(i - 1, j) || !P.In(i + 1, j) || !P.In(i, j - 1) || !P.In(i, j + 1))) edge.Add((i, j));
            // Colours the pixels in a second pass, after every edge has been found. The picture
            // passed in is changed and returned, so callers may use it or ignore the result, as
            // Bell does.
            foreach (var (i, j) in edge) P.Put(P.X(i), P.Y(j), Edge);
            return P;
        }

        // ---- shared vehicle shapes ----

        static Pic Tyre_Ring(Pic P, float Cx, float Cy, float R, float Inner) =>
            P.Ellipse(Cx, Cy, R, R).Ellipse(Cx, Cy, Inner, Inner, false);

        /// <summary>
        /// Each line runs through the centre from rim to rim, so a count of 3 shows six spokes and
        /// the pattern repeats every 180 / Count degrees. Callers divide that angle by their number
        /// of frames to get a smooth loop.
        /// </summary>
        static Pic Spokes(Pic P, float Cx, float Cy, float R, int Count, float Turn, float Width = 0.8f)
        {
            for (int k = 0; k < Count; k++)
            {
                float a = Turn + k * MathF.PI / Count;
                P.Line(Cx - MathF.Cos(a) * R, Cy - MathF.Sin(a) * R, Cx + MathF.Cos(a) * R, Cy + MathF.Sin(a) * R, Width);
            }
            return P;
        }

        /// <summary>
        /// All vehicle parts enter the list here, so each is trimmed once it is fully drawn.
        /// </summary>
        static void Add(List<(string, Pic)> L, string Name, Pic P) => L.Add((Name, AtlasPack.Trim(P)));

        // ---- bicycle: 22 x 16, wheels of 3.6 about (-6.5, -4.4) and (6.5, -4.4), the crank at (0, -4.4) ----

        static void Bicycle(bool Side, List<(string, Pic)> L)
        {
            string n = "Objects_Bicycle" + View(Side);
            // A new blank frame for each part. Drawing two parts on one would merge them into a
            // single picture.
            Pic C() => new Pic(Bicycle_W, Bicycle_H);
            const float wy = -4.4f, r = 3.6f;
            if (Side)
            {
                for (int f = 1; f <= 3; f++)
                {
                    // Three lines repeat every 60 degrees, so three steps of 20 lead back to the
                    // first frame.
                    float turn = (f - 1) * MathF.PI / 9f;
                    var net = C();
                    // The spokes reach 3 pixels out while the tyre's hole is 2.5 in radius, so
                    // their ends lie beneath the tyre and leave no gap.
                    Spokes(net, -6.5f, wy, r - 0.6f, 3, turn, 0.7f);
                    Spokes(net, 6.5f, wy, r - 0.6f, 3, turn, 0.7f);
                    Add(L, n + "_Wheel_Net_" + f, net.Flat(Pic.light));
                    var t = C();
                    Tyre_Ring(t, -6.5f, wy, r, r - 1.1f);
                    Tyre_Ring(t, 6.5f, wy, r, r - 1.1f);
                    // The hubs are added after both rings, as the rings' holes would otherwise cut
                    // them away.
                    t.Ellipse(-6.5f, wy, 0.8f, 0.8f).Ellipse(6.5f, wy, 0.8f, 0.8f).Shade();
                    // A valve that goes round with the wheel.
                    float va = MathF.PI / 2f - (f - 1) * MathF.PI * 2f / 3f;
                    foreach (float cx in new[] { -6.5f, 6.5f }) t.Dot(cx + MathF.Cos(va) * (r - 0.5f), wy + MathF.Sin(va) * (r - 0.5f), Pic.shade);
                    Add(L, n + "_Wheel_Tyre_" + f, t);
                }
                Add(L, n + "_Frame_Back", C().Line(0f, wy, -6.5f, wy, 1f).Line(-6.5f, wy, -2.2f, 1.6f, 1f).Line(0f, wy, -2.2f, 1.6f, 1.1f).Shade());
                Add(L, n + "_Frame_Pedal", C().Ellipse(0f, wy, 1.6f, 1.6f).Ellipse(0f, wy, 0.6f, 0.6f, false).Shade());
                Add(L, n + "_Frame_Front", C().Line(-2.2f, 1.2f, 4.6f, 1.4f, 1.1f).Line(0f, wy, 4.6f, 1.4f, 1.1f).Line(4.6f, 1.6f, 6.5f, wy, 1f).Shade());
                Add(L, n + "_Pedal_Static", Crank(C(), 0f, wy, 0f));
                // Four quarter turns. The static picture uses angle 0, the same as frame 1, so
                // stopping on that frame causes no jump.
                for (int f = 1; f <= 4; f++) Add(L, n + "_Pedal_" + f, Crank(C(), 0f, wy, (f - 1) * MathF.PI / 2f));
                Add(L, n + "_Seat", C().Line(-2.2f, 1.6f, -2.6f, 2.8f, 0.9f).Poly((-4.6f, 3.8f), (-0.8f, 3.6f), (-1.2f, 2.6f), (-4.2f, 2.8f)).Shade());
                Add(L, n + "_Handle", C().Line(4.6f, 1.4f, 4.2f, 4.2f, 0.9f).Line(4.2f, 4.2f, 2.6f, 4.6f, 1f).Shade());
                Add(L, n + "_Light_Back", C().Rect(-5.2f, 0.4f, -4f, 1.6f).Shade(false));
                Add(L, n + "_Light_Front", C().Ellipse(6f, 1f, 1.1f, 1.1f).Shade());
                return;
            }
            // From the front: the wheel on edge, the bar across, pedals either side.
            for (int f = 1; f <= 3; f++)
            {
                var net = C().Rect(-0.4f, -7f, 0.4f, -1.6f);
                net.Paint((x, y) => ((int)MathF.Floor(y * 0.8f) + f) % 3 == 0, Pic.light);
                Add(L, n + "_Wheel_Net_" + f, net.Flat(Pic.light));
                var t = C().Rect(-1.2f, -8f, 1.2f, -0.8f).Shade();
                // Marks every third row and moves them up by one row per frame, so three frames
                // make a loop. The height is negated so the count grows downward from the top of
                // the wheel.
                t.Paint((x, y) => MathF.Abs(x) < 0.6f && ((int)MathF.Floor(-y) + f) % 3 == 0, Pic.shade);
                Add(L, n + "_Wheel_Tyre_" + f, t);
            }
            Add(L, n + "_Frame_Back", C().Rect(-0.6f, -3.6f, 0.6f, 1.6f).Shade());
            Add(L, n + "_Frame_Pedal", C().Rect(-1.6f, -5f, 1.6f, -3.8f).Shade());
            Add(L, n + "_Frame_Front", C().Line(-1.1f, -1.4f, -1.1f, 2f, 0.9f).Line(1.1f, -1.4f, 1.1f, 2f, 0.9f).Shade());
            Add(L, n + "_Pedal_Static", C().Rect(-4.4f, -5f, -2.4f, -4f).Rect(2.4f, -5f, 4.4f, -4f).Rect(-2.4f, -4.8f, 2.4f, -4.2f).Shade());
            for (int f = 1; f <= 4; f++)
            {
                // The pedals go round: one up while the other is down.
                float up = MathF.Sin((f - 1) * MathF.PI / 2f) * 1.6f;
                Add(L, n + "_Pedal_" + f, C().Rect(-4.4f, -5f + up, -2.4f, -4f + up).Rect(2.4f, -5f - up, 4.4f, -4f - up).Shade());
            }
            Add(L, n + "_Seat", C().Rect(-1.8f, 2.4f, 1.8f, 3.8f).Shade());
            Add(L, n + "_Handle", C().Rect(-5.6f, 3.4f, 5.6f, 4.4f).Rect(-6.4f, 2.8f, -4.8f, 4.6f).Rect(4.8f, 2.8f, 6.4f, 4.6f).Shade());
            // The rear light cannot be seen from the front. An empty picture still takes its name,
            // so both views of the bicycle offer the same set of parts.
            Add(L, n + "_Light_Back", C());
            Add(L, n + "_Light_Front", C().Ellipse(0f, 1f, 1.2f, 1.2f).Shade());
        }

        // A crank turned to an angle, a pedal at each end.
        static Pic Crank(Pic P, float Cx, float Cy, float A)
        {
            // The crank reaches 2.2 pixels each way from its centre. Only the centres of the
            // pedals follow the angle; their rectangles stay level, as a pedal does under a foot.
            float dx = MathF.Cos(A) * 2.2f, dy = MathF.Sin(A) * 2.2f;
            P.Line(Cx - dx, Cy - dy, Cx + dx, Cy + dy, 0.9f);
            P.Rect(Cx + dx - 1f, Cy + dy - 0.5f, Cx + dx + 1f, Cy + dy + 0.5f).Rect(Cx - dx - 1f, Cy - dy - 0.5f, Cx - dx + 1f, Cy - dy + 0.5f);
            return P.Shade();
        }

        // ---- motorcycle: 26 x 16, wheels of 3.6 about (-8, -4.4) and (8, -4.4), the headlamp at (10, 0) ----

        static void Motorcycle(bool Side, List<(string, Pic)> L)
        {
            string n = "Objects_Motorcycle" + View(Side);
            Pic C() => new Pic(Motorcycle_W, Motorcycle_H);
            const float wy = -4.4f, r = 3.6f;
            if (Side)
            {
                for (int f = 1; f <= 2; f++)
                {
                    // Two crossed lines repeat every 90 degrees, so two frames 45 degrees apart
                    // are enough.
                    float turn = (f - 1) * MathF.PI / 4f;
                    foreach (var (part, cx) in new[] { ("_Back", -8f), ("_Front", 8f) })
                    {
                        var w = Tyre_Ring(C(), cx, wy, r, r - 1.3f);
                        // The spokes end 2.4 pixels out, just past the ring's hole of 2.3, so they
                        // join the tyre. The hub goes on top of them.
                        Spokes(w, cx, wy, r - 1.2f, 2, turn, 0.8f).Ellipse(cx, wy, 0.9f, 0.9f);
                        Add(L, n + "_Wheel" + part + "_" + f, w.Shade());
                    }
                }
                Add(L, n + "_Frame", C().Line(-8f, wy, -1f, -2.6f, 1.3f).Line(8f, wy, 5.2f, 3.4f, 1.2f).Line(5.2f, 3.4f, 3.4f, 5.2f, 1f).Shade());
                Add(L, n + "_Fire_Back", C().Poly((-10.6f, -2.4f), (-13f, -3.4f), (-10.6f, -4.8f)).Ellipse(-11f, -3.6f, 1.2f, 1.2f).Shade(false));
                // A smaller flat core that lies within the flame drawn just before, on the same
                // spot behind the pipe.
                Add(L, n + "_Fire_Front", C().Poly((-10.8f, -3f), (-12.2f, -3.5f), (-10.8f, -4.2f)).Flat(Pic.light));
                Add(L, n + "_Pipe", C().Line(-1f, -5.6f, -10.4f, -3.6f, 1.6f).Rect(-11f, -4.6f, -10f, -2.6f).Shade());
                Add(L, n + "_Body_Back_Back", C().Poly((-12.4f, -1.6f), (-11.4f, 0.6f), (-5f, 0.8f), (-4f, -1.2f)).Shade());
                Add(L, n + "_Body_Back_Front", C().Poly((-4.6f, -0.4f), (-2.6f, 3.2f), (3.8f, 3.4f), (5.6f, 1.8f), (11.4f, 1.4f), (10.6f, -1.4f), (6f, -1.2f), (3.4f, -1.2f)).Shade());
                Add(L, n + "_Body_Front_Back", C().Poly((-10.6f, 0.6f), (-10f, 2.2f), (-3.4f, 2.2f), (-2.8f, 0.6f)).Shade());
                // The engine block; the dark groove is limited to the single pixel row around -3.4
                // and stops short of both sides.
                Add(L, n + "_Body_Front_Front", C().Rect(-2.6f, -5.6f, 1.8f, -1.2f).Shade().Paint((x, y) => MathF.Abs(y + 3.4f) < 0.5f && x > -2f && x < 1.2f, Pic.deep));
                Add(L, n + "_Glass", C().Poly((5f, 3.4f), (6.6f, 7.6f), (8.8f, 7.2f), (7.6f, 2.4f)).Shade());
                Add(L, n + "_Mirror", C().Line(3.6f, 5f, 3f, 6f, 0.8f).Rect(1.8f, 5.8f, 3.4f, 7f).Shade());
                Add(L, n + "_Light_Back", C().Rect(-12.6f, -0.6f, -11.4f, 0.8f).Shade(false));
                Add(L, n + "_Light_Front", C().Ellipse(10.2f, 0f, 1.4f, 1.4f).Shade());
                return;
            }
            // From the front, turned a little: the whole bike about x = 4, the lamp on its nose.
            const float mx = 4f;
            for (int f = 1; f <= 2; f++)
            {
                // Both wheels stand on the same spot and share a height; the rear one is 2.2 wide
                // and the front one 3.2, so the front covers it when laid on top.
                foreach (var (part, w) in new[] { ("_Back", 1.1f), ("_Front", 1.6f) })
                {
                    var p = C().Rect(mx - w, -8f, mx + w, -0.8f);
                    p.Shade();
                    // Scaling the height by 0.75 makes each tread mark about 1.3 pixels tall.
                    // Adding the frame number swaps marked and plain bands, so two frames give the
                    // motion.
                    p.Paint((x, y) => MathF.Abs(x - mx) < 0.6f && ((int)MathF.Floor(-y * 0.75f) + f) % 2 == 0, Pic.deep);
                    Add(L, n + "_Wheel" + part + "_" + f, p);
                }
            }
            Add(L, n + "_Frame", C().Line(mx - 2.4f, -5f, mx - 2.4f, 3f, 0.9f).Line(mx + 2.4f, -5f, mx + 2.4f, 3f, 0.9f)
                .Rect(mx - 6.6f, 3.6f, mx + 6.6f, 4.6f).Shade());
            // The flames stay empty here, and so does the rear light below, but keep their names
            // as in the side view.
            Add(L, n + "_Fire_Back", C());
            Add(L, n + "_Fire_Front", C());
            Add(L, n + "_Pipe", C().Rect(mx + 3.4f, -5.4f, mx + 5.2f, -3.6f).Shade());
            Add(L, n + "_Body_Back_Back", C().Rect(mx - 3f, -1.8f, mx + 3f, -0.6f).Shade());
            Add(L, n + "_Body_Back_Front", C().Ellipse(mx, 1.2f, 4.2f, 2.8f).Shade());
            Add(L, n + "_Body_Front_Back", C().Rect(mx - 2f, 3.2f, mx + 2f, 4.2f).Shade());
            Add(L, n + "_Body_Front_Front", C().Rect(mx - 2.4f, -3.8f, mx + 2.4f, -1.6f).Shade());
            Add(L, n + "_Glass", C().Poly((mx - 3f, 3.2f), (mx - 2.4f, 7.2f), (mx + 2.4f, 7.2f), (mx + 3f, 3.2f)).Shade());
            Add(L, n + "_Mirror", C().Ellipse(mx - 7.2f, 5.8f, 1f, 1f).Ellipse(mx + 7.2f, 5.8f, 1f, 1f).Shade());
            Add(L, n + "_Light_Back", C());
            Add(L, n + "_Light_Front", C().Ellipse(mx, 0f, 1.6f, 1.6f).Shade());
        }

        // ---- car: 32 x 24, wheels of 4 about (-9, -8) and (9, -8), the headlamp at (15.5, -4.5) ----

        static void Car(bool Side, List<(string, Pic)> L)
        {
            string n = "Objects_Car" + View(Side);
            Pic C() => new Pic(Car_W, Car_H);
            const float wy = -8f, r = 4f;
            if (Side)
            {
                // Cuts both wheel openings, one pixel larger in radius than the wheels, so a gap
                // shows around the tyres. It is used on the finished shape but before Shade, so
                // the arch is part of the outline being shaded. A lower body part added without it
                // would cover the wheels.
                Pic Arches(Pic P) => P.Ellipse(-9f, wy, r + 1f, r + 1f, false).Ellipse(9f, wy, r + 1f, r + 1f, false);
                // Frame 0 is the wheel at rest and gets the _Static name; frames 1 to 4 are the
                // turning ones.
                for (int f = 0; f <= 4; f++)
                {
                    var w = C();
                    // An inner radius of 0 asks for a full disc instead of a ring, as the hubcap
                    // is painted on the tyre and not seen through it.
                    foreach (float cx in new[] { -9f, 9f }) Tyre_Ring(w, cx, wy, r, 0f);
                    // Taking the absolute value of x folds the left wheel onto the right, so one
                    // test finds the dark rim of both, from 3.1 pixels outward.
                    w.Flat(tyre).Paint((x, y) => Pic.Sq(MathF.Abs(x) - 9f) + Pic.Sq(y - wy) >= Pic.Sq(r - 0.9f), tyre_Edge);
                    // The hubcap, its spokes turning a quarter of their spacing each frame; still, it is plain.
                    foreach (float cx in new[] { -9f, 9f })
                    {
                        w.Paint((x, y) => Pic.Sq(x - cx) + Pic.Sq(y - wy) <= 4.2f, hub);
                        if (f == 0) w.Paint((x, y) => Pic.Sq(x - cx) + Pic.Sq(y - wy) <= 0.8f, hub_Shade);
                        else
                        {
                            // The two crossed lines repeat every 90 degrees, and each of the four
                            // frames adds 22.5.
                            float turn = (f - 1) * MathF.PI / 8f;
                            for (int k = 0; k < 2; k++)
                            {
                                float a = turn + k * MathF.PI / 2f;
                                float ca = MathF.Cos(a), sa = MathF.Sin(a);
                                // The first test stays within the hubcap, about 2 pixels in
                                // radius. The second is the pixel's distance from a line through
                                // the wheel's centre at angle a.
                                w.Paint((x, y) => Pic.Sq(x - cx) + Pic.Sq(y - wy) <= 4.2f && MathF.Abs((x - cx) * sa - (y - wy) * ca) < 0.45f, hub_Shade);
                            }
                        }
                    }
                    Add(L, n + "_Wheel" + (f == 0 ? "_Static" : "_" + f), w);
                }
                Add(L, n + "_Fire_Back", C().Poly((-15f, -9f), (-16f, -10.6f), (-14.4f, -11.4f), (-13.6f, -9.6f)).Shade(false));
                Add(L, n + "_Fire_Front", C().Rect(-15.2f, -10.6f, -14.4f, -9.8f).Flat(Pic.light));
                Add(L, n + "_Body_Back_Back", Arches(C().Poly((-15.6f, -10f), (-15.6f, -2.6f), (-13f, -1f), (-1f, -1f), (-1f, -10f))).Shade());
                // The pillar and roof follow the cabin's outline as a thin frame, so the Inside
                // picture below shows through the opening and has to keep to the same slopes.
                Add(L, n + "_Body_Back_Middle", C().Poly((-13f, -1.4f), (-11.4f, 8.4f), (3f, 8.4f), (3f, 7f), (-9.6f, 7f), (-11.2f, -1.4f)).Shade());
                Add(L, n + "_Inside", C().Poly((-11.2f, -1f), (-9.8f, 7.2f), (6.4f, 7.2f), (9.6f, -1f)).Shade(false));
                Add(L, n + "_Body_Front_Bottom", Arches(C().Rect(-15.6f, -11f, 15.8f, -9f)).Shade());
                Add(L, n + "_Body_Front_Back", Arches(C().Poly((-1.2f, -10f), (-1.2f, -1f), (15.8f, -1.6f), (15.8f, -10f))).Shade());
                Add(L, n + "_Body_Front_Middle", Arches(C().Poly((-8f, -1f), (-8f, 3.6f), (-6.6f, 3.6f), (-6.6f, 0.4f), (8.6f, 0.4f), (3f, 7.4f), (5f, 7.4f), (11f, 0.2f),
                    (15.8f, -1f), (15.8f, -5f), (-8f, -5f))).Shade());
                Add(L, n + "_Body_Front_Front", C().Rect(-7f, -1.8f, 14.6f, -1f).Line(3.4f, 7f, 9.6f, 0.2f, 0.9f).Shade(false));
                Add(L, n + "_Mirror", C().Rect(8.6f, 0.6f, 10.4f, 2f).Shade());
                Add(L, n + "_Back_Light", C().Rect(-16f, -5.6f, -14.8f, -3.2f).Shade(false));
                Add(L, n + "_Front_Light_Back", C().Rect(14.2f, -6f, 16f, -3f).Shade());
                // The lit part is a picture of its own, smaller than the housing before it and
                // centred near its middle, so the housing frames it.
                Add(L, n + "_Front_Light_Front", C().Ellipse(15.4f, -4.5f, 0.9f, 1.1f).Flat(Pic.light));
                Add(L, n + "_Plate", C().Rect(-16f, -8.6f, -15.2f, -6.6f).Flat(plate).Put(-15.5f, -7.5f, plate_Edge));
                return;
            }
            // From the front, turned a little: the car about x = -4, the headlamps at -10 and 2.
            const float mx = -4f;
            for (int f = 1; f <= 2; f++)
            {
                var w = C().Rect(mx - 12f, -12f, mx - 9f, -6.4f).Rect(mx + 9f, -12f, mx + 12f, -6.4f).Flat(tyre);
                // Every other row is darkened and the rows swap between the two frames. The outer
                // absolute value measures from the middle of a tyre, 10.5 pixels from the car's
                // centre, so both tyres get the strip.
                w.Paint((x, y) => ((int)MathF.Floor(-y) + f) % 2 == 0 && MathF.Abs(MathF.Abs(x - mx) - 10.5f) < 0.6f, tyre_Edge);
                Add(L, n + "_Wheel_" + f, w);
            }
            Add(L, n + "_Fire_Back", C());
            Add(L, n + "_Fire_Front", C());
            Add(L, n + "_Body_Back_Back", C().Rect(mx - 11f, -2f, mx + 11f, -0.4f).Shade());
            // The second polygon, marked false, cuts the windscreen out of the cabin. It has the
            // same four corners as the Inside picture that follows, so the two must be changed
            // together or a gap opens around the glass.
            Add(L, n + "_Body_Back_Middle", C().Poly((mx - 9.6f, -0.6f), (mx - 7.8f, 8.6f), (mx + 7.8f, 8.6f), (mx + 9.6f, -0.6f))
                .Poly(false, (mx - 8.2f, -0.6f), (mx - 6.6f, 7.2f), (mx + 6.6f, 7.2f), (mx + 8.2f, -0.6f)).Shade());
            Add(L, n + "_Inside", C().Poly((mx - 8.2f, -0.6f), (mx - 6.6f, 7.2f), (mx + 6.6f, 7.2f), (mx + 8.2f, -0.6f)).Shade(false));
            Add(L, n + "_Body_Front_Bottom", C().Rect(mx - 12.4f, -10.6f, mx + 12.4f, -8.6f).Shade());
            Add(L, n + "_Body_Front_Back", C().Rect(mx - 12f, -8.8f, mx + 12f, -2f).Shade());
            // The grille: every pixel row whose rounded-down height is even is darkened. Heights
            // are negative here, which does not matter, as only a remainder of 0 is tested.
            Add(L, n + "_Body_Front_Middle", C().Rect(mx - 4f, -7.4f, mx + 4f, -3.4f).Shade().Paint((x, y) => ((int)MathF.Floor(y)) % 2 == 0, Pic.deep));
            Add(L, n + "_Body_Front_Front", C().Rect(mx - 11.4f, -2.6f, mx + 11.4f, -1.8f).Shade(false));
            Add(L, n + "_Mirror", C().Rect(mx - 12.6f, 0.2f, mx - 10.6f, 1.8f).Rect(mx + 10.6f, 0.2f, mx + 12.6f, 1.8f).Shade());
            // Nothing of the rear lights shows from the front, so the name holds an empty picture,
            // like the two flames above.
            Add(L, n + "_Back_Light", C());
            Add(L, n + "_Front_Light_Back", C().Rect(mx - 8f, -6f, mx - 4.4f, -3f).Rect(mx + 4.4f, -6f, mx + 8f, -3f).Shade());
            Add(L, n + "_Front_Light_Front", C().Ellipse(mx - 6f, -4.5f, 1.1f, 1.1f).Ellipse(mx + 6f, -4.5f, 1.1f, 1.1f).Flat(Pic.light));
            // The lettering is hinted at by one dark row across the plate, about three pixels long
            // and kept clear of its sides.
            Add(L, n + "_Plate", C().Rect(mx - 2.4f, -10.4f, mx + 2.4f, -8.8f).Flat(plate).Paint((x, y) => MathF.Abs(y + 9.6f) < 0.4f && MathF.Abs(x - mx) < 1.6f, plate_Edge));
        }
    }
}
