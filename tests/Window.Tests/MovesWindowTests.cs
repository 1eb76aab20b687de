using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The player driven through a course in the real window by the keys and the on-screen pad: standing, looking up,
    /// squatting, jumping, flying, pressing down, running, dashing and braking, a ledge, a low ceiling, a pass-through
    /// platform, stairs, a ladder, a chair, a cushion, a ball put down from the toolbar, picked up, carried, thrown and landing, and a playground slide past
    /// the world's seam. The probe writes one
    /// line per step and a picture per step; they stay in the test output (moves/) to be looked at.
    /// </summary>
    [Collection("Window")]
    public sealed class MovesWindowTests
    {
        static readonly string[] Steps =
        {
            "lands", "looks-up", "squats", "squat-ends", "jumps", "jump-lands", "flies", "fly-lands", "presses-down",
            "runs", "dashes", "brakes", "brake-stops", "pad-runs", "pad-jumps", "pad-acts", "key-acts", "toolbar-away",
            "touch-acts", "ledge-falls", "bumps-head", "stands-on-platform", "drops-through", "stairs-up", "stairs-down",
            "climbs", "sits", "sits-leaves", "kneels", "kneels-leaves", "lies-down", "touch-sits", "crosses-seam", "dash-slides",
            "kisses", "air-kisses", "claps", "slaps", "plays-rock-paper-scissors", "farts", "umbrella-floats", "rides-broom",
            "places-ball", "picks-up-ball", "runs-carrying", "throws-ball", "ball-lands", "slide-ends",
        };

        readonly ITestOutputHelper output;
        public MovesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_player_is_driven_through_the_course_by_keys_and_the_pad()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "moves", 4000, Steps);
        }
    }
}
