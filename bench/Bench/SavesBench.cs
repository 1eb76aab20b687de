using System;
using System.Collections.Generic;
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
    ///   --settings-write MB --lines        the same with MB megabytes of short lines of keys the game does not know
    ///                                      among the game's own, its backup a store of the game's keys alone; the
    ///                                      file's length after the load, and the game's keys the store lost.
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
            bool lines = Array.IndexOf(Args, "--lines") > 0;
            try { return Args[0] != "--settings-write" ? Tile_File(dir, mb, limit) : lines ? Settings_Lines(dir, mb, rounds) : Settings(dir, mb, rounds); }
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
            var lines = new SortedDictionary<string, string>(StringComparer.Ordinal)
            {
                ["Candy"] = "i\tCandy\t100",
                ["Long_Text"] = "s\tLong_Text\t" + new string('x', (int)(Mb * 1024 * 1024)),
                ["Tutorial_Is_Finished"] = "i\tTutorial_Is_Finished\t1",
            };
            File.WriteAllBytes(Path.Combine(Dir, "settings.txt"), Store_File(lines));
            var (load_Ms, times) = Load__Candy_Changes(Rounds, 101);
            Console.WriteLine("settings-write " + Mb.ToString("0.##", ci) + " MB: load " + load_Ms.ToString("0.0", ci) + " ms; a candy change " + Spread(times)
                + " ms; the file is now " + new FileInfo(Path.Combine(Dir, "settings.txt")).Length + " bytes");
            return 0;
        }

        // The store read (Loaded told then), then Rounds candy changes stored one by one from From up: the load's time
        // and the changes', the quickest first.
        static (double, double[]) Load__Candy_Changes(int Rounds, int From, Action Loaded = null)
        {
            var load = Stopwatch.StartNew();
            SettingsStore.Load();
            double load_Ms = load.Elapsed.TotalMilliseconds;
            Loaded?.Invoke();
            var times = new double[Rounds];
            for (int i = 0; i < Rounds; i++)
            {
                var w = Stopwatch.StartNew();
                SettingsStore.SetInt("Candy", From + i);
                times[i] = w.Elapsed.TotalMilliseconds;
            }
            Array.Sort(times);
            return (load_Ms, times);
        }

        static string Spread(double[] Sorted) => "min " + Sorted[0].ToString("0.00", ci) + " / median " + Sorted[Sorted.Length / 2].ToString("0.00", ci)
            + " / max " + Sorted[Sorted.Length - 1].ToString("0.00", ci);

        // A store file of the given lines in the store's own order and form, its sum line right.
        static byte[] Store_File(SortedDictionary<string, string> Lines)
        {
            var sb = new StringBuilder("zunozuno-settings 2\n");
            foreach (var l in Lines.Values) sb.Append(l).Append('\n');
            var utf8 = new UTF8Encoding(false);
            uint h = 2166136261;
            foreach (byte b in utf8.GetBytes(sb.ToString())) h = (h ^ b) * 16777619;
            sb.Append("#\t").Append(h.ToString("x8", ci)).Append('\n');
            return utf8.GetBytes(sb.ToString());
        }

        // Some of the game's own settings, away from their defaults, spread through the store's order.
        static readonly (string key, string line)[] game_Lines =
        {
            ("Candy", "i\tCandy\t770"), ("Data_Slot_Number", "i\tData_Slot_Number\t12"), ("Player_Name", "s\tPlayer_Name\tMia"),
            ("Setting_Is_Clock", "i\tSetting_Is_Clock\t0"), ("Setting_Language_Name", "s\tSetting_Language_Name\tJapanese"),
            ("Setting_Volume_Music", "i\tSetting_Volume_Music\t3"), ("Setting_Volume_Sound", "i\tSetting_Volume_Sound\t2"),
            ("Tutorial_Is_Finished", "i\tTutorial_Is_Finished\t1"), ("Version", "s\tVersion\t1.0.0"),
        };

        static int Settings_Lines(string Dir, double Mb, int Rounds)
        {
            var own = new SortedDictionary<string, string>(StringComparer.Ordinal);
            foreach (var (k, l) in game_Lines) own[k] = l;
            File.WriteAllBytes(Path.Combine(Dir, "settings.txt.bak"), Store_File(own));
            var all = new SortedDictionary<string, string>(own, StringComparer.Ordinal);
            long want = (long)(Mb * 1024 * 1024), length = 0;
            for (int i = 0; length < want; i++)
            {
                string k = "Extra_" + i.ToString("D6", ci);
                string l = "s\t" + k + "\t" + new string('x', 80);
                all[k] = l;
                length += l.Length + 1;
            }
            File.WriteAllBytes(Path.Combine(Dir, "settings.txt"), Store_File(all));
            // As the game names them at its start.
            SettingsStore.Own(Global.Settings__Keys());
            // The file's length once the load has mended it.
            long loaded = -1;
            var (load_Ms, times) = Load__Candy_Changes(Rounds, 771, () => loaded = new FileInfo(Path.Combine(Dir, "settings.txt")).Length);
            long changed = new FileInfo(Path.Combine(Dir, "settings.txt")).Length;
            // The next start, on what the last change left.
            SettingsStore.Load();
            int lost = 0;
            foreach (var (k, l) in game_Lines)
                if (k != "Candy" && (!SettingsStore.HasKey(k) || !l.EndsWith("\t" + (l[0] == 'i' ? SettingsStore.GetInt(k).ToString(ci) : SettingsStore.GetString(k)), StringComparison.Ordinal))) lost++;
            Console.WriteLine("settings-write " + Mb.ToString("0.##", ci) + " MB of lines: load " + load_Ms.ToString("0.0", ci) + " ms, the file then " + loaded
                + " bytes; a candy change " + Spread(times) + " ms; the file then " + changed + " bytes, and the next start lost " + lost + " of the game's "
                + (game_Lines.Length - 1) + " other settings");
            return 0;
        }

        static int Fail(string Why)
        {
            Console.Error.WriteLine("Saves bench: " + Why);
            return 1;
        }
    }
}
