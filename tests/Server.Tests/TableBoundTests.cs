using System;
using System.Collections.Generic;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Protocol;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// What the server keeps per address and per account, whose keys anyone may choose: each table reaches its bound
    /// and stays there under a flood of new keys, and lets what is idle go. The bounds are the server's limits, made
    /// small here; the flood comes from loopback addresses of its own, as from many households.
    /// </summary>
    public sealed class TableBoundTests
    {
        static string Address(int N) => "127.2." + N / 250 + "." + (1 + N % 250);

        /// <summary>
        /// Wrong logins from twenty addresses: the windows of the account and each address, and those of each address's
        /// logins, hold no more keys than their bound; once the windows are empty again (a day on, on the server's
        /// stepped clock) they are swept out.
        /// </summary>
        [Fact]
        public void The_password_and_address_windows_keep_their_bound_and_let_idle_keys_go()
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l =>
            {
                l.window_Keys = 8;
                l.password_Account_Pace = new Server_Limits.Bucket(1000, TimeSpan.FromSeconds(12));
            }, "", clock);
            var limits = s.Service<Request_Limits>();
            string id = Id("bound");
            new Account_Client(s.url, "127.0.9.1").Sign_Up(id, "abcdef");
            for (int i = 0; i < 20; i++)
                using (var c = new Account_Client(s.url, Address(i)))
                    Assert.Contains(c.Login(id, "wrong" + i), new[] { "NoMatch", Request_Limits.too_Many_Tries });
            Assert.InRange(limits.Keys(Request_Limits.Kind.Password), 7, 8);
            Assert.InRange(limits.Most_Address_Keys(), 7, 8);
            clock.Step(TimeSpan.FromDays(1.1));
            using (var c = new Account_Client(s.url, Address(100))) c.Login(id, "wrong");
            Assert.Equal(1, limits.Keys(Request_Limits.Kind.Password));
            Assert.Equal(1, limits.Most_Address_Keys());
        }

        /// <summary>
        /// Wrong logins on six accounts: the pace keeps no more accounts than its bound, and once what it remembers of
        /// them is past (two hours on, on the server's stepped clock), it lets them go.
        /// </summary>
        [Fact]
        public void The_pace_keeps_its_bound_of_accounts_and_forgets_them()
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.pace_Accounts = 4, "", clock);
            var pace = s.Service<Request_Limits>().pace;
            var ids = new string[6];
            using (var home = new Account_Client(s.url, "127.0.9.1"))
                for (int i = 0; i < ids.Length; i++) home.Sign_Up(ids[i] = Id("pace"), "abcdef");
            for (int i = 0; i < 5; i++)
                using (var c = new Account_Client(s.url, Address(i)))
                    Assert.Equal("NoMatch", c.Login(ids[0], "wrong"));
            Assert.Equal((1, 1), pace.Held);
            for (int i = 1; i < ids.Length; i++)
                using (var c = new Account_Client(s.url, Address(10 + i)))
                    Assert.Equal("NoMatch", c.Login(ids[i], "wrong"));
            Assert.Equal((4, 4), pace.Held);
            clock.Step(TimeSpan.FromHours(2));
            using (var c = new Account_Client(s.url, Address(50))) Assert.Equal("NoMatch", c.Login(ids[0], "wrong"));
            Assert.Equal((1, 1), pace.Held);
        }

        /// <summary>
        /// Relay connections from three hundred addresses: the watch counts each address while it has a connection open
        /// and forgets it once the last one closes; one refused for its address's limit is kept the minute its line
        /// must not come again (on the server's stepped clock), and then goes too.
        /// </summary>
        [Fact]
        public void The_relays_addresses_are_kept_while_they_have_a_connection_or_a_line_to_hold_back()
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.connections_Per_Address = 1, "", clock);
            var watch = s.Service<Message_Watch>();
            var at = new Uri(Server_Process.Relay_Tcp_Url_Of(s.url));
            Socket Open(string From)
            {
                var c = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                c.Bind(new IPEndPoint(IPAddress.Parse(From), 0));
                c.Connect(at.Host, at.Port);
                return c;
            }
            var sockets = new List<Socket>();
            for (int i = 0; i < 300; i++) sockets.Add(Open(Address(i)));
            Assert.True(Loopback.Until(() => watch.Addresses_Held == 300), "the watch holds " + watch.Addresses_Held + " addresses");
            // A second connection from one of them is one past its limit, refused with one line.
            sockets.Add(Open(Address(0)));
            Assert.True(Loopback.Until(() => Array.Exists(s.Log(), l => l.Contains("was refused", StringComparison.Ordinal))));
            foreach (var c in sockets) c.Dispose();
            Assert.True(Loopback.Until(() => watch.Addresses_Held == 1), "the watch holds " + watch.Addresses_Held + " addresses");
            clock.Step(TimeSpan.FromSeconds(59));
            watch.Sweep();
            Assert.Equal(1, watch.Addresses_Held);
            clock.Step(TimeSpan.FromSeconds(1));
            watch.Sweep();
            Assert.Equal(0, watch.Addresses_Held);
        }

        /// <summary>A world archive from the address with a path that names no share's folder, on the session's account: refused, with a line in the log.</summary>
        static void Refused_File(Quick_Server S, string From, string Token)
        {
            using var c = new Account_Client(S.url, From);
            Assert.Equal("Fail", c.Post_Files("creation/world_cloud/upload__zip.php",
                new[] { ("Post__Upload_Path", "../x/World.zip"), ("Post__Upload_Key", "k"), ("Post__Session", Token) }, new[] { ("Post__Upload_Zip", "World.zip", new byte[10]) }));
        }

        /// <summary>
        /// Refused world files from ever new addresses, where the log writes 4 in full a minute (on the server's stepped
        /// clock): one, then a burst at the end of the minute and another just after it. No 60 s writes more than 4
        /// lines in full: a line's count leaves the budget a minute after the twelfth of the minute it came in ended,
        /// the first line's at 65 s, the late burst's at 120 s. Every file is written in full or summed up. Before,
        /// the budget began again a minute after its first line, and the second burst wrote 4 more within moments.
        /// </summary>
        [Fact]
        public void The_logs_budget_holds_in_any_minute_across_its_turn()
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.log_Budget = 4, "", clock);
            string token;
            using (var home = new Account_Client(s.url, "127.0.9.1")) token = home.Sign_Up(Id("turn"), "abcdef");
            int next = 0;
            int In_Full() => Array.FindAll(s.Log(), l => l.Contains("was refused", StringComparison.Ordinal)).Length;
            int Burst(int Files)
            {
                int before = In_Full();
                for (int i = 0; i < Files; i++) Refused_File(s, Address(next++), token);
                return In_Full() - before;
            }
            void Step(double Seconds) => clock.Step(TimeSpan.FromMilliseconds(Math.Round(Seconds * 1000)));
            // The clock begins on a twelfth's mark.
            Assert.Equal(1, Burst(1));
            Step(59.999);
            Assert.Equal(3, Burst(10));
            Step(0.002);
            Assert.Equal(0, Burst(10));
            Step(5);
            Assert.Equal(1, Burst(10));
            Step(54.998);
            Assert.Equal(0, Burst(10));
            Step(0.001);
            Assert.Equal(3, Burst(10));
            clock.Step(TimeSpan.FromSeconds(60));
            s.Service<Address_Log>().Sweep();
            var summing = new System.Text.RegularExpressions.Regex("^([0-9]+) more world files from " + Address_Log.others);
            Assert.Equal(next, In_Full() + Array.ConvertAll(s.Log(), l => summing.Match(l)).Where(m => m.Success).Sum(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)));
        }

        /// <summary>
        /// Refused world files from ten addresses, where the log keeps four: the first addresses' lines are written in
        /// full, the rest are summed up together as other addresses' in one line once the minute is over (on the
        /// server's stepped clock), and nothing more is kept.
        /// </summary>
        [Fact]
        public void The_logs_addresses_keep_their_bound_and_the_rest_are_summed_up_together()
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.window_Keys = 4, "", clock);
            string token;
            using (var home = new Account_Client(s.url, "127.0.9.1")) token = home.Sign_Up(Id("logs"), "abcdef");
            for (int i = 0; i < 10; i++) Refused_File(s, Address(i), token);
            var log = s.Service<Address_Log>();
            Assert.True(log.Count <= 4, "the log holds " + log.Count + " addresses");
            Assert.InRange(Array.FindAll(s.Log(), l => l.Contains("was refused", StringComparison.Ordinal)).Length, 3, 4);
            log.Sweep();
            Assert.DoesNotContain(s.Log(), l => l.Contains("more world files from", StringComparison.Ordinal));
            clock.Step(TimeSpan.FromSeconds(60));
            log.Sweep();
            Assert.Single(s.Log(), l => l.Contains("more world files from " + Address_Log.others, StringComparison.Ordinal));
        }

        /// <summary>
        /// A connection holding a large unfinished message closes while others stay open: its memory is given back (a
        /// collection runs), which the connections' own count would not ask for with more of them still open.
        /// </summary>
        [Fact]
        public async System.Threading.Tasks.Task A_connection_that_closes_holding_a_large_unfinished_message_gives_its_memory_back()
        {
            using var s = new Quick_Server();
            string ws_Url = s.Relay_Url.Replace("http", "ws", StringComparison.Ordinal);
            var idle = new List<ClientWebSocket>();
            // Idle, but past their handshake: the hub leaves them open half a minute before it misses their pings.
            for (int i = 0; i < 3; i++)
            {
                var ws = new ClientWebSocket();
                await ws.ConnectAsync(new Uri(ws_Url), default);
                await ws.SendAsync(Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}\u001e"), WebSocketMessageType.Text, true, default);
                idle.Add(ws);
            }
            var big = new ClientWebSocket();
            await big.ConnectAsync(new Uri(ws_Url), default);
            string calls = "{\"protocol\":\"json\",\"version\":1}\u001e{\"type\":1,\"target\":\"Hello\",\"arguments\":[\"" + Relay_Kinds.app_Id + "\",\"eu\",\"1.0.99\",\"7\",\"\",\"\"]}\u001e" +
                "{\"type\":1,\"target\":\"CreateRoom\",\"arguments\":[\"Held " + Guid.NewGuid().ToString("N").Substring(0, 6) + "\",0,100,100,\"\"]}\u001e";
            await big.SendAsync(Encoding.UTF8.GetBytes(calls), WebSocketMessageType.Text, true, default);
            var heard = new StringBuilder();
            var buffer = new byte[4096];
            while (!heard.ToString().Contains("\"Created\"", StringComparison.Ordinal))
                heard.Append(Encoding.UTF8.GetString(buffer, 0, (await big.ReceiveAsync(buffer, default)).Count));
            await big.SendAsync(Encoding.UTF8.GetBytes("{\"type\":1,\"target\":\"Send\",\"arguments\":[0,\"\",1,\"" + new string('a', 512 * 1024)), WebSocketMessageType.Text, false, default);
            await System.Threading.Tasks.Task.Delay(500);
            // The collection is the process's: another test's server asks for one meanwhile passes this too, and one
            // whose connections keep closing puts it off for up to half a minute, so the wait is past that. Run alone
            // it shows the fault.
            int before = Memory_Return.Collections;
            big.Abort();
            Assert.True(Loopback.Until(() => Memory_Return.Collections > before, 40), "no collection ran after it closed");
            foreach (var ws in idle) ws.Abort();
        }
    }
}
