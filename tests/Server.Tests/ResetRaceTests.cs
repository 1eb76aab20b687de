using System;
using System.Threading;
using Xunit;
using Zuno.Server;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// Two resets of one account at once, interleaved by holding one in the store between what it read and its write
    /// while the other asks: the day's count of reset mails holds whichever the database lets finish first.
    /// </summary>
    public sealed class ResetRaceTests
    {
        /// <summary>
        /// An account mailed two of its three resets a day asks two more at once, the first held between the times it
        /// read and its write. On PostgreSQL, whose reads hold no row, the second runs to its end meanwhile and is
        /// mailed; the first then finds the times changed, reads them again and is refused. On SQLite the second waits
        /// for the write lock the first took at its start, and is refused once the first is mailed. Either way three
        /// are mailed in all, and a fourth is refused.
        /// </summary>
        [Theory]
        [InlineData("sqlite", "Success", "Fail")]
        [InlineData("postgres", "Fail", "Success")]
        public void A_reset_that_read_the_count_before_another_was_mailed_counts_that_one(string Database, string First, string Second)
        {
            bool postgres = Database == "postgres";
            using var s = new Quick_Server(l => l.reset_Address = Server_Limits.Per((1000, 60)), postgres ? Test_Services.New_Database() : "");
            var c = new Account_Client(s.url);
            string id = Id("race");
            string token = c.Sign_Up(id, "abcdef");
            Assert.Equal("Success", c.As("user/personal__edit__email.php", id, token, ("Post__Email", "kid@example.org")));
            string Reset()
            {
                try { return c.Post("user/login__reset_password.php", ("Post__Self_ID", id), ("Post__Email", "kid@example.org")); }
                catch (Exception e) { return e.Message; }
            }
            Assert.Equal("Success", Reset());
            Assert.Equal("Success", Reset());

            using var first_Read = new ManualResetEventSlim();
            using var second_Asked = new ManualResetEventSlim();
            using var go_On = new ManualResetEventSlim();
            int asks = 0, reads = 0;
            s.Service<Account_Store>().held_At = Step =>
            {
                if (Step == "reset asked" && Interlocked.Increment(ref asks) == 2) second_Asked.Set();
                if (Step == "reset read" && Interlocked.Increment(ref reads) == 1)
                {
                    first_Read.Set();
                    // Bounded, so a reset that never comes cannot hold the server past the test.
                    go_On.Wait(TimeSpan.FromSeconds(30));
                }
            };
            string first = null, second = null;
            var first_Ask = new Thread(() => first = Reset());
            first_Ask.Start();
            Assert.True(first_Read.Wait(TimeSpan.FromSeconds(30)), "the first reset never read the account");
            var second_Ask = new Thread(() => second = Reset());
            second_Ask.Start();
            if (postgres) Assert.True(second_Ask.Join(TimeSpan.FromSeconds(30)), "the second reset waited for the first");
            else Assert.True(second_Asked.Wait(TimeSpan.FromSeconds(30)), "the second reset never reached the store");
            go_On.Set();
            first_Ask.Join();
            second_Ask.Join();

            Assert.Equal((First, Second), (first, second));
            Assert.Equal(3, System.IO.Directory.GetFiles(System.IO.Path.Combine(s.data_Dir, "outbox")).Length);
            Assert.Equal("Fail", Reset());
        }
    }
}
