using System;
using System.Threading;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// Password tries on one account from many addresses, each on a server of its own with the account's pace as
    /// shipped: the account is slowed and never shut, its owner gets in, and a refused try takes a real check's time.
    /// </summary>
    public sealed class PasswordPaceTests
    {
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
            var end = DateTime.UtcNow.AddSeconds(5);
            var guessers = new Thread[40];
            for (int i = 0; i < guessers.Length; i++)
            {
                var g = new Account_Client(s.url, "127.0.4." + (10 + i));
                guessers[i] = new Thread(() =>
                {
                    // Once in, the address is the account's usual one and takes no more turns: it stops.
                    while (DateTime.UtcNow < end)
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
            foreach (var t in guessers) t.Join();
            // Five at once after a quiet spell, then one each 12 s.
            Assert.InRange(checked_, 1, 6);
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
            using var s = new Quick_Server(l => l.login_Address = Server_Limits.Per((1000, 60)), Database == "postgres" ? Test_Services.New_Database() : "");
            string id = Id("usual");
            new Account_Client(s.url, "127.0.5.1").Sign_Up(id, "abcdef");
            var guessers = new Thread[30];
            for (int i = 0; i < guessers.Length; i++)
            {
                var g = new Account_Client(s.url, "127.0.5." + (10 + i));
                guessers[i] = new Thread(() =>
                {
                    try { g.Login(id, "wrong"); }
                    catch (Exception) { }
                });
                guessers[i].Start();
            }
            Thread.Sleep(500);
            var w = System.Diagnostics.Stopwatch.StartNew();
            Assert.StartsWith("Success", new Account_Client(s.url, "127.0.5.1").Login(id, "abcdef"));
            Assert.True(w.Elapsed.TotalSeconds < 3, "the usual address waited " + w.Elapsed.TotalSeconds + " s");
            foreach (var t in guessers) t.Join();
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
    }
}
