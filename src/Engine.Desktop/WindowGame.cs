using System;
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop
{
    /// <summary>The window: feeds input to the engine, steps the host, draws, and ends a scripted run.</summary>
    sealed class WindowGame : Game
    {
        readonly DesktopHost host;
        readonly GraphicsDeviceManager graphics;
        readonly KeyGate keys = new KeyGate();
        DesktopRenderer renderer;
        WindowEvents events;
        bool outOfSight;
        readonly WindowEvents.Sample[] pointerTaken = new WindowEvents.Sample[64];
        int rate;
        bool focused = true, finishing, resizePending, signalled;

        readonly FrameLog frameLog;

        public WindowGame(DesktopHost host)
        {
            this.host = host;
            frameLog = FrameLog.FromEnvironment();
            graphics = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = host.Options.WindowWidth,
                PreferredBackBufferHeight = host.Options.WindowHeight,
                SynchronizeWithVerticalRetrace = true,
                IsFullScreen = false,
                // Sprites are drawn in order and never tested against depth: a depth buffer would only be cleared
                // and carried each frame, which a software renderer pays for in every swap.
                PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.None,
            };
            // A stepped run never waits: the frames come as fast as they are made, each one frame at the target rate.
            stepped = host.Options.Stepped;
            host.FrameClock = stepped;
            IsFixedTimeStep = !stepped;
            graphics.SynchronizeWithVerticalRetrace = !stepped;
            SetRate();
            IsMouseVisible = true;
            // The game keeps running behind other windows, as it does on a phone with the screen on.
            InactiveSleepTime = TimeSpan.Zero;
            Window.AllowUserResizing = true;
            Window.Title = host.Options.Title;
        }

        void SetRate()
        {
            rate = Time.targetFrameRate;
            var target = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / rate);
            // A game out of sight idles at one frame a second, longer than the window allows a frame by default.
            if (MaxElapsedTime < target) MaxElapsedTime = target;
            TargetElapsedTime = target;
        }

        protected override void Initialize()
        {
            base.Initialize();
            var pp = GraphicsDevice.PresentationParameters;
            Screen.SetSize(pp.BackBufferWidth, pp.BackBufferHeight);
            renderer = new DesktopRenderer(GraphicsDevice, host.PixelFont, host.Fonts);
            host.Renderer = renderer;
            Audio.Device = DesktopAudioDevice.Open();
            Engine.Microphone.Device = DesktopMicrophone.Open();
            WebCam.Device = host.WebCams ?? DesktopWebCam.Open();
            Window.ClientSizeChanged += (s, e) => resizePending = true;
            Window.TextInput += OnTextInput;
            Window.KeyDown += OnKeyDown;
            events = WindowEvents.Attach();
            Activated += (s, e) => Focus(true);
            Deactivated += (s, e) => Focus(false);
        }

        // Another window in front is a focus change, as a phone's notification shade is; the game goes on at its
        // rate (a second game of a room beside this one keeps playing). Only a window nobody sees is paused.
        void Focus(bool now)
        {
            if (now == focused) return;
            focused = now;
            Application.isFocused = now;
            host.SetFocus(now);
        }

        void Sight()
        {
            bool now = events != null && events.Out_Of_Sight;
            if (now == outOfSight) return;
            outOfSight = now;
            host.SetPaused(now);
        }

        // The window library's characters serve only where the event stream's text cannot be read.
        void OnTextInput(object sender, TextInputEventArgs e)
        {
            if (events != null && events.Reads_Text) return;
            if (TextEntry.Active && !char.IsControl(e.Character)) TextEntry.FeedChar(e.Character);
        }

        readonly string[] typedTaken = new string[64];

        // What was typed reaches the text entry in the order of the keys: before this key when Up_To_Key (a
        // Backspace takes away the letter typed just before it), else all that is left.
        void Typed(bool Up_To_Key)
        {
            if (events == null) return;
            while (true)
            {
                int n = events.Take_Typed(typedTaken, Up_To_Key);
                bool key = false;
                for (int i = 0; i < n; i++)
                {
                    string t = typedTaken[i];
                    typedTaken[i] = null;
                    if (t == null) key = true;
                    else if (TextEntry.Active) TextEntry.FeedText(t);
                }
                if (n < typedTaken.Length || key && Up_To_Key) return;
            }
        }

        void OnKeyDown(object sender, InputKeyEventArgs e)
        {
            Typed(true);
            // A tap shorter than a frame is over before the next poll; the gate keeps it for that frame.
            if (!TextEntry.Active) { keys.Pressed(e.Key); return; }
            switch (e.Key)
            {
                case Keys.Back: TextEntry.FeedBackspace(); break;
                case Keys.Enter: TextEntry.FeedEnter(); Swallow(Key.Enter); break;
                case Keys.Escape: TextEntry.FeedCancel(); Swallow(Key.Escape); break;
            }
        }

        // A key that closed the text entry must not also reach the game (Escape would be the back key too).
        void Swallow(Key k) => keys.Swallow(k);

        // Loading frames run back to back; play waits for the display and keeps the fixed rate.
        bool paced = true;
        readonly bool stepped;

        void Pace()
        {
            bool want = !FrameBudget.Loading && !stepped;
            if (want == paced) return;
            paced = want;
            IsFixedTimeStep = want;
            graphics.SynchronizeWithVerticalRetrace = want;
            graphics.ApplyChanges();
        }

        // When the frame now running began its step and ended it, and whether its picture is on the screen yet.
        long frame_Start, step_End;
        bool presented;

        protected override void Update(GameTime gameTime)
        {
            if (finishing) return;
            if (!presented && step_End > frame_Start) host.LastFrameMs = Stopwatch.GetElapsedTime(frame_Start, step_End).TotalMilliseconds;
            frame_Start = Stopwatch.GetTimestamp();
            presented = false;
            frameLog?.Begin_Update(host.FramesRun, SceneManager.ActiveSceneName, paced);
            // A picture asked for shows the frame that asked: on a busy machine the window catches up with several
            // steps before it draws, so no step runs until that picture is drawn.
            if (host.shot_Path != null && renderer != null && renderer.CaptureNextFrame) return;
            try
            {
                if (Screen.fullScreen != graphics.IsFullScreen)
                {
                    graphics.IsFullScreen = Screen.fullScreen;
                    graphics.ApplyChanges();
                    resizePending = true;
                }
                if (Screen.requestedWidth > 0 && Screen.requestedHeight > 0)
                {
                    graphics.PreferredBackBufferWidth = Screen.requestedWidth;
                    graphics.PreferredBackBufferHeight = Screen.requestedHeight;
                    Screen.RequestSize(0, 0);
                    graphics.ApplyChanges();
                    resizePending = true;
                }
                if (resizePending) ApplyResize();
                Sight();
                if (rate != Time.targetFrameRate) SetRate();
                Typed(false);
                FeedInput();
            }
            catch (Exception e) { Log.Once(LogLevel.Error, "window-input", "Reading input failed: " + e.Message); }

            // A frame run unpaced stands for the time it took, but never for more than a frame at the target rate.
            float dt = stepped ? 1f / rate : (float)gameTime.ElapsedGameTime.TotalSeconds;
            if (!paced && dt > 1f / rate) dt = 1f / rate;
            // Behind a loading screen the frame that will be drawn leaves its picture the time the last one took.
            FrameBudget.Drawing = !stepped && FrameBudget.Loading && GameHost.Drawable && (loading_Frames + 1) % LoadingDrawEvery == 0 ? draw_Ms : 0;
            long step_Start = Stopwatch.GetTimestamp();
            try { host.Step(dt, render: false); }
            catch (Exception e) { Log.Once(LogLevel.Error, "window-step", "A frame failed: " + e); }
            host.FramesRun++;
            try { Pace(); }
            catch (Exception e) { Log.Once(LogLevel.Warning, "window-pace", "Changing the frame pacing failed: " + e.Message); }
            frameLog?.End_Update();

            if (host.QuitRequested) { Exit(); return; }
            if (host.Signal != null && !signalled)
            {
                signalled = true;
                Log.Info("Asked to end (" + host.Signal + "): the game saves and closes as when its window is closed.");
                Exit();
                return;
            }
            if (host.shot_Path != null) renderer.CaptureNextFrame = true;
            if (host.Options.Frames > 0 && host.FramesRun >= host.Options.Frames)
            {
                finishing = true;
                if (host.Options.Screenshot != null) renderer.CaptureNextFrame = true;
            }
            // A stepped run draws one frame in a few and every frame a picture is taken of: drawing is most of a
            // frame's cost in a software-drawn window, and what the others would show nobody looks at. Behind a
            // loading screen one frame in four is drawn: the others show nothing a child would miss, and a drawn
            // frame costs the window as much again as the frame's work.
            if (!finishing && !renderer.CaptureNextFrame)
            {
                // A scene half built or half set up is not shown: the screen keeps the picture before it.
                if (!GameHost.Drawable) SuppressDraw();
                else if (stepped) { if (++stepped_Frames % SteppedDrawEvery != 0) SuppressDraw(); }
                else if (FrameBudget.Loading && ++loading_Frames % LoadingDrawEvery != 0) SuppressDraw();
                else if (FrameBudget.Loading && Long_Step(step_Start))
                {
                    // Steps that ran long (the scene's build, its first pictures handed over) would only make the
                    // frame longer with the picture too: the next frame draws in its place.
                    SuppressDraw();
                    loading_Frames--;
                }
            }
            if (!FrameBudget.Loading) draws_Put_Off = 0;
            step_End = Stopwatch.GetTimestamp();
        }

        const int SteppedDrawEvery = 16, LoadingDrawEvery = 4, DrawsPutOff = 4;
        const double LongStepMs = 2;
        int stepped_Frames, loading_Frames, draws_Put_Off;
        // What the last picture cost, from the start of its drawing until it was on the screen.
        double draw_Ms;
        long draw_Start;

        bool Long_Step(long Start)
        {
            double ms = Stopwatch.GetElapsedTime(Start).TotalMilliseconds;
            // Longer than what the frame left its steps, by more than a piece of work overruns; a picture that
            // alone takes longer than a frame leaves them a little. Never put off for long: the loading screen
            // shows that the game goes on.
            double share = Math.Max(LongStepMs, FrameBudget.DrawnFrameMilliseconds - draw_Ms);
            if (ms <= share + LongStepMs || draws_Put_Off >= DrawsPutOff)
            {
                draws_Put_Off = 0;
                return false;
            }
            draws_Put_Off++;
            return true;
        }

        void ApplyResize()
        {
            resizePending = false;
            var b = Window.ClientBounds;
            if (b.Width <= 0 || b.Height <= 0) return;
            // The window is never smaller than the design screen, on which every part of the interface has its place.
            int w = Math.Max(b.Width, DesktopOptions.DesignWidth), h = Math.Max(b.Height, DesktopOptions.DesignHeight);
            if (graphics.PreferredBackBufferWidth != w || graphics.PreferredBackBufferHeight != h || w != b.Width || h != b.Height)
            {
                graphics.PreferredBackBufferWidth = w;
                graphics.PreferredBackBufferHeight = h;
                graphics.ApplyChanges();
            }
            var pp = GraphicsDevice.PresentationParameters;
            Screen.SetSize(pp.BackBufferWidth, pp.BackBufferHeight);
        }

        void FeedInput()
        {
            int next = Time.frameCount + 1;
            bool scripted = false;
            var taps = host.Options.Taps;
            for (int i = 0; i < taps.Count; i++)
            {
                var t = taps[i];
                if (next != t.Frame && next != t.Frame + 1) continue;
                Input.FeedPointer(0, next == t.Frame, new Vector2(t.X, Screen.height - t.Y));
                scripted = true;
            }
            var drags = host.Options.Drags;
            for (int i = 0; i < drags.Count; i++)
            {
                var d = drags[i];
                if (next < d.From || next > d.To + 1) continue;
                float t = next >= d.To ? 1f : (next - d.From) / (float)(d.To - d.From);
                float x = d.X1 + (d.X2 - d.X1) * t, y = d.Y1 + (d.Y2 - d.Y1) * t;
                Input.FeedPointer(0, next <= d.To, new Vector2(x, Screen.height - y));
                scripted = true;
            }
            if (events != null)
            {
                // Every press and release in the order they came; a frame of the script's own leaves them out.
                int n = events.Take(pointerTaken);
                for (int i = 0; i < n && !scripted; i++)
                    Input.FeedPointer(0, pointerTaken[i].Down, new Vector2(pointerTaken[i].X, Screen.height - pointerTaken[i].Y));
            }
            else if (!scripted)
            {
                var ms = Mouse.GetState(Window);
                bool down = ms.LeftButton == ButtonState.Pressed;
                Input.FeedPointer(0, down, new Vector2(ms.X, Screen.height - ms.Y));
            }

            var ks = Keyboard.GetState();
            bool typing = TextEntry.Active;
            for (int k = (int)Key.None + 1; k < (int)Key.Count; k++)
                Input.FeedKey((Key)k, keys.Pass((Key)k, KeyMap.IsDown(ks, (Key)k) || Scripted_Key((Key)k, next), typing));
        }

        bool Scripted_Key(Key K, int Frame)
        {
            var list = host.Options.Keys;
            for (int i = 0; i < list.Count; i++)
                if (list[i].Key == K && Frame >= list[i].From && Frame <= list[i].To) return true;
            return false;
        }

        protected override void Draw(GameTime gameTime)
        {
            draw_Start = Stopwatch.GetTimestamp();
            bool shot = host.shot_Path != null && renderer.CaptureNextFrame;
            host.RenderFrame();
            frameLog?.Drawn(host.FramesRun, SceneManager.ActiveSceneName, paced);
            if (shot && !renderer.CaptureNextFrame)
            {
                DesktopHost.SaveScreenshot(renderer.LastFrame, host.shot_Path);
                host.shot_Path = null;
            }
            if (!finishing) return;
            SaveScreenshot();
            Exit();
        }

        protected override void EndDraw()
        {
            base.EndDraw();
            long now = Stopwatch.GetTimestamp();
            draw_Ms = Stopwatch.GetElapsedTime(draw_Start, now).TotalMilliseconds;
            host.LastFrameMs = Stopwatch.GetElapsedTime(frame_Start, now).TotalMilliseconds;
            presented = true;
            frameLog?.Presented();
        }

        // Closing the window or quitting from the game still leaves the screenshot asked for.
        protected override void OnExiting(object sender, ExitingEventArgs args)
        {
            frameLog?.Dispose();
            events?.Dispose();
            events = null;
            try { host.NotifyQuit(); }
            catch (Exception e) { Log.Error("Closing: " + e.Message); }
            if (!finishing && host.Options.Screenshot != null && renderer != null)
            {
                finishing = true;
                try
                {
                    renderer.CaptureNextFrame = true;
                    host.RenderFrame();
                    SaveScreenshot();
                }
                catch (Exception e) { Log.Error("The closing frame could not be saved: " + e.Message); }
            }
            base.OnExiting(sender, args);
        }

        bool saved;
        void SaveScreenshot()
        {
            if (saved || host.Options.Screenshot == null) return;
            saved = true;
            DesktopHost.SaveScreenshot(renderer.LastFrame, host.Options.Screenshot);
        }
    }
}
