using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// The boot's unlock step, timed frame by frame: one boot to the title in a data folder, which is a first start
    /// when the folder is new (every priced item's "0" marker written) and a later start when it is reused (every
    /// marker read). With --all-priced every tile and dressing item is given a price at the unlock step, so that each
    /// of the step's frames handles 500 markers. Prints the step's frames and its longest frame beside the longest
    /// frame of the rest of the boot.
    /// Usage: Bench --unlock [--all-priced] [--data DIR]
    /// </summary>
    static class UnlockBench
    {
        public static int Run(string[] Args)
        {
            bool all = Array.IndexOf(Args, "--all-priced") >= 0;
            int d = Array.IndexOf(Args, "--data");
            string dir = d >= 0 && d + 1 < Args.Length ? Args[d + 1] : Path.Combine(Path.GetTempPath(), "zuno-bench-unlock-" + Guid.NewGuid().ToString("N"));
            bool later = Directory.Exists(Path.Combine(dir, "Save", "Creation", "Unlock"));
            string repo = AppContext.BaseDirectory;
            var up = new DirectoryInfo(repo);
            while (up != null && !File.Exists(Path.Combine(up.FullName, "ZunoZuno.slnx"))) up = up.Parent;
            if (up == null) return 1;
            Assets.Root = Path.Combine(up.FullName, "assets");
            Storage.SetRoot(dir);
            var host = new HeadlessHost();
            Zuno.Core.Boot.RegisterScenes();
            SceneManager.LoadScene(Zuno.Core.Boot.FirstScene);

            var watch = new Stopwatch();
            int frames = 0, unlock_Frames = 0, priced = 0;
            double unlock_Longest = 0, other_Longest = 0, unlock_Work = 0;
            bool prices_Set = false;
            while (SceneManager.ActiveSceneName != "Title")
            {
                if (frames++ > 2000) return 1;
                var init = SceneManager.FindObjectOfType<Initialization>();
                bool in_Unlock = init != null && init.step == init._step.data_Unlock;
                if (in_Unlock && !prices_Set)
                {
                    prices_Set = true;
                    if (all) Price_All();
                    priced = Priced();
                }
                watch.Restart();
                host.Step(host.FrameTime);
                double ms = watch.Elapsed.TotalMilliseconds;
                if (in_Unlock)
                {
                    unlock_Frames++;
                    unlock_Work += ms;
                    unlock_Longest = Math.Max(unlock_Longest, ms);
                }
                // The first frame builds the boot scene and is the program's own start more than the boot's.
                else if (frames > 1) other_Longest = Math.Max(other_Longest, ms);
            }
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine((later ? "later start" : "first start") + (all ? ", every item priced" : ", the tables' prices") + ": " + priced + " priced items; unlock step "
                + unlock_Frames + " frames, work " + unlock_Work.ToString("0", ci) + " ms, longest frame " + unlock_Longest.ToString("0.0", ci)
                + " ms; the rest of the boot " + (frames - unlock_Frames) + " frames, longest after the first " + other_Longest.ToString("0.0", ci) + " ms; data " + dir);
            return 0;
        }

        static void Price_All()
        {
            foreach (var t in _Tile.tiles) if (t.price < 1) t.price = 1;
            foreach (var list in _Dressing._commons) foreach (var c in list) if (c.price < 1) c.price = 1;
        }

        static int Priced()
        {
            int n = 0;
            foreach (var t in _Tile.tiles) if (t.price >= 1) n++;
            foreach (var list in _Dressing._commons) foreach (var c in list) if (c.price >= 1) n++;
            return n;
        }
    }
}
