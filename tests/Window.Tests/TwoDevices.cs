using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Two game windows in one room: the game's server on a free loopback port, then a host and a client, each the
    /// probe program in its own window with its own data folder and a flat saved world, told the server's address by
    /// its settings. The host makes the room, the client finds it in the list and is let in. The two scripts wait on
    /// each other through files in a folder they share (host-STEP, client-STEP), never on the clock. Both keep their
    /// pictures in the test output (Course/host-NN-step.png, Course/client-NN-step.png); every step of each must be ok.
    /// </summary>
    internal static class TwoDevices
    {
        public sealed class Outcome
        {
            public string host, client;
        }

        /// <summary>
        /// Runs the probe's two-device course Course; fails with the log tails if either window dies or a step fails.
        /// Host_World, if given, adds files to the host's saved world (its live folder) before the game starts.
        /// Stepped, the two windows run their frames as fast as they come and keep them together from the start of
        /// play (the probe's lockstep), so both games' clocks run at one rate; a wait on what the other sends is still
        /// given its frames' real time. Otherwise both run paced by the real clock.
        /// </summary>
        /// <param name="Server_Url">The server the devices play on when the test runs its own (else the game's server is started here).</param>
        /// <param name="Beside">Runs on a thread of its own beside the two windows, given the folder they signal in (the test's
        /// own signals go there as test-STEP); what it throws fails the run once both windows have ended.</param>
        /// <param name="Language">The pages' language on both devices, English when not given; another keeps its pictures in Course/Language.</param>
        internal static Outcome Run(ITestOutputHelper Output, string Course, int Frames, string[] Host_Steps, string[] Client_Steps, Action<string> Host_World = null, bool Stepped = false,
            string Server_Url = null, Action<string> Beside = null, string Language = null)
        {
            string root = Path.Combine(Path.GetTempPath(), "zuno-" + Course + "-" + Guid.NewGuid().ToString("N"));
            string sync = Path.Combine(root, "sync");
            Directory.CreateDirectory(sync);
            try
            {
                using var server = Server_Url == null ? new Server_Process() : null;
                string url = Server_Url ?? server.url;
                var host = Device(root, "host", url, Language);
                Host_World?.Invoke(Path.Combine(WorldSaveWindowTests.World(host), "0"));
                var client = Device(root, "client", url, Language);
                string probe = WindowRun.Program("tests/Window.Probe", "Window.Probe");
                string[] Args(string Role) => new[] { "--room", Course, "--role", Role, "--sync", sync, "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--scale", "2" }
                    .Concat(Stepped ? new[] { "--stepped" } : Array.Empty<string>()).ToArray();
                // Keys reach a window through X's own input method for its locale's character type; with no input
                // method running (a desktop's takes over), X's Thai one lets nothing but Thai letters come from a key,
                // so a key xdotool binds to an emoji would type nothing. The windows' language stays the computer's:
                // the culture is read from LANG, not from LC_CTYPE.
                var environment = Beside == Keyboard ? new Dictionary<string, string> { ["LC_CTYPE"] = "C.UTF-8" } : null;
                using var h = WindowRun.Launch(probe, host, null, environment, Args("host"));
                using var c = WindowRun.Launch(probe, client, null, environment, Args("client"));
                Exception beside_Failed = null;
                var beside = Beside == null ? null : new System.Threading.Thread(() =>
                {
                    try { Beside(sync); }
                    catch (Exception e) { beside_Failed = e; }
                }) { IsBackground = true, Name = Course + " beside" };
                beside?.Start();
                Wait_Both(h, c, 120 + Frames / 60);
                beside?.Join(TimeSpan.FromSeconds(30));
                if (beside_Failed != null) Assert.Fail("Beside the windows: " + beside_Failed.Message + "\n" + Tails(h, c));

                string shots = Language == null ? Path.Combine(AppContext.BaseDirectory, Course) : Path.Combine(AppContext.BaseDirectory, Course, Language);
                Directory.CreateDirectory(shots);
                foreach (var f in Directory.GetFiles(shots, "*.png")) File.Delete(f);
                foreach (var (dir, role) in new[] { (host, "host"), (client, "client") })
                    foreach (var f in Directory.GetFiles(dir, role + "-*.png")) File.Copy(f, Path.Combine(shots, Path.GetFileName(f)), true);
                Output.WriteLine("pictures " + shots);

                Steps(Output, "host", h, c, Host_Steps);
                Steps(Output, "client", c, h, Client_Steps);
                return new Outcome { host = h.Output, client = c.Output };
            }
            finally { try { Directory.Delete(root, true); } catch (Exception) { } }
        }

        /// <summary>
        /// Beside the two windows, their real keyboard: a window that asks for keys (ROLE-keys-N: its process, a line
        /// break, the text) has the text typed into it on the display's keys by xdotool, character by character, then
        /// after a second Return, and is told so (test-ROLE-keys-N). Ends when both windows are done.
        /// </summary>
        internal static void Keyboard(string Sync)
        {
            var typed = new System.Collections.Generic.HashSet<string>();
            var watch = Stopwatch.StartNew();
            while (!(File.Exists(Path.Combine(Sync, "host-done")) && File.Exists(Path.Combine(Sync, "client-done"))))
            {
                foreach (var f in Directory.GetFiles(Sync, "*-keys-*"))
                {
                    string name = Path.GetFileName(f);
                    if (name.StartsWith("test-", StringComparison.Ordinal) || name.EndsWith(".part", StringComparison.Ordinal) || !typed.Add(name)) continue;
                    var ask = File.ReadAllText(f).Split('\n', 2);
                    string window = Live_Game.Xdotool("search", "--onlyvisible", "--pid", ask[0]).Trim().Split('\n')[0];
                    Assert.True(window.Length > 0, "no window of process " + ask[0] + " to type into");
                    // No window manager runs on the virtual display: the window is raised and given the keys by hand.
                    Live_Game.Xdotool("windowraise", window);
                    Live_Game.Xdotool("windowfocus", window);
                    // A key xdotool has to bind first (an emoji's) is let go of a while later, so the window reads the
                    // binding before it is taken back.
                    Live_Game.Xdotool("type", "--delay", "300", "--", ask[1]);
                    System.Threading.Thread.Sleep(1000);
                    Live_Game.Xdotool("key", "Return");
                    File.WriteAllText(Path.Combine(Sync, "test-" + name), "");
                }
                if (watch.Elapsed.TotalMinutes > 10) throw new Exception("the windows were not done typing in ten minutes");
                System.Threading.Thread.Sleep(50);
            }
        }

        // A device's folder: the flat world, the pages' language and the server it plays on.
        static string Device(string Root, string Role, string Server_Url, string Language)
        {
            string dir = Path.Combine(Root, Role);
            CourseRun.Flat_World(dir, Language ?? "English");
            File.AppendAllText(Path.Combine(dir, "data", "settings.txt"), "s\tDeployment_Server_Root\t" + Server_Url + "/zuno/\n");
            return dir;
        }

        // Both run to their end; one that dies early takes the other down with it, and the failure shows both tails.
        static void Wait_Both(WindowRun.Running H, WindowRun.Running C, int Seconds)
        {
            var watch = Stopwatch.StartNew();
            while (!(H.HasExited && C.HasExited))
            {
                foreach (var (one, other, name) in new[] { (H, C, "host"), (C, H, "client") })
                    if (one.HasExited && one.ExitCode != 0 && !other.HasExited)
                    {
                        other.Kill();
                        Assert.Fail("The " + name + " window ended with " + one.ExitCode + ".\n" + Tails(H, C));
                    }
                if (watch.Elapsed.TotalSeconds > Seconds)
                {
                    H.Kill();
                    C.Kill();
                    Assert.Fail("The two windows did not finish in " + Seconds + " s.\n" + Tails(H, C));
                }
                System.Threading.Thread.Sleep(100);
            }
            // A window that has exited may still have its last lines ("probe: done" among them) on their way from its
            // output: they are read to the end before anything looks at them.
            H.Wait(30000);
            C.Wait(30000);
            Assert.True(H.ExitCode == 0 && C.ExitCode == 0, "Exit codes " + H.ExitCode + " and " + C.ExitCode + ".\n" + Tails(H, C));
        }

        static string Tails(WindowRun.Running H, WindowRun.Running C) => "--- host:\n" + H.Tail(60) + "\n--- client:\n" + C.Tail(60);

        static void Steps(ITestOutputHelper Output, string Role, WindowRun.Running Mine, WindowRun.Running Other, string[] Names)
        {
            string text = Mine.Output;
            string Why() => "(" + Role + ")\n--- " + Role + ":\n" + Mine.Tail(80) + "\n--- other:\n" + Other.Tail(40);
            Assert.False(text.Contains("[error]", StringComparison.Ordinal), "the " + Role + " logged an error " + Why());
            var lines = text.Split('\n').Where(l => l.Contains("probe: ", StringComparison.Ordinal)).ToArray();
            foreach (var step in Names)
            {
                var line = lines.FirstOrDefault(l => l.Contains("probe: " + step + " ok ", StringComparison.Ordinal) || l.Contains("probe: " + step + " FAIL ", StringComparison.Ordinal));
                Assert.True(line != null, "the step " + step + " did not run " + Why());
                Output.WriteLine(Role + ": " + line.Trim());
                Assert.True(line.Contains("probe: " + step + " ok ", StringComparison.Ordinal), line + " " + Why());
            }
            Assert.Contains("probe: done", text, StringComparison.Ordinal);
        }
    }
}
