using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;

namespace Bench
{
    /// <summary>
    /// Frame cost of the headless host: many sprites on the move, or (--game) the real game in its main scene
    /// after booting through the title. Prints mean and 99th-percentile frame time; with --touch (in the main
    /// scene) also the bytes a frame allocates with no finger down and with fingers held on the jump button and
    /// on the world.
    /// Usage: Bench [--frames N] [--sprites K] [--seed N] [--game] [--touch] [--ride bicycle|bicycle-idle|train|swing|walk|stand] [--allocations (the game, naming each update that allocates) [--every-menu (after every menu page opened and closed once)]] | Bench --wire [N] | Bench --world [--grid] (the world saves on the largest world, then the grid's memory and world entry; --grid: only those) | Bench --figures [N] [--check] [--allocations] [--growth] (0, 10, 30 and 80 figures beside the player, alone and beside 20 guests synced every frame, N frames a round, five rounds after one to warm up; --check: every frame, every drawn widget's matrix against its transforms'; --allocations: what allocated in the timed frames, by update; --growth: 50, 100 and 200 alone, what each costs above the empty scene against fifty, and a figure's share [--cold KB: each timed frame after a pass over KB of other memory, so no crowd finds the last frame in the core's caches] [--sizes K,K,..: those crowds instead, each figure's share alone, no budget]; --crowds K,K,.. [--signal FILE]: those crowds alone for N frames each, once, each fenced by FILE for callgrind_control)
    /// | Bench --redraws [ROUNDS] (animated tile redraws) | Bench --redraws window [ROUNDS] [--loop SECONDS] (the whole window redrawn) | Bench --reloads [N] (memory after N world loads in a row) | Bench --photo [N] (frames while N photos are taken) | Bench --unlock [--all-priced] [--data DIR] | Bench --purchase (every frame of a buy-all on the unlock pages)
    /// | Bench --textures [ROUNDS] (every shipped picture decoded by the quick PNG reader and the general one)
    /// | Bench --menus [N] (the tile and dressing menus open, N frames a case, and the unlock pages' counting passes)
    /// | Bench --objects [N] (N frames of balls, squares and vehicles rolling in the main scene)
    /// | Bench --room [FRAMES] [ROUNDS] (the host with 20 clients' sync and tile echoes on the in-process relay)
    /// | Bench --sound [ROUNDS] (the sound engine with 32 busy channels, and every clip decoded ahead)
    /// | Bench --themes [town|furnish|factory|stage] [ROUNDS] [FRAMES] (the view filled by one group of tile themes at night)
    /// | Bench --tile-file MB [--limit SECONDS] | Bench --settings-write MB [--rounds N] [--lines] (the saves on files far past what the game writes)
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            Protocol.Data_Culture.Use();
            if (args.Length > 0 && args[0] == "--wire")
            {
                Log.Echo = false;
                return WireBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 20);
            }
            if (args.Length > 1 && args[0] == "--redraws" && args[1] == "window")
            {
                Log.Echo = false;
                int loop = Array.IndexOf(args, "--loop");
                double seconds = loop > 0 && loop + 1 < args.Length && double.TryParse(args[loop + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out double sec) ? sec : 0;
                int rounds = args.Length > 2 && int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 5;
                return RedrawBench.Run_Window(new HeadlessHost(), rounds, seconds);
            }
            if (args.Length > 0 && args[0] == "--redraws")
            {
                Log.Echo = false;
                return RedrawBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 5);
            }
            if (args.Length > 0 && args[0] == "--room-server")
            {
                Log.Echo = false;
                int length = args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 600;
                int rounds = args.Length > 2 && int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out int r) && r > 0 ? r : 5;
                return RoomServerBench.Run(new HeadlessHost(), length, rounds);
            }
            if (args.Length > 0 && args[0] == "--room")
            {
                Log.Echo = false;
                int length = args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 600;
                int rounds = args.Length > 2 && int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out int r) && r > 0 ? r : 5;
                return RoomBench.Run(new HeadlessHost(), length, rounds);
            }
            if (args.Length > 0 && args[0] == "--sound")
            {
                Log.Echo = false;
                return SoundBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 5);
            }
            if (args.Length > 0 && args[0] == "--themes")
            {
                Log.Echo = false;
                int k = 1;
                string group = args.Length > k && !char.IsDigit(args[k][0]) ? args[k++] : "town";
                int rounds = args.Length > k && int.TryParse(args[k], NumberStyles.None, CultureInfo.InvariantCulture, out int r) && r > 0 ? r : 5;
                int length = args.Length > k + 1 && int.TryParse(args[k + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int f) && f > 0 ? f : 300;
                return ThemesBench.Run(new HeadlessHost(), group, rounds, length);
            }
            if (args.Length > 0 && args[0] == "--photo")
            {
                Log.Echo = false;
                string repo = Repo();
                return repo == null ? 1 : PhotoBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 5, repo);
            }
            if (args.Length > 0 && args[0] == "--reloads")
            {
                Log.Echo = false;
                return ReloadBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 5);
            }
            if (args.Length > 0 && args[0] == "--textures")
            {
                Log.Echo = false;
                string repo = Repo();
                return repo == null ? 1 : TextureBench.Run(repo, args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 7);
            }
            if (args.Length > 1 && (args[0] == "--tile-file" || args[0] == "--settings-write"))
            {
                Log.Echo = false;
                string repo = Repo();
                return repo == null ? 1 : SavesBench.Run(args, repo);
            }
            if (args.Length > 0 && args[0] == "--unlock")
            {
                Log.Echo = false;
                return UnlockBench.Run(args);
            }
            if (args.Length > 0 && args[0] == "--purchase")
            {
                Log.Echo = false;
                return PurchaseBench.Run(new HeadlessHost());
            }
            if (args.Length > 0 && args[0] == "--effects")
            {
                Log.Echo = false;
                return EffectsBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 1200);
            }
            if (args.Length > 0 && args[0] == "--menus")
            {
                Log.Echo = false;
                return MenuBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 600);
            }
            if (args.Length > 0 && args[0] == "--objects")
            {
                Log.Echo = false;
                return ObjectsBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 1200);
            }
            if (args.Length > 0 && args[0] == "--guests")
            {
                Log.Echo = false;
                return GuestParticularBench.Run(new HeadlessHost(), args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 1200);
            }
            if (args.Length > 0 && args[0] == "--guest-states")
            {
                Log.Echo = false;
                int length = args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 600;
                int rounds = args.Length > 2 && int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out int r) && r > 0 ? r : 5;
                return GuestStatesBench.Run(new HeadlessHost(), length, rounds);
            }
            if (args.Length > 0 && args[0] == "--figures")
            {
                Log.Echo = false;
                FiguresBench.Check = Array.IndexOf(args, "--check") > 0;
                FiguresBench.Allocations = Array.IndexOf(args, "--allocations") > 0;
                int figure_Frames = args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 1200;
                int cold_At = Array.IndexOf(args, "--cold");
                if (cold_At > 0)
                {
                    if (cold_At + 1 >= args.Length || !int.TryParse(args[cold_At + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int kb) || kb <= 0 || kb > 1 << 20)
                    {
                        Console.Error.WriteLine("--cold takes a size in KB (1 to 1048576).");
                        return 2;
                    }
                    FiguresBench.Cold = new byte[kb * 1024];
                }
                if (Array.IndexOf(args, "--growth") > 0)
                {
                    int sizes_At = Array.IndexOf(args, "--sizes");
                    if (sizes_At < 0) return FiguresBench.Run_Growth(new HeadlessHost(), figure_Frames);
                    var sizes = new List<int> { 0 };
                    foreach (var k in sizes_At + 1 < args.Length ? args[sizes_At + 1].Split(',') : new string[0])
                    {
                        if (!int.TryParse(k, NumberStyles.None, CultureInfo.InvariantCulture, out int c) || c > 2000)
                        {
                            Console.Error.WriteLine("--sizes takes crowd sizes from 1 to 2000, apart by commas.");
                            return 2;
                        }
                        if (!sizes.Contains(c)) sizes.Add(c);
                    }
                    if (sizes.Count < 2) { Console.Error.WriteLine("--sizes takes at least one crowd size."); return 2; }
                    sizes.Sort();
                    return FiguresBench.Run_Growth(new HeadlessHost(), figure_Frames, 5, sizes.ToArray());
                }
                int crowd_At = Array.IndexOf(args, "--crowds");
                if (crowd_At > 0 && crowd_At + 1 < args.Length)
                {
                    var crowds = new List<int>();
                    foreach (var k in args[crowd_At + 1].Split(','))
                        if (int.TryParse(k, NumberStyles.None, CultureInfo.InvariantCulture, out int c)) crowds.Add(c);
                    int signal_At = Array.IndexOf(args, "--signal");
                    return FiguresBench.Run_Crowds(new HeadlessHost(), crowds.ToArray(), figure_Frames, signal_At > 0 && signal_At + 1 < args.Length ? args[signal_At + 1] : null);
                }
                return FiguresBench.Run(new HeadlessHost(), figure_Frames);
            }
            int frames = 600, sprites = 2000;
            if (Array.IndexOf(args, "--world") >= 0)
            {
                Log.Echo = false;
                string repo = Repo();
                return repo == null ? 1 : WorldCase.Run(repo, Array.IndexOf(args, "--grid") >= 0);
            }
            bool game = Array.IndexOf(args, "--game") >= 0;
            bool touch = Array.IndexOf(args, "--touch") >= 0;
            bool allocations = Array.IndexOf(args, "--allocations") >= 0;
            bool every_Menu = Array.IndexOf(args, "--every-menu") >= 0;
            if (touch) game = true;
            if (allocations) game = true;
            // A ride for the player in the main scene: bicycle, train, or walk (on foot, the same scrolling).
            string ride = null;
            int ride_At = Array.IndexOf(args, "--ride");
            if (ride_At >= 0 && ride_At + 1 < args.Length)
            {
                ride = args[ride_At + 1];
                game = true;
                args = Array.FindAll(args, a => a != "--ride" && a != ride);
            }
            args = Array.FindAll(args, a => a != "--game" && a != "--touch" && a != "--allocations" && a != "--every-menu");
            for (int i = 0; i + 1 < args.Length; i += 2)
            {
                if (args[i] == "--frames" && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int f) && f > 0) frames = f;
                else if (args[i] == "--sprites" && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int s) && s >= 0) sprites = s;
                // The same generated world every run, so that runs of two builds compare.
                else if (args[i] == "--seed" && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int seed)) GameRandom.Seed(seed);
                else { Console.Error.WriteLine("Usage: Bench [--frames N] [--sprites K] [--seed N] [--game] [--touch] [--ride bicycle|bicycle-idle|train|swing|walk|stand]"); return 2; }
            }

            Log.Echo = false;
            var host = new HeadlessHost();
            if (game)
            {
                // Clips play for their length in game time, as at 60 fps in the window, not on the wall clock the
                // bench races past.
                Audio.Device = new Game_Time_Audio();
                if (!BootGame(host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            }
            else
            {
                Atlases.Register(MakeAtlas());
                SceneManager.RegisterScene("Bench", () => Build(sprites));
                SceneManager.LoadScene("Bench");
                // A few frames to build the scene and settle before timing.
                host.Frames(10);
            }

            Action<int> riding = null;
            if (ride != null)
            {
                riding = RidesBench.Start(host, ride);
                if (riding == null) { Console.Error.WriteLine("The player did not get on the " + ride + "."); return 1; }
                host.Frames(60);
            }
            if (touch) Touch_Allocations(host, frames);
            if (every_Menu)
            {
                var stuck = EveryMenu.Run(host, SceneManager.FindObjectOfType<Zuno.Core.Main>().mag);
                foreach (var s in stuck) Console.Error.WriteLine("every menu: " + s);
                Console.WriteLine("every menu page opened and closed once" + (stuck.Count > 0 ? " (" + stuck.Count + " did not close as asked)" : ""));
                // What the pages started (a photo's file, the clips they first played) settles before the timing.
                host.Frames(600);
            }
            // Which updates allocate, frame by frame, once warm.
            frame_Now = 0;
            if (allocations) SceneManager.UpdateAllocated = (what, b) => Console.WriteLine("frame " + frame_Now + ": " + what + " allocated " + b + " bytes");

            var times = new double[frames];
            var watch = new Stopwatch();
            var graphic = game ? SceneManager.FindObjectOfType<Zuno.Core.Main>()?.mag?.graphic : null;
            int redraws = graphic != null ? graphic.redraw_Count : 0;
            int writes = game ? Live_Writes() : 0;
            long gcBefore = GC.CollectionCount(0);
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            Timed_Frames(host, riding, times, watch);
            long gcs = GC.CollectionCount(0) - gcBefore;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            if (graphic != null) redraws = graphic.redraw_Count - redraws;
            if (game) writes = Live_Writes() - writes;

            var ft = new Frame_Times(times);
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("frames " + frames + (game ? ", main scene" : ", sprites " + sprites) + (ride != null ? ", riding the " + ride : "") + ", drawn " + host.NullRenderer.LastWidgetCount);
            Console.WriteLine("mean " + ft.mean.ToString("0.000", ci) + " ms, p99 " + ft.p99.ToString("0.000", ci) + " ms, max " + ft.max.ToString("0.000", ci) + " ms, gen0 collections " + gcs
                + ", allocated " + (bytes / frames).ToString(ci) + " bytes a frame (" + bytes.ToString(ci) + " in all)");
            if (graphic != null) Console.WriteLine("window redraws " + redraws + ", a full redraw " + Full_Redraw(graphic).ToString("0.000", ci) + " ms, places written " + writes);
            return 0;
        }

        // What one redraw of the whole window costs, timed apart from the frames: the price of every cell the player enters.
        static double Full_Redraw(Zuno.World.Graphic__Manager Graphic)
        {
            const int n = 30;
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < n; i++)
            {
                Graphic.Refresh_Now();
                Graphic.Refresh();
            }
            return watch.Elapsed.TotalMilliseconds / n;
        }

        // The places written so far: the player's and the ridden object's.
        static int Live_Writes()
        {
            var w = SceneManager.FindObjectOfType<Zuno.Core.Main>()?.mag?.data?.write;
            return w == null ? 0 : w.position.writes + w.ride.writes;
        }

        static string Repo()
        {
            var dir = new System.IO.DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !System.IO.File.Exists(System.IO.Path.Combine(dir.FullName, "ZunoZuno.slnx"))) dir = dir.Parent;
            return dir?.FullName;
        }

        /// <summary>The frame (counted from the boot) in which the game's ahead-decode of its clips was first seen done; -1 before.</summary>
        internal static int Decode_Done_Frame { get; private set; } = -1;
        /// <summary>The frame in which the main scene's set-up was first seen done.</summary>
        internal static int Setup_Done_Frame { get; private set; } = -1;
        const int decode_Frames_Max = 6000;
        static Zuno.Core.Main watched_Main;

        // Frames one at a time, noting when the clips' ahead-decode and the scene's set-up are done.
        static void Frames_Watched(HeadlessHost host, int n)
        {
            for (int i = 0; i < n; i++)
            {
                host.Step(host.FrameTime);
                if (Decode_Done_Frame < 0 && !Zuno.Scenery._Sound.Decode__Pending) Decode_Done_Frame = Time.frameCount;
                if (Setup_Done_Frame < 0 && watched_Main != null && watched_Main.state == Zuno.Core._State.gameplay.active) Setup_Done_Frame = Time.frameCount;
            }
        }

        static int frame_Now;

        // A method of its own, optimized from the start: the runtime's swap of a long-running loop to optimized code in
        // the middle of it (on-stack replacement) allocated about 96 KB once, now and then in the timed frames.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
        static void Timed_Frames(HeadlessHost host, Action<int> riding, double[] times, Stopwatch watch)
        {
            for (int i = 0; i < times.Length; i++)
            {
                frame_Now = i;
                riding?.Invoke(i);
                watch.Restart();
                host.Step(host.FrameTime);
                times[i] = watch.Elapsed.TotalMilliseconds;
            }
        }

        // Boots Init, taps the title and lets the main scene finish its set-up and intro, then its ahead-decode of
        // the clips, so timed frames start once the game's own ahead-work is done.
        internal static bool BootGame(HeadlessHost host)
        {
            Decode_Done_Frame = -1;
            Setup_Done_Frame = -1;
            var dir = new System.IO.DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !System.IO.File.Exists(System.IO.Path.Combine(dir.FullName, "ZunoZuno.slnx"))) dir = dir.Parent;
            if (dir == null) return false;
            Assets.Root = System.IO.Path.Combine(dir.FullName, "assets");
            Storage.SetRoot(System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zuno-bench-" + Guid.NewGuid().ToString("N")));
            Zuno.Core.Boot.RegisterScenes();
            if (!BootFrames.Run(host)) return false;
            Frames_Watched(host, 60);
            host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            // Built in parts (paced by time), the scene shows its main object once it is all there.
            if (!host.RunUntil(() => SceneManager.ActiveSceneName == "Main" && SceneManager.FindObjectOfType<Zuno.Core.Main>() != null, 600)) return false;
            watched_Main = SceneManager.FindObjectOfType<Zuno.Core.Main>();
            Frames_Watched(host, 900);
            // A new device's first play starts the guide; the benches time steady play, as a returning player has it.
            var mag = watched_Main?.mag;
            if (mag?.tutorial != null && mag.tutorial.active)
            {
                mag.tutorial.Input__Skip__Confirm__Yes();
                Frames_Watched(host, 120);
            }
            Until_Decoded(host);
            return true;
        }

        /// <summary>Frames until the game's ahead-decode of its clips is done (capped, said on stderr), so timing starts after it.</summary>
        internal static void Until_Decoded(HeadlessHost host)
        {
            for (int i = 0; i < decode_Frames_Max && Zuno.Scenery._Sound.Decode__Pending; i++) Frames_Watched(host, 1);
            if (Zuno.Scenery._Sound.Decode__Pending) Console.Error.WriteLine("The clips were still decoding ahead after " + decode_Frames_Max + " more frames; timing starts anyway.");
        }

        // Bytes allocated per frame in steady play: first with no finger down, then with one finger held on the
        // jump button and one resting on the sky (the paint stroke it starts settles on its first cell).
        static void Touch_Allocations(HeadlessHost host, int frames)
        {
            var main = SceneManager.FindObjectOfType<Zuno.Core.Main>();
            var mag = main.mag;
            var ui = mag.camera.cameras[mag.camera._id.ui];
            var arrow = mag.ui.gameplay.button_Jump.transform.position;
            var pad = ui.WorldToScreenPoint(new Vector2(arrow.x, arrow.y));
            var sky = new Vector2(Screen.width / 2f, Screen.height * 0.8f);
            long Per_Frame()
            {
                host.Frames(30);
                long before = GC.GetAllocatedBytesForCurrentThread();
                host.Frames(frames);
                return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
            }
            long idle = Per_Frame();
            Input.FeedPointer(0, true, pad);
            Input.FeedPointer(1, true, sky);
            long held = Per_Frame();
            bool pressed = mag.input.jump.keep;
            Input.FeedPointer(0, false, pad);
            Input.FeedPointer(1, false, sky);
            host.Frames(2);
            Console.WriteLine("allocated per frame: " + idle + " bytes with no finger down, " + held + " bytes with two fingers held" + (pressed ? "" : " (the pad was not pressed)"));
        }

        static void Build(int count)
        {
            var camObj = new SceneObject("Camera");
            camObj.AddComponent<Camera>().viewHeight = 120;
            var root = new SceneObject("Sprites");
            var mover = root.AddComponent<Mover>();
            var rnd = new System.Random(7);
            for (int i = 0; i < count; i++)
            {
                var o = new SceneObject("s" + i, root);
                o.transform.localPosition = new Vector2(rnd.Next(-100, 100), rnd.Next(-55, 55));
                var s = o.AddComponent<Sprite>();
                s.atlas = "bench";
                s.spriteName = "dot";
                s.width = 8;
                s.height = 8;
                s.depth = rnd.Next(0, 8);
                mover.Items.Add(o.transform);
                mover.Speeds.Add(new Vector2(rnd.Next(-30, 30), rnd.Next(-30, 30)));
            }
        }

        static Atlas MakeAtlas()
        {
            var a = new Atlas("bench", new Texture("bench", 8, 8));
            a.Add("dot", new AtlasSprite { X = 0, Y = 0, Width = 8, Height = 8 });
            return a;
        }

        /// <summary>Moves every sprite each frame and bounces it off the view's edges.</summary>
        sealed class Mover : Component
        {
            public readonly List<Transform> Items = new List<Transform>();
            public readonly List<Vector2> Speeds = new List<Vector2>();

            public override void Update()
            {
                float dt = Time.deltaTime;
                for (int i = 0; i < Items.Count; i++)
                {
                    var p = Items[i].localPosition;
                    var v = Speeds[i];
                    float x = p.x + v.x * dt, y = p.y + v.y * dt;
                    if (x < -100 || x > 100) { v.x = -v.x; Speeds[i] = v; }
                    if (y < -55 || y > 55) { v.y = -v.y; Speeds[i] = v; }
                    Items[i].localPosition = new Vector3(x, y, 0);
                }
            }
        }
    }
}
