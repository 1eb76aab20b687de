using System;
using System.Buffers.Text;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading;
using Protocol;
using Zuno.Tests;

namespace Relay_Bench
{
    /// <summary>
    /// The relay under load: N devices in rooms of 20 through the real server (one machine, or two sharing their rooms
    /// through Redis) on loopback, each sending its walking player's sync as the game does, one batch a frame at 60
    /// frames a second (position x and speed x, values a newer one replaces). Prints the hosts' values' latency to
    /// their guests (p50, p99, max), deliveries a second, values lost for devices that keep up, devices cut off, and
    /// the servers' CPU and memory, and its own process's CPU. Options: --devices N (1000), --seconds S (20), --warmup S (5, or 15 for two nodes), --nodes 1|2,
    /// --stalled K (K devices that never read), --cpus LIST (the cores of each server, e.g. "0-1" or "0-1:2-3"),
    /// --rate R (frames a second, 60), --per-second 1 (the latency by the second the values were sent in, beside the devices' own CPU and collections that second), --linger S (the servers' memory for S seconds after the devices left), --room R (players a room, 20; 1 measures what taking the calls in costs alone), --server DLL (another build of the server, to compare two builds in one session),
    /// --services-cpus LIST (the cores of the PostgreSQL and Redis that two nodes share; else the bench's own),
    /// --transport tcp|websocket (how the devices reach the relay: its plain TCP, as the game does, or its WebSocket),
    /// --client raw|game (the devices' client: a WebSocket or socket written by hand that costs its process little, or
    /// the game's own SignalR client on the WebSocket, as a server behind an https proxy has its devices),
    /// --batch bench|game (a frame's calls: the position and speed, or the game's walking player: its position, height,
    /// and body's bob and tilt each frame as the game writes their texts, and all eight values again every 3 s).
    /// </summary>
    public static class Program
    {
        static int room_Size = 20;
        static bool game_Client, game_Batch;
        static readonly Stopwatch clock = Stopwatch.StartNew();
        static double Now_Ms => clock.Elapsed.TotalMilliseconds;

        sealed class Device
        {
            public int index, room;
            public string name, host_Name;
            public byte[] host_Name_Bytes;
            /// <summary>Where the host's batches sit in a message of many (its reads come one after another, so one list serves).</summary>
            public readonly List<int> hosts = new List<int>();
            public bool is_Host, stalled;
            public Raw_Relay_Client raw;
            public Game_Client game;
            public bool Closed => raw != null ? raw.closed : game.closed;
            public volatile bool created, joined, join_Failed;
            public readonly int[] latency = new int[10001];
            public long host_Values, host_Events, batches, messages;
            public int node;
        }

        static volatile bool counting;
        static double window_Start, window_End;
        /// <summary>With --per-second 1: the hosts' values' latency by the second they were sent in, to tell a tail spread over the run from a few bursts.</summary>
        static long[][] by_Second;

        /// <summary>
        /// The devices' reads are taken on the sockets' own few threads, where each is heard at once, not handed on
        /// to the pool: a thousand devices' reads through the pool cost their process a sixth more. Set before the
        /// first socket is made; the servers started here run as they would anywhere, without it.
        /// </summary>
        const string inline_Reads = "DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS";

        public static int Main(string[] Args)
        {
            Protocol.Data_Culture.Use();
            Environment.SetEnvironmentVariable(inline_Reads, "1");
            int devices = 1000, seconds = 20, warmup = -1, nodes = 1, stalled = 0, rate = 60, linger = 0, per_Second = 0;
            string cpus = "0-1", server = null, services_Cpus = null, transport = "tcp", client = "raw";
            for (int i = 0; i + 1 < Args.Length; i += 2)
            {
                string v = Args[i + 1];
                switch (Args[i])
                {
                    case "--devices": devices = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--seconds": seconds = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--warmup": warmup = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--nodes": nodes = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--stalled": stalled = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--rate": rate = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--per-second": per_Second = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--linger": linger = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--room": room_Size = int.Parse(v, CultureInfo.InvariantCulture); break;
                    case "--cpus": cpus = v; break;
                    case "--server": server = Path.GetFullPath(v); break;
                    case "--services-cpus": services_Cpus = v; break;
                    case "--transport":
                        if (v != "tcp" && v != "websocket") { Console.Error.WriteLine("--transport is tcp or websocket"); return 2; }
                        transport = v;
                        break;
                    case "--client":
                        if (v != "raw" && v != "game") { Console.Error.WriteLine("--client is raw or game"); return 2; }
                        client = v;
                        break;
                    case "--batch":
                        if (v != "bench" && v != "game") { Console.Error.WriteLine("--batch is bench or game"); return 2; }
                        game_Batch = v == "game";
                        break;
                    default: Console.Error.WriteLine("Unknown option " + Args[i]); return 2;
                }
            }
            if (client == "game") transport = "websocket";
            game_Client = client == "game";
            string root = Server_Process.Repo_Root(), work = Path.Combine(Path.GetTempPath(), "zuno-relay-bench-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(work);
            var servers = new List<Process>();
            string services = null;
            // Stopped early (a signal), the servers and services it started stop too.
            AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            {
                foreach (var p in servers) try { if (!p.HasExited) p.Kill(true); } catch (Exception) { }
                if (services != null && Directory.Exists(services)) Shell(Path.Combine(root, "tools", "services.sh"), "stop", services);
            };
            try
            {
                string[] extra = Array.Empty<string>();
                if (nodes > 1)
                {
                    services = Path.Combine(work, "services");
                    var (pg, redis) = Start_Services(root, services, services_Cpus);
                    extra = new[] { "--database", pg, "--redis", redis + ",channelPrefix=bench:" };
                }
                var cpu_Sets = cpus.Split(':');
                var urls = new List<string>();
                for (int n = 0; n < nodes; n++)
                {
                    var (p, url) = Start_Server(root, server, Path.Combine(work, "node" + n), cpu_Sets[Math.Min(n, cpu_Sets.Length - 1)], extra);
                    servers.Add(p);
                    urls.Add(transport == "tcp" ? Server_Process.Relay_Tcp_Url_Of(url) : url + Relay.Path);
                }
                // Two nodes still compile the crossing's code well after five seconds.
                if (warmup < 0) warmup = nodes > 1 ? 15 : 5;
                if (per_Second > 0)
                {
                    by_Second = new long[seconds][];
                    for (int s = 0; s < seconds; s++) by_Second[s] = new long[1001];
                }
                return Run(urls, servers, devices, seconds, warmup, stalled, rate, cpus, linger);
            }
            finally
            {
                foreach (var p in servers) try { p.Kill(true); p.WaitForExit(5000); } catch (Exception) { }
                if (services != null) Shell(Path.Combine(root, "tools", "services.sh"), "stop", services);
                try { Directory.Delete(work, true); } catch (Exception) { }
            }
        }

        static int Run(List<string> Urls, List<Process> Servers, int N, int Seconds, int Warmup, int Stalled, int Rate, string Cpus, int Linger)
        {
            const string app = "6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c";
            var all = new Device[N];
            var stall_Every = Stalled > 0 ? Math.Max(1, N / Stalled) : 0;
            for (int i = 0; i < N; i++)
            {
                var d = all[i] = new Device { index = i, room = i / room_Size, name = (1000000 + i).ToString(CultureInfo.InvariantCulture), node = i % Urls.Count };
                d.is_Host = i % room_Size == 0;
                d.host_Name = (1000000 + d.room * room_Size).ToString(CultureInfo.InvariantCulture);
                d.host_Name_Bytes = Encoding.ASCII.GetBytes(d.host_Name);
                // Stalled devices are guests, spread over the rooms.
                d.stalled = stall_Every > 0 && !d.is_Host && i % stall_Every == 1 && all.Count(x => x != null && x.stalled) < Stalled;
            }
            if (game_Client) Start_Game_Clients(Urls, all, app);
            else
                foreach (var d in all)
                {
                    var dev = d;
                    d.raw = new Raw_Relay_Client(Urls[d.node], Read: !d.stalled, Receive_Buffer: d.stalled ? 4096 : 0, Read_Async: true) { on_Message = (b, s, l) => Heard(dev, b, s, l) };
                    d.raw.Invoke(Relay.Hello, app, "eu", "1.0.99", d.name, "", "");
                }
            foreach (var d in all) if (d.is_Host) Invoke(d, Relay.Create_Room, "bench " + d.room, Relay.Room_Public, 200, 100, "");
            Wait(() => all.All(d => !d.is_Host || d.created), "every room made");
            var seating = Stopwatch.StartNew();
            foreach (var d in all) if (!d.is_Host) Invoke(d, Relay.Join_Room, "bench " + d.room, "");
            Wait(() => all.All(d => d.is_Host || d.stalled || d.joined || d.join_Failed), "every device in its room");
            double seated_S = seating.Elapsed.TotalSeconds;
            // Each host lets its room's guests in, as a game does: the relay sends out those it never lets in, and
            // the room's calls reach its players alone (a stalled device among them, which never says it joined).
            foreach (var d in all) if (!d.is_Host && (d.joined || d.stalled)) Invoke(all[d.room * room_Size], Relay.Admit, d.name);
            int failed = all.Count(d => d.join_Failed && !d.joined);
            if (failed > 0)
            {
                Console.WriteLine("relay: " + failed + " of " + all.Count(d => !d.is_Host) + " guests joining at once were answered JoinFailed (after "
                    + seated_S.ToString("F2", CultureInfo.InvariantCulture) + " s); nothing measured");
                return 1;
            }
            Console.WriteLine("relay: " + N + " devices in rooms of " + room_Size + " on " + Urls.Count + " server" + (Urls.Count > 1 ? "s (Redis)" : "") + (Urls[0].StartsWith("tcp:", StringComparison.Ordinal) ? " over TCP" : " over the WebSocket")
                + (game_Client ? " through the game's SignalR client" : "") + (game_Batch ? ", the game's walking player's batch" : "") + ", cores " + Cpus
                + ", " + Rate + " batches a second each, " + Stalled + " stalled; " + Warmup + " s warm-up, " + Seconds + " s counted; the guests all joined at once, seated in "
                + seated_S.ToString("F2", CultureInfo.InvariantCulture) + " s");

            var senders = new List<Thread>();
            // The devices' reads run on the pool: a sending thread for each of the process's cores leaves them room.
            int threads = Math.Max(1, Math.Min(Math.Min(8, Environment.ProcessorCount), N / 100));
            if (!Same_Bytes()) return 1;
            game_Frames = new Relay_Batch[threads];
            for (int t = 0; t < threads; t++) game_Frames[t] = new Relay_Batch();
            var host_Sent = new long[N];
            var host_Events = new long[N];
            bool stop = false;
            for (int t = 0; t < threads; t++)
            {
                int from = t * N / threads, to = (t + 1) * N / threads, t_Index = t;
                var th = new Thread(() =>
                {
                    double period = 1000.0 / Rate, next = Now_Ms;
                    int frame = 0;
                    var call = new byte[256];
                    while (!Volatile.Read(ref stop))
                    {
                        for (int i = from; i < to; i++)
                        {
                            var d = all[i];
                            if (d.Closed) continue;
                            // Rounded as it is written, so the window's edges count a value alike here and where it arrives.
                            double now = Math.Round(Now_Ms, 1);
                            bool event_ = d.is_Host && frame % event_Every == 0;
                            if (game_Batch)
                            {
                                string text = Game_Frame(game_Frames[t_Index], d.is_Host, now, frame, i, event_);
                                if (d.game != null) d.game.Send_Batch(text);
                                else d.raw.Send(Encoding.ASCII.GetBytes(Raw_Relay_Client.Call_Text(Relay.Send_Batch, text)));
                            }
                            else d.raw.Send(call.AsSpan(0, Frame_Call(call, d.is_Host, now, frame, i, event_)));
                            if (d.is_Host && counting && now >= window_Start && now < window_End)
                            {
                                host_Sent[i]++;
                                if (event_) host_Events[i]++;
                            }
                        }
                        frame++;
                        next += period;
                        double wait = next - Now_Ms;
                        if (wait > 0) Thread.Sleep(TimeSpan.FromMilliseconds(wait));
                    }
                }) { IsBackground = true, Name = "sender " + t };
                senders.Add(th);
                th.Start();
            }

            Thread.Sleep(Warmup * 1000);
            var me = Process.GetCurrentProcess();
            double own_Before = me.TotalProcessorTime.TotalSeconds, own_Busiest = 0;
            var cpu_Before = Servers.Select(Cpu_Seconds).ToArray();
            long batches_Before = all.Sum(d => Interlocked.Read(ref d.batches)), messages_Before = all.Sum(d => Interlocked.Read(ref d.messages));
            window_Start = Now_Ms;
            // Values sent in the last half second may still be on their way when counting stops.
            window_End = window_Start + Seconds * 1000 - 500;
            counting = true;
            // The devices' own process, second by second: figures are worth something only while it keeps up.
            var own_Seconds = new List<string>();
            for (int s = 0; s < Seconds; s++)
            {
                double at = Now_Ms, cpu_At = me.TotalProcessorTime.TotalSeconds;
                double paused = GC.GetTotalPauseDuration().TotalMilliseconds;
                int gc0 = GC.CollectionCount(0), gc1 = GC.CollectionCount(1), gc2 = GC.CollectionCount(2);
                Thread.Sleep(1000);
                me.Refresh();
                double busy = (me.TotalProcessorTime.TotalSeconds - cpu_At) / ((Now_Ms - at) / 1000);
                own_Busiest = Math.Max(own_Busiest, busy);
                if (by_Second != null)
                {
                    var last = GC.GetGCMemoryInfo(GCKind.Any);
                    own_Seconds.Add(DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + " cpu " + busy.ToString("F2", CultureInfo.InvariantCulture)
                        + " gc " + (GC.CollectionCount(0) - gc0) + "/" + (GC.CollectionCount(1) - gc1) + "/" + (GC.CollectionCount(2) - gc2)
                        + " paused " + (GC.GetTotalPauseDuration().TotalMilliseconds - paused).ToString("F0", CultureInfo.InvariantCulture) + " ms (last "
                        + (last.PauseDurations.Length > 0 ? last.PauseDurations[0].TotalMilliseconds : 0).ToString("F1", CultureInfo.InvariantCulture) + ")"
                        + " pool " + ThreadPool.ThreadCount + " threads " + ThreadPool.PendingWorkItemCount + " queued");
                }
            }
            double elapsed = Now_Ms - window_Start;
            double own = (me.TotalProcessorTime.TotalSeconds - own_Before) / (elapsed / 1000);
            var cpu_After = Servers.Select(Cpu_Seconds).ToArray();
            long batches = all.Sum(d => Interlocked.Read(ref d.batches)) - batches_Before, messages = all.Sum(d => Interlocked.Read(ref d.messages)) - messages_Before;
            // What was sent in the window may still be on its way to a device that is behind: only what has not come
            // once nothing more comes (or by the time the relay would have cut such a device off) counts as lost.
            long Arrived() => all.Sum(d => Interlocked.Read(ref d.host_Values) + Interlocked.Read(ref d.host_Events));
            var settle = Stopwatch.StartNew();
            long arrived = Arrived();
            double still_Since = 0;
            while (settle.Elapsed.TotalMilliseconds < Relay.Max_Behind_Ms + 1000 && settle.Elapsed.TotalMilliseconds - still_Since < 1000)
            {
                Thread.Sleep(250);
                long now_Arrived = Arrived();
                if (now_Arrived != arrived) still_Since = settle.Elapsed.TotalMilliseconds;
                arrived = now_Arrived;
            }
            counting = false;
            Volatile.Write(ref stop, true);
            foreach (var t in senders) t.Join();

            var hist = new long[10001];
            // Split by whether the guest sits on its host's node: the other node's guests are reached through Redis.
            var hist_Same = new long[10001];
            var hist_Other = new long[10001];
            long skipped = 0, expected = 0, events_Lost = 0, events = 0;
            foreach (var d in all)
            {
                if (d.is_Host || d.stalled || d.Closed) continue;
                var mine = d.node == all[d.room * room_Size].node ? hist_Same : hist_Other;
                for (int i = 0; i < hist.Length; i++)
                {
                    hist[i] += d.latency[i];
                    mine[i] += d.latency[i];
                }
                long want = host_Sent[d.room * room_Size];
                expected += want;
                skipped += Math.Max(0, want - d.host_Values);
                events += host_Events[d.room * room_Size];
                events_Lost += Math.Max(0, host_Events[d.room * room_Size] - d.host_Events);
            }
            int cut = all.Count(d => d.Closed), cut_Keeping_Up = all.Count(d => d.Closed && !d.stalled);
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("host -> guest latency: p50 " + Percentile(hist, 0.50) + " ms, p99 " + Percentile(hist, 0.99) + " ms, max " + Percentile(hist, 1.0) + " ms ("
                + hist.Sum() + " values)");
            if (by_Second != null)
                for (int s = 0; s < by_Second.Length; s++)
                {
                    long over = 0;
                    for (int i = 101; i < by_Second[s].Length; i++) over += by_Second[s][i];
                    Console.WriteLine("  second " + s + ": p50 " + Percentile(by_Second[s], 0.50) + " ms, p99 " + Percentile(by_Second[s], 0.99) + " ms, max "
                        + Percentile(by_Second[s], 1.0) + " ms, over 100 ms " + over + " of " + by_Second[s].Sum() + "; devices' process " + (s < own_Seconds.Count ? own_Seconds[s] : "-"));
                }
            if (Urls.Count > 1)
                Console.WriteLine("  guests on their host's node: p50 " + Percentile(hist_Same, 0.50) + " ms, p99 " + Percentile(hist_Same, 0.99) + " ms; on another node: p50 "
                    + Percentile(hist_Other, 0.50) + " ms, p99 " + Percentile(hist_Other, 0.99) + " ms");
            Console.WriteLine("deliveries: " + (batches / (elapsed / 1000)).ToString("F0", ci) + " batches a second to the devices, in "
                + (messages / (elapsed / 1000)).ToString("F0", ci) + " messages a second");
            Console.WriteLine("devices not cut off: events lost " + events_Lost + " of " + events + ", positions skipped as replaced " + skipped + " of " + expected
                + "; devices cut off: " + cut + " (" + cut_Keeping_Up + " of them not stalled)");
            for (int n = 0; n < Servers.Count; n++)
            {
                double cores = (cpu_After[n] - cpu_Before[n]) / (elapsed / 1000);
                var (rss, peak) = Memory(Servers[n]);
                Console.WriteLine("server " + n + ": CPU " + cores.ToString("F2", ci) + " cores, RSS " + rss / 1024 + " MB (peak " + peak / 1024 + " MB)");
            }
            Console.WriteLine("devices' process: CPU " + own.ToString("F2", ci) + " cores (busiest second " + own_Busiest.ToString("F2", ci) + ") of its " + Environment.ProcessorCount
                + (own_Busiest > 0.8 * Environment.ProcessorCount ? "; near its cores, so the latency above is partly its own" : ""));
            // The steadier figure on a busy machine: what the servers spent, all together, per million batches delivered.
            double cpu = 0;
            for (int n = 0; n < Servers.Count; n++) cpu += cpu_After[n] - cpu_Before[n];
            Console.WriteLine("server CPU per million deliveries: " + (batches > 0 ? cpu / (batches / 1e6) : 0).ToString("F3", ci) + " s");
            foreach (var d in all)
            {
                d.raw?.Dispose();
                if (d.game != null) d.game.DisposeAsync().AsTask().Wait(5000);
            }
            if (Linger > 0) Memory_After(Servers, Linger);
            return 0;
        }

        /// <summary>The servers' memory while they go on without the devices: what a node that had them gives back.</summary>
        static void Memory_After(List<Process> Servers, int Seconds)
        {
            var left = Stopwatch.StartNew();
            foreach (int at in new[] { 1, 3, 10, 30, 60, 120 })
            {
                if (at > Seconds) break;
                double wait = at * 1000 - left.Elapsed.TotalMilliseconds;
                if (wait > 0) Thread.Sleep(TimeSpan.FromMilliseconds(wait));
                var line = new StringBuilder("after the devices left, " + at + " s:");
                for (int n = 0; n < Servers.Count; n++) line.Append(" server " + n + " RSS " + Memory(Servers[n]).rss / 1024 + " MB");
                Console.WriteLine(line.ToString());
            }
        }

        /// <summary>A relay call of the device, through whichever client it has.</summary>
        static void Invoke(Device D, string Target, params object[] Args)
        {
            if (D.raw != null) D.raw.Invoke(Target, Args);
            else D.game.Invoke(Target, Args).Wait();
        }

        /// <summary>The game's clients, connected a few dozen at a time (each its own WebSocket and SignalR handshake) and each said hello.</summary>
        static void Start_Game_Clients(List<string> Urls, Device[] All, string App)
        {
            foreach (var d in All)
            {
                var dev = d;
                d.game = new Game_Client(Urls[d.node])
                {
                    created = () => dev.created = true, joined = () => dev.joined = true, join_Failed = () => dev.join_Failed = true,
                    message = () => { if (counting) Interlocked.Increment(ref dev.messages); },
                    heard = (s, calls) => Heard_Game(dev, s, calls),
                };
            }
            for (int i = 0; i < All.Length; i += 50)
            {
                var starting = new List<System.Threading.Tasks.Task>();
                for (int k = i; k < Math.Min(All.Length, i + 50); k++) starting.Add(All[k].game.Start(App, "eu", "1.0.99", All[k].name, "", ""));
                System.Threading.Tasks.Task.WaitAll(starting.ToArray());
            }
        }

        /// <summary>One sender's batch heard through the game's client, its calls' texts made as the game makes them.</summary>
        static void Heard_Game(Device D, string Sender, List<(int method, string data)> Calls)
        {
            if (counting) Interlocked.Increment(ref D.batches);
            if (Sender != D.host_Name) return;
            foreach (var (method, data) in Calls)
            {
                if (!double.TryParse(data, NumberStyles.Float, CultureInfo.InvariantCulture, out double sent) || !counting || sent < window_Start || sent >= window_End) continue;
                Host_Value(D, method, sent);
            }
        }

        static Relay_Batch[] game_Frames;
        static readonly string[] bob = { "0", "0.5", "1", "1.5", "1", "0.5" }, tilt = { "0", "-2.5", "-5", "-2.5", "0", "2.5", "5", "2.5" };

        /// <summary>
        /// A frame of the game's walking player, its texts as the game writes them (G7): its position (the host's
        /// carrying the time it was sent), its height, its body's bob and tilt each frame, all eight values every 3 s,
        /// and now and then (Event) an event no newer call replaces.
        /// </summary>
        static string Game_Frame(Relay_Batch B, bool Host, double Now, int Frame, int Index, bool Event)
        {
            var ci = CultureInfo.InvariantCulture;
            string x = Host ? Now.ToString("F1", ci) : ((float)(1000 + (Frame % 600) * 0.37 + Index)).ToString("G7", ci);
            B.Add(Relay.To_Others, "", position_X, x, true, Relay_Batch.Size("", x));
            string y = ((float)(1347.2 + Math.Sin(Frame * 0.05) * 3.7)).ToString("G7", ci);
            B.Add(Relay.To_Others, "", position_X + 1, y, true, Relay_Batch.Size("", y));
            string root_Y = bob[Frame % bob.Length], angle = tilt[Frame % tilt.Length];
            B.Add(Relay.To_Others, "", root_Y_Method, root_Y, true, Relay_Batch.Size("", root_Y));
            B.Add(Relay.To_Others, "", root_Y_Method + 1, angle, true, Relay_Batch.Size("", angle));
            if (Frame % 180 == Index % 180)
            {
                B.Add(Relay.To_Others, "", position_X + 2, "1", true, 41);
                B.Add(Relay.To_Others, "", speed_X, "2.75", true, 44);
                B.Add(Relay.To_Others, "", speed_X + 1, "-0.0001525879", true, 53);
                B.Add(Relay.To_Others, "", state_Method, "3", true, 41);
            }
            if (Event) B.Add(Relay.To_Others, "", event_Method, x, false, Relay_Batch.Size("", x));
            return B.Take();
        }

        static readonly byte[] call_Head = Encoding.ASCII.GetBytes("{\"type\":1,\"target\":\"" + Relay.Send_Batch + "\",\"arguments\":[\""),
            call_Tail = Encoding.ASCII.GetBytes("\"]}\u001e");

        /// <summary>
        /// A device's frame as the game sends it, one SendBatch call, written into B without a string: the host's
        /// position carries the time it was sent, everyone's moves every frame, and now and then (Event) the host adds
        /// an event (a chat line, a tile) that no newer call replaces, so none may be lost. Its length.
        /// </summary>
        static int Frame_Call(byte[] B, bool Host, double Now, int Frame, int Index, bool Event)
        {
            var ci = CultureInfo.InvariantCulture;
            Span<byte> x = stackalloc byte[32];
            double value = Host ? Now : 1000 + (Frame % 600) * 0.5 + Index;
            value.TryFormat(x, out int x_Length, "F1", ci);
            x = x[..x_Length];
            var sx = Frame % 2 == 0 ? "1.25"u8 : "1.5"u8;
            int at = 0;
            void Put(ReadOnlySpan<byte> P, byte[] To, ref int At) { P.CopyTo(To.AsSpan(At)); At += P.Length; }
            void Call(int Method, ReadOnlySpan<byte> Data, byte[] To, ref int At)
            {
                Put("0v"u8, To, ref At);
                if (Method == event_Method) To[At - 1] = (byte)'-';
                Method.TryFormat(To.AsSpan(At), out int n, default, ci);
                At += n;
                Put(",0,"u8, To, ref At);
                Data.Length.TryFormat(To.AsSpan(At), out n, default, ci);
                At += n;
                To[At++] = (byte)':';
                Put(Data, To, ref At);
            }
            Put(call_Head, B, ref at);
            Call(position_X, x, B, ref at);
            Call(speed_X, sx, B, ref at);
            if (Event) Call(event_Method, x, B, ref at);
            Put(call_Tail, B, ref at);
            return at;
        }

        /// <summary>The frame's bytes are those the hub's own call text makes of the same batch, or nothing is measured.</summary>
        static bool Same_Bytes()
        {
            var b = new byte[256];
            foreach (var (host, now, frame, index, event_) in new[] { (true, 12345.6, 0, 0, true), (false, 0.0, 7, 999, false), (true, 5.0, 3, 0, false) })
            {
                string x = host ? now.ToString("F1", CultureInfo.InvariantCulture) : (1000 + (frame % 600) * 0.5 + index).ToString("F1", CultureInfo.InvariantCulture);
                string sx = frame % 2 == 0 ? "1.25" : "1.5";
                string batch = "0v53,0," + x.Length + ":" + x + "0v56,0," + sx.Length + ":" + sx;
                if (event_) batch += "0-" + event_Method + ",0," + x.Length + ":" + x;
                string want = Raw_Relay_Client.Call_Text(Relay.Send_Batch, batch);
                string got = Encoding.ASCII.GetString(b, 0, Frame_Call(b, host, now, frame, index, event_));
                if (got == want) continue;
                Console.Error.WriteLine("relay bench: a frame's call is written as " + got + " where the hub's call text is " + want);
                return false;
            }
            return true;
        }

        static readonly byte[] receive_Batch = Encoding.ASCII.GetBytes("\"target\":\"ReceiveBatch\""), arguments = Encoding.ASCII.GetBytes("\"arguments\":[\""),
            arguments_Start = Encoding.ASCII.GetBytes("\"arguments\":[");

        /// <summary>One hub message to a device: its room's answers, and a batch, read no further than its sender and the host's position.</summary>
        static void Heard(Device D, byte[] B, int Start, int Length)
        {
            var m = new ReadOnlySpan<byte>(B, Start, Length);
            if (counting) D.messages++;
            // Read alike before the window as in it: a reader that began to read its messages only once counting
            // began ran cold code under a full load, and its first second's latency was its own.
            if (m.IndexOf("\"target\":\"ReceiveBatches\""u8) >= 0)
            {
                Heard_Many(D, m);
                return;
            }
            if (m.IndexOf(receive_Batch) < 0)
            {
                if (m.IndexOf("\"Created\""u8) >= 0) D.created = true;
                else if (m.IndexOf("\"Joined\""u8) >= 0) D.joined = true;
                else if (m.IndexOf("\"JoinFailed\""u8) >= 0) D.join_Failed = true;
                return;
            }
            if (counting) Interlocked.Increment(ref D.batches);
            int a = m.IndexOf(arguments);
            if (a < 0) return;
            var rest = m.Slice(a + arguments.Length);
            int q = rest.IndexOf((byte)'"');
            if (q < 0 || !rest.Slice(0, q).SequenceEqual(D.host_Name_Bytes)) return;
            Host_Position(D, rest.Slice(q + 3));
        }

        /// <summary>Several senders' batches in one message: (senders, batches).</summary>
        static void Heard_Many(Device D, ReadOnlySpan<byte> M)
        {
            int a = M.IndexOf(arguments_Start);
            if (a < 0) return;
            // [["sender", ...], ["batch", ...]]
            var r = new System.Text.Json.Utf8JsonReader(M.Slice(a + arguments_Start.Length - 1));
            int depth = 0, arg = -1, index = -1;
            var hosts = D.hosts;
            hosts.Clear();
            while (r.Read())
            {
                if (r.TokenType == System.Text.Json.JsonTokenType.StartArray)
                {
                    if (++depth == 2) { arg++; index = -1; }
                }
                else if (r.TokenType == System.Text.Json.JsonTokenType.EndArray)
                {
                    if (--depth == 0) return;
                }
                else if (r.TokenType == System.Text.Json.JsonTokenType.String && depth == 2)
                {
                    index++;
                    if (arg == 0)
                    {
                        if (counting) Interlocked.Increment(ref D.batches);
                        if (r.ValueTextEquals(D.host_Name_Bytes)) hosts.Add(index);
                    }
                    else if (hosts.Contains(index)) Host_Position(D, r.ValueIsEscaped ? Encoding.UTF8.GetBytes(r.GetString()) : r.ValueSpan);
                }
            }
        }

        /// <summary>The host's calls in a batch: its position (sent with the time it left) and, now and then, an event that no newer one replaces.</summary>
        static void Host_Position(Device D, ReadOnlySpan<byte> Batch)
        {
            int at = 0;
            while (at + 2 < Batch.Length && Batch[at] != (byte)'"')
            {
                at += 2;
                if (!Number(Batch, ref at, out int method) || !Number(Batch, ref at, out int to) || !Number(Batch, ref at, out int length)) return;
                if (at + to + length > Batch.Length) return;
                var data = Batch.Slice(at + to, length);
                at += to + length;
                if (!Utf8Parser.TryParse(data, out double sent, out _) || !counting || sent < window_Start || sent >= window_End) continue;
                Host_Value(D, method, sent);
            }
        }

        /// <summary>A value of the host's that left at Sent: its position counts its latency, an event that it came.</summary>
        static void Host_Value(Device D, int Method, double Sent)
        {
            if (Method == position_X)
            {
                D.host_Values++;
                double ms = Math.Max(0, Now_Ms - Sent);
                D.latency[(int)Math.Min(10000, ms)]++;
                if (by_Second != null) Interlocked.Increment(ref by_Second[Math.Min(by_Second.Length - 1, (int)((Sent - window_Start) / 1000))][(int)Math.Min(1000, ms)]);
            }
            else if (Method == event_Method) D.host_Events++;
        }

        /// <summary>A decimal number and the separator after it.</summary>
        static bool Number(ReadOnlySpan<byte> B, ref int At, out int Value)
        {
            Value = 0;
            int start = At;
            while (At < B.Length && B[At] >= (byte)'0' && B[At] <= (byte)'9') Value = Value * 10 + (B[At++] - '0');
            if (At == start || At >= B.Length) return false;
            At++;
            return true;
        }

        const int position_X = 53, speed_X = 56, root_Y_Method = 58, state_Method = 60, event_Method = 125, event_Every = 10;

        static int Percentile(long[] Hist, double P)
        {
            long total = Hist.Sum(), want = (long)Math.Ceiling(total * P), seen = 0;
            for (int i = 0; i < Hist.Length; i++)
            {
                seen += Hist[i];
                if (seen >= want && seen > 0) return i;
            }
            return Hist.Length - 1;
        }

        static void Wait(Func<bool> Done, string What)
        {
            var w = Stopwatch.StartNew();
            while (!Done())
            {
                if (w.Elapsed.TotalSeconds > 120) throw new TimeoutException("never: " + What);
                Thread.Sleep(50);
            }
        }

        static double Cpu_Seconds(Process P)
        {
            var f = File.ReadAllText("/proc/" + P.Id + "/stat");
            var parts = f.Substring(f.LastIndexOf(')') + 2).Split(' ');
            // utime and stime are fields 14 and 15 of the whole line (11 and 12 after the name and state).
            return (long.Parse(parts[11], CultureInfo.InvariantCulture) + long.Parse(parts[12], CultureInfo.InvariantCulture)) / 100.0;
        }

        static (long rss, long peak) Memory(Process P)
        {
            long rss = 0, peak = 0;
            foreach (var line in File.ReadAllLines("/proc/" + P.Id + "/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) rss = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            }
            return (rss, peak);
        }

        static (Process, string) Start_Server(string Root, string Dll, string Data, string Cpus, string[] Extra)
        {
            string dll = Dll ?? Path.Combine(Root, "src", "Server", "bin", "Release", "net10.0", "Zuno.Server.dll");
            if (!File.Exists(dll)) throw new FileNotFoundException("Build the server in Release first: " + dll);
            var info = new ProcessStartInfo("taskset") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "-c", Cpus, "dotnet", dll, "--address", "127.0.0.1", "--port", "0", "--data-dir", Data }) info.ArgumentList.Add(a);
            foreach (var a in Extra) info.ArgumentList.Add(a);
            // The server sees only its own cores, as on a machine of that size.
            info.Environment["DOTNET_PROCESSOR_COUNT"] = Cores(Cpus).ToString(CultureInfo.InvariantCulture);
            info.Environment.Remove(inline_Reads);
            var p = Process.Start(info);
            p.ErrorDataReceived += (_, e) => { if (e.Data != null) Console.Error.WriteLine("server: " + e.Data); };
            p.BeginErrorReadLine();
            string line;
            while ((line = p.StandardOutput.ReadLine()) != null && !line.StartsWith("ZUNO SERVER READY ", StringComparison.Ordinal)) { }
            if (line == null) throw new InvalidOperationException("The server did not start.");
            new Thread(() => { try { string l; while ((l = p.StandardOutput.ReadLine()) != null) if (l.Contains("warn")) Console.Error.WriteLine("server: " + l); } catch (Exception) { } }) { IsBackground = true }.Start();
            return (p, line.Substring(18).Trim());
        }

        static int Cores(string Cpus)
        {
            int n = 0;
            foreach (var part in Cpus.Split(','))
            {
                var r = part.Split('-');
                n += r.Length == 1 ? 1 : int.Parse(r[1], CultureInfo.InvariantCulture) - int.Parse(r[0], CultureInfo.InvariantCulture) + 1;
            }
            return n;
        }

        static (string pg, string redis) Start_Services(string Root, string Dir, string Cpus)
        {
            string output = Shell(Path.Combine(Root, "tools", "services.sh"), "start", Dir, Cpus);
            string pg = null, redis = null;
            foreach (var l in output.Split('\n'))
            {
                if (l.StartsWith("ZUNO_TEST_POSTGRES=", StringComparison.Ordinal)) pg = l.Substring(19).Trim();
                if (l.StartsWith("ZUNO_TEST_REDIS=", StringComparison.Ordinal)) redis = l.Substring(16).Trim();
            }
            if (pg == null || redis == null) throw new InvalidOperationException("PostgreSQL and Redis did not start: " + output);
            return (pg, redis);
        }

        /// <summary>Runs the services' script, on those cores if given (else on the bench's own).</summary>
        static string Shell(string Script, string Verb, string Dir, string Cpus = null)
        {
            var info = new ProcessStartInfo(Cpus == null ? "bash" : "taskset") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            var args = Cpus == null ? new[] { Script, Verb, Dir } : new[] { "-c", Cpus, "bash", Script, Verb, Dir };
            foreach (var a in args) info.ArgumentList.Add(a);
            using var p = Process.Start(info);
            string o = p.StandardOutput.ReadToEnd() + p.StandardError.ReadToEnd();
            p.WaitForExit();
            return o;
        }

    }
}
