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
                var line = said.Split('\n').First(l => l.Contains("probe-cell: size_1 ", StringComparison.Ordinal));
                var n = line.Substring(line.IndexOf("size_1 ", StringComparison.Ordinal) + 7).Replace("below ", "", StringComparison.Ordinal).Trim()
                    .Split(' ').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                string shots = Path.Combine(AppContext.BaseDirectory, "text-tiles");
                var pic = WindowRun.Read(Directory.GetFiles(shots, "text-tiles-??-world.png").Single());
                int own = Ink(pic, n[0], n[1], n[2], n[3]), below = Ink(pic, n[4], n[5], n[6], n[7]);
                Assert.True(own > 4 && below == 0, "dark pixels of the letter: " + own + " in its cell, " + below + " in the cell below");
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        // A child's own letter beyond what the pixel font draws, typed in the text bar: the toolbar slot and the placed
        // tile show that letter, not the "?" a slot and a tile given "?" beside them show.
        [Theory]
        [InlineData("Russian")]
        [InlineData("Arabic")]
        [InlineData("Japanese__Hiragana")]
        [InlineData("Thai")]
        [InlineData("English")]
        public void A_childs_own_letter_shows_on_its_toolbar_slot_and_its_placed_tile_in_any_script(string Language)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-own-letters-" + Guid.NewGuid().ToString("N"));
            try
            {
                var (r, lines, shots) = CourseRun.Run_In(output, dir, Language, "own-letters", 1500, 3);
                Assert.Contains(lines, l => l.Contains("probe: done", StringComparison.Ordinal));
                var wrong = new System.Collections.Generic.List<string>();
                foreach (var step in new[] { "text-bar", "typed", "slot", "cell" })
                {
                    var line = lines.FirstOrDefault(l => l.Contains("probe: " + step + " ", StringComparison.Ordinal));
                    Assert.True(line != null, "the step " + step + " did not run:\n" + r.Output);
                    if (!line.Contains("probe: " + step + " ok", StringComparison.Ordinal)) wrong.Add(line.Trim());
                }

                var pic = WindowRun.Read(Directory.GetFiles(shots, "own-letters-??-built.png").Single());
                int[] Box(string Name)
                {
                    var line = lines.First(l => l.Contains("probe-box: " + Name + " ", StringComparison.Ordinal));
                    return line.Substring(line.IndexOf(Name + " ", StringComparison.Ordinal) + Name.Length + 1).Trim()
                        .Split(' ').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                }
                foreach (var (place, inset) in new[] { ("cell", 0), ("slot", 4) })
                {
                    var a = Box(place + "-letter");
                    var b = Box(place + "-mark");
                    var (ink, apart) = Ink_Apart(pic, a, b, inset);
                    if (ink <= 6 || apart <= 6)
                        wrong.Add("the " + place + " of the typed letter has " + ink + " dark pixels, " + apart + " of them or of the \"?\" beside it where the other has none");
                }
                Assert.True(wrong.Count == 0, string.Join("\n", wrong));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        // The dark pixels of the rectangle A, and how many pixels are dark in one of A and B (a rectangle of the same
        // size) but not the other, Inset window pixels in from each edge.
        static (int ink, int apart) Ink_Apart(WindowRun.Result Pic, int[] A, int[] B, int Inset)
        {
            int ink = 0, apart = 0;
            for (int y = Inset + 1; y < A[3] - A[1] - Inset - 1; y++)
                for (int x = Inset + 1; x < A[2] - A[0] - Inset - 1; x++)
                {
                    bool a = Dark(Pic.At(A[0] + x, A[1] + y)), b = Dark(Pic.At(B[0] + x, B[1] + y));
                    if (a) ink++;
                    if (a != b) apart++;
                }
            return (ink, apart);
        }

        static bool Dark((byte r, byte g, byte b) P) => P.r + P.g + P.b < 200;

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
