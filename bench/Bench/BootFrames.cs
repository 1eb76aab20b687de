using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Bench
{
    /// <summary>
    /// Runs the boot from its first frame to the title's first frame and says where the frames go: each frame is
    /// put down to the boot step (and table step) that was current when it ran. At 60 frames a second the boot
    /// lasts at least its frame count; a frame whose work runs past 1/60 s lasts as long as its work. The steps are
    /// paced by the frame budget as in the window; BENCH_FIXED=1 gives them their fixed shares a frame instead (as the
    /// headless tests do), BENCH_SLOW=1 prints every frame over 8 ms with the step it ended on.
    /// </summary>
    static class BootFrames
    {
        const double Frame_Ms = 1000.0 / 60.0;

        public static bool Run(HeadlessHost Host)
        {
            // As in the window: staged work takes what fits in each frame's budget.
            bool by_Time = FrameBudget.ByTime;
            FrameBudget.ByTime = Environment.GetEnvironmentVariable("BENCH_FIXED") == null;
            try { return Run_(Host); }
            finally { FrameBudget.ByTime = by_Time; }
        }

        static bool Run_(HeadlessHost Host)
        {
            SceneManager.LoadScene(Zuno.Core.Boot.FirstScene);
            var counts = new Dictionary<string, int>();
            var longest_By = new Dictionary<string, double>();
            var order = new List<string>();
            var watch = new Stopwatch();
            int frames = 0;
            double work = 0, paced = 0, longest = 0;
            while (SceneManager.ActiveSceneName != "Title")
            {
                if (frames >= 2000) return false;
                string group = Group(frames);
                if (!counts.ContainsKey(group)) { counts[group] = 0; order.Add(group); }
                counts[group]++;
                watch.Restart();
                Host.Step(Host.FrameTime);
                double ms = watch.Elapsed.TotalMilliseconds;
                if (Environment.GetEnvironmentVariable("BENCH_SLOW") != null && ms > 8) Console.WriteLine("  frame " + frames + " (" + group + ", step " + Step_Name() + "): " + ms.ToString("0.0", CultureInfo.InvariantCulture) + " ms");
                frames++;
                work += ms;
                paced += Math.Max(ms, Frame_Ms);
                longest = Math.Max(longest, ms);
                longest_By[group] = Math.Max(longest_By.TryGetValue(group, out var l) ? l : 0, ms);
            }
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("boot to title: " + frames + " frames (" + (frames / 60.0).ToString("0.00", ci) + " s at 60 fps, "
                + (paced / 1000.0).ToString("0.00", ci) + " s with the frames whose work runs past 1/60 s), work "
                + work.ToString("0", ci) + " ms, longest frame " + longest.ToString("0", ci) + " ms");
            var parts = new List<string>();
            foreach (var g in order) parts.Add(g + " " + counts[g].ToString(ci));
            Console.WriteLine("  frames by step: " + string.Join(", ", parts));
            parts.Clear();
            foreach (var g in order) parts.Add(g + " " + longest_By[g].ToString("0.0", ci));
            Console.WriteLine("  longest frame by step (ms): " + string.Join(", ", parts));
            return true;
        }

        static string Step_Name()
        {
            var init = SceneManager.FindObjectOfType<Initialization>();
            if (init == null) return "-";
            return init.step + "/" + (init.database != null ? init.database.step : -1);
        }

        // The step the next frame runs. Before the first frame the boot scene is still waiting to be built.
        static string Group(int Frames)
        {
            var init = SceneManager.FindObjectOfType<Initialization>();
            if (init == null) return Frames == 0 ? "one-frame boot steps" : "title";
            var s = init._step;
            int step = init.step;
            if (step == s.database) return Table_Group(init.database);
            if (step == s.data_Unlock) return "unlock";
            if (step == s.sound) return "sound";
            if (step > s.end) return "title";
            return "one-frame boot steps";
        }

        static string Table_Group(Init__Database Db)
        {
            var s = Db._step;
            int step = Db.step;
            // The ids are numbered by the first table step; until then they all read 0.
            if (step <= s.language) return "table set-up";
            if (step < s.image.common) return "tiles";
            if (step < s.dressing.common) return "images";
            if (step < s.portrait.init) return "dressing";
            if (step < s.objects.init) return "portrait";
            if (step < s.sprite) return "objects";
            return "depth, length, name and user steps";
        }
    }
}
