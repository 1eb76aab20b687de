using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Riding in the real window: getting on a bicycle with the up key, pedalling off, braking to a stop and getting
    /// off; then a car driven off, stopped, honked and left; a horse mounted, trotted, galloped with its speed lines, reared
    /// and left; the tourist train boarded at a station (its engine shown, the light on, its arrow drawn at its
    /// picture's size), run over its track to a stop and left; a motorcycle ridden, put in turbo with its speed lines,
    /// braked and left. The pictures stay in the test output (rides/).
    /// </summary>
    [Collection("Window")]
    public sealed class RidesWindowTests
    {
        static readonly string[] Steps =
        {
            "mounts-bicycle", "rides-bicycle", "brakes-bicycle", "dismounts-bicycle", "gets-in-car", "drives-car", "honks-car", "gets-out-of-car",
            "mounts-horse", "trots-horse", "gallops-horse", "speed-lines-horse", "rears-horse", "lands-horse", "dismounts-horse",
            "boards-train", "rides-train", "stops-train", "leaves-train",
            "mounts-motorcycle", "rides-motorcycle", "turbo-motorcycle", "brakes-motorcycle", "dismounts-motorcycle",
        };

        readonly ITestOutputHelper output;
        public RidesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_bicycle_car_horse_train_and_motorcycle_are_each_mounted_ridden_and_left() =>
            CourseRun.Check(output, "rides", 3200, Steps);
    }
}
