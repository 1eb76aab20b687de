using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Xunit;

namespace Engine.Tests
{
    /// <summary>
    /// A run's mark in the log's folder: one that closed leaves none, one that crashed or was killed leaves its mark and
    /// the next start names it, with where it crashed when the runtime's crash report is there; a mark whose process
    /// still runs (a second game on the same folder) is left alone.
    /// </summary>
    public sealed class RunMarkTests : EngineFixture
    {
        string Folder => Path.Combine(DataDir, "Log");

        public override void Dispose()
        {
            RunMark.End();
            base.Dispose();
        }

        // The crashed thread of a report the runtime wrote for the game, cut to its frames: the runtime's handler and
        // the C library's signal return on top, then the C library's copy, the window library and the managed frames.
        const string Crash_In_Copy = """
            {"payload": {"protocol_version": "1.0.0", "process_name": "ZunoZuno.dll", "threads": [
              {"is_managed": "false", "crashed": "false", "native_thread_id": "0x73a7", "stack_frames": [
                {"is_managed": "false", "unmanaged_name": "poll", "native_module": "libc.so.6"}, {"is_managed": "false", "native_module": "libcoreclr.so"}]},
              {"is_managed": "true", "crashed": "true", "native_thread_id": "0x7397", "stack_frames": [
                {"is_managed": "false", "unmanaged_name": "wait4", "native_module": "libc.so.6"},
                {"is_managed": "false", "native_module": "libcoreclr.so"}, {"is_managed": "false", "native_module": "libcoreclr.so"},
                {"is_managed": "false", "native_module": "libc.so.6"}, {"is_managed": "false", "native_module": "libc.so.6"},
                {"is_managed": "false", "native_module": "libSDL2-2.0.so.0"}, {"is_managed": "false", "native_module": "libSDL2-2.0.so.0"},
                {"is_managed": "true"},
                {"is_managed": "true", "method_name": "Microsoft.Xna.Framework.SdlGameWindow..ctor(Microsoft.Xna.Framework.Game)", "filename": "MonoGame.Framework.dll"},
                {"is_managed": "true", "method_name": "Engine.Desktop.DesktopHost.Run()", "filename": "Engine.Desktop.dll"}]}]},
             "parameters": {"ExceptionType": "0x20000000"}}
            """;

        // A crash inside a library's own code: the frame below the signal's return is that library's.
        const string Crash_In_Library = """
            {"payload": {"threads": [{"crashed": "true", "native_thread_id": "0x10", "stack_frames": [
                {"is_managed": "false", "native_module": "libc.so.6"}, {"is_managed": "false", "native_module": "libcoreclr.so"},
                {"is_managed": "false", "native_module": "libc.so.6"}, {"is_managed": "false", "native_module": "libopenal.so"},
                {"is_managed": "false", "native_module": "libc.so.6"}]}]}}
            """;

        // An exception no code caught, on a thread of its own: the runtime names its type.
        const string Unhandled = """
            {"payload": {"threads": [{"crashed": "true", "native_thread_id": "0x11", "managed_exception_type": "System.InvalidOperationException", "stack_frames": [
                {"is_managed": "false", "native_module": "libcoreclr.so"},
                {"is_managed": "true", "method_name": "Zuno.Net.Network__Manager.Receive()", "filename": "Zuno.Game.dll"}]}]},
             "parameters": {"ExceptionType": "0x05000000"}}
            """;

        static string Stamp(DateTime Utc) => Utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

        // When the runs of the marks below began.
        static readonly DateTime Began_At = DateTime.UtcNow.AddMinutes(-5);

        // The mark a run of that process leaves as it begins, as the file holds it: begun five minutes ago, unless the
        // mark says otherwise.
        void Mark(int Pid, DateTime Process_Start, string Began = null)
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllText(Path.Combine(Folder, "zunozuno." + Pid.ToString(CultureInfo.InvariantCulture) + ".run"),
                "pid\t" + Pid.ToString(CultureInfo.InvariantCulture) + "\nbegan\t" + (Began ?? Stamp(Began_At)) + "\nprocess\t" + Stamp(Process_Start) + "\n");
        }

        const string Not_Known = "; how is not known (it was killed, the computer stopped, or it crashed with no crash report of the runtime's: run.sh asks for one).";

        // A process that ran and is gone, as a crashed game's is. It waits to be ended, so its start time is read while
        // it still runs: one that ends by itself may be gone before that.
        static (int pid, DateTime start) Ended_Process()
        {
            using var p = Process.Start(new ProcessStartInfo("sleep", "60") { UseShellExecute = false });
            var start = p.StartTime.ToUniversalTime();
            p.Kill();
            p.WaitForExit();
            return (p.Id, start);
        }

        string[] Warnings() => Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToArray();

        string[] Marks() => Directory.GetFiles(Folder, "*.run").Select(Path.GetFileName).ToArray();

        [Theory]
        [InlineData(Crash_In_Copy, ": it crashed (SIGSEGV) on its main thread in \"libc.so.6\", called from \"libSDL2-2.0.so.0\", from the method \"Microsoft.Xna.Framework.SdlGameWindow..ctor(Microsoft.Xna.Framework.Game)\" (crash report: ")]
        [InlineData(Crash_In_Library, ": it crashed on its thread 16 in \"libopenal.so\" (crash report: ")]
        [InlineData(Unhandled, ": it stopped on an unhandled \"System.InvalidOperationException\" on its thread 17 in managed code, from the method \"Zuno.Net.Network__Manager.Receive()\" (crash report: ")]
        [InlineData("{\"payload\": {\"threads\": [{\"crashed\": ", ": the runtime's crash report of it could not be read (crash report: ")]
        [InlineData(null, Not_Known)]
        public void A_run_that_ended_without_closing_is_named_at_the_next_start_with_where_it_crashed(string Report, string How)
        {
            var (pid, start) = Ended_Process();
            // The report names the thread the crash was on; the main thread's number is the process's.
            if (Report == Crash_In_Copy) Report = Report.Replace("0x7397", "0x" + pid.ToString("x", CultureInfo.InvariantCulture), StringComparison.Ordinal);
            Mark(pid, start);
            string report = RunMark.Report_Of(Folder, pid);
            if (Report != null) File.WriteAllText(report, Report);

            RunMark.Begin(Folder);

            var said = Assert.Single(Warnings());
            Assert.StartsWith("The run begun \"" + Stamp(Began_At) + "\" as process " + pid.ToString(CultureInfo.InvariantCulture) + " ended without closing" + How, said, StringComparison.Ordinal);
            if (Report != null) Assert.EndsWith(report + ").", said, StringComparison.Ordinal);
            // Named once: its mark is gone, this run's is there.
            Assert.Equal(new[] { "zunozuno." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".run" }, Marks());
            RunMark.End();
            Log.Clear();
            RunMark.Begin(Folder);
            Assert.Empty(Warnings());
        }

        // A process number comes again (in a container the game often has the same one at every start): a crash report
        // of that number written before the run began is an earlier process's, and tells nothing of how this run ended.
        // One written after it, a second after, is this run's.
        [Theory]
        [InlineData(-3 * 24 * 3600, false)]
        [InlineData(-1, false)]
        [InlineData(1, true)]
        public void Only_a_crash_report_written_after_the_run_began_is_quoted_for_it(int Seconds_After_Begin, bool Quoted)
        {
            var (pid, start) = Ended_Process();
            Mark(pid, start);
            string report = RunMark.Report_Of(Folder, pid);
            File.WriteAllText(report, Crash_In_Library);
            File.SetLastWriteTimeUtc(report, Began_At.AddSeconds(Seconds_After_Begin));

            RunMark.Begin(Folder);

            var said = Assert.Single(Warnings());
            string run = "The run begun \"" + Stamp(Began_At) + "\" as process " + pid.ToString(CultureInfo.InvariantCulture) + " ended without closing";
            Assert.Equal(run + (Quoted ? ": it crashed on its thread 16 in \"libopenal.so\" (crash report: " + report + ")." : Not_Known), said);
        }

        // The mark is a file anyone may edit: what its beginning says goes into the log quoted, a character that turns
        // the text's direction escaped, as every file's text is. A mark whose beginning is no time is told by its
        // process's start: a report from before it is not this run's, one from after it is.
        [Theory]
        [InlineData(-60, false)]
        [InlineData(60, true)]
        public void A_mark_s_beginning_edited_to_hold_any_text_goes_into_the_log_quoted(int Seconds_After_Start, bool Quoted)
        {
            var (pid, start) = Ended_Process();
            Mark(pid, start, "2027-01-03\u202E\"lmth.sdrow\tssap");
            string report = RunMark.Report_Of(Folder, pid);
            File.WriteAllText(report, Crash_In_Library);
            File.SetLastWriteTimeUtc(report, start.AddSeconds(Seconds_After_Start));

            RunMark.Begin(Folder);

            var said = Assert.Single(Warnings());
            Assert.StartsWith("The run begun \"2027-01-03\\u202E\\\"lmth.sdrow\\tssap\" as process ", said, StringComparison.Ordinal);
            Assert.DoesNotContain('\u202E', said);
            Assert.DoesNotContain('\t', said);
            Assert.Equal(Quoted, said.Contains(": it crashed on its thread 16 in \"libopenal.so\"", StringComparison.Ordinal));
        }

        [Fact]
        public void A_run_that_closed_leaves_no_mark_and_only_a_process_still_running_keeps_its_own()
        {
            RunMark.Begin(Folder);
            RunMark.End();
            Assert.Empty(Marks());

            // A second game on this data folder, still running; a process that took the number of a run gone since; and
            // a run that has just ended, its status not yet collected by its parent (here a parent that never does).
            using var other = Process.Start(new ProcessStartInfo("sleep", "30") { UseShellExecute = false });
            using var reused = Process.Start(new ProcessStartInfo("sleep", "30") { UseShellExecute = false });
            var (parent, zombie) = Unreaped_Child();
            try
            {
                Mark(other.Id, other.StartTime.ToUniversalTime());
                Mark(reused.Id, reused.StartTime.ToUniversalTime().AddMinutes(-5));
                using (var z = Process.GetProcessById(zombie)) Mark(zombie, z.StartTime.ToUniversalTime());
                RunMark.Begin(Folder);
                var said = Warnings();
                Assert.Equal(2, said.Length);
                foreach (int gone in new[] { reused.Id, zombie })
                    Assert.Contains(said, w => w.Contains("as process " + gone.ToString(CultureInfo.InvariantCulture) + " ended without closing", StringComparison.Ordinal));
                Assert.Contains("zunozuno." + other.Id.ToString(CultureInfo.InvariantCulture) + ".run", Marks());
            }
            finally
            {
                other.Kill();
                reused.Kill();
                parent.Kill();
                parent.Dispose();
            }
        }

        // A shell whose child ends and that then becomes a program that never collects it. A shell still short of
        // its exec when the child ends collects the child itself (on a busy machine, now and then): then again.
        static (Process parent, int zombie) Unreaped_Child()
        {
            for (int tries = 1; ; tries++)
            {
                var parent = Process.Start(new ProcessStartInfo("sh", "-c \"sleep 0.2 & echo $!; exec sleep 30\"") { UseShellExecute = false, RedirectStandardOutput = true });
                int zombie = int.Parse(parent.StandardOutput.ReadLine(), CultureInfo.InvariantCulture);
                string stat = "/proc/" + zombie.ToString(CultureInfo.InvariantCulture) + "/stat";
                var waited = Stopwatch.StartNew();
                while (waited.Elapsed.TotalSeconds < 10)
                {
                    string text;
                    try { text = File.ReadAllText(stat); }
                    catch (IOException) { break; }
                    if (text.Contains(") Z ", StringComparison.Ordinal)) return (parent, zombie);
                    System.Threading.Thread.Sleep(10);
                }
                parent.Kill();
                parent.Dispose();
                Assert.True(tries < 10, "no child was left uncollected in " + tries + " tries");
            }
        }

        [Fact]
        public void Only_the_newest_crash_reports_are_kept()
        {
            Directory.CreateDirectory(Folder);
            for (int i = 1; i <= RunMark.Reports_Kept + 2; i++)
            {
                string f = RunMark.Report_Of(Folder, i);
                File.WriteAllText(f, "{}");
                File.SetLastWriteTimeUtc(f, new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMinutes(i));
            }
            RunMark.Begin(Folder);
            var kept = Directory.GetFiles(Folder, "crash.*").Select(Path.GetFileName).OrderBy(f => f, StringComparer.Ordinal).ToArray();
            Assert.Equal(Enumerable.Range(3, RunMark.Reports_Kept).Select(i => "crash." + i.ToString(CultureInfo.InvariantCulture) + ".crashreport.json").OrderBy(f => f, StringComparer.Ordinal), kept);
        }
    }
}
