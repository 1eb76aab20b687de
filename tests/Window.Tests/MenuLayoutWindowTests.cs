using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Every menu page, the storage shelf, the sky window on each tab and the lobby's pages down to a room list of
    /// other players' rooms, in a real window, in five languages of different scripts and directions (English,
    /// Russian, Japanese, Arabic, Thai), measured as the window's fonts draw them (tests/Window.Pages, its layout
    /// walk): no label's letters leave the frame they sit on (its outline and bevel) or run into an icon of their row,
    /// what the sky window holds stays inside its wood, no page count reads backwards, and the candy counter covers no
    /// button. Two tasks are done and not yet rewarded, so the main page shows its badge and the task page both kinds
    /// of reward button. Two windows walk the languages, so two test processes can walk them side by side: the game
    /// started in English and each next language chosen on the language page. Each page keeps a picture ("layout"
    /// beside this assembly).
    /// </summary>
    public abstract class MenuLayoutWindowTests
    {
        /// <summary>One window's walk through its languages: its exit code, its log and the pictures kept.</summary>
        public abstract class Walk
        {
            public readonly int exit;
            public readonly string output = "", why = "";
            public readonly bool ran;
            readonly string[] measured;

            /// <summary>The game starts in the first of Through and chooses each next one; the pages are measured in Measured.</summary>
            protected Walk(string[] Through, string[] Measured)
            {
                measured = Measured;
                if (!WindowRun.DisplayAvailable(out why)) return;
                string dir = Path.Combine(Path.GetTempPath(), "zuno-layout-" + Guid.NewGuid().ToString("N"));
                string shots = Path.Combine(dir, "shots");
                Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", shots);
                Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", "layout");
                Environment.SetEnvironmentVariable("ZUNO_PAGES_LANGUAGES", string.Join(",", Through));
                Environment.SetEnvironmentVariable("ZUNO_PAGES_MEASURED", string.Join(",", Measured));
                try
                {
                    Directory.CreateDirectory(Path.Combine(dir, "data"));
                    File.WriteAllText(Path.Combine(dir, "data", "settings.txt"),
                        "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ns\tSetting_Language_Name\t" + Through[0] + "\n"
                        + "i\tTask_Completed_Rename\t1\ni\tTask_Completed_Gender\t1\n");
                    // A finding ends the walk with its own exit code, after every page: the pictures are kept either way.
                    (exit, output) = WindowRun.Run_Raw(WindowRun.Program("tests/Window.Pages", "Window.Pages"), dir, "--frames", "20000", "--scale", "2");
                    foreach (var language in Measured)
                    {
                        // Only this run's pictures: the walk's numbering moves when a page is added.
                        string keep = Path.Combine(AppContext.BaseDirectory, "layout", language), from = Path.Combine(shots, language);
                        if (Directory.Exists(keep)) Directory.Delete(keep, true);
                        Directory.CreateDirectory(keep);
                        if (Directory.Exists(from)) foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(keep, Path.GetFileName(f)), true);
                    }
                    ran = true;
                }
                finally
                {
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_LANGUAGES", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_MEASURED", null);
                    try { Directory.Delete(dir, true); } catch (Exception) { }
                }
            }

            /// <summary>
            /// A language's part of the log: from the end of the one measured before (the first's from the start, with
            /// the boot and the way to it) to its own end (the last's to the end, with the quit).
            /// </summary>
            public string[] Part(string Language)
            {
                var lines = output.Split('\n');
                int k = Array.IndexOf(measured, Language);
                int from = k == 0 ? 0 : Array.FindIndex(lines, l => l.Contains("probe: done " + measured[k - 1] + ",")) + 1;
                int to = k == measured.Length - 1 ? lines.Length : Array.FindIndex(lines, l => l.Contains("probe: done " + Language + ",")) + 1;
                if (from <= 0 && k > 0 || to <= 0) return Array.Empty<string>();
                return lines[from..to];
            }
        }

        readonly ITestOutputHelper output;
        readonly Walk walk;
        protected MenuLayoutWindowTests(ITestOutputHelper output, Walk walk) { this.output = output; this.walk = walk; }

        protected void Measured_Clear(string Language)
        {
            if (!walk.ran) { output.WriteLine("Not run: " + walk.why); return; }
            output.WriteLine("Pictures: " + Path.Combine(AppContext.BaseDirectory, "layout", Language));
            var lines = walk.Part(Language);
            Assert.True(lines.Any(l => l.Contains("probe: language " + Language)) && lines.Any(l => l.Contains("probe: done " + Language + ",")),
                "the walk never measured " + Language + ":\n" + walk.output);
            var failed = lines.Where(l => l.Contains("probe: FAIL")).Select(l => l.Trim()).ToArray();
            Assert.True(failed.Length == 0, failed.Length + " findings in " + Language + ":\n" + string.Join("\n", failed));
            // Findings in another language end the walk with 2; anything else is the walk failing.
            Assert.True(walk.exit == 0 || walk.exit == 2 && walk.output.Contains("probe: FAIL"), "exit code " + walk.exit + ":\n" + walk.output);
            Assert.Contains(walk.output.Split('\n'), l => l.Contains("probe: done") && l.Contains(" checks, "));
            Assert.DoesNotContain(lines, l => l.Contains("[error]"));
        }
    }

    /// <summary>The pages in English, as the game starts, then in Russian and in Japanese chosen on the language page.</summary>
    [Collection("Window")]
    public sealed class MenuLayoutEnglishRussianWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutEnglishRussianWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public Languages() : base(new[] { "English", "Russian", "Japanese__Kanji" }, new[] { "English", "Russian", "Japanese__Kanji" }) { }
        }

        public MenuLayoutEnglishRussianWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("English")]
        [InlineData("Russian")]
        [InlineData("Japanese__Kanji")]
        public void Every_menu_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }

    /// <summary>
    /// The menu pages in Arabic, right to left, chosen on the language page of a game started in English, and then in
    /// Thai chosen from the Arabic one.
    /// </summary>
    [Collection("Window")]
    public sealed class MenuLayoutArabicThaiWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutArabicThaiWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public Languages() : base(new[] { "English", "Arabic", "Thai" }, new[] { "Arabic", "Thai" }) { }
        }

        public MenuLayoutArabicThaiWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("Arabic")]
        [InlineData("Thai")]
        public void Every_menu_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }

    /// <summary>
    /// The menu pages in Hebrew, the other right-to-left language, chosen on the language page of a game started in
    /// English, and then in Hindi, whose letters stand taller than Latin ones at one size, chosen from the Hebrew one.
    /// </summary>
    [Collection("Window")]
    public sealed class MenuLayoutHebrewHindiWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutHebrewHindiWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public Languages() : base(new[] { "English", "Hebrew", "Hindi" }, new[] { "Hebrew", "Hindi" }) { }
        }

        public MenuLayoutHebrewHindiWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("Hebrew")]
        [InlineData("Hindi")]
        public void Every_menu_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }
}
