/*
 * Runs the probe program on a throwaway data folder with its lobby option, then judges the run by
 * what it leaves behind: its log and its pictures. Pictures and probe lines are kept before the
 * first assertion, so a failed check still leaves something to look at. Without a display the test
 * returns early and counts as passed, with only the reason written.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The lobby's pages in a real window, from the network menu to the room list, each kept as a picture (lobby/
    /// beside this assembly) to be looked at.
    /// </summary>
    [Collection("Window")]
    public sealed class LobbyWindowTests
    {
        readonly ITestOutputHelper output;
        public LobbyWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void The_network_menu_leads_through_the_create_steps_and_the_region_flags_to_the_room_list()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-lobby-" + Guid.NewGuid().ToString("N"));
            try
            {
                CourseRun.Flat_World(dir);
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, "--lobby", "--frames", "1700", "--scale", "2");
                string shots = Path.Combine(AppContext.BaseDirectory, "lobby");
                Directory.CreateDirectory(shots);
                // Copied out because the finally block deletes dir; a picture of the same name
                // from an earlier run is overwritten.
                foreach (var f in Directory.GetFiles(dir, "lobby-*.png")) File.Copy(f, Path.Combine(shots, Path.GetFileName(f)), true);
                output.WriteLine("pictures " + shots);
                var probes = r.Output.Split('\n').Where(l => l.Contains("probe:", StringComparison.Ordinal)).ToArray();
                foreach (var p in probes) output.WriteLine(p.Trim());
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: done ok", r.Output, StringComparison.Ordinal);
                // Looked for in dir, which is new for each run, since shots may still hold an
                // earlier run's pictures; "01-menu" needs lobby-01-menu.png. No step numbered 10
                // is asked for.
                foreach (var step in new[] { "01-menu", "02-world", "03-create", "04-room-name", "05-type", "06-region", "07-host-setting", "08-join", "09-room-list", "11-chat", "12-chat-playing" })
                    Assert.True(File.Exists(Path.Combine(dir, "lobby-" + step + ".png")), "no picture of " + step);
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
