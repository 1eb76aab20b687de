using System;
using System.Threading;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>Sessions that end unused, are renewed by use and are kept to a number per account, on each database.</summary>
    public abstract class AccountSessionTests
    {
        /// <summary>The database the server keeps its accounts in ("" for SQLite in its folder).</summary>
        protected abstract string Database();

        static void Wait(double Seconds) => Thread.Sleep(TimeSpan.FromSeconds(Seconds));

        [Fact]
        public void A_session_ends_when_it_goes_unused_for_its_life_and_lives_on_while_it_is_used()
        {
            // A life of 6 s on the server's stepped clock: the busy session is used each second, the idle one never,
            // for 8 s (on the wall clock a busy machine could hold the test longer than a life between two uses).
            var clock = new Stepped_Clock();
            using var s = new Quick_Server(l => l.session_Life = TimeSpan.FromSeconds(6), Database(), clock);
            var c = new Account_Client(s.url);
            string id = Id("life");
            string idle = c.Sign_Up(id);
            string busy = c.Login(id, "abcdef").Split(R)[1].Split(F)[4];
            string Poll(string Token) => c.As("user/update__check__message.php", id, Token);
            for (int second = 0; second < 8; second++)
            {
                Assert.Equal("Success", Poll(busy));
                clock.Step(TimeSpan.FromSeconds(1));
            }
            Assert.Equal("Fail", Poll(idle));
            Assert.Equal("Success", Poll(busy));
        }

        [Fact]
        public void Past_its_number_of_sessions_a_login_ends_the_one_unused_longest_and_logout_ends_its_own()
        {
            // A life of half a minute renews a session that is used a second later.
            using var s = new Quick_Server(l => { l.sessions_Per_Account = 3; l.session_Life = TimeSpan.FromSeconds(30); }, Database());
            var c = new Account_Client(s.url);
            string id = Id("many");
            string first = c.Sign_Up(id);
            string Poll(string Token) => c.As("user/update__check__message.php", id, Token);
            string Login() => c.Login(id, "abcdef").Split(R)[1].Split(F)[4];
            Wait(1.1);
            string second = Login();
            Wait(1.1);
            Assert.Equal("Success", Poll(first));
            string third = Login(), fourth = Login();
            // The first was used last second, so the second goes.
            Assert.Equal("Fail", Poll(second));
            Assert.Equal(new[] { "Success", "Success", "Success" }, new[] { Poll(first), Poll(third), Poll(fourth) });

            Assert.Equal("Success", c.As("user/logout__submit.php", id, third));
            Assert.Equal("Fail", Poll(third));
            Assert.Equal("Fail", c.As("user/logout__submit.php", id, third));
            Assert.Equal("Success", Poll(fourth));
        }
    }

    public sealed class AccountSessionTests_On_Sqlite : AccountSessionTests
    {
        protected override string Database() => "";
    }

    public sealed class AccountSessionTests_On_Postgres : AccountSessionTests
    {
        protected override string Database() => Test_Services.New_Database();
    }
}
