/*
 * Draws small sprites in code, choosing the picture by the sprite's name. Paint makes an Img,
 * sends the name by its prefix to Held, Foot, Sample, Icon or Frame, and returns the pixels. Those
 * methods build shapes in a fresh Pic, turn them into tones with Shade or Flat and lay them down
 * with Img.Add, so the order of the calls is the stacking order. Endings such as _Back, _Middle
 * and _Front pick one layer of a held item; its layers share coordinates, origin in the middle and
 * y up, so they fit over each other. Only the read-only colours outlive a call.
 */
using System;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The item menus' pictures: the held items, shoes and colour samples a dressing slot shows, the dressing menu's
    /// type icons, and the slot frames, price tags, locks and buttons of the tile, dressing and unlock pages. Pieces the
    /// menus tint are whites and greys; the rest keep their own colours, shaded from the same ramp, lit from the top
    /// left with a darker outline. Every held item is drawn whole in its slot's middle, so a child knows it at a glance.
    /// </summary>
    public static class ItemMenuArt
    {
        /// <summary>
        /// The name tests compare ordinally, so they are case-sensitive and do not change with the
        /// machine's culture. A sprite name has to match the spelling in the code exactly to reach
        /// its drawing.
        /// </summary>
        static bool Is(string S, string P) => S.Equals(P, StringComparison.Ordinal);
        static bool Begins(string S, string P) => S.StartsWith(P, StringComparison.Ordinal);
        static bool Ends(string S, string P) => S.EndsWith(P, StringComparison.Ordinal);
        static bool Has(string S, string P) => S.Contains(P);

        static Color Rgb(int R, int G, int B, int A = 255) => Pic.Rgb(R, G, B, A);

        // Own colours, the middle tone of each material.
        static readonly Color green = Rgb(96, 176, 72), leaf = Rgb(70, 150, 60), wood = Rgb(168, 110, 58), straw = Rgb(236, 198, 96),
            skin = Rgb(250, 206, 160), metal = Rgb(196, 200, 208), dark = Rgb(70, 70, 82), glass = Rgb(206, 234, 250, 190), red = Rgb(222, 60, 52),
            yellow = Rgb(250, 214, 60), orange = Rgb(244, 150, 40), blue = Rgb(70, 150, 230), pink = Rgb(240, 130, 170), white = Rgb(252, 252, 252),
            brown = Rgb(130, 82, 44), cream = Rgb(250, 236, 206), purple = Rgb(170, 110, 210), teal = Rgb(70, 180, 170);

        /// <summary>The picture of sprite Name at its size; pixels [x, y] from the top left.</summary>
        public static Color[,] Paint(string Name, int W, int H)
        {
            var img = new Img(W, H);
            // The prefix is cut off here for held items only; the branches below cut their own.
            // Frame gets the name whole, because its cases are full sprite names.
            string n = Begins(Name, "Dressing_Slot_") ? Name.Substring("Dressing_Slot_".Length) : Name;
            // A held item's name starts with Dressing_Slot_ and the others with UI_, so the tests
            // cannot steal each other's names. Whatever no prefix claims goes to Frame, and a name
            // Frame does not know leaves the picture fully transparent.
            if (Begins(Name, "Dressing_Slot_")) Held(img, n);
            else if (Begins(Name, "UI_Dressing_Slot_Foot_")) Foot(img, Name.Substring("UI_Dressing_Slot_Foot_".Length));
            else if (Begins(Name, "UI_Dressing_Slot_Color_")) Sample(img, Name.Substring("UI_Dressing_Slot_Color_".Length));
            else if (Begins(Name, "UI_Dressing_Type_Icon_")) Icon(img, Name.Substring("UI_Dressing_Type_Icon_".Length));
            else Frame(img, Name);
            // This is the image's own array, made new for this call, so the caller may change it
            // without touching another picture.
            return img.c;
        }

        /// <summary>A picture of shapes laid into the image: shaded white, then multiplied by a colour when one is given.</summary>
        sealed class Img
        {
            public readonly int W, H;
            public readonly Color[,] c;
            /// <summary>
            /// A new array holds default colours, with alpha 0, so the image starts out
            /// transparent. Add relies on that to tell an untouched pixel from a painted one.
            /// </summary>
            public Img(int W_, int H_) { W = W_; H = H_; c = new Color[W_, H_]; }
            /// <summary>
            /// A blank shape canvas of the image's own size. Add reads a Pic by the image's pixel
            /// indices, so the two sizes have to agree.
            /// </summary>
            public Pic New() => new Pic(W, H);

            public Img Add(Pic P) => Add(P, Color.white);

            /// <summary>
            /// Lays P over what is already there, multiplying each channel by Tint, alpha too. A
            /// white shape takes the tint's colour and a grey one a darker shade of it, which is
            /// how one set of tones serves every material. Returns the image so that calls can be
            /// chained.
            /// </summary>
            public Img Add(Pic P, Color Tint)
            {
                for (int j = 0; j < H; j++)
                    for (int i = 0; i < W; i++)
                    {
                        var s = P.Get(i, j);
                        // Pixels the shape does not cover are skipped, so what was laid before
                        // shows through there.
                        if (s.a <= 0f) continue;
                        var t = new Color(s.r * Tint.r, s.g * Tint.g, s.b * Tint.b, s.a * Tint.a);
                        var d = c[i, j];
                        // An opaque pixel hides what is below, and on an empty pixel there is
                        // nothing to mix with, so both cases just store the new colour. This also
                        // keeps the division further down from a zero alpha: past this line d.a is
                        // above 0, and so is a.
                        if (t.a >= 1f || d.a <= 0f) { c[i, j] = t; continue; }
                        // The usual "over" mix for colours not premultiplied by alpha: each colour
                        // counts by its own coverage, then the sum is divided by the joint alpha.
                        // Half-opaque white over opaque black gives a = 0.5 + 1 * 0.5 = 1 and a
                        // middle grey of 0.5.
                        float a = t.a + d.a * (1 - t.a);
                        c[i, j] = new Color((t.r * t.a + d.r * d.a * (1 - t.a)) / a, (t.g * t.a + d.g * d.a * (1 - t.a)) / a, (t.b * t.a + d.b * d.a * (1 - t.a)) / a, a);
                    }
                return this;
            }

            /// <summary>One pixel in a colour, by picture coordinates (x right, y up, the origin in the middle).</summary>
            public Img Dot(float X, float Y, Color C)
            {
                // Moves the origin from the middle to the top left and turns y over. In a 20 by 20
                // picture (-0.5, 3.5) gives i = floor(9.5) = 9 and j = floor(6.5) = 6. Floor,
                // unlike a plain cast, rounds down below zero too, so a point just left of the
                // picture gets -1 and not column 0.
                int i = (int)MathF.Floor(X + W * 0.5f), j = (int)MathF.Floor(H * 0.5f - Y);
                // A dot outside the picture is dropped silently, so small sizes lose details but
                // do not fail. The colour replaces the pixel, alpha included, and is not mixed as
                // in Add.
                if (i >= 0 && j >= 0 && i < W && j < H) c[i, j] = C;
                return this;
            }
        }

        // ---- held items ----

        static void Held(Img I, string N)
        {
            // The tests run from the top and the first matching prefix wins. "Umberlla" is matched
            // as spelled, so the sprite names must carry the same spelling. The other cups, the
            // cartons, the bottles and names matched by nothing here fall through to Single.
            if (Begins(N, "Flower_Single")) Flower(I, N);
            else if (Begins(N, "Flower_Step")) Flower_Step(I, N);
            else if (Begins(N, "Rose")) Rose(I, N);
            else if (Begins(N, "Torch")) Torch(I, N);
            else if (Begins(N, "Cup_Glass_")) Glass(I, N);
            else if (Begins(N, "Broom")) Broom(I, N);
            else if (Begins(N, "Umberlla")) Umbrella(I, N);
            else if (Begins(N, "Watering_Can")) Watering_Can(I, N);
            else if (Begins(N, "Whistle")) Whistle(I, N);
            else if (Begins(N, "Trumpet")) Trumpet(I, N);
            else if (Begins(N, "Light_Saber")) Saber(I, N);
            else if (Begins(N, "Laser_Gun")) Gun(I, N);
            else Single(I, N);
        }

        /// <summary>
        /// Draws one layer of the open flower: the stem and leaves for _Back, the petals for
        /// _Middle, and the heart for any other ending. The petals stay white for tinting, while
        /// the stem is laid in green.
        /// </summary>
        static void Flower(Img I, string N)
        {
            if (Ends(N, "_Back"))
            {
                var s = I.New().Rect(-0.6f, -7.5f, 0.6f, 1f).Poly((0.5f, -3f), (5f, -1.5f), (4f, -4f), (0.5f, -4.8f)).Poly((-0.5f, -5f), (-4.5f, -3.8f), (-3.5f, -6f), (-0.5f, -6.5f));
                I.Add(s.Shade(), green);
                return;
            }
            if (Ends(N, "_Middle"))
            {
                var p = I.New();
                for (int k = 0; k < 5; k++)
                {
                    // Five petals 72 degrees apart, the first pointing straight up. With k = 0 the
                    // centre is (0, 6.1), with k = 1 about (-2.9, 4). Neighbouring centres lie
                    // about 3.6 apart and the petals are 5 wide, so they overlap into one ring;
                    // the small gap in its middle falls under the heart, whose radius is 1.9.
                    float a = k * MathF.PI * 2f / 5f + MathF.PI / 2f;
                    p.Ellipse(MathF.Cos(a) * 3.1f, 3f + MathF.Sin(a) * 3.1f, 2.5f, 2.5f);
                }
                I.Add(p.Shade());
                return;
            }
            var heart = I.New().Ellipse(0f, 3f, 1.9f, 1.9f);
            // The standard flower's heart is left untinted. It has to return here, or the lines
            // below would lay a fixed colour over it.
            if (Ends(N, "_Standard")) { I.Add(heart.Shade()); return; }
            // The red and the white flower keep their own hearts: dark seeds in the red, a yellow button in the white.
            I.Add(heart.Shade(), Ends(N, "_Red") ? Rgb(80, 40, 40) : yellow);
            I.Dot(-0.5f, 3.5f, Ends(N, "_Red") ? Rgb(150, 90, 60) : Rgb(255, 246, 170));
        }

        /// <summary>
        /// The growing stages: a taller stem with a pointed bud when the name holds Step_2,
        /// otherwise a short stem with a small round bud. Anything not ending in _Back is drawn as
        /// the bud, left white for tinting.
        /// </summary>
        static void Flower_Step(Img I, string N)
        {
            bool two = Has(N, "Step_2");
            if (Ends(N, "_Back"))
            {
                // The stem ends inside the bud, so no gap shows between the layers: at 2 under a
                // bud that starts at 0.8, or at -1.5 under one that starts at -2.2. Move the bud
                // and this height has to follow.
                float top = two ? 2f : -1.5f;
                var s = I.New().Rect(-0.6f, -7.5f, 0.6f, top).Poly((0.5f, -2.5f), (4.5f, -1f), (3.5f, -3.5f), (0.5f, -4.3f)).Poly((-0.5f, -4.5f), (-4.2f, -3.2f), (-3.2f, -5.5f), (-0.5f, -6f));
                I.Add(s.Shade(), green);
                return;
            }
            var bud = two ? I.New().Ellipse(0f, 4f, 2.4f, 3.2f).Poly((-2.2f, 3.5f), (2.2f, 3.5f), (0f, 8f)) : I.New().Ellipse(0f, 0f, 1.8f, 2.2f);
            I.Add(bud.Shade());
        }

        /// <summary>
        /// The rose in three layers: _Back is the stem with its leaves in fixed green, _Middle the
        /// outer petals, and any other ending the inner petals. Both petal layers stay untinted.
        /// The stem reaches up to 0 and the outer petals down to -1, so they overlap.
        /// </summary>
        static void Rose(Img I, string N)
        {
            if (Ends(N, "_Back"))
            {
                var s = I.New().Rect(-0.6f, -7.5f, 0.6f, 0f).Poly((0.5f, -3f), (4.5f, -2f), (3.5f, -4.5f), (0.5f, -4.5f)).Poly((-0.5f, -1.5f), (-3.8f, 0f), (-3f, -2.2f), (-0.5f, -2.8f));
                var img = s.Shade();
                I.Add(img, leaf);
                // Two thorns beside the stem, which is only 1.2 wide. They are dots in a finished
                // dark green, since Dot applies no tint.
                I.Dot(1f, -6f, Rgb(40, 90, 40)).Dot(-1f, -4f, Rgb(40, 90, 40));
                return;
            }
            if (Ends(N, "_Middle"))
            {
                I.Add(I.New().Poly((-4.5f, 5f), (-3.5f, 1f), (-1f, -1f), (1f, -1f), (3.5f, 1f), (4.5f, 5f), (2.5f, 7f), (-2.5f, 7f)).Shade());
                return;
            }
            var inner = I.New().Ellipse(0f, 4f, 3f, 2.3f).Shade();
            I.Add(inner);
            // The fold and the two marks go on after the shaded ellipse, which would hide them
            // otherwise. They use tones of Pic, so they darken along with the petals when the
            // picture is tinted.
            I.Add(I.New().Rect(-1.5f, 3.5f, 1.5f, 4.3f).Flat(Pic.deep));
            I.Dot(0.5f, 5f, Pic.line).Dot(-1f, 4.5f, Pic.line);
        }

        /// <summary>
        /// The torch: _Back is the wooden stick with its metal collar in their own colours, _Front
        /// the small inner flame, any other ending the large outer flame. Both flames start at y =
        /// 1.5, exactly the collar's top edge, and are left untinted.
        /// </summary>
        static void Torch(Img I, string N)
        {
            if (Ends(N, "_Back"))
            {
                var stick = I.New().Poly((-1f, -7.5f), (1f, -7.5f), (1.5f, 0f), (-1.5f, 0f));
                I.Add(stick.Shade(), wood);
                I.Add(I.New().Rect(-3f, -0.5f, 3f, 1.5f).Shade(), metal);
                return;
            }
            bool front = Ends(N, "_Front");
            var flame = front
                ? I.New().Poly((-1.5f, 1.5f), (1.5f, 1.5f), (1.2f, 4f), (0.3f, 6.5f), (-1f, 4.5f))
                : I.New().Poly((-3.5f, 1.5f), (3.5f, 1.5f), (3f, 4.5f), (1f, 8f), (0.5f, 5.5f), (-1f, 7.5f), (-2.5f, 5f));
            I.Add(flame.Shade(!front));
        }

        /// <summary>
        /// A drinking glass in three layers: _Back the glass itself, _Middle the drink, any other
        /// ending the drink's lighter surface. The name also picks the shape: Wine a goblet, Juice
        /// a wide tumbler with a straw, anything else a tall glass.
        /// </summary>
        static void Glass(Img I, string N)
        {
            bool wine = Has(N, "Wine"), juice = Has(N, "Juice");
            // The hollow of the glass, kept smaller than the outline drawn for _Back so that a
            // wall stays visible around the drink. The drink and its surface are both cut from it,
            // so changing it here moves the two together.
            Func<float, float, bool> inside = wine ? (x, y) => y > 0f && y < 5f && Pic.Sq(x / 3.3f) + Pic.Sq((y - 3f) / 3.3f) <= 1f
                : juice ? (x, y) => MathF.Abs(x) <= 3.4f && y > -5.5f && y < 1.5f
                : (x, y) => MathF.Abs(x) <= 2.6f && y > -6.5f && y < 4.5f;
            float top = wine ? 4f : juice ? -0.2f : 3f;
            if (Ends(N, "_Back"))
            {
                var g = I.New();
                // The goblet is three pieces in one test: the bowl, a circle of radius 4.2 cut off
                // at the top, the thin stem below it, and the foot. They are shaded as one shape.
                if (wine) g.Fn((x, y) => (y > -0.5f && y < 7f && Pic.Sq(x / 4.2f) + Pic.Sq((y - 3f) / 4.2f) <= 1f) || (MathF.Abs(x) <= 0.6f && y > -6f && y <= 0f) || (MathF.Abs(x) <= 3.5f && y > -7.5f && y <= -6f));
                else if (juice) g.Rect(-4.5f, -6.5f, 4.5f, 3.5f);
                else g.Rect(-3.6f, -7.5f, 3.6f, 7f);
                // The glass colour is partly transparent, so what lies behind this layer shows
                // through it. The straw follows in opaque red and covers the glass it crosses.
                I.Add(g.Shade(), glass);
                if (juice) I.Add(I.New().Line(1.5f, 0f, 3.5f, 7.5f, 1.2f).Shade(false), red);
                I.Dot(-2.5f, wine ? 4.5f : 4.5f, Rgb(255, 255, 255, 230)).Dot(-2.5f, wine ? 3.5f : 3.5f, Rgb(255, 255, 255, 230));
                return;
            }
            // Fills the hollow, then takes away what lies above the drink's level. The surface on
            // the next line takes away everything up to the same level, so the two layers meet at
            // top with no gap and no overlap.
            if (Ends(N, "_Middle")) { I.Add(I.New().Fn(inside).Fn((x, y) => y > top, false).Shade(false)); return; }
            // The surface is a band 1.2 high, still held inside the hollow. For wine that means 4
            // to 5, because the hollow ends at 5 before the band does; for juice the full -0.2 to
            // 1.
            I.Add(I.New().Fn(inside).Fn((x, y) => y <= top || y > top + 1.2f, false).Flat(Pic.light));
        }

        // 0 the handle, 1 the binding, 2 the bristles, 3 their tips; the menus colour each.
        static void Broom(Img I, string N)
        {
            // "Broom" with nothing after it is a whole picture in its own colours. Longer names
            // are single untinted layers, so hard is an exact comparison and not a prefix test.
            bool hard = Is(N, "Broom"), soft = Has(N, "Soft");
            var handle = I.New().Rect(-1f, 0f, 1f, 9f).Ellipse(0f, 9f, 1.2f, 1.2f);
            var band = soft ? I.New().Rect(-2.2f, -2f, 2.2f, 0f) : I.New().Rect(-4.5f, -2.5f, 4.5f, 0f);
            Pic bristles, tips;
            if (soft)
            {
                // The soft broom's bristles fan out from the binding, from 2.2 to 5.5 on either
                // side, and the tips begin at -6.5, before the bristles end at -7.5, so the layers
                // overlap. In the straight broom they simply meet at -7.
                bristles = I.New().Poly((-2.2f, -2f), (2.2f, -2f), (5.5f, -7.5f), (-5.5f, -7.5f));
                tips = I.New().Poly((-5.5f, -6.5f), (5.5f, -6.5f), (6f, -9f), (-6f, -9f));
            }
            else
            {
                bristles = I.New().Rect(-4.5f, -7f, 4.5f, -2.5f);
                tips = I.New().Rect(-4.5f, -9f, 4.5f, -7f);
            }
            if (hard)
            {
                I.Add(handle.Shade(), wood);
                // Bristles and tips are merged before shading so that they are shaded as one
                // shape. The binding comes after them, and the darker strands last, at x = -3.5,
                // -1.5, 0.5 and 2.5.
                I.Add(bristles.Merge(tips).Shade(), straw);
                I.Add(band.Shade(), red);
                for (float x = -3.5f; x <= 3.5f; x += 2f) I.Add(I.New().Rect(x - 0.3f, -8f, x + 0.3f, -3.5f).Flat(Rgb(196, 150, 60)));
                return;
            }
            // The handle answers to these two full names only. The binding and the bristles below
            // go by the ending, and any name left over is drawn as the tips.
            if (Is(N, "Broom_Soft_Back_Back") || Is(N, "Broom_Color_Back_Back")) { I.Add(handle.Shade()); return; }
            if (Ends(N, "_Back_Front")) { I.Add(band.Shade()); return; }
            if (Ends(N, "_Front_Back"))
            {
                var b = bristles.Shade();
                I.Add(b);
                // The bristles' strands, a shade darker.
                if (soft) for (float x = -3f; x <= 3f; x += 2f) I.Add(I.New().Line(x * 0.45f, -2.5f, x, -7f, 0.7f).Flat(Pic.shade));
                else for (float x = -3f; x <= 3f; x += 2f) I.Add(I.New().Rect(x - 0.3f, -6.5f, x + 0.3f, -3f).Flat(Pic.shade));
                return;
            }
            I.Add(tips.Shade());
        }

        // 0 the handle and shaft, 1 the canopy, 2 its lighter panels; both umbrellas stand in the slot's middle.
        static void Umbrella(Img I, string N)
        {
            bool open = Has(N, "Open");
            // The crook of the handle: a ring of radius 1.6 around (1.6, -7.6), about 1.5 thick.
            // Its left side lies at x = 0, right under the shaft, and the upper right quarter is
            // left out so that the ring opens into a J.
            Func<float, float, bool> hook = (x, y) => y < -6f && y > -10f && MathF.Abs(MathF.Sqrt(Pic.Sq(x - 1.6f) + Pic.Sq(y + 7.6f)) - 1.6f) < 0.75f && !(x > 1.6f && y > -7.6f);
            if (!open)
            {
                if (Ends(N, "_Back"))
                {
                    I.Add(I.New().Rect(-0.7f, -7f, 0.7f, 9f).Fn(hook).Shade());
                    return;
                }
                var furl = I.New().Poly((-0.8f, 8f), (0.8f, 8f), (3.2f, -0.5f), (2f, -5f), (-2f, -5f), (-3.2f, -0.5f));
                // The front layer is the right-hand part of the same furled canopy, cut from it so
                // that its edges match the layer beneath.
                if (Ends(N, "_Front")) furl.Keep((x, y) => x > 0.3f && y > -4f);
                I.Add(furl.Shade(Ends(N, "_Middle")));
                return;
            }
            if (Ends(N, "_Back"))
            {
                // The shaft stops at 2 and the tip starts at 7.5, because the canopy, from 1 to 8,
                // covers the stretch between. Both ends reach into the canopy, so no gap opens.
                I.Add(I.New().Rect(-0.7f, -7f, 0.7f, 2f).Fn(hook).Rect(-0.6f, 7.5f, 0.6f, 9.5f).Shade());
                return;
            }
            const float rim = 1f, crown = 8f, half = 9.5f;
            // The upper half of an ellipse standing on the rim: 9.5 to each side and 7 high.
            var dome = I.New().Fn((x, y) => y >= rim && Pic.Sq(x / half) + Pic.Sq((y - rim) / (crown - rim)) <= 1f);
            // Scallops between the ribs along the rim.
            dome.Fn((x, y) => y < rim + 0.9f && ((int)MathF.Floor((x + 12f) / 3.2f)) % 2 == 1, false);
            // Cells 6.4 wide counted from the left edge. The canopy spans cells 0, 1 and 2, so the
            // odd one kept is the middle panel, from -3.1 to 3.3.
            if (Ends(N, "_Front")) dome.Keep((x, y) => ((int)MathF.Floor((x + 9.5f) / 6.4f)) % 2 == 1);
            I.Add(dome.Shade(Ends(N, "_Middle")));
        }

        // 0 the can, 1 its spout and handle, 2 the rose and the water in their own colours.
        static void Watering_Can(Img I, string N)
        {
            // The can with its rounded top. Its middle is at x = -1.75, and the handle in the next
            // layer is centred on the same x, so moving the one means moving the other.
            if (Ends(N, "_Back")) { I.Add(I.New().Rect(-5.5f, -6.5f, 2f, 1.5f).Ellipse(-1.75f, 1.5f, 3.75f, 1.2f).Shade()); return; }
            if (Ends(N, "_Middle"))
            {
                // The spout, with a lower end that reaches inside the can, and the handle: the
                // upper half of a ring around (-1.75, 1.5). Its radius of 3.8 nearly equals half
                // the can's width, so it lands on the can's two edges.
                var p = I.New().Poly((1.5f, -4f), (6f, 1.5f), (6.8f, 0.5f), (2f, -5.5f))
                    .Fn((x, y) => y > 1.5f && y < 6.5f && MathF.Abs(MathF.Sqrt(Pic.Sq(x + 1.75f) + Pic.Sq(y - 1.5f)) - 3.8f) < 0.8f);
                I.Add(p.Shade());
                return;
            }
            // The sprinkler head sits over the spout's tip, and three drops follow above it. These
            // are finished colours, unlike the two layers before.
            I.Add(I.New().Rect(5.5f, 0f, 7.5f, 3f).Shade(), metal);
            I.Dot(7f, 4.5f, blue).Dot(7.5f, 6f, blue).Dot(5.5f, 5f, Rgb(120, 190, 250));
        }

        // 0 the pea-hole and ring, left pale; 1 the body in the whistle's colour.
        static void Whistle(Img I, string N)
        {
            if (Ends(N, "_Front"))
            {
                // The round chamber and the mouthpiece to its left, drawn as one shape. The hole
                // in the other layer has the same centre, (0.5, -1).
                I.Add(I.New().Ellipse(0.5f, -1f, 4.5f, 4.5f).Rect(-6.5f, 0f, 0.5f, 3.5f).Shade());
                return;
            }
            I.Add(I.New().Ellipse(0.5f, -1f, 1.6f, 1.6f).Flat(Pic.deep));
            I.Add(I.New().Fn((x, y) => MathF.Abs(MathF.Sqrt(Pic.Sq(x - 4.5f) + Pic.Sq(y - 4.5f)) - 1.8f) < 0.6f).Shade(false));
            I.Add(I.New().Rect(-6.5f, 2.5f, -4.5f, 3.5f).Flat(Pic.dark));
        }

        // The five parts: the mouthpiece, the bell's outside and rim, the tubing and its valves.
        static void Trumpet(Img I, string N)
        {
            // The parts share one set of coordinates and have to keep their joints: the mouthpiece
            // ends at -6, inside the tubing that starts at -6.5, and the bell starts at 4, where
            // the tubing ends.
            if (Ends(N, "_Input")) { I.Add(I.New().Rect(-9f, 0.5f, -6f, 1.5f).Rect(-10f, -0.5f, -9f, 2.5f).Shade(false)); return; }
            // The main tube with a loop under it. The loop is built from a lower bar and two
            // uprights, which leaves an opening between them.
            if (Has(N, "_Middle_Back")) { I.Add(I.New().Rect(-6.5f, -0.5f, 4f, 2.5f).Rect(-3.5f, -4f, 3f, -2f).Rect(-3.5f, -4f, -2.5f, 0f).Rect(2f, -4f, 3f, 0f).Shade()); return; }
            if (Has(N, "_Middle_Front"))
            {
                var v = I.New();
                // Three valves at x = -2, 0 and 2, each a narrow stem standing on the tube's top
                // edge at 2.5 with a wider cap on it.
                for (int i = -1; i <= 1; i++) v.Rect(i * 2f - 0.6f, 2.5f, i * 2f + 0.6f, 5.5f).Rect(i * 2f - 1f, 5.5f, i * 2f + 1f, 6.5f);
                I.Add(v.Shade(false));
                return;
            }
            var bell = I.New().Poly((4f, 0f), (4f, 2f), (8f, 4.5f), (10f, 5.5f), (10f, -3.5f), (8f, -2.5f));
            // The rim is the bell's last stretch, cut from the same outline so that it lies
            // exactly over the bell's edge. Any other name reaching this point gets the whole
            // bell.
            if (Has(N, "_Output_Front")) bell.Keep((x, y) => x > 8.8f);
            I.Add(bell.Shade());
        }

        /// <summary>
        /// The saber: _Back the metal hilt with a dark grip, _Front the thin bright core, any other
        /// ending the wide blade, left untinted. Each shape is tested in coordinates turned by
        /// about 20 degrees, u across the saber and v along it, so its limits can be written as if
        /// it stood upright.
        /// </summary>
        static void Saber(Img I, string N)
        {
            // Upright and a little turned: hilt below the middle, the blade rising past the top of the slot's middle.
            Func<float, float, (float, float)> turn = (x, y) => (x * 0.94f + y * 0.34f, -x * 0.34f + y * 0.94f);
            if (Ends(N, "_Back"))
            {
                // && binds before ||, so this is two boxes: the grip, 1.3 to either side, and the
                // wider guard at its upper end. The guard stops at v = -2.2, just where the blade
                // begins. The point (-3.4, 9.4) turns into u = 0 and v of about 10, so the saber
                // leans left as it rises.
                var hilt = I.New().Fn((x, y) => { var (u, v) = turn(x, y); return MathF.Abs(u) <= 1.3f && v > -10f && v < -3f || MathF.Abs(u) <= 2f && v >= -3.5f && v < -2.2f; });
                I.Add(hilt.Shade(), metal);
                I.Add(I.New().Fn((x, y) => { var (u, v) = turn(x, y); return MathF.Abs(u) <= 1.3f && v > -8.5f && v < -5f; }).Shade(false), dark);
                return;
            }
            bool core = Ends(N, "_Front");
            // Half the blade's width. The core at 0.7 leaves about 1 of the colour showing on
            // either side of it. The same number is the radius of the rounded tip around v = 9.5,
            // so the two tips stay concentric.
            float w = core ? 0.7f : 1.7f;
            var blade = I.New().Fn((x, y) => { var (u, v) = turn(x, y); return MathF.Abs(u) <= w && v >= -2.2f && v < 9.5f || Pic.Sq(u / w) + Pic.Sq((v - 9.5f) / w) <= 1f; });
            I.Add(core ? blade.Flat(Pic.light) : blade.Shade(false));
        }

        /// <summary>
        /// The laser gun: _Back the body in its own colours, _Middle the barrel and a small window
        /// for tinting, any other ending the light at the muzzle.
        /// </summary>
        static void Gun(Img I, string N)
        {
            if (Ends(N, "_Back"))
            {
                var body = I.New().Poly((-5f, -5.5f), (-2f, -5.5f), (-1f, -1f), (-4f, -1f)).Rect(-6.5f, -1f, 4f, 3.5f);
                I.Add(body.Shade(), white);
                I.Add(I.New().Rect(-5.5f, -5f, -3f, -3f).Flat(Rgb(120, 120, 130)));
                I.Add(I.New().Rect(-2f, 0f, 2f, 2.5f).Flat(Rgb(70, 70, 82)));
                return;
            }
            // The barrel starts at 4, where the body ends. The window lies inside the dark panel
            // of the back layer, which is left showing 0.5 wide all around it.
            if (Ends(N, "_Middle")) { I.Add(I.New().Rect(4f, 0f, 7.5f, 2.5f).Rect(-1.5f, 0.5f, 1.5f, 2f).Shade(false)); return; }
            I.Add(I.New().Ellipse(6.5f, 1.2f, 1.2f, 1.2f).Flat(Pic.light));
        }

        // ---- held items of one picture ----

        static Color Word(string W, Color Fallback)
        {
            // Turns a colour word from a bottle's name into a colour. A word not listed, or a
            // different case, gives the fallback, so an unknown word still draws a bottle.
            switch (W)
            {
                case "Green": return Rgb(60, 140, 70);
                case "Brown": return Rgb(120, 70, 40);
                case "Red": return Rgb(150, 30, 50);
                case "Yellow": return Rgb(240, 206, 60);
                case "Black": return Rgb(46, 46, 54);
                case "White": return white;
                case "Blue": return Rgb(90, 160, 236);
                case "Pink": return Rgb(244, 140, 190);
            }
            return Fallback;
        }

        /// <summary>
        /// Draws the held items that need no layers, finished in their own colours. The first
        /// matching prefix draws its item and returns. A name that matches none gets a plain metal
        /// disc, so it shows as something and not as an empty slot.
        /// </summary>
        static void Single(Img I, string N)
        {
            if (Is(N, "Empty"))
            {
                // An open hand, the hand's own items.
                var hand = I.New().Ellipse(0f, -1.5f, 4.5f, 4.5f).Rect(-4.5f, -1.5f, 4.5f, 1f);
                // Four fingers 1.6 wide, one every 2.3, the outer two shorter than the inner two.
                // Each ends in a circle of radius 0.8 centred on it: for k = 0 the finger runs
                // from -4.2 to -2.6 and its tip is at -3.4.
                for (int k = 0; k < 4; k++) hand.Rect(-4.2f + k * 2.3f, 1f, -2.6f + k * 2.3f, k == 0 || k == 3 ? 4.5f : 6f).Ellipse(-3.4f + k * 2.3f, k == 0 || k == 3 ? 4.5f : 6f, 0.8f, 0.8f);
                hand.Poly((4f, -1f), (7.5f, 2.5f), (6.5f, 3.5f), (3.5f, 1f));
                I.Add(hand.Shade(), skin);
                return;
            }
            if (Begins(N, "Cup_Mug"))
            {
                // The handle is a ring centred on the mug's right wall, and the limit on x keeps
                // its right half. The tea cup and the beer mug build their handles the same way,
                // so a wall that moves has to take the ring's centre with it.
                var mug = I.New().Rect(-5f, -5.5f, 2.5f, 4.5f).Fn((x, y) => x > 2f && y > -3.5f && y < 2.5f && MathF.Abs(MathF.Sqrt(Pic.Sq(x - 2.5f) + Pic.Sq(y + 0.5f)) - 2.3f) < 0.9f);
                I.Add(mug.Shade(), white);
                I.Add(I.New().Ellipse(-1.3f, -0.5f, 1.8f, 1.5f).Shade(false), red);
                I.Add(I.New().Rect(-4f, 3.5f, 1.5f, 4f).Flat(Rgb(150, 96, 56)));
                return;
            }
            if (Begins(N, "Cup_Tea"))
            {
                var cup = I.New().Poly((-5f, 2.5f), (4f, 2.5f), (3f, -2.5f), (-4f, -2.5f)).Rect(-6.5f, -4f, 5.5f, -2.5f)
                    .Fn((x, y) => x > 3.5f && y > -1.5f && y < 2.5f && MathF.Abs(MathF.Sqrt(Pic.Sq(x - 4f) + Pic.Sq(y - 0.5f)) - 1.6f) < 0.7f);
                I.Add(cup.Shade(), white);
                I.Add(I.New().Rect(-4.5f, 1.8f, 3.5f, 2.5f).Flat(Rgb(176, 112, 60)));
                I.Add(I.New().Line(-1f, 4f, 0f, 7f, 0.8f).Flat(Rgb(220, 220, 230, 160)));
                return;
            }
            if (Begins(N, "Cup_Eastern"))
            {
                I.Add(I.New().Poly((-4.5f, 3.5f), (4.5f, 3.5f), (3.5f, -5f), (-3.5f, -5f)).Shade(), Rgb(140, 196, 166));
                I.Add(I.New().Rect(-3.8f, 2.8f, 3.8f, 3.5f).Flat(Rgb(140, 190, 80)));
                I.Add(I.New().Rect(-4f, -1f, 4f, 0f).Flat(Rgb(96, 150, 120)));
                return;
            }
            if (Begins(N, "Cup_Beer"))
            {
                var mug = I.New().Rect(-5f, -6f, 2f, 4f).Fn((x, y) => x > 1.5f && y > -4f && y < 2.5f && MathF.Abs(MathF.Sqrt(Pic.Sq(x - 2f) + Pic.Sq(y + 0.7f)) - 2.5f) < 0.9f);
                I.Add(mug.Shade(), Rgb(244, 180, 50));
                // The foam comes after the beer and reaches past the mug by 0.5 on both sides,
                // covering its upper edge.
                I.Add(I.New().Rect(-5.5f, 3f, 2.5f, 6f).Ellipse(-3.5f, 6f, 1.8f, 1.3f).Ellipse(0.5f, 6.2f, 1.8f, 1.3f).Shade(), white);
                return;
            }
            if (Begins(N, "Carton"))
            {
                // Milk gets a blue label with a white spot; any other carton a yellow one with a
                // paler spot.
                bool milk = Has(N, "Milk");
                var box = I.New().Rect(-3.5f, -7f, 3.5f, 3f).Poly((-3.5f, 3f), (3.5f, 3f), (0f, 6f)).Rect(-1f, 5f, 1f, 7.5f);
                I.Add(box.Shade(), white);
                I.Add(I.New().Rect(-3f, -4.5f, 3f, 0f).Shade(false), milk ? blue : yellow);
                if (!milk) I.Add(I.New().Ellipse(0f, -2.2f, 1.6f, 1.4f).Shade(false), Rgb(250, 240, 120));
                else I.Add(I.New().Ellipse(0f, -2.2f, 1.4f, 1.2f).Flat(white));
                return;
            }
            if (Begins(N, "Bottle_Wine"))
            {
                // The first word after the prefix colours the glass and the last the label:
                // Green_White gives green glass with a white label. A single word does both. The
                // name has to hold the prefix with its closing underscore, or Substring throws.
                string[] words = N.Substring("Bottle_Wine_".Length).Split('_');
                var glass_Colour = Word(words[0], Rgb(60, 120, 60));
                var label = Word(words[words.Length - 1], white);
                var bottle = I.New().Rect(-3f, -7.5f, 3f, 1f).Poly((-3f, 1f), (3f, 1f), (1.2f, 4f), (-1.2f, 4f)).Rect(-1.2f, 4f, 1.2f, 7.5f);
                I.Add(bottle.Shade(), glass_Colour);
                I.Add(I.New().Rect(-2.5f, -5f, 2.5f, -1f).Shade(false), label);
                I.Add(I.New().Rect(-1.2f, 6f, 1.2f, 7.5f).Flat(Rgb(196, 50, 60)));
                I.Add(I.New().Rect(-2f, -0.5f, -1.2f, 0.8f).Flat(Rgb(255, 255, 255, 130)));
                return;
            }
            if (Begins(N, "Bottle_Bubble"))
            {
                string c = N.Substring("Bottle_Bubble_".Length);
                // "Color" stands for no single colour: the liquid is purple and the two bubbles
                // get different pale tints. Otherwise the whole rest of the name has to be one
                // colour word, and the bubbles take the liquid's colour.
                var liquid = c == "Color" ? purple : Word(c, Rgb(200, 230, 250));
                var bottle = I.New().Rect(-3f, -7.5f, 1.5f, -0.5f).Rect(-2f, -0.5f, 0.5f, 1.5f).Rect(-2.5f, 1.5f, 1f, 2.5f);
                I.Add(bottle.Shade(), glass);
                I.Add(I.New().Rect(-2.5f, -7f, 1f, -3f).Shade(false), liquid);
                I.Add(I.New().Line(-0.8f, 2.5f, -0.8f, 5f, 0.8f).Fn((x, y) => MathF.Abs(MathF.Sqrt(Pic.Sq(x + 0.8f) + Pic.Sq(y - 6f)) - 1.3f) < 0.5f).Flat(pink));
                // Bubbles floating off, in the bottle's colour.
                I.Add(I.New().Fn((x, y) => MathF.Abs(MathF.Sqrt(Pic.Sq(x - 4.5f) + Pic.Sq(y - 4.5f)) - 2f) < 0.55f).Flat(Rgb(255, 255, 255, 220)), c == "Color" ? Rgb(250, 200, 255) : liquid);
                I.Add(I.New().Fn((x, y) => MathF.Abs(MathF.Sqrt(Pic.Sq(x - 5f) + Pic.Sq(y + 1.5f)) - 1.2f) < 0.5f).Flat(Rgb(255, 255, 255, 200)), c == "Color" ? Rgb(200, 240, 255) : liquid);
                return;
            }
            if (Begins(N, "Tissue"))
            {
                I.Add(I.New().Rect(-5.5f, -5f, 5.5f, 1f).Shade(), Rgb(150, 206, 236));
                I.Add(I.New().Rect(-5f, -4.5f, 5f, -3f).Flat(Rgb(120, 180, 220)));
                I.Add(I.New().Poly((-2.5f, 0.5f), (2.5f, 0.5f), (3.5f, 5.5f), (1f, 4f), (-1f, 6f), (-3.5f, 4.5f)).Shade(), white);
                return;
            }
            I.Add(I.New().Ellipse(0f, 0f, 4f, 4f).Shade(), metal);
        }

        // ---- shoes, one tinted picture a pair ----

        static void Foot(Img I, string N)
        {
            // The kind is everything before the last underscore, so Boots_1 gives "Boots" and
            // names that differ only in the last part draw the same shoe. The name needs an
            // underscore: without one LastIndexOf gives -1 and Substring throws.
            string kind = N.Substring(0, N.LastIndexOf('_'));
            if (kind == "Barefoot")
            {
                // Bare feet read best as a pair of footprints seen from above: a sole and a row of toes each.
                for (int k = 0; k < 2; k++)
                {
                    // The right foot stands a little higher than the left, and m mirrors the toes
                    // so that the big ones face each other: at x = -2.2 for the left foot and 2.2
                    // for the right, with the small ones at -4.6 and 4.6.
                    float cx = k == 0 ? -3f : 3f, cy = k == 0 ? -1f : 0.5f, m = k == 0 ? -1f : 1f;
                    var f = I.New().Ellipse(cx, cy - 1.8f, 2.7f, 4.3f).Ellipse(cx - 0.8f * m, cy + 3.6f, 1.3f, 1.3f).Ellipse(cx + 1.6f * m, cy + 2.9f, 1.1f, 1.1f);
                    I.Add(f.Shade());
                }
                return;
            }
            var p = I.New();
            // Two of each, the near one a little lower and in front.
            for (int k = 1; k >= 0; k--)
            {
                // The loop runs from 1 down to 0, so the far shoe is laid first and the near one
                // covers it. Each shoe is its own shape, shaded alone, which keeps the near one's
                // outline visible where they overlap.
                float dx = k == 0 ? -1.5f : 1.5f, dy = k == 0 ? -2f : 1f;
                var s = I.New();
                // All shapes are moved by dx and dy. The Geta is a board on two teeth with a V of
                // straps, which meet at y = -1 and stand 3.6 to either side at y = 2. A kind not
                // named here gets the low shoe at the end.
                if (kind == "Boots") s.Rect(-3.5f + dx, -3f + dy, 0.5f + dx, 5f + dy).Poly((-3.5f + dx, -3f + dy), (5f + dx, -3f + dy), (5f + dx, -1f + dy), (0.5f + dx, 0.5f + dy), (-3.5f + dx, 0.5f + dy));
                else if (kind == "Geta") s.Rect(-5f + dx, -2.5f + dy, 5f + dx, -1f + dy).Rect(-4f + dx, -4.5f + dy, -2.5f + dx, -2.5f + dy).Rect(2f + dx, -4.5f + dy, 3.5f + dx, -2.5f + dy)
                    .Fn((x, y) => y > -1f + dy && y < 2f + dy && MathF.Abs(MathF.Abs(x - dx) - (y - dy + 1f) * 1.2f) < 0.6f);
                else if (kind == "Large") s.Ellipse(0.5f + dx, -1f + dy, 5f, 2.8f).Ellipse(4f + dx, 1.2f + dy, 1f, 1f).Ellipse(2.2f + dx, 1.6f + dy, 0.9f, 0.9f).Ellipse(0.5f + dx, 1.7f + dy, 0.8f, 0.8f);
                else s.Poly((-4.5f + dx, -3f + dy), (5f + dx, -3f + dy), (5f + dx, -1f + dy), (2f + dx, 1f + dy), (-0.5f + dx, 1.8f + dy), (-4.5f + dx, 1.5f + dy));
                var shaded = s.Shade();
                // Extra tones go on after shading, which would otherwise set them again. Only
                // "Shoes" gets the light sole with a dark line above it, and the Geta's straps are
                // darkened as the part above the board. The heights include dy so that they follow
                // each shoe.
                if (kind == "Shoes") shaded.Paint((x, y) => y < -2f + dy, Pic.light).Paint((x, y) => y >= -2.2f + dy && y < -1.6f + dy, Pic.line);
                if (kind == "Geta") shaded.Paint((x, y) => y > -1f + dy, Pic.deep);
                I.Add(shaded);
            }
        }

        // ---- colour samples: a head and its parts, one tinted picture each, laid over each other ----

        static void Sample(Img I, string N)
        {
            // The parts are drawn for one shared head, so the eyes, nose, mouth and hair have to
            // keep their places relative to "Head". They stay untinted, and a name not listed
            // leaves the picture empty.
            switch (N)
            {
                case "Head":
                    I.Add(I.New().Ellipse(0f, -0.5f, 6f, 5.5f).Ellipse(-6f, -1f, 1.2f, 1.6f).Ellipse(6f, -1f, 1.2f, 1.6f).Shade());
                    return;
                case "Body":
                    // The last shape, given with false, takes the neckline out of the top of the
                    // shirt.
                    I.Add(I.New().Poly((-3f, 5f), (3f, 5f), (7f, 2f), (5.5f, -0.5f), (4f, 0.5f), (4f, -6f), (-4f, -6f), (-4f, 0.5f), (-5.5f, -0.5f), (-7f, 2f)).Fn((x, y) => y > 4f && MathF.Abs(x) < 1.5f, false).Shade());
                    return;
                case "Hair_Back":
                    I.Add(I.New().Ellipse(0f, 1f, 7f, 6.5f).Rect(-7f, -6f, -4.5f, 1f).Rect(4.5f, -6f, 7f, 1f).Shade());
                    return;
                case "Hair_Shade":
                    // The top of the head down to a wavy edge: the sine's absolute value makes a
                    // row of arches, so the lower edge moves between 1.5 and 2.7.
                    I.Add(I.New().Fn((x, y) => Pic.Sq(x / 6.5f) + Pic.Sq((y - 1f) / 6f) <= 1f && y > 1.5f + MathF.Abs(MathF.Sin(x * 1.1f)) * 1.2f).Shade());
                    return;
                case "Hair_Front":
                    // Bright strands on top of the hair: of every three columns one is left out,
                    // for instance 1 to 2, where floor(x + 8) is 9. Adding 8 keeps the number
                    // positive across the ellipse.
                    I.Add(I.New().Fn((x, y) => Pic.Sq(x / 5.5f) + Pic.Sq((y - 1.5f) / 5.2f) <= 1f && y > 3.5f && ((int)MathF.Floor(x + 8f)) % 3 != 0).Flat(Pic.light));
                    return;
                case "Eyeball":
                    I.Add(I.New().Rect(-3f, -1.5f, -1.5f, 1.5f).Rect(1.5f, -1.5f, 3f, 1.5f).Flat(Pic.fill));
                    return;
                case "Eye_Socket":
                    I.Add(I.New().Rect(-3.5f, 1.5f, -1f, 2.3f).Rect(1f, 1.5f, 3.5f, 2.3f).Flat(Pic.fill));
                    return;
                case "Nose":
                    I.Add(I.New().Rect(-0.5f, -3f, 1f, -1.5f).Flat(Pic.fill));
                    return;
                case "Mouth":
                    // The upper edge dips from -3.5 at the corners to -4.25 in the middle, while
                    // the lower is cut straight at -5.5, so the mouth reads as a smile.
                    I.Add(I.New().Fn((x, y) => MathF.Abs(x) <= 2.5f && y < -3.5f && y > -5.5f && y < -3.5f - (2.5f - MathF.Abs(x)) * 0.3f).Flat(Pic.fill));
                    return;
                case "Background":
                    // A square with its corners cut off: they would have |x| + |y| = 13, and all
                    // above 11.5 is dropped.
                    I.Add(I.New().Fn((x, y) => MathF.Abs(x) <= 6.5f && MathF.Abs(y) <= 6.5f && MathF.Abs(x) + MathF.Abs(y) <= 11.5f).Shade());
                    return;
            }
        }

        // ---- the dressing menu's type icons, in their own colours ----

        static void Icon(Img I, string N)
        {
            // A colour page's icon is the plain icon of the same part with a palette laid over it.
            // Only "Body" changes further: its shirt is white and has no yellow spot. An unknown
            // part draws nothing, though a colour page still gets its palette.
            bool colour = Begins(N, "Color_");
            string part = colour ? N.Substring("Color_".Length) : N;
            switch (part)
            {
                case "Face":
                case "Head":
                    I.Add(I.New().Ellipse(0f, -0.5f, 5.5f, 5f).Shade(), skin);
                    // Both cases share the bare head. "Head" adds hair, "Face" the eyes, a smile
                    // and the cheeks.
                    if (part == "Head") Hair(I, Rgb(150, 90, 50));
                    else
                    {
                        I.Dot(-2f, 0f, dark).Dot(-2f, -1f, dark).Dot(2f, 0f, dark).Dot(2f, -1f, dark);
                        // A curved line about 1.1 thick: its middle runs from -2.3 at the corners
                        // down to about -3.3 in the centre.
                        I.Add(I.New().Fn((x, y) => MathF.Abs(x) <= 2.2f && MathF.Abs(y - (-2.3f - (2.2f - MathF.Abs(x)) * 0.45f)) < 0.55f).Flat(Rgb(200, 80, 80)));
                        I.Dot(-4f, -2f, Rgb(250, 160, 160)).Dot(4f, -2f, Rgb(250, 160, 160));
                    }
                    break;
                case "Hair":
                    I.Add(I.New().Ellipse(0f, -1f, 5f, 4.5f).Shade(), skin);
                    Hair(I, Rgb(240, 190, 60));
                    break;
                case "Hat":
                    I.Add(I.New().Rect(-3.5f, -1f, 3.5f, 5f).Ellipse(0f, 5f, 3.5f, 1f).Shade(), red);
                    I.Add(I.New().Ellipse(0f, -2f, 6.5f, 1.6f).Shade(), red);
                    I.Add(I.New().Rect(-3.5f, -1f, 3.5f, 0.5f).Flat(Rgb(250, 236, 140)));
                    break;
                case "Body":
                    I.Add(I.New().Poly((-2.5f, 5f), (2.5f, 5f), (6.5f, 2f), (5f, -0.5f), (3.5f, 0.5f), (3.5f, -6f), (-3.5f, -6f), (-3.5f, 0.5f), (-5f, -0.5f), (-6.5f, 2f)).Fn((x, y) => y > 4f && MathF.Abs(x) < 1.5f, false).Shade(), colour ? white : blue);
                    if (!colour) I.Add(I.New().Ellipse(0f, -1f, 1.4f, 1.4f).Shade(false), yellow);
                    break;
                case "Male":
                    I.Add(I.New().Poly((-2.5f, 6f), (2.5f, 6f), (6f, 3.5f), (5f, 1.5f), (3.5f, 2f), (3.5f, -1f), (-3.5f, -1f), (-3.5f, 2f), (-5f, 1.5f), (-6f, 3.5f)).Shade(), Rgb(120, 190, 240));
                    I.Add(I.New().Rect(-3.5f, -6.5f, -0.3f, -1f).Rect(0.3f, -6.5f, 3.5f, -1f).Rect(-3.5f, -2f, 3.5f, -1f).Shade(), Rgb(60, 80, 150));
                    I.Add(I.New().Poly((-0.8f, 5.5f), (0.8f, 5.5f), (1f, 2f), (0f, 0.5f), (-1f, 2f)).Flat(red));
                    break;
                case "Female":
                    I.Add(I.New().Poly((-2f, 6f), (2f, 6f), (4f, 3f), (2.5f, 1f), (6f, -6f), (-6f, -6f), (-2.5f, 1f), (-4f, 3f)).Shade(), pink);
                    I.Add(I.New().Rect(-2.5f, 0.5f, 2.5f, 1.5f).Flat(Rgb(250, 220, 120)));
                    I.Dot(-2f, -3f, white).Dot(1.5f, -4f, white).Dot(3.5f, -2f, white);
                    break;
                case "Foot":
                    I.Add(I.New().Poly((-5.5f, -4f), (6f, -4f), (6f, -1.5f), (2.5f, 1f), (-0.5f, 2f), (-5.5f, 2f)).Shade(), red);
                    I.Add(I.New().Rect(-5.5f, -4.5f, 6f, -3f).Shade(false), white);
                    I.Dot(0f, 0.5f, white).Dot(1.5f, 0f, white);
                    break;
                case "Hand":
                    // The same open hand as the empty held item, so a change there shows here too.
                    Single(I, "Empty");
                    break;
                case "Nature":
                    I.Add(I.New().Rect(-0.6f, -6.5f, 0.6f, 0f).Poly((0.5f, -3f), (4f, -1.5f), (3f, -4f), (0.5f, -4.5f)).Shade(), green);
                    var petals = I.New();
                    for (int k = 0; k < 5; k++) { float a = k * MathF.PI * 0.4f + MathF.PI / 2f; petals.Ellipse(MathF.Cos(a) * 2.6f, 2.5f + MathF.Sin(a) * 2.6f, 2.1f, 2.1f); }
                    I.Add(petals.Shade(), red);
                    I.Add(I.New().Ellipse(0f, 2.5f, 1.5f, 1.5f).Shade(false), yellow);
                    break;
                case "Drink":
                    I.Add(I.New().Poly((-4f, 4f), (4f, 4f), (3f, -6f), (-3f, -6f)).Shade(), glass);
                    I.Add(I.New().Poly((-3.6f, 1.5f), (3.6f, 1.5f), (3f, -5.5f), (-3f, -5.5f)).Shade(false), orange);
                    I.Add(I.New().Line(1f, 0f, 3f, 7f, 1.2f).Shade(false), red);
                    break;
                case "Daily":
                    // A small umbrella: half an ellipse with every second cell of its rim cut out,
                    // on a shaft with an open crook, built as in Umbrella but to its own measures.
                    var dome = I.New().Fn((x, y) => y >= 0f && Pic.Sq(x / 6.5f) + Pic.Sq(y / 5.5f) <= 1f).Fn((x, y) => y < 0.8f && ((int)MathF.Floor((x + 7f) / 2.6f)) % 2 == 1, false);
                    I.Add(dome.Shade(), blue);
                    I.Add(I.New().Rect(-0.5f, -6f, 0.5f, 0f).Fn((x, y) => y < -5f && y > -7.5f && MathF.Abs(MathF.Sqrt(Pic.Sq(x - 1.3f) + Pic.Sq(y + 6f)) - 1.3f) < 0.6f && !(x > 1.3f && y > -6f)).Shade(false), dark);
                    break;
                case "Hit":
                    I.Add(I.New().Line(-4.5f, -4.5f, 4.5f, 4.5f, 2.2f).Ellipse(4.5f, 4.5f, 1.1f, 1.1f).Shade(false), Rgb(120, 220, 255));
                    // The hilt is laid after the blade and covers its lower end, from -4.5 to
                    // -3.5, so no seam shows.
                    I.Add(I.New().Line(-6f, -6f, -3.5f, -3.5f, 2.4f).Shade(), metal);
                    break;
                case "Eyeball":
                    I.Add(I.New().Ellipse(0f, 0f, 5.5f, 4f).Shade(), white);
                    I.Add(I.New().Ellipse(0f, 0f, 2.5f, 2.5f).Shade(false), blue);
                    I.Dot(-1f, 1f, white);
                    break;
                case "Eyelid":
                    I.Add(I.New().Ellipse(0f, -0.5f, 5.5f, 3.5f).Shade(), white);
                    I.Add(I.New().Ellipse(0f, -0.5f, 2.2f, 2.2f).Shade(false), dark);
                    // The lid has the eye's centre but is a little larger, and only its part above
                    // 1 is kept. It goes on last so that it hides the top of the pupil, which
                    // reaches 1.7.
                    I.Add(I.New().Fn((x, y) => y > 1f && Pic.Sq(x / 6f) + Pic.Sq((y + 0.5f) / 4.3f) <= 1f).Shade(false), purple);
                    break;
                case "Nose":
                    I.Add(I.New().Ellipse(0f, -0.5f, 5.5f, 5f).Shade(), skin);
                    I.Add(I.New().Ellipse(0f, -1f, 1.8f, 1.4f).Shade(), Rgb(240, 150, 130));
                    break;
                case "Mouth":
                    I.Add(I.New().Fn((x, y) => MathF.Abs(x) <= 5f && y > -3f + MathF.Abs(x) * 0.25f && y < 2f - MathF.Abs(x) * 0.4f).Shade(), red);
                    I.Add(I.New().Rect(-4.5f, -0.3f, 4.5f, 0.3f).Flat(Rgb(140, 30, 40)));
                    break;
            }
            // The colour pages carry a painter's palette in the corner.
            if (colour) Palette(I);
        }

        /// <summary>
        /// Hair over a head already drawn: a cap with a wavy fringe and a lock at each side. It
        /// must come after the head, since it covers the forehead.
        /// </summary>
        static void Hair(Img I, Color C) =>
            I.Add(I.New().Fn((x, y) => Pic.Sq(x / 6f) + Pic.Sq((y - 0.5f) / 5.5f) <= 1f && y > 0.5f + MathF.Abs(MathF.Sin(x * 1.2f)) * 1.3f).Rect(-6f, -3f, -4.5f, 0.5f).Rect(4.5f, -3f, 6f, 0.5f).Shade(), C);

        /// <summary>
        /// Sits in the lower right corner and has to be laid after the icon, which it partly
        /// covers. The paint dots follow the board for the same reason.
        /// </summary>
        static void Palette(Img I)
        {
            I.Add(I.New().Ellipse(4f, -4f, 3f, 2.6f).Shade(), cream);
            I.Dot(3f, -3f, red).Dot(5f, -3f, blue).Dot(4f, -5f, yellow).Dot(6f, -4.5f, green);
        }

        // ---- frames, tags and buttons of the pages ----

        static void Frame(Img I, string N)
        {
            int w = I.W, h = I.H;
            float hw = w / 2f, hh = h / 2f;
            // True inside the picture's outline with corners of radius r. Only a point in a corner
            // square is measured against the corner's circle: with hw = hh = 10 and r = 3, (9.5,
            // 9.5) gives 2.5² + 2.5² = 12.5, above 9 and so outside, while (9.5, 7.5) gives 6.5
            // and stays in. It works from the half sizes, so frames follow the size asked for.
            Func<float, float, float, bool> rounded = (x, y, r) => MathF.Abs(x) <= hw - 0.01f && MathF.Abs(y) <= hh - 0.01f
                && !(MathF.Abs(x) > hw - r && MathF.Abs(y) > hh - r && Pic.Sq(MathF.Abs(x) - (hw - r)) + Pic.Sq(MathF.Abs(y) - (hh - r)) > r * r);
            switch (N)
            {
                case "UI_Menu_Item_Slot_Border":
                    // Three steps from the outside in: a dark rounded ring 1 wide, a lighter ring
                    // inside it, then the same inner ring brightened along the left and the top.
                    // The middle stays transparent so that the slot's content shows.
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 3f) && !(MathF.Abs(x) < hw - 1f && MathF.Abs(y) < hh - 1f)).Flat(Rgb(120, 72, 36)));
                    I.Add(I.New().Fn((x, y) => MathF.Abs(x) < hw - 1f && MathF.Abs(y) < hh - 1f && !(MathF.Abs(x) < hw - 2f && MathF.Abs(y) < hh - 2f)).Flat(Rgb(214, 170, 110)));
                    I.Add(I.New().Fn((x, y) => MathF.Abs(x) < hw - 1f && MathF.Abs(y) < hh - 1f && !(MathF.Abs(x) < hw - 2f && MathF.Abs(y) < hh - 2f) && (x < -hw + 2f || y > hh - 2f)).Flat(Rgb(244, 214, 160)));
                    return;
                case "UI_Menu_Item_Slot_Bg":
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 2f)).Flat(white));
                    // Shades the right and bottom edges, 1.5 wide, using the same rounding so that
                    // the shade does not spill past the corners.
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 2f) && (x > hw - 1.5f || y < -hh + 1.5f)).Flat(Rgb(222, 222, 222)));
                    return;
                case "UI_Menu_Item_Slot_Cursor":
                    // A bright ring that stands clear of the slot's frame, lit at its top left.
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 4f) && !(MathF.Abs(x) < hw - 2f && MathF.Abs(y) < hh - 2f)).Flat(Rgb(255, 200, 40)));
                    // The outer half of the ring just drawn is laid over in a darker orange, which
                    // leaves the bright part 1 wide inside it.
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 4f) && !(MathF.Abs(x) < hw - 1f && MathF.Abs(y) < hh - 1f)).Flat(Rgb(214, 110, 20)));
                    I.Add(I.New().Fn((x, y) => MathF.Abs(x) < hw - 1f && MathF.Abs(y) < hh - 1f && !(MathF.Abs(x) < hw - 1.9f && MathF.Abs(y) < hh - 1.9f) && (x < 0f && y > 0f)).Flat(Rgb(255, 244, 170)));
                    return;
                case "UI_Menu_Item_Slot_Expand":
                    I.Add(I.New().Ellipse(0f, 0f, 3.4f, 3.4f).Shade(), Rgb(90, 190, 80));
                    I.Add(I.New().Rect(-2f, -0.5f, 2f, 0.5f).Rect(-0.5f, -2f, 0.5f, 2f).Flat(white));
                    return;
                case "UI_Menu_Item_Slot_Price":
                    // The tag's ground is slightly transparent. The edge that follows is opaque
                    // and so replaces it, without mixing.
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 2.5f)).Flat(Rgb(150, 90, 44, 235)));
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 2.5f) && !(MathF.Abs(x) < hw - 1f && MathF.Abs(y) < hh - 1f)).Flat(Rgb(96, 54, 26)));
                    return;
                case "UI_Menu_Item_Slot_Candy":
                    I.Add(I.New().Ellipse(0f, 0f, 1.8f, 1.8f).Shade(), pink);
                    I.Add(I.New().Poly((-1.5f, 0f), (-3f, 1.5f), (-3f, -1.5f)).Poly((1.5f, 0f), (3f, 1.5f), (3f, -1.5f)).Flat(yellow));
                    I.Dot(-0.5f, 0.5f, white);
                    return;
                case "UI_Menu_Item_Slot_Lock":
                    // The shackle is drawn first and the body over it, so that its ends, reaching
                    // down to 0, vanish behind the body's top at 0.8.
                    I.Add(I.New().Fn((x, y) => y > 0f && y < 4f && MathF.Abs(MathF.Sqrt(Pic.Sq(x) + Pic.Sq(y - 0.5f)) - 2.4f) < 0.8f).Shade(false), metal);
                    I.Add(I.New().Rect(-3.5f, -4.5f, 3.5f, 0.8f).Shade(), Rgb(244, 190, 50));
                    I.Add(I.New().Rect(-0.5f, -3f, 0.5f, -1f).Flat(Rgb(120, 70, 20)));
                    return;
                case "UI_Menu_Type_Page_Bg":
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 3f)).Flat(Rgb(176, 118, 64)));
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 3f) && !(MathF.Abs(x) < hw - 1f && MathF.Abs(y) < hh - 1f)).Flat(Rgb(110, 64, 30)));
                    I.Add(I.New().Fn((x, y) => MathF.Abs(x) < hw - 1f && y < hh - 1f && y > hh - 2f).Flat(Rgb(130, 80, 40)));
                    return;
                case "UI_Dressing_Type_Slot_On":
                case "UI_Dressing_Type_Slot_Off":
                {
                    // Both states share the shape and differ only in tint: a warm yellow when on,
                    // a dull grey when off.
                    bool on = Ends(N, "_On");
                    var face = I.New().Fn((x, y) => rounded(x, y, 3f)).Shade();
                    I.Add(face, on ? Rgb(255, 226, 150) : Rgb(170, 160, 150));
                    return;
                }
                case "UI_Menu_Dressing_Stage":
                {
                    // A wall and a wooden floor with the frame around; stretched, the floor keeps its height.
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 4f)).Flat(Rgb(178, 222, 246)));
                    // The floor is measured from the bottom edge, so it is 8 high at any picture
                    // height. The lines of its top edge and its boards are measured the same way,
                    // and the frame comes last to cover the ends of them all.
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 4f) && y < -hh + 8f).Flat(Rgb(200, 140, 80)));
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 4f) && y < -hh + 8f && y > -hh + 7f).Flat(Rgb(150, 96, 48)));
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 4f) && y < -hh + 4.5f && y > -hh + 3.5f).Flat(Rgb(176, 116, 60)));
                    I.Add(I.New().Fn((x, y) => rounded(x, y, 4f) && !(MathF.Abs(x) < hw - 1f && MathF.Abs(y) < hh - 1f)).Flat(Rgb(110, 64, 30)));
                    return;
                }
                case "UI_Menu_Unlock_All":
                    I.Add(I.New().Rect(-6.5f, -6.5f, -0.5f, -0.5f).Shade(), Rgb(110, 190, 80));
                    I.Add(I.New().Rect(0.5f, -6.5f, 6.5f, -0.5f).Shade(), Rgb(244, 170, 60));
                    I.Add(I.New().Rect(-3f, 0.5f, 3f, 6.5f).Shade(), Rgb(100, 170, 240));
                    // The star goes on after the boxes because it overlaps the upper one.
                    Star(I, 5f, 5f);
                    return;
                case "UI_Menu_Unlock_Type":
                    I.Add(I.New().Rect(-5.5f, -6.5f, 4.5f, 3.5f).Shade(), Rgb(244, 170, 60));
                    I.Add(I.New().Rect(-4.5f, -2f, 3.5f, -1f).Flat(Rgb(200, 120, 40)));
                    Star(I, 4.5f, 4.5f);
                    return;
            }
        }

        /// <summary>
        /// Lays a yellow five-pointed star centred on (X, Y), with its tips at 3 and its inner
        /// corners at 1.3. It is made of ten triangles that share the centre, gathered in one Pic
        /// so that they are shaded as a single shape.
        /// </summary>
        static void Star(Img I, float X, float Y)
        {
            var s = I.New();
            for (int k = 0; k < 5; k++)
            {
                // a points at a tip and b, 36 degrees on, at the inner corner after it. For k = 0
                // the tip is straight above the centre and the corner at about (-0.76, 1.05) from
                // it. The first triangle runs from tip to corner, the second from the corner to
                // the next tip, 72 degrees past a, so the five rounds close the star.
                float a = k * MathF.PI * 0.4f + MathF.PI / 2f, b = a + MathF.PI * 0.2f;
                s.Poly((X, Y), (X + MathF.Cos(a) * 3f, Y + MathF.Sin(a) * 3f), (X + MathF.Cos(b) * 1.3f, Y + MathF.Sin(b) * 1.3f));
                s.Poly((X, Y), (X + MathF.Cos(b) * 1.3f, Y + MathF.Sin(b) * 1.3f), (X + MathF.Cos(a + MathF.PI * 0.4f) * 3f, Y + MathF.Sin(a + MathF.PI * 0.4f) * 3f));
            }
            I.Add(s.Shade(), yellow);
        }
    }
}
