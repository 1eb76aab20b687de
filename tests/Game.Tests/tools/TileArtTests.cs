/*
 * Draws the composed tile atlases family by family, fails on blank pictures and writes a PNG sheet
 * for each family. Families supplies one theory case per family name; the case gathers the atlas
 * names that TileArt.Family assigns to it, draws them with TileArt.Picture, tests them with
 * Has_Ink and hands them to Sheet. The atlases are composed once and shared by the cases. The
 * sheet is written only after the blank check has passed, and its path goes to the test output.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Xunit.Abstractions;
using Zuno.Generate;
using Zuno.Core;

namespace Zuno.Tests.Tools
{
    /// <summary>
    /// The tile art families: each draws every name it is given or claims, none of them blank, and leaves a contact
    /// sheet to look at (every distinct picture at 4x, beside it in a sample tint for the families a theme tints).
    /// </summary>
    public class TileArtTests
    {
        readonly ITestOutputHelper output;
        public TileArtTests(ITestOutputHelper Output) { output = Output; }

        /// <summary>
        /// The outer key is the atlas and the inner key the tile's name. Composing happens in the
        /// static initialiser, so an error there fails each family's case, not just one.
        /// </summary>
        static readonly SortedDictionary<string, SortedDictionary<string, TileAtlasGenerator.Shape>> atlases = TileAtlasGenerator.Compose(RepoRoot.Find());

        /// <summary>
        /// Keyed by family name. A family without an entry gets a sheet with plain pictures only.
        /// </summary>
        static readonly Dictionary<string, Color> sample_Tint = new Dictionary<string, Color>
        {
            ["frame"] = _Palette._brown.b._1_25, ["wallpaper"] = _Palette._green.a._1, ["door"] = _Palette._brown.b._2,
            ["window"] = _Palette._blue.a._3, ["curtain"] = _Palette._red._2_75, ["japanese"] = _Palette._red._3,
            ["furniture"] = _Palette._brown.b._2_75, ["kitchen"] = _Palette._red._2_5, ["household"] = _Palette._blue.b._3,
            ["entrance"] = _Palette._green.a._3, ["garden"] = _Palette._orange.b._3, ["platform"] = _Palette._brown.b._1_5,
            ["japanese_object"] = _Palette._pink.b._1_75, ["candy"] = _Palette._pink.a._1_5, ["odds"] = _Palette._blue.a._2,
            ["colour"] = _Palette._green.a._2,
        };

        public static TheoryData<string> Families()
        {
            var d = new TheoryData<string>();
            foreach (var f in TileArt.Families) d.Add(f.Name);
            return d;
        }

        [Theory]
        [MemberData(nameof(Families))]
        public void A_family_draws_every_name_it_is_given_and_leaves_a_contact_sheet(string Name)
        {
            var all = new List<(string name, TileCanvas picture)>();
            // Family may give null for a name that no family takes; such names are passed over
            // here.
            foreach (var a in atlases)
                foreach (var n in a.Value)
                    if (TileArt.Family(a.Key, n.Key, n.Value)?.Name == Name) all.Add((n.Key, TileArt.Picture(a.Key, n.Key, n.Value)));
            // Without this a family that no atlas name reaches would pass the blank check with
            // nothing drawn.
            Assert.NotEmpty(all);
            // The stem of a crown that is not shown, and the calendar's tens place on a one-digit day, may stay empty.
            var blank = all.Where(p => p.name != "Tile_Tree" && p.name != "Tile_Calendar_Day_Number" && !Has_Ink(p.picture)).Select(p => p.name).ToList();
            Assert.True(blank.Count == 0, "drawn empty: " + string.Join(", ", blank.Take(10)));
            // The explicit null matters: a failed lookup leaves tint at its default value, and
            // passing that on would add a wrongly tinted copy.
            string path = Sheet(Name, all.Select(p => p.picture), sample_Tint.TryGetValue(Name, out var tint) ? tint : (Color?)null);
            output.WriteLine(all.Count + " names, contact sheet " + path);
        }

        static bool Has_Ink(TileCanvas C)
        {
            for (int y = 0; y < C.Height; y++)
                for (int x = 0; x < C.Width; x++)
                    if (C.Ink(x, y)) return true;
            return false;
        }

        /// <summary>Every distinct picture at four times its size on a grey check, and tinted beside it when a tint is given.</summary>
        static string Sheet(string Name, IEnumerable<TileCanvas> Pictures, Color? Tint)
        {
            const int scale = 4, gap = 4, width = 1560;
            int copies = Tint.HasValue ? 2 : 1;
            // Pictures with the same Key are drawn once, the first standing for the rest.
            var unique = Pictures.GroupBy(p => p.Key).Select(g => g.First()).ToList();
            var place = new List<(TileCanvas c, int x, int y)>();
            int x = gap, y = gap, row = 0;
            foreach (var c in unique)
            {
                // A picture 16 wide with a tint takes 2 * (64 + 4) - 4 = 132 pixels: two copies
                // and the gap between them, with no gap after the last.
                int w = copies * (c.Width * scale + gap) - gap, h = c.Height * scale;
                // A new row starts below the tallest picture of the row just filled, so pictures
                // of mixed heights do not overlap.
                if (x + w + gap > width) { x = gap; y += row + gap; row = 0; }
                place.Add((c, x, y));
                // Two gaps part neighbours while one parts a picture from its tinted copy, which
                // keeps the pairs readable.
                x += w + 2 * gap;
                row = Math.Max(row, h);
            }
            int height = y + row + gap;
            var tex = new Texture(Name, width, height);
            Color light = Color.FromBytes(120, 130, 140), dark = Color.FromBytes(100, 110, 120);
            // Places are counted from the top and texture rows from the bottom, hence the flipped
            // row. The check changes shade each 8 pixels: columns 0 to 7 are light, 8 to 15 dark.
            for (int j = 0; j < height; j++)
                for (int i = 0; i < width; i++) tex.SetPixel(i, height - 1 - j, ((i / 8) + (j / 8)) % 2 == 0 ? light : dark);
            foreach (var (c, px, py) in place)
                for (int copy = 0; copy < copies; copy++)
                {
                    int ox = px + copy * (c.Width * scale + gap);
                    for (int j = 0; j < c.Height * scale; j++)
                        for (int i = 0; i < c.Width * scale; i++)
                        {
                            // Whole-number division repeats each source pixel in a 4 by 4 block: i
                            // from 0 to 3 reads column 0.
                            var k = c.Get(i / scale, j / scale);
                            if (k.a <= 0f) continue;
                            // The tint multiplies, so white turns into the tint itself, black
                            // stays black and the alpha is kept.
                            if (copy == 1) k = new Color(k.r * Tint.Value.r, k.g * Tint.Value.g, k.b * Tint.Value.b, k.a);
                            var under = tex.GetPixel(ox + i, height - 1 - (py + j));
                            // Blended by the pixel's alpha over the check, so half-clear pixels
                            // let half of the check show.
                            tex.SetPixel(ox + i, height - 1 - (py + j), Color.Lerp(under, new Color(k.r, k.g, k.b, 1f), k.a));
                        }
                }
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            string path = Path.Combine(dir, Name + ".png");
            File.WriteAllBytes(path, tex.EncodeToPNG());
            return path;
        }
    }
}
