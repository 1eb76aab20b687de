using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Tiles drawn under their tile table's own names, built in the real window and found in its tile menu: the table
    /// games, the conveyors at rest, the vent, the ice-cream cone and the chocolate, the polygons beside a colour
    /// square, and the menu pages of their types. In the world every polygon shape and turn is a picture of its own,
    /// tinted; in the menu no two pages of the polygons look alike. The pictures stay in the test output
    /// (tile-pictures/).
    /// </summary>
    [Collection("Window")]
    public sealed class TilePicturesWindowTests
    {
        static readonly string[] Steps = { "tables", "conveyors", "vent-cone-chocolate", "polygons", "tile-menu" };

        readonly ITestOutputHelper output;
        public TilePicturesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Table_games_resting_conveyors_polygons_and_their_menu_pages_show_pictures_of_their_own()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-tile-pictures-" + Guid.NewGuid().ToString("N"));
            string text;
            try
            {
                CourseRun.Flat_World(dir);
                text = CourseRun.Run_Steps(output, dir, "tile-pictures", "tiles", 6000, Steps, 4);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
            var lines = text.Split('\n');
            foreach (var l in lines.Where(l => l.Contains("probe-cell: ", StringComparison.Ordinal))) output.WriteLine(l.Trim());
            var failed = lines.Where(l => l.Contains("probe: menu-", StringComparison.Ordinal) && l.Contains(" FAIL ", StringComparison.Ordinal)).ToList();
            Assert.True(failed.Count == 0, string.Join("\n", failed));
            Assert.Contains(lines, l => l.Contains("probe: menu-polygons-1 ok", StringComparison.Ordinal));

            string shots = Path.Combine(AppContext.BaseDirectory, "tile-pictures");
            string Shot(string Step) => Directory.GetFiles(shots, "tiles-??-" + Step + ".png").Single();
            int[] Box(string Name)
            {
                string key = "probe-cell: " + Name + " ", line = lines.First(l => l.Contains(key, StringComparison.Ordinal));
                return line.Substring(line.IndexOf(key, StringComparison.Ordinal) + key.Length).Trim().Split(' ').Select(v => int.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            }

            // Fourteen cells: four triangles, the circle, four quarter circles, four rounded corners and the square.
            var world = WindowRun.Read(Shot("polygons"));
            var cells = Enumerable.Range(0, 14).Select(k => Block(world, Box("world " + k))).ToList();
            for (int a = 0; a < cells.Count; a++)
            {
                Assert.True(Reddish(cells[a]), "polygon " + a + " is not tinted by its colour");
                for (int b = a + 1; b < cells.Count; b++) Assert.False(cells[a].SequenceEqual(cells[b]), "polygons " + a + " and " + b + " look alike in the world");
            }

            // The menu's pages of the polygons, each its own shapes.
            var slots = Box("menu-slots");
            var pages = Directory.GetFiles(shots, "tiles-??-menu-polygons-*.png").Select(f => Block(WindowRun.Read(f), slots)).ToList();
            Assert.True(pages.Count >= 14, pages.Count + " polygon pages");
            for (int a = 0; a < pages.Count; a++)
                for (int b = a + 1; b < pages.Count; b++) Assert.False(pages[a].SequenceEqual(pages[b]), "polygon pages " + (a + 1) + " and " + (b + 1) + " look alike");
        }

        // The pixels of a box (x0 y0 x1 y1, from the top left), inset by one so the box's rounding stays out.
        static List<(byte, byte, byte)> Block(WindowRun.Result R, int[] B)
        {
            var px = new List<(byte, byte, byte)>();
            for (int y = B[1] + 1; y < B[3] - 1; y++)
                for (int x = B[0] + 1; x < B[2] - 1; x++) px.Add(R.At(x, y));
            return px;
        }

        static bool Reddish(List<(byte r, byte g, byte b)> Px) => Px.Count(p => p.r > p.g + 60 && p.r > p.b + 60) > Px.Count / 5;
    }
}
