using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno;

namespace Bench
{
    /// <summary>
    /// The main scene with the whole view filled by one group of tile themes, every animated kind of it switched on.
    /// Each round runs the frames of play and times each one whole, then runs the tile-sprite pass (animated redraws
    /// and cell states) alone as many times at the frame's pace. Prints per round the mean and 99th percentile of
    /// both and the bytes each allocates a frame; then min / median / max over the rounds.
    /// Usage: Bench --themes [GROUP] [ROUNDS] [FRAMES]   (groups: furnish)
    /// </summary>
    static class ThemesBench
    {
        // A piece and the switch state it is set to once placed; 0 leaves it as placed.
        static readonly Dictionary<string, (string path, int state)[]> groups = new Dictionary<string, (string, int)[]>
        {
            // A furnished house: cookers alight, machines running, fans turning, clocks, lamps, cats and lanterns,
            // flowers in pots, laundry; on the back wall fans, clocks, calendars and carp flags.
            ["furnish"] = new[]
            {
                ("home.kitchen.cooker.pot", 1), ("home.kitchen.cooker.kettle", 2), ("home.kitchen.cooker.pan", 1), ("home.kitchen.cooker.wok", 2),
                ("home.toilet.washer.white", 1), ("home.toilet.washer.grey_Light", 2), ("home.toilet.washer.grey_Dark", 3),
                ("home.kitchen.microwave_Oven.red", 1), ("home._object.fan.stand_Dynamic_Small.blue_A", 1), ("home._object.fan.stand_Dynamic_Small.pink_B", 2),
                ("japanese._object.maneki_Neko.black", 1), ("japanese._object.lantern.standard.red", 1), ("home._object.bed_Lamp.yellow.brown_B", 1),
                ("home._object.clock.standard.circle.size_1.white.red", 0), ("home._object.clock.old.hang.brown_B_Dark", 1),
                ("home.garden.hide.potting.red.single.green", 0), ("home.garden.potting._orange_A.flower.single.yellow", 0),
                ("home.furniture.b.bed.brown_B.white.right", 1), ("home._object.calendar.day.chinese_Red", 0),
                ("home.toilet.fan_Exhaust.white", 1), ("japanese._object.flag_Carp.carp.blue_A.right", 0), ("japanese._object.flag_Carp.carp.red.right", 0),
            },
        };

        // What the player stands on in the middle of the filled view.
        const string floor = "home.other.platform.brown_B.standard";

        public static int Run(HeadlessHost Host, string[] Args)
        {
            bool named = Args.Length > 1 && !char.IsDigit(Args[1][0]);
            string group = named ? Args[1] : "furnish";
            int at = named ? 2 : 1;
            int rounds = Number(Args, at, 5), frames = Number(Args, at + 1, 600);
            if (!groups.TryGetValue(group, out var pieces)) { Console.Error.WriteLine("No theme group " + group + "; groups: " + string.Join(", ", groups.Keys)); return 2; }
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            var paths = new Dictionary<string, int>();
            Id_Tree.Paths(_Tile.id, "", paths, true);
            foreach (var (path, _) in pieces)
                if (!paths.ContainsKey(path)) { Console.Error.WriteLine("No tile " + path); return 1; }
            int cells = Fill(mag, paths, pieces);
            mag.graphic.Refresh_Now();
            Host.Frames(60);
            var a = mag.tile_Sprite.animation;
            int animated = 0;
            for (int k = 0; k < a.types.Length; k++) animated += a.types[k].position.Count;

            var ci = CultureInfo.InvariantCulture;
            var stats = new double[6][];
            for (int i = 0; i < stats.Length; i++) stats[i] = new double[rounds];
            var times = new double[frames];
            var watch = new Stopwatch();
            for (int r = 0; r < rounds; r++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int n = 0; n < frames; n++)
                {
                    watch.Restart();
                    Host.Step(Host.FrameTime);
                    times[n] = watch.Elapsed.TotalMilliseconds;
                }
                stats[2][r] = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
                (stats[0][r], stats[1][r]) = Mean_P99(times);

                // The pass alone, as many times: each call moves the animations on by one frame's time.
                var ts = mag.tile_Sprite;
                before = GC.GetAllocatedBytesForCurrentThread();
                for (int n = 0; n < frames; n++)
                {
                    watch.Restart();
                    ts.animation._Update(mag.tile.tiles);
                    ts.state._Update(mag.tile.tiles);
                    times[n] = watch.Elapsed.TotalMilliseconds;
                }
                stats[5][r] = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
                (stats[3][r], stats[4][r]) = Mean_P99(times);
                Console.WriteLine("round " + (r + 1) + ": frame " + stats[0][r].ToString("0.000", ci) + " / " + stats[1][r].ToString("0.000", ci) + " ms, "
                    + stats[2][r].ToString("0", ci) + " B; tile-sprite pass " + (stats[3][r] * 1000).ToString("0.0", ci) + " / " + (stats[4][r] * 1000).ToString("0.0", ci) + " us, "
                    + stats[5][r].ToString("0", ci) + " B");
            }
            Console.WriteLine("themes " + group + ": " + cells + " pieces in view, " + animated + " animated cells, " + rounds + " rounds of " + frames + " frames (min / median / max over the rounds)");
            Console.WriteLine("  frame mean " + Spread(stats[0], 1, "0.000") + " ms, p99 " + Spread(stats[1], 1, "0.000") + " ms, " + Spread(stats[2], 1, "0") + " bytes a frame");
            Console.WriteLine("  tile-sprite pass mean " + Spread(stats[3], 1000, "0.0") + " us, p99 " + Spread(stats[4], 1000, "0.0") + " us, " + Spread(stats[5], 1, "0") + " bytes a frame");
            return 0;
        }

        static int Number(string[] Args, int At, int Default) =>
            Args.Length > At && int.TryParse(Args[At], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : Default;

        static (double mean, double p99) Mean_P99(double[] Times)
        {
            double sum = 0;
            foreach (var t in Times) sum += t;
            var s = (double[])Times.Clone();
            Array.Sort(s);
            return (sum / s.Length, s[Math.Min(s.Length - 1, (int)Math.Ceiling(s.Length * 0.99) - 1)]);
        }

        static string Spread(double[] V, double Scale, string Format)
        {
            var s = (double[])V.Clone();
            Array.Sort(s);
            var ci = CultureInfo.InvariantCulture;
            return (s[0] * Scale).ToString(Format, ci) + " / " + (s[s.Length / 2] * Scale).ToString(Format, ci) + " / " + (s[s.Length - 1] * Scale).ToString(Format, ci);
        }

        // The view round the player cleared of the world and filled, as the player places tiles, with the group's
        // pieces in turn; the player keeps a floor under its feet. Returns how many pieces stand.
        static int Fill(Manager Mag, Dictionary<string, int> Paths, (string path, int state)[] Pieces)
        {
            var t = Mag.tile;
            var p = Mag.player.phy.position.tile;
            int px = (int)p.x, py = (int)p.y;
            int w = t.display_Size.width / 2 + 1, h = t.display_Size.height / 2 + 1;
            int y0 = Math.Max(0, py - h), y1 = Math.Min(t.world_Size.height - 1, py + h);
            for (int y = y0; y <= y1; y++)
                for (int x = px - w; x <= px + w; x++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        int c = t.X__Loop(x);
                        if (t.tiles[c, y, d].exist) t.change.Remove(new Vector2(c, y), d);
                    }
            int placed = 0, next = 0;
            for (int x = px - w; x <= px + w; x++) t.change.Add(new Vector2(t.X__Loop(x), py - 1), Paths[floor], "");
            for (int y = y0; y <= y1; y++)
            {
                if (y == py - 1) continue;
                for (int x = px - w; x <= px + w; x++)
                {
                    // The player's own row keeps its front free.
                    var (path, state) = Pieces[next++ % Pieces.Length];
                    int id = Paths[path], d = _Tile.tiles[id].depth, c = t.X__Loop(x);
                    if (y == py && d != _Tile.depth.back) continue;
                    if (t.tiles[c, y, d].exist) continue;
                    t.change.Add(new Vector2(c, y), id, "");
                    if (t.tiles[c, y, d].id != id) continue;
                    if (state != 0) t.toggle._State(c, y, d, state, 0, false);
                    placed++;
                }
            }
            return placed;
        }
    }
}
