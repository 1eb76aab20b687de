using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The game program running in its window as a person has it: driven from outside by real X input (xdotool's
    /// XTEST pointer) and by signals, watched through its frame log (one line a drawn frame: the frames run and the
    /// scene) and its output.
    /// </summary>
    sealed class Live_Game : IDisposable
    {
        public readonly WindowRun.Running run;
        public readonly string dir, shot;
        readonly string frame_Log;
        string window;

        [DllImport("libc", SetLastError = true)]
        static extern int kill(int Pid, int Signal);

        public const int SIGTERM = 15, SIGINT = 2, SIGKILL = 9;

        /// <summary>Starts the game in Dir (its data folder Dir/data made ready by the caller) with the picture it leaves at the end.</summary>
        public Live_Game(string Dir, params string[] Args) : this(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), Dir, null, Args) { }

        Live_Game(string Program, string Dir, IDictionary<string, string> Environment, string[] Args)
        {
            dir = Dir;
            shot = Path.Combine(Dir, "shot.png");
            frame_Log = Path.Combine(Dir, "frames.log");
            var environment = new Dictionary<string, string>(Environment ?? new Dictionary<string, string>()) { ["ZUNO_FRAME_LOG"] = frame_Log };
            run = WindowRun.Launch(Program, Dir, shot, environment, Args);
        }

        /// <summary>The game started as run.sh starts it: the runtime asked for a crash report into the log's folder.</summary>
        public static Live_Game As_Run_Sh(string Dir, params string[] Args) =>
            new Live_Game(WindowRun.Program("src/Game.Desktop", "ZunoZuno"), Dir, new Dictionary<string, string>
            {
                ["DOTNET_DbgEnableMiniDump"] = "1",
                ["DOTNET_EnableCrashReportOnly"] = "1",
                ["DOTNET_DbgMiniDumpName"] = Path.Combine(Dir, "data", "Log", "crash.%p"),
            }, Args);

        /// <summary>The probe program's course named in Args, set up by its script and then played with the real pointer.</summary>
        public static Live_Game Probe(string Dir, params string[] Args) => new Live_Game(WindowRun.Program("tests/Window.Probe", "Window.Probe"), Dir, null, Args);

        /// <summary>Whether xdotool is there to move the real pointer; in CI its absence fails.</summary>
        public static bool Input_Available(out string Why)
        {
            Why = null;
            if (File.Exists("/usr/bin/xdotool") || File.Exists("/usr/local/bin/xdotool")) return true;
            Why = "No xdotool on this machine (test.sh installs it).";
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail(Why);
            return false;
        }

        /// <summary>The last drawn frame's count and scene, from the frame log.</summary>
        public (int frames, string scene) Frame()
        {
            try
            {
                using var f = new FileStream(frame_Log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                f.Seek(Math.Max(0, f.Length - 400), SeekOrigin.Begin);
                var lines = new StreamReader(f).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                for (int i = lines.Length - 1; i >= 0; i--)
                {
                    var p = lines[i].Split(' ');
                    if (p.Length >= 7 && int.TryParse(p[4], NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return (n, p[5]);
                }
            }
            catch (IOException) { }
            return (0, "");
        }

        /// <summary>Waits until the condition holds; fails with the output's tail after Seconds, or when the game ends first.</summary>
        public void Wait(Func<bool> Condition, string What, int Seconds = 90)
        {
            var watch = Stopwatch.StartNew();
            while (!Condition())
            {
                // A game that has just ended may still have its last lines on their way: they are read to the end,
                // and what they say looked at once more, before its end counts as coming first.
                if (run.HasExited && !(run.Wait(30000) && Condition())) Assert.Fail("The game ended (" + run.ExitCode + ") before " + What + ". Output:\n" + run.Tail(40));
                if (watch.Elapsed.TotalSeconds > Seconds) Assert.Fail("Not " + What + " in " + Seconds + " s. Output:\n" + run.Tail(40));
                Thread.Sleep(20);
            }
        }

        /// <summary>Waits until frame N of the scene has been drawn.</summary>
        public void Wait_Frame(string Scene, int N) => Wait(() => { var f = Frame(); return f.scene == Scene && f.frames >= N; }, "at frame " + N + " in " + Scene);

        /// <summary>Waits for the scene and answers the frame it was first seen at.</summary>
        public int Wait_Scene(string Scene)
        {
            Wait(() => Frame().scene == Scene, "in the " + Scene + " scene");
            return Frame().frames;
        }

        public void Wait_Output(string Text, int Seconds = 90) => Wait(() => run.Output.Contains(Text, StringComparison.Ordinal), "saying '" + Text + "'", Seconds);

        /// <summary>Runs xdotool on the game's display; the game's window is found once by its process.</summary>
        public void X(params string[] Args)
        {
            window ??= Find_Window();
            var all = new List<string>();
            foreach (var a in Args) all.Add(a == "WINDOW" ? window : a);
            Xdotool(all.ToArray());
        }

        string Find_Window()
        {
            string id = null;
            Wait(() => (id = Xdotool("search", "--onlyvisible", "--pid", run.Id.ToString(CultureInfo.InvariantCulture)).Trim()).Length > 0, "showing its window", 60);
            id = id.Split('\n')[0].Trim();
            // No window manager runs on the virtual display: the window is raised by hand, over any other.
            Xdotool("windowraise", id);
            return id;
        }

        /// <summary>A quick click at a window pixel: press and release back to back, as a touchpad's tap.</summary>
        public void Click(int X_, int Y_) => X("mousemove", "--window", "WINDOW", S(X_), S(Y_), "click", "1");

        /// <summary>
        /// A drag with the button held: pressed on the first pixel, then moved through each of the others, a drawn
        /// frame at least between one move and the next (a hand's pace on a busy machine too), then let go.
        /// </summary>
        public void Drag(params (int x, int y)[] Points)
        {
            X("mousemove", "--window", "WINDOW", S(Points[0].x), S(Points[0].y), "mousedown", "1");
            Next_Frame();
            for (int i = 1; i < Points.Length; i++)
            {
                X("mousemove", "--window", "WINDOW", S(Points[i].x), S(Points[i].y));
                Next_Frame();
            }
            X("mouseup", "1");
        }

        void Next_Frame()
        {
            int f = Frame().frames;
            Wait(() => Frame().frames > f, "drawing its next frame", 30);
        }

        static string S(int V) => V.ToString(CultureInfo.InvariantCulture);

        /// <summary>Runs xdotool on the virtual display (or the one set); its output.</summary>
        internal static string Xdotool(params string[] Args)
        {
            var psi = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            psi.Environment["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d ? d : VirtualDisplay.Name();
            // xdotool reads the text it types in its locale's character set: under a LANG whose locale the computer
            // has not generated that is the C locale's, where an emoji's bytes are no letters and nothing is typed.
            psi.Environment["LC_ALL"] = "C.UTF-8";
            foreach (var a in Args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            var err = p.StandardError.ReadToEndAsync();
            string text = p.StandardOutput.ReadToEnd();
            Assert.True(p.WaitForExit(30000), "xdotool did not finish");
            return text;
        }

        /// <summary>Sends the signal to the game's process.</summary>
        public void Signal(int Number)
        {
            signalled_At = Frame();
            Assert.Equal(0, kill(run.Id, Number));
        }

        (int frames, string scene) signalled_At;

        /// <summary>Waits for the game to end by itself; its exit code.</summary>
        public int Ended(int Seconds)
        {
            // Whether its frames still ran after the signal tells a stuck frame from a stuck ending.
            if (!run.Wait(Seconds * 1000))
                Assert.Fail("The game did not end in " + Seconds + " s (frame " + signalled_At.frames + " in " + signalled_At.scene + " at the signal, "
                    + Frame().frames + " now). Output:\n" + run.Tail(40));
            return run.ExitCode;
        }

        public void Dispose() => run.Dispose();
    }
}
