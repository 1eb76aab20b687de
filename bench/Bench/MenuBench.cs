using System;
using System.Diagnostics;
using System.Globalization;
using Engine;

namespace Bench
{
    /// <summary>
    /// The item menus in the real game: frames with the tile menu open on a full page (7 slot-type icons and 18 tile
    /// icons), the same while its item page turns every frame, and the dressing menu with its preview animating;
    /// mean, p99 and the longest frame of each, and the bytes a frame allocates. Then the longest frame of the unlock
    /// pages' counting passes (100 items a frame): the tiles' sold-out check and buy-all count, and the dressing side's.
    /// Usage: Bench --menus [N] (N frames a case, 600 by default)
    /// </summary>
    public static class MenuBench
    {
        static readonly CultureInfo ci = CultureInfo.InvariantCulture;

        public static int Run(HeadlessHost Host, int Frames)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var mag = SceneManager.FindObjectOfType<Zuno.Core.Main>().mag;
            var ui = mag.ui;
            var tile = ui.menu.tile;

            // A slot type with at least two full pages, so every page shown holds 18 icons.
            int k = 0;
            for (int t = 0; t < Zuno.World._Tile.slot_Types.Length; t++)
                if (Zuno.World._Tile.slot_Types[t].slot.id.Count >= 36) { k = t; break; }
            tile._Start(0, true);
            tile.type.page = k / tile.type.slot_Number + 1;
            tile.Type__Refresh();
            tile.Type__Input__Set(k % tile.type.slot_Number);
            Time_Frames(Host, Frames, "tile menu, a page of 25 icons", null);
            int pages = tile.item.page.number;
            Time_Frames(Host, Frames, "tile menu, its page turning every frame", () =>
            {
                if (tile.item.page.select >= pages) tile.item.page.select = 0;
                tile.Item__Input__Page(1);
            });
            ui.menu.Close(false);
            Host.Frames(5);

            ui.menu.dressing.Dressing(true);
            Time_Frames(Host, Frames, "dressing menu, preview animating", null);
            ui.menu.Close(false);
            Host.Frames(5);

            var unlock = ui.menu.unlock;
            Longest(Host, "unlock tiles, sold-out check", () => unlock.Tile__Menu(), () => unlock.step == 1);
            Longest(Host, "unlock tiles, buy-all count", () => unlock.Tile__Buy_All(), () => unlock.step == 1);
            Longest(Host, "unlock dressing, sold-out check", () => unlock.Dressing__Menu(), () => unlock.step == 1);
            Longest(Host, "unlock dressing, buy-all count", () => unlock.Dressing__Buy_All(), () => unlock.step == 1);
            ui.menu.Close(false);
            return 0;
        }

        static void Time_Frames(HeadlessHost Host, int Frames, string Name, Action Each)
        {
            Host.Frames(30);
            var times = new double[Frames];
            var watch = new Stopwatch();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Frames; i++)
            {
                watch.Restart();
                Each?.Invoke();
                Host.Step(Host.FrameTime);
                times[i] = watch.Elapsed.TotalMilliseconds;
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var ft = new Frame_Times(times);
            Console.WriteLine(Name + ": mean " + ft.mean.ToString("0.000", ci) + " ms, p99 " + ft.p99.ToString("0.000", ci) + " ms, max "
                + ft.max.ToString("0.000", ci) + " ms, allocated " + (bytes / Frames).ToString(ci) + " bytes a frame");
        }

        // Starts a pass and times its frames until it has ended.
        static void Longest(HeadlessHost Host, string Name, Action Start, Func<bool> Done)
        {
            Start();
            var watch = new Stopwatch();
            double longest = 0, sum = 0;
            int frames = 0;
            while (!Done() && frames < 100000)
            {
                watch.Restart();
                Host.Step(Host.FrameTime);
                double t = watch.Elapsed.TotalMilliseconds;
                sum += t;
                if (t > longest) longest = t;
                frames++;
            }
            Console.WriteLine(Name + ": " + frames + " frames, longest " + longest.ToString("0.000", ci) + " ms, mean " + (frames > 0 ? sum / frames : 0).ToString("0.000", ci) + " ms");
        }
    }
}
