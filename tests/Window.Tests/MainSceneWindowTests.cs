using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>The real game played in a window: past the title, the main scene shows a world and a tap builds on it.</summary>
    [Collection("Window")]
    public sealed class MainSceneWindowTests
    {
        readonly ITestOutputHelper output;
        public MainSceneWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_main_scene_shows_ground_under_the_sky_and_a_tap_in_the_sky_builds_there()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                // A saved world to start on, so the view is known; the first tap starts the game on the title, the
                // second lands on the empty cell the player starts in.
                WorldSaveWindowTests.Meadow(dir, Path.Combine(WorldSaveWindowTests.World(dir), "0"));
                var r = WindowRun.Run(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), dir,
                    "--frames", "900", "--scale", "2", "--tap", "214,120@400", "--tap", "214,100@700");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                var sky = r.At(r.Width / 2, 4);
                int ground = 0, total = 0;
                for (int y = r.Height * 3 / 4; y < r.Height; y += 2)
                    for (int x = 0; x < r.Width; x += 2, total++)
                        if (r.At(x, y) != sky) ground++;
                Assert.True(ground > total * 9 / 10, "the lower quarter is mostly sky: " + ground + " of " + total + ". Output:\n" + r.Output);
                // The tile built under the tap covers it, or a pixel beside it where its picture has a ragged edge.
                int built = 0;
                for (int y = 96; y <= 104; y++)
                    for (int x = 210; x <= 218; x++)
                        if (r.At(x, y) != sky) built++;
                Assert.True(built >= 8, "nothing was built where the sky was tapped: " + built + " pixels");
                Assert.Equal(sky, r.At(214, 8));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
