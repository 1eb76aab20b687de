/*
 * Turns a hair style's short text description into small tintable pictures by asking, point by
 * point, whether hair covers it. Load has to run first to fill the shared styles table; without
 * it, or for a name the table lacks, drawing goes on with a default Style. Paint makes the crown,
 * fringe, locks and hair behind through Mask, while Hanging draws tails, buns and braids itself.
 * Both size a Head for the view, build one shape against it, then pass that shape through Tone and
 * trim it. In these coordinates y grows upward, and the side and three-quarter views face larger
 * x.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Hair drawn from the style listing (assets-src/hair_styles.txt): the crown over the skull, the fringe over the
    /// forehead, the locks beside the face, the hair hanging behind, and the tails, buns and braids that hang from
    /// the back of the head. Every piece has a layer behind the head and one in front of it, and each layer two
    /// pictures the rig tints in the hair's two tones: the darker one is the whole shape with its outline, the
    /// lighter one its lit inside with strands left dark.
    /// </summary>
    public static class HairArt
    {
        public sealed class Style
        {
            /// <summary>
            /// These defaults stand for keys a listing line leaves out. The words are not checked
            /// on loading: an unknown crown draws as the plain shell, an unknown fringe as a
            /// straight one.
            /// </summary>
            public string crown = "round", fringe = "straight", back = "nape";
            /// <summary>
            /// Numbers are not range-checked either. A sides value outside 1 to 4 gives a length
            /// ending at the head's middle, wave sways at any value but 0 and frays the tips only
            /// at 2, and skew acts only at 1.
            /// </summary>
            public int top = 1, depth = 2, sides = 1, wave, spikes = 3, skew;
            /// <summary>
            /// Set from the style's name in Load, not by a key; it selects the smaller skull in
            /// Skull_Of.
            /// </summary>
            public bool small;
        }

        public const string Listing = "assets-src/hair_styles.txt";
        /// <summary>
        /// Null until Load runs; Listed and Of both test for that.
        /// </summary>
        static Dictionary<string, Style> styles;

        /// <summary>
        /// Each line is a name followed by key=value words, such as "Bob_1 top=2 fringe=side". The
        /// table is replaced before reading starts, so an exception part way leaves only the styles
        /// read up to then.
        /// </summary>
        public static void Load(string Repo_Root)
        {
            styles = new Dictionary<string, Style>(StringComparer.Ordinal);
            foreach (var raw in File.ReadAllLines(Path.Combine(Repo_Root, Listing)))
            {
                string l = raw.Trim();
                // A # counts as a comment only at the start of a line; after a style it would be
                // read as a key and throw.
                if (l.Length == 0 || l[0] == '#') continue;
                var w = l.Split(new[] { ' ', '\t' }, StringSplitOptions.RemoveEmptyEntries);
                var s = new Style();
                for (int i = 1; i < w.Length; i++)
                {
                    // Words are split on blanks first, so "top = 2" fails here: the value has to
                    // touch its equals sign.
                    int eq = w[i].IndexOf('=');
                    if (eq < 0) throw new InvalidDataException("hair style " + w[0] + ": no value in " + w[i]);
                    string k = w[i].Substring(0, eq), v = w[i].Substring(eq + 1);
                    int n = 0;
                    // A failed parse leaves n at 0 and is not yet an error, since the three word
                    // keys expect text. The check after the switch rejects it for the others, so
                    // an unknown key is reported before a bad number.
                    bool number = int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out n);
                    switch (k)
                    {
                        case "crown": s.crown = v; break;
                        case "fringe": s.fringe = v; break;
                        case "back": s.back = v; break;
                        case "top": s.top = n; break;
                        case "depth": s.depth = n; break;
                        case "sides": s.sides = n; break;
                        case "wave": s.wave = n; break;
                        case "spikes": s.spikes = n; break;
                        case "skew": s.skew = n; break;
                        default: throw new InvalidDataException("hair style " + w[0] + ": unknown " + k);
                    }
                    if (!number && k != "crown" && k != "fringe" && k != "back") throw new InvalidDataException("hair style " + w[0] + ": " + k + " is not a number");
                }
                s.small = w[0].StartsWith("Male_", StringComparison.Ordinal) || w[0].StartsWith("Female_", StringComparison.Ordinal);
                // A name listed twice keeps its last line, and a style enters the table only once
                // its whole line has parsed.
                styles[w[0]] = s;
            }
        }

        /// <summary>
        /// Tells a listed style from one that Of would silently replace with the defaults.
        /// </summary>
        public static bool Listed(string Name) => styles != null && styles.ContainsKey(Name);

        static Style Of(string Name) => styles != null && styles.TryGetValue(Name, out var s) ? s : new Style();

        static bool Has(string S, string P) => S.Contains(P);

        // ---- the skull the hair sits on ----

        sealed class Head
        {
            /// <summary>
            /// Radii and centre of the skull's ellipse. Top and Hairline are worked out from them
            /// on each read, so they follow when Hanging moves cy. For the larger skull, cy 0.5 and
            /// ry 5.6 put Top at 6.1 and Hairline at 3.02.
            /// </summary>
            public float rx, ry, cy, cx;
            public string view;
            public bool Side => view == "Side";
            public bool Front => view == "Front";
            public bool Back => view == "Back";
            public bool Standard => view == "Standard";
            public float Top => cy + ry;
            public float Hairline => cy + ry * 0.45f;
            /// <summary>
            /// Grow widens both radii, so the same test serves for a band just outside the skull.
            /// </summary>
            public bool Skull(float x, float y, float Grow = 0f) => Pic.Sq((x - cx) / (rx + Grow)) + Pic.Sq((y - cy) / (ry + Grow)) <= 1f;

            /// <summary>The face left bare in front: toward the facing in the three-quarter and side views, the middle from the front.</summary>
            public bool Face(float x, float y, int Sides)
            {
                if (Back || y > Hairline) return false;
                // With side locks the bare face shrinks by 0.8 at each edge it has: from the front
                // its half width goes from 4.5 to 3.7.
                float narrow = Sides >= 1 ? 0.8f : 0f;
                if (Standard) return x > cx - 3.2f + narrow;
                if (Side) return x > cx - 1.4f + narrow;
                return MathF.Abs(x) < 4.5f - narrow;
            }
        }

        /// <summary>
        /// View has to be the bare word, without a pose ending such as "_Up", because Head compares
        /// it whole.
        /// </summary>
        static Head Skull_Of(Style S, string View)
        {
            var h = S.small ? new Head { rx = 5.1f, ry = 4.7f, cy = 0f } : new Head { rx = 6.1f, ry = 5.6f, cy = 0.5f };
            h.view = View;
            // In profile the skull sits half a unit back from the middle, away from the facing.
            h.cx = View == "Side" ? -0.5f : 0f;
            return h;
        }

        /// <summary>A fixed pseudo-random value in [0, 1) for a pixel, so messy and curly edges are the same every run.</summary>
        static float Noise(int X, int Y, int Seed)
        {
            // The products are meant to overflow and negative coordinates to wrap into large
            // unsigned values, which relies on C#'s unchecked arithmetic. Changing a constant
            // reshapes every ragged edge drawn from this.
            uint h = (uint)(X * 73856093) ^ (uint)(Y * 19349663) ^ (uint)(Seed * 83492791);
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            // Only the low 16 bits are kept, so the largest result is 65535/65536, just under 1.
            return (h & 0xffff) / 65536f;
        }

        // ---- the mass of the crown ----

        /// <summary>The whole hair mass above the nape: the shell over the skull with the crown's shape.</summary>
        static bool Mass(Style S, Head H, float x, float y)
        {
            float t = S.top, grow = 1.1f;
            float cx = H.cx, cy = H.cy;
            // Raising the centre by 0.45t and the vertical radius by 0.55t lifts the top by the
            // full t but lowers the bottom by only 0.1t. On the larger skull with top=1 the shell
            // peaks at 0.5 + 5.6 + 1.1 + 1 = 8.2.
            bool shell = Pic.Sq((x - cx) / (H.rx + grow + t * 0.25f)) + Pic.Sq((y - cy - t * 0.45f) / (H.ry + grow + t * 0.55f)) <= 1f;
            // A close-fitting cap that ignores top; the shaved, slick and block crowns build on
            // it.
            bool thin_Shell = Pic.Sq((x - cx) / (H.rx + 0.9f)) + Pic.Sq((y - cy) / (H.ry + 0.9f)) <= 1f;
            float front_X = H.Back ? 0f : H.Front ? 0f : cx + 3f;
            switch (S.crown)
            {
                case "slick": return thin_Shell;
                case "flat":
                    // The shell is cut level at Top + 1 + 0.6t, and the block fills the corners
                    // its curve leaves empty. With top=1 on the larger skull the cut is at 7.7.
                    return (shell && y < H.Top + 1f + t * 0.6f) || (MathF.Abs(x - cx) <= H.rx + 0.2f && y > cy + 1f && y < H.Top + 1f + t * 0.6f);
                case "hightop":
                    return thin_Shell || (MathF.Abs(x - cx) <= H.rx - 0.4f && y > cy && y < H.Top + 1f + t);
                case "gumby":
                {
                    // A tall block whose top slopes up toward the facing.
                    float lean = H.Front || H.Back ? 0.35f : 0.5f;
                    // Height changes with x across the skull. With top=2 in a side view on the
                    // larger skull, the slope runs from about 7.3 at the back of the head to 9.3
                    // at the front.
                    float topY = H.Top + 1f + t * (0.6f + lean * (x - cx) / H.rx);
                    return thin_Shell || (MathF.Abs(x - cx) <= H.rx - 0.4f && y > cy && y < topY);
                }
                case "spiky":
                case "peak":
                {
                    if (Pic.Sq((x - cx) / (H.rx + 1.3f)) + Pic.Sq((y - cy - 0.3f) / (H.ry + 1.5f)) <= 1f) return true;
                    // Zero or negative spikes still give one. Three spikes stand at 145, 90 and 35
                    // degrees; a single one has its own angle because the fan's formula would
                    // divide by n - 1 = 0.
                    int n = S.crown == "peak" ? 1 : Math.Max(1, S.spikes);
                    for (int k = 0; k < n; k++)
                    {
                        // Spikes fan over the top, leaning back (away from the facing) in the side views.
                        float a = n == 1 ? (H.Front || H.Back ? 90f : 80f) : 145f - 110f * k / (n - 1f);
                        // Angles run counterclockwise from the facing, so adding degrees tips a
                        // spike backward.
                        if (!H.Front && !H.Back) a += 8f;
                        float ar = a * MathF.PI / 180f;
                        // The base sits at 0.8 of the skull's radii, well inside the ellipse
                        // tested above, so no gap opens between spike and head.
                        float bx = cx + MathF.Cos(ar) * (H.rx * 0.8f), by = cy + MathF.Sin(ar) * (H.ry * 0.8f);
                        float len = (S.crown == "peak" ? 3.5f : 2.5f) + t, wide = S.crown == "peak" ? 3.2f : 1.9f;
                        float tx = cx + MathF.Cos(ar) * (H.rx + len) - (H.Front || H.Back ? 0f : 1.2f), ty = cy + MathF.Sin(ar) * (H.ry + len);
                        // A step at right angles to the spike. It is taken both ways from the
                        // base, so wide is half the base's width.
                        float px = -MathF.Sin(ar) * wide, py = MathF.Cos(ar) * wide;
                        if (Pic.Inside(new[] { (bx + px, by + py), (bx - px, by - py), (tx, ty) }, x, y)) return true;
                    }
                    return false;
                }
                case "messy":
                {
                    // Outside the shell, tufts are kept by noise in cells two units wide, upper
                    // half only. Here spikes is just the noise seed: changing it rearranges the
                    // tufts and does not count them.
                    if (!shell) return Pic.Sq((x - cx) / (H.rx + 1.6f + t * 0.3f)) + Pic.Sq((y - cy - t * 0.45f) / (H.ry + 1.8f + t * 0.55f)) <= 1f
                        && Noise((int)MathF.Floor(x * 0.5f), (int)MathF.Floor(y * 0.5f), S.spikes) > 0.45f && y > cy;
                    return true;
                }
                case "afro":
                {
                    float ax = H.rx + 3.6f, ay = H.ry + 3.2f;
                    float d = Pic.Sq((x - cx) / ax) + Pic.Sq((y - cy - 1.6f) / ay);
                    // d is a squared distance, so the solid part reaches about 92 percent of the
                    // radius and only the thin rim beyond it is nibbled by noise.
                    if (d <= 0.85f) return true;
                    return d <= 1f && Noise((int)MathF.Floor(x), (int)MathF.Floor(y), 7) > 0.35f;
                }
                case "monk":
                    // A ring about the head at the ears; the crown is bare.
                    return thin_Shell && y < cy + 2.2f && y > cy - 3.2f;
                case "bald":
                    // From the front or back hair stays at both ears; in the other views only
                    // behind the head.
                    return thin_Shell && y < cy + 1f && y > cy - 3.2f && (H.Back || H.Front ? MathF.Abs(x - cx) > 3.5f : x < cx - 2.5f);
                case "undercut":
                    // Nape returns this same height for undercut and quiff, so the two need
                    // changing together.
                    return shell && y > cy + 2.2f;
                case "quiff":
                    return (shell && y > cy + 2.2f) || Pic.Sq((x - front_X) / 3.2f) + Pic.Sq((y - H.Top - 0.5f) / (1.8f + t * 0.5f)) <= 1f;
                case "pompadour":
                {
                    // A big roll over the forehead, pushed forward.
                    float rx = H.Front || H.Back ? 5.5f : 4f, fx = H.Front || H.Back ? 0f : cx + 3.5f;
                    return thin_Shell || Pic.Sq((x - fx) / rx) + Pic.Sq((y - H.Top + 0.5f) / (1.6f + t * 0.55f)) <= 1f;
                }
                case "fan":
                {
                    // A crest of hair from the forehead over the crown, the sides shaved.
                    if (H.Front || H.Back) return MathF.Abs(x - cx) <= 1.6f && y > cy + 2f && y < H.Top + 1f + t;
                    // Distance in skull radii: 1 is the skull's surface, whatever its size. The
                    // crest starts a little inside, at 0.75, so that it meets the head.
                    float r = MathF.Sqrt(Pic.Sq((x - cx) / H.rx) + Pic.Sq((y - cy) / H.ry));
                    float ang = MathF.Atan2(y - cy, x - cx) * 180f / MathF.PI;
                    return y > cy + 1f && ang > 20f && ang < 165f && r <= 1f + (t + 1.2f) / H.ry && r >= 0.75f && Noise((int)(ang / 14f), 0, 3) < 2f;
                }
                case "bowl":
                    return shell && y > H.cy + 1.2f;
                case "bun_top":
                    // The bun's centre is two units above the skull and, in the side and
                    // three-quarter views, one unit back.
                    return thin_Shell || Pic.Sq((x - cx + (H.Front || H.Back ? 0f : 1f)) / 2.6f) + Pic.Sq((y - H.Top - 2f) / 2f) <= 1f;
            }
            return shell;
        }

        /// <summary>Where the crown's hair reaches down the head: the nape at the back, the hairline over the face.</summary>
        static float Nape(Style S, Head H) => S.crown == "undercut" || S.crown == "quiff" ? H.cy + 2.2f : S.crown == "monk" || S.crown == "bald" || S.sides >= 1 ? H.cy - 3.2f : H.cy - 1f;

        /// <summary>The fringe over the forehead, inside the face: its bottom edge by the fringe's kind.</summary>
        static bool Fringe(Style S, Head H, float x, float y)
        {
            if (S.fringe == "none" || H.Back || S.depth <= 0) return false;
            // The slightly grown skull trims the fringe to the head's outline, so the formulas
            // below only have to set its lower edge.
            if (!H.Skull(x, y, 0.9f) || y > H.Hairline + 1.5f) return false;
            float top = H.Hairline + 0.5f, d = S.depth;
            // The face's middle: the part line or the middle of a sweep.
            float mid = H.Front ? 0f : H.Side ? H.cx + 2.5f : H.cx + 1.2f;
            float bottom;
            switch (S.fringe)
            {
                // Adding 20 keeps the value positive across the head; C#'s remainder takes the
                // sign of its left side, and negative x would otherwise break the even and odd
                // teeth.
                case "jagged": bottom = top - d + (((int)MathF.Floor(x + 20f)) % 2 == 0 ? 0f : 1f); break;
                // A zigzag repeating every 2.5 units, its edge rising up to 1.25 * 1.6 = 2 above
                // the full depth.
                case "spiky": bottom = top - d + MathF.Abs(((x + 20f) % 2.5f) - 1.25f) * 1.6f; break;
                // Full depth up to three units behind mid, then rising toward the facing. With
                // depth 2 the edge reaches top about 1.4 units past mid.
                case "side": bottom = top - d + Math.Clamp((x - mid + 3f) * 0.45f, 0f, d); break;
                // Depth grows from nothing at the part to full three units away; the strip within
                // 0.6 of the part is left bare.
                case "parted": bottom = top - d * Math.Clamp(MathF.Abs(x - mid) / 3f, 0f, 1f) - 0.01f; if (MathF.Abs(x - mid) < 0.6f) return false; break;
                // Like parted but steeper, and it goes on to 1.4 times the depth about 3.1 units
                // out, so the ends hang lower than depth says.
                case "curtain": bottom = top - d * Math.Clamp(MathF.Abs(x - mid) / 2.2f, 0.2f, 1.4f); if (MathF.Abs(x - mid) < 0.6f) return false; break;
                case "long": bottom = x > mid - 0.5f ? top - d : top - 1f; break;
                case "veil": bottom = top - d; break;
                default: bottom = top - d; break;
            }
            return y >= bottom && y <= top + 1f;
        }

        // ---- the locks and the hair hanging behind ----

        static float Length(int Sides, Head H) => Sides switch { 1 => H.cy - 2.2f, 2 => H.cy - 5.8f, 3 => H.cy - 8.8f, 4 => -11.6f, _ => H.cy };

        /// <summary>
        /// The lowest y the hair behind reaches, so smaller means longer. Other words, such as nape
        /// or ponytail, follow the side locks up to 2. Both callers then take the lower of this and
        /// the full side length, so sides=4 still falls to -11.6.
        /// </summary>
        static float Back_Length(Style S, Head H) => S.back switch
        {
            "bob" => H.cy - 5.8f,
            "shoulder" => H.cy - 8.8f,
            "long" or "floor" => -11.6f,
            "mullet" => H.cy - 8f,
            _ => Length(Math.Min(S.sides, 2), H),
        };

        /// <summary>An edge that waves or curls at the ends when the style does.</summary>
        static float Wavy(Style S, float Y) => S.wave == 0 ? 0f : (S.wave == 1 ? 0.6f : 0.9f) * MathF.Sin(Y * 1.3f);

        static bool Lock(Style S, Head H, float x, float y, float X0, float X1, float Bottom)
        {
            // Both edges move by the same amount, so a lock sways without changing its width.
            float w = Wavy(S, y);
            if (x < X0 + w || x > X1 + w || y > H.Hairline + 0.5f) return false;
            if (y < Bottom) return false;
            // Curly ends: a ragged tip.
            if (S.wave == 2 && y < Bottom + 1.5f && ((int)MathF.Floor(x * 1.5f + 40f)) % 2 == 0) return false;
            return true;
        }

        /// <summary>
        /// What hangs before the head: side locks in most views, but from the back the whole fall,
        /// as it is then nearest the viewer. Lower_Back draws nothing in that view, so the fall is
        /// not drawn twice.
        /// </summary>
        static bool Lower_Front(Style S, Head H, float x, float y)
        {
            if (S.sides < 2 && !H.Back) return false;
            float len = Length(S.sides, H);
            // Lengths are heights, so -2.5 makes the left lock longer and +2 makes the right one
            // shorter.
            float skewL = S.skew == 1 ? -2.5f : 0f, skewR = S.skew == 1 ? 2f : 0f;
            float cx = H.cx;
            if (H.Back)
            {
                float b = Math.Min(len, Back_Length(S, H));
                // With short sides only these words hang below the crown from behind; tails, buns
                // and braids come from Hanging.
                if (S.sides < 2 && S.back != "bob" && S.back != "shoulder" && S.back != "long" && S.back != "floor" && S.back != "mullet") return false;
                return y < H.cy + 1f && y >= b && MathF.Abs(x - cx) <= H.rx + 0.9f + Wavy(S, y) && !(S.wave == 2 && y < b + 1.5f && ((int)MathF.Floor(x * 1.5f + 40f)) % 2 == 0);
            }
            if (H.Front) return Lock(S, H, x, y, -H.rx - 0.5f, -3.9f, len + skewL) || Lock(S, H, x, y, 3.9f, H.rx + 0.5f, len + skewR);
            if (H.Side) return Lock(S, H, x, y, cx - 3.4f, cx - 0.6f, len);
            // The lock on the facing side is narrower and ends one unit higher than the rear one.
            return Lock(S, H, x, y, cx - 4.8f, cx - 2.6f, len + skewL) || Lock(S, H, x, y, cx + 4.6f, cx + 6.4f, len + 1f + skewR);
        }

        static bool Lower_Back(Style S, Head H, float x, float y)
        {
            if (H.Back) return false;
            // 99 lies above any length here, so short sides leave the choice to Back_Length.
            float b = Math.Min(Back_Length(S, H), S.sides >= 2 ? Length(S.sides, H) : 99f);
            // Hair ending this close to the head's middle would not show below the crown, as with
            // sides=0 and back=nape.
            if (b > H.cy - 1f) return false;
            if (y > H.Hairline || y < b) return false;
            float w = Wavy(S, y);
            if (S.wave == 2 && y < b + 1.5f && ((int)MathF.Floor(x * 1.5f + 40f)) % 2 == 0) return false;
            if (H.Front) return MathF.Abs(x) <= H.rx + 1.2f + w;
            // Only the rear edge waves; the front one stays fixed behind the face.
            if (H.Side) return x >= H.cx - H.rx - 1.2f + w && x <= H.cx + 1.5f;
            return x >= H.cx - H.rx - 1.2f + w && x <= H.cx + H.rx - 0.5f;
        }

        // ---- pictures ----

        /// <summary>A piece's shape for a view: which pixels hold hair.</summary>
        static Pic Mask(Style S, string Piece, string Layer, string View, int W, int Hh)
        {
            // "Side_Up" gives the view "Side"; the ending is used only for the shift at the end.
            string view = View.Split('_')[0];
            var H = Skull_Of(S, view);
            var p = new Pic(W, Hh);
            float nape = Nape(S, H);
            if (Piece == "Upper")
            {
                // The layer behind reaches half a unit lower than the front one and loses only
                // face points that lie on the skull, so hair standing out beyond the skull on the
                // facing side remains.
                if (Layer == "Back") p.Fn((x, y) => Mass(S, H, x, y) && y > nape - 0.5f && !(H.Back ? false : H.Face(x, y, S.sides) && H.Skull(x, y)));
                else p.Fn((x, y) => (Mass(S, H, x, y) && y > nape && (H.Back || !H.Face(x, y, S.sides))) || Fringe(S, H, x, y));
            }
            else
            {
                if (Layer == "Front") p.Fn((x, y) => Lower_Front(S, H, x, y));
                else p.Fn((x, y) => Lower_Back(S, H, x, y));
            }
            p.Clean();
            // The shape is worked out at rest and then moved whole, so noisy edges stay the same
            // from pose to pose.
            int dx = 0, dy = 0;
            if (View.EndsWith("_Up", StringComparison.Ordinal)) dy = 1;
            if (View.EndsWith("_Down", StringComparison.Ordinal)) dy = -1;
            if (View.EndsWith("_Slide", StringComparison.Ordinal)) dx = 1;
            return dx != 0 || dy != 0 ? DressingArt.Shift(p, dx, dy) : p;
        }

        /// <summary>The darker tone is the whole shape with its outline; the lighter one its lit inside, strands left out.</summary>
        static Pic Tone(Pic Mask, bool Light, int Seed)
        {
            // Shading a copy leaves Mask as the plain shape that the neighbour tests below read.
            var whole = Mask.Copy().Shade();
            if (!Light) return whole;
            var p = new Pic(Mask.W, Mask.H);
            for (int j = 0; j < Mask.H; j++)
                for (int i = 0; i < Mask.W; i++)
                {
                    if (!Mask.In(i, j)) continue;
                    bool edge = !Mask.In(i - 1, j) || !Mask.In(i + 1, j) || !Mask.In(i, j - 1) || !Mask.In(i, j + 1);
                    // Adds the diagonal neighbour to the edge test, which thickens the dark rim on
                    // one side only and makes the light seem to come from the opposite one.
                    bool low = !Mask.In(i, j + 1) || !Mask.In(i + 1, j + 1);
                    // Strands: a dark line every few pixels, slanting down and back.
                    bool strand = ((i + j / 2 + Seed) % 4) == 0 && Mask.In(i, j - 2);
                    // Skipped pixels stay empty and let the darker picture show through. A strand
                    // moves one column every two rows: with Seed 8, columns 0, 4, 8 in rows 0 and
                    // 1, then 3, 7, 11 in rows 2 and 3.
                    if (edge || low || strand) continue;
                    p.Put(p.X(i), p.Y(j), Mask.In(i - 2, j) && Mask.In(i, j - 2) ? Pic.fill : Pic.light);
                }
            return p;
        }

        /// <summary>A hair picture by its style and rest of name: piece, layer, tone, view ("Upper_Front_Back_Standard").</summary>
        public static Pic Paint(string Style_, string Rest, int W, int H)
        {
            // "Upper_Front_Back_Side_Up" gives piece Upper, layer Front, tone Back and view
            // "Side_Up". The second Front or Back is the tone, where Front means the lighter one;
            // fewer than three words throws.
            var w = Rest.Split('_');
            string piece = w[0], layer = w[1], tone = w[2], view = string.Join("_", w, 3, w.Length - 3);
            var s = Of(Style_);
            var m = Mask(s, piece, layer, view, W, H);
            // The name's length sets where the strands fall, so the upper and lower pieces of a
            // style share one pattern.
            return AtlasPack.Trim(Tone(m, tone == "Front", Style_.Length));
        }

        /// <summary>The hair hanging from the back of the head (tails, buns, braids, long hair), its picture six pixels below the head's middle.</summary>
        public static Pic Hanging(string Style_, string Rest, int W, int Hh)
        {
            // Rest has no piece or layer here: "Front_Side_Up" is the lighter tone of the side
            // view.
            var w = Rest.Split('_');
            string tone = w[0], view = string.Join("_", w, 1, w.Length - 1);
            var s = Of(Style_);
            string v = view.Split('_')[0];
            var H = Skull_Of(s, v);
            // In this picture the head's middle is six pixels up.
            H.cy += 6f;
            var p = new Pic(W, Hh);
            // The three-quarter view has no flag; it is what remains in the else branches below.
            bool front = v == "Front", back = v == "Back", side = v == "Side";
            float cx = H.cx, headY = H.cy;
            void Tail(float X0, float Y0, float X1, float Y1, float Wide, bool Braid)
            {
                p.Ellipse(X0, Y0, Wide * 0.7f, Wide * 0.7f);
                if (!Braid) { p.Line(X0, Y0, X1, Y1, Wide); return; }
                // A braid: a string of plaits.
                float len = MathF.Sqrt(Pic.Sq(X1 - X0) + Pic.Sq(Y1 - Y0));
                // Plaits sit two units apart and reach 1.2 up and down, so on a steep tail they
                // overlap into one string. A 12-unit braid gets seven. The two ends must differ,
                // since k divides by the length.
                for (float t = 0f; t <= len; t += 2f)
                {
                    float k = t / len;
                    p.Ellipse(X0 + (X1 - X0) * k, Y0 + (Y1 - Y0) * k, Wide * 0.6f, 1.2f);
                }
                p.Ellipse(X1, Y1 - 0.8f, Wide * 0.35f, 1f);
            }
            // Backs without a case, such as nape, bob, shoulder and long, leave this picture
            // empty; their hair comes from the Lower piece.
            switch (s.back)
            {
                case "ponytail":
                    if (back) Tail(0f, headY + 1.5f, 0.5f, headY - 12f, 3.2f, false);
                    else if (!front) Tail(cx - H.rx - 0.5f, headY + 1f, cx - H.rx - 2.5f, headY - 11f, 3f, false);
                    else { p.Ellipse(-H.rx - 0.5f, headY - 3f, 1.3f, 3f); }
                    break;
                case "low_tail":
                    if (back) Tail(0f, headY - 2.5f, 0f, headY - 9f, 2.6f, false);
                    else if (!front) Tail(cx - H.rx + 0.5f, headY - 2.5f, cx - H.rx - 0.5f, headY - 9f, 2.4f, false);
                    break;
                case "twintails":
                case "pigtails":
                case "braids":
                {
                    bool high = s.back == "twintails";
                    // Twintails start above the head's middle and are long and thick; pigtails and
                    // braids share the low, short, thin setting and differ only in the plaits.
                    float y0 = high ? headY + 3f : headY - 2.5f, y1 = high ? headY - 13f : headY - 9.5f, wd = high ? 3.2f : 2.4f;
                    if (front || back) { Tail(-H.rx - 1f, y0, -H.rx - 2f, y1, wd, s.back == "braids"); Tail(H.rx + 1f, y0, H.rx + 2f, y1, wd, s.back == "braids"); }
                    else if (side) Tail(cx - H.rx + 1f, y0, cx - H.rx - 0.5f, y1, wd, s.back == "braids");
                    else { Tail(cx - H.rx - 0.5f, y0, cx - H.rx - 1.8f, y1, wd, s.back == "braids"); Tail(cx + H.rx + 0.2f, y0 - 1f, cx + H.rx + 0.8f, y1 + 1f, wd - 0.6f, s.back == "braids"); }
                    break;
                }
                case "braid":
                    if (back) Tail(0f, headY - 2f, 0f, headY - 14f, 2.4f, true);
                    else if (!front) Tail(cx - H.rx + 0.5f, headY - 2f, cx - H.rx - 0.5f, headY - 13f, 2.2f, true);
                    break;
                case "bun":
                    if (back) p.Ellipse(0f, headY - 0.5f, 3f, 2.6f);
                    else if (!front) p.Ellipse(cx - H.rx - 0.5f, headY + 0.5f, 2.4f, 2.4f);
                    break;
                case "buns":
                    if (front || back) { p.Ellipse(-H.rx + 0.5f, headY + H.ry - 0.5f, 2.3f, 2.1f); p.Ellipse(H.rx - 0.5f, headY + H.ry - 0.5f, 2.3f, 2.1f); }
                    else { p.Ellipse(cx - 2.5f, headY + H.ry + 0.8f, 2.3f, 2.1f); if (!side) p.Ellipse(cx + 3.5f, headY + H.ry + 0.4f, 2f, 1.9f); }
                    // A long fall under the buns.
                    if (!front) p.Rect(cx - H.rx - 1f, headY - 12f, back ? H.rx + 1f : cx - 1.5f, headY - 4f);
                    break;
                // Carries on the fall that Lower draws down to -11.6: it starts three or four
                // units under the head's middle, overlapping that hair, and runs far below it.
                case "floor":
                    if (back) p.Fn((x, y) => MathF.Abs(x) <= H.rx + 1f && y < headY - 3f && y > headY - 18f);
                    else if (side) p.Fn((x, y) => x >= cx - H.rx - 1.2f && x <= cx - 1f && y < headY - 3f && y > headY - 18f);
                    else if (front) p.Fn((x, y) => MathF.Abs(x) >= H.rx - 0.5f && MathF.Abs(x) <= H.rx + 1.5f && y < headY - 4f && y > headY - 16f);
                    else p.Fn((x, y) => x >= cx - H.rx - 1.2f && x <= cx + 2f && y < headY - 3f && y > headY - 18f);
                    break;
                case "mullet":
                    // The last 1.5 units lose every other column, which gives the mullet its
                    // ragged ends.
                    if (!front) p.Fn((x, y) => (back ? MathF.Abs(x) <= H.rx - 0.5f : x >= cx - H.rx - 0.8f && x <= cx - 2.5f) && y < headY - 1f && y > headY - 10f
                        && !(y < headY - 8.5f && ((int)MathF.Floor(x + 40f)) % 2 == 0));
                    break;
            }
            p.Clean();
            if (view.EndsWith("_Up", StringComparison.Ordinal)) p = DressingArt.Shift(p, 0, 1);
            if (view.EndsWith("_Slide", StringComparison.Ordinal)) p = DressingArt.Shift(p, 1, 0);
            // The extra 1 moves the strands one column from those Paint draws with the same name.
            return AtlasPack.Trim(Tone(p, tone == "Front", Style_.Length + 1));
        }
    }
}
