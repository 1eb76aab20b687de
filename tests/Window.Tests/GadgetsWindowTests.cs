using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The gadgets in the real window: a calculator tile opens the calculator with the action key, 12 + 3 = tapped on
    /// its keys shows 15, its close button brings the HUD back, and a pink calculator tile opens a pink calculator; an eye-test chart opens when the player looks up at it, and closes; a pink compass opens when the player reaches up to it.
    /// The probe's pictures stay in the test output (gadgets/).
    /// </summary>
    [Collection("Window")]
    public sealed class GadgetsWindowTests
    {
        static readonly string[] Steps = { "calculator-opens", "twelve-plus-three", "equals-fifteen", "calculator-closes", "pink-calculator", "eye-test-chart", "eye-test-closes", "pink-compass" };

        readonly ITestOutputHelper output;
        public GadgetsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_child_opens_a_calculator_tile_computes_twelve_plus_three_and_closes_it()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "gadgets", 1500, Steps);
        }
    }
}
