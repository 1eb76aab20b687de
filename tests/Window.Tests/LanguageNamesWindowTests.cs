using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The language page in all the game's languages, each chosen on the page (tests/Window.Pages, the names walk):
    /// every language's own name written right to left, in Thai, Devanagari, Chinese, Japanese or Korean letters is
    /// drawn on each page as on the page of its own language. Each page keeps a picture ("language-names" beside this
    /// assembly, a folder a language).
    /// </summary>
    [Collection("Window")]
    public sealed class LanguageNamesWindowTests
    {
        readonly ITestOutputHelper output;
        public LanguageNamesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Every_language_s_name_is_drawn_as_its_language_writes_it_whatever_the_page_s_language()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-names-" + Guid.NewGuid().ToString("N"));
            string shots = Path.Combine(dir, "shots");
            string keep = Path.Combine(AppContext.BaseDirectory, "language-names");
            Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", shots);
            Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", "names");
            try
            {
                Directory.CreateDirectory(Path.Combine(dir, "data"));
                File.WriteAllText(Path.Combine(dir, "data", "settings.txt"), "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\n");
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Pages", "Window.Pages"), dir, "--frames", "30000", "--scale", "3");
                if (Directory.Exists(keep)) Directory.Delete(keep, true);
                foreach (var f in Directory.GetFiles(shots, "*.png", SearchOption.AllDirectories))
                {
                    string to = Path.Combine(keep, Path.GetRelativePath(shots, f));
                    Directory.CreateDirectory(Path.GetDirectoryName(to));
                    File.Copy(f, to, true);
                }
                output.WriteLine("Pictures: " + keep);
                var probes = r.Output.Split('\n').Where(l => l.Contains("probe:")).ToArray();
                foreach (var p in probes.Where(p => p.Contains("FAIL") || p.Contains("done"))) output.WriteLine(p.Trim());
                Assert.DoesNotContain("[error]", r.Output);
                Assert.DoesNotContain(probes, p => p.Contains("probe: FAIL"));
                Assert.Contains(probes, p => p.Contains("probe: done") && p.Contains(" 0 failed"));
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
