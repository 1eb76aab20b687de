using System;
using System.Linq;
using Engine;
using Protocol;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The relay's room rules, each case run in process, on one real server over the network, and on two servers
    /// sharing their rooms through Redis with the devices spread over both.
    /// </summary>
    public abstract class RelayRuleTests
    {
        readonly Server_Process[] servers;

        protected RelayRuleTests(params Server_Process[] Servers) { servers = Servers; }

        Relay_Kinds Kinds() => new Relay_Kinds(servers);

        [Fact]
        public void A_private_room_is_listed_without_its_password_and_opens_only_to_it()
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("Ann's World");
            var a = k.In_Lobby("1111");
            a.relay.CreateRoom(room, 1, 200, 100, "4321");
            Assert.True(k.Until(() => a.heard.Contains("created")));
            Assert.True(a.relay.IsMaster);

            var b = k.In_Lobby("2222");
            Assert.True(k.Until(() => b.relay.Rooms.Any(r => r.Name == room)));
            var listed = b.relay.Rooms.Single(r => r.Name == room);
            Assert.Equal((1, 1, 200, 100), (listed.Players, listed.Type, listed.Width, listed.Height));
            Assert.DoesNotContain(typeof(Room_Listing).GetProperties(), p => p.Name.Contains("assword", StringComparison.Ordinal));

            b.relay.JoinRoom(room, "1234");
            Assert.True(k.Until(() => b.heard.Contains("join failed " + Relay.Reason_Password)));
            b.relay.JoinRoom(room, "4321");
            Assert.True(k.Until(() => b.heard.Contains("joined") && a.heard.Contains("player joined 2222")));
            Assert.Equal("1111", b.relay.MasterName);
            Assert.Equal(new[] { "1111", "2222" }, b.relay.Players);
        }

        [Fact]
        public void Names_are_unique_in_a_room_and_rooms_unique_by_name()
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("Room");
            var a = k.Room_Maker("1", room);

            var twin = k.In_Lobby("1");
            twin.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => twin.heard.Contains("join failed " + Relay.Reason_Taken)));
            twin.relay.CreateRoom(room, 0, 100, 100, "");
            Assert.True(k.Until(() => twin.heard.Contains("create failed " + Relay.Reason_Taken)));

            var bad = k.Device("12345678");
            bad.relay.Connect("eu", "1.0.99");
            Assert.True(k.Until(() => bad.heard.Contains("connect failed " + Relay.Reason_Name)));
            Assert.Equal(RelayState.Idle, bad.relay.State);
        }

        /// <summary>
        /// A room's 21 seats are its master's and those of the players it let in; connections waiting to be let in sit
        /// apart, twenty at most, and the lobby counts only the players. A joiner past either hears the room is full.
        /// </summary>
        [Fact]
        public void A_room_holds_twenty_one_players_let_in_and_twenty_waiting_apart()
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("Big");
            var host = k.Room_Maker("100", room);
            var looker = k.In_Lobby("900");
            int Listed() => looker.relay.Rooms.Where(r => r.Name == room).Select(r => r.Players).FirstOrDefault();
            Relay_Device Joins(int Name)
            {
                var g = k.In_Lobby(Name.ToString(System.Globalization.CultureInfo.InvariantCulture));
                g.relay.JoinRoom(room, "");
                Assert.True(k.Until(() => g.heard.Contains("joined") || g.heard.Any(h => h.StartsWith("join failed", StringComparison.Ordinal))));
                return g;
            }
            var waiting = Enumerable.Range(101, Relay.Max_Waiting).Select(Joins).ToList();
            Assert.All(waiting, g => Assert.Contains("joined", g.heard));
            Assert.Contains("join failed " + Relay.Reason_Full, Joins(999).heard);
            Assert.True(k.Until(() => host.relay.Players.Count == 1 + Relay.Max_Waiting));
            k.Settle();
            Assert.Equal(1, Listed());

            foreach (var g in waiting) host.relay.Admit(g.relay.PlayerName);
            Assert.True(k.Until(() => Listed() == Relay.Max_Players), "listed with " + Listed() + " players");
            Assert.Contains("join failed " + Relay.Reason_Full, Joins(998).heard);
            // A player who leaves gives its seat to the next.
            waiting[0].relay.LeaveRoom();
            Assert.True(k.Until(() => Listed() == Relay.Max_Players - 1));
            Assert.Contains("joined", Joins(997).heard);
        }

        /// <summary>A room outside its bounds is refused with the create failure, and never listed; the bounds themselves are rooms.</summary>
        [Theory]
        [InlineData(Relay.Room_Public, 100, 100, 10, "", true)]
        [InlineData(Relay.Room_Private, 800, 400, 30, "123456", true)]
        [InlineData(-5, 200, 100, 10, "", false)]
        [InlineData(2, 200, 100, 10, "", false)]
        [InlineData(Relay.Room_Public, -100000, 100, 10, "", false)]
        [InlineData(Relay.Room_Public, 200, int.MaxValue, 10, "", false)]
        [InlineData(Relay.Room_Public, 99, 100, 10, "", false)]
        [InlineData(Relay.Room_Public, 801, 100, 10, "", false)]
        [InlineData(Relay.Room_Public, 200, 99, 10, "", false)]
        [InlineData(Relay.Room_Public, 200, 401, 10, "", false)]
        [InlineData(Relay.Room_Public, 200, 100, 31, "", false)]
        [InlineData(Relay.Room_Public, 200, 100, 10, "1234", false)]
        [InlineData(Relay.Room_Private, 200, 100, 10, "", false)]
        [InlineData(Relay.Room_Private, 200, 100, 10, "1234567", false)]
        public void A_room_outside_its_bounds_is_refused_and_never_listed(int Type, int Width, int Height, int Name_Length, string Password, bool Made)
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("R").PadRight(Name_Length, 'x').Substring(0, Name_Length);
            var a = k.In_Lobby("1");
            a.relay.CreateRoom(room, Type, Width, Height, Password);
            Assert.True(k.Until(() => a.heard.Contains(Made ? "created" : "create failed " + Relay.Reason_Bad)));
            var b = k.In_Lobby("2");
            Assert.True(k.Until(() => b.heard.Contains("lobby")));
            Assert.Equal(Made, b.relay.Rooms.Any(r => r.Name == room && r.Type == Type && r.Width == Width && r.Height == Height));
        }

        /// <summary>
        /// A master leaves a room of two who joined after it, 2 then 3: the earliest joined of those it let in takes
        /// the room over, whoever was let in first. With nobody let in the room ends: those waiting are sent out as at
        /// the end of their wait, and the lobby lists it no more.
        /// </summary>
        [Theory]
        [InlineData("3", "3")]
        [InlineData("3,2", "2")]
        [InlineData("", "")]
        public void The_earliest_admitted_player_takes_over_from_a_master_who_leaves(string Admitted, string Heir)
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("Heirs");
            var a = k.Room_Maker("1", room);
            var b = k.In_Lobby("2");
            b.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => b.heard.Contains("joined")));
            var c = k.In_Lobby("3");
            c.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => c.heard.Contains("joined") && a.relay.Players.Count == 3));
            foreach (var name in Admitted.Split(',', StringSplitOptions.RemoveEmptyEntries)) a.relay.Admit(name);
            // Nobody but the master admits or sends out.
            b.relay.Admit("2");
            b.relay.Expel("3", true);
            k.Settle();
            Assert.Equal(3, a.relay.Players.Count);
            var looker = k.In_Lobby("9");
            Assert.True(k.Until(() => looker.relay.Rooms.Any(r => r.Name == room)));

            a.relay.LeaveRoom();
            if (Heir.Length > 0)
            {
                Assert.True(k.Until(() => b.heard.Contains("master " + Heir) && c.heard.Contains("master " + Heir)));
                Assert.Contains("player left 1", b.heard);
                Assert.Equal(Heir, c.relay.MasterName);
                k.Settle();
                Assert.Contains(looker.relay.Rooms, r => r.Name == room);
                return;
            }
            Assert.True(k.Until(() => b.heard.Contains("expelled free") && c.heard.Contains("expelled free") && !looker.relay.Rooms.Any(r => r.Name == room)),
                "the room outlived its master: " + string.Join(", ", b.heard));
            Assert.DoesNotContain(b.heard, h => h.StartsWith("master", StringComparison.Ordinal));
            Assert.Equal(RelayState.Connected, c.relay.State);
            // Gone for good, and those sent out sit nowhere: no room by that name is found, one of them makes it anew
            // and the other joins it.
            b.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => b.heard.Contains("join failed " + Relay.Reason_No_Room)));
            c.relay.CreateRoom(room, 0, 100, 100, "");
            Assert.True(k.Until(() => c.heard.Contains("created")));
            b.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => b.heard.Count(h => h == "joined") == 2 && c.heard.Contains("player joined 2")));
        }

        [Fact]
        public void Calls_carry_the_senders_name_and_reach_only_their_target()
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("Calls");
            var a = k.Room_Maker("1", room);
            var b = k.In_Lobby("2");
            var c = k.In_Lobby("3");
            b.relay.JoinRoom(room, "");
            c.relay.JoinRoom(room, "");
            // A device sends only once it knows it is in the room and who else is: b and c join on different
            // machines, and a call to a player the sender's machine has not yet heard of has no one to go to.
            Assert.True(k.Until(() => a.relay.Players.Count == 3 && b.heard.Contains("joined") && c.heard.Contains("joined")
                && b.relay.Players.Count == 3 && c.relay.Players.Count == 3));
            k.Let_In(a, b, c);

            b.relay.Send(Relay.To_Master, "", 7, "to master");
            b.relay.Send(Relay.To_One, "3", 8, "to three");
            b.relay.Send(Relay.To_Others, "", 9, "to all");
            for (int i = 0; i < 5; i++) c.relay.Send(Relay.To_Others, "", 100 + i, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(k.Until(() => a.received.Count >= 7 && c.received.Count >= 2 && b.received.Count >= 5));
            k.Settle();
            Assert.Equal(new[] { (7, "2", "to master"), (9, "2", "to all") }, a.received.Where(r => r.sender == "2"));
            Assert.Equal(new[] { (8, "2", "to three"), (9, "2", "to all") }, c.received);
            // One sender's calls arrive in the order it made them.
            Assert.Equal(new[] { 100, 101, 102, 103, 104 }, b.received.Select(r => r.method));
        }

        [Fact]
        public void A_joiner_not_let_in_hears_only_the_masters_calls_to_it_and_reaches_the_master_alone() => Waiting_Hears_Only_The_Master(Kinds());

        /// <summary>
        /// A room of a master (1), a child it let in (2) and a stranger it has not (3), everyone sending to everyone:
        /// the stranger hears the master's call to it alone and who comes and goes, none of the room's calls or
        /// voices nor the child's call to it, and of what it sends only its calls to the master arrive. Let in, it
        /// hears the room and speaks to it as the child does.
        /// </summary>
        internal static void Waiting_Hears_Only_The_Master(Relay_Kinds K)
        {
            using var k = K;
            string room = Relay_Kinds.Room_Name("Stranger");
            var host = k.Room_Maker("1", room);
            var child = k.In_Lobby("2");
            child.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => child.heard.Contains("joined") && host.relay.Players.Count == 2));
            k.Let_In(host, child);
            var stranger = k.In_Lobby("3");
            stranger.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => stranger.heard.Contains("joined") && host.relay.Players.Count == 3 && child.relay.Players.Count == 3));

            var voice = new[] { 0.25f, -0.25f };
            host.relay.Send(Relay.To_Others, "", 10, "the host to the room");
            host.relay.Send(Relay.To_One, "3", 11, "the host to 3");
            host.relay.Send(Relay.To_One, "2", 12, "the host to 2");
            host.relay.SendVoice(voice, "01");
            child.relay.SendLatest(Relay.To_Others, "", 13, "12.5");
            child.relay.Send(Relay.To_Others, "", 14, "2 to the room");
            child.relay.Send(Relay.To_One, "3", 15, "2 to 3");
            child.relay.SendVoice(voice, "02");
            stranger.relay.Send(Relay.To_Others, "", 20, "3 to the room");
            stranger.relay.Send(Relay.To_One, "2", 21, "3 to 2");
            stranger.relay.SendLatest(Relay.To_Others, "", 22, "99.5");
            stranger.relay.SendVoice(voice, "03");
            stranger.relay.Send(Relay.To_Master, "", 23, "3 to the master");
            stranger.relay.Send(Relay.To_One, "1", 24, "3 to 1");
            Assert.True(k.Until(() => host.received.Count(r => r.sender == "3") >= 2 && host.received.Count(r => r.sender == "2") >= 2 && host.voices.Count >= 1
                && child.received.Count >= 2 && child.voices.Count >= 1 && stranger.received.Count >= 1));
            k.Settle();
            Assert.Equal(new[] { (11, "1", "the host to 3") }, stranger.received);
            Assert.Empty(stranger.voices);
            Assert.Equal(new[] { (10, "1", "the host to the room"), (12, "1", "the host to 2") }, child.received);
            Assert.Equal(new[] { ("1", 2) }, child.voices);
            Assert.Equal(new[] { (13, "2", "12.5"), (14, "2", "2 to the room") }, host.received.Where(r => r.sender == "2"));
            Assert.Equal(new[] { (23, "3", "3 to the master"), (24, "3", "3 to 1") }, host.received.Where(r => r.sender == "3"));
            Assert.Equal(new[] { ("2", 2) }, host.voices);

            // Let in, it is a player as the child is.
            host.relay.Admit("3");
            host.relay.Send(Relay.To_Others, "", 30, "welcome");
            Assert.True(k.Until(() => stranger.received.Any(r => r.method == 30) && child.received.Any(r => r.method == 30)));
            child.relay.Send(Relay.To_Others, "", 31, "hello 3");
            child.relay.Send(Relay.To_One, "3", 32, "2 to 3");
            stranger.relay.Send(Relay.To_Others, "", 33, "hello all");
            stranger.relay.Send(Relay.To_One, "2", 34, "3 to 2");
            stranger.relay.SendVoice(voice, "04");
            Assert.True(k.Until(() => stranger.received.Count >= 4 && child.received.Count >= 5 && child.voices.Count >= 2 && host.received.Count >= 6 && host.voices.Count >= 2));
            k.Settle();
            Assert.Equal(new[] { (11, "1", "the host to 3"), (30, "1", "welcome"), (31, "2", "hello 3"), (32, "2", "2 to 3") }, stranger.received);
            Assert.Equal(new[] { (33, "3", "hello all"), (34, "3", "3 to 2") }, child.received.Where(r => r.sender == "3"));
            Assert.Equal(("3", 2), child.voices.Last());
            Assert.Equal((33, "3", "hello all"), host.received.Last(r => r.sender == "3"));
            Assert.Equal(("3", 2), host.voices.Last());
        }

        /// <summary>A room made by device 1 with device 2 let in, both knowing it.</summary>
        static (Relay_Device master, Relay_Device guest) Room_Of_Two(Relay_Kinds K, string Name)
        {
            string room = Relay_Kinds.Room_Name(Name);
            var a = K.Room_Maker("1", room);
            var b = K.In_Lobby("2");
            b.relay.JoinRoom(room, "");
            Assert.True(K.Until(() => a.relay.Players.Count == 2 && b.heard.Contains("joined")));
            K.Let_In(a, b);
            return (a, b);
        }

        [Fact]
        public void Data_that_travels_escaped_arrives_as_it_was_sent()
        {
            using var k = Kinds();
            var (a, b) = Room_Of_Two(k, "Escaped");
            // Each in a frame of its own, so plain batches and batches with something to escape both travel.
            var sent = new[] { "1203.5", "a \"quoted\" word", "back\\slash", "two\nlines\ttab", "bell\u0007", "é ü ß", "\U0001F642 x", "~ <&> '", "1.25" };
            for (int i = 0; i < sent.Length; i++)
            {
                a.relay.Send(Relay.To_Others, "", 40 + i, sent[i]);
                a.Pump();
            }
            Assert.True(k.Until(() => b.received.Count >= sent.Length));
            k.Settle();
            Assert.Equal(sent, b.received.Select(r => r.data));
        }

        [Fact]
        public void The_master_sends_a_player_out_and_bars_its_name()
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("Bar");
            var a = k.Room_Maker("1", room);
            var b = k.In_Lobby("2");
            b.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => a.relay.Players.Count == 2));

            a.relay.Expel("2", true);
            Assert.True(k.Until(() => b.heard.Contains("expelled barred") && a.heard.Contains("player left 2")));
            Assert.Equal(RelayState.Connected, b.relay.State);
            b.relay.JoinRoom(room, "");
            Assert.True(k.Until(() => b.heard.Contains("join failed " + Relay.Reason_Barred)));
        }

        // A kicked child starts the game again: a new run, a new name. Barred by its device id (or, signed in, by its
        // account, which the server takes from the session and never from the device's word), it stays out; another
        // device, or one that only claims the account, gets in.
        [Fact]
        public void A_bar_holds_the_kicked_device_under_a_new_name() => Bar("");

        protected void Bar(string Session)
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("Kick");
            string device = Guid.NewGuid().ToString("D");
            var a = k.Room_Maker("1", room);
            Relay_Device Child(string Name, string Device, string Session_)
            {
                var d = k.Device(Name);
                d.relay.DeviceId = Device;
                d.relay.Session = Session_;
                k.In_Lobby(d);
                d.relay.JoinRoom(room, "");
                Assert.True(k.Until(() => d.heard.Contains("joined") || d.heard.Any(h => h.StartsWith("join failed", StringComparison.Ordinal))));
                return d;
            }
            // Devices take the servers in turn: on two machines the kicked one is on the second, its new run on the first.
            var b = Child("2", device, Session);
            Assert.Contains("joined", b.heard);
            a.relay.Expel("2", true);
            Assert.True(k.Until(() => b.heard.Contains("expelled barred")));
            b.relay.Disconnect();

            // The same device (and account) as a new run: refused. Signed in, even from another device.
            var again = Child("3", Session.Length > 0 ? Guid.NewGuid().ToString("D") : device, Session);
            Assert.Contains("join failed " + Relay.Reason_Barred, again.heard);
            // Another device, and one claiming the account with a session the server never gave, come in.
            var other = Child("4", Guid.NewGuid().ToString("D"), Session.Length > 0 ? new string('a', 64) : "");
            Assert.Contains("joined", other.heard);
        }

        // A host's game that bars name after name, as a modified one could without end, fills its room's bars to their
        // cap and no further: each new bar pushes out the oldest. The host's own bans alone push its bans out, so the
        // newest always hold; a kicked child's name and then its device go once enough bars have come after them.
        [Fact]
        public void A_rooms_bars_stop_at_their_cap_each_new_one_pushing_out_the_oldest()
        {
            using var k = Kinds();
            string room = Relay_Kinds.Room_Name("Bans");
            string device = Guid.NewGuid().ToString("D");
            var a = k.Room_Maker("1", room);
            Relay_Device Child(string Name, string Device)
            {
                var d = k.Device(Name);
                d.relay.DeviceId = Device;
                k.In_Lobby(d);
                d.relay.JoinRoom(room, "");
                Assert.True(k.Until(() => d.heard.Contains("joined") || d.heard.Any(h => h.StartsWith("join failed", StringComparison.Ordinal))));
                return d;
            }
            // A player of the room hears the host's call once the relay has done every bar the host asked for before it.
            var player = Child("9", Guid.NewGuid().ToString("D"));
            k.Let_In(a, player);
            const int stranger = 1000000;
            void Bar(int From, int Count)
            {
                for (int i = From; i < From + Count; i++) a.relay.Expel((stranger + i).ToString(System.Globalization.CultureInfo.InvariantCulture), true);
                k.Let_In(a, player);
            }
            var kicked = Child("2", device);
            a.relay.Expel("2", true);
            Assert.True(k.Until(() => kicked.heard.Contains("expelled barred")));

            // Its name and its device are two of the room's bars; the names of nobody in the room fill the rest.
            Bar(0, Relay.Max_Bars - 2);
            Assert.Contains("join failed " + Relay.Reason_Barred, Child("3", device).heard);
            Assert.Contains("join failed " + Relay.Reason_Barred, Child((stranger + Relay.Max_Bars - 3).ToString(System.Globalization.CultureInfo.InvariantCulture), Guid.NewGuid().ToString("D")).heard);
            // Two more push out the name "2" and then the device; the oldest name barred after them still holds.
            Bar(Relay.Max_Bars - 2, 1);
            Assert.Contains("join failed " + Relay.Reason_Barred, Child("4", device).heard);
            Assert.Contains("joined", Child("2", Guid.NewGuid().ToString("D")).heard);
            Bar(Relay.Max_Bars - 1, 1);
            Assert.Contains("joined", Child("5", device).heard);
            Assert.Contains("join failed " + Relay.Reason_Barred, Child(stranger.ToString(System.Globalization.CultureInfo.InvariantCulture), Guid.NewGuid().ToString("D")).heard);
        }

        [Fact]
        public void Calls_over_the_size_limits_are_dropped()
        {
            using var k = Kinds();
            var (a, b) = Room_Of_Two(k, "Sizes");

            b.relay.Send(Relay.To_Master, "", 1, new string('a', Relay.Max_Data_Bytes + 1));
            b.relay.Send(Relay.To_Master, "", 2, new string('a', Relay.Max_Data_Bytes));
            b.relay.SendVoice(new float[Relay.Max_Voice_Samples + 1], "03");
            b.relay.SendVoice(new float[] { 0f, float.NaN }, "00");
            b.relay.SendVoice(new float[Relay.Max_Voice_Samples], "03");
            Assert.True(k.Until(() => a.received.Count == 1 && a.voices.Count == 1, 30));
            k.Settle();
            Assert.Equal(2, a.received.Single().method);
            Assert.Equal(("2", Relay.Max_Voice_Samples), a.voices.Single());
        }
    }

    public sealed class RelayRuleTests_In_Process : RelayRuleTests
    {
        public RelayRuleTests_In_Process() : base() { }

        [Fact]
        public void A_sender_past_its_allowance_is_made_to_wait()
        {
            var rate = new Send_Rate();
            int waited = 0;
            for (int i = 0; i < Relay.Rate_Calls_Burst + 200; i++) if (rate.Take(10) > 0) waited++;
            Assert.InRange(waited, 1, 200);
            Assert.True(new Send_Rate().Take(Relay.Rate_Bytes_Burst + Relay.Rate_Bytes) >= 1000);
        }
    }

    /// <summary>
    /// The cases a server's accounts take part in. On two machines the kicked player is on the second one, signed up
    /// there, and comes back through the first: the bar and the session hold across machines.
    /// </summary>
    public abstract class RelayRuleTests_With_Accounts : RelayRuleTests
    {
        readonly Server_Process accounts;

        protected RelayRuleTests_With_Accounts(params Server_Process[] Servers) : base(Servers) { accounts = Servers[^1]; }

        [Fact]
        public void A_bar_holds_the_kicked_account_under_a_new_name_and_on_another_device() =>
            Bar(new Account_Client(accounts).Sign_Up(Account_Client.Id("kick")));
    }

    public sealed class RelayRuleTests_On_Server : RelayRuleTests_With_Accounts, IClassFixture<Server_Process>
    {
        public RelayRuleTests_On_Server(Server_Process Server) : base(Server) { }
    }

    public sealed class RelayRuleTests_On_Two_Nodes : RelayRuleTests_With_Accounts, IClassFixture<Two_Nodes>
    {
        public RelayRuleTests_On_Two_Nodes(Two_Nodes Nodes) : base(Nodes.a, Nodes.b) { }
    }
}
