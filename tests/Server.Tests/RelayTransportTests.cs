using System;
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Http;
using Engine;
using Protocol;
using Xunit;

namespace Zuno.Tests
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
            string dir = Path.Combine(Path.GetTempPath(), "zuno-transport-" + Guid.NewGuid().ToString("N"));
            try
            {
                using var server = Relay_Port == null ? Server_Process.On(dir) : Server_Process.On(dir, "--relay-port", Relay_Port);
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
                Assert.DoesNotContain("fail:", server.Errors());
            }
            finally
            {
                try { Directory.Delete(dir, true); } catch (Exception) { }
            }
        }
    }
}
