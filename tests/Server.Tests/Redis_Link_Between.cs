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
    /// read back first) to run something there, counting the commits that went through. It carries the bytes on
    /// threads of its own with blocking calls, as a network does whatever the machine is busy with: carried on the
    /// thread pool, a busy test process held the server's heartbeat in the pool's queue, which the server's own
    /// heartbeat thread keeps it out of, and the server took itself for gone and closed every connection.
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
            On_Thread("accept", Accept);
        }

        static void On_Thread(string Name, Action Run) => new Thread(() => Run()) { IsBackground = true, Name = "redis link " + Name }.Start();

        void Accept()
        {
            while (!done)
            {
                TcpClient c;
                try { c = listener.AcceptTcpClient(); }
                catch (Exception) { return; }
                if (cut)
                {
                    c.Dispose();
                    continue;
                }
                var s = new TcpClient { NoDelay = true };
                c.NoDelay = true;
                try { s.Connect(host, to_Port); }
                catch (Exception)
                {
                    c.Dispose();
                    s.Dispose();
                    continue;
                }
                lock (open) { open.Add(c); open.Add(s); }
                On_Thread("up", () => Up(c, s));
                On_Thread("down", () => Down(s, c));
            }
        }

        void Up(TcpClient From, TcpClient To)
        {
            var buffer = new byte[64 * 1024];
            int matched = 0;
            try
            {
                var from = From.GetStream();
                var to = To.GetStream();
                int n;
                while ((n = from.Read(buffer)) > 0)
                {
                    int sent = 0;
                    for (int i = 0; i < n; i++)
                    {
                        // The pattern's '*' comes only first, so a mismatch can only restart on this byte.
                        matched = buffer[i] == exec[matched] ? matched + 1 : buffer[i] == exec[0] ? 1 : 0;
                        if (matched < exec.Length) continue;
                        matched = 0;
                        // Redis runs the commit once its last byte comes, not before.
                        to.Write(buffer.AsSpan(sent, i - sent));
                        sent = i;
                        Interlocked.Increment(ref commits);
                        // The commit waits here as long as the test's work does, and the bytes behind it with it.
                        Before_Commit?.Invoke().GetAwaiter().GetResult();
                    }
                    to.Write(buffer.AsSpan(sent, n - sent));
                }
            }
            catch (Exception) { }
            From.Dispose();
            To.Dispose();
        }

        static void Down(TcpClient From, TcpClient To)
        {
            try { From.GetStream().CopyTo(To.GetStream()); }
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
