/*
 * Runs the probe program twice on one data folder, first with "buy" and then with "kept", so the
 * second run can know of the unlocks only through what the first left on disk. Each run's output
 * goes through Steps, which looks for the probe's line for each named step, and between the runs
 * Marker reads the unlock files themselves. The pictures must be copied out before the finally
 * block deletes the folder.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Item unlocks in the real window over two runs on one data folder: the loading screen runs through the unlock
    /// step, a bought horse tile and the tiles of a bought red flower and red umbrella go into the toolbar, and after the game is closed
    /// and started again they are still unlocked. The pictures stay in the test output (unlocks/) to be looked at.
    /// </summary>
    [Collection("Window")]
    public sealed class UnlockWindowTests
    {
        readonly ITestOutputHelper output;
        public UnlockWindowTests(ITestOutputHelper output) { this.output = output; }

        static string Probe => WindowRun.Program("tests/Window.Probe", "Window.Probe");

        void Steps(WindowRun.Result R, params string[] Steps_)
        {
            // The whole output is judged before the steps: one logged error fails the run even if
            // each step said ok.
            Assert.DoesNotContain("[error]", R.Output, StringComparison.Ordinal);
            Assert.Contains("probe: done ok", R.Output, StringComparison.Ordinal);
            var lines = R.Output.Split('\n').Where(l => l.Contains("probe: ", StringComparison.Ordinal)).ToArray();
            foreach (var step in Steps_)
            {
                // The space after the name keeps a step from matching a longer one: "loading" does
                // not match "probe: loading-again ok". The verdict is checked separately below, so
                // a failed step is told apart from one that did not run.
                var line = lines.FirstOrDefault(l => l.Contains("probe: " + step + " ", StringComparison.Ordinal));
                Assert.True(line != null, "the step " + step + " did not run. Output:\n" + R.Output);
                output.WriteLine(line.Trim());
                Assert.True(line.Contains("probe: " + step + " ok ", StringComparison.Ordinal), line + "\nOutput:\n" + R.Output);
            }
        }

        static string Marker(string Dir, string Name)
        {
            var b = File.ReadAllBytes(Path.Combine(Dir, "data", "Save", "Creation", "Unlock", Name));
            // GetString does not drop a byte order mark, so it is skipped by hand and shown as a
            // prefix, letting the test check both mark and text. The bytes EF BB BF 31 give
            // "BOM:1", and 31 alone gives "1". The length is tested first so a shorter file is not
            // read past its end.
            bool bom = b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF;
            return (bom ? "BOM:" : "") + System.Text.Encoding.UTF8.GetString(b, bom ? 3 : 0, b.Length - (bom ? 3 : 0));
        }

        [Fact]
        public void Tiles_bought_in_play_show_in_the_toolbar_and_are_still_unlocked_after_a_restart()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-unlocks-" + Guid.NewGuid().ToString("N"));
            try
            {
                // Laid down once only; the second run must start from what the first one saved.
                CourseRun.Flat_World(dir);
                var first = WindowRun.Run(Probe, dir, "--unlocks", "buy", "--frames", "700", "--scale", "2");
                Steps(first, "loading", "locked", "refused", "bought", "toolbar");
                Assert.Equal("BOM:1", Marker(dir, "Tile/nature-animal-horse-brown_B_3__Brown_A_5__Brown_B_1__Brown_B_3__Brown_B_3__Brown_B_3.txt"));
                Assert.Equal("BOM:1", Marker(dir, "Tile/nature-_object-flower-single-red.txt"));
                Assert.Equal("BOM:1", Marker(dir, "Tile/home-entrance-umberlla-open-right-red.txt"));
                // The white horse's file must exist too and hold 0, which shows that buying the
                // brown horse leaves another colour locked.
                Assert.Equal("BOM:0", Marker(dir, "Tile/nature-animal-horse-white__White__White__White__White__White.txt"));

                var again = WindowRun.Run(Probe, dir, "--unlocks", "kept", "--frames", "700", "--scale", "2");
                Steps(again, "loading-again", "kept", "toolbar-kept");

                string shots = Path.Combine(AppContext.BaseDirectory, "unlocks");
                Directory.CreateDirectory(shots);
                foreach (var f in Directory.GetFiles(dir, "unlocks-*.png")) File.Copy(f, Path.Combine(shots, Path.GetFileName(f)), true);
                // Checked after the copying, so the pictures that were made are kept even when one
                // is missing.
                foreach (var step in new[] { "01-loading", "02-bought", "03-loading-again", "04-kept" })
                    Assert.True(File.Exists(Path.Combine(dir, "unlocks-" + step + ".png")), "no picture of " + step);
                output.WriteLine("pictures " + shots);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
