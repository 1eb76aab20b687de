using System;
using System.IO;
using System.Text.RegularExpressions;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The game in a window, played by the probe script: across the world's seam, at every zoom step, a tap on the middle
    /// of a drawn cell and one pixel inside each of its corners edits that cell; a chair placed facing left is its
    /// mirrored twin. The script checks the grid after every tap; the screenshot shows what it left.
    /// </summary>
    [Collection("Window")]
    public sealed class TouchWindowTests
    {
        readonly ITestOutputHelper output;
        public TouchWindowTests(ITestOutputHelper output) { this.output = output; }

        static (int x, int y) Pixel(string Output, string What)
        {
            var m = Regex.Match(Output, "probe: " + What + " at window pixel (\\d+),(\\d+)");
            Assert.True(m.Success, "the probe did not say where the " + What + " is. Output:\n" + Output);
            return (int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
        }

        [Fact]
        public void Taps_on_a_drawn_cell_across_the_seam_edit_that_cell_at_every_zoom_step()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-touch-" + Guid.NewGuid().ToString("N"));
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Game", "Window.Game"), dir, "--frames", "3000", "--scale", "2");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Assert.DoesNotContain("probe: FAIL", r.Output, StringComparison.Ordinal);
                Assert.Matches("probe: done, (2[0-9]|3[0-9]) checks, 0 failed", r.Output);

                // The last zoom step left its grass in place: earth with grass on its top, the top half of the
                // cell (about 43 pixels high) above the tapped middle. The chair stands in the sky beside it.
                var grass = Pixel(r.Output, "grass");
                bool green = false;
                for (int y = grass.y; y > grass.y - 21 && !green; y--)
                {
                    var g = r.At(grass.x, y);
                    green = g.g > g.r && g.g > g.b;
                }
                Assert.True(green, "no grass drawn on top of the cell where it was tapped: " + r.At(grass.x, grass.y));
                var chair = Pixel(r.Output, "chair");
                // At the last zoom step a cell is about 43 pixels high; one cell up is empty, above the chair and
                // above the grass alike: the sky shows there, or the scenery in front of it.
                var above_Chair = r.At(chair.x, chair.y - 43);
                Assert.True(Backdrop.Shows(above_Chair), "something drawn in the empty cell above the chair: " + above_Chair);
                Assert.NotEqual(above_Chair, r.At(chair.x, chair.y));
                var above_Grass = r.At(grass.x, grass.y - 43);
                Assert.True(Backdrop.Shows(above_Grass), "something drawn in the empty cell above the grass: " + above_Grass);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
