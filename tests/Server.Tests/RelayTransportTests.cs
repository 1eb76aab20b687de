using System;
using System.Linq;
using System.Net;
using System.Net.Http;
using Engine;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The game's client finds the relay's plain TCP through the server and plays on it; on a server that has none
    /// it plays on the WebSocket, as before.
    /// </summary>
    public sealed class RelayTransportTests
    {
        [Theory]
        [InlineData(null, "tcp")]
        [InlineData("off", "websocket")]
        public async System.Threading.Tasks.Task The_games_client_plays_a_room_on_the_relays_tcp_and_on_its_websocket_where_the_server_has_no_tcp(string Relay_Port, string Transport)
        {
            using var server = Relay_Port == null ? new Server_Process() : Server_Process.With("--relay-port", Relay_Port);
            using (var http = new HttpClient())
            {
                var answer = await http.GetAsync(server.url + Relay.Tcp_Path);
                Assert.Equal(Relay_Port == null ? HttpStatusCode.OK : HttpStatusCode.NotFound, answer.StatusCode);
            }
            using var k = new Relay_Kinds(server);
            var host = k.In_Lobby("1000");
            var guest = k.In_Lobby("2000");
            Assert.Equal(Transport, ((SignalRRelay)host.relay).Transport);
            Assert.Equal(Transport, ((SignalRRelay)guest.relay).Transport);

            string room = Relay_Kinds.Room_Name("Wire");
            host.relay.CreateRoom(room, Relay.Room_Public, 200, 100, "");
            Assert.True(k.Until(() => host.heard.Contains("created")));
            guest.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => guest.heard.Contains("joined") && host.heard.Contains("player joined 2000")));
            k.Let_In(host, guest);
            // A frame's calls, one of them a value a newer one replaces, and a call back to the master.
            host.relay.SendLatest(Relay.To_Others, "", 53, "12");
            host.relay.Send(Relay.To_Others, "", 125, "hello");
            host.relay.Flush();
            Assert.True(k.Until(() => guest.received.Count >= 2));
            Assert.Equal(new[] { (53, "1000", "12"), (125, "1000", "hello") }, guest.received.Take(2));
            guest.relay.Send(Relay.To_Master, "", 7, "ok");
            guest.relay.Flush();
            Assert.True(k.Until(() => host.received.Contains((7, "2000", "ok"))));
            guest.relay.LeaveRoom();
            Assert.True(k.Until(() => host.heard.Contains("player left 2000")));
            Assert.DoesNotContain("fail:", server.Errors(), StringComparison.Ordinal);
        }

        /// <summary>
        /// The game's own client seated in a room with nothing to send, on the relay's plain TCP and on its WebSocket,
        /// for longer than the relay lets a connection stay silent (30 s, on the servers' stepped clocks): its pings,
        /// every 15 s of its own, keep its seat, while a device beside it that sends nothing is cut. Only the client's
        /// own wait for its ping passes on the wall clock.
        /// </summary>
        [Fact]
        public async System.Threading.Tasks.Task The_games_client_keeps_its_seat_with_nothing_to_send_where_a_silent_device_is_cut()
        {
            var tcp_Clock = new Stepped_Clock();
            var websocket_Clock = new Stepped_Clock();
            using var tcp = new Quick_Server(null, "", tcp_Clock);
            using var websocket = new Quick_Server(null, "", websocket_Clock, Relay_Tcp: false);
            using var k = new Relay_Kinds(tcp.Relay_Url, websocket.Relay_Url);
            var players = new[] { k.In_Lobby("1000"), k.In_Lobby("2000") };
            Assert.Equal(new[] { "tcp", "websocket" }, players.Select(p => ((SignalRRelay)p.relay).Transport));
            foreach (var p in players) p.relay.CreateRoom(Relay_Kinds.Room_Name("Quiet"), Relay.Room_Public, 200, 100, "");
            Assert.True(k.Until(() => players.All(p => p.heard.Contains("created"))));
            var silent = new[] { new Wire(Server_Process.Relay_Tcp_Url_Of(tcp.url), "127.0.16.1"), new Wire(websocket.Relay_Url, "127.0.16.2") };
            foreach (var w in silent)
            {
                w.Seated();
                w.s.ReadTimeout = 60000;
            }
            var ends = silent.Select(w => System.Threading.Tasks.Task.Run(w.Until_End)).ToArray();
            void Pass(double Seconds)
            {
                tcp.Pass(tcp_Clock, Seconds);
                websocket.Pass(websocket_Clock, Seconds);
            }
            Pass(25);
            // Each client pings once it has sent nothing for 15 s of its own: after that its seat has 30 s again. The
            // next pass waits until each server's hub has read the ping of its one game (on a busy machine its timer
            // comes late): a ping read during that pass would find the seat's 30 s already spent. The hub's read, not
            // the socket's: on the WebSocket the socket has the bytes first, and a pass begun between the two finds
            // the game still silent (once on four busy cores, a game's client "disconnected").
            var servers = new[] { (tcp, silent[0]), (websocket, silent[1]) };
            var before = servers.Select(s => s.Item1.Service<Zuno.Server.Message_Watch>().Heard_Except(s.Item2.Local)).ToArray();
            Assert.True(k.Until(() => servers.Select((s, i) => s.Item1.Service<Zuno.Server.Message_Watch>().Heard_Except(s.Item2.Local) > before[i]).All(b => b), ping_Seconds + 45),
                "a game's client sent no ping in " + (ping_Seconds + 45) + " s");
            Pass(25);
            Assert.True(k.Until(() => ends.All(e => e.IsCompleted), 10), "a silent device was still seated after 50 s");
            k.Settle(1);
            foreach (var p in players)
            {
                Assert.False(p.heard.Contains("disconnected"), "a game's client was disconnected (" + p.disconnected_Why + "); the servers said: "
                    + string.Join("\n", tcp.Log().Concat(websocket.Log()).TakeLast(12)));
                Assert.Equal(RelayState.Room, p.relay.State);
            }
            foreach (var w in silent) w.Dispose();
            await System.Threading.Tasks.Task.WhenAll(ends);
        }

        /// <summary>How often the game's client pings when it has sent nothing else: SignalR's own keep-alive, which it keeps.</summary>
        const double ping_Seconds = 15;

        /// <summary>
        /// The relay's machine stops answering while the game sends it a world's worth of calls, and then fails: the
        /// game's write under way fails with its connection, and the game hears that the connection is lost.
        /// </summary>
        [Theory]
        [InlineData(null, "tcp")]
        [InlineData("off", "websocket")]
        public void A_game_whose_relay_fails_under_its_writes_hears_that_its_connection_is_lost(string Relay_Port, string Transport)
        {
            using var server = Relay_Port == null ? new Server_Process() : Server_Process.With("--relay-port", Relay_Port);
            using var k = new Relay_Kinds(server);
            var host = k.In_Lobby("1000");
            Assert.Equal(Transport, ((SignalRRelay)host.relay).Transport);
            host.relay.CreateRoom(Relay_Kinds.Room_Name("Falls"), Relay.Room_Public, 200, 100, "");
            Assert.True(k.Until(() => host.heard.Contains("created")));
            server.Hold();
            // More than the sockets' buffers hold between them: the game's last write waits on a machine that reads nothing.
            string part = new string('w', 256 * 1024);
            for (int i = 0; i < 64; i++)
            {
                host.relay.Send(Relay.To_Others, "", 125, part);
                host.relay.Flush();
            }
            k.Settle(1);
            server.Kill();
            Assert.True(k.Until(() => host.heard.Contains("disconnected"), 20), string.Join(", ", host.heard));
        }

        /// <summary>
        /// A server whose relay's TCP port is dropped by the network (it takes the connection and never answers, as
        /// a firewall would): the client waits for it no longer than its TCP limit and plays on the WebSocket.
        /// </summary>
        [Fact]
        public void A_relay_tcp_port_that_never_answers_leaves_the_client_on_the_websocket_within_its_connect_time()
        {
            using var server = new Server_Process();
            using var silent = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
            silent.Start();
            int silent_Port = ((IPEndPoint)silent.LocalEndpoint).Port;
            using var front = new Front(new Uri(server.url).Port, silent_Port);
            var relay = new SignalRRelay();
            var device = new Relay_Device(relay, "1000", "http://127.0.0.1:" + front.port + Relay.Path);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            relay.Connect("eu", "1.0.99");
            Assert.True(Loopback.Until(() =>
            {
                device.Pump();
                return device.heard.Contains("connected") || device.heard.Any(h => h.StartsWith("connect failed", StringComparison.Ordinal));
            }, 20), string.Join(", ", device.heard));
            Assert.Contains("connected", device.heard);
            Assert.Equal("websocket", relay.Transport);
            Assert.InRange(clock.Elapsed.TotalSeconds, SignalRRelay.tcp_Timeout.TotalSeconds, SignalRRelay.connect_Timeout.TotalSeconds);
            relay.Disconnect();
        }

        /// <summary>
        /// The relay's TCP is bound apart from the HTTP (on sockets of its own), so each named address is spread over
        /// the system's addresses by the server itself: both loopbacks for "localhost", every address for "*".
        /// </summary>
        [Theory]
        [InlineData("localhost")]
        [InlineData("*")]
        public async System.Threading.Tasks.Task The_relays_tcp_answers_on_the_loopbacks_of_a_named_address(string Address)
        {
            Zuno.Server.Server_Options o = null;
            Microsoft.AspNetCore.Builder.WebApplication app = null;
            // A named address needs its ports given, and a port found free can be taken by anyone's next outgoing
            // connection before the server binds it: then two more are tried.
            for (int attempt = 0; app == null; attempt++)
            {
                o = new Zuno.Server.Server_Options
                {
                    address = Address, port = Free_Port(), relay_Port = Free_Port(),
                    data_Dir = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zuno-address-" + Guid.NewGuid().ToString("N")),
                };
                try { app = await Zuno.Server.Server_Host.Start(o); }
                catch (System.IO.IOException e) when (attempt < 2 && e.InnerException is Microsoft.AspNetCore.Connections.AddressInUseException)
                {
                    try { System.IO.Directory.Delete(o.data_Dir, true); } catch (Exception) { }
                }
            }
            try
            {
                using (var v4 = new System.Net.Sockets.TcpClient())
                    await v4.ConnectAsync(IPAddress.Loopback, o.relay_Port);
                if (System.Net.Sockets.Socket.OSSupportsIPv6)
                    using (var v6 = new System.Net.Sockets.TcpClient(System.Net.Sockets.AddressFamily.InterNetworkV6))
                        await v6.ConnectAsync(IPAddress.IPv6Loopback, o.relay_Port);
            }
            finally
            {
                await app.StopAsync();
                await app.DisposeAsync();
                try { System.IO.Directory.Delete(o.data_Dir, true); } catch (Exception) { }
            }
        }

        static int Free_Port() => Zuno.Tests.Free_Port.Next();

        /// <summary>The server's address as the client meets it, but answering that the relay's TCP is at another port.</summary>
        sealed class Front : IDisposable
        {
            public readonly int port;
            readonly System.Net.Sockets.TcpListener listener = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
            readonly int to, tcp;

            public Front(int To, int Tcp)
            {
                to = To;
                tcp = Tcp;
                listener.Start();
                port = ((IPEndPoint)listener.LocalEndpoint).Port;
                System.Threading.Tasks.Task.Run(Accept);
            }

            async System.Threading.Tasks.Task Accept()
            {
                while (true)
                {
                    System.Net.Sockets.TcpClient c;
                    try { c = await listener.AcceptTcpClientAsync(); }
                    catch (Exception) { return; }
                    _ = Serve(c);
                }
            }

            async System.Threading.Tasks.Task Serve(System.Net.Sockets.TcpClient C)
            {
                using var c = C;
                var stream = c.GetStream();
                var head = new byte[4096];
                int n = await stream.ReadAsync(head);
                if (System.Text.Encoding.ASCII.GetString(head, 0, n).StartsWith("GET " + Relay.Tcp_Path + " ", StringComparison.Ordinal))
                {
                    string body = tcp + "\n";
                    await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: " + body.Length + "\r\nConnection: close\r\n\r\n" + body));
                    return;
                }
                using var s = new System.Net.Sockets.TcpClient();
                await s.ConnectAsync(IPAddress.Loopback, to);
                var onward = s.GetStream();
                await onward.WriteAsync(head.AsMemory(0, n));
                await System.Threading.Tasks.Task.WhenAny(Copy(stream, onward), Copy(onward, stream));
            }

            static async System.Threading.Tasks.Task Copy(System.IO.Stream From, System.IO.Stream To)
            {
                try { await From.CopyToAsync(To); }
                catch (Exception) { }
            }

            public void Dispose() => listener.Stop();
        }
    }
}
