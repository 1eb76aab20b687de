using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// World objects in the real window: the toolbar puts down a ball, a square and vehicles that fall and bounce; a
    /// tap steps a car's lamps, glowing at night; the ball and the square thrown at a wall knock there; a laser shot
    /// flies and stops at the wall, and a shot coming at the player is struck back by a blade. The game started again
    /// on the same folder has every object back in its saved cell. The pictures stay in the test output (objects/).
    /// </summary>
    [Collection("Window")]
    public sealed class ObjectsWindowTests
    {
        static readonly string[] Steps =
        {
            "places-ball", "ball-bounces", "places-square", "places-vehicles", "taps-lamps", "glows-at-night", "throws-ball",
            "throws-square", "laser-flies", "laser-stops-at-wall", "slash-strikes-back", "saves-objects",
        };

        readonly ITestOutputHelper output;
        public ObjectsWindowTests(ITestOutputHelper output) { this.output = output; }

        static string Cells(string Output) =>
            Output.Split('\n').Where(l => l.Contains("probe-objects: ", StringComparison.Ordinal)).Select(l => l.Substring(l.IndexOf("probe-objects: ", StringComparison.Ordinal) + 15).Trim()).LastOrDefault();

        [Fact]
        public void Objects_put_down_from_the_toolbar_move_switch_their_lamps_stop_shots_and_come_back_after_a_restart()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-objects-" + Guid.NewGuid().ToString("N"));
            try
            {
                CourseRun.Flat_World(dir);
                string first = Cells(CourseRun.Run_Steps(output, dir, "objects", "objects", 3000, Steps));
                string again = Cells(CourseRun.Run_Steps(output, dir, "objects-again", "objects-again", 600, new string[0]));
                output.WriteLine("saved: " + first);
                Assert.False(string.IsNullOrEmpty(first), "the first run listed no objects");
                Assert.Equal(first, again);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
