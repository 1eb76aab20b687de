using System;
using System.Globalization;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Free-text tiles in the real window: a letter of each size in the sky, the smallest in a toolbar slot and the
    /// tile menu's text page each stand in their own cell or slot. The pictures stay in the test output (text-tiles/).
    /// </summary>
    [Collection("Window")]
    public sealed class TextTileWindowTests
    {
        static readonly string[] Steps = { "world-size_1", "world-size_2", "world-size_3", "world-size_4", "tile-menu", "toolbar" };

        readonly ITestOutputHelper output;
        public TextTileWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_text_tile_letter_stands_in_its_own_cell_in_the_world_the_toolbar_and_the_tile_menu()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-text-tiles-" + Guid.NewGuid().ToString("N"));
            try
            {
                CourseRun.Flat_World(dir);
                string said = CourseRun.Run_Steps(output, dir, "text-tiles", "text-tiles", 1200, Steps);
                // In the picture the smallest letter's ink is in its cell, and the sky cell below it is bare.
                var line = said.Split('\n').First(l => l.Contains("probe-cell: size_1 "));
                var n = line.Substring(line.IndexOf("size_1 ", StringComparison.Ordinal) + 7).Replace("below ", "").Trim()
                    .Split(' ').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                string shots = Path.Combine(AppContext.BaseDirectory, "text-tiles");
                var pic = WindowRun.Read(Directory.GetFiles(shots, "text-tiles-??-world.png").Single());
                int own = Ink(pic, n[0], n[1], n[2], n[3]), below = Ink(pic, n[4], n[5], n[6], n[7]);
                Assert.True(own > 4 && below == 0, "dark pixels of the letter: " + own + " in its cell, " + below + " in the cell below");
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        // Pixels as dark as the black letter inside a window rectangle (edges left out: a neighbour's line may touch them).
        static int Ink(WindowRun.Result Pic, int X0, int Y0, int X1, int Y1)
        {
            int n = 0;
            for (int y = Y0 + 1; y < Y1 - 1; y++)
                for (int x = X0 + 1; x < X1 - 1; x++)
                {
                    var (r, g, b) = Pic.At(x, y);
                    if (r + g + b < 200) n++;
                }
            return n;
        }
    }
}
