using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Engine
{
    /// <summary>
    /// Owns the frame loop. Each frame: input, time, host messages, a pending scene change, start-up calls,
    /// fixed steps, per-frame updates, routines, removal of destroyed objects, sound, then drawing.
    /// </summary>
    public class GameHost
    {
        public static GameHost Current { get; private set; }

        public IRenderer Renderer { get; set; } = new NullRenderer();
        public bool QuitRequested { get; private set; }
        readonly List<Camera> cameraOrder = new List<Camera>();
        readonly Stopwatch clock = Stopwatch.StartNew();
        float fixedAccumulator;
        bool? pendingPause, pendingFocus;

        /// <summary>
        /// Whether the real-time clock is the frames' own (their times added up) instead of the wall's: a run
        /// stepped faster than its frames' time then hears its sounds end when its frames say they do.
        /// </summary>
        public bool FrameClock { get; set; }
        double frameSeconds;

        public GameHost()
        {
            Current = this;
            // The game's data reads the same whatever language the computer is set to, also where the game runs
            // without a program of its own (a test runner's process).
            Protocol.Data_Culture.Use();
        }

        /// <summary>Forgets every scene object, registration and process-wide state (a fresh process, for tests).</summary>
        public static void ResetEngine()
        {
            // The scene goes first, so what its objects do on destroy still finds the rest of the state.
            SceneManager.Reset();
            ProcessState.ResetAll();
        }

        /// <summary>The app was paused (true) or resumed (false); components hear of it next frame.</summary>
        public void SetPaused(bool paused) => pendingPause = paused;

        bool quitSent;

        /// <summary>Tells every live component, once, that the program ends now (the window closes or the game quits).</summary>
        public void NotifyQuit()
        {
            if (quitSent) return;
            quitSent = true;
            ComponentRunner.Broadcast(c => c.OnApplicationQuit(), "OnApplicationQuit");
        }
        public void SetFocus(bool focused) { pendingFocus = focused; if (!focused) Input.CancelAll(); }

        /// <summary>Runs one frame that stands for <paramref name="deltaSeconds"/> of time.</summary>
        public void Step(float deltaSeconds, bool render = true)
        {
            FrameBudget.BeginFrame();
            Memory.BeginFrame();
            Input.BeginFrame();
            Time.deltaTime = deltaSeconds * Time.timeScale;
            Time.time += Time.deltaTime;
            Time.frameCount++;
            frameSeconds += deltaSeconds;
            Time.realtimeSinceStartup = (float)(FrameClock ? frameSeconds : clock.Elapsed.TotalSeconds);

            if (pendingPause.HasValue) { bool p = pendingPause.Value; pendingPause = null; ComponentRunner.Broadcast(c => c.OnApplicationPause(p), "OnApplicationPause"); }
            if (pendingFocus.HasValue) { bool f = pendingFocus.Value; pendingFocus = null; ComponentRunner.Broadcast(c => c.OnApplicationFocus(f), "OnApplicationFocus"); }

            bool watched = SceneManager.UpdateAllocated != null;
            long before = SceneManager.AllocatedNow;
            HostMessages.Deliver();
            if (SceneManager.ApplyPending() && Renderer is NullRenderer headless) headless.ForgetDestroyed();
            // A scene still being built starts nothing: its parts are not all there yet.
            if (!SceneManager.Building) ComponentRunner.RunStarts();
            if (watched) SceneManager.Allocated("messages, scene changes and starts", before);

            fixedAccumulator += Time.deltaTime;
            int guard = 0;
            while (fixedAccumulator >= Time.fixedDeltaTime && guard++ < 8)
            {
                fixedAccumulator -= Time.fixedDeltaTime;
                ComponentRunner.RunFixedUpdates();
            }
            if (guard >= 8) fixedAccumulator = 0;

            ComponentRunner.RunUpdates();
            before = SceneManager.AllocatedNow;
            Routines.RunAll();
            if (watched) SceneManager.Allocated("routines", before);
            before = SceneManager.AllocatedNow;
            SceneManager.FlushDestroyed();
            FrameBudget.Collect_Young();
            Microphone.Update();
            try { Audio.Device.Update(); }
            catch (Exception e) { Log.Once(LogLevel.Warning, "audio-update", "Sound output failed; going silent: " + e.Message); Audio.Device = null; }
            if (watched) SceneManager.Allocated("destroys, microphone and sound", before);

            if (Application.QuitAsked) QuitRequested = true;
            before = SceneManager.AllocatedNow;
            if (render && Drawable) RenderFrame();
            if (watched) SceneManager.Allocated("drawing", before);
        }

        /// <summary>
        /// Whether this frame's scene is fit to be seen: not while it is built in parts or held back by its set-up
        /// (<see cref="FrameBudget.Hold"/>). A host draws nothing then, and the screen keeps its last picture.
        /// </summary>
        public static bool Drawable => !SceneManager.Building && !FrameBudget.Hold;

        /// <summary>Draws the current state of every camera; a window host calls it apart from the step when it draws on its own beat.</summary>
        public void RenderFrame()
        {
            try { Renderer.Render(Camera.AllInOrder(cameraOrder)); }
            catch (Exception e) { Log.Once(LogLevel.Error, "render", "Drawing failed: " + e); }
            // Kept to the next drawn frame, the cameras would hold a scene that was left meanwhile, and all it made, alive
            // while the next one is set up behind frames that are not drawn.
            cameraOrder.Clear();
            DrawOrder.Drawn();
        }

        /// <summary>Readies a picture on the graphics side ahead of its first drawing; false when that took work now.</summary>
        public static bool Ready(Texture texture) => texture == null || Current == null || Current.Renderer.Ready(texture);

        /// <summary>Renders a camera into a picture (photos, screenshots).</summary>
        public static Texture Capture(Camera camera, int width, int height) =>
            (Current?.Renderer ?? new NullRenderer()).Capture(camera, width, height);
    }

    /// <summary>The app as a whole: quitting, and whether it runs in a window.</summary>
    public static class Application
    {
        static Application() => ProcessState.Register(typeof(Application), Reset);
        internal static bool QuitAsked;
        public static bool isFocused { get; internal set; } = true;
        public static void Quit() => QuitAsked = true;
        internal static void Reset() { QuitAsked = false; isFocused = true; }
    }
}
