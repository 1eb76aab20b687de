/*
 * Each case runs the desktop program through WindowRun with its own temporary folder, then judges
 * the returned picture and printed output, and deletes the folder whether or not the checks held.
 */
using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>The real game in a real window: it boots, draws at the size asked for, and the screenshot shows something.</summary>
    [Collection("Window")]
    public sealed class GameWindowTests
    {
        readonly ITestOutputHelper output;
        public GameWindowTests(ITestOutputHelper output) { this.output = output; }

        [Theory]
        [InlineData(2)]
        [InlineData(6)]
        public void Screenshot_has_the_window_size_for_the_scale_and_shows_a_picture(int scale)
        {
            // Without a display the case returns early and so counts as passed; only the output
            // line tells that nothing was checked.
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-window-" + Guid.NewGuid().ToString("N"));
            try
            {
                // The 6 case leaves out --scale, so it checks the size the game takes unasked: 214
                // * 6 by 120 * 6, or 1284x720.
                var args = scale == 6 ? new[] { "--frames", "120" } : new[] { "--frames", "120", "--scale", scale.ToString(System.Globalization.CultureInfo.InvariantCulture) };
                var r = WindowRun.Run(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), dir, args);
                Assert.Equal(214 * scale, r.Width);
                Assert.Equal(120 * scale, r.Height);
                var first = r.At(0, 0);
                // Samples every third pixel both ways and stops at the first that differs from the
                // top left corner.
                bool varied = false;
                for (int y = 0; y < r.Height && !varied; y += 3)
                    for (int x = 0; x < r.Width && !varied; x += 3)
                        varied = r.At(x, y) != first;
                Assert.True(varied, "The screenshot is one flat colour. Output:\n" + r.Output);
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
