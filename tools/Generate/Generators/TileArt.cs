using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Engine;

namespace Zuno.Generate
{
    /// <summary>A family of tile pictures painted by drawing code; the names it paints come from assets-src/tile_atlas/art_*.txt.</summary>
    public interface ITileArt
    {
        /// <summary>The family word that starts its lines in the name lists.</summary>
        string Family { get; }

        /// <summary>Paints the picture of one sprite name on an empty canvas of its size; false for a name it does not know.</summary>
        bool Paint(string Name, TileCanvas C);
    }

    /// <summary>
    /// The painted families and their name lists. A list line is "FAMILY ATLAS WxH PATTERN" for composed names or
    /// "FAMILY table PATTERN" for tile-table sprite names (their atlas and size are the table's); a pattern expands
    /// braces, "{,_Slope}" giving the name without and with the word.
    /// </summary>
    public static class TileArt
    {
        public const string Folder = "assets-src/tile_atlas/";

        public struct Sprite
        {
            public string family, atlas, name;
            public int width, height;
        }

        static List<ITileArt> families;

        public static IReadOnlyList<ITileArt> Families => families ??= typeof(TileArt).Assembly.GetTypes()
            .Where(t => typeof(ITileArt).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
            .Select(t => (ITileArt)Activator.CreateInstance(t)).OrderBy(f => f.Family, StringComparer.Ordinal).ToList();

        public static ITileArt Find(string Family)
        {
            foreach (var f in Families) if (f.Family == Family) return f;
            return null;
        }

        /// <summary>Every painted sprite of every name list, in file and line order.</summary>
        public static List<Sprite> Sprites(string repoRoot, List<TileAtlasGenerator.Row> Table)
        {
            var list = new List<Sprite>();
            string folder = Path.Combine(repoRoot, Folder);
            if (!Directory.Exists(folder)) return list;
            foreach (var file in Directory.GetFiles(folder, "art_*.txt").OrderBy(f => f, StringComparer.Ordinal))
            {
                string rel = Folder + Path.GetFileName(file);
                foreach (var (n, text) in Code.SourceLines(file))
                {
                    string where = rel + ":" + n;
                    var w = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (w.Length < 3 || Find(w[0]) == null) throw new InvalidDataException(where + ": expected a painted family, then ATLAS WxH PATTERN or table PATTERN");
                    if (w[1] == "table" && w.Length == 3)
                    {
                        foreach (var name in Expand(w[2]))
                        {
                            int r = Table.FindIndex(t => t.sprite_Name == name);
                            if (r < 0) throw new InvalidDataException(where + ": the tile table has no sprite " + name);
                            list.Add(new Sprite { family = w[0], atlas = Table[r].atlas, name = name, width = Table[r].width, height = Table[r].height });
                        }
                        continue;
                    }
                    var size = w.Length == 4 ? w[2].Split('x') : null;
                    if (size == null || size.Length != 2 || !int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out int tw)
                        || !int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out int th) || tw < 1 || th < 1)
                        throw new InvalidDataException(where + ": expected FAMILY ATLAS WxH PATTERN");
                    foreach (var name in Expand(w[3])) list.Add(new Sprite { family = w[0], atlas = "Tile_" + w[1], name = name, width = tw, height = th });
                }
            }
            return list;
        }

        /// <summary>A pattern's names: each brace group is one choice among its comma-separated words.</summary>
        public static List<string> Expand(string Pattern)
        {
            var names = new List<string> { "" };
            int i = 0;
            while (i < Pattern.Length)
            {
                int open = Pattern.IndexOf('{', i);
                string plain = open < 0 ? Pattern.Substring(i) : Pattern.Substring(i, open - i);
                for (int k = 0; k < names.Count; k++) names[k] += plain;
                if (open < 0) break;
                int close = Pattern.IndexOf('}', open);
                if (close < 0) throw new InvalidDataException("unclosed brace in " + Pattern);
                var choices = Pattern.Substring(open + 1, close - open - 1).Split(',');
                var next = new List<string>();
                foreach (var n in names) foreach (var c in choices) next.Add(n + c);
                names = next;
                i = close + 1;
            }
            return names;
        }

        /// <summary>Paints one sprite of a family; a family that cannot paint a name it listed is an error in its sources.</summary>
        public static TileCanvas Paint(string Family, string Name, int Width, int Height)
        {
            var c = new TileCanvas(Width, Height);
            var f = Find(Family) ?? throw new InvalidDataException("no painted family " + Family);
            if (!f.Paint(Name, c)) throw new InvalidDataException("the " + Family + " pictures do not know " + Name);
            return c;
        }
    }

    /// <summary>A sprite's pixels, counted from the top-left, transparent until painted.</summary>
    public sealed class TileCanvas
    {
        public readonly int W, H;
        readonly Color[,] px;
        readonly bool[,] set;

        public TileCanvas(int Width, int Height)
        {
            W = Width;
            H = Height;
            px = new Color[W, H];
            set = new bool[W, H];
        }

        public bool Inside(int X, int Y) => X >= 0 && Y >= 0 && X < W && Y < H;
        public bool Has(int X, int Y) => Inside(X, Y) && set[X, Y];
        public Color Get(int X, int Y) => Has(X, Y) ? px[X, Y] : new Color(0f, 0f, 0f, 0f);

        public void Put(int X, int Y, Color C)
        {
            if (!Inside(X, Y)) return;
            px[X, Y] = C;
            set[X, Y] = C.a > 0f;
        }

        public void Clear(int X, int Y) { if (Inside(X, Y)) set[X, Y] = false; }

        public void Rect(int X, int Y, int Width, int Height, Color C)
        {
            for (int y = Y; y < Y + Height; y++)
                for (int x = X; x < X + Width; x++) Put(x, y, C);
        }

        public void HLine(int X0, int X1, int Y, Color C) { for (int x = Math.Min(X0, X1); x <= Math.Max(X0, X1); x++) Put(x, Y, C); }
        public void VLine(int X, int Y0, int Y1, Color C) { for (int y = Math.Min(Y0, Y1); y <= Math.Max(Y0, Y1); y++) Put(X, y, C); }

        /// <summary>Recolours the painted pixels that match a test.</summary>
        public void Where(Func<int, int, bool> Test, Color C)
        {
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                    if (set[x, y] && Test(x, y)) px[x, y] = C;
        }

        /// <summary>Stamps a small pixel grid; '.' leaves a pixel as it is, other characters take their colour from the key.</summary>
        public void Grid(int X, int Y, IReadOnlyDictionary<char, Color> Key, params string[] Rows)
        {
            for (int r = 0; r < Rows.Length; r++)
                for (int k = 0; k < Rows[r].Length; k++)
                    if (Rows[r][k] != '.') Put(X + k, Y + r, Key[Rows[r][k]]);
        }

        /// <summary>The left-right mirror image.</summary>
        public void Mirror_X()
        {
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W / 2; x++)
                {
                    int o = W - 1 - x;
                    (px[x, y], px[o, y]) = (px[o, y], px[x, y]);
                    (set[x, y], set[o, y]) = (set[o, y], set[x, y]);
                }
        }

        /// <summary>Keeps only the pixels a test accepts.</summary>
        public void Keep(Func<int, int, bool> Test)
        {
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                    if (!Test(x, y)) set[x, y] = false;
        }

        /// <summary>A one-pixel edge in colour C round every painted pixel that borders an unpainted one inside the canvas,
        /// on the sides the test allows (a side that joins a neighbour keeps no edge).</summary>
        public void Edge(Color C, Func<int, int, bool> Allow = null)
        {
            var edge = new List<(int, int)>();
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                {
                    if (!set[x, y] || (Allow != null && !Allow(x, y))) continue;
                    bool border = (x > 0 && !set[x - 1, y]) || (x < W - 1 && !set[x + 1, y]) || (y > 0 && !set[x, y - 1]) || (y < H - 1 && !set[x, y + 1]);
                    if (border) edge.Add((x, y));
                }
            foreach (var (x, y) in edge) px[x, y] = C;
        }

        public void Copy_To(Action<int, int, Color> Put_)
        {
            for (int y = 0; y < H; y++)
                for (int x = 0; x < W; x++)
                    if (set[x, y]) Put_(x, y, px[x, y]);
        }
    }

    /// <summary>The tones of a picture a theme tints: white the lit face, greys the shade, the darkest the outline.</summary>
    public static class Tone
    {
        public static readonly Color Lit = Color.FromBytes(255, 255, 255);
        public static readonly Color Face = Color.FromBytes(236, 236, 236);
        public static readonly Color Mid = Color.FromBytes(214, 214, 214);
        public static readonly Color Shade = Color.FromBytes(186, 186, 186);
        public static readonly Color Dark = Color.FromBytes(156, 156, 156);
        public static readonly Color Line = Color.FromBytes(122, 122, 122);

        public static Color Alpha(Color C, float A) => new Color(C.r, C.g, C.b, A);
    }
}
