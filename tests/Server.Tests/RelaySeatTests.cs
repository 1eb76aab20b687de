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
        /// A stranger keeps a room's twenty waiting seats filled from two addresses, ten each, every seat asking the
        /// host, and joins again under a new name the moment one is sent out (at the end of its wait, or by the host's
        /// no and ban). A child from a third address gets a seat whenever it tries, the stranger's longest waiter
        /// giving it up, and its ask reaches the host at once; refilling never takes the child's seat back. On one
        /// server's rooms in memory, in Redis, and on two servers sharing them.
        /// </summary>
        [Theory]
        [InlineData("memory")]
        [InlineData("redis")]
        [InlineData("two nodes")]
        public async Task A_stranger_refilling_the_waiting_seats_from_two_addresses_keeps_no_child_from_asking(string Store)
        {
            var clock = new Stepped_Clock();
            string redis = Store == "memory" ? "" : Test_Services.New_Redis();
            // The devices' pings keep the wall clock's time: nothing here is cut for its silence on the stepped one.
            await using var r = await Seat_Room.Open("Kept", "127.0.27.1", Store == "two nodes" ? 2 : 1,
                () => new Quick_Server(l => l.silent_Connection = TimeSpan.FromHours(1), "", clock, Redis: redis));
            var (host, devices) = (r.host, r.devices);
            // Each seat asks at once, as the game does (the host's game sends out one that does not).
            const string ask = "1-125,0,5:hello", child_Ask = "1-126,0,9:let me in";
            var stranger = new List<Raw_Device>();
            async Task Refill()
            {
                foreach (var from in new[] { "127.0.27.2", "127.0.27.3" })
                    while (stranger.Count(d => d.From == from && d.Count("expelled") == 0) < Relay.Max_Waiting_Per_Address)
                    {
                        var d = await r.Joiner(from);
                        if (!d.Heard("joined")) return;
                        stranger.Add(d);
                        await d.Call(Relay.Send_Batch, ask);
                    }
            }
            await Refill();
            Assert.True(host.Hears("receive 125 5", 2 * Relay.Max_Waiting_Per_Address), string.Join(", ", host.Heard()));

            async Task<Raw_Device> Child_Asks()
            {
                var child = await r.Joiner("127.0.27.4");
                Assert.True(child.Heard("joined"), "the child read: " + string.Join(", ", child.Heard()));
                await child.Call(Relay.Send_Batch, child_Ask);
                return child;
            }
            int asked = 0;
            var first = await Child_Asks();
            Assert.True(host.Hears("receive 126 9", ++asked, 5), "the child's ask never reached the host");
            Assert.True(stranger[0].Hears("expelled free"), "the stranger's longest waiter kept its seat");
            // The stranger's refills find no seat: the child's is its own.
            await Refill();
            Assert.Contains("join failed " + Relay.Reason_Full, devices[^1].Heard());
            // The host says no to one of them with a ban: it comes again under a new name and takes the seat it left.
            int Seated() => stranger.Count(d => d.Count("expelled") == 0);
            Assert.Equal(Relay.Max_Waiting - 1, Seated());
            await host.Call(Relay.Expel, stranger.Last(d => d.Count("expelled") == 0).Name, true);
            Assert.True(Loopback.Until(() => stranger.Any(d => d.Heard("expelled barred")), 5));
            await Refill();
            Assert.Equal(Relay.Max_Waiting - 1, Seated());
            Assert.False(first.Heard("expelled free"), "the stranger took the child's seat back");

            // Three minutes on, every seat is sent out; the stranger fills them all again at once, and the child,
            // tapping JOIN again, still gets one and asks.
            clock.Step(new Zuno.Server.Server_Limits().waiting_Seat + TimeSpan.FromSeconds(1));
            Assert.True(first.Hears("expelled free", 5.0), "the child was not sent out at the end of its wait");
            Assert.DoesNotContain(first.Heard(), l => l.StartsWith("expelled why", StringComparison.Ordinal));
            Assert.True(Loopback.Until(() => Seated() == 0, 5));
            await Refill();
            Assert.Equal(Relay.Max_Waiting, Seated());
            await Child_Asks();
            Assert.True(host.Hears("receive 126 9", ++asked, 5), "the child's second ask never reached the host");
        }

        /// <summary>
        /// The waiting seat a joiner from another site takes hears why before it hears it is out: the room is full. A
        /// device that does not know that notice, as a game from before it, still reads the Expelled and goes on. On
        /// one server's rooms in memory, in Redis, and on two servers sharing them; and with the Redis answering the
        /// join only after the joiner was told it failed, where the seat it took stays given up, told why, and the
        /// joiner's own seat is given up again.
        /// </summary>
        [Theory]
        [InlineData("memory")]
        [InlineData("redis")]
        [InlineData("two nodes")]
        [InlineData("redis answering late")]
        public async Task A_waiting_seat_a_joiner_from_another_site_takes_hears_that_the_room_is_full(string Store)
        {
            bool late = Store == "redis answering late";
            using var link = late ? new Redis_Link_Between(Test_Services.Redis) : null;
            string redis = Store == "memory" ? "" : Test_Services.New_Redis(link?.Address);
            await using var r = await Seat_Room.Open("Seats", "127.0.29.1", Store == "two nodes" ? 2 : 1, () => new Quick_Server(Redis: redis));
            var (host, devices) = (r.host, r.devices);
            // Ten seats from each of two addresses; the longest waiter of the first is a game that knows no reason.
            var first = new List<Raw_Device>();
            var second = new List<Raw_Device>();
            for (int i = 0; i < Relay.Max_Waiting_Per_Address; i++) first.Add(await r.Joiner("127.0.29.2", Knows_Why: i > 0));
            for (int i = 0; i < Relay.Max_Waiting_Per_Address; i++) second.Add(await r.Joiner("127.0.29.3"));
            Assert.All(first.Concat(second), d => Assert.True(d.Heard("joined"), d.Name + " read: " + string.Join(", ", d.Heard())));

            var child = await r.Joiner("127.0.29.4");
            Assert.True(child.Heard("joined"), string.Join(", ", child.Heard()));
            Assert.True(first[0].Hears("expelled free"), string.Join(", ", first[0].Heard()));
            Assert.True(host.Hears("player left " + first[0].Name));
            // Told out, the older game is in no room and goes on: back in the lobby it sees the rooms.
            await first[0].In_Lobby();

            // The next joiner takes the second address's longest-waiting seat, whose game reads the reason first.
            // Late, the store takes the join's write only once the joiner has heard that it failed (a wait of a
            // fixed time past the answer's, a busy machine could answer the join in).
            void Hold_The_Join(Raw_Device Joiner) => link.Before_Commit = () =>
            {
                link.Before_Commit = null;
                Loopback.Until(() => Joiner.Count("join") > 0, 30);
                return Task.CompletedTask;
            };
            var other = await r.Joiner("127.0.29.5", Before_Join: late ? Hold_The_Join : null, Again: !late);
            string Told() => "\nthe joiner read: " + string.Join(", ", other.Heard()) + "\nthe server said: " + string.Join("\n", r.servers.SelectMany(s => s.Log()).TakeLast(12));
            // Late, the seat is given up once the held commit has gone on, answered and been made good: on four busy
            // cores it once had not come within 10 s.
            double travels = late ? 30 : 10;
            Assert.True(second[0].Hears("expelled free", travels), string.Join(", ", second[0].Heard()) + Told());
            Assert.Equal(new[] { "expelled why " + Relay.Reason_Full, "expelled free" }, second[0].Heard().Where(l => l.StartsWith("expelled", StringComparison.Ordinal)));
            Assert.True(host.Hears("player left " + second[0].Name, travels));
            if (late)
            {
                Assert.Equal(new[] { "join failed " + Relay.Reason_Unavailable }, other.Heard().Where(l => l.StartsWith("join", StringComparison.Ordinal)));
                Assert.True(host.Hears("player left " + other.Name, travels), string.Join(", ", host.Heard()) + Told());
            }
            else Assert.True(other.Heard("joined"), string.Join(", ", other.Heard()));
            // No one else was sent out.
            Assert.Equal(2, devices.Count(d => d.Count("expelled") > 0));
        }

        /// <summary>
        /// A device sent out of the room it waited in, whichever way it goes, is held to the lobby's message size again:
        /// seated, a message past the lobby's 16 KB was taken; back in the lobby the same message closes its connection
        /// (1009). Its master's no on the other of two servers reaches it by the room's change between them.
        /// </summary>
        [Theory]
        [InlineData("its own leave", 1)]
        [InlineData("its master's no", 1)]
        [InlineData("its master's no", 2)]
        [InlineData("the room's end", 1)]
        [InlineData("its seat taken", 1)]
        [InlineData("its wait over", 1)]
        public async Task A_device_sent_out_of_its_room_is_held_to_the_lobbys_message_size_again(string Way, int Servers)
        {
            var clock = new Stepped_Clock();
            string redis = Servers > 1 ? Test_Services.New_Redis() : "";
            // The devices' pings keep the wall clock's time: nothing here is cut for its silence on the stepped one.
            await using var r = await Seat_Room.Open("Out", "127.0.33.1", Servers,
                () => new Quick_Server(l => l.silent_Connection = TimeSpan.FromHours(1), "", clock, Redis: redis));
            using var guest = new Wire(r.servers[^1].Relay_Url, "127.0.33.2");
            guest.Hello("2000");
            guest.Send(Raw_Relay_Client.Call_Text(Relay.Join_Room, r.room, ""));
            Assert.True(guest.Until("\"" + Relay.Joined + "\""), "not joined");
            byte[] large = Wire.Frame(1, RelayWebSocketTests.Hub_Message_Of(Zuno.Server.Message_Watch.outside_Room_Bytes + 1));
            guest.Write(large);
            guest.Taken_Up_To_Here();

            switch (Way)
            {
                case "its own leave": guest.Send(Raw_Relay_Client.Call_Text(Relay.Leave_Room)); break;
                case "its master's no": await r.host.Call(Relay.Expel, "2000", false); break;
                case "the room's end": await r.host.Call(Relay.Leave_Room); break;
                case "its seat taken":
                    // The guest is the longest waiter of its address, which holds ten seats to another's ten.
                    for (int i = 1; i < Relay.Max_Waiting_Per_Address; i++) await r.Joiner("127.0.33.2");
                    for (int i = 0; i < Relay.Max_Waiting_Per_Address; i++) await r.Joiner("127.0.33.3");
                    Assert.True((await r.Joiner("127.0.33.4")).Heard("joined"));
                    break;
                case "its wait over": clock.Step(new Zuno.Server.Server_Limits().waiting_Seat + TimeSpan.FromSeconds(1)); break;
            }
            if (Way != "its own leave") Assert.True(guest.Until("\"" + Relay.Expelled + "\""), "never sent out");
            Assert.True(guest.In_Lobby(), "never back in the lobby");
            guest.Write(large);
            guest.Closes_With(1009);
        }

        /// <summary>
        /// A room made by "1" on one server or several sharing their rooms, and the raw devices that join it from the
        /// addresses a test gives, named in turn and taking the servers in turn; all of them gone at the end.
        /// </summary>
        sealed class Seat_Room : IAsyncDisposable
        {
            public readonly List<Quick_Server> servers = new List<Quick_Server>();
            public readonly List<Raw_Device> devices = new List<Raw_Device>();
            public readonly string room;
            public Raw_Device host;
            int names = 1000000;

            Seat_Room(string Lead) => room = Relay_Kinds.Room_Name(Lead);

            public static async Task<Seat_Room> Open(string Lead, string Host_From, int Servers, Func<Quick_Server> Server)
            {
                var r = new Seat_Room(Lead);
                try
                {
                    for (int i = 0; i < Servers; i++) r.servers.Add(Server());
                    r.host = await Raw_Device.Connect(r.servers[0].Relay_Url, Host_From, "1");
                    r.devices.Add(r.host);
                    await r.host.Make_Room(r.room);
                    return r;
                }
                catch
                {
                    await r.DisposeAsync();
                    throw;
                }
            }

            /// <summary>
            /// A device from that address that joins the room (Before_Join runs once it is welcomed), its answer heard.
            /// A busy machine may answer a join that the store takes too slowly as unavailable, and give up the seat it
            /// made late: Again, the device taps JOIN again, as a child would, until it has an answer of another kind
            /// (told it is seated already while that seat stands).
            /// </summary>
            public async Task<Raw_Device> Joiner(string From, bool Knows_Why = true, Action<Raw_Device> Before_Join = null, bool Again = true)
            {
                var d = await Raw_Device.Connect(servers[devices.Count % servers.Count].Relay_Url, From, (names++).ToString(System.Globalization.CultureInfo.InvariantCulture), Knows_Why: Knows_Why);
                devices.Add(d);
                Before_Join?.Invoke(d);
                var tries = System.Diagnostics.Stopwatch.StartNew();
                while (true)
                {
                    int failed = d.Count("join failed");
                    await d.Call(Relay.Join_Room, room, "");
                    Assert.True(Loopback.Until(() => d.Heard("joined") || d.Count("join failed") > failed, 10), string.Join(", ", d.Heard()));
                    string last = d.Heard().Last(l => l.StartsWith("join", StringComparison.Ordinal));
                    bool late = last == "join failed " + Relay.Reason_Unavailable
                        || last == "join failed " + Relay.Reason_Bad && d.Heard("join failed " + Relay.Reason_Unavailable);
                    if (!Again || !late || tries.Elapsed.TotalSeconds > 30) return d;
                }
            }

            public async ValueTask DisposeAsync()
            {
                foreach (var d in devices) await d.DisposeAsync();
                foreach (var s in servers) s.Dispose();
            }
        }

        /// <summary>
        /// A full room's waiting seats are shared out by site, an IPv6 /48 counting as one however many of its /64s
        /// hold them: a stranger's /48 gives up its longest waiter to a child from elsewhere, and takes no seat back
        /// from another /64 of it; a seat goes only to a site holding two fewer, so twenty sites of one seat each
        /// keep the next child out, and the relay's own machine takes nobody's seat.
        /// </summary>
        [Fact]
        public void A_full_rooms_waiting_seats_are_shared_out_by_site_an_ipv6_48_counting_as_one()
        {
            var book = new Room_Book();
            book.Create("lobby", "room", "host", "1", Relay.Room_Public, 200, 100, "", out _);
            int next = 100;
            // What a join from that address reads: the name whose seat it took, "in", or why it was refused.
            string Join(string Address)
            {
                var (address, site) = Address_Keys.Seat_Of(Address.Length == 0 ? null : System.Net.IPAddress.Parse(Address));
                var r = book.Join("lobby", "room", "c" + next, (next++).ToString(System.Globalization.CultureInfo.InvariantCulture), "", out var why, out var evicted, address, site);
                return r == null ? why : evicted.member?.name ?? "in";
            }
            for (int i = 0; i < Relay.Max_Waiting; i++) Assert.Equal("in", Join(i % 2 == 0 ? "2001:db8:1:1::5" : "2001:db8:1:2::7"));
            Assert.Equal(Relay.Reason_Full, Join("2001:db8:1:3::9"));
            Assert.Equal(Relay.Reason_Full, Join(""));
            Assert.Equal("100", Join("2001:db8:2:1::5"));
            Assert.Equal("101", Join("203.0.113.9"));
            Assert.Equal(Relay.Reason_Full, Join("2001:db8:1:3::9"));
            // A second child of a household still finds the stranger holding far more than its own.
            Assert.Equal("102", Join("2001:db8:2:1::6"));

            var singles = new Room_Book();
            singles.Create("lobby", "room", "host", "1", Relay.Room_Public, 200, 100, "", out _);
            book = singles;
            for (int i = 0; i < Relay.Max_Waiting; i++) Assert.Equal("in", Join("198.51.100." + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Assert.Equal(Relay.Reason_Full, Join("198.51.100.200"));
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
