using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;

namespace Engine.Desktop
{
    /// <summary>
    /// Runs the game in a desktop window: the window library drives the frames, this host steps the engine once per
    /// frame at the target frame rate and draws through <see cref="DesktopRenderer"/>.
    /// </summary>
    public sealed class DesktopHost : GameHost
    {
        public readonly DesktopOptions Options;
        public PixelFont PixelFont { get; }
        public DynamicFonts Fonts { get; }
        /// <summary>Frames stepped by this host.</summary>
        public int FramesRun { get; internal set; }
        /// <summary>
        /// The last finished frame's own time in milliseconds: from the start of its step until its picture was on the
        /// screen (until the end of its step when it drew nothing), without the wait that keeps the display's pace.
        /// </summary>
        public double LastFrameMs { get; internal set; }
        internal string shot_Path;

        /// <summary>The cameras the game is given: the machine's own unless a program sets others before <see cref="Run"/>.</summary>
        public IWebCamDevice WebCams { get; set; }

        /// <summary>Saves the next frame drawn as a PNG (a scripted run's pictures along the way).</summary>
        public void RequestScreenshot(string path) => shot_Path = path;

        public DesktopHost(DesktopOptions options)
        {
            Options = options ?? new DesktopOptions();
            NativeHeap.Tune();
            // In the window, staged work takes what fits in a frame's budget rather than a fixed share; a seeded run
            // stepped frame by frame takes the fixed share, so its loads end in the same frame every run.
            FrameBudget.ByTime = !(Options.Stepped && Options.Seed > 0);
            // A window's process lives long and opens many pages: the heap they grew is handed back.
            Memory.SettleAfterBursts = true;
            Memory.AfterSettle = NativeHeap.Trim;
            Screen.SetSize(Options.WindowWidth, Options.WindowHeight);
            Platform.SystemLanguage = Platform.LanguageNameFromCulture(CultureInfo.CurrentUICulture);
            Platform.PowerSupplyRoot = "/sys/class/power_supply";
            PixelFont = LoadPixelFont();
            Fonts = DynamicFonts.FromFolder(FontChain.SystemFontFolder);
            // Layout asks the measurer from the first label on, so it is in place before any scene is built.
            TextMetrics.Measurer = new FontMeasurer(Fonts, PixelFont);
        }

        static PixelFont LoadPixelFont()
        {
            string art = Assets.ReadText("Font/pixel5x7", quiet: true);
            if (art == null) Log.Warning("Pixel font 'Font/pixel5x7' is missing under " + Assets.Root + "; pixel text draws as boxes.");
            var problems = new List<string>();
            var font = PixelFont.Parse(art, problems);
            foreach (var p in problems) Log.Warning("Pixel font: " + p);
            return font;
        }

        volatile string signal;

        /// <summary>The signal that asked the program to end (Ctrl+C in its terminal, SIGTERM), or null.</summary>
        public string Signal => signal;

        /// <summary>
        /// Opens the window and runs until it closes, the game quits, the frame limit is reached or the program is
        /// asked to end by a signal, which ends it the same way as closing the window. A second signal, for a game
        /// that does not end, ends the process at once.
        /// </summary>
        public void Run()
        {
            using var interrupt = Ask_To_End_On(PosixSignal.SIGINT);
            using var terminate = Ask_To_End_On(PosixSignal.SIGTERM);
            using var window = Open_Window();
            window.Run();
        }

        // What making the window allocates, on every thread (about 300 KB, most of it the icon), with room to spare.
        const long Window_Allocations = 16L << 20, Window_Large_Allocations = 8L << 20;

        // The window library reads its icon's picture through the address of a managed array that it took in an earlier
        // call, after the array's pin has gone. A collection between the two calls (the icon's own allocation starts one
        // in about half the starts, just after the fonts' load) may free the array's pages under the library, which
        // then crashes copying from them, in the C library's memmove, before the first frame. So no collection runs
        // while the window is made.
        WindowGame Open_Window()
        {
            bool held = false;
            try
            {
                held = GC.TryStartNoGCRegion(Window_Allocations, Window_Large_Allocations, disallowFullBlockingGC: true);
                if (!held) Log.Warning("Collections could not be held off while the window opens; the window library may read its icon from freed memory.");
            }
            catch (Exception e) when (e is ArgumentOutOfRangeException || e is InvalidOperationException)
            {
                Log.Warning("Collections could not be held off while the window opens (" + e.Message + "); the window library may read its icon from freed memory.");
            }
            try { return new WindowGame(this); }
            finally
            {
                // A region that the allocations outgrew, or that a collection asked for ended, is over already.
                try { if (held) GC.EndNoGCRegion(); }
                catch (InvalidOperationException e) { Log.Warning("A collection ran while the window opened (" + e.Message + "); the window library may have read its icon from freed memory."); }
            }
        }

        PosixSignalRegistration Ask_To_End_On(PosixSignal Which)
        {
            try
            {
                return PosixSignalRegistration.Create(Which, context =>
                {
                    if (signal != null) return;
                    signal = context.Signal.ToString();
                    context.Cancel = true;
                });
            }
            catch (Exception e)
            {
                Log.Warning("The program cannot hear " + Which + " (" + e.Message + "); closing the window ends it.");
                return null;
            }
        }

        /// <summary>Writes the last frame drawn as a PNG; one log line either way.</summary>
        internal static void SaveScreenshot(Texture frame, string path)
        {
            if (frame == null) { Log.Warning("No frame was drawn, so no screenshot was saved."); return; }
            try
            {
                string dir = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                File.WriteAllBytes(path, frame.EncodeToPNG());
                Log.Info("Screenshot " + frame.Width + "x" + frame.Height + " saved to " + path);
            }
            catch (Exception e) { Log.Error("Screenshot could not be saved to " + path + ": " + e.Message); }
        }
    }
}
