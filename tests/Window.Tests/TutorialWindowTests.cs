using System;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The guided first play on a fresh device, in the real window: played through by the hand from the welcome to the
    /// candy gift, and skipped mid-way on a second fresh device. The probe's pictures stay in the test output (guided/).
    /// </summary>
    [Collection("Window")]
    public sealed class TutorialWindowTests
    {
        static readonly string[] Played =
        {
            "welcome", "border-shrinks", "move-right", "move-left", "jump", "fly", "action", "build-menu", "build-select", "build-tile", "build-where-pointed", "eraser",
            "remove-tile", "built-and-removed", "undo", "dressing-menu", "dressing-pick", "dressing-close", "save-menu",
            "save-world-page", "save-page", "save-slot", "save-ok", "save-close-1", "save-close-2", "save-close-3", "candy-gift", "hud-back", "glyphs",
        };

        static readonly string[] Skipped = { "welcome", "border-shrinks", "move-right", "skip", "glyphs" };

        readonly ITestOutputHelper output;
        public TutorialWindowTests(ITestOutputHelper output) { this.output = output; }

        // Every letter the bubble shows is drawn by its label's font, in English (the pixel font) and in a language of the smooth fonts.
        [Theory]
        [InlineData("guided", 17000, "English")]
        [InlineData("guided", 17000, "Russian")]
        [InlineData("guided-skip", 4800, "English")]
        public void A_first_play_is_guided_by_the_hand_to_the_candy_gift_or_skipped_with_the_HUD_back(string Scenario, int Frames, string Language)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-" + Scenario + "-" + Guid.NewGuid().ToString("N"));
            try
            {
                // A device never played on: settings of its own, so no returning player's are put in.
                Directory.CreateDirectory(Path.Combine(dir, "data"));
                File.WriteAllText(Path.Combine(dir, "data", "settings.txt"), "zunozuno-settings 1\ns\tSetting_Language_Name\t" + Language + "\n");
                bool skip = Scenario == "guided-skip";
                string said = CourseRun.Run_Steps(output, dir, Scenario, skip ? "skipped" : "guided", Frames, skip ? Skipped : Played);
                Assert.Contains("i\tTutorial_Is_Finished\t1", File.ReadAllText(Path.Combine(dir, "data", "settings.txt")), StringComparison.Ordinal);
                // A whole first play says each thing once: nothing the game logs comes back every frame or every few seconds.
                // Each line without the time it was written, which makes every line differ.
                var repeated = said.Split('\n').Select(l => Regex.Replace(l.Trim(), @"^\S+Z ", "")).Where(l => l.StartsWith("[", StringComparison.Ordinal) && !l.Contains("probe: ", StringComparison.Ordinal))
                    .GroupBy(l => l).Where(g => g.Count() > 2).Select(g => g.Count() + " x " + g.Key).ToArray();
                Assert.True(repeated.Length == 0, "lines logged again and again:\n" + string.Join("\n", repeated));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
