using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>The played game in a window draws the stand-in figure: its head's skin and hair stand by the middle of the view.</summary>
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
                var r = WindowRun.Run(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), dir, "--frames", "700", "--scale", "2", "--tap", "214,120@400");
                Assert.DoesNotContain("[error]", r.Output);
                int skin = 0, hair = 0;
                for (int y = r.Height / 4; y < r.Height * 3 / 4; y++)
                    for (int x = r.Width / 3; x < r.Width * 2 / 3; x++)
                    {
                        var c = r.At(x, y);
                        if (c == (251, 213, 181)) skin++;
                        if (c == (129, 82, 29)) hair++;
                    }
                Assert.True(skin > 100 && hair > 100, "skin " + skin + ", hair " + hair + ". Output:\n" + r.Output);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
