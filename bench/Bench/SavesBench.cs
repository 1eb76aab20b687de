using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// The saves against files grown far past what the game writes, one case a run (so each run's memory is its own):
    ///   --tile-file MB [--limit SECONDS]   a 400 × 200 world whose one land file holds MB megabytes of random 1 × 1
    ///                                      records (most of them cells it holds already); the time from the title's
    ///                                      tap to play, the longest frame and the process's peak memory.
    ///   --settings-write MB [--rounds N]   a settings file of MB megabytes (one long text under a key of its own) read
    ///                                      by the store, then N candy changes stored one by one: each one's time.
    /// </summary>
    public static class SavesBench
    {
        static readonly CultureInfo ci = CultureInfo.InvariantCulture;

        public static int Run(string[] Args, string Repo)
        {
            double mb = Args.Length > 1 && double.TryParse(Args[1], NumberStyles.Float, ci, out double m) && m > 0 ? m : 1;
            int limit = Option(Args, "--limit", 120), rounds = Option(Args, "--rounds", 20);
            string dir = Path.Combine(Path.GetTempPath(), "zuno-bench-saves-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            Assets.Root = Path.Combine(Repo, "assets");
            Storage.SetRoot(dir);
            try { return Args[0] == "--settings-write" ? Settings(dir, mb, rounds) : Tile_File(dir, mb, limit); }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        static int Option(string[] Args, string Name, int Default)
        {
            int at = Array.IndexOf(Args, Name);
            return at > 0 && at + 1 < Args.Length && int.TryParse(Args[at + 1], NumberStyles.None, ci, out int v) && v > 0 ? v : Default;
        }

        static void Write(string Folder, string Name, string Text)
        {
            using var f = File.Create(Path.Combine(Folder, Name));
            f.Write(new byte[] { 0xEF, 0xBB, 0xBF });
            var b = Encoding.UTF8.GetBytes(Text);
            f.Write(b);
        }

        static int Tile_File(string Dir, double Mb, int Limit)
        {
            File.WriteAllText(Path.Combine(Dir, "settings.txt"), "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\n");
            string live = Path.Combine(Dir, "Save", "Creation", "World", "0");
            Directory.CreateDirectory(live);
            Write(live, "Common___World_Size.txt", "400,200");
            Write(live, "Common___Player_Position.txt", "200,150");
            foreach (var n in new[] { "Background", "Period", "Weather" }) Write(live, "Common___" + n + ".txt", "0");
            Write(live, "Common___Block_Slot.txt", "empty;empty;empty");
            long want = (long)(Mb * 1024 * 1024);
            var random = new Random(117);
            using (var f = new StreamWriter(Path.Combine(live, "Area___nature-element-land-plane-grass-dark.txt"), false, new UTF8Encoding(true)))
            {
                long written = 0;
                var sb = new StringBuilder();
                while (written < want)
                {
                    sb.Clear();
                    if (written > 0) sb.Append(';');
                    sb.Append(random.Next(400).ToString(ci)).Append(',').Append(random.Next(100).ToString(ci)).Append(",1,1");
                    f.Write(sb);
                    written += sb.Length;
                }
            }

            var host = new HeadlessHost();
            Boot.RegisterScenes();
            FrameBudget.ByTime = true;
            SceneManager.LoadScene(Boot.FirstScene);
            if (!host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 2000)) return Fail("no title");
            var title = SceneManager.FindObjectOfType<Title>();
            if (!host.RunUntil(() => title.state == title.__state.stay, 600)) return Fail("the title never waited");
            host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            var all = Stopwatch.StartNew();
            var frame = new Stopwatch();
            double longest = 0;
            Main main = null;
            while (all.Elapsed.TotalSeconds < Limit)
            {
                frame.Restart();
                host.Step(host.FrameTime, false);
                longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
                main ??= SceneManager.FindObjectOfType<Main>();
                if (Environment.GetEnvironmentVariable("BENCH_SLOW") != null && frame.Elapsed.TotalMilliseconds > 16)
                    Console.WriteLine("  slow frame " + frame.Elapsed.TotalMilliseconds.ToString("0", ci) + " ms: "
                        + (main == null ? SceneManager.ActiveSceneName : "set-up step " + main.mag.init.step + ", load stage " + main.mag.data.step));
                if (main != null && main.state == _State.gameplay.active) break;
            }
            double seconds = all.Elapsed.TotalSeconds;
            long peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
            string at = main == null ? "before the main scene" : main.state == _State.gameplay.active ? "in play"
                : "not in play (set-up step " + main.mag.init.step + ", load stage " + main.mag.data.step + ")";
            int kept = 0;
            if (main != null && main.state == _State.gameplay.active)
            {
                int id = _Tile.id.nature.element.land.plane.grass.dark, d = _Tile.tiles[id].depth;
                for (int x = 0; x < 400; x++)
                    for (int y = 0; y < 200; y++)
                        if (main.mag.tile.tiles[x, y, d].id == id) kept++;
            }
            Console.WriteLine("tile-file " + Mb.ToString("0.##", ci) + " MB: " + at + " after " + seconds.ToString("0.00", ci) + " s, longest frame "
                + longest.ToString("0", ci) + " ms, peak " + peak + " MB, " + kept + " cells of the tile");
            return 0;
        }

        static int Settings(string Dir, double Mb, int Rounds)
        {
            // A whole file of the store's own form, its sum line right, with one very long text in it.
            var sb = new StringBuilder("zunozuno-settings 2\n");
            sb.Append("i\tCandy\t100\n");
            sb.Append("s\tLong_Text\t").Append('x', (int)(Mb * 1024 * 1024)).Append('\n');
            sb.Append("i\tTutorial_Is_Finished\t1\n");
            var utf8 = new UTF8Encoding(false);
            uint h = 2166136261;
            foreach (byte b in utf8.GetBytes(sb.ToString())) h = (h ^ b) * 16777619;
            sb.Append("#\t").Append(h.ToString("x8", ci)).Append('\n');
            File.WriteAllBytes(Path.Combine(Dir, "settings.txt"), utf8.GetBytes(sb.ToString()));
            var load = Stopwatch.StartNew();
            SettingsStore.Load();
            double load_Ms = load.Elapsed.TotalMilliseconds;
            var times = new double[Rounds];
            for (int i = 0; i < Rounds; i++)
            {
                var w = Stopwatch.StartNew();
                SettingsStore.SetInt("Candy", 101 + i);
                times[i] = w.Elapsed.TotalMilliseconds;
            }
            Array.Sort(times);
            Console.WriteLine("settings-write " + Mb.ToString("0.##", ci) + " MB: load " + load_Ms.ToString("0.0", ci) + " ms; a candy change min "
                + times[0].ToString("0.00", ci) + " / median " + times[Rounds / 2].ToString("0.00", ci) + " / max " + times[Rounds - 1].ToString("0.00", ci)
                + " ms; the file is now " + new FileInfo(Path.Combine(Dir, "settings.txt")).Length + " bytes");
            return 0;
        }

        static int Fail(string Why)
        {
            Console.Error.WriteLine("Saves bench: " + Why);
            return 1;
        }
    }
}
