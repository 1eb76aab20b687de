using System;
using System.Globalization;
using System.IO;
using Protocol;

namespace Engine
{
    /// <summary>
    /// The log of a run in a file, so a game started from a desktop icon leaves a trace of what went wrong:
    /// "zunozuno.log" is this run, "zunozuno.1.log" the one before, up to <see cref="Runs"/> runs in all. Each line
    /// is written out at once with its time (UTC, see <see cref="Log.Stamp"/>); a run's file stops at <see cref="Limit"/> bytes.
    /// </summary>
    public sealed class LogFile : IDisposable
    {
        public const string Name = "zunozuno";
        public const int Runs = 5;
        public const long Limit = 2L * 1024 * 1024;

        readonly StreamWriter writer;
        readonly char[] time = new char[Log.Stamp_Length];
        long written;
        bool full;

        public string Path { get; }

        LogFile(string Path_, StreamWriter Writer)
        {
            Path = Path_;
            writer = Writer;
        }

        static string Run_File(string Folder, int Run) =>
            System.IO.Path.Combine(Folder, Run == 0 ? Name + ".log" : Name + "." + Run.As_Data() + ".log");

        /// <summary>Moves the earlier runs' files one step back (the oldest goes) and opens this run's; null when it cannot.</summary>
        public static LogFile Open(string Folder)
        {
            try
            {
                Directory.CreateDirectory(Folder);
                File.Delete(Run_File(Folder, Runs - 1));
                for (int run = Runs - 2; run >= 0; run--)
                    if (File.Exists(Run_File(Folder, run))) File.Move(Run_File(Folder, run), Run_File(Folder, run + 1), true);
                string path = Run_File(Folder, 0);
                var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                return new LogFile(path, new StreamWriter(stream) { AutoFlush = true });
            }
            catch (Exception e)
            {
                Console.Error.WriteLine(DateTime.UtcNow.ToString(Log.Stamp_Format, CultureInfo.InvariantCulture) + "[warning] The log file could not be opened in " + Folder + " (" + e.Message + "); the log goes to the console only.");
                return null;
            }
        }

        /// <summary>One line; past the limit a last line says so and the rest go to the console only.</summary>
        public void Write(DateTime Time, string Prefix, string Text)
        {
            if (full) return;
            try
            {
                int n = Log.Stamp(Time, time);
                // Characters, not bytes: near enough for a bound.
                long size = n + Prefix.Length + (Text?.Length ?? 0) + 1;
                if (written + size > Limit)
                {
                    full = true;
                    writer.Write(time, 0, n);
                    writer.WriteLine("[warning] This log file is full; the rest of the run's lines go to the console only.");
                    return;
                }
                written += size;
                writer.Write(time, 0, n);
                writer.Write(Prefix);
                Log.Line(writer, Text);
            }
            catch (Exception) { full = true; }
        }

        public void Dispose()
        {
            try { writer.Dispose(); }
            catch (Exception) { }
        }
    }
}
