using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Net.WebSockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.SignalR.Client;
using Protocol;
using Xunit;
using Zuno.Server;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The relay against a device that does not play fair: room passwords guessed, calls made as fast as a script
    /// can, rooms made and left in a loop, calls too large and messages never finished.
    /// </summary>
    public sealed class RelayLimitTests : IClassFixture<Server_Process>
    {
        readonly Server_Process server;

        public RelayLimitTests(Server_Process Server) { server = Server; }

        /// <summary>
        /// Wrong room passwords lock out the guesser (its connection, its device id on a new connection), not the
        /// classmates behind its address; an address that guesses past its own, larger allowance is kept out whole.
        /// On the server's stepped clock: the tries are all within their windows however slowly a busy machine makes
        /// them, and the lock lifts once the clock has passed its while.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task A_room_password_search_locks_out_the_guesser_not_its_address_and_a_rightful_joiner_still_gets_in(string Transport)
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l =>
            {
                l.room_Passwords = Server_Limits.Per((3, 2));
                l.room_Passwords_Address = Server_Limits.Per((8, 2));
                l.room_Joins = new Server_Limits.Bucket(100, TimeSpan.FromMilliseconds(10));
            }, "", clock);
            string room = Relay_Kinds.Room_Name("Secret");
            string relay = s.Relay_On(Transport);
            await using var host = await Raw_Device.Connect(relay, "127.0.0.4", "1");
            await host.Make_Room(room, "4321");
            await using var guesser = await Raw_Device.Connect(relay, "127.0.0.2", "2", "device-guesser");
            for (int i = 0; i < 5; i++) await guesser.Call(Relay.Join_Room, room, i.ToString("D4", System.Globalization.CultureInfo.InvariantCulture));
            await guesser.Call(Relay.Join_Room, room, "4321");
            Assert.True(guesser.Hears("join failed " + Relay.Reason_Password, 6));
            Assert.DoesNotContain("joined", guesser.Heard());
            // The same device on a fresh connection is kept out as well, right password or not.
            await using var again = await Raw_Device.Connect(relay, "127.0.0.2", "3", "device-guesser");
            await again.Call(Relay.Join_Room, room, "4321");
            Assert.True(again.Hears("join failed " + Relay.Reason_Password));
            // A classmate behind the same address gets in.
            await using var classmate = await Raw_Device.Connect(relay, "127.0.0.2", "4", "device-classmate");
            await classmate.Call(Relay.Join_Room, room, "4321");
            Assert.True(classmate.Hears("joined"));

            // The lock lifts after its while: its window and a twelfth of it.
            s.Pass(clock, 3);
            await again.Call(Relay.Join_Room, room, "4321");
            Assert.True(again.Hears("joined"));

            // A search spread over new connections and device ids: past the address's allowance, the address is kept out.
            string other = Relay_Kinds.Room_Name("Vault");
            await using var keeper = await Raw_Device.Connect(relay, "127.0.0.4", "5");
            await keeper.Make_Room(other, "9876");
            for (int d = 0; d < 4; d++)
            {
                await using var g = await Raw_Device.Connect(relay, "127.0.0.5", (10 + d).ToString(System.Globalization.CultureInfo.InvariantCulture), "device-" + d);
                for (int i = 0; i < 2; i++) await g.Call(Relay.Join_Room, other, (d * 10 + i).ToString("D4", System.Globalization.CultureInfo.InvariantCulture));
                Assert.True(g.Hears("join failed " + Relay.Reason_Password));
            }
            await using var late = await Raw_Device.Connect(relay, "127.0.0.5", "20", "device-late");
            await late.Call(Relay.Join_Room, other, "9876");
            Assert.True(late.Hears("join failed " + Relay.Reason_Password));
            await using var friend = await Raw_Device.Connect(relay, "127.0.0.3", "21");
            await friend.Call(Relay.Join_Room, other, "9876");
            Assert.True(friend.Hears("joined"));
        }

        /// <summary>An IPv6 address is counted by its /64 and its /48; an IPv4 one (mapped or not) as it is.</summary>
        [Theory]
        [InlineData("2001:db8:1:2:aaaa::5", "2001:db8:1:2::/64", "2001:db8:1::/48")]
        [InlineData("2001:db8:1:ffff::1", "2001:db8:1:ffff::/64", "2001:db8:1::/48")]
        [InlineData("::ffff:192.0.2.7", "192.0.2.7", null)]
        [InlineData("192.0.2.7", "192.0.2.7", null)]
        public void An_address_is_counted_by_its_own_key_and_an_ipv6_one_by_its_48_too(string Address, string Key, string Wide)
        {
            Assert.Equal((Key, Wide), Protocol.Address_Keys.Of(System.Net.IPAddress.Parse(Address)));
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
            // Each connection has its own allowance: another's two go at once, where this one's would wait 2 s. Timed
            // on a clock that stands still while the collector holds this process, which runs the server too.
            double other_From = Raw_Relay_Client.Now_Ms;
            await Once(other, 0);
            await Once(other, 1);
            double other_Ms = Raw_Relay_Client.Now_Ms - other_From;
            Assert.True(other_Ms < 1000, "another connection waited " + other_Ms.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " ms");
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

        /// <summary>
        /// A connection outside a room begins a hello and then writes a byte of it a second; beside it a seated device
        /// sends large calls back to back, whose reads often end inside one. On the server's stepped clock the
        /// trickle, far below the floor, is dropped after its stretch of 30 s and written down; the busy one is kept.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task A_message_left_unfinished_is_dropped_with_its_connection_and_a_busy_one_is_kept(string Transport)
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(null, "", clock);
            await using var busy = await Raw_Device.Connect(s.Relay_On(Transport), "127.0.0.3", "1");
            await busy.Make_Room(Relay_Kinds.Room_Name("Busy"));
            using var trickle = new Wire(s.Relay_On(Transport), "127.0.0.4");
            trickle.Handshake();
            trickle.Send("{\"type\":1,\"target\":\"Hello\",\"arguments\":[\"");
            trickle.s.ReadTimeout = 30000;
            var end = Task.Run(trickle.Until_End);
            string chunk = new string('b', 200 * 1024);
            void Second()
            {
                for (int i = 0; i < 4; i++) busy.Call(Relay.Send, Relay.To_Others, "", 1, chunk).GetAwaiter().GetResult();
                if (!end.IsCompleted) trickle.Send("a");
            }
            s.Pass(clock, 29, Second, trickle);
            Assert.True(s.Service<Message_Watch>().Holds(trickle.Local), "the trickling connection was dropped before its 30 s");
            // Once cut, what it writes goes nowhere: the relay is not asked to read it.
            s.Pass(clock, 4, () =>
            {
                try { Second(); }
                catch (System.IO.IOException) { }
            });
            Assert.True(await Task.WhenAny(end, Task.Delay(TimeSpan.FromSeconds(10))) == end, "the trickling connection was not dropped");
            Assert.Equal(HubConnectionState.Connected, busy.hub.State);
            // The cut is written where the log keeps it, as a sender's line.
            Assert.True(Loopback.Until(() => s.Log().Any(l => l.Contains("off: its message came slower than 1000 bytes a second for 30 s", StringComparison.Ordinal)), 5),
                string.Join("\n", s.Log()));
            Assert.Single(s.Log(), l => l.Contains("its message came slower", StringComparison.Ordinal));
        }

        /// <summary>
        /// A seated device sends a call of 70 KB, a world's files, as a weak link carries it: a piece each tenth of a
        /// second of the server's stepped clock, the watch looking between pieces, so its first stretch begins just
        /// after one and ends just before one, the most a link's pieces can leave it short. At 1,200 bytes a second
        /// it arrives in about a minute, twice the 30 s in which a message once had to be whole, and at the floor's
        /// own 1,000 a second, over two of its stretches of 30 s; at 900 a second it is cut as its first stretch ends,
        /// and one that stalls after 40 s at 1,200 is cut within the minute after, each told and written down. The
        /// watch is asked after each look whether it still holds the sender.
        /// </summary>
        [Theory]
        [InlineData("tcp", 120, 0, true)]
        [InlineData("websocket", 120, 0, true)]
        [InlineData("tcp", 100, 0, true)]
        [InlineData("websocket", 100, 0, true)]
        [InlineData("tcp", 90, 0, false)]
        [InlineData("websocket", 90, 0, false)]
        [InlineData("tcp", 120, 40, false)]
        [InlineData("websocket", 120, 40, false)]
        public async Task A_message_that_keeps_the_floor_arrives_and_one_below_it_or_stalled_is_cut(string Transport, int Tenth_Bytes, int Stall_Seconds, bool Arrives)
        {
            var clock = new Stepped_Clock();
            // Only the message's pace counts here: no device is cut for its silence.
            using var s = new Quick_Server(l => l.silent_Connection = TimeSpan.FromHours(1), "", clock);
            var watch = s.Service<Message_Watch>();
            using var w = new Wire(s.Relay_On(Transport), "127.0.23.1");
            string room = w.Seated("2300");
            await using var guest = await Raw_Device.Connect(s.Relay_On(Transport), "127.0.23.2", "2301");
            await guest.Call(Relay.Join_Room, room, "");
            Assert.True(guest.Hears("joined"));
            // As a host sends its world to a child coming in.
            var call = Encoding.UTF8.GetBytes(Raw_Relay_Client.Call_Text(Relay.Send, Relay.To_One, "2301", 7, new string('w', 70 * 1000)));
            var whole = w.plain ? call : Wire.Frame(1, call);
            w.s.ReadTimeout = 60000;
            var end = Task.Run(w.Until_End);
            int sent = 0;
            void Piece()
            {
                int n = Math.Min(Tenth_Bytes, whole.Length - sent);
                w.Write(whole.AsSpan(sent, n).ToArray());
                sent += n;
                // A piece is read on the server's own threads: on a busy machine that can take seconds.
                if (!Loopback.Until(() => watch.Heard_From(w.Local) >= w.sent, 30)) throw new TimeoutException("the relay never read what the device wrote");
            }
            Piece();
            Assert.True(Loopback.Until(() => watch.Under_Way(w.Local), 30), "the relay saw no message begun");
            watch.Sweep(true);
            int tenths = 0;
            bool held = true;
            while (sent < whole.Length && tenths < 1200)
            {
                clock.Step(TimeSpan.FromMilliseconds(100));
                tenths++;
                watch.Sweep(true);
                if (!(held = watch.Holds(w.Local))) break;
                if (Stall_Seconds == 0 || tenths < Stall_Seconds * 10) Piece();
            }
            string At() => "at " + tenths / 10.0 + " s, " + sent + " of " + whole.Length + " bytes sent";
            bool Cut_Line() => s.Log().Any(l => l.Contains("player 2300 off: its message came slower than 1000 bytes a second for 30 s", StringComparison.Ordinal));
            if (Arrives)
            {
                Assert.True(held, "the sender was cut " + At());
                Assert.True(guest.Hears("receive 7 70000", 10.0), string.Join(", ", guest.Heard()) + "\n" + string.Join("\n", s.Log()));
                Assert.True(watch.Holds(w.Local) && !end.IsCompleted && !Cut_Line(), "the sender was cut once its message was whole");
                return;
            }
            Assert.False(held, "the sender was still held " + At());
            // Below the floor, its first stretch is its last; once stalled, it goes within the minute after.
            if (Stall_Seconds == 0) Assert.True(tenths == 300, "the sender below the floor was cut " + At());
            else Assert.True(tenths > Stall_Seconds * 10 && tenths <= Stall_Seconds * 10 + 600, "the stalled sender was cut " + At());
            Assert.True(await Task.WhenAny(end, Task.Delay(TimeSpan.FromSeconds(30))) == end, "the cut sender's connection stayed open");
            var (messages, close) = await end;
            if (w.plain) Assert.Contains("\"type\":7", messages, StringComparison.Ordinal);
            else Assert.Equal(Relay_Cut.Policy, close);
            Assert.True(Loopback.Until(Cut_Line, 30), "no line of the cut: " + string.Join("\n", s.Log().TakeLast(5)));
            Assert.DoesNotContain("receive 7 70000", guest.Heard());
        }

        /// <summary>
        /// Devices that have pinged, which starts SignalR's own watch for a device gone quiet (a whole message within
        /// its time), each send a call of 100 KB at 3,000 bytes a second, on the relay's plain TCP and on its
        /// WebSocket, over 34 s of the wall clock (SignalR's watch keeps that clock, which no test steps): both arrive.
        /// </summary>
        [Fact]
        public async Task A_slow_message_from_a_device_that_has_pinged_outlasts_signalrs_own_watch()
        {
            using var s = new Quick_Server();
            var senders = new List<(Wire wire, Raw_Device guest, byte[] call)>();
            int n = 0;
            foreach (var transport in new[] { "tcp", "websocket" })
            {
                var w = new Wire(s.Relay_On(transport), "127.0.24." + (1 + n));
                string room = w.Seated((2400 + n).ToString(System.Globalization.CultureInfo.InvariantCulture));
                w.Send("{\"type\":6}\u001e");
                string name = (2410 + n).ToString(System.Globalization.CultureInfo.InvariantCulture);
                var guest = await Raw_Device.Connect(s.Relay_On(transport), "127.0.24." + (11 + n), name);
                await guest.Call(Relay.Join_Room, room, "");
                Assert.True(guest.Hears("joined"));
                var call = Encoding.UTF8.GetBytes(Raw_Relay_Client.Call_Text(Relay.Send, Relay.To_One, name, 7, new string('w', 100 * 1000)));
                senders.Add((w, guest, w.plain ? call : Wire.Frame(1, call)));
                n++;
            }
            var clock = Stopwatch.StartNew();
            for (int sent = 0; senders.Any(x => sent < x.call.Length); sent += 300)
            {
                foreach (var (w, _, call) in senders)
                    if (sent < call.Length) w.Write(call.AsSpan(sent, Math.Min(300, call.Length - sent)).ToArray());
                await Task.Delay(TimeSpan.FromSeconds(sent / 3000.0 + 0.1) - clock.Elapsed is var wait && wait > TimeSpan.Zero ? wait : TimeSpan.Zero);
            }
            Assert.True(clock.Elapsed.TotalSeconds > 31, "sent in " + clock.Elapsed.TotalSeconds + " s");
            foreach (var (w, guest, _) in senders)
            {
                Assert.True(guest.Hears("receive 7 100000", 10.0), string.Join(", ", guest.Heard()) + "\n" + string.Join("\n", s.Log()));
                w.Dispose();
                await guest.DisposeAsync();
            }
        }

        /// <summary>
        /// A seated device sends the head of a call of 5,000 bytes and 96 of them, then nothing: on the WebSocket the
        /// frame's head says how long it is, so the framing waits for the rest and the hub sees none of it; it is cut
        /// as the same half message is on plain TCP, after its stretch of 30 s on the server's stepped clock, told
        /// why, and the cut is written down.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task A_half_frame_left_unfinished_is_cut_told_and_written_down(string Transport)
        {
            var clock = new Stepped_Clock();
            // The message's stall alone cuts it here, not the silence that comes with it.
            using var s = new Quick_Server(l => l.silent_Connection = TimeSpan.FromHours(1), "", clock);
            using var w = new Wire(s.Relay_On(Transport), "127.0.13.1");
            w.Seated("1300");
            var call = Encoding.UTF8.GetBytes(Raw_Relay_Client.Call_Text(Relay.Send, Relay.To_Others, "", 7, new string('a', 4950)));
            var whole = w.plain ? call : Wire.Frame(1, call);
            int head = whole.Length - call.Length;
            w.Write(whole.AsSpan(0, head + 96).ToArray());
            // The hub's pings come on meanwhile: what it says is read until the end, or for as long as the test waits.
            w.s.ReadTimeout = 30000;
            var end = Task.Run(w.Until_End);
            s.Pass(clock, 29, null, w);
            Assert.True(s.Service<Message_Watch>().Holds(w.Local), "the half frame was cut before its 30 s");
            s.Pass(clock, 32);
            Assert.True(await Task.WhenAny(end, Task.Delay(TimeSpan.FromSeconds(10))) == end, "the half frame was still held");
            var (messages, close) = await end;
            if (w.plain) Assert.Contains("\"type\":7", messages, System.StringComparison.Ordinal);
            else Assert.Equal(Relay_Cut.Policy, close);
            Assert.True(Loopback.Until(() => s.Log().Any(l => l.Contains("player 1300 off: its message came slower", StringComparison.Ordinal)), 5),
                "no line of the cut: " + string.Join("\n", s.Log().TakeLast(5)));
        }

        /// <summary>
        /// Two seated devices: one sends nothing more, the other only the hub's ping every 15 s, as the game's client
        /// does. On the server's stepped clock the silent one is cut once the relay has heard nothing from it for 30 s,
        /// told as a rule's cut is, and no line is written, as for a device that drops; the one that pings keeps its seat.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task A_device_that_sends_nothing_is_cut_and_one_that_only_pings_stays(string Transport)
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(null, "", clock);
            using var silent = new Wire(s.Relay_On(Transport), "127.0.13.2");
            using var pinging = new Wire(s.Relay_On(Transport), "127.0.13.3");
            string gone = silent.Seated("1301"), room = pinging.Seated("1302");
            silent.s.ReadTimeout = pinging.s.ReadTimeout = 30000;
            var end = Task.Run(silent.Until_End);
            int second = 0;
            void Ping()
            {
                if (second++ % 15 == 0) pinging.Send("{\"type\":6}\u001e");
            }
            s.Pass(clock, 29, Ping, pinging);
            Assert.True(s.Service<Message_Watch>().Holds(silent.Local), "the silent device was cut before its 30 s");
            s.Pass(clock, 31, Ping, pinging);
            Assert.True(await Task.WhenAny(end, Task.Delay(TimeSpan.FromSeconds(10))) == end, "the silent device was still there");
            var (messages, close) = await end;
            if (silent.plain) Assert.Contains("\"type\":7", messages, System.StringComparison.Ordinal);
            else Assert.Equal(Relay_Cut.Policy, close);
            pinging.Taken_Up_To_Here();
            Assert.DoesNotContain(s.Log(), l => l.Contains("1301", StringComparison.Ordinal));
            // The one left is still seated: its room is listed with one player.
            await using var looker = await Raw_Device.Connect(s.Relay_On(Transport), "127.0.13.4", "1303");
            await looker.In_Lobby();
            string list = looker.Heard().Last(l => l.StartsWith("rooms", StringComparison.Ordinal));
            Assert.Contains(room, list, System.StringComparison.Ordinal);
            Assert.DoesNotContain(gone, list, System.StringComparison.Ordinal);
        }

        /// <summary>
        /// One address's relay connections are counted: past its limit a new one is refused while another address is
        /// served, and once one of its own closes a new one is let in again.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task An_address_past_its_connections_is_refused_and_another_is_served(string Transport)
        {
            using var s = new Quick_Server(l => l.connections_Per_Address = 3);
            var school = new List<Raw_Device>();
            for (int i = 0; i < 3; i++) school.Add(await Raw_Device.Connect(s.Relay_On(Transport), "127.0.0.2", (10 + i).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            await Assert.ThrowsAnyAsync<Exception>(() => Raw_Device.Connect(s.Relay_On(Transport), "127.0.0.2", "20"));
            await using var home = await Raw_Device.Connect(s.Relay_On(Transport), "127.0.0.3", "30");
            await school[0].DisposeAsync();
            Raw_Device again = null;
            Assert.True(Loopback.Until(() =>
            {
                try { again = Raw_Device.Connect(s.Relay_On(Transport), "127.0.0.2", "21").GetAwaiter().GetResult(); }
                catch (Exception) { }
                return again != null;
            }, 10, 0.2));
            await again.DisposeAsync();
            foreach (var d in school.Skip(1)) await d.DisposeAsync();
        }

        /// <summary>
        /// Twenty addresses each open one connection past their limit: a line each within the log's budget for all
        /// addresses together (4 a minute here, on the server's stepped clock; 30 on the real server), the rest
        /// summed up in one line once the minute is over.
        /// </summary>
        [Fact]
        public void Refusals_from_many_addresses_write_within_the_logs_budget()
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l =>
            {
                l.connections_Per_Address = 1;
                l.log_Budget = 4;
            }, "", clock);
            var at = new Uri(s.Relay_On("tcp"));
            var sockets = new List<System.Net.Sockets.Socket>();
            for (int i = 0; i < 40; i++)
            {
                var c = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
                c.Bind(new System.Net.IPEndPoint(System.Net.IPAddress.Parse("127.0.19." + (1 + i / 2)), 0));
                c.Connect(at.Host, at.Port);
                sockets.Add(c);
            }
            Assert.True(Loopback.Until(() => s.Log().Count(l => l.Contains("was refused: its address has", StringComparison.Ordinal)) == 4, 10));
            // The twenty refused (one of each address's two, whichever the server took second) are cut before the
            // minute is over, each counted first.
            bool Ended(System.Net.Sockets.Socket C) => C.Poll(0, System.Net.Sockets.SelectMode.SelectRead) && C.Available == 0;
            Assert.True(Loopback.Until(() => sockets.Count(Ended) == 20, 10), "ended: " + string.Join(",", sockets.Select(c => Ended(c) ? "1" : "0")));
            clock.Step(TimeSpan.FromSeconds(61));
            s.Service<Address_Log>().Sweep();
            Assert.True(Loopback.Until(() => s.Log().Any(l => l.StartsWith("16 more relay connections were refused or dropped for their address's limits", StringComparison.Ordinal)), 5),
                "no line summed up the refusals past the budget: " + string.Join("\n", s.Log().TakeLast(5)));
            Assert.Equal(4, s.Log().Count(l => l.Contains("was refused: its address has", StringComparison.Ordinal)));
            foreach (var c in sockets) c.Dispose();
        }

        /// <summary>
        /// What one address's connections hold of unfinished messages is bounded together: the connection whose
        /// message takes it past the limit is dropped, the others behind that address and elsewhere go on.
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task An_address_whose_connections_hold_too_much_unfinished_loses_the_one_that_grows_past_it(string Transport)
        {
            // The connections kept hold their messages unfinished for as long as the test runs, however slow the
            // machine: only the address's limit may cut one here, never the time a message stays unfinished.
            using var s = new Quick_Server(l =>
            {
                l.unfinished_Per_Address_Bytes = 2 * 1024 * 1024 + 512 * 1024;
                l.unfinished_Message = TimeSpan.FromHours(1);
            });
            var all = new List<Trickler>();
            string half = "{\"type\":1,\"target\":\"SendBatch\",\"arguments\":[\"" + new string('a', 1024 * 1024);
            async Task<Trickler> Holding(string From, int N)
            {
                var t = await Trickler.Open(s, Transport, From);
                all.Add(t);
                await t.Send("{\"protocol\":\"json\",\"version\":1}\u001e", true);
                await t.Send(Raw_Relay_Client.Call_Text(Relay.Hello, Relay_Kinds.app_Id, "eu", "1.0.99", N.ToString(System.Globalization.CultureInfo.InvariantCulture), "", ""), true);
                await t.Send(Raw_Relay_Client.Call_Text(Relay.Create_Room, Relay_Kinds.Room_Name("Held" + N), Relay.Room_Public, 200, 100, ""), true);
                Assert.True(await t.Receive_Until("\"Created\""));
                await t.Send(half, false);
                return t;
            }
            var a = await Holding("127.0.0.2", 1);
            var b = await Holding("127.0.0.2", 2);
            var elsewhere = await Holding("127.0.0.3", 3);
            var c = await Holding("127.0.0.2", 4);
            // The server reads the three sockets when it gets to them: on a busy machine the last one's message may
            // be read before the rest of an earlier one's, which then grows past the limit and is the one to go.
            var school = new[] { a, b, c };
            await Task.WhenAny(Task.WhenAny(school.Select(t => t.Ending)), Task.Delay(TimeSpan.FromSeconds(60)));
            Assert.True(school.Any(t => t.Ending.IsCompleted), "no connection of the address past its limit was dropped");
            foreach (var kept in school.Where(t => !t.Ending.IsCompleted).Append(elsewhere)) Assert.False(await kept.Ends_Within(0.5));
            Assert.Single(school, t => t.Ending.IsCompleted);
            foreach (var t in all) await t.DisposeAsync();
        }

        /// <summary>
        /// A seated sender flooding the relay with calls that are not batches: its warnings are written at the 1st,
        /// 10th and 100th, it is cut off past its limit, its warnings are summed up once it has gone, and the room
        /// beside it plays on. (What the flood costs the room beside it in time is measured by bench/Limits.)
        /// </summary>
        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public async Task A_sender_of_junk_batches_is_written_down_a_few_times_and_cut_off_while_the_room_beside_it_plays_on(string Transport)
        {
            using var s = Server_Process.With();
            string relay = Transport == "tcp" ? s.Relay_Tcp_Url : s.Relay_Url, probe = Relay_Kinds.Room_Name("Probe");
            await using var host = await Raw_Device.Connect(relay, "127.0.0.3", "1");
            await host.Make_Room(probe);
            await using var guest = await Raw_Device.Connect(relay, "127.0.0.4", "2");
            await guest.Call(Relay.Join_Room, probe, "");
            Assert.True(guest.Hears("joined"));
            await host.Call(Relay.Admit, "2");
            await using var junk = await Raw_Device.Connect(relay, "127.0.0.2", "3");
            await junk.Make_Room(Relay_Kinds.Room_Name("Junk"));
            Assert.True(await junk.Floods_Until_Cut(Relay.Send_Batch, new object[] { "not a batch" }, 5000), "the junk sender was not told it was cut off: " + string.Join("\n", s.Output().TakeLast(8)));
            for (int i = 0; i < 10; i++) await host.Call(Relay.Send, Relay.To_Others, "", 7, "probe");
            Assert.True(guest.Hears("receive 7", 10, 20));
            Assert.True(Loopback.Until(() => s.Output().Any(l => l.Contains("warnings of the kind 'not a batch'", StringComparison.Ordinal)), 20),
                "no summary of the sender's warnings: " + string.Join("\n", s.Output().TakeLast(5)));
            var lines = s.Output();
            // The cut comes at the 101st; a few more may have been read before the connection ended, none past the 1,000th.
            Assert.Equal(3, lines.Count(l => l.Contains("it is not a batch", StringComparison.Ordinal) && !l.Contains("while connected", StringComparison.Ordinal)));
            Assert.Single(lines, l => l.Contains("The relay cut player 3 off", StringComparison.Ordinal));
            Assert.Single(lines, l => l.Contains("Player 3 gave", StringComparison.Ordinal));
            Assert.Equal(HubConnectionState.Connected, host.hub.State);
        }

        /// <summary>A connection written a few bytes at a time, on the relay's WebSocket or its plain TCP.</summary>
        sealed class Trickler : IAsyncDisposable
        {
            ClientWebSocket ws;
            System.Net.Sockets.Socket socket;
            readonly byte[] receive = new byte[4096];

            /// <summary>A connection from the machine's own address, or From.</summary>
            public static async Task<Trickler> Open(Quick_Server S, string Transport, string From = null)
            {
                var t = new Trickler();
                if (Transport == "tcp")
                {
                    var at = new Uri(S.Relay_On("tcp"));
                    t.socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
                    if (From != null) t.socket.Bind(new System.Net.IPEndPoint(System.Net.IPAddress.Parse(From), 0));
                    await t.socket.ConnectAsync(at.Host, at.Port);
                }
                else
                {
                    t.ws = new ClientWebSocket();
                    var uri = new Uri(S.Relay_Url.Replace("http", "ws", StringComparison.Ordinal));
                    if (From != null) await t.ws.ConnectAsync(uri, new System.Net.Http.HttpMessageInvoker(Account_Client.From_Address(From)), default);
                    else await t.ws.ConnectAsync(uri, default);
                }
                return t;
            }

            /// <summary>Reads until the text has come (false when the connection ended first).</summary>
            public async Task<bool> Receive_Until(string Text)
            {
                var seen = new StringBuilder();
                while (!seen.ToString().Contains(Text, StringComparison.Ordinal))
                {
                    int n;
                    if (ws != null)
                    {
                        var r = await ws.ReceiveAsync(receive, default);
                        if (r.MessageType == WebSocketMessageType.Close) return false;
                        n = r.Count;
                    }
                    else n = await socket.ReceiveAsync(receive);
                    if (n <= 0) return false;
                    seen.Append(Encoding.UTF8.GetString(receive, 0, n));
                }
                return true;
            }

            /// <summary>Whether the relay ends the connection within the time (anything it sends meanwhile is read past).</summary>
            public async Task<bool> Ends_Within(double Seconds) => await Task.WhenAny(Ending, Task.Delay(TimeSpan.FromSeconds(Seconds))) == Ending;

            Task ending;

            /// <summary>Done once the relay has ended the connection; reading what it sends meanwhile, from the first ask on.</summary>
            public Task Ending => ending ??= Task.Run(async () =>
            {
                try { while (await Receive()) { } }
                catch (Exception e) when (e is WebSocketException or System.IO.IOException or System.Net.Sockets.SocketException or OperationCanceledException) { }
            });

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
