using System;
using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The turtle and the crab, drawn in light greys that the game tints per colouring. The turtle faces right in six
    /// layers (far legs and tail, the shell's rim, the dome, its plates, head and near legs, the eye); the crab is seen
    /// from the front in three (legs and arms, shell and claws, eyes), so it never needs mirroring.
    /// </summary>
    public static class ShoreArt
    {
        static readonly Color g = Pic.Rgb(236, 236, 236), dim = Pic.Rgb(200, 200, 200), pale = Pic.Rgb(252, 252, 252), pupil = Pic.Rgb(24, 24, 30);

        public static void All(List<(string Name, Pic P)> L)
        {
            Turtle(L);
            Crab(L);
        }

        // ---- turtle ----

        const int TW = 24, TH = 16;
        // Feet on row 3 (the pivot is 5 px above the feet, the frame's middle on the pivot); the shell's middle column.
        const float Feet = 3f, Cx = 11.5f;

        /// <summary>How the turtle holds itself: head place (or hidden), near and far feet offsets, legs tucked, flippers.</summary>
        struct T_Pose
        {
            public float head_X, head_Y, front, back, lift_Front, lift_Back;
            public bool no_Head, tucked, no_Legs, splay, swim, look;
            public float stroke;
        }

        static T_Pose Walk(int F)
        {
            // Frames 1 and 4 stand with feet together; 2, 3 and 5, 6 push, one pair swinging forward while the other holds.
            float[] front = { 0f, 1f, 1.5f, 0f, -1f, -1.5f }, lift = { 0f, 1f, 0f, 0f, 0f, 0f }, lift_B = { 0f, 0f, 0f, 0f, 1f, 0f };
            int i = F - 1;
            return new T_Pose { head_X = 0.5f * (i % 3 == 2 ? 1 : 0), front = front[i], back = -front[i], lift_Front = lift[i], lift_Back = lift_B[i] };
        }

        static void Turtle(List<(string Name, Pic P)> L)
        {
            const string stem = "Objects_Turtle";
            string[] layers = { "_Body_Back", "_Shell_Bottom", "_Shell_Top_Back", "_Shell_Top_Front", "_Body_Front", "_Eyes" };
            var looks = new (string Word, T_Pose Pose)[]
            {
                ("_Walk", Walk(1)),
                ("_Perk", new T_Pose { head_X = 1f, head_Y = 2.5f }),
                ("_Observe", new T_Pose { head_X = 1.5f, head_Y = 3f, look = true }),
                ("_Shrink", new T_Pose { no_Head = true, tucked = true }),
                ("_Flounder", new T_Pose { head_X = 0.5f, head_Y = -1f, splay = true, front = 1.5f, back = -1.5f }),
                ("_Turn_Over", new T_Pose { head_X = 1f, head_Y = -1.5f, splay = true, front = 2f, back = -2f, lift_Front = 1f }),
                ("_Grounded", new T_Pose { head_X = -0.5f, head_Y = -1f, splay = true, front = 1f, back = -1f }),
                ("_Swim", Stroke(1)),
            };
            foreach (var (word, pose) in looks)
                for (int l = 0; l < layers.Length; l++) L.Add((stem + layers[l] + word, Turtle_Layer(l, pose, 1)));
            for (int f = 1; f <= 6; f++) L.Add((stem + layers[4] + "_Walk_" + f, Turtle_Layer(4, Walk(f), 1)));
            for (int f = 1; f <= 10; f++) L.Add((stem + layers[4] + "_Swim_" + f, Turtle_Layer(4, Stroke(f), 1)));
            // In the shell: no head or legs; the two spin frames move the dome's shine round.
            var shell = new T_Pose { no_Head = true, no_Legs = true };
            L.Add((stem + layers[0] + "_Shell", Turtle_Layer(0, shell, 1)));
            L.Add((stem + layers[5] + "_Shell", Turtle_Layer(5, shell, 1)));
            for (int f = 1; f <= 2; f++)
                for (int l = 1; l <= 4; l++) L.Add((stem + layers[l] + "_Shell_" + f, Turtle_Layer(l, shell, f)));
        }

        // A stroke of the flippers over ten frames, resting on frames 1 and 6 (reached back, reached forward).
        static T_Pose Stroke(int F)
        {
            float t = (F - 1) / 10f * MathF.PI * 2f;
            return new T_Pose { swim = true, head_X = 1f, head_Y = 0.5f, stroke = t };
        }

        static Pic Turtle_Layer(int Layer, T_Pose P, int Frame)
        {
            var c = new AnimalCanvas(TW, TH);
            float rim = Feet + 2f + (P.tucked || P.no_Legs ? -1.5f : 0f), dome_Rx = 6.5f, dome_Ry = 5f;
            if (P.swim) rim = Feet + 2.5f;
            float hx = Cx + 8f + P.head_X, hy = rim + 1.2f + P.head_Y;
            switch (Layer)
            {
                case 0:
                    // Far legs (a little behind the near ones) and the pointed tail.
                    if (P.no_Legs) break;
                    if (!P.tucked) c.Poly(dim, true, (Cx - 6f, rim + 0.5f), (Cx - 9f, rim - 0.5f), (Cx - 6f, rim - 1f));
                    Legs(c, P, dim, 1.2f);
                    break;
                case 1:
                    // The shell's rim: a flat band along the bottom of the dome.
                    c.Blob((x, y) => y >= rim - 0.5f && y <= rim + 1.5f && Pic.Sq((x - Cx) / (dome_Rx + 0.6f)) + Pic.Sq((y - rim - 0.5f) / 2.2f) <= 1f, g);
                    break;
                case 2:
                {
                    // The dome, with its shine on the upper left (the second spin frame on the right).
                    c.Blob((x, y) => y >= rim + 1f && Pic.Sq((x - Cx) / dome_Rx) + Pic.Sq((y - rim - 1f) / dome_Ry) <= 1f, g);
                    float sx = Frame == 1 ? Cx - 2.5f : Cx + 2.5f;
                    c.Dot((int)sx, (int)(rim + 4.5f), pale).Dot((int)sx + (Frame == 1 ? 1 : -1), (int)(rim + 5f), pale);
                    break;
                }
                case 3:
                {
                    // The plates: a middle plate and two side plates, shifted by the spin.
                    float shift = Frame == 1 ? 0f : 1.5f;
                    for (int k = -1; k <= 1; k++)
                    {
                        float px_ = Cx + k * 3.6f + shift, py = rim + 2.6f + (k == 0 ? 0.6f : 0f);
                        float rx = k == 0 ? 1.6f : 1.2f, ry = k == 0 ? 1.6f : 1.3f;
                        c.Blob((x, y) => Pic.Sq((x - px_) / rx) + Pic.Sq((y - py) / ry) <= 1f
                            && Pic.Sq((x - Cx) / (dome_Rx - 0.8f)) + Pic.Sq((y - rim - 1f) / (dome_Ry - 0.8f)) <= 1f, g);
                    }
                    break;
                }
                case 4:
                    if (P.no_Legs) break;
                    Legs(c, P, g, -1.2f);
                    if (P.tucked)
                    {
                        // Only the snout shows at the shell's front opening.
                        c.Ellipse(Cx + 6.5f, rim + 0.9f, 1.2f, 1f, g);
                        break;
                    }
                    if (!P.no_Head)
                    {
                        c.Limb(Cx + 5f, rim + 0.8f, hx - 1.2f, hy - 0.3f, 2.4f, g);
                        c.Ellipse(hx, hy, P.look ? 1.9f : 2.3f, 1.7f, g);
                    }
                    break;
                default:
                    if (P.no_Head || P.tucked) break;
                    if (P.look)
                    {
                        // Turned to look at us: both eyes.
                        c.Dot((int)(hx - 1f), (int)(hy + 0.4f), pale).Dot((int)(hx + 0.6f), (int)(hy + 0.4f), pale);
                    }
                    else c.Dot((int)(hx + 0.6f), (int)(hy + 0.4f), pale);
                    break;
            }
            return c.Picture();
        }

        // Near legs (Side −1.2) or far legs (+1.2, a little further along): front and back, stepped, splayed or paddling.
        static void Legs(AnimalCanvas C, T_Pose P, Color Col, float Side)
        {
            float rim = Feet + 2f;
            float far = Side > 0f ? 1.2f : 0f;
            if (P.tucked)
            {
                C.Ellipse(Cx + 4.5f + far, Feet + 0.9f, 1.2f, 0.9f, Col);
                C.Ellipse(Cx - 4.5f + far, Feet + 0.9f, 1.2f, 0.9f, Col);
                return;
            }
            if (P.swim)
            {
                rim = Feet + 2.5f;
                float ph = Side > 0f ? MathF.PI : 0f;
                float fx = Cx + 4f + far, bx = Cx - 4.5f + far;
                float a = P.stroke + ph;
                // The front flipper sweeps long and low; the back foot trails.
                C.Limb(fx, rim, fx + 3f * MathF.Cos(a) + 1f, rim - 1.5f - 1.2f * MathF.Sin(a), 1.8f, Col);
                C.Limb(bx, rim, bx - 2.5f + MathF.Cos(a + 1f), rim - 1f - 0.8f * MathF.Sin(a + 1f), 1.6f, Col);
                return;
            }
            float spread = P.splay ? 1.5f : 0f;
            float f_X = Cx + 4f + far + P.front + spread, b_X = Cx - 4f + far + P.back - spread;
            float f_Y = Feet + P.lift_Front * (Side < 0f ? 1f : 0f), b_Y = Feet + P.lift_Back * (Side < 0f ? 1f : 0f);
            if (P.splay) { f_Y += 0.5f; b_Y += 0.5f; }
            C.Limb(Cx + 3.5f + far, rim, f_X, f_Y + 0.5f, 2.2f, Col);
            C.Limb(Cx - 3.5f + far, rim, b_X, b_Y + 0.5f, 2.2f, Col);
        }

        // ---- crab ----

        const int CS = 16;
        const float C_Feet = 4f, C_Cx = 8f;

        struct C_Pose { public float bob, legs, claw_L, claw_R; public bool shut, ball, paddle; }

        static void Crab(List<(string Name, Pic P)> L)
        {
            const string stem = "Objects_Crab";
            string[] layers = { "_Back", "_Front", "_Eyes" };
            foreach (var (word, pose) in new[] { ("_Idle", new C_Pose()), ("_Shrink", new C_Pose { ball = true }) })
                for (int l = 0; l < 3; l++) L.Add((stem + layers[l] + word, Crab_Layer(l, pose)));
            for (int f = 1; f <= 4; f++)
            {
                var walk = new C_Pose { legs = f, bob = f % 2 == 0 ? 0.5f : 0f };
                var swim = new C_Pose { legs = f, paddle = true, claw_L = 1f, claw_R = 1f };
                for (int l = 0; l < 3; l++)
                {
                    L.Add((stem + layers[l] + "_Walk_" + f, Crab_Layer(l, walk)));
                    L.Add((stem + layers[l] + "_Swim_" + f, Crab_Layer(l, swim)));
                }
            }
            for (int f = 1; f <= 2; f++)
                for (int l = 0; l < 3; l++) L.Add((stem + layers[l] + "_Claw_" + f, Crab_Layer(l, new C_Pose { claw_L = 3f, shut = f == 2 })));
        }

        static Pic Crab_Layer(int Layer, C_Pose P)
        {
            var c = new AnimalCanvas(CS, CS);
            float by = C_Feet + 3f + P.bob;
            if (P.ball)
            {
                // Rolled up round the pivot: the shell all round, legs folded as a darker band, the claws over the front.
                if (Layer == 0) c.Ellipse(C_Cx, 8f, 4.6f, 4.6f, g);
                else if (Layer == 1)
                {
                    c.Ellipse(C_Cx, 8.6f, 4f, 3.4f, g);
                    c.Ellipse(C_Cx - 1.8f, 6.4f, 1.5f, 1.2f, g).Ellipse(C_Cx + 1.8f, 6.4f, 1.5f, 1.2f, g);
                }
                return c.Picture();
            }
            switch (Layer)
            {
                case 0:
                    // Three legs a side, each a bent pair of segments; they step in turn.
                    for (int side = -1; side <= 1; side += 2)
                        for (int k = 0; k < 3; k++)
                        {
                            float phase = (P.legs + k + (side > 0 ? 2 : 0)) % 4;
                            float lift = P.paddle ? (phase < 2 ? 1.5f : 0f) : (phase == 1 ? 1f : 0f);
                            float kx = C_Cx + side * (2.5f + k * 0.9f), ky = by - 0.5f - k * 0.3f;
                            float knee_X = C_Cx + side * (4.5f + k * 1.1f), knee_Y = by + 0.8f + lift * 0.5f;
                            float foot_X = C_Cx + side * (5.2f + k * 1.2f + (P.paddle ? 0.8f : 0f)), foot_Y = C_Feet + lift;
                            c.Limb(kx, ky, knee_X, knee_Y, 1.3f, g, false);
                            c.Limb(knee_X, knee_Y, foot_X, foot_Y + 0.5f, 1.1f, g, false);
                        }
                    // The arms up to the claws.
                    c.Limb(C_Cx - 3f, by + 0.5f, C_Cx - 5f, by + 2.5f + P.claw_L, 1.4f, g);
                    c.Limb(C_Cx + 3f, by + 0.5f, C_Cx + 5f, by + 2.5f + P.claw_R, 1.4f, g);
                    break;
                case 1:
                {
                    // The wide shell with a lighter top edge, and the two claws.
                    c.Blob((x, y) => Pic.Sq((x - C_Cx) / 5f) + Pic.Sq((y - by) / 2.6f) <= 1f && y >= by - 2.2f, g);
                    Claw(c, C_Cx - 5.2f, by + 3.6f + P.claw_L, -1, P.shut);
                    Claw(c, C_Cx + 5.2f, by + 3.6f + P.claw_R, 1, false);
                    break;
                }
                default:
                    // Eyes on short stalks over the shell.
                    foreach (float ex in new[] { C_Cx - 1.6f, C_Cx + 1.6f })
                    {
                        int x = (int)MathF.Floor(ex), y = (int)(by + 2.8f);
                        c.Dot(x, y - 1, dim).Dot(x, y, pale).Dot(x, y + 1, pupil);
                    }
                    break;
            }
            return c.Picture();
        }

        // A pincer: the round palm and two fingers, open in a V or shut.
        static void Claw(AnimalCanvas C, float X, float Y, int Side, bool Shut)
        {
            C.Ellipse(X, Y, 1.7f, 1.5f, g);
            float gap = Shut ? 0.2f : 1.2f;
            C.Limb(X + Side * 0.4f, Y + 1f, X + Side * 0.2f - gap * 0.3f, Y + 2.6f, 1.1f, g, false);
            C.Limb(X + Side * 1.2f, Y + 0.8f, X + Side * (1.2f + gap), Y + 2.3f, 1.1f, g, false);
        }
    }
}
