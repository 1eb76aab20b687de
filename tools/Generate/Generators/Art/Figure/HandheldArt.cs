using System;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The held items, each picture centred on the grip (the hand holds the picture's middle). Pieces the painter tints
    /// are whites and greys; a piece it leaves white (a flower's stem, a torch's stick, a glass, a broom) and the
    /// one-picture items keep their own colours. Every item reads by its outline: a cup's handle, a bottle's neck, a
    /// broom's bristles, an umbrella's canopy.
    /// </summary>
    public static class HandheldArt
    {
        static bool Has(string S, string P) => S.Contains(P);
        static bool Ends(string S, string P) => S.EndsWith(P, StringComparison.Ordinal);
        static bool Begins(string S, string P) => S.StartsWith(P, StringComparison.Ordinal);

        static readonly Color green = Pic.Rgb(92, 170, 70), green_Dark = Pic.Rgb(52, 112, 44), wood = Pic.Rgb(150, 96, 52), wood_Dark = Pic.Rgb(100, 62, 34),
            straw = Pic.Rgb(232, 196, 98), straw_Dark = Pic.Rgb(184, 144, 60), glass = Pic.Rgb(214, 236, 246, 170), glass_Rim = Pic.Rgb(160, 196, 214, 230),
            white = Pic.Rgb(250, 250, 250), grey = Pic.Rgb(196, 196, 196), grey_Dark = Pic.Rgb(120, 120, 120), black = Pic.Rgb(50, 50, 56);

        public static Pic Paint(string Name, int S)
        {
            // A child holds things at a child's size: the shapes below are drawn smaller than their picture.
            var p = new Pic(S, S) { Zoom = S <= 16 ? 0.65f : 0.8f };
            if (Name == "Empty") return p;
            float k = S / 16f;
            if (Begins(Name, "Flower_Single")) return Flower(p, Name, k);
            if (Begins(Name, "Flower_Step")) return Flower_Step(p, Name, k);
            if (Begins(Name, "Rose")) return Rose(p, Name, k);
            if (Begins(Name, "Torch")) return Torch(p, Name, k);
            if (Begins(Name, "Cup_Glass")) return Glass(p, Name, k);
            if (Begins(Name, "Broom")) return Broom(p, Name, k);
            if (Begins(Name, "Umberlla")) return Umbrella(p, Name, k);
            if (Begins(Name, "Watering_Can")) return Watering_Can(p, Name, k);
            if (Begins(Name, "Trumpet")) return Trumpet(p, Name, k);
            if (Begins(Name, "Light_Saber")) return Saber(p, Name, k);
            if (Begins(Name, "Laser_Gun")) return Gun(p, Name, k);
            return Single(p, Name, k);
        }

        // ---- flowers ----

        static Pic Flower(Pic P, string Name, float K)
        {
            if (Ends(Name, "_Back"))
            {
                P.Rect(-0.5f, -2f, 0.5f, 5f).Poly((0.5f, 1f), (3f, 2.5f), (0.5f, 2.5f)).Flat(green);
                return P.Paint((x, y) => x > 0.5f, green_Dark);
            }
            if (Ends(Name, "_Middle"))
            {
                // Five round petals about the flower's heart.
                for (int i = 0; i < 5; i++)
                {
                    float a = i * MathF.PI * 2f / 5f + MathF.PI / 2f;
                    P.Ellipse(MathF.Cos(a) * 2f, 6.5f + MathF.Sin(a) * 2f, 1.6f, 1.6f);
                }
                return P.Shade();
            }
            float r = Ends(Name, "_Red") ? 1.4f : Ends(Name, "_White") ? 0.9f : 1.1f;
            return P.Ellipse(0f, 6.5f, r, r).Flat(Pic.light).Paint((x, y) => x > 0.2f && y < 6.3f, Pic.shade);
        }

        static Pic Flower_Step(Pic P, string Name, float K)
        {
            bool bud = Has(Name, "Step_2");
            if (Ends(Name, "_Back"))
            {
                P.Rect(-0.5f, -2f, 0.5f, bud ? 4f : 2f).Poly((0.5f, 0f), (3f, 1.5f), (0.5f, 1.5f)).Poly((-0.5f, 0.5f), (-3f, 2f), (-0.5f, 2f)).Flat(green);
                return P.Paint((x, y) => x > 0.5f, green_Dark);
            }
            if (bud) P.Ellipse(0f, 5f, 1.5f, 2f);
            else P.Ellipse(0f, 3f, 1f, 1.2f);
            return P.Shade();
        }

        static Pic Rose(Pic P, string Name, float K)
        {
            if (Ends(Name, "_Back"))
            {
                P.Rect(-0.5f, -3f, 0.5f, 4f).Poly((0.5f, 0f), (3f, 1f), (0.5f, 2f)).Poly((-0.5f, -1.5f), (-2.5f, -0.5f), (-0.5f, 0.5f)).Flat(green);
                return P.Dot(-0.5f + 1f, 2.5f, green_Dark).Dot(-0.5f, -0.5f, green_Dark);
            }
            if (Ends(Name, "_Middle")) return P.Poly((-2.5f, 6f), (-2f, 3.5f), (2f, 3.5f), (2.5f, 6f), (1.5f, 7.5f), (-1.5f, 7.5f)).Shade();
            // The inner petals, a swirl at the top.
            P.Ellipse(0f, 6.2f, 1.6f, 1.2f);
            return P.Shade().Dot(0.5f, 6.5f, Pic.line).Dot(-0.5f, 5.5f, Pic.line);
        }

        // ---- torch ----

        static Pic Torch(Pic P, string Name, float K)
        {
            if (Ends(Name, "_Back"))
            {
                P.Poly((-1f, -5f), (1f, -5f), (1.5f, 3f), (-1.5f, 3f)).Rect(-2.5f, 3f, 2.5f, 4.5f).Flat(wood);
                return P.Paint((x, y) => x > 0.3f, wood_Dark).Paint((x, y) => y > 3f, grey_Dark).Paint((x, y) => y > 4f, grey);
            }
            bool two = Ends(Name, "_2");
            bool front = Has(Name, "_Front");
            // The flame licks up from the cup, leaning one way on frame 1 and the other on frame 2.
            float lean = two ? -0.8f : 0.8f;
            if (front) P.Poly((-1.2f, 4.5f), (1.2f, 4.5f), (0.6f + lean * 0.5f, 7f), (lean * 0.6f, 8.5f), (-0.6f + lean * 0.4f, 7f));
            else P.Poly((-2.5f, 4.5f), (2.5f, 4.5f), (2f + lean * 0.5f, 7.5f), (lean, 11f), (-0.5f + lean, 8.5f), (-1.5f + lean * 0.5f, 9f), (-2.2f, 7f));
            return P.Flat(Pic.light).Paint((x, y) => y < 5.5f, Pic.fill);
        }

        // ---- glasses ----

        static Pic Glass(Pic P, string Name, float K)
        {
            bool wine = Has(Name, "Wine"), juice = Has(Name, "Juice");
            // The glass's inside: where the drink fills it.
            Func<float, float, bool> inside =
                wine ? (x, y) => y > 1.5f && y < 6.5f && Pic.Sq(x / 2.6f) + Pic.Sq((y - 4.5f) / 2.6f) <= 1f
                : juice ? (x, y) => MathF.Abs(x) <= 2.5f && y > -3f && y < 3f
                : (x, y) => MathF.Abs(x) <= 2f && y > -4.5f && y < 5f;
            if (Ends(Name, "_Back"))
            {
                if (wine) P.Fn((x, y) => (y > 1f && y < 7f && Pic.Sq(x / 3.2f) + Pic.Sq((y - 4.5f) / 3.2f) <= 1f) || (MathF.Abs(x) <= 0.5f && y > -3f && y <= 1.5f) || (MathF.Abs(x) <= 2.5f && y > -4f && y <= -3f));
                else if (juice) P.Rect(-3.2f, -4f, 3.2f, 4f);
                else P.Rect(-2.7f, -5.5f, 2.7f, 6f);
                P.Flat(glass);
                P.Paint((x, y) => !inside(x, y), glass_Rim);
                if (juice) P.Put(2f, 5f, Pic.Rgb(230, 80, 80)).Put(1.5f, 4f, Pic.Rgb(230, 80, 80));
                return P;
            }
            if (Ends(Name, "_Middle")) return P.Fn(inside).Fn((x, y) => y > (wine ? 5.5f : juice ? 2f : 3.5f), false).Flat(Pic.fill).Paint((x, y) => x > 0.8f, Pic.shade);
            // The drink's top: a lighter line (a head of foam on the long glass).
            return P.Fn(inside).Fn((x, y) => y <= (wine ? 5.5f : juice ? 2f : 3.5f) || y > (wine ? 6.5f : juice ? 3f : 5f), false).Flat(Pic.light);
        }

        // ---- brooms ----

        /// <summary>
        /// A broom, the grip at the picture's middle. Things beyond the hand along the arm lie toward the picture's
        /// bottom (the hand's frame points down the arm), so standing, the bristles rest on the floor below the hand; a
        /// sweep swings them forward a little more each frame; flying the broom lies flat, bristles behind; turned it
        /// is seen end-on.
        /// </summary>
        static Pic Broom(Pic P, string Name, float K)
        {
            string kind = Has(Name, "Hard") ? "Hard" : Has(Name, "Soft") ? "Soft" : "Color";
            string piece = Name.Substring(Name.IndexOf(kind, StringComparison.Ordinal) + kind.Length);
            float angle = 0f;
            bool turn = Has(piece, "_Turn");
            if (Has(piece, "_Sweep"))
            {
                int f = Name[Name.Length - 1] - '0';
                angle = -18f - 14f * (f - 1);
                piece = piece.Substring(0, piece.Length - 2);
            }
            if (Has(piece, "_Fly")) angle = 90f;
            // Which part of the broom this picture is.
            string part;
            string tail = piece.Replace("_Standard", "").Replace("_Sweep", "").Replace("_Fly", "").Replace("_Turn", "");
            if (kind == "Hard") part = tail == "_Back" ? "handle" : tail == "_Front" ? "head" : "all";
            else if (kind == "Soft")
                part = tail switch { "_Back_Back" => "handle", "_Back_Middle" => "band", "_Back_Front" => Has(piece, "_Standard") ? "bristles_Back" : "band", "_Front_Back" => "bristles", "_Front_Front" => "tips", _ => "all" };
            else
                part = tail switch { "_Back_1" => "handle", "_Back_2" => "stripe", "_Back_3" => "band", "_Back_4" => "bristles_Back", "_Back_Back" => "handle", "_Back_Front" => "band", "_Front_Back" => "bristles", "_Front_Front" => "tips", _ => "all" };
            float a = angle * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
            // Upright coordinates of a picture point: the broom is drawn upright and turned.
            Func<float, float, (float, float)> up = (x, y) => (x * c - y * s, x * s + y * c);
            Func<float, float, string> which = (x, y) =>
            {
                if (turn)
                {
                    if (MathF.Abs(x) <= 0.9f && y > -1.5f && y < 8f) return "handle";
                    if (y <= -1.5f && y > -2.6f && MathF.Abs(x) < 1.6f) return "band";
                    float w = 1.4f + (-2.6f - y) * 0.9f;
                    if (y <= -2.6f && y > -7.5f && MathF.Abs(x) <= w) return y < -6.4f ? "tips" : x < 0f ? "bristles_Back" : "bristles";
                    return null;
                }
                var (ux, uy) = up(x, y);
                if (MathF.Abs(ux) <= 0.7f && uy > -1.5f && uy < 9f) return MathF.Abs(ux - 0.35f) < 0.3f && uy > 0f ? "stripe" : "handle";
                if (uy <= -1.5f && uy > -2.6f && MathF.Abs(ux) < 1.5f) return "band";
                float wd = 1.3f + (-2.6f - uy) * 0.75f;
                if (uy <= -2.6f && uy > -8f && MathF.Abs(ux) <= wd) return uy < -6.8f ? "tips" : ux < -0.3f ? "bristles_Back" : "bristles";
                return null;
            };
            bool Mine(string w) =>
                w != null && (part == "all" || w == part || (part == "head" && w != "handle" && w != "stripe") || (part == "handle" && w == "stripe" && kind != "Color")
                || (part == "bristles" && w == "bristles_Back" && kind != "Color" && !Has(piece, "_Standard")));
            P.Fn((x, y) => Mine(which(x, y)));
            if (kind != "Hard") return P.Shade();
            // The plain broom keeps its own colours: a wooden handle, straw bristles with a red binding.
            P.Flat(straw);
            P.Paint((x, y) => { var w = which(x, y); return w == "handle" || w == "stripe"; }, wood);
            P.Paint((x, y) => which(x, y) == "band", Pic.Rgb(190, 54, 44));
            P.Paint((x, y) => which(x, y) == "tips", straw_Dark);
            P.Paint((x, y) => { var (ux, uy) = up(x, y); return which(x, y) == "bristles" && ((int)MathF.Floor(ux * 1.5f + 40f)) % 2 == 0; }, straw_Dark);
            return P;
        }

        // ---- umbrella ----

        static Pic Umbrella(Pic P, string Name, float K)
        {
            bool open = Has(Name, "Open"), change = Has(Name, "Change"), up = Has(Name, "Back_Up");
            string piece = Name.EndsWith("_Top", StringComparison.Ordinal) ? "Top" : Ends(Name, "_Back") ? "Back" : Ends(Name, "_Middle") ? "Middle" : "Front";
            if (!open)
            {
                // Closed it hangs from the hand: the hooked handle above the grip, the furled canopy tapering down to its tip.
                float spread = change ? 3.2f : 2f;
                if (piece == "Back")
                {
                    P.Rect(-0.5f, -10f, 0.5f, 2f).Fn((x, y) => y > 1f && y < 5f && MathF.Abs(Pic.Sq(x - 1.5f) + Pic.Sq(y - 3f) - 2.6f) < 1.9f && !(x > 1.2f && y < 2.6f));
                    return P.Flat(Pic.fill).Paint((x, y) => x > 0.2f, Pic.shade);
                }
                P.Poly((-spread * 0.4f, -1f), (spread * 0.4f, -1f), (spread, -5.5f), (0.6f, -9.5f), (-0.6f, -9.5f), (-spread, -5.5f));
                if (piece == "Front") P.Keep((x, y) => x > 0f);
                return P.Shade();
            }
            // Open, held up: the arm points up, so along it (toward the picture's bottom) the shaft rises from the hand and
            // the canopy spreads over the head, its dome toward the picture's bottom edge.
            float top = up ? -12f : -14.5f, rim = up ? -5f : -6.5f;
            if (piece == "Back") return P.Rect(-0.5f, top + 1f, 0.5f, 1f).Flat(Pic.fill).Paint((x, y) => x > 0.2f, Pic.shade);
            if (piece == "Top") return P.Rect(-0.8f, top - 1.5f, 0.8f, top + 0.5f).Flat(Pic.fill);
            P.Fn((x, y) => y <= rim && y >= top && Pic.Sq(x / 11.5f) + Pic.Sq((y - rim) / (top - rim)) <= 1f);
            // The rim scallops between the ribs.
            P.Fn((x, y) => y > rim - 0.7f && ((int)MathF.Floor((x + 14f) / 3.25f)) % 2 == 1, false);
            if (piece == "Front") P.Keep((x, y) => ((int)MathF.Floor((x + 13f) / 6.5f)) % 2 == 0);
            return P.Shade();
        }

        // ---- watering can ----

        static Pic Watering_Can(Pic P, string Name, float K)
        {
            if (Ends(Name, "_Back"))
            {
                // The can's body and its spout reaching forward.
                P.Rect(-4f, -4f, 2f, 2f).Poly((1.5f, 0f), (6.5f, 4f), (7f, 3f), (2f, -2f));
                return P.Shade();
            }
            if (Ends(Name, "_Middle")) return P.Fn((x, y) => y > 1.5f && y < 6f && Pic.Sq(x + 1f) + Pic.Sq(y - 2f) <= 12f && Pic.Sq(x + 1f) + Pic.Sq(y - 2f) >= 5f).Shade();
            // The rose at the spout's end.
            return P.Rect(6f, 2.5f, 7.5f, 5f).Flat(grey).Dot(7f, 4.5f, grey_Dark).Dot(7f, 3f, grey_Dark);
        }

        // ---- trumpet ----

        static Pic Trumpet(Pic P, string Name, float K)
        {
            // Held at the valves, the mouthpiece toward the lips on the left, the bell opening on the right.
            if (Ends(Name, "_Input")) return P.Rect(-9f, 0.5f, -5f, 1.5f).Rect(-10f, 0f, -9f, 2f).Shade(false);
            if (Has(Name, "_Middle_Back")) return P.Rect(-5f, -1f, 5f, 2.5f).Rect(-3f, -3.5f, 3f, -2f).Shade();
            if (Has(Name, "_Middle_Front"))
            {
                for (int i = -1; i <= 1; i++) P.Rect(i * 1.5f - 0.5f, 2.5f, i * 1.5f + 0.5f, 4.5f);
                return P.Shade(false);
            }
            int step = Name[Name.Length - 1] - '0';
            // The bell flares wider on the louder frames.
            float flare = 3f + step * 0.6f;
            bool back = Has(Name, "_Output_Back");
            P.Poly((5f, -0.5f), (5f, 2f), (10f, 1f + flare), (11f, 1f + flare), (11f, 1f - flare), (10f, 1f - flare));
            if (!back) P.Keep((x, y) => x > 10f);
            return P.Shade();
        }

        // ---- light saber and laser gun ----

        /// <summary>
        /// A light saber in three pieces, drawn pixel by pixel (one unit a pixel; the fist closes on the grip at the
        /// middle). The hilt, tinted dark metal: a capped pommel, a ridged grip with its button, a wide shroud and the
        /// forked emitter. The blade, tinted the saber's colour: a glow four pixels wide that fades at its edges into a
        /// faint halo and rounds off at the tip. The core, tinted its pale colour: the bright heart of the blade.
        /// </summary>
        static Pic Saber(Pic P, string Name, float K)
        {
            var p = new Pic(P.W, P.H);
            // One row of pixels: Y its bottom edge, from the edge X0 to the edge X1.
            void Row(float Y, float X0, float X1, Color C) { for (float x = X0 + 0.5f; x < X1; x += 1f) p.Put(x, Y + 0.5f, C); }
            const float top = 14f;
            if (Ends(Name, "_Back"))
            {
                Row(-5f, -1f, 1f, Pic.line);
                Row(-4f, -2f, 2f, Pic.fill);
                for (float y = -3f; y <= 0f; y += 1f) Row(y, -1f, 1f, y == -3f || y == -1f ? Pic.dark : Pic.fill);
                Row(-2f, 1f, 2f, Pic.light);
                Row(1f, -2f, 2f, Pic.shade);
                Row(2f, -2f, -1f, Pic.fill);
                Row(2f, 1f, 2f, Pic.fill);
                Row(2f, -1f, 1f, Pic.dark);
                // The lit edge of the metal faces the light, top left.
                return p.Paint((x, y) => x < 0f && y > -4f && y < 2f && ((int)MathF.Floor(y)) % 2 == 0, Pic.light);
            }
            if (Ends(Name, "_Middle"))
            {
                var halo = Pic.Rgb(255, 255, 255, 70);
                var edge = Pic.Rgb(255, 255, 255, 165);
                for (float y = 3f; y < top; y += 1f)
                {
                    Row(y, -3f, -2f, halo);
                    Row(y, -2f, -1f, edge);
                    Row(y, -1f, 1f, Pic.light);
                    Row(y, 1f, 2f, edge);
                    Row(y, 2f, 3f, halo);
                }
                Row(top, -2f, -1f, halo);
                Row(top, -1f, 1f, edge);
                Row(top, 1f, 2f, halo);
                Row(top + 1f, -1f, 1f, halo);
                return p;
            }
            // The core: white hot along the blade, softer at the tip and where it leaves the emitter.
            Row(3f, -1f, 1f, Pic.Rgb(255, 255, 255, 200));
            for (float y = 4f; y < top - 1f; y += 1f) Row(y, -1f, 1f, Pic.light);
            Row(top - 1f, -1f, 1f, Pic.Rgb(255, 255, 255, 150));
            return p;
        }

        static Pic Gun(Pic P, string Name, float K)
        {
            if (Ends(Name, "_Back"))
            {
                // The grip in the hand and the body above it, pointing forward.
                P.Poly((-1.5f, -3f), (0.5f, -3f), (1f, 0.5f), (-1f, 0.5f)).Rect(-2.5f, 0.5f, 5f, 3f);
                return P.Flat(white).Paint((x, y) => y < 0.5f, grey).Paint((x, y) => y > 2.5f, grey).Paint((x, y) => x < -2f, grey_Dark);
            }
            if (Ends(Name, "_Middle")) return P.Rect(5f, 1f, 7.5f, 2.5f).Rect(-1f, 1.2f, 3f, 2.2f).Shade(false);
            return P.Ellipse(7.8f, 1.8f, 0.9f, 0.9f).Flat(Pic.light);
        }

        // ---- items of one picture, in their own colours ----

        static Pic Single(Pic P, string Name, float K)
        {
            if (Begins(Name, "Cup_Mug"))
            {
                P.Rect(-3f, -3f, 2f, 3f).Fn((x, y) => x > 2f && x < 4.5f && y > -2f && y < 2f && !(x > 2.5f && x < 3.5f && y > -1f && y < 1f));
                return P.Flat(white).Paint((x, y) => x > 1f || y < -2f, grey).Paint((x, y) => y > -0.5f && y < 0.5f && x < 2f, Pic.Rgb(220, 80, 70));
            }
            if (Begins(Name, "Cup_Tea"))
            {
                P.Poly((-3.5f, 1f), (3.5f, 1f), (2.5f, -2f), (-2.5f, -2f)).Rect(-4.5f, -2.5f, 4.5f, -2f).Fn((x, y) => x > 3f && x < 5f && y > -1f && y < 1f && !(x > 3.5f && x < 4.5f && y > -0.5f && y < 0.5f));
                return P.Flat(white).Paint((x, y) => y < -1.5f, grey).Paint((x, y) => y > 0.5f && MathF.Abs(x) < 3f, Pic.Rgb(170, 110, 60));
            }
            if (Begins(Name, "Cup_Eastern"))
            {
                P.Poly((-3f, 2f), (3f, 2f), (2f, -2.5f), (-2f, -2.5f));
                return P.Flat(Pic.Rgb(150, 196, 170)).Paint((x, y) => y < -1.5f, Pic.Rgb(110, 150, 130)).Paint((x, y) => y > 1.2f, Pic.Rgb(120, 170, 80));
            }
            if (Begins(Name, "Cup_Beer"))
            {
                P.Rect(-3f, -4f, 2.5f, 4f).Fn((x, y) => x > 2.5f && x < 4.8f && y > -2.5f && y < 2.5f && !(x > 3f && x < 4.2f && y > -1.8f && y < 1.8f));
                return P.Flat(Pic.Rgb(236, 172, 52)).Paint((x, y) => y > 2.5f, white).Paint((x, y) => x > 2.5f, glass_Rim).Paint((x, y) => x > 1.5f && x < 2.5f && y < 2.5f, Pic.Rgb(200, 130, 30));
            }
            if (Begins(Name, "Carton"))
            {
                bool milk = Has(Name, "Milk");
                P.Rect(-2.5f, -4f, 2.5f, 3f).Poly((-2.5f, 3f), (2.5f, 3f), (0f, 5f)).Rect(-0.5f, 5f, 0.5f, 5.8f);
                var band = milk ? Pic.Rgb(70, 130, 220) : Pic.Rgb(240, 200, 40);
                return P.Flat(white).Paint((x, y) => y > -2f && y < 0.5f, band).Paint((x, y) => x > 1.5f, grey);
            }
            if (Begins(Name, "Bottle_Wine"))
            {
                string[] words = Name.Substring("Bottle_Wine_".Length).Split('_');
                var glassC = Word(words[0], Pic.Rgb(60, 120, 60));
                var label = words.Length > 2 ? Word(words[words.Length - 2], white) : white;
                P.Rect(-2.5f, -6f, 2.5f, 2f).Poly((-2.5f, 2f), (2.5f, 2f), (1f, 4f), (-1f, 4f)).Rect(-1f, 4f, 1f, 7f);
                return P.Flat(glassC).Paint((x, y) => y > -3.5f && y < 0f, label).Paint((x, y) => y > 6f, Pic.Rgb(190, 40, 50)).Paint((x, y) => x < -1.5f && y > 0.5f, Pic.Rgb(255, 255, 255, 120));
            }
            if (Begins(Name, "Bottle_Bubble"))
            {
                string c = Name.Substring("Bottle_Bubble_".Length);
                var liquid = c == "Color" ? Pic.Rgb(200, 120, 230) : Word(c, Pic.Rgb(200, 230, 250));
                P.Rect(-2f, -4f, 2f, 1f).Rect(-1.2f, 1f, 1.2f, 2.5f).Rect(-1.6f, 2.5f, 1.6f, 3.5f);
                return P.Flat(glass).Paint((x, y) => y < -0.5f, liquid).Paint((x, y) => y > 2.4f, Pic.Rgb(230, 90, 110));
            }
            if (Begins(Name, "Tissue"))
            {
                P.Rect(-3.5f, -2.5f, 3.5f, 1f).Poly((-1.5f, 1f), (1.5f, 1f), (2f, 4f), (0f, 3f), (-2f, 4f));
                return P.Flat(white).Paint((x, y) => y < 1f, Pic.Rgb(140, 200, 230)).Paint((x, y) => y < -1.5f, Pic.Rgb(100, 160, 200));
            }
            // Anything else: a plain round token, so a missing look shows as something held.
            return P.Ellipse(0f, 0f, 3f, 3f).Shade();
        }

        /// <summary>The colour a colour word names, for the item pictures that keep their own colours.</summary>
        static Color Word(string W, Color Fallback)
        {
            switch (W)
            {
                case "Green": return Pic.Rgb(70, 150, 70);
                case "Brown": return Pic.Rgb(120, 70, 40);
                case "Red": return Pic.Rgb(140, 30, 40);
                case "Yellow": return Pic.Rgb(240, 210, 60);
                case "Black": return Pic.Rgb(40, 40, 46);
                case "White": return white;
                case "Blue": return Pic.Rgb(90, 160, 230);
                case "Pink": return Pic.Rgb(240, 140, 190);
            }
            return Fallback;
        }
    }
}
