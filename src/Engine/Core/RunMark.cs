using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.Json;
using Protocol;

namespace Engine
{
    /// <summary>
    /// Each run of the program leaves a mark in the log's folder as it begins and takes it away when it closes. A run
    /// that ended any other way (a crash in a native library, a kill, a power cut) leaves its mark behind, and the next
    /// start says so in its log: when that run began, its process, and, where the runtime wrote a crash report for it
    /// (run.sh asks for one; a report of that process number written before the run began is an earlier process's),
    /// the thread and the library it crashed in. Two games on one data folder keep a mark each;
    /// a mark whose process still runs is left alone.
    /// </summary>
    public static class RunMark
    {
        /// <summary>A run's mark: "zunozuno.PID.run".</summary>
        public const string Suffix = ".run";

        /// <summary>The runtime's crash report of a process as run.sh names it: "crash.PID.crashreport.json".</summary>
        public const string Report_Prefix = "crash.", Report_Suffix = ".crashreport.json";

        /// <summary>The crash reports kept in the folder, the newest; as many as the runs whose logs are kept.</summary>
        public const int Reports_Kept = LogFile.Runs;

        static string mark;

        static string Mark_Of(string Folder, int Pid) => Path.Combine(Folder, LogFile.Name + "." + Pid.As_Data() + Suffix);

        /// <summary>The crash report run.sh has the runtime write for a process, in the log's folder.</summary>
        public static string Report_Of(string Folder, int Pid) => Path.Combine(Folder, Report_Prefix + Pid.As_Data() + Report_Suffix);

        /// <summary>
        /// Says in the log how each earlier run whose mark is left ended, takes those marks away and leaves this run's.
        /// Called once the log file is open.
        /// </summary>
        public static void Begin(string Folder)
        {
            try
            {
                Directory.CreateDirectory(Folder);
                foreach (var f in Directory.GetFiles(Folder, LogFile.Name + ".*" + Suffix))
                {
                    var m = Read(f);
                    if (m.pid > 0 && Still_Runs(m)) continue;
                    Log.Warning(m.pid > 0 ? Unended(Folder, m) : "A run's mark " + Log.Quote(Path.GetFileName(f)) + " could not be read; it is taken away.");
                    File.Delete(f);
                }
                Trim_Reports(Folder);
                int pid = Environment.ProcessId;
                mark = Mark_Of(Folder, pid);
                // Written whole before it shows under its name: a second game starting beside this one reads no half mark.
                File.WriteAllText(mark + ".new", "pid\t" + pid.As_Data() + "\nbegan\t" + Stamp(DateTime.UtcNow)
                    + "\nprocess\t" + Stamp(Own_Start()) + "\n");
                File.Move(mark + ".new", mark, true);
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
            {
                mark = null;
                Log.Warning("This run's mark could not be left in " + Folder + " (" + e.Message + "); a crash of it will not be named at the next start.");
            }
        }

        /// <summary>This run closes as it should: its mark goes.</summary>
        public static void End()
        {
            if (mark == null) return;
            try { File.Delete(mark); }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException) { Log.Warning("This run's mark could not be taken away (" + e.Message + ")."); }
            mark = null;
        }

        struct Mark
        {
            public int pid;
            public string began;
            public DateTime began_At, process;
        }

        const string Stamp_Format = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

        static string Stamp(DateTime Utc) => Utc.ToString(Stamp_Format, CultureInfo.InvariantCulture);

        static bool Stamp__Read(string Text, out DateTime Utc) =>
            DateTime.TryParseExact(Text, Stamp_Format, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out Utc);

        static Mark Read(string File_)
        {
            var m = new Mark();
            try
            {
                foreach (var line in File.ReadAllLines(File_))
                {
                    int tab = line.IndexOf('\t');
                    if (tab < 0) continue;
                    string key = line.Substring(0, tab), value = line.Substring(tab + 1);
                    if (key == "pid" && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int pid)) m.pid = pid;
                    else if (key == "began")
                    {
                        m.began = value;
                        Stamp__Read(value, out m.began_At);
                    }
                    else if (key == "process") Stamp__Read(value, out m.process);
                }
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException) { m.pid = 0; }
            return m;
        }

        static DateTime Own_Start()
        {
            try
            {
                using var p = Process.GetCurrentProcess();
                return p.StartTime.ToUniversalTime();
            }
            catch (Exception e) when (e is InvalidOperationException || e is NotSupportedException || e is System.ComponentModel.Win32Exception) { return DateTime.MinValue; }
        }

        // The process of that number is the one that left the mark: a number used again by another process started later.
        static bool Still_Runs(Mark M)
        {
            if (M.pid == Environment.ProcessId) return false;
            try
            {
                using var p = Process.GetProcessById(M.pid);
                return !p.HasExited && Math.Abs((p.StartTime.ToUniversalTime() - M.process).TotalSeconds) < 1 && !Ended(M.pid);
            }
            catch (Exception e) when (e is ArgumentException || e is InvalidOperationException || e is NotSupportedException || e is System.ComponentModel.Win32Exception) { return false; }
        }

        // A process that has ended but whose parent has not yet collected its status (the start right after a crash
        // can come first) is still listed, as a zombie.
        static bool Ended(int Pid)
        {
            try
            {
                string stat = File.ReadAllText("/proc/" + Pid.As_Data() + "/stat");
                int end = stat.LastIndexOf(')');
                return end >= 0 && end + 2 < stat.Length && (stat[end + 2] == 'Z' || stat[end + 2] == 'X');
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException) { return false; }
        }

        static string Unended(string Folder, Mark M)
        {
            // The mark is a file anyone may edit: what it says goes into the log quoted.
            string run = "The run begun " + (M.began != null ? Log.Quote(M.began, 40) : "at a time not noted") + " as process " + M.pid.As_Data() + " ended without closing";
            string report = Report_Of(Folder, M.pid);
            if (!Term__Report_Of_Run(report, M))
                return run + "; how is not known (it was killed, the computer stopped, or it crashed with no crash report of the runtime's: run.sh asks for one).";
            string how;
            try { how = How_It_Crashed(File.ReadAllText(report), M.pid); }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException) { how = null; }
            return run + ": " + (how ?? "the runtime's crash report of it could not be read") + " (crash report: " + report + ").";
        }

        // How far a file's time may stand behind the clock that stamped the mark: the file system takes its times from a
        // coarser clock, a few milliseconds behind.
        static readonly TimeSpan File_Clock_Lag = TimeSpan.FromMilliseconds(50);

        /// <summary>
        /// Whether the crash report of the mark's process number is that run's: one written after the run began. In a
        /// container the game often gets the same number at every start, and the report of an earlier process of that
        /// number stays in the folder. A run whose beginning the mark does not tell (an edited mark) is told by its
        /// process's start; one with neither has no report that can be known for its own.
        /// </summary>
        static bool Term__Report_Of_Run(string Report, Mark M)
        {
            if (!File.Exists(Report)) return false;
            DateTime began = M.began_At != default ? M.began_At : M.process;
            if (began == default) return false;
            try { return File.GetLastWriteTimeUtc(Report) >= began - File_Clock_Lag; }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException) { return false; }
        }

        /// <summary>
        /// How a crash report of the runtime says its process ended: the signal (or the exception no code caught), the
        /// thread, the library whose code ran (with the one that called into the C library, for a crash inside it) and
        /// the first named method on that thread; null when the report cannot be read. What the report names is quoted,
        /// as any file's text is.
        /// </summary>
        public static string How_It_Crashed(string Json, int Pid)
        {
            try
            {
                using var doc = JsonDocument.Parse(Json);
                string signal = doc.RootElement.TryGetProperty("parameters", out var parameters) ? Signal_Of(Text(parameters, "ExceptionType")) : null;
                foreach (var thread in doc.RootElement.GetProperty("payload").GetProperty("threads").EnumerateArray())
                {
                    if (Text(thread, "crashed") != "true") continue;
                    var frames = new List<(string module, string method)>();
                    if (thread.TryGetProperty("stack_frames", out var list))
                        foreach (var f in list.EnumerateArray())
                            frames.Add((Text(f, "is_managed") == "true" ? null : Text(f, "native_module") ?? "?", Text(f, "method_name")));
                    string exception = Text(thread, "managed_exception_type");
                    string what = exception != null ? "it stopped on an unhandled " + Log.Quote(exception) : "it crashed" + (signal != null ? " (" + signal + ")" : "");
                    return what + " " + Thread_Named(Text(thread, "native_thread_id"), Pid) + Place(frames);
                }
                return null;
            }
            catch (Exception e) when (e is JsonException || e is KeyNotFoundException || e is InvalidOperationException) { return null; }
        }

        // The report's kind of crash for the signal that ended the process, as the runtime writes it.
        static string Signal_Of(string Exception_Type) => Exception_Type switch
        {
            "0x20000000" => "SIGSEGV",
            "0x30000000" => "SIGABRT",
            "0x50000000" => "SIGILL",
            "0x60000000" => "SIGBUS",
            "0x70000000" => "SIGFPE",
            "0x03000000" => "SIGTRAP",
            _ => null,
        };

        static string Text(JsonElement E, string Name) =>
            E.ValueKind == JsonValueKind.Object && E.TryGetProperty(Name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

        static string Thread_Named(string Hex, int Pid)
        {
            if (Hex != null && Hex.StartsWith("0x", StringComparison.Ordinal)
                && int.TryParse(Hex.AsSpan(2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int id))
                return id == Pid ? "on its main thread" : "on its thread " + id.As_Data();
            return "on a thread";
        }

        const string C_Library = "libc.so.6", Runtime = "libcoreclr.so";

        // On top of the crashed thread sit the runtime's own handling of the signal and the C library's return from it;
        // below them, the frame that crashed. A crash in the C library is named with the library that called it.
        static string Place(List<(string module, string method)> Frames)
        {
            int k = 0, runtime = -1;
            while (k < Frames.Count && (Frames[k].module == C_Library || Frames[k].module == Runtime))
            {
                if (Frames[k].module == Runtime) runtime = k;
                k++;
            }
            string under = null;
            for (int i = k; i < Frames.Count && under == null; i++) if (Frames[i].module == null && Frames[i].method != null) under = Frames[i].method;
            string where;
            if (k >= Frames.Count) where = Frames.Count > 0 ? " in " + Log.Quote(Frames[Frames.Count - 1].module) : "";
            else
            {
                string next = Frames[k].module == null ? "managed code" : Log.Quote(Frames[k].module);
                where = runtime >= 0 && k - 1 > runtime + 1 ? " in " + Log.Quote(C_Library) + ", called from " + next : " in " + next;
            }
            return where + (under != null ? ", from the method " + Log.Quote(under) : "");
        }

        // A report per crash would pile up: the newest are kept, as the logs of the last runs are.
        static void Trim_Reports(string Folder)
        {
            var reports = new List<FileInfo>();
            foreach (var f in Directory.GetFiles(Folder, Report_Prefix + "*" + Report_Suffix)) reports.Add(new FileInfo(f));
            if (reports.Count <= Reports_Kept) return;
            reports.Sort((a, b) => b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc));
            for (int i = Reports_Kept; i < reports.Count; i++) reports[i].Delete();
        }
    }
}
