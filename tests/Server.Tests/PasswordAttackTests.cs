using System;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// A child's account tried as guessers and as the child on a new device would try it, each on a server of its own
    /// with the limits as shipped, on SQLite and on PostgreSQL: the child is never told its right password is wrong, and
    /// gets in at once or within the game's wait unless guessers it cannot be told from hold every turn.
    /// </summary>
    public sealed class PasswordAttackTests
    {
        readonly Xunit.Abstractions.ITestOutputHelper output;

        public PasswordAttackTests(Xunit.Abstractions.ITestOutputHelper Output) => output = Output;

        /// <summary>The word a try the server did not check is answered with, right password or not.</summary>
        const string refused = "TooManyTries";
        /// <summary>How long the game waits for a login's answer.</summary>
        const double game_Wait = 10;

        static Quick_Server Server(string Database, Action<Server_Limits> Set = null) =>
            new Quick_Server(Set, Database == "postgres" ? Test_Services.New_Database() : "");

        static (string reply, double seconds) Timed(Func<string> Try)
        {
            var w = Stopwatch.StartNew();
            string reply = Try();
            return (reply, w.Elapsed.TotalSeconds);
        }

        /// <summary>
        /// The child mistypes its password on a new device, then types it right: within what its address may try a
        /// minute it gets in at once, whatever it mistyped before; past that it is told to wait, never that its password
        /// is wrong.
        /// </summary>
        [Theory]
        [InlineData("sqlite", 3, "Success")]
        [InlineData("postgres", 3, "Success")]
        [InlineData("sqlite", 4, "Success")]
        [InlineData("sqlite", 5, refused)]
        [InlineData("postgres", 5, refused)]
        public void A_childs_own_typos_on_a_new_device_slow_it_only_as_much_as_its_own_window_says(string Database, int Typos, string Answer)
        {
            using var s = Server(Database);
            string id = Id("typo");
            using (var home = new Account_Client(s.url, "127.0.6.1")) home.Sign_Up(id, "abcdef");
            using var device = new Account_Client(s.url, "127.0.6.2");
            for (int i = 0; i < Typos; i++) Assert.Equal("NoMatch", device.Login(id, "abcdeg" + i));
            var (reply, seconds) = Timed(() => device.Login(id, "abcdef"));
            Assert.Equal(Answer, reply.Split(R)[0]);
            Assert.True(seconds < 3, "the right password waited " + seconds + " s");
        }

        /// <summary>Five strangers each guess once from addresses of their own; right after them the child's new device gets in within the game's wait.</summary>
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public void Right_after_five_strangers_wrong_tries_a_new_device_gets_in_within_the_games_wait(string Database)
        {
            using var s = Server(Database);
            string id = Id("five");
            using (var home = new Account_Client(s.url, "127.0.6.1")) home.Sign_Up(id, "abcdef");
            for (int i = 0; i < 5; i++)
                using (var stranger = new Account_Client(s.url, "127.0.6." + (10 + i)))
                    Assert.Equal("NoMatch", stranger.Login(id, "guess" + i));
            using var device = new Account_Client(s.url, "127.0.6.3");
            var (reply, seconds) = Timed(() => device.Login(id, "abcdef"));
            Assert.StartsWith("Success", reply, StringComparison.Ordinal);
            Assert.True(seconds < game_Wait, "the new device waited " + seconds + " s");
        }

        /// <summary>
        /// Sixteen guessers that each take a new address whenever theirs got an answer keep the account as busy as they
        /// can: the child's right password from a new device either gets in within the game's wait or is told the
        /// account has had too many tries, never that the password is wrong; and the guessers together get no more
        /// checks than the account's pace gives.
        /// </summary>
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public void While_guessers_from_fresh_addresses_keep_the_account_busy_a_new_device_is_never_told_its_password_is_wrong(string Database)
        {
            using var s = Server(Database);
            string id = Id("fresh");
            using (var home = new Account_Client(s.url, "127.0.6.1")) home.Sign_Up(id, "abcdef");
            int next = 0;
            long checked_ = 0, answered = 0;
            var stop = new CancellationTokenSource();
            var odd = new ConcurrentBag<string>();
            var w = Stopwatch.StartNew();
            var guessers = new Thread[16];
            for (int g = 0; g < guessers.Length; g++)
            {
                guessers[g] = new Thread(() =>
                {
                    while (!stop.IsCancellationRequested)
                    {
                        int n = Interlocked.Increment(ref next);
                        using var c = new Account_Client(s.url, "127.1." + n / 250 + "." + (1 + n % 250));
                        string reply;
                        try { reply = c.Login(id, "guess" + n); }
                        catch (Exception e) { reply = e.Message; }
                        if (stop.IsCancellationRequested) break;
                        Interlocked.Increment(ref answered);
                        if (reply == "NoMatch") Interlocked.Increment(ref checked_);
                        else if (reply != refused) odd.Add(reply);
                    }
                }) { IsBackground = true };
                guessers[g].Start();
            }
            Thread.Sleep(3000);
            var child = new (string reply, double seconds)[5];
            for (int i = 0; i < child.Length; i++)
            {
                using var device = new Account_Client(s.url, "127.0.7." + (1 + i));
                child[i] = Timed(() => device.Login(id, "abcdef"));
                Thread.Sleep(1000);
            }
            double elapsed = w.Elapsed.TotalSeconds;
            stop.Cancel();
            foreach (var t in guessers) t.Join();
            foreach (var (reply, seconds) in child) output.WriteLine("the child's new device: " + reply.Split(R)[0] + " after " + seconds.ToString("F2", System.Globalization.CultureInfo.InvariantCulture) + " s");
            output.WriteLine("the guessers: " + answered + " answers in " + elapsed.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " s, " + checked_ + " of them checked");
            Assert.All(child, c => Assert.True(c.reply.StartsWith("Success", StringComparison.Ordinal) && c.seconds < game_Wait || c.reply == refused,
                "the child's new device was answered " + c.reply.Split(R)[0] + " after " + c.seconds + " s"));
            Assert.Empty(odd);
            Assert.True(answered > 100, "the guessers were answered " + answered + " times");
            // Ten at once after a quiet spell, then one each 12 s: whatever got in of the child's tries took turns too.
            Assert.InRange(checked_, 1, 10 + (long)(elapsed / 12) + 1);
        }
    }
}
