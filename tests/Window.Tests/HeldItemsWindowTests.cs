using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests
{
    /// <summary>
    /// Each held-item family and each hand gesture the course does not take, used in the real window: the item is put in
    /// the hand as the dressing menu does and the action key is pressed through the window's keys; each must enter its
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
        public void Each_held_item_and_gesture_enters_its_state_from_the_action_key_and_comes_back_to_standing()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-items-" + Guid.NewGuid().ToString("N"));
            try
            {
                Flat_World(dir);
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--items", "--frames", "3600", "--scale", "2");
                string shots = Path.Combine(AppContext.BaseDirectory, "items");
                Directory.CreateDirectory(shots);
                foreach (var f in Directory.GetFiles(shots, "items-*.png")) File.Delete(f);
                foreach (var f in Directory.GetFiles(dir, "items-*.png")) File.Copy(f, Path.Combine(shots, Path.GetFileName(f)), true);
                output.WriteLine("pictures " + shots);
                Assert.DoesNotContain("[error]", r.Output);
                Assert.Contains("probe: done", r.Output);

                var lines = r.Output.Split('\n').Where(l => l.Contains("probe: ")).ToArray();
                foreach (var step in Steps)
                {
                    var line = lines.FirstOrDefault(l => l.Contains("probe: " + step + " ok ") || l.Contains("probe: " + step + " FAIL "));
                    Assert.True(line != null, "the step " + step + " did not run. Output:\n" + r.Output);
                    output.WriteLine(line.Trim());
                }
                foreach (var step in Steps)
                {
                    var line = lines.First(l => l.Contains("probe: " + step + " "));
                    Assert.True(line.Contains("probe: " + step + " ok "), line + "\nOutput:\n" + r.Output);
                }
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
