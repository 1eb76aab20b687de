using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno;

namespace Bench.Window
{
    /// <summary>
    /// The game in its window entering the saved world of a data folder (made by Bench --world with
    /// BENCH_KEEP_WORLD): the title is tapped as soon as it waits, and the program prints the wall time from the tap
    /// to play, the frames on the way and the longest of them, then after some seconds of play the process's peak
    /// memory (max RSS). BENCH_STAGES=1 adds the frames of each scene and set-up step.
    /// Usage: Bench.Window --data-dir DIR [--play-frames N], and the game window's options.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            int play = 300;
            var rest = new System.Collections.Generic.List<string>();
            for (int i = 0; i < args.Length; i++)
            {
                if (args[i] == "--play-frames" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0)
                {
                    play = n;
                    i++;
                }
                else rest.Add(args[i]);
            }
            var host = new DesktopHost(DesktopOptions.FromCommandLine(rest.ToArray()));
            Boot.RegisterScenes();
            var obj = new SceneObject("Window Bench");
            obj.DontDestroyOnLoad();
            var watch = obj.AddComponent<Watch>();
            watch.host = host;
            watch.play_Frames = play;
            SceneManager.LoadScene(Boot.FirstScene);
            host.Run();
            return watch.played >= play ? 0 : 1;
        }
    }

    public sealed class Watch : Component
    {
        public DesktopHost host;
        public int play_Frames;
        public int played;
        readonly Stopwatch clock = Stopwatch.StartNew();
        int tap_Frame = -1, frames;
        double tap_At = -1, play_At = -1, last, longest;
        string stage = "";
        // Frames by the scene and set-up step they ran in.
        readonly System.Collections.Generic.SortedDictionary<string, (int n, double max, double total)> stages = new System.Collections.Generic.SortedDictionary<string, (int n, double max, double total)>();

        public override void Update()
        {
            double now = clock.Elapsed.TotalMilliseconds;
            if (tap_At >= 0 && play_At < 0)
            {
                frames++;
                longest = Math.Max(longest, now - last);
                var z = stages.TryGetValue(stage, out var q) ? q : (0, 0.0, 0.0);
                stages[stage] = (z.Item1 + 1, Math.Max(z.Item2, now - last), z.Item3 + now - last);
            }
            last = now;
            var mm = SceneManager.FindObjectOfType<Main>();
            stage = SceneManager.ActiveSceneName + (mm != null ? " step " + mm.mag.init.step.ToString("00", CultureInfo.InvariantCulture)
                + (mm.mag.init.step == mm.mag.init._step.data_Load ? " load " + mm.mag.data.step : "") : "");
            if (tap_Frame < 0)
            {
                var title = SceneManager.FindObjectOfType<Title>();
                if (title == null || title.state != title.__state.stay) return;
                // The finger goes down two frames on, in the middle of the window.
                tap_Frame = Time.frameCount + 2;
                host.Options.Taps.Add(new ScriptedTap { X = host.Options.WindowWidth / 2, Y = host.Options.WindowHeight / 2, Frame = tap_Frame });
                return;
            }
            if (tap_At < 0)
            {
                if (Time.frameCount >= tap_Frame) tap_At = now;
                return;
            }
            var ci = CultureInfo.InvariantCulture;
            if (play_At < 0)
            {
                var main = SceneManager.FindObjectOfType<Main>();
                if (main == null || main.state != _State.gameplay.active) return;
                play_At = now;
                var t = main.mag.tile.world_Size;
                Console.WriteLine("tap to play on a " + t.width + " x " + t.height + " world: " + (play_At - tap_At).ToString("0", ci) + " ms wall, "
                    + frames + " frames, longest frame " + longest.ToString("0.0", ci) + " ms");
                if (Environment.GetEnvironmentVariable("BENCH_STAGES") != null)
                    foreach (var kv in stages) Console.WriteLine("  " + kv.Key + ": " + kv.Value.n + " frames, " + kv.Value.total.ToString("0", ci) + " ms, longest " + kv.Value.max.ToString("0.0", ci) + " ms");
                return;
            }
            if (++played < play_Frames) return;
            Console.WriteLine("peak memory after " + play_Frames + " frames of play: " + (Peak_Kb() / 1024.0).ToString("0", ci) + " MB max RSS");
            Application.Quit();
        }

        static long Peak_Kb()
        {
            foreach (var line in File.ReadAllLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.Substring(6).Trim().Split(' ')[0], CultureInfo.InvariantCulture);
            return -1;
        }
    }
}
