/*
 * Runs the probe's scripts card once in a real window and checks, by the colour of its pixels, how
 * tall and how wide each script was drawn. CardShot runs the probe and keeps its picture and
 * output, and xunit hands that one ScriptsShot to every test case of ScriptHeightTests. Measure
 * turns a row of the picture into one ink box per colour. One test compares those boxes with
 * Latin's, the other compares the rightmost ink with the width the probe printed. With no display
 * Shot stays null, so each test looks at it before measuring.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;
using Window.Probe;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>A card of the probe drawn once at the window's usual scale, its picture kept beside the test assembly.</summary>
    public abstract class CardShot : IDisposable
    {
        /// <summary>
        /// Passed to the probe and used again to turn card units into pixels, so the picture and
        /// the sums on it cannot disagree.
        /// </summary>
        public const int Scale = 6;
        public readonly WindowRun.Result Shot;
        public readonly string Why;
        readonly string dir = Path.Combine(Path.GetTempPath(), "zuno-card-" + Guid.NewGuid().ToString("N"));

        protected CardShot(string Card, string Picture)
        {
            // Returning here leaves Shot null and the reason in Why; throwing instead would fail
            // every test that takes the fixture.
            if (!WindowRun.DisplayAvailable(out Why)) return;
            Shot = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--card", Card, "--frames", "3", "--scale", Scale.ToString(CultureInfo.InvariantCulture));
            File.Copy(Path.Combine(dir, "shot.png"), Path.Combine(AppContext.BaseDirectory, Picture), true);
        }

        /// <summary>
        /// The folder may not exist when nothing was run, and the delete then throws; a failed
        /// clean-up must not fail the tests.
        /// </summary>
        public void Dispose() { try { Directory.Delete(dir, true); } catch (Exception) { } }
    }

    /// <summary>The scripts card.</summary>
    public sealed class ScriptsShot : CardShot
    {
        public ScriptsShot() : base("scripts", "script-heights.png") { }
    }

    [Collection("Window")]
    public sealed class ScriptHeightTests : IClassFixture<ScriptsShot>
    {
        readonly ScriptsShot card;
        readonly ITestOutputHelper output;
        public ScriptHeightTests(ScriptsShot card, ITestOutputHelper output) { this.card = card; this.output = output; }

        /// <summary>Ink of one script in one row, in window pixels.</summary>
        internal struct Box { public int Top, Bottom, Left, Right; public int Height => Bottom - Top + 1; public int Width => Right - Left + 1; }

        // Each script is drawn in a pure colour on black, so a pixel at half brightness or more is its ink at half cover or more.
        internal static int ColourCode(byte r, byte g, byte b)
        {
            int m = Math.Max(r, Math.Max(g, b));
            if (m < 128) return -1;
            // Each channel is held against the strongest, not a fixed level, so a dimmed edge
            // keeps its script's code: (200, 200, 0) and (130, 130, 0) both give 6, while (200,
            // 90, 0) gives 4. The strongest always passes, so codes run from 1 to 7, and two
            // scripts sharing one would merge into one box.
            return (r * 2 > m ? 4 : 0) | (g * 2 > m ? 2 : 0) | (b * 2 > m ? 1 : 0);
        }

        internal static int ColourCode(string hex) => ColourCode(Convert.ToByte(hex.Substring(0, 2), 16), Convert.ToByte(hex.Substring(2, 2), 16), Convert.ToByte(hex.Substring(4, 2), 16));

        Dictionary<int, Box> Measure(int row) => Measure(card.Shot, row);

        /// <summary>The ink of each colour in one of the card's rows.</summary>
        internal static Dictionary<int, Box> Measure(WindowRun.Result s, int row)
        {
            var (size, scale, y) = ScriptsCard.Rows[row];
            float half = size * scale * ScriptsShot.Scale;
            // A row's y counts upward from the middle of the card, while picture rows count
            // downward, hence the minus.
            int centre = (int)(s.Height / 2 - y * ScriptsShot.Scale);
            var boxes = new Dictionary<int, Box>();
            // The band reaches size times scale above and below the centre, so size 10 at scale 1
            // is searched 60 pixels each way. Ink of a neighbouring row inside it would be counted
            // too.
            for (int py = Math.Max(0, (int)(centre - half)); py < Math.Min(s.Height, (int)(centre + half)); py++)
                for (int px = 0; px < s.Width; px++)
                {
                    var (r, g, b) = s.At(px, py);
                    int code = ColourCode(r, g, b);
                    if (code <= 0) continue;
                    // Rows are scanned downward, so the first pixel found fixes Top for good and
                    // the latest one is always Bottom.
                    if (!boxes.TryGetValue(code, out var box)) box = new Box { Top = py, Bottom = py, Left = px, Right = px };
                    box.Bottom = py;
                    box.Left = Math.Min(box.Left, px);
                    box.Right = Math.Max(box.Right, px);
                    // Box is a struct, so the changed copy has to be stored back.
                    boxes[code] = box;
                }
            return boxes;
        }

        public static TheoryData<int> RowIndexes()
        {
            var d = new TheoryData<int>();
            for (int i = 0; i < ScriptsCard.Rows.Length; i++) d.Add(i);
            return d;
        }

        [Theory]
        [MemberData(nameof(RowIndexes))]
        public void Every_script_stands_as_tall_as_latin_capitals_on_one_baseline_the_wide_ones_a_square_taller(int row)
        {
            if (card.Shot == null) { output.WriteLine("Not run: " + card.Why); return; }
            var boxes = Measure(row);
            // Words must begin with Latin. If its ink is missing, the default box has a height of
            // 1 and the next check reports it.
            var latin = boxes.TryGetValue(ColourCode(ScriptsCard.Words[0].colour), out var l) ? l : default;
            Assert.True(latin.Height > 10, "no Latin ink in row " + row);
            var report = new StringBuilder("size " + ScriptsCard.Rows[row].size + " x " + ScriptsCard.Rows[row].scale + ":");
            var problems = new List<string>();
            foreach (var (script, _, colour) in ScriptsCard.Words)
            {
                Assert.True(boxes.TryGetValue(ColourCode(colour), out var box), script + " drew nothing in row " + row);
                float ratio = box.Height / (float)latin.Height;
                report.Append(' ').Append(script).Append(' ').Append(box.Height).Append(" px (").Append(ratio.ToString("0.00", CultureInfo.InvariantCulture)).Append(')');
                // The wide scripts are written a square taller than the capitals (FontChain.WideOverCapital), reaching as high.
                bool wide = script == "Chinese" || script == "Korean";
                // With Latin at 50 px, a box of 60 px (1.20) passes for a wide script and fails
                // for any other.
                if (wide ? ratio < 1.12f || ratio > 1.32f : Math.Abs(ratio - 1f) > 0.1f) problems.Add(script + " is " + box.Height + " px against Latin " + latin.Height);
                // The slack is a twentieth of Latin's height in whole pixels, at least one: 3 px
                // for 60, 1 px for 19. Only starting too low is reported here.
                if (wide && box.Top > latin.Top + Math.Max(1, latin.Height / 20)) problems.Add(script + " starts at row " + box.Top + ", below Latin's top at " + latin.Top);
                // Scripts that sit on the line end where the Latin capitals end.
                if (script != "Chinese" && script != "Korean" && Math.Abs(box.Bottom - latin.Bottom) > Math.Max(1, latin.Height / 20))
                    problems.Add(script + " ends at row " + box.Bottom + ", Latin at " + latin.Bottom);
            }
            // Written before the assert, so the measured heights can be read from a passing run
            // too.
            output.WriteLine(report.ToString());
            Assert.True(problems.Count == 0, string.Join("; ", problems) + "\n" + report);
        }

        [Theory]
        [MemberData(nameof(RowIndexes))]
        public void The_measured_width_ends_where_the_last_script_is_drawn(int row)
        {
            if (card.Shot == null) return;
            var (size, _, _) = ScriptsCard.Rows[row];
            // The label is looked up by its size alone, and the first line that matches is taken.
            var m = Regex.Match(card.Shot.Output, @"Scripts label " + size + @" width ([0-9.]+)");
            Assert.True(m.Success, "the card did not report the width of its size " + size + " label");
            float width = float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            int right = 0;
            foreach (var box in Measure(row).Values) right = Math.Max(right, box.Right);
            // Adding one gives the right edge of the last inked pixel, then counted in card units
            // from the picture's middle: in a picture 1200 wide, right 899 gives 150 - 100 = 50.
            float inkRight = (right + 1f) / ScriptsShot.Scale - card.Shot.Width / 2f / ScriptsShot.Scale;
            // The ink may stop up to 2 units (12 px) short of the measured end but pass it by only
            // half a unit (3 px).
            Assert.InRange(inkRight, ScriptsCard.Left + width - 2f, ScriptsCard.Left + width + 0.5f);
        }
    }
}
