using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Net.WebSockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Protocol;
using Zuno.Tests;

namespace Bench.Limits
{
    /// <summary>
    /// The server with its limits on, against devices that do not play fair, each figure on a fresh server program:
    /// good logins a second with the server on two cores (goal at least 40); the 99th percentile of an id check
    /// while sixteen loops post wrong logins (goal at most 50 ms); the room-password tries one caller gets in a
    /// minute (goal at most 10) and whether the right password still gets in after the room locked it out; the
    /// server's resident memory with 1,000 idle connections in the lobby (goal at most 400 MB); a room of four's
    /// 99th percentile while ten connections beside it flood the relay with junk, each coming back as soon as it is
    /// cut (goal at most 100 ms), and the log lines that writes: calls that are not batches, and calls the hub cannot
    /// bind (a call it has not got, a batch of a number, a batch of three texts, a room made with three arguments), on
    /// the WebSocket and on the plain TCP; and the same room on the plain TCP while ten senders on the WebSocket write
    /// calls it has not got, 500 to a write, and never read (once cut, what they still write must cost the server
    /// nothing). The password pace's figures (--only pace, or with the rest): how long a login refused unchecked takes
    /// against a checked wrong one, with and without a reset pending (goal: medians within 10 %), and how long the
    /// children's right passwords take from their usual addresses while guessers flood accounts from ever new
    /// addresses and past their addresses' limits (goal: every one in within the game's 10 s). The log's figures
    /// (--only log, or with the rest): what five and fourteen scripts write into the log that take an address never
    /// seen for every connection, make a room and flood it with calls the relay has not got (goal: within the log's
    /// budget for all addresses, 30 senders in full a minute and a line summing up the rest). The figures are taken
    /// in turn, each run once per round, and given as min / median / max over the rounds.
    /// Usage: Bench.Limits [--rounds N] [--cores LIST] [--seconds S] [--only junk|never-reads|pace|log]
    /// </summary>
    public static class Program
    {
        static int rounds = 5, seconds = 10;
        static string cores = "0,1";
        /// <summary>With --only junk, the junk floods' figures alone; with --only never-reads, the flood of senders that never read alone.</summary>
        static string only = "";

        public static int Main(string[] Args)
        {
            Protocol.Data_Culture.Use();
            for (int i = 0; i + 1 < Args.Length; i += 2)
            {
                if (Args[i] == "--rounds" && int.TryParse(Args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int r) && r > 0) rounds = r;
                else if (Args[i] == "--seconds" && int.TryParse(Args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int s) && s > 0) seconds = s;
                else if (Args[i] == "--cores") cores = Args[i + 1];
                else if (Args[i] == "--only" && Args[i + 1] is "junk" or "never-reads" or "pace" or "log") only = Args[i + 1];
                else { Console.Error.WriteLine("Usage: Bench.Limits [--rounds N] [--cores LIST] [--seconds S] [--only junk|never-reads|pace|log]"); return 2; }
            }
            ThreadPool.SetMinThreads(64, 64);
            var figures = new Dictionary<string, List<double>>();
            void Add(string Name, double Value)
            {
                if (!figures.TryGetValue(Name, out var l)) figures[Name] = l = new List<double>();
                l.Add(Value);
                Console.WriteLine("  " + Name + ": " + Value.ToString("F1", CultureInfo.InvariantCulture));
            }
            for (int round = 1; round <= rounds; round++)
            {
                Console.WriteLine("Round " + round + ", load " + Load());
                if (only.Length == 0) Others(Add);
                if (only.Length == 0 || only == "pace") Pace(Add);
                if (only.Length == 0 || only == "log")
                    foreach (int senders in new[] { 5, 14 })
                    {
                        var (cut, lines, bytes, last_Minute) = Fresh_Address_Log(senders);
                        string by = " (" + senders + " scripts, an address never seen for each connection, " + log_Seconds + " s)";
                        Add("connections cut a second" + by, cut);
                        Add("log lines a second" + by, lines);
                        Add("log KB a second" + by, bytes / 1024);
                        Add("log lines in its last 60 s" + by, last_Minute);
                    }
                if (only is "pace" or "log") continue;
                var cases = new List<(string flood, string target, object[] args, string transport, bool never_Reads)>();
                if (only != "never-reads")
                    foreach (var transport in new[] { "websocket", "tcp" })
                        foreach (var (flood, target, args) in floods) cases.Add((flood, target, args, transport, false));
                if (only != "junk") cases.Add(("NoSuchMethod(\"x\") x500 never-reading", "NoSuchMethod", new object[] { "x" }, "websocket", true));
                foreach (var (flood, target, args, transport, never_Reads) in cases)
                {
                    var (probe_P50, probe_P99, junk, cut, lines) = Junk_Flood(target, args, transport, never_Reads);
                    string beside = " beside a " + flood + " flood on the " + transport + (never_Reads ? " (probe room on the tcp)" : "");
                    Add("probe room p50 ms" + beside, probe_P50);
                    Add("probe room p99 ms" + beside, probe_P99);
                    Add("junk calls written a second" + beside + " (most dropped unread once cut)", junk);
                    Add("junk connections cut a second" + beside, cut);
                    Add("server log lines a second" + beside, lines);
                }
            }
            Console.WriteLine("Over " + rounds + " rounds (min / median / max), load now " + Load() + ":");
            foreach (var (name, values) in figures)
            {
                values.Sort();
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0}: {1:F1} / {2:F1} / {3:F1}", name, values[0], values[values.Count / 2], values[^1]));
            }
            return 0;
        }

        /// <summary>The logins', id checks', password search's and idle memory's figures of one round.</summary>
        static void Others(Action<string, double> Add)
        {
            Add("one password hash, ms (this process, one thread)", Hash_Ms());
            Add("good logins a second on cores " + cores, Logins());
            var (p50, p99, refused) = Id_Checks();
            Add("id check p50 ms under 16 wrong-login loops", p50);
            Add("id check p99 ms under 16 wrong-login loops", p99);
            Add("wrong logins answered a second meanwhile", refused);
            var (tries, got_In) = Password_Search();
            Add("room-password tries a minute for one caller", tries);
            Add("right password let in after the lockout (1 yes, 0 no)", got_In ? 1 : 0);
            Add("RSS MB with 1000 idle lobby connections", Idle_Rss(1000));
        }

        /// <summary>The password pace's figures of one round: refusals' and checks' times, and the children's logins under a flood.</summary>
        static void Pace(Action<string, double> Add)
        {
            // Hundreds of guessers each wait on their request: the pool must not make the children's answers wait for a thread.
            ThreadPool.GetMinThreads(out int workers, out int io);
            ThreadPool.SetMinThreads(Math.Max(workers, 800), Math.Max(io, 800));
            foreach (bool pending in new[] { false, true })
            {
                var (refused, checked_) = Check_Times(pending);
                string reset = pending ? " with a reset pending" : "";
                Add("refused login median ms" + reset, refused);
                Add("checked wrong login median ms" + reset, checked_);
                Add("refused over checked, %" + reset, 100 * refused / checked_);
            }
            foreach (bool fresh in new[] { true, false })
            {
                var (p50, p99, most, not_In, flood) = Logins_Under_Flood(fresh);
                string beside = (fresh ? " beside guessers on ever new addresses" : " beside addresses past their windows") + " on cores " + cores;
                Add("child's login p50 ms" + beside, p50);
                Add("child's login p99 ms" + beside, p99);
                Add("child's login slowest ms" + beside, most);
                Add("child's logins not let in" + beside, not_In);
                Add("flood tries answered a second" + beside, flood);
            }
            ThreadPool.SetMinThreads(workers, io);
        }

        static double Median(List<double> V)
        {
            V.Sort();
            return V[V.Count / 2];
        }

        static double Timed_Ms(Func<string> Try, string Word)
        {
            var w = Stopwatch.StartNew();
            string reply = Try();
            if (reply.Split('\u00A4')[0] != Word) throw new InvalidOperationException("expected " + Word + ", got " + reply);
            return w.Elapsed.TotalMilliseconds;
        }

        /// <summary>
        /// Wrong passwords checked on forty accounts, each from its usual address, one after another with refused tries
        /// on accounts whose windows two other addresses spent; with a reset pending on all of them, a wrong password is
        /// checked against both. The medians of each kind, the first few of each left out (the server warms up).
        /// </summary>
        static (double refused, double checked_) Check_Times(bool Pending)
        {
            using var s = new Server_Process();
            const int n = 45, warm = 5, per_Locker = 20;
            Account_Client Prepared(string From, out string Id)
            {
                var c = new Account_Client(s.url, From);
                Id = Account_Client.Id("time");
                string token = c.Sign_Up(Id, "abcdef");
                if (!Pending) return c;
                c.As("user/personal__edit__email.php", Id, token, ("Post__Email", Id + "@example.org"));
                if (c.Post("user/login__reset_password.php", ("Post__Self_ID", Id), ("Post__Email", Id + "@example.org")) != "Success") throw new InvalidOperationException("no reset");
                return c;
            }
            var open = Enumerable.Range(0, n).Select(i => (c: Prepared("127.0.5." + (1 + i), out string id), id)).ToArray();
            var lockers = Enumerable.Range(0, (n + per_Locker - 1) / per_Locker).Select(i =>
            {
                Prepared("127.0.6." + (1 + i), out string id);
                var c = new Account_Client(s.url, "127.0.7." + (1 + i));
                for (int k = 0; k < 5; k++) Timed_Ms(() => c.Login(id, "wrong!"), "NoMatch");
                return (c, id);
            }).ToArray();
            var refused = new List<double>();
            var checks = new List<double>();
            for (int i = 0; i < n; i++)
            {
                var (c, id) = open[i];
                double check = Timed_Ms(() => c.Login(id, "wrong!"), "NoMatch");
                var (l, locked) = lockers[i / per_Locker];
                double refusal = Timed_Ms(() => l.Login(locked, "wrong!"), Zuno.Server.Request_Limits.too_Many_Tries);
                if (i < warm) continue;
                checks.Add(check);
                refused.Add(refusal);
            }
            return (Median(refused), Median(checks));
        }

        /// <summary>
        /// Two hundred children's accounts, each logged in to once with its right password from its usual address, eight
        /// at a time, while guessers flood eight other accounts: Fresh, 256 of them each taking a new address for every
        /// wrong try (the accounts' turns spent at once, so nearly all are refused); else 512 addresses that first spend
        /// their own windows on the accounts (five tries each) and then go on trying, each as often as its address may
        /// log in (every 2.4 s). The children's login times, how many were not let in, and the flood's tries a second.
        /// </summary>
        static (double p50, double p99, double most, double not_In, double flood) Logins_Under_Flood(bool Fresh)
        {
            using var s = new Pinned_Server(cores);
            var targets = Accounts(Clients(s, 8), 8, "target");
            var homes = Enumerable.Range(0, 200).Select(i => new Account_Client(s.url, "127.0.4." + (1 + i))).ToArray();
            var children = Accounts(homes, homes.Length, "child");
            var stop = new CancellationTokenSource();
            long flood = 0, fresh = 0;
            int threads = Fresh ? 256 : 512, primed = 0;
            var floods = Enumerable.Range(0, threads).Select(k => new Thread(() =>
            {
                var own = Fresh ? null : new Account_Client(s.url, "127.1." + k / 250 + "." + (1 + k % 250));
                for (int i = 0; !stop.IsCancellationRequested; i++)
                {
                    long n = Interlocked.Increment(ref fresh);
                    var c = own ?? new Account_Client(s.url, "127." + (10 + n / 62500) + "." + n / 250 % 250 + "." + (1 + n % 250));
                    try { c.Login(targets[k % targets.Length], "guess" + n); }
                    catch (Exception) { }
                    if (own == null) c.Dispose();
                    Interlocked.Increment(ref flood);
                    if (own == null) continue;
                    if (i == 4) Interlocked.Increment(ref primed);
                    if (i >= 4) stop.Token.WaitHandle.WaitOne(2400);
                }
            }) { IsBackground = true }).ToArray();
            foreach (var t in floods) t.Start();
            var ready = Stopwatch.StartNew();
            while (!Fresh && Volatile.Read(ref primed) < threads && ready.Elapsed.TotalSeconds < 120) Thread.Sleep(100);
            Thread.Sleep(2000);
            long before = Interlocked.Read(ref flood);
            var w = Stopwatch.StartNew();
            var times = new System.Collections.Concurrent.ConcurrentBag<double>();
            int next = -1, not_In = 0;
            var loops = Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
            {
                int i;
                while ((i = Interlocked.Increment(ref next)) < children.Length)
                {
                    var one = Stopwatch.StartNew();
                    string reply;
                    try { reply = homes[i].Login(children[i], "abcdef"); }
                    catch (Exception e) { reply = e.Message; }
                    times.Add(one.Elapsed.TotalMilliseconds);
                    if (!reply.StartsWith("Success", StringComparison.Ordinal)) Interlocked.Increment(ref not_In);
                }
            })).ToArray();
            Task.WaitAll(loops);
            double rate = (Interlocked.Read(ref flood) - before) / w.Elapsed.TotalSeconds;
            stop.Cancel();
            foreach (var t in floods) t.Join();
            var sorted = times.OrderBy(t => t).ToList();
            return (sorted[sorted.Count / 2], sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * 0.99))], sorted[^1], not_In, rate);
        }

        /// <summary>How long the log's floods run: the budget's minute once, and half of the next.</summary>
        const int log_Seconds = 90;

        /// <summary>
        /// Scripts that each take an address never seen for every connection, say hello, make a room and write 500 calls
        /// the relay has not got (it cuts them at the 101st), again and again for a minute and a half, on the server
        /// program: the connections cut a second, what the log wrote a second (lines and bytes), and the lines of
        /// its last minute.
        /// </summary>
        static (double cut, double lines, double bytes, double last_Minute) Fresh_Address_Log(int Scripts)
        {
            using var s = new Server_Process();
            const string app = "6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c";
            string relay = s.Relay_Tcp_Url;
            var flood = new StringBuilder();
            for (int i = 0; i < 500; i++) flood.Append(Raw_Relay_Client.Call_Text("NoSuchMethod", "x"));
            string text = flood.ToString();
            // The log as the server printed it, each line with when it came.
            var times = new ConcurrentQueue<(double at, int bytes)>();
            int before = s.Errors().Length, next = 0;
            long cut = 0;
            var w = Stopwatch.StartNew();
            var scripts = Enumerable.Range(0, Scripts).Select(_ => new Thread(() =>
            {
                while (w.Elapsed.TotalSeconds < log_Seconds)
                {
                    int n = Interlocked.Increment(ref next);
                    string from = "127." + (20 + n / 62500) + "." + n / 250 % 250 + "." + (1 + n % 250);
                    try
                    {
                        using var c = new Raw_Relay_Client(relay, From: from);
                        c.Invoke(Relay.Hello, app, "eu", "1.0.99", (100000 + n).ToString(CultureInfo.InvariantCulture), "", "");
                        c.Invoke(Relay.Create_Room, "Log " + n, Relay.Room_Public, 200, 100, "");
                        var seated = Stopwatch.StartNew();
                        while (!c.closed && c.Count(Relay.Created) == 0 && seated.Elapsed.TotalSeconds < 10) Thread.Sleep(1);
                        c.Send_Text(text);
                        while (!c.closed && seated.Elapsed.TotalSeconds < 20) Thread.Sleep(1);
                        if (c.closed) Interlocked.Increment(ref cut);
                    }
                    catch (Exception) { }
                }
            }) { IsBackground = true }).ToArray();
            var watch = new Thread(() =>
            {
                int seen = before;
                while (w.Elapsed.TotalSeconds < log_Seconds + 3)
                {
                    string all = s.Errors();
                    for (int i = seen; i < all.Length; i++)
                        if (all[i] == '\n')
                        {
                            times.Enqueue((w.Elapsed.TotalSeconds, i + 1 - seen));
                            seen = i + 1;
                        }
                    Thread.Sleep(100);
                }
            }) { IsBackground = true };
            watch.Start();
            foreach (var t in scripts) t.Start();
            foreach (var t in scripts) t.Join();
            double took = w.Elapsed.TotalSeconds;
            watch.Join();
            var lines = times.Where(l => l.at <= took).ToArray();
            return (cut / took, lines.Length / took, lines.Sum(l => (double)l.bytes) / took, lines.Count(l => l.at > took - 60));
        }

        static string Load() => File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "?";

        sealed class Pinned_Server : Server_Process
        {
            public Pinned_Server(string Cores) : base(null, null, Cores) { }
        }

        /// <summary>Clients each from an address of its own (127.0.0.2 and on).</summary>
        static Account_Client[] Clients(Server_Process S, int Count) =>
            Enumerable.Range(0, Count).Select(i => new Account_Client(S.url, "127.0.1." + (1 + i))).ToArray();

        /// <summary>Accounts signed up from the given clients in turn, in parallel.</summary>
        static string[] Accounts(Account_Client[] From, int Count, string Stem)
        {
            var ids = Enumerable.Range(0, Count).Select(_ => Account_Client.Id(Stem)).ToArray();
            Parallel.For(0, Count, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => From[i % From.Length].Sign_Up(ids[i], "abcdef"));
            return ids;
        }

        static double Hash_Ms()
        {
            var w = Stopwatch.StartNew();
            for (int i = 0; i < 5; i++) Zuno.Server.Account_Text.Hash("d41d8cd98f00b204e9800998ecf8427e");
            return w.Elapsed.TotalMilliseconds / 5;
        }

        /// <summary>Good logins a second: sixteen devices log in over and over, each account four times at most (its limit is five a minute).</summary>
        static double Logins()
        {
            using var s = new Pinned_Server(cores);
            var from = Clients(s, 60);
            int per_Account = 4, accounts = Math.Max(120, 60 * seconds / per_Account);
            var ids = Accounts(from, accounts, "good");
            int next = -1, good = 0;
            var w = Stopwatch.StartNew();
            var loops = Enumerable.Range(0, 16).Select(_ => Task.Run(() =>
            {
                int n;
                while (w.Elapsed.TotalSeconds < seconds && (n = Interlocked.Increment(ref next)) < ids.Length * per_Account)
                    if (from[n % from.Length].Login(ids[n % ids.Length], "abcdef").StartsWith("Success", StringComparison.Ordinal)) Interlocked.Increment(ref good);
            })).ToArray();
            Task.WaitAll(loops);
            return good / w.Elapsed.TotalSeconds;
        }

        /// <summary>Id checks one after another, each from one of a hundred addresses, while sixteen loops post wrong logins.</summary>
        static (double p50, double p99, double answered) Id_Checks()
        {
            using var s = new Pinned_Server(cores);
            var attackers = Clients(s, 16);
            var victims = Accounts(attackers, 64, "victim");
            var checkers = Enumerable.Range(0, 100).Select(i => new Account_Client(s.url, "127.0.2." + (1 + i))).ToArray();
            var stop = new CancellationTokenSource();
            long tries = 0;
            var loops = Enumerable.Range(0, 16).Select(l => Task.Run(() =>
            {
                for (int i = 0; !stop.IsCancellationRequested; i++)
                {
                    attackers[l].Login(victims[(l * 4 + i % 4) % victims.Length], "wrong!");
                    Interlocked.Increment(ref tries);
                }
            })).ToArray();
            Thread.Sleep(500);
            long before = Interlocked.Read(ref tries);
            var times = new List<double>();
            var w = Stopwatch.StartNew();
            for (int i = 0; w.Elapsed.TotalSeconds < seconds; i++)
            {
                var one = Stopwatch.StartNew();
                checkers[i % checkers.Length].Post("user/sign_up__id_check.php", ("Post__Self_ID", victims[i % victims.Length]));
                times.Add(one.Elapsed.TotalMilliseconds);
            }
            double refused = (Interlocked.Read(ref tries) - before) / w.Elapsed.TotalSeconds;
            stop.Cancel();
            Task.WaitAll(loops);
            times.Sort();
            return (times[times.Count / 2], times[Math.Min(times.Count - 1, (int)(times.Count * 0.99))], refused);
        }

        /// <summary>
        /// One caller guesses a private room's password for a minute as fast as the relay answers; then the right one
        /// is tried from the same address.
        /// </summary>
        static (double tries, bool got_In) Password_Search()
        {
            using var s = new Server_Process();
            string relay = s.Relay_Url, room = "Secret " + Guid.NewGuid().ToString("N").Substring(0, 8);
            var host = Connect(relay, "127.0.3.1", "1").Result;
            var created = new TaskCompletionSource();
            host.On<string>(Relay.Created, _ => created.TrySetResult());
            host.InvokeAsync(Relay.Join_Lobby).Wait();
            host.InvokeAsync(Relay.Create_Room, room, 0, 200, 100, "482913").Wait();
            created.Task.Wait(10000);
            var guesser = Connect(relay, "127.0.3.2", "2").Result;
            int answered = 0;
            bool joined = false;
            var w = Stopwatch.StartNew();
            // Answers within the first minute count; the tries made as fast as the relay takes them.
            guesser.On<string>(Relay.Join_Failed, _ => { if (w.Elapsed.TotalSeconds <= 60) Interlocked.Increment(ref answered); });
            guesser.On<string, string, string[]>(Relay.Joined, (_, _, _) => joined = true);
            for (int i = 0; w.Elapsed.TotalSeconds < 60; i++) guesser.InvokeAsync(Relay.Join_Room, room, (100000 + i).ToString(CultureInfo.InvariantCulture)).Wait();
            guesser.InvokeAsync(Relay.Join_Room, room, "482913").Wait();
            Thread.Sleep(300);
            guesser.DisposeAsync().AsTask().Wait();
            host.DisposeAsync().AsTask().Wait();
            return (answered, joined);
        }

        /// <summary>The floods: calls that are not batches (each its own text), and calls the hub cannot bind.</summary>
        static readonly (string name, string target, object[] args)[] floods =
        {
            ("junk-batch", Relay.Send_Batch, null),
            ("NoSuchMethod(\"x\")", "NoSuchMethod", new object[] { "x" }),
            ("SendBatch(12345)", Relay.Send_Batch, new object[] { 12345 }),
            ("SendBatch(\"a\",\"b\",\"c\")", Relay.Send_Batch, new object[] { "a", "b", "c" }),
            ("CreateRoom(1,\"x\",null)", Relay.Create_Room, new object[] { 1, "x", null }),
        };

        /// <summary>
        /// A room of four (a host sending a value every 16 ms to three guests) on a server pinned to its cores, while ten
        /// connections beside it each sit in a room of their own and send junk, fifty calls to a message (Target with
        /// Args, or without them a batch of its own text that is none), as fast as the relay reads them, and come back
        /// at once when cut; all on one transport. The guests' latency, what the flood sent and how often it was cut,
        /// and the log lines the server wrote, over the flood's seconds. With Never_Reads the room is on the plain TCP and
        /// the connections beside it on Transport send 500 calls to a write, never read what the relay tells them (so
        /// neither whether they are seated: they say hello and begin), and come back once a write fails.
        /// </summary>
        static (double p50, double p99, double junk, double cuts, double lines) Junk_Flood(string Target, object[] Args, string Transport, bool Never_Reads)
        {
            using var s = new Pinned_Server(cores);
            string flood_Url = Transport == "tcp" ? s.Relay_Tcp_Url : s.Relay_Url;
            string url = Never_Reads ? s.Relay_Tcp_Url : flood_Url;
            const string app = "6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c";
            string room = "Probe " + Guid.NewGuid().ToString("N").Substring(0, 8);
            bool Until(Func<bool> Done)
            {
                var w = Stopwatch.StartNew();
                while (!Done()) { if (w.Elapsed.TotalSeconds > 10) return false; Thread.Sleep(5); }
                return true;
            }
            Raw_Relay_Client Seated(string Player, string Room, bool Make)
            {
                var c = new Raw_Relay_Client(url);
                c.Invoke(Relay.Hello, app, "eu", "1.0.99", Player, "", "");
                c.Invoke(Relay.Join_Lobby);
                if (Make) c.Invoke(Relay.Create_Room, Room, Relay.Room_Public, 200, 100, "");
                else c.Invoke(Relay.Join_Room, Room, "");
                if (!Until(() => c.closed || c.Count(Make ? Relay.Created : Relay.Joined) > 0)) throw new TimeoutException(Player + " was not seated");
                return c;
            }
            var host = Seated("1", room, true);
            var guests = Enumerable.Range(0, 3).Select(i => Seated((2 + i).ToString(CultureInfo.InvariantCulture), room, false)).ToArray();
            // Let in, as a game's host does: the room's calls reach its players alone.
            for (int i = 0; i < guests.Length; i++) host.Invoke(Relay.Admit, (2 + i).ToString(CultureInfo.InvariantCulture));
            int per_Write = Never_Reads ? 500 : 50;
            var junk_Message = new StringBuilder();
            for (int i = 0; i < per_Write; i++) junk_Message.Append(Args == null ? Raw_Relay_Client.Call_Text(Target, "junk " + i) : Raw_Relay_Client.Call_Text(Target, Args));
            string junk_Text = junk_Message.ToString();
            long junk = 0, cuts = 0;
            var stop = new CancellationTokenSource();
            // Its log after its start, every line (what Output keeps stops at ten thousand).
            int Lines() => s.Errors().Count(c => c == '\n');
            int lines_Before = Lines();
            var w = Stopwatch.StartNew();
            var attackers = Enumerable.Range(0, 10).Select(k => new Thread(() =>
            {
                for (int round = 0; !stop.IsCancellationRequested; round++)
                {
                    Raw_Relay_Client c;
                    try
                    {
                        if (!Never_Reads) c = Seated((100 + k).ToString(CultureInfo.InvariantCulture), "Junk " + k + " " + round + " " + room, true);
                        else
                        {
                            c = new Raw_Relay_Client(flood_Url, false);
                            c.Invoke(Relay.Hello, app, "eu", "1.0.99", (100 + k).ToString(CultureInfo.InvariantCulture), "", "");
                        }
                    }
                    catch (Exception) { continue; }
                    try
                    {
                        while (!c.closed && !stop.IsCancellationRequested)
                        {
                            c.Send_Text(junk_Text);
                            if (!c.closed) Interlocked.Add(ref junk, per_Write);
                        }
                    }
                    catch (Exception) { }
                    if (!stop.IsCancellationRequested) Interlocked.Increment(ref cuts);
                    c.Dispose();
                }
            }) { IsBackground = true }).ToArray();
            foreach (var t in attackers) t.Start();
            while (w.Elapsed.TotalSeconds < seconds)
            {
                host.Invoke(Relay.Send, Relay.To_Others, "", 1, Raw_Relay_Client.Now_Ms.ToString("F3", CultureInfo.InvariantCulture));
                Thread.Sleep(16);
            }
            double elapsed = w.Elapsed.TotalSeconds;
            stop.Cancel();
            int lines = Lines() - lines_Before;
            Thread.Sleep(500);
            var latency = new List<double>();
            var calls = new List<Relay_Call>();
            foreach (var g in guests)
                lock (g.calls)
                    for (int i = 0; i < g.calls.Count; i++)
                    {
                        var (target, args) = g.calls[i];
                        var batches = target == Relay.Receive_Batch ? new[] { args[1].GetString() }
                            : target == Relay.Receive_Batches ? args[1].EnumerateArray().Select(e => e.GetString()).ToArray() : Array.Empty<string>();
                        foreach (var b in batches)
                            if (Relay_Batch.Read(b, calls))
                                foreach (var c in calls)
                                    if (double.TryParse(b.AsSpan(c.data_Start, c.data_Length), NumberStyles.Float, CultureInfo.InvariantCulture, out double sent))
                                        latency.Add(g.received_At[i] - sent);
                    }
            foreach (var t in attackers) t.Join();
            foreach (var g in guests) g.Dispose();
            host.Dispose();
            latency.Sort();
            if (latency.Count == 0) return (-1, -1, junk / elapsed, cuts / elapsed, lines / elapsed);
            return (latency[latency.Count / 2], latency[Math.Min(latency.Count - 1, (int)(latency.Count * 0.99))], junk / elapsed, cuts / elapsed, lines / elapsed);
        }

        static async Task<HubConnection> Connect(string Relay_Url, string From, string Player)
        {
            var c = new HubConnectionBuilder().WithUrl(Relay_Url, HttpTransportType.WebSockets, o =>
            {
                o.SkipNegotiation = true;
                o.WebSocketFactory = async (ctx, cancel) =>
                {
                    var ws = new ClientWebSocket();
                    await ws.ConnectAsync(ctx.Uri, new System.Net.Http.HttpMessageInvoker(Account_Client.From_Address(From)), cancel);
                    return ws;
                };
            }).Build();
            var welcome = new TaskCompletionSource();
            c.On(Relay.Welcome, () => welcome.TrySetResult());
            await c.StartAsync();
            await c.InvokeAsync(Relay.Hello, "6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c", "eu", "1.0.99", Player, "", "");
            await welcome.Task.WaitAsync(TimeSpan.FromSeconds(10));
            return c;
        }

        /// <summary>The server's resident memory once Count connections said hello and joined the lobby, and then sat idle.</summary>
        static double Idle_Rss(int Count)
        {
            using var s = new Server_Process();
            var sockets = new ConcurrentBag<ClientWebSocket>();
            Parallel.For(0, Count, new ParallelOptions { MaxDegreeOfParallelism = 32 }, i =>
            {
                var ws = new ClientWebSocket();
                ws.ConnectAsync(new Uri(s.Relay_Url.Replace("http", "ws")), default).Wait();
                string calls = "{\"protocol\":\"json\",\"version\":1}\u001e{\"type\":1,\"target\":\"Hello\",\"arguments\":[\"6f1c2b4e-8a3d-4c5e-9b7a-0d2e4f6a8b1c\",\"eu\",\"1.0.99\",\"" +
                    (1 + i % 9999999) + "\",\"\",\"\"]}\u001e{\"type\":1,\"target\":\"JoinLobby\",\"arguments\":[]}\u001e";
                ws.SendAsync(Encoding.UTF8.GetBytes(calls), WebSocketMessageType.Text, true, default).Wait();
                sockets.Add(ws);
            });
            // Read what the server sends, so no connection backs up.
            var stop = new CancellationTokenSource();
            var readers = sockets.Select(ws => Task.Run(async () =>
            {
                var b = new byte[4096];
                try { while (!stop.IsCancellationRequested) await ws.ReceiveAsync(b, stop.Token); } catch (Exception) { }
            })).ToArray();
            Thread.Sleep(10000);
            double rss = Rss_Mb(s.Pid);
            stop.Cancel();
            foreach (var ws in sockets) ws.Abort();
            Task.WaitAll(readers);
            return rss;
        }

        static double Rss_Mb(int Pid)
        {
            foreach (var line in File.ReadLines("/proc/" + Pid + "/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
            return -1;
        }
    }
}
