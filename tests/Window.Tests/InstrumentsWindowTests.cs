using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The instruments in the real window: the child sits at a piano and plays a tune over the three octaves (a second
    /// finger holds the octave buttons), hides and shows the HUD with Escape while seated, gets up with a mouse click on
    /// the pad's down arrow (clear of the octave buttons, also in a window made taller while seated), then strikes a drum kit, sits at the wooden one, strikes a taiko,
    /// rings a temple bell and knocks its block, plays c e g on a vibraphone and blows the trumpet with a valve. Each step
    /// names the notes it heard; the probe's pictures stay in the test output (instruments/).
    /// </summary>
    [Collection("Window")]
    public sealed class InstrumentsWindowTests
    {
        static readonly string[] Steps =
        {
            "piano-opens", "piano-tune", "piano-low-octave", "piano-high-octave", "piano-back-key", "piano-closes", "piano-resized",
            "drum-kit-opens", "drum-strokes", "drum-kit-closes", "wooden-kit", "taiko-dong", "temple-opens", "temple-strokes", "vibraphone-opens", "vibraphone-tune", "vibraphone-closes", "trumpet-opens", "trumpet-blows",
        };

        readonly ITestOutputHelper output;
        public InstrumentsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_child_plays_a_tune_on_the_piano_over_three_octaves_and_strikes_the_drum_kit()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "instruments", 3600, Steps);
        }
    }
}
