using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// What a world costs in memory and in frames. For a new nature world of 200 × 100, 400 × 200 and 800 × 400:
    /// the live heap after a full collection with the world in play, less the same with the tile grid let go,
    /// per map cell. Then the 800 × 400 world is entered again from its saved files, twice (the second is warm):
    /// the frames from the start of the scene to play, their work, the longest frame, and the wall time that
    /// many frames take at 60 frames a second (a frame lasts 1/60 s, or its work when that is longer). Staged work
    /// is paced by time, as in the window.
    /// BENCH_STAGES=1 adds each set-up step's frames, longest frame and allocation; BENCH_KEEP_WORLD=DIR copies the
    /// data folder with the world there, for bench/Window.
    /// </summary>
    public static class GridBench
    {
        const double Frame_Ms = 1000.0 / 60.0;

        static readonly (int w, int h)[] sizes = { (200, 100), (400, 200), (800, 400) };

        public static int Run(HeadlessHost Host)
        {
            // Paced as in the window: staged work takes what fits in a frame's budget.
            FrameBudget.ByTime = true;
            var ci = CultureInfo.InvariantCulture;
            foreach (var (w, h) in sizes)
            {
                var mag = New_World(Host, w, h);
                if (mag == null) return Fail("no play on a new " + w + " x " + h + " world");
                long bytes = Grid_Bytes(mag);
                Console.WriteLine("grid " + w + " x " + h + ": " + (bytes / (double)(w * h)).ToString("0.0", ci) + " bytes per map cell ("
                    + (bytes / 1048576.0).ToString("0.0", ci) + " MB for all " + _Tile.depth.number + " layers)");
            }
            // The last new world (800 × 400) is the live one: entered again as after a tap on the title. With the
            // guided first play unfinished the set-up would make the tutorial's world instead.
            SettingsStore.SetInt(Global._data_Name.tutorial.is_Finished, 1);
            Global.tutorial.is_Finished = true;
            // As a player back from play finds it: the clips the game decodes ahead in its first half-minute are done.
            Program.Until_Decoded(Host);
            for (int run = 1; run <= 2; run++)
            {
                if (!Enter(Host, run == 1 ? "cold" : "warm")) return Fail("the saved world never reached play");
                // The first play of the process asks for the version file; its request (and the first use of the
                // network stack, on threads beside the frame's) is over before the warm entry, as for a player who plays
                // a while. On one core it would otherwise share the warm entry's first frames.
                if (run == 1) Until_Checked(Host);
            }
            // The data folder with that world, for the window bench to enter it.
            string keep = Environment.GetEnvironmentVariable("BENCH_KEEP_WORLD");
            if (!string.IsNullOrEmpty(keep))
            {
                SettingsStore.Save();
                Copy(Storage.PersistentDataPath, keep);
                Console.WriteLine("the data folder with the 800 x 400 world is kept in " + keep);
            }
            return 0;
        }

        static void Copy(string From, string To)
        {
            Directory.CreateDirectory(To);
            foreach (string f in Directory.GetFiles(From)) File.Copy(f, Path.Combine(To, Path.GetFileName(f)), true);
            foreach (string d in Directory.GetDirectories(From)) Copy(d, Path.Combine(To, Path.GetFileName(d)));
        }

        // A new nature world of that size, made in a fresh scene and played until it has settled.
        static Manager New_World(HeadlessHost Host, int Width, int Height)
        {
            string live = Data__Manager.Directory__Live();
            if (Directory.Exists(live)) Directory.Delete(live, true);
            var page = UI__Menu__World.New__Page(null);
            Global.world.terrain = page._terrain.id.nature;
            Global.world.geology = page._geology.id.grass.light;
            Global.world.size.width = Width;
            Global.world.size.height = Height;
            Global.world.size.is_Select = true;
            var before = new WeakReference<Main>(Main_Now());
            Global.Application_Load_Level("Main");
            // Built in parts, the scene shows its main object once it is all there.
            if (!Host.RunUntil(() => Main_Now() != null && !Is(Main_Now(), before), 600)) return null;
            var main = Main_Now();
            main.mag.data._new.random = new Data__Random(2024);
            if (!Host.RunUntil(() => main.state == _State.gameplay.active, 20000)) return null;
            Host.Frames(60);
            return main.mag;
        }

        static Main Main_Now() => SceneManager.FindObjectOfType<Main>();

        // The scene being left, told without holding it: the game keeps no reference to it once the next one is built, so
        // neither may the bench while it times that one's set-up.
        static bool Is(Main Now, WeakReference<Main> Before) => Now != null && Before.TryGetTarget(out var b) && b == Now;

        static void Until_Checked(HeadlessHost Host)
        {
            var update = Main_Now()?.mag.ui.gameplay.update;
            for (int i = 0; i < 1200 && update != null && update.is_Checking; i++) Host.Frames(1);
            if (update != null && update.is_Checking) Console.Error.WriteLine("The version check was still under way after 1200 frames; the warm entry starts anyway.");
        }

        // The heap the grid holds: measured with it, then again once the manager has let it go.
        static long Grid_Bytes(Manager Mag)
        {
            long with = Live_Heap();
            var t = Mag.tile;
            // The scene is done with after this: the next world starts a new one before this one runs again.
            t.tiles = null;
            t.colliders = null;
            t.ids = Array.Empty<ushort>();
            long without = Live_Heap();
            return with - without;
        }

        static long Live_Heap()
        {
            GC.Collect(2, GCCollectionMode.Forced, true, true);
            GC.WaitForPendingFinalizers();
            GC.Collect(2, GCCollectionMode.Forced, true, true);
            return GC.GetTotalMemory(true);
        }

        // From the scene's start to play on the saved world, one frame at a time.
        static bool Enter(HeadlessHost Host, string Name)
        {
            var before = new WeakReference<Main>(Main_Now());
            var watch = Stopwatch.StartNew();
            Global.Application_Load_Level("Main");
            int frames = 0;
            double work = 0, paced = 0, longest = 0;
            Main main = null;
            var step = new Stopwatch();
            var stages = new System.Collections.Generic.SortedDictionary<string, (int n, double max, long bytes, double pause, int gcs, int gen1)>();
            double pauses = 0;
            while (frames < 5000)
            {
                var now = Main_Now();
                string stage = now == null || Is(now, before) ? "scene start" : "init " + now.mag.init.step.ToString("00", CultureInfo.InvariantCulture)
                    + (now.mag.init.step == now.mag.init._step.data_Load ? " load " + now.mag.data.step : "");
                long bytes0 = GC.GetAllocatedBytesForCurrentThread();
                var pause0 = GC.GetTotalPauseDuration();
                int gc0 = GC.CollectionCount(0), gc1 = GC.CollectionCount(1);
                step.Restart();
                Host.Step(Host.FrameTime, false);
                double ms = step.Elapsed.TotalMilliseconds;
                frames++;
                work += ms;
                paced += Math.Max(ms, Frame_Ms);
                longest = Math.Max(longest, ms);
                double pause = (GC.GetTotalPauseDuration() - pause0).TotalMilliseconds;
                pauses += pause;
                var z = stages.TryGetValue(stage, out var q) ? q : (0, 0.0, 0L, 0.0, 0, 0);
                stages[stage] = (z.Item1 + 1, Math.Max(z.Item2, ms), z.Item3 + GC.GetAllocatedBytesForCurrentThread() - bytes0, z.Item4 + pause, z.Item5 + GC.CollectionCount(0) - gc0,
                    z.Item6 + GC.CollectionCount(1) - gc1);
                main = Main_Now();
                if (main != null && !Is(main, before) && main.state == _State.gameplay.active) break;
            }
            if (main == null || main.state != _State.gameplay.active) return false;
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("enter the saved 800 x 400 world (" + Name + "): " + frames + " frames, work " + work.ToString("0", ci) + " ms, longest frame "
                + longest.ToString("0.0", ci) + " ms, " + (paced / 1000.0).ToString("0.00", ci) + " s at 60 fps, " + pauses.ToString("0", ci) + " ms of it collecting garbage");
            if (Environment.GetEnvironmentVariable("BENCH_STAGES") != null)
                foreach (var kv in stages) Console.WriteLine("  " + kv.Key + ": " + kv.Value.n + " frames, longest " + kv.Value.max.ToString("0.0", ci) + " ms, "
                    + (kv.Value.bytes / 1048576.0).ToString("0.0", ci) + " MB allocated, " + kv.Value.gcs + " collections (" + kv.Value.gen1 + " of the older objects too) pausing " + kv.Value.pause.ToString("0.0", ci) + " ms");
            Host.Frames(30);
            return true;
        }

        static int Fail(string Why)
        {
            Console.Error.WriteLine("Grid bench: " + Why);
            return 1;
        }
    }
}
