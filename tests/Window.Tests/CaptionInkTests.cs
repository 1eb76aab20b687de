using System;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using Window.Probe;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Long smooth captions squeezed onto a button, drawn at the small scale the tests use and at the window's usual
    /// one: the letters stand where the layout measured them, so a caption that fits its button in the layout does
    /// not reach its icon or its border on the screen (each letter's advance is rounded to the pixels of its size).
    /// </summary>
    [Collection("Window")]
    public sealed class CaptionInkTests
    {
        readonly ITestOutputHelper output;
        public CaptionInkTests(ITestOutputHelper output) { this.output = output; }

        [Theory]
        [InlineData(2)]
        [InlineData(6)]
        public void A_smooth_caption_is_drawn_across_where_its_layout_measured_it(int Scale)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-captions-" + Guid.NewGuid().ToString("N"));
            try
            {
                var shot = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--card", "captions", "--frames", "3",
                    "--scale", Scale.ToString(CultureInfo.InvariantCulture));
                File.Copy(Path.Combine(dir, "shot.png"), Path.Combine(AppContext.BaseDirectory, "captions-" + Scale + ".png"), true);
                for (int row = 0; row < CaptionsCard.Texts.Length; row++)
                {
                    var m = Regex.Match(shot.Output, @"Caption " + row + @" from (-?[0-9.]+) to (-?[0-9.]+)");
                    Assert.True(m.Success, "the card did not report caption " + row);
                    float from = float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), to = float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
                    // The row's band, in window pixels; ink is a pixel at half brightness or more.
                    int centre = (int)(shot.Height / 2 - CaptionsCard.Row_Y(row) * Scale), half = 8 * Scale;
                    int left = int.MaxValue, right = -1;
                    for (int y = Math.Max(0, centre - half); y < Math.Min(shot.Height, centre + half); y++)
                        for (int x = 0; x < shot.Width; x++)
                        {
                            int i = (y * shot.Width + x) * 4;
                            if (shot.Pixels[i] < 128) continue;
                            left = Math.Min(left, x);
                            right = Math.Max(right, x);
                        }
                    Assert.True(right >= 0, "caption " + row + " is not drawn");
                    float ink_From = left / (float)Scale - shot.Width / 2f / Scale, ink_To = (right + 1f) / Scale - shot.Width / 2f / Scale;
                    output.WriteLine("caption " + row + ": laid " + from + " .. " + to + ", drawn " + ink_From + " .. " + ink_To);
                    // Half a unit either way is the letters' soft edge at the pixels of the size they are drawn at.
                    Assert.InRange(ink_From, from - 0.6f, from + 0.6f);
                    Assert.InRange(ink_To, to - 0.6f, to + 0.6f);
                }
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
