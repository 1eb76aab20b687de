using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Another player's guest in the real window, driven by the messages its device sends: on a horse and a bicycle
    /// and off again, seated, asleep with its bubble, on a swing that swings its tile, at the drum kit and in the
    /// tourist train's engine; its torch lit at night and out in the morning, its head beside the notice of its candy
    /// gift, and the player's air kiss popping on it. The pictures stay in the test output (guests/).
    /// </summary>
    [Collection("Window")]
    public sealed class GuestStatesWindowTests
    {
        static readonly string[] Steps =
        {
            "guest-stands", "rides-horse", "gallops-horse", "leaves-horse", "rides-bicycle", "leaves-bicycle", "sits", "sleeps", "swings",
            "drums", "drum-rest", "rides-train", "leaves-train", "torch-at-night", "torch-in-the-morning", "candy-notice", "air-kiss-pops",
        };

        readonly ITestOutputHelper output;
        public GuestStatesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_guest_rides_a_horse_and_a_bicycle_sits_sleeps_swings_drums_and_rides_the_train_as_its_messages_say() =>
            CourseRun.Check(output, "guests", 1900, Steps);
    }
}
