/*
 * Measures the resident memory of a running relay process from outside, before and after a heavy
 * load, and fails if it stays too far above where it began. Both tests follow one path: let the
 * server settle, read a baseline through Rss_Mb, apply the load, read again, drop the connections,
 * then poll until the figure falls under the baseline plus a margin. One loads it with raw web
 * sockets through Half_Send, the other with Raw_Relay_Client devices that play in rooms. The class
 * fixture gives both tests the same server process, so each takes its own baseline.
 */
using System;
using System.IO;
using System.Linq;
using System.Net.WebSockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Protocol;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Server
{
    /// <summary>The relay's memory against connections that send huge messages and never finish them, and once many devices that played left, on a server of its own.</summary>
    public sealed class RelayMemoryTests : IClassFixture<Server_Process>
    {
        readonly Server_Process server;
        readonly ITestOutputHelper output;

        public RelayMemoryTests(Server_Process Server, ITestOutputHelper Output)
        {
            server = Server;
            output = Output;
        }

        /// <summary>
        /// Reads the VmRSS line of the process's Linux status file, which is in kB. Split on
        /// spaces, its second piece is the number, so 204800 gives 200; a part of a megabyte is cut
        /// off. Without such a line the result is -1.
        /// </summary>
        long Rss_Mb()
        {
            foreach (var line in File.ReadLines("/proc/" + server.Pid + "/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) / 1024;
            return -1;
        }

        /// <summary>
        /// Numbers both the player and its room, so no two connections clash on either name. Sixty
        /// sends run at once, hence the interlocked increment.
        /// </summary>
        static int rooms;

        /// <summary>
        /// Opens a relay connection, makes a room (where a message may be as large as a world file), and sends up to
        /// Bytes of one message that never ends, or until the relay closes it.
        /// </summary>
        async Task Half_Send(long Bytes)
        {
            using var ws = new ClientWebSocket();
            await ws.ConnectAsync(new Uri(server.Relay_Url.Replace("http", "ws", StringComparison.Ordinal)), default);
            int n = Interlocked.Increment(ref rooms);
            // The handshake, Hello and CreateRoom travel in one frame; the 001e character ends
            // each JSON message.
            string calls = "{\"protocol\":\"json\",\"version\":1}\u001e{\"type\":1,\"target\":\"Hello\",\"arguments\":[\"" + Relay_Kinds.app_Id + "\",\"eu\",\"1.0.99\",\"" + n +
                "\",\"\",\"\"]}\u001e{\"type\":1,\"target\":\"CreateRoom\",\"arguments\":[\"Memory " + n + "\",0,100,100,\"\"]}\u001e";
            await ws.SendAsync(Encoding.UTF8.GetBytes(calls), WebSocketMessageType.Text, true, default);
            var heard = new StringBuilder();
            var buffer = new byte[4096];
            // A reply may arrive in pieces or several together, so the text is gathered until the
            // quoted name appears.
            while (!heard.ToString().Contains("\"Created\"", StringComparison.Ordinal))
                heard.Append(Encoding.UTF8.GetString(buffer, 0, (await ws.ReceiveAsync(buffer, default)).Count));
            var chunk = Encoding.UTF8.GetBytes(new string('a', 64 * 1024));
            long sent = 0;
            // The relay closing the socket, or the twenty seconds for the whole loop running out,
            // ends the sending without failing the test.
            try
            {
                // The false end-of-message flag here and on each chunk keeps all of it one
                // unfinished message, inside a string that is never closed.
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
            // One smaller send first, so the baseline already includes what a first connection
            // costs the server.
            await Half_Send(2 << 20);
            Thread.Sleep(1000);
            long before = Rss_Mb();
            // Sixty times 7 MB is 420 MB offered, against the 60 MB of growth allowed below.
            await Task.WhenAll(Enumerable.Range(0, 60).Select(_ => Half_Send(7L << 20)));
            long peak = Rss_Mb();
            Assert.True(Loopback.Until(() => Rss_Mb() <= before + 60, 30, 0.5), "RSS " + before + " MB before, " + peak + " MB after sending, " + Rss_Mb() + " MB at the end");
            output.WriteLine("RSS before " + before + " MB, after sending " + peak + " MB, at the end " + Rss_Mb() + " MB");
        }

        [Fact]
        public void Four_hundred_devices_that_played_for_a_few_seconds_and_left_leave_the_servers_memory_within_a_bound()
        {
            Thread.Sleep(1000);
            long before = Rss_Mb();
            // Twenty rooms of twenty: device 45 joins "Played 2", which device 40 made.
            const int devices = 400, room = 20;
            var raws = Enumerable.Range(0, devices).Select(_ => new Raw_Relay_Client(server.Relay_Tcp_Url)).ToArray();
            long peak;
            try
            {
                for (int d = 0; d < devices; d++)
                {
                    raws[d].Invoke(Relay.Hello, Relay_Kinds.app_Id, "eu", "1.0.99", (5000 + d).ToString(System.Globalization.CultureInfo.InvariantCulture), "", "");
                    if (d % room == 0) raws[d].Invoke(Relay.Create_Room, "Played " + d / room, Relay.Room_Public, 100, 100, "");
                }
                // Joins wait for every room, since a join that came before its room would fail.
                Assert.True(Loopback.Until(() => Enumerable.Range(0, devices / room).All(r => raws[r * room].Count(Relay.Created) == 1), 30, 0.1), "not every room was made");
                for (int d = 0; d < devices; d++) if (d % room != 0) raws[d].Invoke(Relay.Join_Room, "Played " + d / room, "");
                Assert.True(Loopback.Until(() => raws.Where((_, d) => d % room != 0).All(r => r.Count(Relay.Joined) == 1), 30, 0.1), "not every device joined");
                // Three seconds of every device's frames at sixty a second, each with a line of chat.
                var frame = Encoding.ASCII.GetBytes(Raw_Relay_Client.Call_Text(Relay.Send_Batch, "0v53,0,6:1203.50v56,0,4:1.250-125,0,200:" + new string('a', 200)));
                var clock = System.Diagnostics.Stopwatch.StartNew();
                for (int f = 0; f < 180; f++)
                {
                    foreach (var r in raws) r.Send(frame);
                    // Each wait is reckoned from the start of the clock, so delays don't add up:
                    // after frame 60 the target is 1000 ms, and a late loop sends on without
                    // sleeping.
                    double wait = (f + 1) * 1000.0 / 60 - clock.Elapsed.TotalMilliseconds;
                    if (wait > 0) Thread.Sleep(TimeSpan.FromMilliseconds(wait));
                }
                Thread.Sleep(500);
                // Read while all the devices are still connected.
                peak = Rss_Mb();
            }
            finally
            {
                foreach (var r in raws) r.Dispose();
            }
            Assert.True(Loopback.Until(() => Rss_Mb() <= before + 30, 30, 0.5), "RSS " + before + " MB before, " + peak + " MB after playing, " + Rss_Mb() + " MB at the end");
            output.WriteLine("RSS before " + before + " MB, after playing " + peak + " MB, at the end " + Rss_Mb() + " MB");
        }
    }
}
