using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using Engine;
using Zuno.Tiles;

namespace Zuno.Generate
{
    /// <summary>
    /// The tile sprite atlases: one picture and one sprite index per atlas kind, holding every sprite name of the
    /// tile table and every name the join rules of assets-src/tile_atlas compose. A name that a family of tile art
    /// draws (TileArt) gets its picture; the others are plain white and grey shapes (the themes tint them): a border
    /// on each side that joins nothing, a notch in a corner whose diagonal neighbour is missing. Names that look
    /// alike share one picture.
    /// </summary>
    public sealed class TileAtlasGenerator : IGenerator
    {
        public const string Table = "assets/DataBase/Common/Database__Tile.txt";
        public const string Joins = "assets-src/tile_atlas/joins.txt";
        public const string Output = "assets/Atlas/";
        const int Pixels = 16, Sheet_Width = 512, Gap = 1;
        public string Name => "tile_atlas";

        /// <summary>How one sprite is painted: its size and which sides and corners join a neighbour.</summary>
        public readonly struct Shape : IEquatable<Shape>
        {
            public readonly int Width, Height;
            /// <summary>Neighbour bits as the name builder counts them; sides absent from a rule count as open.</summary>
            public readonly int Joined;
            /// <summary>0 a full tile, 1 the back half of a layered tile, 2 the front, 3 a light circle.</summary>
            public readonly int Kind;
            /// <summary>The tile art family an art list gives the name to, or null.</summary>
            public readonly string Family;

            public Shape(int Width_, int Height_, int Joined_, int Kind_, string Family_ = null) { Width = Width_; Height = Height_; Joined = Joined_; Kind = Kind_; Family = Family_; }
            public bool Equals(Shape o) => Width == o.Width && Height == o.Height && Joined == o.Joined && Kind == o.Kind && Family == o.Family;
            public override bool Equals(object o) => o is Shape s && Equals(s);
            public override int GetHashCode() => HashCode.Combine(Width, Height, Joined, Kind, Family);
            public string Key => Width.ToString("D3", CultureInfo.InvariantCulture) + "x" + Height.ToString("D3", CultureInfo.InvariantCulture)
                + "_" + Joined.ToString("D3", CultureInfo.InvariantCulture) + "_" + Kind.ToString(CultureInfo.InvariantCulture) + (Family == null ? "" : "_" + Family);
        }

        /// <summary>A composed name in the making: its text and its shape so far.</summary>
        struct Part
        {
            public string name;
            public int joined;
            public int kind;
        }

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var atlases = Compose(repoRoot);
            var files = new List<GeneratedFile>();
            foreach (var pair in atlases.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                if (Array.IndexOf(TileArtGenerator.Atlases, pair.Key) >= 0) continue;
                Paint(pair.Key, pair.Value, out byte[] png, out string index);
                files.Add(new GeneratedFile(Output + pair.Key + ".png", png));
                files.Add(new GeneratedFile(Output + pair.Key + ".txt", index));
            }
            return files;
        }

        /// <summary>Atlas name -> sprite name -> shape, from the tile table and the join rules.</summary>
        public static SortedDictionary<string, SortedDictionary<string, Shape>> Compose(string repoRoot)
        {
            var atlases = new SortedDictionary<string, SortedDictionary<string, Shape>>(StringComparer.Ordinal);
            // Every atlas kind the game loads exists, even one that holds no sprite yet.
            foreach (var a in Tile_Sprite__Manager.altas_Names) atlases[a] = new SortedDictionary<string, Shape>(StringComparer.Ordinal);
            var rows = Table_Rows(repoRoot);
            // The art lists' names first, so a table sprite a list gives a family keeps that family.
            foreach (var a in TileArt.Sprites(repoRoot, rows))
                Add(atlases, a.atlas, a.name, new Shape(a.pixel_Width, a.pixel_Height, 0, 0, a.family));
            foreach (var r in rows) Add(atlases, r.atlas, r.sprite_Name, new Shape(r.width * Pixels, r.height * Pixels, 0, 0));
            string joins = Path.Combine(repoRoot, Joins);
            if (!File.Exists(joins)) return atlases;
            var cases = Cases(File.ReadAllLines(joins));
            int line_No = 0;
            foreach (var raw in File.ReadAllLines(joins))
            {
                line_No++;
                var line = raw.Trim();
                if (line.Length == 0 || line[0] == '#') continue;
                var w = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (w[0] == "cases") continue;
                int steps = 0;
                int s = Array.IndexOf(w, "steps");
                if (s >= 0)
                {
                    if (s + 1 >= w.Length || !int.TryParse(w[s + 1], NumberStyles.None, CultureInfo.InvariantCulture, out steps))
                        throw new InvalidDataException(Joins + " line " + line_No + ": steps wants a whole number");
                    w = w.Take(s).ToArray();
                }
                if (w[0] == "stem" && w.Length == 5)
                {
                    var size = w[3].Split('x');
                    if (size.Length != 2 || !int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out int tw)
                        || !int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out int th) || tw < 1 || th < 1)
                        throw new InvalidDataException(Joins + " line " + line_No + ": size wants W x H tiles, such as 1x2");
                    Rule(atlases, "Tile_" + w[2], w[1], tw, th, w[4], steps, line_No, cases);
                }
                else if (w[0] == "table" && w.Length == 3)
                {
                    foreach (var r in rows)
                        if (r.sprite_Name.StartsWith(w[1], StringComparison.Ordinal)) Rule(atlases, r.atlas, r.sprite_Name, r.width, r.height, w[2], steps, line_No, cases);
                }
                else throw new InvalidDataException(Joins + " line " + line_No + ": expected \"stem NAME ATLAS WxH RULES\", \"table PREFIX RULES\" or \"cases NAME SUFFIX...\"");
            }
            return atlases;
        }

        /// <summary>
        /// Atlas name -> the names no family of tile art draws, which the atlas paints as plain white and grey shapes
        /// (the atlases of drawn objects and letters paint every name and hold none).
        /// </summary>
        public static SortedDictionary<string, SortedSet<string>> Plain(string repoRoot)
        {
            var plain = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
            foreach (var a in Compose(repoRoot))
            {
                if (Array.IndexOf(TileArtGenerator.Atlases, a.Key) >= 0) continue;
                var names = plain[a.Key] = new SortedSet<string>(StringComparer.Ordinal);
                foreach (var n in a.Value)
                    if (TileArt.Family(a.Key, n.Key, n.Value) == null) names.Add(n.Key);
            }
            return plain;
        }

        static void Add(SortedDictionary<string, SortedDictionary<string, Shape>> Atlases, string Atlas, string Name, Shape S)
        {
            if (!Atlases.TryGetValue(Atlas, out var a)) Atlases[Atlas] = a = new SortedDictionary<string, Shape>(StringComparer.Ordinal);
            a.TryAdd(Name, S);
        }

        // "cases NAME SUFFIX SUFFIX ...": a named list of endings, "-" standing for none.
        static Dictionary<string, string[]> Cases(string[] Lines)
        {
            var cases = new Dictionary<string, string[]>(StringComparer.Ordinal);
            foreach (var raw in Lines)
            {
                var w = raw.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (w.Length < 3 || w[0] != "cases") continue;
                cases[w[1]] = w.Skip(2).Select(x => x == "-" ? "" : x).ToArray();
            }
            return cases;
        }

        static void Rule(SortedDictionary<string, SortedDictionary<string, Shape>> Atlases, string Atlas, string Stem, int W, int H, string Rules, int Steps, int Line_No,
            Dictionary<string, string[]> Cases_)
        {
            var parts = new List<Part> { new Part { name = Stem, joined = All_Joined, kind = 0 } };
            foreach (var link in Rules.Split('.'))
            {
                var next = new List<Part>();
                foreach (var p in parts) Link(next, p, link, Line_No, Cases_);
                parts = next;
            }
            foreach (var p in parts)
            {
                var shape = new Shape(W * Pixels, H * Pixels, p.joined == All_Joined ? 0 : p.joined, p.kind);
                Add(Atlases, Atlas, p.name, shape);
                for (int k = 1; k <= Steps; k++) Add(Atlases, Atlas, p.name + "_" + k.ToString(CultureInfo.InvariantCulture), shape);
            }
        }

        // Before any join rule a shape has no open side rule yet; a plain name is drawn with all its borders.
        const int All_Joined = -1;

        static void Link(List<Part> Next, Part P, string Link_, int Line_No, Dictionary<string, string[]> Cases_)
        {
            int j = P.joined == All_Joined ? 0 : P.joined;
            // words:_A/_B appends each word in turn ("-" none); cases:NAME each ending of a cases line.
            string[] endings = null;
            if (Link_.StartsWith("words:", StringComparison.Ordinal)) endings = Link_.Substring(6).Split('/').Select(x => x == "-" ? "" : x).ToArray();
            else if (Link_.StartsWith("cases:", StringComparison.Ordinal) && !Cases_.TryGetValue(Link_.Substring(6), out endings))
                throw new InvalidDataException(Joins + " line " + Line_No + ": no cases line \"" + Link_.Substring(6) + "\"");
            if (endings != null)
            {
                foreach (var e in endings) Next.Add(new Part { name = P.name + e, joined = P.joined, kind = P.kind });
                return;
            }
            const int T = Tile_Sprite__Name.bit_Top, B = Tile_Sprite__Name.bit_Bottom, L = Tile_Sprite__Name.bit_Left, R = Tile_Sprite__Name.bit_Right;
            switch (Link_)
            {
                case "plain":
                    Next.Add(P);
                    return;
                case "circle":
                    Next.Add(new Part { name = P.name, joined = 0, kind = 3 });
                    return;
                case "depth2":
                    Next.Add(new Part { name = P.name + "_Back", joined = P.joined, kind = 1 });
                    Next.Add(new Part { name = P.name + "_Front", joined = P.joined, kind = 2 });
                    return;
                case "depth3":
                    Next.Add(new Part { name = P.name + "_Back", joined = P.joined, kind = 1 });
                    Next.Add(new Part { name = P.name + "_Middle", joined = P.joined, kind = 1 });
                    Next.Add(new Part { name = P.name + "_Front", joined = P.joined, kind = 2 });
                    return;
                case "depth4":
                    Next.Add(new Part { name = P.name + "_Back_Back", joined = P.joined, kind = 1 });
                    Next.Add(new Part { name = P.name + "_Back_Front", joined = P.joined, kind = 1 });
                    Next.Add(new Part { name = P.name + "_Front_Back", joined = P.joined, kind = 2 });
                    Next.Add(new Part { name = P.name + "_Front_Front", joined = P.joined, kind = 2 });
                    return;
                case "joint":
                    Next.Add(new Part { name = P.name + Tile_Sprite__Name.Suffix_Joint(true), joined = j | L | R, kind = P.kind });
                    Next.Add(new Part { name = P.name + Tile_Sprite__Name.Suffix_Joint(false), joined = j, kind = P.kind });
                    return;
                case "horizontal":
                    for (int f = 0; f < 4; f++)
                    {
                        bool l = (f & 1) != 0, r = (f & 2) != 0;
                        // A run joins above and below only where the rule says; its ends are what it names.
                        Next.Add(new Part { name = P.name + Tile_Sprite__Name.Suffix_Horizontal(l, r), joined = j | (l ? L : 0) | (r ? R : 0), kind = P.kind });
                    }
                    return;
                case "vertical":
                    for (int f = 0; f < 4; f++)
                    {
                        bool t = (f & 1) != 0, b = (f & 2) != 0;
                        Next.Add(new Part { name = P.name + Tile_Sprite__Name.Suffix_Vertical(t, b), joined = j | (t ? T : 0) | (b ? B : 0), kind = P.kind });
                    }
                    return;
                case "omni":
                    for (int f = 0; f < 16; f++)
                        Next.Add(new Part { name = P.name + Tile_Sprite__Name.Suffix_Omni((f & T) != 0, (f & B) != 0, (f & L) != 0, (f & R) != 0), joined = j | f, kind = P.kind });
                    return;
                case "sides":
                    for (int f = 0; f < 16; f++)
                        Next.Add(new Part { name = P.name + Tile_Sprite__Name.Suffix_Sides((f & T) != 0, (f & B) != 0, (f & L) != 0, (f & R) != 0), joined = j | f, kind = P.kind });
                    return;
                case "ninebox":
                case "ninebox_symmetric":
                    bool sym = Link_ == "ninebox_symmetric";
                    for (int f = 0; f < 256; f++)
                    {
                        string suffix = Tile_Sprite__Name.Suffix_Ninebox(f, sym, out bool flip);
                        int shown = flip ? Tile_Sprite__Name.Mirror(f) : f;
                        Next.Add(new Part { name = P.name + suffix, joined = j | Corners_That_Matter(shown), kind = P.kind });
                    }
                    return;
            }
            throw new InvalidDataException(Joins + " line " + Line_No + ": unknown rule \"" + Link_ + "\"");
        }

        // A corner only shows when both sides beside it join; otherwise the names ignore it, and so does the picture.
        static int Corners_That_Matter(int F)
        {
            const int T = Tile_Sprite__Name.bit_Top, B = Tile_Sprite__Name.bit_Bottom, L = Tile_Sprite__Name.bit_Left, R = Tile_Sprite__Name.bit_Right;
            int m = F & (T | B | L | R);
            if ((F & T) != 0 && (F & L) != 0) m |= F & Tile_Sprite__Name.bit_Top_Left;
            if ((F & T) != 0 && (F & R) != 0) m |= F & Tile_Sprite__Name.bit_Top_Right;
            if ((F & B) != 0 && (F & L) != 0) m |= F & Tile_Sprite__Name.bit_Bottom_Left;
            if ((F & B) != 0 && (F & R) != 0) m |= F & Tile_Sprite__Name.bit_Bottom_Right;
            return m | Corner_Rule;
        }

        // Marks a shape that came from a nine-box name, whose missing corners are notched.
        const int Corner_Rule = 256;

        // ---- the tile table ----

        public struct Row
        {
            public string atlas, sprite_Name;
            public int width, height;
        }

        /// <summary>The drawn tiles of the table: sprite name, atlas and sprite size in tiles.</summary>
        public static List<Row> Table_Rows(string repoRoot)
        {
            var rows = new List<Row>();
            string path = Path.Combine(repoRoot, Table);
            if (!File.Exists(path)) return rows;
            var lines = File.ReadAllLines(path);
            int head = Array.FindIndex(lines, l => l.StartsWith("name_1,", StringComparison.Ordinal));
            if (head < 0) throw new InvalidDataException(Table + ": no column names");
            var names = lines[head].Split(',');
            int c_Altas = Array.IndexOf(names, "altas"), c_Name = Array.IndexOf(names, "sprite_Name"), c_Type = Array.IndexOf(names, "type");
            int c_W = Array.IndexOf(names, "sprite.width"), c_H = Array.IndexOf(names, "sprite.height");
            for (int i = head + 1; i < lines.Length; i++)
            {
                var cells = lines[i].Split(',');
                if (cells.Length != names.Length) continue;
                string atlas = cells[c_Altas], name = cells[c_Name];
                if (cells[c_Type] != "Tile" || name == "_" || name.Length == 0 || atlas == "Empty") continue;
                int w = int.TryParse(cells[c_W], NumberStyles.None, CultureInfo.InvariantCulture, out int a) && a > 0 ? a : 1;
                int h = int.TryParse(cells[c_H], NumberStyles.None, CultureInfo.InvariantCulture, out int b) && b > 0 ? b : 1;
                rows.Add(new Row { atlas = "Tile_" + atlas, sprite_Name = name, width = w, height = h });
            }
            return rows;
        }

        // ---- painting ----

        static void Paint(string Atlas, SortedDictionary<string, Shape> Sprites, out byte[] Png, out string Index)
        {
            // A name a family of tile art draws gets that picture; pictures drawn alike share one place.
            var art = new Dictionary<string, TileCanvas>(StringComparer.Ordinal);
            foreach (var pair in Sprites)
            {
                var picture = TileArt.Picture(Atlas, pair.Key, pair.Value);
                if (picture != null) art[pair.Key] = picture;
            }
            var pictures = art.Values.GroupBy(c => c.Key, StringComparer.Ordinal).Select(g => g.First()).ToList();
            var shapes = Sprites.Where(p => !art.ContainsKey(p.Key)).Select(p => p.Value).Distinct()
                .OrderByDescending(s => s.Height).ThenBy(s => s.Key, StringComparer.Ordinal).ToList();
            var place = new Dictionary<Shape, (int x, int y)>();
            var art_Place = new Dictionary<string, (int x, int y)>(StringComparer.Ordinal);
            int x = Gap, y = Gap, row = 0, width = Sheet_Width;
            foreach (var s in shapes) width = Math.Max(width, s.Width + 2 * Gap);
            foreach (var c in pictures) width = Math.Max(width, c.Width + 2 * Gap);
            void Place(int w, int h, out (int, int) at)
            {
                if (x + w + Gap > width) { x = Gap; y += row + Gap; row = 0; }
                at = (x, y);
                x += w + Gap;
                row = Math.Max(row, h);
            }
            foreach (var s in shapes) { Place(s.Width, s.Height, out var at); place[s] = at; }
            foreach (var c in pictures.OrderByDescending(c => c.Height).ThenBy(c => c.Key, StringComparer.Ordinal)) { Place(c.Width, c.Height, out var at); art_Place[c.Key] = at; }
            int height = y + row + Gap;
            var tex = new Texture(Atlas, width, height);
            foreach (var s in shapes) Draw(tex, place[s].x, place[s].y, s);
            foreach (var c in pictures) c.CopyTo(tex, art_Place[c.Key].Item1, art_Place[c.Key].Item2);
            Png = tex.EncodeToPNG();
            var sb = new StringBuilder();
            sb.Append("# generated by the tile_atlas generator from the tile table and ").Append(Joins).Append(": name x y width height\n");
            foreach (var pair in Sprites)
            {
                var p = art.TryGetValue(pair.Key, out var c) ? art_Place[c.Key] : place[pair.Value];
                sb.Append(pair.Key).Append(' ').Append(p.x.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(p.y.ToString(CultureInfo.InvariantCulture))
                  .Append(' ').Append(pair.Value.Width.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(pair.Value.Height.ToString(CultureInfo.InvariantCulture)).Append('\n');
            }
            Index = sb.ToString();
        }

        static readonly Color fill = Color.FromBytes(250, 250, 250), edge = Color.FromBytes(150, 150, 150), shade = Color.FromBytes(226, 226, 226);

        /// <summary>Paints one shape with its top-left corner at (X, Y) of the image (rows counted from the top).</summary>
        static void Draw(Texture Tex, int X, int Y, Shape S)
        {
            int w = S.Width, h = S.Height;
            void Put(int px, int py, Color c) => Tex.SetPixel(X + px, Tex.Height - 1 - (Y + py), c);
            if (S.Kind == 3)
            {
                float r = Math.Min(w, h) / 2f;
                for (int py = 0; py < h; py++)
                    for (int px = 0; px < w; px++)
                    {
                        float dx = px + 0.5f - w / 2f, dy = py + 0.5f - h / 2f;
                        float d = MathF.Sqrt(dx * dx + dy * dy) / r;
                        if (d < 1f) Put(px, py, new Color(1f, 1f, 1f, (1f - d) * (1f - d)));
                    }
                return;
            }
            const int T = Tile_Sprite__Name.bit_Top, B = Tile_Sprite__Name.bit_Bottom, L = Tile_Sprite__Name.bit_Left, R = Tile_Sprite__Name.bit_Right;
            int j = S.Joined;
            bool top = (j & T) != 0, bottom = (j & B) != 0, left = (j & L) != 0, right = (j & R) != 0;
            // The front of a layered tile sits inside its back, so the back's darker tint frames it where nothing joins.
            int inset = S.Kind == 2 ? 2 : 0;
            int x0 = left ? 0 : inset, x1 = right ? w - 1 : w - 1 - inset, y0 = top ? 0 : inset, y1 = bottom ? h - 1 : h - 1 - inset;
            for (int py = y0; py <= y1; py++)
                for (int px = x0; px <= x1; px++)
                {
                    bool border = (!top && py == y0) || (!bottom && py == y1) || (!left && px == x0) || (!right && px == x1);
                    bool low = (!bottom && py == y1 - 1) || (!right && px == x1 - 1);
                    Put(px, py, border ? edge : low ? shade : fill);
                }
            if ((j & Corner_Rule) == 0) return;
            // Notches where two joined sides meet but the tile across the corner is another.
            Notch(Put, top && left && (j & Tile_Sprite__Name.bit_Top_Left) == 0, 0, 0);
            Notch(Put, top && right && (j & Tile_Sprite__Name.bit_Top_Right) == 0, w - 2, 0);
            Notch(Put, bottom && left && (j & Tile_Sprite__Name.bit_Bottom_Left) == 0, 0, h - 2);
            Notch(Put, bottom && right && (j & Tile_Sprite__Name.bit_Bottom_Right) == 0, w - 2, h - 2);
        }

        static void Notch(Action<int, int, Color> Put, bool Is_Notch, int X, int Y)
        {
            if (!Is_Notch) return;
            for (int dy = 0; dy < 2; dy++)
                for (int dx = 0; dx < 2; dx++) Put(X + dx, Y + dy, edge);
        }
    }
}
