using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Tiles bigger than one cell, drawn by the real game: each picture lies exactly over the cells the physics gives
    /// the tile, and the ground the player stands on is drawn up to its feet.
    /// </summary>
    [Collection("Window")]
    public sealed class FootprintWindowTests
    {
        readonly ITestOutputHelper output;
        public FootprintWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_2x2_and_a_2x1_tile_are_drawn_over_their_own_cells()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir,
                    "--footprints", "--frames", "1500", "--scale", "2", "--tap", "214,120@400");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                foreach (string size in new[] { "2x2", "2x1" })
                {
                    // The probe's last word on where the tile's cells are: left, top, right, bottom in screenshot pixels.
                    string line = r.Output.Split('\n').Last(l => l.Contains("Footprint " + size + " ", StringComparison.Ordinal));
                    int[] b = line.Substring(line.IndexOf(size, StringComparison.Ordinal) + size.Length).Trim().Split(' ').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                    int left = b[0], top = b[1], right = b[2], bottom = b[3];
                    int inside = 0, drawn = 0;
                    for (int y = top + 3; y < bottom - 3; y += 2)
                        for (int x = left + 3; x < right - 3; x += 2, inside++)
                            if (!Backdrop.Shows(r.At(x, y))) drawn++;
                    Assert.True(drawn > inside * 9 / 10, size + ": only " + drawn + " of " + inside + " points inside its cells are drawn. Output:\n" + r.Output);
                    // Just beside the cells on the left, the right and above, the backdrop shows: the picture does not spill over.
                    for (int y = top; y < bottom; y++)
                        for (int d = 3; d <= 6; d++)
                        {
                            Assert.True(Backdrop.Shows(r.At(left - d, y)), size + ": drawn left of its cells at " + (left - d) + "," + y);
                            Assert.True(Backdrop.Shows(r.At(right - 1 + d, y)), size + ": drawn right of its cells at " + (right - 1 + d) + "," + y);
                        }
                    for (int x = left; x < right; x++)
                        for (int d = 3; d <= 6; d++) Assert.True(Backdrop.Shows(r.At(x, top - d)), size + ": drawn above its cells at " + x + "," + (top - d));
                }
                // The player stands on the grass at the start: going down from just above its feet, the backdrop gives way to
                // the grass's drawn top right at the feet.
                string feet_Line = r.Output.Split('\n').Last(l => l.Contains("Feet ", StringComparison.Ordinal));
                int[] f = feet_Line.Substring(feet_Line.IndexOf("Feet ", StringComparison.Ordinal) + 5).Trim().Split(' ').Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                int fx = f[0] + 4, fy = f[1];
                // The grass's top is tufted a pixel up and down, so the highest drawn row near the feet counts.
                int edge = fy + 8;
                for (int x = fx - 8; x <= fx + 8; x++)
                {
                    int e = fy - 8;
                    while (e < fy + 8 && Backdrop.Shows(r.At(x, e))) e++;
                    edge = System.Math.Min(edge, e);
                }
                Assert.True(System.Math.Abs(edge - fy) <= 1, "the ground under the player is drawn from row " + edge + ", its feet are at row " + fy);
                var grass = r.At(fx, fy + 3);
                Assert.True(grass.g > grass.r && grass.g > grass.b, "no grass drawn under the player's feet: " + grass);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
