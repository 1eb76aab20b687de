using System;
using System.Threading;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The account server's limits, each on a server of its own whose minutes are seconds: lockout and its release,
    /// the failure words a refusal wears, and shares paced per account.
    /// </summary>
    public sealed class AccountLimitTests
    {
        static void Wait(double Seconds) => Thread.Sleep(TimeSpan.FromSeconds(Seconds));

        [Fact]
        public void Wrong_passwords_lock_an_id_for_longer_and_longer_the_right_one_too_and_the_lock_lifts()
        {
            // Windows long enough for a busy machine's hashes: three tries in 4 s, five in 20 s.
            using var s = new Quick_Server(l =>
            {
                l.password_Tries = Server_Limits.Per((3, 4), (5, 20));
                l.login_Address = Server_Limits.Per((1000, 60));
                l.password_Account_Pace = new Server_Limits.Bucket(5, TimeSpan.FromSeconds(0.2));
            });
            var c = new Account_Client(s.url);
            string id = Id("lock"), other = Id("free");
            c.Sign_Up(id, "abcdef");
            c.Sign_Up(other, "abcdef");
            bool Right() => c.Login(id, "abcdef").StartsWith("Success", StringComparison.Ordinal);
            // The three wrong tries at once: one after another, a loaded machine's hashes can spread them over more
            // than the short window, and the first has left it by the time the right password is tried.
            var wrong = new string[3];
            var tries = new Thread[wrong.Length];
            for (int i = 0; i < tries.Length; i++)
            {
                int at = i;
                // A failed request is reported by the check below, not thrown on a thread of its own.
                tries[i] = new Thread(() =>
                {
                    try { wrong[at] = c.Login(id, "123456"); }
                    catch (Exception e) { wrong[at] = e.Message; }
                });
                tries[i].Start();
            }
            foreach (var t in tries) t.Join();
            Assert.All(wrong, w => Assert.Equal("NoMatch", w));
            // Locked: the right password gets the same answer, and another id is untouched.
            Assert.False(Right());
            Assert.StartsWith("Success", c.Login(other, "abcdef"));

            // Once the short window has passed, the right password works again (a refused try counts for nothing).
            var w = System.Diagnostics.Stopwatch.StartNew();
            Assert.True(Loopback.Until(Right, 10, 0.25));
            double short_Wait = w.Elapsed.TotalSeconds;
            Assert.Equal("NoMatch", c.Login(id, "123456"));
            // Five tries within the longer window: past the short wait, the lock holds on.
            Wait(short_Wait + 1);
            Assert.False(Right());
            Assert.True(Loopback.Until(Right, 25, 0.5));
        }

        /// <summary>
        /// Anyone who knows a child's id can lock it on their own address with wrong passwords, but not on another
        /// address, nor on a device that has logged in to it before: that device's tries are counted on their own.
        /// </summary>
        [Fact]
        public void Others_wrong_passwords_do_not_lock_out_a_device_that_logged_in_before()
        {
            using var s = new Quick_Server(l =>
            {
                l.password_Tries = Server_Limits.Per((3, 60));
                l.login_Address = Server_Limits.Per((1000, 60));
            });
            var child = new Account_Client(s.url);
            var stranger = new Account_Client(s.url, "127.0.0.2");
            string id = Id("known");
            string token = child.Sign_Up(id, "abcdef");
            for (int i = 0; i < 4; i++) Assert.Equal("NoMatch", stranger.Login(id, "123456"));
            // The stranger's address is locked, right password or not; a new device on another address is not.
            Assert.Equal("NoMatch", stranger.Login(id, "abcdef"));
            Assert.StartsWith("Success", new Account_Client(s.url, "127.0.0.3").Login(id, "abcdef"));
            // The child's device, with the session it was given, logs in; the new session it gets works the same.
            string Known(string Token, string Password) => child.Post("user/login__submit.php", ("Post__Self_ID", id), ("Post__Password", Digest(Password)),
                ("Post__DateTime", "2024-03-08 10:00:00"), ("Post__Session", Token));
            string reply = Known(token, "abcdef");
            Assert.StartsWith("Success", reply);
            string next = reply.Split(R)[1].Split(F)[4];
            Assert.StartsWith("Success", Known(next, "abcdef"));
            // Its own wrong tries still lock it.
            for (int i = 0; i < 3; i++) Assert.Equal("NoMatch", Known(token, "123456"));
            Assert.Equal("NoMatch", Known(token, "abcdef"));
        }

        /// <summary>
        /// Wrong tries from many addresses slow the account down and shut it to no one: fifty from ten addresses, then
        /// the right password from an eleventh gets in within a few seconds, and from a device that logged in before
        /// at once, even while the tries go on; the strangers' addresses are refused, right password or not.
        /// </summary>
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public void Fifty_wrong_tries_from_ten_addresses_leave_the_owner_a_way_in_and_the_strangers_none(string Database)
        {
            using var s = new Quick_Server(l => l.login_Address = Server_Limits.Per((1000, 60)), Database == "postgres" ? Test_Services.New_Database() : "");
            var child = new Account_Client(s.url, "127.0.3.1");
            string id = Id("owner");
            string token = child.Sign_Up(id, "abcdef");
            var strangers = new Account_Client[10];
            for (int i = 0; i < strangers.Length; i++) strangers[i] = new Account_Client(s.url, "127.0.3." + (10 + i));
            var answers = new System.Collections.Concurrent.ConcurrentBag<string>();
            // Five at once from each: a flood of guesses, all of them past the account's pace together.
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
            // The child's own device, while they guess: at once, with no turn to wait for.
            Thread.Sleep(300);
            var w = System.Diagnostics.Stopwatch.StartNew();
            string reply = child.Post("user/login__submit.php", ("Post__Self_ID", id), ("Post__Password", Digest("abcdef")),
                ("Post__DateTime", "2024-03-08 10:00:00"), ("Post__Session", token));
            Assert.StartsWith("Success", reply);
            Assert.True(w.Elapsed.TotalSeconds < 3, "the known device waited " + w.Elapsed.TotalSeconds + " s");
            foreach (var t in guessers) t.Join();
            Assert.Equal(50, answers.Count);
            Assert.All(answers, a => Assert.Equal("NoMatch", a));
            // A new device on an address of its own, right after them.
            w.Restart();
            Assert.StartsWith("Success", new Account_Client(s.url, "127.0.3.2").Login(id, "abcdef"));
            Assert.True(w.Elapsed.TotalSeconds < 10, "the new device waited " + w.Elapsed.TotalSeconds + " s");
            Assert.Equal("NoMatch", strangers[3].Login(id, "abcdef"));
        }

        /// <summary>
        /// A guesser spread over many addresses gets no more tries on an account than its pace gives all of them
        /// together, five a minute: each of these tries holds the right password, so each one that is checked gets in.
        /// </summary>
        [Fact]
        public void A_guesser_spread_over_many_addresses_gets_no_more_tries_than_five_a_minute()
        {
            using var s = new Quick_Server(l => l.login_Address = Server_Limits.Per((1000, 60)));
            string id = Id("many");
            new Account_Client(s.url, "127.0.4.1").Sign_Up(id, "abcdef");
            int checked_ = 0;
            var end = DateTime.UtcNow.AddSeconds(8);
            var guessers = new Thread[40];
            for (int i = 0; i < guessers.Length; i++)
            {
                var g = new Account_Client(s.url, "127.0.4." + (10 + i));
                guessers[i] = new Thread(() =>
                {
                    while (DateTime.UtcNow < end)
                    {
                        try { if (g.Login(id, "abcdef").StartsWith("Success", StringComparison.Ordinal)) Interlocked.Increment(ref checked_); }
                        catch (Exception) { }
                    }
                });
                guessers[i].Start();
            }
            foreach (var t in guessers) t.Join();
            // Five at once after a quiet spell, then one each 12 s.
            Assert.InRange(checked_, 1, 6);
        }

        /// <summary>A locked-out try is answered in the time a real check takes, so the answer's speed does not tell a guesser that the id is locked.</summary>
        [Fact]
        public void A_locked_out_try_takes_as_long_as_a_real_check()
        {
            using var s = new Quick_Server(l =>
            {
                l.password_Tries = Server_Limits.Per((3, 600));
                l.login_Address = Server_Limits.Per((1000, 60));
            });
            var c = new Account_Client(s.url);
            string locked = Id("lkd");
            c.Sign_Up(locked, "abcdef");
            var others = new string[5];
            for (int i = 0; i < others.Length; i++) c.Sign_Up(others[i] = Id("chk"), "abcdef");
            for (int i = 0; i < 3; i++) Assert.Equal("NoMatch", c.Login(locked, "123456"));
            double Timed(string Id)
            {
                var w = System.Diagnostics.Stopwatch.StartNew();
                Assert.Equal("NoMatch", c.Login(Id, "123456"));
                return w.Elapsed.TotalSeconds;
            }
            var real = new double[others.Length];
            var refused = new double[others.Length];
            for (int i = 0; i < others.Length; i++)
            {
                real[i] = Timed(others[i]);
                refused[i] = Timed(locked);
            }
            Array.Sort(real);
            Array.Sort(refused);
            Assert.True(refused[2] >= 0.5 * real[2], "a locked try took " + refused[2] + " s, a real check " + real[2] + " s");
        }

        [Theory]
        [InlineData("user/sign_up__id_check.php", "SameId")]
        [InlineData("user/sign_up__submit.php", "Fail")]
        [InlineData("user/login__submit.php", "NoMatch")]
        public void An_address_past_its_limit_gets_the_endpoints_failure_word_and_another_address_is_served(string Path, string Word)
        {
            var two = Server_Limits.Per((2, 60));
            using var s = new Quick_Server(l => l.id_Check_Address = l.sign_Up_Address = l.login_Address = two);
            var here = new Account_Client(s.url, "127.0.0.2");
            var there = new Account_Client(s.url, "127.0.0.3");
            string id = Id("addr");
            there.Sign_Up(id, "abcdef");
            string Ask(Account_Client C) => Path.Contains("login") ? C.Login(id, "abcdef")
                : Path.Contains("submit") ? C.Sign_Up_Reply(Id("new")) : C.Post(Path, ("Post__Self_ID", Id("new")));
            string served = Ask(here);
            Assert.NotEqual(Word, served);
            Assert.Equal(served.Split(R)[0], Ask(here).Split(R)[0]);
            Assert.Equal(Word, Ask(here));
            Assert.Equal(served.Split(R)[0], Ask(there).Split(R)[0]);
        }

        [Fact]
        public void Shares_are_paced_per_account()
        {
            using var s = new Quick_Server(l => l.shares = Server_Limits.Per((2, 60)));
            var c = new Account_Client(s.url);
            string a = c.Sign_Up(Id("sha")), b = c.Sign_Up(Id("shb"));
            string Begin(string Token) => c.Post("creation/world_cloud/upload__create_directory.php", ("Post__Upload_Key", "k"), ("Post__Session", Token));
            Assert.Matches(@"^\d+(/\d+){5}$", Begin(a));
            Assert.Matches(@"^\d+(/\d+){5}$", Begin(a));
            Assert.Equal("Fail", Begin(a));
            Assert.Matches(@"^\d+(/\d+){5}$", Begin(b));
        }
    }
}
