using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Scenery;

namespace Bench.Window
{
    /// <summary>
    /// The game in its window entering the saved world of a data folder (made by Bench --world with
    /// BENCH_KEEP_WORLD): the program prints the wall time from the process's start to the title's first frame, then
    /// taps the title as soon as it waits and prints the wall time from the tap to play, the frames on the way, the
    /// longest of them, those over 16 ms (by the wall, by the main thread's CPU and by their own work from step to swap) and the main thread's CPU time, the longest frame of the first second of play, then after some seconds of play the process's peak memory
    /// (max RSS), whether the clips' ahead-decode was done by then and the largest holders of memory. BENCH_STAGES=1 adds the
    /// frames of each scene and set-up step, BENCH_FRAMES=1 every frame's time on the way (ZUNO_FRAME_LOG=FILE splits each into its step, its drawing and its swap). --soak MINUTES plays at random for that long instead, printing the resident memory
    /// each minute (--soak-seed N draws another walk); --photos N takes N photos in a row in play. Published ahead of time as
    /// run.sh builds the game (dotnet publish bench/Window -c Release -r linux-x64 --self-contained false
    /// -p:PublishReadyToRun=true -o DIR), it starts as the game does.
    /// --chat LANGUAGE plays in that language in a room whose chat page is open with lines of mixed directions (<see cref="Chat_Room"/>).
    /// Usage: Bench.Window --data-dir DIR [--play-frames N [--chat LANGUAGE] | --soak MINUTES [--soak-seed N] | --photos N], and the game window's options.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            Protocol.Data_Culture.Use();
            if (Array.IndexOf(args, "--text-layout") >= 0) return Text_Layout.Run(args);
            int play = 300, soak_Seed = 1, photos = 0;
            string chat = null;
            double soak = 0;
            var rest = new System.Collections.Generic.List<string>();
            for (int i = 0; i < args.Length; i++)
            {
                bool more = i + 1 < args.Length;
                if (args[i] == "--play-frames" && more && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) play = n;
                else if (args[i] == "--soak" && more && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out double m) && m > 0) soak = m;
                else if (args[i] == "--soak-seed" && more && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int seed)) soak_Seed = seed;
                else if (args[i] == "--chat" && more) chat = args[i + 1];
                else if (args[i] == "--photos" && more && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int p) && p > 0) photos = p;
                else
                {
                    rest.Add(args[i]);
                    continue;
                }
                i++;
            }
            var host = new DesktopHost(DesktopOptions.FromCommandLine(rest.ToArray()));
            // As the game's program starts it (its own server aside).
            Boot.Title_First = true;
            Boot.RegisterScenes();
            var obj = new SceneObject("Window Bench");
            obj.DontDestroyOnLoad();
            var watch = obj.AddComponent<Watch>();
            watch.host = host;
            watch.play_Frames = play;
            watch.chat = chat;
            if (soak > 0) watch.soak = new Soak(host, soak, soak_Seed);
            if (photos > 0) watch.photos = new Photos(host, photos);
            SceneManager.LoadScene(Boot.FirstScene);
            host.Run();
            if (watch.soak != null) return watch.soak.done ? 0 : 1;
            if (watch.photos != null) return watch.photos.done ? 0 : 1;
            return watch.played >= play ? 0 : 1;
        }
    }

    public sealed class Watch : Component
    {
        public DesktopHost host;
        public int play_Frames;
        public int played;
        /// <summary>The language the chat of <see cref="Chat_Room"/> is opened in once play begins, or null for none.</summary>
        public string chat;
        internal Soak soak;
        internal Photos photos;
        readonly Stopwatch clock = Stopwatch.StartNew();
        int tap_Frame = -1, frames, decoded_At = -1;
        double tap_At = -1, play_At = -1, last, longest, tap_Cpu, last_Cpu, longest_Cpu;
        // Frames on the way to play longer than a 60 Hz frame's share of work, by the wall and by the main thread's CPU
        // (what a busy shared machine does not add).
        int over, over_Cpu;
        // By the frame's own work (its step, drawing and swap), without the wait for the display's pace: a frame
        // kept to 60 a second takes 16.7 ms by the wall however little it works.
        int over_Work;
        double longest_Work;
        const double Over_Ms = 16;
        bool titled;
        string stage = "";
        // The first second of play, where the curtain opens and the world's pictures are first drawn.
        const int First_Play_Frames = 60;
        int first_Play;
        double longest_Play;
        int steady_From = -1;
        long steady_Bytes;
        readonly bool each_Frame = Environment.GetEnvironmentVariable("BENCH_FRAMES") != null;
        // Found once per scene: a search of the whole scene every frame would be the bench's own cost in what it times.
        Main main_Found;
        Title title_Found;
        string found_In;
        // Frames by the scene and set-up step they ran in.
        readonly System.Collections.Generic.SortedDictionary<string, (int n, double max, double total)> stages = new System.Collections.Generic.SortedDictionary<string, (int n, double max, double total)>();

        // The table's code is made on its first use, which would otherwise fall in the frame of the tap and count as
        // the game's: used once here, before the game starts.
        public Watch()
        {
            Count("", 0);
            stages.Clear();
        }

        // One more frame of a stage, and how long it took.
        void Count(string Stage, double Ms)
        {
            var z = stages.TryGetValue(Stage, out var q) ? q : (0, 0.0, 0.0);
            stages[Stage] = (z.Item1 + 1, Math.Max(z.Item2, Ms), z.Item3 + Ms);
        }

        public override void Update()
        {
            double now = clock.Elapsed.TotalMilliseconds, cpu = ThreadClock.Ms();
            if (tap_At >= 0 && play_At < 0)
            {
                frames++;
                longest = Math.Max(longest, now - last);
                longest_Cpu = Math.Max(longest_Cpu, cpu - last_Cpu);
                if (now - last > Over_Ms) over++;
                if (cpu - last_Cpu > Over_Ms) over_Cpu++;
                // The frame before this one, finished by now.
                if (host.LastFrameMs > Over_Ms) over_Work++;
                longest_Work = Math.Max(longest_Work, host.LastFrameMs);
                Count(stage, now - last);
                if (each_Frame) Console.WriteLine("  frame " + frames + " " + (now - last).ToString("0.0", CultureInfo.InvariantCulture) + " ms ("
                    + (cpu - last_Cpu).ToString("0.0", CultureInfo.InvariantCulture) + " ms CPU), " + stage);
            }
            else if (play_At >= 0 && first_Play < First_Play_Frames)
            {
                longest_Play = Math.Max(longest_Play, now - last);
                if (each_Frame) Console.WriteLine("  play frame " + (first_Play + 1) + " " + (now - last).ToString("0.0", CultureInfo.InvariantCulture) + " ms");
                if (++first_Play == First_Play_Frames)
                    Console.WriteLine("the first " + First_Play_Frames + " frames of play: longest " + longest_Play.ToString("0.0", CultureInfo.InvariantCulture) + " ms");
            }
            last = now;
            last_Cpu = cpu;
            if (found_In != SceneManager.ActiveSceneName)
            {
                found_In = SceneManager.ActiveSceneName;
                main_Found = null;
                title_Found = null;
            }
            if (main_Found == null && found_In == "Main") main_Found = SceneManager.FindObjectOfType<Main>();
            if (title_Found == null && found_In == "Title") title_Found = SceneManager.FindObjectOfType<Title>();
            var mm = main_Found;
            // Named only on the way to play: a text a frame in play would be the bench's own allocation.
            // A scene built in parts shows its main object once it is all there, and numbers its steps once set up.
            if (play_At < 0)
                stage = SceneManager.ActiveSceneName + (SceneManager.Building ? " building" : mm == null ? ""
                    : mm.mag.init.First__Pending ? " first set-ups" : " step " + mm.mag.init.step.ToString("00", CultureInfo.InvariantCulture)
                    + (mm.mag.init.step == mm.mag.init._step.data_Load ? " load " + mm.mag.data.step : ""));
            if (!titled && SceneManager.ActiveSceneName == "Title")
            {
                titled = true;
                double since = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                Console.WriteLine("boot to the title: " + since.ToString("0", CultureInfo.InvariantCulture) + " ms wall since the process started, "
                    + ThreadClock.Ms().ToString("0", CultureInfo.InvariantCulture) + " ms CPU on the main thread");
            }
            if (tap_Frame < 0)
            {
                var title = title_Found;
                if (title == null || title.state != title.__state.stay) return;
                // The finger goes down two frames on, in the middle of the window.
                tap_Frame = Time.frameCount + 2;
                host.Options.Taps.Add(new ScriptedTap { X = host.Options.WindowWidth / 2, Y = host.Options.WindowHeight / 2, Frame = tap_Frame });
                return;
            }
            if (tap_At < 0)
            {
                if (Time.frameCount >= tap_Frame)
                {
                    tap_At = now;
                    tap_Cpu = ThreadClock.Ms();
                }
                return;
            }
            var ci = CultureInfo.InvariantCulture;
            if (play_At < 0)
            {
                var main = main_Found;
                if (main == null || main.state != _State.gameplay.active) return;
                play_At = now;
                if (chat != null)
                {
                    int language = Chat_Room.Language_Id(chat);
                    if (language < 0) { Console.WriteLine("no language " + chat); Application.Quit(); return; }
                    Chat_Room.Enter(main.mag, language);
                }
                var t = main.mag.tile.world_Size;
                Console.WriteLine("tap to play on a " + t.width + " x " + t.height + " world: " + (play_At - tap_At).ToString("0", ci) + " ms wall, "
                    + frames + " frames, longest frame " + longest.ToString("0.0", ci) + " ms, " + (ThreadClock.Ms() - tap_Cpu).ToString("0", ci) + " ms CPU on the main thread");
                Console.WriteLine("  frames over " + Over_Ms.ToString("0", ci) + " ms: " + over + " by the wall, " + over_Cpu + " by the main thread's CPU (longest "
                    + longest_Cpu.ToString("0.0", ci) + " ms CPU), " + over_Work + " by their own work, step to swap (longest " + longest_Work.ToString("0.0", ci) + " ms)");
                if (Environment.GetEnvironmentVariable("BENCH_STAGES") != null)
                    foreach (var kv in stages) Console.WriteLine("  " + kv.Key + ": " + kv.Value.n + " frames, " + kv.Value.total.ToString("0", ci) + " ms, longest " + kv.Value.max.ToString("0.0", ci) + " ms");
                return;
            }
            if (soak != null || photos != null)
            {
                // Reached again when the walk enters another world; the scene's own manager is looked up afresh.
                var m = main_Found;
                if (m == null || m.mag == null) return;
                soak?.Update(m.mag, now);
                photos?.Update(m.mag);
                if ((soak?.done ?? true) && (photos?.done ?? true)) Application.Quit();
                return;
            }
            if (decoded_At < 0 && !_Sound.Decode__Pending) decoded_At = played;
            // Steady play: once the curtain is open and the clips are decoded, what the frames allocate on this thread.
            if (steady_From < 0 && decoded_At >= 0 && played >= First_Play_Frames)
            {
                steady_From = played;
                steady_Bytes = GC.GetAllocatedBytesForCurrentThread();
                // BENCH_ALLOCATIONS=1 names each update of steady play that allocates (the naming's own bytes count too).
                if (Environment.GetEnvironmentVariable("BENCH_ALLOCATIONS") != null)
                    SceneManager.UpdateAllocated = (what, bytes) => Console.WriteLine("  allocated: " + what + ": " + bytes.ToString(CultureInfo.InvariantCulture) + " bytes at frame " + played.ToString(CultureInfo.InvariantCulture));
            }
            if (++played < play_Frames) return;
            if (steady_From >= 0)
                Console.WriteLine("allocated in steady play: " + (GC.GetAllocatedBytesForCurrentThread() - steady_Bytes).ToString(ci) + " bytes in "
                    + (played - steady_From).ToString(ci) + " frames");
            else Console.WriteLine("allocated in steady play: not reached (the clips still decoding ahead)");
            Console.WriteLine("peak memory after " + play_Frames + " frames of play: " + (Holders.Peak_Kb() / 1024.0).ToString("0", ci) + " MB max RSS"
                + (decoded_At >= 0 ? ", every clip decoded ahead by frame " + decoded_At + " of play" : ", the clips still decoding ahead"));
            Holders.Print(host, main_Found?.mag);
            Application.Quit();
        }
    }
}
