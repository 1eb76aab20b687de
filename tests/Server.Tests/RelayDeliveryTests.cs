using System;
using System.Linq;
using System.Text;
using System.Text.Json;
using System.Threading;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// How the relay delivers on one real server (on its WebSocket and on its plain TCP alike): a frame's calls as one message, split at the size limit; a device
    /// that never reads holds up no one and is cut after the stated time; one that reads slowly is given the newest
    /// values and everything else in order, and is not cut.
    /// </summary>
    public sealed class RelayDeliveryTests : IClassFixture<Server_Process>
    {
        readonly Server_Process server;

        public RelayDeliveryTests(Server_Process Server) { server = Server; }

        const int position_X = 53, chat_Text = 125;

        (Relay_Kinds k, Relay_Device host, string room) Room_With_Host(string Lead)
        {
            var k = new Relay_Kinds(server);
            string room = Relay_Kinds.Room_Name(Lead);
            var host = k.In_Lobby("1000");
            host.relay.CreateRoom(room, Relay.Room_Public, 200, 100, "");
            Assert.True(k.Until(() => host.heard.Contains("created")));
            return (k, host, room);
        }

        /// <summary>
        /// A raw device in the room under that name, its joining seen by the host, which lets it in: the host's call to
        /// the room after that reaches it, or, for one that never reads, Witness (what either got is forgotten).
        /// </summary>
        Raw_Relay_Client Raw_Guest(Relay_Kinds K, Relay_Device Host, string Room, string Name, bool Read = true, int Receive_Buffer = 0, string Transport = "websocket",
            Raw_Relay_Client Witness = null)
        {
            var raw = new Raw_Relay_Client(Transport == "tcp" ? server.Relay_Tcp_Url : server.Relay_Url, Read, Receive_Buffer);
            raw.Invoke(Relay.Hello, Relay_Kinds.app_Id, "eu", "1.0.99", Name, "", "");
            raw.Invoke(Relay.Join_Room, Room, "");
            Assert.True(K.Until(() => Host.heard.Contains("player joined " + Name)));
            Host.relay.Admit(Name);
            Host.relay.Send(Relay.To_Others, "", let_In, "");
            var seen_By = Read ? raw : Witness;
            var calls = new System.Collections.Generic.List<Relay_Call>();
            Assert.True(K.Until(() => Batches(seen_By).Any(b => Relay_Batch.Read(b[1], calls) && calls.Exists(c => c.method == let_In))));
            lock (seen_By.calls)
            {
                seen_By.calls.Clear();
                seen_By.received_At.Clear();
            }
            return raw;
        }

        const int let_In = 999;

        /// <summary>When Raw heard that the player of that name left the room (its clock), or 0 if it has not.</summary>
        static double Left_At(Raw_Relay_Client Raw, string Name)
        {
            lock (Raw.calls)
                for (int i = 0; i < Raw.calls.Count; i++)
                    if (Raw.calls[i].target == Relay.Player_Left && Raw.calls[i].args.Length > 0 && Raw.calls[i].args[0].GetString() == Name)
                        return Raw.received_At[i];
            return 0;
        }

        /// <summary>Every batch a raw device got, as (sender, text), whether it came alone or with others in one message.</summary>
        static string[][] Batches(Raw_Relay_Client Raw)
        {
            lock (Raw.calls) return Raw.calls.SelectMany(Batches_Of).ToArray();
        }

        static string[][] Batches_Of((string target, JsonElement[] args) C) =>
            C.target == Relay.Receive_Batch ? new[] { new[] { C.args[0].GetString(), C.args[1].GetString() } }
            : C.target == Relay.Receive_Batches ? C.args[0].EnumerateArray().Zip(C.args[1].EnumerateArray(), (s, b) => new[] { s.GetString(), b.GetString() }).ToArray()
            : Array.Empty<string[]>();

        [Fact]
        public void Each_devices_calls_keep_their_order_around_its_join_and_its_leave() => Calls_keep_their_order(server.Relay_Url, _ => server.Relay_Url);

        /// <summary>
        /// Devices on the relays Url_Of gives each send their hello, a join, batches, a leave, batches, a join again and
        /// batches, all in one message and all at once: the room (its maker on Room_Url) gets each device's batches sent
        /// while it sat there, in order, between its coming and its going, and none sent between its leave and its return.
        /// </summary>
        internal static void Calls_keep_their_order(string Room_Url, Func<int, string> Url_Of)
        {
            static bool Until(Func<bool> Done)
            {
                var watch = System.Diagnostics.Stopwatch.StartNew();
                while (!Done())
                {
                    if (watch.Elapsed.TotalSeconds > 20) return false;
                    Thread.Sleep(20);
                }
                return true;
            }
            using var maker = new Raw_Relay_Client(Room_Url);
            maker.Invoke(Relay.Hello, Relay_Kinds.app_Id, "eu", "1.0.99", "9000", "", "");
            string room = Relay_Kinds.Room_Name("Order");
            maker.Invoke(Relay.Create_Room, room, Relay.Room_Public, 200, 100, "");
            Assert.True(Until(() => maker.Count(Relay.Created) == 1));
            const int devices = 8, run = 20, away = 5;
            // To the master, which they reach while they wait to be let in.
            static string Batch(string Name, int I) => Raw_Relay_Client.Call_Text(Relay.Send_Batch, "1-7,0," + (Name.Length + 1 + I.ToString(System.Globalization.CultureInfo.InvariantCulture).Length) + ":" + Name + ":" + I);
            var texts = new string[devices];
            for (int d = 0; d < devices; d++)
            {
                string name = (9100 + d).ToString(System.Globalization.CultureInfo.InvariantCulture);
                var t = new StringBuilder(Raw_Relay_Client.Call_Text(Relay.Hello, Relay_Kinds.app_Id, "eu", "1.0.99", name, "", ""));
                t.Append(Raw_Relay_Client.Call_Text(Relay.Join_Room, room, ""));
                for (int i = 0; i < run; i++) t.Append(Batch(name, i));
                t.Append(Raw_Relay_Client.Call_Text(Relay.Leave_Room));
                for (int i = run; i < run + away; i++) t.Append(Batch(name, i));
                t.Append(Raw_Relay_Client.Call_Text(Relay.Join_Room, room, ""));
                for (int i = run + away; i < 2 * run + away; i++) t.Append(Batch(name, i));
                texts[d] = t.ToString();
            }
            var raws = Enumerable.Range(0, devices).Select(d => new Raw_Relay_Client(Url_Of(d))).ToArray();
            try
            {
                System.Threading.Tasks.Parallel.For(0, devices, d => raws[d].Send_Text(texts[d]));
                var calls = new System.Collections.Generic.List<Relay_Call>();
                System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<string>> Seen()
                {
                    var seen = Enumerable.Range(0, devices).ToDictionary(d => (9100 + d).ToString(System.Globalization.CultureInfo.InvariantCulture), _ => new System.Collections.Generic.List<string>());
                    (string target, JsonElement[] args)[] got;
                    lock (maker.calls) got = maker.calls.ToArray();
                    foreach (var (target, args) in got)
                    {
                        if (target == Relay.Player_Joined || target == Relay.Player_Left)
                        {
                            if (seen.TryGetValue(args[0].GetString(), out var l)) l.Add(target);
                            continue;
                        }
                        var batches = target == Relay.Receive_Batch ? new[] { (args[0].GetString(), args[1].GetString()) }
                            : target == Relay.Receive_Batches ? args[0].EnumerateArray().Zip(args[1].EnumerateArray(), (a, b) => (a.GetString(), b.GetString())).ToArray()
                            : Array.Empty<(string, string)>();
                        foreach (var (sender, text) in batches)
                        {
                            Assert.True(Relay_Batch.Read(text, calls));
                            foreach (var c in calls) seen[sender].Add(c.Data(text));
                        }
                    }
                    return seen;
                }
                string last = (2 * run + away - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                Assert.True(Until(() => Seen().All(s => s.Value.Count > 0 && s.Value[^1] == s.Key + ":" + last)), "not every device's last batch came");
                Thread.Sleep(300);
                foreach (var (name, seen) in Seen())
                {
                    var expected = new[] { Relay.Player_Joined }.Concat(Enumerable.Range(0, run).Select(i => name + ":" + i)).Append(Relay.Player_Left).Append(Relay.Player_Joined)
                        .Concat(Enumerable.Range(run + away, run).Select(i => name + ":" + i));
                    Assert.Equal(expected, seen);
                }
            }
            finally
            {
                foreach (var r in raws) r.Dispose();
            }
        }

        [Fact]
        public void A_frames_calls_travel_as_one_message_and_a_frame_past_the_limit_is_split()
        {
            var (k, host, room) = Room_With_Host("Frames");
            using var _ = k;
            using var raw = Raw_Guest(k, host, room, "2000");
            for (int i = 0; i < 5; i++) host.relay.Send(Relay.To_Others, "", 100 + i, "call " + i);
            host.relay.Flush();
            string big = new string('w', 400 * 1024);
            for (int i = 0; i < 3; i++) host.relay.Send(Relay.To_Others, "", 200 + i, big);
            host.relay.Flush();
            Assert.True(k.Until(() => Batches(raw).Length >= 3));
            k.Settle();
            var batches = Batches(raw);
            Assert.Equal(3, batches.Length);
            var calls = new System.Collections.Generic.List<Relay_Call>();
            var methods = batches.Select(b =>
            {
                Assert.Equal("1000", b[0]);
                Assert.True(Relay_Batch.Read(b[1], calls));
                return calls.Select(c => c.method).ToArray();
            }).ToArray();
            Assert.Equal(new[] { 100, 101, 102, 103, 104 }, methods[0]);
            Assert.Equal(new[] { 200, 201 }, methods[1]);
            Assert.Equal(new[] { 202 }, methods[2]);
        }

        [Fact]
        public void A_batch_that_is_not_one_is_dropped_and_the_sender_goes_on()
        {
            var (k, host, room) = Room_With_Host("Garbage");
            using var _ = k;
            using var raw = Raw_Guest(k, host, room, "2001");
            raw.Invoke(Relay.Send_Batch, "0v53,5,2:xy");
            raw.Invoke(Relay.Send_Batch, "9-1,0,0:");
            raw.Invoke(Relay.Send_Batch, "0-7,0,2:ok");
            Assert.True(k.Until(() => host.received.Count >= 1));
            k.Settle();
            Assert.Equal((7, "2001", "ok"), host.received.Single());
        }

        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public void A_device_that_never_reads_holds_up_no_one_and_is_cut_after_the_stated_time(string Transport)
        {
            var (k, host, room) = Room_With_Host("Stall");
            using var _ = k;
            // The sender and the other guest are raw devices on threads of their own: the time a call took is stamped
            // as its bytes go into the sender's socket and as they come out of the guest's, on a clock that stands
            // still while this process's collector holds its threads, so only the relay's part is measured: not the
            // test's thread pool, which the game's client waits on when the machine is busy, nor the full collections
            // of the servers that other test classes run in this process.
            using var guest = Raw_Guest(k, host, room, "3000", Transport: Transport);
            var calls = new System.Collections.Generic.List<Relay_Call>();
            // Each chat call the guest got: when it was sent and when it came.
            System.Collections.Generic.List<(double sent, double came)> Chats()
            {
                var got = new System.Collections.Generic.List<(double, double)>();
                lock (guest.calls)
                    for (int i = 0; i < guest.calls.Count; i++)
                        foreach (var b in Batches_Of(guest.calls[i]))
                        {
                            if (!Relay_Batch.Read(b[1], calls)) continue;
                            foreach (var c in calls)
                                if (c.method == chat_Text)
                                    got.Add((double.Parse(c.Data(b[1]).Split(';')[0], System.Globalization.CultureInfo.InvariantCulture), guest.received_At[i]));
                        }
                return got;
            }
            using var sender = Raw_Guest(k, host, room, "3002", Transport: Transport);
            // A phone on a bad link: small buffers, and nothing read from the start. Its cut is timed on the raw
            // devices' clock too: the other guest stamps the relay's word that it left as it comes off the socket (the
            // host, a game client, hears it only when the busy thread pool gets round to it). That clock stands still
            // while this process is collected and the relay, a process of its own, does not, so the collections of the
            // stretch are added back before the cut is asked whether it came too soon.
            double pauses_Since = GC.GetTotalPauseDuration().TotalMilliseconds;
            double stalled_Since = Raw_Relay_Client.Now_Ms;
            using var stalled = Raw_Guest(k, host, room, "3001", Read: false, Receive_Buffer: 4096, Transport: Transport, Witness: guest);

            // About half a megabyte a second: the socket's buffers fill within a second, and the queue behind them
            // stays within its size until the device is the stated time behind.
            string pad = new string('p', 10 * 1024);
            var batch = new Relay_Batch();
            double start = Relay_Device.Now_Ms, cut_At = 0;
            int sent = 0;
            while (Relay_Device.Now_Ms - start < Relay.Max_Behind_Ms + 8000)
            {
                string data = Raw_Relay_Client.Now_Ms.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + ";" + pad;
                batch.Add(Relay.To_Others, "", chat_Text, data, false, Relay_Batch.Size("", data));
                sender.Invoke(Relay.Send_Batch, batch.Take());
                sent++;
                k.Until(() => false, 0.02);
                if (cut_At == 0) cut_At = Left_At(guest, "3001");
            }
            if (cut_At == 0) k.Until(() => (cut_At = Left_At(guest, "3001")) > 0);
            double paused = GC.GetTotalPauseDuration().TotalMilliseconds - pauses_Since;
            Assert.True(k.Until(() => Chats().Count == sent), "the other guest got " + Chats().Count + " of " + sent + " calls");
            double worst = Chats().Max(c => c.came - c.sent);
            Assert.True(worst < 1000, "the other guest waited " + worst.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " ms for a call");
            Assert.True(cut_At > 0, "the stalled device was never cut off: " + server.Errors());
            Assert.True(cut_At - stalled_Since + paused >= Relay.Max_Behind_Ms && cut_At - stalled_Since <= Relay.Max_Behind_Ms + 8000,
                "the stalled device was cut " + (cut_At - stalled_Since).ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " ms after it came in ("
                + paused.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " ms of collections between)");
            Assert.True(server.Errors().Contains("s behind", StringComparison.Ordinal), server.Errors());
        }

        /// <summary>
        /// A relay that was itself held for longer than a device may fall behind (stopped, or starved of the
        /// processor) takes no device for behind by the time it lost: the host it owed a write when it stopped stays
        /// in its room with its guest, and they play on.
        /// </summary>
        [Fact]
        public void A_relay_that_was_held_cuts_no_device_for_the_time_it_lost()
        {
            using var own = new Server_Process();
            using var k = new Relay_Kinds(own);
            string room = Relay_Kinds.Room_Name("Held");
            var host = k.In_Lobby("5000");
            host.relay.CreateRoom(room, Relay.Room_Public, 200, 100, "");
            Assert.True(k.Until(() => host.heard.Contains("created")));
            var guest = k.In_Lobby("5001");
            guest.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => host.heard.Contains("player joined 5001")));
            // The guest sends its place every few milliseconds, faster than the relay's writing rounds go, so the
            // relay always owes the host a write when it is stopped.
            int frame = 0;
            void Play(double Seconds)
            {
                var w = System.Diagnostics.Stopwatch.StartNew();
                while (w.Elapsed.TotalSeconds < Seconds)
                {
                    guest.relay.SendLatest(Relay.To_Master, "", position_X, (frame++).ToString(System.Globalization.CultureInfo.InvariantCulture));
                    guest.relay.Flush();
                    k.Until(() => false, 0.003);
                }
            }
            Play(1);
            own.Hold();
            Play(Relay.Max_Behind_Ms / 1000.0 + 3);
            own.Go_On();
            Play(2);
            string last = (frame - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(k.Until(() => host.received.Any(r => r.method == position_X && r.data == last)), "the host never got the guest's last place after the stop");
            Assert.DoesNotContain("player left 5001", host.heard);
            Assert.DoesNotContain("disconnected", host.heard);
            Assert.DoesNotContain("disconnected", guest.heard);
            Assert.DoesNotContain("s behind", own.Errors(), StringComparison.Ordinal);
            Assert.Contains("The relay was held for", own.Errors(), StringComparison.Ordinal);
        }

        [Theory]
        [InlineData("websocket")]
        [InlineData("tcp")]
        public void A_device_that_reads_slowly_gets_the_newest_values_and_every_other_call_in_order(string Transport)
        {
            var (k, host, room) = Room_With_Host("Slow");
            using var _ = k;
            var guest = k.In_Lobby("4000");
            guest.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => host.heard.Contains("player joined 4000")));
            k.Let_In(host, guest);
            using var slow = Raw_Guest(k, host, room, "4001", Receive_Buffer: 4096, Transport: Transport);
            // Values big and fast enough to pass what the socket's buffers hold within a second.
            slow.read_Pause_Ms = 100;
            string pad = new string('v', 48 * 1024);
            int frames = 120;
            for (int i = 0; i < frames; i++)
            {
                host.relay.SendLatest(Relay.To_Others, "", position_X, i + ";" + pad);
                if (i % 10 == 0) host.relay.Send(Relay.To_Others, "", chat_Text, "line " + i);
                host.relay.Flush();
                k.Until(() => false, 0.016);
                if (i != 60) continue;
                // A room call between two of the host's lines, once the relay has taken the first of them: the slow
                // device must get it between the two as well.
                Assert.True(k.Until(() => guest.received.Any(r => r.data == "line 60")));
                k.In_Lobby("4002").relay.JoinRoom(room, "");
                Assert.True(k.Until(() => host.heard.Contains("player joined 4002")));
            }
            slow.read_Pause_Ms = 0;
            var calls = new System.Collections.Generic.List<Relay_Call>();
            System.Collections.Generic.List<(int method, string data)> Got()
            {
                var got = new System.Collections.Generic.List<(int, string)>();
                foreach (var b in Batches(slow))
                {
                    Relay_Batch.Read(b[1], calls);
                    foreach (var c in calls) got.Add((c.method, c.Data(b[1])));
                }
                return got;
            }
            Assert.True(k.Until(() => Got().Any(g => g.method == position_X && g.data.StartsWith((frames - 1) + ";", StringComparison.Ordinal))), "the newest value never came");
            var all = Got();
            Assert.Equal(Enumerable.Range(0, frames / 10).Select(i => "line " + i * 10), all.Where(g => g.method == chat_Text).Select(g => g.data));
            var positions = all.Where(g => g.method == position_X).Select(g => int.Parse(g.data.Split(';')[0], System.Globalization.CultureInfo.InvariantCulture)).ToList();
            Assert.True(positions.Count < frames, "no value was skipped for the slow device");
            Assert.Equal(positions.OrderBy(p => p), positions);
            // The chat lines and the room's calls as the slow device got them, in one order.
            var seen = new System.Collections.Generic.List<string>();
            (string target, JsonElement[] args)[] in_Order;
            lock (slow.calls) in_Order = slow.calls.ToArray();
            foreach (var c in in_Order)
            {
                if (c.target == Relay.Player_Joined) seen.Add("joined " + c.args[0].GetString());
                if (c.target != Relay.Receive_Batch && c.target != Relay.Receive_Batches) continue;
                var texts = c.target == Relay.Receive_Batch ? new[] { c.args[1].GetString() } : c.args[1].EnumerateArray().Select(b => b.GetString()).ToArray();
                foreach (var t in texts)
                {
                    Relay_Batch.Read(t, calls);
                    foreach (var call in calls) if (call.method == chat_Text) seen.Add(call.Data(t));
                }
            }
            Assert.Single(seen, t => t == "joined 4002");
            int joined = seen.IndexOf("joined 4002");
            Assert.Equal(seen.IndexOf("line 60") + 1, joined);
            Assert.Equal("line 70", seen[joined + 1]);
            Assert.False(slow.closed);
            Assert.DoesNotContain("player left 4001", host.heard);
        }
    }
}
