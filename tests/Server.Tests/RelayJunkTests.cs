using System;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR.Client;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// Calls the hub cannot bind, which the game never sends, sent as fast as a script can on the server program:
    /// each is charged as the relay reads it, counted as junk and written down a few times, and the sender is cut
    /// off past its limit, seated or not, while a room beside it keeps its calls. (What such a flood costs the room
    /// beside it in time is measured by bench/Limits.)
    /// </summary>
    public sealed class RelayJunkTests : IClassFixture<Server_Process>
    {
        readonly Server_Process server;
        static int cases;

        public RelayJunkTests(Server_Process Server) { server = Server; }

        public static readonly TheoryData<string, string, bool> floods = new TheoryData<string, string, bool>
        {
            { "tcp", "NoSuchMethod(\"x\")", true },
            { "tcp", "SendBatch(12345)", true },
            { "tcp", "SendBatch(\"a\",\"b\",\"c\")", true },
            { "tcp", "CreateRoom(1,\"x\",null)", true },
            { "websocket", "NoSuchMethod(\"x\")", true },
            { "websocket", "SendBatch(12345)", true },
            { "websocket", "SendBatch(\"a\",\"b\",\"c\")", true },
            { "websocket", "CreateRoom(1,\"x\",null)", true },
            { "tcp", "NoSuchMethod(\"x\")", false },
            { "websocket", "SendBatch(12345)", false },
        };

        static (string target, object[] args) Call_Of(string Flood) => Flood switch
        {
            "NoSuchMethod(\"x\")" => ("NoSuchMethod", new object[] { "x" }),
            "SendBatch(12345)" => (Relay.Send_Batch, new object[] { 12345 }),
            "SendBatch(\"a\",\"b\",\"c\")" => (Relay.Send_Batch, new object[] { "a", "b", "c" }),
            _ => (Relay.Create_Room, new object[] { 1, "x", null }),
        };

        [Theory]
        [MemberData(nameof(floods))]
        public async Task A_flood_of_calls_the_hub_cannot_bind_is_written_down_a_few_times_and_cut_off_while_the_room_beside_it_keeps_its_calls(string Transport, string Flood, bool Seated)
        {
            int n = Interlocked.Increment(ref cases);
            string relay = Transport == "tcp" ? server.Relay_Tcp_Url : server.Relay_Url, probe = Relay_Kinds.Room_Name("Probe"), player = (3000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture);
            await using var host = await Raw_Device.Connect(relay, "127.0.3." + n, (1000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture));
            await host.Make_Room(probe);
            await using var guest = await Raw_Device.Connect(relay, "127.0.4." + n, (2000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture));
            await guest.Call(Relay.Join_Room, probe, "");
            Assert.True(guest.Hears("joined"));
            await host.Call(Relay.Admit, (2000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Each flood from an address of its own: the first few senders of an address are written in full.
            await using var junk = await Raw_Device.Connect(relay, "127.0.5." + n, player);
            if (Seated) await junk.Make_Room(Relay_Kinds.Room_Name("Junk"));
            else await junk.In_Lobby();
            // The room beside it plays on throughout: a call every 20 ms until the flood has been cut off.
            int sent = 0;
            var playing = Task.Run(async () =>
            {
                for (int i = 0; !junk.Gone.IsCompleted && i < 3000 || i < 10; i++)
                {
                    await host.Call(Relay.Send, Relay.To_Others, "", 7, "probe");
                    sent++;
                    await Task.Delay(20);
                }
            });
            var (target, args) = Call_Of(Flood);
            Assert.True(await junk.Floods_Until_Cut(target, args, 20000), "the junk sender was not cut off: " + string.Join("\n", server.Output().TakeLast(8)));
            await playing;
            Assert.True(guest.Hears("receive 7", sent, 20), "the room beside the flood got " + guest.Count("receive 7") + " of its " + sent + " calls");
            string kind = target == "NoSuchMethod" ? "no such call" : "arguments that do not bind";
            Assert.True(Loopback.Until(() => server.Output().Any(l => l.Contains("Player " + player + " gave", StringComparison.Ordinal)), 20),
                "no summary of the sender's warnings: " + string.Join("\n", server.Output().TakeLast(5)));
            var lines = server.Output().Where(l => l.Contains("player " + player + " ", StringComparison.Ordinal) || l.Contains("Player " + player + " ", StringComparison.Ordinal)).ToArray();
            // The 1st, 10th and 100th; the cut comes at the 101st (a few more may be read before the connection ends, none past the 1,000th).
            Assert.Equal(3, lines.Count(l => l.Contains("from player " + player + " was dropped", StringComparison.Ordinal) && !l.Contains("while connected", StringComparison.Ordinal)));
            Assert.Single(lines, l => l.Contains("The relay cut player " + player + " off", StringComparison.Ordinal));
            Assert.Single(lines, l => l.Contains("Player " + player + " gave", StringComparison.Ordinal) && l.Contains("'" + kind + "'", StringComparison.Ordinal));
            Assert.Equal(HubConnectionState.Connected, host.hub.State);
        }

        /// <summary>
        /// A sender of junk batches that comes back at once each time it is cut, on the server program: only the first
        /// three of its address's senders are written in full (five lines a cut), the rest not one by one.
        /// </summary>
        [Fact]
        public async Task A_junk_sender_that_comes_back_after_each_cut_writes_no_more_lines_past_its_first_three()
        {
            string address = "127.0.7." + Interlocked.Increment(ref cases), stem = (5000 + cases * 20).ToString(System.Globalization.CultureInfo.InvariantCulture);
            for (int p = 1; p <= 10; p++)
            {
                await using var junk = await Raw_Device.Connect(server.Relay_Tcp_Url, address, stem + p);
                await junk.Make_Room(Relay_Kinds.Room_Name("Again"));
                Assert.True(await junk.Floods_Until_Cut(Relay.Send_Batch, new object[] { "not a batch" }, 5000), "sender " + p + " was not cut off");
            }
            int Written(int P) => server.Output().Count(l => l.Contains("player " + stem + P + " ", StringComparison.Ordinal) || l.Contains("Player " + stem + P + " ", StringComparison.Ordinal));
            for (int p = 1; p <= 3; p++) Assert.True(Loopback.Until(() => Written(p) >= 5, 20), "sender " + p + " was not written in full: " + Written(p));
            for (int p = 4; p <= 10; p++) Assert.Equal(0, Written(p));
        }

        /// <summary>
        /// A junk sender that comes back at once each time it is cut: the first few of its address's senders are
        /// written in full, the rest are summed up in one line once the summing's minute is over, and an address quiet
        /// for a minute is written in full again (on the server's stepped clock).
        /// </summary>
        [Fact]
        public async Task A_junk_sender_that_comes_back_after_each_cut_is_summed_up_not_written_each_time()
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.junk_Calls = new Zuno.Server.Server_Limits.Window(5, TimeSpan.FromSeconds(60)), "", clock);
            var log = s.Service<Zuno.Server.Address_Log>();
            string relay = s.Relay_On("tcp"), address = "127.0.7." + Interlocked.Increment(ref cases);
            async Task Cut(int Player)
            {
                await using var junk = await Raw_Device.Connect(relay, address, Player.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Assert.True(await junk.Floods_Until_Cut("NoSuchMethod", new object[] { "x" }, 1000), "sender " + Player + " was not cut off");
            }
            int Written(int Player) => s.Log().Count(l => l.Contains("player " + Player + " ", StringComparison.Ordinal) || l.Contains("Player " + Player + " ", StringComparison.Ordinal));
            for (int p = 1; p <= 10; p++) await Cut(p);
            for (int p = 1; p <= 3; p++) Assert.True(Loopback.Until(() => Written(p) >= 3, 10), "sender " + p + " was not written in full: " + Written(p));
            var summing = new System.Text.RegularExpressions.Regex("^([0-9]+) more relay connections from " + System.Text.RegularExpressions.Regex.Escape(address) + " gave warnings in the last 60 s, ([0-9]+) of them cut off");
            (int senders, int cut) Summed()
            {
                var m = s.Log().Select(l => summing.Match(l)).Where(m => m.Success).ToArray();
                return (m.Sum(x => int.Parse(x.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)), m.Sum(x => int.Parse(x.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture)));
            }
            // What the senders still had to say when they went has come once none is connected.
            Assert.True(Loopback.Until(() => s.Service<Zuno.Server.Message_Watch>().Addresses_Held == 0, 10));
            log.Sweep();
            Assert.Equal((0, 0), Summed());
            clock.Step(TimeSpan.FromSeconds(60));
            log.Sweep();
            Assert.Equal((7, 7), Summed());
            for (int p = 4; p <= 10; p++) Assert.Equal(0, Written(p));
            // Quiet for a minute, the address is written in full again.
            clock.Step(TimeSpan.FromSeconds(60));
            log.Sweep();
            await Cut(11);
            Assert.True(Loopback.Until(() => Written(11) >= 3, 10), "after a quiet minute the sender was not written in full: " + Written(11));
        }

        /// <summary>
        /// Five scripts make a room and flood it with calls the relay has not got, each connection from an address never
        /// seen before, again and again, for three minutes of the server's stepped clock: past the log's budget for all
        /// addresses together (4 senders in full a minute here; 30 on the real server) they are summed up as other
        /// addresses', in one line a minute, and every sender is written down one way or the other. Each address's own
        /// bound let them write five lines a connection, thousands a minute.
        /// </summary>
        [Fact]
        public void Senders_on_ever_new_addresses_write_no_more_than_the_logs_budget()
        {
            const int minutes = 3, per_Script = 10;
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.log_Budget = 4, "", clock);
            var log = s.Service<Zuno.Server.Address_Log>();
            var flood = new System.Text.StringBuilder();
            for (int i = 0; i < 500; i++) flood.Append(Raw_Relay_Client.Call_Text("NoSuchMethod", "x"));
            string relay = s.Relay_On("tcp"), text = flood.ToString();
            int next = 0, cut = 0;
            for (int minute = 0; minute < minutes; minute++)
            {
                var scripts = Enumerable.Range(0, 5).Select(_ => new Thread(() =>
                {
                    for (int k = 0; k < per_Script; k++)
                    {
                        int n = Interlocked.Increment(ref next);
                        using var w = new Wire(relay, "127." + (20 + n / 62500) + "." + n / 250 % 250 + "." + (1 + n % 250));
                        w.Seated((100000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture));
                        w.Send(text);
                        w.Until_End();
                        Interlocked.Increment(ref cut);
                    }
                })).ToArray();
                foreach (var t in scripts) t.Start();
                foreach (var t in scripts) t.Join();
                // What the minute's senders had to say is in once none is connected; then the minute is over.
                Assert.True(Loopback.Until(() => s.Service<Zuno.Server.Message_Watch>().Addresses_Held == 0, 10));
                clock.Step(TimeSpan.FromSeconds(61));
                log.Sweep();
            }
            var summing = new System.Text.RegularExpressions.Regex("^([0-9]+) more relay connections from other addresses( \\([^)]*\\))? gave warnings in the last [0-9]+ s, ([0-9]+) of them cut off");
            int Written() => s.Log().Count(l => l.StartsWith("The relay cut player", StringComparison.Ordinal));
            int Summed() => s.Log().Select(l => summing.Match(l)).Where(m => m.Success).Sum(m => int.Parse(m.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(Loopback.Until(() => Written() + Summed() >= cut, 10), cut + " senders were cut: " + Written() + " written, " + Summed() + " summed up");
            Assert.Equal(minutes * 5 * per_Script, cut);
            Assert.InRange(Written(), 4, 4 * minutes);
            // Five lines a sender written in full, and one a minute summing up the rest.
            Assert.True(s.Log().Length <= 5 * 4 * minutes + 2 * minutes, cut + " senders wrote " + s.Log().Length + " lines in " + minutes + " minutes");
        }

        /// <summary>
        /// While senders on new addresses spend the log's budget (4 in full a minute here), a sender from one address
        /// is cut off three times: the line that sums up the other addresses names it first, with its three (on the
        /// server's stepped clock), where it said only how many came and the one real address was never named.
        /// </summary>
        [Fact]
        public async Task The_other_addresses_summing_line_names_the_addresses_that_gave_the_most()
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l =>
            {
                l.junk_Calls = new Zuno.Server.Server_Limits.Window(5, TimeSpan.FromSeconds(60));
                l.log_Budget = 4;
            }, "", clock);
            var log = s.Service<Zuno.Server.Address_Log>();
            string relay = s.Relay_On("tcp"), one = "127.0.9." + Interlocked.Increment(ref cases);
            int player = 7000;
            async Task Cut(string From)
            {
                await using var junk = await Raw_Device.Connect(relay, From, (++player).ToString(System.Globalization.CultureInfo.InvariantCulture));
                Assert.True(await junk.Floods_Until_Cut("NoSuchMethod", new object[] { "x" }, 1000), "sender " + player + " was not cut off");
            }
            for (int i = 1; i <= 6; i++) await Cut("127.0.10." + i);
            for (int i = 0; i < 3; i++) await Cut(one);
            for (int i = 7; i <= 10; i++) await Cut("127.0.10." + i);
            Assert.True(Loopback.Until(() => s.Service<Zuno.Server.Message_Watch>().Addresses_Held == 0, 10));
            clock.Step(TimeSpan.FromSeconds(60));
            log.Sweep();
            string line = Assert.Single(s.Log(), l => l.Contains("from other addresses", StringComparison.Ordinal));
            Assert.StartsWith("9 more relay connections from other addresses (the most: 3 from " + one + ", 1 from 127.0.10.", line, StringComparison.Ordinal);
        }

        /// <summary>
        /// Every message a sender writes counts against its allowance as the relay reads it, whatever it is: calls
        /// that go to no room and calls with no pace of their own wait their turn past it as a batch does.
        /// </summary>
        [Theory]
        [InlineData(Relay.Send_Batch)]
        [InlineData(Relay.Leave_Room)]
        public async Task Every_call_counts_against_the_senders_allowance(string Call)
        {
            await using var d = await Raw_Device.Connect(server.Relay_Url, "127.0.6." + Interlocked.Increment(ref cases), "4000");
            int calls = Relay.Rate_Calls_Burst + Relay.Rate_Calls * 2;
            var args = Call == Relay.Send_Batch ? new object[] { "x" } : Array.Empty<object>();
            var w = Stopwatch.StartNew();
            // A hundred at a time, each hundred's last answered once all before it have run (outside a room a
            // connection may not keep much unread).
            for (int i = 0; i < calls; i++)
            {
                if (i % 100 < 99) _ = d.hub.SendCoreAsync(Call, args);
                else await d.hub.InvokeCoreAsync(Call, args);
            }
            Assert.True(w.Elapsed.TotalSeconds >= 1.6, calls + " calls past the burst ran in " + w.Elapsed.TotalSeconds + " s");
        }
    }
}
