/*
 * Runs the Window.Pages program on a temporary folder, steered by two environment variables,
 * copies its pictures out and then judges its log. Those variables belong to the whole test
 * process, so two calls must not overlap.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// A walk of tests/Window.Pages from a fresh data folder past the guided play: its pictures kept beside this
    /// assembly, its "probe:" lines, every check passed. What the pictures show is looked at before they go.
    /// </summary>
    public static class PagesRun
    {
        public static string[] Run(string Walk, string Keep, int Scale, ITestOutputHelper Output, Action<string> Pictures = null)
        {
            string dir = Path.Combine(Path.GetTempPath(), "zuno-pages-" + Guid.NewGuid().ToString("N"));
            string shots = Path.Combine(dir, "shots");
            string keep = Path.Combine(AppContext.BaseDirectory, Keep);
            Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", shots);
            // A null Walk removes the variable instead of giving it a value.
            Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", Walk);
            try
            {
                Directory.CreateDirectory(Path.Combine(dir, "data"));
                File.WriteAllText(Path.Combine(dir, "data", "settings.txt"), WindowRun.Returning_Player());
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Pages", "Window.Pages"), dir, "--frames", "30000", "--scale", Scale.ToString(System.Globalization.CultureInfo.InvariantCulture));
                // Copying comes before the asserts, so a walk that fails its checks still leaves
                // its pictures. Subfolders keep their relative path.
                foreach (var f in Directory.GetFiles(shots, "*.png", SearchOption.AllDirectories))
                {
                    string to = Path.Combine(keep, Path.GetRelativePath(shots, f));
                    Directory.CreateDirectory(Path.GetDirectoryName(to));
                    File.Copy(f, to, true);
                }
                Output.WriteLine("Pictures: " + keep);
                var probes = r.Output.Split('\n').Where(l => l.Contains("probe:", StringComparison.Ordinal)).ToArray();
                foreach (var p in probes) Output.WriteLine(p.Trim());
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Assert.DoesNotContain(probes, p => p.Contains("probe: FAIL", StringComparison.Ordinal));
                // The space before the 0 matters: without it, "10 failed" would also match.
                Assert.Contains(probes, p => p.Contains("probe: done", StringComparison.Ordinal) && p.Contains(" 0 failed", StringComparison.Ordinal));
                // Reached only once the log has passed. The callback must finish with the files
                // before it returns, since the finally block deletes the folder.
                Pictures?.Invoke(shots);
                return probes;
            }
            finally
            {
                // Cleared on failure too, so that nothing run later in this process sees them.
                Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", null);
                Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", null);
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }
    }
}
