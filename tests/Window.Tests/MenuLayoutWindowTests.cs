using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>
    /// Every menu page in a real window, in four languages of different scripts and directions, measured as the
    /// window's fonts lay it out (tests/Window.Pages, its layout walk): no label runs into an icon of its row or out of
    /// its frame, and the candy counter covers no button. One window walks them all, the game started in English and
    /// each next language chosen on the language page. Each page keeps a picture ("layout" beside this assembly).
    /// </summary>
    [Collection("Window")]
    public sealed class MenuLayoutWindowTests : IClassFixture<MenuLayoutWindowTests.Walk>
    {
        static readonly string[] languages = { "English", "Russian", "Arabic", "Thai" };

        /// <summary>The one walk through all the languages: its exit code, its log and the pictures kept.</summary>
        public sealed class Walk
        {
            public readonly int exit;
            public readonly string output = "", why = "";
            public readonly bool ran;

            public Walk()
            {
                if (!WindowRun.DisplayAvailable(out why)) return;
                string dir = Path.Combine(Path.GetTempPath(), "zuno-layout-" + Guid.NewGuid().ToString("N"));
                string shots = Path.Combine(dir, "shots");
                Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", shots);
                Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", "layout");
                Environment.SetEnvironmentVariable("ZUNO_PAGES_LANGUAGES", string.Join(",", languages));
                try
                {
                    Directory.CreateDirectory(Path.Combine(dir, "data"));
                    File.WriteAllText(Path.Combine(dir, "data", "settings.txt"),
                        "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ns\tSetting_Language_Name\t" + languages[0] + "\n");
                    // A finding ends the walk with its own exit code, after every page: the pictures are kept either way.
                    (exit, output) = WindowRun.Run_Raw(WindowRun.Program("tests/Window.Pages", "Window.Pages"), dir, "--frames", "20000", "--scale", "2");
                    foreach (var language in languages)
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
                    try { Directory.Delete(dir, true); } catch (Exception) { }
                }
            }

            /// <summary>
            /// A language's part of the log: from the end of the one before (the first's from the start, with the
            /// boot) to its own end (the last's to the end, with the quit).
            /// </summary>
            public string[] Part(string Language)
            {
                var lines = output.Split('\n');
                int k = Array.IndexOf(languages, Language);
                int from = k == 0 ? 0 : Array.FindIndex(lines, l => l.Contains("probe: done " + languages[k - 1] + ",")) + 1;
                int to = k == languages.Length - 1 ? lines.Length : Array.FindIndex(lines, l => l.Contains("probe: done " + Language + ",")) + 1;
                if (from <= 0 && k > 0 || to <= 0) return Array.Empty<string>();
                return lines[from..to];
            }
        }

        readonly ITestOutputHelper output;
        readonly Walk walk;
        public MenuLayoutWindowTests(ITestOutputHelper output, Walk walk) { this.output = output; this.walk = walk; }

        [Theory]
        [InlineData("English")]
        [InlineData("Russian")]
        [InlineData("Arabic")]
        [InlineData("Thai")]
        public void Every_menu_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language)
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
}
