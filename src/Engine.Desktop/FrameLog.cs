using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;

namespace Engine.Desktop
{
    /// <summary>
    /// One line per drawn frame, switched on by naming a file in ZUNO_FRAME_LOG: milliseconds since the process
    /// started, the gap since the last frame drawn, the time of the step and of the draw, the frames stepped, the
    /// scene and whether the frame waited for the display ("paced") or ran straight on ("loading"). Lines are
    /// built in one buffer, so a logged run allocates no more per frame than one that is not.
    /// </summary>
    sealed class FrameLog : IDisposable
    {
        public const string Variable = "ZUNO_FRAME_LOG";

        readonly StreamWriter writer;
        readonly Stopwatch clock = Stopwatch.StartNew();
        readonly double startOffset;
        readonly char[] line = new char[256];
        double lastDrawn = -1, updateStart, updateMs;

        FrameLog(StreamWriter writer, double startOffset)
        {
            this.writer = writer;
            this.startOffset = startOffset;
            writer.WriteLine("# ms_since_start gap_ms update_ms draw_ms frames scene pacing");
        }

        /// <summary>The log the environment asks for, or null; a file that cannot be opened is reported once.</summary>
        public static FrameLog FromEnvironment()
        {
            string path = Environment.GetEnvironmentVariable(Variable);
            if (string.IsNullOrWhiteSpace(path)) return null;
            try
            {
                double offset = 0;
                try { offset = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds; }
                catch (Exception) { }
                string dir = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                var w = new StreamWriter(path, false) { AutoFlush = true };
                Log.Info("Frame log: writing one line per frame to " + path);
                return new FrameLog(w, offset);
            }
            catch (Exception e)
            {
                Log.Warning("Frame log: cannot write to " + path + " (" + e.Message + "); no frame log.");
                return null;
            }
        }

        double Now => startOffset + clock.Elapsed.TotalMilliseconds;

        public void Begin_Update() => updateStart = Now;

        public void End_Update() => updateMs = Now - updateStart;

        public void Drawn(int frames, string scene, bool paced)
        {
            double now = Now;
            double drawMs = now - updateStart - updateMs;
            double gap = lastDrawn < 0 ? 0 : now - lastDrawn;
            lastDrawn = now;
            int n = 0;
            n = Number(now, n);
            n = Number(gap, n);
            n = Number(updateMs, n);
            n = Number(drawMs, n);
            frames.TryFormat(line.AsSpan(n), out int w, default, CultureInfo.InvariantCulture);
            n += w;
            line[n++] = ' ';
            try
            {
                writer.Write(line, 0, n);
                writer.Write(string.IsNullOrEmpty(scene) ? "-" : scene);
                writer.WriteLine(paced ? " paced" : " loading");
            }
            catch (Exception e)
            {
                Log.Once(LogLevel.Warning, "frame-log", "Frame log: writing failed (" + e.Message + ").");
            }
        }

        int Number(double value, int at)
        {
            value.TryFormat(line.AsSpan(at), out int w, "0.00", CultureInfo.InvariantCulture);
            at += w;
            line[at++] = ' ';
            return at;
        }

        public void Dispose()
        {
            try { writer.Flush(); writer.Dispose(); }
            catch (Exception) { }
        }
    }
}
