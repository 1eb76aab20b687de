using System;
using System.Collections.Generic;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The dressing pictures of the figure atlas: the head in each view (in two halves, so the jaw can move), the
    /// side-view jaw, the face features, the held items and the light beams. Head and face pictures are whites and
    /// greys for the rig to tint; the held items that the painters do not tint keep their own colours.
    /// </summary>
    public static class DressingArt
    {
        public static Pic Paint(DressingNames.Entry E)
        {
            switch (E.kind)
            {
                case "head": return Head(E.part, E.rest, E.w, E.h);
                case "face": return Face(E.part, E.rest, E.w, E.h);
                case "handheld": return HandheldArt.Paint(E.rest, E.w);
                case "light": return Light(E.part, E.w, E.h);
                case "arrow": return Arrow(E.w, E.h);
                case "train": return RideArt.Train();
                case "portrait": return Portrait(E.w, E.h);
                case "hair_Back": return HairArt.Hanging(E.part, E.rest, E.w, E.h);
            }
            throw new InvalidOperationException("no painter for " + E.name);
        }

        static bool Has(string S, string P) => S.Contains(P);
        static bool Ends(string S, string P) => S.EndsWith(P, StringComparison.Ordinal);
        static bool Begins(string S, string P) => S.StartsWith(P, StringComparison.Ordinal);

        // ---- heads ----

        /// <summary>The outline of a head shape in a view, in head pixels about the head's middle (the rig's head root).</summary>
        public static Func<float, float, bool> Head_Shape(string Shape, string View, bool Plump = false, bool Slim = false)
        {
            bool side = View == "Side", front = View == "Front" || View == "Back", standard = View == "Standard";
            float rx = 6.1f, ry = 5.6f, cy = 0.5f;
            switch (Shape)
            {
                case "Small": rx = 5.1f; ry = 4.7f; cy = 0f; break;
                case "Height_9": rx = 6.1f; ry = 6.1f; cy = 0.9f; break;
                case "Alien": rx = 6.6f; ry = 5.9f; cy = 1.2f; break;
                case "Skeleton": rx = 5.9f; ry = 5.6f; cy = 0.6f; break;
            }
            if (Slim) rx -= 0.6f;
            if (Shape == "Lego")
                return (x, y) =>
                {
                    float w = side ? 5.2f : 5.6f;
                    bool body = MathF.Abs(x) <= w && y >= -4.6f && y <= 5.4f && !(MathF.Abs(x) > w - 1f && (y > 4.4f || y < -3.6f));
                    bool stud = MathF.Abs(x - (side ? -0.5f : 0f)) <= 2.6f && y > 5.4f && y <= 6.9f;
                    return body || stud;
                };
            float cx = side ? -0.5f : 0f;
            return (x, y) =>
            {
                float r = rx;
                float dy = y - cy;
                // The jaw narrows toward the chin; a puffed cheek widens it.
                if (y < -1.5f)
                {
                    float t = (-1.5f - y) / 4f;
                    r -= Shape == "Alien" ? 2.4f * t : Shape == "Skeleton" ? 1.6f * t : 0.9f * t;
                    if (Plump) r += 1f;
                }
                float ox = x - cx;
                // In the three-quarter and side views the chin sits toward the face, the jaw's back is hidden by the neck.
                if ((standard || side) && y < -2.4f && ox < -(side ? 2.6f : 3.6f)) return false;
                if (front && y < -3.0f && MathF.Abs(ox) > 4.6f) return false;
                bool ear = (standard && x < -5.2f && x > -7f && y > -1.6f && y < 1.2f) || (front && MathF.Abs(x) > 5.2f && MathF.Abs(x) < 7f && y > -1.6f && y < 1.2f);
                if (ear && Shape != "Skeleton" && Shape != "Alien") return true;
                return Pic.Sq(ox / r) + Pic.Sq(dy / ry) <= 1f;
            };
        }

        /// <summary>The row the two halves of a head are cut at: the upper half keeps what is above it.</summary>
        public const float head_Cut = -1f;

        static Pic Head(string Shape, string Rest, int W, int H)
        {
            // Rest: "Upper_<view>", "Lower_<view>" or "Mouth<suffix>".
            if (Begins(Rest, "Mouth")) return Jaw(Shape, Rest.Substring(5), W, H);
            bool upper = Begins(Rest, "Upper_");
            string v = Rest.Substring(upper ? 6 : 6);
            string view = v.Split('_')[0];
            bool plump = Has(v, "Plump"), slim = Has(v, "Slim"), joint = Has(v, "Joint") || ((Shape == "Skeleton" || Shape == "Lego") && !upper);
            var full = new Pic(W, H).Fn(Head_Shape(Shape, view, plump, slim)).Clean();
            full.Shade();
            Head_Details(full, Shape, view, Has(v, "Bald"));
            var p = new Pic(W, H);
            float cut = head_Cut;
            p.Merge(full);
            // Only this half's pixels stay; the colours are the whole head's, so the two halves meet without a seam.
            var half = Keep_Half(full, upper, cut);
            int dy = 0;
            if (upper && (Ends(v, "_Down"))) dy = 1;
            if (upper && Ends(v, "_Up")) dy = -1;
            if (!upper && Ends(v, "_Up")) dy = -1;
            var shifted = Shift(half, 0, dy);
            if (joint && !upper)
                for (int i = 0; i < W; i++)
                {
                    int j = shifted.J(cut) ;
                    if (shifted.In(i, j)) shifted.Put(shifted.X(i), shifted.Y(j), Pic.line);
                }
            return shifted;
        }

        static Pic Keep_Half(Pic Full, bool Upper, float Cut)
        {
            var p = new Pic(Full.W, Full.H);
            for (int j = 0; j < Full.H; j++)
                for (int i = 0; i < Full.W; i++)
                    if (Full.In(i, j) && (Full.Y(j) > Cut) == Upper) p.Put(p.X(i), p.Y(j), Full.Get(i, j));
            return p;
        }

        /// <summary>A picture moved by whole pixels (y up).</summary>
        public static Pic Shift(Pic P, int Dx, int Dy)
        {
            var q = new Pic(P.W, P.H);
            for (int j = 0; j < P.H; j++)
                for (int i = 0; i < P.W; i++)
                    if (P.In(i, j)) q.Put(q.X(i + Dx), q.Y(j - Dy), P.Get(i, j));
            return q;
        }

        static void Head_Details(Pic P, string Shape, string View, bool Bald)
        {
            // An ear's rim in the three-quarter and side views; a skull's cheek hollows; a bald crown's shine.
            if (Shape == "Skeleton")
            {
                if (View != "Back")
                {
                    float cx = View == "Side" ? 1.5f : View == "Standard" ? 1f : 0f;
                    P.Paint((x, y) => y > -3.2f && y < -2.2f && MathF.Abs(x - cx) > 2.2f && MathF.Abs(x - cx) < 3.4f, Pic.shade);
                }
                return;
            }
            if (Shape == "Lego") { P.Paint((x, y) => y > 5.4f && y < 6.4f, Pic.fill); return; }
            if (View == "Standard") P.Paint((x, y) => (x > -5.6f && x < -4.4f && y > -1.4f && y < 0.8f), Pic.shade);
            if (View == "Side") P.Paint((x, y) => x > -2.6f && x < -1.4f && y > -1.4f && y < 0.8f, Pic.shade);
            if (View == "Back" && Bald) { P.Dot(-2.5f, 3.5f, Pic.light); P.Dot(-1.5f, 4.5f, Pic.light); }
        }

        /// <summary>The side view's jaw: closed, chewing, or open two or three pixels.</summary>
        static Pic Jaw(string Shape, string Suffix, int W, int H)
        {
            var p = new Pic(W, H);
            if (Suffix == "" || Suffix == "_Full") return p;
            int drop = Suffix == "_Eat" ? 1 : Suffix == "_Open_2" ? 2 : 3;
            // The chin moves down and a dark gap opens behind the lips.
            float chin = Shape == "Small" ? -4.2f : -4.6f;
            p.Rect(1.0f, chin - drop, 5.0f, chin + 1f);
            p.Fn((x, y) => x > 4.4f && y < chin - drop + 0.8f, false);
            p.Shade();
            if (drop > 1) p.Paint((x, y) => x > 3.4f && y > chin - drop + 0.6f && y < chin + 0.6f, Pic.dark);
            return p;
        }

        // ---- face features ----

        /// <summary>
        /// A face feature by its picture name, on the pixel grid its widget draws (a one-pixel feature is two pixels at
        /// half scale, a half-pixel size doubled). All white: the rig tints each in its colour.
        /// </summary>
        static Pic Face(string Name, string Kind, int W, int H)
        {
            var p = new Pic(W, H);
            void Px(int I, int J) => p.Put(p.X(I), p.Y(J), Pic.light);
            void All() { for (int j = 0; j < H; j++) for (int i = 0; i < W; i++) Px(i, j); }
            void Row(int J, int I0, int I1) { for (int i = I0; i <= I1; i++) Px(i, J); }
            void Col(int I, int J0, int J1) { for (int j = J0; j <= J1; j++) Px(I, j); }
            // Arc: a smile (corners up) or a frown across the grid.
            void Arc(bool Up)
            {
                for (int i = 0; i < W; i++)
                {
                    bool end = i == 0 || i == W - 1;
                    Px(i, Up ? (end ? 0 : H - 1) : (end ? H - 1 : 0));
                }
            }
            if (Kind == "Eyes_Parts") return Glasses(Name, W, H);
            switch (Name)
            {
                case "Blink": case "Sleep": Row(H - 1, 0, W - 1); if (H > 1) Row(H - 2, 0, W - 1); return p;
                case "Shy": case "Smile_A": case "Kiss":
                    // Closed happy eyes, an upturned arc.
                    Row(0, 1, W - 2); Px(0, H - 1); Px(W - 1, H - 1);
                    if (Name == "Kiss") { p = new Pic(W, H); Px(0, 0); Px(1, H / 2); Px(0, H - 1); if (W > 2) Px(2, H / 2); }
                    return p;
                case "Smile_B": Row(0, 0, W - 1); Px(0, H - 1); Px(W - 1, H - 1); return p;
                case "Sneeze": case "Defecate": case "Helpless_A": case "Helpless_B":
                    // Squeezed shut: ">".
                    for (int j = 0; j < H; j++) Px(Math.Min(W - 1, j <= (H - 1) / 2 ? j : H - 1 - j), j);
                    if (Name == "Defecate") Row(H / 2, 0, W - 1);
                    return p;
                case "Hostility": case "Evil": Row(H - 1, 0, W - 1); Row(0, W / 2, W - 1); if (H > 2) Px(W - 1, 1); return p;
                case "Tumble":
                    // A dizzy spiral.
                    Row(0, 0, W - 1); Col(W - 1, 0, H - 1); Row(H - 1, 0, W - 1); Px(0, H - 2); if (W > 2 && H > 2) Px(1, 1);
                    return p;
                case "Cross": case "Crossover": for (int k = 0; k < Math.Min(W, H); k++) { Px(k, k); Px(W - 1 - k, k); } return p;
                case "Tear_Drop": All(); p.Set(0, 0, false); p.Set(W - 1, 0, false); return p;
                case "Emoji_Small": case "Emoji_Large": case "Mario": case "Circle_2":
                    All();
                    if (W > 2 && H > 2) { p.Set(0, 0, false); p.Set(W - 1, 0, false); p.Set(0, H - 1, false); p.Set(W - 1, H - 1, false); }
                    if (Name != "Circle_2" && W > 2) p.Put(p.X(W / 2), p.Y(0), Pic.shade);
                    return p;
                case "Fire": All(); p.Set(0, 0, false); p.Set(W - 1, 0, false); if (W > 2) { p.Set(0, 1, false); } return p;
                case "Cat_3_2": case "Cat_4_3": All(); p.Set(0, 0, false); p.Set(W - 1, H - 1, false); return p;
                case "Alien": All(); p.Set(W - 1, 0, false); p.Set(0, H - 1, false); return p;
                case "Skull": case "Panda_Patch": All(); p.Set(0, 0, false); p.Set(W - 1, 0, false); p.Set(0, H - 1, false); p.Set(W - 1, H - 1, false); return p;
                case "Sharp_3_2": Row(0, 0, W - 1); for (int j = 1; j < H; j++) Px(W - 1, j); return p;
                case "Plane": All(); return p;
                case "Handprint":
                    // A red palm with four fingers.
                    Row(H - 1, 0, W - 1); if (H > 1) Row(H - 2, 0, W - 1);
                    for (int i = 0; i < W; i += 1) if (i % 2 == 0 || W <= 4) Col(i, 0, H - 1);
                    return p;
                case "Skull_Nose": Px(0, 0); Px(W - 1, 0); if (H > 1) { Px(0, 1); Px(W - 1, 1); } return p;
                case "Clench": All(); for (int i = 1; i < W; i += 2) p.Put(p.X(i), p.Y(H / 2), Pic.deep); return p;
                case "Oh": All(); if (W > 2 && H > 2) { p.Set(0, 0, false); p.Set(W - 1, 0, false); p.Set(0, H - 1, false); p.Set(W - 1, H - 1, false); } return p;
                case "Open_Horizontal": case "Open_Sneeze": case "Open_Vertical":
                    All(); if (W > 2) { p.Set(0, 0, false); p.Set(W - 1, 0, false); }
                    if (H > 1 && W > 2) for (int i = 1; i < W - 1; i++) p.Put(p.X(i), p.Y(H - 1), Pic.shade);
                    return p;
            }
            if (Begins(Name, "Ring_")) { Row(0, 1, W - 2); Row(H - 1, 1, W - 2); Col(0, 1, H - 2); Col(W - 1, 1, H - 2); return p; }
            if (Begins(Name, "Slant_")) { for (int k = 0; k < Math.Max(W, H); k++) Px(Math.Min(W - 1, k), Math.Min(H - 1, k)); return p; }
            if (Begins(Name, "Arc_Inside_")) { Row(0, 1, W - 1); Px(0, H - 1); if (Ends(Name, "2_2")) Px(1, H - 1); return p; }
            if (Begins(Name, "Smile_Asymmetry")) { Row(H - 1, 0, W - 2); Px(W - 1, 0); return p; }
            if (Begins(Name, "Smile_") || Begins(Name, "Sans_")) { Arc(true); if (Begins(Name, "Sans_")) for (int i = 1; i < W - 1; i += 2) Px(i, 0); return p; }
            if (Begins(Name, "Sad_")) { Arc(false); return p; }
            if (Begins(Name, "Notch_Right")) { Row(H - 1, 0, W - 1); Px(W - 1, 0); return p; }
            if (Begins(Name, "Cat_")) { Row(H - 1, 0, W - 1); Px(W / 2, 0); Px(0, 0); Px(W - 1, 0); p.Set(W / 2, H - 1, false); return p; }
            if (Begins(Name, "Evil_")) { Row(H - 1, 0, W - 1); Px(0, 0); Px(W - 1, 0); return p; }
            if (Begins(Name, "N_Solid")) { All(); return p; }
            if (Begins(Name, "N_Dent")) { All(); for (int j = 0; j < H / 2; j++) p.Set(W / 2, j, false); return p; }
            if (Name == "Rect_1_1_Upper") { Row(0, 0, W - 1); return p; }
            // Rectangles and everything plain: the whole grid.
            All();
            return p;
        }

        /// <summary>Glasses for a view: the two lenses or the frame and bridge, or a monocle on the right eye.</summary>
        static Pic Glasses(string Name, int W, int H)
        {
            var p = new Pic(W, H);
            bool side = Ends(Name, "_Side"), front = Ends(Name, "_Front");
            // The eyes sit two pixels either side of the middle (the three-quarter view shifts nothing here: the root follows the face).
            float[] eyes = side ? new[] { 0.5f } : new[] { -2f, 2f };
            if (Begins(Name, "Monocle")) eyes = new[] { side ? 0.5f : 2f };
            foreach (float ex in eyes)
            {
                if (Begins(Name, "Glasses_Lens")) p.Rect(ex - 1.5f, -1f, ex + 1.5f, 1f);
                else
                {
                    // A rim: the outline of a 4 x 4 square about the eye.
                    p.Rect(ex - 2f, -2f, ex + 2f, 2f);
                    p.Rect(ex - 1f, -1f, ex + 1f, 1f, false);
                }
            }
            if (Begins(Name, "Glasses_Frame") || Begins(Name, "Glasses_Bridge") || Begins(Name, "Glasses_Flat"))
            {
                if (!side) p.Rect(-0.5f, 0f, 0.5f, 1f);
                else p.Rect(-3.5f, 0f, -1.5f, 1f);
                if (Begins(Name, "Glasses_Flat")) p.Rect(eyes[0] - 2f, 0f, eyes[eyes.Length - 1] + 2f, 2f);
            }
            if (front) { }
            return p.Flat(Pic.light);
        }

        // ---- lights, the arrow and the portrait ----

        static Pic Light(string Part, int W, int H)
        {
            var p = new Pic(W, H);
            if (Part == "Hat_Spot")
            {
                // A beam widening upward from the lamp at the bottom, brightest along its middle.
                p.Fn((x, y) => { float t = (y + H * 0.5f) / H; return MathF.Abs(x) <= 1f + t * (W * 0.5f - 1f); });
                for (int j = 0; j < H; j++)
                    for (int i = 0; i < W; i++)
                        if (p.In(i, j))
                        {
                            float t = (p.Y(j) + H * 0.5f) / H, e = MathF.Abs(p.X(i)) / (1f + t * (W * 0.5f - 1f));
                            int a = (int)(255 * (1f - 0.55f * t) * (1f - 0.6f * e * e));
                            p.Put(p.X(i), p.Y(j), Pic.Rgb(255, 255, 255, Math.Clamp(a, 30, 255)));
                        }
                return p;
            }
            if (Part == "Saber")
            {
                p.Fn((x, y) => MathF.Abs(x) <= W * 0.5f - 0.5f);
                for (int j = 0; j < H; j++)
                    for (int i = 0; i < W; i++)
                    {
                        float e = MathF.Abs(p.X(i)) / (W * 0.5f);
                        p.Put(p.X(i), p.Y(j), Pic.Rgb(255, 255, 255, (int)(220 * (1f - e))));
                    }
                return p;
            }
            // A round glow, solid in the middle and fading to the rim.
            float r = W * 0.5f;
            p.Fn((x, y) => x * x + y * y <= r * r);
            for (int j = 0; j < H; j++)
                for (int i = 0; i < W; i++)
                    if (p.In(i, j))
                    {
                        float d = MathF.Sqrt(Pic.Sq(p.X(i)) + Pic.Sq(p.Y(j))) / r;
                        p.Put(p.X(i), p.Y(j), Pic.Rgb(255, 255, 255, (int)(255 * Math.Clamp(1.15f - d, 0f, 1f))));
                    }
            return p;
        }

        /// <summary>The marker over the played figure: a small arrow pointing down.</summary>
        static Pic Arrow(int W, int H)
        {
            var p = new Pic(W, H);
            p.Poly((-W * 0.5f, H * 0.5f), (W * 0.5f, H * 0.5f), (0f, -H * 0.5f));
            return p.Shade();
        }

        /// <summary>The portrait's card: a rounded square the portrait colour tints.</summary>
        static Pic Portrait(int W, int H)
        {
            var p = new Pic(W, H);
            p.Fn((x, y) => MathF.Abs(x) <= W * 0.5f && MathF.Abs(y) <= H * 0.5f && !(MathF.Abs(x) > W * 0.5f - 2f && MathF.Abs(y) > H * 0.5f - 2f));
            p.Flat(Pic.fill);
            p.Paint((x, y) => MathF.Abs(x) > W * 0.5f - 1f || MathF.Abs(y) > H * 0.5f - 1f, Pic.shade);
            return p;
        }
    }
}
