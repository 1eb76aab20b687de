using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>
    /// The played game in a window draws the player's figure in the middle of the view, standing with its feet on the
    /// drawn ground: the lowest figure pixel lies on the ground's top row, seen in the column beside the figure.
    /// </summary>
    [Collection("Window")]
    public sealed class FigureWindowTests
    {
        readonly ITestOutputHelper output;
        public FigureWindowTests(ITestOutputHelper output) { this.output = output; }

        static readonly (byte, byte, byte) sky = (150, 210, 250);

        [Fact]
        public void The_player_stands_in_the_middle_of_the_view_with_its_feet_on_the_ground()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                const int scale = 4;
                var r = WindowRun.Run(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), dir, "--frames", "700", "--scale", "4", "--tap", "428,240@400");
                Assert.DoesNotContain("[error]", r.Output);
                int middle = r.Width / 2;
                // Beside the figure, still in the player's own cell, the ground rises from the bottom of the view to its top row.
                int ground = r.Height;
                while (ground > 0 && r.At(middle + 7 * scale, ground - 1) != sky) ground--;
                Assert.True(ground > r.Height / 4, "no ground beside the player, output:\n" + r.Output);
                bool Figure_Row(int Y)
                {
                    for (int x = middle - 5 * scale; x <= middle + 5 * scale; x++) if (r.At(x, Y) != sky) return true;
                    return false;
                }
                // The figure: the rows above the ground with something drawn in the middle, up to the first row of sky.
                int bottom = ground - 1;
                while (bottom >= 0 && !Figure_Row(bottom)) bottom--;
                int top = bottom;
                while (top > 0 && Figure_Row(top - 1)) top--;
                output.WriteLine("figure rows " + top + ".." + bottom + ", ground row " + ground);
                Assert.True(top >= 0, "no figure above the ground in the middle of the view");
                Assert.True(ground - top >= 12 * scale, "the figure is only " + (ground - top) / scale + " pixels tall");
                Assert.True(ground - 1 - bottom <= 1, "the feet end at row " + bottom + ", the ground begins at row " + ground);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
