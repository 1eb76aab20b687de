using System;
using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The water animals, facing right, drawn in light greys that the kinds tint: the fish in two sizes as a back
    /// layer (body, tail and fins), a front layer (the paler belly and cheek) and its eye, in every look.
    /// </summary>
    public static class FishArt
    {
        static readonly Color g = Pic.Rgb(236, 236, 236), pale = Pic.Rgb(250, 250, 250), pupil = Pic.Rgb(30, 30, 36);

        public static void All(List<(string Name, Pic P)> L) => Fish(L);

        // ---- fish ----

        /// <summary>A look of the fish: the tail's swing (−1 to 1), a squeeze for turning to face us, a bend for leaping or lying.</summary>
        struct Fish_Pose { public float tail, squeeze, bend; public bool lying; }

        static readonly (string Word, Fish_Pose Pose)[] fish_Looks =
        {
            ("_Swim_1", new Fish_Pose { tail = 1f }),
            ("_Swim_2", new Fish_Pose { tail = -1f }),
            ("_Change_Direction_1", new Fish_Pose { squeeze = 0.45f }),
            ("_Jump", new Fish_Pose { bend = 1f, tail = 0.6f }),
            ("_Flounder", new Fish_Pose { lying = true, bend = -0.8f, tail = 1f }),
        };

        static void Fish(List<(string Name, Pic P)> L)
        {
            foreach (var (size, frame, body_W, body_H) in new[] { ("_Small", 16, 8f, 5f), ("_Middle", 32, 12f, 7f) })
                foreach (var part in new[] { "_Back", "_Front", "_Eyes" })
                    foreach (var (word, pose) in fish_Looks)
                        L.Add(("Objects_Fish" + size + part + word, Fish_Part(part, frame, body_W, body_H, pose)));
        }

        // The frame's middle sits a little above the body's feet (the pictures hang 2 or 3 pixels over the box bottom),
        // so the body is drawn round the middle, its length a bit longer than the box for the tail.
        static Pic Fish_Part(string Part, int Frame, float W, float H, Fish_Pose P)
        {
            var c = new AnimalCanvas(Frame, Frame);
            float cx = Frame / 2f, cy = Frame / 2f + 0.5f;
            float rx = W / 2f * (1f - P.squeeze), ry = H / 2f + (P.squeeze > 0f ? 0.4f : 0f);
            if (P.lying) { cy = Frame / 2f - H / 2f + ry * 0.9f; }
            // The bend lifts head and tail against the middle (a leap arches the back, a lying fish curls its tail up).
            float Bend(float x) => P.bend * Pic.Sq((x - cx) / MathF.Max(rx, 1f)) * ry * 0.6f;
            float tail_X = cx - rx - rx * 0.55f, tail_Y = cy + Bend(cx - rx) + P.tail * ry * 0.35f;
            switch (Part)
            {
                case "_Back":
                    if (P.squeeze == 0f)
                    {
                        // Tail fan behind the body, swinging up or down with the beat.
                        c.Poly(g, true, (cx - rx + 1f, cy + Bend(cx - rx)), (tail_X, tail_Y + ry * 0.9f), (tail_X + rx * 0.2f, tail_Y), (tail_X, tail_Y - ry * 0.9f));
                        // Back fin and the small belly fin.
                        c.Poly(g, true, (cx - rx * 0.4f, cy + ry * 0.6f + Bend(cx)), (cx - rx * 0.1f, cy + ry * 1.45f + Bend(cx)), (cx + rx * 0.35f, cy + ry * 0.7f + Bend(cx)));
                        c.Poly(g, true, (cx - rx * 0.1f, cy - ry * 0.6f + Bend(cx)), (cx - rx * 0.35f, cy - ry * 1.3f + Bend(cx)), (cx + rx * 0.15f, cy - ry * 0.7f + Bend(cx)));
                    }
                    else
                    {
                        // Seen from the front while turning: the tail shows as a thin edge above and below.
                        c.Limb(cx, cy + ry + 1.2f, cx, cy - ry - 1.2f, 1f, g, false);
                    }
                    c.Blob((x, y) => Pic.Sq((x - cx) / rx) + Pic.Sq((y - cy - Bend(x)) / ry) <= 1f, g);
                    return c.Picture();
                case "_Front":
                    // The paler belly and cheek, with a gill line.
                    c.Blob((x, y) => Pic.Sq((x - cx - rx * 0.15f) / (rx * 0.8f)) + Pic.Sq((y - cy + ry * 0.35f - Bend(x)) / (ry * 0.55f)) <= 1f, g, false);
                    if (P.squeeze == 0f && rx >= 5f)
                    {
                        int gx = (int)MathF.Floor(cx + rx * 0.35f);
                        for (int y = (int)(cy - ry * 0.4f + Bend(gx)); y <= (int)(cy + ry * 0.3f + Bend(gx)); y++) c.Dot(gx, y, AnimalCanvas.Shade(g, 0.7f));
                    }
                    return c.Picture();
                default:
                {
                    // The eye near the snout: a white dot with a dark pupil, two of them when it faces us.
                    float ex = P.squeeze > 0f ? cx : cx + rx * 0.6f, ey = cy + ry * 0.25f + Bend(ex);
                    bool big = W >= 12f;
                    if (P.squeeze > 0f)
                    {
                        foreach (float side in new[] { -1.6f, 1.6f }) Eye(c, (int)MathF.Floor(ex + side * (big ? 1.3f : 1f)), (int)MathF.Floor(ey), big);
                    }
                    else Eye(c, (int)MathF.Floor(ex), (int)MathF.Floor(ey), big);
                    return c.Picture();
                }
            }
        }

        static void Eye(AnimalCanvas C, int X, int Y, bool Big)
        {
            if (Big)
            {
                C.Dot(X, Y, pale).Dot(X + 1, Y, pale).Dot(X, Y - 1, pale).Dot(X + 1, Y - 1, pupil);
            }
            else C.Dot(X, Y, pupil).Dot(X - 1, Y, pale);
        }
    }
}
