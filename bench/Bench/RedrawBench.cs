using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Tiles;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// What an animated redraw costs in the played game: a pool of water, a pool of lava, seagrass under water and
    /// lit stone lanterns are built beside the player, the window draws them, and each kind's redraws are then run
    /// in turn (the others held back), interleaved round after round. Prints per kind the bytes one cell's redraw
    /// allocates and its time, over the rounds. Goal: 0 bytes.
    /// Usage: Bench --redraws [ROUNDS]
    /// </summary>
    static class RedrawBench
    {
        public static int Run(HeadlessHost Host, int Rounds)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            var a = mag.tile_Sprite.animation;
            var kinds = new[] { ("water", a._id.water), ("lava", a._id.lava), ("stone lantern", a._id.fire), ("seagrass", a._id.seagrass) };
            Build(mag);
            Host.Frames(30);
            var ci = CultureInfo.InvariantCulture;
            foreach (var (name, k) in kinds)
                if (a.types[k].position.Count == 0) { Console.Error.WriteLine("No " + name + " cell is in view."); return 1; }

            var bytes = new double[kinds.Length][];
            var micros = new double[kinds.Length][];
            for (int i = 0; i < kinds.Length; i++) { bytes[i] = new double[Rounds]; micros[i] = new double[Rounds]; }
            var watch = new Stopwatch();
            for (int r = -1; r < Rounds; r++)
                for (int i = 0; i < kinds.Length; i++)
                {
                    var t = a.types[kinds[i].Item2];
                    // A round shows every frame of the kind twice; the warm-up round is not counted.
                    int redraws = 2 * t.step_Max, cells = t.position.Count;
                    long b = 0;
                    watch.Restart();
                    for (int n = 0; n < redraws; n++)
                    {
                        Hold_Back(a, kinds[i].Item2);
                        long before = GC.GetAllocatedBytesForCurrentThread();
                        a._Update(mag.tile.tiles);
                        b += GC.GetAllocatedBytesForCurrentThread() - before;
                    }
                    double us = watch.Elapsed.TotalMilliseconds * 1000.0;
                    if (r < 0) continue;
                    bytes[i][r] = (double)b / (redraws * cells);
                    micros[i][r] = us / (redraws * cells);
                }
            Console.WriteLine("animated redraws, " + Rounds + " interleaved rounds, each kind's frames shown twice a round (bytes and microseconds per cell redraw, min / median / max)");
            for (int i = 0; i < kinds.Length; i++)
            {
                var t = a.types[kinds[i].Item2];
                Console.WriteLine("  " + kinds[i].Item1.PadRight(14) + t.position.Count.ToString(ci).PadLeft(3) + " cells   "
                    + Spread(bytes[i], "0.0") + " B   " + Spread(micros[i], "0.00") + " us");
            }
            return 0;
        }

        /// <summary>
        /// The whole window redrawn, as the player's own cell change redraws it: the player on the riding benchmark's
        /// strip, stepped one cell right and back again so every display cell shows its neighbour's tiles, and also
        /// redrawn where it stands (nothing in view changes). Prints per case the milliseconds, bytes and draw-order
        /// changes of one redraw, min / median / max over the rounds. With SECONDS, only redraws one cell over for that long (for a
        /// profiler to sample).
        /// Usage: Bench --redraws window [ROUNDS] [--loop SECONDS]
        /// </summary>
        public static int Run_Window(HeadlessHost Host, int Rounds, double Loop_Seconds)
        {
            // The same world every run, so that runs of two builds compare.
            GameRandom.Seed(45);
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            if (RidesBench.Start(Host, "stand") == null) { Console.Error.WriteLine("The strip was not cut."); return 1; }
            Host.Frames(60);
            var g = mag.graphic;
            var phy = mag.player.phy;
            var home = phy.position.world;
            int count = g.redraw_Count;
            bool Redraw(bool Step)
            {
                if (Step) phy.position.world = phy.position.world.x == home.x ? new Vector2(home.x + _Tile.pixel_Size, home.y) : home;
                else g.Refresh_Now();
                int before = g.redraw_Count;
                g.Refresh();
                return g.redraw_Count == before + 1;
            }
            var watch = new Stopwatch();
            if (Loop_Seconds > 0)
            {
                int n = 0;
                watch.Start();
                while (watch.Elapsed.TotalSeconds < Loop_Seconds) { Redraw(true); n++; }
                phy.position.world = home;
                Console.WriteLine(n + " redraws one cell over in " + Loop_Seconds.ToString("0.#", CultureInfo.InvariantCulture) + " s");
                return 0;
            }
            const int Per_Round = 200;
            var cases = new[] { ("one cell over", true), ("in place", false) };
            var ms = new double[cases.Length][];
            var bytes = new double[cases.Length][];
            // Draw-order changes make every camera re-sort its list on the next frame drawn.
            var orders = new double[cases.Length][];
            for (int i = 0; i < cases.Length; i++) { ms[i] = new double[Rounds]; bytes[i] = new double[Rounds]; orders[i] = new double[Rounds]; }
            // Two warm-up rounds: the redraw's code is compiled for speed only after many calls.
            for (int r = -2; r < Rounds; r++)
                for (int i = 0; i < cases.Length; i++)
                {
                    int order = DrawOrder.Version;
                    long b = GC.GetAllocatedBytesForCurrentThread();
                    watch.Restart();
                    for (int n = 0; n < Per_Round; n++)
                        if (!Redraw(cases[i].Item2)) { Console.Error.WriteLine("A redraw did not happen."); return 1; }
                    double t = watch.Elapsed.TotalMilliseconds;
                    b = GC.GetAllocatedBytesForCurrentThread() - b;
                    order = DrawOrder.Version - order;
                    // Back home, so every round starts from the same window.
                    if (phy.position.world.x != home.x) Redraw(true);
                    if (r < 0) continue;
                    ms[i][r] = t / Per_Round;
                    bytes[i][r] = (double)b / Per_Round;
                    orders[i][r] = (double)order / Per_Round;
                }
            Host.Frames(1);
            Console.WriteLine("whole-window redraws, " + Rounds + " interleaved rounds of " + Per_Round + " (ms and bytes per redraw, min / median / max); "
                + mag.tile.display_Size.width + "x" + mag.tile.display_Size.height + " cells in the pool");
            for (int i = 0; i < cases.Length; i++)
                Console.WriteLine("  " + cases[i].Item1.PadRight(14) + Spread(ms[i], "0.000") + " ms   " + Spread(bytes[i], "0") + " B   " + Spread(orders[i], "0.0") + " draw-order changes");
            Console.WriteLine("load: " + System.IO.File.ReadAllText("/proc/loadavg").Trim());
            return 0;
        }

        // Only the kind being measured is due this frame; the others wait for their turn.
        static void Hold_Back(Tile_Sprite__Animation A, int Kind)
        {
            for (int k = 0; k < A.types.Length; k++) A.types[k].timer = k == Kind ? A.types[k].time : -1e6f;
        }

        static string Spread(double[] V, string Format)
        {
            var s = (double[])V.Clone();
            Array.Sort(s);
            var ci = CultureInfo.InvariantCulture;
            return s[0].ToString(Format, ci) + " / " + s[s.Length / 2].ToString(Format, ci) + " / " + s[s.Length - 1].ToString(Format, ci);
        }

        // The scene, placed as the player places tiles, in the sky beside the player so every cell is in view.
        static void Build(Manager Mag)
        {
            var p = Mag.player.phy.position.world;
            int x0 = (int)(p.x / 16f) + 2, y0 = (int)(p.y / 16f) + 3;
            var e = _Tile.id.nature.element;
            var change = Mag.tile.change;
            void Put(int Id, int X, int Y) => change.Add(new Vector2(X % Mag.tile.world_Size.width, Y), Id, "");
            for (int x = 0; x < 3; x++)
                for (int y = 0; y < 2; y++)
                {
                    Put(e.water.blue_A, x0 + x, y0 + y);
                    Put(e.lava, x0 - 5 + x, y0 + y);
                }
            var grass = _Tile.id.nature._object.sea.seagrass.green;
            Put(grass, x0 + 1, y0);
            Put(grass, x0 + 1, y0 + 1);
            var light = _Tile.id.japanese.frame.jinja.stone_Light.grey;
            int ly = y0 + 1;
            foreach (var (id, x) in new[] { (light.orange, x0 - 1), (light.blue, x0 + 4) })
            {
                Put(id, x, ly);
                Mag.tile.toggle._State(x, ly, _Tile.tiles[id].depth, 1, 0, false);
            }
        }
    }
}
