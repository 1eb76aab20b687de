using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// A TCP link to Redis, as the network between a machine and it: a test cuts it and mends it, and can hold each
    /// transaction's commit just before Redis has the whole of it (its watch is in place by then, as its condition was
    /// read back first) to run something there, counting the commits that went through.
    /// </summary>
    public sealed class Redis_Link_Between : IDisposable
    {
        static readonly byte[] exec = Encoding.ASCII.GetBytes("*1\r\n$4\r\nEXEC\r\n");
        public readonly int port;
        readonly TcpListener listener = new TcpListener(IPAddress.Loopback, 0);
        readonly string host;
        readonly int to_Port;
        readonly List<TcpClient> open = new List<TcpClient>();
        int commits;
        volatile bool cut, done;

        /// <summary>Run before each commit goes on to Redis.</summary>
        public volatile Func<Task> Before_Commit;
        public int Commits => Volatile.Read(ref commits);
        public string Address => "127.0.0.1:" + port;

        public Redis_Link_Between(string To)
        {
            var parts = To.Split(':');
            host = parts[0];
            to_Port = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            listener.Start();
            port = ((IPEndPoint)listener.LocalEndpoint).Port;
            Task.Run(Accept);
        }

        async Task Accept()
        {
            while (!done)
            {
                TcpClient c;
                try { c = await listener.AcceptTcpClientAsync(); }
                catch (Exception) { return; }
                if (cut)
                {
                    c.Dispose();
                    continue;
                }
                var s = new TcpClient { NoDelay = true };
                c.NoDelay = true;
                try { await s.ConnectAsync(host, to_Port); }
                catch (Exception)
                {
                    c.Dispose();
                    s.Dispose();
                    continue;
                }
                lock (open) { open.Add(c); open.Add(s); }
                _ = Up(c, s);
                _ = Down(s, c);
            }
        }

        async Task Up(TcpClient From, TcpClient To)
        {
            var buffer = new byte[64 * 1024];
            int matched = 0;
            try
            {
                var from = From.GetStream();
                var to = To.GetStream();
                int n;
                while ((n = await from.ReadAsync(buffer)) > 0)
                {
                    int sent = 0;
                    for (int i = 0; i < n; i++)
                    {
                        // The pattern's '*' comes only first, so a mismatch can only restart on this byte.
                        matched = buffer[i] == exec[matched] ? matched + 1 : buffer[i] == exec[0] ? 1 : 0;
                        if (matched < exec.Length) continue;
                        matched = 0;
                        // Redis runs the commit once its last byte comes, not before.
                        await to.WriteAsync(buffer.AsMemory(sent, i - sent));
                        sent = i;
                        Interlocked.Increment(ref commits);
                        var hook = Before_Commit;
                        if (hook != null) await hook();
                    }
                    await to.WriteAsync(buffer.AsMemory(sent, n - sent));
                }
            }
            catch (Exception) { }
            From.Dispose();
            To.Dispose();
        }

        static async Task Down(TcpClient From, TcpClient To)
        {
            try { await From.GetStream().CopyToAsync(To.GetStream()); }
            catch (Exception) { }
            From.Dispose();
            To.Dispose();
        }

        /// <summary>Every connection through the link ends, and new ones are closed as they come.</summary>
        public void Cut()
        {
            cut = true;
            lock (open)
            {
                foreach (var c in open) c.Dispose();
                open.Clear();
            }
        }

        public void Mend() => cut = false;

        public void Dispose()
        {
            done = true;
            Cut();
            listener.Stop();
        }
    }
}
