using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;

namespace Engine.Desktop
{
    /// <summary>
    /// One line per frame, switched on by naming a file in ZUNO_FRAME_LOG: milliseconds since the process
    /// started, the gap since the last frame drawn, the time of the step and of the draw, the frames stepped, the
    /// scene, whether the frame waited for the display ("paced") or ran straight on ("loading"), and the time the
    /// finished picture took to reach the screen (the swap, where a software renderer does most of its drawing). A
    /// frame not drawn has "-" for its draw and swap. Lines are built in one buffer, so a logged run allocates no
    /// more per frame than one that is not.
    /// </summary>
    sealed class FrameLog : IDisposable
    {
        public const string Variable = "ZUNO_FRAME_LOG";

        readonly StreamWriter writer;
        readonly Stopwatch clock = Stopwatch.StartNew();
        readonly double startOffset;
        readonly char[] line = new char[256];
        double lastDrawn = -1, updateStart, updateMs, drawEnd;
        bool updated, drawing;
        int drawnFrames;
        string drawnScene;
        bool drawnPaced;

        FrameLog(StreamWriter writer, double startOffset)
        {
            this.writer = writer;
            this.startOffset = startOffset;
            writer.WriteLine("# ms_since_start gap_ms update_ms draw_ms frames scene pacing swap_ms");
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

        /// <summary>A frame begins; the one before it, stepped but never drawn, gets its line now.</summary>
        public void Begin_Update(int frames, string scene, bool paced)
        {
            if (updated) Write(updateStart + updateMs, -1, frames, scene, paced, -1);
            updated = false;
            updateStart = Now;
        }

        public void End_Update()
        {
            updateMs = Now - updateStart;
            updated = true;
        }

        public void Drawn(int frames, string scene, bool paced)
        {
            drawEnd = Now;
            drawnFrames = frames;
            drawnScene = scene;
            drawnPaced = paced;
            drawing = true;
        }

        /// <summary>The picture drawn is on the screen: the frame's line, with the swap's time.</summary>
        public void Presented()
        {
            if (!drawing) return;
            drawing = false;
            updated = false;
            double now = Now;
            Write(now, drawEnd - updateStart - updateMs, drawnFrames, drawnScene, drawnPaced, now - drawEnd);
            lastDrawn = now;
        }

        void Write(double now, double drawMs, int frames, string scene, bool paced, double swapMs)
        {
            double gap = lastDrawn < 0 ? 0 : now - lastDrawn;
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
                writer.Write(paced ? " paced " : " loading ");
                n = Number(swapMs, 0);
                writer.WriteLine(line, 0, n - 1);
            }
            catch (Exception e)
            {
                Log.Once(LogLevel.Warning, "frame-log", "Frame log: writing failed (" + e.Message + ").");
            }
        }

        int Number(double value, int at)
        {
            if (value < 0)
            {
                line[at++] = '-';
                line[at++] = ' ';
                return at;
            }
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
