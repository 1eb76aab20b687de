using System;
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;

namespace Zuno.Tests
{
    /// <summary>
    /// The game's server run as its own program on a free loopback port with a temporary data folder, for tests that
    /// talk to it over the network; it is stopped and its folder removed on dispose.
    /// </summary>
    public sealed class Server_Process : IDisposable
    {
        public readonly string url, data_Dir;
        readonly Process process;

        /// <summary>The repository root: the folder that holds the solution file.</summary>
        public static string Repo_Root()
        {
            var d = new DirectoryInfo(AppContext.BaseDirectory);
            while (d != null && !File.Exists(Path.Combine(d.FullName, "ZunoZuno.slnx"))) d = d.Parent;
            return d?.FullName ?? throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        }

        /// <summary>The build configuration these tests were built in (Debug or Release), from their own folder.</summary>
        public static string Configuration() =>
            AppContext.BaseDirectory.Replace('\\', '/').Contains("/Release/") ? "Release" : "Debug";

        /// <summary>A program of the repository as built beside these tests: its folder under bin.</summary>
        public static string Program_Path(string Project_Dir, string Dll)
        {
            string path = Path.Combine(Repo_Root(), Project_Dir, "bin", Configuration(), "net10.0", Dll);
            if (!File.Exists(path)) throw new FileNotFoundException("Build the solution first: " + path + " is missing.");
            return path;
        }

        public Server_Process()
        {
            data_Dir = Path.Combine(Path.GetTempPath(), "zuno-server-" + Guid.NewGuid().ToString("N"));
            var info = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add(Program_Path("src/Server", "Zuno.Server.dll"));
            foreach (var a in new[] { "--address", "127.0.0.1", "--port", "0", "--data-dir", data_Dir }) info.ArgumentList.Add(a);
            process = Process.Start(info);
            process.ErrorDataReceived += (_, e) => { };
            process.BeginErrorReadLine();
            var read = Task.Run(() =>
            {
                string line;
                while ((line = process.StandardOutput.ReadLine()) != null)
                    if (line.StartsWith("ZUNO SERVER READY ", StringComparison.Ordinal)) return line.Substring("ZUNO SERVER READY ".Length).Trim();
                return null;
            });
            if (!read.Wait(TimeSpan.FromSeconds(60)) || read.Result == null)
            {
                Dispose();
                throw new InvalidOperationException("The server did not start.");
            }
            url = read.Result;
            // Keep reading so the pipe never fills.
            Task.Run(() => { try { while (process.StandardOutput.ReadLine() != null) { } } catch (Exception) { } });
        }

        /// <summary>The relay's address on this server.</summary>
        public string Relay_Url => url + "/zuno/relay";

        public void Dispose()
        {
            try { if (!process.HasExited) process.Kill(true); process.WaitForExit(5000); } catch (Exception) { }
            try { Directory.Delete(data_Dir, true); } catch (Exception) { }
        }
    }
}
