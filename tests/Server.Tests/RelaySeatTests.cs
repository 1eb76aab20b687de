using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// A room's seats belong to its players: a connection its master never lets in sits apart from them, only for a
    /// while, and one address takes no more than its share of the seats that wait.
    /// </summary>
    public sealed class RelaySeatTests
    {
        /// <summary>
        /// Two joiners sit in a room; its master lets one in. Once the time a seat waits is over (3 minutes, on the
        /// server's stepped clock) the other is sent out and its room hears it left; the one let in stays.
        /// </summary>
        [Fact]
        public void A_joiner_never_let_in_is_sent_out_once_its_wait_is_over_and_the_player_let_in_stays()
        {
            var clock = new Stepped_Clock();
            // The devices' pings keep the wall clock's time: nothing here is cut for its silence on the stepped one.
            using var s = new Quick_Server(l => l.silent_Connection = TimeSpan.FromHours(1), "", clock);
            using var k = new Relay_Kinds(s.Relay_Url);
            string room = Relay_Kinds.Room_Name("Wait");
            var host = k.In_Lobby("1");
            host.relay.CreateRoom(room, Relay.Room_Public, 200, 100, "");
            Assert.True(k.Until(() => host.heard.Contains("created")));
            var let_In = k.In_Lobby("2");
            var waiting = k.In_Lobby("3");
            let_In.relay.JoinRoom(room, "");
            waiting.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => host.relay.Players.Count == 3));
            host.relay.Admit("2");
            k.Settle();

            var wait = new Zuno.Server.Server_Limits().waiting_Seat;
            clock.Step(wait - TimeSpan.FromSeconds(2));
            k.Settle(1.5);
            Assert.DoesNotContain("expelled free", waiting.heard);
            clock.Step(TimeSpan.FromSeconds(3));
            Assert.True(k.Until(() => waiting.heard.Contains("expelled free") && host.heard.Contains("player left 3"), 5),
                "the joiner never let in was still seated: " + string.Join(", ", waiting.heard));
            k.Settle();
            Assert.DoesNotContain("player left 2", host.heard);
            Assert.Equal(new[] { "1", "2" }, host.relay.Players);
        }

        /// <summary>
        /// The same on the relay's WebSocket: a connection not let in hears only the master's calls to it and reaches
        /// the master alone, and what it sent to the room is written down as dropped.
        /// </summary>
        [Fact]
        public void On_the_websocket_a_joiner_not_let_in_hears_only_the_masters_calls_to_it_and_reaches_the_master_alone()
        {
            using var s = new Quick_Server(Relay_Tcp: false);
            RelayRuleTests.Waiting_Hears_Only_The_Master(new Relay_Kinds(s.Relay_Url));
            Assert.Contains(s.Log(), l => l.Contains("player 3", StringComparison.Ordinal) && l.Contains("not let", StringComparison.Ordinal));
        }

        /// <summary>
        /// A connection not let in that keeps sending to the room, as no game does before its host's yes, is cut off as
        /// a sender of junk is, past a hundred such calls in a minute, and none of them reaches the master.
        /// </summary>
        [Theory]
        [InlineData("tcp")]
        [InlineData("websocket")]
        public async Task A_joiner_not_let_in_that_keeps_sending_to_the_room_is_cut_off_as_junk(string Transport)
        {
            using var s = new Quick_Server();
            string room = Relay_Kinds.Room_Name("Shouting");
            await using var host = await Raw_Device.Connect(s.Relay_On(Transport), "127.0.25.1", "1");
            await host.Make_Room(room);
            await using var stranger = await Raw_Device.Connect(s.Relay_On(Transport), "127.0.25.2", "3");
            await stranger.Call(Relay.Join_Room, room, "");
            Assert.True(stranger.Hears("joined"));
            Assert.True(await stranger.Floods_Until_Cut(Relay.Send_Batch, new object[] { "0-125,0,5:hello" }, 1000, 20), "the stranger was not cut off");
            Assert.True(Loopback.Until(() => s.Log().Any(l => l.Contains("The relay cut player 3 off", StringComparison.Ordinal)), 5), string.Join("\n", s.Log()));
            Assert.DoesNotContain(host.Heard(), l => l.StartsWith("receive 125", StringComparison.Ordinal));
        }

        /// <summary>
        /// Sixteen connections of one household ask into a room and never get in: only half the room's waiting seats
        /// are theirs, the rest hear the room is full, while a child from another address still gets in and the
        /// lobby lists the room with its master alone.
        /// </summary>
        [Fact]
        public async Task One_address_holds_no_more_than_its_share_of_a_rooms_waiting_seats()
        {
            using var s = new Quick_Server();
            string room = Relay_Kinds.Room_Name("ZUNO's World");
            await using var host = await Raw_Device.Connect(s.Relay_Url, "127.0.22.1", "1");
            await host.Make_Room(room);
            var flood = new List<Raw_Device>();
            for (int i = 0; i < 16; i++)
            {
                var d = await Raw_Device.Connect(s.Relay_Url, "127.0.22.2", (100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture));
                flood.Add(d);
                await d.Call(Relay.Join_Room, room, "");
                Assert.True(Loopback.Until(() => d.Heard("joined") || d.Heard("join failed " + Relay.Reason_Full), 10), string.Join(", ", d.Heard()));
            }
            Assert.Equal(Relay.Max_Waiting_Per_Address, flood.Count(d => d.Heard("joined")));
            await using var child = await Raw_Device.Connect(s.Relay_Url, "127.0.22.3", "200");
            await child.Call(Relay.Join_Room, room, "");
            Assert.True(child.Hears("joined"), string.Join(", ", child.Heard()));

            using var k = new Relay_Kinds(s.Relay_Url);
            var looker = k.In_Lobby("300");
            Assert.Equal(1, looker.relay.Rooms.Single(r => r.Name == room).Players);
            foreach (var d in flood) await d.DisposeAsync();
        }
    }
}
