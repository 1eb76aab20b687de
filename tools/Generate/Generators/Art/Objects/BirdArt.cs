using System;
using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The living birds, facing right, feet on the bottom row: hens (white, brown), the chick, ducks (white, mallard)
    /// and the duckling, each drawn from one small figure whose head, legs and wings move per frame. They follow the
    /// animal tiles' birds: round bodies, a dot eye, a bright beak and legs.
    /// </summary>
    public static class BirdArt
    {
        static readonly Color eye = Pic.Rgb(40, 36, 44), comb = Pic.Rgb(222, 52, 44), beak = Pic.Rgb(246, 176, 40), leg = Pic.Rgb(236, 150, 40),
            bill = Pic.Rgb(244, 140, 36), water = Pic.Rgb(120, 190, 240);

        /// <summary>How one frame holds the bird: body drop, head offset, leg phase (or tucked), wing lift (or folded).</summary>
        struct Pose
        {
            public float drop, head_X, head_Y, leg, wing;
            public bool legs, tucked, squat, fly, swim, floating;
        }

        sealed class Look
        {
            public int w, h;
            public float scale;
            public Color body, wing, head, neck_Ring, breast;
            public bool hen, duck, chick;
        }

        public static void All(List<(string Name, Pic P)> L)
        {
            var hen_White = new Look { w = 16, h = 14, scale = 1f, body = Pic.Rgb(246, 244, 236), wing = Pic.Rgb(226, 222, 210), head = Pic.Rgb(246, 244, 236), hen = true };
            var hen_Brown = new Look { w = 16, h = 14, scale = 1f, body = Pic.Rgb(178, 104, 52), wing = Pic.Rgb(146, 80, 38), head = Pic.Rgb(190, 116, 60), hen = true };
            var duck_White = new Look { w = 16, h = 14, scale = 1f, body = Pic.Rgb(246, 246, 242), wing = Pic.Rgb(222, 224, 226), head = Pic.Rgb(246, 246, 242), duck = true };
            var mallard = new Look
            {
                w = 16, h = 14, scale = 1f, body = Pic.Rgb(176, 172, 164), wing = Pic.Rgb(130, 118, 104), head = Pic.Rgb(40, 126, 70),
                neck_Ring = Pic.Rgb(250, 250, 250), breast = Pic.Rgb(128, 72, 50), duck = true,
            };
            var chick = new Look { w = 10, h = 8, scale = 0.55f, body = Pic.Rgb(252, 222, 80), wing = Pic.Rgb(236, 196, 56), head = Pic.Rgb(252, 226, 90), chick = true };
            var duckling = new Look { w = 10, h = 8, scale = 0.55f, body = Pic.Rgb(250, 214, 76), wing = Pic.Rgb(228, 184, 52), head = Pic.Rgb(250, 220, 86), duck = true, chick = true };

            foreach (var (stem, look) in new[] { ("Objects_Hen_White", hen_White), ("Objects_Hen_Brown", hen_Brown) })
            {
                L.Add((stem + "_Idle_1", Draw(look, Stand(0f, 0f))));
                L.Add((stem + "_Idle_2", Draw(look, Stand(-0.6f, 0.6f))));
                L.Add((stem + "_Squat", Draw(look, new Pose { squat = true, drop = 2f })));
                for (int f = 1; f <= 6; f++)
                {
                    L.Add((stem + "_Walk_" + f, Draw(look, Step(f, 6, 0.5f))));
                    L.Add((stem + "_Run_" + f, Draw(look, Step(f, 6, 1f))));
                }
                L.Add((stem + "_Eat_1", Draw(look, Stand(0.5f, -0.5f))));
                L.Add((stem + "_Eat_2", Draw(look, new Pose { legs = true, head_X = 2f, head_Y = -6f })));
                for (int f = 1; f <= 3; f++) L.Add((stem + "_Fly_" + f, Draw(look, Wings(f))));
            }
            L.Add(("Objects_Chickren_Idle_1", Draw(chick, Stand(0f, 0f))));
            L.Add(("Objects_Chickren_Idle_2", Draw(chick, Stand(-0.6f, 1f))));
            for (int f = 1; f <= 2; f++)
            {
                L.Add(("Objects_Chickren_Walk_" + f, Draw(chick, Step(f, 2, 1f))));
                L.Add(("Objects_Chickren_Swim_" + f, Draw(chick, new Pose { swim = true, wing = f == 1 ? 1f : -0.5f, fly = true })));
            }
            foreach (var (stem, look) in new[] { ("Objects_Duck_White", duck_White), ("Objects_Duck_Mallard", mallard) })
            {
                L.Add((stem + "_Idle", Draw(look, Stand(-0.8f, 0.8f))));
                for (int f = 1; f <= 6; f++) L.Add((stem + "_Walk_" + f, Draw(look, Step(f, 6, 0.6f))));
                for (int f = 1; f <= 3; f++)
                {
                    L.Add((stem + "_Swim_" + f, Draw(look, new Pose { swim = true, fly = true, wing = f == 1 ? 1f : f == 2 ? 0f : -1f })));
                    L.Add((stem + "_Fly_" + f, Draw(look, Wings(f))));
                }
                L.Add((stem + "_Water", Draw(look, new Pose { floating = true })));
            }
            L.Add(("Objects_Duckling_Idle_1", Draw(duckling, Stand(0f, 0f))));
            L.Add(("Objects_Duckling_Idle_2", Draw(duckling, Stand(-0.6f, 1f))));
            for (int f = 1; f <= 2; f++)
            {
                L.Add(("Objects_Duckling_Walk_" + f, Draw(duckling, Step(f, 2, 1f))));
                L.Add(("Objects_Duckling_Swim_" + f, Draw(duckling, new Pose { swim = true, fly = true, wing = f == 1 ? 1f : -0.5f })));
            }
            L.Add(("Objects_Duckling_Water", Draw(duckling, new Pose { floating = true })));
            Sparrows(L);
        }

        // ---- the sparrow: four grey parts the kind tints (inside, outer back, outer front, eyes) ----

        static readonly string[] sparrow_Parts = { "Inside", "Outside_Back", "Outside_Front", "Eyes" };

        static void Sparrows(List<(string Name, Pic P)> L)
        {
            foreach (var part in sparrow_Parts)
            {
                string stem = "Objects_Sparrow_" + part;
                L.Add((stem + "_Idle", Sparrow(part, 0, 0)));
                for (int f = 1; f <= 2; f++) L.Add((stem + "_Eat_" + f, Sparrow(part, f, 0)));
                if (part == "Eyes") L.Add((stem + "_Fly", Sparrow(part, 0, 2)));
                else for (int f = 1; f <= 3; f++) L.Add((stem + "_Fly_" + f, Sparrow(part, 0, f)));
            }
        }

        // Facing right in a 10 × 8 frame, feet on the bottom row. Peck 2 dips the head; wing frames 1 to 3 go up, level, down.
        static Pic Sparrow(string Part, int Peck, int Wing)
        {
            var c = new AnimalCanvas(10, 8);
            var g = Pic.Rgb(236, 236, 236);
            float hx = Peck == 2 ? 7.6f : 6.9f, hy = Peck == 2 ? 3.4f : 5.4f;
            float by = Wing > 0 ? 3.6f : 3.2f;
            switch (Part)
            {
                case "Outside_Back":
                    // Back, tail and the crown of the head, the darker tint.
                    c.Poly(g, true, (1f, by + 0.4f), (0f, by + 2.2f), (2.4f, by + 1.6f));
                    c.Ellipse(4.6f, by, 3.2f, 2f, g);
                    c.Ellipse(hx, hy + 0.6f, 1.7f, 1.2f, g);
                    return c.Picture();
                case "Inside":
                    // The pale belly and cheek, and the legs.
                    c.Ellipse(5.2f, by - 0.6f, 2.4f, 1.3f, g);
                    c.Ellipse(hx + 0.3f, hy - 0.4f, 1.2f, 1f, g, false);
                    if (Wing == 0) c.Dot(4, 0, g).Dot(4, 1, g).Dot(6, 0, g).Dot(6, 1, g);
                    return c.Picture();
                case "Outside_Front":
                    // The wing, folded or beating, and the beak.
                    if (Wing == 0) c.Ellipse(4.2f, by + 0.2f, 2f, 1.1f, g);
                    else
                    {
                        float tip = Wing == 1 ? by + 4f : Wing == 2 ? by + 0.6f : by - 2.6f;
                        c.Poly(g, true, (5.6f, by + 0.6f), (3.2f, by - 0.2f), (2f, tip), (3.2f, tip + (Wing == 3 ? 0.6f : -0.6f)));
                    }
                    c.Dot((int)(hx + 1.8f), (int)hy, Pic.Rgb(200, 200, 200));
                    return c.Picture();
                default:
                    c.Dot((int)(hx + 0.6f), (int)(hy + 0.4f), g);
                    return c.Picture();
            }
        }

        static Pose Stand(float Hx, float Hy) => new Pose { legs = true, head_X = Hx, head_Y = Hy };

        // A step of a walking cycle: the legs swing in turn and the head bobs forward on the stride.
        static Pose Step(int F, int Frames, float Stride)
        {
            float a = (F - 1) * MathF.PI * 2f / Frames;
            return new Pose { legs = true, leg = MathF.Sin(a) * Stride, head_X = MathF.Max(0f, MathF.Sin(a * 2f)) * 0.8f * Stride, drop = MathF.Abs(MathF.Sin(a)) > 0.7f ? 0f : 0.5f };
        }

        // The flapping frames: wings up, level, down; legs tucked.
        static Pose Wings(int F) => new Pose { fly = true, tucked = true, wing = F == 1 ? 1f : F == 2 ? 0f : -1f, head_Y = 0.5f };

        static Pic Draw(Look K, Pose P)
        {
            var c = new AnimalCanvas(K.w, K.h);
            float s = K.scale;
            // The body sits on the legs; swimming and floating birds sit in the water, the wavelet under them.
            float ground = P.floating || P.swim ? 0f : P.squat ? 0f : P.tucked ? 2.5f : 3.2f;
            float bx = 7f * s + (K.chick ? 0.6f : 0f), by = ground + 3.6f * s - P.drop * s + (P.fly ? 0.5f : 0f);
            float rx = 5.2f * s + (K.duck ? 0.4f : 0f), ry = 3.6f * s;
            if (K.chick) { rx = 3.1f; ry = 2.4f; by = (P.floating || P.swim ? 0.4f : 2.6f) + 2.1f - P.drop * 0.5f; bx = 4.2f; }
            // Legs first, behind the body.
            if (P.legs && !P.squat)
            {
                float lx = bx - (K.chick ? 0.6f : 1.2f), ly = by - ry + 0.8f, len = ly;
                foreach (float side in new[] { -1f, 1f })
                {
                    float sw = P.leg * side * (K.chick ? 1f : 1.6f);
                    float x0 = lx + (side > 0 ? (K.chick ? 1.2f : 2f) : 0f);
                    c.Limb(x0, ly, x0 + sw, 0.5f, 1f, side > 0 ? leg : AnimalCanvas.Shade(leg, 0.8f), false);
                    c.Dot((int)MathF.Round(x0 + sw + 0.6f), 0, leg);
                }
                _ = len;
            }
            // The tail: a hen's fan up behind, a duck's short point.
            if (K.hen && !K.chick) c.Poly(K.wing, true, (bx - rx + 1.5f, by + 1f), (bx - rx - 1.8f, by + 5.2f), (bx - rx - 0.2f, by + 5.6f), (bx - rx + 2.8f, by + 2.2f));
            else if (K.duck && !K.chick) c.Poly(K.body, true, (bx - rx + 1f, by), (bx - rx - 1.6f, by + 1.8f), (bx - rx + 1.4f, by + 1.6f));
            // Body, breast.
            c.Ellipse(bx, by, rx, ry, K.body);
            if (K.breast.a > 0f) c.Ellipse(bx + rx * 0.55f, by + 0.2f, rx * 0.45f, ry * 0.8f, K.breast);
            // Head on its neck, pecking low or looking about.
            float hx = bx + rx * 0.78f + P.head_X * s, hy = by + ry + 1.2f * s + P.head_Y * s;
            if (K.chick) { hx = bx + 2.2f + P.head_X * 0.5f; hy = by + 1.6f + P.head_Y * 0.5f; }
            if (P.floating || P.swim) hy -= 0.3f;
            float hr = K.chick ? 1.9f : K.duck ? 2.3f : 2.2f;
            if (!K.chick) c.Limb(bx + rx * 0.5f, by + ry * 0.4f, hx - 0.4f, hy - 0.6f, 2.6f, K.head == K.body ? K.body : K.neck_Ring.a > 0f ? K.head : K.head, true);
            c.Ellipse(hx, hy, hr, hr * 0.95f, K.head);
            if (K.neck_Ring.a > 0f) c.Limb(hx - 1.8f, hy - 2.2f, hx - 0.4f, hy - 2.4f, 1f, K.neck_Ring, false);
            int ex = (int)MathF.Floor(hx + 0.6f), ey = (int)MathF.Floor(hy + 0.4f);
            c.Dot(ex, ey, eye);
            if (K.hen && !K.chick)
            {
                c.Dot(ex - 1, (int)(hy + hr + 0.2f), comb).Dot(ex, (int)(hy + hr + 0.4f), comb).Dot(ex + 1, (int)(hy + hr), comb);
                c.Dot(ex + 2, ey - 2, comb);
            }
            // Beak or bill.
            int tx = (int)MathF.Floor(hx + hr - 0.2f), ty = (int)MathF.Floor(hy - 0.2f);
            if (K.duck)
            {
                c.Dot(tx + 1, ty, bill).Dot(tx + 2, ty, bill).Dot(tx + 1, ty - 1, AnimalCanvas.Shade(bill, 0.8f));
                if (!K.chick) c.Dot(tx + 3, ty, bill);
            }
            else c.Dot(tx + 1, ty, beak).Dot(tx + 1, ty - 1, AnimalCanvas.Shade(beak, 0.8f));
            // The wing: folded on the side, or beating up or down.
            if (P.fly)
            {
                float wx = bx - 0.5f * s, wy = by + 0.8f * s;
                float tipx = wx - 3.5f * s, tipy = wy + P.wing * 4f * s;
                if (K.chick) { tipx = wx - 2f; tipy = wy + P.wing * 2.5f; }
                c.Poly(K.wing, true, (wx + 2f * s, wy + 0.6f), (wx - 1.5f * s, wy - 0.8f), (tipx, tipy), (tipx + 1f, tipy + (P.wing >= 0 ? 0.6f : -0.6f)));
            }
            else if (!K.chick) c.Ellipse(bx - 0.6f, by + 0.2f, rx * 0.55f, ry * 0.5f, K.wing);
            else c.Ellipse(bx - 0.3f, by, 1.4f, 1.1f, K.wing, false);
            // Water round a floating or swimming bird: a lighter wavelet line on the bottom rows.
            if (P.floating)
                for (int x = 0; x < K.w; x += 3) c.Dot(x, 0, water).Dot(x + 1, 0, water);
            return c.Picture();
        }
    }
}
