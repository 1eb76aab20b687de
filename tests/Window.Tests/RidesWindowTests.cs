using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>
    /// Riding in the real window: getting on a bicycle with the up key, pedalling off, braking to a stop and getting
    /// off; then a car driven off, stopped, honked and left; a horse mounted, trotted, galloped and left; the tourist
    /// train boarded at a station, run over its track to a stop and left. The pictures stay in the test output (rides/).
    /// </summary>
    [Collection("Window")]
    public sealed class RidesWindowTests
    {
        static readonly string[] Steps =
        {
            "mounts-bicycle", "rides-bicycle", "brakes-bicycle", "dismounts-bicycle", "gets-in-car", "drives-car", "honks-car", "gets-out-of-car",
            "mounts-horse", "trots-horse", "gallops-horse", "dismounts-horse", "boards-train", "rides-train", "stops-train", "leaves-train",
        };

        readonly ITestOutputHelper output;
        public RidesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_bicycle_is_mounted_ridden_braked_and_left_and_a_car_driven_honked_and_left() =>
            CourseRun.Check(output, "rides", 2400, Steps);
    }
}
