using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// One toggle of a switch wired into a 200×100 block of red wire laid through the ground of the real main
    /// scene: the signal search walks all 20,000 cells and hands the signal to the tiles in each. Every peer of a
    /// room runs it in one frame, so it has to stay within 2 ms.
    /// </summary>
    public static class WireBench
    {
        const int Block_Width = 200, Block_Height = 100, Left = 100, Bottom = 10;
        const double Budget_Ms = 2.0;

        public static int Run(HeadlessHost Host, int Toggles)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var tile = SceneManager.FindObjectOfType<Manager>().tile;
            int red = _Tile.id.factory.wire.red;
            for (int x = Left; x < Left + Block_Width; x++)
                for (int y = Bottom; y < Bottom + Block_Height; y++)
                    tile.change.Add(new Vector2(x, y), red, "");
            // The switch sits on the block's corner, in the front layer over the wire.
            var corner = new Vector2(Left, Bottom);
            tile.change.Remove(corner, _Tile.depth.front);
            tile.change.Add(corner, _Tile.id.factory._switch.button.white_Red, "");

            // The first toggle of a run, as a player meets it; then a warm-up, then single toggles timed.
            long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(true);
            var watch = Stopwatch.StartNew();
            tile.toggle.Trigger_Origin(corner, tile.toggle.type.editor, false);
            double first = watch.Elapsed.TotalMilliseconds;
            compiled = System.Runtime.JitInfo.GetCompiledMethodCount(true) - compiled;
            for (int i = 1; i < 60; i++) tile.toggle.Trigger_Origin(corner, tile.toggle.type.editor, false);
            var times = new double[Toggles];
            for (int i = 0; i < Toggles; i++)
            {
                watch.Restart();
                tile.toggle.Trigger_Origin(corner, tile.toggle.type.editor, false);
                times[i] = watch.Elapsed.TotalMilliseconds;
            }
            Array.Sort(times);
            double median = times[Toggles / 2], max = times[Toggles - 1];
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("wire " + Block_Width + "x" + Block_Height + ", toggles " + Toggles + ": median "
                + median.ToString("0.000", ci) + " ms, max " + max.ToString("0.000", ci) + " ms, first " + first.ToString("0.000", ci) + " ms compiling " + compiled + " methods (budget " + Budget_Ms.ToString("0.0", ci) + " ms)");
            return median <= Budget_Ms ? 0 : 1;
        }
    }
}
