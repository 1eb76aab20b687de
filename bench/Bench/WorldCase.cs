using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// The world saves on the largest world: a nature world of 800 × 400 is generated, every layer is given tiles and
    /// every tile kind that keeps its switch states gets a state file (a few thousand states in all); then live edits
    /// are saved, the world is saved into a slot and loaded again. Prints the frames each part took and its longest
    /// frame in CPU time (this thread only) and in wall time; staged work is paced by time, as in the window.
    /// BENCH_STAGES=1 adds the longest frame of each stage, BENCH_SLOW=1 every frame over 8 ms.
    /// </summary>
    public static class WorldCase
    {
        sealed class Part
        {
            public string name;
            public int frames;
            public double cpu_Max, wall_Max, wall_Total;
        }

        static HeadlessHost host;
        static readonly List<Part> parts = new List<Part>();

        // Frames while the condition holds, timed one by one.
        static Part Time_(string Name, Func<bool> While, int Limit, Func<int> Stage = null)
        {
            var p = new Part { name = Name };
            var watch = new Stopwatch();
            var by = new SortedDictionary<int, double>();
            var sum = new SortedDictionary<int, (int n, double t)>();
            while (While() && p.frames < Limit)
            {
                int st = Stage?.Invoke() ?? 0;
                int g2 = GC.CollectionCount(2), g0 = GC.CollectionCount(0);
                double c0 = ThreadClock.Ms();
                watch.Restart();
                host.Step(host.FrameTime, false);
                double wall = watch.Elapsed.TotalMilliseconds, cpu = ThreadClock.Ms() - c0;
                p.frames++;
                p.wall_Total += wall;
                p.cpu_Max = Math.Max(p.cpu_Max, cpu);
                p.wall_Max = Math.Max(p.wall_Max, wall);
                by[st] = Math.Max(by.TryGetValue(st, out double b) ? b : 0, cpu);
                var z = sum.TryGetValue(st, out var q) ? q : (0, 0.0);
                sum[st] = (z.Item1 + 1, z.Item2 + cpu);
                if (Environment.GetEnvironmentVariable("BENCH_SLOW") != null && cpu > 8)
                    Console.WriteLine("  slow frame in " + Name + " stage " + st + ": " + cpu.ToString("0.00", CultureInfo.InvariantCulture) + " ms, gen0 " + (GC.CollectionCount(0) - g0) + " gen2 " + (GC.CollectionCount(2) - g2));
            }
            if (Stage != null && Environment.GetEnvironmentVariable("BENCH_STAGES") != null)
                foreach (var kv in by) Console.WriteLine("  " + Name + " stage " + kv.Key + ": longest " + kv.Value.ToString("0.00", CultureInfo.InvariantCulture) + " ms CPU, "
                    + sum[kv.Key].n + " frames, " + sum[kv.Key].t.ToString("0", CultureInfo.InvariantCulture) + " ms in all");
            parts.Add(p);
            return p;
        }

        public static int Run(string Repo, bool Grid_Only = false)
        {
            Assets.Root = Path.Combine(Repo, "assets");
            string dir = Path.Combine(Path.GetTempPath(), "zuno-bench-world-" + Guid.NewGuid().ToString("N"));
            Storage.SetRoot(dir);
            host = new HeadlessHost();
            try { return Run_(Grid_Only); }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        static Main Main_Now() => SceneManager.FindObjectOfType<Main>();

        static int Run_(bool Grid_Only)
        {
            Boot.RegisterScenes();
            // Paced as in the window: staged work takes what fits in a frame's budget.
            FrameBudget.ByTime = true;
            SceneManager.LoadScene(Boot.FirstScene);
            if (!host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 2000)) return Fail("no title");
            if (Grid_Only) return GridBench.Run(host);
            var title = SceneManager.FindObjectOfType<Title>();
            if (!host.RunUntil(() => title.state == title.__state.stay, 600)) return Fail("the title never waited");
            var page = UI__Menu__World.New__Page(null);
            Global.world.terrain = page._terrain.id.nature;
            Global.world.geology = page._geology.id.grass.light;
            Global.world.size.width = 800;
            Global.world.size.height = 400;
            Global.world.size.is_Select = true;
            host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            if (!host.RunUntil(() => Main_Now() != null, 300)) return Fail("no main scene");
            var main = Main_Now();
            var mag = main.mag;
            mag.data._new.random = new Data__Random(2024);
            host.RunUntil(() => mag.init.step == mag.init._step.data_New, 300);
            Time_("generate 800 x 400 (generator steps)", () => mag.init.step == mag.init._step.data_New && mag.data.step < mag.data._new._steps.generate.init_Tile_Container, 5000, () => mag.data.step);
            Time_("generate: the grid made again", () => mag.init.step == mag.init._step.data_New, 100);
            Time_("first load of the generated world", () => mag.init.step == mag.init._step.data_Load, 2000, () => mag.data.step);
            if (!host.RunUntil(() => main.state == _State.gameplay.active, 600)) return Fail("never reached play");
            host.Frames(10);

            int states = Fill(mag);
            Console.WriteLine("world: 800 x 400, " + Directory.GetFiles(mag.data.Directory__New(0), "Area___*.txt").Length + " area files, "
                + Directory.GetFiles(mag.data.Directory__New(0), "State___*.txt").Length + " state files holding " + states + " states");

            // Live saves: the queue's one file a frame (the land file is the largest), and the three saved at once.
            mag.tile.change.Add(new Vector2(400, 399), _Tile.id.nature.element.land.plane.grass.light, "");
            mag.tile.change.Remove(new Vector2(10, 5), _Tile.tiles[_Tile.id.nature.element.land.plane.grass.light].depth);
            // The queue's own share of a frame (the rest of such a frame redraws the changed view).
            var queue = new Part { name = "live saves: the write queue, one file a frame" };
            while (!mag.data.write.Term__Empty() && queue.frames < 100)
            {
                double c0 = ThreadClock.Ms();
                var w = Stopwatch.StartNew();
                mag.data.write._Update();
                queue.frames++;
                queue.cpu_Max = Math.Max(queue.cpu_Max, ThreadClock.Ms() - c0);
                queue.wall_Max = Math.Max(queue.wall_Max, w.Elapsed.TotalMilliseconds);
                queue.wall_Total += w.Elapsed.TotalMilliseconds;
            }
            parts.Add(queue);
            // A state switched and a text tile changed: a state file and a text file, one a frame.
            mag.data.write.Tile_State__Save(_Tile.toggle.saves[0], 0, 390, 1, 0);
            mag.data.write.Tile__Add(_Tile.id.nature.element.land.plane.grass.light, 1, 399, "");
            Time_("live saves: frames while the queue writes", () => !mag.data.write.Term__Empty(), 100);
            var live = new Part { name = "live saves: player cell, toolbar, dressing" };
            for (int i = 0; i < 20; i++)
            {
                double c0 = ThreadClock.Ms();
                var w = Stopwatch.StartNew();
                mag.player.phy.position.world = new Vector2(i * 16f + 3f, 300 * 16f);
                mag.data.Auto_Save__Player_Position();
                mag.data.Save__Block_Slot();
                mag.data.Save__Dressing();
                live.frames++;
                live.cpu_Max = Math.Max(live.cpu_Max, ThreadClock.Ms() - c0);
                live.wall_Max = Math.Max(live.wall_Max, w.Elapsed.TotalMilliseconds);
                live.wall_Total += w.Elapsed.TotalMilliseconds;
            }
            parts.Add(live);

            var world = mag.ui.menu.world;
            world.worlds.slot.id_Select = 1;
            world.Save_Start();
            Time_("save into slot 1 (picture and copy)", () => main.state != _State.menu._world.save, 2000, () => main.state * 100 + (main.state == _State.menu._world.snapshot_Progress ? mag.data.snapshot.step : mag.data.step));

            // The load: the scene started again on the saved world, as after a slot load.
            Global.Application_Load_Level("Main");
            host.RunUntil(() => Main_Now() != null && Main_Now() != main, 600);
            main = Main_Now();
            mag = main.mag;
            var setup = Time_("scene set-up before the load", () => main.state == _State.init && mag.init.step != mag.init._step.data_Load, 500);
            var load = Time_("world load (the staged load of folder 0)", () => mag.init.step == mag.init._step.data_Load, 2000, () => mag.data.step);
            var after = Time_("scene set-up after the load, to play", () => main.state == _State.init, 500);
            if (main.state != _State.gameplay.active) return Fail("the loaded world never reached play");

            var ci = CultureInfo.InvariantCulture;
            foreach (var p in parts)
                Console.WriteLine(p.name + ": " + p.frames + " frames, " + p.wall_Total.ToString("0", ci) + " ms, longest frame "
                    + p.cpu_Max.ToString("0.00", ci) + " ms CPU (" + p.wall_Max.ToString("0.00", ci) + " ms wall)");
            Console.WriteLine("full start on the world: " + (setup.wall_Total + load.wall_Total + after.wall_Total).ToString("0", ci) + " ms");
            return GridBench.Run(host);
        }

        static int Fail(string Why)
        {
            Console.Error.WriteLine("World case: " + Why);
            return 1;
        }

        // Every layer gets tiles: text tiles, both wire layers, and every kind that keeps its switch state a run of cells
        // in the sky with a state file. Written the way the files are, then read by the next load.
        static int Fill(Manager Mag)
        {
            string folder = Mag.data.Directory__New(0);
            var w = Mag.tile.world_Size;
            int states = 0, text_Tile = -1, wire_1 = -1, wire_2 = -1;
            for (int i = 0; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (text_Tile < 0 && t.type == _Tile.type._string) text_Tile = i;
                if (wire_1 < 0 && t.depth == _Tile.depth.wire._1) wire_1 = i;
                if (wire_2 < 0 && t.depth == _Tile.depth.wire._2) wire_2 = i;
            }
            var sb = new StringBuilder();
            for (int x = 0; x < w.width; x += 2)
            {
                if (sb.Length > 0) sb.Append(';');
                sb.Append(x).Append(',').Append(w.height - 2).Append(',').Append((char)('A' + x % 26));
            }
            Write(folder, "Area___" + _Tile.tiles[text_Tile].data_Name, sb.ToString());
            Write(folder, "Area___" + _Tile.tiles[wire_1].data_Name, "0," + (w.height - 4) + ",800,1");
            Write(folder, "Area___" + _Tile.tiles[wire_2].data_Name, "0," + (w.height - 5) + ",800,1");

            int k = 0;
            foreach (int id in _Tile.toggle.saves)
            {
                var t = _Tile.tiles[id];
                if (t.type != _Tile.type.tile || t.size.width > 4 || t.size.height > 5) continue;
                int x0 = (k % 16) * 50, y = w.height - 10 - (k / 16) * 6;
                var area = new StringBuilder();
                var state = new StringBuilder();
                for (int n = 0; n < 12; n++)
                {
                    int x = x0 + n * 4;
                    if (n > 0) { area.Append(';'); state.Append(';'); }
                    area.Append(x).Append(',').Append(y).Append(",1,1");
                    state.Append(x).Append(',').Append(y).Append(',').Append(Math.Min(1, t.toggle.state.max)).Append(",0");
                    states++;
                }
                Write(folder, "Area___" + t.data_Name, area.ToString());
                Write(folder, "State___" + t.data_Name, state.ToString());
                k++;
            }
            return states;
        }

        static void Write(string Folder, string Name, string Text)
        {
            var b = new List<byte> { 0xEF, 0xBB, 0xBF };
            b.AddRange(Encoding.UTF8.GetBytes(Text));
            File.WriteAllBytes(Path.Combine(Folder, Name + ".txt"), b.ToArray());
        }
    }
}
