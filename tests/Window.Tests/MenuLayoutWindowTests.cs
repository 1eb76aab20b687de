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
    /// its frame, and the candy counter covers no button. Each page keeps a picture ("layout" beside this assembly).
    /// </summary>
    [Collection("Window")]
    public sealed class MenuLayoutWindowTests
    {
        readonly ITestOutputHelper output;
        public MenuLayoutWindowTests(ITestOutputHelper output) { this.output = output; }

        [Theory]
        [InlineData("English")]
        [InlineData("Russian")]
        [InlineData("Arabic")]
        [InlineData("Thai")]
        public void Every_menu_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-layout-" + Guid.NewGuid().ToString("N"));
            string shots = Path.Combine(dir, "shots");
            string keep = Path.Combine(AppContext.BaseDirectory, "layout", Language);
            Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", shots);
            Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", "layout");
            try
            {
                Directory.CreateDirectory(Path.Combine(dir, "data"));
                File.WriteAllText(Path.Combine(dir, "data", "settings.txt"),
                    "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ns\tSetting_Language_Name\t" + Language + "\n");
                // A finding ends the walk with its own exit code, after every page: the pictures are kept either way.
                var (exit, text) = WindowRun.Run_Raw(WindowRun.Program("tests/Window.Pages", "Window.Pages"), dir, "--frames", "20000", "--scale", "2");
                // Only this run's pictures: the walk's numbering moves when a page is added.
                if (Directory.Exists(keep)) Directory.Delete(keep, true);
                Directory.CreateDirectory(keep);
                if (Directory.Exists(shots)) foreach (var f in Directory.GetFiles(shots)) File.Copy(f, Path.Combine(keep, Path.GetFileName(f)), true);
                output.WriteLine("Pictures: " + keep);
                var lines = text.Split('\n');
                var failed = lines.Where(l => l.Contains("probe: FAIL")).Select(l => l.Trim()).ToArray();
                Assert.True(failed.Length == 0, failed.Length + " findings in " + Language + ":\n" + string.Join("\n", failed));
                Assert.True(exit == 0, "exit code " + exit + ":\n" + text);
                Assert.Contains(lines, l => l.Contains("probe: done"));
                Assert.DoesNotContain("[error]", text);
            }
            finally
            {
                Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", null);
                Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", null);
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }
    }
}
