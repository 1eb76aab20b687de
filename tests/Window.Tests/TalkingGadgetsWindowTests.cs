using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The talking gadgets in the real window, the sound output recording: a wall clock opens, says three o'clock when
    /// its 3 is tapped, and closes; a month calendar opens, pages, says its month and closes. The pictures stay in the
    /// test output (talking-gadgets/).
    /// </summary>
    [Collection("Window")]
    public sealed class TalkingGadgetsWindowTests
    {
        static readonly string[] Steps = { "clock-opens", "clock-says-three", "clock-closes", "calendar-opens", "calendar-pages", "calendar-says-month", "calendar-closes" };

        readonly ITestOutputHelper output;
        public TalkingGadgetsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_child_hears_the_clock_say_the_hour_and_pages_the_calendar()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "talking-gadgets", 1500, Steps);
        }
    }
}
