/*
 * Runs the probe program once on a flat saved world and judges the dressing from what it printed
 * and the pictures it left. The log's "probe: " lines drive the checks: boot steps are compared
 * with the expected order and their loading texts with one another, then printed boxes tell which
 * pixels to examine in the default figure's picture and in the sheet of figures. Picture turns a
 * saved file into the same result type a run returns, so both are read through At. All of this
 * happens before the temporary folder is deleted.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The dressing catalogue in the real window: the boot's loading screen steps through every dressing table, the
    /// player stands in the default dressing as a child with skin, hair and clothes in colour, and a sheet of figures
    /// dressed from the tables shows every part. The probe's pictures stay in the test output (dressing/).
    /// </summary>
    [Collection("Window")]
    public sealed class DressingWindowTests
    {
        /// <summary>
        /// Compared as a whole sequence with the names in the log, so a missing, repeated or
        /// reordered step fails; its length, 23, is also the number of boot pictures required.
        /// </summary>
        static readonly string[] Steps =
        {
            "common", "eyes", "eyes_Plus", "eyes_Parts", "brow", "nose", "face_Plus", "beard", "mouth", "face", "head", "hat", "body", "foot",
            "handheld", "color_Head", "color_Body", "color_Hair", "color_Eyeball", "color_Eyelid", "color_Nose", "color_Mouth", "default",
        };

        readonly ITestOutputHelper output;
        public DressingWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_boot_loads_the_dressing_tables_and_the_figures_wear_them()
        {
            // With no display the test passes, leaving only a note in its output.
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-dressing-" + Guid.NewGuid().ToString("N"));
            try
            {
                // Has to come before the run, which reads its settings and world from this folder.
                CourseRun.Flat_World(dir);
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--dressing", "--frames", "3000", "--scale", "3");
                string shots = Path.Combine(AppContext.BaseDirectory, "dressing");
                Directory.CreateDirectory(shots);
                // Pictures of an earlier run go first, or a step that has since changed its number
                // would leave its old picture beside the new one.
                foreach (var f in Directory.GetFiles(shots, "dressing-*.png")) File.Delete(f);
                foreach (var f in Directory.GetFiles(dir, "dressing-*.png")) File.Copy(f, Path.Combine(shots, Path.GetFileName(f)), true);
                output.WriteLine("pictures " + shots);
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: done", r.Output, StringComparison.Ordinal);
                // Cutting each line at "probe: " drops whatever the log puts before it, so the
                // StartsWith checks below hold; Trim also removes a carriage return left by the
                // split.
                var lines = r.Output.Split('\n').Where(l => l.Contains("probe: ", StringComparison.Ordinal)).Select(l => l.Substring(l.IndexOf("probe: ", StringComparison.Ordinal)).Trim()).ToArray();
                foreach (var l in lines) output.WriteLine(l);

                // Each dressing step began once, in order; from the set-up on the loading screen tells of the dressing
                // (the set-up's own frame still shows the images' words) and its share rises through the tables.
                var boot = lines.Where(l => l.Contains("probe: boot-step ", StringComparison.Ordinal)).ToArray();
                Assert.Equal(Steps, boot.Select(l => Regex.Match(l, @"boot-step (\S+)").Groups[1].Value).ToArray());
                // The loading text is what stands in the square brackets ending the line, or empty
                // when there are none.
                var words = boot.Select(l => Regex.Match(l, @"\[([^\[\]]*)\]$").Groups[1].Value).ToArray();
                Assert.NotEqual(words[0], words[1]);
                // A text without a percentage counts as 0, so one that loses it midway shows up as
                // a fall.
                var percents = words.Select(w => Regex.Match(w, @"(\d+)%")).Select(m => m.Success ? int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 0).ToArray();
                // Starts at 2 because each entry is compared with the one before, and entry 0
                // still has other words. Equal shares pass: 10, 10, 14 is fine, 14, 13 is not.
                for (int i = 2; i < percents.Length; i++)
                {
                    Assert.True(percents[i] >= percents[i - 1], "the loading share fell: " + string.Join(" ", percents));
                    // With the number taken out, "Loading 12%" and "Loading 57%" both leave
                    // "Loading ", so only the share may change between steps.
                    Assert.Equal(Regex.Replace(words[1], @"\d+%", ""), Regex.Replace(words[i], @"\d+%", ""));
                }
                Assert.True(percents.Last() - percents[1] >= 80, "the loading share did not rise through the tables: " + string.Join(" ", percents));
                Assert.True(Directory.GetFiles(dir, "dressing-*-boot-*.png").Length == Steps.Length, "a boot step has no picture");

                Assert.Contains(lines, l => l.StartsWith("probe: default-look ok", StringComparison.Ordinal));
                // The default figure's face on screen is a skin tone, not white.
                var box = Regex.Match(lines.First(l => l.StartsWith("probe: default-box ", StringComparison.Ordinal)), @"(\d+) (\d+) (\d+) (\d+)").Groups;
                // Single throws unless exactly one picture matches.
                var shot = Picture(Directory.GetFiles(dir, "dressing-??-default.png").Single());
                int skin = 0, white = 0;
                for (int y = int.Parse(box[2].Value, CultureInfo.InvariantCulture); y < int.Parse(box[4].Value, CultureInfo.InvariantCulture); y++)
                    for (int x = int.Parse(box[1].Value, CultureInfo.InvariantCulture); x < int.Parse(box[3].Value, CultureInfo.InvariantCulture); x++)
                    {
                        var (cr, cg, cb) = shot.At(x, y);
                        // Skin is bright red with green and blue each 15 to 60 lower than the
                        // last: (230, 190, 150) counts, a grey or white does not. No pixel counts
                        // as both, since skin's blue is at most 225.
                        if (cr >= 190 && cr - cg >= 15 && cr - cg <= 60 && cg - cb >= 15 && cg - cb <= 60) skin++;
                        if (cr > 225 && cg > 225 && cb > 225) white++;
                    }
                // With 20 white pixels, at least 81 of skin are needed; with 10 or fewer, 41 will
                // do.
                Assert.True(skin > 40 && skin > 4 * white, "skin " + skin + ", white " + white);

                var sheet = lines.First(l => l.StartsWith("probe: sheet ", StringComparison.Ordinal));
                Assert.StartsWith("probe: sheet ok figures=9", sheet, StringComparison.Ordinal);
                // Each figure is drawn: its box on the sheet holds many colours, not one flat shape.
                var sheet_Shot = Picture(Directory.GetFiles(dir, "dressing-??-sheet.png").Single());
                foreach (var f in lines.Where(l => l.StartsWith("probe: figure ", StringComparison.Ordinal)))
                {
                    // Left, top, right and bottom may be negative, so the loops below clip the box
                    // to the picture; one wholly outside yields no colours and fails.
                    var g = Regex.Match(f, @"figure (\S+) (-?\d+) (-?\d+) (-?\d+) (-?\d+)").Groups;
                    var colours = new HashSet<(int, int, int)>();
                    for (int y = Math.Max(0, int.Parse(g[3].Value, CultureInfo.InvariantCulture)); y < Math.Min(sheet_Shot.Height, int.Parse(g[5].Value, CultureInfo.InvariantCulture)); y++)
                        for (int x = Math.Max(0, int.Parse(g[2].Value, CultureInfo.InvariantCulture)); x < Math.Min(sheet_Shot.Width, int.Parse(g[4].Value, CultureInfo.InvariantCulture)); x++) colours.Add(sheet_Shot.At(x, y));
                    Assert.True(colours.Count > 12, g[1].Value + " shows " + colours.Count + " colours");
                }
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        static WindowRun.Result Picture(string File_)
        {
            // Asking for four channels gives four bytes a pixel whatever the file holds.
            var img = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(File_), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new WindowRun.Result { Width = img.Width, Height = img.Height, Pixels = img.Data };
        }
    }
}
