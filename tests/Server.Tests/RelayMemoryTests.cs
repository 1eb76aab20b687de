using System;
using System.IO;
using System.Linq;
using System.Net.WebSockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests
{
    /// <summary>The relay's memory against connections that send huge messages and never finish them, on a server of its own.</summary>
    public sealed class RelayMemoryTests : IClassFixture<Server_Process>
    {
        readonly Server_Process server;
        readonly ITestOutputHelper output;

        public RelayMemoryTests(Server_Process Server, ITestOutputHelper Output)
        {
            server = Server;
            output = Output;
        }

        long Rss_Mb()
        {
            foreach (var line in File.ReadLines("/proc/" + server.Pid + "/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
            return -1;
        }

        static int rooms;

        /// <summary>
        /// Opens a relay connection, makes a room (where a message may be as large as a world file), and sends up to
        /// Bytes of one message that never ends, or until the relay closes it.
        /// </summary>
        async Task Half_Send(long Bytes)
        {
            using var ws = new ClientWebSocket();
            await ws.ConnectAsync(new Uri(server.Relay_Url.Replace("http", "ws")), default);
            int n = Interlocked.Increment(ref rooms);
            string calls = "{\"protocol\":\"json\",\"version\":1}\u001e{\"type\":1,\"target\":\"Hello\",\"arguments\":[\"" + Relay_Kinds.app_Id + "\",\"eu\",\"1.0.99\",\"" + n +
                "\",\"\",\"\"]}\u001e{\"type\":1,\"target\":\"CreateRoom\",\"arguments\":[\"Memory " + n + "\",0,100,100,\"\"]}\u001e";
            await ws.SendAsync(Encoding.UTF8.GetBytes(calls), WebSocketMessageType.Text, true, default);
            var heard = new StringBuilder();
            var buffer = new byte[4096];
            while (!heard.ToString().Contains("\"Created\"", StringComparison.Ordinal))
                heard.Append(Encoding.UTF8.GetString(buffer, 0, (await ws.ReceiveAsync(buffer, default)).Count));
            var chunk = Encoding.UTF8.GetBytes(new string('a', 64 * 1024));
            long sent = 0;
            try
            {
                await ws.SendAsync(Encoding.UTF8.GetBytes("{\"type\":1,\"target\":\"Send\",\"arguments\":[0,\"\",1,\""), WebSocketMessageType.Text, false, default);
                using var cancel = new CancellationTokenSource(TimeSpan.FromSeconds(20));
                while (sent < Bytes)
                {
                    await ws.SendAsync(chunk, WebSocketMessageType.Text, false, cancel.Token);
                    sent += chunk.Length;
                }
            }
            catch (Exception) { }
        }

        [Fact]
        public async Task Sixty_half_sent_messages_of_seven_megabytes_leave_the_servers_memory_within_a_bound_after_they_close()
        {
            await Half_Send(2 << 20);
            Thread.Sleep(1000);
            long before = Rss_Mb();
            await Task.WhenAll(Enumerable.Range(0, 60).Select(_ => Half_Send(7L << 20)));
            long peak = Rss_Mb();
            Assert.True(Loopback.Until(() => Rss_Mb() <= before + 60, 30, 0.5), "RSS " + before + " MB before, " + peak + " MB after sending, " + Rss_Mb() + " MB at the end");
            output.WriteLine("RSS before " + before + " MB, after sending " + peak + " MB, at the end " + Rss_Mb() + " MB");
        }
    }
}
