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

        // The mark a run of that process leaves as it begins, as the file holds it.
        void Mark(int Pid, DateTime Process_Start)
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllText(Path.Combine(Folder, "zunozuno." + Pid.ToString(CultureInfo.InvariantCulture) + ".run"),
                "pid\t" + Pid.ToString(CultureInfo.InvariantCulture) + "\nbegan\t2027-01-03T07:51:45.467Z\nprocess\t" + Stamp(Process_Start) + "\n");
        }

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
        [InlineData(null, "; how is not known (it was killed, the computer stopped, or it crashed with no crash report of the runtime's: run.sh asks for one).")]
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
            Assert.StartsWith("The run begun 2027-01-03T07:51:45.467Z as process " + pid.ToString(CultureInfo.InvariantCulture) + " ended without closing" + How, said, StringComparison.Ordinal);
            if (Report != null) Assert.EndsWith(report + ").", said, StringComparison.Ordinal);
            // Named once: its mark is gone, this run's is there.
            Assert.Equal(new[] { "zunozuno." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".run" }, Marks());
            RunMark.End();
            Log.Clear();
            RunMark.Begin(Folder);
            Assert.Empty(Warnings());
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
            using var parent = Process.Start(new ProcessStartInfo("sh", "-c \"sleep 0 & echo $!; exec sleep 30\"") { UseShellExecute = false, RedirectStandardOutput = true });
            try
            {
                int zombie = int.Parse(parent.StandardOutput.ReadLine(), CultureInfo.InvariantCulture);
                while (!File.ReadAllText("/proc/" + zombie.ToString(CultureInfo.InvariantCulture) + "/stat").Contains(") Z ", StringComparison.Ordinal)) System.Threading.Thread.Sleep(10);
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
