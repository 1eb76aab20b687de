using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Zuno.Tests
{
    /// <summary>
    /// The game's server run as its own program on a free loopback port with a temporary data folder, for tests that
    /// talk to it over the network; it is stopped and its folder removed on dispose. By default it keeps its accounts
    /// in SQLite and its rooms in memory; the options it is given may point it at a database and a room store.
    /// </summary>
    public class Server_Process : IDisposable
    {
        public readonly string url, data_Dir;
        readonly Process process;
        /// <summary>Everything the server printed after it started (its log), for a failure's message.</summary>
        readonly System.Text.StringBuilder errors = new System.Text.StringBuilder();
        readonly List<string> output = new List<string>();

        /// <summary>The server program's process id.</summary>
        public int Pid => process.Id;

        /// <summary>What the server printed on its standard output, one line each.</summary>
        public string[] Output()
        {
            lock (output) return output.ToArray();
        }

        /// <summary>The repository root: the folder that holds the solution file.</summary>
        public static string Repo_Root()
        {
            var d = new DirectoryInfo(AppContext.BaseDirectory);
            while (d != null && !File.Exists(Path.Combine(d.FullName, "ZunoZuno.slnx"))) d = d.Parent;
            return d?.FullName ?? throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        }

        /// <summary>The build configuration these tests were built in (Debug or Release), from their own folder.</summary>
        public static string Configuration() =>
            AppContext.BaseDirectory.Replace('\\', '/').Contains("/Release/", StringComparison.Ordinal) ? "Release" : "Debug";

        /// <summary>A program of the repository as built beside these tests: its folder under bin.</summary>
        public static string Program_Path(string Project_Dir, string Dll)
        {
            string path = Path.Combine(Repo_Root(), Project_Dir, "bin", Configuration(), "net10.0", Dll);
            if (!File.Exists(path)) throw new FileNotFoundException("Build the solution first: " + path + " is missing.");
            return path;
        }

        public Server_Process() : this(null) { }

        /// <summary>A server with these options in a temporary data folder of its own, removed on dispose.</summary>
        public static Server_Process With(params string[] Options) => new Server_Process(Options);

        /// <summary>A server with these options and these variables in its environment, in a temporary data folder of its own.</summary>
        public static Server_Process With_Environment((string name, string value)[] Environment_, params string[] Options) => new Server_Process(Options, null, null, Environment_);

        /// <summary>A server on that data folder with these options, which keeps the folder on dispose (a later server may open it again).</summary>
        public static Server_Process On(string Data_Dir, params string[] Options) => new Server_Process(Options, Data_Dir ?? throw new ArgumentNullException(nameof(Data_Dir)));

        /// <summary>
        /// A server with these options beside its address, port and data folder (a data folder given is kept on
        /// dispose), on the processor cores listed in Cores ("2,3"; any when null), with Environment_ added to its environment.
        /// </summary>
        protected Server_Process(string[] Options, string Data_Dir = null, string Cores = null, (string name, string value)[] Environment_ = null)
        {
            data_Dir = Data_Dir ?? Path.Combine(Path.GetTempPath(), "zuno-server-" + Guid.NewGuid().ToString("N"));
            keep_Data = Data_Dir != null;
            // In a session of its own: a test holds the server stopped (SIGSTOP), and a stopped process in the test
            // run's process group is sent SIGHUP, which ends it, when that group is orphaned (the shell that started
            // the run in the background ends). setsid and taskset each run the program in their own place, so its
            // process id is the server's.
            var info = new ProcessStartInfo("setsid")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var (name, value) in Environment_ ?? Array.Empty<(string, string)>()) info.Environment[name] = value;
            if (Cores != null) foreach (var a in new[] { "taskset", "-c", Cores }) info.ArgumentList.Add(a);
            info.ArgumentList.Add("dotnet");
            info.ArgumentList.Add(Program_Path("src/Server", "Zuno.Server.dll"));
            foreach (var a in new[] { "--address", "127.0.0.1", "--port", "0", "--data-dir", data_Dir }) info.ArgumentList.Add(a);
            foreach (var a in Options ?? Array.Empty<string>()) info.ArgumentList.Add(a);
            process = Process.Start(info);
            process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
            process.BeginErrorReadLine();
            // Its output is read on a thread of its own for the program's whole life: a read that blocks on the
            // thread pool would hold one of its threads, and with a server per test class starting at once the pool
            // ran dry and the tests' own clients waited on it for 15 s and more.
            var ready = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
            new Thread(() =>
            {
                try
                {
                    string line;
                    while ((line = process.StandardOutput.ReadLine()) != null)
                    {
                        if (!ready.Task.IsCompleted)
                        {
                            if (line.StartsWith("ZUNO SERVER READY ", StringComparison.Ordinal)) ready.TrySetResult(line.Substring("ZUNO SERVER READY ".Length).Trim());
                            else lock (output) output.Add(line);
                            continue;
                        }
                        lock (errors) errors.AppendLine(line);
                        lock (output) if (output.Count < 10000) output.Add(line);
                    }
                }
                catch (Exception) { }
                ready.TrySetResult(null);
            }) { IsBackground = true, Name = "server output" }.Start();
            if (!ready.Task.Wait(TimeSpan.FromSeconds(60)) || ready.Task.Result == null)
            {
                Dispose();
                throw new InvalidOperationException("The server did not start: " + Errors());
            }
            url = ready.Task.Result;
        }

        readonly bool keep_Data;

        /// <summary>The relay's address on this server.</summary>
        public string Relay_Url => url + "/zuno/relay";

        /// <summary>The relay's plain TCP address on this server (tcp://host:port).</summary>
        public string Relay_Tcp_Url => Relay_Tcp_Url_Of(url);

        /// <summary>The relay's plain TCP address on the server at Url, as the server answers it to the game.</summary>
        public static string Relay_Tcp_Url_Of(string Url)
        {
            using var http = new System.Net.Http.HttpClient();
            string port = http.GetStringAsync(Url + Protocol.Relay.Tcp_Path).GetAwaiter().GetResult().Trim();
            return "tcp://" + new Uri(Url).Host + ":" + port;
        }

        public string Errors() { lock (errors) return errors.ToString(); }

        /// <summary>The program ends at once, as a machine that fails would (nothing said to anyone).</summary>
        public void Kill()
        {
            try { if (!process.HasExited) process.Kill(true); process.WaitForExit(5000); } catch (Exception) { }
        }

        public bool Has_Exited => process.HasExited;

        [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
        static extern int kill(int Pid, int Signal);

        /// <summary>Asks the program to stop as an operator or a service manager does (SIGTERM).</summary>
        [System.Runtime.Versioning.SupportedOSPlatform("linux")]
        public void Ask_To_Stop()
        {
            if (!process.HasExited) kill(process.Id, 15);
        }

        /// <summary>The program is held where it is (SIGSTOP), as a machine that stalls; <see cref="Go_On"/> lets it run again.</summary>
        public void Hold() => Signal(19, "held");

        public void Go_On() => Signal(18, "let go on");

        // A signal that cannot be sent means the program is gone: what it printed last says why.
        void Signal(int Number, string What)
        {
            if (kill(process.Id, Number) == 0) return;
            int errno = System.Runtime.InteropServices.Marshal.GetLastPInvokeError();
            bool gone = process.WaitForExit(1000);
            string end = gone ? "it had ended with " + process.ExitCode : "it still runs";
            string[] log = Errors().Split('\n');
            throw new InvalidOperationException("The server program could not be " + What + " (errno " + errno + "): " + end + ". Its last lines:\n"
                + string.Join("\n", log, Math.Max(0, log.Length - 40), Math.Min(40, log.Length)));
        }

        /// <summary>Whether the program has ended within the time.</summary>
        public bool Ends_Within(TimeSpan Time) => process.WaitForExit(Time);

        public virtual void Dispose()
        {
            Kill();
            if (!keep_Data) try { Directory.Delete(data_Dir, true); } catch (Exception) { }
        }
    }
}
