using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>Runs one of the built window programs under a virtual display and reads back its screenshot.</summary>
    public static class WindowRun
    {
        public sealed class Result
        {
            public int ExitCode;
            public string Output;
            public int Width, Height;
            /// <summary>RGBA, top row first.</summary>
            public byte[] Pixels;

            public (byte r, byte g, byte b) At(int x, int y)
            {
                int o = (y * Width + x) * 4;
                return (Pixels[o], Pixels[o + 1], Pixels[o + 2]);
            }
        }

        public static string RepoRoot
        {
            get
            {
                var d = new DirectoryInfo(AppContext.BaseDirectory);
                while (d != null && !File.Exists(Path.Combine(d.FullName, "ZunoZuno.slnx"))) d = d.Parent;
                return d?.FullName ?? throw new InvalidOperationException("Repository root not found above " + AppContext.BaseDirectory);
            }
        }

        /// <summary>The build configuration this test assembly was built in (bin/CONFIG/net10.0).</summary>
        static string Configuration => new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent.Name;

        public static string Program(string projectFolder, string assembly) =>
            Path.Combine(RepoRoot, projectFolder, "bin", Configuration, "net10.0", assembly + ".dll");

        /// <summary>Whether a display can be had: one is set, or Xvfb can make one. In CI a missing one fails the test.</summary>
        public static bool DisplayAvailable(out string why)
        {
            why = null;
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
            if (OnPath("Xvfb")) return true;
            why = "No DISPLAY and no Xvfb on PATH.";
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail(why + " Install xvfb (test.sh does) — window tests must run in CI.");
            return false;
        }

        /// <summary>
        /// The display for a window that runs beside the one a test drives: a virtual one of its own where Xvfb is
        /// at hand (see <see cref="VirtualDisplay.Beside"/>), else the one this process has.
        /// </summary>
        public static string Beside_Display() =>
            OnPath("Xvfb") ? VirtualDisplay.Beside() : Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d ? d : VirtualDisplay.Name();

        static bool OnPath(string tool)
        {
            foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
                if (dir.Length > 0 && File.Exists(Path.Combine(dir, tool))) return true;
            return false;
        }

        /// <summary>Runs a window program that may end any way it likes (even killed): its exit code and output, no screenshot.</summary>
        public static (int exit, string output) Run_Raw(string program, string workDir, params string[] args) => Start(program, workDir, null, args);

        public static Result Run(string program, string workDir, params string[] args)
        {
            string shot = Path.Combine(workDir, "shot.png");
            var (exit, text) = Start(program, workDir, shot, args);
            var r = new Result { ExitCode = exit, Output = text };
            Assert.True(r.ExitCode == 0, "Exit code " + r.ExitCode + ". Output:\n" + r.Output);
            Assert.True(File.Exists(shot), "No screenshot was written. Output:\n" + r.Output);
            var img = Read(shot);
            img.ExitCode = r.ExitCode;
            img.Output = r.Output;
            return img;
        }

        /// <summary>A picture the game saved, as a result with its pixels.</summary>
        public static Result Read(string Png)
        {
            var img = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Png), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Result { Width = img.Width, Height = img.Height, Pixels = img.Data };
        }

        static int Frames_Asked(string[] args)
        {
            for (int i = 0; i + 1 < args.Length; i++)
                if (args[i] == "--frames" && int.TryParse(args[i + 1], out int n) && n > 0) return n;
            return 0;
        }

        static (int exit, string output) Start(string program, string workDir, string shot, string[] args)
        {
            // A scripted run steps its frames one after another without waiting for their time to pass: it sees the
            // same frames, in a fraction of the time.
            using var p = Launch(program, workDir, shot, args.Append("--stepped").ToArray());
            // At most the frames asked for at their own rate; the three minutes are for start-up and slow frames
            // on a busy machine (a whole suite beside it has pushed a course past two).
            int limit = 180 + Frames_Asked(args) / 60;
            if (!p.Wait(limit * 1000))
            {
                // Where every thread stood, for a program that finished its course but never exited (seen on a
                // loaded machine, never alone).
                string stacks = Native_Stacks(p.process.Id);
                p.Kill();
                Assert.Fail("The window program did not finish in " + limit + " s. Output:\n" + p.Output + "\nIts threads:\n" + stacks);
            }
            return (p.ExitCode, p.Output);
        }

        // The debugger's backtrace of each thread of a running process; a line saying why when there is none.
        static string Native_Stacks(int Pid)
        {
            if (!OnPath("gdb")) return "(no gdb on this machine)";
            try
            {
                var psi = new ProcessStartInfo("gdb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                foreach (var a in new[] { "-p", Pid.ToString(System.Globalization.CultureInfo.InvariantCulture), "-batch", "-ex", "thread apply all bt 12" }) psi.ArgumentList.Add(a);
                using var g = Process.Start(psi);
                var err = g.StandardError.ReadToEndAsync();
                string text = g.StandardOutput.ReadToEnd();
                if (!g.WaitForExit(30000)) { g.Kill(); return "(gdb did not finish)"; }
                var lines = (text + err.Result).Split('\n').Where(l => l.StartsWith("Thread ", StringComparison.Ordinal) || l.StartsWith("#", StringComparison.Ordinal)).ToArray();
                return string.Join("\n", lines.Take(400));
            }
            catch (Exception e) { return "(gdb failed: " + e.Message + ")"; }
        }

        /// <summary>A window program started and still running: its output gathered as it comes.</summary>
        public sealed class Running : IDisposable
        {
            internal Process process;
            readonly StringBuilder output = new StringBuilder();

            internal void Line(string L) { if (L != null) lock (output) output.AppendLine(L); }

            public string Output { get { lock (output) return output.ToString(); } }

            /// <summary>The last lines of the output, for a failure message.</summary>
            public string Tail(int Lines)
            {
                var all = Output.Split('\n');
                return string.Join("\n", all, Math.Max(0, all.Length - Lines), Math.Min(Lines, all.Length));
            }

            public bool HasExited => process.HasExited;
        public int Id => process.Id;
            public int ExitCode => process.ExitCode;

            public bool Wait(int Milliseconds)
            {
                if (!process.WaitForExit(Milliseconds)) return false;
                process.WaitForExit();
                return true;
            }

            public void Kill()
            {
                try { if (!process.HasExited) process.Kill(entireProcessTree: true); process.WaitForExit(5000); }
                catch (InvalidOperationException) { }
            }

            public void Dispose() { Kill(); process.Dispose(); }
        }

        /// <summary>Starts a window program in its data folder (workDir/data) under the virtual display; the caller waits on it.</summary>
        public static Running Launch(string program, string workDir, string shot, params string[] args) =>
            Launch(program, workDir, shot, null, args);

        /// <summary>Whether this process ignores SIGINT (its bit in the ignored mask the system shows).</summary>
        static bool Interrupt_Ignored()
        {
            try
            {
                foreach (var line in File.ReadLines("/proc/self/status"))
                    if (line.StartsWith("SigIgn:", StringComparison.Ordinal))
                        return (Convert.ToUInt64(line.Substring(7).Trim(), 16) & (1UL << (2 - 1))) != 0;
            }
            catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException) { }
            return false;
        }

        /// <summary>
        /// The settings of a returning player: the tutorial finished, and the game's pages in a language the test names
        /// (on a fresh folder the game takes the computer's language, which a test run on any computer may not expect).
        /// </summary>
        public static string Returning_Player(string Language = "English") =>
            "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ns\tSetting_Language_Name\t" + Language + "\n";

        /// <summary>As <see cref="Launch(string, string, string, string[])"/>, with more variables in the program's environment.</summary>
        public static Running Launch(string program, string workDir, string shot, System.Collections.Generic.IDictionary<string, string> environment, params string[] args)
        {
            Assert.True(File.Exists(program), "Program not built: " + program);
            Directory.CreateDirectory(workDir);
            // A returning player unless the test set the device up itself: the guided first play would otherwise
            // hide the HUD and hold back every control the course is about to use.
            string settings = Path.Combine(workDir, "data", "settings.txt");
            if (!File.Exists(settings))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(settings));
                File.WriteAllText(settings, Returning_Player());
            }
            var psi = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = workDir };
            psi.FileName = "dotnet";
            // A run started in the background of a shell (`./test.sh &`) ignores Ctrl+C's signal, and every program it
            // starts inherits that: the game would rightly not hear it. Started so, the game gets it back, as from a terminal.
            if (Interrupt_Ignored())
            {
                psi.FileName = "env";
                psi.ArgumentList.Add("--default-signal=INT");
                psi.ArgumentList.Add("dotnet");
            }
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) psi.Environment["DISPLAY"] = VirtualDisplay.Name();
            psi.ArgumentList.Add(program);
            psi.ArgumentList.Add("--data-dir");
            psi.ArgumentList.Add(Path.Combine(workDir, "data"));
            if (shot != null)
            {
                psi.ArgumentList.Add("--screenshot");
                psi.ArgumentList.Add(shot);
            }
            foreach (var a in args) psi.ArgumentList.Add(a);
            // The software GL driver under the virtual display sometimes deadlocks at exit, its drawing threads on a
            // barrier while closing the display joins them (seen once in a few full runs, a course done and never
            // exited); drawing on the program's own thread has no such threads, and is as fast for these windows.
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("LP_NUM_THREADS"))) psi.Environment["LP_NUM_THREADS"] = "0";
            // No sound card is needed: the sound library's null output keeps playback working.
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS"))) psi.Environment["ALSOFT_DRIVERS"] = "null";
            // A photo's share keeps a copy in the pictures folder: the test's own, never the machine's.
            psi.Environment["XDG_PICTURES_DIR"] = Path.Combine(workDir, "Pictures");
            if (environment != null) foreach (var kv in environment) psi.Environment[kv.Key] = kv.Value;

            var r = new Running { process = new Process { StartInfo = psi } };
            r.process.OutputDataReceived += (s, e) => r.Line(e.Data);
            r.process.ErrorDataReceived += (s, e) => r.Line(e.Data);
            r.process.Start();
            r.process.BeginOutputReadLine();
            r.process.BeginErrorReadLine();
            return r;
        }
    }

    /// <summary>
    /// One virtual display for this test process, started on first use. The window programs of one process run one
    /// at a time, so they share it; several test processes each have their own. Windows that run beside the one a
    /// test drives get a second display (<see cref="Beside"/>): on one display a window that opens takes the focus
    /// from the others, and a window that loses the focus lets go of the tap it was being given.
    /// </summary>
    static class VirtualDisplay
    {
        static readonly object gate = new object();
        static readonly Server main = new Server(), beside = new Server();

        sealed class Server { public Process process; public string name; }

        public static string Name() => Name_Of(main);

        /// <summary>The display of the windows beside the one a test drives.</summary>
        public static string Beside() => Name_Of(beside);

        static string Name_Of(Server S)
        {
            lock (gate)
            {
                if (S.process != null && !S.process.HasExited) return S.name;
                Start(S);
                return S.name;
            }
        }

        static void Start(Server S)
        {
            string last = "";
            // Display numbers that another server holds are passed over: its lock file is there, or our Xvfb stops at once.
            for (int tries = 0, n = 100 + Environment.ProcessId % 800; tries < 40; tries++, n++)
            {
                if (File.Exists("/tmp/.X" + n + "-lock")) continue;
                var psi = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
                // -terminate: the server ends a minute after its last window closed, so it never outlives a killed test run for long.
                foreach (var a in new[] { ":" + n, "-screen", "0", "1920x1200x24", "-nolisten", "tcp", "-terminate", "60" }) psi.ArgumentList.Add(a);
                var output = new StringBuilder();
                var p = new Process { StartInfo = psi };
                p.OutputDataReceived += (s, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
                p.ErrorDataReceived += (s, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
                p.Start();
                p.BeginOutputReadLine();
                p.BeginErrorReadLine();
                var watch = Stopwatch.StartNew();
                while (!p.HasExited && watch.Elapsed < TimeSpan.FromSeconds(30))
                {
                    if (File.Exists("/tmp/.X11-unix/X" + n) && Lock_Holder(n) == p.Id)
                    {
                        S.process = p;
                        S.name = ":" + n;
                        AppDomain.CurrentDomain.ProcessExit += (s, e) => Stop(p);
                        return;
                    }
                    System.Threading.Thread.Sleep(20);
                }
                if (!p.HasExited) p.Kill();
                p.WaitForExit();
                lock (output) last = output.ToString();
            }
            Assert.Fail("No virtual display could be started. Xvfb said:\n" + last);
        }

        // Asked to stop rather than killed, the server takes its lock file and socket away with it.
        static void Stop(Process p)
        {
            try
            {
                if (p.HasExited) return;
                using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-TERM", p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) }, UseShellExecute = false });
                kill.WaitForExit(5000);
                if (!p.WaitForExit(5000)) p.Kill();
            }
            catch (Exception e) when (e is InvalidOperationException || e is System.ComponentModel.Win32Exception) { }
        }

        static int Lock_Holder(int display)
        {
            try { return int.TryParse(File.ReadAllText("/tmp/.X" + display + "-lock").Trim(), out int pid) ? pid : -1; }
            catch (IOException) { return -1; }
        }
    }

    [CollectionDefinition("Window", DisableParallelization = true)]
    public sealed class WindowCollection { }
}
