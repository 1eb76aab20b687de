using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// A furnished house built round the player in the real window: joined sofas and counter, an umbrella in its rack,
    /// laundry on its line, a clock at the computer's time and today's day on the calendar, moving cooker flames, a
    /// waving carp flag, a bed that changes when switched, a flushing toilet; the player walks up and down a flight of
    /// platform stairs and picks a flower out of a pot. The probe's pictures stay in the test output (furnish/).
    /// </summary>
    [Collection("Window")]
    public sealed class FurnishWindowTests
    {
        static readonly string[] Steps =
        {
            "joins", "umbrella-in-rack", "laundry", "clock", "calendar", "cooker-flames", "carp-waves", "bed-switched", "toilet-flushes",
            "stairs-up", "stairs-down", "picks-flower",
        };

        readonly ITestOutputHelper output;
        public FurnishWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_furnished_house_shows_its_pieces_working_and_the_player_uses_its_stairs_and_a_pot()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "furnish", 2400, Steps);
        }
    }
}
