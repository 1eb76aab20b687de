using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;

namespace Zuno.Generate
{
    /// <summary>
    /// The families of tile art (found by type, so adding one needs no registration), their name lists, and the one
    /// way a name gets its picture. A list line is "FAMILY ATLAS WxH PATTERN" for composed names or "FAMILY table
    /// PATTERN" for tile-table sprite names (their atlas and size are the table's); a pattern expands braces,
    /// "{,_Slope}" giving the name without and with the word.
    /// </summary>
    public static class TileArt
    {
        public const string Folder = "assets-src/tile_atlas/";

        public struct Sprite
        {
            public string family, atlas, name;
            public int width, height;
            /// <summary>The picture's size in pixels: the size in tiles times a tile, or as the list gave it in pixels.</summary>
            public int pixel_Width, pixel_Height;
        }

        const int Pixels = 16;

        static List<ITileArt> families;

        public static IReadOnlyList<ITileArt> Families => families ??= typeof(TileArt).Assembly.GetTypes()
            .Where(t => typeof(ITileArt).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
            .Select(t => (ITileArt)Activator.CreateInstance(t))
            .OrderBy(f => f.Name, StringComparer.Ordinal)
            .ToList();

        public static ITileArt Find(string Name)
        {
            foreach (var f in Families) if (f.Name == Name) return f;
            return null;
        }

        /// <summary>
        /// The family that draws a name: the one its art list gave it (the shape carries it), else the one that
        /// claims it, else null. A name two families want is an error in their sources.
        /// </summary>
        public static ITileArt Family(string Atlas, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            ITileArt found = Shape.Family != null ? Find(Shape.Family) ?? throw new InvalidDataException("no tile art family " + Shape.Family) : null;
            foreach (var f in Families)
            {
                if (f == found || !f.Draws(Atlas, Sprite)) continue;
                if (found != null) throw new InvalidDataException("both the " + found.Name + " and the " + f.Name + " pictures draw " + Sprite + " of " + Atlas);
                found = f;
            }
            return found;
        }

        /// <summary>The picture of a name, or null when no family draws it.</summary>
        public static TileCanvas Picture(string Atlas, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            var f = Family(Atlas, Sprite, Shape);
            if (f == null) return null;
            var c = new TileCanvas(Shape.Width, Shape.Height);
            if (!f.Draw(c, Sprite, Shape)) throw new InvalidDataException("the " + f.Name + " pictures do not know " + Sprite);
            return c;
        }

        /// <summary>Every sprite of every name list, in file and line order.</summary>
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
                    if (w.Length < 3 || Find(w[0]) == null) throw new InvalidDataException(where + ": expected a tile art family, then ATLAS WxH PATTERN or table PATTERN");
                    if (w[1] == "table" && w.Length == 3)
                    {
                        foreach (var name in Expand(w[2]))
                        {
                            int r = Table.FindIndex(t => t.sprite_Name == name);
                            if (r < 0) throw new InvalidDataException(where + ": the tile table has no sprite " + name);
                            list.Add(new Sprite { family = w[0], atlas = Table[r].atlas, name = name, width = Table[r].width, height = Table[r].height,
                                pixel_Width = Table[r].width * Pixels, pixel_Height = Table[r].height * Pixels });
                        }
                        continue;
                    }
                    // A size in tiles, or in pixels for the small parts a theme sizes itself ("3x5px").
                    bool px = w.Length == 4 && w[2].EndsWith("px", StringComparison.Ordinal);
                    var size = w.Length == 4 ? (px ? w[2].Substring(0, w[2].Length - 2) : w[2]).Split('x') : null;
                    if (size == null || size.Length != 2 || !int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out int tw)
                        || !int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out int th) || tw < 1 || th < 1)
                        throw new InvalidDataException(where + ": expected FAMILY ATLAS WxH PATTERN");
                    int unit = px ? 1 : Pixels;
                    foreach (var name in Expand(w[3]))
                        list.Add(new Sprite { family = w[0], atlas = "Tile_" + w[1], name = name, width = tw, height = th, pixel_Width = tw * unit, pixel_Height = th * unit });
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

        /// <summary>The words of a name after a stem: "Tile_Land_Stone_Plane_Top" after "Tile_Land_" is Stone, Plane, Top.</summary>
        public static string[] Words(string Sprite, string Stem) =>
            Sprite.Length <= Stem.Length ? new string[0] : Sprite.Substring(Stem.Length).Split('_', StringSplitOptions.RemoveEmptyEntries);

        /// <summary>The animation frame a name ends in, or 0.</summary>
        public static int Frame(string Sprite)
        {
            int u = Sprite.LastIndexOf('_');
            return u >= 0 && int.TryParse(Sprite.Substring(u + 1), out int f) && Sprite.Length - u <= 2 ? f : 0;
        }
    }
}
