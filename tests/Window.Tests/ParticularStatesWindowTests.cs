using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The player driven through a row of furniture in the real window by the keys: sitting and hopping between
    /// benches, kneeling and dozing off, pushing on a toilet, lying down and rolling into the next bed, swinging,
    /// hiding and moving to the next wardrobe, playing the drum kit and the held trumpet. The probe's pictures stay in the test output (special/) to be looked at.
    /// </summary>
    [Collection("Window")]
    public sealed class ParticularStatesWindowTests
    {
        static readonly string[] Steps =
        {
            "sits", "hops", "kneels", "dozes", "uses-toilet", "pushes", "toilet-hop", "lies-down", "rolls",
            "gets-on-swing", "swings", "opens-wardrobe", "hides", "moves-hidden", "leaves-hiding",
            "sits-at-drums", "plays-drums", "leaves-drums", "lifts-trumpet", "plays-trumpet", "puts-trumpet-away",
        };

        readonly ITestOutputHelper output;
        public ParticularStatesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_player_sits_kneels_uses_the_toilet_sleeps_swings_hides_and_plays_the_drums_and_trumpet_in_the_window()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "special", 5200, Steps);
        }
    }
}
