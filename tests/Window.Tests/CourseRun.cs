using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>A probe script run on a flat saved world: its pictures kept in the test output, each step's line checked.</summary>
    internal static class CourseRun
    {
        // A flat world saved as the game saves them, the player near its left end, a finished tutorial and the pages in a language.
        internal static void Flat_World(string Dir, string Language = "English")
        {
            Directory.CreateDirectory(Path.Combine(Dir, "data"));
            File.WriteAllText(Path.Combine(Dir, "data", "settings.txt"), WindowRun.Returning_Player(Language));
            string live = Path.Combine(WorldSaveWindowTests.World(Dir), "0");
            WorldSaveWindowTests.Write(live, "Common___World_Size.txt", "100,100");
            WorldSaveWindowTests.Write(live, "Common___Player_Position.txt", "8,50");
            foreach (var n in new[] { "Background", "Period", "Weather" }) WorldSaveWindowTests.Write(live, "Common___" + n + ".txt", "0");
            WorldSaveWindowTests.Write(live, "Common___Block_Slot.txt", "empty;empty;empty");
            WorldSaveWindowTests.Write(live, "Area___nature-element-land-plane-grass-dark.txt", "0,0,100,49");
            WorldSaveWindowTests.Write(live, "Area___nature-element-land-plane-grass-light.txt", "0,49,100,1");
        }

        /// <summary>
        /// Runs the probe's scenario Name (pictures named Name-NN-step.png) for Frames frames, its pages in Language
        /// (the pictures of another than English under Name/Language); every step must have run and be ok.
        /// </summary>
        internal static void Check(ITestOutputHelper Output, string Name, int Frames, string[] Steps, string Language = "English")
        {
            string dir = Path.Combine(Path.GetTempPath(), "zuno-" + Name + "-" + Guid.NewGuid().ToString("N"));
            try
            {
                Flat_World(dir, Language);
                Run_Steps(Output, dir, Name, Name, Frames, Steps, 2, Language == "English" ? Name : Path.Combine(Name, Language));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        /// <summary>
        /// The probe's scenario Scenario on a flat world in the data folder Dir, in Language: its pictures (Scenario-NN-step.png)
        /// kept in the test output under Scenario/Language, and no error logged. Returns the run and its "probe" lines.
        /// </summary>
        internal static (WindowRun.Result run, string[] lines, string shots) Run_In(ITestOutputHelper Output, string Dir, string Language, string Scenario, int Frames, int Scale)
        {
            Flat_World(Dir, Language);
            var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), Dir, "--" + Scenario, "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--scale", Scale.ToString(System.Globalization.CultureInfo.InvariantCulture));
            string shots = Path.Combine(AppContext.BaseDirectory, Scenario, Language);
            Directory.CreateDirectory(shots);
            foreach (var f in Directory.GetFiles(shots, "*.png")) File.Delete(f);
            foreach (var f in Directory.GetFiles(Dir, Scenario + "-*.png")) File.Copy(f, Path.Combine(shots, Path.GetFileName(f)), true);
            Output.WriteLine("pictures " + shots);
            var lines = r.Output.Split('\n').Where(l => l.Contains("probe: ", StringComparison.Ordinal) || l.Contains("probe-", StringComparison.Ordinal)).ToArray();
            foreach (var l in lines) Output.WriteLine(l.Trim());
            Assert.False(r.Output.Contains("[error]", StringComparison.Ordinal), "the probe logged an error. Output:\n" + r.Output);
            return (r, lines, shots);
        }

        /// <summary>
        /// One run of the probe's scenario Scenario in the data folder Dir, its pictures (Name-NN-step.png) kept in the
        /// test output (in Folder there, the scenario's name unless told); every step must have run and be ok. Returns
        /// what the probe wrote. Scale is the window's size in screen pixels per pixel of the game's.
        /// </summary>
        internal static string Run_Steps(ITestOutputHelper Output, string Dir, string Scenario, string Name, int Frames, string[] Steps, int Scale = 2, string Folder = null)
        {
            var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), Dir, "--" + Scenario, "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--scale", Scale.ToString(System.Globalization.CultureInfo.InvariantCulture));
            string shots = Path.Combine(AppContext.BaseDirectory, Folder ?? Scenario);
            Directory.CreateDirectory(shots);
            foreach (var f in Directory.GetFiles(shots, Name + "-*.png")) File.Delete(f);
            foreach (var f in Directory.GetFiles(Dir, Name + "-*.png")) File.Copy(f, Path.Combine(shots, Path.GetFileName(f)), true);
            Output.WriteLine("pictures " + shots);
            Assert.False(r.Output.Contains("[error]", StringComparison.Ordinal), "the probe logged an error. Output:\n" + r.Output);
            Assert.Contains("probe: done", r.Output, StringComparison.Ordinal);

            var lines = r.Output.Split('\n').Where(l => l.Contains("probe: ", StringComparison.Ordinal)).ToArray();
            foreach (var step in Steps)
            {
                var line = lines.FirstOrDefault(l => l.Contains("probe: " + step + " ok ", StringComparison.Ordinal) || l.Contains("probe: " + step + " FAIL ", StringComparison.Ordinal));
                Assert.True(line != null, "the step " + step + " did not run. Output:\n" + r.Output);
                Output.WriteLine(line.Trim());
                Assert.True(line.Contains("probe: " + step + " ok ", StringComparison.Ordinal), line + "\nOutput:\n" + r.Output);
            }
            return r.Output;
        }
    }
}
