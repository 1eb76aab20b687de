using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Connect four in the real window: a table tile opens it with the action key, pieces dragged from a pile fill the
    /// bottom row until it flashes, the reset button's two taps empty the board and the close button brings the HUD
    /// back; the penguin trap and the crocodile dentist likewise, the crocodile's board closing when its table blows
    /// up. The probe's pictures stay in the test output (tables/).
    /// </summary>
    [Collection("Window")]
    public sealed class TablesWindowTests
    {
        static readonly string[] Steps =
        {
            "connect-four-opens", "piece-held-over-column", "bottom-row-flashes", "yellow-on-red", "reset-armed", "board-empty", "connect-four-closes",
            "penguin-trap-opens", "cubes-knocked", "penguin-falls", "penguin-gone", "wheel-spins", "penguin-trap-closes",
            "crocodile-opens", "crocodile-bites", "crocodile-opens-again", "crocodile-closes", "crocodile-table-gone",
        };

        readonly ITestOutputHelper output;
        public TablesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_child_drops_connect_four_pieces_until_a_line_flashes__knocks_out_ice_until_the_penguin_falls_and_presses_teeth_until_the_crocodile_bites()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "tables", 1500, Steps);
        }

        // A quick drag with the real pointer from the yellow pile to above column 1: eight moves 50 ms apart, the
        // first at once after the press or 50 ms after it, let go at once after the last or 50 ms after it. The
        // piece falls into column 1 every way.
        [Theory]
        [InlineData(true, true)]
        [InlineData(true, false)]
        [InlineData(false, true)]
        public void A_quick_drag_of_the_real_pointer_puts_the_piece_into_the_column_it_is_let_go_over(bool Moved_At_Once, bool Let_Go_At_Once)
        {
            if (!WindowRun.DisplayAvailable(out var why) || !Live_Game.Input_Available(out why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-tables-live-" + Guid.NewGuid().ToString("N"));
            try
            {
                CourseRun.Flat_World(dir);
                using var game = Live_Game.Probe(dir, "--tables-live", "--scale", "2");
                game.Wait_Output("probe: four-ready");
                var ends = game.run.Output.Split('\n').First(l => l.Contains("probe: four-ready", StringComparison.Ordinal)).Trim().Split(' ').TakeLast(2)
                    .Select(p => p.Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray()).ToArray();
                var (from, to) = (ends[0], ends[1]);
                string S(double V) => ((int)Math.Round(V)).ToString(CultureInfo.InvariantCulture);
                var x = new List<string> { "mousemove", "--window", "WINDOW", S(from[0]), S(from[1]), "mousedown", "1" };
                for (int k = 1; k <= 8; k++)
                {
                    if (k > 1 || !Moved_At_Once) x.AddRange(new[] { "sleep", "0.05" });
                    x.AddRange(new[] { "mousemove", "--window", "WINDOW", S(from[0] + (to[0] - from[0]) * k / 8.0), S(from[1] + (to[1] - from[1]) * k / 8.0) });
                }
                if (!Let_Go_At_Once) x.AddRange(new[] { "sleep", "0.05" });
                x.AddRange(new[] { "mouseup", "1" });
                game.X(x.ToArray());
                game.Wait_Output("probe: done", 60);
                Assert.Equal(0, game.Ended(30));
                string line = game.run.Output.Split('\n').First(l => l.Contains("probe: quick-drag", StringComparison.Ordinal)).Trim();
                output.WriteLine(line);
                Assert.Contains("probe: quick-drag ok", line, StringComparison.Ordinal);
                Assert.DoesNotContain("[error]", game.run.Output, StringComparison.Ordinal);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
