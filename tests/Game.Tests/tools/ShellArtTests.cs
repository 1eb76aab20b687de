/*
 * Paints the building shell pictures one family at a time, fails on blank ones and writes a
 * contact sheet for looking at by eye. The theory takes a family's rows from the tile table,
 * paints them through TileArt and hands the canvases to Contact_Sheet. That method first works out
 * where the pictures go, then sizes the texture, fills the background and blends the pictures over
 * it.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Xunit.Abstractions;
using Zuno.Generate;

namespace Zuno.Tests.tools
{
    /// <summary>
    /// The building shells' pictures: every listed name is painted, none is blank, and each family's contact sheet
    /// (every picture at 4x, plain and in a sample tint) is written to the test output to be looked at.
    /// </summary>
    public class ShellArtTests : GameFixture
    {
        readonly ITestOutputHelper output;
        public ShellArtTests(ITestOutputHelper Output) { output = Output; }

        /// <summary>
        /// Keyed by the family names of the theory rows: a family added there without a tint here
        /// throws at the lookup.
        /// </summary>
        static readonly Dictionary<string, Color> sample_Tint = new Dictionary<string, Color>
        {
            ["frame"] = _Palette._brown.b._1_25, ["wallpaper"] = _Palette._green.a._1, ["door"] = _Palette._brown.b._2,
            ["window"] = _Palette._blue.a._3, ["curtain"] = _Palette._red._2_75, ["japanese"] = _Palette._red._3,
        };

        [Theory]
        [InlineData("frame")]
        [InlineData("wallpaper")]
        [InlineData("door")]
        [InlineData("window")]
        [InlineData("curtain")]
        [InlineData("japanese")]
        public void Every_picture_of_a_family_is_painted_and_its_contact_sheet_is_written(string Family)
        {
            var sprites = TileArt.Sprites(RepoRoot, TileAtlasGenerator.Table_Rows(RepoRoot)).Where(s => s.family == Family).ToList();
            Assert.NotEmpty(sprites);
            var blank = new List<string>();
            var pictures = new List<TileCanvas>();
            foreach (var s in sprites)
            {
                // Table sizes are multiplied by 16 to get pixels.
                var c = TileArt.Paint(s.family, s.name, s.width * 16, s.height * 16);
                bool any = false;
                for (int y = 0; y < c.H && !any; y++) for (int x = 0; x < c.W && !any; x++) any = c.Has(x, y);
                if (!any) blank.Add(s.name);
                pictures.Add(c);
            }
            // The check waits until the whole family is painted, so the message lists all blank
            // names together. It also comes before the sheet, which is not written when it fails.
            Assert.True(blank.Count == 0, "blank: " + string.Join(", ", blank));
            string path = Contact_Sheet(Family, pictures, sample_Tint[Family]);
            output.WriteLine(sprites.Count + " pictures, contact sheet " + path);
        }

        // Each picture twice, plain and tinted, at 4x on a grey check, flowing left to right in list order.
        static string Contact_Sheet(string Family, List<TileCanvas> Pictures, Color Tint)
        {
            const int scale = 4, gap = 6, width = 1560;
            var place = new List<(int x, int y)>();
            int px = gap, py = gap, row = 0;
            foreach (var p in Pictures)
            {
                // Room for two copies with a gap between them. A picture 16 pixels wide takes 2 *
                // 64 + 6 = 134, so with the gaps eleven fit in a row.
                int w = 2 * p.W * scale + gap;
                if (px + w > width) { px = gap; py += row + gap; row = 0; }
                place.Add((px, py));
                px += w + gap;
                // The tallest picture sets the row's height, so the next row starts clear of it.
                row = Math.Max(row, p.H * scale);
            }
            // The height is known only now, after placing: the last row's top, its height and a
            // closing gap.
            var tex = new Texture("contact", width, py + row + gap);
            var light = Color.FromBytes(120, 130, 140);
            var dark = Color.FromBytes(100, 110, 120);
            for (int y = 0; y < tex.Height; y++)
                for (int x = 0; x < tex.Width; x++) tex.SetPixel(x, tex.Height - 1 - y, ((x / 8) + (y / 8)) % 2 == 0 ? light : dark);
            for (int i = 0; i < Pictures.Count; i++)
            {
                var p = Pictures[i];
                for (int copy = 0; copy < 2; copy++)
                {
                    int cx = place[i].x + copy * (p.W * scale + gap), oy = place[i].y;
                    p.Copy_To((x, y, c) =>
                    {
                        // The tint multiplies the colour and keeps the alpha: white turns into the
                        // tint itself and black stays black.
                        var shown = copy == 0 ? c : new Color(c.r * Tint.r, c.g * Tint.g, c.b * Tint.b, c.a);
                        // The background is read once per 4 by 4 block, before the block is
                        // overwritten, so a half-clear pixel gets one even colour even where the
                        // check changes inside it.
                        var under = tex.GetPixel(cx + x * scale, tex.Height - 1 - (oy + y * scale));
                        var mixed = new Color(shown.r * shown.a + under.r * (1f - shown.a), shown.g * shown.a + under.g * (1f - shown.a), shown.b * shown.a + under.b * (1f - shown.a), 1f);
                        for (int dy = 0; dy < scale; dy++)
                            for (int dx = 0; dx < scale; dx++) tex.SetPixel(cx + x * scale + dx, tex.Height - 1 - (oy + y * scale + dy), mixed);
                    });
                }
            }
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            // Named after the family, so the theory's cases do not overwrite one another, while a
            // new run replaces the old sheet.
            string path = Path.Combine(dir, Family + ".png");
            File.WriteAllBytes(path, tex.EncodeToPNG());
            return path;
        }
    }
}
