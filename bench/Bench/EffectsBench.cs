/*
 * Boots the game, fixes the scene's time and weather, and measures what a frame costs while the
 * effect pool is kept busy. Run lays the tile bursts once, then goes through an untimed settling
 * loop and a timed one. Both call Top_Up before each frame, so effects that ended are replaced and
 * the load stays level. The result is a process-style code: 0 within budget, 1 otherwise.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// The main scene at night in a thunderstorm with about 200 live effects (32 tile bursts of debris, dust and brake
    /// smoke, soap bubbles and hit sparks kept topped up). Prints the mean, 99th-percentile and longest frame, the bytes
    /// allocated a frame and the collections; fails over a 1 ms mean or on any allocation.
    /// </summary>
    public static class EffectsBench
    {
        public const double Mean_Budget_Ms = 1.0;
        public const int Target = 200;

        /// <summary>
        /// Frames must be at least 1, because the printed averages divide integers by it.
        /// </summary>
        public static int Run(HeadlessHost Host, int Frames)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            mag.bg.period.Change(Background__Period._id.night);
            mag.bg.weather.Change(Background__Weather._id.thunderstorm);
            var fx = mag.effect;
            var p = mag.player.phy.position.world;
            int stone = 0;
            // Takes the first tile with large debris and at least one debris colour; stone stays 0
            // if none matches.
            for (int i = 1; i < _Tile.tiles.Length; i++)
                if (_Tile.tiles[i] != null && _Tile.tiles[i].debris.quantity == _Tile.debris.large && _Tile.tiles[i].debris.colors.Count > 0) { stone = i; break; }
            var tile_At = new Vector2((int)(p.x / 16f), (int)(p.y / 16f) + 2);
            // k % 8 - 4 runs from -4 to 3, so the 32 bursts fall four each on eight neighbouring
            // tiles.
            for (int k = 0; k < 32; k++) fx._tile.Debris__Tile(tile_At + new Vector2(k % 8 - 4, 0), stone);
            // The fixed seed repeats the same sequence of offsets on every run.
            var rnd = new Random(7);
            void Top_Up()
            {
                int live = 0;
                for (int i = 0; i <= fx.active_Id_Max; i++) if (fx.effects[i].active) live++;
                // Counting on from the live total also picks the kind: with 197 live, the new ones
                // are 197, 198 and 199, giving kinds 1, 2 and 3.
                for (; live < Target; live++)
                {
                    var at = p + new Vector2(rnd.Next(-90, 90), rnd.Next(-40, 50));
                    int kind = live % 4;
                    if (kind == 0) fx._Set(Effect__Manager._id.move_Smoke, at, 0);
                    else if (kind == 1) fx._Set(Effect__Manager._id.brake_Smoke, at, 1);
                    else if (kind == 2) fx._Set(Effect__Manager._id.bubble.size_2.blue, at, 1);
                    else fx.Set__Color(Effect__Manager._id.hit.spark, at, 1f, 0.8f, 0.2f);
                }
            }
            // Settle: the pool grown, every frame name made once.
            for (int i = 0; i < 600; i++) { Top_Up(); Host.Frames(1); }

            var times = new double[Frames];
            var watch = new Stopwatch();
            long gcs = Frame_Times.Collections();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            int live_Sum = 0;
            for (int i = 0; i < Frames; i++)
            {
                // Outside the stopwatch but inside the byte count, so spawning costs no frame time
                // yet its allocations still fail the run.
                Top_Up();
                watch.Restart();
                Host.Step(Host.FrameTime, false);
                Host.RenderFrame();
                times[i] = watch.Elapsed.TotalMilliseconds;
                live_Sum += fx.active_Id_Max + 1;
            }
            // Read before the statistics and text below, whose own allocations would otherwise
            // count.
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            gcs = Frame_Times.Collections() - gcs;
            var ft = new Frame_Times(times);
            double mean = ft.mean, p99 = ft.p99, max = ft.max;
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("effects: frames " + Frames + ", live about " + (live_Sum / Frames).ToString(ci) + ", mean " + mean.ToString("0.000", ci) + " ms, p99 "
                + p99.ToString("0.000", ci) + " ms, max " + max.ToString("0.000", ci) + " ms, allocated " + (bytes / Frames).ToString(ci) + " bytes a frame, collections " + gcs
                + " (budget mean " + Mean_Budget_Ms.ToString("0.0", ci) + " ms, no allocation)");
            return mean <= Mean_Budget_Ms && bytes == 0 && gcs == 0 ? 0 : 1;
        }
    }
}
