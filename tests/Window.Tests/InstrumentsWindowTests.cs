using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>
    /// The piano in the real window: the child sits at a piano tile, the keyboard opens, a tune tapped on its keys
    /// plays its notes in order, and leaving the piano brings the HUD back. The probe's pictures stay in the test
    /// output (piano/).
    /// </summary>
    [Collection("Window")]
    public sealed class InstrumentsWindowTests
    {
        static readonly string[] Steps = { "piano-opens", "tune-played", "piano-closes" };

        readonly ITestOutputHelper output;
        public InstrumentsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_child_sits_at_a_piano_taps_a_tune_on_its_keys_and_gets_up_again()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "piano", 1500, Steps);
        }
    }
}
