using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>
    /// The HUD in a real window, played by the HUD script: at three window sizes every button answers a tap where it
    /// is drawn and no two elements lie on each other; in one run every label of all the languages is read against
    /// its button or panel with the window's fonts. The pictures are kept beside this assembly ("hud").
    /// </summary>
    [Collection("Window")]
    public sealed class HudWindowTests
    {
        readonly ITestOutputHelper output;
        public HudWindowTests(ITestOutputHelper output) { this.output = output; }

        [Theory]
        [InlineData("English", true)]
        [InlineData("Arabic", false)]
        public void Every_hud_button_answers_its_tap_at_three_window_sizes_and_every_label_fits(string Language, bool Labels)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-hud-" + Guid.NewGuid().ToString("N"));
            string shots = Path.Combine(dir, "shots");
            string keep = Path.Combine(AppContext.BaseDirectory, "hud");
            try
            {
                // A flat meadow to stand on, and the language stored as the settings page stores it.
                WorldSaveWindowTests.Meadow(dir, Path.Combine(WorldSaveWindowTests.World(dir), "0"));
                File.WriteAllText(Path.Combine(dir, "data", "settings.txt"),
                    "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ns\tSetting_Language_Name\t" + Language + "\n");
                Environment.SetEnvironmentVariable("ZUNO_HUD_SHOTS", shots);
                Environment.SetEnvironmentVariable("ZUNO_HUD_LABELS", Labels ? "1" : "0");
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Hud", "Window.Hud"), dir, "--frames", "20000", "--scale", "4");
                Directory.CreateDirectory(keep);
                foreach (var f in Directory.GetFiles(shots)) File.Copy(f, Path.Combine(keep, Path.GetFileName(f)), true);
                output.WriteLine("HUD pictures: " + keep);

                var lines = r.Output.Split('\n');
                var failed = lines.Where(l => l.Contains("probe: FAIL")).ToArray();
                Assert.True(failed.Length == 0, string.Join("\n", failed));
                Assert.Contains(lines, l => l.Contains("probe: done"));
                Assert.DoesNotContain("[error]", r.Output);
                foreach (var size in new[] { "856x480", "1240x480", "600x480" })
                    Assert.True(File.Exists(Path.Combine(shots, "hud_" + Language + "_" + size + ".png")), size);
                // The three sizes' pictures have the window's size: the world fills each.
                var wide = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(shots, "hud_" + Language + "_1240x480.png")), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                Assert.Equal((1240, 480), (wide.Width, wide.Height));
                if (Labels)
                    foreach (var language in new[] { "Russian", "Arabic" })
                        foreach (var screen in new[] { "free", "offer", "question", "window", "photo", "curtain" })
                            Assert.True(File.Exists(Path.Combine(shots, screen + "_" + language + ".png")), screen + " in " + language);
            }
            finally
            {
                Environment.SetEnvironmentVariable("ZUNO_HUD_SHOTS", null);
                Environment.SetEnvironmentVariable("ZUNO_HUD_LABELS", null);
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }
    }
}
