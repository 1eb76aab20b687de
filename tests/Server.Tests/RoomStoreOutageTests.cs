using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// Cases that take Redis away and time their answers run by themselves: beside them the cases that time the
    /// relay's delivery would measure their servers' strain, and they the others'.
    /// </summary>
    [CollectionDefinition(name, DisableParallelization = true)]
    public sealed class Alone
    {
        public const string name = "alone";
    }

    /// <summary>
    /// Two servers sharing rooms on a real Redis while it goes away: one machine cut off from it for a moment and then
    /// for longer than its heartbeat lasts, and Redis itself stopped and started again empty. Requests meanwhile are
    /// answered as failed within the time a device waits, a machine taken for gone drops its own players, and
    /// everything plays again once Redis answers.
    /// </summary>
    [Collection(Alone.name)]
    public sealed class RoomStoreOutageTests
    {
        // The game's own method ids: a position value, a client's tile request, a chat line.
        const int position_X = 53, tile_Add_Request = 41, chat_Text = 125;
        /// <summary>The most a request may take while Redis does not answer: the relay's own bound and a margin for a busy machine.</summary>
        const double answer_Seconds = 4;

        [Fact]
        public void A_machine_cut_off_from_the_room_store_drops_its_players_and_comes_back_while_the_other_plays_on()
        {
            string address = Test_Services.Redis;
            using var link = new Redis_Link_Between(address);
            using var nodes = Two_Nodes.With_A_Reaching(r => r.Replace(address, "127.0.0.1:" + link.port, StringComparison.Ordinal));
            using var k = new Relay_Kinds(nodes.a, nodes.b);
            string room = Relay_Kinds.Room_Name("Cut");
            var host = k.In_Lobby(k.Device_On(1, "100"));
            var near = k.In_Lobby(k.Device_On(1, "101"));
            var watcher = k.In_Lobby(k.Device_On(1, "300"));
            var far = k.In_Lobby(k.Device_On(0, "200"));
            var idle = k.In_Lobby(k.Device_On(0, "201"));
            var quitter = k.In_Lobby(k.Device_On(0, "203"));
            Make_Room(k, room, "1234", host, near, far, quitter);

            // A break well inside the heartbeat: nobody is cut, and traffic between the machines comes back with the
            // link. A player who quits meanwhile leaves the room once the store answers again.
            link.Cut();
            quitter.relay.Disconnect();
            k.Settle(1);
            link.Mend();
            Assert.True(k.Until(() => host.heard.Contains("player left 203")), string.Join(", ", host.heard));
            Assert.True(k.Until(() =>
            {
                host.relay.Send(Relay.To_Others, "", chat_Text, "after the break");
                far.relay.Send(Relay.To_Master, "", tile_Add_Request, "1¦2¦3¦4¦1");
                k.Settle(0.2);
                return far.received.Any(r => r.data == "after the break") && host.received.Any(r => r.method == tile_Add_Request);
            }, 20), string.Join(", ", far.heard));
            Assert.False(far.heard.Contains("disconnected"), nodes.a.Errors());

            // A break past the heartbeat. A request on the cut machine is answered as failed, not left hanging.
            link.Cut();
            var clock = Stopwatch.StartNew();
            idle.relay.JoinRoom(room, "1234");
            Assert.True(k.Until(() => idle.heard.Contains("join failed " + Relay.Reason_Unavailable), answer_Seconds), string.Join(", ", idle.heard));
            // Its players are cut off by their own machine; the other machine's players see them leave and play on.
            Assert.True(k.Until(() => far.heard.Contains("disconnected") && idle.heard.Contains("disconnected"), 15), string.Join(", ", far.heard));
            Assert.True(k.Until(() => host.heard.Contains("player left 200") && watcher.relay.Rooms.Any(r => r.Name == room && r.Players == 2), 15));
            near.relay.SendLatest(Relay.To_Others, "", position_X, "77.5");
            Assert.True(k.Until(() => host.received.Any(r => r.data == "77.5")));
            // A device that comes to the cut machine meanwhile is refused at once.
            var early = k.Device_On(0, "202");
            early.relay.Connect("eu", "1.0.99");
            Assert.True(k.Until(() => early.heard.Contains("connect failed " + Relay.Reason_Unavailable), answer_Seconds), string.Join(", ", early.heard));
            while (clock.Elapsed.TotalSeconds < 6) k.Settle(0.25);
            link.Mend();

            // The machine counts again under a new name: its player comes back into the room and plays across machines.
            var again = Connect_Until_Welcome(k, 0, "200");
            again.relay.JoinRoom(room, "1234");
            Assert.True(k.Until(() => again.heard.Contains("joined") && host.heard.Count(h => h == "player joined 200") == 2), string.Join(", ", again.heard));
            host.relay.Admit("200");
            Assert.True(k.Until(() =>
            {
                host.relay.Send(Relay.To_Others, "", chat_Text, "welcome back");
                again.relay.Send(Relay.To_Master, "", tile_Add_Request, "5¦6¦7¦8¦1");
                k.Settle(0.2);
                return again.received.Any(r => r.data == "welcome back") && host.received.Any(r => r.method == tile_Add_Request && r.data == "5¦6¦7¦8¦1");
            }));
            // What the other machine decided held: the room holds the three players there are, no ghost of the old one.
            Assert.True(k.Until(() => watcher.relay.Rooms.Any(r => r.Name == room && r.Players == 3)));
            Assert.Equal(new[] { "100", "101", "200" }, host.relay.Players.OrderBy(p => p));
            Assert.Contains(nodes.a.Output(), l => l.Contains("takes itself for gone", StringComparison.Ordinal));
        }

        [Fact]
        public void When_the_room_store_stops_and_starts_again_empty_requests_fail_fast_and_the_machines_play_again()
        {
            using var redis = new Own_Redis();
            using var nodes = Two_Nodes.On(redis.address + ",channelPrefix=z:");
            using var k = new Relay_Kinds(nodes.a, nodes.b);
            string room = Relay_Kinds.Room_Name("Restart");
            var host = k.In_Lobby(k.Device_On(0, "100"));
            var near = k.In_Lobby(k.Device_On(0, "101"));
            var far = k.In_Lobby(k.Device_On(1, "200"));
            Make_Room(k, room, "", host, near);

            redis.Stop();
            var clock = Stopwatch.StartNew();
            // Players of one machine's room go on meanwhile, until the machine can no longer count on its place (sent
            // first, so a loaded machine's slow answers below do not use up that time).
            host.relay.Send(Relay.To_Others, "", chat_Text, "while it is down");
            Assert.True(k.Until(() => near.received.Any(r => r.data == "while it is down") || near.heard.Contains("disconnected"), 15));
            Assert.Contains(near.received, r => r.data == "while it is down");
            // Requests on either machine are answered as failed within the bound, and the health page says which part fails.
            far.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => far.heard.Contains("join failed " + Relay.Reason_Unavailable), answer_Seconds), string.Join(", ", far.heard));
            far.relay.CreateRoom(Relay_Kinds.Room_Name("Down"), Relay.Room_Public, 300, 200, "");
            Assert.True(k.Until(() => far.heard.Contains("create failed " + Relay.Reason_Unavailable), answer_Seconds), string.Join(", ", far.heard));
            var (status, body) = new Account_Client(nodes.a).Get("health");
            Assert.Equal(503, status);
            Assert.Contains("redis not answering", System.Text.Encoding.UTF8.GetString(body), StringComparison.Ordinal);
            Assert.True(k.Until(() => host.heard.Contains("disconnected") && near.heard.Contains("disconnected") && far.heard.Contains("disconnected"), 15));
            while (clock.Elapsed.TotalSeconds < 5) k.Settle(0.25);
            redis.Start();

            // Both machines come back under new names; a room made on one is listed, joined and played on the other.
            string again = Relay_Kinds.Room_Name("Again");
            var host2 = Connect_Until_Welcome(k, 0, "100");
            var far2 = Connect_Until_Welcome(k, 1, "200");
            host2.relay.JoinLobby();
            far2.relay.JoinLobby();
            Assert.True(k.Until(() => host2.heard.Contains("lobby") && far2.heard.Contains("lobby")));
            host2.relay.CreateRoom(again, Relay.Room_Public, 300, 200, "");
            Assert.True(k.Until(() => host2.heard.Contains("created") && far2.relay.Rooms.Any(r => r.Name == again)), string.Join(", ", host2.heard));
            Assert.DoesNotContain(far2.relay.Rooms, r => r.Name == room);
            far2.relay.JoinRoom(again, "");
            Assert.True(k.Until(() => far2.heard.Contains("joined") && host2.heard.Contains("player joined 200")));
            k.Let_In(host2, far2);
            far2.relay.Send(Relay.To_Master, "", tile_Add_Request, "1¦2¦3¦4¦1");
            host2.relay.Send(Relay.To_Others, "", chat_Text, "back again");
            Assert.True(k.Until(() => host2.received.Any(r => r.method == tile_Add_Request) && far2.received.Any(r => r.data == "back again")));
            Assert.Equal(200, new Account_Client(nodes.b).Get("health").status);
        }

        [Fact]
        public async Task A_machine_whose_heartbeat_ran_out_writes_nothing_more_and_comes_back_under_a_new_name()
        {
            string prefix = "f" + Guid.NewGuid().ToString("N").Substring(0, 12) + ":", lobby = "app/eu/1";
            using var redis = StackExchange.Redis.ConnectionMultiplexer.Connect(Test_Services.Redis);
            var quiet = Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;
            using var x = new Zuno.Server.Redis_Room_Registry(redis, prefix, "x", quiet);
            using var y = new Zuno.Server.Redis_Room_Registry(redis, prefix, "y", quiet);
            var lost = new TaskCompletionSource<string>();
            x.Lost += n => lost.TrySetResult(n);
            var departed = new System.Collections.Concurrent.ConcurrentQueue<Zuno.Server.Room_Change>();
            y.Departed += d => departed.Enqueue(d);
            await x.Lobby_Enter(lobby, "c1", "");
            Assert.Null((await x.Create(lobby, "R", "c1", "100", Relay.Room_Public, 300, 200, "")).reason);
            await y.Lobby_Enter(lobby, "c2", "");
            Assert.Null((await y.Join(lobby, "R", "c2", "200", "")).reason);
            Assert.NotNull(await x.Admit("c1", "200"));

            // y, taking x for gone (x was paused past its heartbeat), first takes its fence away: a write x still makes
            // lands on nothing. The heartbeat goes after the writes, not with the fence: x finds it gone within half a
            // second and comes back under a new name, and on a busy machine the second write came after that.
            await redis.GetDatabase().KeyDeleteAsync(prefix + "fence:x");
            await Assert.ThrowsAsync<Zuno.Server.Room_Store_Unavailable>(() => x.Join(lobby, "R", "c3", "300", ""));
            await Assert.ThrowsAsync<Zuno.Server.Room_Store_Unavailable>(() => x.Expel("c1", "200", true));
            await redis.GetDatabase().KeyDeleteAsync(prefix + "alive:x");
            // y clears x's player and hands the room on; x takes itself for gone and comes back as a new machine.
            string renamed = await lost.Task.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.NotEqual("x", renamed);
            var w = Stopwatch.StartNew();
            while (!departed.Any(d => d.left?.name == "100") && w.Elapsed.TotalSeconds < 10) await Task.Delay(50);
            var gone = departed.Single(d => d.left?.name == "100");
            Assert.Equal("200", gone.new_Master);
            Assert.Equal(new[] { "200" }, gone.view.Names());
            var (rooms, _) = await y.Lobby(lobby);
            Assert.Equal(1, rooms.Single(r => r.Name == "R").Players);
            // Under its new name x serves again: a newcomer joins the room y kept.
            while (true)
            {
                try
                {
                    await x.Lobby_Enter(lobby, "c4", "");
                    break;
                }
                catch (Zuno.Server.Room_Store_Unavailable) when (w.Elapsed.TotalSeconds < 20) { await Task.Delay(50); }
            }
            // What y decided stands: x's former player is out for good.
            Assert.Null(await x.Leave("c1"));
            var joined = await x.Join(lobby, "R", "c4", "400", "");
            Assert.Null(joined.reason);
            Assert.Equal(new[] { "200", "400" }, joined.view.Names());
            Assert.Equal(renamed, joined.view.members[1].node);
        }

        [Fact]
        public async Task A_machine_whose_thread_pool_is_held_up_past_its_heartbeat_stays_counted()
        {
            string prefix = "p" + Guid.NewGuid().ToString("N").Substring(0, 12) + ":", lobby = "app/eu/1";
            using var redis = StackExchange.Redis.ConnectionMultiplexer.Connect(Test_Services.Redis);
            var quiet = Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;
            using var x = new Zuno.Server.Redis_Room_Registry(redis, prefix, "x", quiet);
            bool lost = false;
            x.Lost += _ => lost = true;
            await x.Lobby_Enter(lobby, "c1", "");
            // Every thread of the pool busy for longer than a heartbeat lasts, as on a machine at its limit: answers
            // from Redis wait in the pool's queue with everything else.
            ThreadPool.GetMinThreads(out int min_Workers, out int min_Io);
            ThreadPool.GetMaxThreads(out int max_Workers, out int max_Io);
            int n = Environment.ProcessorCount;
            // Not disposed: a work item still queued when the pool is let go waits on it after this case.
            var release = new ManualResetEventSlim();
            {
                try
                {
                    Assert.True(ThreadPool.SetMinThreads(n, min_Io));
                    Assert.True(ThreadPool.SetMaxThreads(n, max_Io));
                    for (int i = 0; i < n; i++) ThreadPool.UnsafeQueueUserWorkItem(_ => release.Wait(), null);
                    Thread.Sleep(Zuno.Server.Redis_Room_Registry.alive_Ms + 1500);
                }
                finally
                {
                    release.Set();
                    ThreadPool.SetMaxThreads(max_Workers, max_Io);
                    ThreadPool.SetMinThreads(min_Workers, min_Io);
                }
            }
            // The pool's backlog played out, the machine is still itself: no players dropped, and it is still counted.
            await Task.Delay(1000);
            Assert.False(lost, "the machine took itself for gone");
            Assert.Equal("x", x.Node);
            await x.Lobby_Enter(lobby, "c2", "");
            Assert.True(await redis.GetDatabase().KeyExistsAsync(prefix + "alive:x"));
        }

        /// <summary>Host makes the room (private with a password) and the guests join it.</summary>
        static void Make_Room(Relay_Kinds K, string Room, string Password, Relay_Device Host, params Relay_Device[] Guests)
        {
            Host.relay.CreateRoom(Room, Password.Length > 0 ? Relay.Room_Private : Relay.Room_Public, 300, 200, Password);
            Assert.True(K.Until(() => Host.heard.Contains("created")), string.Join(", ", Host.heard));
            foreach (var g in Guests) g.relay.JoinRoom(Room, Password);
            Assert.True(K.Until(() => Host.relay.Players.Count == Guests.Length + 1 && Guests.All(g => g.heard.Contains("joined"))));
            // The host lets each in: they are the room's players.
            K.Let_In(Host, Guests);
        }

        /// <summary>A device connected (welcomed) to that server, tried again while the server is not yet counted among the machines.</summary>
        static Relay_Device Connect_Until_Welcome(Relay_Kinds K, int Server, string Name)
        {
            var w = Stopwatch.StartNew();
            while (true)
            {
                var d = K.Device_On(Server, Name);
                d.relay.Connect("eu", "1.0.99");
                if (K.Until(() => d.heard.Contains("connected") || d.heard.Any(h => h.StartsWith("connect failed", StringComparison.Ordinal)), 10) && d.heard.Contains("connected")) return d;
                if (w.Elapsed.TotalSeconds > 20) throw new Exception(Name + " could not connect again: " + string.Join(", ", d.heard));
                K.Settle(0.5);
            }
        }

        /// <summary>A Redis of the test's own on a free loopback port, which it stops and starts again (empty, as it keeps nothing).</summary>
        sealed class Own_Redis : IDisposable
        {
            public readonly string address;
            readonly int port;
            readonly string dir = Path.Combine(Path.GetTempPath(), "zuno-redis-" + Guid.NewGuid().ToString("N"));
            Process process;

            public Own_Redis()
            {
                Directory.CreateDirectory(dir);
                var l = new TcpListener(IPAddress.Loopback, 0);
                l.Start();
                port = ((IPEndPoint)l.LocalEndpoint).Port;
                l.Stop();
                address = "127.0.0.1:" + port;
                Start();
            }

            public void Start()
            {
                var info = new ProcessStartInfo("redis-server") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
                foreach (var a in new[] { "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--bind", "127.0.0.1", "--save", "", "--appendonly", "no", "--dir", dir }) info.ArgumentList.Add(a);
                process = Process.Start(info);
                process.OutputDataReceived += (_, _) => { };
                process.ErrorDataReceived += (_, _) => { };
                process.BeginOutputReadLine();
                process.BeginErrorReadLine();
                var w = Stopwatch.StartNew();
                while (w.Elapsed.TotalSeconds < 10)
                {
                    try
                    {
                        using var c = new TcpClient();
                        c.Connect(IPAddress.Loopback, port);
                        return;
                    }
                    catch (SocketException) { Thread.Sleep(50); }
                }
                throw new InvalidOperationException("redis-server did not start on port " + port);
            }

            /// <summary>Redis ends at once, as a machine that fails would.</summary>
            public void Stop()
            {
                try { if (!process.HasExited) process.Kill(); process.WaitForExit(5000); } catch (Exception) { }
            }

            public void Dispose()
            {
                Stop();
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }
    }
}
