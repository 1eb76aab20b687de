using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Each held-item family and each hand gesture the course does not take, used in the real window: the item is taken
    /// through the toolbar's held-item button and the dressing menu and the action key is pressed through the window's keys; each must enter its
    /// state and come back to standing, and where something stands in front it must be reached. The probe writes one line
    /// and one picture per item; the pictures stay in the test output (items/) to be looked at.
    /// </summary>
    [Collection("Window")]
    public sealed class HeldItemsWindowTests
    {
        static readonly string[] Steps =
        {
            "gives", "smells", "drinks", "clinks", "sneezes", "sweeps", "waters", "blows-bubbles", "whistles", "shoots",
            "slashes", "eats", "reaches-up",
        };

        readonly ITestOutputHelper output;
        public HeldItemsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Each_held_item_and_gesture_enters_its_state_from_the_action_key_and_comes_back_to_standing()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "items", 5400, Steps);
        }
    }
}
