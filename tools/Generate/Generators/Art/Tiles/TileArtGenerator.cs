/*
 * Turns sprite names into 16 x 16 arrays of colours and packs these into a PNG and a text index
 * for each of two atlases. Generate loads the palette, colour words, tile table names and
 * hand-drawn sources first, then paints the objects, then the letters. Paint_Object finds the grid
 * family whose path begins the name and recolours its grid; Paint_Text builds a mask of inked
 * pixels which Edged then colours. Both give arrays indexed y * Size + x with row 0 at the top,
 * the layout Pack expects. Nothing is kept between calls: the loaded sources travel as arguments,
 * and a name that nothing can draw throws and stops the run.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using Engine;

namespace Zuno.Generate
{
    /// <summary>
    /// The two tile atlases whose pictures are drawn, not shaped: the item pictures of world objects (animals,
    /// vehicles, balls) from the grids of assets-src/tile_art/objects.txt, coloured from each sprite name's colour
    /// words, with the animal icon parts the tile art families draw; and the letters of the text tiles: digits and
    /// Latin letters from the game's pixel font at twice its size, Roman numerals, kana and Chinese numerals from
    /// assets-src/tile_art/glyphs.txt, all white with grey edges so the text tile's colour tints them.
    /// </summary>
    public sealed class TileArtGenerator : IGenerator
    {
        public const string Objects_Source = "assets-src/tile_art/objects.txt";
        public const string Glyphs_Source = "assets-src/tile_art/glyphs.txt";
        public const string Output = "assets/Atlas/";
        /// <summary>The atlases this generator writes; the shape atlas generator leaves them alone.</summary>
        public static readonly string[] Atlases = { "Tile_Objects", "Tile_Text" };
        /// <summary>
        /// Pitch is one more than Size, so neighbouring cells have one empty pixel between them. A
        /// full row of 30 cells with the leading gap makes a sheet 1 + 30 * 17 = 511 pixels wide.
        /// </summary>
        const int Size = 16, Pitch = Size + 1, Columns = 30;
        public string Name => "tile_art";

        /// <summary>
        /// Returns four files in a fixed order: the picture and index of Tile_Objects, then those
        /// of Tile_Text.
        /// </summary>
        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var palette = Palette(repoRoot);
            var words = Colour_Words(repoRoot);
            var names = Table_Names(repoRoot);
            var files = new List<GeneratedFile>();

            var families = Families(repoRoot, palette);
            // Ordinal sorting fixes the order in which Pack hands out cells, so the sheet does not
            // depend on the order of rows in the table.
            var objects = new SortedDictionary<string, Color[]>(StringComparer.Ordinal);
            foreach (string n in names["Objects"]) objects[n] = Paint_Object(n, families, palette, words);
            // The parts of the animal icons the themes compose, which the join rules name and the tile art draws.
            foreach (var (n, shape) in TileAtlasGenerator.Compose(repoRoot)["Tile_Objects"])
                if (!objects.ContainsKey(n)) objects[n] = Pixels(TileArt.Picture("Tile_Objects", n, shape) ?? throw new InvalidDataException("no tile art draws the object sprite " + n));
            // Packing waits until the composed icon parts are in as well, because Pack sizes the
            // sheet from the complete set. A name already painted from the table keeps that
            // picture.
            Pack("Tile_Objects", objects, files);

            var glyphs = Glyphs(repoRoot);
            var font = Pixel_Font(repoRoot);
            var text = new SortedDictionary<string, Color[]>(StringComparer.Ordinal);
            foreach (string n in names["Text"]) text[n] = Paint_Text(n, glyphs, font, palette);
            Pack("Tile_Text", text, files);
            return files;
        }

        // ---- sources ----

        static Dictionary<string, Color> Palette(string Root)
        {
            var p = new Dictionary<string, Color>(StringComparer.Ordinal);
            foreach (var (_, text) in Code.SourceLines(Path.Combine(Root, PaletteGenerator.Source)))
            {
                string[] w = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // Only lines of three words count: the second is "r,g,b" in bytes and the third
                // the colour's name, which becomes the key. A number outside 0 to 255 makes
                // byte.Parse throw, and a repeated name takes the last value.
                if (w.Length != 3) continue;
                var v = w[1].Split(',').Select(x => byte.Parse(x, CultureInfo.InvariantCulture)).ToArray();
                p[w[2]] = Color.FromBytes(v[0], v[1], v[2]);
            }
            return p;
        }

        // The colour words of the tile paths ("red" is Red_3), as the tile table's rules name them.
        static Dictionary<string, string> Colour_Words(string Root)
        {
            var c = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (_, text) in Code.SourceLines(Path.Combine(Root, TileTableGenerator.Rules)))
            {
                string[] w = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // The rules hold other kinds of line too, which are passed over here. The palette
                // name is not checked at this point; an unknown one only makes Colour_Of fail
                // later.
                if (w.Length == 3 && w[0] == "colour") c[w[1]] = w[2];
            }
            return c;
        }

        /// <summary>The sprite names that the tile table draws from each of the two atlases, whatever the row's type.</summary>
        public static Dictionary<string, SortedSet<string>> Table_Names(string Root)
        {
            // The keys are the table's own atlas words, without the "Tile_" that the output atlas
            // names carry. Both sets exist from the start, so Generate can index them even when no
            // row uses one.
            var names = new Dictionary<string, SortedSet<string>> { ["Objects"] = new SortedSet<string>(StringComparer.Ordinal), ["Text"] = new SortedSet<string>(StringComparer.Ordinal) };
            var lines = File.ReadAllLines(Path.Combine(Root, TileAtlasGenerator.Table));
            // Column positions are looked up in the header, so columns may move as long as name_1
            // stays first. Lines above the header are ignored.
            int head = Array.FindIndex(lines, l => l.StartsWith("name_1,", StringComparison.Ordinal));
            var columns = lines[head].Split(',');
            int c_Altas = Array.IndexOf(columns, "altas"), c_Name = Array.IndexOf(columns, "sprite_Name");
            for (int i = head + 1; i < lines.Length; i++)
            {
                var cells = lines[i].Split(',');
                // A row whose cell count differs from the header's is skipped, since its cells
                // could not be matched to columns. "_" and an empty cell both mean no sprite.
                if (cells.Length != columns.Length || cells[c_Name] == "_" || cells[c_Name].Length == 0) continue;
                // The lookup doubles as the filter: rows of other atlases find no set. Rows
                // sharing a sprite name collapse to one entry.
                if (names.TryGetValue(cells[c_Altas], out var set)) set.Add(cells[c_Name]);
            }
            return names;
        }

        /// <summary>
        /// One block of the objects source: a path that sprite names start with, the meaning of its
        /// grid characters, and the grid itself.
        /// </summary>
        sealed class Family
        {
            public string path;
            /// <summary>
            /// A null tone marks a fixed palette colour. Otherwise slot counts from 1 through the
            /// colours given in the sprite's name, and tone says how to vary that colour.
            /// </summary>
            public readonly Dictionary<char, (int slot, string tone, Color fixed_)> keys = new Dictionary<char, (int, string, Color)>();
            public string[] rows;
        }

        /// <summary>
        /// Reads the blocks in one pass, with f as the block that key and grid lines belong to.
        /// Keys must stand before their grid, because the grid's characters are checked against
        /// them as soon as it is read.
        /// </summary>
        static List<Family> Families(string Root, Dictionary<string, Color> Palette_)
        {
            var list = new List<Family>();
            Family f = null;
            var lines = File.ReadAllLines(Path.Combine(Root, Objects_Source));
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i].Trim();
                // Taken before Grid moves i on, so an error about a character without a key names
                // the "grid" line rather than the "end" line.
                string where = Objects_Source + " line " + (i + 1);
                if (line.Length == 0 || line[0] == '#') continue;
                var w = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (w[0] == "family" && w.Length == 2) list.Add(f = new Family { path = w[1] });
                else if (w[0] == "key" && f != null && w[1].Length == 1 && w.Length == 4)
                {
                    if (Array.IndexOf(Tones, w[3]) < 0) throw new InvalidDataException(where + ": tone is light, base, shade or edge");
                    // The slot's range cannot be checked here, because it depends on how many
                    // colours a sprite's name holds; Paint_Object checks it.
                    f.keys[w[1][0]] = (int.Parse(w[2], CultureInfo.InvariantCulture), w[3], default);
                }
                else if (w[0] == "key" && f != null && w[1].Length == 1 && w.Length == 3)
                {
                    if (!Palette_.TryGetValue(w[2], out var c)) throw new InvalidDataException(where + ": no palette colour " + w[2]);
                    f.keys[w[1][0]] = (0, null, c);
                }
                else if (w[0] == "grid" && f != null)
                {
                    // Grid leaves i on the "end" line, and the loop's own step then moves past it.
                    f.rows = Grid(lines, ref i, Size, Size, Objects_Source);
                    foreach (string r in f.rows)
                        foreach (char ch in r)
                            if (ch != '.' && !f.keys.ContainsKey(ch)) throw new InvalidDataException(where + ": no key for '" + ch + "'");
                }
                else throw new InvalidDataException(where + ": expected family, key or grid");
            }
            return list;
        }

        /// <summary>
        /// Tone tests the first three words by name and treats whatever remains as "edge", so a
        /// word added here needs a branch there too.
        /// </summary>
        static readonly string[] Tones = { "light", "base", "shade", "edge" };

        // The rows after a "grid" line up to "end", each exactly W wide, H of them (0 for any number).
        static string[] Grid(string[] Lines, ref int I, int W, int H, string File_)
        {
            var rows = new List<string>();
            int start = I + 1;
            // The end of the file also ends the grid; with H given, the row count below then
            // catches a grid cut short. A blank line inside a grid fails the width check instead
            // of being skipped.
            while (++I < Lines.Length && Lines[I].Trim() != "end")
            {
                string r = Lines[I].Trim();
                if (r.Length != W) throw new InvalidDataException(File_ + " line " + (I + 1) + ": a grid row is " + W + " wide, not " + r.Length);
                rows.Add(r);
            }
            if (H > 0 && rows.Count != H) throw new InvalidDataException(File_ + " line " + start + ": a grid is " + H + " rows, not " + rows.Count);
            return rows.ToArray();
        }

        /// <summary>Character → rows of a hand-drawn glyph ('#' ink): "[c]" then the rows, each glyph as wide as its first row.</summary>
        static Dictionary<string, string[]> Glyphs(string Root)
        {
            var g = new Dictionary<string, string[]>(StringComparer.Ordinal);
            string current = null;
            List<string> rows = null;
            foreach (var raw in File.ReadAllLines(Path.Combine(Root, Glyphs_Source)))
            {
                string l = raw.TrimEnd();
                // '#' starts a comment only before the first glyph. After that it is ink, so a
                // comment further down would be read as a glyph row.
                if (rows == null && l.StartsWith("#", StringComparison.Ordinal)) continue;
                if (l.Length >= 3 && l[0] == '[' && l[l.Length - 1] == ']')
                {
                    // A glyph is stored when the next header arrives, and the last one after the
                    // loop. The text in brackets may be longer than one character, which the "_"
                    // parts of composed words rely on.
                    if (rows != null) g[current] = rows.ToArray();
                    current = l.Substring(1, l.Length - 2);
                    rows = new List<string>();
                }
                else if (l.Length > 0 && rows != null)
                {
                    // Join, Scale_For and Place take a glyph's width from its first row, so uneven
                    // rows are refused here. Only trailing spaces were trimmed, so leading ones
                    // count towards the width.
                    if (rows.Count > 0 && l.Length != rows[0].Length) throw new InvalidDataException(Glyphs_Source + ": the rows of [" + current + "] differ in width");
                    rows.Add(l);
                }
            }
            if (rows != null) g[current] = rows.ToArray();
            return g;
        }

        // The game's 5 x 7 pixel font: "[c]" then seven rows of five, '#' ink.
        static Dictionary<char, string[]> Pixel_Font(string Root)
        {
            var f = new Dictionary<char, string[]>();
            var lines = File.ReadAllLines(Path.Combine(Root, UiAtlasGenerator.Font));
            // The bound guarantees that seven lines follow a header, so a header too near the end
            // of the file is ignored.
            for (int i = 0; i + 7 < lines.Length; i++)
                if (lines[i].Length == 3 && lines[i][0] == '[' && lines[i][2] == ']') f[lines[i][1]] = lines.Skip(i + 1).Take(7).ToArray();
            return f;
        }

        // ---- objects ----

        static Color[] Paint_Object(string Name, List<Family> Families_, Dictionary<string, Color> Palette_, Dictionary<string, string> Words)
        {
            // The longest matching path wins: with families "a" and "a/b", the name "a/b/red" goes
            // to "a/b". The "/" in the test keeps a family "cat" from taking "cattle/red".
            Family f = null;
            foreach (var c in Families_)
                if ((Name == c.path || Name.StartsWith(c.path + "/", StringComparison.Ordinal)) && (f == null || c.path.Length > f.path.Length)) f = c;
            if (f == null) throw new InvalidDataException("no family in " + Objects_Source + " draws the object sprite " + Name);
            // The colours named after the family's path, in order: "red", or "brown_A_2__Brown_A_5__White...".
            var slots = new List<Color>();
            string rest = Name.Length > f.path.Length ? Name.Substring(f.path.Length + 1) : "";
            // Words that are no colour are passed over without using up a slot. In
            // "red__x__White", where x names no colour, White is slot 2.
            foreach (string part in rest.Split('/', StringSplitOptions.RemoveEmptyEntries))
                foreach (string word in part.Split("__", StringSplitOptions.RemoveEmptyEntries))
                    if (Colour_Of(word, Palette_, Words, out var c)) slots.Add(c);
            // Pixels under '.' keep the default colour, whose alpha of zero makes Pack leave them
            // out.
            var px = new Color[Size * Size];
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                {
                    char ch = f.rows[y][x];
                    if (ch == '.') continue;
                    var (slot, tone, fixed_) = f.keys[ch];
                    if (tone == null) { px[y * Size + x] = fixed_; continue; }
                    // Reached only for characters the grid really uses, so a key for slot 2 does
                    // no harm to a one-colour name until its character appears.
                    if (slot < 1 || slot > slots.Count) throw new InvalidDataException(Name + ": its name gives no colour " + slot + " for " + f.path);
                    px[y * Size + x] = Tone(slots[slot - 1], tone, Palette_);
                }
            return px;
        }

        // A colour word of the paths, or a palette name in the lower-case first letter the paths write it with.
        static bool Colour_Of(string Word, Dictionary<string, Color> Palette_, Dictionary<string, string> Words, out Color C)
        {
            C = default;
            string lower = Word.Length > 0 ? char.ToLowerInvariant(Word[0]) + Word.Substring(1) : Word;
            // A colour word wins over a palette name. When the word is found but its target is not
            // in the palette, the answer is false and the palette is not tried with the word
            // itself.
            if (Words.TryGetValue(Word, out var n) || Words.TryGetValue(lower, out n)) return Palette_.TryGetValue(n, out C);
            string upper = Word.Length > 0 ? char.ToUpperInvariant(Word[0]) + Word.Substring(1) : Word;
            return Palette_.TryGetValue(upper, out C);
        }

        /// <summary>A tone of a base colour: lighter or darker, taken to the nearest colour of the palette.</summary>
        static Color Tone(Color Base, string Tone_, Dictionary<string, Color> Palette_)
        {
            // The brightness, 0 to 1, decides the direction. Very dark colours get lighter shades
            // and edges, since darkening them would show nothing: black aims at 0.15 grey for
            // shade and 0.35 for edge. A middle grey of 0.5 aims at 0.39 and 0.25.
            float lum = 0.3f * Base.r + 0.59f * Base.g + 0.11f * Base.b;
            Color want;
            if (Tone_ == "base") return Base;
            if (Tone_ == "light") want = Mix(Base, Color.white, lum > 0.85f ? 1f : 0.45f);
            else if (Tone_ == "shade") want = lum < 0.15f ? Mix(Base, Color.white, 0.15f) : Mix(Base, Color.black, 0.22f);
            else want = lum < 0.15f ? Mix(Base, Color.white, 0.35f) : Mix(Base, Color.black, 0.5f);
            // The nearest colour is the one with the smallest squared distance in red, green and
            // blue; alpha plays no part. On a tie the first one met stays. A palette with no close
            // colour can give back the base itself.
            Color best = Base;
            float d = float.MaxValue;
            foreach (var c in Palette_.Values)
            {
                float e = (c.r - want.r) * (c.r - want.r) + (c.g - want.g) * (c.g - want.g) + (c.b - want.b) * (c.b - want.b);
                if (e < d) { d = e; best = c; }
            }
            return best;
        }

        /// <summary>
        /// A straight blend from A at T = 0 to B at T = 1, with alpha set to full whatever the
        /// inputs had: 0.2 towards 1 at 0.45 gives 0.56.
        /// </summary>
        static Color Mix(Color A, Color B, float T) => new Color(A.r + (B.r - A.r) * T, A.g + (B.g - A.g) * T, A.b + (B.b - A.b) * T, 1f);

        // ---- letters ----

        static Color[] Paint_Text(string Name, Dictionary<string, string[]> Glyphs_, Dictionary<char, string[]> Font, Dictionary<string, Color> Palette_)
        {
            // The order of the cases is the rule of precedence: a glyph drawn for the whole name,
            // a single font character at double size, a word of "_" parts, a voiced kana, and last
            // a word in the font at single size. So a word whose letters exist both as parts and
            // in the font uses the parts.
            var ink = new bool[Size * Size];
            if (Glyphs_.TryGetValue(Name, out var drawn)) Place(ink, drawn, Scale_For(drawn[0].Length, drawn.Length, 1));
            else if (Name.Length == 1 && Font.TryGetValue(Name[0], out var g)) Place(ink, Trim(g), 2);
            else if (Name.Length > 1 && Name.All(c => Glyphs_.ContainsKey("_" + c)))
            {
                // A word of narrow drawn parts side by side, one paper column between them: the Roman numerals.
                var rows = Join(Name.Select(c => Glyphs_["_" + c]).ToList());
                Place(ink, rows, Scale_For(rows[0].Length, rows.Length, 2));
            }
            else if (Voiced(Name, Glyphs_, out var base_, out bool round))
            {
                // A voiced kana is its plain kana with two ticks, or a ring, at the top right.
                Place(ink, base_, 1);
                // Must follow Place, because Mark erases glyph ink round the marks.
                Mark(ink, round);
            }
            else if (Name.All(c => Font.ContainsKey(c))) Place(ink, Join(Name.Select(c => Trim(Font[c])).ToList()), 1);
            else throw new InvalidDataException("no glyph in " + Glyphs_Source + " or the pixel font draws the text sprite " + Name);
            return Edged(ink, Palette_);
        }

        static bool Voiced(string Name, Dictionary<string, string[]> Glyphs_, out string[] Base, out bool Round)
        {
            Base = null;
            Round = false;
            // Canonical decomposition splits a voiced kana into its plain kana and a combining
            // mark: が becomes か and U+3099, ぱ becomes は and U+309A. Names that do not split into
            // just these two characters are refused, as are those whose plain kana has no drawn
            // glyph.
            string d = Name.Normalize(NormalizationForm.FormD);
            if (d.Length != 2 || (d[1] != '\u3099' && d[1] != '\u309A') || !Glyphs_.TryGetValue(d[0].ToString(), out Base)) return false;
            Round = d[1] == '\u309A';
            return true;
        }

        // The voicing marks in the tile's top-right corner, clear of the glyph by its edge.
        static void Mark(bool[] Ink, bool Round)
        {
            // Positions are (x, y) from the tile's top left, within the last four columns and
            // first four rows.
            var cells = Round
                ? new[] { (13, 0), (14, 0), (12, 1), (15, 1), (12, 2), (15, 2), (13, 3), (14, 3) }
                : new[] { (12, 0), (12, 1), (13, 2), (14, 0), (14, 1), (15, 2) };
            foreach (var (x, y) in cells)
            {
                // The glyph gives way to its marks: the paper round them stays clear for their edge.
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        // The marks touch the top row and right column, so some neighbours fall
                        // outside the tile. Cells of the mark itself are left alone here and inked
                        // in the loop below.
                        int cx = x + dx, cy = y + dy;
                        if (cx >= 0 && cy >= 0 && cx < Size && cy < Size && Array.IndexOf(cells, (cx, cy)) < 0) Ink[cy * Size + cx] = false;
                    }
            }
            foreach (var (x, y) in cells) Ink[y * Size + x] = true;
        }

        // The largest whole scale up to Max at which W x H fits inside the tile with room for its edge.
        static int Scale_For(int W, int H, int Max)
        {
            // Two pixels are held back, one for the edge on each side. With Max 2, a 6 x 7 glyph
            // becomes 12 x 14 and fits the 14 available, while one 8 wide would need 16 and stays
            // at 1. The result never drops below 1, even for a glyph too big at that scale.
            int s = Max;
            while (s > 1 && (W * s > Size - 2 || H * s > Size - 2)) s--;
            return s;
        }

        // A pixel-font glyph without its empty columns, so letters sit in the middle of their tile.
        static string[] Trim(string[] G)
        {
            // Both loops stop while one column is left, so a blank glyph comes out one column wide
            // rather than empty. Rows are not trimmed, which keeps letters on a common height.
            int l = 0, r = G[0].Length - 1;
            while (l < r && G.All(row => row[l] == '.')) l++;
            while (r > l && G.All(row => row[r] == '.')) r--;
            return G.Select(row => row.Substring(l, r - l + 1)).ToArray();
        }

        /// <summary>
        /// Sets the parts side by side, aligned at the top, with shorter ones filled up with paper
        /// below. Parts 3 and 5 wide give rows of 3 + 1 + 5 = 9.
        /// </summary>
        static string[] Join(List<string[]> Parts)
        {
            int h = Parts.Max(p => p.Length);
            var rows = new string[h];
            for (int y = 0; y < h; y++)
                rows[y] = string.Join(".", Parts.Select(p => (y < p.Length ? p[y] : new string('.', p[0].Length))));
            return rows;
        }

        /// <summary>
        /// Centres the scaled rows and turns each '#' into a Scale x Scale block. The scaled size
        /// must not exceed the tile, or the computed indices leave their row or the array. An odd
        /// spare pixel goes to the right or bottom: a width of 5 leaves 5 columns before and 6
        /// after.
        /// </summary>
        static void Place(bool[] Ink, string[] Rows, int Scale)
        {
            int w = Rows[0].Length * Scale, h = Rows.Length * Scale;
            int x0 = (Size - w) / 2, y0 = (Size - h) / 2;
            for (int y = 0; y < Rows.Length; y++)
                for (int x = 0; x < Rows[y].Length; x++)
                    if (Rows[y][x] == '#')
                        for (int dy = 0; dy < Scale; dy++)
                            for (int dx = 0; dx < Scale; dx++) Ink[(y0 + y * Scale + dy) * Size + x0 + x * Scale + dx] = true;
        }

        // White ink in a one-pixel grey edge, darker on the bottom and right where the light does not reach.
        static Color[] Edged(bool[] Ink, Dictionary<string, Color> Palette_)
        {
            // These three names must be in the palette; a missing one throws here.
            Color lit = Palette_["White"], edge = Palette_["Grey_45"], dark = Palette_["Grey_70"];
            // Positions outside the tile count as paper, so the neighbour tests below need no
            // bounds of their own.
            bool At(int x, int y) => x >= 0 && y >= 0 && x < Size && y < Size && Ink[y * Size + x];
            var px = new Color[Size * Size];
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                {
                    if (At(x, y)) { px[y * Size + x] = lit; continue; }
                    // Ink above, to the left or diagonally between them means this pixel lies on
                    // the shaded side. It is tested first, so paper between two strokes turns
                    // dark. A lone inked pixel gets three dark neighbours and five of the lighter
                    // edge.
                    bool lower = At(x, y - 1) || At(x - 1, y) || At(x - 1, y - 1);
                    bool upper = At(x, y + 1) || At(x + 1, y) || At(x + 1, y + 1) || At(x - 1, y + 1) || At(x + 1, y - 1);
                    if (lower) px[y * Size + x] = dark;
                    else if (upper) px[y * Size + x] = edge;
                }
            return px;
        }

        // ---- packing ----

        static Color[] Pixels(TileCanvas C)
        {
            // The cells of the sheet are all Size square, so a picture of another size is refused
            // rather than cropped or scaled.
            if (C.Width != Size || C.Height != Size) throw new InvalidDataException("object sprites are " + Size + " x " + Size + " pixels");
            var px = new Color[Size * Size];
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                    if (C.Ink(x, y)) px[y * Size + x] = C.Get(x, y);
            return px;
        }

        static void Pack(string Atlas, SortedDictionary<string, Color[]> Pictures, List<GeneratedFile> Files)
        {
            var cell = new Dictionary<string, int>(StringComparer.Ordinal);
            var distinct = new List<Color[]>();
            var of = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var (name, px) in Pictures)
            {
                // The picture's identity is its pixels in 0 to 255 steps, alpha included, so names
                // that look alike share one cell. The first of them in name order supplies the
                // pixels.
                string key = string.Join(",", px.Select(c => ((int)(c.r * 255)).ToString(CultureInfo.InvariantCulture) + ":" + (int)(c.g * 255) + ":" + (int)(c.b * 255) + ":" + (int)(c.a * 255)));
                if (!cell.TryGetValue(key, out int k)) { cell[key] = k = distinct.Count; distinct.Add(px); }
                of[name] = k;
            }
            // The row count is rounded up: 31 pictures give 30 columns and (31 + 29) / 30 = 2
            // rows. Both are at least 1, so an atlas without pictures still yields a valid 18 x 18
            // sheet.
            int cols = Math.Max(1, Math.Min(Columns, distinct.Count)), rows = Math.Max(1, (distinct.Count + cols - 1) / cols);
            var tex = new Texture(Atlas, 1 + cols * Pitch, 1 + rows * Pitch);
            for (int k = 0; k < distinct.Count; k++)
            {
                // Cells fill row by row: picture 31 stands in column 1 of row 1, at (18, 18). The
                // index lines below repeat this sum and must change with it.
                int cx = 1 + (k % cols) * Pitch, cy = 1 + (k / cols) * Pitch;
                for (int y = 0; y < Size; y++)
                    for (int x = 0; x < Size; x++)
                    {
                        var c = distinct[k][y * Size + x];
                        // Cell positions count from the top but the texture's rows count from the
                        // bottom, hence the flip. The index keeps the positions counted from the
                        // top.
                        if (c.a > 0) tex.SetPixel(cx + x, tex.Height - 1 - (cy + y), c);
                    }
            }
            var sb = new StringBuilder();
            sb.Append("# generated by the tile_art generator from ").Append(Objects_Source).Append(", ").Append(Glyphs_Source).Append(" and the tile table: name x y width height\n");
            // Goes through the names, not the distinct pictures, so names that share a cell each
            // get a line with the same position.
            foreach (var (name, k) in of)
                sb.Append(name).Append(' ').Append((1 + (k % cols) * Pitch).ToString(CultureInfo.InvariantCulture)).Append(' ')
                  .Append((1 + (k / cols) * Pitch).ToString(CultureInfo.InvariantCulture)).Append(' ').Append(Size).Append(' ').Append(Size).Append('\n');
            Files.Add(new GeneratedFile(Output + Atlas + ".png", tex.EncodeToPNG()));
            Files.Add(new GeneratedFile(Output + Atlas + ".txt", sb.ToString()));
        }
    }
}
