using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Animals in the real window, in a farmyard by a pond: hens, chicks, ducks, a duckling, fish, a turtle, a crab and a horse put down live
    /// on their own (the hens peck, the ducks float, the horse jumps a low wall), the chick flaps while carried and lands
    /// when thrown, and all stand still out of view. The pictures stay in the test output (animals/).
    /// </summary>
    [Collection("Window")]
    public sealed class AnimalsWindowTests
    {
        static readonly string[] Steps =
        {
            "farmyard", "ducks-float", "hens-peck", "horse-jumps-wall", "carries-chick", "throws-chick", "still-out-of-view", "back-in-view",
        };

        readonly ITestOutputHelper output;
        public AnimalsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Animals_put_down_in_a_farmyard_live_on_their_own_are_carried_and_thrown_and_wait_out_of_view()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "animals", 6000, Steps);
        }
    }
}
