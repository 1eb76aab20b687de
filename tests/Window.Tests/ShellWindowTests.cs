using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// A small house, a torii and a Japanese roof built above the player in the real window, zoomed out, and a wall
    /// piece chosen through the tile menu and built with a tap; and shell tiles in the toolbar beside the same tiles built in the world.
    /// The screenshots stay in the test output to be looked at.
    /// </summary>
    [Collection("Window")]
    public sealed class ShellWindowTests
    {
        readonly ITestOutputHelper output;
        public ShellWindowTests(ITestOutputHelper output) { this.output = output; }

        static int Count(WindowRun.Result R, (byte r, byte g, byte b) C)
        {
            int n = 0;
            for (int y = 0; y < R.Height; y++)
                for (int x = 0; x < R.Width; x++)
                {
                    var p = R.At(x, y);
                    if (Math.Abs(p.r - C.r) <= 2 && Math.Abs(p.g - C.g) <= 2 && Math.Abs(p.b - C.b) <= 2) n++;
                }
            return n;
        }

        [Fact]
        public void A_small_built_house_a_torii_and_a_tiled_roof_are_drawn_and_a_wall_piece_can_be_built()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-shell-" + Guid.NewGuid().ToString("N"));
            try
            {
                // Start the game with the shell pieces built in the sky, zoom out twice, look up a little; the probe picks
                // the house page's wall through the tile menu from frame 1200, then the empty cell in the middle is tapped.
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--shell-house",
                    "--frames", "1420", "--scale", "2", "--tap", "214,120@300",
                    "--key", "Z@1050", "--key", "Z@1120", "--key", "Up@1160-1175", "--tap", "214,120@1340");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: wall-picked ok", r.Output, StringComparison.Ordinal);
                string shot = Path.Combine(AppContext.BaseDirectory, "shell_house.png");
                File.Copy(Path.Combine(dir, "shot.png"), shot, true);
                output.WriteLine("screenshot " + shot);

                // Colours only these pieces have: the torii's own red and the yellow paper's lit face.
                int torii = Count(r, (230, 0, 18));
                int paper = Count(r, (255, 248, 183));
                Assert.True(torii > 200, "torii red pixels: " + torii + ". Output:\n" + r.Output);
                Assert.True(paper > 100, "wallpaper pixels: " + paper);
                var sky = r.At(r.Width / 2, 4);
                Assert.NotEqual(sky, r.At(r.Width / 2, r.Height / 2));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        // The three sets in one start, one after another: the toolbar's pictures of each are drawn as they are put in it.
        [Fact]
        public void The_toolbar_shows_shell_tiles_as_the_pictures_they_are_in_the_world()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-shell-icons-" + Guid.NewGuid().ToString("N"));
            var sets = new[] { "home", "window", "japanese" };
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--shell-icons", "--set", string.Join(",", sets),
                    "--frames", "1500", "--scale", "4", "--tap", "214,120@300");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                foreach (var set in sets)
                {
                    string shot = Path.Combine(AppContext.BaseDirectory, "shell_icons_" + set + ".png");
                    string made = Path.Combine(dir, "shell_icons_" + set + ".png");
                    Assert.True(File.Exists(made), "no picture of the " + set + " set. Output:\n" + r.Output);
                    File.Copy(made, shot, true);
                    output.WriteLine("screenshot " + shot);
                    var p = WindowRun.Read(made);
                    // The toolbar sits along the bottom; a stand-in box is its white face and grey edge, which no tile art paints.
                    int boxes = 0;
                    for (int y = p.Height * 5 / 6; y < p.Height; y++)
                        for (int x = 0; x < p.Width; x++)
                        {
                            var c = p.At(x, y);
                            if ((c.r == 250 && c.g == 250 && c.b == 250) || (c.r == 150 && c.g == 150 && c.b == 150)) boxes++;
                        }
                    Assert.True(boxes == 0, boxes + " toolbar pixels of the " + set + " set are a white box's. Output:\n" + r.Output);
                }
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
