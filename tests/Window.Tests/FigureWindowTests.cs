using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The played game in a window draws the figure made from the template in the default outfit: the orange miner's
    /// helmet and overalls, the dark hair and the skin stand by the middle of the view.
    /// </summary>
    [Collection("Window")]
    public sealed class FigureWindowTests
    {
        readonly ITestOutputHelper output;
        public FigureWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_main_scene_draws_the_figure_by_the_middle_of_the_view()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                var r = WindowRun.Run(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), dir, "--frames", "1300", "--scale", "2", "--tap", "214,120@400");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                int orange = 0, hair = 0, skin = 0;
                for (int y = r.Height / 4; y < r.Height * 3 / 4; y++)
                    for (int x = r.Width / 3; x < r.Width * 2 / 3; x++)
                    {
                        var (cr, cg, cb) = r.At(x, y);
                        // The orange's shades as the rig tints the lit, plain and shaded pixels.
                        if (cr > 180 && cg > 80 && cg < 140 && cb < 60) orange++;
                        if (cr < 50 && cr == cg && cg == cb) hair++;
                        // The default skin tone in the rig's lit, plain and shaded tones.
                        if (cr >= 190 && cr - cg >= 15 && cr - cg <= 60 && cg - cb >= 15 && cg - cb <= 60) skin++;
                    }
                Assert.True(orange > 150 && hair > 40 && skin > 40, "orange " + orange + ", hair " + hair + ", skin " + skin + ". Output:\n" + r.Output);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
