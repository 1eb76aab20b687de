using System;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// Password tries on one account from many addresses, each on a server of its own: the account's pace, what it
    /// leaves its owner, what a refusal costs the server and what it tells, and the bounds of what the pace and the
    /// windows remember.
    /// </summary>
    public sealed class PasswordPaceTests
    {
        const string refused = Request_Limits.too_Many_Tries;

        static Quick_Server Server(string Database, Action<Server_Limits> Set = null, TimeProvider Clock = null) =>
            new Quick_Server(Set, Database == "postgres" ? Test_Services.New_Database() : "", Clock);

        /// <summary>
        /// Fifty wrong tries at once from ten addresses: the child's own device gets in at once while they go on, the
        /// strangers are refused right password or not, and a new device right after them is told to wait, never that
        /// its password is wrong, and gets in at the account's next turn.
        /// </summary>
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public void Fifty_wrong_tries_from_ten_addresses_leave_the_owner_a_way_in_and_the_strangers_none(string Database)
        {
            var clock = new Stepped_Clock();
            using var s = Server(Database, l => l.login_Address = Server_Limits.Per((1000, 60)), clock);
            var child = new Account_Client(s.url, "127.0.3.1");
            string id = Id("owner");
            string token = child.Sign_Up(id, "abcdef");
            var strangers = new Account_Client[10];
            for (int i = 0; i < strangers.Length; i++) strangers[i] = new Account_Client(s.url, "127.0.3." + (10 + i));
            var answers = new ConcurrentBag<string>();
            var guessers = new Thread[5 * strangers.Length];
            for (int i = 0; i < guessers.Length; i++)
            {
                var g = strangers[i % strangers.Length];
                string guess = "wrong" + i;
                guessers[i] = new Thread(() =>
                {
                    try { answers.Add(g.Login(id, guess)); }
                    catch (Exception e) { answers.Add(e.Message); }
                });
                guessers[i].Start();
            }
            // The clock stands still, so the account's turns are all gone once a refusal has come, and stay gone.
            Assert.True(Loopback.Until(() => answers.Contains(refused), 20), "no stranger was refused: " + string.Join(", ", answers));
            var w = Stopwatch.StartNew();
            string reply = child.Post("user/login__submit.php", ("Post__Self_ID", id), ("Post__Password", Digest("abcdef")),
                ("Post__DateTime", "2024-03-08 10:00:00"), ("Post__Session", token));
            Assert.StartsWith("Success", reply, StringComparison.Ordinal);
            Assert.True(w.Elapsed.TotalSeconds < 3, "the known device waited " + w.Elapsed.TotalSeconds + " s");
            foreach (var t in guessers) t.Join();
            Assert.Equal(50, answers.Count);
            Assert.All(answers, a => Assert.Contains(a, new[] { "NoMatch", refused }));
            Assert.Equal(refused, strangers[3].Login(id, "abcdef"));
            // The ten addresses took every try the account had; the next comes 12 s after the last, more than a login
            // waits for. Nine seconds on (on the server's stepped clock) the device waits the rest, on the wall clock,
            // and is let in well within the game's 10 s: with six seconds left, a hash slowed by busy cores took the
            // answer past them.
            var device = new Account_Client(s.url, "127.0.3.2");
            Assert.Equal(refused, device.Login(id, "abcdef"));
            clock.Step(TimeSpan.FromSeconds(9));
            w.Restart();
            Assert.StartsWith("Success", device.Login(id, "abcdef"), StringComparison.Ordinal);
            Assert.True(w.Elapsed.TotalSeconds >= 2.5 && w.Elapsed.TotalSeconds < 10, "the new device waited " + w.Elapsed.TotalSeconds + " s");
        }

        /// <summary>
        /// A child's right passwords from home (the address it signed up from) on the server's own limits: a login
        /// again and again, a login once a minute for twenty minutes while strangers guess from new addresses, and the
        /// password check again and again on its device; none is refused, as only a failed try spends the window of the
        /// account and its address (or its device). Before, the sixth in a row was refused, and once a minute the
        /// eleventh and those after it, for ten minutes.
        /// </summary>
        [Theory]
        [InlineData("login", 12, 0, false)]
        [InlineData("login", 20, 60, true)]
        [InlineData("check", 12, 0, false)]
        public void A_childs_right_passwords_spend_nothing_of_its_window(string What, int Times, int Apart_Seconds, bool Guessed)
        {
            var clock = new Stepped_Clock();
            using var s = Server("sqlite", null, clock);
            using var home = new Account_Client(s.url, "127.0.9.1");
            string id = Id("home");
            string token = home.Sign_Up(id, "abcdef");
            var replies = new System.Collections.Generic.List<string>();
            for (int i = 0; i < Times; i++)
            {
                if (Guessed)
                    using (var stranger = new Account_Client(s.url, "127.0.9." + (10 + i))) Assert.Equal("NoMatch", stranger.Login(id, "wrong" + i));
                replies.Add((What == "login" ? home.Login(id, "abcdef") : home.As("user/password__check.php", id, token, ("Post__Password", Digest("abcdef")))).Split(R)[0]);
                clock.Step(TimeSpan.FromSeconds(Apart_Seconds));
            }
            Assert.Equal(Enumerable.Repeat("Success", Times), replies);
        }

        /// <summary>
        /// A guesser spread over many addresses gets no more tries on an account than its pace gives all of them
        /// together, at once and then over the seconds after: each of these tries holds the right password, so each
        /// one that is checked gets in (the pace's 12 s are half a second here). On the server's stepped clock, half a
        /// second at a time: each step gives one more turn, which the guessers take however slowly a busy machine
        /// answers them, and none more (on the wall clock a busy machine left turns untaken).
        /// </summary>
        [Fact]
        public void A_guesser_spread_over_many_addresses_gets_no_more_tries_than_the_pace_gives_them_all()
        {
            const double every = 0.5;
            const int steps = 16;
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l =>
            {
                l.login_Address = Server_Limits.Per((1000, 60));
                l.password_Account_Pace = new Server_Limits.Bucket(10, TimeSpan.FromSeconds(every));
                l.password_Turn_Wait = TimeSpan.FromSeconds(0.4);
            }, "", clock);
            string id = Id("many");
            new Account_Client(s.url, "127.0.4.1").Sign_Up(id, "abcdef");
            int checked_ = 0;
            var stop = new CancellationTokenSource();
            var guessers = new Thread[60];
            for (int i = 0; i < guessers.Length; i++)
            {
                var g = new Account_Client(s.url, "127.0.4." + (10 + i));
                guessers[i] = new Thread(() =>
                {
                    // Once in, the address is the account's usual one and takes no more turns: it stops.
                    while (!stop.IsCancellationRequested)
                    {
                        try
                        {
                            if (!g.Login(id, "abcdef").StartsWith("Success", StringComparison.Ordinal)) continue;
                            Interlocked.Increment(ref checked_);
                            break;
                        }
                        catch (Exception) { }
                    }
                });
                guessers[i].Start();
            }
            // Ten at once after a quiet spell, then one each half second.
            for (int k = 0; k <= steps; k++)
            {
                if (k > 0) clock.Step(TimeSpan.FromSeconds(every));
                Assert.True(Loopback.Until(() => Volatile.Read(ref checked_) >= 10 + k, 30), "after " + k + " turns " + Volatile.Read(ref checked_) + " got in");
            }
            // The clock stands: a guesser still trying gets no turn more.
            Thread.Sleep(1000);
            stop.Cancel();
            foreach (var t in guessers) t.Join();
            Assert.Equal(10 + steps, checked_);
        }

        /// <summary>
        /// While strangers on ever new addresses take every turn the account has, the child's usual address (where it
        /// signed up) gets in at once with the right password, on a device that holds no session of it.
        /// </summary>
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public void While_strangers_take_every_turn_the_childs_usual_address_gets_in_at_once(string Database)
        {
            var clock = new Stepped_Clock();
            using var s = Server(Database, l => l.login_Address = Server_Limits.Per((1000, 60)), clock);
            string id = Id("usual");
            new Account_Client(s.url, "127.0.5.1").Sign_Up(id, "abcdef");
            var answers = new ConcurrentBag<string>();
            var guessers = new Thread[30];
            for (int i = 0; i < guessers.Length; i++)
            {
                var g = new Account_Client(s.url, "127.0.5." + (10 + i));
                guessers[i] = new Thread(() =>
                {
                    try { answers.Add(g.Login(id, "wrong")); }
                    catch (Exception e) { answers.Add(e.Message); }
                });
                guessers[i].Start();
            }
            // On the standing clock the turns come back no more: once one stranger is refused, all are taken.
            Assert.True(Loopback.Until(() => answers.Contains(refused), 20), "no stranger was refused: " + string.Join(", ", answers));
            var w = Stopwatch.StartNew();
            Assert.StartsWith("Success", new Account_Client(s.url, "127.0.5.1").Login(id, "abcdef"), StringComparison.Ordinal);
            Assert.True(w.Elapsed.TotalSeconds < 3, "the usual address waited " + w.Elapsed.TotalSeconds + " s");
            foreach (var t in guessers) t.Join();
        }

        /// <summary>
        /// A try refused unchecked runs no hash of its own and is answered no sooner than the quickest of the server's
        /// recent checks of as many hashes (two while a reset is pending, as a wrong password is then checked against
        /// both), one of which it waits out: the answer's time does not tell a guesser which tries were checked. How
        /// close the two spreads come is the bench's to measure (bench/Limits --only pace).
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_refused_try_runs_no_hash_and_waits_out_a_recent_check_of_as_many_hashes(bool Reset_Pending)
        {
            using var s = new Quick_Server(l =>
            {
                l.password_Tries = Server_Limits.Per((3, 600));
                l.login_Address = l.reset_Address = Server_Limits.Per((1000, 60));
                l.password_Account_Pace = new Server_Limits.Bucket(1000, TimeSpan.FromSeconds(12));
            });
            var limits = s.Service<Request_Limits>();
            var c = new Account_Client(s.url);
            string locked = Id("lkd"), open = Id("chk");
            foreach (var id in new[] { locked, open })
            {
                string token = c.Sign_Up(id, "abcdef");
                Assert.Equal("Success", c.As("user/personal__edit__email.php", id, token, ("Post__Email", id + "@example.org")));
                if (Reset_Pending) Assert.Equal("Success", c.Post("user/login__reset_password.php", ("Post__Self_ID", id), ("Post__Email", id + "@example.org")));
            }
            for (int i = 0; i < 3; i++) Assert.Equal("NoMatch", c.Login(locked, "123456"));
            var other = new Account_Client(s.url);
            for (int i = 0; i < 3; i++) Assert.Equal("NoMatch", other.Login(open, "123456"));
            int hashes = Reset_Pending ? 2 : 1;
            long before = Interlocked.Read(ref limits.hashes_Run);
            for (int i = 0; i < 5; i++)
            {
                double least = limits.check_Times.Least(hashes);
                var w = Stopwatch.StartNew();
                Assert.Equal(refused, c.Login(locked, "123456"));
                Assert.True(w.Elapsed.TotalMilliseconds >= least, "a refusal answered after " + w.Elapsed.TotalMilliseconds + " ms, the quickest check took " + least + " ms");
            }
            Assert.Equal(before, Interlocked.Read(ref limits.hashes_Run));
        }

        /// <summary>
        /// The times a refusal draws from: one of the last 64 checks of as many hashes; of two, the sum of two one-hash
        /// checks while no two-hash check ran lately; none before any check ran.
        /// </summary>
        [Theory]
        [InlineData("10 20 30", "", 1, "10 20 30")]
        [InlineData("10 20", "", 2, "20 30 40")]
        [InlineData("10", "50 60", 2, "50 60")]
        [InlineData("10", "50 60", 1, "10")]
        [InlineData("", "50", 1, "-1")]
        [InlineData("", "", 2, "-1")]
        public void A_refusal_draws_its_time_from_the_recent_checks(string One_Hash, string Two_Hashes, int Hashes, string Drawn)
        {
            var t = new Check_Times();
            foreach (var ms in One_Hash.Split(' ', StringSplitOptions.RemoveEmptyEntries)) t.Add(1, double.Parse(ms, System.Globalization.CultureInfo.InvariantCulture));
            foreach (var ms in Two_Hashes.Split(' ', StringSplitOptions.RemoveEmptyEntries)) t.Add(2, double.Parse(ms, System.Globalization.CultureInfo.InvariantCulture));
            var allowed = Drawn.Split(' ').Select(d => double.Parse(d, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            // Each of them drawn, and nothing else: a draw of always the same time would pass a test of the range alone.
            var drawn = Enumerable.Range(0, 300).Select(_ => t.Draw(Hashes)).Distinct().Order().ToArray();
            Assert.Equal(allowed, drawn);
        }

        /// <summary>Of seventy checks the last 64 are drawn from, every one of them (2,000 draws miss one about once in a million million runs), and none before them.</summary>
        [Fact]
        public void A_refusal_draws_from_the_last_64_checks()
        {
            var t = new Check_Times();
            for (int i = 1; i <= 70; i++) t.Add(1, i);
            var drawn = Enumerable.Range(0, 2000).Select(_ => t.Draw(1)).Distinct().Order().ToArray();
            Assert.Equal(Enumerable.Range(7, 64).Select(i => (double)i), drawn);
            Assert.Equal(7, t.Least(1));
        }

        /// <summary>
        /// Forty addresses flood a child's account, the hashing as on a small server: the account's ten turns are
        /// checked, each a wrong password, and every try past them is refused unchecked and takes nothing of the
        /// hashing, so with two cores and none waiting each of the child's logins from its usual address finds a core
        /// free and gets in, and the hashes run meanwhile are the child's alone. While the ten are checked they fill
        /// the hashing whatever its cores: a login that comes then waits among them, on one core, in the room the
        /// server keeps for waiting.
        /// </summary>
        [Theory]
        [InlineData("sqlite", false)]
        [InlineData("postgres", false)]
        [InlineData("sqlite", true)]
        public void A_flood_of_refused_tries_leaves_the_hashing_to_the_childs_logins(string Database, bool At_Its_Start)
        {
            // On a clock that stands still the account's turns and the addresses' windows, once spent, stay spent.
            var clock = new Stepped_Clock();
            using var s = Server(Database, l =>
            {
                l.hashes_At_Once = At_Its_Start ? 1 : 2;
                if (!At_Its_Start) l.hashes_Waiting = 0;
                l.login_Address = Server_Limits.Per((100000, 60));
            }, clock);
            var limits = s.Service<Request_Limits>();
            int turns = new Server_Limits().password_Account_Pace.burst;
            string id = Id("flood");
            var home = new Account_Client(s.url, "127.0.8.1");
            home.Sign_Up(id, "abcdef");
            var stop = new CancellationTokenSource();
            long answered = 0, checked_ = 0;
            var odd = new ConcurrentBag<string>();
            var flood = Enumerable.Range(0, 40).Select(i => new Thread(() =>
            {
                using var c = new Account_Client(s.url, "127.0.8." + (10 + i));
                while (!stop.IsCancellationRequested)
                {
                    try
                    {
                        string reply = c.Login(id, "wrong" + i);
                        if (reply == "NoMatch") Interlocked.Increment(ref checked_);
                        else if (reply != refused) odd.Add(reply);
                    }
                    catch (Exception e) { odd.Add(e.Message); }
                    Interlocked.Increment(ref answered);
                }
            }) { IsBackground = true }).ToArray();
            foreach (var t in flood) t.Start();
            if (At_Its_Start) Assert.True(Loopback.Until(() => Interlocked.Read(ref answered) >= 1, 20), "the flood was never answered");
            else
            {
                Assert.True(Loopback.Until(() => Interlocked.Read(ref checked_) >= turns, 20), "the flood's tries were checked " + Interlocked.Read(ref checked_) + " times");
                long then = Interlocked.Read(ref answered);
                Assert.True(Loopback.Until(() => Interlocked.Read(ref answered) >= then + 100, 20), "the flood was answered " + (Interlocked.Read(ref answered) - then) + " times past the account's turns");
            }
            long hashes = Interlocked.Read(ref limits.hashes_Run), before = Interlocked.Read(ref answered);
            var replies = new string[5];
            for (int i = 0; i < replies.Length; i++) replies[i] = home.Login(id, "abcdef").Split(R)[0];
            long ran = Interlocked.Read(ref limits.hashes_Run) - hashes, beside = Interlocked.Read(ref answered) - before;
            stop.Cancel();
            foreach (var t in flood) t.Join();
            Assert.All(replies, r => Assert.Equal("Success", r));
            Assert.Empty(odd);
            Assert.True(beside > 0, "the flood stopped before the child's logins");
            if (At_Its_Start) return;
            Assert.Equal(turns, Interlocked.Read(ref checked_));
            Assert.Equal(replies.Length, ran);
        }

        /// <summary>
        /// Refusals before any check ran, while the hashing (one core, none waiting) is kept full by sign-ups, which
        /// teach it no check's time: each still waits out a check's time, as the one check of nobody's password they
        /// ask for waits for the hashing's next free thread, where it was refused for want of a place and they were
        /// answered at once.
        /// </summary>
        [Fact]
        public void Refusals_before_any_check_ran_wait_out_a_check_however_full_the_hashing_is()
        {
            using var s = new Quick_Server(l =>
            {
                l.hashes_At_Once = 1;
                l.hashes_Waiting = 0;
                l.login_Address = Server_Limits.Per((1, 60));
                l.sign_Up_Address = Server_Limits.Per((100000, 60));
            });
            var limits = s.Service<Request_Limits>();
            using var c = new Account_Client(s.url, "127.0.8.2");
            // The address's one login, for an id no one has: answered without a hash.
            Assert.Equal("NoId", c.Login(Id("nobody"), "abcdef"));
            var stop = new CancellationTokenSource();
            var signing = Enumerable.Range(0, 3).Select(i => new Thread(() =>
            {
                using var a = new Account_Client(s.url, "127.0.8." + (20 + i));
                while (!stop.IsCancellationRequested)
                {
                    try { a.Sign_Up_Reply(Id("busy")); }
                    catch (Exception) { }
                }
            }) { IsBackground = true }).ToArray();
            foreach (var t in signing) t.Start();
            Assert.True(Loopback.Until(() => Interlocked.Read(ref limits.hashes_Run) >= 2, 20), "the sign-ups ran no hash");
            var replies = new (string reply, double ms)[10];
            using var start = new Barrier(replies.Length);
            var threads = Enumerable.Range(0, replies.Length).Select(i => new Thread(() =>
            {
                start.SignalAndWait();
                var w = Stopwatch.StartNew();
                string reply = c.Login(Id("guess"), "abcdef");
                replies[i] = (reply, w.Elapsed.TotalMilliseconds);
            })).ToArray();
            foreach (var t in threads) t.Start();
            foreach (var t in threads) t.Join();
            stop.Cancel();
            foreach (var t in signing) t.Join();
            double least = limits.check_Times.Least(1);
            Assert.True(least > 0, "no check's time was learnt");
            Assert.All(replies, r =>
            {
                Assert.Equal(refused, r.reply);
                Assert.True(r.ms >= least, "a refusal answered after " + r.ms + " ms, the quickest check took " + least + " ms");
            });
        }

        /// <summary>
        /// Forty children log in at once, or check their passwords on the password page, each with its right password
        /// from its usual address, while the hashing has one core and may hold none waiting: those it cannot take are
        /// told to try again, never that their password is wrong.
        /// </summary>
        [Theory]
        [InlineData("login")]
        [InlineData("check")]
        public void A_login_the_hashing_has_no_room_for_is_told_to_try_again_never_that_its_password_is_wrong(string What)
        {
            using var s = new Quick_Server(l =>
            {
                l.hashes_At_Once = 1;
                l.hashes_Waiting = 0;
                l.login_Address = l.sign_Up_Address = Server_Limits.Per((100000, 60));
            });
            var children = Enumerable.Range(0, 40).Select(i => (client: new Account_Client(s.url, "127.0.8." + (100 + i)), id: Id("room"))).ToArray();
            var tokens = children.Select(c => c.client.Sign_Up(c.id, "abcdef")).ToArray();
            var replies = new string[children.Length];
            using var start = new Barrier(children.Length);
            var threads = Enumerable.Range(0, children.Length).Select(i => new Thread(() =>
            {
                var (client, id) = children[i];
                start.SignalAndWait();
                replies[i] = (What == "login" ? client.Login(id, "abcdef")
                    : client.As("user/password__check.php", id, tokens[i], ("Post__Password", Digest("abcdef")))).Split(R)[0];
            })).ToArray();
            foreach (var t in threads) t.Start();
            foreach (var t in threads) t.Join();
            Assert.All(replies, r => Assert.Contains(r, new[] { "Success", refused }));
            Assert.Contains("Success", replies);
            Assert.Contains(refused, replies);
        }

        /// <summary>
        /// Forty tries at once on a server that has checked no password yet, all but one refused by their address's
        /// limit: the refusals wait for one check of nobody's password to learn a check's time, where each ran a hash
        /// of its own and the first moments of a flood filled the hashing.
        /// </summary>
        [Fact]
        public void Refusals_before_any_check_ran_wait_for_one_check_not_one_each()
        {
            using var s = new Quick_Server(l => l.login_Address = Server_Limits.Per((1, 60)));
            var limits = s.Service<Request_Limits>();
            string id = Id("first");
            using (var home = new Account_Client(s.url, "127.0.8.1")) home.Sign_Up(id, "abcdef");
            long before = Interlocked.Read(ref limits.hashes_Run);
            using var c = new Account_Client(s.url, "127.0.8.2");
            var replies = new string[40];
            using var start = new Barrier(replies.Length);
            var threads = Enumerable.Range(0, replies.Length).Select(i => new Thread(() =>
            {
                start.SignalAndWait();
                replies[i] = c.Login(id, "wrong");
            })).ToArray();
            foreach (var t in threads) t.Start();
            foreach (var t in threads) t.Join();
            Assert.Equal(replies.Length - 1, replies.Count(r => r == refused));
            Assert.InRange(Interlocked.Read(ref limits.hashes_Run) - before, 1, 2);
        }
    }
}
