using System;
using System.Diagnostics;
using System.Linq;
using System.Net.WebSockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Protocol;
using Xunit;
using Zuno.Server;

namespace Zuno.Tests
{
    /// <summary>
    /// The relay against a device that does not play fair: room passwords guessed, calls made as fast as a script
    /// can, rooms made and left in a loop, calls too large and messages never finished.
    /// </summary>
    public sealed class RelayLimitTests : IClassFixture<Server_Process>
    {
        readonly Server_Process server;

        public RelayLimitTests(Server_Process Server) { server = Server; }

        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task A_room_password_search_stops_within_the_limit_and_a_rightful_joiner_still_gets_in(string Transport)
        {
            using var s = new Quick_Server(l =>
            {
                l.room_Passwords = Server_Limits.Per((3, 2));
                l.room_Joins = new Server_Limits.Bucket(100, TimeSpan.FromMilliseconds(10));
            });
            string room = Relay_Kinds.Room_Name("Secret");
            string relay = s.Relay_On(Transport);
            await using var host = await Raw_Device.Connect(relay, "127.0.0.4", "1");
            await host.Make_Room(room, "4321");
            await using var guesser = await Raw_Device.Connect(relay, "127.0.0.2", "2");
            for (int i = 0; i < 10; i++) await guesser.Call(Relay.Join_Room, room, i.ToString("D4"));
            await guesser.Call(Relay.Join_Room, room, "4321");
            Assert.True(guesser.Hears("join failed " + Relay.Reason_Password, 11));
            Assert.DoesNotContain("joined", guesser.Heard());
            // A fresh connection from the same address is kept out as well, right password or not.
            await using var again = await Raw_Device.Connect(relay, "127.0.0.2", "3");
            await again.Call(Relay.Join_Room, room, "4321");
            Assert.True(again.Hears("join failed " + Relay.Reason_Password));

            await using var friend = await Raw_Device.Connect(relay, "127.0.0.3", "4");
            await friend.Call(Relay.Join_Room, room, "4321");
            Assert.True(friend.Hears("joined"));
            // The lock lifts after its while.
            Assert.True(Loopback.Until(() =>
            {
                again.Call(Relay.Join_Room, room, "4321").Wait();
                return again.Hears("joined", 0.3);
            }, 10));
        }

        [Theory]
        [InlineData(Relay.Join_Lobby)]
        [InlineData(Relay.Join_Room)]
        [InlineData(Relay.Create_Room)]
        public async Task Lobby_joins_room_changes_and_join_tries_wait_their_turn_on_each_connection(string Call)
        {
            var pace = new Server_Limits.Bucket(2, TimeSpan.FromSeconds(1));
            using var s = new Quick_Server(l => l.lobby_Joins = l.room_Changes = l.room_Joins = pace);
            await using var d = await Raw_Device.Connect(s.Relay_Url, "127.0.0.2", "1");
            await using var other = await Raw_Device.Connect(s.Relay_Url, "127.0.0.2", "2");
            string room = Relay_Kinds.Room_Name("Pace");
            async Task Once(Raw_Device D, int I)
            {
                if (Call == Relay.Join_Lobby) await D.Call(Relay.Join_Lobby);
                else if (Call == Relay.Join_Room) await D.Call(Relay.Join_Room, room, "");
                else if (I % 2 == 0) await D.Call(Relay.Create_Room, room + D.GetHashCode(), 0, 200, 100, "");
                else await D.Call(Relay.Leave_Room);
            }
            var w = Stopwatch.StartNew();
            for (int i = 0; i < 6; i++) await Once(d, i);
            // Two at once, then one a second: the last of six waits about 4 s.
            Assert.True(w.Elapsed.TotalSeconds >= 3.6, "six calls took " + w.Elapsed.TotalSeconds + " s");
            // Each connection has its own allowance: another's two go at once, where this one's would wait 2 s.
            w.Restart();
            await Once(other, 0);
            await Once(other, 1);
            Assert.True(w.Elapsed.TotalSeconds < 1, "another connection waited " + w.Elapsed.TotalSeconds + " s");
        }

        [Fact]
        public async Task The_lobby_gets_one_list_each_turn_under_a_flood_of_rooms_made_and_left()
        {
            using var s = new Quick_Server(l =>
            {
                l.room_Changes = new Server_Limits.Bucket(10000, TimeSpan.FromMilliseconds(1));
                l.lobby_List_Every = TimeSpan.FromMilliseconds(500);
            });
            await using var watcher = await Raw_Device.Connect(s.Relay_Url, "127.0.0.2", "1");
            await watcher.In_Lobby();
            await using var flooder = await Raw_Device.Connect(s.Relay_Url, "127.0.0.3", "2");
            await flooder.In_Lobby();
            int before = watcher.Count("rooms");
            var w = Stopwatch.StartNew();
            for (int i = 0; i < 300; i++)
            {
                await flooder.Call(Relay.Create_Room, "Flood " + i, 0, 200, 100, "");
                await flooder.Call(Relay.Leave_Room);
            }
            await flooder.Call(Relay.Create_Room, "Last", 0, 200, 100, "");
            double seconds = w.Elapsed.TotalSeconds;
            Assert.True(Loopback.Until(() => watcher.Heard().Last() == "rooms Last", 5));
            int lists = watcher.Count("rooms") - before;
            Assert.InRange(lists, 1, (int)(seconds / 0.5) + 3);
        }

        [Fact]
        public async Task An_over_size_call_is_answered_with_an_error_and_reaches_nobody()
        {
            string room = Relay_Kinds.Room_Name("Big");
            await using var host = await Raw_Device.Connect(server.Relay_Url, "127.0.0.2", "1");
            await host.Make_Room(room);
            await using var guest = await Raw_Device.Connect(server.Relay_Url, "127.0.0.3", "2");
            await guest.Call(Relay.Join_Room, room, "");
            Assert.True(guest.Hears("joined"));

            await guest.Call(Relay.Send, Relay.To_Master, "", 5, new string('a', Relay.Max_Data_Bytes + 1));
            await guest.Call(Relay.Voice, new float[Relay.Max_Voice_Samples + 1], "03");
            await guest.Call(Relay.Send, Relay.To_Master, "", 6, "small");
            Assert.True(host.Hears("receive 6 5") && guest.Hears("call failed", 2));
            Assert.Equal(new[] { "call failed Send 5 " + Relay.Reason_Too_Large, "call failed Voice -1 " + Relay.Reason_Too_Large },
                guest.Heard().Where(l => l.StartsWith("call failed", StringComparison.Ordinal)));
            Assert.DoesNotContain(host.Heard(), l => l.StartsWith("receive 5", StringComparison.Ordinal));
        }

        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task A_message_left_unfinished_is_dropped_with_its_connection_and_a_busy_one_is_kept(string Transport)
        {
            using var s = new Quick_Server(l => l.unfinished_Message = TimeSpan.FromSeconds(1));
            await using var busy = await Raw_Device.Connect(s.Relay_On(Transport), "127.0.0.3", "1");
            await busy.Make_Room(Relay_Kinds.Room_Name("Busy"));
            await using var trickle = await Trickler.Open(s, Transport);
            await trickle.Send("{\"protocol\":\"json\",\"version\":1}\u001e", true);
            await trickle.Receive();
            await trickle.Send("{\"type\":1,\"target\":\"Hello\",\"arguments\":[\"", false);
            var w = Stopwatch.StartNew();
            var closed = Task.Run(async () =>
            {
                // Closed or cut off, either way gone.
                try { while (await trickle.Receive()) { } }
                catch (Exception e) when (e is WebSocketException or System.IO.IOException or System.Net.Sockets.SocketException or OperationCanceledException) { }
                return w.Elapsed.TotalSeconds;
            });

            // Large calls back to back for four times the limit: a read of the connection often ends inside one,
            // and that is no stall.
            string chunk = new string('b', 200 * 1024);
            while (w.Elapsed.TotalSeconds < 4)
            {
                await busy.Call(Relay.Send, Relay.To_Others, "", 1, chunk);
                if (closed.IsCompleted) continue;
                // A send that meets the cut before the receive has seen it fails as a broken pipe (the client reports it as a cancelled send).
                try { await trickle.Send("a", false); }
                catch (Exception e) when (e is WebSocketException or System.IO.IOException or System.Net.Sockets.SocketException or OperationCanceledException) { }
            }
            Assert.True(closed.IsCompleted, "the trickling connection was not dropped");
            Assert.InRange(await closed, 0.9, 3.5);
            Assert.Equal(Microsoft.AspNetCore.SignalR.Client.HubConnectionState.Connected, busy.hub.State);
        }

        /// <summary>A connection written a few bytes at a time, on the relay's WebSocket or its plain TCP.</summary>
        sealed class Trickler : IAsyncDisposable
        {
            ClientWebSocket ws;
            System.Net.Sockets.Socket socket;
            readonly byte[] receive = new byte[4096];

            public static async Task<Trickler> Open(Quick_Server S, string Transport)
            {
                var t = new Trickler();
                if (Transport == "tcp")
                {
                    var at = new Uri(S.Relay_On("tcp"));
                    t.socket = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
                    await t.socket.ConnectAsync(at.Host, at.Port);
                }
                else
                {
                    t.ws = new ClientWebSocket();
                    await t.ws.ConnectAsync(new Uri(S.Relay_Url.Replace("http", "ws")), default);
                }
                return t;
            }

            /// <summary>Sends the text, on the WebSocket as a message's end or not.</summary>
            public async Task Send(string Text, bool End)
            {
                var b = Encoding.UTF8.GetBytes(Text);
                if (ws != null) await ws.SendAsync(b, WebSocketMessageType.Text, End, default);
                else await socket.SendAsync(b);
            }

            /// <summary>Reads what came; false once the relay closed the connection.</summary>
            public async Task<bool> Receive()
            {
                if (ws != null) return (await ws.ReceiveAsync(receive, default)).MessageType != WebSocketMessageType.Close;
                return await socket.ReceiveAsync(receive) > 0;
            }

            public ValueTask DisposeAsync()
            {
                ws?.Dispose();
                socket?.Dispose();
                return ValueTask.CompletedTask;
            }
        }
    }
}
