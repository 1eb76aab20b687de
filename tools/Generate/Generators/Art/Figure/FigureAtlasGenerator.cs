/*
 * Paints the figure's body parts in greys and gathers them, with the dressing and state item
 * pictures, into one packed sheet and its text index. Generate takes names and sizes from
 * FigureParts.All, and Paint reads the part out of each name and hands a fresh Canvas to that
 * part's painter. Order matters inside a painter: first build the mask with boxes, flares, adds
 * and cuts, then call Shade to colour it, then lay details on top with Dot, Row and Column. To_Pic
 * turns the finished canvas into a Pic for AtlasPack.Pack.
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
    /// The body-part pictures of the child figure, in whites and greys for the rig to tint: each part is a
    /// rounded silhouette with a one-pixel darker outline, lit from the top left, and the garment kinds differ by
    /// their outline and a few detail pixels (collars, belts, buttons, bows, spots, ribs).
    /// </summary>
    public sealed class FigureAtlasGenerator : IGenerator
    {
        /// <summary>
        /// A path under the repo root without extension: Generate appends .png and .txt to it, and
        /// its last segment, "Player", selects the dressing entries that belong in this sheet.
        /// </summary>
        public const string Output = "assets/Atlas/Player";
        public string Name => "figure_atlas";
        const int Sheet_Width = 256, Gap = 1;

        /// <summary>
        /// Shade picks among light, fill, shade and line by a pixel's distance to the rim; detail
        /// comes in through the painters' later dots.
        /// </summary>
        static readonly Color light = Color.FromBytes(255, 255, 255), fill = Color.FromBytes(238, 238, 238),
            shade = Color.FromBytes(206, 206, 206), line = Color.FromBytes(150, 150, 150), detail = Color.FromBytes(180, 180, 180);

        /// <summary>A small picture: which pixels are inside, then the details painted over the shaded body.</summary>
        public sealed class Canvas
        {
            public readonly int W, H;
            /// <summary>
            /// The silhouette is kept apart from the colours so that several boxes and cuts can
            /// merge before Shade looks for their common rim.
            /// </summary>
            readonly bool[,] inside;
            /// <summary>
            /// Shade rewrites the whole array, so a dot laid before it is lost.
            /// </summary>
            readonly Color[,] px;

            public Canvas(int W_, int H_)
            {
                W = W_;
                H = H_;
                inside = new bool[W, H];
                px = new Color[W, H];
            }

            /// <summary>
            /// Coordinates off the canvas count as outside. A shape touching the border therefore
            /// gets its outline there, and Shade can look two pixels away without a bounds check.
            /// </summary>
            public bool In(int X, int Y) => X >= 0 && Y >= 0 && X < W && Y < H && inside[X, Y];
            public void Add(int X, int Y) { if (X >= 0 && Y >= 0 && X < W && Y < H) inside[X, Y] = true; }
            /// <summary>
            /// Cut before calling Shade: it changes the mask alone, so a pixel cut afterwards would
            /// keep its colour and still be copied by To_Pic.
            /// </summary>
            public void Cut(int X, int Y) { if (X >= 0 && Y >= 0 && X < W && Y < H) inside[X, Y] = false; }
            public Color Get(int X, int Y) => px[X, Y];
            /// <summary>
            /// Paints inside the mask alone, so details cannot enlarge a silhouette and callers may
            /// pass rows that run over rounded corners.
            /// </summary>
            public void Dot(int X, int Y, Color C) { if (In(X, Y)) px[X, Y] = C; }

            /// <summary>A rectangle with its corners rounded off, row 0 at the top.</summary>
            public void Round_Box(int X, int Y, int Width, int Height, int Corner = 1)
            {
                for (int j = 0; j < Height; j++)
                    for (int i = 0; i < Width; i++)
                    {
                        // The distance into the corner zone, from 1 at its inner end to Corner at
                        // the rim, and 0 between the zones. With Width 8 and Corner 2, columns 0
                        // and 1 give 2 and 1, and columns 6 and 7 give 1 and 2.
                        int cx = i < Corner ? Corner - i : i >= Width - Corner ? i - (Width - Corner - 1) : 0;
                        int cy = j < Corner ? Corner - j : j >= Height - Corner ? j - (Height - Corner - 1) : 0;
                        // Corner 1 drops one pixel per corner (1 + 1 > 1). Corner 2 drops three,
                        // since the inner one gives 1 + 1 = 2 and stays. Corner 0 leaves a plain
                        // rectangle. Skipping does not clear, so overlapping boxes simply add up.
                        if (cx > 0 && cy > 0 && cx + cy > Corner) continue;
                        Add(X + i, Y + j);
                    }
            }

            /// <summary>A shape widening from the top width to the bottom width, as skirts and capes fall.</summary>
            public void Flare(int Top, int Bottom, int Y0, int Height)
            {
                for (int j = 0; j < Height; j++)
                {
                    // A straight blend from Top to Bottom, which also tapers when Bottom is
                    // smaller. A single row takes the bottom width and avoids dividing by zero.
                    float w = Top + (Bottom - Top) * (Height <= 1 ? 1f : j / (float)(Height - 1));
                    // Math.Round sends halves to the even number, so odd widths sit unevenly
                    // around the middle. Flare(3, 4, 0, 5) on a canvas 4 wide has half 2 in each
                    // row: it starts at column 0 and grows on the right, from columns 0-2 to 0-3.
                    int half = (int)Math.Round(w * 0.5f);
                    int c = W / 2;
                    for (int i = c - half; i < c - half + (int)Math.Round(w); i++) Add(i, Y0 + j);
                }
            }

            /// <summary>Outline where a pixel meets the outside, then the light: top and left rows lit, bottom and right shaded.</summary>
            public void Shade()
            {
                for (int y = 0; y < H; y++)
                    for (int x = 0; x < W; x++)
                    {
                        if (!inside[x, y]) { px[x, y] = Color.clear; continue; }
                        // The four direct neighbours decide the rim; a pixel that touches the
                        // outside only diagonally is not outlined.
                        bool edge = !In(x - 1, y) || !In(x + 1, y) || !In(x, y - 1) || !In(x, y + 1);
                        // A sliver one pixel thin keeps its fill, so thin pieces stay light enough to tint.
                        bool thin = (!In(x - 1, y) && !In(x + 1, y)) || (!In(x, y - 1) && !In(x, y + 1));
                        // A piece two pixels thick has a rim on both sides and is not thin, so it
                        // comes out wholly in the line grey.
                        if (edge && !thin) { px[x, y] = line; continue; }
                        // The rim is already gone here, so two steps away finds the layer just
                        // inside the outline. In a 6 by 6 square, (1, 1) is light, (4, 4) is
                        // shade, and (4, 1) is both lit and dark and falls back to fill.
                        bool lit = !In(x - 2, y) || !In(x, y - 2);
                        bool dark = !In(x + 2, y) || !In(x, y + 2);
                        // A thin pixel turns to shade when nothing lies two steps right or two
                        // steps below it, as along the whole one-pixel drum stick.
                        px[x, y] = thin ? (dark ? shade : fill) : lit && !dark ? light : dark && !lit ? shade : fill;
                    }
            }

            /// <summary>
            /// Both ends are included, and an X1 below X0 paints nothing.
            /// </summary>
            public void Row(int Y, int X0, int X1, Color C) { for (int x = X0; x <= X1; x++) Dot(x, Y, C); }
            public void Column(int X, int Y0, int Y1, Color C) { for (int y = Y0; y <= Y1; y++) Dot(X, y, C); }
        }

        /// <summary>The state items' atlas, whose pictures the figure's slots also draw (the sleep bubble, the tissue, the whistle).</summary>
        public const string Items = "assets/Atlas/Player_Item";
        const int Sheet = 1024;

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            // One list for the three sources; their order here decides which picture keeps a name
            // that an item also uses.
            var pictures = new List<(string Name, Pic P)>();
            foreach (var (name, w, h) in FigureParts.All()) pictures.Add((name, To_Pic(Paint(name, w, h))));
            // The dressing's pictures the figure atlas holds: heads, face features, the hair hanging behind, held items, lights.
            HairArt.Load(repoRoot);
            foreach (var e in DressingNames.All(repoRoot))
                if (e.atlas == Output.Substring(Output.LastIndexOf('/') + 1)) pictures.Add((e.name, DressingArt.Paint(e)));
            // Collected after the first two sources, so a body part or dressing picture wins over
            // an item picture of the same name. A name repeated within the item index is taken
            // once, at its first appearance.
            var names = new HashSet<string>(pictures.ConvertAll(p => p.Name), StringComparer.Ordinal);
            foreach (var (name, pic) in Item_Pictures(repoRoot)) if (names.Add(name)) pictures.Add((name, pic));
            AtlasPack.Pack("Player", Sheet, pictures, Name, out byte[] png, out string index);
            // Both contents come from the same Pack call, so the index matches the sheet; write
            // them together.
            return new[] { new GeneratedFile(Output + ".png", png), new GeneratedFile(Output + ".txt", index) };
        }

        static Pic To_Pic(Canvas C)
        {
            var p = new Pic(C.W, C.H);
            // Pixels of zero alpha are skipped, which drops what Shade cleared outside the mask.
            // Canvas columns and rows go through the Pic's own X and Y before Put.
            for (int j = 0; j < C.H; j++) for (int i = 0; i < C.W; i++) if (C.Get(i, j).a > 0f) p.Put(p.X(i), p.Y(j), C.Get(i, j));
            return p;
        }

        /// <summary>The state items' pictures copied from their atlas, but for the stand-in head it once held.</summary>
        static IEnumerable<(string, Pic)> Item_Pictures(string Root)
        {
            string png = System.IO.Path.Combine(Root, Items + ".png"), txt = System.IO.Path.Combine(Root, Items + ".txt");
            // With either file missing there are no item pictures and the generator carries on
            // with the other two sources.
            if (!System.IO.File.Exists(png) || !System.IO.File.Exists(txt)) yield break;
            var tex = Texture.Decode("Player_Item", System.IO.File.ReadAllBytes(png));
            foreach (var line in System.IO.File.ReadAllLines(txt))
            {
                if (line.Length == 0 || line[0] == '#') continue;
                var w = line.Split(' ');
                // A row needs a name and four numbers: x, y, width and height. Shorter rows are
                // passed over, further fields are ignored, and a field that is not a whole number
                // makes int.Parse throw.
                if (w.Length < 5 || w[0].StartsWith("Player_Figure_Head", StringComparison.Ordinal)) continue;
                int x = int.Parse(w[1], CultureInfo.InvariantCulture), y = int.Parse(w[2], CultureInfo.InvariantCulture);
                int cw = int.Parse(w[3], CultureInfo.InvariantCulture), ch = int.Parse(w[4], CultureInfo.InvariantCulture);
                var p = new Pic(cw, ch);
                for (int j = 0; j < ch; j++)
                    for (int i = 0; i < cw; i++)
                    {
                        // The index counts rows from the top while the texture is read from the
                        // other end, hence the flip: in a texture 64 high, y 10 and j 2 read row
                        // 64 - 1 - 12 = 51.
                        var c = tex.GetPixel(x + i, tex.Height - 1 - (y + j));
                        if (c.a > 0f) p.Put(p.X(i), p.Y(j), c);
                    }
                yield return (w[0], p);
            }
        }

        /// <summary>The picture of one part, painted from its name.</summary>
        public static Canvas Paint(string Name, int W, int H)
        {
            // The painters use fixed offsets suited to the sizes in FigureParts, so W and H should
            // be the pair listed with the name.
            var c = new Canvas(W, H);
            string[] w = Name.Split('_');
            string part = w[1];
            // For "Player_Body_Upper_Coat_Side" the part is "Body" and rest is "Upper_Coat_Side";
            // the Body case then strips the layer and passes on "Coat_Side".
            string rest = Name.Substring(("Player_" + part + "_").Length);
            switch (part)
            {
                case "Neck": c.Round_Box(0, 0, W, H, 1); c.Shade(); break;
                case "Body": Body(c, w[2], rest.Substring(w[2].Length + 1)); break;
                case "Arm": Arm(c, rest); break;
                case "Hand": Hand(c, rest); break;
                case "Leg": Leg(c, rest); break;
                case "Foot": Foot(c, rest); break;
                // Any other part word ends here, so a new part needs its own case or it is drawn
                // as a stick.
                default: Plus(c, rest); break;
            }
            return c;
        }

        static bool Ends(string S, string E) => S.EndsWith(E, StringComparison.Ordinal);
        static bool Begins(string S, string B) => S.StartsWith(B, StringComparison.Ordinal);

        static void Body(Canvas C, string Layer, string Rest)
        {
            int W = C.W, H = C.H;
            // Takes the kind from before the view word: "Gown_Short_Front_Sit" gives "Gown_Short".
            // A view word must be present, for without one View answers "Back", IndexOf gives -1
            // and Substring throws.
            string kind = Rest.Substring(0, Rest.IndexOf("_" + View(Rest), StringComparison.Ordinal));
            bool side = View(Rest) == "Side";
            bool back = View(Rest) == "Back";
            if (Layer == "Upper")
            {
                // Small pieces and accessories are finished and return here; garments covering the
                // chest fall through to the shared box below.
                switch (kind)
                {
                    case "Collar": C.Round_Box(1, 0, W - 2, 2, 0); C.Add(0, 0); C.Add(W - 1, 0); C.Shade(); return;
                    case "Tie_Upper": C.Round_Box(W / 2 - 1, 0, 2, H, 0); C.Shade(); C.Dot(W / 2 - 1, 0, line); return;
                    case "Bowtie_Lower": C.Round_Box(W / 2 - 2, 0, 4, 2, 0); C.Shade(); C.Dot(W / 2 - 1, 0, line); C.Dot(W / 2, 1, line); return;
                    // The hanging end is joined to the band before Shade, so no outline runs
                    // between them. It hangs at the middle, or at the right edge in a side view.
                    case "Scarf": C.Round_Box(0, 0, W, 2, 1); C.Round_Box(side ? W - 2 : W / 2, 1, 2, H - 2, 0); C.Shade(); return;
                    case "Neckerchief": C.Flare(W, 1, 0, Math.Min(H, 4)); C.Shade(); return;
                    case "Cape": C.Round_Box(0, 0, W, H, 2); C.Shade(); C.Row(1, 2, W - 3, detail); return;
                    case "Oxygen_Tank": C.Column(side ? 1 : 1, 0, H - 1, detail); C.Add(1, 0); for (int y = 0; y < H; y++) { C.Add(1, y); C.Add(W - 2, y); } C.Shade(); return;
                    case "Bikini": C.Round_Box(0, H - 3, W, 2, 1); C.Shade(); return;
                    case "Clavicle": case "Clavicle_Dark": C.Flare(W, W - 2, 0, 2); C.Shade(); if (kind == "Clavicle_Dark") C.Row(1, 1, W - 2, shade); return;
                }
                C.Round_Box(0, 0, W, H, 2);
                // Must precede Shade so the neck shares the body's outline. On the 6-wide side
                // view it fills (1, 0) and (4, 0), which the rounding had cut; on the 8-wide views
                // the box already covers it.
                if (kind == "Poloneck") C.Round_Box(W / 2 - 2, 0, 4, 2, 0);
                C.Shade();
                switch (kind)
                {
                    case "Full": C.Row(1, W / 2 - 1, W / 2, shade); break;
                    case "Waistcoat": if (!back) { C.Column(W / 2, 1, H - 1, line); C.Dot(W / 2 - 1, 1, shade); C.Dot(W / 2 + 1, 1, shade); } break;
                    case "Coat": if (!back) { C.Column(W / 2, 1, H - 1, detail); C.Dot(W / 2 + 1, 2, line); C.Dot(W / 2 + 1, 4, line); } break;
                    case "Poloneck": C.Row(1, W / 2 - 1, W / 2, detail); break;
                    // A slanting closing edge, stepped by integer division: with W 8 and H 6 the
                    // rows 1 to 4 get columns 2, 3, 4 and 6. Math.Max guards the division on very
                    // low canvases.
                    case "Robe": if (!back) for (int k = 1; k < H - 1; k++) C.Dot(1 + k * (W - 3) / Math.Max(1, H - 2), k, line); break;
                    case "Hide_Standard": C.Dot(1, 2, shade); C.Dot(W - 2, 3, shade); break;
                    // The start column shifts with the row so the spots are staggered: at W 8 and
                    // H 6, row 1 has columns 2 and 5, and row 3 has 1 and 4.
                    case "Hide_Spotted": for (int y = 1; y < H - 1; y += 2) for (int x = 1 + (y % 3); x < W - 1; x += 3) C.Dot(x, y, detail); break;
                    case "Skeleton": for (int y = 1; y < H - 1; y += 2) C.Row(y, 1, W - 2, line); C.Column(W / 2, 1, H - 2, line); break;
                }
                return;
            }
            if (Layer == "Middle")
            {
                switch (kind)
                {
                    case "Tie_Lower": C.Flare(2, 3, 0, H); C.Shade(); return;
                    case "Belt_Standard": case "Belt_Buckle": C.Round_Box(0, H - 2, W, 2, 0); C.Shade(); if (kind == "Belt_Buckle" && !back) { C.Dot(W / 2, H - 2, line); C.Dot(W / 2 - 1, H - 2, line); } return;
                    case "Belt_Thin": C.Round_Box(0, H - 1, W, 1, 0); C.Shade(); return;
                    case "Belt_Rope_Side": C.Round_Box(0, H - 2, W, 1, 0); C.Add(side ? 1 : W - 2, H - 1); C.Shade(); return;
                    case "Kimono_Belt": C.Round_Box(0, 0, W, H, 0); C.Shade(); C.Row(1, 1, W - 2, detail); return;
                    case "Kimono_Bowknot": C.Round_Box(0, 1, W, H - 2, 0); C.Round_Box(side ? 0 : W / 2 - 2, 0, 4, H, 1); C.Shade(); return;
                }
                C.Round_Box(0, 0, W, H, 1);
                C.Shade();
                // The same column as the buttons on the chest piece, so the row of buttons runs on
                // down the belly.
                if (kind == "Coat" && !back) C.Dot(W / 2 + 1, 1, line);
                if (kind == "Skeleton") { C.Row(1, 1, W - 2, line); C.Column(W / 2, 0, H - 1, line); }
                if (kind == "Hide_Spotted") { C.Dot(1, 1, detail); C.Dot(W - 2, 2, detail); }
                return;
            }
            if (Layer == "Lower")
            {
                string posture = Ends(Rest, "_Sit") ? "Sit" : "Stand";
                int len = FigureParts.Lower_Length(kind);
                // A seated side view is a plain box for all kinds, so the cuts and trims below do
                // not apply to it.
                if (posture == "Sit" && side) { C.Round_Box(0, 0, W, H, 1); C.Shade(); C.Column(2, 1, H - 2, detail); return; }
                // Lengths of 4 stay straight, as do Coat and the hides although they are longer.
                bool flared = len > 4 && kind != "Coat" && !Begins(kind, "Hide");
                // The top narrows as the garment lengthens: a front Skirt (W 9, length 5) starts
                // at 6. A side Dress_Long (W 10, length 10) would start at 2 and is held at 3.
                if (flared) C.Flare(Math.Max(3, W - (len - 2)), W, 0, H);
                else C.Round_Box(0, 0, W, H, 1);
                // The gap between the legs is two pixels high from front and back and one from the
                // side. This and the next cuts come before Shade so their edges are outlined.
                if (kind == "Standard" && posture == "Stand") { C.Cut(W / 2, H - 1); if (!side) C.Cut(W / 2, H - 2); }
                if (kind == "Leaf") for (int x = 0; x < W; x += 2) C.Cut(x, H - 1);
                if (kind == "Coat") C.Cut(W / 2, H - 1);
                C.Shade();
                if (kind == "Gown_Short" || kind == "Gown_Middle") C.Row(H - 2, 1, W - 2, detail);
                if (kind == "Dress_Middle" || kind == "Dress_Long") C.Row(1, 1, W - 2, detail);
                if (kind == "Skeleton") C.Column(W / 2, 0, H - 1, line);
                if (kind == "Hide_Spotted") { C.Dot(1, 1, detail); C.Dot(W - 2, H - 2, detail); }
                return;
            }
            // The back piece.
            switch (kind)
            {
                case "Cape": C.Flare(W - 3, W, 0, H); C.Shade(); C.Row(0, 1, W - 2, line); break;
                case "Neckerchief": C.Flare(W, 1, 0, H); C.Shade(); break;
                case "Oxygen_Tank": C.Round_Box(0, 0, W, H, 2); C.Shade(); C.Row(1, 1, W - 2, detail); break;
                default: C.Round_Box(0, 1, W, H - 2, 1); C.Round_Box(W / 2 - 1, 0, 2, H, 0); C.Shade(); C.Dot(W / 2, H / 2, line); break;
            }
        }

        /// <summary>
        /// "_Side" is tested first and "Back" is the answer when neither other word is found.
        /// </summary>
        static string View(string Rest) => Rest.Contains("_Side") ? "Side" : Rest.Contains("_Front") ? "Front" : "Back";

        static void Arm(Canvas C, string Piece)
        {
            int W = C.W, H = C.H;
            switch (Piece)
            {
                case "Sleeve": C.Round_Box(0, 0, W, H, 1); C.Shade(); C.Row(H - 1, 1, W - 2, line); break;
                case "Upper_Cloth": C.Round_Box(0, 0, W, H, 1); C.Shade(); break;
                default: C.Round_Box(0, 0, W, H, 1); C.Shade(); break;
            }
        }

        static void Hand(Canvas C, string Rest)
        {
            int W = C.W, H = C.H;
            // The shape is the last word: "Cover_Front_Fist" gives "Fist".
            string shape = Rest.Substring(Rest.LastIndexOf('_') + 1);
            bool front = Rest.Contains("_Front_");
            bool kimono = Begins(Rest, "Kimono");
            // The front of a kimono sleeve is the same two-row cuff whatever the hand does, so the
            // shape is not consulted.
            if (kimono && front) { C.Round_Box(0, 0, W, 2, 0); C.Shade(); return; }
            switch (shape)
            {
                case "Fist": C.Round_Box(0, 0, W, H, 1); break;
                // On a 3 by 3 hand this clears (1, 1) and leaves the middle pixel of each side.
                case "Grip": C.Round_Box(0, 0, W, H, 1); C.Cut(W / 2, H / 2); break;
                // Needs the fourth row that FigureParts gives to Point: the fist fills rows 1 to 3
                // and the fingertip sits in row 0.
                case "Point": C.Round_Box(0, 1, W, H - 1, 1); C.Add(W - 1, 0); break;
                case "Flat": C.Round_Box(0, 0, W, H - 1, 0); break;
                case "Pocket": C.Round_Box(0, 0, W, 2, 0); break;
                default: C.Round_Box(0, 0, W, H, 0); C.Cut(W - 1, 0); break;
            }
            C.Shade();
            if (front && Begins(Rest, "Cover")) C.Row(0, 0, W - 1, line);
        }

        static void Leg(Canvas C, string Rest)
        {
            int W = C.W, H = C.H;
            // The first word is the trouser kind and the last is the leg segment, so "Bell_Lower"
            // is the shin of a bell leg and widens from 3 to the full width.
            if (Ends(Rest, "Lower") && Begins(Rest, "Bell")) { C.Flare(3, W, 0, H); C.Shade(); return; }
            C.Round_Box(0, 0, W, H, 1);
            C.Shade();
            // "Lower_Upper" means kind Lower, upper segment; its bottom row is marked with a
            // detail line.
            if (Begins(Rest, "Lower") && Ends(Rest, "Upper")) C.Row(H - 1, 0, W - 1, detail);
        }

        static void Foot(Canvas C, string Rest)
        {
            int W = C.W, H = C.H;
            bool side = Ends(Rest, "Side");
            bool lower = Rest.Contains("_Lower_");
            string kind = Rest.Substring(0, Rest.IndexOf('_'));
            if (lower)
            {
                // A sole with a rounded toe, the toe forward in a side view.
                C.Round_Box(0, 0, W, H, 0);
                if (side) { C.Cut(W - 1, 0); C.Cut(0, 0); }
                else { C.Cut(0, 0); C.Cut(W - 1, 0); }
                // Fly loses one more pixel at the bottom, on the right from the side and on the
                // left otherwise.
                if (kind == "Fly") C.Cut(side ? W - 1 : 0, H - 1);
                C.Shade();
                // Boots and Large get a darker sole than Shoes and Fly; the end pixels keep what
                // Shade gave them.
                C.Row(H - 1, 1, W - 2, kind == "Boots" || kind == "Large" ? line : shade);
                return;
            }
            C.Round_Box(0, 0, W, H, 1);
            C.Shade();
            if (kind == "Boots") C.Row(0, 0, W - 1, line);
            if (kind == "Shoes" && side) C.Dot(W / 2, 0, detail);
        }

        static void Plus(Canvas C, string Piece)
        {
            int W = C.W, H = C.H;
            // Row 0 is left empty for the plain stick; the mallet and the taiko stick fill it with
            // their head below.
            C.Round_Box(0, 1, W, H - 1, 0);
            if (Piece == "Mallet" || Piece == "Stick_Taiko") C.Round_Box(0, 0, W, 2, 0);
            C.Shade();
        }
    }
}
