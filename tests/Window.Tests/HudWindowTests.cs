using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The HUD in a real window, played by the HUD script: at three window sizes every button answers a tap where it
    /// is drawn and no two elements lie on each other. The pictures are kept beside this assembly ("hud").
    /// </summary>
    [Collection("Window")]
    public sealed class HudWindowTests
    {
        readonly ITestOutputHelper output;
        public HudWindowTests(ITestOutputHelper output) { this.output = output; }

        /// <summary>
        /// The HUD script's run in folder Dir on a flat meadow, in a language stored as the settings page stores it:
        /// the sizes, or the labels of every language. Its log; the pictures it took (Dir/shots) and the log are also
        /// kept beside this assembly.
        /// </summary>
        internal static string Play(string Dir, string Language, bool Labels, Action<string> Kept)
        {
            string dir = Dir, shots = Path.Combine(dir, "shots");
            string keep = Path.Combine(AppContext.BaseDirectory, "hud");
            WorldSaveWindowTests.Meadow(dir, Path.Combine(WorldSaveWindowTests.World(dir), "0"));
            File.WriteAllText(Path.Combine(dir, "data", "settings.txt"),
                "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ns\tSetting_Language_Name\t" + Language + "\n");
            Environment.SetEnvironmentVariable("ZUNO_HUD_SHOTS", shots);
            Environment.SetEnvironmentVariable("ZUNO_HUD_LABELS", Labels ? "1" : "0");
            try
            {
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Hud", "Window.Hud"), dir, "--frames", "40000", "--scale", "4");
                Directory.CreateDirectory(keep);
                foreach (var f in Directory.GetFiles(shots)) File.Copy(f, Path.Combine(keep, Path.GetFileName(f)), true);
                // And the run's checks, passed or not, beside them.
                File.WriteAllText(Path.Combine(keep, (Labels ? "labels_" : "sizes_") + Language + ".log"), r.Output);
                Kept("HUD pictures: " + keep);
                return r.Output;
            }
            finally
            {
                Environment.SetEnvironmentVariable("ZUNO_HUD_SHOTS", null);
                Environment.SetEnvironmentVariable("ZUNO_HUD_LABELS", null);
            }
        }

        /// <summary>The run's checks all passed and it finished without an error.</summary>
        internal static void Passed(string Output)
        {
            var lines = Output.Split('\n');
            var failed = lines.Where(l => l.Contains("probe: FAIL", StringComparison.Ordinal)).ToArray();
            Assert.True(failed.Length == 0, string.Join("\n", failed));
            Assert.Contains(lines, l => l.Contains("probe: done", StringComparison.Ordinal));
            Assert.DoesNotContain("[error]", Output, StringComparison.Ordinal);
        }

        [Theory]
        [InlineData("English")]
        [InlineData("Arabic")]
        public void Every_hud_button_answers_its_tap_at_three_window_sizes(string Language)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-hud-" + Guid.NewGuid().ToString("N")), shots = Path.Combine(dir, "shots");
            try
            {
                Passed(Play(dir, Language, false, output.WriteLine));
                foreach (var size in new[] { "856x480", "1240x480", "600x480" })
                    Assert.True(File.Exists(Path.Combine(shots, "hud_" + Language + "_" + size + ".png")), size);
                // The three sizes' pictures have the window's size: the world fills each.
                var wide = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(shots, "hud_" + Language + "_1240x480.png")), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                Assert.Equal((1240, 480), (wide.Width, wide.Height));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
