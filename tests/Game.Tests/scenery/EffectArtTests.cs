/*
 * Checks the packed atlases under assets/Atlas against the sizes the scenery and weather repeat
 * them at, and draws each atlas onto a sheet for the eye. Everything rests on the text index
 * beside each picture, where a row is name, x, y, width and height parted by single spaces, so
 * fields 3 and 4 are the size. The size checks only read; the sheets are written to a contact
 * folder under the test's own output directory.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Xunit;
using Zuno.Scenery;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// The scenery's pieces and drift patterns are as large as their repeats; a contact sheet of the effect and scenery
    /// atlases is drawn to look at. Every effect's pictures over its whole life: <see cref="EffectLifeTests"/>.
    /// </summary>
    public class EffectArtTests : GameFixture
    {
        [Fact]
        public void Every_scenery_variant_is_a_copy_of_three_pieces_as_wide_as_the_repeat()
        {
            foreach (var kind in Background__Bg.sprite_Names)
                foreach (var variant in kind)
                {
                    var index = File.ReadAllLines(Path.Combine(RepoRoot, "assets", "Atlas", variant + ".txt"));
                    int width = 0;
                    for (int i = 1; i <= Background__Bg.pieces; i++)
                    {
                        // The space after the number belongs to the match: without it, piece 1
                        // would also match a piece 10.
                        var row = Array.Find(index, l => l.StartsWith(variant + "_" + i + " ", StringComparison.Ordinal));
                        Assert.True(row != null, variant + "_" + i);
                        Assert.Equal(Background__Bg.height, Int(row.Split(' ')[4]));
                        width += Int(row.Split(' ')[3]);
                    }
                    // The pieces may differ in width; only their sum has to equal the repeat, or
                    // neighbouring copies would overlap or leave a gap.
                    Assert.Equal(Background__Bg._position.sprite_Width, width);
                }
        }

        [Theory]
        [InlineData(4, new[] { "Weather_Snow", "Weather_Leaf_1", "Weather_Leaf_2", "Weather_Sakura_1", "Weather_Sakura_2", "Weather_Glow_1", "Weather_Glow_2" })]
        [InlineData(6, new[] { "Weather_Snow", "Weather_Leaf_1", "Weather_Leaf_2", "Weather_Sakura_1", "Weather_Sakura_2", "Weather_Glow_1", "Weather_Glow_2" })]
        [InlineData(8, new[] { "Weather_Snow" })]
        public void Every_drift_pattern_is_as_many_tiles_square_as_its_repeat(int Tiles, string[] Names)
        {
            var index = File.ReadAllLines(Path.Combine(RepoRoot, "assets", "Atlas", "Weather_" + Tiles + ".txt"));
            foreach (var n in Names)
            {
                var row = Array.Find(index, l => l.StartsWith(n + " ", StringComparison.Ordinal));
                Assert.True(row != null, n);
                // A tile is 16 pixels, so the patterns of 4, 6 and 8 tiles must be 64, 96 and 128
                // pixels on both sides.
                Assert.Equal(Tiles * 16, Int(row.Split(' ')[3]));
                Assert.Equal(Tiles * 16, Int(row.Split(' ')[4]));
            }
        }

        /// <summary>
        /// Cell is the pitch of the sheet in unscaled pixels, two more than the widest picture it
        /// can show: 66 leaves room for the 64 of Weather_4.
        /// </summary>
        [Theory]
        [InlineData("Effect", 44)]
        [InlineData("Bg_Mountain_Green", 322)]
        [InlineData("Bg_Mountain_Snow", 322)]
        [InlineData("Bg_Mountain_Orange", 322)]
        [InlineData("Bg_Mountain_Sakura", 322)]
        [InlineData("Bg_Mountain_Volcano", 322)]
        [InlineData("Bg_Forest_Green", 322)]
        [InlineData("Bg_Forest_White", 322)]
        [InlineData("Bg_Forest_Orange", 322)]
        [InlineData("Bg_Forest_Pink", 322)]
        [InlineData("Bg_Forest_Red", 322)]
        [InlineData("Bg_City_Morning", 322)]
        [InlineData("Bg_City_Night", 322)]
        [InlineData("Bg_Desert", 322)]
        [InlineData("Bg_Planet", 322)]
        [InlineData("Weather_4", 66)]
        [InlineData("Weather_6", 98)]
        [InlineData("Weather_8", 130)]
        public void A_contact_sheet_draws_the_atlas_four_times_over(string Atlas, int Cell)
        {
            string root = Path.Combine(RepoRoot, "assets", "Atlas");
            var tex = Texture.Decode(Atlas, File.ReadAllBytes(Path.Combine(root, Atlas + ".png")));
            var rects = new List<(int x, int y, int w, int h)>();
            foreach (var l in File.ReadAllLines(Path.Combine(root, Atlas + ".txt")))
            {
                // Lines starting with # and empty lines carry no rectangle, and splitting them
                // would fail at the parse.
                if (l.StartsWith("#", StringComparison.Ordinal) || l.Length == 0) continue;
                var p = l.Split(' ');
                rects.Add((Int(p[1]), Int(p[2]), Int(p[3]), Int(p[4])));
            }
            bool fx = Atlas == "Effect", weather = Atlas.StartsWith("Weather_", StringComparison.Ordinal);
            // Only the effect atlas is enlarged four times; weather is doubled and scenery keeps
            // its size, in cells 124 high.
            int scale = fx ? 4 : weather ? 2 : 1, columns = fx ? 12 : weather ? 4 : 3, cell_H = fx || weather ? Cell : 124;
            // Rounds up, so a part-filled last row gets its space: 7 pictures in 4 columns give (7
            // + 3) / 4 = 2 rows.
            int rows = (rects.Count + columns - 1) / columns;
            var sheet = new Texture(Atlas + " sheet", columns * Cell * scale, rows * cell_H * scale);
            sheet.Fill(Color.FromBytes(70, 110, 160));
            for (int k = 0; k < rects.Count; k++)
            {
                var r = rects[k];
                // Picture 13 of the effects falls in column 1 of row 1, so it starts at 44 * 4 =
                // 176 both across and down.
                int ox = (k % columns) * Cell * scale, oy = (k / columns) * cell_H * scale;
                // A picture larger than its cell is cut, not shrunk, which keeps it out of its
                // neighbour and leaves a gap of two pixels.
                int w = Math.Min(r.w, Cell - 2), h = Math.Min(r.h, cell_H - 2);
                for (int j = 0; j < h; j++)
                    for (int i = 0; i < w; i++)
                    {
                        // Index rows count from the top while pixel rows count from the bottom, so
                        // y is turned over here, and again when writing to the sheet.
                        var c = tex.GetPixel(r.x + i, tex.Height - 1 - (r.y + j));
                        // Clear pixels are skipped so that the blue ground shows through;
                        // half-clear ones are written as they are, without blending.
                        if (c.a <= 0) continue;
                        for (int b = 0; b < scale; b++)
                            for (int a = 0; a < scale; a++) sheet.SetPixel(ox + i * scale + a, sheet.Height - 1 - (oy + j * scale + b), c);
                    }
            }
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, Atlas + ".png"), sheet.EncodeToPNG());
            // Comes after the sheet is saved, and fails an atlas whose index lists no picture.
            Assert.NotEmpty(rects);
        }

        /// <summary>
        /// Parses the same way under any system language and throws on a malformed field, which
        /// fails the case.
        /// </summary>
        static int Int(string S) => int.Parse(S, CultureInfo.InvariantCulture);
    }
}
