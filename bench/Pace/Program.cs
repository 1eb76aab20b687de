using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using Microsoft.Data.Sqlite;
using Zuno.Server;

namespace Bench.Pace
{
    /// <summary>
    /// What the password pace and the limits' tables hold once many accounts were guessed at, on the server program:
    /// a database of 100,000 accounts, each then failed from ten addresses of its own (a million wrong logins, every
    /// one from an address never seen before, so every table of counts meets more keys than it keeps). The server's
    /// resident memory, what of it the C library's heaps hold, and its managed heap after a full collection, idle
    /// before the guesses and idle after them, and the wrong logins answered a second meanwhile (goal: a managed heap
    /// after of at most 64 MB, the bounds of the pace and the tables). The accounts' stored hashes are of one round,
    /// so a guess costs the server its work around the hash and not the hash. With --before DLL another build of the
    /// server is run too, each round both, in turns. Each round also fills a table of counts of each kind a flood of
    /// wrong logins meets (an address's logins, two windows; an account and address's password tries, four; an
    /// address's password checks, one) to its bound with keys never seen, in this process from each build's own
    /// assembly, and gives the managed bytes a key holds, its key's text among them, and what a take of a held key
    /// allocates (--only tables: these alone).
    /// Given as min / median / max over the rounds.
    /// Usage: Bench.Pace [--rounds N] [--accounts N] [--addresses N] [--cores LIST] [--workers N] [--before DLL] [--only tables]
    /// </summary>
    public static class Program
    {
        static int rounds = 5, accounts = 100_000, addresses = 10, workers = 48;
        static string cores = "0-3", before, only = "";
        /// <summary>
        /// What the pace and the tables may hold at their bounds: 20,000 accounts with their failed addresses (1.5 KB
        /// of filters each, and the rest of an entry) and 20,000 keys in each table of counts a login meets.
        /// </summary>
        const double heap_Goal_Mb = 64;

        public static int Main(string[] Args)
        {
            Protocol.Data_Culture.Use();
            for (int i = 0; i + 1 < Args.Length; i += 2)
            {
                string v = Args[i + 1];
                bool ok = true;
                switch (Args[i])
                {
                    case "--rounds": ok = int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out rounds) && rounds > 0; break;
                    case "--accounts": ok = int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out accounts) && accounts > 0; break;
                    case "--addresses": ok = int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out addresses) && addresses > 0; break;
                    case "--workers": ok = int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out workers) && workers > 0; break;
                    case "--cores": cores = v; break;
                    case "--before": before = Path.GetFullPath(v); break;
                    case "--only": ok = v == "tables"; only = v; break;
                    default: ok = false; break;
                }
                if (!ok)
                {
                    Console.Error.WriteLine("Usage: Bench.Pace [--rounds N] [--accounts N] [--addresses N] [--cores LIST] [--workers N] [--before DLL] [--only tables]");
                    return 2;
                }
            }
            string root = Repo_Root(), own = Path.Combine(root, "src", "Server", "bin", "Release", "net10.0", "Zuno.Server.dll");
            var builds = new List<(string name, string dll)> { ("this build", own) };
            if (before != null) builds.Insert(0, ("before", before));
            foreach (var (_, dll) in builds)
                if (!File.Exists(dll)) { Console.Error.WriteLine("Build the server in Release first: " + dll + " is missing."); return 2; }
            var figures = new Dictionary<string, List<double>>();
            void Add(string Name, double Value)
            {
                if (!figures.TryGetValue(Name, out var l)) figures[Name] = l = new List<double>();
                l.Add(Value);
                Console.WriteLine("  " + Name + ": " + Value.ToString("F1", CultureInfo.InvariantCulture));
            }
            bool missed = false;
            Console.WriteLine(accounts + " accounts, each failed from " + addresses + " addresses of its own, on cores " + cores);
            for (int round = 1; round <= rounds; round++)
            {
                Console.WriteLine("Round " + round + ", load " + Load());
                // Each build first in every other round.
                for (int b = 0; b < builds.Count; b++)
                {
                    var (name, dll) = builds[(b + round) % builds.Count];
                    string by = builds.Count > 1 ? " (" + name + ")" : "";
                    double bound_Bytes = 0;
                    foreach (var (field, windows) in table_Kinds)
                    {
                        var (per_Key, per_Take, per_Given) = Table_Bytes_A_Key(dll, field);
                        Add("managed bytes a key of a full table of " + field + " (" + windows + ")" + by, per_Key);
                        Add("managed bytes allocated a take of a key it holds, " + field + by, per_Take);
                        if (!double.IsNaN(per_Given)) Add("managed bytes allocated a take given back, " + field + by, per_Given);
                        if (field != "check_Address") bound_Bytes += per_Key * table_Keys;
                    }
                    Add("MB of the login and password-try tables at their bounds" + by, bound_Bytes / (1 << 20));
                    if (only == "tables") continue;
                    var r = Run(dll);
                    Add("RSS MB idle before" + by, r.rss_Before);
                    Add("RSS MB idle after" + by, r.rss_After);
                    Add("of it the C library's heaps, MB, before" + by, r.native_Before);
                    Add("of it the C library's heaps, MB, after" + by, r.native_After);
                    Add("managed heap MB after a full collection, before" + by, r.heap_Before);
                    Add("managed heap MB after a full collection, after" + by, r.heap_After);
                    if (dll == own && r.heap_After > heap_Goal_Mb) missed = true;
                    Add("wrong logins answered a second" + by, r.rate);
                    Add("logins not answered NoMatch" + by, r.not_Checked);
                }
            }
            Console.WriteLine("Over " + rounds + " rounds (min / median / max), load now " + Load() + ":");
            foreach (var (name, values) in figures)
            {
                values.Sort();
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0}: {1:F1} / {2:F1} / {3:F1}", name, values[0], values[values.Count / 2], values[^1]));
            }
            if (!missed) return 0;
            Console.WriteLine("Missed: this build's managed heap after the guesses passed " + heap_Goal_Mb + " MB.");
            return 1;
        }

        /// <summary>The tables a flood of wrong logins fills, by their windows' field in the limits.</summary>
        static readonly (string field, string windows)[] table_Kinds =
        {
            ("login_Address", "two windows"), ("password_Tries", "four windows"), ("check_Address", "one window"),
        };

        /// <summary>The keys each table of counts keeps, as the server's limits have it.</summary>
        const int table_Keys = 20_000;

        /// <summary>
        /// A table of counts of that build (its own assembly, loaded apart) with the server's windows of that field,
        /// filled to its bound with addresses never seen, each taken once: the managed heap it holds after a full
        /// collection, over its keys; and what a take of a key it holds then allocates, over many (every request of
        /// a limited path takes one), and a take given back (a right password's), where the build gives back by take
        /// (NaN where it does not).
        /// </summary>
        static (double per_Key, double per_Take, double per_Given) Table_Bytes_A_Key(string Dll, string Field)
        {
            var context = new System.Runtime.Loader.AssemblyLoadContext("tables of " + Dll, true);
            try
            {
                var server = context.LoadFromAssemblyPath(Dll);
                var limits_Type = server.GetType("Zuno.Server.Server_Limits", true);
                object windows = limits_Type.GetField(Field).GetValue(Activator.CreateInstance(limits_Type));
                var table_Type = server.GetType("Zuno.Server.Window_Table", true);
                var take = table_Type.GetMethod("Take", new[] { typeof(string) });
                long before_Bytes = GC.GetTotalMemory(true);
                object table = Activator.CreateInstance(table_Type, windows, table_Keys, null);
                var key = new object[1];
                for (int k = 0; k < table_Keys; k++)
                {
                    key[0] = Address(k).ToString();
                    take.Invoke(table, key);
                }
                key[0] = null;
                double bytes = GC.GetTotalMemory(true) - before_Bytes;
                var held = new string[1000];
                for (int k = 0; k < held.Length; k++) held[k] = Address(k).ToString();
                var take_Of = (Func<string, bool>)take.CreateDelegate(typeof(Func<string, bool>), table);
                take_Of(held[0]);
                const int takes = 200_000;
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                for (int n = 0; n < takes; n++) take_Of(held[n % held.Length]);
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                double given = double.NaN;
                var given_Of = Take_Given_Back(table_Type, table);
                if (given_Of != null)
                {
                    given_Of(held[0]);
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    for (int n = 0; n < takes; n++) given_Of(held[n % held.Length]);
                    given = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / takes;
                }
                GC.KeepAlive(table);
                return (bytes / table_Keys, (double)allocated / takes, given);
            }
            finally { context.Unload(); }
        }

        /// <summary>
        /// A take of the key with its stamp, given back at once, compiled against that build's types (its stamp is a
        /// type of its own assembly), so the call itself allocates nothing; null where the build has no such take.
        /// </summary>
        static Action<string> Take_Given_Back(Type Table_Type, object Table)
        {
            var taken_Type = Table_Type.GetNestedType("Taken");
            if (taken_Type == null) return null;
            var take = Table_Type.GetMethod("Take", new[] { typeof(string), taken_Type.MakeByRefType() });
            var give_Back = Table_Type.GetMethod("Give_Back", new[] { taken_Type });
            if (take == null || give_Back == null) return null;
            var key = System.Linq.Expressions.Expression.Parameter(typeof(string), "key");
            var taken = System.Linq.Expressions.Expression.Variable(taken_Type, "taken");
            var table = System.Linq.Expressions.Expression.Constant(Table, Table_Type);
            var body = System.Linq.Expressions.Expression.Block(new[] { taken },
                System.Linq.Expressions.Expression.Call(table, take, key, taken),
                System.Linq.Expressions.Expression.Call(table, give_Back, taken));
            return System.Linq.Expressions.Expression.Lambda<Action<string>>(body, key).Compile();
        }

        sealed class Figures
        {
            public double rss_Before, rss_After, native_Before, native_After, heap_Before, heap_After, rate, not_Checked;
        }

        /// <summary>One server of that build on a database of the accounts, measured idle, guessed at, measured idle again.</summary>
        static Figures Run(string Dll)
        {
            string dir = Path.Combine(Path.GetTempPath(), "zuno-pace-bench-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            try
            {
                // A first start makes the database's tables; the accounts go in while no server holds it.
                using (var first = new Server(Dll, dir)) { }
                Fill(Path.Combine(dir, "accounts.db"));
                using var s = new Server(Dll, dir);
                var f = new Figures();
                Thread.Sleep(2000);
                (f.rss_Before, f.native_Before, f.heap_Before) = s.Collected();
                (f.rate, f.not_Checked) = Guess(s);
                Thread.Sleep(2000);
                (f.rss_After, f.native_After, f.heap_After) = s.Collected();
                return f;
            }
            finally
            {
                try { Directory.Delete(dir, true); } catch (IOException) { }
            }
        }

        const string password = "abcdef";

        static string Id(int N) => "pace" + N.ToString("D7", CultureInfo.InvariantCulture);

        /// <summary>The accounts, as a sign-up stores them, each password hashed in one round.</summary>
        static void Fill(string Database)
        {
            byte[] salt = RandomNumberGenerator.GetBytes(16);
            byte[] hash = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(Account_Text.Digest(password)), salt, 1, HashAlgorithmName.SHA256, 32);
            string stored = "1$" + Convert.ToBase64String(salt) + "$" + Convert.ToBase64String(hash);
            using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Database, Pooling = false }.ToString());
            c.Open();
            using var t = c.BeginTransaction();
            using var cmd = c.CreateCommand();
            cmd.Transaction = t;
            cmd.CommandText = "INSERT INTO users (id, pw_hash, pw_pending, reset_day, reset_count, email, name, gender, b_year, b_month, b_day, portrait, introduce, " +
                "date_register, date_online, id_key, id_skeleton, id_skeleton_typed) VALUES (@id, @h, '', '', 0, '', 'Ann', 'Female', 2015, 4, 9, '0_0_0', 'Write something.', " +
                "'2024-03-07 09:05:30', '2024-03-07 09:05:30', @k, @s, @t)";
            var p = new[] { "@id", "@h", "@k", "@s", "@t" }.Select(n => cmd.Parameters.Add(n, SqliteType.Text)).ToArray();
            cmd.Prepare();
            for (int i = 0; i < accounts; i++)
            {
                string id = Id(i);
                p[0].Value = id;
                p[1].Value = stored;
                p[2].Value = Account_Ids.Key(id);
                p[3].Value = Account_Ids.Skeleton(id);
                p[4].Value = Account_Ids.Skeleton_As_Typed(id);
                cmd.ExecuteNonQuery();
            }
            t.Commit();
        }

        /// <summary>The k-th address of the guesses: 127.20.0.1 and on, none used twice.</summary>
        static IPAddress Address(int K) =>
            new IPAddress(new byte[] { 127, (byte)(20 + K / 62500), (byte)(K / 250 % 250), (byte)(1 + K % 250) });

        /// <summary>Every account failed once from each of its addresses, the accounts in turn: the wrong logins a second, and the answers other than NoMatch.</summary>
        static (double rate, double not_Checked) Guess(Server S)
        {
            int total = accounts * addresses, next = -1, not_Checked = 0;
            string wrong = Account_Text.Digest("wrong!");
            var w = Stopwatch.StartNew();
            var threads = Enumerable.Range(0, workers).Select(_ => new Thread(() =>
            {
                int k;
                while ((k = Interlocked.Increment(ref next)) < total)
                {
                    string reply = Post(S.port, Address(k), "/zuno/user/login__submit.php",
                        "Post__Self_ID=" + Id(k % accounts) + "&Post__Password=" + wrong + "&Post__DateTime=2024-03-08+10%3A00%3A00");
                    if (reply != "NoMatch" && Interlocked.Increment(ref not_Checked) <= 3) Console.WriteLine("  answered: " + reply);
                }
            }) { IsBackground = true }).ToArray();
            foreach (var t in threads) t.Start();
            foreach (var t in threads) t.Join();
            return (total / w.Elapsed.TotalSeconds, not_Checked);
        }

        /// <summary>A form post over a connection of its own from that address; the reply's first word.</summary>
        static string Post(int Port, IPAddress From, string Path_, string Form)
        {
            byte[] body = Encoding.ASCII.GetBytes(Form);
            byte[] head = Encoding.ASCII.GetBytes("POST " + Path_ + " HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: "
                + body.Length.ToString(CultureInfo.InvariantCulture) + "\r\nConnection: close\r\n\r\n");
            try
            {
                using var s = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                s.Bind(new IPEndPoint(From, 0));
                s.Connect(new IPEndPoint(IPAddress.Loopback, Port));
                s.Send(head.Concat(body).ToArray());
                var got = new MemoryStream();
                var b = new byte[4096];
                int n;
                while ((n = s.Receive(b)) > 0) got.Write(b, 0, n);
                string reply = Encoding.UTF8.GetString(got.ToArray());
                int at = reply.IndexOf("\r\n\r\n", StringComparison.Ordinal);
                if (at < 0 || !reply.StartsWith("HTTP/1.1 200", StringComparison.Ordinal)) return reply;
                string text = reply.Substring(at + 4);
                if (reply.Substring(0, at).Contains("chunked", StringComparison.OrdinalIgnoreCase))
                {
                    // Its first chunk holds the word.
                    int line = text.IndexOf("\r\n", StringComparison.Ordinal);
                    int size = line < 0 ? 0 : int.Parse(text.AsSpan(0, line), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                    text = line < 0 ? "" : text.Substring(line + 2, Math.Min(size, text.Length - line - 2));
                }
                int end = text.IndexOf(Account_Text.record);
                return end < 0 ? text : text.Substring(0, end);
            }
            catch (SocketException e) { return e.SocketErrorCode.ToString(); }
        }

        /// <summary>The server program of a build on a data folder, its relay's statistics on, on the bench's cores.</summary>
        sealed class Server : IDisposable
        {
            readonly Process process;
            public readonly int port;
            readonly string url;
            /// <summary>The heap its statistics gave next after a full collection, in MB; -1 until one comes.</summary>
            long heap = -1;
            int collected;

            public Server(string Dll, string Data)
            {
                var info = new ProcessStartInfo("taskset") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                foreach (var a in new[] { "-c", cores, "dotnet", Dll, "--address", "127.0.0.1", "--port", "0", "--data-dir", Data }) info.ArgumentList.Add(a);
                info.Environment["ZUNO_RELAY_STATS"] = "1";
                info.Environment["DOTNET_PROCESSOR_COUNT"] = Cores().ToString(CultureInfo.InvariantCulture);
                process = Process.Start(info);
                process.ErrorDataReceived += (_, e) => Heard(e.Data);
                process.BeginErrorReadLine();
                string line;
                while ((line = process.StandardOutput.ReadLine()) != null && !line.StartsWith("ZUNO SERVER READY ", StringComparison.Ordinal)) { }
                if (line == null) throw new InvalidOperationException("The server did not start.");
                url = line.Substring(18).Trim();
                port = new Uri(url).Port;
                // Its log is read and let go, so the pipe never fills.
                new Thread(() => { try { while (process.StandardOutput.ReadLine() != null) { } } catch (IOException) { } }) { IsBackground = true }.Start();
            }

            void Heard(string Line)
            {
                if (Line == null) return;
                if (Line.Contains("memory given back")) Interlocked.Exchange(ref collected, 1);
                else if (Volatile.Read(ref collected) == 1 && Line.StartsWith("relay stats", StringComparison.Ordinal))
                {
                    int at = Line.IndexOf(" heap ", StringComparison.Ordinal);
                    if (at < 0) return;
                    string mb = Line.Substring(at + 6).Split(' ')[0];
                    Interlocked.Exchange(ref heap, long.Parse(mb, CultureInfo.InvariantCulture));
                    Interlocked.Exchange(ref collected, 0);
                }
            }

            /// <summary>
            /// A relay connection opened and closed, after which the server runs a full collection once it is quiet:
            /// its resident memory then, what of it the C library's heaps hold, and its heap as its statistics give it
            /// next, in MB.
            /// </summary>
            public (double rss, double native, double heap) Collected()
            {
                Interlocked.Exchange(ref heap, -1);
                using (var http = new System.Net.Http.HttpClient())
                {
                    int relay = int.Parse(http.GetStringAsync(url + Protocol.Relay.Tcp_Path).GetAwaiter().GetResult().Trim(), CultureInfo.InvariantCulture);
                    using var c = new TcpClient();
                    c.Connect(IPAddress.Loopback, relay);
                }
                var w = Stopwatch.StartNew();
                while (Interlocked.Read(ref heap) < 0)
                {
                    if (w.Elapsed.TotalSeconds > 60) throw new TimeoutException("The server ran no collection.");
                    Thread.Sleep(50);
                }
                return (Rss_Mb(process.Id), Native_Mb(process.Id), Interlocked.Read(ref heap));
            }

            public void Dispose()
            {
                try { if (!process.HasExited) process.Kill(true); process.WaitForExit(10000); } catch (InvalidOperationException) { }
                process.Dispose();
            }
        }

        static int Cores()
        {
            int n = 0;
            foreach (var part in cores.Split(','))
            {
                var r = part.Split('-');
                n += r.Length == 1 ? 1 : int.Parse(r[1], CultureInfo.InvariantCulture) - int.Parse(r[0], CultureInfo.InvariantCulture) + 1;
            }
            return n;
        }

        /// <summary>What the C library's heaps hold resident (the program's break and malloc's arenas of 64 MB), in MB: native memory no collection gives back.</summary>
        static double Native_Mb(int Pid)
        {
            long kb = 0;
            bool heap = false;
            foreach (var line in File.ReadLines("/proc/" + Pid + "/smaps"))
            {
                var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (p.Length > 0 && p[0].Contains('-') && !p[0].EndsWith(':'))
                {
                    var range = p[0].Split('-');
                    ulong from = ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture), to = ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                    const ulong arena = 64UL << 20;
                    heap = p.Length > 5 ? p[5] == "[heap]" : from % arena == 0 && to - from <= arena;
                }
                else if (heap && p.Length > 1 && p[0] == "Rss:") kb += long.Parse(p[1], CultureInfo.InvariantCulture);
            }
            return kb / 1024.0;
        }

        static double Rss_Mb(int Pid)
        {
            foreach (var line in File.ReadLines("/proc/" + Pid + "/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
            return -1;
        }

        static string Load() => File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "?";

        static string Repo_Root()
        {
            var d = new DirectoryInfo(AppContext.BaseDirectory);
            while (d != null && !File.Exists(Path.Combine(d.FullName, "ZunoZuno.slnx"))) d = d.Parent;
            return d?.FullName ?? throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        }
    }
}
