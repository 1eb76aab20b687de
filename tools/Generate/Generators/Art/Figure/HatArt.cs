/*
 * Draws one hat or hair ornament layer for one view of the head, building it from simple shapes
 * tested against x (growing toward the facing) and y (growing upward). Paint is the entry: it
 * reads the view from its name, has Draw fill a front and a behind picture, then cleans, shades,
 * marks, shifts and trims the one asked for. Draw picks the shapes by layer name and hands the
 * animal hoods to Animal and Animal_Face. Marks that must come after shading are not drawn at once
 * but left in the Detail callback, which Paint runs. Nothing is kept between calls.
 */
using System;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The hats, one picture per layer and view, in whites and greys for the rig to tint in the layer's colour. A
    /// layer's upper picture is what lies in front of the head; its lower picture what lies behind it (the far side
    /// of a brim, the back of a hood). The pictures are centred on the head's middle, as the hat's pivot is.
    /// </summary>
    public static class HatArt
    {
        /// <summary>A view of the head the hat is drawn for.</summary>
        sealed class V
        {
            /// <summary>
            /// Compared exactly with the four names below. Another word is not refused: all four
            /// tests are then false, F is 0 and Ornament falls through to its last pair.
            /// </summary>
            public string name;
            /// <summary>
            /// Horizontal middle of the head, -0.5 in the side view and 0 otherwise. Shapes that
            /// follow the head are placed relative to it; those with plain x numbers are mostly for
            /// the front and back views, where it is 0.
            /// </summary>
            public float cx;
            public bool Side => name == "Side";
            public bool Front => name == "Front";
            public bool Back => name == "Back";
            public bool Standard => name == "Standard";
            /// <summary>Toward the facing: +1 in the three-quarter and side views, 0 from the front and behind.</summary>
            public float F => Side || Standard ? 1f : 0f;
            /// <summary>
            /// rx is the half width of the skull and cy the height of its middle; Brim, Half_Width
            /// and Hood all measure from them, so changing either moves many hats at once.
            /// </summary>
            public const float top = 6.1f, rx = 6.1f, cy = 0.5f;
            /// <summary>Where a small ornament sits on the hair: toward the viewer's left, above the ear.</summary>
            public (float X, float Y) Ornament => Back ? (3.8f, 4.8f) : Front ? (-4.6f, 4.6f) : Side ? (-2.2f, 6f) : (-3.8f, 5.4f);
        }

        static bool Has(string S, string P) => S.Contains(P);
        static bool Ends(string S, string P) => S.EndsWith(P, StringComparison.Ordinal);
        static bool Begins(string S, string P) => S.StartsWith(P, StringComparison.Ordinal);

        /// <summary>
        /// Rest is six characters of prefix followed by the view, such as "Lower_Side_Up". The
        /// layer name goes to Draw untouched, and a name it does not know still gives a picture.
        /// </summary>
        public static Pic Paint(string Layer, string Rest, int W, int H)
        {
            bool lower = Begins(Rest, "Lower_");
            // The prefix is cut by length, not by content: "Lower_Side_Up" leaves "Side_Up", whose
            // first word "Side" is the view. Any prefix but "Lower_" selects the front picture,
            // and a Rest shorter than six characters makes Substring throw.
            string view = Rest.Substring(6);
            string v0 = view.Split('_')[0];
            var v = new V { name = v0, cx = v0 == "Side" ? -0.5f : 0f };
            // Both pictures are drawn on every call, even though one is returned, because the
            // front one must lose each cell that the behind one holds. Where both claim a cell the
            // behind picture wins, whatever order Draw filled them in.
            var front = new Pic(W, H);
            var behind = new Pic(W, H);
            Action<Pic> detail = null;
            Draw(Layer, view, v, front, behind, ref detail);
            // What is behind the head is not also in front of it.
            for (int j = 0; j < H; j++) for (int i = 0; i < W; i++) if (behind.In(i, j)) front.Set(i, j, false);
            var p = lower ? behind : front;
            // The order matters: the outline must be final before it is cleaned and shaded, and
            // the marks in detail come last so that neither step works over them. Layers without
            // marks leave detail null.
            p.Clean();
            p.Shade();
            detail?.Invoke(p);
            // The pose is read from the end of the view name, so at most one of these suffixes
            // applies and the picture moves one cell along one axis. Shifting after the marks are
            // painted carries them along with the shape.
            int dy = Ends(view, "_Up") ? 1 : Ends(view, "_Down") ? -1 : 0;
            int dx = Ends(view, "_Slide") ? 1 : 0;
            if (dx != 0 || dy != 0) p = DressingArt.Shift(p, dx, dy);
            return AtlasPack.Trim(p);
        }

        // ---- shapes ----

        /// <summary>A dome over the skull: from its base line up to its top, as wide as asked.</summary>
        static void Dome(Pic P, V v, float Rx, float Top, float Base, float Dx = 0f) =>
            P.Fn((x, y) => y >= Base && Pic.Sq((x - v.cx - Dx) / Rx) + Pic.Sq((y - Base) / (Top - Base)) <= 1f);

        /// <summary>A brim about the head at a height: a flat ring seen a little from above; its far half lies behind the head.</summary>
        static void Brim(Pic Front, Pic Behind, V v, float Rx, float Y, float Thick, float Forward = 0f)
        {
            // Forward pushes the brim toward the facing; F is 0 from the front and behind, so
            // there it has no effect.
            float cx = v.cx + Forward * v.F;
            // The ring is one ellipse cut at Y + Thick / 2: the part below goes in front, the
            // sliver above goes behind. For the miner's helmet (Rx 8, Y 2, Thick 1) outside the
            // side view, the half height is 1.8, so the ellipse runs from 0.2 to 3.8 and is cut at
            // 2.5.
            float ry = v.Side ? 0.6f : 1.3f;
            Front.Fn((x, y) => Pic.Sq((x - cx) / Rx) + Pic.Sq((y - Y) / (ry + Thick * 0.5f)) <= 1f && y <= Y + Thick * 0.5f);
            // The far part is kept within 6.6 of the head's middle, so it does not reach out to
            // the brim's ends. In the side view the sliver above the cut is not drawn at all.
            if (!v.Side) Behind.Fn((x, y) => Pic.Sq((x - cx) / Rx) + Pic.Sq((y - Y) / (ry + Thick * 0.5f)) <= 1f && y > Y + Thick * 0.5f && MathF.Abs(x - v.cx) < V.rx + 0.5f);
        }

        /// <summary>A visor reaching forward from the forehead (from the front a wide flat band under the crown).</summary>
        static void Visor(Pic P, V v, float Length, float Y, bool Down = false)
        {
            if (v.Back) return;
            // Seen from the front, Length plays no part: the band is 6.5 wide each way, with its
            // lower corners cut off beyond 5.5. Down only makes it deeper, from 1.2 to 2.5 below
            // Y.
            if (v.Front) { P.Fn((x, y) => MathF.Abs(x) <= 6.5f && y <= Y + 0.5f && y >= Y - (Down ? 2.5f : 1.2f) && !(MathF.Abs(x) > 5.5f && y < Y - 0.5f)); return; }
            // The visor is a tapering quadrilateral that starts on the forehead and reaches Length
            // beyond x0. For the duckbill cap from the side, x0 is 3 and the tip is at 6.5,
            // spanning heights 1.1 to 3; with Down the tip sinks to between -0.3 and 1.6.
            float x0 = v.cx + (v.Side ? 3.5f : 2.5f);
            float drop = Down ? 2f : 0.6f;
            P.Poly((x0 - 1f, Y + 1.2f), (x0 + Length, Y - drop + 0.6f), (x0 + Length, Y - drop - 1.3f), (x0 - 1f, Y - 1.1f));
        }

        /// <summary>
        /// Follows the curve of the skull row by row instead of being a plain rectangle, standing
        /// out by Grow on each side. Above the skull, where Half_Width is 0, a strip of Grow each
        /// way would still remain.
        /// </summary>
        static void Band(Pic P, V v, float Y0, float Y1, float Grow = 0.4f) =>
            P.Fn((x, y) => y >= Y0 && y <= Y1 && MathF.Abs(x - v.cx) <= Half_Width(y) + Grow);

        /// <summary>The half width of the skull (with its hair) at a height.</summary>
        static float Half_Width(float Y)
        {
            // An ellipse around cy with half height 6.8 and half width 7.1, the skull plus 1 for
            // hair. At Y = 3.9, t is 0.5 and the result 7.1 * 0.866, about 6.15. From Y = 7.3 up
            // it is 0, and far below the head the Max keeps the square root from a negative
            // number.
            float t = (Y - V.cy) / (5.6f + 1.2f);
            return t >= 1f ? 0f : (V.rx + 1f) * MathF.Sqrt(MathF.Max(0f, 1f - t * t));
        }

        /// <summary>A hood: the whole head and hair inside, the face open in front.</summary>
        static void Hood(Pic Front, Pic Behind, V v, float Grow = 1.6f)
        {
            // With the default Grow both radii come to 7.7 around a middle at y 0.8, so the hood
            // tops out at 8.5; below -6.2 it is cut flat at the neck. A larger Grow widens the
            // hood but leaves the face opening as it is.
            float rx = V.rx + Grow, ry = 5.6f + Grow + 0.5f;
            Func<float, float, bool> head = (x, y) => Pic.Sq((x - v.cx) / rx) + Pic.Sq((y - V.cy - 0.3f) / ry) <= 1f && y > -6.2f;
            // The opening is an ellipse that moves toward the facing as the head turns: centred at
            // 0 from the front, 1.6 past the middle in the three-quarter view and 3.2 from the
            // side. From behind there is none, so the hood is solid.
            Func<float, float, bool> face = (x, y) =>
                v.Back ? false : v.Front ? Pic.Sq(x / 4.6f) + Pic.Sq((y + 0.5f) / 4.3f) <= 1f
                : v.Side ? Pic.Sq((x - v.cx - 3.2f) / 3.6f) + Pic.Sq((y + 0.5f) / 4.2f) <= 1f
                : Pic.Sq((x - v.cx - 1.6f) / 4.2f) + Pic.Sq((y + 0.5f) / 4.3f) <= 1f;
            // The face shows through the opening: nothing of the hood lies behind the head.
            Front.Fn((x, y) => head(x, y) && !face(x, y));
        }

        /// <summary>A pair of ears on top of a hood, upright, round or drooping.</summary>
        static void Ears(Pic P, V v, string Kind)
        {
            // The side view shows a single ear, set back from the middle; the other views show a
            // pair, a little closer together in the three-quarter view.
            float[] xs = v.Side ? new[] { v.cx - 1.5f } : v.Standard ? new[] { v.cx - 3.2f, v.cx + 3.2f } : new[] { -3.8f, 3.8f };
            foreach (float ex in xs)
            {
                // The sign makes one set of numbers serve both ears, as offsets multiplied by s
                // point away from the middle. A Kind without a case below draws nothing.
                float s = ex < v.cx ? -1f : 1f;
                switch (Kind)
                {
                    case "tall": P.Poly((ex - 1.6f, 6.5f), (ex + 1.6f, 6.5f), (ex + 0.6f * s, 14.5f), (ex - 0.4f * s, 14.5f)); break;
                    case "point": P.Poly((ex - 2f, 6f), (ex + 2f, 6f), (ex + 1.2f * s, 10.5f)); break;
                    case "round": P.Ellipse(ex + s * 0.6f, 8.2f, 2.1f, 2.1f); break;
                    case "big_round": P.Ellipse(ex + s * 1.2f, 8f, 2.8f, 2.8f); break;
                    case "droop": P.Poly((ex + s * 1f, 6.5f), (ex + s * 4f, 5.5f), (ex + s * 4.6f, 0f), (ex + s * 2.8f, -1f), (ex + s * 1.6f, 4f)); break;
                    case "small": P.Ellipse(ex + s * 0.8f, 7.6f, 1.4f, 1.4f); break;
                    case "horn": P.Poly((ex - 1f, 6.5f), (ex + 1f, 6.5f), (ex + s * 1.5f, 9.5f)); break;
                }
            }
        }

        // ---- the layers ----

        static void Draw(string L, string View, V v, Pic Front, Pic Behind, ref Action<Pic> Detail)
        {
            // These flags are found anywhere in the view name, unlike the shift in Paint, which
            // needs the suffix at the end. A view ending in "_Down" therefore both lowers the
            // duckbill's visor and moves the whole picture down by one.
            bool mouth = Has(View, "_Mouth"), down = Has(View, "_Down");
            var (ox, oy) = v.Ornament;
            // The middle of things worn on the brow: 0 from the front or behind, 4.7 from the side
            // and 3.2 in the three-quarter view.
            float fx = v.Front || v.Back ? 0f : v.cx + (v.Side ? 5.2f : 3.2f);
            switch (L)
            {
                // -- helmets and caps --
                case "Miner": Dome(Front, v, 7.3f, 8.6f, 2f); Brim(Front, Behind, v, 8f, 2f, 1f); Detail = p => p.Paint((x, y) => y > 5.8f && y < 6.6f, Pic.deep); break;
                // The lamp is a layer of its own so that it takes its own tint. It is hidden from
                // behind, and in the turned views a stub joins it back to the helmet.
                case "Miner_Lamp":
                    if (v.Back) break;
                    Front.Rect(fx - 1.3f, 3.2f, fx + 1.3f, 5.6f);
                    if (!v.Front) Front.Rect(fx - 2f, 3.8f, fx, 5f);
                    Detail = p => p.Paint((x, y) => MathF.Abs(x - fx) < 0.6f && y > 3.8f && y < 5f, Pic.light);
                    break;
                case "Safety_Helmet":
                    Dome(Front, v, 7.2f, 8.8f, 2f);
                    Brim(Front, Behind, v, 7.8f, 2f, 0.8f);
                    Visor(Front, v, 2.5f, 2.2f);
                    Detail = p => p.Paint((x, y) => MathF.Abs(x - v.cx - (v.Front || v.Back ? 0f : 1f)) < 0.6f && y > 3f, Pic.shade);
                    break;
                case "Cap_Duckbill": Dome(Front, v, 6.9f, 7.8f, 2.8f); Visor(Front, v, 3.5f, 3f, down); break;
                case "Cap_Baseball": Dome(Front, v, 7f, 8.4f, 2.6f); Detail = p => p.Paint((x, y) => y > 8f, Pic.deep); break;
                // The visor is hidden from behind, so there this layer holds a small strap across
                // the back of the cap instead.
                case "Cap_Baseball_Brim": Visor(Front, v, 4.5f, 2.8f); if (v.Back) Front.Rect(-2f, 2.2f, 2f, 3.4f); break;
                case "Cap_Peak": Dome(Front, v, 7f, 8.2f, 2.6f); Visor(Front, v, 4f, 2.8f); break;
                case "Cap_Painter": Dome(Front, v, 6.8f, 7.6f, 3.2f); Visor(Front, v, 2.5f, 3.2f); Detail = p => p.Paint((x, y) => y > 3.2f && y < 4.2f, Pic.shade); break;
                case "Cowboy":
                    // The crown narrows slightly as it rises, from 4.8 each way at its foot to
                    // about 4.2 at the top, and a notch in the middle above y 9 gives the crease.
                    Front.Fn((x, y) => y >= 2.5f && y <= 9.8f && MathF.Abs(x - v.cx) <= 4.8f - (y - 2.5f) * 0.08f && !(y > 9f && MathF.Abs(x - v.cx) < 1.2f));
                    Brim(Front, Behind, v, 10f, 2.4f, 1.2f);
                    // The brim turns up at its ends.
                    if (!v.Side) { Front.Ellipse(v.cx - 9.6f, 3.6f, 0.9f, 1.4f); Front.Ellipse(v.cx + 9.6f, 3.6f, 0.9f, 1.4f); }
                    break;
                case "Cowboy_Band": Front.Fn((x, y) => y >= 3f && y <= 4.3f && MathF.Abs(x - v.cx) <= 4.9f); break;
                case "Top_Hat": Front.Rect(v.cx - 4.3f, 3f, v.cx + 4.3f, 13f); Brim(Front, Behind, v, 7.5f, 2.8f, 1f); break;
                case "Top_Hat_Band": Front.Rect(v.cx - 4.4f, 3.4f, v.cx + 4.4f, 5f); break;
                case "Rucker": Dome(Front, v, 6.9f, 8f, 3f); Front.Rect(v.cx - 6.2f, 6.8f, v.cx + 6.2f, 8.4f); Visor(Front, v, 3f, 3f); break;
                // A thin line that waves 0.3 up and down around y 4, cut off 5 either side of the
                // brow from the front and 3 in the turned views.
                case "Rucker_Chain": if (!v.Back) Front.Fn((x, y) => MathF.Abs(y - 4f - 0.3f * MathF.Sin(x * 1.6f)) < 0.45f && MathF.Abs(x - fx) < (v.Front ? 5f : 3f)); break;
                case "Police_Man":
                    Dome(Front, v, 6.6f, 7.4f, 3f);
                    Front.Ellipse(v.cx + v.F * 0.5f, 8f, 7.6f, 1.8f);
                    Visor(Front, v, 3.5f, 3f);
                    Detail = p => p.Paint((x, y) => y > 3.2f && y < 4.6f, Pic.deep);
                    break;
                case "Police_Woman": Dome(Front, v, 6.8f, 8.8f, 3f); Brim(Front, Behind, v, 8f, 3f, 1f, 0.5f); Detail = p => p.Paint((x, y) => y > 3.6f && y < 4.8f, Pic.deep); break;
                case "Police_Badge": case "Fireman_Badge":
                    if (v.Back) break;
                    if (L == "Police_Badge") Front.Poly((fx - 1.2f, 6.4f), (fx + 1.2f, 6.4f), (fx + 1f, 5f), (fx, 4.2f), (fx - 1f, 5f));
                    else Front.Poly((fx - 1.6f, 6.6f), (fx + 1.6f, 6.6f), (fx + 1.3f, 4.4f), (fx, 3.4f), (fx - 1.3f, 4.4f));
                    break;
                case "Fireman":
                    Dome(Front, v, 7.2f, 9f, 2.2f);
                    // A long brim sweeping down behind.
                    if (v.Side || v.Standard) Front.Poly((v.cx - 7f, 3f), (v.cx - 10f, -1.5f), (v.cx - 8f, -2f), (v.cx - 4f, 2.5f));
                    Brim(Front, Behind, v, 8f, 2.2f, 0.8f, 0.5f);
                    Front.Fn((x, y) => MathF.Abs(x - v.cx - (v.Front || v.Back ? 0f : 0.8f)) < 0.8f && y > 8f && y < 10f);
                    break;
                case "Chef":
                    Front.Rect(v.cx - 5.6f, 2.6f, v.cx + 5.6f, 5.4f);
                    // The three ellipses overlap each other and the band, so they merge into one
                    // puffed outline with a lobed top.
                    foreach (float k in new[] { -3.5f, 0f, 3.5f }) Front.Ellipse(v.cx + k, 9.5f, 3.6f, 4.6f);
                    Detail = p => p.Paint((x, y) => y < 5.4f && y > 4.6f, Pic.shade);
                    break;
                case "Pot": Front.Rect(v.cx - 6.6f, 3f, v.cx + 6.6f, 9.4f); Front.Rect(v.cx - 7.4f, 2.4f, v.cx + 7.4f, 3.4f); Front.Rect(v.cx - 2f, 9.4f, v.cx + 2f, 10.4f); break;
                case "Pot_Handle":
                    // From the front and behind both handles show as stubs at the sides; in the
                    // turned views a single long one points toward the facing.
                    if (v.Front || v.Back) { Front.Rect(-9.8f, 6f, -7f, 7f); Front.Rect(7f, 6f, 9.8f, 7f); }
                    else Front.Rect(v.cx + 6.6f, 6.2f, v.cx + 12f, 7.2f);
                    break;
                case "Motorcycle":
                {
                    // A full helmet over the head and hair, open at the face behind a visor.
                    Hood(Front, Behind, v, 2.2f);
                    break;
                }
                case "Motorcycle_Visor":
                    if (v.Back) break;
                    if (v.Front) Front.Rect(-5f, -1.5f, 5f, 2.6f);
                    else Front.Poly((v.cx + 0.5f, 2.8f), (v.cx + 7.8f, 2.2f), (v.cx + 7.6f, -1.8f), (v.cx + 0.5f, -1.6f));
                    Detail = p => p.Paint((x, y) => y > 1.6f, Pic.light);
                    break;
                case "VR_Band": Band(Front, v, 1.6f, 3f); break;
                case "VR_Goggles":
                    if (v.Back) break;
                    if (v.Front) Front.Rect(-5.2f, -1.8f, 5.2f, 2.6f);
                    else Front.Rect(v.cx + 1.2f, -1.8f, v.cx + 7.6f, 2.6f);
                    Detail = p => p.Paint((x, y) => y < -1f, Pic.deep);
                    break;
                case "Crown_Small": case "Crown_Large":
                {
                    bool big = L == "Crown_Large";
                    float w = big ? 5.6f : 3.6f, h0 = 5.6f, h1 = big ? 10.5f : 8.8f;
                    int n = big ? 5 : 3;
                    Front.Fn((x, y) =>
                    {
                        float dx = x - v.cx;
                        if (MathF.Abs(dx) > w || y < h0 || y > h1) return false;
                        if (y < h0 + 1.6f) return true;
                        // k counts the points across the crown, from 0 at one edge to n - 1 at the
                        // other, and d is the distance to the nearest one. On the large crown, dx
                        // = 0 gives k = 2 and d = 0, so the point reaches 10.5; dx = 1.4 gives k =
                        // 2.5 and d = 0.5, so the valley falls to 7.2, exactly the top of the
                        // solid base.
                        float k = (dx + w) / (2f * w) * (n - 1);
                        float d = MathF.Abs(k - MathF.Round(k));
                        return y < h1 - d * (h1 - h0 - 1.6f) * 2f;
                    });
                    break;
                }
                case "Crown_Gem":
                    if (v.Back) break;
                    Front.Ellipse(v.cx + (v.Front ? 0f : 1f), 6.5f, 0.9f, 0.9f);
                    break;
                case "Knight_Helmet":
                    // The great helm: a barrel over the whole head with a slit to see through.
                    Front.Fn((x, y) => MathF.Abs(x - v.cx) <= 7.2f && y >= -6f && y <= 7.6f && !(MathF.Abs(x - v.cx) > 5.6f && y > 6.4f));
                    Detail = p =>
                    {
                        if (!v.Back) p.Paint((x, y) => y > 1f && y < 2.2f && (v.Front ? MathF.Abs(x) < 5.5f : x > v.cx), Pic.dark);
                        if (!v.Back) p.Paint((x, y) => MathF.Abs(x - (v.Front ? 0f : v.cx + 3f)) < 0.6f && y < 0.8f && y > -5f, Pic.deep);
                    };
                    break;
                // The ellipse is cut at y 7, near its lower end, to sit on the helm, and leans 2.5
                // away from the facing in the turned views.
                case "Knight_Plume": Front.Fn((x, y) => y > 7f && Pic.Sq((x - v.cx + (v.Front || v.Back ? 0f : 2.5f)) / 2.2f) + Pic.Sq((y - 11f) / 4.5f) <= 1f); break;
                case "Longevity": Dome(Front, v, 6.8f, 8.4f, 2.6f); Front.Rect(v.cx - 7f, 2.4f, v.cx + 7f, 3.6f); break;
                case "Longevity_Ball": Front.Ellipse(v.cx, 9.6f, 1.6f, 1.6f); break;
                // The weave shades one diagonal in three, since the test depends on x + y alone:
                // sums of 2 and 5 are shaded, 3 and 4 are not.
                case "Farmer": Front.Fn((x, y) => y >= 3f && y <= 8.6f && MathF.Abs(x - v.cx) <= 4.8f); Brim(Front, Behind, v, 11f, 2.8f, 1.3f); Detail = p => p.Paint((x, y) => ((int)MathF.Floor(x + y + 40f)) % 3 == 0, Pic.shade); break;
                case "Farmer_Band": Front.Fn((x, y) => y >= 3.2f && y <= 4.4f && MathF.Abs(x - v.cx) <= 4.9f); break;
                case "Asigaru":
                    // A wide flat cone.
                    Front.Poly((v.cx - 11f, 2.6f), (v.cx + 11f, 2.6f), (v.cx + 1f, 8.6f), (v.cx - 1f, 8.6f));
                    Detail = p => p.Paint((x, y) => y < 3.4f, Pic.shade);
                    break;
                // The hood's own opening is wider than a ninja's, so a mask is laid over its lower
                // part. From the front the opening runs from -4.8 to 3.8 and the mask covers it up
                // to -1.2, leaving the eyes clear.
                case "Ninja_Hood": Hood(Front, Behind, v, 1.4f); if (!v.Back) Front.Fn((x, y) => y < -1.2f && y > -6.5f && (v.Front ? MathF.Abs(x) < 6.5f : x > v.cx - 3f && x < v.cx + 6.6f)); break;
                // Grow is larger than for the plain headband because this band goes over the ninja
                // hood and must stand out beyond it. The loose tail is left out from the front,
                // where the head hides it.
                case "Ninja_Band": Band(Front, v, 3.6f, 5.2f, 1.8f); if (!v.Front) Front.Poly((v.cx - 7f, 4.8f), (v.cx - 10.5f, 3f), (v.cx - 10f, 1.8f), (v.cx - 7f, 3.8f)); break;
                case "Straw_Hat": Dome(Front, v, 8.4f, 9.4f, -0.5f); Detail = p => p.Paint((x, y) => ((int)MathF.Floor(y + 40f)) % 2 == 0, Pic.shade); break;
                case "Bamboo_Barrel":
                    Front.Fn((x, y) => MathF.Abs(x - v.cx) <= 7.4f && y >= -7f && y <= 10f && !(MathF.Abs(x - v.cx) > 6f && y > 8.8f));
                    Detail = p => p.Paint((x, y) => ((int)MathF.Floor(y + 40f)) % 3 == 0, Pic.shade);
                    break;
                case "Headband": Band(Front, v, 3.6f, 5f, 0.6f); break;
                case "Headband_Knot": if (!v.Front) Front.Poly((v.cx - 6.5f, 4.6f), (v.cx - 9.6f, 6f), (v.cx - 9.6f, 2.8f), (v.cx - 6.5f, 3.8f)); else Front.Ellipse(4.8f, 4.3f, 1.4f, 1.4f); break;

                // -- ornaments in the hair --
                case "Flower_Small": case "Flower_Large":
                {
                    float r = L == "Flower_Large" ? 1.9f : 1.3f;
                    // Petals stand 72 degrees apart, the first straight up. The radius r is also
                    // their distance from the middle, so all five touch there, where the separate
                    // middle layer is drawn at the same ornament point.
                    for (int i = 0; i < 5; i++) { float a = i * MathF.PI * 0.4f + MathF.PI / 2f; Front.Ellipse(ox + MathF.Cos(a) * r, oy + MathF.Sin(a) * r, r, r); }
                    break;
                }
                case "Flower_Small_Middle": Front.Ellipse(ox, oy, 0.9f, 0.9f); break;
                case "Flower_Large_Middle": Front.Ellipse(ox, oy, 1.3f, 1.3f); break;
                case "Heart_Small": case "Heart_Large":
                {
                    float s = L == "Heart_Large" ? 1.5f : 1f;
                    Front.Ellipse(ox - 1.1f * s, oy + 0.6f * s, 1.3f * s, 1.3f * s);
                    Front.Ellipse(ox + 1.1f * s, oy + 0.6f * s, 1.3f * s, 1.3f * s);
                    Front.Poly((ox - 2.3f * s, oy + 0.4f * s), (ox + 2.3f * s, oy + 0.4f * s), (ox, oy - 2.4f * s));
                    break;
                }
                case "Autumn_Leaves": Front.Poly((ox - 3f, oy), (ox - 1f, oy + 2.5f), (ox + 2.5f, oy + 2f), (ox + 3f, oy - 0.5f), (ox, oy - 2f)); break;
                case "Autumn_Leaves_Vein": Front.Line(ox - 2.5f, oy, ox + 2.5f, oy + 0.8f, 0.8f); break;
                case "Seashell": Front.Fn((x, y) => y >= oy - 1.4f && Pic.Sq((x - ox) / 2.2f) + Pic.Sq((y - oy + 1.4f) / 3f) <= 1f); Detail = p => { for (int k = -1; k <= 1; k++) p.Stroke(ox, oy - 1.2f, ox + k * 1.6f, oy + 1.4f, Pic.shade); }; break;
                // Two parts joined by the or: arms that follow the edge of the skull from y 4 to
                // 7.6, and a strip across the top, from 6.6, that joins them. The strip narrows as
                // Half_Width falls toward 0.
                case "Hairband": Front.Fn((x, y) => { float w = Half_Width(y); return y > 4f && MathF.Abs(MathF.Abs(x - v.cx) - w + 0.5f) < 0.8f && y < 7.6f || (y > 6.6f && y < 7.6f && MathF.Abs(x - v.cx) < w); }); break;
                case "Bowknot": case "Bowknot_Spots":
                {
                    float bx = v.Back ? 3.6f : v.Front ? -4.2f : v.cx - 2.4f, by = 7f;
                    // The bow is first drawn on a scratch picture of the same size, so the spots
                    // layer can use its outline as a mask. The spots are the cells of a
                    // checkerboard inside it, leaving out those within 1 of the knot's middle.
                    var bow = new Pic(Front.W, Front.H);
                    bow.Poly((bx, by), (bx - 3.2f, by + 1.8f), (bx - 3.2f, by - 1.8f)).Poly((bx, by), (bx + 3.2f, by + 1.8f), (bx + 3.2f, by - 1.8f)).Ellipse(bx, by, 0.9f, 0.9f);
                    if (L == "Bowknot") Front.Merge(bow);
                    else Front.Fn((x, y) => bow.At(x, y) && ((int)MathF.Floor(x + 40f) + (int)MathF.Floor(y + 40f)) % 2 == 0 && MathF.Abs(x - bx) > 1f);
                    break;
                }
                case "Robot_Ears": case "Robot_Ears_Light":
                {
                    // The three-quarter view shows only the ear on the side away from the facing.
                    // The light uses the same positions, so it sits on the tip of the aerial,
                    // which ends at 5.4.
                    float[] xs = v.Side ? new[] { v.cx - 1f } : v.Standard ? new[] { -6.5f } : new[] { -7f, 7f };
                    foreach (float ex in xs)
                    {
                        if (L == "Robot_Ears") { Front.Rect(ex - 1.4f, -1.6f, ex + 1.4f, 2.4f); Front.Rect(ex - 0.4f, 2.4f, ex + 0.4f, 5.4f); }
                        else Front.Ellipse(ex, 5.6f, 0.8f, 0.8f);
                    }
                    break;
                }
                case "Ocarina": Front.Ellipse(ox, oy, 2.2f, 1.4f); Detail = p => p.Dot(ox - 0.5f, oy + 0.4f, Pic.dark).Dot(ox + 0.8f, oy - 0.2f, Pic.dark); break;
                case "Bandage": if (!v.Back) { float bx = v.Front ? 2.6f : v.cx + 2.6f; Front.Rect(bx - 2.2f, 4.6f, bx + 2.2f, 5.8f); Front.Rect(bx - 0.6f, 3.2f, bx + 0.6f, 7.2f); } break;
                case "Leaf_Single": Front.Poly((v.cx, 6.5f), (v.cx + 2.5f, 9f), (v.cx + 4.8f, 9.4f), (v.cx + 3.2f, 7.2f)); break;
                case "Leaf_Single_Stem": Front.Line(v.cx, 5.6f, v.cx + 0.3f, 7.4f, 0.9f); break;
                case "Leaf_Standard":
                    foreach (float a in new[] { -40f, 0f, 40f }) { float r = a * MathF.PI / 180f; Front.Ellipse(v.cx + MathF.Sin(r) * 3f, 8.2f + MathF.Cos(r) * 1.5f, 1.8f, 2.8f); }
                    break;
                case "Leaf_Standard_Stem": Front.Line(v.cx, 5.6f, v.cx, 7f, 1f); break;
                case "Leaf_Crown":
                    // A wreath of leaves about the head.
                    for (int i = 0; i < 7; i++) { float x0 = v.cx - 6f + i * 2f; Front.Ellipse(x0, 5.2f + (i % 2) * 0.6f, 1.3f, 1f); }
                    break;
                case "Leaf_Crown_Stem": Band(Front, v, 4.6f, 5.2f, 0.2f); break;
                case "Leaf_Barbaric":
                    // The feathers' feet stand 1.6 apart on the band while their tips fan out
                    // along an arc: the middle tip is at y 13.5, the outermost about 5.2 to the
                    // side at y 11.9.
                    for (int i = -2; i <= 2; i++) { float a = i * 0.35f; Front.Poly((v.cx + i * 1.6f - 0.8f, 6.5f), (v.cx + i * 1.6f + 0.8f, 6.5f), (v.cx + MathF.Sin(a) * 8f, 6.5f + MathF.Cos(a) * 7f)); }
                    break;
                case "Leaf_Barbaric_Band": Band(Front, v, 4.6f, 6.4f, 1f); break;

                // -- animal hoods --
                default:
                    // Only the part after "Hood_" is passed on, so "Hood_Cat_Detail" reaches
                    // Animal as "Cat_Detail".
                    if (Begins(L, "Hood_")) { Animal(L.Substring(5), v, Front, Behind, mouth, ref Detail); break; }
                    // A hat the listing has no shape for: a plain cap, so it shows as something worn.
                    Dome(Front, v, 7f, 8.4f, 2.6f);
                    break;
            }
        }

        static void Animal(string Name, V v, Pic Front, Pic Behind, bool Mouth, ref Action<Pic> Detail)
        {
            // Each animal has two layers, told apart by this suffix: the hood with its ears, and
            // the markings alone. The seven characters cut off below are the length of "_Detail".
            bool detail = Name.EndsWith("_Detail", StringComparison.Ordinal);
            string a = detail ? Name.Substring(0, Name.Length - 7) : Name;
            float fx = v.Front ? 0f : v.cx + (v.Side ? 5f : 2.6f);
            if (!detail)
            {
                Hood(Front, Behind, v);
                // An animal without a case here, such as the duck or the penguin, gets the bare
                // hood.
                switch (a)
                {
                    case "Rabbit": Ears(Front, v, "tall"); break;
                    case "Cat": case "Dog_Doge": case "Squirrel": Ears(Front, v, "point"); break;
                    case "Mouse": Ears(Front, v, "big_round"); break;
                    case "Bear": case "Panda": case "Monkey": Ears(Front, v, "round"); break;
                    case "Dog_Beagle": Ears(Front, v, "droop"); break;
                    case "Pig": Ears(Front, v, "small"); break;
                    case "Cow": case "Horse": Ears(Front, v, "horn"); break;
                    case "Dinosaur":
                        // Spikes down the back of the hood.
                        for (int i = 0; i < 4; i++)
                        {
                            // The four spikes stand at 70, 100, 130 and 160 degrees, from just
                            // ahead of the crown round to the back. Their feet follow an ellipse
                            // close to the hood's edge, and each points 2.6 outward along its own
                            // angle.
                            float ang = (70f + i * 30f) * MathF.PI / 180f;
                            float bx = v.cx + MathF.Cos(ang) * 7.6f, by = 0.8f + MathF.Sin(ang) * 8f;
                            Front.Poly((bx - 1.2f, by), (bx + 1.2f, by), (bx + MathF.Cos(ang) * 2.6f, by + MathF.Sin(ang) * 2.6f));
                        }
                        break;
                    // A comb with teeth 1.8 apart, its edge moving between 8.25 and 9.6. Adding 20
                    // keeps the left side of the remainder positive, since C# gives a negative
                    // remainder for a negative x, which would break the teeth left of the middle.
                    case "Hen": Front.Fn((x, y) => y > 7f && MathF.Abs(x - v.cx - 0.5f * v.F) < 2.6f && y < 9.6f - MathF.Abs(((x + 20f) % 1.8f) - 0.9f) * 1.5f); break;
                }
                return;
            }
            // The detail layer: the face of the animal over the hood, with its eyes (dark, whatever the tint) above the child's.
            Animal_Face(a, v, Front, Mouth, ref Detail);
            if (!v.Back && a != "Penguin" && a != "Dinosaur")
            {
                float[] eyes = v.Side ? new[] { v.cx + 3.6f } : v.Standard ? new[] { v.cx - 0.6f, v.cx + 3.6f } : new[] { -2.4f, 2.4f };
                // The face's own marks are kept in a local and run before the eyes. The local is
                // needed because a lambda cannot capture a ref parameter, and it holds the earlier
                // callback, which Detail no longer does once it is replaced.
                Action<Pic> own = Detail;
                Detail = p => { own?.Invoke(p); foreach (float ex in eyes) p.Put(ex, 6.5f, Pic.Grey(40)).Put(ex, 7.5f, Pic.Grey(40)); };
            }
        }

        static void Animal_Face(string a, V v, Pic Front, bool Mouth, ref Action<Pic> Detail)
        {
            float fx = v.Front ? 0f : v.cx + (v.Side ? 5f : 2.6f);
            // From behind there is no face: only the panda, cow and squirrel get a patch, and the
            // other detail layers stay empty.
            if (v.Back)
            {
                if (a == "Panda" || a == "Cow") Front.Ellipse(2.5f, 3f, 2f, 1.6f);
                if (a == "Squirrel") Front.Ellipse(-4f, -2f, 2.6f, 4f);
                return;
            }
            switch (a)
            {
                case "Hen": case "Duck":
                {
                    // A beak over the brow, opening when the mouth opens.
                    float bx = v.Front ? 0f : fx + 1.5f, by = 4.8f;
                    if (v.Front) Front.Poly((bx - 1.8f, by + 0.6f), (bx + 1.8f, by + 0.6f), (bx, by - (a == "Duck" ? 1.4f : 2f)));
                    else Front.Poly((bx - 1f, by + 1f), (bx + (a == "Duck" ? 3.6f : 2.6f), by), (bx - 1f, by - 1f));
                    // The lower half of the beak is added only in the turned views; from the front
                    // an open mouth looks the same as a closed one.
                    if (Mouth && !v.Front) Front.Poly((bx - 1f, by - 1.4f), (bx + 2.4f, by - 2.4f), (bx - 1f, by - 2.6f));
                    if (a == "Hen") Front.Ellipse(v.Front ? 0f : fx + 0.8f, 2.6f, 0.7f, 1f);
                    break;
                }
                case "Pig": { float px = v.Front ? 0f : fx + 1.5f; Front.Ellipse(px, 4.9f, 1.8f, 1.2f); Detail = p => p.Put(px - 0.7f, 4.9f, Pic.line).Put(px + 0.7f, 4.9f, Pic.line); break; }
                case "Cow": case "Horse": Front.Ellipse(v.cx - 2.5f, 7.4f, 1.8f, 1.3f); if (a == "Cow") Front.Ellipse(v.cx + 3.2f, 6.8f, 1.2f, 1f); break;
                case "Rabbit": case "Cat": case "Mouse": case "Bear":
                    // The inside of the ears.
                    Front.Fn((x, y) => y > 7.2f && MathF.Abs(MathF.Abs(x - v.cx) - (v.Side ? 1.5f : 3.6f)) < 0.7f && y < (a == "Rabbit" ? 13f : 9f));
                    break;
                case "Dog_Beagle": Front.Ellipse(v.cx - 3f, 6.5f, 1.6f, 1.4f); break;
                case "Dog_Doge": case "Squirrel": case "Monkey": Front.Fn((x, y) => y > 6.8f && y < 8.6f && MathF.Abs(MathF.Abs(x - v.cx) - (v.Side ? 1.5f : 3.8f)) < 0.6f); break;
                case "Penguin": Front.Poly((fx - 1f, 6.2f), (fx + 2.4f, 5.6f), (fx - 1f, 5f)); break;
                case "Panda": Front.Ellipse(v.cx - 3.8f, 8.2f, 1.6f, 1.6f); Front.Ellipse(v.cx + 3.8f, 8.2f, 1.6f, 1.6f); break;
                // Every second column of a thin row is filled, which makes a line of teeth along
                // the upper edge of the hood's opening.
                case "Dinosaur": Front.Fn((x, y) => y > 5.6f && y < 6.4f && (v.Front ? MathF.Abs(x) < 4f : x > v.cx && x < v.cx + 6f) && ((int)MathF.Floor(x + 40f)) % 2 == 0); break;
            }
        }
    }
}
