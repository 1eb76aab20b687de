using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>
    /// The player driven through a course in the real window by the keys and the on-screen pad: standing, looking up,
    /// squatting, jumping, flying, pressing down, running, dashing and braking, a ledge, a low ceiling, a pass-through
    /// platform, stairs, a ladder, a chair, a cushion and a playground slide past the world's seam. The probe writes one
    /// line per step and a picture per step; they stay in the test output (moves/) to be looked at.
    /// </summary>
    [Collection("Window")]
    public sealed class MovesWindowTests
    {
        /// <summary>
        /// Steps that cannot pass yet, each with why: each is run and logged, but its result is only asserted once it
        /// is taken out of this list.
        /// </summary>
        static readonly string[] Pending =
        {
        };

        static readonly string[] Steps =
        {
            "lands", "looks-up", "squats", "squat-ends", "jumps", "jump-lands", "flies", "fly-lands", "presses-down",
            "runs", "dashes", "brakes", "brake-stops", "pad-runs", "pad-jumps", "pad-acts", "key-acts", "toolbar-away",
            "touch-acts", "ledge-falls", "bumps-head", "stands-on-platform", "drops-through", "stairs-up", "stairs-down",
            "climbs", "sits", "sits-leaves", "kneels", "kneels-leaves", "lies-down", "touch-sits", "crosses-seam", "dash-slides",
            "kisses", "air-kisses", "claps", "slaps", "plays-rock-paper-scissors", "farts", "umbrella-floats", "rides-broom",
            "slide-ends",
        };

        readonly ITestOutputHelper output;
        public MovesWindowTests(ITestOutputHelper output) { this.output = output; }

        // A flat world saved as the game saves them, the player near its left end, and a finished tutorial.
        static void Flat_World(string Dir)
        {
            Directory.CreateDirectory(Path.Combine(Dir, "data"));
            File.WriteAllText(Path.Combine(Dir, "data", "settings.txt"), "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\n");
            string live = Path.Combine(WorldSaveWindowTests.World(Dir), "0");
            WorldSaveWindowTests.Write(live, "Common___World_Size.txt", "100,100");
            WorldSaveWindowTests.Write(live, "Common___Player_Position.txt", "8,50");
            foreach (var n in new[] { "Background", "Period", "Weather" }) WorldSaveWindowTests.Write(live, "Common___" + n + ".txt", "0");
            WorldSaveWindowTests.Write(live, "Common___Block_Slot.txt", "empty;empty;empty");
            WorldSaveWindowTests.Write(live, "Area___nature-element-land-plane-grass-dark.txt", "0,0,100,49");
            WorldSaveWindowTests.Write(live, "Area___nature-element-land-plane-grass-light.txt", "0,49,100,1");
        }

        [Fact]
        public void The_player_is_driven_through_the_course_by_keys_and_the_pad()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-moves-" + Guid.NewGuid().ToString("N"));
            try
            {
                Flat_World(dir);
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--moves", "--frames", "4000", "--scale", "2");
                string shots = Path.Combine(AppContext.BaseDirectory, "moves");
                Directory.CreateDirectory(shots);
                foreach (var f in Directory.GetFiles(dir, "moves-*.png")) File.Copy(f, Path.Combine(shots, Path.GetFileName(f)), true);
                output.WriteLine("pictures " + shots);
                Assert.DoesNotContain("[error]", r.Output);
                Assert.Contains("probe: done", r.Output);

                var lines = r.Output.Split('\n').Where(l => l.Contains("probe: ")).ToArray();
                foreach (var step in Steps)
                {
                    var line = lines.FirstOrDefault(l => l.Contains("probe: " + step + " ok ") || l.Contains("probe: " + step + " FAIL "));
                    Assert.True(line != null, "the step " + step + " did not run. Output:\n" + r.Output);
                    output.WriteLine(line.Trim());
                    if (Array.IndexOf(Pending, step) >= 0) continue;
                    Assert.True(line.Contains("probe: " + step + " ok "), line + "\nOutput:\n" + r.Output);
                }
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
