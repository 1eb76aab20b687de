using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Connect four in the real window: a table tile opens it with the action key, pieces dragged from a pile fill the
    /// bottom row until it flashes, the reset button's two taps empty the board and the close button brings the HUD
    /// back. The probe's pictures stay in the test output (tables/).
    /// </summary>
    [Collection("Window")]
    public sealed class TablesWindowTests
    {
        static readonly string[] Steps =
        {
            "connect-four-opens", "piece-held-over-column", "bottom-row-flashes", "yellow-on-red", "reset-armed", "board-empty", "connect-four-closes",
            "penguin-trap-opens", "cubes-knocked", "penguin-falls", "penguin-gone", "wheel-spins", "penguin-trap-closes",
            "crocodile-opens", "crocodile-bites", "crocodile-opens-again", "crocodile-closes",
        };

        readonly ITestOutputHelper output;
        public TablesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_child_drops_connect_four_pieces_until_a_line_flashes__knocks_out_ice_until_the_penguin_falls_and_presses_teeth_until_the_crocodile_bites()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "tables", 1500, Steps);
        }
    }
}
