using System;

namespace Engine
{
    /// <summary>A camera the machine has: its name and whether it looks at the person in front of the screen.</summary>
    public readonly struct WebCamInfo
    {
        public readonly string Name;
        public readonly bool FrontFacing;

        public WebCamInfo(string name, bool frontFacing)
        {
            Name = name ?? "";
            FrontFacing = frontFacing;
        }
    }

    /// <summary>Where a camera started last stands: opening beside the frames, giving pictures, or given up.</summary>
    public enum WebCamState { Stopped, Opening, Playing, Failed }

    /// <summary>
    /// The cameras the backend reaches, one running at a time. Pictures are taken beside the frame loop; the frame
    /// loop only asks for the newest one.
    /// </summary>
    public interface IWebCamDevice
    {
        /// <summary>The cameras the machine has now, in a fixed order; empty when there is none.</summary>
        WebCamInfo[] Devices { get; }
        /// <summary>Starts camera Index (of <see cref="Devices"/>) at about Width by Height pixels; it opens beside the frames.</summary>
        void Start(int index, int width, int height);
        WebCamState State { get; }
        /// <summary>
        /// Copies the newest picture taken since the last call into Into, RGBA with the top row first, giving Into the
        /// picture's size when it differs; false, and Into untouched, when no new picture has come.
        /// </summary>
        bool LatestFrame(Texture into);
        void Stop();
    }

    /// <summary>
    /// The device camera. Without one (headless, or a machine with none) the list is empty and nothing starts; a
    /// backend that fails is said once in the log and counts as a camera that could not open, never as a crash.
    /// </summary>
    public static class WebCam
    {
        static WebCam() => ProcessState.Register(typeof(WebCam), Reset);
        static IWebCamDevice device = new NoWebCam();
        static bool failed;

        public static IWebCamDevice Device
        {
            get => device;
            set { Stop(); device = value ?? new NoWebCam(); }
        }

        public static WebCamInfo[] Devices
        {
            get
            {
                try { return device.Devices ?? Array.Empty<WebCamInfo>(); }
                catch (Exception e)
                {
                    Log.Once(LogLevel.Warning, "webcam-list", "The camera list could not be read (" + e.Message + "); no camera.");
                    return Array.Empty<WebCamInfo>();
                }
            }
        }

        /// <summary>Starts camera Index; false when there is no such camera or the backend refuses at once.</summary>
        public static bool Start(int Index, int Width, int Height)
        {
            Stop();
            failed = false;
            if (Index < 0 || Index >= Devices.Length) return false;
            try { device.Start(Index, Math.Max(1, Width), Math.Max(1, Height)); }
            catch (Exception e)
            {
                Log.Warning("The camera did not start: " + e.Message);
                failed = true;
                return false;
            }
            return true;
        }

        public static WebCamState State
        {
            get
            {
                if (failed) return WebCamState.Failed;
                try { return device.State; }
                catch (Exception e)
                {
                    Log.Once(LogLevel.Warning, "webcam-state", "The camera failed: " + e.Message);
                    failed = true;
                    return WebCamState.Failed;
                }
            }
        }

        /// <summary>Started and not stopped or given up: opening or giving pictures.</summary>
        public static bool IsPlaying
        {
            get
            {
                var s = State;
                return s == WebCamState.Opening || s == WebCamState.Playing;
            }
        }

        /// <summary>The newest picture into Into, when one came since the last call.</summary>
        public static bool LatestFrame(Texture Into)
        {
            if (Into == null || failed) return false;
            try { return device.LatestFrame(Into); }
            catch (Exception e)
            {
                Log.Once(LogLevel.Warning, "webcam-frame", "Reading the camera failed: " + e.Message);
                failed = true;
                return false;
            }
        }

        public static void Stop()
        {
            try { device.Stop(); }
            catch (Exception e) { Log.Warning("Stopping the camera failed: " + e.Message); }
        }

        internal static void Reset()
        {
            Stop();
            device = new NoWebCam();
            failed = false;
        }
    }

    /// <summary>The camera of a machine without one.</summary>
    public sealed class NoWebCam : IWebCamDevice
    {
        public WebCamInfo[] Devices => Array.Empty<WebCamInfo>();
        public void Start(int index, int width, int height) { }
        public WebCamState State => WebCamState.Stopped;
        public bool LatestFrame(Texture into) => false;
        public void Stop() { }
    }
}
