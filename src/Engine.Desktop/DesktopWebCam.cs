using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;
using OpenCvSharp;
using Protocol;

namespace Engine.Desktop
{
    /// <summary>
    /// The machine's cameras through OpenCV: its V4L2 capture devices, or video files that stand in for them. Each
    /// camera started runs on a thread of its own, which opens it, takes its pictures and turns them into RGBA; the
    /// frame loop only copies the newest one into its texture. A camera that cannot be opened, or the library that
    /// cannot be loaded, is one line in the log; the game hears of it as a camera that failed or as no camera.
    /// </summary>
    public sealed class DesktopWebCam : IWebCamDevice
    {
        sealed class Source
        {
            public string Name;
            /// <summary>The number of the V4L2 device node, or -1 for a file.</summary>
            public int Node = -1;
            public string File;
        }

        // One start of a camera: what its thread hands over, under its gate.
        sealed class Run
        {
            public Source source;
            public int width, height;
            public Thread thread;
            public volatile bool stop;
            public volatile WebCamState state = WebCamState.Opening;
            public readonly object gate = new object();
            public byte[] frame = Array.Empty<byte>();
            public int frame_Width, frame_Height;
            public bool fresh;
        }

        const string V4L2_Root = "/sys/class/video4linux";
        // A camera that gives no picture for this many tries in a row (a fiftieth of a second apart) has gone away.
        const int Misses_Before_Failed = 150;

        readonly string sysfs;
        readonly string[] files;
        Source[] listed = Array.Empty<Source>();
        Run current, last;

        /// <summary>How the library is asked whether it loads; a test stands in one that fails.</summary>
        internal Func<string> library_Version = () => Cv2.GetVersionString();
        int library = 0;

        DesktopWebCam(string Sysfs, string[] Files)
        {
            sysfs = Sysfs;
            files = Files;
        }

        /// <summary>The machine's own cameras.</summary>
        public static IWebCamDevice Open() => new DesktopWebCam(V4L2_Root, null);

        /// <summary>Video files as the cameras, in the order given: a machine without a camera shows them as it would show one.</summary>
        public static DesktopWebCam FromFiles(params string[] Paths) => new DesktopWebCam(null, Paths ?? Array.Empty<string>());

        /// <summary>The cameras of a V4L2 device folder other than the machine's (a test's own).</summary>
        internal static DesktopWebCam FromSysfs(string Root) => new DesktopWebCam(Root, null);

        public WebCamInfo[] Devices
        {
            get
            {
                var found = files != null ? Files(files) : Nodes(sysfs);
                // The library is loaded only once there is a camera to open with it.
                if (found.Count > 0 && !Library_Loads()) found.Clear();
                listed = found.ToArray();
                var infos = new WebCamInfo[listed.Length];
                // A desktop camera looks at the person at the screen, as a phone's front camera does.
                for (int i = 0; i < infos.Length; i++) infos[i] = new WebCamInfo(listed[i].Name, true);
                return infos;
            }
        }

        static List<Source> Files(string[] Paths)
        {
            var list = new List<Source>();
            foreach (var p in Paths)
                if (!string.IsNullOrEmpty(p)) list.Add(new Source { Name = Path.GetFileNameWithoutExtension(p), File = p });
            return list;
        }

        /// <summary>
        /// The capture devices under a V4L2 folder in the order of their numbers. A camera may have further nodes (its
        /// picture's metadata); those say an index other than 0 and are not cameras of their own.
        /// </summary>
        static List<Source> Nodes(string Root)
        {
            var list = new List<Source>();
            string[] dirs;
            try { dirs = Directory.Exists(Root) ? Directory.GetDirectories(Root, "video*") : Array.Empty<string>(); }
            catch (Exception e)
            {
                Log.Once(LogLevel.Warning, "webcam-nodes", "The camera devices could not be listed (" + e.Message + "); no camera.");
                return list;
            }
            foreach (var dir in dirs)
            {
                string node = Path.GetFileName(dir);
                if (!int.TryParse(node.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) continue;
                string index = Read(Path.Combine(dir, "index"));
                if (index != null && index.Trim() != "0") continue;
                string name = Read(Path.Combine(dir, "name"))?.Trim();
                list.Add(new Source { Name = string.IsNullOrEmpty(name) ? node : name, Node = n });
            }
            list.Sort((a, b) => a.Node.CompareTo(b.Node));
            return list;
        }

        static string Read(string File_)
        {
            try { return File.Exists(File_) ? File.ReadAllText(File_) : null; }
            catch (Exception) { return null; }
        }

        bool Library_Loads()
        {
            if (library != 0) return library > 0;
            try
            {
                string version = library_Version();
                Cv2.SetLogLevel(OpenCvSharp.LogLevel.SILENT);
                library = 1;
                Log.Info("Cameras through OpenCV " + version + ".");
            }
            catch (Exception e) when (e is DllNotFoundException || e is TypeInitializationException || e is BadImageFormatException || e is EntryPointNotFoundException)
            {
                library = -1;
                // The loader's message runs over several lines, the missing library last: one line of it.
                string why = string.Join(" ", (e.InnerException ?? e).Message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
                Log.Warning("The camera library could not be loaded (" + why + "); the game has no camera. On Debian: ./run.sh installs what it needs.");
            }
            return library > 0;
        }

        public void Start(int index, int width, int height)
        {
            Stop();
            if (index < 0 || index >= listed.Length) throw new ArgumentOutOfRangeException(nameof(index), "no camera " + index);
            var r = new Run { source = listed[index], width = width, height = height };
            var before = last;
            r.thread = new Thread(() => Capture(r, before)) { IsBackground = true, Name = "Camera " + r.source.Name };
            current = r;
            r.thread.Start();
        }

        public WebCamState State => current?.state ?? WebCamState.Stopped;

        public bool LatestFrame(Texture into)
        {
            var r = current;
            if (r == null) return false;
            lock (r.gate)
            {
                if (!r.fresh) return false;
                int n = r.frame_Width * r.frame_Height * 4;
                if (into.Width != r.frame_Width || into.Height != r.frame_Height) into.SetPixels(new byte[n], r.frame_Width, r.frame_Height);
                Buffer.BlockCopy(r.frame, 0, into.Pixels, 0, n);
                r.fresh = false;
            }
            into.Apply();
            return true;
        }

        /// <summary>Asks the running camera to stop; its thread closes it, and a camera started next waits for that.</summary>
        public void Stop()
        {
            if (current == null) return;
            current.stop = true;
            last = current;
            current = null;
        }

        static void Capture(Run R, Run Before)
        {
            // The same device may be opened again straight after it was stopped: the thread before lets it go first.
            Before?.thread?.Join();
            if (R.stop) { R.state = WebCamState.Stopped; return; }
            var s = R.source;
            bool file = s.File != null;
            string what = "'" + s.Name + "' (" + (file ? s.File : "/dev/video" + s.Node.As_Data()) + ")";
            VideoCapture cap = null;
            try
            {
                cap = file ? new VideoCapture(s.File, VideoCaptureAPIs.FFMPEG) : new VideoCapture(s.Node, VideoCaptureAPIs.V4L2);
                if (!cap.IsOpened())
                {
                    Log.Warning("The camera " + what + " could not be opened: it may be in use, or this user may not read it.");
                    R.state = WebCamState.Failed;
                    return;
                }
                if (!file)
                {
                    cap.Set(VideoCaptureProperties.FrameWidth, R.width);
                    cap.Set(VideoCaptureProperties.FrameHeight, R.height);
                }
                // A file is shown at its own pace, over and over; a camera paces itself.
                double fps = file ? cap.Fps : 0;
                long frame_Ticks = fps > 0 && fps < 1000 ? (long)(Stopwatch.Frequency / fps) : Stopwatch.Frequency / 30;
                long next = Stopwatch.GetTimestamp();
                using var picture = new Mat();
                using var rgba = new Mat();
                int misses = 0;
                bool rewound = false;
                while (!R.stop)
                {
                    if (!cap.Read(picture) || picture.Empty())
                    {
                        if (file && !rewound)
                        {
                            cap.Set(VideoCaptureProperties.PosFrames, 0);
                            rewound = true;
                            continue;
                        }
                        if (file || ++misses > Misses_Before_Failed)
                        {
                            Log.Warning("The camera " + what + " gives no pictures.");
                            R.state = WebCamState.Failed;
                            return;
                        }
                        Thread.Sleep(20);
                        continue;
                    }
                    misses = 0;
                    rewound = false;
                    int channels = picture.Channels();
                    Cv2.CvtColor(picture, rgba, channels == 1 ? ColorConversionCodes.GRAY2RGBA : channels == 4 ? ColorConversionCodes.BGRA2RGBA : ColorConversionCodes.BGR2RGBA);
                    Hand_Over(R, rgba);
                    if (file)
                    {
                        next += frame_Ticks;
                        long wait = (next - Stopwatch.GetTimestamp()) * 1000 / Stopwatch.Frequency;
                        if (wait > 0) Thread.Sleep((int)wait);
                        else next = Stopwatch.GetTimestamp();
                    }
                }
                R.state = WebCamState.Stopped;
            }
            catch (Exception e)
            {
                Log.Warning("The camera " + what + " failed: " + e.Message);
                R.state = WebCamState.Failed;
            }
            finally
            {
                cap?.Release();
                cap?.Dispose();
            }
        }

        // The picture into the run's buffer, which keeps its size from picture to picture.
        static void Hand_Over(Run R, Mat Rgba)
        {
            int w = Rgba.Width, h = Rgba.Height, n = w * h * 4;
            lock (R.gate)
            {
                if (R.frame.Length != n) R.frame = new byte[n];
                Marshal.Copy(Rgba.Data, R.frame, 0, n);
                R.frame_Width = w;
                R.frame_Height = h;
                R.fresh = true;
            }
            if (R.state == WebCamState.Opening) R.state = WebCamState.Playing;
        }
    }
}
