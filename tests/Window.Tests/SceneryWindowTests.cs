using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The nature tiles in the real game window: a small landscape built around the player shows land that darkens
    /// deep down, a pond darkening with depth, a tree with its crown, a steaming mug, a fire and flowers.
    /// </summary>
    [Collection("Window")]
    public sealed class SceneryWindowTests
    {
        readonly ITestOutputHelper output;
        public SceneryWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_landscape_shows_its_land_water_tree_fire_flowers_and_mug()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-scenery-" + Guid.NewGuid().ToString("N"));
            try
            {
                // A returning player whose chosen new nature world was not made yet: the start makes it, with no guided
                // play over the picture (a first start makes its nature world under the tutorial instead). The night's
                // dark round the player is switched off in the settings, as a player may: the colours are what is read.
                Directory.CreateDirectory(Path.Combine(dir, "data"));
                File.WriteAllText(Path.Combine(dir, "data", "settings.txt"),
                    "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ni\tSetting_Is_View_Mask\t0\ns\tWorld_New_Pending\t1,0,400,200\n");
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Scenery", "Window.Scenery"), dir,
                    "--frames", "1300", "--scale", "4", "--tap", "428,240@300");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                string keep = Path.Combine(AppContext.BaseDirectory, "scenery.png");
                File.Copy(Path.Combine(dir, "shot.png"), keep, true);
                output.WriteLine("screenshot " + keep);
                var cells = Cells(r.Output);

                // Land of one kind darkens row by row below the surface, and so does the pond.
                double top = Bright(r, cells["land_surface"], true), shallow = Bright(r, cells["land_shallow"], true), deep = Bright(r, cells["land_deep"], true);
                Assert.True(top > shallow && shallow > deep, "land " + top + " " + shallow + " " + deep);
                double w1 = Bright(r, cells["water_shallow"], false), w2 = Bright(r, cells["water_deep"], false);
                Assert.True(w1 > w2 * 1.03, "water " + w1 + " " + w2);

                // The crown is green leaves over the sky; the mug is white china; the fire and the flowers their colours.
                Assert.True(Count(r, cells["tree_crown"], c => c.g > c.r + 40 && c.g > c.b + 20) > 60, "no green crown");
                Assert.True(Count(r, cells["mug"], c => c.r > 235 && c.g > 235 && c.b > 235) > 120, "no white mug");
                Assert.True(Count(r, cells["fire"], c => c.r > 220 && c.b < 80) > 150, "no fire");
                Assert.True(Count(r, cells["flower_red"], c => c.r > 180 && c.g < 90 && c.b < 90) > 30, "no red petals");
                Assert.True(Count(r, cells["flower_yellow"], c => c.r > 220 && c.g > 200 && c.b < 120) > 30, "no yellow petals");
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        static Dictionary<string, (int x, int y, int size)> Cells(string Output)
        {
            var d = new Dictionary<string, (int, int, int)>();
            foreach (var line in Output.Split('\n'))
            {
                var w = line.Trim().Split(' ');
                if (w.Length == 5 && w[0] == "cell") d[w[1]] = (Int(w[2]), Int(w[3]), Int(w[4]));
            }
            return d;
        }

        static int Int(string S) => int.Parse(S, CultureInfo.InvariantCulture);

        // The mean brightness over a cell, or over its lower half, which every land picture of a kind shares.
        static double Bright(WindowRun.Result R, (int x, int y, int size) C, bool Lower)
        {
            double sum = 0;
            int n = 0, half = C.size / 2;
            for (int y = Lower ? C.y + 2 : C.y - half + 2; y < C.y + half - 2; y++)
                for (int x = C.x - half + 2; x < C.x + half - 2; x++, n++)
                {
                    var p = R.At(x, y);
                    sum += p.r + p.g + p.b;
                }
            return sum / Math.Max(1, n);
        }

        static int Count(WindowRun.Result R, (int x, int y, int size) C, Func<(byte r, byte g, byte b), bool> Test)
        {
            int n = 0, half = C.size / 2;
            for (int y = Math.Max(0, C.y - half); y < Math.Min(R.Height, C.y + half); y++)
                for (int x = Math.Max(0, C.x - half); x < Math.Min(R.Width, C.x + half); x++)
                    if (Test(R.At(x, y))) n++;
            return n;
        }
    }
}
