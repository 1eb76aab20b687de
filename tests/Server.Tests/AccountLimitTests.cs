using System;
using System.Threading;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// The account server's limits, each on a server of its own whose minutes are seconds: lockout and its release,
    /// the failure words a refusal wears, an address held to its count in any minute, shares paced per account and
    /// reset mails counted per account over any day.
    /// </summary>
    public sealed class AccountLimitTests
    {
        static void Step(Stepped_Clock Clock, double Seconds) => Clock.Step(TimeSpan.FromMilliseconds(Math.Round(Seconds * 1000)));

        /// <summary>
        /// One address's wrong passwords on an account, on the server's own limits and its stepped clock (on a day's
        /// mark, where a twelfth of every window begins): five lock it, the right password too, for
        /// the minute; the right one then gets in and spends nothing, and five more wrong ones lock it for the quarter
        /// of an hour the ten of them fill, long after the minute's window has let them go.
        /// </summary>
        [Fact]
        public void Wrong_passwords_lock_an_id_for_longer_and_longer_the_right_one_too_and_the_lock_lifts()
        {
            var clock = Stepped_Clock.On_A_Day_Mark();
            using var s = new Quick_Server(null, "", clock);
            var c = new Account_Client(s.url);
            string id = Id("lock"), other = Id("free");
            c.Sign_Up(id, "abcdef");
            c.Sign_Up(other, "abcdef");
            string Right() => c.Login(id, "abcdef").Split(R)[0];
            for (int i = 0; i < 5; i++) Assert.Equal("NoMatch", c.Login(id, "123456"));
            // Locked: the right password gets the same answer, and another id is untouched.
            Assert.Equal(Request_Limits.too_Many_Tries, Right());
            Assert.Equal(Request_Limits.too_Many_Tries, c.Login(id, "123456"));
            Assert.Equal("Success", c.Login(other, "abcdef").Split(R)[0]);
            // The five leave the minute's window a minute after their twelfth ended (a refused try counts for nothing).
            Step(clock, 64.999);
            Assert.Equal(Request_Limits.too_Many_Tries, Right());
            Step(clock, 0.001);
            Assert.Equal("Success", Right());
            // The right one spent nothing: five more wrong ones are checked, and the ten fill the quarter hour's window,
            // whose twelfths are 75 s: its lock holds past the minute's until 15 minutes after the first twelfth ended.
            for (int i = 0; i < 5; i++) Assert.Equal("NoMatch", c.Login(id, "123456"));
            Assert.Equal(Request_Limits.too_Many_Tries, Right());
            Step(clock, 65);
            Assert.Equal(Request_Limits.too_Many_Tries, Right());
            Step(clock, 975 - 130 - 0.001);
            Assert.Equal(Request_Limits.too_Many_Tries, Right());
            Step(clock, 0.001);
            Assert.Equal("Success", Right());
        }

        /// <summary>
        /// A right password's try given back after the window's twelfth turned and a wrong try was counted in the new
        /// one: it takes back its own count, so the wrong one's holds its whole minute. The hashing (one core) is held
        /// so the right login is checked after the wrong one was counted. Before, the give-back took the wrong try's
        /// count and left the right one's, which left a twelfth early: after five wrong tries the sixth was checked 5 s
        /// before a minute had passed since the twelfth of the first ended.
        /// </summary>
        [Fact]
        public async System.Threading.Tasks.Task A_right_passwords_try_given_back_after_a_twelfth_turned_leaves_a_later_wrong_ones_count()
        {
            var clock = Stepped_Clock.On_A_Day_Mark();
            using var s = new Quick_Server(l => l.hashes_At_Once = 1, "", clock);
            var limits = s.Service<Request_Limits>();
            var c = new Account_Client(s.url);
            string id = Id("back");
            c.Sign_Up(id, "abcdef");
            Step(clock, 4.999);
            using var gate = new ManualResetEventSlim();
            var holding = limits.Hashed(() => gate.Wait(TimeSpan.FromSeconds(60)));
            var right = System.Threading.Tasks.Task.Run(() => c.Login(id, "abcdef"));
            Assert.True(Loopback.Until(() => limits.Hashes_Waiting == 1, 20), "the right login never came to the hashing");
            Step(clock, 0.001);
            var wrong = System.Threading.Tasks.Task.Run(() => c.Login(id, "123456"));
            Assert.True(Loopback.Until(() => limits.Hashes_Waiting == 2, 20), "the wrong login never came to the hashing");
            gate.Set();
            Assert.True((await holding).done);
            Assert.Equal("Success", (await right).Split(R)[0]);
            Assert.Equal("NoMatch", await wrong);
            for (int i = 0; i < 4; i++) Assert.Equal("NoMatch", c.Login(id, "123456"));
            Assert.Equal(Request_Limits.too_Many_Tries, c.Login(id, "123456"));
            // The five wrong ones were counted in the twelfth from 5 s to 10 s: they leave a minute after it ended.
            Step(clock, 64.999);
            Assert.Equal(Request_Limits.too_Many_Tries, c.Login(id, "123456"));
            Step(clock, 0.001);
            Assert.Equal("NoMatch", c.Login(id, "123456"));
        }

        /// <summary>
        /// Password checks are slow on purpose; sixteen devices typing wrong passwords at once must not hold up anyone
        /// else's request. The hashing is held whole (one core for it, taken by a hash that waits on a gate) while
        /// every device's try waits for it: an id check meanwhile is answered, as it waits for no hash (behind one lock
        /// for everything it waited for whole hashes). Held, not timed: on busy cores an id check's time beside hashes
        /// says as much about the cores as about the lock.
        /// </summary>
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public async System.Threading.Tasks.Task Wrong_passwords_waiting_for_the_hashing_hold_up_no_id_check(string Database)
        {
            using var s = new Quick_Server(l => l.hashes_At_Once = 1, Database == "postgres" ? Test_Services.New_Database() : "");
            var limits = s.Service<Request_Limits>();
            var c = new Account_Client(s.url);
            var ids = new string[16];
            for (int i = 0; i < ids.Length; i++) c.Sign_Up(ids[i] = Id("slow"), "abcdef");
            using var gate = new ManualResetEventSlim();
            var holding = limits.Hashed(() => gate.Wait(TimeSpan.FromSeconds(60)));
            var tries = new System.Threading.Tasks.Task<string>[ids.Length];
            try
            {
                for (int i = 0; i < ids.Length; i++)
                {
                    var device = new Account_Client(s.url, "127.0.5." + (i + 1));
                    string id = ids[i];
                    tries[i] = System.Threading.Tasks.Task.Run(() => device.Login(id, "wrong!"));
                }
                Assert.True(Loopback.Until(() => limits.Hashes_Waiting == ids.Length, 20), "the wrong passwords never all came to the hashing");
                for (int i = 0; i < 3; i++)
                {
                    var check = System.Threading.Tasks.Task.Run(() => c.Post("user/sign_up__id_check.php", ("Post__Self_ID", ids[0])));
                    var first = await System.Threading.Tasks.Task.WhenAny(check, System.Threading.Tasks.Task.Delay(TimeSpan.FromSeconds(20)));
                    Assert.True(first == check, "an id check waited for the held hashing");
                    Assert.Equal("SameId", await check);
                }
            }
            finally { gate.Set(); }
            Assert.True((await holding).done);
            foreach (var t in tries) Assert.Equal("NoMatch", await t);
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
            for (int i = 0; i < 3; i++) Assert.Equal("NoMatch", stranger.Login(id, "123456"));
            // The stranger's address is locked, right password or not, and told so; a new device on another address is not.
            Assert.Equal(Request_Limits.too_Many_Tries, stranger.Login(id, "123456"));
            Assert.Equal(Request_Limits.too_Many_Tries, stranger.Login(id, "abcdef"));
            Assert.StartsWith("Success", new Account_Client(s.url, "127.0.0.3").Login(id, "abcdef"), StringComparison.Ordinal);
            // The child's device, with the session it was given, logs in; the new session it gets works the same.
            string Known(string Token, string Password) => child.Post("user/login__submit.php", ("Post__Self_ID", id), ("Post__Password", Digest(Password)),
                ("Post__DateTime", "2024-03-08 10:00:00"), ("Post__Session", Token));
            string reply = Known(token, "abcdef");
            Assert.StartsWith("Success", reply, StringComparison.Ordinal);
            string next = reply.Split(R)[1].Split(F)[4];
            Assert.StartsWith("Success", Known(next, "abcdef"), StringComparison.Ordinal);
            // Its own wrong tries still lock it (its right ones above spent nothing): three fill its window of three.
            for (int i = 0; i < 3; i++) Assert.Equal("NoMatch", Known(token, "123456"));
            Assert.Equal(Request_Limits.too_Many_Tries, Known(token, "abcdef"));
        }

        /// <summary>
        /// A device's failed password checks spend its window as its failed logins do: past it the right password is
        /// told there were too many tries, never that it is wrong, and so is the wrong one.
        /// </summary>
        [Fact]
        public void A_password_check_past_its_window_is_told_to_try_again_never_that_its_password_is_wrong()
        {
            using var s = new Quick_Server(l => l.password_Tries = Server_Limits.Per((3, 60)));
            var c = new Account_Client(s.url);
            string id = Id("check");
            string token = c.Sign_Up(id, "abcdef");
            string Check(string Password) => c.As("user/password__check.php", id, token, ("Post__Password", Digest(Password)));
            Assert.Equal("Success", Check("abcdef"));
            for (int i = 0; i < 3; i++) Assert.Equal("PasswordIncorrect", Check("123456"));
            Assert.Equal(Request_Limits.too_Many_Tries, Check("abcdef"));
            Assert.Equal(Request_Limits.too_Many_Tries, Check("123456"));
        }

        [Theory]
        [InlineData("user/sign_up__id_check.php", "SameId")]
        [InlineData("user/sign_up__submit.php", "Fail")]
        [InlineData("user/login__submit.php", Request_Limits.too_Many_Tries)]
        [InlineData("user/password__check.php", Request_Limits.too_Many_Tries)]
        public void An_address_past_its_limit_gets_the_endpoints_failure_word_and_another_address_is_served(string Path, string Word)
        {
            var two = Server_Limits.Per((2, 60));
            using var s = new Quick_Server(l => l.id_Check_Address = l.sign_Up_Address = l.login_Address = l.check_Address = two);
            var here = new Account_Client(s.url, "127.0.0.2");
            var there = new Account_Client(s.url, "127.0.0.3");
            string id = Id("addr");
            string token = there.Sign_Up(id, "abcdef");
            string Ask(Account_Client C) => Path.Contains("login", StringComparison.Ordinal) ? C.Login(id, "abcdef")
                : Path.Contains("password", StringComparison.Ordinal) ? C.As(Path, id, token, ("Post__Password", Digest("abcdef")))
                : Path.Contains("submit", StringComparison.Ordinal) ? C.Sign_Up_Reply(Id("new")) : C.Post(Path, ("Post__Self_ID", Id("new")));
            string served = Ask(here);
            Assert.NotEqual(Word, served);
            Assert.Equal(served.Split(R)[0], Ask(here).Split(R)[0]);
            Assert.Equal(Word, Ask(here));
            Assert.Equal(served.Split(R)[0], Ask(there).Split(R)[0]);
        }

        /// <summary>
        /// One address's id checks (60 a minute) and right logins (30 a minute) on the server's own limits and its
        /// stepped clock: a burst at the very end of a twelfth of a minute, then as the counts of the sixth it fell in
        /// once dropped out, then a minute after the burst, and as its twelfth's counts leave. The second burst is
        /// refused until a whole minute has passed since the first; before, it was let through ten seconds early, twice
        /// the minute's count in fifty seconds.
        /// </summary>
        [Theory]
        [InlineData("user/sign_up__id_check.php", "SameId", 60)]
        [InlineData("user/login__submit.php", Request_Limits.too_Many_Tries, 30)]
        public void An_address_gets_no_more_than_its_minutes_count_in_any_60_s(string Path, string Word, int Count)
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(null, "", clock);
            var here = new Account_Client(s.url, "127.0.0.5");
            string id = Id("min");
            new Account_Client(s.url, "127.0.0.6").Sign_Up(id, "abcdef");
            string Ask() => (Path.Contains("login", StringComparison.Ordinal) ? here.Login(id, "abcdef") : here.Post(Path, ("Post__Self_ID", Id("new")))).Split(R)[0];
            void Step(double Seconds) => clock.Step(TimeSpan.FromMilliseconds(Math.Round(Seconds * 1000)));
            // The clock begins on a ten seconds' mark.
            Step(9.999);
            for (int i = 0; i < Count; i++) Assert.True(Ask() != Word, "ask " + i + " of the first burst was refused");
            Assert.Equal(Word, Ask());
            Step(50.001);
            Assert.Equal(Word, Ask());
            Step(9.999);
            Assert.Equal(Word, Ask());
            Step(0.001);
            for (int i = 0; i < Count; i++) Assert.True(Ask() != Word, "ask " + i + " of the second burst was refused");
            Assert.Equal(Word, Ask());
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

        /// <summary>
        /// An account's reset mails on the server's stepped clock: three just before midnight UTC, and three just after
        /// it refused; a day after the first the next is mailed, and one more as each of the others has been a day
        /// gone. Before, the count began again at midnight: six mails within seconds.
        /// </summary>
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public void An_account_is_mailed_no_more_than_three_resets_in_any_24_hours(string Database)
        {
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.reset_Address = Server_Limits.Per((1000, 60)), Database == "postgres" ? Test_Services.New_Database() : "", clock);
            var c = new Account_Client(s.url);
            string id = Id("mail");
            string token = c.Sign_Up(id, "abcdef");
            Assert.Equal("Success", c.As("user/personal__edit__email.php", id, token, ("Post__Email", "kid@example.org")));
            string Reset() => c.Post("user/login__reset_password.php", ("Post__Self_ID", id), ("Post__Email", "kid@example.org"));
            int Mails() => System.IO.Directory.GetFiles(System.IO.Path.Combine(s.data_Dir, "outbox")).Length;
            void Step_To(DateTimeOffset At) => clock.Step(At - clock.GetUtcNow());
            var midnight = new DateTimeOffset(2027, 1, 2, 0, 0, 0, TimeSpan.Zero);
            Step_To(midnight.AddSeconds(-3));
            var answers = new string[6];
            for (int i = 0; i < answers.Length; i++)
            {
                answers[i] = Reset();
                clock.Step(TimeSpan.FromSeconds(1));
            }
            Assert.Equal(new[] { "Success", "Success", "Success", "Fail", "Fail", "Fail" }, answers);
            Assert.Equal(3, Mails());
            // 24 hours after the first: it has gone, the second not yet.
            Step_To(midnight.AddDays(1).AddSeconds(-3));
            Assert.Equal("Success", Reset());
            Assert.Equal("Fail", Reset());
            clock.Step(TimeSpan.FromSeconds(1));
            Assert.Equal("Success", Reset());
            Assert.Equal(5, Mails());
        }

        /// <summary>
        /// Twelve resets of one account asked at once: three are mailed, on PostgreSQL too, whose reads hold no row
        /// for the write that follows them.
        /// </summary>
        [Theory]
        [InlineData("sqlite")]
        [InlineData("postgres")]
        public void Resets_asked_at_once_are_mailed_no_more_than_three(string Database)
        {
            using var s = new Quick_Server(l => l.reset_Address = Server_Limits.Per((1000, 60)), Database == "postgres" ? Test_Services.New_Database() : "");
            var c = new Account_Client(s.url);
            string id = Id("once");
            string token = c.Sign_Up(id, "abcdef");
            Assert.Equal("Success", c.As("user/personal__edit__email.php", id, token, ("Post__Email", "kid@example.org")));
            var answers = new string[12];
            var asks = new Thread[answers.Length];
            for (int i = 0; i < asks.Length; i++)
            {
                int at = i;
                asks[i] = new Thread(() =>
                {
                    try { answers[at] = c.Post("user/login__reset_password.php", ("Post__Self_ID", id), ("Post__Email", "kid@example.org")); }
                    catch (Exception e) { answers[at] = e.Message; }
                });
                asks[i].Start();
            }
            foreach (var t in asks) t.Join();
            Assert.Equal(3, Array.FindAll(answers, a => a == "Success").Length);
            Assert.Equal(9, Array.FindAll(answers, a => a == "Fail").Length);
            Assert.Equal(3, System.IO.Directory.GetFiles(System.IO.Path.Combine(s.data_Dir, "outbox")).Length);
        }

        /// <summary>
        /// Logins from one loopback address, each saying in X-Forwarded-For it comes from another, on the server
        /// program: only a proxy named with --proxy is believed, and of what it forwards only the address it wrote
        /// itself (the last); ASP.NET Core's own switch, which believes anyone's, is not read. Believed, each login
        /// counts for an address of its own and all 35 are answered; else the one address's limit (30 a minute)
        /// refuses the rest.
        /// </summary>
        [Theory]
        [InlineData("", true, "127.0.17.1", "10.0.{0}.1", 30)]
        [InlineData("127.0.17.2", false, "127.0.17.2", "10.0.{0}.1", 35)]
        [InlineData("127.0.17.0/24", true, "127.0.17.3", "10.0.{0}.1", 35)]
        [InlineData("127.0.17.2", false, "127.0.18.1", "10.0.{0}.1", 30)]
        [InlineData("127.0.17.2", false, "127.0.17.2", "10.0.{0}.1, 10.9.9.9", 30)]
        public async System.Threading.Tasks.Task Only_a_named_proxys_forwarded_address_is_believed(string Proxy, bool Aspnet_Switch, string From, string Forwarded, int Answered)
        {
            var options = Proxy.Length > 0 ? new[] { "--proxy", Proxy } : Array.Empty<string>();
            using var s = Server_Process.With_Environment(Aspnet_Switch ? new[] { ("ASPNETCORE_FORWARDEDHEADERS_ENABLED", "true") } : null, options);
            using var http = new System.Net.Http.HttpClient(From_Address(From));
            int answered = 0;
            for (int i = 0; i < 35; i++)
            {
                using var post = new System.Net.Http.HttpRequestMessage(System.Net.Http.HttpMethod.Post, s.url + "/zuno/user/login__submit.php")
                {
                    Content = new System.Net.Http.FormUrlEncodedContent(new[] { new System.Collections.Generic.KeyValuePair<string, string>("Post__Self_ID", "nobody" + i), new System.Collections.Generic.KeyValuePair<string, string>("Post__Password", Digest("x")) }),
                };
                post.Headers.Add("X-Forwarded-For", string.Format(System.Globalization.CultureInfo.InvariantCulture, Forwarded, i));
                string reply = await (await http.SendAsync(post)).Content.ReadAsStringAsync();
                if (reply != Request_Limits.too_Many_Tries) answered++;
            }
            Assert.Equal(Answered, answered);
            if (Aspnet_Switch) Assert.Contains("ASPNETCORE_FORWARDEDHEADERS_ENABLED is not read", s.Errors(), System.StringComparison.Ordinal);
        }
    }
}
