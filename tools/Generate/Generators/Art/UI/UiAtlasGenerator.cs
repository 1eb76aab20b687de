/*
 * Turns text drawing lists into sprite sheets, each a PNG with a text index of where its sprites
 * lie. Generate first loads the palette, the pixel font and the logo letters into one shared
 * Sources object, then parses every atlas's list before it packs any, so a step may stamp a sprite
 * from another atlas. Pack merges sprites with equal keys, assigns places, and has Paint run each
 * remaining sprite's steps in order on its own Canvas. Steps build on the pixels left by earlier
 * ones, so their order in a list matters. Mistakes found in a list are reported with its file and
 * line.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// The boot, title and play-screen UI atlases, painted from the drawing lists of assets-src/ui_atlas: one list
    /// file per atlas, holding colour keys, sprites and the shape steps that paint them (bands, discs, clouds,
    /// text grids, pixel-font words, outlines). Sprites whose steps are the same share one picture.
    /// </summary>
    public sealed class UiAtlasGenerator : IGenerator
    {
        public const string Source = "assets-src/ui_atlas/";
        public const string Palette = "assets-src/palette.txt";
        public const string Font = "assets/Font/pixel5x7.txt";
        public const string Languages = "assets-src/language/";
        public const string Output = "assets/Atlas/";
        /// <summary>
        /// The order in which lists are read. Sprite names share one table across these atlases,
        /// and a name declared again later replaces the earlier entry for stamping.
        /// </summary>
        static readonly string[] atlases = { "Init", "Title", "UI", "Player_Item" };
        /// <summary>
        /// The sheet is this wide unless a single sprite needs more; Gap is the number of clear
        /// pixels around and between sprites.
        /// </summary>
        const int Sheet_Width = 512, Gap = 2;
        public string Name => "ui_atlas";

        /// <summary>One sprite to paint: its names, size and drawing steps (each a list of words, grids kept as rows).</summary>
        sealed class Def
        {
            public List<string> names = new List<string>();
            public string atlas;
            public int width, height;
            public bool wrap;
            /// <summary>Nine-slice borders (left, bottom, right, top), or null for a picture drawn whole.</summary>
            public int[] border;
            public List<Step> steps = new List<Step>();
            /// <summary>The colour keys of the list file the sprite was drawn in ("local"), over the atlas's own; null when none.</summary>
            public Dictionary<string, Color> local;
            /// <summary>
            /// Two sprites of one atlas with equal keys share a picture, so whatever can change the
            /// pixels or the index row has to be part of this text. Atlas-wide colour keys are left
            /// out because keys are compared within one atlas only. Local keys are sorted, so their
            /// order in the list makes no difference.
            /// </summary>
            public string Key => width + "x" + height + (wrap ? "w" : "") + (border == null ? "" : "b" + string.Join(",", border))
                + (local == null ? "" : "k" + string.Join(",", local.OrderBy(k => k.Key, StringComparer.Ordinal).Select(k => k.Key + "=" + k.Value)))
                + "\n" + string.Join("\n", steps.Select(s => s.Key));
        }

        sealed class Step
        {
            /// <summary>
            /// The command comes first and its arguments follow, with quotes already removed.
            /// </summary>
            public string[] words;
            /// <summary>
            /// The raw rows of a "grid" step; null for other commands.
            /// </summary>
            public List<string> rows;
            public string file;
            /// <summary>
            /// Line number of the command within its own file, counted from 1, for error messages.
            /// </summary>
            public int line;
            public string Key => string.Join(" ", words) + (rows == null ? "" : "\n" + string.Join("\n", rows));
        }

        sealed class Sources
        {
            public Dictionary<string, Color> palette = new Dictionary<string, Color>(StringComparer.Ordinal);
            public Dictionary<char, bool[,]> font = new Dictionary<char, bool[,]>();
            public Dictionary<char, string[]> letters = new Dictionary<char, string[]>();
            /// <summary>
            /// Finds the sprite behind a name for "stamp". A sprite with several names is entered
            /// under each of them.
            /// </summary>
            public Dictionary<string, Def> by_Name = new Dictionary<string, Def>(StringComparer.Ordinal);
            /// <summary>
            /// Atlas-wide colour keys, by atlas name and then by key.
            /// </summary>
            public Dictionary<string, Dictionary<string, Color>> keys = new Dictionary<string, Dictionary<string, Color>>(StringComparer.Ordinal);
        }

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var src = new Sources();
            Read_Palette(repoRoot, src);
            Read_Font(repoRoot, src);
            Read_Letters(repoRoot, src);
            var per_Atlas = new List<(string atlas, List<Def> defs)>();
            // This loop has to finish before packing starts: painting looks up sprites and colour
            // keys that may belong to any of the lists.
            foreach (var a in atlases) per_Atlas.Add((a, Read_List(repoRoot, a, src)));
            var files = new List<GeneratedFile>();
            foreach (var (atlas, defs) in per_Atlas)
            {
                Pack(atlas, defs, src, out byte[] png, out string index);
                files.Add(new GeneratedFile(Output + atlas + ".png", png));
                files.Add(new GeneratedFile(Output + atlas + ".txt", index));
            }
            return files;
        }

        // ---- reading the sources ----

        static void Read_Palette(string Root, Sources Src)
        {
            foreach (var raw in File.ReadAllLines(Path.Combine(Root, Palette)))
            {
                var line = raw.Trim();
                if (line.Length == 0 || line[0] == '#') continue;
                var w = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // Lines without a readable colour are passed over, and a name given twice keeps
                // its last colour.
                if (w.Length >= 2 && Try_Rgb(w[1], out var c)) Src.palette[w[0]] = c;
            }
        }

        /// <summary>
        /// Reads "r,g,b" or "r,g,b,a" with parts from 0 to 255; without a fourth part the colour is
        /// opaque. NumberStyles.None refuses signs and spaces, so "-1,0,0" fails. On failure C is
        /// the default colour.
        /// </summary>
        static bool Try_Rgb(string Text, out Color C)
        {
            C = default;
            var p = Text.Split(',');
            if (p.Length != 3 && p.Length != 4) return false;
            var v = new int[4] { 0, 0, 0, 255 };
            for (int i = 0; i < p.Length; i++)
                if (!int.TryParse(p[i], NumberStyles.None, CultureInfo.InvariantCulture, out v[i]) || v[i] > 255) return false;
            C = Color.FromBytes((byte)v[0], (byte)v[1], (byte)v[2], (byte)v[3]);
            return true;
        }

        static void Read_Font(string Root, Sources Src)
        {
            var lines = File.ReadAllLines(Path.Combine(Root, Font));
            for (int i = 0; i < lines.Length; i++)
            {
                var l = lines[i];
                if (l.Length != 3 || l[0] != '[' || l[2] != ']') continue;
                var g = new bool[5, 7];
                // A "[c]" line must be followed by seven rows of at least five characters, where
                // '#' is ink. The glyph is indexed by column first, then row.
                for (int y = 0; y < 7; y++)
                    for (int x = 0; x < 5; x++) g[x, y] = lines[i + 1 + y][x] == '#';
                Src.font[l[1]] = g;
                // Jumps over the glyph's rows, so they are not examined as headers.
                i += 7;
            }
        }

        // The logo's letters: "[c]" then rows of the glyph, '.' paper and the shade keys of the letter step.
        static void Read_Letters(string Root, Sources Src)
        {
            char current = '\0';
            List<string> rows = null;
            foreach (var raw in File.ReadAllLines(Path.Combine(Root, Source, "letters.txt")))
            {
                // Only the end is trimmed, because spaces at the start of a row hold its columns
                // in place.
                var l = raw.TrimEnd();
                // Notes sit above the first glyph; inside a glyph '#' is ink.
                if (rows == null && l.StartsWith("#", StringComparison.Ordinal)) continue;
                if (l.Length == 3 && l[0] == '[' && l[2] == ']')
                {
                    // A glyph is stored when the next header ends it; the last one is stored after
                    // the loop.
                    if (rows != null) Src.letters[current] = rows.ToArray();
                    current = l[1];
                    rows = new List<string>();
                }
                else if (l.Length > 0 && rows != null) rows.Add(l);
            }
            if (rows != null) Src.letters[current] = rows.ToArray();
        }

        /// <summary>One atlas's drawing list: "colour KEY VALUE", "sprite NAME W H [wrap]", "also NAME...",
        /// "language SUFFIX FILE" (a picture per language from a template sprite), and drawing steps.</summary>
        static List<Def> Read_List(string Root, string Atlas, Sources Src)
        {
            var lines = new List<string>();
            var files = new List<string>();
            var numbers = new List<int>();
            // Yields three lists of equal length: the text of each line, the file it came from and
            // its number there. Included files are already expanded, so the loop below sees one
            // continuous list.
            Read_Lines(Root, Source + Atlas + ".txt", lines, files, numbers, 0);
            var defs = new List<Def>();
            var keys = new Dictionary<string, Color>(StringComparer.Ordinal);
            Src.keys[Atlas] = keys;
            // Keys one list file keeps to itself, so lists drawn side by side never fight over a letter.
            var file_Keys = new Dictionary<string, Dictionary<string, Color>>(StringComparer.Ordinal);
            // The sprite that following steps, "slice" and "also" apply to. It is null at the
            // start and after a "language" line, and a step met then is an error.
            Def def = null;
            Def template = null;
            string template_Text = null;
            for (int i = 0; i < lines.Count; i++)
            {
                var line = lines[i].Trim();
                if (line.Length == 0 || line[0] == '#') continue;
                var w = Split(line);
                int no = numbers[i];
                string file = files[i];
                switch (w[0])
                {
                    case "colour":
                        Need(w, 3, file, no);
                        // Keys are read when painting, so one key keeps one colour for the whole file.
                        if (keys.ContainsKey(w[1])) throw Bad(file, no, "colour key \"" + w[1] + "\" is already given");
                        // The value is resolved at once from the palette or as numbers; it cannot
                        // refer to another key.
                        keys[w[1]] = Colour(w[2], Src, null, file, no);
                        continue;
                    case "local":
                        // local KEY VALUE: a colour key for the sprites of this list file only, over the atlas's key of that name.
                        Need(w, 3, file, no);
                        if (!file_Keys.TryGetValue(file, out var own)) file_Keys[file] = own = new Dictionary<string, Color>(StringComparer.Ordinal);
                        if (own.ContainsKey(w[1])) throw Bad(file, no, "local colour key \"" + w[1] + "\" is already given");
                        own[w[1]] = Colour(w[2], Src, null, file, no);
                        continue;
                    case "sprite":
                        Need(w, 4, file, no);
                        def = new Def { atlas = Atlas, width = Int(w[2], file, no), height = Int(w[3], file, no), wrap = w.Length > 4 && w[4] == "wrap" };
                        // The sprite holds the file's own dictionary, so local keys added further
                        // down reach it too. A sprite declared before the file's first "local"
                        // line gets none.
                        def.local = file_Keys.TryGetValue(file, out var file_Own) ? file_Own : null;
                        def.names.Add(w[1]);
                        defs.Add(def);
                        Src.by_Name[w[1]] = def;
                        continue;
                    case "template":
                        // template NAME W H GROUP.TEXT: steps use $TEXT, filled from each language's text file.
                        Need(w, 5, file, no);
                        // The template itself is not added to the sprites to pack; it collects
                        // steps for the "language" lines to copy.
                        def = template = new Def { atlas = Atlas, width = Int(w[2], file, no), height = Int(w[3], file, no) };
                        template.names.Add(w[1]);
                        template_Text = w[4];
                        continue;
                    case "slice":
                        // slice LEFT BOTTOM RIGHT TOP: the borders that keep their size when the sprite is stretched.
                        Need(w, 5, file, no);
                        if (def == null) throw Bad(file, no, "\"slice\" before any sprite");
                        def.border = new[] { Int(w[1], file, no), Int(w[2], file, no), Int(w[3], file, no), Int(w[4], file, no) };
                        continue;
                    case "also":
                        if (def == null) throw Bad(file, no, "\"also\" before any sprite");
                        foreach (var n in w.Skip(1)) { def.names.Add(n); Src.by_Name[n] = def; }
                        continue;
                    case "language":
                        Need(w, 3, file, no);
                        if (template == null) throw Bad(file, no, "\"language\" before any template");
                        // Falls back to the English text when the language has no file, no such
                        // entry or an empty one.
                        string text = Language_Text(Root, w[2], template_Text, Src) ?? Language_Text(Root, "English", template_Text, Src);
                        var d = new Def { atlas = Atlas, width = template.width, height = template.height };
                        d.names.Add(template.names[0] + "_" + w[1]);
                        // Copies the steps gathered so far, so the template's steps have to stand
                        // above its "language" lines. Only a word that is exactly $TEXT is
                        // replaced, and file and line still point to the template's step.
                        foreach (var s in template.steps)
                            d.steps.Add(new Step { words = s.words.Select(x => x == "$TEXT" ? text : x).ToArray(), rows = s.rows, file = s.file, line = s.line });
                        defs.Add(d);
                        Src.by_Name[d.names[0]] = d;
                        def = null;
                        continue;
                }
                if (def == null) throw Bad(file, no, "a drawing step before any sprite");
                var step = new Step { words = w, file = file, line = no };
                // Rows are taken here, before the checks for blanks and notes, so '#' can serve as
                // a colour key inside a grid and an empty line counts as an empty row.
                if (w[0] == "grid")
                {
                    step.rows = new List<string>();
                    while (++i < lines.Count && lines[i].Trim() != "end") step.rows.Add(lines[i].Trim());
                }
                def.steps.Add(step);
            }
            return defs;
        }

        // A list may take in other lists of the same folder ("include NAME"), in place, so an atlas can be drawn from several files.
        static void Read_Lines(string Root, string File_, List<string> Lines, List<string> Files, List<int> Numbers, int Depth)
        {
            // The main list has depth 0, so five levels of files can be open at once. A list that
            // includes itself ends with this message instead of recursing without limit.
            if (Depth > 4) throw new InvalidDataException(File_ + ": includes nest too deep");
            var all = File.ReadAllLines(Path.Combine(Root, File_));
            for (int i = 0; i < all.Length; i++)
            {
                var t = all[i].Trim();
                if (t.StartsWith("include ", StringComparison.Ordinal))
                {
                    // The included name is taken from the drawing-list folder and needs its file
                    // extension. Its lines keep their own file name and numbers.
                    Read_Lines(Root, Source + t.Substring(8).Trim(), Lines, Files, Numbers, Depth + 1);
                    continue;
                }
                Lines.Add(all[i]);
                Files.Add(File_);
                Numbers.Add(i + 1);
            }
        }

        /// <summary>A language's text for GROUP.PATH, or null when the file lacks it.</summary>
        static string Language_Text(string Root, string Language, string Group_Path, Sources Src)
        {
            string path = Path.Combine(Root, Languages, Language + ".txt");
            if (!File.Exists(path)) return null;
            // The path splits at its first dot, which it must contain: "a.b.c" looks for key "b.c"
            // under the header "[a]".
            int dot = Group_Path.IndexOf('.');
            string group = "[" + Group_Path.Substring(0, dot) + "]", key = Group_Path.Substring(dot + 1);
            bool inside = false;
            foreach (var raw in File.ReadAllLines(path))
            {
                if (raw.StartsWith("[", StringComparison.Ordinal)) { inside = raw.Trim() == group; continue; }
                if (!inside) continue;
                int tab = raw.IndexOf('\t');
                if (tab < 0 || raw.Substring(0, tab) != key) continue;
                // The first line with the key decides. Empty text is returned as null so that the
                // caller's fall-back applies.
                string text = raw.Substring(tab + 1).Trim();
                return text.Length > 0 ? text : null;
            }
            return null;
        }

        // Words split on spaces; a "quoted text" stays one word.
        static string[] Split(string Line)
        {
            var words = new List<string>();
            int i = 0;
            while (i < Line.Length)
            {
                if (Line[i] == ' ') { i++; continue; }
                // A quote opens only at the start of a word and runs to the next quote, or to the
                // end of the line if there is none. So text 10 2 1 ink "Hi all" gives six words,
                // the last being Hi all.
                if (Line[i] == '"')
                {
                    int end = Line.IndexOf('"', i + 1);
                    if (end < 0) end = Line.Length;
                    words.Add(Line.Substring(i + 1, end - i - 1));
                    i = end + 1;
                    continue;
                }
                int e = Line.IndexOf(' ', i);
                if (e < 0) e = Line.Length;
                words.Add(Line.Substring(i, e - i));
                i = e;
            }
            return words.ToArray();
        }

        /// <summary>
        /// N counts the command word as well, which is why the message names one less.
        /// </summary>
        static void Need(string[] W, int N, string File_, int Line)
        {
            if (W.Length < N) throw Bad(File_, Line, "\"" + W[0] + "\" wants " + (N - 1) + " values");
        }

        static InvalidDataException Bad(string File_, int Line, string What) => new InvalidDataException(File_ + " line " + Line + ": " + What);

        static int Int(string W, string File_, int Line)
        {
            if (!int.TryParse(W, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)) throw Bad(File_, Line, "\"" + W + "\" is not a whole number");
            return v;
        }

        static Color Colour(string W, Sources Src, Dictionary<string, Color> Keys, string File_, int Line)
        {
            if (W == "clear") return new Color(0, 0, 0, 0);
            // The whole word is tried as a key before it is split at '@', so a key with '@' in its
            // name takes precedence over an opacity.
            if (Keys != null && Keys.TryGetValue(W, out var k)) return k;
            // A palette name may carry an opacity: "white@60" is white at 60 %.
            int at = W.IndexOf('@');
            string name = at < 0 ? W : W.Substring(0, at);
            Color c;
            // The sprite's keys come first, then the palette, then plain numbers such as
            // "255,0,0".
            if (Keys != null && Keys.TryGetValue(name, out var kk)) c = kk;
            else if (!Src.palette.TryGetValue(name, out c) && !Try_Rgb(name, out c)) throw Bad(File_, Line, "unknown colour \"" + W + "\"");
            // The opacity replaces the alpha the colour had; it does not multiply it.
            if (at >= 0) c = new Color(c.r, c.g, c.b, Int(W.Substring(at + 1), File_, Line) / 100f);
            return c;
        }

        // ---- packing and index ----

        static void Pack(string Atlas, List<Def> Defs, Sources Src, out byte[] Png, out string Index)
        {
            var pictures = new List<(string key, Def def)>();
            var seen = new Dictionary<string, Def>(StringComparer.Ordinal);
            var picture_Of = new Dictionary<Def, Def>();
            foreach (var d in Defs)
            {
                // The first sprite with a given key becomes the picture; later ones only point to
                // it and are not painted.
                if (!seen.TryGetValue(d.Key, out var first)) { seen[d.Key] = first = d; pictures.Add((d.Key, d)); }
                picture_Of[d] = first;
            }
            // Tallest first, so that sprites in one row have similar heights and waste little
            // space. The sort is stable: sprites of equal size keep their list order, which keeps
            // the layout repeatable.
            var order = pictures.Select(p => p.def).OrderByDescending(d => d.height).ThenByDescending(d => d.width).ToList();
            var place = new Dictionary<Def, (int x, int y)>();
            int width = Sheet_Width, x = Gap, y = Gap, row = 0;
            foreach (var d in order) width = Math.Max(width, d.width + 2 * Gap);
            foreach (var d in order)
            {
                // Starts a new row when the sprite and its gap no longer fit. The sheet was
                // widened to the widest sprite plus two gaps, so a fresh row has room. Two sprites
                // 100 wide land at x = 2 and x = 104.
                if (x + d.width + Gap > width) { x = Gap; y += row + Gap; row = 0; }
                place[d] = (x, y);
                x += d.width + Gap;
                row = Math.Max(row, d.height);
            }
            int height = y + row + Gap;
            var tex = new Texture(Atlas, width, height);
            foreach (var d in order)
            {
                var canvas = Paint(d, Src);
                var (px, py) = place[d];
                // Canvas rows and places count from the top, so rows are turned over on the way
                // into the texture. The index below keeps the y counted from the top.
                for (int j = 0; j < d.height; j++)
                    for (int i = 0; i < d.width; i++) tex.SetPixel(px + i, height - 1 - (py + j), canvas.Get(i, j));
            }
            Png = tex.EncodeToPNG();
            var sb = new StringBuilder();
            sb.Append("# generated by the ui_atlas generator from ").Append(Source).Append(Atlas).Append(".txt: name x y width height\n");
            var rows = new List<(string name, Def def)>();
            // Every name gets a row of its own, also when several share one picture. Ordinal
            // sorting keeps the index independent of list order and of the machine's culture.
            foreach (var d in Defs) foreach (var n in d.names) rows.Add((n, picture_Of[d]));
            foreach (var (name, d) in rows.OrderBy(r => r.name, StringComparer.Ordinal))
            {
                var p = place[d];
                sb.Append(name).Append(' ').Append(p.x.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(p.y.ToString(CultureInfo.InvariantCulture))
                  .Append(' ').Append(d.width.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(d.height.ToString(CultureInfo.InvariantCulture));
                // Sliced sprites have four more numbers at the end of their row, in the order
                // left, bottom, right, top.
                if (d.border != null) foreach (int b in d.border) sb.Append(' ').Append(b.ToString(CultureInfo.InvariantCulture));
                sb.Append('\n');
            }
            Index = sb.ToString();
        }

        // ---- painting ----

        /// <summary>A sprite's pixels, rows counted from the top; a wrapping canvas joins its left and right edges.</summary>
        sealed class Canvas
        {
            public readonly int w, h;
            public readonly bool wrap;
            readonly Color[] px;
            public Canvas(int W, int H, bool Wrap) { w = W; h = H; wrap = Wrap; px = new Color[W * H]; }
            /// <summary>
            /// Reads without a bounds check or wrapping; callers keep to the canvas size.
            /// </summary>
            public Color Get(int X, int Y) => px[Y * w + X];
            /// <summary>
            /// X is passed by reference because a wrapping canvas moves it into range: with w = 10,
            /// -3 becomes 7. The caller must index with the changed X. Y does not wrap.
            /// </summary>
            public bool Inside(ref int X, int Y)
            {
                if (wrap) X = ((X % w) + w) % w;
                return X >= 0 && Y >= 0 && X < w && Y < h;
            }
            /// <summary>
            /// Ink is any pixel with some opacity. Positions outside the canvas count as empty, so
            /// neighbour tests need no edge checks of their own.
            /// </summary>
            public bool Ink(int X, int Y) => Inside(ref X, Y) && px[Y * w + X].a > 0;
            /// <summary>
            /// Points outside are dropped, so shapes may hang over the edge.
            /// </summary>
            public void Put(int X, int Y, Color C)
            {
                if (!Inside(ref X, Y)) return;
                ref var d = ref px[Y * w + X];
                // An opaque colour, or an empty pixel beneath, needs no mixing. Past this line the
                // old alpha is above 0, so the division below cannot be by zero.
                if (C.a >= 1f || d.a <= 0f) { d = C; return; }
                // Normal "over" blending with colours not multiplied by alpha: half-opaque white
                // over half-opaque black gives alpha 0.75 and a grey of 0.5 / 0.75 = 0.67. A fully
                // transparent colour leaves existing ink as it was, so erasing needs Clear.
                float a = C.a + d.a * (1 - C.a);
                d = new Color((C.r * C.a + d.r * d.a * (1 - C.a)) / a, (C.g * C.a + d.g * d.a * (1 - C.a)) / a, (C.b * C.a + d.b * d.a * (1 - C.a)) / a, a);
            }
            public void Under(int X, int Y, Color C) { if (!Ink(X, Y)) Put(X, Y, C); }
            public void Clear(int X, int Y) { if (Inside(ref X, Y)) px[Y * w + X] = default; }
        }

        static Canvas Paint(Def D, Sources Src)
        {
            var c = new Canvas(D.width, D.height, D.wrap);
            var keys = Keys_Of(D, Src);
            foreach (var s in D.steps) Draw(c, s, Src, keys, 0, 0);
            return c;
        }

        static Dictionary<string, Color> Keys_Of(Def D, Sources Src)
        {
            var atlas = Src.keys[D.atlas];
            // Without local keys this is the atlas's shared dictionary itself, so callers must
            // only read it. Otherwise the local keys go over a copy, and other sprites don't see
            // them.
            if (D.local == null) return atlas;
            var all = new Dictionary<string, Color>(atlas, StringComparer.Ordinal);
            foreach (var k in D.local) all[k.Key] = k.Value;
            return all;
        }

        /// <summary>
        /// Runs one step on the canvas. Ox and Oy shift steps that take a position; fill, outline,
        /// drop and clip work on the whole canvas regardless. Commands return when done, and
        /// falling out of the switch means the command is unknown.
        /// </summary>
        static void Draw(Canvas C, Step S, Sources Src, Dictionary<string, Color> Keys, int Ox, int Oy)
        {
            var w = S.words;
            int I(int k) => Int(w[k], S.file, S.line);
            Color K(int k) => Colour(w[k], Src, Keys, S.file, S.line);
            switch (w[0])
            {
                case "fill": // fill COLOUR
                    Need(w, 2, S.file, S.line);
                    Rect(C, 0, 0, C.w, C.h, K(1));
                    return;
                case "pic": // pic NAME: the item menus' picture of that name, painted by their art
                {
                    Need(w, 2, S.file, S.line);
                    var art = ItemMenuArt.Paint(w[1], C.w, C.h);
                    for (int y = 0; y < C.h; y++)
                        for (int x = 0; x < C.w; x++)
                            if (art[x, y].a > 0f) C.Put(Ox + x, Oy + y, art[x, y]);
                    return;
                }
                case "rect": // rect X Y W H COLOUR
                    Need(w, 6, S.file, S.line);
                    Rect(C, Ox + I(1), Oy + I(2), I(3), I(4), K(5));
                    return;
                case "bands": // bands Y0 Y1 COLOUR... : equal flat bands from the first colour at Y0 to the last at Y1
                {
                    Need(w, 4, S.file, S.line);
                    int y0 = I(1), y1 = I(2), n = w.Length - 3;
                    for (int y = y0; y < y1; y++)
                    {
                        // Y1 is not included. Three colours over rows 0 to 9 give row * 3 / 10, so
                        // the bands are 4, 3 and 3 rows high.
                        int b = Math.Min(n - 1, (y - y0) * n / Math.Max(1, y1 - y0));
                        Rect(C, 0, Oy + y, C.w, 1, K(3 + b));
                    }
                    return;
                }
                case "box": // box X Y W H OUTLINE FILL [LIGHT SHADE [ROUND]]: a panel with its outline, lit top-left, shaded bottom-right
                {
                    Need(w, 7, S.file, S.line);
                    // The optional words are recognised by count alone, so ROUND can be given only
                    // after both LIGHT and SHADE. Without it the single pixel at each corner is
                    // cut.
                    Color? light = w.Length > 7 ? K(7) : (Color?)null, shade = w.Length > 8 ? K(8) : (Color?)null;
                    Box(C, Ox + I(1), Oy + I(2), I(3), I(4), K(5), K(6), light, shade, w.Length > 9 ? I(9) : 1);
                    return;
                }
                case "disc": // disc CX CY R COLOUR
                    Need(w, 5, S.file, S.line);
                    Disc(C, Ox + I(1), Oy + I(2), I(3), K(4));
                    return;
                case "oval": // oval X Y W H COLOUR: the ellipse that fills the box, for drum heads and cymbals seen aslant
                    Need(w, 6, S.file, S.line);
                    Oval(C, Ox + I(1), Oy + I(2), I(3), I(4), K(5));
                    return;
                case "ring": // ring CX CY R_INNER R_OUTER COLOUR
                {
                    Need(w, 6, S.file, S.line);
                    int cx = Ox + I(1), cy = Oy + I(2), r0 = I(3), r1 = I(4);
                    var k = K(5);
                    for (int y = -r1; y <= r1; y++)
                        for (int x = -r1; x <= r1; x++)
                        {
                            int d = x * x + y * y;
                            // Both limits use the disc's rule, so a disc of radius R_INNER fills
                            // the hole exactly, without gap or overlap.
                            if (d <= r1 * r1 + r1 && d > r0 * r0 + r0) C.Put(cx + x, cy + y, k);
                        }
                    return;
                }
                case "cloud": // cloud CX BOTTOM WIDTH HEIGHT COLOUR SHADE
                    Need(w, 7, S.file, S.line);
                    Cloud(C, Ox + I(1), Oy + I(2), I(3), I(4), K(5), K(6));
                    return;
                case "grid": // grid X Y, then rows of colour keys ('.' paper) up to "end"
                {
                    Need(w, 3, S.file, S.line);
                    int x0 = Ox + I(1), y0 = Oy + I(2);
                    for (int y = 0; y < S.rows.Count; y++)
                        for (int x = 0; x < S.rows[y].Length; x++)
                        {
                            string ch = S.rows[y][x].ToString();
                            if (ch == ".") continue;
                            // A grid character has to be a colour key of the atlas or the list
                            // file; palette names are not tried. Row y stands y + 1 lines below
                            // the "grid" line, which gives the line number for the message.
                            if (!Keys.TryGetValue(ch, out var k)) throw Bad(S.file, S.line + 1 + y, "no colour key \"" + ch + "\"");
                            C.Put(x0 + x, y0 + y, k);
                        }
                    return;
                }
                case "letter": // letter CHAR X Y MAIN LIGHT SHADE: a logo letter, '#' main, '+' light, '-' shade
                {
                    Need(w, 7, S.file, S.line);
                    if (w[1].Length != 1 || !Src.letters.TryGetValue(w[1][0], out var rows)) throw Bad(S.file, S.line, "no logo letter \"" + w[1] + "\"");
                    int x0 = Ox + I(2), y0 = Oy + I(3);
                    Color main = K(4), light = K(5), shade = K(6);
                    for (int y = 0; y < rows.Length; y++)
                        for (int x = 0; x < rows[y].Length; x++)
                        {
                            // Characters other than the three shade keys leave the canvas as it
                            // is.
                            char ch = rows[y][x];
                            if (ch == '#') C.Put(x0 + x, y0 + y, main);
                            else if (ch == '+') C.Put(x0 + x, y0 + y, light);
                            else if (ch == '-') C.Put(x0 + x, y0 + y, shade);
                        }
                    return;
                }
                case "text": // text CX Y SCALE COLOUR "WORDS": pixel-font words centred on CX, at the largest scale up to SCALE that fits
                {
                    Need(w, 6, S.file, S.line);
                    string t = w[5];
                    // The scale drops until the words leave two pixels of the canvas width free.
                    // It stops at 1, where words that are still too wide are cut by the canvas.
                    int scale = I(3);
                    while (scale > 1 && Text_Width(t, scale) > C.w - 2) scale--;
                    // Shrunk words move down by half the height they lost, so their middle stays
                    // in place: from scale 3 to 2 they start 7 / 2 = 3 rows lower.
                    int x0 = Ox + I(1) - Text_Width(t, scale) / 2, y0 = Oy + I(2) + (7 * (I(3) - scale)) / 2;
                    var k = K(4);
                    foreach (char ch in t)
                    {
                        if (ch == ' ') { x0 += Space(scale); continue; }
                        if (!Src.font.TryGetValue(ch, out var g)) throw Bad(S.file, S.line, "the pixel font has no \"" + ch + "\"");
                        for (int gy = 0; gy < 7; gy++)
                            for (int gx = 0; gx < 5; gx++)
                                if (g[gx, gy]) Rect(C, x0 + gx * scale, y0 + gy * scale, scale, scale, k);
                        x0 += 5 * scale + Letter_Gap(scale);
                    }
                    return;
                }
                case "caption": // caption CX Y SCALE COLOUR "WORDS": as "text" where the pixel font has every character, else the smooth fonts' letters as pixels
                {
                    Need(w, 6, S.file, S.line);
                    // Hands over to "text" by changing only the command word, so both commands
                    // must keep the same argument order.
                    if (w[5].All(ch => ch == ' ' || Src.font.ContainsKey(ch))) { Draw(C, new Step { words = w.Select((x, k) => k == 0 ? "text" : x).ToArray(), file = S.file, line = S.line }, Src, Keys, Ox, Oy); return; }
                    var colour = K(4);
                    // The smooth letters take the height and middle of the pixel words: at Y 10
                    // and SCALE 2 they are 14 pixels tall around row 17. A margin of one pixel
                    // stays free at the top and bottom, and the width limit is two less than the
                    // canvas.
                    SmoothCaption.Paint(w[5], Ox + I(1), Oy + I(2) + 7 * I(3) / 2, 7 * I(3), C.w - 2, 1, C.h - 2, (x, y) => C.Put(x, y, colour));
                    return;
                }
                case "outline": // outline COLOUR [square]: paints the paper beside ink, with its corners when square
                {
                    Need(w, 2, S.file, S.line);
                    var k = K(1);
                    bool square = w.Length > 2 && w[2] == "square";
                    // Pixels are gathered first and painted afterwards. Painted at once, they
                    // would count as ink for their neighbours, and the outline would spread across
                    // the canvas. On a wrapping canvas the outline also carries over the side
                    // edges.
                    var mark = new List<(int, int)>();
                    for (int y = 0; y < C.h; y++)
                        for (int x = 0; x < C.w; x++)
                        {
                            if (C.Ink(x, y)) continue;
                            bool near = C.Ink(x - 1, y) || C.Ink(x + 1, y) || C.Ink(x, y - 1) || C.Ink(x, y + 1)
                                || (square && (C.Ink(x - 1, y - 1) || C.Ink(x + 1, y - 1) || C.Ink(x - 1, y + 1) || C.Ink(x + 1, y + 1)));
                            if (near) mark.Add((x, y));
                        }
                    foreach (var (x, y) in mark) C.Put(x, y, k);
                    return;
                }
                case "drop": // drop DY COLOUR: extrudes the ink downwards by DY pixels under what is there
                {
                    Need(w, 3, S.file, S.line);
                    int dy = I(1);
                    var k = K(2);
                    // Gathered first for the same reason as the outline: fresh pixels would count
                    // as ink and run to the bottom edge. With DY 2, ink in row 5 fills rows 6 and
                    // 7 where they are empty.
                    var mark = new List<(int, int)>();
                    for (int y = 0; y < C.h; y++)
                        for (int x = 0; x < C.w; x++)
                        {
                            if (C.Ink(x, y)) continue;
                            for (int d = 1; d <= dy; d++) if (C.Ink(x, y - d)) { mark.Add((x, y)); break; }
                        }
                    foreach (var (x, y) in mark) C.Put(x, y, k);
                    return;
                }
                case "qr": // qr X Y DARK "TEXT": the QR code of TEXT, one pixel a module, its top-left module at X Y
                {
                    Need(w, 5, S.file, S.line);
                    // A text longer than 134 UTF-8 bytes makes this constructor throw.
                    var code = new QrCode(w[4]);
                    var k = K(3);
                    // Only dark modules are painted, so the light ones show whatever earlier steps
                    // left there.
                    for (int r = 0; r < code.Size; r++)
                        for (int c = 0; c < code.Size; c++)
                            if (code.Dark[r, c]) C.Put(Ox + I(1) + c, Oy + I(2) + r, k);
                    return;
                }
                case "clip": // clip ROUND: clears what lies outside the sprite's rounded outline, as "box" rounds its corners
                {
                    Need(w, 2, S.file, S.line);
                    // Uses the measure of Box: the distance to the nearest side edge plus the
                    // distance to the nearest top or bottom edge. ROUND 2 clears three pixels at
                    // each corner, such as (0,0), (1,0) and (0,1).
                    int round = I(1);
                    for (int y = 0; y < C.h; y++)
                        for (int x = 0; x < C.w; x++)
                            if (Math.Min(x, C.w - 1 - x) + Math.Min(y, C.h - 1 - y) < round) C.Clear(x, y);
                    return;
                }
                case "stamp": // stamp NAME X Y: paints another sprite's steps here
                {
                    Need(w, 4, S.file, S.line);
                    if (!Src.by_Name.TryGetValue(w[1], out var other)) throw Bad(S.file, S.line, "no sprite \"" + w[1] + "\" to stamp");
                    // The other sprite is painted on a canvas of its own, so its outline, drop and
                    // clip steps see only its own ink. It also uses its own colour keys, which may
                    // come from another atlas. Pixels that stay empty do not touch the target.
                    var part = new Canvas(other.width, other.height, false);
                    var other_Keys = Keys_Of(other, Src);
                    foreach (var s in other.steps) Draw(part, s, Src, other_Keys, 0, 0);
                    for (int y = 0; y < part.h; y++)
                        for (int x = 0; x < part.w; x++)
                        {
                            var p = part.Get(x, y);
                            if (p.a > 0) C.Put(Ox + I(2) + x, Oy + I(3) + y, p);
                        }
                    return;
                }
            }
            throw Bad(S.file, S.line, "unknown step \"" + w[0] + "\"");
        }

        static int Letter_Gap(int Scale) => Scale <= 1 ? 1 : Scale / 2;
        static int Space(int Scale) => 2 * Scale + 1;

        /// <summary>
        /// Width in pixels: five columns per letter, a gap only between two neighbouring letters,
        /// and Space for a blank. "AB" at scale 2 is 10 + 1 + 10 = 21.
        /// </summary>
        static int Text_Width(string T, int Scale)
        {
            int width = 0;
            for (int i = 0; i < T.Length; i++)
            {
                if (T[i] == ' ') { width += Space(Scale); continue; }
                width += 5 * Scale;
                if (i + 1 < T.Length && T[i + 1] != ' ') width += Letter_Gap(Scale);
            }
            return width;
        }

        /// <summary>
        /// A width or height of zero or less paints nothing, and parts outside the canvas are
        /// dropped by Put.
        /// </summary>
        static void Rect(Canvas C, int X, int Y, int W, int H, Color K)
        {
            for (int y = Y; y < Y + H; y++)
                for (int x = X; x < X + W; x++) C.Put(x, y, K);
        }

        /// <summary>
        /// A panel: the corners cut by Round pixels along the diagonal, a one-pixel outline, a light row and column on
        /// the top and left just inside it, a shaded row and column on the bottom and right.
        /// </summary>
        static void Box(Canvas C, int X, int Y, int W, int H, Color Outline, Color Fill, Color? Light, Color? Shade, int Round)
        {
            // True inside the cut-corner shape, in the box's own coordinates. With Round 1, (0,0)
            // has distance 0 and is cut, while (1,0) has distance 1 and stays.
            bool In(int i, int j)
            {
                if (i < 0 || j < 0 || i >= W || j >= H) return false;
                int dx = Math.Min(i, W - 1 - i), dy = Math.Min(j, H - 1 - j);
                return dx + dy >= Round;
            }
            // An edge pixel lies inside with at least one of its four direct neighbours outside,
            // so the outline follows the cut corners too.
            bool Edge(int i, int j) => In(i, j) && (!In(i - 1, j) || !In(i + 1, j) || !In(i, j - 1) || !In(i, j + 1));
            for (int j = 0; j < H; j++)
                for (int i = 0; i < W; i++)
                {
                    if (!In(i, j)) continue;
                    Color k;
                    // The order of the tests settles overlaps: the outline comes first, and a
                    // pixel that touches both a lit and a shaded edge, as in the inner top right
                    // corner, is not lit but shaded if a shade is given.
                    if (Edge(i, j)) k = Outline;
                    else if (Light.HasValue && (Edge(i - 1, j) || Edge(i, j - 1)) && !(Edge(i + 1, j) || Edge(i, j + 1))) k = Light.Value;
                    else if (Shade.HasValue && (Edge(i + 1, j) || Edge(i, j + 1))) k = Shade.Value;
                    else k = Fill;
                    C.Put(X + i, Y + j, k);
                }
        }

        /// <summary>
        /// The disc is 2R + 1 pixels across. R * R + R is close to (R + 0.5) squared, which rounds
        /// the rim better than R squared: radius 2 allows up to 6, so (2,1) with 5 is in, and only
        /// the corners (2,2) of the 5 by 5 square are out.
        /// </summary>
        static void Disc(Canvas C, int Cx, int Cy, int R, Color K)
        {
            for (int y = -R; y <= R; y++)
                for (int x = -R; x <= R; x++)
                    if (x * x + y * y <= R * R + R) C.Put(Cx + x, Cy + y, K);
        }

        static void Oval(Canvas C, int X, int Y, int W, int H, Color K)
        {
            float rx = W * 0.5f, ry = H * 0.5f;
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                {
                    // Measures from the middle of each pixel, scaled so that the ellipse has
                    // radius 1. The limit of 1.08 lets in rim pixels lying slightly outside: in a
                    // 4 by 4 box the corners reach 1.125 and stay out, and the rest is filled.
                    float dx = (x + 0.5f - rx) / rx, dy = (y + 0.5f - ry) / ry;
                    if (dx * dx + dy * dy <= 1.08f) C.Put(X + x, Y + y, K);
                }
        }

        /// <summary>A flat-bottomed cloud: three puffs over a rounded base, its lowest rows in the shade colour.</summary>
        static void Cloud(Canvas C, int Cx, int Bottom, int W, int H, Color Main, Color Shade)
        {
            // The puffs overlap, and the set keeps each pixel once, so a translucent colour is not
            // laid on twice.
            var shape = new HashSet<(int, int)>();
            void Puff(int cx, int cy, int r)
            {
                // Rows from Bottom downwards are left out, which makes the underside flat; the
                // lowest row painted is Bottom - 1.
                for (int y = -r; y <= r; y++)
                    for (int x = -r; x <= r; x++)
                        if (x * x + y * y <= r * r + r && cy + y < Bottom) shape.Add((cx + x, cy + y));
            }
            // The base is a row of equal puffs whose radius is a third of the height. For W 40 and
            // H 12 the radius is 4, and the centres run from Cx - 16 to Cx + 16.
            int low = Math.Max(2, H / 3);
            for (int x = Cx - W / 2 + low; x <= Cx + W / 2 - low; x++) Puff(x, Bottom - low, low);
            // Three larger or equal puffs form the top, the tallest slightly right of the middle.
            // With H 12 their radii are 5, 7 and 4; integer division rounds down, and Math.Max
            // keeps small clouds from losing a puff.
            Puff(Cx - W / 4, Bottom - low, Math.Max(2, H * 9 / 20));
            Puff(Cx + W / 8, Bottom - H * 4 / 10, Math.Max(3, H * 6 / 10));
            Puff(Cx + W / 3, Bottom - low, Math.Max(2, H * 2 / 5));
            // A sixth of the height is shaded, but at least one row: 2 rows for H 12.
            int shade_Rows = Math.Max(1, H / 6);
            foreach (var (x, y) in shape) C.Put(x, y, y >= Bottom - shade_Rows ? Shade : Main);
        }
    }
}
